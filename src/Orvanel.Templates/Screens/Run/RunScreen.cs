using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The in-run screen: the hub with all its controllers. Controls keep to the edges, the middle stays free.</summary>
public static class RunScreen
{
    internal const float Margin = 40;
    internal const float PlateHeight = 88;
    internal const float Gap = 16;

    /// <summary>The lever panel is a canvas of its own, and lies under everything here.</summary>
    internal const int SortingOrder = 10;

    public static void Register() => TemplateLibrary.Register(Gameinstantiator.HubTemplate, Build);

    static SceneObject Build()
    {
        var hub = new InputController
        {
            _lightBeam = new Material { Blend = Blend.Additive, Unlit = true, TwoSided = true },
            commonCanvas = Layer("Common").Get<Canvas>(),
            cabControlCanvas = Layer("Cab").Get<Canvas>(),
            textController = ReadoutPanel.Build(),
            messageSystem = MessagePanel.Build(),
            cameraController = CameraPanel.Build(),
            renderController = WaitingPanel.Build(),
            taskController = ObjectivePanel.Build(),
            permitAccesssControl = PermitPrompt.Build(),
            pauseMenuManager = PausePanel.Build(),
        };

        // These two stay on show while their own panels are switched off.
        hub.commonCanvas.Holding(hub.pauseMenuManager.pause_btn, hub.textController[TextTypes.time]);
        hub.helpController = HelpPanel.Build(hub);

        var screen = Overlay("InputController", SortingOrder,
            hub.textController, hub.messageSystem, hub.commonCanvas, hub.cabControlCanvas, hub.renderController,
            hub.cameraController, hub.taskController, hub.permitAccesssControl, hub.pauseMenuManager, hub.helpController);
        hub.scoreController = screen.Add<ScoreController>();
        hub.endController = screen.Add<EndController>();
        hub.doorScript = screen.Add(new DoorScript
        {
            doorBandOpen = new(0.529f, 0.85f, 0.109f),
            doorBandClose = new(0.93f, 0.109f, 0.109f),
            doorBandActive = new(1, 0.85f, 0.286f),
        });
        hub.screenShot = screen.Add<Screenshot>();
        return screen.With(hub).Object;
    }

    /// <summary>A small ink label that says what a control or a readout is.</summary>
    internal static SceneObject Tag(Text label) =>
        Row(0, label).Named("Tag").Padded(16, 0).Tall(44).OnPlate(Theme.Ink, radius: 12, shadow: 4).Hidden();

    /// <summary>Hangs a widget outside one side of its parent.</summary>
    internal static T Beside<T>(this T widget, Vector2 side, float gap = 8) where T : SceneEntity
    {
        var rect = widget.Pinned(side).Rect();
        rect.Pivot = Vector2.One - side;
        rect.AnchoredPosition = (side - Anchor.Centre) * 2 * gap;
        return widget;
    }

    /// <summary>Gives a button that has only an icon a tag, shown while the pointer is over it.</summary>
    internal static Button Tagged(this Button button, Text label, Vector2 side)
    {
        var tag = Tag(label).Beside(side);
        button.Holding(tag).With(new HoverTag { tag = tag });
        return button;
    }

    /// <summary>The mark on the corner of a button whose permit is missing. In a run, red is kept for danger.</summary>
    internal static SceneObject LockBadge() => Group(Icon(Icons.Lock, 20, Theme.Paper))
        .Named("Lock").Sized(32, 32).Pinned(Anchor.TopRight, -6, -6).OnPlate(Theme.Grey, Theme.Round, shadow: 0).Hidden();
}
