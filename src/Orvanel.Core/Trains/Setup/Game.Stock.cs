namespace Orvanel.Core.Trains;

// Fetching the models of the next train to be built, from the built-in templates or from packages on the device.
public sealed partial class Game
{
    const float PackageTimeLimit = 15;

    public SceneObject? engine_model;
    public SceneObject? coach_model;
    public SceneObject? engine_power;
    public SceneObject? permitAssets;

    readonly List<AssetBundleClass> requested = [];

    /// <summary>An inactive shed for the models, so that their cabs and sounds stay asleep until they are in a train.</summary>
    SceneObject depot = null!;

    bool HasStock => engine_model.Exists() && engine_power.Exists() && coach_model.Exists();

    static AssetBundleDownload Loader => MainController.assetBundleDownload;

    protected override void Awake()
    {
        depot = new SceneObject("Depot", Object);
        depot.SetActive(false);
    }

    protected override void OnDestroy() => StopListening();

    /// <summary>Always ends; <see cref="HasStock"/> then tells whether a train can be built.</summary>
    IEnumerator LoadStock(int engineId, int coachId)
    {
        engine_model = coach_model = engine_power = null;
        Fetch(RunContent.Entry(engineId));
        Fetch(RunContent.Entry(coachId));
        yield return AwaitPackages();
        if (HasStock) yield break;

        engine_model?.Destroy();
        engine_power?.Destroy();
        coach_model?.Destroy();
        engine_model = coach_model = engine_power = null;
    }

    /// <summary>Asks for the run's payload. One that is not on the device is left behind.</summary>
    public void PermitObject()
    {
        if (RunContent.Entry(gameData.payloadId) is { assetType: AssetBundleType.payLoad } payload) Request(payload);
    }

    void Fetch(AssetBundleClass? entry)
    {
        if (entry is null) return;

        if (!entry.IsBuiltIn) Request(entry);
        else if (TemplateLibrary.Load(entry.local_link) is { } template) TakeModels(entry, template);
    }

    void Request(AssetBundleClass entry)
    {
        if (!Loader.checkIfLocal(entry)) return;

        if (requested.Count == 0) Loader.downloadResultEvent += OnDownloadComplete;
        requested.Add(entry);
        Loader.loadFromLocal(entry, BundleType.Manual);
    }

    IEnumerator AwaitPackages()
    {
        var deadline = Time.Now + PackageTimeLimit;
        while (requested.Count > 0 && Time.Now < deadline) yield return null;
        StopListening();
    }

    public void OnDownloadComplete(DownloadResultDataNew result)
    {
        if (requested.Find(entry => entry.id == result.id) is not { } arrived) return;

        requested.Remove(arrived);
        if (requested.Count == 0) StopListening();
        if (result is { success: true, asset: { } template }) TakeModels(arrived, template);
    }

    void StopListening()
    {
        requested.Clear();
        if (Loader.Exists()) Loader.downloadResultEvent -= OnDownloadComplete;
    }

    void TakeModels(AssetBundleClass entry, SceneObject template)
    {
        switch (entry.assetType)
        {
            case AssetBundleType.engine:
                engine_model = template.FindChild("EngineModel")?.Instantiate(depot);
                engine_power = template.FindChild("EnginePower")?.Instantiate(depot);
                break;
            case AssetBundleType.coach:
                coach_model = template.FindChild("Coach")?.Instantiate(depot);
                break;
            case AssetBundleType.payLoad:
                permitAssets = template.Instantiate(depot);
                break;
        }
    }
}
