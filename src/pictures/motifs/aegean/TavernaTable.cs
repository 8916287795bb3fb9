/*
 * Works from back to front: both chairs, then the table legs, the cloth over them, and last the
 * dishes, whose bases lie near y -136 on the cloth's top edge at -130.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A taverna table under a checked cloth, laid with salad, bread, fish and a carafe, between two blue chairs.</summary>
internal sealed class TavernaTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (check, chair) = (d.Pick(IslandTouches.Cobalt, Red, IslandTouches.Shutter, Green), d.Pick(IslandTouches.Cobalt, IslandTouches.Aegean, Teal));
        p.Shadow(150);
        p.CafeChair(-150, 1, chair);
        // Moves the origin to x 150 and mirrors it, so the same chair call at 0 gives the facing
        // partner; the mirroring must end before the table is drawn.
        using (p.At(150, 0, flip: true))
        {
            p.CafeChair(0, 1, chair);
        }

        p.Stroke("M-100 0V-110M100 0V-110", Wood.Darker(0.2f), 8);
        var cloth = Svg("M-130-130H130L140-70H-140Z");
        // Strips 10 wide every 20 make the check, and being translucent they deepend where they
        // cross.
        p.Fill(cloth, White).With(Many(14, i => Box(-140 + i * 20, -130, 10, 60)), check.Alpha(0.75f)).With(Many(3, i => Box(-140, -120 + i * 20, 280, 10)), check.Alpha(0.5f)).Shade(0.14f);
        p.Fill(Oval(-70, -136, 36, 10), White).With(Many(6, i => Circle(-90 + i * 8, -142 - i % 2 * 4, 7)), d.Pick(Red, Coral)).With(Box(-84, -148, 30, 8, 3), Cream).Shade(0.3f);
        p.Fill(Oval(10, -136, 40, 10), White).With(Leaf(-20, -144, 40, -142, 10), Steel).Shade(0.3f);
        p.Fill(Svg("M70-136V-180Q70-190 76-196V-206H86V-196Q92-190 92-180V-136Z"), Azure.Lighter(0.5f).Alpha(0.9f)).With(Box(70, -170, 22, 34), d.Pick(Gold, Red.Darker(0.2f))).Shine(0.3f);
        p.Fill(Oval(110, -140, 18, 8), Straw.Mix(Wood, 0.3f)).Shade(0.3f);
    }
}
