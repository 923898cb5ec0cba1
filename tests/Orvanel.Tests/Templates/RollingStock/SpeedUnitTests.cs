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
            var shown = prints.ConvertAll(print =>
                (print.Object.TryGet<InteriorData>()?.Instrumesh?.Material ?? print.material).Texture);
            Assert.Equal(2, prints.Count);
            Assert.Equal(prints.Select(print => miles ? print.inMiles : print.inKilometres), shown);
            game.CutRunShort(MessageIds.SkippedStation);
        }
    }
}
