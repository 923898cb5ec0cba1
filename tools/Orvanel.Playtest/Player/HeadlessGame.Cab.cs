namespace Orvanel.Playtest;

// The panels of a run.
public sealed partial class HeadlessGame
{
    /// <summary>The texts of the message cards that are up, oldest first.</summary>
    public List<string> Cards => Hub.messageSystem.activeCards.ConvertAll(card => card.messageText.Value);

    /// <summary>Taps an item of the cab strip, fetching the strip back first if it has slid away.</summary>
    public void TapCabItem(string name)
    {
        Tap("Cab handle");
        RunFor(0.5f);
        Tap(name);
    }

    public void OpenDoors()
    {
        Tap("Doors");
        RunUntil(() => Doors.MainDoorState == DoorState.open);
    }

    public void DriveToNextStop()
    {
        var stops = StationStopController.stationStoppedCount;
        DriveUntil(() => StationStopController.stationStoppedCount > stops);
    }
}
