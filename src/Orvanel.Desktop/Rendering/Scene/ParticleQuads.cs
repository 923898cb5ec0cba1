/*
 * Rebuilds one mesh for each picture from the particles of every system near enough to matter.
 * Build works out the daylight, and Add drops particles that cannot show and appends four vertices
 * and six indices for each of the others. Positions are relative to the camera, so the mesh is
 * drawn with an identity placing. The mesh returned is refilled by the next Build, so it holds for
 * one picture only.
 */
using System.Runtime.InteropServices;

namespace Orvanel.Desktop.Rendering;

/// <summary>Turns every particle in view into a quad that faces the camera, all in one mesh.</summary>
sealed class ParticleQuads(GL gl)
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly GpuMesh mesh = new(gl);

    public Material Material { get; } =
        new() { Blend = Blend.Transparent, Unlit = true, TwoSided = true, Texture = Patterns.SoftDisc() };

    public GpuMesh? Build(in View view, in SkyLight light)
    {
        vertices.Clear();
        indices.Clear();
        // The material is unlit, so daylight is multiplied into the vertex colours instead, capped
        // at one to keep them from being brightened.
        var daylight = Vector3.Min(light.Ambient.Rgb + light.Direct.Rgb * 0.4f, Vector3.One);
        var shade = new Color(daylight.X, daylight.Y, daylight.Z);
        foreach (var system in ParticleSystem.All)
        {
            if ((system.Transform.ExactPosition - view.Origin).Length() > view.Far) continue;
            foreach (ref readonly var particle in system.Particles) Add(view, system, particle, shade);
        }

        if (indices.Count == 0) return null;
        mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        return mesh;
    }

    void Add(in View view, ParticleSystem system, in Particle particle, Color shade)
    {
        var centre = new FarPoint(particle.Position) - view.Origin;
        var life = particle.Age / system.Lifetime;
        // The quad's half width: a Variety of 0 gives 0.4 of the size and 1 gives 0.6.
        var radius = Maths.Lerp(system.StartSize, system.EndSize, life) * (0.4f + 0.2f * particle.Variety);
        var ahead = Vector3.Dot(centre, view.Forward);
        if (ahead < radius || centre.Length() < system.ClearRadius) return;
        // HalfSize.X is the view's half width at distance one: 10 ahead with 0.8 and a radius of
        // 0.5 allows 9 to either side.
        if (MathF.Abs(Vector3.Dot(centre, view.Right)) > ahead * view.HalfSize.X + radius * 2) return;
        if (system.DryBox is { } box && box.Contains(particle.Position)) return;

        var (across, along) = (view.Right * radius, view.Up * radius);
        if (system.Streak > 0)
        {
            along = particle.Velocity * (system.Streak / 2);
            // Square to both the flight and the line of sight, so that a streak turns its broad
            // side to the camera.
            across = Vector3.Cross(along, centre).Normalized() * radius;
        }

        // A particle fades in rather than appearing, and thins out before it can fill the view.
        var colour = Color.Lerp(system.StartColor, system.EndColor, life) * shade;
        // Full presence comes at an age of 1/12 and four radii ahead: with a radius of 0.5, a
        // particle 1.25 ahead is at half.
        var presence = Maths.Clamp01(particle.Age * 12) * Maths.InverseLerp(radius, radius * 4, ahead);
        var rgba = colour.WithAlpha(colour.A * presence).Packed;
        var first = vertices.Count;
        vertices.Add(new Vertex { Position = centre - across + along, Rgba = rgba, Normal = Vector3.UnitY });
        vertices.Add(vertices[first] with { Position = centre + across + along, Uv = new Vector2(1, 0) });
        vertices.Add(vertices[first] with { Position = centre + across - along, Uv = new Vector2(1, 1) });
        vertices.Add(vertices[first] with { Position = centre - across - along, Uv = new Vector2(0, 1) });
        indices.AddRange((ReadOnlySpan<int>)[first, first + 1, first + 2, first, first + 2, first + 3]);
    }
}
