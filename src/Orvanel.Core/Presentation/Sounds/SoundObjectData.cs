namespace Orvanel.Core.Presentation;

public enum soundType { Bridge = 0, Tunnel = 1, station = 2 }

/// <summary>A zone of the scenery with a sound of its own. Its object also carries the zone's box collider.</summary>
public sealed class SoundObjectData : Component
{
    public AudioSource _audio = null!;
    public soundType _type;

    protected override void Start() => StartRoutine(Register());

    IEnumerator Register()
    {
        while (!Game.soundObjectFunction.Exists()) yield return null;
        Game.soundObjectFunction.Soundata.Add(this);
    }
}
