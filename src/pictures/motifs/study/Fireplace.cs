/*
 * Raises the masonry first, then opens a pulsing part for flames and logs. The glow and the
 * twinkling sparks are kept for two finale blocks. Within the masonry the order matters, as the
 * dark firebox is laid over a larger pale arch to leave a ring of stones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brick hearth under a mantelpiece, whose top lies 176 above the origin.</summary>
internal sealed class Fireplace : Motif
{
    public override void Draw(Pen p)
    {
        var timber = p.Dice.Pick(Bark, Wood.Darker(0.1f));
        // Brick is listed twice to make it likelier than the grey mix.
        p.Brickwork(Box(-92, -160, 184, 152), p.Dice.Pick(Brick, Brick, Steel.Mix(Wood, 0.45f)), 26);
        // Eleven joints fan about (0, -72) from -90 to 90 degrees in steps of 18; the dark arch,
        // 14 smaller all round, hides their inner ends.
        p.Fill(Arch(-68, -140, 136, 132), Straw).Lines(Many(11, i => Line(0, -72, 0, -150).Turned(i * 18 - 90, 0, -72)), Wood, 1.5f).Lines("M-70-50H70M-70-29H70", Wood, 1.5f);
        p.Fill(Arch(-54, -126, 108, 118), Down(Ink.Darker(0.5f), Bark.Darker(0.3f), Brick));
        p.Fill(Box(-108, -12, 216, 13, 3), Slate).Shine(0.25f);
        p.Fill(Box(-98, -166, 196, 12, 2), timber.Darker());
        p.Fill(Box(-108, -177, 216, 13, 3), timber).Shine(0.25f);
        p.Part(Movement.Pulse, 0, -14);
        p.Blaze(-22, -24, 54);
        p.Blaze(24, -24, 48);
        p.Blaze(0, -22, 84);
        // The logs follow the flames, which therefore rise from behind them.
        p.Stroke("M-38-18L32-30", Bark, 12).Shine(0.1f);
        p.Stroke("M-30-30L38-18", Wood.Darker(0.15f), 12).With(Circle(38, -18, 5), Straw);
        using (p.Finale())
        {
            p.Glow(0, -16, 140, Orange, 0.34f);
        }

        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(8, _ => Star(p.Dice.Near(0, 36), p.Dice.Near(-92, 18), 3, 1, 4)), Lamplight);
        }
    }
}
