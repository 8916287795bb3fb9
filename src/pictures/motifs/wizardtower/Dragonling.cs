/*
 * Draws either pose with the same sequence: tail, wing, body, feet, arm, then head. The sitting
 * flag swaps path data and offsets along the way, and only the sitting dragon gets a smoke ring.
 * Tail and wing come before the body so that it covers their roots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A baby dragon: toddling on two legs with its wings up, or sitting and puffing a smoke ring.</summary>
internal sealed class Dragonling(bool sitting = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Hide and belly are picked as a pair, so only these five combinations occur.
        var (hide, belly) = d.Pick((Green.Lighter(0.15f), Lemon), (Coral, Lemon), (Teal.Lighter(0.15f), Gold.Lighter(0.2f)), (SpellTouches.Amethyst.Lighter(0.2f), Peach), (Azure, Cream));
        p.Shadow(80);
        p.Stroke(sitting ? "M-40-30C-100-20-120-40-120-70" : "M-40-50C-110-60-130-20-150-40", hide.Darker(0.1f), 20);
        p.Fill(Poly(-150, -80, -120, -90, -128, -60), hide.Darker(0.2f));
        var wing = sitting ? Svg("M-20-120C-60-160-90-150-100-120C-80-120-70-100-40-90Z") : Svg("M-20-130C-50-210-100-220-120-190C-90-180-90-150-60-130C-50-110-40-110-20-100Z");
        p.Fill(wing, hide.Darker(0.1f).Mix(SpellTouches.Amethyst, 0.2f)).Shade(0.2f);
        p.Fill(Svg(sitting ? "M-60 0C-80-40-60-120 0-130C50-130 70-60 60 0Z" : "M-50-30C-60-80-40-140 0-150C40-150 60-90 50-30Z"), hide).With(Oval(10, sitting ? -50 : -80, 30, 40), belly).Model();
        if (sitting)
        {
            p.Fill(Oval(-30, -4, 28, 14) | Oval(40, -4, 28, 14), hide.Darker(0.1f)).Shade(0.3f);
        }
        else
        {
            // The legs start at -40 while the body ends at -30, and that overlap joins them.
            p.Fill(Box(-34, -40, 24, 40, 10) | Box(14, -40, 24, 40, 10), hide.Darker(0.1f)).Round();
        }

        p.Stroke(sitting ? "M30-80Q50-70 40-50" : "M30-110Q60-120 70-140", hide.Darker(0.05f), 16);
        // The head sits 20 lower when sitting, matching the body's top at -130 instead of -150.
        using var head = p.At(sitting ? 10 : 16, sitting ? -150 : -170, d.Near(0, 8));
        p.Fill(Svg("M-44 10C-50-30-20-50 10-48C40-46 70-30 76 0C80 20 60 30 40 28H-20C-36 28-44 22-44 10Z"), hide).With(Oval(50, 16, 26, 9), belly).Model();
        p.Fill(Leaf(-20, -40, -44, -80, 9, -4) | Leaf(6, -46, -10, -90, 9, -4), Cream).Shade(0.3f);
        p.Fill(Oval(14, -10, 14, 15), White).With(Circle(18, -10, 9), Ink).With(Circle(14, -14, 3.5f), White.Exact);
        p.Fill(Circle(62, 0, 3), hide.Darker(0.4f));
        p.Fill(Oval(30, 14, 8, 5), Pink.Alpha(0.7f));
        if (sitting)
        {
            using (p.Finale(Movement.Drift))
            {
                // Placed in the head's frame, ahead of the nostril at 62, and stroked instead of
                // filled so that the middle stays open.
                p.Stroke(Circle(110, -30, 18), White.Exact.Alpha(0.5f), 8);
            }
        }
    }
}
