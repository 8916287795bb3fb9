/*
 * Paints a windmill in two stages: the still tower, door, window and cap, then a wheel of spars
 * and sails built around one hub point. The wheel comes after the call that marks a spinning part.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round whitewashed windmill under a thatched cap, its wheel of spars spread with triangles of sailcloth that turn in the finished picture.</summary>
internal sealed class IslandWindmill(int sails = 8) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The explicit Colour type lets the hex literals convert alongside White.
        var (cap, cloth, door) = (d.Pick(Wood.Darker(0.1f), Bark, Bark.Lighter(0.2f)), d.Pick<Colour>(0xF4D9A0, 0xF6B8A0, White, 0xE8E0F0), d.Pick(IslandTouches.Cobalt, Red, Green, IslandTouches.Shutter));
        p.Shadow(100);
        var tower = Poly(-80, 0, -64, -250, 64, -250, 80, 0).Rounded(6);
        // Stones lie in two rows of six, the second shifted by 16, half the 32 pitch: stone 7 sits
        // at x = -42, y = -30.
        p.Fill(tower, IslandTouches.Whitewash).With(Box(-90, -60, 180, 60), Slate.Mix(Straw, 0.4f)).With(Many(12, i => Box(-90 + i % 6 * 32 + i / 6 * 16, -56 + i / 6 * 26, 28, 22, 5)), Slate.Mix(Straw, 0.4f).Lighter(0.2f)).Round(0.5f);
        p.Fill(Arch(-24, -96, 48, 96), door).Lines("M0-90V0", door.Darker(0.3f), 3).Shade(0.2f);
        p.Window(Box(-14, -190, 28, 34, 3), IslandTouches.Whitewash);
        p.Fill(Svg("M-76-244Q-70-330 0-336Q70-330 76-244Z"), cap).Lines(Many(8, i => Line(-70 + i * 20, -246, -20 + i * 6, -330)), cap.Darker(0.25f), 3).Model();
        // Must name the same point as the frame below, or the wheel would turn about something
        // other than its hub.
        p.Part(Movement.Spin, 62, -280);
        using (p.At(62, -280))
        {
            for (var i = 0; i < sails; i++)
            {
                // Eight sails give turns of 8, 53, 98 and so on; with zero sails the loop is
                // skipped and nothing divides by zero.
                var turn = i * 360f / sails + 8;
                using var arm = p.At(0, 0, turn);
                p.Stroke(Line(0, 0, 0, -170), Bark, 7);
                p.Fill(Poly(2, -26, 2, -166, 64, -70).Rounded(4), cloth).Lines(Line(2, -120, 40, -80), cloth.Darker(0.2f), 3).Shade(0.2f, 0.18f);
                // Joins this tip to the point 360 / sails degrees further round, where the next
                // spar ends, so the last piece closes the rim.
                p.Stroke(Line(0, -170, Polar(0, 0, 170, 360f / sails)[0], Polar(0, 0, 170, 360f / sails)[1]), Bark, 2.4f);
            }

            p.Fill(Circle(0, 0, 16), Bark).Model();
        }
    }
}
