/*
 * Draws a tilted butterfly with the hind wing beneath the fore wing and the body over both. The
 * tilt stays in force until Draw ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A butterfly, about its middle.</summary>
internal sealed class Monarch : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (wing, spot) = (p.Dice.Pick(Orange, Azure, Gold, Pink, Violet), p.Dice.Pick(Cream, Lemon));
        using var tilt = p.At(0, 0, p.Dice.Near(0, 35));
        p.Both(() =>
        {
            p.Fill("M2 0C70-10 76 64 38 66Q10 60 2 0Z", wing.Darker(0.15f)).With(Circle(38, 38, 11), spot);
            // The coloured panel is smaller than the dark wing behind it, which leaves an ink
            // border.
            p.Fill("M2 4C14-60 70-84 92-62C100-20 60 14 2 4Z", Ink).With("M2 2C14-54 56-70 72-54C78-22 50 8 2 2Z", wing).With(Circle(83, -54, 4) | Circle(82, -38, 4) | Circle(48, -30, 9), spot);
            p.Stroke("M0-26Q6-56 18-60", Ink, 3);
        });
        p.Fill(Oval(0, 8, 7, 38), Ink);
    }
}
