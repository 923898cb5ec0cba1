/*
 * Draws a sliced picture at half scale and reads the cuts back from the vertices.
 */
using Orvanel.Templates.Screens;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Tests.Runtime;

public sealed class ImageTests
{
    [Fact]
    public void A_sliced_picture_keeps_its_margins_at_their_size_and_stretches_between_them()
    {
        using var game = HeadlessGame.InScene();
        Screen.Resize(960, 540);
        var frame = Group().Sized(400, 200).Pinned(Anchor.BottomLeft);
        var margins = new Insets(Left: 10, Top: 20, Right: 30, Bottom: 40);
        frame.Add(new Image { Picture = new Picture(80, 80, new byte[80 * 80 * 4]), Slices = margins });
        Overlay("Screen", 0, frame);

        var list = new UiDrawList();
        UiSystem.Draw(list);

        var corners = list.Vertices.ToArray();
        Assert.Equal(9 * 6, corners.Length);
        // At half scale the 400 wide frame covers 200 pixels, so margins of 10 and 30 cut at 5 and
        // 185, while the picture is cut at 10/80 = 0.125 and 50/80 = 0.625. Upwards, v runs from 1
        // to 0.
        Assert.Equal([(0, 0), (5, 0.125f), (185, 0.625f), (200, 1)], Cuts(corner => (corner.Position.X, corner.Uv.X)));
        Assert.Equal([(0, 1), (20, 0.5f), (90, 0.25f), (100, 0)], Cuts(corner => (corner.Position.Y, corner.Uv.Y)));

        (float Pixel, float Share)[] Cuts(Func<UiVertex, (float, float)> along) => [.. corners.Select(along).Distinct().Order()];
    }
}
