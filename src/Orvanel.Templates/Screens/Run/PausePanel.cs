/*
 * Builds the pause button, the menu card and the purchase panel, and ties them to one
 * PauseMenuManager. The button is only made here: RunScreen hangs it on the common canvas, so it
 * is not part of the layer that Build returns. PurchasePanel fills a CollectivePermitInside of its
 * own, which the manager holds as its permit.
 */
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The pause button, the pause menu, and the purchase panel that opens beside the menu.</summary>
static class PausePanel
{
    public static PauseMenuManager Build()
    {
        var pause = new PauseMenuManager
        {
            pause_btn = IconButton("Pause", Icons.Pause).Pinned(Anchor.TopLeft, RunScreen.Margin, RunScreen.Margin),
            permit = PurchasePanel(),
        };
        pause.ButtonContainer = Card(gap: 24,
                Heading("QLN_Paused", 72).Centred(),
                pause.resume_btn = PrimaryButton("QLN_Resume", Icons.Play),
                pause.exit_btn = QuietButton("QLN_ExitRun", Icons.SignOut).Named("Exit"),
                Caption("HUD_ExitWarning").Centred())
            .Padded(48).Wide(560);
        return Layer("Pause menu", pause.ButtonContainer, pause.permit).OnGround(Theme.Scrim).With(pause);
    }

    static CollectivePermitInside PurchasePanel()
    {
        var offer = Cards.Offer().Sized(400, 440);
        var owned = Cards.OwnedNote().Tall(Theme.ButtonHeight);
        offer.Holding(owned.Docked(Anchor.Bottom, Theme.ButtonHeight + 48));
        // The first sibling is drawn first; left at the end, the note would cover whatever else of
        // the card it overlaps.
        owned.SiblingIndex = 0;

        // The button keeps its room when it goes, and uncovers the note that lies under it.
        offer.Holding(Group(offer.button.Stretched()).Tall(Theme.ButtonHeight));

        var panel = new CollectivePermitInside
        {
            sampleCard = offer,
            parent = Row(gap: 24).Centred(),
            creditPicture = Icons.Credits,
            gemPicture = Icons.Gems,
        };
        // Wallet writes its three texts straight into the panel's fields, so the panel has to
        // exist by now.
        var wallet = Wallet(out panel.level, out panel.credits, out panel.gems).Pinned(Anchor.TopRight, 40, 40);
        return Column(gap: 40, Heading("HUD_BuyPermit").Tall(72), panel.parent, wallet, Samples(offer))
            .Named("Purchase panel").Padded(40).Wide(896).Pinned(Anchor.Centre, 304).OnPlate(Theme.Page).With(panel);
    }
}
