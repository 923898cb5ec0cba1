namespace Orvanel.Tests.Playtest;

/// <summary>The bench blames the machine for a slow picture only as far as it reads the processors' time aright.</summary>
public sealed class MachineLoadTests
{
    [Theory]
    [InlineData("0-7", new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData("0-3,8,10-11\n", new[] { 0, 1, 2, 3, 8, 10, 11 })]
    [InlineData(" 5 ", new[] { 5 })]
    public void Reads_the_processors_a_program_may_run_on(string list, int[] cores) =>
        Assert.Equal(cores, MachineLoad.ParseCores(list).Order());

    [Fact]
    public void Counts_only_the_given_processors_and_guests_only_once()
    {
        string[] lines =
        [
            "cpu  999 999 999 999 999 999 999 999 999 999",
            "cpu0 10 1 4 80 5 0 0 0 0 0",
            "cpu1 20 0 0 70 0 3 2 5 7 1",
            "cpu2 500 0 0 0 0 0 0 0 0 0",
            "intr 12345 6 7",
            "ctxt 98765",
        ];

        // Idle and waiting for the disk are not busy; a guest's time is within the user's and stolen time is another's.
        Assert.Equal((15 + 30, 100 + 100), MachineLoad.CountTicks(lines, new HashSet<int> { 0, 1 }));
    }
}
