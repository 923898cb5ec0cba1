/*
 * Turns a track description into scene objects, all within the constructor; Signals and Stations
 * are filled on the way for the caller to read. Main tracks are laid first and leave their splines
 * in a dictionary by name, where the switches of the connections look them up. Place puts an item
 * on a main track, and PositionOn translates its route distance into a length along that track's
 * spline. This relies on AddSpline spreading the control points evenly over the route distance.
 */
namespace Orvanel.Templates.Routes;

/// <summary>Lays a described layout along an alignment as splines, switches, signals, boards and platform points.</summary>
public sealed class TrackBuilder
{
    const float MainPointSpacing = 40;
    /// <summary>
    /// A connection swings from one offset to another in an S, so it needs denser points than a
    /// main track, whose offset is constant.
    /// </summary>
    const float ConnectionPointSpacing = 4;

    readonly Alignment alignment;
    readonly Dictionary<string, Spline> splines = [];
    readonly SceneObject mainTracks;
    readonly SceneObject connections;
    readonly SceneObject signals;
    readonly SceneObject boards;
    readonly SceneObject platforms;

    /// <summary>Builds the layout under <paramref name="parent"/>.</summary>
    public TrackBuilder(TrackDescription layout, Alignment alignment, SceneObject parent)
    {
        this.alignment = alignment;
        mainTracks = new SceneObject(TrackChangeTechController.MainTracksName, parent);
        connections = new SceneObject("connecting Splines", parent);
        signals = new SceneObject("signal", parent);
        boards = new SceneObject("boards", parent);
        platforms = new SceneObject("platforms", parent);

        foreach (var track in layout.Tracks) AddTrack(track);
        foreach (var connection in layout.Connections) AddConnection(layout, connection);
    }

    /// <summary>Each signal and the object that carries its item.</summary>
    public List<(PlannedSignal Place, SceneObject Item)> Signals { get; } = [];

    /// <summary>The parent of each station's platform points, by station id.</summary>
    public Dictionary<int, SceneObject> Stations { get; } = [];

    void AddTrack(MainTrackDescription track)
    {
        var trackObject = new SceneObject(track.Name, mainTracks);
        // Laying a reversed track from its upper end makes positions along its spline fall as the
        // route distance grows.
        var (start, end) = track.Reversed ? (track.RailsTo, track.RailsFrom) : (track.RailsFrom, track.RailsTo);
        splines[track.Name] = AddSpline(trackObject, start, end, MainPointSpacing, _ => track.Offset);
        trackObject.Add<TrackType>().track = splines[track.Name];
        trackObject.Add<MainTrack>();

        foreach (float at in track.Signals)
        {
            var signal = Place(new SceneObject($"signal {track.Name} {at}", signals), TrackItemType.Signal, track, at);

            // The signal camera stands to a signal's right, which must be the cess and not the other line.
            signal.Get<SplineController>().FacesBack = track.Offset < 0;
            Signals.Add((new PlannedSignal(at, track.Offset), signal));
        }

        foreach (var board in track.Boards) AddBoard("board", track, board);
        // A buffer is a board that says BufferStop on the side facing the track, while its outer
        // side repeats the limit of the outermost stretch. If the lowest board has 80 below, the
        // buffer at From gets 80 below and BufferStop above.
        int lowestEnd = track.Boards.MinBy(board => board.At)?.Below ?? 0;
        int highestEnd = track.Boards.MaxBy(board => board.At)?.Above ?? 0;
        AddBoard("buffer", track, new BoardDescription(track.From, lowestEnd, SpeedLimitController.BufferStop));
        AddBoard("buffer", track, new BoardDescription(track.To, SpeedLimitController.BufferStop, highestEnd));

        foreach (var platform in track.Platforms)
        {
            AddPlatformPoint(track, platform, isUp: true);
            AddPlatformPoint(track, platform, isUp: false);
        }
    }

    Spline AddSpline(SceneObject owner, float start, float end, float spacing, Func<float, float> offsetAt)
    {
        var spline = owner.Add<Spline>();
        // Rounding up keeps the gaps within the spacing: rails from -4 to 1004 give 1008 / 40 =
        // 25.2, so 26 spans and 27 points. Start and end must differ, since the loop divides by
        // the span count.
        int spans = (int)MathF.Ceiling(Math.Abs(end - start) / spacing);
        for (int i = 0; i <= spans; i++)
        {
            float distance = float.Lerp(start, end, (float)i / spans);
            spline.AddControlPoint(alignment.Point(distance, offsetAt(distance)));
        }
        return spline;
    }

