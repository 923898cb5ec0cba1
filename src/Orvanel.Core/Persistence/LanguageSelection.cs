namespace Orvanel.Core.Persistence;

/// <summary>The language picker of the first launch.</summary>
public sealed class LanguageSelection : ScreenType
{
    public Color sel;
    public Color unSel;

    /// <summary>One button for each language file, each with a label "permitButtonName" under its parent.</summary>
    public List<Button> Language = [];

    public Button confirm = null!;
    public SceneObject container = null!;
    public bool awaitingResponse;

    public void Initiate()
    {
        try
        {
            awaitingResponse = true;
            container.SetActive(true);
            foreach (var (index, button) in Language.Index()) button.Bind(() => LanguageSelectionFunc(index));
            confirm.Bind(ConfirmLanguageSelection);
            LanguageSelectionFunc(0);
        }
        catch (Exception failure)
        {
            FeatureManager.SendEmail(failure.ToString());
        }
    }

    public void LanguageSelectionFunc(int k)
    {
        MainController.optionData.language = k;
        ChangeButtonColor(k);
    }

    public void ChangeButtonColor(int j)
    {
        foreach (var (index, button) in Language.Index())
        {
            button.Image.Color = index == j ? sel : unSel;
            button.Object.Parent!.FindChild("permitButtonName")!.Get<Text>().Color = index == j ? unSel : Color.Black;
        }
    }

    public void ConfirmLanguageSelection()
    {
        // Cleared first: a disk that refuses the options must not keep the player in the picker.
        awaitingResponse = false;
        MainController.localizationManager.LoadChosenLanguage();
        MainController.optionData.SerializedOptionsData();
    }
}
