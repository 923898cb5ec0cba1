/*
 * Builds the page as one nested expression and hands each part that changes to the page's
 * controller by assigning its field inside the argument lists. Build makes the controller with its
 * summary cards and samples first, because the layout reads them back, and fills in further fields
 * as it lays out the columns. Terms and Reward set the price and reward fields in the same way.
 * The controller is attached to the finished body last.
 */
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The confirmation of a scenario, one window's width to the right of the map.</summary>
public static class CareerConfirmationPage
{
    /// <summary>
    /// The place of a key is the index of its card and of its caption. Build looks up the coach
    /// caption by the value of selectionCardTypes.coach, so the order here must agree with that
    /// enum.
    /// </summary>
    static readonly string?[] SummaryKeys =
        ["QLN_FactTrain", null, "Payload", "QLN_FactOrigin", "QLN_FactDestination", "QLN_FactWeather", "QLN_FactTime"];

    public static CareerConfirmationScreenController Build(CareerScreenController career, SlidingPanel panel)
    {
        // Filled as a side effect of SummaryCard. The collection expression below runs the Select
        // at once, so the list is complete before carCount is read from it.
        var captions = new List<Text>();
        var page = new CareerConfirmationScreenController
        {
            career = career,
            Container = panel,
            SelectionDetailsCards = [.. SummaryKeys.Select(key => SummaryCard(key, captions))],
            ObjectiveSample = ObjectiveRows.Sample(isJudged: false),
            sampleStopCard = Cards.Stop(),
        };

        // The coach card's caption counts the cars, so the page fills it.
        page.carCount = captions[(int)selectionCardTypes.coach];
        var lists = Columns(gap: 24,
            Card(gap: 16, CardHeading("QLN_Objectives"), Scroll(page.ObjectiveLayout = Column(gap: 20)).Growing()).Growing(),
            Card(gap: 16, Cards.TimetableHeading(), Scroll(page.stopGridContent = Column(gap: 0)).Growing()).Growing(1.2f));
        var body = PageBody(Heading("QLN_YourScenario"),
            Columns(gap: 24,
                Column(gap: 24, Columns(gap: 24, page.SelectionDetailsCards).Tall(248), lists.Growing()).Growing(),
                Terms(page).Wide(384),
                page.begin = MenuBars.Begin(key: null)).Growing(),
            Samples(page.ObjectiveSample, page.sampleStopCard));

        // Anchors are shares of the parent's width, so 1 to 2 keeps the page one panel wide but
        // starts it at the panel's right edge. Moving the panel left by its own width brings the
        // page into view.
        var rect = body.Named("Confirmation").Stretched().Rect();
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 1 }, rect.AnchorMax with { X = 2 });
        return body.With(page);
    }

    static DriveRoutePairCard SummaryCard(string? captionKey, List<Text> captions)
    {
        var card = new DriveRoutePairCard();
        var caption = Heading(captionKey, 22).Tinted(Theme.Chosen).Centred().Tall(40).Set(text => text.VerticalAlign = Align.End);
        captions.Add(caption);
        return Card(gap: 0,
                card.CountryImage = Photo().Growing(),
                caption,
                card.cityName = Heading(size: 34).Centred().Tall(44))
            .Padded(12).Growing().With(card);
    }

    static SceneObject Terms(CareerConfirmationScreenController page) =>
        Card(gap: 16,
            CardHeading("QLN_Price"),
            page.credit = Cards.Requirement("QLN_Credits", Icons.Credits),
            CardHeading("QLN_Rewards").Tall(56).Set(text => text.VerticalAlign = Align.End),
            Reward("QLN_MinimumReward", Icons.Level, out page.minReward),
            Reward("QLN_ObjectiveReward", Icons.Credits, out page.minObjectiveReward),
            Spacer(),
            Caption("QLN_ScenarioTerms"));

    /// <summary>
    /// The out value is assigned while the row is being built, so the controller's field refers to
    /// the same figure that the row shows.
    /// </summary>
    static SceneObject Reward(string captionKey, Picture icon, out Text value) =>
        Row(gap: 12, Icon(icon, 44), Column(gap: 0, Heading(captionKey, 22).Tinted(Theme.Grey), value = Figure(38)).Growing())
            .Padded(16, 0).Tall(88).OnPlate(Theme.Page, shadow: 0);
}
