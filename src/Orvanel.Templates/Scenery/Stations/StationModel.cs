namespace Orvanel.Templates.Scenery;

/// <summary>Draws one station around its centre: platforms, roofs, footbridge, building, signs and people.</summary>
public sealed class StationModel(StationStyle style, Island[] islands, SignSheet signs)
{
    /// <summary>The forecourt reaches this far along the line from the station's centre.</summary>
    public const float ForecourtReach = 48;

    /// <summary>Places along each half of a platform.</summary>
    public const float KioskAt = 96, CanopyEnd = 120;

    /// <summary>A signal box watches over the points at each end, on the left at the lower one.</summary>
    public const float SignalBoxAt = 262, SignalBoxOffset = 17.2f;

    /// <summary>The lamp that carries the platform numbers.</summary>
    const float NumbersAt = 130;

    const float BuildingOffset = 27, BridgeLanding = 18.5f, StopBoardOffset = 2.5f, ShedFrom = 0, NearestCanopy = 20;

    /// <summary>
    /// Between the roof posts, and none at the far end: seen along the platform, a board there stands in line with the numbers'
    /// lamp and reads as one sign with them, and between that lamp and the roofs it would stand in front of the platform's
    /// camera.
    /// </summary>
    static readonly float[] NamePlaces = [24, 64, 104];
    static readonly float[] BenchPlaces = [35, 55, 75, 115];

    /// <summary>
    /// Short of the kiosk's camera, which looks back at the counter from beyond the next roof post, and out of the way of the
    /// platform's camera, which stands some 10 m short of the stop mark.
    /// </summary>
    static readonly float[] TubPlaces = [45, 85, 136];

    /// <summary>Before the kiosk, so that the kiosk's camera looking back at the counter has the clock behind the kiosk.</summary>
    const float ClockAt = 88;

    readonly Color walls = Palette.Parse(style.Walls), roof = Palette.Parse(style.Roof);
    readonly Color trim = Palette.Parse(style.Trim), paving = Palette.Parse(style.Paving);

    bool HasShed => style.Canopy == CanopyKind.Shed;
    float CanopyFrom => HasShed ? ShedFrom : MathF.Max(NearestCanopy, CanopyEnd - style.CanopyLength);

    /// <summary>The platforms and roofs of one half of the station; <paramref name="end"/> is −1 or 1.</summary>
    public void DrawHalf(Sculptor s, int end)
    {
        using var half = s.Mirrored(1, end);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (var island in islands)
            {
                using var place = s.At(new(island.Offset, 0, 0));
                using var quarter = s.Mirrored(side);
                island.WallQuarter(s, Color.Lerp(walls, Palette.Stone, 0.5f));
                if (!HasShed) Canopies.DrawHalf(s, style.Canopy, roof, trim, island.HalfWidth, CanopyFrom, CanopyEnd);
            }

            if (HasShed) using (s.Mirrored(side)) Canopies.DrawShedHalf(s, roof, trim, walls, CanopyFrom, CanopyEnd);
        }

        using var lit = s.Finish(nightGlow: 0.3f);
        foreach (var island in islands)
        {
            using var place = s.At(new(island.Offset, 0, 0));
            Footbridge.Stairs(s, Island.Top, trim);
            using var top = s.At(new(0, Island.Top, 0));
            foreach (var z in island.LampPlaces().Where(z => z > NearestCanopy && (HasShed || !IsCovered(z))))
            {
                using (s.At(new(0, 0, z))) PlatformFurniture.Lamp(s, trim);
            }

            foreach (var z in NamePlaces) using (AtNameBoard(s, z)) PlatformFurniture.NameFrame(s, trim);
            using (s.At(new(0, 0, KioskAt))) PlatformFurniture.Kiosk(s, walls, trim);
        }

