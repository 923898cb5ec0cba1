namespace Orvanel.Runtime.Ui;

/// <summary>A short notice at the bottom of the screen. A new one replaces the one that is showing.</summary>
public sealed class Toast : Component
{
    public const string TemplatePath = "Ui/Toast";
    const float FadeSeconds = 0.25f;

    static Toast? current;

    public Text Label = null!;
    public UiRect Plate = null!;

    float secondsLeft;

    /// <summary>The words on show, or null.</summary>
    public static string? Message => current.Exists() ? current!.Label.Value : null;

    public static void Show(string text, float seconds = 3)
    {
        if (!current.Exists())
        {
            current = TemplateLibrary.Load(TemplatePath)?.Instantiate().Get<Toast>();
            if (current == null) return;
            current.Object.KeepAcrossScenes();
        }
        current!.Label.Value = text;
        current.secondsLeft = seconds;
    }

    /// <summary>Takes the notice down if it still says this: what it told of has been put right.</summary>
    public static void Withdraw(string text)
    {
        if (current.Exists() && current!.Label.Value == text) current.secondsLeft = 0;
    }

    protected override void Update()
    {
        // Real time, so that a notice also goes away while the game is paused.
        secondsLeft -= Time.RealDelta;
        Plate.Opacity = Maths.Clamp01(secondsLeft / FadeSeconds);
        if (secondsLeft > 0) return;
        current = null;
        Object.Destroy();
    }
}
