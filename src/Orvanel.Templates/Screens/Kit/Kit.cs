namespace Orvanel.Templates.Screens;

/// <summary>
/// The themed widgets that every screen is made of; use it with <c>using static</c>. A widget is held by the component that a
/// controller needs, and <see cref="WidgetExtensions"/> sizes and places it. A size of 0 fits the content.
/// </summary>
public static partial class Kit
{
    /// <summary>A root canvas. Higher orders lie on top.</summary>
    public static SceneObject Overlay(string name, int sortingOrder, params IEnumerable<SceneEntity?> children) =>
        Layer(name, children).Set(layer => layer.Get<Canvas>().SortingOrder = sortingOrder);

    /// <summary>A canvas that fills its parent, so that a part of a screen can be switched off.</summary>
    public static SceneObject Layer(string name, params IEnumerable<SceneEntity?> children) =>
        Group(children).Named(name).Stretched().With(new Canvas()).Object;

    /// <summary>A bare rectangle whose children place themselves.</summary>
    public static SceneObject Group(params IEnumerable<SceneEntity?> children) => NewWidget("Group").Holding(children);

    /// <summary>Children side by side, centred in height.</summary>
    public static SceneObject Row(float gap, params IEnumerable<SceneEntity?> children) =>
        NewWidget("Row").Add(new RowLayout { Gap = gap, Across = Align.Centre }).Object.Holding(children);

    /// <summary>Children side by side, each as tall as the row.</summary>
    public static SceneObject Columns(float gap, params IEnumerable<SceneEntity?> children) =>
        Row(gap, children).Aligned(Align.Start, Align.Stretch);

    /// <summary>Children one under another, each as wide as the column.</summary>
    public static SceneObject Column(float gap, params IEnumerable<SceneEntity?> children) =>
        NewWidget("Column").Add(new ColumnLayout { Gap = gap }).Object.Holding(children);

    /// <summary>Equal cells; with a cell height of 0 the rows share the grid's height.</summary>
    public static SceneObject Grid(int columns, float gap, float cellHeight, params IEnumerable<SceneEntity?> children) =>
        NewWidget("Grid").Add(new GridLayout { Columns = columns, Gap = gap, CellHeight = cellHeight }).Object.Holding(children);

    /// <summary>A column on a paper plate.</summary>
    public static SceneObject Card(float gap, params IEnumerable<SceneEntity?> children) =>
        Column(gap, children).Named("Card").Padded(32).OnPlate();

    /// <summary>Takes up the spare length of a row or column.</summary>
    public static SceneObject Spacer() => NewWidget("Spacer").Growing();

    /// <summary>A scrolling view of a column, row or grid. Pad the content, or its shadows are cut off.</summary>
    public static ScrollView Scroll(SceneObject content, bool horizontal = false) => NewWidget("Scroll")
        .Holding(content.Docked(horizontal ? Anchor.Left : Anchor.Top))
        .Add(new ScrollView { Content = content.Rect(), Horizontal = horizontal });

    /// <summary>Holds, out of sight, the cards that a controller makes copies of.</summary>
    public static SceneObject Samples(params IEnumerable<SceneEntity?> samples) => Group(samples).Named("Samples").Hidden();

    /// <summary>Capitals in the display font. With a key it follows the language; without, its controller fills it.</summary>
    public static Text Heading(string? key = null, float size = 56) =>
        NewText(key, new Text { Font = Fonts.Display, Size = size, Capitals = true, LetterSpacing = 0.03f, LineHeight = 1.1f });

    /// <summary>The teal heading of a card.</summary>
    public static Text CardHeading(string? key = null) => Heading(key, 34).Tinted(Theme.Chosen);

    /// <summary>A number in the display font, for a controller to fill.</summary>
    public static Text Figure(float size = 48) =>
        NewText(null, new Text { Font = Fonts.Display, Size = size, LineHeight = 1.1f });

    /// <summary>Running text, which wraps.</summary>
    public static Text Sentence(string? key = null, float size = 26) =>
        NewText(key, new Text { Font = Fonts.Body, Size = size, Wrap = true, LineHeight = 1.35f });

    /// <summary>Small, quiet running text.</summary>
    public static Text Caption(string? key = null) => Sentence(key, 22).Tinted(Theme.Grey);

    public static Image Icon(Picture? icon, float size = 40, Color? color = null) =>
        NewWidget("Icon").Sized(size, size).Add(new Image { Picture = icon, Color = color ?? Theme.Ink });

    /// <summary>A picture in its own colours, shown whole.</summary>
    public static Image Photo(Picture? picture = null) => NewWidget("Photo").Add(new Image { Picture = picture });

    /// <summary>A picture that fills its rectangle, cropped and with rounded corners.</summary>
    public static Image Tile(Picture? picture = null, float radius = 12) =>
        NewWidget("Tile").Add(new Image { Picture = picture, Fit = ImageFit.Cover, CornerRadius = radius });

    /// <summary>A patch of plain colour; <see cref="Theme.Round"/> makes it a disc or a pill.</summary>
    public static Image Patch(Color color, float radius = 0) =>
        NewWidget("Patch").Add(new Image { Color = color, CornerRadius = radius });

    /// <summary>A thin line across a column.</summary>
    public static Image Rule() => Patch(Theme.Line).Tall(2);

    /// <summary>A rounded bar on its track. <paramref name="fill"/> is the image whose fill amount is the progress.</summary>
    public static SceneObject ProgressBar(out Image fill, Color color, float height = 16, Color? track = null)
    {
        fill = Patch(color, Theme.Round).Stretched().Set(image => (image.Fill, image.FillAmount) = (FillMethod.Horizontal, 0));
        return Patch(track ?? Theme.Line, Theme.Round).Tall(height).Holding(fill).Object;
    }

    /// <summary>A ring on its track, filled clockwise from the top.</summary>
    public static SceneObject ProgressRing(out Image fill, Color color, float size, float thickness)
    {
        fill = NewWidget("Fill").Stretched()
            .Add(new Image { Color = color, Fill = FillMethod.Round, Outline = thickness, FillAmount = 0 });
        var track = new Image { Color = Theme.Line, Fill = FillMethod.Round, Outline = thickness };
        return NewWidget("Ring").Sized(size, size).Holding(fill).Add(track).Object;
    }

    static SceneObject NewWidget(string name) => new SceneObject(name).Add<UiRect>().Object;

    static Text NewText(string? key, Text text)
    {
        text.Color = Theme.Ink;
        NewWidget("Text").Add(text);
        if (key != null) text.With(new LocalizedText { key = key, text = text });
        return text;
    }
}
