using System.Diagnostics;
using Orvanel.Desktop;

namespace Orvanel.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("orvanel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("", "--size=big", "not a window size")]
    [InlineData("", "--steam", "--steam")]
    [InlineData("a-file/below", "--fullscreen", "can't write to its data folder")]
    [InlineData("", "--fullscreen", "needs a display")]
    public void What_stops_the_game_from_starting_is_said_in_one_line(string dataFolder, string option, string expected)
    {
        File.WriteAllText(Path.Combine(folder, "a-file"), "");
        AssertRefused(Outside.GameCommand("--data-dir", Path.Combine(folder, dataFolder), option), expected);
    }

    [Fact]
    public void A_second_copy_says_so_and_leaves_the_first_ones_files_alone()
    {
        using var first = DataFolder.Claim(folder);
        var files = Directory.GetFiles(folder);

        AssertRefused(Outside.GameCommand("--data-dir", folder), "already running");

        Assert.Equal(files, Directory.GetFiles(folder));
    }

    static void AssertRefused(ProcessStartInfo command, string expected)
    {
        command.Environment.Remove("DISPLAY");
        command.Environment["WAYLAND_DISPLAY"] = "none";
        using var game = Process.Start(command)!;
        var said = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains(expected, said.Split('\n')[^1]);
        Assert.DoesNotContain("Exception", said);
    }
}
