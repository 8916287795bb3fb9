/*
 * Layers shadow, dish and butter as seen from above.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Butter on its dish, from above.</summary>
internal sealed class ButterDish : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Box(-84, -52, 180, 120, 26), p.Palette.Shadow.Exact.Alpha(0.25f));
        // The cast shape lies 8 to the right of and below the butter and spans block and cut slice
        // together, so it must follow if either moves.
        p.Fill(Box(-90, -60, 180, 120, 26), p.Dice.Pick(Blue, Teal, Navy)).Lines(Box(-78, -48, 156, 96, 18), Cream, 3).Cast(Box(-50, -24, 116, 62, 6));
        p.Fill(Box(-58, -32, 88, 62, 6) | Box(38, -28, 20, 60, 4).Turned(8, 48, 0), Lemon).Shade(0.12f, 0.15f).Shine();
    }
}
