namespace Orvanel.Core.Run;

public enum DebriefingSubScreenNames { Stage1 = 0, Stage2 = 1, Stage3 = 2 }

/// <summary>The frame of the debriefing: the result, the balances, two buttons and three pages that slide up.</summary>
public sealed class DebriefingScreenController : ScreenType
{
    const int MenuScene = 1;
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

    public void Initialize() => Guarded(() =>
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
        ShowBalances();
        stageParentGO.SetActive(true);
        ShowSubScreen(DebriefingSubScreenNames.Stage1);
    });

    public void ShowSubScreen(DebriefingSubScreenNames page) => Guarded(() =>
    {
        previousSubScreen = currentSubScreen;
        currentSubScreen = SubMenuScreens[(int)page];
        currentSubScreen.onOpen();
    });

    public override void onNextButtonPressed() => Guarded(currentSubScreen.onNextButtonPressed);

    public void onMainMenuButtonPressed() => Guarded(() =>
    {
        SaveProgress();
        MainController.dynamicLoad.Initialize();
        MainController.dynamicLoad.OpenScene(MenuScene);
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

    public void ShowBalances()
    {
        var player = MainController.playerdata;
        totalCredits.Value = $"{player.availableCredits}";
        driverLevel.Value = $"{player.driverLevel}";
        gemLevel.Value = $"{player.availableGems}";
    }

    /// <summary>Slides the pages up to one of them. It moves the anchors, so a page is one window high at any size.</summary>
    public IEnumerator NextPageButton(int multiply)
    {
        var pages = stageParentGO.Get<UiRect>();
        while (pages.AnchorMin.Y < multiply)
        {
            pages.AnchorMin.Y = Math.Min(multiply, pages.AnchorMin.Y + PagesPerSecond * Time.Delta);
            pages.AnchorMax.Y = pages.AnchorMin.Y + 1;
            yield return null;
        }
    }

    static void RecordSuccess()
    {
        Preferences.SetInt("firstgame", 1);
        if (!IsCareerRun) return;
        if (Game.gameData.careerData is { } scenario) scenario.IsSucess = true;
        MainController.playerHistory.SimulationCompleted();
    }

    /// <summary>A fault in one step must leave the buttons working, or the player could not leave the screen.</summary>
    static void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            FeatureManager.SendEmail(failure.ToString());
        }
    }
}
