/*
 * Draws a folding arm of two equal lengths in two ways from the same pieces. Build makes a tree of
 * jointed objects with an animation clip, while AddPosed sets the same pieces into one shape at a
 * given height. Both take their angle from AngleAt and share it among the joints as 1, -2 and 1,
 * so a change to one has to be made in the other. AddPosed includes the fixed base, but Build
 * leaves it to AddBase.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>A single-arm pantograph whose head just meets the contact wire when it is raised.</summary>
sealed record PantographModel(Vector3 Pivot)
{
    public const float WireHeight = 5.6f;
    const float ArmLength = 1.45f;
    const float HeadHeight = 0.13f;
    const float FoldedAngle = 2;

    /// <summary>
    /// Knee is measured from the pivot and Wrist from the knee. Being equal and opposite, they keep
    /// the head straight above the pivot at whatever angle the arms stand.
    /// </summary>
    static readonly Vector3 Knee = new(0, 0, -ArmLength);
    static readonly Vector3 Wrist = new(0, 0, ArmLength);
    static readonly Finish Arm = Finish.Hex(0xB8392E, gloss: 0.3f);
    static readonly Finish Porcelain = Finish.Hex(0x8A4B32, gloss: 0.6f);

    /// <summary>Hangs the jointed arms on a locomotive, lowered.</summary>
    public PantoAnim Build(SceneObject locomotive, Material material)
    {
        var root = Parts.Group("pantograph", locomotive, Pivot);
        var lower = Parts.Drawn("lower", root, material, AddLowerArm).Object;
        var upper = Parts.Drawn("upper", lower, material, AddUpperArm, Knee).Object;
        Parts.Drawn("head", upper, material, AddHead, Wrist);

        // The turns 1, -2 and 1 add up to zero, so the head stays level as it rises. The paths
        // must match the part names given above, starting below the root that holds the animator.
        var clip = new AnimationClip(TrainParts.ClipName, PantoAnim.ClipLength,
            Joint("lower", 1), Joint("lower/upper", -2), Joint("lower/upper/head", 1));
        var animator = root.Add<Animator>().AddClip(clip);
        animator.Show(0);
        return root.Add(new PantoAnim { anima = animator });
    }

    public void AddBase(Shape shape, bool isNear) => shape.At(Pivot, () =>
    {
        shape.Block(Finish.Iron, new(-0.5f, -0.09f, -0.08f), new(0.5f, -0.03f, 0.08f));
        shape.BothSides(() =>
        {
            shape.Block(Finish.Iron, new(0.42f, -0.1f, -1.1f), new(0.5f, -0.04f, 0.3f));
            if (!isNear) return;
            FittingShapes.AddInsulator(shape, Porcelain, new(0.46f, -0.3f, 0.2f));
            FittingShapes.AddInsulator(shape, Porcelain, new(0.46f, -0.3f, -1f));
        });
    });

    /// <summary>The whole pantograph as one rigid piece, raised by a share from 0 to 1.</summary>
    public void AddPosed(Shape shape, float raised, bool isNear)
    {
        AddBase(shape, isNear);
        var angle = new Vector3(AngleAt(raised), 0, 0);
        shape.At(Pivot, angle, () =>
        {
            AddLowerArm(shape);
            shape.At(Knee, angle * -2, () =>
            {
                AddUpperArm(shape);
                shape.At(Wrist, angle, () => AddHead(shape));
            });
        });
    }

    float AngleAt(float progress)
    {
        // Two arms at angle a lift the wrist by 2 * ArmLength * sin a, and the head adds its own
        // height. With Pivot.Y at 4.02 there is 1.45 left to climb, half of 2.9, so the angle is
        // 30 degrees. Below a Pivot.Y of 2.57 Asin would get more than 1 and return NaN.
        var raised = MathF.Asin((WireHeight - Pivot.Y - HeadHeight) / (2 * ArmLength)) * Maths.RadToDeg;
        return Maths.Lerp(FoldedAngle, raised, Maths.SmoothStep(0, 1, progress));
    }

    AnimationTrack Joint(string path, float turns) =>
        new(path, (part, progress) => part.LocalEulerAngles = new Vector3(turns * AngleAt(progress), 0, 0));

    static void AddLowerArm(Shape shape)
    {
        shape.Rod(Arm, 0.05f, 6, default, Knee);
        shape.Rod(Arm, 0.016f, 4, new(0, -0.03f, -0.4f), Knee + new Vector3(0, -0.1f, -0.08f));
        shape.Drum(Finish.Iron, Knee - new Vector3(0.12f, 0, 0), Knee + new Vector3(0.12f, 0, 0), 0.06f, 6);
    }

    static void AddUpperArm(Shape shape) =>
        shape.BothSides(() => shape.Rod(Arm, 0.026f, 4, new(0.08f, 0, 0), Wrist with { X = 0.3f }));

    static void AddHead(Shape shape) => shape.BothSides(() =>
    {
        // The strip's centre line runs a little below HeadHeight, which leaves room for its own
        // thickness under the wire.
        const float Strip = HeadHeight - 0.025f;
        shape.Rod(Finish.Iron, 0.022f, 4, default, new(0.32f, 0, 0));
        shape.BothEnds(() =>
        {
            shape.Rod(Finish.Iron, 0.018f, 4, new(0.3f, 0, 0), new(0.3f, Strip, 0.16f));
            shape.Rod(Finish.Underframe, 0.03f, 4, new(0, Strip, 0.16f), new(0.55f, Strip, 0.16f));
            shape.Rod(Arm, 0.02f, 4, new(0.55f, Strip, 0.16f), new(0.75f, 0.04f, 0.1f), new(0.9f, -0.12f, 0));
        });
    });
}
