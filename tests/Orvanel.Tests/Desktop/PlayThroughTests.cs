/*
 * Plays the game from launch to the menu and out, once inside the test process and twice as a
 * separate program. The first test steps a HeadlessGame bound to a real window and samples what
 * the window draws. The other two first rehearse in a headless game of the same screen size to
 * learn where the buttons lie, then click those places in the started program. They can't ask that
 * program anything, so files appearing in its data folder, and its exit, tell them how far it has
 * got.
 */
using System.Diagnostics;
using Orvanel.Desktop;

namespace Orvanel.Tests.Desktop;

public sealed class PlayThroughTests
{
    const int Width = 960, Height = 540;

    [WindowFact]
    public void A_new_player_gets_through_a_whole_run_and_back_to_the_menu_with_the_window_drawing_throughout()
    {
        using var window = new GameWindow((Width, Height), checksDrawing: true);
        using var game = HeadlessGame.Launch(new GameSetup { Window = window });
        var mostTriangles = 0;
        // The handler is attached before any menu is reached, so menus, run and debriefing are all
        // sampled.
        game.Stepped += () =>
        {
            // One picture is drawn per second of game time, not one per step: at 60 steps a
            // second, frames 60, 120 and 180 pass.
            if (Time.Frame % Time.StepsPerSecond != 0) return;
            window.Show();
            mostTriangles = Math.Max(mostTriangles, window.Cost.Triangles);
        };

        game.ReachMainMenu();
        game.Tap("Drive");
        game.TapThroughDrivePages();
        game.Tap("Begin");
        game.RunUntil(() => game.IsInRun);
        var result = game.DriveToEnd();
        game.RunFor(3);
        game.TurnDebriefingPage();
        game.RunFor(10);
        // The page is turned again only when the menu button can't be tapped yet.
        if (!game.CanTap("Main Menu")) game.TurnDebriefingPage();
        game.LeaveDebriefing();

        Assert.Equal((MessageIds.Completed, 0f), (result.EndReason, result.Penalty));
        Assert.True(game.CanTap("Career"));
        // The costliest sampled picture must fall in this range, so both a nearly empty window and
        // a far too heavy one fail.
        Assert.InRange(mostTriangles, 30_000, 150_000);
    }

    [WindowFact]
    public void The_real_program_is_clicked_from_its_first_launch_to_the_menu_and_out_again()
    {
        using var rehearsal = HeadlessGame.Launch(new GameSetup { ScreenSize = (Width, Height) });
        rehearsal.RunUntil(() => rehearsal.CanTap("Confirm"));
        // The place has to be read while the button is on screen, before the rehearsal moves on.
        var confirm = Outside.PlaceOf(rehearsal, "Confirm");
        rehearsal.ReachMainMenu();
        rehearsal.Back();
        var yes = Outside.PlaceOf(rehearsal, "Yes");

        // A subfolder of its own keeps the rehearsal's profile out of sight, so the program meets
        // a first launch.
        var folder = Path.Combine(rehearsal.DataFolder, "real");
        var command = Outside.GameCommand("--data-dir", folder, "--size", $"{Width}x{Height}");
        // The program must not inherit a cache folder from the test run, or the last assertion
        // would find no shaders in its own.
        command.Environment.Remove("MESA_SHADER_CACHE_DIR");
        using var program = Process.Start(command)!;
        try
        {
            // Nothing announces that the window is ready, so the click is repeated until the
            // profile has been written.
            Outside.Repeat(() => Outside.Click(confirm, Height), until: () => File.Exists(Path.Combine(folder, "PlayerData.dat")));
            Outside.Repeat(() => Outside.BackThenClick(yes, Height), until: () => program.HasExited);
        }
        finally
        {
            // This ends the program when a wait throws; once it has exited by itself, the call
            // does nothing and the exit code stands.
            program.Kill();
        }

        Assert.Equal(0, program.ExitCode);
        Assert.DoesNotContain(" Error ", File.ReadAllText(Path.Combine(folder, "orvanel.log")));

        // The driver keeps its compiled shaders in the game's folder, not in the player's home.
        Assert.NotEmpty(Directory.EnumerateFileSystemEntries(Path.Combine(folder, DriverCache.FolderName), "*", SearchOption.AllDirectories));
    }

    [WindowFact]
    public void The_real_program_gets_past_a_pipe_in_place_of_the_profile_to_the_menu_and_out_again()
    {
        using var rehearsal = HeadlessGame.Launch(new GameSetup { ScreenSize = (Width, Height) });
        // The rehearsal gets the same kind of pipe, so that it too shows the message whose button
        // is to be located.
        MakePipe(Path.Combine(rehearsal.DataFolder, "PlayerData.dat"));
        rehearsal.RunUntil(() => rehearsal.CanTap("Confirm"));
        var confirm = Outside.PlaceOf(rehearsal, "Confirm");
        rehearsal.ReachMainMenu();
        rehearsal.RunUntil(() => rehearsal.CanTap("Close message"));
        var close = Outside.PlaceOf(rehearsal, "Close message");
        rehearsal.Tap("Close message");
        rehearsal.Back();
        var yes = Outside.PlaceOf(rehearsal, "Yes");
        rehearsal.Back();

        // From outside there is no telling when the message has gone, so the closing click must be harmless on the menu.
        Assert.DoesNotContain(rehearsal.Controls, control => UiSystem.HitTest(close)?.IsUnder(control) == true);

        var folder = Path.Combine(rehearsal.DataFolder, "real");
        var profile = Path.Combine(folder, "PlayerData.dat");
        Directory.CreateDirectory(folder);
        MakePipe(profile);
        using var program = Outside.StartGame("--data-dir", folder, "--size", $"{Width}x{Height}");
        try
        {
            // The pipe already stands at the profile's own path, so the sign of progress is the
            // name with ".unreadable" added.
            Outside.Repeat(() => Outside.Click(confirm, Height), until: () => File.Exists(profile + ".unreadable"));
            Outside.Repeat(
                () =>
                {
                    // Each round tries both, since the message may or may not still be open.
                    Outside.Click(close, Height);
                    Outside.BackThenClick(yes, Height);
                },
                until: () => program.HasExited);
        }
        finally
        {
            program.Kill();
        }

        Assert.Equal(0, program.ExitCode);
        Assert.DoesNotContain(" Error ", File.ReadAllText(LogOf(folder)));
    }

    static string LogOf(string folder) => Path.Combine(folder, "orvanel.log");

    /// <summary>
    /// Opening a named pipe to read normally blocks until a writer comes, so a plain read of the
    /// profile would hang. The wait ensures the pipe exists before the game looks.
    /// </summary>
    static void MakePipe(string path) => Process.Start("mkfifo", path).WaitForExit();
}
