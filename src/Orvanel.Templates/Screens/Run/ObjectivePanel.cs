/*
 * Builds the objectives button and the card that drops from it, and ties both to one
 * TaskController. Build makes the controller first, because the count, the list column and the
 * sample row created with it are then placed in the widgets. ObjectiveRow makes the one pattern
 * row, which is kept among the samples and not in the list itself.
 */
using static Orvanel.Templates.Screens.Kit;
using static Orvanel.Templates.Screens.RunScreen;

namespace Orvanel.Templates.Screens;

/// <summary>The objectives button beside the clock, and the list that drops from it.</summary>
static class ObjectivePanel
{
    public static TaskController Build()
    {
        var tasks = new TaskController
        {
            agendaIcon = [.. ObjectiveRows.Signs()],
            agendaCount = Figure(26).Centred(),
            agendaLayout = Column(gap: 16),
            agendaSample = ObjectiveRow(),
        };
        var count = Group(tasks.agendaCount.Stretched()).Sized(36, 36).Pinned(Anchor.TopRight, -8, -8)
            .OnPlate(Theme.Accent, Theme.Round, shadow: 0);
        // Starts one gap to the right of the clock: 40 + 88 + 168 + 2 × 16 = 328, where the clock
        // ends at 312.
        tasks.TaskButton = IconButton("Objectives", Icons.Named("list-checks")).Holding(count)
            .Pinned(Anchor.TopLeft, Margin + PlateHeight + ReadoutPanel.ClockWidth + 2 * Gap, Margin);
        tasks.taskMenu = Card(gap: 16, CardHeading("HUD_Objectives"), tasks.agendaLayout).Named("Objective list").Padded(24)
            .Wide(448).Pinned(Anchor.TopLeft, Margin + PlateHeight + Gap, Margin + PlateHeight + 32);
        return Layer("Objective panel", tasks.TaskButton, tasks.taskMenu, Samples(tasks.agendaSample)).With(tasks);
    }

    static ObjectiveClass ObjectiveRow()
    {
        // The met mark is made first but stacked last, over the circle of the same size, so
        // showing or hiding it does not move the title.
        var row = new ObjectiveClass { status = Icon(Icons.Met, 36).Object };
        var title = Row(gap: 12,
            row.icon = Icon(null, 32, Theme.Chosen),
            row.objectiveName = Heading(size: 30).Growing(),
            Group(Icon(Icons.Named("check-circle"), 36, Theme.Line), row.status).Sized(36, 36));
        return Column(gap: 0, title, row.objectiveDescription = Caption()).Named("Objective").With(row);
    }
}
