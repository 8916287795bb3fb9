namespace Tavorin.Pictures.Motifs;

/// <summary>A gilded sun disc with great spread wings and two rearing serpents, hung high on the gallery wall.</summary>
internal sealed class PlayWingedDisc : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var feather = d.Pick(PlayKit.Lapis, PlayKit.Turquoise.Darker(0.2f), Forest);
        var wing = Svg("M-30-10C-80-40-160-40-200-10C-160-6-120 4-90 20C-70 30-40 24-30 10Z");
        p.Fill(wing | wing.Scaled(-1, 1), feather).With(Many(6, i => Line(-40 - i * 26, -20, -50 - i * 26, 20).Thick(6)) | Many(6, i => Line(40 + i * 26, -20, 50 + i * 26, 20).Thick(6)), PlayKit.Gilt)
            .With(Box(-200, -34, 400, 10), Coral.Alpha(0.8f)).Shade(0.2f);
        p.Fill(Circle(0, -6, 34), Outward(Lemon, PlayKit.Gilt)).Model();
        p.Fill(Curve(-30, 24, -40, 40, -28, 56).Limb(10, 6) | Curve(30, 24, 40, 40, 28, 56).Limb(10, 6), PlayKit.Gilt.Darker(0.1f));
    }
}
