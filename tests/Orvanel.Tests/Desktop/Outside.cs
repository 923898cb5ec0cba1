using System.Diagnostics;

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

    static void Xdotool(params string[] commands)
    {
        foreach (var command in commands)
        {
            using var xdotool = Process.Start("xdotool", command);

            // It would wait for ever for a window that has just closed.
            if (!xdotool.WaitForExit(TimeSpan.FromSeconds(10))) xdotool.Kill();
        }
    }
}
