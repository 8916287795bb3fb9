/*
 * Stands the fish on two bent limbs drawn before the body, so that their tops at y -30 are hidden,
 * then adds the lure, eye and mouth over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round, rosy fish that walks the floor on its fins like little hands, a tiny lure on its brow.</summary>
internal sealed class SeaToad : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xF08A6A, 0xE87A90, 0xF0A050);
        p.Shadow(80);
        p.Fill(Limbs.Limb(Line(-10, -30, -20, -4, -30, 0), 16, 12, 14) | Limbs.Limb(Line(40, -30, 50, -4, 60, 0), 16, 12, 14), skin.Darker(0.2f));
        p.Fill("M-60-40L-96-64Q-92-40-96-16Z", skin.Darker(0.1f)).Shade(0.2f);
        var body = Svg("M-64-40C-64-90-20-110 20-106C64-100 86-70 84-44C82-20 50-14 10-16C-40-18-64-20-64-40Z");
        // The thirty spots roll their own place and size, so the pattern differs with the dice;
        // the ranges roughly frame the body.
        p.Fill(body, Down(skin.Lighter(0.25f), skin, skin.Darker(0.15f))).With(Many(30, _ => Circle(d.Between(-60, 80), d.Between(-100, -20), d.Between(2, 5))), skin.Lighter(0.5f)).Model();
        p.Stroke("M30-104Q36-124 46-122", skin.Darker(0.2f), 3);
        // The lure's light sits at the end of the stalk stroked just before it, so the two must
        // move together.
        p.Fill(Circle(48, -122, 5), Abyss.GlowTeal);
        p.Fill(Circle(46, -74, 12), White).With(Circle(49, -74, 8), Ink.Darker()).With(Circle(51, -77, 3), White.Exact);
        p.Stroke("M60-40Q72-36 82-44", skin.Darker(0.5f), 3);
    }
}
