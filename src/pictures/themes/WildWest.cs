/*
 * Supplies a frontier theme: a set of palettes and a dozen methods that each build one picture on
 * the Scene they receive. A composition draws a horizon from the scene's Dice, creates its sky and
 * land regions from far to near, then puts figures and props on those regions by x, y and size.
 * Coordinates run from 0 to 1024 across and grow downward, and land usually starts at -40 and ends
 * at 1064 so that its ends lie outside the picture. Many positions are offsets from the horizon
 * while others are fixed, so widening a horizon range can push the first kind into the second.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>The old frontier as a picture book: red mesas, a wooden main street, ranches, the gold rush, cattle drives and the railway.</summary>
internal sealed class WildWest : Theme
{
    /// <summary>
    /// Built once per theme object. Each entry takes a general palette, passes it through Frontier
    /// for the land colours, then replaces colours of the sky and air. The two sets of properties
    /// do not overlap, so neither step undoes the other. A property that is not named, such as
    /// Shadow in the noon entry, keeps the value of the general palette.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Frontier(Palettes.Golden) with { Zenith = 0x5E9ED8, Sky = 0xF6D2A0, Glow = 0xFFD49A, Light = 0xFFF4E4, Haze = 0xF0C4A0 },
        Frontier(Palettes.Morning) with { Zenith = 0x4F9BE0, Sky = 0xA8D6F2, Glow = 0xFCE6C4, Haze = 0xD8D4DA },
        Frontier(Palettes.Noon) with { Zenith = 0x3D8AD8, Sky = 0x9CD0F2, Glow = 0xF8EED8, Light = 0xFFFBF2, Haze = 0xD6DCE4 },
        Frontier(Palettes.Sunset) with { Zenith = 0x6A5AB0, Sky = 0xF29A78, Glow = 0xFFC784, Light = 0xFFEADA, Haze = 0xE8A890, Shadow = 0x5A2A52 },
        Frontier(Palettes.Dawn) with { Zenith = 0x7C8AD0, Sky = 0xF4BCB0, Glow = 0xFFE0B8, Light = 0xFFF2EC, Haze = 0xE4C4C8 },
        Frontier(Palettes.Dusk) with { Zenith = 0x2E3272, Sky = 0x9A5E9A, Glow = 0xF79C6E, Light = 0xF2DCE4, Haze = 0x9C7AA8, Shadow = 0x3A2050 },
    ];

    /// <summary>
    /// The scene methods are private and nothing else in the class refers to them, so a composition
    /// can be reached only through this list; a new one has to be added here. The expression body
    /// creates the list again at each read, unlike Lights.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [MainStreet, GoldRiver, CattleDrive, RailwayHalt, StarCamp, RanchGate, CanyonTrail, WagonTrain, GoldMine, BuffaloPlains, HoodooRoad, Rodeo];

    /// <summary>
    /// Gives the different times of day the same ground and plant colours. The with expression
    /// returns a changed copy, so the shared palette passed in keeps its own values.
    /// </summary>
    private static Palette Frontier(Palette light) => light with
    {
        Sand = 0xF0C48C,
        Rock = 0xC46A4A,
        Grass = 0xB9B468,
        Foliage = [0x6E9E62, 0x8AA86A, 0x5C8E6A, 0x9CB070, 0x7A9A58],
    };

    /// <summary>Clouds and birds of the open sky.</summary>
    private static void Heavens(Scene s, Region sky, int clouds = 4)
    {
        // The count comes from the caller: 4 unless stated, and 5 in the scenes of the cattle
        // drive, the wagon train and the buffalo plains.
        sky.Scatter(clouds, 200, 170, new Cloud());
        // The three birds draw x from separate ranges, 700 to 860 here, 120 to 280 for the hawk
        // and 400 to 540 for the eagle, so their anchor points cannot coincide. The lowest y is
        // 330, which is above the horizon of each scene that calls this method, the highest such
        // horizon being 480 in Rodeo.
        sky.Put(new PerchedVulture(soaring: true), s.Dice.Between(700, 860), s.Dice.Between(150, 220), 190);
        sky.Put(new SoaringHawk(), s.Dice.Between(120, 280), s.Dice.Between(270, 330), 130);
        sky.Put(new BaldEagle(), s.Dice.Between(400, 540), s.Dice.Between(90, 140), 170);
    }

    /// <summary>The wooden main street at high noon: the saloon between the store and the jail, horses at the rail and folk on the boardwalk.</summary>
    private static void MainStreet(Scene s)
    {
        var d = s.Dice;
        // The horizon moves the mesas, the plain and what stands on it, while the street and
        // boardwalk have fixed heights. At the limit of 600 the stagecoach on the plain stands at
        // 800, still above the street's edge at 860 to 872. A much larger horizon would bring the
        // plain's props down into the street.
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var far = s.Mesas(horizon + 30, d.Between(200, 240), 0.35f);
        var plain = s.Dust(s.Slope(horizon + 40, horizon + 30, 8), 0.25f, ruts: false);
        // Below takes x and y pairs for the upper edge of the ground. This one is nearly level,
        // varying by only 12 units, so buildings placed at y 890 all stand a little way inside the
        // street.
        var street = s.Dust(Below(-40, 870, 300, 860, 700, 866, 1064, 872));
        var walk = s.Boardwalk(1200, WestTouches.Timber);

        far.Columns(0, 1024).Scatter(2, 90, 110, new CandelabraCactus(), new YuccaTree());
        plain.Put(new RailWaterTower(), d.Between(60, 110), horizon + 150, 250);
        plain.Put(new FrontierChapel(), d.Between(880, 960), horizon + 160, 280);
        plain.Put(new RanchWindpump(), 300, horizon + 130, 200);
        plain.Put(new CandelabraCactus(), 700, horizon + 120, 150);
        plain.Put(new Stagecoach(), d.Between(560, 640), horizon + 200, 230, flip: true);
        plain.Put(new SnagTree(), 780, horizon + 110, 170);
        plain.Put(new HayStack(), 220, horizon + 190, 130);
        // The result of Put is kept because the next call needs the placed saloon as its support.
        // Both its x and its size are drawn, so anything that belongs on it cannot be given a
        // fixed place in the scene.
        var saloon = street.Put(new FrontierSaloon(), d.Between(500, 540), 890, d.Between(540, 580));
        // Here 70 and -212 are offsets from the saloon, not scene coordinates: a y of -212 in the
        // scene would lie above the picture. Going through PutOn keeps the cowhand with the saloon
        // wherever the dice set it.
        street.PutOn(saloon, new Cowhand(1), 70, -212, 170);
        street.Put(new FrontierStore(), 150, 890, 370);
        street.Put(new SheriffHouse(), 890, 890, 330);
        street.Put(new RangeHorse(0), d.Between(330, 380), 1030, 280);
        street.Put(new HitchRail(), 160, 1010, 250);
        street.Put(new HorseTrough(), 700, 990, 220);
        street.Put(new ParasolLady(), 820, 1100, 260, flip: true);
        street.Put(new Tumbleweed(), 560, 1110, 130);
        street.Put(new RainBarrel(), 40, 960, 120);
        street.Put(new WantedBoard(), 990, 1010, 200);
        street.Put(new RanchDog(), 610, 1160, 150);
        street.Put(new SpareWheel(), 460, 1150, 190);
        street.Put(new CoiledRattler(), 220, 1130, 110);
        street.Put(new PackMule(), 560, 1010, 200);
        street.Put(new GoldProspector(panning: false), 960, 1160, 230, flip: true);
        street.Put(new TrailSignpost(), 80, 1170, 230);
        street.Put(new PrairieDog(), 330, 1180, 120);
        // Figures on the boardwalk use y from 1250 to 1330, below its line at 1200, and are
        // therefore nearer than the people in the street.
        walk.Put(new Cowhand(2), 880, 1330, 250, flip: true);
        walk.Put(new FlourSacks(), 660, 1330, 150);
        walk.Put(new SpurredBoots(), 300, 1250, 100);
        street.Put(new RanchHen(), 420, 1180, 110);
        street.Put(new HandPump(), 260, 1000, 140);
        plain.Put(new BalancedRock(), 420, horizon + 110, 130);
        walk.Put(new FrontierSheriff(), d.Between(160, 220), 1320, 330);
        walk.Put(new Cowhand(0), 760, 1330, 320, flip: true);
        walk.Put(new RanchRocker(), 440, 1310, 220);
        walk.Put(new RainBarrel(), 960, 1300, 200);
        walk.Put(new OilLantern(), 580, 1300, 130);
        walk.Put(new PowderCrate(), 40, 1320, 150);
        walk.Put(new CowSkull(), 320, 1330, 130);
        street.Rows(930, 1160).Scatter(4, 100, 130, new SageBrush(), new DesertBloom(), new PaddleCactus(), new Armadillo());
        Heavens(s, sky);
    }

    /// <summary>A gold-rush river tumbling out of the pine hills, an old prospector panning at the bank below the sluice and the tents.</summary>
    private static void GoldRiver(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(500, 540);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 40, d.Between(260, 320), 0.4f, snow: true);
        var woods = s.Treeline(s.Slope(horizon + 20, horizon + 60, 20), 130, 0.3f);
        // The last point, x 420 at y 1400, turns the edge back down, so this bank ends at the
        // river instead of crossing the whole picture. The right bank starts at x 560 on the same
        // level, which leaves a gap for the water between them.
        var left = s.Prairie(Below(-40, horizon + 110, 200, horizon + 100, 420, horizon + 140, 520, horizon + 200, 420, 1400), 0.1f);
        var right = s.RedRocks(Below(560, 1400, 600, horizon + 160, 760, horizon + 90, 1064, horizon + 70));
        // One draw shifts several points of the river. It is added at the first and third points
        // and subtracted at the fifth, so a bend of 30 gives x 550, 590 and 530, and the course
        // swings both ways rather than sliding sideways as a whole.
        var bend = d.Between(-30, 30);
        // The numbers come in threes: x, y and width. Width grows from 20 to 300 so the water
        // seems to come closer, and at the bottom it is wider than the gap between the banks, so
        // it overlaps their edges. The y values must keep rising: with the horizon at 540 the
        // third point is at 960, just before the fixed 1000. The reflection line repeats the y of
        // the river's head, so change both together.
        var river = s.Water(Uplands.Winding(520 + bend, horizon + 110, 20, 480, horizon + 260, 60, 560 + bend, horizon + 420, 110, 460, 1000, 170, 560 - bend, 1200, 230, 520, 1420, 300)).Reflecting(horizon + 110);
        // Created after the river so that this nearest piece of ground lies in front of the water.
        // Its edge falls from 1200 at x 380 to 1420 at x 520, leaving the stream visible to the
        // right of the prospector.
        var bank = s.Prairie(Below(-40, 1180, 200, 1150, 380, 1200, 520, 1420));

        woods.Columns(0, 1024).Scatter(2, 100, 120, new SnagTree(), new YuccaTree());
        left.Put(new MinerTent(), d.Between(180, 240), horizon + 250, 300);
        left.Put(new SluiceBox(), 330, horizon + 420, 320);
        left.Put(new PackMule(), 110, horizon + 420, 240);
        left.Put(new StarCampfire(), 330, horizon + 180, 140);
        left.Put(new RainBarrel(), 60, horizon + 250, 130);
        left.Put(new PowderCrate(), 420, horizon + 270, 120);
        left.Put(new OilLantern(), 470, horizon + 410, 100);
        left.Put(new HayStack(), 40, horizon + 130, 120);
        right.Put(new MineAdit(), d.Between(840, 900), horizon + 200, 380);
        right.Put(new OreCart(), 700, horizon + 300, 180);
        right.Put(new GoldProspector(panning: false), 900, horizon + 460, 280, flip: true);
        right.Put(new CandelabraCactus(), 1000, horizon + 560, 280);
        right.Put(new ChollaCactus(), 700, horizon + 520, 170);
        right.Put(new PerchedVulture(), 760, horizon + 180, 130);
        right.Put(new CoiledRattler(), 820, horizon + 640, 120);
        right.Put(new SageBrush(), 950, horizon + 300, 120);
        right.Put(new TrailBedroll(), 740, horizon + 700, 230);
        // Placed on the water between the second and third river points, and given a rocking
        // movement because it floats instead of standing on land.
        river.Put(new Tumbleweed(), 520, horizon + 360, 90).Moving(Movement.Rock);
        bank.Put(new GoldProspector(), d.Between(180, 240), 1300, d.Between(380, 420));
        bank.Put(new RanchDog(), 420, 1300, 170);
        bank.Put(new DesertBloom(), 50, 1320, 150);
        bank.Put(new CowSkull(), 380, 1200, 110);
        bank.Put(new Jackalope(), 60, 1210, 130);
        right.Put(new BalancedRock(), 1000, horizon + 240, 170);
        left.Put(new FlourSacks(), 240, horizon + 330, 120);
        left.Put(new QuiltLine(), 130, horizon + 560, 220);
        left.Put(new RangeHorse(3), 300, horizon + 650, 240);
        right.Put(new WildTurkey(), 860, horizon + 420, 130);
        right.Put(new BlacksmithAnvil(), 700, horizon + 410, 130);
        right.Put(new Cowhand(0), 800, horizon + 580, 250, flip: true);
        right.Put(new Armadillo(), 980, 1330, 130, flip: true);
        right.Put(new SpareWheel(), 660, 1320, 190);
        right.Put(new HorseTrough(), 880, 1240, 180);
        // The column limit of 400 keeps these plants and animals on the left bank, whose edge
        // comes back to x 420 at the bottom. Without it the scatter would have the full width of
        // the region's rows to choose from.
        left.Rows(horizon + 300, 1100).Columns(0, 400).Scatter(4, 100, 140, new PaddleCactus(), new SageBrush(), new PrairieDog(), new DesertBloom());
        Heavens(s, sky);
        // A second, smaller vulture beside the three birds from Heavens. It shares part of the
        // eagle's x range but draws y from 320 to 360 against the eagle's 90 to 140, so the two
        // stay well apart.
        sky.Put(new PerchedVulture(soaring: true), d.Between(400, 500), d.Between(320, 360), 120);
    }

    /// <summary>A cattle drive across the high plains below the snowy range: riders push the longhorns on through the dust, the chuckwagon behind.</summary>
    private static void CattleDrive(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        // The fraction given to each land layer falls with nearness: 0.5 for the mountains, 0.3
        // and 0.1 for the two prairies, and the default for the foreground. Other scenes grade
        // their layers in a similar way, so a new layer needs a value that fits its distance.
        s.Mountains(horizon + 20, d.Between(220, 260), 0.5f, snow: true);
        var far = s.Prairie(s.Slope(horizon + 30, horizon + 50, 16), 0.3f);
        var mid = s.Prairie(s.Slope(horizon + 140, horizon + 110, 30), 0.1f);
        var near = s.Prairie(Below(-40, 1060, 300, 1040, 700, 1080, 1064, 1050));

        far.Columns(0, 1024).Scatter(3, 90, 110, new Chuckwagon(), new CorralFence(), new HayStack());
        mid.Put(new CowboyRider(), d.Between(780, 860), horizon + 330, 360, flip: true);
        // Depth in the herd comes from size and y together. The longhorns measure 330 at horizon +
        // 300, 230 at + 240, 160 at + 220 and 110 at + 160. Moving one up or down without changing
        // its size would break the impression of distance.
        mid.Put(new DroverLonghorn(0), d.Between(380, 460), horizon + 300, 330);
        mid.Put(new DroverLonghorn(1), 150, horizon + 240, 230);
        mid.Put(new DroverLonghorn(2), 620, horizon + 220, 160);
        mid.Put(new PlainsBison(grazing: true), 900, horizon + 160, 130);
        mid.Put(new DroverLonghorn(0), 300, horizon + 160, 110, flip: true);
        mid.Put(new CowboyRider(galloping: false), 80, horizon + 150, 150);
        mid.Put(new RanchWindpump(), 1000, horizon + 110, 160);
        mid.Put(new Tumbleweed(), 620, horizon + 380, 110);
        mid.Put(new SnagTree(), 520, horizon + 130, 140);
        mid.Put(new CowSkull(), 980, horizon + 380, 110);
        // The foreground figures use fixed y values near 1300, because the edge of their region is
        // itself fixed at 1040 to 1080 and does not follow the horizon.
        near.Put(new RangeHorse(3), d.Between(120, 200), 1300, 330);
        near.Put(new Cowhand(0), 520, 1320, 320);
        near.Put(new RanchDog(), 720, 1310, 200, flip: true);
        near.Put(new HitchRail(), 900, 1290, 220);
        near.Put(new SageBrush(), 360, 1330, 160);
        near.Put(new DesertBloom(), 1000, 1335, 130);
        near.Put(new TrailSignpost(), 600, 1170, 200);
        mid.Put(new PrairieDog(), 760, horizon + 420, 110);
        mid.Put(new RainBarrel(), 260, horizon + 420, 120);
        mid.Put(new YuccaTree(), 40, horizon + 400, 240);
        mid.Put(new ChollaCactus(), 980, horizon + 440, 140);
        mid.Put(new Armadillo(), 400, horizon + 440, 110);
        mid.Put(new WildTurkey(), 860, horizon + 470, 130);
        mid.Put(new BalancedRock(), 700, horizon + 140, 130);
        near.Put(new Jackalope(), 280, 1200, 130);
        near.Put(new SpurredBoots(), 860, 1200, 100);
        mid.Put(new TripodKettle(), 160, horizon + 430, 130);
        mid.Rows(horizon + 200, horizon + 420).Scatter(4, 100, 130, new PaddleCactus(), new CoiledRattler(), new HowlingCoyote(trotting: true), new OilLantern());
        Heavens(s, sky, 5);
    }

    /// <summary>The railway halt on the flats: the locomotive steams in past the water tower while folk wait with their bags by the depot.</summary>
    private static void RailwayHalt(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(540, 580);
        var sky = s.Sky(horizon);
        var far = s.Mesas(horizon + 20, d.Between(160, 200), 0.4f, 4);
        var flats = s.Dust(s.Slope(horizon + 30, horizon + 40, 10), 0.15f, ruts: false);
        // The height of the track is drawn separately from the horizon, and the things that must
        // agree with it are measured from this value. With a line of 900 the depot and water tower
        // stand at 890, the engine at 910, and the platform's edge runs between 980 and 996.
        var line = d.Between(880, 920);
        var rails = s.RailBed(line);
        // The edge follows the track, but the people and luggage on it have fixed heights. Even
        // with the line at 920 the edge is no lower than 1016, which leaves room above the first
        // of them at 1130 or 1110.
        var platform = s.Dust(Below(-40, line + 90, 400, line + 80, 1064, line + 96), ruts: false);

        far.Columns(0, 1024).Scatter(2, 90, 110, new CandelabraCactus(), new YuccaTree());
        flats.Put(new HaltDepot(), d.Between(780, 820), line - 10, 420);
        flats.Put(new RailWaterTower(), 90, line - 10, 400);
        flats.Put(new RanchWindpump(), 960, line - 150, 240);
        flats.Put(new ChollaCactus(), 900, line - 30, 150);
        flats.Put(new PrairieSchooner(), 330, line - 290, 140, flip: true);
        flats.Put(new SnagTree(), 820, line - 220, 150);
        flats.Put(new TrailSignpost(), 340, line - 20, 170);
        flats.Put(new HayStack(), 980, line - 40, 110);
        // The y is 10 below the track line while the depot is 10 above it, so the engine passes in
        // front of the building. It goes on the rails region, as does the ore cart, and not on the
        // flats behind.
        rails.Put(new SteamEngine(), d.Between(400, 440), line + 10, d.Between(560, 600), flip: true);
        platform.Put(new PackMule(), 780, 1190, 200, flip: true);
        flats.Put(new CorralFence(), 660, line - 150, 170);
        platform.Put(new GoldProspector(panning: false), 300, 1200, 220);
        platform.Put(new HitchRail(), 700, 1150, 170);
        platform.Put(new SpareWheel(), 120, 1110, 150);
        platform.Put(new ParasolLady(), d.Between(720, 780), 1290, 300, flip: true);
        platform.Put(new FrontierSheriff(), 180, 1300, 300);
        platform.Put(new Cowhand(1), 900, 1320, 300, flip: true);
        platform.Put(new PowderCrate(), 400, 1290, 160);
        platform.Put(new RainBarrel(), 540, 1260, 160);
        platform.Put(new RanchDog(), 620, 1320, 150);
        platform.Put(new TrailBedroll(), 400, 1340, 200);
        platform.Put(new OilLantern(), 60, 1240, 120);
        platform.Put(new WantedBoard(), 1000, 1150, 180);
        platform.Put(new PaddleCactus(), 60, 1340, 140);
        platform.Put(new HorseTrough(), 240, 1140, 170);
        platform.Put(new CowSkull(), 820, 1140, 110);
        platform.Put(new Tumbleweed(), 580, 1130, 100);
        platform.Put(new FlourSacks(), 480, 1340, 150);
        flats.Put(new HandPump(), 240, line - 60, 120);
        platform.Put(new SaloonPiano(), 900, 1210, 200);
        rails.Put(new OreCart(), 90, line + 12, 160);
        flats.Put(new BalancedRock(), 520, line - 280, 120);
        flats.Put(new Jackalope(), 260, line - 140, 110);
        platform.Put(new Cowhand(2), 580, 1190, 220);
        platform.Put(new WildTurkey(), 160, 1130, 120);
        platform.Put(new SpurredBoots(), 700, 1340, 110);
        platform.Put(new RanchChurn(), 1000, 1330, 130);
        flats.Put(new GilaMonster(), 700, line - 60, 130);
        flats.Put(new RanchHen(), 310, line - 16, 100);
        flats.Put(new CowboyRider(galloping: false), 720, line - 300, 150);
        flats.Put(new SplitLogs(), 980, line - 20, 140);
        flats.Rows(horizon + 80, line - 60).Scatter(5, 90, 120, new SageBrush(), new DesertBloom(), new PrairieDog(), new CoiledRattler(), new Armadillo());
        Heavens(s, sky);
    }

    /// <summary>A camp under the stars: a cowhand strums by the fire beside the chuckwagon, the horses hobbled and a coyote howling from the rocks.</summary>
    private static void StarCamp(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(660, 700);
        // A starry sky replaces the usual one, and Heavens is not called, so this scene gets no
        // clouds and no eagle. Its two birds are put in at the end of the method.
        var sky = s.StarrySky(horizon, d.Between(680, 860), d.Between(160, 220));
        var far = s.Mesas(horizon + 10, d.Between(150, 190), 0.5f, 4);
        var plain = s.Prairie(s.Slope(horizon + 30, horizon + 50, 14), 0.25f);
        // Blob takes the points of a closed outline, so the rock is an outcrop on the right and
        // not a band across the picture. It reaches x 1100, past the right edge, so that no gap
        // shows there.
        var rock = s.RedRocks(Blob(640, horizon + 250, 720, horizon + 110, 860, horizon + 70, 1000, horizon + 80, 1100, horizon + 120, 1100, horizon + 300, 900, horizon + 320));
        var ground = s.Prairie(Below(-40, horizon + 260, 300, horizon + 240, 700, horizon + 290, 1064, horizon + 270));
        // The place of this call matters. The sky, mesas, plain, rock and ground already exist,
        // while the camp region is taken from Front afterwards, which keeps the fire and the
        // people around it apart from the land that night falls on. Creating the camp earlier
        // would put it among those layers.
        s.Nightfall(0.3f);
        var camp = s.Front();

        far.Columns(0, 1024).Scatter(2, 90, 110, new YuccaTree(), new CandelabraCactus());
        plain.Put(new Chuckwagon(), d.Between(200, 280), horizon + 210, 420);
        plain.Put(new RangeHorse(0), 560, horizon + 170, 250);
        plain.Put(new RangeHorse(3), 440, horizon + 120, 170, flip: true);
        plain.Put(new CandelabraCactus(), 40, horizon + 170, 260);
        plain.Put(new PlainsBison(), 660, horizon + 90, 120);
        // The top of the rock passes through horizon + 70 at x 860 and horizon + 80 at x 1000, so
        // a coyote at + 90 with x between 880 and 940 stands just inside the crest and shows
        // against the sky.
        rock.Put(new HowlingCoyote(), d.Between(880, 940), horizon + 90, 220);
        rock.Put(new SnagTree(), 760, horizon + 120, 200);
        rock.Put(new ChollaCactus(), 1000, horizon + 150, 140);
        // The campfire has a fixed y of 1180, and the group around it is arranged with fixed
        // coordinates too, so the camp keeps its shape while the horizon behind it varies.
        camp.Put(new StarCampfire(), d.Between(480, 540), 1180, d.Between(300, 340));
        camp.Put(new Cowhand(2), 250, 1240, 330);
        camp.Put(new TrailBedroll(), 820, 1250, 330);
        camp.Put(new GoldProspector(panning: false), 700, 1130, 260, flip: true);
        camp.Put(new RanchDog(), 380, 1320, 180);
        camp.Put(new OilLantern(), 960, 1340, 140);
        camp.Put(new RainBarrel(), 80, 1310, 170);
        camp.Put(new PowderCrate(), 620, 1320, 150);
        ground.Put(new HayStack(), 120, 1080, 160);
        ground.Put(new SpareWheel(), 980, 1110, 180);
        camp.Put(new CowSkull(), 720, 1330, 120);
        ground.Put(new SageBrush(), 370, 1060, 120);
        ground.Put(new Armadillo(), 860, 1060, 110);
        ground.Put(new PokerTable(), 500, 1040, 180);
        camp.Put(new Cowhand(0), 120, 1190, 230);
        ground.Put(new TrailSignpost(), 300, 1050, 170);
        ground.Put(new PackMule(), 640, 1050, 170, flip: true);
        plain.Put(new CorralFence(), 340, horizon + 60, 150);
        plain.Put(new MinerTent(), 760, horizon + 60, 150);
        plain.Put(new BalancedRock(), 130, horizon + 60, 130);
        plain.Put(new RanchWindpump(), 600, horizon + 40, 150);
        camp.Put(new Jackalope(), 780, 1130, 120);
        camp.Put(new FlourSacks(), 880, 1160, 130);
        camp.Put(new TripodKettle(), 640, 1120, 160);
        camp.Put(new SpurredBoots(), 1000, 1240, 110);
        rock.Put(new GilaMonster(), 720, horizon + 220, 120);
        ground.Put(new QuiltLine(), 280, 980, 190);
        ground.Rows(horizon + 300, 1300).Scatter(4, 100, 130, new PaddleCactus(), new DesertBloom(), new CoiledRattler(), new Tumbleweed());
        // Both birds keep to x 560 or less, left of the point given to StarrySky, whose x is at
        // least 680.
        sky.Put(new PerchedVulture(soaring: true), d.Between(160, 300), d.Between(200, 260), 150);
        sky.Put(new SoaringHawk(), d.Between(420, 560), d.Between(300, 360), 110);
    }

    /// <summary>Through the tall ranch gate: the ranch house on its rise, the wind pump turning, horses in the corral and the hands at work.</summary>
    private static void RanchGate(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(540, 580);
        var sky = s.Sky(horizon);
        var hills = s.Prairie(s.Slope(horizon + 10, horizon + 60, 40), 0.35f);
        var rise = s.Prairie(Below(-40, horizon + 180, 260, horizon + 120, 620, horizon + 110, 1064, horizon + 170), 0.1f);
        // The yard's props are offsets from the horizon, the lowest at + 480. With the horizon at
        // 580 that is 1060, still above the lane's edge at 1110 to 1130, so the yard stays behind
        // the lane.
        var yard = s.Dust(Below(-40, horizon + 420, 400, horizon + 400, 800, horizon + 420, 1064, horizon + 440), ruts: false);
        var lane = s.Prairie(Below(-40, 1120, 300, 1110, 700, 1130, 1064, 1110));
        // The path has two points given as x, y and width. It starts at the lane's upper edge and
        // widens from 120 to 260 towards the viewer. Its colour is the palette's sand mixed half
        // and half with adobe, so it changes with the chosen light.
        lane.Trail(Uplands.Winding(300, 1110, 120, 360, 1400, 260), s.Palette.Sand.Mix(WestTouches.Adobe, 0.5f));

        hills.Columns(0, 1024).Scatter(3, 90, 110, new PlainsBison(grazing: true), new SnagTree(), new YuccaTree());
        rise.Put(new RanchHouse(), d.Between(600, 660), horizon + 250, d.Between(460, 500));
        rise.Put(new RanchWindpump(), 920, horizon + 220, 380);
        rise.Put(new QuiltLine(), 330, horizon + 210, 200);
        yard.Put(new WildTurkey(), 470, horizon + 340, 120);
        yard.Put(new HandPump(), 560, horizon + 360, 120);
        lane.Put(new BlacksmithAnvil(), 700, 1330, 150);
        yard.Put(new RanchHen(), 250, horizon + 470, 120);
        rise.Put(new CowboyScarecrow(), 200, horizon + 190, 200);
        yard.Put(new RanchChurn(), 470, horizon + 480, 110);
        yard.Put(new SplitLogs(), 900, horizon + 470, 150);
        lane.Put(new SpurredBoots(), 720, 1200, 100);
        rise.Put(new HayStack(), 120, horizon + 240, 200);
        rise.Put(new RainBarrel(), 230, horizon + 260, 110);
        rise.Put(new CorralFence(), 720, horizon + 300, 220);
        yard.Put(new RangeHorse(3), d.Between(180, 240), horizon + 400, 270);
        yard.Put(new RangeHorse(2), 870, horizon + 430, 280, flip: true);
        yard.Put(new CorralFence(), 140, horizon + 440, 320);
        yard.Put(new Cowhand(0), 680, horizon + 450, 250);
        yard.Put(new HorseTrough(), 420, horizon + 440, 200);
        yard.Put(new Chuckwagon(), 960, horizon + 330, 220, flip: true);
        yard.Put(new RanchDog(), 330, horizon + 470, 130);
        // The name after new refers to the prop type, not to this method of the same name, since
        // C# looks only for types there. The path's centre runs from x 300 to 360, so a gate drawn
        // between 330 and 370 stands across it, with the rider at x 330 on the way through.
        lane.Put(new RanchGate(), d.Between(330, 370), 1230, d.Between(720, 760));
        lane.Put(new CowboyRider(galloping: false), 330, 1290, 280);
        lane.Put(new DroverLonghorn(2), 600, 1250, 260, flip: true);
        lane.Put(new RanchRocker(), 900, 1300, 200);
        lane.Put(new DesertBloom(), 60, 1330, 140);
        lane.Put(new SageBrush(), 1000, 1200, 140);
        lane.Put(new TrailSignpost(), 830, 1180, 200);
        lane.Put(new CowSkull(), 300, 1180, 110);
        lane.Put(new HitchRail(), 980, 1330, 160);
        lane.Put(new Tumbleweed(), 260, 1300, 100);
        yard.Put(new PackMule(), 560, horizon + 380, 150);
        rise.Put(new OilLantern(), 640, horizon + 250, 90);
        rise.Put(new DroverLonghorn(1), 300, horizon + 140, 110);
        // The upper limit follows the horizon and the lower one is fixed. At the largest horizon,
        // 580, the rows run from 1020 to 1120, so a wider horizon range would soon leave no room
        // for the scatter.
        yard.Rows(horizon + 440, 1120).Scatter(5, 100, 130, new PrairieDog(), new PaddleCactus(), new Armadillo(), new PowderCrate(), new TrailBedroll());
        Heavens(s, sky);
    }

    /// <summary>Deep in the red canyon: a mule train winds along a ledge above the river, an eagle wheeling between the walls.</summary>
    private static void CanyonTrail(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(420, 460);
        var sky = s.Sky(horizon);
        var far = s.Mesas(horizon + 20, d.Between(200, 240), 0.45f, 3);
        // The first argument chooses the side: false gives the left wall and true the right. Props
        // on the walls therefore use x from 80 to 200 on one and from 900 to 960 on the other.
        var left = s.CanyonWall(false, d.Between(300, 360), 1400, 0.1f);
        var right = s.CanyonWall(true, d.Between(260, 320), 1400, 0.05f);
        var floor = s.RedRocks(Below(-40, horizon + 160, 500, horizon + 140, 1064, horizon + 170), 0.3f);
        // Six points of x, y and width would describe a longer river; here five suffice, growing
        // from 30 to 220. The third lies at horizon + 480, at most 940, so it stays above the
        // fixed fourth point at 1000 and the course never turns back on itself.
        var river = s.Water(Uplands.Winding(500, horizon + 150, 30, 560, horizon + 300, 60, 460, horizon + 480, 100, 560, 1000, 150, 500, 1400, 220));
        // The minus sign cuts a river shape out of the box, which spans x -40 to 520 and y 820 to
        // 1380. The shape uses the same last two points as the river above, so the ledge, although
        // created later, leaves the water uncovered. If those river points move, these must move
        // with them.
        var ledge = s.RedRocks(Box(-40, 820, 560, 560, 20) - Uplands.Winding(560, 1000, 150, 500, 1400, 220));
        var shelf = s.RedRocks(Blob(700, 1010, 820, 960, 1100, 950, 1100, 1400, 760, 1400, 680, 1200));

        // Limited to the middle columns, because the canyon walls stand in front of the mesas on
        // both sides and would hide plants placed there.
        far.Columns(200, 800).Scatter(2, 90, 110, new CandelabraCactus(), new SnagTree());
        left.Put(new CandelabraCactus(), 120, 600, 220);
        left.Put(new PerchedVulture(), 200, 420, 150);
        right.Put(new YuccaTree(), 900, 500, 220);
        right.Put(new ChollaCactus(), 960, 760, 150);
        floor.Put(new MinerTent(), 300, horizon + 240, 180);
        floor.Put(new PlainsBison(), 720, horizon + 240, 150, flip: true);
        ledge.Put(new PackMule(), d.Between(260, 320), 960, 300);
        ledge.Put(new GoldProspector(panning: false), 460, 980, 260, flip: true);
        ledge.Put(new PackMule(), 90, 920, 200, flip: true);
        ledge.Put(new Cowhand(1), 80, 1330, 300);
        ledge.Put(new RangeHorse(0), 200, 1190, 260, flip: true);
        ledge.Put(new TrailSignpost(), 320, 1010, 180);
        ledge.Put(new CowSkull(), 40, 1080, 110);
        shelf.Put(new CoiledRattler(), 780, 1060, 130);
        shelf.Put(new SnagTree(), 980, 1040, 240);
        shelf.Put(new StarCampfire(), 860, 1230, 200);
        shelf.Put(new TrailBedroll(), 900, 1330, 240);
        shelf.Put(new OilLantern(), 760, 1300, 110);
        shelf.Put(new RainBarrel(), 1000, 1200, 130);
        shelf.Put(new GilaMonster(), 820, 1150, 130);
        shelf.Put(new TripodKettle(), 760, 1130, 150);
        shelf.Put(new SpurredBoots(), 1000, 1340, 100);
        floor.Put(new WildTurkey(), 600, horizon + 260, 110);
        floor.Put(new CowboyRider(galloping: false), 400, horizon + 230, 150, flip: true);
        right.Put(new BalancedRock(), 940, 620, 160);
        ledge.Put(new Jackalope(), 230, 1330, 120);
        ledge.Put(new FlourSacks(), 40, 1240, 130);
        // The birds are set one by one instead of through Heavens, whose hawk would have an x of
        // 120 to 280, where the left wall stands. Here the x ranges together cover 300 to 760, in
        // the open sky between the walls, and y stays at 360 or less, above the lowest possible
        // horizon value of 420.
        sky.Put(new BaldEagle(), d.Between(300, 400), d.Between(320, 360), 150);
        river.Put(new Tumbleweed(), 520, 1160, 110).Moving(Movement.Rock);
        // The right limit of 330 keeps the scatter clear of the part cut out for the river. At y
        // 1400 the cut is 220 wide around x 500, so its left side is near 390.
        ledge.Rows(860, 1300).Columns(0, 330).Scatter(3, 100, 130, new SageBrush(), new DesertBloom(), new Armadillo(), new PaddleCactus());
        shelf.Rows(1000, 1300).Scatter(3, 100, 120, new PrairieDog(), new DesertBloom(), new HowlingCoyote(trotting: true));
        sky.Put(new SoaringHawk(), d.Between(420, 600), d.Between(180, 240), 230);
        sky.Put(new PerchedVulture(soaring: true), d.Between(640, 760), d.Between(300, 340), 130);
        sky.Scatter(3, 180, 150, new Cloud());
        left.Put(new HowlingCoyote(), 80, 260, 130);
        right.Put(new SageBrush(), 960, 300, 110);
    }

    /// <summary>A wagon train rolling west along the rutted trail, schooners one behind another towards the far mesas, a scout riding ahead.</summary>
    private static void WagonTrain(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var far = s.Mesas(horizon + 20, d.Between(180, 220), 0.4f, 3);
        var plain = s.Prairie(s.Slope(horizon + 30, horizon + 60, 20), 0.2f);
        var near = s.Prairie(Below(-40, horizon + 300, 400, horizon + 280, 1064, horizon + 320));
        // An SVG path gives the centre line of the trail: M starts it at the prairie's edge, C
        // bends it left to x 420, and S continues smoothly to the bottom. Limb gives it a width
        // that grows from 40 through 120 to 260. With a horizon of 580 the three y values are 880,
        // 1220 and 1420; they must stay in rising order for the trail to keep coming forward.
        near.Trail(Svg($"M560 {horizon + 300}C700 {horizon + 420} 300 {horizon + 520} 420 {horizon + 640}S760 1200 660 1420").Limb(40, 120, 260), s.Palette.Sand.Mix(WestTouches.Adobe, 0.4f));
        // A closed outline in the lower left corner only, up to x 300. It starts at -60 so that
        // its left side is outside the picture, and the skull and rattler are placed within it.
        var rim = s.RedRocks(Blob(-60, 1180, 120, 1140, 260, 1200, 300, 1400, -60, 1400));

        far.Columns(0, 1024).Scatter(2, 90, 110, new YuccaTree(), new CandelabraCactus());
        // First of three schooners that form the train, all flipped to face the same way. They
        // grow from 150 at horizon + 120 to 280 at + 330 and at least 760 at y 1160, and only the
        // nearest is shown with its team.
        plain.Put(new PrairieSchooner(), 620, horizon + 120, 150, flip: true);
        plain.Put(new PlainsBison(grazing: true), 180, horizon + 140, 170);
        plain.Put(new PlainsBison(), 330, horizon + 100, 120, flip: true);
        plain.Put(new CowboyRider(), 860, horizon + 150, 200, flip: true);
        plain.Put(new SnagTree(), 960, horizon + 90, 150);
        near.Put(new PrairieSchooner(), d.Between(800, 840), horizon + 330, 280, flip: true);
        near.Put(new PrairieSchooner(team: true), d.Between(560, 600), 1160, d.Between(760, 800), flip: true);
        near.Put(new RangeHorse(0), 330, horizon + 330, 220, flip: true);
        near.Put(new Cowhand(1), 420, 1330, 250);
        near.Put(new ParasolLady(), 620, 1310, 260);
        near.Put(new RanchDog(), 880, 1300, 180, flip: true);
        plain.Put(new TrailSignpost(), 980, horizon + 220, 170);
        near.Put(new CandelabraCactus(), 980, horizon + 550, 340);
        near.Put(new RainBarrel(), 60, horizon + 700, 130);
        near.Put(new Tumbleweed(), 820, horizon + 560, 120);
        near.Put(new DroverLonghorn(1), 680, horizon + 360, 150);
        rim.Put(new CowSkull(), 120, 1220, 150);
        rim.Put(new CoiledRattler(), 220, 1320, 130);
        near.Put(new SageBrush(), 980, 1330, 150);
        near.Put(new DesertBloom(), 320, 1340, 130);
        near.Put(new ChollaCactus(), 200, horizon + 680, 180);
        near.Put(new HayStack(), 60, horizon + 380, 120);
        near.Put(new TrailBedroll(), 480, horizon + 640, 180);
        near.Put(new WildTurkey(), 780, horizon + 480, 130);
        near.Put(new TripodKettle(), 900, horizon + 640, 160);
        near.Put(new SpurredBoots(), 320, horizon + 440, 100);
        near.Put(new RanchHen(), 560, horizon + 400, 110);
        near.Put(new RanchChurn(), 260, horizon + 640, 110);
        near.Put(new PackMule(), 200, horizon + 290, 180);
        near.Put(new Cowhand(0), 820, horizon + 250, 200, flip: true);
        near.Put(new StarCampfire(), 420, horizon + 270, 130);
        plain.Put(new BalancedRock(), 460, horizon + 110, 130);
        // Rows start at horizon + 380, below the second schooner at + 330, and end at 1300. At the
        // largest horizon, 600, that still leaves the band from 980 to 1300.
        near.Rows(horizon + 380, 1300).Scatter(5, 100, 130, new PrairieDog(), new PaddleCactus(), new Armadillo(), new OilLantern(), new SpareWheel());
        Heavens(s, sky, 5);
    }

    /// <summary>The gold mine in its knoll of red rock: carts of ore roll out along the rails, miners with picks and powder crates all about.</summary>
    private static void GoldMine(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 30, d.Between(200, 240), 0.5f);
        // The crest rises to horizon - 100 at x 520, so the knoll stands above the horizon just
        // where the mine entrance, with x between 480 and 560, is placed. The entrance's y of +
        // 380 meets the yard's upper edge at x 500.
        var hill = s.RedRocks(Below(-40, horizon + 40, 200, horizon - 60, 520, horizon - 100, 800, horizon - 20, 1064, horizon + 60), 0.1f);
        var yard = s.Dust(Below(-40, horizon + 400, 500, horizon + 380, 1064, horizon + 410), ruts: false);
        // The track is painted on the yard in three steps that must keep their order: the bed, the
        // sleepers, then the rails. The bed covers horizon + 520 to + 580 and so holds the other
        // two.
        yard.Tread(Box(-40, horizon + 520, 1104, 60), s.Palette.Sand.Mix(Slate, 0.3f));
        // Sleepers are 14 wide and start 28 apart, which leaves equal gaps. Counting from 0, the
        // last of the 38 begins at -20 + 37 * 28 = 1016 and ends at 1030, just beyond the
        // picture's width of 1024; one fewer would stop at 1002.
        yard.Pen.Fill(Many(38, i => Box(-20 + i * 28, horizon + 546, 14, 30, 2)), WestTouches.Weathered.Darker(0.1f));
        // The bar operator joins both rails into one shape, so they are filled and shone together.
        // They take up + 550 to + 556 and + 566 to + 572, inside the sleepers' + 546 to + 576,
        // which leaves 4 units of wood showing on either side.
        yard.Pen.Fill(Box(-40, horizon + 550, 1104, 6) | Box(-40, horizon + 566, 1104, 6), Steel.Darker(0.3f)).Shine(0.2f);

        hill.Put(new MineAdit(), d.Between(480, 560), horizon + 380, d.Between(560, 600));
        hill.Put(new RailWaterTower(), 130, horizon + 300, 300);
        hill.Put(new MinerTent(), 880, horizon + 260, 240);
        hill.Put(new CandelabraCactus(), 980, horizon + 120, 200);
        hill.Put(new SnagTree(), 240, horizon + 40, 170);
        hill.Put(new PerchedVulture(), 180, horizon + 60, 100);
        hill.Put(new YuccaTree(), 760, horizon + 40, 160);
        hill.Put(new ChollaCactus(), 360, horizon + 120, 120);
        // The carts use + 560 and + 570, heights within the track painted above. Moving the track
        // means moving both carts as well.
        yard.Put(new OreCart(), d.Between(280, 340), horizon + 560, 300);
        yard.Put(new OreCart(), 800, horizon + 570, 200, flip: true);
        yard.Put(new GoldProspector(panning: false), 620, horizon + 720, 360, flip: true);
        yard.Put(new PackMule(), 180, horizon + 760, 320);
        yard.Put(new PowderCrate(), 900, horizon + 740, 230);
        yard.Put(new SluiceBox(), 860, horizon + 470, 240, flip: true);
        yard.Put(new RainBarrel(), 440, horizon + 760, 160);
        yard.Put(new OilLantern(), 960, horizon + 560, 120);
        yard.Put(new Cowhand(0), 1000, horizon + 790, 240, flip: true);
        yard.Put(new GoldProspector(), 400, horizon + 480, 180);
        yard.Put(new RanchDog(), 760, horizon + 800, 160);
        yard.Put(new StarCampfire(), 80, horizon + 490, 150);
        yard.Put(new SpareWheel(), 40, horizon + 800, 190);
        yard.Put(new HayStack(), 140, horizon + 430, 120);
        yard.Put(new CowSkull(), 580, horizon + 800, 110);
        yard.Put(new TrailSignpost(), 700, horizon + 440, 170);
        yard.Put(new TrailBedroll(), 320, horizon + 810, 180);
        yard.Put(new BlacksmithAnvil(), 540, horizon + 520, 130);
        yard.Put(new FlourSacks(), 960, horizon + 420, 120);
        yard.Put(new HandPump(), 240, horizon + 470, 130);
        hill.Put(new BalancedRock(), 660, horizon + 80, 130);
        yard.Put(new SplitLogs(), 120, horizon + 620, 160);
        yard.Put(new TripodKettle(), 700, horizon + 640, 150);
        hill.Put(new GilaMonster(), 380, horizon + 200, 120);
        yard.Rows(horizon + 600, horizon + 780).Scatter(4, 100, 130, new Armadillo(), new CoiledRattler(), new SageBrush(), new DesertBloom());
        Heavens(s, sky);
    }

    /// <summary>The open buffalo plains: a great bull stands over a prairie dog town while the herd grazes off to the far buttes.</summary>
    private static void BuffaloPlains(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(620, 660);
        var sky = s.Sky(horizon);
        var far = s.Mesas(horizon + 10, d.Between(120, 160), 0.5f, 4);
        var plain = s.Prairie(s.Slope(horizon + 20, horizon + 40, 12), 0.25f);
        var swell = s.Prairie(Below(-40, horizon + 200, 300, horizon + 150, 640, horizon + 170, 1064, horizon + 230), 0.05f);
        var town = s.Dust(Below(-40, 1140, 260, 1120, 600, 1150, 1064, 1130), ruts: false);

        far.Columns(0, 1024).Scatter(2, 80, 100, new YuccaTree(), new CandelabraCactus());
        // The herd is graded by distance across two regions: sizes 100 and 130 on the plain, 200
        // and 300 on the swell, and 500 or more for the bull in front.
        plain.Put(new PlainsBison(grazing: true), 240, horizon + 90, 130);
        plain.Put(new PlainsBison(), 420, horizon + 70, 100, flip: true);
        plain.Put(new CowboyRider(galloping: false), 860, horizon + 80, 120, flip: true);
        plain.Put(new PrairieSchooner(), 640, horizon + 60, 110);
        plain.Put(new SnagTree(), 60, horizon + 100, 150);
        swell.Put(new PlainsBison(), d.Between(460, 560), horizon + 440, d.Between(500, 540));
        swell.Put(new PlainsBison(grazing: true), 150, horizon + 300, 300);
        swell.Put(new PlainsBison(grazing: true), 880, horizon + 260, 200, flip: true);
        swell.Put(new HowlingCoyote(trotting: true), 860, horizon + 420, 180, flip: true);
        swell.Put(new YuccaTree(), 980, horizon + 420, 280);
        swell.Put(new CandelabraCactus(), 60, horizon + 440, 280);
        swell.Put(new RanchWindpump(), 900, horizon + 190, 220);
        swell.Put(new CowSkull(), 300, horizon + 430, 120);
        // The lowest prop on the swell. With the horizon at 660 it stands at 1130, only slightly
        // above the dust's edge, which is about 1143 at x 760. A higher limit for the horizon
        // would let the foreground cover it.
        swell.Put(new SageBrush(), 760, horizon + 470, 130);
        swell.Put(new Tumbleweed(), 340, horizon + 290, 100);
        swell.Put(new DroverLonghorn(2), 380, horizon + 200, 120);
        town.Put(new PrairieDog(), d.Between(200, 260), 1290, 250);
        town.Put(new PrairieDog(), 700, 1230, 160, flip: true);
        town.Put(new Armadillo(), 520, 1320, 180);
        town.Put(new CoiledRattler(), 900, 1320, 170);
        town.Put(new DesertBloom(), 40, 1330, 150);
        town.Put(new PaddleCactus(), 1000, 1200, 170);
        town.Put(new ChollaCactus(), 400, 1200, 160);
        town.Put(new TrailSignpost(), 820, 1160, 200);
        town.Put(new PerchedVulture(), 80, 1180, 150);
        town.Put(new SpareWheel(), 620, 1340, 150);
        town.Put(new RainBarrel(), 330, 1330, 120);
        town.Put(new Jackalope(), 140, 1180, 130);
        town.Put(new GilaMonster(), 460, 1240, 150);
        swell.Put(new WildTurkey(), 600, horizon + 300, 120);
        plain.Put(new BalancedRock(), 960, horizon + 60, 120);
        swell.Rows(horizon + 260, 1120).Scatter(4, 100, 130, new SageBrush(), new DesertBloom(), new HayStack(), new TrailBedroll());
        Heavens(s, sky, 5);
        // A second hawk, lower than the one from Heavens: y 380 to 420 against 270 to 330. There
        // is room for it because the horizon here is never above 620.
        sky.Put(new SoaringHawk(), d.Between(500, 600), d.Between(380, 420), 180);
    }

    /// <summary>The stagecoach racing along the road through a valley of red hoodoos, outriders on either side and dust at the wheels.</summary>
    private static void HoodooRoad(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        var back = s.Hoodoos(horizon + 120, d.Between(300, 360), 0.35f, 6);
        var front = s.Hoodoos(horizon + 260, d.Between(300, 380), 0.1f, 4);
        // The flat begins between horizon + 240 and + 260, while the nearer row of hoodoos is
        // based at + 260. Being created after them, it covers their feet so that they seem to rise
        // from the ground.
        var flat = s.Dust(s.Slope(horizon + 240, horizon + 260, 10), ruts: false);
        // The road is a level band from horizon + 380 to + 490. Its corner radius of 40 equals the
        // part that sticks out on each side, so the rounding ends at x 0 and 1024 and the road
        // keeps its full height across the picture.
        flat.Trail(Box(-40, horizon + 380, 1104, 110, 40), s.Palette.Sand.Lighter(0.15f));
        var near = s.Dust(Below(-40, 1140, 500, 1120, 1064, 1150), ruts: false);

        back.Columns(0, 1024).Scatter(2, 80, 100, new CandelabraCactus(), new YuccaTree());
        front.Put(new PerchedVulture(), 300, horizon + 40, 110);
        // At + 460 the coach stands within the road's band of + 380 to + 490, as does the rider at
        // + 440. The other rider, at + 300, is beyond the road and therefore smaller.
        flat.Put(new Stagecoach(team: true), d.Between(420, 480), horizon + 460, d.Between(700, 740));
        flat.Put(new CowboyRider(), 120, horizon + 440, 300);
        flat.Put(new CowboyRider(galloping: false), 760, horizon + 300, 190, flip: true);
        flat.Put(new BalancedRock(), 600, horizon + 300, 170);
        flat.Put(new WildTurkey(), 380, horizon + 560, 120);
        near.Put(new Jackalope(), 200, 1170, 130);
        near.Put(new FlourSacks(), 680, 1180, 130);
        near.Put(new GilaMonster(), 560, 1340, 150);
        flat.Put(new TripodKettle(), 240, horizon + 330, 150);
        near.Put(new SpurredBoots(), 960, 1330, 110);
        flat.Put(new Chuckwagon(), 900, horizon + 290, 180);
        flat.Put(new PrairieSchooner(), 320, horizon + 270, 150);
        near.Put(new Cowhand(1), 860, 1240, 260, flip: true);
        flat.Put(new MinerTent(), 110, horizon + 300, 170);
        flat.Put(new GoldProspector(panning: false), 700, horizon + 580, 220, flip: true);
        flat.Put(new HowlingCoyote(trotting: true), 420, horizon + 300, 120);
        // Adds an eagle below the vulture from Heavens, which shares this part of the sky but
        // stays at y 220 or higher up, while this one starts at 260.
        sky.Put(new BaldEagle(), d.Between(700, 820), d.Between(260, 320), 130);
        flat.Put(new CandelabraCactus(), 990, horizon + 600, 280);
        flat.Put(new ChollaCactus(), 60, horizon + 360, 170);
        flat.Put(new HowlingCoyote(), 330, horizon + 330, 140);
        near.Put(new TrailSignpost(), 60, 1220, 200);
        flat.Put(new Tumbleweed(), 760, horizon + 580, 130);
        flat.Put(new Armadillo(), 520, horizon + 340, 110);
        flat.Put(new YuccaTree(), 200, horizon + 300, 200);
        flat.Put(new SpareWheel(), 880, horizon + 330, 130);
        near.Put(new CowSkull(), d.Between(160, 240), 1290, 260);
        near.Put(new PaddleCactus(), 700, 1310, 240);
        near.Put(new CoiledRattler(), 460, 1320, 190);
        near.Put(new DesertBloom(), 900, 1320, 180);
        near.Put(new SageBrush(), 40, 1330, 170);
        near.Put(new PrairieDog(), 1000, 1220, 150);
        near.Put(new WantedBoard(), 350, 1200, 200);
        near.Put(new RainBarrel(), 580, 1190, 130);
        near.Put(new OilLantern(), 820, 1200, 110);
        flat.Rows(horizon + 280, horizon + 420).Scatter(4, 100, 120, new PackMule(), new DroverLonghorn(1), new HayStack(), new PlainsBison(grazing: true));
        Heavens(s, sky);
    }

    /// <summary>Rodeo day at the arena: a cowboy hangs on to a bucking bronco while the crowd cheers from the rails and the clown's barrel waits.</summary>
    private static void Rodeo(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(480, 520);
        var sky = s.Sky(horizon);
        var far = s.Mesas(horizon + 10, d.Between(160, 200), 0.45f, 3);
        var field = s.Prairie(s.Slope(horizon + 20, horizon + 30, 8), 0.2f);
        // Box takes x, y, width and height, so the stands reach from horizon + 150 to + 370. The
        // spectators, at + 300 and + 320, are placed inside that range.
        var stands = s.Land(Box(-20, horizon + 150, 1064, 220));
        // The planking needs the same area again, but SKRect takes left, top, right and bottom:
        // -20 + 1064 gives the right side 1044, and 150 + 220 gives the bottom 370. Resizing the
        // stands means changing both forms.
        stands.Pen.Fill(stands.Land.Outline, WestTouches.Timber.Darker(0.1f)).Planked(d, new SKRect(-20, horizon + 150, 1044, horizon + 370), WestTouches.Timber, 44, upright: false).Shade(0.1f);
        // Each booth joins a box 130 wide to a triangular roof, repeated every 150 units with gaps
        // of 20. For index 2 the box runs from x 280 to 410 and the roof's peak is at 345, its
        // middle. The boxes end at horizon + 150, exactly on top of the stands, and the cream band
        // is laid across each one.
        stands.Pen.Fill(Many(8, i => Box(-20 + i * 150, horizon + 80, 130, 70) | Poly(-20 + i * 150, horizon + 80, 45 + i * 150, horizon + 40, 110 + i * 150, horizon + 80)), WestTouches.Barn).With(Many(8, i => Box(-20 + i * 150, horizon + 100, 130, 14)), Cream).Shade(0.15f);
        var arena = s.Dust(Below(-40, horizon + 370, 500, horizon + 360, 1064, horizon + 375));
        // The fence has fixed heights although the arena moves with the horizon. The bronco is at
        // horizon + 640, at most 1160, so it stays behind the fence, which begins at 1170.
        var rail = s.Land(Box(-20, 1170, 1064, 200));
        // Seven posts, 170 apart, are needed to span the picture: counting from 0, the last starts
        // at -10 + 6 * 170 = 1010 and ends at 1032, past the right edge.
        rail.Pen.Fill(Many(7, i => Box(-10 + i * 170, 1170, 22, 200, 4)), WestTouches.Weathered).Round();
        // The two bars are filled after the posts so that they run across the front of them, and
        // in a lighter tone so that they stand out.
        rail.Pen.Fill(Box(-20, 1190, 1064, 22, 8) | Box(-20, 1260, 1064, 22, 8), WestTouches.Weathered.Lighter(0.1f)).Round(0.2f);
        var front = s.Dust(Box(-20, 1300, 1064, 80), ruts: false);

        far.Columns(0, 1024).Scatter(2, 80, 100, new CandelabraCactus(), new YuccaTree());
        field.Put(new FrontierChapel(), 900, horizon + 100, 200);
        field.Put(new RailWaterTower(), 120, horizon + 90, 180);
        field.Put(new RanchWindpump(), 640, horizon + 80, 160);
        stands.Put(new Cowhand(1), 120, horizon + 300, 220);
        stands.Put(new ParasolLady(), 330, horizon + 300, 220);
        stands.Put(new FrontierSheriff(), 560, horizon + 300, 220);
        stands.Put(new GoldProspector(panning: false), 760, horizon + 300, 200, flip: true);
        stands.Put(new Cowhand(2), 940, horizon + 320, 190, flip: true);
        arena.Put(new CowboyRider(bucking: true), d.Between(460, 560), horizon + 640, d.Between(480, 520));
        arena.Put(new DroverLonghorn(0), 170, horizon + 560, 280);
        arena.Put(new RainBarrel(), 840, horizon + 560, 200);
        arena.Put(new CowboyRider(), 860, horizon + 430, 230, flip: true);
        arena.Put(new RangeHorse(0), 140, horizon + 430, 200);
        arena.Put(new HayStack(), 980, horizon + 660, 160);
        arena.Put(new Tumbleweed(), 330, horizon + 640, 110);
        arena.Put(new RanchDog(), 700, horizon + 660, 140, flip: true);
        arena.Put(new HorseTrough(), 380, horizon + 420, 170);
        arena.Put(new CorralFence(), 660, horizon + 410, 180);
        front.Put(new Cowhand(0), 160, 1350, 280);
        front.Put(new HitchRail(), 440, 1350, 230);
        front.Put(new OilLantern(), 620, 1340, 120);
        front.Put(new PowderCrate(), 760, 1350, 150);
        front.Put(new CowSkull(), 940, 1350, 150);
        front.Put(new DesertBloom(), 40, 1350, 130);
        arena.Put(new FlourSacks(), 60, horizon + 680, 130);
        arena.Put(new HandPump(), 980, horizon + 470, 120);
        front.Put(new BlacksmithAnvil(), 300, 1350, 120);
        arena.Put(new RanchChurn(), 600, horizon + 440, 110);
        front.Put(new SpurredBoots(), 860, 1350, 110);
        field.Put(new CowboyScarecrow(), 420, horizon + 80, 150);
        // The one prop here that is marked as scenery. Its y of 1250 also lies above the strip's
        // upper edge at 1300, unlike the other things put on this region.
        front.Put(new SageBrush(), 1000, 1250, 110).AsScenery();
        // Starts below the arena's upper edge, which lies at horizon + 360 to + 375, and stops at
        // 1160, just short of the fence at 1170, so the scatter stays in the ring.
        arena.Rows(horizon + 420, 1160).Scatter(4, 100, 130, new Armadillo(), new SpareWheel(), new TrailSignpost(), new PaddleCactus());
        Heavens(s, sky);
    }
}
