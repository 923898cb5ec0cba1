namespace Orvanel.Templates.Screens;

/// <summary>Shows a tag while the pointer is over this object.</summary>
sealed class HoverTag : Component
{
    public SceneObject tag = null!;

    Vector2 pointer;

    protected override void Update()
    {
        // A tag that shows is looked at in every frame: its button may slide away from under a pointer that stands still.
        if (Pointer.Position == pointer && !tag.ActiveSelf) return;
        pointer = Pointer.Position;
        tag.SetActive(Get<UiRect>().ScreenRect.Contains(pointer));
    }
}
