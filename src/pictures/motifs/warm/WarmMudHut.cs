/*
 * Draws the hut as one shaded dome with random daubs and curved ribs, adds doorway and smoke hole
 * on top, and ends with smoke that has its own movement.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A low loaf-shaped house of mud and sticks with a dark doorway and a smoke hole.</summary>
internal sealed class WarmMudHut : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var mud = d.Pick(Wood.Mix(Slate, 0.3f), Brick.Mix(Straw, 0.45f), Bark.Mix(Straw, 0.4f));
        p.Shadow(130);
        p.Fill(Svg("M-140 0C-150-60-120-110-60-120C0-130 80-126 120-100C150-76 150-30 140 0Z"), Down(mud.Lighter(0.2f), mud.Darker(0.15f)))
            .With(Many(10, _ => Oval(d.Between(-120, 120), d.Between(-100, -20), d.Between(8, 16), 4)), mud.Darker(0.25f).Alpha(0.6f))
            .Lines(Many(5, i => Curve(-130 + i * 60, -4, -120 + i * 60, -60, -110 + i * 56, -112)), mud.Darker(0.2f).Alpha(0.6f), 2).Shade(0.12f).Shine(0.05f);
        p.Fill(Arch(30, -80, 46, 80), Ink.Mix(Bark, 0.3f));
        p.Fill(Box(-40, -128, 20, 12, 4), Bark);
        // The block ends the finale after the puffs, which rise from y -146 to -186 while growing
        // from radius 8 to 14.
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Many(3, i => Circle(-30 + i * 6, -146 - i * 20, 8 + i * 3)), White.Alpha(0.55f));
        }
    }
}
