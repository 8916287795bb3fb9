/*
 * Draws the barge in three parts, split by the two Part calls: mast and mainsail, then jib, then
 * cabin and hull. The hull comes after the rigging and cabin because it hides the mast's foot and
 * the cabin's lower edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round-bowed barge with tanned sails and a leeboard.</summary>
internal sealed class SailingBarge : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (sail, jib) = p.Dice.Pick((Brick, Gold), (Red, Orange), (Orange, Teal));
        p.Streamer(16, -186, Blue);
        // The mast starts at y = -24, a little below the hull's rim there, so no gap shows.
        p.Stroke("M16-24V-188M16-44L-82-50M16-150Q-6-180-40-184", Bark, 4);
        p.Fill("M12-50V-150Q-8-176-40-180Q-54-110-80-54Z", sail).Lines("M-6-52V-170M-26-52L-18-176M-48-52L-30-180", sail.Darker(), 1.2f).Shade(0.12f);
        p.Part();
        p.Fill("M22-168Q78-110 88-44L24-48Q34-104 22-168Z", jib).Shade(0.2f);
        p.Part();
        p.Fill(Box(-44, -40, 54, 20, 6), Forest).With(Many(3, i => Circle(-32 + i * 15, -32, 3.4f)), Lamplight);
        p.Fill("M-86-34Q0-14 88-44C102-24 90 0 70 0H-70Q-90-8-86-34Z", Wood).Lines("M-86-32Q0-12 88-42", Forest, 7).Lines("M-86-18Q0-2 96-26", Bark, 1.6f).Shade(0.2f);
        p.Fill("M26-26C0-36-36-22-34-8C-28 4 10-10 26-26Z", Straw).With(Circle(18, -25, 2.6f), Red).Shade();
        p.Waterline(88);
    }
}
