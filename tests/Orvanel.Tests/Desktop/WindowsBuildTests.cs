using System.Diagnostics;
using System.Text;
using Orvanel.Desktop;
using SkiaSharp;

namespace Orvanel.Tests.Desktop;

/// <summary>
/// The Windows build of the game and of the playtest, run on this display by a layer that makes Windows programs run on
/// Linux. The Windows runtime then handles the files, paths and folders the way a Windows player's computer does.
/// </summary>
public sealed class WindowsBuildTests(WindowsBuild windows) : IClassFixture<WindowsBuild>
{
    const int Width = 960, Height = 540;

    /// <summary>The mean difference of a colour channel, out of 255, between two pictures of the menu's moving scene.</summary>
    const double LikeTheSameScene = 40, UnlikeAnEmptyWindow = 80;

    /// <summary>A minute: the first launch on a new computer compiles every shader of the menu.</summary>
    const int LooksAtTheMenu = 120;

    static readonly SKColor Ink = new(0x14, 0x20, 0x2B);

    [WindowsBuildFact]
    public void The_windows_program_is_clicked_from_its_first_launch_to_the_menu_with_its_scene_drawn_and_out_again()
    {
        var (confirm, yes, drawnHere) = Rehearse();
        using var reference = drawnHere;
        Assert.True(SceneDifference(reference, null) > UnlikeAnEmptyWindow, "The scene drawn here is missing.");

        // No data folder is named: the game makes its own under the player's local application data.
        var folder = windows.LocalApplicationData("Orvanel");
        using var program = WindowsBuild.Start(
            windows.Command(windows.Game, "--size", $"{Width}x{Height}", "--seed", "1"), new StringBuilder());
        var difference = double.PositiveInfinity;
        try
        {
            Outside.Repeat(() => Outside.Click(confirm, Height), until: () => File.Exists(Path.Combine(folder, "PlayerData.dat")));
            for (var look = 0; look < LooksAtTheMenu && !(difference < LikeTheSameScene); look++)
            {
                Thread.Sleep(500);
                using var shown = Outside.WindowPicture();
                difference = SceneDifference(shown, reference);
            }

            Assert.True(difference < LikeTheSameScene, $"The menu's scene differs by {difference:0} from the one drawn here.");
            AssertSecondCopyRefused();
            Outside.Repeat(() => Outside.BackThenClick(yes, Height), until: () => program.HasExited);
        }
        finally
        {
            program.Kill();
        }

        Assert.Equal(0, program.ExitCode);
        Assert.DoesNotContain(" Error ", File.ReadAllText(Path.Combine(folder, "orvanel.log")));
    }

    [WindowsBuildFact]
    public void The_windows_playtest_drives_a_journey_to_its_end_without_an_error()
    {
        var said = new StringBuilder();
        using var playtest = WindowsBuild.Start(
            windows.Command(windows.Playtest, "drive", "--from", "1", "--to", "2", "--seed", "1"), said);
        if (!playtest.WaitForExit(TimeSpan.FromMinutes(5))) playtest.Kill();
        playtest.WaitForExit();

        var report = said.ToString().Split('\n').LastOrDefault(line => line.StartsWith('{')) ?? "";
        Assert.True(playtest.ExitCode == 0, said.ToString());
        Assert.Contains("\"endReason\":22", report);
        Assert.Contains("\"errors\":0", report);
    }

    /// <summary>
    /// Windows refuses to share the lock of a data folder in use, where Linux reports it would block. The refusal is also
    /// shown in a box that waits for the player, so the copy is ended once it has said why.
    /// </summary>
    void AssertSecondCopyRefused()
    {
        var said = new StringBuilder();
        using var second = WindowsBuild.Start(windows.Command(windows.Game), said);
        try
        {
            SpinWait.SpinUntil(() => Said(said).Contains("already running"), TimeSpan.FromMinutes(1));
            Assert.Contains("Orvanel is already running with the data folder", Said(said));
        }
        finally
        {
            second.Kill();
        }

        static string Said(StringBuilder said)
        {
            lock (said) return said.ToString();
        }
    }

