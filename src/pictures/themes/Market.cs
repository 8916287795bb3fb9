/*
 * Composes market pictures: each composition method lays out the regions of a Scene, background
 * first, and puts motifs into them at fixed or diced positions, with y growing downwards. The
 * compositions are handed out as delegates, beside the colour sets they can be painted in. All but
 * FlowerMarket take a shuffled queue from Stock, which successive calls to Wares empty from the
 * front, so the order of those calls decides which goods land in which row. Paving and Lamps
 * supply ground and hanging lights, and the random choices made here draw on the scene's one Dice.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// Keeps nothing from one picture to the next: the compositions are static, and each builds its
/// stock and regions in locals.
/// </summary>
internal sealed class Market : Theme
{
    public override int Rank => 30;

    /// <summary>
    /// Each entry is a copy made by "with", so the shared palettes keep their own Rock. That colour
    /// matters here because the walls, the quay and the cobbles are mixed from it, while Paving
    /// takes Sand instead. The list is built once for each Market.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Golden with { Rock = 0xD9825B }, Palettes.Dusk with { Rock = 0x4C62B0, Light = 0xFFE8E0 }, Palettes.Noon with { Rock = 0xE8A552 },
        Palettes.Lamplit with { Rock = 0x80467E }, Palettes.Morning with { Rock = 0x3F9FA8 }, Palettes.Sunset with { Rock = 0xC9667A },
    ];

    /// <summary>
    /// The only place that refers to the composition methods, which are private, so a new one stays
    /// unreachable until it is listed here. The list is built afresh at each read.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Square, SpiceSeller, LampArch, CarpetLane, FishQuay, FlowerMarket, NightMarket, CoveredHall, PottersYard, DyersStreet, TeaTerrace, BirdMarket];

    /// <summary>Stalls on a square beneath the domes of the town.</summary>
    private static void Square(Scene s)
    {
        // Stock returns 27 motifs in two shuffled groups, 14 and then 13, and the first group is
        // used up before the second begins. This picture takes 15 (6, 6 and 3), so just one good
        // comes from the second group.
        var stock = Stock(s.Dice);
        var sky = s.Sky(520);
        var square = Paving(s, 640);
        square.Hazy(0.12f).Row(290, -6, 4, new ClayHouse());
        square.Put(new MarketStall(), 830, 900, 330);
        // Kept in a variable because the songbird further down is placed relative to this stall.
        var stall = square.Put(new MarketStall(), 310, 1090, 540);
        square.Put(new Stallholder(carrying: true), 670, 1090, 270);
        square.Put(new PackDonkey(), 850, 1290, 300, flip: true);
        // A span of 590 at size 115 holds 5 whole gaps, so 6 goods are set out, 118 apart.
        Wares(square, stock, 70, 660, 1320, 115);
        Wares(square, stock, 70, 620, 1200, 105);
        Wares(square, stock, 770, 960, 1000, 90);
        square.Put(new Cat(), 625, 800, 85);
        square.Put(new DatePalm(), 960, 760, 330);
        square.Put(new WaterJar(), 980, 1130, 190);
        square.Put(new FlowerBucket(), 560, 1010, 150);
        square.Put(new CheeseStack(), 130, 860, 140);
        // Odds builds a new array of new motifs at each call and does not touch the stock queue,
        // so scattering never uses up goods that Wares needs.
        square.Rows(700, 860).Columns(420, 760).Scatter(4, 90, 120, Odds());
        // The height follows from the stall: its y of 1090 less its size of 540 is 550, and the
        // bird stands 2 below that. Move or resize the stall and these numbers must change with
        // it.
        square.Put(new Songbird(), 400, 552, 70).Over(stall);
        Lamps(s, 30, 6, 140);
        sky.Rows(200, 320).Scatter(2, 170, 150, new Cloud());
        sky.Put(new Kite(), 900, 290, 170);
    }

    /// <summary>A seller among tiers of spices and fruit, from close by.</summary>
    private static void SpiceSeller(Scene s)
    {
        var stock = Stock(s.Dice);
        var wall = s.Wall(s.Palette.Rock.Darker(0.2f));
        wall.Put(new HungCarpet(), 130, 420, 290);
        wall.Put(new HungCarpet(), 894, 380, 210);
        wall.Put(new Stallholder(), 500, 900, 540);
        wall.Put(new DryingBunch(), 300, 400, 130);
        wall.Put(new DryingBunch(), 730, 420, 190);
        wall.Put(new BrassEwer(), 880, 780, 170);
        wall.Put(new WaterJar(), 150, 800, 200);
        Lamps(s, 130, 7, 140);
        // The stripe colour is picked once, before the loop, so that all the coloured strips of
        // the awning match.
        var (awning, stripe) = (s.Front().Pen, s.Dice.Pick(Red, Teal, Navy));
        for (var i = 0; i < 9; i++)
        {
            // Nine strips of 114 make 1026, and even ones take the colour, so both ends are
            // coloured. Each box starts at -60 with a corner radius of 52, which leaves its upper
            // rounding above the picture and shows just the scalloped lower edge at 140.
            awning.Fill(Box(i * 114, -60, 114, 200, 52), i % 2 == 0 ? stripe : Cream).Shade(0.1f).Cast(Box(0, 70, Scene.Width, 80), 0.12f);
        }

        for (var tier = 0; tier < 3; tier++)
        {
            // The tiers start at 850, 1040 and 1230.
            var top = 850 + tier * 190;
            // Each step reaches down to the bottom of the picture, not just to the next tier, so
            // no gap can open between them; the next step covers all but the upper 190.
            var step = s.Land(Box(0, top, Scene.Width, Scene.Height - top));
            step.Pen.Fill(step.Land.Outline, s.Dice.Pick(Navy, Plum, Forest).Darker(0.15f)).With(Box(0, top, Scene.Width, 56), Wood.Lighter(0.15f))
                .With(Many(20, i => Poly(0, 0, 52, 0, 26, 34).Moved(i * 52, top + 56)), Gold);
            // The large piece changes sides from tier to tier: x is 880 on tiers 0 and 2, and 140
            // on tier 1. The row of wares below makes the opposite choice, 74 to 760 or 270 to
            // 950, so the two conditions must stay in step.
            step.Put(tier switch { 0 => new MelonPile(), 1 => new CheeseStack(), _ => new FlowerBucket() }, tier % 2 == 0 ? 880 : 140, top + 46, 190);
            // Each tier takes 6 goods, 18 of the 27 in all. The offset of 40 sets them within the
            // 56 deep ledge of the step.
            Wares(step, stock, tier % 2 == 0 ? 74 : 270, tier % 2 == 0 ? 760 : 950, top + 40, 124);
        }

        // These belong to the wall although they come after the tiers. Their y values go no lower
        // than 850, the upper edge of the first tier.
        wall.Put(new Cat(), 900, 850, 110);
        wall.Put(new Songbird(), 250, 600, 90);
        wall.Put(new Teapot(), 720, 790, 130);
        wall.Put(new Pigeon(), 380, 260, 90);
        wall.Put(new PaintedPlate(), 880, 650, 120);
        wall.Put(new Lantern(), 150, 620, 110);
        wall.Put(new PlumpCushion(), 720, 830, 110);
        wall.Put(new HoneyPot(), 340, 830, 100);
    }

    /// <summary>A lamp seller's arch, with the domes beyond.</summary>
    private static void LampArch(Scene s)
    {
        var stock = Stock(s.Dice);
        s.Sky(860, sun: false);
        // Sky, paving and palace are laid before the wall, because they are what shows through the
        // opening cut in it.
        var street = Paving(s, 940);
        street.Hazy(0.2f).Put(new DomedPalace(), 512, 945, 480);
        var opening = Svg("M170 1040V560C70 330 380 240 512 90C644 240 954 330 854 560V1040Z");
        // The opening is subtracted from the wall's shape, so it is a real hole and not a painted
        // one. The same path is stroked below to frame it.
        var wall = s.Land(Box(0, 0, Scene.Width, 1040) - opening);
        // The stars form 13 rows of 10. Odd rows shift by 56, half the column step of 112, which
        // staggers them: i = 13 is column 3 of row 1, at x 392 and y 84. The frame is stroked
        // widest first, gold 84, navy 64, cream 14, so each colour stays visible beside the next;
        // in reverse order the gold would cover the others.
        wall.Pen.Fill(wall.Land.Outline, Down(s.Palette.Rock.Darker(0.3f), s.Palette.Rock))
            .With(Many(130, i => Star(i % 10 * 112 + i / 10 % 2 * 56, i / 10 * 84, 24, 14, 8)), Cream.Alpha(0.16f))
            .Lines(opening, Gold, 84).Lines(opening, Navy, 64).Lines(opening, Cream, 14);
        // The large drop splits the lamps into two levels, with even ones at y 125 to 225 and odd
        // ones at 375 to 475.
        Lamps(s, 20, 7, 175, drop: 250);
        var shop = s.Front();
        shop.Put(new RolledCarpets(), 100, 1090, 300);
        shop.Put(new RolledCarpets(), 930, 1080, 200);
        shop.Put(new Stallholder(), 300, 1130, 370);
        shop.Put(new Stallholder(carrying: true), 730, 1110, 350, flip: true);
        shop.Put(new WovenRug(), 515, 1130, 270);
        shop.Put(new Cat(), 480, 1030, 100);
        shop.Put(new HungCarpet(), 80, 600, 180);
        shop.Put(new HungCarpet(), 944, 560, 130);
        shop.Put(new FlowerBucket(), 180, 1230, 170);
        shop.Put(new Songbird(), 760, 860, 90);
        shop.Put(new CheeseStack(), 860, 1190, 140);
        shop.Put(new PackDonkey(), 880, 1000, 180).AsScenery();
        // The two rows take 10 and 9 goods from the same queue, which leaves 8.
        Wares(shop, stock, 62, 962, 1220, 100);
        Wares(shop, stock, 90, 934, 1328, 105);
        shop.Put(new BrassEwer(), 640, 1335, 250);
    }

    /// <summary>A laden donkey before a wall of carpets.</summary>
    private static void CarpetLane(Scene s)
    {
        var stock = Stock(s.Dice);
        var sky = s.Sky(330, sun: false);
        var wall = s.Masonry(Box(0, 290, Scene.Width, 640), s.Palette.Rock);
        wall.Hazy(0.2f).Row(170, 14, 2, new ClayHouse(), new ClayHouse(), new DatePalm());
        // Starts at 900 while the wall reaches 930, so the two overlap by 30 and no strip of
        // background shows between them.
        var lane = Paving(s, 900);
        for (var i = 0; i < 4; i++)
        {
            // The carpets come 251 apart, at x 135, 386, 637 and 888, with the second and fourth
            // hung 40 lower.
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
        lane.Put(new FishmongersBasket(), 170, 1240, 160);
        lane.Put(new CheeseStack(), 720, 1250, 150);
        lane.Put(new FlowerBucket(), 620, 990, 170);
        lane.Put(new DatePalm(), 60, 560, 260).AsScenery();
        lane.Rows(960, 1100).Scatter(6, 100, 130, Odds());
        wall.Put(new Songbird(), 480, 310, 90);
        wall.Put(new SilkLantern(), 600, 560, 130);
        Wares(lane, stock, 66, 958, 1322, 110);
        sky.Rows(40, 110).Scatter(3, 130, 110, new Cloud(), new Gull());
    }

    /// <summary>The morning's catch sold straight off the boats, on the quay below the harbour light.</summary>
    private static void FishQuay(Scene s)
    {
        var d = s.Dice;
        // One diced value serves sky and sea, so they meet at the same line wherever it falls. The
        // lighthouse and the sailboat are placed from it too and move with it.
        var horizon = d.Between(480, 520);
        var sky = s.Sky(horizon);
        var sea = s.Sea(horizon);
        // The quay spans y 800 to 920 and the deck starts at 900, so they overlap by 20. Things
        // standing on the quay use a y of about 812, just below its upper edge.
        var quay = s.Masonry(Box(-20, 800, 1064, 120), s.Palette.Rock.Mix(Slate, 0.4f));
        var deck = Paving(s, 900);

        sea.Put(new Lighthouse(), 130, horizon + 40, 300);
        sea.Put(new Sailboat(), 520, horizon + 60, 150);
        // The trawler at 830 and the rowboat at 820 reach below the quay's upper edge at 800,
        // which brings them close against it.
        sea.Put(new Trawler(), d.Between(780, 820), 830, d.Between(430, 460), flip: true);
        sea.Put(new Rowboat(), 560, 820, 210);
        quay.Put(new Bollard(), 380, 812, 110);
        quay.Put(new LobsterPot(), 80, 812, 140);
        quay.Put(new StandingGull(), 420, 810, 110);
        quay.Put(new LifeRing(), 990, 812, 170);
        deck.Put(new FishStall(), d.Between(300, 340), 1130, 500);
        deck.Put(new Fishmonger(), 660, 1140, 420, flip: true);
        deck.Put(new Stroller(Carrying.Basket), 920, 1200, 330, flip: true);
        deck.Put(new FishmongersBasket(), 560, 1210, 200);
        deck.Put(new FishCrate(), 100, 1230, 180);
        deck.Put(new Cat(), 480, 1320, 170);
        deck.Put(new Anchor(), 950, 1000, 170);
        deck.Put(new Barrel(), 80, 990, 150);
        deck.Put(new Crab(), 720, 1320, 110);
        deck.Put(new FishmongersBasket(), 300, 1320, 130);
        deck.Put(new WaterJar(), 860, 1330, 140);
        deck.Put(new Lantern(), 180, 1330, 120);
        deck.Put(new Stallholder(carrying: true), 980, 980, 260, flip: true);
        deck.Put(new NetRack(), 190, 940, 230).AsScenery();
        deck.Put(new Pigeon(), 420, 1000, 100);
        deck.Put(new Puffin(), 880, 1300, 120);
        deck.Rows(960, 1100).Scatter(5, 100, 130, new BrassEwer(), new SpiceBowl(sack: true), new ProduceCrate(basket: true), new Songbird(), new Teapot());
        deck.Rows(1200, 1340).Scatter(4, 110, 130, Odds());
        // Takes 5 goods for the stretch of quay from 460 to 900. The stock is made in the call
        // itself because no other row draws on it.
        Wares(quay.Columns(450, 960), Stock(d), 460, 900, 812, 100);
        sky.Put(new Gull(), 300, 200, 130);
        sky.Put(new Gull(), 700, 320, 95);
        sky.Put(new Gull(), 880, 160, 170);
        deck.Put(new Bucket(), 420, 1010, 120);
        deck.Put(new Starfish(), 600, 1335, 100);
        deck.Put(new LobsterPot(), 990, 1320, 200);
        deck.Put(new StandingGull(), 480, 1110, 150);
        sea.Put(new Buoy(), 330, 700, 130);
        quay.Put(new Seal(), 260, 812, 160, flip: true);
        deck.Put(new MelonPile(), 820, 1270, 150);
        deck.Put(new ProduceCrate(basket: true), 420, 1270, 140);
        sky.Rows(60, 260).Scatter(3, 200, 170, new Cloud());
    }

    /// <summary>Pails of tulips and sunflowers crowd a handcart on a cobbled street of tall gabled houses.</summary>
    private static void FlowerMarket(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(640, sun: false);
        var houses = s.Ground(Box(-20, 640, 1064, 100), s.Palette.Rock.Mix(Cream, 0.4f));
        houses.Columns(-40, 1064).Row(480, -30, 10, new TimberHouse(), new TimberHouse(), new TimberHouse());
        var street = s.Cobbled(Box(-20, 720, 1064, 700), s.Palette.Rock.Mix(Slate, 0.5f));
        var awning = s.Front().Pen;
        var stripe = d.Pick(Teal, Coral, Navy);
        // Minus binds tighter than the union, so the box trims only the circles. They touch side
        // by side, being 88 apart with a radius of 44, and would reach y 684; the cut ends them at
        // 680, the same level as the cream stripes. Those stripes are 88 wide and 176 apart, which
        // leaves equal bands of the picked colour between them.
        awning.Fill(Poly(-20, 560, 420, 560, 460, 640, -20, 640) | Many(5, i => Circle(20 + i * 88, 640, 44)) - Box(-40, 680, 600, 80), stripe)
            .With(Many(3, i => Box(i * 176 - 20, 560, 88, 120)), Cream).Shade(0.12f);
        var shelf = s.Staging(-20, 420, 900, 1000, Wood);

        street.Put(new FlowerCart(), d.Between(610, 660), 1110, d.Between(560, 600));
        street.Put(new Stallholder(), 330, 1040, 330);
        street.Put(new Stroller(Carrying.Umbrella), 900, 950, 300, flip: true);
        // Index supplies the position along with each pair, so the four buckets get the arguments
        // 0 to 3 and differ from one another. The x values stay within the shelf, which ends at
        // 420.
        foreach (var (i, (x, size)) in new[] { (60f, 150f), (170f, 200f), (290f, 130f), (400f, 170f) }.Index())
        {
            shelf.Put(new FlowerBucket(i), x, 900, size);
        }

        street.Put(new LemonTree(), 90, 1180, 250);
        street.Put(new Topiary(), 960, 1190, 230);
        street.Put(new PottedSunflower(), 300, 1230, 230);
        street.Put(new Geranium(), 800, 1260, 150);
        street.Put(new GardenCan(), 480, 1280, 140);
        street.Put(new SeedlingTray(), 640, 1320, 160);
        street.Put(new PottedLavender(), 180, 1320, 130);
        street.Put(new StrawberryPot(), 920, 1320, 140);
        street.Put(new Dachshund(), 420, 1200, 130);
        street.Put(new FlowerBucket(2), 760, 1170, 120);
        street.Put(new Pigeon(), 560, 1000, 90);
        street.Put(new FlowerUrn(), 990, 860, 160);
        s.Front().Put(new TrailingBasket(), 470, 660, 150);
        s.Front().Put(new TrailingBasket(), 60, 660, 110);
        street.Put(new Cat(), 1000, 1060, 120);
        street.Put(new TulipClump(), 560, 900, 140);
        street.Put(new PottedFern(), 860, 900, 150);
        street.Put(new BellJar(), 560, 1240, 120);
        street.Put(new PottedCactus(), 660, 1210, 110);
        houses.Put(new Pigeon(), 700, 720, 90);
        street.Put(new Wellingtons(), 1000, 1260, 110);
        street.Put(new Stallholder(carrying: true), 100, 960, 260);
        street.Put(new GardenGnome(), 380, 1320, 120);
        street.Rows(1120, 1340).Scatter(6, 100, 130, new Posy(), new Tulip(), new PottedCactus(), new BellJar(), new Songbird(), new SeedPacket(), new Wellingtons(), new PotsAndTrowel());
        sky.Rows(40, 180).Scatter(2, 170, 150, new Cloud(), new Gull());
    }

    /// <summary>Steam and paper lanterns over the food carts of the night market, beneath a big wheel.</summary>
    private static void NightMarket(Scene s)
    {
        var d = s.Dice;
        // Sky, roofs, wheel and ground are all placed from this one value, so they shift together
        // when it changes.
        var horizon = d.Between(760, 800);
        var stock = Stock(d);
        var sky = s.NightSky(horizon, d.Between(700, 850), d.Between(180, 240), d.Between(90, 110));
        // The casts are needed because a bare number has no Exact member. The wash runs 10 past
        // the horizon, so its lower edge falls behind the ground that starts there.
        sky.Pen.Fill(Box(0, 0, Scene.Width, horizon + 10), Down(((Colour)0x1A1F4A).Exact.Alpha(0.75f), ((Colour)0x3A2A6A).Exact.Alpha(0.55f), ((Colour)0xC0607A).Exact.Alpha(0.25f)));
        // The stars come after the wash, which would otherwise tint them, and stay at least 200
        // above the horizon.
        sky.Pen.Fill(Many(40, _ => Circle(d.Between(0, 1024), d.Between(0, horizon - 200), d.Between(1.5f, 3.5f))), White.Exact.Alpha(0.8f));
        var town = s.FarRoofs(horizon + 20, 130, 0.45f);
        var ground = Paving(s, horizon);

        town.Put(new FerrisWheel(), 240, horizon + 10, 440).AsScenery();
        var (bulbs, garland) = (s.Front(), s.Front().Pen);
        for (var row = 0; row < 2; row++)
        {
            // Both strings start and end outside the picture, at -20 and 1044, so no loose end
            // shows. The first passes through the y values 300, 380 and 290, the second through
            // 480, 580 and 460.
            var sag = Curve(-20, 300 + row * 180, 512, 380 + row * 200, 1044, 290 + row * 170);
            garland.Stroke(sag, Ink, 3);
            foreach (var (x, y, _) in sag.Stations(row == 0 ? 7 : 6))
            {
                // The two kinds need different offsets from the string, 2 for the silk lantern and
                // 50 for the mosaic lamp; Lamps also places the silk one higher than the mosaic
                // one.
                bulbs.Put(row == 0 ? new SilkLantern() : new MosaicLamp(), x, y + (row == 0 ? 2 : 50), row == 0 ? 110 : 150);
            }
        }

        ground.Put(new NoodleCart(), d.Between(560, 620), 1110, d.Between(520, 560));
        ground.Put(new Stallholder(), 300, 1080, 330);
        ground.Put(new MarketStall(), 900, 960, 300);
        ground.Put(new Juggler(), 110, 1000, 300);
        ground.Put(new Stroller(Carrying.Balloon, child: true), 900, 1270, 280, flip: true);
        ground.Put(new PopcornCart(), 160, 1290, 260);
        ground.Put(new Lollipops(), 420, 1280, 150);
        ground.Put(new Teapot(), 700, 1300, 130);
        ground.Put(new Pretzel(), 560, 1320, 110);
        ground.Put(new CinnamonBun(), 330, 1330, 100);
        ground.Put(new Cat(), 1000, 1090, 130);
        ground.Put(new SpiceBowl(), 760, 1200, 140);
        ground.Put(new PlumpCushion(), 450, 1150, 120);
        ground.Put(new FlowerBucket(), 980, 1330, 120);
        ground.Put(new Stroller(Carrying.Candyfloss), 760, 1010, 250);
        ground.Put(new CakeSlice(), 240, 1200, 110);
        ground.Put(new Doughnut(), 620, 1210, 100);
        ground.Put(new PaintedPlate(), 1000, 1220, 110);
        ground.Rows(horizon + 40, 980).Scatter(5, 100, 120, new WaterJar(), new BrassEwer(), new Lantern(), new ProduceCrate(), new Teacup(), new HoneyPot());
        Wares(ground, stock, 70, 960, 1338, 110);
        ground.Rows(1150, 1300).Scatter(5, 110, 140, Odds());
        sky.Put(new WishLantern(), 800, 520, 120);
        sky.Put(new WishLantern(), 130, 150, 90);
        sky.Put(new ShootingStar(), 480, 100, 150).Turned(-20);
    }

    /// <summary>The covered market hall: iron arches over counters of cheese and fruit, and the great clock in the aisle.</summary>
    private static void CoveredHall(Scene s)
    {
        var d = s.Dice;
        var stock = Stock(d);
        var iron = d.Pick(Forest.Darker(0.2f), Navy, Teal.Darker(0.3f));
        s.Sky(900, sun: false);
        s.FarRoofs(900, 200, 0.3f);
        // The opening spans x 212 to 812 and y 90 to 900. The glazing bars below repeat these
        // numbers and must follow any change to them.
        var opening = Arch(212, 90, 600, 810);
        var wall = s.Land(Box(0, 0, Scene.Width, 900) - opening);
        var paint = d.Pick(Cream.Mix(Straw, 0.4f), Mint.Lighter(0.3f), Peach.Lighter(0.3f));
        wall.Pen.Fill(wall.Land.Outline, Down(paint.Darker(0.1f), paint)).With(Many(9, i => Box(i * 120 - 20, 0, 14, 900)), paint.Darker(0.08f));
        // Uprights every 150 from 212 to 812 divide the opening into four panes across, with
        // crossbars at 300, 450, 600 and 750. The heavier stroke round the opening comes next and
        // so covers the ends of the bars.
        wall.Pen.Stroke(Many(5, i => Line(212 + i * 150, 90, 212 + i * 150, 900)) | Many(4, i => Line(212, 300 + i * 150, 812, 300 + i * 150)), iron, 8);
        wall.Pen.Stroke(opening, iron, 26);
        wall.Pen.Stroke(Many(2, i => Line(60 + i * 904, 0, 60 + i * 904, 1100)), iron, 30);
        wall.Pen.Stroke(Curve(60, 60, 512, -10, 964, 60), iron, 20);
        var floor = s.TiledFloor(900, Cream, d.Pick(Brick, Teal, Slate));
        // The counters leave an aisle from x 420 to 604, whose middle is 512, where the clock
        // stands. Their upper edges are at 960 and 1010, and goods on them use 964 and 1014, so
        // moving a counter means moving its goods.
        var left = s.Land(Box(-20, 960, 440, 110, 8));
        left.Pen.Fill(left.Land.Outline, Down(Wood.Lighter(0.1f), Wood.Darker(0.2f))).With(Box(-20, 960, 440, 16), Cream).With(Box(40, 1000, 300, 50, 6), Wood.Darker(0.3f)).Shade(0.15f);
        var right = s.Land(Box(604, 1010, 440, 110, 8));
        right.Pen.Fill(right.Land.Outline, Down(Teal.Lighter(0.1f), Teal.Darker(0.2f))).With(Box(604, 1010, 440, 16), Cream).With(Box(680, 1050, 300, 50, 6), Teal.Darker(0.3f)).Shade(0.15f);
        var aisle = s.Front();

        floor.Put(new Stallholder(), 200, 1000, 400);
        floor.Put(new Stallholder(carrying: true), 840, 1050, 380, flip: true);
        floor.Put(new PlatformClock(), 512, 1150, d.Between(580, 620));
        // After "new", Stock is a type that takes motifs paired with numbers; Stock(d) without it
        // calls the method of this class, which returns a queue. The two are unrelated, and this
        // line takes nothing from the queue.
        new Stock(d, (new DryingBunch(), 1), (new HangingPan(), 0.8f), (new DryingBunch(), 0.7f), (new MosaicLamp(), 1), (new SilkLantern(), 1.1f), (new HangingPan(), 1.1f))
            .Line(wall.Columns(90, 934).Rows(40, 60), 60, 150, 0);
        left.Put(new CheeseStack(), 80, 964, 220);
        left.Put(new CheeseStack(), 330, 964, 150);
        left.Put(new BakersScales(), 210, 964, 130);
        right.Put(new MelonPile(), 700, 1014, 190);
        right.Put(new ProduceCrate(), 860, 1014, 150);
        right.Put(new ProduceCrate(basket: true), 990, 1014, 120);
        wall.Put(new HungCarpet(), 130, 560, 170);
        wall.Put(new HungCarpet(), 900, 440, 120);
        wall.Put(new Songbird(), 340, 200, 90);
        floor.Put(new Barrel(), 990, 1200, 150);
        floor.Put(new WaterJar(), 30, 1200, 170);
        aisle.Put(new FlowerBucket(), 480, 1300, 210);
        aisle.Put(new FishmongersBasket(), 100, 1300, 190);
        aisle.Put(new Stroller(Carrying.Basket), 300, 1330, 340);
        aisle.Put(new Cat(), 700, 1320, 150, flip: true);
        aisle.Put(new VegetableTrug(), 900, 1320, 180);
        aisle.Put(new HoneyPot(), 620, 1200, 110);
        aisle.Put(new Pigeon(), 560, 880, 100);
        Wares(aisle, stock, 180, 860, 1230, 105);
        aisle.Rows(1180, 1320).Scatter(6, 100, 130, new JamJar(), new OilBottle(), new CoffeeMill(), new Teapot(), new SpiceBowl(sack: true), new Slippers(), new Posy());
        wall.Put(new Gull(), 420, 420, 110);
        wall.Put(new PaintedPlate(), 950, 640, 110);
        right.Put(new BaguetteBasket(), 640, 1014, 120);
        left.Put(new SpiceBowl(sack: true), 410, 964, 110);
        floor.Put(new BrassEwer(), 380, 930, 120);
        floor.Put(new RolledCarpets(), 1000, 920, 180).AsScenery();
        Lamps(s, 150, 5, 120, drop: 70);
    }

    /// <summary>The potters' yard behind its arcade: a broad fig hung with pots, the kiln glowing, a potter at his wheel and stepped shelves of painted clay for sale.</summary>
    private static void PottersYard(Scene s)
    {
        var stock = Stock(s.Dice);
        var sky = s.Sky(560);
        sky.Rows(160, 300).Scatter(2, 160, 140, new Cloud());
        sky.Put(new Gull(), 700, 200, 110);
        // The type argument is needed: without it the numbers would be taken as int and not as
        // Colour.
        var wall = s.PlayArcadeWall(380, 760, 4, s.Dice.Pick<Colour>(0xF0E0C8, 0xE8D0B8, 0xDCE4E8));
        wall.Put(new HungCarpet(), 512, 390, 190);
        var yard = Paving(s, 740);
        yard.Put(new PlayPotTower(), 600, 880, 380);
        yard.Put(new PlayKiln(), 880, 920, 320);
        yard.Put(new PlayShadeFig(), 210, 960, 680);
        yard.Put(new Stallholder(carrying: true), 740, 1010, 250);
        yard.Put(new WaterJar(), 930, 1060, 190);
        yard.Put(new PlayPotterAtWheel(), 480, 1130, 330);
        yard.Put(new Cat(), 330, 1030, 110);
        Wares(yard, stock, 660, 960, 1160, 120);
        Wares(yard, stock, 620, 960, 1240, 100);
        // Third row from the same queue, after 3 and 4 goods, and it takes 6 more. It stops at 640
        // to leave the right side to the donkey.
        Wares(yard, stock, 60, 640, 1320, 110);
        yard.Put(new PackDonkey(), 850, 1335, 330, flip: true);
        // Limited to x 60 to 560, so loose goods stay left of the two upper rows of wares, which
        // start at 660 and 620, and above the lowest row at 1320.
        yard.Rows(1170, 1260).Columns(60, 560).Scatter(4, 90, 120, Odds());
        yard.Put(new Stallholder(), 640, 1180, 230, flip: true);
        yard.Put(new Songbird(), 90, 1100, 90);
        Lamps(s, 20, 5, 120, drop: 50);
    }

    /// <summary>The dyers' street, narrow between tall walls: lengths of new-dyed cloth hung across overhead, the dye pits in the middle, a weaver at her loom and bolts of cloth for sale.</summary>
    private static void DyersStreet(Scene s)
    {
        var stock = Stock(s.Dice);
        s.Sky(420);
        // The alley comes as three regions, and each motif goes to the one its x falls in: walls
        // at either side, the far end in the middle. The paving starts at 860, above the 880 given
        // here.
        var (left, far, right) = s.PlayAlley(880, s.Dice.Pick<Colour>(0xE8C8A0, 0xE0B8A8, 0xD8D0E0));
        far.Put(new PackDonkey(), 512, 880, 200);
        far.Put(new Pigeon(), 330, 470, 90);
        far.Put(new PlayWoolBasket(), 650, 885, 150);
        left.Put(new PlayYarnSkeins(), 130, 420, 230);
        right.Put(new HungCarpet(), 890, 380, 230);
        right.Put(new PaintedPlate(), 830, 740, 100);
        right.Put(new PottedCactus(), 980, 880, 130);
        left.Put(new Songbird(), 200, 790, 90);
        left.Put(new WaterJar(), 75, 900, 160);
        var street = Paving(s, 860);
        street.Put(new PlayLoomWeaver(), 200, 1030, 380);
        street.Put(new PlayDyerStirring(), 780, 990, 270);
        street.Put(new PlayDyePits(), 560, 1080, 440);
        left.Put(new Cat(), 90, 790, 100);
        street.Put(new PlayClothBolts(), 880, 1180, 270);
        street.Put(new Stallholder(carrying: true), 420, 1190, 240);
        street.Put(new RolledCarpets(), 60, 1170, 200);
        Wares(street, stock, 600, 760, 1210, 100);
        // This row takes 9 goods after the 2 beside the cloth bolts, so all 11 come from the first
        // group of the stock.
        Wares(street, stock, 60, 960, 1320, 110);
        street.Rows(1100, 1240).Columns(520, 760).Scatter(3, 90, 120, Odds());
        street.Put(new Stallholder(), 690, 1240, 220, flip: true);
        Lamps(s, 10, 5, 110, drop: 40);
        s.Front().Put(new PlayDyedCloths(), 512, 230, 620);
    }

    /// <summary>The tea terrace above the market under its vine: the tea seller at his great brass urn, low tables of mint tea, a musician on a cushion and the domes beyond the parapet.</summary>
    private static void TeaTerrace(Scene s)
    {
        var stock = Stock(s.Dice);
        var sky = s.Sky(620);
        sky.Rows(200, 360).Scatter(2, 150, 130, new Cloud());
        // The town strip runs from 600 to 720 and the terrace starts at 660, so the terrace
        // overlaps its lower half.
        var town = s.Ground(Box(0, 600, Scene.Width, 120), s.Palette.Sand.Mix(Brick, 0.15f), 0.2f);
        town.Hazy(0.2f).Row(240, -6, 4, new ClayHouse());
        var terrace = Paving(s, 660);
        // The parapet's arches are painted in a thin sky colour, not cut out as in LampArch.
        // Thirteen of them, 48 wide and 80 apart, leave 32 of wall between neighbours and stand
        // from y 672 to 722 within the 70 deep band.
        terrace.Pen.Fill(Box(0, 660, Scene.Width, 70), s.Palette.Sand.Mix(Brick, 0.4f)).With(Many(13, i => Arch(i * 80 + 16, 672, 48, 50)), s.Palette.Sky.Exact.Alpha(0.6f));
        terrace.Put(new HungCarpet(), 760, 680, 200);
        terrace.Put(new Pigeon(), 560, 670, 90);
        terrace.Put(new Songbird(), 960, 670, 90);
        terrace.Put(new PlayTeaUrn(), 240, 1000, 420);
        terrace.Put(new Stallholder(), 400, 1010, 250);
        terrace.Put(new PlayTeaTable(), 660, 1000, 250);
        terrace.Put(new PlumpCushion(), 530, 1010, 130);
        terrace.Put(new PlayOudPlayer(), 880, 1060, 300);
        terrace.Put(new PlayTeaTable(), 560, 1180, 340);
        terrace.Put(new Cat(), 760, 1150, 110);
        terrace.Put(new PottedCactus(), 60, 1000, 150);
        terrace.Put(new Stallholder(carrying: true), 140, 1200, 260, flip: true);
        Wares(terrace, stock, 60, 960, 1320, 110);
        terrace.Rows(1100, 1240).Columns(300, 460).Scatter(2, 90, 120, Odds());
        s.Front().Put(new PlayVineTrellis(), 512, 0, 620);
        Lamps(s, 130, 4, 120, drop: 40);
    }

    /// <summary>The bird market in the lane: cages of every shape hung from the seller's long rack, a great parrot on its perch, and a cat looking up hopefully.</summary>
    private static void BirdMarket(Scene s)
    {
        var stock = Stock(s.Dice);
        var sky = s.Sky(600);
        sky.Put(new Cloud(), 180, 200, 200);
        sky.Put(new Songbird(), 800, 150, 100);
        var lane = Paving(s, 620);
        lane.Put(new DatePalm(), 160, 760, 320);
        lane.Put(new DatePalm(), 960, 740, 250);
        lane.Put(new PlayCageRack(), 512, 1000, 920);
        for (var i = 0; i < 6; i++)
        {
            // The factor 0.96 scales both the first offset and the step, so the cages start at
            // 166.4 and come 134.4 apart, the last at 838.4. The argument repeats after four cages
            // and the size after three: cage 3 has the size of cage 0 but another argument, so no
            // two of the six are alike.
            lane.Put(new PlayBirdCage(i % 4), 512 - 360 * 0.96f + i * 140 * 0.96f, 470, i switch { 0 or 3 => 150, 1 or 4 => 190, _ => 230 });
        }

        // The four rows take 6, 5, 5 and 7 goods, 23 of the 27, which is more than any other
        // picture uses. A further row of five would run the queue dry, and Dequeue throws when it
        // is empty.
        Wares(lane, stock, 250, 760, 820, 95);
        lane.Put(new PlayWoolBasket(), 150, 1100, 170);
        lane.Put(new Stallholder(carrying: true), 420, 1090, 250);
        lane.Put(new Stallholder(), 780, 1100, 250, flip: true);
        lane.Put(new Cat(), 600, 1120, 130);
        lane.Put(new PottedCactus(), 960, 1120, 160);
        Wares(lane, stock, 300, 720, 1200, 105);
        Wares(lane, stock, 280, 760, 960, 100);
        lane.Rows(860, 1040).Columns(60, 960).Scatter(5, 90, 130, Odds());
        Wares(lane, stock, 60, 740, 1320, 110);
        lane.Put(new PlayParrotStand(), 890, 1335, 400);
    }

    /// <summary>Things for sale anywhere in the market, each of its own shape.</summary>
    private static Motif[] Odds() =>
    [
        new BrassEwer(), new Teapot(), new Lantern(), new Slippers(), new CoffeeMill(), new HoneyPot(), new Cat(), new Songbird(), new Pigeon(), new FlowerBucket(),
        new JamJar(), new OilBottle(), new PottedCactus(), new Posy(),
    ];

    /// <summary>
    /// Lays sandy ground from the given y to the bottom of the picture and returns it, so that the
    /// caller can put things on it.
    /// </summary>
    private static Region Paving(Scene s, float top)
    {
        // Reaches 20 past both sides, so the ends of the ground stay out of sight.
        var ground = s.Ground(Box(-20, top, Scene.Width + 40, Scene.Height - top), s.Palette.Sand.Mix(Brick, 0.25f));
        // Faint rounded stones in diced places, each starting at least 20 below the upper edge to
        // keep that edge clean.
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
        // Rounding down makes the real step at least as wide as size, so goods do not crowd: 62 to
        // 962 at 100 gives 9 gaps and 10 goods. The span must be at least one size wide, because
        // the position below is divided by this number.
        var gaps = (int)((right - left) / size);
        for (var i = 0; i <= gaps; i++)
        {
            // Takes goods off the caller's queue, so the next call goes on where this one stopped;
            // the queue must hold one more than the number of gaps. The first good stands exactly
            // at left and the last at right, while height and size vary a little to avoid a stiff
            // row.
            place.Put(stock.Dequeue(), left + (right - left) * i / gaps, place.Scene.Dice.Near(y, 6), size * place.Scene.Dice.Near(0.97f, 0.06f));
        }
    }

    /// <summary>Hangs lamps across the picture, every other one lower.</summary>
    private static void Lamps(Scene s, float top, int count, float size, float drop = 60)
    {
        var plane = s.Front();
        for (var i = 0; i < count; i++)
        {
            // Each lamp hangs in the middle of its own equal share of the width. The dice add at
            // most 0.4 of drop, so an odd lamp is lower than an even one by at least 0.6 of it:
            // with top 30, size 140 and drop 60, even lamps fall at 114 to 138 and odd ones at 174
            // to 198.
            var (x, y) = ((i + 0.5f) * Scene.Width / count, top + size * 0.6f + (i % 2 + s.Dice.Between(0, 0.4f)) * drop);
            // The cord runs from the picture's upper edge to half a size above y, where the lamp
            // begins.
            plane.Pen.Stroke(Line(x, 0, x, y - size * 0.5f), Bark, 4);
            // Picks lamps 1, 4, 7 and so on, so a silk lantern is followed by two mosaic lamps.
            if (i % 3 == 1)
            {
                // Placed by the end of the cord, 0.02 of a size above it, so that no gap shows,
                // whereas a mosaic lamp is placed at y itself.
                plane.Put(new SilkLantern(), x, y - size * 0.52f, size * 1.1f);
            }
            else
            {
                plane.Put(new MosaicLamp(), x, y, size);
            }
        }
    }
}
