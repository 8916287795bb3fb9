/*
 * Picks a squat or a tall base, then draws the same lamp box, platform, mossy roof and glow above
 * it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class StoneLantern : Motif
{
    public override void Draw(Pen p)
    {
        var (stone, squat) = (Slate.Lighter(p.Dice.Between(0.1f, 0.28f)), p.Dice.Chance());
        p.Shadow(52);
        p.Fill(squat ? "M-48 0Q-44-40-24-48H24Q44-40 48 0H32Q24-28 0-28Q-24-28-32 0Z" : "M-34 0V-12L-14-20V-90H14V-20L34-12V0Z", stone).Round();
        // The frame sits 2 below the base's top edge, at -46 for -48 or -88 for -90, so the stones
        // overlap without a gap.
        using var top = p.At(0, squat ? -46 : -88);
        p.Fill(Box(-25, -50, 50, 42), stone).With(Box(-15, -42, 30, 26, 3), Down(Lamplight, Gold.Exact)).Lines("M0-44v30M-16-29h32", stone.Darker(), 2.4f);
        p.Fill(Box(-36, -12, 72, 13, 4), stone).Round();
        p.Fill(Svg("M-58-58Q-26-58-8-80H8Q26-58 58-58Q52-45 36-45H-36Q-52-45-58-58Z") | "M-6-78C-16-90-4-94 0-102C4-94 16-90 6-78Z", stone).With(Puff(-24, -68, 24, 12, 7, p.Dice), Green).Round();
        p.Halo(0, -29, 40);
    }
}
