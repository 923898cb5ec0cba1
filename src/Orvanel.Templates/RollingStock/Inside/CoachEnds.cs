/*
 * Fills the space at both ends of a coach with fixed shapes, drawn straight into the given Shape.
 * Add shifts the origin to floor level, so heights here count from the floor, and then calls the
 * other methods, which rely on that shift. The vestibules are mirrored to four places, whereas the
 * luggage stack belongs to the -z end and the washroom to the +z end. Both lie between from and
 * to, measured outwards from the middle of the coach.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>The inside of a coach beyond its saloon: the vestibules, the luggage stack and the washroom.</summary>
sealed class CoachEnds(VehiclePlan plan, Shape shape)
{
    const float Wall = CoachLining.Wall;
    /// <summary>
    /// The cornice's height counted from the floor, to match the origin that Add sets.
    /// </summary>
    const float Headroom = CoachLining.Cornice - VehiclePlan.CoachFloor;

    /// <summary>The x of the washroom's wall on the corridor side.</summary>
    const float Corridor = -0.4f;

    static readonly Finish Tiles = Finish.Hex(0xD6EAEA);
    static readonly Finish China = Finish.Hex(0xFFFFFF);

    readonly float from = plan.VestibuleEnd;
    /// <summary>
    /// Kept 0.02 short of the end of the lining, so that what is built against it does not share
    /// its surface.
    /// </summary>
    readonly float to = CoachLining.End(plan) - 0.02f;
    readonly Finish accent = plan.Palette[plan.Car!.Upholstery];

    public void Add() => shape.At(new(0, VehiclePlan.CoachFloor, 0), () =>
    {
        shape.BothEnds(() => shape.BothSides(AddVestibule));
        AddLuggageStack();
        AddWashroomWalls();
        AddBasin();
        AddToilet();
    });

    void AddVestibule()
    {
        // Needs a body with doors. The poles and the sill strip are placed about the middle of the
        // doorway.
        var door = plan.Body.Doors!.At;
        // Raised 0.005 to lie clear of the floor.
        shape.Panel(Finish.Warning, new(1.3f, 0.005f, door), Vector3.UnitY,
            new(0.05f, 0, 0), new(0, 0, VehiclePlan.DoorHalfWidth));
        foreach (var z in new[] { door - 0.54f, door + 0.54f })
            shape.Rod(Finish.Warning, 0.018f, 6, new(Wall, 0.6f, z),
                new(Wall - 0.08f, 0.66f, z), new(Wall - 0.08f, 1.7f, z), new(Wall, 1.76f, z));
        // The box covers x from 0 to 0.4, so its mirror image joins it in one lamp 0.8 long.
        shape.Box(Finish.Lamp(0xFFFBEA), new(0.2f, Headroom + 0.3f, door), new(0.4f, 0.03f, 0.3f));

        // The line's map on the partition: a stripe with a dot for each stop.
        var map = new Vector3(0.85f, 1.45f, plan.SaloonEnd + 0.01f);
        // The frame, the sheet and the stripes share one centre plane and get thicker in turn,
        // 0.012, 0.016 and 0.02, so that each layer shows 0.002 in front of the last. The dots sit
        // at 0.012, just ahead of the stripe's face at 0.01.
        shape.Box(Finish.Iron, map, new(0.64f, 0.44f, 0.012f));
        shape.Box(China, map, new(0.6f, 0.4f, 0.016f));
        shape.Box(accent, map + new Vector3(0, 0.16f, 0), new(0.6f, 0.08f, 0.02f));
        shape.Box(accent, map - new Vector3(0, 0.04f, 0), new(0.5f, 0.015f, 0.02f));
        for (var stop = -2; stop <= 2; stop++)
            shape.Disc(Finish.Warning, map + new Vector3(stop * 0.12f, -0.04f, 0.012f), Vector3.UnitZ, 0.022f, 8);
    }

    void AddLuggageStack()
    {
        shape.Block(accent, new(-0.38f, 0, -to), new(0.38f, 1.95f, -to + 0.02f));
        // This window is 0.03 thick against the door's 0.02, and so stands out from it.
        shape.Block(Finish.Rubber, new(-0.2f, 1, -to), new(0.2f, 1.75f, -to + 0.03f));
        shape.BothSides(() =>
        {
            shape.Block(Finish.Steel, new(0.55f, 0.85f, -to), new(Wall, 0.88f, -from));
            shape.Rod(Finish.Warning, 0.02f, 6, new(0.55f, 0, -from), new(0.55f, Headroom + 0.3f, -from));
            // The case stands on the floor and reaches up to 0.7, which fits under the shelf at
            // 0.85.
            shape.Block(Finish.Hex(0x7A4A2A), new(0.65f, 0, -from - 0.1f), new(1.2f, 0.7f, -from - 0.38f), bevel: 0.04f);
        });
    }

    void AddWashroomWalls()
    {
        const float Skin = 0.04f;
        var top = Headroom + 0.33f;
        // The wall's thickness lies on the vestibule's side of from, which leaves the room its
        // full depth. Its last 0.3 towards the coach's side is a separate, lower block.
        shape.Block(CoachLining.Panelling, new(Corridor - Skin, 0, from - Skin), new(Wall - 0.3f, top - 0.1f, from));
        shape.Block(CoachLining.Panelling, new(Wall - 0.3f, 0, from - Skin), new(Wall, Headroom + 0.1f, from));
        shape.Block(CoachLining.Panelling, new(Corridor - Skin, 0, from), new(Corridor, top, to));
        shape.Block(accent, new(-0.1f, 0, from - Skin - 0.015f), new(0.7f, 1.9f, from - Skin));
        // The lamp's back lies level with the face of the door, so moving or thickening the door
        // means moving this as well.
        shape.Box(Finish.Lamp(0x6BE88A), new(0.58f, 1.1f, from - Skin - 0.02f), new(0.06f, 0.06f, 0.01f));
        LineWashroom();
    }

    /// <summary>Floor, ceiling, tiles with a coloured course, and the frosted window.</summary>
    void LineWashroom()
    {
        // Centre and half size of the room. A margin of 0.01 keeps the lining off the walls: with
        // from at 9 and to at 11, the centre is at z = 10 and the half depth is 0.99.
        var middle = new Vector3(Corridor + Wall, Headroom, from + to) / 2;
        var half = new Vector3(Wall - Corridor, Headroom, to - from) / 2 - new Vector3(0.01f);
        // Inside this block y = 0 is half way up the room, and BothSides and BothEnds mirror about
        // the room's centre, not the coach's.
        shape.At(middle, () =>
        {
            shape.Panel(Finish.Hex(0x56707A), new(0, -half.Y, 0), Vector3.UnitY, new(half.X, 0, 0), new(0, 0, half.Z));
            shape.Panel(China, new(0, half.Y, 0), -Vector3.UnitY, new(half.X, 0, 0), new(0, 0, half.Z));
            shape.Disc(Finish.Lamp(0xFFFFFF), new(0, half.Y - 0.01f, 0), -Vector3.UnitY, 0.16f, 12);
            shape.BothSides(() => shape.BothEnds(() => shape.Rod(Tiles, 0.025f, 8, half with { Y = -half.Y }, half)));
            shape.Block(Finish.Hex(0x46525C), new(-half.X, -half.Y, half.Z - 0.2f), half with { Y = 0.1f - half.Y });
            // The first entry tiles the walls over their full height. The second lays a band 0.1
            // high over them, brought 0.004 into the room so that it is not lost in the tiles.
            foreach (var (finish, y, reach, inset) in new[] { (Tiles, 0f, half.Y, 0f), (accent, 0.02f, 0.05f, 0.004f) })
            {
                shape.BothSides(() =>
                    shape.Panel(finish, new(half.X - inset, y, 0), -Vector3.UnitX, new(0, reach, 0), new(0, 0, half.Z)));
                shape.BothEnds(() =>
                    shape.Panel(finish, new(0, y, half.Z - inset), -Vector3.UnitZ, new(0, reach, 0), new(half.X, 0, 0)));
            }
        });
        shape.Box(Finish.Steel, new(Wall - 0.02f, 1.42f, middle.Z + 0.1f), new(0.03f, 0.6f, 0.7f), bevel: 0.012f);
        // The pane is smaller than its frame but comes 0.005 further into the room, so the frame
        // remains as a border.
        shape.Box(Finish.Lamp(0xDDE9F0), new(Wall - 0.025f, 1.42f, middle.Z + 0.1f), new(0.03f, 0.52f, 0.62f));
    }

    /// <summary>Cupboard, top, bowl, tap, soap and mirror.</summary>
    void AddBasin() => shape.At(new(0.1f, 0, to - 0.24f), () =>
    {
        shape.Block(CoachLining.Wood, new(-0.48f, 0.1f, -0.18f), new(0.38f, 0.76f, 0.23f));
        shape.Box(CoachLining.Wood.Shaded(0.6f), new(-0.05f, 0.43f, -0.18f), new(0.01f, 0.66f, 0.004f));
        foreach (var x in new[] { -0.1f, 0 }) shape.Box(Finish.Steel, new(x, 0.6f, -0.19f), new(0.016f, 0.12f, 0.02f), 0.006f);
        shape.Block(Finish.Hex(0x46525C), new(-0.49f, 0.76f, -0.23f), new(0.42f, 0.8f, 0.23f), bevel: 0.012f);
        // The outer and inner surfaces of the bowl are two lathes meeting at radius 0.175 and
        // height 0.1. Change that ring in both, or the rim opens.
        shape.Lathe(China, new(0, 0.8f, -0.02f), Vector3.UnitY, 16, new(0.12f, 0), new(0.19f, 0.1f), new(0.175f, 0.1f));
        shape.Lathe(China.Shaded(0.85f), new(0, 0.8f, -0.02f), Vector3.UnitY,
            16, new(0.175f, 0.1f), new(0.1f, 0.025f), new(0, 0.015f));
        shape.Rod(Finish.Steel, 0.013f, 6, new(0, 0.8f, 0.19f), new(0, 1.02f, 0.19f), new(0, 1.03f, 0.06f), new(0, 0.99f, 0.05f));
        shape.Lathe(Finish.Warning, new(0.3f, 0.8f, 0.1f), Vector3.UnitY, 8,
            new(0.03f, 0), new(0.03f, 0.1f), new(0.008f, 0.12f), new(0, 0.15f));
        shape.Box(Finish.Steel, new(0, 1.47f, 0.22f), new(0.66f, 0.66f, 0.02f), bevel: 0.008f);
        // The glass is smaller than its frame and 0.005 nearer to the user, and the streak of
        // light below lies just in front of it.
        shape.Box(Finish.Hex(0xB4D2DE), new(0, 1.47f, 0.215f), new(0.6f, 0.6f, 0.02f));
        shape.Beam(Finish.Hex(0xD8ECF2), new(-0.2f, 1.3f, 0.204f), new(0.1f, 1.68f, 0.204f), 0.002f, 0.06f);
    });

    /// <summary>Cistern, pan, lid, button, paper and grab rail.</summary>
    void AddToilet() => shape.At(new(0.92f, 0, to - 0.44f), () =>
    {
        shape.Box(China, new(0, 0.5f, 0.33f), new(0.46f, 0.86f, 0.18f), bevel: 0.04f);
        shape.Lathe(China, default, Vector3.UnitY, 16, new(0.13f, 0), new(0.14f, 0.2f), new(0.22f, 0.4f));
        // The lid is slightly wider than the pan, 0.225 against 0.22, and begins at the height
        // where the pan ends.
        shape.Lathe(accent, default, Vector3.UnitY, 16, new(0.225f, 0.4f), new(0.225f, 0.43f), new(0.19f, 0.445f), new(0, 0.45f));
        // The cistern's front is at 0.24, so the button stands out from it by 0.01.
        shape.Drum(Finish.Steel, new(0, 0.8f, 0.23f), new(0, 0.8f, 0.24f), 0.04f, 10);
        shape.Drum(China, new(0.31f, 0.72f, -0.3f), new(0.31f, 0.72f, -0.18f), 0.055f, 14);
        // The holder's last stretch runs through the middle of the paper roll and comes out at
        // both ends.
        shape.Rod(Finish.Steel, 0.008f, 6, new(0.39f, 0.72f, -0.33f), new(0.31f, 0.72f, -0.33f), new(0.31f, 0.72f, -0.16f));
        shape.Rod(Finish.Warning, 0.016f, 6, new(0.38f, 0.88f, -0.5f),
            new(0.32f, 0.88f, -0.45f), new(0.32f, 0.88f, 0.1f), new(0.38f, 0.88f, 0.15f));
    });
}
