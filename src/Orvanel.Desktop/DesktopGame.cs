using System.Diagnostics;
using Orvanel.Templates;
using Orvanel.Templates.Workshop;

namespace Orvanel.Desktop;

/// <summary>The game in its window, stepped by the wall clock.</summary>
sealed class DesktopGame(GameWindow window, DataFolder folder, LaunchOptions options)
{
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
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");
        Log.Info($"Orvanel {Application.Version}, seed {options.Seed}, {window.Device.GraphicsDevice}");
        Clock.Follow(() => DateTime.Now);
        using var sound = SoundOutput.Open();
        SceneDirector.Load(DynamicLoad.BootScene);
        if (options.Workshop) WorkshopScene.OpenAfterStartUp();

        var pacer = new StepPacer();
        var watch = Stopwatch.StartNew();
        while (!quitting && window.PollInput())
        {
            var steps = pacer.StepsDue(watch.Elapsed.TotalSeconds);
            for (var i = 0; i < steps && !quitting; i++) GameLoop.Step();
            if (steps == 0 || window.IsMinimised) Thread.Sleep(1);
            else window.Show();
        }
    }
}
