namespace Orvanel.Templates.RollingStock;

/// <summary>A level slice of a hull: its height, its half width, and how far each end is set back.</summary>
public readonly record struct HullRow(float Y, float HalfWidth, float FrontInset, float RearInset);

/// <summary>
/// How a hull's end is rounded as seen from above: over what length, and from an ellipse (squareness 2) to nearly square.
/// </summary>
public sealed record HullEnd(string Panel, float Rounding = 0.15f, float Squareness = 5)
{
    /// <summary>How far the surface lies behind the tip, at a share of the half width.</summary>
    public float SetBack(float share) =>
        Rounding * (1 - MathF.Pow(1 - MathF.Pow(Maths.Clamp01(share), Squareness), 1 / Squareness));
}

/// <summary>A body lofted through level slices, from the bottom up.</summary>
public sealed class Hull
{
    public float From { get; init; }

    public float To { get; init; }

    public HullRow[] Rows { get; init; } = [];

    public HullEnd Front { get; init; } = new("");

    /// <summary>When it differs from the front.</summary>
    public HullEnd? Rear { get; init; }

    /// <summary>Has no roof, and is seen from the inside too.</summary>
    public bool IsOpen { get; init; }

    public HullEnd End(bool isFront) => isFront ? Front : Rear ?? Front;

    public HullRow RowAt(float y)
    {
        var above = Array.FindIndex(Rows, row => row.Y >= y);
        if (above <= 0) return above == 0 ? Rows[0] : Rows[^1];
        var (low, high) = (Rows[above - 1], Rows[above]);
        var t = Maths.InverseLerp(low.Y, high.Y, y);
        return new(y, Maths.Lerp(low.HalfWidth, high.HalfWidth, t), Maths.Lerp(low.FrontInset, high.FrontInset, t),
            Maths.Lerp(low.RearInset, high.RearInset, t));
    }

    /// <summary>The point of the nose that lies at (x, y).</summary>
    public Vector3 OnFront(float x, float y)
    {
        var row = RowAt(y);
        return new(x, y, From + row.FrontInset + Front.SetBack(MathF.Abs(x) / MathF.Max(row.HalfWidth, 0.01f)));
    }

    public Vector3 FrontNormal(float x, float y)
    {
        const float Reach = 0.06f;
        return Vector3.Cross(OnFront(x, y + Reach) - OnFront(x, y - Reach),
            OnFront(x + Reach, y) - OnFront(x - Reach, y)).Normalized();
    }
}
