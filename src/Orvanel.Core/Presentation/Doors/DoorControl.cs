namespace Orvanel.Core.Presentation;

/// <summary>The door panel: the door button, and a status box with the alighting and boarding bars.</summary>
public sealed class DoorControl : Component
{
    /// <summary>How far each bar sits from the middle of the box when both are shown.</summary>
    const float BarOffset = 60;

    public SceneObject doorOpen = null!;
    public SceneObject doorClose = null!;
    public SceneObject statusBox = null!;
    public SceneObject? completedTick;

    /// <summary>The boarding bar and the alighting bar, each in a parent of its own.</summary>
    public Image entrainProgress = null!;
    public Image detrainProgress = null!;
    public Image statusBand = null!;
    public SceneObject container = null!;
    public Button DoorB = null!;
    public AudioSource? doorSoundOpen;

    /// <summary>The plate beside the button that counts down the seconds left to open the doors, and its figure.</summary>
    public SceneObject? timeLeft;
    public Text? timeLeftFigure;

    int shownSeconds = -1;

    public void ShowDoors(bool open, Color band)
    {
        statusBand.Color = band;
        statusBand.FillAmount = 1;
        timeLeft?.SetActive(false);
        doorOpen.SetActive(open);
        doorClose.SetActive(!open);
    }

    /// <summary>
    /// The band under the closed doors' button runs down with the time left to open them, and the plate beside it counts
    /// the whole seconds, so that it reads 0 only when the time is up.
    /// </summary>
    public void ShowTimeLeft(float seconds, float limit)
    {
        statusBand.FillAmount = seconds / limit;
        if (timeLeft is null || timeLeftFigure is null) return;

        timeLeft.SetActive(seconds > 0);
        int whole = (int)MathF.Ceiling(seconds);
        if (whole == shownSeconds) return;
        shownSeconds = whole;
        timeLeftFigure.Value = string.Format(LocalizationManager.Get("HUD_SecondsLeft"), whole);
    }

    public void ShowBars(bool alighting, bool boarding)
    {
        bool both = alighting && boarding;
        statusBox.FindChild("divider")!.SetActive(both);
        PlaceBar(detrainProgress, alighting, both ? -BarOffset : 0);
        PlaceBar(entrainProgress, boarding, both ? BarOffset : 0);
        completedTick?.SetActive(false);
    }

    public void ShowTick()
    {
        if (completedTick is null) return;
        ShowBars(alighting: false, boarding: false);
        completedTick.SetActive(true);
    }

    static void PlaceBar(Image bar, bool shown, float x)
    {
        var holder = bar.Object.Parent!;
        holder.SetActive(shown);
        holder.Transform.LocalPosition = new Vector3(x, 0, 0);
    }
}
