namespace Orvanel.Core.Track;

public enum SignalState { Red = 0, Yellow = 1, Green = 2 }

public delegate void SingalStateChangedDelegate(SignalState state);

/// <summary>
/// A signal's aspect. The interlocking sets it, trains read it, and the model hears of each change and of a repeated
/// broadcast.
/// </summary>
public sealed class SignalController : Component
{
    const float ShortestBroadcastGap = 5;
    const float LongestBroadcastGap = 10;
    const float IdleCheckInterval = 3;

    public SignalState actualState;
    public bool isLog;

    /// <summary>While <see cref="isLog"/> is on, who made each change of aspect.</summary>
    public List<string> trains = [];
    public TrackItem track_item = null!;

    public event SingalStateChangedDelegate? signalStateChangedEvent;

    public SignalState state
    {
        get => actualState;
        set => Log.Info("CANT SET SIGNAL THIS WAY");
    }

    protected override void Start()
    {
        track_item = Object.Get<TrackItem>();
        changeSignalState(SignalState.Red, "");
        StartRoutine(changeState());
    }

    /// <summary>The model hears of a change at once: a driver who is told of a clear signal must see it clear.</summary>
    public void changeSignalState(SignalState state, string name)
    {
        if (isLog && name.Length > 0) trains.Add(name);
        if (actualState == state) return;

        actualState = state;
        signalStateChangedEvent?.Invoke(state);
    }

    /// <summary>A signal that nobody has reserved shows Red.</summary>
    public void crossedSignal(TrackItem? train)
    {
        if (track_item.subscribed.Count == 0) changeSignalState(SignalState.Red, "");
    }

    IEnumerator changeState()
    {
        while (true)
        {
            yield return null;
            signalStateChangedEvent?.Invoke(actualState);
            yield return Wait.Seconds(Rng.Range(ShortestBroadcastGap, LongestBroadcastGap));
        }
    }

    public IEnumerator checkIfActive()
    {
        while (true)
        {
            yield return Wait.Seconds(IdleCheckInterval);
            crossedSignal(null);
        }
    }
}
