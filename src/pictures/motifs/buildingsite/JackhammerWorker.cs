/*
 * Paints broken chips first, then the figure with the drill drawn in the callback given to Crew,
 * and last the dust inside a Finale block. Chips, drill and dust share one axis near x = 36, which
 * is written out separately in each of them, so move them together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A road worker breaking the old surface with a pneumatic drill, in a burst of dust and chips.</summary>
internal sealed class JackhammerWorker : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        p.Fill(Many(7, i => Circle(36 + (i - 3) * 14, -4 - i % 2 * 6, 7 + i % 3 * 3)), Steel.Mix(Wood, 0.3f).Lighter(0.3f)).Shade(0.2f);
        new Crew(new(-6, -84), 6, [14, -102, 22, -96], [22, -100, 44, -96], [-18, -48, -24, -14], [10, -50, 6, -14]) { Nod = 14 }.Draw(p, () =>
        {
            p.Stroke(Line(22, -96, 52, -96), Ink, 7);
            p.Fill(Box(24, -92, 24, 50, 6), Red).With(Box(24, -72, 24, 6), Ink.Alpha(0.3f)).Round();
            p.Fill(Box(32, -42, 8, 34, 2), Steel).Round();
            p.Stroke(Curve(26, -70, 0, -40, -30, -10, -80, -4), Ink.Lighter(0.2f), 5);
        });
        using (p.Finale(Movement.Pulse))
        {
            p.Fill(Many(5, i => Puff(36 + (i - 2) * 22, -16 - i % 2 * 10, 14, 10, 6, d)), Cream.Alpha(0.55f));
        }
    }
}
