/*
 * Lays a stone on the ground, then draws the gecko in a frame raised by 40 so its coordinates are
 * relative to the stone. Legs come before the body, which covers their joints.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A spotted gecko basking flat on a warm stone, its tail curled.</summary>
internal sealed class DryHouseGecko : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, spots) = (d.Pick(Gold, Orange.Lighter(0.1f), Lime, Teal.Lighter(0.2f)), d.Pick(Bark, Ink.Lighter(0.2f), Coral.Darker(0.2f)));
        p.Shadow(90);
        p.Fill(Blob(-90, 0, -60, -40, 20, -46, 90, -30, 96, 0), p.Palette.Rock.Mix(Straw, 0.3f)).Shade(0.2f).Shine(0.06f);
        using var back = p.At(0, -40);
        var spine = Curve(-86, 4, -70, -20, -40, -12, 0, -8, 40, -8, 70, -14);
        p.Stroke("M-30-8L-44-26M-20-6L-30 10M30-8L40-26M40-8L54 8", skin.Darker(0.15f), 7);
        // Six widths match the six spine points, swelling from a thin tail to 26 and narrowing
        // towards the head.
        p.Fill(spine.Limb(6, 12, 22, 26, 22, 16), skin).With(Many(7, i => Circle(-40 + i * 14, -10 + i % 2 * 4, 3.5f)), spots).Shade(0.2f);
        p.Eye(60, -18, 3.5f);
    }
}
