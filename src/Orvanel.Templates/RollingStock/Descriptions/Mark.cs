namespace Orvanel.Templates.RollingStock;

/// <summary>A rectangle on a side or an end of a vehicle.</summary>
public readonly record struct Area(float Left, float Bottom, float Right, float Top)
{
    public float Middle => (Left + Right) / 2;
}

public enum MarkKind
{
    Fill,
    Outline,
    Text,

    /// <summary>The railway's emblem.</summary>
    Badge,
    Grille,

    /// <summary>Upright pressings, as on a container.</summary>
    Ribs,
    Chevrons,

    /// <summary>Glass with nothing to see behind it.</summary>
    Pane,
    Window,

    /// <summary>A hole without glass, such as a wheel arch.</summary>
    Opening,
}

/// <summary>Something painted on a body or cut out of it. Its outline is a box, a polygon or a band all the way along.</summary>
public sealed class Mark
{
    const float BeyondAnyBody = 20;

    public MarkKind Kind { get; init; }

    public string Paint { get; init; } = "rubber";

    public Area? Box { get; init; }

    public Vector2[] Points { get; init; } = [];

    /// <summary>From one height to another.</summary>
    public Vector2? Band { get; init; }

    /// <summary>Rounds the corners.</summary>
    public float Radius { get; init; }

    /// <summary>Lettered as tall as the box, about its middle.</summary>
    public string Text { get; init; } = "";

    /// <summary>
    /// The lettering is the vehicle's running number, ending in its figures. It is laid over the paint rather than painted,
    /// so that each vehicle on the line can wear a number of its own.
    /// </summary>
    public bool Numbered { get; init; }

    public int Repeat { get; init; } = 1;

    public float Step { get; init; }

    /// <summary>Appears again on the other side of the middle.</summary>
    public bool Mirrored { get; init; }

    /// <summary>The outline of every copy of the mark.</summary>
    public IEnumerable<Vector2[]> Copies()
    {
        var outline = Points;
        if ((Band is { } band ? new Area(-BeyondAnyBody, band.X, BeyondAnyBody, band.Y) : Box) is { } box)
            outline = [new(box.Left, box.Bottom), new(box.Right, box.Bottom), new(box.Right, box.Top), new(box.Left, box.Top)];

        for (var copy = 0; copy < Repeat; copy++)
        {
            var shift = new Vector2(copy * Step, 0);
            yield return [.. outline.Select(point => point + shift)];
            if (Mirrored) yield return [.. outline.Select(point => (point + shift) * new Vector2(-1, 1))];
        }
    }

    public static Area Extent(Vector2[] outline) =>
        new(outline.Min(p => p.X), outline.Min(p => p.Y), outline.Max(p => p.X), outline.Max(p => p.Y));
}
