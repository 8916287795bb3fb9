namespace Tavorin.Pictures.Motifs;

/// <summary>A research station's living module raised on legs above the drifts, a dish on its roof and a stair to its door.</summary>
internal sealed class Arc13StationModule : Motif
{
    public override void Draw(Pen p)
    {
        var (wall, trim) = p.Dice.Pick((Orange, Navy), (Red, Slate), (Gold.Darker(0.1f), Blue));
        p.Shadow(110);
        p.Stroke("M-90 0V-50M-30 0V-50M30 0V-50M90 0V-50M-90-20L-30-46M30-46L90-20", Slate, 7);
        p.Stroke("M60-50L100 0M66-40H106M76-26H114", Steel.Darker(0.2f), 5);
        p.Fill(Box(-110, -130, 220, 82, 18), wall).With(Many(4, i => Box(-92 + i * 44, -112, 30, 26, 6)), Azure.Lighter(0.35f))
            .Lines("M-110-62H110", trim, 8).Lines("M70-118V-62", trim, 3).Shade(0.18f);
        p.Fill(Box(80, -112, 22, 50, 4), trim);
        p.Stroke("M-40-130V-156", Steel.Darker(0.3f), 5);
        p.Fill("M-76-178C-64-150-22-146-8-166Z", White).Lines("M-42-162L-30-186", Slate, 3).Shade(0.25f);
        p.Fill(Circle(-30, -188, 5), Red);
        p.Fill(Box(20, -146, 60, 16, 4), Navy).Lines(Many(3, i => Line(32 + i * 18, -146, 32 + i * 18, -130)), Azure, 2);
    }
}
