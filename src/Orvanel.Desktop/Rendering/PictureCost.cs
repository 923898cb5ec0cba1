namespace Orvanel.Desktop.Rendering;

/// <summary>What went into one picture, shadows and interface included.</summary>
public sealed class PictureCost
{
    public int Triangles { get; private set; }

    public int Draws { get; private set; }

    internal void Reset() => Triangles = Draws = 0;

    internal void Count(int triangles) => (Triangles, Draws) = (Triangles + triangles, Draws + 1);
}
