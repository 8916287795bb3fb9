/*
 * Puts the display and crank behind a sloping body, with the drawer across its foot.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CashTill : Motif
{
    public override void Draw(Pen p)
    {
        var enamel = p.Dice.Pick(Red, Teal, Navy);
        p.Shadow(88);
        p.Fill(Box(-38, -160, 76, 44, 12), HomeDetails.Brass).With(Box(-28, -151, 56, 22, 4), Cream).With(Circle(-12, -140, 5) | Circle(12, -140, 5), Ink);
        p.Stroke("M64-76H88V-104", HomeDetails.Brass, 7);
        // Fifteen keys form five columns and three rows; spacing grows 19, 21, 23 with the
        // widening body, so the last key is at (46, -56).
        p.Fill(Poly(-54, -122, 54, -122, 74, -36, -74, -36).Rounded(14), enamel).With(Many(15, i => Circle((i % 5 - 2) * (19 + i / 5 * 2), -100 + i / 5 * 22, 7)), Cream).Model();
        p.Fill(Box(-82, -38, 164, 39, 5), HomeDetails.Brass).With(Box(-66, -30, 132, 22, 4), Wood).With(Circle(0, -19, 6), Gold);
    }
}
