/*
 * Refuses a layout that breaks a rule: Check throws at the first breach and returns quietly if all
 * rules hold. It goes from names to connections, then to single tracks and last to the ways
 * between stations, and later steps lean on earlier ones. What lies on a track is gathered as
 * marks sorted by distance, so that most rules come down to comparing neighbours. Ways between
 * stations are searched for over the connections.
 */
using Orvanel.Templates.RollingStock;

namespace Orvanel.Templates.Routes;

/// <summary>
/// What the route finder and the trains take for granted about a layout. A description that breaks a rule is refused.
/// </summary>
public sealed class TrackRules
{
    const float LongestTrain = 2 * StockRules.LongestLocomotive + 9 * StockRules.LongestCar;

    /// <summary>A driver may stop this far short of a platform point, or beyond it.</summary>
    const float StoppingWindow = 30;
    /// <summary>
    /// A bound in both directions: neighbouring signals must stand at least this far apart, while a
    /// switch must be nearer than this to the marks beside it.
    /// </summary>
    const float ShortestBlock = 450;

    enum Kind { Buffer, Signal, Board, Point, Switch }

    /// <summary>One fixed item of a track.</summary>
    readonly record struct Mark(float At, Kind Kind);

    readonly TrackDescription layout;

    TrackRules(TrackDescription layout) => this.layout = layout;

    /// <exception cref="InvalidDataException">Names the first rule that is broken, and where.</exception>
    public static void Check(TrackDescription layout)
    {
        var rules = new TrackRules(layout);
        // Names come first, because Track(name) returns the first match and would hide a second
        // track of that name.
        Require(layout.Tracks.DistinctBy(track => track.Name).Count() == layout.Tracks.Count, "Every track needs its own name");
        foreach (var connection in layout.Connections) rules.CheckConnection(connection);
        foreach (var track in layout.Tracks) rules.CheckTrack(track);
        rules.CheckStations();
    }

    static void Require(bool holds, string rule, string? track = null, float at = 0)
    {
        if (!holds) throw new InvalidDataException(track == null ? $"{rule}." : $"{rule} ({track} at {at}).");
    }

    void CheckConnection(ConnectionDescription connection)
    {
        var (from, to) = (layout.Track(connection.FromTrack), layout.Track(connection.ToTrack));
        Require(from != to, "A connecting track must join two different tracks", from.Name, connection.From);
        // The difference is signed, so this also refuses a connection whose From is not below its
        // To. Reaches counts on that order to keep moving one way.
        Require(connection.To - connection.From > StockRules.LongestCar,
            "A connecting track must be longer than the longest vehicle", from.Name, connection.From);
    }

    List<Mark> MarksOf(MainTrackDescription track)
    {
        Mark[] marks =
        [
            new(track.From, Kind.Buffer),
            new(track.To, Kind.Buffer),
            .. track.Signals.Select(at => new Mark(at, Kind.Signal)),
            .. track.Boards.Select(board => new Mark(board.At, Kind.Board)),
            .. track.Platforms.SelectMany(p => new Mark[] { new(p.From, Kind.Point), new(p.To, Kind.Point) }),
            .. layout.Connections.Where(c => c.FromTrack == track.Name).Select(c => new Mark(c.From, Kind.Switch)),
            .. layout.Connections.Where(c => c.ToTrack == track.Name).Select(c => new Mark(c.To, Kind.Switch)),
        ];
        return [.. marks.OrderBy(mark => mark.At)];
    }

    /// <summary>The items on one side of a distance, nearest first.</summary>
    static IEnumerable<Mark> Beyond(List<Mark> marks, float at, int side) =>
        marks.Where(mark => (mark.At - at) * side > 0).OrderBy(mark => mark.At * side);

    void CheckTrack(MainTrackDescription track)
    {
        var marks = MarksOf(track);
        // Once all items lie strictly between the buffers, looking outward from a platform point
        // always meets a mark, so First in CheckPlatformEnd finds one.
        foreach (var mark in marks.Where(mark => mark.Kind != Kind.Buffer))
            Require(mark.At > track.From && mark.At < track.To, "Items must lie between the buffer stops", track.Name, mark.At);

        foreach (var platform in track.Platforms)
        {
            Require(platform.To - platform.From >= LongestTrain + StoppingWindow,
                "The longest train must fit between a platform's points", track.Name, platform.From);
            // The two are the platform's own points. The bounds are inclusive, so an item at
            // exactly a point's distance is refused too.
            Require(marks.Count(mark => mark.At >= platform.From && mark.At <= platform.To) == 2,
                "Nothing may lie between a platform's points", track.Name, platform.From);
            CheckPlatformEnd(track, marks, platform.From, side: -1);
            CheckPlatformEnd(track, marks, platform.To, side: 1);
        }
        CheckSignalling(track, marks.FindAll(mark => mark.Kind != Kind.Board));
    }

