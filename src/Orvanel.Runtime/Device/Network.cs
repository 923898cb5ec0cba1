using System.Net.NetworkInformation;

namespace Orvanel.Runtime.Device;

/// <summary>Whether the game's services can be reached.</summary>
public static class Network
{
    /// <summary>Content that is served from this machine needs no connection, so the game then counts as online.</summary>
    public static bool IsReachable =>
        Platform.Setup.IsNetworkReachable?.Invoke() ?? (IsContentLocal || NetworkInterface.GetIsNetworkAvailable());

    static bool IsContentLocal =>
        !Uri.TryCreate(MakerSettings.Current.ContentServer, UriKind.Absolute, out var server) || server.IsLoopback;
}
