/*
 * Paints a bird in flight about its own middle, turned as a whole by a rolled angle. The body lies
 * between the two wings, so the far wing must come first and the near wing after.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fork-tailed bird on the wing.</summary>
internal sealed class Swift : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var back = p.Dice.Pick(Navy, Ink, Blue.Darker(0.15f));
        using var bank = p.At(0, 0, p.Dice.Near(-10, 32));
        // The far wing is darker than the back and the near one lighter, which sets them apart.
        p.Fill("M24 4C24 40-6 66-48 76C-22 52-12 30-10 6Z", back.Darker());
        p.Fill("M58-10L74-5L58 0Z", Gold);
        p.Fill("M-98-14L-40-4C-10-14 14-12 30-18C46-26 62-16 60-2C50 20 0 26-38 10L-92 30L-60 6Z", back).With(Oval(14, 18, 44, 14), Cream).With(Circle(54, 3, 11), Coral);
        p.Fill("M26-8C26-50-10-80-60-88C-30-60-16-34-12-2Z", back.Lighter(0.08f)).Shine(0.1f);
        p.Eye(47, -11, 3);
    }
}
