/*
 * Paints one of three plants, then the pot and its rim over the plant's foot. The pot must come
 * last, because stem and leaves start below the rim's upper edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A glazed pot with a mound of flowers, a little lemon tree or a spiky palm.</summary>
internal sealed class FlowerUrn : Motif
{
    public override void Draw(Pen p)
    {
        // Kinds 2 and 3 both end in the flower mound, and terracotta is listed twice to make it
        // likelier.
        var (d, glaze, kind) = (p.Dice, p.Dice.Pick(Fittings.Terracotta, Blue, Teal, Fittings.Terracotta, Gold, Plum), p.Dice.Count(0, 3));
        p.Shadow(50);
        if (kind == 0)
        {
            p.Stroke("M0-60V-130", Bark, 8);
            p.Fill(Puff(0, -150, 56, 50, 11, d), Green.Darker(0.1f)).Model().With(Many(9, i => Leaf(0, 0, 12, -8, 7).Moved(d.Near(0, 40), d.Near(-150, 36))), Lime);
            // Each fruit is turned about the origin before it is moved up to the crown; the other
            // order would swing it round the pot's foot.
            p.Fill(Many(6, i => Oval(0, -30, 8, 10).Turned(i * 60 + d.Near(0, 16)).Moved(0, -150)), d.Pick(Lemon, Orange));
        }
        else if (kind == 1)
        {
            // Outer leaves come first and the upright one last, on top. A lean of 3 ends at -104
            // and is darkest; 0 reaches -176.
            foreach (var lean in new[] { -3, 3, -2, 2, -1, 1, 0 })
            {
                p.Fill(Leaf(lean * 4, -56, lean * 25, -176 + lean * lean * 8, 24, -lean * 3), Green.Mix(Teal, 0.3f).Darker(Math.Abs(lean) * 0.1f)).Shine(0.14f);
            }
        }
        else
        {
            p.Greenery(0, -98, d.Between(52, 70), d.Between(40, 50), d.Pick(Red, Pink, Violet, Gold, Coral));
        }

        p.Fill(d.Pick("M-36-62H36L27 1H-27Z", "M-30-62C-56-40-34-14-20 1H20C34-14 56-40 30-62Z", "M-38-62C-38-30-10-26-8-14L-24 1H24L8-14C10-26 38-30 38-62Z"), glaze)
            .Lines("M-44-40l11-8 11 8 11-8 11 8 11-8 11 8 11-8 11 8", Cream, 3).Round();
        p.Fill(Box(-41, -68, 82, 12, 5), glaze.Lighter(0.15f)).Round();
    }
}
