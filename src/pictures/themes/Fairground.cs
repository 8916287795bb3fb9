/*
 * Draws a fairground theme: twelve scenes, ten outdoors and two indoors, each built by a private
 * static method that a caller reaches as a delegate through Compositions. A composition lays its
 * regions from back to front (sky or wall, distance, foreground), paints fixed scenery with a
 * region's Pen, then puts rides, stalls and people at set picture coordinates. Random choices come
 * from the scene's Dice, so a picture varies in colours and small shifts while its layout stays
 * recognisable. Green, Wheel, Coaster, Visitors and FillSky are shared helpers that build compound
 * pieces out of the same regions. The class holds no state of its own; what passes between steps
 * is the Scene and its regions.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// Put takes x, y and a size in picture units, with y growing downwards. For standing things y is
/// the foot, so a larger y means nearer to the viewer, and the front row stands at about 1320 to
/// 1340. Ranges passed to Between are narrow because neighbours have fixed places; widening one can
/// push a ride over the stalls beside it.
/// </summary>
internal sealed class Fairground : Theme
{
    public override int Rank => 14;

    /// <summary>
    /// The expression builds a new list on each read, mixing lights made for towns with general
    /// palettes. Scenes must therefore work in dark and bright palettes alike, which is why helpers
    /// such as FillSky look at the palette before they choose what to add.
    /// </summary>
    public override IReadOnlyList<Palette> Lights =>
        [TownLights.Neon, TownLights.Apricot, TownLights.BlueHour, Palettes.Sunset, Palettes.Noon, Palettes.Dusk, Palettes.Golden];

    /// <summary>
    /// The composition methods are private, so this list is the way to them: a new scene that is
    /// not added here is never drawn. Each entry must take a Scene and return nothing.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [BigWheel, MerryGoRound, Switchback, PleasurePier, Promenade, GhostTrain, DodgemHall, CoconutAlley, ChairOPlane, SwingBoatGreen, TeacupGarden, MirrorMaze];

    /// <summary>The wheel over a lane of sideshows.</summary>
    private static void BigWheel(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(760);
        s.Meadow(s.Slope(830, 790), haze: 0.45f);
        // The lawn starts at 900 and its sandy walk 50 lower, at 950, close to the foot of the big
        // wheel at 945, so the walk leads the eye up to the ride.
        var green = Green(s, 900);

        // The wheel is 840 in size, so the cabins that the helper hangs on it come out at 840 *
        // 0.135, about 113. The sideways play of 30 keeps it between the helter-skelter at 115 and
        // the big top at 895.
        Wheel(green, d.Between(570, 600), 945, 840);
        green.Put(new HelterSkelter(), 115, 960, 440);
        green.Put(new BigTop(), 895, 990, 240);
        green.Put(new FairBooth(0), 135, 1180, 250);
        // Booth 0 stands on the left, so this one draws from 1 to 2 and the two booths get
        // different numbers.
        green.Put(new FairBooth(d.Count(1, 2)), 885, 1215, 260);
        green.Put(new HighStriker(), 305, 1100, 220);
        green.Put(new BalloonBunch(), 705, 1150, 220);
        green.Put(new PopcornCart(), 130, 1335, 180);
        green.Put(new Stroller(), 490, 1060, 115);
        green.Put(new Stroller(child: true), 555, 1065, 80);
        Visitors(green, 400, 1310, 200);
        green.Put(new Juggler(), 740, 1330, 210);
        green.Put(new Dachshund(), 900, 1322, 110, flip: true);
        green.Put(new BumperCar(), 640, 1020, 105, flip: true);
        green.Put(new Pigeon(), 270, 1320, 66);
        green.Put(new TicketBooth(), 335, 960, 170);
        green.Put(new StreetLamp(), 760, 1010, 250);
        green.Put(new StiltWalker(), 235, 1230, 330);
        green.Put(new ParkBench(), 620, 1250, 170);
        green.Put(new TeddyBear(), 980, 1110, 120);
        green.Put(new ToffeeApples(), 470, 1180, 100);
        green.Put(new Lollipop(), 40, 1230, 150);
        green.Put(new PopcornBox(), 585, 1335, 95);
        green.Put(new FlowerUrn(), 990, 1336, 130);
        green.Put(new Unicyclist(), 800, 1100, 190);
        FillSky(sky);
    }

    /// <summary>The carousel from close by.</summary>
    private static void MerryGoRound(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(640);
        var far = s.Meadow(s.Slope(680, 660), haze: 0.3f);
        var square = s.Cobbled(Box(0, 850, Scene.Width, 500), d.Pick<Colour>(0xD9AE8C, 0xB9A2B4));

        far.Put(new HelterSkelter(), 100, 740, 480);
        far.Put(new ChairSwing(), 860, 720, 420);
        // The carousel is kept in a variable because the horses are placed through its Spot
        // method. It is asked for bare, and the loop below adds three large gallopers of its own.
        var carousel = square.Put(new Carousel(bare: true), 512, 1050, 830);
        // Spot turns the carousel's own units into picture coordinates, where negative values lie
        // higher up. The lower point's Y minus the upper one's is thus a positive length, covering
        // 94 carousel units, and it becomes the gallopers' size, so they grow with the carousel.
        // Seven coats are shuffled and the first three used, so no two of these horses share an
        // entry.
        var (coats, pole) = (d.Shuffled<Colour>(Pink, Azure, White, Gold, Mint, Violet.Lighter(), Wood), carousel.Spot(0, -12).Y - carousel.Spot(0, -106).Y);
        for (var i = 0; i < 3; i++)
        {
            // The offsets come out as -62, 0 and 62. The middle horse is at -10 and the outer two
            // at -13, which puts the middle one slightly lower, as on the near side of a round
            // platform.
            var foot = carousel.Spot(i * 62 - 62, i == 1 ? -10 : -13);
            // The horse's foot is higher in the picture than the carousel's at 1050, so Over is
            // needed to set it in front of the ride instead of relying on its position.
            square.Put(new Galloper(coats[i]), foot.X, foot.Y, pole).Over(carousel);
        }

        // The bunting goes on the scene's front layer, not on the square, and the two strings tilt
        // by the same angle in opposite directions to frame the ride. Their second argument
        // follows the palette, so they change with day and night.
        s.Front().Put(new Pennants(7, s.Palette.IsDark), 200, 30, 440).Turned(-14);
        s.Front().Put(new Pennants(6, s.Palette.IsDark), 830, 30, 440).Turned(14);
        square.Put(new BalloonBunch(), 95, 1300, 340);
        square.Put(new PopcornCart(), 915, 1320, 270, flip: true);
        Visitors(square, 300, 1325, 220);
        square.Put(new Juggler(), 680, 1328, 230);
        square.Put(new Dachshund(), 190, 1325, 100);
        square.Put(new Pigeon(), 785, 1325, 66, flip: true);
        square.Put(new FlowerUrn(), 45, 960, 100);
        square.Put(new Topiary(), 985, 960, 120);
        square.Put(new Cat(), 740, 1175, 85, flip: true);
        square.Put(new Barrel(), 975, 1040, 70);
        square.Put(new MenuBoard(), 215, 1195, 100);
        square.Put(new Songbird(), 470, 1338, 62);
        square.Put(new Geranium(), 840, 1160, 85);
        far.Put(new CoconutShy(), 300, 760, 220);
        far.Put(new TicketBooth(), 690, 750, 150);
        far.Put(new StreetLamp(), 985, 880, 260);
        square.Put(new StiltWalker(), 880, 1180, 300, flip: true);
        square.Put(new TeddyBear(), 60, 1130, 130);
        square.Put(new ToffeeApples(), 555, 1290, 110);
        square.Put(new ParkBench(), 120, 930, 150);
        square.Put(new Lollipop(), 400, 1260, 140);
        square.Put(new Unicyclist(), 980, 1250, 170, flip: true);
        far.Put(new HighStriker(), 560, 700, 170);
        far.Put(new BigTop(), 420, 690, 200);
        square.Put(new Clown(ClownAct.Horn), 60, 1200, 220);
        square.Put(new PopcornBox(), 250, 1338, 95);
        square.Put(new BumperCar(), 770, 900, 130, flip: true);
        square.Put(new GelatoCart(), 560, 1220, 170);
        sky.Put(new HotAirBalloon(), 140, 250, 190);
        sky.Put(new Kite(), 880, 420, 140);
        FillSky(sky);
    }

    /// <summary>The roller coaster over the big top.</summary>
    private static void Switchback(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(700);
        // The crest is drawn once and used twice below, for the shape of the hill and for the
        // start of the train, so the cars keep their place on the climb wherever the hill falls.
        var crest = d.Between(620, 700);
        // The distant track is a plain wave with no cars. Its height runs from 430 at the crests,
        // the first at x = 170 and the next about 660 further on, to 690 in the dip near x = 500.
        Coaster(s, 0.4f, 0, x => 560 - 130 * MathF.Cos((x - 170) / 105));
        // Two bell curves are taken from a base of 730: a high hill reaching about 270 at the
        // crest, and a small one reaching about 580 at the left edge. The last car starts 290 left
        // of the crest. The climb is steep, so five cars cover only about 280 sideways and the
        // leading one arrives almost at the top.
        Coaster(s, 0, 5, x => 730 - 460 * MathF.Exp(-MathF.Pow((x - crest) / 250, 2)) - 150 * MathF.Exp(-MathF.Pow(x / 150, 2)), crest - 290);
        var green = Green(s, 890);

        green.Put(new BigTop(), d.Between(400, 430), 1090, 690);
        green.Put(new HelterSkelter(), 900, 1030, 450);
        green.Put(new FairBooth(), 890, 1240, 240);
        green.Put(new HighStriker(), 70, 1200, 260);
        green.Put(new BalloonBunch(), 745, 1190, 220);
        green.Put(new Juggler(), 200, 1320, 240);
        green.Put(new BumperCar(), 760, 1330, 165, flip: true);
        green.Put(new FlowerUrn(), 965, 1338, 110);
        green.Put(new Dachshund(), 75, 1325, 100);
        Visitors(green, 400, 1320, 190);
        green.Put(new PopcornCart(), 330, 1190, 130);
        green.Put(new Pigeon(), 560, 1150, 62);
        green.Put(new TicketBooth(), 150, 1000, 200);
        green.Put(new StreetLamp(), 650, 1020, 240);
        green.Put(new StiltWalker(), 620, 1250, 320, flip: true);
        green.Put(new TeddyBear(), 990, 1200, 120);
        green.Put(new ParkBench(), 310, 1040, 150);
        green.Put(new ToffeeApples(), 880, 1340, 100);
        green.Put(new Lollipop(), 40, 1000, 130);
        green.Put(new PopcornBox(), 480, 1190, 90);
        green.Put(new GelatoCart(), 560, 1250, 190, flip: true);
        green.Put(new Clown(ClownAct.Horn), 880, 1100, 190, flip: true);
        FillSky(sky);
    }

    /// <summary>Rides on a pier, seen from the sands.</summary>
    private static void PleasurePier(Scene s)
    {
        // The deck height is drawn once and the horizon, piles, bulbs, water and rides are all
        // measured from it. Use deck plus an offset for anything new on the pier, or it will float
        // or sink by up to 30 as the draw changes.
        var (d, deck) = (s.Dice, s.Dice.Between(740, 770));
        var sky = s.Sky(deck - 60);
        // This water is behind the pier, with its horizon 60 above the deck. The boats go into a
        // second stretch made further down, in front of the pier, so this region is not kept.
        s.Sea(deck - 60);
        var pier = s.Land(Box(0, deck, Scene.Width, 130));
        // Twelve bays of 92 run from 0 to 1104. In the first, the corner points go from (0, deck +
        // 30) to (92, deck + 110) and from (92, deck + 30) to (0, deck + 110), which makes a cross
        // brace.
        pier.Pen.Stroke(Many(12, i => Line(i * 92, deck + 30, i * 92 + 92, deck + 110, i * 92 + 92, deck + 30, i * 92, deck + 110)), Bark.Darker(), 4);
        // The posts are 16 wide and centred on the multiples of 92 where the braces meet. They are
        // painted after the braces so that they cover the joints.
        pier.Pen.Fill(Many(12, i => Box(i * 92 - 8, deck, 16, 134)), Down(Bark.Darker(), Bark));
        pier.Pen.Fill(Box(0, deck, Scene.Width, 30), Cream).With(Many(22, i => Box(i * 48, deck + 9, 24, 21)), Coral).Cast(Box(0, deck + 9, Scene.Width, 5));
        // Stripes are 24 wide and start at multiples of 48, so adding 12 hangs a bulb under the
        // middle of each, 4 below the edge of the deck.
        pier.Pen.LightBulbs(22, 4, i => [i * 48 + 12, deck + 34]);
        // The near water begins at deck + 130, exactly where the pier's box ends, and the same
        // value is passed to Reflecting. Change the pier's height and all three must change
        // together.
        var sea = s.Land(Box(0, deck + 130, Scene.Width, 500)).Reflecting(deck + 130);
        var beach = s.Beach(s.Slope(1150, 1190, 18));

        // Things on the pier stand 1 or 2 below the deck's top edge, so their feet overlap the
        // boards and no gap shows.
        Wheel(pier, 700, deck + 1, 620);
        pier.Put(new ChairSwing(), 215, deck + 1, 430);
        pier.Put(new Carousel(), 400, deck + 2, 200);
        pier.Put(new FairBooth(), 935, deck + 2, 140);
        pier.Put(new FairBooth(), 70, deck + 2, 125);
        // The three random x ranges (150 to 250, 720 to 820 and 470 to 560) do not overlap, so the
        // sailboat, rowboat and buoy can shift without ever meeting at the same x.
        sea.Put(new Sailboat(), d.Between(150, 250), 1080, 240);
        sea.Put(new Rowboat(), d.Between(720, 820), 1040, 160, flip: true);
        sea.Put(new Buoy(), d.Between(470, 560), 990, 85);
        beach.Put(new Parasol(), 885, 1300, 240);
        beach.Put(new Sandcastle(), 680, 1315, 135);
        beach.Put(new BalloonBunch(), 75, 1320, 230);
        beach.Put(new Crab(), 180, 1320, 80);
        Visitors(beach, 330, 1315, 170);
        sea.Put(new Dolphin(), 480, 1080, 120);
        beach.Put(new Starfish(), 595, 1320, 62);
        pier.Put(new StreetLamp(), 520, deck + 2, 190);
        pier.Put(new TicketBooth(), 310, deck + 2, 120);
        pier.Put(new StiltWalker(), 980, deck + 2, 170);
        beach.Put(new GelatoCart(), 460, 1250, 170);
        sky.Put(new Kite(), 860, 300, 150);
        beach.Put(new Deckchair(), 560, 1250, 150);
        beach.Put(new Bucket(), 770, 1335, 90);
        sky.Put(new Gull(), 430, 620, 110);
        beach.Put(new LifeRing(), 40, 1200, 110);
        beach.Put(new StandingGull(), 990, 1330, 95, flip: true);
        beach.Put(new BeachHut(), 200, 1230, 200);
        sea.Put(new Seal(), 880, 1120, 130);
        FillSky(sky);
    }

    /// <summary>A tall helter-skelter on the promenade, over the beach huts and the sea.</summary>
    private static void Promenade(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(500, 530));
        var sea = s.Sea(520);
        var beach = s.Beach(Below(-40, 860, 400, 820, 1064, 780));
        var prom = s.Cobbled(Below(-40, 1060, 500, 1110, 1064, 1170), d.Pick<Colour>(0xD9AE8C, 0xC9B6A0, 0xB9A2B4));
        // The kerb follows the promenade's edge 14 higher at each of the three points. It repeats
        // the edge's shape in numbers, so moving one means moving the other.
        prom.Pen.Stroke(Curve(-40, 1046, 500, 1096, 1064, 1156), Cream, 10);
        // Each post is 50 tall and starts 4.6 lower than the one 48 to its left, which follows the
        // fall of the handrail. Post 11, for instance, is at x = 508 with its top at 1040.6,
        // beside the rail's middle point of (500, 1042). The rail is stroked afterwards to cover
        // the post tops.
        prom.Pen.Stroke(Many(23, i => Line(i * 48 - 20, 1040 + i * 4.6f, i * 48 - 20, 990 + i * 4.6f)), Teal.Darker(0.2f), 6);
        prom.Pen.Stroke(Curve(-40, 990, 500, 1042, 1064, 1100), Teal, 9);

        prom.Put(new HelterSkelter(), d.Between(230, 270), 1170, d.Between(720, 760));
        sea.Put(new Steamer(), d.Between(700, 820), 560, 200);
        sea.Put(new Sailboat(), 540, 660, 190);
        sea.Put(new Rowboat(), 880, 720, 140, flip: true);
        sea.Put(new Buoy(), 420, 600, 90);
        sea.Put(new Dolphin(), 700, 700, 130);
        beach.Put(new BeachHut(), 520, 880, 240);
        beach.Put(new BeachHut(), 700, 850, 180);
        beach.Put(new BeachHut(), 850, 825, 135);
        beach.Put(new Parasol(), 600, 960, 230);
        beach.Put(new Deckchair(), 790, 990, 160);
        beach.Put(new Sandcastle(), 960, 1010, 140);
        beach.Put(new Bucket(), 470, 980, 90);
        beach.Put(new Crab(), 700, 1030, 95);
        beach.Put(new Seal(), 990, 880, 120, flip: true);
        prom.Put(new StreetLamp(), 560, 1180, 330);
        prom.Put(new GelatoCart(), 870, 1250, 250);
        prom.Put(new PopcornCart(), 660, 1310, 190, flip: true);
        prom.Put(new BalloonBunch(), 450, 1320, 280);
        prom.Put(new Stroller(Carrying.Balloon), 1000, 1340, 210, flip: true);
        prom.Put(new Stroller(Carrying.Candyfloss, child: true), 600, 1330, 150);
        prom.Put(new Dachshund(), 860, 1336, 110, flip: true);
        prom.Put(new ParkBench(), 120, 1310, 200);
        prom.Put(new StandingGull(), 340, 1200, 105);
        prom.Put(new LifeRing(), 60, 1100, 110);
        prom.Put(new Lollipop(), 260, 1336, 130);
        prom.Put(new Pigeon(), 540, 1338, 70);
        sky.Put(new Gull(), 560, 280, 140);
        sky.Put(new Gull(), 760, 380, 95);
        sky.Put(new Kite(), 880, 180, 170);
        // The sky is filled by hand here, not by FillSky, so clouds, balloon, gulls and kite
        // appear under every palette, evening ones included.
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Scatter(1, 150, 150, new HotAirBalloon());
    }

    /// <summary>The ghost train's painted front at night, cars bursting through its doors.</summary>
    private static void GhostTrain(Scene s)
    {
        var d = s.Dice;
        // NightSky is used whatever the palette, because this scene is set after dark. The
        // fireworks and bats below are placed directly for the same reason, without FillSky's test
        // for evening.
        var sky = s.NightSky(720, d.Between(760, 860), d.Between(170, 220), d.Between(150, 170));
        var far = s.Meadow(s.Slope(740, 720, 10), haze: 0.4f);
        var square = s.Cobbled(Box(0, 900, Scene.Width, 450), d.Pick<Colour>(0x9A8CA8, 0xA89080, 0x8C9AA8));

        far.Hazy(0.3f);
        Wheel(far, d.Between(170, 230), 760, 420);
        far.Put(new ChairSwing(), 880, 760, 330);
        far.Put(new BigTop(), 640, 770, 200);
        var front = square.Put(new GhostTrainFront(), 540, 1090, d.Between(700, 740));
        var door = front.Spot(0, -10);
        // The car takes its x from the front's doorway, 220 to the left, so it moves along if the
        // front is moved. Its foot at 1110 is 20 lower than the front's 1090, which sets it ahead
        // of the painted wall.
        square.Put(new CoasterCar(Lime), door.X - 220, 1110, 200, flip: true);
        square.Put(new FriendlyGhost(), 930, 930, 170);
        square.Put(new FriendlyGhost(lantern: true), 110, 860, 130);
        square.Put(new TicketBooth(), 110, 1130, 260);
        square.Put(new StreetLamp(), 960, 1150, 300);
        square.Put(new CarvedPumpkin(), 900, 1180, 120);
        square.Put(new BlackCat(), 760, 1120, 130);
        square.Put(new Juggler(), 820, 1320, 240, flip: true);
        square.Put(new Stroller(Carrying.Balloon), 290, 1320, 230);
        square.Put(new Stroller(Carrying.Candyfloss, child: true), 420, 1330, 160);
        square.Put(new PopcornCart(), 600, 1320, 200);
        square.Put(new BalloonBunch(), 990, 1320, 250, flip: true);
        square.Put(new Dachshund(), 110, 1330, 115);
        square.Put(new PopcornBox(), 700, 1336, 95);
        square.Put(new ToffeeApples(), 200, 1200, 110);
        square.Put(new StiltWalker(), 40, 1250, 330);
        square.Put(new LanternPost(), 370, 1000, 200);
        square.Put(new Broomstick(), 980, 1000, 150);
        square.Put(new WitchHat(), 520, 1200, 100);
        square.Put(new HangingBat(), 300, 430, 110).AsScenery();
        square.Put(new Unicyclist(), 700, 1210, 180);
        far.Put(new HighStriker(), 470, 760, 170);
        square.Put(new Clown(ClownAct.Tumble), 430, 1180, 170);
        square.Put(new ParkBench(), 890, 1290, 170);
        square.Put(new RibbedPumpkin(), 260, 1110, 100);
        sky.Put(new GlidingOwl(), 860, 380, 140);
        sky.Put(new Bat(), 420, 220, 110);
        sky.Put(new Bat(raised: true), 560, 330, 150);
        sky.Put(new Firework(), 200, 200, 230);
        sky.Put(new Firework(), 500, 110, 150);
        sky.Scatter(2, 180, 150, new Cloud());
    }

    /// <summary>Inside the dodgem hall: cars of every colour bumping under the lights.</summary>
    private static void DodgemHall(Scene s)
    {
        var d = s.Dice;
        // The wall colour is drawn once and mixed into the floorboards below, so the hall keeps
        // one tone whichever of the three is picked.
        var paper = d.Pick<Colour>(0x3A3A6E, 0x5A2E5E, 0x2E4E6A);
        var wall = s.Wall(paper);
        wall.Pen.Stroke(Many(9, i => Line(0, 60 + i * 50, Scene.Width, 20 + i * 50)) & Box(0, 0, Scene.Width, 180), Slate.Darker(0.3f), 5);
        wall.Pen.Stroke(Many(14, i => Line(i * 80 - 20, 0, i * 80 + 40, 180)), Slate.Darker(0.3f), 4);
        wall.Pen.LightBulbs(24, 4, i => [i * 44 + 10, 190]);
        // The sine takes the bulb's index in radians, so the string wavers between 554 and 566 and
        // does not hang dead straight.
        wall.Pen.LightBulbs(18, 3.4f, i => [i * 60 + 20, 560 + MathF.Sin(i) * 6]);
        var rail = s.Land(Box(0, 640, Scene.Width, 130));
        // The barrier is 130 high from 640, and the stars sit at 705, halfway down. The gold strip
        // along its top reaches 654, and the onlookers put on the rail at 650 have their feet
        // within it.
        rail.Pen.Fill(Box(0, 640, Scene.Width, 130), Down(Red, Red.Darker(0.3f))).With(Many(12, i => Star(i * 90 + 40, 705, 22, 9)), Gold).With(Box(0, 640, Scene.Width, 14), Gold).Shade(0.2f);
        // The boards start at 770, where the barrier's 640 + 130 ends. The translucent strip
        // filled next lies along that join and reads as the barrier's shadow.
        var floor = s.Boards(770, Slate.Mix(paper, 0.3f).Lighter(0.1f));
        floor.Pen.Fill(Box(0, 770, Scene.Width, 14), Ink.Alpha(0.4f));

        // Indoors the daylight does not matter, so the flag is a plain true where outdoor bunting
        // on the carousel square passes the palette's darkness.
        rail.Put(new Pennants(8, true), 280, 220, 520).Turned(-6);
        rail.Put(new Pennants(7, true), 800, 220, 460).Turned(6);
        rail.Put(new Stroller(Carrying.Candyfloss), 180, 650, 230);
        rail.Put(new Stroller(child: true), 300, 650, 140);
        rail.Put(new Juggler(), 640, 650, 200);
        rail.Put(new TicketBooth(), 900, 650, 300);
        rail.Put(new Stroller(Carrying.Balloon, child: true), 500, 650, 170, flip: true);
        rail.Put(new BalloonBunch(), 60, 650, 220);
        floor.Put(new BumperCar(), d.Between(470, 560), 1300, d.Between(420, 450));
        floor.Put(new BumperCar(), 170, 1080, 300, flip: true);
        floor.Put(new BumperCar(), 820, 1010, 230);
        floor.Put(new BumperCar(), 420, 900, 170, flip: true);
        floor.Put(new BumperCar(), 940, 1200, 130, flip: true);
        floor.Put(new TrafficCone(), 650, 930, 100);
        floor.Put(new StripedBall(), 120, 1300, 150);
        floor.Put(new PopcornBox(), 870, 1335, 110);
        floor.Put(new Lollipop(), 990, 1320, 150);
        floor.Put(new TrafficCone(lamp: true), 650, 1120, 140);
        wall.Put(new Rosette(), 60, 380, 120);
        floor.Put(new BumperCar(), 660, 820, 100);
        floor.Put(new TeddyBear(), 990, 900, 130);
        floor.Put(new RubberBall(), 300, 1250, 100);
        rail.Put(new Clown(ClownAct.Confetti), 380, 650, 250);
        rail.Put(new StiltWalker(), 760, 650, 330, flip: true);
        rail.Put(new Unicyclist(), 1000, 650, 190, flip: true);
        wall.Put(new HangingLamp(), 200, 0, 170);
        wall.Put(new WallClock(), 940, 330, 110);
        floor.Put(new Stroller(Carrying.Balloon, child: true), 60, 1340, 200);
        floor.Put(new PlushRabbit(), 860, 1100, 120);
        floor.Put(new ConfettiBucket(), 300, 1000, 110);
        rail.Put(new PopcornCart(), 110, 650, 170);
        rail.Put(new ToffeeApples(), 820, 650, 110);
        floor.Put(new Clown(ClownAct.Tumble), 260, 870, 170);
        wall.Put(new Firework(), 150, 380, 220);
        wall.Put(new Firework(), 870, 400, 170);
        wall.Put(new CircusPoster(), 512, 400, 200);
        wall.Put(new StarLamp(), 330, 300, 140);
        wall.Put(new StarLamp(), 700, 290, 110);
    }

    /// <summary>A coconut shy among the prize stalls, on a bright afternoon.</summary>
    private static void CoconutAlley(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(600, 640));
        var far = s.Meadow(s.Slope(650, 630, 10), haze: 0.35f);
        var green = Green(s, 820);

        // The wheel's helper needs a region to put things on, and Hazy hands one back, so the
        // wheel and its cabins are put on the same hazed land.
        Wheel(far.Hazy(0.2f), 820, 680, 480);
        far.Put(new HelterSkelter(), 130, 680, 330);
        far.Put(new BigTop(), 430, 690, 230);
        green.Put(new CoconutShy(), d.Between(480, 540), 1080, d.Between(620, 660));
        green.Put(new FairBooth(0), 130, 950, 300);
        green.Put(new FairBooth(1), 910, 930, 230);
        green.Put(new HighStriker(), 950, 1180, 340);
        green.Put(new TeddyBear(), 80, 1230, 210);
        green.Put(new PlushRabbit(), 240, 1110, 150);
        green.Put(new Clown(ClownAct.Bow), 760, 1330, 270, flip: true);
        green.Put(new Stroller(Carrying.Balloon), 330, 1330, 240);
        green.Put(new Stroller(Carrying.Candyfloss, child: true), 460, 1335, 170);
        green.Put(new BalloonBunch(), 600, 1330, 260);
        green.Put(new ToffeeApples(), 850, 1090, 120);
        green.Put(new Sundae(), 210, 1330, 120);
        green.Put(new PopcornBox(), 700, 1130, 100);
        green.Put(new Dachshund(), 960, 1338, 115, flip: true);
        green.Put(new Pigeon(), 560, 1190, 70);
        green.Put(new Lollipop(), 300, 960, 120);
        green.Put(new FlowerUrn(), 1000, 1030, 120);
        green.Put(new StiltWalker(), 720, 1000, 300);
        green.Put(new TicketBooth(), 320, 860, 160);
        green.Put(new StreetLamp(), 40, 1080, 280);
        green.Put(new Unicyclist(), 440, 1180, 170, flip: true);
        green.Put(new StripedBall(), 140, 1330, 100);
        sky.Put(new Blimp(), 300, 200, 220);
        sky.Put(new Kite(), 580, 300, 150);
        // These scatters do not ask whether it is evening, unlike FillSky, so clouds and swifts
        // are requested under dark palettes too.
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Scatter(2, 80, 70, new Swift());
    }

    /// <summary>A chair-o-plane whirling on a round hilltop, the patchwork fields and a village far below.</summary>
    private static void ChairOPlane(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(560, 600));
        var fields = s.FieldQuilt(600, haze: 0.35f);
        // The outline peaks at (512, 830) and falls away on both sides. The ride's x stays between
        // 490 and 540, so it stands on the summit for every draw.
        var hill = s.Meadow(Below(-40, 1010, 260, 870, 512, 830, 780, 860, 1064, 990), haze: 0.05f);
        // 1130 is the lowest top passed to Green, and it is also the limit for its walk: the left
        // side point at top + 250 then lies at 1380, level with the bottom corner.
        var near = Green(s, 1130);

        fields.Put(new LaneCottage(), 170, 690, 170);
        fields.Put(new StoneCottage(), 850, 700, 160, flip: true);
        fields.Put(new SpreadingOak(), 330, 700, 190);
        fields.Put(new HayWagon(), 690, 760, 130);
        fields.Put(new Tractor(), 960, 780, 110, flip: true);
        hill.Put(new ChairSwing(), d.Between(490, 540), 900, d.Between(760, 800));
        hill.Put(new FairBooth(2), 120, 1010, 250);
        hill.Put(new TicketBooth(), 880, 960, 210, flip: true);
        hill.Put(new StreetLamp(), 270, 935, 260);
        hill.Put(new BalloonBunch(), 760, 990, 230);
        hill.Put(new Stroller(Carrying.Balloon), 330, 1060, 170);
        hill.Put(new Stroller(child: true), 650, 1040, 120, flip: true);
        hill.Put(new Pigeon(), 420, 1000, 70);
        hill.Put(new Geranium(), 990, 1060, 95);
        near.Put(new SteamOrgan(), 840, 1250, 330, flip: true);
        near.Put(new PopcornCart(), 110, 1250, 230);
        Visitors(near, 300, 1320, 210);
        near.Put(new Juggler(), 620, 1330, 230, flip: true);
        near.Put(new Dachshund(), 540, 1336, 110);
        near.Put(new ParkBench(), 980, 1335, 150, flip: true);
        near.Put(new ToffeeApples(), 240, 1180, 105);
        near.Put(new Lollipop(), 30, 1340, 140);
        near.Put(new PopcornBox(), 720, 1338, 90);
        near.Put(new TeddyBear(), 700, 1190, 120);
        near.Put(new StiltWalker(), 460, 1180, 290);
        near.Put(new Unicyclist(), 1000, 1190, 170, flip: true);
        near.Put(new Clown(ClownAct.Horn), 200, 1340, 200);
        near.Put(new FarmGoose(), 400, 1335, 100, flip: true);
        near.Put(new Sundae(), 960, 1280, 95);
        near.Put(new PlushRabbit(), 590, 1200, 110);
        sky.Put(new Kite(), 140, 300, 160);
        sky.Put(new HotAirBalloon(), 880, 200, 200);
        sky.Put(new Blimp(), 700, 90, 190);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Scatter(2, 80, 70, new Swift());
    }

    /// <summary>Swing boats and a steam organ on a village green, by the duck pond under the old oak.</summary>
    private static void SwingBoatGreen(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(580, 620));
        var far = s.Meadow(s.Slope(630, 650, 10), haze: 0.3f);
        // This is a plain meadow and not a call to Green, so no sandy walk runs through the place
        // where the pond is laid next.
        var green = s.Meadow(s.Slope(800, 780, 6));
        var pond = s.Water(Blob(700, 1120, 900, 1090, 1060, 1130, 1060, 1280, 900, 1300, 660, 1250, 620, 1170));
        var front = s.Meadow(Below(-40, 1250, 300, 1230, 600, 1290, 1064, 1320));

        far.Put(new StoneCottage(), 120, 700, 210);
        far.Put(new LaneCottage(), 400, 690, 200, flip: true);
        far.Put(new Cottage(), 700, 700, 190);
        far.Put(new Tree(), 560, 690, 170);
        far.Put(new Bush(), 900, 700, 120);
        green.Put(new SpreadingOak(), 110, 930, 520);
        green.Put(new SwingBoats(), d.Between(560, 600), 1040, d.Between(620, 660));
        green.Put(new SteamOrgan(), 200, 1190, 300);
        green.Put(new HighStriker(), 960, 1000, 300);
        green.Put(new CoconutShy(), 880, 870, 220);
        green.Put(new TouringCaravan(), 330, 850, 170, flip: true);
        green.Put(new TicketBooth(), 640, 820, 150);
        green.Put(new Stroller(), 470, 1150, 190);
        green.Put(new Stroller(Carrying.Candyfloss, child: true), 550, 1160, 140, flip: true);
        green.Put(new BalloonBunch(), 390, 1190, 220);
        green.Put(new Juggler(), 990, 1130, 200, flip: true);
        green.Put(new Dachshund(), 620, 1190, 110);
        green.Put(new Lollipop(), 330, 1000, 130);
        green.Put(new FlowerUrn(), 990, 1060, 120);
        green.Put(new Pigeon(), 560, 1160, 70);
        // Things on the water need an x and y inside the pond's outline, roughly 620 to 1060
        // across and 1090 to 1300 down.
        pond.Put(new YardDuck(), 820, 1180, 95);
        pond.Put(new Rowboat(), 950, 1230, 150, flip: true);
        pond.Put(new FarmGoose(), 720, 1200, 120);
        front.Put(new GelatoCart(), 160, 1330, 230);
        front.Put(new Stroller(Carrying.Balloon), 360, 1335, 230, flip: true);
        front.Put(new ParkBench(), 540, 1330, 190);
        front.Put(new Clown(ClownAct.Bow), 700, 1338, 230);
        front.Put(new TeddyBear(), 880, 1340, 130);
        front.Put(new ToffeeApples(), 40, 1338, 110);
        front.Put(new PopcornBox(), 470, 1340, 90);
        front.Put(new StripedBall(), 1000, 1338, 110);
        front.Put(new Cat(), 610, 1335, 85, flip: true);
        sky.Put(new HotAirBalloon(), 820, 220, 210);
        sky.Put(new Kite(), 330, 330, 150);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Scatter(2, 80, 70, new Swift());
    }

    /// <summary>A ride of spinning teacups on the lawn of a pleasure garden, hemmed in by clipped hedges.</summary>
    private static void TeacupGarden(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(540, 580));
        // The distant meadow carries one tree and is not needed again, so the two calls are
        // chained and no variable is kept.
        s.Meadow(s.Slope(600, 580, 10), haze: 0.4f).Put(new Tree(), 180, 620, 200);
        // The circles have radius 34 and stand 57 apart, so neighbours overlap by 11 and the
        // clipped top has no gaps. The joined shape is used for both the land and its paint, which
        // keeps the two edges together.
        var scallops = Box(0, 690, Scene.Width, 130) | Many(19, i => Circle(i * 57 - 10, 690, 34));
        var hedge = s.Land(scallops, 0.1f);
        hedge.Pen.Fill(scallops, Down(Forest.Lighter(0.25f), Forest.Darker(0.1f))).With(Many(19, i => Arch(i * 57 - 10, 820, 22, 70)), Forest.Darker(0.3f)).Shade(0.1f);
        var lawn = s.Meadow(s.Slope(800, 800, 4));
        // The sand is an ellipse from 42 to 982 across and 900 to 1240 down, with the teacup ride
        // near its centre. The rim stroked below repeats the same four numbers and must change
        // with it.
        lawn.Pen.Fill(Oval(512, 1070, 470, 170), Down(s.Palette.Sand, s.Palette.Sand.Mix(Brick, 0.25f)))
            .With(Grounds.Specks(d, lawn.Bounds, 70, 3), Wood.Alpha(0.3f));
        lawn.Pen.Stroke(Oval(512, 1070, 470, 170), Cream.Darker(0.1f), 8);

        hedge.Put(new Topiary(), 90, 700, 220);
        hedge.Put(new RoseArbour(), 512, 740, 300);
        hedge.Put(new Peacock(), 840, 760, 180, flip: true);
        hedge.Put(new StreetLamp(), 320, 780, 250);
        hedge.Put(new FlowerUrn(), 980, 760, 150);
        hedge.Put(new Pennants(8, true), 512, 560, 780);
        lawn.Put(new TeacupRide(), d.Between(490, 530), 1110, d.Between(640, 680));
        lawn.Put(new FairBooth(1), 130, 960, 260);
        lawn.Put(new GelatoCart(), 900, 960, 240, flip: true);
        lawn.Put(new TicketBooth(), 740, 880, 170);
        lawn.Put(new Stroller(Carrying.Candyfloss), 300, 900, 150);
        lawn.Put(new Geranium(), 620, 850, 90);
        lawn.Put(new HighStriker(), 40, 1200, 270);
        lawn.Put(new BalloonBunch(), 990, 1200, 260, flip: true);
        lawn.Put(new Stroller(Carrying.Balloon), 180, 1320, 240);
        lawn.Put(new Stroller(child: true), 290, 1330, 160, flip: true);
        lawn.Put(new Juggler(), 830, 1335, 240);
        lawn.Put(new Clown(ClownAct.Confetti), 640, 1336, 220, flip: true);
        lawn.Put(new PopcornCart(), 470, 1335, 190);
        lawn.Put(new TeddyBear(), 70, 1338, 130);
        lawn.Put(new Dachshund(), 980, 1338, 110, flip: true);
        lawn.Put(new Lollipop(), 370, 1240, 130);
        lawn.Put(new PopcornBox(), 740, 1240, 90);
        lawn.Put(new ToffeeApples(), 930, 1100, 110);
        lawn.Put(new Sundae(), 560, 1240, 100);
        lawn.Put(new PlushRabbit(), 200, 1150, 120);
        lawn.Put(new Pigeon(), 700, 930, 66, flip: true);
        lawn.Put(new StiltWalker(), 400, 960, 280, flip: true);
        lawn.Put(new Unicyclist(), 610, 990, 160);
        lawn.Put(new Cat(), 860, 1160, 85);
        lawn.Put(new Songbird(), 280, 1200, 62);
        lawn.Put(new StripedBall(), 1000, 1040, 100);
        sky.Put(new HotAirBalloon(), 150, 230, 200);
        sky.Put(new Kite(), 860, 320, 150);
        sky.Put(new Blimp(), 560, 140, 200);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Scatter(2, 80, 70, new Swift());
    }

    /// <summary>Inside the hall of mirrors: visitors laughing at themselves stretched, squashed and rippled.</summary>
    private static void MirrorMaze(Scene s)
    {
        var d = s.Dice;
        var paper = d.Pick<Colour>(0x6A2E5A, 0x2E5A5E, 0x4A3A7A);
        var wall = s.Wall(paper);
        // The same six arches are filled here and outlined in gold on the next line, so any change
        // to their spacing or size belongs in both calls.
        wall.Pen.Fill(Many(6, i => Arch(i * 180 - 60, 300, 150, 680)), paper.Darker(0.25f)).Shade(0.1f);
        wall.Pen.Stroke(Many(6, i => Arch(i * 180 - 60, 300, 150, 680)), Gold, 6);
        wall.Pen.Fill(Box(0, 0, Scene.Width, 150), Down(Red.Darker(0.3f), Red)).With(Many(12, i => Star(i * 90 + 30, 90, 18, 8)), Gold);
        wall.Pen.LightBulbs(22, 4, i => [i * 48 + 10, 150]);
        var floor = s.Boards(960, Plum.Mix(paper, 0.4f).Lighter(0.25f));
        // The dark boards are 64 wide with a pitch of 128 at the back, and 128 wide with a pitch
        // of 256 at the front. Board 5 spans 440 to 504 at y = 960 and 180 to 308 at y = 1344.
        // Extended upwards, all the edges meet at (700, 576), so changing one offset alone breaks
        // the perspective.
        floor.Pen.Fill(Many(8, i => Poly(i * 256 - 1100, 1344, i * 128 - 200, 960, i * 128 - 136, 960, i * 256 - 972, 1344)), Ink.Alpha(0.18f));
        floor.Pen.Fill(Box(0, 960, Scene.Width, 12), Ink.Alpha(0.4f));

        // The lamp hangs from 150, the lower edge of the red band and the line of the bulbs.
        wall.Put(new HangingLamp(), 512, 150, 200);
        wall.Put(new Pennants(8, true), 260, 190, 480).Turned(-5);
        wall.Put(new Pennants(6, true), 780, 190, 420).Turned(5);
        wall.Put(new StarLamp(), 150, 330, 150);
        wall.Put(new StarLamp(), 880, 320, 100);
        wall.Put(new WallClock(), 690, 320, 110);
        wall.Put(new Rosette(), 330, 330, 120);
        // The three mirrors are given different numbers, 0, 2 and 1, so that no two of them are
        // made alike.
        floor.Put(new FunMirror(0), d.Between(500, 530), 990, d.Between(560, 600));
        floor.Put(new FunMirror(2), 150, 985, 420);
        floor.Put(new FunMirror(1), 860, 990, 380);
        floor.Put(new Galloper(Pink), 330, 1000, 220);
        floor.Put(new HighStriker(), 700, 1000, 260);
        floor.Put(new GelatoCart(), 990, 1010, 190, flip: true);
        floor.Put(new TrafficCone(lamp: true), 60, 1010, 110);
        wall.Put(new Firework(), 330, 600, 170);
        floor.Put(new Stroller(), 560, 1080, 210);
        floor.Put(new Stroller(Carrying.Candyfloss, child: true), 420, 1090, 150, flip: true);
        floor.Put(new Stroller(Carrying.Balloon, child: true), 760, 1100, 170);
        floor.Put(new Clown(ClownAct.Horn), 150, 1150, 240);
        floor.Put(new Juggler(), 920, 1200, 250, flip: true);
        floor.Put(new StiltWalker(), 300, 1260, 360);
        floor.Put(new Unicyclist(), 660, 1230, 200);
        floor.Put(new TicketBooth(), 60, 1320, 280);
        floor.Put(new BalloonBunch(), 470, 1330, 260);
        floor.Put(new Stroller(Carrying.Balloon), 800, 1335, 260, flip: true);
        floor.Put(new Clown(ClownAct.Tumble), 600, 1335, 190);
        floor.Put(new Dachshund(), 980, 1336, 110, flip: true);
        floor.Put(new TeddyBear(), 200, 1338, 130);
        floor.Put(new PopcornBox(), 700, 1338, 95);
        floor.Put(new Lollipop(), 380, 1338, 140);
        floor.Put(new ToffeeApples(), 990, 1100, 110);
        floor.Put(new PlushRabbit(), 840, 1130, 120);
        floor.Put(new StripedBall(), 40, 1110, 120);
        floor.Put(new RubberBall(), 520, 1200, 90);
        floor.Put(new Cat(), 250, 1100, 90, flip: true);
        floor.Put(new ConfettiBucket(), 900, 1300, 100);
        floor.Put(new Sundae(), 120, 1240, 100);
        floor.Put(new PopcornCart(), 420, 1200, 170, flip: true);
        floor.Put(new Stroller(child: true), 1000, 1250, 150, flip: true);
    }

    /// <summary>Grass with a sandy walk that widens towards the viewer.</summary>
    private static Region Green(Scene s, float top)
    {
        // Both ends of the slope get the same height, so the lawn is level apart from the small
        // unevenness of the third argument.
        var green = s.Meadow(s.Slope(top, top, 8));
        // The walk is 370 wide at top + 110 and 920 wide at 1380. Its upper points move with top,
        // while the lower ones are fixed to the foot of the picture. Keep top at 1130 or less:
        // beyond that, top + 250 passes 1380 and the left side of the outline doubles back on
        // itself.
        green.Pen.Fill(Blob(520, top + 50, 700, top + 110, 720, top + 230, 980, 1380, 500, 1480, 60, 1380, 300, top + 250, 330, top + 110), Down(s.Palette.Sand, s.Palette.Sand.Mix(Brick, 0.3f)))
            .With(Grounds.Specks(s.Dice, green.Bounds, 90, 3), Wood.Alpha(0.3f));
        return green;
    }

    /// <summary>
    /// Puts a Ferris wheel on the land and hangs a cabin on each of its hooks, so a scene should
    /// use this and not put a bare FerrisWheel. The scene is reached through the region, which
    /// spares callers from passing both.
    /// </summary>
    private static void Wheel(Region land, float x, float y, float size)
    {
        // Ten colours are shuffled and taken by hook number, so neighbouring cabins differ.
        // FerrisWheel.Hooks must not exceed the number of colours, or the lookup in the loop runs
        // out of entries.
        var (wheel, paints) = (land.Put(new FerrisWheel(), x, y, size), land.Scene.Dice.Shuffled<Colour>(Coral, Gold, Teal, Blue, Pink, Lime, Violet, Orange, Azure, Plum));
        for (var i = 0; i < FerrisWheel.Hooks; i++)
        {
            var hook = FerrisWheel.Hook(i);
            // A hook is given in the wheel's own units, and Spot turns it into a picture position
            // that allows for where the wheel stands and how large it is.
            var spot = wheel.Spot(hook[0], hook[1]);
            // Cabins scale with the wheel: a size of 840 gives cabins of about 113, and 420 gives
            // about 57. Over keeps them in front of the wheel's frame.
            land.Put(new FerrisCabin(paints[i]), spot.X, spot.Y, size * 0.135f).Over(wheel);
        }
    }

    /// <summary>A trestled track at the height that <paramref name="rail"/> gives, with a train whose last car is at <paramref name="tail"/>.</summary>
    private static void Coaster(Scene s, float haze, int cars, Func<float, float> rail, float tail = 0)
    {
        // The height is sampled every 32 units from -32 to 1056, a step past the picture on either
        // side, and flattened into x, y pairs. Dips much narrower than 32 would be lost from the
        // drawn track, though the cars would still follow them.
        float[] points = [.. Enumerable.Range(-1, 35).SelectMany(i => new[] { i * 32f, rail(i * 32) })];
        var (track, paints) = (s.Land(Below(points), haze), s.Dice.Shuffled<Colour>(Coral, Gold, Teal, Violet, Lime, Blue));
        // The trestle's bars span the full height from 0, well above the track, and depend on the
        // fill's outline to trim them to the area under it. Diagonals and uprights share a spacing
        // of 64, so the crossings fall on the uprights.
        track.Pen.Fill(track.Land.Outline, Navy.Alpha(0.12f))
            .Lines(Many(36, i => Line(i * 64 - 1024, 0, i * 64, 1024, i * 64 - 1024, 1024, i * 64, 0)), Cream.Alpha(0.5f), 2.4f)
            .With(Many(17, i => Box(i * 64 - 4, 0, 8, 1000)), Cream.Darker(0.1f));
        // Both bands are 12 thick and their centres are 12 apart, at 17 and 5 below the rail line.
        // The dark one therefore runs directly under the bright one, whose top edge is about level
        // with the height where the cars stand.
        track.Pen.Stroke(Curve(points).Moved(0, 17), Red.Darker(0.35f), 12);
        track.Pen.Stroke(Curve(points).Moved(0, 5), Coral, 12);
        // Bulbs sit on the centre of the dark band, and their x values are multiples of 32, the
        // same places where the curve was sampled.
        track.Pen.LightBulbs(33, 3.4f, i => [i * 32, rail(i * 32) + 17]);
        // Position x is advanced inside the body, since the step depends on the slope. With no
        // cars the loop does not run and tail has no effect. There are six colours, so cars must
        // not be more than six.
        for (var (i, x) = (0, tail); i < cars; i++)
        {
            // The slope is taken from the rail's height 10 units to either side, which works for
            // any function passed in. Since y grows downwards, a climb to the right gives a
            // negative angle.
            var slope = MathF.Atan((rail(x + 10) - rail(x - 10)) / 20);
            track.Put(new CoasterCar(paints[i]), x, rail(x), 112).Turned(float.RadiansToDegrees(slope));
            // Cars are spaced 116 along the track, not across the picture. On level track x moves
            // by 116, and on a 45 degree climb by about 82, so the train does not pull apart on a
            // hill.
            x += 116 * MathF.Cos(slope);
        }
    }

    /// <summary>A grown-up and two children, from <paramref name="x"/> rightwards.</summary>
    private static void Visitors(Region land, float x, float y, float height)
    {
        // Everything is scaled from height. Visitors(green, 400, 1310, 200) puts the adult at x =
        // 400, and children of 148 and 180 at 490 and 630. The group reaches more than 1.15 times
        // its height to the right of x, so leave that much room. The small differences in y stop
        // the feet from standing in one line.
        land.Put(new Stroller(), x, y - 14, height);
        land.Put(new Stroller(Carrying.Candyfloss, child: true), x + height * 0.45f, y, height * 0.74f);
        land.Put(new Stroller(Carrying.Balloon, child: true), x + height * 1.15f, y - 8, height * 0.9f, flip: true);
    }

    /// <summary>
    /// Adds whatever suits the hour to a daytime or evening sky. It is for scenes whose sky follows
    /// the palette; those with a fixed hour or their own set pieces scatter for themselves.
    /// </summary>
    private static void FillSky(Region sky)
    {
        // A dark palette or a low sun is enough on its own. A sun height of exactly 0.2 in a light
        // palette still counts as day.
        var evening = sky.Scene.Palette.IsDark || sky.Scene.Palette.SunHeight < 0.2f;
        // In the evening four fireworks are asked for, and by day three pieces chosen from
        // balloon, kite and blimp, at smaller sizes.
        sky.Scatter(evening ? 4 : 3, evening ? 190 : 140, 120, evening ? [new Firework()] : [new HotAirBalloon(), new Kite(), new Blimp()]);
        sky.Scatter(evening ? 2 : 3, 200, 150, new Cloud());
        // A count of zero leaves the swifts out in the evening, when the fireworks take the sky.
        sky.Scatter(evening ? 0 : 2, 80, 70, new Swift());
    }
}
