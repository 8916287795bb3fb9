/*
 * Draws the shop from the back forwards: wall, roof and chimney, upper windows, then the fascia
 * and the shopfront beneath it. The fascia colour is reused, darkened, for the door and the panel
 * under the window, which ties the front together. Glow and steam come last, over the finished
 * building.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The fish-and-chip shop on the corner, its window lit and steaming, a painted fish over the door.</summary>
internal sealed class ChipShop : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, fascia, roof) = (d.Pick(Azure.Lighter(0.2f), Cream, Lemon, Pink.Lighter(0.2f)), d.Pick(Navy, Red, Teal, Forest), d.Pick(Slate, Brick.Darker(0.1f), Bark));
        p.Shadow(150);
        p.Fill(Box(-150, -380, 300, 380), paint).Shade(0.14f);
        p.Fill(Poly(-170, -376, -110, -470, 110, -470, 170, -376), roof).Lines(Many(4, i => Line(-160 + i * 6, -390 - i * 20, 160 - i * 6, -390 - i * 20)), roof.Darker(0.2f), 3).Shade();
        p.Fill(Box(80, -500, 34, 50), Brick).With(Box(76, -508, 42, 10), Brick.Darker()).Shade();
        foreach (var x in new[] { -90f, 30f })
        {
            p.Window(Box(x, -340, 60, 80, 4), Cream);
        }

        p.Fill(Box(-156, -230, 312, 46, 4), fascia).With(Svg("M-70-207C-40-232 10-232 36-207C10-182-40-182-70-207ZM36-207L62-226V-188Z"), Gold).With(Circle(-46, -210, 4), Ink).Shade(0.1f);
        p.Fill(Box(-140, -180, 170, 150, 4), Lamplight).With(Box(-130, -80, 150, 20), Steel.Exact).Lines(Line(-56, -180, -56, -80), Ink, 4);
        p.Fill(Box(50, -180, 76, 180, 4), fascia.Darker(0.1f)).With(Box(60, -170, 56, 70, 3), Lamplight).With(Circle(110, -80, 5), Gold).Shade(0.14f);
        // Starts at -30, where the shop window ends, and stops at x 40, short of the door at 50.
        p.Fill(Box(-150, -30, 190, 30), fascia.Darker(0.2f)).Shade();
        p.Halo(-56, -110, 160);
        // The steam rises from just above the chimney cap, whose top is at -508. It has its own
        // Drift scope, apart from the building, which is drawn outside it.
        using (p.Finale(Movement.Drift))
        {
            p.Stroke("M100-510Q86-540 104-566Q120-590 104-620", Cream.Alpha(0.5f), 12);
        }
    }
}
