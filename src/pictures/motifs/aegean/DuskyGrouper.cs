/*
 * Draws the fish facing right, laying down tail and upper and lower fins first so that the body
 * covers their roots, then adding mouth, side fin and eye on top. Different darkenings of one
 * random body colour set the parts apart.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big dusky grouper hanging in the water, mottled brown and gold, with a heavy jaw.</summary>
internal sealed class DuskyGrouper : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, spot) = (d.Pick(Wood.Darker(0.2f), Bark.Lighter(0.1f), Brick.Darker(0.1f)), Gold.Lighter(0.2f));
        p.Fill(Svg("M-100 0L-150-40L-146 40Z").Rounded(8), body.Darker(0.15f));
        p.Fill(Svg("M-20-50Q20-80 60-50L40-40Z") | Svg("M-10 44Q20 70 50 44Z"), body.Darker(0.1f));
        p.Fill(Svg("M-110 0C-90-50 40-70 100-30Q124-10 120 10Q100 50 20 54C-50 56-100 30-110 0Z"), body)
            .With(Many(16, _ => Oval(d.Between(-90, 90), d.Between(-40, 40), d.Between(6, 12), d.Between(4, 8))), spot.Alpha(0.55f)).Model();
        p.Stroke("M80 14Q100 22 118 12", Ink.Lighter(0.2f), 3);
        p.Fill(Leaf(20, 10, -10, 40, 10), body.Darker(0.2f));
        p.Eye(86, -14, 7);
    }
}
