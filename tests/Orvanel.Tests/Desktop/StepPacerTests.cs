/*
 * Feeds StepPacer picture times in seconds and checks how many game steps it asks for.
 */
using Orvanel.Desktop;

namespace Orvanel.Tests.Desktop;

public sealed class StepPacerTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(55)]
    [InlineData(60)]
    [InlineData(65)]
    [InlineData(144)]
    [InlineData(240)]
    [InlineData(1000)]
    public void The_game_takes_sixty_steps_a_second_whatever_the_display_does(int hertz)
    {
        var pacer = new StepPacer();
        // The times cover ten seconds, so about 600 steps are due, give or take two.
        var steps = Enumerable.Range(1, hertz * 10).Select(picture => pacer.StepsDue((double)picture / hertz)).ToList();
        Assert.InRange(steps.Sum(), 598, 602);
        Assert.DoesNotContain(steps, due => due < 0);
    }

    [Fact]
    public void A_jittery_sixty_hertz_gets_one_step_a_picture_and_a_stall_is_not_made_up_for()
    {
        var pacer = new StepPacer();
        pacer.StepsDue(0);
        // Odd pictures come 1 ms late and even ones 1 ms early, so gaps alternate between about
        // 18.7 and 14.7 ms.
        for (var picture = 1; picture <= 120; picture++)
            Assert.Equal(1, pacer.StepsDue(picture / 60.0 + picture % 2 * 0.002 - 0.001));

        // The 28 seconds since the last picture would be 1680 steps; at most 11 may come.
        Assert.InRange(pacer.StepsDue(30) + pacer.StepsDue(30.001), 1, 11);
    }
}