        DrawStopMarks(s);
    }

    public void DrawSignalBox(Sculptor s, int end)
    {
        using var _ = s.At(new(end * SignalBoxOffset, Terrain.Formation, end * SignalBoxAt), end > 0 ? 0 : 180);
        LinesideBuildings.SignalBox(s, walls, roof, trim);
    }

    public void DrawPaving(Sculptor s)
    {
        foreach (var island in islands)
        {
            using var place = s.At(new(island.Offset, 0, 0));
            for (var quarter = 0; quarter < 4; quarter++)
            {
                using var _ = s.Mirrored(quarter % 2 * 2 - 1, quarter / 2 * 2 - 1);
                island.PaveQuarter(s, paving, IsCovered);
            }
        }
    }

    /// <summary>Benches, flowers and people, which only matter close by. Each detail level brings more people.</summary>
    public void DrawLife(Sculptor s, int end, int level)
    {
        s.Dice = new Dice(Noise.Seed(style.Id, end, level));
        using var half = s.Mirrored(1, end);
        using var lit = s.Finish(nightGlow: 0.35f, shelter: 0.3f);
        foreach (var island in islands)
        {
            using var top = s.At(new(island.Offset, Island.Top, 0));
            for (var i = 0; i < 3; i++)
            {
                var place = new Vector3(s.Dice.Spread(0.8f), 0, 10 * s.Dice.Count(3, 11) + 1.2f + level * 0.3f);
                using (s.At(place, s.Dice.Range(0, 360))) Figures.Standing(s);
            }

            if (level == 0) DrawFurniture(s);
        }
    }

    /// <summary>The building with its forecourt, and the footbridge that leads to it.</summary>
    public void DrawCentre(Sculptor s)
    {
        s.Dice = new Dice(style.Id);
        using var side = s.Mirrored(style.Side);
        var farthest = islands.Select(island => island.Offset * style.Side).DefaultIfEmpty().Min() - 1.2f;
        using (s.Finish(nightGlow: 0.25f))
        {
            Footbridge.Span(s, farthest, BridgeLanding + 1.2f, trim, style.CoveredBridge ? roof : null);
            using var landing = s.At(new(BridgeLanding, 0, 0));
            Footbridge.Stairs(s, Terrain.Formation + 0.3f, trim);
        }

        using var ground = s.At(new(0, Terrain.Formation + 0.3f, 0));
        using (s.Finish(nightGlow: 0.22f)) s.Block(paving * 0.92f, new(30.7f, -1.5f, 0), new(28, 1.5f, 2 * ForecourtReach));
        using (s.At(new(BuildingOffset, 0, 0))) StationBuildings.Draw(s, style.Building, walls, roof, trim);
        for (var z = 6 - ForecourtReach; z < ForecourtReach; z += 3.2f)
        {
            if (MathF.Abs(z) > 10 && s.Dice.Chance(0.35f)) using (s.At(new(41, 0, z), 90)) Town.Car(s);
        }

        foreach (var z in (ReadOnlySpan<float>)[4 - ForecourtReach, ForecourtReach - 4])
        {
            using (s.At(new(22, 0, z), 0, 0.8f)) Plants.Tree(TreeKind.Birch)(s);
            using (s.At(new(36, 0, z), 90)) Town.StreetLamp(s);
        }
    }

    public void DrawSigns(Sculptor s)
    {
        var name = StationBuildings.NamePlace(style.Building);
        using (s.At(new(style.Side * (BuildingOffset + name.X), name.Y + Terrain.Formation + 0.3f, 0), style.Side * 90))
        {
            signs.Name(s, style.Id, default, 1.15f);
        }

        foreach (var island in islands)
        {
            foreach (var end in (ReadOnlySpan<int>)[-1, 1])
            {
                using var half = s.At(new(island.Offset, Island.Top, 0), end > 0 ? 0 : 180);
                foreach (var z in NamePlaces) DrawNameBoard(s, z);
                DrawNumbers(s, island, end);
            }
        }

        foreach (var end in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (var post in StopPosts())
            {
                using var _ = s.At(post with { Z = post.Z * end }, end > 0 ? 0 : 180);
                signs.Stop(s, new(0, PlatformFurniture.StopHeight, -0.06f), PlatformFurniture.StopSize);
            }
        }
    }

    static Sculptor.Restore AtNameBoard(Sculptor s, float z) => s.At(new(0, 0, z), 90);

    /// <summary>A stop board stands across the track from the platform, where no passenger can hide it.</summary>
    IEnumerable<Vector3> StopPosts() => islands.SelectMany(island => new Vector3[]
    {
        new(island.Left.Offset - StopBoardOffset, 0, island.StopAt), new(island.Right.Offset + StopBoardOffset, 0, island.StopAt),
    }).Distinct();

    /// <summary>For the driver to aim at: a board, and a striped bar across both the track and the platform.</summary>
    void DrawStopMarks(Sculptor s)
    {
        const float Stripe = 0.26f;
        foreach (var post in StopPosts()) using (s.At(post)) PlatformFurniture.StopPost(s);
        using var _ = s.Finish(glow: 0.3f, shelter: 1);
        foreach (var island in islands)
        {
            for (var i = -2; i <= 2; i++)
            {
                var color = i % 2 == 0 ? Palette.Yellow : Palette.Iron;
                s.Block(color, new(island.Left.Offset + i * Stripe, -0.2f, island.StopAt), new(Stripe, 0.14f, 0.9f));
                s.Block(color, new(island.Right.Offset + i * Stripe, -0.2f, island.StopAt), new(Stripe, 0.14f, 0.9f));
            }

            s.Block(Palette.Yellow * 0.9f, new(island.Offset, Island.Top - 0.2f, island.StopAt),
                new(2 * island.HalfWidth + 0.02f, 0.21f, 0.3f));
        }
    }

    void DrawNumbers(Sculptor s, Island island, int end)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (var turn in (ReadOnlySpan<float>)[0, 180])
            {
                using var _ = s.At(new(side * 0.35f, 3, NumbersAt), turn);
                signs.PlatformNumber(s, (side * end < 0 ? island.Left : island.Right).PlatformId, new(0, 0, -0.01f), 0.6f);
            }
        }
    }

    bool IsCovered(float z) => z >= CanopyFrom && z <= CanopyEnd;

    /// <summary>
    /// The first place at or beyond <paramref name="z"/>, along each half, that has a roof post just behind it: a camera there
    /// looking back towards the station's centre has the post beside it and the next one a whole bay ahead.
    /// </summary>
    public float PastRoofPost(float z)
    {
        const float Behind = 0.7f;
        return HasShed ? z : Canopies.PostPlaces(CanopyFrom, CanopyEnd).Select(post => post + Behind).Where(at => at >= z)
            .DefaultIfEmpty(z).Min();
    }

    void DrawNameBoard(Sculptor s, float z)
    {
        using var board = AtNameBoard(s, z);
        var face = new Vector3(0, PlatformFurniture.NameHeight, -0.07f);
        signs.Name(s, style.Id, face, PlatformFurniture.NameSize);
        using var back = s.At(default, 180);
        signs.Name(s, style.Id, face, PlatformFurniture.NameSize);
    }

    void DrawFurniture(Sculptor s)
    {
        foreach (var z in BenchPlaces)
        {
            using var bench = s.At(new(0, 0, z));
            PlatformFurniture.Benches(s, trim);
            var side = s.Dice.Chance(0.5f) ? 1 : -1;
            if (s.Dice.Chance(0.7f)) using (s.At(new(side * 0.24f, 0, s.Dice.Spread(0.6f)), side * 90)) Figures.Seated(s);
        }

        foreach (var z in TubPlaces) using (s.At(new(0, 0, z))) PlatformFurniture.FlowerTub(s);
        using (s.At(new(0, 0, ClockAt))) PlatformFurniture.Clock(s, trim);
    }
}
