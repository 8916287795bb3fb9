/*
 * Draws an olive picker in one of three poses, sharing the picked skin, hair and clothes and
 * building each figure from the IslandTouches helpers. Each case keeps its own paint order, since
 * hands must land over or under what they hold.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An olive picker: knocking the branches with a long pole, carrying a full basket on the shoulder, or kneeling to gather the olives from the net.</summary>
internal sealed class OliveHarvester(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, hair) = (d.Pick(IslandTouches.Skins), d.Pick(IslandTouches.Hairs));
        var (shirt, cloth) = (d.Pick(Coral, IslandTouches.Shutter, Gold, Green, Red), d.Pick(Navy, Bark, Slate, IslandTouches.OliveDark));
        p.Shadow(70);
        switch (pose)
        {
            case 1:
                // A chance draw decides between trousers and a skirt; the skin colour shows only
                // with the skirt.
                p.IslandLegs(-130, cloth, Bark, 12, d.Chance(), skin);
                p.IslandBody(-236, -120, shirt).Shade(0.16f);
                p.IslandArm(-30, -226, -50, -170, -20, -140, shirt, skin);
                // The block confines the basket's tilt, and the arm that follows puts its hand
                // over the wicker.
                using (p.At(50, -262, 12))
                {
                    p.Wickerwork(Svg("M-50-50H50L40 30H-40Z"));
                    // Olives sit in two rows of six above the rim at -50; olive 7 is at (-24,
                    // -62).
                    p.Fill(Many(12, i => Circle(-40 + i % 6 * 16, -54 - i / 6 * 8, 8)), IslandTouches.OliveDark.Darker(0.2f)).Shade(0.3f);
                }

                p.IslandArm(30, -226, 60, -260, 40, -300, shirt, skin);
                p.IslandHead(4, -268, skin, hair, 3, false, d.Pick(Red, IslandTouches.Cobalt));
                break;
            case 2:
                // Kneeling skips the leg helper, which draws down to shoes at y = 0, and uses
                // folded shapes under a body whose hip is at -40.
                p.Fill(Oval(-20, -16, 60, 16), cloth).Shade(0.2f);
                p.Fill(Svg("M-60-10Q-60-40-30-40H20Q40-40 40-10Z"), cloth).Shade(0.2f);
                p.IslandBody(-150, -40, shirt).Shade(0.16f);
                p.IslandArm(28, -140, 60, -90, 80, -40, shirt, skin);
                p.IslandArm(-24, -140, 0, -80, 40, -40, shirt, skin);
                // Four olives lie below three: olive 5 is at (74, -40).
                p.Fill(Many(7, i => Circle(60 + i % 4 * 14, -30 - i / 4 * 10, 7)), IslandTouches.OliveDark.Darker(0.2f));
                p.IslandHead(10, -186, skin, hair, 2, false, d.Pick(Red, Plum, IslandTouches.Cobalt, Ink));
                break;
            // Takes 0 and any unlisted value. The pole is near x = -22 at y = -180 and x = 36 at y
            // = -310, close to where the two hands are placed over it.
            default:
                p.IslandLegs(-130, cloth, Bark, 16);
                p.IslandBody(-236, -120, shirt).Shade(0.16f);
                p.Stroke("M-40-140L90-430", Wood, 8);
                p.IslandArm(-26, -224, -30, -180, -12, -180, shirt, skin);
                p.IslandArm(30, -226, 50, -270, 40, -310, shirt, skin);
                p.IslandHead(4, -268, skin, hair, 1, d.Chance(), d.Pick(Navy, Ink, Bark));
                break;
        }
    }
}
