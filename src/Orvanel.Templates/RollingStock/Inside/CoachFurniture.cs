/*
 * Fills a coach with seats, tables and people by adding solids to the given shape. Add is the
 * entry point: it moves the origin up to floor level, builds every bay in +x coordinates with a
 * mirror image for the other side, and gives a restaurant a bar beyond its dining bays. The random
 * choices come from one generator shared by the methods, so the order of the draws decides who
 * sits where. When isDetailed is false, simpler solids stand in and small objects are left out.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>The seats, tables and travellers of a saloon or a restaurant car; plain for views from outside.</summary>
sealed class CoachFurniture(VehiclePlan plan, Shape shape, bool isDetailed)
{
    /// <summary>
    /// AddBar starts from bays[DiningBays], which is bays[5], so a restaurant plan with fewer than
    /// six bays would throw there.
    /// </summary>
    public const int FewestBays = 6;

    /// <summary>The bay in which the seated views sit, on the right-hand side. Nobody else does.</summary>
    public const int PlayersBay = 3;
    const int DiningBays = 5;
    const float Wall = CoachLining.Wall;
    const float SeatWidth = 0.47f;
    const float SeatFromTable = 0.62f;
    const float TableHeight = 0.74f;
    const float ShareTaken = 0.4f;

    static readonly Finish Linen = Finish.Hex(0xFBF8F0);
    static readonly uint[] Bright = [0xB5483A, 0x2F5D8A, 0xD9A441, 0x4F7A4A, 0x7A4A2A, 0xD07A3A];

    /// <summary>
    /// Seeded by the length of the car's name, so a car gets the same travellers each time it is
    /// built, and two names of equal length share a sequence. A second Add on the same object would
    /// continue the sequence rather than repeat it. The plan must have a Car, or construction fails
    /// here.
    /// </summary>
    readonly Random chance = new(plan.Car!.Name.Length);
    readonly Finish cloth = plan.Palette[plan.Car.Upholstery];

    bool IsRestaurant => plan.Car!.Layout == CarLayout.Restaurant;

    public void Add() => shape.At(new(0, VehiclePlan.CoachFloor, 0), () =>
    {
        var bays = plan.Bays;
        foreach (var (number, z) in bays.Take(IsRestaurant ? DiningBays : bays.Length).Index())
            foreach (var side in new[] { -1, 1 })
                shape.Within(Matrix4x4.CreateScale(side, 1, 1) * Matrix4x4.CreateTranslation(0, 0, z),
                    () => AddBay(number, isPlayers: number == PlayersBay && side < 0));
        if (IsRestaurant) AddBar(bays[DiningBays] - 0.5f, plan.SaloonEnd - 0.6f);
    });

    /// <summary>Two pairs of seats that face each other across a table, on the +x side.</summary>
    void AddBay(int number, bool isPlayers)
    {
        // The bench is first moved 0.62 m from the table and then mirrored in z. A facing of 1
        // leaves it at +0.62 looking towards -z, and -1 puts it at -0.62 looking towards +z, so
        // both look at the table.
        foreach (var facing in new[] { 1, -1 })
            shape.Within(Matrix4x4.CreateTranslation(0, 0, SeatFromTable) * Matrix4x4.CreateScale(1, 1, facing), () =>
            {
                AddBench();
                // All three draws are made before anything is tested. An empty seat, the players'
                // bay and the plain view therefore use up the same numbers, and the travellers in
                // later bays don't change between the plain and the detailed coach.
                var (isTaken, seat, traveller) = (chance.NextSingle() < ShareTaken, chance.Next(2), Figure.Any(chance));
                if (isTaken && !isPlayers)
                    shape.At(new(SeatMiddle(seat), 0, -0.03f), () => traveller.AddSeated(shape, isDetailed));
            });

        // Drawn ahead of the returns below for the same reason: skipping it in plain views would
        // shift the sequence for the next bay.
        var (hasBag, color) = (chance.Next(2) == 0, Finish.Hex(Bright[chance.Next(Bright.Length)]));
        if (IsRestaurant) AddDiningTable();
        if (IsRestaurant || !isDetailed) return;
        shape.Block(CoachLining.Wood, new(0.62f, TableHeight - 0.035f, -0.24f), new(Wall, TableHeight, 0.24f), bevel: 0.015f);
        shape.Rod(Finish.Steel, 0.022f, 5, new(0.75f, 0, 0), new(0.75f, TableHeight - 0.03f, 0));
        // The bag's place along the rack varies with the bay: number % 3 gives -0.2, 0 and +0.2 m
        // from the middle of the bay.
        if (hasBag) shape.Box(color, new(1.03f, 1.97f, number % 3 * 0.2f - 0.2f), new(0.3f, 0.15f, 0.52f), bevel: 0.04f);
        // Bays 0, 3, 6 and so on get these. The first test keeps them in the players' bay even if
        // PlayersBay is changed to a number that three doesn't divide.
        if (isPlayers || number % 3 == 0) AddCupAndPaper(color);
    }

    /// <summary>
    /// Counts from the window towards the aisle: seat 0 is centred at 1.31 - 0.04 - 0.235 = 1.035
    /// m, and seat 1 at 0.565 m.
    /// </summary>
    static float SeatMiddle(int seat) => Wall - 0.04f - (seat + 0.5f) * SeatWidth;

    /// <summary>Facing -z.</summary>
    void AddBench()
    {
        // The free edge of seat 1: 0.565 - 0.235 = 0.33 m from the centre line.
        var aisle = SeatMiddle(1) - SeatWidth / 2;
        var top = IsRestaurant ? 0.98f : 1.2f;
        if (!isDetailed)
        {
            // From outside, one upright slab stands for both backs; cushions and legs are left
            // out.
            shape.Block(cloth, new(aisle, 0.3f, 0.1f), new(Wall - 0.04f, top, 0.24f));
            return;
        }

        for (var seat = 0; seat < 2; seat++) shape.At(new(SeatMiddle(seat), 0, 0), () => AddSeat(top));

        // The pedestal, the armrest and the handle by the aisle.
        shape.Block(Finish.Iron, new(aisle + 0.1f, 0, -0.1f), new(Wall - 0.1f, 0.34f, 0.15f));
        shape.Block(CoachLining.Wood, new(aisle - 0.04f, 0.62f, -0.24f), new(aisle + 0.01f, 0.66f, 0.2f));
        if (!IsRestaurant)
            shape.Rod(Finish.Warning, 0.011f, 6, new(aisle + 0.02f, top - 0.12f, 0.2f), new(aisle - 0.03f, top - 0.08f, 0.2f),
                new(aisle - 0.03f, top, 0.2f), new(aisle + 0.02f, top + 0.04f, 0.2f), new(aisle + 0.1f, top - 0.02f, 0.2f));
    }

    void AddSeat(float top)
    {
        const float Recline = 7;
        shape.Box(cloth, new(0, 0.4f, -0.1f), new(SeatWidth - 0.01f, 0.14f, 0.48f), bevel: 0.045f);
        // The back leans about its foot, at 0.38 m up, so its lower edge stays by the cushion
        // whatever the recline. Inside this block heights count from that pivot, hence top - 0.38.
        shape.At(new(0, 0.38f, 0.11f), new(Recline, 0, 0), () =>
        {
            var height = top - 0.38f;
            shape.Box(cloth, new(0, height / 2, 0), new(SeatWidth, height, 0.11f), bevel: 0.04f);
            // Lies 2 mm in front of the cushion, whose face is at -0.055, so that the two surfaces
            // don't flicker through each other.
            shape.Panel(cloth.Shaded(1.18f), new(0, height / 2 - 0.08f, -0.057f),
                -Vector3.UnitZ, new(0.11f, 0, 0), new(0, height / 2 - 0.13f, 0));
            if (!IsRestaurant) shape.Box(Linen, new(0, height - 0.15f, -0.06f), new(0.3f, 0.17f, 0.06f), bevel: 0.028f);
        });
    }

    void AddCupAndPaper(Finish cover)
    {
        shape.Lathe(Linen, new(1.15f, TableHeight, -0.1f), Vector3.UnitY, 10, new(0.028f, 0), new(0.04f, 0.1f), new(0, 0.1f));
        // A sleeve that clears the cup by about 2 mm: at 0.03 m up the cup's radius is 0.0316 and
        // the sleeve's 0.034.
        shape.Lathe(cover, new(1.15f, TableHeight, -0.1f), Vector3.UnitY, 10, new(0.034f, 0.03f), new(0.039f, 0.075f));
        shape.At(new(0.88f, TableHeight + 0.01f, 0.02f), new(0, 14, 0), () =>
            shape.Box(cover, default, new(0.15f, 0.02f, 0.22f)));
    }

    void AddDiningTable()
    {
        shape.Block(Linen, new(0.4f, TableHeight - 0.12f, -0.3f), new(Wall, TableHeight, 0.3f), isDetailed ? 0.012f : 0);
        var lamp = new Vector3(Wall - 0.12f, TableHeight, 0);
        // The shade is kept in plain views, with four sides instead of ten, because its light
        // shows through the windows.
        shape.Lathe(Finish.Lamp(0xFFD98A), lamp, Vector3.UnitY, isDetailed ? 10 : 4,
            new(0.085f, 0.2f), new(0.045f, 0.32f), new(0, 0.32f));
        if (!isDetailed) return;

        // The lamp's stem, the table's leg and a bottle.
        shape.Lathe(Finish.Hex(0xC9A24A), lamp, Vector3.UnitY, 8, new(0.05f, 0), new(0.01f, 0.03f), new(0.01f, 0.22f));
        shape.Rod(Finish.Iron, 0.03f, 5, new(0.6f, 0, 0), new(0.6f, TableHeight - 0.1f, 0));
        shape.Lathe(Finish.Hex(0x2F5A38), new(0.85f, TableHeight, 0), Vector3.UnitY, 8,
            new(0.033f, 0), new(0.033f, 0.15f), new(0.012f, 0.2f), new(0.012f, 0.26f), new(0, 0.26f));
        shape.BothEnds(() =>
        {
            // Raised 3 mm so that the plates don't share a plane with the cloth. The seats' own
            // middles are used, so each setting lies in front of a traveller's place.
            for (var seat = 0; seat < 2; seat++) shape.At(new(SeatMiddle(seat), TableHeight + 0.003f, 0.17f), AddPlaceSetting);
        });
    }

    /// <summary>A plate with a folded napkin, between a knife and a fork.</summary>
    void AddPlaceSetting()
    {
        shape.Lathe(Finish.Hex(0xC9A24A), default, Vector3.UnitY, 20, new(0.07f, 0), new(0.105f, 0.016f), new(0.098f, 0.016f));
        // The plate begins at the radius and height where the gilt rim ends, 0.098 and 0.016,
        // which leaves no gap between them.
        shape.Lathe(Finish.Hex(0xDCE6EC), default, Vector3.UnitY, 20, new(0.098f, 0.016f), new(0.065f, 0.004f), new(0, 0.004f));
        // Four segments turn the cone into a small pyramid, the folded napkin.
        shape.Lathe(cloth, default, Vector3.UnitY, 4, new(0.05f, 0.004f), new(0, 0.075f));
        shape.BothSides(() => shape.Panel(Finish.Iron, new(0.135f, 0, 0), Vector3.UnitY, new(0.006f, 0, 0), new(0, 0, 0.08f)));
    }

    /// <summary>A counter along the +x side with the steward behind it, and stools in front.</summary>
    void AddBar(float from, float to)
    {
        const float Counter = 1.05f;
        shape.Block(cloth, new(0.05f, 0, from), new(0.45f, Counter - 0.05f, to));
        shape.Block(CoachLining.Wood, new(-0.05f, Counter - 0.05f, from - 0.05f),
            new(0.5f, Counter, to + 0.05f), isDetailed ? 0.02f : 0);
        // Stands at 0.78 m, in the gap between the counter's edge at 0.5 and the sideboard at
        // 1.02. The figure is drawn before the return below, so the same steward serves in plain
        // and detailed views.
        shape.At(new(0.78f, 0, to - 2), new(0, 70, 0), () =>
            (Figure.Any(chance) with { Coat = Linen }).AddStanding(shape, isDetailed));
        if (!isDetailed) return;

        // The foot rail, the sideboard, the shelf of bottles, and a cup before each stool.
        shape.Rod(Finish.Hex(0xC9A24A), 0.018f, 6, new(-0.03f, 0.2f, from), new(-0.03f, 0.2f, to));
        shape.Block(CoachLining.Wood, new(1.02f, 0, from), new(Wall, 0.78f, to));
        shape.Block(CoachLining.Wood, new(1.08f, 1.72f, from), new(Wall, 1.75f, to));
        // These draws exist only in the detailed view. They can differ without harm because they
        // come last, after everyone has been chosen.
        for (var z = from + 0.15f; z < to; z += 0.22f)
            shape.Lathe(Finish.Hex(Bright[chance.Next(Bright.Length)]), new(1.16f, 1.75f, z), Vector3.UnitY, 6,
                new(0.035f, 0), new(0.035f, 0.13f), new(0.012f, 0.18f), new(0.012f, 0.24f));
        // Stool and cup share one z, so they stay paired if the spacing changes.
        for (var z = from + 0.5f; z < to; z += 0.9f)
        {
            shape.Lathe(Finish.Steel, new(-0.4f, 0, z), Vector3.UnitY, 8, new(0.17f, 0), new(0.025f, 0.04f), new(0.025f, 0.68f));
            shape.Lathe(cloth, new(-0.4f, 0.68f, z), Vector3.UnitY, 12,
                new(0, 0), new(0.17f, 0), new(0.17f, 0.06f), new(0, 0.08f));
            shape.Lathe(Linen, new(0.1f, Counter, z), Vector3.UnitY, 10,
                new(0.07f, 0), new(0.03f, 0.01f), new(0.045f, 0.07f), new(0, 0.06f));
        }

        // The coffee machine and a cake.
        shape.Box(Finish.Steel, new(0.28f, Counter + 0.2f, from + 0.45f), new(0.34f, 0.4f, 0.55f), bevel: 0.04f);
        // Reaches 1 cm further towards the stools than the steel body, 0.10 against 0.11 m, so the
        // dark front shows.
        shape.Box(Finish.Rubber, new(0.26f, Counter + 0.13f, from + 0.5f), new(0.32f, 0.17f, 0.48f));
        shape.Lathe(Finish.Hex(0xE8C88A), new(0.33f, Counter, to - 0.75f), Vector3.UnitY, 12, new(0.14f, 0), new(0.14f, 0.07f));
        shape.Lathe(Finish.Hex(0xB5483A), new(0.33f, Counter + 0.07f, to - 0.75f),
            Vector3.UnitY, 12, new(0.14f, 0), new(0.13f, 0.02f), new(0, 0.025f));
    }
}
