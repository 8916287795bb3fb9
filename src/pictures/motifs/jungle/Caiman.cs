/*
 * Paints the studded ridge, the body over its lower edge, the joined head and jaw, the eye, and
 * finally the waterline across the front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A caiman, afloat and grinning.</summary>
internal sealed class Caiman : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var hide = Lime.Mix(Green, p.Dice.Between(0.2f, 0.7f));
        p.Fill(Svg("M-122-34Q-104-2-80-16Q-30-48 14-30").Studded(12, _ => Star(0, 0, 10, 7, 2)), Forest);
        p.Fill("M-126-40Q-104-6-80-16Q-30-48 20-30V0H-96Q-124-8-126-40Z", hide).With(Many(6, i => Box(i * 14 - 70, -16 - i % 2 * 7, 9, 6, 3)), hide.Darker(0.2f)).Shade();
        // Snout, skull, brow and nostril bumps are united into one shape, so the jaw, teeth and
        // mouth line added to it run across their joins.
        p.Fill(Box(6, -36, 56, 36, 14) | Box(30, -27, 92, 27, 11) | Circle(34, -39, 14) | Circle(108, -27, 8), hide.Lighter(0.08f)).With("M28-15Q70-6 124-12V2H28Z", Lemon)
            .With(Many(6, i => Poly(0, 0, 8, 0, 4, 8).Moved(46 + i * 12, -12)), White).Lines("M26-19Q36-8 124-12", Forest, 2).With(Circle(109, -29, 2.4f), Forest).Shine();
        p.Fill(Circle(35, -40, 9), Cream);
        // The pupil sits 2 ahead of the cream disc's centre, looking towards the snout.
        p.Eye(37, -40, 5);
        p.Waterline(124);
    }
}
