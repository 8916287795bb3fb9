/*
 * Paints from back to front: crossed legs, banded shell, pale drumhead over its top edge, then the
 * sticks and their knobs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big festival drum on its stand with two sticks, painted in bands.</summary>
internal sealed class BoughDrum : Motif
{
    public override void Draw(Pen p)
    {
        var (band, shell) = (p.Dice.Pick(Red, Teal, Gold), p.Dice.Pick(Coral, Blue, Green));
        p.Shadow(80);
        // The legs end at y -90, ten units inside the shell's lower edge at -80, so the shell
        // hides their ends.
        p.Stroke(Line(-60, 0, 40, -90) | Line(60, 0, -40, -90), Woodfolk.Oak, 10);
        p.Fill(Box(-80, -200, 160, 120, 12), shell).With(Box(-80, -200, 160, 16) | Box(-80, -96, 160, 16), band).Lines(Many(5, i => Line(-70 + i * 35, -184, -52 + i * 35, -96)), Cream, 3).Round();
        p.Fill(Oval(0, -200, 80, 18), Cream).Shade(0.2f);
        p.Stroke(Line(-20, -220, -70, -290) | Line(30, -220, 80, -280), Wood, 8);
        p.Fill(Circle(-70, -290, 10) | Circle(80, -280, 10), Gold);
    }
}
