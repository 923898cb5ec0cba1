namespace Orvanel.Core.Content;

/// <summary>One step over the route graph. A junction node is crossed, never stood on, and may turn the walk round.</summary>
static class RouteSteps
{
    /// <summary>Whether a branch is walked forward, given the route of the branch arrived by and its own.</summary>
    public delegate bool BranchRule(int arrivalRoute, int branchRoute);

    /// <summary>The stations one step on, each with the direction in which the walk continues from it.</summary>
    public static IEnumerable<(CityClass Station, bool Forward)> From(CityClass root, bool forward, BranchRule? rule = null)
    {
        if (root.Neighbour(forward) is not { } node) return [];
        if (!node.IsJunctionNode) return [(node, forward)];

        var arrivalRoute = RouteOfBranch(node, node.Connections(forward).FindLastIndex(branch => branch.Cities == root));
        rule ??= (arrival, branch) => (arrival != branch) == forward;
        return node.next_cities.Index()
            .Where(branch => branch.Item.Cities != root)
            .Select(branch => (branch.Item.Cities, rule(arrivalRoute, node.route_id[branch.Index])));
    }

    /// <summary>The stations one step on, with their <see cref="CityClass.direction"/> set.</summary>
    public static List<CityClass> Neighbours(CityClass city, bool forward)
    {
        if (city.Neighbour(forward) is not { } node) return [];
        if (!node.IsJunctionNode) return [Heading(node, forward)];

        var branches = node.Connections(forward);
        var arrivalRoute = RouteOfBranch(node, branches.FindIndex(branch => branch.Cities == city));
        return
        [
            .. branches.Index()
                .Where(branch => branch.Item.Cities != city)
                .Select(branch => Heading(branch.Item.Cities, (node.route_id[branch.Index] != arrivalRoute) == forward)),
        ];
    }

    static int RouteOfBranch(CityClass junction, int index) => index < 0 ? 0 : junction.route_id[index];

    static CityClass Heading(CityClass city, bool forward)
    {
        city.direction = forward ? 1 : 0;
        return city;
    }
}
