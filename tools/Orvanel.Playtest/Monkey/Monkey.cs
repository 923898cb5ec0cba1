using System.CommandLine;
using Orvanel.Templates;

namespace Orvanel.Playtest;

/// <summary>Taps, drags and goes back at random over the whole game, looking for errors, dead ends and stray money.</summary>
public sealed class Monkey : IDisposable
{
    /// <summary>The longest that a screen may offer nothing to press; loading and previews are over well within it.</summary>
    const float PatienceSeconds = 60;

    const int StepsBetweenWayOnChecks = 20;

    /// <summary>The controls that lead deeper into the game. Left to chance, the monkey would rarely get into a run.</summary>
    static readonly HashSet<string> Onwards = ["Drive", "Career", "Next", "Begin", "Unlock", "Package", "Resume"];

    static readonly (int Width, int Height)[] ScreenSizes = [(1920, 1080), (1024, 768), (3440, 1440)];

    readonly HeadlessGame game;
    readonly Random dice;
    readonly Ledger ledger = new();
    readonly List<string> faults = [];

    public Monkey(int seed)
    {
        dice = new Random(seed);
        game = HeadlessGame.Launch(new GameSetup { Seed = seed, ScreenSize = ScreenSizes[dice.Next(ScreenSizes.Length)] });
        game.Stepped += Watch;
    }

    public IReadOnlyList<string> Faults => faults;
    public int Steps { get; private set; }

    /// <summary>How many of the steps were taken in each scene.</summary>
    public SortedDictionary<int, int> StepsByScene { get; } = [];

    static bool IsLoading => GameContent.IsLoading && UIManager.isFirst;

    public static Command CreateCommand()
    {
        var seed = new Option<int>("--seed") { Description = "Decides every move.", DefaultValueFactory = _ => 1 };
        var steps = new Option<int>("--steps") { Description = "How many moves to make.", DefaultValueFactory = _ => 5000 };
        var command = new Command("monkey", "Makes random taps, drags and back keys over the whole game.") { seed, steps };
        command.SetAction(parsed =>
        {
            using var monkey = new Monkey(parsed.GetValue(seed));
            monkey.Play(parsed.GetValue(steps));
            foreach (var (scene, count) in monkey.StepsByScene) Console.WriteLine($"scene {scene}: {count} steps");
            foreach (var fault in monkey.Faults) Console.WriteLine(fault);
            return Report.Finish(new { steps = monkey.Steps, errors = monkey.Faults.Count }, monkey.Faults.Count == 0);
        });
        return command;
    }

    /// <summary>Stops at the first fault, since whatever follows it proves nothing.</summary>
    public void Play(int steps)
    {
        try
        {
            for (game.Step(); Steps < steps; Steps++)
            {
                Move();
                if (IsLoading && dice.Next(10) == 0) game.RunUntil(() => !IsLoading, PatienceSeconds);
                StepsByScene[SceneDirector.Current] = StepsByScene.GetValueOrDefault(SceneDirector.Current) + 1;
                if (game.HasQuit) Relaunch();
                if (Steps % StepsBetweenWayOnChecks == 0) game.RunUntil(HasWayOn, PatienceSeconds, "a way on from this screen");
            }
        }
        catch (PlaytestException fault)
        {
            faults.Add($"Step {Steps}, scene {SceneDirector.Current}: {fault.Message}");
        }
    }

    public void Dispose() => game.Dispose();

    static bool HasWayOn() => HeadlessGame.LiveControls.Any(HeadlessGame.IsReachable);

    void Watch()
    {
        if (ledger.Audit() is { } complaint) throw new PlaytestException(complaint);
    }

    void Move()
    {
        switch (dice.Next(1000))
        {
            case < 400: TapOneOf([.. HeadlessGame.LiveControls]); break;
            case < 700: TapOneOf([.. HeadlessGame.LiveControls.Where(control => Onwards.Contains(control.Name))]); break;
            case < 780: game.TapAt(AnyPoint()); break;
            case < 880: game.Drag(AnyPoint(), AnyPoint()); break;
            case < 905: game.Scroll(AnyPoint(), dice.Next(-3, 4)); break;
            case < 935: game.Back(); break;
            case < 986: game.Step(dice.Next(1, 90)); break;
            case < 996: DriveProperly(); break;
            case < 999: ledger.Gift(levels: dice.Next(6), credits: dice.Next(1000), gems: dice.Next(20)); break;
            default: Relaunch(); break;
        }
    }

    Vector2 AnyPoint() => new(dice.Next(Screen.Width), dice.Next(Screen.Height));

    void TapOneOf(List<SceneObject> controls)
    {
        if (controls.Count > 0) game.TapAt(HeadlessGame.CentreOf(controls[dice.Next(controls.Count)]));
        else game.Step();
    }

    /// <summary>Hands a run to the autopilot for a while, so that the monkey also meets stops and debriefings.</summary>
    void DriveProperly()
    {
        if (SceneDirector.Current != DynamicLoad.GameplayScene) return;
        if (game.CanTap("Resume")) game.Tap("Resume");

        game.TryDriveUntil(() => SceneDirector.Current != DynamicLoad.GameplayScene, seconds: dice.Next(30, 400));
    }

    void Relaunch() => game.Relaunch(TimeSpan.FromHours(dice.Next(48)));
}
