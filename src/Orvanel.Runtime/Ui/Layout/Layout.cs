namespace Orvanel.Runtime.Ui;

/// <summary>Arranges an object's active children, and gives the object a size when it has none of its own.</summary>
public abstract class Layout : Component
{
    public Insets Padding;
    public float Gap;

    protected int SlotCount => Object.Children.Count;

    internal abstract float MeasureWidth();

    internal abstract float MeasureHeight(float width);

    internal abstract void Arrange(Vector2 size);

    /// <summary>The child at an index, or null when it takes no part in the layout.</summary>
    protected UiRect? Slot(int index)
    {
        var child = Object.Children[index];
        return child.ActiveSelf && child.TryGet<UiRect>() is { IgnoreLayout: false } rect ? rect : null;
    }
}
