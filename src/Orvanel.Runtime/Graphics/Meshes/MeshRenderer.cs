namespace Orvanel.Runtime.Graphics;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer : Component
{
    static ActiveSet<MeshRenderer> running = null!;

    Material? ownMaterial;

    public static ReadOnlySpan<MeshRenderer> All => running.Items;

    public Mesh Mesh { get; set; } = null!;

    /// <summary>Shared with every copy of the object; change <see cref="OwnMaterial"/> to affect this one alone.</summary>
    public Material Material { get; set; } = null!;

    public Material OwnMaterial => ownMaterial == Material ? Material : Material = ownMaterial = Material.Copy();

    public bool CastsShadows { get; set; } = true;

    /// <summary>Drawn only while the camera is at least this far from the mesh's bounds: for the coarse one of a pair.</summary>
    public float MinDistance { get; set; }

    /// <summary>Drawn only while the camera is nearer than this to the mesh's bounds: for small detail.</summary>
    public float MaxDistance { get; set; } = float.MaxValue;

    /// <summary>A copy of an object must not take its original's own material for its own.</summary>
    protected override void Awake() => ownMaterial = null;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    static void ResetStatics() => running = new();
}
