/*
 * Grows a branching coral by recursion, then paints it. Branch only collects shapes into the two
 * lists; Draw fills the twigs first and the knobs after them, so no twig covers a knob.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A coral of the cold deep, branching like a tree, its twig ends knobbed with pink polyps.</summary>
internal sealed class BubblegumCoral : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stem, knob) = d.Pick<(Colour, Colour)>((0xE8607A, 0xFFB0C8), (0xF08A40, 0xFFD8A0), (0xF4F0E8, 0xF0A8D0));
        var twigs = new List<Shape>();
        var ends = new List<Shape>();
        Branch(0, 0, 0, 90, 0, 16);
        p.Shadow(50);
        p.Fill(Many(twigs.Count, i => twigs[i]), Across(stem.Lighter(0.15f), stem.Darker(0.15f)));
        p.Fill(Many(ends.Count, i => ends[i]), knob).Shade(0.2f, 0.2f);

        // Depths 0 to 3 give 1 + 2 + 4 + 8 = 15 twigs. A child starts at 0.7 of its parent's
        // width, which is just where the parent ends, so the joints match: 16, 11.2, 7.84, 5.49.
        void Branch(float x, float y, float heading, float length, int depth, float width)
        {
            var tip = Polar(x, y, length, heading);
            twigs.Add(Line(x, y, tip[0], tip[1]).Limb(width, width * 0.7f));
            // This test ends the recursion; each further level would double the number of new
            // twigs.
            if (depth == 3)
            {
                ends.Add(Circle(tip[0], tip[1], 11));
                return;
            }

            foreach (var turn in new[] { -1, 1 })
            {
                Branch(tip[0], tip[1], heading + turn * d.Between(18, 38), length * d.Between(0.62f, 0.8f), depth + 1, width * 0.7f);
            }

            ends.Add(Many(3, i => Circle(float.Lerp(x, tip[0], 0.3f + i * 0.25f) + d.Near(0, 4), float.Lerp(y, tip[1], 0.3f + i * 0.25f), 6)));
        }
    }
}
