/*
 * Draws the seated angler over his stool, then the rod, the line and the bait tin, and last the
 * head in its own tilted scope. The joins are plain matching coordinates, so hand, rod and line
 * have to be moved together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old angler on a folding stool, his long rod out over the rail and a tin of bait at his feet.</summary>
internal sealed class PierAngler : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, coat, hat) = (Stroller.Skin(d), d.Pick(Forest, Bark, Navy, Olive()), d.Pick(Gold.Darker(0.2f), Forest, Slate));
        p.Shadow(60);
        p.Stroke(Many(Line(-30, 0, 10, -60), Line(30, 0, -10, -60)), Steel.Darker(), 5);
        p.Fill(Box(-30, -66, 60, 10, 3), Red.Darker(0.1f));
        p.Stroke("M-4-66L40-60L44-4M10-66L54-50L60-4", Ink.Lighter(0.3f), 16);
        p.Fill(Box(34, -10, 26, 12, 5) | Box(50, -10, 26, 12, 5), Bark.Darker());
        p.Fill("M-28-66Q-34-140 0-146Q26-140 24-66Z", coat).Lines("M0-140V-70", coat.Darker(0.2f), 2).Shade(0.18f);
        p.Stroke("M14-130L44-110L56-118", coat.Darker(0.1f), 12);
        p.Fill(Circle(58, -120, 7), skin);
        // At x 58 the rod is at about y -116, so it crosses the hand centred on 58, -120, and it
        // is drawn later to lie over it.
        p.Stroke(Line(30, -90, 200, -250), Ink, 3.5f);
        // Begins exactly at the rod's tip, 200, -250.
        p.Stroke(Svg("M200-250Q220-230 210-120"), Slate.Alpha(0.7f), 1.5f);
        p.Fill(Box(-70, -26, 36, 26, 3), Steel).With(Box(-70, -26, 36, 6), Steel.Darker()).Round();
        using (p.At(0, -168, d.Near(6, 4), 1.05f))
        {
            p.Fill(Circle(0, 0, 20) | Circle(19, 3, 3.5f), skin).With(Circle(5, 8, 4.5f), Coral.Alpha(0.45f));
            p.Fill(Circle(7, 0, 2.1f) | Circle(15, 0, 1.9f), Ink.Darker());
            p.Fill("M-8 8Q6 22 22 12Q20 28 2 26Q-10 22-8 8Z", Cream.Darker(0.1f));
            // Comes after the face so the brim covers the forehead.
            p.Fill(Oval(0, -14, 30, 7) | Arch(-16, -34, 32, 24), hat).Shade(0.2f);
        }
    }

    /// <summary>
    /// Mixed from Lime for use as one of the coat colours.
    /// </summary>
    private static Colour Olive() => Lime.Darker(0.35f);
}
