/*
 * Paints a house whose width and height are rolled afresh on each draw, so roof, wall trim and
 * windows are placed from half and tall, while the door keeps a fixed size.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A washed clay house with a dome or battlements, made to stand in rows.</summary>
internal sealed class ClayHouse : Motif
{
    public override void Draw(Pen p)
    {
        var (d, wash, (tile, shutter, _)) = (p.Dice, p.Dice.Pick(Pastels).Mix(Orange, 0.15f), p.Paints());
        var (half, tall) = (d.Between(42, 58), d.Between(130, 170));
        // Five battlements spread with the width: at half 50 they run from -48 to 48. Either roof
        // dips 2 below the wall top, so the wall painted next hides the seam.
        p.Fill(d.Chance(0.6f) ? Svg("M-30 2C-56-36-10-44 0-68C10-44 56-36 30 2Z").Moved(0, -tall) : Many(5, i => Arch((i - 2) * half * 0.42f - 6, -tall - 14, 12, 16)), tile).Model();
        p.Fill(Box(-half, -tall, half * 2, tall), wash).With(Box(-half, 6 - tall, half * 2, 12), tile).With(Many(9, i => Star(i * 14 - 56, 12 - tall, 5, 2.5f, 4)), Cream).Shade(0.12f);
        p.Fill(Arch(-20, -58, 40, 58), Cream).With(Arch(-15, -53, 30, 53), shutter.Darker());
        p.Both(() => p.Window(Arch(half * 0.45f - 8, 32 - tall, 16, 28), shutter));
    }
}
