namespace Orvanel.Core.Menus;

/// <summary>The player's last choices on the Drive pages. They are positions in the pages' lists, not catalogue ids.</summary>
public sealed class DriverData : SerializationVeltmark
{
    public EngineSelection engineSelection = new();
    public CoachSelection coachSelection = new();
    public ConditionSelection conditionSelection = new();
    public RouteSelection routeSelection = new();
    public DriveSelection driveSelection = new();

    public void SerializedDriverData() => SaveTextFile.SaveData(nameof(SaveGameEnum.DriverData), MainController.driverData);

    public void DeSerializedDriverData()
    {
        if (SaveTextFile.LoadData(nameof(SaveGameEnum.DriverData)) is DriverData saved) MainController.driverData = saved;
    }
}
