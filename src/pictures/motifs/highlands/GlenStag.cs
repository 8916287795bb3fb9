/*
 * Paints the stag from back to front: far legs, body, neck, mane, antlers, face and, when it
 * roars, the breath. One flag picks the head's place and tilt, and the neck and mane are built
 * from that same point so that they stay joined to it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red stag with a many-pointed head and a shaggy neck, roaring with its breath smoking, or standing alert.</summary>
internal sealed class GlenStag(bool roaring = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Wood.Mix(Brick, 0.4f), Bark.Lighter(0.2f), Wood.Mix(Bark, 0.5f));
        p.Shadow(86);
        // The dark hoof band crosses the gap between the legs, so it relies on With painting only
        // within the filled shape.
        p.Fill(Curve(-50, -80, -54, -40, -50, -2).Limb(16, 10, 8) | Curve(40, -80, 46, -40, 44, -2).Limb(16, 10, 8), coat.Darker(0.35f)).With(Box(-60, -8, 120, 8), Ink);
        p.Fill(Oval(-76, -112, 8, 14), coat.Darker(0.2f));
        var body = Svg("M-76-112C-74-142-30-136 10-138C40-140 62-148 68-120Q72-92 50-80Q0-72-50-80Q-76-86-76-112Z")
            | Curve(-62, -90, -66, -40, -62, -2).Limb(20, 11, 9) | Curve(50, -90, 54, -40, 52, -2).Limb(20, 11, 9);
        p.Fill(body, coat).With(Oval(-68, -108, 12, 20), Cream.Mix(Straw, 0.4f)).With(Oval(-10, -84, 40, 8), coat.Lighter(0.2f)).With(Box(-80, -8, 150, 8), Ink).Shade(0.1f).Shine(0.03f);
        // The neck's tip follows these numbers: roaring puts its first upper corner at 84, -192
        // and standing puts it at 72, -196.
        var (nx, ny, turn) = roaring ? (92f, -196f, -38f) : (80f, -200f, 10f);
        p.Fill(Svg($"M36-126Q{nx - 30}-150 {nx - 8} {ny + 4}L{nx + 12} {ny + 18}Q{nx - 10}-140 66-100Z"), coat);
        p.Fill(Svg($"M34-116L44-146L54-132L60-162L70-146L{nx - 14} {ny + 20}L{nx} {ny + 28}L80-130L66-100Z"), coat.Darker(0.25f)).Shade(0.12f);
        using var head = p.At(nx, ny, turn);
        var tine = Bark.Mix(Straw, 0.35f);
        // From here on coordinates are relative to the head, and the antlers go before the face so
        // that it hides their roots.
        p.Stroke(Svg("M-2-12C-10-50-36-72-26-124M-8-40Q-34-42-44-58M-14-68Q-38-76-42-94M-22-98Q-8-110-4-128M-26-118Q-40-128-36-142"), tine, 6);
        p.Stroke(Svg("M8-12C14-50 40-70 34-118M12-40Q36-44 46-56M20-70Q42-78 48-94M30-100Q44-108 46-124"), tine.Darker(0.1f), 6);
        p.Fill(Leaf(-6, -10, -28, -26, 10), coat.Darker(0.1f));
        var face = Svg("M-14-16Q10-24 40-10Q54-2 52 8Q30 16-10 14Q-22 6-14-16Z");
        p.Fill(face, coat.Lighter(0.1f)).With(Circle(50, 2, 5), Ink).Lines(roaring ? Line(24, 10, 52, 8) : Line(40, 10, 50, 9), Ink, roaring ? 5 : 2).Shade(0.12f);
        p.Eye(10, -6, 3.4f);
        if (roaring)
        {
            using (p.Finale(Movement.Bob))
            {
                p.Fill(Puff(78, 10, 22, 14, 6, d) | Puff(104, 0, 14, 10, 5, d), White.Alpha(0.5f));
            }
        }
    }
}
