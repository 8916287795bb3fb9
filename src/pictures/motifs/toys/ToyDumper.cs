/*
 * Draws the blocks before the tipper, then the cab, chassis and wheels, each overlapping the last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A chunky toy dump truck facing right, its tipper loaded with blocks.</summary>
internal sealed class ToyDumper : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (cab, tipper, _)) = (p.Dice, p.Paints());
        p.Shadow(110);
        // Odd blocks sit 10 higher, so the row's tops alternate between -150 and -160. One pick
        // colours all four.
        p.Fill(Many(4, i => Box(-100 + i * 34, -150 - i % 2 * 10, 30, 30, 3)), d.Pick(Red, Blue, Green, Gold)).Shade(0.2f);
        p.Fill("M-120-130H30L20-60H-110Z", tipper).Lines("M-112-110H26", tipper.Lighter(0.3f), 6).Shade(0.15f);
        p.Fill("M40-60V-140Q40-150 50-150H90Q110-150 120-110V-60Z", cab).With(Box(56, -138, 40, 34, 6), Azure.Lighter(0.3f)).Shade(0.15f);
        p.Fill(Box(-120, -70, 250, 34, 8), Ink.Lighter(0.2f));
        p.ToyWheel(-70, 34, Gold);
        p.ToyWheel(80, 34, Gold);
    }
}
