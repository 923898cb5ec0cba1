namespace Orvanel.Runtime.Ui;

/// <summary>
/// An object's rectangle in the interface, in canvas units with y upwards. It hangs on anchors in its parent unless the parent
/// has a layout. The transform then moves it from that place (local position zero is at rest), scales it and turns it about
/// its pivot. An object without a rectangle fills its parent.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Corners of the anchor area, as fractions of the parent from its bottom left.</summary>
    public Vector2 AnchorMin { get; set => UiTree.Set(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => UiTree.Set(ref field, value); } = new(0.5f);

    public Vector2 Pivot { get; set => UiTree.Set(ref field, value); } = new(0.5f);

    /// <summary>The pivot's offset from its anchor.</summary>
    public Vector2 AnchoredPosition { get; set => UiTree.Set(ref field, value); }

    /// <summary>Between parted anchors this is added to their distance. Otherwise 0 means as large as the content.</summary>
    public Vector2 Size { get; set => UiTree.Set(ref field, value); }

    /// <summary>This child's share of the spare length of a row or column.</summary>
    public float Grow { get; set => UiTree.Set(ref field, value); }

    /// <summary>The greatest length to which it grows. What it declines goes to the growing children after it.</summary>
    public float GrowthLimit { get; set => UiTree.Set(ref field, value); } = float.PositiveInfinity;

    /// <summary>Hangs on its anchors although its parent has a layout.</summary>
    public bool IgnoreLayout { get; set => UiTree.Set(ref field, value); }

    public bool ClipsChildren { get; set => UiTree.Set(ref field, value); }

    /// <summary>Fades the object with everything under it.</summary>
    public float Opacity { get; set => UiTree.Set(ref field, value); } = 1;

    /// <summary>Where the parent's last arrangement put it, from the parent's bottom left.</summary>
    internal Box Placed;

    public float Width => UiGeometry.Resolve(Object).Size.X;
    public float Height => UiGeometry.Resolve(Object).Size.Y;

    /// <summary>The rectangle in window pixels from the bottom left.</summary>
    public Box ScreenRect => UiGeometry.Resolve(Object).Bounds;

    /// <summary>A window point in canvas units from this rectangle's bottom left.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => UiGeometry.Resolve(Object).ToLocal(screenPoint);

    /// <summary>Hangs the rectangle's own <paramref name="anchor"/> point on the same point of its parent.</summary>
    public void Pin(Vector2 anchor, Vector2 offset)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = offset;
    }

    /// <summary>Fills the parent but for the margins.</summary>
    public void Stretch(Insets margins = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Size = -margins.Total;
        AnchoredPosition = new Vector2(margins.Left, margins.Bottom) + Size * Pivot;
    }
}
