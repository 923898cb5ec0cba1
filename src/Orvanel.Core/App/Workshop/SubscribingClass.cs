namespace Orvanel.Core.App;

/// <summary>The listening half of a demonstration of events between components.</summary>
public sealed class SubscribingClass : Component
{
    protected override void Start() => SubscribedClass.Myevent += EventFired;

    protected override void OnDestroy() => SubscribedClass.Myevent -= EventFired;

    public void EventFired(int value)
    {
        SubscribedClass.Myevent -= EventFired;
        Log.Info($"event fired\t{value}");
    }
}
