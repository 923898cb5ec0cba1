using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Scenery;

/// <summary>The unseen parts of a station: where passengers wait and where cameras stand.</summary>
public static class StationPlaces
{
    const int WaitingPlaces = 30;
    const float FirstCarAt = 22, WaitingSpacing = 2.4f;
    const float EyeHeight = Island.Top + 1.7f;

    /// <summary>For a camera among the passengers, who would otherwise walk through it.</summary>
    const float OverHeads = Island.Top + 2.2f;

    /// <summary>One area for each platform point, along the cars of a train that stops there.</summary>
    public static void AddWaitingAreas(SceneObject parent, Alignment line, Island[] islands)
    {
        foreach (var island in islands)
        {
            foreach (var direction in Enum.GetValues<Direction>())
            {
                AddWaitingArea(parent, line, island.Left, direction, platformSide: 1);
                AddWaitingArea(parent, line, island.Right, direction, platformSide: -1);
            }
        }
    }

    /// <summary>
    /// The counter's camera stands this far beyond it, past the name board and the clock, with a narrower lens; to look back
    /// at a short train it stands past the bench beyond.
    /// </summary>
    const float CounterStand = 14, CounterTurned = 24, CounterLens = 46;

    public static AngleClass[] AddCameras(SceneObject parent, Alignment line, float centre, Island[] islands, StationModel model)
    {
        var counter = model.PastRoofPost(StationModel.KioskAt + CounterStand);
        var counterTurned = model.PastRoofPost(StationModel.KioskAt + CounterTurned);

        // Each is given as x from the island's centre line towards the train, height, and distance from the station's centre;
        // the last is where the camera stands instead to look back at a train that does not reach past it.
        return
        [
            Marker(CameraPermitType.Platform, island => (new(-2.2f, EyeHeight, island.StopAt - 11),
                new(4.6f, 2.6f, island.StopAt - 22), new(-2.2f, EyeHeight, island.StopAt - 17))),
            Marker(CameraPermitType.Escalator, _ => (new(0.3f, Footbridge.Deck + 1.2f, Footbridge.HalfWidth + 1.2f),
                new(4.2f, 2.5f, 45), new(0.3f, Footbridge.Deck + 1.2f, Footbridge.HalfWidth + 1.2f))),
            Marker(CameraPermitType.Counter, _ => (new(1.3f, OverHeads, counter), new(2.2f, 2.3f, StationModel.KioskAt - 6),
                new(1.3f, OverHeads, counterTurned)), CounterLens),
        ];

        AngleClass Marker(CameraPermitType kind, Func<Island, (Vector3 Eye, Vector3 Aim, Vector3 Turned)> view, float lens = 60)
        {
            var viewpoints =
                from island in islands
                from side in (int[])[-1, 1]
                from end in (int[])[-1, 1]
                let train = new Vector3(island.HalfWidth + Island.EdgeFromTrack, 0, island.StopAt)
                let local = view(island)
                select new StationView.Viewpoint(Place(island, side, end, train), Place(island, side, end, local.Eye),
                    Place(island, side, end, local.Aim), Place(island, side, end, local.Turned));
            var marker = AngleClass.Place(parent, kind, default, default);
            marker.fieldOfView = lens;
            marker.Object.Add(new StationView { viewpoints = [.. viewpoints] });
            return marker;
        }

        Vector3 Place(Island island, int side, int end, Vector3 local) =>
            line.Point(centre + end * local.Z, island.Offset + side * local.X, local.Y);
    }

    static void AddWaitingArea(
        SceneObject parent, Alignment line, PlannedPlatform platform, Direction direction, int platformSide)
    {
        var stop = direction == Direction.forward ? platform.To : platform.From;
        var area = new SceneObject(PassengerFlow.WaitingAreaName(platform.StationId, platform.PlatformId, direction), parent);
        area.Transform.Position = line.Point(stop, platform.Offset);
        area.Transform.EulerAngles = new Vector3(0, line.Heading(stop) + (platformSide > 0 ? 0 : 180), 0);

        var places = new SceneObject(PeopleManager.IdlePositionsName, area);
        var backwards = (direction == Direction.forward ? -1 : 1) * platformSide;
        var dice = new Dice(Noise.Seed(platform.StationId, platform.PlatformId, (int)direction));
        for (var i = 0; i < WaitingPlaces; i++)
        {
            var place = new SceneObject("Place", places).Transform;
            place.LocalPosition = new Vector3(dice.Range(2.7f, 3.35f), Island.Top,
                backwards * (FirstCarAt + (i + dice.Spread(0.3f)) * WaitingSpacing));
            place.LocalEulerAngles = new Vector3(0, -90 + dice.Spread(50), 0);
        }
    }
}
