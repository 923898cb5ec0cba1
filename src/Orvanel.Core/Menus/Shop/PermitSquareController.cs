/*
 * Fills the shop's detail panel from the permit chosen in the grid and carries out its one action:
 * buy, download or delete. RefreshPermitSquare is the centre: it hides every button, then shows
 * the owned or the offer state, and runs again after a purchase, a deletion or the last download.
 * The panel shares two lists with others: the registry's dependentList, which is rebuilt before
 * each reading, and the installer's assetList, the queue of missing packages whose last entry is
 * the one shown. Tapping a requirement leads back through the grid, which then refreshes this
 * panel.
 */
using System.Globalization;

namespace Orvanel.Core.Menus;

/// <summary>The shop's detail panel: what the chosen permit needs, and the one action that it allows.</summary>
public sealed class PermitSquareController : Component
{
    const float ToastSeconds = 2;
    const int Complete = 100;

    public SceneObject stateDownloading = null!;

    /// <summary>In <see cref="Symbol"/> order.</summary>
    public Picture[] buttonSymbol = [];

    public Image downloadProgressBar = null!;
    public Text downloadPercent = null!, downloadSize = null!, downloadassetCount = null!;
    public Text permitName = null!, permitDescription = null!;
    public Image permitImage = null!;
    public PermitButtonData sample = null!;

    /// <summary>The button that downloads, deletes or says LOCKED, and the one that buys.</summary>
    public PermitButtonData next = null!, unlock = null!;

    public PermitScreenController cpsController = null!;
    public List<PermitButtonData> dependentPermitB = [];
    public SceneObject contentAreaDependency = null!;

    /// <summary>The dependency list with its heading, shown only when there is something in it.</summary>
    public SceneObject dependencies = null!;

    public SequenceCard sequenceCard = null!;
    public PermitCardInfo driver_Level = null!, creditRequired = null!, gemRequired = null!;

    public enum Symbol { Credits, Gems, Download, Delete, Spare, Met, NotMet, Locked }

    static PermitController Permits => MainController.permitController;
    static AssetInstaller Installer => MainController.assetInstaller;

    /// <summary>
    /// Needs a queue that is not empty, since it reads the last entry.
    /// </summary>
    string NextPackageName => LocalizationManager.Translate(downloadAssetsName(Installer.assetList[^1]));

    protected override void Start() => StartRoutine(ListenForPurchases());

    protected override void OnDestroy()
    {
        // The registry may be gone before this panel is; while it lives, it would go on calling a
        // destroyed panel if the handler stayed.
        if (Permits.Exists()) Permits.purchaseCompleted -= PurchaseCompleted;
    }

    /// <summary>
    /// Does nothing until a permit is chosen. CheckTotalDependency has to come before ShowOffer,
    /// which counts its result; the closing PermitStatus clears and refills the same list, so
    /// nothing after it may rely on the earlier content.
    /// </summary>
    public void RefreshPermitSquare()
    {
        if (cpsController.currentPermit is not { } permit) return;

        CheckTotalDependency(permit);
        permitImage.Picture = permit.icon;
        permitName.Value = LocalizationManager.Get(permit.name);
        permitDescription.Value = LocalizationManager.Get(permit.description);
        ShowRequirement(
            driver_Level, permit.minimumDriverLevel, MainController.playerdata.driverLevel >= permit.minimumDriverLevel);
        // Everything is hidden first because the branches below only switch things on; an owned
        // permit with nothing to download or delete ends up with no button.
        next.Object.SetActive(false);
        unlock.Object.SetActive(false);
        stateDownloading.SetActive(false);
        sequenceCard.container.SetActive(false);

        if (permit.IsPurchased) ShowOwned(permit);
        else ShowOffer(permit);
        CheckStatus(permit);
        cpsController.PermitStatus(cpsController.currentPermitButton, cpsController.permitButtons);
    }

    public void arrangeDependencyPermits()
    {
        dependentPermitB.DestroyAll();
        CheckTotalDependency(cpsController.currentPermit!);
        // The first entry is the chosen permit itself, which is not one of its own requirements.
        Permits.dependentList.RemoveAt(0);
        foreach (var required in Permits.dependentList)
        {
            var entry = dependentPermitB.AddCopy(sample, contentAreaDependency);
            // Each entry goes to the front, so requirements A, B, C appear as C, B, A.
            entry.Object.SiblingIndex = 0;
            entry.Show(required);
            var mark = required.IsPurchased
                ? PermitScreenController.Mark.DependencyOwned : PermitScreenController.Mark.DependencyMissing;
            entry.status.Picture = cpsController.statusStates[(int)mark];
            entry.button.Bind(() => Choose(required));
        }
        dependencies.SetActive(dependentPermitB.Count > 0);
    }

