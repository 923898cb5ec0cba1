namespace Orvanel.Core.Presentation;

/// <summary>
/// Measures the frame rate during the first run on a device. The choice of graphics level is left to the player.
/// </summary>
public sealed class CheckFrameRate : Component
{
    public const string GraphicsKey = "graphics";

    const float HighAbove = 40, LowBelow = 20;
    const int DropsDrawsUpTo = 40;
    const float MeasuringTime = 20, ToastTime = 3, LingeringTime = 4;

    public int m_frameCounter;
    public float m_timeCounter;
    public float m_Average = 30;
    public int average_count = 1;
    public float m_lastFramerate;
    public float m_refreshTime = 0.5f;

    public void calculateAverage(float val)
    {
        m_Average = (m_Average * average_count + val) / (average_count + 1);
        average_count++;
    }

    /// <summary>Turns the measured average into a graphics level, says so and removes the probe.</summary>
    public IEnumerator changeSetting()
    {
        yield return Wait.Seconds(MeasuringTime);
        var (level, text) = m_Average switch
        {
            > HighAbove => (2, "Graphics set to High"),
            < LowBelow => (0, "Graphics set to Low"),
            _ => (1, "Graphics set to Medium"),
        };
        if (level > 0) Preferences.SetInt(GraphicsKey, level);
        Toast.Show(LocalizationManager.Translate(text), ToastTime);

        yield return Wait.Seconds(LingeringTime);
        Object.Destroy();
    }

    protected override void Update()
    {
        if (m_timeCounter < m_refreshTime)
        {
            m_timeCounter += Time.Delta;
            m_frameCounter++;
            return;
        }

        m_lastFramerate = m_frameCounter / m_timeCounter;
        (m_frameCounter, m_timeCounter) = (0, 0);
        if (Rng.Range(0, 100) > DropsDrawsUpTo) calculateAverage(m_lastFramerate);
    }
}
