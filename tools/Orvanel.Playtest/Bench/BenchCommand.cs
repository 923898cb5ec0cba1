using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Orvanel.Desktop;

namespace Orvanel.Playtest;

/// <summary>
/// Measures one fixed journey with traffic: in a real window at the lowest and highest graphics level, then headless. Either
/// part can be left out, so that two builds can be set side by side in a minute.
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
        var level = new Option<int?>("--level")
        {
            Description = $"Films only this graphics level, 0 to {Quality.Highest}, and the figures are its own.",
            HelpName = "N",
        };
        level.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int?>() is < 0 or > Quality.Highest)
                result.AddError($"--level must be from 0 to {Quality.Highest}.");
        });
        var noFilm = new Option<bool>("--no-film") { Description = "Measures only the headless run, without pictures." };
        var command = new Command("bench", "Measures pictures, memory and headless speed on a fixed journey.")
        {
            stride, level, noFilm,
        };
        command.Validators.Add(result =>
        {
            if (result.GetValue(noFilm) && result.GetValue(level) is not null)
                result.AddError("--level films a level, and --no-film films none: give one of them.");
        });
        command.SetAction(parsed =>
        {
            int[] levels = parsed.GetValue(noFilm) ? [] : parsed.GetValue(level) is { } only ? [only] : [0, Quality.Highest];
            return Run(Math.Max(1, parsed.GetValue(stride)), levels);
        });
        return command;
    }

    /// <summary>The first level filmed gives the picture figures; with both levels the memory over short runs is told too.</summary>
    static int Run(int stepsPerPicture, int[] levels)
    {
        using var window = new GameWindow((1280, 720));
        var film = new Film(window, stepsPerPicture);
        using var game = HeadlessGame.Launch(new GameSetup { Window = window });
        game.Stepped += film.Step;
        game.ReachMainMenu();
        window.Show();
        var startToMenu = DateTime.Now - Process.GetCurrentProcess().StartTime;

        var figures = new Dictionary<string, object?>();
        var isCompleted = true;
        Film.Figures? first = null;
        double? peakMemoryMb = null;
        foreach (var level in levels)
        {
            var filmed = film.Record(game, Journey with { Graphics = level });
            isCompleted &= filmed.IsCompleted;
            Console.WriteLine($"level {level}: {JsonSerializer.Serialize(filmed, JsonSerializerOptions.Web)}");
            if (first is null)
            {
                (first, peakMemoryMb) = (filmed, PeakMemory());
                if (levels.Length > 1) Console.WriteLine($"memory after each run, in MB: {string.Join(' ', MemoryOverRuns(game))}");
            }
            else
            {
                Console.WriteLine($"peak memory with both levels: {PeakMemory()} MB");
            }
        }

        game.Stepped -= film.Step;

        // The runtime compiles the game's code anew once it has run a while; the film's minutes see to that, and without
        // them two journeys first, else the headless figure would tell of the compiler and not of the game.
        if (first is null)
        {
            for (var warming = 0; warming < 2; warming++) isCompleted &= Headless(game).IsCompleted;
        }

        var headless = Headless(game);
        isCompleted &= headless.IsCompleted;

        if (first is { } low)
        {
            // The same machine at the same hour, drawing as many triangles with nothing else to do.
            var (limitFrameMs, limitBusyElsewhere) = BareScene.Measure(game, window, low.Triangles, stepsPerPicture);
            if (levels.Length == 1) figures["level"] = levels[0];
            figures["medianFrameMs"] = low.MedianFrameMs;
            figures["limitFrameMs"] = limitFrameMs;
            figures["medianToLimit"] = Math.Round(low.MedianFrameMs / limitFrameMs, 2);
            figures["p99FrameMs"] = low.P99FrameMs;
            figures["worstFrameMs"] = low.WorstFrameMs;
            figures["worstToMedian"] = Math.Round(low.WorstFrameMs / low.MedianFrameMs, 2);
            figures["busyElsewhere"] = low.BusyElsewhere;
            figures["worstBusyElsewhere"] = low.WorstBusyElsewhere;
            figures["limitBusyElsewhere"] = limitBusyElsewhere;
            figures["triangles"] = low.Triangles;
            figures["draws"] = low.Draws;
        }

        figures["peakMemoryMb"] = peakMemoryMb ?? PeakMemory();
        figures["startToMenuMs"] = Math.Round(startToMenu.TotalMilliseconds);
        figures["timesRealTime"] = Math.Round(headless.TimesRealTime);
        figures["bytesPerStep"] = Math.Round(headless.BytesPerStep);
        figures["headlessBusyElsewhere"] = headless.BusyElsewhere is { } share ? Math.Round(share, 2) : null;
        return Report.Finish(figures, isCompleted);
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

    static (double TimesRealTime, double BytesPerStep, double? BusyElsewhere, bool IsCompleted) Headless(HeadlessGame game)
    {
        game.Begin(Journey with { Graphics = 0 });
        var load = new MachineLoad();
        load.Restart();
        var (allocated, watch) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.StartNew());
        var run = game.DriveToEnd();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var seconds = watch.Elapsed.TotalSeconds;
        return (run.PlaySeconds / seconds, bytes / (run.PlaySeconds * Time.StepsPerSecond), load.Share(), run.IsClean);
    }
}
