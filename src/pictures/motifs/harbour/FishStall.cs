/*
 * Builds the stall in two parts: the counter with its ice, fish, lemons and price board, and then
 * the awning on its poles. The fish share one outline drawn about its own centre, so that each can
 * be placed, tilted and flipped on its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stall on the quay under a striped awning, with the morning's catch laid out on ice.</summary>
internal sealed class FishStall : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (awning, counter) = (d.Pick(Blue, Red, Teal, Navy), d.Pick(Cream, Mint, Lemon.Lighter(0.3f)));
        p.Shadow(120);
        p.Fill(Box(-118, -110, 236, 110, 4), Wood.Darker(0.1f)).With(Box(-118, -110, 236, 14), Wood.Lighter(0.2f))
            .Lines(Many(5, i => Line(-118 + i * 59, -96, -118 + i * 59, 0)), Bark, 2).Shade(0.14f);
        p.Fill(Box(-108, -80, 216, 70, 6), counter).With(Many(4, i => Box(-100 + i * 54, -72, 46, 54, 4)), counter.Darker(0.08f)).Shade(0.12f);
        p.Fill(Poly(-126, -112, 126, -112, 112, -150, -112, -150), Down(White, Azure.Lighter(0.6f))).Shine(0.1f);
        var fish = Svg("M-22 0C-12-9 10-9 20 0C10 9-12 9-22 0ZM20 0L30-8V8Z");
        Colour[] scales = [Steel, Steel.Lighter(0.2f), Pink.Mix(Steel, 0.4f), Azure.Mix(Steel, 0.4f), Gold.Mix(Steel, 0.5f)];
        for (var i = 0; i < 14; i++)
        {
            // Two rows of seven, the front one shifted by 14: fish 8 is column 1 of row 1, at x
            // -50 and y -118.
            var (x, y) = (-96 + i % 7 * 32 + i / 7 * 14, -132 + i / 7 * 14);
            using (p.At(x, y, d.Near(0, 12), flip: i % 2 == 0))
            {
                // The upper limit is the last index, so it follows the table when a colour is
                // added.
                var colour = scales[d.Count(0, scales.Length - 1)];
                p.Fill(fish, Down(colour.Lighter(0.25f), colour.Darker(0.1f))).Lines("M-14-2Q0-6 14-2", colour.Darker(0.25f), 1.2f);
                p.Fill(Circle(-14, -1, 1.8f), Ink);
            }
        }

        p.Fill(Circle(100, -142, 7) | Circle(88, -146, 6), Lemon).Shine(0.2f);
        p.Fill(Box(-112, -140, 36, 22, 3), Ink).Lines("M-106-134H-84M-106-126H-92", White, 2);

        p.Part();
        // The poles run up to y -250, behind the cloth that is painted next and hides their tops.
        p.Stroke("M-112-150V-250M112-150V-250", Steel.Darker(0.2f), 6);
        var cloth = Svg("M-130-260H130V-224Q117-212 104-224Q91-212 78-224Q65-212 52-224Q39-212 26-224Q13-212 0-224Q-13-212-26-224Q-39-212-52-224Q-65-212-78-224Q-91-212-104-224Q-117-212-130-224Z");
        // Each stripe and the gap before it take 37.2, so seven pairs span 260.4, just over the
        // cloth's width of 260.
        p.Fill(cloth, awning).With(Many(7, i => Box(-130 + i * 37.2f + 18.6f, -262, 18.6f, 60)), White).Shade(0.14f);
        p.Fill(Box(-136, -268, 272, 10, 4), awning.Darker(0.2f));
        p.Fill(Poly(-34, -290, 34, -290, 40, -266, -40, -266).Rounded(3), Cream).Lines("M-20-280H20", awning, 4).Shade(0.2f);
    }
}
