namespace Tavorin.Pictures.Motifs;

/// <summary>A tethering post whose top is carved into a horse's head, blue scarf knotted round its neck.</summary>
internal sealed class HitchPost : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Fill(Box(-12, -220, 24, 220, 4), Wood).Lines(Many(4, i => Line(-12, -60 - i * 30, 12, -60 - i * 30)), Bark, 3).Round();
        p.Fill(Svg("M-14-220Q-16-270 10-276L40-262L38-246L14-250L12-220Z"), Wood.Darker(0.1f)).With(Circle(12, -262, 3), Ink).Shade(0.12f);
        p.Fill(Leaf(-10, -272, -20, -292, 7), Wood.Darker(0.2f));
        p.Fill(Box(-16, -200, 32, 12, 4) | Leaf(8, -194, 30, -150, 8), SteppeKit.Sky).Shade(0.1f);
        p.Stroke(Curve(12, -120, 60, -100, 100, -130), Bark, 3);
    }
}
