/*
 * Hangs a lit star below the origin, where positive y goes down, and sways as a whole.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A many-pointed paper star that hangs lit from the origin.</summary>
internal sealed class StarLamp : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var paper = p.Dice.Pick(Lamplight, Gold.Exact, Coral.Lighter(0.3f).Exact, Cream.Exact);
        p.Stroke("M0 0V70", Ink, 3);
        // With the centre at 130 and a radius of 62, the star's top reaches 68 and covers the end
        // of the cord at 70.
        using (p.At(0, 130))
        {
            p.Halo(0, 0, 140);
            // Eight points lie 45 degrees apart, so a turn of 22.5 sets the inner star's points
            // between the outer ones.
            p.Fill(Star(0, 0, 62, 22, 8), paper).With(Star(0, 0, 62, 22, 8).Turned(22.5f).Scaled(0.8f), Orange.Exact.Alpha(0.45f)).With(Circle(0, 0, 24), Cream.Exact);
            p.Fill(Star(0, 0, 46, 18, 6).Turned(15), paper.Mix(White.Exact, 0.3f)).With(Circle(0, 0, 16), White.Exact).Shade(0.2f, 0.2f);
        }
    }
}
