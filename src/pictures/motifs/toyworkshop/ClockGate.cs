/*
 * Draws the gate from the ground up: the wall with its arch and garland, then the tower, dial,
 * window, roof and star. The tower overlaps the top of the wall by 10, so it has to follow the
 * wall.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The workshop's clock tower over the arch where the street goes in, lamplit and hung with a garland.</summary>
internal sealed class ClockGate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stone, roof) = (d.Pick(Cream.Darker(0.1f), Peach, Straw.Lighter(0.2f)), d.Pick(WorkshopTouches.Holly, Red, Navy));
        p.Shadow(240);
        // Eight stones to a row and five rows of 60 fill the 300 of height. Odd rows shift left by
        // half a step: stone 9 is column 1 of row 1, at -220 + 56 - 28 = -192.
        p.Fill(Box(-220, -300, 440, 300), stone).With(Many(40, i => Box(-220 + i % 8 * 56 - i / 8 % 2 * 28, -300 + i / 8 * 60, 52, 56, 4)), stone.Lighter(0.1f)).Shade(0.12f);
        p.Fill(Arch(-100, -220, 200, 220), Down(Lamplight, Gold.Exact)).Lines(Arch(-100, -220, 200, 220), stone.Darker(0.25f), 16);
        var swag = Curve(-200, -296, -100, -250, 0, -266, 100, -250, 200, -296);
        // Every other leaf is turned half round, so that both sides of the swag are covered.
        p.Fill(swag.Studded(30, i => Leaf(0, 0, 14, -12, 8).Turned(i % 2 * 180)), WorkshopTouches.Pine).Shade(0.3f);
        p.Fill(Many(5, i => Circle(-160 + i * 80, -272 + (i % 2) * 14, 9)), Red).Model();
        p.SnowCap(Line(-222, -302, 222, -302), 14, 12);
        p.Part();
        p.Fill(Box(-110, -560, 220, 270), stone.Darker(0.05f)).With(Many(16, i => Box(-110 + i % 4 * 56 - i / 4 % 2 * 28, -560 + i / 4 * 66, 52, 60, 4)), stone.Lighter(0.1f)).Shade(0.16f);
        p.Dial(0, -440, 70);
        p.Window(Arch(-26, -350, 52, 60));
        p.Fill("M-140-556L0-740L140-556Z", roof).Lines(Many(6, i => Line(-140 + i * 23, -556, 0, -740)), roof.Darker(0.2f), 3).Shade(0.3f);
        p.SnowCap(Svg("M-146-552L0-744L146-552"), 22, 10);
        p.Fill(Star(0, -770, 24, 10), Gold.Exact).Shine();
        p.Halo(0, -770, 60);
    }
}
