/*
 * Layers the boat from back to front: pole, passengers, left lantern, canopy, boatman, hull, right
 * lantern and waterline. Passengers come before the canopy and hull, so they appear to sit inside.
 * The boatman is drawn in his own scope, yet his hand must meet the pole, which is set in the
 * boat's coordinates.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A river sampan under an arched cane canopy, lanterns at bow and stern, a boatman poling and a family aboard.</summary>
internal sealed class LanternBoat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, canopy) = (d.Pick(Bark, Wood.Darker(0.15f), FestivalTouches.Lacquer.Darker(0.35f)), d.Pick(FestivalTouches.Cane.Darker(0.2f), Bark.Lighter(0.2f), Ink.Lighter(0.3f)));
        p.Stroke(Line(170, -260, 120, 60), Wood.Lighter(0.1f), 6);
        // Each entry gives position, hair style and head radius.
        foreach (var (x, hair, size) in new[] { (-40f, 1, 22f), (0f, 0, 26f), (-76f, 2, 20f) })
        {
            var skin = d.Pick(Costume.Skins);
            p.Fill(Box(x - 20, -90, 40, 50, 12), d.Pick(FestivalTouches.Silks)).Shade(0.16f);
            // Subtracting the radius rests all the faces at y = -96, whatever their size.
            p.FestivalHead(x, -96 - size, skin, hair, size);
        }

        using (p.At(-170, -160, 0, 0.7f))
        {
            p.PaperLanternAt(0, FestivalTouches.Papers[0]);
        }

        p.Stroke(Line(-150, -40, -170, -170), Wood, 4);
        p.Stroke(Line(-170, -170, -170, -160), Ink, 2);
        // The outline climbs one arch and returns along a lower one, leaving an opening through
        // which the family is seen.
        p.Fill(Svg("M-130-60C-130-200 60-200 60-60H40C40-170-110-170-110-60Z"), canopy).Lines(Many(8, i => Curve(-120 + i * 22, -60, -120 + i * 22, -160 + Math.Abs(i - 3.5f) * 8)), canopy.Darker(0.3f), 2.4f).Shade(0.2f).Shine(0.06f);
        using (p.At(112, -64))
        {
            var skin = d.Pick(Costume.Skins);
            p.Fill("M-18-80H18L24 0H-24Z", d.Pick(Navy, Slate, Teal.Darker(0.2f))).Shade(0.16f);
            p.Stroke(Curve(14, -70, 36, -80, 50, -120), Navy.Lighter(0.2f), 11);
            // In the boat's coordinates the hand is at (164, -188), beside the pole, which passes
            // x = 159 at that height; move one and the other must follow.
            p.Fill(Circle(52, -124, 7), skin);
            p.FestivalHead(0, -102, skin, 3, 22);
            // The hat follows the head so that its brim covers the hair.
            p.Fill(Svg("M-50-112Q0-150 50-112Z"), FestivalTouches.Cane).Lines(Line(0, -134, 0, -112), Wood, 2).Shade(0.2f);
        }

        p.Fill(Svg("M-230-90Q-200-40-150-20H170Q220-40 240-100Q200-64 150-60H-150Q-200-62-230-90Z"), Down(hull.Lighter(0.2f), hull.Darker(0.1f)))
            .With(Svg("M-200-64Q-170-52-150-52H150Q190-54 220-74L224-66Q190-44 150-44H-150Q-180-44-204-58Z"), Gold.Darker(0.1f)).Shade(0.2f);
        // Placed after the hull, so this lantern hangs in front of the raised end, unlike the left
        // one.
        using (p.At(230, -110, 0, 0.55f))
        {
            p.PaperLanternAt(4, FestivalTouches.Papers[2]);
        }

        p.Waterline(190);
    }
}
