namespace Orvanel.Core.Run;

/// <summary>A score that can be put on a scene object. A run keeps its own in <see cref="ScoreData"/> records.</summary>
public sealed class Score(ScoreType type, float currentScore) : Component
{
    public ScoreType type = type;
    public float currentScore = currentScore;
    public float previousScore;
    public float collectiveScore;
}
