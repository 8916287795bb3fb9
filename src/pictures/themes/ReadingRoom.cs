namespace Tavorin.Pictures.Themes;

internal sealed class ReadingRoom : Theme
{
    public override int Rank => 3;

    public override IReadOnlyList<Palette> Lights => RoomLights.ByLamp;

    public override IReadOnlyList<Action<Scene>> Compositions => [Fireside, Desk, Library, Garret];

    /// <summary>An armchair drawn up to the fire, and the dog on the rug.</summary>
    private static void Fireside(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Snug(s));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(680, 960, decor.Paint);
        wall.Pen.Fill(Box(440, 0, 540, 960), decor.Wall.Lighter(0.14f)).Cast(Box(960, 0, 20, 960)).With(Box(440, 0, 8, 960), decor.Wall.Lighter(0.3f));
        wall.Put(new WallPicture(), 710, 190, 260);
        wall.Put(new WallPicture(), 505, 130, 105);
        wall.Put(new PaintedPlate(), 505, 310, 80);
        wall.Put(new WallClock(), 912, 130, 105);
        Shelve(s.Shelving(new(10, 60, 400, 960), 5, Bark, Bark.Darker(0.4f))[..4], 112);
        var floor = s.Boards(950, Wood.Darker(0.1f));
        floor.OvalRug(580, 1190, 430, 135, decor.Paint.Lighter(0.12f));

        var hearth = floor.Put(new Fireplace(), 710, 1000, 580);
        floor.PutOn(hearth, new MantelClock(), 0, -176, 170);
        floor.PutOn(hearth, new Candlestick(), -52, -176, 135);
        floor.PutOn(hearth, new Posy(), 78, -176, 190);
        floor.PutOn(hearth, d.Pick<Motif>(new NestingDoll(), new Hourglass()), -86, -176, 100);
        var chair = floor.Put(new WingChair(decor.Cloth), 250, 1210, 470);
        var cushion = floor.PutOn(chair, new PlumpCushion(), -18, -76, 140);
        floor.PutOn(chair, new CurledCat(), 8, -68, 185).Over(cushion);
        floor.Put(new DozingHound(), 680, 1210, 330, flip: d.Chance());
        var table = floor.Put(new TripodTable(), 895, 1290, 210);
        floor.PutOn(table, new Teapot(), -22, -150, 135);
        floor.PutOn(table, new Teacup(hot: true), 52, -146, 72);
        floor.Put(new Slippers(), 370, 1310, 160);
        floor.Put(new BookPile(), 110, 1325, 170);
        floor.Put(new YarnBasket(), 590, 1335, 140);
        floor.Put(new HouseMouse(), 745, 1330, 85);
    }

    /// <summary>A writer's desk under the window, close up.</summary>
    private static void Desk(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Snug(s));
        s.Wall(decor.Wall).Wainscot(690, 900, decor.Paint);
        Shelve([.. s.Shelving(new(-10, 30, 280, 700), 4, decor.Paint, decor.Paint.Darker(0.4f))[..3], .. s.Shelving(new(744, 30, 1034, 700), 4, decor.Paint, decor.Paint.Darker(0.4f))[..3]], 104);
        var sill = s.Casement(Arch(335, 60, 354, 590), 2, 3);
        sill.Put(new ScholarOwl(), 610, 652, 170);
        sill.Put(new PottedCactus(), 400, 652, 130);
        var desk = s.Boards(800, Wood.Mix(Brick, 0.3f));
        desk.Pen.Fill(Poly(230, 990, 794, 990, 880, 1310, 144, 1310).Rounded(18), decor.Paint).Lines(Poly(244, 1004, 780, 1004, 858, 1294, 166, 1294), Gold.Alpha(0.7f), 3);

        desk.Put(new ReadingLamp(), 175, 960, 400);
        desk.Put(new DeskGlobe(), 850, 940, 370);
        var pile = desk.Put(new BookPile(3), 440, 900, 210);
        desk.PutOn(pile, new TableFruit(0), 0, -80, 90);
        desk.Put(new Hourglass(), 640, 910, 170);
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
    }

    /// <summary>Books from floor to ceiling, a ladder and a tall clock.</summary>
    private static void Library(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Snug(s));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(760, 1040, decor.Paint);
        wall.Put(new PendantLamp(), 150, 0, 200);
        wall.Put(new WallPicture(), 150, 310, 140);
        Shelve(s.Shelving(new(310, 40, 1014, 1030), 6, Wood.Darker(0.1f), decor.Paint.Darker(0.3f))[..5], 118);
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
        floor.PutOn(pile, new Teacup(hot: true), 0, -106, 85);
        floor.Put(new PottedFern(), 95, 1320, 200);
        floor.Put(new Slippers(), 690, 1320, 130);
    }

    /// <summary>A window seat under the roof, with a great round window.</summary>
    private static void Garret(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Snug(s));
        var wall = s.Wall(decor.Wall);
        wall.Rafters(decor.Paint);
        s.Casement(Circle(512, 470, 255), 3, 2, sill: false);
        var air = s.Front();
        air.Put(new TrailingBasket(), 135, 270, 230);
        air.Put(new PendantLamp(), 885, 280, 180);
        Shelve([s.Shelf(0, 230, 660, Wood), s.Shelf(794, 1024, 660, Wood)], 115);
        Shelve(s.Shelving(new(10, 880, 1014, 1060), 1, Wood, Bark.Darker(0.4f)), 118);
        var seat = s.Land(Box(200, 800, 624, 56));
        seat.Pen.Fill(Box(200, 800, 624, 56, 26), decor.Cloth).With(Many(15, i => Box(216 + i * 42, 800, 12, 56)), Cream.Alpha(0.4f)).Model();
        seat.Put(new PlumpCushion(), 285, 812, 165).Turned(-8);
        seat.Put(new PlumpCushion(), 740, 812, 165).Turned(8);
        seat.Put(new CurledCat(), 510, 820, 270, flip: d.Chance());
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

    /// <summary>Fills shelves with books, and a curio here and there.</summary>
    private static void Shelve(Region[] shelves, float size)
    {
        var stock = new Stock(shelves[0].Scene.Dice,
        [
            .. Enumerable.Range(0, 12).Select(i => ((Motif)new ShelvedBooks(), 0.9f + i * 0.015f)),
            (new BookPile(), 0.9f), (new BookPile(), 0.85f), (new BottledShip(), 1.15f), (new BellJar(), 0.95f), (new MantelClock(), 1.05f),
            (new SpikyPlant(), 1), (new MilkJug(), 0.85f), (new PaintedPlate(), 0.8f), (new PlushElephant(), 0.8f), (new TrayTree(), 0.95f),
            (new PondYacht(), 1), (new Nutcracker(), 1), (new CoinPlant(), 0.9f),
        ]);
        foreach (var shelf in shelves)
        {
            stock.Line(shelf, shelf.Bounds.Top + 2, size, gap: 3);
        }
    }
}
