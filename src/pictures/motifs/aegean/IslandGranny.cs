/*
 * Draws skirted legs and aproned body first, then the arm on the right with either the watering
 * can or the basket, and finally the other arm and the head, which both versions share. One dark
 * colour runs through dress, sleeves and headscarf.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An island grandmother in black with her headscarf: walking home with her basket, or watering the flowers on her step.</summary>
internal sealed class IslandGranny(bool watering = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(IslandTouches.Skins);
        var apron = d.Pick(IslandTouches.Cobalt, Plum, Forest);
        p.Shadow(70);
        p.IslandLegs(-120, IslandTouches.Widow, Ink, 6, true, skin);
        p.IslandBody(-226, -110, IslandTouches.Widow, 76).With(Svg("M-30-150H30L40-40H-40Z"), apron).Shade(0.16f);
        if (watering)
        {
            p.IslandArm(30, -216, 60, -180, 80, -170, IslandTouches.Widow, skin);
            using (p.At(96, -164))
            {
                p.Fill(Box(-20, -20, 50, 50, 6), Steel).Round();
                p.Stroke("M30-10L80-40", Steel, 8);
                p.Stroke("M-14-20Q0-50 20-20", Steel.Darker(0.2f), 4);
            }

            // The can's frame is already closed, so the drops are placed without it: the spout
            // ends at 96 + 80 = 176, -164 - 40 = -204, and the drops start just beyond, at 184,
            // -190.
            using (p.Finale())
            {
                p.Fill(Many(6, i => Oval(184 + i * 6, -190 + i * 14, 2, 5)), Azure.Exact.Alpha(0.8f));
            }
        }
        else
        {
            p.IslandArm(30, -216, 46, -170, 50, -140, IslandTouches.Widow, skin);
            using (p.At(56, -120))
            {
                p.Stroke("M-30-10C-30-60 30-60 30-10", Wood.Darker(0.2f), 6);
                p.Wickerwork(Svg("M-40-10H40L30 40H-30Z"));
                // The fruit comes after the basket because it reaches down to y -6, over the rim
                // at -10.
                p.Fill(Circle(-14, -18, 12) | Circle(10, -20, 12), d.Pick(Red, IslandTouches.Lemon, Orange)).Shade(0.3f);
                p.Fill(Leaf(10, -30, 40, -50, 10), Green);
            }
        }

        p.IslandArm(-30, -216, -40, -170, -30, -130, IslandTouches.Widow, skin);
        p.IslandHead(2, -258, skin, Steel.Lighter(0.3f), 2, false, IslandTouches.Widow);
    }
}
