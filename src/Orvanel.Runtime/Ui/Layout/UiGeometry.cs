namespace Orvanel.Runtime.Ui;

/// <summary>Works out rectangles on demand, so that play without a picture pays for no layout.</summary>
static class UiGeometry
{
    /// <summary>
    /// Where an object is: from the last layout while that holds and shows it, otherwise by laying out just the path from the
    /// root canvas down to it. Either is kept until something changes, for the many buttons of a panel that ask at each step
    /// whether the pointer is over them, and share the path.
    /// </summary>
    public static Placement Resolve(SceneObject target)
    {
        if (UiTree.TryFind(target, out var laidOut)) return laidOut;
        var stamp = UiTree.Stamp;
        if (target.ResolvedAt == stamp) return target.Resolved;

        // Marked, so that a change to an object that no layout shows, such as one on a hidden page, is noticed all the same.
        target.IsLaidOut = true;
        var placement = Placement.Window;
        if (target.Parent is { } parent && IsUnderCanvas(target))
        {
            var outer = Resolve(parent);
            ArrangeChildren(parent, outer.Size);
            placement = Place(target, target.TryGet<UiRect>(), outer);
        }

        (target.ResolvedAt, target.Resolved) = (stamp, placement);
        return placement;
    }

    public static bool IsUnderCanvas(SceneObject target)
    {
        for (var above = target.Parent; above != null; above = above.Parent)
            if (above.TryGet<Canvas>() != null) return true;
        return false;
    }

    /// <summary>Places the children in the parent, unless they are where the same arrangement put them already.</summary>
    public static void ArrangeChildren(SceneObject parent, Vector2 size)
    {
        var stamp = UiTree.Stamp;
        if (parent.ArrangedAt == stamp && parent.ArrangedFor == size) return;

        parent.IsLaidOut = true;
        var layout = parent.TryGet<Layout>();
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            child.IsLaidOut = true;
            if (child.TryGet<UiRect>() is { } rect && (layout == null || rect.IgnoreLayout)) rect.Placed = Anchor(rect, size);
        }
        layout?.Arrange(size);
        parent.TryGet<ScrollView>()?.ShiftContent(size);
        (parent.ArrangedAt, parent.ArrangedFor) = (stamp, size);
    }

    /// <summary>Applies a child's transform to the place that <see cref="ArrangeChildren"/> gave it.</summary>
    public static Placement Place(SceneObject child, UiRect? rect, Placement parent)
    {
        var box = rect?.Placed ?? new Box(Vector2.Zero, parent.Size);
        var pivot = box.Size * (rect?.Pivot ?? new Vector2(0.5f));
        var transform = child.Transform;
        var turn = transform.LocalRotation;
        var local = Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(transform.LocalScale.X, transform.LocalScale.Y);
        if (turn.Z != 0) local *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        local.Translation += box.Min + pivot + new Vector2(transform.LocalPosition.X, transform.LocalPosition.Y);
        return new Placement(box.Size, local * parent.ToScreen);
    }

    public static float PreferredWidth(UiRect rect)
    {
        if (rect.Size.X > 0) return rect.Size.X;
        return rect.Object.TryGet<Layout>()?.MeasureWidth() ?? rect.Object.TryGet<Text>()?.PreferredWidth ?? 0;
    }

    public static float PreferredHeight(UiRect rect, float width)
    {
        if (rect.Size.Y > 0) return rect.Size.Y;
        return rect.Object.TryGet<Layout>()?.MeasureHeight(width) ?? rect.Object.TryGet<Text>()?.PreferredHeight(width) ?? 0;
    }

    static Box Anchor(UiRect rect, Vector2 parentSize)
    {
        var span = (rect.AnchorMax - rect.AnchorMin) * parentSize;
        var width = rect.AnchorMin.X == rect.AnchorMax.X ? PreferredWidth(rect) : span.X + rect.Size.X;
        var height = rect.AnchorMin.Y == rect.AnchorMax.Y ? PreferredHeight(rect, width) : span.Y + rect.Size.Y;
        var size = Vector2.Max(Vector2.Zero, new Vector2(width, height));
        var pivot = rect.AnchorMin * parentSize + span * rect.Pivot + rect.AnchoredPosition;
        return Box.At(pivot - size * rect.Pivot, size);
    }
}
