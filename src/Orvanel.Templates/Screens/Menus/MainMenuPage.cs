using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The main menu: a panel of buttons and three turning cards over the landscape.</summary>
public static class MainMenuPage
{
    const float PanelWidth = 624;

    /// <summary>The ink over the landscape while it comes in; the backdrop lifts it.</summary>
    public const string CurtainName = "Backdrop curtain";

    public static MainMenuScreenController Build()
    {
        var menu = new MainMenuScreenController
        {
            menuButtons =
            [
                Entry("Career", "QLN_MenuCareer", "flag-checkered", Theme.Accent),
                Entry("Drive", "QLN_MenuDrive", "train", Theme.Paper),
                Entry("Permit shop", "QLN_MenuShop", "identification-card", Theme.Paper),
                null,
                Entry("Settings", "QLN_MenuSettings", "gear", Theme.Paper),
                Entry("Community", "QLN_MenuCommunity", "users-three", Theme.Paper),
            ],
        };
        var panel = Column(gap: 72, Logo(), Column(gap: 20, menu.menuButtons))
            .Aligned(Align.Centre, Align.Stretch).Padded(80, 0)
                .Docked(Anchor.Left, PanelWidth).OnGround(Theme.Ink.WithAlpha(0.94f));
        var promotions = Columns(gap: 24,
                Promotion("QLN_PromoNight", "moon-stars", out var night),
                Promotion("QLN_PromoPass", "mountains", out var pass),
                Promotion("QLN_PromoFreight", "shipping-container", out var freight))
            .Sized(1176, 128).Pinned(Anchor.BottomRight, Theme.PageMargin, 112);
        menu.VerticalScrollContent = [night, pass];
        menu.HorizontalScrollContent = [freight];
        return Layer("Main menu", Patch(Theme.Ink.WithAlpha(0)).Named(CurtainName).Stretched(), panel, promotions).With(menu);
    }

    static Button Entry(string name, string key, string icon, Color color) =>
        Row(gap: 24, Icon(Icons.Named(icon), 52), Column(gap: 0, Heading(key, 46), Caption(key + "Hint")).Growing())
            .Padded(new Insets(28, 0, 12, 0)).Tall(112).OnPlate(color).AsButton(name);

    /// <summary>
    /// A window whose front card slides away to show a line about it. It only tells of the game, so it is a caption: square,
    /// flat and ruled at its edge in the house yellow, lettered light on ink, and never the rounded paper plate of a button.
    /// </summary>
    static SceneObject Promotion(string key, string icon, out SceneObject front)
    {
        var card = new MainMenuCardClass();
        front = Row(gap: 20,
                card.icon = Icon(Icons.Named(icon), 44, Theme.Accent),
                card.text = Heading(key, 30).Tinted(Theme.Paper).Wrapping().Growing())
            .Padded(new Insets(32, 8, 24, 8)).Stretched().OnPlate(Theme.Ink, radius: 0, shadow: 0)
            .Holding(Patch(Theme.Accent).Wide(6).Docked(Anchor.Left, 6));
        card.bg = front.Get<Image>();
        front.Add(card);

        // The back is a touch smaller, so that its edge does not show round the front's.
        var back = Row(0, Sentence(key + "Hint", 22).Tinted(Theme.Paper).Growing()).Padded(new Insets(32, 8, 24, 8))
            .Stretched(1).OnPlate(Theme.Chosen, radius: 0, shadow: 0);
        return Group(back, Group(Group(front).Stretched()).Stretched().Clipping()).Named("Promotion").Growing();
    }
}
