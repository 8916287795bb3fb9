/*
 * Paints the carriage, then the barrel in a frame tilted 32 degrees upwards, then the wheels in
 * front of both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The human cannonball's striped cannon on its wheeled carriage, tilted up with a puff at its mouth.</summary>
internal sealed class CircusCannon : Motif
{
    public override void Draw(Pen p)
    {
        var (barrel, stripe) = (p.Dice.Pick(Red, Navy, Violet), p.Dice.Pick(Gold, White, Lemon));
        p.Shadow(90);
        p.Fill(Poly(-90, 0, -60, -60, 60, -60, 90, 0), Wood).Shade(0.2f);
        using (p.At(-10, -70, -32))
        {
            p.Fill(Svg("M-90-34H110L120-44V44L110 34H-90Q-110 0-90-34Z"), barrel).With(Many(4, i => Box(-60 + i * 44, -40, 16, 80)), stripe).Round();
            p.Fill(Oval(120, 0, 10, 44), Ink);
            // The smoke belongs to the barrel's frame, centred 40 beyond the mouth at 120, so it
            // stays in line with the barrel if the tilt changes.
            using (p.Finale(Movement.Bob))
            {
                p.Fill(Puff(160, 0, 30, 26, 7, p.Dice), White.Alpha(0.8f));
            }
        }

        p.Fill(Circle(-50, -20, 34) | Circle(50, -20, 34), Bark).With(Circle(-50, -20, 24) | Circle(50, -20, 24), Gold).Lines(Fittings.Spokes(-50, -20, 0, 24, 6) | Fittings.Spokes(50, -20, 0, 24, 6), Bark, 3).With(Circle(-50, -20, 6) | Circle(50, -20, 6), Ink);
    }
}
