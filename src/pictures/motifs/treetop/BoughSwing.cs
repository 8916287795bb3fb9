namespace Tavorin.Pictures.Motifs;

/// <summary>A plank swing on two long ropes hanging from a bough, a young squirrel kicking high on it; the origin at the ropes' knot.</summary>
internal sealed class BoughSwing : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        using var swing = p.At(0, 0, 16);
        p.Stroke(Line(-40, 0, -40, 300) | Line(40, 0, 40, 300), Woodfolk.Rope, 5);
        p.Fill(Box(-60, 296, 120, 16, 4), Woodfolk.Plank).Shade(0.3f);
        var fur = Woodfolk.Rust.Lighter(0.1f);
        p.Fill(Curve(-30, 290, -80, 260, -90, 200, -60, 180).Limb(16, 30, 24, 12), fur).Shade(0.2f);
        p.Fill(Curve(0, 290, 50, 300, 80, 270).Limb(12, 10), fur.Darker(0.15f));
        p.Fill(Svg("M-26 296C-30 260-20 236-6 226H20C30 240 30 270 26 296Z"), d.Pick(Woodfolk.Cloths)).Shade(0.2f);
        p.Fill(Curve(-10, 236, -36, 180).Limb(9, 8) | Curve(20, 236, 38, 180).Limb(9, 8), fur);
        p.Fill(Oval(6, 206, 24, 21) | Poly(-8, 192, -2, 168, 10, 190), fur).With(Oval(16, 214, 12, 8), Cream).Shade(0.2f);
        p.Eye(14, 202, 4);
    }
}
