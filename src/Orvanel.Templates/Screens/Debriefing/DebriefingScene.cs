/*
 * Builds the frame of the debriefing and the last of its three pages; the other two come from
 * their own classes. The pages are stacked downwards in one parent, each a full page height below
 * the one before, and a clipped window between the banner and the bottom bar shows one at a time
 * as that parent moves. Slot serves the other pages as well: the outer group keeps the place, and
 * the widget inside can be switched on later.
 */
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The debriefing scene: a result banner and a bar of buttons, with three pages that slide up between them.</summary>
public static class DebriefingScene
{
    /// <summary>
    /// Passes Build itself and not its result, so nothing is made at registration, and RewardsPage
    /// reads the kind of run only when the scene is built.
    /// </summary>
    public static void Register() => SceneDirector.Register(DynamicLoad.DebriefingScene, Build);

    /// <summary>Keeps a widget's place in a layout while it waits to be revealed, and lets it fade in.</summary>
    internal static SceneObject Slot(SceneObject widget) => Group(widget.Stretched().With(new FadeIn()));

    static void Build()
    {
        var screen = new DebriefingScreenController
        {
            resultIcons = [Icons.Named("check-circle", Theme.LightGood), Icons.Named("x-circle", Theme.DustyPink)],
            SubMenuScreens = [JourneyPage.Build(), RewardsPage.Build(), OffersPage()],
            NextB = PrimaryButton("QLN_Next").Holding(Icon(Icons.Next, 36)),
            MainMenuB = PrimaryButton("QLN_DebriefMainMenu", Icons.Named("house")).Named("Main Menu"),
        };
        foreach (var (index, page) in screen.SubMenuScreens.Index())
        {
            // Page 0 spans 0 to 1 of the parent's height, page 1 spans -1 to 0 and page 2 spans -2
            // to -1, so moving the parent up by one height shows the next page.
            var rect = page.Padded(Theme.PageMargin, 40).Stretched().Rect();
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { Y = -index }, rect.AnchorMax with { Y = 1 - index });
        }

        var banner = Row(gap: 24, screen.resultIcon = Icon(null, 72), screen.resultText = Heading(size: 80))
            .Padded(Theme.PageMargin, 0).Docked(Anchor.Top, Theme.HeaderHeight).OnGround(Theme.Ink);
        screen.stageParentGO = Group(screen.SubMenuScreens).Named("Pages").Stretched();
        // The clipped group is inset by the header and the bottom bar, which cuts off the pages
        // that wait below.
        screen.container = Group(
                Group(screen.stageParentGO).Stretched(new Insets(0, Theme.HeaderHeight, 0, Theme.BottomBarHeight)).Clipping(),
                banner,
                Wallet(out screen.driverLevel, out screen.totalCredits, out screen.gemLevel)
                    .Set(pill => pill.Get<Image>().Shadow = 0),
                BottomBar(ButtonBar(screen.NextB.Wide(MenuBars.MainButtonWidth)), ButtonBar(screen.MainMenuB)))
            .Stretched().OnGround(Theme.Page);

        Overlay("Debriefing", sortingOrder: 0, screen.container).With(screen);
        new SceneObject("DebriefController").Add<DebriefController>();
    }

    static SceneObject ButtonBar(Button button) => Row(0, button).Pinned(Anchor.Right, Theme.PageMargin);

    static DebriefingStage3 OffersPage()
    {
        var page = new DebriefingStage3 { upcomingPermitSample = OfferCard(), currencyIcon = [Icons.Credits, Icons.Gems] };
        return Column(gap: 8,
                Heading("QLN_NewPermits").Centred(),
                Sentence("QLN_NewPermitsHint").Tinted(Theme.Grey).Centred().Tall(72)
                    .Set(text => text.VerticalAlign = Align.Start),
                page.upsContentArea = Row(gap: 24).Centred(),
                Samples(page.upcomingPermitSample))
            .Named("Offers").Aligned(Align.Centre, Align.Stretch).With(page);
    }

    static StoreSampleCard OfferCard()
    {
        // The width of an empty strip, 1 high, that is added to the card only to give its content
        // this width, whatever the texts in it measure.
        const float WidestContent = 400;
        var card = Cards.Offer().Tall(500);
        card.icon.Fit = ImageFit.Contain;
        var owned = Cards.OwnedNote().Stretched().Hidden();
        // The note and the buy button fill the same group, so one takes the other's place without
        // moving the layout. OwnedMark shows the note while the button is inactive.
        card.Holding(Group(owned, card.claim.Stretched()).Tall(Theme.ButtonHeight), Group().Sized(WidestContent, 1));
        card.With(new OwnedMark { mark = owned });
        return card;
    }
}
