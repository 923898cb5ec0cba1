namespace Orvanel.Core.Menus;

/// <summary>The Drive page that opens on the return from the permit shop.</summary>
public sealed class DriveSelection
{
    public int driveSelection = 1;
}
