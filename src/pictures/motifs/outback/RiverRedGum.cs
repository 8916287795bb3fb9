/*
 * Draws the trunk and limbs first, then hangs a separate leaf crown on each limb, using the shared
 * crown helper with one leaf colour for all three.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great river red gum: a massive mottled trunk, crooked limbs and a broad, heavy crown.</summary>
internal sealed class RiverRedGum : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = OutbackTouches.GumShade.Mix(p.Foliage(), 0.2f);
        var bark = d.Pick<Colour>(0xB59A84, 0xA88C7A, 0xC2A58C);
        p.Shadow(110);
        // Joining the trunk and limbs into one shape lets the bark, mottling and rounding run
        // across the joints unbroken.
        p.Fill(Svg("M-44 0C-30-40-40-90-30-130L30-130C40-90 30-40 50 0Z") | Curve(-20, -120, -70, -170, -140, -190).Limb(26, 16, 8) | Curve(10, -120, 70, -160, 140, -170).Limb(24, 14, 7) | Curve(0, -125, 10, -190, -10, -250).Limb(20, 12, 6), bark)
            .With(Many(10, _ => Oval(d.Between(-30, 30), d.Between(-120, -10), d.Between(6, 12), d.Between(10, 20))), bark.Lighter(0.3f))
            .With(Oval(10, -60, 8, 12), Bark.Darker(0.3f)).Round(0.3f);
        // Each crown is centred 20 above its limb's end, here (-140, -190), so the leaves cover
        // the tip; move both together.
        p.GumCrown(-140, -210, 80, 44, leaf);
        p.GumCrown(140, -190, 80, 42, leaf);
        p.Part();
        p.GumCrown(0, -270, 110, 56, leaf);
    }
}
