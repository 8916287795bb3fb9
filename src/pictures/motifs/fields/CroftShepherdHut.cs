/*
 * Builds the hut upward from its running gear, with y = 0 as the ground. Wheels come first so that
 * the walls can overlap them, the roof then covers the top of the walls, and the pipe and steps go
 * over the finished body. A single dice pick supplies boards and trim together, keeping each pair
 * as listed.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shepherd's hut on iron wheels, its curved tin roof, stove pipe and painted boards, steps down from the door.</summary>
internal sealed class CroftShepherdHut : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (boards, trim) = d.Pick((Forest, Cream), (Teal, White), (Red.Darker(0.1f), Cream), (Navy, Gold), (Green, White), (Plum, Cream));
        p.Shadow(130);
        p.Stroke("M-100-30L-118-6M98-30L120-6", Ink.Lighter(0.1f), 7);
        foreach (var x in new[] { -80f, 80 })
        {
            using var wheel = p.At(x, -32);
            p.Stroke(Circle(0, 0, 30), Ink, 8);
            // Each line is a full diameter, so turns of 0, 45, 90 and 135 degrees make eight
            // spokes. The hub follows to cover their crossing.
            p.Stroke(Many(4, i => Line(0, -30, 0, 30).Turned(i * 45)), Ink, 4);
            p.Fill(Circle(0, 0, 7), Slate);
        }

        p.Stroke("M-140-102V-188", Ink, 9);
        p.Fill(Box(-128, -196, 256, 140, 4), boards).Lines(Rustic.Uprights(-128, -196, 256, 140, 18), boards.Darker(0.2f), 2.5f).Shade(0.12f);
        p.Fill(Box(-128, -68, 256, 12), trim);
        p.Fill(Arch(26, -172, 56, 110), trim).With(Arch(32, -166, 44, 104), boards.Darker(0.3f)).With(Circle(68, -110, 3), Gold);
        p.Window(Box(-96, -164, 58, 50, 4), trim);
        p.Fill("M-146-194Q0-262 146-194L146-182Q0-246-146-182Z", Slate.Darker(0.1f)).Lines(Many(14, i => Line(-130 + i * 20, -240, -130 + i * 20, -170)), Steel.Alpha(0.5f), 3).Shine(0.08f, 0.3f);
        p.Fill(Box(-60, -262, 16, 40, 2), Ink.Lighter(0.15f)).With(Box(-62, -266, 20, 8), Ink);
        p.Fill("M30-56H86L96-2H20Z", Wood).Lines("M26-38H90M22-18H94", Bark, 4);
        // The smoke starts at the middle of the pipe's cap (-62 + 10 = -52), 2 above its top edge
        // at -266. Move it along with the pipe.
        p.ChimneySmoke(-52, -268);
    }
}
