/*
 * Layers the booth from back to front: striped wall, lit window, the seller's head, then the
 * counter, whose boards cover whatever falls below the window. The roof comes after p.Part, with
 * its trim and bulbs on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The ticket booth, a little striped kiosk with a lit window and a roll of tickets on the counter.</summary>
internal sealed class TicketBooth : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, trim) = p.Dice.Pick((Red, Gold), (Teal, Gold), (Blue, Lemon), (Violet, Gold));
        p.Shadow(100);
        p.Fill(Box(-90, -200, 180, 200), Cream).With(Many(5, i => Box(-90 + i * 40, -200, 20, 200)), paint).With(Box(-96, -70, 192, 14), trim).Round(0.3f);
        p.Fill(Arch(-60, -190, 120, 110), trim).With(Arch(-52, -182, 104, 102), Down(Lamplight, Gold.Exact));
        // The head is drawn about its own origin, so the frame carries it to the window.
        using (p.At(0, -112, 0, 0.9f))
        {
            Stroller.Head(p, Stroller.Skin(p.Dice), p.Dice.Chance(), paint);
        }

        p.Fill(Box(-40, -96, 80, 18, 2), Cream.Darker(0.08f));
        p.Fill(Box(-104, -80, 208, 14, 3), Wood).Shine(0.2f);
        p.Fill(Box(30, -100, 34, 20, 3), Coral).With(Circle(30, -90, 5) | Circle(64, -90, 5), Cream);
        p.Halo(0, -140, 80);

        p.Part();
        p.Fill("M-116-196Q-60-236 0-300Q60-236 116-196Z", paint).With(Many(3, i => Poly(0, -300, -116 + i * 77, -196, -80 + i * 77, -196)), Cream).Shade(0.2f);
        // The scallops step 39, twice their radius of 19.5, so they touch and span about -116 to
        // 117, the width of the roof.
        p.Fill(Many(6, i => Oval(-97 + i * 39, -196, 19.5f, 14)), trim);
        p.Fill(Star(0, -318, 22, 9), trim).Shade(0.2f);
        p.LightBulbs(7, 3.4f, i => [-96 + i * 32, -192]);
    }
}
