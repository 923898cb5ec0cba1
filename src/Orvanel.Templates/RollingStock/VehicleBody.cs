namespace Orvanel.Templates.RollingStock;

/// <summary>What every vehicle's template has: its records, shell, glass, wheels and doors.</summary>
sealed class VehicleBody
{
    /// <summary>Every interior is switched on for an inside view, but only the one around the camera need be drawn.</summary>
    public const float FromWithin = 0.3f;

    /// <summary>Measured in its own lengths, so that about four vehicles of any train are drawn in full.</summary>
    const float NearLengths = 1.95f;

    static readonly Vector3 FacingNose = new(0, 180, 0);

    public VehicleBody(VehiclePlan plan, SceneObject model, CoachModel kind)
    {
        Model = model;
        Frame = Parts.Group("body", model);
        Paintwork = PaintworkOf(plan);
        model.Add(new TrainLength { length = plan.Body.Length, CoachType = kind });
        model.Add<CompartmentData>();
        model.Add<WheelData>();
        model.Add<DoorData>();

        Detail = AddShell(model, Frame, plan, Paintwork);
        AddBogies(plan.Body.Bogies!, plan.Palette);
        if (BodyShapes.HasTailLamps(plan))
            model.Add<TailLamps>().glow = Parts.Drawn("tail", Frame, Plain, shape => BodyShapes.AddTailLights(shape, plan));
        if (plan.Body.Doors is { } doors) Detail.nearParts.AddRange(new DoorModels(plan, doors).Build(Frame, Paintwork));
        Glazing = Parts.Drawn("glass", Frame, new Material { Blend = Blend.Transparent }, shape =>
        {
            BodyShapes.AddContactShadow(shape, plan);
            BodyShapes.AddGlass(shape, plan);
        }).Object;
    }

    public SceneObject Model { get; }

    /// <summary>The model's first child, under which the game looks for the cab and the platform-side views.</summary>
    public SceneObject Frame { get; }

    public SceneObject Glazing { get; }

    public VehicleDetail Detail { get; }

    /// <summary>For all that is painted from the livery.</summary>
    public Material Paintwork { get; }

    /// <summary>For small parts that have only their own colours.</summary>
    public Material Plain { get; } = new();

    public static void AddLoad(SceneObject root, VehiclePlan plan) => AddShell(root, root, plan, PaintworkOf(plan));

    static Material PaintworkOf(VehiclePlan plan) => new()
    {
        Texture = plan.Body.Hulls.Length > 0 ? plan.Livery.Picture : null,
        Blend = plan.SideMarks.Any(mark => mark.Kind is MarkKind.Window or MarkKind.Opening) ? Blend.Cutout : Blend.Opaque,
    };

    static VehicleDetail AddShell(SceneObject model, SceneObject frame, VehiclePlan plan, Material paintwork)
    {
        var distant = Parts.Drawn("distant", frame, paintwork, shape => BodyShapes.AddBody(shape, plan, isNear: false));
        distant.Enabled = false;
        var shell = Parts.Drawn("shell", frame, paintwork, shape => BodyShapes.AddBody(shape, plan, isNear: true));
        return model.Add(
            new VehicleDetail { distantModel = distant, nearParts = [shell], nearRange = NearLengths * plan.Body.Length });
    }

    void AddBogies(BogieDescription bogies, Palette palette)
    {
        var frames = Parts.Modelled(shape =>
        {
            RunningGear.AddBogie(shape, bogies, palette[bogies.Paint], isNear: true);
            shape.Shade(BodyShapes.ShadeUnderBody);
        });
        var closeUp = Parts.Modelled(shape => RunningGear.AddCloseUp(shape, bogies));
        var wheelset = Parts.Modelled(shape => RunningGear.AddWheelset(shape, bogies.WheelRadius, isNear: true));
        foreach (var z in new[] { -bogies.At, bogies.At })
        {
            var frame = Parts.Drawn("bogie", Frame, Plain, frames, new(0, bogies.WheelRadius, z));
            frame.Object.Add(new Bogie { frame = frame, closeUp = Parts.Drawn("close-up", frame.Object, Plain, closeUp) });
            Detail.nearParts.Add(frame);
            foreach (var offset in bogies.AxleOffsets) AddAxle(frame.Object, wheelset, offset);
        }
    }

    /// <summary>It faces the nose, so that a positive turn about its own right axis rolls the vehicle forwards.</summary>
    void AddAxle(SceneObject bogie, Mesh wheelset, float offset)
    {
        var axle = Parts.Drawn("axle", bogie, Plain, wheelset, new(0, 0, offset));
        axle.Transform.LocalEulerAngles = FacingNose;
        axle.Object.Add<WheelType>();
        Detail.nearParts.Add(axle);
    }
}
