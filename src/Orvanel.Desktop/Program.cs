using System.CommandLine;

namespace Orvanel.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        var command = LaunchOptions.Command(Play);
        var parsed = command.Parse(arguments);
        var plainly = new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null };
        return parsed.Errors.Count > 0 ? Refuse($"{parsed.Errors[0].Message} Try --help.") : parsed.Invoke(plainly);
    }

    static int Play(LaunchOptions options)
    {
        try
        {
            using var folder = DataFolder.Claim(options.DataFolder);
            return PlayInWindow(folder, options);
        }
        catch (LaunchException refusal)
        {
            return Refuse(refusal.Message);
        }
    }

    static int PlayInWindow(DataFolder folder, LaunchOptions options)
    {
        // A fault on another thread ends the program too, without passing through here.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(folder, crash.ExceptionObject);
        DriverCache.KeepIn(folder.Path);
        try
        {
            using var window = new GameWindow(options.Size, options.Fullscreen) { PassesDebugKeys = options.DebugKeys };
            new DesktopGame(window, folder, options).Run();
            return 0;
        }
        catch (Exception crash) when (crash is not LaunchException)
        {
            return ReportCrash(folder, crash);
        }
    }

    static int ReportCrash(DataFolder folder, object crash)
    {
        folder.WriteLog(LogLevel.Error, $"{crash}");
        if (folder.HasLog) return Refuse($"Orvanel has stopped because of a fault; the details are in {folder.LogPath}.");

        // A read-only folder, or a folder where the log belongs, keeps no log: the details go where a terminal can see them.
        Console.Error.WriteLine(crash);
        return Refuse($"Orvanel has stopped because of a fault, and could not write the details to its data folder {folder.Path}.");
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);

        // Started from an icon, the program has no terminal that anybody reads. Without a display the box cannot open, and
        // the line above is all there is.
        GameWindow.ShowError(reason);
        return 1;
    }
}
