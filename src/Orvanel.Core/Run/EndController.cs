namespace Orvanel.Core.Run;

public enum EndGameState { Running, Stopping }

/// <summary>Every end of a run, good or bad, goes through here.</summary>
public sealed class EndController : Component
{
    const float EndMessageSeconds = 1;

    /// <summary>
    /// A run that has failed keeps its reason up, alone, for this long before the next screen: the driver must learn why his
    /// run is over, and a second is not enough to read it.
    /// </summary>
    public const float ReasonSeconds = 4;

    public static bool isClimax;

    /// <summary>The end routine, once it has been started.</summary>
    public Routine? endGame;
    public EndGameState EndGameState;

    /// <summary>The message that tells why the run is ending: the only card that may still come up.</summary>
    public int announcement;

    public event Action<bool>? climaxEvent;

    static InputController Hub => Game.inputController;

    static bool IsBeingDriven => Hub.IsReady && Game.playerTrainManager.gameState == GameState.playing
        && !Hub.pauseMenuManager.is_pause && !MainController.dynamicLoad.IsShowing;

    public void initialize() => EndGameState = EndGameState.Running;

    /// <summary>A shortcut to the debriefing for trying runs out. It acts only while the train is being driven.</summary>
    protected override void Update()
    {
        if (Keys.WentDown(Key.Z) && IsBeingDriven) End(MessageIds.Completed);
    }

    /// <summary>Ends the run for a reason from <see cref="MessageIds"/>, unless it is ending already.</summary>
    public void End(int reason) => endGame ??= StartRoutine(EndGameRoutine(reason));

    /// <summary>
    /// Ends the run of a train that has set back over points that nobody set for it. The run is given up, as if quit, but
    /// the driver is first told why.
    /// </summary>
    public void WanderOff() => endGame ??= StartRoutine(EndGameRoutine(MessageIds.Quit, MessageIds.WanderedOffPath));

    public IEnumerator EndGameRoutine(int type) => EndGameRoutine(type, type);

    IEnumerator EndGameRoutine(int type, int announced)
    {
        Announce(type, announced);
        Hub.taskController.CompletedTask(AgendaType.Comfort, 0);
        Game.gameData.usedPermitGameplayGiven(Game.gameData.payloadId);
        MainController.playerDetails.XpSystem();
        yield return null;

        SettleAccounts(type);
        Hub.messageSystem.TakeDownAll();
        if (announced != MessageIds.Quit) yield return ShowReason(announced);
        if (type == MessageIds.Quit) ReturnToMenu();
        else MainController.dynamicLoad.OpenScene(DynamicLoad.DebriefingScene);
        Hub.drivingControls.EmergencyBrakeBtnFunc();
    }

    void Announce(int reason, int announced)
    {
        MainController.endResult = reason;
        announcement = announced;
        Game.gameData.stationAtEnd = Game.playerTrainManager.trainController.target_station;
        EndGameState = EndGameState.Stopping;

        // From here on nothing is charged and no card but the reason comes up, since the score is being settled. A train whose
        // run has failed is brought to a stand, as its driver no longer has the levers.
        if (announced is not (MessageIds.Quit or MessageIds.Completed)) Hub.drivingControls.BrakeToStand();

        Game.gameTimeData.Stop();
        StationStopController.isjunction = false;
        Hub.messageSystem.messageDequeue(MessageIds.StationMissed);
        Hub.messageSystem.messageDequeue(MessageIds.Overspeeding);
        isClimax = true;
        climaxEvent?.Invoke(true);
        Hub.messageSystem.HideBanner();
    }

    /// <summary>Pays at once, so that closing the game at any point of the debriefing loses nothing.</summary>
    static void SettleAccounts(int reason)
    {
        var accounts = MainController.playerDetails;
        var isCareer = Game.gamemode == GameMode.career_mode;

        // Both steps save. A disk that refuses must neither cancel the payment nor leave the player on a stopped train.
        FeatureManager.Guard(() => accounts.CreditsSystem(reason, isCareer ? 0 : 1));
        if (reason != MessageIds.Quit) FeatureManager.Guard(() => accounts.PayForRun(isCareer && reason == MessageIds.Completed));
    }

    static void ReturnToMenu()
    {
        Game.playerTrainManager.gameState = GameState.gameover;
        MainController.dynamicLoad.Initialize();
        MainController.dynamicLoad.OpenScene(DynamicLoad.MenuScene);
    }

    /// <summary>Puts the reason up on its own; a failure stays long enough to be read.</summary>
    static IEnumerator ShowReason(int reason)
    {
        var train = Game.playerTrainManager;
        if (train.gameState == GameState.playing)
        {
            Hub.messageSystem.messageQueue(reason);
            train.gameState = GameState.gameover;
            yield return null;
        }
        yield return Wait.Seconds(reason == MessageIds.Completed ? EndMessageSeconds : ReasonSeconds);
    }
}
