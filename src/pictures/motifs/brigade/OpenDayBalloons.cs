/*
 * Ties five strings to one post top at (0, -80) and paints the balloons afterwards, so they cover
 * the string ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bunch of helium balloons tied to a post, bobbing on their strings.</summary>
internal sealed class OpenDayBalloons : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var spots = new[] { (-50f, -260f), (10f, -300f), (60f, -250f), (-10f, -220f), (40f, -330f) };
        // Matched to spots by index in the loop, so another spot needs another colour here.
        var colours = d.Shuffled<Colour>(BrigadeKit.Engine, Gold, Blue, Teal, Pink);
        p.Fill(Box(-8, -80, 16, 80, 4), Wood.Darker(0.1f));
        // Each string ends at y + 40, the balloon's lower edge: the one at (60, -250) bends
        // through a control point at (30, -165) and ends at (60, -210).
        p.Stroke(Many(spots.Select(s => Curve(0, -80, s.Item1 * 0.5f, (s.Item2 - 80) * 0.5f, s.Item1, s.Item2 + 40)).ToArray()), Slate.Lighter(0.3f), 2);
        for (var i = 0; i < spots.Length; i++)
        {
            var (x, y) = spots[i];
            p.Fill(Oval(x, y, 32, 40) | Poly(x - 5, y + 44, x, y + 36, x + 5, y + 44), colours[i]).Model();
        }
    }
}
