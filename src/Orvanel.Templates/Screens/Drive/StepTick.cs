namespace Orvanel.Templates.Screens;

/// <summary>The Drive frame tints the tabs of the steps that are done grey; this shows that as a tick.</summary>
public sealed class StepTick : Component
{
    public Image tint = null!;
    public SceneObject tick = null!;

    protected override void LateUpdate() => tick.SetActive(tint.Color == Theme.Grey);
}
