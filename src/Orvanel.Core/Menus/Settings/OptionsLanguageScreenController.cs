namespace Orvanel.Core.Menus;

/// <summary>The language list. A choice takes effect when it is confirmed, or else when the main menu next opens.</summary>
public sealed class OptionsLanguageScreenController : ScreenType
{
    /// <summary>One button for each of the localization service's language files.</summary>
    public List<Button> Language = [];
    public Button confirm = null!;

    protected override void OnEnable() => LocalizationManager.LangChanged += LanguageChanged;

    protected override void OnDisable() => LocalizationManager.LangChanged -= LanguageChanged;

    public void Initialize()
    {
        confirm.Bind(ConfirmSelection);
        CardList.BindEach(Language, LanguageSelection);
        LanguageSelection(MainController.optionData.language);
    }

    public void LanguageSelection(int k)
    {
        MainController.optionData.language = k;
        ChangeButtonColor(k);
    }

    public void ChangeButtonColor(int j) => Menus.Highlight(Language, j);

    public void ConfirmSelection()
    {
        MainController.localizationManager.LoadChosenLanguage();
        MainController.optionData.SerializedOptionsData();
    }

    public void LanguageChanged()
    {
        // The main menu reloads the texts too, and by then the bar may carry another page's title.
        if (Menus._currentScreenNames == ScreenNames.setting) Menus.bottomBarText.Value = LocalizationManager.Get("QLN_settings");
    }
}
