/*
 * Composes twelve storybook pictures of reading places, each by a static method that receives a
 * Scene and builds it up in place. A composition usually asks the scene for its regions from the
 * far background to the foreground, paints some of them through their Pen, then puts motifs into
 * them by x, y and size. Heights grow downwards, so a larger y stands lower in the picture. Shelve
 * fills rows of shelves and Graded repeats one motif at shrinking sizes. The class keeps no state
 * of its own; what varies comes from the scene's dice, palette and decor.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class ReadingRoom : Theme
{
    public override int Rank => 3;

    public override IReadOnlyList<Palette> Lights => RoomLights.ByLamp;

    /// <summary>
    /// The compositions are private and nothing else in the class calls them, so this list is their
    /// way out: a new one must be added here to be used. The expression body builds a fresh list of
    /// delegates on each read.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Fireside, Desk, Library, Garret, Bedtime, Bookshop, Porch, TreeHouse, LampRoom, MapRoom, MobileLibrary, Bindery];

    /// <summary>An armchair drawn up to the fire, and the dog on the rug.</summary>
    private static void Fireside(Scene s)
    {
        // Dice and decor are fetched together at the start, and the same decor then colours wall,
        // wainscot, rug and chair, so the room keeps one scheme.
        var (d, decor) = (s.Dice, Decor.Snug(s));
        var wall = s.Wall(decor.Wall);
        // The wainscot ends at 960 while the boards start at 950, so the two overlap by 10 and no
        // strip of bare wall shows at the skirting. The other rooms with a wainscot also end it
        // level with the floor line or below it; move both numbers together.
        wall.Wainscot(680, 960, decor.Paint);
        // The chimney breast spans x 440 to 980, with a dark band inside its right edge and a
        // light one 8 wide down its left. Its middle is 440 + 540 / 2 = 710, which is the x of the
        // fireplace and of the large picture, so shifting the box means shifting those too.
        wall.Pen.Fill(Box(440, 0, 540, 960), decor.Wall.Lighter(0.14f)).Cast(Box(960, 0, 20, 960)).With(Box(440, 0, 8, 960), decor.Wall.Lighter(0.3f));
        wall.Put(new WallPicture(), 710, 190, 260);
        wall.Put(new WallPicture(), 505, 130, 105);
        wall.Put(new PaintedPlate(), 505, 310, 100);
        wall.Put(new WallClock(), 912, 130, 105);
        // The range [..4] fills the first four shelves only, and it throws if the case yields
        // fewer than four. The case ends at x 400, leaving 40 clear before the chimney breast at
        // 440.
        Shelve(s.Shelving(new(10, 60, 400, 960), 5, Bark, Bark.Darker(0.4f))[..4], 112);
        var floor = s.Boards(950, Wood.Darker(0.1f));
        floor.OvalRug(580, 1190, 430, 135, decor.Paint.Lighter(0.12f));

        // The hearth is kept in a variable because the ornaments are placed relative to it. All of
        // them share the offset -176, the height of the mantelpiece, and differ only in their x
        // offset, so they move along with the fireplace.
        var hearth = floor.Put(new Fireplace(), 710, 1000, 580);
        floor.PutOn(hearth, new MantelClock(), 0, -176, 170);
        floor.PutOn(hearth, new Candlestick(), -52, -176, 135);
        floor.PutOn(hearth, new Posy(), 78, -176, 190);
        floor.PutOn(hearth, d.Pick<Motif>(new NestingDoll(), new Hourglass()), -86, -176, 100);
        var chair = floor.Put(new WingChair(decor.Cloth), 250, 1210, 470);
        var cushion = floor.PutOn(chair, new PlumpCushion(), -18, -76, 140);
        // Cat and cushion sit on the same chair at nearly the same spot, 26 apart in x and 8 in y,
        // so Over settles which of them covers the other.
        floor.PutOn(chair, new CurledCat(), 8, -68, 185).Over(cushion);
        floor.Put(new DozingHound(), 680, 1210, 330, flip: d.Chance());
        var table = floor.Put(new TripodTable(), 895, 1290, 210);
        floor.PutOn(table, new Teapot(), -22, -150, 135);
        floor.PutOn(table, new Teacup(hot: true), 52, -146, 90);
        floor.Put(new Slippers(), 370, 1310, 160);
        floor.Put(new BookPile(), 110, 1325, 170);
        floor.Put(new YarnBasket(), 590, 1335, 140);
        floor.Put(new HouseMouse(), 745, 1330, 100);
    }

    /// <summary>A writer's desk under the window, close up.</summary>
    private static void Desk(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Snug(s));
        s.Wall(decor.Wall).Wainscot(690, 900, decor.Paint);
        // The two bookcases mirror each other about x = 512 (-10 to 280 and 744 to 1034). Their
        // shelves are joined into one array of six so that a single call spreads both features:
        // Shelve picks shelves 1 and 4, one in each case. Shelf 1 is odd and takes its feature at
        // the right end, shelf 4 is even and takes it at the left, so both stand on the side
        // nearer the window.
        Shelve([.. s.Shelving(new(-10, 30, 280, 700), 4, decor.Paint, decor.Paint.Darker(0.4f))[..3], .. s.Shelving(new(744, 30, 1034, 700), 4, decor.Paint, decor.Paint.Darker(0.4f))[..3]], 104, new BottledShip(), new BellJar());
        // The arch starts at y 60 and is 590 high, so the sill lies at 650 and the owl and cactus
        // stand at 652. Other windows in this class follow the same sum, top plus height and at
        // most 2 more, so a window that moves must take the y of its sill motifs with it.
        var sill = s.Casement(Arch(335, 60, 354, 590), 2, 3);
        sill.Put(new ScholarOwl(), 610, 652, 170);
        sill.Put(new PottedCactus(), 400, 652, 130);
        var desk = s.Boards(800, Wood.Mix(Brick, 0.3f));
        // Blotter and gold line are both symmetrical about x = 512: each left and right pair adds
        // up to 1024, as in 230 + 794 and 166 + 858. They widen towards the viewer to suit the
        // view down on to the desk.
        desk.Pen.Fill(Poly(230, 990, 794, 990, 880, 1310, 144, 1310).Rounded(18), decor.Paint).Lines(Poly(244, 1004, 780, 1004, 858, 1294, 166, 1294), Gold.Alpha(0.7f), 3);

        desk.Put(new ReadingLamp(), 175, 960, 400);
        desk.Put(new DeskGlobe(), 850, 940, 370);
        var pile = desk.Put(new BookPile(3), 440, 900, 210);
        // The offset goes with the pile's argument, not with its drawn size: -80 for BookPile(3)
        // here, -106 for BookPile(4) in Library and -134 for BookPile(5) in Garret, although the
        // sizes are 210, 170 and 190. Change the argument and the offset has to change as well.
        desk.PutOn(pile, new TableFruit(0), 0, -80, 90);
        desk.Put(new Hourglass(), 640, 910, 170);
        // Arguments are evaluated from left to right, so the dice choose between book and
        // typewriter first and settle the size second. Whichever is chosen gets a size from the
        // same range.
        desk.Put(d.Chance(0.6f) ? new Storybook() : new Typewriter(), 512, 1245, d.Between(450, 480));
        desk.Put(new QuillAndInk(), 835, 1170, 220);
        desk.Put(new Teacup(hot: true), 125, 1140, 180);
        desk.Put(new Spectacles(), 125, 1300, 180);
        desk.Put(new SealedLetters(), 320, 985, 130);
        desk.Put(new PocketWatch(), 690, 995, 120);
        desk.Put(new CrayonPot(), 965, 1060, 150);
        desk.Put(new Magnifier(), 700, 1325, 160);
        desk.Put(new CinnamonBun(), 330, 1325, 105);
        desk.Put(new HouseMouse(), 915, 1305, 140, flip: true);
        desk.Put(new Candlestick(), 260, 900, 150);
        desk.Put(new Posy(), 760, 900, 140);
    }

    /// <summary>Books from floor to ceiling, a ladder and a tall clock.</summary>
    private static void Library(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Snug(s));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(760, 1040, decor.Paint);
        wall.Put(new PendantLamp(), 150, 0, 200);
        wall.Put(new WallPicture(), 150, 310, 140);
        // Five shelves share two features here, so Shelve gives them shelves 1 and 3. Both indices
        // are odd, which puts elephant and ship at the right-hand end, flipped.
        Shelve(s.Shelving(new(310, 40, 1014, 1030), 6, Wood.Darker(0.1f), decor.Paint.Darker(0.3f))[..5], 118, new PlushElephant(), new BottledShip());
        var floor = s.TiledFloor(1020, Straw.Lighter(0.3f), decor.Paint.Lighter(0.1f));
        floor.OvalRug(560, 1230, 400, 95, decor.Wall);

        floor.Put(new LongcaseClock(), 150, 1060, 650);
        var ladder = floor.Put(new LibraryLadder(), 840, 1070, 760);
        floor.PutOn(ladder, new ScholarOwl(), 8, -152, 120);
        floor.Put(new StandardLamp(), 340, 1130, 520);
        var chair = floor.Put(new WingChair(decor.Cloth), 550, 1250, 410);
        floor.PutOn(chair, d.Pick<Motif>(new Cat(), new TeddyBear()), 4, -70, 190);
        floor.Put(new DeskGlobe(), 900, 1300, 270, flip: true);
        var pile = floor.Put(new BookPile(4), 250, 1300, 170);
        floor.PutOn(pile, new Teacup(hot: true), 0, -106, 95);
        floor.Put(new PottedFern(), 95, 1320, 200);
        floor.Put(new Slippers(), 690, 1320, 130);
    }

    /// <summary>A window seat under the roof, with a great round window.</summary>
    private static void Garret(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Snug(s));
        var wall = s.Wall(decor.Wall);
        wall.Rafters(decor.Paint);
        // The round window reaches from x 257 to 767 and has no sill, so the returned region is
        // not kept. The two short shelves below stop at 230 and start again at 794, which leaves
        // the same gap of 27 on either side of the glass.
        s.Casement(Circle(512, 470, 255), 3, 2, sill: false);
        // This front region is taken before the seat and floor are made and is still used at the
        // end for the wall clock, so the variable has to stay in scope for the whole method.
        var air = s.Front();
        air.Put(new TrailingBasket(), 135, 270, 230);
        air.Put(new PendantLamp(), 885, 280, 180);
        Shelve([s.Shelf(0, 230, 660, Wood), s.Shelf(794, 1024, 660, Wood)], 115);
        Shelve(s.Shelving(new(10, 880, 1014, 1060), 1, Wood, Bark.Darker(0.4f)), 118);
        var seat = s.Land(Box(200, 800, 624, 56));
        // Fifteen stripes at steps of 42 fit the cushion exactly: the last starts at 216 + 14 * 42
        // = 804 and ends at 816, inside the right edge at 824. A sixteenth would start at 846,
        // beyond the seat.
        seat.Pen.Fill(Box(200, 800, 624, 56, 26), decor.Cloth).With(Many(15, i => Box(216 + i * 42, 800, 12, 56)), Cream.Alpha(0.4f)).Model();
        seat.Put(new PlumpCushion(), 285, 812, 165).Turned(-8);
        seat.Put(new PlumpCushion(), 740, 812, 165).Turned(8);
        seat.Put(new CurledCat(), 510, 820, 270, flip: d.Chance());
        // Pile and lantern are put through the seat's region but stand at x 100 and 920, to either
        // side of the cushion, which runs from 200 to 824.
        seat.Put(new BookPile(3), 100, 852, 150);
        seat.Put(new Lantern(), 920, 852, 155);

        var floor = s.Boards(1056, Wood);
        floor.OvalRug(512, 1225, 420, 100, decor.Cloth);
        floor.Put(new Storybook(), 480, 1240, 310);
        floor.Put(new Monstera(), 140, 1320, 330);
        var pile = floor.Put(new BookPile(5), 900, 1320, 190);
        floor.PutOn(pile, new Candlestick(), 0, -134, 130);
        floor.Put(new Teapot(), 740, 1200, 150, flip: true);
        floor.Put(new Teacup(hot: true), 720, 1300, 95);
        floor.Put(new Slippers(), 320, 1325, 130);
        floor.Put(new CakeSlice(), 600, 1330, 100);
        air.Put(new WallClock(), 512, 120, 100);
    }

    /// <summary>One more chapter at bedtime, curled up on a patchwork quilt under the window.</summary>
    private static void Bedtime(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Cheerful(s));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(760, 900, decor.Paint);
        var sill = s.Casement(Arch(90, 140, 300, 400), 2, 3);
        sill.Put(new PottedCactus(), 150, 542, 110);
        sill.Put(new PlushRabbit(), 320, 542, 130);
        wall.Put(new StarMobile(), 720, 0, 300);
        wall.Put(new WallPicture(), 930, 300, 150);
        wall.Put(new WallClock(), 540, 220, 110);
        // With no features given, Shelve leaves the whole length of this shelf to the stock.
        Shelve([s.Shelf(600, 1000, 560, Wood)], 110);
        var floor = s.Boards(900, Wood.Lighter(0.1f));
        floor.OvalRug(420, 1210, 380, 100, decor.Cloth);
        var bed = floor.Put(new QuiltedBed(), 640, 1120, 560);
        floor.PutOn(bed, new ReadingChild(), -20, -150, 230);
        floor.PutOn(bed, new TeddyBear(), 90, -170, 120);
        var table = floor.Put(new TripodTable(), 200, 1060, 200);
        floor.PutOn(table, new ReadingLamp(), -10, -150, 230);
        floor.PutOn(table, new Teacup(hot: true), 60, -146, 70);
        floor.Put(new RockingHorse(), 140, 1250, 260);
        floor.Put(new ToyChest(), 960, 1080, 200, flip: true);
        floor.Put(new CurledCat(), 420, 1250, 200);
        floor.Put(new Slippers(), 640, 1320, 150);
        floor.Put(new BookPile(4), 860, 1300, 180);
        floor.Put(new RagDoll(), 330, 1320, 150);
        floor.Put(new HouseMouse(), 980, 1330, 90, flip: true);
        floor.Put(new Storybook(), 500, 1330, 200);
        floor.Put(new NestingDoll(), 980, 1200, 100);
        floor.Put(new PullDuck(), 250, 1140, 110, flip: true);
        floor.Put(new BuildingBlocks(), 760, 1210, 120);
        floor.Put(new RubberBall(), 60, 1335, 90);
        floor.Put(new TinDrum(), 1000, 1300, 110, flip: true);
        floor.Put(new PlushPenguin(), 60, 1160, 110);
        floor.Put(new Xylophone(), 760, 1330, 140);
        floor.Put(new JackInTheBox(), 860, 1020, 130, flip: true);
        sill.Put(new Candlestick(), 240, 542, 90);
    }

    /// <summary>An old bookshop, its shelves to the ceiling and the bookseller behind the counter.</summary>
    private static void Bookshop(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Snug(s));
        var wall = s.Wall(decor.Wall);
        Shelve(s.Shelving(new(-10, 60, 620, 860), 5, Wood.Darker(0.15f), decor.Paint.Darker(0.35f)), 112, new BellJar(), new PlushElephant());
        var sill = s.Casement(Box(700, 120, 280, 360), 2, 2);
        sill.Put(new Posy(), 760, 480, 130);
        sill.Put(new BookPile(2), 900, 480, 120);
        s.Front().Put(new PendantLamp(), 330, 0, 190);
        wall.Put(new WallClock(), 840, 600, 120);
        var floor = s.TiledFloor(860, Straw.Lighter(0.3f), decor.Paint.Lighter(0.1f));
        floor.Put(new LibraryLadder(), 470, 900, 700);
        var counter = s.Cupboards(new(560, 880, 1044, 1160), decor.Paint, 3);
        // The bookseller goes into the floor region, which is made before the cupboards, and not
        // into the counter region; that is what keeps the figure behind the counter. Till, globe
        // and hourglass belong to the counter and stand on its top at 930.
        floor.Put(new Bookseller(), 800, 1010, 400, flip: true);
        counter.Put(new CashTill(), 960, 930, 170, flip: true);
        counter.Put(new DeskGlobe(), 620, 930, 170);
        counter.Put(new Hourglass(), 700, 930, 100);
        // A second front region, taken after the counter, holds the customers and their things.
        // The earlier one holds only the lamp.
        var shop = s.Front();
        var chair = shop.Put(new WingChair(decor.Cloth), 200, 1200, 380);
        shop.PutOn(chair, new ReadingChild(), 0, -70, 190);
        shop.Put(new ReadingChild(lying: true), 620, 1300, 320, flip: true);
        shop.Put(new BookPile(5), 420, 1280, 200);
        shop.Put(new ScholarOwl(), 470, 780, 120);
        shop.Put(new Cat(), 920, 1310, 150, flip: true);
        shop.Put(new StandardLamp(), 60, 1140, 420);
        shop.Put(new Magnifier(), 340, 1330, 130);
        shop.Put(new PottedFern(), 1000, 1220, 160);
        shop.Put(new Spectacles(), 820, 1340, 110);
    }

    /// <summary>A summer evening on the porch: the rocking chair, lemonade, and the garden beyond the rail.</summary>
    private static void Porch(Scene s)
    {
        var d = s.Dice;
        // One colour is drawn for all the porch woodwork: the rail uses it here and the front
        // frame further down, so the two match.
        var paint = d.Pick(White.Darker(0.04f), Mint.Lighter(0.3f), Azure.Lighter(0.4f));
        var sky = s.Sky(700);
        var hill = s.Meadow(s.Slope(720, 700, 16), haze: 0.25f);
        hill.Put(new Cottage(), 760, 760, 180);
        Graded(hill, new Tree(), 170, 300, 760, 960, 760);
        var garden = s.Meadow(s.Slope(840, 830, 10));
        garden.Put(new TallSunflower(), 130, 960, 300);
        garden.Put(new Tree(), 860, 910, 560);
        garden.Put(new Birdhouse(), 620, 930, 220);
        garden.Put(new RailFence(), 380, 910, 180);
        var rail = s.Land(Box(0, 900, Scene.Width, 130));
        // The uprights run from y 916 to 1004 and so bite 4 into both the top rail (900 to 920)
        // and the bottom one (1000 to 1016), joining the union into one shape without gaps. There
        // are 26 at steps of 40, the last from x 1010 to 1024. The rail's land goes down to 1030,
        // past the start of the boards at 1010.
        rail.Pen.Fill(Box(0, 900, Scene.Width, 20, 4) | Box(0, 1000, Scene.Width, 16) | Many(26, i => Box(i * 40 + 10, 916, 14, 88, 4)), paint).Shade(0.2f);
        var porch = s.Boards(1010, Wood.Lighter(0.1f));
        var rocker = porch.Put(new ReadingRocker(), 430, 1230, 430);
        porch.PutOn(rocker, new CurledCat(), 0, -150, 160);
        porch.Put(new ReadingChild(), 650, 1160, 230, flip: true);
        porch.Put(new DozingHound(), 220, 1300, 300);
        var table = porch.Put(new TripodTable(), 880, 1200, 220);
        porch.PutOn(table, new MilkJug(), -30, -150, 110);
        porch.PutOn(table, new Teacup(), 50, -146, 70);
        porch.Put(new BookPile(3), 620, 1320, 170);
        porch.Put(new YarnBasket(), 760, 1310, 140);
        porch.Put(new Geranium(), 990, 1320, 150);
        porch.Put(new Wellingtons(), 60, 1130, 140);
        porch.Put(new GardenCan(), 140, 1080, 120);
        porch.Put(new HouseMouse(), 360, 1335, 80);
        porch.Put(new Storybook(), 560, 1250, 200);
        porch.Put(new Slippers(), 320, 1160, 110);
        porch.Put(new PottedFern(), 960, 1100, 170);
        porch.Put(new CakeSlice(), 180, 1330, 90);
        porch.Put(new Spectacles(), 470, 1335, 110);
        porch.Put(new PottedLavender(), 40, 1270, 150);
        rail.Put(new Songbird(), 700, 902, 80);
        rail.Put(new Posy(), 280, 902, 120);
        garden.Put(new MeadowButterfly(), 500, 860, 80);
        var frame = s.Front();
        // The beam ends at y 80 and the scallops start at 62, so they overlap it by 18 and hang 26
        // below. The posts run to 1020, just past the top of the boards at 1010, and shapes spill
        // over the picture's sides so that no edge shows there.
        frame.Pen.Fill(Box(-10, -10, Scene.Width + 20, 90) | Box(-10, 0, 40, 1020) | Box(994, 0, 40, 1020), paint).With(Many(30, i => Arch(i * 36 - 10, 62, 30, 44)), paint.Darker(0.12f)).Shade(0.2f);
        frame.Put(new TrailingBasket(), 200, 80, 220);
        frame.Put(new TrailingBasket(), 840, 80, 150);
        frame.Put(new Lantern(), 520, 120, 140);
        // Kite, cloud, balloon and crane are put through the sky region although the porch and
        // frame have been made by now. The region a motif is put into says where it belongs, not
        // its place in the method.
        sky.Put(new Kite(), 600, 300, 150);
        sky.Put(new Cloud(), 300, 260, 220);
        sky.Put(new HotAirBalloon(), 420, 200, 120);
        sky.Put(new FlyingCrane(), 420, 470, 110);
    }

    /// <summary>A treehouse in the old oak, a book for each reader, and the ladder down to the grass.</summary>
    private static void TreeHouse(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(820);
        var hill = s.Meadow(s.Slope(840, 820, 12), haze: 0.25f);
        Graded(hill, new Cottage(), 130, 150, 870, 900, 880);
        var leaves = s.Palette.Foliage[0].Mix(Green, 0.4f);
        // Nine circles form the crown, largest in the middle and lower and smaller towards the
        // sides, with odd ones dropped by a further 50 to break up the outline. For i = 4 the
        // circle is at (512, 300) with radius 190, for i = 5 at (622, 390) with radius 176, and
        // for i = 0 at (72, 460) with radius 134.
        var crown = s.Land(Many(9, i => Circle(512 + (i - 4) * 110, 300 + Math.Abs(i - 4) * 40 + i % 2 * 50, 190 - Math.Abs(i - 4) * 14)));
        crown.Pen.Fill(crown.Land.Outline, Down(leaves.Lighter(0.1f), leaves.Darker(0.2f))).With(Many(30, _ => Puff(d.Between(100, 920), d.Between(140, 560), 50, 30, 7, d)), leaves.Lighter(0.2f).Alpha(0.5f)).Shade(0.2f);
        // Trunk and ladder reach down to 1200 and 1190, well past the lawn's edge near 1100, and
        // the lawn is made after them. Keep that order, so that the grass meets their lower ends.
        var trunk = s.Land(Svg("M420 1200C440 900 430 700 470 520L560 520C590 700 580 900 620 1200Z") | Svg("M480 560Q400 460 260 430L270 460Q400 500 470 600Z") | Svg("M540 600Q640 480 800 460L790 490Q660 520 560 640Z"));
        trunk.Pen.Fill(trunk.Land.Outline, Across(Bark.Lighter(0.2f), Bark.Darker(0.2f))).Lines(Many(8, i => Svg("M0 0q8 200 0 400").Moved(450 + i * 18, 700)), Bark.Darker(0.3f).Alpha(0.5f), 3);
        var deck = s.Land(Box(250, 600, 530, 36, 6));
        deck.Pen.Fill(deck.Land.Outline, Wood).Lines(Many(14, i => Line(260 + i * 38, 600, 260 + i * 38, 636)), Bark, 2).Shade(0.3f);
        // The walls go down to 604, which is 4 below the top of the deck at 600, so house and deck
        // join without a gap. Reader, books and lantern stand at about 600 for the same reason.
        var house = s.Land(Box(300, 380, 330, 224) | Poly(270, 390, 465, 250, 660, 390));
        var red = d.Pick(Red, Teal, Blue);
        // The window is filled with the palette's own sky colour, so it reads as a view through
        // the house, and then outlined in cream.
        house.Pen.Fill(Box(300, 380, 330, 224), Wood.Lighter(0.2f)).Lines(Many(7, i => Line(300, 400 + i * 30, 630, 400 + i * 30)), Wood.Darker(0.2f), 3).With(Arch(340, 430, 90, 110), Ink.Lighter(0.2f)).With(Box(480, 430, 110, 90, 6), Sky(s)).Lines(Box(480, 430, 110, 90, 6), Cream, 8).Shade(0.15f);
        house.Pen.Fill(Poly(270, 390, 465, 250, 660, 390), red).Lines(Many(5, i => Line(300 + i * 20, 380 - i * 28, 630 - i * 20, 380 - i * 28)), red.Darker(0.2f), 3).Shade(0.1f);
        house.Put(new ReadingChild(), 400, 600, 170);
        house.Put(new BookPile(3), 700, 602, 120);
        house.Put(new Lantern(), 260, 598, 110);
        house.Put(new Cat(), 560, 290, 110);
        crown.Put(new ScholarOwl(), 820, 470, 130, flip: true);
        crown.Put(new RedSquirrel(), 270, 440, 120);
        crown.Put(new Birdhouse(), 160, 360, 150);
        // The ladder's sides splay from 50 apart at the top to 80 at the bottom, so each rung is
        // 2.8 longer than the one above. At y 680 the first rung starts at x 650 against a side at
        // about 654; at y 1160 the last starts at 636 against about 641, so the rungs stick out by
        // 4 or 5 all the way down.
        var rope = (Line(655, 630, 640, 1190) | Line(705, 630, 720, 1190)).Thick(7) | Many(11, i => Line(650 - i * 1.4f, 680 + i * 48, 710 + i * 1.4f, 680 + i * 48).Thick(12));
        var ladder = s.Land(rope);
        ladder.Pen.Fill(rope, Wood.Lighter(0.1f)).Shade(0.3f);
        var lawn = s.Meadow(s.Slope(1100, 1120, 10));
        lawn.Put(new ReadingChild(lying: true), 260, 1250, 330);
        lawn.Put(new DozingHound(), 820, 1260, 300, flip: true);
        lawn.Put(new PicnicHamper(), 480, 1300, 170);
        lawn.Put(new TeddyBear(), 590, 1250, 150);
        lawn.Put(new Storybook(), 110, 1320, 180);
        lawn.Put(new Bucket(), 700, 1200, 100);
        lawn.Put(new Wellingtons(), 960, 1330, 120);
        Graded(lawn, new Flowers(), 140, 60, 1200, 380, 1340, 980, 1180);
        lawn.Put(new Bush(), 1000, 1120, 160);
        lawn.Put(new Songbird(), 650, 1335, 80);
        sky.Put(new Kite(), 880, 660, 140);
        sky.Put(new Cloud(), 200, 700, 180);
        house.Put(new BrassSpyglass(), 600, 600, 120);
        lawn.Put(new PaperDart(), 380, 1000, 110);
        lawn.Put(new RubberBall(), 420, 1200, 80);
        lawn.Put(new Tree(), 960, 1000, 220);
        sky.Put(new HotAirBalloon(), 120, 560, 120);
        sky.Put(new SoaringHawk(), 700, 120, 110);
        Graded(hill, new Pine(), 100, 60, 870, 380, 860, 700, 860);
        lawn.Put(new Teapot(), 540, 1340, 110);
        lawn.Put(new CakeSlice(), 380, 1340, 85);
        lawn.Put(new GardenCan(), 130, 1150, 110);
        lawn.Put(new MeadowButterfly(), 860, 1100, 80);
        house.Put(new Teacup(hot: true), 330, 602, 70);
        house.Put(new Songbird(), 380, 300, 90);
        lawn.Put(new PlushRabbit(), 40, 1250, 120);
        lawn.Put(new Rucksack(), 780, 1150, 120, flip: true);
        sky.Put(new FlyingCrane(), 300, 140, 120);
    }

    /// <summary>The keeper's reading corner up in the lamp room of the lighthouse, the great lens burning over the sea beyond the glass.</summary>
    private static void LampRoom(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Snug(s));
        var air = s.Sky(700);
        var sea = s.Sea(700);
        var cape = s.Headland(d.Between(760, 820), 640, 720);
        // This outline gives the region its shape, and the two fills below repeat its parts in
        // different colours: the red canopy first, then uprights and crossbar. A change to the
        // spacing of 250 or to the bar at 520 must be made in both places.
        var frame = Box(0, 0, Scene.Width, 110) | Many(5, i => Box(i * 250 - 30, 0, 36, 880)) | Box(0, 520, Scene.Width, 14);
        var glazing = s.Land(frame, 0);
        // The nine ribs start at steps of 128 along the top, from x 0 to 1024, and all meet at
        // (512, 130), just below the canopy's edge at 110.
        glazing.Pen.Fill(Box(0, 0, Scene.Width, 110), Down(Red.Darker(0.3f), Red.Darker(0.1f))).Lines(Many(9, i => Line(i * 128, 0, 512, 130)), Red.Darker(0.4f), 4).Shade(0.2f);
        glazing.Pen.Fill(Many(5, i => Box(i * 250 - 30, 100, 36, 780)) | Box(0, 520, Scene.Width, 14), Ink.Lighter(0.15f)).Shine(0.2f);
        var parapet = s.Land(Box(0, 800, Scene.Width, 330), 0);
        parapet.Pen.Fill(parapet.Land.Outline, Down(decor.Wall, decor.Wall.Darker(0.3f))).With(Many(6, i => Box(i * 180 + 20, 860, 140, 200, 12)), decor.Wall.Darker(0.15f))
            .With(Box(0, 800, Scene.Width, 24), Wood.Lighter(0.1f)).Cast(Box(0, 824, Scene.Width, 12), 0.3f);
        // The ledge is the strip of the parapet from y 790 to 804, around the top edge at 800. Its
        // motifs all stand at 802, so they rest on the wooden cap.
        var ledge = parapet.Rows(790, 804).Columns(20, 1004);
        var floor = s.Boards(1110, Wood.Darker(0.1f));
        floor.OvalRug(560, 1250, 380, 80, decor.Cloth);

        sea.Put(new Sailboat(), 200, 780, 150);
        sea.Put(new Trawler(), 330, 740, 100);
        sea.Put(new Rowboat(), 700, 770, 90);
        cape.Put(new Cottage(), 920, 650, 120);
        air.Rows(140, 480).Scatter(2, 220, 150, new Cloud());
        air.Put(new Gull(), 180, 300, 130);
        air.Put(new Swift(), 860, 420, 90);
        air.Put(new Kite(), 640, 260, 100);
        air.Put(new HotAirBalloon(), 380, 200, 110);
        glazing.Put(new TrailingBasket(), 860, 110, 170);
        glazing.Put(new Puffin(), 130, 536, 100);
        ledge.Put(new BottledShip(), 110, 802, 150);
        ledge.Put(new MantelClock(), 290, 802, 120);
        ledge.Put(new Spectacles(), 380, 802, 90);
        ledge.Put(new SpikyPlant(), 690, 802, 120);
        ledge.Put(new BookPile(2), 820, 802, 130);
        ledge.Put(new MilkJug(), 940, 802, 100);
        ledge.Put(new QuillAndInk(), 620, 802, 110);
        ledge.Put(new Candlestick(), 760, 802, 120);
        floor.Put(new BeaconLens(), 512, 1090, d.Between(640, 680));
        floor.Put(new Spyglass(), 150, 1200, 320);
        var chair = floor.Put(new WingChair(), 860, 1290, 360, flip: true);
        // The badger's foot is at 1215 and the chair's at 1290, lower in the picture, so Over
        // states outright that the badger covers the chair.
        floor.Put(new BadgerReader(), 850, 1215, 250).Over(chair);
        floor.Put(new ReadingLamp(), 960, 1130, 220);
        floor.Put(new LifeRing(), 310, 1110, 220);
        floor.Put(new LobsterPot(), 700, 1120, 150);
        floor.Put(new Hourglass(), 60, 1110, 110);
        floor.Put(new Lantern(), 250, 1180, 130);
        floor.Put(new YarnBasket(), 720, 1230, 130);
        var near = s.Front();
        near.Put(new Storybook(), 480, 1320, 220);
        near.Put(new BookPile(5), 80, 1330, 190);
        near.Put(new Teapot(), 640, 1310, 140);
        near.Put(new Teacup(hot: true), 740, 1335, 90);
        near.Put(new CurledCat(), 300, 1320, 180);
        near.Put(new Slippers(), 960, 1335, 110);
        near.Put(new PlumpCushion(), 200, 1340, 150);
        near.Put(new PocketWatch(), 860, 1335, 80);
    }

    /// <summary>The library's map room: the great chart of the world on its rollers, map chests and a basket of rolled charts.</summary>
    private static void MapRoom(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Snug(s));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(820, 1060, decor.Paint);
        var chart = s.Land(Box(50, 150, 640, 440), 0);
        var cp = chart.Pen;
        var sea = Azure.Mix(Teal, 0.25f).Lighter(0.2f);
        // The chart is built inwards with even margins: the land is 640 by 440, the paper starts
        // 20 inside it and the sea another 20 inside that. The red route is 18 dots from x 300 to
        // 504, waving up to 30 above and below y 360.
        cp.Fill(Box(70, 170, 600, 400), Straw.Lighter(0.25f)).With(Box(90, 190, 560, 360, 8), sea)
            .With(Blob(110, 250, 200, 210, 300, 240, 280, 330, 330, 420, 260, 480, 180, 420, 140, 320), Lime.Mix(Straw, 0.3f))
            .With(Blob(380, 230, 470, 210, 560, 240, 600, 300, 540, 330, 480, 310, 420, 290), Peach)
            .With(Blob(470, 400, 560, 380, 620, 430, 580, 510, 500, 500), Gold.Lighter(0.2f))
            .With(Many(18, i => Circle(300 + i * 12, 360 + MathF.Sin(i * 0.5f) * 30, 3)), Red)
            .With(Circle(360, 480, 14) | Circle(390, 500, 9) | Circle(250, 210, 10) | Oval(620, 220, 16, 9), Lime.Mix(Straw, 0.3f)).With(Star(560, 470, 44, 12, 8), Cream).With(Star(560, 470, 30, 8, 4), Red.Darker(0.1f))
            .Lines(Many(6, i => Curve(120 + i * 80, 520, 140 + i * 80, 510, 160 + i * 80, 520)), White.Alpha(0.6f), 3)
            .Lines(Box(90, 190, 560, 360, 8), Bark.Alpha(0.5f), 3).Shade(0.08f);
        // Each roller is 24 high and overlaps the paper by 4: the upper ends at 174 where the
        // paper starts at 170, the lower starts at 566 where it ends at 570. The brass knobs sit
        // on the rollers' middle lines at y 162 and 578.
        cp.Fill(Box(50, 150, 640, 24, 12) | Box(50, 566, 640, 24, 12), Down(Wood.Lighter(0.1f), Bark)).Round();
        cp.Fill(Circle(50, 162, 16) | Circle(690, 162, 16) | Circle(50, 578, 16) | Circle(690, 578, 16), HomeDetails.Brass).Model();
        var sill = s.Casement(Arch(760, 140, 220, 470), 2, 3);
        Shelve([s.Shelf(40, 700, 720, Wood.Darker(0.1f))], 110);
        var floor = s.Boards(1040, Wood.Darker(0.1f));
        floor.OvalRug(520, 1230, 400, 90, decor.Cloth);

        wall.Put(new Pennants(7), 370, 40, 600);
        wall.Put(new Blimp(), 880, 70, 190);
        sill.Put(new ArmillarySphere(), 840, 612, 200);
        sill.Put(new SpikyPlant(), 950, 612, 110);
        // The chest's x is drawn from the dice, so globe, lamp and clock are set on it with PutOn
        // and follow it wherever it lands.
        var chest = floor.Put(new PlanChest(), d.Between(700, 740), 1130, 440);
        floor.PutOn(chest, new DeskGlobe(), -80, -212, 220);
        floor.PutOn(chest, new ReadingLamp(), 100, -212, 200);
        floor.PutOn(chest, new MantelClock(), 10, -212, 110);
        floor.Put(new Monstera(), 280, 1060, 230);
        wall.Put(new WallPicture(), 870, 720, 110);
        floor.Put(new MapRolls(), 130, 1150, 330);
        floor.Put(new Spyglass(), 400, 1140, 300);
        floor.Put(new Cat(), 960, 1150, 170, flip: true);
        var near = s.Front();
        near.Put(new Storybook(), 520, 1300, 280);
        near.Put(new Magnifier(), 760, 1320, 150);
        near.Put(new Hourglass(), 300, 1320, 140);
        near.Put(new SealedLetters(), 880, 1330, 120);
        near.Put(new Anchor(), 980, 1320, 180, flip: true);
        near.Put(new PocketWatch(), 180, 1335, 100);
        near.Put(new Candlestick(), 60, 1330, 150);
        near.Put(new BookPile(3), 640, 1200, 120);
        near.Put(new Teapot(), 300, 1200, 130);
        near.Put(new Teacup(hot: true), 390, 1240, 80);
        near.Put(new QuillAndInk(), 820, 1230, 110);
        near.Put(new Spectacles(), 180, 1230, 90);
        near.Put(new PlumpCushion(), 960, 1230, 130);
        near.Put(new Lantern(), 60, 1200, 120);
    }

    /// <summary>Library day on the village green: the travelling library's van opened up, the librarian at its steps and readers in deckchairs on the grass.</summary>
    private static void MobileLibrary(Scene s)
    {
        var d = s.Dice;
        var air = s.Sky(d.Between(600, 630));
        var hills = s.Meadow(s.Slope(650, 610, 30), haze: 0.4f);
        var village = s.Meadow(s.Slope(760, 740, 16), haze: 0.15f);
        var green = s.Meadow(Below(-40, 880, 400, 870, 800, 890, 1064, 870));
        // The stripes follow the slant of the rug: their tops climb 6 for every 62 across, close
        // to the rug's upper edge, which climbs 40 over 360.
        green.Pen.Fill(Poly(60, 1240, 420, 1200, 470, 1320, 90, 1344), Red.Lighter(0.1f)).With(Many(6, i => Poly(60 + i * 62, 1236 - i * 6, 88 + i * 62, 1233 - i * 6, 112 + i * 62, 1344, 84 + i * 62, 1344)), Cream.Alpha(0.5f));

        hills.Row(120, 60, 20, new Tree(), new Cypress(), new OrchardTree(), new Tree());
        village.Put(new HarbourChapel(), 200, 790, 300);
        village.Put(new LaneCottage(), 470, 780, 230);
        village.Put(new Cottage(), 800, 790, 250);
        village.Put(new TimberHouse(), 950, 800, 280, flip: true);
        village.Put(new Tree(), 640, 800, 260);
        green.Put(new BookVan(), d.Between(500, 540), 1090, d.Between(680, 720));
        green.Put(new Bookseller(), 860, 1120, 330, flip: true);
        var bench = green.Put(new ParkBench(), 150, 990, 260);
        green.PutOn(bench, new Cat(), 20, -60, 120);
        green.Put(new PillarBox(), 960, 960, 180);
        green.Put(new PromBicycle(), 140, 1150, 220);
        green.Put(new StripedDeckchair(), 830, 1330, 280, flip: true);
        green.Put(new FlowerUrn(), 980, 1180, 170);
        green.Put(new ReadingChild(lying: true), 270, 1270, 260);
        green.Put(new Storybook(), 520, 1300, 200);
        green.Put(new BookPile(4), 60, 1320, 160);
        green.Put(new Dachshund(), 590, 1200, 170);
        green.Put(new Teacup(hot: true), 420, 1330, 80);
        green.Put(new Pigeon(), 900, 1340, 110);
        green.Put(new Songbird(), 660, 1330, 100);
        green.Put(new TulipClump(), 330, 1150, 150);
        green.Put(new Bush(), 90, 905, 150);
        // Rows and Columns narrow the green to y 1160 to 1330 and x 100 to 1000 before scattering,
        // which confines the flowers, snails and bees to the foreground grass.
        green.Rows(1160, 1330).Columns(100, 1000).Scatter(3, 110, 130, new Flowers(), new GardenSnail(), new Humblebee());
        air.Rows(60, 380).Scatter(3, 240, 170, new Cloud());
        air.Rows(80, 460).Scatter(4, 110, 150, new Swift(), new Kite(), new HotAirBalloon(), new Fritillary());
    }

    /// <summary>The bookbinder's workshop: the iron press turning, marbled papers pegged up to dry and new books waiting for their covers.</summary>
    private static void Bindery(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Cheerful(s));
        var wall = s.Wall(decor.Wall);
        wall.Tiles(640, 860, decor.Paint);
        var sill = s.Casement(Box(60, 200, 380, 400), 3, 2);
        wall.Put(new WallClock(), 530, 440, 120);
        wall.Put(new PendantLamp(), 250, 0, 130);
        Shelve(s.Shelving(new(620, 180, 1000, 640), 2, Wood.Darker(0.1f), decor.Paint.Darker(0.3f)), 115);
        sill.Put(new PottedBulbs(), 140, 602, 120);
        sill.Put(new SpikyPlant(), 380, 602, 120);
        // The worktop begins at 820 and is given a depth of 360, so down to 1180. The motifs on it
        // have their feet between 900 and 1170; one placed lower would stand on the cupboard
        // fronts.
        var bench = s.Cupboards(new(-10, 820, 1034, 1354), decor.Paint.Darker(0.15f), 4, depth: 360);
        bench.Put(new BookPress(), d.Between(330, 360), 1100, d.Between(460, 500));
        bench.Put(new GluePot(), 110, 980, 170);
        bench.Put(new Storybook(), 640, 1120, 220);
        bench.Put(new BookPile(5), 800, 980, 180);
        bench.Put(new BookPile(2), 930, 1150, 130);
        bench.Put(new ReadingLamp(), 940, 900, 220);
        bench.Put(new Magnifier(), 160, 1170, 140);
        bench.Put(new QuillAndInk(), 560, 930, 120);
        bench.Put(new Spectacles(), 760, 1160, 100);
        bench.Put(new RibbonSpools(), 650, 900, 150);
        bench.Put(new SealedLetters(), 90, 1100, 110);
        bench.Put(new Teacup(hot: true), 520, 1150, 90);
        bench.Put(new HouseMouse(), 980, 1170, 90);
        bench.Put(new Hourglass(), 230, 1060, 120);
        bench.Put(new Candlestick(), 480, 990, 140);
        bench.Put(new PocketWatch(), 860, 1080, 90);
        bench.Put(new Typewriter(), 760, 1060, 200);
        var near = s.Front();
        near.Put(new MarbledSheets(), 540, 110, 460);
        near.Put(new CurledCat(), 760, 1330, 200);
        near.Put(new FlourSack(), 80, 1340, 180);
    }

    /// <summary>
    /// Gives a plain colour, unlike the scene's own Sky method, whose result is a region to put
    /// motifs into.
    /// </summary>
    private static Colour Sky(Scene s) => s.Palette.Sky.Exact;

    /// <summary>Fills shelves with books, and a curio here and there; each feature stands larger at the end of a shelf of its own.</summary>
    private static void Shelve(Region[] shelves, float size, params Motif[] features)
    {
        // One stock serves all the shelves of a call, and its dice come from the first shelf's
        // scene, so the array must not be empty. Twelve of the 25 entries are books, paired with
        // numbers rising from 0.9 to 0.9 + 11 * 0.015 = 1.065; the rest are piles and curios.
        var stock = new Stock(shelves[0].Scene.Dice,
        [
            .. Enumerable.Range(0, 12).Select(i => ((Motif)new ShelvedBooks(), 0.9f + i * 0.015f)),
            (new BookPile(), 0.9f), (new BookPile(), 0.85f), (new BottledShip(), 1.15f), (new BellJar(), 0.95f), (new MantelClock(), 1.05f),
            (new SpikyPlant(), 1), (new MilkJug(), 0.85f), (new PaintedPlate(), 0.8f), (new PlushElephant(), 0.8f), (new TrayTree(), 0.95f),
            (new PondYacht(), 1), (new Nutcracker(), 1), (new CoinPlant(), 0.9f),
        ]);
        for (var i = 0; i < shelves.Length; i++)
        {
            // Looks up which feature, if any, belongs to this shelf: its index in features, or -1
            // for none. With two features on six shelves Spread gives [1, 4], so shelf 4 finds
            // index 1 and takes the second feature.
            var (shelf, at) = (shelves[i], features.Length == 0 ? -1 : Array.IndexOf(Spread(features.Length, shelves.Length), i));
            if (at >= 0)
            {
                var bounds = shelf.Bounds;
                // The feature is put at x 0 first because its width is known only once it has been
                // placed; the foot is corrected below. It is 1.45 times the book size, so 162.4
                // where the books are 112.
                var feature = shelf.Put(features[at], 0, bounds.Top + 2, size * 1.45f, flip: i % 2 == 1);
                var width = feature.Bounds.Width;
                // Even shelves take the feature at the left end and odd ones at the right, 8 in
                // from the edge. On a shelf from 0 to 400 with a feature 120 wide, left is 8 on an
                // even shelf and 400 - 8 - 120 = 272 on an odd one.
                var left = i % 2 == 0 ? bounds.Left + 8 : bounds.Right - 8 - width;
                // The foot need not lie at the left edge of the motif, so it is moved by the
                // distance between the wanted left edge and the present one, not set to left
                // directly.
                feature.Foot = new(feature.Foot.X + left - feature.Bounds.Left, bounds.Top + 2);
                // Cuts the feature and a gap of 6 off the shelf, so that the books do not run into
                // it. In the same example the books get 134 to 400 on an even shelf and 0 to 266
                // on an odd one.
                shelf = i % 2 == 0 ? shelf.Columns(left + width + 6, bounds.Right) : shelf.Columns(bounds.Left, left - 6);
            }

            stock.Line(shelf, shelf.Bounds.Top + 2, size, gap: 3);
        }

        // Spaces the features evenly by whole-number division: one on four shelves goes to (0 + 2)
        // / 1 = 2, two on five go to 1 and 3. Results stay below the number of shelves and differ
        // as long as there are no more features than shelves. With three on two shelves they are
        // 0, 1, 1, and as the lookup finds the first match, the third feature is left out.
        static int[] Spread(int count, int shelves) => [.. Enumerable.Range(0, count).Select(i => (i * shelves + shelves / 2) / count)];
    }

    /// <summary>Puts a motif near each of the points, each a good deal smaller than the one before, so that no two are twins.</summary>
    private static void Graded(Region region, Motif motif, float size, params float[] points)
    {
        var i = 0;
        // The points are a flat list of x, y, x, y, so their number must be even: a lone last
        // value makes a chunk of one, and reading point[1] then throws. An empty list puts
        // nothing.
        foreach (var point in points.Chunk(2))
        {
            // Each size is 0.7 times the one before, the first being unreduced since i++ yields 0
            // at first: flowers of 140 at three points come out as 140, 98 and 68.6. The same
            // motif instance is put each time, and those in the right half are flipped. List the
            // point for the largest first.
            region.Put(motif, point[0], point[1], size * MathF.Pow(0.7f, i++), flip: point[0] > Scene.Width / 2);
        }
    }
}
