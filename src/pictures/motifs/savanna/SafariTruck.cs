/*
 * Paints a truck from back to front: spare wheel, roof load and rack, then the bodywork, lamp and
 * wheels, with the lamp's glow last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SafariTruck : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Teal, Forest, Coral, Blue);
        p.Shadow(108);
        p.Fill(Box(-106, -76, 16, 42, 7), Ink);
        // Both pieces of luggage end at y = -116, the top edge of the cream roof strip, so a
        // change to the roof height has to move them too.
        p.Fill(Box(-78, -138, 44, 22, 4), Red).Lines("M-68-140v26M-44-140v26", Straw, 3).Shade();
        p.Fill(Box(-30, -132, 50, 16, 8), Gold).Shade();
        p.Stroke("M-86-112v-12H28v12M-48-112v-12M-10-112v-12", Ink, 2.6f);
        p.Fill(Poly(-94, -24, -94, -114, 34, -114, 48, -74, 98, -68, 100, -24).Rounded(7), paint).With(Box(-100, -116, 150, 10), Cream).With(Box(-100, -62, 210, 8), Cream)
            .With(Box(-84, -100, 36, 26, 4) | Box(-42, -100, 32, 26, 4) | Poly(-2, -100, 29, -100, 38, -74, -2, -74).Rounded(4), Down(Navy, Azure))
            .Lines("M-6-72V-32H36M2-48h9M74-48h14M74-42h14", paint.Darker(0.4f), 2).Shade(0.1f);
        p.Fill(Oval(99, -58, 5, 8), Lamplight);
        p.Fill(Box(-100, -30, 208, 9, 4), Slate);
        foreach (var x in new[] { -54, 60 })
        {
            // Fourteen shallow points between radii 21.5 and 24 give the tyre its tread.
            p.Fill(Star(x, -22, 24, 21.5f, 14), Ink).With(Circle(x, -22, 12), Cream).With(Circle(x, -22, 5), paint);
        }

        p.Halo(102, -58, 30);
    }
}
