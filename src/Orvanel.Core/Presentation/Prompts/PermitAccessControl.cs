namespace Orvanel.Core.Presentation;

/// <summary>Offers the permit of a locked view or cab item during the run, and hands over what was bought at once.</summary>
public sealed class PermitAccessControl : Component
{
    const float PopupSeconds = 2;

    public Canvas container = null!;
    public Button button = null!;
    public Text permitName = null!;
    public Text status_Text = null!;
    public Image permitImage = null!;

    /// <summary>The item and the permit of the last purchase panel. A camera view has no item.</summary>
    public CabObject? obj;
    public Permit? _p;

    /// <summary>The purchase panel's cards may buy.</summary>
    public bool isAvailable;
    public Routine? timetoDisplay;

    /// <summary>The view to open once its permit is bought.</summary>
    public int cameraIndex;
    public int cameraCategoryIndex;

    /// <summary>The pictures for "BUY" and for "LOCKED".</summary>
    public Picture[] Status = [];

    /// <summary>The player can afford the popup's permit.</summary>
    public bool isavaible;
    public Image status = null!;

    PermitController? permits;

    static InputController Hub => Game.inputController;

    public void Initialize()
    {
        container = Object.Get<Canvas>();
        container.Enabled = false;
        permits = MainController.permitController;
        permits.purchaseCompleted += PurchaseCompleted;
        Hub.pauseMenuManager.pauseEvent += PauseGame;
    }

    protected override void OnDestroy()
    {
        if (permits is not null) permits.purchaseCompleted -= PurchaseCompleted;
    }

    /// <summary>Shows the popup for a permit that the player does not own.</summary>
    public void AssignListener(Permit permit, CabObject? item)
    {
        StopRoutine(timetoDisplay);
        container.Enabled = true;
        timetoDisplay = StartRoutine(ClosePopupLater());

        // Offered only as the shop would sell it: a permit that waits for another stays locked until that one is bought.
        var shop = MainController.permitController;
        isavaible = shop.CanAfford(permit) && !shop.WaitsForAnother(permit);
        permitName.Value = LocalizationManager.Get(permit.name);
        permitImage.Picture = permit.icon;
        status.Picture = Status[isavaible ? 0 : 1];
        status_Text.Value = LocalizationManager.Translate(isavaible ? "BUY" : "LOCKED");
        button.Interactable = isavaible;
        button.ClearListeners();
        if (isavaible) button.Clicked += () => BuyPermit(permit, item);
    }

    /// <summary>Pauses the run and opens the purchase panel on one permit.</summary>
    public void BuyPermit(Permit permit, CabObject? item)
    {
        if (Hub.endController.EndGameState == EndGameState.Stopping) return;
        obj = item;
        _p = permit;
        var offers = MainController.permitController.dependentList;
        offers.Clear();
        offers.Add(permit);

        var pause = Hub.pauseMenuManager;
        pause.permit.Init();
        pause.permit.Object.SetActive(true);
        pause.PauseBtn(true);
    }

    public void PurchaseCompleted()
    {
        if (_p is null || Hub.endController.EndGameState == EndGameState.Stopping) return;
        if (obj is not null && _p.permitCategory != PermitCategory.Camera)
        {
            obj.Bind(PermitState.purchased);
            Hub.cabController.ComponentControlAccessPurchased(obj);
        }
        else
        {
            Hub.cameraController.AngleBtnFunc(cameraCategoryIndex, cameraIndex, _p.permitId);
        }
        Hub.pauseMenuManager.permit.Refresh();
    }

    public void PauseGame(bool flag) => container.Enabled = false;

    IEnumerator ClosePopupLater()
    {
        yield return Wait.Seconds(PopupSeconds);
        container.Enabled = false;
    }
}
