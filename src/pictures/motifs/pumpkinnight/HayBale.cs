/*
 * Paints three faces of a bale that meet at 60, -92, in three shades of one hay colour, with one
 * shared set of wisps and matching twine on each.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An oblong bale of straw tied with twine, seen corner on.</summary>
internal sealed class HayBale : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hay = NightTouches.Straw.Mix(d.Pick(Gold, Lemon, Wood), 0.3f);
        var wisps = Many(40, _ => Line(0, 0, d.Near(0, 8), -d.Between(8, 16)).Moved(d.Between(-96, 96), d.Between(-100, 0)));
        p.Shadow(104);
        p.Fill(Poly(-100, -2, 60, -2, 60, -92, -100, -92).Rounded(10), hay).Lines(wisps, hay.Darker(0.25f), 2)
            .Lines("M-60-92V-2M20-92V-2", Bark.Mix(Red, 0.3f), 4).Shade(0.12f);
        p.Fill(Poly(60, -2, 100, -28, 100, -116, 60, -92).Rounded(6), hay.Darker(0.15f)).Lines(wisps, hay.Darker(0.35f), 2).Lines("M72-98V-10M88-108V-20", Bark.Mix(Red, 0.3f), 3);
        // Scaling by 0.2 squashes the wisps' feet from y -100 to 0 into -20 to 0, and the move by
        // -96 puts them on the top face. Its twine starts where the front's ends, at x -60 and 20.
        p.Fill(Poly(-100, -92, 60, -92, 100, -116, -60, -116).Rounded(6), hay.Lighter(0.2f)).Lines(wisps.Scaled(1, 0.2f).Moved(0, -96), hay.Darker(0.15f), 2)
            .Lines("M-60-92L-20-116M20-92L60-116", Bark.Mix(Red, 0.3f), 3);
        p.Fill(Many(9, i => Leaf(-100 + i * 20, -112, -106 + i * 20 + d.Near(0, 8), -128, 3)), hay.Lighter(0.1f));
    }
}
