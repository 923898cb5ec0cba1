namespace Orvanel.Core.Menus;

/// <summary>Holds pages side by side, each as wide as the window, and slides from one to another.</summary>
public sealed class SlidingPanel : Component
{
    const float SlidesPerSecond = 0.035f * 60;

    UiRect Rect => Object.Get<UiRect>();

    public bool IsAt(int page) => Rect.AnchorMin.X == -page;

    public IEnumerator SlideTo(int page)
    {
        var from = Rect.AnchorMin.X;
        for (var t = 0f; t < 1; t += SlidesPerSecond * Time.Delta)
        {
            Place(Maths.Lerp(from, -page, t));
            yield return null;
        }
        Place(-page);
    }

    void Place(float left)
    {
        Rect.AnchorMin = Rect.AnchorMin with { X = left };
        Rect.AnchorMax = Rect.AnchorMax with { X = left + 1 };
    }
}
