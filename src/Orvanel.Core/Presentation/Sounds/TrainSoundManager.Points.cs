namespace Orvanel.Core.Presentation;

// The clatter of running over points, and the groan of taking a connecting track.
public sealed partial class TrainSoundManager
{
    /// <summary>Below this spline speed points make no sound.</summary>
    const float QuietSpeed = 2;
    const float ConnectingTrackFade = 0.3f;
    const float ConnectingTrackHold = 0.4f;

    /// <summary>Volume lost per second by each clatter source.</summary>
    static readonly float[] ClatterFades = [0.3f, 0.9f, 1.8f];

    public AudioSource track_changed_sound = null!;

    /// <summary>The clatter at low, middle and high speed.</summary>
    public AudioSource[] track_change_pass_sound = [];

    /// <summary>The length of the connecting track's first stretch, at the end being watched.</summary>
    public float distancetoconnecting;

    /// <summary>Which end of its connecting track the watched switch item is.</summary>
    public int index;
    public bool iscrossedConnecting = true;
    public SceneObject? ConnectingParent;
    public TrackItem? OldTrackItem;

    TrackItem? SwitchAhead => trainController.track_item[(int)TrackItemType.trackchange];

    bool PointsAreHeard => track_changed_sound.Volume > 0 || Array.Exists(track_change_pass_sound, source => source.Volume > 0);

    public int findDistance(SceneObject connectingpointtrack)
    {
        var spline = connectingpointtrack.Parent!.Get<Spline>();
        var number = int.Parse(connectingpointtrack.Name.AsSpan("CP".Length));
        index = Math.Min(number, 1);
        var segment = Math.Max(number - 1, 0);
        return (int)(spline.DistanceOfControlPoint(segment + 1) - spline.DistanceOfControlPoint(segment));
    }

    /// <summary>Watches switch after switch, until it meets one that the train could turn into.</summary>
    public IEnumerator FindingConnectingTrack()
    {
        while (true)
        {
            while (SwitchAhead is null) yield return null;
            var item = SwitchAhead;
            distancetoconnecting = findDistance(item.Object);
            if (trainController.direction == item.Object.Parent!.Get<ConnectingTrack>().directionCompatible[index]) break;
            yield return OppositeConnectingTrack();
        }

        trainpathfinder.trackItemCrossed += ConnectingTrackSound;
    }

    /// <summary>Clatters once over trailing points; ends when they are no longer the next ahead.</summary>
    public IEnumerator OppositeConnectingTrack()
    {
        var item = SwitchAhead;
        while (item is not null && item == SwitchAhead)
        {
            if (item != OldTrackItem && MathF.Abs(item.track_position - trainController.current_position) < distancetoconnecting)
            {
                OldTrackItem = item;
                StartRoutine(interactionSound());
            }

            yield return null;
            yield return null;
        }
    }

    public void ConnectingTrackSound(TrackItem item)
    {
        trainpathfinder.trackItemCrossed -= ConnectingTrackSound;
        if (item.trackItemType == TrackItemType.trackchange)
        {
            iscrossedConnecting = trainController.is_connecting_spline;
            if (iscrossedConnecting)
            {
                ConnectingParent = item.Object.Parent;
                StartRoutine(trackChangeSoundOff());
            }
            else if (item.Object.Parent != ConnectingParent)
            {
                StartRoutine(interactionSound());
            }
        }

        StartRoutine(WatchFromNextFrame());
    }

    public IEnumerator interactionSound()
    {
        if (Array.Exists(track_change_pass_sound, source => source.IsPlaying)) yield break;
        var (band, pitch) = MathF.Abs(trainController.current_speed) switch
        {
            > QuietSpeed and <= 6 => (0, 0.8f + 0.5f * MathF.Abs((speed - 0.1f) / 4.9f)),
            >= 6.1f and <= 14 => (0, 1f + 0.5f * MathF.Abs((speed - 5) / 8)),
            >= 14.1f and <= 22 => (1, 0.5f + 0.5f * MathF.Abs((speed - 13) / 8)),
            >= 22.1f and <= 40 => (2, 0.4f + 0.4f * MathF.Abs((speed - 21) / 19)),
            _ => (-1, 0f),
        };
        if (band < 0) yield break;

        var clatter = track_change_pass_sound[band];
        (clatter.Volume, clatter.Pitch) = (1, pitch);
        clatter.Play();
    }

    /// <summary>Brings in the connecting track's sound once the head is past its first stretch.</summary>
    public IEnumerator trackChangeSoundOff()
    {
        track_changed_sound.Pitch = getValue(speed, 0.5f, 1.5f);
        var enteredAtStart = index == 0;
        var stretch = distancetoconnecting;
        while (trainController.is_connecting_spline)
        {
            var position = trainController.current_position;
            if (enteredAtStart ? position > stretch : position < trainController.current_track.Length - stretch)
            {
                track_changed_sound.Volume = 1;
                yield break;
            }

            yield return null;
        }
    }

    public void soundFade()
    {
        var isQuiet = MathF.Abs(trainController.current_speed) < QuietSpeed;
        if (!isQuiet) iscrossedConnecting &= trainController.is_connecting_spline;
        for (var i = 0; i < ClatterFades.Length; i++)
            track_change_pass_sound[i].Volume -= isQuiet ? 1 : ClatterFades[i] * Time.Delta;

        if (isQuiet)
        {
            track_changed_sound.Volume = 0;
        }
        else if (track_changed_sound.Volume > 0)
        {
            track_changed_sound.Volume -= ConnectingTrackFade * Time.Delta;
            if (iscrossedConnecting && track_changed_sound.Volume < 0.5f) track_changed_sound.Volume = ConnectingTrackHold;
        }

        stop();
    }

    public void stop()
    {
        foreach (var source in track_change_pass_sound)
        {
            if (source.Volume <= 0) source.Stop();
        }
    }

    /// <summary>The item just crossed stays in the head's look-ahead until the end of its step.</summary>
    IEnumerator WatchFromNextFrame()
    {
        yield return null;
        yield return FindingConnectingTrack();
    }
}
