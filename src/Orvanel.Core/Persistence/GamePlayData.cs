namespace Orvanel.Core.Persistence;

public enum GamePlayEnumData { Difficulty = 0, Driving_Control = 1, Rail_Traffic = 2, Speed_Unit = 3 }

public enum GamePlayDifficulty { Low = 0, Medium = 1, High = 2 }

/// <summary>One row of the gameplay settings. It uses the field that suits its control.</summary>
public sealed class GamePlayData
{
    public bool gamePlayToggle;
    public int gamePlayButton;
}
