/*
 * Draws what lies in the boat first and the hull over it, so the hull hides the rower's lower
 * edge. The constructor flag chooses between a seated rower with an oar over the side and an empty
 * boat with shipped oars and a seat.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little rowing boat painted in two bright colours, its oars shipped or out, a fisherman at them if there is one.</summary>
internal sealed class Varka(bool rower = false) : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Shuffling once and taking the first two entries keeps hull and band from landing on the
        // same entry, which two separate picks could do.
        var paints = d.Shuffled(IslandTouches.Paints);
        var (hull, band) = (paints[0], paints[1]);
        if (rower)
        {
            var skin = d.Pick(IslandTouches.Skins);
            var shirt = d.Pick(White, Coral, Gold, IslandTouches.Shutter);
            p.IslandBody(-170, -50, shirt, 70).Shade(0.2f);
            p.IslandArm(-20, -160, 30, -120, 70, -90, shirt, skin);
            p.IslandHead(-4, -200, skin, d.Pick(IslandTouches.Hairs), 1, d.Chance(), d.Pick(Navy, Ink, White));
            p.Stroke("M70-90L170 10", Wood.Darker(0.2f), 7);
            // Turns the blade about its own centre, close to where the oar shaft ends at (170,
            // 10).
            p.Fill(Oval(170, 14, 26, 9).Turned(40, 170, 14), Wood).Shade(0.2f);
        }
        else
        {
            p.Stroke("M-100-60L100-56M-90-50L110-62", Wood.Darker(0.15f), 7);
            p.Fill(Box(-40, -74, 60, 16, 4), Straw.Mix(Wood, 0.5f)).Shade(0.3f);
        }

        var shape = Svg("M-150-50Q-140-20-110 0H110Q140-20 160-64Q120-48 80-48H-150Z");
        p.Fill(shape, hull).With(Box(-170, -58, 340, 16), band).With(Box(-170, -44, 340, 5), White).Shade(0.2f).Shine(0.05f);
        p.Fill(Box(-154, -56, 300, 8, 4), Wood.Darker(0.25f));
        p.Waterline(150);
    }
}
