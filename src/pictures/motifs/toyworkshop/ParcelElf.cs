/*
 * Passes the stack to the elf's Draw as a callback, which builds it upwards from the hands.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An elf hurrying along behind a tall stack of parcels.</summary>
internal sealed class ParcelElf : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        new ElfFigure(new(-6, -58), -6, [26, -80, 44, -78], [28, -74, 46, -70]) { Legs = [[-22, -30, -34, -4], [6, -30, 20, 0]] }.Draw(p, () =>
        {
            // Here y is the foot of the next parcel: a first one 40 high puts the second at -104.
            var (y, x) = (-64f, 60f);
            for (var i = 0; i < 4; i++)
            {
                var (w, h) = (d.Between(56, 76) - i * 5, d.Between(30, 44));
                var (paper, ribbon, _) = p.Paints();
                using (p.At(x + d.Near(0, 5), y, d.Near(0, 5)))
                {
                    // Cream stands in when ribbon and paper match, or the band would vanish.
                    p.Fill(Box(-w / 2, -h, w, h, 3), paper).With(Box(-5, -h, 10, h), ribbon == paper ? Cream : ribbon).Shade(0.14f);
                    if (i == 3)
                    {
                        p.Both(() => p.Stroke(Leaf(0, -h, 20, -h - 14, 12), ribbon, 5));
                    }
                }

                y -= h;
            }
        });
    }
}
