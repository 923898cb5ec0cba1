using System.CommandLine;
using Orvanel.Desktop;

namespace Orvanel.Playtest;

/// <summary>Visits everything there is to see, in a real window, and saves a picture of each.</summary>
public sealed class Tour(GameWindow window, string folder)
{
    static readonly (string Name, Action<Tour> Visit)[] Legs =
    [
        ("panels", PanelLeg.Visit),
        ("controls", ControlsLeg.Visit),
        ("menus", MenuLeg.Visit),
        ("career", CareerLeg.Visit),
        ("world", WorldLeg.Visit),
        ("services", ServicesLeg.Visit),
        ("update", ServicesLeg.VisitUpdate),
        ("workshop", WorkshopLeg.Visit),
        ("vehicles", VehicleLeg.VisitVehicles),
        ("views", VehicleLeg.VisitViews),
        ("approaches", VehicleLeg.VisitApproaches),
    ];

    int pictures;

    /// <summary>What a leg launches its games with.</summary>
    public GameSetup Setup { get; } = new() { Window = window };

    public static Command CreateCommand()
    {
        var output =
            new Option<string>("--out") { Description = "The folder for the pictures.", HelpName = "DIR", Required = true };
        var only =
            new Option<string[]>("--only") { Description = "Visit only these legs.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Legs.Select(leg => leg.Name)]);
        var size = LaunchOptions.SizeOption();
        var command =
            new Command("tour", "Saves a picture of every page, panel, vehicle, view and place.") { output, only, size };
        command.SetAction(parsed =>
        {
            using var window = new GameWindow(parsed.GetValue(size) ?? (1280, 720));
            return new Tour(window, parsed.GetRequiredValue(output)).Run(parsed.GetValue(only) ?? []);
        });
        return command;
    }

    public void Shoot(string name)
    {
        window.SavePicture(Path.Combine(folder, $"{name}.png"));
        Console.WriteLine($"{name}: {window.Cost.Triangles} triangles, {window.Cost.Draws} draws");
        pictures++;
    }

    int Run(string[] only)
    {
        var errors = 0;
        foreach (var leg in Legs.Where(leg => only.Length == 0 || only.Contains(leg.Name)))
        {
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
