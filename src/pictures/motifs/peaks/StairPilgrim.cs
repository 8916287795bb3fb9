/*
 * Paints one of two figures chosen by the constructor flag. Skin and shadow are shared; the monk's
 * branch then returns early, and the code after it belongs to the walker alone. Both get their
 * head from PeakTouches.Face, and the walker also gets a StrawHat over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pilgrim on the mountain stair: a monk in saffron with his staff, or a walker with a lantern and a pack.</summary>
internal sealed class StairPilgrim(bool monk = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Peach, Peach.Darker(0.1f), Wood.Lighter(0.35f));
        p.Shadow(50);
        if (monk)
        {
            var robe = d.Pick(Orange, Gold.Darker(0.1f), Brick);
            p.Stroke(Line(40, 0, 50, -230), Wood, 6);
            p.Fill(Circle(50, -234, 8), PeakTouches.Bronze).Model();
            p.Fill(Svg("M-40 0C-36-60-30-120-20-150H24C36-120 44-60 44 0Z"), robe).With(Svg("M-20-150L30-60L44-60L20-150Z"), robe.Darker(0.2f)).Shade(0.2f);
            p.Fill(Curve(14, -130, 34, -110, 46, -120).Limb(14, 11), robe);
            // The beads step 4 right each time while their height cycles through -134, -130 and
            // -126, giving a slanting zigzag.
            p.Fill(Many(9, i => Circle(-8 + i * 4, -134 + i % 3 * 4, 3)), Bark);
            p.Face(4, -170, 20, skin);
            return;
        }

        var coat = d.Pick(PeakTouches.Indigo);
        p.Fill(Box(-16, -70, 14, 70, 6) | Box(6, -70, 14, 70, 6).Turned(-12, 12, -70), Ink.Mix(coat, 0.3f));
        // The pack is painted before the coat, whose left edge covers its last 2 units.
        p.Fill(Box(-60, -160, 40, 70, 10), Wood).Lines(Line(-60, -130, -20, -130), Bark, 4).Shade(0.2f);
        p.Fill(Box(-22, -150, 46, 84, 14), coat).Shade(0.2f);
        p.Stroke(Svg("M16-136L50-120V-90"), coat.Darker(0.1f), 12);
        p.Fill(Box(38, -90, 26, 34, 6), Red).With(Box(38, -90, 26, 5), Gold).Model();
        // The halo sits on the lantern, whose box is centred on x = 51.
        p.Halo(51, -74, 50);
        p.Face(2, -168, 19, skin);
        p.StrawHat(2, -176, 40);
    }
}
