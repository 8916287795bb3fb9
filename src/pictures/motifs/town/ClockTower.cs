/*
 * Builds the tower upwards from the ground in stages: shaft and door, clock stage, belfry, then
 * roof and flag. Later stages overlap the tops of earlier ones, so the order hides the joins.
 * Stone and roof colours are picked once and carried through the stages, while Fittings supplies
 * the dial, tiles and streamer.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class ClockTower : Motif
{
    public override void Draw(Pen p)
    {
        var (d, stone, roof) = (p.Dice, p.Dice.Pick(Fittings.Sandstone, Brick.Lighter(0.2f), Peach.Darker(0.05f)), p.Dice.Pick(Fittings.Verdigris, Teal, Fittings.Terracotta, Red));
        // Thirty scattered blocks roughen the wall. The corner stones step up by 10 and alternate
        // between 7 and 11 wide, as i % 2 * 4 adds 0 or 4.
        p.Fill(Box(-36, -150, 72, 151), stone).With(Many(30, _ => Box(d.Near(-4, 34), -d.Between(4, 148), 9, 4, 1)), stone.Darker(0.16f))
            .With(Many(15, i => Box(-36, -148 + i * 10, 7 + i % 2 * 4, 8)).Mirrored(), stone.Lighter(0.5f)).With(Box(-36, -66, 72, 5), Cream).Shade(0.2f).Cast(Box(-40, -150, 80, 9));
        p.Stroke(Arch(-16, -48, 32, 47), Cream, 6);
        p.Fill(Arch(-16, -48, 32, 49), Bark).Lines("M0-48V0M-8-48V0M8-48V0", Ink.Alpha(0.4f), 1).Lines("M-16-12H16M-16-30H16", Ink, 2);
        p.Both(() => p.Window(Arch(5, -106, 11, 28)));
        p.Window(Circle(0, -124, 7));

        p.Part();
        p.Fill(Poly(-34, -144, -43, -154, -43, -216, 43, -216, 43, -154, 34, -144), stone.Lighter(0.1f)).With(Box(-33, -214, 66, 62), roof.Darker(0.3f)).With(Box(-50, -154, 100, 4), Cream).Shade(0.12f);
        p.Dial(0, -183, 28, Gold);
        p.Halo(0, -183, 46);
        p.Fill(Box(-47, -221, 94, 7, 2), Cream).Shade(0.3f);

        p.Part();
        // The dark arch must precede the bell, which hangs inside it.
        p.Fill(Box(-27, -264, 54, 44), stone).With(Arch(-15, -256, 30, 36), Ink).Shade(0.16f);
        p.Fill(Svg("M-11-228Q-7-232-7-240Q0-254 7-240Q7-232 11-228Z") | Circle(0, -227, 2.5f), Gold).Model();
        p.Both(() => p.Fill(Poly(30, -220, 30, -234, 36, -256, 43, -234, 43, -220), roof).With(Box(28, -233, 20, 14), stone).Shade());
        p.Part();
        // The two outlines peak at -342 and -334. The flagpole's foot at -332 is just below either
        // tip, so it never floats.
        p.TiledRoof(d.Chance() ? "M-35-262Q-12-280 0-342Q12-280 35-262Z" : "M-33-262L-24-270C-46-296-8-302 0-334C8-302 46-296 24-270L33-262Z", roof, 7);
        p.Streamer(0, -332, Coral, 0.9f);
    }
}
