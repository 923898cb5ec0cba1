namespace Orvanel.Core.Menus;

/// <summary>The permit shop: one category's permits in a grid, beside the detail panel of the chosen one.</summary>
public sealed class PermitScreenController : ScreenType
{
    /// <summary>The values of <see cref="previousScreenValue"/>.</summary>
    public const int FromNowhere = -1, FromMainMenu = 0, FromCareerTab = 1, FromDrive = 2, FromCareerMap = 3;

    const string CategoryKey = "lastClickedPermitCategory";
    const string CellKeyPrefix = "lastClickedPermit";
    const int Columns = 4;
    const int ColumnsBesideCareerTabs = 3;
    const int FillerRowLength = 5;

    static readonly Color LockedTint = new(1, 0, 0, 1), AvailableTint = new(0, 1, 0, 1), OwnedTint = new(1, 0.92f, 0.016f, 1),
        UnaffordableTint = new(0.55f, 0.57f, 0.6f, 1);

    /// <summary>The shop is in use, so a purchase is one made here.</summary>
    public static bool ispermit;

    /// <summary>Who opened the shop, and so where Back leads.</summary>
    public static int previousScreenValue;

    /// <summary>The backgrounds of the shop by itself and of the shop as a tab of the career page.</summary>
    public SceneObject whiteBG = null!, yellowBG = null!;

    /// <summary>In <see cref="Mark"/> order.</summary>
    public Picture[] statusStates = [];

    public PermitButtonData sample = null!;
    public Permit? currentPermit;
    public PermitCategory currentCategory;
    public Button[] permitCategories = [];
    public SceneObject contentArea = null!;
    public List<PermitButtonData> permitButtons = [];
    public PermitSquareController psController = null!;
    public List<Button> careerCategoryButtons = [];

    /// <summary>The permits of the grid in display order.</summary>
    public List<Permit> temp_sample = [];

    public int currentPermitButton;
    public List<SceneObject> tempSpaces = [];
    public Color permitGrey;
    public int[] downloadStatus = [];

    public enum Mark { Locked, Available, NotDownloaded, Owned, DependencyOwned, DependencyMissing }

    /// <summary>While a package is on its way the shop stays on the permit that it belongs to.</summary>
    public static bool IsDownloading => MainController.assetInstaller.downloadstate != AssetDownloadState.Not_downloading;

    static PermitController Permits => MainController.permitController;

    string CellKey => CellKeyPrefix + (int)currentCategory;

    protected override void Update()
    {
        if (BackKeyPressedOn(ScreenNames.permit)) onBackButtonPressed();
    }

    public override void onOpen()
    {
        ispermit = true;
        Menus.ShowBars("QLN_PermitShop", withNext: false);
        CardList.BindEach(permitCategories, ChangePermitCategory);
        CardList.BindEach(careerCategoryButtons, ButtonClicked);

        // The grid takes its shape first, so that the chosen cell can be scrolled into view.
        var byItself = previousScreenValue is FromMainMenu or FromDrive;
        whiteBG.SetActive(byItself);
        yellowBG.SetActive(!byItself);
        contentArea.Get<GridLayout>().Columns = byItself ? Columns : ColumnsBesideCareerTabs;
        Menus.Highlight(careerCategoryButtons, careerCategoryButtons.Count - 1);
        ChangePermitCategory(CardList.SavedPosition(Preferences.GetInt(CategoryKey), permitCategories.Length));
    }

    public override void onBackButtonPressed() => WhereAmIComingFrom();

    public void WhereAmIComingFrom()
    {
        ispermit = false;
        if (IsDownloading) return;

        if (previousScreenValue == FromMainMenu) Menus.ShowScreen(ScreenNames.mainmenu);
        else if (previousScreenValue == FromDrive) Menus.ShowScreen(ScreenNames.drive);
        else if (previousScreenValue is FromCareerTab or FromCareerMap) Menus.ShowScreen(ScreenNames.career);
    }

    /// <summary>One of the career page's side tabs: the map, the profile, or the shop itself.</summary>
    public void ButtonClicked(int i)
    {
        if (IsDownloading) return;
        if (i == (int)CareerSubScreenNames.profile) CareerScreenController.fromPermit = true;
        if (i <= (int)CareerSubScreenNames.profile) Menus.ShowScreen(ScreenNames.career);
        ispermit = true;
        Menus.Highlight(careerCategoryButtons, i);
    }

