namespace Orvanel.Templates.Screens;

/// <summary>Pages switch the Next button's picture between next, buy and get; this puts the matching word beside it.</summary>
public sealed class NextButtonLabel : Component
{
    static readonly string[] WordKeys = ["QLN_Next", "QLN_Buy", "QLN_Get"];

    public UIManager Menus = null!;
    public Text Label = null!;

    protected override void LateUpdate() =>
        Label.Value = LocalizationManager.Get(WordKeys[Array.IndexOf(Menus.nextButtonSprites, Menus.nextButtonImage.Picture)]);
}
