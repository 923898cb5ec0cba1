namespace Orvanel.Runtime.Graphics;

/// <summary>Triangles. One is seen from the side on which its corners run clockwise.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices) : ISharedAsset
{
    public int TriangleCount => Indices.Length / 3;

    public Bounds Measure()
    {
        if (Vertices.Length == 0) return default;
        var bounds = Bounds.Empty;
        foreach (ref var vertex in Vertices.AsSpan()) bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
