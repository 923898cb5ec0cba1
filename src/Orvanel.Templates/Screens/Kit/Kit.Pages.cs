namespace Orvanel.Templates.Screens;

// The frames that pages and dialogs share.
public static partial class Kit
{
    /// <summary>The room that a page's heading leaves for the balances at the top right.</summary>
    const float WalletRoom = 480;

    /// <summary>A top-level menu page: a canvas with the page's ground, ending at the bottom bar.</summary>
    public static SceneObject Page(string name, params IEnumerable<SceneEntity?> children) =>
        Layer(name, children).Stretched(new Insets(0, 0, 0, Theme.BottomBarHeight)).OnGround(Theme.Page);

    /// <summary>The ink strip down a page's left side.</summary>
    public static SceneObject SideBar(params IEnumerable<SceneEntity?> tabs) =>
        Column(gap: 16, tabs).Named("Side bar").Padded(new Insets(20, Theme.HeaderHeight, 20, 0))
            .Docked(Anchor.Left, Theme.SideBarWidth).OnGround(Theme.Ink);

    /// <summary>A page's heading over a column of content, filling the page beside its side bar.</summary>
    public static SceneObject PageBody(Text heading, params IEnumerable<SceneEntity?> content) =>
        Column(gap: 24, content)
            .Padded(new Insets(Theme.PageMargin, Theme.HeaderHeight, Theme.PageMargin, Theme.PageBottomMargin))
            .Holding(Row(0, heading).Padded(new Insets(Theme.PageMargin, 8, WalletRoom + Theme.PageMargin, 0))
                .Docked(Anchor.Top, Theme.HeaderHeight))
            .Stretched(new Insets(Theme.SideBarWidth, 0, 0, 0));

    /// <summary>The ink bar along the bottom of the screen.</summary>
    public static SceneObject BottomBar(params IEnumerable<SceneEntity?> children) =>
        Group(children).Named("Bottom bar").Docked(Anchor.Bottom, Theme.BottomBarHeight).OnGround(Theme.Ink);

    /// <summary>The pill at the top right with the driver level and the two balances.</summary>
    public static SceneObject Wallet(out Text level, out Text credits, out Text gems) =>
        Row(gap: 32,
                Row(gap: 10, Icon(Icons.Level, 36), Heading("QLN_Level", 32), level = Figure(32)),
                Row(gap: 10, Icon(Icons.Credits, 36), credits = Figure(32)),
                Row(gap: 10, Icon(Icons.Gems, 36), gems = Figure(32)))
            .Named("Wallet").Padded(36, 0).Tall(72).Pinned(Anchor.TopRight, Theme.PageMargin, 40).OnPlate(Theme.Ink, Theme.Round);

    /// <summary>A card in the middle of a dimmed screen, which takes every press.</summary>
    public static SceneObject Dialog(float width, params IEnumerable<SceneEntity?> content) =>
        Group(Card(gap: 32, content).Padded(56).Wide(width)).Named("Dialog").Stretched().OnGround(Theme.Scrim);

    /// <summary>The game's name, with its line underneath.</summary>
    public static SceneObject Logo(float size = 150) => Column(gap: 0,
        Heading(size: size).Saying("Orvanel").Tinted(Theme.Paper).Set(text => text.LineHeight = 0.95f),
        Heading("QLN_Tagline", size / 4).Saying("Train driving").Tinted(Theme.Accent).Set(text => text.LetterSpacing = 0.3f));
}
