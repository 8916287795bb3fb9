namespace Tavorin.Pictures.Motifs;

/// <summary>An elf skating on one leg, arms flung wide, a long scarf flying.</summary>
internal sealed class SkatingElf : Motif
{
    public override void Draw(Pen p)
    {
        var scarf = p.Dice.Pick(Gold, Teal, Pink, Lime);
        p.Shadow(60);
        p.Fill(Leaf(-6, -104, -70, -120, 12, 6), scarf.Darker(0.1f));
        new ElfFigure(new(0, -60), 18, [-30, -110, -60, -120], [40, -100, 70, -112]) { Legs = [[-20, -44, -56, -50], [4, -30, 6, -8]] }.Draw(p, () => p.Stroke("M-10-104Q6-96 20-104", scarf, 10));
        p.Stroke("M-16 2H30Q40 2 40-6", Steel, 4);
        p.Stroke("M-70-40L-40-60", Steel, 4);
    }
}
