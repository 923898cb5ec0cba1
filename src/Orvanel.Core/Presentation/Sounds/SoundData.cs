namespace Orvanel.Core.Presentation;

/// <summary>Links a vehicle to its sounds: the train's own on the locomotive, the rolling sound on every other.</summary>
public sealed class SoundData : Component
{
    public TrainSoundManager? TrainSound;
    public CompartmentSoundManager? CompartmentSound;
}
