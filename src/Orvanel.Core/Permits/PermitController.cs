namespace Orvanel.Core.Permits;

/// <summary>The registry of all permits: restores and saves their states and answers what the player owns.</summary>
public sealed partial class PermitController : Component
{
    /// <summary>The permit selected in the shop or being bought.</summary>
    public static int currentPermitID;

    public List<Permit> permits = [];
    public StoredPermitData storedPermitData = new();

    protected override void Start() => Object.KeepAcrossScenes();

    public IEnumerator InitializeData()
    {
        // Each permit registers itself one frame after it starts.
        yield return null;
        yield return null;
        try
        {
            RestoreStates();
        }
        catch (Exception failure)
        {
            FeatureManager.SendEmail(failure.ToString());
        }
    }

    /// <summary>False when the states could not be written.</summary>
    public bool PermitSerialize() => SaveTextFile.SaveData(nameof(SaveGameEnum.PermitData), storedPermitData);

    public void PermitDeserialize()
    {
        if (SaveTextFile.LoadData(nameof(SaveGameEnum.PermitData)) is StoredPermitData saved) storedPermitData = saved;
    }

    /// <summary>Changes and saves the state of the permit <see cref="currentPermitID"/>. False when it could not be saved.</summary>
    public bool ChangeState(PermitState state)
    {
        storedPermitData.ChangeState(currentPermitID, state);
        return PermitSerialize();
    }

    public Permit? GetPermit(int id)
    {
        foreach (var permit in permits)
        {
            if (permit.permitId == id) return permit;
        }
        return null;
    }

    /// <summary>Whether the permit exists and the player owns it.</summary>
    public bool Owns(int permitId) => GetPermit(permitId)?.IsPurchased == true;

    public PermitCategory GetPermitCategory(int id) => GetPermit(id)?.permitCategory ?? PermitCategory.Camera;

    public PermitState GetPermitState(Permit permit) => permit.state;

    /// <summary>The most stops a journey may have: the largest stop limit owned, and 1 without one.</summary>
    public int StopLimit() =>
        permits.OfType<DrivingPermit>()
            .Where(permit => permit.type == DrivingPermitType.StopLimit && permit.IsPurchased)
            .Select(permit => (int)permit.range)
            .Append(1)
            .Max();

    public List<Permit> getPermitsByCategory(PermitCategory category) =>
        permits.FindAll(permit => permit.permitCategory == category);

    /// <summary>The owned permits whose content is ready to use.</summary>
    public List<Permit> GetAvailablePermitsByCategory(PermitCategory category) =>
        getPermitsByCategory(category).FindAll(permit => permit.IsPurchased && permit.getAssetsBundleAvailablility());

    /// <summary>The permits not yet owned that the next driver level, at the latest, allows.</summary>
    public List<Permit> GetNotAvailablePermitsByCategory(PermitCategory category) =>
        getPermitsByCategory(category)
            .FindAll(permit => !permit.IsPurchased && permit.minimumDriverLevel <= MainController.playerdata.driverLevel + 1);

    /// <summary>The owned permits with a package that has no file on the device or is not built in.</summary>
    public List<Permit> GetNotDownloadPermitsByCategory(PermitCategory category) =>
        getPermitsByCategory(category).FindAll(permit => permit.IsPurchased && permit.assetBundleId.Any(id =>
            MainController.allAssetManager.GetAssetFromID(id) is not { downloadState: DownloadState.built_in } entry
            || !MainController.assetBundleDownload.checkIfLocal(entry)));

    public List<Permit> GetPermitOrderLowtoHigh(List<Permit> list) =>
        ExchangeOrder.Sort(list, permit => permit.minimumDriverLevel);

    public List<Permit> GetPurchase_NotDownloadPermitsByPermit(List<Permit> list) =>
        list.FindAll(permit => permit.IsPurchased && NeedsDownload(permit));

    public List<Permit> GetPermitUnlockData(List<Permit> list) => list.FindAll(permit => permit.state == PermitState.unlocked);

    public List<Permit> GetNotPurchasePermit(List<Permit> list) => list.FindAll(permit => permit.state == PermitState.dependent);

    public List<Permit> GetPurchased_DownloadPermitsByPermit(List<Permit> list) =>
        list.FindAll(permit => permit.IsPurchased && !NeedsDownload(permit));

    static bool NeedsDownload(Permit permit) => !permit.assetBundleId.All(Permit.IsContentPresent);

    void RestoreStates()
    {
        permits = [.. permits.OrderBy(permit => permit.permitId)];
        PermitDeserialize();
        storedPermitData.SetAllPermitStateFromSaveData();
        if (!permits.TrueForAll(permit => permit.IsSerialized))
        {
            storedPermitData.GetPermitState();
            PermitSerialize();
        }

        // The permit file says what the player owns. A profile started afresh beside it would count none, and one that has
        // outlived it would count the free permits twice.
        var player = MainController.playerdata;
        var owned = permits.Count(permit => permit.IsPurchased);
        if (player.permitCompleted == owned) return;
        player.permitCompleted = owned;
        player.SerializedPlayerData();
    }
}
