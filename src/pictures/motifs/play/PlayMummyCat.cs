/*
 * Paints block, wrapped body and head in turn, with the bands, head and face all taken from or
 * laid over one randomly picked cloth colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wrapped cat, tall and thin with pointed ears and a painted face, stood on a little block.</summary>
internal sealed class PlayMummyCat : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wrap = d.Pick<Colour>(0xB88A5A, 0xA87850, 0xC09060);
        p.Shadow(50);
        p.Fill(Box(-50, -40, 100, 40, 4), PlayKit.Turquoise.Darker(0.2f)).Shade(0.2f);
        // Bands drop 12 from left to right and climb by 14 each; the diamonds are 24 tall at a
        // step of 26, which leaves a gap of 2 between them.
        p.Fill(Svg("M-32-40C-44-120-40-180-30-200L30-200C40-180 44-120 32-40Z"), wrap)
            .With(Many(10, i => Line(-50, -60 - i * 14, 50, -48 - i * 14).Thick(5)), wrap.Darker(0.2f))
            .With(Many(5, i => Poly(-20, -70 - i * 26, 0, -58 - i * 26, 20, -70 - i * 26, 0, -82 - i * 26)), PlayKit.Ochre.Lighter(0.1f)).Round(0.3f);
        p.Fill(Oval(0, -224, 34, 30) | Poly(-32, -234, -26, -284, -6, -250) | Poly(32, -234, 26, -284, 6, -250), wrap.Darker(0.05f)).Shade(0.2f);
        p.Fill(Oval(0, -222, 22, 18), PlayKit.Ebony.Lighter(0.2f));
        p.Eye(-9, -226, 5);
        p.Eye(9, -226, 5);
    }
}
