/*
 * Builds the fortress from back to front with one shared Tower function: a tall tower behind, one
 * on each side, then the front wall and its gate. The clay is darkened or lightened from layer to
 * layer so that they stand apart. The halo comes last, over the door.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mud-brick fortress of tapering towers round a gate, 260 wide.</summary>
internal sealed class Kasbah : Motif
{
    public override void Draw(Pen p)
    {
        var clay = p.Dice.Pick(Wood.Mix(Peach, 0.4f), Brick.Mix(Peach, 0.45f), Gold.Mix(Wood, 0.55f));
        var door = p.Dice.Pick(Teal, Blue, Forest);
        p.Shadow(140);
        Tower(0, 70, 250, clay.Darker(0.08f), 3);
        p.Part();
        Tower(-96, 44, 190, clay, 2);
        p.Part();
        Tower(96, 44, 205, clay.Lighter(0.05f), 2);
        p.Part();
        p.Fill(Box(-78, -112, 156, 112) | Many(8, i => Box(i * 20 - 78, -124, 12, 14)), clay.Lighter(0.1f))
            .Lines(Many(3, i => Line(-78, -88 + i * 30, 78, -88 + i * 30)), clay.Darker(0.12f), 2)
            .Lines("M-60-100l8-8l8 8l8-8l8 8M20-100l8-8l8 8l8-8l8 8", Cream.Alpha(0.7f), 3).Shade(0.1f, 0.3f);
        p.Fill(Arch(-30, -90, 60, 90), clay.Darker(0.3f));
        p.Fill(Arch(-24, -82, 48, 82), door).With(Many(12, i => Circle(-14 + i % 3 * 14, -58 + i / 3 * 16, 2.4f)), Gold).Lines("M0-82V0", door.Darker(), 2).Shade(0.12f);
        p.Halo(0, -30, 34);

        void Tower(float x, float w, float h, Colour c, int windows)
        {
            var top = -h;
            // The foot is 6 wider on each side than the top, and four blocks along the top make
            // the battlements.
            var body = Poly(x - w / 2 - 6, 0, x - w / 2, top, x + w / 2, top, x + w / 2 + 6, 0) | Many(4, i => Box(x - w / 2 + i * w / 3.3f, top - 14, w / 5.5f, 16));
            // The shade covers the half away from the light: the right half when LightSide is
            // negative, otherwise the left.
            p.Fill(body, c).With(Box(x - w / 2 - 8, top + 34, w + 16, 10), c.Darker(0.15f))
                .Lines(Many(2, i => Svg($"M{x - w / 2 + 6} {top + 20 + i * 44}l{w / 8} -9l{w / 8} 9l{w / 8} -9l{w / 8} 9l{w / 8} -9l{w / 8} 9")), c.Lighter(0.4f), 3).Cast(Box(p.LightSide < 0 ? x : x - w / 2 - 6, top, w / 2 + 6, h), 0.14f);
            for (var i = 0; i < windows; i++)
            {
                // Windows are measured down from the top, 46 apart, so a tower of 190 has them at
                // -132 and -86.
                p.Window(Arch(x - 7, top + 58 + i * 46, 14, 22));
            }
        }
    }
}
