/*
 * Draws the dozer in two stages divided by Part: first the tracks, body and cab, then the push
 * arms, earth and blade. The blade is painted last so that it hides the near side of the heap and
 * the ends of the arms.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crawler dozer pushing a heap of earth with its blade, 250 long, facing right.</summary>
internal sealed class Bulldozer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Crew.Plant fills two of the four places, which makes it the likelier paint.
        var paint = d.Pick(Crew.Plant, Crew.Plant, Crew.Safety, Crew.Plant.Mix(Orange, 0.3f));
        p.Shadow(124);
        p.Stroke(Line(-96, -50, -120, -30, -124, 0), Slate.Darker(0.2f), 9);
        p.Crawler(-100, 70, 44);
        p.Fill("M-96-44V-84H-40V-150Q-40-156-34-156H14Q20-156 22-150L30-96H70Q80-96 80-86V-44Z", paint).With(Box(36, -90, 40, 40, 3), paint.Darker(0.15f))
            .Lines(Many(5, i => Line(42 + i * 7, -86, 42 + i * 7, -56)), Ink.Alpha(0.5f), 2).Shade(0.18f).Shine(0.06f);
        p.CabWindow(Svg("M-32-146H10L18-100H-32Z"), -10, -122, 0.44f);
        p.Fill(Box(40, -118, 8, 24, 2), Ink).With(Box(40, -118, 8, 4), Steel);
        p.Beacon(-14, -156);

        p.Part();
        p.Stroke(Line(40, -60, 100, -40), Steel.Lighter(0.2f), 8);
        p.Stroke(Line(20, -30, 96, -26), paint.Darker(0.2f), 10);
        var earth = d.Pick(Wood, Bark.Lighter(0.25f), Straw.Darker(0.1f));
        // The heap is centred at y -12 with a radius of 34, so it would sink below the ground; the
        // box cuts it off at y 0.
        p.Fill(Puff(150, -12, 40, 34, 7, d) & Box(100, -80, 120, 80), earth).With(Grounds.Specks(d, SKRect.Create(120, -50, 60, 40), 14, 3), earth.Darker(0.3f)).Model();
        p.Fill("M96-96Q122-56 112 0H128Q140-50 112-100Z", paint).With(Box(104, -8, 30, 8), Steel).Shade(0.3f).Shine(0.1f);
    }
}
