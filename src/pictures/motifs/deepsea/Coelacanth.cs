/*
 * Draws the fins and tail before the body, so that the body covers their roots, and the face last.
 * One rolled blue gives the shades of the fins, tail and body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old fish of blue and white blotches, paddling on fleshy, limb-like fins, with a little extra tail.</summary>
internal sealed class Coelacanth : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var scale = d.Pick<Colour>(0x3E5AA0, 0x4A5A90, 0x386A98);
        foreach (var (x, y, tx, ty) in new[] { (10f, 40f, -14f, 86f), (-60f, 34f, -86f, 70f), (40f, -36f, 14f, -78f), (-60f, -30f, -90f, -60f) })
        {
            // The sign of ty carries the fin's end on by 24, away from the body: a lower fin at 86
            // reaches 110, an upper one at -78 reaches -102. A ty of zero would leave the end
            // level.
            p.Fill(Limbs.Limb(Line(x, y, tx, ty), 18, 14, 6) | Leaf(tx, ty, tx - 16, ty + Math.Sign(ty) * 24, 12), scale.Darker(0.15f)).Lines(Line(tx, ty, tx - 16, ty + Math.Sign(ty) * 24), White.Alpha(0.4f), 2).Shade(0.2f);
        }

        p.Fill(Leaf(-120, 0, -176, -50, 20, -4) | Leaf(-120, 0, -176, 50, 20, 4) | Leaf(-150, 0, -206, 0, 12), scale.Darker(0.2f)).Shade(0.2f);
        var body = Svg("M-130 0C-110-40-40-56 40-50C100-44 130-20 136 0C130 24 100 44 40 50C-40 56-110 40-130 0Z");
        // The scales form four rows of ten, and i / 10 % 2 shifts alternate rows by 11, half the
        // spacing: i = 13 lands at (-33, -10).
        p.Fill(body, Down(scale.Lighter(0.2f), scale, scale.Darker(0.2f)))
            .With(Many(30, _ => Puff(d.Between(-110, 110), d.Between(-40, 40), d.Between(5, 11), d.Between(4, 8), 5, d)), White.Alpha(0.8f))
            .With(Many(40, i => Circle(-110 + i % 10 * 22 + i / 10 % 2 * 11, -30 + i / 10 * 20, 8)), scale.Darker(0.2f).Alpha(0.25f))
            .Lines(body, ((Colour)0xC8E8FF).Exact.Alpha(0.6f), 4).Shade(0.14f).Shine(0.05f);
        p.Fill(Circle(96, -10, 12), White).With(Circle(98, -10, 8), Ink.Darker()).With(Circle(100, -13, 3), White.Exact);
        p.Stroke("M118 14Q128 12 134 4", scale.Darker(0.5f), 3);
        p.Stroke("M70-30Q80 0 70 32", scale.Darker(0.3f), 3);
    }
}
