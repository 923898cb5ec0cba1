/*
 * Runs the community page, where a button's position in the list is the number of its action.
 * Opening binds the buttons and hides those whose action leads nowhere; ButtonClicked then sends
 * the mail, opens a link or shows the leaderboards. Apart from that, the feed's event fills the
 * coming-soon card when a record arrives.
 */
namespace Orvanel.Core.Menus;

/// <summary>The community page: the issue mail, the maker's pages, the leaderboards and news of the next release.</summary>
public sealed class CommunityScreenController : ScreenType
{
    public const int ReportIssue = 0;
    public const int Leaderboards = 6;

    /// <summary>Button k runs action k of <see cref="ButtonClicked"/>.</summary>
    public List<Button> SupportButtonButtons = [];

    public ComingSoonFeature feed = null!;
    public SceneObject comingSoonCard = null!;
    public Text comingSoonTitle = null!;
    public Text comingSoonFeature = null!;
    public Text comingSoonDate = null!;

    /// <summary>
    /// The feed fetches once, from its own Start, and drops the record if nobody is subscribed by
    /// then, so a later subscription could miss it.
    /// </summary>
    protected override void Awake() => feed.comingSoonDataEvent += ShowComingSoon;

    protected override void Update()
    {
        if (BackKeyPressedOn(ScreenNames.community)) onBackButtonPressed();
    }

    public override void onOpen()
    {
        Menus.ShowBars("QLN_community", withNext: false);
        foreach (var (action, button) in SupportButtonButtons.Index())
        {
            button.Bind(() => ButtonClicked(action));
            button.Object.SetActive(LeadsSomewhere(action));
        }
    }

    public override void onBackButtonPressed() => Menus.ShowScreen(ScreenNames.mainmenu);

    public void ButtonClicked(int k)
    {
        if (k == ReportIssue) FeatureManager.SendEmail(FeatureManager.IssueMail);
        else if (k != Leaderboards) Links.Open(LinkOf(k));
        else if (GooglePlayService.isSignedIn()) MainController.gameService.ShowLeaderBoard();
        else Toast.Show(LocalizationManager.Translate("Please Login In Your Account"));
    }

    /// <summary>
    /// The leaderboards button stays visible to a signed-out player, since ButtonClicked answers
    /// with a message.
    /// </summary>
    static bool LeadsSomewhere(int action) => action switch
    {
        ReportIssue => FeatureManager.HasSupportAddress,
        Leaderboards => true,
        _ => Links.CanOpen(LinkOf(action)),
    };

    /// <summary>
    /// Actions 0 and 6 have no link, and both callers deal with them before asking. A new link
    /// button needs its number here, or it gets null.
    /// </summary>
    static string? LinkOf(int action) => action switch
    {
        1 => MakerSettings.Current.Links.Social,
        2 => AdScript.moreGames[AdScript.platform],
        3 => MakerSettings.Current.Links.Store,
        4 => MakerSettings.Current.Links.EarlyAccess,
        5 => MakerSettings.Current.Links.SiblingSocial,
        7 => MakerSettings.Current.Links.SiblingStore,
        8 => MakerSettings.Current.Links.SecondSiblingStore,
        _ => null,
    };

    void ShowComingSoon(ComingSoonData release)
    {
        comingSoonTitle.Value = $"{release.name} {release.version}";
        comingSoonFeature.Value = release.feature;
        comingSoonDate.Value = release.releasingDate;
        comingSoonCard.SetActive(true);
    }
}
