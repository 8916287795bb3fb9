/*
 * Paints a mill in layers: stone wall, door and windows, timber storey, roof and chimney, then the
 * axle beam, wheel and foam. The wheel is a separate part with its own spin, drawn in a frame
 * centred on its hub.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stone mill at the head of the pond, its wheel turning in the race.</summary>
internal sealed class PondWatermill : Motif
{
    public override void Draw(Pen p)
    {
        var (stone, timber, roof) = (Peach.Mix(Steel, p.Dice.Between(0.3f, 0.5f)), Wood.Mix(Bark, 0.3f), p.Dice.Pick(Brick, Slate, Bark.Mix(Red, 0.3f)));
        p.Shadow(118);
        // Six rows of four stones, with odd rows pushed 16 to the right to stagger the joints: i =
        // 5 starts at -47, -97.
        p.Fill(Box(-104, -120, 150, 121), stone)
            .With(Many(24, i => Box(-100 + i % 4 * 37 + i / 4 % 2 * 16, -116 + i / 4 * 19, 32, 15, 4)), stone.Lighter(0.12f))
            .Cast(Box(-104, -120, 150, 16)).Shade(0.08f);
        p.Fill(Arch(-60, -70, 40, 70), timber.Darker(0.2f)).Lines("M-54-54v54M-40-62v62M-26-54v54", timber.Darker(0.45f), 2).With(Circle(-28, -32, 2.5f), Gold);
        p.Window(Box(-2, -96, 30, 30, 3), Cream);
        p.Window(Box(-90, -104, 24, 26, 3), Cream);
        p.Fill(Box(-112, -150, 166, 34), timber).Lines(Rustic.Uprights(-110, -150, 162, 34, 14), timber.Darker(0.3f), 1.5f).Shade(0.1f);
        p.Window(Arch(-30, -148, 22, 28), Cream);
        // Each roof line is 12 higher and 9 shorter at either end, following the slopes. For i = 2
        // it runs from -98 to 42.
        p.Fill(Poly(-124, -144, -70, -206, 18, -206, 66, -144).Rounded(3), roof)
            .Lines(Many(5, i => Line(-116 + i * 9, -154 - i * 12, 60 - i * 9, -154 - i * 12)), roof.Darker(0.25f), 2).Shine(0.05f);
        p.Fill(Box(-10, -232, 18, 34), Brick.Darker(0.1f)).With(Box(-12, -234, 22, 6), Ink).Shade();
        p.ChimneySmoke(-1, -234);
        p.Stroke("M40-110H120", timber.Darker(0.2f), 9);
        p.Part(Movement.Spin, 82, -62);
        // This origin must match the point given to Part, or the wheel would be drawn away from
        // its centre of spin.
        using (p.At(82, -62))
        {
            p.Fill(Circle(0, 0, 64) - Circle(0, 0, 52), timber.Darker(0.15f)).Shade(0.1f);
            p.Fill(Many(8, i => Box(-4, -60, 8, 60).Turned(i * 45)), timber.Darker(0.3f));
            p.Fill(Many(16, i => Box(-10, -76, 20, 26, 2).Turned(i * 22.5f)), timber).Shade(0.15f);
            p.Fill(Circle(0, 0, 12), Bark).With(Circle(0, 0, 5), Steel);
        }

        p.Fill(Many(7, i => Circle(52 + i * 10, p.Dice.Near(-4, 3), 9 + i % 3 * 3)), White.Alpha(0.85f));
    }
}
