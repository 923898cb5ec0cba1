/*
 * Builds three cards, each in a slot that keeps its place until the card is shown. The cards
 * themselves go into stage1Objects, and so do the score parents into the scores, while the slots
 * stay in the layout; showing a card makes its FadeIn start from nothing. Circle adds to the
 * page's arrays as it runs, so the order of its calls is the order of the rings.
 */
using static Orvanel.Templates.Screens.DebriefingScene;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The first debriefing page: the journey and the objectives over a row of score rings.</summary>
public static class JourneyPage
{
    const float RingSize = 208;

    public static DebriefingStage1 Build()
    {
        var page = new DebriefingStage1 { objectiveSample = ObjectiveRows.Sample(isJudged: true) };
        var journey = Card(gap: 12,
            CardHeading("QLN_Journey"),
            page.journeyInfo = Sentence(size: 28),
            page.endReason = Sentence(size: 28).Tinted(Theme.Bad),
            page.engineImage = Photo().Growing());
        var objectives = Card(gap: 12,
            Row(gap: 16, CardHeading("QLN_Objectives").Growing(), page.totalTargets = Figure(36)).Padded(Cards.ScrollBarRoom),
            Scroll(page.objectiveContentArea = Column(gap: 16)).Growing());
        var scores = Columns(gap: 0,
            Circle(page, "QLN_ScoreAccuracy", Theme.Chosen, ScoreType.accuracy),
            Circle(page, "QLN_ScoreTimeliness", Theme.Chosen, ScoreType.timeliness),
            Circle(page, "QLN_ScorePenalty", Theme.Bad, ScoreType.penalty),
            Circle(page, "QLN_ScoreComfort", Theme.Chosen, ScoreType.comfort),
            Circle(page, "QLN_Total", Theme.Accent)).OnPlate();

        // The cards and not their slots: hiding a slot would take its place out of the layout and
        // shift the others.
        page.stage1Objects = [journey, objectives, scores];
        return Column(gap: 32,
                Columns(gap: 32, Slot(journey).Growing(), page.objectiveSpace = Slot(objectives).Growing()).Growing(5),
                Slot(scores).Growing(3.7f),
                Samples(page.objectiveSample))
            .Named("Journey").With(page);
    }

    /// <summary>
    /// The total passes no type and so gets the zero value of ScoreType.
    /// </summary>
    static SceneObject Circle(DebriefingStage1 page, string captionKey, Color color, ScoreType type = default)
    {
        var score = new ScoreClass { type = type, scoreText = Figure(80).Centred().Stretched() };
        score.scoreParent = Column(gap: 12,
            ProgressRing(out var ring, color, RingSize, thickness: 20).Holding(score.scoreText),
            Heading(captionKey, 34).Centred()).Centred();
        // Both arrays grow by one entry in each call, so a score and its ring share an index:
        // accuracy is 0 and the total is 4. Adding to one alone would break the pairing.
        page.scores = [.. page.scores, score];
        page.scoreRings = [.. page.scoreRings, ring];
        return Slot(score.scoreParent).Growing();
    }
}
