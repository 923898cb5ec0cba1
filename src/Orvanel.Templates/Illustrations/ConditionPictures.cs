/*
 * Paints the postcard scenes for driving conditions and for stop limits. Of looks up the light for
 * a type, then lays the scene down from back to front: sky, heavens, hills, firs, railway, train
 * and at last the rain, snow or fog, so that each layer covers the one before. The one darkness
 * value tints ground, firs and train and decides on the headlight beam. The random scatter uses
 * fixed seeds, so a type gives the same picture on every call.
 */
using static Orvanel.Templates.HouseColors;
using static Orvanel.Templates.Illustrations.Motifs;

namespace Orvanel.Templates.Illustrations;

/// <summary>One stretch of line in every weather and at every hour, and the pictures of the stop limits.</summary>
public static class ConditionPictures
{
    const uint Sunlight = 0xFFE9A8;

    public static Picture Of(DrivingPermitType type) => Postcard.Paint(sketch =>
    {
        var (top, horizon, darkness) = LightOf(type);
        var ground = Sketch.Mix(type == DrivingPermitType.Snow ? 0xEEF3F7 : Postcard.Grass, top, darkness);
        sketch.Sky(top, horizon);
        DrawHeavens(sketch, type);
        sketch.Hills(horizon, ground);
        foreach (var (x, height) in new[] { (34f, 74f), (66f, 54f), (412f, 58f), (446f, 80f) })
        {
            sketch.Fir(x, 252, height, Sketch.Mix(Pine, top, darkness));
        }
        sketch.Railway(ground);
        // Darkness above 0.4 lights the beam: a thunderstorm (0.5), the early morning (0.42) and
        // the night (0.68) get one, the evening (0.36) does not. Its tip at x 112 is a fixed
        // number beside the train's 110, so the two must move together.
        if (darkness > 0.4f) sketch.Fill(0x55FFE9A8, "M112 244 0 222V266Z");
        sketch.LittleTrain(110, 1.3f, top, darkness);
        DrawAir(sketch, type);
    });

    /// <summary>A line diagram with an origin and so many stops.</summary>
    public static Picture StopLimit(int stops) => Postcard.Paint(sketch =>
    {
        sketch.Gradient(0x1B6E87, 0x124B5E, 0, 0, Postcard.Width, Postcard.Height);
        // One place more than there are stops, for the origin. Two stops give shares of 0, 0.5 and
        // 1, so x is 56, 240 and 424, while y climbs by 50 in all with a sine wave on top. It
        // needs at least one stop, since 0 / 0 in floats is NaN.
        var places = Enumerable.Range(0, stops + 1)
            .Select(stop => (float)stop / stops)
            .Select(share => new Vector2(56 + 368 * share, 190 - 50 * share - 46 * MathF.Sin(share * 7.4f)))
            .ToList();
        sketch.Stroke(Amber, 12, "M" + string.Join(' ', places.Select(place => $"{place.X} {place.Y}")));
        var radius = stops > 6 ? 14 : 20;
        foreach (var place in places)
        {
            sketch.Circle(Paper, place.X, place.Y, radius);
            // Vector2 compares by value and x grows with each stop, so only the origin matches
            // places[0] and stays a plain disc.
            sketch.Circle(place == places[0] ? Paper : Ink, place.X, place.Y, radius * 0.52f);
        }
        using var _ = sketch.At(places[^1].X, places[^1].Y - radius);
        sketch.Line(Paper, 4, 0, 0, 0, -54);
        sketch.Fill(0xE5533F, "M2-55 42-41 2-27Z");
    });

    /// <summary>
    /// Clear has no row of its own and takes the plain day sky of the last one, as does any type
    /// not named here.
    /// </summary>
    static (uint Top, uint Horizon, float Darkness) LightOf(DrivingPermitType type) => type switch
    {
        DrivingPermitType.overCast => (0x8C99A5, 0xD3D7D6, 0.15f),
        DrivingPermitType.Rain => (0x5C6C7A, 0xAAB6BC, 0.3f),
        DrivingPermitType.Thunderstorm => (0x252C3D, 0x6A7188, 0.5f),
        DrivingPermitType.Fog or DrivingPermitType.Haze => (0xB4BEC3, 0xE4E7E4, 0.2f),
        DrivingPermitType.Snow => (0x8FA3B8, 0xDDE5EC, 0.05f),
        DrivingPermitType.EarlyMorning => (0x39477A, 0xF3B49A, 0.42f),
        DrivingPermitType.Morning => (0x7FB4DC, 0xFBE6BC, 0),
        DrivingPermitType.Noon => (0x3F92D8, 0xCDE6EE, 0),
        DrivingPermitType.AfterNoon => (0x6F9FC8, 0xF6D596, 0.04f),
        DrivingPermitType.Evening => (0x5A4378, 0xFA9A4E, 0.36f),
        DrivingPermitType.NightDrive => (0x0E1730, 0x2C4268, 0.68f),
        _ => (Postcard.DaySky, Postcard.DayHorizon, 0),
    };

