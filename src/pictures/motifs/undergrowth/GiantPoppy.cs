/*
 * Draws a poppy on a hairy stalk, ending in a closed bud or an open flower. Stalk, hairs and
 * leaves are common to both, with the bud on a shorter stalk. The origin then moves to the stalk's
 * tip, and the bud branch returns before the petals are drawn.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A poppy as tall as a tower to the grass folk: a bowl of crinkled petals on a hairy, bending stalk, or a fat bud.</summary>
internal sealed class GiantPoppy(bool bud = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var petal = d.Pick<Colour>(0xE5413A, 0xEE5A2E, 0xF07C2E, 0xE23A52);
        var (tall, lean) = (bud ? 340f : 440f, d.Near(0, 40));
        var stem = Green.Mix(Lime, 0.2f);
        p.Shadow(50);
        var stalk = Curve(0, 0, lean * 0.2f, -tall * 0.4f, lean * 0.8f, -tall * 0.8f, lean, -tall);
        p.Stroke(stalk, stem, 12);
        // Short strokes are set at 18 places along the stalk, then thickened into fillable shapes
        // to make the hairs.
        p.Fill(stalk.Studded(18, i => Line(0, 0, 9, -6)).Thick(2), stem.Darker(0.2f));
        p.Fill(Leaf(0, -10, -90, -90, 22, 10) | Leaf(0, -30, 70, -120, 16, -6), stem.Darker(0.1f)).Lines(Line(0, -10, -84, -84), stem.Darker(0.3f), 2).Shade(0.3f);
        p.Part();
        using var head = p.At(lean, -tall, d.Near(0, 10));
        if (bud)
        {
            // A sliver of petal colour shows where the bud is splitting.
            p.Fill(Svg("M0 10C-44 0-50-70 0-110C50-70 44 0 0 10Z"), stem).With(Svg("M0-110C-8-70 -6-30 4 6"), stem.Darker(0.2f))
                .With(Svg("M-4-108C10-80 20-60 26-40"), petal).Lines(Many(10, i => Line(-30 + i * 6, -40 + i % 3 * 16, -34 + i * 6, -46 + i % 3 * 16)), stem.Darker(0.25f), 2).Model();
            return;
        }

        // The bowl depends on drawing order: two dark back petals, the black heart with its dots,
        // the green cap, then two front petals that hide the lower part of the heart.
        p.Fill(Blob(-10, -70, -110, -96, -150, -170, -80, -214, -10, -170), petal.Darker(0.2f)).Lines(Curve(-20, -90, -70, -150, -90, -196), petal.Darker(0.35f), 3).Shade(0.2f);
        p.Fill(Blob(10, -70, 110, -96, 150, -170, 80, -214, 10, -170), petal.Darker(0.12f)).Lines(Curve(20, -90, 70, -150, 90, -196), petal.Darker(0.3f), 3).Shade(0.2f);
        // Steps of 0.314 radians take 20 dots once round the oval, since 20 * 0.314 = 6.28.
        p.Fill(Oval(0, -112, 70, 30), BugTouches.Chitin).With(Many(20, i => Circle(MathF.Cos(i * 0.314f) * 48, -112 + MathF.Sin(i * 0.314f) * 18, 4)), Ink.Darker());
        // Four lines turned 45 degrees apart about the cap's centre make eight arms.
        p.Fill(Oval(0, -118, 24, 14), Lime.Mix(Green, 0.3f)).Lines(Many(4, i => Line(-20, -118, 20, -118).Turned(i * 45, 0, -118).Scaled(1, 1)), Green.Darker(0.3f), 2).Shine(0.2f);
        p.Fill(Blob(-150, -130, -120, -30, -40, 4, 10, -20, -10, -90, -70, -120), petal).Lines(Curve(-120, -110, -80, -50, -20, -10) | Curve(-90, -120, -40, -80, -10, -30), petal.Darker(0.2f), 3).Shade(0.15f).Shine(0.1f, 0.4f);
        p.Fill(Blob(150, -130, 120, -30, 40, 4, -10, -20, 10, -90, 70, -120), petal.Lighter(0.05f)).Lines(Curve(120, -110, 80, -50, 20, -10) | Curve(90, -120, 40, -80, 10, -30), petal.Darker(0.2f), 3).Shade(0.15f).Shine(0.1f, 0.4f);
    }
}
