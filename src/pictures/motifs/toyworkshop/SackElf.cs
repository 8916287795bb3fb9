/*
 * Paints the sack and the toys first, then the elf in front of them, and last the cord.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An elf bent under a bulging sack of toys slung over one shoulder.</summary>
internal sealed class SackElf : Motif
{
    public override void Draw(Pen p)
    {
        var sack = p.Dice.Pick(Wood.Lighter(0.2f), Straw, Red.Darker(0.1f));
        p.Shadow(56);
        p.Fill(Puff(-34, -120, 50, 46, 8, p.Dice), sack).With(Many(4, i => Leaf(-60 + i * 18, -96, -48 + i * 18, -150, 3)), sack.Darker(0.2f)).Model();
        p.Fill(Box(-62, -178, 18, 26, 3), Red).Shade();
        p.Fill(Circle(-20, -166, 13), Gold).Model();
        new ElfFigure(new(0, -56), 16, [30, -92, 16, -124], [28, -104, 10, -130]) { Legs = [[-14, -28, -24, -2], [12, -28, 26, 0]] }.Draw(p);
        // The cord must follow the elf, since it crosses the shoulder to reach the neck of the
        // sack.
        p.Stroke("M8-132Q-2-146-16-140", sack.Darker(0.3f), 6);
    }
}
