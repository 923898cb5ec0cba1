/*
 * Checks the scenarios that the career map generates: how many there are, which trains, stations
 * and objectives they use, and when one is replaced. A test first sets the driver level and what
 * is owned, because opening the map is what makes the scenarios, and then reads game.Scenarios.
 * Rules that must hold whatever the generator picks are tried on ManyScenarios, which completes
 * and regenerates the whole list again and again.
 */
namespace Orvanel.Tests.Core;

public sealed class ScenarioTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtMainMenu();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(9, 3)]
    [InlineData(10, 4)]
    [InlineData(17, 6)]
    [InlineData(40, 7)]
    public void The_level_sets_the_number_of_scenarios_and_each_starts_at_a_station_of_its_own(int level, int count)
    {
        game.OwnEverything();
        Player.driverLevel = level;
        game.OpenCareerMap();

        // Starts run from station 1 in list order: level 10 gives four scenarios, which start at
        // 1, 2, 3 and 4.
        Assert.Equal(Enumerable.Range(1, count), game.Scenarios.Select(scenario => scenario.stationIDs[0]));
        Assert.Equal([11, 12, 13], game.Scenarios.Take(3).Select(scenario => scenario.trainID).Order());
    }

    [Fact]
    public void A_new_player_is_given_only_what_is_owned()
    {
        game.OpenCareerMap();
        foreach (var scenario in ManyScenarios())
        {
            Assert.Equal((11, 21, 41), (scenario.trainID, scenario.coachID, scenario.weather));
            Assert.InRange(scenario.time_Data, 7, 17);
            Assert.All(scenario.stationIDs, station => Assert.InRange(station, 1, 3));
            Assert.InRange(scenario.activeAgendas.Count, 1, 3);
            // This compares enum values, so it bars the kinds declared after Timeliness and
            // depends on the order of AgendaType.
            Assert.DoesNotContain(scenario.activeAgendas, objective => objective.agendaName > AgendaType.Timeliness);
        }
    }

    [Fact]
    public void Objectives_are_never_shared_and_never_ask_for_more_stops_than_there_are()
    {
        game.OwnEverything();
        Player.driverLevel = 30;
        game.OpenCareerMap();
        // Kept across all passes, so an objective handed out again in a later scenario fails as
        // well as one repeated within a scenario.
        var seen = new HashSet<Agenda>();
        foreach (var scenario in ManyScenarios())
        {
            Assert.All(scenario.activeAgendas, objective => Assert.True(seen.Add(objective)));
            // The first station is the start, so four stations leave three stops to be graded.
            Assert.All(
                scenario.activeAgendas.Where(objective => objective.agendaName is AgendaType.Accuracy or AgendaType.Timeliness),
                objective => Assert.InRange(objective.numbericalTarget, 1, scenario.stationIDs.Count - 1));
            // Pairs each station with the next: 2, 3, 4 gives (2, 3) and (3, 4). A difference of 1
            // either way means that no station is jumped over.
            Assert.All(scenario.stationIDs.Zip(scenario.stationIDs.Skip(1)),
                hop => Assert.Equal(1, Math.Abs(hop.First - hop.Second)));
        }
    }

    [Fact]
    public void A_scenario_asks_each_thing_once_and_only_what_the_train_can_fail()
    {
        game.OwnEverything();
        Player.driverLevel = 30;
        game.OpenCareerMap();
        var speedCeilings = 0;
        foreach (var scenario in ManyScenarios())
        {
            // The same kind may be asked twice with different grades; the pair of both must be
            // unique.
            var asked = scenario.activeAgendas.ConvertAll(objective => (objective.agendaName, objective._agendaCategoryScoreType));
            Assert.Equal(asked.Distinct(), asked);

            var topSpeed = MainController.allAssetManager.GetAssetFromID(scenario.trainID)!.Get<EngineClass>().maxspeed;
            foreach (var ceiling in scenario.activeAgendas.Where(objective => objective.agendaName == AgendaType.PayloadSpeed))
            {
                Assert.InRange(ceiling.numbericalTarget, 1, topSpeed);
                speedCeilings++;
            }
        }
        // Without this count the test would also pass if no speed ceiling had ever come up.
        Assert.True(speedCeilings > 0);
    }

    [Theory]
    [InlineData(59, ScoreLevel.Perfect)]
    [InlineData(60, ScoreLevel.Great)]
    [InlineData(100, ScoreLevel.Good)]
    public void A_grade_is_set_as_an_objective_only_while_a_stop_can_still_earn_it(int level, ScoreLevel hardest)
    {
        game.OwnEverything();
        Player.driverLevel = level;
        game.OpenCareerMap();
        var graded = ManyScenarios().SelectMany(scenario => scenario.activeAgendas)
            .Where(objective => objective.agendaName is AgendaType.Accuracy or AgendaType.Timeliness).ToList();

        // Max relies on ScoreLevel rising with difficulty. Equality also demands that the hardest
        // grade still allowed does turn up.
        Assert.Equal(hardest, graded.Max(objective => objective._agendaCategoryScoreType));
        Assert.Contains(graded, objective => objective.agendaName == AgendaType.Timeliness);
        Assert.Contains(graded, objective => objective.agendaName == AgendaType.Accuracy);
    }

    [Fact]
    public void A_scenario_made_before_the_rank_that_shuts_off_perfect_loses_only_its_perfect_objectives()
    {
        game.OwnEverything();
        Player.driverLevel = 59;
        game.OpenCareerMap();
        // ManyScenarios is lazy, so First stops it in the batch that holds the match. Going
        // through the rest would mark this scenario as completed and replace it, and it could not
        // be found on the map later.
        var scenario = ManyScenarios().First(made => made.activeAgendas.Exists(IsPerfect));
        var others = scenario.activeAgendas.FindAll(objective => !IsPerfect(objective));

        Player.driverLevel = 60;
        game.Back();
        game.Tap("Yes");
        game.OpenCareerMap();
        Assert.Contains(scenario, game.Scenarios);
        Assert.Equal(others, scenario.activeAgendas);

        static bool IsPerfect(Agenda objective) => objective._agendaCategoryScoreType == ScoreLevel.Perfect;
    }

    [Fact]
    public void Only_a_completed_scenario_is_replaced_in_its_place_and_with_the_next_number()
    {
        game.OpenCareerMap();
        // A copy, since GenerateLevels changes the game's own list.
        var before = game.Scenarios.ToList();
        before[1].IsSucess = true;
        game.Career.careerGeneration.GenerateLevels();

        Assert.Equal([1, 4, 3], game.Scenarios.Select(scenario => scenario.no_of_Level));
        Assert.Equal([before[0], before[2]], game.Scenarios.Intersect(before));
    }

    [Theory]
    [InlineData(121, 0)]
    [InlineData(302, 0)]
    [InlineData(303, 2)]
    public void A_scenario_that_cannot_be_made_is_left_out_and_the_page_still_opens(int lostPermit, int scenarios)
    {
        // Has to be done before the map opens, as the scenarios are made then.
        MainController.permitController.GetPermit(lostPermit)!.state = PermitState.dependent;
        game.OpenCareerMap();

        Assert.Equal(scenarios, game.CareerMap.simulationButtons.Count);
        Assert.Equal(scenarios > 0, game.CanTap("Next"));
    }

    /// <summary>
    /// Needs the career map opened first. Every pass marks the current scenarios as completed, so
    /// the generator replaces them all; three on the map give 90 in total. The ones made when the
    /// map opened are not returned. Callers must not regenerate inside their loop, because it walks
    /// the live list.
    /// </summary>
    IEnumerable<SimulationData> ManyScenarios()
    {
        for (var pass = 0; pass < 30; pass++)
        {
            game.Scenarios.ForEach(scenario => scenario.IsSucess = true);
            game.Career.careerGeneration.GenerateLevels();
            Assert.NotEmpty(game.Scenarios);
            foreach (var scenario in game.Scenarios) yield return scenario;
        }
    }
}
