namespace Orvanel.Runtime.Graphics;

public enum LightKind
{
    /// <summary>A cone along the object's z axis. It lights what is outdoors.</summary>
    Spot,

    Point,

    /// <summary>Lights the whole land and sky at once, as lightning does.</summary>
    Flash,
}

/// <summary>
/// A lamp. The renderer uses the nearest spot light and the nearest few point lights; the sun belongs to the sky.
/// </summary>
public sealed class Light : Component
{
    static ActiveSet<Light> running = null!;

    public static ReadOnlySpan<Light> All => running.Items;

    public LightKind Kind { get; set; } = LightKind.Point;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    /// <summary>The cone's full width, in degrees.</summary>
    public float SpotAngle { get; set; } = 40;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    static void ResetStatics() => running = new();
}
