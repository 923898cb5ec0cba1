/*
 * Starts the real program as a separate process and checks that a launch it has to refuse ends
 * with exit code 1 and a plain message. AssertRefused runs a prepared command, closes the message
 * box where there is a display, and examines the error output. The tests of the data folder also
 * claim it inside the test process, which then plays the first copy. Each test works in a
 * temporary folder that Dispose removes.
 */
using System.Diagnostics;
using Orvanel.Desktop;
using Orvanel.Runtime.Device;

namespace Orvanel.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every row of a theory gets a folder of
    /// its own.
    /// </summary>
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
        // A plain file stands where "a-file/below" needs a folder, so that data folder cannot be
        // created.
        File.WriteAllText(Path.Combine(folder, "a-file"), "");
        AssertRefused(Outside.GameCommand("--data-dir", Path.Combine(folder, dataFolder), option), expected);
    }

    [Fact]
    public void A_second_copy_says_so_and_leaves_the_first_ones_files_alone()
    {
        using var first = DataFolder.Claim(folder);
        // Listed after the claim, so the first copy's own files are included and anything the
        // refused copy adds, renames or deletes shows up.
        var files = Directory.GetFiles(folder);

        AssertRefused(Outside.GameCommand("--data-dir", folder), "already running");

        Assert.Equal(files, Directory.GetFiles(folder));
    }

    [Fact]
    public void A_link_or_folder_at_the_lock_or_the_logs_is_never_followed_and_the_folder_is_still_held()
    {
        var outside = Directory.CreateTempSubdirectory("orvanel-outside-").FullName;
        var outsideFile = Path.Combine(outside, "outside");
        (string Kind, Action<string> Plant)[] plantings =
        [
            ("a link to a file outside", name => File.CreateSymbolicLink(name, outsideFile)),
            ("a link to nothing", name => File.CreateSymbolicLink(name, Path.Combine(outside, "never"))),
            ("a link to a folder outside", name => File.CreateSymbolicLink(name, outside)),
            ("a folder", name => Directory.CreateDirectory(Path.Combine(name, "inside"))),
        ];
        // Tries all twelve pairs of name and planting, each in a new data folder.
        foreach (var name in (string[])["orvanel.lock", "orvanel.log", "orvanel.previous.log"])
        {
            foreach (var (kind, plant) in plantings)
            {
                var @case = $"{name} as {kind}";
                var data = Directory.CreateTempSubdirectory("orvanel-").FullName;
                File.WriteAllText(outsideFile, "kept");
                // Gives the claim an earlier log to deal with, except where orvanel.log is itself
                // what gets planted.
                if (name != "orvanel.log") File.WriteAllText(Path.Combine(data, "orvanel.log"), "the launch before");
                plant(Path.Combine(data, name));

                using (var claimed = DataFolder.Claim(data))
                {
                    claimed.WriteLog(LogLevel.Info, "this launch");
                    var second = Assert.Throws<LaunchException>(() => DataFolder.Claim(data));
                    Assert.Contains("already running", second.Message);
                }

                // The label is paired with the value so that a failure names the combination.
                Assert.Equal((@case, "kept"), (@case, File.ReadAllText(outsideFile)));
                // Only the file "outside" may be there. Following the link to nothing would create
                // "never", and following the folder link could leave files beside it.
                Assert.Equal((@case, 1), (@case, Directory.GetFileSystemEntries(outside).Length));
                foreach (var own in (string[])["orvanel.lock", "orvanel.log"])
                    Assert.False(RegularFile.IsLink(Path.Combine(data, own)), $"{@case}: {own} is a link");
                // A folder planted at orvanel.log is exempt from the check of the log's text.
                if (!(name == "orvanel.log" && kind == "a folder"))
                    Assert.Contains("this launch", File.ReadAllText(Path.Combine(data, "orvanel.log")));
                Directory.Delete(data, recursive: true);
            }
        }
        Directory.Delete(outside, recursive: true);
    }

    [WindowFact]
    public void A_driver_that_is_too_old_or_fails_is_reported_in_one_line_and_the_fault_is_logged()
    {
        var command = Outside.GameCommand("--data-dir", folder);
        command.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        AssertRefused(command, "needs OpenGL 3.3", hasDisplay: true);

        // Version 3.3 now passes the check that 2.1 failed, but shading language 1.50 is older
        // than the 3.30 that belongs to it. The launch therefore fails later, at the shaders, and
        // the message points to the log.
        command.Environment["MESA_GL_VERSION_OVERRIDE"] = "3.3";
        command.Environment["MESA_GLSL_VERSION_OVERRIDE"] = "150";
        AssertRefused(command, "orvanel.log", hasDisplay: true);
        Assert.Contains("ShaderProgram", File.ReadAllText(Path.Combine(folder, "orvanel.log")));
    }

    static void AssertRefused(ProcessStartInfo command, string expected, bool hasDisplay = false)
    {
        // Changes the caller's command. With DISPLAY gone and the Wayland name leading nowhere,
        // the program finds no display.
        if (!hasDisplay) command.Environment.Remove("DISPLAY");
        command.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        command.Environment["WAYLAND_DISPLAY"] = "none";
        using var game = Process.Start(command)!;
        // Reading starts before the wait, because a full pipe would block the program and it would
        // never exit.
        var said = game.StandardError.ReadToEndAsync();

        // A player who started the game from an icon reads the refusal in a box; without a display there is none.
        var isBoxShown = hasDisplay && Outside.CloseMessageBox(game);
        // A program that hangs is killed after a minute, and the exit code check below then fails
        // instead of the test waiting for ever.
        if (!game.WaitForExit(TimeSpan.FromMinutes(1))) game.Kill();
        game.WaitForExit();

        Assert.Equal(hasDisplay, isBoxShown);
        var lines = said.Result.Trim();

        Assert.Equal(1, game.ExitCode);
        // Only the last line has to hold the message, as the graphics driver may print before it,
        // but no line may mention an exception.
        Assert.Contains(expected, lines.Split('\n')[^1]);
        Assert.DoesNotContain("Exception", lines);
    }
}
