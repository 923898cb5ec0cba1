/*
 * Checks the objectives of a run: which rows are ticked and counted as stops are made, and whether
 * the targets drawn for them can be met. The first test sets fixed objectives before the run and
 * plays it. The second draws targets for many journey lengths straight from the catalogue, using
 * the game only for the player's settings. ObjectiveSlots gives the catalogue positions for both.
 */
using static Orvanel.Tests.Core.ObjectiveSlots;

namespace Orvanel.Tests.Core;

public sealed class ObjectiveTests
{
    [Fact]
    public void A_met_objective_ticks_only_its_own_row_and_counts_once()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey
        {
            Prepare = () => Journey.SetObjectives(
                (PerfectAccuracy, 2), (GoodAccuracy, 1), (MaxSpeed, 55), (Stops, 1), (Comfort, 50)),
        });
        var panel = game.Hub.taskController;
        game.GetReadyToLeave();
        game.Tap("Objectives");
        Assert.True(game.Shows("below <size=20>55 km/h"));

        game.DriveToNextStop();
        game.RunFor(1);
        // Rows follow the order given to SetObjectives. One stop meets the two targets of 1, while
        // PerfectAccuracy still needs a second.
        Assert.Equal([false, true, false, true, false], panel.agendaCard.Select(row => row.status.ActiveSelf));
        // The panel shows what is left: five objectives less two met is 3.
        Assert.Equal(("3", 2), (panel.agendaCount.Value, Game.gameData.agendaCompletedCount));

        game.OpenDoors();
        game.RunUntil(() => game.Hub.endController.EndGameState == EndGameState.Stopping);
        Assert.Equal(3, Game.gameData.agendaCompletedCount);
    }

    [Fact]
    public void Drawn_targets_can_be_reached_and_speeds_read_in_the_players_unit()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey { Miles = true });
        var catalogue = new AgendaController();
        for (var draw = 0; draw < 200; draw++)
        {
            // The remainder runs from 0 to 9, giving 2 to 11 stations and so 1 to 10 stops.
            var scenario = new SimulationData { stationIDs = [.. Enumerable.Range(1, 2 + draw % 10)] };
            catalogue.Init();
            foreach (var objective in catalogue.agendas) objective.ThresholdAssignment(scenario);

            var stops = scenario.stationIDs.Count - 1;
            Assert.All(catalogue.agendas[..Comfort], graded => Assert.InRange(graded.numbericalTarget, 1, stops));
            Assert.Equal(stops, catalogue.agendas[Stops].numbericalTarget);
            Assert.InRange(catalogue.agendas[Comfort].numbericalTarget, 25, 59);
            Assert.InRange(catalogue.agendas[MaxSpeed].numbericalTarget, 55, 140);
            Assert.Equal(0, catalogue.agendas[MaxSpeed].numbericalTarget % 5);
        }

        catalogue.agendas[MaxSpeed].numbericalTarget = 80;
        // 80 km/h is about 49.7 mph, so the fraction is dropped, not rounded.
        Assert.Contains("49 mph", catalogue.agendas[MaxSpeed].Description);
    }
}
