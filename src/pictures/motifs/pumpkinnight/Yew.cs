/*
 * Plants a short trunk, then covers its top with a crown that carries lighter tufts and red
 * berries.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dark, dense old yew, rounded like a flame.</summary>
internal sealed class Yew : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var needles = d.Pick(Forest.Darker(0.2f), Teal.Darker(0.35f), Forest.Mix(Navy, 0.3f));
        p.Shadow(60);
        p.Fill(Box(-12, -40, 24, 41, 4), Bark.Mix(Brick, 0.3f)).Round();
        // The large puff spans -268 to -32 and the small one -290 to -210, so they overlap into
        // one tapering outline.
        var crown = Puff(0, -150, 66, 118, 13, d) | Puff(0, -250, 34, 40, 7, d);
        p.Fill(crown, needles).With(Many(16, _ => Puff(d.Between(-50, 40), d.Between(-250, -60), 18, 12, 5, d)), needles.Lighter(0.2f))
            .With(Many(6, _ => Circle(d.Between(-50, 50), d.Between(-240, -60), 4)), Red).Shade(0.25f).Shine(0.06f, 0.3f);
    }
}
