/*
 * Stacks hive boxes upward from a stand, with the style choosing their number, their size and the
 * kind of roof. The running value top starts at the stand and climbs one box height per pass, so
 * the roof or lid and the bees are placed from the finished stack and follow any change in box
 * count. Colours come from a shuffled copy of the shared palette.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted box hive on a stand: a tall stack of supers under a gabled roof, a low one under a flat lid held by a stone, or a tall one with a porch.</summary>
internal sealed class PaintedBoxHive(int style = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paints = d.Shuffled(ApiaryTouches.HivePaints);
        // Style 1 gives two wide boxes, style 2 four, any other value three; three boxes of 60
        // bring top to -50 - 180 = -230.
        var boxes = style switch { 1 => 2, 2 => 4, _ => 3 };
        var (width, height) = (style == 1 ? 200f : 160f, style == 1 ? 66f : 60f);
        p.Shadow(width * 0.6f);
        p.Fill(Box(-width / 2 + 10, -40, 18, 40) | Box(width / 2 - 28, -40, 18, 40), Bark).Round();
        p.Fill(Box(-width / 2 - 6, -50, width + 12, 14, 3), Wood.Darker(0.2f)).Shine(0.2f);
        var top = -50f;
        for (var i = 0; i < boxes; i++)
        {
            var paint = style == 2 ? paints[0] : paints[i % 3];
            top -= height;
            p.Fill(Box(-width / 2, top, width, height, 3), paint).Lines(Line(-width / 2 + 16, top + height / 2, width / 2 - 16, top + height / 2), paint.Darker(0.2f), 5)
                .With(Box(-20, top + 12, 40, 10, 5), paint.Darker(0.35f)).Shade(0.16f);
        }

        p.Fill(Box(-30, -62, 60, 10, 3), Ink.Alpha(0.8f));
        p.Fill(Poly(-width / 2 - 14, -56, -width / 2 + 40, -56, -width / 2 + 30, -40), Wood.Lighter(0.1f));
        if (style == 1)
        {
            p.Fill(Box(-width / 2 - 10, top - 18, width + 20, 20, 4), Steel.Darker(0.1f)).Shine(0.3f);
            p.Fill(Blob(-30, top - 18, -20, top - 46, 20, top - 50, 36, top - 22), Slate.Lighter(0.3f)).Model();
        }
        else
        {
            // The boxes use only indexes 0 to 2, so the fourth entry keeps the roof apart from
            // them; the palette must hold at least four colours.
            var roof = paints[3];
            p.Fill(Poly(-width / 2 - 16, top + 4, 0, top - (style == 2 ? 44 : 60), width / 2 + 16, top + 4).Rounded(4), roof).Lines(Line(-width / 2 - 16, top + 2, width / 2 + 16, top + 2), roof.Darker(0.3f), 5).Shade(0.2f);
        }

        if (style == 2)
        {
            p.Fill(Poly(-40, -50 - height + 4, 0, -50 - height - 20, 40, -50 - height + 4), paints[1]).Shade(0.2f);
        }

        for (var i = 0; i < d.Count(1, 3); i++)
        {
            p.MeadowBee(d.Between(-width / 2 - 20, width / 2 + 20), d.Between(top - 30, -70), 24, d.Near(0, 25));
        }
    }
}
