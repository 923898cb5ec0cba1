/*
 * Checks where the layout puts rectangles, text and drawn vertices. Each test opens its own
 * headless game, builds a small tree with the Kit helpers and hangs it on a canvas with Overlay.
 * Asking for ScreenRect, a hit test or a draw then gives the result with no game step in between.
 * Positions are in pixels from the bottom left, and sizes in the tree are multiplied by the canvas
 * scale.
 */
using Orvanel.Templates.Screens;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Tests.Runtime;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(1920, 1080, 1680, 960, 200)]
    [InlineData(960, 1080, 840, 1020, 100)]
    [InlineData(3840, 1080, 3600, 960, 200)]
    public void An_anchored_rectangle_keeps_to_its_corner_at_any_window_shape(
        int width, int height, float left, float bottom, float wide)
    {
        // At 960 by 1080 the scale is one half, set by the narrower side: left is 960 - 20 - 100 =
        // 840 and bottom is 1080 - 10 - 50 = 1020. At 3840 by 1080 the height holds the scale at
        // 1.
        using var game = HeadlessGame.InScene();
        Screen.Resize(width, height);
        var corner = Group().Sized(200, 100).Pinned(Anchor.TopRight, 40, 20);
        Overlay("Screen", 0, corner);

        Assert.Equal(Box.At(new Vector2(left, bottom), new Vector2(wide, wide / 2)), corner.Rect().ScreenRect);
    }

    [Fact]
    public void Rows_columns_and_grids_share_out_their_room_among_active_children()
    {
        using var game = HeadlessGame.InScene();
        SceneObject head = Group().Tall(100), one = Group().Growing(), three = Group().Growing(3);
        var cells = Enumerable.Range(0, 5).Select(_ => Group()).ToList();
        var grid = Grid(columns: 2, gap: 10, cellHeight: 50, cells);
        var row = Columns(gap: 20, one, Group().Wide(500).Hidden(), three).Growing();
        // Padding leaves 820 by 580. The head takes 100, the grid's three rows 3 * 50 + 2 * 10 =
        // 170 and the two gaps 20, so the growing row gets 290, from 190 to 480. Its hidden child
        // costs neither width nor a gap, and the other two share 820 - 20 = 800 as 1 to 3.
        Overlay("Screen", 0, Column(gap: 10, head, row, grid).Padded(10).Sized(840, 600).Pinned(Anchor.BottomLeft));

        Assert.Equal(new Box(new(10, 490), new(830, 590)), head.Rect().ScreenRect);
        Assert.Equal(new Box(new(10, 190), new(210, 480)), one.Rect().ScreenRect);
        Assert.Equal(new Box(new(230, 190), new(830, 480)), three.Rect().ScreenRect);
        // Cell 3 is second in the second row: each column is (820 - 10) / 2 = 405 wide, and the
        // row lies 60 below the grid's top at 180.
        Assert.Equal(new Box(new(425, 70), new(830, 120)), cells[3].Rect().ScreenRect);
    }

    [Fact]
    public void A_column_too_short_for_its_words_squeezes_them_but_not_what_has_a_height_of_its_own()
    {
        using var game = HeadlessGame.InScene();
        SceneObject bar = Group().Tall(40);
        Text name = Heading().Saying("Orvanel Central"), platform = Heading().Saying("Platform 2");
        Overlay("Screen", 0, Column(gap: 0, bar, name, platform).Sized(600, 100).Pinned(Anchor.BottomLeft));

        Assert.Equal(40, bar.Rect().ScreenRect.Size.Y);
        // The bar keeps its 40, and the remaining 60 is split evenly between the two headings.
        Assert.Equal(30, name.Rect().ScreenRect.Size.Y, 0.01f);
        Assert.Equal(30, platform.Rect().ScreenRect.Size.Y, 0.01f);
    }

    [Fact]
    public void The_transform_moves_scales_and_turns_a_rectangle_even_through_a_plain_object()
    {
        using var game = HeadlessGame.InScene();
        var bar = Group().Sized(200, 20).OnGround(Theme.Ink);
        var plain = new SceneObject("Plain", Overlay("Screen", 0)).Holding(bar);
        plain.Transform.LocalPosition = new Vector3(100, 0, 0);
        bar.Transform.LocalScale = new Vector3(2);
        bar.Transform.LocalEulerAngles = new Vector3(0, 0, 45);

        // The bar's centre is at 1060, 540 and its doubled half length is 200. The point 130
        // across and 130 up is about 184 away along the turned bar, so it hits; the mirrored point
        // below would hit only if the turn went the other way.
        Assert.Same(bar, UiSystem.HitTest(new Vector2(1060 + 130, 540 + 130)));
        Assert.Null(UiSystem.HitTest(new Vector2(1060 + 130, 540 - 130)));
    }

    [Fact]
    public void Text_wraps_at_blanks_shrinks_to_fit_and_does_not_show_its_tags()
    {
        using var game = HeadlessGame.InScene();
        var plain = Sentence().Saying("Stop at 3 stations");
        var tagged = Sentence().Saying("Stop at <color=orange>3</color> stations");
        var stressed = Sentence().Saying("Stop at <size=20>3</size> stations");
        var squeezed = Heading().Saying("Orvanel Central").Sized(240, 60);
        Overlay("Screen", 0, plain, tagged, stressed, squeezed);

        Assert.Equal(plain.PreferredWidth, tagged.PreferredWidth);
        Assert.InRange(stressed.PreferredWidth - plain.PreferredWidth, 2, 8);
        // One unit less than the preferred width forces a break at a blank, which makes two lines.
        Assert.Equal(2 * plain.PreferredHeight(plain.PreferredWidth), plain.PreferredHeight(plain.PreferredWidth - 1));
        Assert.InRange(squeezed.FittedScale() * squeezed.PreferredWidth, 220, 240);
    }

    [Fact]
    public void A_screen_of_plates_words_and_icons_is_one_batch_and_its_letters_lie_on_whole_pixels()
    {
        using var game = HeadlessGame.InScene();
        // This size gives a scale of 1024 / 1920, so positions would fall between pixels if they
        // were not rounded.
        Screen.Resize(1024, 768);
        var button = PlainButton(null, Icons.Play);
        button.Label().Value = "Resume";
        Overlay("Screen", 0, button);
        var list = new UiDrawList();

        UiSystem.Draw(list);
        Assert.Single(list.Batches);
        Assert.All(list.Vertices.ToArray(), vertex => Assert.Equal(Vector2.Round(vertex.Position), vertex.Position));
        Assert.Equal(Theme.Ink.Packed, list.Vertices[^1].Rgba);

        // Only the plate is recoloured, yet what is drawn last on top of it must change from ink
        // to paper.
        button.Image.Color = Theme.Chosen;
        UiSystem.Draw(list);
        Assert.Equal(Theme.Paper.Packed, list.Vertices[^1].Rgba);
    }

    [Fact]
    public void A_full_atlas_makes_room_without_losing_a_letter()
    {
        using var game = HeadlessGame.InScene();
        var title = Heading().Saying("ABCDEF");
        Overlay("Screen", 0, title);
        var list = new UiDrawList();

        for (title.Size = 300; title.Size < 600; title.Size += 20)
        {
            UiSystem.Draw(list);
            // Six letters take six vertices each at all fifteen sizes, 300 to 580. The same list
            // is reused, so Draw has to start it afresh.
            Assert.Equal(6 * 6, list.Vertices.Length);
        }
    }
}
