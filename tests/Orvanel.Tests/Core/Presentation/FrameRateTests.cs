/*
 * Checks that the frame rate probe averages from the moment it is added, but stores a graphics
 * level and disappears only once its changeSetting routine has been started.
 */
namespace Orvanel.Tests.Core;

public sealed class FrameRateTests
{
    [Fact]
    public void The_frame_rate_probe_measures_and_decides_only_when_asked()
    {
        using var game = HeadlessGame.AtMainMenu();
        var probe = new SceneObject().Add<CheckFrameRate>();
        game.RunFor(50);

        Assert.InRange(probe.m_Average, 58, 60);
        Assert.InRange(probe.average_count, 40, 75);
        Assert.False(Preferences.HasKey("graphics"));

        probe.StartRoutine(probe.changeSetting());
        game.RunFor(24.5f);

        Assert.Equal(2, Preferences.GetInt("graphics"));
        Assert.False(probe.Exists());
    }
}
