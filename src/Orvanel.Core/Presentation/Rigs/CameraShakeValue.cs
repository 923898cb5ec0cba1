namespace Orvanel.Core.Presentation;

/// <summary>Measures how much the train's heading changes from one second to the next.</summary>
public sealed class CameraShakeValue : Component
{
    public Vector3 PreviousValue;
    public Vector3 CurrentValue;
    public Vector3 diffValue;

    protected override void Start() => StartRoutine(Measure());

    IEnumerator Measure()
    {
        while (true)
        {
            PreviousValue = Transform.Forward;
            yield return Wait.Seconds(1);
            CurrentValue = Transform.Forward;
            diffValue = CurrentValue - PreviousValue;
        }
    }
}
