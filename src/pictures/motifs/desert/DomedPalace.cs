/*
 * Works from back to front: the central drum and dome, then the minarets and side domes, then the
 * front wall, gate and windows. The local Dome function serves them all, its calls differing only
 * in place, scale and colour.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class DomedPalace : Motif
{
    public override void Draw(Pen p)
    {
        var (wall, tiles) = (p.Dice.Pick(Coral.Mix(Peach, 0.55f), Gold.Mix(Peach, 0.4f), Pink.Mix(Peach, 0.4f)), p.Dice.Pick(Teal, Blue, Teal));
        p.Fill(Box(-32, -116, 64, 40), wall).With(Many(5, i => Arch(i * 12 - 27, -108, 6, 13)), Navy).Round();
        Dome(0, -114, 1, tiles);
        p.Part();
        // Both takes the right-hand drawing and repeats it on the left. The small domes at y -60
        // come before the wall, whose top at -62 is painted over their feet.
        p.Both(() =>
        {
            p.Fill(Poly(92, 0, 95, -140, 109, -140, 112, 0), wall).With(Box(90, -90, 24, 7), tiles).With(Arch(99, -136, 6, 13), Navy).Round();
            p.Fill(Box(88, -118, 28, 8, 2), Cream).Shade();
            Dome(102, -139, 0.27f, Gold);
            Dome(64, -60, 0.44f, Gold);
        });
        p.Fill(Box(-94, -62, 188, 62), wall).With(Box(-94, -62, 188, 8), tiles).With(Many(19, i => Star(i * 10 - 90, -58, 3, 2, 2)), Cream).Round(0.2f);
        p.Part();
        p.Fill(Box(-33, -86, 66, 86), wall.Lighter(0.3f)).With(Box(-27, -79, 54, 80), tiles).With(Star(19, -71, 5, 2.6f, 8).Mirrored(), Gold).With("M-22 0V-42Q-22-62 0-74Q22-62 22-42V0Z", Cream).With("M-16 0V-40Q-16-56 0-66Q16-56 16-40V0Z", Navy.Darker());
        // Arch is given a left edge, so with a width of 12 the windows at -56 and 44 mirror each
        // other.
        foreach (var x in new[] { -80, -56, 44, 68 })
        {
            p.Window(Arch(x, -42, 12, 26));
        }

        p.Halo(0, -30, 30);

        void Dome(float x, float y, float scale, Colour colour)
        {
            // The dome is drawn about its own base at 0, 0 and reaches 92 up, which a scale of
            // 0.27 brings to about 25. The placement ends when the function returns.
            using var seat = p.At(x, y, scale: scale);
            p.Fill(Box(-1.5f, -92, 3, 22) | Circle(0, -82, 5), Gold);
            p.Fill("M-33 0C-62-40-14-52 0-76C14-52 62-40 33 0Z", colour).Lines("M-18 0C-36-38-6-52 0-76C6-52 36-38 18 0M0 0V-76", colour.Lighter(0.35f), 1.6f).With(Box(-44, -6, 88, 6), Gold).Model();
        }
    }
}
