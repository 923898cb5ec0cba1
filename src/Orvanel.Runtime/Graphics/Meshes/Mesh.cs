using System.Collections.Concurrent;

namespace Orvanel.Runtime.Graphics;

/// <summary>
/// A shape to draw. With rough bounds given, it is made only once a camera comes near, and let go when it leaves.
/// </summary>
public sealed class Mesh : Deferred<MeshData>
{
    /// <summary>Streaming scenery would otherwise grow and throw away megabytes of lists every second.</summary>
    static readonly ConcurrentBag<MeshBuilder> Spares = [];

    public Mesh(MeshData data) : base(data) { }

    public Mesh(Func<MeshData> make, Bounds? bounds = null) : base(make) => RoughBounds = bounds;

    public MeshData Data => Content;

    public Bounds? RoughBounds { get; }

    protected override MeshData Fallback => new([], []);

    /// <summary>A mesh that is drawn up when first needed.</summary>
    public static Mesh Lazy(Action<MeshBuilder> draw, Bounds? bounds = null) => new(() =>
    {
        var builder = new MeshBuilder(Spares.TryTake(out var spare) ? spare : null);
        draw(builder);
        var data = builder.Build();
        Spares.Add(builder);
        return data;
    }, bounds);
}
