/*
 * Stacks the newt over its stone from back to front: tail, legs, body, crest, head. Skin and belly
 * colours are each picked once and shared, so the tail, trunk and head match. The legs are lighter
 * than the skin to stand out against it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great crested newt sunning on a stone: a jagged crest along his back, a warty dark skin and a fiery spotted belly.</summary>
internal sealed class CrestedNewt : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Ink.Mix(Bark, 0.4f), Forest.Darker(0.3f), Slate.Darker(0.2f));
        var belly = d.Pick(Orange, Gold, Orange.Mix(Red, 0.3f));
        p.Shadow(90);
        p.Fill(Svg("M-100 0C-90-40-60-50-20-48Q40-46 70-30Q100-16 100 0Z"), Down(Steel.Lighter(0.1f), Slate)).Shade(0.25f);
        p.Fill(Curve(-20, -48, -80, -60, -130, -90, -170, -80).Limb(22, 16, 8, 2), skin)
            .With(Svg("M-40-60L-60-80L-70-62L-90-90L-100-70L-120-100L-130-82L-150-100L-170-80Z"), skin.Lighter(0.1f));
        var legs = Many(Curve(40, -40, 58, -30, 62, -8), Curve(-30, -44, -50, -34, -56, -10));
        p.Stroke(legs, skin.Lighter(0.2f), 13);
        // The toes start at (62, -8) and (-56, -10), the last points of the two leg curves, so
        // moving a leg means moving its toes.
        p.Fill(Many(Leaf(62, -8, 80, -4, 5), Leaf(62, -8, 74, 2, 5), Leaf(-56, -10, -74, -6, 5), Leaf(-56, -10, -66, 0, 5)), skin.Lighter(0.2f));
        p.Fill(Svg("M-60-56C-50-80 30-84 60-64Q90-52 100-44Q80-30 40-34Q-20-34-60-56Z"), Down(skin.Lighter(0.15f), skin))
            .With(Svg("M-50-48Q10-34 60-40Q40-30 0-34Q-30-36-50-48Z"), belly)
            .With(Many(8, i => Circle(-40 + i * 12, -40 + i % 2 * 3, 3)), Ink)
            .With(Many(10, i => Circle(-50 + i * 14, -66 + i % 3 * 5, 3)), skin.Lighter(0.3f).Alpha(0.6f)).Shade(0.2f);
        p.Fill(Svg("M-50-72L-40-98L-30-78L-18-104L-6-80L8-102L18-78L30-96L40-72Z"), skin.Darker(0.1f)).Shade(0.1f);
        p.Fill(Oval(96, -52, 26, 16), skin).With(Oval(100, -42, 20, 6), belly).Model();
        p.Eye(104, -58, 5);
        // The gold dot shares the eye's centre and has to follow it, or the eye would cover it.
        p.Fill(Circle(104, -58, 2), Gold);
    }
}
