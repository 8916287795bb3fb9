/*
 * Chooses the working end by number, with the spoon for anything but 0 or 1, and fits the same
 * handle to each.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fork, a knife or a spoon from above.</summary>
internal sealed class Cutlery(int? kind = null) : Motif
{
    public override void Draw(Pen p)
    {
        var end = Svg((kind ?? p.Dice.Count(0, 2)) switch
        {
            0 => "M-4 10V-40Q-18-46-18-62V-100H-12V-66H-8V-100H-2V-66H2V-100H8V-66H12V-100H18V-62Q18-46 4-40V10Z",
            1 => "M-7 10V-102C16-94 20-50 16-16H6V10Z",
            _ => "M-4 10V-38C-34-50-26-102 0-102S34-50 4-38V10Z",
        });
        // End and handle are joined before the shadow is filled, so their overlap from y = 0 to 10
        // is not darkened twice.
        p.Fill((end | Box(-9, 0, 18, 100, 9)).Moved(4, 4), p.Palette.Shadow.Exact.Alpha(0.22f));
        p.Fill(end, HomeDetails.Brass).Round();
        p.Fill(Box(-10, 0, 20, 100, 10), p.Dice.Pick(Navy, Red, Forest)).With(Circle(0, 22, 3) | Circle(0, 78, 3), Cream).Round();
    }
}
