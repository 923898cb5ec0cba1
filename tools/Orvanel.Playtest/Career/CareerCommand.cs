/*
 * Builds the career command, whose action starts one headless game and has a CareerPlayer drive
 * scenarios in it until the wanted number is reached. The seed goes to the game and the player
 * alike. A PlaytestException ends the loop early, but the report is still made from the state
 * reached, and its second argument is true only when no error was counted.
 */
using System.CommandLine;

namespace Orvanel.Playtest;

/// <summary>Plays a career from the first launch, through the real pages only, and reports how far it got.</summary>
public static class CareerCommand
{
    const int RunsBetweenRelaunches = 7;

    public static Command Create()
    {
        var seed =
            new Option<int>("--seed") { Description = "The same seed gives the same career.", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "The number of scenarios to drive.", DefaultValueFactory = _ => 10 };
        var command = new Command("career", "Plays a new player's career with the autopilot.") { seed, runs };
        command.SetAction(parsed => Play(parsed.GetValue(seed), parsed.GetValue(runs)));
        return command;
    }

    static int Play(int seed, int wanted)
    {
        using var game = HeadlessGame.AtMainMenu(new GameSetup { Seed = seed, StopsAtErrors = false });
        var player = new CareerPlayer(game, seed);
        var runs = 0;
        var failures = 0;
        try
        {
            while (runs < wanted)
            {
                var account = player.PlayOneRun();
                Console.WriteLine($"run {++runs}: {account}");
                // The count was raised just above, so with 7 a career of 10 runs relaunches once,
                // after run 7.
                if (runs % RunsBetweenRelaunches == 0) player.Relaunch();
            }
        }
        catch (PlaytestException failure)
        {
            Console.WriteLine(failure.Message);
            failures++;
        }

        foreach (var error in game.Errors.Distinct()) Console.WriteLine(error);
        // Repeated errors count each time, though the loop above prints each text once.
        var errors = game.Errors.Count + failures;
        return Report.Finish(new
        {
            runs,
            completed = player.Completed,
            level = MainController.playerdata.driverLevel,
            permitsOwned = player.PermitsOwned,
            permitsTotal = MainController.permitController.permits.Count,
            errors,
        }, errors == 0);
    }
}
