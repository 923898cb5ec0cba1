using System.Diagnostics;
using Orvanel.Desktop;
using Orvanel.Templates;

namespace Orvanel.Playtest;

/// <summary>Shows a picture every few steps of a game and, during a recorded run, times each together with its steps.</summary>
sealed class Film(GameWindow window, int stepsPerPicture)
{
    const float SecondsPerView = 15;

    readonly List<double> frameTimes = [];
    readonly Stopwatch watch = new();
    readonly MachineLoad whole = new(), picture = new();
    bool isRecording;
    int triangles, draws;
    float nextViewAt;
    (double Milliseconds, float At, double? BusyElsewhere) worst;

    public void Step()
    {
        if (Time.Frame % stepsPerPicture != 0) return;
        window.PollInput();
        window.Show();
        if (isRecording && SceneDirector.Current == DynamicLoad.GameplayScene && !GameContent.IsLoading)
        {
            frameTimes.Add(watch.Elapsed.TotalMilliseconds);
            if (frameTimes[^1] > worst.Milliseconds) worst = (frameTimes[^1], Time.RealNow, picture.Share());
            (triangles, draws) = (Math.Max(triangles, window.Cost.Triangles), Math.Max(draws, window.Cost.Draws));
            ChangeViewNowAndThen();
        }

        picture.Restart();
        watch.Restart();
    }

    public Figures Record(HeadlessGame game, Journey journey)
    {
        game.Begin(journey);

        // The picture that follows the loading screen is made while that is still on show.
        game.Step(stepsPerPicture);
        frameTimes.Clear();
        (triangles, draws, worst, isRecording) = (0, 0, default, true);
        var start = Time.RealNow;
        var processorTime = Environment.CpuUsage.TotalTime;
        whole.Restart();
        var run = game.DriveToEnd();
        isRecording = false;
        var busyElsewhere = whole.Share();

        frameTimes.Sort();
        var processorMs = (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / frameTimes.Count;
        return new Figures(Share(0.5), Share(0.99), Share(1), Math.Round(worst.At - start), Math.Round(processorMs, 1),
            triangles, draws, frameTimes.Count, Round(busyElsewhere), Round(worst.BusyElsewhere), run.IsClean);

        double Share(double share) => Math.Round(frameTimes[(int)((frameTimes.Count - 1) * share)], 1);
    }

    static double? Round(double? share) => share is { } known ? Math.Round(known, 2) : null;

    void ChangeViewNowAndThen()
    {
        var cameras = Game.inputController.cameraController;
        if (Time.Now < nextViewAt || !cameras.category_btn.Interactable) return;
        nextViewAt = Time.Now + SecondsPerView;
        cameras.CategoryBtnFunc();
    }

    /// <summary>
    /// Triangles and draws are the most of any picture; processor time is that of all cores for an average one. What other
    /// programs took of the processors is told for the whole run and for its worst picture.
    /// </summary>
    public sealed record Figures(
        double MedianFrameMs, double P99FrameMs, double WorstFrameMs, double WorstAtSecond, double ProcessorMs,
        int Triangles, int Draws, int Pictures, double? BusyElsewhere, double? WorstBusyElsewhere, bool IsCompleted);
}
