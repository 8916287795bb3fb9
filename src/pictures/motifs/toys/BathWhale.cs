/*
 * Puts the fountain down before the body, so that the whale's back covers the point where the jets
 * meet.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wind-up bath whale squirting a fountain from its blowhole.</summary>
internal sealed class BathWhale : Motif
{
    public override void Draw(Pen p)
    {
        var rubber = p.Dice.Pick(Blue, Teal, Violet, Coral);
        p.Shadow(80);
        // The jets fan out around the middle one, which is tallest: their tips stand at -162,
        // -176, -190, -176 and -162.
        p.Fill(Many(5, i => Leaf(10, -120, -30 + i * 20, -190 + Math.Abs(i - 2) * 14, 10)), Azure.Lighter(0.3f));
        p.Fill("M-96-60Q-120-110-130-120Q-100-110-86-80Q-60-130 20-120Q90-110 96-50Q96 0 30 0H-50Q-90-4-96-60Z", rubber).With("M-60-20Q10-6 90-40V0H-60Z", Cream).Model();
        p.Fill(Leaf(20, -40, -20, -20, 20), rubber.Darker(0.2f));
        p.Eye(56, -66, 7);
        p.Stroke("M62-40q12 8 24-2", Ink, 3);
    }
}
