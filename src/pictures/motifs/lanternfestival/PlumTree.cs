/*
 * Grows the boughs and trunk as one shape, scatters blossom along the boughs, then hangs a lantern
 * from the right-hand one. The boughs are kept in an array because they are used twice, for the
 * bark and for placing the flowers.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crooked plum tree in early blossom, dark boughs dotted pink and white, a lantern hung from one branch.</summary>
internal sealed class PlumTree : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bark, bloom) = (d.Pick<Colour>(0x4E3A48, 0x5A4040, 0x463E58), d.Pick(Pink, Pink.Lighter(0.3f), White, Coral.Lighter(0.3f)));
        p.Shadow(80);
        var boughs = new[]
        {
            Curve(0, -110, -60, -160, -120, -170, -160, -210).Limb(20, 12, 8, 5),
            Curve(6, -150, 60, -200, 120, -200, 150, -250).Limb(18, 11, 7, 5),
            Curve(0, -200, -20, -260, 10, -310, -10, -350).Limb(16, 10, 6, 4),
            Curve(-60, -160, -70, -220, -40, -260).Limb(10, 7, 4),
            Curve(60, -196, 90, -250, 70, -290).Limb(10, 7, 4),
        };
        // Joining the boughs and trunk into one fill shades them as a single piece, without seams
        // at the forks.
        p.Fill(Many(boughs.Length, i => boughs[i]) | Curve(0, 0, 20, -80, -10, -150, 4, -220).Limb(44, 30, 22, 14), bark).Shade(0.2f).Shine(0.06f, 0.3f);
        foreach (var bough in boughs)
        {
            // The first station is skipped, leaving the start of the bough bare.
            foreach (var (x, y, _) in bough.Stations(7).Skip(1))
            {
                // The jittered point is stored so that the petals and the gold centre share it.
                var at = (x + d.Near(0, 10), y + d.Near(0, 10));
                p.Fill(Many(5, i => Circle(0, -7, 6).Turned(i * 72)).Moved(at.Item1, at.Item2), bloom).With(Circle(at.Item1, at.Item2, 3.4f), Gold);
            }
        }

        p.Stroke(Line(112, -204, 112, -180), Ink, 2);
        // The hook goes at the lower end of the cord, so move both together.
        using var lamp = p.At(112, -180, 0, 0.7f);
        p.PaperLanternAt(d.Pick(0, 2, 5), d.Pick(FestivalTouches.Papers));
    }
}
