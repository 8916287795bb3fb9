/*
 * Builds a cat in side view from overlapping shapes, each hiding the joins of those before it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The museum's cat on its night rounds, tail up, padding along beside the guard.</summary>
internal sealed class GalleryCat : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Orange, Ink.Lighter(0.2f), Slate.Lighter(0.1f));
        p.Shadow(80);
        // The tail goes first so that the body oval covers its root at (-70, -60).
        p.Fill(Curve(-70, -60, -110, -100, -100, -170).Limb(16, 12, 10), fur).Shade(0.2f);
        // Legs reach from y = -30 to the floor, and their tops meet the lower edge of the body,
        // which is painted next.
        p.Fill(Box(-60, -30, 16, 30, 6) | Box(-30, -30, 16, 30, 6) | Box(30, -30, 16, 30, 6) | Box(56, -30, 16, 30, 6), fur.Darker(0.1f));
        p.Fill(Oval(0, -60, 80, 36), fur).Model();
        p.Fill(Circle(80, -100, 34) | Poly(56, -124, 64, -156, 80, -130) | Poly(90, -130, 106, -156, 110, -120), fur).Shade(0.15f);
        p.Fill(Oval(80, -90, 14, 10), White.Alpha(0.8f));
        p.Eye(70, -106, 5);
        p.Eye(96, -106, 5);
    }
}
