namespace Orvanel.Runtime.Ui;

/// <summary>Arranges an object's active children, and gives the object a size when it has none of its own.</summary>
public abstract class Layout : Component
{
    public Insets Padding { get; set => UiTree.Set(ref field, value); }

    public float Gap { get; set => UiTree.Set(ref field, value); }

    protected int SlotCount => Object.Children.Count;

    internal abstract float MeasureWidth();

    internal abstract float MeasureHeight(float width);

    internal abstract void Arrange(Vector2 size);

    /// <summary>The child at an index, or null when it takes no part in the layout.</summary>
    protected UiRect? Slot(int index)
    {
        var child = Object.Children[index];

        // Measuring reads the child even where the walk of the tree will not reach it, as under a hidden parent.
        child.IsLaidOut = true;
        return child.ActiveSelf && child.TryGet<UiRect>() is { IgnoreLayout: false } rect ? rect : null;
    }
}
