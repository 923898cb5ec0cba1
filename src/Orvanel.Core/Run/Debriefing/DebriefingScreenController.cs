namespace Orvanel.Core.Run;

public enum DebriefingSubScreenNames { Stage1 = 0, Stage2 = 1, Stage3 = 2 }

/// <summary>The frame of the debriefing: the result, the balances, two buttons and three pages that slide up.</summary>
public sealed class DebriefingScreenController : ScreenType
{
    const float PagesPerSecond = 3000f / 960;

    public List<ScreenType> SubMenuScreens = [];
    public ScreenType currentSubScreen = null!;
    public ScreenType? previousSubScreen;

    /// <summary>Holds the pages, one below the other.</summary>
    public SceneObject stageParentGO = null!;
    public SceneObject container = null!;
    public Button NextB = null!;
    public Button MainMenuB = null!;
    public Text resultText = null!;
    public Image resultIcon = null!;

    /// <summary>For a completed trip and for a failed one.</summary>
    public Picture[] resultIcons = [];
    public Text totalCredits = null!;
    public Text driverLevel = null!;
    public Text gemLevel = null!;
    public float totalScore;

    /// <summary>The run failed.</summary>
    public bool isover;

    public static bool IsCareerRun => Game.gamemode == GameMode.career_mode;

    /// <summary>Paid as the run ended. The counters hold it back until the rewards page has played it out.</summary>
    public RunReward Reward => MainController.playerDetails.lastReward!;

    public void Initialize() => FeatureManager.Guard(() =>
    {
        isover = MainController.endResult != MessageIds.Completed;
        if (!isover) RecordSuccess();
        resultText.Value = LocalizationManager.Get(isover ? "QLN_TripFailed" : "QLN_TripCompleted");
        resultIcon.Picture = resultIcons[isover ? 1 : 0];

        container.SetActive(true);
        NextB.Bind(onNextButtonPressed);
        MainMenuB.Bind(onMainMenuButtonPressed);
        NextB.Object.Parent!.SetActive(false);
        MainMenuB.Object.Parent!.SetActive(false);
        ShowBalances(Reward.Before);
        stageParentGO.SetActive(true);
        ShowSubScreen(DebriefingSubScreenNames.Stage1);
    });

    public void ShowSubScreen(DebriefingSubScreenNames page) => FeatureManager.Guard(() =>
    {
        previousSubScreen = currentSubScreen;
        currentSubScreen = SubMenuScreens[(int)page];
        currentSubScreen.onOpen();
    });

    public override void onNextButtonPressed() => FeatureManager.Guard(currentSubScreen.onNextButtonPressed);

    /// <summary>The button says main menu, so it opens the main menu, after a career run too.</summary>
    public void onMainMenuButtonPressed() => FeatureManager.Guard(() =>
    {
        SaveProgress();
        MainController.lastPlayedCareer = false;
        MainController.dynamicLoad.Initialize();
        MainController.dynamicLoad.OpenScene(DynamicLoad.MenuScene);
    });

    public void SaveProgress()
    {
        MainController.playerdata.SerializedPlayerData();
        MainController.permitController.PermitSerialize();
    }

    /// <summary>Offers Next while another page follows, and Main Menu on the last.</summary>
    public void ShowWayOn(bool hasNextPage)
    {
        NextB.Object.Parent!.SetActive(hasNextPage);
        MainMenuB.Object.Parent!.SetActive(!hasNextPage);
    }

    public void ShowBalances(DriverStanding standing)
    {
        totalCredits.Value = $"{standing.Credits}";
        driverLevel.Value = $"{standing.Level}";
        gemLevel.Value = $"{standing.Gems}";
    }

    /// <summary>Slides the pages up to one of them. It moves the anchors, so a page is one window high at any size.</summary>
    public IEnumerator NextPageButton(int multiply)
    {
        var pages = stageParentGO.Get<UiRect>();
        while (pages.AnchorMin.Y < multiply)
        {
            pages.AnchorMin = pages.AnchorMin with { Y = Math.Min(multiply, pages.AnchorMin.Y + PagesPerSecond * Time.Delta) };
            pages.AnchorMax = pages.AnchorMax with { Y = pages.AnchorMin.Y + 1 };
            yield return null;
        }
    }

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        CommonFunctions.Remap(value, from1, to1, from2, to2);

    static void RecordSuccess()
    {
        Preferences.SetInt("firstgame", 1);
        if (IsCareerRun && Game.gameData.careerData is { } scenario) scenario.IsSucess = true;
    }
}
