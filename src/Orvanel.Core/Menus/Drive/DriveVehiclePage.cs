namespace Orvanel.Core.Menus;

/// <summary>A Drive page that lists vehicles as cards and, for those that carry goods, offers a payload.</summary>
public abstract class DriveVehiclePage : DrivePage
{
    protected const int NotChosen = -1;

    /// <summary>The marks for locked, not downloaded and ready.</summary>
    public Picture[] statusSymbol = [];

    public SceneObject gridContent = null!;
    public DriveTrainCard sampleCard = null!;
    public List<DriveTrainCard> trainCard = [];
    public List<DrivePayloadSlip> payloadCard = [];
    public DrivePayloadCard samplePayloadCard = null!;

    /// <summary>The lines of the large card that say what kind of vehicle it shows and what it is for.</summary>
    public Text kind = null!, description = null!;

    public List<Permit> locoPermit = [];

    /// <summary>For each card: the position of its permit in <see cref="locoPermit"/>, and its catalogue entry.</summary>
    public List<int> locoPermitValue = [];
    public List<AssetBundleClass> locoengineAssets = [];

    /// <summary>The available payload permits, and the ids of the payloads that the chosen vehicle can take.</summary>
    public List<Permit> PermitId = [];
    public List<int> availbale = [];

    /// <summary>The permit at which BUY and GET open the shop.</summary>
    public int Permitid;

    public int previousSelection = NotChosen;

    /// <summary>The payload picker made last.</summary>
    public DrivePayloadCard? temp;

    protected abstract DriveRoutePairCard LargeCard { get; }
    protected abstract DriveSubScreenNames NextPage { get; }
    protected abstract int SavedPosition { get; set; }

    public override void onOpen()
    {
        onClose();
        Setup.coach_id = NotChosen;
        previousSelection = NotChosen;
        Menus.ShowBars("DRIVE", withNext: true);
        DriveRouteController.ResetGameData();
        locoPermit = Permits.getPermitsByCategory(PermitCategory.Loco);
        instantiateTrainCards();
    }

    public override void onClose()
    {
        DestroyPayloadCard();
        trainCard.DestroyAll();
        locoPermitValue.Clear();
        locoengineAssets.Clear();
    }

    public override void onNextButtonPressed()
    {
        Saved.SerializedDriverData();
        if (Frame.isAvailable) MoveTo(NextPage);
        else Permits.OpenPermitController(PermitCategory.Loco, Permitid);
        onClose();
    }

    public override void onBackButtonPressed()
    {
        onClose();
        Saved.SerializedDriverData();
        Setup.payloadId = 0;
    }

    public void instantiateTrainCards()
    {
        foreach (var (permitIndex, permit) in locoPermit.Index())
        {
            foreach (var entry in permit.assetBundleId.Select(Catalogue.GetAssetFromID))
                if (entry != null && NameOf(entry) is { } name) AddCard(permitIndex, entry, name);
        }
        if (trainCard.Count == 0) return;

        var position = CardList.SavedPosition(SavedPosition, trainCard.Count);
        TrainSelectionCard(locoPermitValue[position], locoengineAssets[position], position, true);
    }

    public void TrainSelectionCard(int permitValue, AssetBundleClass engineAssetBundles, int buttonValue, bool isClicked)
    {
        if (buttonValue == previousSelection)
        {
            trainCard[buttonValue].driverPayLoad?.Object.SetActive(true);
            return;
        }

        if (previousSelection != NotChosen) trainCard[previousSelection].payloadData.SetActive(false);
        previousSelection = SavedPosition = buttonValue;
        ChangeButtonColor(buttonValue);
        Choose(engineAssetBundles);
        CheckLockandDownload(permitValue, engineAssetBundles, buttonValue, isClicked);

        LargeCard.cityName.Value = trainCard[buttonValue].trainName.Value;
        LargeCard.CountryImage.Picture = engineAssetBundles.ThumbnailImage;
        LargeCard.ShowMark(Permits.Owns(engineAssetBundles.PermitId) ? NextAction.Next : NextAction.Buy);
        description.Value = LocalizationManager.Get(locoPermit[permitValue].description);
    }

