namespace Orvanel.Core.Menus;

/// <summary>A card that names one choice: small in a summary, large on the page that makes the choice.</summary>
public sealed class DriveRoutePairCard : Component
{
    public Image CountryImage = null!;
    public Text cityName = null!;

    /// <summary>Only the large cards have a mark.</summary>
    public Image lockedIcon = null!;
    public Picture? _lock, _download;

    /// <summary>The view of the station on a large station card, whose other image is that of its region.</summary>
    public Image? view;

    /// <summary>Marks the choice as still to be bought or downloaded, or takes the mark away.</summary>
    public void ShowMark(NextAction needed)
    {
        lockedIcon.Picture = needed == NextAction.Get ? _download : _lock;
        lockedIcon.Object.SetActive(needed != NextAction.Next);
    }
}
