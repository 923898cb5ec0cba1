namespace Orvanel.Runtime.Graphics;

/// <summary>The scene's sky: it sets the sun, the moon, the clouds and the haze, and so all the light outdoors.</summary>
public sealed class Sky : Component
{
    static ActiveSet<Sky> running = null!;

    public static Sky? Current => running.Items is [.., var last] ? last : null;

    /// <summary>The hour of the day. The sun rises at 6 and sets at 19.</summary>
    public float Hour { get; set; } = 10;

    /// <summary>From 0, a clear sky, to 1, no blue at all.</summary>
    public float CloudCover { get; set; } = 0.3f;

    public bool CloudsDrift { get; set; } = true;

    /// <summary>From 0, white clouds, to 1, the dark of a thunderstorm.</summary>
    public float Gloom { get; set; }

    /// <summary>From 0, the haze of a fine day, to 1, thick fog.</summary>
    public float Fog { get; set; }

    /// <summary>How much snow lies on weathered materials, from 0 to 1.</summary>
    public float Snow { get; set; }

    /// <summary>How far the camera is into a tunnel, from 0 to 1: the haze nearby goes dark.</summary>
    public float Shelter { get; set; }

    /// <summary>The compass heading of the sun at noon, in degrees from z towards x.</summary>
    public float NoonHeading { get; set; } = 235;

    public SkyLight Light => new(Hour, NoonHeading, CloudCover, Gloom, Fog);

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    static void ResetStatics() => running = new();
}
