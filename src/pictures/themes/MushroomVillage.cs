namespace Tavorin.Pictures.Themes;

internal sealed class MushroomVillage : Theme
{
    public override int Rank => 13;

    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Night with { Zenith = 0x10284A, Sky = 0x1B5E72, Glow = 0x5CC4AE, Haze = 0x2C7C86, Light = 0xE4ECF4 },
        Palettes.Dusk, Palettes.Golden.InAutumn, Palettes.Morning, Palettes.Night with { Light = 0xDCDCFA }, Palettes.Sunset, Palettes.Dawn,
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [Manor, SnailPost, Terraces, ThroughTheLog];

    /// <summary>One great house at the end of a path.</summary>
    private static void Manor(Scene s)
    {
        var air = Undergrowth(s, 760);
        var green = s.Meadow(s.Slope(800, 770));
        Lane(green, 490, 1040);
        green.Put(new MushroomHome(tall: true), 540, 1050, s.Dice.Between(760, 840));
        green.Put(new MushroomHome(), 160, 900, 320);
        green.Put(s.Dice.Pick<Motif>(new StumpHome(), new AcornHome()), 880, 920, 280);
        green.Put(new BellLamp(), 250, 1160, 330);
        green.Put(new CapCluster(), 890, 1320, 290);
        green.Put(new RedSquirrel(), 100, 1330, 210);
        green.Put(new LeafBarrow(), 420, 1325, 170);
        green.Put(new CurlySnail(), 700, 1300, 170, flip: true);
        green.Put(new GardenGnome(), 770, 1130, 140);
        green.Put(new WildBerries(), 70, 1090, 150);
        green.Put(new HouseMouse(), 340, 1130, 110);
        green.Put(new MossToad(), 590, 1335, 100);
        green.Put(new Moonflower(), 990, 1070, 130);
        Populate(green.Rows(950, 1330), air);
    }

    /// <summary>A snail who carries her house past the village.</summary>
    private static void SnailPost(Scene s)
    {
        var air = Undergrowth(s, 620);
        var street = s.Meadow(s.Slope(640, 600), haze: 0.15f);
        var road = s.Ground(s.Slope(900, 960), s.Palette.Sand.Mix(Brick, 0.3f));
        var verge = s.Meadow(s.Slope(1150, 1190));
        street.Row(250, 0, 50, new MushroomHome(), new AcornHome(berry: true), new MushroomHome(tall: true), new AcornHome(), new StumpHome());
        road.Put(new CurlySnail(inhabited: true), 520, 1100, 600);
        road.Put(new CurlySnail(), 120, 1070, 160);
        street.Rows(760, 900).Scatter(5, 110, 130, new BellLamp(), new CapCluster(), new GardenGnome());
        road.Put(new LeafBarrow(), 880, 1000, 200, flip: true);
        road.Put(new HouseMouse(), 260, 990, 120);
        verge.Put(new RedSquirrel(), 900, 1320, 200, flip: true);
        verge.Put(new PondFrog(), 120, 1320, 150);
        verge.Put(new WildBerries(), 500, 1330, 170);
        verge.Put(new MossyStump(), 700, 1330, 130);
        Populate(verge.Rows(1190, 1330), air);
    }

    /// <summary>Homes on the shelves of fungus that climb an old trunk.</summary>
    private static void Terraces(Scene s)
    {
        var air = Undergrowth(s, 1080);
        var trunk = s.Front();
        trunk.Pen.Fill("M370 0C400 500 390 1000 220 1200H820C640 1000 630 500 670 0Z", Bark.Lighter(0.12f))
            .With(Many(44, i => Leaf(0, 0, 6, 190, 9).Moved(s.Dice.Between(330, 700), i * 28 - 100)), Ink.Alpha(0.2f)).Round();
        trunk.Pen.Stroke(Many(30, i => Line(495, 330 + i * 27, 545, 330 + i * 27)), Straw, 6);
        trunk.Pen.Stroke("M495 320V1160M545 320V1160", Straw, 5);
        foreach (var (i, home) in s.Dice.Shuffled<Motif>(new MushroomHome(), new AcornHome(), new MushroomHome(), new AcornHome(berry: true)).Index())
        {
            var (x, y) = (310 + i % 2 * 420, 340 + i * 215);
            trunk.Pen.Fill(Svg("M-210 0Q0 130 210 0Z").Moved(x, y), Straw).Shade();
            trunk.Pen.Fill(Oval(x, y, 212, 30), Outward(Gold, Orange, Brick));
            trunk.Put(home, x, y + 6, 290);
            trunk.Put(s.Dice.Pick<Motif>(new GardenGnome(), new BellLamp(), new HouseMouse()), x + (i % 2 * 2 - 1) * 155, y + 10, 115);
        }

        var floor = s.Meadow(s.Slope(1130, 1150, 14));
        floor.Put(new RedSquirrel(), 140, 1330, 200);
        floor.Put(new LeafBarrow(), 880, 1330, 190, flip: true);
        floor.Put(new PondFrog(), 640, 1330, 140);
        floor.Put(new CapCluster(), 400, 1320, 170);
        Populate(floor.Rows(1180, 1330), air);
    }

