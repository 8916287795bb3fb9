/*
 * Draws a two-storey signal box from back to front: the outside stair, the brick base, then the
 * glazed cabin, the chimney and the roof.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SignalBox : Motif
{
    public override void Draw(Pen p)
    {
        var (trim, roof) = p.Dice.Pick((Forest, Red), (Red, Navy), (Blue, Fittings.Terracotta));
        p.Shadow(84);
        p.Stroke("M50-76H64L100-4M50-102H66L102-30V-4M66-102V-76M84-66V-40", trim, 4.5f);
        p.Fill(Box(-56, -76, 108, 77), Brick).With(Many(14, _ => Box(p.Dice.Near(-6, 50), -p.Dice.Between(6, 70), 11, 4, 1)), Peach.Alpha(0.5f)).With(Arch(-40, -50, 26, 52), trim.Darker()).Shade(0.16f);
        p.Window(Arch(10, -52, 20, 26));
        p.Part();
        p.Fill(Box(-60, -146, 116, 72), Gold.Lighter(0.5f)).Lines(Box(-60, -146, 116, 72), trim, 8).With(Box(-60, -98, 116, 24), trim).Lines("M-60-90H56M-60-82H56", trim.Darker(), 1.4f);
        // Remainder and whole-number division turn one index into four columns and two rows: pane
        // 5 lands at x -26, y -118.
        p.Glazing(Many(8, i => Box(-52 + i % 4 * 26, -136 + i / 4 * 18, 22, 15)));
        // Precedes the roof, whose ridge at -180 hides the chimney's lowest 14 units.
        p.Fill(Box(18, -196, 12, 30), Brick);
        p.TiledRoof(Poly(-74, -142, -40, -180, 36, -180, 70, -142), roof);
    }
}