    public void CheckTotalDependency(Permit p)
    {
        // Starting the list with the permit itself means that a count of 1 says nothing is waited
        // for, and ShowOffer tests for more than 1.
        Permits.dependentList = [p];
        foreach (var required in p.dependency) Permits.CheckDependency(required);
    }

    public void Redirect(int category, int permit)
    {
        // The category goes first because it rebuilds the grid that ChooseCell searches. It also
        // selects that category's saved cell, which stays selected if the permit is not found.
        cpsController.ChangePermitCategory(category);
        ChooseCell(permit);
    }

    public void purchaseFunc(Permit p)
    {
        // The buy button also appears for permits that cannot be bought yet, so the conditions are
        // checked at the tap and the player is told the reason.
        if (Refusal(p) is { } reason)
        {
            Toast.Show(LocalizationManager.Translate(reason), ToastSeconds);
            return;
        }

        // Back during a download clears the flag although the shop stays open.
        PermitScreenController.ispermit = true;
        Permits.PurchasePermit(p);
    }

    public void PurchaseCompleted()
    {
        // The registry's event also reaches this panel while the shop is not in use, and is then
        // ignored.
        if (!PermitScreenController.ispermit) return;
        if (sequenceCard._audio is { IsPlaying: false } chime) chime.Play();
        RefreshPermitSquare();
    }

    public void download()
    {
        if (PermitScreenController.IsDownloading) return;

        next.Object.SetActive(false);
        stateDownloading.SetActive(true);
        downloadassetCount.Value = NextPackageName;
        // The name and size come from the last queue entry, read before the installer is started.
        ShowProgress(0, Installer.assetList[^1]);
        Installer.Install_Asset();
    }

    /// <summary>
    /// Follows one package, a step each frame, until the percentage reaches 100. With entries left
    /// in the queue it only puts up the next name; with none left it rebuilds the panel, which
    /// leaves the downloading state.
    /// </summary>
    public IEnumerator downloadStatus()
    {
        yield return null;
        while (DownloadInstance.percentage < Complete)
        {
            ShowProgress(DownloadInstance.percentage, Installer.assets!);
            yield return null;
        }

        if (Installer.assetList.Count > 0) downloadassetCount.Value = NextPackageName;
        else RefreshPermitSquare();
    }

    public string downloadAssetsName(AssetBundleClass entry) => entry.assetType == AssetBundleType.route
        ? Installer.assetList[^1].Object.Get<RouteClass>().name
        : Permits.GetPermit(entry.PermitId)?.name ?? entry.asset_name;

    public void DeleteAsset(Permit p)
    {
        foreach (var entry in PackagesOf(p)) MainController.allAssetManager.deleteIndividualAssets(entry);
        RefreshPermitSquare();
    }

    public bool isPurchased(Permit p) => p.IsPurchased;

    /// <summary>
    /// Returns the first obstacle, or null when the purchase may go ahead. The balance is tested
    /// before the level and the requirements, so a player short of both gems and level reads only
    /// about the gems.
    /// </summary>
    static string? Refusal(Permit permit)
    {
        if (!Permits.PurchasePossibility(permit))
            return permit.IsPricedInGems ? "You do not have enough gems." : "You do not have enough coins.";
        if (MainController.playerdata.driverLevel < permit.minimumDriverLevel) return "You do not have required driver level.";
        return Permits.WaitsForAnother(permit) ? "Unlock all required permits first." : null;
    }

    static IEnumerable<AssetBundleClass> PackagesOf(Permit permit) =>
        permit.assetBundleId.Select(MainController.allAssetManager.GetAssetFromID).OfType<AssetBundleClass>();

    /// <summary>
    /// Shows up to seven decimals and no trailing zeros: 12.50 becomes 12.5 and 3 stays 3, with the
    /// separator of the current number format.
    /// </summary>
    static string Number(float value) => value.ToString("0.#######", LocalizationManager.Numbers);

    static string TotalSize(IEnumerable<AssetBundleClass> packages) => Number(packages.Sum(entry => entry.file_size)) + " MB";

    IEnumerator ListenForPurchases()
    {
        while (!Permits.Exists()) yield return null;
        Permits.purchaseCompleted += PurchaseCompleted;
    }

