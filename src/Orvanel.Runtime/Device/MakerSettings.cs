using System.Text.Json;

namespace Orvanel.Runtime.Device;

/// <summary>The maker's addresses and ids, from settings.json beside the program. An empty text means "not set".</summary>
public sealed record MakerSettings
{
    public static MakerSettings Current { get; internal set; } = null!;

    /// <summary>The origin that serves the mirror folder. Without one, the mirror beside the program answers.</summary>
    public string ContentServer { get; init; } = "";

    /// <summary>The origin of the download counter, the coming-soon feed and the XML version list.</summary>
    public string WebServer { get; init; } = "";

    public string SupportAddress { get; init; } = "";
    public PageLinks Links { get; init; } = new();
    public AdUnitIds AdUnits { get; init; } = new();

    /// <summary>The id under which each leaderboard is registered, by its name. A board without one goes by its name.</summary>
    public Dictionary<string, string> LeaderboardIds { get; init; } = [];

    public string ContentAddress(string path) =>
        (ContentServer.Length > 0 ? ContentServer.TrimEnd('/') : WebRequest.MirrorOrigin) + path;

    /// <summary>Without a web server this is no address at all, and a request for it fails quietly.</summary>
    public string WebAddress(string path) => WebServer.TrimEnd('/') + path;

    internal static MakerSettings Load(string path)
    {
        if (!File.Exists(path)) return new();
        try
        {
            var options = new JsonSerializerOptions(PackageFiles.JsonOptions) { RespectNullableAnnotations = true };
            return JsonSerializer.Deserialize<MakerSettings>(File.ReadAllText(path), options) ?? new();
        }
        catch (Exception failure) when (failure is JsonException || AtomicFile.IsFileFailure(failure))
        {
            Log.Warning($"settings.json is ignored: {failure.Message}");
            return new();
        }
    }

    /// <summary>The pages that the community page leads to.</summary>
    public sealed record PageLinks
    {
        public string Social { get; init; } = "";
        public string MoreGames { get; init; } = "";
        public string Store { get; init; } = "";
        public string EarlyAccess { get; init; } = "";
        public string SiblingSocial { get; init; } = "";
        public string SiblingStore { get; init; } = "";
        public string SecondSiblingStore { get; init; } = "";
    }

    /// <summary>A kind of ad without a unit never loads.</summary>
    public sealed record AdUnitIds
    {
        public string Banner { get; init; } = "";
        public string Interstitial { get; init; } = "";
        public string RewardedVideo { get; init; } = "";
    }
}
