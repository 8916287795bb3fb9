/*
 * Sets a gate into a stone block, working inwards from the arch surround to the doors and then the
 * portcullis in front of them, before the shield and torches go on.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Gatehouse(Colour stone) : Motif
{
    public override void Draw(Pen p)
    {
        var way = Arch(-31, -84, 62, 85);
        p.Ashlar(Box(-62, -140, 124, 140), stone.Lighter(0.12f)).Round(0.22f).Cast(Box(-70, -140, 140, 12));
        p.Battlements(-140, 138, stone);
        // Nine joints fan out from -90 to 90 degrees in steps of 22.5. Their centre is that of the
        // arch's curve: top -94 plus half the width, 41, gives -53.
        p.Fill(Arch(-41, -94, 82, 94), stone.Darker(0.25f)).Lines(Many(9, i => Line(0, -53, 0, -100).Turned(i * 22.5f - 90, 0, -53)), stone.Lighter(0.4f), 1.4f);
        p.Fill(way, Wood).Lines("M-20-90V0M-10-90V0M10-90V0M20-90V0", Bark, 1).Lines("M0-90V0M-31-16h20M31-16H11", Ink, 2.4f).With(Circle(6, -28, 2.6f).Mirrored(), Gold)
            .Cast(Box(-40, -90, 80, 40), 0.4f).Lines("M-22-90v44M-11-90v44M0-90v44M11-90v44M22-90v44M-32-56h64M-32-68h64", Ink, 2.6f);
        p.Fill("M-13-126H13V-110Q12-100 0-95Q-12-100-13-110Z", p.Dice.Pick(Red, Blue, Teal)).With(Box(0, -126, 14, 14) | Box(-14, -112, 14, 20), Gold);
        p.Both(() =>
        {
            p.Fill(Poly(47, -72, 55, -72, 51, -52), Ink);
            p.Fill("M51-72C42-74 48-84 52-90C54-82 60-74 51-72Z", Down(Lamplight, Orange.Exact));
            p.Halo(51, -78, 26);
        });
    }
}
