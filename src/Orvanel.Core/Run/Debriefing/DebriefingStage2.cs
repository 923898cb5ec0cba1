namespace Orvanel.Core.Run;

/// <summary>The second debriefing page. It plays the run's payment back: the rows, the credit counter and the meter.</summary>
public sealed class DebriefingStage2 : ScreenType
{
    const int CreditTotalElement = 8;
    const float RowPause = 0.1f;
    const int XpPerFrame = 30;

    /// <summary>Fixed, since the meter must agree with a payment made before this page exists.</summary>
    public const int baseValue = DriverLevels.DefaultBaseValue;

    /// <summary>The rows and elements, in the order in which they appear.</summary>
    public SceneObject[] stage2Objects = [];
    public Text objectiveCoins = null!;
    public Text finishCoins = null!;
    public Text permitCoins = null!;
    public Text totalCoins = null!;
    public Text finishgems = null!;
    public Text levelUp = null!;
    public Text totalgem = null!;
    public Text totalXPGained = null!;
    public Text progressValue = null!;
    public Text currentDriverLevel = null!;
    public Text nextDriverLevel = null!;
    public Image progressBar = null!;

    /// <summary>The meter's count, where its segment ends, and the experience carried into the next level.</summary>
    public int currentXP;
    public int targetXP;
    public int futureTargetXP;

    /// <summary>The credit balance as far as it has been counted up.</summary>
    public int totalcredits;

    /// <summary>The run's credit reward.</summary>
    public float total;

    /// <summary>The run's gems as far as the meter has told of them.</summary>
    public float levelupBonus;

    /// <summary>The level that the meter is filling.</summary>
    int level;

    static DebriefingScreenController Frame => DebriefController.dbControl;

    static RunReward Reward => Frame.Reward;

    public override void onOpen()
    {
        foreach (var element in stage2Objects) element.SetActive(false);
        (level, currentXP, totalcredits) = (Reward.Before.Level, Reward.Before.Xp, Reward.Before.Credits);
        StartRoutine(Stage2());

        var offers = (DebriefingStage3)Frame.SubMenuScreens[(int)DebriefingSubScreenNames.Stage3];
        offers.CheckForPermitUnlocks();
        Frame.ShowWayOn(offers.newUnlocks);
    }

    public override void onNextButtonPressed()
    {
        // The next page spends from the balances, so the counters must have caught up with them.
        StopAllRoutines();
        Frame.ShowBalances(DriverStanding.Now);

        Frame.SaveProgress();
        StartRoutine(Frame.NextPageButton(2));
        Frame.ShowSubScreen(DebriefingSubScreenNames.Stage3);
        MainController.adObject.ShowInterstitial();
    }

    public int getRange() => DriverLevels.Range(level, baseValue);

    public IEnumerator Stage2()
    {
        var earned = MainController.playerDetails;
        objectiveCoins.Value = $"{(int)earned.objectiveCredits}";
        finishCoins.Value = $"{(int)earned.taskCredits}";
        permitCoins.Value = $"{(int)earned.permitCredit}";
        total = Reward.Credits;
        totalCoins.Value = $"{total}";
        totalXPGained.Value = $"{Reward.Xp}";
        ShowGems(forFinishing: 0);
        ShowMeter();

        for (var i = 0; i < stage2Objects.Length; i++)
        {
            stage2Objects[i].SetActive(true);
            if (i == CreditTotalElement) StartRoutine(creditsIncrements((int)total));
            yield return Wait.Seconds(RowPause);
        }
        CallXPMeter();
    }

    public IEnumerator creditsIncrements(int total)
    {
        for (var counted = 0; counted < total; counted++)
        {
            Frame.totalCredits.Value = $"{++totalcredits}";
            yield return null;
        }
    }

    public void CallXPMeter() => StartRoutine(FixRange(Reward.Xp, Reward.Before.Xp));

    /// <summary>Runs the meter within one level, and goes on into the next with what is left over.</summary>
    public IEnumerator FixRange(float earnedXP, int previousXP)
    {
        var reached = previousXP + (int)earnedXP;
        targetXP = Math.Min(reached, getRange());
        futureTargetXP = reached - targetXP;
        for (currentXP = previousXP; currentXP < targetXP; currentXP += XpPerFrame)
        {
            ShowMeter();
            yield return null;
        }
        currentXP = targetXP;
        ShowMeter();

        if (futureTargetXP > 0) Frame.driverLevel.Value = $"{++level}";
        ShowGems(Reward.FinishGems);
        if (futureTargetXP > 0) StartRoutine(FixRange(futureTargetXP, 0));
    }

    void ShowMeter()
    {
        currentDriverLevel.Value = $"{level}";
        nextDriverLevel.Value = $"{level + 1}";
        progressBar.FillAmount = (float)currentXP / getRange();
        progressValue.Value = string.Format(LocalizationManager.Get("QLN_XpOfLevel"), currentXP, getRange());
    }

    void ShowGems(int forFinishing)
    {
        var forLevels = level - Reward.Before.Level;
        levelupBonus = forLevels + forFinishing;
        levelUp.Value = $"{forLevels}";
        finishgems.Value = $"{forFinishing}";
        totalgem.Value = $"{levelupBonus}";
        Frame.gemLevel.Value = $"{Reward.Before.Gems + levelupBonus}";
    }
}
