/*
 * Builds the single page that serves both the origin and the destination step. DrivePages.Build
 * calls Build once and lists the same controller under both steps, so the two chosen cards and the
 * station grid are shared between them. StationCard and LargeCard each create a component, store
 * widgets in its fields while laying them out, and return it attached to the finished card.
 */
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The origin and destination pages: a grid of stations, and the chosen ones large beside it.</summary>
public static class StationPages
{
    /// <summary>
    /// One picture serves the first two entries of countryImages and the small icon of both large
    /// cards.
    /// </summary>
    static readonly Picture Region = Icons.Named("map-pin", Theme.Chosen);

    /// <summary>
    /// The icon's position, 240 by 140, is half of the 480 by 280 canvas, so change them together.
    /// </summary>
    static readonly Picture Unusable = Painting.Picture(480, 280, canvas =>
    {
        canvas.Clear(Theme.Line.ToSkia());
        canvas.DrawIcon("lock-key", 240, 140, 112, Color.Hex(0xA59E8B));
    });

    public static DriveRouteController Build()
    {
        var page = new DriveRouteController
        {
            sampleStationCard = StationCard(),
            originCard = LargeCard("QLN_StepOrigin"),
            destinationCard = LargeCard("QLN_StepDestination"),
            moreDestinations = Hint(),
        };
        // The hint is a child of the grid itself, so it takes up a cell there.
        page.fromGridContent = Grid(columns: 0, gap: 20, cellHeight: 0, page.moreDestinations)
            .Shaped(cellAspect: 1.3f, minCells: 6).Growing();
        var chosen = Grid(columns: 1, gap: 20, cellHeight: 0, page.originCard, page.destinationCard)
            .Shaped(cellAspect: 0, minCells: 2).Wide(400);
        return Columns(gap: 40, page.fromGridContent, chosen, Samples(page.sampleStationCard)).Named("Station page").With(page);
    }

    /// <summary>
    /// The outline is set after OnPlate, because the column itself brings only a layout and no
    /// image.
    /// </summary>
    static SceneObject Hint() =>
        Column(gap: 12, Icon(Icons.Permit, 56, Theme.Grey), Caption("QLN_MoreDestinations").Centred())
            .Centred().Padded(16).OnPlate(Theme.Line, shadow: 0).Set(hint => hint.Get<Image>().Outline = 4);

    static DriveRouteCard StationCard()
    {
        var card = new DriveRouteCard { countryImages = [Region, Region, Unusable] };
        card.station = Column(gap: 0,
                card.country = Tile(radius: 10).Growing(), card.stationName = Heading(size: 30).Centred().Tall(56))
            .Padded(new Insets(8, 8, 8, 0)).AsButton("Station");
        return card.station.With(card);
    }

    static DriveRoutePairCard LargeCard(string captionKey)
    {
        // Mark fills the card's lock and download pictures as well, and the icon it returns starts
        // as the lock.
        var card = new DriveRoutePairCard();
        return Card(gap: 12,
                card.view = Tile().Growing(),
                Row(gap: 12,
                    card.CountryImage = Icon(Region, 48),
                    Column(gap: 0, Heading(captionKey, 24).Tinted(Theme.Chosen), card.cityName = Heading(size: 44)).Growing(),
                    DrivePages.Mark(card)))
            .Padded(16).With(card);
    }
}
