using static Orvanel.Core.Run.HelpDisplayDuration;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The fourteen help tips, and the spotlight and card that show them.</summary>
static class HelpPanel
{
    /// <summary>Thick enough, at the spotlight's smallest scale, to darken the widest window from one corner of it.</summary>
    const float ShadeThickness = 1200;

    /// <summary>A tip that closes by itself stays for one game second: five real ones at this time scale.</summary>
    const float SlowMotion = 0.2f;

    public static HelpController Build(InputController hub)
    {
        var help = new HelpController
        {
            Masked = Patch(Color.Clear).Stretched().Holding(
                Shade(Anchor.Top, overhang: ShadeThickness), Shade(Anchor.Bottom, overhang: ShadeThickness),
                Shade(Anchor.Left, overhang: 0), Shade(Anchor.Right, overhang: 0)),
            tapHint = Heading("TIP_Tap", 26).Tinted(Theme.Chosen).Object,
            spotlightMargin = 16,
        };
        var rim = Patch(Theme.Accent, radius: 4).Stretched(-1.25f).Set(image => image.Outline = 1.75f);
        help.MaskImage = Patch(Color.Clear).Pinned(Anchor.BottomLeft).Holding(help.Masked, rim);
        help.MaskImage.Rect().Pivot = Anchor.Centre;

        // The card lies low, so that the line ahead stays in view.
        help.textContent = Row(gap: 32,
                Group(help.logo = Icon(null, 72)).Sized(128, 128).OnPlate(Theme.Chosen, Theme.Round, shadow: 0),
                Column(gap: 8, help.header = Heading(size: 52), help.description = Sentence(size: 28), help.tapHint).Growing())
            .Named("Tip").Padded(40).Wide(880).Pinned(Anchor.Bottom, 0, 288).OnPlate();

        var panel = Layer("Help", help.MaskImage, help.textContent);
        help.help = [.. Tips(hub).Select(panel.Add)];
        return panel.With(help);
    }

    /// <summary>Darkens everything beyond one side of the spotlight.</summary>
    static Image Shade(Vector2 side, float overhang)
    {
        var shade = Patch(Theme.Ink.WithAlpha(0.62f)).Docked(side, ShadeThickness);
        var rect = shade.Rect();
        rect.Pivot = Vector2.One - side;
        rect.Size = rect.Size with { X = rect.Size.X + 2 * overhang };
        return shade;
    }

    /// <summary>The first run teaches what it takes to finish one; the finer points are spread over the next two.</summary>
    static HelpData[] Tips(InputController hub)
    {
        var readouts = hub.textController;
        var station = readouts[TextTypes.upcomingStation];

        // These come with the locomotive. A signal's tip follows its passing, when only its card is left to point at.
        var throttle = Group().Sized(LeverPanel.Width, LeverPanel.Height)
            .Pinned(Anchor.BottomRight, RunScreen.Margin, RunScreen.Margin);
        var doors = CabPanel.AtDoorButton(Group());
        var reverser = CabPanel.AtReverser(Group());
        var signal = MessagePanel.AtNewestCard(Group());
        var speed = ReadoutPanel.AtSpeedAndLimit(Group());
        hub.commonCanvas.Holding(throttle, doors, reverser, signal, speed);

        return
        [
            Tip(HelpType.Accelerator, "hand-pointing", throttle, level: 0, Event),
            Tip(HelpType.Braking, "hand-palm", throttle, level: 0),
            Tip(HelpType.Door, "door-open", doors, level: 0, Event),
            Tip(HelpType.Singal, "traffic-signal", signal, level: 0),
            Tip(HelpType.NextStation, "map-pin", station, level: 1),
            Tip(HelpType.Time, "clock", readouts[TextTypes.time], level: 1, Event),
            Tip(HelpType.Switch, "git-fork", readouts[TextTypes.upcomingSwitch], level: 2),
            Tip(HelpType.Speed, "speedometer", speed, level: 0),
            Tip(HelpType.SpeedLimit, "gauge", readouts[TextTypes.speedLimit], level: 1),
            Tip(HelpType.NextSpeedLimit, "gauge", readouts[TextTypes.upcomingLimit], level: 2),
            Tip(HelpType.Camera, "video-camera", hub.cameraController.category_btn, level: 2, Event),
            Tip(HelpType.Objective, "list-checks", hub.taskController.TaskButton, level: 1),
            Tip(HelpType.Reverse, "arrows-down-up", reverser, level: 0, Event),
            Tip(HelpType.StationStop, "crosshair", station, level: 0),
        ];
    }

    /// <summary>A tip that waits comes up while the train stands, so it need not slow the game.</summary>
    static HelpData Tip(HelpType type, string icon, SceneEntity control, int level, HelpDisplayDuration duration = Constant) =>
        new()
        {
            header = $"TIP_{type}",
            helpDescription = $"TIP_{type}Text",
            icon = Icons.Named(icon),
            position = control.Rect(),
            level = level,
            duration = duration,
            timer = duration == Constant ? SlowMotion : 1,
        };
}
