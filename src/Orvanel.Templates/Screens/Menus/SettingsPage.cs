/*
 * Builds the settings page: a side bar of four tabs and four sub-pages, of which only the first
 * starts visible. Each sub-page method creates its widgets, places them in rows made by Setting,
 * and gives the same widgets to the controller it returns. Build gathers those controllers in the
 * main one, where a tab and its sub-page share an index. Texts that change later are found by
 * their key once their row exists.
 */
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The settings page with its four sub-pages.</summary>
public static class SettingsPage
{
    const float RowHeight = 152;

    /// <summary>The graphics memory, in megabytes, from which each level is recommended.</summary>
    static readonly int[] MemoryForLevel = [0, 1024, 2048, 4096];

    /// <summary>
    /// From lowest to highest, in step with MemoryForLevel, so a new level needs an entry in both.
    /// With 3000 megabytes, 2048 is reached and 4096 is not, which recommends the third level,
    /// QLN_High.
    /// </summary>
    static readonly string[] LevelKeys = ["QLN_Low", "QLN_Medium", "QLN_High", "QLN_Ultra"];

    public static OptionsScreenController Build()
    {
        var gameplayTab = SideTab("QLN_Gameplay", Icons.Named("joystick")).Set(tab => tab.Image.Color = Theme.Chosen);
        var accountTab = SideTab("QLN_Account", Icons.Named("user-circle"));
        var languageTab = SideTab("QLN_Language", Icons.Named("globe-hemisphere-east"));
        var graphicsTab = SideTab("QLN_Graphics", Icons.Named("monitor"));
        var settings = new OptionsScreenController
        {
            tabs = [gameplayTab, accountTab, languageTab, graphicsTab],
            SubMenuScreens = [Gameplay(), Account().Hidden(), Language().Hidden(), Graphics().Hidden()],
        };
        // This must be the sub-page left visible above, and the one whose tab is tinted as chosen.
        settings.currentSubScreen = settings.SubMenuScreens[0];
        // The side bar has its own order, with graphics second and account last. Reorder the tabs
        // here alone, since the controller's two lists must go on matching each other.
        return Page("Settings page", SideBar(gameplayTab, graphicsTab, languageTab, accountTab))
            .Holding(settings.SubMenuScreens).With(settings);
    }

    static OptionsGamePlayScreenController Gameplay()
    {
        // Difficulty borrows the first three level names, so a change to the start of LevelKeys
        // shows here too.
        var difficulty = Choices(LevelKeys[..3]);
        Toggle braking = Switch("Automatic braking"), traffic = Switch("Rail traffic"), miles = Switch("Miles per hour");
        return PageBody(Heading("QLN_Gameplay"),
                Setting("gauge", "QLN_SettingDifficulty", difficulty),
                Setting("hand-palm", "QLN_SettingBraking", braking),
                Setting("traffic-signal", "QLN_SettingTraffic", traffic),
                Setting("speedometer", "QLN_SettingMiles", miles))
            .With(new OptionsGamePlayScreenController
            {
                GamePlay =
                [
                    new() { GamePlayButtons = difficulty },
                    new() { GamePlayToggle = [braking] },
                    new() { GamePlayToggle = [traffic] },
                    new() { GamePlayToggle = [miles] },
                ],
            });
    }

