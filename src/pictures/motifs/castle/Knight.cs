/*
 * Paints a standing knight from back to front: spear, legs, arm, coat, helmet and, last, the
 * shield. The coat, its bands and the plume share two colours from the pen. Helm is static and
 * needs no knight, so the mounted rider can wear the same helmet with another plume.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A knight on foot, with spear and shield.</summary>
internal sealed class Knight : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, trim, _) = p.Paints();
        p.Shadow(46);
        p.Stroke("M44 0V-190", Bark, 5);
        p.Fill(Leaf(44, -182, 44, -222, 16), Slate).Shine(0.3f);
        p.Fill(Line(12, -50, 13, -8).Limb(18, 14).Mirrored() | Box(5, -12, 26, 13, 6).Mirrored(), Slate).Shine(0.06f);
        p.Stroke("M18-98L42-82", Slate, 13);
        p.Fill(Poly(-22, -112, 22, -112, 30, -38, -30, -38).Rounded(7), coat).With(Box(-32, -46, 64, 9), trim).With(Box(-32, -68, 64, 7), Bark).Shade(0.14f);
        Helm(p, 0, -134, trim);
        // The inner shape lies 4 inside the outer one at the top and sides, which leaves a cream
        // rim.
        p.Fill("M-48-100H-4V-72Q-6-52-26-42Q-46-52-48-72Z", Cream).With("M-44-96H-8V-72Q-10-56-26-47Q-42-56-44-72Z", trim).With(Star(-26, -75, 13, 5.5f), Cream).Shade(0.1f);
    }

    /// <summary>A plumed helmet with its visor up.</summary>
    public static void Helm(Pen p, float x, float y, Colour plume)
    {
        // All that follows is placed around the head's centre; the plume comes first so that the
        // steel covers its root, and the raised visor last.
        using var head = p.At(x, y);
        p.Fill(Svg("M0-24C0-54-34-52-42-22").Limb(6, 20, 17, 4), plume).Shade();
        p.Fill(Box(-25, -27, 50, 54, 22), Steel.Darker(0.15f)).With(Box(-13, -8, 36, 24, 10), Peach).With(Circle(-2, 1, 2.6f) | Circle(13, 1, 2.6f), Ink).Lines("M1 9q5 4 10 0", Brick, 1.6f).Shade(0.1f).Shine();
        p.Fill("M-24-8Q0-30 30-22L27-9Z", Slate).Lines("M6-19v6M13-20v7M20-20v7", Ink, 1.8f);
    }
}
