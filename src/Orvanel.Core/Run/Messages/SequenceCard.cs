namespace Orvanel.Core.Run;

/// <summary>The card of the permit detail panel that shows one permit of a sequence.</summary>
public sealed class SequenceCard : Component
{
    public SceneObject container = null!;
    public Image icon = null!;
    public new Text Name = null!;
    public Text Category = null!;
    public AudioSource? _audio;
}
