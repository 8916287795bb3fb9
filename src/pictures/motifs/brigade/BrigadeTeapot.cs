namespace Tavorin.Pictures.Motifs;

/// <summary>A big brown teapot in a knitted red cosy, and a stack of mugs beside it.</summary>
internal sealed class BrigadeTeapot : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(Svg("M50-60L100-110L104-100L60-40Z"), Bark);
        p.Fill(Svg("M-70 0Q-80-120 0-130Q80-120 70 0Z"), BrigadeKit.Engine).Lines(Many(6, i => Line(-60 + i * 24, -120, -60 + i * 24, 0)), BrigadeKit.Engine.Darker(0.25f), 3).Model();
        p.Fill(Circle(0, -136, 16), Lemon).Model();
        p.Fill(Many(3, i => Box(-150, -40 - i * 36, 54, 36, 6)), Teal).With(Box(-150, -80, 54, 4) | Box(-150, -44, 54, 4), White).Round();
    }
}