    static void CheckPlatformEnd(MainTrackDescription track, List<Mark> marks, float point, int side)
    {
        var next = Beyond(marks, point, side).First(mark => mark.Kind != Kind.Board);
        // Looking up from a point at 1000, a signal at 1030 is refused and one at 1031 passes.
        Require(Math.Abs(next.At - point) > StoppingWindow,
            "No signal, switch or buffer stop may lie within the stopping window of a platform point", track.Name, next.At);
        // A platform that ends at a buffer has no way out on this side, so it needs neither signal
        // nor board there.
        if (next.Kind == Kind.Buffer) return;
        Require(next.Kind == Kind.Signal, "Every way out of a platform must start with a signal", track.Name, point);

        // The limit is read from the board ahead, so this board's limit stays in force up to the point.
        var last = Beyond(marks, point, side).First(mark => mark.Kind != Kind.Signal);
        // If the nearest mark is a switch instead of a board, nothing is found and the next rule
        // refuses it. Exact comparison works, because a board's mark copies its distance.
        var board = track.Boards.Find(board => board.At == last.At);
        Require(board != null, "Every way into a platform must hold a speed board", track.Name, point);
        Require(board!.Below == board.Above, "The last board before a platform point must change nothing", track.Name, board.At);
    }

    static void CheckSignalling(MainTrackDescription track, List<Mark> marks)
    {
        // The caller has removed the boards, so these pairs are neighbours for signalling. Signals
        // at 1000 and 1450 pass, at 1000 and 1449 they do not; a switch may be 449 from its
        // neighbour, but not 450.
        foreach (var (low, high) in marks.Zip(marks.Skip(1)))
        {
            bool isWholeBlock = high.At - low.At >= ShortestBlock;
            if (low.Kind == Kind.Signal && high.Kind == Kind.Signal)
                Require(isWholeBlock, "Block signals must stand a whole block apart", track.Name, low.At);
            else if (low.Kind == Kind.Switch || high.Kind == Kind.Switch)
                Require(!isWholeBlock, "A signal must stand before every group of switches", track.Name, low.At);
        }
    }

    void CheckStations()
    {
        // GroupBy keeps the order in which keys first appear, so sorting the faces beforehand puts
        // the stations in order along the route.
        var stations = layout.Tracks
            .SelectMany(track => track.Platforms.Select(platform => (Track: track, Platform: platform)))
            .OrderBy(face => face.Platform.From)
            .GroupBy(face => face.Platform.Station)
            .ToList();

        // One traffic train for each station, and the player's.
        int mostTrains = stations.Count + 1;
        foreach (var (lower, upper) in stations.Zip(stations.Skip(1)))
        {
            // With 3 stations there can be 4 trains, so two neighbours need at least 5 platforms
            // together. A single station has no pair to check.
            Require(lower.Count() + upper.Count() > mostTrains,
                $"Stations {lower.Key} and {upper.Key} together need more platforms than the route can have trains");
            foreach (var (track, platform) in lower) RequireWay(track, platform.To, side: 1, upper.Key);
            foreach (var (track, platform) in upper) RequireWay(track, platform.From, side: -1, lower.Key);
        }
    }

    void RequireWay(MainTrackDescription track, float point, int side, int station) =>
        Require(Reaches(track, point, side, station, []),
            "Every platform must reach both neighbouring stations", track.Name, point);

    /// <summary>
    /// Searches depth first, always in the one direction. A connection is tried once per search:
    /// what lies beyond its exit does not depend on how it was reached, so a second try would fail
    /// like the first.
    /// </summary>
    bool Reaches(MainTrackDescription track, float at, int side, int station, HashSet<ConnectionDescription> taken)
    {
        if (track.Platforms.Exists(platform => platform.Station == station && (platform.From - at) * side > 0)) return true;

        foreach (var c in layout.Connections)
        {
            var (entered, entry, left, exit) =
                side > 0 ? (c.FromTrack, c.From, c.ToTrack, c.To) : (c.ToTrack, c.To, c.FromTrack, c.From);
            bool liesAhead = entered == track.Name && (entry - at) * side > 0;
            // The order of the conditions matters: a connection is marked only when it lies ahead,
            // since one out of reach here may still be ahead from another track.
            if (liesAhead && taken.Add(c) && Reaches(layout.Track(left), exit, side, station, taken)) return true;
        }
        return false;
    }
}
