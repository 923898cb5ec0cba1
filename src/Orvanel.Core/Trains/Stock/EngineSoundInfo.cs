namespace Orvanel.Core.Trains;

/// <summary>A locomotive's own voice: its engine and horn, and how the engine's pitch climbs with speed.</summary>
public sealed class EngineSoundInfo : Component
{
    public AudioSource engineClip = null!;
    public AudioSource hornClip = null!;
    public float min_pitch = 0.9f;
    public float pitch_factor = 1;
}
