/*
 * Paints one owl in two poses, with spread deciding the movement, the shadow and perch, and which
 * wings appear. Body, face and beak are common to both. Open wings go down before the body, which
 * covers their roots, while folded wings go over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The wizard's great owl, tufted and round-eyed, on a perch or spreading its wings to land.</summary>
internal sealed class HornedOwl(bool spread = false) : Motif
{
    public override Movement Movement => spread ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var plume = d.Pick(Wood.Darker(0.1f), Bark.Lighter(0.2f), Slate.Lighter(0.1f), Straw.Darker(0.25f));
        if (!spread)
        {
            p.Shadow(60);
            p.Fill(Box(-90, -8, 180, 14, 7), Bark).Round();
        }

        if (spread)
        {
            // Only the wing at positive x is plotted; p.Both supplies the pair.
            p.Both(() => p.Fill(Svg("M30-120C80-170 150-180 200-150C170-140 180-120 160-110C150-96 130-100 120-86C100-80 70-80 40-70Z"), plume.Darker(0.15f))
                .Lines(Many(4, i => Line(60 + i * 30, -134 + i * 6, 70 + i * 26, -96)), plume.Darker(0.4f), 3).Shade(0.2f));
        }

        // The chest marks form two rows of four: i % 4 gives the column and the whole-number i / 4
        // the row. The second row is shifted 9 sideways, so i = 5 lands at x = 0, y = -58, between
        // two marks of the first row.
        p.Fill(Svg("M0-170Q-30-170-44-196L-50-150C-70-100-64-30-30-8H30C64-30 70-100 50-150L44-196Q30-170 0-170Z"), plume)
            .With(Oval(0, -60, 40, 52), Cream.Mix(plume, 0.3f))
            .Lines(Many(8, i => Svg("M-6 0q6 7 12 0").Moved(i % 4 * 18 - 27 + i / 4 * 9, -84 + i / 4 * 26)), plume.Darker(0.3f), 2.4f).Model();
        if (!spread)
        {
            p.Both(() => p.Fill(Leaf(44, -130, 40, -20, 30, -10), plume.Darker(0.2f)).Lines(Line(46, -100, 44, -40), plume.Darker(0.4f), 2).Shade(0.2f));
        }

        p.Both(() =>
        {
            p.Fill(Circle(22, -128, 22), Cream).With(Circle(22, -128, 14), Orange);
            p.Eye(22, -128, 8);
            // This brow crosses the centre line at x = 12 - 12 and beyond, so the pair meets above
            // the beak.
            p.Fill(Svg("M12 -6h20l-4 8h-12Z").Moved(0, -2), Gold.Darker(0.2f));
        });
        p.Fill(Poly(-8, -116, 8, -116, 0, -96).Rounded(3), Gold.Darker(0.1f));
    }
}
