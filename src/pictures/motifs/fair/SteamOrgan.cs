/*
 * Layers the cart and wheels, the front with its side panels, the pipes, the crest, and two small
 * figures standing before the panels. The figures have fixed skin and clothes, so apart from the
 * paints this code asks for no random choice of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fairground organ on its cart: gilded front, pipes and a drummer figure.</summary>
internal sealed class SteamOrgan : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, trim, _) = p.Paints();
        p.Shadow(104);
        p.Fill(Box(-96, -40, 192, 22, 4), Ink.Mix(paint, 0.3f));
        p.Fill(Circle(-62, -14, 16) | Circle(62, -14, 16), Wood.Darker(0.3f)).With(Circle(-62, -14, 6) | Circle(62, -14, 6), Gold).Model();
        p.Fill("M-92-40V-150Q-92-168-74-172Q-40-196 0-198Q40-196 74-172Q92-168 92-150V-40Z", paint)
            .With(Box(-92, -58, 184, 12), Gold).With(Many(2, i => Box(-86 + i * 146, -160, 26, 100, 6)), trim).Shade(0.16f);
        // The height shrinks by as much as the top drops, so the pipes share a foot at -60: the
        // middle one is 90 tall from -150, the outermost are 54 tall from -114.
        p.Fill(Many(9, i => Box(-52 + i * 11.5f, -150 + MathF.Abs(i - 4) * 9, 8, 90 - MathF.Abs(i - 4) * 9, 4)), Gold).With(Many(9, i => Box(-52 + i * 11.5f, -84, 8, 5)), Ink.Alpha(0.6f)).Round();
        p.Fill(Arch(0, -185, 42, 30), Gold.Lighter(0.2f)).With(Circle(0, -172, 10), Coral).Model();
        using (p.At(-73, -82, 0, 0.42f))
        {
            p.Fill(Box(-16, -6, 32, 54, 8), Red);
            p.Fill(Box(-20, 14, 40, 14, 5), Cream);
            Stroller.Head(p, 0xF2B48C, false, Navy);
        }

        using (p.At(73, -82, 0, 0.42f, flip: true))
        {
            p.Fill(Box(-16, -6, 32, 54, 8), Blue);
            p.Fill(Circle(0, 24, 14), Gold);
            Stroller.Head(p, 0xF8C9A0, true, Coral);
        }

        p.LightBulbs(9, 2.4f, i => [i * 20 - 80, -48]);
        p.Halo(0, -110, 90);
    }
}
