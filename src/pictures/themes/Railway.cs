/*
 * Builds pictures of trains in twelve settings, from a viaduct to a miniature railway in a park.
 * Lights and Compositions offer the palettes and the drawing methods, and each drawing method gets
 * a Scene and does its work on that alone, so the class keeps no state between pictures. A
 * composition creates its regions first, from the sky towards the viewer, draws rails or masonry
 * with a region's Pen, then puts motifs at fixed or rolled positions, with a region's scattered
 * extras after its hand-placed motifs. Train, Verge and FillSky are the shared helpers.
 * Coordinates grow to the right and downwards, and x 512 serves as the middle.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class Railway : Theme
{
    public override int Rank => 29;

    /// <summary>
    /// The expression body builds a new list on each read, so hold on to the result rather than
    /// compare two reads by reference.
    /// </summary>
    public override IReadOnlyList<Palette> Lights =>
        [Palettes.Golden.InAutumn, Palettes.Noon, Palettes.Sunset, Palettes.Morning.InSpring, TownLights.BlueHour, TownLights.Apricot.InAutumn, Palettes.Dawn];

    /// <summary>
    /// The drawing methods are private and nothing else here calls them, so a new one has to be
    /// added to this list to be used. Each entry must fit Action&lt;Scene&gt;: one Scene in,
    /// nothing returned.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Viaduct, Station, HeadOn, MountainLines, Depot, Gorge, PlatformCafe, NightMail, SeaWall, OrchardBranch, GoodsYard, ParkMiniature];

    /// <summary>A train high over a river valley.</summary>
    private static void Viaduct(Scene s)
    {
        // The deck height is rolled once and reused for the sky, mountains, valley, arches and
        // train. Rolling it again for any of them would pull the train off the bridge or the hills
        // away from behind it.
        var (d, deck) = (s.Dice, s.Dice.Between(540, 590));
        var sky = s.Sky(deck - 110);
        s.Mountains(deck + 240, 740, snow: true);
        var valley = s.Meadow(s.Slope(deck + 230, deck + 260), haze: 0.35f);
        var bridge = s.Arches(deck, 1020, d.Count(3, 4), d.Pick(Brick.Lighter(0.1f), Fittings.Sandstone, Fittings.Terracotta));
        // The water starts at 1005, 15 above the foot of the arches at 1020, and is made after the
        // bridge, so the piers end in the river with no gap beneath them. The reflection line
        // repeats the same 1005 and has to move with it.
        var river = s.Sea(1005).Reflecting(1005);
        // The numbers are x, y pairs along the bank's edge. This bank reaches out to x 400 at y
        // 1230 and the right one begins at 640, which leaves the channel that the sailboat, rolled
        // between 520 and 550, sits in. Moving a bank means checking the boats too.
        var left = s.Meadow(Below(-40, 940, 160, 990, 330, 1090, 400, 1230, 300, 1400));
        var right = s.Meadow(Below(640, 1400, 640, 1220, 720, 1080, 880, 990, 1060, 950));

        valley.Hazy(0.2f).Rows(860, 925).Scatter(4, 95, 115, new Chalet(), new Spruce(), new Cottage());
        // One below the deck line sets the wheels on the bridge. The other compositions keep the
        // same offset from their straight tracks, such as 1061 for a track at 1060, so change both
        // numbers together.
        Train(bridge, d.Between(800, 840), deck + 1, 1.38f, new RailCarriage(Red), new RailCarriage(Teal), new GoodsWagon());
        left.Put(new Pine(), 75, 1110, 350);
        left.Put(new Tree(), 215, 1130, 210);
        left.Put(new Cottage(), 135, 1240, 220);
        right.Put(new Tree(), 930, 1090, 270);
        right.Put(new Pine(), 795, 1120, 200);
        right.Put(new ParkBench(), 930, 1215, 130);
        right.Put(new Stroller(), 760, 1265, 160, flip: true);
        right.Put(new Stroller(child: true), 830, 1290, 110, flip: true);
        river.Put(new Sailboat(), d.Between(520, 550), 1185, 190);
        river.Put(new Rowboat(), 510, 1300, 160);
        left.Put(new Reeds(), 320, 1325, 150);
        river.Put(new MuteSwan(), 660, 1058, 95, flip: true);
        river.Put(new PondDuck(), 420, 1060, 95);
        river.Put(new Canoe(), 600, 1110, 130, flip: true);
        left.Put(new Ewe(), 290, 1195, 100);
        left.Put(new Angler(), 380, 1150, 130);
        right.Put(new SittingFox(), 700, 1310, 100, flip: true);
        right.Put(new Fingerpost(), 990, 1000, 140);
        left.Put(new HenCoop(), 250, 1010, 110);
        Verge(left.Rows(1250, 1332), 4);
        Verge(right.Rows(1240, 1332), 4);
        FillSky(sky);
    }

    /// <summary>The engine at the platform, with its passengers waiting.</summary>
    private static void Station(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(520);
        var hill = s.Meadow(s.Slope(560, 500), haze: 0.3f);
        var yard = s.Pavement(730, Fittings.Sandstone);
        var line = s.Ground(Box(0, 850, Scene.Width, 300), 0xA493A6);
        // The brick band runs from 826 to 866 and so crosses the line's top edge at 850, with the
        // cream strip taking its first 12 units as a coping.
        line.Pen.Fill(Box(0, 826, Scene.Width, 40), Brick.Darker(0.2f)).With(Box(0, 826, Scene.Width, 12), Cream);
        line.Pen.TrackAcross(1060, 1.8f);
        var platform = s.Pavement(1120, Fittings.Sandstone);
        platform.Pen.Fill(Box(0, 1146, Scene.Width, 9), Lemon);

        hill.Put(new Tree(), 90, 700, 300);
        hill.Put(new Pine(), 960, 700, 330);
        yard.Put(new StationHouse(), d.Between(420, 450), 745, 660);
        yard.Put(new RailSignal(), 905, 810, 330);
        yard.Put(new FlowerUrn(), 60, 800, 90);
        // At this scale the engine is 226 * 3.05, about 689, across, and the train outgrows the
        // picture. The wagon's front end falls at 620 - 111 * 3.05, about 281, and its tail at
        // about -121, so it is cut by the left edge.
        Train(line, 620, 1061, 3.05f, new GoodsWagon(0));
        platform.Put(new PlatformClock(), 90, 1300, 400);
        platform.Put(new Luggage(wheeled: true), 860, 1315, 240, flip: true);
        platform.Put(new Stroller(Carrying.Suitcase), 330, 1315, 235);
        platform.Put(new Stroller(Carrying.Balloon, child: true), 455, 1325, 210);
        platform.Put(new Stroller(Carrying.Flag), 665, 1290, 245, flip: true);
        platform.Put(new Luggage(), 205, 1325, 110);
        platform.Put(new Dachshund(), 570, 1330, 120, flip: true);
        platform.Put(new Pigeon(), 730, 1332, 95);
        platform.Put(new Cat(), 985, 1210, 110, flip: true);
        yard.Put(new MilkChurn(), 150, 800, 95);
        yard.Put(new ParkBench(), 770, 790, 140);
        yard.Put(new Stroller(Carrying.Umbrella), 640, 800, 120, flip: true);
        yard.Put(new Roadster(), 240, 810, 130);
        hill.Put(new SilverBirch(), 820, 690, 260);
        platform.Put(new Rucksack(), 400, 1200, 100);
        platform.Put(new Geranium(), 40, 1335, 110);
        platform.Put(new Barrel(), 200, 1200, 100);
        platform.Put(new ProduceCrate(), 560, 1200, 110);
        platform.Put(new Songbird(), 985, 1335, 95, flip: true);
        platform.Put(new Lantern(), 730, 1215, 100);
        platform.Put(new Busker(), 950, 1320, 160, flip: true);
        FillSky(sky);
    }

    /// <summary>The express bearing down between the trees.</summary>
    private static void HeadOn(Scene s)
    {
        // Land, track, mountains, cottage and scattered animals all hang on this one roll. The
        // other motifs have fixed heights, the highest at y 880, so they stay on the ground even
        // when the horizon is at its lowest, 740.
        var (d, horizon) = (s.Dice, s.Dice.Between(700, 740));
        var sky = s.Sky(horizon - 40);
        s.Mountains(horizon + 10, 330, snow: d.Chance(0.7f));
        var land = s.Meadow(s.Slope(horizon, horizon, 4));
        // The rails run to the point (512, horizon), and the engine stands on the same x of 512.
        // Shift one without the other and the engine leaves its track.
        land.Pen.TrackAhead(512, horizon, 190);

        var engine = land.Put(new OncomingEngine(), 512, 1160, 700);
        // Spot turns an offset in the engine's own measure into a scene position, so the steam
        // follows the chimney if the engine is moved or resized. The engine must therefore be put
        // before the puff.
        var chimney = engine.Spot(0, -218);
        land.Put(new SteamPuff(d.Pick(0.5f, 0.3f)), chimney.X, chimney.Y, 400, flip: true).Over(engine);
        // Mirrors the planting about x 512: the first pines land at 222 and 802, the bushes at 182
        // and 842. The big trees break the symmetry, with a Tree on the left and a Pine on the
        // right, and their size is rolled separately for each side.
        foreach (var side in new[] { -1, 1 })
        {
            land.Put(new Pine(), 512 + side * 290, horizon + 50, 200);
            land.Put(side < 0 ? new Tree() : new Pine(), 512 + side * 425, horizon + 100, d.Between(320, 380));
            land.Put(new Bush(), 512 + side * 330, 1075, 105);
            land.Put(new Flowers(), 512 + side * 455, 1335, 150);
        }

        land.Put(new SignalBox(), 130, 1010, 250);
        land.Put(new RailSignal(), 900, 1120, 460);
        land.Put(new CrossingSign(), 85, 1200, 260);
        land.Put(new Stroller(), 950, 1230, 170, flip: true);
        land.Put(new Stroller(child: true), 875, 1235, 120, flip: true);
        land.Put(new Dachshund(), 170, 1225, 110);
        land.Put(new Rocks(), 170, 1320, 100);
        land.Put(new Songbird(), 870, 1320, 95, flip: true);
        land.Put(new RedDeer(), 790, 950, 135, flip: true);
        land.Put(new Ewe(), 965, 935, 100, flip: true);
        land.Put(new SilverBirch(), 265, 880, 170);
        land.Put(new MilkChurn(), 205, 1130, 95);
        land.Put(new SittingFox(), 805, 1160, 100, flip: true);
        land.Put(new Monarch(), 240, 1262, 95);
        land.Put(new Luggage(), 800, 1250, 100);
        land.Put(new YardFowl(), 40, 1165, 95);
        land.Put(new Fingerpost(), 800, 1030, 110);
        land.Put(new HayRoll(), 950, 1040, 130);
        land.Put(new Cottage(), 100, horizon + 60, 150);
        land.Rows(horizon + 40, horizon + 200).Scatter(4, 95, 120, new DairyCow(), new Marmot(), new YardFowl(), new Songbird());
        FillSky(sky);
    }

    /// <summary>Three lines on the ledges of a mountainside.</summary>
    private static void MountainLines(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(430);
        s.Mountains(520, 330, snow: true);
        var top = s.Meadow(s.Slope(500, 440), haze: 0.25f);
        // The tunnel mouth is drawn before the track, so the rails pass over its opening rather
        // than being hidden by it. The lowest line follows the same order.
        top.Pen.TunnelMouth(110, 570, 90);
        top.Pen.TrackAcross(570, 0.55f);
        var middle = s.Meadow(s.Slope(680, 740), haze: 0.1f);
        s.Sea(900);
        // Here the sea is made before the arches, unlike in Viaduct, so the bridge stands in front
        // of the water and its piers stay visible down to the foreground slope.
        var bridge = s.Arches(850, 1010, 7, Fittings.Sandstone);
        var foot = s.Meadow(s.Slope(1050, 1020, 20));
        foot.Pen.TunnelMouth(75, 1240, 220);
        foot.Pen.TrackAcross(1240, 1.2f);

        Train(top, 600, 571, 0.72f, new GoodsWagon(1), new GoodsWagon(3), new GoodsWagon(2));
        top.Put(new Cottage(), 790, 545, 130);
        top.Put(new Pine(), 905, 550, 150);
        top.Put(new Pine(), 975, 556, 110);
        middle.Put(new Tree(), 80, 735, 130);
        top.Put(new SignalBox(), 880, 700, 115);
        top.Put(new DairyCow(), 730, 665, 100, flip: true);
        middle.Put(new Chalet(), 960, 800, 170);
        middle.Put(new HayRoll(), 820, 820, 95);
        middle.Put(new Fingerpost(), 30, 830, 110);
        // The negative scale turns this train to the left, so its carriages trail to the right.
        // The first starts at 270 + 111 * 1.02, about 383, and the third ends near 961. A fourth
        // would add about 192 more.
        Train(bridge, 270, 851, -1.02f, new RailCarriage(Gold), new RailCarriage(Blue), new RailCarriage(Coral));
        // The two wagons end near x 123, just to the right of the tunnel mouth centred on 75, so
        // the train seems to have only now come out. A larger x or one wagon fewer would open a
        // gap there.
        Train(foot, 720, 1241, 1.6f, new GoodsWagon(0), new GoodsWagon(2));
        foot.Put(new RailSignal(), 945, 1225, 270);
        Verge(foot.Rows(1300, 1334), 6);
        top.Put(new Ewe(), 620, 655, 95);
        top.Put(new Spruce(), 240, 540, 110);
        top.Put(new RedDeer(), 500, 690, 110);
        foot.Rows(1060, 1130).Scatter(5, 95, 110, new Ewe(), new Stroller(), new SittingFox(), new Bush(), new Marmot());
        FillSky(sky);
    }

    /// <summary>The engine shed and its turntable, an engine being turned while the crane fills another.</summary>
    private static void Depot(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(520);
        s.Meadow(s.Slope(560, 520, 20), haze: 0.3f);
        var yard = s.Ground(Box(-10, 740, 1044, 620), 0xA493A6);
        var p = yard.Pen;
        // Draws three tracks fanning in from the shed to the turntable. At the lower end each
        // track keeps only 0.3 of its distance from the middle: the one at 230 ends at 512 - 282 *
        // 0.3 = 427.4, the one at 794 at 596.6, and the middle one runs straight.
        foreach (var x in new[] { 230f, 512, 794 })
        {
            p.Stroke(Line(x - 30, 760, 512 - (512 - x) * 0.3f - 30, 900) | Line(x + 30, 760, 512 - (512 - x) * 0.3f + 30, 900), Steel.Darker(0.3f), 6);
        }

        // The oval is given by its centre and its two radii, so it spans x 82 to 942 and its top
        // is at y 880. The tracks above run on to 900, and filling the pit after them covers their
        // ends.
        var pit = Oval(512, 1000, 430, 120);
        p.Fill(pit, Down(Slate.Darker(0.3f), Ink)).Lines(pit, Fittings.Sandstone, 14);
        // The bridge deck spans x 90 to 934, 8 short of the pit at either end. Box takes a width
        // (844) as its third number, while Line takes an end x (934). The rails lie at 988 and
        // 1012, and the engine's 1002 puts it between them.
        p.Fill(Box(90, 980, 844, 40, 6), Bark).Lines(Line(90, 988, 934, 988) | Line(90, 1012, 934, 1012), Steel, 5).Shade(0.2f);

        yard.Put(new EngineShed(), d.Near(512, 10), 780, d.Between(700, 740));
        // Put directly and not through Train, which would add steam and place the engine by a
        // scale. The size is 500 whichever way it faces, so it fits the 844-wide bridge in both
        // directions.
        yard.Put(new Locomotive(), d.Between(480, 540), 1002, 500, flip: d.Chance());
        yard.Put(new WaterCrane(), 950, 1120, 380, flip: true);
        yard.Put(new GoodsWagon(1), 120, 920, 230);
        yard.Put(new GoodsWagon(2), 130, 1160, 320);
        yard.Put(new MineLoco(), 640, 1250, 230, flip: true);
        yard.Put(new TimberPile(), 380, 1300, 200);
        yard.Put(new Stroller(Carrying.Suitcase), 980, 1300, 200, flip: true);
        yard.Put(new SignalBox(), 950, 790, 200);
        yard.Put(new RailSignal(), 60, 790, 230);
        yard.Put(new Barrel(), 250, 880, 110);
        yard.Put(new Ladder(), 760, 900, 180);
        yard.Put(new Toolbox(), 760, 1150, 120);
        yard.Put(new Wheelbarrow(), 260, 1340, 190);
        yard.Put(new Stroller(Carrying.Flag), 400, 1140, 220);
        yard.Put(new Dachshund(), 820, 1320, 130, flip: true);
        yard.Put(new Lantern(), 560, 1130, 110);
        yard.Put(new Cat(), 700, 860, 100);
        yard.Put(new RailSignal(), 1000, 1000, 170, flip: true);
        yard.Put(new Rucksack(), 300, 1050, 110);
        // This strip of grass is made after the yard and its motifs because it is the nearest
        // ground, and it closes the picture along the bottom edge.
        var front = s.Meadow(s.Slope(1320, 1310, 6));
        front.Put(new Flowers(), 60, 1340, 150);
        front.Put(new MilkChurn(), 990, 1338, 130);
        Verge(front.Rows(1310, 1340), 5);
        yard.Rows(880, 1010).Scatter(4, 95, 130, new Cat(), new Luggage(), new MilkChurn(), new Pigeon());
        FillSky(sky);
    }

    /// <summary>Looking up the gorge at the high viaduct, the falls pouring through its middle arch.</summary>
    private static void Gorge(Scene s)
    {
        var (d, deck) = (s.Dice, s.Dice.Between(330, 360));
        var sky = s.Sky(deck - 60);
        s.Mountains(deck + 100, 300, snow: true);
        // The falls are made before the bridge so that they show through the arches, and five
        // arches, an odd number, put an opening rather than a pier on the middle line at 512. They
        // reach down to 1150, 20 past the pool's edge at 1130, and the pool, made later, covers
        // their foot.
        var falls = s.Falls(512, deck + 320, 1150);
        var bridge = s.Arches(deck, deck + 460, 5, d.Pick(Fittings.Sandstone.Darker(0.1f), Cream.Mix(Slate, 0.35f)));
        var pool = s.Sea(1130).Reflecting(1130);
        var left = s.Meadow(Below(-40, 640, 120, 700, 260, 980, 330, 1200, 280, 1400));
        var right = s.Meadow(Below(700, 1400, 690, 1180, 760, 960, 900, 760, 1064, 700));

        Train(bridge, d.Between(640, 700), deck + 1, -0.95f, new RailCarriage(Red), new RailCarriage(Gold), new RailCarriage(Teal));
        left.Put(new Spruce(), 70, 900, 380);
        left.Put(new Chalet(), 180, 1020, 230);
        left.Put(new Ibex(), 260, 760, 170);
        left.Put(new Marmot(), 120, 1130, 120);
        left.Put(new Angler(), 300, 1300, 200);
        left.Put(new Fingerpost(), 60, 1280, 150);
        right.Put(new Pine(), 960, 930, 340);
        right.Put(new BrownBear(), 830, 1100, 230, flip: true);
        right.Put(new SittingFox(), 760, 1300, 130, flip: true);
        right.Put(new OnionChapel(), 980, 740, 170);
        right.Put(new Chalet(), 900, 1200, 150, flip: true);
        right.Put(new Stroller(), 980, 1320, 190, flip: true);
        left.Put(new Stroller(child: true), 170, 1330, 150);
        left.Put(new Luggage(), 40, 1330, 110);
        left.Put(new DairyCow(), 70, 1050, 140);
        sky.Put(new Kite(), 120, 100, 130);
        pool.Put(new Canoe(), d.Between(480, 560), 1260, 240);
        pool.Put(new LeapingTrout(), 640, 1200, 130);
        pool.Put(new Dabbler(), 420, 1180, 100);
        sky.Put(new SoaringEagle(), d.Between(200, 320), 160, 190);
        sky.Put(new HotAirBalloon(), 860, 120, 140);
        left.Rows(1150, 1330).Scatter(3, 95, 130, new Flowers(), new Rocks(), new Songbird());
        right.Rows(1000, 1330).Scatter(4, 95, 130, new Bush(), new Marmot(), new Ewe(), new Ibex());
        // The sky is filled by hand here because a balloon is already placed above. FillSky would
        // add a second one.
        sky.Scatter(2, 220, 160, new Cloud());
        sky.Scatter(2, 110, 95, new Swift(), new Gull());
    }

    /// <summary>The café on the platform: tea and cakes under the awning while the train stands behind.</summary>
    private static void PlatformCafe(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(420);
        var hill = s.Meadow(s.Slope(460, 430), haze: 0.3f);
        var line = s.Ground(Box(0, 560, Scene.Width, 200), 0xA493A6);
        line.Pen.TrackAcross(720, 1.3f);
        var platform = s.Pavement(760, Fittings.Sandstone);
        platform.Pen.Fill(Box(0, 780, Scene.Width, 8), Lemon);
        // Six thin bars, each 170 wide and set 180 apart, mark the paving and leave gaps of 10.
        // The last begins at 900 and runs off the right edge.
        platform.Pen.Fill(Many(6, i => Box(i * 180, 900, 170, 4)), Fittings.Sandstone.Darker(0.1f));
        var awning = s.Land(Box(-20, -20, 1064, 100));
        // The whole awning is filled with cream first, then nine stripes, 60 wide and 120 apart,
        // leave cream bands of the same width between them. The colour is picked once, outside the
        // stripe function, so the stripes match.
        awning.Pen.Fill(awning.Land.Outline, Cream).With(Many(9, i => Box(i * 120 - 20, -20, 60, 100)), d.Pick(Red, Teal, Forest)).Shade(0.2f);
        // The scallops are centred on the awning's lower edge at y 80. Their spacing of 64 is
        // twice the radius of 32, so neighbours just touch. Changing either number alone leaves
        // gaps or overlaps.
        awning.Pen.Fill(Many(17, i => Circle(i * 64, 80, 32)), Cream).Shade(0.15f);

        hill.Put(new Tree(), 90, 580, 220);
        hill.Put(new Cottage(), 900, 560, 150);
        Train(line, 760, 721, 1.45f, new RailCarriage(Teal), new RailCarriage(Gold), new RailCarriage(Red));
        platform.Put(new PlatformClock(), 930, 1000, 330);
        platform.Put(new CafeTable(), d.Between(300, 360), 1260, 430);
        platform.Put(new CafeTable(), 760, 1040, 290, flip: true);
        platform.Put(new MenuBoard(), 560, 1000, 170);
        platform.Put(new Stroller(Carrying.Suitcase), 160, 950, 250);
        platform.Put(new Stroller(Carrying.Umbrella), 580, 860, 170, flip: true);
        platform.Put(new Luggage(wheeled: true), 850, 1320, 250, flip: true);
        platform.Put(new Luggage(), 80, 1320, 150);
        platform.Put(new Dachshund(), 620, 1320, 140, flip: true);
        platform.Put(new Teapot(), 620, 1200, 120);
        platform.Put(new Gateau(), 470, 1170, 130);
        platform.Put(new Geranium(), 980, 1330, 140);
        platform.Put(new Pigeon(), 700, 1220, 100);
        platform.Put(new Busker(), 340, 880, 160);
        platform.Rows(830, 1300).Scatter(8, 95, 140, new Pigeon(), new Topiary(), new Lantern(), new Stroller(child: true), new Cat(), new Rucksack(), new Songbird(), new FlowerUrn());
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Scatter(2, 110, 95, new Swift());
    }

    /// <summary>The night mail stops at a snowbound halt: sacks on the barrow, the lamps lit, the sleigh waiting.</summary>
    private static void NightMail(Scene s)
    {
        var d = s.Dice;
        // The sun is switched off because the moon is put in by hand on the next line. This scene
        // also fills its own sky at the end, with an owl and a gull in place of the swifts and
        // balloon of FillSky.
        var sky = s.Sky(560, sun: false);
        sky.Put(new Moon(), d.Between(700, 860), d.Between(160, 220), 170);
        s.Mountains(620, 300, snow: true);
        var far = s.Drifts(s.Slope(640, 600, 14), haze: 0.3f);
        var line = s.Drifts(Box(-10, 760, 1044, 300));
        line.Pen.TrackAcross(930, 1.6f);
        var platform = s.Drifts(Below(-40, 1010, 400, 990, 1064, 1000));

        far.Put(new SnowyHouse(), 180, 700, 200);
        far.Put(new FestiveFir(), 330, 700, 160);
        far.Put(new Spruce(), 880, 700, 230);
        far.Put(new SnowyHouse(), 700, 690, 150, flip: true);
        line.Put(new SignalBox(), 100, 800, 200);
        line.Put(new WaterCrane(brazier: false), 960, 820, 230);
        Train(line, d.Between(700, 760), 931, 1.7f, new GoodsWagon(3), new RailCarriage(Red));
        platform.Put(new MailSack(), 260, 1200, 230);
        platform.Put(new MailSack(), 380, 1230, 150);
        platform.Put(new Sleigh(), 760, 1200, 320, flip: true);
        platform.Put(new WreathedLamp(), 70, 1230, 360);
        platform.Put(new Stroller(Carrying.Suitcase), 520, 1220, 260, flip: true);
        platform.Put(new Snowman(), 960, 1320, 240);
        platform.Put(new Lantern(), 170, 1320, 130);
        platform.Put(new GiftParcel(), 430, 1330, 130);
        platform.Put(new Woodpile(), 640, 1330, 150);
        platform.Put(new SittingFox(), 870, 1330, 130, flip: true);
        platform.Put(new Luggage(), 300, 1330, 120);
        platform.Rows(1060, 1330).Scatter(4, 95, 130, new Snowballer(), new Songbird(), new Dachshund(), new FestiveFir());
        far.Rows(640, 720).Scatter(3, 95, 110, new RedDeer(), new Ewe(), new Pine());
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Scatter(2, 120, 100, new GlidingOwl(), new Gull());
        // Called after the regions and motifs are in place, so the snow is added to the finished
        // scene.
        s.Snowfall(110);
    }

    /// <summary>The coast line along its sea wall under the headland, the surf breaking below the carriages and the sands in front.</summary>
    private static void SeaWall(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(520);
        var sea = s.Sea(560);
        var head = s.Headland(d.Between(600, 640), 440, 760);
        var wall = s.Ground(Box(-10, 770, 1044, 180), Fittings.Sandstone);
        var p = wall.Pen;
        // Builds the wall's face from 826 down to 950, the foot of the region. The course lines
        // fall at 856, 882, 908 and 934. In the joints, i % 4 picks the course, and integer
        // division shifts every second run of ten by 26, half the spacing of 52. For i = 13 that
        // gives x 676 + 26 = 702 and y 856 to 878.
        p.Fill(Box(-10, 826, 1044, 124), Down(Fittings.Sandstone.Darker(0.1f), Fittings.Sandstone.Darker(0.3f)))
            .Lines(Many(4, i => Line(-10, 856 + i * 26, 1044, 856 + i * 26)), Bark.Alpha(0.3f), 3)
            .Lines(Many(40, i => Line(i * 52 + (i / 10 % 2) * 26, 830 + i % 4 * 26, i * 52 + (i / 10 % 2) * 26, 852 + i % 4 * 26)), Bark.Alpha(0.25f), 3);
        // The coping covers 816 to 830 and is drawn after the face, so it hides the face's top
        // edge at 826.
        p.Fill(Box(-10, 816, 1044, 14, 3), Cream).Shade(0.15f);
        p.TrackAcross(790, 1.1f);
        // The surf begins at 945, 5 above the foot of the wall at 950, so no strip of ground shows
        // between them. The sands come next and cover its lower part from about 1112 down.
        var shore = s.Water(Box(-10, 945, 1044, 260));
        var sands = s.Beach(Below(-40, 1150, 260, 1118, 620, 1135, 860, 1112, 1064, 1128));

        head.Put(new Lighthouse(), 890, 430, 360);
        head.Put(new Cottage(), 720, 450, 150);
        head.Put(new Ewe(), 980, 440, 100, flip: true);
        sea.Put(new Steamer(), d.Between(220, 320), 640, 260);
        sea.Put(new Sailboat(), 520, 690, 170, flip: true);
        sea.Put(new Trawler(), 70, 630, 130);
        sea.Put(new Buoy(), 400, 740, 95);
        Train(wall, d.Between(560, 640), 791, 1.15f, new RailCarriage(Coral), new RailCarriage(Teal), new GoodsWagon(2));
        wall.Put(new RailSignal(), 970, 800, 260);
        shore.Put(new StormWave(), d.Between(300, 420), 1000, 300);
        shore.Put(new Rowboat(), 800, 1060, 210, flip: true);
        shore.Put(new Seal(), 140, 1010, 150);
        shore.Put(new Dolphin(), 620, 1040, 170, flip: true);
        shore.Put(new PleasureBoat(), 980, 1000, 160, flip: true);
        sands.Put(new Parasol(), 180, 1240, 300);
        sands.Put(new Sandcastle(), 520, 1290, 230);
        sands.Put(new StripedDeckchair(), 330, 1250, 190, flip: true);
        sands.Put(new Windbreak(), 820, 1200, 240);
        sands.Put(new SandChild(), 650, 1300, 170);
        sands.Put(new Bather(), 890, 1300, 230, flip: true);
        sands.Put(new BeachBall(), 740, 1320, 100);
        sands.Put(new Bucket(), 420, 1320, 100);
        sands.Put(new Crab(), 80, 1320, 110);
        sands.Put(new Starfish(), 260, 1325, 95);
        sands.Put(new Seashell(), 580, 1180, 90);
        sands.Put(new LimpetRock(), 40, 1170, 160);
        sands.Put(new SeasideTerrier(), 860, 1330, 130, flip: true);
        sands.Put(new ShrimpNet(), 990, 1250, 200);
        sands.Put(new BeachHamper(), 100, 1290, 120);
        wall.Put(new LifebeltStand(), 800, 800, 150);
        sands.Put(new StandingGull(), 460, 1180, 95, flip: true);
        sky.Put(new Kite(), d.Between(120, 260), 150, 160);
        sky.Put(new SeasideGull(), 560, 260, 130);
        sky.Put(new SeasideGull(1), 700, 360, 110, flip: true);
        sky.Scatter(3, 220, 150, new Cloud());
        sky.Scatter(2, 110, 95, new Gull(), new Swift());
    }

    /// <summary>The branch line on its bank through the orchards in blossom, the hives and the pickers below.</summary>
    private static void OrchardBranch(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(440);
        var hills = s.Meadow(s.Slope(480, 430), haze: 0.35f);
        var far = s.Meadow(s.Slope(590, 560, 12), haze: 0.15f);
        var bank = s.Meadow(Below(-40, 720, 300, 700, 700, 690, 1064, 705));
        bank.Pen.TrackAcross(730, 0.95f);
        var orchard = s.Meadow(Below(-40, 820, 400, 800, 800, 825, 1064, 810));

        hills.Put(new Barn(), 820, 490, 170);
        hills.Rows(460, 520).Scatter(3, 95, 110, new Cottage(), new Pine(), new Tree());
        // CherryTree is listed twice and so holds two of the four places in this row, which keeps
        // blossom the main note of the far slope.
        far.Columns(-20, 1044).Row(120, 10, 16, new CherryTree(), new Cypress(), new CherryTree(), new Tree());
        // The rolled x keeps the train clear of the signal at 380: from 880 the second carriage
        // ends near x 415, from 910 near 445. A third carriage would run across the signal.
        Train(bank, d.Between(880, 910), 731, 0.95f, new RailCarriage(Gold), new RailCarriage(Plum));
        bank.Put(new RailSignal(), 380, 740, 230);
        bank.Put(new RailFence(), 200, 760, 150);
        orchard.Put(new CherryTree(), d.Between(100, 140), 1120, 440);
        orchard.Put(new CherryTree(), 700, 1190, 360, flip: true);
        orchard.Put(new OrchardLadder(), 330, 1200, 300);
        orchard.Put(new VineyardBeehive(), 440, 990, 150);
        orchard.Put(new VineyardBeehive(), 920, 930, 110);
        orchard.Put(new FarmHorse(), 580, 1290, 290, flip: true);
        orchard.Put(new Stroller(Carrying.Balloon, child: true), 950, 1320, 200, flip: true);
        orchard.Put(new Ewe(), 560, 900, 130);
        orchard.Put(new DairyCow(), 860, 1060, 170, flip: true);
        orchard.Put(new AppleBasket(), 330, 1320, 130);
        orchard.Put(new Wheelbarrow(), 800, 1310, 170, flip: true);
        orchard.Put(new AppleHedgehog(), 190, 1330, 110);
        orchard.Put(new RabbitHutch(), 100, 1200, 150);
        orchard.Put(new FarmGoose(), 480, 1170, 140, flip: true);
        orchard.Put(new Piglet(), 50, 1320, 110);
        orchard.Put(new Scarecrow(), 960, 1170, 220);
        orchard.Put(new MilkChurn(), 260, 880, 110);
        orchard.Put(new FieldGate(), 700, 860, 150);
        orchard.Put(new Flowers(), 450, 1335, 140);
        orchard.Put(new Songbird(), 360, 880, 95, flip: true);
        orchard.Put(new Monarch(), 620, 1050, 95);
        orchard.Put(new SittingFox(), 230, 1060, 120, flip: true);
        orchard.Put(new HayRoll(), 1000, 880, 120);
        orchard.Put(new YardDuck(), 640, 960, 100);
        far.Rows(580, 660).Scatter(3, 95, 110, new DairyCow(), new Ewe(), new Tractor());
        bank.Rows(700, 730).Scatter(2, 95, 110, new Bush(), new Flowers());
        sky.Put(new Kite(), 820, 160, 150);
        FillSky(sky);
    }

    /// <summary>The goods yard under its gantry: a crate swung down onto the wagons while the shunter waits on the far road.</summary>
    private static void GoodsYard(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(480);
        var hills = s.Meadow(s.Slope(540, 500), haze: 0.3f);
        var yard = s.Ground(Box(-10, 620, 1044, 740), 0xA2958C);
        var p = yard.Pen;
        // Two roads at different depths, each with its own scale. The engine's train uses the far
        // road at 760 and the loose wagons the near one at 1010. The boxes below are the gantry's
        // rails, and the gantry itself stands at 1110, the height of the front rail.
        p.TrackAcross(760, 0.85f);
        p.TrackAcross(1010, 1.25f);
        p.Fill(Many(Box(100, 1080, 1044, 6), Box(-10, 1110, 1044, 6)), Steel.Darker(0.2f));

        hills.Columns(-20, 1044).Row(110, 20, 16, new TownHouse(), new Tree(), new ShutteredHouse(), new Pine(), new TownHouse());
        yard.Put(new WaterTank(), 90, 700, 240);
        yard.Put(new SignalBox(), 930, 690, 190);
        Train(yard, d.Between(330, 380), 761, -0.85f, new GoodsWagon(0), new GoodsWagon(1), new GoodsWagon(3));
        // These wagons have no engine, and Train would always add one, so they are put directly.
        // Their size of 170 against Train's wagon length of 132 makes a scale of about 1.29, close
        // to the track's 1.25.
        yard.Put(new GoodsWagon(2), 300, 1011, 170);
        yard.Put(new GoodsWagon(1), 640, 1011, 170, flip: true);
        yard.Put(new YardGantry(), d.Near(512, 12), 1110, 800);
        yard.Put(new RailSignal(), 990, 1010, 300, flip: true);
        yard.Put(new Forklift(), 190, 1260, 240);
        yard.Put(new CrateStack(), 830, 1230, 220);
        yard.Put(new PipeStack(), 470, 1310, 230);
        yard.Put(new AirFreightCrates(), 660, 1320, 170);
        yard.Put(new FlourSacks(), 330, 1330, 150);
        yard.Put(new Foreman(), 560, 1180, 200, flip: true);
        yard.Put(new Flagger(), 990, 1300, 200, flip: true);
        yard.Put(new Barrel(), 900, 1330, 110);
        yard.Put(new TimberPile(), 100, 1110, 190);
        yard.Put(new Telehandler(), 770, 890, 180, flip: true);
        yard.Put(new CableDrum(), 420, 890, 130);
        yard.Put(new Skip(), 290, 880, 140);
        yard.Put(new TrafficCone(), 40, 1330, 100);
        yard.Put(new Ladder(), 720, 1150, 170);
        yard.Put(new Toolbox(), 250, 1150, 110);
        yard.Put(new Wheelbarrow(), 420, 1180, 160, flip: true);
        yard.Put(new MilkChurn(), 980, 1150, 110);
        yard.Put(new Dachshund(), 760, 1330, 110, flip: true);
        yard.Put(new Pigeon(), 650, 1230, 95);
        yard.Put(new Lantern(), 520, 890, 100);
        yard.Put(new Cat(), 1000, 880, 100, flip: true);
        yard.Put(new Stroller(Carrying.Suitcase), 60, 880, 170);
        sky.Put(new Blimp(), d.Between(600, 800), 200, 220);
        FillSky(sky);
    }

    /// <summary>The children's miniature railway looping round the boating pond in the park, the band playing beyond.</summary>
    private static void ParkMiniature(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(480);
        var hills = s.Meadow(s.Slope(520, 480), haze: 0.35f);
        var park = s.Meadow(s.Slope(660, 640, 14), haze: 0.1f);
        var lawn = s.Meadow(s.Slope(760, 740, 10));
        var p = lawn.Pen;
        // Ballast, sleepers and rails are drawn in that order so that each lies on the one before.
        // The ballast is 50 wide, the sleepers 44 long, and the rails run about 11 to either side
        // of the middle line. The pond's oval, 330 by 90, fits inside the loop with grass all
        // round.
        p.Stroke(Oval(512, 1080, 425, 148), 0xA493A6, 50);
        p.Fill(Many(64, i => Sleeper(i * MathF.Tau / 64)), Bark);
        p.Stroke(Many(Oval(512, 1080, 436, 158), Oval(512, 1080, 414, 138)), Slate.Darker(0.2f), 6);
        var pond = s.Water(Oval(512, 1070, 330, 90));

        // Sets one sleeper across the loop at parameter t. Atan2 gives the direction square to the
        // ellipse in radians, and the 90 is added because the box's long side starts out vertical.
        // At t = 0 the angle is 90 degrees, so the sleeper lies flat at (937, 1080), where the
        // track runs up and down. The box is centred on the origin, so it must be turned before it
        // is moved. The ellipse's numbers repeat those of the ballast and must change with them.
        static Shape Sleeper(float t) =>
            Box(-4, -22, 8, 44, 2).Turned(MathF.Atan2(MathF.Sin(t) / 148, MathF.Cos(t) / 425) * 180 / MathF.PI + 90).Moved(512 + 425 * MathF.Cos(t), 1080 + 148 * MathF.Sin(t));

        hills.Rows(490, 540).Scatter(3, 95, 120, new Cottage(), new Tree(), new Pine());
        park.Put(new Bandstand(), d.Between(740, 800), 690, 300);
        park.Put(new Tree(), 110, 700, 280);
        park.Put(new IceCreamKiosk(), 380, 700, 190);
        park.Put(new Pine(), 990, 690, 210);
        lawn.Put(new ParkBench(), 150, 880, 170);
        lawn.Put(new StreetLamp(), 300, 900, 250);
        lawn.Put(new IceCreamLady(), 620, 880, 200);
        lawn.Put(new FlowerUrn(), 900, 880, 140);
        lawn.Put(new Busker(), 480, 870, 160, flip: true);
        // Train lays its vehicles on one straight level, so it suits only the flat bottom stretch
        // of the loop. At 1249 the wheels are near the outer edge of the ballast, which reaches
        // 1253 at x 512.
        Train(lawn, d.Between(620, 680), 1249, 0.9f, new GoodsWagon(1), new RailCarriage(Teal));
        pond.Put(new MuteSwan(), 420, 1060, 120);
        pond.Put(new PondDuck(), 620, 1085, 100, flip: true);
        pond.Put(new PaperBoat(), 720, 1050, 95);
        pond.Put(new Rowboat(), 300, 1090, 140, flip: true);
        lawn.Put(new Topiary(), 50, 1080, 170);
        lawn.Put(new SpreadingOak(), 960, 1040, 300, flip: true);
        lawn.Put(new CrossingSign(), 900, 1210, 170);
        lawn.Put(new Stroller(Carrying.Balloon, child: true), 90, 1320, 200);
        lawn.Put(new Stroller(Carrying.Flag), 960, 1320, 250, flip: true);
        lawn.Put(new Stroller(child: true), 820, 1330, 170, flip: true);
        lawn.Put(new PicnicMat(), 330, 1330, 220);
        lawn.Put(new Dachshund(), 660, 1330, 120, flip: true);
        lawn.Put(new BeachBall(), 520, 1330, 100);
        lawn.Put(new RedSquirrel(), 140, 1180, 110);
        lawn.Put(new Geranium(), 760, 920, 110);
        lawn.Put(new Pigeon(), 220, 960, 95);
        lawn.Put(new Cat(), 830, 960, 100, flip: true);
        lawn.Put(new Songbird(), 400, 960, 95);
        lawn.Put(new Monarch(), 700, 1200, 95);
        park.Rows(640, 700).Scatter(2, 95, 110, new Bush(), new SilverBirch());
        sky.Put(new Kite(), d.Between(140, 260), 170, 160);
        FillSky(sky);
    }

    /// <summary>An engine under steam with its wagons behind it; a negative scale heads it to the left.</summary>
    private static void Train(Region line, float x, float y, float scale, params Motif[] wagons)
    {
        // The sign of scale carries the direction and its absolute value the size. Sizes below use
        // size, while steps along the track use the signed scale, so the same subtractions lead
        // left behind a right-facing engine and right behind a left-facing one.
        var (size, flip) = (Math.Abs(scale), scale < 0);
        var engine = line.Put(new Locomotive(), x, y, 226 * size, flip);
        var chimney = engine.Spot(74, -130);
        // The power of 0.6 and the fixed 40 make steam grow more slowly than the engine: size 1
        // gives 190, and size 3.05 only about 333. Small trains thus keep a visible plume and big
        // ones are not swallowed by theirs.
        line.Put(new SteamPuff(), chimney.X, chimney.Y, 150 * MathF.Pow(size, 0.6f) + 40, flip).Over(engine);
        // Moves x from the engine's middle to the front of the first wagon. Half the engine's
        // length of 226 is 113, so 111 tucks the wagon 2 units under, times the scale.
        x -= 111 * scale;
        foreach (var wagon in wagons)
        {
            // Any motif other than a RailCarriage is given the wagon length of 132, so a new kind
            // of rolling stock with another length needs its own case here.
            var length = wagon is RailCarriage ? 190 : 132;
            // x marks the front end of the wagon, while Put is given its middle, hence the half
            // length. With an engine at 800 and scale 1.38, the front is at about 646.8 and a
            // carriage's middle at 515.7.
            line.Put(wagon, x - length * scale / 2, y, length * size, flip);
            // Steps on by 2 less than the length so that neighbours overlap slightly and no gap
            // shows at the coupling. In the same example the next wagon starts at 646.8 - 188 *
            // 1.38, about 387.4.
            x -= (length - 2) * scale;
        }
    }

    /// <summary>
    /// Scatters small growth and birds over the region it is given. Callers narrow that region with
    /// Rows first, to keep the extras in the strip along the bottom edge and away from the main
    /// motifs.
    /// </summary>
    private static void Verge(Region grass, int count) => grass.Scatter(count, 95, 115, new Flowers(), new Bush(), new Songbird(), new Rocks());

    /// <summary>
    /// Adds the usual daytime sky of one balloon, three clouds and two swifts. The compositions
    /// that use it call it last, after their own kite or blimp is in place. The two numbers after
    /// each count run from high to low here, while the ground scatters run from low to high, so
    /// don't copy a call from one to the other unchanged.
    /// </summary>
    private static void FillSky(Region sky)
    {
        sky.Scatter(1, 150, 130, new HotAirBalloon());
        sky.Scatter(3, 220, 150, new Cloud());
        sky.Scatter(2, 110, 95, new Swift());
    }
}
