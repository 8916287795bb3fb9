/*
 * Paints the stall from back to front: posts and dark back wall, two shelves of jars, the counter
 * with its sign, then the awning. One rolled colour serves sign, stripes and scallops, while the
 * jars and their lids roll their own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A honey stall at the fair: a scalloped striped awning over a counter and shelves of glowing jars.</summary>
internal sealed class FairHoneyStall : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stripe, wood) = (d.Pick(Red, Teal, Blue, Coral), Wood);
        p.Shadow(280);
        p.Part();
        p.Fill(Box(-300, -560, 24, 560, 6) | Box(276, -560, 24, 560, 6), wood.Darker(0.2f)).Round();
        p.Fill(Box(-276, -460, 552, 260), wood.Darker(0.35f));
        foreach (var y in new[] { -380f, -280f })
        {
            p.Fill(Box(-276, y, 552, 12), wood.Lighter(0.1f));
            for (var i = 0; i < 9; i++)
            {
                var honey = d.Pick(ApiaryTouches.Honey, ApiaryTouches.Amber, Gold);
                // Nine jars, 44 wide and 58 apart, run from -256 to 252, inside the 552 of the
                // shelf.
                p.Fill(Box(-256 + i * 58, y - 62, 44, 62, 12), honey).Lines(Line(-246 + i * 58, y - 54, -246 + i * 58, y - 12), White.Alpha(0.5f), 4).Round(0.3f);
                p.Fill(Box(-258 + i * 58, y - 72, 48, 14, 5), d.Pick(Red, Green, Blue, Coral));
            }
        }

        p.Fill(Box(-320, -200, 640, 200, 6), wood).Lines(Many(8, i => Line(-320 + i * 80, -200, -320 + i * 80, 0)), wood.Darker(0.3f), 3).With(Box(-320, -200, 640, 20), wood.Lighter(0.2f)).Shade(0.15f);
        p.Fill(Box(-120, -150, 240, 110, 8), stripe.Lighter(0.2f)).With(Oval(0, -96, 40, 30), ApiaryTouches.Honey).Shade(0.15f);
        p.MeadowBee(0, -96, 60, 0);
        p.Part();
        var awning = Svg("M-340-560L-300-660H300L340-560Z");
        // Stripes step 80 along the top and 85 along the bottom, because the awning widens from
        // 600 to 680.
        p.Fill(awning, White).With(Many(8, i => Poly(-300 + i * 80, -660, -260 + i * 80, -660, -255 + i * 85, -560, -300 + i * 85, -560)), stripe).Shade(0.2f);
        p.Fill(Many(8, i => Arch(-340 + i * 85, -590, 85, 70) & Box(-340 + i * 85, -560, 85, 40)), stripe.Darker(0.1f));
    }
}
