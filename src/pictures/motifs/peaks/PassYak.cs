/*
 * Paints legs, coat, head and horns for either form, then adds the bedroll and bags on top only
 * when `laden` is true, which is the default.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shaggy yak of the high pass, loaded with bright saddle bags, a tassel on its head.</summary>
internal sealed class PassYak(bool laden = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Bark.Darker(0.3f), Ink.Mix(Bark, 0.4f), Bark);
        p.Shadow(110);
        p.Fill(Box(-80, -60, 24, 60, 8) | Box(-50, -56, 22, 56, 8) | Box(50, -60, 24, 60, 8) | Box(76, -56, 22, 56, 8), coat.Darker(0.2f));
        // The hem zigzags between y -46 and -36, hanging over the legs, which start at -60 or -56.
        p.Fill(Svg("M-110-80C-110-150-40-170 20-166C70-170 110-150 110-100C100-60 80-40 60-46L40-36L20-46L0-36L-20-46L-40-36L-60-46L-80-36L-100-50Z"), coat).Shade(0.2f).Shine(0.05f, 0.2f);
        p.Fill(Svg("M96-120C110-130 140-116 146-90C150-70 136-60 120-62C106-70 96-90 96-120Z"), coat).Shade(0.2f);
        p.Fill(Svg("M108-120C100-150 80-156 70-150C90-150 96-136 100-118Z") | Svg("M134-116C150-140 150-156 140-164C144-146 138-132 126-116Z"), Cream.Darker(0.1f));
        p.Eye(126, -98, 3.6f);
        p.Fill(Circle(120, -130, 8), Red);
        if (laden)
        {
            var (a, b, c) = p.Paints();
            p.Fill(Box(-60, -190, 110, 36, 8), a).With(Many(5, i => Box(-56 + i * 22, -190, 8, 36)), b).Shade(0.2f);
            // The gold band runs from x -70 to 66, the outer edges of the two bags, so it lines up
            // across both.
            p.Fill(Box(-70, -158, 56, 70, 10) | Box(10, -158, 56, 70, 10), c).With(Box(-70, -130, 136, 8), Gold).Shade(0.2f);
        }
    }
}
