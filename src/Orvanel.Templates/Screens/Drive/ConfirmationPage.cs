/*
 * Builds the widget tree of the last Drive page and hands back the controller attached to its
 * root. Build first fills the controller's fields with widgets, then arranges those same instances
 * in a column, so a field must be assigned before the layout reads it. The stop card and the two
 * photos go into a hidden holder, as samples to copy. DrivePages.Build places the result under the
 * seventh and last step.
 */
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The last Drive page: the consist on its rail, the timetable, and the options of the train.</summary>
public static class ConfirmationPage
{
    const int LoneLocomotivePermit = 212;
    const int DoubleHeadingPermit = 213;

    public static DriveConfirmationController Build()
    {
        // Columns is built on Row, so the layout fetched from it for FormationLayout is a
        // RowLayout.
        var page = new DriveConfirmationController
        {
            sampleStopCard = Cards.Stop(),
            stopGridContent = Column(gap: 0),
            FormationLayout = Columns(gap: 0).Aligned(Align.Centre, Align.Stretch).Get<RowLayout>(),
            EngineFormationSample = Photo(),
            CoachFormationSample = Photo(),
            singleHeading = HeadingOption("QLN_LoneLocomotive", "Lone locomotive", LoneLocomotivePermit),
            doubleHeading = HeadingOption("QLN_DoubleHeading", "Double heading", DoubleHeadingPermit),
        };
        page.begin = MenuBars.Begin("QLN_Begin");
        // The buttons and the figure are stored while the arguments are evaluated, so the row and
        // the controller share the same widgets.
        page.coachCountGO = Row(gap: 8,
            Heading("QLN_Cars", 34).Growing(),
            page.minus = StepButton("Fewer cars", "−"),
            page.No_of_Coach = Figure(56).Centred().Wide(64),
            page.plus = StepButton("More cars", "+"));

        return Column(gap: 24,
                Card(0, page.FormationLayout.Growing()).Padded(32, 16).Tall(160),
                Columns(gap: 24,
                    Card(gap: 12, Cards.TimetableHeading(), Scroll(page.stopGridContent).Growing()).Growing(),
                    Card(gap: 24, CardHeading("QLN_YourTrain"),
                        page.coachCountGO, page.singleHeading, page.doubleHeading, Spacer(),
                        Caption("QLN_DriveIsFree")).Wide(520)).Growing(),
                page.begin,
                Samples(page.sampleStopCard, page.EngineFormationSample, page.CoachFormationSample))
            .Named("Confirmation page").With(page);
    }

    static Button StepButton(string name, string sign) =>
        Group(Figure(56).Saying(sign)).Sized(72, 72).OnPlate(Theme.Chosen).AsButton(name);

    static HeadingSampleCard HeadingOption(string key, string name, int permit)
    {
        // The switch starts off. One toggle is both the component's field and the last child of
        // the row that carries the component.
        var option = new HeadingSampleCard { permitid = permit, toggle = Switch(name) };
        return Row(gap: 16, Heading(key, 34).Growing(), option.toggle).With(option);
    }
}
