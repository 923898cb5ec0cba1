/*
 * Plays the cab on a running headless game through taps and drags, and checks what they change:
 * permits bought, parts moved, a view opened, the strip of items and the throttle handle. Most
 * tests start from ReadyToLeave, which locks the named permits, sets level and credits and gets
 * the train ready to leave. Input goes through the HeadlessGame, but results are often read from
 * static state such as Player, Game and Locomotive, so a game must be running before that state is
 * read.
 */
using static Orvanel.Core.Presentation.CabObject;

namespace Orvanel.Tests.Core;

public sealed class CabTests
{
    /// <summary>
    /// Looked up again at each read, so it gives the controller of the game that is running at that
    /// moment.
    /// </summary>
    static CabController Cab => Game.inputController.cabController;

    [Fact]
    public void Each_locked_item_is_bought_during_the_run_at_its_price_once_and_comes_on_at_once()
    {
        (string Name, int Permit, Func<bool> IsOn)[] items =
        [
            ("CabLight", 202, () => Cab.Item(itemCategory.cabLight).cabComponent!.Object.ActiveSelf),
            ("Headlight", 203, () => Cab.Item(itemCategory.headLight).cabComponent!.Object.ActiveSelf),
            ("Dials", 214, () => Locomotive.Get<InteriorData>().Instrumesh!.Material.Emission == Color.White),
            ("Wipers", 205, () => Cab.Item(itemCategory.wiper)._status == status.on),
        ];
        // The items above are listed before there is a game. That works because each IsOn looks up
        // its part only when called.
        using var game = ReadyToLeave(level: 20, credits: 1000, [.. items.Select(item => item.Permit)]);
        // The order matters: the Dials permit is not for sale until the CabLight permit is owned,
        // so CabLight has to come first.
        foreach (var (name, permit, isOn) in items)
        {
            // Credits run on from item to item, so the balance to expect is worked out anew before
            // each purchase.
            var left = Player.availableCredits
                - MainController.permitController.PriceOf(MainController.permitController.GetPermit(permit)!);
            game.TapCabItem(name);
            Assert.False(isOn());

            game.Tap("Buy permit");
            game.Tap("Buy");
            // The item is on without a second tap, and the same permit cannot be bought twice.
            Assert.True(isOn() && !game.CanTap("Buy"));
            Assert.Equal(left, Player.availableCredits);

            // The next tap on the item now switches it off instead of offering a permit, and the
            // permit stays in the list of those used.
            game.Tap("Resume");
            game.TapCabItem(name);
            Assert.False(isOn());
            Assert.Contains(permit, Game.gameData.usedPermitGameplay);
        }
    }

    [Fact]
    public void The_pantograph_and_wiper_items_move_their_parts()
    {
        using var game = ReadyToLeave(level: 1, credits: 0);
        // A part still moving from the start would also differ from its snapshot, so time is run
        // off before the first one is taken.
        game.RunFor(10);
        (string, Component)[] parts =
        [
            ("Pantograph", Locomotive.Get<PantographData>().panto),
            ("Wipers", Locomotive.Get<WiperAnimData>()._wiperanim[0]!),
        ];
        foreach (var (item, part) in parts)
        {
            // Local matrices leave out the motion of whatever carries the part. One changed joint
            // anywhere in the tree is enough.
            var before = part.Object.Tree().ConvertAll(joint => joint.Transform.LocalMatrix);
            game.TapCabItem(item);
            game.RunFor(0.7f);
            Assert.NotEqual(before, part.Object.Tree().ConvertAll(joint => joint.Transform.LocalMatrix));
        }
    }

    [Fact]
    public void A_locked_popup_buys_nothing_even_after_one_that_could_and_goes_after_two_seconds()
    {
        // With this level and these credits the permit of CabLight (202) can be bought and that of
        // Wipers (205) cannot.
        using var game = ReadyToLeave(level: 1, credits: 100, 202, 205);
        game.TapCabItem("CabLight");
        Assert.True(game.CanTap("Buy permit"));
        // The place is noted while the first popup offers its button, because the second popup has
        // none to be found by name.
        var button = HeadlessGame.CentreOf(game.Hub.permitAccesssControl.button.Object);
        game.TapCabItem("Wipers");
        game.TapAt(button);
        // 1.8 seconds fall short of the popup's two, and the 0.3 below take it past them.
        game.RunFor(1.8f);
        Assert.True(game.Shows("LOCKED") && !game.Hub.pauseMenuManager.is_pause);

        game.RunFor(0.3f);
        Assert.False(game.Shows("LOCKED"));
    }

