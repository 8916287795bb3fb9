namespace Tavorin.Pictures.Motifs;

/// <summary>A rack of the beetle smith's tools on the wall: a sewing needle, a dressmaker's pin, a thorn awl and a twig saw.</summary>
internal sealed class NeedleRack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var board = d.Pick(Wood.Lighter(0.2f), Straw.Mix(Wood, 0.4f), Teal.Mix(Wood, 0.4f));
        p.Fill(Box(-120, -160, 240, 30, 6), board).With(Many(5, i => Circle(-96 + i * 48, -145, 5)), Bark).Shade(0.3f);
        p.Fill(Box(-100, -150, 8, 150, 4), Steel.Lighter(0.2f)).With(Oval(-96, -130, 2, 8), Bark).Shine(0.3f, 0.6f);
        p.Fill(Box(-50, -150, 6, 120, 3), Steel).Shine(0.3f, 0.6f);
        p.Fill(Circle(-47, -150, 14), d.Pick(Red, Gold, Blue)).Model();
        p.Fill(Poly(0, -150, 14, -150, 8, -20), Lime.Mix(Bark, 0.5f)).Shade(0.3f);
        p.Fill(Box(50, -150, 14, 50, 4), Bark).Round();
        p.Fill(Svg("M44-100H90V-10L80-20L72-8L64-20L56-8L48-20L44-10Z"), Steel.Lighter(0.1f)).Shine(0.2f, 0.5f);
    }
}
