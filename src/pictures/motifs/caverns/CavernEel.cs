/*
 * Draws the eel from one curve: the spine is widened into the body and used again for the white
 * line along it, so the two bend together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A glowing ribbon eel looping through the dark water of the stream.</summary>
internal sealed class CavernEel : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glow = d.Pick(CavernTouches.Glows);
        var spine = Curve(-100, 10, -60, -30, -20, 20, 30, -20, 80, -10, 110, -30);
        p.Fill(spine.Limb(4, 16, 20, 24, 22, 18), Down(glow.Lighter(0.3f).Exact, glow.Darker(0.2f).Exact)).Lines(spine, White.Exact.Alpha(0.6f), 3);
        // The eye is placed by hand near the spine's last point, 110, -30, and must be moved with
        // it.
        p.Eye(102, -34, 4);
        using (p.Finale())
        {
            p.Glow(0, -10, 120, glow.Exact, 0.35f);
        }
    }
}
