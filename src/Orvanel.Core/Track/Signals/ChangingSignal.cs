namespace Orvanel.Core.Track;

/// <summary>The model of a signal: three lamps and a semaphore arm that follow the broadcast aspect.</summary>
public sealed class ChangingSignal : Component
{
    const float DegreesPerAspect = 45;
    const float ShortestFirstWait = 0.1f;
    const float LongestFirstWait = 2.5f;

    /// <summary>The object that carries the signal's <see cref="SignalController"/>.</summary>
    public SceneObject signalitem = null!;
    public SignalState current_state = SignalState.Yellow;

    /// <summary>The lamps, indexed by <see cref="SignalState"/>.</summary>
    public SceneObject[] signal = [];

    /// <summary>The arm.</summary>
    public SceneObject signalObj = null!;

    /// <summary>Degrees above the horizontal: 0 for Red, 45 for Yellow, 90 for Green.</summary>
    public float angle;
    public Routine? signals;

    /// <summary>Degrees the arm turns in a frame.</summary>
    public float speedFactor = 3;

    protected override void Start() => StartRoutine(Connect());

    IEnumerator Connect()
    {
        Light(SignalState.Red);
        while (!Game.inputController.Exists()) yield return null;

        var controller = signalitem.Get<SignalController>();
        controller.signalStateChangedEvent += changeSignal;
        yield return Wait.Seconds(Rng.Range(ShortestFirstWait, LongestFirstWait));

        // A route may have been set meanwhile, and told to the model already.
        changeSignal(controller.actualState);
    }

    public void changeSignal(SignalState state)
    {
        if (state == current_state) return;

        current_state = state;
        Light(state);
        if (signals != null) StopRoutine(signals);
        signals = StartRoutine(changeSignalAngle((int)state * DegreesPerAspect));
    }

    public IEnumerator changeSignalAngle(float target)
    {
        while (angle != target)
        {
            yield return null;
            angle = Maths.MoveTowards(angle, target, speedFactor);
            signalObj.Transform.LocalEulerAngles = signalObj.Transform.LocalEulerAngles with { Z = -angle };
        }
    }

    void Light(SignalState aspect)
    {
        for (int lamp = 0; lamp < signal.Length; lamp++) signal[lamp].SetActive(lamp == (int)aspect);
    }
}
