namespace Orvanel.Playtest;

// Beginning a run and driving it.
public sealed partial class HeadlessGame
{
    /// <summary>What stands for the end reason of a run that did not end in time.</summary>
    public const int Unfinished = -1;

    const float PatiencePerLeg = 900;

    public InputController Hub => Game.inputController;

    public PlayerTrainManager Driver => Game.playerTrainManager;

    public DrivingController Levers => Hub.drivingControls;

    public DoorScript Doors => Hub.doorScript;

    public Dashboard Dashboard => new(Hub.textController);

    public float PenaltyPoints => Score(ScoreType.penalty);

    /// <summary>The run is on the screen: set up, and no longer behind the loading screen.</summary>
    public bool IsInRun => Hub.Exists() && Hub.IsReady && !MainController.dynamicLoad.IsShowing;

    /// <summary>A new game whose train stands at the first station, at the moment the loading screen closes.</summary>
    public static HeadlessGame AtFirstStation(Journey? journey = null, GameSetup? setup = null)
    {
        var game = AtMainMenu(setup);
        game.Begin(journey ?? new Journey());
        return game;
    }

    /// <summary>Starts the journey with everything owned, and waits until the loading screen closes.</summary>
    public void Begin(Journey journey)
    {
        OwnEverything();
        journey.HandOver();
        MainController.dynamicLoad.OpenScene(DynamicLoad.GameplayScene);
        RunUntil(() => IsInRun);
    }

    /// <summary>Lets the autopilot drive until the condition holds, and leaves the levers where they then are.</summary>
    public void DriveUntil(Func<bool> condition, float seconds = PatiencePerLeg, float pace = 1)
    {
        if (!TryDriveUntil(condition, seconds, pace))
            throw new PlaytestException($"Drove for {seconds} s in vain. {Whereabouts()}");
    }

    public bool TryDriveUntil(Func<bool> condition, float seconds, float pace = 1)
    {
        var autopilot = Autopilot.Engage();
        autopilot.Pace = pace;
        var isMet = TryRunUntil(condition, seconds);
        autopilot.Object.DestroyNow();
        TakeInput();
        return isMet;
    }

    /// <summary>Sees to the doors and returns with the levers on the screen, before the train moves.</summary>
    public void GetReadyToLeave() =>
        DriveUntil(() => IsInRun && Levers.container.IsActive && !Doors.doorControl.container.IsActive);

    /// <summary>Lets the autopilot drive until the run is over and the next scene has opened.</summary>
    public RunResult DriveToEnd(float pace = 1)
    {
        var start = Time.RealNow;
        var patience = PatiencePerLeg * Game.gameData.number_of_stations;
        var hasEnded = TryDriveUntil(() => SceneDirector.Current != DynamicLoad.GameplayScene, patience, pace);
        return new RunResult(hasEnded ? MainController.endResult : Unfinished, PenaltyPoints, Score(ScoreType.accuracy),
            Score(ScoreType.timeliness), Score(ScoreType.comfort), Time.RealNow - start);
    }

    public void DragThrottleTo(float share)
    {
        RequireReachable(Levers.accCollider);
        Hand.MoveThrottle(share);
        TakeInput();
    }

    public void DragBrakeTo(float share)
    {
        RequireReachable(Levers.brakeCollider);
        Hand.MoveBrake(share);
        TakeInput();
    }

    public float Score(ScoreType type) => Hub.scoreController.scores[(int)type].collectiveScore;

    /// <summary>One line on where the player's train is and what it waits for.</summary>
    public string Whereabouts()
    {
        var head = Driver.trainController;
        var awaited = head.pathFinder.dependantTrain?.Name ?? "nobody";
        return $"The train is at {head.current_position:0} on {head.current_track.Name}, doing {PlayerTrainManager.speed:0} km/h "
            + $"towards station {head.target_station}: {Driver.playerPathStatus}, waiting for {awaited}.";
    }

    static void RequireReachable(SceneObject lever)
    {
        if (!lever.IsActive || !IsReachable(lever)) throw new PlaytestException($"{lever.Path} is hidden or covered.");
    }
}
