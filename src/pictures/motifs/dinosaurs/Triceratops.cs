/*
 * Draws the animal facing right: far legs, body, near legs, then the head from the frill forward.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Triceratops : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, crest) = p.Scales();
        p.Shadow(100);
        p.Pillar(-26, -34, 20, skin.Darker(0.25f));
        p.Pillar(36, -34, 18, skin.Darker(0.25f));
        p.Fill("M-122-34C-96-38-80-48-66-68C-44-104 20-98 48-68L50-30C10-12-36-16-60-26Q-96-18-122-34Z", skin)
            .With(Oval(-16, -12, 90, 18), skin.Lighter(0.5f)).With(p.Dapples(-66, -88, 80, 30), skin.Darker(0.22f)).Shade(0.08f).Shine(0.04f);
        p.Pillar(-44, -40, 25, skin);
        p.Pillar(16, -36, 22, skin);
        p.Part();
        // The polygon trims the star towards the lower right, so no frill points show below the
        // face.
        p.Fill(Star(44, -80, 50, 38, 13).Rounded(3) & Poly(-20, -150, 110, -150, 60, -50, -20, -30), Cream);
        // The spots start 29 above the frill's centre and turn about it from -120 to 30 degrees.
        p.Fill(Oval(44, -78, 38, 42), crest).With(Many(6, i => Oval(44, -107, 4.4f, 7).Turned(i * 30 - 120, 44, -78)), crest.Lighter(0.55f)).Shade(0.1f);
        // These two horns go under the face, which hides their roots; the near brow horn is drawn
        // after the face and stands in front.
        p.Fill("M78-82Q98-92 108-110Q108-84 88-72ZM98-60Q108-68 109-82Q118-66 110-52Z", Cream.Darker(0.08f));
        p.Fill("M36-66C38-94 76-92 90-70C104-62 118-56 116-36C96-24 40-26 36-66Z", skin).With("M106-58Q98-42 104-26H124V-58Z", skin.Darker(0.3f))
            .Lines("M78-44Q92-36 112-41", skin.Darker(0.6f), 1.6f).With(Oval(64, -48, 6, 4), Pink.Alpha(0.7f)).Shade(0.1f).Shine(0.05f);
        p.Fill("M60-80Q78-94 86-118Q92-90 74-74Q64-72 60-80Z", Cream).Shade();
        p.RoundEye(72, -62, 6.5f);
    }
}
