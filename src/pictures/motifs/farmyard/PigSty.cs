/*
 * Draws the sty from back to front, each fill covering what it overlaps: yard wall, house with its
 * doorway, roof, then a pig's face in the dark opening.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A low stone sty with a lean-to roof and a dark doorway, its yard wall running off to the left.</summary>
internal sealed class PigSty : Motif
{
    public override void Draw(Pen p)
    {
        var (d, roof) = (p.Dice, p.Dice.Pick(Brick, Slate, Teal.Darker(0.2f), Wood.Darker(0.2f)));
        var stone = d.Pick(Steel.Darker(0.1f), Straw.Darker(0.2f), Slate.Lighter(0.3f));
        p.Shadow(120);
        p.Fill(Box(-118, -56, 130, 56, 6), stone).With(Many(10, i => Box(-114 + i % 5 * 26, -52 + i / 5 * 26, 22, 22, 5)), stone.Lighter(0.12f)).Shade(0.15f);
        // Integer division gives three rows of five stones, and odd rows slide 12 to the left: i =
        // 5 lands at x = -28, y = -100.
        p.Fill(Box(-20, -130, 130, 130, 4), stone).With(Many(15, i => Box(-16 + i % 5 * 26 - i / 5 % 2 * 12, -126 + i / 5 * 26, 22, 22, 5)), stone.Lighter(0.12f))
            .With(Arch(20, -86, 50, 86), Ink.Lighter(0.1f)).Shade(0.15f);
        p.Fill(Poly(-36, -124, 124, -160, 130, -138, -30, -104), roof).Lines(Many(6, i => Line(-10 + i * 24, -120 - i * 6, -6 + i * 24, -106 - i * 6)), roof.Darker(0.2f), 3).Shade(0.2f);
        // The snout must follow the doorway, and the eyes sit 10 either side of its centre, x =
        // 45.
        p.Fill(Oval(45, -60, 12, 10), Pink.Mix(Coral, 0.2f)).With(Circle(42, -60, 2.5f) | Circle(49, -60, 2.5f), Plum);
        p.Eye(35, -74, 3);
        p.Eye(55, -74, 3);
    }
}
