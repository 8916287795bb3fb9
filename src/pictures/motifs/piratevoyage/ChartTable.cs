/*
 * Paints the table from the floor up: legs, cloth, top, the chart with its rolled ends, and then
 * the things that weigh it down. Wood and cloth colours are picked at the start, and nothing later
 * reads the dice. The candle's glow goes through Finale, apart from the flame itself.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The captain's table with a sea chart spread across it, weighted by a compass, a candle and a dagger.</summary>
internal sealed class ChartTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, cloth) = (d.Pick(Bark, Wood.Darker(0.2f), Brick.Mix(Bark, 0.5f)), d.Pick(Red, Navy, Forest));
        p.Shadow(190);
        foreach (var x in new[] { -170f, 150f })
        {
            p.Fill(Svg("M-12 0Q-20-40-8-70Q-20-100-10-140H10Q20-100 8-70Q20-40 12 0Z").Moved(x, 0), wood).Round();
        }

        // The cloth spans y = -150 to -120, so it hides the leg tops at -140.
        p.Fill("M-200-150H200L190-120H-190Z", cloth).With(Many(14, i => Svg("M0 0L14 0L7 14Z").Moved(-196 + i * 28, -120)), Gold).Shade(0.3f);
        p.Fill(Box(-210, -168, 420, 22, 6), wood.Lighter(0.15f)).Shine(0.3f).Shade(0.3f);
        p.Part();
        // The dotted-in details share coordinates: the red route ends at (80, -204), which is
        // exactly where the two strokes of the red cross meet. Moving the cross means moving the
        // route's end.
        p.Fill("M-150-166Q-160-200-140-232H120Q140-200 130-166Z", Straw.Lighter(0.35f))
            .With(Blob(-110, -206, -60, -224, -20, -214, 10, -220, 30, -196, -10, -184, -70, -180, -104, -188), Lime.Mix(Straw, 0.4f))
            .With(Blob(50, -214, 90, -222, 104, -200, 70, -186), Lime.Mix(Straw, 0.4f))
            .Lines("M-60-200Q-20-170 20-190T80-204", Red, 2.4f).Lines(Line(72, -212, 88, -196) | Line(88, -212, 72, -196), Red, 4)
            .Lines(Many(4, i => Line(-150, -226 + i * 16, 130, -226 + i * 16)), Straw.Darker(0.2f).Alpha(0.4f), 1)
            .Shade(0.14f);
        p.Fill(Oval(-150, -168, 12, 34) | Oval(130, -168, 12, 34), Straw.Darker(0.1f)).Round();
        p.Part();
        p.Fill(Circle(-40, -200, 22), Gold).With(Circle(-40, -200, 16), Cream).Shade(0.2f);
        // The needle reaches 14 either way from the compass centre at (-40, -200), staying inside
        // the cream face of radius 16.
        p.Fill(Poly(-40, -214, -36, -200, -40, -186, -44, -200), Red);
        p.Fill(Box(150, -200, 26, 32, 4), Gold.Darker(0.1f)).Round();
        p.Fill(Box(156, -250, 14, 50, 4), Cream).Round();
        using (p.Finale())
        {
            // Glow, flame and candle share x = 163, the middle of a candle 14 wide that starts at
            // 156; the glow's height of -262 falls about halfway up the flame.
            p.Glow(163, -262, 70, Lamplight, 0.5f);
        }

        p.Fill(Leaf(163, -250, 163, -276, 6), Orange.Exact).With(Leaf(163, -252, 163, -268, 3), Lemon.Exact);
        p.Fill(Leaf(-130, -176, -80, -186, 5) | Box(-150, -180, 20, 8, 3).Turned(-12, -140, -176), Steel.Lighter(0.2f));
    }
}
