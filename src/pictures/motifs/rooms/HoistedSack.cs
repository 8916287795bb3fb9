namespace Tavorin.Pictures.Motifs;

/// <summary>A sack of flour on the hoist's hook, swinging up on its rope to the loft.</summary>
internal sealed class HoistedSack : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var print = p.Dice.Pick(Red, Blue, Teal);
        p.Stroke(Line(0, -260, 0, -132), Wood.Darker(0.1f), 6);
        p.Stroke("M0-134Q-14-126-8-116Q0-110 6-118", Slate, 6);
        p.Stroke("M-30-100L0-118L30-100", Bark, 5);
        p.Fill("M-40-104Q-50-50-42-6Q0 6 42-6Q50-50 40-104Q0-96-40-104Z", Straw.Darker(0.04f)).With(Circle(0, -52, 19), print)
            .With(Many(6, i => Leaf(0, -44 - i / 2 * 9, (i % 2 * 2 - 1) * 10, -56 - i / 2 * 9, 6)), Lemon).Model();
    }
}
