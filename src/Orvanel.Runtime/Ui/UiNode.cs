namespace Orvanel.Runtime.Ui;

/// <summary>One visible object of the interface, laid out, with what it inherits from those above it.</summary>
struct UiNode
{
    public SceneObject Object;
    public Placement Placement;
    public Box Clip;
    public float Opacity;
    public int SortingOrder;

    /// <summary>Its place in the walk of the tree, which decides among equal sorting orders.</summary>
    public int Sequence;

    /// <summary>The nearest plate at or above this object is a dark one.</summary>
    public bool OnDarkPlate;

    /// <summary>The control that this object belongs to, if any.</summary>
    public Control? Control;

    public readonly bool Contains(Vector2 point) =>
        Clip.Contains(point) && new Box(Vector2.Zero, Placement.Size).Contains(Placement.ToLocal(point));
}
