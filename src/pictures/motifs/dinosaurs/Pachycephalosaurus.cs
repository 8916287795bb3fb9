/*
 * Draws the runner facing right, with the far leg behind the body, the near leg over it and the
 * lowered head last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bone-headed runner, its domed skull lowered to butt.</summary>
internal sealed class Pachycephalosaurus : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, crest) = p.Scales();
        var back = new Backbone(70, -96, 40, -98, 0, -100, -50, -94, -96, -100, -126, -118);
        p.Shadow(80);
        p.Drumstick(18, skin.Darker(0.25f));
        // The crest spots ride on back and follow when it is bent, but the pale belly has a
        // Backbone of its own that must be adjusted to match.
        p.Fill(back.Flesh(26, 44, 56, 36, 16, 3), skin)
            .With(new Backbone(50, -80, 0, -66, -60, -74, -100, -96).Flesh(14, 22, 12, 4), skin.Lighter(0.55f))
            .With(Many(6, i => back.Carry(Circle(0, -18, 5), 0.25f + i * 0.1f)), crest).Shade(0.05f, 0.16f).Shine(0.02f);
        p.Stroke("M36-84L52-70L62-74M52-70L58-64", skin.Darker(0.18f), 7);
        p.Part();
        p.Drumstick(-14, skin);
        p.Part();
        p.Fill("M64-118C60-96 84-78 106-82C118-84 124-94 120-104Z", skin).Lines("M100-86Q110-88 118-96", skin.Darker(0.6f), 1.6f).Shade(0.1f);
        // The knobs fan from -80 to 88 degrees about the origin before the move to the skull.
        p.Fill(Many(7, i => Circle(0, -36, 7).Turned(i * 28 - 80)).Moved(90, -96), crest.Darker(0.15f));
        // The box cuts the oval at y -104, leaving a flat-based dome.
        p.Fill(Oval(90, -118, 34, 30) & Box(40, -160, 100, 56), Down(skin.Mix(Cream, 0.45f), skin.Mix(crest, 0.3f))).With(Oval(78, -134, 10, 6), White.Alpha(0.5f)).Model();
        p.RoundEye(98, -100, 5.5f);
    }
}
