/*
 * Draws the poles behind the elf and the skis in front, so that the skis pass over the soles of
 * its shoes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hooded elf gliding on long curled skis, poles trailing.</summary>
internal sealed class ElfSkier : Motif
{
    public override void Draw(Pen p)
    {
        var ski = p.Dice.Pick(Red, Azure, Gold);
        p.Shadow(110);
        p.Stroke("M-20-104L-90-6M34-100L-40 0", Slate, 4);
        p.Fill(Circle(-90, -6, 6) | Circle(-40, 0, 6), Slate);
        // The hands end close to the tops of the poles, so arms and poles must move together.
        new ElfFigure(new(0, -54), 22, [-10, -80, -24, -100], [30, -84, 36, -100]) { Cap = ElfCap.Hood, Legs = [[14, -30, -8, -6], [22, -28, 26, -4]] }.Draw(p);
        p.Stroke("M-96 4H100Q120 4 124-14", ski, 7);
        p.Stroke("M-70 12H110Q130 12 136-6", ski.Darker(0.15f), 7);
    }
}
