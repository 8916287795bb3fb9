/*
 * Paints snowy scenes, eleven outdoors and one indoors, each as a static method that takes a Scene
 * and draws into it. An outdoor scene asks for the sky first, then lays its grounds from far to
 * near, mostly through Snow, then puts its main figures on those grounds by x, y and size. It ends
 * by calling Finish, which adds small filler figures, clouds and falling snow. Fireside builds a
 * room instead, with the snow confined to its window. The methods keep no state of their own: the
 * palette, the dice and the picture so far all live in the Scene, so the order of calls within a
 * method matters.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class WinterVillage : Theme
{
    public override int Rank => 18;

    /// <summary>
    /// The list is built afresh on each read. The scenes take their colours from the current
    /// palette, so a palette added here has to work for the snow tint, the ice and the dark or
    /// light choices below.
    /// </summary>
    public override IReadOnlyList<Palette> Lights =>
        [CountryLights.BlueHour, Palettes.Dawn, CountryLights.Glacier, Palettes.Dusk, CountryLights.Alpenglow, CountryLights.Starlight, Palettes.Morning];

    /// <summary>
    /// The scene methods are private and are handed out only through this list, so a new scene has
    /// to be added here as well as written.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [SleighRide, SkatingPond, BigSnowman, VillageSquare, ChristmasMarket, FrozenMillStream, FortBattle, TobogganRun, TreeFromTheWood, Carollers, SnowploughMorning, Fireside];

    /// <summary>A sleigh passing under a village that climbs its hill.</summary>
    private static void SleighRide(Scene s)
    {
        // Later grounds overlap earlier ones, so these lines run from far to near. Haze falls on
        // the way, 0.15 for the hill, 0.05 for the street and none for the road, which makes the
        // hill look furthest off.
        var sky = s.Sky(480);
        s.Massif(s.Dice.Between(300, 420), 640, 380, 0.35f);
        var top = Snow(s, Below(-40, 660, 300, 620, 640, 520, 1064, 560), 0.15f);
        var street = Snow(s, s.Slope(830, 770), 0.05f);
        var road = Snow(s, s.Slope(1010, 1050));

        top.Stand(new OnionChapel(snowy: true), 700, 370, 50);
        // Columns holds the row of houses to x 10 to 570, which leaves the chapel at 700 and the
        // spruce at 920 clear.
        top.Columns(10, 570).Row(160, 0, 50, new SnowyHouse(), new Spruce(snowy: true), new SnowyHouse());
        top.Stand(new Spruce(snowy: true), 920, 240, 50);
        street.Put(new Chalet(snowy: true), 190, 920, 330);
        street.Columns(370, 1030).Row(240, 2, 90, new SnowyHouse(), new Chalet(snowy: true));
        road.Put(new Sleigh(), 450, 1230, s.Dice.Between(600, 660));
        road.Put(new Spruce(snowy: true), 940, 1250, 400);
        road.Put(new WreathedLamp(), 65, 1170, 270);
        road.Put(new SnowKid(1), 330, 1325, 170);
        road.Put(new Husky(), 700, 1325, 180, flip: true);
        road.Put(new Fingerpost(snowy: true), 850, 1100, 190);
        // The band from 900 to 1050 lies below the street's own edge, at about 770 to 830, and
        // ends about where the road begins, so the four extra figures land on the part of the
        // street that stays in view.
        street.Rows(900, 1050).Scatter(4, 85, 100, new Tobogganer(), new Snowballer(), new Snowman(), new Skier());
        top.Put(new Skier(), 860, 660, 90, flip: true);
        Finish(s, sky, road);
    }

    /// <summary>Skaters on the frozen pond.</summary>
    private static void SkatingPond(Scene s)
    {
        var sky = s.Sky(400);
        s.Treeline(s.Slope(470, 420), 70, 0.5f);
        var shore = Snow(s, s.Slope(560, 540, 12), 0.05f);
        // The pond comes straight from Land, not from Snow, so it has no snow paint and the next
        // statement must colour it as ice.
        var pond = s.Land(Blob(40, 900, 220, 720, 620, 690, 960, 790, 980, 1040, 640, 1190, 200, 1130));
        // The five pale streaks start 190 apart, at x 0, 190, 380, 570 and 760, and each rises 300
        // to the right. Their last argument alternates 20, 60, 20, 60, 20, because i % 2 is taken
        // before the multiplication. The seven ovals are thrown around the middle of the ice by
        // the dice.
        pond.Pen.Fill(pond.Land.Outline, Down(Azure.Lighter(0.4f), Azure.Mix(Blue, 0.5f))).Shade(0.03f)
            .With(Many(5, i => Leaf(i * 190, 1150, i * 190 + 300, 700, 20 + i % 2 * 40)), White.Alpha(0.16f))
            .Lines(Many(7, _ => Oval(s.Dice.Near(512, 300), s.Dice.Near(950, 170), s.Dice.Near(170, 70), 44)), White.Alpha(0.35f), 2.5f);

        shore.Put(new OnionChapel(snowy: true), 520, 640, 430);
        shore.Columns(0, 400).Row(220, -4, 90, new SnowyHouse(), new Chalet(snowy: true));
        shore.Columns(670, 1030).Row(230, -4, 110, new SnowyHouse());
        pond.Put(new IceSkater(), 400, 1100, 310);
        pond.Put(new IceSkater(), 690, 1050, 210, flip: true);
        // The ice ends at about y 1190, so the figures put near 1300 stand on the snow in front of
        // it. They are still put through the pond because that ground was laid after the shore,
        // and so belongs to the nearer layer.
        pond.Put(new Spruce(snowy: true), 80, 1300, 440);
        pond.Put(new WreathedLamp(), 950, 1260, 340);
        pond.Put(new Snowman(), 810, 1310, 210);
        pond.Put(new CocoaMug(), 520, 1310, 115);
        pond.Put(new IceSkates(), 660, 1320, 130);
        pond.Put(new WoodenSledge(), 300, 1310, 200);
        pond.Put(new Husky(), 960, 1130, 170, flip: true);
        pond.Scatter(7, 120, 200, new SnowKid(0), new SnowKid(3), new Tobogganer(), new Snowballer(), new SnowKid(4), new IceSkater());
        // Finish gets only the shore's rows from 1180 to 1330, just below the ice, so the
        // woodpile, parcels and other fillers do not end up among the skaters.
        Finish(s, sky, shore.Rows(1180, 1330));
    }

    /// <summary>A snowman twice as tall as his makers.</summary>
    private static void BigSnowman(Scene s)
    {
        var sky = s.Sky(640);
        s.Mountains(700, 280, snow: true);
        var hill = Snow(s, s.Slope(640, 780), 0.15f);
        var garden = Snow(s, s.Slope(960, 930, 14));

        hill.Stand(new OnionChapel(snowy: true), 130, 270, 30);
        hill.Stand(new SnowyHouse(), 310, 130, 20);
        hill.Stand(new SnowyHouse(), 720, 190, 24);
        hill.Stand(new Chalet(snowy: true), 910, 190, 30);
        hill.Put(new Skier(), 110, 830, 130);
        hill.Put(new Tobogganer(), 260, 890, 115);
        hill.Put(new RedDeer(), 760, 910, 125, flip: true);
        garden.Put(new Woodpile(snowy: true), 770, 1080, 130);
        garden.Columns(0, 1060).Row(190, -6, 30, new RailFence(snowy: true));
        garden.Put(new WreathedLamp(), 960, 1120, 320);
        garden.Put(new Spruce(snowy: true), 70, 1060, 230);
        // Both the place and the size of the snowman are drawn by the dice, so the placed figure
        // is kept: anything that touches him has to be positioned from it.
        var snowman = garden.Put(new Snowman(), s.Dice.Between(470, 530), 1190, s.Dice.Between(780, 840));
        // Spot turns a point in the snowman's own coordinates into scene coordinates. With his
        // size anywhere from 780 to 840, a fixed scene position for the bird would miss the twig
        // in most pictures.
        var twig = snowman.Spot(-86, -131);
        // Over ties the bird to the snowman's front; the two overlap, so their order must not be
        // left to where they stand.
        garden.Put(new Songbird(), twig.X, twig.Y, 90).Over(snowman);
        garden.Put(new Snowballer(), 150, 1240, 310);
        garden.Put(new Husky(), 640, 1310, 190);
        garden.Put(new SnowKid(3), 300, 1060, 150);
        garden.Put(new SnowKid(2), 850, 1280, 270, flip: true);
        sky.Scatter(1, 150, 150, new HotAirBalloon());
        Finish(s, sky, garden);
    }

    /// <summary>The great fir in the square, with parcels at its foot.</summary>
    private static void VillageSquare(Scene s)
    {
        var sky = s.Sky(600);
        var hill = Snow(s, s.Slope(600, 580), 0.3f);
        var square = Snow(s, s.Slope(830, 830, 6));

        hill.Put(new OnionChapel(snowy: true), 860, 640, 320);
        hill.Columns(10, 400).Row(150, 0, 40, new SnowyHouse(), new Spruce(snowy: true), new SnowyHouse());
        square.Put(new SnowyHouse(), 160, 870, 260);
        square.Put(new Chalet(snowy: true), 880, 880, 270);
        var fir = square.Put(new FestiveFir(), 512, 1130, s.Dice.Between(860, 920));
        // These points are in the fir's own coordinates, with y growing more negative towards the
        // top: 0, -170 is the highest hook and 44, -44 the lowest. If the drawing of the fir
        // changes, they have to be moved to match.
        SKPoint[] hooks = [new(0, -170), new(-16, -132), new(18, -124), new(-30, -92), new(26, -86), new(-46, -46), new(-2, -58), new(44, -44)];
        // Shuffling the numbers from 0 up to Sorts gives each hook a different ornament. Zip stops
        // at the shorter side: with more than eight sorts some are left out of the picture, and
        // with fewer than eight the last hooks stay bare.
        foreach (var (hook, sort) in hooks.Zip(s.Dice.Shuffled(Enumerable.Range(0, FirOrnament.Sorts))))
        {
            // The fir's size varies from 860 to 920, so each hook is converted through the placed
            // tree. The ornaments keep a fixed size of 95 whatever the tree's size.
            var spot = fir.Spot(hook.X, hook.Y);
            square.Put(new FirOrnament(sort), spot.X, spot.Y, 95).Over(fir);
        }

        square.Put(new WreathedLamp(), 70, 1140, 290);
        square.Put(new Snowballer(), 900, 1150, 230, flip: true);
        square.Put(new Tobogganer(), 170, 1310, 220);
        square.Put(new Snowman(), 840, 1320, 190);
        square.Put(new GiftParcel(), 330, 1190, 150);
        square.Put(new PresentPile(), 520, 1220, 230);
        square.Put(new GiftParcel(), 690, 1180, 105);

        Finish(s, sky, square);
    }

    /// <summary>The Christmas market at dusk, round a candle-turned carousel tower.</summary>
    private static void ChristmasMarket(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(520);
        var roofs = Snow(s, s.Slope(560, 540, 6), 0.3f);
        // The square is paved, so it is laid as plain ground with a level edge at 760 and painted
        // below, where the setts take their colour partly from the palette's light.
        var square = s.Land(Below(-40, 760, 1064, 760));
        var setts = s.Palette.Light.Mix(Brick, 0.3f).Mix(Slate, 0.15f);
        // Two sets of lines give the paving its depth. The cross lines are spaced by squares: i =
        // 0, 1, 2 and 8 give y 780, 788, 812 and 1292, so the gaps widen towards the viewer. The
        // others fan out from the top edge at 760 to 1344; the first runs from x -40 to -640 and
        // the last from 1010 to 1610, spreading to either side of about x 485.
        square.Pen.Fill(square.Land.Outline, Down(setts.Lighter(0.2f), setts))
            .Lines(Many(9, i => Line(-40, 780 + i * i * 8, 1064, 780 + i * i * 8)) | Many(16, i => Line(i * 70 - 40, 760, i * 150 - 640, 1344)), setts.Darker(0.25f).Alpha(0.45f), 2.5f)
            .With(Many(14, _ => Leaf(-120, 0, 120, 0, 16, -8).Moved(d.Between(0, Scene.Width), d.Between(800, 1340))), White.Alpha(0.8f));

        roofs.Columns(0, 1040).Row(190, -10, 60, new SnowyHouse(), new Chalet(snowy: true), new SnowyHouse(), new SnowyHouse());
        square.Put(new WinterBooth(0), 150, 900, 300);
        square.Put(new WinterBooth(1), 880, 880, 250, flip: true);
        square.Put(new MulledWineStall(), 880, 1120, 330, flip: true);
        var pyramid = square.Put(new CandlePyramid(), d.Between(480, 540), 1080, d.Between(560, 600));
        square.Put(new WinterBooth(2), 160, 1130, 190);
        square.Put(new FestiveFir(), 340, 860, 220);
        square.Put(new Stroller(Carrying.Balloon, child: true), 300, 1190, 200);
        square.Put(new Stroller(Carrying.Basket), 700, 1190, 300, flip: true);
        square.Put(new SnowKid(3), 420, 1300, 180);
        square.Put(new Dachshund(), 600, 1310, 130, flip: true);
        square.Put(new WreathedLamp(), 60, 1300, 300);
        square.Put(new CocoaMug(), 820, 1320, 100);
        square.Put(new GingerbreadMan(), 250, 1320, 110);
        square.Put(new GiftParcel(), 720, 1330, 110);
        square.Put(new Pigeon(), 520, 1330, 90);
        // The bird sits at the carousel tower's top, found through Spot because the tower's x and
        // size are both drawn by the dice.
        square.Put(new Songbird(), pyramid.Spot(0, -280).X, pyramid.Spot(0, -280).Y, 80).Over(pyramid);
        Finish(s, sky, square.Rows(900, 1300));
    }

    /// <summary>The mill by the frozen stream, its wheel stopped by ice, and the footbridge over.</summary>
    private static void FrozenMillStream(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(460);
        s.Treeline(s.Slope(520, 480), 90, 0.45f);
        var bank = Snow(s, s.Slope(600, 640, 14), 0.1f);
        // The path runs along the far shore from left to right, drops at x 1070 and comes back
        // along the near shore, so the ice is a closed band with the bank visible behind it.
        var ice = s.Land(Svg("M-40 880C200 820 520 900 700 820S960 760 1070 780V960C900 940 760 1040 560 1040S160 1000-40 1060Z"));
        // The four streaks start at x -40, 220, 480 and 740, and each climbs from y 1000 to 820
        // over 240 across. The ovals are given only 8 for their height, which keeps them flat
        // enough to read as marks on level ice.
        ice.Pen.Fill(ice.Land.Outline, Down(Azure.Lighter(0.45f), Azure.Mix(Blue, 0.4f))).Shade(0.03f)
            .With(Many(4, i => Leaf(i * 260 - 40, 1000, i * 260 + 200, 820, 16)), White.Alpha(0.25f))
            .Lines(Many(6, _ => Oval(d.Between(100, 900), d.Between(860, 1000), d.Between(40, 110), 8)), White.Alpha(0.4f), 2);
        var near = Snow(s, Below(-40, 1080, 360, 1050, 700, 1090, 1064, 1060));

        bank.Put(new WinterMill(), d.Between(620, 680), 840, d.Between(560, 600));
        bank.Put(new SnowyLarch(), 120, 760, 380);
        bank.Put(new Spruce(snowy: true), 960, 700, 300, flip: true);
        bank.Put(new SnowyHouse(), 300, 700, 200);
        bank.Put(new RedDeer(antlered: true), 290, 850, 200);
        bank.Put(new Woodpile(snowy: true), 950, 840, 150);
        bank.Put(new SilverBirch(), 420, 760, 240);
        ice.Put(new DogSled(), 260, 980, 360);
        ice.Put(new IceSkater(), 820, 980, 170, flip: true);
        ice.Put(new Snowballer(), 520, 950, 120);
        near.Put(new Spruce(snowy: true), 80, 1290, 460);
        near.Put(new SittingFox(), 330, 1240, 170);
        near.Put(new MossyStump(), 500, 1280, 150);
        near.Put(new TawnyOwl(), 500, 1190, 100);
        near.Put(new SnowKid(4), 760, 1270, 260, flip: true);
        near.Put(new WreathedLamp(), 960, 1250, 300);
        near.Put(new RedSquirrel(), 640, 1320, 110);
        near.Put(new SnowyOwl(), 880, 1150, 120);
        near.Put(new Fingerpost(snowy: true), 220, 1180, 210);
        bank.Put(new SnowKid(0), 820, 870, 170, flip: true);
        Finish(s, sky, near);
    }

    /// <summary>Two snow forts across a garden, and the snowball fight between them.</summary>
    private static void FortBattle(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.Massif(d.Between(600, 800), 620, 300, 0.35f);
        var hill = Snow(s, s.Slope(610, 650), 0.2f);
        var garden = Snow(s, s.Slope(800, 780, 10));

        hill.Columns(20, 520).Row(150, 8, 40, new SnowyHouse(), new Chalet(snowy: true));
        hill.Put(new Spruce(snowy: true), 900, 700, 210);
        hill.Put(new Spruce(snowy: true), 700, 680, 140);
        garden.Columns(0, 1060).Row(170, -6, 20, new RailFence(snowy: true));
        // The near fort is larger and lower in the picture, 480 at y 1160, and the far one smaller
        // and higher, 300 at y 980, with flip turning it to face the first. That difference
        // carries the depth, so change size and y together.
        garden.Put(new SnowRampart(), d.Between(180, 240), 1160, 480);
        garden.Put(new SnowRampart(tower: false), 820, 980, 300, flip: true);
        garden.Put(new SnowKid(0), 390, 1040, 230, flip: true);
        garden.Put(new SnowKid(1), 650, 1020, 170);
        garden.Put(new SnowKid(2), 620, 1250, 300, flip: true);
        garden.Put(new SnowKid(3), 880, 1150, 190, flip: true);
        garden.Put(new Snowman(), 960, 1290, 260);
        garden.Put(new Husky(), 400, 1290, 200);
        garden.Put(new Snowballer(), 560, 920, 140, flip: true);
        garden.Put(new Woodpile(snowy: true), 90, 900, 150);
        garden.Put(new SnowyOwl(), 450, 860, 110);
        garden.Put(new Sleigh(), 700, 850, 180);
        garden.Put(new SnowballPile(), 520, 1325, 130);
        garden.Put(new CocoaMug(), 770, 1325, 110);
        hill.Put(new Skier(), 560, 700, 130);
        Finish(s, sky, garden);
    }

    /// <summary>The toboggan run, from the hut on the ridge down to the cocoa stall at its foot.</summary>
    private static void TobogganRun(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(420);
        s.Mountains(520, 300, snow: true);
        // The edge of the run falls from y 460 on the left to 1060 on the right. Figures on it
        // therefore need a y that grows with x, and the sledges are turned to go with the drop.
        var run = Snow(s, Below(-40, 460, 300, 500, 620, 700, 860, 920, 1064, 1060), 0.05f);
        var foot = Snow(s, Below(-40, 1180, 400, 1150, 800, 1180, 1064, 1150));

        run.Put(new MountainHut(), 160, 520, 300);
        run.Put(new SnowyLarch(), 360, 560, 220);
        run.Put(new Spruce(snowy: true), 60, 700, 280);
        run.Put(new FamilyToboggan(), d.Between(540, 600), 860, d.Between(480, 520)).Turned(24);
        run.Put(new Tobogganer(), 330, 680, 180).Turned(20);
        run.Put(new SnowTube(), 780, 1020, 170);
        run.Put(new WoodenSledge(), 250, 960, 200);
        run.Put(new Skier(), 460, 620, 130);
        run.Put(new SnowKid(4), 140, 1040, 240);
        run.Put(new Spruce(snowy: true), 400, 1080, 190);
        run.Put(new SnowKid(1), 640, 1120, 170, flip: true);
        run.Put(new PisteSignpost(), 560, 700, 200);
        run.Put(new RedDeer(antlered: false), 900, 960, 180, flip: true);
        foot.Put(new MulledWineStall(), 820, 1250, 340, flip: true);
        foot.Put(new Snowshoes(), 420, 1320, 120);
        foot.Put(new Snowman(), 560, 1290, 240);
        foot.Put(new SnowKid(3), 330, 1290, 230);
        foot.Put(new Husky(), 90, 1300, 190);
        foot.Put(new CocoaMug(), 980, 1320, 100);
        foot.Put(new WreathedLamp(), 660, 1240, 280);
        Finish(s, sky, foot);
    }

    /// <summary>The family's fir coming home from the wood on the horse's sledge, the village waiting in the valley below.</summary>
    private static void TreeFromTheWood(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(440);
        s.Treeline(s.Slope(520, 480), 90, 0.45f);
        var valley = Snow(s, s.Slope(600, 650, 12), 0.2f);
        var woods = Snow(s, s.Slope(770, 740, 14), 0.05f);
        var track = Snow(s, Below(-40, 1000, 400, 980, 700, 1010, 1064, 990));
        // The two ruts are the same curve drawn 60 apart, starting at y 1090 and 1150. They stay
        // above the near snow, which begins at about 1230, and the sledge at 1140 and the horse at
        // 1130 travel along them.
        track.Pen.Stroke(Many(2, i => Curve(-40, 1090 + i * 60, 400, 1070 + i * 60, 700, 1100 + i * 60, 1064, 1080 + i * 60)), s.Palette.Zenith.Mix(Azure, 0.5f).Lighter(0.5f).Alpha(0.5f), 12);
        var near = Snow(s, Below(-40, 1250, 300, 1230, 700, 1260, 1064, 1240));

        valley.Put(new OnionChapel(snowy: true), 760, 650, 230);
        valley.Put(new SnowyHouse(), 600, 660, 130);
        valley.Put(new Chalet(snowy: true), 910, 670, 140);
        woods.Put(new MountainHut(), 180, 810, 290);
        woods.Put(new Spruce(snowy: true), 980, 820, 400);
        woods.Put(new SnowyLarch(), 430, 780, 300);
        woods.Put(new SilverBirch(), 570, 790, 260);
        woods.Put(new ColdChoppingBlock(), 340, 880, 150);
        woods.Put(new Woodpile(snowy: true), 70, 880, 140);
        woods.Put(new RedDeer(antlered: true), 790, 870, 200, flip: true);
        woods.Put(new Fingerpost(snowy: true), 660, 900, 180);
        // The sledge and the horse each get their own draw, so the distance between them varies a
        // little around 370. Larger spreads would pull the team apart or push it together.
        var sledge = track.Put(new ColdTreeSledge(), d.Near(330, 20), 1140, 440);
        track.Put(new ColdDraughtHorse(), d.Near(700, 20), 1130, 420);
        // PutOn places the child relative to the sledge, so 10, -60 is an offset on it and not a
        // scene position. The child stays aboard wherever the dice put the sledge.
        track.PutOn(sledge, new SnowKid(3), 10, -60, 150);
        track.Put(new ColdWoodcutter(), 965, 1110, 260);
        track.Put(new SnowKid(4), 200, 1020, 180, flip: true);
        track.Put(new Husky(), 520, 1230, 160);
        near.Put(new ColdHollyBush(), 110, 1310, 220);
        near.Put(new ColdWildBoar(), 380, 1325, 230);
        near.Put(new ColdWildBoar(piglet: true), 560, 1335, 110);
        near.Put(new ColdBullfinch(), 940, 1320, 120);
        near.Put(new MossyStump(), 760, 1330, 150);
        near.Put(new ColdArcticHare(), 680, 1290, 130, flip: true);
        near.Put(new TawnyOwl(), 760, 1260, 100);
        Finish(s, sky, near);
    }

    /// <summary>Carol singers on the snowy path before a cottage door, the windows lit and granny bringing out the cocoa.</summary>
    private static void Carollers(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(440);
        s.Treeline(s.Slope(470, 450), 80, 0.45f);
        var lane = Snow(s, s.Slope(520, 500, 8), 0.3f);
        var wall = s.Palette.Light.Mix(d.Pick<Colour>(0xF4D9B0, 0xF3C9B8, 0xE9E0C4), 0.6f);
        // The walls reach down to 1020, while the garden laid later starts at about 1000 to 1010,
        // so the snow covers the foot of the house and no gap shows.
        var house = s.Land(Poly(40, 1020, 40, 470, 512, 230, 984, 470, 984, 1020));
        house.Pen.Fill(house.Land.Outline, Down(wall.Lighter(0.1f), wall.Darker(0.08f)))
            .Lines(Line(40, 640, 984, 640) | Line(300, 500, 300, 1020) | Line(724, 500, 724, 1020) | Line(40, 470, 300, 640) | Line(984, 470, 724, 640), Bark.Lighter(0.1f), 14)
            .Shade(0.08f, 0.14f);
        // The roof reaches past the walls on both sides, from x -30 to 1054. Its tile marks step
        // 60 outwards and 36 down, close to the roof's own fall of 330 over 542, so all eight
        // pairs stay on the slope: the last pair starts at x 92 and 932, y 452.
        house.Pen.Fill(Poly(-30, 500, 512, 170, 1054, 500, 1054, 540, 512, 220, -30, 540), Brick).Lines(Many(8, i => Line(512 - i * 60, 200 + i * 36, 512 - i * 60 + 20, 236 + i * 36) | Line(512 + i * 60, 200 + i * 36, 512 + i * 60 - 20, 236 + i * 36)), Brick.Darker(0.2f), 3).Shade(0.14f);
        // This line follows the roof's upper edge a few units higher, so it must change whenever
        // the roof's corners do.
        house.Pen.SnowOn(Line(-32, 496, 512, 164, 1056, 496), 26);
        house.Pen.Fill(Box(40, 1000, 944, 24), Slate.Lighter(0.2f));
        var garden = Snow(s, Below(-40, 1010, 300, 1000, 700, 1010, 1064, 1000));
        // The path is centred under the door at x 512 and widens from 184 at the top to 500 at the
        // bottom, which makes it seem to come towards the viewer.
        garden.Pen.Fill(Poly(420, 1010, 604, 1010, 760, 1344, 260, 1344), s.Palette.Light.Mix(Straw, 0.3f).Alpha(0.6f));

        lane.Put(new SnowyHouse(), 90, 540, 140);
        lane.Put(new Spruce(snowy: true), 960, 560, 190);
        house.Put(new ColdWreathDoor(), 512, 1000, d.Between(400, 430));
        house.Put(new ColdLitWindow(0), 175, 880, 250);
        house.Put(new ColdLitWindow(1), 850, 860, 180);
        house.Put(new ColdLitWindow(2), 512, 620, 170);
        house.Put(new ColdStarLantern(), 180, 420, 170);
        house.Put(new WreathedLamp(), 335, 1000, 260);
        house.Put(new ColdPorchBench(), 830, 1000, 200);
        garden.Put(new ColdCaroller(1), d.Near(160, 12), 1230, 400);
        garden.Put(new ColdCaroller(0), 340, 1290, 330);
        garden.Put(new ColdCaroller(3), 560, 1330, 300);
        garden.Put(new ColdCaroller(2), 760, 1260, 330, flip: true);
        garden.Put(new ColdGrannyTray(), 680, 1090, 250, flip: true);
        garden.Put(new ColdGardenGate(), 920, 1190, 210);
        garden.Put(new ColdMailbox(), 60, 1070, 190);
        garden.Put(new ColdHollyBush(), 430, 1130, 130);
        garden.Put(new ColdSnowShovel(), 260, 1050, 180);
        garden.Put(new Snowman(), 960, 1330, 220);
        garden.Put(new ColdBullfinch(), 880, 1060, 100);
        garden.Put(new GiftParcel(), 400, 1040, 100);
        garden.Put(new ColdBirdTable(), 945, 1110, 230);
        garden.Put(new SnowKid(2), 210, 1330, 190, flip: true);
        garden.Put(new WoodenSledge(), 560, 1070, 130);
        Finish(s, sky, garden.Rows(1050, 1330));
    }

    /// <summary>The morning after the great snow: the little plough clears the high street while the neighbours dig out the shops and cars.</summary>
    private static void SnowploughMorning(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(420);
        var roofs = Snow(s, s.Slope(470, 450, 8), 0.35f);
        var pavement = Snow(s, Below(-40, 810, 1064, 810), 0.05f);
        // The road covers the pavement from about y 875 down, and the near snow covers the road
        // from about 1170. Whatever should be seen on the road has to stand between those two
        // edges.
        var road = s.Land(Below(-40, 880, 300, 870, 700, 885, 1064, 875));
        var tarmac = s.Palette.Light.Mix(Slate, 0.45f);
        road.Pen.Fill(road.Land.Outline, Down(tarmac.Lighter(0.1f), tarmac.Darker(0.1f)))
            .Lines(Many(2, i => Line(-40, 980 + i * 80, 1064, 960 + i * 90)), White.Alpha(0.3f), 18)
            .With(Puff(160, 880, 220, 26, 12, d) | Puff(880, 878, 220, 24, 12, d), White);
        var near = Snow(s, Below(-40, 1170, 300, 1160, 700, 1180, 1064, 1165));

        roofs.Put(new OnionChapel(snowy: true), 520, 500, 260);
        roofs.Columns(0, 400).Row(140, -10, 40, new SnowyHouse(), new Chalet(snowy: true));
        roofs.Put(new Spruce(snowy: true), 900, 500, 180);
        pavement.Put(new ColdShopFront(0), 160, 820, 300);
        pavement.Put(new ColdShopFront(1), 510, 820, 370);
        pavement.Put(new ColdShopFront(2), 860, 820, 340);
        pavement.Put(new WreathedLamp(), 335, 830, 250);
        pavement.Put(new WreathedLamp(), 690, 835, 180);
        pavement.Put(new ColdSnowyBicycle(), 260, 860, 170);
        pavement.Put(new ColdPostman(), 620, 870, 220);
        pavement.Put(new ColdShoveller(), 930, 880, 220);
        road.Put(new ColdSnowplough(), d.Near(520, 16), 1075, d.Between(510, 540));
        road.Put(new ColdSnowedCar(), 150, 1000, 280);
        road.Put(new Tobogganer(), 230, 1140, 160);
        road.Put(new SnowKid(1), 980, 1010, 140, flip: true);
        near.Put(new ColdBusShelter(), 850, 1320, 290);
        near.Put(new SnowKid(2), 190, 1310, 220);
        near.Put(new ColdMailbox(), 420, 1290, 200);
        near.Put(new ColdSnowShovel(), 560, 1320, 170);
        near.Put(new Snowman(), 50, 1320, 200);
        near.Put(new Stroller(Carrying.Basket), 660, 1300, 250, flip: true);
        near.Put(new Pigeon(), 330, 1330, 100);
        near.Put(new CocoaMug(), 990, 1330, 100);
        // Rows from 1200 to 1330 keeps the fillers on the near snow, clear of the road and the
        // plough.
        Finish(s, sky, near.Rows(1200, 1330));
    }

    /// <summary>Indoors on a snowy evening: the tiled stove glowing, granny knitting in her rocker and the snow falling past the window.</summary>
    private static void Fireside(Scene s)
    {
        var d = s.Dice;
        // One decor supplies the wall, the wainscot paint and the cloth shared by the curtains and
        // the rug, so the room's colours stay matched.
        var decor = Decor.Snug(s);
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(820, 1000, decor.Paint);
        // The arch spans x 300 to 660 and y 170 to 610. The sill, the glazing bars and the
        // curtains below repeat these numbers by hand and must move with it.
        var opening = Arch(300, 170, 360, 440);
        var view = s.Land(opening);
        var (palette, box) = (s.Palette, opening.Bounds);
        var snow = palette.Light.Mix(palette.Zenith.Mix(Azure, 0.5f), 0.3f);
        view.Pen.Fill(opening, Down(palette.Zenith.Exact, palette.Sky.Exact, palette.Glow.Exact))
            .With(Below(300, 470, 420, 440, 560, 480, 660, 450), snow.Mix(palette.Haze, 0.4f).Exact)
            .With(Below(300, 530, 480, 510, 660, 540), Down(White, snow.Exact));
        // The window has its own smaller snowfall, 40 flakes placed within the opening's bounds.
        // This scene does not call Finish, whose flakes would fall across the whole room.
        using (view.Pen.Finale(Movement.Glide))
        {
            view.Pen.Fill(Many(40, _ => Circle(d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom), d.Between(2, 5))), White.Exact.Alpha(0.8f));
        }

        // The sill begins at 610, where the opening ends, and reaches 30 past it on each side. The
        // surround and bars are painted first and the sill after them, so it covers their lower
        // ends.
        var frame = s.Land(Box(270, 610, 420, 30, 6));
        frame.Pen.Stroke(opening, Cream, 26);
        frame.Pen.Fill(Box(474, 170, 12, 440) | Box(300, 380, 360, 12), Cream);
        frame.Pen.Fill(frame.Land.Outline, Cream).Shade(0.4f);
        // Each curtain is 70 wide and meets one side of the opening, at 300 and at 660. Four folds
        // 14 apart, from x 246 to 288 on the left, stay inside the cloth.
        frame.Pen.Fill(Box(230, 150, 70, 480, 12) | Box(660, 150, 70, 480, 12), decor.Cloth).Lines(Many(4, i => Line(246 + i * 14, 160, 246 + i * 14, 620) | Line(676 + i * 14, 160, 676 + i * 14, 620)), decor.Cloth.Darker(0.2f), 3).Shade(0.14f);
        var shelf = s.Shelf(740, 1010, 500, Wood);
        var floor = s.Boards(1000, Wood);
        floor.OvalRug(470, 1220, 330, 90, decor.Cloth);

        view.Put(palette.IsDark ? new Moon() : new Sun(), 400, 260, 70);
        view.Put(new SnowyHouse(), 560, 480, 110);
        view.Put(new Spruce(snowy: true), 380, 510, 120);
        // The wreath and the cat are put at 612, just below the sill's top at 610, and the shelf's
        // figures at 502 for a shelf at 500, so that they rest on the surface without a gap.
        frame.Put(new ColdAdventWreath(), 400, 612, 190);
        frame.Put(new CurledCat(), 580, 612, 150);
        shelf.Put(new ColdNutcracker(), 790, 502, 150);
        shelf.Put(new GingerbreadManor(), 900, 502, 140);
        shelf.Put(new Candlestick(), 980, 502, 110);
        wall.Put(new ColdCuckooClock(), 130, 380, 240);
        wall.Put(new ColdStrawStar(), 860, 120, 160);
        wall.Put(new ColdStockingLine(), 480, 700, 300);
        wall.Put(new PaperFlags(), 480, 70, 560);
        wall.Put(new WallPicture(), 880, 370, 150);
        wall.Put(new PendantLamp(), 170, 0, 230);
        floor.Put(new FestiveFir(), 100, 1060, 420);
        floor.Put(new ColdTiledStove(), d.Near(840, 16), 1150, d.Between(620, 660));
        floor.Put(new ColdLogBasket(), 620, 1080, 190);
        floor.Put(new PresentPile(), 190, 1130, 200);
        floor.Put(new ColdRockingGranny(), 330, 1250, 400);
        floor.Put(new ColdRugReader(), 580, 1250, 260);
        floor.Put(new ColdYarnBasket(), 150, 1320, 170);
        floor.Put(new Dachshund(), 720, 1330, 160, flip: true);
        floor.Put(new LadderChair(), 500, 1060, 240);
        floor.Put(new SkiBoots(), 950, 1190, 110);
        floor.Put(new ColdFeltSlippers(), 600, 1330, 120);
        floor.Put(new Xylophone(), 300, 1330, 140);
        floor.Put(new JackInTheBox(), 720, 1180, 120);
        floor.Put(new TinDrum(), 40, 1330, 110);
        floor.Put(new CocoaMug(), 470, 1330, 100);
        floor.Put(new TeddyBear(), 960, 1310, 150, flip: true);
        floor.Put(new RockingHorse(), 860, 1335, 170);
        floor.Put(new HouseMouse(), 460, 1110, 90);
    }

    /// <summary>
    /// Lays a ground in the given outline, paints it as snow and returns it, so the caller can draw
    /// more on it and put figures there. A larger haze suits ground further off. The shadow colour
    /// is mixed from the palette's light and zenith, so the snow changes with the time of day.
    /// </summary>
    private static Region Snow(Scene s, Shape outline, float haze = 0)
    {
        var (snow, blue) = (s.Land(outline, haze), s.Palette.Light.Mix(s.Palette.Zenith.Mix(Azure, 0.5f), 0.4f).Exact);
        // The white fill comes first and the bluish one goes over it, shifted 20 right and 22
        // down, which leaves a bright rim along the upper edge. The drifts start 70 below the
        // outline's top to keep off that rim, so the top must lie more than 70 above the bottom of
        // the scene.
        snow.Pen.Fill(outline, White).With(outline.Moved(20, 22), Down(blue.Mix(s.Palette.Light, 0.65f), blue))
            .With(Many(16, _ => Leaf(-130, 0, 130, 0, 14, -8).Moved(s.Dice.Between(0, Scene.Width), s.Dice.Between(snow.Bounds.Top + 70, Scene.Height))), White.Alpha(0.55f));
        return snow;
    }

    /// <summary>
    /// Completes an outdoor scene and is called last, once the main figures are in place. The
    /// ground may be a whole region or just some rows of one, and the fillers go only there.
    /// </summary>
    private static void Finish(Scene s, Region sky, Region ground)
    {
        ground.Scatter(7, 100, 130, new SittingFox(), new Woodpile(snowy: true), new Songbird(), new Lantern(), new Cat(), new RedSquirrel(), new GiftParcel());
        sky.Scatter(4, 250, 160, new Cloud());
        // Rooks fly by day only: a dark palette asks for none.
        sky.Scatter(s.Palette.IsDark ? 0 : 2, 115, 100, new FlyingRook());
        var air = s.Front().Pen;
        // The flakes are drawn inside the using block so that they belong to the gliding finale,
        // which closes when the block ends. They go on the front layer and range over the whole
        // scene, so they fall before near and far figures alike.
        using (air.Finale(Movement.Glide))
        {
            air.Fill(Many(150, _ => Circle(s.Dice.Between(0, Scene.Width), s.Dice.Between(0, Scene.Height), s.Dice.Between(2, 5.5f))), White.Exact.Alpha(0.8f));
        }
    }
}
