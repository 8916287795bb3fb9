/*
 * Draws one of three houses standing on y = 0, chosen by the kind: 1 has two storeys and a
 * balcony, 2 a vault and flowers, and any other number gives the cube with a stair. The paint,
 * wall and trim colours are settled first, because the cases share them and the local functions at
 * the end capture them. Each case then paints from back to front, the wall before its openings and
 * before what stands in front of them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A whitewashed island house: a cube with an outside stair, two storeys with a balcony, or a vaulted house under a bower of flowers.</summary>
internal sealed class AegeanCubeHouse(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(IslandTouches.Cobalt, IslandTouches.Aegean, IslandTouches.Shutter, Green, Red.Darker(0.1f));
        var wall = d.Chance(0.8f) ? IslandTouches.Whitewash : d.Pick(IslandTouches.Ochre.Lighter(0.4f), Pink.Lighter(0.35f), Azure.Lighter(0.5f));
        var trim = IslandTouches.Chalk.Darker(0.12f);
        switch (kind)
        {
            case 1:
                p.Shadow(110);
                p.Fill(Box(-100, -300, 200, 300, 14), Down(wall, wall.Darker(0.08f))).With(Box(-100, -12, 200, 12), trim).Shade(0.14f);
                p.Fill(Box(-108, -306, 216, 16, 8), wall.Darker(0.04f)).Shade(0.3f);
                p.Fill(Arch(-76, -130, 56, 130), paint).Lines("M-48-100V0", paint.Darker(0.3f), 3).With(Circle(-30, -60, 4), Gold).Shade(0.2f);
                Shuttered(30, -110, 50, 64);
                Shuttered(-70, -260, 44, 60);
                p.Fill(Arch(16, -276, 56, 96), paint.Darker(0.1f)).Shade(0.2f);
                p.Fill(Box(-4, -186, 100, 12, 3), wall.Darker(0.15f)).Shade(0.3f);
                // Seven posts 15 apart and a rail 40 above the slab, drawn after the balcony door
                // so that they stand in front of it.
                p.Stroke(Many(7, i => Line(0 + i * 15, -186, 0 + i * 15, -226)) | Line(-4, -226, 96, -226), paint, 5);
                Pots(10, -186);
                break;
            case 2:
                p.Shadow(120);
                var vault = Svg("M-110 0V-130Q-110-200 0-200Q110-200 110-130V0Z");
                p.Fill(vault, Down(wall, wall.Darker(0.08f))).With(Box(-110, -12, 220, 12), trim).Round(0.2f);
                p.Fill(Arch(-24, -120, 48, 120), paint).With(Circle(14, -60, 4), Gold).Shade(0.2f);
                Shuttered(-86, -110, 40, 50);
                Shuttered(46, -110, 40, 50);
                p.Part();
                var bloom = d.Pick(IslandTouches.AegeanBougainvillea, Pink, Violet.Lighter(0.1f));
                p.Stroke("M60 0C70-60 40-120 -10-150", Bark, 7);
                for (var i = 0; i < 26; i++)
                {
                    // The absolute value can only push a bloom down, by up to 36, so y runs from
                    // -200 to -84.
                    var (x, y) = (d.Between(-60, 110), d.Between(-200, -120) + Math.Abs(d.Between(-60, 60)) * 0.6f);
                    p.Fill(Circle(x, y, d.Between(10, 18)), i % 4 == 0 ? Green : bloom.Lighter(d.Between(0, 0.25f))).Shade(0.25f);
                }

                break;
            default:
                p.Shadow(120);
                p.Fill(Box(-100, -170, 200, 170, 12), Down(wall, wall.Darker(0.08f))).With(Box(-100, -12, 200, 12), trim).Shade(0.14f);
                p.Fill(Box(-106, -178, 212, 16, 8), wall.Darker(0.04f)).Shade(0.3f);
                p.Fill(Box(40, -214, 30, 40, 6), wall).With(Box(36, -222, 38, 12, 6), trim).Shade(0.25f);
                p.Fill(Arch(-20, -120, 50, 120), paint).With(Circle(18, -60, 4), Gold).Shade(0.2f);
                Shuttered(-80, -120, 44, 54);
                Shuttered(48, -120, 40, 54);
                // Each pass adds the two ends of one tread, 10 wide and 22 above the last: the
                // first runs from (-172, -22) to (-162, -22), the seventh lies at -154. The
                // closing points meet the left edge of the wall at x = -100, so moving the wall
                // means moving these.
                var steps = Poly([-172, 0, .. Enumerable.Range(0, 7).SelectMany(i => new[] { -172f + i * 10, -(i + 1) * 22f, -162f + i * 10, -(i + 1) * 22f }), -100, -154, -100, 0]);
                p.Fill(steps, wall.Darker(0.04f)).With(Many(7, i => Box(-176 + i * 10, -(i + 1) * 22f, 16, 5)), trim).Shade(0.25f);
                p.Fill(Arch(-150, -50, 30, 50), wall.Darker(0.2f));
                p.Fill(Box(-34, -178, 6, 26) | Box(-34, -196, 22, 6), paint);
                break;
        }

        // Takes the top left corner of the pane. The shutters reach half a width beyond it on both
        // sides, so the whole spans twice w: a pane at x = -80, 44 wide, covers -102 to 8.
        void Shuttered(float x, float y, float w, float h)
        {
            p.Window(Box(x, y, w, h, 3), wall);
            p.Fill(Box(x - w * 0.5f, y, w * 0.45f, h, 3) | Box(x + w * 1.05f, y, w * 0.45f, h, 3), paint).Lines(Many(4, i => Line(x - w * 0.5f, y + 10 + i * h / 4, x + w * 1.5f, y + 10 + i * h / 4)), paint.Darker(0.25f), 2).Shade(0.2f);
        }

        // Here y is the balcony floor, not the foot of the pots: their rims lie 40 above it, level
        // with the rail at -226.
        void Pots(float x, float y)
        {
            foreach (var (i, bloom) in new[] { Red, Coral, Pink }.Index())
            {
                p.Fill(Circle(x + i * 30, y - 48, 10), bloom).Shade(0.2f);
                p.Fill(Poly(x - 10 + i * 30, y - 40, x + 10 + i * 30, y - 40, x + 7 + i * 30, y - 26, x - 7 + i * 30, y - 26), IslandTouches.Terracotta);
            }
        }
    }
}
