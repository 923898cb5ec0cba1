namespace Orvanel.Core.Presentation;

/// <summary>Hides a headlight's halo and beams from the views that look along them, where their facets would show.</summary>
public sealed class HeadlightGlare : Component
{
    public MeshRenderer[] parts = [];

    protected override void LateUpdate()
    {
        var view = (CameraPermitType)AngleClass.angleTemp;
        foreach (var part in parts) part.Enabled = !CameraViews.IsInCab(view) && view != CameraPermitType.Front;
    }
}
