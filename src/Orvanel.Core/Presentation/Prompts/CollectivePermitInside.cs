/*
 * Builds one card for each permit in the controller's dependentList and passes a click on it to
 * Purchase. PermitAccessControl fills that list and calls Init before it shows the panel; when a
 * purchase completes it calls Refresh, which updates the claim marks and balances without
 * rebuilding the cards.
 */
namespace Orvanel.Core.Presentation;

/// <summary>The purchase panel inside the pause menu.</summary>
public sealed class CollectivePermitInside : Component
{
    /// <summary>Where the pause menu's own buttons move to make room.</summary>
    static readonly Vector3 ButtonsAside = new(-471, 0, 0);

    /// <summary>Holds the cards.</summary>
    public SceneObject parent = null!;
    public StoreSampleCard sampleCard = null!;
    public Text gems = null!;
    public Text level = null!;
    public Text credits = null!;
    public List<StoreSampleCard> cardsList = [];
    public Picture creditPicture = null!;
    public Picture gemPicture = null!;

    static PermitController Permits => MainController.permitController;

    static PermitAccessControl Prompt => Game.inputController.permitAccesssControl;

    public void Init()
    {
        Game.inputController.pauseMenuManager.ButtonContainer.Transform.LocalPosition = ButtonsAside;
        // The list is emptied along with the objects, so that Refresh does not reach into cards of
        // an earlier visit.
        foreach (var old in cardsList) old.Object.Destroy();
        cardsList.Clear();
        for (int k = 0; k < Permits.dependentList.Count; k++) AddCard(k);
        Refresh();
    }

    public void Purchase(int k)
    {
        // The permit model would take the price a second time.
        var permit = Permits.dependentList[k];
        // A permit already owned is passed over, so another click on a bought card does nothing.
        if (Prompt.isAvailable && !permit.IsPurchased) Permits.PurchasePermit(permit);
    }

    /// <summary>Shows the player's balances, and which cards are still to be bought.</summary>
    public void Refresh()
    {
        foreach (var card in cardsList) card.claim.SetActive(!card.p!.IsPurchased);
        var player = MainController.playerdata;
        gems.Value = player.availableGems.ToString();
        credits.Value = player.availableCredits.ToString();
        level.Value = player.driverLevel.ToString();
    }

    void AddCard(int k)
    {
        var permit = Permits.dependentList[k];
        var card = sampleCard.Object.Instantiate(parent).Get<StoreSampleCard>();
        card.Object.SetActive(true);
        card.p = permit;
        card.icon.Picture = permit.icon;
        card.value.Value = LocalizationManager.Get(permit.name);
        card.category.Value = LocalizationManager.Get(permit.permitCategory.ToString());
        card.button.ClearListeners();
        // k is this method's parameter, so each handler keeps its own index; the loop variable in
        // Init would be shared by them all.
        card.button.Clicked += () => Purchase(k);
        cardsList.Add(card);

        // Purchase reads this flag too. When it is false the card shows LOCKED in place of a price
        // and hides the currency picture.
        Prompt.isAvailable = Permits.CanAfford(permit);
        card.currency.Picture = permit.IsPricedInGems ? gemPicture : creditPicture;
        card.currency.Object.SetActive(Prompt.isAvailable);
        card.price.Value = Prompt.isAvailable ? Permits.PriceOf(permit).ToString() : LocalizationManager.Translate("LOCKED");
    }
}
