namespace Tavorin.Pictures.Themes;

internal sealed class Market : Theme
{
    public override int Rank => 30;

    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Golden with { Rock = 0xD9825B }, Palettes.Dusk with { Rock = 0x4C62B0, Light = 0xFFE8E0 }, Palettes.Noon with { Rock = 0xE8A552 },
        Palettes.Lamplit with { Rock = 0x80467E }, Palettes.Morning with { Rock = 0x3F9FA8 }, Palettes.Sunset with { Rock = 0xC9667A },
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [Square, SpiceSeller, LampArch, CarpetLane];

    /// <summary>Stalls on a square beneath the domes of the town.</summary>
    private static void Square(Scene s)
    {
        var stock = Stock(s.Dice);
        var sky = s.Sky(520);
        var square = Paving(s, 640);
        square.Hazy(0.12f).Row(290, -6, 4, new ClayHouse());
        square.Put(new MarketStall(), 830, 900, 330);
        var stall = square.Put(new MarketStall(), 310, 1090, 540);
        square.Put(new Stallholder(carrying: true), 670, 1090, 270);
        square.Put(new PackDonkey(), 850, 1290, 300, flip: true);
        Wares(square, stock, 70, 660, 1320, 115);
        Wares(square, stock, 70, 620, 1200, 105);
        Wares(square, stock, 770, 960, 1000, 90);
        square.Put(new Cat(), 625, 800, 85);
        square.Put(new Songbird(), 400, 552, 70).Over(stall);
        sky.Put(new Kite(), 900, 290, 110);
        Lamps(s, 30, 6, 115);
        sky.Rows(200, 320).Scatter(2, 170, 150, new Cloud());
    }

    /// <summary>A seller among tiers of spices and fruit, from close by.</summary>
    private static void SpiceSeller(Scene s)
    {
        var stock = Stock(s.Dice);
        var wall = s.Wall(s.Palette.Rock.Darker(0.2f));
        wall.Put(new HungCarpet(), 130, 420, 290);
        wall.Put(new HungCarpet(), 894, 420, 290);
        wall.Put(new Stallholder(), 500, 900, 540);
        wall.Put(new DryingBunch(), 300, 400, 150);
        wall.Put(new DryingBunch(), 730, 400, 170);
        Lamps(s, 130, 7, 140);
        var (awning, stripe) = (s.Front().Pen, s.Dice.Pick(Red, Teal, Navy));
        for (var i = 0; i < 9; i++)
        {
            awning.Fill(Box(i * 114, -60, 114, 200, 52), i % 2 == 0 ? stripe : Cream).Shade(0.1f).Cast(Box(0, 70, Scene.Width, 80), 0.12f);
        }

        for (var tier = 0; tier < 3; tier++)
        {
            var top = 850 + tier * 190;
            var step = s.Land(Box(0, top, Scene.Width, Scene.Height - top));
            step.Pen.Fill(step.Land.Outline, s.Dice.Pick(Navy, Plum, Forest).Darker(0.15f)).With(Box(0, top, Scene.Width, 56), Wood.Lighter(0.15f))
                .With(Many(20, i => Poly(0, 0, 52, 0, 26, 34).Moved(i * 52, top + 56)), Gold);
            Wares(step, stock, 74, 950, top + 40, 124);
        }
    }

    /// <summary>A lamp seller's arch, with the domes beyond.</summary>
    private static void LampArch(Scene s)
    {
        var stock = Stock(s.Dice);
        s.Sky(860, sun: false);
        var street = Paving(s, 940);
        street.Hazy(0.2f).Put(new DomedPalace(), 512, 945, 480);
        var opening = Svg("M170 1040V560C70 330 380 240 512 90C644 240 954 330 854 560V1040Z");
        var wall = s.Land(Box(0, 0, Scene.Width, 1040) - opening);
        wall.Pen.Fill(wall.Land.Outline, Down(s.Palette.Rock.Darker(0.3f), s.Palette.Rock))
            .With(Many(130, i => Star(i % 10 * 112 + i / 10 % 2 * 56, i / 10 * 84, 24, 14, 8)), Cream.Alpha(0.16f))
            .Lines(opening, Gold, 84).Lines(opening, Navy, 64).Lines(opening, Cream, 14);
        Lamps(s, 20, 7, 175, drop: 250);
        var shop = s.Front();
        shop.Put(new RolledCarpets(), 100, 1090, 300);
        shop.Put(new RolledCarpets(), 930, 1080, 260);
        shop.Put(new Stallholder(), 300, 1130, 370);
        shop.Put(new Stallholder(carrying: true), 730, 1110, 350, flip: true);
        shop.Put(new WovenRug(), 515, 1130, 270);
        shop.Put(new Cat(), 480, 1030, 100);
        shop.Put(new HungCarpet(), 80, 600, 180);
        shop.Put(new HungCarpet(), 944, 600, 180);
        Wares(shop, stock, 62, 962, 1220, 100);
        Wares(shop, stock, 90, 934, 1328, 105);
    }

