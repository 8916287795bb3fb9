/*
 * Draws the crane from the legs up with fixed colours and no dice, adding raised wings and a
 * lifted foot when it dances.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A demoiselle crane with black breast plumes and white ear tufts, stalking or dancing.</summary>
internal sealed class SteppeCrane(bool dancing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var grey = (Colour)0x9C9FB4;
        p.Shadow(40);
        // The second leg has a bend and a toe: standing puts both at y 0, while dancing lifts them
        // to -30 and -20.
        p.Fill(Line(-6, -90, -10, 0).Thick(5) | Line(8, -90, 16, dancing ? -30 : 0, dancing ? 30 : 20, dancing ? -20 : 0).Thick(5), Ink);
        // The wings go down before the body so that it hides their roots.
        if (dancing)
        {
            p.Fill(Svg("M-10-130Q-80-190-120-170Q-80-150-20-110Z") | Svg("M10-130Q40-200 70-210Q60-170 20-110Z"), grey).With(Line(-120, -170, -80, -150).Thick(6) | Line(70, -210, 50, -170).Thick(6), Ink).Shade(0.1f);
        }

        p.Fill(Svg("M-50-90Q-40-130 0-130Q30-126 34-100Q20-80-10-84Q-40-80-50-90Z"), grey).With(Svg("M-50-90Q-70-80-80-60Q-50-70-30-84Z"), Slate).Shade(0.14f);
        p.Fill(Curve(20, -120, 30, -150, 24, -180).Limb(12, 8, 10), Ink);
        p.Fill(Leaf(26, -180, -10, -170, 6), White);
        p.Fill(Svg("M30-184L52-178L30-174Z"), Slate);
        p.Eye(30, -180, 2.2f);
    }
}
