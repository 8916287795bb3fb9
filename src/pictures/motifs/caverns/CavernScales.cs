/*
 * Paints a fixed stand and then a tilting beam that carries both pans and their loads. The tilt is
 * a random pick and is not worked out from what lies in the pans.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brass balance with two pans, weighing a gem against a little weight.</summary>
internal sealed class CavernScales : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tilt = d.Near(0, 6);
        var metal = d.Pick(CavernTouches.Brass, CavernTouches.Brass.Lighter(0.15f), 0xC88A5A);
        p.Shadow(80);
        p.Fill(Oval(0, -10, 70, 14) | Box(-60, -24, 120, 16, 6), Wood.Darker(0.1f)).Shade(0.2f);
        p.Fill(Box(-8, -210, 16, 190, 5), metal).Round();
        p.Fill(Circle(0, -220, 14), metal).Model();
        // The origin moves to the pivot near the top of the post, so the beam, strings, pans and
        // loads turn as one and stay attached.
        using (p.At(0, -210, tilt))
        {
            p.Stroke(Line(-110, 0, 110, 0), metal, 9);
            foreach (var x in new float[] { -100, 100 })
            {
                p.Stroke(Many(Line(x, 0, x - 30, 90), Line(x, 0, x + 30, 90)), metal.Darker(0.2f), 2.5f);
                p.Fill(Svg("M-44 90H44C40 110 20 118 0 118C-20 118-40 110-44 90Z").Moved(x, 0), metal).Shine(0.1f, 0.4f);
            }

            // Both loads rest at y 90, the level of the pan rims, centred on x -100 and 100.
            p.Fill(Poly(-118, 90, -100, 60, -82, 90), d.Pick<Colour>(0xE8405A, 0x40A8E8, 0x40C878));
            p.Fill(Box(86, 70, 28, 20, 4), CavernTouches.Iron);
        }
    }
}
