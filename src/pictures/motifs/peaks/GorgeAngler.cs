/*
 * Layers rock, rod, knees, cape and head in that order, so the cape covers the top of the legs and
 * the hat sits over the face.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old angler sitting on a rock in his straw cape, his long rod bowed over the water.</summary>
internal sealed class GorgeAngler : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Fill(Blob(-90, 0, -80, -50, -10, -70, 60, -50, 80, 0), Slate.Lighter(0.35f)).Model();
        p.Stroke(Svg("M20-110C80-180 140-200 200-190"), Bark, 4);
        // The fishing line must start at (200, -190), the point where the rod's curve ends; move
        // both together.
        p.Stroke(Line(200, -190, 206, -40), Ink.Alpha(0.7f), 1.5f);
        p.Fill(Box(0, -90, 50, 18, 8).Turned(20, 0, -90), d.Pick(PeakTouches.Indigo).Darker(0.2f));
        p.Fill(Svg("M-40-70C-40-130-20-160 0-164C20-160 34-130 30-70Z"), Straw.Mix(Wood, 0.3f)).Lines(Many(8, i => Line(-36 + i * 9, -70, -16 + i * 5, -150)), Wood, 2).Shade(0.2f);
        p.Fill(Curve(10, -130, 20, -116, 24, -110).Limb(10, 8), Peach.Darker(0.1f));
        p.Face(4, -178, 18, Peach.Darker(0.1f));
        p.Fill(Svg("M10-166C10-150 20-140 14-130"), White);
        p.StrawHat(4, -186, 44);
    }
}
