namespace Orvanel.Core.Services;

/// <summary>The full-screen house ad. It can always be closed; a timed one counts as watched once its bar has run out.</summary>
public sealed class HouseAdCard : Overlay
{
    public const float WatchSeconds = 5;

    public SceneObject timer = null!;
    public Image timerBar = null!;
    public Text secondsLeft = null!;

    Action<bool>? onClosed;
    float watchedAt;
    int secondsShown;

    // Real time, because an ad can come up while the run is paused.
    float Remaining => MathF.Max(0, watchedAt - Time.RealNow);

    /// <summary><paramref name="closed"/> is told whether the card was watched to its end.</summary>
    public void Show(bool isTimed, Action<bool> closed)
    {
        onClosed = closed;
        watchedAt = Time.RealNow + (isTimed ? WatchSeconds : 0);
        secondsShown = -1;
        timer.SetActive(isTimed);
        Open();
    }

    protected override void LateUpdate()
    {
        if (!IsShowing) return;
        timerBar.FillAmount = 1 - Remaining / WatchSeconds;
        var seconds = (int)MathF.Ceiling(Remaining);
        if (seconds == secondsShown) return;
        secondsShown = seconds;
        secondsLeft.Value = seconds > 0 ? $"{seconds} s" : LocalizationManager.Get("QLN_AdWatched");
    }

    protected override void OnClosed() => onClosed?.Invoke(Remaining <= 0);
}
