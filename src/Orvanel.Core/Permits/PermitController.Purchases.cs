namespace Orvanel.Core.Permits;

// What a permit costs, buying it, and what stands in the way.
public sealed partial class PermitController
{
    /// <summary>The working list of <see cref="CheckDependency"/>.</summary>
    public List<Permit> dependentList = [];

    public event Action? purchaseCompleted;

    /// <summary>The credit price of a permit with this price factor.</summary>
    public int BaseCreditsDataCredits(float factor) => (int)(MainController.playerDetails.GoingRate() * factor);

    /// <summary>The price in the permit's own currency.</summary>
    public int PriceOf(Permit permit) => permit.IsPricedInGems ? permit.gems : BaseCreditsDataCredits(permit.baseCreditValue);

    /// <summary>Whether the balance covers the price, whatever the driver level.</summary>
    public bool PurchasePossibility(Permit permit)
    {
        var player = MainController.playerdata;
        return (permit.IsPricedInGems ? player.availableGems : player.availableCredits) >= PriceOf(permit);
    }

    /// <summary>Whether both the balance and the driver level allow the purchase.</summary>
    public bool CanAfford(Permit permit) =>
        PurchasePossibility(permit) && MainController.playerdata.driverLevel >= permit.minimumDriverLevel;

    /// <summary>Buys the permit if the player can afford it. Its dependencies are for the caller to test.</summary>
    public void PurchasePermit(Permit permit)
    {
        if (permit.IsPurchased || !CanAfford(permit)) return;

        // The permit and the balance are in two files. If only one gets written, it must not be the one that takes the price:
        // a permit the disk would forget is not bought, and nothing is charged.
        var before = permit.state;
        currentPermitID = permit.permitId;
        var notSaved = LocalizationManager.Get("MS_PurchaseNotSaved");
        if (!ChangeState(PermitState.purchased))
        {
            storedPermitData.ChangeState(permit.permitId, before);
            permit.state = before;
            Toast.Show(notSaved, seconds: 6);
            return;
        }

        // A retry that is saved makes the notice of the failure before it untrue.
        Toast.Withdraw(notSaved);
        MainController.playerDetails.CreditCountChanged(-PriceOf(permit), !permit.IsPricedInGems);
        MainController.playerHistory.PermitCompleted();
        permit.state = PermitState.purchased;
        purchaseCompleted?.Invoke();
    }

    /// <summary>Adds the permit and all it waits for to <see cref="dependentList"/>; an owned permit ends its branch.</summary>
    public void CheckDependency(Permit permit)
    {
        if (permit.IsPurchased || dependentList.Contains(permit)) return;
        dependentList.Add(permit);
        foreach (var required in permit.dependency) CheckDependency(required);
    }

    /// <summary>Whether another permit has to be bought first.</summary>
    public bool WaitsForAnother(Permit permit)
    {
        dependentList.Clear();
        dependentList.Add(permit);
        foreach (var required in permit.dependency) CheckDependency(required);
        return dependentList.Count > 1;
    }

    /// <summary>Opens the shop with one permit selected.</summary>
    public void OpenPermitController(PermitCategory category, int permitId)
    {
        PermitScreenController.previousScreenValue =
            Math.Max(PermitScreenController.previousScreenValue, PermitScreenController.FromDrive);

        var menus = MenuController.ui_manager;
        var shop = (PermitScreenController)menus.MenuScreens[(int)ScreenNames.permit];
        shop.ChangePermitCategory((int)category);
        var cell = shop.permitButtons.FindIndex(button => button.permit?.permitId == permitId);
        if (cell >= 0) shop.PermitButtonClicked(cell, true);
        menus.ShowScreen(ScreenNames.permit);
    }

    /// <summary>Gathers, category by category, the permits within reach that wait for no other.</summary>
    public void DebrefyingPermitBuydata()
    {
        GatherReachablePermits();
        foreach (var offers in Game.gameData.NotPurchasedPermit) offers.NotPurchasedPermit.RemoveAll(WaitsForAnother);
    }

    /// <summary>A random permit id of the category with the most permits within reach; 0 when there is none.</summary>
    public int PermitBuydata()
    {
        GatherReachablePermits();
        var longest = Game.gameData.NotPurchasedPermit.MaxBy(offers => offers.NotPurchasedPermit.Count)!.NotPurchasedPermit;
        return longest.Count == 0 ? 0 : longest[Rng.Range(0, longest.Count)].permitId;
    }

    void GatherReachablePermits()
    {
        var offers = Game.gameData.NotPurchasedPermit;
        offers.Clear();
        foreach (var category in Enum.GetValues<PermitCategory>())
        {
            offers.Add(new CareerPermitData { NotPurchasedPermit = GetNotAvailablePermitsByCategory(category) });
        }
    }
}
