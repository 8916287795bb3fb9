/*
 * Arranges a squirrel around its origin, with no ground shadow, since it hangs in the air and
 * bobs. The tail and legs are painted first and the body and head over them, and a single fur
 * colour is lightened or darkened to tell the parts apart.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red squirrel in mid leap, legs stretched and tail streaming behind; its origin is its middle.</summary>
internal sealed class LeapingSquirrel : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Brick, Coral.Mix(Wood, 0.4f), Orange.Darker(0.2f));
        p.Fill("M-40 4C-80 30-120 20-140-10C-160-40-140-70-110-60C-130-40-110-10-80-20C-66-24-54-16-40-8Z", fur.Lighter(0.15f)).Lines("M-50 0C-80 14-110 6-126-20", fur.Lighter(0.45f), 6).Shade(0.12f);
        // Both strokes begin inside the body's oval, so the body painted later hides where they
        // join.
        p.Stroke("M30 12L70 34M24 14L58 42", fur.Darker(0.15f), 12);
        p.Stroke("M-30 10L-64 34M-24 6L-54 40", fur.Darker(0.15f), 13);
        p.Fill(Oval(0, 0, 52, 24).Turned(-10), fur).With(Oval(8, 12, 34, 10).Turned(-10), Cream).Shade(0.12f);
        p.Fill(Oval(56, -18, 26, 20).Turned(-20), fur).With(Circle(80, -22, 4.5f), Ink).Shine();
        p.Fill(Poly(42, -30, 40, -62, 58, -36), fur);
        p.Fill(Poly(44, -34, 44, -52, 52, -38), Pink);
        p.Eye(58, -26, 4.5f);
    }
}
