/*
 * Builds the cab controls under one "CabController" object and returns the controller that ties
 * them together. Item and Reverser make buttons, and AsItem turns each into a CabObject with a
 * category, a permit number and a lock badge. Build puts the items in a sliding strip, keeps the
 * reverser outside it, and adds the door panel, which has a controller of its own. AtDoorButton
 * and AtReverser position the real controls and also the empty targets of the help tips, so a
 * change there moves both alike.
 */
using Orvanel.Templates.Sounds;
using static Orvanel.Core.Presentation.CabObject;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The strip of cab items, the reverser and the door panel, which come with every locomotive.</summary>
public static class CabPanel
{
    /// <summary>
    /// Added to the numeric value of FeaturePermitType to give a permit id: a feature with the
    /// value 3 gets 202. Reordering that enum would therefore change which permit unlocks which
    /// control.
    /// </summary>
    const int FirstFeaturePermit = 199;
    const float ItemSize = 80;
    /// <summary>
    /// Shared by the door button, the status box and the time box, so that they stand level with
    /// each other.
    /// </summary>
    const float DoorPanelHeight = 120;

    /// <summary>From this height the strip's two slide positions put it just above, and just below, the bottom edge.</summary>
    const float StripRestHeight = 546;

    /// <summary>The locomotive's builder then adds the lamps of the three light items, and the lever models.</summary>
    public static CabController Build(SceneObject parent)
    {
        // Kept in a variable of its own because it is used twice: as an item for the controller,
        // and inside a backing plate in the strip.
        var emergency =
            Item("Emergency", "warning-octagon", itemCategory.emergencybrake, FeaturePermitType.EmergencyBraking, Theme.Bad);
        // Starts out of use; nothing in this class switches it on.
        emergency.cabButton.Interactable = false;
        // The emergency item must stay last, because the strip is built from the list without its
        // final entry. An item added after it would be missing from the strip, and the emergency
        // button would be passed in twice.
        List<CabObject> items =
        [
            Item("Horn", "megaphone", itemCategory.horn, FeaturePermitType.Horn).Set(horn => horn.Object.Add<HornButton>()),
            Item("Headlight", "headlights", itemCategory.headLight, FeaturePermitType.Headlight),
            Item("CabLight", "lightbulb", itemCategory.cabLight, FeaturePermitType.Cablight),
            Item("Dials", "gauge", itemCategory.instLight, FeaturePermitType.InstrLight),
            Item("Wipers", "drop", itemCategory.wiper, FeaturePermitType.Wiper),
            Item("Pantograph", "lightning", itemCategory.pantograph, FeaturePermitType.Pantograph),
            Item("CabDoors", "door", itemCategory.door, FeaturePermitType.DoorControl),
            emergency,
        ];

        // The emergency button fades while it is out of use, and the scene would show through it.
        var emergencyPlace = Group(emergency).Sized(ItemSize, ItemSize).OnPlate(Theme.Line, shadow: 0);
        // The first seven items go in as they are, and the eighth is replaced by its plated group.
        var strip = Row(RunScreen.Gap, [.. items[..^1], emergencyPlace]).Named("Cab items")
            .Pinned(Anchor.Bottom, 0, StripRestHeight);
        // The slide starts disabled. The strip is put at the slide's own "up" offset, read from
        // the new object, so that the starting place agrees with the position the slide works
        // with.
        var slide = new AutoHide { strip = strip, Enabled = false };
        strip.Transform.LocalPosition = Vector3.UnitY * slide.up;
        strip.Rect().Pivot = Anchor.Centre;

        // Counted among the cab objects below, though it is not part of the strip and so does not
        // slide with it.
        var reverser = Reverser();
        // The canvas container and the door panel are hidden separately and sit side by side under
        // the root, so one can be shown without the other.
        var cab = new CabController
        {
            cabObjects = [.. items, reverser],
            fwd_rev_CabObj_btn = reverser.cabButton,
            container = strip,
            canvasContainer = Group(Handle(), strip, reverser).Named("Cab panel").Stretched().Hidden(),
            door = DoorPanel().Hidden(),
        };
        // The last With decides what is returned, so the cab controller must be attached after the
        // slide.
        return new SceneObject("CabController", parent).Holding(cab.canvasContainer, cab.door).With(slide).With(cab);
    }

    /// <summary>The place of the door button and of the reverser, for the tips that point at them.</summary>
    internal static SceneObject AtDoorButton(SceneObject widget) =>
        widget.Sized(320, DoorPanelHeight).Pinned(Anchor.Bottom, 0, 128);

    /// <summary>
    /// Sits directly above the lever plates: the vertical offset is the margin, the plates' height
    /// of 416 and one gap. It follows by itself if the levers change size.
    /// </summary>
    internal static SceneObject AtReverser(SceneObject widget) => widget.Sized(LeverPanel.Width, 72)
        .Pinned(Anchor.BottomRight, RunScreen.Margin, RunScreen.Margin + LeverPanel.Height + RunScreen.Gap);

