/*
 * Paints a tavern front from the walls outward: door and windows first, then the balcony, roof and
 * chimney over what is already there. The sign comes last, after a Part call that gives it its own
 * swaying movement. The dice choose only the colours, so the shapes keep fixed positions.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The port's two-storey tavern with a balcony, lit windows and a swinging sign of a tankard.</summary>
internal sealed class PortTavern : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The type argument makes the hex numbers colours; inferred, they would be plain ints
        // without Darker.
        var (walls, roof, trim) = (d.Pick<Colour>(0xF4977E, 0xF9CF72, 0x8FD0C2, 0xBBA5DE), d.Pick(Brick, Navy, Forest), d.Pick(Cream, White, Lemon));
        p.Shadow(200);
        p.Fill(Box(-190, -330, 380, 330), walls).With(Box(-190, -170, 380, 12), trim).With(Many(13, i => Box(-190 + i * 30, -330, 3, 330)), walls.Darker(0.12f)).Shade(0.16f);
        p.Fill(Arch(-40, -120, 80, 120), Bark).With(Box(-4, -120, 8, 120), Bark.Darker(0.3f)).Shade(0.2f);
        p.Window(Box(-150, -130, 70, 60, 4), trim);
        p.Window(Box(80, -130, 70, 60, 4), trim);
        foreach (var x in new[] { -130f, 0f, 130f })
        {
            p.Window(Arch(x - 30, -290, 60, 80), trim);
        }

        p.Fill(Box(-200, -200, 400, 14, 3), Wood).Shade(0.3f);
        p.Fill(Many(21, i => Box(-196 + i * 19, -236, 5, 36)) | Box(-200, -240, 400, 8, 3), trim);
        p.Fill("M-220-320L-150-420H150L220-320Z", roof).Lines("M-200-348H200M-180-376H180M-160-404H160", roof.Darker(0.2f), 3).Shade(0.2f).Shine(0.05f);
        p.Fill(Box(120, -470, 40, 90, 3), Brick).Shade(0.3f);
        p.Stroke("M190-150H260M250-150V-140", Ink, 4);
        // The pivot is where the short hanger leaves the bracket, so the sign swings from it.
        p.Part(Movement.Sway, 250, -150);
        p.Fill(Box(210, -140, 80, 60, 6), Wood).Lines(Box(214, -136, 72, 52, 4), Gold, 3).Shade(0.2f);
        p.Fill(Box(236, -128, 26, 34, 4) | Svg("M262-120Q276-118 274-106Q272-96 262-98"), Gold).With(Box(236, -128, 26, 8, 3), White);
    }
}
