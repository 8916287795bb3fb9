/*
 * Paints a standing crane back to front, legs and crest before body and head, without taking any
 * random choice here.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CrownedCrane : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(44);
        p.Stroke("M-8-70L-12-36L-8-1h14M4-70L14-38L12-1h14", Ink, 3.6f);
        // Spikes fan from -85 to 35 degrees in steps of 15. They turn about their shared root
        // before being moved to the head, which then covers that root.
        p.Fill(Many(9, i => Leaf(0, 0, 0, -32, 6).Turned(i * 15 - 85)).Moved(34, -168), Gold);
        p.Fill(Svg("M-64-66C-44-110 0-122 26-104C40-80 0-58-30-70Z") | Svg("M16-96C44-110 26-140 36-162").Limb(28, 13, 10), Slate.Lighter(0.15f)).Shade(0.08f);
        p.Fill("M12-98C-10-114-42-96-58-68Q-6-62 12-98Z", Cream).With(Oval(-50, -72, 26, 30), Brick).With(Leaf(-16, -100, -36, -64, 13), Gold).Shade();
        p.Fill(Poly(46, -169, 68, -160, 46, -159), Slate);
        p.Fill(Oval(42, -150, 5, 8), Red);
        p.Fill(Circle(38, -165, 11.5f), Ink).With(Circle(36, -163, 6.5f), White);
        p.Eye(40, -166, 2.4f);
    }
}
