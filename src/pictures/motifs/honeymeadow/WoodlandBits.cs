/*
 * Draws toadstools, a fern and a mossy log as separate motifs. The toadstools and the fronds come
 * from short lists of values, so a new entry adds another one with no further change.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ring of woodland toadstools, red caps and brown.</summary>
internal sealed class BeeToadstools : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        foreach (var (x, h, r, red) in new[] { (-50f, 90f, 50f, true), (30f, 130f, 60f, false), (80f, 60f, 36f, true) })
        {
            p.Fill(Box(x - 10, -h, 20, h, 8), Cream).Round();
            // The cap's edge sits at -h + 6, below the stem's top, so no gap shows between them.
            // The spots step by 0.4 of r, and i % 2 lifts the middle one by 8.
            p.Fill(Svg($"M{x - r} {-h + 6}C{x - r} {-h - r} {x + r} {-h - r} {x + r} {-h + 6}Z"), red ? Red : Wood).With(Many(3, i => Circle(x - r * 0.4f + i * r * 0.4f, -h - r * 0.3f - i % 2 * 8, 6)), red ? White : Wood.Lighter(0.3f)).Model();
        }
    }
}

/// <summary>A bracken frond uncurling.</summary>
internal sealed class BeeFern : Motif
{
    public override void Draw(Pen p)
    {
        var colour = p.Foliage();
        p.Shadow(80);
        foreach (var turn in new[] { -30f, 0f, 30f })
        {
            // Disposed at the end of each pass, so every frond turns about the root from upright
            // and the turns do not add up.
            using var frond = p.At(0, 0, turn);
            p.Stroke(Curve(0, 0, 10, -120, -10, -240), colour.Darker(0.2f), 5);
            // Leaflets shorten towards the tip, reaching 60 at i = 0 and 24 at i = 9.
            p.Fill(Many(10, i => Leaf(0, -30 - i * 20, -60 + i * 4, -50 - i * 20, 12) | Leaf(0, -30 - i * 20, 60 - i * 4, -50 - i * 20, 12)), colour).Shade(0.2f);
        }
    }
}

/// <summary>A fallen log furred with moss, a fungus shelf on its side.</summary>
internal sealed class MossLog : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(160);
        p.Fill(Box(-180, -90, 340, 90, 44), Bark).Lines(Many(4, i => Line(-160, -70 + i * 18, 150, -72 + i * 18)), Bark.Darker(0.3f), 3).Round();
        p.Fill(Oval(160, -45, 30, 45), Wood.Lighter(0.2f)).Lines(Many(Circle(160, -45, 26), Circle(160, -45, 12)), Wood.Darker(0.2f), 3);
        p.Fill(Puff(-40, -90, 140, 20, 10, p.Dice), Lime.Darker(0.1f)).Shade(0.2f);
        p.Fill(Oval(-80, -40, 40, 12) | Oval(-60, -20, 30, 10), Orange).Shade(0.2f);
    }
}