    [Fact]
    public void An_item_whose_permit_waits_for_another_is_not_for_sale_until_that_one_is_bought()
    {
        using var game = ReadyToLeave(level: 20, credits: 1000, 202, 214);
        game.TapCabItem("Dials");
        Assert.True(game.Shows("LOCKED"));
        Assert.False(game.CanTap("Buy permit"));

        game.TapCabItem("CabLight");
        game.Tap("Buy permit");
        game.Tap("Buy");
        game.Tap("Resume");
        game.TapCabItem("Dials");
        Assert.True(game.CanTap("Buy permit"));
    }

    [Fact]
    public void A_view_bought_during_the_run_opens_at_once()
    {
        using var game = ReadyToLeave(level: 20, credits: 1000, CameraViews.PermitId(CameraPermitType.Cabin));
        var cameras = game.Hub.cameraController;
        game.Tap(cameras.AllAnglesButton.First(view => view._type == CameraPermitType.Cabin).button);
        // Tapping a view that is not owned leaves the camera where it was. The purchase alone then
        // moves it, with no second tap on the view.
        Assert.Equal(CameraPermitType.Driver, cameras.currentallAngle);

        game.Tap("Buy permit");
        game.Tap("Buy");
        Assert.Equal(CameraPermitType.Cabin, cameras.currentallAngle);
    }

    [Fact]
    public void The_strip_slides_away_when_left_alone_and_its_handle_brings_back_a_working_emergency_brake()
    {
        using var game = ReadyToLeave(level: 1, credits: 0);
        Assert.True(game.CanTap("Horn"));
        Assert.False(game.CanTap("Emergency"));

        game.DriveUntil(() => game.Dashboard.Speed > 20);
        game.DragThrottleTo(0);
        game.RunUntil(() => Speed < 8);
        // The throttle is opened again so that the zero at the end comes from the emergency brake
        // and not from the earlier drag to 0.
        game.DragThrottleTo(0.5f);
        game.RunFor(7.5f);
        Assert.False(game.CanTap("Horn"));

        game.TapCabItem("Emergency");
        Assert.Equal(0, game.Levers.accCounter);
    }

    [Fact]
    public void An_item_s_name_goes_with_the_strip_when_it_slides_away_from_under_the_pointer()
    {
        using var game = ReadyToLeave(level: 1, credits: 0);
        var headlight = Cab.Item(itemCategory.headLight).cabButton!.Object;
        var name = headlight.FindChild("Tag")!;
        // The pointer stays here for the rest of the test, so the name cannot go because the
        // pointer left the item.
        InputQueue.Move(HeadlessGame.CentreOf(headlight));
        game.Step();
        Assert.True(name.IsActive);

        game.RunUntil(() => !game.CanTap("Headlight"), seconds: 10);
        game.RunFor(1);
        Assert.False(name.IsActive);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void The_throttle_handle_follows_the_pointer_in_any_window(int width, int height)
    {
        using var game = HeadlessGame.AtFirstStation(setup: new GameSetup { ScreenSize = (width, height) });
        game.GetReadyToLeave();
        game.DragThrottleTo(0);
        var knob = game.Levers.accelerator.Children[^1];
        for (var pull = 0; pull < 4; pull++)
        {
            var from = HeadlessGame.CentreOf(knob);
            // The pull is 40 canvas units turned into pixels, and the tolerance is 6 units. At a
            // scale of 2 that is 80 pixels and 12.
            var to = from + Vector2.UnitY * 40 * Canvas.Scale;
            game.Drag(from, to);
            Assert.Equal(to.Y, HeadlessGame.CentreOf(knob).Y, tolerance: 6 * Canvas.Scale);
        }
    }

    static HeadlessGame ReadyToLeave(int level, int credits, params int[] lockedPermits)
    {
        // The locks go in through Prepare, while level and credits are set once the game exists.
        // The caller owns the game and must dispose of it.
        var game = HeadlessGame.AtFirstStation(new Journey { Prepare = () => Journey.Lock(lockedPermits) });
        (Player.driverLevel, Player.availableCredits) = (level, credits);
        game.GetReadyToLeave();
        game.RunFor(0.5f);
        return game;
    }
}
