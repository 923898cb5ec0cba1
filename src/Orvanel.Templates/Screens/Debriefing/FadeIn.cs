namespace Orvanel.Templates.Screens;

/// <summary>Lets a widget fade in when its controller shows it.</summary>
public sealed class FadeIn : Component
{
    const float Seconds = 0.18f;

    protected override void OnEnable() => Get<UiRect>().Opacity = 0;

    protected override void Update()
    {
        var rect = Get<UiRect>();
        rect.Opacity = Math.Min(1, rect.Opacity + Time.Delta / Seconds);
    }
}