    /// <summary>
    /// Fog and haze match no case and get an empty sky; DrawAir veils it later.
    /// </summary>
    static void DrawHeavens(Sketch sketch, DrivingPermitType type)
    {
        switch (type)
        {
            case DrivingPermitType.Clear:
                Sun(sketch, 240, 88, 38, hasRays: true);
                sketch.Cloud(388, 84, 80);
                sketch.Cloud(90, 110, 64);
                break;
            case DrivingPermitType.overCast or DrivingPermitType.Snow:
                Clouds(sketch, 0xC5CCD2, 0xEEF1F2);
                break;
            case DrivingPermitType.Rain:
                Clouds(sketch, 0x7C8994, 0xB9C2C9);
                break;
            case DrivingPermitType.Thunderstorm:
                sketch.Glow(0x80FFE9A8, 244, 140, 120);
                sketch.Fill(0xFFD84A, "M236 70 208 124H236L218 172 282 106H250L272 70Z");
                Clouds(sketch, 0x3A4256, 0x596278);
                break;
            case DrivingPermitType.EarlyMorning:
                Stars(sketch, 16);
                Sun(sketch, 128, 178, 30, hasRays: false);
                break;
            case DrivingPermitType.Morning:
                Sun(sketch, 120, 112, 30, hasRays: true);
                break;
            case DrivingPermitType.Noon:
                Sun(sketch, 240, 62, 30, hasRays: true);
                break;
            case DrivingPermitType.AfterNoon:
                Sun(sketch, 360, 104, 30, hasRays: true);
                break;
            case DrivingPermitType.Evening:
                Sun(sketch, 316, 170, 42, hasRays: false);
                sketch.Cloud(130, 100, 96, 0x66FFC9A0);
                break;
            case DrivingPermitType.NightDrive:
                Stars(sketch, 60);
                sketch.Glow(0x40DDE8FF, 330, 84, 90);
                sketch.Fill(0xF4F1DC, "M338 48A38 38 0 1 0 368 104A34 34 0 0 1 338 48Z");
                break;
        }
    }

    static void DrawAir(Sketch sketch, DrivingPermitType type)
    {
        var random = new Random(3);
        for (var drop = 0; drop < 110; drop++)
        {
            // These numbers are drawn for every type, but only rain, thunder and snow paint with
            // them. Flakes take a third one for the radius, 2 to 4.
            var (x, y) = (random.Next(500), 70 + random.Next(230));
            if (type is DrivingPermitType.Rain or DrivingPermitType.Thunderstorm) sketch.Line(0x88DCEBF5, 2, x, y, x - 7, y + 20);
            if (type == DrivingPermitType.Snow) sketch.Circle(White, x, y, 2 + random.Next(3));
        }
        if (type is not (DrivingPermitType.Fog or DrivingPermitType.Haze)) return;

        sketch.Gradient(0x20EEF0EE, 0x99EEF0EE, 0, 0, Postcard.Width, Postcard.Height);
        foreach (var (x, y, width) in new[] { (110, 64, 250), (40, 104, 300), (170, 144, 290), (-20, 184, 290), (290, 222, 220) })
        {
            sketch.Rect(0xB3FFFFFF, x, y, width, 20, 10);
        }
    }

    static void Sun(Sketch sketch, float x, float y, float radius, bool hasRays)
    {
        // Sunlight has no alpha bits, so the OR yields 0xB3FFE9A8, a translucent halo whose middle
        // the disc then covers.
        sketch.Glow(0xB3000000 | Sunlight, x, y, radius * 3.4f);
        sketch.Circle(0xFFD24A, x, y, radius);
        for (var ray = 0; hasRays && ray < 12; ray++)
        {
            // The turn is undone at the end of each pass, so the twelve rays stand at 0, 30 and so
            // on to 330 degrees rather than adding up.
            using var _ = sketch.At(x, y, degrees: ray * 30);
            sketch.Line(0xFFD24A, 5, radius + 10, 0, radius + 21, 0);
        }
    }

    static void Clouds(Sketch sketch, uint far, uint near)
    {
        sketch.Cloud(90, 92, 170, far);
        sketch.Cloud(394, 84, 160, far);
        sketch.Cloud(240, 92, 150, near);
    }

    static void Stars(Sketch sketch, int count)
    {
        var random = new Random(7);
        for (var star = 0; star < count; star++)
        {
            // The count also sets how far down the stars reach: 60 at night fill y from 0 to 159,
            // 16 in the early morning only 0 to 71.
            sketch.Circle(0xCCFFFFFF, random.Next(480), random.Next(40 + count * 2), 1 + random.NextSingle());
        }
    }
}
