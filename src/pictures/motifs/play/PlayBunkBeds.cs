/*
 * Paints the frame first, then each bunk from pillow to quilt to sleeper, and finally the ladder
 * and bedpost knobs in front. The upper boards, pillow and quilt repeat the lower ones 320 higher,
 * so a change of spacing must move them all together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Wooden bunk beds with a ladder up the end: a patchwork quilt below with a sleepy child, a starry quilt above with a bear tucked in.</summary>
internal sealed class PlayBunkBeds : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, low, high) = (d.Pick(Wood, Mint.Darker(0.2f), Azure.Darker(0.1f)), d.Pick(Coral, Gold, Lime), d.Pick(Navy, Violet, Teal));
        p.Shadow(320);
        p.Fill(Many(Box(-300, -700, 30, 700, 6), Box(270, -700, 30, 700, 6)), wood).Round(0.25f);
        p.Fill(Box(-290, -200, 580, 40, 6) | Box(-290, -520, 580, 40, 6), wood.Darker(0.1f)).Shade(0.2f);
        p.Fill(Box(-270, -290, 150, 90, 30), White).Shade(0.15f);
        // The two rows share the same columns, so the twelve patches join into six upright stripes
        // 80 apart.
        p.Fill(Box(-200, -270, 470, 90, 24), low).With(Many(12, i => Box(-200 + i % 6 * 80, -270 + i / 6 * 45, 40, 45)), low.Lighter(0.25f)).Shade(0.2f);
        // Painted after the quilt, so the chin rests over its top edge.
        p.Fill(Circle(-200, -290, 40), Gallerygoers.Skin(d)).Shade(0.15f);
        p.Fill(Svg("M-240-300C-240-340-160-340-160-300C-180-316-220-316-240-300Z"), Gallerygoers.Hair(d));
        p.Stroke(Curve(-222, -290, -214, -284, -206, -290) | Curve(-194, -290, -186, -284, -178, -290), Ink, 3);
        p.Fill(Box(-270, -610, 150, 90, 30), White).Shade(0.15f);
        p.Fill(Box(-200, -590, 470, 90, 24), high).With(Many(8, i => Star(-160 + i * 56, -560 + (i % 2) * 24, 12, 5)), Lemon).Shade(0.2f);
        p.Fill(Circle(-200, -606, 40) | Circle(-232, -640, 14) | Circle(-168, -640, 14), Wood.Lighter(0.1f)).Shade(0.2f);
        p.Eye(-214, -612, 5);
        p.Eye(-186, -612, 5);
        p.Fill(Many(Box(300, -600, 14, 600), Box(380, -600, 14, 560)), wood.Darker(0.05f));
        // Each rung is 94 wide, exactly spanning both rails from 300 to 394.
        p.Fill(Many(6, i => Box(300, -560 + i * 96, 94, 12, 4)), wood.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Box(-300, -720, 30, 30, 14) | Box(270, -720, 30, 30, 14), wood.Lighter(0.15f)).Model();
    }
}
