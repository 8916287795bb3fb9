namespace Tavorin.Pictures.Motifs;

/// <summary>A humped ox under a wooden yoke, ready to walk its round or draw the plough.</summary>
internal sealed class NileOx : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Wood.Lighter(0.1f), Bark.Lighter(0.2f), Straw.Mix(Wood, 0.5f));
        p.Shadow(150);
        foreach (var (x, dark) in new[] { (-110f, 0.2f), (70f, 0.2f), (-80f, 0), (100f, 0) })
        {
            p.Fill(Curve(x, -100, x + 4, -50, x, 0).Limb(18, 12, 12), coat.Darker(dark)).With(Oval(x, -4, 12, 6), Ink);
        }

        p.Fill(Svg("M-160-100Q-170-190-80-200Q40-220 100-200Q150-170 140-110Q120-80-140-90Z"), coat).With(Oval(-10, -100, 110, 16), coat.Lighter(0.25f)).Model();
        p.Fill(Oval(80, -210, 40, 30), coat.Darker(0.1f)).Shade(0.2f);
        p.Fill(Svg("M130-190Q190-200 200-140Q200-110 180-100Q150-110 140-150Z"), coat).With(Oval(186, -110, 16, 12), Pink.Mix(coat, 0.5f)).Shade(0.2f);
        p.Stroke(Many(Curve(150, -190, 150, -230, 170, -240), Curve(176, -190, 190, -220, 210, -220)), Cream.Mix(Straw, 0.4f), 8);
        p.Eye(172, -160, 4);
        p.Fill(Box(60, -240, 40, 140, 6), Bark).Shade(0.2f);
        p.Stroke(Curve(-160, -150, -190, -110, -180, -60), coat.Darker(0.2f), 6);
    }
}
