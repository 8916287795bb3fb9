/*
 * Builds the lamp up from its foot, base, post and bent arm in one dice-picked colour, then hangs
 * a gumdrop of a second colour at the arm's end with a halo around it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lamp post of twisted liquorice with a lit gumdrop lamp, which glows in the finished picture.</summary>
internal sealed class LiquoriceLamp : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (twist, lamp) = (d.Pick(Confection.Liquorice, Confection.Cherry.Darker(0.2f)), d.Pick(Confection.Bubblegum, Confection.Lemonade, Confection.Mint));
        p.Shadow(36);
        p.Fill(Box(-26, -24, 52, 24, 8), twist.Darker(0.1f)).Round();
        // Each line climbs 8 across the post and starts 11 above the one before; the last ends at
        // -225, just inside the post's top at -230.
        p.Fill(Box(-9, -230, 18, 210, 4), twist).Lines(Many(18, i => Line(-9, -30 - i * 11, 9, -38 - i * 11)), twist.Lighter(0.35f), 3).Round();
        p.Stroke(Svg("M0-230Q0-262 34-262Q60-262 60-240"), twist, 12).Round();
        p.Fill(Svg("M34-240H86Q90-214 60-204Q30-214 34-240Z"), lamp.Exact).With(Box(34, -232, 52, 6), White.Exact.Alpha(0.5f));
        p.Drop(60, -240, 18, lamp.Darker(0.2f));
        p.Halo(60, -216, 70);
    }
}
