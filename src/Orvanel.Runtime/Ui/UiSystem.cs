namespace Orvanel.Runtime.Ui;

/// <summary>The interface as the frame and the window see it: pointer input in, triangles out.</summary>
public static class UiSystem
{
    const float WheelStep = 120;

    static PointerPress? press;

    public static void HandleInput()
    {
        if (Pointer.WentDown)
        {
            EndPress(completed: false);
            press = HitTest(Pointer.Position) is { } target ? new PointerPress(target) : null;
            press?.Begin();
        }
        else if (press != null)
        {
            press.Follow();
        }

        if (press != null && !Pointer.IsHeld) EndPress(completed: !Pointer.WasInterrupted);
        if (Pointer.Wheel != 0) FindAbove<ScrollView>(HitTest(Pointer.Position))?.ScrollBy(-Pointer.Wheel * WheelStep);
    }

    /// <summary>
    /// The topmost object that takes the pointer at a window point, or null when the scene shows through. It is asked often,
    /// by the cab's grips whenever the pointer moves, so it is answered from the last layout while that still holds.
    /// </summary>
    public static SceneObject? HitTest(Vector2 point) => HitTest(UiTree.Current(), point);

    /// <summary>Every object that is on show, from the back to the front.</summary>
    public static List<SceneObject> VisibleObjects()
    {
        var visible = new List<SceneObject>();
        foreach (var node in UiTree.Current())
            if (node.Opacity > 0) visible.Add(node.Object);
        return visible;
    }

    /// <summary>Each picture lays the interface out afresh, for colours and fades that no hit test asks about.</summary>
    public static void Draw(UiDrawList list)
    {
        var nodes = UiTree.Flatten();
        var hovered = press == null ? FindAbove<Control>(HitTest(nodes, Pointer.Position)) : null;
        do
        {
            list.Begin();
            foreach (ref readonly var node in nodes) NodePainter.Paint(list, node, hovered, press?.Control);
        }
        while (!list.Finish());
    }

    /// <summary>The nearest enabled component of a kind on an object or above it.</summary>
    internal static T? FindAbove<T>(SceneObject? start) where T : class
    {
        for (var target = start; target != null; target = target.Parent)
            if (FindOn<T>(target) is { } found) return found;
        return null;
    }

    internal static T? FindOn<T>(SceneObject target) where T : class
    {
        for (var i = 0; i < target.Components.Count; i++)
            if (target.Components[i] is T found && target.Components[i].Enabled) return found;
        return null;
    }

    internal static bool HandlesPresses(SceneObject target) =>
        FindOn<Control>(target) != null || FindOn<IPointerDownHandler>(target) != null
        || FindOn<IPointerUpHandler>(target) != null || FindOn<IDragHandler>(target) != null;

    static SceneObject? HitTest(ReadOnlySpan<UiNode> nodes, Vector2 point)
    {
        for (var i = nodes.Length - 1; i >= 0; i--)
        {
            // The place is the cheaper question: most of the interface lies elsewhere.
            if (nodes[i].Opacity > 0 && nodes[i].Contains(point) && TakesPointer(nodes[i].Object)) return nodes[i].Object;
        }

        return null;
    }

    static bool TakesPointer(SceneObject target) =>
        HandlesPresses(target) || FindOn<ScrollView>(target) != null || FindOn<Image>(target) is { BlocksPointer: true };

    static void EndPress(bool completed)
    {
        var ended = press;
        press = null;
        ended?.End(completed);
    }
}
