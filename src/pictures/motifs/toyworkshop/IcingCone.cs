/*
 * Draws a bowl of icing and then the piping bag, using one icing colour for the bowl's contents
 * and the bag's tip.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A piping bag of icing and a bowl of sugar sprinkles.</summary>
internal sealed class IcingCone : Motif
{
    public override void Draw(Pen p)
    {
        var icing = p.Dice.Pick(White, Pink, Lime);
        p.Shadow(70);
        p.Fill("M-60-50H20L14 0H-54Z", p.Dice.Pick(Teal, Red, Blue)).With(Box(-60, -50, 80, 8), Cream.Alpha(0.6f)).Round();
        // The pivot moves along with i, so each sprinkle spins about its own middle instead of
        // swinging round the bowl.
        p.Fill(Oval(-20, -52, 40, 10), icing).With(Many(14, i => Box(-52 + i * 5, -56 + i % 3 * 3, 5, 2).Turned(i * 30, -50 + i * 5, -55 + i % 3 * 3)), Coral)
            .With(Many(10, i => Box(-48 + i * 6, -52 - i % 2 * 3, 5, 2).Turned(i * 50, -46 + i * 6, -51)), Lime).Shade(0.2f);
        p.Fill("M30-100L90-130L100-110L46-70Z", Cream).Lines("M36-96L94-120", Straw.Alpha(0.6f), 2).Shade(0.2f);
        p.Fill("M46-70L30-100L24-60Z", icing);
    }
}
