/*
 * Grows blooms stems from one point, each with a leaf, a trumpet and its own glow, then covers
 * their shared foot with a tuft of leaves. With blooms at zero or less only the shadow and tuft
 * remain.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall magic flower whose pale trumpets glow at night: teal, lilac or gold.</summary>
internal sealed class Moonflower(int blooms = 3) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glow = d.Pick(SpellTouches.Arcane, ((Colour)0xD8B8FF).Exact, ((Colour)0xFFE08A).Exact, ((Colour)0xFFB8D8).Exact);
        p.Shadow(50);
        for (var i = 0; i < blooms; i++)
        {
            // Offsets centre the fan: three blooms give -28, 0 and 28 before jitter, and the outer
            // two stand 30 shorter.
            var turn = (i - (blooms - 1) / 2f) * 28 + d.Near(0, 6);
            var tall = d.Between(170, 230) - Math.Abs(i - (blooms - 1) / 2f) * 30;
            var tip = Polar(0, 0, tall, turn);
            p.Stroke(Curve(0, 0, tip[0] * 0.5f + 10, tip[1] * 0.5f, tip[0], tip[1]), Forest, 6);
            p.Fill(Leaf(tip[0] * 0.4f, tip[1] * 0.4f, tip[0] * 0.4f + (turn < 0 ? -60 : 60), tip[1] * 0.4f - 20, 16), Green).Shade(0.3f);
            // The trumpet is outlined opening downwards from its base, so adding 180 points it
            // onwards from the stem. The frame lasts to the end of the pass, so the glow below is
            // placed within it too.
            using var bloom = p.At(tip[0], tip[1], turn + 180);
            p.Fill(Svg("M0 0C-6 20-30 40-34 56Q0 46 34 56C30 40 6 20 0 0Z"), Down(Cream.Exact, glow)).With(Many(3, j => Line(0, 4, (j - 1) * 20, 52).Thick(2)), glow.Darker(0.2f).Alpha(0.5f));
            using (p.Finale(Movement.Pulse))
            {
                p.Glow(0, 40, 70, glow, 0.45f);
            }
        }

        // Subtracting a negative shortens the outer leaves: the middle tip is at -50, the
        // outermost at -38.
        p.Fill(Many(5, i => Leaf(0, 0, (i - 2) * 26, -50 - Math.Abs(i - 2) * -6, 12)), Green.Darker(0.1f)).Shade(0.2f);
    }
}
