/*
 * Shows a row for each package in a list and fetches them from the top through the shared package
 * loader. ShowMissing picks the packages, DrawScreen opens the overlay and Init builds the rows
 * and offers the button. A press starts DownloadAll, which begins one download and a routine that
 * draws its progress; OnDownloadComplete then moves startingDownload on and starts the next, or
 * offers the same row again after a failure. Closing the overlay clears the rows and the list.
 */
namespace Orvanel.Core.Content;

/// <summary>Lists packages and downloads them one after another with a single button.</summary>
public sealed class DownloadList : Overlay
{
    /// <summary>The row template.</summary>
    public SceneObject sampleButton = null!;

    public Button download = null!;
    public SceneObject buttonParent = null!;

    /// <summary>Shown when no row is left.</summary>
    public SceneObject nothingMissing = null!;

    /// <summary>
    /// Runs parallel to assetsList, with startingDownload as the index into both. A finished row is
    /// destroyed but keeps its place here, so the indexes go on matching.
    /// </summary>
    public List<SceneObject> btns = [];

    /// <summary>The row that is being downloaded, or is next.</summary>
    public int startingDownload;

    public AssetDownloadState downloadstate = AssetDownloadState.Not_downloading;

    /// <summary>The package being downloaded.</summary>
    public AssetBundleClass assets = null!;

    public List<AssetBundleClass> assetsList = [];

    /// <summary>
    /// The progress routine and the result handler write to the current row, which closing would
    /// destroy.
    /// </summary>
    protected override bool MayClose => downloadstate == AssetDownloadState.Not_downloading;

    SceneObject CurrentRow => btns[startingDownload];

    /// <summary>Opens the list on the packages of the player's permits that are missing or have a newer version.</summary>
    public void ShowMissing()
    {
        // The choice is copied into a list at once, so a package keeps its place after its file
        // has arrived.
        assetsList =
        [
            .. MainController.allAssetManager.Entries.Where(entry => !entry.IsBuiltIn
                && MainController.permitController.Owns(entry.PermitId)
                && (entry.IsUpdatable || !MainController.assetBundleDownload.checkIfLocal(entry))),
        ];
        DrawScreen();
    }

    public void DrawScreen()
    {
        Open();
        Init();
    }

    /// <summary>
    /// Expects btns to be empty, as ClearScreen leaves it, because ButtonArrangement only appends.
    /// </summary>
    public void Init()
    {
        startingDownload = 0;
        ButtonArrangement();
        OfferDownload();
    }

    public void ButtonArrangement()
    {
        foreach (var entry in assetsList)
        {
            var row = sampleButton.Instantiate(buttonParent);
            btns.Add(row);
            row.Name = $"DownloadList {btns.Count}";
            Label(row, "Model_Name").Value = AssetClass(entry);
            Label(row, "Asset_Size").Value = string.Create(LocalizationManager.Numbers, $"{entry.file_size}MB");
            Label(row, "Category_Name").Value = LocalizationManager.Translate(entry.assetType.ToString().ToUpperInvariant());
            Label(row, "value Size").Value = string.Create(LocalizationManager.Numbers, $"0 MB/{entry.file_size} MB");
            Part(row, "Thumbnail").Get<Image>().Picture =
                entry.ThumbnailImage ?? MainController.permitController.GetPermit(entry.PermitId)?.icon;
            ShowWaiting(row, entry);
        }
    }

    /// <summary>The name under which an entry is listed.</summary>
    public static string AssetClass(AssetBundleClass assets) => LocalizationManager.Translate(assets.Name).ToUpperInvariant();

    /// <summary>
    /// Starts a single download, which must be that of the current row; OnDownloadComplete calls it
    /// again for the next.
    /// </summary>
    public void DownloadAll(AssetBundleClass Assets)
    {
        if (downloadstate == AssetDownloadState.Downloading) return;
        assets = Assets;
        downloadstate = AssetDownloadState.Downloading;
        download.Object.SetActive(false);
        close.Interactable = false;
        Part(CurrentRow, "Model_Status0").SetActive(false);
        Part(CurrentRow, "Progress Bar").SetActive(true);

        MainController.assetBundleDownload.downloadResultEvent += OnDownloadComplete;
        MainController.assetBundleDownload.downloadAsset(Assets, BundleType.Temporary);
        StartRoutine(Progressbar(Assets));
    }

