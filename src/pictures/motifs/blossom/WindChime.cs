namespace Tavorin.Pictures.Motifs;

/// <summary>A glass wind bell with a paper strip that catches the breeze, hanging from a point at its top.</summary>
internal sealed class WindChime : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (paint, strip) = (p.Dice.Pick(Red, Blue, Teal, Violet), p.Dice.Pick(Lemon, Pink, Mint, Coral));
        p.Stroke("M0 0V40", Ink, 2);
        p.Fill(Svg("M-40 110Q-40 40 0 40Q40 40 40 110Z"), Azure.Lighter(0.4f)).With(Many(3, i => Circle(-18 + i * 18, 82 + i % 2 * 8, 8)), paint).With(Svg("M-40 96Q0 110 40 96").Thick(4), paint).Shine(0.2f, 0.5f);
        p.Stroke("M0 60V150", Ink, 2);
        p.Fill(Poly(-14, 150, 14, 150, 18, 240, -18, 240), strip).With(Many(3, i => Box(-16, 170 + i * 22, 32, 4)), paint.Alpha(0.6f)).Shade(0.1f);
    }
}
