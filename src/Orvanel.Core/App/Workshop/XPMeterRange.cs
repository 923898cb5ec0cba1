/*
 * A press of M draws a random gain, and a routine adds it one point per frame, redrawing the meter
 * each time. The count is kept in the preferences, the level only in this component.
 */
namespace Orvanel.Core.App;

/// <summary>
/// A development experience meter that the M key fills. It has a level of its own and leaves the player's alone.
/// </summary>
public sealed class XPMeterRange : Component
{
    const string CountKey = "prevxp";
    const int PointsPerLevel = 150;
    const int LeastGain = 453, GreatestGain = 922;

    public int driverLevel = 1;
    public Text driverLevelText = null!;
    public Text text = null!;
    public Image bar = null!;

    int Target => driverLevel * PointsPerLevel;

    protected override void Start() => Show(Preferences.GetInt(CountKey));

    protected override void Update()
    {
        if (!Keys.WentDown(Key.M)) return;
        StopAllRoutines();
        StartRoutine(Fill(Rng.Range(LeastGain, GreatestGain + 1)));
    }

    IEnumerator Fill(int gain)
    {
        var count = Preferences.GetInt(CountKey);
        for (; gain > 0; gain--)
        {
            if (++count >= Target)
            {
                // Target grows with the level, so the old one is subtracted before the level
                // rises. From level 1 and 0 points, a gain of 453 uses up 150 and then 300, which
                // ends at level 3 with 3 of 450.
                count -= Target;
                driverLevel++;
            }
            Show(count);
            yield return null;
        }
        Preferences.SetInt(CountKey, count);
    }

    void Show(int count)
    {
        driverLevelText.Value = $"Driver Level: {driverLevel}";
        text.Value = $"{count}XP/{Target}XP";
        bar.FillAmount = count / (float)Target;
    }
}
