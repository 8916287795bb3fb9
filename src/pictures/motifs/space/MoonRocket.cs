/*
 * Draws one rocket in two states chosen by the constructor flag: flying adds an exhaust flame and
 * glow and a bobbing movement, while standing adds a shadow and keeps still. The rest is shared
 * and goes from back to front, with the nozzle and side fins before the hull that covers their
 * roots, and the porthole and nose after it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A finned rocket, standing or under power.</summary>
internal sealed class MoonRocket(bool flying = true) : Motif
{
    public override Movement Movement => flying ? Movement.Bob : Movement.Still;

    public override void Draw(Pen p)
    {
        var (paint, fins) = p.Dice.Pick((Coral, Red), (Teal, Coral), (Blue, Gold), (Red, Blue), (Orange, Teal));
        if (flying)
        {
            using (p.Finale(Movement.Pulse))
            {
                p.Glow(0, 20, 80, Gold, 0.5f);
            }

            p.Fill("M-15-14C-36 14-20 34-17 50L-11 40Q-8 64 0 82Q8 64 11 40L17 50C20 34 36 14 15-14Z", Down(Gold.Exact, Coral.Exact))
                .With("M-10-14C-22 10-8 30 0 54C8 30 22 10 10-14Z", Lemon.Exact).With(Leaf(0, -30, 0, 26, 14), White.Exact);
            p.Part();
        }
        else
        {
            p.Shadow(76);
        }

        p.Fill(Poly(-13, -32, 13, -32, 19, -12, -19, -12).Rounded(3), Slate).Round();
        p.Both(() => p.Fill("M24-92C56-74 66-40 58 2Q54 4 52 0C48-20 38-34 20-38Z", fins).Shade(0.2f).Shine());
        p.Part();
        // The checks run four to a row over three rows, and the middle row shifts by 9, one
        // check's width: row 0 starts at x = -36, row 1 at -27.
        p.Fill("M-22-28C-40-80-42-130-26-172H26C42-130 40-80 22-28Q0-22-22-28Z", White)
            .With(Many(12, i => Box(-36 + i % 4 * 18 + i / 4 % 2 * 9, -90 + i / 4 * 10, 9, 10)), paint).With("M-40-46Q0-36 40-46V0H-40Z", paint)
            .With(Many(7, i => Circle(i * 9 - 27, -100 - Math.Abs(i - 3) * 0.6f, 1.1f)), Slate).Round(0.45f);
        p.Fill(Leaf(0, -62, 0, 4, 9), fins).Round();
        // Eight rivets are one circle turned in 45-degree steps about the porthole's centre, (0,
        // -134), so moving the porthole means moving that pivot as well.
        p.Fill(Circle(0, -134, 21), Gold).With(Many(8, i => Circle(0, -152, 1.1f).Turned(i * 45, 0, -134)), Bark).Shade(0.08f);
        p.Fill(Circle(0, -134, 15), Down(Navy, Azure)).With(Leaf(-11, -134, 0, -146, 4, -2), White.Alpha(0.7f));
        p.Halo(0, -134, 24);
        p.Part();
        p.Fill("M-28-168Q-18-200 0-222Q18-200 28-168Q0-160-28-168Z", paint).Lines("M-28-169Q0-161 28-169", Gold, 6).Round();
    }
}
