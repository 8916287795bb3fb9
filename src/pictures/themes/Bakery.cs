/*
 * Composes twelve pictures around a bakery, from the shop and its ovens to the village show and
 * the wheat field. Compositions hands out one private method per picture; each takes a Scene, sets
 * up walls, grounds, shelves and tables roughly from the back forwards, and places motifs on them
 * by x, y and size, with y growing downwards. Bread and Sweets build the mixed stock that some
 * scenes line up along their shelves. There is no mutable state in the class, and variety comes
 * from the scene's Dice and from Decor. Surfaces are made first because their contents are placed
 * from them.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class Bakery : Theme
{
    public override int Rank => 9;

    public override IReadOnlyList<Palette> Lights => RoomLights.ByDay;

    /// <summary>
    /// The scene methods are private and are not called elsewhere in the class, so a new one must
    /// be listed here to be reachable. An entry has to fit Action&lt;Scene&gt;: one Scene in and
    /// nothing returned.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Counter, Shopfront, Celebration, Bakehouse, MorningRound, CoolingSill, CutterBoard, GardenOven, WeddingStudio, FlourDelivery, ShowTent, HarvestNoon];

    /// <summary>The baker behind a glass case of cakes.</summary>
    private static void Counter(Scene s)
    {
        var (d, decor, bread, sweets) = (s.Dice, Decor.Cheerful(s), Bread(s.Dice), Sweets(s.Dice));
        var wall = s.Wall(decor.Wall);
        wall.Tiles(640, 900, decor.Paint);
        // The outline arch is 100 taller than the filled one, so its lower edge falls at y 990
        // instead of 890. The counter case, set up later from y 900, covers that end, and the
        // frame seems to run on behind it.
        wall.Pen.Fill(Arch(340, 190, 344, 700), Down(decor.Wall.Lighter(0.55f), Gold)).Lines(Arch(340, 190, 344, 800), decor.Paint, 20);
        wall.Put(new PaperFlags(), 512, 14, 640);
        wall.Put(new PendantLamp(), 100, 0, 140);
        wall.Put(new PendantLamp(), 924, 0, 100);
        // The two sets of shelves mirror each other about x 512: 0 to 310 and 714 to 1024. Joining
        // them lets one loop fill all six shelves from the same bread stock.
        foreach (var shelf in s.Shelving(new(0, 200, 310, 640), 3, Wood, decor.Paint.Darker(0.2f)).Concat(s.Shelving(new(714, 200, 1024, 640), 3, Wood, decor.Paint.Darker(0.2f))))
        {
            bread.Line(shelf, 125);
        }

        // The baker's y of 960 is lower than the case top at 900. He is put in before the floor
        // and the case are made, so that the case can stand in front of him; moving this line
        // further down would upset that order.
        s.Front().Put(new BearBaker(), 512, 960, 700);
        s.TiledFloor(1270, Cream, decor.Paint);
        var trays = s.Shelving(new(20, 900, 1004, 1290), 2, decor.Paint, Lemon.Lighter(0.4f));
        // These pieces share y 872, which is higher than the case's top at 900, so they stand on
        // the counter while the sweets fill the two shelves inside it.
        trays[0].Put(new TieredCake(), 120, 872, 240);
        trays[0].Put(new Posy(), 280, 872, 140);
        trays[0].Put(new CashTill(), 755, 872, 160);
        trays[0].Put(new BaguetteBasket(), 920, 872, 230);
        foreach (var tray in trays)
        {
            sweets.Line(tray, tray.Bounds.Top + 2, 160, gap: 8);
        }
    }

    /// <summary>The shop from the pavement, under its awning.</summary>
    private static void Shopfront(Scene s)
    {
        var (d, decor, bread, sweets) = (s.Dice, Decor.Cheerful(s), Bread(s.Dice), Sweets(s.Dice));
        var front = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = front.Pen;
        // The brick runs to y 330 and the painted front starts at 290, so the two overlap and no
        // gap can show between them.
        p.Brickwork(Box(0, 0, Scene.Width, 330), decor.Wall, 72);
        // The four panels are 148 wide and 164 apart, from x 48 to 688, which keeps them under the
        // shop window at 40 to 700.
        p.Fill(Box(0, 290, Scene.Width, 860), decor.Paint).With(Many(4, i => Box(48 + i * 164, 1030, 148, 80, 6)), decor.Paint.Darker(0.2f));
        // The door and the glass in the next line share the centre x 864 (748 + 116 and 790 + 74).
        // Shift both, with the panel and the knob, or the glass will sit off centre.
        p.Fill(Arch(748, 520, 232, 620), decor.Cloth).With(Box(780, 930, 168, 170, 8), decor.Cloth.Darker(0.18f)).With(Circle(772, 890, 11), Gold).Shade(0.05f);
        p.Window(Arch(790, 565, 148, 290));
        // The two upper windows stand at equal distances from x 512. Their sills start at y 232,
        // and the flower pots and the cat are put at 234 to rest on them; a sill is 240 wide, so
        // the left one reaches from x 50 to 290.
        foreach (var x in new[] { 170, 854 })
        {
            p.Window(Arch(x - 70, 40, 140, 180));
            p.Fill(Box(x - 120, 232, 240, 18, 5), Cream).Shade(0.4f);
        }

        front.Put(new Geranium(), 100, 234, 125);
        front.Put(new PottedBulbs(), 240, 234, 120);
        front.Put(new Cat(), 800, 234, 140);
        front.Put(new PottedLavender(), 925, 234, 125);
        p.Fill(Oval(512, 150, 165, 118), Gold).With(Oval(512, 150, 151, 104), decor.Paint.Darker(0.25f));
        front.Put(new Pretzel(), 512, 46, 215).Moving(Movement.Still);

        // Each of the three shelves has one large piece set by hand, and Columns limits the mixed
        // stock to the rest. On the first the basket is at x 110 and the bread starts at 190; on
        // the second the cake is at 590 and the sweets stop at 500. Heights come from Bounds.Top,
        // so they follow the shelving.
        var shelves = s.Shelving(new(40, 455, 700, 1010), 3, Cream, Lamplight.Mix(Orange, 0.25f));
        shelves[0].Put(new BaguetteBasket(), 110, shelves[0].Bounds.Top + 2, 190);
        bread.Line(shelves[0].Columns(190, 700), shelves[0].Bounds.Top + 2, 140);
        shelves[1].Put(new Gateau(), 590, shelves[1].Bounds.Top + 2, 210);
        sweets.Line(shelves[1].Columns(40, 500), shelves[1].Bounds.Top + 2, 150);
        shelves[2].Put(new GingerbreadHouse(), 140, shelves[2].Bounds.Top + 2, 200);
        sweets.Line(shelves[2].Columns(230, 700), shelves[2].Bounds.Top + 2, 150);
        var awning = s.Front().Pen;
        // The awning is a sloping sheet joined to twelve scallops, 85.3 apart and with a
        // half-width of 42.6, so that neighbours just meet. The shape is kept in a variable
        // because the shadow reuses it, moved by 6 and 20.
        var canvas = Poly(30, 310, 994, 310, 1024, 430, 0, 430) | Many(12, i => Oval(42.7f + i * 85.3f, 432, 42.6f, 40));
        awning.Fill(canvas.Moved(6, 20), s.Palette.Shadow.Exact.Alpha(0.25f));
        // The shadow must be filled before this. The six stripes cover every second scallop:
        // stripe 1 runs from x 170.6 to 255.9 at the foot, around the scallop centred on 213.3.
        // They go down to y 480, past the scallops' lowest point at 472, so the coloured ones are
        // covered in full.
        awning.Fill(canvas, Cream).With(Many(6, i => Poly(30 + i * 160.6f, 310, 110 + i * 160.6f, 310, 85.3f + i * 170.6f, 430, 85.3f + i * 170.6f, 480, i * 170.6f, 480, i * 170.6f, 430)), decor.Cloth).Cast(Box(0, 430, 1024, 50), 0.14f);

        // The pavement starts at y 1136, while the painted front ends at 1150 and the door at
        // 1140, so it covers the feet of both.
        var pavement = s.Land(Box(0, 1136, Scene.Width, 208));
        pavement.Pen.Brickwork(pavement.Land.Outline, Steel.Mix(Straw, 0.35f), 110);
        pavement.Put(new BearBaker(), 830, 1260, 480);
        pavement.Put(new MenuBoard(), 120, 1300, 270);
        // The table is kept in a variable because the teacup and the cake are placed by their
        // offsets from it, at -42 and 36.
        var table = pavement.Put(new TripodTable(), 440, 1310, 190);
        pavement.PutOn(table, new Teacup(hot: true), -42, -148, 75);
        pavement.PutOn(table, new CakeSlice(), 36, -146, 90);
        pavement.Put(new BaguetteBasket(), 630, 1270, 220);
        pavement.Put(new Songbird(), 285, 1320, 105);
        pavement.Put(new PottedFern(), 965, 1335, 140);
        pavement.Put(new Dachshund(), 300, 1338, 170, flip: true);
        pavement.Put(new Pigeon(), 720, 1338, 120);
    }

    /// <summary>A tiered cake among lesser treats, close up.</summary>
    private static void Celebration(Scene s)
    {
        var (d, decor, sweets) = (s.Dice, Decor.Cheerful(s), Sweets(s.Dice));
        var wall = s.Wall(decor.Paint.Lighter(0.1f));
        s.Casement(Arch(310, 130, 404, 620), 2, 3);
        var air = s.Front();
        air.Put(new PaperFlags(), 290, 10, 580);
        air.Put(new PaperFlags(), 800, 10, 400);
        // The shelves lie 160 apart and are filled at size 125, which leaves air above the sweets.
        // They start past the sides at x -10 and 1034 and stop at 280 and 744, clear of the window
        // between 310 and 714.
        foreach (var top in new[] { 270, 430, 590, 750 })
        {
            sweets.Line(s.Shelf(-10, 280, top, Cream), 125);
            sweets.Line(s.Shelf(744, 1034, top, Cream), 125);
        }

        // With a half-width of 720 around x 512 the oval runs off both sides, so the table shows
        // as a gently curved edge. Its back edge is at y 820, lower than the last shelf at 750.
        var table = s.Tablecloth(Oval(512, 1110, 720, 290), decor.Wall.Darker(0.08f), drop: 100);
        table.Put(new TieredCake(), 512, 1110, 680);
        table.Put(new Posy(), 130, 990, 220);
        table.Put(new Teapot(), 890, 990, 230, flip: true);
        table.Put(new CakeBox(), 790, 1120, 130);
        table.Put(new Teacup(hot: true), 935, 1140, 140);
        table.Put(new CinnamonBun(), 265, 1130, 135);
        table.Put(new MilkJug(), 95, 1190, 160);
        table.Put(new RingCake(), 270, 1310, 220);
        table.Put(new Croissant(), 500, 1280, 190);
        table.Put(new Cupcake(), 700, 1310, 180);
        table.Put(new HouseMouse(), 900, 1315, 130, flip: true);
    }

    /// <summary>Before dawn at the oven, with the dough on the table.</summary>
    private static void Bakehouse(Scene s)
    {
        var (d, decor, bread) = (s.Dice, Decor.Cheerful(s), Bread(s.Dice));
        var wall = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        // The brick ends at y 920 and the tiled floor starts at 910, so there is no gap between
        // them.
        wall.Pen.Brickwork(Box(0, 0, Scene.Width, 920), decor.Wall.Darker(0.08f), 110);
        wall.Pen.Glow(330, 560, 520, Lamplight, 0.45f);
        wall.Pen.Fill(Box(0, 0, Scene.Width, 56), Bark).Shade(0.3f);
        // The pans, pretzels and dried bunches are lined up at y 54, just inside the beam that
        // ends at y 56, so that they hang from it. Columns starts at 430 to keep them clear of the
        // flue and the oven on the left.
        new Stock(d, (new Pretzel(), 0.8f), (new HangingPan(), 1), (new HangingPan(), 0.95f), (new HangingPan(), 0.9f), (new DryingBunch(), 1)).Line(wall.Columns(430, 1014), 54, 155);
        // The window's foot is at y 350 (110 + 240), and the bulbs are put at 352 to stand on its
        // sill.
        s.Casement(Arch(50, 110, 170, 240), rows: 1).Put(new PottedBulbs(), 185, 352, 110);
        bread.Line(s.Shelf(430, 1020, 345, Wood), 125);
        bread.Line(s.Shelf(600, 1020, 500, Wood), 125);
        var floor = s.TiledFloor(910, Straw, HomeDetails.Terracotta);
        // The flue is centred on x 340, the same as the oven in the next line, so they must move
        // together. It is drawn before the oven, which then stands in front of its lower end.
        floor.Pen.Brickwork(Box(276, 56, 128, 360), Brick.Darker(0.12f), 64);
        floor.Put(new BreadOven(), 340, 960, 650);
        floor.Put(new BearBaker(), 800, 1070, 520);
        floor.Put(new Barrel(), 80, 1050, 170);
        floor.Put(new BaguetteBasket(), 965, 1060, 220);
        floor.Put(new CurledCat(), 520, 1030, 180);

        var table = s.Boards(1110, decor.Paint.Lighter(0.15f));
        table.Pen.Fill(Blob(300, 1260, 480, 1200, 720, 1240, 660, 1320, 400, 1326), White.Alpha(0.35f));
        table.Put(new MixingBowl(), 230, 1250, 240);
        table.Put(new MilkJug(), 70, 1200, 150);
        table.Put(new BakersScales(), 430, 1190, 170);
        table.Put(new RollingPin(), 500, 1295, 270);
        table.Put(new LatticePie(), 700, 1215, 200);
        table.Put(new Gateau(), 925, 1210, 140);
        table.Put(new GingerbreadMan(), 840, 1325, 150);
        table.Put(new TableFruit(), 700, 1325, 105);
        table.Put(new HouseMouse(), 85, 1330, 100);
        table.Put(new Cupcake(), 965, 1330, 105);
        table.Put(new Doughnut(), 255, 1333, 105);
    }

    /// <summary>The delivery tricycle stopped in a village lane at sunrise, its box heaped with bread.</summary>
    private static void MorningRound(Scene s)
    {
        // This roll sets the level of the street, and the skyline, houses, kerb and lane are all
        // offsets from it. The pieces along the foot of the lane use fixed heights near 1300.
        var (d, street) = (s.Dice, s.Dice.Between(900, 940));
        var air = s.Sky(street - 420);
        s.FarRoofs(street - 420, 160, 0.45f);
        // The overlaps close the joins at any roll: the houses reach down to street + 20, the kerb
        // covers street - 14 to street + 16, and the lane starts at street + 14.
        var houses = s.Land(Box(-20, street - 700, 1064, 720), 0);
        var kerb = s.Land(Box(0, street - 14, Scene.Width, 30), 0);
        kerb.Pen.Fill(kerb.Land.Outline, Steel.Lighter(0.2f)).Shade(0.4f);
        // The height subtracts the same street + 14 that the box starts at, so the lane ends
        // exactly at the foot of the scene.
        var lane = s.Cobbled(Box(0, street + 14, Scene.Width, Scene.Height - street - 14), Steel.Mix(Straw, 0.3f));

        houses.Put(new TimberHouse(), 160, street, 660);
        houses.Put(new LaneCottage(), 500, street, 480);
        houses.Put(new TimberHouse(), 850, street, 720, flip: true);
        kerb.Put(new StreetLamp(), 320, street + 10, 380);
        kerb.Put(new PostBox(), 620, street + 10, 210);
        kerb.Put(new FlowerBucket(), 700, street + 10, 169);
        kerb.Put(new MilkChurn(), 40, street + 14, 169);
        kerb.Put(new Cat(), 960, street + 12, 120, flip: true);
        lane.Put(new BreadTricycle(), d.Between(480, 540), 1200, d.Between(560, 620));
        lane.Put(new BaguetteBasket(), 150, 1240, 230);
        lane.Put(new Dachshund(), 800, 1300, 200, flip: true);
        lane.Put(new Pigeon(), 260, 1330, 156);
        lane.Put(new Pigeon(), 940, 1200, 105, flip: true);
        lane.Put(new CrustyLoaf(1), 380, 1320, 143);
        lane.Put(new MenuBoard(), 980, 1340, 230, flip: true);
        lane.Put(new Songbird(), 690, 1330, 130);
        lane.Put(new Croissant(), 560, 1330, 156);
        lane.Put(new Bucket(), 60, 1330, 156);
        kerb.Put(new PottedFern(), 420, street + 12, 169);
        kerb.Put(new Geranium(), 880, street + 12, 182);
        lane.Rows(1000, 1100).Scatter(3, 120, 150, new Pigeon(), new CinnamonBun(), new HouseMouse());
        // The band's foot follows the roll: with the street at 900 the clouds stay between y 60
        // and 400, and the flyers in the next line stop at 340.
        air.Rows(60, street - 500).Scatter(3, 240, 170, new Cloud());
        air.Rows(70, street - 560).Scatter(5, 120, 150, new Swift(), new Fritillary(), new Songbird(), new Kite(), new HotAirBalloon());
    }

    /// <summary>Pies cooling on a cottage windowsill, a crow eyeing them from the roses.</summary>
    private static void CoolingSill(Scene s)
    {
        // The tuple's parts are evaluated from left to right, so Decor.Cheerful runs before the
        // sill height is rolled. The window, the shutters and the board of pies are all measured
        // from that height.
        var (d, decor, sill, bread) = (s.Dice, Decor.Cheerful(s), s.Dice.Between(760, 800), Bread(s.Dice));
        var wall = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        // The 40 blocks make eight rows of five. The quotient i / 5 gives the row and i % 5 the
        // column, and odd rows move left by 110, half a block's pitch, to stagger the joints.
        // Block 7 is in row 1, column 2: x 440 - 110 = 330, y 120.
        wall.Pen.Fill(wall.Land.Outline, decor.Wall.Lighter(0.3f)).With(Many(40, i => Box(i % 5 * 220 - (i / 5 % 2) * 110, i / 5 * 120, 214, 114, 10)), decor.Wall.Lighter(0.1f)).Shade(0.05f);
        wall.Pen.Fill(Box(0, 0, Scene.Width, 60), Bark).Shade(0.3f);
        var window = s.Land(Box(230, 180, 560, sill - 180));
        // The glass repeats the window's box, so its foot always falls on the sill. The bars cross
        // at x 510, the middle of 230 to 790; change the box in both lines together.
        var glass = Box(230, 180, 560, sill - 180);
        window.Pen.Fill(glass, Down(Lamplight.Mix(decor.Paint, 0.5f), Lamplight.Mix(decor.Wall, 0.4f)))
            .With(Many(5, i => Oval(290 + i * 110, sill - 60, 40, 36)), decor.Cloth.Alpha(0.5f));
        window.Pen.Glow(510, 320, 260, Lamplight, 0.4f);
        window.Pen.Stroke(Line(510, 180, 510, sill) | Line(230, 470, 790, 470), Cream, 12);
        window.Pen.Stroke(glass, Cream, 26);
        var shutters = s.Land(Box(100, 170, 120, sill - 160, 8) | Box(804, 170, 120, sill - 160, 8), 0);
        // The 14 slats are seven for each shutter: i / 7 picks the shutter, 704 being the distance
        // between the two, and i % 7 picks the row. Slat 9 is on the right-hand shutter, third
        // from the top: x 814 to 914 at y 360.
        shutters.Pen.Fill(shutters.Land.Outline, decor.Paint).Lines(Many(14, i => Line(110 + i / 7 * 704, 220 + i % 7 * 70, 210 + i / 7 * 704, 220 + i % 7 * 70)), decor.Paint.Darker(0.25f), 5).Shade(0.1f);
        bread.Line(s.Shelf(250, 770, 400, Wood), 120);
        bread.Line(s.Shelf(250, 770, 600, Wood), 125);
        // The board lies 20 under the window's foot, and the pies are put at sill + 22 so that
        // they rest on it. Both figures follow the roll.
        var board = s.Shelf(170, 854, sill + 20, Wood);
        var bed = s.Meadow(Below(-40, 1140, 300, 1110, 700, 1130, 1064, 1100));
        // A region as large as the scene, made after the bed, for things that belong to no ground:
        // the hanging basket, the birdhouse, the rose bush and the flyers.
        var front = s.Land(Box(0, 0, Scene.Width, Scene.Height), 0);

        board.Put(new LatticePie(), 360, sill + 22, d.Between(290, 320));
        board.Put(new FruitTart(), 640, sill + 22, 240);
        board.Put(new Pretzel(), 780, sill + 22, 169);
        board.Put(new JamJar(), 520, sill + 22, 143);
        board.Put(new Cupcake(), 220, sill + 22, 143);
        front.Put(new TrailingBasket(), 70, 300, 170);
        // The bush is placed first and kept, because the crow is handed to Over with it. The
        // crow's height follows the sill while the bush stays fixed at 1130.
        var roses = front.Put(new Bush(), 950, 1130, 400);
        front.Put(new PerchedCrow(), 900, sill - 40, 200, flip: true).Over(roses);
        front.Put(new Birdhouse(), 60, 560, 170);
        bed.Put(new Geranium(), 120, 1250, 220);
        bed.Put(new GardenCan(), 360, 1300, 200);
        bed.Put(new Cat(), 580, 1220, 240);
        bed.Put(new PottedLavender(), 800, 1300, 200);
        bed.Put(new TallSunflower(), 980, 1345, 380);
        bed.Put(new VegetableTrug(), 240, 1340, 170);
        front.Put(new Swift(), 700, 120, 170);
        bed.Put(new GardenSnail(), 700, 1330, 130);
        bed.Put(new TulipClump(), 470, 1335, 170);
        front.Put(new Fritillary(), 940, 420, 160);
        bed.Rows(1150, 1340).Scatter(6, 120, 160, new Flowers(), new Humblebee(), new TulipClump(), new Ladybeetle(flying: true), new Fritillary(), new GardenSnail());
        front.Rows(80, 170).Columns(0, 1024).Scatter(3, 120, 140, new Songbird(), new Fritillary(), new Swift());
    }

    /// <summary>Baking day seen from above the table: the dough rolled out and the cutters at work.</summary>
    private static void CutterBoard(Scene s)
    {
        var d = s.Dice;
        var table = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        // The table is seen from above, so y is a place on the table and not a depth. Nine lines,
        // 120 apart, mark the boards. The 20 short grain marks step down by 70 and one board
        // across each time, starting again after nine: mark 10 is at x 190 from y 700 to 780.
        table.Pen.Fill(table.Land.Outline, Wood.Mix(Straw, 0.3f)).Lines(Many(9, i => Line(i * 120 + 40, 0, i * 120 + 40, Scene.Height)), Bark.Alpha(0.35f), 3)
            .Lines(Many(20, i => Curve(i % 9 * 120 + 70, i * 70, i % 9 * 120 + 80, i * 70 + 40, i % 9 * 120 + 70, i * 70 + 80)), Bark.Alpha(0.15f), 2);
        var cloth = s.Land(Box(-20, 1040, 1064, 330), 0);
        // The check comes from 22 upright stripes, 25 wide and 50 apart, with seven level bands of
        // 25 cut out of them. That leaves separate blocks: the first row runs from y 1040 to 1055,
        // the next from 1080 to 1105.
        cloth.Pen.Fill(cloth.Land.Outline, Red.Lighter(0.2f)).With(Many(22, i => Box(i * 50 - 10, 1040, 25, 330)) - Many(7, i => Box(-20, 1055 + i * 50, 1064, 25)), Cream.Alpha(0.7f)).Shade(0.1f);
        var dough = s.Land(Blob(140, 300, 520, 220, 880, 320, 900, 760, 560, 880, 160, 800), 0);
        // The same outline, moved by 10 and 14, is filled first as a shadow, so that the dough
        // drawn next leaves a thin dark edge at its lower right.
        dough.Pen.Fill(dough.Land.Outline.Moved(10, 14), s.Palette.Shadow.Exact.Alpha(0.2f));
        dough.Pen.Fill(dough.Land.Outline, Down(Straw.Lighter(0.45f), Straw.Lighter(0.25f)))
            .With(Grounds.Specks(d, dough.Bounds, 120, 5), White.Alpha(0.5f)).Shade(0.06f);

        // Made after the dough and as large as the scene, so tools and dishes can lie anywhere,
        // also across the dough's edge. The pieces put into dough itself are the ones being cut
        // from it.
        var top = s.Land(Box(0, 0, Scene.Width, Scene.Height), 0);
        dough.Put(new CookieCutter(0), 330, 520, 230);
        dough.Put(new CookieCutter(5), 560, 440, 250);
        dough.Put(new CookieCutter(2), 700, 650, 200);
        dough.Put(new GingerbreadMan(), 400, 820, 230);
        top.Put(new RollingPin(), 780, 230, 420).Turned(-28);
        top.Put(new CookieCutter(3), 110, 160, 170);
        top.Put(new CookieCutter(7), 930, 520, 240);
        top.Put(new CookieCutter(4), 120, 990, 150);
        top.Put(new CupFromAbove(), 930, 900, 210);
        top.Put(new PaintedPlate(), 250, 1000, 240);
        top.Put(new Pretzel(), 580, 1000, 160);
        top.Put(new Doughnut(), 60, 600, 160);
        top.Put(new Titbit(), 420, 130, 143);
        top.Put(new CutFruit(), 600, 150, 182);
        top.Put(new TeapotFromAbove(), 160, 1290, 330);
        top.Put(new GingerbreadMan(), 470, 1330, 160);
        top.Put(new PlatedBreakfast(), 720, 1290, 340);
        top.Put(new Cutlery(), 930, 1320, 200);
        top.Put(new ButterDish(), 880, 1120, 160);
        top.Put(new CutFruit(), 330, 1170, 200);
        top.Put(new Titbit(), 60, 830, 170);
        top.Put(new JamJar(), 960, 720, 182);
        top.Put(new HoneyPot(), 940, 260, 150);
        top.Put(new EggBasket(), 260, 150, 170);
        top.Put(new FlourSack(), 60, 380, 180);
        top.Put(new Croissant(), 760, 960, 150);
        top.Put(new Lollipops(), 820, 860, 190);
        top.Put(new Cupcake(), 500, 640, 170);
        top.Put(new EggCup(), 940, 380, 140);
        top.Put(new IcingCone(), 700, 360, 190).Turned(-30);
        top.Put(new Macarons(), 140, 760, 150);
        // Cutters 1 and 6 are in this scatter, 0, 2 and 5 lie on the dough, and 3, 4 and 7 are on
        // the table, so each number from 0 to 7 is used once. The band stops at y 1000, short of
        // the cloth at 1040.
        top.Rows(40, 1000).Columns(0, 1024).Scatter(15, 130, 170, new Teacup(), new MilkJug(), new Eclair(), new CinnamonBun(), new CookieCutter(1), new CookieCutter(6), new CakeSlice(), new FruitTart(), new SweetJar(), new RolledSponge());
    }

    /// <summary>Baking day in the orchard: loaves in the clay oven, and the table laid under the apple tree.</summary>
    private static void GardenOven(Scene s)
    {
        var (d, bread) = (s.Dice, Bread(s.Dice));
        var air = s.Sky(s.Dice.Between(520, 560));
        var hills = s.Meadow(s.Slope(560, 520, 40), haze: 0.4f);
        var garden = s.Meadow(s.Slope(700, 660, 24));
        // The cloth's top ends at y 1210 and hangs 90 further, to 1300. The lawn made next has its
        // left edge at 1290 to 1300, so it meets the hem.
        var table = s.Tablecloth(Box(30, 1090, 470, 120, 20), Red.Lighter(0.15f), drop: 90);
        var lawn = s.Meadow(Below(-40, 1300, 300, 1290, 700, 1250, 1064, 1230));

        hills.Row(140, 16, 20, new OrchardTree(), new Tree(), new OrchardTree(), new Cypress(), new Tree());
        hills.Put(new Cottage(), 840, 590, 230);
        // The tree's x is rolled between 180 and 230, and the hive beside it is fixed at 40 but
        // tied to the tree by Over, so the tree has to be placed first.
        var apple = garden.Put(new OldAppleTree(), d.Between(180, 230), 1000, 620);
        garden.Put(new SkepHive(), 40, 860, 150).Over(apple);
        garden.Put(new GardenClayOven(), d.Between(650, 700), 1130, d.Between(520, 560));
        garden.Put(new Woodpile(), 930, 1000, 240);
        garden.Put(new WashingLine(), 620, 780, 420);
        garden.Put(new YardFowl(), 420, 880, 150);
        garden.Put(new Scarecrow(), 1000, 760, 200, flip: true);
        table.Put(new BaguetteBasket(), 110, 1100, 220);
        table.Put(new Teapot(), 420, 1100, 170, flip: true);
        table.Put(new CrustyLoaf(0), 260, 1120, 150);
        table.Put(new JamJar(), 340, 1110, 110);
        table.Put(new CinnamonBun(), 200, 1180, 120);
        table.Put(new LatticePie(), 400, 1190, 170);
        lawn.Put(new YardFowl(), 860, 1320, 220, flip: true);
        lawn.Put(new Cat(), 560, 1300, 190);
        lawn.Put(new AppleBasket(), 340, 1335, 170);
        lawn.Put(new FlourSack(), 720, 1330, 160);
        lawn.Put(new GardenCan(), 990, 1335, 150, flip: true);
        lawn.Put(new TallSunflower(), 40, 1345, 330);
        lawn.Put(new Humblebee(), 170, 1300, 110);
        // Starting at x 360 keeps the scattered pieces to the right of the apple tree, whose x is
        // at most 230.
        garden.Rows(720, 1000).Columns(360, 1024).Scatter(5, 110, 150, new Flowers(), new Songbird(), new Bush(), new PottedLavender(), new MilkChurn());
        lawn.Rows(1260, 1340).Scatter(3, 110, 130, new Flowers(), new Ladybeetle(), new Fritillary());
        air.Rows(60, 360).Scatter(3, 240, 170, new Cloud());
        air.Rows(80, 420).Scatter(4, 110, 130, new Swift(), new Kite(), new Songbird(), new Fritillary());
    }

    /// <summary>The cake decorator's studio high over the rooftops, a wedding cake on the turntable and the roses drying beside it.</summary>
    private static void WeddingStudio(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Cheerful(s));
        var wall = s.Wall(decor.Wall.Lighter(0.2f));
        wall.Pen.Fill(Box(0, 0, Scene.Width, 40), decor.Paint).Shade(0.3f);
        // The arch ends at y 690, and the posy, bulbs and teacup are put at 692 so that they stand
        // on the sill.
        var sill = s.Casement(Arch(60, 150, 380, 540), 2, 3);
        sill.Put(new Posy(), 130, 692, 170);
        sill.Put(new PottedBulbs(), 380, 692, 150);
        sill.Put(new Teacup(hot: true), 255, 692, 90);
        wall.Put(new PendantLamp(), 250, 40, 120);
        wall.Put(new PendantLamp(), 780, 40, 150);
        wall.Put(new WallClock(), 530, 200, 160);
        var shelves = s.Shelving(new(590, 190, 1000, 720), 3, Cream, decor.Paint.Lighter(0.3f));
        // One stock serves all three shelves. It is built for this scene rather than taken from
        // Sweets, because it mixes in the tiered cake, the cake box and the honey pot, which that
        // list does not have.
        var stock = new Stock(d, (new TieredCake(), 1.15f), (new CakeBox(), 0.8f), (new Macarons(), 0.7f), (new SweetJar(), 0.85f), (new Jelly(), 0.85f),
            (new Gateau(), 0.95f), (new RolledSponge(), 0.85f), (new Lollipops(), 1), (new GingerbreadHouse(), 0.95f), (new FruitTart(), 0.8f), (new HoneyPot(), 0.8f));
        foreach (var shelf in shelves)
        {
            stock.Line(shelf, 140);
        }

        // The cupboards run from x -10 to 1034, past both sides. Their top starts at y 760, and
        // the pieces stand on it at heights from 860 for the back ones to 1190 for the front ones.
        var bench = s.Cupboards(new(-10, 760, 1034, 1354), decor.Paint, 4, depth: 420);
        bench.Put(new WeddingCake(), d.Between(500, 530), 1060, d.Between(600, 640));
        bench.Put(new StandMixer(), 150, 960, 280);
        bench.Put(new SugarRoseTray(), 820, 1090, 240);
        bench.Put(new RibbonSpools(), 890, 900, 170);
        bench.Put(new BakersScales(), 330, 880, 150);
        bench.Put(new EggBasket(), 720, 860, 130);
        bench.Put(new PipingBag(), 270, 1120, 220).Turned(-8);
        bench.Put(new PipingBag(), 700, 1180, 150, flip: true);
        bench.Put(new MixingBowl(), 90, 1150, 190);
        bench.Put(new Cupcake(), 420, 1185, 130);
        bench.Put(new MilkJug(), 730, 1010, 120);
        bench.Put(new Macarons(), 560, 1190, 110);
        bench.Put(new HouseMouse(), 960, 1190, 100);
        bench.Rows(1000, 1190).Columns(0, 1024).Scatter(3, 100, 130, new Eclair(), new CakeSlice(), new Doughnut());
    }

    /// <summary>The miller's cart in the bakery's back yard at sunrise, the sacks going up on the hoist to the loft.</summary>
    private static void FlourDelivery(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Cheerful(s));
        var air = s.Sky(620);
        var hills = s.Meadow(s.Slope(640, 600, 30), haze: 0.35f);
        var bakery = s.Land(Box(-20, 40, 740, 930), 0);
        var p = bakery.Pen;
        // The chimney goes up before the roof, which then covers its foot: the brick reaches y 150
        // and the roof starts at 120. The smoke leaves at x 600, y 40, the middle of the chimney's
        // top.
        p.Brickwork(Box(560, 40, 80, 110), Brick.Darker(0.1f), 40);
        p.ChimneySmoke(600, 40);
        p.Fill(Poly(-40, 196, 740, 196, 690, 120, 10, 120), Slate.Mix(Plum, 0.3f)).Lines(Many(4, i => Line(10 + i * 8, 138 + i * 16, 720 - i * 8, 138 + i * 16)), Slate.Darker(0.2f), 3).Shade(0.2f);
        p.Brickwork(Box(-20, 190, 720, 780), Brick.Mix(Peach, 0.35f), 90);
        // The loft's opening is dark with four sacks inside; i % 2 lifts every second one by 30.
        // The open shutter drawn after the glow starts at x 424, exactly where the opening ends.
        p.Fill(Box(224, 240, 200, 250, 8), Ink.Lighter(0.15f)).With(Many(4, i => Oval(262 + i * 42, 470 - i % 2 * 30, 22, 30)), Straw.Darker(0.3f)).Cast(Box(224, 240, 200, 30));
        p.Glow(320, 380, 140, Lamplight, 0.35f);
        p.Fill(Poly(424, 240, 500, 226, 500, 500, 424, 490), decor.Paint).Lines(Many(3, i => Line(446 + i * 20, 240 - i * 4, 446 + i * 20, 494)), decor.Paint.Darker(0.2f), 3).Shade(0.2f);
        p.Fill(Box(210, 200, 370, 26, 4), Wood.Darker(0.15f)).Shine(0.3f);
        // The pulley's centre at x 560 is the line on which the hoisted sack is placed further
        // down, also at x 560. The beam above ends at 580 and has to reach past it.
        p.Fill(Circle(560, 236, 20), Slate).With(Circle(560, 236, 7), Steel).Round();
        p.Fill(Arch(60, 620, 190, 350), decor.Paint).With(Arch(84, 650, 142, 300), decor.Paint.Lighter(0.15f)).With(Circle(210, 810, 9), Gold).Shade(0.15f);
        p.Fill(Box(40, 950, 230, 20, 4), Steel).Shade(0.3f);
        // The window ends at y 780, its sill fills 780 to 800, and the geranium and the fern are
        // put at 782 to stand there.
        p.Window(Box(390, 600, 240, 180));
        p.Fill(Box(370, 780, 280, 20, 5), Cream).Shade(0.4f);
        var wall = s.Land(Box(700, 820, 344, 170), 0);
        wall.Pen.Brickwork(wall.Land.Outline, Steel.Mix(Straw, 0.3f), 110);
        wall.Pen.Fill(Box(690, 810, 354, 24, 6), Steel.Lighter(0.2f)).Shade(0.4f);
        // The yard starts at y 960, higher than the foot of the bakery at 970 and of the side wall
        // at 990, so it covers both.
        var yard = s.Cobbled(Box(0, 960, Scene.Width, Scene.Height - 960), Steel.Mix(Straw, 0.35f));

        // The bakery takes up the left as far as x 720, so the trees on the hills, and the clouds
        // and flyers at the end, are limited to the columns on the right, where they can be seen.
        hills.Columns(700, 1024).Row(150, 20, 24, new OrchardTree(), new Cypress());
        hills.Put(new Cottage(), 880, 700, 220);
        hills.Put(new Tree(), 950, 760, 250);
        hills.Put(new Bush(), 760, 800, 150);
        bakery.Put(new HoistedSack(), 560, 560, 300);
        bakery.Put(new Geranium(), 440, 782, 110);
        bakery.Put(new PottedFern(), 580, 782, 120);
        bakery.Put(new Lantern(), 300, 700, 150);
        bakery.Put(new Birdhouse(), 100, 420, 170);
        bakery.Put(new Pretzel(), 80, 600, 140).Moving(Movement.Sway);
        bakery.Put(new Swift(), 380, 214, 80);
        bakery.Put(new Songbird(), 420, 124, 90);
        wall.Put(new Cat(), 920, 824, 140, flip: true);
        wall.Put(new FlowerBucket(), 780, 824, 110);
        wall.Put(new Woodpile(), 880, 990, 220);
        yard.Put(new FlourWagon(), d.Between(440, 470), 1250, d.Between(540, 570));
        yard.Put(new FarmHorse(), 820, 1270, 320);
        bakery.Put(new BreadPeel(), 300, 966, 300);
        yard.Put(new BreadCrates(), 100, 1130, 260);
        yard.Put(new MilkChurn(), 660, 1000, 140);
        yard.Put(new TallSunflower(), 960, 1010, 330);
        yard.Put(new FlourSack(), 110, 1330, 230);
        yard.Put(new YardFowl(), 420, 1330, 170);
        yard.Put(new Pigeon(), 580, 1330, 110);
        yard.Put(new Bucket(), 700, 1335, 130);
        yard.Put(new Dachshund(), 900, 1335, 180, flip: true);
        yard.Put(new Wellies(), 290, 1330, 140);
        yard.Rows(1240, 1320).Scatter(3, 100, 120, new HouseMouse(), new Croissant(), new Chicks());
        air.Rows(60, 420).Columns(640, 1024).Scatter(2, 240, 170, new Cloud());
        air.Rows(60, 480).Columns(700, 1024).Scatter(3, 110, 140, new Swift(), new Kite(), new HotAirBalloon());
    }

    /// <summary>The baking tent at the village show, the judge tasting along the trestle and the fields through the open flap.</summary>
    private static void ShowTent(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Cheerful(s));
        var door = Arch(700, 300, 290, 620);
        var air = s.Sky(760);
        var fields = s.Meadow(s.Slope(780, 740, 20), haze: 0.3f);
        var green = s.Meadow(Below(600, 860, 1024, 850));
        // The door's arch is cut out of the tent wall, so the sky, fields and green made before it
        // show through the opening. They have to be made first, and their trees and balloons are
        // kept to the door's columns, x 700 to 990.
        var tent = s.Land(Box(0, 0, Scene.Width, 930) - door, 0);
        var p = tent.Pen;
        var canvas = decor.Cloth.Lighter(0.1f);
        // Ten stripes, 64 wide at the top and 84 at the foot. The term (i - 4) * 30 spreads the
        // feet outwards: stripe 4 hangs straight, and stripe 0 goes from x -10 at the top to -140
        // at the foot. This gives the canvas its slope.
        p.Fill(tent.Land.Outline, Down(Cream, Cream.Darker(0.08f))).With(Many(10, i => Poly(i * 128 - 10, -20, i * 128 + 54, -20, i * 128 + 64 + (i - 4) * 30, 940, i * 128 - 20 + (i - 4) * 30, 940)), canvas.Alpha(0.8f)).Shade(0.06f);
        p.Glow(300, 260, 520, Lamplight, 0.25f);
        // The two flaps mirror each other about x 845, the middle of the door, and the gold ties
        // in the next line sit on them at about y 630.
        p.Fill(Poly(700, 920, 740, 330, 800, 300, 735, 920) | Poly(990, 920, 950, 330, 890, 300, 955, 920), canvas.Darker(0.12f)).Shade(0.2f);
        p.Stroke(Line(705, 640, 745, 620) | Line(985, 640, 945, 620), Gold, 8);
        p.Fill(Box(80, 0, 20, 930) | Box(588, 0, 20, 930), Wood).Round();
        p.Fill(Box(0, 0, Scene.Width, 40), canvas.Darker(0.2f)).With(Many(22, i => Oval(i * 48 + 24, 40, 24, 18)), canvas.Darker(0.2f)).Shade(0.2f);
        var floor = s.Meadow(Below(-40, 900, 400, 910, 1064, 900));
        // A shadow that fades to nothing over 60, so the floor darkens where it meets the tent
        // wall.
        floor.Pen.Fill(Box(0, 900, Scene.Width, 60), Down(s.Palette.Shadow.Exact.Alpha(0.25f), s.Palette.Shadow.Exact.Alpha(0)));
        var back = s.Tablecloth(Box(20, 700, 450, 50, 10), decor.Paint.Lighter(0.3f), drop: 110);
        var front = s.Tablecloth(Box(-20, 1060, 1064, 110, 10), decor.Cloth, drop: 150);
        var near = s.Front();

        fields.Columns(700, 990).Row(120, 20, 20, new OrchardTree(), new Tree(), new Cypress());
        green.Put(new DairyCow(), 820, 900, 220);
        green.Put(new Scarecrow(), 940, 870, 150);
        air.Rows(380, 640).Columns(740, 950).Scatter(2, 100, 120, new HotAirBalloon(), new Swift());
        tent.Put(new PaperFlags(), 340, 90, 600);
        tent.Put(new Rosette(), 130, 380, 150);
        tent.Put(new TrailingBasket(), 560, 300, 150);
        tent.Put(new Birdhouse(), 40, 780, 130);
        tent.Put(new Lantern(), 340, 250, 160);
        tent.Put(new WallClock(), 1000, 200, 120);
        new Stock(d, (new JamJar(), 0.8f), (new HoneyPot(), 0.85f), (new Posy(), 1.2f), (new FruitTart(), 1), (new SweetJar(), 0.9f), (new Jelly(), 0.9f), (new RolledSponge(), 0.95f), (new Geranium(), 1.1f))
            .Line(back, 702, 130, gap: 10);
        floor.Put(new RabbitHutch(), 150, 1010, 230);
        floor.Put(new YardFowl(), 420, 1010, 170);
        floor.Put(new AppleBasket(), 470, 1000, 120);
        floor.Put(new Chicks(), 960, 1000, 110);
        floor.Put(new GardenCan(), 830, 1010, 130);
        // The judge's y of 1080 is lower than the top of the front table at 1060, and the judge
        // stands on the floor, which is made before that table, so the table comes in front.
        floor.Put(new ShowJudge(), d.Between(590, 610), 1080, d.Between(500, 530));
        front.Put(new ShowSponge(), 290, 1120, 270);
        front.Put(new Gateau(), 530, 1110, 200);
        front.Put(new GingerbreadHouse(), 90, 1100, 190);
        front.Put(new LatticePie(), 840, 1140, 200);
        front.Put(new Macarons(), 970, 1160, 120);
        front.Put(new Cupcake(), 440, 1165, 120);
        front.Put(new CakeSlice(), 660, 1165, 130);
        front.Put(new Doughnut(), 180, 1168, 100);
        front.Put(new EggBasket(), 730, 1120, 130);
        front.Put(new HoneyPot(), 80, 1175, 100);
        near.Put(new FieldPumpkin(), 880, 1344, 260);
        near.Put(new Wellies(), 660, 1344, 130);
        near.Put(new Dachshund(), 180, 1340, 200);
        near.Put(new VegetableTrug(), 480, 1344, 200);
    }

    /// <summary>Noon in the wheat field where the bread begins: stooks across the stubble, the reapers' dinner in the shade and a harvest mouse up a stalk.</summary>
    private static void HarvestNoon(Scene s)
    {
        var d = s.Dice;
        var air = s.Sky(d.Between(500, 530));
        var hills = s.Meadow(s.Slope(560, 520, 36), haze: 0.45f);
        var field = s.Ground(s.Slope(680, 640, 24), Gold.Mix(Straw, 0.4f));
        field.Pen.Fill(field.Land.Outline, White.Alpha(0)).Lines(Many(26, i => Line(-200 + i * 60, 1344, 200 + i * 22, 620)), Wood.Alpha(0.2f), 3);
        var verge = s.Meadow(Below(-40, 1230, 400, 1250, 800, 1220, 1064, 1240));
        // The cloth covers x 300 to 820 and y 1080 to 1220, and the dinner's coordinates are
        // written to fall inside that oval. Move the cloth and its six pieces together.
        var cloth = s.Tablecloth(Oval(560, 1150, 260, 70), Red.Lighter(0.15f));

        hills.Put(new SmockMill(), 500, 560, 220);
        hills.Put(new Cottage(), 250, 570, 170);
        hills.Row(110, 60, 18, new Cypress(), new OrchardTree(), new Tree());
        field.Put(new Tree(), 880, 900, 560);
        field.Put(new WheatStook(), 140, 790, 200);
        field.Put(new WheatStook(), 420, 760, 150);
        field.Put(new WheatStook(), 640, 800, 240);
        field.Put(new FarmBarrow(), 420, 990, 230);
        field.Put(new SquareBale(), 620, 930, 180);
        field.Put(new HayRoll(), 620, 700, 130);
        field.Put(new FlyingRook(), 760, 840, 110);
        field.Put(new FarmDog(), 770, 1070, 180, flip: true);
        field.Put(new Scarecrow(), 90, 960, 240);
        field.Put(new YardFowl(), 250, 1010, 150);
        cloth.Put(new HarvestLoaf(), 560, 1140, 260);
        cloth.Put(new CheeseBoard(), 390, 1150, 170);
        cloth.Put(new MilkJug(), 710, 1120, 150);
        cloth.Put(new AppleBasket(), 760, 1195, 150);
        cloth.Put(new JamJar(), 440, 1205, 100);
        cloth.Put(new Teacup(), 650, 1210, 90);
        verge.Put(new StalkMouse(), 110, 1344, 520);
        verge.Put(new TallSunflower(), 960, 1344, 400);
        verge.Put(new Flowers(), 300, 1330, 150);
        verge.Put(new Humblebee(), 640, 1300, 110);
        verge.Put(new GardenSnail(), 480, 1330, 120);
        verge.Put(new Ladybeetle(), 740, 1300, 90);
        verge.Put(new Bucket(), 840, 1310, 140);
        verge.Rows(1260, 1340).Columns(250, 900).Scatter(2, 110, 130, new TulipClump(), new Fritillary());
        air.Rows(60, 360).Scatter(3, 240, 170, new Cloud());
        air.Rows(80, 420).Scatter(4, 110, 140, new Swift(), new Kite(), new SoaringHawk(), new Songbird());
    }

    /// <summary>
    /// Builds a new stock of sixteen loaves, buns and pantry goods at each call; the four crusty
    /// loaves differ by their number. A scene calls it once and keeps the result, so all its
    /// shelves are filled from the same stock. The dice passed in are the scene's own.
    /// </summary>
    private static Stock Bread(Dice d) => new(d,
        (new CrustyLoaf(0), 0.85f), (new CrustyLoaf(1), 1.05f), (new CrustyLoaf(2), 0.85f), (new CrustyLoaf(3), 1.1f), (new Croissant(), 0.85f),
        (new JamJar(), 0.72f), (new HoneyPot(), 0.8f), (new CinnamonBun(), 0.7f), (new RingCake(), 0.9f), (new EggBasket(), 0.85f),
        (new CakeBox(), 0.8f), (new CoffeeMill(), 0.85f), (new OilBottle(), 0.9f), (new FlourSack(), 0.88f), (new PaintedPlate(), 0.8f),
        (new SpoonCrock(), 0.9f));

    /// <summary>
    /// The counterpart of Bread for cakes and sweets, again sixteen entries and a new stock at each
    /// call. The two lists share no kind of motif, so shelves of bread and shelves of sweets in one
    /// scene stay distinct; keep that in mind when adding to either.
    /// </summary>
    private static Stock Sweets(Dice d) => new(d,
        (new Gateau(), 0.95f), (new Cupcake(), 0.75f), (new Macarons(), 0.7f), (new Doughnut(), 0.7f), (new CakeSlice(), 0.85f),
        (new LatticePie(), 0.95f), (new GingerbreadMan(), 0.85f), (new Eclair(), 0.85f), (new RolledSponge(), 0.85f), (new Jelly(), 0.85f),
        (new FruitTart(), 0.8f), (new Lollipops(), 1), (new GingerbreadHouse(), 0.95f), (new Sundae(), 0.95f), (new SweetJar(), 0.8f),
        (new Pancakes(), 0.9f));
}
