namespace Tavorin.Pictures.Motifs;

/// <summary>A farmer in the field: swinging a sickle with a sheaf under the arm, or carrying a basket of dates on the head.</summary>
internal sealed class NileHarvester(bool basket = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var robe = d.Pick(Azure, NileKit.Lapis.Lighter(0.3f), Coral, Teal.Lighter(0.2f), Gold);
        p.Shadow(60);
        p.Robed(robe, d.Pick(White, Lemon, Coral), NileKit.Skin);
        if (basket)
        {
            p.Fill(Curve(-20, -110, -40, -150, -30, -180).Limb(10, 9) | Curve(20, -110, 40, -150, 30, -180).Limb(10, 9), NileKit.Skin);
            p.Fill(Svg("M-50-180H50L40-210H-40Z"), Straw.Mix(Wood, 0.3f)).Lines(Line(-46, -192, 46, -192), Wood, 3).Shade(0.2f);
            p.Fill(Many(7, i => Oval(-36 + i * 12, -214 - i % 2 * 6, 7, 9)), d.Pick(Brick, Orange)).Shade(0.2f);
            return;
        }

        p.Fill(Curve(10, -110, 40, -120, 60, -140).Limb(10, 9), NileKit.Skin);
        p.Stroke(Curve(60, -140, 100, -170, 110, -130), Steel, 6);
        p.Fill(Many(7, i => Leaf(-30, -40, -60 + i * 12, -140 - i % 2 * 10, 6)), Gold.Mix(Straw, 0.3f)).Lines(Line(-40, -80, -20, -80), Wood, 4);
    }
}
