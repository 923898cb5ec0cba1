namespace Orvanel.Core.Persistence;

/// <summary>Keeps its object's label in the chosen language.</summary>
public sealed class LocalizedText : Component
{
    public string key = "";
    public Text text = null!;

    protected override void Start()
    {
        LocalizationManager.LangChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => LocalizationManager.LangChanged -= Refresh;

    /// <summary>Until a language is loaded, as in the first-launch picker, the label keeps the words it was made with.</summary>
    public void Refresh()
    {
        text = Object.Get<Text>();
        if (LocalizationManager.previousLanguage is not null) text.Value = LocalizationManager.Get(key);
    }
}
