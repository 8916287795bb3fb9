/*
 * Paints a fur rug and a sleeping pet in one pass, with no branches. Later fills cover earlier
 * ones, so the call order is the depth order: rug, paws, body, tail, head, eyes. Fur and pet
 * colours come from two separate dice picks.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shaggy bear-fur rug before the hearth, with a cat or a pup curled asleep on it.</summary>
internal sealed class BearskinRug : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Bark.Lighter(0.1f), FjordFolk.Fur, Cream.Darker(0.2f));
        // The fourteen strands start at x -90 and end at 79, and lean 4 to the left on the way
        // down.
        p.Fill("M-110-30Q-130-50-100-56Q-60-66 0-64Q60-66 100-56Q130-50 110-30Q130-10 100-4Q0 8-100-4Q-130-10-110-30Z", fur)
            .Lines(Many(14, i => Line(-90 + i * 13, -54, -94 + i * 13, -10)), fur.Darker(0.2f), 2).Shade(0.2f);
        p.Fill(Oval(-120, -14, 16, 10) | Oval(-120, -52, 16, 10) | Oval(120, -14, 16, 10) | Oval(120, -52, 16, 10), fur.Darker(0.15f));
        var pet = d.Pick(Gold.Mix(Bark, 0.3f), Slate.Lighter(0.3f), Orange.Mix(Cream, 0.3f), Ink.Lighter(0.2f));
        p.Fill(Oval(10, -44, 46, 24), pet).Shade(0.2f).Shine(0.08f);
        p.Fill(Curve(-36, -40, -50, -20, -20, -22).Limb(12, 10, 8), pet.Darker(0.1f));
        p.Fill(Circle(46, -50, 18), pet).With(Poly(36, -62, 40, -80, 52, -64) | Poly(50, -64, 60, -80, 62, -60), pet).Shade(0.2f);
        // Two short sagging arcs stand for shut eyes, which is why p.Eye isn't called here.
        p.Stroke("M40-50q4 3 8 0M52-50q4 3 8 0", Ink, 1.8f);
    }
}
