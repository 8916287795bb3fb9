namespace Tavorin.Pictures.Motifs;

/// <summary>An umbrella pine: a tall bare trunk that forks under one flat, wide crown.</summary>
internal sealed class VineyardPine : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = p.Foliage().Mix(Forest, 0.4f);
        p.Shadow(50);
        p.Stroke(Many(Curve(0, 0, 6, -80, -10, -150), Curve(-4, -120, 40, -160), Curve(-8, -140, -50, -166)), Bark.Lighter(0.1f), 12).Round();
        p.Fill(Puff(-4, -184, 100, 34, 10, d), leaf).With(Many(8, i => Oval(-80 + i * 22, -196 + i % 2 * 10, 18, 8)), leaf.Lighter(0.2f)).Shade(0.35f).Shine();
    }
}
