/*
 * Builds a hut standing 12 above the ice on its runners, with the fishing hole painted first at
 * its right. Walls come next, then door and windows, then roof, snow and pipe, since later shapes
 * cover earlier ones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted fishing hut on runners on the lake ice, with a stovepipe and a hole cut beside it.</summary>
internal sealed class PolarIceShanty : Motif
{
    public override void Draw(Pen p)
    {
        var (wall, trim) = p.Dice.Pick((Red, Cream), (Teal, Lemon), (Blue, Cream), (Gold, Red));
        p.Shadow(130);
        p.Fill(Oval(130, -6, 40, 10), p.Palette.Deeps.Exact).With(Oval(130, -8, 32, 6), p.Palette.Shallows.Exact);
        p.Stroke("M-110 0H100Q116 0 112-12M-90 0V-12M80 0V-12", Slate, 5);
        // Board lines run from -140 to -12 in steps of 16, so the ninth falls on the wall's lower
        // edge.
        p.Fill(Box(-100, -150, 190, 138), wall).Lines(Many(9, i => Line(-100, -140 + i * 16, 90, -140 + i * 16)), wall.Darker(0.2f), 1.6f).Cast(Box(40, -150, 50, 138), 0.16f).Shade(0.1f);
        p.Fill(Box(-30, -110, 50, 98, 3), wall.Darker(0.25f)).With(Circle(12, -60, 4), Gold);
        p.Window(Box(-84, -120, 36, 32, 3), trim);
        p.Window(Box(44, -120, 30, 32, 3), trim);
        p.Fill(Poly(-120, -146, -5, -210, 110, -146), Down(White, Steel.Lighter(0.4f))).With(Poly(-120, -146, -5, -210, 110, -146, 110, -138, -120, -138), trim.Darker(0.1f)).Shade(0.15f);
        // The inner peak is 18 below the outer one, so the snow is thickest at the ridge and thins
        // to nothing at the eaves.
        p.Fill(Poly(-124, -150, -5, -214, 114, -150, -5, -196), White);
        p.Fill(Box(50, -240, 14, 60, 3), Slate).Round();
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Circle(58, -256, 10) | Circle(70, -276, 14) | Circle(62, -302, 17), White.Alpha(0.7f));
        }
    }
}
