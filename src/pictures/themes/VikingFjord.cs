/*
 * Supplies one picture theme as data: a list of light palettes and a list of drawing routines,
 * each of which paints one whole scene into the Scene it is handed. The routines are static and
 * share no state, so everything they use comes from the Scene, its Dice and the imported colours
 * and shapes. Each one settles its main heights first, builds its surfaces from them, keeps those
 * it needs in variables and then places figures on them. Coordinates have y growing downward and x
 * running over roughly 0 to 1024, with ground outlines overshooting to -40 and 1064 so that no
 * edge shows at the sides.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>A friendly Norse world of steep green fjords, dragon-prowed longships, turf-roofed halls and their cheerful folk.</summary>
internal sealed class VikingFjord : Theme
{
    /// <summary>
    /// Built once for each theme instance by the property initialiser. Each with expression makes a
    /// changed copy, so the shared base palette stays untouched and a colour that is not listed
    /// keeps the base value: CountryLights.Glacier, for instance, differs here only in Grass. Set
    /// just the colours that must look Norse, because the rest then follow any later change to the
    /// base.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning with { Zenith = 0x3F7FC0, Sky = 0x8CC4E4, Glow = 0xE6F2EE, Shallows = 0x4FB6B0, Deeps = 0x1E5F80, Grass = 0x6DB462, Rock = 0x7A86A0 },
        CountryLights.Glacier with { Grass = 0x6AB06A },
        Palettes.Golden with { Shallows = 0x4AA6A8, Deeps = 0x1F5078, Grass = 0x86B65A, Rock = 0x8C7E9C },
        CountryLights.Afterglow with { Shallows = 0x3E8FA6, Deeps = 0x173C6A },
        CountryLights.TealMist with { Grass = 0x6FAE6A },
        Palettes.Dawn with { Shallows = 0x5FB0BA, Deeps = 0x235A86, Grass = 0x78B268 },
        CountryLights.BlueHour with { Grass = 0x4F9A78 },
    ];

    /// <summary>
    /// The body is an expression, so each read builds a fresh list of delegates, unlike Lights,
    /// which is stored. The composition methods are private and are referred to only from this
    /// list; a new one has no effect until its name is added here.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [HomeFjord, FeastHall, TrollCrossing, Smithy, RuneMeadow, WinterLights, JettyMarket, WhaleWatch, GoatCliffs, PuffinTop, Shipyard, Homestead];

    /// <summary>The longship sails home up the fjord between sheer green walls, past the waterfall and the goats on their ledges.</summary>
    private static void HomeFjord(Scene s)
    {
        var d = s.Dice;
        // Drawn before any surface is made, because nearly everything outdoors is written as an
        // offset from it. With 520 to 560 here, horizon + 160 means 680 to 720, and figures at
        // that offset move together with the ground under them. Shifting a surface without its
        // figures breaks that link.
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 20, d.Between(200, 240), 0.5f, snow: true, left: 200, right: 860);
        // Below takes its outline as x, y pairs from left to right. This one peaks at horizon - 6
        // at x = 520 and sinks to horizon + 16 and horizon + 14 at its ends, so only a low hump
        // clears the waterline. The longhouse is put at the same x as the peak.
        var far = s.Meadow(Below(300, horizon + 16, 520, horizon - 6, 760, horizon + 14), 0.4f);
        var fjord = s.Sea(horizon);
        // The first argument picks the side: false gives the left wall and true the right, which
        // is why figures on left stay at x 300 or less and those on right at 830 or more. The
        // third and fourth arguments are the top and bottom heights. The left wall starts higher,
        // at 170 against 300, and reaches further down, to horizon + 420 against horizon + 300.
        var left = s.FjordWall(false, d.Between(330, 370), 170, horizon + 420, falls: 1);
        var right = s.FjordWall(true, d.Between(250, 290), 300, horizon + 300, haze: 0.1f, falls: 1);
        // A ledge is given as left x, right x and height. The goat on it is put at horizon + 166,
        // 6 below the ledge line, so that its feet sink slightly into the ledge and do not hover.
        // Change the two heights together.
        var leftLedge = s.Ledge(-40, 240, horizon + 160);
        var rightLedge = s.Ledge(800, 1064, horizon + 10);
        // Taken after the walls and ledges and before the shore, so the boats and sea animals have
        // a layer of their own, separate from the sea surface held in fjord.
        var water = s.Front();
        // The shore has fixed heights between 1176 and 1226 and does not follow the horizon. Its
        // figures therefore use plain numbers too, such as 1250 or 1320, and stay put when the
        // horizon moves.
        var shore = s.Meadow(Below(-40, 1200, 260, 1176, 620, 1226, 1064, 1186));

        far.Put(new TurfLonghouse(), 520, horizon + 8, 130).AsScenery();
        // Ravens and puffins placed in a sky layer are constructed with true, here and in the
        // other scenes, while those standing on ledges, shelves or ground are constructed without
        // an argument. Keep to this when adding birds.
        sky.Put(new FjordRaven(true), d.Between(600, 680), 200, 170);
        sky.Put(new FjordRaven(true), d.Between(420, 480), 330, 110);
        sky.Scatter(3, 240, 180, new Cloud());
        left.Put(new Spruce(), 60, 190, 230);
        left.Put(new BirchTree(), 190, 240, 250);
        left.Put(new Spruce(), 300, horizon - 40, 150);
        left.Put(new FjordGoat(1), 250, horizon + 40, 170);
        leftLedge.Put(new FjordGoat(0), 110, horizon + 166, 210, flip: true);
        leftLedge.Put(new FjordPuffin(), 200, horizon + 160, 100);
        right.Put(new Spruce(), 1000, 320, 210);
        right.Put(new TurfLonghouse(), 920, 330, 230, flip: true);
        right.Put(new Boathouse(), 870, horizon + 302, 190, flip: true);
        rightLedge.Put(new FjordGoat(2), 930, horizon + 16, 150, flip: true);
        right.Put(new FjordPuffin(true), 900, horizon + 140, 120);
        water.Put(new Faering(), d.Between(420, 480), horizon + 150, 190);
        // The hull sits at horizon + 560, which is 1080 to 1120 over the range of the horizon.
        // That stays at least 56 above the highest point of the shore at 1176, so raising the
        // upper limit of the horizon would bring the ship into the bank.
        water.Put(new Longship(), d.Between(540, 600), horizon + 560, d.Between(600, 640), flip: true);
        water.Put(new LeapingTrout(), 250, horizon + 540, 130);
        water.Put(new Seal(), 860, horizon + 600, 170, flip: true);
        water.Put(new Gull(), 640, horizon + 130, 90);
        water.Put(new Dolphin(), 880, horizon + 430, 140, flip: true);
        water.Put(new Orca(), 130, horizon + 450, 130);
        shore.Put(new Rocks(), 910, 1250, 220);
        shore.Put(new FjordPuffin(), 930, 1218, 150);
        shore.Put(new Cairn(), 330, 1250, 150);
        shore.Put(new BirchTree(), 40, 1250, 380);
        shore.Put(new FjordSailor(2), 200, 1320, 270);
        shore.Put(new FishBasket(), 430, 1320, 140);
        shore.Put(new FjordChild(1), 560, 1310, 200);
        shore.Put(new StandingGull(), 680, 1250, 100);
        shore.Put(new Crab(), 380, 1335, 80);
        shore.Put(new Anchor(), 1000, 1290, 100);
        fjord.Put(new Beluga(), 300, horizon + 300, 120);
        shore.Put(new Elkhound(0), 760, 1320, 180, flip: true);
        // Rows and Columns narrow the area before Scatter fills it. Here the band runs from
        // 720-760 down to 940-980 and from x 300 to 760, which keeps the loose animals on the
        // water between the two walls.
        fjord.Rows(horizon + 200, horizon + 420).Columns(300, 760).Scatter(4, 90, 130, new Eider(), new Otter(), new Eider());
        shore.Rows(1220, 1335).Scatter(6, 90, 120, new Heather(), new Lingonberries(), new Fern(), new Lemming(), new FlyAgaric(), new MilkPail());
        left.Rows(300, horizon + 100).Columns(0, 260).Scatter(3, 90, 120, new Heather(), new FjordRaven(), new Fern());
        right.Rows(420, horizon + 260).Columns(830, 1020).Scatter(2, 90, 110, new Heather(), new Lemming());
        sky.Scatter(4, 80, 120, new Gull(), new FjordPuffin(true), new Gull());
    }

    /// <summary>The chieftain raises his horn across the laden table, the long fire blazing and the skald singing behind.</summary>
    private static void FeastHall(Scene s)
    {
        var d = s.Dice;
        // Each of the three blends contains Bark, the colour the beam uses as it is and the
        // shelves use lightened by 0.1. The wall can therefore change from picture to picture and
        // still match the fixed timbers.
        var wood = d.Pick(Bark.Mix(Navy, 0.35f), Slate.Mix(Bark, 0.5f), Forest.Mix(Bark, 0.6f));
        var wall = s.PlankWall(wood);
        // The beam starts at 60 and is 60 thick, so its underside is at 120. The figures put at
        // 124 sit 4 past that line, and the lantern at 164 comes lower still.
        var beam = s.Beam(60, 60, Bark);
        // Left x, right x and height, in that order. What stands on it must keep x within 560 to
        // 1000 and y at 562, which is 2 below the shelf line so that no gap shows.
        var shelf = s.Shelf(560, 1000, 560, Bark.Lighter(0.1f));
        // Indoors there is no horizon: the floor starts at a fixed 880 and the table at a fixed
        // 1150, and every height in the hall is written against these two numbers.
        var floor = s.Flagstones(880, d.Pick(Slate.Lighter(0.3f), Steel.Darker(0.1f), Slate.Mix(Teal, 0.2f).Lighter(0.2f)));
        var table = s.Tabletop(1150, depth: 220, corner: 16, plank: 40, shade: 0.25f);

        wall.Put(new Tapestry(), 170, 640, 330);
        // A second, smaller shelf spanning x 10 to 300 at height 290, made only once the tapestry
        // below it has been placed. Its three items follow the same rule of standing 2 below the
        // line, at 292.
        var high = s.Shelf(10, 300, 290, Bark.Lighter(0.1f));
        high.Put(new MeadJug(), 50, 292, 100);
        high.Put(new Tankard(), 130, 292, 90);
        high.Put(new WoolBasket(), 220, 292, 110);
        wall.Put(new FrameDrum(), 560, 230, 120);
        beam.Put(new IronLantern(), 640, 164, 110);
        wall.Put(new FjordRaven(true), 700, 560, 110);
        floor.Put(new FrameDrum(), 970, 1110, 160);
        floor.Put(new Cat(), 250, 1120, 130);
        wall.Put(new RavenBanner(), 30, 880, 300);
        wall.Put(new RoundShield(), 400, 440, 220);
        wall.Put(new RoundShield(), 880, 400, 170);
        wall.Put(new RoundShield(), 640, 330, 130);
        wall.Put(new RoundShield(), 760, 240, 96);
        wall.Put(new WallTorch(), 520, 700, 200);
        wall.Put(new WallTorch(), 990, 760, 150);
        beam.Put(new FjordRaven(), 330, 124, 130);
        beam.Put(new DrinkingHorn(), 820, 124, 110);
        beam.Put(new StockfishRack(), 40, 124, 120);
        floor.Put(new SkepHive(), 60, 1120, 130);
        floor.Put(new Woodpile(), 420, 930, 130);
        wall.Put(new ShipVane(), 990, 240, 110);
        table.Put(new Lemming(), 650, 1335, 80);
        // At 795 the raven is above the floor's upper line of 880. It shares x = 990 with the
        // barrel put at 920 with size 130, and 920 - 130 is 790, so the two belong together and
        // should be moved together.
        floor.Put(new FjordRaven(), 990, 795, 90);
        shelf.Put(new MeadJug(), 600, 562, 120);
        shelf.Put(new BreadBoard(), 730, 562, 140);
        shelf.Put(new CheeseWheel(), 880, 562, 100);
        shelf.Put(new WoolBasket(), 970, 562, 90);
        floor.Put(new LongFire(), 560, 1000, d.Between(420, 460));
        floor.Put(new Skald(), 870, 1010, 340, flip: true);
        floor.Put(new MeadBarrel(), 100, 940, 220);
        floor.Put(new MeadBarrel(true), 990, 920, 130);
        floor.Put(new FjordChild(0), 330, 990, 240);
        floor.Put(new FjordSailor(0), 700, 930, 300, flip: true);
        floor.Put(new BearskinRug(), 560, 1110, 300);
        floor.Put(new Elkhound(2), 760, 1080, 190, flip: true);
        floor.Put(new WoolBasket(), 400, 1100, 140);
        // Requested only after the floor figures have been placed, which gives the chieftain and
        // one hound a layer apart from both the floor and the table.
        var front = s.Front();
        // The largest figure in the hall at 560, kept at the left by an x of 170 to 230. His base
        // at 1180 is 30 past the table's upper line of 1150.
        front.Put(new Chieftain(), d.Between(170, 230), 1180, 560);
        front.Put(new Elkhound(1), 1000, 1160, 170, flip: true);
        // Items on the table keep to y 1260 to 1335, well inside the surface that begins at 1150
        // and has a depth of 220. A smaller y would lift them towards the far edge.
        table.Put(new RoastBoar(), 560, 1270, 320);
        table.Put(new CheeseWheel(), 880, 1280, 170);
        table.Put(new MeadJug(), 380, 1260, 190);
        table.Put(new DrinkingHorn(), 990, 1330, 160, flip: true);
        table.Put(new BreadBoard(), 740, 1330, 200);
        table.Put(new FishBasket(), 300, 1335, 130);
        table.Put(new FjordChild(2), 70, 1330, 170);
        table.Put(new Tankard(), 460, 1335, 120);
        // The band stops at 1120, 30 short of the table, and starts 60 below the upper line of the
        // floor. Extras therefore land neither on the wall nor across the table edge.
        floor.Rows(940, 1120).Columns(260, 1000).Scatter(4, 90, 100, new MilkPail(), new IronLantern(), new FjordRaven());
        // These limits fit the free wall area: below the beam, whose underside is at 120, above
        // the long shelf at 560, and to the right of the small shelf, which ends at x = 300.
        wall.Rows(200, 520).Columns(300, 1000).Scatter(3, 100, 120, new IronLantern(), new Tapestry(), new FjordRaven(true));
    }

    /// <summary>Three goats trip over the humped bridge while the shy troll fishes from the bank below.</summary>
    private static void TrollCrossing(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(460, 500);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 30, d.Between(220, 260), 0.45f, snow: true);
        // Slope takes the height at the left and at the right, so this treeline climbs from
        // horizon + 120 to horizon + 60. The meadow that follows begins 40 to 70 lower, which
        // leaves a strip in which the trees can show.
        s.Treeline(s.Slope(horizon + 120, horizon + 60), 70, 0.3f);
        var meadow = s.Meadow(s.Slope(horizon + 160, horizon + 130, 20), 0.1f);
        // Winding reads x, y and width in threes. The stream begins 30 wide at horizon + 150 and
        // grows to 260 at the foot, which gives depth. The heights must keep increasing: the last
        // fixed one is 1400, and the one before it, horizon + 700, reaches 1200 at most.
        var stream = s.Water(Uplands.Winding(600, horizon + 150, 30, 520, horizon + 300, 60, 460, horizon + 500, 110, 560, horizon + 700, 170, 480, 1400, 260));
        var bridge = s.Front();
        // The | joins two separate banks into one surface. The left one ends at x = 420 and the
        // right one starts at 700, so the ground is open between them where the stream comes
        // through.
        var bank = s.Meadow(Below(-40, 1190, 200, 1210, 330, 1260, 420, 1400) | Below(700, 1400, 760, 1220, 900, 1180, 1064, 1200));

        // The background row is split in two, up to x = 380 here and from 660 in the next call.
        // The gap keeps buildings off the head of the stream, which starts at x = 600.
        meadow.Columns(0, 380).Row(100, 30, 12, new TurfLonghouse(), new HayRack(), new SkepHive());
        meadow.Columns(660, 1024).Row(100, 30, 12, new StockfishRack(), new Boathouse(), new Cairn());
        meadow.Put(new BirchTree(), 110, horizon + 480, 440);
        meadow.Put(new Spruce(), 920, horizon + 380, 340);
        meadow.Put(new BirchTree(), 800, horizon + 300, 260);
        meadow.Put(new Cairn(), 260, horizon + 300, 130);
        meadow.Put(new RunicStone(0), 330, horizon + 430, 230);
        meadow.Put(new FjordChild(1), 860, horizon + 620, 210, flip: true);
        meadow.Put(new Heather(), 560, horizon + 250, 120);
        meadow.Put(new FjordRaven(), 300, horizon + 500, 120);
        meadow.Put(new FlyAgaric(), 900, horizon + 520, 120);
        // Put returns a handle to the placed figure, and PutOn needs it below. The bridge stands
        // at x = 500 and horizon + 560, between the stream points at x 460 (horizon + 500) and x
        // 560 (horizon + 700), so moving the stream means moving the bridge.
        var span = bridge.Put(new TrollBridge(), 500, horizon + 560, d.Between(620, 660));
        // The two numbers after the figure are offsets from the bridge, not scene coordinates, so
        // the goats stay on it whatever size it is given. Negative y is upward: -88, -112 and -80
        // trace the hump with its top in the middle, while the sizes 140, 190 and 260 grow from
        // left to right.
        bridge.PutOn(span, new FjordGoat(0), -78, -88, 140);
        bridge.PutOn(span, new FjordGoat(3), 0, -112, 190);
        bridge.PutOn(span, new FjordGoat(1), 84, -80, 260);
        stream.Put(new LeapingTrout(), 600, horizon + 660, 110);
        // The range of 800 to 860 keeps the troll on the right-hand bank, which spans x 700 to
        // 1064 and has its upper edge between 1180 and 1220 from x = 760 onward. At 1290 his base
        // is safely below that edge.
        bank.Put(new BridgeTroll(), d.Between(800, 860), 1290, 400, flip: true);
        bank.Put(new Lingonberries(), 160, 1280, 200);
        bank.Put(new FlyAgaric(), 320, 1320, 150);
        bank.Put(new Elkhound(0), 150, 1210, 210);
        bank.Put(new Rocks(), 620, 1330, 150);
        bank.Put(new Cairn(), 60, 1320, 110);
        meadow.Put(new Heather(), 60, horizon + 560, 150);
        meadow.Put(new ChoppingBlock(), 250, horizon + 580, 140);
        meadow.Put(new Lemming(), 380, horizon + 610, 90);
        meadow.Put(new Fern(), 180, horizon + 330, 110);
        meadow.Put(new MilkPail(), 640, horizon + 250, 90);
        meadow.Put(new Heather(), 1000, horizon + 560, 110);
        meadow.Put(new Fern(), 700, horizon + 640, 150);
        meadow.Put(new Lemming(), 1000, horizon + 420, 110, flip: true);
        stream.Rows(horizon + 200, horizon + 480).Scatter(2, 90, 120, new Eider(), new Otter());
        bank.Rows(1220, 1335).Scatter(5, 100, 130, new Heather(), new Fern(), new Lemming(), new MilkPail());
        // The band is 660-700 to 780-820 and so ends far above the bridge base at horizon + 560.
        // Small extras stay in the middle distance and leave the bridge clear.
        meadow.Rows(horizon + 200, horizon + 320).Scatter(5, 90, 110, new Heather(), new Fern(), new RunicStone(1), new Lemming(), new ChoppingBlock());
        sky.Put(new FjordRaven(true), 780, 180, 150);
        sky.Put(new SoaringEagle(), 300, 150, 190);
        sky.Put(new FjordPuffin(true), 560, 300, 150);
        sky.Put(new FjordRaven(true), 120, 360, 100);
        meadow.Put(new SkepHive(), 60, horizon + 380, 130);
        meadow.Put(new FjordSailor(2), 980, horizon + 250, 180, flip: true);
        bank.Put(new FjordChild(2), 460, 1325, 150);
        bank.Put(new IronLantern(), 40, 1240, 120);
        bank.Put(new FishBasket(), 730, 1330, 110);
        meadow.Put(new Woodpile(), 640, horizon + 180, 100);
        meadow.Put(new Reindeer(false), 160, horizon + 200, 120);
        meadow.Put(new MountainHare(), 420, horizon + 340, 110);
        sky.Scatter(3, 240, 180, new Cloud());
        sky.Scatter(3, 80, 120, new Gull(), new FjordPuffin(true));
    }

    /// <summary>The smith hammers a glowing blade at his anvil in the open-fronted smithy, the forge roaring behind him.</summary>
    private static void Smithy(Scene s)
    {
        var d = s.Dice;
        // Each option contains Slate, so the wall keeps a grey stone cast even when Bark or Navy
        // is mixed in.
        var stone = d.Pick(Slate.Mix(Bark, 0.4f), Slate.Mix(Navy, 0.3f), Bark.Mix(Slate, 0.6f));
        var wall = s.StoneWall(stone);
        // The arch is given as x, y, width and height, so the opening covers x 640 to 970 and y
        // 180 to 600. Whatever is put in door has to fit inside those limits to be seen through
        // the doorway.
        var door = s.FjordDoorway(Arch(640, 180, 330, 420), Bark);
        var beam = s.Beam(110, 50, Bark);
        var floor = s.Flagstones(900, d.Pick(Slate.Lighter(0.2f), Straw.Mix(Slate, 0.5f), Steel.Darker(0.2f)));

        // The forge belongs to the wall layer, yet its base at 920 is 20 below the floor's upper
        // line at 900, so it stands on the flagstones instead of ending at the join.
        wall.Put(new StoneForge(), 260, 920, d.Between(500, 540));
        wall.Put(new ToolRack(), 780, 800, 250);
        wall.Put(new RoundShield(), 520, 430, 160);
        wall.Put(new IronLantern(), 580, 640, 120);
        // The beam covers 110 to 160. A y of 164 is 4 past its underside, as for hanging things,
        // while the raven in the next line is at 112, just 2 past the upper side, where it can
        // perch.
        beam.Put(new IronLantern(), 880, 164, 100);
        beam.Put(new FjordRaven(), 120, 112, 120);
        beam.Put(new StockfishRack(), 470, 164, 110).AsScenery();
        // The base of 600 equals the foot of the arch, 180 + 420. The ship below is at 590, a
        // little higher and so further off, and the three x values of 730, 840 and 920 all lie
        // within 640 to 970.
        door.Put(new FjordGoat(0), 730, 600, 120);
        door.Put(new Spruce(), 920, 600, 160);
        door.Put(new Longship(true), 840, 590, 110);
        wall.Put(new FrameDrum(), 110, 480, 120);
        floor.Put(new Anvil(), 600, 1120, 260);
        // He varies between 760 and 800 while the anvil stays fixed at 600, and he is mirrored
        // because he works from its right. A wider range would carry him away from the blade.
        floor.Put(new Blacksmith(), d.Between(760, 800), 1170, 520, flip: true);
        floor.Put(new QuenchTub(), 130, 1180, 230);
        floor.Put(new Grindstone(), 980, 1000, 210, flip: true);
        floor.Put(new ChoppingBlock(), 420, 990, 150);
        floor.Put(new FjordChild(0), 420, 1210, 220);
        floor.Put(new Elkhound(1), 250, 1250, 170);
        floor.Put(new MilkPail(), 560, 1290, 110);
        floor.Put(new Tankard(), 920, 1300, 100);
        floor.Put(new Lemming(), 700, 1320, 80).AsScenery();
        floor.Put(new MeadBarrel(true), 40, 990, 150);
        floor.Put(new WoolBasket(), 980, 1240, 130);
        floor.Put(new Fern(), 680, 960, 110);
        var shelf = s.Shelf(10, 200, 270, Bark.Lighter(0.1f));
        shelf.Put(new MeadJug(), 50, 272, 110);
        shelf.Put(new Tankard(), 140, 272, 80);
        wall.Put(new RoundShield(), 380, 290, 110);
        wall.Put(new WallTorch(), 80, 700, 170);
        wall.Put(new DrinkingHorn(), 580, 240, 110);
        wall.Put(new ShipVane(), 990, 560, 150);
        floor.Put(new Anchor(), 880, 1110, 150);
        floor.Put(new Woodpile(), 120, 1330, 130);
        beam.Put(new FjordRaven(true), 330, 300, 110);
        // The band begins 100 below the floor's upper line and ends at 1335, the same lower limit
        // that other scenes use for extras at the foot of the picture.
        floor.Rows(1000, 1335).Scatter(6, 90, 120, new Tankard(), new IronLantern(), new FishBasket(), new BreadBoard(), new Lemming(), new Cairn());
    }

    /// <summary>Old carved stones stand in a hilltop meadow of heather and goats, under a great sky full of ravens.</summary>
    private static void RuneMeadow(Scene s)
    {
        var d = s.Dice;
        // A low horizon of 730 to 760 gives the sky more than half of the picture. It also limits
        // the offsets: the lowest figure, at horizon + 555, ends up at 1285 to 1315, so there is
        // little room for a larger value.
        var horizon = d.Between(730, 760);
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(160, 200), 0.55f, snow: true);
        // The minus cuts a box out of the water and leaves only a thin strip. The box is x, y,
        // width and height: it starts at horizon + 70, reaches x = 1160 and is 600 tall, so the
        // water remains only from about horizon + 10 to horizon + 70. The ridge and hill cover the
        // ground below.
        var fjord = s.Water(Below(-40, horizon + 10, 1064, horizon + 30) - Box(-40, horizon + 70, 1200, 600));
        var ridge = s.Meadow(s.Slope(horizon + 40, horizon + 60, 20), 0.2f);
        var hill = s.Meadow(Below(-40, horizon + 160, 300, horizon + 100, 620, horizon + 120, 1064, horizon + 190));

        ridge.Columns(0, 1024).Row(95, 40, 10, new Spruce(), new HayRack(), new BirchTree(), new TurfLonghouse(), new StockfishRack(), new Boathouse(), new SkepHive());
        fjord.Put(new Longship(true), 700, horizon + 36, 150).AsScenery();
        // The main stone varies in both position and size, but its base stays at horizon + 420.
        // The other two stones are fixed at x 190 and 850, leaving the middle free for the whole
        // range of 480 to 540.
        hill.Put(new RunicStone(0), d.Between(480, 540), horizon + 420, d.Between(480, 520));
        hill.Put(new RunicStone(2), 190, horizon + 300, 270);
        hill.Put(new RunicStone(1), 850, horizon + 260, 210, flip: true);
        hill.Put(new FjordGoat(3), 780, horizon + 450, 260, flip: true);
        hill.Put(new FjordGoat(2), 230, horizon + 470, 230);
        hill.Put(new FjordGoat(0), 380, horizon + 200, 150);
        hill.Put(new FjordChild(2), 670, horizon + 330, 170);
        hill.Put(new FjordSailor(2), 960, horizon + 420, 250, flip: true);
        hill.Put(new FjordRaven(), 520, horizon + 160, 130);
        hill.Put(new Cairn(), 60, horizon + 420, 160);
        hill.Put(new Heather(), 380, horizon + 480, 170);
        hill.Put(new Heather(), 960, horizon + 520, 130);
        hill.Put(new Lemming(), 580, horizon + 500, 100);
        hill.Put(new MountainHare(), 640, horizon + 180, 130);
        hill.Put(new SkepHive(), 720, horizon + 510, 140);
        hill.Put(new RavenBanner(), 300, horizon + 180, 280);
        hill.Put(new BirchTree(), 990, horizon + 180, 330, flip: true);
        hill.Put(new Elkhound(2), 420, horizon + 380, 170);
        sky.Put(new SoaringEagle(), d.Between(200, 320), 170, 210);
        hill.Put(new MilkPail(), 860, horizon + 540, 100);
        hill.Put(new BreadBoard(), 600, horizon + 545, 130);
        hill.Put(new Skald(), 340, horizon + 545, 240);
        hill.Put(new Tankard(), 690, horizon + 550, 80);
        hill.Put(new FrameDrum(), 470, horizon + 555, 110);
        hill.Put(new IronLantern(), 30, horizon + 330, 110);
        hill.Put(new Cat(), 450, horizon + 260, 90);
        hill.Put(new Husky(), 830, horizon + 370, 140, flip: true);
        hill.Put(new WoolBasket(), 540, horizon + 330, 90);
        hill.Put(new StandingGull(), 620, horizon + 210, 90);
        hill.Put(new ChoppingBlock(), 180, horizon + 160, 110);
        hill.Put(new Reindeer(false), 920, horizon + 150, 150, flip: true);
        hill.Put(new FishBasket(), 90, horizon + 530, 110);
        hill.Put(new Faering(), 300, horizon + 40, 110).AsScenery();
        hill.Put(new FlyAgaric(), 80, horizon + 220, 110);
        hill.Rows(horizon + 200, horizon + 520).Scatter(6, 90, 130, new Fern(), new Heather(), new Lingonberries(), new Lemming(), new FlyAgaric(), new Cairn());
        sky.Put(new FjordRaven(true), d.Between(560, 680), 260, 230);
        sky.Put(new FjordRaven(true), d.Between(200, 300), 440, 150);
        sky.Put(new FjordRaven(true), d.Between(780, 880), 520, 110);
        sky.Scatter(4, 260, 200, new Cloud());
        sky.Scatter(5, 90, 130, new Gull(), new FjordPuffin(true), new Gull());
    }

    /// <summary>The snowbound village under the dancing northern lights, children sledging down to the lit longhouse.</summary>
    private static void WinterLights(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.NorthernSky(horizon);
        s.Mountains(horizon + 10, d.Between(220, 260), 0.5f, snow: true);
        var far = s.Drifts(s.Slope(horizon + 40, horizon, 20), 0.3f);
        // Drifts takes the place of Meadow throughout this scene, and NorthernSky that of Sky.
        // This slope falls from horizon + 120 at the left to horizon + 330 at the right, whereas
        // the yard below it has fixed heights.
        var slope = s.Drifts(Below(-40, horizon + 120, 400, horizon + 200, 1064, horizon + 330));
        // The upper edge runs from 1120 to 1100 whatever the horizon is. Figures in the yard start
        // at 1140, so they stand on it at any x.
        var yard = s.Drifts(s.Slope(1120, 1100, 16));

        // Longhouses and birches are constructed with true in this scene and nowhere else in the
        // theme. Use the same argument for any that are added here, so that they match their
        // neighbours.
        far.Columns(0, 1024).Row(100, 30, 12, new Spruce(), new TurfLonghouse(true), new BirchTree(true), new Boathouse(), new HayRack(), new Cairn(), new StockfishRack());
        // With a horizon of 600 to 640 the base comes to 1070 to 1110, right by the upper edge of
        // the yard at 1100 to 1120. That closeness ties the moving slope to the fixed yard, and a
        // wider horizon range would pull them apart.
        slope.Put(new TurfLonghouse(true), d.Between(560, 620), horizon + 470, d.Between(560, 600));
        slope.Put(new Spruce(), 120, horizon + 300, 330);
        slope.Put(new Spruce(), 960, horizon + 420, 250);
        slope.Put(new Woodpile(), 250, horizon + 470, 190);
        slope.Put(new IronLantern(), 880, horizon + 470, 150);
        slope.Put(new Reindeer(false), 330, horizon + 260, 210);
        slope.Put(new Reindeer(false), 760, horizon + 250, 150, flip: true);
        slope.Put(new BirchTree(true), 470, horizon + 200, 200);
        slope.Put(new FjordRaven(), 200, horizon + 440, 100);
        slope.Put(new SnowyOwl(), 1000, horizon + 300, 110);
        slope.Put(new SnowFox(), 60, horizon + 460, 150);
        slope.Put(new Cairn(), 580, horizon + 220, 100);
        slope.Put(new FjordSailor(0), 960, horizon + 560, 270, flip: true);
        slope.Put(new RavenBanner(), 230, horizon + 300, 220);
        yard.Put(new FjordGoat(3), 600, 1170, 150);
        yard.Put(new Woodpile(), 1000, 1150, 140);
        yard.Put(new FjordChild(2), 380, 1330, 150);
        yard.Put(new WoolBasket(), 860, 1190, 100);
        slope.Put(new Grindstone(), 60, horizon + 300, 140);
        slope.Put(new MountainHare(), 120, horizon + 200, 110);
        yard.Put(new HayRack(), d.Between(280, 330), 1200, 240);
        yard.Put(new FjordChild(0), 110, 1260, 230);
        yard.Put(new FjordChild(1), 560, 1310, 200, flip: true);
        yard.Put(new Elkhound(0), 790, 1300, 220, flip: true);
        yard.Put(new Snowman(), 960, 1260, 200);
        yard.Put(new MilkPail(), 680, 1190, 100);
        yard.Put(new ChoppingBlock(), 440, 1190, 130);
        yard.Put(new Husky(), 300, 1320, 170);
        yard.Put(new Tankard(), 700, 1330, 90);
        yard.Put(new IronLantern(), 30, 1140, 110);
        yard.Put(new Lemming(), 900, 1150, 80);
        sky.Put(new SoaringEagle(), d.Between(620, 720), 180, 180);
        sky.Put(new FjordRaven(true), 220, 300, 150);
        sky.Put(new FjordRaven(true), 860, 420, 110);
        sky.Put(new SnowyOwl(), 420, 420, 90);
        // Called last, once all layers have been filled. Nothing is scattered in this scene, so
        // apart from the background row its figures are placed one by one.
        s.Snowfall(90);
    }

    /// <summary>Traders cry their wares along the planked jetty, the longships moored beside and the fish drying on their racks.</summary>
    private static void JettyMarket(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(420, 460);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 10, d.Between(180, 220), 0.45f, snow: true);
        // The lower end, horizon + 140, is exactly where the harbour begins, so the cliff meets
        // the water without a gap. Its top is at horizon - 120, and the house and trees on it are
        // put 20 to 30 below that.
        var wall = s.FjordWall(true, 300, horizon - 120, horizon + 140, haze: 0.3f, falls: 1);
        var harbour = s.Sea(horizon + 140);
        // Requested between the sea and the pier, so the large longship gets a layer between the
        // harbour water and the planks.
        var boats = s.Front();
        // Poly takes x, y pairs around the outline. The far edge runs through horizon + 400, + 330
        // and + 360, and the lower corners are fixed at 1344. The plank colour is picked once from
        // three light variants around Wood.
        var jetty = s.Pier(Poly(-40, 1344, -40, horizon + 400, 560, horizon + 330, 1064, horizon + 360, 1064, 1344), d.Pick(Wood, Wood.Lighter(0.1f), Straw.Mix(Wood, 0.5f)));

        wall.Put(new TurfLonghouse(), 900, horizon - 100, 160);
        wall.Put(new Spruce(), 780, horizon - 90, 130);
        wall.Put(new BirchTree(), 1000, horizon - 90, 140);
        harbour.Put(new Eider(), 120, horizon + 180, 120);
        harbour.Put(new Longship(true), 230, horizon + 240, 330);
        // The base at horizon + 320 is 10 above the highest point of the pier's far edge, horizon
        // + 330, which leaves the ship moored against the planks and not on them.
        boats.Put(new Longship(), d.Between(560, 640), horizon + 320, d.Between(420, 460), flip: true);
        harbour.Put(new Faering(), 880, horizon + 220, 180, flip: true);
        harbour.Put(new Eider(), 420, horizon + 200, 90);
        jetty.Put(new JettyStall(0), 180, horizon + 640, 330);
        jetty.Put(new JettyStall(1), 540, horizon + 560, 260);
        jetty.Put(new StockfishRack(), 880, horizon + 560, 300);
        jetty.Put(new JettyStall(3), 820, horizon + 860, 380, flip: true);
        jetty.Put(new FjordSailor(0), 400, horizon + 800, 330);
        jetty.Put(new FjordSailor(1), 650, horizon + 690, 260, flip: true);
        jetty.Put(new Chieftain(), 620, 1290, 380, flip: true);
        jetty.Put(new FishBasket(), 80, 1300, 160);
        jetty.Put(new MeadBarrel(), 300, 1310, 200);
        jetty.Put(new MeadBarrel(true), 980, 1290, 150);
        jetty.Put(new FjordChild(1), 460, 1320, 190);
        jetty.Put(new Elkhound(2), 820, 1330, 170);
        jetty.Put(new WoolBasket(), 160, horizon + 690, 110);
        jetty.Put(new FjordPuffin(), 980, horizon + 420, 110);
        jetty.Put(new Anchor(), 60, horizon + 520, 150);
        harbour.Put(new Otter(), 700, horizon + 180, 110);
        jetty.Put(new SkepHive(), 260, horizon + 480, 110);
        jetty.Put(new RavenBanner(), 380, horizon + 520, 300);
        sky.Put(new SoaringEagle(), 720, 140, 180);
        // The band starts at horizon + 420, below the lowest point of the pier's far edge at
        // horizon + 400. Goods therefore land on planks at any x, never in the water.
        jetty.Rows(horizon + 420, horizon + 760).Scatter(5, 90, 120, new FishBasket(), new MilkPail(), new Tankard(), new WoolBasket(), new BreadBoard());
        sky.Scatter(3, 220, 180, new Cloud());
        sky.Scatter(5, 90, 130, new Gull(), new FjordRaven(true), new Gull(), new FjordPuffin(true));
    }

    /// <summary>Out on the open sea, a humpback breaks the surface beside the little boat of whale-watchers.</summary>
    private static void WhaleWatch(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(700, 760);
        var sky = s.Sky(horizon);
        // The range is confined to x 500 to 1100, which leaves the left half of the horizon as
        // open sea.
        s.Mountains(horizon, d.Between(120, 150), 0.6f, snow: true, left: 500, right: 1100);
        var sea = s.Sea(horizon);
        var islet = s.Skerry(560, horizon - 10, horizon + 30, 110);
        // Centre x, top, foot and reach to the side. The figures on this rock lie between x 10 and
        // 320, inside 150 plus or minus 180. The same check holds for the islet (470 to 620 within
        // 450 to 670) and for rock (800 to 980 within 750 to 1010).
        var skerry = s.Skerry(150, horizon + 150, horizon + 300, 180);
        var rock = s.Skerry(880, horizon + 250, horizon + 360, 130);
        var front = s.Front();
        islet.Put(new TurfLonghouse(), 540, horizon, 100);
        islet.Put(new Spruce(), 620, horizon, 100);
        rock.Put(new StandingGull(), 800, horizon + 262, 110);
        rock.Put(new FjordSailor(2), 900, horizon + 266, 170, flip: true);
        rock.Put(new Crab(), 980, horizon + 290, 90);
        rock.Put(new FishBasket(), 840, horizon + 300, 90);
        sea.Put(new Beluga(), 430, horizon + 330, 150);

        // The whale varies between x 560 and 640 and the watchers' boat between 220 and 280, so
        // the two ranges never overlap and the boat is always to the left.
        front.Put(new Humpback(), d.Between(560, 640), horizon + 420, d.Between(560, 600));
        front.Put(new Faering(), d.Between(220, 280), 1250, 330);
        sea.Put(new Longship(), 880, horizon + 90, 200, flip: true);
        sea.Put(new WhaleTail(), 400, horizon + 110, 150);
        sea.Put(new Orca(), 900, horizon + 260, 170, flip: true);
        sea.Put(new Eider(), 840, 1300, 130);
        sea.Put(new Otter(), 560, 1300, 150, flip: true);
        skerry.Put(new Starfish(), 110, horizon + 200, 80);
        front.Put(new Longship(true), 170, 1150, 240);
        front.Put(new Faering(), 860, 1160, 200, flip: true);
        sea.Put(new Otter(), 990, 1320, 110);
        skerry.Put(new RavenBanner(), 200, horizon + 175, 200);
        sea.Put(new Longship(true), 130, horizon + 40, 150);
        sea.Put(new Faering(), 720, horizon + 180, 150, flip: true);
        sea.Put(new Orca(), 430, horizon + 230, 120);
        sea.Put(new Dolphin(), 330, 1320, 150);
        skerry.Put(new FjordGoat(0), 320, horizon + 190, 120, flip: true);
        skerry.Put(new FjordChild(1), 250, horizon + 170, 120);
        islet.Put(new Boathouse(), 470, horizon + 10, 80);
        skerry.Put(new Cairn(), 10, horizon + 180, 100);
        sea.Put(new WhaleTail(), 600, horizon + 60, 100);
        sea.Put(new Eider(), 480, horizon + 120, 90);
        sky.Put(new SoaringEagle(), 820, 420, 190);
        sky.Put(new FjordRaven(true), 160, 200, 140);
        sky.Put(new Gull(), 450, 120, 100);
        sky.Put(new FjordPuffin(true), 900, 150, 120);
        sea.Put(new Faering(), 420, horizon + 50, 100);
        sea.Put(new Seal(), 700, horizon + 140, 100);
        skerry.Put(new FjordPuffin(), 80, horizon + 160, 140);
        skerry.Put(new FjordPuffin(), 200, horizon + 150, 100, flip: true);

        sea.Rows(horizon + 80, horizon + 260).Scatter(4, 90, 120, new Eider(), new Gull(), new Faering(), new Otter());
        // The upper limit is 1200 to 1260 and the lower one is fixed at 1300, so the band may be
        // only 40 deep. The horizon has to stay below 800, or the limits would swap places.
        sea.Rows(horizon + 500, 1300).Columns(760, 1020).Scatter(3, 100, 130, new Eider(), new Otter(), new LeapingTrout());
        sky.Put(new FjordPuffin(true), 300, 300, 160);
        sky.Put(new Gull(), 720, 200, 150);
        sky.Scatter(3, 240, 200, new Cloud());
        sky.Scatter(3, 90, 130, new Gull(), new FjordPuffin(true), new FjordRaven(true));
    }

    /// <summary>High on the cliff-top pasture by the falls, the goat-girl and her herd look down the length of the fjord.</summary>
    private static void GoatCliffs(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(340, 380);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 10, d.Between(180, 220), 0.5f, snow: true);
        // Both ends have the same height, so the water is level. It shows as a strip down to the
        // pasture, whose outline begins between horizon + 200 and horizon + 240; the two boats, at
        // + 80 and + 150, lie within it.
        var fjord = s.Water(Below(-40, horizon + 20, 1064, horizon + 20));
        s.FjordWall(false, 260, horizon - 40, horizon + 160, haze: 0.35f, falls: 0);
        s.FjordWall(true, 300, horizon - 20, horizon + 200, haze: 0.3f, falls: 1);
        var high = s.Meadow(Below(-40, horizon + 230, 300, horizon + 200, 700, horizon + 240, 1064, horizon + 210), 0.1f);
        // The brink is named because the falls and everything standing beside them depend on it.
        // It comes to 980 to 1020, below the lowest pasture figure at horizon + 560 and above the
        // first fixed ledge at 1150. Both distances must survive a change to the horizon.
        var edge = horizon + 640;
        // The falls vary between x 640 and 720. The goat, girl and pail stay at 590 or less and
        // the toadstool and lemming at 880 or more, so the water has a free gap to move in.
        var cliff = s.Falls(d.Between(640, 720), edge, 1400);

        fjord.Put(new Longship(), 520, horizon + 80, 130);
        fjord.Put(new Faering(), 380, horizon + 150, 90).AsScenery();
        high.Put(new Spruce(), 60, horizon + 420, 300);
        high.Put(new BirchTree(), 960, horizon + 380, 280, flip: true);
        high.Put(new Cairn(), 640, horizon + 250, 110);
        high.Put(new HayRack(), 760, horizon + 230, 120);
        high.Put(new Boathouse(), 900, horizon + 220, 110);
        high.Put(new ChoppingBlock(), 480, horizon + 240, 100);
        high.Put(new StockfishRack(), 110, horizon + 230, 110);

        high.Put(new TurfLonghouse(), 300, horizon + 230, 140);
        high.Put(new SkepHive(), 200, horizon + 300, 110);
        high.Put(new RavenBanner(), 420, horizon + 330, 220);
        high.Put(new FjordGoat(2), 780, horizon + 300, 160, flip: true);
        high.Put(new FjordGoat(3), 560, horizon + 420, 200);
        high.Put(new MountainHare(), 300, horizon + 460, 110);
        high.Put(new Heather(), 850, horizon + 470, 140);
        high.Put(new Elkhound(0), 150, horizon + 540, 180, flip: true);
        high.Put(new FjordRaven(), 700, horizon + 500, 100);
        high.Put(new Fern(), 420, horizon + 530, 120);
        high.Put(new Lingonberries(), 980, horizon + 560, 120);
        cliff.Put(new FjordGoat(0), d.Between(230, 290), edge - 50, d.Between(400, 440));
        cliff.Put(new FjordChild(0), 510, edge + 10, 250);
        cliff.Put(new MilkPail(), 590, edge + 10, 100);
        cliff.Put(new FlyAgaric(), 880, edge - 90, 110);
        cliff.Put(new Lemming(), 960, edge - 100, 90);
        // The three ledges have fixed heights of 1150, 1220 and 1310, and each is made just before
        // its own figures. These are put 8 to 10 below the ledge line so that their feet touch the
        // rock.
        var ledge = s.Ledge(-40, 260, 1150, 50);
        ledge.Put(new FjordGoat(1), 150, 1160, 240);
        var ledge2 = s.Ledge(760, 1064, 1220, 50);
        ledge2.Put(new FjordGoat(0), 880, 1230, 180, flip: true);
        ledge2.Put(new FjordPuffin(), 1000, 1230, 110);
        var ledge3 = s.Ledge(-40, 380, 1310, 60);
        ledge3.Put(new FjordPuffin(), 100, 1320, 150);
        ledge3.Put(new Heather(), 280, 1320, 110);
        ledge3.Put(new StandingGull(), 190, 1318, 100);
        sky.Put(new FjordRaven(true), d.Between(620, 760), 130, 190);
        sky.Put(new SoaringEagle(), 260, 190, 180);
        sky.Put(new FjordPuffin(true), 560, 1100, 140);
        sky.Put(new Gull(), 860, 1060, 130);
        sky.Scatter(2, 200, 160, new Cloud());
        sky.Scatter(3, 90, 120, new Gull(), new FjordPuffin(true));
    }

    /// <summary>Close among the sea pinks on the island top, two puffins stand proud outside their burrows, the sea far below.</summary>
    private static void PuffinTop(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        var sea = s.Sea(horizon);
        var stack = s.Skerry(820, horizon + 60, horizon + 190, 150);
        // The turf's highest point is horizon + 360, while the figures in the sea go no lower than
        // horizon + 300. This keeps 60 between the swimmers and the cliff edge.
        var turf = s.Meadow(Below(-40, horizon + 430, 300, horizon + 360, 700, horizon + 400, 1064, horizon + 470));
        var burrows = turf.Pen;
        // The burrows are drawn straight onto the turf with its pen, before any figure is put
        // there. The | merges both ovals so that one call fills them in the same dark colour, and
        // the two large puffins below are placed close to them.
        burrows.Fill(Oval(260, horizon + 620, 70, 34) | Oval(760, horizon + 700, 60, 30), Ink.Mix(Bark, 0.4f));

        sea.Put(new Longship(), 330, horizon + 70, 170);
        sea.Put(new Seal(), 160, horizon + 120, 130);
        sea.Put(new Dolphin(), 720, horizon + 110, 150, flip: true);
        sea.Put(new Faering(), 560, horizon + 150, 130);
        sea.Put(new Eider(), 180, horizon + 210, 100);
        sea.Put(new WhaleTail(), 620, horizon + 260, 130);
        stack.Put(new FjordPuffin(), 780, horizon + 70, 100);
        stack.Put(new Gull(), 860, horizon + 80, 90).AsScenery();
        // The ranges of 360 to 420 and 720 to 780 keep the two main puffins at least 300 apart.
        // The nearer one is lower, at horizon + 700 against + 640, and also larger, at 520 to 560
        // against 330.
        turf.Put(new FjordPuffin(), d.Between(360, 420), horizon + 700, d.Between(520, 560));
        turf.Put(new FjordPuffin(), d.Between(720, 780), horizon + 640, 330, flip: true);
        turf.Put(new Heather(), 120, horizon + 740, 260);
        turf.Put(new Heather(), 940, horizon + 760, 200);
        turf.Put(new Lemming(), 580, horizon + 760, 150);
        turf.Put(new Cairn(), 100, horizon + 470, 170);
        turf.Put(new FjordRaven(), 960, horizon + 520, 140, flip: true);
        turf.Put(new Fern(), 560, horizon + 470, 140);
        turf.Put(new FlyAgaric(), 280, horizon + 500, 120);
        turf.Put(new Lingonberries(), 800, horizon + 480, 150);
        turf.Put(new FjordGoat(2), 600, horizon + 560, 180);
        turf.Put(new RunicStone(1), 240, horizon + 420, 150);
        turf.Put(new FishBasket(), 960, horizon + 620, 130);
        turf.Put(new MountainHare(), 440, horizon + 470, 150);
        turf.Put(new Elkhound(1), 780, horizon + 790, 170, flip: true);
        turf.Put(new StandingGull(), 680, horizon + 470, 110);
        turf.Put(new HayRack(), 60, horizon + 430, 160);
        turf.Put(new BreadBoard(), 260, horizon + 700, 110);
        stack.Put(new RavenBanner(), 860, horizon + 70, 150);
        stack.Put(new FjordSailor(2), 720, horizon + 80, 110);
        sea.Put(new Beluga(), 120, horizon + 280, 120);
        turf.Put(new FjordChild(2), 110, horizon + 600, 190);
        sea.Put(new Orca(), 900, horizon + 300, 140, flip: true);
        sea.Put(new Eider(), 420, horizon + 300, 130, flip: true);
        sky.Put(new SoaringEagle(), 160, 160, 190);
        turf.Rows(horizon + 480, 1335).Scatter(5, 90, 130, new Heather(), new Lemming(), new Fern(), new FlyAgaric());
        sky.Put(new FjordPuffin(true), d.Between(600, 720), 240, 220);
        sky.Put(new FjordPuffin(true), d.Between(200, 300), 380, 160);
        sky.Put(new Gull(), 860, 420, 140);
        sky.Scatter(3, 230, 180, new Cloud());
        sky.Scatter(5, 90, 130, new Gull(), new FjordRaven(true), new FjordPuffin(true));
    }

    /// <summary>On the shingle beach the shipwrights raise a new longship, rib by rib, beside stacks of fresh-split oak.</summary>
    private static void Shipyard(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 10, d.Between(200, 240), 0.5f, snow: true);
        // The wall runs down to horizon + 80 although the bay begins at horizon + 30. The overlap
        // of 50 ensures that no strip of background opens between rock and water.
        s.FjordWall(false, 280, horizon - 80, horizon + 80, haze: 0.3f, falls: 1);
        var bay = s.Sea(horizon + 30);
        // The shoreline lies between horizon + 200 and horizon + 260. Boats and animals in the bay
        // stay at horizon + 180 or above, and things on the beach start at horizon + 280, so
        // neither group crosses the edge.
        var beach = s.Beach(Below(-40, horizon + 260, 400, horizon + 220, 800, horizon + 250, 1064, horizon + 200));

        bay.Put(new Longship(), 640, horizon + 130, 240);
        bay.Put(new Faering(), 300, horizon + 180, 150, flip: true);
        bay.Put(new Eider(), 900, horizon + 160, 90);
        bay.Put(new Seal(), 150, horizon + 120, 130);
        beach.Put(new Boathouse(), 900, horizon + 300, 260, flip: true);
        // The frame's base is at 1120 to 1160 and its x between 460 and 540. The shipwrights are
        // fixed at x 160, 600 and 820, around that range, so a wider shift of the frame would take
        // it away from its builders.
        beach.Put(new ShipFrame(), d.Between(460, 540), horizon + 560, d.Between(640, 680));
        beach.Put(new FjordShipwright(0), 160, horizon + 600, 300);
        beach.Put(new FjordShipwright(1), 820, horizon + 620, 300, flip: true);
        beach.Put(new FjordShipwright(2), 600, 1240, 230);
        beach.Put(new SawTrestle(), 200, 1200, 250);
        beach.Put(new Woodpile(), 960, 1230, 200);
        beach.Put(new ChoppingBlock(), 400, 1290, 150);
        beach.Put(new FjordChild(0), 780, 1300, 200, flip: true);
        beach.Put(new Elkhound(1), 60, 1310, 160);
        beach.Put(new MeadBarrel(true), 300, horizon + 330, 130);
        beach.Put(new StockfishRack(), 110, horizon + 330, 180);
        beach.Put(new FishBasket(), 520, horizon + 300, 110);
        beach.Put(new Grindstone(), 660, horizon + 310, 170);
        beach.Put(new Cairn(), 420, horizon + 280, 100);
        beach.Put(new Tankard(), 940, 1330, 90);
        beach.Put(new Anchor(), 700, 1310, 150);
        beach.Put(new StandingGull(), 980, horizon + 290, 100);
        beach.Put(new Crab(), 520, 1330, 80);
        beach.Put(new Starfish(), 860, 1335, 80);
        beach.Put(new IronLantern(), 760, horizon + 300, 110);
        beach.Put(new BreadBoard(), 250, horizon + 300, 100);
        beach.Put(new RavenBanner(), 40, horizon + 460, 300);
        beach.Put(new FjordSailor(1), 380, horizon + 420, 220);
        sky.Put(new SoaringEagle(), 720, 200, 200);
        // The upper limit moves with the horizon, from 860 to 900, and the lower one is fixed. It
        // begins 40 below the lowest point of the shoreline, which keeps the extras out of the
        // water.
        beach.Rows(horizon + 300, 1335).Scatter(5, 90, 120, new MilkPail(), new Cairn(), new Tankard(), new FjordPuffin(), new FishBasket());
        sky.Scatter(3, 230, 180, new Cloud());
        sky.Scatter(5, 90, 130, new Gull(), new FjordRaven(true), new Gull(), new FjordPuffin(true));
    }

    /// <summary>A summer homestead in the valley: the longhouse with a goat grazing its turf roof, hay drying and the children at play.</summary>
    private static void Homestead(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(480, 520);
        var sky = s.Sky(horizon);
        // A single massif replaces the mountain chain of the other outdoor scenes, so its x is
        // varied widely, from 300 to 700, to change the outline of the valley.
        s.Massif(d.Between(300, 700), horizon + 10, d.Between(300, 340), 0.35f);
        s.Treeline(s.Slope(horizon + 80, horizon + 40), 60, 0.3f);
        var field = s.Meadow(s.Slope(horizon + 110, horizon + 90, 14), 0.15f);
        var yard = s.Meadow(s.Slope(horizon + 330, horizon + 300, 20));
        // The path uses x, y and width in threes and widens from 30 to 140 as it comes nearer. It
        // starts at horizon + 300, the height of the yard's upper edge at the right. Its colour is
        // taken from the palette of the scene, so it changes with the light.
        yard.Trail(Uplands.Winding(560, horizon + 300, 30, 600, horizon + 500, 60, 520, 1400, 140), s.Palette.Sand.Mix(Wood, 0.35f));

        field.Columns(0, 1024).Row(105, 40, 12, new HayRack(), new BirchTree(), new Spruce(), new Boathouse(), new StockfishRack(), new RunicStone(2), new Cairn());
        // Position and size both vary, so the handle is kept and the goat and vane are attached to
        // it with PutOn. Scene coordinates would leave them floating beside the roof as soon as
        // the house moved.
        var house = yard.Put(new TurfLonghouse(), d.Between(440, 520), horizon + 560, d.Between(640, 680));
        // Offsets from the house: -40 is to the left and -112 upward, onto the roof. The vane goes
        // to the other side, at 70 and -116.
        yard.PutOn(house, new FjordGoat(3), -40, -112, 150);
        yard.PutOn(house, new ShipVane(), 70, -116, 110);
        yard.Put(new SkepHive(), 980, horizon + 560, 140);
        yard.Put(new Grindstone(), 770, horizon + 480, 170);
        yard.Put(new Cat(), 620, horizon + 600, 100);
        yard.Put(new IronLantern(), 330, horizon + 600, 100);
        yard.Put(new MountainHare(), 300, horizon + 470, 120);
        yard.Put(new FjordSailor(0), 160, horizon + 800, 280);
        sky.Put(new SoaringEagle(), 760, 180, 190);
        sky.Put(new FjordRaven(true), 250, 300, 110);
        sky.Put(new Gull(), 520, 120, 140);
        yard.Put(new HayRack(), 900, horizon + 430, 280, flip: true);
        yard.Put(new BirchTree(), 80, horizon + 520, 420);
        yard.Put(new ChoppingBlock(), 180, horizon + 620, 170);
        yard.Put(new FjordChild(0), 720, horizon + 760, 230, flip: true);
        yard.Put(new FjordChild(2), 330, 1290, 190);
        yard.Put(new Elkhound(0), 880, 1280, 230, flip: true);
        yard.Put(new FjordGoat(0), 620, 1300, 240);
        yard.Put(new FjordSailor(2), 940, horizon + 660, 260, flip: true);
        yard.Put(new MilkPail(), 470, horizon + 760, 110);
        yard.Put(new Woodpile(), 240, horizon + 360, 150);
        yard.Put(new WoolBasket(), 120, 1300, 140);
        yard.Put(new Heather(), 1000, 1320, 130);
        yard.Put(new FjordRaven(), 760, horizon + 420, 100);
        yard.Put(new Lingonberries(), 60, horizon + 700, 140);
        yard.Rows(horizon + 420, 1335).Scatter(6, 90, 130, new FlyAgaric(), new Lemming(), new Fern(), new Heather(), new Cairn(), new MilkPail());
        // The field shows between its own edge, at horizon + 90 to + 110, and the yard's, at
        // horizon + 300 to + 330. The band from + 120 to + 280 fits between them, so the far goats
        // are neither above the field nor down in the yard.
        field.Rows(horizon + 120, horizon + 280).Scatter(4, 90, 110, new FjordGoat(2), new FjordGoat(3), new Cairn(), new Heather());
        sky.Scatter(3, 230, 180, new Cloud());
        sky.Scatter(5, 90, 130, new Gull(), new FjordRaven(true), new FjordPuffin(true));
    }
}
