using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Scenery;

/// <summary>A platform between two tracks. Its own origin is on its centre line at the station's centre, at the height of the rails.</summary>
public sealed record Island(PlannedPlatform Left, PlannedPlatform Right)
{
    public const float Top = 0.9f, EdgeFromTrack = 1.65f;

    /// <summary>The platform runs on this far beyond the stopping points.</summary>
    const float Overrun = 10;

    const float LampSpacing = 20, LampReach = 10;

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

    /// <summary>Draws the quarter of positive x and z. The shade of the canopy and the pools of lamplight are baked in.</summary>
    public void DrawQuarter(Sculptor s, Color paving, Func<float, bool> isCovered)
    {
        const float Slab = 2.5f, Coping = 0.55f, Stripe = 0.16f, Ramp = 7;
        var edge = HalfWidth;
        var index = 0;
        foreach (var (near, far) in Sweeps.Pieces(0, HalfLength, Slab))
        {
            var tone = 1 + 0.025f * Noise.Speck(++index, 3);
            using var shelter = s.Finish(shelter: isCovered((near + far) / 2) ? 0.55f : 0);
            Strip(paving * tone, 0, edge - Coping - Stripe, near, far);
            Strip(Palette.Yellow, edge - Coping - Stripe, edge - Coping, near, far);
            Strip(Palette.White * (index % 2 == 0 ? 0.9f : 0.85f), edge - Coping, edge, near, far);
        }

        s.Extrude(Palette.Concrete, 0, HalfLength, new(edge, Top), new(edge, Top - 0.16f));
        s.Extrude(Palette.Concrete * 0.5f, 0, HalfLength, new(edge, Top - 0.16f), new(edge - 0.25f, Top - 0.16f), new(edge - 0.25f, -0.4f));
        Vector3 corner = new(edge, Top, HalfLength), foot = new(edge, -0.35f, HalfLength + Ramp);
        s.Face(Palette.Concrete, foot with { X = 0 }, foot, corner, corner with { X = 0 });
        s.Face(Palette.Concrete * 0.7f, corner, foot, corner with { Y = -0.35f });

        void Strip(Color color, float left, float right, float near, float far) =>
            s.Pen.Quad(Lit(color, left, far), Lit(color, right, far), Lit(color, right, near), Lit(color, left, near));

        int Lit(Color color, float x, float z)
        {
            var fromLamp = float.Hypot(x * 1.5f, Maths.Repeat(z, LampSpacing) - LampSpacing / 2);
            using var _ = s.Finish(nightGlow: 0.16f + 0.32f * Maths.SmoothStep(LampReach, 0, fromLamp));
            return s.Corner(new(x, Top, z), Vector3.UnitY, color);
        }
    }
}
