namespace Tavorin.Pictures.Motifs;

/// <summary>A soft-shelled river turtle hauled out on a log, long snout held up to the sun.</summary>
internal sealed class NileTurtle : Motif
{
    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick(Forest.Mix(Straw, 0.3f), Bark.Mix(Lime, 0.3f));
        p.Ripple(120);
        p.Fill(Box(-130, -30, 260, 30, 14), Bark).Lines(Many(3, i => Line(-110 + i * 80, -20, -70 + i * 80, -20)), Bark.Darker(0.3f), 3).Round();
        p.Fill(Oval(-10, -56, 80, 30), shell).With(Grounds.Specks(p.Dice, new(-70, -80, 50, -40), 12, 4), shell.Darker(0.3f)).Model();
        p.Fill(Curve(60, -54, 90, -70, 110, -80).Limb(14, 10), shell.Lighter(0.2f));
        p.Eye(100, -80, 3);
        p.Fill(Oval(-40, -30, 16, 8) | Oval(40, -30, 16, 8), shell.Lighter(0.15f));
    }
}
