/*
 * Paints a round portrait in a 200 by 200 square, back to front, so that the face covers the top
 * of the neck and the cap covers the top of the face.
 */
using static Orvanel.Templates.HouseColors;

namespace Orvanel.Templates.Illustrations;

/// <summary>The driver in the company's cap, for the profile.</summary>
public static class DriverPortrait
{
    const float Size = 200;
    const uint Skin = 0xD9A47C;

    public static Picture Paint() => Sketch.Paint(Size, Size, 2.5f, sketch =>
    {
        sketch.RoundCorners(Size, Size, Size / 2);
        sketch.Gradient(Postcard.DaySky, Postcard.DayHorizon, 0, 0, Size, Size);
        // The neck starts at y 120 and the face drawn later ends at 98 + 38 = 136, so the two
        // overlap without a gap.
        sketch.Rect(Sketch.Mix(Skin, Ink, 0.15f), 86, 120, 28, 36);
        sketch.Fill(Teal, "M22 200Q26 158 80 146H120Q174 158 178 200Z");
        sketch.Fill(Paper, "M82 144 100 154 118 144 100 196Z");
        sketch.Fill(Amber, "M100 154 107 162 103 186 100 196 97 186 93 162Z");
        sketch.Oval(Skin, 100, 98, 33, 38);
        sketch.Circle(Ink, 87, 100, 3);
        sketch.Circle(Ink, 113, 100, 3);
        sketch.Stroke(0x8A4A36, 3, "M89 117Q100 125 111 117");
        sketch.Fill(Teal, "M54 56Q100 22 146 56L134 76H66Z");
        sketch.Rect(Amber, 66, 70, 68, 7);
        sketch.Fill(Ink, "M66 77H134L138 86Q100 96 62 86Z");
        sketch.Circle(Amber, 100, 55, 7);
    });
}
