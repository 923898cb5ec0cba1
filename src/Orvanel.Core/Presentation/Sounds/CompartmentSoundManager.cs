namespace Orvanel.Core.Presentation;

/// <summary>The rolling sound of one car: four loops that take over from each other as the speed rises.</summary>
public sealed class CompartmentSoundManager : Component
{
    /// <summary>Volume lost per second by a loop whose band has been left.</summary>
    const float FadeRate = 0.25f;

    /// <summary>Speeds are km/h divided by 200.</summary>
    static readonly (float Min, float Max, float MinPitch, float MaxPitch, float Volume)[] Bands =
    [
        (0.01f, 0.3f, 0.38f, 1.45f, 0.8f),
        (0.01f, 0.15f, 0.6f, 1.2f, 0.6f),
        (0.2f, 0.4f, 0.8f, 1.15f, 1),
        (0.35f, 0.8f, 0.9f, 1.38f, 1),
    ];

    public TrainSoundManager? trainSoundManager;
    public AudioSource[] TrackSounds = [];
    public float TrainSpeed;
    public bool IsMute;
    public int CompartSoundstart;
    public float SoundFactor = 1;

    public static float getPercent(float value, float min, float max) => (value - min) / (max - min);

    public static float getValue(float percent, float min, float max) => (max - min) * percent + min;

    public void Init()
    {
        var head = Object.Parent!.Get<PhysicalPosition>().reference[0].Get<CompartmentController>().trainController;
        trainSoundManager = head.Get<TrainData>().TrainPattern[0].Get<SoundData>().TrainSound;
        IsMute = false;
        CompartSoundstart = 1;
    }

    /// <summary>The camera may come back when the train stands, and must not find the car still rolling at speed.</summary>
    protected override void OnDisable()
    {
        foreach (var loop in TrackSounds) loop.Volume = 0;
    }

    protected override void Update()
    {
        if (CompartSoundstart != 1 || IsMute || trainSoundManager is not { IsRunning: true, isMute: false }) return;
        TrainSpeed = trainSoundManager.speed;
        for (var i = 0; i < Bands.Length; i++)
        {
            var (band, loop) = (Bands[i], TrackSounds[i]);
            if (TrainSpeed > band.Min && TrainSpeed < band.Max)
            {
                var share = getPercent(TrainSpeed, band.Min, band.Max);
                loop.Pitch = getValue(share, band.MinPitch, band.MaxPitch);
                loop.Volume = (1 - MathF.Abs(share / 3 - 0.1f)) * band.Volume * SoundFactor;
            }
            else
            {
                loop.Volume -= FadeRate * Time.Delta;
            }
        }
    }
}
