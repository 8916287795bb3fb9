namespace Tavorin.Pictures.Motifs;

/// <summary>A painted signboard on two posts by the gate, with a winged emblem and the field's name.</summary>
internal sealed class AerodromeSign : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (board, letters) = d.Pick((Cream, Navy), (Navy, Gold), (Teal, Cream), (Red, Cream));
        p.Shadow(90);
        p.Stroke("M-70 0V-130M70 0V-130", Wood.Darker(0.2f), 12);
        p.Fill(Box(-110, -210, 220, 100, 10), board).Lines(Box(-100, -200, 200, 80, 6), letters, 3).With(Many(6, i => Box(-70 + i * 24, -140, 16, 12, 3)), letters).Shade(0.2f);
        p.Fill(Circle(0, -176, 16) | Leaf(-12, -178, -74, -190, 14, 4) | Leaf(12, -178, 74, -190, 14, -4), Gold).Shine(0.2f);
    }
}
