/*
 * Lets the player pick an origin, finds the stations that can be reached from it, and stores the
 * journey to the one picked next. One instance serves both pages, and the page on show in the
 * Frame decides which list is drawn. Opening runs Init, which rebuilds the origin list and then
 * draws cards; drawing ends in RouteSelection, as does a click on a card. For a usable origin that
 * fills toRoutes by Traverse, and for a usable destination it asks the catalogue for a way, which
 * IsSelect stores. AssociatedPermit then sets the Next button and its gate.
 */
namespace Orvanel.Core.Menus;

/// <summary>The two Drive pages on which the origin and then the destination are chosen.</summary>
public sealed class DriveRouteController : DrivePage
{
    /// <summary>The values of the <c>type</c> argument that tells the two lists apart.</summary>
    public const int Destination = 0, Origin = 1;

    /// <summary>
    /// Region 0 lets every station through the filter.
    /// </summary>
    const int AllRegions = 0;

    /// <summary>
    /// Set by FromRouteCountrySelection and null after DestoryObject, so the list-building methods
    /// must not run in between.
    /// </summary>
    public Routeinfo? routeinfo;
    /// <summary>
    /// A null toObject tells onNextButtonPressed that only the origin has been chosen. Both carry
    /// over from the origin page to the destination page.
    /// </summary>
    public SceneObject? fromObject, toObject;
    /// <summary>
    /// Positions in these lists are what the cards pass to RouteSelection and what is saved as the
    /// player's choice.
    /// </summary>
    public List<SceneObject> fromRoutes = [], toRoutes = [];
    public List<DriveRouteCard> routesButton = [];

    /// <summary>Holds the cards of whichever list is on show.</summary>
    public SceneObject fromGridContent = null!;

    /// <summary>
    /// Serves as the template of the list's cards and as the source of the region pictures on the
    /// large cards.
    /// </summary>
    public DriveRouteCard sampleStationCard = null!;
    public List<Permit> locationPermit = [];

    /// <summary>The most destinations that may be listed.</summary>
    public int inbetweenRoute;

    /// <summary>The permit at which BUY and GET open the shop.</summary>
    public int permitId;

    public DriveRoutePairCard originCard = null!, destinationCard = null!;

    /// <summary>Ends the destination list, and says how to make it longer.</summary>
    public SceneObject moreDestinations = null!;

    /// <summary>The chosen journey, and the way to every destination still on the list, can be loaded.</summary>
    public bool HasAllScenery => Setup.StationList.Concat(toRoutes.Select(CityOf)).All(HasScenery);

    static bool ShowsOrigins => Frame.driveSubScreenNames == DriveSubScreenNames.fromroute;

    /// <summary>Forgets the route and the conditions, which closes the gates of the later pages.</summary>
    public static void ResetGameData()
    {
        Setup.stationid = [];
        Setup.StationList = [];
        Setup.starting_station = Setup.ending_station = 0;
        Setup.StartingStation = Setup.EndingStation = null;
        Setup.weather = DriveConditionController.NotChosen;
        Setup.time = DriveConditionController.NotChosen;
    }

    /// <summary>Whether one of a station's routes is built in or on the device.</summary>
    static bool HasScenery(CityClass station) => station.route_id.Exists(
        route => Permit.IsContentPresent(MainController.routeInfo.routeClass[route].Object.Get<AssetBundleClass>().id));

    public override void onOpen()
    {
        // Only the origin page starts afresh. The destination page needs the fromObject and
        // toRoutes that the origin page left behind.
        if (ShowsOrigins) DestoryObject();
        Menus.SetNextAction(NextAction.Next);
        locationPermit = Permits.getPermitsByCategory(PermitCategory.Location);
        Init();
    }

    public override void onNextButtonPressed()
    {
        Saved.SerializedDriverData();
        if (!Frame.isAvailable)
        {
            Permits.OpenPermitController(PermitCategory.Location, permitId);
        }
        else if (toObject == null)
        {
            MoveTo(DriveSubScreenNames.torooute);
        }
        else if (fromObject != null)
        {
            // Stores the journey again just before leaving, from the way that the catalogue found
            // last.
            IsSelect();
            MoveTo(DriveSubScreenNames.weather);
        }
    }

    public override void onBackButtonPressed()
    {
        Saved.SerializedDriverData();
        if (!ShowsOrigins)
        {
            MoveTo(DriveSubScreenNames.fromroute);
            return;
        }
        // Going back to the coaches drops the whole journey. Going from destinations to origins
        // needs no clearing here, because the origin page does it on opening.
        DestoryObject();
        ResetGameData();
        MoveTo(DriveSubScreenNames.coach);
    }

    public void Init()
    {
        // The order matters: selections refill what the reset empties, Traverse needs the stop
        // limit, and the cards need the origin list.
        ResetGameData();
        GetStationCount();
        FromRouteCountrySelection(Saved.routeSelection.countryFromRoute);
        FromRouteSelection(Saved.routeSelection.countryToRoute);
    }

