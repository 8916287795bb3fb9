namespace Tavorin.Pictures.Motifs;

/// <summary>The woolshed: a long, high-gabled shed of weathered iron, raised on stilts, with a ramp up to its door and a pen at its side.</summary>
internal sealed class ShearingShed : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var iron = d.Pick(OutbackTouches.Rust.Lighter(0.15f), OutbackTouches.Iron.Darker(0.15f), 0xA06A4A);
        p.Shadow(260);
        p.Stroke(Many(10, i => Line(-220 + i * 48, 0, -220 + i * 48, -40)), Bark, 10);
        p.Fill(Box(-240, -200, 480, 160), iron).Corrugated(SKRect.Create(-240, -200, 480, 160), iron.Darker(0.15f), 12).With(Box(-240, -200, 480, 160), Down(White.Alpha(0.1f), Ink.Alpha(0.15f))).Shade(0.1f);
        p.Fill(Box(-40, -150, 80, 110), Bark.Darker(0.2f)).Lines(Box(-40, -150, 80, 110), Wood, 5).Lines(Line(-40, -150, 40, -40) | Line(40, -150, -40, -40), Wood, 5);
        p.Fill(Svg("M-260-190L-140-290H140L260-190Z"), iron.Lighter(0.1f)).Corrugated(SKRect.Create(-260, -290, 520, 100), iron.Lighter(0.25f), 12).Shade(0.2f);
        p.Fill(Box(-14, -280, 28, 24, 4), Slate);
        p.Fill(Svg("M-40-40L-110 0H-80L-20-40Z"), Wood).Shade(0.2f);
        p.Stroke(Many(Line(240, -70, 320, -70), Line(240, -40, 320, -40), Line(320, -80, 320, 0), Line(280, -80, 280, 0)), Wood.Darker(0.1f), 6);
    }
}
