namespace Orvanel.Core.Presentation;

/// <summary>A developer's aid: counts presses of the S key, to number pictures taken by hand.</summary>
public sealed class Screenshot : Component
{
    const string CounterKey = "ImageName";

    protected override void Update()
    {
        if (!Keys.WentDown(Key.S)) return;
        Log.Info("screenshot taken");
        Preferences.SetInt(CounterKey, Preferences.GetInt(CounterKey) + 1);
    }
}
