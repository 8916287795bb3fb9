/*
 * Draws the pole upright from the origin, then moves and tilts the frame, so that whatever follows
 * the leap is horse and shares one height and lean. Mane, legs and hooves come before the body,
 * whose outline covers the places where they join it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A carousel horse, with the origin at the foot of its pole, which is 260 long.</summary>
internal sealed class Galloper(Colour? coat = null) : Motif
{
    public override void Draw(Pen p)
    {
        var (hide, (saddle, mane, _)) = (coat ?? p.Dice.Pick(Pink, Azure, Wood, Gold), p.Paints());
        p.Fill(Box(-4, -260, 8, 260), Gold).Lines(Many(20, i => Line(-5, -i * 13, 5, -i * 13 - 8)), Cream, 2.4f);
        using var leap = p.At(0, -p.Dice.Between(92, 118), p.Dice.Near(-6, 6));
        p.Fill("M-48-14C-84-40-100-6-88 34C-80 18-70 14-68-2Q-60-10-48-4Z", mane).Shine();
        // This darker pair of legs goes down before the pair in the plain hide, and so reads as
        // the far side.
        p.Stroke("M30 12L56 26L46 50M-30 14L-38 38L-62 50", hide.Darker(0.25f), 10);
        p.Fill(Puff(32, -52, 17, 32, 8, p.Dice).Turned(26, 32, -52), mane);
        p.Stroke("M36 6L68 6L72 32M-42 8L-56 32L-80 38", hide, 11);
        p.Fill(Circle(72, 35, 7) | Circle(-82, 39, 7) | Circle(45, 53, 6.5f) | Circle(-64, 51, 6.5f), Gold);
        p.Fill("M-56-4C-56-30-26-26 0-24C22-24 24-56 44-70L48-86L57-72C68-66 76-52 86-38Q84-24 72-28L56-40C54-24 58-8 46 12C30 30-10 24-26 22Q-56 24-56-4Z", hide)
            .With(Oval(-4, -20, 26, 32), Gold).With(Oval(-4, -22, 21, 28), saddle).Lines("M22-28Q34-4 56-10M78-48L66-30M72-40Q40-26 14-28", saddle.Darker(0.1f), 3.6f).Model();
        p.Eye(61, -57, 3.2f);
    }
}
