/*
 * Waits in JoinTrain until TrainParts.FindDriver reports a driver, then starts WheelRotate, which
 * turns the collected WheelType parts once a frame. isWheelRotate, the pause menu and the distance
 * to the camera can each hold the turning back without ending the loop.
 */
namespace Orvanel.Core.Presentation;

/// <summary>Turns a vehicle's wheels with the speed of its train while the vehicle is near the camera.</summary>
public sealed class WheelData : Component
{
    /// <summary>
    /// Degrees per second for each km/h, so at 60 the player's wheels turn by 450 degrees a second.
    /// </summary>
    const float PlayerDegreesPerKmh = 7.5f;
    const float TrafficDegreesPerKmh = 10;

    public WheelType[] wheel = [];

    /// <summary>1, or -1 while the train backs up.</summary>
    public float direction = 1;
    public float speed = 0.1f;
    public bool isWheelRotate;
    public SoundData soundData = null!;
    public PlayerTrainManager? player;
    public AITrainManager? Ai;
    public bool isRotate = true;

    static bool IsRunUnderWay =>
        Game.inputController.Exists() && Game.inputController.pauseMenuManager is { is_pause: false };

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        CommonFunctions.Remap(value, from1, to1, from2, to2);

    protected override void Start() => StartRoutine(JoinTrain());

    public IEnumerator WheelRotate()
    {
        while (true)
        {
            if (isWheelRotate && IsRunUnderWay) TurnWheels();
            yield return null;
        }
    }

    IEnumerator JoinTrain()
    {
        isWheelRotate = false;
        wheel = Object.AllInChildren<WheelType>();
        while (!TrainParts.FindDriver(Object, out player, out Ai)) yield return null;
        soundData = Get<SoundData>();
        isWheelRotate = true;
        StartRoutine(WheelRotate());
    }

    void TurnWheels()
    {
        isRotate = TrainParts.IsNearCamera(soundData.TrainSound) || TrainParts.IsNearCamera(soundData.CompartmentSound);
        if (!isRotate) return;

        var degrees = direction * Time.Delta * TrainParts.Speed(Ai) * (Ai is null ? PlayerDegreesPerKmh : TrafficDegreesPerKmh);
        // A WheelType may destroy itself in its own Start after the array was filled, so each
        // entry is checked before it is turned.
        foreach (var axle in wheel)
            if (axle.Exists()) axle.Transform.Rotate(axle.z ? Vector3.UnitZ : Vector3.UnitX, degrees);
    }
}
