using System.Runtime.CompilerServices;
using Orvanel.Templates;

namespace Orvanel.Playtest;

/// <summary>The real game on virtual time, played as a player would. Only one can live in a process at a time.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    const int OwnScene = 99;

    readonly List<string> errors = [];
    readonly List<string> expectedErrors = [];
    int errorsReported;

    HeadlessGame(GameSetup setup)
    {
        Setup = setup;
        DataFolder = setup.DataFolder ?? Directory.CreateTempSubdirectory("orvanel-").FullName;
        Start(setup.Date);
    }

    /// <summary>Raised after every step, for those who watch the game.</summary>
    public event Action? Stepped;

    public GameSetup Setup { get; }

    public string DataFolder { get; }

    /// <summary>The errors logged and not expected.</summary>
    public IReadOnlyList<string> Errors => errors;

    public List<string> LogLines { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public bool HasQuit { get; private set; }

    /// <summary>Starts the program; the first scene opens with the first step.</summary>
    public static HeadlessGame Launch(GameSetup? setup = null) => new(setup ?? new GameSetup());

    /// <summary>An empty scene, or one of the caller's making, with all the game's templates at hand.</summary>
    public static HeadlessGame InScene(Action? build = null)
    {
        var game = Launch(new GameSetup { Scene = build ?? (() => { }) });
        game.Step();
        return game;
    }

    /// <summary>Every component of a kind in the open scene.</summary>
    public static IEnumerable<T> AllInScene<T>() where T : class =>
        SceneDirector.Roots.SelectMany(root => root.AllInChildren<T>());

    /// <summary>Kills the program without warning and starts it again on the same data folder.</summary>
    public void Relaunch(TimeSpan after = default) => Start(Clock.Now + after);

    /// <summary>From now on, errors that contain this text are no failure.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.Step();
            Stepped?.Invoke();
            if (errorsReported < errors.Count) StopAtErrors();
        }
    }

    /// <summary>Lets real time pass, which a pause does not stop.</summary>
    public void RunFor(float seconds) => Step(Maths.RoundToInt(seconds * Time.StepsPerSecond));

    public void RunUntil(Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds)) throw new PlaytestException($"Waited {seconds} s in vain for {what}");
    }

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var left = seconds * Time.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0) return false;
            Step();
        }

        return true;
    }

    /// <summary>Saves what the window shows as a PNG file.</summary>
    public void Shoot(string path) =>
        (Setup.Window ?? throw new InvalidOperationException("This game has no window.")).SavePicture(path);

    public void Dispose()
    {
        if (Setup.DataFolder is null) Directory.Delete(DataFolder, recursive: true);
        if (errorsReported < errors.Count) StopAtErrors();
    }

    void Start(DateTime date)
    {
        var platform = new PlatformSetup
        {
            DataFolder = DataFolder,
            OpenLink = OpenedLinks.Add,
            Quit = () => HasQuit = true,
            IsNetworkReachable = () => true,
        };
        HasQuit = false;
        GameContent.Install(Setup.Platform?.Invoke(platform) ?? platform, Setup.Seed, Record);
        Clock.Set(date);
        Screen.Resize(Setup.ScreenSize.Width, Setup.ScreenSize.Height);
        Setup.Window?.PollInput();
        if (Setup.Scene is not null) SceneDirector.Register(OwnScene, Setup.Scene);
        SceneDirector.Load(Setup.Scene is null ? DynamicLoad.BootScene : OwnScene);
    }

    void Record(LogLevel level, string message)
    {
        lock (errors)
        {
            LogLines.Add(message);
            if (level == LogLevel.Error && !expectedErrors.Exists(message.Contains)) errors.Add(message);
        }
    }

    void StopAtErrors()
    {
        var first = errors[errorsReported];
        errorsReported = errors.Count;
        if (Setup.StopsAtErrors) throw new PlaytestException($"The game logged an error at {Time.RealNow:0.00} s: {first}");
    }
}
