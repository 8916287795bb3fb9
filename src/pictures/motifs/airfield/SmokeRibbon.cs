namespace Tavorin.Pictures.Motifs;

/// <summary>A trail of coloured smoke left by a stunt plane: a loop, an S-bend or a heart, about 400 across.</summary>
internal sealed class SmokeRibbon(int figure = 0) : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colour = d.Pick(Coral, Azure, Lemon, Pink, Mint, Violet.Lighter(0.3f));
        var course = figure switch
        {
            1 => Curve(-220, 120, -120, 110, -60, 0, 0, -90, 80, -110, 160, -40, 220, -60),
            2 => Svg("M0 140C-60 80-200 20-160-80C-130-150-40-140 0-60C40-140 130-150 160-80C200 20 60 80 0 140Z"),
            _ => Svg("M-240 120C-80 120 120 100 120-20C120-110 40-140-10-140C-80-140-110-80-90-30C-60 40 60 40 240 40"),
        };
        p.Stroke(course, colour.Exact.Alpha(0.78f), 34).Shade(0.3f, 0.14f).Shine(0.2f);
        p.Stroke(course, White.Exact.Alpha(0.3f), 10);
    }
}
