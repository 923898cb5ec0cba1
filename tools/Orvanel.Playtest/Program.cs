using System.CommandLine;
using Orvanel.Desktop;

namespace Orvanel.Playtest;

static class Program
{
    static int Main(string[] arguments)
    {
        var playtest = new RootCommand(
            "Plays Orvanel by itself. Each command ends with one line of JSON, and exits 0 only when all was well.")
        {
            DriveCommand.Create(),
            Monkey.CreateCommand(),
            CareerCommand.Create(),
            Soak.SoakCommand.Create(),
            Tour.CreateCommand(),
            BenchCommand.Create(),
        };
        try
        {
            return playtest.Parse(arguments)
                .Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception failure)
        {
            if (failure is not (LaunchException or PlaytestException)) Console.Error.WriteLine(failure);
            return Report.Finish(new { errors = 1, failure = failure.Message }, allWell: false);
        }
    }
}
