namespace Tavorin.Pictures.Motifs;

/// <summary>A soft green alien from the museum shop, three eyes on stalks and its arms up, sitting on the floor.</summary>
internal sealed class PlushAlien : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Lime, Mint, Violet.Lighter(0.2f));
        p.Shadow(70);
        p.Fill(Oval(-40, -14, 30, 16) | Oval(40, -14, 30, 16), fur.Darker(0.15f));
        p.Fill(Curve(-50, -90, -90, -120, -100, -160).Limb(22, 14) | Curve(50, -90, 90, -120, 100, -160).Limb(22, 14), fur.Darker(0.05f)).Shade(0.2f);
        p.Fill(Oval(0, -80, 64, 76), fur).With(Oval(0, -60, 38, 40), fur.Lighter(0.4f)).Model();
        p.Stroke(Many(Line(-30, -140, -44, -200), Line(0, -150, 0, -214), Line(30, -140, 44, -200)), fur.Darker(0.2f), 7);
        foreach (var (x, y) in new[] { (-44f, -206f), (0f, -222f), (44f, -206f) })
        {
            p.Fill(Circle(x, y, 16), White).Shade(0.2f);
            p.Eye(x, y, 8);
        }

        p.Stroke(Curve(-24, -110, 0, -92, 24, -110), Ink, 5);
    }
}
