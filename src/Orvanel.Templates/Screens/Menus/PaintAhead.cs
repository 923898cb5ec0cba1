namespace Orvanel.Templates.Screens;

/// <summary>Paints the vehicles' side views while the main menu is up, so that no page opens without them.</summary>
public sealed class PaintAhead : Component
{
    protected override void Start()
    {
        if (Screen.HasWindow) StartRoutine(PaintVehicles());
    }

    /// <summary>One at a time, so that whatever is on the screen never waits behind them.</summary>
    static IEnumerator PaintVehicles()
    {
        foreach (var picture in MainController.allAssetManager.Entries.Select(entry => entry.ThumbnailImage).ToList())
        {
            while (picture?.Prepare() == false) yield return null;
        }
    }
}
