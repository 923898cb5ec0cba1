/*
 * Composes each kind of station building from simple solids laid down through a Sculptor. Draw
 * chooses the recipe: most kinds are built from Wing, which adds walls, roof, chimney and openings
 * in one go, while Modern and Grand have methods of their own. NamePlace repeats the outcome of
 * those sizes as plain numbers, so a change to a track-side wall has to be carried over to it.
 * StationModel places both at the same offset from the line.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>Station buildings. Each lies along z with its track side towards −x.</summary>
public static class StationBuildings
{
    public static void Draw(Sculptor s, BuildingKind kind, Color walls, Color roof, Color trim)
    {
        switch (kind)
        {
            case BuildingKind.Cottage:
                // A foot is the centre of a wing's base: this one covers z −8 to 8, and the next,
                // 12 long around 14, starts exactly at 8.
                Wing(s, walls, roof, trim, new(0, 0, 0), new(9, 7, 16), 3.4f, 0);
                Wing(s, walls, roof, trim, new(0.5f, 0, 14), new(7, 4.2f, 12), 2.6f, 0);
                Wing(s, Palette.Timber, roof, trim, new(0, 0, -19), new(7.5f, 4.4f, 12), 2.2f, 0);
                break;
            case BuildingKind.Hall:
                Wing(s, walls, roof, trim, default, new(9, 5.2f, 44), 3, 3.5f);
                // Turned by 90°, the wing's length of 11 lies across the building, which puts its
                // end wall at x = −5.5. The clock hangs there at 10.3, between the wall top at 9
                // and the ridge at 13.
                using (s.At(default, 90)) Wing(s, walls, roof, trim, default, new(12, 9, 11), 4, 0);
                using (s.At(new(-5.5f, 0, 0), 90)) s.ClockFace(new(0, 10.3f, 0), 0.95f);
                break;
            case BuildingKind.Chalet:
                using (s.At(default, 90, 1.25f)) Town.Chalet(s);
                Wing(s, walls, roof, trim, new(0.5f, 0, 13), new(8, 4, 16), 1.9f, 0);
                using (s.At(new(0, 0, -12))) Landmarks.ClockTower(s, walls, roof, 4, 12);
                break;
            case BuildingKind.Pavilion:
                Wing(s, walls, roof, trim, default, new(10, 5.6f, 26), 3.4f, 5);
                // The wing ends at ±13 and a turret has a radius of 4, so each overlaps the wing
                // by 2 and leaves no gap.
                foreach (var z in (ReadOnlySpan<float>)[-15, 15]) Turret(s, walls, roof, new(0, 0, z));
                break;
            case BuildingKind.Modern:
                Modern(s, walls, roof, trim);
                break;
            default:
                Grand(s, walls, roof, trim);
                break;
        }
    }

    /// <summary>Where the name hangs on the track side: x and height.</summary>
    public static Vector2 NamePlace(BuildingKind kind) => kind switch
    {
        BuildingKind.Cottage => new(-4.75f, 3.8f),
        BuildingKind.Hall => new(-5.75f, 4.7f),
        BuildingKind.Chalet => new(-8.2f, 3.7f),
        BuildingKind.Pavilion => new(-5.7f, 5),
        BuildingKind.Modern => new(-6.3f, 7.2f),
        _ => new(-6.8f, 6),
    };

    static void Wing(Sculptor s, Color walls, Color roof, Color trim, Vector3 foot, Vector3 size, float rise, float hip)
    {
        s.Shell(walls, foot, size);
        s.Roof(roof, walls, foot, size, rise, hip, 0.6f);
        // Starts 1 below the ridge, because half a metre to the side the roof is already lower and
        // the chimney would otherwise float.
        s.Chimney(foot + new Vector3(0.5f, size.Y + rise - 1, size.Z * 0.25f), 2.2f);
        s.Box(Color.Lerp(walls, Palette.White, 0.6f), foot + Vector3.UnitY * (size.Y - 0.35f),
            new(size.X + 0.16f, 0.25f, size.Z + 0.16f));
        s.EachWall(foot, size, length =>
        {
            // A wall shorter than 3 gets no bays, and the loop then never divides by zero. A 16
            // long wall gets 5 bays of 3.2, centred at −6.4, −3.2, 0, 3.2 and 6.4.
            var count = (int)(length / 3);
            for (var i = 0; i < count; i++)
            {
                var x = (i + 0.5f) * length / count - length / 2;
                // The second bay and every fourth after it is a door, so a wall with a single bay
                // has only a window.
                var isDoor = i % 4 == 1;
                // Sill and height add up to 3.2 for door and window alike, which keeps the heads
                // of the arches level.
                s.Arch(Palette.White, new(x, isDoor ? 0 : 0.85f, -0.13f), 1.6f, isDoor ? 3.2f : 2.35f);
                using (s.Finish(nightGlow: isDoor ? 0.2f : 1, gloss: 0.4f))
                {
                    s.Arch(isDoor ? trim : Palette.Glass, new(x, isDoor ? 0 : 1, -0.18f), 1.3f, isDoor ? 3.05f : 2.05f);
                }

                // The limit is tested before the raise of 1 for tall walls: a wall of 7 gets one
                // row at 5.5, one of 12 gets rows at 6.5 and 9.9, and one of 5.2 none.
                for (var y = 5.5f; y < size.Y - 1.2f; y += 3.4f) s.Window(new(x, y + (size.Y > 8 ? 1 : 0)), new(1.1f, 1.4f));
            }
        });
    }

    static void Turret(Sculptor s, Color walls, Color roof, Vector3 foot)
    {
        s.Lathe(walls, foot, 8, (4, -2), (4, 8.4f));
        // Slightly wider than the wall's radius of 4, or the glass would vanish into it.
        using (s.Finish(nightGlow: 1, gloss: 0.4f)) s.Lathe(Palette.Glass, foot, 8, (4.06f, 6.2f), (4.06f, 7.4f));
        s.Lathe(roof, foot, 8, (4, 8.2f), (4.7f, 8.4f), (3.8f, 10.4f), (2, 11.8f), (0.2f, 12.6f), (0, 16));
    }

    static void Modern(Sculptor s, Color walls, Color roof, Color trim)
    {
        var hall = new Vector3(10, 6.6f, 34);
        s.Shell(trim, default, hall);
        s.EachWall(default, hall, length =>
        {
            foreach (var (a, b) in Sweeps.Pieces(-length / 2, length / 2, 2.2f))
            {
                // Each pane is 0.2 narrower than its piece, so strips of the trim-coloured shell
                // show between panes as posts.
                s.Window(new((a + b) / 2, 1.9f), new(b - a - 0.2f, 2.9f), framed: false, litShare: 1);
                s.Window(new((a + b) / 2, 4.9f), new(b - a - 0.2f, 2.7f), framed: false, litShare: 1);
            }
        });
        // Reaches from 6.55 to 7.85, just overlapping the hall's top at 6.6; the floor above lies
        // 0.05 clear of it.
        s.Box(walls, new(0, 7.2f, 0), new(12.4f, 1.3f, 39));
        s.Floor(roof, new(0, 7.9f, 0), 11.6f, 38);
        var tower = new Vector3(4, 17, 4);
        s.Shell(walls, new(0, 0, -22), tower);
        s.EachWall(new(0, 0, -22), tower, _ => s.ClockFace(new(0, 14.6f, 0), 1.3f));
    }

    static void Grand(Sculptor s, Color walls, Color roof, Color trim)
    {
        Wing(s, walls, roof, trim, default, new(11, 12, 64), 3.6f, 4);
        Wing(s, walls * 1.05f, roof, trim, default, new(13, 16, 19), 2.6f, 6);
        // Begins at the middle wing's wall top and rises through its roof, whose ridge is only at
        // 18.6.
        s.Lathe(walls, default, 12, (5.4f, 16), (5.4f, 21));
        s.Lathe(roof, default, 12, (5.9f, 21), (5.2f, 24), (3.4f, 26.4f), (0.9f, 27.6f), (0.8f, 29.5f), (0, 32));
        foreach (var z in (ReadOnlySpan<float>)[-33, 33]) using (s.At(new(0, 0, z))) Landmarks.ClockTower(s, walls, roof, 8, 26);
    }
}
