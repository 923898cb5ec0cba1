/*
 * Listens to runs through a Microphone that tapes the game's mixed sound, and compares the
 * loudness and brightness of stretches of that tape. Next lets the game go on for the given
 * seconds and returns what was heard, so its calls must stand where the train is in the state to
 * be judged. Where the mix would not tell enough, the tests read the sound sources themselves.
 */
using Orvanel.Templates.Sounds;
using static Orvanel.Tests.Fixtures.Microphone;

namespace Orvanel.Tests.Core;

public sealed class RunSoundTests
{
    [Fact]
    public void A_run_is_heard_standing_creeping_and_speeding_and_is_silent_in_set_up_and_pause()
    {
        using var game = HeadlessGame.AtMainMenu();
        var microphone = new Microphone(game);
        game.OwnEverything();
        new Journey { Cars = 1 }.HandOver();
        MainController.dynamicLoad.OpenScene(DynamicLoad.GameplayScene);
        game.RunUntil(() => Game.GameScene.Exists() && AudioListener.Volume > 0);
        // The run stopped on the step in which the volume rose above zero. The samples of that one
        // step are left out, and all before it must be complete silence.
        Assert.Equal(0, Loudness(microphone.Tape.SkipLast(Mixer.SampleRate / Time.StepsPerSecond)));

        game.RunUntil(() => game.IsInRun);
        var standing = microphone.Next(2);
        game.GetReadyToLeave();
        var (releases, wasHissing) = (0, false);
        var sounds = game.Driver.soundManager;
        game.Stepped += () =>
        {
            // Counts only the step on which the hiss begins, so a hiss that lasts many steps is
            // one release.
            if (sounds.hissingSound.IsPlaying && !wasHissing) releases++;
            wasHissing = sounds.hissingSound.IsPlaying;
        };
        game.DriveUntil(() => Speed > 20);
        var slow = microphone.Next(1);
        // Just above 20 two neighbouring rolling loops are heard together, while above 97 only the
        // one with index 3 is left.
        Assert.Equal([0, 1], RollingBands(game));
        game.DriveUntil(() => Speed > 97);
        var fast = microphone.Next(2);
        Assert.Equal([3], RollingBands(game));
        Assert.True(Loudness(standing) > 0.003f, "The station is not heard");
        Assert.True(Loudness(slow) > 1.5f * Loudness(standing) && Loudness(fast) > 1.25f * Loudness(slow),
            $"Standing {Loudness(standing)}, slow {Loudness(slow)}, fast {Loudness(fast)}");

        game.Hub.cameraController.CategoryRefresh(CameraCategory.Exterior, 0, 0, isCameraChanged: true);
        Assert.True(Brightness(microphone.Next(1)) > 1.4f * Brightness(fast), "The cab sounds like the open air");

        game.Tap("Pause");
        // Gives the sound a moment to die away before silence is measured.
        game.RunFor(0.1f);
        Assert.Equal(0, Loudness(microphone.Next(1)));
        game.Tap("Resume");

        game.DriveUntil(() => sounds.brake_sound.Volume > 0.05f);
        game.DriveUntil(() => game.Doors.doorControl.container.IsActive);
        game.RunFor(4);
        Assert.Equal(1, releases);
        // The loudest sample of the whole tape must be clearly audible and yet stay below full
        // scale, which is 1.
        Assert.InRange(microphone.Tape.Max(MathF.Abs), 0.2f, 0.96f);
    }

    [Fact]
    public void A_car_last_heard_at_speed_is_silent_when_the_camera_comes_back_to_it_at_a_stand()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey(1, 3));
        game.DriveUntil(() => Speed > 80);
        var lastCar = game.Driver.soundManager.compartments[^1].Get<SoundData>().CompartmentSound!;
        WatchLastCar();
        Assert.Contains(lastCar.TrackSounds, loop => loop is { IsPlaying: true, Volume: > 0.5f });

        // Takes the camera away while the last car is still at speed, so that the car comes to a
        // stand unheard. On return its loops must play at volume 0, not at the volume they last
        // had.
        game.ChooseView(CameraPermitType.Driver);
        game.DriveToNextStop();
        WatchLastCar();

        Assert.All(lastCar.TrackSounds, loop => Assert.Equal((true, 0), (loop.IsPlaying, loop.Volume)));

        void WatchLastCar()
        {
            // The last entry of anglesExterior belongs to the last car, and the wheel view is
            // looked up in it by kind, so its place in the list does not matter.
            var wheelView = game.Cameras.anglesExterior[^1].FindIndex(marker => marker.angle == CameraPermitType.Wheel);
            game.Cameras.CategoryRefresh(CameraCategory.Exterior, wheelView, game.Cameras.anglesExterior.Count - 1, true);
            game.RunFor(0.5f);
        }
    }

    [Fact]
    public void The_horn_sounds_while_it_is_held_and_is_muffled_in_the_cab()
    {
        using var game = HeadlessGame.AtFirstStation();
        game.GetReadyToLeave();
        var microphone = new Microphone(game);
        game.DragThrottleTo(0);
        game.RunFor(6);
        var cameras = game.Hub.cameraController;
        game.TapCabItem("Horn");
        var horn = game.Driver.soundManager.hornSound!;
        var button = HeadlessGame.CentreOf(game.Controls.Single(control => control.Name == "Horn"));
        game.RunFor(0.2f);

        foreach (var (view, volume) in new[] { (CameraPermitType.Driver, 0.5f), (CameraPermitType.Front, 0.9f) })
        {
            cameras.CategoryRefresh(CameraCategory.Driver, cameras.anglesDriver.FindIndex(angle => angle.angle == view), 0, true);
            // The background is measured anew for each view, because it differs between the cab
            // and the open air. The horn has to be more than twice as loud.
            var quiet = Loudness(microphone.Next(0.3f));
            InputQueue.Press(button);
            Assert.True(Loudness(microphone.Next(0.5f)) > 2 * quiet);
            Assert.Equal(volume, horn.Volume);

            InputQueue.Release(button);
            game.RunFor(0.2f);
            Assert.False(horn.IsPlaying);
        }
    }

    [Fact]
    public void Points_clatter_on_the_way_and_a_diesel_sounds_deeper_than_an_electric()
    {
        // ToArray plays the two journeys one after the other, and each game is disposed of before
        // the next begins. The electric comes first and the diesel goods train second.
        var brightness = new[] { new Journey(), new Journey().AsGoods() }.Select(journey =>
        {
            using var game = HeadlessGame.AtFirstStation(journey);
            var sounds = game.Driver.soundManager;
            game.DriveUntil(() => sounds.track_change_pass_sound.Any(clatter => clatter.IsPlaying), seconds: 120);
            // Measures the engine's clip itself and not the tape, so wheels and points do not
            // affect the comparison.
            return Brightness(sounds.engine!.Clip!.Samples);
        }).ToArray();

        Assert.True(brightness[0] > 1.3f * brightness[1], string.Join(" against ", brightness));
    }

    /// <summary>
    /// Gives the places in SoundBank.Rolling of the loops heard at the first vehicle; a loop at
    /// volume 0.1 or less counts as silent.
    /// </summary>
    static IEnumerable<int> RollingBands(HeadlessGame game) =>
        game.Driver.soundManager.compartments[0].Get<SoundData>().CompartmentSound!.TrackSounds
            .Where(loop => loop.Volume > 0.1f).Select(loop => SoundBank.Rolling.ToList().IndexOf(loop.Clip!));
}
