namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden peg knight with a shield and a lance, his plume in his colour.</summary>
internal sealed class PegKnight : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (tabard, plume, _)) = (p.Dice, p.Paints());
        p.Shadow(40);
        p.Stroke(Line(40, 0, 60, -200), Wood.Darker(0.1f), 7);
        p.Fill(Box(-32, -110, 64, 110, 20), tabard).With(Box(-32, -40, 64, 10), Bark).Round();
        p.Fill(Circle(0, -136, 30), Steel).With(Box(-22, -140, 44, 8, 3), Ink).Model();
        p.Fill(Leaf(0, -166, -30, -200, 14, 6), plume);
        p.Fill("M-50-90H-6V-50Q-6-20-28-10Q-50-20-50-50Z", plume).With(Box(-32, -90, 8, 76), Cream).Shade(0.2f);
    }
}
