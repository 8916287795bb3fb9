/*
 * Draws a snail in one of two poses that share a palette and a drawing order: body, eye stalks,
 * eyes, smile, then shell. The shell is last so that it covers the back of the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A garden snail in a banded shell, creeping along or stretched up tall to look about.</summary>
internal sealed class GardenSnail(bool reaching = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Shell, band and skin are picked as one set, so the colours stay matched.
        var (shell, band, skin) = d.Pick<(Colour, Colour, Colour)>((0xF2C14E, 0x8A5A3C, 0xE8C9A0), (0xE98A6A, 0x7A3E48, 0xD9C2B0), (0xB7CF6A, 0x5E7A3A, 0xEAD7A6), (0xF0D8A8, 0xB0563E, 0xCBB8A8));
        p.Shadow(96);
        // Each pose has its own fixed coordinates. An eye sits just past the end of its stalk, as
        // with (64, -236) and (62, -240), so move the two together.
        if (reaching)
        {
            p.Fill("M-96 0Q-100-20-70-24L20-30C40-60 44-150 70-176C96-196 120-170 108-140Q92-80 80-20Q76 0 60 0Z", skin).Lines(Curve(-90, -6, 0, -12, 70, -6), skin.Lighter(0.3f), 3).Shade(0.14f);
            p.Stroke(Curve(80, -180, 74, -214, 64, -236), skin, 7);
            p.Stroke(Curve(100, -176, 112, -210, 122, -226), skin, 7);
            p.BugEye(62, -240, 11);
            p.BugEye(124, -230, 11);
            p.Smile(100, -150, 20, Bark);
            p.SpiralShell(-30, -82, 64, shell, band);
        }
        else
        {
            p.Fill("M-110 0Q-116-20-86-24L40-30C58-40 62-90 90-96C118-98 124-60 110-30Q100 0 76 0Z", skin).Lines(Curve(-100, -6, 0, -12, 90, -6), skin.Lighter(0.3f), 3).Shade(0.14f);
            p.Stroke(Curve(96, -96, 96, -126, 88, -148), skin, 7);
            p.Stroke(Curve(112, -90, 122, -118, 132, -132), skin, 7);
            p.BugEye(86, -152, 11);
            p.BugEye(134, -136, 11);
            p.Smile(106, -64, 20, Bark);
            p.SpiralShell(-14, -86, 76, shell, band);
        }
    }
}
