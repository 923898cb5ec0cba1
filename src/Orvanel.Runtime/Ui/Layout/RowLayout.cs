/*
 * Settles widths through ShareOut before any height, because a child's text may need more lines in
 * a narrower slot. MeasureHeight and Arrange both do this, and Arrange then places the children
 * from the left padding onwards.
 */
namespace Orvanel.Runtime.Ui;

/// <summary>Sets children side by side, from the left.</summary>
public sealed class RowLayout : StackLayout
{
    /// <summary>
    /// The breadth of 0 has no effect, since Wanted ignores it here.
    /// </summary>
    internal override float MeasureWidth() => NaturalLength(0) + Padding.Total.X;

    internal override float MeasureHeight(float width)
    {
        Span<float> widths = stackalloc float[SlotCount];
        // Only the widths matter here, so the returned room before the first child is dropped.
        ShareOut(width - Padding.Total.X, 0, widths);
        var tallest = 0f;
        for (var i = 0; i < widths.Length; i++)
            if (Slot(i) is { } child) tallest = MathF.Max(tallest, UiGeometry.PreferredHeight(child, widths[i]));
        return tallest + Padding.Total.Y;
    }

    internal override void Arrange(Vector2 size)
    {
        var room = Vector2.Max(Vector2.Zero, size - Padding.Total);
        Span<float> widths = stackalloc float[SlotCount];
        var left = Padding.Left + ShareOut(room.X, room.Y, widths);
        for (var i = 0; i < widths.Length; i++)
        {
            if (Slot(i) is not { } child) continue;
            var height = child.Size.Y > 0 ? child.Size.Y : FreeHeight(child, widths[i], room.Y);
            // Lead counts from the top while y grows upwards, hence the share is turned round.
            var bottom = Padding.Bottom + (room.Y - height) * (1 - Across.Lead());
            child.Placed = Box.At(new Vector2(left, bottom), new Vector2(widths[i], height));
            left += widths[i] + Gap;
        }
    }

    protected override float Wanted(UiRect child, float breadth) => UiGeometry.PreferredWidth(child);

    protected override bool HasOwnLength(UiRect child) => child.Size.X > 0;

    /// <summary>A child with nothing to measure, such as a picture, takes the row's height.</summary>
    float FreeHeight(UiRect child, float width, float room)
    {
        var wanted = Across == Align.Stretch ? 0 : UiGeometry.PreferredHeight(child, width);
        // In a room of 40, a wanted 24 stays 24, while 60 or 0 becomes 40.
        return wanted > 0 ? MathF.Min(wanted, room) : room;
    }
}
