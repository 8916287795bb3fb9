namespace Tavorin.Pictures.Motifs;

/// <summary>A canvas swag unrolled by the fire, its pillow end turned back and a blanket showing.</summary>
internal sealed class BushSwag : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var canvas = d.Pick(Forest.Lighter(0.1f), OutbackTouches.Khaki.Darker(0.2f), Navy.Lighter(0.2f));
        p.Shadow(120);
        p.Fill(Box(-120, -40, 240, 40, 14), canvas).With(Box(-120, -40, 240, 12, 6), canvas.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Box(60, -60, 70, 44, 18), d.Pick(Red, Coral, Gold)).Lines(Many(3, i => Line(70 + i * 20, -60, 70 + i * 20, -16)), Cream.Alpha(0.6f), 3).Shade(0.2f);
        p.Fill(Box(-130, -46, 40, 48, 20), canvas.Darker(0.1f)).Lines(Line(-110, -46, -110, 2), Bark, 4).Model();
    }
}
