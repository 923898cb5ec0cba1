namespace Orvanel.Core.Trains;

// Each car rolls by itself and gains or loses a little at every switch, so the gaps are set right from time to time.
public sealed partial class PlayerTrainManager
{
    const float SpacingInterval = 3;

    public List<float> Realigning_pos = [];

    public void RetakingTrainPosition(TrackItem player) => Realigning_pos = player.Get<TrainController>().MeasureGaps();

    public IEnumerator ReassigningPositionLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(SpacingInterval);
            if (!trainController.checkIfConnectingSpline()) ReassigningPosition(trainController.Item);
        }
    }

    public void ReassigningPosition(TrackItem player)
    {
        var head = player.Get<TrainController>();
        var position = head.mysplinewalkerdistance.Position;
        rounding = 0;
        for (var car = head.FirstCar; car is not null && rounding < Realigning_pos.Count; car = car.NextCar)
        {
            position -= Realigning_pos[rounding++] * head.FacingSign;
            car.mysplinewalkerdistance.Position = position;
        }
    }
}
