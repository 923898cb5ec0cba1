using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The bars and the question that all menu pages share.</summary>
public static class MenuBars
{
    public const float MainButtonWidth = 264;

    /// <summary>From the lower edge of a page's content down to where the bottom bar's Next button stands.</summary>
    const float DropToBottomBar = Theme.PageBottomMargin + (Theme.BottomBarHeight + Theme.ButtonHeight) / 2;

    /// <summary>The button that starts a run, for a page to hang on its content's corner. It takes the place of Next.</summary>
    public static CareerNextButtonData Begin(string? key)
    {
        var play = PrimaryButton(key, Icons.Play).Named("Begin");
        var place = Column(0, play, Group().Wide(MainButtonWidth)).Pinned(Anchor.BottomRight, 0, -DropToBottomBar);
        return place.With(new CareerNextButtonData { play = play, status = play.Label() });
    }

    public static SceneObject Bottom(UIManager menus)
    {
        menus.nextButtonSprites = [Icons.Next, Icons.Named("shopping-cart-simple"), Icons.Download];
        menus.nextButtonImage = Icon(Icons.Next, 36);
        menus.nextB = PrimaryButton(null).Named("Next").Holding(menus.nextButtonImage);
        menus.nextB.With(new NextButtonLabel { Menus = menus, Label = menus.nextB.Label() });

        return menus.bottomBar = BottomBar(
            menus.backB = PlainButton("QLN_Back", Icons.Back).Wide(224).Pinned(Anchor.Left, Theme.PageMargin),
            menus.bottomBarText = Heading(size: 44).Centred().Wide(900),
            Column(0, menus.nextB).Named("Next group").Wide(MainButtonWidth).Pinned(Anchor.Right, Theme.PageMargin)).Hidden();
    }

    /// <summary>One wallet for the main menu and one for the other pages.</summary>
    public static SceneObject[] Wallets(UIManager menus)
    {
        (menus.driverLevelText, menus.creditText, menus.gemText) = (new Text[2], new Text[2], new Text[2]);
        return [menus.creditBarVertical = WalletAt(0), menus.creditBarHorizontal = WalletAt(1)];

        SceneObject WalletAt(int i) =>
            Wallet(out menus.driverLevelText[i], out menus.creditText[i], out menus.gemText[i]).Hidden();
    }

    public static SceneObject Question(UIManager menus) => menus.extitContainer = Dialog(880,
        menus.exitcontainerText = Heading().Wrapping().Centred(),
        Row(gap: 24,
            menus.exitNo = QuietButton("QLN_No").Growing(),
            menus.exitYes = PrimaryButton("QLN_Yes").Growing())).Named("Question").Hidden();
}
