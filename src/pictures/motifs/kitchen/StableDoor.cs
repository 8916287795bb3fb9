/*
 * Layers the scene from far to near: frame, garden view, closed lower door with its ledge, then
 * the open upper leaf and the roses. The garden is painted over the full height of the opening,
 * and the lower door then hides its bottom half. The leaf and roses follow a Part break.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A back door with its upper half open on a sunny garden, roses round the outside; 240 wide, 420 tall.</summary>
internal sealed class StableDoor : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Teal, Forest, Blue, Red);
        var sky = p.Palette.Sky;
        p.Fill(Box(-120, -420, 240, 420, 6), Wood.Darker(0.2f));
        var lawn = p.Palette.Grass.Mix(Green, 0.3f);
        p.Fill(Box(-100, -400, 200, 400), Down(sky.Exact, p.Palette.Glow.Exact))
            .With(Svg("M-100-300Q-40-330 20-310T100-320V0H-100Z"), lawn.Darker(0.15f))
            .With(Many(6, i => Circle(-100 + i * 40, -305 - i % 2 * 14, 22)), Forest.Lighter(0.15f))
            .With(Svg("M30-300Q60-330 100-300V-200H30Z"), lawn)
            .With(Circle(60, -360, 36) | Box(56, -330, 8, 40), Forest.Lighter(0.25f))
            .With(Svg("M-20-200L-8-300H4L20-200Z"), Straw.Lighter(0.2f))
            .With(Many(8, i => Circle(-86 + i % 4 * 16, -270 + i / 4 * 26, 5)), Pink.Exact).With(Many(6, i => Circle(40 + i % 3 * 20, -260 + i / 3 * 24, 5)), Gold.Exact);
        p.Fill(Box(-100, -200, 200, 200), paint).Lines(Box(-84, -180, 168, 160, 4), paint.Darker(0.25f), 4).With(Circle(70, -110, 8), HomeDetails.Brass).Shade(0.1f);
        p.Fill(Box(-100, -206, 200, 12, 3), paint.Lighter(0.2f)).Round();
        p.Part();
        // The leaf's outer edge is 170 tall against 190 at the hinge, which makes it look swung
        // open.
        p.Fill(Poly(100, -400, 180, -380, 180, -210, 100, -210), paint.Darker(0.1f)).With(Poly(112, -384, 168, -368, 168, -226, 112, -226), paint.Darker(0.25f)).Shade(0.1f);
        // Chosen once before the loop so both sides of the door have matching foliage.
        var leaves = p.Foliage();
        foreach (var side in new[] { -1, 1 })
        {
            // Clumps sit 46 apart, running from y -420 down to -52, and side mirrors the column.
            p.Fill(Many(9, i => Puff(side * 122, -420 + i * 46, 22, 18, 5, p.Dice)), leaves).Shade(0.2f);
            p.Fill(Many(9, i => Star(side * 122 + p.Dice.Near(0, 12), -416 + i * 46, 11, 6, 5)), Pink).With(Many(9, i => Circle(side * 122, -416 + i * 46, 3)), Gold).Model();
        }
    }
}