    /// <summary>
    /// Where the first launch's buttons are, and the menu as this build draws it on the same seed. Its window is closed
    /// before the other program opens one of the same name.
    /// </summary>
    static (Vector2 Confirm, Vector2 Yes, SKBitmap Menu) Rehearse()
    {
        using var window = new GameWindow((Width, Height), checksDrawing: true);
        using var rehearsal = HeadlessGame.Launch(new GameSetup { Window = window, ScreenSize = (Width, Height) });
        rehearsal.RunUntil(() => rehearsal.CanTap("Confirm"));
        var confirm = Outside.PlaceOf(rehearsal, "Confirm");
        rehearsal.ReachMainMenu();
        rehearsal.RunFor(3);
        var path = Path.Combine(rehearsal.DataFolder, "menu.png");
        rehearsal.Shoot(path);
        rehearsal.Back();
        return (confirm, Outside.PlaceOf(rehearsal, "Yes"), SKBitmap.Decode(path));
    }

    /// <summary>Over the part of the menu where only the scene shows; against the empty window when there is nothing.</summary>
    static double SceneDifference(SKBitmap picture, SKBitmap? other)
    {
        var (sum, count) = (0L, 0);
        for (var y = 60; y < 400; y += 4)
        {
            for (var x = 330; x < Width - 10; x += 4)
            {
                var (a, b) = (picture.GetPixel(x, y), other?.GetPixel(x, y) ?? Ink);
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
                count += 3;
            }
        }

        return (double)sum / count;
    }
}

/// <summary>Run only where test.sh has published the Windows build and there is a display.</summary>
public sealed class WindowsBuildFactAttribute : FactAttribute
{
    public WindowsBuildFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = "There is no X display; run test.sh.";
        else if (WindowsBuild.Folder is null) Skip = $"No Windows build was published; test.sh sets {WindowsBuild.Variable}.";
    }
}

/// <summary>A Windows computer of its own for the tests of one class: a fresh one, with nothing installed.</summary>
public sealed class WindowsBuild : IDisposable
{
    public const string Variable = "ORVANEL_WINDOWS_BUILD";

    /// <summary>Debian keeps the layer's programs out of the path.</summary>
    const string Programs = "/usr/lib/wine";

    readonly string computer = Directory.CreateTempSubdirectory("orvanel-windows-").FullName;

    public WindowsBuild()
    {
        if (Folder is null) return;

        // Neither a browser engine nor another runtime is wanted, and offering them would wait for an answer.
        var setUp = Command("wineboot", "--init");
        setUp.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        using var boot = Start(setUp, new StringBuilder());
        if (!boot.WaitForExit(TimeSpan.FromMinutes(3))) boot.Kill(entireProcessTree: true);
    }

    /// <summary>Holds the published folders "game" and "playtest".</summary>
    public static string? Folder => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } folder ? folder : null;

    public string Game => Path.Combine(Folder!, "game", "Orvanel.exe");

    public string Playtest => Path.Combine(Folder!, "playtest", "Orvanel.Playtest.exe");

    /// <summary>A folder under %LOCALAPPDATA% of the only user, as Linux sees it.</summary>
    public string LocalApplicationData(string name) => Path.Combine(
        Directory.GetDirectories(Path.Combine(computer, "drive_c", "users")).Single(user => Path.GetFileName(user) != "Public"),
        "AppData", "Local", name);

    /// <summary>Starts a program on this computer, keeping all that it prints.</summary>
    public static Process Start(ProcessStartInfo command, StringBuilder said)
    {
        var process = new Process { StartInfo = command };
        process.OutputDataReceived += (_, line) => Keep(line.Data);
        process.ErrorDataReceived += (_, line) => Keep(line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;

        void Keep(string? line)
        {
            lock (said) said.AppendLine(line);
        }
    }

    public ProcessStartInfo Command(string program, params string[] arguments)
    {
        var command = WithComputer(new ProcessStartInfo(Tool("wine64"), [program, .. arguments]));

        // The runtime's guard against writable code trips over the layer's memory mapping and stops the program.
        command.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return command;
    }

    public void Dispose()
    {
        if (Folder is not null)
        {
            // The layer's server would linger a while for programs that have all ended.
            using var server = Start(WithComputer(new ProcessStartInfo(Tool("wineserver"), "--kill")), new StringBuilder());
            server.WaitForExit(TimeSpan.FromSeconds(30));
        }

        Directory.Delete(computer, recursive: true);
    }

    ProcessStartInfo WithComputer(ProcessStartInfo command)
    {
        (command.RedirectStandardOutput, command.RedirectStandardError) = (true, true);
        command.Environment["WINEPREFIX"] = computer;
        command.Environment["WINEDEBUG"] = "-all";
        return command;
    }

    static string Tool(string name) => File.Exists(Path.Combine(Programs, name)) ? Path.Combine(Programs, name) : name;
}
