/*
 * Draws a caterpillar as beads threaded along one of three spines chosen by kind, with an unknown
 * kind falling to the humped crawl. Draw picks a colour set, samples the spine into stations,
 * paints a bead at all but the last, and puts the head there. Legs go down before their bead, so
 * the bead overlaps their tops.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A caterpillar of round beads: creeping with a hump, rearing up to look about, or looping along like an inchworm.</summary>
internal sealed class Caterpillar(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, dot, fuzzy) = d.Pick<(Colour, Colour, bool)>((0x7CC14E, 0xF5D04A, false), (0x9BD05A, 0x3FA6A0, false), (0xF0A030, 0x6A3E2E, true), (0x8ED0C0, 0xF08A8A, false), (0xF6D25A, 0x3B3552, false));
        var spine = kind switch
        {
            1 => Curve(-110, 0, -40, -2, 10, -40, 16, -120, 40, -170),
            2 => Curve(-110, 0, -80, -90, -20, -120, 30, -90, 70, 0),
            _ => Curve(-120, 0, -70, -6, -30, -50, 10, -8, 60, 0, 100, -10),
        };
        var beads = kind == 2 ? 13 : 11;
        var stations = spine.Stations(beads);
        p.Shadow(110);
        for (var i = 0; i < beads - 1; i++)
        {
            var (x, y, _) = stations[i];
            // The radius swells from 24 at the tail to nearly 30 in mid-body: with 11 beads, i = 5
            // gives 24 + 0.99 * 6.
            var r = 24 + MathF.Sin(i * MathF.PI / beads) * 6;
            // Y grows downward with the ground at 0, so beads lifted 30 or more get no leg.
            if (stations[i].Y > -30)
            {
                p.Fill(Box(x - 5, y + r * 0.2f, 10, Math.Max(6, -y + 2), 4), skin.Darker(0.3f));
            }

            var bead = fuzzy ? Puff(x, y - r * 0.3f, r * 1.1f, r, 10, d) : Circle(x, y - r * 0.3f, r);
            p.Fill(bead, skin.Darker(i % 2 * 0.06f)).With(Circle(x + 2, y - r * 0.8f, r * 0.26f), dot).Shade(0.2f).Shine(0.07f);
        }

        var head = stations[^1];
        using (p.At(head.X, head.Y - 30, kind == 1 ? -20 : 0))
        {
            p.Feelers(6, -24, 30, BugTouches.Chitin, 3);
            p.Fill(Circle(0, 0, 32), skin.Lighter(0.1f)).Model();
            p.BugEye(12, -6, 11);
            p.Smile(14, 14, 16, BugTouches.Chitin);
            p.Fill(Oval(0, 12, 6, 4), Pink.Alpha(0.8f));
        }
    }
}
