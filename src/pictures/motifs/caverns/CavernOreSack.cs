namespace Tavorin.Pictures.Motifs;

/// <summary>A bulging sack of ore tied at the neck, patched and stamped with the mine's mark.</summary>
internal sealed class CavernOreSack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cloth, stamp) = (d.Pick<Colour>(0xB08A5A, 0x8A9A6A, 0xA07A6A), d.Pick(Red, Navy, Forest));
        p.Shadow(80);
        p.Fill(Svg("M-70 0C-100-40-90-130-30-150L-20-170H20L30-150C90-130 100-40 70 0Z"), cloth).With(Circle(0, -70, 26) - Circle(0, -70, 18) | Box(-4, -90, 8, 40), stamp).With(Box(30, -60, 34, 30, 4).Turned(10), cloth.Darker(0.2f)).Model();
        p.Stroke(Line(-26, -160, 26, -160), Bark, 8);
        p.Fill(Poly(-20, -170, -40, -200, 0, -180, 40, -200, 20, -170), cloth.Lighter(0.1f));
    }
}
