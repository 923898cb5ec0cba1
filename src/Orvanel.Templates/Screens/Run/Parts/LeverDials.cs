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

    Vector2? pointerSeen;
    bool throttlePointed, brakePointed;
    float? throttleLevel, brakeLevel;

    protected override void OnEnable()
    {
        (pointerSeen, throttleLevel, brakeLevel) = (null, null, null);
        Refresh();
    }

    protected override void LateUpdate() => Refresh();

    void Refresh()
    {
        throttleArc.FillAmount = levers.accCounter / LeverPanelBase.FullTravel;
        brakeArc.FillAmount = levers.brakeCounter / LeverPanelBase.FullTravel;
        levers.accLeverFactor = LeverPanelBase.FullTravel * Canvas.Size.X / throttleTravel;
        levers.brakingFactor = LeverPanelBase.FullTravel * Canvas.Size.X / brakeTravel;

        // Only a pointer that has moved can have come onto a grip or left it. No grip lights while the button is held, so the
        // question waits for the release; asking it at every step of a drag would lay the interface out each time.
        if (Pointer.IsHeld)
        {
            pointerSeen = null;
        }
        else if (pointerSeen != Pointer.Position)
        {
            pointerSeen = Pointer.Position;
            var pointed = UiSystem.HitTest(Pointer.Position);
            (throttlePointed, brakePointed) = (IsWithin(pointed, levers.accCollider), IsWithin(pointed, levers.brakeCollider));
        }

        var isFree = !Pointer.IsHeld;
        Shade(throttleGrip, throttleColor, levers.inputFlag, isFree && throttlePointed);
        Shade(brakeGrip, brakeColor, levers.binputFlag, isFree && brakePointed);
        Level(throttleGrip, throttleMount, ref throttleLevel);
        Level(brakeGrip, brakeMount, ref brakeLevel);
    }

    static bool IsWithin(SceneObject? hit, SceneObject plate)
    {
        for (; hit is not null; hit = hit.Parent)
            if (hit == plate) return true;
        return false;
    }

    /// <summary>Level ridges say that the grip moves up and down, whichever way the arm points.</summary>
    static void Level(Image grip, float mount, ref float? applied)
    {
        var level = -mount - grip.Object.Parent!.Transform.LocalEulerAngles.Z;
        if (applied == level) return;
        applied = level;
        grip.Object.Child(0).Transform.LocalEulerAngles = new Vector3(0, 0, level);
    }

    static void Shade(Image grip, Color color, bool isHeld, bool isPointed)
    {
        var shade = isHeld ? Color.Lerp(color, Color.Black.WithAlpha(color.A), 0.16f)
            : isPointed ? Color.Lerp(color, Color.White.WithAlpha(color.A), 0.22f)
            : color;
        if (grip.Color != shade) grip.Color = shade;
        var size = Vector3.One * (isHeld ? GripInHand : 1);
        if (grip.Transform.LocalScale != size) grip.Transform.LocalScale = size;
    }
}
