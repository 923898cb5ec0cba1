namespace Orvanel.Templates.Screens;

/// <summary>Pages tint whatever is not chosen as paper; on the side bar such a tab merges with the ink instead.</summary>
public sealed class SideTabPlate : Component
{
    protected override void LateUpdate()
    {
        var plate = Get<Image>();
        if (plate.Color == Theme.Paper) plate.Color = Theme.Ink;
    }
}