    /// <summary>
    /// The pair is ordered by the track's own positions: 80 below and 120 above become [80, 120],
    /// but [120, 80] on a reversed track.
    /// </summary>
    void AddBoard(string kind, MainTrackDescription track, BoardDescription board) =>
        Place(new SceneObject($"{kind} {track.Name} {board.At}", boards), TrackItemType.speedlimit, track, board.At)
            .Add<SpeedLimitController>().speedlimit = track.Reversed ? [board.Above, board.Below] : [board.Below, board.Above];

    /// <summary>Each point lies at the end where a train running in its direction stops.</summary>
    void AddPlatformPoint(MainTrackDescription track, PlatformDescription platform, bool isUp)
    {
        if (!Stations.TryGetValue(platform.Station, out var station))
            Stations[platform.Station] = station = new SceneObject($"station {platform.Station}", platforms);

        var pointObject = new SceneObject($"platform {platform.Station}.{platform.Number} {(isUp ? "up" : "down")}", station);
        Place(pointObject, TrackItemType.station, track, isUp ? platform.To : platform.From);
        var point = pointObject.Add<PlatformController>();
        point.station_id = platform.Station;
        point.platform_id = platform.Number;
        point.direction = isUp ? track.Up : track.Up.Opposite();
        point.platformType = isUp ? platform.Up : platform.Down;
        point.platformPosition = isUp ? platform.Side : Mirrored(platform.Side);
    }

    static PlatFormPosition Mirrored(PlatFormPosition side) => side switch
    {
        PlatFormPosition.left => PlatFormPosition.right,
        PlatFormPosition.right => PlatFormPosition.left,
        _ => side,
    };

    void AddConnection(TrackDescription layout, ConnectionDescription connection)
    {
        var (from, to) = (layout.Track(connection.FromTrack), layout.Track(connection.ToTrack));
        var owner = new SceneObject($"{from.Name} {connection.From} to {to.Name}", connections);
        AddSpline(owner, connection.From, connection.To, ConnectionPointSpacing, layout.CourseOf(connection).OffsetAt);
        // First comes the direction of a train that enters at From running up the route, then that
        // of one entering at To running down, each in terms of the track it leaves. Two tracks
        // that are not reversed give forward and backward.
        owner.Add<ConnectingTrack>().directionCompatible = [from.Up, to.Up.Opposite()];

        // The owner's first and last child must be the ones at the spline's From and To ends. They
        // become switches on the main tracks' splines, not on the connection's own.
        Place(owner.Children[0], TrackItemType.trackchange, from, connection.From);
        Place(owner.Children[^1], TrackItemType.trackchange, to, connection.To);
    }

    SceneObject Place(SceneObject item, TrackItemType kind, MainTrackDescription track, float at)
    {
        var placement = item.Add<SplineController>();
        placement.Spline = splines[track.Name];
        placement.Position = placement.InitialPosition = PositionOn(track, at);
        item.Add<TrackItem>().trackItemType = kind;
        return item;
    }

    /// <summary>
    /// A track is longer than the centre line on the outside of a curve, so distances go by its control points.
    /// </summary>
    float PositionOn(MainTrackDescription track, float at)
    {
        var spline = splines[track.Name];
        int spans = spline.ControlPoints.Count - 1;
        // Control points are even in route distance, so a share of the distance is a share of the
        // spans. With rails from -4 to 1004 and 26 spans, 248 has share 0.25, or 0.75 if reversed,
        // which is place 19.5, halfway between points 19 and 20.
        float share = (at - track.RailsFrom) / (track.RailsTo - track.RailsFrom);
        float place = (track.Reversed ? 1 - share : share) * spans;
        // At the far end of the rails, place 26 becomes span 25 with a remainder of 1, so that the
        // next point's index stays in range.
        int span = Math.Clamp((int)place, 0, spans - 1);
        return float.Lerp(spline.DistanceOfControlPoint(span), spline.DistanceOfControlPoint(span + 1), place - span);
    }
}
