/*
 * Draws downwards from the origin: cord, bulb, cap, one of two shades chosen by chance, then the
 * halo over everything.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lamp on a cord, which hangs from the origin.</summary>
internal sealed class PendantLamp : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (shade, second, _) = p.Paints();
        p.Stroke("M0 0V100", Ink, 4);
        // Drawn before the shade, so that just the lower part of the bulb shows beneath the rim.
        p.Fill(Circle(0, 172, 21), Outward(Cream.Exact, Lamplight));
        p.Fill(Box(-11, 86, 22, 24, 5), HomeDetails.Brass).Round();
        if (p.Dice.Chance())
        {
            p.Fill("M-80 170C-76 124-40 104 0 104S76 124 80 170Z", shade).With(Box(-82, 160, 164, 10), Cream).Round();
        }
        else
        {
            // Six circles scallop the rim and are laid on again in the shade colour, so both
            // formulas must match. The leaf tips, from -52 to 52, fall midway between them.
            p.Fill(Svg("M-78 162C-70 124-40 104 0 104S70 124 78 162Z") | Many(6, i => Circle(i * 26 - 65, 161, 13)), Down(Lamplight, Orange.Exact))
                .With(Many(6, i => Circle(i * 26 - 65, 161, 13)), shade).With(Many(5, i => Leaf(i * 8 - 16, 110, i * 26 - 52, 152, 14)), second).Lines("M-76 149H76", Bark, 2);
        }

        p.Halo(0, 185, 170);
    }
}
