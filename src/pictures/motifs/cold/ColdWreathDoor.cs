/*
 * Stacks the wall, door, wreath, step, roof and lamp from back to front, with the roof covering
 * the top of the wall.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cottage's front door under a snowy porch roof, a holly wreath on it and the lamp lit beside.</summary>
internal sealed class ColdWreathDoor : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red, Forest, Navy, Teal);
        p.Fill(Box(-74, -214, 148, 214, 4), Bark.Lighter(0.1f)).Shade(0.1f);
        p.Fill(Arch(-60, -204, 120, 204), paint).Lines("M-40-150H40M-40-80H40M0-170V-10", paint.Darker(0.2f), 4).Shade(0.14f);
        p.Fill(Box(-40, -186, 80, 26, 12), Down(Lamplight, Gold.Exact));
        p.Stroke(Puff(0, -120, 26, 26, 11, d), Forest, 14);
        // Six berries sit 60 degrees apart on the wreath's own centre and radius: i = 0 gives (26,
        // -120), i = 1 about (13, -97.5).
        p.Fill(Many(6, i => Circle(float.CosPi(i / 3f) * 26, -120 + float.SinPi(i / 3f) * 26, 5)), Red);
        p.Fill(Poly(-12, -92, 0, -100, 12, -92, 8, -80, -8, -80), Red);
        p.Fill(Circle(40, -96, 6), Gold);
        p.Fill(Box(-96, -2, 192, 12, 3), Slate.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Poly(-110, -210, 0, -260, 110, -210, 110, -200, -110, -200), Brick).Shade(0.16f);
        // This line traces the roof's upper edges slightly outside them, so it must follow any
        // change to the roof polygon.
        p.SnowOn(Line(-112, -214, 0, -262, 112, -214), 12);
        p.Fill(Box(96, -200, 20, 34, 4), Lamplight).Lines("M96-200H116M96-166H116", Ink, 4);
        p.Halo(106, -184, 80);
    }
}
