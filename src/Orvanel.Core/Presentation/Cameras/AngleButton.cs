namespace Orvanel.Core.Presentation;

/// <summary>One of the camera panel's pooled buttons; button i stands for marker i of the category shown.</summary>
public sealed class AngleButton : Component
{
    public SceneObject container = null!;
    public Button button = null!;
    public Image icon = null!;
    public Image band = null!;
    public Text name = null!;
    public int permitId;
    public CameraPermitType _type;
    public int _currentCategory;
}
