/*
 * Builds the head-up plates as TextData slots and gathers the slots in one TextController, from
 * which they are picked by TextTypes. The builders make the texts and icons, lay them on a plate
 * and pass both to Slot, which sets the type, hangs the title tag and attaches the components.
 * Ahead gives the plates for things up the line their shared shape and fills in the slot's
 * distance texts. The clock is made here but placed by RunScreen, on the common canvas.
 */
using static Orvanel.Templates.Screens.Kit;
using static Orvanel.Templates.Screens.RunScreen;

namespace Orvanel.Templates.Screens;

/// <summary>The head-up readouts: the line ahead at the top right, speed and limit at the bottom left, the clock.</summary>
static class ReadoutPanel
{
    internal const float ClockWidth = 168;
    const float Width = 424;
    const float SpeedWidth = 272;
    const float SpeedHeight = 184;
    const float SignSize = 120;
    /// <summary>
    /// The sign starts at 272 - 44 = 228 across and 184 - 84 = 100 up, so its square overlaps the
    /// top right corner of the speed plate by 44 by 84.
    /// </summary>
    const float SignLeft = SpeedWidth - 44;
    const float SignBottom = SpeedHeight - 84;

    public static TextController Build()
    {
        var readouts = new TextController
        {
            gameUIgrey = new(0.25f, 0.25f, 0.25f),
            gameUIgreen = new(0.25f, 0.63f, 0),
            gameUIred = new(1, 0.08f, 0.08f),
            gameUIwhite = Color.White,
            gameUIblack = Color.Black,
        };
        var nextLimit = NextLimit(out var nextLimitValue);
        // The slots must be in place before the plates are picked out by type below. The next
        // limit's value is not placed there, for it already sits inside that limit's plate.
        readouts.text =
        [
            Limit(), Speed(), Station(readouts.gameUIgreen), Signal(readouts), Switch(), nextLimit, nextLimitValue, Clock(),
        ];

        // The station keeps its place while it flashes; the others close up as they come and go.
        var ahead = Column(Gap, readouts[TextTypes.upcomingSignal], readouts[TextTypes.upcomingSwitch], nextLimit);
        // The speed plate comes before the limit's sign, so that the sign is drawn over the corner
        // they share.
        return Layer("Readouts",
                readouts[TextTypes.upcomingStation].Pinned(Anchor.TopRight, Margin, Margin),
                ahead.Pinned(Anchor.TopRight, Margin, Margin + PlateHeight + Gap),
                readouts[TextTypes.trainSpeed],
                readouts[TextTypes.speedLimit])
            .With(readouts);
    }

    /// <summary>The speed together with the limit's sign, for the tip that speaks of both.</summary>
    internal static SceneObject AtSpeedAndLimit(SceneObject widget) =>
        widget.Sized(SignLeft + SignSize, SignBottom + SignSize).Pinned(Anchor.BottomLeft, Margin, Margin);

    static TextData Speed()
    {
        var slot = new TextData { value = Figure(128).Centred(), unit = Heading(size: 28).Centred().Tinted(Theme.Grey) };
        var plate = Group(slot.value.Sized(200, 140).Pinned(Anchor.Top, 0, 4), slot.unit.Wide(200).Pinned(Anchor.Bottom, 0, 14))
            .Sized(SpeedWidth, SpeedHeight).Pinned(Anchor.BottomLeft, Margin, Margin).OnPlate();
        return Slot(TextTypes.trainSpeed, slot, plate, "HUD_TitleSpeed", Anchor.Top);
    }

    static TextData Limit()
    {
        var slot = new TextData { value = Figure(54).Centred() };
        var sign = Sign(slot.value, SignSize, Theme.ShadowReach)
            .Pinned(Anchor.BottomLeft, Margin + SignLeft, Margin + SignBottom);
        return Slot(TextTypes.speedLimit, slot, sign, "HUD_TitleLimit", Anchor.Right);
    }

    static TextData Station(Color tagColor)
    {
        var slot = new TextData { icon = Icon(Icons.Place, 40, Theme.Chosen), label = Heading(size: 32) };
        // The left edge of 72 is the plate's padding of 20, the symbol's 40 and the gap of 12, so
        // the tag lines up with the station's name; the empty group of 28 in the caption keeps the
        // name below it.
        var tag = Row(0, Heading("HUD_NextStop", 20).Named("Label").Tinted(Color.White))
            .Named("bg").Padded(10, 0).Tall(26).Pinned(Anchor.TopLeft, 72, 12).OnPlate(tagColor, radius: 8, shadow: 0);
        // Past the stop mark a turning arrow stands in for the pin: the mark is behind, to be backed up to.
        var behind = Icon(Icons.Named("arrow-u-up-left"), 40, Theme.Chosen).Named("Behind").Pinned(Anchor.Centre).Hidden();
        var symbol = Group(slot.icon.Pinned(Anchor.Centre), behind).Sized(40, 40);
        var plate = Ahead(slot, symbol, Column(0, Group().Tall(28), slot.label)).Holding(tag);
        return Slot(TextTypes.upcomingStation, slot, plate, "HUD_TitleStation", Anchor.Left);
    }

