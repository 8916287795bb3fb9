/*
 * Surrounds a disc with two rings of 14 flames, split into parts so that the turning crown stays
 * separate from the disc.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sun seen from space, with a crown of flames that turns.</summary>
internal sealed class BlazingSun : Motif
{
    public override void Draw(Pen p)
    {
        var flame = Svg("M-16-68C-20-84 0-88-2-106C14-94 20-82 16-68Z");
        p.Part(Movement.Spin, 0, 0);
        p.Fill(Many(14, i => flame.Turned(i * 360f / 14)), Coral.Exact);
        // The smaller ring is offset by half a step, about 12.9 degrees, to fill the gaps between
        // the flames behind.
        p.Fill(Many(14, i => flame.Scaled(0.92f).Turned((i + 0.5f) * 360 / 14)), Orange.Exact);
        p.Part();
        p.Fill(Circle(0, 0, 70), Outward(Lemon.Lighter(0.6f).Exact, Lemon.Exact, Gold.Exact))
            .With(Many(9, i => Leaf(-14, 0, 14, 0, 5, -3).Moved(0, -p.Dice.Between(34, 62)).Turned(i * 40)), Orange.Exact.Alpha(0.4f));
    }
}
