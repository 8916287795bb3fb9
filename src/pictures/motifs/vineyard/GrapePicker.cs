/*
 * Draws a picker in one of six poses, chosen by the constructor number. The smock and grape
 * colours are drawn before the switch, and each pose then calls Harvester with its own reach
 * points and props. Props that belong in the hands follow the figure or go in its callback, while
 * the back basket comes first.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A picker of the harvest: with a basket on the back, bending to cut, lifting a basket high, walking with a bunch in each hand, carrying two pails, or waving a hat.</summary>
internal sealed class GrapePicker(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var smock = d.Pick(Coral, Teal, Blue, Gold, Red, Violet, Green);
        var grape = d.Pick(Vintage.Grapes);
        p.Shadow(56);
        switch (pose)
        {
            case 1:
                p.Harvester(40, [(34, -20), (44, -4)], smock, () => p.Fill(Leaf(42, -6, 58, 4, 5), Steel));
                break;
            case 2:
                p.Harvester(-4, [(-30, -108), (30, -112)], smock, () =>
                {
                    using (p.At(0, -120, 0, 0.55f))
                    {
                        // Reuses the whole basket motif at 0.55 scale, its base at y -120 between
                        // the raised hands; it picks its own grape colour, so `grape` has no
                        // effect here.
                        new GrapeBasket().Draw(p);
                    }
                });
                break;
            case 3:
                p.Harvester(4, [(-26, -4), (34, -8)], smock);
                p.Bunch(-28, -2, 44, grape);
                p.Bunch(36, -6, 40, d.Pick(Vintage.Grapes));
                break;
            case 4:
                p.Harvester(2, [(-34, -4), (36, -6)], smock, () =>
                {
                    foreach (var x in new[] { -34f, 36f })
                    {
                        // Picked inside the loop, so the two pails may differ in colour while
                        // their grapes match.
                        p.Fill(Svg("M-20 0H20L16 40H-16Z").Moved(x, 0), d.Pick(Steel.Darker(0.2f), Teal, Coral)).Round();
                        p.Fill(Puff(x, 2, 20, 8, 6, d), grape).Model();
                    }
                });
                break;
            case 5:
                p.Harvester(-6, [(-20, -20), (40, -150)], smock, hat: false);
                p.Fill(Oval(46, -222, 34, 9).Turned(-20, 46, -222), Gold).Shade(0.2f);
                p.Fill(Svg("M30-226C30-250 60-252 62-232Z"), Gold.Lighter(0.1f)).Shade(0.2f);
                break;
            default:
                // This scope closes before Harvester runs, so the shift moves the basket alone.
                using (p.At(-36, -70))
                {
                    p.Wickerwork(Svg("M-30-90H30L22 0H-22Z"));
                    p.Fill(Puff(0, -96, 34, 16, 7, d), grape).Model();
                }

                p.Harvester(8, [(-18, -20), (30, -30)], smock);
                break;
        }
    }
}
