using System.Diagnostics;

namespace Orvanel.Tests.Desktop;

/// <summary>Other processes: the real program, and the tool that clicks its window.</summary>
static class Outside
{
    public static Process StartGame(params string[] options) => Process.Start(GameCommand(options))!;

    public static ProcessStartInfo GameCommand(params string[] options) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Orvanel.dll"), .. options]) { RedirectStandardError = true };

    /// <summary>Presses and releases with no time between, at a point counted from the bottom left of the game's window.</summary>
    public static void Click(Vector2 point, int windowHeight, int times = 1) => Xdotool(
        $"search --sync --onlyvisible --name ^Orvanel$ mousemove --window %1 {(int)point.X} {windowHeight - (int)point.Y}",
        $"click --repeat {times} --delay 1 1");

    static void Xdotool(params string[] commands)
    {
        foreach (var command in commands)
        {
            using var xdotool = Process.Start("xdotool", command);
            if (xdotool.WaitForExit(TimeSpan.FromSeconds(30))) continue;
            xdotool.Kill();
            Assert.Fail($"xdotool {command} did not finish.");
        }
    }
}
