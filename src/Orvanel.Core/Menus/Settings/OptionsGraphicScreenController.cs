namespace Orvanel.Core.Menus;

/// <summary>The graphics settings, with a level recommended from the device's graphics memory.</summary>
public sealed class OptionsGraphicScreenController : ScreenType
{
    const int LevelRow = 0;
    const int ShadowRow = 1;
    const float FirstShadowHour = 6;
    const float LastShadowHour = 20;

    public List<GraphicsToggle_Button> graphics = [];

    /// <summary>For each level: its label, its "recommended" marker and the megabytes from which it is recommended.</summary>
    public Text[] description = [];
    public Image[] Status = [];
    public int[] Range = [];

    public Text recommendedGraphics = null!, recommendedSetting = null!;
    public int Statusid;

    /// <summary>The shadow switch's hint, which says so when the chosen level draws no shadows whatever the switch.</summary>
    public LocalizedText? shadowHint;
    public string shadowHintKey = "QLN_SettingShadowsHint", shadowlessHintKey = "QLN_SettingShadowsHintLow";

    static List<GraphicsData> Saved => MainController.optionData.graphicsData;

    /// <summary>The toggle switches shadows off; without it there are shadows whenever the run starts in daylight.</summary>
    public static void ApplyShadows()
    {
        var switchedOff = Saved.Count <= ShadowRow || Saved[ShadowRow].graphicsToggle;
        Quality.Shadows = !switchedOff && Game.gameData.time is >= FirstShadowHour and <= LastShadowHour;
    }

    public override void onOpen()
    {
        // The recommendation quotes a level's label, which is only filled in once it has been on show.
        foreach (var label in description) label.TryGet<LocalizedText>()?.Refresh();
        Recommend();
    }

    public void Initialize() => FeatureManager.Guard(() =>
    {
        foreach (var (k, row) in graphics.Index())
        {
            if (Saved.Count <= k) Saved.Add(new GraphicsData { graphicsToggle = row.GraphicsToggle.Count > 0 });
            SettingsRows.BindToggles(
                row.GraphicsToggle, Saved[k].graphicsToggle != row.ShowsOpposite, m => GraphicsSelection(k, m));
            CardList.BindEach(row.GraphicsButtons, m => GraphicsButton(k, m));
            Saved[k].graphicsButton = CardList.SavedPosition(Saved[k].graphicsButton, row.GraphicsButtons.Count);
            Selection_unSelection(k, Saved[k].graphicsButton);
        }
    });

    public void GraphicsSelection(int k, int m)
    {
        Saved[k].graphicsToggle = graphics[k].GraphicsToggle[m].IsOn != graphics[k].ShowsOpposite;
        MainController.optionData.SerializedOptionsData();
        ApplyShadows();
    }

    public void GraphicsButton(int k, int m)
    {
        Saved[k].graphicsButton = m;
        MainController.optionData.SerializedOptionsData();
        Selection_unSelection(k, m);
    }

    public void Selection_unSelection(int k, int m)
    {
        Menus.Highlight(graphics[k].GraphicsButtons, m);
        Recommend();
        Quality.Level = Saved[LevelRow].graphicsButton;
        ApplyShadows();
        if (shadowHint is null) return;

        shadowHint.key = Quality.HasShadows(Quality.Level) ? shadowHintKey : shadowlessHintKey;
        shadowHint.Refresh();
    }

    void Recommend()
    {
        var megabytes = DeviceInfo.Current.GraphicsMemoryMegabytes;
        var size = megabytes > 0 ? $"{megabytes} MB" : LocalizationManager.Translate("unknown");
        recommendedGraphics.Value = $"{LocalizationManager.Translate("Device Graphic Memory")}: {size}";
        for (var level = 0; level < Range.Length; level++)
            if (megabytes >= Range[level]) Statusid = level;

        recommendedSetting.Value = $"{LocalizationManager.Translate("Recommended Setting")}: {description[Statusid].Value}";
        foreach (var (level, marker) in Status.Index()) marker.Object.SetActive(level == Statusid);
    }
}
