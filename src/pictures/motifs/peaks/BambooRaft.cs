/*
 * Draws one of three crews on a shared raft: pose 0 is the fisherman, 1 the raftsman with a
 * passenger, and any other value the baskets. The crew is painted first in coordinates lifted to
 * deck height, then the hull goes over their feet in the motif's own coordinates. Person and Bird
 * are local helpers that paint through the same pen, so they follow whatever shift is in force
 * when called.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bamboo raft on the river: a fisherman with his cormorants and lamp, a raftsman poling a passenger under a paper parasol, or a raft of baskets.</summary>
internal sealed class BambooRaft(int pose = 0) : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cane = PeakTouches.Bamboo.Mix(Wood, 0.35f);
        var cloth = d.Pick(PeakTouches.Indigo);
        // This shift puts y 0 of the crew at -24 and lasts until it is disposed below, so
        // everything aboard must be drawn in between.
        var aboard = p.At(0, -24);
        if (pose == 0)
        {
            p.Stroke(Line(-60, -10, -90, -250), Wood, 5);
            Person(-70, -6, cloth, true);
            foreach (var x in new[] { 30f, 90f })
            {
                Bird(x, -14, d.Chance());
            }

            p.Stroke(Svg("M150-6C160-60 170-90 190-110"), Bark, 4);
            p.Fill(Box(180, -112, 24, 30, 8), Lamplight).With(Box(180, -112, 24, 6), Bark);
            p.Halo(192, -96, 50);
        }
        else if (pose == 1)
        {
            p.Stroke(Line(-120, -8, -150, -260, -150, 40), Wood, 5);
            Person(-110, -6, cloth, false);
            var paper = d.Pick(Coral, Red, Gold, Teal);
            p.Fill(Box(10, -60, 60, 50, 14), d.Pick(Pink, Lemon, Mint)).Shade(0.2f);
            p.Face(50, -78, 18, Peach);
            p.Stroke(Line(60, -60, 40, -160), Bark, 3);
            // The six ribs fan out from a single point at (40, -170) to x -20, 4, 28, 52, 76 and
            // 100 along the rim.
            p.Fill(Svg("M-30-140Q40-200 110-140Q40-150-30-140Z"), paper).Lines(Many(6, i => Line(40, -170, -20 + i * 24, -142)), paper.Darker(0.25f), 2).Shade(0.2f);
        }
        else
        {
            p.Stroke(Line(-130, -8, -150, -260), Wood, 5);
            Person(-120, -6, cloth, true);
            p.Wickerwork(Svg("M-40-60H30L24-6H-34Z"));
            p.Wickerwork(Svg("M40-50H100L94-6H46Z"));
            p.Fill(Many(5, i => Circle(-30 + i * 14, -64, 9)), Orange).Model();
            p.Fill(Many(4, i => Oval(52 + i * 14, -54, 8, 6)), Lime).Model();
        }

        // Disposed by hand rather than at the end of the method, because the hull and waterline
        // need the unshifted origin.
        aboard.Dispose();
        p.Fill(Svg("M-200-30H170Q204-32 220-64Q224-10 196 8H-200Z"), Down(cane.Lighter(0.1f), cane.Darker(0.2f))).Lines(Many(5, i => Line(-200, -24 + i * 7, 200, -24 + i * 7)), cane.Darker(0.35f), 2)
            .Lines(Many(5, i => Line(-170 + i * 80, -30, -170 + i * 80, 8)), Bark, 4).Shade(0.3f);
        p.Waterline(150);

        void Person(float x, float y, Colour coat, bool standing)
        {
            // A seated figure is the standing one with heights cut to 0.7: with y at -6 the face
            // centre drops from -152 to about -108, while widths stay the same.
            var h = standing ? 1f : 0.7f;
            p.Fill(Box(x - 10, y - 70 * h, 9, 70 * h, 4) | Box(x + 3, y - 70 * h, 9, 70 * h, 4), coat.Darker(0.3f));
            p.Fill(Box(x - 18, y - 130 * h, 38, 66 * h, 12), coat).Shade(0.2f);
            p.Fill(Box(x + 8, y - 124 * h, 10, 46, 5).Turned(-40, x + 12, y - 124 * h), coat.Darker(0.1f));
            p.Face(x + 2, y - 146 * h, 16, Peach.Darker(0.1f));
            p.StrawHat(x + 2, y - 152 * h, 36);
        }

        void Bird(float x, float y, bool spread)
        {
            var plume = Ink.Mix(Forest, 0.2f);
            p.Fill(Svg("M-14 0C-20-30-4-50 10-48C18-44 18-30 12-10Z").Moved(x, y), plume).Shade(0.2f);
            if (spread)
            {
                p.Fill(Svg("M0-36L-34-62L-20-30ZM8-36L40-64L26-28Z").Moved(x, y), plume.Lighter(0.15f));
            }

            p.Fill(Svg("M6-46C4-64 14-74 22-72").Moved(x, y).Limb(8, 6), plume);
            p.Fill(Poly(22, -76, 40, -70, 22, -68).Moved(x, y), Gold);
            p.Fill(Circle(x + 18, y - 72, 2), Lemon);
        }
    }
}
