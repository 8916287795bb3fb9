/*
 * Draws a spiny lobster facing right, with shell and band colours picked as a pair. Feelers and
 * legs come first so that the body hides their roots; the tail follows a backbone, and the spined
 * carapace covers where it begins.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A spiny lobster walking the rock, with long whip feelers and a banded tail.</summary>
internal sealed class SpinyLobster : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shell, band) = d.Pick<(Colour, Colour)>((0xD9603E, 0xF7C94A), (0xB8487A, Cream), (0xE0803A, 0x7A3A6E), (0x8A5AA8, 0xF2D24A));
        p.Shadow(100);
        p.Stroke("M60-40Q120-110 190-120M64-34Q140-70 200-60", shell.Darker(0.2f), 4);
        p.Stroke("M-30-18L-44 0M-6-20L-14 0M18-22L16 0M40-24L46 0", shell.Darker(0.3f), 5);
        var tail = new Backbone(-20, -30, -60, -34, -96, -26, -120, -12);
        // Position 1 is the far end of the backbone, so the fan lands at the tail's tip, (-120,
        // -12).
        p.Fill(tail.Carry(Svg("M0 0L-26-20Q-34 0-26 20Z"), 1), band);
        p.Fill(tail.Flesh(40, 36, 30, 22), shell).With(Many(5, i => tail.Carry(Box(-3, -22, 6, 44), 0.1f + i * 0.2f)), band.Alpha(0.8f)).Model();
        // The spines stand 7 apart, with every second one 3 lower: for i = 1 the point is at (1,
        // -55).
        p.Fill("M-24-30C-24-56 60-62 72-36C76-20 60-14 30-14C0-14-24-14-24-30Z", shell)
            .With(Many(12, i => Poly(-10 + i * 7, -50 + i % 2 * 3, -6 + i * 7, -58 + i % 2 * 3, -2 + i * 7, -50 + i % 2 * 3)), shell.Lighter(0.35f))
            .With(Grounds.Specks(d, new(-16, -48, 60, -22), 12, 2.4f), band).Model();
        p.Fill(Circle(62, -44, 6), Ink).With(Circle(64, -46, 2), White.Exact);
    }
}
