namespace Tavorin.Pictures.Motifs;

/// <summary>A tall cask stood on end, bellied and iron-hooped, with a jug and a bunch on its lid.</summary>
internal sealed class CellarCask : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var oak = d.Pick(Vintage.Oak, Wood, Vintage.Oak.Darker(0.1f));
        p.Shadow(70);
        p.Fill(Svg("M-54 0C-70-60-70-130-54-190H54C70-130 70-60 54 0Z"), Down(oak.Lighter(0.1f), oak.Darker(0.1f))).Lines(Many(5, i => Line(-36 + i * 18, -190, -36 + i * 18, 0)), oak.Darker(0.3f), 2)
            .With(Box(-70, -176, 140, 12) | Box(-70, -104, 140, 12) | Box(-70, -28, 140, 12), Vintage.Hoop).Round();
        p.Fill(Oval(0, -190, 54, 10), oak.Darker(0.2f));
        p.Fill(Svg("M-30-190C-40-210-34-236-14-240H-8C10-236 14-210 4-190Z"), d.Pick(HomeDetails.Terracotta, Teal, Cream.Darker(0.1f))).Round();
        p.Bunch(28, -196, 36, d.Pick(Vintage.Grapes));
    }
}
