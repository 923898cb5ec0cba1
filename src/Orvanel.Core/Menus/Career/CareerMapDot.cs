namespace Orvanel.Core.Menus;

/// <summary>One station on the career map, with the stretch of line that leads on to the next.</summary>
public sealed class CareerMapDot : Component
{
    public SceneObject NameTag = null!;
    public Image dot = null!;
    public Image ring = null!;
    public Image line = null!;
    public Color plainColour;
    public Color journeyColour;

    /// <summary>Shows the dot unmarked, its line ready to fill from the end at which the journey enters it.</summary>
    public void Clear(bool isBackward)
    {
        Object.SetActive(true);
        NameTag.SetActive(false);
        ring.Object.SetActive(false);
        dot.Color = plainColour;
        line.FillAmount = 0;
        line.FillsFromEnd = isBackward;
    }

    public void MarkOnJourney() => dot.Color = journeyColour;
}
