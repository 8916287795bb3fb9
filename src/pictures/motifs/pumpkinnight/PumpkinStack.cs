/*
 * Stacks three shrinking pumpkins from the ground up, each upper one in its own shifted and tilted
 * frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Three pumpkins piled up on a porch step, the smallest on top and carved.</summary>
internal sealed class PumpkinStack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        p.PumpkinBody(200, 110, d.Pick(NightTouches.Rinds), 7);
        using (p.At(d.Near(0, 8), -100, d.Near(0, 6)))
        {
            p.PumpkinBody(150, 92, d.Pick(Cream.Mix(Gold, 0.15f), (Colour)0xF59A34, (Colour)0x6F9B4C), 5);
        }

        // The second frame is closed by now, so -184 counts from the ground; the middle pumpkin
        // tops out at -192, giving an overlap of 8.
        using (p.At(d.Near(0, 10), -184, d.Near(0, 10)))
        {
            p.PumpkinBody(112, 84, d.Pick(NightTouches.Rinds), 5);
            p.PumpkinStalk(-78, 0.8f);
            p.CarvedFace(d.Count(0, 3), 0, -42, 0.62f);
            p.Candleglow(0, -42, 100);
        }
    }
}
