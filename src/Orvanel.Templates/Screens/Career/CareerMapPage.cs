/*
 * Builds the map page in two parts that must line up although they have different parents. The
 * drawn map goes to the career controller, to be held by the sliding panel itself, while the page
 * body holds the list and the facts and leaves a gap where the map shows. The constants for the
 * list and the facts are used on both sides, so the map's insets follow the page's layout. A
 * station's index links its dot, its name and the stretch of line after it.
 */
using Orvanel.Templates.Illustrations;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The map of the line, the facts of the selected scenario under it, and the scenario buttons beside it.</summary>
public static class CareerMapPage
{
    /// <summary>
    /// The width of a scenario button. The list's group is 456 + 24 = 480 wide and its scroll area
    /// reaches 24 further right, which makes 504; the padding of 24 on either side brings the
    /// buttons back to 456.
    /// </summary>
    const float ListWidth = 456;
    const float FactsHeight = 120;
    const float Gap = 24;

    /// <summary>Also gives the career page its drawn map, which stays in view while the panel slides away.</summary>
    public static CareerMapScreenController Build(CareerScreenController career, SlidingPanel panel)
    {
        var map = new CareerMapScreenController { career = career, Container = panel, sampleScenarioButton = ScenarioButton() };
        // One dot for each station, in station order, so an index into mapPositions is also an
        // index into LineMap.Stations.
        map.mapPositions = [.. Enumerable.Range(0, LineMap.Stations.Length).Select(Dot)];
        // The insets run left, top, right, bottom. The right one leaves room for the list and the
        // bottom one for the facts, so a change to either in the page body must be made here too.
        career.containerMap_Con = DrawnMap(map.mapPositions).Stretched(new Insets(
            Theme.SideBarWidth + Theme.PageMargin, Theme.HeaderHeight,
            Theme.PageMargin + ListWidth + Gap, Theme.PageBottomMargin + FactsHeight + Gap));

        // Held in a variable because it has two uses: the next-step data sits on this text and
        // writes to it, and the facts row shows it.
        var status = Heading(size: 36).Tinted(Theme.Chosen);
        map.careerNextButtonData = status.With(new CareerNextButtonData { status = status });
        // The growth weights add up to 30, so the origin with its 5 takes a sixth of the width
        // that is shared out, and the stops with their 3 a tenth.
        var facts = Row(gap: 16,
                Fact("QLN_FactOrigin", out map.originText).Growing(5),
                Fact("QLN_FactDestination", out map.destinationText).Growing(5),
                Fact("QLN_FactStops", out map.stopsValue).Growing(3),
                Fact("QLN_FactTrain", out map.trainNameText).Growing(4),
                Fact("QLN_FactWeather", out map.conditionText).Growing(4.5f),
                Fact("QLN_FactTime", out map.timeText).Growing(4.5f),
                Column(gap: 4, Heading("QLN_FactNextStep", 24).Tinted(Theme.Grey), status).Growing(4))
            .Named("Facts").Padded(32, 0).Stretched().OnPlate();
        map.individualDetails = [facts];

        // The list reaches into the margin, so that its scroll bar has room.
        map.scenarioParent = Column(gap: 16).Padded(new Insets(Gap, 0, Gap, 8));
        var list = Scroll(map.scenarioParent).Stretched(new Insets(0, 0, -Gap, 0));
        return PageBody(Heading("QLN_ChooseScenario"),
                Columns(gap: 0, Spacer(), Group(list).Wide(ListWidth + Gap)).Growing(),
                Group(facts).Tall(FactsHeight),
                Samples(map.sampleScenarioButton))
            .Named("Map Page").With(map);
    }

    static SceneObject Fact(string captionKey, out Text value) =>
        Column(gap: 4, Heading(captionKey, 24).Tinted(Theme.Grey), value = Heading(size: 36));

