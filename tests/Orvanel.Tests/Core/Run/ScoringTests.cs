/*
 * Tests the scores for accuracy, timeliness, comfort and penalties, from the bare formulas to
 * whole runs. The first two theories call the score functions directly. The others need a running
 * game, because grades depend on the driver's level and the scores build up from stops, jolts and
 * penalties. The last test follows these totals through a change of scene and into a new run.
 */
using static Orvanel.Tests.Core.ObjectiveSlots;

namespace Orvanel.Tests.Core;

public sealed class ScoringTests
{
    /// <summary>
    /// The expected values fit a straight fall from 100 at the mark to 0 at a distance of 30, on
    /// either side: 15 gives 50, and 29 gives 1/30 of 100, or 3.33.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(15, 50)]
    [InlineData(-15, 50)]
    [InlineData(29, 3.33)]
    public void The_nearer_to_the_mark_the_better_the_accuracy(float distance, float score) =>
        Assert.Equal(score, ScoreController.AccuracyOf(distance), tolerance: 0.01);

    [Theory]
    [InlineData(10, -30, 100)]
    [InlineData(10, -10, 100)]
    [InlineData(10, -2, 30)]
    [InlineData(10, 0, 12.5)]
    [InlineData(10, 2, 6.25)]
    [InlineData(10, 20, 0)]
    [InlineData(24.1, -10, 100)]
    [InlineData(24.1, -2, 30)]
    [InlineData(23.99, 2, 6.25)]
    public void Timeliness_rewards_being_early_on_either_side_of_midnight(float due, float minutesLate, float score)
    {
        // Only the clock is wrapped, as due times may run past 24. Due at 24.1 and two minutes
        // early gives a clock of about 0.07, which HoursBetween must still see as early.
        var clock = (due + minutesLate / 60) % 24;
        Assert.Equal(score, ScoreController.TimelinessOf(TimeData.HoursBetween(due, clock)), tolerance: 0.01);
    }

    /// <summary>
    /// The same score of 71 is Perfect at level 1 but only Great at level 25.
    /// </summary>
    [Theory]
    [InlineData(1, 30, ScoreLevel.Average)]
    [InlineData(1, 71, ScoreLevel.Perfect)]
    [InlineData(25, 71, ScoreLevel.Great)]
    public void Grades_get_harder_with_the_drivers_rank(int level, float score, ScoreLevel grade)
    {
        using var game = HeadlessGame.AtFirstStation(
            new Journey { Prepare = () => Player.driverLevel = level });
        Assert.Equal((int)grade, game.Hub.scoreController.GetScorePhrase(score));
    }

    /// <summary>A stop that earns no points is not told it was average, and counts for no grade.</summary>
    [Theory]
    [InlineData(-1, "Poor Timeliness", 0, 0)]
    [InlineData(1, "Perfect Timeliness", 100, 1)]
    public void Each_stop_is_told_the_grade_of_the_score_it_is_given(float hoursLater, string card, float score, int counted)
    {
        // Moving the due time sets the outcome without changing the drive: an hour earlier makes
        // the train far too late for points, an hour later makes it early enough for 100.
        using var game = HeadlessGame.AtFirstStation(
            new Journey { Prepare = () => Game.gameData.timerData[1].arrivalData += hoursLater });
        var told = new List<string>();
        // Cards come and go during the drive, so each new text is kept once for the checks at the
        // end.
        game.Stepped += () => told.AddRange(game.Cards.Except(told));
        game.DriveToNextStop();
        game.RunFor(1);

        var scores = game.Hub.scoreController;
        var timeliness = scores.scores[(int)ScoreType.timeliness];
        Assert.Equal((score, counted), (timeliness.currentScore, timeliness.scoreData[0]));
        Assert.Contains(card, told);
        var accuracy = scores.scores[(int)ScoreType.accuracy].currentScore;
        string[] grades = ["Average", "Good", "Excellent", "Perfect"];
        // The words stand in the order of the numbers that GetScorePhrase returns, so its result
        // serves as the index.
        Assert.Contains($"{grades[scores.GetScorePhrase(accuracy)]} Accuracy", told);
    }

    [Fact]
    public void Comfort_starts_full_and_a_jolt_takes_its_size_off_while_penalties_stop_at_300()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.GetReadyToLeave();
        Assert.Equal(100, game.Score(ScoreType.comfort));

        game.DragThrottleTo(1);
        game.RunUntil(() => game.Cards.Contains("Hard acceleration"), seconds: 4);
        Assert.Equal(100 - game.Hub.scoreController.discomfortLevel, game.Score(ScoreType.comfort));
        Assert.InRange(game.Score(ScoreType.comfort), 94, 95.5);

        // Seven broken signals are enough to reach the cap of 300, at which the stored penalty
        // score reads 100.
        for (var signal = 0; signal < 7; signal++) game.Hub.scoreController.CalculatePenalty(PenaltyType.SignalBroke);
        Assert.Equal((300, 100), (game.PenaltyPoints, Game.gameData.ScoreData[(int)ScoreType.penalty]));
    }

    [Fact]
    public void Scores_and_objectives_carry_on_through_a_junction_and_start_afresh_in_the_next_run()
    {
        using var game = HeadlessGame.AtFirstStation(
            new Journey(4, 6) { Prepare = () => Journey.SetObjectives((GoodAccuracy, 2), (Headlight, 0)) });
        game.RunFor(7);
        game.GetReadyToLeave();
        game.TapCabItem("Headlight");
        game.DragThrottleTo(1);
        game.RunFor(3);
        game.DriveToNextStop();
        game.RunFor(1);
        var (accuracy, comfort, firstScene) = (game.Score(ScoreType.accuracy), game.Score(ScoreType.comfort), game.Hub);

        // Passing the junction brings a new hub, so a hub other than the first one shows that the
        // scene has changed.
        game.DriveUntil(() => game.Hub != firstScene && game.IsInRun);
        Assert.Equal((20, comfort), (game.PenaltyPoints, game.Score(ScoreType.comfort)));
        // Comfort starts at 100. Being lower, the equal value above must have been carried over
        // and not set afresh.
        Assert.True(comfort < 100);
        Assert.Equal([false, true], game.Hub.taskController.agendaCard.Select(row => row.status.ActiveSelf));

        game.DriveToNextStop();
        game.RunFor(1);
        var record = game.Hub.scoreController.scores[(int)ScoreType.accuracy];
        // The collective score is the mean of both stops: 80 and 60 would give 70.
        Assert.Equal((accuracy + record.currentScore) / 2, record.collectiveScore, tolerance: 0.01);
        Assert.Equal(2, Game.gameData.agendaCompletedCount);

        game.Tap("Pause");
        game.Tap("Exit");
        game.RunFor(2);
        game.Begin(new Journey());
        Assert.Equal([0, 0, 0, 100], game.Hub.scoreController.scores.Select(score => score.collectiveScore));
    }
}
