namespace Tavorin.Pictures.Motifs;

/// <summary>A grey seal hauled out on a rock, head up to watch the fountains.</summary>
internal sealed class HarbourSeal : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Slate.Lighter(0.2f), Steel.Darker(0.15f), Bark.Lighter(0.3f));
        p.Fill(Puff(0, -20, 110, 34, 6, p.Dice) & Box(-120, -60, 240, 60), Slate.Darker(0.1f)).Shade();
        p.Fill(Curve(-90, -44, -20, -50, 40, -80, 60, -130).Limb(20, 44, 40, 30), fur).Model();
        p.Fill(Svg("M-100-44L-130-70L-120-36Z"), fur.Darker(0.1f));
        p.Eye(70, -138, 4);
        p.Fill(Oval(86, -126, 8, 6), Ink);
        p.Stroke(Many(Line(80, -120, 104, -116), Line(80, -118, 102, -108)), Ink.Alpha(0.6f), 1.5f);
    }
}
