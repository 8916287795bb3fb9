namespace Tavorin.Pictures.Motifs;

/// <summary>A falconer in a long white robe and head cloth, a hooded falcon on the gloved fist.</summary>
internal sealed class WarmFalconer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, robe, cloth, band) = (d.Pick(Wood, Bark.Mix(Wood, 0.5f)), d.Pick(Cream.Mix(Steel, 0.2f), Straw.Mix(Cream, 0.4f)), d.Pick(Red, Coral.Mix(Red, 0.4f), White), d.Pick(Ink, Bark));
        p.Shadow(70);
        var cloak = d.Pick(Bark, Navy.Mix(Slate, 0.3f), Ink.Mix(Bark, 0.2f));
        p.Fill(Svg("M-40-260C-50-180-56-80-60 0H60C56-80 50-180 40-260Z"), cloak).With(Svg("M-14-260L-20 0H20L14-260Z"), robe).With(Svg("M-16-260L-22 0").Thick(4) | Svg("M16-260L22 0").Thick(4), Gold).Shade(0.14f).Shine(0.04f);
        p.Fill(Svg("M-48-270C-60-240-60-200-44-180L-36-250Z") | Svg("M48-270C60-240 60-200 44-180L36-250Z"), cloth).Shade(0.1f);
        p.Fill(Box(-20, -200, 50, 20, 8) | Curve(20, -230, 44, -200, 70, -200).Limb(12, 10), robe.Lighter(0.05f)).Shade(0.1f);
        p.Fill(Box(60, -214, 30, 26, 8), Wood.Darker(0.2f));
        using (p.At(76, -212))
        {
            p.Fill(Leaf(-10, -30, -30, 30, 12), Bark.Mix(Slate, 0.3f));
            p.Fill(Oval(0, -40, 18, 30), Bark.Mix(Slate, 0.2f)).With(Oval(6, -36, 10, 20), Cream.Mix(Straw, 0.3f)).With(Many(4, i => Leaf(2, -46 + i * 10, 10, -42 + i * 10, 2)), Bark).Shade(0.1f);
            p.Fill(Circle(4, -72, 12), Wood.Darker(0.3f)).With(Box(-2, -86, 8, 8, 3), Gold).Shade(0.08f);
            p.Fill("M14-72Q22-70 20-62Z", Slate);
        }

        p.Fill(Circle(0, -286, 20), skin).Shade(0.08f);
        p.Fill(Svg("M-25-292C-25-318 25-318 25-292Z"), cloth).With(Oval(0, -294, 25, 5), band).Shade(0.08f);
        p.Fill(Svg("M-8-270Q0-262 8-270Q4-258 0-256Q-4-258-8-270Z"), Ink.Mix(Bark, 0.3f));
        p.Fill(Circle(8, -284, 2), Ink);
    }
}
