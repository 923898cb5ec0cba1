namespace Orvanel.Core.Content;

/// <summary>
/// The test screen of the <see cref="AssetsManager"/>: three buttons for each package, and the manager's status.
/// </summary>
public sealed class WrapperClass : Component
{
    const int StatusLines = 6;

    public AssetsManager assMan = null!;

    /// <summary>One button for each package, as in the two lists below.</summary>
    public List<Button> fromWeb = [];

    public List<Button> fromLocal = [];
    public List<Button> delete = [];
    public Text statusLabel = null!;

    (float Percentage, string? Status) shown;

    /// <summary>Raised with the copy that a successful load has placed in the scene.</summary>
    public event Action<SceneObject>? Placed;

    protected override void Start()
    {
        foreach (var (index, button) in fromWeb.Index()) button.Bind(() => Load(assMan.LoadAsset(index)));
        foreach (var (index, button) in fromLocal.Index())
            button.Bind(() => IfStored(index, () => Load(assMan.LoadAssetFromLocal(index))));
        foreach (var (index, button) in delete.Index()) button.Bind(() => IfStored(index, () => assMan.deleteLocalData(index)));
    }

    protected override void Update()
    {
        for (var i = 0; i < fromWeb.Count; i++)
            fromWeb[i].Interactable = fromLocal[i].Interactable = delete[i].Interactable = assMan.isInitialized;

        if (shown == (assMan.percentage, assMan.status)) return;
        shown = (assMan.percentage, assMan.status);
        statusLabel.Value = $"{assMan.percentage:0}\nStatus:{string.Join('\n', assMan.status.Split('\n').TakeLast(StatusLines))}";
    }

    public void onDownloaded(DownloadResultData result)
    {
        assMan.downloadResultEvent -= onDownloaded;
        Log.Info(result.success ? "download success" : "download failure");
        if (!result.success) return;
        var copy = result.asset!.Instantiate();
        Placed?.Invoke(copy);
    }

    void Load(IEnumerator load)
    {
        assMan.downloadResultEvent += onDownloaded;
        StartRoutine(load);
    }

    void IfStored(int index, Action action)
    {
        if (assMan.checkIfExists(index)) action();
        else Log.Info("Does not exist");
    }
}
