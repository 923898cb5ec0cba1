namespace Orvanel.Desktop.Rendering;

/// <summary>The stages of a picture, in the order in which they are drawn.</summary>
enum Stage
{
    /// <summary>Solid and well within the view distance; near to far, so that what is hidden costs little.</summary>
    Solid,
    Backdrop,

    /// <summary>Solid, but reaching into the distance where the scene dissolves into the backdrop; near to far.</summary>
    Fading,

    /// <summary>Small things that dissolve into the ground beneath them.</summary>
    Detail,
    Decal,
    Transparent,
}

/// <summary>One mesh at one place.</summary>
readonly record struct DrawItem(Stage Stage, GpuMesh Mesh, Material Material, Matrix4x4 Placing, float Distance)
{
    public bool IsMirrored { get; } = Placing.GetDeterminant() < 0;

    /// <summary>Orders by stage and distance, keeping the instances of a mesh together where the order leaves room.</summary>
    public static int Compare(DrawItem a, DrawItem b)
    {
        if (a.Stage != b.Stage) return a.Stage - b.Stage;
        var order = a.Stage switch
        {
            Stage.Solid or Stage.Fading => a.Mesh.Nearest.CompareTo(b.Mesh.Nearest),
            Stage.Transparent => b.Distance.CompareTo(a.Distance),
            _ => b.Mesh.Nearest.CompareTo(a.Mesh.Nearest),
        };
        return order != 0 ? order : a.Mesh.Id - b.Mesh.Id;
    }

    public bool SharesShaderWith(in DrawItem other) =>
        Material == other.Material && Stage == other.Stage && Mesh.IsPlain == other.Mesh.IsPlain;

    public bool SharesDrawWith(in DrawItem other) =>
        Mesh == other.Mesh && IsMirrored == other.IsMirrored && SharesShaderWith(other);
}
