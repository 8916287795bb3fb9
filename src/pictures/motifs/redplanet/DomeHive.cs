/*
 * Draws the hive upwards from its legs through three stacked boxes to the roof, then sets the bees
 * around it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stacked beehive on legs, the dome's real bees buzzing round it.</summary>
internal sealed class DomeHive : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke(Many(Line(-40, 0, -36, -40), Line(40, 0, 36, -40)), Bark, 8);
        var paint = p.Dice.Pick(Lemon, White, Mint);
        // Boxes 42 tall on a step of 46 have their tops at -90, -136 and -182; the roof starts at
        // -186, so another box means raising it.
        p.Fill(Many(3, i => Box(-56, -90 - i * 46, 112, 42, 4)), paint).With(Many(3, i => Box(-56, -60 - i * 46, 112, 6)), paint.Darker(0.2f)).Round();
        p.Fill(Poly(-70, -186, 0, -230, 70, -186), Coral).Shade();
        p.Fill(Box(-20, -58, 40, 8, 3), Ink);
        p.Fill(Many(3, i => Oval(-80 + i * 70, -240 + i * 30, 8, 6)), Gold).With(Many(3, i => Box(-82 + i * 70, -246 + i * 30, 3, 12)), Ink);
    }
}
