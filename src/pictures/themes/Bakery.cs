namespace Tavorin.Pictures.Themes;

internal sealed class Bakery : Theme
{
    public override int Rank => 9;

    public override IReadOnlyList<Palette> Lights => RoomLights.ByDay;

    public override IReadOnlyList<Action<Scene>> Compositions => [Counter, Shopfront, Celebration, Bakehouse];

    /// <summary>The baker behind a glass case of cakes.</summary>
    private static void Counter(Scene s)
    {
        var (d, decor, bread, sweets) = (s.Dice, Decor.Cheerful(s), Bread(s.Dice), Sweets(s.Dice));
        var wall = s.Wall(decor.Wall);
        wall.Tiles(640, 900, decor.Paint);
        wall.Pen.Fill(Arch(340, 190, 344, 700), Down(decor.Wall.Lighter(0.55f), Gold)).Lines(Arch(340, 190, 344, 800), decor.Paint, 20);
        wall.Put(new PaperFlags(), 512, 14, 640);
        wall.Put(new PendantLamp(), 100, 0, 140);
        wall.Put(new PendantLamp(), 924, 0, 140);
        foreach (var shelf in s.Shelving(new(0, 200, 310, 640), 3, Wood, decor.Paint.Darker(0.2f)).Concat(s.Shelving(new(714, 200, 1024, 640), 3, Wood, decor.Paint.Darker(0.2f))))
        {
            bread.Line(shelf, 112);
        }

        s.Front().Put(new BearBaker(), 512, 960, 700);
        s.TiledFloor(1270, Cream, decor.Paint);
        var trays = s.Shelving(new(20, 900, 1004, 1290), 2, decor.Paint, Lemon.Lighter(0.4f));
        trays[0].Put(new TieredCake(), 120, 872, 240);
        trays[0].Put(new Posy(), 280, 872, 140);
        trays[0].Put(new CashTill(), 755, 872, 160);
        trays[0].Put(new BaguetteBasket(), 920, 872, 230);
        foreach (var tray in trays)
        {
            sweets.Line(tray, tray.Bounds.Top + 2, 138, gap: 8);
        }
    }

    /// <summary>The shop from the pavement, under its awning.</summary>
    private static void Shopfront(Scene s)
    {
        var (d, decor, bread, sweets) = (s.Dice, Decor.Cheerful(s), Bread(s.Dice), Sweets(s.Dice));
        var front = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = front.Pen;
        p.Brickwork(Box(0, 0, Scene.Width, 330), decor.Wall, 72);
        p.Fill(Box(0, 290, Scene.Width, 860), decor.Paint).With(Many(4, i => Box(48 + i * 164, 1030, 148, 80, 6)), decor.Paint.Darker(0.2f));
        p.Fill(Arch(748, 520, 232, 620), decor.Cloth).With(Box(780, 930, 168, 170, 8), decor.Cloth.Darker(0.18f)).With(Circle(772, 890, 11), Gold).Shade(0.05f);
        p.Window(Arch(790, 565, 148, 290));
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

        var shelves = s.Shelving(new(40, 455, 700, 1010), 4, Cream, Lamplight.Mix(Orange, 0.25f));
        bread.Line(shelves[0], 105);
        bread.Line(shelves[1], 110);
        sweets.Line(shelves[2], 112);
        sweets.Line(shelves[3], 112);
        var awning = s.Front().Pen;
        var canvas = Poly(30, 310, 994, 310, 1024, 430, 0, 430) | Many(12, i => Oval(42.7f + i * 85.3f, 432, 42.6f, 40));
        awning.Fill(canvas.Moved(6, 20), s.Palette.Shadow.Exact.Alpha(0.25f));
        awning.Fill(canvas, Cream).With(Many(6, i => Poly(30 + i * 160.6f, 310, 110 + i * 160.6f, 310, 85.3f + i * 170.6f, 430, 85.3f + i * 170.6f, 480, i * 170.6f, 480, i * 170.6f, 430)), decor.Cloth).Cast(Box(0, 430, 1024, 50), 0.14f);

        var pavement = s.Land(Box(0, 1136, Scene.Width, 208));
        pavement.Pen.Brickwork(pavement.Land.Outline, Steel.Mix(Straw, 0.35f), 110);
        pavement.Put(new BearBaker(), 830, 1260, 480);
        pavement.Put(new MenuBoard(), 120, 1300, 270);
        var table = pavement.Put(new TripodTable(), 440, 1310, 190);
        pavement.PutOn(table, new Teacup(hot: true), -42, -148, 75);
        pavement.PutOn(table, new CakeSlice(), 36, -146, 90);
        pavement.Put(new BaguetteBasket(), 630, 1270, 220);
        pavement.Put(new Songbird(), 285, 1320, 80);
        pavement.Put(new PottedFern(), 965, 1335, 140);
    }