    /// <summary>
    /// The name also forms the text key, so "Horn" is tagged with "HUD_Horn" and a new name needs a
    /// matching text.
    /// </summary>
    static CabObject Item(string name, string icon, itemCategory category, FeaturePermitType permit, Color? color = null)
    {
        // Placed before the icon in the group so that it lies behind it, and kept as the item's
        // onMark, to be shown while the item is on.
        var lit = Patch(Theme.Accent, Theme.CornerRadius).Stretched().Hidden().Object;
        var button = Group(lit, Icon(Icons.Named(icon), 42, color)).Sized(ItemSize, ItemSize).AsButton(name)
            .Tagged(Heading($"HUD_{name}", 26), Anchor.Top);
        return AsItem(button, category, permit).Set(item => item.onMark = lit);
    }

    /// <summary>
    /// Goes straight to AsItem, so unlike the strip's items it gets no onMark.
    /// </summary>
    static CabObject Reverser() => AsItem(
        AtReverser(Row(gap: 12, Icon(Icons.Named("arrows-down-up"), 32), Heading("HUD_Reverser", 30)).Centred())
            .AsButton("Reverser"),
        itemCategory.reverser, FeaturePermitType.Reverser);

    /// <summary>
    /// The badge is both stored in the item and held by the button, so it moves with the button
    /// wherever that is placed.
    /// </summary>
    static CabObject AsItem(Button button, itemCategory category, FeaturePermitType permit)
    {
        var item = new CabObject
        {
            _itemCategory = category,
            permit_id = FirstFeaturePermit + (int)permit,
            cabButton = button,
            lockMark = RunScreen.LockBadge(),
        };
        return button.Holding(item.lockMark).With(item);
    }

    /// <summary>Peeps over the bottom edge, to show where the strip has gone.</summary>
    static Button Handle() => Group(Icon(Icons.Named("caret-up"), 20, Theme.Chosen).Pinned(Anchor.Top, 0, -1))
        .Sized(176, 28).Pinned(Anchor.Bottom, 0, -11).OnPlate(radius: 9, shadow: 4).AsButton("Cab handle");

    static DoorControl DoorPanel()
    {
        // The faces are named for the state of the doors, not for the action: doorClose is shown
        // while they are shut and so carries the text for opening them.
        var door = new DoorControl
        {
            doorClose = DoorFace("door", "HUD_OpenDoors"),
            doorOpen = DoorFace("door-open", "HUD_CloseDoors"),
            completedTick = Column(gap: 2, Icon(Icons.Met, 72), Heading("HUD_Ready", 22)).Centred(),
            timeLeftFigure = Figure(34).Tinted(Theme.Bad),
        };
        // Wraps the figure made above, so it must come after the initializer. It starts hidden and
        // shares its place at the right of the button with the status box, so the two would
        // overlap if shown together.
        door.timeLeft = Column(gap: 0, Icon(Icons.Named("timer"), 36, Theme.Bad), door.timeLeftFigure).Centred()
            .Named("Door time").Sized(104, DoorPanelHeight).Beside(Anchor.Right, RunScreen.Gap).OnPlate().Hidden();
        // While the doors are shut the band runs down with the time left to open them, so its track shows behind it.
        var band = ProgressBar(out door.statusBand, Theme.Bad, height: 10).Wide(256).Pinned(Anchor.Bottom, 0, 16);
        // Both faces fill the same area and belong to one button, so a press counts whichever of
        // them is showing.
        door.DoorB = Group(door.doorClose, door.doorOpen, band).Stretched().AsButton("Doors");
        door.statusBox = Group(
                Bar("HUD_Alighting", "sign-out", Theme.Chosen, out door.detrainProgress),
                Patch(Theme.Line).Named("divider").Sized(2, 80),
                Bar("HUD_Boarding", "sign-in", Theme.Good, out door.entrainProgress),
                door.completedTick)
            .Named("Door status").Sized(248, DoorPanelHeight).Beside(Anchor.Right, RunScreen.Gap).OnPlate();
        // Must follow the three assignments it groups, or it would be given nulls.
        door.container = AtDoorButton(Group(door.DoorB, door.statusBox, door.timeLeft));

        var panel = Group(door.container).Named("Door panel").Stretched();
        // The sound source sits on the outer panel, so hiding the container alone does not take it
        // away.
        door.doorSoundOpen = panel.Add(new AudioSource { Clip = SoundBank.DoorOpen });
        return panel.With(door);
    }

    /// <summary>
    /// The last inset, 18 against 0 on the opposite side, moves the centred row 9 units off the
    /// middle to make room for the band.
    /// </summary>
    static SceneObject DoorFace(string icon, string key) =>
        Row(gap: 12, Icon(Icons.Named(icon), 52), Heading(key, 38)).Centred().Stretched(new Insets(16, 0, 16, 18));

    /// <summary>
    /// Makes a ring gauge and hands its moving part back through fill, for the controller to drive.
    /// </summary>
    static SceneObject Bar(string key, string icon, Color color, out Image fill)
    {
        // Created before the track but listed after it in the group, so that it is drawn over it.
        // Both need the same outline, or the track would show at the edges of the fill.
        fill = Group().Stretched().Add(new Image { Color = color, Fill = FillMethod.Round, Outline = 8 });
        var track = Group().Stretched().Add(new Image { Color = Theme.Line, Fill = FillMethod.Round, Outline = 8 });
        var holder = Group(track, fill, Icon(Icons.Named(icon), 30),
            Heading(key, 22).Centred().Wide(108).Beside(Anchor.Bottom, 4));
        return holder.Sized(68, 68).Pinned(Anchor.Centre, 0, 13);
    }
}
