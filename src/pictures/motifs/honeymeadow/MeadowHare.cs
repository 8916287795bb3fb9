/*
 * Draws a hare sitting, bounding or crouching, with the pose choosing the body layout and the
 * local Head function supplying the same head at a different place and angle. Fur is picked once,
 * and the belly and limb shades are derived from it. The order of fills sets the depth, notably
 * for the ears and the washing paw.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brown hare with long black-tipped ears: sitting up alert, bounding, or crouched low washing its face.</summary>
internal sealed class MeadowHare(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Wood, Wood.Lighter(0.15f), Bark.Lighter(0.3f), Orange.Mix(Bark, 0.5f));
        var belly = fur.Lighter(0.55f);
        p.Shadow(pose == 1 ? 80 : 70);
        switch (pose)
        {
            case 1:
                // Every part of this pose stays above the ground, the foreleg ending at -20, so
                // the gap over the shadow reads as a leap.
                p.Fill(Leaf(-60, -70, -150, -40, 26, 8), fur.Darker(0.15f)).Shade(0.2f);
                p.Fill(Oval(-20, -90, 90, 42).Turned(-8, -20, -90), fur).With(Oval(-10, -66, 60, 18), belly).Model();
                p.Fill(Circle(-110, -96, 16), White).Shade(0.2f);
                p.Fill(Leaf(40, -70, 120, -20, 20, -6), fur.Darker(0.1f)).Shade(0.2f);
                Head(80, -120, -20);
                break;
            case 2:
                p.Fill(Oval(-10, -50, 80, 50), fur).With(Oval(10, -26, 50, 20), belly).Model();
                p.Fill(Circle(-86, -50, 16), White).Shade(0.2f);
                p.Fill(Oval(-40, -10, 44, 12), fur.Darker(0.15f));
                Head(60, -80, 30);
                // The paw must follow Head, because it lies across the face being washed.
                p.Fill(Oval(86, -60, 12, 22).Turned(30, 86, -60), fur.Lighter(0.1f)).Shade(0.2f);
                break;
            default:
                p.Fill(Oval(-10, -90, 60, 86), fur).With(Oval(18, -80, 30, 60), belly).Model();
                p.Fill(Oval(-30, -14, 60, 16), fur.Darker(0.15f));
                p.Fill(Circle(-66, -40, 16), White).Shade(0.2f);
                // The front legs are two thick strokes over the chest in a lighter fur, which
                // keeps them distinct from the body.
                p.Stroke(Many(Line(30, -110, 36, -20), Line(50, -110, 54, -20)), fur.Lighter(0.1f), 14).Round();
                Head(30, -190, -5);
                break;
        }

        // Works in head-centred coordinates and takes its colours from Draw. One ear is filled
        // before the skull and the other after it, so they read as far and near.
        void Head(float x, float y, float turn)
        {
            using var head = p.At(x, y, turn);
            p.Fill(Leaf(-14, -20, -40, -130, 24, -6), fur.Darker(0.1f)).With(Leaf(-26, -100, -40, -130, 16, -3), Ink).Shade(0.2f);
            p.Fill(Oval(0, 0, 40, 32), fur).With(Oval(24, 10, 18, 14), belly).Shade(0.15f);
            p.Fill(Leaf(4, -20, 10, -140, 26, 6), fur).With(Leaf(8, -108, 10, -140, 16, 3), Ink).With(Leaf(6, -30, 10, -120, 10, 5), Pink.Alpha(0.6f)).Shade(0.2f);
            p.Fill(Circle(16, -6, 9), Gold.Darker(0.1f)).With(Circle(18, -6, 5), Ink).With(Circle(15, -9, 2), White);
            p.Fill(Circle(40, 8, 5), Pink.Darker(0.2f));
        }
    }
}
