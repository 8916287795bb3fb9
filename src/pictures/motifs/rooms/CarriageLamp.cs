namespace Tavorin.Pictures.Motifs;

/// <summary>A brass wall lamp with a frosted tulip shade, from a railway carriage; it glows in the finished picture.</summary>
internal sealed class CarriageLamp : Motif
{
    public override void Draw(Pen p)
    {
        var shade = p.Dice.Pick(Pink, Gold, Coral);
        p.Fill(Box(-16, -170, 32, 60, 10), HomeDetails.Brass).Round();
        p.Stroke("M0-140Q40-140 44-96", HomeDetails.Brass, 9).Shine(0.3f);
        p.Fill("M10-96Q14-60 44-36Q74-60 78-96Z", shade.Lighter(0.25f)).With(Box(10, -70, 68, 6), shade).Round(0.25f);
        p.Fill(Circle(44, -30, 7), HomeDetails.Brass).Model();
        using (p.Finale())
        {
            p.Glow(44, -60, 90, Lamplight, 0.5f);
        }
    }
}
