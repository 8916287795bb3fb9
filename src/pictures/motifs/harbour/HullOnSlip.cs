/*
 * Builds one half-finished boat from two pieces: a closed hull shape clipped to its stern half,
 * then separate ribs that carry the form on to the bow. Slip, props and cradle go down first so
 * that the boat stands in front of them, and the rails and staging go on last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden boat being built on the slipway: planked at the stern, bare ribs at the bow, propped on its cradle.</summary>
internal sealed class HullOnSlip : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (timber, paint, trim) = (Wood.Lighter(0.05f), d.Pick(Red, Teal, Navy, Green), d.Pick(Cream, Gold, White));
        p.Shadow(230);
        p.Fill(Poly(-250, -10, 250, -34, 250, -20, -250, 4), Bark.Darker(0.1f));
        p.Stroke("M-170-8L-150-88M-80-12L-80-70M0-16L0-66M80-20L84-74M160-24L150-110", Bark, 10);
        p.Fill(Box(-240, -42, 70, 16, 3) | Box(170, -58, 70, 16, 3), Wood.Darker(0.2f)).Shade(0.2f);

        p.Part();
        var hull = Svg("M-196-220L-186-130C-166-96-116-74-40-72H70C140-74 194-120 222-216Z");
        // The clip box spans x -260 to 10, so planks, paint and trim all stop there although the
        // hull path itself runs on to 222.
        using (p.Clip(Box(-260, -300, 270, 300)))
        {
            p.Fill(hull, Down(timber.Lighter(0.15f), timber.Darker(0.2f)))
                .With(Box(-300, -140, 600, 80), paint).Lines(Many(9, i => Svg("M-196-208C-170-150-110-86-40-84H70").Moved(0, -i * 15)), Bark.Darker(0.1f).Alpha(0.55f), 1.6f)
                .Lines("M-192-150C-170-124-120-110-40-108H60", trim, 6).Shade(0.14f);
        }

        p.Fill(Poly(-204, -230, -184, -230, -176, -126, -196, -134), timber.Darker(0.25f)).Shade(0.2f);
        p.Stroke("M-40-72H70C140-74 196-122 224-218L236-262", Bark.Darker(0.1f), 12);

        p.Part();
        for (var i = 0; i < 8; i++)
        {
            // Ribs start just clear of the planking, and the squared term lifts the keel end
            // faster towards the bow: rib 0 ends at y -72, rib 7 at x 202 and y -179.8.
            var x = 20 + i * 26f;
            var keel = -72 - i * i * 2.2f;
            p.Stroke(Curve(x - 14, -218, x - 10, (keel - 218) / 2 - 20 + i * 4, x, keel), timber.Darker(0.08f + i % 2 * 0.1f), 9);
        }

        p.Stroke("M0-220H226", Wood.Lighter(0.15f), 9);
        p.Stroke("M-196-222H10", Bark, 8);
        p.Fill(Box(-30, -246, 270, 8, 2), Wood.Lighter(0.25f)).Shade(0.3f);
        p.Stroke("M40-238V-180M180-240V-190", Bark.Lighter(0.1f), 5);
    }
}
