/*
 * Paints a sagging cord and hangs three stockings from it, each in its own slightly turned frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Three knitted stockings hung on a cord for Christmas Eve, centred on the origin.</summary>
internal sealed class ColdStockingLine : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke("M-130-10Q0 10 130-10", Bark, 3);
        for (var i = 0; i < 3; i++)
        {
            var (x, knit) = (-80 + i * 80f, d.Pick(Red, Forest, Navy, Coral));
            // The heights follow the cord, whose curve passes through y 0 in the middle and about
            // -3.8 at x -80 and 80. Changing the cord's bend means changing these too.
            using var sock = p.At(x, i == 1 ? 0 : -4, d.Between(-6, 6));
            p.Fill(Svg("M-20 0H20V70Q20 90 40 96Q60 104 52 120Q40 134 10 122L-10 112Q-20 104-20 80Z"), knit)
                .With(Many(3, j => Star(0, 44 + j * 22, 6, 3, 4)), White).With(Svg("M30 104Q50 104 50 118Q40 130 20 124Z"), White).Shade(0.14f);
            p.Fill(Box(-24, -2, 48, 22, 8), White).Shade(0.2f, 0.14f);
        }
    }
}
