/*
 * Holds the player's Drive choices in one object that is saved and loaded as a whole. Pages change
 * its parts through MainController.driverData, and FieldOutOfRange tests the values against fixed
 * limits.
 */
namespace Orvanel.Core.Menus;

/// <summary>The player's last choices on the Drive pages. They are positions in the pages' lists, not catalogue ids.</summary>
public sealed class DriverData : SerializationVeltmark
{
    public EngineSelection engineSelection = new();
    public CoachSelection coachSelection = new();
    public ConditionSelection conditionSelection = new();
    public RouteSelection routeSelection = new();
    public DriveSelection driveSelection = new();

    /// <summary>False when the choices could not be written.</summary>
    public bool SerializedDriverData() => SaveTextFile.SaveData(nameof(SaveGameEnum.DriverData), MainController.driverData);

    public void DeSerializedDriverData()
    {
        // The loaded object replaces the shared instance, not the one this method runs on, so a
        // reference taken earlier still shows the old choices.
        if (SaveTextFile.LoadData(nameof(SaveGameEnum.DriverData)) is DriverData saved) MainController.driverData = saved;
    }

    /// <summary>
    /// The upper limits are a general cap, not the lengths of the lists, so a page must still fit a
    /// position to its own list. Only the weather may be -1. A part that is null fails its pattern
    /// too.
    /// </summary>
    public override string? FieldOutOfRange() => new FieldCheck()
        .That(engineSelection is { driveEngineId: >= 0 and < FieldCheck.MostEntries })
        .That(coachSelection is { driveCoachId: >= 0 and < FieldCheck.MostEntries })
        .That(conditionSelection is { driveWeather: >= -1 and < FieldCheck.MostEntries, driveTime: >= 0 and <= 24 })
        .That(routeSelection is
        {
            driveFromRoute: >= 0 and < FieldCheck.MostEntries, driveToRoute: >= 0 and < FieldCheck.MostEntries,
            countryFromRoute: >= 0 and < FieldCheck.MostEntries, countryToRoute: >= 0 and < FieldCheck.MostEntries,
        })
        .That(driveSelection is { driveSelection: >= 0 and < FieldCheck.MostEntries })
        .Fault;
}
