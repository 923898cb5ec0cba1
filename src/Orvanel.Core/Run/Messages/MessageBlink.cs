namespace Orvanel.Core.Run;

/// <summary>Makes its object blink.</summary>
public sealed class MessageBlink : Component
{
    const float Interval = 0.3f;

    protected override void OnEnable() => StartRoutine(blink());

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>Hides by scale: switching the object off would end this routine with it.</summary>
    public IEnumerator blink()
    {
        while (true)
        {
            Transform.LocalScale = Vector3.Zero;
            yield return Wait.Seconds(Interval);
            Transform.LocalScale = Vector3.One;
            yield return Wait.Seconds(Interval);
        }
    }
}
