/*
 * Stacks runner, struts, seat and elf from the ground up, then adds the rope.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An elf sitting on a wooden sledge, holding its rope.</summary>
internal sealed class SledgeElf : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Red, Wood, WorkshopTouches.Holly);
        p.Shadow(100);
        p.Stroke("M-96-6H70Q100-6 100-30", Steel.Darker(0.2f), 6);
        p.Fill(Many(2, i => Box(-70 + i * 110, -30, 10, 24)), Bark);
        p.Fill(Box(-100, -42, 190, 16, 4), wood).Shine(0.3f);
        // The figure is placed at y -42, the top of the seat, so the two heights belong together.
        new ElfFigure(new(-30, -42), -6, [10, -70, 40, -58], [14, -66, 44, -54]) { Cap = ElfCap.Hood, Legs = [[20, -46, 50, -44], [24, -42, 60, -40]] }.Draw(p);
        // The rope runs from the hands to the runner's raised tip.
        p.Stroke("M44-54Q80-40 96-30", Red, 3);
    }
}
