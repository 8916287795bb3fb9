/*
 * Paints the heads first and the hull over them, which is what seats the riders inside the sledge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A racing bob with two crouched riders in matching helmets, low and fast.</summary>
internal sealed class Bobsleigh : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shell, helmet) = (d.Pick(Red, Blue, Gold, Teal), d.Pick(White, Gold, Ink));
        p.Shadow(120);
        p.Stroke("M-110-2H100Q130-4 126-24", Slate, 6);
        // Both heads take the one helmet colour but roll their own skin tone. Drawn after the
        // hull, they would sit on it instead of behind its top edge at y = -60.
        p.HelmetHead(-40, -74, helmet, d.Pick(SkiKit.Skins), 22, true);
        p.HelmetHead(30, -70, helmet, d.Pick(SkiKit.Skins), 22, true);
        p.Fill("M-130-20Q-130-60-90-60H60Q130-60 140-26Q130-10 90-10H-110Q-130-10-130-20Z", shell).With(Box(-130, -40, 270, 8), White).With(Star(90, -34, 9, 4), White).Model();
    }
}
