/*
 * Paints pictures of a Christmas workshop and its surroundings by offering a list of palettes and
 * a list of composition methods. A composition receives a Scene, takes its Dice, builds walls,
 * floors, skies or snow as regions, and then places items on those regions at fixed or slightly
 * varied points. Shelves are filled from a Stock, and loose objects are scattered over bands of a
 * region, partly through shared helpers. The outdoor compositions finish with snowfall. The
 * methods are static and keep nothing between calls, so whatever varies comes from the Scene they
 * are given.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>Christmas Eve at the far north workshop: elves at their benches, reindeer, the sleigh and the lamplit rooms.</summary>
internal sealed class ToyWorkshop : Theme
{
    /// <summary>
    /// Built once per instance. A with expression copies its base palette before replacing the
    /// named colours, so shared palettes such as Palettes.Night stay unchanged, and a colour that
    /// is not named keeps the base's value. Only the last entry replaces Grass, for example, so the
    /// others carry whatever grass their base has.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        RoomLights.Snowbound,
        Palettes.Night with { Zenith = 0x0C2440, Sky = 0x1C5266, Glow = 0x6FC8A0, Light = 0xFFEAD2, Shadow = 0x1A1640, Haze = 0x2E6674, Cloud = 0x6FA8A6, Sun = 0xFFEFC8 },
        Palettes.Night with { Zenith = 0x1A1446, Sky = 0x3E2E7E, Glow = 0xE07A6A, Light = 0xFFE2CC, Shadow = 0x2A1248, Haze = 0x56408A, Cloud = 0x9A7EC0, Sun = 0xFFE9B8 },
        TownLights.BlueHour with { Light = 0xFFE8DA },
        CountryLights.Starlight with { Light = 0xF2E4E0 },
        Palettes.Night with { Zenith = 0x101A3A, Sky = 0x2A3A78, Glow = 0xC9A0D8, Light = 0xFFF0E4, Shadow = 0x1C1A4A, Haze = 0x4A5A96, Cloud = 0x8A98CC, Sun = 0xFFF4D8 },
        CountryLights.Afterglow with { Light = 0xFFE6DA, Grass = 0xC3D8FF },
    ];

    /// <summary>
    /// This list is built anew on every read and holds method references, so nothing is drawn until
    /// one of them is invoked with a Scene. The compositions are private and are reached only from
    /// here: a new one must be added to the list or it will never run.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions =>
    [
        WorkshopFloor, SleighLoading, NightBefore, ReindeerStable, WrappingRoom, GingerbreadKitchen, PostRoom,
        TestingHall, MidnightRooftops, PolarMarket, SnowballYard, WorkshopStreet, MapStudy,
    ];

    /// <summary>The rocking reindeer being painted at the long bench, under paper stars and a swag of holly.</summary>
    private static void WorkshopFloor(Scene s)
    {
        var d = s.Dice;
        // The wall colour is one of three mixes, while the shelves, floor and beam further down
        // take fixed shades, so those have to look right against all three.
        var wall = s.PlankWall(d.Pick(Wood, Wood.Mix(Brick, 0.25f), Straw.Mix(Wood, 0.6f)));
        // The arch starts at y 150 and is 380 tall, so it ends at 530. The two sill pieces stand
        // at 532, just past that edge, and at x 420 and 600, inside its span of 360 to 660. The
        // other night panes keep the same gap of 2, so moving or resizing a window means moving
        // its sill pieces too.
        var sill = s.NightPane(Arch(360, 150, 300, 380), Cream, 2, 3);
        sill.Put(new Candlestick(), 420, 532, 110);
        sill.Put(new Nutcracker(), 600, 532, 150);
        wall.Put(new ToolBoard(), 170, 520, 300);
        wall.Put(new ToolBoard(), 860, 470, 250).AsScenery();
        // One stock fills both shelves. They stop short of the window on either side: the left one
        // ends at 330, before the arch begins at 360, and the right one starts at 700, after it
        // ends at 660.
        var toys = Toys(d);
        toys.Line(s.Shelf(700, 1024, 560, Wood.Darker(0.1f)), 112);
        toys.Line(s.Shelf(0, 330, 640, Wood.Darker(0.1f)), 112);
        // The beam starts at 40 and is 60 deep, so its lower edge is at 100, which is the y given
        // to everything hung from it. A change to either number has to be carried into the three
        // Put calls.
        var beam = s.Beam(40, 60, Bark.Lighter(0.1f));
        beam.Put(new HollyGarland(), 512, 100, 620);
        beam.Put(new StarLamp(), 150, 100, 190);
        beam.Put(new PendantLamp(), 880, 100, 170);

        var floor = s.Boards(820, Wood.Lighter(0.05f));
        floor.Put(new CarvingElf(), 680, 900, 280);
        // The bench is kept in a variable because the toys on it are placed by offset from it, not
        // by floor position. They share the height -132 so that they stand level, and they follow
        // the bench if it is moved.
        var bench = floor.Put(new Workbench(), 760, 1000, 430);
        floor.PutOn(bench, new ToySoldier(), 20, -132, 150);
        floor.PutOn(bench, new JumpingJack(), 120, -132, 120);
        floor.PutOn(bench, new PullDuck(), -120, -132, 90);
        floor.Put(new LumberStack(), 160, 930, 260);
        // Only the main figure varies, by 40 in x and 30 in size. The ranges are narrow because
        // the elf, the cat and the toy car around it have fixed places.
        floor.Put(new RockingReindeer(), d.Between(420, 460), 1190, d.Between(480, 510));
        floor.Put(new PaintingElf(), 720, 1230, 330, flip: true);
        floor.Put(new PaintPots(), 900, 1270, 170);
        floor.Put(new ToolChest(), 110, 1290, 200);
        floor.Put(new CurledCat(), 560, 1320, 130);
        floor.Put(new Marionette(), 960, 1100, 190);
        floor.Put(new ParcelElf(), 100, 1110, 230);
        floor.Put(new WindUpCar(), 300, 1330, 130);
        // Rows and Columns narrow the floor to a patch before anything is scattered. The two
        // numbers after the count are the far size and the near size, in the order that Trinkets
        // names them.
        floor.Rows(900, 1060).Columns(330, 520).Scatter(2, 100, 120, new HummingTop(), new TeddyBear());
        floor.Rows(1080, 1300).Columns(20, 320).Scatter(3, 100, 120, new BuildingBlocks(), new TinDrum(), new RubberBall());
        wall.Put(new IceSkates(), 700, 150, 150);
        // The band stops at 1335, a little above 1344, the lowest y that the floor and road
        // drawings in other compositions reach.
        Trinkets(floor.Rows(1000, 1335), 7, 100, 130);
    }

    /// <summary>The sleigh being loaded before the workshop doors under the northern lights.</summary>
    private static void SleighLoading(Scene s)
    {
        var d = s.Dice;
        // The back of the scene is measured from this one value, so sky, mountains, drifts, hall
        // and trees move up and down together. The large pieces in front have fixed y values from
        // 1010 down, so the space between the two groups shrinks by up to 50 as the horizon drops.
        var horizon = d.Between(640, 690);
        var sky = s.PolarSky(horizon);
        s.Mountains(horizon + 10, d.Between(160, 220), snow: true);
        var far = s.Drifts(s.Slope(horizon, horizon - 30, 20), 0.3f);
        // The yard begins 90 to 110 below the horizon, which puts its edge no lower than about
        // 800. Pieces standing in the yard need offsets larger than that; the hall's foot, at
        // horizon + 150, is 40 below the lower end of the slope.
        var yard = s.Drifts(s.Slope(horizon + 110, horizon + 90, 16));

        // The spruces run from -20 on the left and to 1044 on the right, past the 0 and 1024 that
        // shelves elsewhere span, so the rows do not stop short of the picture's sides. The gap
        // from 300 to 760 is left for the hall, whose x stays within 480 to 540.
        far.Columns(-20, 300).Row(110, -10, 20, new Spruce(snowy: true));
        far.Columns(760, 1044).Row(120, -10, 20, new Spruce(snowy: true));
        yard.Put(new WorkshopHall(), d.Between(480, 540), horizon + 150, 560);
        yard.Put(new CandyLamp(), 80, horizon + 260, 280);
        yard.Put(new CandyLamp(), 950, horizon + 200, 220, flip: true);
        yard.Put(new Spruce(snowy: true), 180, horizon + 170, 240);
        yard.Put(new Spruce(snowy: true), 870, horizon + 150, 200);
        yard.Put(new Reindeer(), 820, 1010, 330, flip: true);
        yard.Put(new GreatSleigh(), d.Between(360, 420), 1150, d.Between(560, 600));
        yard.Put(new PrancingReindeer(), 840, 1190, 300, flip: true);
        yard.Put(new ParcelElf(), 120, 1200, 250);
        yard.Put(new ClipboardElf(), 620, 1250, 210, flip: true);
        yard.Put(new SackElf(), 960, 1310, 230, flip: true);
        yard.Put(new ToySack(), 700, 1320, 200);
        yard.Put(new ParcelSled(), 300, 1320, 230);
        yard.Put(new LanternElf(), 60, horizon + 420, 200);
        yard.Put(new CocoaElf(), 560, horizon + 215, 150, flip: true);
        yard.Put(new RestingReindeer(), 180, horizon + 420, 230);
        // This band depends on the horizon at its top only. With the horizon at 640 it covers 870
        // to 980, and at 690 it covers 920 to 980, so it keeps at least 60 of depth. A horizon
        // range reaching 750 would close it.
        yard.Rows(horizon + 230, 980).Scatter(5, 100, 130, new GiftParcel(), new Husky(), new HollyBasket(), new Woodpile(snowy: true), new SnowFox());
        yard.Rows(1240, 1335).Scatter(4, 100, 130, new GiftParcel(), new SnowyOwl(), new Lantern(), new HollyBasket());
        sky.Put(new FlyingLetters(), 760, 300, 200);
        sky.Put(new WishLantern(), 200, 420, 110);
        sky.Put(new Sleigh(), 330, 220, 200);
        yard.Put(new StarSignpost(), 420, horizon + 235, 190);
        yard.Put(new DrummerElf(), 250, horizon + 330, 180);
        yard.Put(new Toboggan(), 520, 1330, 200, flip: true);
        yard.Put(new ReindeerCalf(), 960, horizon + 330, 170, flip: true);
        yard.Put(new Birdhouse(), 40, horizon + 330, 190);
        // Outings covers the whole depth of the yard, including the strip from 980 to 1240 that
        // lies between the two narrower bands above.
        Outings(yard.Rows(horizon + 200, 1335), 14, 95, 135);
        sky.Scatter(2, 90, 110, new SnowyOwl());
        s.Snowfall(90);
    }

    /// <summary>The cottage parlour on the night before: stockings on the mantel, the tree lit, milk and biscuits left out.</summary>
    private static void NightBefore(Scene s)
    {
        // The decor is made from the scene before anything is drawn, and its wall, paint and cloth
        // colours are used throughout the room. Rug and wing chair both take decor.Cloth, which is
        // what makes them match.
        var (d, decor) = (s.Dice, Decor.Snug(s));
        var wall = s.Wall(decor.Wall);
        // The panelling runs down to 960 while the floor starts at 940. The overlap of 20 keeps
        // bare wall from showing between them; lowering the floor past 960 would open a gap.
        wall.Wainscot(760, 960, decor.Paint);
        var sill = s.NightPane(Box(650, 150, 280, 270), Cream);
        sill.Put(new Candlestick(), 700, 422, 120);
        sill.Put(new PottedFern(), 890, 422, 110);
        wall.Put(new WallPicture(), 140, 300, 170);
        wall.Put(new WallClock(), 480, 120, 150);
        wall.Put(new DoorWreath(), 330, 110, 230);
        s.Front().Put(new StarLamp(), 560, 0, 180);

        var floor = s.Boards(940, Wood.Darker(0.05f));
        floor.OvalRug(420, 1200, 460, 120, decor.Cloth);
        // The hearth is kept so that the mantel pieces can be placed from it. Their x offsets of
        // -150, 0 and 150 spread them evenly about its middle, and the common -282 sets them on
        // one level.
        var hearth = floor.Put(new StockingHearth(), 330, 980, 560);
        floor.PutOn(hearth, new MantelClock(), 0, -282, 120);
        floor.PutOn(hearth, new Nutcracker(), -150, -282, 120);
        floor.PutOn(hearth, new Candlestick(), 150, -282, 110);
        floor.Put(new ParlourTree(), 820, 1080, 620);
        floor.Put(new WingChair(decor.Cloth), 120, 1220, 330);
        floor.Put(new MilkAndCookies(), 520, 1120, 170);
        floor.Put(new CurledCat(), 380, 1250, 150);
        floor.Put(new Slippers(), 230, 1320, 120);
        // The three parcels lie 70 to 100 further down the floor than the tree's foot at 1080, and
        // on both sides of its x of 820, so they read as gathered beneath it. If the tree moves,
        // these points must move with it.
        foreach (var (x, y, size) in new[] { (700f, 1150f, 150f), (820f, 1180f, 110f), (960f, 1160f, 130f) })
        {
            floor.Put(new GiftParcel(), x, y, size);
        }

        floor.Put(new ToySack(), 640, 1320, 190);
        floor.Put(new RockingReindeer(), 900, 1320, 230, flip: true);
        floor.Put(new TeddyBear(), 780, 1320, 150);
        floor.Put(new YarnBasket(), 60, 1330, 120);
        floor.Put(new Storybook(), 380, 1330, 130);
        floor.Put(new HouseMouse(), 560, 1010, 80);
        floor.Put(new Lantern(), 620, 990, 110);
        floor.Rows(1000, 1060).Columns(560, 1000).Scatter(2, 90, 110, new PlumpCushion(), new TinDrum());
        // The small table is kept for the same reason as the hearth: the wreath is placed from it,
        // 150 above its foot, and not from the floor.
        var table = floor.Put(new TripodTable(), 560, 1060, 170);
        floor.PutOn(table, new AdventWreath(), 0, -150, 130);
        wall.Put(new IceSkates(), 960, 560, 140);
        Trinkets(floor.Rows(1000, 1335), 6, 95, 125);
    }

    /// <summary>The reindeer stable at night: one being groomed in its stall, one resting in the straw, a calf beside.</summary>
    private static void ReindeerStable(Scene s)
    {
        var d = s.Dice;
        var wall = s.PlankWall(d.Pick(Bark.Lighter(0.25f), Wood.Darker(0.15f)));
        var sill = s.NightPane(Arch(420, 120, 190, 230), Wood.Lighter(0.2f), 2, 2);
        sill.Put(new Lantern(), 515, 352, 110);
        wall.Put(new HarnessPeg(), 170, 180, 300);
        wall.Put(new DoorWreath(), 700, 150, 170);
        // As in the workshop, depth added to top gives the hanging height: 20 + 56 = 76 for both
        // lamps. The owl is at 24 instead, near the beam's upper edge, since it perches and does
        // not hang.
        var beam = s.Beam(20, 56, Bark);
        beam.Put(new PendantLamp(), 320, 76, 170);
        beam.Put(new StarLamp(), 980, 76, 140);
        beam.Put(new SnowyOwl(), 640, 24, 90).AsScenery();

        // The stall front is drawn by hand on a strip from 640 to 960. The fills below go from
        // back to front, and each later one hides the loose ends of an earlier one, so their order
        // matters.
        var stalls = s.Land(Box(0, 640, Scene.Width, 320));
        var p = stalls.Pen;
        var wood = Wood.Darker(0.1f);
        // Six board joints fall at 730, 770 and so on to 930, inside the panel that spans 700 to
        // 960. The crossed braces repeat every 340 and run from 20 left of one post's centre to 20
        // left of the next, for example from -20 to 320.
        p.Fill(Box(0, 700, Scene.Width, 260), Down(wood, wood.Darker(0.3f))).Lines(Many(6, i => Line(0, 730 + i * 40, Scene.Width, 730 + i * 40)), wood.Darker(0.4f), 3)
            .Lines(Many(4, i => Line(i * 340 - 20, 700, i * 340 + 320, 960) | Line(i * 340 + 320, 700, i * 340 - 20, 960)), wood.Lighter(0.15f), 10);
        // Posts are 44 wide and centred on multiples of 340: 0, 340, 680 and 1020. The first
        // covers -22 to 22 and the second 318 to 362, so the brace ends at -20 and 320 vanish
        // behind them. Spacing, post width and the offset of 20 have to change together.
        p.Fill(Many(4, i => Box(i * 340 - 22, 640, 44, 320, 4)), Down(wood.Lighter(0.2f), wood.Darker(0.2f))).Shade(0.2f);
        // The rail covers 690 to 708, which hides the panel's upper edge at 700 and crosses the
        // posts drawn just before it.
        p.Fill(Box(0, 690, Scene.Width, 18), wood.Lighter(0.3f)).Shade(0.4f);
        // Four posts leave three gaps, hence three plates. The first spans 110 to 230, whose
        // middle, 170, is halfway between the posts at 0 and 340. Its red line runs from 126 to
        // 214, leaving 16 clear at either end.
        p.Fill(Many(3, i => Box(i * 340 + 110, 620, 120, 40, 6)), Cream).Lines(Many(3, i => Line(i * 340 + 126, 640, i * 340 + 214, 640)), Red, 5).Shade(0.2f);

        var straw = s.Ground(s.Slope(940, 960, 10), Straw.Darker(0.05f));
        // The fill has zero alpha and adds no colour; it gives With a shape to carry the 300
        // straws. A straw is built at the origin, leaning a little to one side and rising 10 to
        // 24, and is then moved to a random point. Its y starts at 960, the lower end of the
        // slope, so that it springs from the straw and not from the stalls.
        straw.Pen.Fill(straw.Land.Outline, White.Alpha(0)).With(Many(300, _ => Leaf(0, 0, d.Near(0, 14), -d.Between(10, 24), 1.6f).Moved(d.Between(0, Scene.Width), d.Between(960, 1344))), Lemon.Alpha(0.5f));
        straw.Put(new Reindeer(harnessed: false), d.Between(470, 540), 1060, 520, flip: d.Chance());
        straw.Put(new GroomingElf(), 250, 1080, 250);
        straw.Put(new ReindeerCalf(), 880, 1040, 270, flip: true);
        straw.Put(new RestingReindeer(), 300, 1270, 420);
        straw.Put(new StrawBale(), 800, 1250, 270);
        straw.Put(new FeedBucket(), 640, 1200, 140);
        straw.Put(new OatSack(), 950, 1330, 160);
        straw.Put(new Pitchfork(), 70, 1000, 270);
        straw.Put(new Sledge(), 980, 990, 200);
        straw.Put(new SackElf(), 640, 1330, 220);
        // C# runs the first Put before the argument of Over, so the cat is placed before its bale,
        // and Over then ties the two together. Splitting this into separate statements with the
        // bale first would reverse the order of the two Put calls.
        straw.Put(new CurledCat(), 820, 1100, 120).Over(straw.Put(new StrawBale(), 720, 1090, 200));
        straw.Put(new HollyBasket(), 100, 1320, 130);
        straw.Put(new LanternElf(), 970, 1200, 210, flip: true);
        straw.Put(new CarrotCrate(), 500, 1325, 150);
        stalls.Put(new Songbird(), 20, 644, 80).AsScenery();
        straw.Rows(980, 1080).Columns(40, 1000).Scatter(3, 90, 120, new HouseMouse(), new Lantern(), new CarrotCrate());
        // One stock serves both shelves below. They lie at y 470 on either side of the window: the
        // left one ends at 380, before the arch at 420, and the right one begins at 620, after the
        // arch ends at 610.
        var tack = new Stock(d, (new MilkChurn(), 1), (new GardenCan(), 0.9f), (new Wellingtons(), 0.9f), (new Snowglobe(), 0.8f), (new TinDrum(), 0.8f),
            (new PresentPile(), 1), (new JumpingJack(), 1), (new ChristmasCracker(), 0.9f), (new HatBox(), 0.9f), (new AdventWreath(), 1));
        tack.Line(s.Shelf(620, 1024, 470, Wood.Darker(0.2f)), 115);
        tack.Line(s.Shelf(0, 380, 470, Wood.Darker(0.2f)), 110);
        wall.Put(new IceSkates(), 860, 170, 150);
        straw.Rows(980, 1335).Scatter(10, 95, 130, new CarrotCrate(), new FeedBucket(), new HollyBasket(), new Lantern(), new OatSack(), new Barrel(),
            new HouseMouse(), new Cat(), new YardFowl(), new Songbird(), new Woodpile());
    }

    /// <summary>The wrapping room: a tower of presents being topped with its bow, and ribbons on every wall.</summary>
    private static void WrappingRoom(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Cheerful(s));
        var wall = s.Wall(decor.Wall);
        wall.Put(new RibbonRack(), 560, 360, 420);
        wall.Put(new TagBundle(), 900, 60, 170);
        wall.Put(new WallClock(), 110, 500, 150);
        wall.Put(new WallPicture(), 240, 690, 170);
        wall.Put(new PaperFlags(), 300, 10, 560);
        // These four numbers are two corners, left, top, right and bottom, unlike Box, which takes
        // a width and a height. Shelving returns its shelves as a sequence, and the loop fills
        // them in turn from a single stock.
        var shelves = s.Shelving(new(740, 240, 1010, 800), 3, Wood, decor.Paint.Darker(0.2f));
        var boxes = new Stock(d, (new HatBox(), 0.9f), (new GiftParcel(), 0.85f), (new ChristmasCracker(), 0.9f), (new Snowglobe(), 0.9f), (new Bauble(), 1), (new TinDrum(), 0.8f), (new NestingDoll(), 0.8f));
        foreach (var shelf in shelves)
        {
            boxes.Line(shelf, 115);
        }

        new Stock(d, (new PaperRolls(), 1.3f), (new CandyJar(), 1), (new AdventWreath(), 0.9f), (new JumpingJack(), 1), (new ToySoldier(), 1)).Line(s.Shelf(0, 300, 330, Wood), 110);
        var floor = s.Boards(860, Wood.Lighter(0.1f));
        floor.OvalRug(420, 1180, 440, 120, decor.Cloth);
        floor.Put(new ParcelTower(), d.Between(230, 280), 1150, d.Between(640, 680));
        floor.Put(new LadderElf(), 470, 1000, 400);
        // The table is made here from a land and its pen. The top covers 1010 to 1070, and the
        // three pieces on it stand at 1014, just inside its upper edge, so raising or lowering the
        // table means changing both.
        var table = s.Land(Box(500, 1010, 560, 60, 10));
        // The legs are painted before the top and start at 1060, which is 10 above its lower edge,
        // so the joint is covered. Painted afterwards, they would show across the tabletop.
        table.Pen.Fill(Box(540, 1060, 30, 220) | Box(960, 1060, 30, 220), Wood.Darker(0.3f));
        table.Pen.Fill(table.Land.Outline, Down(decor.Paint.Lighter(0.2f), decor.Paint)).With(Box(500, 1010, 560, 12), decor.Paint.Lighter(0.4f)).Shade(0.3f);
        table.Put(new RibbonElf(), 760, 1014, 300);
        table.Put(new BowlOfBows(), 600, 1014, 170);
        table.Put(new PresentPile(), 930, 1014, 200);
        var front = s.Front();
        front.Put(new PaperRolls(), 80, 1250, 260);
        front.Put(new ParcelElf(), 620, 1320, 260, flip: true);
        front.Put(new HatBox(), 850, 1320, 170);
        front.Put(new ChristmasCracker(), 420, 1320, 170);
        front.Put(new CurledCat(), 980, 1330, 110);
        floor.Put(new TravelTrunk(), 960, 1000, 180);
        floor.Put(new DrummerElf(), 430, 1290, 210);
        floor.Rows(880, 980).Columns(20, 700).Scatter(3, 100, 120, new GiftParcel(), new TeddyBear(), new Snowglobe());
        Trinkets(floor.Rows(1180, 1335), 5, 100, 125);
    }

    /// <summary>The gingerbread kitchen, where a manor of biscuit and icing is being finished before the great stove.</summary>
    private static void GingerbreadKitchen(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Cheerful(s));
        var wall = s.Wall(decor.Wall);
        // The tiles end at 860, below the cupboards' top edge at 700, so the wall behind the
        // counter is covered with plenty to spare.
        wall.Tiles(480, 860, decor.Paint);
        var beam = s.Beam(30, 50, Bark.Lighter(0.1f));
        // The beam's lower edge is at 30 + 50 = 80, and the pans hang from 84. The row begins at x
        // 420 to leave the left part of the beam to the two lamps, at 90 and 350, above the stove.
        new Stock(d, (new HangingPan(), 1), (new DryingBunch(), 1), (new HangingPan(), 0.9f), (new Bauble(), 0.9f)).Line(beam.Columns(420, 1000), 84, 150, 40);
        wall.Put(new SpiceStove(), 210, 880, 640);
        beam.Put(new StarLamp(), 90, 60, 170);
        beam.Put(new PendantLamp(), 350, 60, 150);
        wall.Put(new WallClock(), 800, 560, 120);
        var sweets = new Stock(d, (new CandyJar(), 1), (new SweetJar(), 0.8f), (new JamJar(), 0.7f), (new HoneyPot(), 0.75f), (new Snowglobe(), 0.8f), (new GingerbreadMan(), 0.85f), (new Lollipops(), 1), (new SpoonCrock(), 0.9f));
        sweets.Line(s.Shelf(440, 1024, 300, Wood), 115);
        sweets.Line(s.Shelf(440, 1024, 470, Wood), 115);
        // This takes corners as well, so the cupboards run from x 440 to 1060 and from y 700 to
        // 900. The pieces on the counter stand at 736 or 740, a little below the top edge.
        var counter = s.Cupboards(new(440, 700, 1060, 900), decor.Paint, 3);
        counter.Put(new CandyJar(), 560, 740, 150);
        counter.Put(new Teapot(), 690, 740, 120);
        counter.Put(new CookieTray(), 850, 736, 200);
        counter.Put(new MixingBowl(), 990, 736, 140);

        // The cloth spans x -20 to 1044 and y 1000 to 1400, beyond the sides and the bottom of the
        // picture, so the table shows only its far edge. Everything put on it needs a y above
        // 1000.
        var table = s.Tablecloth(Box(-20, 1000, 1064, 400), decor.Cloth);
        table.Put(new GingerbreadManor(), d.Between(460, 540), 1200, d.Between(600, 640));
        table.Put(new IcingCone(), 140, 1130, 170);
        table.Put(new BakerElf(), 840, 1170, 300, flip: true);
        table.Put(new CandyCane(), 990, 1110, 200);
        table.Put(new RollingPin(), 860, 1300, 220);
        table.Put(new GingerbreadMan(), 110, 1310, 150);
        table.Put(new CookieTray(), 360, 1320, 200);
        table.Put(new EggBasket(), 980, 1240, 120);
        table.Put(new MilkJug(), 70, 1210, 120);
        table.Put(new CandyJar(), 660, 1330, 140);
        table.Put(new HouseMouse(), 260, 1200, 90);
        table.Put(new Cupcake(), 250, 1110, 110);
        table.Put(new AdventWreath(), 760, 1120, 150);
        table.Rows(1230, 1335).Scatter(4, 100, 120, new Doughnut(), new CandyJar(), new ChristmasCracker(), new Croissant(), new Teapot());
    }

    /// <summary>The post room, where the children's letters pour down the chute and are sorted into pigeonholes.</summary>
    private static void PostRoom(Scene s)
    {
        var d = s.Dice;
        var wall = s.PlankWall(d.Pick(Straw.Mix(Wood, 0.4f), Wood.Lighter(0.1f)));
        wall.Put(new WallClock(), 880, 120, 160);
        wall.Put(new TagBundle(), 130, 40, 150);
        var sill = s.NightPane(Arch(740, 220, 200, 260), Cream, 2, 2);
        sill.Put(new Candlestick(), 790, 482, 110);
        sill.Put(new SealedLetters(), 900, 482, 100);

        var floor = s.Boards(860, Wood.Darker(0.05f));
        floor.Put(new LetterChute(), 130, 960, 520);
        floor.Put(new PigeonDesk(), d.Between(470, 520), 960, 560);
        floor.Put(new LadderElf(), 680, 980, 380, flip: true);
        floor.Put(new PostScale(), 900, 940, 190);
        // The loose letters go on the front region because they fly through the room and stand on
        // neither wall nor floor. Their sizes, 220, 180 and 150, differ so that one item does not
        // look repeated.
        var air = s.Front();
        air.Put(new FlyingLetters(), 300, 240, 220);
        air.Put(new FlyingLetters(), 560, 140, 180);
        air.Put(new FlyingLetters(), 420, 420, 150);
        floor.Put(new MailSack(), d.Between(240, 300), 1260, 380);
        floor.Put(new LetterElf(), 620, 1230, 320);
        floor.Put(new LetterHeap(), 860, 1320, 260);
        floor.Put(new MailSack(), 920, 1120, 200, flip: true);
        floor.Put(new ParcelSled(), 480, 1330, 220);
        floor.Put(new CurledCat(), 70, 1320, 120);
        floor.Rows(980, 1120).Scatter(4, 100, 130, new GiftParcel(), new QuillAndInk(), new Lantern(), new BookPile());
        // The stock is used for this one shelf only, so it is not kept. The shelf sits at 610,
        // under the window, whose arch ends at 220 + 260 = 480, which is why its span may overlap
        // the window's.
        new Stock(d, (new SealedLetters(), 0.8f), (new BookPile(), 0.9f), (new HatBox(), 0.9f), (new Lantern(), 1), (new PostScale(), 1.1f), (new Snowglobe(), 0.9f))
            .Line(s.Shelf(790, 1024, 610, Wood.Darker(0.1f)), 110);
        floor.Put(new PostBox(), 980, 1000, 220);
        Trinkets(floor.Rows(980, 1335), 9, 95, 125);
    }

    /// <summary>The testing hall, where every toy is tried: the pedal car, the pogo stick, the kite and the target.</summary>
    private static void TestingHall(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Cheerful(s));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(620, 800, decor.Paint);
        // The two strings of flags are 512 apart and have size 520, a little more than their
        // spacing, so that they meet in the middle without a gap.
        wall.Put(new PaperFlags(), 256, 10, 520);
        wall.Put(new PaperFlags(), 768, 10, 520);
        var sill = s.NightPane(Arch(380, 150, 260, 320), Cream, 2, 3);
        sill.Put(new Snowglobe(), 450, 472, 100);
        sill.Put(new TinRocket(), 580, 472, 120);
        var air = s.Front();
        air.Put(new KiteFrame(), 150, 300, 300);
        air.Put(new ToyBiplane(), 840, 300, 220, flip: true);
        air.Put(new Bauble(), 740, 90, 140).AsScenery();
        air.Put(new StarMobile(), 330, 40, 190);

        var floor = s.Boards(790, Wood.Lighter(0.15f));
        var lane = floor.Pen;
        // The test lane widens from 260 at y 800 to 1180 at y 1344, which gives it depth. Both
        // ends are centred on 510, since (380 + 640) / 2 and (-80 + 1100) / 2 are both 510, and
        // the white line therefore runs straight down at that x. Moving one corner alone would put
        // the line off centre.
        lane.Fill(Poly(380, 800, 640, 800, 1100, 1344, -80, 1344), decor.Paint.Lighter(0.3f).Alpha(0.5f)).Lines(Line(510, 800, 510, 1344), White.Alpha(0.7f), 8);
        floor.Put(new TestTarget(), 880, 900, 300);
        floor.Put(new ClipboardElf(), 700, 920, 230, flip: true);
        floor.Put(new JackInTheBox(), 120, 880, 200);
        floor.Put(new RockingHorse(), 300, 930, 240);
        floor.Put(new PogoElf(), 860, 1150, 320);
        floor.Put(new PedalCar(), d.Between(400, 480), 1190, d.Between(460, 500));
        floor.Put(new TinRobot(), 120, 1150, 220);
        floor.Put(new WindupMouse(), 660, 1320, 150);
        floor.Put(new Skittles(), 260, 1320, 190);
        floor.Put(new RubberBall(), 930, 1320, 130);
        floor.Put(new ToyEngine(), 480, 1330, 170);
        floor.Put(new PlushRabbit(), 560, 880, 130);
        floor.Put(new ToyWagon(), 800, 1335, 150);
        floor.Rows(860, 1020).Columns(420, 640).Scatter(2, 100, 120, new HummingTop(), new WindUpCar());
        // With a count of 1 and a single candidate, the scatter leaves only the position of the
        // xylophone open, not the choice of toy.
        floor.Rows(1250, 1335).Columns(20, 200).Scatter(1, 110, 120, new Xylophone());
        // The shelves mirror each other, 0 to 300 and 724 to 1024, and leave the window between
        // 380 and 640 clear.
        var toys = Toys(d);
        toys.Line(s.Shelf(0, 300, 560, Wood), 110);
        toys.Line(s.Shelf(724, 1024, 560, Wood), 110);
        Trinkets(floor.Rows(960, 1335), 7, 100, 130);
    }

    /// <summary>Midnight on the snowy roofs: Father Christmas at a chimney with his sack, the sleigh waiting on the ridge.</summary>
    private static void MidnightRooftops(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(720);
        s.FarRoofs(900, 220, 0.4f);
        // The points trace the roof's upper edge from left to right, with the ridge at x 520, y
        // 620. The sleigh's x stays within 460 to 540 so that it remains by that ridge, and its y
        // of 660 puts it 40 below the peak.
        var back = s.SnowRoof(Below(-40, 860, 300, 740, 520, 620, 760, 720, 1064, 820), d.Pick(Navy, Plum.Darker(0.2f), Slate), 0.15f);
        // Pieces on this roof need a y below its edge at their own x. Taken as straight between
        // points, the edge at x 560 is 1120 - 80 * 160 / 400 = 1088, so the large chimney at 1140
        // is set 52 into the snow. Reshaping the outline means checking those heights again.
        var near = s.SnowRoof(Below(-40, 1000, 400, 1120, 800, 1040, 1064, 1060), d.Pick(Brick, Red.Darker(0.2f), Teal.Darker(0.2f)));

        sky.Put(new PrancingReindeer(), 780, 260, 220, flip: true);
        sky.Put(new FlyingLetters(), 520, 200, 170);
        sky.Put(new WishLantern(), 140, 560, 120);
        back.Put(new GreatSleigh(), d.Between(460, 540), 660, 460);
        back.Put(new Reindeer(), 820, 740, 280);
        back.Put(new SnowyChimney(), 200, 790, 220);
        back.Put(new RoofStar(), 980, 840, 200);
        back.Put(new Weathercock(), 60, 880, 170);
        near.Put(new SnowyChimney(), 560, 1140, 320);
        near.Put(new FatherChristmas(Errand.Sack), 380, 1170, 420);
        near.Put(new SnowyChimney(smoking: false), 900, 1140, 240);
        near.Put(new Cat(), 740, 1130, 120);
        near.Put(new ToySack(), 160, 1250, 220);
        near.Put(new SackElf(), 720, 1300, 220, flip: true);
        near.Put(new DoorWreath(), 80, 1060, 130).AsScenery();
        back.Put(new ReindeerCalf(), 960, 800, 170, flip: true);
        // Both roofs draw on the same kinds of item, with new instances made in each pass. The
        // back band ends at 1000, the highest point of the near roof's edge, so its items stay
        // above that roof. The near band starts at 1120, the lowest point of the same edge, so
        // nothing in it can land above the snow.
        foreach (var (roof, count) in new[] { (back.Rows(760, 1000), 6), (near.Rows(1120, 1340), 10) })
        {
            roof.Scatter(count, 95, 130, new GiftParcel(), new CandyCane(), new Lantern(), new HollyBasket(), new PresentPile(), new Songbird(), new ToySack(),
                new ChristmasCracker(), new RedSquirrel(), new Snowglobe(), new TeddyBear(), new HatBox());
        }
        sky.Scatter(2, 110, 90, new SnowyOwl());
        s.Snowfall(80);
    }

    /// <summary>The polar night market: booths under snowy roofs, a chestnut barrow and strings of lamps.</summary>
    private static void PolarMarket(Scene s)
    {
        var d = s.Dice;
        // Sky, mountains, drifts and the distant stalls are measured from this value, and the main
        // booths have fixed heights. The square begins at horizon + 140 at the lowest, which is
        // 750 at most, so the booths at 960 and 1040 stand on it for any draw.
        var horizon = d.Between(560, 610);
        var sky = s.PolarSky(horizon);
        s.Mountains(horizon + 10, 180, snow: true);
        var far = s.Drifts(s.Slope(horizon, horizon - 20, 12), 0.25f);
        var square = s.Drifts(s.Slope(horizon + 140, horizon + 120, 10));
        far.Put(new Carousel(), 760, horizon + 20, 300);
        far.Put(new YuleStall(Wares.Candles), 250, horizon + 20, 260);
        far.Columns(-20, 140).Row(100, -10, 20, new Spruce(snowy: true));
        far.Columns(900, 1044).Row(100, -10, 20, new Spruce(snowy: true));
        var air = s.Front();
        // The two strings of lamps start 510 apart and have size 540, so the second begins before
        // the first has ended.
        air.Put(new FestoonLights(), -10, 80, 540);
        air.Put(new FestoonLights(), 500, 60, 540).AsScenery();
        // The booth's x varies between 250 and 300 while the market elf stays at 240 and shares
        // its y of 1040. The elf is thus 10 to 60 from the booth's own point; a wider range would
        // part them.
        square.Put(new YuleStall(Wares.Baubles), d.Between(250, 300), 1040, d.Between(520, 560));
        square.Put(new YuleStall(Wares.Gingerbread), 800, 960, 380);
        square.Put(new MarketElf(), 240, 1040, 200);
        square.Put(new ChestnutCart(), 760, 1230, 330);
        square.Put(new CandyLamp(), 560, 1000, 300);
        square.Put(new CocoaElf(), 520, 1260, 230);
        square.Put(new LanternElf(), 120, 1290, 240);
        square.Put(new Reindeer(), 940, 1110, 260, flip: true);
        square.Put(new Snowglobe(), 330, 1320, 120);
        square.Rows(1060, 1330).Scatter(6, 100, 130, new GiftParcel(), new HollyBasket(), new CandyCane(), new Husky(), new Sledge(), new Lantern());
        square.Put(new PostBox(), 980, 1310, 190);
        sky.Put(new PrancingReindeer(), 780, 300, 200, flip: true);
        sky.Put(new WishLantern(), 240, 330, 110);
        sky.Put(new FlyingLetters(), 480, 330, 170);
        far.Put(new YuleStall(Wares.Toys), 520, horizon + 30, 220);
        square.Put(new StarSignpost(), 60, 1060, 210);
        square.Put(new SnowballElf(), 420, 1120, 190, flip: true);
        square.Put(new DrummerElf(), 640, 1120, 200);
        square.Put(new MittenLine(), 560, horizon + 190, 240);
        // The band begins 20 below the lower end of the square's slope, so the scattered things
        // start on the square and not on the far drifts.
        Outings(square.Rows(horizon + 160, 1335), 12, 95, 130);
        s.Snowfall(90);
    }

    /// <summary>The elves' snowball yard: a fort with a flag, a reindeer of snow, sledges and a battle in full cry.</summary>
    private static void SnowballYard(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(480, 520);
        var sky = s.PolarSky(horizon);
        s.Mountains(horizon + 20, 260, snow: true);
        // Three stretches of snow step down from the horizon: far from -30 to 20, the hill from
        // 120 to 200, and the yard from 380 to 400. A piece belongs to the stretch it is put on,
        // so its offset should lie below that stretch's edge and, to remain in view, above the
        // next one's.
        var far = s.Drifts(s.Slope(horizon + 20, horizon - 30, 30), 0.3f);
        var hill = s.Drifts(s.Slope(horizon + 200, horizon + 120, 40), 0.1f);
        var yard = s.Drifts(s.Slope(horizon + 380, horizon + 400, 20));
        // The same hall has size 560 where the sleigh is loaded; 260 here makes it a distant
        // building.
        far.Put(new WorkshopHall(), 760, horizon + 10, 260);
        far.Columns(-20, 520).Row(120, -20, 20, new Spruce(snowy: true));
        hill.Put(new SledgeElf(), 260, horizon + 210, 200);
        hill.Put(new Spruce(snowy: true), 940, horizon + 160, 260);
        hill.Put(new Sledge(), 560, horizon + 200, 150);
        yard.Put(new SnowFort(), d.Between(680, 740), 1160, d.Between(520, 560));
        yard.Put(new SnowReindeer(), 220, 1060, 380);
        yard.Put(new SnowballElf(), 440, 1260, 260);
        yard.Put(new SnowballElf(crouched: true), 700, 1300, 210, flip: true);
        yard.Put(new SnowballPile(), 900, 1300, 170);
        yard.Put(new CocoaElf(), 90, 1300, 210);
        yard.Put(new CandyCane(), 980, 1100, 200);
        yard.Put(new Husky(), 270, 1300, 170);
        yard.Rows(horizon + 420, 1200).Scatter(5, 100, 130, new SnowFox(), new Sledge(), new HollyBasket(), new Lantern(), new SnowballPile());
        hill.Put(new StarSignpost(), 100, horizon + 230, 200);
        hill.Put(new ParcelElf(), 760, horizon + 250, 170, flip: true);
        hill.Put(new Birdhouse(), 420, horizon + 230, 190);
        hill.Put(new ElfSkier(), 640, horizon + 300, 210, flip: true);
        yard.Put(new MittenLine(), 880, horizon + 470, 260);
        hill.Put(new ReindeerCalf(), 880, horizon + 330, 170, flip: true);
        yard.Put(new DrummerElf(), 60, horizon + 480, 190);
        yard.Put(new Toboggan(), 560, 1330, 230);
        yard.Put(new LanternElf(), 470, horizon + 380, 190);
        // The hill's band ends at horizon + 380, where the yard begins, so its items are not set
        // down in the yard's depth.
        Outings(hill.Rows(horizon + 220, horizon + 380), 6, 90, 115);
        Outings(yard.Rows(horizon + 440, 1335), 12, 95, 135);
        // The columns start at 560 because the spruces on the far drifts take up the span from -20
        // to 520.
        Outings(far.Rows(horizon + 20, horizon + 60).Columns(560, 1000), 3, 80, 90);
        sky.Put(new PrancingReindeer(), 300, 260, 220);
        sky.Put(new FlyingLetters(), 820, 170, 170);
        sky.Scatter(2, 100, 90, new SnowyOwl());
        s.Snowfall(120);
    }

    /// <summary>The lantern-lit street of the elves' village, running up to the clock gate of the workshop.</summary>
    private static void WorkshopStreet(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(760);
        var far = s.Drifts(s.Slope(760, 740, 8), 0.3f);
        var street = s.Drifts(Below(-40, 820, 300, 800, 512, 790, 724, 800, 1064, 820));
        var road = street.Pen;
        // The road narrows from 1016 wide at the bottom to 184 at the top, centred on 512
        // throughout. The 40 stones form five rows of eight, and odd rows shift by 65, half the
        // spacing of 130. Stone 11 is in row 1, column 3: x is 3 * 130 - 10 + 65 = 445 and y is
        // 820 + 110 = 930. The row number relies on integer division, so i must stay an integer.
        road.Fill(Poly(420, 800, 604, 800, 1020, 1344, 4, 1344), Steel.Mix(Straw, 0.3f).Alpha(0.6f)).With(Many(40, i => Box(i % 8 * 130 - 10 + i / 8 % 2 * 65, 820 + i / 8 * 110, 110, 40, 16)), White.Alpha(0.35f));
        // The gate stands at x 512, the centre line of the road, and at 790, the highest point of
        // the street's edge, so the road leads up to it. The cottage rows leave 300 to 740 free
        // for it.
        far.Put(new ClockGate(), 512, 790, d.Between(600, 660));
        far.Columns(-20, 300).Row(150, -20, 10, new ElfCottage());
        far.Columns(740, 1044).Row(150, -20, 10, new ElfCottage());
        street.Put(new ElfCottage(), 130, 930, 380);
        street.Put(new ElfCottage(), 900, 910, 340, flip: true);
        street.Put(new CandyLamp(), 300, 1000, 300);
        street.Put(new CandyLamp(), 760, 980, 260, flip: true);
        street.Put(new ToyCart(), 470, 1180, 360);
        street.Put(new Reindeer(), 790, 1200, 330, flip: true);
        street.Put(new LanternElf(), 130, 1250, 260);
        street.Put(new ParcelElf(), 640, 1320, 230, flip: true);
        street.Put(new Sledge(), 960, 1280, 170);
        street.Put(new CocoaElf(), 330, 1320, 200);
        var air = s.Front();
        air.Put(new FestoonLights(), -10, 700, 540);
        air.Put(new FestoonLights(), 500, 690, 540).AsScenery();
        street.Rows(1000, 1140).Scatter(4, 100, 130, new GiftParcel(), new HollyBasket(), new Husky(), new SnowyOwl());
        street.Put(new PostBox(), 1000, 1080, 190);
        street.Put(new SkatingElf(), 560, 1020, 190);
        street.Put(new Toboggan(), 860, 1330, 200, flip: true);
        far.Put(new StarSignpost(), 330, 800, 150);
        far.Put(new Birdhouse(), 690, 800, 140);
        Outings(street.Rows(960, 1335), 14, 95, 130);
        sky.Put(new PrancingReindeer(), 900, 300, 180, flip: true);
        sky.Put(new WishLantern(), 110, 420, 130);
        sky.Put(new FlyingLetters(), 130, 180, 160);
        sky.Scatter(2, 90, 80, new SnowyOwl());
        s.Snowfall(100);
    }

    /// <summary>Father Christmas's study: the great map of the night's route, the desk and the list that reaches the floor.</summary>
    private static void MapStudy(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Snug(s));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(760, 960, decor.Paint);
        // The map varies in size only. Its centre stays at 512, midway between the two sets of
        // shelves, which are mirrored about that x.
        wall.Put(new GreatMap(), 512, 620, d.Between(620, 660));
        wall.Put(new StarLamp(), 120, 0, 180);
        wall.Put(new DoorWreath(), 900, 90, 180);
        wall.Put(new WallClock(), 280, 120, 140);
        wall.Put(new HarnessPeg(), 740, 60, 190);
        // This stock is used four times, for the pair of shelves at 700 here and for the pair at
        // 480 near the end. The 220 between the levels leaves room for pieces set out at 110.
        var books = new Stock(d, (new ShelvedBooks(), 1), (new BookPile(), 0.8f), (new DeskGlobe(), 1), (new Hourglass(), 0.8f), (new BottledShip(), 0.9f), (new Snowglobe(), 0.8f), (new MantelClock(), 0.8f));
        books.Line(s.Shelf(-10, 200, 700, Wood.Darker(0.1f)), 110);
        books.Line(s.Shelf(824, 1034, 700, Wood.Darker(0.1f)), 110);

        var floor = s.Boards(940, Wood.Darker(0.1f));
        floor.OvalRug(512, 1210, 480, 120, decor.Cloth);
        floor.Put(new LongcaseClock(), 90, 1000, 420);
        floor.Put(new FatherChristmas(Errand.List), d.Between(480, 540), 1060, 420);
        floor.Put(new DeskGlobe(), 900, 1010, 230);
        // The desk is kept because four pieces are placed from it, two here and two near the end,
        // all at -200 so that they share its top.
        var desk = floor.Put(new ListDesk(), 512, 1250, 560);
        floor.PutOn(desk, new BookPile(), -60, -200, 110);
        floor.PutOn(desk, new Spectacles(), 40, -200, 70).AsScenery();
        floor.Put(new WingChair(decor.Cloth), 900, 1290, 300, flip: true);
        floor.Put(new DozingHound(), 140, 1320, 220);
        floor.Put(new SealedLetters(), 780, 1330, 110);
        floor.Put(new Slippers(), 330, 1335, 110);
        floor.Put(new ToySack(), 260, 1180, 190);
        floor.Put(new Telescope(), 760, 1060, 230);
        floor.Put(new ChartRolls(), 250, 1040, 210);
        floor.Put(new TravelTrunk(), 980, 1330, 170);
        wall.Put(new IceSkates(), 250, 260, 140);
        wall.Put(new TagBundle(), 790, 300, 130);
        floor.Rows(980, 1080).Columns(200, 380).Scatter(1, 100, 120, new YarnBasket());
        books.Line(s.Shelf(-10, 200, 480, Wood.Darker(0.1f)), 110);
        books.Line(s.Shelf(824, 1034, 480, Wood.Darker(0.1f)), 110);
        // These fill the places beside the book pile and the spectacles. From left to right the
        // offsets are -180, -60, 40 and 130, so the spacings are 120, 100 and 90. Half the sizes
        // of neighbours add up to 115, 90 and 80, which leaves little room to enlarge a piece.
        floor.PutOn(desk, new AdventWreath(), -180, -200, 120);
        floor.PutOn(desk, new Snowglobe(), 130, -200, 90);
        Trinkets(floor.Rows(1000, 1335), 10, 95, 125);
    }

    /// <summary>Small bright things for a floor or a table indoors.</summary>
    private static void Trinkets(Region region, int count, float far, float near) => region.Scatter(count, far, near,
        new TinDrum(), new TeddyBear(), new Snowglobe(), new ChristmasCracker(), new HatBox(), new CandyJar(), new NestingDoll(), new PullDuck(),
        new HummingTop(), new WindupMouse(), new PresentPile(), new ToySoldier(), new JumpingJack(), new Storybook(), new BuildingBlocks(), new Lantern());

    /// <summary>Small bright things for the snow.</summary>
    private static void Outings(Region region, int count, float far, float near) => region.Scatter(count, far, near,
        new GiftParcel(), new CandyCane(), new Lantern(), new Sledge(), new HollyBasket(), new PostBox(), new StarSignpost(), new Birdhouse(),
        new CarrotCrate(), new SittingFox(), new RedSquirrel(), new Woodpile(snowy: true), new PresentPile(), new Songbird(), new ParcelSled(), new ToySack(),
        new Toboggan(), new MittenLine());

    /// <summary>
    /// Makes a new Stock, with new toys, on every call, so WorkshopFloor and TestingHall share the
    /// choice of toys but not the object. The Dice is passed in so that the stock draws from the
    /// scene's own source. The number beside a toy stays between 0.8 and 1.1 here.
    /// </summary>
    private static Stock Toys(Dice d) => new(d,
        (new TinRobot(), 1.05f), (new RingStacker(), 0.8f), (new NestingDoll(), 0.8f), (new TinRocket(), 1.05f), (new Xylophone(), 0.95f),
        (new RagDoll(), 0.95f), (new PullGiraffe(), 1.1f), (new PondYacht(), 1.05f), (new PlushPenguin(), 0.85f), (new TinDrum(), 0.8f),
        (new ToySoldier(), 1), (new JumpingJack(), 1), (new Marionette(), 1.1f));
}
