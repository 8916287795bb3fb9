namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of rubber boots, one upright and one slumped, splashed with mud; 140 tall.</summary>
internal sealed class Wellies : Motif
{
    public override void Draw(Pen p)
    {
        var rubber = p.Dice.Pick(Red, Gold, Forest, Navy, Pink);
        p.Shadow(70);
        p.Fill("M10-130H56V-30Q96-28 98-10V0H10Z", rubber.Darker(0.12f)).With(Box(10, -130, 46, 12, 3), rubber.Darker(0.3f)).Round();
        p.Fill("M-60-140H-14V-30Q26-28 28-10V0H-60Z", rubber).With(Box(-60, -140, 46, 12, 3), rubber.Lighter(0.2f)).With(Many(6, i => Circle(-50 + i * 13, -14 - i % 2 * 8, 4)), Bark.Alpha(0.6f)).Round();
    }
}
