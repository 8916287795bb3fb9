/*
 * Draws the eel rising from a dark hole that is painted first, with one backbone giving both the
 * body its shape and the spots their places. The head covers the backbone's upper end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An eel that rears from its hole with its mouth agape, as morays breathe.</summary>
internal sealed class MorayEel : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, spots) = d.Pick<(Colour, Colour)>((0x7FA64A, 0x55782E), (0xF2D9A6, 0x6E4A2E), (0x6A6AB4, 0xF2D24A), (0xD9A03E, 0x5A3A22));
        p.Fill(Oval(0, 2, 46, 18), Ink.Mix(Navy, 0.4f));
        var body = new Backbone(-10, 20, -6, -40, 14, -86, 0, -130, 20, -164, 56, -176);
        // Carry sets each spot by its distance along the spine, from 0.05 to 0.9, so the spots
        // follow the bends if the backbone is changed.
        p.Fill(body.Flesh(40, 38, 36, 34, 32), skin).With(Many(40, i => body.Carry(Circle(d.Near(0, 12), 0, d.Between(2.4f, 5)), d.Between(0.05f, 0.9f))), spots)
            .Lines(Curve(-26, -20, -26, -60, -8, -96, -18, -140), skin.Darker(0.2f), 5).Shade(0.18f).Shine(0.05f);
        p.Fill("M-20-150C-26-176 -4-200 30-198C56-196 80-188 96-176L60-168L92-154C70-140 40-136 10-140C-6-142-16-146-20-150Z", skin)
            .With("M60-168L96-176Q100-166 92-154Z", Pink.Darker(0.2f)).With(Grounds.Specks(d, new(-16, -196, 60, -150), 16, 3), spots).Shade(0.12f).Shine(0.05f);
        // Each tooth stands 6 to the right of the last and 1 lower; the fifth has its point at
        // (91, -160).
        p.Fill(Many(5, i => Poly(64 + i * 6, -171 + i * 1, 67 + i * 6, -164 + i * 1, 70 + i * 6, -172 + i * 1)), White);
        p.Fill(Circle(40, -182, 8), Gold).With(Circle(42, -182, 4), Ink);
        p.Fill(Circle(86, -182, 3), Ink);
    }
}
