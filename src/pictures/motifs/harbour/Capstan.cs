/*
 * Paints the drum from base to lid, with the rope wound on before the lid and bars are added.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A waisted wooden drum for winding in cables, with its bars in and a rope turned about it.</summary>
internal sealed class Capstan : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, band) = (d.Pick(Wood, Bark.Lighter(0.2f)), d.Pick(Steel.Darker(0.2f), Gold.Darker(0.2f), Red));
        p.Shadow(90);
        p.Fill(Oval(0, -8, 70, 14), wood.Darker(0.2f)).Shade(0.3f);
        p.Fill("M-56-8C-40-40-40-90-56-120H56C40-90 40-40 56-8Z", wood).With(Box(-60, -70, 120, 12), band)
            .Lines(Many(5, i => Line(-30 + i * 15, -112, -24 + i * 12, -12)), wood.Darker(0.25f), 3).Round();
        // The drum's sides narrow to about 44 either side at the waist, which is where the turns
        // end. Their middles dip by 8, so they seem to wrap round the front.
        p.Stroke(Many(3, i => Curve(-44, -30 - i * 12, 0, -22 - i * 12, 44, -30 - i * 12)), Straw.Darker(0.1f), 9);
        p.Stroke("M44-34Q90-20 110-2", Straw.Darker(0.1f), 9);
        p.Fill(Oval(0, -122, 62, 14), wood.Lighter(0.15f)).With(Circle(0, -124, 12), band).Shade(0.3f);
        p.Stroke("M-60-126L-120-140M60-126L120-140", Bark, 10);
    }
}
