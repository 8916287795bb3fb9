/*
 * Paints trestles, beam and falling sawdust, then the figure, whose callback adds the saw on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A carpenter sawing a beam laid over two trestles, sawdust falling.</summary>
internal sealed class Sawyer : Motif
{
    public override void Draw(Pen p)
    {
        var oak = (Colour)0xD9A46A;
        p.Shadow(110);
        foreach (var x in new[] { 0, 120 })
        {
            p.Stroke(Many(Line(x - 18, 0, x, -60), Line(x + 18, 0, x, -60)), Wood.Darker(0.2f), 6);
        }

        // The underside, -80 + 20, meets the trestle tops at -60.
        p.Fill(Box(-30, -80, 190, 20, 2), oak).With(Box(-30, -80, 190, 5), oak.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Many(6, i => Circle(60 + i % 3 * 6, -50 + i * 9, 2.4f)), Straw.Lighter(0.3f));
        new Crew(new(-40, -84), 20, [-10, -102, 18, -104], [0, -96, 30, -96], [-52, -48, -62, -14], [-24, -48, -20, -14]) { Nod = 20 }.Draw(p, () =>
        {
            // The ten teeth follow the blade's lower edge, which falls 16 over 60, hence 6 across
            // and 1.6 down for each tooth.
            p.Fill(Poly(22, -104, 84, -86, 86, -74, 26, -90).Rounded(2), Steel.Lighter(0.2f)).With(Many(10, i => Poly(30 + i * 6, -90 + i * 1.6f, 34 + i * 6, -84 + i * 1.6f, 38 + i * 6, -88 + i * 1.6f)), Slate);
            p.Fill(Box(10, -110, 18, 16, 5).Turned(16, 19, -102), Red).Shine(0.2f);
        });
    }
}
