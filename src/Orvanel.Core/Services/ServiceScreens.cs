namespace Orvanel.Core.Services;

/// <summary>The overlays of the local services. The boot scene makes them, and they last as long as the app.</summary>
public sealed class ServiceScreens : Component
{
    public LeaderboardScreen leaderboards = null!;
    public DownloadList downloads = null!;
    public HouseAdCard adCard = null!;

    public static ServiceScreens Current { get; private set; } = null!;

    protected override void Awake() => Current = this;
}
