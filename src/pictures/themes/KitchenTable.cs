/*
 * Paints twelve scenes of meals, kitchens and tea tables, each by one private method that
 * Compositions hands out as a delegate taking a Scene. A method takes its Dice and usually a Decor
 * from the scene, creates regions such as wall, window, floor and table roughly from the back of
 * the view to the front, and puts motifs into them at fixed canvas coordinates. Chance is confined
 * to some choices, positions, sizes and turns. Pantry, Crockery and Hang supply mixed pieces for
 * shelves and rails. The class keeps no fields, so whatever the steps share travels through the
 * Scene and local variables.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// The numbers in the compositions are laid out for a canvas 1024 wide and 1344 high, with y
/// growing downwards. Two ways of giving a rectangle are mixed: Box takes left, top, width and
/// height, while the bare new(...) passed to Cupboards, Shelving and Specks takes left, top, right
/// and bottom. Check which one a call uses before copying numbers between them.
/// </summary>
internal sealed class KitchenTable : Theme
{
    public override int Rank => 16;

    public override IReadOnlyList<Palette> Lights => RoomLights.ByDay;

    /// <summary>
    /// Being private, the methods are reached through this list, so a new composition must be added
    /// here to be used. The getter builds the list anew on each read, and nothing is painted until
    /// a caller invokes an entry with a Scene.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [TeaByTheWindow, Stove, Breakfast, Dresser, WashingUp, Inglenook, BirthdayTea, BackDoor, DiningCar, Balcony, LogCabin, GardenParty];

    /// <summary>A still life on a checked cloth, close up.</summary>
    private static void TeaByTheWindow(Scene s)
    {
        // Tuple elements are evaluated from left to right, so the decor is chosen before the
        // pantry is stocked. The one Stock is then used for both shelves below.
        var (d, decor, pantry) = (s.Dice, Decor.Cheerful(s), Pantry(s.Dice));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(700, 960, decor.Paint);
        // The window box ends at y 120 + 490 = 610, and the pieces on the sill are put at 612,
        // just past that edge. If the window is moved, those values must move with it, since they
        // are canvas coordinates.
        var sill = s.Casement(Box(100, 120, 440, 490));
        sill.Put(new Drapes(decor.Cloth), 320, 66, 570);
        // The type argument is written out because the candidates have different classes and the
        // compiler would not infer Motif as their common type.
        sill.Put(d.Pick<Motif>(new Geranium(), new PottedBulbs(), new StrawberryPot()), 240, 612, 170);
        sill.Put(d.Pick<Motif>(new Cat(), new CurledCat()), 400, 612, 180, flip: true);
        pantry.Line(s.Shelf(640, 1016, 200, Wood), 135);
        pantry.Line(s.Shelf(640, 1016, 400, Wood), 135);
        Hang(s.HangingRail(660, 1000, 475), 160);

        // The cloth starts at 830 and is 514 high, so it ends exactly at the foot of the canvas,
        // 1344, and leaves no floor to paint.
        var table = s.Tablecloth(Box(0, 830, Scene.Width, 514), decor.Cloth);
        table.Sunpatch(80, 440, 420);
        var fruitRight = d.Chance();
        // The draw only chooses which piece stands here. Position and size are the same for the
        // fruit bowl and the posy, so the neighbours need no adjusting for either outcome.
        table.Put(fruitRight ? new FruitBowl() : new Posy(), 820, 1010, 370);
        table.Put(new MilkJug(), 100, 910, 200);
        table.Put(new CrustyLoaf(), 610, 890, 170);
        table.Put(new CheeseBoard(), 690, 1070, 150);
        table.Put(new Teapot(), 340, 1080, 450);
        table.Put(d.Pick<Motif>(new Pancakes(), new LatticePie()), 810, 1250, 320);
        table.Put(new Teacup(hot: true), 530, 1205, 175, flip: true);
        table.Put(new EggCup(), 85, 1160, 130);
        table.Put(new Croissant(), 200, 1305, 200);
        table.Put(new TableFruit(0), 965, 1090, 105);
        table.Put(new TableFruit(1), 400, 1290, 120);
        table.Put(new Cutlery(2), 570, 1290, 180).Turned(74);
        table.Put(new HouseMouse(), 965, 1330, 110, flip: true);
    }

    /// <summary>The whole room, with the range in the middle and supper on the way.</summary>
    private static void Stove(Scene s)
    {
        var (d, decor, pantry) = (s.Dice, Decor.Cheerful(s), Pantry(s.Dice));
        var wall = s.Wall(decor.Wall);
        wall.Tiles(520, 1000, decor.Paint);
        // The copper hood is symmetrical about x 512: its top runs from 390 to 634 and its foot
        // from 274 to 750 at y 270, and the two seams mirror each other. The range is later put at
        // x 512 and a shelf runs along y 270, so a change to this path affects both.
        wall.Pen.Fill("M390 0H634Q640 170 750 270H274Q384 170 390 0Z", HomeDetails.Copper).Lines("M450 0Q450 170 400 270M574 0Q574 170 624 270", Bark.Alpha(0.4f), 4).Round();
        wall.Put(new WallClock(), 512, 90, 130);
        wall.Put(new PendantLamp(), 130, 0, 170);
        wall.Put(new TrailingBasket(), 890, 0, 230);
        pantry.Line(s.Shelf(256, 768, 270, Bark), 100);
        Hang(s.HangingRail(290, 734, 350), 165);
        // The window ends at y 230 + 280 = 510. Its region is kept in a variable because the bulbs
        // are put on the sill, at 512, only after the cupboards have been made.
        var sill = s.Casement(Arch(40, 230, 190, 280), rows: 1);
        pantry.Line(s.Shelf(790, 1020, 360, Wood), 110);
        pantry.Line(s.Shelf(790, 1020, 510, Wood), 110);

        var floor = s.TiledFloor(960, Cream.Mix(decor.Wall, 0.3f), decor.Paint.Lighter(0.2f));
        floor.OvalRug(400, 1190, 330, 100, decor.Cloth);
        // The two cupboards mirror each other, from -20 to 270 here and from 754 to 1044 on the
        // right. Both run 20 past the canvas edge, and between them they leave a gap of 484
        // centred on 512, where the range of size 480 goes.
        var left = s.Cupboards(new(-20, 680, 270, 990), decor.Paint, 2);
        left.Put(new SpoonCrock(), 60, 706, 150);
        left.Put(new CrustyLoaf(), 185, 710, 130);
        var right = s.Cupboards(new(754, 680, 1044, 990), decor.Paint, 2);
        right.Put(new BakersScales(), 830, 706, 130);
        right.Put(new OilBottle(), 960, 706, 140);
        sill.Put(new PottedBulbs(), 90, 512, 110);

        var room = s.Front();
        var range = room.Put(new CookingRange(), 512, 1030, 480);
        // PutOn takes the placed range and offsets from it, not canvas coordinates. Pot and kettle
        // share the offset -151, which keeps them on one level, and they follow the range if it is
        // moved.
        room.PutOn(range, new StewPot(), -46, -151, 190);
        room.PutOn(range, new StoveKettle(), 54, -151, 155);
        room.Put(new CurledCat(), d.Between(330, 400), 1220, 250);
        room.Put(new BaguetteBasket(), 90, 1130, 240);
        room.Put(new HouseMouse(), 110, 1310, 105);
        room.Put(new AppleBasket(), 600, 1320, 140);
        room.Put(new FlourSack(), 250, 1320, 150);

        // The round table is created after the room's front region, so the furniture and animals
        // put into that region belong behind the cloth.
        var table = s.Tablecloth(Oval(890, 1210, 330, 105), decor.Cloth, drop: 130);
        table.Put(new FruitBowl(), 880, 1190, 270);
        table.Put(new Teacup(hot: true), 670, 1220, 120);
        table.Put(new CheeseBoard(), 800, 1285, 170);
        table.Put(new EggCup(), 965, 1290, 100);
    }

    /// <summary>The table from straight above, laid for two.</summary>
    private static void Breakfast(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Cheerful(s));
        // One region covers the whole canvas, because the view is straight down and there is no
        // wall or floor to separate. The table top, the runner and the dishes all go through it.
        var (table, top) = (s.Land(Box(0, 0, Scene.Width, Scene.Height)), d.Pick(Wood.Lighter(0.12f), decor.Paint, Bark.Lighter(0.1f)));
        var p = table.Pen;
        // Eight planks of 168 fill the height of 1344. The first pass lightens every second one,
        // starting at 0, 336, 672 and 1008; the second draws seams 4 high from i * 168 - 2, so
        // each is centred on a plank boundary. The fifty thin ovals scattered over them are the
        // grain.
        p.Fill(table.Land.Outline, top).With(Many(4, i => Box(0, i * 336, Scene.Width, 168)), top.Lighter(0.07f)).With(Many(8, i => Box(0, i * 168 - 2, Scene.Width, 4)), top.Darker(0.3f))
            .With(Many(50, _ => Oval(d.Between(0, 1024), d.Between(0, 1344), d.Between(50, 170), 1.8f)), top.Darker(0.12f));
        // Inside this block the origin is the middle of the canvas and the axes are turned, until
        // disposal puts the pen back. The runner reaches 900 from the centre each way, while a
        // canvas corner is only about 845 away, so its ends stay out of the picture at any angle.
        using (p.At(512, 672, d.Between(14, 24)))
        {
            // The shadow is the runner's own shape moved 10 to the right, and it must be filled
            // first so that the cloth covers all but a narrow strip.
            p.Fill(Box(-270, -900, 560, 1800), s.Palette.Shadow.Exact.Alpha(0.2f));
            // The checks come from two sets of half-transparent stripes that deepen where they
            // cross. Seven stripes of 44 at steps of 86 fit the width exactly: the last starts at
            // 6 * 86 - 280 = 236 and ends at 280, the cloth's right edge.
            p.Fill(Box(-280, -900, 560, 1800), Cream).With(Many(7, i => Box(i * 86 - 280, -900, 44, 1800)), decor.Wall.Alpha(0.55f)).With(Many(21, i => Box(-280, i * 86 - 900, 560, 44)), decor.Wall.Alpha(0.55f));
        }

        // This comes after the block, so 150, 150 is a canvas position near the top left corner
        // and not an offset from the runner.
        p.Glow(150, 150, 900, s.Palette.Sun, 0.25f);

        // Both lists are shuffled and then read by fixed index, which rules out repeats. The
        // plates take the four dishes and colours 0 to 3, the teapot takes colour 4 and the cups
        // take 5 and 6, so the seven colours are each used once. Another piece of china needs
        // another colour in the list.
        var (dishes, china) = (d.Shuffled(0, 1, 2, 3), d.Shuffled(Blue, Coral, Green, Violet, Red, Teal, Navy));
        table.Put(new PlatedBreakfast(dishes[0], china[0]), 450, 1020, 460).Turned(d.Near(0, 20));
        table.Put(new PlatedBreakfast(dishes[1], china[1]), 620, 280, 330).Turned(d.Near(0, 20));
        table.Put(new PlatedBreakfast(dishes[2], china[2]), 170, 590, 235);
        table.Put(new PlatedBreakfast(dishes[3], china[3]), 865, 680, 165);
        table.Put(new TeapotFromAbove(china[4]), 525, 632, 330).Turned(-20);
        table.Put(new CupFromAbove(china[5]), 150, 310, 200);
        table.Put(new CupFromAbove(china[6]), 880, 945, 140);
        table.Put(new Cutlery(0), 165, 1030, 320).Turned(-5);
        table.Put(new Cutlery(1), 730, 1050, 320).Turned(5);
        table.Put(new Cutlery(2), 365, 290, 260).Turned(186);
        table.Put(new Macarons(), 800, 100, 110);
        table.Put(new TableFruit(1), 290, 260, 115);
        table.Put(new Croissant(), 160, 150, 210).Turned(-14);
        table.Put(new ButterDish(), 925, 330, 180).Turned(d.Near(80, 10));
        table.Put(new Titbit(2), 880, 1255, 230).Turned(-20);
        table.Put(new CinnamonBun(), 100, 1315, 150);
        table.Put(new GingerbreadMan(), 815, 1185, 125).Turned(8);
        table.Put(new TableFruit(0), 955, 1160, 110);
        table.Put(new Eclair(), 480, 1332, 150);
        table.Put(new FruitTart(), 60, 470, 125);
        table.Put(new Cupcake(), 965, 860, 110);
        table.Put(new TableFruit(3), 275, 790, 120).Turned(d.Near(0, 40));
        table.Put(new CakeSlice(), 62, 1090, 130);
        table.Put(new JamJar(), 85, 870, 130);
        table.Put(new HoneyPot(), 925, 110, 120);
        table.Put(new Sundae(), 990, 640, 130);
        table.Put(new Posy(), 950, 1070, 150).Turned(-10);

        (Motif Morsel, float Size)[] morsels = [(new CutFruit(0), 118), (new CutFruit(2), 110), (new CutFruit(3), 124), (new Titbit(0), 104), (new Titbit(1), 104), (new Titbit(3), 112), (new Titbit(6), 100)];
        // Shuffling the morsels and pairing them with fixed spots varies what lies where without
        // letting pieces collide at random positions. Zip stops at the shorter sequence: there are
        // seven morsels and seven spots, and an eighth morsel without a spot would silently leave
        // one out, a different one from picture to picture.
        foreach (var ((morsel, size), (x, y)) in d.Shuffled(morsels).Zip([(360, 80), (945, 490), (665, 1275), (255, 1275), (660, 775), (360, 490), (790, 490)]))
        {
            // The size listed with the morsel travels with it through the shuffle, so a piece
            // keeps roughly its own scale wherever it lands.
            table.Put(morsel, x, y, d.Near(size, 4)).Turned(d.Near(0, 60));
        }
    }

    /// <summary>A dresser full of crockery behind a round table.</summary>
    private static void Dresser(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Cheerful(s));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(720, 1000, Cream.Mix(decor.Wall, 0.4f));
        wall.Put(new DryingBunch(), 80, 0, 220);
        wall.Put(new TrailingBasket(), 945, 0, 220);
        wall.Put(new WallPicture(), 82, 420, 135);
        wall.Put(new WallClock(), 942, 380, 140);
        wall.Put(new HangingPan(), 942, 510, 170);
        s.Boards(980, Wood).OvalRug(512, 1250, 560, 150, decor.Paint);

        // A single Stock serves all the dresser's shelves. Building it inside the loop would start
        // a fresh set for each shelf.
        var crockery = Crockery(d);
        foreach (var shelf in s.Shelving(new(185, 90, 839, 690), 3, decor.Paint, decor.Wall.Mix(Gold, 0.4f).Lighter(0.35f)))
        {
            crockery.Line(shelf, 135);
        }

        // The base runs from 165 to 859, 20 wider on each side than the shelving above, and starts
        // at 680, 10 above the shelving's lower edge at 690, so no strip of wall shows between the
        // two.
        s.Cupboards(new(165, 680, 859, 1020), decor.Paint, 4, depth: 16);
        var chairs = s.Front();
        // The chair is placed by the inner call, whose result is what the basket is then put on.
        // The other chair does the same in two steps. Basket and cat share the offset -94, the
        // height of the seat.
        chairs.PutOn(chairs.Put(new LadderChair(Wood), 125, 1270, 480), new BaguetteBasket(), -10, -94, 210);
        var chair = chairs.Put(new LadderChair(decor.Cloth), 905, 1270, 480);
        chairs.PutOn(chair, new Cat(), 4, -94, 220, flip: true);

        var table = s.Tablecloth(Oval(500, 1130, 340, 125), decor.Cloth, drop: 130);
        table.Put(d.Pick<Motif>(new Posy(), new FruitBowl()), 480, 1090, 350);
        table.Put(new Candlestick(), 660, 1080, 190);
        table.Put(new Teapot(), 300, 1160, 200);
        table.Put(d.Pick<Motif>(new LatticePie(), new Pancakes()), 570, 1225, 200);
        table.Put(new Teacup(hot: true), 390, 1220, 115);
        table.Put(new CheeseBoard(), 740, 1160, 140);
    }

    /// <summary>The sink under the window, with suds to the brim and herbs on the sill.</summary>
    private static void WashingUp(Scene s)
    {
        // This one pantry fills three shelves, the one above the window and the two on the left.
        var (d, decor, pantry) = (s.Dice, Decor.Cheerful(s), Pantry(s.Dice));
        var wall = s.Wall(decor.Wall);
        wall.Tiles(560, 820, decor.Paint);
        wall.Put(new PlateRack(), 870, 120, 280);
        wall.Put(new WallClock(), 860, 470, 120);
        pantry.Line(s.Shelf(330, 694, 110, Wood), 130);
        pantry.Line(s.Shelf(30, 270, 250, Wood), 145);
        pantry.Line(s.Shelf(30, 270, 450, Wood), 145);
        Hang(s.HangingRail(780, 1000, 560), 150);
        wall.Put(new TrailingBasket(), 150, 0, 190);
        // The window spans 320 to 704 and ends at y 150 + 380 = 530, which is the y of the three
        // herb pots.
        var sill = s.Casement(Box(320, 150, 384, 380));
        sill.Put(new HerbPot(0), 380, 530, 150);
        sill.Put(new HerbPot(1), 510, 530, 170);
        sill.Put(new HerbPot(2), 640, 530, 115);

        // The counter runs 20 past the canvas on both sides, so its ends never show. It stops at y
        // 1110, exactly where the tiled floor begins, and the two numbers must be changed
        // together.
        var counter = s.Cupboards(new(-20, 790, 1044, 1110), decor.Paint, 5);
        // The sink's y of 1060 lies well down the counter's front, which spans 790 to 1110, while
        // the pieces standing on top are put at 830 to 840. Its place and size vary a little, so
        // leave room around it when adding neighbours.
        counter.Put(new FarmSink(), d.Between(490, 530), 1060, d.Between(440, 470));
        counter.Put(new SpoonCrock(), 90, 830, 190);
        counter.Put(new OilBottle(), 200, 830, 170);
        counter.Put(new MixingBowl(), 820, 836, 170);
        counter.Put(new MilkJug(), 950, 830, 150);
        counter.Put(new CoffeeMill(), 300, 832, 130);
        counter.Put(new Teacup(), 720, 840, 100);
        var floor = s.TiledFloor(1110, Cream.Mix(decor.Wall, 0.3f), decor.Paint.Lighter(0.2f));
        floor.Put(new Cat(), 880, 1330, 230, flip: true);
        floor.Put(new FlourSack(), 130, 1190, 160);
        floor.Put(new HearthDog(), 470, 1200, 240);
        floor.Put(new FeedBucket(), 720, 1180, 130);
        floor.Put(new Wellies(), 150, 1320, 170);
        floor.Put(new GardenCan(), 340, 1330, 150);
        floor.Put(new HouseMouse(), 610, 1330, 90);
        floor.Put(new VegetableTrug(), 700, 1330, 190);
        floor.Put(new BaguetteBasket(), 500, 1330, 170);
    }

    /// <summary>The old hearth with a pot on the crane, the armchair beside it and the dog asleep on the rug.</summary>
    private static void Inglenook(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Snug(s));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(760, 1000, decor.Paint);
        wall.Put(new DryingBunch(), 90, 0, 260);
        wall.Put(new TrailingBasket(), 950, 0, 220);
        wall.Put(new WallPicture(), 512, 250, 150);
        Hang(s.HangingRail(300, 724, 60), 150);
        wall.Put(new HangingPan(), 170, 420, 200);
        wall.Put(new WallClock(), 900, 330, 150);
        var crockery = Crockery(d);
        // The two shelves mirror each other, 10 to 250 and 774 to 1014, and leave the middle of
        // the wall free for the hearth. They draw on the same Stock.
        crockery.Line(s.Shelf(10, 250, 620, Wood), 140);
        crockery.Line(s.Shelf(774, 1014, 620, Wood), 140);
        var floor = s.Boards(1030, Wood.Darker(0.1f));
        floor.OvalRug(520, 1230, 380, 110, decor.Cloth);

        var room = s.Front();
        // The hearth's size is drawn for each picture, so the pieces on the mantel are placed
        // against the returned hearth and not by canvas position. They share the offset -264 and
        // are spaced from -140 to 136 across it.
        var hearth = room.Put(new KitchenHearth(), 512, 1060, d.Between(620, 660));
        room.PutOn(hearth, new Candlestick(), -140, -264, 150);
        room.PutOn(hearth, new PaintedPlate(), -88, -264, 120);
        room.PutOn(hearth, new CoffeeMill(), -30, -264, 120);
        room.PutOn(hearth, new StoveKettle(), 30, -264, 130);
        room.PutOn(hearth, new HoneyPot(), 86, -264, 100);
        room.PutOn(hearth, new JamJar(), 136, -264, 110);
        room.Put(new WingChair(decor.Cloth), d.Between(120, 150), 1240, 460);
        room.Put(new YarnBasket(), 300, 1290, 150);
        room.Put(new Woodpile(), 880, 1180, 220, flip: true);
        room.Put(new HearthDog(), 560, 1280, 300);
        room.Put(new Cat(), 890, 1320, 210, flip: true);
        room.Put(new BaguetteBasket(), 900, 1010, 160);
        room.Put(new FlourSack(), 90, 1010, 150);
        room.Put(new Lantern(), 720, 1330, 110);
        room.Put(new HouseMouse(), 420, 1330, 90);
        room.Put(new MilkJug(), 320, 1130, 120);
        room.Put(new EggBasket(), 990, 1290, 120, flip: true);
        room.Put(new StewPot(), 780, 1080, 110);
        room.Put(new SpoonCrock(), 250, 1075, 130);
        room.Put(new Posy(), 690, 1120, 150);
        room.Put(new StandardLamp(), 290, 1120, 430);
        room.Put(new Teapot(), 380, 1190, 130);
        room.Put(new MushroomBasket(), 820, 1300, 130);
    }

    /// <summary>A birthday tea laid along the table, bunting overhead and balloons at either end.</summary>
    private static void BirthdayTea(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Cheerful(s));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(760, 960, Cream.Mix(decor.Wall, 0.4f));
        wall.Put(new PaperFlags(), 512, 40, 960);
        wall.Put(new PaperFlags(), 512, 210, 640);
        var sill = s.Casement(Arch(380, 300, 260, 300), rows: 1);
        sill.Put(new Geranium(), 450, 600, 120);
        sill.Put(new StrawberryPot(), 570, 600, 110);
        wall.Put(new WallClock(), 890, 360, 140);
        var pantry = Pantry(d);
        pantry.Line(s.Shelf(20, 300, 560, Wood), 145);
        pantry.Line(s.Shelf(724, 1004, 560, Wood), 145);
        wall.Put(new WallPicture(), 130, 360, 150);
        var floor = s.Boards(1020, Wood);
        // Front is called twice in this scene, here for the guests and again after the tablecloth
        // for the presents. The table is thus created between the two groups, with the guests
        // behind it and the presents before it.
        var guests = s.Front();
        guests.Put(new TeddyBear(), 230, 900, 250);
        guests.Put(new Cat(), 800, 890, 230, flip: true);
        guests.Put(new BalloonBunch(), 70, 1010, 520);
        guests.Put(new RockingHorse(), 940, 1160, 300, flip: true);

        var table = s.Tablecloth(Box(110, 860, 804, 150), decor.Cloth, drop: 180);
        table.Put(new BirthdayCake(), d.Between(490, 530), 990, d.Between(400, 430));
        table.Put(new Jelly(), 300, 960, 150);
        table.Put(new Cupcake(), 190, 1000, 110);
        table.Put(new Sundae(), 730, 960, 170);
        table.Put(new Lollipops(), 860, 1000, 140);
        table.Put(new Macarons(), 650, 1000, 100);
        table.Put(new Teapot(), 380, 1000, 130);
        table.Put(new MilkJug(), 820, 930, 110);
        table.Put(new Doughnut(), 250, 1040, 100);
        table.Put(new Eclair(), 780, 1040, 120);
        table.Put(new CinnamonBun(), 660, 930, 100);
        table.Put(new Pretzel(), 380, 920, 100);
        table.Put(new FruitTart(), 150, 930, 120);
        table.Put(new ChristmasCracker(), 560, 1050, 150).Turned(-8);
        table.Put(new CandyJar(), 880, 940, 120);
        var near = s.Front();
        near.Put(new PresentPile(), 180, 1320, 280);
        near.Put(new HummingTop(), 370, 1320, 145);
        near.Put(new GiftParcel(), 870, 1320, 170);
        near.Put(new Dachshund(), 680, 1320, 200, flip: true);
        near.Put(new CakeSlice(), 510, 1320, 120);
        near.Put(new JackInTheBox(), 985, 1325, 160, flip: true);
    }

    /// <summary>The back door open on the garden, boots on the step and the morning's picking on the table.</summary>
    private static void BackDoor(Scene s)
    {
        var (d, decor, pantry) = (s.Dice, Decor.Cheerful(s), Pantry(s.Dice));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(700, 1020, decor.Paint);
        wall.Put(new PendantLamp(), 380, 0, 170);
        wall.Put(new WallClock(), 130, 150, 130);
        wall.Put(new TrailingBasket(), 960, 0, 200);
        wall.Put(new WallPicture(), 600, 170, 130);
        Hang(s.HangingRail(40, 420, 330), 150);
        pantry.Line(s.Shelf(30, 450, 560, Wood), 145);
        pantry.Line(s.Shelf(30, 450, 760, Wood), 145);
        // The floor is made before the door, boots and animals, which stand in a front region of
        // their own.
        var floor = s.TiledFloor(1060, Cream.Mix(decor.Wall, 0.25f), decor.Cloth.Lighter(0.15f));
        floor.Sunpatch(560, 420, 280);
        var room = s.Front();
        // The door's x varies by only 30 and stays at 760 or more, clear of the shelves that end
        // at 450 and of the table that ends at 500.
        room.Put(new StableDoor(), d.Between(760, 790), 1080, 720);
        room.Put(new Geranium(), 980, 1110, 160);
        room.Put(new Wellies(), 650, 1120, 160);
        room.Put(new GardenCan(), 900, 1240, 190, flip: true);
        room.Put(new Dachshund(), 700, 1280, 240, flip: true);
        room.Put(new HikingBoot(), 560, 1140, 100);
        room.Put(new FeedBucket(), 980, 1240, 140, flip: true);

        // The table runs from -20 to 500, so its left end is cut off by the picture's edge and
        // only the right end shows.
        var table = s.Tablecloth(Box(-20, 900, 520, 130), decor.Cloth, drop: 170);
        table.Put(new VegetableTrug(), 230, 1000, 300);
        table.Put(new AppleBasket(), 420, 990, 150);
        table.Put(new CrustyLoaf(), 80, 960, 150);
        table.Put(new EggBasket(), 360, 930, 120);
        table.Put(new MushroomBasket(), 440, 1060, 130);
        var near = s.Front();
        near.Put(new FlourSack(), 90, 1320, 190);
        near.Put(new HouseMouse(), 470, 1335, 90);
        near.Put(new StrawberryPot(), 250, 1330, 140);
        near.Put(new Cat(), 380, 1250, 200);
        near.Put(new BaguetteBasket(), 990, 1330, 200, flip: true);
    }

    /// <summary>Tea in the dining car of the express, the country running past the windows and the waiter swaying in with a fresh pot.</summary>
    private static void DiningCar(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Snug(s));
        // The carriage is painted by hand on a region as large as the canvas, where most other
        // scenes start from s.Wall. Decor supplies only colours here.
        var wall = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = wall.Pen;
        p.Fill(wall.Land.Outline, Down(Wood.Darker(0.05f), Bark)).Lines(Many(8, i => Line(i * 140 + 30, 0, i * 140 + 30, Scene.Height)), Bark.Darker(0.2f).Alpha(0.5f), 3)
            .With(Box(80, 270, 864, 470, 40), Bark.Darker(0.15f));
        // The ceiling's lower edge rises from 110 at the sides to 70 at x 512. The brass line
        // repeats those three points, so both must be edited together.
        p.Fill(Poly(0, 0, 1024, 0, 1024, 110, 512, 70, 0, 110), Cream.Mix(decor.Wall, 0.3f)).Lines(Line(0, 110, 512, 70, 1024, 110), HomeDetails.Brass, 6).Shade(0.2f);
        p.Glow(512, 500, 500, Lamplight, 0.3f);
        // The same shape serves as the view's region, as its sky and, thickened, as the window
        // frame. Resizing it therefore keeps those three aligned, but the bars, the sill board and
        // the landscape carry their own numbers.
        var glass = Box(110, 290, 804, 430, 30);
        var view = s.Land(glass, 0.1f);
        var (palette, vp) = (s.Palette, view.Pen);
        // The cloud streaks stay within the glass, which spans 110 to 914: they start at 120 at
        // the least and end at 700 + 200 = 900 at the most. The three ground bands run from far to
        // near, each starting lower and covering the foot of the one before.
        vp.Fill(glass, Down(palette.Zenith.Exact, palette.Sky.Exact, palette.Glow.Exact)).With(Many(7, i => Box(d.Between(120, 700), 330 + i * 30, d.Between(80, 200), 3, 1.5f)), White.Alpha(0.35f))
            .With(Below(110, 560, 300, 530, 520, 570, 760, 520, 914, 550), palette.Haze.Exact.Mix(Violet, 0.2f))
            .With(Below(110, 620, 400, 600, 700, 630, 914, 600), palette.Grass.Mix(palette.Haze, 0.2f))
            .With(Below(110, 680, 500, 670, 914, 690), palette.Grass.Darker(0.15f));
        view.Put(s.Palette.IsDark ? new Moon() : new Sun(), 300, 400, 110);
        view.Put(new Cloud(), 700, 360, 170);
        view.Put(new Basilica(), 720, 600, 160);
        view.Put(new Cottage(), 330, 620, 130);
        view.Put(new Tree(), 200, 660, 150);
        view.Put(new Cypress(), 840, 640, 130);
        view.Put(new DairyCow(), 520, 700, 100);
        view.Put(new FlyingRook(), 520, 420, 90);
        // The frame is one shape joined from the thickened outline, two upright bars and the sill
        // board, so a single fill and shade treat it as one piece of wood and the panes stay open.
        // The bars leave panes of 260, 264 and 260.
        var frame = s.Land(glass.Thick(28) | Box(370, 290, 10, 430) | Box(644, 290, 10, 430) | Box(70, 720, 884, 24, 6), 0);
        frame.Pen.Fill(frame.Land.Outline, Down(Cream, Cream.Darker(0.1f))).Shade(0.2f);
        // Narrowing the frame to 90 to 934 keeps the sill within its board, which runs from 70 to
        // 954 and starts at y 720.
        var sill = frame.Columns(90, 934);
        wall.Put(new CarriageLamp(), 40, 640, 140);
        wall.Put(new WallPicture(), 512, 250, 110);
        var rackLeft = s.Shelf(40, 480, 200, HomeDetails.Brass);
        var rackRight = s.Shelf(544, 984, 200, HomeDetails.Brass);
        rackLeft.Put(new Suitcase(0), 150, 202, 190);
        rackLeft.Put(new Suitcase(1), 330, 202, 140);
        rackRight.Put(new Suitcase(2), 680, 202, 170);
        rackRight.Put(new HatStand(), 880, 202, 150);
        sill.Put(new PottedBulbs(), 170, 722, 110);
        sill.Put(new Posy(), 860, 722, 130);
        sill.Put(new SealedLetters(), 620, 722, 90);
        var seats = s.Land(Box(-20, 660, 170, 700, 30) | Box(874, 660, 170, 700, 30), 0);
        // Integer division lays twelve buttons out as two seats, each with three rows of two. i /
        // 6 picks the seat, i % 2 the column and i % 6 / 2 the row. For i = 9 that gives x 894 +
        // 30 + 50 = 974 and y 720 + 110 = 830, on the right seat.
        seats.Pen.Fill(seats.Land.Outline, Down(decor.Cloth, decor.Cloth.Darker(0.25f))).With(Many(12, i => Circle(i / 6 * 894 + 30 + i % 2 * 50, 720 + i % 6 / 2 * 110, 6)), decor.Cloth.Darker(0.35f)).Shade(0.2f);
        seats.Put(new Cat(), 80, 880, 200);
        seats.Put(new ScholarOwl(), 950, 880, 230, flip: true);
        var table = s.Tablecloth(Box(140, 820, 744, 150, 12), decor.Paint.Lighter(0.2f), drop: 150);
        var carpet = s.Land(Box(0, 1110, Scene.Width, 240), 0);
        // The eighteen stars form two rows of nine, the second moved 60 sideways, half a step, so
        // the pattern is staggered. For i = 10 the star is at x 120 + 20 + 60 = 200 and y 1280.
        carpet.Pen.Fill(carpet.Land.Outline, Red.Darker(0.2f)).With(Many(18, i => Star(i % 9 * 120 + 20 + i / 9 * 60, 1180 + i / 9 * 100, 26, 12, 4)), Gold.Alpha(0.5f)).Cast(Box(0, 1110, 1024, 30), 0.3f);

        table.Put(new ReadingLamp(), 210, 860, 220);
        table.Put(new Teapot(), 380, 880, 190);
        table.Put(new Titbit(d.Count(0, 6)), 600, 940, 60).AsScenery();
        table.Put(new RingCake(), 560, 880, 150);
        table.Put(new Teacup(hot: true), 700, 900, 110);
        table.Put(new MilkJug(), 800, 870, 120);
        table.Put(new Storybook(), 330, 960, 170);
        table.Put(new Croissant(), 500, 965, 120);
        table.Put(new Spectacles(), 640, 970, 100);
        table.Put(new JamJar(), 770, 960, 90);
        table.Put(new PocketWatch(), 230, 970, 90);
        table.Put(new Eclair(), 860, 965, 100);
        carpet.Put(new Dachshund(), 300, 1320, 220);
        carpet.Put(new YarnBasket(), 90, 1335, 150);
        carpet.Put(new Slippers(), 900, 1335, 130);
        carpet.Put(new Suitcase(2), 930, 1200, 250, flip: true);
        carpet.Put(new BookPile(), 330, 1190, 130);
        carpet.Put(new HouseMouse(), 720, 1330, 100);
        // The waiter gets a front region of his own, made last, so that he comes before the table
        // and the carpet. His y is the foot of the canvas.
        s.Front().Put(new PenguinWaiter(), d.Between(560, 590), 1344, d.Between(420, 440));
    }

    /// <summary>Breakfast for one on a balcony high over the harbour town, the canary singing in its cage and the gulls eyeing the croissants.</summary>
    private static void Balcony(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Cheerful(s));
        var air = s.Sky(620);
        var sea = s.Sea(620);
        var cape = s.Headland(d.Between(700, 760), 540, 640);
        var town = s.Rooftops(880, 240, 0.15f);
        var house = s.Land(Box(-20, 0, 290, 1120), 0);
        var hp = house.Pen;
        hp.Fill(house.Land.Outline, Down(decor.Wall.Lighter(0.1f), decor.Wall.Darker(0.1f))).Shade(0.1f);
        // The lit opening sits inside the dark door frame, 16 in from each side and 20 from the
        // top. Both end at 1080, so there is no frame along the bottom.
        hp.Fill(Arch(40, 250, 190, 830), Ink.Lighter(0.2f)).With(Arch(56, 270, 158, 810), Lamplight.Mix(decor.Wall, 0.5f)).Shade(0.2f);
        // The folds narrow with the curtain: they are 16 apart at the top and 14 at the foot. The
        // last runs from x 118 to 108 and so stays within the cloth's slanting right edge, which
        // goes from 140 to 120.
        hp.Fill(Poly(56, 300, 140, 280, 120, 1080, 56, 1080), decor.Cloth.Lighter(0.2f)).Lines(Many(4, i => Line(70 + i * 16, 300, 66 + i * 14, 1080)), decor.Cloth.Darker(0.1f), 3).Shade(0.2f);
        hp.Fill(Box(230, 260, 50, 820, 6), decor.Paint).Lines(Many(14, i => Line(236, 300 + i * 54, 274, 300 + i * 54)), decor.Paint.Darker(0.25f), 5).Shade(0.2f);
        var rail = s.Land(Box(270, 860, 774, 250), 0);
        rail.Pen.Fill(Box(270, 1060, 774, 50), Down(s.Palette.Shadow.Exact.Alpha(0), s.Palette.Shadow.Exact.Alpha(0.25f)));
        // The clip starts at 270, the house's right edge, so the railing cannot be drawn across
        // the wall. It ends with the block, and later drawing with this pen is not cut.
        using (rail.Pen.Clip(Box(270, 0, 800, 1400)))
        {
            rail.Pen.Railing(1100, 230, Ink.Lighter(0.1f));
        }

        var floor = s.TiledFloor(1090, Brick.Lighter(0.3f), HomeDetails.Terracotta);
        // This is the table's post and foot, centred on x 588 under a cloth centred on 590. It is
        // painted on the floor before the tablecloth is made, so that the cloth hides the top of
        // the post.
        floor.Pen.Fill(Box(575, 1060, 26, 230, 4) | Oval(588, 1290, 90, 18), Ink.Lighter(0.15f)).Round();
        var table = s.Tablecloth(Oval(590, 1050, 230, 46), decor.Paint.Lighter(0.25f), drop: 70);
        // Twelve ovals, one every 85.3, scallop the lower edge across the full width. The coloured
        // stripes are also 85.3 wide but start every 170.6, so every second scallop is coloured.
        // Their height of 180 reaches just past the scallops' lowest point, 140 + 38 = 178.
        var awning = s.Land(Box(0, 0, Scene.Width, 140) | Many(12, i => Oval(42.7f + i * 85.3f, 140, 42.6f, 38)), 0);
        awning.Pen.Fill(awning.Land.Outline, Cream).With(Many(6, i => Box(i * 170.6f, 0, 85.3f, 180)), decor.Cloth).Cast(Box(0, 100, 1024, 80), 0.14f);

        // The regions from the sky to the awning all exist by now, so the pieces below are listed
        // in mixed order. What matters is the region each goes through.
        sea.Put(new Sailboat(), 300, 700, 170);
        sea.Put(new Trawler(), 560, 680, 120);
        // The sky is first narrowed to y 80 to 500 and x 300 to 1024, which keeps the clouds above
        // the sea and clear of the house, whose wall ends at 270.
        air.Rows(80, 500).Columns(300, 1024).Scatter(2, 220, 160, new Cloud());
        air.Put(new Gull(), 640, 360, 130);
        air.Put(new Kite(), 760, 300, 110);
        cape.Put(new Lighthouse(), 900, 560, 200);
        sea.Put(new Rowboat(), 420, 760, 110);
        sea.Put(new Steamer(), 160, 700, 150);
        air.Put(new HotAirBalloon(), 300, 230, 110);
        air.Put(new Swift(), 880, 480, 90);
        town.Put(new Basilica(), 620, 860, 220);
        awning.Put(new BirdCage(), 420, 420, 300);
        awning.Put(new TrailingBasket(), 920, 140, 180);
        awning.Put(new Pennants(7, lamps: true), 640, 190, 420);
        floor.Put(new FlowerBucket(), 200, 1160, 140);
        floor.Put(new Dachshund(), 820, 1190, 170, flip: true);
        house.Put(new Geranium(), 110, 1100, 170);
        // Two levels are in use on the railing: the cat, the gull and the songbird perch at 878 to
        // 880, and the plants stand at its foot at 1095 to 1100.
        rail.Put(new Cat(), 860, 880, 170, flip: true);
        rail.Put(new StandingGull(), 340, 878, 150);
        rail.Put(new FlowerUrn(), 950, 1100, 200);
        rail.Put(new PottedLavender(), 370, 1100, 150);
        rail.Put(new Songbird(), 620, 878, 90);
        rail.Put(new HerbPot(), 820, 1095, 120);
        table.Put(new CoffeePot(), 470, 1040, 170);
        table.Put(new Croissant(), 610, 1070, 130);
        table.Put(new Teacup(hot: true), 720, 1050, 110);
        table.Put(new JamJar(), 560, 1030, 90);
        table.Put(new Posy(), 650, 1020, 140);
        table.Put(new EggCup(), 790, 1060, 80);
        table.Put(new Spectacles(), 420, 1075, 90);
        table.Put(new HoneyPot(), 700, 1025, 90);
        var near = s.Front();
        near.Put(new LadderChair(), 300, 1330, 360);
        near.Put(new ReadingRocker(), 900, 1330, 300, flip: true);
        near.Put(new Pigeon(), 620, 1300, 120);
        near.Put(new Slippers(), 150, 1330, 130);
        near.Put(new GardenCan(), 500, 1330, 150);
        near.Put(new BookPile(), 740, 1335, 110);
    }

    /// <summary>Supper in a log cabin while the snow comes down outside, the iron stove roaring and the skis left by the wall.</summary>
    private static void LogCabin(Scene s)
    {
        // No Decor is taken in this scene; its colours are named directly, so the wood tones alone
        // vary by chance.
        var (d, pantry) = (s.Dice, Pantry(s.Dice));
        var wall = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = wall.Pen;
        // The dark fill is kept so that each log can be added to it. Logs are 70 high at steps of
        // 76, and the 6 left over show this fill as the dark seam between them.
        var logs = p.Fill(wall.Land.Outline, Bark.Darker(0.2f));
        for (var i = 0; i < 15; i++)
        {
            // The tone is drawn once for each log and then lightened and darkened for its shading,
            // so logs differ from one another while each stays even.
            var tone = Wood.Mix(Bark, d.Between(0.1f, 0.45f));
            logs.With(Box(-30, i * 76 + 3, 1084, 70, 35), Down(tone.Lighter(0.15f), tone.Darker(0.15f)));
        }

        // The glow lies on the wall behind the stove, which is put at x 200 to 230 further on.
        // Moving the stove means moving this light too.
        p.Glow(230, 820, 520, Lamplight, 0.4f);
        var glass = Box(600, 210, 340, 360, 10);
        var view = s.Land(glass, 0.15f);
        var vp = view.Pen;
        // The snowflakes' area is the glass given by its edges: 600 + 340 = 940 and 210 + 360 =
        // 570. It must be changed by hand when the glass is.
        vp.Fill(glass, Down(Navy.Darker(0.2f).Exact, Blue.Darker(0.1f).Exact, Azure.Exact))
            .With(Below(600, 500, 700, 470, 820, 500, 940, 480), White.Mix(Azure, 0.15f))
            .With(Grounds.Specks(d, new(600, 210, 940, 570), 70, 3.5f), White.Alpha(0.9f));
        view.Put(new Pine(), 680, 520, 200);
        view.Put(new Pine(), 870, 510, 140);
        view.Put(new Moon(), 820, 290, 80);
        // The two bars cross in the middle of the glass: the upright is centred on x 770 and the
        // crosspiece on y 390.
        var frame = s.Land(glass.Thick(28) | Box(765, 210, 10, 360) | Box(600, 385, 340, 10) | Box(570, 570, 400, 26, 6), 0);
        frame.Pen.Fill(frame.Land.Outline, Down(Wood.Lighter(0.2f), Wood)).Shade(0.2f);
        // The drift is filled after the frame so that the snow lies on the wood. It spans y 556 to
        // 580, across the lower edge of the glass at 570.
        frame.Pen.Fill(Blob(600, 570, 700, 556, 850, 560, 940, 570, 940, 580, 600, 580), White);
        var sill = frame.Columns(590, 950);
        Hang(s.HangingRail(520, 1000, 110), 130);
        pantry.Line(s.Shelf(560, 990, 720, Wood.Darker(0.1f)), 110);
        wall.Put(new WallClock(), 440, 300, 130);
        wall.Put(new WallPicture(), 440, 620, 140);
        var floor = s.Boards(1060, Wood.Darker(0.05f));
        floor.OvalRug(560, 1230, 330, 80, Red);
        floor.Put(new PotStove(), d.Between(200, 230), 1110, d.Between(620, 660));
        floor.Put(new SkisUpright(), 90, 1100, 420);
        floor.Put(new Snowshoes(), 500, 1090, 230);
        floor.Put(new Barrel(), 720, 1120, 150);
        floor.Put(new MilkChurn(), 860, 1110, 130);
        floor.Put(new Woodpile(), 370, 1090, 170);
        floor.Put(new CurledCat(), 370, 1200, 170);
        // The region covers the table top alone, and the legs are painted beyond it. They start at
        // 920, 10 above the top's lower edge, and are filled first so that the top covers the
        // joint.
        var table = s.Land(Box(560, 900, 470, 30, 6), 0);
        table.Pen.Fill(Box(590, 920, 24, 230) | Box(980, 920, 24, 230), Bark);
        table.Pen.Fill(table.Land.Outline, Down(Wood.Lighter(0.2f), Wood)).Shade(0.2f);
        table.Put(new Lantern(), 640, 904, 160);
        table.Put(new StewPot(), 790, 904, 170);
        table.Put(new CrustyLoaf(), 930, 904, 130);
        table.Put(new Teacup(hot: true), 710, 904, 80);
        table.Put(new CheeseBoard(), 880, 906, 110);
        sill.Put(new HerbPot(), 660, 572, 100);
        sill.Put(new Candlestick(), 890, 572, 110);
        var near = s.Front();
        near.Put(new DozingHound(), 560, 1280, 320);
        near.Put(new LadderChair(), 940, 1250, 330, flip: true);
        near.Put(new HikingBoot(), 180, 1320, 140);
        near.Put(new YarnBasket(), 330, 1330, 130);
        near.Put(new Slippers(), 760, 1330, 120);
        near.Put(new HouseMouse(), 60, 1330, 90);
    }

    /// <summary>A garden party on the lawn below the old house: the long table laid for tea, croquet on the grass and the peacock showing off.</summary>
    private static void GardenParty(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Cheerful(s));
        var air = s.Sky(560);
        var park = s.Meadow(s.Slope(590, 560, 20), haze: 0.35f);
        var manor = s.Land(Box(250, 330, 524, 320), 0.2f);
        var mp = manor.Pen;
        // The roof overhangs the walls by 20 on each side. It goes first, so that the house front
        // covers its lower edge, and the chimneys go last, so that they stand in front of the
        // slope.
        mp.Fill(Poly(230, 340, 512, 250, 794, 340), Slate.Mix(Plum, 0.2f)).Shade(0.2f);
        mp.Fill(Box(250, 335, 524, 320), Down(Peach.Lighter(0.3f), Peach)).Cast(Box(640, 335, 134, 320), 0.15f);
        mp.Fill(Box(300, 230, 40, 90) | Box(684, 230, 40, 90), Brick).Shade(0.2f);
        for (var i = 0; i < 10; i++)
        {
            // The windows form two rows of five: i % 5 gives the column and i / 5 the row. For i =
            // 7 the window starts at x 280 + 2 * 96 = 472 and y 370 + 130 = 500.
            mp.Window(Arch(280 + i % 5 * 96, 370 + i / 5 * 130, 56, 90));
        }

        // The door starts at x 472 and y 530 and so overlaps the middle window of the lower row,
        // which reaches down to 590. It has to be painted after the loop to lie on top.
        mp.Fill(Arch(472, 530, 80, 125), decor.Paint).Shade(0.2f);
        var hedge = s.Land(Box(-20, 640, 1064, 140, 40), 0.1f);
        hedge.Pen.Fill(hedge.Land.Outline, Down(Forest.Lighter(0.15f), Forest.Darker(0.1f))).With(Many(30, i => Circle(i * 36, 646 + i % 2 * 6, 22)), Forest.Lighter(0.25f).Alpha(0.5f)).Shade(0.2f);
        // This paints a straw-coloured opening in the hedge, from 228 to 372. It is centred on x
        // 300, where the fountain is put later.
        hedge.Pen.Fill(Box(228, 640, 144, 140), Down(Straw.Lighter(0.2f), Straw));
        var lawn = s.Meadow(Below(-40, 770, 1064, 770));
        // The mown stripes narrow with distance: each is 128 wide at the foot of the canvas and 55
        // at the lawn's far edge, y 770. For i = 2 the foot runs from 212 to 340 and the far end
        // from 295 to 350.
        lawn.Pen.Fill(Many(8, i => Poly(i * 256 - 300, 1344, i * 256 - 172, 1344, i * 110 + 130, 770, i * 110 + 75, 770)), White.Alpha(0.1f));
        var table = s.Tablecloth(Box(80, 900, 864, 90, 12), decor.Cloth.Lighter(0.3f), drop: 150);
        // The front region is made before any motif is placed, so from here on the order of the
        // Put calls can follow the subject, from trees and sky through hedge and lawn to the table
        // and the foreground.
        var near = s.Front();

        park.Row(140, 60, 18, new Tree(), new Cypress(), new Tree(), new OrchardTree());
        air.Rows(60, 300).Scatter(3, 240, 170, new Cloud());
        air.Rows(80, 360).Scatter(3, 110, 140, new Swift(), new Kite(), new HotAirBalloon());
        hedge.Put(new Topiary(), 80, 790, 230);
        hedge.Put(new Topiary(), 900, 790, 160);
        hedge.Put(new TownFountain(), 300, 800, 240);
        lawn.Put(new Parasol(), 760, 905, 380);
        lawn.Put(new PeacockChair(), 950, 1080, 300, flip: true);
        lawn.Put(new LadderChair(), 70, 1080, 260);
        table.Put(new TieredCake(), 560, 920, 260);
        table.Put(new Teapot(), 300, 930, 190);
        table.Put(new Teapot(), 760, 960, 130, flip: true);
        table.Put(new Posy(), 160, 930, 170);
        table.Put(new Gateau(), 880, 930, 150);
        table.Put(new Jelly(), 660, 920, 130);
        table.Put(new MilkJug(), 400, 970, 110);
        table.Put(new Teacup(hot: true), 220, 985, 90);
        table.Put(new Macarons(), 620, 985, 100);
        table.Put(new CakeSlice(), 880, 990, 100);
        table.Put(new Cupcake(), 420, 915, 100);
        table.Put(new Sundae(), 120, 985, 100);
        near.Put(new Peacock(), d.Between(760, 800), 1320, d.Between(380, 420));
        near.Put(new CroquetSet(), 300, 1320, 280);
        near.Put(new FlowerUrn(), 60, 1330, 230);
        near.Put(new Songbird(), 520, 1320, 110);
        near.Put(new GardenSnail(), 580, 1200, 100);
        near.Put(new Fritillary(), 930, 1200, 110);
        near.Put(new Humblebee(), 470, 1180, 90);
    }

    /// <summary>
    /// Each call creates new motifs and a new Stock, so a composition keeps the result in a
    /// variable and lets all its shelves draw on it. The number beside a piece is its own, at most
    /// 1 here, while the size for a whole row is passed to Line.
    /// </summary>
    private static Stock Pantry(Dice d) => new(d,
        (new JamJar(), 0.72f), (new HoneyPot(), 0.75f), (new OilBottle(), 1), (new PaintedPlate(), 0.8f), (new CoffeeMill(), 0.9f),
        (new MilkJug(), 0.85f), (new Teacup(), 0.62f), (new SweetJar(), 0.85f), (new SpikyPlant(), 0.95f), (new NestingDoll(), 0.75f),
        (new FlourSack(), 0.85f), (new EggBasket(), 0.8f), (new Topiary(), 1), (new Candlestick(), 0.9f));

    /// <summary>
    /// This set is used like Pantry but leans towards tableware and pans. The painted plate is
    /// listed twice, with different numbers, so the set holds two of them.
    /// </summary>
    private static Stock Crockery(Dice d) => new(d,
        (new PaintedPlate(), 0.9f), (new PaintedPlate(), 1), (new MilkJug(), 0.95f), (new StoveKettle(), 0.95f), (new Teacup(), 0.65f),
        (new StewPot(), 1), (new JamJar(), 0.7f), (new CoffeeMill(), 0.85f), (new MixingBowl(), 0.9f), (new EggCup(), 0.55f),
        (new OilBottle(), 0.95f), (new SpoonCrock(), 1), (new HoneyPot(), 0.75f), (new BakersScales(), 0.9f), (new SweetJar(), 0.8f),
        (new ShelvedBooks(), 0.9f), (new EggBasket(), 0.85f), (new Jelly(), 0.85f), (new CoinPlant(), 0.9f), (new FlourSack(), 0.9f));

    /// <summary>
    /// The dice come from the rail's own scene, so callers need pass only the rail and a size. A
    /// new Stock is built on each call and dropped after the one row. Pans and herb bunches are
    /// repeated with slightly different numbers, which keeps a row of two kinds from looking
    /// uniform.
    /// </summary>
    private static void Hang(Region rail, float size) =>
        new Stock(rail.Scene.Dice, (new HangingPan(), 1), (new HangingPan(), 0.9f), (new HangingPan(), 0.95f), (new DryingBunch(), 1), (new DryingBunch(), 0.9f)).Line(rail, size);
}