    static CareerButton ScenarioButton()
    {
        var card = new CareerButton();
        // The button is stored in the card before the card is attached to it, so that the last
        // line can return the card as a component of its own button.
        card.simulationB = Column(gap: 8,
                Row(gap: 16,
                    Row(0, card.levelNumber = Figure(36)).Centred().Sized(64, 64).OnPlate(Theme.Ink, Theme.Round, shadow: 0),
                    JourneyMark(),
                    card.station = Heading(size: 36).Growing()),
                Row(gap: 12,
                    card.trainIcon = Photo().Sized(176, 64),
                    Spacer(),
                    card.distance = Figure(30),
                    Row(gap: 6, Icon(Icons.Credits, 28), card.price = Figure(30))
                        .Padded(12, 0).Tall(44).OnPlate(Theme.Ink, Theme.Round, 0)))
            .Padded(24, 0).Aligned(Align.Centre, Align.Stretch).Tall(196).OnPlate(Theme.Grey, shadow: 0).AsButton("Scenario");
        return card.simulationB.With(card);
    }

    /// <summary>Two stations and the line between them, beside the two names.</summary>
    static SceneObject JourneyMark() => Group(
        Patch(Theme.Paper).Sized(4, 40),
        Patch(Theme.Paper, Theme.Round).Sized(14, 14).Pinned(Anchor.Top),
        Patch(Theme.Paper, Theme.Round).Sized(14, 14).Pinned(Anchor.Bottom)).Sized(14, 54);

    static SceneObject DrawnMap(CareerMapDot[] dots)
    {
        // FitWithin scales this group by its own size, that of the heart and not of the larger
        // drawing around it. The names and dots are its children and scale along: with room for
        // 0.5 of its width and 0.75 of its height, everything shrinks to 0.5.
        var heart = Group(Photo(LineMap.Paint()).Sized(LineMap.Sheet.X, LineMap.Sheet.Y)).Sized(LineMap.Heart.X, LineMap.Heart.Y);
        foreach (var (index, station) in LineMap.Stations.Index()) heart.Holding(At(station.Name, StationName(index)));
        heart.Holding(dots).With(new FitWithin());

        // Placed after the clipped map, so that it is drawn over the map's edge.
        var frame = Patch(Theme.Paper, Theme.CornerRadius).Stretched().Set(image => image.Outline = 8);
        return Group(Group(heart).Stretched(6).Clipping(), frame).Named("Map").OnPlate();
    }

    static CareerMapDot Dot(int index)
    {
        var station = LineMap.Stations[index];
        // The name tag repeats the plain name that DrawnMap puts at the same point, so a visible
        // tag covers that name with a plate.
        var dot = new CareerMapDot
        {
            plainColour = Theme.Ink,
            journeyColour = Theme.Bad,
            line = Band(index),
            ring = Patch(Theme.Bad, Theme.Round).Sized(42, 42).Set(image => image.Outline = 4),
            dot = Patch(Theme.Ink, Theme.Round).Sized(18, 18),
            NameTag = Row(0, StationName(index)).Padded(14, 0).Tall(38).OnPlate(Theme.Ink, Theme.Round),
        };
        // Later children lie on top: the ring of 42, then a paper disc of 28, then the dot of 18.
        // The order must stay, or the disc would hide the dot.
        var marker = Group(dot.ring, Patch(Theme.Paper, Theme.Round).Sized(28, 28), dot.dot).Sized(42, 42);
        marker.Add<MapPosition>();
        return Group(dot.line, At(station.Place, marker), At(station.Name, dot.NameTag))
            .Named($"Dot {index + 1}").Stretched().With(dot);
    }

    /// <summary>The mark over the stretch after a station; the terminus has none to show.</summary>
    static Image Band(int index)
    {
        // The last station has no stretch after it, so Hop is not asked for one. A clear patch
        // keeps the dot's line from being null.
        if (index == LineMap.Stations.Length - 1) return Patch(Color.Clear);
        var (band, corner, size) = LineMap.Hop(index);
        return Photo(band).Tinted(Theme.Bad).Sized(size.X, size.Y).Pinned(Anchor.TopLeft, corner.X, corner.Y)
            .Set(image => (image.Fill, image.Fit) = (FillMethod.Horizontal, ImageFit.Stretch));
    }

    static Text StationName(int index) => Heading(LineMap.Stations[index].Key, 23).Centred();

    /// <summary>Centres a widget on a point of the map.</summary>
    static T At<T>(Vector2 place, T widget) where T : SceneEntity =>
        widget.Pinned(Anchor.TopLeft, place.X, place.Y).Set(pinned => pinned.Rect().Pivot = Anchor.Centre);
}
