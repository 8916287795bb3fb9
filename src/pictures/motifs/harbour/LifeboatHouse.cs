/*
 * Layers a building from back to front: flagstaff, walls, door and windows, then the roof with a
 * small belfry on its ridge. Walls, roof and trim colours are chosen once and reused, which keeps
 * the parts matched.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The lifeboat station: a tall boathouse with a great arched door on to the slipway, and a flagstaff.</summary>
internal sealed class LifeboatHouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (walls, roof, trim) = (d.Pick(Cream, White, Lemon.Lighter(0.4f)), d.Pick(Slate, Red.Darker(0.1f), Navy), d.Pick(Blue, Red, Navy));
        p.Shadow(140);
        p.Stroke("M150-10V-330", Steel.Darker(0.2f), 5);
        p.Fill(Poly(150, -330, 200, -316, 150, -300), d.Pick(Orange, Red, Blue));
        p.Fill(Box(-130, -200, 260, 200), walls).With(Box(-130, -20, 260, 20), trim.Darker(0.2f)).Shade(0.1f);
        // The inner arch is inset by 10 at the sides and top, leaving that much of the outer one
        // as a frame, and the five upright lines fall at x -60 to 60 in steps of 30.
        p.Fill(Arch(-70, -170, 140, 170), trim).With(Arch(-60, -160, 120, 160), Ink.Mix(trim, 0.3f))
            .Lines(Many(5, i => Line(-60 + i * 30, -130, -60 + i * 30, 0)), trim.Darker(0.3f), 2).Shade(0.14f);
        p.Window(Arch(-116, -160, 30, 50), trim);
        p.Window(Arch(86, -160, 30, 50), trim);
        p.Fill(Poly(-150, -196, 0, -290, 150, -196), roof).Lines(Line(-152, -195, 0, -291, 152, -195), roof.Lighter(0.3f), 6).Shade(0.14f);
        p.Window(Circle(0, -232, 16), trim);
        // Drawn after the roof, so its foot at -278 overlaps the ridge at -290 and leaves no gap.
        p.Fill(Box(-16, -318, 32, 40, 4), walls).Shade(0.2f);
        p.Fill(Poly(-24, -316, 0, -340, 24, -316), roof);
        p.Fill(Circle(0, -298, 8), Gold).Shine(0.3f);
        p.Fill(Box(-130, -186, 260, 8), trim);
    }
}
