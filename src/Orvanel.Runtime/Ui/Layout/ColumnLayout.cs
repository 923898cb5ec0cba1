/*
 * Measures and arranges with the same WidthOf, so a child's height is worked out for the width it
 * will get. Arrange has ShareOut settle the heights first, then places the children downwards from
 * the top padding.
 */
namespace Orvanel.Runtime.Ui;

/// <summary>Sets children one under another, from the top.</summary>
public sealed class ColumnLayout : StackLayout
{
    internal override float MeasureWidth()
    {
        var widest = 0f;
        for (var i = 0; i < SlotCount; i++)
            if (Slot(i) is { } child) widest = MathF.Max(widest, UiGeometry.PreferredWidth(child));
        return widest + Padding.Total.X;
    }

    internal override float MeasureHeight(float width) => NaturalLength(width - Padding.Total.X) + Padding.Total.Y;

    internal override void Arrange(Vector2 size)
    {
        var room = Vector2.Max(Vector2.Zero, size - Padding.Total);
        Span<float> heights = stackalloc float[SlotCount];
        // With y upwards, the top edge falls as children are placed: from 90, a child of 30 and a
        // gap of 5 leave the next one at 55.
        var top = size.Y - Padding.Top - ShareOut(room.Y, room.X, heights);
        for (var i = 0; i < heights.Length; i++)
        {
            if (Slot(i) is not { } child) continue;
            var width = WidthOf(child, room.X);
            var left = Padding.Left + (room.X - width) * Across.Lead();
            child.Placed = Box.At(new Vector2(left, top - heights[i]), new Vector2(width, heights[i]));
            top -= heights[i] + Gap;
        }
    }

    protected override float Wanted(UiRect child, float breadth) => UiGeometry.PreferredHeight(child, WidthOf(child, breadth));

    protected override bool HasOwnLength(UiRect child) => child.Size.Y > 0;

    /// <summary>A child with nothing to measure, such as a picture, takes the column's width.</summary>
    float WidthOf(UiRect child, float room)
    {
        // A width of its own holds even when it exceeds the room; only a measured width is capped.
        if (child.Size.X > 0) return child.Size.X;
        // Stretching counts as nothing wanted, which leads to the full room below.
        var wanted = Across == Align.Stretch ? 0 : UiGeometry.PreferredWidth(child);
        return wanted > 0 ? MathF.Min(wanted, room) : room;
    }
}
