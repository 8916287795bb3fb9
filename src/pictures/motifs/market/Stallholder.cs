/*
 * Paints a robed figure from the feet up, with one arm behind the robe and the other across it.
 * The carrying flag moves the rear hand, rules out the moustache and adds a basket at the end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Someone in a long robe, who waves or carries a basket of fruit on their head.</summary>
internal sealed class Stallholder(bool carrying = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, (robe, sash, hat)) = (p.Dice.Pick(Peach.Mix(Wood, 0.3f), Wood, Wood.Darker(0.15f)), p.Paints());
        p.Shadow(46);
        p.Fill(Oval(16, -4, 14, 6).Mirrored(), Bark);
        // A carrier's hand goes up beside the load, otherwise it is held out to wave. The sleeve
        // stops 8 below this point so that the hand covers its end.
        var (handX, handY) = carrying ? (36, -186) : (60, -146);
        p.Stroke(Line(22, -118, 46, carrying ? -144 : -112, handX, handY + 8), robe.Darker(0.12f), 15);
        p.Fill(Circle(handX, handY, 8), skin);
        p.Fill("M-20-130H20C36-110 36-50 42-8Q0 0-42-8C-36-50-36-110-20-130Z", robe).With(Box(-6, -132, 12, 132), Cream).With(Box(-40, -86, 80, 13), sash)
            .Lines("M-44-16Q0-8 44-16", Gold, 5).Shade(0.2f);
        p.Stroke("M-24-118L-40-90L-24-80", robe.Darker(0.12f), 14);
        p.Fill(Circle(-20, -79, 7), skin);
        p.Fill(Oval(0, -149, 22, 24), skin).With(Circle(13, -142, 4.5f).Mirrored(), Coral.Alpha(0.45f)).Lines("M-6-138q6 6 12 0", Ink, 1.8f).Shade(0.1f);
        p.Eye(-8, -150, 2.7f);
        p.Eye(8, -150, 2.7f);
        // The flag is tested first, so a carrier makes no roll here.
        if (!carrying && p.Dice.Chance())
        {
            p.Fill(Leaf(0, -143, 17, -141, 7, 2).Mirrored(), Ink);
        }

        p.Fill("M-24-148C-38-192 38-192 24-148Q18-162 0-163Q-18-162-24-148Z", hat).Lines("M-26-160Q0-166 14-182M26-160L0-168", hat.Lighter(0.5f), 2).Shade(0.12f);
        if (carrying)
        {
            // The hat's crown peaks near -181 and the basket's foot is at -177, so the basket,
            // drawn last, sits down over it.
            using var load = p.At(0, -177, scale: 0.38f);
            new ProduceCrate(basket: true).Draw(p);
        }
    }
}
