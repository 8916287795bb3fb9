namespace Tavorin.Pictures.Motifs;

/// <summary>An elf bouncing on a striped pogo stick, high off the floor.</summary>
internal sealed class PogoElf : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.CandyStripe(Svg("M0-2V-150"), 12, p.Dice.Pick(Red, WorkshopTouches.Holly, Blue));
        p.Fill(Box(-30, -70, 60, 10, 4), Steel);
        p.Stroke("M-30-150H30", Ink, 8);
        new ElfFigure(new(-2, -116), 2, [-16, -140, -28, -150], [18, -140, 28, -150]) { Legs = [[-22, -92, -18, -72], [18, -92, 16, -72]] }.Draw(p);
        p.Stroke("M-20 4Q0 12 20 4", Steel, 3);
    }
}
