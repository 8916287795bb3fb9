/*
 * Draws the body around one backbone, which also carries the spikes and stripes, with the far leg
 * and arm behind and the near ones in front. The head comes last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Tyrannosaurus : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, crest) = p.Scales();
        var back = new Backbone(44, -140, 20, -104, -14, -76, -66, -62, -104, -76, -120, -102);
        p.Shadow(84);
        p.Drumstick(20, skin.Darker(0.25f));
        p.Stroke("M44-104L62-100L68-106M62-100L69-97", skin.Darker(0.25f), 6);
        // Spikes grow from 36 to 40 over the first three, then shrink from 32.4 to 11.4 towards
        // the tail; their bases lie on the backbone, hidden by the body.
        p.Fill(Many(9, i => back.Carry(Poly(-9, 0, 0, i < 3 ? 36 + i * 2 : 45 - i * 4.2f, 9, 0).Rounded(2), 0.1f + i * 0.1f)), crest);
        p.Fill(back.Flesh(44, 62, 60, 32, 16, 2), skin).With(new Backbone(66, -130, 46, -88, 4, -48, -60, -44, -108, -66).Flesh(22, 28, 18, 6), skin.Lighter(0.55f))
            .With(Many(7, i => back.Carry(Poly(-6, 40, 0, 6 - i, 6, 40), 0.15f + i * 0.1f)), skin.Darker(0.22f)).Shade(0.05f, 0.16f).Shine(0.02f);
        p.Stroke("M30-98L42-86L54-90M42-86L52-82", skin.Darker(0.12f), 7);
        p.Part();
        p.Drumstick(-12, skin);
        p.Part();
        // Mouth, tongue and teeth must precede the head, whose outline leaves the jaws open for
        // them to show through.
        p.Fill("M44-150L104-150L94-122L48-126Z", Plum.Darker(0.35f)).With(Oval(72, -124, 20, 8), Pink);
        // Each lower tooth sits 1 lower than the last.
        p.Fill(Many(5, i => Poly(0, -152, 4, -141, 8, -152).Moved(66 + i * 8.6f, 0)) | Many(4, i => Poly(0, -124, 4, -133, 7, -122).Moved(68 + i * 8, i)), White);
        p.Fill("M24-150C18-184 52-196 70-182C96-184 116-176 114-158Q114-149 104-149H64Q52-146 56-134Q76-124 100-121Q104-108 88-108C56-108 28-120 24-150Z", skin)
            .With(Oval(76, -106, 36, 9), skin.Lighter(0.5f)).With(p.Dapples(26, -182, 18, 36, 1.6f), skin.Darker(0.22f)).With(Oval(103, -168, 2.6f, 2), Ink).Shade(0.05f, 0.16f).Shine(0.03f);
        p.RoundEye(60, -168, 8);
    }
}
