using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The frame of a service's overlay: a card over the dimmed menus, with a heading and a close button.</summary>
static class ServicePanel
{
    const int SortingOrder = 120;

    public static T Build<T>(T overlay, string name, string titleKey, Picture icon, float width, params SceneEntity[] content)
        where T : Core.Services.Overlay
    {
        overlay.close = QuietButton("QLN_Close", Icons.Named("x-circle")).Named($"Close {name}");
        var header = Row(gap: 20, Icon(icon, 56, Theme.Chosen), Heading(titleKey).Growing(), overlay.close);
        overlay.panel = Dialog(width, [header, .. content]).Hidden();
        return Overlay(name, SortingOrder, overlay.panel).With(overlay);
    }
}