    public void CheckLockandDownload(int PermitValue, AssetBundleClass assets, int buttonValue, bool isClciked)
    {
        var card = trainCard[buttonValue];
        var action = ActionFor(locoPermit[PermitValue].IsPurchased, Permit.IsContentPresent(assets.id));
        Setup.payloadId = 0;
        Permitid = locoPermit[PermitValue].permitId;
        NextStatus(action);
        card.statusImage.Picture = statusSymbol[action switch { NextAction.Buy => 0, NextAction.Get => 1, _ => 2 }];
        DestroyPayloadCard();
        if (action != NextAction.Next || !isClciked) return;

        card.payloadData.SetActive(false);
        if (PermitObject(assets) > 0 && Object.IsActive) StartRoutine(instantiatePayloadCard(card));
    }

    public void ChangeButtonColor(int buttonValue) => Menus.Highlight(trainCard.Select(card => card.train), buttonValue);

    /// <summary>Lists the payloads that the player has and that a vehicle can take, and returns their number.</summary>
    public int PermitObject(AssetBundleClass engine)
    {
        var kinds = engine.Object.TryGet<EngineClass>()?.payloadPermitType ?? [];
        PermitId = Permits.GetAvailablePermitsByCategory(PermitCategory.Payload);
        availbale = [.. PermitId.OfType<PayloadPermit>().Where(p => kinds.Contains(p.type)).SelectMany(p => p.assetBundleId)];
        return availbale.Count;
    }

    public IEnumerator instantiatePayloadCard(DriveTrainCard card)
    {
        yield return null;

        var picker = samplePayloadCard.Object.Instantiate(card.Object).Get<DrivePayloadCard>();
        temp = card.driverPayLoad = picker;
        card.payloadData.SetActive(true);
        AddSlip(picker, "Empty", null);
        foreach (var entry in availbale.Select(Catalogue.GetAssetFromID))
            AddSlip(picker, entry!.Object.Get<PayLoadClass>().payloadpermitId.ToString(), entry.ThumbnailImage);
        CardList.BindEach(payloadCard.Select(slip => slip.button), index => SelectPayloadSlip(index, picker, card));
        SelectPayloadSlip(0, null, card);
    }

    public void SelectPayloadSlip(int selected, DrivePayloadCard? drivePayloadCard, DriveTrainCard card)
    {
        Menus.Highlight(payloadCard.Select(slip => slip.button), selected);
        foreach (var (index, slip) in payloadCard.Index()) slip.name.Color = index == selected ? Menus.unSel : Menus.sel;
        card.payloadName.Value = payloadCard[selected].name.Value;
        Setup.payloadId = selected == 0 ? 0 : availbale[selected - 1];
        drivePayloadCard?.Object.SetActive(false);
    }

    public void DestroyPayloadCard()
    {
        // A picker that is still to be built belongs to the choice that is being left.
        StopAllRoutines();
        foreach (var card in trainCard)
        {
            card.driverPayLoad?.Object.Destroy();
            card.driverPayLoad = null;
        }
        payloadCard.Clear();
    }

    /// <summary>The text key of an entry's name, or null when the entry is not one for this page.</summary>
    protected abstract string? NameOf(AssetBundleClass entry);

    /// <summary>Writes the choice into the run's set-up and its particulars onto the large card.</summary>
    protected abstract void Choose(AssetBundleClass entry);

    void AddCard(int permitIndex, AssetBundleClass entry, string name)
    {
        var position = trainCard.Count;
        var card = trainCard.AddCopy(sampleCard, gridContent);
        locoPermitValue.Add(permitIndex);
        locoengineAssets.Add(entry);
        card.Object.Name = name;
        card.trainName.Value = LocalizationManager.Get(name);
        card.trainIcon.Picture = entry.ThumbnailImage;
        card.payloadData.SetActive(false);
        card.train.Bind(() => TrainSelectionCard(permitIndex, entry, position, true));
        CheckLockandDownload(permitIndex, entry, position, false);
    }

    void AddSlip(DrivePayloadCard picker, string name, Picture? picture)
    {
        var slip = payloadCard.AddCopy(picker.payloadSample, picker.Content);
        slip.Object.Name = name;
        slip.name.Value = LocalizationManager.Translate(name);
        if (picture != null) slip.icon.Picture = picture;
    }
}
