/*
 * Stacks the figure from back to front: bare stilts, then the clown in a frame raised by 250, then
 * the trousers and shoes in ground coordinates. The trousers must follow the clown, because they
 * cover his own short legs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clown on stilts as tall as a door, in long striped trousers, waving a flag.</summary>
internal sealed class StiltWalker : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (flag, stripe) = (p.Dice.Pick(Coral, Teal, Gold, Violet), p.Dice.Pick(White, Lemon, Cream));
        p.Shadow(36);
        p.Stroke(Many(Line(-12, -340, -24, -4), Line(14, -340, 22, -4)), Wood.Darker(0.2f), 9);
        using (p.At(0, -250, 0, 1.05f))
        {
            new Artiste(CircusCostume.Motley, new(0, -84), 2, [-34, -116, -52, -150], [34, -108, 58, -128], [-4, -46, -6, -14], [6, -46, 8, -14]) { Nod = 4 }.Draw(p, () =>
            {
                p.Stroke(Line(58, -128, 62, -230), Ink, 3);
                p.Fill("M62-230C90-240 100-214 130-226L120-200L132-178C104-168 90-190 62-182Z", flag).Shade(0.2f);
            });
        }

        // The notch at (0, -200) parts the two legs; ten bands, 32 apart, run from -330 to -28.
        p.Fill(Poly(-30, -332, 30, -332, 24, -4, 8, -4, 0, -200, -8, -4, -24, -4), p.Dice.Pick(Blue, Red, Violet))
            .With(Many(10, i => Box(-40, -330 + i * 32, 90, 14)), stripe.Alpha(0.9f)).Shade(0.16f);
        p.Fill(Oval(-22, -4, 14, 6) | Oval(24, -4, 14, 6), Ink);
    }
}
