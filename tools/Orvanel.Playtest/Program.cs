using System.CommandLine;

namespace Orvanel.Playtest;

static class Program
{
    static int Main(string[] arguments)
    {
        var playtest = new RootCommand("Plays Orvanel by itself. Each command ends with one line of JSON, and exits 0 only when all was well.")
        {
            DriveCommand.Create(),
            Monkey.Command(),
            CareerCommand.Create(),
            Soak.SoakCommand.Create(),
            Tour.Command(),
            BenchCommand.Create(),
        };
        return playtest.Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }
}
