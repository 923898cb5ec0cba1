namespace Orvanel.Templates.Workshop;

/// <summary>The open ground behind the workshop's benches, and the plain track that they lay on it.</summary>
static class Yard
{
    const float GroundLevel = -0.3f;
    const float HalfGauge = 0.72f;
    const float SleeperSpacing = 1;

    public static Camera Build()
    {
        new SceneObject("Sky").Add<Sky>();
        new SceneObject("Ground").Add(new MeshRenderer
        {
            Material = new Material { Color = Color.Hex(0x7C9462) },
            Mesh = Mesh.Lazy(mesh => mesh.Box(new Vector3(0, GroundLevel - 1, 0), new Vector3(2000, 2, 2000))),
        });
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true, FieldOfView = 45 });
        camera.LookFrom(new Vector3(18, 7, -20), new Vector3(-3, 4, -2));
        return camera;
    }

    public static void LookFrom(this Camera camera, Vector3 position, Vector3 target)
    {
        camera.Transform.Position = position;
        camera.Transform.Rotation = Rotations.Looking(target - position);
    }

    /// <summary>A spline through the points, with rails that follow when its points are moved.</summary>
    public static Spline Track(string name, IEnumerable<Vector3> points)
    {
        var spline = new SceneObject(name).Add<Spline>();
        foreach (var point in points) spline.AddControlPoint(point);
        spline.Object.Add(new MeshRenderer { Material = new Material(), Mesh = Rails(spline) });
        return spline;
    }

    public static void Redraw(Spline spline)
    {
        spline.Refresh();
        spline.Get<MeshRenderer>().Mesh = Rails(spline);
    }

    /// <summary>
    /// A copy of a vehicle that is only to be looked at: without a train, its sounds and doors have nothing to follow.
    /// </summary>
    public static SceneObject Exhibit(SceneObject model)
    {
        var copy = model.Instantiate();
        foreach (var part in copy.AllInChildren<Component>(includeInactive: true))
            if (part is not (MeshRenderer or TrainLength)) part.DestroyNow();
        return copy;
    }

    static Mesh Rails(Spline spline)
    {
        var mesh = new MeshBuilder();
        for (var at = 0f; at + SleeperSpacing <= spline.Length; at += SleeperSpacing)
        {
            var (from, to) =
                (spline.PointAt(at) - Vector3.UnitY * 0.08f, spline.PointAt(at + SleeperSpacing) - Vector3.UnitY * 0.08f);
            var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from)) * HalfGauge;
            mesh.Color = Color.Hex(0xB8BCC0);
            mesh.Beam(from + side, to + side, 0.1f, 0.16f);
            mesh.Beam(from - side, to - side, 0.1f, 0.16f);
            mesh.Color = Color.Hex(0x5A4636);
            mesh.Beam(from - side * 1.7f - Vector3.UnitY * 0.15f, from + side * 1.7f - Vector3.UnitY * 0.15f, 0.35f, 0.16f);
        }
        return new Mesh(mesh.Build());
    }
}
