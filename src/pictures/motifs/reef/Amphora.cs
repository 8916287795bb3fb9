/*
 * Draws the jar upright about the origin and lets a 45% chance tip the whole frame on its side.
 * Handles go down first, so that the body covers their joints.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A two-handled jar from an old cargo, painted with a band of waves.</summary>
internal sealed class Amphora : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (clay, paint) = d.Pick<(Colour, Colour)>((0xD9814E, Ink), (0xC96A3E, Cream), (0xE3A062, Bark.Darker()), (0xB85E48, Gold));
        var lying = d.Chance(0.45f);
        p.Shadow(lying ? 100 : 56);
        // This pose lasts until Draw returns, so everything below is written in the jar's own
        // upright coordinates, lying or not.
        using var pose = p.At(0, lying ? -40 : 0, lying ? 78 : d.Near(0, 6));
        var jar = Svg("M-12-196H12V-176Q14-168 30-156C58-132 56-70 34-32Q20-10 8 0H-8Q-20-10-34-32C-56-70-58-132-30-156Q-14-168-12-176Z");
        var offset = lying ? 0 : 0;
        p.Stroke(Svg("M-12-180Q-42-184-40-148M12-180Q42-184 40-148").Moved(0, offset), clay.Darker(0.1f), 8);
        p.Fill(jar, clay).With(Box(-60, -132, 120, 16), paint.Alpha(0.85f))
            .Lines(Svg("M-54-110q9-8 18 0q9-8 18 0q9-8 18 0q9-8 18 0q9-8 18 0q9-8 18 0"), paint.Alpha(0.85f), 3)
            .Lines(Line(-40, -86, 40, -86), paint.Alpha(0.85f), 3).Round();
        p.Fill(Box(-16, -202, 32, 10, 4), clay.Lighter(0.15f)).Shade(0.2f);
        // Only a lying jar shows its dark mouth, set within the rim, which runs from y -202 to
        // -192.
        if (lying)
        {
            p.Fill(Oval(0, -198, 10, 4), Ink.Alpha(0.8f));
        }
    }
}
