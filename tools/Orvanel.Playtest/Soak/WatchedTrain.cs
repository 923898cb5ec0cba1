namespace Orvanel.Playtest.Soak;

/// <summary>A train as seen from beside the line: a chain of points in the world, from the head to the last car.</summary>
sealed class WatchedTrain
{
    /// <summary>Less than this is the jitter of rounding, not movement.</summary>
    const float LeastMovement = 0.5f;

    readonly Transform[] points;
    readonly float[] builtGaps;
    Vector3 restingPlace;
    float restingSince;

    public WatchedTrain(TrainController train)
    {
        Name = train.Name;
        Head = train.Get<SplineController>();
        var chain = new List<Transform> { train.Transform };
        for (var car = train.FirstCar; car != null; car = car.NextCar) chain.Add(car.Transform);
        points = [.. chain];
        Places = new Vector3[points.Length];
        restingSince = Time.Now;
        Locate();
        builtGaps = [.. Places.Zip(Places.Skip(1), Vector3.Distance)];
        Length = builtGaps.Sum();
        (LastTrack, LastPosition) = (Head.Spline, Head.Position);
    }

    public string Name { get; }
    public float Length { get; }
    public SplineController Head { get; }

    /// <summary>Where the points were at the latest <see cref="Locate"/>.</summary>
    public Vector3[] Places { get; }
    public Spline LastTrack { get; set; }
    public float LastPosition { get; set; }
    public bool HasArrived { get; set; }

    public float SecondsStanding => HasArrived ? 0 : Time.Now - restingSince;

    /// <summary>How far the gap that is most out differs from what it was when the train was built.</summary>
    public float WorstGapError
    {
        get
        {
            float worst = 0;
            for (int i = 0; i < builtGaps.Length; i++)
                worst = Math.Max(worst, Math.Abs(Vector3.Distance(Places[i], Places[i + 1]) - builtGaps[i]));
            return worst;
        }
    }

    public void Locate()
    {
        for (int i = 0; i < points.Length; i++) Places[i] = points[i].Position;

        // The middle stays where it is when the locomotive changes ends.
        var middle = (Places[0] + Places[^1]) / 2;
        if (Vector3.Distance(middle, restingPlace) > LeastMovement) (restingPlace, restingSince) = (middle, Time.Now);
    }

    /// <summary>The distance from a place to the train's centre line.</summary>
    public float DistanceTo(Vector3 place)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < Places.Length; i++)
        {
            var vehicle = Places[i] - Places[i - 1];
            float along = Vector3.Dot(place - Places[i - 1], vehicle) / Math.Max(vehicle.LengthSquared(), float.Epsilon);
            nearest = Math.Min(nearest, Vector3.Distance(place, Places[i - 1] + vehicle * Math.Clamp(along, 0, 1)));
        }
        return nearest;
    }
}
