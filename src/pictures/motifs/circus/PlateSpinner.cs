namespace Tavorin.Pictures.Motifs;

/// <summary>A juggler keeping plates spinning on tall sticks, one in each hand and one on her chin.</summary>
internal sealed class PlateSpinner : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var plates = p.Dice.Pick(Azure, Coral, Lemon, Mint);
        p.Shadow(44);
        new Artiste(CircusCostume.Spangles, new(0, -84), 0, [-36, -120, -60, -128], [36, -120, 60, -128], [-10, -46, -18, -14], [10, -46, 18, -14]) { Suit = p.Dice.Pick(Gold, Teal, Red) }.Draw(p);
        p.Stroke(Many(Line(-60, -128, -90, -290), Line(60, -128, 90, -290), Line(4, -178, 4, -300)), Wood.Darker(0.2f), 3);
        foreach (var (x, y) in new[] { (-90f, -294f), (90f, -294f), (4f, -304f) })
        {
            p.Fill(Oval(x, y, 34, 9), plates).With(Oval(x, y - 1, 20, 5), White.Alpha(0.7f)).Shade(0.2f);
        }
    }
}
