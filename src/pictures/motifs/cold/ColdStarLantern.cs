namespace Tavorin.Pictures.Motifs;

/// <summary>A paper star lantern hanging from the eaves on its cord, glowing warm; the origin at the hook.</summary>
internal sealed class ColdStarLantern : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var paper = p.Dice.Pick(Red, Orange, Gold, Coral);
        p.Stroke("M0 0V90", Ink, 3);
        p.Fill(Star(0, 180, 92, 40, 7), Down(paper.Lighter(0.2f), paper)).Lines(Many(7, i => Line(0, 180, Polar(0, 180, 90, i * 360 / 7f - 90)[0], Polar(0, 180, 90, i * 360 / 7f - 90)[1])), paper.Darker(0.2f), 2).Shade(0.16f);
        p.Fill(Leaf(-20, 270, -30, 330, 8) | Leaf(20, 270, 30, 330, 8), paper.Darker(0.15f));
        p.Halo(0, 180, 120);
    }
}
