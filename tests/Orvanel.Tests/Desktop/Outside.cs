using System.Diagnostics;
using SkiaSharp;

namespace Orvanel.Tests.Desktop;

/// <summary>Other processes: the real program, and the tool that clicks its window.</summary>
static class Outside
{
    const string GameWindow = "search --sync --onlyvisible --name ^Orvanel$";

    public static Process StartGame(params string[] options) => Process.Start(GameCommand(options))!;

    public static ProcessStartInfo GameCommand(params string[] options) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Orvanel.dll"), .. options]) { RedirectStandardError = true };

    /// <summary>
    /// Presses and releases with no time between, at a point counted from the bottom left of the game's window.
    /// </summary>
    public static void Click(Vector2 point, int windowHeight, int times = 1) => Xdotool(
        $"{GameWindow} mousemove --window %1 {(int)point.X} {windowHeight - (int)point.Y}",
        $"click --repeat {times} --delay 1 1");

    public static void BackThenClick(Vector2 point, int windowHeight)
    {
        Xdotool($"{GameWindow} windowfocus --sync %1", "key Escape");
        Click(point, windowHeight);
    }

    /// <summary>Presses Return on the program's message box once it shows; false when none showed before the program ended.</summary>
    public static bool CloseMessageBox(Process program)
    {
        while (!program.HasExited)
        {
            // The box carries its title only in the form that the window tree shows, not in the one that xdotool searches;
            // the game's own window may still be there beside it.
            var box = Said("xwininfo", "-root -tree").Split('\n').Where(line => line.Contains("\"Orvanel\":"))
                .Select(line => line.Trim().Split(' ')[0])
                .FirstOrDefault(window => Said("xprop", $"-id {window}").Contains("_NET_WM_WINDOW_TYPE_DIALOG"));
            if (box is not null)
            {
                Xdotool($"windowfocus --sync {box}", "key Return");
                return true;
            }
            Thread.Sleep(200);
        }
        return false;
    }

    /// <summary>What the game's window shows, as the display has it.</summary>
    public static SKBitmap WindowPicture()
    {
        var place = Xdotool($"{GameWindow} getwindowgeometry --shell %1").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return ScreenGrab.Take(place["X"], place["Y"], place["WIDTH"], place["HEIGHT"]);
    }

    public static Vector2 PlaceOf(HeadlessGame game, string name) =>
        HeadlessGame.CentreOf(game.Controls.Single(control => control.Name == name));

    /// <summary>From outside there is no telling when a page is ready, so the player just tries again.</summary>
    public static void Repeat(Action attempt, Func<bool> until, int tries = 60)
    {
        for (var tried = 0; !until(); tried++)
        {
            Assert.True(tried < tries, "The program did not respond.");
            attempt();
            SpinWait.SpinUntil(until, TimeSpan.FromSeconds(1.5));
        }
    }

    static string Said(string tool, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        return process.StandardOutput.ReadToEnd();
    }

    /// <summary>What the last command printed.</summary>
    static string Xdotool(params string[] commands)
    {
        var said = "";
        foreach (var command in commands)
        {
            using var xdotool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true })!;
            var output = xdotool.StandardOutput.ReadToEndAsync();

            // It would wait for ever for a window that has just closed.
            if (!xdotool.WaitForExit(TimeSpan.FromSeconds(10))) xdotool.Kill();
            said = output.Wait(TimeSpan.FromSeconds(1)) ? output.Result : "";
        }

        return said;
    }
}
