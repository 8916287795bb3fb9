/*
 * Picks one of three cactus shapes, covers it with ribs and spines, and sets a flower on top
 * before the planter hides the base.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PottedCactus : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, bloom) = (p.Dice.Pick(Green, Forest.Mix(Mint, 0.4f), Lime.Darker(0.1f)), p.Dice.Pick(Pink, Coral, Gold));
        p.Shadow(44);
        // Each shape carries its own flower height, which must follow its outline: the round one
        // tops out at -100 - 44 = -144.
        var (body, top) = p.Dice.Count(0, 2) switch
        {
            0 => (Oval(0, -100, 46, 44), -144),
            1 => (Svg("M0-60V-166").Thick(36) | Svg("M0-96Q-42-92-40-136M0-112Q42-108 40-150").Thick(22), -184),
            _ => (Oval(0, -96, 28, 36) | Oval(-32, -140, 18, 26).Turned(-28, -32, -140) | Oval(34, -128, 16, 22).Turned(40, 34, -128) | Oval(4, -152, 15, 24), -176),
        };
        // Spines fill five columns by seven rows, odd rows shifted by 9.
        p.Fill(body, skin).Lines("M0-60V-190M-10-60Q-40-100-10-146M10-60Q40-100 10-146", skin.Darker(0.2f), 2).With(Many(35, i => Star(i % 5 * 21 - 46 + i / 5 % 2 * 9, -80 - i / 5 * 15, 3.4f, 1, 4)), Cream).Shade(0.12f).Shine(0.04f);
        p.Fill(Star(2, top, 17, 8, 7).Rounded(2), bloom).With(Circle(2, top, 5), Lemon);
        p.Planter();
    }
}
