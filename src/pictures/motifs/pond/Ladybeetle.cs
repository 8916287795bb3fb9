/*
 * Draws a beetle from above, either walking or in flight. The flag changes the movement, the legs
 * and the wings, but not the number of dice rolls made here.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Ladybeetle(bool flying = false) : Motif
{
    public override Movement Movement => flying ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        using var heading = p.At(0, 0, p.Dice.Near(0, 70));
        // Both paths end with the same feeler; only the standing one adds three legs a side.
        p.Both(() => p.Stroke(flying ? "M10-76q4-18 20-20" : "M50-20l26-16M56 10h28M48 40l24 22M10-76q4-18 20-20", Ink, 6));
        // Wings go down before the head and back, which then hide where they join.
        if (flying)
        {
            p.Both(() => p.Fill(Leaf(10, -20, 150, -50, 60) | Leaf(10, -20, 136, 30, 46), Azure.Lighter(0.55f)).Shine());
        }

        p.Fill(Circle(0, -52, 32), Ink).With(Circle(15, -68, 7).Mirrored(), White);
        p.Fill(Oval(0, 10, 62, 66), p.Dice.Pick(Red, Coral, Gold)).Lines("M0-60V80", Ink, 4).With((Circle(26, -18, 11) | Circle(38, 18, 12) | Circle(20, 48, 9)).Mirrored(), Ink).Model();
    }
}
