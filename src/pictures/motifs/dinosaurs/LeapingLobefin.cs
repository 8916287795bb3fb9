/*
 * Draws the tail and fins first and the body over them, so their inner edges vanish under the
 * flank.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old lobe-finned fish, leaping clear of the water.</summary>
internal sealed class LeapingLobefin : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        // One pick sets both colours, so only these three pairings occur.
        var (scale, fin) = p.Dice.Pick<(Colour, Colour)>((Blue, Gold), (Violet, Coral), (Teal, Lemon));
        // Held until the method ends, so the eye and fins tilt with the body.
        using var arc = p.At(0, 0, p.Dice.Near(-18, 10));
        p.Fill("M-70-4L-112-30L-100 0L-112 30L-70 6ZM-20-34L-6-62L16-36ZM-30 32L-20 54L0 34ZM20 30L36 52L46 28Z", fin).Shade(0.1f);
        p.Fill("M-80 0C-60-40 40-46 86-10Q96 0 86 10C40 46-60 40-80 0Z", Down(scale.Lighter(0.2f), scale.Darker(0.1f)))
            .With(p.Dapples(-60, -24, 110, 44, 4.6f), White.Alpha(0.6f)).Lines("M56-22Q66 0 56 22", scale.Darker(0.4f), 2.4f).Model();
        p.RoundEye(70, -8, 6);
    }
}
