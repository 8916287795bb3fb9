namespace Tavorin.Pictures.Themes;

internal sealed class LilyPond : Theme
{
    public override int Rank => 7;

    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning with { Shallows = 0x7FD9C4, Deeps = 0x126E80, Haze = 0xBFE6C6 },
        Palettes.Sunset with { Shallows = 0xE3A2B8, Deeps = 0x35508F },
        Palettes.Golden with { Shallows = 0x8FCBB0, Deeps = 0x14596E },
        Palettes.Night with { Light = 0xD2DCF8, Shallows = 0x3585A8, Deeps = 0x11295C },
        Palettes.Noon with { Shallows = 0x66CCE0, Deeps = 0x175F9E },
        Palettes.Dawn with { Shallows = 0xA9CDE4, Deeps = 0x3F66A8 },
        Palettes.Dusk,
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [FrogPrince, FromAbove, UnderTheWillow, AboveAndBelow];

    /// <summary>A crowned frog on a great leaf, among lilies as tall as he is.</summary>
    private static void FrogPrince(Scene s)
    {
        var (d, shore) = (s.Dice, s.Dice.Between(540, 620));
        var air = s.Sky(shore);
        s.Blades(shore, 560, 0.55f, rushes: true);
        s.Blades(shore, 300, 0.25f);
        var pond = s.Sea(shore);
        var x = d.Near(512, 30);

        var throne = pond.Put(new LilyPad(), x, 1010, 720);
        pond.Put(new PondFrog(crowned: true), x, 1030, d.Between(490, 540)).Over(throne);
        pond.Put(new PondLily(stalk: 210), 140, 850, d.Between(430, 490));
        pond.Put(new PondLily(stalk: 130), 900, 900, 320);
        pond.Put(new ReedKingfisher(), 790, shore + 110, 290, flip: true);
        pond.Put(new PondLily(), d.Between(230, 300), 1270, 330);
        pond.Put(new PondFrog(), 720, 1270, 170).Over(pond.Put(new LilyPad(), 720, 1262, 270));
        pond.Put(new FlagIris(), 930, 1345, 340);
        pond.Put(new Reeds(), 60, 1340, 320);
        pond.Put(new CurlySnail(), x - 250, 1075, 120).Over(throne);
        pond.Put(new Ladybeetle(), x + 230, 1060, 75).Over(throne);
        pond.Put(new Glowfly(), 300, shore - 90, 100);
        pond.Put(new Terrapin(), 270, shore + 95, 170);
        pond.Put(new PondChick(), 520, 1225, 115);
        pond.Put(new PaperBoat(), 545, 1320, 120);
        pond.Put(new PondChick(cygnet: true), 940, 985, 115, flip: true);
        pond.Rows(shore + 30, 800).Scatter(5, 105, 130, new PondChick(), new PondLily(), new PaperBoat());
        pond.Rows(shore + 20, 1330).Scatter(12, 90, 170, new LilyPad(), new PondLily(), new LilyPad());
        pond.Put(new Skimmer(), d.Between(520, 640), d.Between(300, 360), 230);
        FillAir(air.Rows(60, shore), 10);
    }

