/*
 * Runs the playtest tour: a table of named legs, each of which launches its own games and calls
 * Shoot at every sight. Shoot passes the name to a callback, which for the command line saves the
 * window's picture and prints its drawing cost. The command goes through Run, which reports a
 * failed leg and carries on, while Walk lets the failure reach its caller.
 */
using System.CommandLine;
using Orvanel.Desktop;

namespace Orvanel.Playtest;

/// <summary>Visits everything there is to see and hands each sight to <paramref name="look"/>: in a real window, a picture.</summary>
public sealed class Tour(GameSetup setup, Action<string> look)
{
    /// <summary>
    /// Legs are visited in this order, whatever order they are asked for in. The names also serve
    /// as the choices for --only, so a new entry can be selected without further changes.
    /// </summary>
    static readonly (string Name, Action<Tour> Visit)[] Legs =
    [
        ("panels", PanelLeg.Visit),
        ("readouts", PanelLeg.VisitReadouts),
        ("controls", ControlsLeg.Visit),
        ("menus", MenuLeg.Visit),
        ("career", CareerLeg.Visit),
        ("world", WorldLeg.Visit),
        ("services", ServicesLeg.Visit),
        ("words", WordsLeg.Visit),
        ("update", ServicesLeg.VisitUpdate),
        ("saves", SavesLeg.Visit),
        ("workshop", WorkshopLeg.Visit),
        ("vehicles", VehicleLeg.VisitVehicles),
        ("views", VehicleLeg.VisitViews),
        ("approaches", VehicleLeg.VisitApproaches),
        ("stations", StationLeg.Visit),
    ];

    /// <summary>
    /// Counted over all the legs of one tour, for the closing report.
    /// </summary>
    int pictures;

    /// <summary>What a leg launches its games with.</summary>
    public GameSetup Setup { get; } = setup;

    /// <summary>Visits the legs named, with no window and no pictures; a failure is thrown, not reported.</summary>
    public static void Walk(GameSetup setup, Action<string> look, params string[] legs)
    {
        // Names missing from the table are passed over, and an empty list visits nothing, whereas
        // Run takes an empty list to mean every leg.
        var tour = new Tour(setup, look);
        foreach (var leg in Legs.Where(leg => legs.Contains(leg.Name))) leg.Visit(tour);
    }

    public static Command CreateCommand()
    {
        var output =
            new Option<string>("--out") { Description = "The folder for the pictures.", HelpName = "DIR", Required = true };
        var only =
            new Option<string[]>("--only") { Description = "Visit only these legs.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Legs.Select(leg => leg.Name)]);
        var language = new Option<int>("--language")
        {
            Description = "The language to pick at the first launch, by its place in the picker: 0 English, 1 Indonesian.",
            HelpName = "N",
        };
        var size = LaunchOptions.SizeOption();
        var command = new Command("tour", "Saves a picture of every page, panel, vehicle, view and place.")
        {
            output, only, language, size,
        };
        command.SetAction(parsed =>
        {
            // One window serves the whole tour and must outlive it, since the callback below reads
            // its picture and cost at each sight. Without --size it is 1280 by 720.
            using var window = new GameWindow(parsed.GetValue(size) ?? (1280, 720));
            var folder = parsed.GetRequiredValue(output);
            var setup = new GameSetup { Window = window, Language = parsed.GetValue(language) };
            // The result of Run becomes the command's exit code.
            return new Tour(setup, name =>
            {
                window.SavePicture(Path.Combine(folder, $"{name}.png"));
                Console.WriteLine($"{name}: {window.Cost.Triangles} triangles, {window.Cost.Draws} draws");
            }).Run(parsed.GetValue(only) ?? []);
        });
        return command;
    }

    public void Shoot(string name)
    {
        // The count rises only after the callback returns, so a picture that could not be saved is
        // not counted.
        look(name);
        pictures++;
    }

    int Run(string[] only)
    {
        var errors = 0;
        foreach (var leg in Legs.Where(leg => only.Length == 0 || only.Contains(leg.Name)))
        {
            // Only a PlaytestException is held to its leg; anything else ends the tour. If one leg
            // of three fails on its fifth sight, its first four pictures still count, the other
            // two legs run, and the report gives one error.
            try
            {
                leg.Visit(this);
            }
            catch (PlaytestException failure)
            {
                Console.WriteLine($"{leg.Name}: {failure.Message}");
                errors++;
            }
        }

        return Report.Finish(new { pictures, errors }, errors == 0);
    }
}
