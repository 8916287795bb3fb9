/*
 * Takes skin, fins and tail rays from one picked orange, lightened or darkened, and lays the round
 * body over the roots of tail and fins.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round, blazing orange fish of the kelp.</summary>
internal sealed class Garibaldi : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick<Colour>(0xFF7A1A, 0xFF8C24, 0xF86A1E);
        var fin = skin.Darker(0.1f);
        p.Fill("M-56 0Q-80-30-100-34Q-94-10-96 0Q-94 10-100 34Q-80 30-56 0Z", fin).Lines("M-60 0L-94-24M-60 0H-96M-60 0L-94 24", skin.Darker(0.3f), 1.6f);
        // One path holds two closed outlines, the upper fin and the lower, so both are painted by
        // the same fill.
        p.Fill("M46-36C20-72-30-70-54-28L-40-20Q0-40 46-30ZM40 36C10 60-30 56-50 28L-36 22Q0 40 40 30Z", fin);
        p.Fill("M-64 0C-64-34-30-52 14-52C58-52 84-30 86 0C84 30 58 50 14 50C-30 50-64 34-64 0Z", Outward(skin.Lighter(0.2f), skin, skin.Darker(0.15f)))
            .Lines("M70 14Q78 14 84 8", Ink, 2.6f).Model();
        p.Fill("M24 10Q4 2-6 24Q18 28 24 10Z", fin.Lighter(0.1f));
        p.RoundEye(56, -10, 10);
    }
}
