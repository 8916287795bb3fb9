/*
 * Draws a loaded cart from the handle and bed up to the bundles, with the wheel last so that it
 * stands in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A two-wheeled hand cart laden with straw-wrapped bundles and a bright bundle cloth, for carrying guests' luggage.</summary>
internal sealed class OnsenCart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(120);
        p.Stroke(Line(100, -60, 200, -30), Wood.Darker(0.2f), 8);
        p.Fill(Box(-120, -80, 240, 24, 4), Wood).Shade(0.2f);
        // This bundle and the two boxes after it all end at y -80, the top of the bed.
        p.Fill(Box(-110, -150, 90, 70, 10), Straw).Lines(Many(3, i => Line(-110, -136 + i * 20, -20, -136 + i * 20)), Straw.Darker(0.3f), 3).Shade(0.2f);
        // Integer division splits six dots into two rows of three, at x 4, 26 and 48.
        p.Fill(Box(-10, -130, 70, 50, 8), d.Pick<Colour>(Teal, Plum, Blue)).With(Many(6, i => Circle(4 + i % 3 * 22, -116 + i / 3 * 20, 5)), White.Alpha(0.7f)).Shade(0.2f);
        p.Fill(Svg("M20-130L10-150L30-142L40-150L40-130Z"), d.Pick<Colour>(Teal, Plum, Blue).Darker(0.1f));
        p.Fill(Box(64, -112, 44, 32, 6), Wood.Lighter(0.2f)).Round();
        // Steps of 1.05 radians are about 60 degrees, so six spokes fill the circle.
        p.Fill(Circle(-50, -40, 40), Bark).With(Circle(-50, -40, 30), Wood).With(Many(6, i => Line(-50, -40, -50 + 30 * MathF.Cos(i * 1.05f), -40 + 30 * MathF.Sin(i * 1.05f)).Thick(4)), Bark).With(Circle(-50, -40, 7), Ink).Shade(0.2f);
    }
}
