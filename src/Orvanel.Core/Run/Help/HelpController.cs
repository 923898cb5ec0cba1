namespace Orvanel.Core.Run;

/// <summary>Shows each help tip once, with a spotlight on the control that it explains.</summary>
public sealed class HelpController : Component
{
    const int NotShown = 1;
    const int Shown = 0;
    const float WideSpotlight = 10;
    const float TightSpotlight = 3.5f;
    const float SpotlightSpeed = 12;
    const float ConstantTipSeconds = 1;

    /// <summary>How far the spotlight keeps from the edges of the screen, on the canvas: room for its frame.</summary>
    const float FrameRoom = 8;

    public SceneObject textContent = null!;
    public Canvas container = null!;
    public Image Masked = null!;
    public Image MaskImage = null!;
    public Text header = null!;
    public Text description = null!;
    public Image logo = null!;

    /// <summary>The line that tells the player that this tip waits for a tap.</summary>
    public SceneObject tapHint = null!;

    /// <summary>How far the spotlight leaves room around the control that it shows, on the canvas.</summary>
    public float spotlightMargin;

    /// <summary>Indexed by <see cref="HelpType"/>.</summary>
    public List<HelpData> help = [];
    public bool[] HelpCalled = [];

    /// <summary>True while no tip is on screen.</summary>
    public bool helpDisplayed;

    static PauseMenuManager Pause => Game.inputController.pauseMenuManager;

    public void Initialize()
    {
        container = Object.Get<Canvas>();
        bool firstRun = !Preferences.HasKey(KeyOf(0));
        HelpCalled = new bool[help.Count];
        for (int tip = 0; tip < help.Count; tip++)
        {
            if (firstRun) Preferences.SetInt(KeyOf(tip), NotShown);
            HelpCalled[tip] = Preferences.GetInt(KeyOf(tip)) == Shown;
        }
        helpDisplayed = true;
        container.Enabled = false;
        Pause.pauseEvent += isPause => container.Enabled = !isPause && !helpDisplayed;
    }

    /// <summary>The next scene must not inherit the slow motion of a tip that was still up.</summary>
    protected override void OnDestroy()
    {
        if (HelpCalled.Length > 0 && !helpDisplayed) Time.Scale = 1;
    }

    public void CryForHelp(HelpType type) => CryForHelp((int)type);

    public void CryForHelp(int type)
    {
        if (!helpDisplayed || HelpCalled[type] || MainController.playerdata.simulationCompleted != help[type].level) return;
        if (Pause.is_pause || !CanBeSeen(help[type])) return;

        Time.Scale = help[type].timer;
        StartRoutine(HelpFocus(type));
        HelpCalled[type] = true;
        Preferences.SetInt(KeyOf(type), Shown);
    }

    public IEnumerator HelpFocus(int type)
    {
        var tip = help[type];
        bool waitsForTap = tip.duration == HelpDisplayDuration.Event;
        helpDisplayed = false;
        textContent.SetActive(false);
        Masked.Object.SetActive(true);
        container.Enabled = true;

        float scale = WideSpotlight;
        float secondsUp = 0;
        do
        {
            Spotlight(tip, scale);
            if (scale > TightSpotlight) scale = Math.Max(scale - SpotlightSpeed * Time.Delta, TightSpotlight);
            else if (!textContent.ActiveSelf) ShowText(tip);
            else secondsUp += Time.Delta;
            yield return null;
        }
        while (Pause.is_pause || (waitsForTap ? !IsDismissed(tip) : secondsUp < ConstantTipSeconds));

        helpDisplayed = true;
        Time.Scale = 1;
        container.Enabled = false;
    }

    /// <summary>A press on the control itself counts at once; one elsewhere, only when there is something to read.</summary>
    bool IsDismissed(HelpData tip) =>
        Pointer.WentDown && (textContent.ActiveSelf || tip.position.ScreenRect.Contains(Pointer.Position));

    /// <summary>
    /// Closes the spotlight in on the control from a box <paramref name="scale"/> / <see cref="TightSpotlight"/> times its
    /// size. The box is kept on the screen, so that its frame is always drawn whole, and on whole pixels, or the pieces of
    /// the shade overlap or part along a line. Its scale stays that of the closed spotlight, for which the frame and the
    /// shade are made, so that only its size changes.
    /// </summary>
    void Spotlight(HelpData tip, float scale)
    {
        var control = tip.position.ScreenRect.Grow(spotlightMargin * Canvas.Scale);
        var reach = control.Size / 2 * (scale / TightSpotlight);
        var screen = new Box(Vector2.Zero, new Vector2(Screen.Width, Screen.Height)).Grow(-FrameRoom * Canvas.Scale);
        var min = Vector2.Min(control.Min, Vector2.Max(control.Centre - reach, screen.Min));
        var max = Vector2.Max(control.Max, Vector2.Min(control.Centre + reach, screen.Max));

        var spot = new Box(Vector2.Round(min), Vector2.Round(max));
        MaskImage.Get<UiRect>().Size = spot.Size / Canvas.Scale / TightSpotlight;
        MaskImage.Transform.LocalPosition = new Vector3(spot.Centre / Canvas.Scale, 0);
        MaskImage.Transform.LocalScale = new Vector3(TightSpotlight);
    }

    void ShowText(HelpData tip)
    {
        header.Value = LocalizationManager.Get(tip.header);
        description.Value = LocalizationManager.Get(tip.helpDescription);
        logo.Picture = tip.icon;
        tapHint.SetActive(tip.duration == HelpDisplayDuration.Event);
        textContent.SetActive(true);
    }

    /// <summary>A tip shows only once, so it is not spent behind the loading screen, on a hidden panel or at the end.</summary>
    static bool CanBeSeen(HelpData tip) =>
        !MainController.dynamicLoad.IsShowing && tip.position.Object.IsActive
        && tip.position.Object.GetInParents<Canvas>()!.Enabled
        && Game.inputController.endController.EndGameState == EndGameState.Running;

    static string KeyOf(int tip) => $"HelpDisplayed{tip}";
}
