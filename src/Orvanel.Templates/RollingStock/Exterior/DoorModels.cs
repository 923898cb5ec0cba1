namespace Orvanel.Templates.RollingStock;

/// <summary>A coach's doors and steps. Leaves that always move alike are one object, which halves the draws.</summary>
sealed class DoorModels(VehiclePlan plan, DoorDescription doors)
{
    const float Proud = 0.003f;
    const float Thickness = 0.016f;

    /// <summary>A little wider than the doorway, so that no daylight shows round a shut door.</summary>
    const float Half = VehiclePlan.DoorHalfWidth + 0.035f;
    const float PaintedShare = VehiclePlan.DoorHalfWidth / Half;

    static readonly Finish InnerFace = Finish.Paintwork.Shaded(0.85f) with { Gloss = 0, Glow = 0.45f };
    static readonly Vector3 StepHinge = new(1.43f, 0.93f, 0);

    /// <summary>Lays an object's vertical axis along the coach, which is the line that a step folds about.</summary>
    static readonly Vector3 AlongCoach = new(90, 0, 0);

    public IEnumerable<MeshRenderer> Build(SceneObject parent, Material material) =>
        new[] { Side.left, Side.right }.SelectMany(side =>
            doors.Kind == DoorTypes.slide ? BuildSliding(parent, material, side) : BuildHinged(parent, material, side));

    public void AddClosed(Shape shape)
    {
        foreach (var doorway in plan.Doorways)
        {
            AddLeaf(shape, Side.left, doorway.Middle, -Half, Half);
            AddLeaf(shape, Side.right, doorway.Middle, -Half, Half);
        }
    }

    static float Sign(Side side) => side == Side.left ? 1 : -1;

    IEnumerable<MeshRenderer> BuildSliding(SceneObject parent, Material material, Side side)
    {
        var twin = Parts.Group("Twin", parent);
        foreach (var slide in new[] { Position.front, Position.back })
        {
            var from = slide == Position.front ? 0 : -Half;
            var leaves = Parts.Drawn($"{side} {slide} leaves", twin, material, shape =>
            {
                foreach (var doorway in plan.Doorways) AddLeaf(shape, side, doorway.Middle, from, from + Half);
            });
            leaves.Object.Add(new DoorType { doorSide = side, doorPosition = slide, _doorTypes = DoorTypes.slide });
            yield return leaves;
        }

        var hinge = Parts.Group("step hinge", parent, StepHinge with { X = StepHinge.X * Sign(side) }, AlongCoach);
        var steps = Parts.Drawn($"{side} steps", hinge, material, shape =>
            shape.At(default, -AlongCoach, () => AddSteps(shape, side)));
        steps.Object.Add(new DoorType { doorSide = side, doorCategory = Category.step, _doorTypes = DoorTypes.slide });
        yield return steps;
    }

    IEnumerable<MeshRenderer> BuildHinged(SceneObject parent, Material material, Side side)
    {
        foreach (var doorway in plan.Doorways)
        {
            // Hinged at the edge nearer the end of the coach and swung inwards, clear of the platform and the saloon.
            var isFront = doorway.Middle < 0;
            var skin = plan.MainHull.RowAt(VehiclePlan.DoorHead).HalfWidth;
            var hinge = new Vector3(Sign(side) * skin, 0, isFront ? doorway.Left : doorway.Right);
            var leaf = Parts.Drawn($"{side} door", parent, material, shape =>
                shape.At(-hinge, () => AddLeaf(shape, side, doorway.Middle, -Half, Half)), hinge);
            var turn = isFront == (side == Side.right) ? DoorRotation.ClockWise : DoorRotation.Anticlockwise;
            leaf.Object.Add(new DoorType { doorSide = side, BritishDoorEnum = turn, _doorTypes = DoorTypes.rotation });
            yield return leaf;
        }
    }

    /// <summary>Folded up against the body, below the doors.</summary>
    void AddSteps(Shape shape, Side side)
    {
        foreach (var doorway in plan.Doorways)
        {
            shape.Box(Finish.Iron, new(Sign(side) * 0.02f, 0.085f, doorway.Middle), new(0.03f, 0.17f, 2 * Half + 0.1f));
            shape.Box(Finish.Warning, new(Sign(side) * 0.02f, 0.19f, doorway.Middle), new(0.034f, 0.04f, 2 * Half + 0.1f));
        }
    }

    /// <summary>A strip of the door panel, curved like the body, between two offsets from the doorway's middle.</summary>
    void AddLeaf(Shape shape, Side side, float middle, float from, float to)
    {
        var (bottom, top) = (VehiclePlan.CoachFloor - 0.01f, VehiclePlan.DoorHead + 0.01f);
        float[] heights = [bottom, .. plan.MainHull.Rows.Select(row => row.Y).Where(y => y > bottom && y < top), top];
        foreach (var (low, high) in heights.Zip(heights.Skip(1)))
        {
            shape.Quad(On(from, low, 1), On(to, low, 1), On(to, high, 1), On(from, high, 1));
            shape.Quad(On(from, low, -1), On(to, low, -1), On(to, high, -1), On(from, high, -1));
        }

        Corner On(float along, float y, int facing)
        {
            var x = plan.MainHull.RowAt(y).HalfWidth + (facing > 0 ? Proud : Proud - Thickness);
            return new(new(x * Sign(side), y, middle + along), Vector3.UnitX * Sign(side) * facing,
                facing > 0 ? Finish.Paintwork : InnerFace,
                plan.Livery.OnPanel(Livery.DoorPanel, along * PaintedShare, y));
        }
    }
}
