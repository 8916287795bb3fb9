/*
 * Draws a jellyfish from back to front: six thin tentacles, three thicker arms, then the bell
 * across their upper ends and a glow in the finale.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Jellyfish : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (d, bell) = (p.Dice, p.Dice.Pick<Colour>(0xFF9CC8, 0xC9A2FF, 0xFFB583, 0xFF8496).Exact);
        // The tilt is held until Draw returns, so the glow is placed under it too.
        using var tilt = p.At(0, 0, d.Near(0, 24));
        p.Stroke(Many(6, i => Curve(i * 17 - 42, -20, d.Near(i * 18 - 45, 7), 14, d.Near(i * 17 - 42, 9), 46, d.Near(i * 19 - 48, 9), d.Between(66, 90))), bell.Lighter(0.5f), 3);
        // x takes -18, 0 and 18; only the middle arm keeps the undarkened bell colour.
        for (var x = -18; x <= 18; x += 18)
        {
            p.Fill(new Backbone(x, -24, x + 7, 8, x - 6, 40, x + 8, 70, x, d.Between(88, 112)).Flesh(16, 13, 3), bell.Darker(x == 0 ? 0 : 0.14f));
        }

        p.Fill("M-56-22C-62-104 62-104 56-22q-9 14-19 2q-9 14-19 2q-9 13-18 1q-9 12-18-1q-10 12-19-2q-10 12-19-2Z", Down(bell.Lighter(0.5f), bell))
            .With(Circle(-24, -56, 8) | Circle(4, -68, 6) | Circle(26, -50, 9) | Circle(-2, -42, 5), White.Alpha(0.5f)).Shade(0.12f, 0.14f);
        using (p.Finale())
        {
            p.Glow(0, -40, 110, bell, 0.4f);
        }
    }
}
