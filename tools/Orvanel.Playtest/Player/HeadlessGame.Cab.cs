namespace Orvanel.Playtest;

// The panels of a run.
public sealed partial class HeadlessGame
{
    /// <summary>The texts of the message cards that are up, oldest first.</summary>
    public List<string> Cards => Hub.messageSystem.activeCards.ConvertAll(card => card.messageText.Value);

    /// <summary>Dawdles at a stop until another train leaves first, and so has to wait. Not every seed has one.</summary>
    public static HeadlessGame AtWaitingView(GameSetup? setup = null)
    {
        const int Seeds = 20;
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var game = AtFirstStation(new Journey(1, 3) { Traffic = true }, (setup ?? new GameSetup()) with { Seed = seed });
            game.DriveUntil(() => game.Dashboard.ToStation < 2);
            game.DragThrottleTo(0);
            var traffic = AllInScene<TrainController>().ToList();
            if (game.TryRunUntil(() => traffic.Exists(game.IsLeavingAhead), seconds: 200)
                && game.TryDriveUntil(() => game.Hub.renderController.isRenderCamActive, seconds: 30))
            {
                return game;
            }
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

    bool IsLeavingAhead(TrainController train) => !train.isPlayer && train.target_station == Game.gameData.ending_station
        && train.current_speed > 0 && Vector3.Distance(train.Transform.Position, Game.player.Transform.Position) < 100;
}
