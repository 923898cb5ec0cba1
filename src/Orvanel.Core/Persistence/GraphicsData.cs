namespace Orvanel.Core.Persistence;

public enum graphicsType { graphicsType = 0, shadow = 1 }

/// <summary>One row of the graphics settings. It uses the field that suits its control.</summary>
public sealed class GraphicsData
{
    public bool graphicsToggle;
    public int graphicsButton;
}
