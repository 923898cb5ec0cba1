namespace Orvanel.Tests.Fixtures;

/// <summary>
/// What stands right in front of the main camera's lens: rays through a grid over the widest picture, met by the triangles
/// of the scenery. The floor under the camera and a roof over it, the player's own train and the passengers are what a
/// view is for, and are not counted.
/// </summary>
static class Lens
{
    const int Across = 48, Down = 27;
    const float Widest = 16f / 9;

    /// <summary>A level surface this far below the lens is floor, and above it a roof.</summary>
    const float Level = 0.8f, FloorBelow = 1.1f, RoofAbove = 1;

    /// <summary>The share of the picture that lies nearer than <paramref name="near"/>, and the object most of it is.</summary>
    public static (float Share, string What) Crowding(float near)
    {
        var camera = Camera.Main!;
        var eye = camera.Transform.Position;
        var triangles = TrianglesNear(eye, near);
        var half = new Vector2(Widest, 1) * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        var hits = new Dictionary<string, int>();
        for (var i = 0; i < Across; i++)
        {
            for (var j = 0; j < Down; j++)
            {
                var offset = (new Vector2((i + 0.5f) / Across, (j + 0.5f) / Down) * 2 - Vector2.One
                    - Vector2.UnitY * camera.LensDrop) * half;
                var ray = camera.Transform.TransformDirection(Vector3.Normalize(new Vector3(offset, 1)));
                if (Nearest(triangles, eye, ray, near) is { } what) hits[what] = hits.GetValueOrDefault(what) + 1;
            }
        }

        var share = (float)hits.Values.Sum() / (Across * Down);
        return (share, hits.Count == 0 ? "" : hits.MaxBy(hit => hit.Value).Key);
    }

    static string? Nearest(List<(Vector3 A, Vector3 B, Vector3 C, string What)> triangles, Vector3 eye, Vector3 ray, float near)
    {
        var (nearest, what) = (near, (string?)null);
        foreach (var (a, b, c, name) in triangles)
        {
            if (Hit(eye, ray, a, b, c) is not { } distance || distance >= nearest) continue;
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            var point = eye + ray * distance;
            if (MathF.Abs(normal.Y) > Level && (point.Y < eye.Y - FloorBelow || point.Y > eye.Y + RoofAbove)) continue;
            (nearest, what) = (distance, name);
        }

        return what;
    }

    static List<(Vector3, Vector3, Vector3, string)> TrianglesNear(Vector3 eye, float near)
    {
        var train = Game.player.Get<TrainData>().TrainPattern.Select(car => car.Object).ToHashSet();
        var reach = new Bounds(eye, eye).Grown(new Vector3(near));
        var found = new List<(Vector3, Vector3, Vector3, string)>();
        foreach (var renderer in MeshRenderer.All)
        {
            if (IsOf(renderer.Object, train) || IsPassenger(renderer.Object) || renderer.Name is "Skyline" or "Far") continue;
            var placing = renderer.Transform.MatrixFrom(default);
            if (renderer.Mesh.RoughBounds is { } rough && !rough.Transformed(placing).Overlaps(reach)) continue;
            var data = renderer.Mesh.Data;
            for (var k = 0; k < data.Indices.Length; k += 3)
            {
                var a = Vector3.Transform(data.Vertices[data.Indices[k]].Position, placing);
                var b = Vector3.Transform(data.Vertices[data.Indices[k + 1]].Position, placing);
                var c = Vector3.Transform(data.Vertices[data.Indices[k + 2]].Position, placing);
                var box = new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                if (box.Overlaps(reach)) found.Add((a, b, c, $"{renderer.Object.Path} near {(a + b + c) / 3:0.0}"));
            }
        }

        return found;
    }

    static bool IsOf(SceneObject item, HashSet<SceneObject> cars)
    {
        for (var at = item; at is not null; at = at.Parent)
        {
            if (cars.Contains(at)) return true;
        }

        return false;
    }

    static bool IsPassenger(SceneObject item)
    {
        for (var at = item; at is not null; at = at.Parent)
        {
            if (at.TryGet<HumanMovement>() is not null) return true;
        }

        return false;
    }

    /// <summary>Möller and Trumbore: how far along the ray it meets the triangle, from either side.</summary>
    static float? Hit(Vector3 from, Vector3 ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(ray, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f) return null;
        var t = from - a;
        var u = Vector3.Dot(t, p) / determinant;
        if (u is < 0 or > 1) return null;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(ray, q) / determinant;
        if (v < 0 || u + v > 1) return null;
        var distance = Vector3.Dot(ac, q) / determinant;
        return distance > 0 ? distance : null;
    }
}
