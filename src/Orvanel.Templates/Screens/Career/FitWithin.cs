namespace Orvanel.Templates.Screens;

/// <summary>Scales a drawing of fixed size so that it just fits its parent, whatever the shape of the window.</summary>
public sealed class FitWithin : Component
{
    protected override void LateUpdate()
    {
        var (room, size) = (Object.Parent!.Get<UiRect>(), Get<UiRect>().Size);
        Transform.LocalScale = new Vector3(Math.Min(room.Width / size.X, room.Height / size.Y));
    }
}
