/*
 * Assembles a gliding owl inside one randomly banked frame, from tail to wings, body and eyes.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SnowyOwl : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        using var bank = p.At(0, 0, p.Dice.Near(0, 20));
        p.Fill(Many(3, i => Oval(0, 38, 9, 24).Turned(i * 18 - 18)), 0xCFE0F5);
        // Centre and half-length change by the same 3.4, so the feather's root stays at y 2 while
        // it shortens from 52 to 35 and fans from 62 to 127.
        p.Both(() => p.Fill(Many(6, i => Oval(0, -50 + i * 3.4f, 11, 52 - i * 3.4f).Turned(62 + i * 13).Moved(12, -8)), Down(White, 0xCFE0F5)).With(Grounds.Specks(p.Dice, new(36, -44, 96, 26), 20, 2.4f), Slate));
        p.Fill(Oval(0, 8, 25, 34) | Oval(0, -26, 27, 23), White).Lines("M-14 8q4 4 8 0M6 8q4 4 8 0M-4 20q4 4 8 0", Slate, 2).With(Leaf(0, -24, 0, -10, 7), Ink).Shade(0.12f, 0.14f);
        p.Both(() => p.Fill(Circle(11, -28, 7.5f), Gold).With(Circle(11, -28, 4), Ink));
    }
}
