/*
 * Composes twelve pictures of one island and supplies six sets of light for them. A composition
 * takes a Scene, draws a few positions from its dice, adds sky and lands from the farthest to the
 * nearest, and then puts motifs on the returned regions by x, y, size and facing. Small motifs are
 * scattered from shared pools, whose properties build new arrays on each read, and FillSky adds
 * birds at the end. Some heights hang off a drawn horizon, quay or surface while others are fixed,
 * so moving a land means checking what stands on it and what covers its foot.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>A sunlit island of the eastern sea: white houses under blue domes, windmills on the ridge, olive terraces and painted boats.</summary>
internal sealed class AegeanIsland : Theme
{
    /// <summary>
    /// Each entry copies a stock palette and replaces the named colours; what is not named stays as
    /// the preset has it. Haze, for example, is set for noon and morning alone, and the dusk entry
    /// keeps the preset's rock. The list is built once per theme object, unlike Compositions.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Noon with { Zenith = 0x1C6CD2, Sky = 0x58B2F0, Glow = 0xDFF4FA, Shallows = 0x3ED2E0, Deeps = 0x0E56A8, Grass = 0xB5BC6A, Rock = 0x9C7C86, Sand = 0xF2DCAE, Haze = 0xA8D0EE },
        Palettes.Golden with { Zenith = 0x3F8FC8, Sky = 0xF6D79A, Glow = 0xFFBE78, Light = 0xFFF0DA, Shallows = 0x48C2C8, Deeps = 0x15609A, Grass = 0xC2B866, Rock = 0xA87A7A },
        Palettes.Sunset with { Zenith = 0x4E5CC0, Sky = 0xF29CA6, Glow = 0xFFC582, Light = 0xFFF0E6, Shallows = 0x5AB4CC, Deeps = 0x1B4F8E, Grass = 0xB0B070, Rock = 0xA06F86 },
        Palettes.Morning with { Zenith = 0x3A9BE0, Sky = 0x92D6F0, Glow = 0xFFF6D8, Shallows = 0x58DCD4, Deeps = 0x137CB0, Grass = 0xA9C46E, Rock = 0x94809A, Haze = 0xB4DCEA },
        Palettes.Dusk with { Zenith = 0x24307A, Sky = 0x7E5CB0, Glow = 0xFF9E7A, Light = 0xE4E2FA, Shallows = 0x6A78C0, Deeps = 0x1E2C70, Grass = 0x8AA070 },
        Palettes.Dawn with { Zenith = 0x6C9CE0, Sky = 0xF0BED2, Glow = 0xFFE6BC, Light = 0xFFF4F0, Shallows = 0x8ED6DA, Deeps = 0x2E7CB4, Grass = 0xB4C27E, Rock = 0xA88CA4 },
    ];

    /// <summary>
    /// A new list is made on each read, holding the private methods below as delegates. A
    /// composition that is not listed here cannot be reached from outside the class, and the order
    /// differs from the order in which the methods are written.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [CalderaVillage, PaintedHarbour, WindmillRidge, OliveHarvest, TempleHeadland, DonkeySteps, TavernaTerrace, SpongeDiversCove, LemonGrove, FeastInTheSquare, DovecoteValley, ChapelIslet];

    /// <summary>White houses and a blue-domed church stepping down the rim of the drowned crater, seen from a flagged terrace high above the sea.</summary>
    private static void CalderaVillage(Scene s)
    {
        // The sky, sea, far land and a few boats follow the drawn horizon, while the cliff and the
        // village have fixed heights. The highest point of the village terrace is 510, which stays
        // below the lowest horizon of 470, so the sea line shows beyond the town.
        var d = s.Dice;
        var horizon = d.Between(430, 470);
        var sky = s.Sky(horizon);
        // This far shore is added before the sea. Both its ends dip 8 below the horizon, so that
        // the water can cover its foot and no gap opens along the line.
        s.Ground(Below(-40, horizon + 8, 140, horizon - 36, 280, horizon - 64, 430, horizon - 16, 540, horizon + 8), s.Palette.Rock.Mix(Slate, 0.3f), haze: 0.5f);
        var sea = s.Sea(horizon);
        // The cliff carries the terraces, so it goes in before them, and they follow from the
        // back: high, middle, parapet, then the flagged floor. Its outline runs out to 1064 on the
        // right and down to 1400, so its cut edges stay behind the nearer lands or off the side.
        var cliff = s.CalderaCliff(Poly(360, 1400, 330, 980, 420, 760, 520, 600, 660, 500, 840, 450, 1064, 420, 1064, 1400).Rounded(40));
        var high = s.Limewashed(Poly(600, 560, 760, 530, 1064, 510, 1064, 640, 820, 650, 620, 660).Rounded(20), haze: 0.2f);
        var mid = s.Limewashed(Poly(430, 830, 600, 800, 1064, 780, 1064, 940, 700, 950, 450, 960).Rounded(20));
        var parapet = s.Limewashed(Below(-40, 1070, 300, 1060, 700, 1066, 1064, 1058));
        var front = s.IsleFlagstones(Below(-40, 1150, 400, 1140, 800, 1150, 1064, 1140), Steel.Mix(Slate, 0.35f));

        // The columns start at 610 because the high terrace begins at about 600; to the left of
        // that there is open sea. This row fills the skyline behind the larger houses, which are
        // put one by one on the middle terrace.
        high.Columns(610, 1024).Row(130, -6, 18, new AegeanCubeHouse(0), new AegeanCubeHouse(1), new AegeanDomedChurch(false), new AegeanCubeHouse(2), new BellGable(), new AegeanCubeHouse(1));
        cliff.Put(new IslandGoat(0), 520, 720, 110, flip: true);
        cliff.Put(new PricklyPearBush(), 450, 820, 120);
        cliff.Put(new IslandCypress(), 600, 720, 150);
        cliff.Put(new AegeanDovecote(), 960, 760, 150);
        mid.Put(new AegeanDomedChurch(), d.Between(720, 780), 800, d.Between(440, 480));
        mid.Put(new AegeanCubeHouse(1), 520, 830, 270);
        mid.Put(new AegeanCubeHouse(2), 960, 790, 220, flip: true);
        mid.Put(new BellGable(), 1000, 800, 260);
        mid.Put(new AegeanBougainvillea(), 600, 840, 160);
        mid.Put(new IslandCat(1), 860, 830, 110);
        // The same kind of boat is drawn at 270 here and at 120 near the horizon, which is what
        // gives the water its depth. Keep size growing with y when boats are added.
        sea.Put(new Caique(2), d.Between(170, 230), 790, 270);
        sea.Put(new Caique(0), 90, horizon + 80, 120, flip: true);
        sea.Put(new Varka(true), 250, 960, 170, flip: true);
        sea.Put(new LeapingDolphin(), 100, 1000, 150);
        sea.Put(new AegeanSwimmer(), 330, 1030, 100);
        parapet.Put(new HerbTins(), 230, 1074, 180);
        parapet.Put(new IslandCat(2), 470, 1072, 130);
        parapet.Put(new AegeanBougainvillea(), d.Between(860, 920), 1070, 300);
        parapet.Put(new AegeanPithos(), 620, 1074, 130);
        front.Put(new TavernaTable(), d.Between(380, 440), 1300, 330);
        front.Put(new IslandGranny(true), 760, 1330, 330);
        front.Put(new IslandCat(0), 120, 1320, 190);
        front.Put(new AegeanWallLantern(), 60, 1200, 120).AsScenery();
        front.Put(new AegeanOliveBasket(), 960, 1330, 150);
        front.Put(new AegeanLemonCrate(false), 600, 1330, 130);
        sky.Put(new IslandGull(), d.Between(560, 680), d.Between(150, 220), 170);
        sky.Put(new IslandGull(true), 820, 300, 130);
        sky.Put(new IslandGull(), 300, 120, 110, flip: true);
        // The band starts at 1180, clear of the floor's back edge at 1140 to 1150, so that small
        // things do not stand on the seam with the parapet. In ground scatters the two numbers
        // after the first rise, while in sky scatters they fall.
        front.Rows(1180, 1330).Scatter(6, 110, 150, Village);
        // The columns stop at 340 because the cliff's outline comes out as far as 330 at y 980;
        // boats farther right would end up behind rock. The rows end at 1020, above the parapet at
        // about 1060.
        sea.Rows(horizon + 200, 1020).Columns(0, 340).Scatter(4, 100, 140, Sailing);
        // Doors and steps are painted with the terrace's own pen instead of being put as motifs,
        // so they are part of the wall. The three arches stand 190 apart, at 470, 660 and 850.
        mid.Pen.Fill(Many(3, i => Arch(470 + i * 190, 880, 60, 70)), IslandTouches.Cobalt.Darker(0.1f)).Shade(0.2f);
        // Each tread lies 22 to the right of the last and 10 lower, and is 8 thick, which leaves a
        // gap of 2 that separates the steps. The flight runs from 640, 860 to 794, 930.
        mid.Pen.Fill(Many(8, i => Box(640 + i * 22, 860 + i * 10, 60, 8, 3)), IslandTouches.Chalk.Darker(0.1f));
        mid.Put(new AegeanWashing(), 900, 900, 180);
        mid.Put(new IslandHen(), 700, 930, 100);
        high.Put(new IslandWindmill(6), 920, 520, 150);
        cliff.Put(new AegeanShrine(), 700, 1020, 110);
        parapet.Put(new AegeanClayJug(), 740, 1072, 110);
        front.Put(new IslandScooter(), 240, 1200, 160).AsScenery();
        sky.Put(new IslandKite(), 820, 200, 190);
        front.Put(new AegeanSwallowtail(), 560, 1180, 100);
        front.Put(new AegeanMelonSlices(), 250, 1330, 150);
        parapet.Put(new AegeanGrapeBasket(), 380, 1074, 120);
        front.Put(new IslandPelican(), 1000, 1220, 200, flip: true);
        front.Put(new IslandChild(0), 540, 1230, 180);
        FillSky(sky);
        sky.Scatter(3, 220, 170, new Cloud());
    }

    /// <summary>A row of windmills turning on the bare ridge above the sea, and the donkey path climbing past the hives to reach them.</summary>
    private static void WindmillRidge(Scene s)
    {
        // The horizon moves between 600 and 640 but the ridge is fixed, with its crest at 530. The
        // ridge top therefore stands 70 to 110 above the sea line, and the big mill on it is seen
        // against the sky.
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        s.Ground(Below(700, horizon + 4, 860, horizon - 50, 1000, horizon - 70, 1064, horizon - 60), s.Palette.Rock.Mix(Slate, 0.2f), haze: 0.5f);
        var sea = s.Sea(horizon);
        // The ridge and the slope share the same grass but mix in different amounts of straw, 0.5
        // and 0.3, so the farther ground is paler and drier and the edge between them can be read.
        var ridge = s.Ground(Below(-40, 620, 200, 560, 480, 530, 760, 560, 1064, 640), s.Palette.Grass.Mix(Straw, 0.5f), haze: 0.08f);
        var slope = s.Ground(Below(-40, 860, 300, 830, 700, 850, 1064, 820), s.Palette.Grass.Mix(Straw, 0.3f));
        // The course is given in threes, x, y and a width that grows from 30 to 150 so the path
        // seems to come towards the viewer. It begins at 520, 840, which is where the slope's
        // crest passes, and its bends to right and left make the climb look longer.
        slope.Trail(Uplands.Winding(520, 840, 30, 640, 940, 50, 420, 1080, 80, 560, 1240, 110, 460, 1400, 150), Straw.Mix(Wood, 0.25f));
        // Added after the trail, so that the terrace lies over the lower end of the path, which
        // runs on to 1400.
        var front = s.IsleTerrace(1150, 1170, s.Palette.Grass.Mix(Straw, 0.45f), 50);

        // The middle mill is about 500 and the two beside it 300 and 200, so the row seems to
        // recede along the ridge. Its base at 540 lies just under the crest of 530 at x 480;
        // raising it would leave the mill hanging in the air.
        ridge.Put(new IslandWindmill(8), d.Between(480, 540), 540, d.Between(500, 540));
        ridge.Put(new IslandWindmill(12), 180, 570, 300, flip: true);
        ridge.Put(new IslandWindmill(6), 860, 600, 200);
        ridge.Put(new IslandCypress(), 330, 555, 200);
        ridge.Put(new IslandGoat(1), 700, 566, 130);
        ridge.Put(new AegeanShrine(), 960, 640, 120);
        sea.Put(new Caique(2), 140, horizon + 60, 130);
        slope.Put(new IslandDonkey(1), 630, 1000, d.Between(330, 360), flip: true);
        slope.Put(new AegeanHives(), 200, 960, 230);
        slope.Put(new AegeanDomedChurch(false), 880, 900, 260);
        slope.Put(new PricklyPearBush(), 80, 880, 150);
        slope.Put(new IslandGoat(2), 340, 1000, 130);
        slope.Put(new AegeanFallenColumn(false), 900, 1050, 170);
        slope.Put(new IslandCat(1), 760, 1090, 110);
        slope.Put(new AegeanFigTree(), 1000, 980, 260);
        slope.Put(new IslandCypress(), 300, 900, 135);
        front.Put(new OliveHarvester(1), 200, 1330, 340);
        front.Put(new IslandGranny(), 860, 1320, 320, flip: true);
        front.Put(new AegeanOliveBasket(), 380, 1320, 150);
        front.Put(new AegeanPithos(), 1000, 1320, 170);
        front.Put(new IslandCat(0), 560, 1330, 150);
        front.Put(new AegeanBougainvillea(), 690, 1320, 180);
        front.Put(new HerbTins(), 60, 1330, 130);
        sky.Put(new IslandGull(true), d.Between(640, 760), 200, 160);
        sky.Put(new IslandGull(), 260, 170, 120);
        // The two scatters keep to separate bands. This one ends at 1120, above the front terrace
        // that begins at about 1150, and the next starts at 1200, so small things are not cut by
        // the terrace's edge.
        slope.Rows(900, 1120).Scatter(6, 100, 150, Country);
        front.Rows(1200, 1330).Scatter(4, 100, 140, Village);
        ridge.Put(new IslandDonkey(2), 380, 560, 130);
        ridge.Put(new AegeanDovecote(), 40, 620, 150);
        slope.Put(new IslandHen(), 450, 900, 100);
        slope.Put(new IslandChild(1), 840, 1140, 200);
        slope.Put(new AegeanWashing(), 980, 1140, 180);
        front.Put(new IslandMusician(1), 460, 1320, 290, flip: true);
        front.Put(new AegeanClayJug(), 760, 1330, 120);
        sky.Put(new IslandKite(), 860, 300, 180);
        front.Put(new AegeanSwallowtail(), 620, 1200, 100);
        front.Put(new AegeanGrapeBasket(), 300, 1250, 130);
        slope.Put(new AegeanOliveTree(), 80, 1060, 260);
        FillSky(sky);
        sky.Scatter(3, 230, 180, new Cloud());
    }

    /// <summary>The olive harvest on the stepped terraces: nets spread under the old trees, pickers knocking the branches and a donkey waiting for the baskets.</summary>
    private static void OliveHarvest(Scene s)
    {
        // The three terraces hang off the horizon at about 110, 330 and 600 below it. Motifs on
        // the upper two use the same offsets and move with them. Those on the low terrace have
        // fixed heights from 1060 down, which works because that terrace starts no lower than
        // 1000.
        var d = s.Dice;
        var horizon = d.Between(360, 400);
        var sky = s.Sky(horizon);
        // The result is dropped because nothing is put on this sea; it is a strip of water behind
        // the mountains and terraces, which are added after it.
        s.Sea(horizon);
        s.Mountains(horizon + 40, 120, haze: 0.55f, left: 500);
        var top = s.IsleTerrace(horizon + 110, horizon + 90, s.Palette.Grass.Mix(Wood, 0.25f), 40, haze: 0.25f);
        var middle = s.IsleTerrace(horizon + 330, horizon + 300, s.Palette.Grass.Mix(Wood, 0.2f), 50, haze: 0.1f);
        var low = s.IsleTerrace(horizon + 600, horizon + 580, s.Palette.Grass.Mix(Wood, 0.2f), 60);
        // The nets are painted on the lands before the trees are put. Both net positions are drawn
        // separately from those of the trees, yet a net reaches 300 to either side and the two
        // draws differ by at most 160, so the trunk still rises from within its net. The middle
        // net lies 20 below its tree's foot and the low one 60 below.
        foreach (var (land, y, x) in new[] { (middle, horizon + 420, d.Between(560, 700)), (low, 1260, d.Between(380, 520)) })
        {
            // The long strands are 40 apart at the back and 44 at the front, running from 300 out
            // to 320 on the left and 340 on the right, so the mesh fans out towards the viewer.
            // The union joins them with the five cross strands into one shape that takes a single
            // colour. Thirty dark olives are strewn over it afterwards.
            land.Pen.Fill(Oval(x, y, 300, 70), Gold.Mix(Orange, 0.3f).Alpha(0.75f)).Lines(Many(16, i => Line(x - 300 + i * 40, y - 70, x - 320 + i * 44, y + 70)) | Many(5, i => Line(x - 300, y - 50 + i * 24, x + 300, y - 50 + i * 24)), Orange.Darker(0.2f).Alpha(0.5f), 2)
                .With(Many(30, _ => Oval(x + d.Near(0, 240), y + d.Near(0, 40), 6, 7)), IslandTouches.OliveDark.Darker(0.3f));
        }

        top.Columns(0, 1024).Row(150, 10, 16, new AegeanOliveTree(false), new IslandCypress(), new AegeanOliveTree(false), new AegeanOliveTree(false), new AegeanCubeHouse(0), new AegeanOliveTree(false));
        // Feet on this terrace stay between 380 and 570 below the horizon. Lower than 580 they
        // would pass behind the low terrace, which is added later.
        middle.Put(new AegeanOliveTree(), d.Between(560, 700), horizon + 400, 360);
        middle.Put(new AegeanOliveTree(false), 150, horizon + 380, 300, flip: true);
        middle.Put(new OliveHarvester(0), 480, horizon + 440, 230);
        middle.Put(new OliveHarvester(2), 800, horizon + 450, 150);
        middle.Put(new AegeanPickingLadder(), 920, horizon + 420, 230);
        middle.Put(new IslandGoat(0), 300, horizon + 440, 130);
        middle.Put(new AegeanOliveBasket(), 360, horizon + 470, 100);
        // The near tree is drawn at 560 to 600, against 360 for the one on the middle terrace and
        // 150 for the row at the top, which carries the sense of distance from terrace to terrace.
        low.Put(new AegeanOliveTree(), d.Between(360, 460), 1200, d.Between(560, 600));
        low.Put(new IslandDonkey(0), 850, 1290, 360, flip: true);
        low.Put(new OliveHarvester(0), 160, 1320, 330);
        low.Put(new IslandMusician(1), 620, 1330, 250, flip: true);
        low.Put(new AegeanOliveBasket(), 300, 1340, 150);
        low.Put(new AegeanPithos(), 1000, 1200, 170);
        low.Put(new IslandCat(0), 60, 1200, 130);
        low.Put(new OliveHarvester(1), 700, 1150, 250);
        low.Put(new AegeanFigTree(), 990, 1060, 220);
        sky.Put(new IslandGull(), d.Between(600, 760), 130, 130);
        middle.Rows(horizon + 380, horizon + 560).Scatter(5, 100, 130, Country);
        low.Rows(1150, 1330).Scatter(6, 100, 150, Country);
        top.Put(new IslandDonkey(1), 760, horizon + 120, 130);
        top.Put(new IslandWindmill(8), 60, horizon + 110, 170);
        middle.Put(new AegeanMelonSlices(), 420, horizon + 570, 110);
        middle.Put(new IslandWell(), 980, horizon + 560, 130);
        top.Put(new AegeanDomedChurch(false), 900, horizon + 120, 150);
        middle.Put(new IslandCypress(), 1000, horizon + 380, 200);
        middle.Put(new IslandDonkey(2), 100, horizon + 520, 170, flip: true);
        middle.Put(new AegeanLemonCrate(), 230, horizon + 560, 110);
        low.Put(new IslandGranny(), 470, 1120, 220);
        low.Put(new IslandChild(0), 760, 1330, 200);
        low.Put(new AegeanHives(), 980, 1330, 170);
        sky.Put(new IslandKite(), 200, 200, 160);
        low.Put(new AegeanGrapeBasket(), 560, 1200, 120);
        low.Put(new AegeanSwallowtail(), 240, 1130, 100);
        middle.Put(new TavernaTable(), 300, horizon + 560, 200);
        low.Put(new AegeanClayJug(), 900, 1150, 110);
        middle.Put(new AegeanShrine(), 40, horizon + 470, 160);
        middle.Put(new AegeanGrill(), 420, horizon + 520, 150);
        top.Put(new EaselPainter(), 560, horizon + 130, 170);
        top.Put(new IslandGoat(1), 400, horizon + 120, 130);
        FillSky(sky);
        sky.Scatter(3, 220, 170, new Cloud());
    }

    /// <summary>The painted boats of the fishing harbour in their basin below the white town, with the catch coming ashore on the quay.</summary>
    private static void PaintedHarbour(Scene s)
    {
        // Here the quay is the measure, not the horizon. The sky, hill, town, wall and basin are
        // offsets from it, so the whole town shifts by up to 40 as one piece while the foreground
        // boats stay at fixed heights.
        var d = s.Dice;
        var quay = d.Between(700, 740);
        var sky = s.Sky(quay - 300);
        var hill = s.Ground(Below(-40, quay - 260, 260, quay - 360, 520, quay - 400, 760, quay - 330, 1064, quay - 280), s.Palette.Rock.Mix(Straw, 0.4f), haze: 0.1f);
        var town = s.Limewashed(Below(-40, quay - 170, 200, quay - 200, 500, quay - 220, 800, quay - 180, 1064, quay - 160));
        // The quay wall reaches from 30 above the quay line to 50 below it. The basin starts at 40
        // below, so the water overlaps the wall's foot by 10 and no background shows between them.
        // The box runs from -20 to 1044 to hide both its ends.
        var wall = s.Limewashed(Box(-20, quay - 30, 1064, 80, 6));
        // The mirror line passed to Reflecting is the same height as the top of the water. Change
        // one and the other has to follow, or the reflections part from the wall they belong to.
        var basin = s.Water(Box(0, quay + 40, Scene.Width, Scene.Height - quay - 40)).Reflecting(quay + 40);

        hill.Put(new AegeanDomedChurch(), d.Between(460, 560), quay - 380, 260);
        hill.Put(new IslandWindmill(8), 860, quay - 290, 190);
        hill.Put(new IslandCypress(), 300, quay - 340, 140);
        town.Columns(0, 1024).Row(150, -20, 20, new AegeanCubeHouse(0), new AegeanCubeHouse(1), new AegeanCubeHouse(2), new BellGable(), new AegeanCubeHouse(1), new AegeanCubeHouse(0), new AegeanCubeHouse(2));
        // Things on the quay have their feet between 10 above the line and 40 below it, which is
        // within the wall. Anything lower would reach into the basin's area.
        wall.Put(new IslandFisherman(0), 200, quay + 10, 240);
        wall.Put(new OctopusLine(), 420, quay + 10, 220);
        wall.Put(new AegeanNetPile(), 640, quay + 20, 190);
        wall.Put(new IslandPelican(), 820, quay + 20, 220);
        wall.Put(new IslandCat(0), 960, quay + 20, 120);
        wall.Put(new AegeanPithos(), 60, quay + 20, 120);
        // The main boat, at 600 or more, is the picture's subject. The others shrink as they near
        // the quay, down to 260 and 330 just under the wall.
        basin.Put(new Caique(0), d.Between(460, 560), 1180, d.Between(600, 640));
        basin.Put(new Caique(1), 260, quay + 190, 330, flip: true);
        basin.Put(new Varka(), 820, quay + 150, 260);
        basin.Put(new Varka(true), 150, 1290, 250);
        basin.Put(new Caique(2), 900, 1000, 260, flip: true);
        basin.Put(new AegeanSwimmer(false), 700, 1300, 140);
        sky.Put(new IslandGull(), 200, 120, 150);
        sky.Put(new IslandGull(true), 760, 200, 120);
        wall.Put(new AegeanCatchCrate(), 540, quay + 30, 130);
        wall.Put(new IslandScooter(), 330, quay + 40, 150);
        wall.Put(new AegeanWashing(), 760, quay - 10, 200).AsScenery();
        // This list is written out here instead of using Sailing: the basin is small, so swimmers
        // take the places of the yacht and the ferry. It starts 120 below the quay to keep clear
        // of the wall.
        basin.Rows(quay + 120, 1300).Scatter(5, 110, 170, new Varka(), new Varka(true), new AegeanSwimmer(), new AegeanSwimmer(false), new Caique(0), new LeapingDolphin());
        sky.Put(new IslandKite(), 640, 200, 170);
        wall.Put(new SpongeHeap(), 720, quay + 34, 130);
        wall.Put(new IslandChild(2), 560, quay + 30, 150);
        wall.Put(new IslandFisherman(1), 880, quay + 6, 200, flip: true);
        FillSky(sky);
        sky.Scatter(2, 200, 160, new Cloud());
    }

    /// <summary>The marble temple on the headland, its columns gold in the low sun, goats picking over the fallen drums and sails far out on the sea.</summary>
    private static void TempleHeadland(Scene s)
    {
        // Distant land and sea hang off the horizon, and the headland is fixed. The cape's highest
        // point, 710, lies below the lowest horizon of 680, so the temple rises from ground under
        // the sea line and crosses it.
        var d = s.Dice;
        var horizon = d.Between(640, 680);
        var sky = s.Sky(horizon);
        s.Ground(Below(-40, horizon + 6, 100, horizon - 40, 220, horizon - 56, 340, horizon + 6), s.Palette.Rock.Mix(Slate, 0.3f), haze: 0.55f);
        var sea = s.Sea(horizon);
        // The rock goes in first, then the grass on top of it, then the near slope. The slope's
        // crest, at 1030 to 1080, hides the foot of the cape, and the motifs on the grass stay at
        // 1010 or higher so that it does not cut them.
        var cape = s.CalderaCliff(Poly(470, 1400, 450, 1000, 520, 860, 620, 780, 800, 730, 1064, 710, 1064, 1400).Rounded(40));
        var top = s.Ground(Below(560, 820, 640, 770, 800, 740, 1064, 716), s.Palette.Grass.Mix(Straw, 0.55f));
        var slope = s.Ground(Below(-40, 1080, 300, 1040, 600, 1070, 1064, 1030), s.Palette.Grass.Mix(Straw, 0.35f));

        top.Put(new AegeanTempleRuin(), d.Between(770, 810), 830, d.Between(480, 520));
        top.Put(new AegeanFallenColumn(), 620, 850, 170);
        top.Put(new IslandGoat(1), 990, 900, 150, flip: true);
        top.Put(new IslandCypress(), 1010, 760, 200);
        top.Put(new PricklyPearBush(), 600, 960, 130);
        top.Put(new IslandGoat(0), 780, 960, 130);
        top.Put(new AegeanOleander(), 920, 990, 150);
        top.Put(new AegeanHives(), 700, 1010, 130);
        cape.Put(new AegeanGecko(), 500, 1000, 90).AsScenery();
        sea.Put(new Varka(true), 300, horizon + 260, 150);
        sea.Put(new AegeanSwimmer(), 380, 1010, 110);
        // The yacht and the ferry keep to the left, where the water is open; from about x 450 the
        // cape stands in front of the sea.
        sea.Put(new IslandYacht(), d.Between(120, 200), horizon + 170, 210);
        sea.Put(new IslandFerry(), 140, horizon + 40, 160, flip: true);
        sea.Put(new LeapingDolphin(), 80, horizon + 330, 150);
        sea.Put(new Caique(2), 190, 1010, 200, flip: true);
        slope.Put(new AegeanFallenColumn(false), d.Between(280, 360), 1200, 320);
        slope.Put(new IslandGoat(2), 720, 1180, 200, flip: true);
        slope.Put(new EaselPainter(), d.Between(560, 640), 1310, 400);
        slope.Put(new IslandChild(0), 380, 1300, 230);
        slope.Put(new AegeanClayJug(), 940, 1320, 150);
        slope.Put(new AegeanGecko(), 110, 1320, 140);
        slope.Put(new IslandGranny(), 880, 1300, 280, flip: true);
        slope.Put(new IslandDonkey(2), 190, 1330, 280);
        slope.Put(new AegeanOleander(), 40, 1140, 200);
        slope.Put(new AegeanShrine(), 1000, 1200, 190);
        sky.Put(new IslandGull(true), d.Between(560, 700), 260, 180);
        sky.Put(new IslandGull(), 840, 170, 120);
        sky.Put(new AegeanDove(), 300, 200, 100);
        slope.Rows(1120, 1330).Scatter(5, 100, 150, Country);
        // The columns end at 450, the leftmost corner of the cape, and the rows at 1000, above the
        // slope's crest. Sails scattered outside that window would be hidden behind land.
        sea.Rows(horizon + 60, 1000).Columns(0, 450).Scatter(4, 100, 150, Sailing);
        sky.Put(new IslandKite(), 480, 280, 160);
        slope.Put(new AegeanSwallowtail(), 640, 1120, 100);
        slope.Put(new AegeanOliveTree(false), 110, 1090, 320);
        slope.Put(new IslandHen(), 560, 1330, 110);
        FillSky(sky);
        sky.Scatter(3, 220, 170, new Cloud());
    }

    /// <summary>The stepped lane that climbs between whitewashed walls, a laden donkey on its way up past the cats, the pots and the blue doors.</summary>
    private static void DonkeySteps(Scene s)
    {
        // The sky's horizon is drawn and not kept, because the lane is built at fixed heights and
        // nothing refers to it. The sun is turned off.
        var d = s.Dice;
        var sky = s.Sky(d.Between(420, 460), sun: false);
        var houses = s.Limewashed(Below(-40, 430, 300, 400, 700, 410, 1064, 420), haze: 0.1f);
        var left = s.Limewashed(Poly(-40, 500, 300, 560, 330, 1400, -40, 1400).Rounded(16));
        var right = s.Limewashed(Poly(1064, 480, 720, 560, 690, 1400, 1064, 1400).Rounded(16));
        // The lane is added after both walls and widens from 370 at the top to 500 at the bottom.
        // At 1400 the walls' inner edges are at 330 and 690, while the lane reaches from 260 to
        // 760, so it covers their feet and the walls seem to stand on it.
        var steps = s.IsleFlagstones(Poly(330, 580, 700, 580, 760, 1400, 260, 1400), Steel.Mix(Slate, 0.3f));
        // Nine white edges mark the steps, 84 apart from 640 to 1312. Each is a little wider than
        // the lane at its height, and the intersection trims it to the sides. The polygon repeats
        // the lane's own outline, so the two have to be changed together.
        steps.Pen.Fill(Many(9, i => Box(300 - i * 8, 640 + i * 84, 440 + i * 16, 10, 4)) & Poly(330, 580, 700, 580, 760, 1400, 260, 1400), White.Alpha(0.85f));
        // Light is told by the walls: the left one gets a band of shade along its inner edge, and
        // the right one a faint blue wash over its whole face. The wash therefore repeats the
        // right wall's polygon.
        left.Pen.Fill(Poly(236, 548, 300, 560, 330, 1400, 250, 1400), s.Palette.Shadow.Exact.Alpha(0.12f));
        // The coping follows the wall's top edge, from -40, 500 to 300, 560, and the right wall
        // has its own line in the same way. If a wall's outline moves, its coping must move too.
        left.Pen.Stroke(Line(-40, 500, 300, 560), IslandTouches.Chalk.Darker(0.1f), 14);
        right.Pen.Fill(Poly(1064, 480, 720, 560, 690, 1400, 1064, 1400), IslandTouches.Aegean.Alpha(0.08f));
        right.Pen.Stroke(Line(1064, 480, 720, 560), IslandTouches.Chalk.Darker(0.1f), 14);
        // The window spans 60 to 130. The shutters end at 58 and start at 132, so a gap of 2 is
        // left on either side.
        left.Pen.Window(Box(60, 620, 70, 80, 4), White);
        left.Pen.Fill(Box(30, 620, 28, 80, 3) | Box(132, 620, 28, 80, 3), IslandTouches.Shutter).Shade(0.2f);
        // The balcony's floor is at 900, which is where the shuttered door above it, 700 plus 200
        // tall, ends. Eight rails and a top bar from 790 to 990 match the floor's width; moving
        // the door means moving all of these.
        right.Pen.Fill(Box(790, 900, 200, 12, 4), IslandTouches.Chalk.Darker(0.15f)).Shade(0.3f);
        right.Pen.Stroke(Many(8, i => Line(796 + i * 26, 900, 796 + i * 26, 850)) | Line(790, 850, 990, 850), IslandTouches.Cobalt, 5);
        // The arch ends at 760 + 220 = 980, and the doorstep begins there, 20 wider on each side.
        left.Pen.Fill(Arch(80, 760, 120, 220) | Box(60, 980, 160, 12), IslandTouches.Cobalt).Shade(0.2f);
        right.Pen.Fill(Arch(840, 700, 110, 200), IslandTouches.Shutter).Shade(0.2f);
        right.Pen.Window(Box(820, 1000, 80, 90, 4), White);

        houses.Columns(0, 1024).Row(150, -30, 16, new AegeanCubeHouse(1), new AegeanDomedChurch(false), new AegeanCubeHouse(0), new BellGable(), new AegeanCubeHouse(2), new AegeanCubeHouse(1));
        // The donkey is the largest figure and stands in the middle of the lane. The others get
        // smaller as they climb, from the child of 260 at 1330 to the one of 140 at 700, which
        // makes the flat lane look steep.
        steps.Put(new IslandDonkey(0), d.Between(480, 540), 1120, d.Between(440, 480), flip: true);
        steps.Put(new IslandGranny(), 660, 900, 250, flip: true);
        steps.Put(new IslandCat(1), 420, 780, 120);
        steps.Put(new IslandChild(2), 420, 1330, 260);
        steps.Put(new IslandCat(0), 680, 1300, 170, flip: true);
        left.Put(new AegeanBougainvillea(), 200, 600, 300);
        left.Put(new HerbTins(), 170, 1060, 200);
        left.Put(new IslandCat(2), 130, 560, 130);
        left.Put(new AegeanWallLantern(), 260, 720, 110);
        left.Put(new AegeanGecko(), 120, 1200, 120).Turned(-80);
        left.Put(new AegeanClayJug(), 60, 1330, 160);
        left.Put(new AegeanPithos(), 220, 1320, 190);
        right.Put(new AegeanOleander(), 880, 560, 240);
        right.Put(new AegeanWallLantern(), 760, 690, 160, flip: true);
        right.Put(new HerbTins(), 900, 1330, 140);
        right.Put(new AegeanWashing(), 900, 500, 260);
        right.Put(new IslandHen(true), 770, 1320, 130);
        right.Put(new AegeanOliveBasket(), 1000, 1200, 140);
        sky.Put(new AegeanDove(), d.Between(400, 600), 170, 140);
        sky.Put(new IslandGull(true), 200, 140, 150);
        sky.Put(new AegeanDove(true), 780, 240, 110);
        steps.Rows(640, 1300).Scatter(4, 100, 150, Village);
        steps.Put(new IslandChild(1), 560, 700, 140);
        steps.Put(new IslandHen(), 380, 1000, 110);
        left.Put(new IslandScooter(), 150, 1250, 170).AsScenery();
        right.Put(new IslandPriest(), 780, 820, 200, flip: true);
        steps.Put(new AegeanSwallowtail(), 380, 650, 100);
        steps.Put(new AegeanGrapeBasket(), 620, 1330, 130);
        steps.Put(new IslandFisherman(1), 360, 690, 170);
        left.Put(new AegeanMelonSlices(), 150, 880, 130).AsScenery();
        FillSky(sky);
        sky.Scatter(2, 200, 160, new Cloud());
    }

    /// <summary>Evening on the taverna terrace under the vine, the tables laid above the sea, the waiter hurrying and the bouzouki playing as the sun goes down.</summary>
    private static void TavernaTerrace(Scene s)
    {
        // The sea has to fit between the drawn horizon and the parapet at about 812. The lowest
        // boat is 200 below the horizon, at 800 at most, and so stays just above the wall.
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        s.Ground(Below(600, horizon + 4, 760, horizon - 60, 900, horizon - 90, 1064, horizon - 70), s.Palette.Rock.Mix(Slate, 0.3f), haze: 0.5f);
        var sea = s.Sea(horizon);
        // The floor starts 80 below the parapet's top and is added after it, which leaves a low
        // white band as the wall. Motifs put on the parapet have their feet at 824 to 830, a
        // little under its top edge, so they seem to stand on it.
        var parapet = s.Limewashed(Below(-40, 820, 500, 812, 1064, 820));
        var floor = s.IsleFlagstones(Below(-40, 900, 500, 896, 1064, 900), Terracotta());
        // The vine is the last land to be added, and hangs over the scene in front of the sky and
        // the sea.
        var vine = s.IslePergola(d.Between(200, 240));

        sea.Put(new IslandYacht(), d.Between(180, 300), horizon + 140, 200);
        sea.Put(new IslandFerry(), 760, horizon + 40, 170);
        sea.Put(new Caique(0), 520, horizon + 200, 170, flip: true);
        parapet.Put(new AegeanBougainvillea(), 80, 830, 260);
        parapet.Put(new HerbTins(), 330, 826, 150);
        parapet.Put(new IslandCat(2), 560, 824, 120);
        parapet.Put(new AegeanClayJug(), 720, 826, 120);
        parapet.Put(new AegeanOleander(), 960, 830, 230);
        floor.Put(new TavernaWaiter(), d.Between(580, 640), 1300, d.Between(480, 520));
        floor.Put(new IslandMusician(0), 200, 1320, 400);
        // The tables show the scale of the floor: 230 at y 1000, 330 at 1040 and 470 at 1180. A
        // new one should fall into that series, or the terrace loses its depth.
        floor.Put(new TavernaTable(), 380, 1040, 330);
        floor.Put(new TavernaTable(), 880, 1180, 470, flip: true);
        floor.Put(new AegeanGrill(), 900, 960, 200);
        floor.Put(new IslandCat(0), 420, 1330, 150);
        floor.Put(new AegeanPithos(), 60, 1050, 200);
        floor.Put(new IslandChild(2), 120, 980, 170);
        floor.Put(new AegeanCatchCrate(), 770, 1330, 150);
        floor.Put(new AegeanOliveBasket(), 990, 1330, 120);
        sky.Put(new IslandGull(true), 400, horizon - 260, 140);
        sky.Put(new IslandGull(), 780, horizon - 200, 110);
        floor.Rows(950, 1330).Scatter(6, 100, 150, Village);
        // The rows end at 800 so that scattered boats do not sink behind the parapet.
        sea.Rows(horizon + 40, 800).Scatter(4, 95, 130, Sailing);
        floor.Put(new TavernaTable(), 180, 1000, 230);
        floor.Put(new IslandFisherman(0), 720, 990, 230, flip: true);
        floor.Put(new IslandMusician(2), 480, 960, 200);
        floor.Put(new IslandPelican(), 1010, 1060, 190, flip: true);
        floor.Put(new HerbTins(), 300, 1150, 150);
        sea.Put(new LeapingDolphin(), 760, horizon + 160, 110);
        floor.Put(new AegeanMelonSlices(), 580, 1100, 140);
        floor.Put(new AegeanGrapeBasket(), 260, 1250, 130);
        floor.Put(new AegeanLemonCrate(false), 40, 1300, 120);
        floor.Put(new AegeanDancer(false), 760, 1120, 280, flip: true);
        parapet.Put(new OctopusLine(), 860, 830, 200);
        floor.Put(new IslandChild(1), 1000, 1320, 200, flip: true);
        floor.Put(new IslandFisherman(1), 60, 940, 200);
        parapet.Put(new AegeanNetPile(), 450, 830, 130);
        sky.Put(new IslandKite(), 860, 330, 160);
        floor.Put(new IslandPriest(), 300, 980, 210);
        parapet.Put(new SpongeHeap(), 640, 830, 110);
        // The bunting is put on the parapet's region but is 440 in size, so it reaches far above
        // the wall. Its movement is set here by hand.
        parapet.Put(new AegeanBunting(), 512, 830, 440).Moving(Movement.Sway);
        FillSky(sky);
        sky.Scatter(2, 180, 150, new Cloud());
    }

    /// <summary>The sponge divers' cove seen half above and half below the water: the boat at anchor on the surface and a diver going down among fish, turtles and sponges.</summary>
    private static void SpongeDiversCove(Scene s)
    {
        // The water surface cuts the picture in two, and what belongs above or at it is measured
        // from it. The reefs, the sea floor and the swimmers have fixed heights well below the
        // lowest surface of 400.
        var d = s.Dice;
        var surface = d.Between(360, 400);
        var sky = s.Sky(surface - 10);
        // Two headlands are joined into one region, so motifs for either side are put on the same
        // land. Both end 20 below the surface, inside the strip of water added next, which covers
        // their feet.
        var cliffs = s.CalderaCliff(Poly(-40, surface + 20, -40, 80, 120, 120, 220, 260, 300, surface + 20).Rounded(30) | Poly(1064, surface + 20, 1064, 140, 900, 200, 800, surface + 20).Rounded(30));
        // The strip of surface water is 40 deep and the underwater part begins at 36, so they
        // overlap by 4 and leave no seam. Boats and other things at the surface have their feet 10
        // to 30 down, within this strip.
        var top = s.Water(Box(0, surface, Scene.Width, 40));
        s.Underwater(surface + 36);
        // The reefs are added before the sandy bed, whose crest at 1080 to 1120 hides their lower
        // ends at 1200. That makes the rocks rise out of the sand.
        var left = s.ReefRock(Blob(-60, 1200, -40, 760, 120, 720, 240, 820, 300, 1000, 260, 1200));
        var right = s.ReefRock(Blob(780, 1200, 820, 920, 920, 860, 1064, 840, 1100, 1200), 0.1f);
        var bed = s.SandyBed(Below(-40, 1110, 300, 1080, 700, 1120, 1064, 1090));
        // Divers, fish, turtles and jellyfish float free of any ground, so they go on this region
        // instead of a reef or the bed. It is taken after those lands.
        var water = s.Front();

        top.Put(new Caique(1), d.Between(520, 620), surface + 24, d.Between(380, 420));
        top.Put(new Varka(true), 840, surface + 30, 170, flip: true);
        top.Put(new IslandGull(), 300, surface + 10, 90);
        cliffs.Put(new AegeanDomedChurch(false), 150, 130, 130);
        cliffs.Put(new IslandGoat(0), 930, 196, 100, flip: true);
        cliffs.Put(new IslandCypress(), 250, 300, 100);
        cliffs.Put(new AegeanShrine(), 850, 260, 90);
        cliffs.Put(new IslandCat(2), 60, 100, 80);
        // The main diver is about twice the size of the second, 420 to 460 against 220, and the
        // second is turned so that the two do not look like copies.
        water.Put(new SpongeDiver(), d.Between(480, 560), 860, d.Between(420, 460));
        water.Put(new SpongeDiver(), 860, 640, 220).Turned(30);
        water.Put(new BreamShoal(), 220, 560, 250);
        water.Put(new BreamShoal(), 700, 520, 140, flip: true);
        water.Put(new AegeanLoggerhead(), 820, 760, 240, flip: true);
        water.Put(new AegeanLoggerhead(), 330, 700, 150);
        water.Put(new DuskyGrouper(), 690, 1010, 190, flip: true);
        water.Put(new AegeanMoonJelly(), 120, 640, 140);
        water.Put(new AegeanMoonJelly(), 620, 620, 90);
        water.Put(new AegeanMoonJelly(), 960, 520, 110);
        left.Put(new RedGorgonian(), 150, 760, 200);
        left.Put(new SpongeRock(), 140, 1000, 190);
        left.Put(new SnakelockAnemone(), 40, 860, 130);
        right.Put(new RedGorgonian(), 960, 880, 150, flip: true);
        right.Put(new RockOctopus(), 880, 1000, 170);
        right.Put(new AegeanPenShell(), 1010, 1030, 140);
        bed.Put(new SpongeRock(), 260, 1250, 300);
        bed.Put(new SpongeRock(), 860, 1240, 210, flip: true);
        bed.Put(new RockOctopus(), 560, 1320, 250);
        bed.Put(new AegeanAmphora(), 420, 1160, 180);
        bed.Put(new AegeanStarfish(), 700, 1170, 120);
        bed.Put(new AegeanDivingHelmet(), 980, 1320, 150);
        bed.Put(new SpongeHeap(), 700, 1300, 160);
        bed.Put(new AegeanPenShell(), 600, 1140, 120);
        bed.Put(new SnakelockAnemone(), 80, 1320, 150);
        bed.Put(new AegeanStarfish(), 360, 1330, 100);
        // The band begins at 1150, under the bed's lowest crest point of 1120, so that shells and
        // sponges lie on sand across the full width.
        bed.Rows(1150, 1330).Scatter(4, 100, 160, Seabed);
        top.Put(new SpongeDiver(false), 420, surface + 10, 130);
        cliffs.Put(new IslandPelican(), 960, 330, 90);
        top.Put(new IslandYacht(), 120, surface + 20, 150);
        top.Put(new LeapingDolphin(), 330, surface + 30, 130);
        water.Put(new BreamShoal(), 460, 1040, 100);
        // No clouds are scattered here, unlike in the other compositions; the sky is less than 400
        // tall and already shares its room with the headlands and the boats.
        FillSky(sky);
    }

    /// <summary>The walled lemon grove behind the house, the picker at her ladder, crates filling by the well and hens about the roots.</summary>
    private static void LemonGrove(Scene s)
    {
        // Hills, wall and grove hang off the horizon, while the front strip is fixed at 1100 to
        // 1130. The lowest thing in the grove stands 640 below the horizon, at 1100 at most, which
        // just meets the front's highest point. A lower horizon or a greater offset would hide its
        // feet.
        var d = s.Dice;
        var horizon = d.Between(420, 460);
        var sky = s.Sky(horizon);
        var hills = s.Ground(Below(-40, horizon + 10, 260, horizon - 90, 560, horizon - 40, 800, horizon - 110, 1064, horizon - 30), s.Palette.Grass.Mix(Straw, 0.3f), haze: 0.35f);
        // Two points are enough for a level wall. The grove begins 180 to 200 below the horizon
        // and the wall 120 below, so a white band of 60 to 80 stays visible between hills and
        // trees.
        var wall = s.Limewashed(Below(-40, horizon + 120, 1064, horizon + 120), haze: 0.05f);
        var grove = s.Ground(Below(-40, horizon + 190, 400, horizon + 180, 700, horizon + 200, 1064, horizon + 186), s.Palette.Grass.Mix(Green, 0.2f));
        var front = s.Ground(Below(-40, 1130, 300, 1110, 700, 1130, 1064, 1100), s.Palette.Grass.Mix(Wood, 0.15f));

        hills.Put(new AegeanDomedChurch(false), 820, horizon - 100, 150);
        hills.Put(new IslandWindmill(8), 220, horizon - 80, 140);
        // The columns keep these trees between the windmill at 220 and the church at 820.
        hills.Columns(380, 700).Row(90, 6, 16, new IslandCypress(), new AegeanOliveTree(false), new IslandCypress(), new AegeanOliveTree(false));
        wall.Columns(0, 1024).Row(160, 10, 18, new AegeanCitrusTree(false), new AegeanCitrusTree(), new IslandCypress(), new AegeanCitrusTree(), new AegeanCitrusTree(false), new AegeanCitrusTree());
        // The big tree's foot and that of the ladder share one height, 560 below the horizon, so
        // the ladder stands on the same ground as the trunk. The tree's x is drawn from 280 to
        // 360, which keeps it to the left of the ladder at 470.
        grove.Put(new AegeanCitrusTree(), d.Between(280, 360), horizon + 560, d.Between(520, 560));
        grove.Put(new AegeanCitrusTree(false), 860, horizon + 420, 340, flip: true);
        grove.Put(new AegeanPickingLadder(), 470, horizon + 560, 340);
        grove.Put(new IslandWell(), 660, horizon + 380, 220);
        grove.Put(new IslandDonkey(2), 760, horizon + 600, 300, flip: true);
        grove.Put(new AegeanFigTree(), 90, horizon + 330, 260);
        grove.Put(new IslandHen(), 560, horizon + 470, 110);
        grove.Put(new IslandGoat(2), 980, horizon + 560, 140, flip: true);
        // The picker stands on the front strip and not in the grove, so she is in front of the
        // trees, with the crates at nearly the same height around her.
        front.Put(new LemonPicker(), d.Between(560, 620), 1310, 380);
        front.Put(new AegeanLemonCrate(), 200, 1320, 260);
        front.Put(new AegeanLemonCrate(false), 840, 1320, 180, flip: true);
        front.Put(new IslandHen(true), 380, 1320, 140, flip: true);
        front.Put(new IslandCat(1), 960, 1200, 140, flip: true);
        front.Put(new IslandGranny(), 60, 1230, 270);
        front.Put(new AegeanClayJug(), 720, 1330, 120);
        front.Put(new AegeanOleander(), 1000, 1330, 170);
        front.Put(new IslandChild(0), 430, 1180, 190);
        sky.Put(new AegeanDove(), d.Between(500, 640), 180, 120);
        sky.Put(new IslandGull(true), 860, 130, 110);
        grove.Rows(horizon + 300, horizon + 620).Scatter(5, 100, 150, Country);
        front.Rows(1160, 1330).Scatter(4, 100, 140, Village);
        grove.Put(new AegeanOliveBasket(), 560, horizon + 560, 120);
        grove.Put(new IslandCat(2), 560, horizon + 640, 110);
        grove.Put(new AegeanHives(), 120, horizon + 480, 150);
        front.Put(new AegeanLemonCrate(), 420, 1250, 160);
        front.Put(new IslandGoat(1), 250, 1180, 170);
        sky.Put(new IslandKite(), 300, 220, 170);
        front.Put(new AegeanSwallowtail(), 740, 1180, 100);
        front.Put(new AegeanGrapeBasket(), 560, 1160, 120);
        grove.Put(new AegeanMelonSlices(), 240, horizon + 580, 120);
        wall.Put(new IslandScooter(), 700, horizon + 130, 150);
        grove.Put(new AegeanWashing(), 160, horizon + 220, 200);
        FillSky(sky);
        sky.Scatter(3, 220, 170, new Cloud());
    }

    /// <summary>The feast of the village saint in the square: dancers turning under the bunting, the band on the church steps, children with balloons and the grill going by the plane tree.</summary>
    private static void FeastInTheSquare(Scene s)
    {
        // As in the stepped lane, the horizon is drawn for the sky alone. The square and the
        // buildings have fixed heights.
        var d = s.Dice;
        var sky = s.Sky(d.Between(500, 540));
        var back = s.Limewashed(Below(-40, 520, 400, 500, 700, 510, 1064, 520), haze: 0.08f);
        var square = s.IsleFlagstones(Below(-40, 760, 500, 750, 1064, 760), IslandTouches.Ochre.Mix(Slate, 0.4f));
        // Taking the smaller oval from the larger leaves a painted ring, 30 wide at the sides and
        // 20 at the front and back, which makes it look laid flat on the ground. Both dancers'
        // feet fall inside it, whatever x is drawn for the first.
        square.Pen.Fill(Oval(512, 1080, 300, 130) - Oval(512, 1080, 270, 110), White.Alpha(0.9f));

        // The church, gable, house and bougainvillea have their feet at 760 to 780, at or below
        // the square's back edge of 750 to 760. The square is the later land and covers their
        // bases, so no strip of wall shows beneath them.
        back.Put(new AegeanDomedChurch(), d.Between(480, 540), 780, d.Between(540, 580));
        back.Put(new BellGable(), 860, 760, 330);
        back.Put(new AegeanCubeHouse(1), 120, 770, 300);
        back.Put(new AegeanBougainvillea(), 260, 780, 200);
        square.Put(new SquarePlaneTree(), 110, 1060, 560);
        square.Put(new AegeanBunting(), 520, 850, 760).AsScenery();
        square.Put(new AegeanDancer(), d.Between(400, 460), 1130, 340);
        square.Put(new AegeanDancer(false), 620, 1150, 320, flip: true);
        // The three musicians keep to the right and face the other way, towards the dancers,
        // leaving the left to the plane tree.
        square.Put(new IslandMusician(1), 720, 900, 250, flip: true);
        square.Put(new IslandMusician(2), 870, 920, 250, flip: true);
        square.Put(new IslandMusician(0), 960, 1090, 290, flip: true);
        square.Put(new IslandPriest(), 400, 890, 240);
        square.Put(new IslandChild(1), 200, 1320, 300);
        square.Put(new IslandChild(0), 800, 1320, 250, flip: true);
        square.Put(new IslandChild(2), 520, 930, 160);
        square.Put(new AegeanGrill(), 280, 1220, 180);
        square.Put(new TavernaTable(), 620, 1330, 300);
        square.Put(new IslandCat(0), 980, 1320, 130, flip: true);
        square.Put(new IslandGranny(), 60, 1320, 250);
        square.Put(new AegeanClayJug(), 420, 1330, 110);
        square.Put(new IslandHen(true), 740, 1000, 100);
        sky.Put(new AegeanDove(), d.Between(300, 420), 160, 130);
        sky.Put(new AegeanDove(true), 700, 220, 110);
        sky.Put(new IslandGull(true), 900, 120, 120);
        square.Rows(900, 1330).Scatter(6, 100, 150, Village);
        square.Put(new AegeanFountain(), 260, 960, 260);
        square.Put(new IslandChild(0), 880, 1200, 165);
        square.Put(new HerbTins(), 140, 840, 140);
        square.Put(new IslandScooter(), 980, 880, 170, flip: true);
        square.Put(new AegeanWashing(), 100, 790, 200).AsScenery();
        back.Put(new IslandCat(2), 660, 520, 100);
        sky.Put(new IslandKite(), 840, 320, 180);
        square.Put(new AegeanMelonSlices(), 420, 1240, 140);
        square.Put(new AegeanGrapeBasket(), 760, 1220, 120);
        square.Put(new TavernaWaiter(), 1000, 1250, 260, flip: true);
        FillSky(sky);
        sky.Scatter(2, 200, 160, new Cloud());
    }

    /// <summary>The green valley of the dovecotes, their lattice towers standing over the terraces and the doves wheeling round them.</summary>
    private static void DovecoteValley(Scene s)
    {
        // The three lands hang off the horizon, but some motifs on the near one have fixed
        // heights. Those are 1150 or more, and the near ground's crest is 1060 at the lowest, so
        // they stand on grass wherever the horizon falls.
        var d = s.Dice;
        var horizon = d.Between(380, 420);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 60, 200, haze: 0.5f);
        // Haze falls from 0.5 on the mountains to 0.3 and 0.1 on the terraces and is left at its
        // default on the near ground, so the valley clears towards the viewer.
        var far = s.IsleTerrace(horizon + 120, horizon + 70, s.Palette.Grass.Mix(Green, 0.3f), 30, haze: 0.3f);
        var middle = s.IsleTerrace(horizon + 330, horizon + 360, s.Palette.Grass.Mix(Green, 0.25f), 44, haze: 0.1f);
        var near = s.Ground(Below(-40, horizon + 640, 300, horizon + 610, 700, horizon + 630, 1064, horizon + 600), s.Palette.Grass.Mix(Straw, 0.2f));
        // The upper bends move with the horizon, and the last point is fixed at 1400 so that the
        // path runs out at the bottom of the picture. Its width grows from 30 to 140.
        near.Trail(Uplands.Winding(700, horizon + 620, 30, 560, horizon + 760, 60, 640, horizon + 880, 90, 480, 1400, 140), Straw.Mix(Wood, 0.25f));

        far.Columns(0, 1024).Row(110, 20, 14, new AegeanDovecote(), new IslandCypress(), new AegeanOliveTree(false), new AegeanCubeHouse(0), new AegeanDovecote(), new AegeanFigTree(), new IslandCypress());
        // The main tower is drawn at 480 to 520, against 300 for its neighbour and 110 for those
        // in the far row, so it stands out although all are the same motif.
        middle.Put(new AegeanDovecote(), d.Between(620, 700), horizon + 380, d.Between(480, 520));
        middle.Put(new AegeanDovecote(), 200, horizon + 350, 300, flip: true);
        middle.Put(new AegeanDomedChurch(false), 950, horizon + 380, 260);
        middle.Put(new AegeanFigTree(), 400, horizon + 370, 240);
        middle.Put(new IslandCypress(), 860, horizon + 380, 200);
        middle.Put(new IslandGoat(0), 470, horizon + 420, 120);
        near.Put(new IslandDonkey(0), d.Between(540, 600), horizon + 800, 320, flip: true);
        near.Put(new AegeanOliveTree(), 140, horizon + 700, 380);
        near.Put(new IslandHen(), 300, horizon + 720, 120);
        near.Put(new IslandHen(true), 820, 1300, 140);
        near.Put(new AegeanHives(), 900, horizon + 690, 200);
        near.Put(new OliveHarvester(1), 260, 1320, 300);
        near.Put(new IslandGoat(1), 880, 1150, 220, flip: true);
        near.Put(new PricklyPearBush(), 60, 1300, 170);
        near.Put(new AegeanOleander(), 1000, 1320, 160);
        near.Put(new AegeanShrine(), 440, horizon + 650, 150);
        near.Put(new AegeanClayJug(), 640, 1330, 110);
        // Places and sizes are fixed by hand to ring the towers, and the last value, which goes to
        // the dove's constructor, alternates. The dice choose only which way each bird faces, one
        // draw for each pass.
        foreach (var (x, y, size, down) in new[] { (300f, 180f, 140f, false), (560f, 120f, 120f, true), (760f, 250f, 110f, false), (880f, 140f, 100f, true), (140f, 300f, 90f, false), (640f, 330f, 90f, true) })
        {
            sky.Put(new AegeanDove(down), x, y, size, flip: d.Chance());
        }

        near.Rows(horizon + 680, 1330).Scatter(6, 100, 150, Country);
        middle.Put(new IslandDonkey(2), 300, horizon + 460, 150);
        middle.Put(new AegeanOliveTree(false), 800, horizon + 380, 220);
        middle.Put(new AegeanWashing(), 520, horizon + 400, 150);
        near.Put(new IslandGranny(), 760, horizon + 720, 230, flip: true);
        near.Put(new IslandChild(1), 980, horizon + 700, 170);
        sky.Put(new IslandKite(), 460, 260, 160);
        near.Put(new AegeanSwallowtail(), 380, 1170, 100);
        near.Put(new AegeanGrapeBasket(), 520, 1330, 120);
        near.Put(new IslandCat(0), 700, 1230, 130);
        FillSky(sky);
        sky.Scatter(2, 200, 160, new Cloud());
    }

    /// <summary>A tiny white chapel on its rock out in the bay, seen from the pebble beach where the bathers swim and a boat is pulled up on the stones.</summary>
    private static void ChapelIslet(Scene s)
    {
        // The bay, islet and chapel move with the horizon, and the beach is fixed. The islet's
        // foot is 356 below the horizon, 856 at most, so open water remains between it and the
        // beach at about 1000.
        var d = s.Dice;
        var horizon = d.Between(460, 500);
        var sky = s.Sky(horizon);
        s.Ground(Below(640, horizon + 4, 800, horizon - 70, 960, horizon - 50, 1064, horizon - 20), s.Palette.Rock.Mix(Slate, 0.3f), haze: 0.5f);
        var sea = s.Sea(horizon);
        // The islet is a closed blob and not a slope that fills everything below it, so the sea
        // shows all round. The whitewashed top is a second blob laid inside its upper part.
        var islet = s.CalderaCliff(Blob(420, horizon + 330, 480, horizon + 200, 600, horizon + 150, 760, horizon + 170, 840, horizon + 300, 860, horizon + 340, 640, horizon + 356));
        var rock = s.Limewashed(Blob(500, horizon + 200, 620, horizon + 160, 740, horizon + 176, 720, horizon + 210, 540, horizon + 220), haze: 0.05f);
        var beach = s.Beach(s.Slope(1000, 1060, 24));

        // The chapel's foot, 196 below the horizon, lies within the white blob, which spans 160 to
        // 220 at its outermost points. The drawn x keeps to the middle of that blob, so the church
        // does not overhang the rock.
        rock.Put(new AegeanDomedChurch(), d.Between(600, 640), horizon + 196, d.Between(260, 290));
        islet.Put(new IslandCypress(), 760, horizon + 210, 130);
        islet.Put(new IslandGoat(0), 500, horizon + 230, 90);
        sea.Put(new IslandYacht(), d.Between(160, 240), horizon + 120, 220);
        sea.Put(new IslandFerry(), 140, horizon + 26, 140, flip: true);
        sea.Put(new Caique(2), 920, horizon + 220, 210, flip: true);
        sea.Put(new AegeanSwimmer(), 300, horizon + 420, 150);
        sea.Put(new AegeanSwimmer(false), 820, horizon + 460, 150);
        sea.Put(new LeapingDolphin(), 120, horizon + 300, 140);
        sea.Put(new Varka(true), 600, horizon + 570, 220, flip: true);
        beach.Put(new StrawParasol(), d.Between(720, 820), 1230, 360);
        // The same boat is used afloat elsewhere. Here its movement is overridden, because this
        // one is pulled up on the stones and must not stir.
        beach.Put(new Varka(), 250, 1130, 360).Moving(Movement.Still);
        beach.Put(new IslandFisherman(2), 130, 1300, 280);
        beach.Put(new IslandChild(2), 560, 1300, 230);
        beach.Put(new IslandCat(1), 400, 1330, 150, flip: true);
        beach.Put(new AegeanStarfish(), 990, 1320, 110);
        beach.Put(new AegeanClayJug(), 940, 1150, 110);
        beach.Put(new AegeanNetPile(), 420, 1150, 160);
        beach.Put(new IslandPelican(), 620, 1120, 190, flip: true);
        sky.Put(new IslandGull(true), d.Between(400, 560), 180, 160);
        sky.Put(new IslandGull(), 820, 260, 110);
        // Both this band and the feet of the motifs put by hand start at 1100 or lower, under the
        // beach's edge, so nothing from the shore pool ends up in the water.
        beach.Rows(1100, 1330).Scatter(5, 100, 150, Shore);
        // The rows stop at 980, short of the beach, which would cover boats placed farther down.
        sea.Rows(horizon + 80, 980).Scatter(4, 100, 150, Sailing);
        beach.Put(new IslandChild(1), 300, 1250, 210);
        beach.Put(new AegeanCatchCrate(), 880, 1330, 120);
        beach.Put(new SpongeHeap(), 60, 1160, 150);
        sky.Put(new IslandKite(), 300, 300, 170);
        beach.Put(new AegeanMelonSlices(), 700, 1330, 140);
        beach.Put(new TavernaWaiter(), 980, 1250, 260, flip: true);
        FillSky(sky);
        sky.Scatter(3, 220, 170, new Cloud());
    }

    /// <summary>The small things of a village lane or terrace.</summary>
    private static Motif[] Village => [new IslandHen(), new IslandCat(1), new AegeanClayJug(), new HerbTins(), new AegeanGecko(), new AegeanOleander(), new AegeanLemonCrate(false), new AegeanCatchCrate(), new IslandChild(1), new AegeanOliveBasket(), new AegeanBougainvillea()];

    /// <summary>The small things of the fields and hillsides.</summary>
    private static Motif[] Country => [new IslandHen(true), new IslandGoat(2), new PricklyPearBush(), new AegeanShrine(), new AegeanHives(), new AegeanClayJug(), new AegeanOliveBasket(), new AegeanGecko(), new AegeanOleander(), new AegeanPithos(), new IslandCat(2)];

    /// <summary>What lies about a beach.</summary>
    private static Motif[] Shore => [new AegeanStarfish(), new AegeanNetPile(), new AegeanCatchCrate(), new IslandCat(0), new AegeanClayJug(), new SpongeHeap(), new IslandChild(1), new AegeanDivingHelmet()];

    /// <summary>What sails and swims in the bay.</summary>
    private static Motif[] Sailing => [new Varka(), new Varka(true), new IslandYacht(), new LeapingDolphin(), new Caique(0), new IslandFerry()];

    /// <summary>What lies on the sea floor.</summary>
    private static Motif[] Seabed => [new AegeanStarfish(), new AegeanAmphora(), new AegeanPenShell(), new SnakelockAnemone(), new RedGorgonian(), new SpongeHeap()];

    /// <summary>
    /// Shared by the compositions as a closing step. It goes after the birds and kites put by hand,
    /// and where there are clouds they are scattered after it.
    /// </summary>
    private static void FillSky(Region sky) =>
        sky.Scatter(3, 130, 100, new AegeanDove(), new AegeanDove(true), new IslandGull(), new IslandGull(true));

    /// <summary>
    /// Builds the taverna floor's colour from ochre with a 0.3 share of terracotta, then lightens
    /// it by 0.35, so that the paving stays pale enough for figures and tables to stand out.
    /// </summary>
    private static Colour Terracotta() => IslandTouches.Ochre.Mix(IslandTouches.Terracotta, 0.3f).Lighter(0.35f);
}
