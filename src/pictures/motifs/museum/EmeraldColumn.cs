namespace Tavorin.Pictures.Motifs;

/// <summary>A tall six-sided green crystal standing on a black base, lit from within.</summary>
internal sealed class EmeraldColumn : Motif
{
    public override void Draw(Pen p)
    {
        var green = p.Dice.Pick(Green, Teal, Forest.Lighter(0.2f));
        p.Shadow(60);
        p.Fill(Box(-56, -40, 112, 40, 6), Ink.Lighter(0.1f)).Shine(0.2f);
        p.Fill(Svg("M-40-40V-260L0-320L40-260V-40Z"), Across(green.Lighter(0.3f), green, green.Darker(0.2f)))
            .With(Box(-14, -260, 28, 220), green.Lighter(0.45f)).Lines(Many(Line(-40, -260, 0, -240), Line(40, -260, 0, -240), Line(0, -240, 0, -40)), White.Alpha(0.6f), 3).Shade(0.2f);
        p.Halo(0, -180, 110);
    }
}
