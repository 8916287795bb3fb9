/*
 * Draws the tail, then the long mottled body over its root, then fins, mouth, eye and gills on
 * top. One hide colour shades the whole animal, while a fixed pale rim outlines tail and body so
 * they stand out.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slow, heavy shark of the cold deep, grey and mottled, gliding in to the feast.</summary>
internal sealed class SleeperShark : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hide = d.Pick<Colour>(0x7A8498, 0x8A7E8E, 0x6E8A8A);
        var rim = ((Colour)0xD0E8FF).Exact;
        p.Fill("M-130 0L-190-50Q-176-6-184 30Z", hide.Darker(0.15f)).Lines("M-130 0L-190-50Q-176-6-184 30Z", rim.Alpha(0.5f), 3).Shade(0.2f);
        var body = Svg("M-140 0C-100-30-20-44 60-40C120-36 160-20 170 0C160 18 120 30 60 32C-20 34-100 24-140 0Z");
        // Thirty blotches roll their own place and size; y runs only from -34 to 10, which keeps
        // their centres off the lower belly.
        p.Fill(body, Down(hide.Lighter(0.2f), hide, hide.Lighter(0.35f)))
            .With(Many(30, _ => Circle(d.Between(-120, 150), d.Between(-34, 10), d.Between(3, 6))), hide.Darker(0.25f).Alpha(0.5f))
            .Lines(body, rim.Alpha(0.55f), 4).Shade(0.14f).Shine(0.05f);
        p.Fill(Leaf(0, -36, -30, -66, 14, -4) | Leaf(-80, -22, -100, -42, 8, -2), hide.Darker(0.1f));
        p.Fill(Leaf(50, 22, 20, 56, 14, 4), hide.Darker(0.15f)).Shade(0.2f);
        p.Stroke("M110 20Q130 18 150 10", hide.Darker(0.4f), 3);
        p.Fill(Circle(124, -8, 6), Abyss.GlowTeal.Mix(Ink, 0.5f)).With(Circle(125, -10, 2), White.Exact);
        // Four gill slits stand 9 apart, their lower ends 4 further back.
        p.Stroke(Many(4, i => Line(70 + i * 9, -16, 66 + i * 9, 6)), hide.Darker(0.3f), 2);
    }
}