    public void ChangePermitCategory(int type)
    {
        if (IsDownloading) return;

        currentCategory = (PermitCategory)type;
        Preferences.SetInt(CategoryKey, type);
        Menus.Highlight(permitCategories, type);
        arrangePermits();
        psController.Object.SetActive(permitButtons.Count > 0);
        if (permitButtons.Count > 0)
            PermitButtonClicked(CardList.SavedPosition(Preferences.GetInt(CellKey), permitButtons.Count), true);
    }

    public void arrangePermits()
    {
        permitButtons.DestroyAll();
        var byLevel = Permits.GetPermitOrderLowtoHigh(Permits.getPermitsByCategory(currentCategory));
        temp_sample =
        [
            .. Permits.GetPurchase_NotDownloadPermitsByPermit(byLevel),
            .. Permits.GetPermitUnlockData(byLevel),
            .. Permits.GetNotPurchasePermit(byLevel),
            .. Permits.GetPurchased_DownloadPermitsByPermit(byLevel),
        ];
        foreach (var permit in temp_sample) permitButtons.AddCopy(sample, contentArea).Show(permit);
        CardList.BindEach(permitButtons.Select(cell => cell.button), index => PermitButtonClicked(index, true));
    }

    public void PermitButtonClicked(int clickedPermit, bool isclicked)
    {
        if (IsDownloading) return;

        var chosen = permitButtons[clickedPermit];
        currentPermitButton = clickedPermit;
        currentPermit = chosen.permit;
        PermitController.currentPermitID = currentPermit.permitId;
        Preferences.SetInt(CellKey, clickedPermit);
        foreach (var cell in permitButtons) cell.button.Image.Color = cell == chosen ? Menus.sel : permitGrey;
        CardList.Reveal(chosen);

        psController.RefreshPermitSquare();
        psController.arrangeDependencyPermits();
        PermitStatus(clickedPermit, permitButtons);
    }

    /// <summary>Lists what one permit of the grid still waits for, and brings every cell's mark up to date.</summary>
    public void PermitStatus(int permitValue, List<PermitButtonData> buttonData)
    {
        Permits.dependentList.Clear();
        Permits.CheckDependency(temp_sample[permitValue]);
        foreach (var cell in buttonData)
        {
            var mark = MarkOf(cell.permit);
            cell.status.Picture = statusStates[(int)mark];
            cell.status.Color = TintOf(mark, cell.permit);
        }
    }

    /// <summary>Pads the grid with empty cells after the first <paramref name="size"/>, one a frame.</summary>
    public IEnumerator insertSpaces(int size)
    {
        for (var added = 0; added < (size - 1) % FillerRowLength; added++)
        {
            var filler = new SceneObject("Filler", contentArea);
            filler.Add<UiRect>();
            filler.SiblingIndex = size;
            tempSpaces.Add(filler);
            yield return null;
        }
    }

    public void SetDownloadStatus() => downloadStatus =
        [.. Permits.getPermitsByCategory(currentCategory).Select(
            permit => permit.assetBundleId is [-1, ..] ? -1 : Rng.Range(0, 2))];

    static Mark MarkOf(Permit permit)
    {
        if (permit.IsPurchased) return permit.assetBundleId.All(Permit.IsContentPresent) ? Mark.Owned : Mark.NotDownloaded;
        if (permit.state == PermitState.unlocked) return Mark.Available;

        var waits = permit.dependency.Exists(required => required.state == PermitState.dependent);
        return !waits && MainController.playerdata.driverLevel >= permit.minimumDriverLevel ? Mark.Available : Mark.Locked;
    }

    /// <summary>
    /// The cart is green only when a tap on Unlock would buy the permit now. One on sale that the balance does not yet cover
    /// keeps its cart, greyed, so that it is not mistaken for one to be bought at once.
    /// </summary>
    static Color TintOf(Mark mark, Permit permit) => mark switch
    {
        Mark.Locked => LockedTint,
        Mark.Available => Permits.CanAfford(permit) ? AvailableTint : UnaffordableTint,
        _ => OwnedTint,
    };
}
