/*
 * Builds two accounts and the experience meter, and gives the controller two kinds of references:
 * the texts and bars to fill in, and stage2Objects, the widgets to reveal. Whatever is in that
 * list sits in a Slot, so the layout is complete from the start and does not jump as entries
 * appear. Rows, totals and badges come from small helpers that return the widget and pass its
 * figure out.
 */
using static Orvanel.Templates.Screens.DebriefingScene;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The second debriefing page: the accounts of credits and of gems over the experience meter.</summary>
public static class RewardsPage
{
    const float RowHeight = 64;
    /// <summary>
    /// Both accounts are shaped for three rows, so the two gem rows are as tall as the three credit
    /// rows beside them.
    /// </summary>
    const int MostRows = 3;

    public static DebriefingStage2 Build()
    {
        var page = new DebriefingStage2();
        SceneObject[] creditRows =
        [
            Entry("QLN_RewardObjectives", "list-checks", out page.objectiveCoins),
            Entry("QLN_RewardFinish", "flag-checkered", out page.finishCoins),
            Entry("QLN_RewardPermits", "identification-card", out page.permitCoins),
        ];
        SceneObject[] gemRows =
        [
            Entry("QLN_RewardScenario", "flag-checkered", out page.finishgems),
            Entry("QLN_RewardLevelUp", "medal", out page.levelUp),
        ];
        var creditTotal = Total(Icons.Credits, out page.totalCoins);
        var gemTotal = Total(Icons.Gems, out page.totalgem);

        // After a Drive run most of these rows read 0, which wants a word of explanation.
        var note = DebriefingScreenController.IsCareerRun ? null : Caption("QLN_RewardsNeedCareer").RightAligned().Growing();
        var credits = Account(Row(gap: 24, CardHeading("QLN_Credits"), note), creditRows, creditTotal);
        var gems = Account(CardHeading("QLN_Gems"), gemRows, gemTotal);

        // The unit is a text of its own, so the gained figure can be set without touching the
        // translation. Set keeps the text in hand, where With would give the LocalizedText.
        var xp = Figure(56).Set(unit => unit.With(new LocalizedText { key = "QLN_XpUnit", text = unit }));
        var gained = Row(gap: 4, Figure(56).Saying("+"), page.totalXPGained = Figure(56), xp)
            .Aligned(Align.End, Align.Centre);
        // The side padding of 152 is a badge of 120 and a gap of 32. The 44 above puts the middle
        // of the 32 high bar at 60, half the height of the badges.
        var meter = Column(gap: 12,
            ProgressBar(out page.progressBar, Theme.Accent, height: 32), page.progressValue = Figure(34).Centred())
            .Padded(new Insets(152, 44, 152, 0));
        var levels =
            Row(0, Badge(Theme.Chosen, out page.currentDriverLevel), Spacer(), Badge(Theme.Line, out page.nextDriverLevel));
        // The slot of the levels hangs on the slot of the meter and not on the meter itself, so
        // the badges can be seen while the meter is still hidden.
        var experience = Card(gap: 8,
                Columns(gap: 16, CardHeading("QLN_Experience"), Slot(gained).Growing()).Tall(RowHeight),
                Slot(meter).Holding(Slot(levels).Stretched()).Tall(120))
            .Aligned(Align.Centre, Align.Stretch);

        // A flat list of 13 whose order matters to code that uses an index: credits is 0 with its
        // rows at 1 to 3, gems is 4 with its rows at 5 and 6, then the gem total at 7, the credit
        // total at 8, and the experience parts from 9 to 12.
        page.stage2Objects = [credits, .. creditRows, gems, .. gemRows, gemTotal, creditTotal, experience, gained, levels, meter];
        return Column(gap: 32, Columns(gap: 32, Slot(credits).Growing(), Slot(gems).Growing()).Growing(5),
            Slot(experience).Growing(3))
            .Named("Rewards").With(page);
    }

    static SceneObject Account(SceneEntity heading, SceneObject[] rows, SceneObject total) =>
        Card(gap: 8, [heading, Grid(columns: 1, gap: 0, cellHeight: 0, rows.Select(Slot)).Shaped(0, MostRows).Growing(),
            Slot(total).Tall(96)]);

    static SceneObject Entry(string captionKey, string icon, out Text value) =>
        Row(gap: 20, Icon(Icons.Named(icon), 40, Theme.Chosen), Heading(captionKey, 34).Growing(), value = Figure(44))
            .Padded(24, 0);

    static SceneObject Total(Picture currency, out Text value) =>
        Row(gap: 16, Heading("QLN_Total", 40).Growing(), Icon(currency, 48), value = Figure(60))
            .Padded(24, 0).OnPlate(Theme.Ink, shadow: 0);

    static SceneObject Badge(Color color, out Text level) =>
        Column(gap: 0, Heading("QLN_Level", 22), level = Figure(56))
            .Centred().Sized(120, 120).OnPlate(color, Theme.Round, shadow: 0);
}
