/*
 * Uses pose to choose which hoof is raised, where the head goes and whether a rider is added. Legs
 * are painted before the body that covers their tops, and the neck before the head that covers its
 * end. A pose outside 0 to 2 gives a riderless donkey with its head up and four hooves down.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A beach donkey with a name on its browband and a saddle cloth. Pose 0 stands, 1 carries a child, 2 nibbles the sand with its head down.</summary>
internal sealed class SeasideDonkey(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, cloth) = (d.Pick(Slate.Lighter(0.2f), Bark.Lighter(0.2f), Steel.Darker(0.2f), Wood.Darker(0.15f)), d.Pick(Red, Blue, Gold, Teal, Pink));
        p.Shadow(90);
        // Lift raises the hoof and moves it forward by 0.4 of that height: 10 on the leg at 70
        // puts its foot at (74, -20).
        foreach (var (x, lift) in new[] { (-60f, 0f), (-40f, pose == 1 ? 12f : 0f), (50f, 0f), (70f, pose == 0 ? 10f : 0f) })
        {
            // The darker legs are found by their x values, so changing -40 or 70 in the array
            // means changing this pattern too.
            p.Stroke(Line(x, -90, x + lift * 0.4f, -10 - lift), coat.Darker(x is -40 or 70 ? 0.2f : 0), 15);
            p.Fill(Box(x - 9 + lift * 0.4f, -14 - lift, 18, 14, 4), Ink);
        }

        p.Stroke("M-82-118Q-112-100-104-60", coat.Darker(0.1f), 7);
        p.Fill(Circle(-104, -58, 8), Ink);
        p.Fill(Oval(0, -118, 92, 40), coat).With(Oval(0, -96, 70, 16), coat.Lighter(0.3f)).Model();
        p.Fill(Box(-36, -160, 70, 58, 8), cloth).With(Box(-36, -112, 70, 8), Gold).Shade(0.15f);
        var head = pose == 2 ? (x: 110f, y: -46f, turn: 50f) : (x: 118f, y: -190f, turn: -10f);
        // The neck's bend and end are worked out from the head's place, so the two stay joined:
        // the raised head gives a bend at (94, -170) and an end at (114, -182).
        p.Stroke(Curve(70, -130, (70 + head.x) / 2, (head.y - 130) / 2 - 10, head.x - 4, head.y + 8), coat, 36);
        using (p.At(head.x, head.y, head.turn))
        {
            p.Fill(Leaf(-6, -10, -26, -66, 18, -4) | Leaf(8, -10, 8, -68, 16, 4), coat).With(Leaf(-6, -16, -22, -58, 7, -3), Pink.Darker(0.1f));
            p.Fill(Oval(14, 4, 38, 24).Turned(18), coat).With(Oval(40, 16, 16, 14), coat.Lighter(0.35f)).Shade(0.15f);
            p.Eye(8, -4, 4);
            p.Stroke(Many(Line(-8, -14, 16, -20), Line(20, 0, 44, 30)), cloth, 5);
            p.Fill(Many(6, i => Leaf(-10 + i * 2, -14 - i * 2, -30 - i * 2, 6 - i * 4, 8)), Ink.Lighter(0.2f));
        }

        if (pose == 1)
        {
            var skin = Stroller.Skin(d);
            var shirt = d.Pick(Lemon, Coral, Azure, Lime);
            p.Stroke("M-4-150L20-120L14-96", Navy, 12);
            p.Fill("M-22-150Q-24-200 0-210Q20-204 16-150Z", shirt).Shade(0.18f);
            p.Stroke("M6-196Q40-180 80-176", shirt.Darker(0.1f), 10);
            // The hand has fixed coordinates that suit the raised neck, so it must be moved along
            // if that head position changes.
            p.Fill(Circle(82, -176, 6), skin);
            using (p.At(0, -232, -6, 1.1f))
            {
                Stroller.Head(p, skin, d.Chance(), d.Pick(Red, Blue, Gold));
            }
        }
    }
}
