namespace Orvanel.Templates.Sounds;

/// <summary>Fits vehicle templates with their sound sources.</summary>
public static class VehicleSounds
{
    /// <summary>The player's engine follows the throttle instead.</summary>
    const float TrafficEngineVolume = 0.8f;

    /// <summary>A second locomotive rolls like a car, and gets this template for it.</summary>
    public static void Register() => TemplateLibrary.Register(TrainManager.CarSoundTemplate, () => RollingSound(null).Object);

    /// <summary>Gives the model the train's sounds and the power object the locomotive's own voice.</summary>
    public static void AddToLocomotive(SceneObject model, SceneObject power, EngineVoice voice)
    {
        var holder = new SceneObject("trainsoundmanager", model);
        var manager = holder.Add(new TrainSoundManager
        {
            brake_sound = Loop(holder, SoundBank.Brake),
            track_changed_sound = Loop(holder, SoundBank.Crossover),
            track_change_pass_sound = [.. SoundBank.Clatter.Select(clip => Source(holder, clip, volume: 0))],
            hissingSound = Source(holder, SoundBank.AirRelease),
        });
        model.Add(new SoundData { TrainSound = manager });

        var speaker = new SceneObject("EngineSoundObject", power);
        var clips = SoundBank.Of(voice);
        var engine = Loop(speaker, clips.Engine, TrafficEngineVolume);
        speaker.Add(new EngineSoundInfo { engineClip = engine, hornClip = Source(speaker, clips.Horn), min_pitch = 0.85f });
    }

    public static void AddToCar(SceneObject model) => model.Add(new SoundData { CompartmentSound = RollingSound(model) });

    /// <summary>A source on a vehicle: at full volume from any view of that vehicle, gone before it is out of sight.</summary>
    public static AudioSource Source(SceneObject owner, AudioClip clip, float volume = 1, bool loop = false) => owner.Add(
        new AudioSource { Clip = clip, Volume = volume, Loop = loop, SpatialBlend = 1, MinDistance = 22, MaxDistance = 320 });

    /// <summary>Runs from the start, and is worked by its volume alone.</summary>
    static AudioSource Loop(SceneObject owner, AudioClip clip, float volume = 0)
    {
        var source = Source(owner, clip, volume, loop: true);
        source.PlayOnAwake = true;
        return source;
    }

    static CompartmentSoundManager RollingSound(SceneObject? model)
    {
        var holder = new SceneObject(TrainManager.CarSoundTemplate, model);
        AudioSource[] loops = [.. SoundBank.Rolling.Select(clip => Loop(holder, clip))];
        foreach (var loop in loops) loop.StartsAnywhere = true;
        return holder.Add(new CompartmentSoundManager { TrackSounds = loops });
    }
}
