using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Scenery;

/// <summary>
/// A platform between two tracks. Its own origin is on its centre line at the station's centre, at the height of the rails.
/// </summary>
public sealed record Island(PlannedPlatform Left, PlannedPlatform Right)
{
    public const float Top = 0.9f, EdgeFromTrack = 1.65f;

    /// <summary>The platform runs on this far beyond the stopping points.</summary>
    public const float Overrun = 10;

    const float LampSpacing = 20, LampReach = 10;

    /// <summary>The foot of the wall, below the rails, and the length of the ramp down to it at each end.</summary>
    const float Foot = -0.35f, Ramp = 7;

    public float Offset => (Left.Offset + Right.Offset) / 2;
    public float HalfWidth => (Right.Offset - Left.Offset) / 2 - EdgeFromTrack;
    public float StopAt => (Left.To - Left.From) / 2;
    public float HalfLength => StopAt + Overrun;

    /// <summary>Pairs a station's platform faces from left to right.</summary>
    public static Island[] Of(TrackPlan plan, int stationId) =>
    [
        .. plan.Platforms.Where(platform => platform.StationId == stationId).OrderBy(platform => platform.Offset).Chunk(2)
            .Where(pair => pair.Length == 2).Select(pair => new Island(pair[0], pair[1])),
    ];

    /// <summary>Where the lamps stand along each half.</summary>
    public IEnumerable<float> LampPlaces()
    {
        for (var z = LampSpacing / 2; z < HalfLength - 5; z += LampSpacing) yield return z;
    }

    /// <summary>
    /// Paves the quarter of positive x and z, and its end ramp. The shade of the canopy and the pools of lamplight are baked in.
    /// </summary>
    public void PaveQuarter(Sculptor s, Color paving, Func<float, bool> isCovered)
    {
        const float Piece = 5, Coping = 0.62f, Stripe = 0.16f, Tile = 2.5f;
        foreach (var (near, far) in Sweeps.Pieces(0, HalfLength, Piece))
        {
            using var shelter = s.Finish(shelter: isCovered((near + far) / 2) ? 0.6f : 0);
            Strip(paving, 0, HalfWidth - Coping - Stripe);
            Strip(Palette.Yellow, HalfWidth - Coping - Stripe, HalfWidth - Coping);
            Strip(Palette.White * 0.94f, HalfWidth - Coping, HalfWidth);

            void Strip(Color color, float left, float right) =>
                s.Pen.Quad(Lit(color, left, far), Lit(color, right, far), Lit(color, right, near), Lit(color, left, near));
        }

        // The ramp is paved as the platform is, or seen from the end of a train that ran on it is a bare slab.
        var slope = Vector3.Normalize(new Vector3(0, Ramp, Top - Foot));
        var (top, foot) = (HalfLength, HalfLength + Ramp);
        s.Pen.Quad(Sloped(0, Foot, foot), Sloped(HalfWidth, Foot, foot), Sloped(HalfWidth, Top, top), Sloped(0, Top, top));

        int Sloped(float x, float y, float z) =>
            s.Pen.AddVertex(new(x, y, z), slope, new Vector2(HalfWidth - x, z) / Tile, paving * 0.94f);

        int Lit(Color color, float x, float z)
        {
            var fromLamp = float.Hypot(x * 1.5f, Maths.Repeat(z, LampSpacing) - LampSpacing / 2);
            using var _ = s.Finish(nightGlow: 0.14f + 0.34f * Maths.SmoothStep(LampReach, 0, fromLamp));
            return s.Pen.AddVertex(new(x, Top, z), Vector3.UnitY, new Vector2(HalfWidth - x, z) / Tile, color);
        }
    }

    /// <summary>The wall of the same quarter, and the side of its end ramp.</summary>
    public void WallQuarter(Sculptor s, Color masonry)
    {
        const float Lip = 0.16f, Overhang = 0.2f;
        var edge = HalfWidth;
        s.Extrude(Palette.White * 0.85f, 0, HalfLength, new(edge, Top), new(edge, Top - Lip), new(edge - Overhang, Top - Lip));
        foreach (var (near, far) in Sweeps.Pieces(0, HalfLength, 3))
        {
            var tone = 0.82f + 0.05f * Noise.Speck((int)near, 1);
            s.Wall(masonry * tone, new(edge - Overhang, Foot, near), new(edge - Overhang, Foot, far), Top - Lip - Foot);
        }

        Vector3 corner = new(edge, Top, HalfLength), foot = new(edge, Foot, HalfLength + Ramp);
        s.Face(masonry * 0.8f, corner, foot, corner with { Y = Foot });
    }
}
