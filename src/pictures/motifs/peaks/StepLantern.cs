/*
 * Paints either a hanging paper lantern or a standing stone one, chosen by the constructor flag.
 * The paper branch returns early and is lit by Halo alone. The stone branch adds a Halo too, but
 * also relights its window through Finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pilgrims' lantern of carved stone beside the steps, or a red paper lantern on a bamboo post; both glow once the picture is done.</summary>
internal sealed class StepLantern(bool paper = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(40);
        if (paper)
        {
            p.Stroke(Line(0, 0, 0, -210) | Line(0, -200, 40, -200), PeakTouches.Bamboo.Darker(0.2f), 6);
            // The ribs fall at x = 12, 40 and 68, centred on the lantern's own x of 40.
            p.Fill(Oval(40, -150, 30, 38), d.Pick(Red, PeakTouches.Lacquer, Coral)).Lines(Many(3, i => Line(12 + i * 28, -184, 12 + i * 28, -116)), Red.Darker(0.3f), 2).Model();
            p.Fill(Box(26, -192, 28, 8, 2) | Box(26, -116, 28, 8, 2), Gold);
            p.Stroke(Line(40, -108, 40, -84), Gold, 3);
            p.Halo(40, -150, 60);
            return;
        }

        var stone = d.Pick<Colour>(0xA9A79C, 0x9FA8A0, 0xB3A696);
        p.Fill(Box(-34, -20, 68, 20, 4), stone.Darker(0.1f)).Shade();
        p.Fill(Box(-14, -100, 28, 80, 4), stone).Round();
        p.Fill(Box(-30, -110, 60, 12, 4), stone.Darker(0.05f)).Shade();
        p.Fill(Box(-22, -160, 44, 50, 4), stone).With(Box(-12, -150, 24, 28, 3), Ink.Mix(stone, 0.3f)).Round();
        using (p.Finale())
        {
            // This box repeats the dark window cut into the lamp house above; if one is moved or
            // resized, the other must follow, or the light will miss the opening.
            p.Fill(Box(-12, -150, 24, 28, 3), Lamplight);
        }

        p.Halo(0, -136, 50);
        p.Fill(Svg("M-50-156Q0-170 50-156L30-190H-30Z"), stone.Darker(0.1f)).Shade();
        p.Fill(Circle(0, -196, 10), stone).Model();
        p.Fill(Puff(-24, -4, 22, 10, 5, d), Green.Darker(0.1f));
    }
}
