namespace Orvanel.Core.App;

/// <summary>The one scene switcher, and the loading screen that covers a change until the new scene closes it.</summary>
public sealed class DynamicLoad : Component
{
    public const int BootScene = 0;
    public const int MenuScene = 1;
    public const int GameplayScene = 2;
    public const int DebriefingScene = 3;

    public const int SortingOrder = 100;

    const int ProgressSteps = 10;
    const int LoadStep = 5;
    const float StepSeconds = 0.1f;
    const int AdTip = 3;

    public static readonly string[] loadingPhrases =
    [
        "Loco Permits and Location Permits can be unlocked using gems.",
        "Completion of every career scenario earns you XP which helps increase your Driver Level.",
        "Drive allows you to completely customize your scenario.",
        "If you run out of credits, watch an ad to play a career scenario.",
        "Signing in allows your progress to be saved to the leaderboards.",
    ];

    public SceneObject container = null!;

    /// <summary>The text keys of the five stages of start-up.</summary>
    public string[] LoadDescription = ["QLN_StartUp0", "QLN_StartUp1", "QLN_StartUp2", "QLN_StartUp3", "QLN_StartUp4"];

    public Image progressBar = null!;
    public Text progressPercent = null!;
    public Text loadingDescription = null!;

    public bool IsShowing => container.IsActive;

    public void OpenScene(int scene)
    {
        try
        {
            if (scene is MenuScene or DebriefingScene) SceneDirector.Load(scene);
            else if (scene == GameplayScene) OpenGameplayScene();
        }
        catch (Exception failure)
        {
            // No scene is coming that would close the screen.
            CloseLoadingScreen();
            FeatureManager.SendEmail(failure.ToString());
        }
    }

    void OpenGameplayScene()
    {
        Initialize();
        MainController.playerdata.SerializedPlayerData();
        if (MenuController.ui_manager.Exists())
        {
            var menus = MenuController.ui_manager;
            if (menus.bottomBar.Exists()) menus.bottomBar.SetActive(false);
            if (menus.creditBarHorizontal.Exists()) menus.creditBarHorizontal.SetActive(true);
        }
        var tips = TipsThatHold();
        loadingDescription.Value = LocalizationManager.Translate(tips[Rng.Range(0, tips.Length)]);
        StartRoutine(LoadRoutine(GameplayScene, LoadStep));
    }

    /// <summary>A tip that speaks of ads is left out where the game is set up to show none.</summary>
    public static string[] TipsThatHold() =>
        [.. loadingPhrases.Where((_, tip) => tip != AdTip || MakerSettings.Current.AdUnits.RewardedVideo != "")];

    /// <summary>Resets the loading screen and shows it.</summary>
    public void Initialize()
    {
        ShowProgress(0);
        loadingDescription.Value = "";
        container.SetActive(true);
    }

    public void ShowStartUpStage(int stage)
    {
        loadingDescription.Value = LocalizationManager.Get(LoadDescription[stage]);
        ShowProgress((stage + 1) * ProgressSteps / LoadDescription.Length);
    }

    /// <summary>
    /// Runs the bar up to the step at which the scene is asked for. The rest of the bar is the new scene's to fill, as it
    /// makes the run ready: a bar that ran on to the end by the clock would stand full while the player still waits.
    /// </summary>
    public IEnumerator LoadRoutine(int sceneIndex, int switchValue)
    {
        for (var step = 0; step <= switchValue; step++)
        {
            ShowProgress(step);
            if (step == switchValue) SceneDirector.Load(sceneIndex);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    /// <summary>Shows how much of a run's set-up is done, from 0 to 1, on the part of the bar after the scene load.</summary>
    public void ShowSetUpProgress(float share)
    {
        float loaded = LoadStep / (float)ProgressSteps;
        float fill = loaded + (1 - loaded) * Maths.Clamp01(share);

        // The set-up's steps only ever add to what is done; the bar never runs back.
        if (fill > progressBar.FillAmount) ShowFill(fill);
    }

    /// <summary>Has the loading screen cover every other canvas.</summary>
    public void BringToFront() => Object.Parent!.Get<Canvas>().SortingOrder = SortingOrder;

    public void CloseLoadingScreen()
    {
        if (IsShowing) container.SetActive(false);
    }

    void ShowProgress(int step) => ShowFill(step / (float)ProgressSteps);

    void ShowFill(float fill)
    {
        progressBar.FillAmount = fill;
        progressPercent.Value = $"{(int)(fill * 100 + 0.001f)}%";
    }
}
