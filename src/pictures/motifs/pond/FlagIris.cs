/*
 * Draws an iris clump rooted near the origin: a fan of leaf blades first, then two or three flower
 * stems in front of them. One petal colour is rolled for the whole plant, while each blade gets
 * its own green.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FlagIris : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        // The type argument makes the plain hex numbers convert to colours; without it they would
        // be picked as integers.
        var (d, petal) = (p.Dice, p.Dice.Pick<Colour>(0x7A5BD6, 0xFBCB3F, 0x4F7FE0, 0xB45BC4));
        // Shuffling changes which blades overlap which, while the seven positions stay the same.
        foreach (var blade in d.Shuffled(-3, -2, -1, 0, 1, 2, 3))
        {
            var tone = d.Pick(Green, Forest, Green.Mix(Lime, 0.5f));
            // Outer blades lean further and are shorter: blade 0 aims for a height of 160, while
            // blade 3 aims for 106 with its tip near x = 66.
            p.Fill(Leaf(blade * 5, 4, d.Near(blade * 22, 6), -d.Near(160 - Math.Abs(blade) * 18, 16), 17, -blade * 2.5f), Down(tone.Lighter(0.25f), tone.Darker(0.15f)));
        }

        // The tall middle flower comes first in the list, so a count of 2 drops the right-hand
        // one.
        foreach (var (x, y) in new[] { (d.Near(-4, 10), -190), (-42, -132), (40, -146) }.Take(d.Count(2, 3)))
        {
            p.Stroke(Curve(x / 8, -10, x * 0.5f, y * 0.55f, x, y), Green, 4);
            // Opened after the stem, which needs plant coordinates, and closed at the end of each
            // pass, so the next stem starts unturned.
            using var head = p.At(x, y, x * 0.3f);
            p.Fill(Many(3, i => Leaf(0, 2, 0, -38, 19).Turned(i * 30 - 30)), Down(petal.Lighter(0.5f), petal));
            p.Both(() => p.Fill("M0 0C14-16 40-4 32 20C18 22 14 6 0 0Z", petal.Darker(0.12f)).Lines("M4-1Q16-4 22 4", Lemon, 3));
            p.Fill("M0-2C20 10 12 30 0 33C-12 30-20 10 0-2Z", petal).With(Leaf(0, 0, 0, 22, 8), Lemon);
        }
    }
}
