namespace Orvanel.Core.Run;

public enum ScoreType { accuracy, timeliness, penalty, comfort }

public enum ScoreLevel { Average, Good, Great, Perfect, Null }

/// <summary>One of the four running scores of a run.</summary>
public sealed class ScoreData
{
    public ScoreType type;

    /// <summary>The last stop's value, or the running comfort value.</summary>
    public float currentScore;

    /// <summary>The value for the run so far, which the debriefing shows.</summary>
    public float collectiveScore;

    /// <summary>Entry k counts the stops graded at <see cref="ScoreLevel"/> k or better.</summary>
    public int[] scoreData = new int[5];

    /// <summary>The sum of the values of all stops so far.</summary>
    public float previousScore;

    public ScoreData(ScoreType type, float currentScore)
    {
        this.type = type;
        this.currentScore = currentScore;

        // Comfort is only ever taken away, so a ride without a single jolt keeps all of it.
        collectiveScore = type == ScoreType.comfort ? currentScore : Game.gameData.ScoreData[(int)type];
    }
}
