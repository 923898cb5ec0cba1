/*
 * Turns each fitting of a description into geometry on one Shape, coarser or left out for a
 * distant model. Add lays out the copies and their mirrored sides and ends, and AddOne picks the
 * builder for the kind. Logs, pipes and heaps vary through Vary, which draws on one random
 * sequence, so the look of each depends on what was added before it.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>Models the fittings of a description. One is made for each model, so that logs and lumps always fall alike.</summary>
sealed class FittingShapes(Shape shape, Palette palette, bool isNear)
{
    const float RungPitch = 0.3f;
    const float LumpSize = 0.5f;

    static readonly Finish SawnWood = Finish.Hex(0xDDB67C);

    /// <summary>
    /// The fixed seed repeats the same sequence in each object; one more call of Vary shifts
    /// everything drawn after it.
    /// </summary>
    readonly Random chance = new(7);

    int RoundSides => isNear ? 12 : 7;

    public void Add(Fitting fitting)
    {
        if (fitting.Fine && !isNear) return;
        for (var copy = 0; copy < fitting.Repeat; copy++)
        {
            var shift = fitting.Step * copy;
            Action one = () => shape.At(shift, () => AddOne(fitting));
            Action across = fitting.BothSides ? () => shape.BothSides(one) : one;
            if (fitting.BothEnds) shape.BothEnds(across);
            else across();
        }
    }

    public static void AddInsulator(Shape shape, Finish paint, Vector3 foot) => shape.Lathe(paint, foot, Vector3.UnitY, 6,
        new(0.05f, 0), new(0.1f, 0.05f), new(0.05f, 0.11f), new(0.1f, 0.15f), new(0, 0.24f));

    void AddOne(Fitting fitting)
    {
        // Only a rail follows the points between; a single point serves as both ends, and an empty
        // list fails here.
        var (paint, radius) = (palette[fitting.Paint], fitting.Radius);
        var (from, to) = (fitting.Points[0], fitting.Points[^1]);
        switch (fitting.Kind)
        {
            case FittingKind.Box: shape.Block(paint, from, to, isNear ? radius : 0); break;
            case FittingKind.Drum: shape.Drum(paint, from, to, radius, RoundSides); break;
            case FittingKind.Rail: shape.Rod(paint, radius, 4, fitting.Points); break;
            case FittingKind.Ladder: AddLadder(paint, from, to); break;
            case FittingKind.Insulator: AddInsulator(shape, paint, from); break;
            case FittingKind.Fan: AddFan(paint, from, radius); break;
            case FittingKind.Horn: AddHorn(paint, from, to, radius); break;
            case FittingKind.FoldedPantograph: new PantographModel(from).AddPosed(shape, raised: 0, isNear); break;
            case FittingKind.Log: AddLog(paint, from, to, radius); break;
            case FittingKind.Pipe: AddPipe(paint, from, to, radius); break;
            case FittingKind.Heap: AddHeap(paint, from, to); break;
        }
    }

    void AddLadder(Finish paint, Vector3 start, Vector3 end)
    {
        shape.Rod(paint, 0.02f, 4, start, start with { Y = end.Y });
        shape.Rod(paint, 0.02f, 4, end with { Y = start.Y }, end);
        // A ladder 1 m high has rungs at 0.02, 0.32, 0.62 and 0.92 m; with end no higher than
        // start it has none.
        for (var y = start.Y + 0.02f; y < end.Y; y += RungPitch)
            shape.Rod(paint, 0.018f, 3, start with { Y = y }, end with { Y = y });
    }

    void AddFan(Finish paint, Vector3 centre, float radius) => shape.At(centre, () =>
    {
        shape.Lathe(paint, default, Vector3.UnitY, RoundSides, new(radius, -0.1f), new(radius, 0.1f), new(radius * 0.88f, 0.1f));
        shape.Lathe(Finish.Rubber, default, Vector3.UnitY, RoundSides, new(radius * 0.88f, 0.1f), new(0, 0.04f));
        if (!isNear) return;
        for (var spoke = 0; spoke < 4; spoke++)
            shape.At(new(0, 0.11f, 0), new(0, spoke * 45, 0), () =>
                shape.Panel(paint, default, Vector3.UnitY, new(radius * 0.9f, 0, 0), new(0, 0, 0.015f)));
    });

    void AddHorn(Finish paint, Vector3 from, Vector3 to, float radius)
    {
        // A horn 0.5 m long with a radius of 0.1 m keeps a throat of 0.04 m up to 0.35 m, then
        // flares to its mouth.
        var length = Vector3.Distance(from, to);
        shape.Lathe(paint, from, to - from, 7, new(0, 0), new(radius * 0.4f, 0.02f),
            new(radius * 0.4f, length * 0.7f), new(radius, length));
        shape.Disc(Finish.Rubber, to, to - from, radius, 7);
        shape.Rod(paint, 0.025f, 4, from, from - Vector3.UnitY * 0.2f);
    }

    void AddLog(Finish bark, Vector3 from, Vector3 to, float radius)
    {
        // The axis is taken before the ends move, so both slide along the log's own line, by up to
        // 0.22 m either way. A log under 0.44 m long could end up reversed.
        var axis = Vector3.Normalize(to - from);
        (from, to, radius) = (from + axis * Vary(0.22f), to + axis * Vary(0.22f), radius * (1 + Vary(0.08f)));
        var sides = isNear ? 8 : 5;
        shape.Rod(bark.Shaded(1 + Vary(0.2f)) with { Gloss = 0 }, radius, sides, from, to);
        shape.Lathe(SawnWood.Shaded(1 + Vary(0.12f)), from, axis, sides, new(0, 0), new(radius, 0));
        shape.Disc(SawnWood.Shaded(1 + Vary(0.12f)), to, axis, radius, sides);
    }

    void AddPipe(Finish paint, Vector3 from, Vector3 to, float radius)
    {
        // Together the profiles trace the wall's section in one direction: out across the near
        // rim, along the skin, in across the far rim and back down the bore.
        var (length, bore) = (Vector3.Distance(from, to), radius * 0.88f);
        shape.Lathe(paint.Shaded(1 + Vary(0.07f)), from, to - from, RoundSides, new(radius, 0), new(radius, length));
        shape.Lathe(Finish.Steel, from, to - from, RoundSides, new(bore, 0), new(radius, 0));
        shape.Lathe(Finish.Steel, from, to - from, RoundSides, new(radius, length), new(bore, length));
        shape.Lathe(Finish.Rubber, from, to - from, RoundSides, new(bore, length), new(bore, 0));
    }

    void AddHeap(Finish paint, Vector3 from, Vector3 to)
    {
        var lump = isNear ? LumpSize * 0.6f : LumpSize * 1.4f;
        // The added one keeps at least one cell each way, so that the shares below do not divide
        // by zero: 2 m makes 7 cells near and 3 far. The point to must hold the greater X and Z.
        var (across, along) = ((int)((to.X - from.X) / lump) + 1, (int)((to.Z - from.Z) / lump) + 1);
        var grid = new Vector3[across + 1, along + 1];
        for (var i = 0; i <= across; i++)
            for (var j = 0; j <= along; j++)
            {
                var (u, v) = ((float)i / across, (float)j / along);
                // Runs between 0.6 and 1, which gives three humps, at a sixth, a half and five
                // sixths of the length.
                var chutes = 0.8f - 0.2f * MathF.Cos(v * 3 * MathF.Tau);
                var mound = MathF.Sin(u * MathF.PI) * MathF.Min(1, 4 * MathF.Sin(v * MathF.PI)) * chutes;
                // The jitter fades with the mound, so the rim stays all but on its rectangle.
                // Rounding can make the sine at the far edge slightly negative, and Abs keeps the
                // root from giving NaN.
                grid[i, j] = Vector3.Lerp(from, to, new Vector3(u, mound, v))
                    + new Vector3(Vary(0.1f), Vary(0.11f), Vary(0.1f)) * MathF.Sqrt(MathF.Abs(mound));
            }

        for (var i = 0; i < across; i++)
            for (var j = 0; j < along; j++)
            {
                shape.Face(paint.Shaded(1 + Vary(0.35f)), Vector3.UnitY, grid[i, j], grid[i + 1, j], grid[i + 1, j + 1]);
                shape.Face(paint.Shaded(1 + Vary(0.35f)), Vector3.UnitY, grid[i, j], grid[i + 1, j + 1], grid[i, j + 1]);
            }
    }

    /// <summary>
    /// Evenly spread from -most up to, but not including, most: a draw of 0.75 gives half of most.
    /// </summary>
    float Vary(float most) => (chance.NextSingle() * 2 - 1) * most;
}
