namespace Orvanel.Runtime.Graphics;

/// <summary>The colours of the sky and of the light that it sheds, for an hour and a weather.</summary>
public readonly struct SkyLight
{
    const float Sunrise = 6, Sunset = 19;

    /// <summary>The sun stays low all day, because long light shows shapes best.</summary>
    const float NoonElevation = 46;

    /// <summary>The palette by the sun's elevation in degrees. Light colours multiply a surface's own.</summary>
    static readonly (float Elevation, Color Zenith, Color Horizon, Color Glow, Color Direct, Color Ambient)[] Palette =
    [
        (-14, Color.Hex(0x070D1F), Color.Hex(0x1B2944), Color.Hex(0x000000), new(0.24f, 0.29f, 0.41f), new(0.25f, 0.30f, 0.46f)),
        (-6, Color.Hex(0x1A2850), Color.Hex(0x5A5578), Color.Hex(0x70341C), new(0.10f, 0.11f, 0.17f), new(0.33f, 0.35f, 0.50f)),
        (-1, Color.Hex(0x3A5590), Color.Hex(0xC7958C), Color.Hex(0xA85014), new(0.00f, 0.00f, 0.00f), new(0.54f, 0.50f, 0.62f)),
        (4, Color.Hex(0x4C76B4), Color.Hex(0xE6BE9E), Color.Hex(0x8C5416), new(1.00f, 0.66f, 0.38f), new(0.58f, 0.57f, 0.69f)),
        (14, Color.Hex(0x4A86C8), Color.Hex(0xDCDAD0), Color.Hex(0x4A3A1A), new(1.00f, 0.86f, 0.62f), new(0.60f, 0.65f, 0.76f)),
        (32, Color.Hex(0x4588D2), Color.Hex(0xCCDEE8), Color.Hex(0x282414), new(0.94f, 0.86f, 0.68f), new(0.62f, 0.68f, 0.79f)),
    ];

    public SkyLight(float hour, float noonHeading, float cloudCover, float gloom, float fog)
    {
        var dayShare = Maths.Repeat(hour - Sunrise, 24) / (Sunset - Sunrise);
        var turn = dayShare <= 1 ? dayShare : 1 + (dayShare - 1) * (Sunset - Sunrise) / (24 - Sunset + Sunrise);
        var elevation = NoonElevation * MathF.Sin(turn * MathF.PI);
        var heading = noonHeading + (turn - 0.5f) * 180;
        Sun = Towards(heading, elevation);
        Moon = Towards(heading + 160, 12 + 0.55f * MathF.Abs(elevation));
        Night = Maths.SmoothStep(2, -9, elevation);

        // A sun on the horizon would light nothing but walls.
        Direction = elevation > -1 ? Towards(heading, MathF.Max(elevation, 10)) : Moon;

        var upper = 1;
        while (upper < Palette.Length - 1 && Palette[upper].Elevation < elevation) upper++;
        var (a, b) = (Palette[upper - 1], Palette[upper]);
        var t = Maths.InverseLerp(a.Elevation, b.Elevation, elevation);

        Dullness = MathF.Max(Maths.SmoothStep(0.5f, 0.95f, cloudCover), fog);
        var dimming = 1 - 0.5f * gloom;
        var horizon = Color.Lerp(a.Horizon, b.Horizon, t);
        Horizon = Color.Lerp(horizon, Greyed(horizon) * 0.93f, Dullness * 0.9f) * dimming;
        Zenith = Color.Lerp(Color.Lerp(a.Zenith, b.Zenith, t), Horizon * (0.8f + 0.15f * fog), Dullness);
        Glow = Color.Lerp(a.Glow, b.Glow, t) * (1 - 0.9f * Dullness);
        Direct = Color.Lerp(a.Direct, b.Direct, t) * ((1 - 0.58f * Dullness) * dimming);
        var ambient = Color.Lerp(a.Ambient, b.Ambient, t);
        Ambient = Color.Lerp(ambient, Greyed(ambient) * 1.2f, Dullness * (1 - Night)) * (1 - 0.3f * gloom * (1 - Night));
        Lamps = MathF.Max(Maths.SmoothStep(7, -2, elevation), 0.6f * MathF.Max(gloom, fog));
    }

    /// <summary>Towards the sun's disc.</summary>
    public Vector3 Sun { get; }

    public Vector3 Moon { get; }

    /// <summary>Towards whichever of the two casts the shadows.</summary>
    public Vector3 Direction { get; }

    public Color Zenith { get; }

    /// <summary>Also the colour of the haze.</summary>
    public Color Horizon { get; }

    /// <summary>Added to sky and haze around the sun.</summary>
    public Color Glow { get; }

    public Color Direct { get; }

    public Color Ambient { get; }

    /// <summary>0 by day, 1 when the stars are out.</summary>
    public float Night { get; }

    /// <summary>How far the lamps are lit, from 0 to 1.</summary>
    public float Lamps { get; }

    /// <summary>0 in sunshine, 1 under closed cloud or fog.</summary>
    public float Dullness { get; }

    static Vector3 Towards(float heading, float elevation) =>
        Vector3.Transform(Vector3.UnitZ, Rotations.Euler(-elevation, heading, 0));

    static Color Greyed(Color color) => new Color(0.96f, 1, 1.05f) * (0.3f * color.R + 0.55f * color.G + 0.15f * color.B);
}
