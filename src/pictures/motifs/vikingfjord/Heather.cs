/*
 * Paints a leafy cushion, a fan of flower spikes over it and a bee hovering above.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cushion of heather in purple or white flower, with a bee at work in it.</summary>
internal sealed class Heather : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bloom = d.Pick(Violet.Lighter(0.2f), Plum.Lighter(0.3f), Pink.Mix(Violet, 0.5f), Cream);
        p.Shadow(80);
        // The intersection with a box ending at 0 cuts the puff flat at the ground.
        p.Fill(Puff(0, -30, 80, 30, 7, d) & Box(-100, -80, 200, 80), Forest.Mix(Bark, 0.2f)).Shade(0.25f);
        // The last height term domes the fan: it adds nothing at i = 0, 42 at i = 7 and 6 at i =
        // 13, on top of the random 0 to 30.
        p.Fill(Many(14, i => Leaf(-70 + i * 10.5f, -20, -74 + i * 11 + d.Near(0, 8), -90 - d.Between(0, 30) - (7 - Math.Abs(i - 7)) * 6, 10)), bloom).Shade(0.2f).Shine(0.1f);
        using var bee = p.At(d.Near(40, 20), -120);
        p.Fill(Oval(0, 0, 10, 7), Gold).With(Box(-2, -8, 4, 16), Ink).Shade(0.2f);
        p.Fill(Oval(-3, -8, 6, 4) | Oval(4, -8, 6, 4), White.Alpha(0.8f));
    }
}
