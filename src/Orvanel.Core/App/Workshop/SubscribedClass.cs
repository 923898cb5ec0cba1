namespace Orvanel.Core.App;

/// <summary>The sending half of a demonstration of events between components.</summary>
public sealed class SubscribedClass : Component
{
    const float DelaySeconds = 3;
    const int Value = 10;

    public static event Action<int>? Myevent;

    protected override void Start() => StartRoutine(RaiseLater());

    static IEnumerator RaiseLater()
    {
        yield return Wait.Seconds(DelaySeconds);
        Myevent?.Invoke(Value);
    }
}
