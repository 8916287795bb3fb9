/*
 * Paints the pier from the back forwards: shaft, flared head, the fittings for its stage of work,
 * then the cofferdam and the water. The formwork flag swaps only the middle step, so shaft, head
 * and cofferdam are the same in both states. The cofferdam comes late because it has to cover the
 * foot of the shaft.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A concrete bridge pier rising from a cofferdam in the river, 300 tall, its head still in its formwork or finished.</summary>
internal sealed class BridgePier(bool formwork = true) : Motif
{
    private static readonly Colour Concrete = 0xD3CCC2;

    public override void Draw(Pen p)
    {
        p.Fill(Box(-34, -262, 68, 262), Concrete).Lines(Many(5, i => Line(-34, -44 - i * 46, 34, -44 - i * 46)), Concrete.Darker(0.12f), 2).Round(0.3f);
        p.Fill(Poly(-84, -300, 84, -300, 84, -282, 40, -256, -40, -256, -84, -282), Concrete.Lighter(0.1f)).Cast(Box(-90, -268, 180, 20), 0.18f).Shine(0.15f);
        if (formwork)
        {
            // The planks reach down to y -298, 2 below the top of the head, so no gap shows
            // between them. The rods below start at the planks' upper edge.
            p.Fill(Box(-90, -322, 180, 24, 2), Wood).Lines(Many(9, i => Line(-86 + i * 21, -322, -86 + i * 21, -298)), Bark.Alpha(0.5f), 2).Shade(0.2f);
            p.Stroke(Many(7, i => Line(-80 + i * 26, -322, -80 + i * 26, -336 - i % 2 * 5)), Brick.Darker(0.35f).Mix(Slate, 0.4f), 2.4f);
            p.Stroke(Many(Line(44, -250, 44, -30), Line(64, -250, 64, -30)), Crew.Plant, 4);
            p.Stroke(Many(9, i => Line(44, -50 - i * 24, 64, -50 - i * 24)), Crew.Plant.Darker(0.1f), 3);
        }
        else
        {
            p.Fill(Many(2, i => Box(-70 + i * 110, -316, 30, 16, 3)), Slate).Shade(0.2f);
            // The left ends step by (-6, -50) to stay on the rail drawn next: i = 4 gives (-136,
            // -260), the rail's upper end. Change both together.
            p.Stroke(Many(5, i => Line(-112 - i * 6, -60 - i * 50, -60, -40 - i * 50)), Steel, 3);
            p.Stroke(Line(-112, -60, -136, -260), Steel, 5);
        }
        p.Fill(Box(-80, -34, 160, 44, 3), Slate.Mix(Blue, 0.2f)).Lines(Many(16, i => Line(-76 + i * 10, -34, -76 + i * 10, 10)), Slate.Darker(0.3f), 2.2f)
            .With(Box(-80, -34, 160, 7), Crew.Safety).Shade(0.2f);
        p.Fill(Box(-94, -40, 188, 8, 2), Wood).Shine(0.3f);
        p.Waterline(96);
    }
}
