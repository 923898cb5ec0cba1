namespace Orvanel.Core.Run;

/// <summary>One score circle of the first debriefing page.</summary>
public sealed class ScoreClass
{
    public ScoreType type;
    public float scoreValue;
    public int maxValue;
    public Text scoreText = null!;
    public SceneObject scoreParent = null!;
}
