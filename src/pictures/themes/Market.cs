namespace Tavorin.Pictures.Themes;

internal sealed class Market : Theme
{
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Golden with { Rock = 0xD9825B }, Palettes.Dusk with { Rock = 0x4C62B0, Light = 0xFFE8E0 }, Palettes.Noon with { Rock = 0xE8A552 },
        Palettes.Lamplit with { Rock = 0x80467E }, Palettes.Morning with { Rock = 0x3F9FA8 }, Palettes.Sunset with { Rock = 0xC9667A },
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [Square, SpiceSeller, LampArch, CarpetLane];

    /// <summary>Stalls on a square beneath the domes of the town.</summary>
    private static void Square(Scene s)
    {
        var sky = s.Sky(520);
        var square = Paving(s, 640);
        square.Hazy(0.12f).Row(330, -6, 4, new ClayHouse());
        square.Put(new MarketStall(), 830, 900, 330);
        square.Put(new MarketStall(), 310, 1090, 540);
        square.Put(new Stallholder(carrying: true), 670, 1090, 270);
        square.Put(new PackDonkey(), 850, 1290, 300, flip: true);
        Wares(square, 80, 640, 1290, 135);
        Wares(square, 150, 560, 1170, 115);
        Lamps(s, 30, 6, 115);
        sky.Rows(200, 320).Scatter(2, 170, 150, new Cloud());
    }

    /// <summary>A seller among tiers of spices and fruit, from close by.</summary>
    private static void SpiceSeller(Scene s)
    {
        var wall = s.Wall(s.Palette.Rock.Darker(0.2f));
        wall.Put(new HungCarpet(), 160, 390, 330);
        wall.Put(new HungCarpet(), 864, 390, 330);
        wall.Put(new Stallholder(), 500, 1010, 680);
        Lamps(s, 130, 6, 140);
        var (awning, stripe) = (s.Front().Pen, s.Dice.Pick(Red, Teal, Navy));
        for (var i = 0; i < 9; i++)
        {
            awning.Fill(Box(i * 114, -60, 114, 200, 52), i % 2 == 0 ? stripe : Cream).Shade(0.1f).Cast(Box(0, 70, Scene.Width, 80), 0.12f);
        }

        for (var tier = 0; tier < 3; tier++)
        {
            var top = 830 + tier * 205;
            var step = s.Land(Box(0, top, Scene.Width, Scene.Height - top));
            step.Pen.Fill(step.Land.Outline, s.Dice.Pick(Navy, Plum, Forest).Darker(0.15f)).With(Box(0, top, Scene.Width, 56), Wood.Lighter(0.15f))
                .With(Many(20, i => Poly(0, 0, 52, 0, 26, 34).Moved(i * 52, top + 56)), Gold);
            Wares(step, 100 + tier * 6, 924 - tier * 6, top + 40, 150 + tier * 12);
        }
    }

    /// <summary>A lamp seller's arch, with the domes beyond.</summary>
    private static void LampArch(Scene s)
    {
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
        Wares(shop, 80, 944, 1225, 115);
        Wares(shop, 140, 884, 1325, 130);
    }

    /// <summary>A laden donkey before a wall of carpets.</summary>
    private static void CarpetLane(Scene s)
    {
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
        lane.Put(new Cat(), 90, 1150, 130);
        lane.Put(new BrassEwer(), 950, 1150, 120);
        Wares(lane, 80, 944, 1320, 135);
        sky.Rows(40, 110).Scatter(3, 130, 110, new Cloud(), new Gull());
    }

    private static Region Paving(Scene s, float top)
    {
        var ground = s.Ground(Box(-20, top, Scene.Width + 40, Scene.Height - top), s.Palette.Sand.Mix(Brick, 0.25f));
        ground.Pen.Fill(Many(70, _ => Box(s.Dice.Between(0, 980), s.Dice.Between(top + 20, Scene.Height), 64, 16, 8)), Brick.Alpha(0.14f));
        return ground;
    }

    /// <summary>Sets goods out side by side.</summary>
    private static void Wares(Region place, float left, float right, float y, float size)
    {
        var goods = place.Scene.Dice.Shuffled<Motif>(
            new ProduceCrate(), new ProduceCrate(basket: true), new SpiceBowl(), new SpiceBowl(sack: true), new BrassEwer(), new MelonPile(), new WaterJar(), new PaintedPlate(), new SpiceBowl(), new ProduceCrate());
        var gaps = (int)((right - left) / size);
        for (var i = 0; i <= gaps; i++)
        {
            place.Put(goods[i], left + (right - left) * i / gaps, place.Scene.Dice.Near(y, 6), size * place.Scene.Dice.Near(0.97f, 0.06f));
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
            plane.Put(new MosaicLamp(), x, y, size);
        }
    }
}
