/*
 * Plays presses, drags and wheel turns through the headless game and checks which controls answer.
 * Most tests place buttons from Listening on a canvas, act on them at its middle and compare the
 * names collected in heard, where the order counts. The test framework makes a new instance for
 * each test, so the game and the list start fresh, and Dispose closes the game.
 */
using Orvanel.Templates.Screens;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Tests.Runtime;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = new(960, 540);

    readonly HeadlessGame game = HeadlessGame.InScene();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Losing_the_focus_lets_go_of_a_held_button_without_clicking_it()
    {
        var horn = Listening("Clicked");
        horn.Released += () => heard.Add("Released");
        Overlay("Screen", 0, horn);

        InputQueue.Press(Middle);
        // Press and interruption are queued before any step. The button must hear Released once,
        // and the real release that follows must add nothing.
        InputQueue.Interrupt();
        game.Step(2);
        Assert.False(Pointer.IsHeld);

        InputQueue.Release(Middle);
        game.Step(2);
        Assert.Equal(["Released"], heard);
    }

    [Fact]
    public void The_press_goes_to_the_highest_canvas_that_is_on_show()
    {
        Button high = Listening("High"), early = Listening("Early"), late = Listening("Late");
        var top = Overlay("Top", 5, high);
        Overlay("Bottom", 0, early, late);

        game.TapAt(Middle);
        // Each tap uncovers the next button: first the higher canvas is disabled, then the later
        // sibling, which lies above the earlier one, is scaled to nothing.
        top.Get<Canvas>().Enabled = false;
        game.TapAt(Middle);
        late.Transform.LocalScale = Vector3.Zero;
        game.TapAt(Middle);

        Assert.Equal(["High", "Late", "Early"], heard);
    }

    [Fact]
    public void A_disabled_button_and_a_backdrop_swallow_the_press()
    {
        var disabled = Listening("Disabled").Set(button => button.Interactable = false);
        var backdrop = Group().Stretched().OnGround(Theme.Scrim).Hidden();
        Overlay("Screen", 0, Listening("Under"), disabled, backdrop);

        game.TapAt(Middle);
        // With the disabled button gone, only the backdrop lies between the pointer and the button
        // under it.
        disabled.Object.SetActive(false);
        backdrop.SetActive(true);
        game.TapAt(Middle);

        Assert.Empty(heard);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_is_released_but_is_no_click()
    {
        var horn = Listening("Click");
        horn.Pressed += () => heard.Add("Down");
        horn.Released += () => heard.Add("Up");
        Overlay("Screen", 0, horn);

        // The drag ends off the button, so it gives Down and Up alone; the tap after it shows that
        // Click comes after Up.
        game.Drag(Middle, Vector2.Zero);
        game.TapAt(Middle);

        Assert.Equal(["Down", "Up", "Down", "Up", "Click"], heard);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_hides_what_is_outside()
    {
        var rows = Enumerable.Range(0, 10).Select(row => Listening($"Row {row}")).ToList();
        var list = Scroll(Column(0, rows)).Sized(200, 300);
        Overlay("Screen", 0, list);
        Assert.False(game.CanTap("Row 3"));

        game.Drag(Middle, Middle + new Vector2(0, 100));
        Assert.True(game.CanTap("Row 3"));
        Assert.Empty(heard);

        game.Scroll(Middle, -100);
        // Ten rows of 100 in a window of 300 leave 700 to scroll, where the wheel has to stop.
        Assert.Equal(700, list.Offset);

        list.Reveal(rows[0].Object);
        game.Tap("Row 0");
        Assert.Equal(["Row 0"], heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_steps_up_to_its_ends()
    {
        var slider = ValueSlider("Hour", 0, 20, step: 0.5f).Wide(1000);
        Overlay("Screen", 0, slider);

        // 1000 units carry 20 hours, so 55 right of the middle is about 11.1, which the half-hour
        // step rounds to 11.
        game.TapAt(Middle + new Vector2(55, 0));
        Assert.Equal(11, slider.Value);

        game.Drag(Middle, new Vector2(1919, 0));
        Assert.Equal(20, slider.Value);
    }

    [Fact]
    public void A_toast_goes_away_even_while_the_game_is_paused()
    {
        // With the time scale at zero the toast can only run out on unscaled time.
        Time.Scale = 0;
        Toast.Show("No Internet Connection", seconds: 2);
        game.RunFor(1.9f);
        Assert.True(game.Shows("No Internet Connection"));

        game.RunFor(0.2f);
        Assert.Empty(game.Texts);
    }

    Button Listening(string name) =>
        Group().Sized(200, 100).AsButton(name).Set(button => button.Clicked += () => heard.Add(name));
}
