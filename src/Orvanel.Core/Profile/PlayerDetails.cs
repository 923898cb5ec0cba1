namespace Orvanel.Core.Profile;

/// <summary>The rules of reward and price: balances, what a run earns, and the credit history that prices follow.</summary>
public sealed class PlayerDetails : Component
{
    public const int CreditsPerObjective = 5;

    const int CareerMode = 0;
    const int CreditsPerTask = 4;
    const int CreditsPerStop = 8;
    const int CreditsPerPermitUsed = 3;
    const int FullHistory = 6;
    const int RunsInRate = 3;
    const int CareerPricePercent = 20;

    const float PenaltyWeight = 0.7f;
    const float LeastXpPerKilometre = 20;
    const float XpBonusShare = 0.5f;
    const int XpPerStopAndLevel = 5;
    const float PerfectScore = 100;

    /// <summary>No train covers more in one frame; a longer step means that the distance is to another platform.</summary>
    const float LongestStep = 5;

    public float taskCredits;
    public float objectiveCredits;
    public float permitCredit;
    public float finalCredits;
    public float finalXp;

    /// <summary>What the last run that was not given up has been paid.</summary>
    public RunReward? lastReward;

    /// <summary>The remaining distance reported last.</summary>
    public float previousDistanceCovered;

    /// <summary>The distance covered in this run, over all its legs.</summary>
    public float totalDistance;

    /// <summary>The going rate of a new player, and the least a run must earn to enter the credit history.</summary>
    public float baseCreditValue = 50;

    /// <summary>Set at a stop: the next remaining distance belongs to a new leg.</summary>
    public bool isDistanceAssigned;

    Routine? playTimeCounter;

    static PlayerData Player => MainController.playerdata;

    public void Init()
    {
        isDistanceAssigned = false;
        BeginRun();
    }

    /// <summary>Starts measuring the distance of a new run.</summary>
    public void BeginRun()
    {
        totalDistance = 0;
        previousDistanceCovered = 0;
        MainController.playerHistory.previousValue = 0;
    }

    /// <summary>Adds to the credit or the gem balance, which never falls below 0, and saves the profile.</summary>
    public void CreditCountChanged(int changeCurrency, bool iscredits)
    {
        if (iscredits) Player.availableCredits = Math.Max(0, Player.availableCredits + changeCurrency);
        else Player.availableGems = Math.Max(0, Player.availableGems + changeCurrency);

        if (MenuController.ui_manager.Exists())
        {
            Show(MenuController.ui_manager.creditText, Player.availableCredits);
            Show(MenuController.ui_manager.gemText, Player.availableGems);
            Show(MenuController.ui_manager.driverLevelText, Player.driverLevel);
        }
        Player.SerializedPlayerData();
    }

    /// <summary>Charges a career run, in the same save that remembers the charge until the run has started.</summary>
    public void ChargeForRun(int price)
    {
        Player.unstartedRunCharge = price;
        CreditCountChanged(-price, iscredits: true);
    }

    /// <summary>The run is under way, and what it cost is no longer owed back.</summary>
    public void RunStarted()
    {
        if (Player.unstartedRunCharge == 0) return;
        Player.unstartedRunCharge = 0;
        Player.SerializedPlayerData();
    }

    /// <summary>Gives back the price of a run that never started, once: when it could not be set up, or at the next launch.</summary>
    public void GiveBackUnstartedRun()
    {
        var charge = Player.unstartedRunCharge;
        if (charge == 0) return;
        Log.Info($"The {charge} credits paid for a run that never started are given back.");
        Player.unstartedRunCharge = 0;
        CreditCountChanged(charge, iscredits: true);
    }

    /// <summary>The credits that one unit of a permit's price stands for. It rises with what the player earns.</summary>
    public float GoingRate()
    {
        var history = Player.creditsData;
        return history.Count < FullHistory ? baseCreditValue : (baseCreditValue + history.Take(RunsInRate).Sum()) / RunsInRate;
    }

