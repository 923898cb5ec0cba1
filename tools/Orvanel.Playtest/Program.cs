/*
 * Hands the command line to one of the playtest commands and makes its result the exit code.
 * Mistyped arguments, and exceptions that escape a command, end in Report.Finish instead, which
 * gives 1.
 */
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
        var parsed = playtest.Parse(arguments);

        // A script that reads the last line must get its JSON even when the command was mistyped.
        if (parsed.Errors.Count > 0)
        {
            foreach (var error in parsed.Errors) Console.Error.WriteLine(error.Message);
            return Report.Finish(new { errors = parsed.Errors.Count, failure = parsed.Errors[0].Message }, allWell: false);
        }

        try
        {
            // With the library's own handler on, it would swallow a command's exception and the
            // catch below would never report it as JSON.
            return parsed.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception failure)
        {
            // These two kinds are told by their message alone; any other gets its stack trace, on
            // stderr so that stdout still ends with the JSON.
            if (failure is not (LaunchException or PlaytestException)) Console.Error.WriteLine(failure);
            return Report.Finish(new { errors = 1, failure = failure.Message }, allWell: false);
        }
    }
}
