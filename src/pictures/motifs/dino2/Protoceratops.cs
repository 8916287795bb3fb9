/*
 * Draws a stocky horned-dinosaur relative facing right, with darker far legs behind the body and
 * the near legs, frill and head in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A squat, beaked little frill-head, standing guard with its head up.</summary>
internal sealed class Protoceratops : Motif
{
    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick<Colour>(0xD98A5A, 0xC9A24E, 0x8FA860);
        var frill = p.Dice.Pick(Teal, Violet, Coral);
        p.Shadow(100);
        p.Pillar(-40, -30, 18, skin.Darker(0.25f));
        p.Pillar(30, -26, 16, skin.Darker(0.25f));
        p.Fill("M-126-50C-100-44-86-60-70-78C-40-106 16-96 40-66L44-30C0-14-40-16-62-26Q-100-26-126-50Z", skin)
            .With(Oval(-16, -16, 84, 14), skin.Lighter(0.5f)).Lines(Many(4, i => Curve(-60 + i * 24, -90, -54 + i * 24, -70, -60 + i * 24, -50)), skin.Darker(0.2f), 3).Shade(0.08f).Shine(0.04f);
        p.Pillar(-56, -36, 22, skin);
        p.Pillar(18, -32, 20, skin);
        p.Part();
        // The frill goes between body and head: it hides the shoulders, and the head then covers
        // its lower edge. Its three spots step down from (26, -116) to (50, -88), 12 across and 14
        // down at a time.
        p.Fill("M14-70C8-124 46-146 74-130C66-108 60-90 54-66Z", frill).With(Many(3, i => Circle(26 + i * 12, -116 + i * 14, 5)), frill.Lighter(0.5f)).Shade(0.1f);
        p.Fill("M30-70C34-102 70-108 88-88L112-70Q106-50 88-48C70-40 30-44 30-70Z", skin).With("M96-82L114-70L94-58Z", Ink.Mix(skin, 0.4f)).Shade(0.1f).Shine(0.05f);
        p.RoundEye(72, -84, 6);
    }
}
