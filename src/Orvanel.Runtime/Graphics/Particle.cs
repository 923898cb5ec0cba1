namespace Orvanel.Runtime.Graphics;

/// <summary>One puff, drop or flake, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;

    /// <summary>From 0 to 1; tells one particle from the next.</summary>
    public float Variety;
}
