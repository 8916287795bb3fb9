/*
 * Layers the scene from back to front: islet, rowan, curtain wall, tower, then a sapling on the
 * tower's top. Stone colour and foliage vary with the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A roofless tower house on its rocky islet, its curtain wall broken down to the waterline and a rowan grown up inside.</summary>
internal sealed class LochRuin : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0x9A8E7E, 0x8E8A8C, 0xA0907A);
        p.Fill(Blob(-220, 4, -160, -40, -40, -56, 120, -50, 214, -20, 230, 8, 0, 20), Down(Green.Mix(Lime, 0.3f), Slate.Lighter(0.1f))).With(Box(-240, -6, 480, 30), Slate.Mix(Ink, 0.3f)).Shade(0.2f);
        p.Fill(Puff(150, -110, 40, 46, 6, d), Forest.Lighter(0.1f)).With(Many(6, i => Circle(130 + i * 9, -90 - i % 3 * 18, 5)), Red).Model();
        p.Stroke(Line(148, -40, 150, -80), Bark, 8);
        // The wall is two pieces, from -200 to -160 and from 40 to 120, and the tower stands in
        // the gap.
        var wall = Svg("M-200-40V-110L-180-120V-96L-160-104V-40ZM40-44V-120L60-112V-130L84-124V-100L110-120L120-46Z");
        p.Fill(wall, stone.Darker(0.08f)).With(Many(10, i => Box(-200 + i % 2 * 10, -110 + i * 7, 30, 2)), stone.Darker(0.3f).Alpha(0.5f)).Shade(0.2f);
        var tower = Svg("M-120-40V-300L-108-300V-316H-92V-300H-76V-330L-60-336V-310H-44V-350L-20-356L-6-330V-300H10V-316H26V-280L40-270V-40Z");
        // Ten courses of three joints, every other course shifted by 26: i = 17 is row 5, column
        // 2, at x 10, y -190. Its 50 units run past the tower's edge at 40 and count on With to
        // trim them.
        p.Fill(tower, Across(stone.Lighter(0.12f), stone, stone.Darker(0.25f)))
            .With(Many(30, i => Box(-120 + i % 3 * 52 + i / 3 % 2 * 26, -60 - i / 3 * 26, 50, 2)), stone.Darker(0.25f).Alpha(0.5f))
            .With(Arch(-64, -260, 20, 40) | Arch(-10, -200, 18, 34) | Arch(-90, -160, 18, 34) | Arch(-36, -110, 40, 70), Ink.Lighter(0.1f))
            .With(Many(5, i => Puff(-110 + i * 34, -300 + i % 2 * 40, 12, 8, 5, d)), Green.Mix(Lime, 0.3f).Alpha(0.9f)).Shade(0.24f).Shine(0.05f);
        p.Stroke(Curve(-20, -356, -40, -380, -30, -400), Forest, 5);
    }
}
