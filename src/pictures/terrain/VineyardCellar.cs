namespace Tavorin.Pictures;

/// <summary>Under the estate: the long barrel-vaulted cellar where the wine ages.</summary>
internal static class VineyardCellar
{
    /// <summary>
    /// Stone walls under a vault that runs away into the warm dark, with a lit stair up to the day on one side; the
    /// region is the far end of the vault, down to <paramref name="floor"/>.
    /// </summary>
    public static Region CellarVault(this Scene scene, float floor, Colour stone, bool stairRight)
    {
        var wall = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var (p, d) = (wall.Pen, scene.Dice);
        var courses = Many(40, i => Many(9, k => Box(-40 + k * 130 + i % 2 * 65 + d.Near(0, 8), i * 34, 124, 30, 6)));
        p.Fill(Box(0, 0, Scene.Width, Scene.Height), stone.Darker(0.3f)).With(courses, Down(stone.Lighter(0.05f), stone.Darker(0.1f)))
            .With(Many(24, _ => Oval(d.Between(0, Scene.Width), d.Between(0, floor), d.Between(20, 70), d.Between(6, 14))), stone.Darker(0.35f).Alpha(0.18f));
        for (var i = 4; i >= 0; i--)
        {
            var (w, top) = (300 + i * 190f, 330 - i * 70f);
            var arch = Arch(512 - w / 2, top, w, floor - top + 40);
            p.Fill(arch, Down(Bark.Darker(0.35f + (4 - i) * 0.05f).Mix(Lamplight, 0.12f + (4 - i) * 0.04f), Bark.Darker(0.3f)))
                .With(arch - Arch(512 - w / 2 + 22, top + 22, w - 44, floor - top + 40), stone.Darker(0.05f + (4 - i) * 0.08f).Mix(Bark, 0.3f)).Shade(0.1f);
        }

        p.Fill(Oval(512, 560, 160, 180), Lamplight.Alpha(0.25f));
        var stairX = stairRight ? 860 : 164;
        var door = Arch(stairX - 60, 150, 120, 240);
        p.Fill(door.Moved(0, -8).Scaled(1), stone.Lighter(0.2f)).With(door, Down(Lamplight.Mix(White.Exact, 0.4f), Lamplight));
        p.Fill(Many(7, i => Box(stairX - 90 + (stairRight ? -i * 16 : i * 16) * 0, 390 + i * 50, 180, 50, 4)), Down(stone.Lighter(0.15f), stone.Darker(0.15f))).With(Many(7, i => Box(stairX - 90, 390 + i * 50, 180, 10)), stone.Lighter(0.3f)).Shade(0.1f);
        p.Fill(Poly(stairX - 90, 390, stairX + 90, 390, stairX + 260, floor, stairX - 260, floor) & Box(stairX - 90, 390, 180, floor - 390), Lamplight.Alpha(0.18f));
        var ground = scene.Land(Box(0, floor, Scene.Width, Scene.Height - floor));
        ground.Pen.Fill(Box(0, floor, Scene.Width, Scene.Height - floor), Down(stone.Darker(0.15f), stone.Darker(0.35f)))
            .With(Many(40, i => Box(-40 + i % 8 * 140 + i / 8 % 2 * 70, floor + 10 + i / 8 * 70, 130, 60 + i / 8 * 6, 10)), stone.Darker(0.05f).Alpha(0.6f))
            .With(Oval(512, floor + 60, 300, 40), Lamplight.Alpha(0.15f));
        return ground;
    }
}
