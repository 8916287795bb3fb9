/*
 * Raises the stilts and ladder first, then sets the cabin over their tops and the roof over the
 * cabin.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A timber lookout tower on stilts, its cabin windowed all round for watching the bears.</summary>
internal sealed class ColdLookoutTower : Motif
{
    public override void Draw(Pen p)
    {
        var (cabin, roof) = p.Dice.Pick((Wood, Red), (Teal, Navy), (Gold.Darker(0.2f), Brick));
        p.Shadow(80);
        p.Stroke("M-50 0L-36-150M50 0L36-150M-46-40L44-100M46-40L-44-100M-44-100H44M-48-40H48", Bark, 7);
        p.Stroke("M60 0L40-150M64-40H44M60-80H40M56-120H36", Slate, 4);
        // Windows 28 wide at a pitch of 34 leave gaps of 6 and end 12 short of either wall.
        p.Fill(Box(-60, -220, 120, 74, 4), cabin).With(Many(3, i => Box(-48 + i * 34, -206, 28, 34, 3)), Azure.Lighter(0.3f)).Lines("M-60-160H60", cabin.Darker(0.25f), 4).Shade(0.16f);
        // The snow strip runs over the ridge 6 units up and returns along the roof's own edge, so
        // it needs the same corners.
        p.Fill(Poly(-76, -216, 0, -260, 76, -216), roof).With(Poly(-76, -222, 0, -266, 76, -222, 76, -216, 0, -260, -76, -216), White).Shade(0.2f);
    }
}
