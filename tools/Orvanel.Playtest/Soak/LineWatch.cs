namespace Orvanel.Playtest.Soak;

/// <summary>
/// Watches the trains of the open scene for what the interlocking is there to prevent. It goes by where the vehicles are,
/// what the signals show and how the points lie, and never by routes or reservations.
/// </summary>
public sealed class LineWatch
{
    public const float LongestStand = 5 * 60;

    const float BodyWidth = 2.9f;

    /// <summary>Cars shift by up to half a unit at each switch before they are spaced out again.</summary>
    const float CouplingSlack = 3;

    /// <summary>The last car gives a switch up when it is as good as clear of it.</summary>
    const float TailAllowance = 1.5f;
    const float OnTheRails = 1;

    /// <summary>No two trains can run through each other in this many frames.</summary>
    const int FramesBetweenSurveys = 6;

    readonly Dictionary<Spline, List<(float Position, TrackItem Item)>> stopMarks = [];
    readonly List<WatchedTrain> trains;
    readonly ConnectingTrack[] connections;
    readonly bool[] settings;

    /// <summary>Begins to watch. Every train must be on the track by now.</summary>
    public LineWatch()
    {
        trains = [.. HeadlessGame.AllInScene<TrainController>().Select(train => new WatchedTrain(train))];
        connections = [.. HeadlessGame.AllInScene<ConnectingTrack>()];
        settings = [.. connections.Select(connection => connection.switchTracks)];
        var marks = HeadlessGame.AllInScene<TrackItem>().Where(IsStopMark);
        foreach (var track in marks.GroupBy(item => item.Get<SplineController>().Spline))
            stopMarks[track.Key] = [.. track.Select(item => (item.Get<SplineController>().Position, item))];
    }

    /// <summary>The first incident of each kind.</summary>
    public List<Incident> Incidents { get; } = [];
    public float LongestWait { get; private set; }
    public int TrainCount => trains.Count;

    /// <summary>A digest of every position surveyed: two runs with the same digest went the same way.</summary>
    public uint Digest { get; private set; }

    static bool IsStopMark(TrackItem item) => item.trackItemType == TrackItemType.Signal
        || item.TryGet<SpeedLimitController>()?.speedlimit.Contains(SpeedLimitController.BufferStop) == true;

    /// <summary>This train's journey is over, so it may stand for good.</summary>
    public void LetStand(string train) => trains.Find(watched => watched.Name == train)!.HasArrived = true;

    /// <summary>Call after every frame.</summary>
    public void Look()
    {
        foreach (var train in trains) CheckWhatWasPassed(train);
        for (int i = 0; i < connections.Length; i++)
        {
            if (connections[i].switchTracks != settings[i]) CheckNobodyIsOn(connections[i]);
            settings[i] = connections[i].switchTracks;
        }
        if (Time.Frame % FramesBetweenSurveys == 0) Survey();
    }

    /// <summary>
    /// A signal goes back to Red only in the frame after the head has passed it, so it still shows what the driver saw.
    /// </summary>
    void CheckWhatWasPassed(WatchedTrain train)
    {
        var (from, to) = (train.LastPosition, train.Head.Position);
        if (from != to && train.LastTrack == train.Head.Spline && stopMarks.TryGetValue(train.LastTrack, out var marks))
        {
            foreach (var (position, item) in marks)
            {
                if (to > from ? position < from || position >= to : position > from || position <= to) continue;

                bool isSignal = item.trackItemType == TrackItemType.Signal;
                if (isSignal && item.Signal.state != SignalState.Red) continue;
                Note(isSignal ? IncidentKind.RedPassed : IncidentKind.BufferPassed, $"{train.Name} passed {item.Name}");
            }
        }
        (train.LastTrack, train.LastPosition) = (train.Head.Spline, to);
    }

    /// <summary>A lone locomotive fits between the two ends, so the middle is looked at too.</summary>
    void CheckNobodyIsOn(ConnectingTrack connection)
    {
        var spline = connection.spline;
        Vector3[] places = [spline.PointAt(0), spline.PointAt(spline.Length / 2), spline.PointAt(spline.Length)];
        foreach (var train in trains)
        {
            train.Locate();
            var awayFromTail = places.Where(place => Vector3.Distance(train.Places[^1], place) > TailAllowance);
            if (awayFromTail.Any(place => train.DistanceTo(place) < OnTheRails))
                Note(IncidentKind.PointsMoved, $"{connection.Name} moved under {train.Name}");
        }
    }

    void Survey()
    {
        foreach (var train in trains)
        {
            train.Locate();
            foreach (var place in train.Places) Digest = Mix(Mix(Digest, place.X), place.Z);

            LongestWait = Math.Max(LongestWait, train.SecondsStanding);
            if (train.SecondsStanding > LongestStand) Note(IncidentKind.Stuck, $"{train.Name} stands at {PlaceOf(train)}");
            if (train.WorstGapError > CouplingSlack) Note(IncidentKind.CarsParted, $"{train.Name} parted at {PlaceOf(train)}");
        }

        foreach (var one in trains)
        {
            foreach (var other in trains)
            {
                if (one != other && Touches(one, other))
                    Note(IncidentKind.Collision, $"{one.Name} and {other.Name} overlap at {PlaceOf(one)}");
            }
        }
    }

    static bool Touches(WatchedTrain one, WatchedTrain other)
    {
        if (Vector3.Distance(one.Places[0], other.Places[0]) > one.Length + other.Length + BodyWidth) return false;
        foreach (var place in one.Places)
        {
            if (other.DistanceTo(place) < BodyWidth) return true;
        }
        return false;
    }

    static uint Mix(uint digest, float value) => (digest ^ BitConverter.SingleToUInt32Bits(value)) * 16777619;

    static string PlaceOf(WatchedTrain train) => $"{train.Head.Spline.Name} {train.Head.Position:0}";

    void Note(IncidentKind kind, string what)
    {
        if (Incidents.TrueForAll(incident => incident.Kind != kind)) Incidents.Add(new Incident(kind, Time.Now, what));
    }
}
