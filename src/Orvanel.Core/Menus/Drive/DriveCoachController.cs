namespace Orvanel.Core.Menus;

/// <summary>The Drive page on which the coaches or wagons, and with them the payload of the run, are chosen.</summary>
public sealed class DriveCoachController : DriveVehiclePage
{
    public DriveRoutePairCard coach = null!;
    public CoachClass? engine;

    protected override DriveRoutePairCard LargeCard => coach;
    protected override DriveSubScreenNames NextPage => DriveSubScreenNames.fromroute;

    protected override int SavedPosition
    {
        get => Saved.coachSelection.driveCoachId;
        set => Saved.coachSelection.driveCoachId = value;
    }

    public override void onBackButtonPressed()
    {
        base.onBackButtonPressed();
        Setup.coach_id = NotChosen;
        MoveTo(DriveSubScreenNames.train);
    }

    protected override string? NameOf(AssetBundleClass entry) => entry.Object.TryGet<CoachClass>()?.nameValue;

    protected override void Choose(AssetBundleClass entry)
    {
        Setup.coach_id = entry.id;
        engine = entry.Object.Get<CoachClass>();

        // Only a goods locomotive has its wagons loaded, which the player should know before picking a payload.
        var job = Catalogue.GetAssetFromID(Setup.engine_id)!.Get<EngineClass>().jobType;
        var runsEmpty = engine.coachType == CoachType.Goods && job != JobType.Goods;
        kind.Value = LocalizationManager.Get(runsEmpty ? "QLN_Cars_RunEmpty" : $"QLN_Cars_{engine.coachType}");
    }
}
