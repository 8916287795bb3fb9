/*
 * Paints the seated singer in layers: stool and legs, cloak, lyre, arms, then head and notes. The
 * lyre and the head each have their own frame from At, so their shapes use small local
 * coordinates. Moving a frame carries its contents along, but the arms are placed separately.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The skald on a stool, singing the old sagas to the strum of a little lyre.</summary>
internal sealed class Skald : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cloak, skin, hair) = (d.Pick(FjordFolk.Dyes), d.Pick(Buccaneers.Skins), d.Pick(Cream.Darker(0.2f), Steel.Lighter(0.2f), Gold));
        p.Shadow(80);
        p.Fill(Box(-46, -80, 92, 14, 4) | Box(-40, -70, 10, 70) | Box(30, -70, 10, 70), Wood).Shade(0.2f);
        p.Fill(Curve(-10, -96, 40, -92, 52, -40, 56, 0).Limb(24, 22, 18) | Curve(10, -90, 70, -88, 80, -40, 84, 0).Limb(24, 22, 18), Bark.Lighter(0.2f)).Round(0.2f);
        p.Fill(Oval(64, -4, 14, 8) | Oval(92, -4, 14, 8), Bark.Darker(0.2f));
        p.Fill("M-40-90Q-50-170-22-214H26Q48-170 40-90Z", cloak).With(FjordFolk.Band(-44, -108, 88, 12), Gold.Alpha(0.8f)).Shade(0.2f);
        // This frame closes before the arms are drawn, so the arms use the figure's coordinates
        // and lie over the lyre.
        using (p.At(40, -140, 16))
        {
            p.Fill("M-30 40Q-40-10-22-50Q-10-40 0-40Q10-40 22-50Q40-10 30 40Q0 50-30 40Z", Wood.Lighter(0.1f)).With(Box(-20, 10, 40, 16, 6), Bark.Darker(0.3f)).Model();
            p.Stroke(Many(5, i => Line(-12 + i * 6, -40, -12 + i * 6, 30)), Cream, 1.4f);
            p.Fill(Box(-26, -48, 52, 8, 3), Bark);
        }

        p.Arm(-20, -200, -20, -150, 24, -130, cloak, skin, 18);
        p.Arm(22, -200, 44, -170, 44, -186, cloak, skin, 18);
        // The head frame lasts until Draw returns, so the notes below are also measured from the
        // head: y -40 there is about -276 in the figure.
        using var head = p.At(0, -236, -8);
        p.Face(0, 0, skin, 30, beard: hair);
        p.Fill("M-30-4Q-34-36 0-36Q34-36 30-4Q10-22-30-4Z", hair).Shine(0.1f);
        p.Fill(Svg("M-8 16Q0 26 8 16Z"), Ink.Lighter(0.2f));
        using (p.Finale(Movement.Glide))
        {
            p.Stroke("M60-40V-70L76-74V-44", Ink.Lighter(0.2f), 3);
            p.Fill(Oval(56, -40, 7, 5) | Oval(72, -44, 7, 5), Ink.Lighter(0.2f));
        }
    }
}
