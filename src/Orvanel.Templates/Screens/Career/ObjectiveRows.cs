using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The row of one objective, before the run and after it.</summary>
public static class ObjectiveRows
{
    static readonly string[] SignNames =
        ["crosshair", "clock", "armchair", "map-pin", "speedometer", "drop", "lightbulb", "headlights"];

    /// <summary>Indexed by <see cref="Agenda.icon"/>.</summary>
    public static Picture[] Signs() => [.. SignNames.Select(name => Icons.Named(name))];

    /// <summary>With <paramref name="isJudged"/>, an objective that was not met shows an empty mark.</summary>
    public static ObjectiveClass Sample(bool isJudged)
    {
        var row = new ObjectiveClass { status = Icon(Icons.Met).Object };
        var mark = Group(isJudged ? Icon(Icons.Named("check-circle"), color: Theme.Line) : null, row.status);
        return Row(gap: 20,
                row.icon = Icon(null, 44, Theme.Chosen),
                Column(gap: 0, row.objectiveName = Heading(size: 32), row.objectiveDescription = Caption()).Growing(),
                isJudged ? mark.Sized(40, 40) : mark.Hidden())
            .Named("Objective").Padded(Cards.ScrollBarRoom).With(row);
    }
}
