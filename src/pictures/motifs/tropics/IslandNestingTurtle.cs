/*
 * Builds the turtle from the back flippers forward: shell, near flipper, then head. Skin and shell
 * colours are picked as a pair, and every other tint of the body is darkened, lightened or mixed
 * from them. The head comes last, in a frame of its own, so it overlaps the front edge of the
 * shell.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sea turtle hauled up on the sand to nest, her domed shell plated, flippers dug in.</summary>
internal sealed class IslandNestingTurtle : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, shell) = p.Dice.Pick<(Colour, Colour)>((0x8FB88A, 0x8A5A3A), (0xA8BE7A, 0x6F5A3A), (0x7FAE9A, 0x9A6A3F));
        p.Shadow(120);
        p.Fill(Svg("M-120-8C-110 0-80 4-60 0L-70-24Z"), skin.Darker(0.25f));
        p.Fill(Svg("M60-20C80-10 110-4 130 4C104 10 70 8 44 0Z"), skin.Darker(0.15f)).Shade(0.2f);
        // The five plates run from x -56 to 56 in steps of 28. Subtracting a negative product
        // lowers the outer ones: i = 0 lands at y -32, the middle one at y -52, following the
        // dome.
        p.Fill(Svg("M-104-14C-100-80-40-112 10-110C60-108 96-70 96-26C96-10 80-4 60-4H-84C-98-4-104-8-104-14Z"), shell)
            .With(Svg("M-100-10H94V-4H-100Z"), Straw.Darker(0.1f))
            .Lines(Svg("M-60-20L-40-80L20-96L66-60L70-20M-40-80L-80-30M20-96L16-20M66-60L40-20M-40-80L-20-20"), shell.Darker(0.35f), 3)
            .With(Svg("M-104-14C-100-80-40-112 10-110C60-108 96-70 96-26L84-24C84-64 54-96 10-98C-36-98-88-70-92-16Z"), shell.Lighter(0.3f))
            .With(Many(5, i => Oval(-56 + i * 28, -52 - Math.Abs(2 - i) * -10, 11, 10)), Straw.Mix(shell, 0.5f)).Model();
        p.Fill(Svg("M-30-8C-50 0-60 10-56 18C-30 16-14 6-8-6Z"), skin).With(Oval(-40, 8, 6, 3) | Oval(-26, 6, 5, 3), skin.Darker(0.35f)).Shade(0.15f);
        p.Part();
        using var head = p.At(96, -34, p.Dice.Near(0, 6));
        p.Fill(Svg("M-20-10C-10-30 30-34 46-20C56-10 50 8 30 10C10 12-10 10-20 4Z"), skin)
            .With(Oval(10, -14, 8, 5) | Oval(30, -22, 6, 4) | Oval(-4, -2, 7, 5), skin.Darker(0.3f)).Lines("M24 4Q38 6 48-2", skin.Darker(0.6f), 1.6f).Shade(0.12f);
        p.Eye(30, -10, 4.6f);
    }
}
