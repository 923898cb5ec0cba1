using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Orvanel.Desktop;

namespace Orvanel.Playtest;

/// <summary>
/// Measures one fixed journey with traffic: in a real window at the lowest and highest graphics level, then headless.
/// </summary>
public static class BenchCommand
{
    const int RunsOfALaunch = 10;
    const double BytesPerMegabyte = 1 << 20;

    /// <summary>It has a stop on the way, at which the next station's scenery streams in.</summary>
    static readonly Journey Journey = new(1, 3) { Traffic = true };

    public static Command Create()
    {
        var stride = new Option<int>("--steps-per-picture")
        {
            Description = "How far the game moves between pictures; 2 is real time at 30 pictures a second.",
            DefaultValueFactory = _ => 10,
        };
        var command = new Command("bench", "Measures pictures, memory and headless speed on a fixed journey.") { stride };
        command.SetAction(parsed => Run(Math.Max(1, parsed.GetValue(stride))));
        return command;
    }

    static int Run(int stepsPerPicture)
    {
        using var window = new GameWindow((1280, 720));
        var film = new Film(window, stepsPerPicture);
        using var game = HeadlessGame.Launch(new GameSetup { Window = window });
        game.Stepped += film.Step;
        game.ReachMainMenu();
        window.Show();
        var startToMenu = DateTime.Now - Process.GetCurrentProcess().StartTime;

        var low = film.Record(game, Journey with { Graphics = 0 });
        var peakMemoryMb = PeakMemory();
        Console.WriteLine($"level 0: {JsonSerializer.Serialize(low, JsonSerializerOptions.Web)}");
        Console.WriteLine($"memory after each run, in MB: {string.Join(' ', MemoryOverRuns(game))}");
        var high = film.Record(game, Journey with { Graphics = Quality.Highest });
        Console.WriteLine($"level {Quality.Highest}: {JsonSerializer.Serialize(high, JsonSerializerOptions.Web)}");
        Console.WriteLine($"peak memory with both levels: {PeakMemory()} MB");

        game.Stepped -= film.Step;
        var (timesRealTime, bytesPerStep, isCompleted) = Headless(game);

        // The same machine at the same hour, drawing as many triangles with nothing else to do.
        var (limitFrameMs, limitBusyElsewhere) = BareScene.Measure(game, window, low.Triangles, stepsPerPicture);
        return Report.Finish(new
        {
            medianFrameMs = low.MedianFrameMs,
            limitFrameMs,
            medianToLimit = Math.Round(low.MedianFrameMs / limitFrameMs, 2),
            p99FrameMs = low.P99FrameMs,
            worstFrameMs = low.WorstFrameMs,
            worstToMedian = Math.Round(low.WorstFrameMs / low.MedianFrameMs, 2),
            busyElsewhere = low.BusyElsewhere,
            worstBusyElsewhere = low.WorstBusyElsewhere,
            limitBusyElsewhere,
            triangles = low.Triangles,
            draws = low.Draws,
            peakMemoryMb,
            startToMenuMs = Math.Round(startToMenu.TotalMilliseconds),
            timesRealTime = Math.Round(timesRealTime),
            bytesPerStep = Math.Round(bytesPerStep),
        }, low.IsCompleted && high.IsCompleted && isCompleted);
    }

    static double PeakMemory() => Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte);

    /// <summary>Short runs, each given up from the pause menu: whatever a run leaves behind adds up here.</summary>
    static IEnumerable<double> MemoryOverRuns(HeadlessGame game)
    {
        yield return Math.Round(Environment.WorkingSet / BytesPerMegabyte);
        for (var run = 1; run < RunsOfALaunch; run++)
        {
            game.Begin(Journey with { Graphics = 0 });
            game.DriveUntil(() => PlayerTrainManager.speed > 0);
            game.Tap("Pause");
            game.Tap("Exit");
            game.RunUntil(() => SceneDirector.Current == DynamicLoad.MenuScene);
            game.RunFor(1);
            yield return Math.Round(Environment.WorkingSet / BytesPerMegabyte);
        }
    }

    static (double TimesRealTime, double BytesPerStep, bool IsCompleted) Headless(HeadlessGame game)
    {
        game.Begin(Journey with { Graphics = 0 });
        var (allocated, watch) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.StartNew());
        var run = game.DriveToEnd();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return (run.PlaySeconds / watch.Elapsed.TotalSeconds, bytes / (run.PlaySeconds * Time.StepsPerSecond), run.IsClean);
    }
}
