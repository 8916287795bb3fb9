/*
 * Draws a long-necked dinosaur facing right, with darker far legs behind the body and the near
 * legs painted last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Brachiosaurus : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, crest) = p.Scales();
        // Neck and tail both start inside the body's oval, so joining the three leaves no gap.
        var (neck, tail) = (new Backbone(22, -66, 52, -104, 58, -156, 68, -196), new Backbone(-34, -60, -76, -46, -108, -50, -122, -76));
        p.Shadow(96);
        p.Pillar(-22, -50, 20, skin.Darker(0.25f));
        p.Pillar(42, -54, 19, skin.Darker(0.25f));
        // Crest beads go before the neck, which covers their inner halves. Their offset shrinks
        // from 21 to about 9.5 as the neck thins, keeping them on its edge; change the neck's
        // widths and these must follow.
        p.Fill(Many(12, i => neck.Carry(Circle(0, -21 + i * 1.05f, 4.4f), 0.35f + i * 0.05f)), crest);
        p.Fill(neck.Flesh(58, 34, 23, 19) | tail.Flesh(48, 22, 11, 2) | Oval(-4, -64, 58, 37).Turned(-10, -4, -64), Down(skin.Lighter(0.15f), skin))
            .With(new Backbone(-70, -26, -10, -26, 44, -50, 70, -104, 71, -156, 80, -190).Flesh(10, 26, 22, 14, 10), skin.Lighter(0.55f))
            .With(p.Dapples(-54, -98, 84, 30) | Many(7, i => neck.Carry(Oval(0, -6 + i % 2 * 4, 3.6f, 2.4f), 0.3f + i * 0.1f)), skin.Darker(0.22f)).Shade(0.035f, 0.16f).Shine(0.014f);
        p.Part();
        p.Fill("M57-198C54-220 78-226 86-211C104-210 108-190 92-187C78-184 60-184 57-198Z", skin.Lighter(0.15f))
            .Lines("M78-196Q88-190 100-195", skin.Darker(0.6f), 1.3f).With(Circle(95, -203, 1.2f), Ink).With(Oval(71, -195, 4.5f, 3), Pink.Alpha(0.7f)).Shine(0.05f);
        p.RoundEye(75, -206, 4.8f);
        p.Part();
        p.Pillar(-38, -52, 24, skin);
        p.Pillar(22, -56, 22, skin);
    }
}
