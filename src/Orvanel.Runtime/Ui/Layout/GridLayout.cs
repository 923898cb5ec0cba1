namespace Orvanel.Runtime.Ui;

/// <summary>Sets children in rows of equal cells that share the width.</summary>
public sealed class GridLayout : Layout
{
    public int Columns = 1;

    /// <summary>With 0 the rows share the grid's own height.</summary>
    public float CellHeight;

    /// <summary>The grid keeps room for this many rows, even when they are empty.</summary>
    public int MinRows;

    internal override float MeasureWidth() => 0;

    internal override float MeasureHeight(float width) => MathF.Max(0, CountRows() * (CellHeight + Gap) - Gap) + Padding.Total.Y;

    internal override void Arrange(Vector2 size)
    {
        var pitch = (size - Padding.Total + new Vector2(Gap)) / new Vector2(Columns, Math.Max(1, CountRows()));
        if (CellHeight > 0) pitch.Y = CellHeight + Gap;
        var cell = Vector2.Max(Vector2.Zero, pitch - new Vector2(Gap));
        var first = new Vector2(Padding.Left, size.Y - Padding.Top - cell.Y);
        for (int i = 0, placed = 0; i < SlotCount; i++)
        {
            if (Slot(i) is not { } child) continue;
            var (row, column) = Math.DivRem(placed++, Columns);
            child.Placed = Box.At(first + pitch * new Vector2(column, -row), cell);
        }
    }

    int CountRows()
    {
        var cells = 0;
        for (var i = 0; i < SlotCount; i++)
            if (Slot(i) != null) cells++;
        return Math.Max(MinRows, (cells + Columns - 1) / Columns);
    }
}
