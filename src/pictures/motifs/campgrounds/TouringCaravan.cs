/*
 * Paints tow bar, shell, door, windows and wheel, with the glow last. Stripe and door take the
 * first two colours from Paints, while the shell has its own pale pick.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round little touring caravan with a striped skirt, its door open and a lamp in the window.</summary>
internal sealed class TouringCaravan : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (stripe, door, _)) = (p.Dice, p.Paints());
        var shell = d.Pick(Cream, Mint.Lighter(0.3f), Lemon.Lighter(0.3f), Azure.Lighter(0.4f));
        p.Shadow(110);
        p.Stroke("M-96-24H-124L-132-10", Ink.Lighter(0.2f), 5);
        p.Fill(Box(-134, -12, 10, 12, 3), Ink);
        p.Fill("M-100-20C-104-96-80-124-20-126H50C96-124 110-84 104-20Z", shell)
            .With(Box(-110, -56, 220, 16), stripe).With(Box(-110, -36, 220, 6), stripe.Darker(0.2f))
            .With(Box(44, -104, 36, 84, 6), door).With(Circle(72, -62, 3), Gold).Model();
        p.Window(Box(-78, -104, 70, 38, 14));
        p.Window(Box(52, -98, 20, 26, 8));
        p.Fill(Box(-40, -134, 50, 12, 4), shell.Darker(0.15f)).Shade(0.3f);
        p.RoadWheel(-14, 22);
        p.Fill(Box(40, -8, 40, 8, 2), Wood).Shade(0.3f);
        // Centred on the large window: -78 + 70 / 2 = -43 and -104 + 38 / 2 = -85. Move the two
        // together.
        p.Halo(-43, -85, 40);
    }
}
