namespace Tavorin.Pictures.Motifs;

/// <summary>A silver thimble as big as a water butt, its dimpled sides shining, set upright as a stool or a barrel.</summary>
internal sealed class Thimble : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var metal = d.Pick(Gold.Mix(Steel, 0.3f), Steel.Mix(Coral, 0.45f), Steel.Mix(Azure, 0.5f));
        p.Shadow(80);
        var body = Svg("M-70 0C-74-80-60-170 0-180C60-170 74-80 70 0Z");
        p.Fill(body, Across(metal.Lighter(0.3f), metal, metal.Darker(0.3f))).With(Many(40, i => Circle(-52 + i % 8 * 15, -150 + i / 8 * 26, 4)), metal.Darker(0.3f))
            .With(Box(-80, -24, 160, 24, 6), metal.Lighter(0.15f)).Shine(0.15f, 0.6f).Shade(0.2f);
        p.Fill(Box(-80, -24, 160, 6, 3), d.Pick(Gold, Coral, Teal));
    }
}
