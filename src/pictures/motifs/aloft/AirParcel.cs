/*
 * Draws the cords first, so that the parcel covers their lower ends and the canopy, filled last,
 * covers their upper ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A parcel that floats down under a parachute.</summary>
internal sealed class AirParcel : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (silk, paper, _) = p.Paints();
        p.Both(() => p.Stroke("M76-24L18 54M26-24L6 54", Cream, 3));
        p.Fill(Box(-28, 50, 56, 48, 5), paper).Lines("M0 50v48M-28 72h56", Lemon, 7).Shade();
        p.Fill("M-78-22C-74-120 74-120 78-22Q52-40 26-22Q0-40-26-22Q-52-40-78-22Z", silk).With("M-26-20Q-26-76 0-98Q26-76 26-20Z", Cream).Model();
    }
}
