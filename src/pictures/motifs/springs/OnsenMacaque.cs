/*
 * Paints a monkey in one of four poses, each built from puffs of the same fur colour laid over one
 * another. Every case calls Face once its head is down, because the face must lie on top of the
 * fur, and passes it a centre and a size. The mother's case calls it twice, the second time for
 * the baby. Numbers other than 0, 1 and 2 give the walking pose.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snow monkey: soaking to the chin with snow on its head (0), hunched on a rock (1), a mother with her baby on her back (2), or walking on all fours (3).</summary>
internal sealed class OnsenMacaque(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var fur = OnsenTouches.Macaque;
        switch (pose)
        {
            case 0:
                // A single puff is both head and body here, as the rest is under water; this is
                // the one pose that ends with a waterline in place of a ground shadow.
                p.Fill(Puff(0, -60, 70, 62, 9, p.Dice), fur).Shade(0.2f).Shine(0.05f);
                Face(p, 28, -62, 26);
                p.Fill(Puff(-10, -118, 36, 14, 5, p.Dice), White).Shade(0.1f);
                p.Waterline(100);
                break;
            case 1:
                p.Shadow(80);
                // The rock and its snow come first so that the seated body, painted next, covers
                // the middle of them.
                p.Fill(Puff(-10, -18, 90, 26, 6, p.Dice), OnsenTouches.Granite).Shade(0.3f);
                p.Fill(Puff(-10, -40, 80, 10, 6, p.Dice), White);
                p.Fill(Puff(0, -100, 56, 66, 11, p.Dice), fur).Shade(0.25f).Shine(0.05f);
                p.Fill(Oval(-30, -42, 30, 14) | Oval(30, -42, 30, 14), fur.Darker(0.1f));
                p.Fill(Puff(20, -180, 42, 40, 9, p.Dice), fur).Shade(0.2f);
                Face(p, 36, -176, 19);
                p.Fill(Oval(-24, -110, 18, 30), fur.Darker(0.15f));
                break;
            case 2:
                p.Shadow(90);
                p.Fill(Puff(0, -60, 76, 58, 11, p.Dice), fur).Shade(0.25f).Shine(0.05f);
                p.Fill(Oval(-40, -12, 34, 14) | Oval(40, -12, 34, 14), fur.Darker(0.15f));
                p.Fill(Svg("M40-90C70-70 80-40 70-16").Limb(16, 14, 12), fur.Darker(0.1f));
                p.Fill(Svg("M-50-70C-90-60-100-30-80-10").Limb(14, 12, 10), fur.Darker(0.05f));
                p.Fill(Puff(82, -110, 40, 38, 9, p.Dice), fur).Shade(0.2f);
                Face(p, 98, -106, 18);
                // The baby repeats the mother's build in lighter fur and at a smaller size, with a
                // face of 10 against her 18. It comes after her body and head so that it lies over
                // her back.
                p.Fill(Puff(-20, -136, 34, 26, 7, p.Dice), fur.Lighter(0.15f)).Shade(0.2f);
                p.Fill(Puff(6, -160, 22, 20, 7, p.Dice), fur.Lighter(0.15f)).Shade(0.2f);
                Face(p, 16, -158, 10);
                break;
            default:
                p.Shadow(100);
                // The legs go before the body, whose lower half, reaching down to about y -52,
                // hides their square tops.
                p.Fill(Box(-80, -70, 22, 70, 8) | Box(-50, -70, 22, 66, 8) | Box(50, -70, 22, 70, 8) | Box(76, -64, 22, 64, 8), fur.Darker(0.15f));
                p.Fill(Puff(0, -90, 104, 38, 12, p.Dice), fur).Shade(0.25f).Shine(0.05f);
                p.Fill(Svg("M-100-90C-120-100-124-110-118-118").Limb(12, 8), fur.Darker(0.1f));
                p.Fill(Puff(110, -100, 36, 34, 8, p.Dice), fur).Shade(0.2f);
                Face(p, 126, -96, 16);
                p.Fill(Puff(-40, -122, 50, 12, 5, p.Dice), White);
                break;
        }
    }

    /// <summary>The bare pink face, heart-shaped under a furry brow, looking right.</summary>
    private static void Face(Pen p, float x, float y, float r)
    {
        var face = OnsenTouches.MacaqueFace;
        // The heart is drawn about the origin with a half-width of 10, so r / 10 makes r the
        // half-width of the finished face: r = 26 gives a face 52 wide. It is scaled before it is
        // moved, which leaves x and y unscaled.
        p.Fill(Svg("M-10-9C-10-12-6-12 0-10C6-12 10-12 10-9C10 0 6 10 0 12C-6 10-10 0-10-9Z").Scaled(r / 10).Moved(x, y), face).Shade(0.2f);
        // The brow and the features below are all offset by fractions of r, so they keep their
        // places at any size. The brow is painted after the face to cover its top edge: for r = 26
        // it is centred 19.5 above y.
        p.Fill(Oval(x, y - r * 0.75f, r * 0.95f, r * 0.28f), OnsenTouches.Macaque.Darker(0.15f));
        p.Eye(x - r * 0.3f, y - r * 0.35f, r * 0.14f);
        p.Eye(x + r * 0.32f, y - r * 0.35f, r * 0.14f);
        p.Fill(Oval(x, y + r * 0.55f, r * 0.25f, r * 0.1f), face.Darker(0.35f));
    }
}
