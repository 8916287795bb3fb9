/*
 * Paints beeswax candles in one of three arrangements. The style given at construction picks the
 * branch: 1 is the crock, 2 the lit pillar, and 0 or any other number the hanging pair. The wax
 * colour is rolled once beforehand, so the candles of one picture match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Beeswax candles: a pair hung by their wick to cool, a bundle stood in a crock, or a fat pillar lit on a dish.</summary>
internal sealed class BeeswaxCandles(int style = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wax = d.Pick(ApiaryTouches.Wax, ApiaryTouches.Wax.Darker(0.1f), ApiaryTouches.Honey.Lighter(0.2f));
        switch (style)
        {
            case 1:
                p.Shadow(70);
                for (var i = 0; i < 5; i++)
                {
                    var x = -48 + i * 24f;
                    // Odd candles stand 30 lower, with tops at -230 instead of -260. Their feet
                    // end at -60 and -30, inside the crock, which is painted afterwards and hides
                    // them.
                    p.Fill(Box(x - 9, -260 + i % 2 * 30, 18, 200, 6), wax.Lighter(i * 0.05f)).Round();
                    p.Stroke(Line(x, -262 + i % 2 * 30, x + 2, -276 + i % 2 * 30), Ink, 3);
                }

                p.Fill(Svg("M-70-110H70L60 0H-60Z").Rounded(10), d.Pick(Brick, Terracotta(), Teal)).Lines("M-66-96H66", White.Alpha(0.4f), 6).Round();
                break;
            case 2:
                p.Shadow(80);
                p.Fill(Oval(0, -14, 100, 20), HomeDetails.Brass).Model();
                p.Fill(Box(-44, -200, 88, 190, 14), wax).Lines(Many(5, i => Line(-44, -180 + i * 34, 44, -176 + i * 34)), wax.Darker(0.1f), 3).Round();
                p.Fill(ApiaryTouches.Drips(-30, 30, -200, 3, d), wax.Lighter(0.2f));
                p.Stroke(Line(0, -200, 0, -214), Ink, 4);
                p.Blaze(0, -212, 60);
                break;
            default:
                p.Stroke(Svg("M-40-300Q0-320 40-300"), Ink.Lighter(0.3f), 4);
                p.Fill(Box(-4, -310, 8, 10), Ink);
                foreach (var x in new[] { -40f, 40f })
                {
                    p.Stroke(Line(x, -300, x, -280), Ink, 3);
                    // The candle is drawn about its own top and moved to where its wick ends, at
                    // -280.
                    p.Fill(Svg("M-11 0H11L8 230Q0 246-8 230Z").Moved(x, -280), wax).Round();
                }

                break;
        }

        static Colour Terracotta() => HomeDetails.Terracotta;
    }
}
