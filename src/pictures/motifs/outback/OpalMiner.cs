/*
 * Draws a miner either pushing a loaded barrow or holding up a stone. The one flag is tested at
 * several steps, which must agree: shadow width, barrow, body position, helmet position and stone.
 * The barrow goes before the figure, so the miner stands in front of its handles.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An opal miner in a hard hat with a lamp, holding up a glittering stone, or pushing a barrow of dirt.</summary>
internal sealed class OpalMiner(bool barrow = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shirt = d.Pick(Orange, Lemon.Darker(0.1f), Blue, Red);
        p.Shadow(barrow ? 110 : 56);
        if (barrow)
        {
            p.Fill(Svg("M40-70H150L130-20H60Z"), Slate.Lighter(0.1f)).With(Puff(96, -74, 52, 16, 7, d), OutbackTouches.Ochre.Lighter(0.3f)).Round(0.3f);
            p.Fill(Circle(140, -18, 18), Ink).With(Circle(140, -18, 6), Steel);
            p.Stroke(Line(150, -40, 30, -70), Wood.Darker(0.2f), 6);
        }

        // The shared figure is asked for no hat because the helmet is painted next. With the
        // barrow the body shifts to x 20, and the helmet follows to x 36 with a 10 degree tilt.
        p.Bushie(barrow ? 20 : 0, barrow ? [(30, -40), (34, -46)] : [(-20, -30), (52, -106)], shirt, hat: false);
        using (p.At(barrow ? 36 : 2, barrow ? -160 : -170, barrow ? 10 : 0))
        {
            p.Fill("M-22-2C-22-30 22-30 22-2Z", Gold.Mix(Lemon, 0.4f)).With(Box(-26, -6, 52, 6, 3), Gold.Darker(0.2f)).Shade(0.2f);
            p.Fill(Circle(18, -14, 5), Lamplight);
        }

        if (!barrow)
        {
            using (p.Finale(Movement.Twinkle))
            {
                // The sparkle shares its centre, (54, -190), with the stone; move both together.
                p.Fill(Star(54, -190, 16, 5, 4), White.Exact);
            }

            p.Fill(Oval(54, -190, 12, 9), Across(Azure, Mint, Pink, Violet)).Shine();
        }
    }
}