    public void GetStationCount() => inbetweenRoute = Permits.StopLimit();

    /// <summary>Sets the region of the origin list and rebuilds it.</summary>
    public void FromRouteCountrySelection(int k)
    {
        routeinfo = MainController.routeInfo;
        var choice = Saved.routeSelection;
        // A number that is no member of Countries falls back to all regions, and the fallback is
        // what gets saved.
        choice.countryFromRoute = Enum.IsDefined((Countries)k) ? k : AllRegions;
        CheckPermitState();
        // Fits the saved position to the new list: 7 with five origins becomes 4. An empty list
        // gives 0, where Math.Clamp would throw on an upper bound of -1.
        choice.driveFromRoute = Math.Max(0, Math.Min(choice.driveFromRoute, fromRoutes.Count - 1));
    }

    public void CheckPermitState()
    {
        foreach (var node in routeinfo!.cities.Select(CityOf))
        {
            foreach (var permit in locationPermit.OfType<LocationPermit>().Where(permit => permit.cityId == node.stationid))
            {
                // With several permits for one station the last one gives the id, but a single
                // bought one is enough to set isPermit. The flag is only ever raised here.
                // Junctions are covered too, because Traverse tests them as well.
                node.permitId = permit.permitId;
                node.isPermit |= permit.IsPurchased;
            }
        }
        FromRoutesListAdded();
    }

    public void FromRoutesListAdded()
    {
        fromRoutes.Clear();
        foreach (var station in routeinfo!.cities.Select(CityOf).Where(node => !node.IsJunctionNode))
        {
            // Set before the region filter, since Traverse can reach stations outside the chosen
            // region and tests this flag on them.
            station.isAvailable = HasScenery(station);
            if (IsInRegion(station, Saved.routeSelection.countryFromRoute)) fromRoutes.Add(station.Object);
        }
    }

    /// <summary>Sets the region of the destination list and draws the list of the page on show.</summary>
    public void FromRouteSelection(int k)
    {
        Saved.routeSelection.countryToRoute = k;
        DestoryButton();
        if (ShowsOrigins) DrawOrigins();
        else ToRouteDraw();
        destinationCard.Object.SetActive(!ShowsOrigins && routesButton.Count > 0);
        // The chosen origin is no destination, hence the - 1: with ten origins the line shows
        // until nine destinations are listed.
        moreDestinations.SetActive(!ShowsOrigins && toRoutes.Count < fromRoutes.Count - 1);
        // The cards were added to the grid just now, so the line has to be moved behind them
        // again.
        moreDestinations.MoveToLast();
    }

    public void ToRouteDraw()
    {
        DestoryButton();
        var choice = Saved.routeSelection;
        // Positions are counted over all of toRoutes, before the region filter, because
        // RouteSelection uses them as indices into that list.
        foreach (var (position, station) in toRoutes.Select(CityOf).Index())
            if (IsInRegion(station, choice.countryToRoute)) ButtonArrangement(station, Destination, position);

        // The count test also keeps Clamp from getting an upper bound of -1. A region without
        // destinations is replaced by all regions; as that call passes AllRegions, it cannot
        // repeat itself a second time.
        if (routesButton.Count > 0) RouteSelection(Math.Clamp(choice.driveToRoute, 0, routesButton.Count - 1), Destination);
        else if (choice.countryToRoute != AllRegions) FromRouteSelection(AllRegions);
    }

    public void ButtonArrangement(CityClass temp, int type, int buttonCount)
    {
        var card = routesButton.AddCopy(sampleStationCard, fromGridContent);
        var permit = Permits.GetPermit(temp.permitId);
        // A station shows its permit's icon only when its scenery is present and the permit is
        // bought; a station without a permit gets the unusable picture too.
        card.country.Picture = temp.isAvailable && permit is { IsPurchased: true }
            ? permit.icon
            : card.countryImages[DriveRouteCard.UnusablePicture];
        card.Object.Name = card.stationName.Value = temp.Object.Name;
        card.station.Bind(() => RouteSelection(buttonCount, type));
    }

    public void RouteSelection(int index, int type)
    {
        var station = CityOf(type == Origin ? fromRoutes[index] : toRoutes[index]);
        if (type == Origin)
        {
            fromObject = station.Object;
            // A new origin makes the old destination and its list invalid. They stay empty if the
            // origin turns out to be unusable, as the search below is then left out.
            toObject = null;
            toRoutes.Clear();
            Saved.routeSelection.driveFromRoute = index;
            Setup.StartingStation = station.isAvailable ? station.Object : null;
            Setup.starting_station = station.stationid;
        }
        else
        {
            toObject = station.Object;
            Saved.routeSelection.driveToRoute = index;
        }

        ChangeButtonColor(index, routesButton);
        var largeCard = type == Origin ? originCard : destinationCard;
        largeCard.cityName.Value = station.Object.Name;
        // Region c has entry c - 1, so region 2 shows entry 1; Max keeps region 0 from giving -1
        // and shows entry 0 instead.
        largeCard.CountryImage.Picture = sampleStationCard.countryImages[Math.Max(0, (int)station.countries - 1)];
        largeCard.view!.Picture = Permits.GetPermit(station.permitId)?.icon;
        if (IsUsable(station)) AvailabilityRoute(index, type);
        AssociatedPermit(station.Object);
    }

