/*
 * Paints the crest first so that the body covers its roots, then legs, head and eye on top.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Chameleon : Motif
{
    public override void Draw(Pen p)
    {
        // Skin and band are picked as a pair, which keeps the crest, stripes and eye ring in a
        // colour matched to the hide.
        var (skin, band) = p.Dice.Pick((Teal.Lighter(0.1f), Lemon), (Lime, Coral), (Coral, Gold), (Violet, Mint));
        p.Fill(Svg("M-46-48Q-10-100 36-66").Studded(10, _ => Star(0, 0, 9, 6, 2)), band);
        // The tail narrows from 26 to 4 along its curl and is united with the body before the
        // stripes go on.
        p.Fill(Svg("M-40-38C-96-30-98 40-58 38C-30 34-38 0-58 6Q-68 14-58 20").Limb(26, 14, 10, 7, 4) | "M-54-36C-40-90 30-92 44-44C20-14-30-14-54-36Z", skin).With(Many(4, i => Leaf(i * 19 - 34, -96, i * 19 - 34, -26, 11, 3)), band).Shade(0.1f);
        p.Stroke("M-26-34L-12-18L-22-2M-29 0h14M22-36L12-18L26-2M19 0h14", skin.Darker(0.2f), 8);
        p.Fill("M30-92Q76-80 88-46Q70-26 36-34Q24-60 30-92Z", skin.Lighter(0.12f)).Lines("M52-45Q70-38 88-47", Ink, 2).Shade(0.12f);
        p.Fill(Circle(56, -61, 12), band);
        p.Eye(58, -61, 5.5f);
    }
}