    static OptionsGraphicScreenController Graphics()
    {
        var levels = Choices(LevelKeys);
        var shadows = Switch("Shadows");
        // The labels, stars and memory limits all follow the order of the levels, so one index
        // serves for all of them. Making the list of stars is also what hangs each star on its
        // button.
        var page = new OptionsGraphicScreenController
        {
            graphics = [new() { GraphicsButtons = levels }, new() { GraphicsToggle = [shadows], ShowsOpposite = true }],
            description = [.. levels.Select(level => level.Label())],
            Status = [.. levels.Select(Star)],
            Range = [.. MemoryForLevel],
        };
        var shadowRow = Setting("sun-dim", "QLN_SettingShadows", shadows);
        // Setting makes the hint's key by adding Hint to the row's key, so shadowHintKey must
        // equal that. Single throws if no text in the row has the key, or more than one.
        page.shadowHint = shadowRow.AllInChildren<LocalizedText>().Single(text => text.key == page.shadowHintKey);
        return PageBody(Heading("QLN_Graphics"),
                Setting("sparkle", "QLN_SettingQuality", levels),
                shadowRow,
                Row(gap: 32,
                        Icon(Icons.Named("star"), 56, Theme.Accent),
                        Column(gap: 4,
                            page.recommendedSetting = Sentence(size: 28), page.recommendedGraphics = Caption()).Growing())
                    .Padded(40, 16))
            .With(page);

        static Image Star(Button level)
        {
            // Offsets count inwards, so these negative ones push the star 8 beyond the button's
            // right side and 16 above its top. Being pinned, it takes no room from the button's
            // label.
            var star = Patch(Theme.Accent, Theme.Round).Sized(40, 40).Pinned(Anchor.TopRight, -8, -16);
            level.Holding(star.Holding(Icon(Icons.Named("star"), 24)));
            return star;
        }
    }

    static OptionsLanguageScreenController Language()
    {
        var page = new OptionsLanguageScreenController { Language = LanguagePicker.Buttons() };
        return PageBody(Heading("QLN_Language"),
                Grid(columns: 2, gap: 24, cellHeight: 200, page.Language),
                Row(gap: 24, Sentence("QLN_LanguageHint").Tinted(Theme.Grey).Growing(),
                    page.confirm = PrimaryButton("QLN_Confirm", Icons.Named("check-circle")).Wide(360)))
            .With(page);
    }

    static OptionsStoreScreenController Account()
    {
        var page = new OptionsStoreScreenController();
        // The button and the signed-in mark have the same width, so either can stand in the row
        // without shifting the words beside it. The mark starts hidden.
        var state = new SignInState
        {
            signIn = page.signIn = PrimaryButton("QLN_SignIn", Icons.Named("sign-in")).Wide(360),
            signedIn = SignedInMark(Theme.ButtonHeight).Wide(360),
            signInHintKey = "QLN_SettingSignInHint",
            signedInHintKey = "QLN_SettingSignedInHint",
        };
        var signInRow = Setting("trophy", "QLN_SettingSignIn", state.signIn, state.signedIn);
        // The hint can be looked up only after the row is built. Its key is the row's key with
        // Hint added, so renaming one means renaming the other.
        state.hint = signInRow.AllInChildren<LocalizedText>().Single(text => text.key == state.signInHintKey);
        return PageBody(Heading("QLN_Account"),
                signInRow.With(state).Object,
                Setting("package", "QLN_SettingDownloads",
                    page.downloadAll = QuietButton("QLN_DownloadMissing", Icons.Download).Wide(360)))
            .With(page);
    }

    /// <summary>In place of a sign-in button once the player is signed in: a state, so nothing on it looks pressable.</summary>
    public static SceneObject SignedInMark(float height) =>
        Row(gap: 12, Icon(Icons.Named("check-circle"), 36, Theme.Good), Heading("QLN_SignedIn", 38).Tinted(Theme.Good))
            .Centred().Tall(height).Named("Signed in").Hidden();

    /// <summary>
    /// Needs words for two keys: QLN_SettingMiles is the heading and QLN_SettingMilesHint the
    /// caption. The words take the spare width, which pushes the controls to the far end.
    /// </summary>
    static SceneObject Setting(string icon, string key, params IEnumerable<SceneEntity> controls) =>
        Row(gap: 32,
                Icon(Icons.Named(icon), 56, Theme.Chosen),
                Column(gap: 4, Heading(key, 40), Caption(key + "Hint")).Growing(),
                Row(gap: 16, controls))
            .Padded(40, 8).Tall(RowHeight).OnPlate();

    /// <summary>
    /// Returns a finished list, because the row and the controller must share the same buttons; a
    /// lazy query would make new ones each time it was read. Four choices take 4 × 176 + 3 × 16 =
    /// 752 of the row's width.
    /// </summary>
    static List<Button> Choices(string[] keys) => [.. keys.Select(key => PlainButton(key).Padded(16, 0).Wide(176))];
}
