/*
 * Hangs everything downwards from the origin, where the hook is, and paints the dark inside of the
 * cage, then the bird, then the bars, so the bird appears behind them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The miners' canary, singing in its domed cage, hung from a hook.</summary>
internal sealed class CavernCanary : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cage = d.Pick(CavernTouches.Brass, Teal, Red.Darker(0.1f), White.Mix(Steel, 0.3f));
        p.Stroke(Line(0, 0, 0, 30), CavernTouches.Iron, 4);
        p.Fill(Circle(0, 36, 8), cage);
        var dome = Arch(-60, 44, 120, 150);
        p.Fill(dome, Navy.Darker(0.3f).Alpha(0.5f));
        // The bird is drawn around its own origin, so this one roll shifts all its parts together
        // along the perch.
        using (p.At(d.Near(0, 10), 150))
        {
            p.Fill(Svg("M-28 0C-30-30 0-44 20-30L40-40 34-20C36 0 10 12-28 0Z"), Lemon).With(Svg("M-18-8C-8-20 8-18 14-8C4-2-8-2-18-8Z"), Gold).Model();
            p.Fill(Poly(-28, -2, -50, 8, -30, 8), Gold);
            p.Fill(Poly(36, -34, 48, -30, 36, -26), Orange);
            p.Eye(24, -32, 3);
        }

        p.Stroke(Line(-50, 164, 50, 164), Wood, 5);
        p.Stroke(dome - Arch(-54, 50, 108, 140), cage, 4);
        // Bar tops follow the dome: the middle one starts at y = 60 and the outer ones at 84, and
        // all end at 194, behind the base.
        p.Stroke(Many(5, i => Line(-40 + i * 20, 60 + Math.Abs(i - 2) * 12, -40 + i * 20, 194)), cage, 4);
        p.Fill(Box(-66, 190, 132, 16, 6), cage).Round();
    }
}
