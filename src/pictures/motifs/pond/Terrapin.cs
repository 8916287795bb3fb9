/*
 * Paints a turtle in one of two settings. Basking adds a log and waterline, raises the animal and
 * changes its legs and movement, while shell, head and rim are shared.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pond turtle, swimming or basking on a log.</summary>
internal sealed class Terrapin(bool basking = true) : Motif
{
    public override Movement Movement => basking ? Movement.Rock : Movement.Glide;

    public override void Draw(Pen p)
    {
        var (shell, skin) = (p.Dice.Pick(Wood, Forest, Brick), Lime.Darker(0.08f));
        if (basking)
        {
            p.Fill(Box(-112, -38, 220, 40, 16) | Poly(-96, -30, -108, -64, -90, -68, -72, -30), Bark).Lines("M-100-24h70M-10-14h80M20-28h60", Wood, 3).Shine(0.1f);
            p.Fill(Oval(100, -18, 13, 20), Straw).Lines(Oval(100, -18, 6, 11), Wood, 2);
            p.Waterline(118);
        }

        // The lift of 56 puts the feet on the log: they reach y = 14, plus half the 17 stroke,
        // which is about -33 against a log top of -38.
        using var turtle = p.At(0, basking ? -56 : 0);
        p.Fill(Leaf(-50, 0, -82, 6, 12), skin);
        p.Stroke(basking ? "M-36 0l-8 14h8M32 0l8 14h8" : "M-36 2l-26 22M34 2q-2 22-22 32", skin.Darker(0.1f), 17);
        p.Fill(Svg("M44-6Q64-6 70-26").Thick(20) | Oval(79, -32, 21, 17), skin).Lines("M48-4Q66-6 68-22", Lemon, 2.5f).Lines("M84-25q8 3 15-3", Forest, 1.8f).Shade(0.12f);
        p.Eye(83, -37, 4);
        // The shell follows the legs and neck to hide where they join.
        p.Fill("M-58 0C-56-76 52-76 56 0Z", shell).Lines("M-16-44H14L24-24L12-6H-14L-26-24ZM-16-44l-8-12M14-44l8-12M24-24l28-4M-26-24l-28-4", shell.Lighter(0.45f), 3).Model();
        p.Fill(Box(-63, -7, 124, 13, 6), Gold).Lines(Many(7, i => Line(i * 16 - 48, -7, i * 16 - 48, 6)), shell, 2).Shade();
    }
}
