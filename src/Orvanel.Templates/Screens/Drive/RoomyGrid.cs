namespace Orvanel.Templates.Screens;

/// <summary>Gives a grid larger cells while it has few, so that a short list still fills its page.</summary>
public sealed class RoomyGrid : Component
{
    protected override void LateUpdate()
    {
        var cells = 0;
        for (var i = 0; i < Object.ChildCount; i++)
            if (Object.Child(i).ActiveSelf) cells++;

        var grid = Get<GridLayout>();
        (grid.Columns, grid.MinRows) = cells switch { <= 4 => (2, 2), <= 6 => (3, 2), _ => (4, 3) };
    }
}
