/*
 * Paints a frog facing the viewer, with hind legs behind the body, front legs over it and the head
 * on top. Paired parts are written for one side and mirrored.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RedEyedFrog : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, toes) = p.Dice.Pick((Lime, Orange), (Azure, Navy), (Lime, Coral), (Gold, Ink), (Coral, Blue));
        p.Both(() => p.Fill(Line(34, -14, 62, -54).Limb(26, 30, 22) | Line(64, -50, 58, -8).Limb(18, 11), skin.Darker(0.15f)).Shine());
        p.Fill(Oval(0, -44, 40, 40), skin).With(Oval(0, -30, 24, 30), Cream).Shade();
        p.Both(() =>
        {
            p.Stroke("M32-52L24-8", skin.Lighter(0.1f), 12);
            // Toes fan out to x offsets of -12, 0 and 12. The first three belong to the front foot
            // at x = 24, the rest to the hind foot at x = 62.
            p.Fill(Many(6, i => Line(0, 0, i % 3 * 12 - 12, 7).Limb(6, 5, 9).Moved(i < 3 ? 24 : 62, -8)), toes);
        });
        p.Fill(Oval(0, -80, 50, 28) | Circle(30, -104, 21).Mirrored(), skin).Lines("M-36-78Q0-54 36-78", skin.Darker(0.55f), 3).Shade(0.1f).Shine();
        p.Both(() => p.Fill(Circle(31, -105, 15), Red).With(Oval(31, -105, 5, 11), Ink).With(Circle(26, -111, 3.4f), White));
    }
}
