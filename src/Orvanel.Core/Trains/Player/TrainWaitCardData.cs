namespace Orvanel.Core.Trains;

/// <summary>One card of the waiting view: a train that must pass before the player's signal clears.</summary>
public sealed class TrainWaitCardData : Component
{
    public Text train = null!;
    public Text distance = null!;
    public Text station = null!;
    public Image trainImage = null!;
    public Image? signalLight;
    public SceneObject? RenderData;
    public bool isUsed;
}
