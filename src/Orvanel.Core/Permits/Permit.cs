namespace Orvanel.Core.Permits;

public enum PermitCategory { Feature = 0, Driving = 1, Loco = 2, Payload = 3, Location = 4, Camera = 5 }

public enum PermitState { dependent = 0, unlocked = 1, purchased = 2, none = 3 }

/// <summary>Something the player can own: a vehicle, a payload, a station, a condition, a view or a cab item.</summary>
public abstract class Permit : Component
{
    /// <summary>The name of the permit's object, which is also the text key of its display name.</summary>
    public string name = "";
    public int permitId;

    /// <summary>The level needed to buy it; 0 for a permit that every new player is given.</summary>
    public int minimumDriverLevel;
    public PermitCategory permitCategory;

    /// <summary>The text key of a sentence on what the permit gives.</summary>
    public string description = "";

    /// <summary>The credit price, in multiples of the going rate.</summary>
    public int baseCreditValue;

    /// <summary>The gem price; a permit that has one costs no credits.</summary>
    public int gems;
    public Picture? icon;
    public List<Permit> dependency = [];
    public int[] assetBundleId = [];

    /// <summary>Whether the save file has an entry for this permit.</summary>
    public bool IsSerialized;

    /// <summary>How much career scenarios have used the permit lately; the least used is chosen next.</summary>
    public int novelty;
    public int novaltyLimit = 10;
    public PermitState state;

    protected Permit(PermitCategory category) => permitCategory = category;

    public bool IsPurchased => state == PermitState.purchased;

    public bool IsPricedInGems => gems > 0;

    protected override void Start() => StartRoutine(Register());

    public PermitState getState() => state;

    public void setState(PermitSaveData entry)
    {
        if (entry.state != PermitState.none) state = entry.state;
        novelty = entry.novelty;
    }

    public bool getAssetsPossibility() => assetBundleId.Length > 0;

    /// <summary>Whether the permit lists content and all of it can be used without a download.</summary>
    public bool getAssetsBundleAvailablility() => getAssetsPossibility() && assetBundleId.All(IsContentPresent);

    /// <summary>Whether the permit lists content and all of it is built in.</summary>
    public bool getBundleAvailablility() => getAssetsPossibility() && assetBundleId.All(IsContentBuiltIn);

    /// <summary>Whether a package is built in or has its file on the device.</summary>
    public static bool IsContentPresent(int contentId) =>
        MainController.allAssetManager.GetAssetFromID(contentId) is { } entry
        && (entry.downloadState == DownloadState.built_in || MainController.assetBundleDownload.checkIfLocal(entry));

    static bool IsContentBuiltIn(int contentId) =>
        MainController.allAssetManager.GetAssetFromID(contentId)?.downloadState == DownloadState.built_in;

    IEnumerator Register()
    {
        yield return null;
        MainController.permitController.permits.Add(this);
        name = Object.Name;
    }
}
