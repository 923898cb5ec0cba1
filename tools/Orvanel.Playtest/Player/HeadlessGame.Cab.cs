namespace Orvanel.Playtest;

// The panels of a run.
public sealed partial class HeadlessGame
{
    /// <summary>The texts of the message cards that are up, oldest first.</summary>
    public List<string> Cards => Hub.messageSystem.activeCards.ConvertAll(card => card.messageText.Value);

    /// <summary>Drives through traffic, with one seed after another, until the player has to wait for a train.</summary>
    public static HeadlessGame AtWaitingView(GameSetup? setup = null)
    {
        const int FirstSeed = 3, LastSeed = 60;
        for (var seed = FirstSeed; seed <= LastSeed; seed++)
        {
            var game = AtFirstStation(new Journey(1, 4) { Traffic = true }, (setup ?? new GameSetup()) with { Seed = seed });
            game.DriveUntil(() => game.Hub.renderController.isRenderCamActive || game.Hub.endController.endGame is not null);
            if (game.Hub.renderController.isRenderCamActive) return game;
            game.Dispose();
        }
        throw new PlaytestException("No traffic train ever held the player up.");
    }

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
