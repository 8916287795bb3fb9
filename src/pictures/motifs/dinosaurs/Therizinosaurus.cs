/*
 * Draws the giant from far leg to near leg, then the arms and head in front. Neck and back each
 * shape the flesh and also carry the down, so the down follows when either is bent. The head is
 * placed by fixed numbers at the neck's end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pot-bellied, downy giant that rakes leaves in with its long scythe claws.</summary>
internal sealed class Therizinosaurus : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, down) = p.Scales();
        var neck = new Backbone(10, -150, 30, -190, 54, -222, 72, -234);
        var back = new Backbone(-8, -176, -40, -130, -80, -92, -136, -66);
        p.Shadow(80);
        p.Drumstick(20, skin.Darker(0.25f));
        p.Fill(Oval(-4, -100, 52, 62).Turned(-18, -4, -100) | neck.Flesh(46, 30, 22, 20) | back.Flesh(30, 40, 24, 4), skin)
            .With(Oval(10, -84, 36, 46), skin.Lighter(0.5f)).With(p.Dapples(-80, -140, 80, 50), skin.Darker(0.2f)).Shade(0.08f, 0.16f).Shine(0.02f);
        p.Fill(Many(12, i => back.Carry(Leaf(0, 4, -12, -26, 10), 0.04f + i * 0.08f)) | Many(6, i => neck.Carry(Leaf(0, 0, -24, -12, 9), 0.1f + i * 0.13f).Moved(-10, 0)), down).Shade(0.1f);
        p.Part();
        p.Drumstick(-16, skin);
        p.Part();
        // The far arm comes first, darker and ending at x 74; the near one ends at x 98.
        foreach (var (reach, tint) in new[] { (-10, 0.2f), (14, 0f) })
        {
            var arm = new Backbone(24, -150, 60 + reach, -128, 84 + reach, -150);
            p.Fill(arm.Flesh(16, 12, 9), skin.Darker(tint)).Shade(0.1f);
            // The claws spring from the end of the arm, their tips 42, 48 and 54 further out and
            // 24 above, level with and 24 below it.
            p.Fill(Many(3, i => Leaf(84 + reach, -150, 84 + reach + 42 + i * 6, -150 - 24 + i * 24, 5, 6)), Straw.Darker(0.2f + tint)).Shade(0.1f);
        }

        p.Fill("M62-246C70-258 96-256 100-238L112-228Q106-220 96-222C80-220 62-228 62-246Z", skin.Lighter(0.1f)).Lines("M96-228Q104-226 110-230", skin.Darker(0.6f), 1.4f).Shade(0.06f);
        p.RoundEye(82, -242, 5.4f);
    }
}
