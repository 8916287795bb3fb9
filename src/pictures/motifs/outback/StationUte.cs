/*
 * Draws the vehicle in side view facing right, with the dog, if wanted, put in first by running
 * another motif on the same pen.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dusty station ute with a bull bar, a spare wheel and a kelpie riding in the tray.</summary>
internal sealed class StationUte(bool dog = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Gold.Darker(0.1f), Teal, Red, Blue.Lighter(0.1f), Forest.Lighter(0.2f));
        p.Shadow(150);
        if (dog)
        {
            // The dog's origin lies 10 below the tray's top edge at y -90, so the bodywork painted
            // next hides whatever falls behind it. The frame also shrinks it to 0.6.
            using (p.At(-110, -80, 0, 0.6f))
            {
                new Kelpie().Draw(p);
            }
        }

        p.Fill(Svg("M-160-40V-90H-10V-150Q-10-160 0-160H60Q80-160 90-130L100-100H140Q160-100 160-80V-40Z"), paint)
            .With(Box(-160, -58, 320, 18), OutbackTouches.RedEarth.Alpha(0.5f)).Shade(0.2f);
        p.Fill(Svg("M8-150H56Q70-150 76-130L84-104H8Z"), Down(Azure.Lighter(0.3f), Blue.Lighter(0.1f)));
        p.Fill(Box(-150, -120, 30, 30, 4), Ink.Lighter(0.2f));
        p.Stroke(Svg("M160-90H176V-40"), Steel.Darker(0.1f), 8);
        p.Fill(Circle(-100, -30, 30) | Circle(100, -30, 30), Ink).With(Circle(-100, -30, 12) | Circle(100, -30, 12), Steel).Model();
    }
}
