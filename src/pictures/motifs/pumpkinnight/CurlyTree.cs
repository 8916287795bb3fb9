/*
 * Joins five fixed boughs and a rolled trunk into one shape, so that a single fill, with its grain
 * and shading, covers them. The hollow, moss and leaves are then laid on top, and a lantern is
 * added on about four rolls in ten.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bare, twisting tree whose boughs end in curls, with a few last leaves and sometimes a lantern.</summary>
internal sealed class CurlyTree : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bark, lean) = (d.Pick<Colour>(0x5E4560, 0x6A4B4A, 0x4E4468), d.Pick(-1, 1) * d.Between(4, 14));
        p.Shadow(70);
        var boughs = new[]
        {
            Curve(0, -130, -40, -170, -96, -186, -118, -214, -104, -236, -86, -222).Limb(22, 12, 8, 6, 5, 4),
            Curve(4, -150, 40, -200, 90, -212, 112, -242, 96, -262, 80, -246).Limb(20, 12, 8, 6, 5, 4),
            Curve(0, -190, -10, -250, -40, -290, -30, -316, -10, -310).Limb(16, 10, 7, 5, 4),
            Curve(4, -200, 30, -260, 20, -300, 40, -320, 56, -304).Limb(14, 9, 6, 5, 4),
            Curve(-4, -80, -44, -100, -70, -96, -78, -112).Limb(12, 8, 6, 4),
        };
        // Lean shifts just the middle points, a roll of 10 putting them at x 4 and -3; foot and
        // top stay at x 0, so the fixed boughs still meet the trunk. Limb is given one width per
        // curve point.
        var trunk = Curve(0, 0, lean * 0.4f, -90, -lean * 0.3f, -170, 0, -220).Limb(56, 34, 24, 14) | Svg("M-44 4Q-30-10-26-40L28-40Q28-10 46 4Z");
        var tree = p.Fill(Many(boughs.Length, i => boughs[i]) | trunk, bark).Lines(Curve(-8, -20, -4, -80, -10, -140) | Curve(10, -30, 12, -90), bark.Darker(0.3f), 3)
            .With(Oval(lean * 0.2f + 6, -92, 9, 14), Ink.Darker()).Shade(0.18f).Shine(0.06f, 0.3f);
        tree.With(Curve(-18, -4, -14, -80, -16, -160).Thick(8), Lime.Mix(bark, 0.6f).Alpha(0.6f));
        // Where runs as the loop does, so a spot's roll to keep it comes just before the rolls for
        // its own leaf.
        foreach (var (x, y) in new[] { (-98f, -200f), (70f, -216f), (-30f, -280f), (28f, -290f), (-60f, -104f), (102f, -250f) }.Where(_ => d.Chance(0.6f)))
        {
            p.Fill(Leaf(x, y, x + d.Near(0, 14), y + 26, 9, 3), p.Foliage()).Shade(0.2f);
        }

        if (d.Chance(0.4f))
        {
            p.Stroke("M-70-178V-140", Ink, 2);
            p.Fill(Poly(-80, -140, -60, -140, -57, -110, -83, -110).Rounded(3), Down(Lamplight, Gold.Exact));
            p.Fill(Box(-85, -144, 30, 6, 2) | Box(-85, -112, 30, 6, 2), Ink);
            p.Halo(-70, -126, 70);
        }
    }
}
