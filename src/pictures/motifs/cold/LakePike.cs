/*
 * Draws the tail and paired fins behind a long body that carries its own markings, then the back
 * fin, mouth and eye over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great green pike lurking among the weed, long-snouted and barred with gold.</summary>
internal sealed class LakePike : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Back and belly are picked as a pair, so a pale belly always comes with its listed green.
        var (back, belly) = d.Pick<(Colour, Colour)>((Forest, 0xE8E0A0), (Green.Darker(0.2f), 0xF0E8B8), (Teal.Darker(0.3f), 0xE4DCA8));
        p.Fill("M-170-4L-210-40Q-200 0-212 36Z", back.Darker(0.15f));
        p.Fill("M-60-30L-90-56L-100-26ZM-60 26L-86 50L-96 22Z", back.Darker(0.1f));
        // The body's markings are layered: belly, flecks, bars, then the gill line. Flecks run
        // from x -140 to 120, with heights cycling through -12, -6 and 0.
        p.Fill("M-176 0C-150-30-60-44 40-40C120-36 170-20 200-6Q210 0 200 6C170 16 120 30 40 34C-60 38-150 30-176 0Z", back)
            .With(Svg("M-170 6C-100 30 40 36 120 26Q170 18 200 6Q150 20 40 22C-60 24-140 16-170 6Z"), belly)
            .With(Many(14, i => Oval(-140 + i * 20, -12 + i % 3 * 6, 8, 4)), Lime.Mix(Gold, 0.5f).Alpha(0.8f))
            .Lines(Many(7, i => Line(-130 + i * 30, -34, -124 + i * 30, 10)), back.Darker(0.25f).Alpha(0.5f), 4)
            .Lines("M110-26Q120 0 110 22", back.Darker(0.3f), 3).Shade(0.14f).Shine(0.05f);
        p.Fill("M20-40L10-60L50-40Z", back.Darker(0.15f));
        p.Stroke("M140 6Q172 10 204 4", Ink.Alpha(0.8f), 2.5f);
        p.Fill(Circle(150, -10, 8), Gold).With(Circle(152, -10, 4), Ink);
    }
}
