namespace Orvanel.Templates.Screens;

/// <summary>Digits differ in width: this moves the clock's figures so that their gap stays under the separator.</summary>
sealed class ClockDigits : Component
{
    public Text digits = null!;

    /// <summary>An unseen text in the same type, to measure with.</summary>
    public Text ruler = null!;

    string shown = "";

    protected override void LateUpdate()
    {
        if (digits.Value == shown) return;
        shown = digits.Value;
        if (shown.Split(' ') is [var hours, var minutes])
            digits.Transform.LocalPosition = Vector3.UnitX * (WidthOf(minutes) - WidthOf(hours)) / 2;
    }

    float WidthOf(string figures) => ruler.Saying(figures).PreferredWidth;
}
