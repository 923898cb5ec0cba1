/*
 * Breaks one rule of the line at a time on a TestRailway and checks that LineWatch reports that
 * breach, or nothing on a clean run. The watch looks after every frame from the moment it is set,
 * so the set-up before it goes unseen. A second test plays a soak that cannot start and expects
 * the logged error among its incidents.
 */
using Orvanel.Playtest.Soak;
using static Orvanel.Tests.Fixtures.TestRailway;

namespace Orvanel.Tests.Playtest;

/// <summary>A soak that reports nothing is only worth something if each of its checks can fire.</summary>
public sealed class LineWatchTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(IncidentKind.Collision)]
    [InlineData(IncidentKind.RedPassed)]
    [InlineData(IncidentKind.BufferPassed)]
    [InlineData(IncidentKind.PointsMoved)]
    [InlineData(IncidentKind.CarsParted)]
    [InlineData(IncidentKind.Stuck)]
    public void Each_check_fires_when_its_rule_is_broken_and_none_on_a_clean_run(IncidentKind? breach)
    {
        using var railway = new TestRailway();
        var train = railway.AddTrain("train", "b", 300, target: 2);
        var other = railway.AddTrain("other", "a", 3500, target: -1);
        railway.Search(train);
        // Placed after the search, which therefore ran without it. Its cars stand at 530 and 510,
        // so the drive to 520 below runs into the last one.
        if (breach == IncidentKind.Collision) railway.AddTrain("unnoticed", "a", 550, target: -1);
        var watch = new LineWatch();
        railway.AfterFrame = watch.Look;
        // At 440 the head is on the connection from b 420 to a 490 with the cars at about 420 and
        // 400, so moving the points now happens under the train.
        railway.Drive(train, to: 440);

        switch (breach)
        {
            case IncidentKind.Collision:
                railway.Drive(train, to: 520);
                break;
            case IncidentKind.RedPassed:
                railway.Drive(train, to: 2640);
                break;
            case IncidentKind.BufferPassed:
                // Track a ends at 3700, so this is one past its end.
                railway.Drive(other, to: 3701);
                break;
            case IncidentKind.PointsMoved:
                Connection("b 420 to a").switchTracks = false;
                break;
            case IncidentKind.CarsParted:
                // The gap to the car in front grows from 20 to 25.
                other.FirstCar!.NextCar!.mysplinewalkerdistance.Position -= 5;
                break;
            case IncidentKind.Stuck:
                railway.RunFor(LineWatch.LongestStand);
                break;
            default:
                // Stops inside platform 2, which ends at 2580, and short of the signal at 2630.
                railway.Drive(train, to: 2560);
                break;
        }
        // Takes the standing train past the longest stand, and gives the watch frames in which to
        // see points or cars that were just moved.
        railway.RunFor(1);

        // With no incident the left-out kind is null, which equals the null of the clean run.
        Assert.Equal(breach, watch.Incidents.LastOrDefault()?.Kind);
    }

    [Fact]
    public void A_run_counts_the_errors_that_the_game_logs()
    {
        // Stations 6 and 7 are not on the first route, so the run cannot find its start platform.
        var journey = new Journey(6, 7) { Traffic = true, Prepare = () => Game.gameData.route_id = 0 };

        var run = SoakRun.Play(1, journey, seconds: 60);

        Assert.Contains(run.Incidents, incident => incident is { Kind: IncidentKind.Error, What: var what }
            && what.Contains("The run cannot start"));
    }
}
