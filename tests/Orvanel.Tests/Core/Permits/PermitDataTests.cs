/*
 * Checks the shipped permit data against itself and against the package catalogue, the route and
 * the camera views, so that a mistake in the data shows up here and not in play. A headless game
 * at the main menu loads the data, and the tests then only read it through Permits and
 * MainController. They assume a new player's state, since the owned permits and their count are
 * compared with fixed expectations.
 */
namespace Orvanel.Tests.Core;

/// <summary>The rules that the game's logic expects the shipped permits to keep.</summary>
public sealed class PermitDataTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtMainMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_owns_a_train_three_stations_the_daytime_a_view_of_each_category_and_the_basic_controls()
    {
        int[] expected = [111, 121, 141, 152, 153, 154, 201, 208, 209, 215, 301, 302, 303];
        var owned = Permits.FindAll(permit => permit.IsPurchased);

        Assert.Equal(expected, owned.Where(permit => permit is not CameraPermit).Select(permit => permit.permitId));
        // Several owned views may share a category, so duplicates are dropped and the rest sorted
        // before the comparison with the full list of categories.
        Assert.Equal(
            Enum.GetValues<CameraCategory>(),
            owned.OfType<CameraPermit>().Select(view => CameraViews.CategoryOf(view.type)).Distinct().Order());
        // Reads as an implication: an owned permit that can have a package must already have it
        // available, and one without a package passes.
        Assert.All(owned, permit => Assert.True(!permit.getAssetsPossibility() || permit.getBundleAvailablility(), permit.name));
        Assert.Equal(owned.Count, Player.permitCompleted);
    }

    [Fact]
    public void Every_permit_has_one_price_and_waits_only_for_what_can_be_bought_before_it()
    {
        Assert.All(Permits.Where(permit => permit.minimumDriverLevel > 0), permit =>
        {
            // The two comparisons are joined by an exclusive or: 3 gems with 0 credits passes,
            // while a price in both currencies or in neither fails.
            Assert.True(permit.gems > 0 != permit.baseCreditValue > 0, permit.name);
            Assert.All(permit.dependency, needed => Assert.InRange(needed.minimumDriverLevel, 0, permit.minimumDriverLevel));
        });

        Assert.Distinct(Permits.Select(permit => permit.permitId));
        var bought = new HashSet<Permit>();
        // Buys one permit per turn whose dependencies are all bought, until none is left to find.
        // Two permits that wait for each other would never be added, and would remain in the list
        // that has to be empty.
        while (Permits.Find(permit => !bought.Contains(permit) && permit.dependency.All(bought.Contains)) is { } next)
            bought.Add(next);
        Assert.Empty(Permits.Except(bought));
    }

    [Fact]
    public void Permits_cover_every_package_station_and_view()
    {
        var registry = MainController.permitController;
        Assert.All(Catalogue.Entries, entry =>
            Assert.Contains(entry.id, registry.GetPermit(entry.PermitId)!.assetBundleId));
        Assert.All(Enum.GetValues<CameraPermitType>(), view =>
            Assert.Equal(view, Assert.IsType<CameraPermit>(registry.GetPermit(CameraViews.PermitId(view))).type));

        Assert.All(MainController.routeInfo.Nodes, station =>
        {
            var permit = Assert.IsType<LocationPermit>(registry.GetPermit(station.permitId));
            Assert.Equal((station.stationid, station.Name), (permit.cityId, permit.name));
            // The order counts as well: dependencies must follow the previous stations in the
            // sequence the route gives them.
            Assert.Equal(
                station.previous_cities.Select(hop => hop.Cities.permitId), permit.dependency.Select(needed => needed.permitId));
            // The route that leads to a station is its first, so owning both ends of a hop brings the hop's route.
            var route = MainController.routeInfo.routeClass[station.route_id[0]];
            Assert.Equal([route.Get<AssetBundleClass>().id], permit.assetBundleId);
        });
    }

    [Fact]
    public void The_spans_cover_the_day_in_order_and_the_stop_limits_reach_the_whole_line()
    {
        var driving = Permits.OfType<DrivingPermit>().ToList();
        var spans = driving.FindAll(permit => permit.condition == ConditionType.Time);

        // Shifts the ends of the spans against their starts. Ends of 6, 18 and 24 with starts of
        // 0, 6 and 18 both become 0, 6, 18, 24; a gap, an overlap or a wrong order makes the lists
        // differ.
        Assert.Equal(spans.Select(span => span.range).Prepend(0), spans.Select(span => span.previousRange).Append(24));
        Assert.All(spans, span =>
        {
            var condition = Entry(span.assetBundleId[0]).Get<ConditionClass>();
            Assert.Equal((span.previousRange, span.range), (condition._startingRange, condition._endRange));
        });
        // A line of n stations has n - 1 hops, so six stations would need a largest stop limit of
        // exactly 5.
        var hops = MainController.routeInfo.Nodes.Count() - 1;
        Assert.Equal(hops, driving.Where(permit => permit.type == DrivingPermitType.StopLimit).Max(limit => limit.range));
    }

    [Fact]
    public void Every_permit_has_a_picture_of_its_own()
    {
        // Pictures are compared by a hash of their pixels, so two permits with identical pictures
        // under different names are still found. The parallel query may return hashes in another
        // order, which does not matter to a count of distinct values.
        var pictures = Permits.AsParallel().Select(permit => System.Security.Cryptography.MD5.HashData(permit.icon!.Pixels));

        Assert.Equal(Permits.Count, pictures.Select(Convert.ToHexString).Distinct().Count());
    }
}
