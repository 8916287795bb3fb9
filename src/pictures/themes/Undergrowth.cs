/*
 * Supplies one picture theme: six palettes in Lights and twelve scene routines in Compositions,
 * which a caller runs by handing each a Scene. A routine first lays out its surfaces, broadly from
 * far to near, keeps those it needs in locals, and then puts figures on them by x, y and size,
 * with y growing downward. Variation comes from s.Dice, which moves, resizes or recolours a few
 * chosen things while the rest stay at fixed places. The routines are static, share no fields and
 * do not call one another, so one can be changed alone. Inside a routine order matters, because a
 * figure that rides on another needs its host put first.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>The world at the size of a beetle: grass like forests, daisies like towers, dew like glass and the small folk at home.</summary>
internal sealed class Undergrowth : Theme
{
    /// <summary>
    /// Built once, when the theme is constructed. Each with expression makes a changed copy, so the
    /// shared presets in Palettes keep their own grass. Where InSpring is used it is applied first
    /// and Grass is replaced afterwards, so the green given here is the one that counts, whatever
    /// InSpring chose.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Noon.InSpring with { Grass = 0x7DC060 },
        Palettes.Morning with { Grass = 0x86C45E },
        Palettes.Golden with { Grass = 0x9CBF58 },
        Palettes.Sunlit with { Grass = 0x7DBB62 },
        Palettes.Dawn.InSpring with { Grass = 0x8CC46A },
        Palettes.Morning.InSpring with { Grass = 0x7CC26A },
    ];

    /// <summary>
    /// The routines below are private and nothing else here refers to them, so a new scene is
    /// reachable only once its name is added to this list. The property is computed, not stored:
    /// each read yields a list afresh, so callers should compare entries and not list instances.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [DaisyGlade, SnailLane, AntCity, BeetleWorkshop, LeafPicnic, PuddleLake, SunflowerBees, MushroomRain, DawnWeb, CloverDusk, CaterpillarStalk, DragonflyReed];

    /// <summary>A ladybird strolls across the moss at the foot of a daisy as tall as a tower, with the grass like a forest behind.</summary>
    private static void DaisyGlade(Scene s)
    {
        // The draws from the scene's dice are made in the order the statements run. Moving a
        // Between or adding one ahead of the others therefore changes which draw each later
        // statement receives, even where the ranges stay as they are.
        var d = s.Dice;
        var sky = s.Sky(760);
        s.TowerGrass(860, 620, 0.45f, 18);
        // TowerGrass is called twice, and only the second result is kept, since figures stand in
        // the nearer grass alone. The first call is made purely for the backdrop. Plants put on
        // mid have their feet at 990 to 1004, just above the moss edge that comes next.
        var mid = s.TowerGrass(980, 460, 0.18f, 12);
        // The slope is given heights of 1040 and 1010, and figures on this moss have their feet at
        // 1060 or lower down the picture. A smaller y would lift a figure off the ground and into
        // the grass behind.
        var moss = s.Moss(s.Slope(1040, 1010, 20));

        sky.Put(new MeadowButterfly(0), d.Between(640, 760), 300, 240);
        sky.Put(new BumbleBee(), 190, 240, 190);
        sky.Put(new MeadowButterfly(1), 900, 500, 140, flip: true);
        sky.Put(new BumbleBee(1), 420, 130, 120);
        sky.Put(new MeadowButterfly(3), 90, 470, 120);
        sky.Put(new Ladybird(1), 940, 150, 150, flip: true);
        sky.Put(new MeadowButterfly(2), 520, 420, 100);
        mid.Put(new Grasshopper(), 770, 780, 270);
        mid.Put(new DewDrop(1), 640, 640, 120);
        mid.Put(new Caterpillar(1), 140, 820, 190);
        // Turned tilts a crawler so that it seems to cling to a plant instead of standing on level
        // ground. Its place is a plain coordinate with no link to any stem, so moving the plants
        // nearby means moving the crawlers by hand.
        mid.Put(new Beetle(2), 300, 680, 120).Turned(-20);
        mid.Put(new Ladybird(), 980, 760, 110, flip: true).Turned(-30);
        mid.Put(new GiantPoppy(), 880, 1000, 560, flip: true);
        mid.Put(new GiantDaisy(1), 560, 1000, 380);
        mid.Put(new GiantPoppy(bud: true), 90, 990, 340);
        mid.Put(new GrassBlade(bowed: true), 700, 996, 330);
        mid.Put(new CloverSprig(flower: true), 440, 1000, 230);
        mid.Put(new Bluebells(), 990, 1004, 250, flip: true);
        mid.Put(new ForgetMeNots(), 210, 1000, 190);
        mid.Put(new UmbrellaMushroom(1), 620, 1004, 170);
        mid.Put(new FernFrond(curled: true), 360, 1000, 200);
        mid.Put(new DandelionClock(), 470, 1000, 440);
        mid.Put(new Chrysalis(), 240, 560, 130);
        mid.Put(new WebSpider(hanging: true), 60, 640, 190);
        // The main daisy and the ladybird on the next line are the only moss figures whose place
        // and size vary. Their ranges are narrow, 50 and 60 units across, because the neighbours
        // are at fixed coordinates and do not make way.
        moss.Put(new GiantDaisy(), d.Between(290, 340), 1180, d.Between(700, 740));
        moss.Put(new Ladybird(), d.Between(640, 700), 1290, d.Between(380, 410));
        moss.Put(new DewDrop(), 530, 1140, 150);
        moss.Put(new DewDrop(2), 930, 1290, 110);
        moss.Put(new GardenSnail(), 860, 1120, 210, flip: true);
        moss.Put(new Pebble(), 110, 1300, 230);
        moss.Put(new WorkerAnt(1), 420, 1300, 200);
        moss.Put(new Caterpillar(3), 990, 1070, 140, flip: true);
        moss.Put(new CloverSprig(), 50, 1110, 180);
        moss.Put(new Acorn(), 560, 1320, 120);
        moss.Put(new UmbrellaMushroom(2), 720, 1080, 150);
        moss.Put(new Pinecone(), 960, 1200, 160);
        moss.Put(new WildStrawberry(), 200, 1130, 150);
        moss.Put(new Beetle(), 960, 1335, 150, flip: true);
        sky.Put(new ReedDragonfly(darting: true), 450, 560, 200);
        mid.Put(new ShieldBug(), 600, 760, 150).Turned(-70);
        // Rows sets the band of y in which the small filler may land. Its lower bound, 1080, lies
        // beyond the moss edge at 1010 to 1040, so the filler has ground under it. Twelve more are
        // asked for next from a list of only ten items.
        moss.Rows(1080, 1330).Scatter(6, 90, 130, new Woodlouse(), new Seedling(), new Blackberry(), new Earthworm(looping: true), new Woodlouse(rolled: true), new ShieldBug());
        moss.Rows(1060, 1330).Scatter(12, 85, 140, new DewDrop(1), new CloverSprig(), new WorkerAnt(), new Pebble(2), new WildStrawberry(), new Beetle(2), new Ladybird(2), new Acorn(pair: true), new Caterpillar(), new ForgetMeNots());
        sky.Rows(80, 620).Scatter(3, 90, 110, new BumbleBee(1), new MeadowButterfly(2), new MeadowButterfly(3));
    }

    /// <summary>A snail's shell house stands at the end of a pebble lane, lit by bluebell lamps, under a morning sky through the grass.</summary>
    private static void SnailLane(Scene s)
    {
        // Three depths are built here: tall grass, a hazy bank with its edge near 680 to 720, and
        // a lawn starting near 860 to 880. A figure's y has to suit its surface, so feet on the
        // bank stay at 820 or above while those on the lawn begin at 900.
        var d = s.Dice;
        var sky = s.Sky(520);
        s.TowerGrass(600, 520, 0.5f, 20);
        var bank = s.Moss(s.Slope(720, 680, 30), haze: 0.2f);
        var lawn = s.Moss(s.Slope(880, 860, 20));
        // The numbers run in threes: x, y, then width. As y goes 880, 1000, 1180, 1400 the width
        // goes 40, 70, 120, 180, which makes the lane broaden towards the viewer. It starts at the
        // lawn's far edge and is drawn before any figure is put on the lawn. The scene's own sand
        // colour is the base, so the lane follows the palette.
        lawn.Trail(Uplands.Winding(540, 880, 40, 620, 1000, 70, 460, 1180, 120, 560, 1400, 180), s.Palette.Sand.Mix(Steel, 0.3f));

        sky.Put(new MeadowButterfly(2), 820, 250, 200, flip: true);
        sky.Put(new Ladybird(1), 200, 300, 180);
        sky.Put(new BumbleBee(2), 560, 170, 170);
        sky.Put(new MeadowButterfly(1), 80, 120, 110);
        sky.Put(new BumbleBee(1), 980, 420, 110, flip: true);
        bank.Put(new GrassBlade(), 60, 730, 420);
        bank.Put(new Bluebells(), 150, 770, 420);
        bank.Put(new GiantDaisy(1), 880, 740, 420, flip: true);
        bank.Put(new Grasshopper(2), 690, 730, 230, flip: true);
        bank.Put(new Acorn(pair: true), 340, 730, 200);
        bank.Put(new Pebble(1), 560, 720, 140);
        bank.Put(new GardenSnail(reaching: true), 990, 770, 150, flip: true);
        bank.Put(new UmbrellaMushroom(), 440, 740, 170);
        bank.Put(new MeadowButterfly(3), 880, 460, 140);
        // Placed at x 40 and y 500, close to the grass blade at x 60 whose foot is at 730, and
        // turned 60 so that it climbs. The two are not linked, so they must be moved together.
        bank.Put(new Caterpillar(3), 40, 500, 120).Turned(60);
        bank.Put(new DandelionClock(), 560, 730, 380);
        bank.Put(new Chrysalis(), 250, 470, 120);
        bank.Put(new WebSpider(hanging: true), 960, 660, 170);
        // The band from 700 to 820 ends short of the lawn's edge at 860 to 880, so the filler
        // stays on the strip of bank that is visible between the two surfaces.
        bank.Rows(700, 820).Scatter(5, 85, 110, new CloverSprig(), new DewDrop(), new WildStrawberry(), new WorkerAnt(), new ForgetMeNots());
        // The house stands at y 1080 with x between 480 and 540. The lane passes x 620 at y 1000
        // and x 460 at y 1180, so this range keeps the house over the lane. Changing one calls for
        // checking the other.
        lawn.Put(new HouseSnail(), d.Between(480, 540), 1080, d.Between(620, 660));
        lawn.Put(new Bluebells(), 900, 1040, 470, flip: true);
        lawn.Put(new WildStrawberry(), 170, 1150, 230);
        lawn.Put(new GardenSnail(), 220, 1300, 260);
        lawn.Put(new Caterpillar(1), 820, 1300, 250, flip: true);
        lawn.Put(new Pebble(2), 660, 1320, 190);
        lawn.Put(new DewDrop(1), 400, 1300, 160);
        lawn.Put(new Acorn(), 990, 1260, 150);
        lawn.Put(new Beetle(3), 90, 960, 200);
        lawn.Put(new ForgetMeNots(), 300, 950, 180);
        lawn.Put(new UmbrellaMushroom(1), 770, 960, 190);
        lawn.Put(new FernFrond(), 30, 1060, 260);
        lawn.Put(new Pinecone(), 300, 1180, 170);
        lawn.Put(new Grasshopper(), 990, 1170, 230, flip: true);
        lawn.Put(new Ladybird(2), 680, 1160, 170);
        sky.Put(new ReedDragonfly(darting: true), 330, 110, 220);
        lawn.Rows(920, 1330).Scatter(6, 90, 140, new Woodlouse(), new Seedling(), new Blackberry(), new Earthworm(), new ShieldBug(), new Woodlouse(rolled: true));
        lawn.Rows(900, 1330).Scatter(12, 85, 140, new CloverSprig(flower: true), new Ladybird(), new DewDrop(2), new CloverSprig(), new WorkerAnt(2), new Pebble(), new Beetle(1), new SeedPile(1), new FernFrond(curled: true));
        sky.Rows(60, 380).Scatter(3, 90, 110, new BumbleBee(), new MeadowButterfly(0), new BumbleBee(1));
    }

    /// <summary>The ants' city: a mound under the sky, and below it, in the cut-away earth, larders, tunnels and the queen's chamber.</summary>
    private static void AntCity(Scene s)
    {
        var d = s.Dice;
        // The ground line is drawn once and nearly everything else is measured from it, so mound,
        // tunnels and chambers shift as one. At 400 the hall's floor is at 1300 and at 430 it is
        // at 1330, which leaves little room to raise the upper limit.
        var surface = d.Between(400, 430);
        var sky = s.Sky(surface - 60);
        s.TowerGrass(surface - 40, 300, 0.45f, 20);
        // One earth colour is picked here and then used for the soil, the tunnels and the three
        // chambers, so that they match. Picking again for any of them could give the chambers a
        // different earth from the soil around them.
        var earth = d.Pick(Bark.Mix(Wood, 0.4f), Brick.Mix(Bark, 0.5f), Wood.Mix(Bark, 0.6f));
        // The box takes x, y, width and height. Its height is the scene height less surface, so it
        // ends exactly at the bottom of the picture for whichever ground line was drawn.
        var soil = s.Soil(Box(0, surface, Scene.Width, Scene.Height - surface), earth);
        // Below would fill everything under the curve with moss and bury the city, so the box is
        // subtracted to remove what lies deeper than surface + 40. The curve runs from surface - 6
        // to surface + 14, which leaves a strip 26 to 46 units thick. Figures on it have their
        // feet at surface + 16 to surface + 24, inside that strip.
        var top = s.Moss(Below(-40, surface + 10, 300, surface, 600, surface + 14, 1064, surface - 6) - Box(-50, surface + 40, 1200, 2000));
        // Four tunnels are joined with | and stroked together in a darker earth. Two leave x 512,
        // under the ant hill, and end at surface + 330 inside the larder and the nursery. The
        // other two start just under those chambers and end at surface + 700 inside the hall. They
        // are stroked before the burrows are made, so the chambers come over the tunnel ends.
        soil.Pen.Stroke(Curve(512, surface + 20, 440, surface + 160, 250, surface + 230, 200, surface + 330) | Curve(512, surface + 20, 640, surface + 200, 780, surface + 260, 840, surface + 330)
            | Curve(240, surface + 480, 360, surface + 600, 480, surface + 700) | Curve(800, surface + 500, 700, surface + 620, 600, surface + 700), earth.Darker(0.45f), 60);
        // The outline is a list of x and y pairs, here spanning x 60 to 440 and y from surface +
        // 250 to surface + 470. Things meant for a chamber are put on that chamber's own surface,
        // with coordinates still measured on the whole scene, so reshaping a chamber means
        // checking its contents too.
        var larder = s.Burrow(Blob(60, surface + 420, 100, surface + 290, 260, surface + 250, 420, surface + 300, 440, surface + 420, 260, surface + 470), earth);
        var nursery = s.Burrow(Blob(600, surface + 440, 620, surface + 310, 800, surface + 260, 980, surface + 320, 990, surface + 450, 800, surface + 490), earth);
        var hall = s.Burrow(Blob(180, surface + 860, 220, surface + 700, 512, surface + 640, 820, surface + 700, 860, surface + 860, 512, surface + 900), earth);

        sky.Put(new BumbleBee(), 780, 110, 150);
        sky.Put(new MeadowButterfly(3), 230, 100, 130);
        sky.Put(new Ladybird(1), 960, 200, 100, flip: true);
        // The hill is centred on 512, the same x at which the two upper tunnels begin. The tunnels
        // are fixed there, so only the size of the hill is left to chance.
        top.Put(new AntHill(), 512, surface + 24, d.Between(460, 500));
        top.Put(new GiantDaisy(1), 130, surface + 20, 300);
        top.Put(new GiantPoppy(), 900, surface + 20, 340, flip: true);
        top.Put(new WorkerAnt(1), 290, surface + 16, 150);
        top.Put(new WorkerAnt(2), 740, surface + 16, 120, flip: true);
        top.Put(new UmbrellaMushroom(2), 30, surface + 20, 140);
        top.Put(new GardenSnail(), 990, surface + 20, 110, flip: true);
        top.Put(new CloverSprig(), 230, surface + 20, 120);
        top.Put(new DandelionClock(), 350, surface + 20, 260);
        top.Put(new Pinecone(), 800, surface + 20, 110);
        nursery.Put(new BottleCap(berries: true), 960, surface + 380, 100);
        soil.Put(new Earthworm(), 780, surface + 840, 230);
        soil.Put(new Earthworm(looping: true), 100, surface + 200, 160);
        soil.Put(new Woodlouse(rolled: true), 960, surface + 160, 100);
        // A few soil figures have a fixed y near the bottom instead of one measured from surface.
        // They keep to x 95 or less, or 950 or more, clear of the hall, which spans 180 to 860 and
        // can reach down to 1330.
        soil.Put(new Woodlouse(), 950, 1240, 120, flip: true);
        top.Put(new Seedling(), 640, surface + 20, 110);
        hall.Put(new Blackberry(), 400, surface + 780, 120);
        larder.Put(new SeedPile(), 150, surface + 445, 190);
        larder.Put(new SeedPile(1), 360, surface + 440, 140);
        larder.Put(new WorkerAnt(2), 250, surface + 450, 170);
        larder.Put(new WildStrawberry(), 400, surface + 360, 90);
        larder.Put(new Acorn(), 130, surface + 340, 110);
        nursery.Put(new WorkerAnt(), 700, surface + 470, 180, flip: true);
        nursery.Put(new SeedPile(2), 910, surface + 450, 130);
        nursery.Put(new DewDrop(), 800, surface + 470, 120);
        nursery.Put(new DewDrop(2), 880, surface + 340, 90);
        nursery.Put(new Caterpillar(2), 660, surface + 380, 110);
        hall.Put(new WorkerAnt(3), 512, surface + 880, d.Between(380, 410));
        hall.Put(new SeedPile(1), 280, surface + 870, 180);
        hall.Put(new WildStrawberry(), 740, surface + 870, 150);
        hall.Put(new WorkerAnt(1), 340, surface + 860, 200, flip: true);
        hall.Put(new WorkerAnt(2), 690, surface + 860, 150, flip: true);
        hall.Put(new DewDrop(1), 790, surface + 780, 100);
        hall.Put(new UmbrellaMushroom(1), 240, surface + 780, 110);
        soil.Put(new Pebble(1), 80, surface + 640, 150);
        soil.Put(new Pebble(2), 960, surface + 700, 180);
        soil.Put(new Acorn(pair: true), 950, 1335, 150);
        soil.Put(new Beetle(3), 95, 1335, 160);
        soil.Put(new Pebble(), 90, 1190, 110);
        soil.Put(new WorkerAnt(), 470, surface + 180, 120).Turned(-30);
        soil.Put(new WorkerAnt(2), 720, surface + 600, 130).Turned(30);
        soil.Put(new WorkerAnt(1), 330, surface + 600, 130, flip: true).Turned(-30);
        soil.Put(new Beetle(1), 520, surface + 560, 140);
        soil.Put(new GardenSnail(reaching: true), 990, surface + 520, 120, flip: true);
        // The lower limit moves with the ground line and comes to 200 to 230. The band needs
        // surface to stay above 240, or its end would come before its start at 40.
        sky.Rows(40, surface - 200).Scatter(3, 80, 100, new BumbleBee(1), new MeadowButterfly(1), new MeadowButterfly(2));
    }

    /// <summary>A beetle smith at work inside a hollow log, among cotton reels, button wheels and a nutshell cart, lit by fireflies.</summary>
    private static void BeetleWorkshop(Scene s)
    {
        var d = s.Dice;
        var wood = d.Pick(Wood, Wood.Mix(Straw, 0.3f), Wood.Mix(Brick, 0.25f));
        // The hollow is given 1060 as its level, and the floor made further down has its edge
        // between 1050 and 1080, so wall and floor meet. The two need to change together.
        var wall = s.LogHollow(wood, 1060);
        wall.KnotHole(d.Between(760, 820), 330, 140);
        // A shelf takes its left end, right end and height. Things on it are put 2 units lower, at
        // 402 here and at 642 on the other shelf, so that their feet rest on the board with no
        // gap. Their x values stay between the ends: 40 to 520 here, 580 to 1000 there.
        var high = s.Shelf(40, 520, 400, Bark.Lighter(0.1f));
        var low = s.Shelf(580, 1000, 640, Bark.Lighter(0.1f));
        var floor = s.Ground(Below(-40, 1060, 500, 1080, 1064, 1050), Straw.Mix(Wood, 0.5f));
        // The bench top covers x 440 to 1060 and y 900 to 940. It is a surface of its own, made
        // after the floor, so that figures can be put on it and its legs come in front of the
        // floor. Things on it stand at 902, 2 units below its upper edge.
        var bench = s.Land(Box(440, 900, 620, 40, 8));
        // The legs are filled before the top. They begin at 930, ten units above the lower edge of
        // the top at 940, so the top covers the joint. They end at 1130, beyond the floor's edge,
        // and so appear to stand on the floor.
        bench.Pen.Fill(Box(480, 930, 28, 200, 6) | Box(980, 930, 28, 200, 6), Bark).Round();
        // The fill uses the bench's own outline, so the painted top always has the shape on which
        // things are put. The grain line and the shading are chained to this fill and belong to
        // the top, not to the legs.
        bench.Pen.Fill(bench.Land.Outline, Down(Bark.Lighter(0.3f), Bark)).Lines(Line(450, 916, 1050, 918), Bark.Darker(0.2f), 3).Shade(0.3f);

        wall.Put(new Firefly(), 300, 150, 200);
        wall.Put(new Firefly(1), 620, 110, 150, flip: true);
        wall.Put(new Firefly(2), 980, 560, 110);
        wall.Put(new ButtonWheel(), 160, 640, 200);
        wall.Put(new NeedleRack(), 360, 760, 240);
        wall.Put(new WebSpider(hanging: true), 470, 560, 180);
        wall.Put(new Firefly(), 120, 290, 120, flip: true);
        wall.Put(new Chrysalis(), 560, 300, 160);
        high.Put(new ThreadSpool(), 110, 402, 150);
        high.Put(new Acorn(), 230, 402, 120);
        high.Put(new SeedPile(1), 360, 402, 130);
        high.Put(new AcornCup(stack: true), 470, 402, 110);
        low.Put(new ThreadSpool(), 650, 642, 110);
        low.Put(new Pinecone(), 760, 642, 150);
        low.Put(new WildStrawberry(), 880, 642, 110);
        low.Put(new DewDrop(1), 960, 642, 90);
        bench.Put(new NutshellCart(), 620, 902, 230);
        bench.Put(new AcornCup(), 800, 902, 120);
        bench.Put(new SeedPile(2), 920, 902, 110);
        bench.Put(new Caterpillar(3), 1000, 902, 100, flip: true);
        // The smith's place and size vary within small limits, while the tools and visitors around
        // it are fixed. Wider limits would need a check against the ladybird at 760 and the wheel
        // at 80.
        floor.Put(new TinkerBeetle(), d.Between(270, 320), 1240, d.Between(500, 540));
        floor.Put(new Ladybird(), 760, 1230, 330, flip: true);
        floor.Put(new Beetle(1), 540, 1120, 200);
        floor.Put(new WorkerAnt(2), 940, 1310, 210, flip: true);
        floor.Put(new ButtonWheel(), 80, 1200, 150).Turned(-8);
        floor.Put(new ThreadSpool(), 560, 1320, 180);
        floor.Put(new Pinecone(), 990, 1130, 170);
        floor.Put(new Acorn(pair: true), 90, 1330, 170);
        floor.Put(new SeedPile(), 410, 1330, 130);
        floor.Put(new Pebble(2), 710, 1330, 120);
        floor.Put(new GardenSnail(), 170, 1100, 140);
        floor.Put(new CakeCrumb(), 380, 1110, 130);
        floor.Put(new Thimble(), 660, 1100, 150);
        floor.Put(new BottleCap(), 830, 1335, 170);
        floor.Put(new DewDrop(), 470, 1180, 110);
        bench.Put(new BottleCap(berries: true), 500, 902, 110);
        floor.Put(new Woodlouse(), 120, 1250, 160);
        high.Put(new Blackberry(), 300, 402, 110);
        low.Put(new Woodlouse(rolled: true), 710, 642, 80);
        wall.Put(new ShieldBug(), 980, 420, 120).Turned(-80);
        wall.Put(new MeadowButterfly(1), 640, 380, 150);
        floor.Put(new Earthworm(looping: true), 1000, 1250, 150, flip: true);
        floor.Put(new AcornCup(stack: true), 280, 1330, 130);
        low.Put(new BumbleBee(3), 600, 642, 100);
        // The floor's edge lies between 1050 and 1080, so a band starting at 1090 keeps loose
        // filler on the floor and off the wall, whatever the dice do.
        floor.Rows(1090, 1330).Scatter(6, 90, 130, new Caterpillar(1), new WorkerAnt(1), new WildStrawberry(), new Acorn(), new DewDrop(2), new Beetle(2));
    }

    /// <summary>Two ladybirds picnic on a great leaf in the grass: cake, berries and acorn-cup tea, with an ant creeping up for crumbs.</summary>
    private static void LeafPicnic(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(500);
        s.TowerGrass(560, 420, 0.5f, 20);
        var moss = s.Moss(s.Slope(720, 690, 20), haze: 0.1f);
        var green = d.Pick(Green.Mix(Lime, 0.3f), Green, Lime.Darker(0.1f));
        // The leaf runs from x -40 to x 1120, with the height of each end drawn separately, so its
        // tilt changes from picture to picture. Halfway along, a straight line between the ends
        // lies at 1000 to 1050. The guests have fixed feet between 960 and 1230 and do not follow
        // the tilt, which is why the ends may move by only 60 and 40.
        var leaf = s.LeafFloor(-40, d.Between(1180, 1240), 1120, d.Between(820, 860), 620, green);
        // This strip of moss starts at about 1290 to 1320, nearer than the leaf, and its figures
        // stand at 1330 to 1340. The leaf's figures end at 1230, so the two groups do not compete
        // for the same ground.
        var front = s.Moss(Below(-40, 1300, 500, 1320, 1064, 1290));

        sky.Put(new BumbleBee(2), d.Between(700, 800), 220, 220, flip: true);
        sky.Put(new MeadowButterfly(3), 160, 180, 170);
        sky.Put(new MeadowButterfly(1), 940, 420, 120, flip: true);
        sky.Put(new BumbleBee(), 400, 110, 120);
        moss.Put(new UmbrellaMushroom(), 180, 820, 420);
        moss.Put(new GiantDaisy(1), 860, 760, 380, flip: true);
        moss.Put(new Bluebells(), 560, 760, 300);
        moss.Put(new GardenSnail(reaching: true), 420, 760, 170);
        moss.Put(new CloverSprig(flower: true), 1000, 740, 200);
        moss.Put(new ForgetMeNots(), 670, 740, 170);
        moss.Put(new Grasshopper(1), 660, 420, 210);
        moss.Put(new WorkerAnt(), 330, 740, 110);
        moss.Put(new Pebble(1), 40, 730, 120);
        leaf.Put(new Ladybird(2), d.Between(300, 360), 1130, d.Between(330, 360));
        leaf.Put(new Ladybird(2), d.Between(760, 800), 1000, 250, flip: true);
        leaf.Put(new PicnicHamper(), 560, 1020, 250);
        leaf.Put(new CakeCrumb(), 560, 1180, 250);
        leaf.Put(new AcornCup(), 450, 1080, 140);
        leaf.Put(new AcornCup(stack: true), 900, 1040, 170);
        leaf.Put(new WildStrawberry(), 180, 1110, 170);
        leaf.Put(new SeedPile(1), 990, 960, 120);
        leaf.Put(new DewDrop(), 680, 1110, 130);
        leaf.Put(new WorkerAnt(2), 820, 1170, 170, flip: true);
        leaf.Put(new Acorn(), 90, 1200, 110);
        leaf.Put(new Caterpillar(), 960, 1110, 150, flip: true);
        leaf.Put(new BottleCap(berries: true), 150, 1010, 140);
        moss.Put(new DandelionClock(), 300, 760, 360);
        moss.Put(new Chrysalis(), 60, 620, 120);
        moss.Put(new Pinecone(), 760, 745, 130);
        leaf.Put(new Blackberry(), 700, 1210, 150);
        leaf.Put(new Woodlouse(), 420, 1230, 130, flip: true);
        moss.Put(new Seedling(), 900, 740, 130);
        moss.Put(new ShieldBug(), 520, 740, 110);
        sky.Put(new MeadowButterfly(5), 560, 330, 140);
        front.Put(new Earthworm(looping: true), 800, 1340, 130);
        front.Put(new WorkerAnt(), 300, 1330, 150);
        front.Put(new CloverSprig(), 80, 1330, 200);
        front.Put(new DewDrop(2), 520, 1335, 100);
        front.Put(new Pebble(), 700, 1340, 140);
        front.Put(new Beetle(2), 900, 1335, 160, flip: true);
        // The band lies just under the moss edge at 690 to 720 and stops at 760, well above the
        // picnic guests, whose feet begin at 960.
        moss.Rows(700, 760).Scatter(4, 80, 100, new DewDrop(1), new WildStrawberry(), new Acorn(pair: true), new Beetle());
        sky.Rows(60, 400).Scatter(3, 80, 100, new BumbleBee(1), new MeadowButterfly(2), new Ladybird(1));
    }

    /// <summary>A frog as big as a hill sits grinning by a puddle as wide as a lake, where a beetle sails a leaf and lilies float.</summary>
    private static void PuddleLake(Scene s)
    {
        var d = s.Dice;
        // The far shore, the water and what floats on it are measured from this line, while the
        // near bank and its figures have fixed places. With 560, the far moss begins around 610 to
        // 630, its figures stand at 636 to 640 and the water starts near 660.
        var horizon = d.Between(540, 580);
        var sky = s.Sky(horizon);
        s.TowerGrass(horizon + 40, 380, 0.5f, 20);
        var far = s.Moss(s.Slope(horizon + 70, horizon + 50, 14), haze: 0.25f);
        // The mirror line is horizon + 100, the highest level of the water's wavy edge, which dips
        // to horizon + 120. If the edge is moved, the value given to Reflecting has to move by the
        // same amount.
        var water = s.Water(Below(-40, horizon + 110, 300, horizon + 100, 700, horizon + 120, 1064, horizon + 100)).Reflecting(horizon + 100);
        // The near bank has a fixed, uneven edge between 1000 and 1180. The lowest thing afloat is
        // at horizon + 440, at most 1020, where the bank's edge is near 1100. Raising the
        // horizon's upper limit brings the floating things closer to the bank.
        var near = s.Moss(Below(-40, 1040, 260, 1000, 560, 1100, 800, 1180, 1064, 1120));

        sky.Put(new ReedDragonfly(darting: true), d.Between(600, 700), 250, 300);
        sky.Put(new MeadowButterfly(0), 160, 200, 160);
        sky.Put(new BumbleBee(1), 900, 120, 120, flip: true);
        far.Put(new GiantDaisy(1), 120, horizon + 80, 300);
        far.Put(new Bulrush(), 940, horizon + 80, 380, flip: true);
        far.Put(new GardenSnail(), 380, horizon + 76, 130);
        far.Put(new UmbrellaMushroom(1), 720, horizon + 76, 150);
        far.Put(new WorkerAnt(1), 560, horizon + 76, 110);
        // The raft is kept in a variable because its x is drawn by the dice and a passenger has to
        // find it again. The two lily pads kept further on serve as hosts in the same way.
        var raft = water.Put(new LeafRaft(), d.Between(640, 720), horizon + 300, 300);
        // PutOn takes its offsets from the host and not from the scene, with negative values going
        // left and up. The beetle is thus carried along wherever the raft lands between 640 and
        // 720. Put with fixed coordinates would leave it behind in the water.
        water.PutOn(raft, new Beetle(2), -40, -30, 150);
        water.Put(new LilyLeaf(bloom: true), 250, horizon + 200, 260);
        var pad = water.Put(new LilyLeaf(), 900, horizon + 420, 200);
        water.PutOn(pad, new Beetle(), 0, -20, 120);
        water.Put(new LilyLeaf(), 470, horizon + 140, 140);
        water.Put(new Grasshopper(1), 420, horizon + 20, 200).Over(raft);
        water.Put(new Pebble(2), 980, horizon + 200, 150);
        water.Put(new Raindrop(splash: true), 560, horizon + 440, 110);
        var lily = water.Put(new LilyLeaf(), 160, horizon + 380, 180);
        water.PutOn(lily, new Ladybird(), 0, -20, 110);
        near.Put(new PuddleFrog(), d.Between(280, 330), 1230, d.Between(600, 640));
        near.Put(new Bulrush(), 900, 1200, 560);
        near.Put(new FernFrond(), 30, 1080, 300);
        near.Put(new ForgetMeNots(), 660, 1220, 200);
        near.Put(new GrassBlade(bowed: true), 760, 1190, 330, flip: true);
        near.Put(new DewDrop(), 560, 1300, 130);
        near.Put(new GardenSnail(reaching: true), 700, 1330, 180);
        near.Put(new CloverSprig(), 1000, 1330, 200);
        near.Put(new Pebble(1), 80, 1330, 150);
        near.Put(new WorkerAnt(2), 890, 1330, 140, flip: true);
        near.Put(new Caterpillar(3), 440, 1330, 150);
        near.Put(new Acorn(), 600, 1150, 100);
        far.Put(new DandelionClock(), 260, horizon + 80, 260);
        sky.Put(new MeadowButterfly(3), 400, 380, 140);
        sky.Put(new Ladybird(1), 850, 420, 130, flip: true);
        water.Put(new Pebble(), 60, horizon + 250, 120);
        near.Put(new WildStrawberry(), 500, 1190, 130);
        water.Put(new WaterStrider(), 480, horizon + 320, 200);
        water.Put(new WaterStrider(), 820, horizon + 160, 130, flip: true);
        near.Put(new Seedling(), 980, 1190, 150);
        near.Put(new Woodlouse(rolled: true), 240, 1330, 100);
        far.Put(new ShieldBug(), 820, horizon + 76, 110);
        // The band ends at 340 to 380, since horizon lies between 540 and 580. That keeps the
        // small fliers well above the far shore.
        sky.Rows(60, horizon - 200).Scatter(3, 80, 100, new BumbleBee(), new MeadowButterfly(2), new Firefly());
    }

    /// <summary>Bees at work round a sunflower as tall as a clock tower, seen from low in the clover, with a slab of honeycomb at its foot.</summary>
    private static void SunflowerBees(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(1000);
        s.TowerGrass(1060, 300, 0.45f, 22);
        var clover = s.Moss(s.Slope(1130, 1110, 16));

        // The flower's x varies by 60 only, because the shield bug and the caterpillar meant to
        // climb beside its stem have a fixed x of 640. A wider range would leave them clinging to
        // nothing.
        clover.Put(new GiantSunflower(), d.Between(560, 620), 1240, d.Between(880, 900));
        sky.Put(new BumbleBee(), d.Between(230, 280), 380, 300);
        sky.Put(new BumbleBee(1), 880, 720, 230, flip: true);
        sky.Put(new BumbleBee(2), 210, 760, 210);
        sky.Put(new MeadowButterfly(4), 930, 180, 170, flip: true);
        sky.Put(new MeadowButterfly(7), 420, 130, 150);
        sky.Put(new MeadowButterfly(0), 880, 460, 180, flip: true);
        sky.Put(new MeadowButterfly(3), 120, 560, 150);
        sky.Put(new ReedDragonfly(darting: true), 700, 90, 200, flip: true);
        sky.Put(new Ladybird(1), 380, 600, 140);
        sky.Put(new MeadowButterfly(1), 980, 900, 110, flip: true);
        // The foot, at 1130, is lower than the sky's own limit of 1000, so the plant rises from
        // behind the clover, whose edge lies at 1110 to 1130, and does not stand in mid-air.
        sky.Put(new DandelionClock(), 80, 1130, 330).AsScenery();
        clover.Put(new GiantPoppy(), 900, 1150, 460, flip: true);
        clover.Put(new GiantDaisy(1), 130, 1150, 360);
        // The comb is kept as the host for the bee on the next line, which sits 10 to the right
        // and 180 up from it. Moving or resizing the comb calls for a second look at that offset,
        // which is a plain number and does not follow the comb's size here.
        var honey = clover.Put(new HoneyComb(), 330, 1240, 260);
        clover.PutOn(honey, new BumbleBee(3), 10, -180, 150);
        clover.Put(new CloverSprig(flower: true), 770, 1180, 250);
        clover.Put(new CloverSprig(), 470, 1160, 200);
        clover.Put(new ForgetMeNots(), 1000, 1200, 170);
        clover.Put(new Grasshopper(2), 800, 1330, 260, flip: true);
        clover.Put(new WorkerAnt(1), 160, 1330, 190);
        clover.Put(new GardenSnail(), 470, 1330, 200);
        clover.Put(new Caterpillar(), 650, 1320, 170);
        clover.Put(new Bluebells(), 250, 1150, 240);
        clover.Put(new DewDrop(), 970, 1330, 110);
        clover.Put(new Pebble(2), 40, 1330, 140);
        clover.Put(new BottleCap(berries: true), 380, 1335, 110);
        clover.Put(new Blackberry(), 560, 1200, 180);
        // Turned by -80, nearly a quarter turn, so the bug faces along the upright stem. The
        // caterpillar placed later at y 1000 is turned by only -20.
        clover.Put(new ShieldBug(), 640, 700, 160).Turned(-80);
        clover.Put(new Seedling(), 90, 1240, 150);
        clover.Put(new Woodlouse(), 1000, 1290, 130, flip: true);
        sky.Put(new Firefly(), 560, 280, 130);
        sky.Put(new Grasshopper(1), 140, 960, 220);
        sky.Put(new MeadowButterfly(2), 420, 880, 170);
        sky.Put(new WebSpider(hanging: true), 760, 480, 160);
        clover.Put(new DandelionClock(), 990, 1160, 340).AsScenery();
        clover.Put(new UmbrellaMushroom(1), 700, 1150, 230);
        clover.Put(new FernFrond(), 40, 1160, 260);
        clover.Put(new GiantPoppy(bud: true), 380, 1150, 300);
        clover.Put(new Caterpillar(1), 640, 1000, 170).Turned(-20);
        clover.Put(new Chrysalis(), 500, 840, 130);
        clover.Put(new Acorn(pair: true), 860, 1250, 140);
        clover.Put(new UmbrellaMushroom(2), 1000, 1140, 140);
        sky.Put(new WorkerAnt(1), 740, 900, 140).AsScenery();
        clover.Put(new Ladybird(), 620, 1290, 140);
        clover.Put(new Beetle(), 280, 1300, 130, flip: true);
        clover.Put(new Earthworm(looping: true), 900, 1330, 120);
        clover.Put(new Caterpillar(3), 700, 1240, 120, flip: true);
        clover.Rows(1140, 1320).Scatter(6, 80, 110, new CloverSprig(), new Beetle(2), new Acorn(), new WildStrawberry(), new Ladybird(), new DewDrop(1));
        sky.Rows(80, 940).Scatter(4, 90, 110, new Firefly(2), new MeadowButterfly(2), new Ladybird(1));
    }

    /// <summary>A toadstool for an umbrella in a summer shower: a snail, a ladybird and a beetle keep dry beneath it, and an ant walks out under a leaf.</summary>
    private static void MushroomRain(Scene s)
    {
        var d = s.Dice;
        // Far moss, ground and the upper limit of the filler follow this line, but the main
        // figures, the pool and the front moss are fixed. At 700 the ground's edge reaches 970 to
        // 1000, already close to figures whose feet are at 1000, so a larger value would leave
        // them above the ground.
        var horizon = d.Between(660, 700);
        var sky = s.RainSky(horizon);
        s.TowerGrass(horizon + 60, 460, 0.55f, 20);
        var far = s.Moss(s.Slope(horizon + 120, horizon + 100, 14), haze: 0.15f);
        var ground = s.Moss(s.Slope(horizon + 300, horizon + 270, 20));
        // The pool is an oval whose centre varies between 700 and 780. The things on it have fixed
        // x values from 660 to 860, chosen round that range, and do not move with it.
        var pool = s.Water(Oval(d.Between(700, 780), 1230, 260, 70));
        // An oval is cut out of the front moss so that it does not grow over the pool. The cut is
        // fixed at 740, the middle of the pool's range, and its last two measures are 10 and 6
        // larger than the pool's. A change to the pool's place or size belongs here as well.
        var front = s.Moss(Below(-40, 1300, 300, 1290, 600, 1320, 1064, 1330) - Oval(740, 1230, 270, 76));

        far.Put(new UmbrellaMushroom(1), 860, horizon + 130, 360, flip: true);
        far.Put(new Bluebells(), 120, horizon + 130, 340);
        far.Put(new GiantDaisy(1), 650, horizon + 120, 300);
        far.Put(new FernFrond(), 330, horizon + 130, 220);
        far.Put(new WorkerAnt(), 480, horizon + 124, 100);
        // The sheltering toadstool moves by 50 at most. The snail at 280, the beetle at 360 and
        // the ladybird at 600 are fixed on both sides of it, so they stay near its stalk only
        // while this range is small.
        ground.Put(new UmbrellaMushroom(), d.Between(430, 480), 1150, d.Between(700, 740));
        ground.Put(new GardenSnail(), 280, 1140, 230);
        ground.Put(new Ladybird(2), 600, 1140, 200, flip: true);
        ground.Put(new Beetle(1), 360, 1100, 150);
        ground.Put(new WorkerAnt(1), 900, 1130, 280, flip: true);
        ground.Put(new UmbrellaMushroom(2), 90, 1040, 260);
        ground.Put(new PuddleFrog(singing: true), 880, 1010, 230, flip: true);
        ground.Put(new CloverSprig(), 700, 1010, 190);
        ground.Put(new Pinecone(), 180, 1170, 140);
        pool.Put(new Raindrop(splash: true), 700, 1240, 130);
        pool.Put(new LilyLeaf(), 820, 1260, 150);
        pool.Put(new WaterStrider(), 660, 1210, 150);
        ground.Put(new Earthworm(looping: true), 660, 1100, 170);
        ground.Put(new Woodlouse(rolled: true), 230, 1040, 100);
        ground.Put(new Seedling(), 540, 1000, 130);
        front.Put(new Earthworm(), 880, 1340, 170, flip: true);
        front.Put(new ShieldBug(), 680, 1340, 120);
        far.Put(new Blackberry(), 980, horizon + 130, 150);
        sky.Put(new Raindrop(splash: true), 300, 480, 90).AsScenery();
        sky.Put(new Raindrop(), 680, 560, 190);
        sky.Put(new Ladybird(1), 940, 330, 150, flip: true);
        sky.Put(new BumbleBee(2), 330, 560, 170);
        sky.Put(new MeadowButterfly(3), 900, 560, 140, flip: true);
        far.Put(new GiantPoppy(bud: true), 520, horizon + 130, 280);
        far.Put(new CloverSprig(flower: true), 40, horizon + 130, 170);
        pool.Put(new LeafRaft(), 860, 1200, 180);
        ground.Put(new Bluebells(), 60, 1160, 300);
        ground.Put(new Acorn(pair: true), 980, 1170, 150, flip: true);
        ground.Put(new WebSpider(hanging: true), 330, 900, 170);
        ground.Put(new Caterpillar(2), 520, 1150, 120);
        ground.Put(new BumbleBee(3), 980, 1060, 130, flip: true);
        far.Put(new Grasshopper(), 760, horizon + 124, 190);
        ground.Put(new Ladybird(), 250, 1230, 140);
        front.Put(new Beetle(), 500, 1290, 140);
        front.Put(new Pebble(1), 1000, 1270, 150);
        ground.Put(new Caterpillar(3), 140, 1000, 130);
        ground.Put(new Acorn(), 760, 1010, 110);
        far.Put(new Bulrush(), 250, horizon + 130, 330);
        far.Put(new GrassBlade(bowed: true), 420, horizon + 130, 260, flip: true);
        ground.Put(new Chrysalis(), 640, 860, 120);
        front.Put(new MeadowButterfly(6), 640, 1200, 130).AsScenery();
        sky.Put(new MeadowButterfly(5), 560, 200, 140);
        front.Put(new GardenSnail(reaching: true), 160, 1330, 210);
        front.Put(new Caterpillar(1), 420, 1330, 200);
        front.Put(new FernFrond(curled: true), 1000, 1335, 200, flip: true);
        front.Put(new Pebble(), 560, 1335, 130);
        front.Put(new DewDrop(1), 290, 1335, 110);
        front.Put(new ForgetMeNots(), 40, 1335, 160);
        sky.Put(new Raindrop(), 200, 300, 140);
        sky.Put(new Raindrop(), 820, 200, 100);
        sky.Put(new Raindrop(), 560, 420, 80).AsScenery();
        sky.Put(new MeadowButterfly(2), 130, 560, 130);
        sky.Put(new BumbleBee(1), 860, 480, 130, flip: true);
        sky.Put(new ReedDragonfly(darting: true), 420, 160, 180);
        // The band starts between 940 and 980 and ends at 1150, so it is at least 170 units deep
        // for the horizons that can be drawn.
        ground.Rows(horizon + 280, 1150).Scatter(6, 80, 110, new DewDrop(2), new Acorn(), new WildStrawberry(), new Beetle(2), new CloverSprig(flower: true), new Ladybird());
        // The rain comes last, once the figures are in place, so that it falls across the whole
        // scene. Called earlier, it would come before the figures instead of over them.
        s.Rain();
    }

    /// <summary>A spider's web strung between two stalks at sunrise, every thread beaded with dew, and the meadow waking in the mist.</summary>
    private static void DawnWeb(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(860, 900);
        var sky = s.DawnSky(horizon);
        s.TowerGrass(horizon + 20, 500, 0.6f, 22);
        // The mist covers 280 units, for example 680 to 960 when horizon is 880. It ends where the
        // meadow begins, at 940 to 960, and is laid before the meadow is made, so it veils the
        // tall grass behind and leaves the meadow in front of it.
        s.Mist(horizon - 200, horizon + 80);
        var meadow = s.Moss(s.Slope(horizon + 80, horizon + 60, 16), haze: 0.2f);
        // The stalk runs from y 1400 to y -40, past the top of the picture, so no cut end shows
        // there. It is coloured from the scene's grass and therefore follows the palette. The
        // other stalk uses a little more Forest, 0.35 against 0.25, which sets the two apart.
        var left = s.GreenStalk(Curve(120, 1400, 140, 800, 110, 200, 150, -40), 70, s.Palette.Grass.Mix(Forest, 0.25f));
        var right = s.GreenStalk(Curve(930, 1400, 900, 900, 930, 300, 890, -40), 60, s.Palette.Grass.Mix(Forest, 0.35f));
        var front = s.Moss(Below(-40, 1250, 500, 1230, 1064, 1260));

        // The web hangs between two surfaces and belongs to neither stalk, so it goes on the front
        // one. Its x of 520 is midway between the stalks: the left wanders round 130 and the right
        // round 910. Its height and size vary, but its x must not, or it would lose touch with one
        // side.
        var web = s.Front().Put(new DewWeb(), 520, d.Between(930, 960), d.Between(700, 740));
        // The spider is placed from the web, 150 above the web's own point, so it follows the
        // height drawn for the web between 930 and 960.
        s.Front().PutOn(web, new WebSpider(), 0, -150, 190);
        left.Put(new DewDrop(1), 180, 520, 120);
        // Turned by -80 to walk up the stalk. Its x of 150 is matched by eye to the curve, which
        // keeps between 110 and 150, so bending the stalk means moving the creatures on it as
        // well.
        left.Put(new Ladybird(), 150, 900, 170).Turned(-80);
        left.Put(new Chrysalis(), 200, 260, 150);
        right.Put(new Caterpillar(1), 900, 1100, 200).Turned(-10);
        right.Put(new MeadowButterfly(3), 880, 380, 200, flip: true);
        right.Put(new DewDrop(), 850, 700, 100);
        meadow.Put(new DandelionClock(), 330, horizon + 90, 360);
        meadow.Put(new GiantDaisy(1), 720, horizon + 90, 330, flip: true);
        meadow.Put(new Bluebells(), 560, horizon + 90, 260);
        meadow.Put(new GardenSnail(), 420, horizon + 120, 150);
        meadow.Put(new UmbrellaMushroom(2), 790, horizon + 110, 160);
        meadow.Put(new CloverSprig(flower: true), 250, horizon + 100, 170);
        meadow.Put(new WorkerAnt(1), 640, horizon + 110, 120);
        front.Put(new GardenSnail(reaching: true), 350, 1320, 240);
        front.Put(new DewDrop(2), 620, 1300, 170);
        front.Put(new FernFrond(curled: true), 760, 1320, 240);
        front.Put(new Grasshopper(), 560, 1335, 230);
        front.Put(new Pebble(1), 1000, 1330, 140);
        front.Put(new ForgetMeNots(), 270, 1300, 160);
        front.Put(new Acorn(pair: true), 40, 1335, 150);
        front.Put(new WildStrawberry(), 870, 1335, 140);
        sky.Put(new MeadowButterfly(1), 420, 260, 150);
        sky.Put(new BumbleBee(), 700, 140, 170, flip: true);
        sky.Put(new ReedDragonfly(darting: true), 300, 90, 180);
        sky.Put(new Ladybird(1), 760, 420, 110, flip: true);
        sky.Put(new MeadowButterfly(2), 620, 560, 120, flip: true);
        // The meadow's edge lies at horizon + 60 to horizon + 80, so the band begins 10 units past
        // its lowest part. It ends at 1080 at most, short of the front moss, which starts at about
        // 1230.
        meadow.Rows(horizon + 90, horizon + 180).Scatter(5, 80, 100, new DewDrop(1), new Beetle(2), new WorkerAnt(2), new CloverSprig(), new Pinecone());
        front.Rows(1250, 1330).Scatter(4, 90, 110, new Caterpillar(3), new Beetle(), new Ladybird(2), new DewDrop());
        left.Put(new ShieldBug(), 150, 1180, 150).Turned(-80);
        right.Put(new Woodlouse(), 930, 140, 120).Turned(80);
        front.Put(new Blackberry(), 150, 1320, 190);
        front.Put(new Seedling(), 460, 1300, 150);
        front.Put(new Earthworm(looping: true), 960, 1250, 130);
        meadow.Put(new Woodlouse(rolled: true), 880, horizon + 110, 90);
        sky.Put(new MeadowButterfly(6), 150, 620, 150);
        front.Put(new BumbleBee(3), 800, 1200, 130, flip: true);
    }

    /// <summary>Fireflies light up at dusk over a field of clover, where a grasshopper fiddles on a pebble to an audience of ladybirds and snails.</summary>
    private static void CloverDusk(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(700, 740);
        var sky = s.DuskSky(horizon);
        s.TowerGrass(horizon + 40, 440, 0.35f, 22);
        var far = s.Moss(s.Slope(horizon + 100, horizon + 80, 16), haze: 0.2f);
        // Night falls after the sky, the grass and the far moss are made and before the field is.
        // This order darkens the background and leaves the field to be tinted separately, in its
        // own strength.
        s.Nightfall(0.55f);
        var field = s.Moss(s.Slope(horizon + 260, horizon + 230, 20));
        // The field comes after Nightfall, so it gets a night tint of its own here, laid over its
        // outline before any figure is put on it. The tint fades from an alpha of 0.4 at the top
        // to 0.2 at the bottom, which keeps the nearest figures on lighter ground.
        field.Pen.Fill(field.Land.Outline, Down(((Colour)0x2A2060).Exact.Alpha(0.4f), ((Colour)0x2A2060).Exact.Alpha(0.2f)));

        sky.Put(new Moon(), d.Between(700, 820), 200, 170);
        far.Put(new CloverSprig(flower: true), 120, horizon + 110, 300);
        far.Put(new Bluebells(), 880, horizon + 110, 320, flip: true);
        far.Put(new DandelionClock(), 560, horizon + 110, 300);
        far.Put(new GiantDaisy(1), 330, horizon + 110, 260);
        // The pebble serves as the stage, and its x is drawn between 480 and 540. Keeping it in a
        // variable lets the fiddler on the next line be placed 60 above it, wherever it has
        // landed.
        var stone = field.Put(new Pebble(2), d.Between(480, 540), 1120, 300);
        field.PutOn(stone, new Grasshopper(2), 0, -60, d.Between(400, 430));
        field.Put(new CloverSprig(flower: true), 130, 1200, 420);
        field.Put(new CloverSprig(), 900, 1180, 360, flip: true);
        field.Put(new CloverSprig(), 300, 1060, 240);
        field.Put(new CloverSprig(flower: true), 760, 1040, 230);
        field.Put(new Ladybird(2), 300, 1320, 230);
        field.Put(new GardenSnail(reaching: true), 740, 1320, 260, flip: true);
        field.Put(new Ladybird(), 520, 1330, 180);
        field.Put(new WorkerAnt(), 960, 1330, 170, flip: true);
        field.Put(new Caterpillar(2), 100, 1330, 170);
        field.Put(new Beetle(0), 640, 1180, 160, flip: true);
        field.Put(new UmbrellaMushroom(2), 980, 1080, 170);
        field.Put(new ForgetMeNots(), 420, 1180, 150);
        field.Put(new AcornCup(), 870, 1300, 110);
        field.Put(new Blackberry(), 60, 1060, 200);
        field.Put(new Woodlouse(), 420, 1300, 150);
        field.Put(new ShieldBug(), 780, 1240, 130, flip: true);
        field.Put(new Seedling(), 560, 1010, 130);
        far.Put(new Woodlouse(rolled: true), 760, horizon + 110, 90);
        far.Put(new Bulrush(), 980, horizon + 110, 380, flip: true);
        field.Put(new DandelionClock(), 40, 1300, 400).AsScenery();
        field.Put(new PicnicHamper(), 160, 1110, 150);
        field.Put(new CakeCrumb(), 900, 1330, 150, flip: true);
        field.Put(new AcornCup(stack: true), 640, 1330, 120);
        field.Put(new Earthworm(looping: true), 1000, 1250, 130, flip: true);
        s.Front().Put(new Ladybird(1), 860, 760, 150, flip: true);
        field.Put(new BumbleBee(3), 280, 1180, 140);
        sky.Put(new MeadowButterfly(6), 120, 130, 120);
        sky.Put(new Firefly(), d.Between(330, 400), 420, 240);
        sky.Put(new Firefly(1), 760, 560, 180, flip: true);
        sky.Put(new Firefly(2), 150, 600, 140);
        sky.Put(new Firefly(), 900, 360, 110, flip: true);
        sky.Put(new Firefly(1), 560, 200, 100);
        sky.Put(new Firefly(2), 200, 250, 90, flip: true);
        sky.Put(new MeadowButterfly(2), 640, 400, 130);
        far.Put(new Firefly(), 700, horizon + 20, 130);
        far.Put(new Firefly(2), 420, horizon - 20, 160, flip: true);
        field.Put(new Firefly(1), 220, 930, 200);
        field.Put(new Firefly(), 880, 900, 150, flip: true);
        field.Put(new Firefly(2), 620, 860, 120);
        // The field's edge is at horizon + 230 to horizon + 260, so the filler starts 10 units
        // past it, between 970 and 1010, and runs down to 1320.
        field.Rows(horizon + 270, 1320).Scatter(8, 80, 120, new CloverSprig(), new DewDrop(1), new Pebble(), new Beetle(2), new WildStrawberry(), new Acorn(), new CloverSprig(flower: true), new Caterpillar(3));
    }

    /// <summary>Caterpillars climb and munch up a stalk as thick as a tree, from leaf to leaf, past a chrysalis and a butterfly just out.</summary>
    private static void CaterpillarStalk(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(1180);
        s.TowerGrass(1220, 620, 0.5f, 22);
        var ground = s.Moss(s.Slope(1290, 1270, 14));
        // Only the first point of the curve, at the foot, is left to chance; the other three are
        // fixed. The climbers further on have fixed x values between 500 and 540, so the upper
        // stalk has to stay where it is. Both ends run past the picture, at 1420 and -40.
        var stalk = s.GreenStalk(Curve(d.Between(460, 520), 1420, 500, 900, 560, 400, 520, -40), 120, Green.Mix(Lime, 0.2f));
        // One green is picked for the three leaves: the upper takes it as it is, the lower a shade
        // darker and the lowest a shade lighter. They differ in tone and still look like one
        // plant.
        var green = d.Pick(Green.Mix(Lime, 0.3f), Green, Lime.Darker(0.1f));
        // A leaf is given by its stalk end, its tip and its width. This one grows from 560 out to
        // 1010 on the right, the next from 500 back to 20 on the left, and the third from 520 to
        // 1000. Each starts near the stalk, so that they look attached to it.
        var upper = s.LeafFloor(560, 380, 1010, 250, 290, green);
        var lower = s.LeafFloor(500, 860, 20, 720, 300, green.Darker(0.1f));
        var low = s.LeafFloor(520, 1160, 1000, 1090, 220, green.Lighter(0.1f));

        // Top gives the height of the sloping leaf at one x. Adding 10 sinks the feet slightly
        // into the leaf so that no gap shows. The x passed to Top must equal the x passed to Put,
        // and it must lie on the leaf, between 560 and 1010 here, or the figure will float or
        // sink.
        var top = upper.Top(760);
        upper.Put(new Caterpillar(), 760, top + 10, d.Between(340, 360), flip: true);
        upper.Put(new Ladybird(), 950, upper.Top(950) + 10, 130, flip: true);
        upper.Put(new DewDrop(), 650, upper.Top(650) + 10, 110);
        // The chrysalises and the hanging spider use plain heights and not Top, because they
        // dangle below a leaf instead of standing on it. They need to be moved by hand if the leaf
        // is moved.
        upper.Put(new Chrysalis(), 760, 420, 170);
        upper.Put(new Chrysalis(), 960, 380, 120);
        lower.Put(new Caterpillar(1), 180, lower.Top(180) + 10, 300);
        lower.Put(new Caterpillar(3), 380, lower.Top(380) + 10, 180);
        lower.Put(new WorkerAnt(1), 70, lower.Top(70) + 10, 130);
        lower.Put(new DewDrop(1), 280, lower.Top(280) + 10, 110);
        lower.Put(new WebSpider(hanging: true), 200, 1100, 180);
        low.Put(new Caterpillar(2), 760, low.Top(760) + 10, 220, flip: true);
        low.Put(new GardenSnail(), 900, low.Top(900) + 10, 140, flip: true);
        low.Put(new Beetle(2), 960, low.Top(960) + 10, 100);
        // The stalk is almost upright, so its climbers are turned by -80 or -85 to lie along it.
        // Without the turn they would stick out sideways from the stem.
        stalk.Put(new Ladybird(), 520, 620, 160).Turned(-80);
        stalk.Put(new WorkerAnt(), 500, 1040, 150).Turned(-80);
        stalk.Put(new Caterpillar(0), 540, 200, 200).Turned(-85);
        sky.Put(new MeadowButterfly(0), d.Between(200, 280), 280, 300);
        sky.Put(new MeadowButterfly(3), 880, 620, 200, flip: true);
        sky.Put(new BumbleBee(), 820, 100, 170, flip: true);
        sky.Put(new ReedDragonfly(darting: true), 220, 560, 220);
        sky.Put(new MeadowButterfly(1), 380, 110, 120);
        sky.Put(new BumbleBee(1), 130, 1000, 120);
        sky.Put(new Ladybird(1), 900, 900, 130, flip: true);
        sky.Put(new MeadowButterfly(2), 60, 420, 110);
        ground.Put(new GiantPoppy(bud: true), 100, 1300, 300);
        ground.Put(new CloverSprig(flower: true), 800, 1300, 220);
        ground.Put(new ForgetMeNots(), 290, 1320, 170);
        ground.Put(new Pebble(1), 980, 1330, 150);
        ground.Put(new WildStrawberry(), 680, 1330, 120);
        ground.Put(new UmbrellaMushroom(2), 380, 1310, 130);
        ground.Put(new Acorn(), 200, 1335, 100);
        ground.Put(new WorkerAnt(2), 900, 1335, 120);
        stalk.Put(new ShieldBug(), 520, 820, 170).Turned(-85);
        upper.Put(new Woodlouse(), 900, upper.Top(900) + 10, 110, flip: true);
        lower.Put(new Blackberry(), 430, lower.Top(430) + 10, 130);
        ground.Put(new Seedling(), 560, 1330, 140);
        ground.Put(new Earthworm(looping: true), 760, 1340, 130);
        sky.Put(new Grasshopper(1), 200, 820, 220);
        sky.Put(new BumbleBee(2), 300, 440, 190);
        sky.Put(new MeadowButterfly(1), 960, 1020, 150, flip: true);
        lower.Put(new Ladybird(2), 300, lower.Top(300) + 10, 150);
        upper.Put(new WorkerAnt(2), 700, upper.Top(700) + 10, 120);
        lower.Put(new Chrysalis(), 120, 800, 140);
        ground.Put(new DandelionClock(), 60, 1300, 420);
        ground.Put(new Woodlouse(rolled: true), 470, 1335, 90);
        ground.Put(new FernFrond(curled: true), 990, 1310, 190, flip: true);
        ground.Put(new GardenSnail(reaching: true), 200, 1310, 170);
        lower.Put(new DewDrop(2), 110, lower.Top(110) + 10, 90);
        upper.Put(new Beetle(1), 1000, 560, 120).AsScenery();
        sky.Put(new WebSpider(hanging: true), 860, 1160, 150);
        sky.Put(new ReedDragonfly(), 860, 870, 200).AsScenery();
        sky.Put(new MeadowButterfly(4), 420, 640, 160);
        low.Put(new BumbleBee(3), 620, low.Top(620) + 10, 110, flip: true);
    }

    /// <summary>A dragonfly rests on a bulrush over the pond's edge, wings spread like sails, among lily pads, reeds and a floating frog.</summary>
    private static void DragonflyReed(Scene s)
    {
        var d = s.Dice;
        // The bank, the pond's edge and the smaller pads follow this line, while the large reeds
        // and near pads have fixed places. At 620 the bank begins at 670 to 680, its figures stand
        // at 686 to 690 and the pond starts at 710.
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        s.TowerGrass(horizon + 30, 320, 0.5f, 24);
        var bank = s.Moss(s.Slope(horizon + 60, horizon + 50, 10), haze: 0.3f);
        // The pond begins at horizon + 90 and its height is the scene height less horizon, so it
        // runs 90 units past the bottom and leaves no bare strip. Reflecting is given the same
        // horizon + 90, since the mirror line has to match the water's upper edge.
        var pond = s.Water(Box(0, horizon + 90, Scene.Width, Scene.Height - horizon)).Reflecting(horizon + 90);

        // The reed is kept because its x is random and the dragonfly on the next line has to rest
        // on it.
        var reed = pond.Put(new Bulrush(), d.Between(560, 620), 1300, 880);
        // The x is read back from the reed's foot, so the dragonfly follows it: with the foot at
        // 600 it is placed at 570. Its own y and size are separate draws, and Over ties it to the
        // reed it perches on.
        pond.Put(new ReedDragonfly(), reed.Foot.X - 30, d.Between(600, 640), d.Between(600, 640)).Over(reed);
        pond.Put(new Bulrush(), 140, 1220, 560);
        pond.Put(new Bulrush(), 930, 1160, 420, flip: true);
        pond.Put(new LilyLeaf(bloom: true), 300, 1180, 320);
        // The frog rides on this pad through PutOn, 16 units up from it. The smaller pad, the
        // raft, the bottle cap and the pebble isle carry their passengers in the same way, so each
        // host has to be put before its rider.
        var pad = pond.Put(new LilyLeaf(), 820, 1290, 260);
        pond.PutOn(pad, new PuddleFrog(), 0, -16, 210);
        var pad2 = pond.Put(new LilyLeaf(), 760, horizon + 300, 180);
        pond.PutOn(pad2, new GardenSnail(), 0, -14, 120);
        pond.Put(new LilyLeaf(bloom: true), 150, horizon + 250, 160);
        pond.Put(new LilyLeaf(), 420, horizon + 200, 120);
        var raft = pond.Put(new LeafRaft(), 330, horizon + 140, 170);
        pond.PutOn(raft, new WorkerAnt(), -20, -30, 90);
        pond.Put(new Pebble(2), 1000, 1000, 170);
        pond.Put(new Raindrop(splash: true), 480, 1330, 120);
        pond.Put(new GrassBlade(bowed: true), 1000, 1344, 420, flip: true);
        pond.Put(new FernFrond(), 20, 1344, 300);
        bank.Put(new GiantDaisy(1), 900, horizon + 70, 280, flip: true);
        bank.Put(new GiantPoppy(), 260, horizon + 70, 300);
        bank.Put(new ForgetMeNots(), 420, horizon + 70, 150);
        bank.Put(new UmbrellaMushroom(1), 720, horizon + 70, 150);
        bank.Put(new WorkerAnt(2), 560, horizon + 66, 100);
        bank.Put(new CloverSprig(), 60, horizon + 70, 150);
        pond.Put(new WaterStrider(), 620, horizon + 230, 220, flip: true);
        pond.Put(new WaterStrider(), 200, 1320, 160);
        pond.Put(new Blackberry(), 80, horizon + 110, 150);
        bank.Put(new Seedling(), 640, horizon + 70, 110);
        bank.Put(new ShieldBug(), 980, horizon + 70, 110, flip: true);
        bank.Put(new Woodlouse(), 360, horizon + 66, 100);
        bank.Put(new Pinecone(), 840, horizon + 70, 110);
        bank.Put(new DewDrop(1), 160, horizon + 70, 100);
        sky.Put(new Ladybird(1), 640, 160, 150);
        pond.Put(new Raindrop(splash: true), 900, horizon + 330, 90);
        sky.Put(new MeadowButterfly(7), 140, 520, 160);
        bank.Put(new BumbleBee(3), 480, horizon + 70, 100);
        var cap = pond.Put(new BottleCap(), 380, 1020, 170);
        pond.PutOn(cap, new WorkerAnt(1), 0, -60, 130);
        var isle = pond.Put(new Pebble(1), 860, 900, 150);
        pond.PutOn(isle, new Ladybird(2), 0, -120, 110);
        pond.Put(new Acorn(), 680, 1200, 100);
        sky.Put(new ReedDragonfly(darting: true), 240, 300, 280);
        sky.Put(new ReedDragonfly(darting: true), 880, 160, 190, flip: true);
        sky.Put(new MeadowButterfly(1), 780, 400, 170, flip: true);
        sky.Put(new BumbleBee(), 120, 120, 150);
        sky.Put(new Ladybird(1), 500, 110, 120);
        sky.Put(new MeadowButterfly(2), 960, 520, 110, flip: true);
        sky.Put(new BumbleBee(1), 380, 480, 110);
        // The band ends 200 above the horizon, at 400 to 440, which keeps these fliers clear of
        // the bank and its flowers.
        sky.Rows(60, horizon - 200).Scatter(2, 80, 100, new MeadowButterfly(3), new Firefly(2));
    }
}
