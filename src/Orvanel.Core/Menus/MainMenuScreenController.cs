/*
 * Runs the main menu's page buttons, quit prompt, sign-in attempt and endless card animation.
 * Opening the page stops leftover routines, puts the cards back at rest, binds the buttons and
 * starts swipe, which gives the vertical cards and then the horizontal ones a turn each. A turn
 * runs Roulette as a separate routine, and the shared active flag tells swipe when it has ended.
 * Choosing a page stops that loop until the menu opens again.
 */
namespace Orvanel.Core.Menus;

/// <summary>The hub from which every other page opens, with promotional cards that slide out and back in turn.</summary>
public sealed class MainMenuScreenController : ScreenType
{
    const float CyclePause = 2;
    const float CardPause = 0.3f;
    const float CardHold = 3;
    const float SlideSpeed = 2400;

    /// <summary>The automatic sign-in is still to be tried in this launch.</summary>
    public static bool isgoogle;

    public SceneObject[] VerticalScrollContent = [], HorizontalScrollContent = [];

    /// <summary>Button k opens page k + 1; the position of the reserved page holds null.</summary>
    public List<Button?> menuButtons = [];

    public Routine? swiping;

    /// <summary>A card is sliding out, holding or sliding back.</summary>
    public bool active;

    static void ResetStatics() => isgoogle = true;

    protected override void Update()
    {
        if (BackKeyPressedOn(ScreenNames.mainmenu)) ExitGame();
    }

    public override void onOpen() => FeatureManager.Guard(() =>
    {
        MainController.mainMenuScreenController = this;
        // Comes before the reset and the new routines: a Roulette under way is a routine of its
        // own, so stopping swiping alone would leave it moving its card.
        StopAllRoutines();
        buttonReset();
        MainController.localizationManager.LoadChosenLanguage();
        MainController.dynamicLoad.CloseLoadingScreen();
        MainController.playerDetails.menuTimer();
        PermitScreenController.previousScreenValue = PermitScreenController.FromMainMenu;
        Menus.bottomBar.SetActive(false);
        Menus.creditBarHorizontal.SetActive(true);
        CardList.BindEach(menuButtons, ButtonClicked);
        swiping = StartRoutine(swipe());
        SignInOnce();
    });

    public override void onClose()
    {
        foreach (var button in menuButtons) button?.ClearListeners();
    }

    public void ButtonClicked(int i)
    {
        // Index 0 opens career, page 1; index 3 would open the reserved page 4, so its button is
        // null.
        Menus.ShowScreen((ScreenNames)(i + 1));
        buttonReset();
    }

    public void ExitGame()
    {
        Menus.exitcontainerText.Value = LocalizationManager.Translate("ARE YOU SURE YOU WANT TO QUIT?");
        Menus.extitContainer.SetActive(true);
        Menus.exitYes.Bind(Exit_YesGame);
        Menus.exitNo.Bind(Exit_NoGame);
    }

    public void Exit_NoGame() => Menus.extitContainer.SetActive(false);

    public void Exit_YesGame() => Application.Quit();

    public void buttonReset()
    {
        // Keeps x and zeroes the rest, so (40, 300, 0) becomes (40, 0, 0). Roulette takes the
        // position it finds as the place to return to, so a card caught mid-slide must be put back
        // first.
        foreach (var card in VerticalScrollContent) card.Transform.LocalPosition *= Vector3.UnitX;
        foreach (var card in HorizontalScrollContent) card.Transform.LocalPosition *= Vector3.UnitY;
        active = false;
        StopRoutine(swiping);
    }

    public IEnumerator swipe()
    {
        while (true)
        {
            // Also keeps this endless loop yielding when both card arrays are empty.
            yield return Wait.Seconds(CyclePause);
            foreach (var card in VerticalScrollContent) yield return TakeTurn(VerticalRoulette(card));
            foreach (var card in HorizontalScrollContent) yield return TakeTurn(HorizontalRoulette(card));
        }
    }

    public IEnumerator VerticalRoulette(SceneObject content) => Roulette(content, Vector3.UnitY * WindowOf(content).Height);

    public IEnumerator HorizontalRoulette(SceneObject content) => Roulette(content, -Vector3.UnitX * WindowOf(content).Width);

    /// <summary>
    /// The card's grandparent sets the distance of travel, so the nesting depth of a card matters.
    /// </summary>
    static UiRect WindowOf(SceneObject card) => card.Parent!.Parent!.Get<UiRect>();

    static IEnumerator Slide(Transform card, Vector3 target)
    {
        var start = card.LocalPosition;
        var distance = Vector3.Distance(start, target);
        // Covers 480 units in 0.2 seconds at any frame rate. A zero distance skips the loop, and
        // with it the division.
        for (var covered = 0f; covered < distance; covered += Time.Delta * SlideSpeed)
        {
            card.LocalPosition = Vector3.Lerp(start, target, covered / distance);
            yield return null;
        }
        card.LocalPosition = target;
    }

    IEnumerator TakeTurn(IEnumerator roulette)
    {
        yield return Wait.Seconds(CardPause);
        // The wait below relies on Roulette having set active by the time it is first checked.
        StartRoutine(roulette);
        while (active) yield return null;
    }

    IEnumerator Roulette(SceneObject card, Vector3 travel)
    {
        active = true;
        var rest = card.Transform.LocalPosition;
        yield return Slide(card.Transform, rest + travel);
        yield return Wait.Seconds(CardHold);
        yield return Slide(card.Transform, rest);
        active = false;
    }

    void SignInOnce()
    {
        if (!isgoogle || GooglePlayService.isSignedIn()) return;
        // Cleared before the attempt starts, so a failed sign-in is not repeated when the menu
        // reopens.
        isgoogle = false;
        StartRoutine(MainController.googlePlayService.SignIn());
    }
}
