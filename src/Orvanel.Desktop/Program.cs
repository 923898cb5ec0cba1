using System.CommandLine;

namespace Orvanel.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        var command = LaunchOptions.Command(Play);
        var parsed = command.Parse(arguments);
        return parsed.Errors.Count > 0
            ? Refuse($"{parsed.Errors[0].Message} Try --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    static int Play(LaunchOptions options)
    {
        try
        {
            using var folder = DataFolder.Claim(options.DataFolder);
            using var window = new GameWindow(options.Size, options.Fullscreen) { PassesDebugKeys = options.DebugKeys };
            new DesktopGame(window, folder, options).Run();
            return 0;
        }
        catch (LaunchException refusal)
        {
            return Refuse(refusal.Message);
        }
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);

        // Started from an icon on Windows or macOS, the program has no terminal that anybody reads.
        if (!OperatingSystem.IsLinux()) GameWindow.ShowError(reason);
        return 1;
    }
}
