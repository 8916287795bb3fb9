/*
 * Draws spray and hull first, then the seat frame with the driver in his own offset frame, then
 * the engine. The fan comes after these as a spinning part, and the waterline is added once that
 * part is closed.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A flat airboat skimming the grass, its driver high on his seat before the great caged fan.</summary>
internal sealed class SwampAirboat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, shirt, skin) = (d.Pick(Teal, Red, Navy.Lighter(0.2f), Gold.Darker(0.1f)), d.Pick(Orange, Lime, Coral), d.Pick(BayouKit.Skins));
        p.Fill(Many(7, i => Leaf(180 + i * 8, -10, 220 + i * 14, -40 + i * 10, 6)), White.Alpha(0.7f));
        p.Fill(Svg("M-200-40H200Q220-30 210 0H-190Q-210-20-200-40Z"), hull).With(Box(-200, -30, 410, 8), White).Shade(0.2f);
        p.Stroke(BayouKit.Seg(-90, -40, -70, -140) | BayouKit.Seg(-30, -40, -50, -140) | BayouKit.Seg(-100, -100, -40, -100), Steel, 6);
        p.Fill(Box(-100, -150, 70, 14, 4), Ink.Lighter(0.2f));
        using (p.At(-64, -150))
        {
            p.Fill(Svg("M-24 0H24L22-70H-22Z"), shirt).Shade(0.2f);
            p.BayouFace(4, -92, skin, 24);
            p.Fill(Box(-26, -118, 56, 16, 6), Ink).With(Box(-26, -106, 56, 4), Red);
            p.Stroke("M16-56Q40-40 50-60", shirt, 11);
        }

        p.Fill(Box(-160, -110, 40, 70, 6), Slate).Shade(0.2f);
        p.Fill(Box(-170, -60, 80, 20, 6), BayouKit.Tin).Round();
        // Cage, spokes, blades and hub all use (-150, -120) as centre; shift one without this
        // pivot and it would swing round instead of turning in place.
        p.Part(Movement.Spin, -150, -120);
        // Each step draws a spoke and its opposite, so four steps of 45 degrees fill the circle
        // with eight: i = 0 gives x -60 and x -240.
        p.Stroke(Circle(-150, -120, 90) | Many(4, i => BayouKit.Seg(-150, -120, -150 + (float)Math.Cos(i * Math.PI / 4) * 90, -120 + (float)Math.Sin(i * Math.PI / 4) * 90) | BayouKit.Seg(-150, -120, -150 - (float)Math.Cos(i * Math.PI / 4) * 90, -120 - (float)Math.Sin(i * Math.PI / 4) * 90)), Steel.Lighter(0.2f), 5);
        p.Fill(Leaf(-150, -120, -150, -200, 18) | Leaf(-150, -120, -150, -40, 18), Wood.Darker(0.1f)).Shade(0.2f);
        p.Fill(Circle(-150, -120, 12), Ink);
        p.Part();
        p.Waterline(220);
    }
}
