/*
 * Paints the van in ground coordinates, body, window, bumper, wheels and lamp, then opens a
 * smaller frame on the roof and draws the cupcake there as if it stood on its own ground.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round little delivery van with a giant cupcake on its roof.</summary>
internal sealed class SweetVan : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, icing) = (d.Pick(Confection.Mint, Confection.Bubblegum, Confection.Lemonade, Confection.Blueberry), d.Pick(Confection.Icings));
        p.Shadow(140);
        p.Fill(Svg("M-150-30V-150Q-150-180-120-180H60Q90-180 110-140L150-90V-30Z"), body).With(Box(-150, -80, 300, 16), White.Alpha(0.7f)).With(Star(-50, -120, 24, 11).Rounded(3), Confection.Cherry).Round(0.25f);
        p.Fill(Svg("M70-168H86L122-110H70Z"), Azure.Lighter(0.4f)).Lines("M80-160L100-120", White.Alpha(0.8f), 5);
        p.Fill(Box(-160, -40, 320, 18, 8), Steel).Shine(0.3f);
        foreach (var x in new[] { -90f, 90f })
        {
            p.Fill(Circle(x, -20, 30), Ink.Lighter(0.15f)).With(Circle(x, -20, 14), Steel.Lighter(0.3f)).Shade(0.2f);
        }

        p.Fill(Box(140, -80, 16, 18, 6), Lemon.Exact);
        // The origin lies on the roof at -180 and the scale is 0.7, so the cherry's top, -192 in
        // this frame, lands at about -314.
        using (p.At(-40, -180, 0, 0.7f))
        {
            // The lines are 18 apart at the top and 13 at the foot, so the pleats narrow with the
            // case: the outermost run from 54 in to 39.
            p.Fill(Poly(-66, -80, 66, -80, 48, 0, -48, 0).Rounded(5), Confection.Cherry).Lines(Many(7, k => Line(k * 18 - 54, -80, k * 13 - 39, 0)), White.Alpha(0.5f), 5).Round();
            p.Fill(Oval(0, -96, 66, 30) | Oval(0, -126, 50, 26) | Oval(0, -150, 32, 22), icing).Shade().Shine(0.14f);
            p.Fill(Circle(0, -178, 14), Confection.Cherry).Model();
        }
    }
}
