using System.Runtime.InteropServices;

namespace Orvanel.Runtime.Ui;

/// <summary>One picture of the interface as triangles. Keep the list from picture to picture: it holds the atlas.</summary>
public sealed class UiDrawList
{
    readonly List<UiVertex> vertices = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public List<UiBatch> Batches { get; } = [];

    internal UiAtlas Atlas { get; } = new();

    internal Box Clip;

    /// <summary>Applied to every position on its way in; the identity for all that stands upright.</summary>
    internal Matrix3x2 Turn;

    internal void Begin()
    {
        vertices.Clear();
        Batches.Clear();
    }

    internal bool Finish() => Atlas.Commit();

    /// <summary>Adds a box that shows the part of a picture between its top left and bottom right points.</summary>
    internal void AddQuad(Picture picture, Box box, Box uv, uint rgba)
    {
        if (box.IsEmpty) return;
        AddQuad(
            picture,
            new UiVertex(box.Min, new Vector2(uv.Min.X, uv.Max.Y), rgba),
            new UiVertex(new Vector2(box.Max.X, box.Min.Y), uv.Max, rgba),
            new UiVertex(box.Max, new Vector2(uv.Max.X, uv.Min.Y), rgba),
            new UiVertex(new Vector2(box.Min.X, box.Max.Y), uv.Min, rgba));
    }

    internal void AddQuad(Picture picture, UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        AddTriangle(picture, a, b, c);
        AddTriangle(picture, a, c, d);
    }

    internal void AddTriangle(Picture picture, UiVertex a, UiVertex b, UiVertex c)
    {
        if (Batches.Count == 0 || Batches[^1].Picture != picture || Batches[^1].Clip != Clip)
            Batches.Add(new UiBatch(picture, vertices.Count, 0, Clip));
        Batches[^1] = Batches[^1] with { Count = Batches[^1].Count + 3 };
        foreach (var vertex in (ReadOnlySpan<UiVertex>)[a, b, c])
            vertices.Add(vertex with { Position = Vector2.Transform(vertex.Position, Turn) });
    }
}
