/*
 * Supplies the palettes and scene layouts of a swamp theme through the two lists that Theme asks
 * for, Lights and Compositions. Each composition is a static method that takes a Scene, asks it
 * for layers from back to front, and puts motifs on them by position and size. Eleven of the
 * twelve roll a horizon first and measure sky, water and land from it, while JazzPorch sets up a
 * wall and a floor instead. Shared motif lists feed the Scatter calls that fill in around the
 * hand-placed things. Nothing is kept between compositions; what varies comes from the Scene and
 * its Dice.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>The warm southern swamp: moss-hung cypress, lily-choked channels, stilt houses, paddle steamers, crawfish boils and music on the porch.</summary>
internal sealed class Bayou : Theme
{
    /// <summary>
    /// Built once per theme instance. Each entry copies a shared palette and replaces only the
    /// colours named in its braces, so an unnamed colour keeps the base palette's value: Noon is
    /// given no Light here, and Moonlit keeps its own Zenith, Sky and Glow. A change to a base
    /// palette therefore still shows through wherever an entry is silent.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Golden with { Zenith = 0x5FA8A8, Sky = 0xF2D494, Glow = 0xFFC27A, Light = 0xFFF0D4, Grass = 0x8DB45A, Haze = 0xC9C79A, Shallows = 0x6FA88E, Deeps = 0x1F5A5A },
        Palettes.Morning with { Zenith = 0x6CB6C8, Sky = 0xBDE3D6, Glow = 0xF6F2CC, Light = 0xFCFFF0, Grass = 0x86BE5E, Haze = 0xBFDACB, Shallows = 0x74BFA8, Deeps = 0x1D6A6E, Shadow = 0x2E4A6E },
        Palettes.Sunset with { Zenith = 0x6A5CB0, Sky = 0xE89AAE, Glow = 0xFFBC7C, Light = 0xFFEEE0, Grass = 0x92B060, Haze = 0xC890A8, Shallows = 0x9C8CB4, Deeps = 0x2E3E72 },
        Palettes.Dusk with { Zenith = 0x232A6A, Sky = 0x6E4C96, Glow = 0xF08C6C, Light = 0xE8DCEE, Grass = 0x6F9E66, Haze = 0x6E5A92, Shallows = 0x5E6FA0, Deeps = 0x1A2458 },
        Palettes.Moonlit with { Light = 0xD6DEF6, Grass = 0x5F8F6E, Shallows = 0x2F6F8A, Deeps = 0x0E2448, Haze = 0x34568A },
        Palettes.Noon with { Zenith = 0x3E8FCE, Sky = 0x86CBE8, Glow = 0xE6F4DA, Grass = 0x7EBA52, Haze = 0xB2D6C6, Shallows = 0x5FB89C, Deeps = 0x186064 },
    ];

    /// <summary>
    /// The methods are private and do not call one another, so this list is their one way out of
    /// the class: a new composition has to be added here to be reached. Nothing in the class pairs
    /// a composition with an entry of Lights, so the dawn, dusk or noon in a summary describes the
    /// staging and does not select a palette.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [GatorChannel, StiltHome, Steamboat, Rookery, CrawfishBoil, JazzPorch, FireflyMeadow, MoonlitCamp, BoardwalkMarket, AirboatRide, ShrimpDock, MistyPole];

    /// <summary>
    /// The arrow body builds a new array with new motif objects at each read. GatorChannel reads it
    /// once for each bank, so the two banks never share a motif instance.
    /// </summary>
    private static Motif[] Shoreline => [new BayouIris(), new BayouSawgrass(), new SwampPalmetto()];

    /// <summary>
    /// Two of these three kinds are also in WaterLife, so a scene that scatters both lists can draw
    /// hyacinths and lotuses from either one; the cypress knees come only from this list. As with
    /// the other lists, each read makes new motif objects.
    /// </summary>
    private static Motif[] Floaters => [new WaterHyacinth(), new SwampLotus(), new CypressKnees()];

    /// <summary>What swims, floats and basks in the open water, to fill it.</summary>
    private static Motif[] WaterLife => [new WaterHyacinth(), new SwampLotus(), new BayouWoodDuck(), new LilyGallinule(), new BayouFrog(), new SunningTurtles(), new LeapingCatfish(), new BayouOtter(), new BayouGator(1), new BayouDragonfly()];

    /// <summary>What grows and creeps on the banks.</summary>
    private static Motif[] BankLife => [new BayouIris(), new BayouSawgrass(), new SwampPalmetto(), new BayouCrawfish(), new MaskedCoon(), new BayouNutria(), new BayouArmadillo(), new BayouSwallowtail(), new FishMailbox(), new TackleBox()];

    /// <summary>What people leave about the yard, the dock and the porch.</summary>
    private static Motif[] Odds => [new BayouMelons(), new OkraCrate(0), new OkraCrate(2), new SweetTeaJug(), new ChicoryPot(), new TackleBox(), new BayouCrabTrap(), new HotSauceRack(), new PorchCat(asleep: true), new WashtubBass()];

    /// <summary>What flies over the swamp by day.</summary>
    private static Motif[] Wings => [new BayouEgret(), new BayouHeron(flying: true), new BayouCardinal(flying: true), new BayouSwallowtail(), new BayouDragonfly()];

    /// <summary>A great gator basks on the near bank under two moss-hung cypresses, the lily-choked channel winding away behind.</summary>
    private static void GatorChannel(Scene s)
    {
        // One Dice serves the whole method, and rolls are taken in statement order; within a
        // single Put the arguments run left to right, so a rolled x comes before a rolled size.
        // Plain numbers stay the same each time this composition is drawn, and only the Between
        // values move.
        var d = s.Dice;
        // Offsets from this roll keep things in step with the water line: the small gator at
        // horizon + 200 lands between 760 and 800. Things on the front bank use fixed heights
        // instead, because that bank's own edge is fixed.
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var far = s.CypressLine(horizon + 10, d.Between(200, 240), 0.5f);
        // The box starts at the horizon, and its height is whatever remains down to the foot of
        // the scene, so the two always add up to Scene.Height. The water runs on beneath the
        // banks, which lets their edges move with the roll below without opening a gap.
        var water = s.SwampWater(Box(0, horizon, Scene.Width, Scene.Height - horizon), 0.7f);
        // One roll moves both banks in opposite directions, because it is added on the left and
        // subtracted on the right. At 40 the left point at 360 becomes 400 and the right point at
        // 700 becomes 660, which narrows the channel; at -40 they become 320 and 740, which widens
        // it.
        var bend = d.Between(-40, 40);
        var left = s.MossBank(Below(-40, horizon + 180, 200 + bend, horizon + 240, 360 + bend, horizon + 420, 300, 1000, 420, 1400), 0.2f);
        var right = s.MossBank(Below(700 - bend, 1400, 760 - bend, horizon + 330, 880, horizon + 250, 1064, horizon + 230), 0.15f);
        // This edge uses fixed heights from 1140 to 1180, so the foreground stays put while the
        // horizon shifts by up to 40. Things placed on it take fixed heights for the same reason.
        var front = s.MossBank(Below(-40, 1170, 300, 1140, 620, 1180, 1064, 1150));

        far.Columns(0, 1024).Row(150, 80, 6, new MossCypress(), new MossyLiveOak(), new MossCypress());
        left.Put(new MossCypress(), d.Between(110, 160), horizon + 330, d.Between(700, 760));
        right.Put(new MossCypress(wide: true), 900, horizon + 320, 560, flip: true);
        // Size carries the depth: this gator is 620 to 680 at height 1250, while the one in the
        // channel is 240 at horizon + 200. Moving a motif up or down without resizing it breaks
        // that scale.
        front.Put(new BayouGator(), d.Between(480, 560), 1250, d.Between(620, 680));
        water.Put(new BayouGator(1), d.Between(540, 640), horizon + 200, 240);
        water.Put(new SunningTurtles(), 560, horizon + 360, 260);
        water.Put(new BayouHeron(), 660, horizon + 310, 280, flip: true);
        water.Put(new CypressKnees(), 430, horizon + 120, 170);
        water.Put(new WaterHyacinth(), 640, horizon + 470, 190);
        water.Put(new SwampLotus(), 480, horizon + 500, 220);
        water.Put(new LeapingCatfish(), 520, horizon + 120, 150);
        water.Put(new BayouFrog(), 700, horizon + 180, 130);
        water.Put(new BayouOtter(swimming: true), 390, horizon + 60, 140, flip: true);
        left.Put(new MaskedCoon(), 260, horizon + 300, 190);
        left.Put(new BayouIris(), 60, 1000, 220);
        left.Put(new SwampPalmetto(), 250, horizon + 520, 240);
        left.Put(new BayouCrawfish(), 150, horizon + 350, 120);
        left.Put(new BayouPirogue(), 330, horizon + 260, 250, flip: true);
        right.Put(new RoseSpoonbill(), 800, horizon + 330, 200);
        right.Put(new BayouSawgrass(), 1000, horizon + 500, 260);
        right.Put(new BayouCardinal(), 770, horizon + 460, 110);
        right.Put(new SwampPalmetto(), 840, horizon + 540, 200);
        front.Put(new BayouIris(), 900, 1330, 250);
        front.Put(new BayouSawgrass(), 70, 1320, 260);
        front.Put(new BayouCrawfish(), 230, 1300, 150, flip: true);
        front.Put(new BayouFrog(), 170, 1200, 110);
        front.Put(new SwampLotus(), 990, 1220, 160);
        // The columns hold the floaters to the open channel, which at a bend of 0 lies between the
        // bank points at 360 and 700. They are fixed and do not follow the bend, so a wide or
        // narrow channel gets the same range.
        water.Rows(horizon + 40, 1100).Columns(340, 720).Scatter(5, 100, 150, Floaters);
        // The limit of 320 is also what 360 + bend comes to at the lowest roll of -40, so the
        // range suits the bank even when the channel is at its widest.
        left.Rows(horizon + 260, 1100).Columns(0, 320).Scatter(3, 110, 150, Shoreline);
        right.Rows(horizon + 300, 1100).Columns(760, 1024).Scatter(3, 110, 150, Shoreline);
        left.Put(new BayouNutria(), 90, horizon + 420, 150);
        right.Put(new BayouArmadillo(), 930, horizon + 380, 150, flip: true);
        right.Put(new FishMailbox(), 1000, horizon + 300, 170);
        front.Put(new TackleBox(), 780, 1320, 140);
        water.Put(new SwampAnhinga(), 420, horizon + 260, 210);
        water.Put(new LilyGallinule(), 600, horizon + 600, 170, flip: true);
        water.Rows(horizon + 30, 1120).Columns(320, 740).Scatter(6, 100, 140, WaterLife);
        // The front bank's edge dips no lower than 1180, so rows that begin there start on the
        // bank across its full width.
        front.Rows(1180, 1330).Scatter(4, 100, 140, BankLife);
        // The sky is filled last although it is the rearmost layer. Each Put names the layer it
        // belongs to, so the order of these lines does not have to follow depth from one layer to
        // another.
        sky.Put(new BayouEgret(), d.Between(600, 720), d.Between(200, 260), 220);
        sky.Put(new BayouHeron(flying: true), d.Between(320, 420), d.Between(120, 170), 180, flip: true);
        sky.Put(new BayouEgret(), 860, 330, 120, flip: true);
        sky.Scatter(3, 200, 220, new Cloud());
    }

    /// <summary>Morning at a stilt house out on the water, reached by a plank walk; the dog on the steps and a man fishing off the end.</summary>
    private static void StiltHome(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        var far = s.CypressLine(horizon + 20, d.Between(150, 190), 0.55f);
        var water = s.SwampWater(Box(0, horizon, Scene.Width, Scene.Height - horizon), 0.4f).Reflecting(horizon + 360);
        // The pier has fixed corners and does not move with the horizon, so the angler, trap, tub
        // and lantern on it use fixed heights as well. Its far end is at height 960, and the house
        // stands at horizon + 410, which is 930 to 970, so the two stay level. A wider horizon
        // roll would pull them apart.
        var walk = s.Pier(Poly(-40, 1180, 300, 960, 480, 960, 300, 1240, -40, 1344), Wood.Mix(Slate, 0.25f));
        // A second patch of water lies over the first, with its own setting of 0.8 against 0.4. It
        // begins at x 380, to the right of the pier's lower corner at 300, and carries the large
        // foreground lilies and frog.
        var front = s.SwampWater(Below(380, 1400, 500, 1250, 800, 1230, 1064, 1260), 0.8f);

        far.Columns(0, 1024).Row(120, 100, 6, new MossCypress(), new MossCypress());
        // The placed house is kept because its x and size are rolled. The dog, the martin house,
        // the fern and the geranium are put on it by reference and follow it wherever it lands.
        var house = water.Put(new BayouStiltHouse(), d.Between(620, 680), horizon + 410, d.Between(600, 640));
        water.Put(new MossCypress(), 110, horizon + 260, 560);
        water.Put(new MossyLiveOak(), 960, horizon + 230, 360, flip: true);
        // With PutOn the two numbers are offsets from the house and not scene positions, which is
        // why they can be negative: -130 is up from its anchor, and -190 in the next line is to
        // its left. If the house's size range changes, check these offsets against it.
        water.PutOn(house, new PorchHound(sitting: true), 150, -130, 110);
        water.PutOn(house, new GourdMartinHouse(), -190, -130, 200);
        water.Put(new BayouPirogue(), 780, horizon + 470, 280, flip: true);
        water.Put(new SunningTurtles(), 250, horizon + 300, 200);
        water.Put(new CypressKnees(), 400, horizon + 220, 150);
        water.Put(new BayouHeron(), 890, horizon + 420, 230, flip: true);
        water.Put(new BayouOtter(), 320, horizon + 130, 140);
        water.Put(new WaterHyacinth(), 180, horizon + 420, 170);
        water.Put(new BayouGator(1), 540, horizon + 90, 180, flip: true);
        walk.Put(new BayouAngler(), d.Between(300, 360), 1000, 330);
        walk.Put(new BayouCrabTrap(), 160, 1150, 190);
        walk.Put(new IcedWashtub(), 300, 1090, 150);
        walk.Put(new BayouLantern(), 430, 990, 220);
        walk.Put(new MaskedCoon(), 80, 1260, 170);
        front.Put(new SwampLotus(), 620, 1320, 260);
        front.Put(new BayouFrog(), 880, 1300, 170, flip: true);
        front.Put(new WaterHyacinth(), 1000, 1330, 180);
        front.Put(new LeapingCatfish(), 760, 1280, 160);
        front.Put(new BayouIris(), 470, 1330, 200);
        water.Rows(horizon + 40, 1100).Columns(380, 1000).Scatter(6, 100, 140, new WaterHyacinth(), new SwampLotus(), new BayouFrog(), new CypressKnees());
        walk.Put(new TackleBox(), 220, 1240, 130);
        walk.Put(new ChicoryPot(), 380, 1040, 110);
        water.PutOn(house, new HangingFern(), 60, -250, 120);
        water.PutOn(house, new PorchGeranium(), 110, -130, 100);
        water.Put(new Washline(), 900, horizon + 120, 240).AsScenery();
        water.Put(new SwampAnhinga(), 470, horizon + 330, 180, flip: true);
        water.Put(new LilyGallinule(), 60, horizon + 500, 160);
        // The pier's right edge slopes from x 480 at height 960 to x 300 at height 1240. Starting
        // the columns at 420 leaves most of it out of the range, though the far end still reaches
        // in.
        water.Rows(horizon + 30, 1200).Columns(420, 1024).Scatter(7, 100, 140, WaterLife);
        // The lower limit stays 200 above the horizon, which keeps the birds clear of the tree
        // line. With a horizon of 520 to 560 the band runs from 80 down to between 320 and 360; a
        // horizon near 280 would leave it no height at all.
        sky.Rows(80, horizon - 200).Scatter(3, 100, 130, Wings);
        sky.Put(new BayouEgret(), d.Between(200, 320), d.Between(180, 240), 200);
        sky.Put(new BayouCardinal(flying: true), 830, 150, 100);
        sky.Put(new BayouHeron(flying: true), d.Between(520, 640), d.Between(110, 160), 170, flip: true);
        sky.Put(new BayouEgret(), 860, 280, 130, flip: true);
        sky.Scatter(3, 200, 220, new Cloud());
    }

    /// <summary>A paddle steamer churns up the broad river at sunset while folk on the levee wave it by.</summary>
    private static void Steamboat(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        var far = s.CypressLine(horizon + 6, d.Between(90, 120), 0.6f);
        // The line given to Reflecting is 40 above the steamer's own height of horizon + 340, and
        // both move with the same roll. StiltHome and ShrimpDock keep a similar small step between
        // this line and their main subject, so shift the two numbers together.
        var river = s.SwampWater(Box(0, horizon, Scene.Width, Scene.Height - horizon), 0.15f).Reflecting(horizon + 300);
        // The levee's edge is fixed between 1040 and 1100, while the river things ride on the
        // horizon. The lowest of them, at horizon + 440, come to between 1040 and 1080, so a
        // larger offset or a lower horizon would carry them in under the bank.
        var levee = s.MossBank(Below(-40, 1100, 300, 1060, 700, 1090, 1064, 1040));

        far.Columns(0, 1024).Row(80, 160, 4, new MossCypress(), new MossyLiveOak());
        river.Put(new SternwheelSteamer(), d.Between(480, 560), horizon + 340, d.Between(720, 760));
        river.Put(new BayouShrimper(), 140, horizon + 90, 190);
        river.Put(new SwampAirboat(), 870, horizon + 120, 200, flip: true);
        river.Put(new PilingPelican(), 940, horizon + 400, 230);
        river.Put(new BayouOtter(swimming: true), 160, horizon + 330, 150);
        river.Put(new LeapingCatfish(), 340, horizon + 420, 140);
        river.Put(new WaterHyacinth(), 100, horizon + 440, 160);
        river.Put(new BayouPirogue(), 760, horizon + 440, 200);
        levee.Put(new MossyLiveOak(), d.Between(120, 180), 1130, 520);
        levee.Put(new GourdMartinHouse(), 950, 1110, 330);
        levee.Put(new BayouVendor(man: true), 420, 1250, 290);
        levee.Put(new FireflyChild(boy: true), 600, 1240, 230);
        levee.Put(new PorchHound(sitting: true), 720, 1290, 170, flip: true);
        levee.Put(new BaitShopSign(), 830, 1210, 200);
        levee.Put(new BayouPirogue(), 250, 1290, 280, flip: true);
        levee.Put(new SwampPalmetto(), 60, 1320, 200);
        levee.Put(new BayouIris(), 970, 1320, 190);
        levee.Put(new IcedWashtub(), 530, 1310, 130);
        levee.Put(new BayouCrawfish(), 890, 1320, 110);
        levee.Put(new BayouSawgrass(), 330, 1150, 180);
        levee.Put(new BayouCrabTrap(), 120, 1220, 130);
        levee.Put(new MaskedCoon(), 1000, 1200, 140, flip: true);
        // The limit of 1040 matches the highest point of the levee's edge, so the scattered rows
        // stop where land can begin. Raising the levee means lowering this number too.
        river.Rows(horizon + 30, 1040).Scatter(6, 100, 140, new WaterHyacinth(), new SwampLotus(), new BayouGator(1), new SunningTurtles());
        levee.Put(new FishMailbox(), 700, 1130, 190);
        levee.Put(new BayouNutria(), 40, 1200, 140);
        levee.Put(new TackleBox(), 640, 1330, 120);
        levee.Put(new BayouArmadillo(), 300, 1330, 140);
        levee.Put(new CampfireKettle(), 200, 1180, 170);
        river.Put(new SwampAnhinga(), 60, horizon + 250, 180);
        river.Put(new BayouWoodDuck(), 860, horizon + 300, 130, flip: true);
        river.Put(new LilyGallinule(), 230, horizon + 170, 120);
        river.Rows(horizon + 20, 1000).Scatter(5, 100, 130, WaterLife);
        sky.Rows(80, horizon - 200).Scatter(3, 100, 130, Wings);
        sky.Put(new BayouHeron(flying: true), d.Between(700, 820), d.Between(160, 220), 220, flip: true);
        sky.Put(new BayouEgret(), d.Between(160, 260), d.Between(120, 180), 170);
        sky.Put(new BayouEgret(), 500, 330, 110);
        sky.Put(new BayouCardinal(flying: true), 900, 360, 100);
        sky.Scatter(4, 220, 240, new Cloud());
    }

    /// <summary>Dawn in the rookery, where herons, egrets and spoonbills crowd the boughs of three great cypresses above the shallows.</summary>
    private static void Rookery(Scene s)
    {
        var d = s.Dice;
        // This is the lowest horizon in the class, 820 to 860, and it leaves most of the height to
        // the trees. The perched animals sit at fixed heights from 360 to 720, all of them above
        // the water line even at the highest roll.
        var horizon = d.Between(820, 860);
        var sky = s.Sky(horizon);
        var far = s.CypressLine(horizon + 10, d.Between(260, 300), 0.55f);
        var water = s.SwampWater(Box(0, horizon, Scene.Width, Scene.Height - horizon), 0.5f);
        // The boughs are a front layer, taken after the water that holds the trees, so that birds
        // and beasts put on it can show against the trunks and moss.
        var boughs = s.Front();

        far.Columns(0, 1024).Row(130, 60, 6, new MossCypress(), new MossCypress(wide: true));
        // Both trees are kept because their x is rolled, and the perched animals read it back
        // through Spot. Each spans 60 between its lowest and highest roll, which is enough to
        // leave a fixed bird hanging in the air.
        var a = water.Put(new MossCypress(), d.Between(160, 220), horizon + 200, d.Between(980, 1040));
        var b = water.Put(new MossCypress(wide: true), d.Between(780, 840), horizon + 160, 760, flip: true);
        // Only the X comes from the tree; the height is a plain number. The animals therefore
        // slide sideways with the trunk but do not rise or sink with its rolled size or foot, so
        // keep those ranges small.
        boughs.Put(new BayouHeron(perched: true), a.Spot(0, 0).X + 150, 600, 250);
        boughs.Put(new BayouEgret(flying: false), a.Spot(0, 0).X - 120, 470, 150);
        // The offset is added after Spot returns, in scene units, so the flip on this tree does
        // not mirror it: -110 is always to the left, and the owl's + 90 always to the right.
        boughs.Put(new BayouCardinal(), b.Spot(0, 0).X - 110, 720, 110);
        boughs.Put(new SwampOwl(), b.Spot(0, 0).X + 90, 640, 140);
        boughs.Put(new HangingPossum(), a.Spot(0, 0).X + 60, 520, 170);
        boughs.Put(new SwampAnhinga(), b.Spot(0, 0).X + 10, 500, 200);
        boughs.Put(new SwampSnake(), a.Spot(0, 0).X - 40, 360, 150);
        water.Put(new RoseSpoonbill(), d.Between(460, 540), horizon + 260, 300);
        water.Put(new BayouHeron(), 640, horizon + 360, 320, flip: true);
        water.Put(new PilingPelican(), 420, horizon + 140, 200);
        water.Put(new SunningTurtles(), 660, horizon + 140, 200);
        water.Put(new CypressKnees(), 360, horizon + 380, 200);
        water.Put(new BayouGator(1), 900, horizon + 300, 220, flip: true);
        water.Put(new SwampLotus(), 80, horizon + 420, 220);
        water.Put(new WaterHyacinth(), 950, horizon + 460, 200);
        water.Put(new BayouFrog(), 540, horizon + 460, 150);
        water.Put(new LeapingCatfish(), 780, horizon + 470, 150);
        water.Put(new BayouOtter(), 250, horizon + 470, 170);
        water.Put(new BayouWoodDuck(), 420, horizon + 300, 150, flip: true);
        water.Put(new LilyGallinule(), 860, horizon + 180, 170);
        water.Put(new BayouDragonfly(), 300, horizon + 260, 110);
        water.Rows(horizon + 30, 1330).Scatter(5, 100, 150, Floaters);
        water.Put(new BayouNutria(), 120, horizon + 160, 130);
        water.Rows(horizon + 20, 1320).Scatter(6, 100, 150, WaterLife);
        // The margin above the horizon is 300 here against 200 in the other daylight scenes with a
        // lower tree line, because the cypress line is taller, 260 to 300. The band still reaches
        // down to between 520 and 560.
        sky.Rows(80, horizon - 300).Scatter(3, 100, 140, Wings);
        sky.Put(new BayouHeron(flying: true), d.Between(420, 560), d.Between(150, 220), 300);
        sky.Put(new BayouEgret(), d.Between(560, 660), d.Between(380, 440), 240, flip: true);
        sky.Put(new BayouEgret(), 380, 520, 150);
        sky.Put(new BayouEgret(), 640, 620, 110, flip: true);
        sky.Put(new BayouCardinal(flying: true), 500, 700, 100);
        sky.Scatter(3, 200, 220, new Cloud());
    }

    /// <summary>A crawfish boil in the yard under a great live oak hung with party lights: the pot steaming, the table heaped red.</summary>
    private static void CrawfishBoil(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(500, 540);
        var sky = s.Sky(horizon);
        var far = s.CypressLine(horizon + 30, d.Between(160, 200), 0.5f);
        // The yard is the middle ground and the lawn the near ground, both measured from the
        // horizon. The lawn's edge lies between horizon + 280 and horizon + 340, so yard things
        // keep to offsets of 250 or less and lawn things start at 380.
        var yard = s.MossBank(s.Slope(horizon + 60, horizon + 90, 20), 0.2f);
        var lawn = s.MossBank(Below(-40, horizon + 340, 400, horizon + 300, 760, horizon + 320, 1064, horizon + 280));

        far.Columns(0, 1024).Row(110, 120, 6, new MossyLiveOak(), new MossCypress());
        yard.Put(new BayouStiltHouse(), d.Between(760, 820), horizon + 250, 420, flip: true);
        yard.Put(new YardBottleTree(), 520, horizon + 220, 250);
        yard.Put(new GourdMartinHouse(), 380, horizon + 170, 260);
        yard.Put(new BaitShopSign(), 600, horizon + 250, 150);
        lawn.Put(new MossyLiveOak(), d.Between(140, 200), horizon + 420, d.Between(700, 760));
        sky.Put(new PorchBulbs(), d.Between(520, 600), horizon - 40, 560).AsScenery();
        lawn.Put(new CrawfishPot(), d.Between(700, 760), horizon + 520, 380);
        lawn.Put(new BoilCook(), 900, horizon + 560, 420, flip: true);
        lawn.Put(new CrawfishSpread(), d.Between(400, 460), horizon + 700, 600);
        lawn.Put(new BoilCook(tipping: true), 220, horizon + 650, 380);
        lawn.Put(new PorchBanjoPicker(), 80, horizon + 760, 300);
        lawn.Put(new FireflyChild(boy: true), 600, horizon + 800, 250);
        lawn.Put(new BayouVendor(), 990, horizon + 780, 300, flip: true);
        lawn.Put(new OakTireSwing(), 330, horizon + 380, 300);
        lawn.Put(new IcedWashtub(), 760, horizon + 790, 170);
        lawn.Put(new SweetTeaJug(), 470, horizon + 790, 150);
        lawn.Put(new HotSauceRack(), 900, horizon + 740, 150);
        lawn.Put(new OkraCrate(1), 640, horizon + 560, 160);
        lawn.Put(new BayouMelons(), 100, horizon + 520, 180);
        lawn.Put(new PorchHound(sitting: true), 300, horizon + 800, 190, flip: true);
        lawn.Put(new BayouCrawfish(), 820, horizon + 810, 130);
        lawn.Put(new RockingGranny(), 560, horizon + 480, 240);
        lawn.Put(new PorchCat(), 330, horizon + 560, 130, flip: true);
        lawn.Put(new BayouLantern(), 1000, horizon + 500, 240);
        lawn.Put(new SwampPalmetto(), 60, horizon + 640, 170);
        lawn.Put(new BayouCardinal(), 420, horizon + 520, 110);
        lawn.Put(new MaskedCoon(), 970, horizon + 420, 150, flip: true);
        lawn.Put(new OkraCrate(2), 250, horizon + 480, 140);
        lawn.Put(new BayouIris(), 680, horizon + 820, 150);
        // Both limits move with the horizon, so the band is always 180 tall, and it ends 20 above
        // the highest point of the lawn's edge.
        yard.Rows(horizon + 80, horizon + 260).Scatter(4, 100, 120, new BayouSawgrass(), new SwampPalmetto(), new BayouIris(), new YardBottleTree());
        lawn.Rows(horizon + 400, 1320).Scatter(4, 100, 140, new BayouSwallowtail(), new BayouDragonfly(), new OkraCrate(), new BayouCrawfish());
        lawn.Put(new ChicoryPot(), 560, horizon + 640, 110);
        yard.Put(new PorchGeranium(), 700, horizon + 240, 110);
        lawn.Put(new TackleBox(), 40, horizon + 820, 120);
        lawn.Put(new MardiGrasMask(), 820, horizon + 400, 120);
        lawn.Put(new BayouArmadillo(), 380, horizon + 820, 130, flip: true);
        yard.Put(new Washline(), 230, horizon + 150, 260);
        yard.Put(new FishMailbox(), 640, horizon + 140, 140);
        lawn.Rows(horizon + 420, 1330).Scatter(6, 100, 140, Odds);
        sky.Put(new BayouEgret(), d.Between(280, 380), d.Between(130, 180), 170);
        sky.Put(new BayouSwallowtail(), 860, 200, 110);
        sky.Put(new BayouHeron(flying: true), d.Between(600, 700), d.Between(90, 130), 150, flip: true);
        sky.Scatter(3, 200, 220, new Cloud());
    }

    /// <summary>Music on the porch at dusk: trumpet, upright bass, squeezebox and washboard, with granny rocking by the screen door.</summary>
    private static void JazzPorch(Scene s)
    {
        var d = s.Dice;
        // The wall colour is picked from five and the trim from two in separate rolls, so any of
        // the ten pairings can come up. A colour added here has to sit well with both trims.
        var paint = d.Pick<Colour>(0x9FD3C7, 0xF2C98A, 0xF4A99A, 0xB9C9EE, 0xE9E3A6);
        // The wall ends at 900 and the floorboards begin at 900. The number is written in both
        // calls, and the two have to change together or the wall and floor will part or overlap.
        var wall = s.Clapboard(-20, 900, paint, d.Pick(White, Cream));
        // A bare piece of land brings no look of its own, so it is filled by hand through its Pen
        // in the next line. The box runs 20 past the scene on the left, right and top, which keeps
        // its outer edges out of the picture, and its lower edge comes to 70.
        var eaves = s.Land(Box(-20, -20, Scene.Width + 40, 90));
        // The step of 84 equals the width given to each arch, so they stand side by side with no
        // gaps. With i from 0 to 12 the first begins at -20, flush with the box, and the last at
        // 988, ending at 1072, which is past the right edge of the box. A wider scene would need
        // more than 13.
        eaves.Pen.Fill(eaves.Land.Outline, Wood.Mix(Slate, 0.3f)).With(Many(13, i => Arch(i * 84 - 20, 56, 84, 60)), Wood.Mix(Slate, 0.3f).Darker(0.2f)).Shade(0.2f);
        // The bar joins two boxes into one land, so a single fill paints both posts. Each is 70
        // wide with 10 of it outside the scene. They run from 60 to 960, overlapping the eaves,
        // which end at 70, and the floor, which starts at 900, so no gap can show at either joint.
        var posts = s.Land(Box(-10, 60, 70, 900) | Box(Scene.Width - 60, 60, 70, 900));
        posts.Pen.Fill(posts.Land.Outline, White.Mix(Steel, 0.2f)).Round();
        var floor = s.Boards(900, Wood.Mix(Slate, 0.2f));

        eaves.Put(new PorchBulbs(), 512, 70, 900).AsScenery();
        wall.Put(new DockLifeRing(), 290, 520, 180);
        wall.Put(new YardBottleTree(), 660, 880, 240);
        floor.Put(new PorchTrumpeter(), d.Between(240, 270), 1010, 440);
        floor.Put(new UprightBassist(), d.Between(820, 850), 1030, 470, flip: true);
        floor.Put(new CajunAccordionist(), 530, 1060, 370);
        floor.Put(new ZydecoWashboard(), 160, 1260, 360);
        floor.Put(new RockingGranny(), 900, 1300, 360, flip: true);
        floor.Put(new PorchBanjoPicker(), 700, 1290, 320);
        floor.Put(new PorchHound(), 560, 1340, 220);
        floor.Put(new IcedWashtub(), 290, 1320, 150);
        floor.Put(new PorchRocker(), 960, 1000, 240, flip: true);
        floor.Put(new BayouLantern(), 90, 990, 250);
        floor.Put(new BayouMelons(), 170, 980, 130);
        floor.Put(new OkraCrate(), 360, 960, 120);
        floor.Put(new BayouCrawfish(), 560, 1330, 100);
        wall.Put(new HangingFern(), 260, 80, 200);
        wall.Put(new CanaryCage(), 780, 70, 230);
        wall.Put(new PepperRistra(), 370, 90, 220);
        wall.Put(new FishTrophy(), 512, 480, 170);
        floor.Put(new BayouArmadillo(), 990, 1320, 110);
        floor.Put(new PorchCat(asleep: true), 250, 1330, 160);
        floor.Put(new CajunFiddler(), 420, 1300, 340);
        floor.Put(new BayouCrabTrap(), 620, 960, 120);
        floor.Put(new OkraCrate(2), 980, 1150, 130);
        floor.Put(new FishMailbox(), 990, 1180, 170);
        floor.Put(new BaitShopSign(), 40, 1170, 170, flip: true);
        wall.Put(new BayouLantern(), 650, 700, 160);
        floor.Put(new WashtubBass(), 930, 960, 180, flip: true);
        floor.Put(new MaskedCoon(), 990, 1330, 170, flip: true);
        floor.Put(new BayouFrog(), 360, 1000, 100);
        floor.Put(new PorchGeranium(), 120, 960, 150);
        floor.Put(new SweetTeaJug(), 860, 1340, 130);
        // The shelves mirror each other across a width of 1024: 20 and 330 on the left become 1004
        // and 694 on the right. Move one end and its partner has to move by the same amount the
        // other way.
        var left = s.Shelf(20, 330, 560, Wood.Mix(Slate, 0.2f));
        var right = s.Shelf(694, 1004, 560, Wood.Mix(Slate, 0.2f));
        // Things standing on a shelf use height 562, just under the board line of 560, and an x
        // between the shelf's two ends. The mask on the right is the exception at 520, which sets
        // it above the board.
        left.Put(new ChicoryPot(), 90, 562, 120);
        left.Put(new SweetTeaJug(), 200, 562, 110);
        left.Put(new PorchCat(), 290, 562, 120);
        right.Put(new HotSauceRack(), 770, 562, 120);
        right.Put(new MardiGrasMask(), 900, 520, 120);
        right.Put(new BayouCardinal(), 990, 562, 100);
        wall.Put(new BayouFireflies(), 150, 260, 170);
        wall.Put(new SwampOwl(), 960, 200, 130);
        wall.Put(new BayouSwallowtail(), 620, 380, 100);
        wall.Put(new BayouCardinal(flying: true), 350, 300, 100);
        wall.Put(new HangingPossum(), 980, 420, 150);
        wall.Put(new BayouDragonfly(), 80, 500, 100);
    }

    /// <summary>Dusk in the meadow by the bayou, where children run with jars after the fireflies beneath the live oak.</summary>
    private static void FireflyMeadow(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(620, 660);
        var sky = s.Sky(horizon);
        var far = s.CypressLine(horizon + 10, d.Between(170, 210), 0.55f);
        // This water is a strip 260 tall and does not run to the foot of the scene. The meadow's
        // edge dips to horizon + 210 at most, so the two overlap by at least 50; pushing the
        // meadow lower than 260 would open a gap.
        var water = s.SwampWater(Box(0, horizon, Scene.Width, 260), 0.3f).Reflecting(horizon + 120);
        var meadow = s.MossBank(Below(-40, horizon + 160, 300, horizon + 200, 640, horizon + 150, 1064, horizon + 210));
        var front = s.MossBank(Below(-40, 1200, 400, 1180, 700, 1220, 1064, 1190));

        // The front layer is taken after the meadow and the bank so that what hangs in the oak,
        // and the fireflies, can pass before the things standing on them.
        var boughs = s.Front();

        far.Columns(0, 1024).Row(120, 90, 6, new MossCypress(), new MossCypress(wide: true));
        water.Put(new BayouStiltHouse(camp: true), d.Between(240, 320), horizon + 130, 300);
        water.Put(new BayouPirogue(), 640, horizon + 150, 180);
        water.Put(new BayouFrog(), 820, horizon + 120, 100);
        // The oak's x, height and size all vary from picture to picture. It is kept so that the
        // swing, the possum and the owl can ask it for points on its boughs instead of using fixed
        // positions.
        var oak = meadow.Put(new MossyLiveOak(), d.Between(800, 840), horizon + 420, d.Between(740, 780), flip: true);
        meadow.Put(new FireflyChild(), d.Between(380, 440), horizon + 600, 380);
        meadow.Put(new FireflyChild(boy: true), 700, horizon + 540, 290, flip: true);
        // Spot turns a point on the oak into scene coordinates, and the swing then goes 90 to the
        // right and 300 down from there. That drop equals the size passed at the end, and the
        // possum repeats the pattern with 170 and 170, so when you resize a hanging thing change
        // both numbers.
        boughs.Put(new OakTireSwing(), oak.Spot(180, -160).X + 90, oak.Spot(180, -160).Y + 300, 300);
        meadow.Put(new PorchHound(sitting: true), 200, horizon + 560, 230);
        meadow.Put(new BayouLantern(), 80, horizon + 400, 300);
        meadow.Put(new MaskedCoon(), 1000, horizon + 480, 150, flip: true);
        meadow.Put(new YardBottleTree(), 560, horizon + 300, 200);
        meadow.Put(new SweetTeaJug(), 300, horizon + 370, 110);
        front.Put(new BayouIris(), 80, 1320, 240);
        front.Put(new BayouSawgrass(), 960, 1330, 280);
        front.Put(new BayouFrog(), 620, 1320, 150, flip: true);
        front.Put(new BayouCrawfish(), 300, 1320, 130);
        front.Put(new SwampPalmetto(), 800, 1320, 200);
        front.Put(new BayouDragonfly(), 470, 1250, 110);
        meadow.Put(new FishMailbox(), 150, horizon + 260, 180);
        meadow.Put(new CampfireKettle(), 560, horizon + 650, 190);
        meadow.Put(new BayouArmadillo(), 950, horizon + 560, 130, flip: true);
        meadow.Put(new BayouNutria(), 480, horizon + 250, 110);
        meadow.Put(new Washline(), 440, horizon + 190, 200).AsScenery();
        front.Put(new TackleBox(), 200, 1250, 110);
        meadow.Put(new CajunFiddler(), 520, horizon + 420, 240);
        meadow.Put(new GourdMartinHouse(), 40, horizon + 210, 280);
        water.Put(new BayouHeron(), 940, horizon + 190, 170, flip: true);
        meadow.Put(new WashtubBass(), 590, horizon + 430, 150);
        front.Put(new PorchCat(), 700, 1300, 150, flip: true);
        meadow.Put(new RockingGranny(), 220, horizon + 330, 220);
        meadow.Put(new PorchBanjoPicker(), 880, horizon + 600, 230, flip: true);
        boughs.Put(new HangingPossum(), oak.Spot(150, -170).X, oak.Spot(150, -170).Y + 170, 170);
        meadow.Put(new BayouPirogue(), 560, horizon + 180, 220);
        water.Put(new SwampAnhinga(), 120, horizon + 110, 150);
        water.Put(new SunningTurtles(), 760, horizon + 100, 130);
        water.Put(new BayouGator(1), 420, horizon + 60, 140, flip: true);
        water.Put(new LilyGallinule(), 920, horizon + 160, 110);
        water.Put(new BayouWoodDuck(), 480, horizon + 120, 100);
        meadow.Rows(horizon + 220, 1150).Scatter(5, 100, 140, BankLife);
        // The rows stop at 1180, the highest point of the front bank's edge, so the odds stay on
        // the open meadow. With the horizon at 620 to 660 they begin between 960 and 1000, which
        // leaves at least 180 of height to fill.
        meadow.Rows(horizon + 340, 1180).Scatter(6, 120, 170, Odds);
        boughs.Put(new BayouFireflies(), 520, horizon - 40, 240);
        boughs.Put(new BayouFireflies(), 260, horizon + 130, 170);
        boughs.Put(new SwampOwl(), oak.Spot(-40, -300).X, oak.Spot(-40, -300).Y, 140);
        sky.Put(new BayouHeron(flying: true), d.Between(250, 360), d.Between(160, 220), 220);
        sky.Put(new BayouEgret(), 720, 180, 150, flip: true);
        sky.Put(new BayouSwallowtail(), 900, horizon - 100, 100);
        meadow.Rows(horizon + 200, 1140).Scatter(6, 100, 150, new BayouIris(), new SwampPalmetto(), new BayouSawgrass(), new BayouSwallowtail(), new BayouFrog(), new BayouMelons());
        sky.Scatter(3, 200, 220, new Cloud());
    }

    /// <summary>The fishing camp by moonlight: a fire and a tent on the sandbar, the shack's lamp across the water, eyes shining in the channel.</summary>
    private static void MoonlitCamp(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var far = s.CypressLine(horizon + 4, d.Between(120, 160), 0.5f);
        var water = s.SwampWater(Box(0, horizon, Scene.Width, Scene.Height - horizon), 0.25f).Reflecting(horizon + 200);
        // The sand is mixed from the scene's own palette, so it follows whichever light is in use.
        // The other grounds in this class leave their colour to the Scene method that makes them
        // or take a fixed wood tone.
        var bar = s.Ground(Below(-40, 1060, 260, 1000, 560, 1030, 820, 1090, 1064, 1070), s.Palette.Sand.Mix(Straw, 0.3f));
        var grass = s.MossBank(Below(-40, 1250, 300, 1230, 640, 1270, 1064, 1240));

        far.Columns(0, 1024).Row(90, 100, 4, new MossCypress(), new MossCypress(wide: true));
        water.Put(new BayouStiltHouse(camp: true), d.Between(700, 780), horizon + 230, d.Between(400, 440), flip: true);
        // This tree's x and size are fixed, but its foot moves with the horizon, so it is kept for
        // the owl placed near the end of the method.
        var cypress = water.Put(new MossCypress(), 120, horizon + 260, 480);
        water.Put(new BayouGator(1), 420, horizon + 150, 200);
        water.Put(new BayouGator(1), 640, horizon + 380, 280, flip: true);
        water.Put(new LeapingCatfish(), 300, horizon + 300, 170);
        water.Put(new SwampLotus(), 930, horizon + 400, 200);
        water.Put(new WaterHyacinth(), 500, horizon + 330, 170);
        water.Put(new BayouFrog(), 250, horizon + 410, 140);
        water.Put(new CypressKnees(), 560, horizon + 90, 150);
        water.Put(new BayouOtter(swimming: true), 820, horizon + 330, 140, flip: true);
        water.Put(new SunningTurtles(), 380, horizon + 60, 150);
        water.Put(new SwampAnhinga(), 950, horizon + 170, 170);
        water.Put(new LilyGallinule(), 80, horizon + 400, 140, flip: true);
        water.Put(new BayouWoodDuck(), 700, horizon + 120, 110);
        bar.Put(new FishCampTent(), d.Between(240, 300), 1110, 440);
        bar.Put(new CampfireKettle(), d.Between(560, 620), 1140, 260);
        bar.Put(new BayouAngler(landed: true), 760, 1150, 360, flip: true);
        bar.Put(new BayouPirogue(), 900, 1080, 300, flip: true);
        bar.Put(new BayouLantern(), 60, 1080, 280);
        bar.Put(new BayouCrabTrap(), 480, 1110, 150);
        bar.Put(new SweetTeaJug(), 660, 1060, 110);
        grass.Put(new PorchBanjoPicker(), 420, 1310, 300);
        grass.Put(new PorchHound(), 640, 1320, 240);
        grass.Put(new TackleBox(), 860, 1320, 150);
        grass.Put(new IcedWashtub(), 140, 1320, 150);
        grass.Put(new BayouIris(), 980, 1330, 220);
        grass.Put(new BayouCrawfish(), 270, 1335, 110);
        grass.Put(new MaskedCoon(), 30, 1260, 170);
        grass.Put(new ChicoryPot(), 760, 1300, 110);
        bar.Put(new BayouFireflies(), 440, 960, 200);
        water.Put(new BayouFireflies(), 160, horizon + 90, 150);
        water.Rows(horizon + 30, 1020).Columns(0, 1024).Scatter(5, 100, 150, WaterLife);
        // The owl shares the water layer with its tree and sits well above the tree's foot, so
        // Over says outright that it goes in front. In FireflyMeadow the owl is on the front layer
        // and needs no such call.
        water.Put(new SwampOwl(), cypress.Spot(40, -250).X, cypress.Spot(40, -250).Y, 130).Over(cypress);
        sky.Put(new BayouHeron(flying: true), d.Between(480, 600), d.Between(150, 220), 200, flip: true);
        sky.Put(new BayouEgret(), 200, 360, 130);
        sky.Scatter(2, 200, 220, new Cloud());
    }

    /// <summary>Market morning on the boardwalk over the water: striped stalls, crates of okra and peppers, and a pelican on every post.</summary>
    private static void BoardwalkMarket(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(440, 480);
        var sky = s.Sky(horizon);
        var far = s.CypressLine(horizon + 10, d.Between(140, 170), 0.5f);
        var water = s.SwampWater(Box(0, horizon, Scene.Width, Scene.Height - horizon), 0.3f);
        // The top is horizon + 300 and the height is what remains, so the boardwalk always ends at
        // the foot of the scene. The two 300s have to change together. It runs 20 past each side
        // to keep its ends out of sight.
        var walk = s.Pier(Box(-20, horizon + 300, Scene.Width + 40, Scene.Height - horizon - 300), Wood.Mix(Straw, 0.3f));

        far.Columns(0, 1024).Row(100, 120, 6, new MossCypress(), new MossyLiveOak());
        // The steamer is the same motif as in Steamboat but only 300 in size, at horizon + 120,
        // which puts it far out on the water behind the stalls.
        water.Put(new SternwheelSteamer(), d.Between(640, 760), horizon + 120, 300);
        water.Put(new BayouPirogue(), 200, horizon + 230, 220, flip: true);
        water.Put(new PilingPelican(), 60, horizon + 300, 220);
        water.Put(new PilingPelican(), 980, horizon + 300, 160, flip: true);
        water.Put(new WaterHyacinth(), 420, horizon + 200, 130);
        water.Put(new BayouWoodDuck(), 540, horizon + 250, 120);
        water.Put(new SunningTurtles(), 330, horizon + 120, 150);
        walk.Put(new BoardwalkStall(), d.Between(240, 300), horizon + 560, d.Between(460, 500));
        walk.Put(new BoardwalkStall(), d.Between(740, 800), horizon + 520, 420, flip: true);
        walk.Put(new BayouVendor(), 470, horizon + 620, 330);
        walk.Put(new BayouVendor(man: true), 920, horizon + 700, 330, flip: true);
        walk.Put(new BoilCook(tipping: true), 120, horizon + 760, 330);
        walk.Put(new OkraCrate(0), 340, horizon + 800, 180);
        walk.Put(new OkraCrate(1), 600, horizon + 720, 170);
        walk.Put(new OkraCrate(2), 780, horizon + 800, 160);
        walk.Put(new BayouMelons(), 230, horizon + 870, 200);
        walk.Put(new HotSauceRack(), 660, horizon + 860, 170);
        walk.Put(new CrawfishPot(), 990, horizon + 860, 230);
        walk.Put(new SweetTeaJug(), 470, horizon + 860, 140);
        walk.Put(new BayouCrabTrap(), 80, horizon + 870, 160);
        walk.Put(new PorchHound(sitting: true), 560, horizon + 880, 180, flip: true);
        walk.Put(new FireflyChild(), 820, horizon + 880, 230);
        walk.Put(new IcedWashtub(), 390, horizon + 600, 130);
        walk.Put(new BaitShopSign(), 540, horizon + 480, 170);
        walk.Put(new BayouCrawfish(), 700, horizon + 880, 100);
        walk.Put(new DockLifeRing(), 1000, horizon + 520, 170);
        walk.Put(new BayouLantern(), 30, horizon + 540, 220);
        walk.Put(new PepperRistra(), 160, horizon + 250, 200).AsScenery();
        walk.Put(new MardiGrasMask(), 900, horizon + 360, 130);
        walk.Put(new ChicoryPot(), 300, horizon + 650, 100);
        walk.Put(new TackleBox(), 920, horizon + 880, 120);
        walk.Put(new PorchCat(), 640, horizon + 600, 150);
        walk.Put(new CajunFiddler(), 780, horizon + 660, 300);
        walk.Put(new WashtubBass(), 700, horizon + 680, 170, flip: true);
        walk.Put(new MaskedCoon(), 40, horizon + 900, 160);
        walk.Put(new FishMailbox(), 120, horizon + 620, 150);
        water.Put(new SwampAnhinga(), 880, horizon + 230, 150, flip: true);
        water.Put(new LilyGallinule(), 150, horizon + 150, 110);
        water.Put(new BayouOtter(swimming: true), 640, horizon + 280, 110);
        // The stalls stand at horizon + 560 and horizon + 520, so rows from horizon + 640 put the
        // odds in front of both. At the lowest roll of 440 that is 1080 to 1330.
        walk.Rows(horizon + 640, 1330).Scatter(5, 100, 140, Odds);
        sky.Put(new PorchBulbs(), 512, horizon + 160, 700).AsScenery();
        sky.Put(new BayouHeron(flying: true), d.Between(200, 300), d.Between(120, 180), 200);
        sky.Put(new BayouEgret(), d.Between(640, 740), d.Between(90, 140), 170, flip: true);
        sky.Put(new BayouCardinal(flying: true), 880, 260, 100);
        sky.Scatter(3, 200, 220, new Cloud());
    }

    /// <summary>An airboat roars across the open sawgrass marsh at noon, scattering herons, while a gator watches from the channel.</summary>
    private static void AirboatRide(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(480, 520);
        var sky = s.Sky(horizon);
        // The returned layer is dropped because nothing is placed on this tree line; the call is
        // made for what it adds to the scene.
        s.CypressLine(horizon + 4, d.Between(70, 90), 0.6f);
        // This reed belt is laid before the marsh, and its line at horizon + 120 is 20 below the
        // marsh's top edge, so the two overlap. Calls that add scenery here have to stay in
        // back-to-front order.
        s.Blades(horizon + 120, 140, 0.45f, rushes: true);
        var marsh = s.SwampWater(Box(0, horizon + 100, Scene.Width, Scene.Height - horizon - 100), 0.2f);
        // The second belt comes between the marsh and the channel in order as well as in height:
        // the airboat rides at horizon + 330, the reeds are at 420, and the channel's edge begins
        // at 430. An airboat moved below 420 would no longer be behind them.
        s.Blades(horizon + 420, 200, 0.15f, rushes: true);
        var channel = s.SwampWater(Below(-40, horizon + 460, 400, horizon + 430, 700, horizon + 470, 1064, horizon + 440), 0.5f);
        var front = s.MossBank(Below(-40, 1240, 240, 1210, 500, 1260, 800, 1220, 1064, 1250));

        marsh.Put(new SwampAirboat(), d.Between(440, 560), horizon + 330, d.Between(520, 580));
        marsh.Put(new MossCypress(wide: true), 120, horizon + 240, 300);
        marsh.Put(new MossCypress(), 930, horizon + 250, 380, flip: true);
        marsh.Put(new BayouHeron(), 780, horizon + 290, 220, flip: true);
        marsh.Put(new SwampAnhinga(), 260, horizon + 250, 200);
        marsh.Put(new RoseSpoonbill(), 70, horizon + 340, 170);
        channel.Put(new BayouGator(1), d.Between(300, 400), horizon + 560, 300);
        channel.Put(new BayouGator(2), 780, horizon + 680, 420, flip: true);
        channel.Put(new SunningTurtles(), 140, horizon + 660, 240);
        channel.Put(new SwampLotus(), 560, horizon + 720, 240);
        channel.Put(new WaterHyacinth(), 980, horizon + 520, 180);
        channel.Put(new LilyGallinule(), 420, horizon + 650, 180, flip: true);
        channel.Put(new BayouWoodDuck(), 620, horizon + 530, 140);
        channel.Put(new LeapingCatfish(), 200, horizon + 520, 150);
        channel.Put(new CypressKnees(), 900, horizon + 620, 150);
        channel.Put(new BayouFrog(), 60, horizon + 560, 120);
        channel.Put(new BayouOtter(swimming: true), 480, horizon + 500, 140);
        front.Put(new BayouIris(), 100, 1330, 260);
        front.Put(new BayouSawgrass(), 900, 1330, 300);
        front.Put(new BayouCrawfish(), 420, 1320, 150);
        front.Put(new SwampPalmetto(), 640, 1330, 220);
        front.Put(new MaskedCoon(), 260, 1320, 180, flip: true);
        front.Put(new SwampSnake(), 1000, 1240, 160);
        // The start at horizon + 470 is the lowest point of the channel's edge, so it is water
        // across the full width. The limit of 1200 is just above the front bank's highest point at
        // 1210.
        channel.Rows(horizon + 470, 1200).Scatter(5, 100, 150, Floaters);
        front.Put(new BayouNutria(), 560, 1250, 130);
        front.Put(new BayouArmadillo(), 760, 1320, 140, flip: true);
        front.Put(new FishMailbox(), 40, 1230, 160);
        channel.Rows(horizon + 480, 1220).Scatter(6, 100, 150, WaterLife);
        sky.Rows(80, horizon - 200).Scatter(3, 100, 130, Wings);
        sky.Put(new BayouHeron(flying: true), d.Between(620, 720), d.Between(180, 240), 260, flip: true);
        sky.Put(new BayouEgret(), d.Between(220, 300), d.Between(230, 290), 220);
        sky.Put(new BayouEgret(), 820, 110, 140, flip: true);
        sky.Put(new BayouEgret(), 480, 120, 110);
        sky.Put(new BayouDragonfly(), 120, 120, 100);
        sky.Put(new BayouSwallowtail(), 940, 330, 100);
        sky.Scatter(3, 200, 220, new Cloud());
    }

    /// <summary>The shrimp boats come home at sunset to the dock, nets raised like wings, pelicans waiting on the pilings for a share.</summary>
    private static void ShrimpDock(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(540, 580);
        var sky = s.Sky(horizon);
        var far = s.CypressLine(horizon + 6, d.Between(90, 120), 0.55f);
        var water = s.SwampWater(Box(0, horizon, Scene.Width, Scene.Height - horizon), 0.1f).Reflecting(horizon + 320);
        // The dock has fixed corners, so its people and gear take fixed heights. Its right side
        // slopes from x 420 at height 1060 to x 520 at the bottom, and anything standing near that
        // side needs more room the higher up it is.
        var dock = s.Pier(Poly(-40, 1000, 420, 1060, 520, 1344, -40, 1344), Wood.Mix(Slate, 0.25f));

        far.Columns(0, 1024).Row(80, 140, 4, new MossCypress(), new MossyLiveOak());
        // Three vessels give the depth, shrinking as they near the horizon: 640 to 700 at an
        // offset of 360, 300 at 120 and 200 at 60. A boat added between them should take a size
        // between theirs.
        water.Put(new BayouShrimper(), d.Between(620, 700), horizon + 360, d.Between(640, 700), flip: true);
        water.Put(new BayouShrimper(), 240, horizon + 120, 300);
        water.Put(new SternwheelSteamer(), 880, horizon + 60, 200).AsScenery();
        water.Put(new PilingPelican(), 470, horizon + 460, 300);
        water.Put(new PilingPelican(), 980, horizon + 560, 200, flip: true);
        water.Put(new BayouPirogue(), 820, horizon + 690, 280);
        water.Put(new BayouOtter(swimming: true), 620, horizon + 600, 150);
        water.Put(new LeapingCatfish(), 960, horizon + 400, 150);
        water.Put(new BayouWoodDuck(), 700, horizon + 730, 140, flip: true);
        water.Put(new BayouGator(1), 400, horizon + 240, 170);
        water.Put(new WaterHyacinth(), 960, horizon + 720, 170);
        dock.Put(new BayouVendor(man: true), d.Between(160, 220), 1150, 380);
        dock.Put(new BoilCook(tipping: true), 380, 1280, 340, flip: true);
        dock.Put(new BayouCrabTrap(), 60, 1250, 200);
        dock.Put(new IcedWashtub(), 300, 1120, 160);
        dock.Put(new BaitShopSign(), 40, 1050, 200);
        dock.Put(new DockLifeRing(), 410, 1090, 200);
        dock.Put(new BayouLantern(), 260, 1040, 230);
        dock.Put(new CrawfishPot(), 140, 1330, 210);
        dock.Put(new PorchHound(sitting: true), 250, 1330, 160);
        dock.Put(new TackleBox(), 470, 1330, 130);
        dock.Put(new ChicoryPot(), 100, 1140, 110);
        dock.Put(new SweetTeaJug(), 350, 1200, 110);
        dock.Put(new HotSauceRack(), 40, 1330, 120);
        water.Put(new SwampAnhinga(), 120, horizon + 400, 200);
        water.Put(new LilyGallinule(), 560, horizon + 720, 150);
        water.Put(new SunningTurtles(), 860, horizon + 480, 150, flip: true);
        // From x 480 the range clears the upper part of the dock but reaches over its sloping side
        // below a height of about 1230.
        water.Rows(horizon + 40, 1320).Columns(480, 1024).Scatter(6, 100, 150, WaterLife);
        sky.Rows(80, horizon - 200).Scatter(3, 100, 130, Wings);
        sky.Put(new BayouHeron(flying: true), d.Between(660, 760), d.Between(160, 220), 240, flip: true);
        sky.Put(new BayouEgret(), d.Between(200, 300), d.Between(140, 190), 200);
        sky.Put(new BayouEgret(), 500, 300, 120, flip: true);
        sky.Put(new BayouCardinal(flying: true), 880, 330, 100);
        sky.Scatter(4, 220, 240, new Cloud());
        // Starting at 520, the dock's rightmost corner, keeps the range entirely on open water,
        // unlike the wider scatter of water life above.
        water.Rows(horizon + 60, 1300).Columns(520, 1024).Scatter(4, 100, 140, Floaters);
    }

    /// <summary>Poling a pirogue at dawn down a narrow channel between the cypress columns, mist on the water and lilies all round.</summary>
    private static void MistyPole(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(700, 740);
        var sky = s.Sky(horizon);
        var far = s.CypressLine(horizon + 10, d.Between(300, 360), 0.6f);
        // The mist spans from 200 above the horizon to 60 below it, 260 in all. It is laid after
        // the far tree line and before the water, so it veils the distant trees and not the
        // paddler.
        s.Mist(horizon - 200, horizon + 60, 0.4f);
        var water = s.SwampWater(Box(0, horizon, Scene.Width, Scene.Height - horizon), 0.9f).Reflecting(horizon + 200);
        // Unlike the banks made with Below, this is a closed outline, a small island reaching to x
        // 290 and from horizon + 170 to horizon + 280. Things put on it have to stay inside those
        // limits; the crawfish at horizon + 262 is already close to the lower edge.
        var hummock = s.MossBank(Blob(-40, horizon + 200, 100, horizon + 170, 260, horizon + 190, 290, horizon + 240, 120, horizon + 280, -40, horizon + 270), 0.1f);
        var trees = s.Front();

        far.Columns(0, 1024).Row(140, 40, 6, new MossCypress(), new MossCypress(wide: true));
        // The two front trees frame the channel at x 30 to 70 and 930 to 990. Their sizes, 1100
        // and 880, are fixed, and only x is rolled, along with the foot that follows the horizon.
        trees.Put(new MossCypress(), d.Between(30, 70), horizon + 580, 1100).AsScenery();
        trees.Put(new MossCypress(wide: true), d.Between(930, 990), horizon + 380, 880, flip: true);
        water.Put(new PiroguePaddler(), d.Between(460, 540), horizon + 360, d.Between(500, 540));
        water.Put(new BayouHeron(), 320, horizon + 150, 260);
        water.Put(new SwampAnhinga(), 720, horizon + 100, 220, flip: true);
        water.Put(new CypressKnees(), 520, horizon + 640, 200);
        water.Put(new CypressKnees(), 780, horizon + 240, 140);
        water.Put(new SunningTurtles(), 640, horizon + 160, 180);
        water.Put(new LilyGallinule(), 760, horizon + 440, 190, flip: true);
        water.Put(new BayouWoodDuck(), 250, horizon + 460, 160);
        water.Put(new SwampLotus(), 420, horizon + 560, 240);
        water.Put(new SwampLotus(), 860, horizon + 560, 170);
        water.Put(new WaterHyacinth(), 620, horizon + 580, 200);
        water.Put(new BayouFrog(), 150, horizon + 560, 160);
        water.Put(new BayouGator(1), 560, horizon + 80, 180, flip: true);
        water.Put(new LeapingCatfish(), 880, horizon + 360, 150);
        water.Put(new BayouOtter(), 420, horizon + 250, 150);
        water.Put(new BayouDragonfly(), 660, horizon + 440, 110);
        // These creatures take their height from the horizon, as the trees do, so they rise and
        // sink with the trunks. Their x is fixed and does not read the tree's position; that works
        // because the left tree wanders by only 40, which leaves the owl 110 to 150 from it.
        trees.Put(new SwampSnake(), 160, horizon - 200, 170);
        trees.Put(new SwampOwl(), 180, horizon - 330, 150);
        trees.Put(new HangingPossum(), 860, horizon - 260, 180);
        trees.Put(new RoseSpoonbill(), 880, horizon + 140, 190);
        // The columns from 180 to 860 keep the lilies between the two framing trees and out from
        // behind their trunks.
        water.Rows(horizon + 40, 1330).Columns(180, 860).Scatter(6, 100, 150, Floaters);
        water.Put(new BayouNutria(), 720, horizon + 300, 130);
        water.Put(new BayouPirogue(), 300, horizon + 470, 220, flip: true);
        water.Put(new BayouOtter(swimming: true), 560, horizon + 230, 130);
        water.Put(new PilingPelican(), 640, horizon + 60, 160);
        trees.Put(new BayouEgret(flying: false), 60, horizon - 300, 150);
        trees.Put(new BayouCardinal(flying: true), 900, horizon - 520, 100);
        hummock.Put(new BayouIris(), 60, horizon + 240, 170);
        hummock.Put(new BayouArmadillo(), 200, horizon + 230, 120, flip: true);
        hummock.Put(new BayouSawgrass(), 250, horizon + 225, 150);
        hummock.Put(new BayouCrawfish(), 130, horizon + 262, 100);
        // This is the farthest thing on the water, just 36 below the horizon and only 220 in size,
        // yet it comes late in the list. Lines within a layer are not sorted by depth, so judge
        // distance by the height passed and not by the order.
        water.Put(new BayouStiltHouse(camp: true), 620, horizon + 36, 220, flip: true);
        sky.Rows(80, horizon - 300).Scatter(3, 100, 130, Wings);
        trees.Put(new BayouSwallowtail(), 300, horizon - 100, 100);
        water.Put(new BayouCrawfish(), 320, horizon + 620, 120);
        water.Rows(horizon + 30, 1330).Columns(180, 860).Scatter(6, 100, 150, WaterLife);
        sky.Put(new BayouEgret(), d.Between(420, 520), d.Between(180, 240), 230);
        // These two fly on the front layer and not in the sky, so they pass before the trees.
        // Their heights are fixed, 400 to 440 and 520, which is at least 180 above the highest
        // water line of 700.
        trees.Put(new BayouHeron(flying: true), d.Between(560, 660), d.Between(400, 440), 180, flip: true);
        trees.Put(new BayouCardinal(flying: true), 380, 520, 100);
        sky.Scatter(2, 200, 220, new Cloud());
    }
}
