/*
 * Draws a rail wagon in one of three forms, chosen by a dice count, between a shared coupling bar
 * and shared wheels.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class ToyWagon : Motif
{
    public override void Draw(Pen p)
    {
        var (body, load, wheel) = p.Paints();
        p.Shadow(80);
        p.Stroke("M-92-34H92", Ink, 6);
        switch (p.Dice.Count(0, 2))
        {
            case 0:
                // The ball and block come before the box, whose top edge at -82 hides their lower
                // parts, so they seem to sit inside.
                p.Fill(Circle(-32, -92, 28), load).Model();
                p.Fill(Poly(0, -76, 32, -134, 64, -76).Rounded(6), Gold).Model();
                p.Fill(Box(-72, -82, 144, 50, 6), body).With(Star(0, -58, 16, 7), Cream).Shade(0.12f);
                break;
            case 1:
                // Windows 28 wide at steps of 42 run from x -56 to 56, centred on the body.
                p.Fill(Box(-72, -112, 144, 80, 6), body).With(Many(3, i => Arch(i * 42 - 56, -98, 28, 34)), Cream).Shade(0.1f);
                p.Fill(Box(-80, -124, 160, 15, 7), load);
                break;
            default:
                p.Fill(Box(-14, -118, 28, 22, 5), Gold);
                p.Fill(Box(-74, -102, 148, 66, 32), body).With(Box(-40, -104, 9, 70) | Box(31, -104, 9, 70), Cream).Model();
                break;
        }

        p.ToyWheel(-42, 21, wheel);
        p.ToyWheel(42, 21, wheel);
    }
}
