using System.Diagnostics;
using Orvanel.Desktop;

namespace Orvanel.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("orvanel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("", "--size=big", "not a window size")]
    [InlineData("", "--seed=twelve", "'twelve' is not a seed")]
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

    [WindowFact]
    public void A_driver_that_is_too_old_or_fails_is_reported_in_one_line_and_the_fault_is_logged()
    {
        var command = Outside.GameCommand("--data-dir", folder);
        command.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        AssertRefused(command, "needs OpenGL 3.3", hasDisplay: true);

        command.Environment["MESA_GL_VERSION_OVERRIDE"] = "3.3";
        command.Environment["MESA_GLSL_VERSION_OVERRIDE"] = "150";
        AssertRefused(command, "orvanel.log", hasDisplay: true);
        Assert.Contains("ShaderProgram", File.ReadAllText(Path.Combine(folder, "orvanel.log")));
    }

    static void AssertRefused(ProcessStartInfo command, string expected, bool hasDisplay = false)
    {
        if (!hasDisplay) command.Environment.Remove("DISPLAY");
        command.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        command.Environment["WAYLAND_DISPLAY"] = "none";
        using var game = Process.Start(command)!;
        if (!game.WaitForExit(TimeSpan.FromMinutes(1))) game.Kill();
        var said = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains(expected, said.Split('\n')[^1]);
        Assert.DoesNotContain("Exception", said);
    }
}
