/*
 * Draws the back plates first so that the body covers their roots, then far legs, tail spikes,
 * body and near legs. Both rows scale one plate shape and ride on ridge. Bending ridge moves the
 * plates but not the body, whose outline is fixed.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Stegosaurus : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, crest) = p.Scales();
        var ridge = new Backbone(-92, -48, -58, -62, -14, -88, 34, -72, 66, -46);
        var plate = Poly(-8, 8, -15, -16, 0, -36, 15, -16, 8, 8).Rounded(4);
        p.Fill(Many(6, i => ridge.Carry(plate.Scaled(1 - Math.Abs(i - 2.5f) * 0.16f), 0.15f + i * 0.15f)), crest.Darker(0.25f));
        // These sit at 0.05, 0.20 and so on to 0.95, between the far plates at 0.15, 0.30 and so
        // on to 0.90, and grow from 0.53 at the ends to 1.1 in the middle.
        p.Fill(Many(7, i => ridge.Carry(plate.Scaled(1.1f - Math.Abs(i - 3) * 0.19f), 0.05f + i * 0.15f)), Down(crest.Lighter(0.3f), crest));
        p.Part();
        p.Shadow(100);
        p.Pillar(-18, -36, 19, skin.Darker(0.25f));
        p.Pillar(44, -30, 15, skin.Darker(0.25f));
        p.Fill(Leaf(-110, -50, -112, -82, 8) | Leaf(-114, -52, -132, -76, 8), Cream);
        p.Fill("M-124-58C-70-40-60-92-12-92C32-92 52-56 78-50C96-62 120-48 116-34C112-22 84-26 70-26C30-14-30-16-58-32Q-100-30-124-58Z", skin)
            .With(Oval(6, -14, 96, 17), skin.Lighter(0.5f)).With(p.Dapples(-48, -84, 80, 28), skin.Darker(0.22f)).Lines("M96-36Q104-31 114-36", skin.Darker(0.6f), 1.5f).Shade(0.07f).Shine(0.035f);
        p.Pillar(-34, -44, 25, skin);
        p.Pillar(28, -34, 19, skin);
        p.RoundEye(96, -45, 5);
    }
}
