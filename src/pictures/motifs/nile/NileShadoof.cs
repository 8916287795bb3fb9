namespace Tavorin.Pictures.Motifs;

/// <summary>A shadoof: a long lever pole on a mud-and-timber frame, a stone weight at one end and a leather bucket dipping at the other.</summary>
internal sealed class NileShadoof : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Bark.Lighter(0.2f));
        p.Shadow(120);
        p.Fill(Poly(-60, 0, -50, -200, -30, -200, -30, 0) | Poly(30, 0, 30, -200, 50, -200, 60, 0), NileKit.Mudbrick.Lighter(0.1f)).Shade(0.25f);
        p.Fill(Box(-60, -214, 120, 20, 4), wood).Shade(0.2f);
        p.Stroke(Line(-200, -120, 230, -300), wood, 10);
        p.Fill(Blob(-240, -130, -200, -160, -160, -130, -190, -80, -230, -90), Steel.Mix(Slate, 0.4f)).Model();
        p.Stroke(Line(220, -296, 220, -60), Bark.Darker(0.2f), 3);
        p.Fill(Svg("M196-70H244L236-20H204Z"), d.Pick(Bark, NileKit.Henna)).Round();
        p.Fill(Oval(220, -20, 30, 8), Azure.Alpha(0.8f));
    }
}
