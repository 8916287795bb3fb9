/*
 * Stacks a shop, two jutting timbered floors and a gable, painting upwards so that each storey
 * overlaps the one below. The half width and roof pitch are rolled once, and the later measures
 * follow from them. The pen's first paint colours the door and awning, and its second is one of
 * the choices for the window flowers.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A half-timbered house whose floors jut out over a shop.</summary>
internal sealed class TimberHouse : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (paint, bloom, _)) = (p.Dice, p.Paints());
        var (wall, beam, floors) = (d.Pick(Pastels).Lighter(d.Pick(0, 0.2f)), d.Pick(Bark, Bark.Darker(), Brick.Darker(0.3f)), 2);
        var (half, pitch, tile) = (d.Between(44, 52), d.Between(66, 92), d.Pick(Fittings.Terracotta, Brick, Red.Darker(0.1f), Navy.Lighter(0.1f), Teal.Darker()));
        // Top of the upper floor, -142, and its half width, 8 more than the shop's. These must
        // agree with the floor loop below, or the gable will not meet the walls.
        var (eaves, wide) = (-54 - floors * 44, half + floors * 4);
        // The chimney comes first, so the gable hides its foot.
        p.Fill(Box(wide * 0.45f, eaves - pitch * 0.85f, 14, 60), Brick).With(Box(0, eaves - pitch * 0.85f, 60, 6), Ink).Shade();
        p.Fill(Box(-half, -56, half * 2, 57), d.Pick(Fittings.Sandstone, paint.Darker(0.25f), Brick)).With(Many(8, _ => Box(d.Near(0, half), -d.Between(4, 50), 11, 5, 2)), Cream.Alpha(0.25f)).Cast(Box(-half, -56, half * 2, 9));
        p.Stroke(Arch(-half + 9, -40, 22, 39), Cream, 4);
        p.Fill(Arch(-half + 9, -40, 22, 41), paint.Darker()).With(Circle(-half + 26, -17, 1.8f), Gold).With(Circle(-half + 20, -29, 5), Lamplight);
        p.Window(Box(-4, -30, half - 5, 20));
        // Valance is centred on x = 0, so the origin moves to about the middle of the shop window.
        using (p.At(half / 2 - 6, 0))
        {
            p.Valance(-49, 11, half / 2, half / 2 + 5, paint);
        }

        p.Part();
        for (var floor = 0; floor < floors; floor++)
        {
            // Each floor juts out 4 more to either side: a half of 44 gives 48, then 52, with tops
            // at -98 and -142.
            var (w, top) = (half + 4 + floor * 4, -98 - floor * 44);
            // Three panels share the full width, as w / 1.5 is a third of 2w. For w = 48 they are
            // 32 wide and start at -48, -16 and 16.
            var frame = Many(3, i => Box(-w + i * w / 1.5f, top, w / 1.5f, 44));
            var braces = Many(3, i => Line(-w + i * w / 1.5f, top + 44, -w + (i + 0.5f) * w / 1.5f, top + 30, -w + (i + 1) * w / 1.5f, top + 44));
            p.Fill(Box(-w, top, w * 2, 45), wall).Lines(frame, beam, 4).Lines(braces, beam, 2.6f).Lines(Line(-w, top + 30, w, top + 30), beam, 2.6f).Cast(Box(-w, top, w * 2, 7)).Shade(0.2f, 0.18f);
            p.Fill(Box(-w - 2, top + 41, w * 2 + 4, 5, 2), beam);
            for (var i = -1; i <= 1; i++)
            {
                p.Window(Box(i * w / 1.5f - 7.5f, top + 8, 15, 17));
                // Puts flowers at the outer windows of the lower floor and the middle one of the
                // upper. In C# -1 % 2 is -1, so the test has to be against zero, not for 1.
                if ((i + floor) % 2 != 0)
                {
                    p.Greenery(i * w / 1.5f, top + 32, 14, 5.5f, d.Pick(Red, Pink, bloom));
                }
            }
        }

        p.Part();
        // The points at 0.45 of the width lie slightly below a straight slope, which bends the
        // roof line inwards. Shadow and tiles both use this line.
        var gable = Line(-wide - 5, eaves + 4, -wide * 0.45f, eaves - pitch * 0.48f, 0, eaves - pitch, wide * 0.45f, eaves - pitch * 0.48f, wide + 5, eaves + 4);
        // The beams are one unbroken line that doubles back on itself to reach the posts, braces
        // and ridge.
        p.Fill(Poly(-wide, eaves + 1, 0, eaves - pitch, wide, eaves + 1), wall)
            .Lines(Line(-wide, eaves, wide, eaves, 16, eaves, 16, eaves - 40, 40, eaves, 16, eaves - 40, 0, eaves - 40, 0, eaves - pitch, 0, eaves - 40, -16, eaves - 40, -40, eaves, -16, eaves - 40, -16, eaves), beam, 3.4f)
            .Cast(gable.Moved(0, 9).Thick(10));
        p.Stroke(gable, tile, 11).Shine(0.035f);
        // The attic window fits between the posts at 16 to either side.
        p.Window(Arch(-7.5f, eaves - 31, 15, 22));
    }
}
