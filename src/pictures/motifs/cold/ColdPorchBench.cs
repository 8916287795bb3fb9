namespace Tavorin.Pictures.Motifs;

/// <summary>A painted bench by the door, a pair of boots beneath and a basket of pine cones on top.</summary>
internal sealed class ColdPorchBench : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, boots, _) = p.Paints();
        p.Shadow(110);
        p.Fill(Box(-100, -70, 200, 14, 4) | Box(-90, -56, 14, 56, 3) | Box(76, -56, 14, 56, 3) | Box(-100, -150, 200, 12, 4) | Box(-96, -150, 12, 84) | Box(84, -150, 12, 84), paint).Shade(0.16f);
        p.Fill(Svg("M-50 0V-40H-30V-14H-6V0Z") | Svg("M0 0V-44H20V-14H46V0Z"), boots).Shine(0.1f);
        p.Fill(Svg("M20-70L30-110H90L100-70Z"), Straw).Lines("M26-90H94M40-110L34-70M60-110V-70M80-110L86-70", Wood, 2).Shade(0.14f);
        p.Fill(Many(3, i => Oval(40 + i * 20, -118, 10, 14)), Bark).Lines(Many(3, i => Line(32 + i * 20, -118, 48 + i * 20, -118)), Wood, 2);
        p.SnowOn(Line(-100, -154, 100, -154), 10);
    }
}
