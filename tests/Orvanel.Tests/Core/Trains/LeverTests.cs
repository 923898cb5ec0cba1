using System.Globalization;

namespace Orvanel.Tests.Core;

/// <summary>What the levers show, held against what the train does.</summary>
public sealed class LeverTests
{
    enum Said { Brake, Power, NoPower }

    /// <summary>What the words under a lever say is in force, and its figure.</summary>
    static (Said Kind, int Percent) Reading(Text setting)
    {
        var figure = new string([.. setting.Value.Where(char.IsAsciiDigit)]);
        var percent = figure.Length > 0 ? int.Parse(figure, CultureInfo.InvariantCulture) : 0;
        string Words(string key) => string.Format(CultureInfo.InvariantCulture, LocalizationManager.Get(key), percent);
        if (setting.Value == Words("HUD_LeverBrake")) return (Said.Brake, percent);
        if (setting.Value == Words("HUD_LeverPower")) return (Said.Power, percent);
        Assert.Equal(LocalizationManager.Get("HUD_LeverNoPower"), setting.Value);
        return (Said.NoPower, 0);
    }

    static Text SettingOf(SceneObject plate) => plate.FindChild("Setting")!.Get<Text>();

    /// <summary>The band's part that lies under a share of the lever's travel, and whether it is brake red.</summary>
    static bool IsRedAt(SceneObject arm, float share, float sweep)
    {
        var band = arm.Parent!.Parent!.FindChild("Band")!;
        foreach (var part in band.Children.Select(child => child.Get<Image>()))
        {
            var from = (part.FillStart - (MiddleBearing + sweep / 2)) / -sweep;
            var to = from + part.FillSweep / -sweep;
            if (part.Color.A > 0 && share >= from - 0.001f && share <= to + 0.001f) return part.Color.R > part.Color.G;
        }
        throw new Xunit.Sdk.XunitException($"No part of the band lies under {share}.");
    }

    /// <summary>Each lever sweeps evenly about the bearing that points left from its pivot.</summary>
    const float MiddleBearing = 270;

    /// <summary>
    /// Nothing of the scale lies within the grip's reach, wherever the grip stands, and every figure is whole.
    /// </summary>
    static void AssertScaleClearOfGrip(SceneObject arm, float plateScale)
    {
        var pivot = HeadlessGame.CentreOf(arm.Parent!);
        var grip = arm.FindChild("Grip")!;
        var reach = (HeadlessGame.CentreOf(grip) - pivot).Length() + 26 * 1.12f * plateScale;
        var scale = arm.Parent!.Parent!.FindChild("Scale")!;
        foreach (var mark in scale.Children)
        {
            var box = mark.Name.StartsWith("Mark", StringComparison.Ordinal) ? mark.Children[0] : mark;
            var rect = box.Get<UiRect>().ScreenRect;
            var nearest = (rect.Centre - pivot).Length() - rect.Size.Length() / 2;
            Assert.True(nearest > reach, $"{mark.Name} lies under the grip's reach");
            if (mark.TryGet<Text>() is { } figure) Assert.True(figure.FittedScale() > 0.95f, $"{mark.Name} is cut down");
        }
    }

