namespace Tavorin.Pictures.Motifs;

/// <summary>A big cargo hauler with a cab up front, balloon tyres and a container on its bed.</summary>
internal sealed class CargoHauler : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, box) = (p.Dice.Pick(Gold, Orange, Teal), p.Dice.Pick(Coral, Blue, Violet));
        p.Shadow(120);
        p.Fill(Box(-130, -70, 260, 30, 6), Slate).Shade();
        p.Fill(Box(-130, -160, 170, 90, 6), box).With(Many(7, i => Box(-120 + i * 24, -150, 8, 70, 3)), box.Darker(0.2f)).Model();
        p.Part();
        p.Fill(Svg("M50-70V-160H100L130-110V-70Z"), paint).With(Svg("M60-150H96L118-114H60Z"), Down(RedHues.Glass, Azure)).Model();
        p.Fill(Circle(124, -88, 6), Lamplight);
        p.Halo(124, -88, 30);
        foreach (var x in new[] { -96f, -30, 90 })
        {
            p.Fill(Circle(x, -36, 36), Ink).With(Circle(x, -36, 16), Steel).Shine();
        }
    }
}
