namespace Orvanel.Core.Presentation;

// The panel's widgets: the category plate and the row of angle buttons.
public sealed partial class CameraController
{
    const float ButtonFillInterval = 0.02f;

    /// <summary>The plate of every view but the one shown.</summary>
    public Color unselectedColor;

    /// <summary>The buttons shown, in the order of <see cref="TotalCameraAngle"/>.</summary>
    public List<AngleButton> AllAnglesButton = [];
    public List<AngleClass> TotalCameraAngle = [];

    /// <summary>The buttons whose marker has a permit in the catalogue, owned or not.</summary>
    public List<AngleButton> unlocked = [];

    /// <summary>For each of <see cref="unlocked"/>, its marker's place in the list.</summary>
    public List<int> angleValue = [];

    /// <summary>For each of <see cref="unlocked"/>, its permit's place in <see cref="temp"/>.</summary>
    public List<int> CameraIconHud = [];

    Routine? buttonFill;

    /// <summary>Lights every button that stands for the given kind of view.</summary>
    public void CameraSelectionIndication(
        CameraPermitType _cameraPermitType, List<AngleButton> _angleButton, int _currentcategory)
    {
        var colour = categoryColor[_currentcategory];
        foreach (var angleButton in _angleButton)
        {
            if (!angleButton.Exists()) continue;
            angleButton.button.Image!.Color = angleButton._type == _cameraPermitType ? colour : unselectedColor;
            angleButton.band.Color = colour;
        }
    }

    /// <summary>Gives the buttons their permits and fills them in one after another, so the row unrolls.</summary>
    public IEnumerator CameraAccess()
    {
        MatchButtonsToPermits();
        for (var i = 0; i < unlocked.Count; i++)
        {
            if (i > 0) yield return Wait.Seconds(ButtonFillInterval);
            FillButton(i);
        }
    }

    void RebuildButtons(List<AngleClass> markers)
    {
        if (buttonFill != null) StopRoutine(buttonFill);
        TotalCameraAngle = [.. markers.Take(angleobjectPooling.Length)];
        AllAnglesButton.Clear();
        for (var n = 0; n < angleobjectPooling.Length; n++)
        {
            var angleButton = angleobjectPooling[n];
            angleButton.button.ClearListeners();
            angleButton.container.SetActive(n < markers.Count);
            if (n >= markers.Count) continue;
            // Until its turn comes it would show the last category's icon.
            angleButton.container.Transform.LocalScale = Vector3.Zero;
            angleButton._type = markers[n].angle;
            AllAnglesButton.Add(angleButton);
        }

        CameraSelectionIndication(currentallAngle, AllAnglesButton, currentCategory);
        buttonFill = StartRoutine(CameraAccess());
    }

    void MatchButtonsToPermits()
    {
        unlocked.Clear();
        angleValue.Clear();
        CameraIconHud.Clear();
        for (var n = 0; n < TotalCameraAngle.Count; n++)
        {
            var id = TotalCameraAngle[n].Angle_id;
            var permitIndex = temp.FindIndex(permit => permit.permitId == id);
            if (permitIndex < 0) continue;
            AllAnglesButton[n].permitId = id;

            unlocked.Add(AllAnglesButton[n]);
            angleValue.Add(n);
            CameraIconHud.Add(permitIndex);
        }
    }

    void FillButton(int i)
    {
        var angleButton = unlocked[i];
        var permit = (CameraPermit)temp[CameraIconHud[i]];
        var marker = angleValue[i];
        angleButton.container.Transform.LocalScale = Vector3.One;
        angleButton.container.Name = "Angle_btn" + i;
        angleButton.icon.Picture = permit.HUDIcon;
        angleButton.name.Value = Localized(permit.name);
        angleButton._currentCategory = currentCategory;
        angleButton.band.Color = categoryColor[currentCategory];
        angleButton.button.ClearListeners();
        angleButton.button.Clicked += () => AngleBtnFunc(marker, i, angleButton.permitId);
    }

    void ShowCategory()
    {
        category_text.Value = LocalizationManager.Get($"CAM_{Category}");
        category_Band.Color = categoryColor[currentCategory];
        category_Icon.Picture = categorySymbols[currentCategory];
        ShowCarButtons(Category == CameraCategory.Exterior);
    }

    void ShowCarButtons(bool isShown)
    {
        camPrev_btn.Object.Parent!.SetActive(isShown);
        camNext_btn.Object.Parent!.SetActive(isShown);
    }

    static string Localized(string? key) => string.IsNullOrEmpty(key) ? "" : LocalizationManager.Get(key);
}
