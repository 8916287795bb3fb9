namespace Tavorin.Pictures.Motifs;

/// <summary>A little duck house on stilts out on the pond, with a ramp down to the water.</summary>
internal sealed class Farm13DuckHouse : Motif
{
    public override void Draw(Pen p)
    {
        var (boards, roof, _) = p.Paints();
        p.Stroke("M-46 0V-70M46 0V-70", Bark, 10);
        p.Fill(Poly(-70, -70, 70, -70, 70, -80, -70, -80), Wood.Darker(0.2f));
        p.Fill(Poly(-56, -80, -56, -150, 56, -150, 56, -80), boards).Lines(Rustic.Courses(-56, -146, 112, 64, 5), boards.Darker(), 2).With(Arch(-18, -80, 36, 44), Ink).Shade(0.12f);
        p.Fill(Poly(-74, -144, 0, -196, 74, -144, 64, -136, 0, -180, -64, -136), roof);
        p.Stroke("M60-76L120 0", Wood, 12);
        p.Stroke("M70-64L80-62M84-46L94-44M98-28L108-26", Bark, 4);
    }
}
