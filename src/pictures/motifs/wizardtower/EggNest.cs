/*
 * Draws the three eggs first and then the nest in front of them. Each egg shares one outline and
 * one finish, differing in place, size, colour and markings. Random nudges to the straw keep the
 * evenly spaced strands from looking ruled.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great nest of straw and twigs holding three dragon eggs, kept warm by glowing coals beneath.</summary>
internal sealed class EggNest : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(260);
        // The largest egg is listed last so that it overlaps its neighbours.
        foreach (var (x, y, size, shell, kind) in new[] { (-110f, -120f, 1f, Mint, 0), (120f, -116f, 0.9f, Pink.Lighter(0.1f), 1), (0f, -150f, 1.2f, Lemon, 2) })
        {
            // The turn grows with distance from the middle: -110 gives -8.25 and 120 gives 9, so
            // the outer eggs lean outwards.
            using var at = p.At(x, y, (x / 40) * 3, size);
            var egg = Svg("M0-200C-60-200-80-100-76-60C-72-20-40 0 0 0C40 0 72-20 76-60C80-100 60-200 0-200Z");
            var patch = p.Fill(egg, shell);
            (kind switch
            {
                0 => patch.With(Many(12, _ => Circle(d.Between(-60, 60), d.Between(-180, -20), d.Between(5, 12))), shell.Darker(0.35f)),
                1 => patch.With(Many(3, i => Svg("M-90 0Q-45-16 0 0Q45 16 90 0V16Q45 32 0 16Q-45 0-90 16Z").Moved(0, -150 + i * 50)), shell.Darker(0.35f)),
                _ => patch.With(Many(6, i => Star(d.Between(-50, 50), -30 - i * 28, 10, 4.4f)), Gold),
            }).Model();
        }

        p.Part();
        var bowl = Svg("M-260-130Q-250 0 0 0Q250 0 260-130Q130-100 0-100Q-130-100-260-130Z");
        p.Fill(bowl, Straw.Darker(0.15f)).Lines(Many(40, i => Line(-260 + i * 13, -120 + d.Near(0, 14), -240 + i * 13 + d.Near(0, 30), -10 + d.Near(0, 14))), Wood.Darker(0.1f), 3)
            .Lines(Many(16, i => Curve(-250 + i * 30, -110, -220 + i * 30, -80, -200 + i * 30, -116)), Straw.Lighter(0.3f), 3).Shade(0.2f).Shine(0.08f);
        // These tufts rise from -120 to about -160, in front of the eggs' lower ends.
        p.Fill(Many(12, i => Leaf(-270 + i * 48, -120, -300 + i * 48 + d.Near(0, 20), -160, 6)), Straw.Lighter(0.1f));
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -40, 300, Orange.Exact, 0.3f);
        }
    }
}
