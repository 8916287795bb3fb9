/*
 * Paints a sponge diver in one of two separate compositions, chosen by the constructor flag, which
 * also sets the movement. Both use the IslandTouches arm and head helpers and pass the skin colour
 * as the sleeve to leave the arms bare.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sponge diver: swimming down head first with his net bag and diving stone, or standing dripping with a sponge held up in each hand.</summary>
internal sealed class SpongeDiver(bool swimming = true) : Motif
{
    public override Movement Movement => swimming ? Movement.Bob : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Skip leaves out the first, plain Peach entry of Skins.
        var (skin, hair, trunks) = (d.Pick(IslandTouches.Skins.Skip(1).ToArray()), d.Pick(IslandTouches.Hairs), d.Pick(Red, Navy, IslandTouches.Cobalt, Gold));
        if (swimming)
        {
            // The swimmer is laid out upright and this frame turns everything, bubbles included,
            // by -110 degrees until the return.
            using var body = p.At(0, 0, -110);
            p.Stroke("M-20-260Q-40-330-10-380", White.Alpha(0.6f), 3);
            p.Fill(Curve(-14, -120, -20, -60, -16, 0).Limb(24, 16) | Curve(14, -120, 30, -60, 40, -6).Limb(24, 16), skin).Round(0.2f);
            p.Fill(Box(-34, -150, 68, 40, 10), trunks).Shade(0.2f);
            p.Fill(Svg("M-34-150L-40-240Q-40-260-20-260H20Q40-260 40-240L34-150Z"), skin).Shade(0.2f);
            p.IslandArm(30, -250, 60, -300, 50, -350, skin, skin);
            p.IslandArm(-30, -250, -60, -300, -90, -330, skin, skin);
            // Nested in the turned body frame, with its origin on the hand that holds the bag.
            using (p.At(-90, -330))
            {
                p.Fill(Oval(0, 30, 30, 40), Straw.Mix(Wood, 0.3f).Alpha(0.9f)).Lines(Many(6, i => Line(-30 + i * 12, -10, -30 + i * 12, 70)) | Many(4, i => Line(-30, 10 + i * 16, 30, 10 + i * 16)), Bark, 2);
                p.Fill(Circle(-8, 34, 12) | Circle(12, 48, 11), IslandTouches.Sponge).Shade(0.3f);
            }

            p.IslandHead(0, -290, skin, hair);
            return;
        }

        p.Shadow(70);
        p.IslandLegs(-130, skin, Bark.Darker(0.2f), 4);
        p.Fill(Box(-40, -150, 80, 40, 10), trunks).Shade(0.2f);
        // Reaches down to -130, over the trunks' top edge at -150, so it has to follow them.
        p.IslandBody(-236, -130, skin).Shade(0.2f);
        p.IslandArm(-30, -226, -70, -260, -70, -320, skin, skin);
        p.IslandArm(30, -226, 70, -260, 70, -320, skin, skin);
        // Both sponges form one patch; the holes are scattered across the gap between them too, so
        // the look depends on With keeping them inside the outline.
        p.Fill(Puff(-70, -344, 28, 24, 7, d) | Puff(70, -344, 28, 24, 7, d), IslandTouches.Sponge).With(Many(10, _ => Circle(d.Between(-100, 100), d.Between(-370, -320), 3)), IslandTouches.Sponge.Darker(0.3f)).Shade(0.3f);
        p.IslandHead(0, -268, skin, hair);
        p.Fill(Many(6, _ => Oval(d.Between(-40, 40), d.Between(-220, -40), 2, 4)), White.Alpha(0.7f));
    }
}