    /// <summary>Carp that wheel in open water between rafts of leaves, seen from straight above.</summary>
    private static void FromAbove(Scene s)
    {
        var (d, palette) = (s.Dice, s.Palette);
        var deep = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var (x, y, start) = (d.Near(512, 30), d.Near(672, 40), d.Between(0, 360));
        deep.Pen.Fill(deep.Land.Outline, Outward(palette.Shallows.Mix(palette.Deeps, 0.25f).Exact, palette.Shallows.Mix(palette.Deeps, 0.65f).Exact, palette.Deeps.Exact))
            .With(Grounds.Specks(d, deep.Bounds, 70, 26), palette.Deeps.Darker().Exact.Alpha(0.14f))
            .Lines(Many(7, i => Circle(x, y, 70 + i * i * 9 + i * 30)), White.Alpha(0.13f), 4);
        deep.Pen.Shafts(0, 1100, palette.Sun);
        var fish = d.Count(3, 4);
        for (var i = 0; i < fish; i++)
        {
            var angle = start + i * 360f / fish;
            var spot = Polar(x, y, 235, angle);
            deep.Put(new PondCarp(), spot[0], spot[1], 1300f / fish).Turned(angle + 8);
        }

        var surface = s.Land(deep.Land.Outline);
        surface.Put(new LilyRosette(), x, y, 170);
        foreach (var (left, top, size) in new[] { (150, 170, 330), (420, 110, 200), (105, 440, 190), (880, 1170, 340), (590, 1235, 210), (925, 900, 180), (880, 150, 250), (140, 1190, 260) })
        {
            var pad = surface.Put(new LilyPad(squash: 1), d.Near(left, 14), d.Near(top, 14), size);
            if (size >= 250)
            {
                surface.Put(left == 140 ? new SwimmingFrog() : new LilyRosette(), pad.Foot.X + (512 - left) * 0.2f, pad.Foot.Y + (672 - top) * 0.1f, size * 0.64f).Over(pad);
            }
        }

        surface.Put(new Skimmer(), d.Between(620, 670), d.Between(170, 230), 220).Turned(d.Between(0, 200));
        surface.Put(new Skimmer(), 370, 1130, 190).Turned(d.Between(-90, 30));
        surface.Put(new Humblebee(), 90, 250, 100);
        surface.Put(new Ladybeetle(), 930, 1255, 90);
        surface.Scatter(4, 140, 140, new SwimmingFrog(), new PondCarp(), new Fritillary());
        surface.Scatter(21, 100, 100, new LilyPad(squash: 1), new LilyRosette(), new Pollywog(), new Fritillary(), new DriftLeaf(), new DriftLeaf(), new Skimmer());
    }

    /// <summary>A swan and her young before a footbridge, seen through a willow.</summary>
    private static void UnderTheWillow(Scene s)
    {
        var (d, shore) = (s.Dice, s.Dice.Between(540, 600));
        var air = s.Sky(shore - 40);
        var park = s.Meadow(s.Slope(shore - 70, shore - 90, 20), haze: 0.35f);
        var pond = s.Sea(shore).Reflecting(shore);
        var banks = s.Meadow(Oval(-20, shore + 80, 270, 70) | Oval(1050, shore + 80, 280, 70), haze: 0.1f);
        var near = s.Land(Box(0, shore + 150, Scene.Width, Scene.Height));

        park.Row(190, -20, 26, new Tree(), new Tree(), new Cypress());
        var bridge = banks.Put(new Footbridge(), 512, shore + 85, 660);
        banks.Put(new Songbird(), 420, shore - 100, 85).Over(bridge);
        banks.Put(new Cat(), 625, shore - 94, 105, flip: true).Over(bridge);
        banks.Put(new Flowers(), 45, shore + 70, 100);
        banks.Put(new Rocks(), 200, shore + 125, 100);
        near.Put(new PondDuck(), 330, shore + 150, 140);
        near.Put(new PaperBoat(), 670, shore + 140, 90);
        banks.Put(new FlagIris(), 110, shore + 120, 170);
        banks.Put(new Bush(), 930, shore + 90, 150);
        near.Put(new MuteSwan(), d.Between(400, 450), 1070, d.Between(450, 500));
        near.Put(new WadingHeron(), 880, 980, 390, flip: true);
        near.Put(new PondChick(cygnet: true), 110, 1040, 120);
        near.Put(new PondChick(cygnet: true), 735, 1100, 120, flip: true);
        near.Put(new CurlySnail(), 835, 1160, 90).Over(near.Put(new LilyPad(), 835, 1156, 150));
        near.Put(new PondLily(), d.Between(380, 440), 1280, 250);
        near.Put(new Terrapin(), 670, 1260, 230, flip: true);
        near.Put(new FlagIris(), 110, 1345, 300);
        near.Put(new ReedKingfisher(), 90, 900, 170);
        near.Put(new PondFrog(), 215, 1190, 100).Over(near.Put(new LilyPad(), 215, 1188, 160));
        near.Put(new Reeds(), 930, 1345, 320);
        near.Rows(shore + 170, 940).Scatter(3, 120, 140, new PondDuck(), new PondDuck(drake: false), new PaperBoat());
        near.Rows(shore + 160, 1330).Scatter(12, 85, 130, new LilyPad(), new PondLily(), new PondChick(), new PaperBoat());
        s.Withies(d.Between(380, 520), d.Between(260, 400));
        FillAir(air.Columns(230, 800).Rows(130, shore - 170), 5);
    }