    /// <summary>The price of a career run.</summary>
    public int playableCredits() => (int)(GoingRate() * CareerPricePercent / 100);

    /// <summary>Works out the run's experience.</summary>
    public void XpSystem()
    {
        var scores = Game.inputController.scoreController.scores;
        float Score(ScoreType type) => scores[(int)type].collectiveScore;

        var average = (Score(ScoreType.accuracy) + Score(ScoreType.timeliness) + Score(ScoreType.comfort)) / 3;
        var perKilometre = Math.Max(LeastXpPerKilometre, average - PenaltyWeight * (Score(ScoreType.penalty) / 3));
        var forDistance = totalDistance / 1000 * perKilometre;
        var forStops = XpPerStopAndLevel * StationStopController.stationStoppedCount * Player.driverLevel;
        finalXp = forDistance + (int)(forDistance * XpBonusShare) + forStops;

        if (average == PerfectScore) Player.flawsLessTrips++;
    }

    /// <summary>Works out the run's credits for an end reason and a mode (0 career, 1 any other).</summary>
    public void CreditsSystem(int completionState, int mode)
    {
        var run = Game.gameData;
        var isCareer = mode == CareerMode;
        taskCredits = isCareer && completionState == MessageIds.Completed
            ? CreditsPerTask * run.taskCompletedCount + CreditsPerStop * StationStopController.stationStoppedCount
            : 0;
        objectiveCredits = isCareer ? CreditsPerObjective * run.agendaCompletedCount : 0;
        permitCredit = CreditsPerPermitUsed * run.usedPermitGameplay.Count;
        finalCredits = taskCredits + objectiveCredits + permitCredit;
        if (finalCredits < baseCreditValue) return;

        if (Player.creditsData.Count < FullHistory) Player.creditsData.Add(finalCredits);
        else if (CheckLargestValue()) Player.creditsData.RemoveAt(0);
        Player.SerializedPlayerData();
    }

    /// <summary>Pays the credits, experience, levels and gems just worked out, all in one save.</summary>
    public void PayForRun(bool completedScenario)
    {
        // Each credit is paid once: the rows of the rewards page, finishing, objectives and permits, add up to this.
        var credits = (int)finalCredits;
        lastReward = new RunReward(DriverStanding.Now, credits, (int)finalXp, FinishGems: completedScenario ? 1 : 0);
        (Player.driverLevel, Player.playerXp, Player.availableCredits, Player.availableGems) = lastReward.After;
        if (completedScenario) MainController.playerHistory.SimulationCompleted();
        Player.SerializedPlayerData();
    }

    /// <summary>Whether the last run earned at least as much as one in the history.</summary>
    public bool CheckLargestValue() => Player.creditsData.Exists(credits => credits <= finalCredits);

    /// <summary>Takes the remaining distance to the next stop, every frame, and counts what it has shrunk by.</summary>
    public void DistanceCovered(float distance)
    {
        var step = isDistanceAssigned ? 0 : previousDistanceCovered - distance;
        isDistanceAssigned = false;
        previousDistanceCovered = distance;
        if (PlayerTrainManager.speed == 0 || step is <= 0 or > LongestStep) return;

        totalDistance += step;
        MainController.playerHistory.MilesDriven(totalDistance);
    }

    /// <summary>Saves the profile for the main menu, and sees that play time is being counted.</summary>
    /// <remarks>
    /// The profile in memory is the one the launch loaded, with all that has been counted since: time in the menus, the top
    /// speed and distance of a run given up before its first stop. Reading the file again would throw those away.
    /// </remarks>
    public void menuTimer() => FeatureManager.Guard(() =>
    {
        Player.SerializedPlayerData();
        playTimeCounter ??= StartRoutine(MainController.playerHistory.StartUp());
    });

    static void Show(Text[] counters, int value)
    {
        foreach (var counter in counters.Where(counter => counter.Exists())) counter.Value = $"{value}";
    }
}
