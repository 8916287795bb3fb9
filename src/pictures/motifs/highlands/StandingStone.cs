/*
 * Chooses an outline by kind, then sets lichen, cracks, mossy foot and grass from its bounds, so a
 * new outline needs no other coordinates changed.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A weathered standing stone with lichen on its face: 0 tall and slender, 1 leaning, 2 broad and notched, 3 holed, 4 squat.</summary>
internal sealed class StandingStone(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(HighlandKit.Granite, 0x8A8470, 0x7C8494, 0x948A86);
        // Kind 0 has no arm of its own: it and any number outside 1 to 4 take the tall form. Kind
        // 3 subtracts an oval, so the hole is a real gap that shows what lies behind.
        var face = kind switch
        {
            1 => Svg("M-40 0L-30-150Q-20-230 20-250Q40-240 44-200L40 0Z"),
            2 => Svg("M-70 0L-66-140Q-60-180-20-186L-6-160L14-190Q60-186 66-140L70 0Z"),
            3 => Svg("M-56 0L-58-120Q-56-176 0-180Q56-176 58-120L56 0Z") - Oval(0, -110, 18, 22),
            4 => Svg("M-60 0Q-72-60-50-100Q-10-124 40-104Q70-70 62 0Z"),
            _ => Svg("M-34 0L-36-180Q-30-260 2-276Q30-262 34-190L36 0Z"),
        };
        p.Shadow(kind == 2 || kind == 4 ? 80 : 60);
        var box = face.Bounds;
        p.Fill(face, Across(stone.Lighter(0.1f), stone, stone.Darker(0.25f)))
            .With(Many(6, i => Puff(d.Between(box.Left + 10, box.Right - 10), d.Between(box.Top + 20, box.Bottom - 20), d.Between(6, 12), d.Between(4, 8), 5, d)), d.Pick(HighlandKit.Lichen, Lime, Mint.Darker(0.2f)).Alpha(0.85f))
            .Lines(Many(3, i => Curve(box.Left + 8, box.Top + 40 + i * box.Height / 4, box.MidX, box.Top + 46 + i * box.Height / 4 + d.Near(0, 8), box.Right - 10, box.Top + 36 + i * box.Height / 4)), stone.Darker(0.3f).Alpha(0.5f), 2.5f)
            .With(Box(box.Left - 4, -14, box.Width + 8, 16), Green.Darker(0.2f)).Shade(0.2f).Shine(0.05f);
        // Dividing by 4 for five blades puts the first on the left edge and the last on the right.
        // They are a separate fill after the stone, so they stand in front of it.
        p.Fill(Many(5, i => Leaf(box.Left + i * box.Width / 4, 2, box.Left + i * box.Width / 4 + d.Near(0, 10), -22 - d.Between(0, 14), 8)), Green.Mix(Lime, 0.3f));
    }
}
