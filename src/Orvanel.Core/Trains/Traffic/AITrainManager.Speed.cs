/*
 * Works out a traffic train's speed, one time step per call. ApplySpeeds is the entry: it picks a
 * target speed and a braking rate from the driving state, moves the speed towards that target and
 * hands the signed result to the train controller. The braking rate lives in a field, so the last
 * one chosen carries over into the final braking once the run is ending.
 */
namespace Orvanel.Core.Trains;

// The speed rule: each driving state has a target speed, and the nearer the place to be slow at, the harder the brake.
public sealed partial class AITrainManager
{
    const float StandstillSpeed = 1;
    const float Acceleration = 3;
    const float GentleBraking = 2;
    const float FirmBraking = 4;
    const float BrakingGain = 12;
    const int ShortestBrakingRoom = 2;

    const int LineSpeed = 100;
    const int LineSpeedInSight = 95;
    const int SwitchApproachSpeed = 40;
    const int SwitchSpeed = 30;
    const int StandingMargin = 10;

    /// <summary>
    /// While more than <c>Beyond</c> remains, the train brakes to be at <c>Speed</c> with <c>Margin</c> to spare.
    /// </summary>
    readonly record struct Band(float Beyond, int Speed, int Margin);

    static readonly Band[] SignalApproach = [new(30, 10, 30), new(0, 0, 15)];
    static readonly Band[] StationApproach =
        [new(200, 80, 200), new(100, 65, 100), new(60, 40, 30), new(15, 25, 15), new(0, 0, 5)];

    static bool IsRunEnding =>
        Game.inputController.Exists() && Game.inputController.endController.EndGameState == EndGameState.Stopping;

    void ApplySpeeds()
    {
        if (IsRunEnding)
        {
            speed = Math.Max(0, speed - Time.Delta * braking_factor);
        }
        else
        {
            ChooseTarget();
            ApproachTarget();
        }
        trainController.current_speed = speed * TrainController.SplineSpeedFactor * trainController.direction.Sign();
    }

    void ChooseTarget()
    {
        // Holds for running and for switches, while the station and signal cases replace it.
        // ready_to_depart has no case and so keeps the previous target speed.
        braking_factor = GentleBraking;
        switch (state)
        {
            case AIState.run:
                target_speed = soundActive ? LineSpeedInSight : LineSpeed;
                break;
            case AIState.station_stop:
                target_speed = 0;
                BrakeWithin((int)Finder.getDistanceToStation() - StandingMargin);
                break;
            case AIState.signalStop:
                Follow(SignalApproach, Finder.getDistanceToSignal());
                break;
            case AIState.approachingStation:
                Follow(StationApproach, Finder.getDistanceToStation());
                break;
            case AIState.approchingTrackchanger:
                target_speed = SwitchApproachSpeed;
                break;
            case AIState.inTrackchanger:
                target_speed = SwitchSpeed;
                break;
        }
    }

    void Follow(Band[] bands, float distance)
    {
        // Bands run from far to near, and the last takes whatever distance is left. At 150 from a
        // station, 150 <= 200 passes the first band and 150 > 100 stops at the second: target 65,
        // room 150 - 100 = 50.
        int band = 0;
        while (band < bands.Length - 1 && distance <= bands[band].Beyond) band++;

        target_speed = bands[band].Speed;
        BrakeWithin((int)distance - bands[band].Margin);
    }

    /// <summary>
    /// At speed 80 with a room of 50 the rate is 80 * 12 / 50 = 19.2. The lower limit of 2 keeps a
    /// zero or negative room from dividing by zero or turning the brake into a push.
    /// </summary>
    void BrakeWithin(int room) => braking_factor = speed * BrakingGain / Math.Max(room, ShortestBrakingRoom);

    /// <summary>A target speed of -1 asks for a stop within the distance.</summary>
    public void setBraking(int target_distance, int target_speed)
    {
        if (target_speed == -1) BrakeWithin(target_distance);
        else braking_factor = FirmBraking;
    }

    void ApproachTarget()
    {
        if (speed > target_speed)
        {
            speed -= Time.Delta * braking_factor;
            // A rate in proportion to speed fades as the train slows, so the last bit is cut to
            // zero here.
            if (speed < StandstillSpeed && state is AIState.station_stop or AIState.signalStop) speed = 0;
        }
        if (speed < target_speed)
        {
            speed += Time.Delta * Acceleration;
            braking_factor = 0;
        }
    }
}
