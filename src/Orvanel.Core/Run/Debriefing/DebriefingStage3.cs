namespace Orvanel.Core.Run;

/// <summary>The third debriefing page: up to six permits that the player can buy on the spot.</summary>
public sealed class DebriefingStage3 : ScreenType
{
    const int MostOffers = 6;
    const int FewestOffers = 2;

    public StoreSampleCard upcomingPermitSample = null!;
    public SceneObject upsContentArea = null!;

    /// <summary>For credits and for gems.</summary>
    public Picture[] currencyIcon = [];
    public List<StoreSampleCard> debriefingButton = [];

    /// <summary>The ids of the permits on offer, in order.</summary>
    public List<int> unusedPermit = [];

    /// <summary>There are enough offers to be worth a page.</summary>
    public bool newUnlocks;

    static PermitController Permits => MainController.permitController;

    public override void onOpen()
    {
        MainController.dynamicLoad.BringToFront();
        DebriefController.dbControl.ShowWayOn(hasNextPage: false);
        Permits.purchaseCompleted += PurchaseCompleted;
    }

    protected override void OnDestroy() => Permits.purchaseCompleted -= PurchaseCompleted;

    /// <summary>Chooses the offers and makes their cards.</summary>
    public void CheckForPermitUnlocks()
    {
        debriefingButton.DestroyAll();
        PermitTakenDebrefying();
        foreach (var id in unusedPermit) AddCard(Permits.GetPermit(id)!);
    }

    /// <summary>One station, one stop limit, then one of each category in turn; of those, what the player can afford.</summary>
    public void PermitTakenDebrefying()
    {
        // Offers go by where the driver stood before this run was paid.
        var standing = DebriefController.dbControl.Reward.Before;
        Permits.DebrefyingPermitBuydata();
        var categories = Game.gameData.NotPurchasedPermit.ConvertAll(category => category.NotPurchasedPermit);
        foreach (var category in categories) category.RemoveAll(permit => permit.minimumDriverLevel > standing.Level + 1);

        var ownedStations = Permits.permits.Count(permit => IsStation(permit) && permit.IsPurchased);
        var station = categories[(int)PermitCategory.Location].Find(IsStation);
        var stopLimit = categories[(int)PermitCategory.Driving]
            .Find(permit => IsStopLimit(permit) && ((DrivingPermit)permit).previousRange < ownedStations);
        var offers = new[] { station, stopLimit }.OfType<Permit>().ToList();

        foreach (var category in categories) category.RemoveAll(permit => IsStation(permit) || IsStopLimit(permit));
        // The station and the stop limit have left the lists already, so they count once, against the six.
        var wanted = Math.Min(categories.Sum(category => category.Count) + offers.Count, MostOffers);
        for (var turn = 0; offers.Count < wanted; turn++)
        {
            var category = categories[turn % categories.Count];
            if (category.Count == 0) continue;
            offers.Add(category[0]);
            category.RemoveAt(0);
        }

        unusedPermit = [.. offers.Where(permit => IsAffordable(permit, standing)).Select(permit => permit.permitId)];
        newUnlocks = unusedPermit.Count >= FewestOffers;
    }

    public void PermitBuy(Permit currentPermit) => Permits.PurchasePermit(currentPermit);

    public void PurchaseCompleted()
    {
        if (!DebriefController.dbControl.Exists()) return;
        foreach (var card in debriefingButton)
        {
            var permit = card.p!;
            card.claim.SetActive(!permit.IsPurchased);
            card.button.Interactable = !permit.IsPurchased && Permits.CanAfford(permit);
        }
        DebriefController.dbControl.ShowBalances(DriverStanding.Now);
    }

    static bool IsAffordable(Permit permit, DriverStanding standing) => standing.Level >= permit.minimumDriverLevel
        && (permit.IsPricedInGems ? standing.Gems : standing.Credits) >= Permits.PriceOf(permit);

    static bool IsStation(Permit permit) => permit is LocationPermit { cityId: > 0 };

    static bool IsStopLimit(Permit permit) => permit is DrivingPermit { type: DrivingPermitType.StopLimit };

    void AddCard(Permit permit)
    {
        var card = debriefingButton.AddCopy(upcomingPermitSample, upsContentArea);
        card.Object.Name = permit.name;
        card.p = permit;
        card.value.Value = LocalizationManager.Get(permit.name);
        card.category.Value = LocalizationManager.Get($"{permit.permitCategory}");
        card.icon.Picture = permit.icon;
        card.price.Value = $"{Permits.PriceOf(permit)}";
        card.currency.Picture = currencyIcon[permit.IsPricedInGems ? 1 : 0];
        card.button.Bind(() => PermitBuy(permit));
    }
}
