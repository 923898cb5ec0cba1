namespace Orvanel.Core.Presentation;

/// <summary>A model to show off for a permit, with the two points that the showcase's camera visits.</summary>
public sealed class PreviewClass : Component
{
    public SceneObject previewObject = null!;
    public SceneObject[] cameraTargets = [];
    public int positionIndex;
    public Permit perm = null!;
}
