namespace Tavorin.Pictures.Motifs;

/// <summary>The open day's hose game: a painted little house on a stand with a paper flame to knock down with water.</summary>
internal sealed class HoseTarget : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Pastels);
        p.Shadow(70);
        p.Stroke(Many(Line(-60, 0, -60, -60), Line(60, 0, 60, -60)), Wood.Darker(0.2f), 10);
        p.Fill(Svg("M-80-60V-180L0-250L80-180V-60Z"), paint).With(Box(-20, -130, 40, 70), Wood).Shade(0.15f);
        p.Fill(Svg("M-96-176L0-262L96-176"), BrigadeKit.Engine).Shade();
        p.Window(Box(-60, -170, 30, 30), White);
        p.Fill(Arch(30, -180, 30, 40), Azure.Lighter(0.2f));
        p.Fill(Svg("M34-140Q30-170 46-184Q44-166 56-160Q60-146 54-140Z"), Orange);
    }
}
