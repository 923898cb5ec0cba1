namespace Orvanel.Core.Menus;

/// <summary>
/// Fetches the coming-soon record from the maker's web server, once. A failed or malformed reply raises nothing.
/// </summary>
public sealed class ComingSoonFeature : Component
{
    const string FeedPath = "/ServerCom/TestApplication/GameDetailFetch.php?id=1";

    /// <summary>The records of the last reply.</summary>
    public string[] details = [];

    /// <summary>Which of the reply's records is this game's.</summary>
    public int game_id;

    public event Action<ComingSoonData>? comingSoonDataEvent;

    protected override void Start() => StartRoutine(loadData());

    public IEnumerator loadData()
    {
        using var request = WebRequest.Get(MakerSettings.Current.WebAddress(FeedPath));
        yield return request.UntilDone();
        if (request.Error is not null) yield break;
        yield return null;

        details = request.Text.Split(';');
        if (game_id >= details.Length || Parse(details[game_id]) is not { } release || comingSoonDataEvent is null) yield break;
        Log.Info("log downloaded");
        comingSoonDataEvent(release);
    }

    /// <summary>The text between a key and the next '|' or the record's end; null when the record lacks the key.</summary>
    public static string? getDataValue(string data, string index) =>
        data.Split(index, 2) is [_, var rest] ? rest.Split('|', 2)[0] : null;

    static ComingSoonData? Parse(string record) =>
        getDataValue(record, "NAME:") is { } name
        && getDataValue(record, "ID:") is { } id
        && getDataValue(record, "VersionNumber:") is { } version
        && getDataValue(record, "Feature:") is { } feature
        && getDataValue(record, "ExpectedReleaseDate:") is { } date
        && getDataValue(record, "Credits:") is { } credits
            ? new ComingSoonData(name, id, version, feature, date, credits)
            : null;
}
