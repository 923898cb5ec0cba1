namespace Orvanel.Core.Persistence;

/// <summary>The player's settings. The settings pages append the rows, so a fresh record has none.</summary>
public sealed class OptionsData : SerializationVeltmark
{
    /// <summary>Indexed by <see cref="GamePlayEnumData"/>.</summary>
    public List<GamePlayData> gamePlayData = [];

    /// <summary>Indexed by <see cref="graphicsType"/>.</summary>
    public List<GraphicsData> graphicsData = [];

    /// <summary>An index into <see cref="LocalizationManager.languageName"/>.</summary>
    public int language;

    public int OptionSubMenuSelection;

    public GamePlayDifficulty Difficulty => (GamePlayDifficulty)(Row(GamePlayEnumData.Difficulty)?.gamePlayButton ?? 0);

    /// <summary>One lever both drives and brakes; without it the cab has a separate brake lever.</summary>
    public bool AutomaticBraking => IsOn(GamePlayEnumData.Driving_Control);

    public bool RailTraffic => IsOn(GamePlayEnumData.Rail_Traffic);
    public bool UsesMiles => IsOn(GamePlayEnumData.Speed_Unit);
    public int GraphicsLevel => graphicsData is [var level, ..] ? level.graphicsButton : 0;

    /// <summary>More rows than any settings page has controls.</summary>
    const int MostRows = 64;

    /// <summary>More buttons than any row of a settings page has.</summary>
    const int MostButtons = 16;

    /// <summary>Saves the app-wide record, whichever record it is called on. False when it could not be written.</summary>
    public bool SerializedOptionsData() => SaveTextFile.SaveData(nameof(SaveGameEnum.OptionData), MainController.optionData);

    /// <summary>Replaces the app-wide record with the saved one, if there is one.</summary>
    public void DeSerializeOptionData()
    {
        if (SaveTextFile.LoadData(nameof(SaveGameEnum.OptionData)) is not OptionsData saved) return;
        if (!MainController.localizationManager.HasLanguage(saved.language)) saved.language = 0;
        MainController.optionData = saved;
    }

    public override string? FieldOutOfRange() => new FieldCheck()
        .That(FieldCheck.IsList(gamePlayData, row => row.gamePlayButton is >= 0 and < MostButtons, MostRows))
        .That(FieldCheck.IsList(graphicsData, row => row.graphicsButton is >= 0 and < MostButtons, MostRows))
        .That(language is >= 0 and < MostRows)
        .That(OptionSubMenuSelection is >= 0 and < MostRows)
        .Fault;

    bool IsOn(GamePlayEnumData row) => Row(row)?.gamePlayToggle ?? true;

    GamePlayData? Row(GamePlayEnumData row) => (int)row < gamePlayData.Count ? gamePlayData[(int)row] : null;
}
