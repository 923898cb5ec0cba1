namespace Orvanel.Runtime.Device;

/// <summary>Opens links in the player's browser or mail client.</summary>
public static class Links
{
    /// <summary>Only mail and secure web links qualify: anything else could start a program.</summary>
    public static bool CanOpen(string? url) =>
        url is not null
        && (url.StartsWith("https://", StringComparison.Ordinal) || url.StartsWith("mailto:", StringComparison.Ordinal));

    public static void Open(string? url)
    {
        if (CanOpen(url)) Platform.Setup.OpenLink?.Invoke(url!);
        else if (!string.IsNullOrEmpty(url)) Log.Warning($"Not opened, as it is neither a mail nor an https link: {url}");
    }
}
