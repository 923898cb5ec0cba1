/*
 * Starts the game and runs its main loop until the player quits or closes the window. Content, log
 * and clock are set up before the boot scene loads. Each pass then polls input, asks the pacer how
 * many fixed steps are due, runs them and draws one picture.
 */
using System.Diagnostics;
using Orvanel.Templates;
using Orvanel.Templates.Workshop;

namespace Orvanel.Desktop;

/// <summary>The game in its window, stepped by the wall clock.</summary>
sealed class DesktopGame(GameWindow window, DataFolder folder, LaunchOptions options)
{
    const int MinimisedNapMilliseconds = 50;

    bool quitting;

    public void Run()
    {
        var platform = new PlatformSetup
        {
            DataFolder = folder.Path,
            OpenLink = GameWindow.OpenLink,
            Quit = () => quitting = true,
            Info = window.Device,
        };
        GameContent.Install(platform, options.Seed, folder.WriteLog);
        Log.Info($"Orvanel {Application.Version}, seed {options.Seed}, {window.Device.GraphicsDevice}");
        Clock.Follow(() => DateTime.Now);
        using var sound = SoundOutput.Open();
        SceneDirector.Load(DynamicLoad.BootScene);
        if (options.Workshop) WorkshopScene.OpenAfterStartUp();

        var pacer = new StepPacer();
        var watch = Stopwatch.StartNew();
        while (!quitting && window.PollInput())
        {
            // Asked for even while minimised, where the steps are then dropped instead of run.
            var steps = pacer.StepsDue(watch.Elapsed.TotalSeconds);

            // Out of sight the game stands still, or the train would run on with nobody in the cab.
            var isAway = window.IsMinimised;
            sound?.Hold(isAway);
            if (isAway)
            {
                Thread.Sleep(MinimisedNapMilliseconds);
                continue;
            }

            // A step may itself set quitting through the platform's Quit, which cancels the steps
            // left in this pass.
            for (var i = 0; i < steps && !quitting; i++) GameLoop.Step();
            // With no step run the game has not moved on, so a short sleep replaces a new picture
            // and spares the processor.
            if (steps == 0) Thread.Sleep(1);
            else window.Show();
        }
    }
}
