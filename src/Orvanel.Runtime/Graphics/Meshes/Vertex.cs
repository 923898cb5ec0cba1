using System.Runtime.InteropServices;

namespace Orvanel.Runtime.Graphics;

/// <summary>A corner of a mesh. Colour, glow and gloss ride on the vertex, so that a whole station can be one draw.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>A packed <see cref="Color"/>.</summary>
    public uint Rgba;

    /// <summary>How much the surface shines in its own colour, day and night.</summary>
    public byte Glow;

    /// <summary>How much it shines in warm lamplight after dark.</summary>
    public byte NightGlow;

    /// <summary>How much it mirrors the sun and the sky.</summary>
    public byte Gloss;

    /// <summary>How well a roof keeps snow and sunlight off it.</summary>
    public byte Shelter;
}
