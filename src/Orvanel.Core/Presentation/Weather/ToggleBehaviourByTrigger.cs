namespace Orvanel.Core.Presentation;

/// <summary>Flips a component on or off each time a collider enters this object's trigger.</summary>
public sealed class ToggleBehaviourByTrigger : Component
{
    public Component? UIElement;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (UIElement.Exists()) UIElement.Enabled = !UIElement.Enabled;
    }
}
