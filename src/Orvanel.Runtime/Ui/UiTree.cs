using System.Runtime.InteropServices;

namespace Orvanel.Runtime.Ui;

/// <summary>
/// Turns the live canvases into one list of visible objects, from the back to the front. A picture lays the interface out
/// afresh; a question in between, such as what lies under the pointer, is answered from the last layout for as long as
/// nothing it rests on has changed since.
/// </summary>
static class UiTree
{
    const float DisabledOpacity = 0.45f;

    static List<Canvas>? canvases;
    static List<UiNode>? nodes, spare;
    static List<int>? orders;

    /// <summary>Counts the changes that can move, show or hide something in the interface.</summary>
    static long changes;

    static (int Width, int Height) windowSeen;

    /// <summary>The count of changes that the last layout saw; no layout yet when unset.</summary>
    static long? laidOut;

    /// <summary>Numbers the layouts, so that an object can tell where it stands in the last one.</summary>
    static int layouts;

    public static void Register(Canvas canvas)
    {
        (canvases ??= []).Add(canvas);
        Changed();
    }

    public static void Unregister(Canvas canvas)
    {
        canvases?.Remove(canvas);
        Changed();
    }

    /// <summary>The count of changes, which a new size of the window moves on too. Equal counts mean an equal layout.</summary>
    public static long Stamp
    {
        get
        {
            if (windowSeen != (Screen.Width, Screen.Height))
            {
                windowSeen = (Screen.Width, Screen.Height);
                changes++;
            }
            return changes;
        }
    }

    /// <summary>Something that the layout reads has changed, so the next question lays the interface out again.</summary>
    public static void Changed() => changes++;

    /// <summary>Sets a value that the layout reads, and notes the change only if it is one.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        changes++;
    }

    static bool IsCurrent => nodes is not null && laidOut == Stamp;

    /// <summary>The last layout while nothing has changed since; otherwise a fresh one. It lasts until the next layout.</summary>
    public static ReadOnlySpan<UiNode> Current() => IsCurrent ? CollectionsMarshal.AsSpan(nodes) : Flatten();

    /// <summary>Where the last layout put an object that it showed, while that layout still holds.</summary>
    public static bool TryFind(SceneObject target, out Placement placement)
    {
        var found = IsCurrent && target.LaidOutIn == layouts && target.LaidOutAt < nodes!.Count
            && nodes[target.LaidOutAt].Object == target;
        placement = found ? nodes![target.LaidOutAt].Placement : default;
        return found;
    }

    /// <summary>Lays everything out afresh. The result lasts until the next layout.</summary>
    public static ReadOnlySpan<UiNode> Flatten()
    {
        (nodes ??= []).Clear();
        var window = new UiNode
        {
            Placement = Placement.Window,
            Clip = new Box(Vector2.Zero, new Vector2(Screen.Width, Screen.Height)),
            Opacity = 1,
        };
        foreach (var canvas in CollectionsMarshal.AsSpan(canvases))
        {
            // Whether a canvas shows at all rests on the objects above it too.
            for (var above = canvas.Object; above != null; above = above.Parent) above.IsLaidOut = true;
            if (canvas.Exists() && canvas.Object.IsActive && !UiGeometry.IsUnderCanvas(canvas.Object))
                Visit(canvas.Object, window, isRoot: true);
        }
        PutInDrawingOrder();
        layouts++;
        var shown = CollectionsMarshal.AsSpan(nodes);
        for (var i = 0; i < shown.Length; i++) (shown[i].Object.LaidOutIn, shown[i].Object.LaidOutAt) = (layouts, i);

        // What the layout itself settles, such as a list scrolled past its end, is part of this layout.
        laidOut = Stamp;
        return CollectionsMarshal.AsSpan(nodes);
    }

    /// <summary>
    /// Higher sorting orders on top, and within one order the walk of the tree. The walk gives the nodes of each order in turn
    /// already, and the interface has only a few orders, so they are gathered order by order.
    /// </summary>
    static void PutInDrawingOrder()
    {
        var walked = CollectionsMarshal.AsSpan(nodes);
        (orders ??= []).Clear();
        var inOrder = true;
        for (var i = 0; i < walked.Length; i++)
        {
            if (i > 0 && walked[i].SortingOrder < walked[i - 1].SortingOrder) inOrder = false;
            if (!orders.Contains(walked[i].SortingOrder)) orders.Add(walked[i].SortingOrder);
        }
        if (inOrder) return;

        orders.Sort();
        (spare ??= []).Clear();
        foreach (var order in orders)
        {
            foreach (ref readonly var node in walked)
                if (node.SortingOrder == order) spare.Add(node);
        }
        (nodes, spare) = (spare, nodes);
    }

    static void Visit(SceneObject target, UiNode node, bool isRoot = false)
    {
        // Marked before anything can stop the walk here: switching this object on or growing it back must be noticed.
        target.IsLaidOut = true;
        if (!target.ActiveSelf) return;
        if (target.TryGet<Canvas>() is { } canvas)
        {
            if (!canvas.Enabled) return;
            if (canvas.SortingOrder != 0) node.SortingOrder = canvas.SortingOrder;
        }

        var rect = target.TryGet<UiRect>();
        var scale = target.Transform.LocalScale;
        if (scale.X == 0 || scale.Y == 0) return;
        if (!isRoot) node.Placement = UiGeometry.Place(target, rect, node.Placement);
        if (node.Placement.IsCollapsed) return;

        node.Object = target;
        node.Sequence = nodes!.Count;
        Inherit(ref node, rect);
        nodes.Add(node);

        if (rect is { ClipsChildren: true } || target.TryGet<ScrollView>() != null)
            node.Clip = node.Clip.Intersect(node.Placement.Bounds);
        UiGeometry.ArrangeChildren(target, node.Placement.Size);
        for (var i = 0; i < target.Children.Count; i++) Visit(target.Children[i], node);
    }

    static void Inherit(ref UiNode node, UiRect? rect)
    {
        node.Opacity *= rect?.Opacity ?? 1;
        if (node.Object.TryGet<Control>() is { } control)
        {
            node.Control = control;
            if (!control.Interactable) node.Opacity *= DisabledOpacity;
        }
        if (node.Object.TryGet<Image>()
            is { Enabled: true, Picture: null, Outline: 0, Fill: FillMethod.None, Color.A: > 0.5f } plate)
            node.OnDarkPlate = Shades.IsDarkPlate(plate.Color);
    }
}
