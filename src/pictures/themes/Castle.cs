/*
 * Composes storybook castle pictures. A caller picks a method from Compositions and hands it a
 * Scene; the method creates regions from it, roughly from the sky and distance towards the
 * foreground, then puts motifs on them at fixed, drawn or scattered positions. The class keeps no
 * state between pictures: a composition works through the Scene it is given, and variety comes
 * from that scene's Dice, so adding or reordering a draw can change the draws after it. Raise,
 * Graded, Verge and FillSky hold the arrangements that several pictures share, and Stone and Tiles
 * draw the building colours.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class Castle : Theme
{
    public override int Rank => 4;

    /// <summary>
    /// Filled once per instance by the initialiser, whereas Compositions evaluates its list
    /// expression again at each read.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
        [Palettes.Dawn, Palettes.Noon, Palettes.Dusk, Palettes.Morning.InSpring, Palettes.Sunset, Palettes.Moonlit, Palettes.Golden.InAutumn];

    /// <summary>
    /// The composition methods are private, so this list is the way out of the class for them: a
    /// new picture has to be added here as well as written. An entry must take one Scene and return
    /// nothing to convert to Action&lt;Scene&gt;.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Hilltop, Tower, Moat, Tourney, GreatHall, Lair, Ramparts, RoyalGarden, Falconry, Kitchen, RiverPageant, StableYard, Midwinter];

    /// <summary>A dragon sitting by the road that climbs to the castle.</summary>
    private static void Hilltop(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(720);
        s.Mountains(760, 260, snow: true);
        var hill = s.Meadow(Below(-40, 830, 200, 780, 430, 660, 700, 630, 960, 650, 1080, 690), haze: 0.1f);
        // Starts at (700, 672), just above the lower edge of the castle mound that Raise draws for
        // a gate at (700, 684): 684 - 10 * 0.95 = 674.5. Move the castle and this path together,
        // or the road no longer reaches the gate.
        hill.Trail(Svg("M700 672C690 760 900 780 820 860S600 940 700 1040").Limb(56, 70, 110), Straw);
        var field = s.Meadow(s.Slope(960, 1000, 16));
        field.Trail(Svg("M680 960C720 1080 900 1140 800 1420").Limb(110, 260), Straw);

        Raise(hill, 700, 684, 0.95f);
        hill.Stand(new Pine(), 50, 130);
        hill.Stand(new Cypress(), 340, 130);
        hill.Put(new WishingWell(), 600, 960, 100);
        sky.Put(new HotAirBalloon(), d.Between(100, 200), 220, 140);
        // Graded shrinks by 0.7 from point to point, so the first tree is 150 at (950, 800) and
        // the second 105 at (560, 830). List the nearest or most important spot first.
        Graded(hill, new Tree(), 150, 950, 800, 560, 830);
        Graded(hill, new Cottage(), 130, 940, 930);
        Graded(hill, new Standard(), 120, 640, 790, 790, 760);
        // Two separate draws, taken left to right: first the x, from 330 to 350, then the size,
        // from 590 to 620. The ranges are narrow because the neighbours stand at fixed places.
        field.Put(new Dragon(), d.Between(330, 350), 1230, d.Between(590, 620));
        field.Put(new Jouster(), 850, 1180, 310, flip: true);
        // The type argument is needed because Princess and Wizard share no type the compiler could
        // infer from the two alone. Both objects are built, and the one picked goes into the
        // picture.
        field.Put(d.Pick<Motif>(new Princess(), new Wizard()), 640, 1260, 210, flip: true);
        field.Put(new DragonHatchling(), 490, 1335, 130);
        field.Put(new GoldHoard(), 250, 1325, 150);
        field.Put(new Minstrel(), 560, 1170, 170);
        field.Put(new HeraldShield(1), 90, 1250, 110);
        // Hands Verge a region narrowed to columns 0 to 660, leaving the side where the jouster
        // stands at x 850 out of the scattered edging.
        Verge(field.Columns(0, 660));
        FillSky(sky);
    }

    /// <summary>A dragon on the wing, come to call at a lonely tower.</summary>
    private static void Tower(Scene s)
    {
        // Stone is drawn once and kept, so the far keep and the crag's towers and gatehouse match.
        // Calling Stone(s) again for a part could give it another colour.
        var (d, stone) = (s.Dice, Stone(s));
        var sky = s.Sky(900);
        s.Mountains(930, 220, snow: d.Chance());
        var far = s.Meadow(s.Slope(940, 990, 14), haze: 0.22f);
        var crag = s.Meadow(Below(-40, 1190, 300, 1170, 560, 1110, 820, 1080, 1080, 1100));

        sky.Put(new FlyingDragon(), d.Between(380, 400), d.Between(430, 480), 680).Turned(-8);
        far.Put(new CastleKeep(stone, Coral), 230, 1010, 230);
        // One turret motif serves both points, 65 to the left and right of the keep at x 230.
        // Graded makes them 160 and 112, so the pair is not symmetrical in height.
        Graded(far, new Turret(stone, Blue, 110), 160, 165, 1016, 295, 1016);
        Graded(far, new Pine(), 115, 50, 1050, 400, 1040, 470, 1070);
        Graded(far, new Cottage(), 105, 130, 1120, 330, 1125);
        // Tiles is called afresh for this tower and for the next, so their roofs may differ or
        // happen to match, while the walls share the one stone.
        crag.Put(new Turret(stone, Tiles(s), 250), 830, 1120, 980);
        crag.Put(new Turret(stone, Tiles(s), 130), 945, 1160, 400);
        Graded(crag, new Topiary(), 130, 960, 1240, 560, 1200);
        crag.Put(new WishingWell(), 100, 1250, 130);
        crag.Put(new ArcheryButt(), 320, 1250, 100);
        far.Put(new HotAirBalloon(), 600, 800, 120);
        crag.Put(new Gatehouse(stone), 700, 1160, 240);
        crag.Put(new Tree(), 490, 1150, 190);
        crag.Put(new Princess(), 660, 1290, 180, flip: true);
        crag.Put(new Knight(), 820, 1300, 200, flip: true);
        crag.Put(new Wizard(), 420, 1280, 200);
        crag.Put(new SwordInStone(), 230, 1280, 150);
        crag.Put(new DragonHatchling(), 530, 1320, 115);
        crag.Put(new Peacock(), 330, 1170, 140);
        crag.Put(new Standard(), 580, 1140, 220);
        crag.Put(new CourtJester(), 980, 1330, 150, flip: true);
        Verge(crag);
        FillSky(sky);
    }

    /// <summary>The whole front of the castle, mirrored in its moat.</summary>
    private static void Moat(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(760);
        var island = s.Meadow(s.Slope(800, 800, 10), haze: 0.05f);
        // The same 900 is given to Sea and to Reflecting, so the mirror line lies on the water's
        // edge. Change one and the other has to follow.
        var moat = s.Sea(900).Reflecting(900);
        // A trapezium centred on x 512, 120 wide at y 872 and 276 wide at y 1170, which makes the
        // bridge seem to run from the far gate towards the viewer.
        var bridge = s.Land(Poly(452, 872, 572, 872, 650, 1170, 374, 1170));
        // The plank lines spread out as they come nearer. With i counted from 0, y is 880, 894.7,
        // 910.8 and so on, the gap growing from 14.7 to 30.1. The thirteenth falls at 880 + 12 *
        // 22.4 = 1148.8, still above the deck's end at 1170; a fourteenth would land at 1180.3,
        // past it. The last path retraces the two slanting sides of the trapezium, so its numbers
        // must change with the outline.
        bridge.Pen.Fill(bridge.Land.Outline, Down(Wood.Darker(0.1f), Wood.Lighter(0.2f))).Lines(Many(13, i => Line(300, 880 + i * (14 + i * 0.7f), 700, 880 + i * (14 + i * 0.7f))), Bark, 2.5f).Lines("M452 872L374 1170M572 872L650 1170", Bark, 24);
        var bank = s.Meadow(Below(-40, 1110, 250, 1140, 512, 1156, 780, 1140, 1060, 1100));
        // Carries the bridge's line on across the bank: it starts at y 1140, above the deck's end
        // at 1170, so the two overlap, and widens from 264 to 420 at the front.
        bank.Trail(Poly(380, 1140, 644, 1140, 720, 1360, 300, 1360), Straw);

        // The gate sits at x 512, the bridge's centre line, and its base at 880 is 8 below the
        // deck's far end, so that the two meet. At 1.45 the outer towers stand 268 * 1.45 = 388.6
        // to either side, at about x 123 and 901.
        Raise(island, 512, 880, 1.45f);
        Graded(island, new Topiary(), 110, 385, 900, 640, 900);
        moat.Put(new MandarinDuck(), 740, 975, 90);
        moat.Put(new LotusBloom(), 130, 1085, 100);
        moat.Put(new MuteSwan(), 330, 1060, 130);
        bank.Put(new CourtJester(), 110, 1320, 170);
        bank.Put(new Lantern(), 700, 1250, 110);
        sky.Put(new FlyingDragon(), 850, 140, 270, flip: true);
        moat.Put(new Rowboat(), d.Between(200, 250), 1000, 190);
        moat.Put(new Rocks(inWater: true), 900, 980, 120);
        bridge.Put(new Jouster(), 515, 1110, 260);
        // The two standards stand 172 either side of the bridge's centre at x 512, the left one
        // 250 in size and the right one 175.
        Graded(bank, new Standard(), 250, 340, 1190, 684, 1190);
        Graded(bank, new Reeds(), 170, 70, 1160);
        bank.Put(new Dragon(), 840, 1300, 300, flip: true);
        bank.Put(new Knight(), 230, 1270, 210);
        bank.Put(new Princess(), 450, 1320, 180);
        bank.Put(new DragonHatchling(), 610, 1320, 120, flip: true);
        Verge(bank.Columns(0, 320));
        FillSky(sky);
    }

    /// <summary>A joust under the walls, with the dragon minding the prize.</summary>
    private static void Tourney(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(480);
        s.Mountains(500, 170);
        var hill = s.Meadow(Below(-40, 460, 300, 440, 640, 500, 1060, 540), haze: 0.15f);
        var green = s.Meadow(s.Slope(640, 620, 12));
        green.Trail(Oval(512, 1080, 640, 120), Straw.Mix(Wood, 0.2f));

        Raise(hill, 290, 490, 0.7f);
        Graded(hill, new Tree(), 120, 570, 560, 70, 600);
        Graded(hill, new Pine(), 120, 170, 610, 470, 600);
        green.Put(new Dragon(), 770, 790, 450, flip: true);
        green.Put(new GoldHoard(), 650, 850, 210);
        green.Put(new TourneyTent(), 130, 850, 270);
        green.Put(new TourneyTent(), 370, 790, 180);
        green.Put(new Princess(), 490, 920, 160);
        green.Put(new Wizard(), 850, 920, 160, flip: true);
        Graded(green, new Standard(), 190, 270, 920, 965, 930);
        // The two riders face each other because the second is flipped. Their x values are drawn
        // separately, so the distance between them runs from 470 to 550. The second is smaller and
        // 130 higher up the picture, which sets it further off.
        green.Put(new Jouster(), d.Between(230, 270), 1190, 370);
        green.Put(new Jouster(), d.Between(740, 780), 1060, 255, flip: true);
        green.Put(new DragonHatchling(), 640, 1322, 115, flip: true);
        green.Put(new Barrel(), 365, 1318, 100);
        hill.Put(new WishingWell(), 320, 590, 90);
        green.Put(new CourtJester(), 590, 1010, 170);
        green.Put(new Minstrel(), 420, 1000, 160, flip: true);
        green.Put(new Brazier(), 960, 1230, 140);
        green.Put(new Herald(), 130, 1000, 190);
        green.Put(new ArcheryButt(), 230, 1320, 150);
        green.Put(new Knight(), 500, 1320, 210);
        green.Put(new SwordInStone(), 790, 1325, 145);
        Verge(green);
        FillSky(sky);
    }

    /// <summary>The king's feast in the great hall: the throne on its dais, the court about it, the high table in front.</summary>
    private static void GreatHall(Scene s)
    {
        var (d, stone) = (s.Dice, Stone(s).Mix(Steel, 0.4f));
        // Drawn once and used for the runner, the dais and, a little lighter, the tablecloth, so
        // the three belong together whichever colour comes up.
        var carpet = d.Pick(Red, Navy, Plum);
        var wall = s.HallWall(stone);
        var sill = s.Lancet(70, 170, 170, 430, stone);
        // Stands on the window's lower edge: 170 + 430 = 600, plus 2. The kitchen's bird follows
        // the same sum, 230 + 260 + 2 = 492. If the window moves, this y must move with it.
        sill.Put(new Songbird(), 150, 602, 90);
        wall.Put(new CrownBanner(), 512, 490, 330);
        wall.Put(new HeraldShield(2), 330, 300, 150);
        wall.Put(new HeraldShield(0), 694, 300, 105);
        wall.Put(new WallTorch(), 360, 620, 170);
        wall.Put(new WallTorch(), 664, 620, 120);
        wall.Put(new HallChandelier(), 512, 0, 215);
        wall.Put(new RoundShield(), 940, 330, 130);
        wall.Put(new IronLantern(), 250, 700, 110);
        // The f on the first number makes the whole array float, so the other entries need no
        // suffix. The gaps are uneven because the banner and shields hang between these places.
        foreach (var x in new[] { 300f, 420, 604, 724, 850 })
        {
            wall.Pen.Hanging(x, 40, 1.3f);
        }

        wall.Pen.Fill(Box(0, 0, Scene.Width, 34), Bark).Shade(0.4f);
        wall.Put(new Standard(), 860, 640, 300);
        var floor = s.HallFloor(760, stone);
        // Centred on x 512, the same centre line as the dais, 300 + 424 / 2, and the king's
        // throne, so the carpet leads straight to him.
        floor.Runner(512, 200, carpet);
        // The result of Put is kept because the goblet and the candlestick are placed on the
        // fireplace by offsets from it, not by scene coordinates. Moving the hearth therefore
        // carries both along, but resizing it calls for a new -176.
        var hearth = floor.Put(new Fireplace(), 880, 860, 360);
        floor.PutOn(hearth, new FeastGoblet(), -40, -176, 90);
        floor.PutOn(hearth, new Candlestick(), 50, -176, 100);
        floor.Put(new ArmourStand(), 80, 900, 330);
        // Taken as left, top, width and height, the numbers span x 300 to 724 and y 790 to 880.
        // The throne, the hound and the gold have their x and y inside that span and should stay
        // there to rest on the platform.
        var dais = s.Dais(300, 790, 424, 90, stone, carpet);
        dais.Put(new ThroneKing(), 512, 850, 430);
        dais.Put(new DozingHound(), 380, 874, 150, flip: true);
        dais.Put(new GoldHoard(), 650, 872, 120);
        // Front is called here and again after the tablecloth. The two calls give the court and
        // the foot of the picture separate regions, one made before the table and one after it, so
        // the court belongs behind the table and the foot before it.
        var court = s.Front();
        court.Put(new Wizard(), 250, 960, 250);
        court.Put(new Princess(), 660, 950, 220, flip: true);
        court.Put(new Knight(), 770, 990, 240, flip: true);
        court.Put(new CourtJester(), 420, 1010, 230);
        court.Put(new Minstrel(), 580, 1020, 210, flip: true);
        court.Put(new MeadBarrel(), 925, 1020, 150);
        court.Put(new Cat(), 150, 1050, 130);
        court.Put(new Herald(), 960, 900, 170, flip: true);
        // The top covers y 1070 to 1180, and the dishes stand at y values from 1130 to 1175. A
        // dish with a larger y than 1180 would leave the table top and stand against the hanging
        // cloth.
        var table = s.Tablecloth(Box(-20, 1070, 1064, 110, 10), carpet.Lighter(0.1f), drop: 100);
        table.Put(new RoastFowl(), 512, 1160, 250);
        table.Put(new RoastBoar(), 200, 1150, 230);
        table.Put(new LatticePie(), 800, 1150, 170);
        table.Put(new FeastGoblet(), 360, 1140, 130);
        table.Put(new Tankard(), 660, 1140, 110);
        table.Put(new CheeseWheel(), 950, 1160, 130);
        table.Put(new FruitBowl(), 70, 1150, 130);
        table.Put(new Candlestick(), 600, 1130, 150);
        table.Put(new DragonHatchling(), 900, 1170, 120, flip: true);
        table.Put(new DrinkingHorn(), 440, 1170, 110);
        table.Put(new BreadBoard(), 290, 1175, 120);
        table.Put(new MeadJug(), 720, 1165, 120);
        var foot = s.Front();
        foot.Put(new HouseMouse(), 300, 1330, 90);
        foot.Put(new Barrel(), 60, 1335, 130);
        foot.Put(new Elkhound(), 760, 1335, 170, flip: true);
        foot.Put(new Posy(), 960, 1335, 120);
    }

    /// <summary>Deep in the hill the great dragon sleeps on its hoard, and a knight creeps in by lantern light.</summary>
    private static void Lair(Scene s)
    {
        var d = s.Dice;
        // One draw settles the rock for the whole cave. The ledge is 0.1 lighter, the floor 0.2
        // lighter and the stalactites take it unchanged, so the parts differ in tone but not in
        // hue.
        var rock = d.Pick(Slate.Mix(Violet, 0.3f), Bark.Mix(Slate, 0.4f), Teal.Mix(Slate, 0.6f));
        // The outline of the cave's opening, set down first because the view outside must fit it.
        // Its points span x 90 to 520 and y 120 to 600, and the pine, turret and flying dragon are
        // placed at x values within that range. The sky and the ground outside are made before
        // CaveRock, which then receives this shape.
        var mouth = Blob(90, 600, 110, 280, 280, 120, 470, 220, 520, 420, 470, 600);
        var sky = s.Sky(560);
        s.Mountains(590, 190, snow: true);
        var outside = s.Meadow(s.Slope(600, 560, 10), haze: 0.2f);
        outside.Put(new Pine(), 180, 610, 110);
        outside.Put(new Turret(Stone(s), Tiles(s), 120), 420, 600, 170);
        sky.Put(new FlyingDragon(), 330, 300, 250, flip: true).Turned(10);
        var cave = s.CaveRock(mouth, rock);
        cave.Put(new HangingBat(), 640, 150, 120);
        cave.Put(new Bat(), 820, 260, 110);
        cave.Put(new Bat(raised: true), 560, 380, 85);
        cave.Put(new GlowCrystals(), 950, 520, 150);
        cave.Put(new GlowCrystals(3), 60, 760, 110);
        var ledge = s.Ground(Blob(600, 640, 760, 590, 1060, 570, 1060, 700, 640, 700), rock.Lighter(0.1f));
        ledge.Put(new TreasureChest(), 760, 650, 150);
        ledge.Put(new EggNest(), 930, 640, 170);
        var hoard = s.Ground(Blob(120, 960, 300, 800, 560, 740, 820, 790, 960, 960, 540, 1000), Gold.Mix(Orange, 0.25f));
        // Scatters 140 small coins, drawing an x and a y for each, so changing the count by one
        // changes the number of draws by two. The drawing range is a rectangle and the hoard is
        // rounded, so the intersection with the outline trims coins that fall past its edge.
        hoard.Pen.Fill(Many(140, _ => Oval(0, 0, 10, 5).Moved(d.Between(140, 940), d.Between(780, 990))) & hoard.Land.Outline, Lemon).Shine(0.3f);
        hoard.Put(new SleepingDragon(), 560, 960, 620);
        hoard.Put(new FeastGoblet(), 300, 860, 110);
        hoard.Put(new HeraldShield(1), 820, 880, 120).Turned(18);
        var floor = s.Ground(s.Slope(990, 1010, 12), rock.Lighter(0.2f));
        floor.Pen.Fill(Blob(520, 1060, 760, 1030, 900, 1090, 700, 1130, 480, 1110), Down(s.Palette.Shallows.Exact, s.Palette.Deeps.Exact)).Shine(0.2f);
        floor.Put(new CaveSpire(3), 70, 1110, 300);
        floor.Put(new CaveSpire(1), 990, 1080, 250);
        floor.Put(new Knight(), 250, 1190, 260);
        floor.Put(new Lantern(), 370, 1190, 120);
        floor.Put(new Wizard(), 100, 1250, 210);
        floor.Put(new GoldHoard(), 520, 1230, 200);
        floor.Put(new GemHeap(), 800, 1200, 180);
        floor.Put(new DragonHatchling(), 680, 1300, 140, flip: true);
        floor.Put(new DragonEgg(), 330, 1320, 100);
        floor.Put(new MineCart(), 920, 1320, 180, flip: true);
        floor.Put(new Geode(), 480, 1335, 110);
        floor.Put(new SwordInStone(), 620, 1120, 150);
        floor.Put(new CaveSpire(2), 200, 1330, 140);
        floor.Put(new Princess(), 420, 1130, 190);
        floor.Put(new ArmourStand(), 980, 1250, 220, flip: true);
        // Put on the cave wall although the floor has been made by now: the region, not the place
        // of the call, says what a motif belongs to. Its x of 560 keeps it just right of the
        // opening, whose points end at 520.
        cave.Put(new WallTorch(), 560, 560, 150);
        // Made last, so that the stalactites hang in front of everything already in the cave.
        s.Front().Stalactites(rock);
    }

    /// <summary>On the wall walk at the top of the castle, the trebuchet ready and the whole valley below.</summary>
    private static void Ramparts(Scene s)
    {
        var (d, stone) = (s.Dice, Stone(s));
        var sky = s.Sky(720);
        s.Mountains(760, 230, snow: true);
        var valley = s.Meadow(s.Slope(770, 740, 12), haze: 0.3f);
        // A trail painted in water colours serves as the river. The numbers run in threes, a point
        // and a width, so the river goes from 10 wide at (300, 760) to 90 at (640, 900). It ends
        // below the parapet's top at 890, which hides the cut end.
        valley.Trail(Uplands.Winding(300, 760, 10, 520, 800, 24, 380, 850, 50, 640, 900, 90), s.Palette.Shallows.Mix(s.Palette.Sky, 0.4f));
        valley.Put(new CastleKeep(stone, Tiles(s)), 800, 790, 150);
        valley.Put(new SmockMill(), 160, 810, 150);
        valley.Put(new Cottage(), 620, 850, 110);
        valley.Put(new Cottage(), 250, 880, 80);
        valley.Put(new Tree(), 480, 830, 90);
        // The battlement is the union of a wall from y 890 to 1030 and nine teeth, 74 wide at
        // steps of 124, which leaves gaps of 50. The teeth run from y 850 to 910, sinking 20 into
        // the wall so that no seam shows. The first starts at -20 and the ninth ends at 1046, past
        // both sides.
        var parapet = s.Masonry(Box(0, 890, Scene.Width, 140) | Many(9, i => Box(i * 124 - 20, 850, 74, 60, 4)), stone);
        // What stands on the parapet depends on the teeth. This standard at x 700 is in the gap
        // from 674 to 724 and the brazier at 450 in the gap from 426 to 476, while the songbird at
        // 850 perches on the tooth that starts at 848, 2 below its top. Change the spacing above
        // and these three need new places.
        parapet.Put(new Standard(), 700, 880, 260);
        parapet.Put(new Brazier(), 450, 890, 170);
        parapet.Put(new Songbird(), 850, 852, 80);
        // Begins at 1030, where the parapet ends: 890 + 140. Keep the two in step, or a strip of
        // the valley may show between them.
        var walk = s.HallFloor(1030, stone.Mix(Steel, 0.3f));
        walk.Put(new Trebuchet(), 230, 1200, 520);
        walk.Put(new WallTorch(), 60, 1020, 200);
        walk.Put(new ArmourStand(), 900, 1100, 300, flip: true);
        walk.Put(new CannonballPile(), 960, 1240, 130);
        walk.Put(new Knight(), 500, 1160, 270);
        walk.Put(new Princess(), 700, 1120, 230, flip: true);
        walk.Put(new BrassSpyglass(), 780, 1110, 150, flip: true);
        walk.Put(new CourtJester(), 420, 1320, 230);
        walk.Put(new DragonHatchling(), 620, 1320, 130, flip: true);
        walk.Put(new Barrel(), 280, 1320, 120);
        walk.Put(new HeraldShield(3), 860, 1330, 120);
        walk.Put(new Lantern(), 600, 1200, 110);
        walk.Put(new Cat(), 950, 1340, 110, flip: true);
        walk.Put(new Herald(), 640, 1250, 210, flip: true);
        walk.Put(new Wizard(), 330, 1140, 200);
        walk.Put(new ArcheryButt(), 130, 1320, 130);
        valley.Put(new TourneyTent(), 500, 880, 120);
        sky.Put(new FlyingDragon(), d.Between(560, 700), 300, 300, flip: true);
        sky.Put(new HotAirBalloon(), 900, 500, 130);
        sky.Put(new Kite(), 360, 180, 130);
        FillSky(sky);
    }

    /// <summary>The royal garden: a hedge maze, a fountain and a unicorn come to drink.</summary>
    private static void RoyalGarden(Scene s)
    {
        var (d, stone) = (s.Dice, Stone(s));
        var sky = s.Sky(470);
        var hill = s.Meadow(s.Slope(480, 500, 10), haze: 0.2f);
        // Three wall sections of size 190 at x values 190 apart, climbing 5 each time, so they
        // read as one continuous wall up the slope. Group is used because Graded would shrink the
        // second and third.
        hill.Group(new CurtainWall(stone), 190, 100, 510, 290, 505, 480, 500);
        hill.Put(new Turret(stone, Tiles(s), 140), 600, 512, 300);
        hill.Put(new Gatehouse(stone), 760, 510, 160);
        Graded(hill, new Cypress(), 120, 880, 520, 960, 530);
        // The box cuts the maze off at y 940, where the lawn takes over, so the hedges need not be
        // planned any lower.
        var maze = s.Land(Below(-40, 560, 300, 575, 700, 570, 1060, 560) - Box(-50, 940, 1124, 500));
        var hedge = s.Palette.Grass.Mix(Forest, 0.55f);
        // Seven hedge rows start at y 590, 640 and on to 890. Even rows run from -20 to 1044 and
        // odd ones from 40 to 984, so openings appear at their ends. The twelve uprights are 72
        // high, which is one step of 50 plus a row's 22, so each joins its row to the next. The
        // lowest begin at 590 + 5 * 50 = 840 and end at 912, level with the foot of the last row.
        var walls = Many(7, i => Box(-20 + i % 2 * 60, 590 + i * 50, 1064 - i % 2 * 120, 22, 8)) | Many(12, i => Box(60 + i * 80 + i % 3 * 20, 590 + i % 6 * 50, 22, 72, 8));
        // Painted in order: path, cast shadow, hedge, highlight. The shadow must come before the
        // hedge or it would darken it. The highlight is the hedge moved up 6 less the hedge moved
        // down 6: for a row 22 high that leaves a strip 12 deep, from 6 above its top edge to 6
        // below.
        maze.Pen.Fill(maze.Land.Outline, Straw.Lighter(0.2f)).With(walls.Moved(6, 10), s.Palette.Shadow.Exact.Alpha(0.25f)).With(walls, hedge).With(walls.Moved(0, -6) - walls.Moved(0, 6), hedge.Lighter(0.2f)).Shade(0.1f);
        maze.Put(new Topiary(), 512, 690, 150);
        maze.Put(new Peacock(), 300, 760, 120);
        maze.Put(new Wizard(), 740, 800, 130, flip: true);
        var lawn = s.Meadow(s.Slope(940, 920, 8));
        lawn.Trail(Oval(512, 1160, 480, 130), Straw.Lighter(0.2f));
        // Shares x 600 with the fountain, which is put on the lawn at y 1090, a little above the
        // pool's centre at 1110. Move the two together.
        var pool = s.Water(Oval(600, 1110, 220, 60));
        pool.Put(new MuteSwan(), 720, 1120, 130, flip: true);
        pool.Put(new MandarinDuck(), 480, 1130, 90);
        lawn.Put(new TownFountain(), 600, 1090, 300);
        lawn.Put(new RoseArbour(), 150, 1010, 330);
        lawn.Put(new Unicorn(), d.Between(330, 360), 1240, 470);
        lawn.Put(new Princess(), 800, 1230, 250, flip: true);
        lawn.Put(new Peacock(), 960, 1110, 220, flip: true);
        lawn.Put(new Topiary(), 880, 990, 220);
        lawn.Put(new Knight(), 90, 1180, 220);
        lawn.Put(new FlowerUrn(), 640, 1320, 150);
        lawn.Put(new AppleHedgehog(), 960, 1330, 110, flip: true);
        lawn.Put(new RedSquirrel(), 50, 1330, 120);
        lawn.Put(new DragonHatchling(), 560, 1320, 120);
        lawn.Put(new ParkBench(), 930, 960, 160, flip: true);
        lawn.Put(new Minstrel(), 230, 1080, 170);
        lawn.Put(new WishingWell(), 420, 1000, 120);
        lawn.Put(new Cat(), 760, 1330, 120, flip: true);
        hill.Put(new Standard(), 380, 510, 150);
        sky.Put(new FlyingDragon(), 800, 230, 220, flip: true);
        Verge(lawn);
        FillSky(sky);
    }

    /// <summary>Out on the heath below the far castle, a falconer calls her falcon back to the fist while the hounds and the hunting party wait.</summary>
    private static void Falconry(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(680);
        var far = s.Meadow(Below(-40, 700, 300, 640, 600, 610, 850, 650, 1064, 700), haze: 0.35f);
        var heath = s.Ground(s.Slope(840, 880, 20), s.Palette.Grass.Mix(Plum, 0.15f), haze: 0.1f);
        // Seventy tufts of heather between y 880 and 1090, about where the near meadow begins.
        // Every tuft takes four draws here, for its place and its two sizes, and Puff is handed
        // the dice as well, so a change in the count shifts what the later draws give.
        heath.Pen.Fill(Many(70, i => Puff(d.Between(0, 1024), d.Between(880, 1090), d.Between(14, 26), d.Between(6, 10), 5, d)), Violet.Mix(Pink, 0.4f).Alpha(0.7f));
        var near = s.Meadow(s.Slope(1090, 1050, 20));

        // The x is drawn before Raise makes its own draws, and the whole castle moves with it. At
        // 0.42 the outer towers are about 113 from the gate, so their centres fall between roughly
        // 507 and 833.
        Raise(far, d.Between(620, 720), 650, 0.42f);
        near.Put(new Falconer(), d.Near(360, 20), 1260, 500);
        near.Put(new HoodedHawkPerch(), 720, 1230, 220);
        near.Put(new Elkhound(), 900, 1300, 200, flip: true);
        near.Put(new PorchHound(sitting: true), 580, 1320, 150);
        // Comes after the fixed motifs of this region, as the scatters on the heath, the far hill
        // and the sky do. A scatter can take account of nothing but what has already been placed,
        // so keep new fixed motifs above it.
        near.Rows(1230, 1335).Scatter(5, 100, 140, new Bracken(), new Heather(), new FeastGoblet(), new AppleBasket(), new Flowers());
        heath.Put(new Jouster(), 130, 1000, 300);
        heath.Put(new SpreadingOak(), 900, 900, 330);
        heath.Put(new TourneyTent(), 560, 920, 220);
        heath.Put(new Herald(), 380, 960, 200, flip: true);
        heath.Put(new RedDeer(), 760, 1010, 180, flip: true);
        heath.Rows(900, 1060).Scatter(6, 100, 130, new SilverBirch(), new MountainHare(), new SittingFox(), new Standard(), new Rocks(), new Princess());
        far.Rows(660, 720).Scatter(4, 80, 100, new Tree(), new Cottage(), new Pine(), new WindPump());
        sky.Put(new SoaringHawk(), 620, 300, 230);
        sky.Scatter(8, 100, 130, new SoaringEagle(), new FlyingCrane(), new Swift(), new WildGoose(), new FlyingRook(), new SteppeEagle(), new GlidingOwl(), new Gull());
        FillSky(sky);
    }

    /// <summary>Down in the castle kitchen: the boar turns on the spit in the great hearth, the cook tastes the stew and the kitchen cat eyes the pies.</summary>
    private static void Kitchen(Scene s)
    {
        var (d, stone) = (s.Dice, Stone(s).Mix(Wood, 0.3f));
        var wall = s.HallWall(stone);
        // The beam runs from y 60 to 94, and the pans, garlic, herbs, ham and pretzel below are
        // put at y 94 so that they hang from its lower edge. Starting at -10 and adding 20 to the
        // width takes both ends out of the picture.
        wall.Pen.Fill(Box(-10, 60, Scene.Width + 20, 34), Bark).Shade(0.4f);
        var sill = s.Lancet(100, 230, 110, 260, stone);
        var shelf = s.Land(Box(40, 600, 380, 22));
        // Repeats the region's own box for the plank and adds two brackets below it, from y 622,
        // where the plank ends, to 662. Both are set in 30 from the ends, as 70 - 40 and 420 -
        // 390. The jars stand at y 600, the plank's top, so a change of height touches this line,
        // the region and the jars. The rack below follows the same plan from y 830.
        shelf.Pen.Fill(Box(40, 600, 380, 22), Wood).With(Many(Box(70, 622, 14, 40), Box(376, 622, 14, 40)), Bark).Shade(0.3f);
        var rack = s.Land(Box(40, 830, 380, 20));
        rack.Pen.Fill(Box(40, 830, 380, 20), Wood).With(Many(Box(70, 850, 14, 36), Box(376, 850, 14, 36)), Bark).Shade(0.3f);
        var floor = s.HallFloor(900, stone);
        // The table top spans x -20 to 500 and y 1130 to 1166, and the legs begin exactly at 1166.
        // The food stands at y 1134, inside the lighter strip 10 deep along the top edge, so it
        // seems to rest on the surface and not on its rim.
        var board = s.Land(Box(-20, 1130, 520, 36, 6) | Box(20, 1166, 30, 200) | Box(420, 1166, 30, 200));
        board.Pen.Fill(board.Land.Outline, Wood).With(Box(-20, 1130, 520, 10), Wood.Lighter(0.2f)).Shade(0.3f);
        var front = s.Front();

        sill.Put(new Songbird(), 150, 492, 80);
        wall.Put(new HangingPan(), 420, 94, 170);
        wall.Put(new HangingPan(), 560, 94, 120);
        wall.Put(new GarlicPlait(), 300, 94, 150);
        wall.Put(new DryingBunch(), 680, 94, 140);
        wall.Put(new HerbBundle(), 820, 94, 130);
        wall.Put(new WallTorch(), 300, 420, 150);
        shelf.Put(new MilkJug(), 110, 600, 120);
        shelf.Put(new HoneyPot(), 200, 600, 100);
        shelf.Put(new SpoonCrock(), 290, 600, 130);
        shelf.Put(new OilBottle(), 380, 600, 110);
        wall.Put(new CellarHam(), 940, 94, 170);
        wall.Put(new Pretzel(), 160, 94, 110);
        wall.Put(new IronLantern(), 500, 460, 120);
        rack.Put(new JamJar(), 100, 830, 100);
        rack.Put(new PaintedPlate(), 190, 830, 130);
        rack.Put(new MeadJug(), 280, 830, 120);
        rack.Put(new CandleCluster(), 370, 830, 100);
        floor.Put(new SpitHearth(), d.Near(740, 20), 980, 560);
        floor.Put(new Woodpile(), 420, 1000, 170);
        floor.Put(new IslandGranny(), 250, 1090, 200);
        floor.Put(new MeadBarrel(standing: true), 980, 1000, 160, flip: true);
        front.Put(new CastleCook(), d.Near(560, 20), 1240, 400);
        board.Put(new LatticePie(), 90, 1134, 120);
        board.Put(new CrustyLoaf(), 200, 1134, 110);
        board.Put(new MixingBowl(), 310, 1134, 120);
        board.Put(new EggBasket(), 420, 1134, 100);
        front.Put(new Cat(), 260, 1120, 120);
        front.Put(new FlourSack(), 140, 1330, 170);
        front.Put(new StewPot(), 860, 1300, 190);
        front.Put(new CarrotCrate(), 700, 1330, 150);
        front.Put(new AppleBasket(), 980, 1330, 130);
        front.Put(new HouseMouse(), 330, 1330, 90);
        front.Put(new Elkhound(1), 920, 1130, 160, flip: true);
        front.Put(new Broomstick(), 40, 1100, 200);
        front.Put(new RoastFowl(), 640, 1180, 110);
        front.Put(new CheeseWheel(), 460, 1330, 110);
        front.Put(new ChoppingBlock(), 600, 1335, 150);
        front.Put(new MilkPail(), 790, 1180, 110);
    }

    /// <summary>The king and queen sail the river past their castle in the gilded barge, the bank crowded with the court and the water with swans and little boats.</summary>
    private static void RiverPageant(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(600);
        s.Mountains(640, 200, haze: 0.5f);
        var far = s.Meadow(Below(-40, 660, 240, 600, 520, 560, 760, 590, 1064, 640), haze: 0.3f);
        // The lower shape is taken away so that the water stops near the bank. The bank's points
        // lie 30 higher at the left and 20 higher at the others, for example 1240 against 1260 at
        // x 640, so the bank overlaps the water and leaves no gap between them.
        var river = s.Water(Below(-40, 720, 300, 700, 700, 730, 1064, 760) - Below(-40, 1200, 300, 1160, 640, 1260, 1064, 1380));
        var bank = s.Meadow(Below(-40, 1170, 300, 1140, 640, 1240, 1064, 1360));

        // At half scale the mound is 280 wide, and its x is drawn around the crest of the far
        // hill, whose highest point is (520, 560).
        Raise(far, d.Between(520, 600), 610, 0.5f);
        far.Rows(640, 700).Scatter(4, 80, 100, new Tree(), new Cottage(), new Cypress(), new Pine());
        river.Put(new RoyalBarge(), d.Near(500, 30), 960, 600);
        river.Put(new MuteSwan(), 880, 1060, 160, flip: true);
        river.Put(new Rowboat(), 180, 830, 170);
        far.Put(new WeepingWillow(), 960, 720, 260);
        river.Rows(760, 1120).Scatter(6, 100, 130, new Canoe(), new MallardFamily(), new PondDuck(), new LakeDinghy(), new MuteSwan(), new Sailboat());
        bank.Put(new Herald(), 160, 1260, 240);
        bank.Put(new Princess(), 340, 1270, 200, flip: true);
        bank.Put(new CourtJester(), 500, 1300, 210);
        bank.Put(new Standard(), 60, 1240, 280);
        bank.Rows(1240, 1340).Scatter(5, 100, 140, new Minstrel(), new Knight(), new Peacock(), new FlagIris(), new Reeds());
        sky.Scatter(6, 100, 130, new FlyingCrane(), new SoaringHawk(), new Swift(), new WildGoose(), new HotAirBalloon(), new GlidingOwl());
        FillSky(sky);
    }

    /// <summary>Morning in the castle's stable yard: the smith shoes a great horse, the others look out over their doors and the hens scratch between the cobbles.</summary>
    private static void StableYard(Scene s)
    {
        var (d, stone) = (s.Dice, Stone(s));
        var sky = s.Sky(420);
        var wall = s.InnerWall(330, 900, stone);
        // The drawn right edge is kept in a variable because the stable block and the two animals
        // in it must all agree on it.
        var (right, eave) = (d.Between(440, 500), 620f);
        var stable = s.StableBlock(right, eave, 960, 2);
        var yard = s.Cobbled(Box(-10, 940, Scene.Width + 20, 420), stone.Mix(Steel, 0.4f).Darker(0.1f));

        wall.Put(new Turret(stone, Tiles(s), 160), d.Near(820, 20), 900, 560);
        wall.Put(new Standard(), 600, 330, 200);
        wall.Put(new HeraldShield(1), 640, 600, 120);
        wall.Put(new WallTorch(), 560, 760, 130);
        wall.Put(new Herald(), 380, 372, 170);
        wall.Put(new Brazier(), 120, 372, 130);
        wall.Put(new ToolRack(), 700, 820, 170);
        // Stands at a quarter of the width and the goat at three quarters, the middles of two
        // equal stalls: with a right edge of 480, x is 120 and 360. The fractions suit the 2 given
        // to StableBlock; another number of stalls needs other fractions.
        stable.Put(new StallHorse(), right / 4, 960, 230);
        stable.Put(new FarmGoat(), right * 3 / 4, 950, 130, flip: true);
        yard.Put(new FarmHorse(), d.Near(560, 20), 1200, 420);
        yard.Put(new Blacksmith(), 840, 1250, 300, flip: true);
        yard.Put(new Anvil(), 980, 1120, 140, flip: true);
        yard.Put(new QuenchTub(), 700, 1320, 150);
        yard.Put(new FeedTrough(), 200, 1100, 230);
        yard.Put(new ArmourStand(), 60, 1250, 260);
        yard.Put(new Knight(), 330, 1300, 240);
        yard.Put(new YardFowl(cockerel: true), 470, 1330, 140);
        yard.Put(new YardFowl(), 150, 1330, 100);
        yard.Put(new HitchPost(), 390, 1060, 170);
        yard.Put(new WishingWell(), 930, 1000, 170, flip: true);
        yard.Rows(980, 1320).Scatter(10, 100, 140, new HayBale(), new Pitchfork(), new FeedBucket(), new Grindstone(), new FarmDog(), new Cat(), new SquareBale(), new SaddleRack(), new FarmBarrow(),
            new MilkPail());
        sky.Scatter(4, 100, 130, new FlyingCrane(), new SoaringHawk(), new Swift(), new FlyingDragon());
        FillSky(sky);
    }

    /// <summary>Midwinter on the castle hill: the pages sledge down on their shields, a snow knight guards the slope and the court skates on the frozen moat below.</summary>
    private static void Midwinter(Scene s)
    {
        var d = s.Dice;
        // Declared as Colour and not var, because the bare literal would be an int without Mix or
        // Darker. Hill, sledge track and bank all derive from this one value, so the snow stays
        // consistent.
        Colour snow = 0xEEF4FA;
        var sky = s.Sky(520);
        s.Mountains(560, 240, snow: true);
        var hill = s.Ground(Below(-40, 1150, 300, 960, 620, 620, 820, 500, 1064, 470), snow);
        // The track follows the slope from (760, 520) and leaves at the left edge, widening
        // through 30, 60, 110 and 160 as it comes nearer. It passes through (420, 900), which is
        // why the sledder is put close to (440, 900); shift one and shift the other.
        hill.Trail(Curve(760, 520, 620, 700, 420, 900, 200, 1100, -40, 1260).Limb(30, 60, 110, 160), snow.Mix(Azure, 0.25f));
        var ice = s.Land(Blob(520, 1300, 700, 1150, 1000, 1120, 1120, 1220, 1100, 1400, 600, 1420));
        ice.Pen.Fill(ice.Land.Outline, Down(Azure.Lighter(0.55f), Azure.Lighter(0.3f))).Lines(Many(Curve(640, 1260, 800, 1200, 980, 1240), Curve(700, 1320, 860, 1290, 1040, 1310)), White.Alpha(0.7f), 4).Shine(0.1f);
        // Slightly darker than the hill, so that the near bank stands out from the same snow
        // behind it.
        var bank = s.Ground(Below(-40, 1260, 200, 1250, 420, 1300, 560, 1420), snow.Darker(0.03f));

        Raise(hill, d.Between(800, 860), 520, 0.55f);
        hill.Put(new ShieldSledder(), d.Near(440, 20), 900, 300);
        hill.Put(new SnowKnight(), 720, 860, 300);
        hill.Put(new Spruce(snowy: true), 110, 1080, 300);
        hill.Put(new Spruce(snowy: true), 560, 720, 190, flip: true);
        hill.Put(new LogFire(), 880, 900, 160);
        hill.Put(new ChestnutCart(), 960, 1010, 220, flip: true);
        hill.Put(new Herald(), 840, 680, 150, flip: true);
        hill.Put(new SnowRampart(), 300, 1160, 220);
        hill.Rows(640, 1100).Scatter(6, 100, 130, new SnowFox(), new MountainHare(), new Woodpile(snowy: true), new RailFence(snowy: true), new Knight(), new Minstrel());
        ice.Put(new IceSkater(), 800, 1250, 190);
        ice.Put(new Princess(), 960, 1200, 170, flip: true);
        ice.Put(new CourtJester(), 660, 1330, 180);
        bank.Put(new SnowKid(), 140, 1320, 170);
        bank.Put(new Tobogganer(), 380, 1330, 170, flip: true);
        sky.Put(new FlyingDragon(), 300, 200, 220);
        sky.Scatter(5, 100, 130, new SnowyOwl(), new FjordRaven(flying: true), new FlyingCrane(), new SoaringHawk(), new WildGoose());
        FillSky(sky);
    }

    /// <summary>Builds a castle with its gate at a point; at a scale of 1 it is 600 pixels wide.</summary>
    private static void Raise(Region land, float x, float y, float scale)
    {
        // The stone is drawn once for the whole castle, before the roofs and the side. Callers
        // have no say in it, so a Stone they draw themselves need not match.
        var (s, stone) = (land.Scene, Stone(land.Scene));
        // Shuffling and taking the first four of the five colours guarantees four different roofs,
        // which separate picks would not. The sign in lean mirrors the towers: at 1 the tall inner
        // tower stands left and the roofed outer one right, at -1 the other way round.
        var (roofs, lean) = (s.Dice.Shuffled(Coral, Blue, Teal, Plum, Navy), s.Dice.Pick(-1, 1));
        // The mound is drawn round the gate as (0, 0), so the order matters: rounding first lets
        // the corners scale too, 24 becoming 12 at half scale, and moving last keeps the scaling
        // from shifting the castle away from (x, y).
        land.Pen.Fill(Poly(-280, -10, -215, -104, 215, -104, 280, -10).Rounded(24).Scaled(scale).Moved(x, y), Down(s.Palette.Grass.Lighter(0.2f), s.Palette.Grass));
        // The parts go in from back to front, from -98 for the keep to 0 for the gatehouse, so
        // that nearer pieces come later and can cover the feet of those behind. Put a new part in
        // by its depth.
        Put(new CastleKeep(stone, roofs[0]), 0, -98, 470);
        Put(new Turret(stone, roofs[1], 160), -152 * lean, -94, 390);
        Put(new Turret(stone, roofs[2], 110), 152 * lean, -94, 320);
        Put(new CurtainWall(stone), -165, -6, 200);
        Put(new CurtainWall(stone), 165, -6, 200);
        Put(new Turret(stone, roofs[3], 130), 268 * lean, 0, 320);
        // Passes null where the other towers pass a roof colour. It takes the side opposite the
        // roofed outer tower, since its offset has the other sign.
        Put(new Turret(stone, null, 150), -268 * lean, 0, 225);
        Put(new Gatehouse(stone), 0, 0, 185);

        // Turns castle measurements into scene ones, scaling offset and size alike so that the
        // proportions hold. In Hilltop, with the gate at (700, 684) and 0.95, the keep's base
        // lands at 684 - 93.1 = 590.9 and its size is 446.5. A negative back means higher up the
        // picture, hence further away.
        void Put(Motif motif, float across, float back, float size) => land.Put(motif, x + across * scale, y + back * scale, size * scale);
    }

    /// <summary>
    /// Draws anew at each call, so a picture that needs one stone throughout must keep the result.
    /// </summary>
    private static Colour Stone(Scene s) => s.Dice.Pick<Colour>(0xB4A6DA, 0xEDA99A, 0x9DB6DC, 0xEDBE82);

    /// <summary>
    /// Meant for single towers: repeated calls may give the same colour twice, unlike the shuffled
    /// roofs in Raise.
    /// </summary>
    private static Colour Tiles(Scene s) => s.Dice.Pick(Coral, Blue, Teal, Plum);

    private static void Verge(Region field)
    {
        // Flowers anchor the two lower corners, 150 at the left and 105 at the right. These places
        // are fixed, whatever region the caller passes.
        Graded(field, new Flowers(), 150, 60, 1335, 965, 1335);
        // Keeps the scatter to the band from y 1230 to 1334 along the foot of the picture, while
        // the single Morpho after it may use the whole region passed in.
        field.Rows(1230, 1334).Scatter(6, 90, 120, new Flowers(), new Bush(), new Rocks(), new Songbird());
        field.Scatter(1, 90, 100, new Morpho());
    }

    private static void FillSky(Region sky)
    {
        // Called at the end of a composition, when the dragons, balloons and kites with set places
        // are already in the sky.
        sky.Scatter(4, 240, 150, new Cloud());
        sky.Scatter(3, 140, 100, new FlyingCrane(), new SoaringHawk());
    }

    /// <summary>Puts a motif near each of the points, each a good deal smaller than the one before, so that no two are twins.</summary>
    private static void Graded(Region region, Motif motif, float size, params float[] points)
    {
        // Counts the points done so far and serves as the exponent of the shrinking factor.
        var i = 0;
        // Reads the numbers as x, y pairs. Their count must be even: a lone last number would form
        // a chunk of one, and point[1] would throw. With no numbers nothing is put.
        foreach (var point in points.Chunk(2))
        {
            // The counter goes up after use, so the first copy keeps its full size, 0.7 to the
            // power 0 being 1. A size of 115 with three points gives 115, 80.5 and about 56.4.
            // Copies right of the middle are flipped to face the other way; one exactly on the
            // middle is not. The same motif object is used for every copy.
            region.Put(motif, point[0], point[1], size * MathF.Pow(0.7f, i++), flip: point[0] > Scene.Width / 2);
        }
    }
}