    /// <summary>
    /// The grip is taken through its travel at speed by the real pointer. At every setting the words under the lever name what
    /// is in force with its figure, the band under the grip is brake where the train is braked and pull where it is not, and
    /// the speed changes as those words say it must: by the locomotive's pull at that throttle, less drag and the brake shown.
    /// </summary>
    [Theory]
    [InlineData(false, 1024, 768, 0)]
    [InlineData(false, 1920, 1080, 1)]
    [InlineData(true, 1280, 720, 0)]
    [InlineData(true, 1920, 1080, 1)]
    public void What_a_lever_says_is_what_the_train_does_through_its_whole_travel(bool manualBrake, int width, int height,
        int language)
    {
        using var game = HeadlessGame.AtFirstStation(new Journey { ManualBrake = manualBrake },
            new GameSetup { ScreenSize = (width, height), Language = language });
        game.DriveUntil(() => Speed > 55);
        var (levers, driver) = (game.Levers, game.Driver);
        if (manualBrake) game.DragBrakeTo(0);
        var plateScale = Canvas.Scale;

        float RateOver(int steps)
        {
            var before = Speed;
            game.Step(steps);
            return (Speed - before) / (steps * Time.RealDelta);
        }

        float Predicted(float brakePercent) =>
            driver.powerCalculator!.GainAt(Speed, levers.accCounterTranslation) - PlayerTrainManager.Drag * Speed
            - PlayerTrainManager.FullBrake * brakePercent / 100;

        var (braked, pulled) = (0, 0);
        for (var setting = 0; setting <= 20; setting++)
        {
            game.DragThrottleTo(setting / 20f);
            game.Step(2);
            var (kind, percent) = Reading(SettingOf(levers.accCollider));
            var brake = levers.brakeCounterTranslation;
            var rate = RateOver(1);
            AssertScaleClearOfGrip(levers.accelerator, plateScale);

            Assert.Equal(MathF.Round(levers.accCounter), MathF.Round(setting * 5f));
            if (!manualBrake && kind == Said.Brake)
            {
                braked++;
                Assert.Equal(MathF.Round(brake * 100), percent);
                Assert.Equal(Predicted(percent), rate, 0.05f);
            }
            else
            {
                pulled += kind == Said.Power ? 1 : 0;
                Assert.True(manualBrake || brake < 0.005f);
                Assert.Equal(MathF.Round(levers.accCounter), percent);
                Assert.Equal(percent > 0 ? Said.Power : Said.NoPower, kind);
                Assert.Equal(percent > 0, driver.powerCalculator!.GainAt(Speed, levers.accCounterTranslation) > 0);
                Assert.Equal(Predicted(manualBrake ? levers.brakeCounter : 0), rate, 0.05f);
            }

            // Right at the edge of the brake the band and the words round the same brake differently.
            if (manualBrake || brake is 0 or > 0.01f)
                Assert.Equal(!manualBrake && brake > 0, IsRedAt(levers.accelerator, levers.accCounterTranslation, DrivingController.ThrottleSweep));
        }

        Assert.True(pulled > 0);
        Assert.Equal(!manualBrake, braked > 1);
        if (!manualBrake) return;

        game.DragThrottleTo(0);
        for (var setting = 0; setting <= 10; setting++)
        {
            game.DragBrakeTo(setting / 10f);
            game.Step(2);
            var (kind, percent) = Reading(SettingOf(levers.brakeCollider));
            var rate = RateOver(1);
            AssertScaleClearOfGrip(levers.brake, plateScale);

            Assert.Equal((Said.Brake, MathF.Round(levers.brakeCounter)), (kind, (float)percent));
            Assert.Equal(Predicted(percent), rate, 0.05f);
            Assert.True(IsRedAt(levers.brake, levers.brakeCounterTranslation, DrivingController.BrakeSweep));
            if (Speed < 8) break;
        }
    }

    /// <summary>
    /// With automatic braking the brake reaches further up the throttle the faster the train runs, since it must pull harder
    /// to gain; standing, only the closed throttle brakes.
    /// </summary>
    [Fact]
    public void The_automatic_brake_reaches_up_the_throttle_with_the_speed()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.GetReadyToLeave();
        var driver = game.Driver;
        Assert.Equal(0.01f, driver.BrakeReach().NoBrakeFrom, 0.02f);

        var reaches = new List<float>();
        foreach (var speed in (float[])[30, 60, 90])
        {
            game.DriveUntil(() => Speed > speed);
            reaches.Add(driver.BrakeReach().NoBrakeFrom);
        }

        Assert.Equal(reaches.Order(), reaches);
        Assert.True(reaches[0] > 0.05f);
    }
}
