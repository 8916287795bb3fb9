namespace Tavorin.Pictures.Motifs;

/// <summary>A flat, round shell on the sand with a flower on its back.</summary>
internal sealed class SandDollar : Motif
{
    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick<Colour>(0xF2E4C4, 0xE8CFA8, 0xF0D8C8);
        p.Shadow(90);
        p.Fill(Oval(0, -18, 90, 22), shell.Darker(0.12f)).Shade(0.3f);
        p.Fill(Oval(0, -22, 86, 20), shell).With(Many(5, i => Leaf(0, -22, 0, -22 - 36, 9).Turned(i * 72, 0, -22).Scaled(1, 0.26f).Moved(0, -16)), Wood.Lighter(0.2f))
            .With(Grounds.Specks(p.Dice, new(-80, -36, 80, -8), 30, 1.4f), shell.Darker(0.2f)).Shine(0.1f, 0.3f);
    }
}
