/*
 * Paints the bath from back to front: posts, three bathers, then the trough with its water and
 * steam over them, and last the roof with its snow and lanterns. That order lets the trough and
 * water overlap the bathers without any of them being cut to shape.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long wooden foot-bath trough under a little roof, steaming, with a bench along its side.</summary>
internal sealed class OnsenFootbath : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = OnsenTouches.Cedar;
        p.Shadow(200);
        p.Fill(Box(-190, -240, 16, 240, 3) | Box(174, -240, 16, 240, 3), wood.Darker(0.25f));
        // Robe, sash and skin are picked afresh for each x, so two bathers may match. The robe
        // path ends at y 0 and is moved up by 70, which puts its hem on the trough's top edge,
        // under the water strip painted later.
        foreach (var x in new[] { -110f, 20f, 120f })
        {
            var robe = d.Pick(OnsenTouches.Robes);
            p.Fill(Svg("M-30 0L-24-70Q0-80 24-70L30 0Z").Moved(x, -70), robe).With(Box(x - 26, -110, 52, 12), d.Pick<Colour>(Gold, Coral, Lemon)).Shade(0.25f);
            p.OnsenFace(x + 4, -162, 22, d.Pick<Colour>(OnsenTouches.Skin, 0xF8D8BC, 0xE4B48E));
            p.Fill(Svg("M-22-170C-24-196 26-196 26-172C12-180-8-182-22-170Z").Moved(x, 0), OnsenTouches.Hair);
        }

        p.Fill(Box(-200, -70, 400, 70, 4), wood).Lines(Many(6, i => Line(-200, -60 + i * 12, 200, -60 + i * 12)), wood.Darker(0.3f), 2).Shade(0.2f);
        p.Fill(Box(-190, -84, 380, 18, 8), Down(((Colour)0x8FE0D8).Exact, ((Colour)0x4FB8B8).Exact));
        p.Wisps(-100, -80, 110, 3);
        p.Wisps(100, -80, 100, 2);
        var roof = Svg("M-240-230Q0-300 240-230L240-210Q0-280-240-210Z");
        p.Fill(roof, OnsenTouches.DarkTimber).Shade(0.2f);
        // The & binds tighter than |, so the box trims only the puff. Taking the roof lowered by
        // 10 away from the roof leaves a thin band of snow along its upper edge.
        p.Fill(Puff(0, -290, 200, 20, 10, d) & Box(-250, -330, 500, 60) | (roof - roof.Moved(0, 10)), White).Shade(0.1f);
        p.Fill(Oval(-170, -200, 16, 22) | Oval(170, -200, 16, 22), Red.Exact).Model();
        p.Halo(-170, -200, 40);
        p.Halo(170, -200, 40);
    }
}
