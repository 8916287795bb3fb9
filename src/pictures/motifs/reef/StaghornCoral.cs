/*
 * Draws branching coral as two clusters, a darker one behind. Antler gathers the twigs that Grow
 * makes for each lean and fills them together, so one gradient and one set of specks cover the
 * cluster.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class StaghornCoral : Motif
{
    public override void Draw(Pen p)
    {
        var (d, colour) = (p.Dice, p.Polyps());
        Antler(colour.Darker(0.25f), -32, 32);
        Antler(colour, -48, 0, 46);

        void Antler(Colour tint, params float[] leans)
        {
            // The array fixes the twigs before they are indexed; running the lazy sequence again
            // would roll different ones.
            Shape[] twigs = [.. leans.SelectMany(lean => Grow(0, -6, d.Near(lean, 8), 66 - Math.Abs(lean) * 0.3f, 2))];
            p.Fill(Many(twigs.Length, i => twigs[i]), Down(tint.Lighter(0.45f), tint, tint.Darker(0.2f)))
                .With(Grounds.Specks(d, SKRect.Create(-90, -160, 180, 150), 60, 1.8f), tint.Lighter(0.7f));
        }

        IEnumerable<Shape> Grow(float x, float y, float lean, float length, int forks)
        {
            var tip = Polar(x, y, length, lean);
            var twig = Line(x, y, tip[0], tip[1]).Thick(11 + forks * 2.5f);
            // Each level forks in two until forks reaches 0, so a start of 2 yields 1 + 2 + 4 = 7
            // twigs.
            return forks == 0 ? [twig] : [twig, .. Fork(-24), .. Fork(24)];

            IEnumerable<Shape> Fork(float turn) => Grow(tip[0], tip[1], lean * 0.7f + d.Near(turn, 8), length * d.Between(0.6f, 0.85f), forks - 1);
        }
    }
}
