/*
 * Builds two overlays for ads: the banner's object, with the script and the client that holds the
 * banner, and the full-screen card. In both, the components sit on the overlay and only the banner
 * or panel below it starts hidden, so hiding that child does not switch the components off.
 */
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The looks of the game's own ads, which stand in for an ad network's.</summary>
static class HouseAds
{
    /// <summary>Over the loading screen, as an interstitial is shown while the scene changes.</summary>
    const int SortingOrder = 150;

    public static SceneObject BuildAdObject()
    {
        var banner = Row(gap: 24, Icon(Icons.Train, 48, Theme.Accent), Heading("QLN_AdHeadline", 40).Tinted(Theme.Paper))
            .Named("Banner").Padded(40, 0).Tall(88).Pinned(Anchor.Bottom, y: 16).OnPlate(Theme.Ink).Hidden();
        var adObject = Overlay("AdObject", SortingOrder, banner);
        // The inner Add runs first, so the client is already on the object when AdScript joins it
        // with its client set.
        adObject.Add(new AdScript { client = adObject.Add(new HouseAdClient { banner = banner }) });
        return adObject;
    }

    public static HouseAdCard BuildCard()
    {
        var card = new HouseAdCard { close = PlainButton("QLN_Close", Icons.Named("x-circle")).Named("Close ad") };
        card.close.Pinned(Anchor.TopRight, Theme.PageMargin, 40);
        card.timer = Column(gap: 16,
            ProgressBar(out card.timerBar, Theme.Accent, track: Theme.Grey),
            card.secondsLeft = Figure(40).Tinted(Theme.Paper).Centred()).Wide(640).Pinned(Anchor.Bottom, y: 96);
        // The timer and the close button must be made before this, as the column takes them as
        // children. They and the advertisement label are pinned to the edges, apart from the
        // centred logo, headline and text.
        card.panel = Column(gap: 40,
                Logo(),
                Heading("QLN_AdHeadline", 64).Tinted(Theme.Paper).Centred(),
                Sentence("QLN_AdText", 30).Tinted(Theme.Mist).Centred().Wide(960),
                Heading("QLN_Advertisement", 32).Tinted(Theme.Mist).Pinned(Anchor.TopLeft, Theme.PageMargin, 64),
                card.timer,
                card.close)
            .Centred().Stretched().OnGround(Theme.Ink).Hidden();
        return Overlay("House ad", SortingOrder, card.panel).With(card);
    }
}