    /// <summary>Finds the destinations of the chosen origin, or the way to the chosen destination.</summary>
    public void AvailabilityRoute(int index, int type)
    {
        if (type == Origin)
        {
            toRoutes.Clear();
            Traverse(fromRoutes[index]);
            return;
        }

        // ToandFrom has to run first, because IsSelect reads its result from CityList_Route.
        Catalogue.ToandFrom(CityOf(fromObject!).stationid, CityOf(toRoutes[index]).stationid);
        IsSelect();
    }

    /// <summary>Lists usable stations depth first, so the stop limit is spent along one direction before the other.</summary>
    public void Traverse(SceneObject root) => Traverse(CityOf(root), []);

    /// <summary>Stores the journey in the run's set-up. Without a way between the stations the next gate stays closed.</summary>
    public void IsSelect()
    {
        // Only the first way found is used; a null or empty list does not match the pattern.
        if (Catalogue.CityList_Route is not [var route, ..])
        {
            Setup.EndingStation = null;
            return;
        }

        // The stop ids stay empty until the confirmation page's Select writes them, as the player
        // may still change the stops there.
        Setup.stationid = [];
        // The confirmation page is given the same cities below, so its cards and the set-up
        // describe one journey.
        Setup.StationList = route.cities;
        Setup.starting_station = CityOf(fromObject!).stationid;
        Setup.ending_station = CityOf(toObject!).stationid;
        Setup.StartingStation = fromObject;
        Setup.EndingStation = toObject;
        ((DriveConfirmationController)Frame.SubMenuScreens[(int)DriveSubScreenNames.conformed]).cities = route.cities;
    }

    public void AssociatedPermit(SceneObject root)
    {
        var station = CityOf(root);
        var action = ActionFor(station.isPermit, station.isAvailable);
        // Remembered so that Next can open the shop at this permit while the gate is closed.
        permitId = station.permitId;
        (root == fromObject ? originCard : destinationCard).ShowMark(action);
        // The NextAction argument selects the inherited overload, which changes the button's
        // picture as well as the gate.
        NextStatus(action);
    }

    public void ChangeButtonColor(int buttonValue, List<DriveRouteCard> routeCard) =>
        Menus.Highlight(routeCard.Select(card => card.station), buttonValue);

    /// <summary>
    /// Forgets the choices and lists of this page, but leaves the permit and scenery flags on the
    /// stations themselves.
    /// </summary>
    public void DestoryObject()
    {
        fromObject = toObject = null;
        routeinfo = null;
        fromRoutes.Clear();
        toRoutes.Clear();
        DestoryButton();
    }

    public void DestoryButton() => routesButton.DestroyAll();

    /// <summary>Opens or closes the way on without changing the Next button's picture.</summary>
    public static void NextStatus(bool isAvailable) => Frame.isAvailable = isAvailable;

    /// <summary>
    /// Null both when no permit has the id and when the one found is not a LocationPermit.
    /// </summary>
    public LocationPermit? getPermit(int id) => locationPermit.Find(permit => permit.permitId == id) as LocationPermit;

    static CityClass CityOf(SceneObject node) => node.Get<CityClass>();

    static bool IsUsable(CityClass node) => node.isPermit && node.isAvailable;

    static bool IsInRegion(CityClass station, int region) => region == AllRegions || (int)station.countries == region;

    void DrawOrigins()
    {
        foreach (var (position, station) in fromRoutes.Select(CityOf).Index()) ButtonArrangement(station, Origin, position);
        // FromRouteCountrySelection has already fitted the saved position to this list, so it can
        // be used as an index once the list is not empty.
        if (fromRoutes.Count > 0) RouteSelection(Saved.routeSelection.driveFromRoute, Origin);
        originCard.Object.SetActive(fromRoutes.Count > 0);
    }

    /// <summary>
    /// Junctions are passed through without being listed or counted. With a limit of 2 and a
    /// junction followed by stations A and B, both are listed, and the search stops there.
    /// </summary>
    void Traverse(CityClass node, HashSet<CityClass> passedJunctions)
    {
        foreach (var neighbour in node.next_cities.Concat(node.previous_cities).Select(connection => connection.Cities))
        {
            if (toRoutes.Count >= inbetweenRoute) return;
            // An unusable neighbour is not entered, so stations behind it are found only if
            // another way leads there. Skipping the origin and the stations already listed keeps
            // the search from running in circles.
            if (!IsUsable(neighbour) || neighbour.Object == fromObject || toRoutes.Contains(neighbour.Object)) continue;

            if (!neighbour.IsJunctionNode) toRoutes.Add(neighbour.Object);
            else if (!passedJunctions.Add(neighbour)) continue;
            Traverse(neighbour, passedJunctions);
        }
    }
}
