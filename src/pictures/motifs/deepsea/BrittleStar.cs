/*
 * Draws five arms a fifth of a turn apart, then the disc last so that it hides where they meet.
 * Skin and band colours are picked as a pair.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A star of the sea floor with five long, snaking arms, seen from above.</summary>
internal sealed class BrittleStar : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, band) = d.Pick<(Colour, Colour)>((0xF29A6A, 0xFFE0B8), (0xE8607C, 0xFFD0DC), (0xB98AE8, 0xF0E0FF), (0xF4C05A, 0xFFF0C8));
        for (var i = 0; i < 5; i++)
        {
            // Angles bend further the farther out they are: for i = 1 with no jitter and a curl of
            // 30, the points lie at 72, 90 and 114 degrees.
            var (turn, curl) = (i * 72 + d.Near(0, 10), d.Pick(-1, 1) * d.Between(20, 40));
            var a = Polar(0, 0, 40, turn);
            var b = Polar(0, 0, 74, turn + curl * 0.6f);
            var c = Polar(0, 0, 100, turn + curl * 1.4f);
            var arm = new Backbone(0, 0, a[0], a[1], b[0], b[1], c[0], c[1]);
            p.Fill(arm.Flesh(18, 12, 8, 4), skin).With(Many(8, k => arm.Carry(Box(-8, -2, 16, 3), 0.2f + k * 0.1f)), band.Alpha(0.8f)).Shade(0.2f, 0.2f);
        }

        p.Fill(Star(0, 0, 30, 20, 5).Rounded(8), skin.Lighter(0.1f)).With(Star(0, 0, 16, 10, 5), band).Model();
    }
}
