/*
 * Checks that the prints on boards and the speedometer match the chosen unit and language in each
 * new run. Both tests begin several runs in one game, because a print left over from the run
 * before would show only then. Each run is cut short before the next begins.
 */
using Orvanel.Templates;

namespace Orvanel.Tests.Templates;

public sealed class SpeedUnitTests
{
    [Fact]
    public void Boards_and_the_speedometer_follow_the_unit_from_one_run_to_the_next()
    {
        using var game = HeadlessGame.AtMainMenu();
        foreach (var miles in (bool[])[true, false])
        {
            game.Begin(new Journey { Miles = miles });

            var prints = HeadlessGame.AllInScene<SpeedUnitPrint>().ToList();
            // A print on an object with an instrument mesh is judged by the material on that mesh,
            // any other by its own.
            var shown = prints.ConvertAll(print =>
                (print.Object.TryGet<InteriorData>()?.Instrumesh?.Material ?? print.material).Texture);
            Assert.Equal(2, prints.Count);
            Assert.Equal(prints.Select(print => miles ? print.inMiles : print.inKilometres), shown);
            game.CutRunShort(MessageIds.SkippedStation);
        }
    }

    [Fact]
    public void The_speedometer_prints_its_unit_as_the_language_in_use_writes_it()
    {
        using var game = HeadlessGame.AtMainMenu();
        var faces = new List<Picture>();
        foreach (var language in (int[])[0, 1, 0])
        {
            MainController.optionData.language = language;
            // The language has to be loaded before the run begins, since the face is read from
            // that run.
            LocalizationManager.instance.LoadChosenLanguage();
            game.Begin(new Journey { Miles = false });
            faces.Add(HeadlessGame.AllInScene<SpeedUnitPrint>().Single(print => print.printedIn is not null).material.Texture!);
            game.CutRunShort(MessageIds.SkippedStation);
        }

        // The second language needs a different face, and going back to the first must give the
        // first picture again.
        Assert.Equal([false, true], [faces[1] == faces[0], faces[2] == faces[0]]);
    }
}