    /// <summary>The pond in section: a family of ducks on top, and all that lives beneath them.</summary>
    private static void AboveAndBelow(Scene s)
    {
        var (d, palette, level) = (s.Dice, s.Palette, s.Dice.Between(500, 570));
        var air = s.Sky(level - 40);
        s.Blades(level - 50, 340, 0.4f, rushes: true);
        var surface = s.Water(Box(0, level - 60, Scene.Width, 130));
        var depths = s.Land(s.Slope(level + 44, level + 44, 10));
        depths.Pen.Fill(depths.Land.Outline, palette.Shallows.Lighter(0.6f).Exact)
            .With(depths.Land.Outline.Moved(0, 8), Down(palette.Shallows.Mix(palette.Deeps, 0.35f).Exact, palette.Deeps.Exact, palette.Deeps.Darker().Exact))
            .With(Many(30, i => Leaf(i * 36, 1340, d.Near(i * 36, 60), d.Between(820, 1100), 26, d.Near(0, 24))), palette.Shallows.Exact.Alpha(0.14f))
            .Lines(Many(2, i => Curve(110 + i * 810, level + 50, 80 + i * 870, 800, 130 + i * 780, 1020, 100 + i * 830, 1280)), Green.Alpha(0.7f), 8);
        depths.Pen.Shafts(level + 56, 1200, palette.Sun);
        var bed = s.Ground(s.Slope(1210, 1240, 26), palette.Sand.Mix(Wood, 0.5f).Mix(palette.Deeps, 0.3f));

        surface.Put(new PondDuck(drake: d.Chance(0.7f)), 650, level + 10, 390);
        surface.Put(new PondChick(), 400, level + 14, 125);
        surface.Put(new PondChick(), 275, level + 4, 110);
        surface.Put(new PondLily(), 110, level + 6, 195);
        surface.Put(new PondFrog(), 925, level + 6, 130).Over(surface.Put(new LilyPad(), 925, level + 4, 180));
        depths.Put(new Terrapin(basking: false), d.Between(330, 430), d.Between(860, 920), 360).Turned(-14);
        depths.Put(new Rudd(), d.Between(720, 780), 1010, 260, flip: true);
        depths.Put(new SwimmingFrog(), d.Between(720, 800), 740, 220).Turned(-40);
        bed.Put(new Pondweed(), 130, 1290, 380);
        bed.Put(new Pondweed(), 920, 1310, 310);
        bed.Put(new CurlySnail(), 745, 1315, 120, flip: true);
        bed.Put(new Seashell(), 235, 1325, 80);
        bed.Put(new Crab(), 500, 1325, 105);
        bed.Put(new Rocks(), d.Between(340, 420), 1300, 200);
        bed.Put(new Pondweed(), 590, 1290, 220);
        depths.Rows(level + 100, 1180).Scatter(6, 130, 150, new Rudd());
        depths.Rows(level + 100, 1180).Scatter(4, 85, 90, new Pollywog());
        bed.Rows(1260, 1330).Scatter(4, 90, 120, new Pondweed(), new CurlySnail(), new Rocks());
        FillAir(air, 5);
    }

    private static void FillAir(Region air, int count)
    {
        air.Scatter(2, 220, 170, new Cloud());
        var near = air.Scene.Land(air.Land.Outline) with { Bounds = air.Bounds };
        near.Scatter(count, 110, 100, new Skimmer(), new Fritillary(), new Humblebee(), new Ladybeetle(flying: true), new DriftLeaf());
    }
}