    /// <summary>A laden donkey before a wall of carpets.</summary>
    private static void CarpetLane(Scene s)
    {
        var stock = Stock(s.Dice);
        var sky = s.Sky(330, sun: false);
        var wall = s.Masonry(Box(0, 290, Scene.Width, 640), s.Palette.Rock);
        wall.Hazy(0.2f).Row(170, 14, 2, new ClayHouse(), new ClayHouse(), new DatePalm());
        var lane = Paving(s, 900);
        for (var i = 0; i < 4; i++)
        {
            wall.Put(new HungCarpet(), 135 + i * 251, 330 + i % 2 * 40, s.Dice.Between(310, 340));
        }

        lane.Put(new PackDonkey(), 430, 1170, 540);
        lane.Put(new Stallholder(), 800, 1160, 400, flip: true);
        lane.Put(new RolledCarpets(), 100, 970, 260);
        lane.Put(new WaterJar(), 945, 970, 190);
        wall.Put(new PaintedPlate(), 715, 800, 80);
        wall.Put(new DryingBunch(), 260, 690, 120);
        wall.Put(new MosaicLamp(), 950, 730, 110);
        lane.Put(new Cat(), 90, 1150, 130);
        lane.Put(new BrassEwer(), 950, 1150, 120);
        Wares(lane, stock, 66, 958, 1322, 110);
        sky.Rows(40, 110).Scatter(3, 130, 110, new Cloud(), new Gull());
    }

    private static Region Paving(Scene s, float top)
    {
        var ground = s.Ground(Box(-20, top, Scene.Width + 40, Scene.Height - top), s.Palette.Sand.Mix(Brick, 0.25f));
        ground.Pen.Fill(Many(70, _ => Box(s.Dice.Between(0, 980), s.Dice.Between(top + 20, Scene.Height), 64, 16, 8)), Brick.Alpha(0.14f));
        return ground;
    }

    /// <summary>All that is for sale, each kind once, with the market's own wares among the first.</summary>
    private static Queue<Motif> Stock(Dice d) => new(
    [
        .. d.Shuffled<Motif>(new ProduceCrate(), new ProduceCrate(basket: true), new SpiceBowl(), new SpiceBowl(sack: true), new BrassEwer(), new MelonPile(),
            new WaterJar(), new PaintedPlate(), new Teapot(), new PlumpCushion(), new Lantern(), new LemonTree(), new FruitBowl(), new RolledCarpets()),
        .. d.Shuffled<Motif>(new SpiceBowl(), new OilBottle(), new JamJar(), new BaguetteBasket(), new VegetableTrug(), new BakersScales(), new CoffeeMill(),
            new PottedCactus(), new Posy(), new YarnBasket(), new HoneyPot(), new TinDrum(), new Slippers()),
    ]);

    /// <summary>Sets goods out side by side.</summary>
    private static void Wares(Region place, Queue<Motif> stock, float left, float right, float y, float size)
    {
        var gaps = (int)((right - left) / size);
        for (var i = 0; i <= gaps; i++)
        {
            place.Put(stock.Dequeue(), left + (right - left) * i / gaps, place.Scene.Dice.Near(y, 6), size * place.Scene.Dice.Near(0.97f, 0.06f));
        }
    }

    /// <summary>Hangs lamps across the picture, every other one lower.</summary>
    private static void Lamps(Scene s, float top, int count, float size, float drop = 60)
    {
        var plane = s.Front();
        for (var i = 0; i < count; i++)
        {
            var (x, y) = ((i + 0.5f) * Scene.Width / count, top + size * 0.6f + (i % 2 + s.Dice.Between(0, 0.4f)) * drop);
            plane.Pen.Stroke(Line(x, 0, x, y - size * 0.5f), Bark, 4);
            if (i % 3 == 1)
            {
                plane.Put(new SilkLantern(), x, y - size * 0.52f, size * 1.1f);
            }
            else
            {
                plane.Put(new MosaicLamp(), x, y, size);
            }
        }
    }
}
