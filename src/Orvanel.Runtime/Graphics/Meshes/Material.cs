namespace Orvanel.Runtime.Graphics;

public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below a half.</summary>
    Cutout,

    /// <summary>Glass, contact shadows, smoke. Drawn last, far to near.</summary>
    Transparent,

    /// <summary>Halos and beams: only ever brightens.</summary>
    Additive,
}

/// <summary>How a mesh's surface takes the light. Its colour is this colour times the vertex colour times the picture.</summary>
public sealed class Material : ISharedAsset
{
    public Color Color { get; set; } = Color.White;

    public Picture? Texture { get; set; }

    /// <summary>Light given off, whatever falls on the surface.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Multiplies <see cref="Emission"/>.</summary>
    public Picture? EmissionMap { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Shows its colour as it is, dimmed only by haze.</summary>
    public bool Unlit { get; set; }

    /// <summary>It has faded away by this distance, where its fine pattern would shimmer.</summary>
    public float FadeDistance { get; set; } = float.PositiveInfinity;

    public bool TwoSided { get; set; }

    /// <summary>Added to the vertices' own gloss.</summary>
    public float Gloss { get; set; }

    /// <summary>Lies on another surface and wins against it.</summary>
    public bool Decal { get; set; }

    /// <summary>Inside a vehicle: softly lit, without weather and out of reach of the headlight.</summary>
    public bool Indoors { get; set; }

    /// <summary>Gathers snow on upward faces when the sky says so.</summary>
    public bool Weathered { get; set; }

    /// <summary>Ripples and mirrors the sky.</summary>
    public bool Water { get; set; }

    /// <summary>
    /// For meshes of <see cref="MeshBuilder.Wire"/>: a wire thinner than a pixel grows faint instead of breaking up.
    /// </summary>
    public bool Wires { get; set; }

    /// <summary>
    /// Distant hills: drawn around the camera behind everything else, in the order of their triangles, whatever the view
    /// distance. Vertex alpha is how much of their own colour shows through the haze.
    /// </summary>
    public bool Backdrop { get; set; }

    /// <summary>
    /// A patch of shade on the ground, for when the sun casts no real shadows. Each vertex slides away from the sun, along the
    /// slope that its normal gives, by the height in its u.
    /// </summary>
    public bool SunShade { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
