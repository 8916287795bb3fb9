/*
 * Layers an eclair from the bottom up: base, a row of cream, then the iced lid that overlaps the
 * cream.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Eclair : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(96);
        p.Fill(Box(-96, -30, 192, 31, 15), HomeDetails.Crust).Shade();
        // Blobs of radius 14 sit 26 apart, so neighbours overlap by 2 and leave no gap.
        p.Fill(Many(7, i => Circle(i * 26 - 78, -34, 14)), Cream).Shade();
        p.Fill(Box(-98, -74, 196, 36, 18), HomeDetails.Crust).With(Box(-94, -84, 188, 34, 16), p.Dice.Pick(HomeDetails.Icings)).Lines("M-70-74l14 22l14-22l14 22l14-22l14 22l14-22l14 22l14-22l14 22l14-22", Cream, 3).Shine(0.12f);
    }
}