    /// <summary>The whole village on its knolls, seen from inside a hollow log.</summary>
    private static void ThroughTheLog(Scene s)
    {
        var air = Undergrowth(s, 640);
        var far = s.Meadow(Below(-40, 720, 512, 590, 1060, 720), haze: 0.2f);
        var green = s.Meadow(s.Slope(830, 850));
        Lane(green, 512, 880);
        var log = s.Land(Box(0, 0, Scene.Width, 1100) - Oval(512, 780, 570, 720));
        log.Pen.Fill(log.Land.Outline, Bark.Darker(0.4f)).Lines(Many(6, i => Oval(512, 780, 574 + i * 30, 724 + i * 30)), Bark, 11);
        far.Put(new MushroomHome(tall: true), 512, 680, 400);
        far.Put(new AcornHome(), 270, 740, 200);
        far.Put(new AcornHome(berry: true), 750, 750, 200);
        green.Put(new MushroomHome(), 220, 1110, 400);
        green.Put(new StumpHome(), 810, 1070, 330, flip: true);
        green.Put(new RedSquirrel(), 870, 1330, 200, flip: true);
        green.Put(new LeafBarrow(), 180, 1320, 180);
        green.Put(new CurlySnail(), 560, 1330, 150);
        green.Put(new GardenGnome(), 450, 1090, 130);
        green.Put(new BellLamp(), 660, 1180, 190);
        Populate(green.Rows(900, 1330), air);
    }

    private static Region Undergrowth(Scene s, float floor)
    {
        var air = s.Sky(floor, sun: false);
        s.Blades(floor, floor, 0.7f).Pen.Shafts(0, floor, s.Palette.Sun);
        s.Blades(floor + 30, 340, 0.4f);
        return air.Rows(80, floor - 120);
    }

    private static void Lane(Region green, float x, float top) =>
        green.Pen.Fill(Many(9, i => Oval(x + MathF.Sin(i) * i * 9, top + 14 + i * (24 + i * 4), 40 + i * 7, 10 + i * 3)), green.Scene.Palette.Sand);

    private static void Populate(Region ground, Region air)
    {
        ground.Scatter(4, 170, 230, new GardenTortoise(), new AppleHedgehog(), new FireflyJar(), new MossyStump());
        ground.Scatter(14, 105, 150, new CapCluster(), new GardenGnome(), new CurlySnail(), new HouseMouse(), new Flowers(), new PondFrog(), new BellLamp(), new Fiddleheads(),
            new WildBerries(), new GlowBell(), new MossToad(), new Moonflower(), new ForestCaps());
        ground.Scatter(5, 95, 110, new Ladybeetle(), new Rocks(), new GlowCaps(), new WartyToad());
        var near = air.Scene.Land(air.Land.Outline) with { Bounds = air.Bounds };
        near.Scatter(1, 210, 210, new Pixie());
        near.Scatter(1, 150, 150, new Pixie());
        near.Scatter(1, 110, 110, new Pixie());
        near.Scatter(8, 90, 120, new Glowfly(), new Fritillary(), new Humblebee(), new DriftLeaf(), new Skimmer(), new LunaMoth(), new Monarch(), new Damselfly(), new FallingLeaf());
    }
}
