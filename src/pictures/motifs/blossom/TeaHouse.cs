/*
 * Builds the house upwards from posts, screens and steps to a swept roof and gable.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TeaHouse : Motif
{
    public override void Draw(Pen p)
    {
        var tiles = p.Dice.Pick(Navy, Forest, Plum.Darker(0.2f));
        p.Shadow(96);
        // Posts start at x -70, -26, 18 and 62; being 8 wide, they balance about 0.
        p.Fill(Many(4, i => Box(i * 44 - 70, -14, 8, 15)), Bark);
        p.Screens(-12, 68, 66, 4);
        p.Fill(Box(-20, -12, 40, 6, 2) | Box(-27, -6, 54, 7, 2), Slate.Lighter(0.2f));
        p.Part();
        p.SweptRoof(-75, 108, 32, tiles, 0.5f);
        p.Fill(Poly(-44, -104, 0, -134, 44, -104), Red).With(Circle(0, -115, 6), Gold);
        p.Stroke("M-56-106Q-22-112 0-136Q22-112 56-106", tiles, 8);
    }
}
