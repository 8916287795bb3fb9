namespace Tavorin.Pictures.Motifs;

/// <summary>A model satellite hung on a wire, with two blue solar wings and a dish. Origin at its middle.</summary>
internal sealed class SatelliteModel : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Stroke(Line(0, -40, 0, -300), Steel.Alpha(0.5f), 3);
        var wing = Box(-230, -34, 150, 68, 4);
        p.Fill(wing | wing.Scaled(-1, 1), Navy.Lighter(0.2f)).Lines(Many(12, i => i < 6 ? Line(-230 + i * 30, -34, -230 + i * 30, 34) : Line(80 + (i - 6) * 30, -34, 80 + (i - 6) * 30, 34)), Azure, 3).Shine(0.2f);
        p.Stroke(Line(-80, 0, 80, 0), Steel, 8);
        p.Fill(Box(-44, -50, 88, 100, 8), Gold).Lines(Many(3, i => Line(-44, -26 + i * 26, 44, -26 + i * 26)), Gold.Darker(0.3f), 3).Shade(0.25f);
        p.Fill(Svg("M-30 50C-30 90 30 90 30 50Z"), White).Shade(0.3f);
        p.Stroke(Line(0, 64, 0, 100), Steel, 4);
    }
}
