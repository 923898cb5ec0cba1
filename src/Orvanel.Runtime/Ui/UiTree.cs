using System.Runtime.InteropServices;

namespace Orvanel.Runtime.Ui;

/// <summary>Turns the live canvases into one list of visible objects, from the back to the front.</summary>
static class UiTree
{
    const float DisabledOpacity = 0.45f;

    static List<Canvas>? canvases;
    static List<UiNode>? nodes;

    public static void Register(Canvas canvas) => (canvases ??= []).Add(canvas);

    public static void Unregister(Canvas canvas) => canvases?.Remove(canvas);

    /// <summary>Lays everything out afresh. The result lasts until the next call.</summary>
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
            if (canvas.Exists() && canvas.Object.IsActive && !UiGeometry.IsUnderCanvas(canvas.Object))
                Visit(canvas.Object, window, isRoot: true);
        }
        nodes.Sort(static (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder - b.SortingOrder : a.Sequence - b.Sequence);
        return CollectionsMarshal.AsSpan(nodes);
    }

    static void Visit(SceneObject target, UiNode node, bool isRoot = false)
    {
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
