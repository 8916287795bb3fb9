/*
 * Sets both of the firefighter's hand points close to the cat's body and draws the cat inside the
 * held callback, from one fur colour picked beforehand.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A firefighter cradling a rescued ginger cat, safe and purring.</summary>
internal sealed class CatRescuer : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(56);
        var fur = p.Dice.Pick(Orange, Ink.Lighter(0.3f), Straw.Darker(0.1f));
        p.Firefighter(-3, (40, -46), (16, -30), held: () =>
        {
            // The stripes start at x 12, 24 and 36 and run from y -66 to -26, which is exactly the
            // height of the body oval.
            p.Fill(Oval(28, -46, 30, 20), fur).With(Many(3, i => Box(12 + i * 12, -66, 5, 40)), fur.Darker(0.2f).Alpha(0.5f)).Model();
            p.Stroke(Curve(2, -50, -14, -70, -8, -90), fur, 8);
            using (p.At(54, -62))
            {
                p.Fill(Circle(0, 0, 16) | Poly(-14, -6, -12, -24, -2, -14) | Poly(14, -6, 12, -24, 2, -14), fur).Model();
                p.Eye(-5, -2, 2.2f);
                p.Eye(6, -2, 2.2f);
                p.Fill(Circle(1, 5, 2.5f), Pink);
            }
        });
    }
}
