/*
 * Paints feelers and legs first, then lays over them a tail fan and body built on one spine, which
 * runs from the tail at x -96 to the head at 66.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A striped shrimp with long white feelers, which picks the big fish clean.</summary>
internal sealed class CleanerShrimp : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var stripe = p.Dice.Pick(Red, Coral, Orange);
        p.Stroke("M60-14Q110-60 150-50M60-10Q120-30 160-4M62-6Q100 10 140 30", White, 2);
        p.Stroke("M-20 6L-28 30M0 8L-4 32M20 6L22 28M38 2L46 24", stripe.Darker(0.2f), 3);
        var back = new Backbone(-96, 20, -70, -6, -20, -16, 30, -12, 66, -4);
        p.Fill(back.Carry(Svg("M0 0L-26-20L-30 0L-26 20Z"), 0), stripe);
        // Stripes sit from 0.12 to 0.82 of the way along the spine, so they follow its bend.
        p.Fill(back.Flesh(10, 22, 28, 26, 20), Cream).With(Many(6, i => back.Carry(Box(-5, -20, 10, 40), 0.12f + i * 0.14f)), stripe)
            .Lines(Line(-90, 8, 60, -10), White, 3).Model();
        p.Fill(Circle(58, -14, 5), Ink);
    }
}
