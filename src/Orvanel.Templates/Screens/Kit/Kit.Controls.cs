namespace Orvanel.Templates.Screens;

// The things that can be pressed. A control with a key is named after it, less the prefix: "QLN_Resume" makes "Resume".
public static partial class Kit
{
    /// <summary>The one main action of a page. Without a key, name it and let its controller fill its label.</summary>
    public static Button PrimaryButton(string? key, Picture? icon = null) => LabelledButton(key, icon, Theme.Accent);

    public static Button PlainButton(string? key, Picture? icon = null) => LabelledButton(key, icon, Theme.Paper);

    /// <summary>A lesser action on a paper plate, where a paper button would be lost.</summary>
    public static Button QuietButton(string? key, Picture? icon = null) =>
        LabelledButton(key, icon, Theme.Page).Set(button => button.Image.Shadow = 0);

    public static Button LabelledButton(string? key, Picture? icon, Color color) =>
        Row(gap: 16, icon == null ? null : Icon(icon, 36), Heading(key, 38))
            .Centred().Padded(32, 0).Tall(Theme.ButtonHeight).OnPlate(color).AsButton(NameFor(key));

    /// <summary>A square button whose one child is its icon.</summary>
    public static Button IconButton(string name, Picture? icon, float size = 88) =>
        Group(Icon(icon, size / 2)).Sized(size, size).AsButton(name);

    /// <summary>A tab of a page's side bar. It shows a plate only while it is chosen.</summary>
    public static Button SideTab(string key, Picture icon) =>
        Row(gap: 16, Icon(icon), Heading(key, 32).Growing())
            .Padded(20, 0).Tall(88).OnPlate(Theme.Ink, shadow: 0).With(new SideTabPlate()).Object.AsButton(NameFor(key));

    /// <summary>An on/off switch.</summary>
    public static Toggle Switch(string name, bool isOn = false, float height = 56)
    {
        var on = Patch(Theme.Chosen, Theme.Round).Stretched().Holding(Knob(Anchor.Right)).Object;
        var off = Knob(Anchor.Left).Object;
        var track = Patch(Color.Hex(0xB9B3A4), Theme.Round).Named(name).Sized(height * 13 / 7, height).Holding(on, off);
        return track.With(new Toggle { Image = on.Get<Image>(), OnMark = on, OffMark = off, IsOn = isOn });

        Image Knob(Vector2 side) => Patch(Theme.Paper, Theme.Round).Sized(height - 12, height - 12).Pinned(side, 6);
    }

    /// <summary>A slider as wide as it is given room for.</summary>
    public static Slider ValueSlider(string name, float min, float max, float step = 0)
    {
        var track = ProgressBar(out var fill, Theme.Chosen).Stretched(new Insets(0, 24));
        var handle = Patch(Theme.Accent, Theme.Round).Sized(56, 56).Set(image => image.Shadow = Theme.ShadowReach);
        handle.Holding(Patch(Theme.Ink, Theme.Round).Sized(16, 16));
        var slider = new Slider { Min = min, Max = max, Step = step, Image = handle, FillImage = fill, Handle = handle.Rect() };
        slider.Value = min;
        return Group(track, handle).Named(name).Tall(64).Add(slider);
    }

    static string NameFor(string? key) => key?[(key.IndexOf('_') + 1)..] ?? "Button";
}
