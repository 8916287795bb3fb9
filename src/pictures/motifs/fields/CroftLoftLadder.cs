namespace Tavorin.Pictures.Motifs;

/// <summary>A long wooden ladder leant up against the loft, a strand of hay caught on a rung.</summary>
internal sealed class CroftLoftLadder : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Wood.Lighter(0.15f), Bark.Lighter(0.2f));
        p.Shadow(60);
        p.Stroke("M-50 0L-10-420M40 0L70-420", wood.Darker(0.1f), 12);
        p.Stroke(Many(9, i => Line(-46 + i * 4.4f, -30 - i * 44, 42 + i * 3.1f, -30 - i * 44)), wood, 9);
        p.Stroke("M-20-304q20 20 50 4q10 10 30 0", Straw.Mix(Gold, 0.4f), 4);
    }
}
