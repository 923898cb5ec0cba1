/*
 * Decides what grows, stands or lies on a plot. Furnish picks a method by the plot's use, and that
 * method rolls the planter's dice for places and sizes and hands each thing to the planter, which
 * alone knows the current pass and drops what does not belong to it. The same code runs again for
 * every pass, so the rolls must come in the same number and order each time; a condition may
 * depend on the plot or the land, but not on the pass. Places are given as a distance along the
 * line and an unsigned distance away from it, to which the planter adds the side.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>What stands on each kind of plot.</summary>
public static class LandUses
{
    public static void Furnish(Planter p)
    {
        // Comes before the switch because a verge is furnished alike whatever its use.
        if (p.Plot.IsVerge)
        {
            Verge(p);
            return;
        }

        var isNear = p.Plot.InnerColumn < Countryside.NearColumns;
        switch (p.Plot.Use)
        {
            case LandUse.Wood: Wood(p); break;
            case LandUse.Orchard: Orchard(p, isNear); break;
            case LandUse.Farm: Farm(p); break;
            case LandUse.Dunes or LandUse.Moor or LandUse.Crags: Wilds(p, isNear); break;
            case LandUse.Park: Trees(p, p.Dice.Count(5, 9)); break;
            case LandUse.Houses: Houses(p, isNear); break;
            case LandUse.Terraces: Blocks(p, Town.Terrace, 36, isNear ? 19 : 34, 8.5f); break;
            case LandUse.Flats: Blocks(p, Town.Flats, 44, isNear ? 30 : 42, 12); break;
            case LandUse.Towers: Blocks(p, Town.Tower, 44, 42, 14); break;
            case LandUse.Works: Blocks(p, Industry.Works, 50, 38, 14); break;
            case LandUse.Tanks: Blocks(p, Industry.Tank, 25, isNear ? 22 : 34, 8); break;
            case LandUse.Containers: Blocks(p, Industry.Containers, 17, isNear ? 14 : 30, 5); break;
            // Uses without a case of their own, such as pasture, wheat and meadow, are told apart
            // inside Field.
            default: Field(p, isNear); break;
        }
    }

    /// <summary>Runs one part of the railway's fence along a verge.</summary>
    public static void Fence(Planter p, Action<Sculptor, Vector3, Vector3> part) =>
        p.Run(part, new(p.Plot.Outer - 0.4f, p.Plot.From), new(p.Plot.Outer - 0.4f, p.Plot.To), 4, Planter.SmallPass);

    /// <summary>
    /// Rolls the dice on each call, so one call more or less moves everything placed after it on
    /// the plot.
    /// </summary>
    static Model TreeOf(Planter p) => Plants.Tree(p.Dice.Pick(p.Land.Description.Trees));

    static void Trees(Planter p, int count)
    {
        for (var i = 0; i < count; i++) p.Sprinkle(TreeOf(p), 1, Plants.TreeRadius);
    }

    /// <summary>Something passes close by every few seconds, because that is what gives speed.</summary>
    static void Verge(Planter p)
    {
        var plot = p.Plot;
        // Uses only the start of each piece, so two fences end to end do not double the post where
        // they meet.
        Fence(p, (s, from, _) => Boundaries.FencePost(s, from));
        // Each level adds 34 plants of its own, 5 bushes and 29 tufts. At level 0 the tufts, with
        // a radius of 0.3, fall to the small pass and the bushes, with 1.3, to the main one.
        for (var level = 0; level <= Quality.Highest; level++)
        {
            for (var i = 0; i < 34; i++)
            {
                var (distance, away) = (p.Dice.Range(plot.From, plot.To), p.Dice.Range(plot.Outer - 6.5f, plot.Outer + 1));
                if (i < 5) p.Put(Plants.Bush, distance, away, 1.3f, p.Dice.Range(0.7f, 1.3f), level);
                else p.Put(Plants.Tuft, distance, away, 0.3f, p.Dice.Range(0.8f, 1.4f), level);
            }
        }

        // Counting down rolls the number once; as the loop's condition it would be rolled anew on
        // each turn.
        for (var i = p.Dice.Count(0, 3); i > 0; i--)
        {
            p.Put(TreeOf(p), p.Dice.Range(plot.From, plot.To), plot.Outer + p.Dice.Range(2, 4), Plants.TreeRadius,
                p.Dice.Range(0.75f, 1.1f));
        }

        if (p.Land.Terrain.TunnelAt(plot.From + 50) is not null) p.Sprinkle(TreeOf(p), 5, Plants.TreeRadius);
        if (p.Dice.Chance(0.45f)) p.Put(LinesideBuildings.Cabinet, p.Dice.Range(plot.From, plot.To), 7.6f, 0.5f, yaw: 90);
        var isRocky = p.Land.Terrain.CoverAt(plot.From + 50, plot.Side).Near.Contains(LandUse.Crags);
        // The pass is chosen by the unscaled radius of 1.5, so even a boulder scaled by 0.5 stays
        // with the large things, though room is then sought for 0.75 only.
        for (var i = isRocky ? 16 : 0; i > 0; i--)
        {
            p.Put(Plants.Boulder, p.Dice.Range(plot.From, plot.To), plot.Outer + p.Dice.Range(-3, 9), 1.5f,
                p.Dice.Range(0.5f, 1.9f));
        }

        Roadside(p);
    }

    static void Roadside(Planter p)
    {
        var plot = p.Plot;
        // Only roads on this side that run past both ends of the plot count, so a road that starts
        // or stops within it gets no lamps or cars here.
        foreach (var road in p.Land.Roads.Where(road => road.Offset * plot.Side > 0 && road.From < plot.From
            && road.To > plot.To))
        {
            // On a plot 100 long the lamps stand at 12, 37, 62 and 87.
            for (var distance = plot.From + 12; distance < plot.To; distance += 25)
            {
                var away = MathF.Abs(road.OffsetAt(distance));
                // Leaves out the places where the road swings more than 0.2 farther out than its
                // own offset.
                if (away > MathF.Abs(road.Offset) + 0.2f) continue;
                // A radius of 0 keeps the lamp out of the small pass, which takes radii above 0
                // and below 1, so it is not cut off at short range. It also gets no soft shade.
                p.Put(Town.StreetLamp, distance, away + Countryside.RoadHalfWidth + 1, radius: 0, yaw: -90);
                var lane = p.Dice.Chance(0.5f) ? 1 : -1;
                // The lane with the greater signed offset faces 180 on both sides of the line: the
                // outer lane (1) gives 180 on side 1 and 0 on side -1.
                if (p.Dice.Chance(0.25f)) p.Park(distance, away + lane * 1.6f, 90 + 90 * lane * plot.Side);
            }
        }
    }

    static void Field(Planter p, bool isNear)
    {
        Enclose(p);
        if (p.Plot.Use == LandUse.Meadow) Trees(p, p.Dice.Count(1, 4));
        if (!isNear) return;

        var animal = p.Dice.Chance(0.55f) ? (Model)Farmyard.Sheep : Farmyard.Cow;
        // Every other level brings more. At level 0 the animals, with a radius of 0.9, belong to
        // the small pass, but the bales, with exactly 1, to the main one.
        for (var level = 0; level <= Quality.Highest; level += 2)
        {
            if (p.Plot.Use == LandUse.Pasture) p.Sprinkle(animal, 8, 0.9f, level);
            if (p.Plot.Use == LandUse.Wheat) p.Sprinkle(Farmyard.Bale, 6, 1, level);
            if (p.Plot.Use == LandUse.Meadow) p.Sprinkle(Plants.Bush, 5, 1.3f, level);
        }
    }

    /// <summary>A plot owns its outer side and its start; its neighbours close the rest.</summary>
    static void Enclose(Planter p)
    {
        var plot = p.Plot;
        var piece = plot.InnerColumn < Countryside.NearColumns ? 3.2f : 10;
        Action<Sculptor, Vector3, Vector3> boundary =
            p.Land.Description.Boundary == BoundaryKind.Hedge ? Boundaries.Hedge : Boundaries.Wall;
        // These points are (away, distance), the reverse of the order Put takes. The piece length
        // is only a target: at 5.12 a side of 100 gets 20 pieces of 5. It also sets how steep a
        // piece may be, since Run leaves out one that rises by half of it or more.
        p.Run(boundary, new(plot.Outer, plot.From), new(plot.Outer, plot.To), piece * 1.6f);
        p.Run(boundary, new(plot.Inner, plot.From), new(plot.Outer, plot.From), piece);
        for (var i = p.Dice.Count(1, 4); i > 0; i--)
        {
            // Trees stand only on the two sides this plot owns, and at least 4 from the inner
            // corner on its start side.
            var (distance, away) = p.Dice.Chance(0.6f)
                ? (p.Dice.Range(plot.From, plot.To), plot.Outer)
                : (plot.From, p.Dice.Range(plot.Inner + 4, plot.Outer));
            p.Put(TreeOf(p), distance, away, Plants.TreeRadius, p.Dice.Range(0.85f, 1.3f));
        }
    }

    /// <summary>Farther off, fewer and larger trees make the same wood.</summary>
    static void Wood(Planter p)
    {
        var common = TreeOf(p);
        // The gap grows from 11.8 at the line to 20.2 for a plot that begins 300 away; Plant makes
        // up for it with scale, half as large again at 250.
        var spacing = 11.8f + p.Plot.Inner * 0.028f;
        p.Scatter(spacing, 0.42f, (distance, away) => Plant(distance, away, 0));
        if (p.Plot.InnerColumn >= Countryside.NearColumns) return;
        // Bushes close the foot of the wood where it faces the line, so only when the plot begins
        // less than 25 away.
        for (var distance = p.Plot.From; distance < p.Plot.To && p.Plot.Inner < 25; distance += 12)
        {
            p.Put(Plants.Bush, distance + p.Dice.Spread(3), p.Plot.Inner + p.Dice.Range(1, 7), 1.3f, p.Dice.Range(1.3f, 2.3f));
        }

        // A second set of trees, each given a level of its own, so each higher level brings a
        // share of them. Far plots have returned by now, as they are drawn at level 0 only.
        p.Scatter(spacing, 0.5f, (distance, away) => Plant(distance, away, p.Dice.Count(1, Quality.Highest)));

        void Plant(float distance, float away, int level) =>
            p.Put(p.Dice.Chance(0.6f)
                ? common : TreeOf(p), distance, away, Plants.TreeRadius, p.Dice.Range(0.8f, 1.25f) * (1 + away / 500), level);
    }

    static void Orchard(Planter p, bool isNear)
    {
        Enclose(p);
        p.Scatter(isNear ? 11 : 19, 0.04f,
            (distance, away) => p.Put(Plants.FruitTree, distance, away, 1.9f, p.Dice.Range(0.9f, 1.15f)));
    }

    static void Wilds(Planter p, bool isNear)
    {
        var use = p.Plot.Use;
        if (use != LandUse.Dunes) p.Sprinkle(Plants.Boulder, use == LandUse.Crags ? 9 : 4, 1.5f);
        if (use == LandUse.Crags) p.Sprinkle(Plants.Outcrop, isNear ? 3 : 7, 7);
        Trees(p, p.Dice.Count(0, use == LandUse.Dunes ? 1 : 5));
        if (!isNear) return;
        // With a radius of 0 the hummocks may reach the very edge of the plot, and they get no
        // shade.
        if (use == LandUse.Dunes) p.Sprinkle(Plants.Hummock, 12, 0);
        if (use == LandUse.Dunes) p.Sprinkle(Plants.Boulder, 2, 1.5f);
        for (var level = 0; level <= Quality.Highest; level++)
        {
            p.Sprinkle(use == LandUse.Dunes ? Plants.Marram : Plants.Heather, use == LandUse.Dunes ? 30 : 8, 0.6f, level);
        }
    }

    static Model HouseOf(Planter p) => p.Land.Description.House == HouseKind.Chalet ? Town.Chalet : Town.Cottage;

    static void Farm(Planter p)
    {
        Enclose(p);
        // Everything stands at fixed places about the middle, with buildings from 18 before it
        // (the house, 12 + 6) to 15 past it (the barn, 7 + 8). Each is tested for slope and water
        // by itself, so uneven ground may leave out one and keep the rest.
        var (distance, away) = ((p.Plot.From + p.Plot.To) / 2, (p.Plot.Inner + p.Plot.Outer) / 2);
        p.Build(HouseOf(p), distance - 12, away - 3, 6, 90);
        p.Build(Farmyard.Barn, distance + 7, away + 4, 8);
        p.Build(Farmyard.Silo, distance + 10, away - 6, 2.6f);
        p.Put(Farmyard.Tractor, distance - 1, away - 6, 1.6f);
        p.Put(TreeOf(p), distance - 16, away + 10, Plants.TreeRadius, 1.3f);
    }

    static void Houses(Planter p, bool isNear)
    {
        Enclose(p);
        p.Scatter(isNear ? 21 : 29, 0.08f, (distance, away) =>
        {
            // Build may give up before it rolls anything, but it judges by the ground alone, so
            // all passes still agree.
            if (p.Dice.Chance(0.82f)) p.Build(HouseOf(p), distance, away, 6, 90 * p.Dice.Count(0, 3) + p.Dice.Spread(4));
            else p.Put(TreeOf(p), distance, away, Plants.TreeRadius);
            if (p.Dice.Chance(0.6f)) p.Put(p.Dice.Chance(0.5f) ? Plants.FruitTree : Plants.Bush, distance + 9, away + 7, 1.6f);
            if (isNear) p.Put(Town.Car, distance - 8.5f, away - 3, 1.4f, level: p.Dice.Count(0, Quality.Highest), yaw: 90);
        });
    }

    /// <summary>Long buildings in rows along the line, with a tree in the odd gap.</summary>
    static void Blocks(Planter p, Model building, float length, float depth, float radius)
    {
        var plot = p.Plot;
        // Rounds down so that each building gets at least its length and depth, with one row and
        // column as the least. A plot 100 long with a length of 36 gets 2 rows, centred at 25 and
        // 75.
        var (rows, columns) =
            (Math.Max(1, (int)((plot.To - plot.From) / length)), Math.Max(1, (int)((plot.Outer - plot.Inner) / depth)));
        for (var i = 0; i < rows * columns; i++)
        {
            // The whole division gives the row along the line and the remainder the column away
            // from it.
            var distance = float.Lerp(plot.From, plot.To, (i / columns + 0.5f) / rows);
            var away = float.Lerp(plot.Inner, plot.Outer, (i % columns + 0.5f) / columns);
            var halfLength = length * 0.36f;
            // Build seeks room only around the middle, which a long building outgrows, so both
            // ends are tested too: 12.96 either way for a length of 36.
            var hasRoom = p.Land.IsClear(distance - halfLength, away * plot.Side, radius / 2)
                && p.Land.IsClear(distance + halfLength, away * plot.Side, radius / 2);
            if (hasRoom) p.Build(building, distance, away, radius);
            // Leaves out tanks and containers, which are 25 and 17 long. The tree is tried even if
            // the building had no room.
            if (length > 30 && p.Dice.Chance(0.7f))
            {
                p.Put(TreeOf(p), distance + length / 2, away + p.Dice.Spread(6), Plants.TreeRadius, 0.85f);
            }
        }
    }
}