    /// <summary>Runs until the download's result stops it.</summary>
    IEnumerator Progressbar(AssetBundleClass Assets)
    {
        var shown = 0;
        // Clears what a failed attempt may have left in the row.
        Progressbar(0, 0, Assets);
        while (true)
        {
            yield return null;
            // Redraws only when the whole percent changes: from 41.2 to 41.9 nothing is written.
            if ((int)DownloadInstance.percentage == shown) continue;
            shown = (int)DownloadInstance.percentage;
            Progressbar(shown, DownloadInstance.progressvalue, Assets);
        }
    }

    /// <summary>
    /// For 40 MB at 0.256 the row reads 25% and 10.24 MB, and the bar is filled to 0.256.
    /// </summary>
    public void Progressbar(int percentage, float Percentage_Range, AssetBundleClass Assets)
    {
        Label(CurrentRow, "ProgressPercentage").Value = $"{percentage}%";
        var done = MathF.Round(Assets.file_size * Percentage_Range, 2);
        Label(CurrentRow, "value Size").Value = string.Create(LocalizationManager.Numbers, $"{done} MB /{Assets.file_size} MB");
        Part(CurrentRow, "Progress").Get<Image>().FillAmount = Percentage_Range;
    }

    public void OnDownloadComplete(DownloadResultDataNew _drdn)
    {
        // The loader announces the results of other requesters' jobs here too.
        if (_drdn.id != assets.id) return;
        MainController.assetBundleDownload.downloadResultEvent -= OnDownloadComplete;
        // The progress routine looks up the current row anew at each change, so it has to end
        // before that row is destroyed or the index moves.
        StopAllRoutines();
        downloadstate = AssetDownloadState.Not_downloading;
        if (!_drdn.success)
        {
            // The index stays where it is, so the next press tries the same package again.
            ShowWaiting(CurrentRow, assets);
            OfferDownload();
            return;
        }

        assets.downloadState = DownloadState.fully_downloaded;
        // Run by the asset manager, so that StopAllRoutines here cannot cut it short.
        MainController.allAssetManager.StartRoutine(MainController.allAssetManager.SetDownloads(assets.id));
        CurrentRow.Destroy();
        // With 3 packages, finishing index 1 starts index 2, and finishing that one gives 3 and
        // ends the series. The next job joins the loader's list before the finished one leaves it,
        // so the loader does not report itself idle in between.
        if (++startingDownload < assetsList.Count) DownloadAll(assetsList[startingDownload]);
        else OfferDownload();
    }

    /// <summary>Does nothing while a download runs.</summary>
    public void BackButton() => Close();

    public void ClearScreen()
    {
        panel.SetActive(false);
        foreach (var row in btns) row.Destroy();
        btns.Clear();
        assetsList = [];
    }

    protected override void OnClosed() => ClearScreen();

    void OfferDownload()
    {
        var hasRows = startingDownload < assetsList.Count;
        close.Interactable = true;
        nothingMissing.SetActive(!hasRows);
        download.Object.SetActive(hasRows);
        // The index is read at the press, not now; the button is hidden when it is past the end.
        download.Bind(() => DownloadAll(assetsList[startingDownload]));
    }

    static void ShowWaiting(SceneObject row, AssetBundleClass entry)
    {
        Label(row, "Model_Status0").Value = LocalizationManager.Translate(entry.IsUpdatable ? "UPDATE" : "FREE");
        Part(row, "Model_Status0").SetActive(true);
        Part(row, "Progress Bar").SetActive(false);
    }

    /// <summary>
    /// Throws if the row has no part of exactly this name, so the template and the names used here
    /// must change together.
    /// </summary>
    static SceneObject Part(SceneObject row, string name) => row.Tree().First(part => part.Name == name);

    static Text Label(SceneObject row, string name) => Part(row, name).Get<Text>();
}
