namespace Orvanel.Core.Trains;

/// <summary>The parts of one vehicle that the rest of the game reaches for.</summary>
public sealed class CompartmentData : Component
{
    public WheelData? wheelData;
    public DoorData? doorData;
    public SoundData? soundData;
    public TrainConfigurationData? trainConfigData;
    public TrainLength lengthData = null!;

    protected override void Start()
    {
        wheelData = TryGet<WheelData>();
        doorData = TryGet<DoorData>();
        soundData = TryGet<SoundData>();
        trainConfigData = TryGet<TrainConfigurationData>();
        lengthData = Get<TrainLength>();
    }
}
