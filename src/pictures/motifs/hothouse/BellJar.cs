/*
 * Builds the jar from the back forwards: knob, tinted glass holding the plants, then the wooden
 * base over its lower edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A toadstool and a fern under glass.</summary>
internal sealed class BellJar : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(Circle(0, -176, 11), Mint).Model();
        // The fern tips step through i % 3, giving heights -96, -114, -132 and -96 from one shared
        // root.
        p.Fill(Arch(-58, -168, 116, 158), Down(Mint.Lighter(0.2f), Teal)).With(Many(4, i => Leaf(-14, -24, -48 + i * 17, -96 - i % 3 * 18, 18)), Forest).With(Box(14, -66, 13, 44, 5), Cream)
            .With("M-6-62C-2-102 44-102 48-62Z", Red).With(Circle(12, -78, 4.5f) | Circle(30, -74, 4), Cream).With(Oval(0, -14, 64, 20), Lime).Lines("M-44-70V-108Q-42-140-16-152", White.Alpha(0.6f), 6).Shade(0.08f);
        p.Fill(Box(-68, -15, 136, 16, 7), Bark).Round();
    }
}
