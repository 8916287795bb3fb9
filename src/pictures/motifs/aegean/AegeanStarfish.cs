namespace Tavorin.Pictures.Motifs;

/// <summary>A red cushion starfish lying on the sand, dotted with knobs.</summary>
internal sealed class AegeanStarfish : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colour = d.Pick(Red, Orange, Coral);
        p.Shadow(90);
        using var star = p.At(0, -20, d.Between(0, 60), 1, false);
        p.Fill(Star(0, -40, 100, 38, 5).Rounded(16), colour).With(Many(20, _ => Circle(d.Between(-70, 70), d.Between(-110, 30), 5)), colour.Lighter(0.35f)).Model();
    }
}
