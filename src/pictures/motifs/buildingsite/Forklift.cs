/*
 * Layers the truck from back to front: cage, driver, body, mast, then the load on its forks and
 * the tyres. The driver is a scaled Crew figure painted before the body, which hides the legs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A forklift truck, 230 long, carrying a pallet of bricks on its forks.</summary>
internal sealed class Forklift : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The lift is subtracted from each height of the load, so forks, pallet and bricks rise as
        // one. At a lift of 10 the forks' upper edge is at y -24, the pallet spans -36 to -24 and
        // the bricks -106 to -36.
        var (paint, lift) = (d.Pick(Crew.Plant, Crew.Safety, Red, Green), d.Between(10, 60));
        p.Shadow(116);
        p.Stroke(Many(Line(-60, -60, -60, -166), Line(20, -60, 20, -166), Line(-64, -166, 24, -166)), Ink.Lighter(0.15f), 6);
        using (p.At(-40, -110, 0, 0.62f))
        {
            new Crew(new(0, -10), 0, [24, -40, 50, -30], [30, -42, 56, -26], [26, -12, 32, 16], [30, -8, 40, 20]).Draw(p);
        }

        p.Fill("M-100-28V-70Q-100-92-78-92H-50V-60H40V-28Z", paint).With(Box(-104, -96, 30, 68, 6), paint.Darker(0.3f)).Shade(0.2f);
        p.Stroke(Line(14, -60, 28, -96), Ink, 4);
        p.Fill(Box(52, -200, 12, 200, 2) | Box(70, -200, 12, 200, 2), Slate).With(Many(10, i => Box(52, -196 + i * 20, 30, 3)), Slate.Darker(0.3f));
        p.Fill(Box(64, -14 - lift, 96, 6, 2) | Box(64, -40 - lift, 8, 30), Steel);
        p.Fill(Box(74, -26 - lift, 90, 12, 2), Wood).Shine(0.2f);
        p.Brickwork(Box(76, -96 - lift, 86, 70), d.Pick(Brick, Fittings.Terracotta, Brick.Lighter(0.1f)), 22);
        p.Tyre(-64, 26, paint.Darker(0.1f));
        p.Tyre(22, 30, paint.Darker(0.1f));
        p.Beacon(-20, -166, 0.9f);
    }
}
