namespace Orvanel.Playtest;

// The way through the career pages and the debriefing.
public sealed partial class HeadlessGame
{
    /// <summary>Long enough for a page to slide in.</summary>
    const float SlideSeconds = 0.7f;

    public CareerScreenController Career =>
        (CareerScreenController)MenuController.ui_manager.MenuScreens[(int)ScreenNames.career];

    public CareerMapScreenController CareerMap => (CareerMapScreenController)Career.SubMenuScreens[(int)CareerSubScreenNames.map];

    public List<SimulationData> Scenarios => MainController.simulationData.simulations;

    public DebriefingScreenController Debriefing => DebriefController.dbControl;

    public DebriefingStage3 Offers => (DebriefingStage3)Debriefing.SubMenuScreens[(int)DebriefingSubScreenNames.Stage3];

    /// <summary>From the main menu, or from any page with the career's side bar.</summary>
    public void OpenCareerMap()
    {
        RunUntil(() => CanTap("Career") || CanTap("CareerMap"));
        Tap(CanTap("Career") ? "Career" : "CareerMap");
        RunUntil(() => Career.currentScenario is not null || Scenarios.Count == 0);
    }

    /// <summary>Scrolls a card's list until the card is in view, and taps it.</summary>
    public void TapInList(Component card)
    {
        CardList.Reveal(card);
        RunUntil(() => IsReachable(card.Object), seconds: 2);
        Tap(card);
    }

    public void ConfirmScenario(int index)
    {
        TapInList(CareerMap.simulationButtons[index].simulationB);
        Tap("Next");
        RunFor(SlideSeconds);
    }

    public void BeginScenario(int index)
    {
        ConfirmScenario(index);
        Tap("Begin");
        RunUntil(() => IsInRun);
    }

    /// <summary>Ends the run on the spot, as its last stop or a mishap would, and waits for the debriefing.</summary>
    public void CutRunShort(int reason)
    {
        Hub.endController.End(reason);
        RunUntil(() => Debriefing.Exists());
    }

    public void TurnDebriefingPage()
    {
        Tap("Next");
        RunFor(SlideSeconds);
        if (ServiceScreens.Current.adCard.IsShowing) Tap(ServiceScreens.Current.adCard.close);
    }

    public void LeaveDebriefing()
    {
        Tap("Main Menu");
        RunUntil(() => !Debriefing.Exists() && !MainController.dynamicLoad.IsShowing);
    }
}
