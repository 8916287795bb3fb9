/*
 * Hangs the animal downwards from the origin: the gripping arm, free arm and legs come first, the
 * torso covers their joints, and the head goes on top in its own frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A gibbon hanging by one long arm from a vine or bough along y = 0, the other flung out.</summary>
internal sealed class WarmGibbon : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        // One roll sets both the fur and the strength of the pale face ring, which is 0.9 on dark
        // fur and 0.4 on light.
        var dark = p.Dice.Chance();
        var fur = dark ? Ink.Mix(Bark, 0.3f) : Straw.Mix(Wood, 0.4f);
        var face = Ink.Mix(Slate, 0.2f);
        // The hand is centred on the origin, so it meets whatever runs along y = 0.
        p.Fill(Curve(0, 0, -6, 60, -10, 120).Limb(10, 12, 14), fur).With(Circle(0, 0, 8), face);
        p.Fill(Curve(-10, 130, 40, 150, 90, 120).Limb(14, 11, 9), fur.Darker(0.1f)).With(Circle(92, 118, 7), face);
        p.Fill(Curve(-20, 170, -30, 220, -16, 240).Limb(14, 11) | Curve(0, 172, 20, 210, 36, 220).Limb(14, 11), fur.Darker(0.1f));
        p.Fill(Oval(-12, 160, 28, 38), fur).Shade(0.14f).Shine(0.04f);
        using var head = p.At(-4, 112);
        p.Fill(Circle(0, 0, 24), fur).With(Circle(0, 0, 26) - Circle(0, 0, 20), Cream.Alpha(dark ? 0.9f : 0.4f)).Shade(0.08f);
        p.Fill(Oval(0, 4, 15, 14), face);
        p.Eye(-6, 0, 3);
        p.Eye(6, 0, 3);
        p.Stroke("M-4 10Q0 13 4 10", Ink.Lighter(0.3f), 1.4f);
    }
}
