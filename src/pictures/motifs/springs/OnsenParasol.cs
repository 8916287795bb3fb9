namespace Tavorin.Pictures.Motifs;

/// <summary>A big red paper parasol over a bench spread with a red cloth, as at a tea stop.</summary>
internal sealed class OnsenParasol : Motif
{
    public override void Draw(Pen p)
    {
        var red = p.Dice.Pick<Colour>(Red, OnsenTouches.Vermilion);
        p.Shadow(120);
        p.Fill(Box(-110, -60, 12, 60, 3) | Box(98, -60, 12, 60, 3), Bark);
        p.Fill(Box(-120, -76, 240, 20, 4), red).With(Box(-120, -60, 240, 6), red.Darker(0.3f)).Shade(0.2f);
        p.Fill(Box(20, -100, 40, 24, 6), Cream).With(Box(26, -94, 28, 8), Forest).Round();
        p.Stroke(Line(-20, -40, -10, -300), Bark, 6);
        var canopy = Svg("M-170-240Q-10-360 150-250Q-10-270-170-240Z");
        p.Fill(canopy, red).Lines(Many(7, i => Line(-12, -330, -160 + i * 50, -246)), red.Lighter(0.3f), 3).Shade(0.25f);
        p.Fill(Circle(-12, -330, 10), Ink);
        p.SnowCap(canopy, 12);
    }
}
