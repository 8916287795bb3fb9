/*
 * Paints the ship from the top down, mast, funnel and two decks, then the hull as a separate part
 * and the waterline over its foot. There is no ground shadow, since the ship floats.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ferry with decks of windows, a banded funnel and the bow door it loads through.</summary>
internal sealed class HarbourFerry : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, band, funnel) = (d.Pick(Navy, Blue, Teal, Red), d.Pick(Coral, Gold, Red, Teal), d.Pick(Gold, Coral, Red, Lemon));
        p.Stroke("M-30-170V-236M-30-214L40-180M-30-214L-110-174", Ink, 2);
        p.Fill(Poly(-30, -236, -4, -228, -30, -220), band);
        p.Fill(Poly(30, -176, 62, -176, 56, -220, 26, -220).Rounded(3), funnel).With(Box(20, -214, 50, 10), Ink).With(Box(20, -198, 50, 8), White).Round();
        p.Fill(Box(-100, -176, 150, 36, 6), White).Cast(Box(-100, -144, 150, 6)).Shade(0.14f);
        // Eight windows at steps of 17.6 run from x -92 to about 42, inside a deck that spans -100
        // to 50; a wider step would push the last one past its end.
        for (var i = 0; i < 8; i++)
        {
            p.Window(Box(-92 + i * 17.6f, -168, 11, 14, 3), Slate);
        }

        p.Fill(Box(-150, -140, 270, 46, 6), White).With(Box(-150, -104, 270, 10), band).Shade(0.14f);
        for (var i = 0; i < 13; i++)
        {
            p.Window(Box(-140 + i * 19.5f, -132, 13, 16, 3), Slate);
        }

        // The rafts rest on the main deck's top, just outside the upper deck's ends: one covers x
        // -140 to -100, the other 60 to 100.
        p.Fill(Oval(-120, -146, 20, 8) | Oval(80, -146, 20, 8), Orange).Shine(0.2f);

        p.Part();
        // The hull's rim at y -96 overlaps the deck's lower edge at -94, so no gap shows between
        // the parts.
        p.Fill("M-170-96H150L190-110Q180-40 150 0H-150Q-172-40-170-96Z", Down(hull.Lighter(0.1f), hull.Darker(0.1f)))
            .With(Box(-180, -30, 380, 14), Red.Darker(0.1f)).With(Box(-180, -16, 380, 30), hull.Darker(0.4f))
            .Lines("M-170-92H152L188-106", White, 5).With(Box(120, -84, 40, 46, 4), hull.Darker(0.3f))
            .Lines(Many(6, i => Line(-150 + i * 40, -70, -150 + i * 40, -50)), White.Alpha(0.5f), 2).Shade(0.16f);
        p.Fill(Circle(160, -70, 6), White);
        p.Waterline(175);
    }
}
