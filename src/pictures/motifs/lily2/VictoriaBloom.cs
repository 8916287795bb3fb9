/*
 * Builds the bloom from three rings of petals, outermost first so the inner ones overlap it, with
 * the flag choosing the colours they blend between.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The great night-flowering water lily, a crown of many petals, white on its first night and pink on its second.</summary>
internal sealed class VictoriaBloom(bool second = false) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (outer, inner) = second ? (Pink, Plum.Lighter(0.3f)) : (Cream, Pink.Lighter(0.3f));
        p.Fill(Many(4, i => Leaf(0, -20, -90 + i * 60, -4 + Math.Abs(i - 1.5f) * -6, 22)), Brick.Mix(Green, 0.4f)).Shade(0.2f);
        for (var ring = 0; ring < 3; ring++)
        {
            // Ring 0 has seven petals reaching 96; ring 2 has five reaching 44.
            var (reach, width, colour) = (96 - ring * 26, 26 - ring * 4, ring == 0 ? outer : ring == 1 ? outer.Mix(inner, 0.5f) : inner);
            // Seven petals leave six gaps, hence 6 - ring: ring 0 steps by 32 from -96 to 96, its
            // middle tip highest at -112.
            p.Fill(Many(7 - ring, i => Leaf(0, -24 - ring * 10, -reach + i * reach * 2 / (6 - ring), -70 - ring * 34 - (3 - Math.Abs(i - (6 - ring) / 2f)) * 14, width)),
                Down(colour.Lighter(0.3f), colour.Darker(0.08f))).Lines(Many(7 - ring, i => Line(0, -30 - ring * 10, -reach * 0.7f + i * reach * 1.4f / (6 - ring), -60 - ring * 30)), colour.Darker(0.2f).Alpha(0.4f), 1.5f).Shade(0.14f);
        }

        p.Fill(Oval(0, -110, 18, 12), Gold).Shine();
        p.Waterline(100);
    }
}
