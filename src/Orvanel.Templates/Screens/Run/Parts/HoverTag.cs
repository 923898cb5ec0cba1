namespace Orvanel.Templates.Screens;

/// <summary>Shows a tag while the pointer is over this object.</summary>
sealed class HoverTag : Component
{
    public SceneObject tag = null!;

    Vector2 pointer;

    protected override void Update()
    {
        if (Pointer.Position == pointer) return;
        pointer = Pointer.Position;
        tag.SetActive(Get<UiRect>().ScreenRect.Contains(pointer));
    }
}
