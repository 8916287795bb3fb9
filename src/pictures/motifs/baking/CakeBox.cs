/*
 * Wraps a striped box in ribbon. The lid is painted later, 6 wider on either side, and hides the
 * box's top; one mirrored loop makes the bow.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CakeBox : Motif
{
    public override void Draw(Pen p)
    {
        var (card, ribbon, _) = p.Paints();
        p.Shadow(78);
        p.Fill(Box(-66, -90, 132, 91, 4), card).With(Many(6, i => Box(i * 22 - 62, -90, 9, 92)), card.Lighter(0.45f)).Cast(Box(-66, -90, 132, 20)).With(Box(-9, -90, 18, 92), ribbon).Shade(0.12f);
        p.Fill(Box(-72, -102, 144, 25, 4), card.Lighter(0.1f)).With(Box(-9, -102, 18, 26), ribbon);
        p.Both(() => p.Stroke("M0-104C20-150 66-128 36-110Z", ribbon, 9));
    }
}
