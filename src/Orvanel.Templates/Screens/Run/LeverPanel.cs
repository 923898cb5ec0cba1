using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The throttle and brake levers at the bottom right. Each locomotive has its own, hidden until driven.</summary>
public static class LeverPanel
{
    internal const float Width = 232;
    internal const float Height = 384;
    const float ArmLength = 150;
    const float ArcThickness = 16;
    const float KnobSize = 68;
    const int Ridges = 3;

    static readonly string[] Figures = ["0", "50", "100"];

    /// <summary>An arm sweeps evenly about this bearing from the top, so its handle rises much as the pointer does.</summary>
    const float MiddleBearing = 270;

    public static DrivingController Build(SceneObject parent)
    {
        var levers = new DrivingController();
        var dials = new LeverDials
        {
            levers = levers,
            throttleTravel = TravelOf(DrivingController.ThrottleSweep),
            brakeTravel = TravelOf(DrivingController.BrakeSweep),
        };

        levers.accelerationHandle = levers.accCollider = Plate("Throttle",
            Lever(0, DrivingController.ThrottleSweep, Theme.Accent, Theme.Chosen, out levers.accelerator, out dials.throttleArc),
            Heading("HUD_Throttle", 32).Centred(),
            Row(gap: 6,
                levers.rev_img = Icon(Icons.Named("arrow-fat-up"), 22, Theme.Good).Object,
                levers.fwd_img = Icon(Icons.Named("arrow-fat-down"), 22, Theme.Bad).Object,
                levers.Status = Heading(size: 26).Tinted(Theme.Grey)).Centred());
        levers.brakeHandle = levers.brakeCollider = Plate("Brake",
            Lever(DrivingController.BrakeRestAngle, DrivingController.BrakeSweep, Theme.Bad, Theme.Bad,
                out levers.brake, out dials.brakeArc),
            Heading("HUD_Brake", 32).Centred(),
            Group().Tall(28));

        levers.accelerationHandle.Holding(MeterBar(Theme.Line), levers.meter = MeterBar(Theme.Accent));
        (dials.throttleGrip, dials.throttleColor) = (GripOf(levers.accelerator), Theme.Chosen);
        (dials.brakeGrip, dials.brakeColor) = (GripOf(levers.brake), Theme.Bad);
        (dials.throttleMount, dials.brakeMount) = (MountOf(0, DrivingController.ThrottleSweep),
            MountOf(DrivingController.BrakeRestAngle, DrivingController.BrakeSweep));
        levers.container = Row(RunScreen.Gap, levers.brakeHandle, levers.accelerationHandle)
            .Named("Levers").Pinned(Anchor.BottomRight, RunScreen.Margin, RunScreen.Margin).With(dials).Object.Hidden();

        var panel = Overlay("DrivingController", RunScreen.SortingOrder - 1, levers.container);
        levers.Camera_HUD = panel.Add(new Camera { Orthographic = true, DrawsScene = false, Enabled = false });
        parent.Holding(panel);
        return panel.With(levers);
    }

    /// <summary>The whole plate takes the drag, so the driver need not aim at the handle.</summary>
    static SceneObject Plate(string name, SceneObject lever, Text title, SceneObject footer) =>
        Column(gap: 0, lever.Growing(), title, footer).Named(name).Padded(new Insets(0, 8, 0, 18)).Sized(Width, Height).OnPlate()
            .Set(plate => plate.Get<Image>().BlocksPointer = true);

    static SceneObject Lever(float restAngle, float sweep, Color arcColor, Color knobColor, out SceneObject arm, out Image arc)
    {
        var grip = Grip(knobColor);
        arm = Group(Patch(Theme.Grey, Theme.Round).Sized(ArmLength, 14).Pinned(Anchor.Left), grip)
            .Named("Arm").Sized(2 * ArmLength, KnobSize);
        arm.Transform.LocalEulerAngles = new Vector3(0, 0, restAngle);

        var mount = Group(arm);
        mount.Transform.LocalEulerAngles = new Vector3(0, 0, MountOf(restAngle, sweep));
        arc = Arc(arcColor, sweep);
        var pivot = Group(Arc(Theme.Line, sweep), arc, Scale(sweep), mount, Patch(Theme.Grey, Theme.Round).Sized(28, 28));
        return Group(pivot.Pinned(Anchor.Right, 36));
    }

    /// <summary>
    /// The handle at the end of the arm: a big knob with ridges across it, like the knurled grip of a real lever, so that it
    /// reads as the part to take hold of.
    /// </summary>
    static SceneObject Grip(Color color)
    {
        var ridges = Column(gap: 6, Enumerable.Range(0, Ridges).Select(_ => Patch(Theme.Paper, Theme.Round).Sized(30, 4)))
            .Named("Ridges").Pinned(Anchor.Centre);
        return Patch(color, Theme.Round).Sized(KnobSize, KnobSize).Pinned(Anchor.Left, -KnobSize / 2)
            .Set(image => image.Shadow = 6).Named("Grip").Holding(ridges).Object;
    }

    /// <summary>
    /// Marks on the inside of the arc where the grip stands at each tenth of the lever's travel, figured at none, half and
    /// full, for the driver to aim at.
    /// </summary>
    static SceneObject Scale(float sweep)
    {
        var scale = Group().Named("Scale");
        for (var tenth = 0; tenth <= 10; tenth++)
        {
            var isFigured = tenth % 5 == 0;
            var bearing = -sweep / 2 + sweep * tenth / 10;
            var length = isFigured ? 20 : 12;
            var tick = Patch(isFigured ? Theme.Ink : Theme.Grey, Theme.Round).Sized(length, isFigured ? 4 : 3)
                .Pinned(Anchor.Left, ArcThickness / 2 + 4);
            var spoke = Group(tick).Named($"Mark {tenth * 10}").Sized(2 * ArmLength, 4);
            spoke.Transform.LocalEulerAngles = new Vector3(0, 0, bearing);
            scale.Holding(spoke);
            if (!isFigured) continue;

            // The figures stay upright; they sit further in, clear of the ticks.
            var along = float.DegreesToRadians(bearing);
            var reach = ArmLength - ArcThickness / 2 - 48;
            scale.Holding(Heading(size: 22).Saying(Figures[tenth / 5]).Tinted(Theme.Grey).Centred().Sized(48, 24)
                .Pinned(Anchor.Centre, -reach * MathF.Cos(along), -reach * MathF.Sin(along)));
        }

        return scale.Sized(2 * ArmLength, 2 * ArmLength);
    }

    /// <summary>How the arm's mount is turned, so that the arm sweeps evenly about <see cref="MiddleBearing"/>.</summary>
    static float MountOf(float restAngle, float sweep) => -restAngle - sweep / 2;

    static Image GripOf(SceneObject arm) => arm.FindChild("Grip")!.Get<Image>();

    static Image Arc(Color color, float sweep) => Group().Sized(2 * ArmLength + ArcThickness, 2 * ArmLength + ArcThickness).Add(
        new Image
        {
            Color = color,
            Fill = FillMethod.Round,
            Outline = ArcThickness,
            FillStart = MiddleBearing + sweep / 2,
            FillSweep = -sweep,
        });

    static SceneObject MeterBar(Color color) =>
        Patch(color, Theme.Round).Sized(Width - 64, 4).Pinned(Anchor.BottomLeft, 32, 10).Object;

    static float TravelOf(float sweep) => 2 * ArmLength * MathF.Sin(float.DegreesToRadians(-sweep / 2));
}
