/*
 * Paints the deck, three stacked segments and the wheels, whose centres lie one radius above the
 * ground line at y = 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A flat wagon bringing curved concrete segments to line the tunnel.</summary>
internal sealed class SegmentWagon : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Crew.Plant, Blue, Red.Darker(0.1f), Green.Darker(0.1f));
        var concrete = (Colour)0xD3CCC2;
        p.Shadow(100);
        p.Fill(Box(-96, -42, 192, 14, 3), paint).With(Box(-96, -42, 192, 4), paint.Lighter(0.3f));
        for (var i = 0; i < 3; i++)
        {
            // A segment is 18 thick but each sits 22 above the last, which leaves a gap of 4;
            // changing either number alone closes or widens it.
            p.Fill(Svg("M-80 0Q0-40 80 0V-18Q0-58-80-18Z").Moved(0, -44 - i * 22), concrete.Lighter(i * 0.05f)).With(Svg("M-80-14Q0-54 80-14V-18Q0-58-80-18Z").Moved(0, -44 - i * 22), concrete.Lighter(0.3f)).Shade(0.2f);
        }

        p.Fill(Box(-90, -30, 180, 8, 2), Ink.Lighter(0.1f));
        foreach (var x in new[] { -56, 56 })
        {
            p.Fill(Circle(x, -14, 14), Ink).With(Circle(x, -14, 7), Slate).With(Circle(x, -14, 3), Steel);
        }
    }
}
