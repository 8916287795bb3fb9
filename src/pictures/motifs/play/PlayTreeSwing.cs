namespace Tavorin.Pictures.Motifs;

/// <summary>An old apple tree with a rope swing hung from its low bough, a painted seat swinging.</summary>
internal sealed class PlayTreeSwing : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = p.Foliage();
        p.Shadow(200);
        p.Fill(Svg("M-60 0C-40-100-40-300-50-420L30-420C20-300 30-100 50 0Z") | Curve(-20, -360, 100, -380, 220, -420).Limb(36, 22), Bark).Shade(0.3f);
        p.Fill(Puff(20, -560, 260, 170, 8, d), leaf).With(Many(12, i => Circle(d.Between(-200, 240), d.Between(-680, -440), 14)), d.Pick(Red, Coral, Gold)).Shade(0.25f).Shine(0.05f);
        p.Part(Movement.Sway, 180, -410);
        p.Stroke(Many(Line(130, -400, 140, -90), Line(230, -420, 240, -90)), Straw.Darker(0.2f), 6);
        p.Fill(Box(110, -100, 160, 24, 8), d.Pick(Red, Blue, Gold)).Shade(0.2f);
    }
}
