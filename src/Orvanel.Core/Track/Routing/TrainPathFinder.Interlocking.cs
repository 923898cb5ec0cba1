namespace Orvanel.Core.Track;

// The interlocking: a route is reserved whole, its signals clear as far as the first conflict, and it is released
// entry by entry behind the train.
public sealed partial class TrainPathFinder
{
    /// <summary>A train that finds another with no more signals than this between them counts as stopped by it.</summary>
    const int SignalsBeforeTrainStop = 2;
    const int FewestEntriesToSkip = 3;

    /// <summary>The signals that the aspect walk has passed so far.</summary>
    readonly List<SignalController> heldSignals = [];

    /// <summary>Joins the queue of every signal, platform point and switch on the route.</summary>
    public void getPermissionForPath(PathType current_path)
    {
        var entries = current_path.path;
        FirstOfKind(current_path, TrackItemType.Signal)?.Signal.changeSignalState(SignalState.Red, "");
        for (int i = 0; i < entries.Count; i++)
        {
            var item = entries[i];
            if (item.trackItemType == TrackItemType.speedlimit) continue;
            if (item.trackItemType == TrackItemType.station && item.subscribed.Count > 0)
                Log.Error(Name + "Train path finder:Station Already subscribed");
            item.subscribe(Head, i + 1 < entries.Count ? entries[i + 1] : null);
        }
    }

    /// <summary>The aspect walk for callers that must go on whatever becomes of this one train.</summary>
    public void RefreshSignals()
    {
        try
        {
            refreshPath();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>The aspect walk: follows the route to its first conflict and sets the signals before it.</summary>
    public void refreshPath()
    {
        Trace("Refresh Called");
        setNextSignalToRed(false);
        if (selected_path is not { } route) return;

        setNextSignalToRed(true);
        heldSignals.Clear();
        for (int i = 0; i < route.path.Count; i++)
        {
            var item = route.path[i];
            if ((TrainInTheWay(route, i) ?? TrainAheadInQueue(item)) is { } obstacle)
            {
                dependantTrain = obstacle;
                ShowAspects(isClear: false);
                return;
            }
            if (item.trackItemType == TrackItemType.Signal) heldSignals.Add(item.Signal);
        }

        Trace("- Refresh: Full Free/all green");
        dependantTrain = null;
        ShowAspects(isClear: true);
    }

    TrainController? TrainInTheWay(PathType route, int index)
    {
        var item = route.path[index];
        var travel = route.directions[index];
        var other = OtherTrainBeside(item, travel.direction);

        // A train that has cleared the far end of a crossover can still stand alongside it, where the tracks converge.
        if (route.IsReachedAcross(index) && !travel.isCrossed) other ??= OtherTrainBeside(item, travel.direction.Opposite());
        if (other == null) return null;

        reason = other.Name;
        if (heldSignals.Count <= SignalsBeforeTrainStop) train_state = TrainPathStatus.train_stop;
        return other;
    }

    TrainController? TrainAheadInQueue(TrackItem item)
    {
        if (item.getSubscribedItem(0) is not { } holder || holder == Head) return null;
        if (item.IsSwitchEnd && item.Connector.compareWithFirstElement(Head, item)) return null;

        if (item.IsSwitchEnd) Trace("- Refresh: Track Changer Wait", item.Connector.Name);
        else Trace("- Refresh: Signal/Station Wait", item.Name);
        return holder.getTrainController();
    }

    /// <summary>
    /// Gives the last signal passed Yellow on a clear route and Red on a blocked one, and each before it the next better
    /// aspect, up to Green.
    /// </summary>
    void ShowAspects(bool isClear)
    {
        var aspect = isClear ? SignalState.Yellow : SignalState.Red;
        for (int i = heldSignals.Count - 1; i >= 0; i--)
        {
            var signal = heldSignals[i];
            signal.changeSignalState(aspect, SignedBy(signal, aspect, isClear));
            if (aspect != SignalState.Green) aspect++;
        }
    }

    /// <summary>
    /// What a logging signal notes as the cause of its aspect: the train and signal on a clear route, the train for the
    /// greens of a blocked one, and nobody for the aspects that hold a train back.
    /// </summary>
    string SignedBy(SignalController signal, SignalState aspect, bool isClear)
    {
        if (!signal.isLog) return "";
        if (isClear) return Name + ":" + signal.Name;
        return aspect == SignalState.Green ? Name : "";
    }

    /// <summary>Sets Red the first signal of the route or, for a train without one, the signal in front of it.</summary>
    public void setNextSignalToRed(bool isSelected)
    {
        var signal = isSelected ? getNextSignalItem() : selected_path == null ? Watched(TrackItemType.Signal) : null;
        signal?.Signal.changeSignalState(SignalState.Red, Name);
    }

    /// <summary>The head, or at a switch the last car, has passed an item: its reservation is released.</summary>
    public void track_item_crossed(TrackItem item, TrackItem _train, bool isCompartemnt)
    {
        CancelSearch();
        if (selected_path is { } route && route.path.Contains(item))
        {
            trackItemCrossedInPath?.Invoke(item);
            Release(route, item, _train);
            Registry.refreshAllTrains();

            // At once, not at the next refresh: the signal beyond the platform is to clear while the driver is still
            // further from it than he needs to stop.
            if (NeedsExtension) StartRoutine(findAllPaths());
        }
        if (!isCompartemnt) trackItemCrossed?.Invoke(item);
    }

    void Release(PathType route, TrackItem item, TrackItem train)
    {
        int index = route.path.IndexOf(item);
        if (!item.IsSwitchEnd) CheckOrderOfPassing(item, route.path[0], train);
        else if (trainController.isLog) Log.Info($"try unsubscribing track change{item.Name} index:{index}");

        item.removeSubscription(train, item.IsSwitchEnd ? getNextItem(item) : null);
        route.RemoveAt(index);
    }

    /// <summary>Switches wait for the last car, so they may still stand at the front of the route.</summary>
    static void CheckOrderOfPassing(TrackItem item, TrackItem firstEntry, TrackItem train)
    {
        if (item.getSubscribedItem(0) is { } holder && holder != train)
            Log.Error($"train{train.Name}not the first to subscribe, yet crossed first  item_name:{item.Name}");
        if (firstEntry != item && !firstEntry.IsSwitchEnd)
            Log.Error($"train{train.Name}not the first item in the list: {firstEntry.Name}  item_name:{item.Name}");
    }

    /// <summary>The head has passed a switch that the cars behind it still need, or has backed off it again.</summary>
    public void itemCrossed(TrackItem _item, bool isCrossed = true)
    {
        if (selected_path is not { } route) return;
        for (int i = 0; i < route.path.Count; i++)
        {
            if (route.path[i] == _item) route.directions[i].isCrossed = isCrossed;
        }
    }

    public void ItemCrossedEvent(TrackItem _item) => trackItemCrossed?.Invoke(_item);

    /// <summary>Whether the first train stands before the second in an item's queue.</summary>
    public bool checkIfSubscribedBefore(TrackItem train1, TrackItem train2, TrackItem? item)
    {
        for (int place = 0; item?.getSubscribedItem(place) is { } queued; place++)
        {
            if (queued == train1) return true;
            if (queued == train2) return false;
        }
        return false;
    }

    /// <summary>Cuts the route down to the platform at its end.</summary>
    public void skipPathCalled()
    {
        if (selected_path is not { path.Count: >= FewestEntriesToSkip } route)
        {
            Log.Error("Skip called when too near to station");
            return;
        }
        while (route.path.Count > 1) route.RemoveAt(route.path.Count - 2);
    }
}
