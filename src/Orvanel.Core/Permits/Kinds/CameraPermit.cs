namespace Orvanel.Core.Permits;

/// <summary>Unlocks one kind of camera view.</summary>
public sealed class CameraPermit() : Permit(PermitCategory.Camera)
{
    public CameraPermitType type;

    /// <summary>The white glyph on the view's button during a run.</summary>
    public Picture? HUDIcon;
}
