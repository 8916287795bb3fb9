/*
 * Draws the cross and strings before the limbs, body and head, so that the figure covers the
 * string ends. Strings, hands and feet meet only because they repeat the same coordinates.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A jointed puppet dangling from its wooden cross on strings.</summary>
internal sealed class Marionette : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (coat, hat, _) = p.Paints();
        p.Stroke("M-50-250H50M0-272V-228", Wood.Darker(0.1f), 8);
        // The outer strings end at the hands, (-36, -112) and (38, -112), and the inner pair at
        // the feet; move those and these must follow.
        p.Stroke("M-48-250L-36-112M48-250L38-112M0-232V-190M-30-250L-20-20M30-250L20-20", Ink.Alpha(0.7f), 1.5f);
        p.Stroke("M-12-80L-20-20M12-80L20-20", coat.Darker(0.2f), 12);
        p.Fill(Box(-30, -14, 20, 12, 4) | Box(10, -14, 20, 12, 4), Ink);
        p.Stroke("M-16-134L-36-112M16-134L38-112", coat, 11);
        p.Fill(Circle(-36, -112, 7) | Circle(38, -112, 7), Peach);
        p.Fill("M-20-140H20L26-78H-26Z", coat).With(Box(-26, -96, 52, 8), hat).Round();
        p.Fill(Circle(0, -162, 20), Peach).With(Circle(-7, -156, 5) | Circle(9, -156, 5), Coral.Alpha(0.6f)).Shade(0.1f);
        p.Fill(Circle(-6, -164, 2.4f) | Circle(7, -164, 2.4f), Ink);
        p.Fill("M-22-170Q0-200 22-170Q26-186 30-194Q0-214-28-190Z", hat).Shade();
    }
}
