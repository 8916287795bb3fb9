/*
 * Paints twelve scenes of a woodland village, each by one private method that receives a Scene and
 * works in its coordinates, where y grows downwards. A scene first makes its regions, roughly from
 * far to near, and then puts motifs into them at set positions, leaving a few positions, sizes and
 * choices to the scene's dice. The eleven outdoor scenes start with Undergrowth, which paints the
 * forest and hands back the band of air for flyers; the kitchen builds walls, hearth and shelves
 * instead. Eight of the outdoor scenes end with Populate, which scatters small creatures and
 * plants over the ground and air they pass in. The class keeps no changing state, so what a scene
 * draws depends on the Scene alone.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class MushroomVillage : Theme
{
    public override int Rank => 13;

    /// <summary>
    /// The initializer runs once per instance, so the same palettes are returned on each read. A
    /// with expression copies Palettes.Night and changes only the named members: the first entry
    /// recolours five of them, the later night only Light, and the shared Night palette stays as it
    /// was.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Night with { Zenith = 0x10284A, Sky = 0x1B5E72, Glow = 0x5CC4AE, Haze = 0x2C7C86, Light = 0xE4ECF4 },
        Palettes.Dusk, Palettes.Golden.InAutumn, Palettes.Morning, Palettes.Night with { Light = 0xDCDCFA }, Palettes.Sunset, Palettes.Dawn,
    ];

    /// <summary>
    /// The scene methods are private and nothing else in the class calls them, so a new scene can
    /// only be reached once it is added here. Unlike Lights, this list is built afresh on each
    /// read.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Manor, SnailPost, Terraces, ThroughTheLog, InnKitchen, FungusMarket, StreamMill, RainyToadstool, BerryHarvest, ToadstoolWedding, PuddleRace, RingDance];

    /// <summary>One great house at the end of a path.</summary>
    private static void Manor(Scene s)
    {
        var air = Undergrowth(s, 760);
        var green = s.Meadow(s.Slope(800, 770));
        // The first patch of the lane lies 14 below the top given here, at y 1054, so the path
        // starts just under the great house placed at y 1050. Move the two together, or the path
        // no longer leads to the house.
        Lane(green, 490, 1040);
        green.Put(new MushroomHome(tall: true), 540, 1050, s.Dice.Between(760, 840));
        green.Put(new MushroomHome(), 160, 900, 320);
        // The type argument is needed because the two homes are different classes and the compiler
        // can't infer a shared type from them. Both are constructed, and the one not picked is
        // simply dropped.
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
        green.Put(new FungusFolk(FungusChore.Waving), 700, 1080, 170, flip: true);
        air.Put(new WishLantern(), 500, 130, 130);
        air.Put(new LunaMoth(), 900, 170, 180);
        air.Put(new Sunbird(), 110, 330, 130);
        air.Put(new StarLantern(), 920, 420, 120);
        green.Put(new Ladybeetle(), 470, 1160, 110);
        // The scatter gets only the rows from 950 to 1330, which keeps small things off the far
        // strip of meadow near the horizon, where their size would look wrong beside the distant
        // ground.
        Populate(green.Rows(950, 1330), air);
    }

    /// <summary>A snail who carries her house past the village.</summary>
    private static void SnailPost(Scene s)
    {
        var air = Undergrowth(s, 620);
        var street = s.Meadow(s.Slope(640, 600), haze: 0.15f);
        // The road takes its colour from the palette's sand with a share of brick mixed in, so it
        // shifts with the light chosen for the picture, while the brick itself is constant.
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
        street.Put(new FungusStall(), 860, 890, 230, flip: true);
        road.Put(new FungusFolk(FungusChore.Waving), 300, 1100, 190);
        Populate(verge.Rows(1190, 1330), air);
    }

    /// <summary>Homes on the shelves of fungus that climb an old trunk.</summary>
    private static void Terraces(Scene s)
    {
        // A floor as low as 1080 makes the forest backdrop tall enough for the trunk and leaves
        // air rows from 80 to 960, beside nearly the whole climb.
        var air = Undergrowth(s, 1080);
        var trunk = s.Front();
        // The outline is 300 wide at the top (370 to 670) and 600 at the foot (220 to 820). The 44
        // bark marks step down by 28 from y -100 to 1104, beginning above the outline's top edge
        // so that the grain doesn't visibly start there.
        trunk.Pen.Fill("M370 0C400 500 390 1000 220 1200H820C640 1000 630 500 670 0Z", Bark.Lighter(0.12f))
            .With(Many(44, i => Leaf(0, 0, 6, 190, 9).Moved(s.Dice.Between(330, 700), i * 28 - 100)), Ink.Alpha(0.2f)).Round();
        // Thirty rungs, 27 apart, run from y 330 to 1113. They span x 495 to 545, exactly between
        // the two rails stroked next, which reach a little further at both ends; change the x
        // values in both places or the ladder falls apart.
        trunk.Pen.Stroke(Many(30, i => Line(495, 330 + i * 27, 545, 330 + i * 27)), Straw, 6);
        trunk.Pen.Stroke("M495 320V1160M545 320V1160", Straw, 5);
        // Shuffling a fixed set gives two mushroom and two acorn homes, one of them with a berry,
        // in varying order; independent picks could give four alike. Index pairs each home with
        // its position, which decides the shelf it gets.
        foreach (var (i, home) in s.Dice.Shuffled<Motif>(new MushroomHome(), new AcornHome(), new MushroomHome(), new AcornHome(berry: true)).Index())
        {
            // Even shelves are centred on x 310 and odd ones on 730, each 215 below the last:
            // (310, 340), (730, 555), (310, 770), (730, 985). With a half width of 210, the left
            // shelves end and the right ones begin at x 520, the middle of the ladder, so each
            // home can be reached from it.
            var (x, y) = (310 + i % 2 * 420, 340 + i * 215);
            // The curve's control point lies 130 down, so the underside hangs 65 below the rim at
            // its deepest. The oval filled next is 2 wider on each side, which covers the straight
            // upper edge of this shape.
            trunk.Pen.Fill(Svg("M-210 0Q0 130 210 0Z").Moved(x, y), Straw).Shade();
            trunk.Pen.Fill(Oval(x, y, 212, 30), Outward(Gold, Orange, Brick));
            trunk.Put(home, x, y + 6, 290);
            // The factor i % 2 * 2 - 1 is -1 for even shelves and 1 for odd ones, so the companion
            // stands at the outer end, away from the ladder: x 155 on the left, 885 on the right.
            // Its size grows from 100 on the top shelf to 190 on the lowest, as if the lower ones
            // were nearer.
            trunk.Put(s.Dice.Pick<Motif>(new GardenGnome(), new BellLamp(), new HouseMouse(), new FungusFolk(), new CurlySnail()), x + (i % 2 * 2 - 1) * 155, y + 10, 100 + i * 30);
        }

        // The meadow's edge, at about 1130 to 1150, lies above the trunk's base line at 1200, so
        // the two overlap and the trunk has no gap beneath its foot.
        var floor = s.Meadow(s.Slope(1130, 1150, 14));
        floor.Put(new RedSquirrel(), 140, 1330, 200);
        floor.Put(new LeafBarrow(), 880, 1330, 190, flip: true);
        floor.Put(new PondFrog(), 640, 1330, 140);
        floor.Put(new CapCluster(), 400, 1320, 170);
        floor.Put(new FungusFolk(FungusChore.Brolly), 980, 1240, 180, flip: true);
        floor.Put(new MossToad(), 40, 1240, 110);
        floor.Put(new GardenTortoise(), 760, 1230, 150);
        floor.Put(new Woodpile(), 280, 1230, 120);
        floor.Put(new FungusFolk(FungusChore.Waving), 520, 1300, 150);
        floor.Put(new GlowBell(), 1000, 1330, 120);
        floor.Put(new AppleHedgehog(), 380, 1200, 130);
        trunk.Put(new Ladybeetle(), 600, 240, 110);
        trunk.Put(new Songbird(), 440, 1000, 100, flip: true);
        air.Put(new LunaMoth(), 960, 600, 140);
        air.Put(new Pixie(), 140, 180, 230);
        air.Put(new Pixie(), 860, 220, 120, flip: true);
        Populate(floor.Rows(1180, 1330), air);
    }

    /// <summary>The whole village on its knolls, seen from inside a hollow log.</summary>
    private static void ThroughTheLog(Scene s)
    {
        var air = Undergrowth(s, 640);
        // The three points make a single hill with its top at y 590 in the middle and 720 at the
        // sides, and the tall house is put at the same x of 512. The outer points lie beyond the
        // picture's sides so that the hill doesn't end inside it.
        var far = s.Meadow(Below(-40, 720, 512, 590, 1060, 720), haze: 0.2f);
        var green = s.Meadow(s.Slope(830, 850));
        Lane(green, 512, 880);
        // Subtracting the oval leaves the log as a frame around an opening. The oval reaches from
        // y 60 to 1500 and from x -58 to 1082, so it runs out through the bottom and sides of the
        // box: the wood shows mainly as an arch over the top corners, while the ground stays open.
        var log = s.Land(Box(0, 0, Scene.Width, 1100) - Oval(512, 780, 570, 720));
        // The six rings share the opening's centre and start 4 outside its edge, then widen by 30
        // each, so they fall on the wood and follow the rim. A change to the opening's centre or
        // radii must be repeated here.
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
        green.Put(new FungusFolk(FungusChore.Basket), 380, 1250, 170);
        far.Put(new Pixie(), 400, 520, 130);
        green.Put(new FungusFolk(FungusChore.Brolly), 90, 1230, 200);
        green.Put(new MossToad(), 990, 1220, 110);
        Populate(green.Rows(900, 1330), air);
    }

    /// <summary>The kitchen of the mushroom inn, a pot on the fire and the table laid for supper.</summary>
    private static void InnKitchen(Scene s)
    {
        var d = s.Dice;
        var wall = s.Wall(d.Pick(Straw.Lighter(0.1f), Peach.Lighter(0.2f), Mint.Lighter(0.3f)));
        var beam = s.Land(Box(-20, 40, 1064, 40, 6));
        beam.Pen.Fill(beam.Land.Outline, Down(Wood, Bark)).Shade(0.3f);
        // The hearth ends at y 1000, the line where the floorboards start, and the fire and the
        // stew pot are put at that same y. Keep these values equal, or the fire floats above the
        // floor or sinks into it.
        var hearth = s.Hearth(420, 300, 980, 1000);
        var shelves = s.Shelving(new(30, 240, 330, 820), 4, Wood, Wood.Darker(0.3f));
        s.Boards(1000, Wood.Darker(0.15f));
        var room = s.Front();

        new Stock(d, (new DryingBunch(), 1), (new HangingPan(), 0.9f), (new GarlicPlait(), 1), (new HangingLamp(), 1.1f), (new DryingBunch(), 0.8f))
            .Line(beam.Columns(60, 960), 80, 150, 40);
        // One stock is made before the loop and lines each shelf in turn, so a motif added here is
        // on offer to all the shelves rather than to a chosen one.
        var shelfStock = new Stock(d, (new JamJar(), 1), (new SpoonCrock(), 1), (new MilkJug(), 0.9f), (new Teapot(), 1), (new CapCluster(), 0.9f), (new WildBerries(), 0.8f), (new GlowCaps(), 0.8f));
        foreach (var shelf in shelves)
        {
            shelfStock.Line(shelf, 120);
        }

        hearth.Put(new LogFire(), 820, 1000, 220);
        hearth.Put(new StewPot(), 640, 1000, d.Between(280, 300));
        hearth.Put(new HangingPan(), 800, 420, 170);
        room.Put(new FungusFolk(FungusChore.Stirring), 500, 1100, d.Between(420, 450));
        room.Put(new FungusFolk(FungusChore.Basket), 900, 1130, 300, flip: true);
        room.Put(new HouseMouse(), 320, 1110, 140);
        room.Put(new Woodpile(), 1000, 1000, 150);
        room.Put(new LeafBarrow(), 160, 1100, 190);
        // The table is made after the hearth and the room, as the nearest surface, and its motifs
        // sit at y 1270 to 1335, well below the top given here. Things that stand on the floor go
        // into room, even where they are added further down.
        var table = s.Tabletop(1180);
        table.Put(new Pancakes(), 520, 1290, 260);
        table.Put(new Teacup(), 300, 1300, 130);
        table.Put(new FruitBowl(), 800, 1300, 220);
        table.Put(new CurlySnail(), 120, 1310, 150);
        table.Put(new JamJar(), 980, 1320, 120);
        table.Put(new CandleCluster(), 680, 1320, 110);
        table.Put(new Ladybeetle(), 400, 1330, 85);
        table.Put(new TableFruit(), 880, 1335, 100);
        table.Put(new Teapot(), 200, 1270, 190);
        room.Put(new CurledCat(), 640, 1150, 170);
        wall.Put(new Candlestick(), 380, 240, 120);
        room.Put(new CapCluster(), 360, 1000, 170);
        room.Put(new AppleHedgehog(), 720, 1120, 120);
        room.Put(new Broomstick(), 1000, 1000, 230);
        room.Put(new FlourSack(), 70, 1010, 170);
        wall.Put(new Glowfly(), 400, 200, 120);
        wall.Put(new Pixie(), 380, 540, 160);
        wall.Put(new WallClock(), 200, 160, 140);
        wall.Put(new Glowfly(), 880, 230, 100);
    }

    /// <summary>Market day in the clearing: stalls under spotted caps and the mushroom folk shopping.</summary>
    private static void FungusMarket(Scene s)
    {
        var air = Undergrowth(s, 680);
        var far = s.Meadow(s.Slope(700, 680), haze: 0.2f);
        // The cobbles cover y 860 to 1360, which takes in every motif put on the square; the
        // lowest, a frog, is at 1340.
        var square = s.Cobbled(Box(0, 860, Scene.Width, 500), s.Dice.Pick(Slate.Mix(Straw, 0.5f), Wood.Mix(Straw, 0.4f)));

        // The row of homes may start at x -20, left of where the square itself begins, so the
        // backdrop of houses runs on to the edges of the picture instead of stopping short of
        // them.
        far.Columns(-20, 1044).Row(200, 20, 30, new MushroomHome(), new AcornHome(), new StumpHome(), new MushroomHome(tall: true));
        square.Put(new FungusStall(), 260, 1000, 440);
        square.Put(new FungusStall(), 800, 950, 320, flip: true);
        square.Put(new FungusFolk(FungusChore.Basket), s.Dice.Between(500, 560), 1200, 330);
        square.Put(new FungusFolk(), 130, 1310, 250);
        square.Put(new FungusFolk(FungusChore.Brolly), 880, 1300, 290, flip: true);
        square.Put(new FungusFolk(FungusChore.Stirring), 620, 980, 190, flip: true);
        square.Put(new CurlySnail(inhabited: true), 760, 1210, 300, flip: true);
        square.Put(new LeafBarrow(), 380, 1320, 200);
        square.Put(new GardenGnome(), 40, 1100, 170);
        square.Put(new HouseMouse(), 960, 1100, 140);
        square.Put(new BellLamp(), 520, 940, 240);
        square.Put(new WildBerries(), 700, 1330, 140);
        square.Put(new AppleHedgehog(), 240, 1180, 130);
        square.Put(new PondFrog(), 980, 1340, 120, flip: true);
        square.Put(new Ladybeetle(), 600, 1335, 85);
        far.Put(new Pixie(), 500, 560, 150);
        square.Put(new FireflyJar(), 430, 1080, 120);
        square.Put(new MossToad(), 60, 1330, 110);
        square.Put(new GlowBell(), 990, 940, 150);
        square.Put(new CapCluster(), 700, 1060, 150);
        square.Put(new Woodpile(), 180, 950, 120);
        air.Put(new Humblebee(), 820, 300, 130);
        // The square is filled by hand, so this scene scatters only seven flyers and skips
        // Populate, which would ask for 23 more things on the ground. The flyers go into the air
        // region made at the start.
        air.Scatter(6, 90, 120, new Glowfly(), new Fritillary(), new Humblebee(), new DriftLeaf(), new Skimmer(), new Monarch());
        air.Scatter(1, 220, 200, new Pixie());
    }

    /// <summary>The toadstool mill on the stream, its wheel turning, a plank bridge to the far bank.</summary>
    private static void StreamMill(Scene s)
    {
        var air = Undergrowth(s, 720);
        var bank = s.Meadow(s.Slope(740, 720, 10), haze: 0.15f);
        // Only the upper edge of the water is given. Its lower edge appears where the near bank's
        // outline begins, at y 1120 to 1180, which leaves a band of water some 330 to 390 high for
        // the mill at y 900, the bridge and the swimmers.
        var stream = s.Water(Below(-40, 790, 300, 770, 700, 800, 1064, 790));
        var near = s.Meadow(Below(-40, 1120, 400, 1160, 700, 1120, 1064, 1180));

        stream.Put(new ToadstoolMill(), s.Dice.Between(380, 450), 900, s.Dice.Between(580, 620));
        bank.Put(new StumpHome(), 880, 760, 260);
        bank.Put(new AcornHome(berry: true), 110, 755, 210);
        stream.Put(new Footbridge(), 820, 1000, 300);
        stream.Put(new LilyPad(), 200, 1020, 180);
        stream.Put(new SwimmingFrog(), 620, 1060, 130);
        stream.Put(new PaperBoat(), 660, 880, 120);
        stream.Put(new Pollywog(), 980, 1080, 90);
        stream.Put(new PondDuck(), 120, 930, 140);
        near.Put(new FungusFolk(FungusChore.Basket), 300, 1280, 290);
        near.Put(new RedSquirrel(), 860, 1320, 220, flip: true);
        near.Put(new LeafBarrow(), 560, 1320, 200);
        near.Put(new Reeds(), 40, 1200, 200);
        near.Put(new CapCluster(), 700, 1200, 170);
        near.Put(new MossToad(), 120, 1330, 120);
        near.Put(new GardenGnome(), 1000, 1180, 150);
        near.Put(new FlagIris(), 460, 1200, 160);
        near.Put(new Ladybeetle(), 420, 1330, 85);
        bank.Put(new BellLamp(), 700, 760, 190);
        near.Put(new FungusFolk(FungusChore.Waving), 760, 1230, 170, flip: true);
        bank.Put(new CurlySnail(), 250, 760, 130);
        bank.Put(new HouseMouse(), 990, 770, 100);
        near.Put(new AppleHedgehog(), 180, 1230, 130);
        near.Put(new WildBerries(), 980, 1330, 130);
        stream.Put(new Terrapin(), 980, 880, 100);
        stream.Put(new PondLily(), 560, 1000, 110);
        near.Put(new ReedKingfisher(), 60, 1090, 110);
        near.Put(new GlowBell(), 720, 1330, 120);
        air.Scatter(6, 90, 120, new Glowfly(), new Fritillary(), new Humblebee(), new DriftLeaf(), new Skimmer(), new Damselfly());
        air.Scatter(1, 200, 200, new Pixie());
    }

    /// <summary>The whole village huddled under one giant toadstool while the rain comes down.</summary>
    private static void RainyToadstool(Scene s)
    {
        var d = s.Dice;
        var air = Undergrowth(s, 900);
        var green = s.Meadow(s.Slope(920, 900, 10));
        // Each of the 120 streaks falls 52 and drifts 10 to the left from a random start. Starts
        // go no lower than y 900, so no streak passes y 952 and the figures in the foreground stay
        // clear of the rain.
        green.Pen.Stroke(Many(120, i => Line(0, 0, -10, 52).Moved(d.Between(0, 1024), d.Between(0, 900))), White.Alpha(0.35f), 3);
        // The placed toadstool is kept because its position and size are rolled. The songbird and
        // the snail are then put on it by offsets from the toadstool, where a negative y means
        // upwards; with fixed scene coordinates they would miss the cap on most rolls.
        var roof = green.Put(new GiantToadstool(), d.Between(480, 540), 1130, d.Between(780, 820));
        green.PutOn(roof, new Songbird(), -50, -262, 95);
        green.PutOn(roof, new CurlySnail(), 60, -250, 110);
        green.Put(new MushroomHome(), 300, 1060, 240);
        green.Put(new AcornHome(), 760, 1050, 200);
        green.Put(new FungusFolk(FungusChore.Brolly), 120, 1300, 300);
        green.Put(new FungusFolk(), 620, 1250, 220);
        green.Put(new CurlySnail(), 880, 1300, 240, flip: true);
        green.Put(new PondFrog(), 400, 1320, 180);
        green.Put(new HouseMouse(), 760, 1200, 120);
        green.Put(new LeafBarrow(), 1000, 1100, 160, flip: true);
        green.Put(new GardenGnome(), 480, 1160, 140);
        green.Put(new WildBerries(), 60, 1060, 140);
        green.Put(new Ladybeetle(), 260, 1330, 90);
        green.Put(new CapCluster(), 960, 960, 150);
        green.Put(new LilyPad(), 650, 1330, 130);
        green.Put(new StumpHome(), 120, 940, 200);
        green.Put(new BellLamp(), 880, 1130, 200, flip: true);
        green.Put(new FungusFolk(FungusChore.Basket), 330, 1230, 170, flip: true);
        green.Put(new AppleHedgehog(), 560, 1330, 120);
        green.Put(new MossToad(), 990, 1330, 100);
        green.Put(new Fiddleheads(), 200, 1130, 130);
        air.Put(new Pixie(), 150, 420, 200);
        air.Put(new Ladybeetle(), 520, 120, 100);
        air.Put(new DriftLeaf(), 980, 160, 150);
        air.Put(new Pixie(), 900, 330, 140, flip: true);
        air.Put(new LunaMoth(), 860, 120, 130);
        air.Put(new DriftLeaf(), 120, 120, 110);
        air.Put(new Humblebee(), 420, 160, 100);
        air.Put(new Skimmer(), 640, 110, 120);
        air.Put(new Fritillary(), 80, 640, 100);
        air.Put(new Glowfly(), 980, 620, 95);
        green.Put(new WartyToad(), 760, 1330, 110);
        green.Put(new GlowBell(), 980, 1240, 140);
        green.Put(new Moonflower(), 40, 1250, 120);
        green.Put(new HouseMouse(), 230, 1020, 90, flip: true);
        green.Put(new FireflyJar(), 870, 1000, 110);
        green.Put(new Rocks(), 580, 1020, 90);
        air.Put(new Monarch(), 300, 600, 110);
        green.Put(new PondDuck(), 840, 1220, 140, flip: true);
        green.Put(new FlagIris(), 430, 1080, 150);
        green.Put(new Bracken(), 1000, 1040, 130);
        green.Put(new Lantern(), 700, 1050, 110);
    }

    /// <summary>Harvest in the brambles: a beetle hauls a cart of giant berries down the track while the folk pick.</summary>
    private static void BerryHarvest(Scene s)
    {
        var d = s.Dice;
        var air = Undergrowth(s, 640);
        var brambles = s.Meadow(Below(-40, 700, 260, 660, 560, 700, 820, 650, 1064, 690), haze: 0.15f);
        var field = s.Meadow(s.Slope(860, 900, 12));
        // The polygon is 460 wide along its bottom edge and only 80 high where it leaves on the
        // right, which makes the track recede. At x 540 it covers roughly y 1035 to 1302, so the
        // cart, rolled between x 520 and 560 at y 1180, stays on it.
        var track = s.Ground(Poly(-40, 1380, 420, 1380, 1064, 960, 1064, 880, 700, 940), s.Palette.Sand.Mix(Brick, 0.25f));
        brambles.Put(new Blackberry(), 120, 760, 260);
        brambles.Put(new AcornHome(berry: true), 880, 740, 240, flip: true);
        brambles.Put(new MushroomHome(), 620, 720, 220);
        brambles.Put(new StrawberryPot(), 380, 760, 150);
        track.Put(new BeetleBerryCart(), d.Between(520, 560), 1180, d.Between(740, 780));
        field.Put(new FungusFolk(FungusChore.Basket), 150, 1040, 260);
        field.Put(new FungusFolk(FungusChore.Waving), 960, 1330, 220, flip: true);
        field.Put(new LeafBarrow(), 820, 980, 200, flip: true);
        field.Put(new RedSquirrel(), 120, 1320, 210);
        field.Put(new WildBerries(), 300, 930, 180);
        field.Put(new CapCluster(), 980, 1120, 160);
        field.Put(new HouseMouse(), 420, 990, 120);
        field.Put(new GardenGnome(), 640, 930, 130);
        field.Put(new CurlySnail(), 360, 1330, 140, flip: true);
        field.Put(new AppleHedgehog(), 980, 1000, 140, flip: true);
        track.Put(new Ladybeetle(), 880, 1060, 90);
        field.Put(new BellLamp(), 40, 1150, 200);
        field.Put(new FungusFolk(FungusChore.Stirring), 740, 1330, 170);
        air.Put(new Pixie(), 760, 260, 220, flip: true);
        air.Put(new Humblebee(), 200, 200, 140);
        air.Put(new Sunbird(), 520, 420, 130);
        air.Put(new LunaMoth(), 940, 480, 150);
        brambles.Put(new Bracken(), 760, 700, 150);
        field.Put(new Woodpile(), 540, 900, 120);
        field.Put(new FlagIris(), 60, 920, 140);
        field.Put(new JamJar(), 260, 1130, 110);
        Populate(field.Rows(920, 1330), air);
    }

    /// <summary>A wedding in the meadow: the bride and groom under an arch of two toadstools, the guests with flowers.</summary>
    private static void ToadstoolWedding(Scene s)
    {
        var d = s.Dice;
        var air = Undergrowth(s, 780);
        var green = s.Meadow(s.Slope(800, 820, 10));
        // The petals run down from y 1060, just below the arch, to about 1331. Whole-number
        // division splits them into three groups of twenty: the first drifts left by up to 114,
        // the second keeps straight and the third drifts right by up to 114. For example, petal 19
        // is moved by 19 * -1 * 6 = -114 at y 1147. With a fractional division the groups would
        // blur into one curve.
        green.Pen.Fill(Many(60, i => Oval(d.Between(250, 520) + (i % 20) * (i / 20 - 1) * 6, 1060 + i * 4.6f, d.Between(5, 9), d.Between(3, 5))), Pink.Alpha(0.8f));
        var arch = green.Put(new ToadstoolArch(), d.Between(360, 420), 1050, d.Between(620, 660));
        // Zero offsets from the arch keep the couple beneath it wherever its x is rolled.
        green.PutOn(arch, new FungusCouple(), 0, 0, 310);
        green.Put(new GiantToadstool(), 880, 960, 420, flip: true);
        green.Put(new FungusFolk(FungusChore.Basket), 760, 1220, 260, flip: true);
        green.Put(new FungusFolk(FungusChore.Waving), 120, 1290, 240);
        green.Put(new FungusFolk(FungusChore.Brolly), 950, 1300, 200, flip: true);
        green.Put(new CurlySnail(inhabited: true), 600, 1300, 260, flip: true);
        green.Put(new BirthdayCake(), 130, 960, 200);
        green.Put(new HouseMouse(), 560, 1130, 120);
        green.Put(new PondFrog(), 300, 1320, 160);
        green.Put(new BellLamp(), 40, 1120, 200);
        green.Put(new RedSquirrel(), 800, 1050, 170, flip: true);
        green.Put(new GardenGnome(), 660, 960, 130);
        green.Put(new WildBerries(), 990, 1120, 140);
        air.Put(new Songbird(), 380, 250, 120);
        air.Put(new Pixie(), 160, 300, 220);
        air.Put(new Pixie(), 860, 200, 150, flip: true);
        air.Put(new WishLantern(), 560, 160, 130);
        air.Put(new StarLantern(), 980, 560, 120);
        air.Put(new LunaMoth(), 60, 560, 150);
        green.Put(new Teapot(), 250, 1010, 130);
        green.Put(new Teacup(), 40, 1010, 100);
        green.Put(new CandleCluster(), 560, 1010, 110);
        green.Put(new FlagIris(), 1000, 900, 150);
        green.Put(new Woodpile(), 470, 900, 110);
        green.Put(new Lantern(), 700, 1140, 120);
        green.Put(new Bracken(), 230, 870, 140);
        Populate(green.Rows(1000, 1330), air);
    }

    /// <summary>Race day on the puddle after the rain: walnut boats under leaf, feather and petal sails, the village cheering on the banks.</summary>
    private static void PuddleRace(Scene s)
    {
        var d = s.Dice;
        var air = Undergrowth(s, 600);
        var bank = s.Meadow(s.Slope(640, 660, 12), haze: 0.1f);
        // Seven points go clockwise around a closed pool, unlike the stream's open edge, so the
        // bank can show on both sides. The lowest point is at y 1180, just above the near bank,
        // which begins at 1190 or lower.
        var puddle = s.Water(Blob(60, 900, 300, 760, 700, 740, 990, 860, 960, 1100, 600, 1180, 180, 1120));
        var near = s.Meadow(Below(-40, 1200, 300, 1230, 700, 1190, 1064, 1230));
        bank.Row(200, 10, 40, new MushroomHome(), new StumpHome(), new AcornHome(berry: true), new MushroomHome(tall: true));
        // Only this boat varies in place and size. The other two are fixed, which limits how close
        // the three can come to each other.
        puddle.Put(new WalnutRacer(RacerSail.Leaf), d.Between(420, 480), 1010, d.Between(440, 470));
        puddle.Put(new WalnutRacer(RacerSail.Feather), 760, 900, 300, flip: true);
        puddle.Put(new WalnutRacer(RacerSail.Petals), 190, 920, 210);
        puddle.Put(new LilyPad(), 820, 1080, 170);
        puddle.Put(new SwimmingFrog(), 640, 1130, 130);
        puddle.Put(new PondDuck(), 300, 800, 120, flip: true);
        puddle.Put(new PondLily(), 140, 1060, 110);
        puddle.Put(new PaperBoat(), 560, 820, 110);
        bank.Put(new FungusFolk(FungusChore.Waving), 950, 840, 200, flip: true);
        bank.Put(new CurlySnail(), 80, 820, 170);
        bank.Put(new BellLamp(), 660, 730, 180);
        bank.Put(new GardenGnome(), 430, 720, 120);
        near.Put(new FungusFolk(FungusChore.Brolly), 140, 1320, 280);
        near.Put(new RedSquirrel(), 880, 1330, 230, flip: true);
        near.Put(new CurlySnail(inhabited: true), 540, 1320, 280, flip: true);
        near.Put(new Reeds(), 1000, 1200, 200);
        near.Put(new PondFrog(), 340, 1300, 150);
        near.Put(new FlagIris(), 40, 1190, 160);
        near.Put(new HouseMouse(), 700, 1250, 120);
        near.Put(new FungusFolk(FungusChore.Basket), 740, 1330, 200);
        near.Put(new ReedKingfisher(), 260, 1200, 110);
        air.Put(new Pixie(), 520, 220, 220);
        air.Put(new Songbird(), 860, 400, 110, flip: true);
        air.Put(new WishLantern(), 160, 180, 120);
        Populate(near.Rows(1230, 1330), air);
    }

    /// <summary>The dance in the fairy ring: glowing caps in a circle, the folk dancing and a cricket fiddling on a stump.</summary>
    private static void RingDance(Scene s)
    {
        var d = s.Dice;
        var air = Undergrowth(s, 700);
        var far = s.Meadow(s.Slope(720, 700, 10), haze: 0.2f);
        var glade = s.Meadow(s.Slope(880, 900, 8));
        far.Row(170, 40, 60, new AcornHome(), new MushroomHome(tall: true), new StumpHome());
        // The ring's size is rolled once and used for both halves, because two separate rolls
        // would give arcs that don't meet. The halves share x 500 and lie at y 1000 and 1200, with
        // the dancers at 1090 and 1110 between them.
        var ring = d.Between(760, 800);
        glade.Put(new GlowCapRing(near: false), 500, 1000, ring);
        glade.Put(new GlowCapRing(near: true), 500, 1200, ring);
        glade.Put(new MossyStump(), 860, 1060, 200);
        // The cricket has the stump's x and stands 70 higher, so it appears on top. It isn't
        // attached to the stump, so moving one means moving the other.
        glade.Put(new FiddleCricket(), 860, 990, d.Between(330, 360));
        glade.Put(new FungusFolk(FungusChore.Dancing), d.Between(380, 420), 1110, 320);
        glade.Put(new FungusFolk(FungusChore.Waving), 640, 1090, 220, flip: true);
        glade.Put(new HouseMouse(), 220, 1070, 150);
        glade.Put(new FungusFolk(FungusChore.Basket), 120, 1320, 260);
        glade.Put(new CurlySnail(), 640, 1320, 230, flip: true);
        glade.Put(new PondFrog(), 900, 1320, 170);
        glade.Put(new BellLamp(), 40, 1000, 220);
        glade.Put(new FireflyJar(), 360, 1320, 130);
        glade.Put(new RedSquirrel(), 1000, 1200, 190, flip: true);
        glade.Put(new GardenGnome(), 560, 930, 120);
        glade.Put(new Lantern(), 700, 960, 110);
        air.Put(new LunaMoth(), 520, 300, 200);
        air.Put(new StarLantern(), 160, 200, 130);
        air.Put(new WishLantern(), 860, 160, 140);
        air.Put(new Pixie(), 260, 450, 220, flip: true);
        Populate(glade.Rows(960, 1330), air);
    }

    /// <summary>
    /// Paints the forest behind an outdoor scene and returns the air where flyers may go. The floor
    /// is the y where the trees meet the ground; the returned rows start at 80 and stop 120 above
    /// it, so a floor of 760 gives 80 to 640. It must be well over 200 or no rows are left; callers
    /// here pass 600 to 1080. Call it before making the ground regions, which are meant to lie in
    /// front.
    /// </summary>
    private static Region Undergrowth(Scene s, float floor)
    {
        var air = s.Sky(floor, sun: false);
        // The first blades stand as high as the floor is deep, so they fill the view up to y 0.
        // The light shafts are drawn with them and use the palette's sun colour although the sky
        // was made without a sun. The second set starts 30 lower and is only 340 high, which gives
        // the forest a nearer layer.
        s.Blades(floor, floor, 0.7f).Pen.Shafts(0, floor, s.Palette.Sun);
        s.Blades(floor + 30, 340, 0.4f);
        return air.Rows(80, floor - 120);
    }

    /// <summary>
    /// Lays nine separate sand ovals that grow and spread as they come nearer, like stepping
    /// stones. The first is at x and top + 14 with radii 40 and 10; the last (i = 8) is 71 to the
    /// right at top + 462 with radii 96 and 34. The sine takes i in radians and is multiplied by i,
    /// so the path winds more widely towards the viewer. The spacing grows too, from 28 to 84,
    /// which keeps the ovals from touching.
    /// </summary>
    private static void Lane(Region green, float x, float top) =>
        green.Pen.Fill(Many(9, i => Oval(x + MathF.Sin(i) * i * 9, top + 14 + i * (24 + i * 4), 40 + i * 7, 10 + i * 3)), green.Scene.Palette.Sand);

    /// <summary>
    /// Adds the small life that a scene doesn't place by hand: 23 things on the ground in three
    /// size groups, then eleven flyers. Ground must already be cut to the rows where things may
    /// stand, and air should be the region from Undergrowth. Call it last, since it makes a new
    /// region for the flyers that should come after those of the scene.
    /// </summary>
    private static void Populate(Region ground, Region air)
    {
        ground.Scatter(4, 170, 230, new GardenTortoise(), new AppleHedgehog(), new FireflyJar(), new MossyStump());
        ground.Scatter(14, 105, 150, new CapCluster(), new GardenGnome(), new CurlySnail(), new HouseMouse(), new Flowers(), new PondFrog(), new BellLamp(), new Fiddleheads(),
            new WildBerries(), new GlowBell(), new MossToad(), new Moonflower(), new ForestCaps());
        ground.Scatter(5, 95, 110, new Ladybeetle(), new Rocks(), new GlowCaps(), new WartyToad());
        // The air region was made first, behind the trees, so the flyers get a new region with the
        // same outline. Land receives only that outline, so the bounds are copied over as well;
        // otherwise the limit set in Undergrowth would be lost and flyers could turn up down at
        // the tree line.
        var near = air.Scene.Land(air.Land.Outline) with { Bounds = air.Bounds };
        // Three calls with equal lower and upper sizes ask for one large, one middling and one
        // small pixie. A single call for three between 110 and 210 would leave the sizes to chance
        // and could make them all alike.
        near.Scatter(1, 210, 210, new Pixie());
        near.Scatter(1, 150, 150, new Pixie());
        near.Scatter(1, 110, 110, new Pixie());
        near.Scatter(8, 90, 120, new Glowfly(), new Fritillary(), new Humblebee(), new DriftLeaf(), new Skimmer(), new LunaMoth(), new Monarch(), new Damselfly(), new FallingLeaf());
    }
}
