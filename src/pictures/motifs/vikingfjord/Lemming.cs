/*
 * Paints an upright lemming from body to paws, ending with the seed stalk it holds; only the fur
 * colour is random.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round little lemming sitting up on its haunches, nibbling a grass seed.</summary>
internal sealed class Lemming : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (fur, cap) = (d.Pick(Gold.Mix(Bark, 0.3f), Orange.Mix(Bark, 0.3f)), Ink.Lighter(0.15f));
        p.Shadow(70);
        p.Fill(Oval(0, -70, 62, 70), fur).With(Oval(20, -60, 32, 50), Cream).With(Svg("M-60-90Q-40-150 20-140Q50-120 40-100Q0-110-60-90Z"), cap).Shade(0.2f).Shine(0.06f, 0.5f);
        p.Fill(Circle(-24, -130, 12) | Circle(20, -132, 12), fur.Darker(0.2f));
        p.Eye(26, -104, 5);
        p.Fill(Circle(54, -92, 5), Pink.Darker(0.1f));
        // One forepaw and two hind feet.
        p.Fill(Oval(40, -70, 12, 8) | Oval(20, -4, 16, 7) | Oval(-30, -4, 16, 7), fur.Lighter(0.2f));
        // The stalk starts within the forepaw and ends at 80, -110, the very point where the seed
        // head below begins, so the two must move together.
        p.Stroke("M48-70L80-110", Straw, 3);
        p.Fill(Leaf(80, -110, 90, -140, 8), Straw.Darker(0.1f));
    }
}
