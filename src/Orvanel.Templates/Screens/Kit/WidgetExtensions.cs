namespace Orvanel.Templates.Screens;

/// <summary>Adjusts a widget and hands it back, whether it is held by its object or by one of its components.</summary>
public static class WidgetExtensions
{
    public static SceneObject Node(this SceneEntity widget) => widget as SceneObject ?? ((Component)widget).Object;

    public static UiRect Rect(this SceneEntity widget) => widget.Node().Get<UiRect>();

    /// <summary>The first text in a widget, such as a button's label.</summary>
    public static Text Label(this SceneEntity widget) => widget.Node().GetInChildren<Text>(includeInactive: true)!;

    /// <summary>Puts a controller on the widget's object and returns the controller.</summary>
    public static TComponent With<TComponent>(this SceneEntity widget, TComponent component) where TComponent : Component =>
        widget.Node().Add(component);

    public static T Named<T>(this T widget, string name) where T : SceneEntity => widget.Set(_ => widget.Node().Name = name);

    public static T Hidden<T>(this T widget) where T : SceneEntity => widget.Set(_ => widget.Node().SetActive(false));

    /// <summary>Sets whatever has no method of its own.</summary>
    public static T Set<T>(this T widget, Action<T> change) where T : SceneEntity
    {
        change(widget);
        return widget;
    }

    /// <summary>Adds children, skipping nulls.</summary>
    public static T Holding<T>(this T widget, params IEnumerable<SceneEntity?> children) where T : SceneEntity
    {
        foreach (var child in children) child?.Node().SetParent(widget.Node(), keepWorldPlace: false);
        return widget;
    }

    public static T Sized<T>(this T widget, float width, float height) where T : SceneEntity => widget.Wide(width).Tall(height);

    public static T Wide<T>(this T widget, float width) where T : SceneEntity => widget.Set(_ => widget.Rect().Size = widget.Rect().Size with { X = width });

    public static T Tall<T>(this T widget, float height) where T : SceneEntity => widget.Set(_ => widget.Rect().Size = widget.Rect().Size with { Y = height });

    /// <summary>Takes a share of the spare length of its row or column.</summary>
    public static T Growing<T>(this T widget, float share = 1) where T : SceneEntity =>
        widget.Set(_ => widget.Rect().Grow = share);

    /// <summary>Grows no longer than this, and leaves the rest to its growing neighbours.</summary>
    public static T UpTo<T>(this T widget, float length) where T : SceneEntity =>
        widget.Set(_ => widget.Rect().GrowthLimit = length);

    /// <summary>Gives a grid's cells a shape, as width over height, and keeps room for a number of them.</summary>
    public static SceneObject Shaped(this SceneObject grid, float cellAspect, int minCells = 0)
    {
        var layout = grid.Get<GridLayout>();
        (layout.CellAspect, layout.MinCells) = (cellAspect, minCells);
        return grid;
    }

    /// <summary>Hangs on a point of its parent, outside any layout. The offsets count inwards from its sides.</summary>
    public static T Pinned<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : SceneEntity
    {
        widget.Rect().Pin(anchor, new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y));
        widget.Rect().IgnoreLayout = true;
        return widget;
    }

    /// <summary>Fills its parent but for the margins, outside any layout.</summary>
    public static T Stretched<T>(this T widget, Insets margins = default) where T : SceneEntity
    {
        widget.Rect().Stretch(margins);
        widget.Rect().IgnoreLayout = true;
        return widget;
    }

    /// <summary>Runs along one whole side of its parent. A thickness of 0 fits the content.</summary>
    public static T Docked<T>(this T widget, Vector2 side, float thickness = 0) where T : SceneEntity
    {
        var rect = widget.Pinned(side).Rect();
        var along = side.X == 0.5f ? 0 : 1;
        var (anchorMin, anchorMax, size) = (rect.AnchorMin, rect.AnchorMax, rect.Size);
        anchorMin[along] = size[along] = 0;
        anchorMax[along] = 1;
        size[1 - along] = thickness;
        (rect.AnchorMin, rect.AnchorMax, rect.Size) = (anchorMin, anchorMax, size);
        return widget;
    }

    public static T Clipping<T>(this T widget) where T : SceneEntity => widget.Set(_ => widget.Rect().ClipsChildren = true);

    public static T Padded<T>(this T widget, Insets padding) where T : SceneEntity =>
        widget.Set(_ => widget.Node().Get<Layout>().Padding = padding);

    public static T Padded<T>(this T widget, float horizontal, float vertical) where T : SceneEntity =>
        widget.Padded(new Insets(horizontal, vertical));

    /// <summary>Says where the children of a row or column sit along it and across it.</summary>
    public static T Aligned<T>(this T widget, Align along, Align across) where T : SceneEntity
    {
        var layout = widget.Node().Get<StackLayout>();
        (layout.Along, layout.Across) = (along, across);
        return widget;
    }

    /// <summary>Centres a text's lines, or the children of a row or column both ways.</summary>
    public static T Centred<T>(this T widget) where T : SceneEntity =>
        widget is Text text ? widget.Set(_ => text.Align = Align.Centre) : widget.Aligned(Align.Centre, Align.Centre);

    public static Text RightAligned(this Text text) => text.Set(_ => text.Align = Align.End);

    public static Text Wrapping(this Text text) => text.Set(_ => text.Wrap = true);

    /// <summary>Gives fixed words to a text that has no key.</summary>
    public static Text Saying(this Text text, string value) => text.Set(_ => text.Value = value);

    public static Text Tinted(this Text text, Color color) => text.Set(_ => text.Color = color);

    public static Image Tinted(this Image image, Color color) => image.Set(_ => image.Color = color);

    /// <summary>Lays a container on a rounded plate, of paper unless told otherwise.</summary>
    public static SceneObject OnPlate(
        this SceneObject widget, Color? color = null, float radius = Theme.CornerRadius, float shadow = Theme.ShadowReach)
    {
        widget.Add(new Image { Color = color ?? Theme.Paper, CornerRadius = radius, Shadow = shadow });
        return widget;
    }

    /// <summary>Gives a container a square-cornered ground that keeps the pointer from what lies behind.</summary>
    public static SceneObject OnGround(this SceneObject widget, Color color)
    {
        widget.Add(new Image { Color = color, BlocksPointer = true });
        return widget;
    }

    /// <summary>Makes a container a button, on a paper plate unless it already has a plate.</summary>
    public static Button AsButton(this SceneObject widget, string name) =>
        widget.Named(name).Add(new Button { Image = widget.TryGet<Image>() ?? widget.OnPlate().Get<Image>() });
}
