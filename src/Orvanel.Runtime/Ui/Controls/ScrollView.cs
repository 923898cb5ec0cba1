namespace Orvanel.Runtime.Ui;

/// <summary>A window onto a larger child, moved by dragging or by the wheel.</summary>
public sealed class ScrollView : Component
{
    /// <summary>A direct child, anchored at the top or, for a sideways view, at the left.</summary>
    public UiRect Content { get; set => UiTree.Set(ref field, value); } = null!;

    public bool Horizontal { get; set => UiTree.Set(ref field, value); }

    /// <summary>How far the view has moved from the content's start, in canvas units.</summary>
    public float Offset { get; set => UiTree.Set(ref field, value); }

    /// <summary>How much longer the content was than the view when last laid out.</summary>
    internal float Overhang;

    /// <summary>Scrolls just far enough to show one of the objects inside.</summary>
    public void Reveal(SceneObject target)
    {
        const float Margin = 16;
        var view = UiGeometry.Resolve(Object).Bounds;
        var shown = UiGeometry.Resolve(target).Bounds.Grow(Margin * Canvas.Scale);
        var before = Horizontal ? view.Min.X - shown.Min.X : shown.Max.Y - view.Max.Y;
        var after = Horizontal ? shown.Max.X - view.Max.X : view.Min.Y - shown.Min.Y;
        if (before > 0) ScrollBy(-before / Canvas.Scale);
        else if (after > 0) ScrollBy(after / Canvas.Scale);
    }

    internal void ScrollBy(float distance) => Offset = Math.Clamp(Offset + distance, 0, Overhang);

    internal void ShiftContent(Vector2 viewSize)
    {
        var spare = Content.Placed.Size - viewSize;
        Overhang = MathF.Max(0, Horizontal ? spare.X : spare.Y);
        ScrollBy(0);
        Content.Placed = Content.Placed.Move(Horizontal ? new Vector2(-Offset, 0) : new Vector2(0, Offset));
    }
}
