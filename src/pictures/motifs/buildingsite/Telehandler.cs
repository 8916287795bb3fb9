/*
 * Paints the chassis, cab and tyres, then the boom and its load in a second part. The reach sets
 * both the boom's angle and its length, and everything on the fork is placed from the computed
 * tip.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A telescopic handler, 300 long, its boom raised to lift a pallet of roof tiles up to the eaves.</summary>
internal sealed class Telehandler(float reach = 0.5f) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, tile) = (d.Pick(Crew.Plant, Crew.Safety, Green.Lighter(0.1f), Red), d.Pick(Fittings.Terracotta, Slate.Mix(Navy, 0.2f), Brick));
        // A reach of 0 gives 30, 0.5 gives 45 and 1 gives 60.
        var angle = 30 + reach * 30;
        p.Shadow(140);
        p.Fill(Box(-120, -62, 230, 22, 5), paint.Darker(0.2f));
        p.Fill("M-40-60V-150Q-40-158-32-158H6Q14-158 16-150L26-60Z", paint).Shade(0.15f);
        p.CabWindow(Svg("M-32-148H4L16-70H-32Z"), -12, -118, 0.4f);
        p.Fill("M-124-60V-96H-44V-60Z", paint).With(Box(-124, -96, 80, 8), paint.Lighter(0.3f)).Shade(0.15f);
        p.Tyre(-80, 34, paint.Darker(0.1f));
        p.Tyre(76, 34, paint.Darker(0.1f));

        p.Part();
        // The distance must equal the boom's drawn length, 190 + 110 + reach * 60, or the fork
        // parts from it. The load is drawn outside the turned frame and so stays level.
        var tip = Polar(-90, -92, 300 + reach * 60, 90 - angle);
        using (p.At(-90, -92, -angle))
        {
            p.Fill(Box(0, -14, 200, 28, 5), paint).With(Box(0, -14, 200, 6), paint.Lighter(0.3f)).Shade(0.3f);
            p.Fill(Box(190, -10, 110 + reach * 60, 20, 4), paint.Lighter(0.1f)).Shade(0.3f);
            p.Fill(Circle(0, 0, 14), Slate).With(Circle(0, 0, 5), Ink);
        }

        // The ram meets the boom 35 % of the way from pivot to tip, whatever the angle.
        p.Stroke(Line(-40, -70, -90 + (tip[0] + 90) * 0.35f, -92 + (tip[1] + 92) * 0.35f), Steel.Lighter(0.2f), 10);
        p.Fill(Box(tip[0] - 4, tip[1] - 10, 12, 66, 2), Slate);
        p.Fill(Box(tip[0], tip[1] + 50, 74, 6, 2), Steel);
        p.Fill(Box(tip[0] + 6, tip[1] + 40, 66, 10, 2), Wood);
        p.Fill(Many(8, i => Box(tip[0] + 8 + i % 4 * 16, tip[1] + 8 + i / 4 * 16, 15, 15, 2)), tile).Lines(Many(4, i => Line(tip[0] + 8 + i * 16, tip[1] + 8, tip[0] + 8 + i * 16, tip[1] + 40)), tile.Darker(0.3f), 1.6f).Shine(0.2f);
    }
}
