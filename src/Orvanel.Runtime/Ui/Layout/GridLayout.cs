namespace Orvanel.Runtime.Ui;

/// <summary>Sets children in rows of equal cells that share the width.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>With 0 the grid fills its rectangle, with the number of columns that best suits the cells' aspect.</summary>
    public int Columns { get; set => UiTree.Set(ref field, value); } = 1;

    /// <summary>With neither this nor an aspect, the rows share the grid's own height.</summary>
    public float CellHeight { get; set => UiTree.Set(ref field, value); }

    /// <summary>A cell's width over its height.</summary>
    public float CellAspect { get; set => UiTree.Set(ref field, value); }

    /// <summary>The grid keeps room for this many cells, even when it has fewer.</summary>
    public int MinCells { get; set => UiTree.Set(ref field, value); }

    internal override float MeasureWidth() => 0;

    internal override float MeasureHeight(float width)
    {
        var columns = Math.Max(1, Columns);
        var height = OwnCellHeight(Share(width - Padding.Total.X, columns));
        return MathF.Max(0, RowsFor(columns) * (height + Gap) - Gap) + Padding.Total.Y;
    }

    internal override void Arrange(Vector2 size)
    {
        var room = size - Padding.Total;
        var columns = Columns > 0 ? Columns : BestColumns(room);
        var cell = CellIn(room, columns);
        if (OwnCellHeight(cell.X) is > 0 and var height) cell.Y = height;

        var first = new Vector2(Padding.Left, size.Y - Padding.Top - cell.Y);
        for (int i = 0, placed = 0; i < SlotCount; i++)
        {
            if (Slot(i) is not { } child) continue;
            var (row, column) = Math.DivRem(placed++, columns);
            child.Placed = Box.At(first + (cell + new Vector2(Gap)) * new Vector2(column, -row), cell);
        }
    }

    float Share(float room, int among) => MathF.Max(0, (room + Gap) / Math.Max(1, among) - Gap);

    Vector2 CellIn(Vector2 room, int columns) => new(Share(room.X, columns), Share(room.Y, RowsFor(columns)));

    float OwnCellHeight(float width) => Columns > 0 && CellAspect > 0 ? width / CellAspect : CellHeight;

    /// <summary>The count whose cells hold the largest picture of the wanted aspect.</summary>
    int BestColumns(Vector2 room)
    {
        var (best, bestHeight) = (1, 0f);
        for (var columns = 1; columns <= RowsFor(1); columns++)
        {
            var cell = CellIn(room, columns);
            var height = MathF.Min(cell.X / CellAspect, cell.Y);
            if (height > bestHeight) (best, bestHeight) = (columns, height);
        }
        return best;
    }

    int RowsFor(int columns)
    {
        var cells = 0;
        for (var i = 0; i < SlotCount; i++)
            if (Slot(i) != null) cells++;
        return (Math.Max(cells, MinCells) + columns - 1) / columns;
    }
}
