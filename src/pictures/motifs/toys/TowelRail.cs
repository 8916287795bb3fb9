namespace Tavorin.Pictures.Motifs;

/// <summary>A towel rail on the wall, a big striped towel and a little hooded one hung over it.</summary>
internal sealed class TowelRail : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (first, second, third)) = (p.Dice, p.Paints());
        p.Fill(Box(-120, -280, 240, 12, 6), Steel).With(Circle(-120, -274, 10) | Circle(120, -274, 10), Steel.Darker(0.2f)).Round();
        p.Fill("M-110-276H20V-40L0-30L-20-40L-40-30L-60-40L-80-30L-100-40L-110-34Z", first).Lines(Many(3, i => Line(-110, -120 + i * 22, 20, -120 + i * 22)), Cream, 8).Shade(0.16f);
        p.Fill("M30-276H110V-110Q70-90 30-110Z", second).With(Box(30, -140, 80, 14), third).Shade(0.16f);
        p.Fill(Circle(52, -234, 7) | Circle(88, -234, 7), second.Darker(0.2f));
    }
}
