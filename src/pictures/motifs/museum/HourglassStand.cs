namespace Tavorin.Pictures.Motifs;

/// <summary>A big hourglass in a turned wooden frame, its sand half run, on a low round stand.</summary>
internal sealed class HourglassStand : Motif
{
    public override void Draw(Pen p)
    {
        var sand = p.Dice.Pick(Gold, Coral, Azure);
        p.Shadow(60);
        p.Fill(Box(-70, -30, 140, 30, 8) | Box(-70, -300, 140, 26, 8), Exhibits.Mahogany).Round();
        p.Stroke(Many(Line(-56, -40, -56, -274), Line(56, -40, 56, -274)), Exhibits.Mahogany.Lighter(0.1f), 12);
        var glass = Svg("M-40-274H40C40-210 6-180 6-160C6-140 40-110 40-40H-40C-40-110-6-140-6-160C-6-180-40-210-40-274Z");
        p.Fill(glass, Azure.Lighter(0.5f).Alpha(0.6f)).With(Svg("M-30-236H30C24-200 6-184 0-170C-6-184-24-200-30-236Z") | Svg("M-36-40C-30-80-10-96 0-100C10-96 30-80 36-40Z") | Box(-2, -170, 4, 70), sand).Lines(glass, White.Alpha(0.7f), 3);
    }
}
