/*
 * Draws the marching elf with the drum between its body and near arm, then the sticks over both
 * hands.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An elf marching with a drum on a strap, sticks raised.</summary>
internal sealed class DrummerElf : Motif
{
    public override void Draw(Pen p)
    {
        var (shell, band, _) = p.Paints();
        p.Shadow(56);
        // The far foot ends at -12, off the ground, for the step.
        new ElfFigure(new(0, -58), -2, [20, -86, 36, -112], [28, -84, 46, -104]) { Legs = [[-10, -34, -4, -12], [10, -28, 16, 0]] }.Draw(p, () =>
        {
            p.Fill(Box(4, -86, 64, 46, 6), shell).Lines(Line(4, -80, 20, -46, 36, -80, 52, -46, 68, -80), Gold, 3).With(Box(4, -86, 64, 8), band).With(Box(4, -48, 64, 8), band).Round();
            p.Fill(Oval(36, -86, 32, 7), Cream).Shade(0.3f);
        });
        // The sticks start at the hands, 36,-112 and 46,-104.
        p.Stroke("M36-112L60-140M46-104L78-120", Wood.Lighter(0.2f), 4);
        p.Fill(Circle(60, -140, 5) | Circle(78, -120, 5), Red);
    }
}
