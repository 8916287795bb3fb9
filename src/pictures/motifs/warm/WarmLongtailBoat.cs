/*
 * Assembles the boat from the motor shaft forward, then roof, prow ribbons and boatman, and draws
 * the waterline last so that it crosses the finished hull.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long wooden boat with a high garlanded prow, a sun roof and a motor on a long shaft.</summary>
internal sealed class WarmLongtailBoat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, roof, ribbon) = (d.Pick(Wood, Wood.Mix(Brick, 0.3f), Teal.Mix(Wood, 0.4f)), d.Pick(Azure, Coral, Lime), d.Pick(Coral, Pink, Gold));
        p.Fill(Line(-150, -40, -210, 10).Limb(4, 3), Slate);
        p.Fill(Box(-170, -62, 30, 24, 6), Slate.Darker(0.2f)).With(Box(-168, -58, 26, 6), Red).Round();
        p.Fill(Svg("M-150-44L-140 0H120C150-10 180-60 200-120L190-124C170-80 150-50 120-44Z"), wood)
            .With(Box(-150, -30, 300, 8), Cream.Mix(wood, 0.3f))
            .With(Box(-150, -12, 300, 6), ribbon.Mix(wood, 0.3f)).Round(0.3f);
        // The posts run from y -120 to -44, the hull's top edge; the roof painted next covers
        // their upper ends.
        p.Fill(Box(-120, -120, 4, 76) | Box(60, -120, 4, 76), Bark);
        p.Fill(Svg("M-140-118Q-30-136 84-118L80-108H-136Z"), roof).Shade(0.1f);
        // The ribbons share the knot at (196, -124) and end at x 176, 192 and 208, each 6 lower
        // than the last.
        p.Fill(Many(3, i => Leaf(196, -124, 176 + i * 16, -84 + i * 6, 7)), ribbon).With(Circle(196, -124, 6), Gold);
        p.Fill(Circle(-40, -64, 12) | Box(-50, -54, 20, 14, 4), Peach.Mix(Wood, 0.4f)).With(Box(-50, -54, 20, 14, 4), Gold);
        p.Fill(Svg("M-54-70Q-40-86-26-70Z"), Straw);
        p.Waterline(160);
    }
}
