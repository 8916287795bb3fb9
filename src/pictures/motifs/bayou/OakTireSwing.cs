/*
 * Hangs a tyre by a rope from a bough, then paints the child over it, with the hair last so that
 * it covers the top of the face.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old tyre hanging from a bough on a long rope, a child swinging in it.</summary>
internal sealed class OakTireSwing : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt) = (d.Pick(BayouKit.Skins), d.Pick(Coral, Teal, Gold, Lime));
        p.Stroke(Line(-100, -360, 100, -370), Bark, 22);
        // The rope ends at -120, inside the rubber, which runs from -124 to the hole at -100.
        p.Stroke(Line(0, -366, 0, -120), Straw.Darker(0.1f), 5);
        // Ten tread marks 0.63 radians apart come to 6.3, about one full turn. They run from 34 by
        // 24 to 56 by 40, between the hole's 30 by 20 and the rim's 60 by 44.
        p.Fill(Oval(0, -80, 60, 44) - Oval(0, -80, 30, 20), Ink.Lighter(0.15f)).Lines(Many(10, i => Line((float)Math.Cos(i * 0.63) * 34, -80 + (float)Math.Sin(i * 0.63) * 24, (float)Math.Cos(i * 0.63) * 56, -80 + (float)Math.Sin(i * 0.63) * 40)), Ink.Lighter(0.35f), 3).Model();
        p.Stroke("M-10-90Q-40-60-50-20M10-90Q30-50 50-30", Blue, 16);
        p.Fill(Svg("M-24-170H24L26-90H-26Z"), shirt).Shade(0.2f);
        p.Stroke("M-20-160Q-30-130-6-110M20-160Q30-130 6-110", shirt, 11);
        p.BayouFace(0, -196, skin, 24);
        p.Fill(Svg("M-24-200Q-28-226 0-226Q28-226 24-200Q10-214-24-200Z"), d.Pick(BayouKit.Hairs)).Shade(0.2f);
    }
}