    /// <summary>A tiered cake among lesser treats, close up.</summary>
    private static void Celebration(Scene s)
    {
        var (d, decor, sweets) = (s.Dice, Decor.Cheerful(s), Sweets(s.Dice));
        var wall = s.Wall(decor.Paint.Lighter(0.1f));
        s.Casement(Arch(310, 130, 404, 620), 2, 3);
        var air = s.Front();
        air.Put(new PaperFlags(), 256, 10, 510);
        air.Put(new PaperFlags(), 768, 10, 510);
        foreach (var top in new[] { 270, 430, 590, 750 })
        {
            sweets.Line(s.Shelf(-10, 280, top, Cream), 112);
            sweets.Line(s.Shelf(744, 1034, top, Cream), 112);
        }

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
        wall.Pen.Brickwork(Box(0, 0, Scene.Width, 920), decor.Wall.Darker(0.08f), 110);
        wall.Pen.Glow(330, 560, 520, Lamplight, 0.45f);
        wall.Pen.Fill(Box(0, 0, Scene.Width, 56), Bark).Shade(0.3f);
        new Stock(d, (new Pretzel(), 0.8f), (new HangingPan(), 1), (new HangingPan(), 0.95f), (new HangingPan(), 0.9f), (new DryingBunch(), 1)).Line(wall.Columns(430, 1014), 54, 155);
        s.Casement(Arch(50, 110, 170, 240), rows: 1).Put(new PottedBulbs(), 185, 352, 110);
        bread.Line(s.Shelf(430, 1020, 345, Wood), 115);
        bread.Line(s.Shelf(600, 1020, 500, Wood), 115);
        var floor = s.TiledFloor(910, Straw, HomeDetails.Terracotta);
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
        table.Put(new TableFruit(), 700, 1325, 85);
        table.Put(new HouseMouse(), 85, 1330, 100);
        table.Put(new Cupcake(), 965, 1330, 105);
        table.Put(new Doughnut(), 255, 1333, 85);
    }

    private static Stock Bread(Dice d) => new(d,
        (new CrustyLoaf(0), 0.85f), (new CrustyLoaf(1), 1.05f), (new CrustyLoaf(2), 0.85f), (new CrustyLoaf(3), 1.1f), (new Croissant(), 0.85f),
        (new JamJar(), 0.72f), (new HoneyPot(), 0.8f), (new CinnamonBun(), 0.7f), (new RingCake(), 0.9f), (new EggBasket(), 0.85f),
        (new CakeBox(), 0.8f), (new CoffeeMill(), 0.85f), (new OilBottle(), 0.9f), (new FlourSack(), 0.88f), (new PaintedPlate(), 0.8f),
        (new SpoonCrock(), 0.9f));

    private static Stock Sweets(Dice d) => new(d,
        (new Gateau(), 0.95f), (new Cupcake(), 0.75f), (new Macarons(), 0.7f), (new Doughnut(), 0.7f), (new CakeSlice(), 0.85f),
        (new LatticePie(), 0.95f), (new GingerbreadMan(), 0.85f), (new Eclair(), 0.85f), (new RolledSponge(), 0.85f), (new Jelly(), 0.85f),
        (new FruitTart(), 0.8f), (new Lollipops(), 1), (new GingerbreadHouse(), 0.95f), (new Sundae(), 0.95f), (new SweetJar(), 0.8f),
        (new Pancakes(), 0.9f));
}
