using System.Diagnostics;

namespace Orvanel.Playtest.Soak;

/// <summary>
/// One run of the soak: a journey drawn from the seed, driven by the autopilot under a <see cref="LineWatch"/>. At the last
/// stop a passenger train keeps its doors shut, so that the traffic goes on around it for the rest of the time.
/// </summary>
public sealed class SoakRun
{
    public const float LongestPlay = 30 * 60;

    const int MostCars = 9;

    /// <summary>Locomotive, car set and payload.</summary>
    static readonly (int, int, int)[] Consists = [(11, 21, 0), (11, 23, 0), (14, 23, 0), (14, 21, 0), (12, 22, 31), (13, 24, 34)];

    readonly Journey journey;
    LineWatch? watch;
    double wallSeconds;

    SoakRun(int seed, Journey journey)
    {
        Seed = seed;
        this.journey = journey;
    }

    public int Seed { get; }
    public List<Incident> Incidents { get; } = [];
    public float PlaySeconds { get; private set; }

    public float LongestWait { get; private set; }
    public int MostTrains { get; private set; }
    public uint Digest { get; private set; }

    static bool IsOver => SceneDirector.Current != DynamicLoad.GameplayScene;

    public static SoakRun Play(int seed, float seconds = LongestPlay) => Play(seed, DrawJourney(new Random(seed)), seconds);

    /// <summary>Plays a given journey among the traffic that the seed draws.</summary>
    public static SoakRun Play(int seed, Journey journey, float seconds = LongestPlay)
    {
        var run = new SoakRun(seed, journey);
        using var game = HeadlessGame.AtMainMenu(new GameSetup { Seed = seed, StopsAtErrors = false });
        try
        {
            game.Begin(run.journey);
            run.Drive(game, seconds);
        }
        catch (PlaytestException failure)
        {
            run.NoteError(failure.Message);
        }

        run.Retire();
        if (game.Errors.Count > 0) run.NoteError(game.Errors[0]);
        return run;
    }

    public static int TimesRealTime(List<SoakRun> runs) =>
        runs.Sum(run => run.wallSeconds) is > 0 and var wall ? (int)(runs.Sum(run => run.PlaySeconds) / wall) : 0;

    public override string ToString() =>
        $"seed {Seed}: stations {journey.From} to {journey.To}, {MostTrains} trains, {PlaySeconds:0} s at "
        + $"{TimesRealTime([this])} times real time, longest wait {LongestWait:0} s, positions {Digest:x8}";

    static Journey DrawJourney(Random dice)
    {
        int stations = ShippedLine.LastStation;
        int from = dice.Next(1, stations + 1);
        int to = (from + dice.Next(stations - 1)) % stations + 1;
        var between = Enumerable.Range(Math.Min(from, to) + 1, Math.Abs(to - from) - 1);
        var (engine, coach, payload) = Consists[dice.Next(Consists.Length)];
        return new Journey(from, to)
        {
            Engine = engine,
            Coach = coach,
            Payload = payload,
            Cars = dice.Next(MostCars + 1),
            DoubleHeaded = dice.Next(4) == 0,
            Passes = [.. between.Except(ShippedLine.Junctions).Where(_ => dice.Next(4) == 0)],
            Traffic = true,
        };
    }

    void Drive(HeadlessGame game, float seconds)
    {
        var autopilot = Autopilot.Engage();
        float start = Time.RealNow;
        var stopwatch = Stopwatch.StartNew();
        while (Time.RealNow - start < seconds && !IsOver)
        {
            game.Step();
            Watch(game, autopilot);
        }
        (PlaySeconds, wallSeconds) = (Time.RealNow - start, stopwatch.Elapsed.TotalSeconds);

        if (IsOver && MainController.endResult != MessageIds.Completed)
            NoteError($"The run ended with {MainController.endResult}.");
    }

    /// <summary>At a junction the scene is loaded anew, with other track and other trains.</summary>
    void Watch(HeadlessGame game, Autopilot autopilot)
    {
        if (!game.IsInRun || !Game.isInitialised || !Game.player.Exists())
        {
            Retire();
            return;
        }

        watch ??= new LineWatch();
        if (autopilot.Enabled && game.Driver.stationStopController.state == TrainStoppage.LastStation)
        {
            autopilot.Enabled = false;
            watch.LetStand(Game.player.Name);
        }
        watch.Look();
    }

    /// <summary>
    /// Keeps what a watch found and lets it go: it holds the scene's trains and signals, which a run after this one must not
    /// keep alive.
    /// </summary>
    void Retire()
    {
        if (watch == null) return;
        Incidents.AddRange(watch.Incidents);
        LongestWait = Math.Max(LongestWait, watch.LongestWait);
        MostTrains = Math.Max(MostTrains, watch.TrainCount);
        Digest ^= watch.Digest;
        watch = null;
    }

    void NoteError(string what) => Incidents.Add(new Incident(IncidentKind.Error, Time.Now, what));
}
