/*
 * Draws a child in the water, painting the ring or the raised arms and splash first and the body
 * after them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child in the swimming hole, splashing with arms up, or floating in a rubber ring.</summary>
internal sealed class SwimmingKid(bool ring = false) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xF6C39E, 0xE8A57C, 0xC5865A, 0x8F5B3A, 0x6A4030);
        var hair = d.Pick(Bark, Ink, Gold.Darker(0.2f), Brick);
        if (ring)
        {
            // Subtracting the smaller oval, set 4 higher, opens the hole and leaves the near rim
            // thicker; stripes start at x -50, -20, 10 and 40.
            p.Fill(Oval(0, -10, 56, 22) - Oval(0, -14, 30, 10), d.Pick(Pink, Lemon, Coral, Mint)).Lines(Many(4, i => Line(-50 + i * 30, -30, -40 + i * 30, 10)), White, 8).Model();
        }
        else
        {
            p.Stroke(Many(Line(-12, -30, -34, -80), Line(12, -30, 34, -80)), skin, 12);
            // The six drops run from x -40 to 40, and i % 2 alternates their height between -4 and
            // -12.
            p.Fill(Many(6, i => Circle(-40 + i * 16, -4 - (i % 2) * 8, 7)), White.Alpha(0.7f));
        }

        p.Fill(Box(-20, -40, 40, 40, 14), d.Pick(Red, Teal, Blue, Violet)).Shade(0.2f);
        p.Fill(Circle(0, -60, 18), skin).Shade(0.1f);
        p.Fill("M-19-62C-20-84 20-84 19-62C10-72-10-72-19-62Z", hair);
        p.Eye(-6, -60, 2.4f);
        p.Eye(8, -60, 2.4f);
        p.Waterline(70);
    }
}
