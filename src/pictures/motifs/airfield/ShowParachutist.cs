/*
 * Draws the canopy, then the cords over its hem, then the body, with the head last in a smaller
 * frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A parachutist drifting down under a striped canopy, legs dangling.</summary>
internal sealed class ShowParachutist : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Shuffling six different colours and taking the first three gives canopy, stripes and
        // suit one each without a repeat.
        var colours = d.Shuffled(Red, White, Gold, Teal, Blue, Coral);
        var canopy = Svg("M-110-120Q-110-220 0-220Q110-220 110-120Q90-134 66-120Q44-134 22-120Q0-134-22-120Q-44-134-66-120Q-90-134-110-120Z");
        // The stripes start 50 apart and end 16 apart, which draws them in towards the harness;
        // the intersection trims them to the canopy's outline.
        p.Fill(canopy, colours[0]).With(Many(3, i => Poly(-70 + i * 50, -240, -44 + i * 50, -240, -14 + i * 16, -110, -34 + i * 16, -110)) & canopy, colours[1]).Shade(0.25f).Shine(0.12f);
        p.Stroke(Many(Line(-106, -124, -8, -30), Line(-44, -124, -4, -30), Line(44, -124, 4, -30), Line(106, -124, 8, -30)), Slate.Alpha(0.8f), 1.6f);
        p.Fill("M-14-34Q0-40 14-34L16 14H-16Z", colours[2]).Shade(0.2f);
        p.Stroke("M-8 14L-14 50M8 14L18 46", Navy, 10);
        p.Stroke("M-12-30L-26-4M12-30L26-4", colours[2].Darker(0.15f), 8);
        using var head = p.At(0, -50, 0, 0.7f);
        Aviators.Head(p, Stroller.Skin(d), true);
    }
}
