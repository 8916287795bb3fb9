/*
 * Builds the central front first, with gable, rose window and door, then adds the two towers at
 * its sides. Each tower is drawn in a frame at its own x, so one set of coordinates around 0
 * serves both. The petals of the rose window come from the local function Petal, which places them
 * around the window's centre.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cathedral front: twin spired towers either side of a rose window over the great door.</summary>
internal sealed class GothicCathedral : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stone, spire) = (d.Pick(Fittings.Sandstone, Peach.Mix(Straw, 0.5f), Straw.Mix(Coral, 0.2f)), d.Pick(Slate, Navy, Fittings.Verdigris.Darker(0.2f)));
        p.Shadow(105);
        p.Fill(Box(-46, -140, 92, 141) | Poly(-46, -139, 0, -192, 46, -139), stone.Darker(0.05f))
            .With(Many(16, _ => Box(d.Near(0, 40), -d.Between(8, 176), 12, 4, 1)), stone.Darker(0.18f)).Shade(0.08f);
        p.Stroke("M-50-136L0-196L50-136", spire, 6);
        p.Glazing(Circle(0, -160, 7));
        p.Fill(Circle(0, -116, 27), stone.Lighter(0.25f));
        // Two rings of eight: the outer at radius 14, the inner at 8 and turned by 22.5 so that
        // its dots fall in the gaps.
        p.Fill(Circle(0, -116, 22), Down(Blue, Violet)).With(Many(8, i => Petal(i * 45, 14, 5)), d.Pick(Red, Coral)).With(Many(8, i => Petal(i * 45 + 22.5f, 8, 3)), Lemon)
            .With(Circle(0, -116, 4.5f), Gold);
        p.Fill("M-28 1V-40Q-28-76 0-88Q28-76 28-40V1Z", stone.Lighter(0.2f)).Lines("M-22 1V-40Q-22-68 0-79Q22-68 22-40V1", stone.Darker(0.2f), 2).Shade(0.1f);
        p.Fill("M-17 1V-38Q-17-60 0-69Q17-60 17-38V1Z", Bark).With(Svg("M-17-44Q-15-60 0-69Q15-60 17-44Z"), Gold.Darker(0.1f)).Lines("M0-44V1M-9-40V1M9-40V1", Bark.Darker(), 2.2f)
            .With(Circle(-4, -20, 2) | Circle(4, -20, 2), Gold);
        // With towers 56 wide, the inner edges fall at -45 and 45, just inside the wall's -46 to
        // 46, so no gap shows.
        foreach (var x in new[] { -73f, 73f })
        {
            p.Part();
            using var tower = p.At(x, 0);
            var face = x < 0 ? stone : stone.Mix(Cream, 0.15f);
            p.Fill(Box(-28, -180, 56, 181), face).With(Many(20, _ => Box(d.Near(0, 24), -d.Between(8, 174), 12, 4, 1)), face.Darker(0.16f))
                .Lines("M-28-124H28M-28-64H28", face.Darker(0.25f), 3).Round();
            p.Glazing(Arch(-10, -168, 20, 36) | Arch(-9, -112, 7, 36) | Arch(2, -112, 7, 36) | Arch(-5, -54, 10, 22));
            p.Fill(Box(-32, -186, 64, 10, 2) | Many(5, i => Box(-31 + i * 13, -194, 8, 9, 1)), face.Lighter(0.12f)).Cast(Box(-32, -177, 64, 4));
            // Painted after the battlements, so it hides the middle ones and leaves the outer ones
            // showing.
            p.TiledRoof(Poly(-23, -186, 0, -268, 23, -186), spire, 7);
            p.Fill(Poly(-32, -186, -28, -206, -24, -186) | Poly(24, -186, 28, -206, 32, -186), spire.Darker(0.1f));
            p.Stroke("M0-268V-284M-6-278H6", Gold, 2.6f);
        }

        // The centre (0, -116) is repeated from the window's circles and must move with them.
        Shape Petal(float angle, float radius, float size)
        {
            var at = Polar(0, -116, radius, angle);
            return Circle(at[0], at[1], size);
        }
    }
}
