/*
 * Paints the splash, then the water, then the fish in front of both. The fish is laid out level in
 * a raised, tilted frame, so its fins, whiskers and eye turn with it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A whiskered catfish leaping in an arc out of a splash.</summary>
internal sealed class LeapingCatfish : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Slate.Mix(BayouKit.Olive, 0.3f), Steel.Darker(0.2f), Bark.Lighter(0.2f));
        // Tips are spaced 28 apart against 24 at the roots, so the spray fans out: the first leans
        // from -60 to -70, the last from 60 to 70.
        p.Fill(Many(6, i => Leaf(-60 + i * 24, 0, -70 + i * 28, -30 - i % 2 * 20, 8)), White.Alpha(0.7f));
        p.Wade(80);
        using (p.At(0, -70, -30))
        {
            p.Fill(Svg("M-100 10L-130-20L-128 30Z").Rounded(4), skin.Darker(0.2f));
            p.Fill(Svg("M-100 10Q-40-40 40-30Q90-20 96 6Q80 30 20 26Q-50 30-100 10Z"), skin).With(Oval(0, 20, 70, 10), Straw.Mix(White, 0.3f)).Model();
            p.Fill(Svg("M-20-30L0-56L20-28Z"), skin.Darker(0.2f));
            p.Stroke("M90 4Q120 0 140 20M90 10Q116 14 124 40M82-10Q100-30 120-26", Ink.Lighter(0.2f), 3);
            p.Eye(70, -8, 4);
        }
    }
}