    void ShowOffer(Permit permit)
    {
        // Only a location with open requirements loses its buy button to a dead LOCKED one; other
        // permits keep the button and are refused at the tap. The count is valid only after
        // CheckTotalDependency has run for this same permit.
        if (permit.permitCategory == PermitCategory.Location && Permits.dependentList.Count > 1)
        {
            ShowNext(Symbol.Locked, "LOCKED", "", null);
            return;
        }

        unlock.Object.SetActive(true);
        unlock.button.Bind(() => purchaseFunc(permit));
        unlock.icon.Picture = buttonSymbol[(int)(permit.IsPricedInGems ? Symbol.Gems : Symbol.Credits)];
        unlock.value.Value = Number(Permits.PriceOf(permit));
    }

    void ShowOwned(Permit permit)
    {
        sequenceCard.icon.Picture = permit.icon;
        sequenceCard.Name.Value = LocalizationManager.Get(permit.name);
        sequenceCard.Category.Value = LocalizationManager.Get(permit.permitCategory.ToString()).ToUpperInvariant();
        sequenceCard.container.SetActive(true);

        var missing = PackagesOf(permit).Where(entry => !Permit.IsContentPresent(entry.id)).ToList();
        if (missing.Count == 0)
        {
            StatusUpdate(permit);
            return;
        }
        // Emptied first, so that the queue holds this permit's missing packages and none of a
        // permit viewed earlier.
        Installer.assetList.Clear();
        Installer.assetList.AddRange(missing);
        ShowNext(Symbol.Download, "DOWNLOAD", TotalSize(missing), download);
    }

    /// <summary>Offers to delete an owned permit's packages, unless all of them are built in.</summary>
    void StatusUpdate(Permit permit)
    {
        if (!permit.getAssetsPossibility() || permit.getBundleAvailablility()) return;
        // The size counts only packages found on the device, while the deletion goes through all
        // of the permit's packages.
        var stored = PackagesOf(permit).Where(MainController.assetBundleDownload.checkIfLocal);
        ShowNext(Symbol.Delete, "DELETE", TotalSize(stored), () => DeleteAsset(permit));
    }

    void CheckStatus(Permit permit)
    {
        creditRequired.Object.SetActive(!permit.IsPricedInGems);
        gemRequired.Object.SetActive(permit.IsPricedInGems);
        ShowRequirement(
            permit.IsPricedInGems ? gemRequired : creditRequired, Permits.PriceOf(permit), Permits.PurchasePossibility(permit));
    }

    void ShowRequirement(PermitCardInfo card, int value, bool met)
    {
        card.value.Value = Number(value);
        card.tick.Picture = buttonSymbol[(int)(met ? Symbol.Met : Symbol.NotMet)];
    }

    void ShowNext(Symbol symbol, string label, string value, Action? action)
    {
        next.Object.SetActive(true);
        next.icon.Picture = buttonSymbol[(int)symbol];
        next.name.Value = LocalizationManager.Translate(label);
        next.value.Value = value;
        // A null action makes the button a mere label, as for LOCKED; adding null to the handlers
        // has no effect. The old handlers are cleared because the same button serves download and
        // delete in turn.
        next.button.Interactable = action != null;
        next.button.ClearListeners();
        next.button.Clicked += action;
    }

    void ShowProgress(float percentage, AssetBundleClass package)
    {
        // At 45.5 percent of a 50 MB package the bar is filled to 0.455, the label reads 45%
        // because the cast cuts off the fraction, and the size reads 22.75 MB of 50.
        var share = percentage / Complete;
        downloadProgressBar.FillAmount = share;
        downloadPercent.Value = $"{(int)percentage}%";
        downloadSize.Value = $"{Number(MathF.Round(share * package.file_size, 2))} MB /{Number(package.file_size)} MB";
    }

    void Choose(Permit required)
    {
        // A requirement of the open category is already in the grid, so the rebuild that Redirect
        // causes is spared.
        if (required.permitCategory == cpsController.currentCategory) ChooseCell(required.permitId);
        else Redirect((int)required.permitCategory, required.permitId);
    }

    void ChooseCell(int permitId)
    {
        // The grid is sorted by state and level, so the cell is looked up by permit id; if it is
        // absent, the selection stays as it is.
        var cell = cpsController.temp_sample.FindIndex(permit => permit.permitId == permitId);
        if (cell >= 0) cpsController.PermitButtonClicked(cell, true);
    }
}
