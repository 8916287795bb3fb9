/*
 * Stacks the gnome from boots to hat, each later piece overlapping the joins of those below.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class GardenGnome : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(52);
        p.Both(() => p.Fill(Oval(22, -9, 22, 10), Bark));
        p.Fill("M-28-96C-52-60-50-14-36-12H36C50-14 52-60 28-96Z", p.Dice.Pick(Blue, Teal, Green)).With(Box(-60, -38, 120, 10), Ink).With(Box(-8, -41, 16, 16, 3), Gold).Model();
        p.Both(() => p.Fill(Circle(44, -48, 9), Peach));
        p.Fill("M-31-108Q-36-64 0-42Q36-64 31-108Z", White).With(Oval(0, -108, 23, 17), Peach).With(Circle(-10, -106, 2.8f) | Circle(10, -106, 2.8f), Ink).Shade(0.12f);
        p.Fill(Circle(0, -96, 8), Coral.Lighter());
        // The brim's curve rises to y -116 at the middle, covering the top of the face, which
        // reaches -125.
        p.Fill("M-36-110Q-20-170 14-202Q18-150 36-110Q0-122-36-110Z", Red).Model();
    }
}
