/*
 * Builds the drive command and carries it out. Create declares the options, the numeric ones
 * through Number with its range check, and its action packs them into a Journey for Drive. Drive
 * launches a game at the main menu, begins the journey, has the autopilot take it to its end and
 * passes scores and verdict to Report.Finish, whose result becomes the exit code.
 */
using System.CommandLine;

namespace Orvanel.Playtest;

/// <summary>Has the autopilot drive one journey, headless, with everything owned and installed.</summary>
public static class DriveCommand
{
    const int MostCars = 9;

    public static Command Create()
    {
        // The defaults come from a plain Journey, so the options follow whatever that record
        // changes. LastStation reads the catalogue file, which must therefore be present whenever
        // the command is built.
        var usual = new Journey();
        var from = Number("--from", "The station to start from.", usual.From, 1, ShippedLine.LastStation);
        var to = Number("--to", "The station to end at.", usual.To, 1, ShippedLine.LastStation);
        var seed = Number("--seed", "The same seed gives the same run.", 1, int.MinValue, int.MaxValue);
        var engine = Number("--engine", "The locomotive's content id.", usual.Engine, 1, int.MaxValue);
        var coach = Number("--coach", "The car set's content id.", usual.Coach, 1, int.MaxValue);
        var payload = Number("--payload", "The payload's content id, or 0.", usual.Payload, 0, int.MaxValue);
        var cars = Number("--cars", "The number of cars; 0 for a lone locomotive.", usual.Cars, 0, MostCars);
        var pace = Number("--pace", "The percentage of each speed limit to drive at.", 100, 30, 100);
        var doubleHeaded = new Option<bool>("--double") { Description = "Drive with two locomotives." };
        var manualBrake = new Option<bool>("--manual-brake") { Description = "Work the brake lever." };
        var noTraffic = new Option<bool>("--no-traffic") { Description = "Have the line to oneself." };
        var miles = new Option<bool>("--miles")
        {
            Description = "Show speeds in miles per hour, as a new game does.",
        };
        var through = new Option<bool>("--through")
        {
            Description = "Stop at no station between the first and the last, but at a junction, where the run changes route.",
        };
        var command = new Command("drive", "Drives a journey with the autopilot.")
        {
            from, to, seed, engine, coach, payload, cars, pace, doubleHeaded, manualBrake, noTraffic, miles, through,
        };
        // With --through, a journey from 1 to 5 passes 2, 3 and 4, except those that are
        // junctions. The pace goes on as a share: 85 becomes 0.85.
        command.SetAction(parsed => Drive(new Journey(parsed.GetValue(from), parsed.GetValue(to))
        {
            Engine = parsed.GetValue(engine),
            Coach = parsed.GetValue(coach),
            Payload = parsed.GetValue(payload),
            Cars = parsed.GetValue(cars),
            DoubleHeaded = parsed.GetValue(doubleHeaded),
            ManualBrake = parsed.GetValue(manualBrake),
            Traffic = !parsed.GetValue(noTraffic),
            Miles = parsed.GetValue(miles),
            Tips = true,
        }.WithPasses(parsed.GetValue(through)), parsed.GetValue(seed), parsed.GetValue(pace) / 100f));
        return command;
    }

    static Option<int> Number(string name, string description, int usual, int least, int most) => new(name)
    {
        Description = description,
        DefaultValueFactory = _ => usual,
        CustomParser = argument =>
        {
            // Parsing and range share one test, so "abc" and an outlying number give the same
            // message.
            if (int.TryParse(argument.Tokens[0].Value, out var number) && number >= least && number <= most) return number;

            argument.AddError($"{name} takes a whole number from {least} to {most}.");
            // The parser must return something, but the error added above keeps the action from
            // running with it.
            return usual;
        },
    };

    static int Drive(Journey journey, int seed, float pace)
    {
        if (journey.From == journey.To)
        {
            Console.Error.WriteLine("A journey needs two different stations.");
            return 1;
        }

        // Errors are collected instead of ending the run, so the scores still come out; they count
        // against the verdict below.
        using var game = HeadlessGame.AtMainMenu(new GameSetup { Seed = seed, StopsAtErrors = false });
        var reds = RedWatch.Attach(game);
        // Stands until DriveToEnd returns, so a PlaytestException leaves an unfinished run with
        // zero scores to report.
        var run = new RunResult(HeadlessGame.Unfinished, 0, 0, 0, 0, 0);
        try
        {
            game.Begin(journey);
            run = game.DriveToEnd(pace);
            if (run.EndReason == HeadlessGame.Unfinished) Console.WriteLine(game.Whereabouts());
        }
        catch (PlaytestException failure)
        {
            Console.WriteLine(failure.Message);
        }

        // Repeats are printed once, while the report's count includes them.
        foreach (var error in game.Errors.Distinct()) Console.WriteLine(error);
        return Report.Finish(new
        {
            endReason = run.EndReason,
            penalty = run.Penalty,
            accuracy = Math.Round(run.Accuracy, 1),
            timeliness = Math.Round(run.Timeliness, 1),
            comfort = Math.Round(run.Comfort, 1),
            redsMet = reds.RedsMet,
            errors = game.Errors.Count,
            playSeconds = Math.Round(run.PlaySeconds),
        }, run.IsClean && game.Errors.Count == 0);
    }
}
