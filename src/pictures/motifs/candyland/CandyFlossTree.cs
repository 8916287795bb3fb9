/*
 * Draws a swaying tree by joining a trunk and two boughs into one shape, then laying five puffs
 * over their tips. The two floss colours are picked as a pair, so only the listed combinations can
 * occur.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tree of candy floss: soft pink and blue puffs on a crooked barley-sugar trunk.</summary>
internal sealed class CandyFlossTree : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (floss, other) = d.Pick((Confection.Bubblegum, Confection.Blueberry), (Confection.Strawberry, Confection.Lavender), (Confection.Lavender, Confection.Mint), (Confection.Mint, Confection.Bubblegum));
        p.Shadow(70);
        var trunk = Curve(0, 0, -6, -60, 8, -130, -4, -190);
        p.Fill(trunk.Limb(28, 20, 16) | Curve(-2, -150, -50, -200).Limb(12, 8) | Curve(4, -140, 56, -190).Limb(12, 8), Confection.Caramel)
            .Lines(Many(8, i => Line(-20, -10 - i * 24, 20, -22 - i * 24)), Confection.Caramel.Lighter(0.4f), 5).Round();
        // The order is the depth: the two side puffs in the second colour come first, and the
        // three central ones overlap them.
        foreach (var (x, y, rx, ry, colour) in new[] { (-70f, -210f, 64f, 52f, other), (70f, -220f, 62f, 50f, other), (0f, -260f, 92f, 74f, floss), (-40f, -320f, 60f, 48f, floss), (44f, -310f, 58f, 46f, floss) })
        {
            // Each puff has a darker patch low on the right and a pale one high on the left.
            // Offsets and sizes of the pale patch scale with the radii: for rx = 92 it sits 27.6
            // to the left.
            p.Fill(Puff(x, y, rx, ry, 9, d), Down(colour.Lighter(0.3f), colour))
                .With(Puff(x + 10, y + 14, rx * 0.7f, ry * 0.5f, 7, d), colour.Darker(0.1f).Alpha(0.5f))
                .With(Puff(x - rx * 0.3f, y - ry * 0.35f, rx * 0.4f, ry * 0.3f, 6, d), White.Alpha(0.4f)).Shine(0.05f);
        }
    }
}
