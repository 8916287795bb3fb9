/*
 * Layers the scene as fisherman, net, hull and oar, so the hull hides the hem of his robe. The
 * figure is drawn in its own reduced frame, while the net and boat use the motif's full-size
 * coordinates.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fisherman standing in his little rowing boat, flinging a round casting net that spreads in the air before him.</summary>
internal sealed class NileNetBoat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, robe) = (d.Pick(NileKit.Turquoise, Azure, Coral, Gold), d.Pick(White, Azure.Lighter(0.3f), Lemon.Lighter(0.2f)));
        // The smaller frame lasts only for this block. Its hand at (90, -170) lands near (14,
        // -142), close to the net's gathered corner at (40, -150), so changing the place or scale
        // parts the two.
        using (p.At(-40, -40, scale: 0.6f))
        {
            p.Robed(robe, d.Pick(White, Coral), NileKit.Skin);
            p.Fill(Curve(-10, -110, 40, -130, 90, -170).Limb(12, 10) | Curve(10, -110, 50, -100, 100, -120).Limb(12, 10), NileKit.Skin);
        }

        p.Fill(Svg("M40-150Q120-230 200-170Q230-90 180-40Q120-60 40-150Z"), Steel.Alpha(0.65f)).Lines(Many(Many(6, i => Line(40, -150, 200 - i * 12, -170 + i * 26)), Curve(90, -190, 160, -160, 190, -100)), Slate.Alpha(0.7f), 2);
        // Eight weights follow the net's far rim from (200, -170) to (172, -44).
        p.Fill(Many(8, i => Circle(200 - i * 4, -170 + i * 18, 4)), Slate);
        p.Fill(Svg("M-150-50Q-130-20-100-20H90Q120-24 140-50Q130 0 90 4H-100Q-140 0-150-50Z"), Down(hull.Lighter(0.1f), hull.Darker(0.25f))).With(Box(-150, -24, 300, 8), White.Alpha(0.8f)).Shade(0.2f);
        p.Stroke(Line(-60, -34, -150, 20), Wood, 5);
        p.Waterline(140);
    }
}
