/*
 * Stacks legs, body, face patches, beak and eyes in that order, with the face centred on x 0 and
 * its paired parts at 18 and -18.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BurrowingOwl : Motif
{
    public override void Draw(Pen p)
    {
        var feather = p.Dice.Pick(Bark, Brick.Darker(0.15f));
        p.Shadow(44);
        p.Stroke("M-12-40V-2h-12M12-40V-2h12", Gold.Darker(0.15f), 6);
        // Twelve flecks fill three rows of four, the middle row shifted 4 to the right.
        p.Fill(Oval(0, -72, 42, 46) | Oval(0, -126, 44, 36), feather).With(Oval(0, -62, 25, 36), Straw).With(Many(12, i => Oval(i % 4 * 20 - 30 + i / 4 % 2 * 4, -88 + i / 4 * 18, 3, 4)), Cream).With(Circle(18, -125, 20).Mirrored(), Cream).Shade(0.12f);
        p.Fill(Circle(18, -125, 13).Mirrored() | Poly(-6, -118, 6, -118, 0, -102), Gold);
        p.Eye(-18, -125, 8);
        p.Eye(18, -125, 8);
    }
}
