/*
 * Draws both wheels first, then the frame over them as one set of lines, then saddle and basket.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red bicycle with a basket on the front, left standing on its stand.</summary>
internal sealed class BrigadeBicycle : Motif
{
    public override void Draw(Pen p)
    {
        var frame = p.Dice.Pick(BrigadeKit.Engine, Teal, Blue);
        p.Shadow(100);
        foreach (var x in new[] { -70f, 70f })
        {
            p.Stroke(Circle(x, -46, 42), BrigadeKit.Tyre, 8);
            p.Stroke(Many(Line(x - 40, -46, x + 40, -46), Line(x, -86, x, -6)), Slate.Lighter(0.3f), 2);
        }

        p.Stroke(Many(Line(-70, -46, -10, -46, 50, -110, -30, -110, -10, -46), Line(-30, -110, -40, -130), Line(50, -110, 70, -46), Line(50, -110, 44, -140, 66, -140)), frame, 8);
        p.Fill(Box(-60, -140, 44, 12, 6), Ink.Lighter(0.2f));
        p.Fill(Box(60, -150, 56, 40, 6), Straw.Darker(0.1f)).Lines(Many(3, i => Line(60, -140 + i * 10, 116, -140 + i * 10)), Wood, 2).Shade();
    }
}
