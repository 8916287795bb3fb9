/*
 * Draws the turtle in layers: two darker flippers and the head go under the shell, and the near
 * front flipper goes over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A giant sea turtle hauling itself up the sand, its shell ridged like a roof.</summary>
internal sealed class Archelon : Motif
{
    public override void Draw(Pen p)
    {
        // The type argument turns the hex numbers into colours; without it they would be inferred
        // as plain ints, and the shades below could not be made from them.
        var shell = p.Dice.Pick<Colour>(0x7A9A4E, 0x5E8F7A, 0x9C7A4A);
        var skin = p.Dice.Pick<Colour>(0x8CC0B0, 0xA7C47A);
        p.Shadow(110);
        p.Fill(Leaf(-60, -14, -120, 2, 22, 4), skin.Darker(0.2f));
        p.Fill(Leaf(40, -20, 78, 2, 26, -6), skin.Darker(0.2f));
        // The neck starts at x 66, well inside the shell's edge at 96, so the shell hides the
        // join.
        p.Fill("M66-44C86-62 116-60 126-44C130-32 118-24 100-26Q80-20 66-30Z", skin).Lines("M108-36Q116-33 124-36", skin.Darker(0.5f), 2).Shade(0.1f);
        p.Fill("M-100-20C-96-80-40-108 0-108C50-108 90-70 96-20Q0-4-100-20Z", Down(shell.Lighter(0.25f), shell.Darker(0.1f)))
            .Lines(Many(Curve(-76, -36, -40, -86, 0, -100, 44, -86, 76, -36), Line(-40, -86, -40, -18), Line(0, -100, 0, -14), Line(44, -86, 44, -16)), shell.Darker(0.3f), 4)
            .Lines(Curve(-100, -20, 0, -8, 96, -20), Cream.Mix(shell, 0.3f), 7).Shade(0.1f).Shine(0.05f);
        p.Fill(Leaf(-6, -22, 64, 8, 30, 8), skin).Shade(0.12f);
        p.RoundEye(108, -44, 4.5f);
    }
}
