namespace Orvanel.Core.Run;

public enum EndGameState { Running, Stopping }

/// <summary>Every end of a run, good or bad, goes through here.</summary>
public sealed class EndController : Component
{
    const float EndMessageSeconds = 1;

    public static bool isClimax;

    /// <summary>The end routine, once it has been started.</summary>
    public Routine? endGame;
    public EndGameState EndGameState;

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

    public IEnumerator EndGameRoutine(int type)
    {
        Announce(type);
        Hub.taskController.CompletedTask(AgendaType.Comfort, 0);
        Game.gameData.usedPermitGameplayGiven(Game.gameData.payloadId);
        MainController.playerDetails.XpSystem();
        yield return null;

        SettleAccounts(type);
        Hub.messageSystem.TakeDownAll();
        if (type == MessageIds.Quit) ReturnToMenu();
        else yield return OpenDebriefing(type);
        Hub.drivingControls.EmergencyBrakeBtnFunc();
    }

    void Announce(int reason)
    {
        MainController.endResult = reason;
        EndGameState = EndGameState.Stopping;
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

    static IEnumerator OpenDebriefing(int reason)
    {
        var train = Game.playerTrainManager;
        if (train.gameState == GameState.playing)
        {
            Hub.messageSystem.messageQueue(reason);
            train.gameState = GameState.gameover;
            yield return null;
        }
        yield return Wait.Seconds(EndMessageSeconds);
        MainController.dynamicLoad.OpenScene(DynamicLoad.DebriefingScene);
    }
}
