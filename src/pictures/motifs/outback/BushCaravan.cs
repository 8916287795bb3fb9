/*
 * Paints the van body first and then its windows, door, awning, tow bar and wheel over it. One
 * rolled colour ties together the stripe, frames, door and awning.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rounded touring van, two-toned, with an awning wound out and a step at its door.</summary>
internal sealed class BushCaravan : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var band = d.Pick(Teal, Coral, Gold, Azure.Darker(0.1f), Green);
        p.Shadow(170);
        p.Fill(Svg("M-170-40V-160Q-170-200-120-200H130Q170-200 170-150V-40Z"), White.Darker(0.04f)).With(Box(-170, -110, 340, 40), band).Shade(0.25f);
        p.Window(Box(-140, -170, 70, 44, 10), band.Darker(0.2f));
        p.Window(Box(90, -170, 60, 44, 10), band.Darker(0.2f));
        p.Fill(Box(-30, -170, 50, 130, 6), band.Darker(0.15f)).With(Circle(10, -100, 4), Gold).Shade(0.15f);
        // Drawn after the door, the awning covers its top 30 units, from y -170 to -140. The five
        // alternating colour stops run across it.
        p.Fill(Svg("M-60-190H60L90-140H-90Z"), Across(band.Lighter(0.2f), White, band.Lighter(0.2f), White, band.Lighter(0.2f))).Shade(0.2f);
        p.Stroke(Line(170, -50, 220, -40), Slate, 8);
        p.Fill(Circle(-60, -30, 28), Ink).With(Circle(-60, -30, 10), Steel).Model();
    }
}
