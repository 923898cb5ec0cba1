/*
 * Builds the waiting view: a heading above a row of train cards, at the bottom of the layer. The
 * cards are made together with the RenderCamController, and the row is then laid out from the same
 * array, so the controller holds the very cards on the screen. Each card starts hidden and keeps
 * its photo and texts in a TrainWaitCardData.
 */
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The waiting view: along the bottom, a card for each train that must pass before the signal clears.</summary>
static class WaitingPanel
{
    /// <summary>
    /// Four cards of 376 with three gaps of 16 make a row 1552 wide; a fifth would bring it to
    /// 1944.
    /// </summary>
    const int CardCount = 4;

    public static RenderCamController Build()
    {
        var view = new RenderCamController { trainwaitCard = [.. Enumerable.Range(0, CardCount).Select(_ => TrainCard())] };
        var heading = Row(gap: 16, Patch(Theme.Bad, Theme.Round).Sized(28, 28), Heading("HUD_Waiting", 36))
            .Padded(32, 0).Tall(68).OnPlate(Theme.Ink, Theme.Round);
        var cards = Column(RunScreen.Gap, heading, Row(RunScreen.Gap, view.trainwaitCard)).Centred();
        return Layer("Waiting view", cards.Pinned(Anchor.Bottom, 0, RunScreen.Margin)).With(view);
    }

    static TrainWaitCardData TrainCard()
    {
        var card = new TrainWaitCardData();
        return Card(gap: 8,
                card.trainImage = Photo().Tall(104),
                card.train = Heading(size: 34).Tall(40),
                Row(gap: 8,
                    Icon(Icons.Place, 28, Theme.Chosen),
                    card.station = Heading(size: 26).Tinted(Theme.Grey).Growing(),
                    card.distance = Figure(38),
                    Caption().Saying("m")))
            .Named("Waiting train").Padded(24, 16).Wide(376).Hidden().With(card);
    }
}
