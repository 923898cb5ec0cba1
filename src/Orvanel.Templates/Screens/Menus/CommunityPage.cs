/*
 * Lays out the community page: the about and coming-soon cards in one column, the map and a grid
 * of action buttons in the other. Build makes the controller first, because ComingSoon stores its
 * texts there while the layout is put together. The controller keeps the buttons in the order of
 * Actions, while the grid shows them in another. The finished page carries both the feed and the
 * controller.
 */
using Orvanel.Templates.Illustrations;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The look of the community page.</summary>
public static class CommunityPage
{
    /// <summary>In the order of the controller's actions.</summary>
    static readonly (string Key, string Icon)[] Actions =
    [
        ("QLN_ReportIssue", "envelope-simple"),
        ("QLN_FollowUs", "users-three"),
        ("QLN_MoreGames", "game-controller"),
        ("QLN_RateGame", "star"),
        ("QLN_EarlyAccess", "flask"),
        ("QLN_SisterCommunity", "chats-circle"),
        ("QLN_Leaderboards", "trophy"),
        ("QLN_SisterGame", "storefront"),
        ("QLN_SecondSisterGame", "puzzle-piece"),
    ];

    public static CommunityScreenController Build()
    {
        var community = new CommunityScreenController { SupportButtonButtons = [.. Actions.Select(ActionButton)] };
        var leaderboards = community.SupportButtonButtons[CommunityScreenController.Leaderboards];
        // Only the grid is reordered: leaderboards comes first and the other eight follow as they
        // stood, in three rows of three. The controller's own list is looked up by position, so it
        // must stay as it is.
        var buttons = community.SupportButtonButtons.Except([leaderboards]).Prepend(leaderboards);
        var map = Tile(LineMap.Paint(), Theme.CornerRadius);
        var body = PageBody(Heading("QLN_community"),
            Columns(gap: 32,
                    Column(gap: 24, About(), ComingSoon(community)).Wide(480),
                    Column(gap: 24, map.Growing(), Grid(columns: 3, gap: 24, cellHeight: 128, buttons)).Growing())
                .Growing());
        var page = Page("Community", body.Stretched());
        community.feed = page.Add<ComingSoonFeature>();
        return page.Add(community);
    }

    /// <summary>
    /// A key must start with QLN_, for the rest of it names the button: QLN_RateGame gives
    /// RateGame, and its caption uses QLN_RateGameHint.
    /// </summary>
    static Button ActionButton((string Key, string Icon) action) =>
        Row(gap: 20,
                Icon(Icons.Named(action.Icon), 48, Theme.Chosen),
                Column(gap: 2, Heading(action.Key, 34), Caption(action.Key + "Hint")).Growing())
            .Padded(24, 0).AsButton(action.Key["QLN_".Length..]);

    static SceneObject About() =>
        Column(gap: 24,
                Logo(112),
                Sentence("QLN_CommunityAbout", 24).Tinted(Theme.Paper),
                Spacer(),
                Row(gap: 10,
                    Heading("QLN_Version", 28).Tinted(Theme.Mist),
                    Figure(28).Saying(Application.Version).Tinted(Theme.Mist)))
            .Padded(40, 40).OnPlate(Theme.Ink).Growing();

    /// <summary>
    /// The whole card starts hidden. Its description has a fixed height, so that a longer or
    /// shorter one does not move the date below it.
    /// </summary>
    static SceneObject ComingSoon(CommunityScreenController community) =>
        community.comingSoonCard = Card(gap: 8,
            Row(gap: 12, Icon(Icons.Named("megaphone"), 36, Theme.Chosen), CardHeading("QLN_ComingSoon")),
            community.comingSoonTitle = Heading(size: 48),
            community.comingSoonFeature = Sentence(size: 24).Tall(100),
            Row(gap: 12, Icon(Icons.Named("calendar-blank"), 28, Theme.Grey), community.comingSoonDate = Caption().Growing()))
                .Hidden();
}
