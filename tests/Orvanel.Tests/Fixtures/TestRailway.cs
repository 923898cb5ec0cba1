/*
 * Runs the game's track, signal and path-finding code on a small layout, one frame at a time. The
 * constructor resets the loop, builds the layout and steps until the platforms are ready; only
 * then can a test add trains, search paths and drive. Those calls advance time through Step, which
 * updates the registered trains, steps the loop and then calls AfterFrame. Errors logged on the
 * way gather in one list, and Dispose fails the test if TakeErrors has not removed them.
 */
using Orvanel.Templates.Routes;

namespace Orvanel.Tests.Fixtures;

/// <summary>A small straight layout from the game's own track builder, with bare trains that a test moves by hand.</summary>
sealed class TestRailway : IDisposable
{
    public const float CarLength = 20;
    const float Length = 4000;
    const float Speed = 20;

    /// <summary>
    /// The track builder and AddTrain share this alignment, so a distance given for a train means
    /// the same place as one in the layout.
    /// </summary>
    readonly Alignment alignment = new(new AlignmentDescription { Length = Length });
    readonly List<string> errors = [];

    public TestRailway(TrackDescription? layout = null, Action<SceneObject>? alter = null)
    {
        GameLoop.Reset(seed: 1, typeof(TrackManager).Assembly);
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error) errors.Add(message);
        };

        var template = TemplateLibrary.Build(() => new SceneObject("railway"));
        _ = new TrackBuilder(layout ?? ThreeStations(), alignment, template);
        // The change has to come before Instantiate, because the railway that runs is a copy of
        // the template.
        alter?.Invoke(template);
        foreach (var signal in template.Instantiate().FindChild("signal")!.Children) signal.Add<SignalController>();

        Registry = new SceneObject("TrackManager").Add<TrackManager>();
        new SceneObject("TrackChangeTechController").Add<TrackChangeTechController>();
        RunFor(1.1f);
        Game.pathfinder = new SceneObject("run").Add<PathFinder>();
        // Targets are worked out only after the platforms report that they are initialized, which
        // takes some frames; RunUntil fails if it takes more than 30 seconds of game time.
        RunUntil(Registry.checkIfAllPlatformsInitialized);
        Registry.calculateTargetsForAllPlatforms();
    }

    public TrackManager Registry { get; }

    /// <summary>Called after every frame.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>
    /// Platforms are shown by their station, signals by S:
    /// <code>
    /// b  =1= S380 420                               c  2120 S2200 =2= S2630
    ///                \                                /
    /// a  =1= S380     490  S1000  S1500  S2000    2050      S2200 =2= S2630  S3200 =3=
    /// </code>
    /// </summary>
    public static TrackDescription ThreeStations(bool reverseC = false) => new()
    {
        Tracks =
        [
            new("a", 0, 10, 3700)
            {
                // A platform is 280 long, so the one from 50 ends at 330, before the signal at
                // 380, and the one from 2300 ends at 2580, between the signals at 2200 and 2630.
                Signals = [380, 1000, 1500, 2000, 2200, 2630, 3200],
                Boards = [new(1200, 100, 60)],
                Platforms = [Platform(1, 1, 50), Platform(2, 1, 2300), Platform(3, 1, 3300)],
            },
            new("b", 5, 10, 700) { Signals = [380], Platforms = [Platform(1, 2, 50)] },
            new("c", 5, 2000, 2700) { Reversed = reverseC, Signals = [2200, 2630], Platforms = [Platform(2, 2, 2300)] },
        ],
        Connections = [new("b", 420, "a", 490), new("a", 2050, "c", 2120)],
    };

    public static PlatformDescription Platform(int station, int number, float from) =>
        new(station, number, from, from + 280, PlatFormPosition.left);

    public static TrackItem Item(string name) => SceneObject.Find(name)!.Get<TrackItem>();

    public static ConnectingTrack Connection(string name) => SceneObject.Find(name)!.Get<ConnectingTrack>();

    /// <summary>
    /// Signal objects are found by track and distance, such as "signal b 380", and the states come
    /// back in the order of the arguments.
    /// </summary>
    public static SignalState[] Aspects(string track, params float[] signals) =>
        [.. signals.Select(at => Item($"signal {track} {at}").Signal.state)];

    /// <summary>How far along the layout a vehicle is.</summary>
    public static float DistanceOf(Component vehicle) => vehicle.Transform.Position.Z + Length / 2;

    public TrainController AddTrain(string name, string track, float at, int target, Direction direction = Direction.forward,
        int cars = 2)
    {
        var spline = SceneObject.Find(track)!.Get<Spline>();
        // The argument counts along the whole layout but a vehicle's position counts along its own
        // spline, so the nearest point on the spline is looked up.
        float position = spline.NearestDistance(alignment.Point(at));
        var head = AddPoint(name, TrackItemType.Train, spline, position).Object.Add<TrainController>();
        head.direction = direction;
        head.target_station = target;

        // Slot 1 of a vehicle holds the one behind it, so the chain grows by moving on to the
        // array of the car just added. A forward train with its head at 300 gets cars at 280 and
        // 260.
        var coupling = head.connected_items;
        for (int i = 1; i <= cars; i++)
        {
            position -= CarLength * direction.Sign();
            var item = AddPoint($"{name} car {i}", TrackItemType.Compartment, spline, position);
            var car = item.Object.Add<CompartmentController>();
            car.direction = direction;
            coupling[1] = item;
            coupling = car.connected_items;
        }
        Step();
        return head;
    }

    static TrackItem AddPoint(string name, TrackItemType kind, Spline spline, float position)
    {
        var point = new SceneObject(name);
        point.Add(new SplineController { Spline = spline, InitialPosition = position });
        return point.Add(new TrackItem { trackItemType = kind });
    }

    /// <summary>Runs one search to its end.</summary>
    public void Search(TrainController train)
    {
        Step();
        var search = train.StartRoutine(train.pathFinder.findAllPaths());
        RunUntil(() => search.IsDone);
    }

    /// <summary>Runs a train on, whatever the signals show, until its head has reached a distance.</summary>
    public void Drive(TrainController train, float to)
    {
        // The side is fixed at the start, so the loop ends on the first frame that reaches or
        // passes the distance; a train already there does not move. The speed follows the train's
        // own direction, so a distance behind it is never reached and the time limit fails the
        // test.
        int side = Math.Sign(to - DistanceOf(train));
        while ((to - DistanceOf(train)) * side > 0)
        {
            train.current_speed = Speed * train.direction.Sign();
            Step();
            Assert.True(Time.Now < 3600, $"{train.Name} never reached {to}.");
        }
        train.current_speed = 0;
        Step();
    }

    public void RunFor(float seconds)
    {
        // A fraction of a frame counts as a whole one, and zero seconds run none.
        for (int frame = 0; frame < seconds * Time.StepsPerSecond; frame++) Step();
    }

    public void RunUntil(Func<bool> isDone, float seconds = 30)
    {
        // The condition is checked before the first step, so one that already holds costs no time.
        for (float deadline = Time.Now + seconds; !isDone(); Step()) Assert.True(Time.Now < deadline, "It never happened.");
    }

    void Step()
    {
        if (Registry != null)
        {
            // Trains are moved before the loop steps, so AfterFrame sees both the trains and the
            // rest of the game as this frame left them.
            foreach (var train in Registry.train_list) train.MyUpdate(true);
        }
        GameLoop.Step();
        AfterFrame?.Invoke();
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose() => Assert.Empty(errors);
}
