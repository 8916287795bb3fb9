/*
 * Draws the hind legs behind the body, then adds eyes, feet and smile over it, with shades mixed
 * from a single skin colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plump toad with a wide, contented smile.</summary>
internal sealed class WartyToad : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0x8C9A4E, 0xA68A52, 0x6E9A6A);
        p.Shadow(90);
        p.Fill("M-60-6C-90-6-80-30-60-40M60-6C84-6 84-28 66-40", skin.Darker(0.15f)).Shade(0.2f);
        // The belly patch is added after the random warts, so it covers those that fall beneath
        // it.
        p.Fill("M-80 0C-96-50-60-100 0-100C60-100 96-50 80 0Z", skin)
            .With(Many(16, _ => Circle(d.Between(-70, 70), d.Between(-90, -10), d.Between(4, 8))), skin.Darker(0.2f))
            .With(Oval(0, -10, 50, 24), Lemon.Mix(skin, 0.4f)).Shade(0.18f).Shine(0.06f);
        // Coordinates describe the right side only. The eyes reach up to -112, above the body's
        // top at -100, so they bulge out of the outline.
        p.Both(() =>
        {
            p.Fill(Circle(34, -92, 20), skin).Shade(0.2f);
            p.Fill(Circle(34, -94, 13), Gold.Exact).With(Box(24, -97, 20, 6, 3), Ink.Darker()).With(Circle(30, -100, 3), White.Exact);
            p.Fill(Poly(40, -4, 74, -4, 62, -20).Rounded(5), skin.Darker(0.1f));
        });
        p.Stroke("M-40-58Q0-34 40-58", Ink, 3.4f);
        p.PinkCheeks(0, -60, 9, 50);
    }
}
