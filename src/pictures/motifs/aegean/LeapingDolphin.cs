namespace Tavorin.Pictures.Motifs;

/// <summary>A dolphin arcing out of the sea in a spray of drops; the origin is where it meets the water.</summary>
internal sealed class LeapingDolphin : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (back, belly) = (d.Pick(Slate, Slate.Mix(Blue, 0.3f), Steel.Darker(0.3f)), Cream.Mix(Steel, 0.3f));
        var body = new Backbone(-120, 20, -70, -90, 30, -120, 120, -40);
        p.Fill(body.Flesh(16, 44, 56, 40, 10), back).With(body.Flesh(8, 26, 34, 20, 4).Moved(6, 16), belly).Shade(0.16f).Shine(0.08f);
        p.Fill(body.Carry(Poly(-10, 0, 30, -10, 0, -50).Rounded(6), 0.45f), back.Darker(0.1f));
        p.Fill(Svg("M-120 20L-160 -4L-150 30L-120 44Z"), back.Darker(0.1f));
        p.Fill(Svg("M110-50L150-20L126-16Z"), back);
        p.Eye(88, -80, 4);
        p.Fill(Many(10, _ => Circle(d.Between(-160, 160), d.Between(-20, 30), d.Between(3, 8))), White.Alpha(0.8f));
        p.Waterline(160);
    }
}
