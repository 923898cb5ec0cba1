using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The throttle and brake levers at the bottom right. Each locomotive has its own, hidden until driven.</summary>
public static class LeverPanel
{
    internal const float Width = 256;
    internal const float Height = 416;

    /// <summary>The grip runs in a slot at the arm's end; every mark lies outside it, so the grip never hides one.</summary>
    const float ArmLength = 128;
    const float SlotThickness = 8;
    const float KnobSize = 52;
    const int Ridges = 3;

    /// <summary>The band that says what each part of the travel does, just clear of the grip.</summary>
    const float BandRadius = ArmLength + KnobSize / 2 + 10;
    const float BandThickness = 10;

    /// <summary>The ticks stand on the band's outer edge, and the figures beyond them.</summary>
    const float TickFoot = BandRadius + BandThickness / 2 + 2;
    const float LongTick = 12;
    const float FigureReach = TickFoot + LongTick + 16;

    static readonly string[] Figures = ["0", "50", "100"];

    /// <summary>An arm sweeps evenly about this bearing from the top, so its handle rises much as the pointer does.</summary>
    internal const float MiddleBearing = 270;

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
            Lever(0, DrivingController.ThrottleSweep, Theme.Chosen, out levers.accelerator, out dials.throttleBand),
            dials.throttleSetting = Setting(),
            Row(gap: 6,
                levers.rev_img = Icon(Icons.Named("arrow-fat-up"), 22, Theme.Good).Object,
                levers.fwd_img = Icon(Icons.Named("arrow-fat-down"), 22, Theme.Bad).Object,
                levers.Status = Heading(size: 26).Tinted(Theme.Grey)).Centred());
        levers.brakeHandle = levers.brakeCollider = Plate("Brake",
            Lever(DrivingController.BrakeRestAngle, DrivingController.BrakeSweep, Theme.Bad,
                out levers.brake, out dials.brakeBand),
            dials.brakeSetting = Setting(),
            Group().Tall(28));
        (dials.throttleSweep, dials.brakeSweep) = (DrivingController.ThrottleSweep, DrivingController.BrakeSweep);

        levers.accelerationHandle.Holding(MeterBar(Theme.Line), levers.meter = MeterBar(Theme.Good));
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

    /// <summary>What the lever does where it stands, in words and a figure: its controller fills it.</summary>
    static Text Setting() => Heading(size: 32).Centred().Named("Setting")
        .Set(text => text.ValuesKept = 2 * ((int)LeverPanelBase.FullTravel + 1) + 1);

    /// <summary>The whole plate takes the drag, so the driver need not aim at the handle.</summary>
    static SceneObject Plate(string name, SceneObject lever, Text title, SceneObject footer) =>
        Column(gap: 0, lever.Growing(), title, footer).Named(name).Padded(new Insets(0, 8, 0, 18)).Sized(Width, Height).OnPlate()
            .Set(plate => plate.Get<Image>().BlocksPointer = true);

    static SceneObject Lever(float restAngle, float sweep, Color knobColor, out SceneObject arm, out Image[] band)
    {
        var grip = Grip(knobColor);
        arm = Group(Patch(Theme.Grey, Theme.Round).Sized(ArmLength, 12).Pinned(Anchor.Left), grip)
            .Named("Arm").Sized(2 * ArmLength, KnobSize);
        arm.Transform.LocalEulerAngles = new Vector3(0, 0, restAngle);

        var mount = Group(arm);
        mount.Transform.LocalEulerAngles = new Vector3(0, 0, MountOf(restAngle, sweep));
        band = [.. Enumerable.Range(0, LeverDials.BandParts).Select(_ => Arc(Theme.Line, sweep, BandRadius, BandThickness))];
        var pivot = Group([Arc(Theme.Line, sweep, ArmLength, SlotThickness), Group(band).Named("Band"), Scale(sweep), mount,
            Patch(Theme.Grey, Theme.Round).Sized(24, 24)]);
        return Group(pivot.Pinned(Anchor.Right, 28));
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
    /// Marks outside the band where the grip stands at each tenth of the lever's travel, figured at none, half and full, for
    /// the driver to aim at. All of them lie beyond the grip's reach, so the figure in force is never under it.
    /// </summary>
    static SceneObject Scale(float sweep)
    {
        var scale = Group().Named("Scale");
        for (var tenth = 0; tenth <= 10; tenth++)
        {
            var isFigured = tenth % 5 == 0;
            var bearing = -sweep / 2 + sweep * tenth / 10;
            var length = isFigured ? LongTick : 7;
            var tick = Patch(isFigured ? Theme.Ink : Theme.Grey, Theme.Round).Sized(length, isFigured ? 4 : 3)
                .Pinned(Anchor.Left, LongTick - length);
            var spoke = Group(tick).Named($"Mark {tenth * 10}").Sized(2 * (TickFoot + LongTick), 4);
            spoke.Transform.LocalEulerAngles = new Vector3(0, 0, bearing);
            scale.Holding(spoke);
            if (!isFigured) continue;

            // The figures stay upright, beyond the ticks.
            var along = float.DegreesToRadians(bearing);
            scale.Holding(Heading(size: 23).Saying(Figures[tenth / 5]).Tinted(Theme.Ink).Centred().Sized(44, 25)
                .Named($"Figure {tenth * 10}")
                .Pinned(Anchor.Centre, -FigureReach * MathF.Cos(along), -FigureReach * MathF.Sin(along)));
        }

        return scale.Sized(2 * FigureReach, 2 * FigureReach);
    }

    /// <summary>How the arm's mount is turned, so that the arm sweeps evenly about <see cref="MiddleBearing"/>.</summary>
    static float MountOf(float restAngle, float sweep) => -restAngle - sweep / 2;

    static Image GripOf(SceneObject arm) => arm.FindChild("Grip")!.Get<Image>();

    static Image Arc(Color color, float sweep, float radius, float thickness) =>
        Group().Sized(2 * radius + thickness, 2 * radius + thickness).Add(new Image
        {
            Color = color,
            Fill = FillMethod.Round,
            Outline = thickness,
            FillStart = MiddleBearing + sweep / 2,
            FillSweep = -sweep,
        });

    static SceneObject MeterBar(Color color) =>
        Patch(color, Theme.Round).Sized(Width - 64, 4).Pinned(Anchor.BottomLeft, 32, 10).Object;

    static float TravelOf(float sweep) => 2 * ArmLength * MathF.Sin(float.DegreesToRadians(-sweep / 2));
}
