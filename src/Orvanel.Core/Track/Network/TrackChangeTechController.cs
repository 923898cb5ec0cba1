namespace Orvanel.Core.Track;

/// <summary>Publishes the run's track registry once the route's tracks are in the scene.</summary>
public sealed class TrackChangeTechController : Component
{
    public const string MainTracksName = "main Splines";
    const float PublishDelay = 1;

    public static TrackManager trackManager = null!;

    public SceneObject mainspline = null!;

    protected override void Start() => StartRoutine(Publish());

    IEnumerator Publish()
    {
        yield return Wait.Seconds(PublishDelay);

        // Both in one step: whatever waits for the registry finds its track there.
        trackManager = SceneObject.Find("TrackManager")!.Get<TrackManager>();
        mainspline = SceneObject.Find(MainTracksName)!;
        trackManager.tracks.Clear();
        foreach (var track in mainspline.Children) trackManager.tracks.Add(track.Get<TrackType>());
    }
}
