/*
 * Adds the parts beneath and at the ends of a vehicle to a Shape, and keeps nothing between calls.
 * Wheelsets and bogies are drawn by separate methods, both measured from axle height, so wheels
 * can turn while the frame stays still. isNear chooses between a rough and a fuller form, and
 * AddCloseUp adds detail that sits on what AddBogie draws when isNear is set. The shared x
 * constants and SpringSeat keep these layers lined up. AddDrawGear and AddGangway draw the +z end
 * and leave the other to the caller.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>Bogies, wheels, buffers and couplings.</summary>
static class RunningGear
{
    /// <summary>From the end of a vehicle over its buffers to its headstock.</summary>
    const float BufferReach = 0.6f;
    const float BufferHeight = 1.05f;
    const float BufferOffset = 0.875f;
    /// <summary>
    /// This and the next three constants are distances from the centre line along x. The wheel has
    /// to end before the frame begins, here with 0.09 between them.
    /// </summary>
    const float WheelBack = 0.68f;
    const float WheelFace = 0.81f;
    const float FrameInside = 0.9f;
    const float FrameOutside = 1.04f;
    const float SpringHeight = 0.27f;

    /// <summary>
    /// Measured from the middle of an axle, in the middle of the frame's thickness. AddAxleBox
    /// stands the spring's core here and AddCloseUp winds the coil round it, so both move with this
    /// value.
    /// </summary>
    static readonly Vector3 SpringSeat = new((FrameInside + FrameOutside) / 2, -0.03f, 0.225f);
    static readonly Finish Tyre = Finish.Hex(0x8E949B, gloss: 0.5f);
    static readonly Finish WheelWeb = Finish.Hex(0x5A5048);
    static readonly Finish Spring = Finish.Hex(0x70757C, gloss: 0.2f);

    /// <summary>Two wheels on their axle, about the origin. The holes in the web show that they turn.</summary>
    public static void AddWheelset(Shape shape, float radius, bool isNear) => shape.BothSides(() =>
    {
        // An octagon falls inside its circle between the corners, so the radius is enlarged by 5%
        // to keep the wheel's apparent size: 0.5 becomes 0.525, with the flats at about 0.485. The
        // return ends this side's drawing, not the whole method.
        if (!isNear)
        {
            shape.Lathe(Finish.Iron, default, Vector3.UnitX, 8, new(radius * 1.05f, WheelBack),
                new(radius * 1.05f, WheelFace), new(0, WheelFace));
            return;
        }

        const int Sides = 24;
        // The tyre's face ends at this radius and the web begins there, so both lathes must use
        // the same value or a ring-shaped gap opens.
        var rim = radius - 0.045f;
        shape.Disc(Finish.Underframe, new(WheelBack, 0, 0), -Vector3.UnitX, radius + 0.03f, Sides / 2);
        shape.Lathe(Tyre, default, Vector3.UnitX, Sides, new(radius + 0.03f, WheelBack),
            new(radius, WheelFace), new(rim, WheelFace));
        shape.Lathe(WheelWeb, default, Vector3.UnitX, Sides, new(rim, WheelFace), new(0, WheelFace));
        shape.Rod(Finish.Underframe, 0.08f, 5, default, new(WheelBack, 0, 0));
        for (var hole = 0; hole < 4; hole++)
        {
            var (sin, cos) = MathF.SinCos(hole * MathF.PI / 2);
            // One mark differs from the other three, since four equal ones would look the same
            // after each quarter turn.
            var mark = hole == 0 ? Finish.Steel : Finish.Rubber;
            // The marks lie 0.008 in front of the wheel's face, because surfaces in the same plane
            // would flicker.
            shape.Disc(mark, new(WheelFace + 0.008f, sin * rim * 0.66f, cos * rim * 0.66f), Vector3.UnitX, radius * 0.09f, 6);
        }
    });

    /// <summary>A bogie without its wheels, about the middle of its axles.</summary>
    public static void AddBogie(Shape shape, BogieDescription bogie, Finish paint, bool isNear)
    {
        shape.Block(Finish.Rubber, new(-FrameInside, -0.1f, -0.3f), new(FrameInside, 0.65f, 0.3f));
        shape.BothSides(() => AddSideFrame(shape, bogie, paint, isNear));
    }

    /// <summary>What shows only from right beside a bogie: coil springs, the bolts of the axle boxes and the brakes.</summary>
    public static void AddCloseUp(Shape shape, BogieDescription bogie) => shape.BothSides(() =>
    {
        foreach (var axle in bogie.AxleOffsets)
            shape.At(new(0, 0, axle), () => shape.BothEnds(() =>
            {
                // BothEnds works about the axle here, because it is called inside At. It gives two
                // coils per axle box, and turns the two bolts below into four.
                shape.At(SpringSeat, () => AddCoil(shape));
                foreach (var y in new[] { -0.028f, 0.028f })
                    shape.Disc(Finish.Rubber, new(FrameOutside + 0.073f, y, 0.028f), Vector3.UnitX, 0.009f, 4);
            }));
        shape.BothEnds(() =>
        {
            // The block is 0.07 thick and its centre lies 0.035 beyond the tread, so its inner
            // face just touches the wheel. An outer axle at 1.25 with a radius of 0.46 puts the
            // centre at 1.745 and the face at 1.71. BothEnds repeats it at the other end, which
            // relies on axles placed evenly about the middle. Max throws if there are no axles.
            var block = new Vector3((WheelBack + WheelFace) / 2 + 0.02f, 0, bogie.AxleOffsets.Max() + bogie.WheelRadius + 0.035f);
            shape.Box(WheelWeb.Shaded(0.7f), block, new(0.1f, 0.28f, 0.07f));
            shape.Beam(Finish.Underframe, block + new Vector3(0, -0.1f, 0.05f),
                block + new Vector3(0, 0.55f, 0.02f), 0.06f, 0.04f);
        });
    });

    /// <summary>The buffers, hook and hoses of the +z end.</summary>
    public static void AddDrawGear(Shape shape, float halfLength, bool isNear) => shape.At(Headstock(halfLength), () =>
    {
        shape.Box(Finish.Underframe, new(0, 0, -0.1f), new(2.4f, 0.36f, 0.3f));
        shape.Block(Finish.Rubber, new(-0.06f, -0.12f, 0), new(0.06f, 0.05f, BufferReach - 0.05f));
        shape.BothSides(() =>
        {
            var root = new Vector3(BufferOffset, 0, 0);
            if (!isNear)
            {
                shape.Box(Finish.Underframe, root with { Z = 0.28f }, new(0.3f, 0.26f, 0.56f));
                return;
            }

            shape.Lathe(Finish.Underframe, root, Vector3.UnitZ, 8, new(0.13f, 0), new(0.11f, 0.33f), new(0, 0.33f));
            shape.Rod(Finish.Steel, 0.075f, 6, root with { Z = 0.33f }, root with { Z = 0.52f });
            // The buffer's face ends 0.59 from the headstock, just within BufferReach, so it stays
            // inside the vehicle's length.
            shape.Lathe(Finish.Iron, root, Vector3.UnitZ, 12, new(0, 0.5f), new(0.22f, 0.54f), new(0.21f, 0.57f), new(0, 0.59f));

            // The brake hose and its cock.
            shape.Rod(Finish.Rubber, 0.025f, 4, new(0.42f, -0.05f, 0.08f), new(0.4f, -0.3f, 0.24f), new(0.3f, -0.55f, 0.2f));
            shape.Box(Finish.SignalRed, new(0.42f, -0.02f, 0.09f), new(0.07f, 0.1f, 0.08f));
        });
    });

    /// <summary>The rubber bellows of a coach's +z end.</summary>
    public static void AddGangway(Shape shape, float from, float to)
    {
        // The bellows stop 0.02 short of the end so that the door at that point stands clear of
        // them, with its window another 0.01 further out.
        shape.Block(Finish.Rubber, new(-0.68f, 1.2f, from), new(0.68f, 3.42f, to - 0.02f), bevel: 0.12f);
        shape.Panel(Finish.Iron, new(0, 2.25f, to), Vector3.UnitZ, new(0.42f, 0, 0), new(0, 0.92f, 0));
        shape.Panel(Finish.Hex(0x2C3E4C, gloss: 1) with { NightGlow = 0.8f },
            new(0, 2.55f, to + 0.01f), Vector3.UnitZ, new(0.22f, 0, 0), new(0, 0.4f, 0));
    }

    /// <summary>
    /// Places the origin of the draw gear: a half length of 10 gives z = 9.4, from which the
    /// buffers reach out to 9.99.
    /// </summary>
    static Vector3 Headstock(float halfLength) => new(0, BufferHeight, halfLength - BufferReach);

    static void AddSideFrame(Shape shape, BogieDescription bogie, Finish paint, bool isNear)
    {
        var outer = bogie.AxleOffsets.Max();
        // With two axles the frame sags between them. Otherwise its underside rises to 0.14 in the
        // middle, which clears an axle box of radius 0.12 standing there.
        var (end, dip) = (outer + 0.42f, bogie.Axles == 2 ? -0.14f : 0.14f);
        // The outline is given as z and y, along the underside towards +z and back along the top.
        // It must stay symmetrical, because the frame is not mirrored end to end.
        shape.Extrude(paint, FrameInside, FrameOutside,
            new(-end, 0.24f), new(-outer * 0.68f, 0.2f), new(-outer * 0.36f, dip),
            new(outer * 0.36f, dip), new(outer * 0.68f, 0.2f),
            new(end, 0.24f), new(end, 0.37f), new(outer * 0.6f, 0.39f), new(outer * 0.28f, dip + 0.24f),
            new(-outer * 0.28f, dip + 0.24f), new(-outer * 0.6f, 0.39f), new(-end, 0.37f));
        if (!isNear) return;

        foreach (var axle in bogie.AxleOffsets) shape.At(new(0, 0, axle), () => AddAxleBox(shape, paint));

        // The air spring that carries the body, and the dampers beside it.
        shape.Lathe(Finish.Rubber, new(FrameInside + 0.06f, dip + 0.24f, 0),
            Vector3.UnitY, 8, new(0.17f, 0), new(0.25f, 0.12f), new(0.2f, 0.45f));
        shape.Rod(Finish.Warning.Shaded(0.8f), 0.04f, 5,
            new(FrameOutside + 0.06f, dip + 0.1f, 0.3f), new(FrameOutside + 0.1f, 0.55f, 0.42f));
        shape.Rod(Spring, 0.035f, 5, new(FrameOutside + 0.05f, dip + 0.14f, -0.1f),
            new(FrameOutside + 0.1f, 0.36f, -outer * 0.8f));
    }

    static void AddAxleBox(Shape shape, Finish paint)
    {
        shape.Block(paint, new(WheelFace + 0.04f, -0.1f, -0.31f), new(FrameOutside, -0.03f, 0.31f));
        shape.Lathe(paint, default, Vector3.UnitX, 8, new(0.12f, WheelFace),
            new(0.12f, FrameOutside + 0.04f), new(0.07f, FrameOutside + 0.07f));
        shape.Disc(Finish.Warning, new(FrameOutside + 0.07f, 0, 0), Vector3.UnitX, 0.07f, 8);
        // This plain core carries the look of the spring until AddCloseUp adds the coil.
        shape.BothEnds(() => shape.Rod(Finish.Underframe, 0.056f, 5, SpringSeat, SpringSeat + Vector3.UnitY * SpringHeight));
    }

    static void AddCoil(Shape shape)
    {
        const int Turns = 4;
        const int StepsPerTurn = 6;
        // Four turns of six steps need 25 points, the extra one finishing the last turn. The
        // coil's radius of 0.072 keeps it outside the core, and it climbs evenly: step 12 of 24 is
        // at half of 0.22, or 0.11.
        var wire = Enumerable.Range(0, Turns * StepsPerTurn + 1).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / StepsPerTurn);
            return new Vector3(cos * 0.072f, (SpringHeight - 0.05f) * step / (Turns * StepsPerTurn), sin * 0.072f);
        });
        shape.Rod(Spring, 0.02f, 3, [.. wire]);
    }
}
