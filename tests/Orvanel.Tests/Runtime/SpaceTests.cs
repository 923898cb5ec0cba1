/*
 * Checks the geometry that the rest of the game relies on: transforms, Euler angles, splines, ray
 * casts and triggers. Expected values follow from simple shapes, such as a quarter circle or a box
 * turned by 90 degrees. Most tests read the result at once; only the trigger needs the game to
 * step.
 */
namespace Orvanel.Tests.Runtime;

public sealed class SpaceTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.InScene();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Space_is_left_handed_and_a_new_parent_does_not_move_its_child()
    {
        var parent = new SceneObject();
        parent.Transform.EulerAngles = new Vector3(30, 90, 0);
        parent.Transform.LocalScale = new Vector3(2);
        // A yaw of 90 turns forward from Z to X, and a pitch of 30 tips it down: cosine 0.866
        // along X, minus sine 0.5 along Y.
        AssertNear(new Vector3(0.866f, -0.5f, 0), parent.Transform.Forward);
        AssertNear(-Vector3.UnitZ, parent.Transform.Right);

        var child = new SceneObject();
        child.Transform.Position = new Vector3(1, 2, 3);
        child.SetParent(parent);
        // The parent is turned and doubled in size, yet the child keeps its place and heading in
        // the world. Afterwards it follows the parent's move, from a height of 2 to 3.
        AssertNear(new Vector3(1, 2, 3), child.Transform.Position);
        parent.Transform.Position = Vector3.UnitY;
        AssertNear(new Vector3(1, 3, 3), child.Transform.Position);
        AssertNear(Vector3.UnitZ, child.Transform.Forward);
    }

    [Fact]
    public void Euler_angles_read_back_as_the_same_rotation()
    {
        // Runs from -360 to 360 in steps of 15, so angles beyond a full half turn are covered as
        // well.
        var turns = Enumerable.Range(-24, 49).Select(step => step * 15).ToList();

        Assert.Empty(
            from pitch in Enumerable.Range(-90, 181)
            from yaw in turns
            from roll in turns
            let rotation = Rotations.Euler(pitch, yaw, roll)
            let likeness = MathF.Abs(Quaternion.Dot(rotation, Rotations.Euler(Rotations.ToEuler(rotation))))
            where likeness is not > 0.9999f
            select (pitch, yaw, roll));
    }

    [Fact]
    public void A_spline_has_its_true_length_and_is_travelled_at_an_even_speed()
    {
        var spline = new SceneObject().Add<Spline>();
        // The points lie on a quarter circle of radius 400 at uneven gaps, so a rider that took
        // each stretch in equal time would change its speed.
        foreach (var degrees in new[] { 0, 2, 10, 14, 30, 45, 50, 70, 88, 90 })
        {
            spline.AddControlPoint(Vector3.Transform(Vector3.UnitZ * 400, Rotations.Euler(0, degrees, 0)));
        }

        Assert.Equal(400 * MathF.PI / 2, spline.Length, 0.05f);
        var rider = new SceneObject().Add(new SplineController { Spline = spline, Speed = 60 });
        // At 60 a second each refresh moves 1, and 620 of them stay short of the length of about
        // 628.
        for (var step = 0; step < 620; step++)
        {
            var before = rider.Transform.Position;
            rider.Refresh();
            Assert.Equal(1, Vector3.Distance(before, rider.Transform.Position), 0.005f);
        }

        // A position beyond the end is held at the end, which lies at 90 degrees, on the X axis.
        rider.Position = 1000;
        AssertNear(Vector3.UnitX * 400, rider.Transform.Position);
        Assert.Equal(spline.Length, rider.Position);
    }

    [Fact]
    public void A_cameras_ray_hits_the_nearest_turned_box()
    {
        var camera = new SceneObject().Add<Camera>();
        // The nearer box is created last, so taking the first box found would fail.
        var boxes = new[] { 20, 10 }.Select(distance =>
        {
            var box = new SceneObject().Add(new BoxCollider { Size = new Vector3(4, 1, 1) });
            box.Transform.Position = Vector3.UnitZ * distance;
            box.Transform.EulerAngles = new Vector3(0, 90, 0);
            return box;
        }).ToArray();

        Assert.True(Physics.Raycast(camera.RayThrough(Screen.Size / 2), out var hit));
        Assert.Same(boxes[1], hit.Collider);
        // The turn lays the 4 long side along the ray, so the front face is at 10 - 2.
        Assert.Equal(8, hit.Distance, 0.001f);
        Assert.False(Physics.Raycast(camera.RayThrough(Screen.Size / 3), out _));
    }

    [Fact]
    public void A_trigger_tells_of_a_moving_body_once_for_each_entry_and_never_of_scenery()
    {
        var gate = new SceneObject();
        gate.Add(new BoxCollider { Size = new Vector3(4), IsTrigger = true });
        var lamp = gate.Add<Light>();
        gate.Add(new ToggleBehaviourByTrigger { UIElement = lamp });
        // The post stands inside the gate without a rigid body. If it counted, the lamp would
        // already be off after the first step.
        new SceneObject("Post").Add<BoxCollider>();
        var train = new SceneObject();
        train.Add<BoxCollider>();
        train.Add<RigidBody>();

        var lit = new List<bool>();
        foreach (var distance in new[] { 10, 2.6f, 2.4f, 0, -10, -1 })
        {
            train.Transform.Position = Vector3.UnitZ * distance;
            game.Step();
            lit.Add(lamp.Enabled);
        }

        // The gate reaches 2 from its centre and contact begins between 2.6 and 2.4. Entering at
        // 2.4 toggles the lamp off, staying at 0 and leaving to -10 change nothing, and the second
        // entry at -1 toggles it on.
        Assert.Equal([true, true, false, false, false, true], lit);
    }

    /// <summary>
    /// The tolerance on the distance leaves room for expected values rounded to three places, such
    /// as 0.866.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, got {actual}");
}
