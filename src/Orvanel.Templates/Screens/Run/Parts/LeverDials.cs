namespace Orvanel.Templates.Screens;

/// <summary>
/// Fills the levers' arcs, lights a grip under the pointer and darkens the one in hand, and gears the drags so that a handle
/// stays under the pointer in any window.
/// </summary>
sealed class LeverDials : Component
{
    const float GripInHand = 1.12f;

    public DrivingController levers = null!;
    public Image throttleArc = null!;
    public Image brakeArc = null!;
    public Image throttleGrip = null!;
    public Image brakeGrip = null!;
    public Color throttleColor, brakeColor;

    /// <summary>How each arm's mount is turned; the ridges of a grip turn back by it and by the arm, to lie level.</summary>
    public float throttleMount, brakeMount;

    /// <summary>How far each handle rises over its whole sweep, in canvas units.</summary>
    public float throttleTravel;
    public float brakeTravel;

    protected override void OnEnable() => Refresh();

    protected override void LateUpdate() => Refresh();

    void Refresh()
    {
        throttleArc.FillAmount = levers.accCounter / LeverPanelBase.FullTravel;
        brakeArc.FillAmount = levers.brakeCounter / LeverPanelBase.FullTravel;
        levers.accLeverFactor = LeverPanelBase.FullTravel * Canvas.Size.X / throttleTravel;
        levers.brakingFactor = LeverPanelBase.FullTravel * Canvas.Size.X / brakeTravel;

        var pointed = Pointer.IsHeld ? null : UiSystem.HitTest(Pointer.Position);
        Shade(throttleGrip, throttleColor, levers.inputFlag, IsWithin(pointed, levers.accCollider));
        Shade(brakeGrip, brakeColor, levers.binputFlag, IsWithin(pointed, levers.brakeCollider));
        Level(throttleGrip, throttleMount);
        Level(brakeGrip, brakeMount);
    }

    static bool IsWithin(SceneObject? hit, SceneObject plate)
    {
        for (; hit is not null; hit = hit.Parent)
            if (hit == plate) return true;
        return false;
    }

    /// <summary>Level ridges say that the grip moves up and down, whichever way the arm points.</summary>
    static void Level(Image grip, float mount)
    {
        var arm = grip.Object.Parent!.Transform.LocalEulerAngles.Z;
        grip.Object.FindChild("Ridges")!.Transform.LocalEulerAngles = new Vector3(0, 0, -mount - arm);
    }

    static void Shade(Image grip, Color color, bool isHeld, bool isPointed)
    {
        grip.Color = isHeld ? Color.Lerp(color, Color.Black.WithAlpha(color.A), 0.16f)
            : isPointed ? Color.Lerp(color, Color.White.WithAlpha(color.A), 0.22f)
            : color;
        grip.Transform.LocalScale = Vector3.One * (isHeld ? GripInHand : 1);
    }
}
