namespace Orvanel.Core.Career;

/// <summary>Chooses the train and the conditions of a scenario from what the player owns, the least used first.</summary>
public sealed partial class CareerLevelGeneration : Component
{
    const int HeadingChancePercent = 11;
    const int HeadingDrawsNeeded = 5;

    static PermitController Permits => MainController.permitController;

    /// <summary>Whether the player has a locomotive, cars, a weather and a span of the day ready to use.</summary>
    public bool HasTrainAndConditions() =>
        Vehicles(Engine_type.engine).Count > 0
        && Vehicles(Engine_type.coach).Count > 0
        && RemoveUnwantedCondition(Conditions(), ConditionType.Weather).Count > 0
        && RemoveUnwantedCondition(Conditions(), ConditionType.Time).Count > 0;

    public int EngineSelectionAutoMatic() => UseFreshest(Vehicles(Engine_type.engine))[0].assetBundleId[0];

    public int CoachSelectionAutoMatic() => UseFreshest(Vehicles(Engine_type.coach))[0].assetBundleId[0];

    /// <summary>A load that the wagons take and the player owns, the least used first; 0 when the train runs empty.</summary>
    public int PayloadSelection(int engineId, int coachId)
    {
        // Only a goods locomotive's train is loaded, as in Drive.
        var engine = MainController.allAssetManager.GetAssetFromID(engineId)!.Get<EngineClass>();
        var wagons = MainController.allAssetManager.GetAssetFromID(coachId)!.Object.TryGet<EngineClass>();
        if (engine.jobType != JobType.Goods || wagons is null) return 0;

        var loads = KeepOnly(Permits.GetAvailablePermitsByCategory(PermitCategory.Payload),
            permit => permit is PayloadPermit load && wagons.payloadPermitType.Contains(load.type));
        return loads.Count == 0 ? 0 : UseFreshest(loads)[0].assetBundleId[0];
    }

    /// <summary>A train as long as the Drive set-up allows, drawn afresh for each scenario.</summary>
    public int CarCount() => Rng.Range(DriveConfirmationController.FewestCars, DriveConfirmationController.MostCars + 1);

    public int WeatherData() => RemoveUnwantedCondition(UseFreshest(Conditions()), ConditionType.Weather)[0].assetBundleId[0];

    public int TimeData()
    {
        var spans = RemoveUnwantedCondition(UseFreshest(Conditions()), ConditionType.Time);
        return spans[Rng.Range(0, spans.Count)].assetBundleId[0];
    }

    /// <summary>Draws for a lone locomotive or a double heading. Only every fifth lucky draw counts, so they stay rare.</summary>
    public bool IsOnlyEngine_doubleEngine(int permitId)
    {
        if (Permits.GetPermit(permitId) is not { IsPurchased: true } permit) return false;
        if (Rng.Range(0, 100) >= HeadingChancePercent || ++permit.novelty != HeadingDrawsNeeded) return false;
        permit.novelty = 0;
        return true;
    }

    /// <summary>Orders the permits by novelty, the least used first.</summary>
    public List<Permit> PercentageOfUsage(List<Permit> permits) => ExchangeOrder.Sort(permits, permit => permit.novelty);

    /// <summary>Counts one use of the chosen permit and lets the others recover.</summary>
    public List<Permit> NovaltyIncreases_Decrease(List<Permit> permits, int permitId)
    {
        foreach (var permit in permits)
        {
            if (permit.permitId == permitId) CountUse(permit, 1);
            else Recover(permit);
            Permits.storedPermitData.UpdateNovelty(permit.permitId);
        }
        return permits;
    }

    public List<Permit> RemoveUnwatedLoco(List<Permit> permits, Engine_type type) =>
        KeepOnly(permits, permit => ((LocoPermit)permit).enginetype == type);

    public List<Permit> RemoveUnwantedCondition(List<Permit> permits, ConditionType condition) =>
        KeepOnly(permits, permit => ((DrivingPermit)permit).condition == condition);

    public List<Permit> RemoveUnwantedData(List<Permit> permits) => KeepOnly(permits, permit => permit.getAssetsPossibility());

    static List<Permit> KeepOnly(List<Permit> permits, Predicate<Permit> isWanted)
    {
        permits.RemoveAll(permit => !isWanted(permit));
        return permits;
    }

    static List<Permit> Conditions() => Permits.GetAvailablePermitsByCategory(PermitCategory.Driving);

    static void CountUse(Permit permit, int weight)
    {
        if (permit.novelty < permit.novaltyLimit) permit.novelty += weight;
    }

    /// <summary>A used permit never returns to 0, so one that has just been bought comes before all others.</summary>
    static void Recover(Permit permit)
    {
        if (permit.novelty > 1) permit.novelty--;
    }

    List<Permit> Vehicles(Engine_type type) =>
        RemoveUnwatedLoco(Permits.GetAvailablePermitsByCategory(PermitCategory.Loco), type);

    List<Permit> UseFreshest(List<Permit> permits) => NovaltyIncreases_Decrease(permits, PercentageOfUsage(permits)[0].permitId);
}
