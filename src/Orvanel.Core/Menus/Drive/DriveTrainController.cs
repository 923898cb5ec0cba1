/*
 * Supplies the locomotive-specific parts of the shared vehicle page. While the base builds cards,
 * NameOf decides which catalogue entries get one; when a card is selected, Choose records its id
 * in the run's set-up and fills in the large card. The coach page opens only while that id is
 * above zero.
 */
namespace Orvanel.Core.Menus;

/// <summary>The Drive page on which the locomotive is chosen.</summary>
public sealed class DriveTrainController : DriveVehiclePage
{
    public DriveRoutePairCard engineCard = null!;
    public EngineClass? engine;
    public Text topSpeed = null!;

    protected override DriveRoutePairCard LargeCard => engineCard;
    protected override DriveSubScreenNames NextPage => DriveSubScreenNames.coach;

    protected override int SavedPosition
    {
        get => Saved.engineSelection.driveEngineId;
        set => Saved.engineSelection.driveEngineId = value;
    }

    public override void onOpen()
    {
        // Cleared before the base call, because that call selects the saved card and Choose then
        // writes its id. With no cards the id stays at -1, which keeps the coach page shut.
        Setup.engine_id = NotChosen;
        base.onOpen();
    }

    public override void onBackButtonPressed()
    {
        base.onBackButtonPressed();
        Setup.engine_id = NotChosen;
        Menus.ShowScreen(ScreenNames.mainmenu);
    }

    // A wagon's entry carries a locomotive record too, for its payload kinds, so the type decides.
    protected override string? NameOf(AssetBundleClass entry) =>
        entry.assetType == AssetBundleType.engine ? entry.Object.TryGet<EngineClass>()?.nameValue : null;

    protected override void Choose(AssetBundleClass entry)
    {
        Setup.engine_id = entry.id;
        engine = entry.Object.Get<EngineClass>();
        var traction = LocalizationManager.Get($"QLN_Traction_{engine.engineType}");
        kind.Value = $"{traction} · {LocalizationManager.Get($"QLN_Job_{engine.jobType}")}";
        // The stored speed is in kilometres per hour, so only the miles display converts and
        // rounds: 100 becomes 62.
        topSpeed.Value = MainController.optionData.UsesMiles
            ? $"{Maths.RoundToInt(engine.maxspeed * PlayerTrainManager.MilesPerKilometre)} {LocalizationManager.Translate("MPH")}"
            : $"{engine.maxspeed} {LocalizationManager.Translate("KMPH")}";
    }
}