    static TextData Signal(TextController readouts)
    {
        readouts.SignalLight = Lamp(Theme.Grey, Vector3.Zero).Named("Lamp");
        // One grey lamp stands at each place in SignalLightPos, and the single SignalLight is
        // added after them so that it is drawn on top.
        var head = Group(readouts.SignalLightPos.Select(place => Lamp(Theme.Grey, place))).Holding(readouts.SignalLight)
            .Pinned(Anchor.Centre, 0.9f, 2);
        var housing = Group(head).Sized(40, 80).OnPlate(Theme.Ink, radius: 14, shadow: 0);
        var slot = new TextData { label = Heading("HUD_Signal", 32) };
        return Slot(TextTypes.upcomingSignal, slot, Ahead(slot, housing, slot.label).Hidden(), "HUD_TitleSignal", Anchor.Left);
    }

    static TextData Switch()
    {
        var slot = new TextData { icon = Icon(Icons.Named("git-fork"), 40, Theme.Chosen), label = Heading("HUD_Switch", 32) };
        return Slot(TextTypes.upcomingSwitch, slot, Ahead(slot, slot.icon, slot.label), "HUD_TitleSwitch", Anchor.Left);
    }

    static TextData NextLimit(out TextData nextValue)
    {
        // This one does not pass through Slot, so its type is set here and it gets no title tag or
        // TextHUDButton. It is attached to the sign inside the plate, and hiding the plate hides
        // it too.
        nextValue = new TextData { type = TextTypes.upcomingLimitValue, value = Figure(30).Centred() };
        var slot = new TextData { icon = Icon(Icons.Named("speedometer"), 40, Theme.Chosen), label = Heading("HUD_Limit", 32) };
        var plate = Ahead(slot, slot.icon, Row(gap: 12, slot.label, Sign(nextValue.value, 68, shadow: 0).With(nextValue)));
        return Slot(TextTypes.upcomingLimit, slot, plate.Hidden(), "HUD_TitleNextLimit", Anchor.Left);
    }

    static TextData Clock()
    {
        // The colon is a text of its own. ClockDigits expects hours and minutes parted by one
        // space, and does not move the figures for a text of any other form.
        var slot = new TextData { value = Figure(54).Centred(), unit = Figure(54).Centred().Saying(":") };
        var face = Group().Sized(ClockWidth, PlateHeight).Pinned(Anchor.TopLeft, Margin + PlateHeight + Gap, Margin).OnPlate();
        // Must match the figures in size and letter spacing, or ClockDigits measures wrongly. With
        // minutes 60 wide and hours 50 it moves the text 5 to the right, which brings the gap back
        // to the centre.
        var ruler = Figure(54).Hidden();
        slot.value.LetterSpacing = ruler.LetterSpacing = 0.04f;
        face.Holding(slot.value.Stretched(), slot.unit.Stretched(new Insets(0, 0, 0, 8)), ruler);
        face.Add(new ClockDigits { digits = slot.value, ruler = ruler });
        return Slot(TextTypes.time, slot, face, "HUD_TitleTime", Anchor.Bottom);
    }

    /// <summary>A plate for something further up the line, ending in its distance.</summary>
    static SceneObject Ahead(TextData slot, SceneEntity symbol, SceneEntity caption) => Row(gap: 12,
            symbol,
            caption.Growing(),
            Row(gap: 6, slot.value = Figure(52).RightAligned(),
                slot.unit = Caption().Named("Metres").Saying("m").Sized(22, 44).Set(m => m.VerticalAlign = Align.End)))
        .Padded(20, 0).Sized(Width, PlateHeight).OnPlate();

    /// <summary>
    /// The rim is a tenth of the size: at 120 it is 12 wide, the paper disc is 96 across, and the
    /// figure is inset by 5 more, which leaves it 86.
    /// </summary>
    static SceneObject Sign(Text figure, float size, float shadow) =>
        Group(Patch(Theme.Paper, Theme.Round).Stretched(size / 10).Holding(figure.Stretched(size / 24)))
            .Sized(size, size).OnPlate(Theme.Bad, Theme.Round, shadow);

    static SceneObject Lamp(Color color, Vector3 place) =>
        Patch(color, Theme.Round).Sized(22, 22).Set(lamp => lamp.Transform.LocalPosition = place).Object;

    static TextData Slot(TextTypes type, TextData slot, SceneObject plate, string titleKey, Vector2 titleSide)
    {
        slot.type = type;
        // The tag hangs outside the plate, so callers name a side that faces into the screen: left
        // for the plates at the right edge, bottom for the clock at the top.
        slot.titleCard = Tag(Heading(titleKey, 26)).Beside(titleSide);
        // The object's name and the button's number both come from the enum member, so renaming or
        // renumbering TextTypes changes them.
        plate.Named(type.ToString()).Holding(slot.titleCard).With(new TextHUDButton { buttonCount = (int)type });
        return plate.With(slot);
    }
}
