namespace Orvanel.Core.Run;

/// <summary>
/// The second debriefing page. It pays the whole reward as it opens, so nothing is lost however soon the player leaves,
/// and then plays the payment back: the rows, the credit counter and the experience meter.
/// </summary>
public sealed class DebriefingStage2 : ScreenType
{
    const int CreditTotalElement = 8;
    const float RowPause = 0.1f;
    const int XpPerFrame = 30;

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
    public int baseValue = DriverLevels.DefaultBaseValue;

    /// <summary>The run's credit reward.</summary>
    public float total;

    /// <summary>The gems that the run has brought: one for each level gained, and one for a completed career run.</summary>
    public float levelupBonus;

    int creditsBefore;
    int gemsBefore;
    int levelBefore;
    int xpBefore;
    int finishGem;

    static DebriefingScreenController Frame => DebriefController.dbControl;

    static PlayerData Player => MainController.playerdata;

    static PlayerDetails Rewards => MainController.playerDetails;

    public override void onOpen()
    {
        foreach (var element in stage2Objects) element.SetActive(false);

        // Offers go by what the player could afford before this run.
        var offers = (DebriefingStage3)Frame.SubMenuScreens[(int)DebriefingSubScreenNames.Stage3];
        offers.CheckForPermitUnlocks();
        Frame.ShowWayOn(offers.newUnlocks);

        Frame.ShowBalances();
        PayRewards();
        StartRoutine(Stage2());
    }

    public override void onNextButtonPressed()
    {
        // The next page spends from the balances, so the counters must have caught up with them.
        StopAllRoutines();
        Frame.ShowBalances();

        Frame.SaveProgress();
        StartRoutine(Frame.NextPageButton(2));
        Frame.ShowSubScreen(DebriefingSubScreenNames.Stage3);
        MainController.adObject.ShowInterstitial();
    }

    public int getRange() => DriverLevels.Range(Player.driverLevel, baseValue);

    void PayRewards()
    {
        (creditsBefore, gemsBefore) = (Player.availableCredits, Player.availableGems);
        (levelBefore, xpBefore) = (Player.driverLevel, Player.playerXp);

        // Objectives pay twice: in a row of their own, and as part of the credits for finishing.
        total = (int)(Rewards.objectiveCredits + Rewards.finalCredits);
        Player.availableCredits += (int)total;

        Player.playerXp += (int)Rewards.finalXp;
        while (Player.playerXp > getRange())
        {
            Player.playerXp -= getRange();
            Player.driverLevel++;
        }

        finishGem = DebriefingScreenController.IsCareerRun && !Frame.isover ? 1 : 0;
        levelupBonus = Player.driverLevel - levelBefore + finishGem;
        Rewards.CreditCountChanged((int)levelupBonus, iscredits: false);
    }

    IEnumerator Stage2()
    {
        objectiveCoins.Value = $"{(int)Rewards.objectiveCredits}";
        finishCoins.Value = $"{(int)Math.Abs(Rewards.finalCredits - Rewards.permitCredit)}";
        permitCoins.Value = $"{(int)Rewards.permitCredit}";
        totalCoins.Value = $"{(int)total}";
        totalXPGained.Value = $"{(int)Rewards.finalXp}";
        ShowGems(levelsGained: 0, forFinishing: 0);
        ShowMeter(levelBefore, xpBefore);

        for (var i = 0; i < stage2Objects.Length; i++)
        {
            stage2Objects[i].SetActive(true);
            if (i == CreditTotalElement) StartRoutine(creditsIncrements((int)total));
            yield return Wait.Seconds(RowPause);
        }
        yield return CallXPMeter();
    }

    IEnumerator creditsIncrements(int reward)
    {
        for (var counted = 1; counted <= reward; counted++)
        {
            Frame.totalCredits.Value = $"{creditsBefore + counted}";
            yield return null;
        }
    }

    IEnumerator CallXPMeter()
    {
        var from = xpBefore;
        for (var level = levelBefore; level < Player.driverLevel; level++)
        {
            yield return FixRange(level, from, DriverLevels.Range(level, baseValue));
            from = 0;
            Frame.driverLevel.Value = $"{level + 1}";
            ShowGems(level + 1 - levelBefore, finishGem);
        }
        yield return FixRange(Player.driverLevel, from, Player.playerXp);
        ShowGems(Player.driverLevel - levelBefore, finishGem);
    }

    /// <summary>Runs the meter within one level.</summary>
    IEnumerator FixRange(int level, int from, int to)
    {
        for (var count = from; count < to; count += XpPerFrame)
        {
            ShowMeter(level, count);
            yield return null;
        }
        ShowMeter(level, to);
    }

    void ShowMeter(int level, int count)
    {
        var range = DriverLevels.Range(level, baseValue);
        currentDriverLevel.Value = $"{level}";
        nextDriverLevel.Value = $"{level + 1}";
        progressBar.FillAmount = (float)count / range;
        progressValue.Value = $"{count}XP/{range}XP";
    }

    void ShowGems(int levelsGained, int forFinishing)
    {
        levelUp.Value = $"{levelsGained}";
        finishgems.Value = $"{forFinishing}";
        totalgem.Value = $"{levelsGained + forFinishing}";
        Frame.gemLevel.Value = $"{gemsBefore + levelsGained + forFinishing}";
    }
}
