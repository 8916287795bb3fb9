/*
 * Draws the elephant in two stages: the body with its cloth in the main frame, then the head in a
 * frame of its own. The cloth and trim colours are picked as a pair and used again on the cap, so
 * both pieces match. The far legs and tail go down before the body, which covers their upper ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An elephant in a festival cloth, trunk raised in greeting.</summary>
internal sealed class WarmAsianElephant : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hide = Slate.Mix(Plum, 0.12f).Lighter(0.12f);
        var (cloth, trim) = d.Pick((Red, Gold), (Violet, Lemon), (Coral, Teal));
        p.Shadow(112);
        p.Fill(Box(-64, -80, 32, 80, 14) | Box(38, -80, 32, 80, 14), hide.Darker(0.28f));
        p.Fill(Curve(-96, -130, -116, -100, -112, -60).Limb(7, 5, 4), hide.Darker(0.1f)).With(Leaf(-112, -64, -116, -44, 7), Ink);
        // The body and near legs are one shape, so the shading runs over them without a seam. In
        // the bead row, i 0 and 5 sit at -114 and the rest at -110, following the hem's sag.
        p.Fill(Svg("M-100-120C-104-170-60-196-6-196C50-196 96-170 96-120C96-80 70-58 40-58H-60C-86-58-98-86-100-120Z") | Box(-92, -92, 40, 92, 16) | Box(12, -92, 42, 92, 16), hide)
            .With(Many(Circle(-82, -4, 5), Circle(-68, -4, 5), Circle(28, -4, 5), Circle(42, -4, 5)), Cream)
            .With(Svg("M-64-188Q-8-204 48-188L44-118Q-8-104-60-118Z"), cloth)
            .With(Many(6, i => Circle(-56 + i * 19, -114 + (i % 5 == 0 ? 0 : 4), 6)), trim)
            .Lines(Line(-62, -186, 46, -186), trim, 5)
            .Lines(Many(3, i => Svg("M0 0q-6 10 0 20").Moved(-30 + i * 30, -150)), trim, 3)
            .Model();
        p.Part();
        // From here to the end of the method coordinates are relative to the head, so the small
        // random tilt turns ear, trunk, tusk, cap and eye together.
        using var head = p.At(96, -150, d.Near(0, 4));
        p.Fill(Svg("M-34-40C-70-40-78 10-54 40C-40 56-18 48-10 30Z"), hide.Darker(0.12f)).With(Svg("M-40-28C-60-20-62 14-48 32"), Pink.Mix(hide, 0.5f).Alpha(0.7f)).Shade(0.1f);
        // The trunk narrows from 26 to 11, and its root is drawn before the head so that the head
        // covers the join.
        p.Fill(Curve(34, 20, 66, 24, 84, -10, 74, -52).Limb(26, 20, 14, 11), hide).Lines(Curve(40, 24, 66, 26, 82, -8).Studded(7, _ => Svg("M-6 0h12")), hide.Darker(0.2f), 2).Shade(0.1f);
        p.Fill(Svg("M-24-44C0-66 40-56 46-20C50 6 44 30 26 38C6 44-20 30-26 4Z"), hide).Shade(0.12f).Shine(0.04f);
        p.Fill(Leaf(24, 30, 56, 38, 9, 4), Cream).Shade(0.2f);
        p.Fill(Svg("M-4-48Q14-66 34-48Q14-40-4-48Z"), cloth).With(Circle(15, -50, 5), trim);
        p.Eye(16, -12, 4.5f);
        p.Stroke("M8-22Q16-26 24-22", Ink, 1.6f);
    }
}
