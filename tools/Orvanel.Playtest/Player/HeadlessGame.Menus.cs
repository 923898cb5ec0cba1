namespace Orvanel.Playtest;

// Short cuts through the menus.
public sealed partial class HeadlessGame
{
    /// <summary>The top-level menu page on show.</summary>
    public ScreenNames Page => MenuController.ui_manager._currentScreenNames;

    /// <summary>Taps one control after another.</summary>
    public void Tap(string first, string second, params string[] rest)
    {
        foreach (var name in (string[])[first, second, .. rest]) Tap(name);
    }

    /// <summary>Accepts the choices of the remaining Drive pages, up to the confirmation.</summary>
    public void TapThroughDrivePages()
    {
        for (var page = 0; page < (int)DriveSubScreenNames.conformed && !CanTap("Begin"); page++) Tap("Next");
    }
}
