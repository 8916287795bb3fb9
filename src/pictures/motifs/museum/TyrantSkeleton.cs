/*
 * Assembles the skeleton in layers over a plinth and iron rods, with p.Part() between the stages.
 * First come the tail and the far leg in darker bone, then the spine, ribs, near leg and arm, and
 * last the skull in its own tilted frame. Within a limb, each BoneRod starts where the one before
 * it ended, so a joint must be changed in both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The great skeleton of the hall: a tyrant lizard mounted on iron rods over a long plinth, jaws open, tail held high.</summary>
internal sealed class TyrantSkeleton : Motif
{
    public override void Draw(Pen p)
    {
        var bone = Exhibits.Bone;
        var iron = Ink.Lighter(0.15f);
        p.Shadow(340);
        Exhibits.Plinth(p, 330, 46, Exhibits.Slate);
        p.Stroke(Many(Line(-40, -46, -40, -230), Line(150, -46, 150, -210), Line(-240, -46, -240, -200)), iron, 8);

        p.Part();
        var tail = Curve(-30, -236, -150, -236, -260, -214, -380, -170, -470, -130);
        // The vertebrae shrink towards the tip: 12 by 40 at i = 0, 6 by 16 at i = 15. The x offset
        // grows by half of what the width loses, which keeps each one centred. A count above 25
        // would bring the height to zero.
        p.Fill(tail.Studded(16, i => Box(-6 + i * 0.2f, -22 + i * 0.6f, 12 - i * 0.4f, 40 - i * 1.6f, 5)) | tail.Limb(30, 22, 16, 8), bone).Shade(0.25f);
        p.Fill(Exhibits.BoneRod(-54, -232, -20, -150, 30) | Exhibits.BoneRod(-20, -150, -50, -70, 24) | Exhibits.BoneRod(-50, -70, -10, -56, 16)
            | Oval(-40, -232, 50, 30), bone.Darker(0.12f)).Shade(0.25f);
        p.Fill(Exhibits.BoneRod(-10, -60, 30, -56, 12) | Exhibits.BoneRod(-60, -56, -80, -50, 10), bone.Darker(0.2f));

        p.Part();
        var spine = Curve(-20, -240, 60, -250, 140, -240, 190, -270, 230, -320);
        p.Fill(spine.Studded(12, i => Box(-5, -26, 10, 36, 4)) | spine.Limb(30, 28, 24, 20), bone).Shade(0.25f);
        p.Fill(Many(7, i => Curve(-6 + i * 26, -236 + i * 1.5f, 4 + i * 26, -180 + i * 4, -14 + i * 26, -134 + i * 8).Thick(12 - i * 0.6f)), bone.Darker(0.05f)).Shade(0.3f);
        p.Fill(Exhibits.BoneRod(6, -236, 60, -150, 26) | Exhibits.BoneRod(60, -150, 36, -66, 20) | Exhibits.BoneRod(36, -66, 90, -56, 14) | Oval(10, -232, 46, 28), bone).Shade(0.25f);
        p.Fill(Exhibits.BoneRod(160, -236, 186, -206, 10) | Exhibits.BoneRod(186, -206, 204, -214, 7), bone);

        p.Part();
        using (p.At(232, -330, -14))
        {
            var skull = Svg("M-40-10C-40-60 10-78 60-66L150-40C168-34 170-16 150-8L40 6C0 14-40 20-40-10Z");
            // The jaw drops open by turning 10 degrees about its back corner (-16, 14); the dark
            // oval inside it repeats the same turn to stay in place.
            var jaw = Svg("M-16 14L140 26C156 28 156 42 138 44L20 48C-6 50-20 30-16 14Z").Turned(10, -16, 14);
            p.Fill(jaw, bone.Darker(0.08f)).With(Oval(50, 34, 36, 6).Turned(10, -16, 14), Exhibits.Fossil).Shade(0.25f);
            p.Fill(skull, bone).With(Circle(10, -38, 17), Exhibits.Fossil.Darker(0.3f)).With(Oval(74, -34, 26, 12), Exhibits.Fossil.Darker(0.15f)).With(Oval(-14, -6, 14, 10), Exhibits.Fossil).Shade(0.25f).Shine(0.1f);
            p.Fill(Many(8, i => Poly(30 + i * 15, 0, 42 + i * 15, 0, 36 + i * 15, 16 - i * 0.6f)), White);
        }
    }
}
