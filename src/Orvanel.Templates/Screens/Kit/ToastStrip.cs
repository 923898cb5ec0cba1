namespace Orvanel.Templates.Screens;

/// <summary>Keeps a toast clear of the controls: on the bottom bar in the menus, and above the cab's switches in a run.</summary>
public sealed class ToastStrip : Component
{
    const float AboveCabSwitches = 132;

    protected override void LateUpdate() =>
        Get<UiRect>().AnchoredPosition.Y = SceneDirector.Current == DynamicLoad.GameplayScene ? AboveCabSwitches : 0;
}
