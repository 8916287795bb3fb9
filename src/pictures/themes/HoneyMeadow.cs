/*
 * Supplies one picture theme: a set of light palettes and a list of delegates, each of which
 * builds one whole picture on the Scene it is handed. A composition adds its surfaces from back to
 * front and puts figures on them by x, y and size, in scene coordinates with y growing downwards.
 * Where a horizon height is drawn, distant ground and its figures are offsets from it, while the
 * foreground figures sit at fixed heights. The composition methods are static, keep no state and
 * do not call one another; they share only the Scene they receive and the random draws of its
 * Dice.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>Bees and the people and creatures about them: apiaries and skeps, wild hives, the fair's honey stall and the candle maker's bench.</summary>
internal sealed class HoneyMeadow : Theme
{
    /// <summary>
    /// Built once for each instance. Each with expression copies a palette and replaces only the
    /// colours named, so the Noon entry changes Zenith and Sky and keeps the rest of Noon, and the
    /// palette it was read from is left unchanged. In the last entry member access binds tighter
    /// than with, so InAutumn is taken first and Light is replaced on its result.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Golden with { Glow = 0xFFE3A8, Light = 0xFFF6E4 },
        Palettes.Morning with { Zenith = 0x6FB6E8, Sky = 0xB8E0F4, Light = 0xFFFBF2 },
        Palettes.Sunset with { Zenith = 0x7D7FD0, Sky = 0xF2B0B8, Glow = 0xFFD8A0, Light = 0xFFF0E6 },
        Palettes.Noon with { Zenith = 0x58ACEA, Sky = 0xA6D8F4 },
        Palettes.Dawn with { Zenith = 0x98A6E6, Sky = 0xF6C6CC, Glow = 0xFFE6BC, Light = 0xFFF6F0 },
        Palettes.Golden.InAutumn with { Light = 0xFFF1DC },
    ];

    /// <summary>
    /// This list is the only route to the private methods below, so a new composition must be added
    /// here or it cannot be reached. Each read of the property builds a new list of delegates, and
    /// nothing is drawn until one of them is invoked with a Scene.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [LavenderApiary, KeeperAtTheHive, SkepOrchard, HoneyFair, HaresAtDawn, HeatherBound, AlpineBeeHouse, HollowOak, BearAtTheComb, SwarmInTheGarden, BumbleBorder, ChandlersWorkshop, InsideTheHive];

    /// <summary>Painted hives among the rows of a lavender field in high summer, the beekeeper walking between them with her smoker.</summary>
    private static void LavenderApiary(Scene s)
    {
        var d = s.Dice;
        // One draw moves the whole distance together by up to 40, because hills, field edge and
        // hives are all offsets from it. The verge has fixed heights, so the field takes up the
        // difference: its upper edge falls between 600 and 660, while the verge starts at 1180 to
        // 1250.
        var horizon = d.Between(540, 580);
        var sky = s.Sky(horizon);
        // No surface is kept from this call because nothing is put on the mountains; they serve
        // only as background between the sky and the hills.
        s.Mountains(horizon + 20, d.Between(150, 190), haze: 0.55f);
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 20, 24), haze: 0.35f);
        // Below takes x, y pairs from left to right, here x -40 at horizon + 70, x 400 at horizon
        // + 60 and so on. The end points lie 40 outside the 0 to 1024 that Columns spans, so the
        // ends of the ground stay out of the picture.
        var field = s.LavenderRows(Below(-40, horizon + 70, 400, horizon + 60, 700, horizon + 80, 1064, horizon + 70));
        var verge = s.Meadow(Below(-40, 1180, 300, 1200, 600, 1250, 1064, 1230));

        hills.Columns(0, 1024).Row(90, 60, 10, new Cypress(), new Cottage(), new Cypress(), new Cypress());
        // Size follows the distance below the horizon, which is what makes the hives recede. The
        // three are 330 at + 380, 220 at + 250 and 150 at + 180, a ratio of about 0.83 to 0.88
        // each time. A further hive at horizon + 300 would therefore need a size near 260 to look
        // right beside them.
        field.Put(new PaintedBoxHive(2), d.Between(720, 780), horizon + 380, 330);
        field.Put(new PaintedBoxHive(0), d.Between(420, 480), horizon + 250, 220);
        field.Put(new PaintedBoxHive(1), 200, horizon + 180, 150);
        field.Put(new HiveKeeper(1), d.Between(220, 280), horizon + 560, 440);
        field.Put(new HoneyOrchardTree(fruit: true), 940, horizon + 200, 300);
        field.Put(new FrameStack(), 560, horizon + 420, 160);
        field.Put(new ApiaryBarrow(), 900, horizon + 560, 220, flip: true);
        field.Put(new HoneySign(), 80, horizon + 320, 200);
        field.Put(new ApiaryCan(), 600, horizon + 300, 110);
        field.Put(new JarCrate(), 460, horizon + 560, 170);
        field.Put(new BeeSunflower(), 40, horizon + 540, 300);
        // The lowest offset on the field. With the horizon at its greatest, 580, the dog stands at
        // 1180, still above the verge, whose edge is close to 1250 at this x. A larger offset or a
        // wider horizon range would use up that margin.
        field.Put(new HoneyDog(), 620, horizon + 600, 170);
        field.Put(new BeeLavender(), 330, horizon + 120, 110);
        field.Put(new ApiarySmoker(), 330, horizon + 350, 120);
        verge.Put(new HoneyBasket(), 380, 1320, 170);
        verge.Put(new HoneyCat(), 120, 1320, 150);
        verge.Put(new BeeDaisies(), 540, 1330, 150);
        verge.Put(new BeePoppies(), 980, 1320, 180);
        verge.Put(new BeeCornflowers(), 760, 1330, 140);
        verge.Put(new ApiaryJar(0), 260, 1340, 100);
        verge.Put(new ApiaryJar(1), 660, 1340, 110);
        verge.Put(new BeeClover(), 860, 1340, 110);
        verge.Put(new BeeThistle(), 20, 1250, 150);
        verge.Put(new HoneyRobin(), 470, 1240, 90);
        field.Put(new HoneyChild(1), 520, horizon + 200, 150);
        field.Put(new MeadowHoneyBee(0), 640, horizon + 120, 120);
        field.Put(new MeadowBumbler(), 120, horizon + 420, 110);
        field.Put(new HoneyButterfly(0), 820, horizon + 120, 90);
        field.Put(new HoneyButterfly(1), 380, horizon + 460, 90);
        // The band starts at least 40 below the field's upper edge and stops at 1150, which is 30
        // short of the highest point of the verge, so the scattered plants keep to open field.
        // Five are asked for from three kinds, so the count need not equal the number of kinds.
        field.Rows(horizon + 120, 1150).Scatter(5, 90, 140, new BeeLavender(), new BeeThistle(), new BeeClover());
        sky.Scatter(3, 200, 150, new Cloud());
        // The four flyers draw their x from ranges that do not overlap: 120 to 200, 300 to 400,
        // 560 to 660 and 800 to 900. Whatever is drawn, neighbours stay at least 100 apart in x.
        // Arguments are evaluated from left to right, so x is drawn before y.
        sky.Put(new BeeEater(flying: true), d.Between(560, 660), d.Between(160, 220), 160);
        sky.Put(new MeadowHoneyBee(1), d.Between(800, 900), horizon - 230, 120);
        sky.Put(new HoneyButterfly(2), d.Between(120, 200), horizon - 200, 100);
        sky.Put(new MeadowHoneyBee(0), d.Between(300, 400), horizon - 300, 90);
    }

    /// <summary>Close by a cottage hedge one summer morning, the beekeeper in her veil lifts a frame of comb from an open hive.</summary>
    private static void KeeperAtTheHive(Scene s)
    {
        var d = s.Dice;
        // The range is only 20 wide and sits high, which leaves room for the large foreground. The
        // small hive and skep follow the horizon, but the keeper and the open hive have fixed
        // heights, so a wider range would change the spacing between the two groups.
        var horizon = d.Between(370, 390);
        var sky = s.Sky(horizon);
        var back = s.Meadow(s.Slope(horizon + 20, horizon - 10, 20), haze: 0.35f);
        // The hedge reaches down to horizon + 280, while the lawn's edge runs between horizon +
        // 240 and + 260. That overlap of 20 to 40 keeps a gap from opening between them, so the
        // two sets of offsets have to be changed together.
        var hedge = s.HoneyHedge(horizon + 40, horizon + 280);
        var lawn = s.Meadow(Below(-40, horizon + 250, 400, horizon + 260, 700, horizon + 240, 1064, horizon + 250));

        back.Columns(0, 1024).Row(110, 90, 10, new HoneyOrchardTree(), new Cottage(), new Cypress());
        hedge.Put(new BeeHollyhocks(), 960, horizon + 290, 380);
        hedge.Put(new ApiaryGate(), 70, horizon + 290, 200);
        hedge.Put(new BeeFoxglove(), 840, horizon + 290, 270);
        hedge.Put(new HoneyRobin(), 320, horizon + 70, 80);
        lawn.Put(new PaintedBoxHive(0), 570, horizon + 390, 210);
        lawn.Put(new StrawSkep(2), 170, horizon + 380, 150);
        // The keeper and the open hive draw their x separately, 320 to 340 here and 780 to 800
        // below, so they end up 440 to 480 apart. Both ranges are kept narrow because the two
        // figures make up one action.
        lawn.Put(new HiveKeeper(0), d.Between(320, 340), 1250, 600);
        lawn.Put(new OpenHive(), d.Between(780, 800), 1080, 380);
        lawn.Put(new HoneyChild(2), 580, 1000, 190);
        lawn.Put(new OrchardHen(), 150, 900, 110);
        lawn.Put(new BeeLavender(), 90, 1060, 170);
        lawn.Put(new ApiarySmoker(), 590, 1190, 150);
        lawn.Put(new FrameStack(), 950, 1220, 160);
        lawn.Put(new BeeThistle(), 40, 1180, 140);
        lawn.Put(new BeeCornflowers(), 170, 1190, 120);
        lawn.Put(new HoneyCat(), 90, 1330, 160);
        lawn.Put(new ApiaryJar(0), 460, 1330, 100);
        lawn.Put(new HoneyBasket(), 570, 1330, 150);
        lawn.Put(new BeePoppies(), 700, 1330, 170);
        lawn.Put(new ApiaryJar(2), 850, 1330, 120);
        lawn.Put(new BeeDaisies(), 990, 1330, 130);
        lawn.Put(new MeadowHoneyBee(0), 430, 560, 100);
        lawn.Put(new MeadowHoneyBee(1), 660, 520, 120);
        // Put takes scene coordinates whichever surface it is called on. This butterfly belongs to
        // the lawn, yet at 300 it is above the horizon, which is never less than 370.
        lawn.Put(new HoneyButterfly(0), 880, 300, 100);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new BeeEater(flying: true), d.Between(640, 760), d.Between(120, 170), 150);
        sky.Put(new HoneyButterfly(1), d.Between(140, 220), d.Between(140, 200), 90);
        sky.Put(new MeadowBumbler(), d.Between(420, 500), d.Between(220, 260), 120);
    }

    /// <summary>Straw skeps on the bench of an old thatched bee shelter, deep in an apple orchard in blossom, lambs at play in the grass.</summary>
    private static void SkepOrchard(Scene s)
    {
        var d = s.Dice;
        // The orchard's figures hang on this value, but the near meadow does not move: its edge
        // stays between 1160 and 1190. The offsets in the orchard must therefore suit both ends of
        // the range, 580 and 620.
        var horizon = d.Between(580, 620);
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon + 10, horizon - 30, 30), haze: 0.4f);
        var orchard = s.Meadow(Below(-40, horizon + 80, 300, horizon + 60, 700, horizon + 90, 1064, horizon + 70));
        var near = s.Meadow(Below(-40, 1180, 300, 1160, 700, 1190, 1064, 1170));

        // The row is held to x 420 to 680 so that it falls in the space between the two large
        // trees, which stand at 240 and 860. Moving either tree means choosing these limits again.
        far.Columns(420, 680).Row(100, 30, 10, new Cottage(), new HoneyOrchardTree());
        orchard.Put(new HoneyOrchardTree(), 240, horizon + 220, 460);
        orchard.Put(new HoneyOrchardTree(), 860, horizon + 180, 380);
        orchard.Put(new SkepShelter(), d.Between(530, 550), horizon + 420, 500);
        orchard.Put(new OrchardLamb(), 120, horizon + 300, 110);
        orchard.Put(new OrchardGoose(), 960, horizon + 260, 130, flip: true);
        orchard.Put(new OrchardLamb(skipping: true), 760, horizon + 330, 150);
        orchard.Put(new StrawSkep(1), 90, horizon + 480, 170);
        orchard.Put(new BeeDaffodils(), 250, horizon + 480, 130);
        orchard.Put(new OrchardHen(), 430, horizon + 500, 110);
        orchard.Put(new ApiaryBarrow(), 640, horizon + 520, 180);
        orchard.Put(new BeeEater(), 960, horizon + 420, 120);
        // The lowest figure in the orchard. It lands between 1140 and 1180 as the horizon varies,
        // right up against the fixed edge of the near meadow, so there is no room for a larger
        // offset here.
        orchard.Put(new StrawSkep(2), 960, horizon + 560, 130);
        orchard.Put(new BeeBramble(), 230, horizon + 400, 130);
        // The kite and the honeybee further down can both draw an x between 660 and 680. They stay
        // apart by height instead: the kite is never above 300 and the bee never below 240, which
        // leaves at least 60 between them.
        sky.Put(new BeeKite(), d.Between(660, 760), d.Between(300, 360), 200);
        sky.Put(new MeadowSwallow(), d.Between(100, 180), d.Between(300, 360), 120);
        near.Put(new SkepMan(0), d.Between(860, 880), 1320, 440, flip: true);
        near.Put(new HoneyChild(0), 190, 1300, 230);
        near.Put(new HoneyDog(), 380, 1320, 170);
        near.Put(new HoneyBasket(), 540, 1330, 140);
        near.Put(new BeePoppies(), 680, 1330, 130);
        near.Put(new HoneyRobin(), 1000, 1330, 100);
        near.Put(new MeadowHedgehog(), 600, 1240, 110);
        orchard.Put(new ApiaryCan(), 150, horizon + 200, 100);
        near.Put(new BeeDaffodils(), 40, 1330, 160);
        near.Put(new BeeDaisies(), 460, 1230, 120);
        near.Put(new BeeClover(), 300, 1220, 100);
        near.Put(new ApiaryJar(1), 760, 1220, 100);
        near.Put(new BeeCornflowers(), 620, 1220, 110);
        sky.Put(new HoneyButterfly(1), d.Between(400, 460), d.Between(360, 400), 90);
        orchard.Put(new MeadowBumbler(), 420, horizon + 350, 110);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new MeadowHoneyBee(0), d.Between(560, 680), d.Between(160, 240), 130);
        sky.Put(new HoneyButterfly(0), d.Between(800, 900), d.Between(160, 240), 100);
        sky.Put(new BeeEater(flying: true), d.Between(200, 320), d.Between(120, 180), 150);
    }

    /// <summary>The honey stall at the village fair, jars glowing on its shelves under a striped awning, prize rosettes and balloons about it.</summary>
    private static void HoneyFair(Scene s)
    {
        var d = s.Dice;
        // The stall and its wares follow this value, while the visitors on the trodden ground have
        // fixed heights. The stall's base lies between 990 and 1030, and the visitor and seller
        // stand at 1310 and 1320, so the open space in front of the stall varies by 40.
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon + 10, horizon - 40, 30), haze: 0.4f);
        var green = s.Meadow(Below(-40, horizon + 80, 300, horizon + 70, 700, horizon + 90, 1064, horizon + 80));
        // The colour is worked out from left to right: wood is mixed into straw first, and the
        // mixture is then lightened as a whole.
        var trodden = s.Ground(Below(-40, 1180, 300, 1160, 700, 1170, 1064, 1150), Straw.Mix(Wood, 0.3f).Lighter(0.3f));

        // Only the part from x 560 to the right edge is filled, because the tent takes up the left
        // side at x 230.
        far.Columns(560, 1024).Row(100, 60, 10, new HoneyOrchardTree(fruit: true), new Cottage(), new Cypress());
        // Put returns what it has placed, which is why AsScenery can be chained onto it. This is
        // the only placement in the theme marked in this way, so the call must stay with it if the
        // line is moved.
        sky.Put(new HoneyBunting(), 512, 110, 820).AsScenery();
        green.Put(new HoneyFairTent(), 230, horizon + 260, 420);
        green.Put(new PaintedBoxHive(2), 970, horizon + 320, 240);
        green.Put(new FairHoneyStall(), d.Between(630, 650), horizon + 470, 560);
        green.Put(new HoneyGoat(), 110, horizon + 400, 160);
        // At horizon + 600 the sign is the lowest thing on the green, ending between 1120 and
        // 1160. The trodden ground's edge is about 1159 at this x, so the offset is already at its
        // limit.
        green.Put(new HoneySign(), 900, horizon + 600, 200);
        green.Put(new BeeswaxCandles(1), 40, horizon + 540, 140);
        green.Put(new HoneyScales(), 440, horizon + 570, 140);
        green.Put(new CombPlate(), 570, horizon + 580, 130);
        green.Put(new HoneyCakes(), 700, horizon + 570, 140);
        green.Put(new ApiaryJar(1), 330, horizon + 580, 100);
        green.Put(new HoneyChild(1), 250, horizon + 330, 140, flip: true);
        sky.Put(new BeeKite(), d.Between(560, 640), d.Between(300, 340), 180);
        sky.Put(new MeadowSwallow(), d.Between(300, 360), d.Between(180, 240), 110);
        trodden.Put(new FairVisitor(), d.Between(170, 190), 1310, 410);
        trodden.Put(new FairHoneySeller(1), d.Between(870, 890), 1320, 410, flip: true);
        trodden.Put(new HoneyChild(2), 520, 1300, 210);
        trodden.Put(new JarCrate(), 660, 1340, 150);
        trodden.Put(new HoneyDog(), 50, 1330, 140);
        trodden.Put(new HoneyBasket(), 390, 1340, 120);
        trodden.Put(new ApiaryJar(0), 420, 1220, 90);
        trodden.Put(new HoneyRosette(), 720, 1230, 110);
        trodden.Put(new ApiaryJar(2), 1000, 1330, 100);
        trodden.Put(new BeeDaisies(), 600, 1220, 100);
        trodden.Put(new HoneyCat(), 730, 1120, 100);
        green.Put(new MeadowHoneyBee(1), 760, 380, 110);
        green.Put(new HoneyButterfly(0), 60, 380, 90);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new FairBalloons(), d.Between(800, 880), d.Between(220, 280), 220);
        sky.Put(new MeadowBumbler(), d.Between(400, 480), horizon - 230, 110);
        sky.Put(new BeeEater(flying: true), d.Between(140, 240), d.Between(220, 280), 140);
        sky.Put(new HoneyButterfly(1), d.Between(580, 660), d.Between(240, 300), 90);
    }

    /// <summary>A wildflower meadow at first light, mist lying in the hollow, hares up and about while the bees begin their day.</summary>
    private static void HaresAtDawn(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon + 10, horizon - 40, 30), haze: 0.5f);
        // The mist gets a surface of its own, added after the far meadow and before the near one.
        // It covers horizon - 10 to horizon + 140, so the near meadow's edge, at horizon + 60 to +
        // 90, runs through the middle of the band.
        var mist = s.Land(Box(0, horizon - 10, Scene.Width, 150));
        // The fill reuses the surface's own outline, so it follows the box if that is changed.
        // White goes from fully clear through 0.45 and back to clear down the band, which leaves
        // no hard line at its top or bottom edge.
        mist.Pen.Fill(mist.Land.Outline, Down(White.Alpha(0), White.Alpha(0.45f), White.Alpha(0)));
        var meadow = s.Meadow(Below(-40, horizon + 70, 300, horizon + 60, 700, horizon + 90, 1064, horizon + 70));
        var bank = s.Meadow(Below(-40, 1160, 300, 1180, 700, 1150, 1064, 1170));

        far.Columns(0, 1024).Row(100, 70, 10, new Tree(), new Bush(), new Tree(), new Cottage(), new Tree());
        meadow.Put(new MeadowFox(), 150, horizon + 170, 200);
        // The three hares grow as they come nearer: 150 at horizon + 170, 330 at + 340 and 380 at
        // + 450. Each is given a different number, so the three are not the same figure at three
        // sizes.
        meadow.Put(new MeadowHare(2), 560, horizon + 170, 150);
        meadow.Put(new LogGumHive(), 920, horizon + 210, 240);
        meadow.Put(new HiveBadger(), 120, horizon + 330, 180);
        meadow.Put(new MeadowHare(1), d.Between(700, 740), horizon + 340, 330);
        meadow.Put(new MeadowHare(0), d.Between(310, 350), horizon + 450, 380);
        meadow.Put(new MossLog(), 600, horizon + 400, 220);
        meadow.Put(new MeadowHedgehog(), 880, horizon + 450, 130);
        meadow.Put(new MoorRowan(), 780, horizon + 120, 220);
        meadow.Put(new MoorGorse(), 440, horizon + 200, 130);
        meadow.Put(new BeeDaffodils(), 470, horizon + 300, 110);
        meadow.Put(new BeeFern(), 980, horizon + 330, 120);
        bank.Put(new HoneyRobin(), 160, 1130, 100);
        bank.Put(new MeadowBumbler(false), 700, 1100, 100);
        meadow.Put(new MeadowHoneyBee(0), 600, horizon + 90, 110);
        bank.Put(new BeeFoxglove(), 60, 1330, 380);
        bank.Put(new BeePoppies(), 220, 1330, 200);
        bank.Put(new BeeDaisies(), 380, 1330, 160);
        bank.Put(new HarvestMouse(), 470, 1250, 160);
        bank.Put(new BeeCornflowers(), 560, 1340, 150);
        bank.Put(new BeeThistle(), 680, 1330, 170);
        bank.Put(new BeeToadstools(), 790, 1240, 110);
        bank.Put(new BeeClover(), 820, 1340, 120);
        bank.Put(new BeeBramble(), 950, 1330, 200);
        // This bumblebee and the butterfly after it are put on the bank but at 1110, above the
        // bank's edge of 1150 to 1180, so that they hover in front of the meadow.
        bank.Put(new MeadowBumbler(), 260, 1110, 110);
        bank.Put(new HoneyButterfly(0), 820, 1110, 90);
        bank.Put(new MeadowHoneyBee(2), 980, 1200, 100);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new MeadowSwallow(), d.Between(660, 760), d.Between(180, 240), 130);
        sky.Put(new BeeEater(flying: true), d.Between(260, 340), d.Between(280, 320), 150);
        sky.Put(new HoneyButterfly(1), d.Between(840, 900), horizon - 220, 90);
        sky.Put(new MeadowHoneyBee(1), d.Between(120, 180), horizon - 220, 110);
    }

    /// <summary>Late summer on the moor: the hives go up to the heather on a horse-drawn wagon, the carter walking ahead and the dog at heel.</summary>
    private static void HeatherBound(Scene s)
    {
        var d = s.Dice;
        // Moor, track and wagon all move with this value. The front strip stays at 1180 to 1210,
        // so it is the track's visible depth that changes from picture to picture.
        var horizon = d.Between(500, 540);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 20, d.Between(140, 180), haze: 0.5f);
        var far = s.HeatherMoor(s.Slope(horizon + 10, horizon - 30, 30), haze: 0.4f);
        var moor = s.HeatherMoor(Below(-40, horizon + 120, 300, horizon + 100, 700, horizon + 130, 1064, horizon + 110));
        // The track's edge is at horizon + 440 to + 470 and the wagon stands at horizon + 600.
        // Since both are offsets, the wagon keeps at least 130 of track behind its base for any
        // horizon.
        var track = s.Ground(Below(-40, horizon + 460, 300, horizon + 440, 700, horizon + 470, 1064, horizon + 450), Wood.Lighter(0.35f));
        var front = s.HeatherMoor(Below(-40, 1200, 300, 1180, 700, 1210, 1064, 1190));

        far.Put(new MoorCairn(), 860, horizon + 50, 150);
        far.Put(new MoorSheep(), 200, horizon + 40, 110);
        far.Put(new MoorRowan(), 560, horizon + 60, 230);
        far.Put(new Cottage(), 380, horizon + 40, 100);
        far.Put(new HoneyGoat(), 720, horizon + 50, 110);
        moor.Put(new FrameStack(), 580, horizon + 250, 110);
        moor.Put(new ApiaryBarrow(), 820, horizon + 170, 150);
        front.Put(new ApiaryJar(2), 770, 1340, 100);
        moor.Put(new PaintedBoxHive(1), 150, horizon + 240, 140);
        moor.Put(new StrawSkep(0), 300, horizon + 210, 100);
        moor.Put(new PaintedBoxHive(0), 480, horizon + 250, 140);
        // HiveKeeper is used in four compositions with a different number each time: 1, 0, 3 and 2
        // in the order they appear. Reusing one of those numbers would repeat a keeper within the
        // theme.
        moor.Put(new HiveKeeper(3), 680, horizon + 260, 260);
        moor.Put(new MoorSheep(grazing: true), 960, horizon + 230, 130, flip: true);
        moor.Put(new MoorGorse(), 90, horizon + 330, 170);
        // The wagon and the horse form one team but draw their x separately, which puts them 340
        // to 400 apart. Their ranges and offsets must be changed together. At the greatest horizon
        // the wagon's base is at 1140, still 40 above the highest point of the front strip.
        track.Put(new HiveWagon(), d.Between(380, 420), horizon + 600, 500);
        track.Put(new HiveCartHorse(), d.Between(760, 780), horizon + 590, 380);
        front.Put(new HiveCarter(), d.Between(140, 170), 1330, 400);
        front.Put(new HoneyDog(), 880, 1320, 170);
        front.Put(new BeeHeather(), 400, 1330, 200);
        front.Put(new MoorGorse(), 620, 1330, 190);
        front.Put(new MoorGrouse(), 950, 1220, 110, flip: true);
        front.Put(new BeeThistle(), 300, 1230, 140);
        front.Put(new JarCrate(), 520, 1240, 130);
        front.Put(new ApiarySmoker(), 740, 1240, 120);
        front.Put(new MeadowHoneyBee(2), 1000, 1340, 100);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new MeadowSwallow(), d.Between(640, 740), d.Between(160, 220), 130);
        sky.Put(new BeeEater(flying: true), d.Between(200, 300), d.Between(140, 200), 150);
        sky.Put(new MeadowBumbler(), d.Between(440, 520), horizon - 230, 110);
        sky.Put(new HoneyButterfly(1), d.Between(840, 900), horizon - 220, 90);
        moor.Put(new MeadowHoneyBee(1), 300, horizon + 80, 110);
    }

    /// <summary>High in the mountains, a painted beehouse stands above a dry-stone wall, cows with bells and goats grazing round it.</summary>
    private static void AlpineBeeHouse(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(540, 580);
        var sky = s.Sky(horizon);
        // The second value is drawn from 360 to 400 here, against 150 to 190 in LavenderApiary,
        // and snow is asked for instead of haze, so these mountains dominate the view rather than
        // fade into it.
        s.Mountains(horizon + 40, d.Between(360, 400), snow: true);
        var forest = s.Treeline(s.Slope(horizon + 50, horizon - 10, 30), 80, 0.35f);
        var pasture = s.Meadow(Below(-40, horizon + 160, 400, horizon + 120, 700, horizon + 100, 1064, horizon + 70));
        // The box covers x -20 to 1044 and y 1210 to 1370, so its rounded side corners fall
        // outside the 0 to 1024 span. Its top at 1210 is the height the figures on the wall depend
        // on.
        var wall = s.Masonry(Box(-20, 1210, 1064, 160, 6), Slate.Lighter(0.35f));

        forest.Columns(600, 1000).Row(100, 40, 10, new Cottage(), new Cottage());
        pasture.Put(new MoorCairn(), 70, horizon + 200, 110);
        pasture.Put(new HoneyGoat(), 880, horizon + 200, 140);
        pasture.Put(new PaintedBoxHive(2), 220, horizon + 260, 170);
        pasture.Put(new WaysideShrine(), 980, horizon + 330, 200);
        pasture.Put(new PaintedBeeHouse(), d.Between(540, 580), horizon + 430, 520);
        pasture.Put(new AlpineCow(), d.Between(180, 200), 1120, 330);
        pasture.Put(new AlpineMarmot(), 390, 1120, 120);
        pasture.Put(new AlpineGentians(), 480, 1150, 110);
        pasture.Put(new HoneyGoat(), 900, 1110, 220, flip: true);
        pasture.Put(new SkepMan(1), 700, 1190, 380);
        pasture.Put(new BeeClover(), 590, 1180, 100);
        pasture.Put(new BeeDaisies(), 290, 1190, 120);
        pasture.Put(new BeeThistle(), 960, 1200, 120);
        // Everything put on the wall shares y 1214, which is 4 below its top edge, so that the
        // bases meet the stone instead of floating. If the wall's box moves, these ten must move
        // with it. Their x values are at least 80 apart, and a new one needs a similar gap.
        wall.Put(new ApiaryJar(1), 300, 1214, 100);
        wall.Put(new ApiarySmoker(), 390, 1214, 110);
        wall.Put(new HoneyBasket(), 480, 1214, 130);
        wall.Put(new HoneyCat(), 570, 1214, 120);
        wall.Put(new CombPlate(), 670, 1214, 110);
        wall.Put(new HoneyRobin(), 750, 1214, 90);
        wall.Put(new HoneyDog(), 830, 1214, 130);
        wall.Put(new HoneyChild(0), 940, 1214, 180);
        wall.Put(new FrameStack(), 160, 1214, 120);
        wall.Put(new AlpineGentians(), 60, 1214, 130);
        pasture.Put(new MeadowHoneyBee(0), 200, horizon + 90, 110);
        pasture.Put(new MeadowHoneyBee(1), 860, horizon + 60, 110);
        // The band ends at 1150, which is 60 above the top of the wall, so scattered figures stay
        // on the pasture and clear of the row of things standing on the stones.
        pasture.Rows(horizon + 150, 1150).Scatter(8, 90, 130, new BeePoppies(), new BeeCornflowers(), new MoorSheep(), new OrchardHen(), new StrawSkep(0), new LogGumHive(), new BeeLavender(), new MeadowHare(0));
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new MeadowSwallow(), d.Between(640, 740), d.Between(140, 200), 130);
        sky.Put(new HoneyButterfly(2), d.Between(160, 260), d.Between(160, 220), 100);
        sky.Put(new MeadowBumbler(), d.Between(420, 520), d.Between(120, 180), 110);
    }

    /// <summary>Deep in the wood, wild bees have made their home in the hollow of a great old oak; a honey hunter's ladder leans on it.</summary>
    private static void HollowOak(Scene s)
    {
        var d = s.Dice;
        // There is no sky or horizon in this composition. The misty trunks take their place as the
        // background, so every height below is fixed, and flying creatures are put on the floor
        // surface for want of a sky.
        s.MistyTrunks(d.Between(860, 900));
        var floor = s.LeafLitter(Below(-40, 1000, 300, 980, 700, 1010, 1064, 990), Wood.Darker(0.1f));
        var near = s.LeafLitter(Below(-40, 1220, 300, 1240, 700, 1210, 1064, 1230), Bark.Lighter(0.2f));

        // The oak's x may vary by only 40 because the creatures and tools around it are at fixed
        // places. The ladder stays at 380, so the distance between them runs from 140 to 180, and
        // a wider range would part the ladder from the trunk.
        floor.Put(new HollowBeeOak(), d.Between(520, 560), 1070, 860);
        floor.Put(new RoeDeer(), 130, 1020, 260);
        floor.Put(new LogGumHive(), 950, 1010, 200);
        floor.Put(new HunterLadder(), 380, 1090, 400);
        floor.Put(new BeeFoxglove(), 60, 1160, 300);
        floor.Put(new HiveBadger(), 620, 1110, 150);
        floor.Put(new BeeBramble(), 950, 1120, 170);
        floor.Put(new HoneySquirrel(), 880, 960, 120);
        floor.Put(new HoneyWoodOwl(), 270, 620, 120);
        floor.Put(new GreenPecker(), 660, 830, 110);
        floor.Put(new MeadowHoneyBee(0), 300, 880, 110);
        floor.Put(new MeadowHoneyBee(1), 790, 700, 120);
        floor.Put(new MeadowBumbler(), 140, 660, 100);
        floor.Put(new HoneyButterfly(0), 940, 660, 90);
        floor.Put(new MeadowFox(), 740, 1200, 160);
        near.Put(new HoneyChild(2), 240, 1290, 220);
        near.Put(new SkepMan(1), d.Between(820, 860), 1320, 400, flip: true);
        near.Put(new BeeToadstools(), 90, 1320, 140);
        near.Put(new HoneyBasket(), 360, 1330, 120);
        near.Put(new MossLog(), 520, 1320, 240);
        near.Put(new MeadowHedgehog(), 660, 1320, 110);
        near.Put(new ApiaryJar(2), 720, 1250, 100);
        near.Put(new BeeFern(), 960, 1330, 160);
        near.Put(new MeadowHoneyBee(2), 440, 1240, 90);
        floor.Put(new HoneyButterfly(1), 100, 420, 90);
        floor.Put(new BeeEater(), 170, 300, 120);
        floor.Put(new MeadowBumbler(false), 900, 760, 100);
        floor.Put(new MeadowSwallow(), 860, 420, 110);
        near.Put(new HoneyDog(), 610, 1250, 130);
        near.Put(new BeeDaffodils(), 160, 1250, 110);
        floor.Put(new CarpenterBee(), 900, 300, 110);
        floor.Put(new MasonBee(), 420, 560, 90);
        // The two scatter bands do not meet: this one ends at 1200, above the near litter's edge
        // of 1210 to 1240, and the next begins at 1230. The larger figures in front are thus kept
        // apart from the smaller growth on the floor.
        floor.Rows(1000, 1200).Scatter(8, 90, 140, new BeeToadstools(), new MeadowHare(2), new HarvestMouse(), new BeeDaffodils(), new BeeClover(), new StrawSkep(1), new ApiarySmoker(), new HoneyRobin());
        near.Rows(1230, 1340).Scatter(6, 100, 140, new BeeDaisies(), new BeeCornflowers(), new BeePoppies(), new ApiaryJar(0), new FrameStack(), new BeeThistle());
    }

    /// <summary>By a river at dusk, a bear has reared up to rip the comb from a wild hive on a bough, its cub and a sated friend beside it.</summary>
    private static void BearAtTheComb(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(540, 580);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 20, d.Between(200, 240), haze: 0.5f);
        var pines = s.Treeline(s.Slope(horizon + 60, horizon + 20, 30), 90, 0.3f);
        var bank = s.Meadow(Below(-40, horizon + 160, 400, horizon + 140, 700, horizon + 170, 1064, horizon + 150));
        // The trunk is drawn in fixed coordinates and does not follow the horizon. It is 160 wide
        // at the top, from x 830 to 990, and 170 at the foot, from 840 to 1010. The foot ends at
        // 1060, a little below the river's upper edge there, so no strip of bank shows beneath it.
        var trunk = Svg("M840 1060C860 800 850 500 830 0H990C970 400 980 800 1010 1060Z");
        // The bark lines are spaced to stay inside the trunk. With i at 0 a line runs from x 860
        // at the foot to 846 at the top, and with i at 4 from 964 to 958. Moving the trunk or
        // raising the count means working these numbers out again.
        bank.Pen.Fill(trunk, Bark).Lines(Many(5, i => Curve(860 + i * 26, 1040, 850 + i * 26, 500, 846 + i * 28, 0)), Bark.Darker(0.3f), 5).Round();
        // The bough starts at x 850, while the trunk's left edge at that height is near 843, so
        // the two overlap and, being the same colour, read as one piece. It is 40 thick and ends
        // at x 560, y 300.
        bank.Pen.Stroke(Svg("M850 330Q700 340 560 300"), Bark, 40).Round();
        // Below would fill everything under the line, so the box is subtracted to cut the water
        // off at 1150. What remains is a band about 100 to 120 deep, and the near litter begins
        // around the same height.
        var river = s.Water(Below(-40, 1040, 300, 1030, 700, 1050, 1064, 1040) - Box(-40, 1150, 1100, 400));
        var near = s.LeafLitter(Below(-40, 1150, 300, 1140, 700, 1160, 1064, 1150), Wood.Darker(0.2f));

        // The comb's x of 620 to 650 lies within the bough's reach from 560 to 850. Neither
        // follows the horizon, so the comb stays on its branch whatever is drawn. The rearing bear
        // is at 560 to 580, which leaves 40 to 90 between the two.
        bank.Put(new WildCombBough(), d.Between(620, 650), 600, 440);
        // The owl, and likewise the woodpecker and the squirrel, is placed by the trunk's fixed
        // outline, at x 900 to 920. They have to be moved along with it.
        bank.Put(new HoneyWoodOwl(), 900, 320, 110);
        bank.Put(new MoorRowan(), 110, horizon + 200, 240);
        bank.Put(new RoeDeer(), 120, horizon + 330, 200);
        bank.Put(new HoneyBear(2), 300, 960, 190);
        bank.Put(new BeeFoxglove(), 390, 1000, 250);
        bank.Put(new HoneyBear(0), d.Between(560, 580), 1020, 560);
        bank.Put(new BeeThistle(), 760, 1010, 150);
        bank.Put(new GreenPecker(), 900, 820, 110);
        bank.Put(new HoneySquirrel(), 920, 560, 100);
        bank.Put(new MeadowHedgehog(), 960, 1030, 110);
        bank.Put(new MeadowHoneyBee(0), 300, 520, 110);
        bank.Put(new MeadowHoneyBee(1), 420, 700, 110);
        bank.Put(new MeadowBumbler(), 150, 560, 100);
        near.Put(new HoneyBear(1), d.Between(220, 240), 1320, 380);
        near.Put(new ApiaryJar(0), 500, 1250, 90);
        near.Put(new HoneyBasket(), 420, 1330, 130);
        near.Put(new BeeToadstools(), 540, 1330, 120);
        near.Put(new MossLog(), 700, 1320, 230);
        near.Put(new BeeBramble(), 880, 1250, 160);
        near.Put(new BeeFern(), 960, 1330, 170);
        // The band runs from just below the bank's edge to 1000, stopping 30 above the river's
        // highest point, so that nothing is scattered on the water.
        bank.Rows(horizon + 180, 1000).Scatter(8, 90, 140, new BeeDaisies(), new BeeClover(), new MeadowFox(), new MeadowHare(0), new BeeCornflowers(), new MoorGorse(), new BeePoppies(), new HarvestMouse());
        near.Rows(1160, 1340).Scatter(5, 100, 150, new ApiaryJar(2), new MeadowHoneyBee(2), new BeeDaffodils(), new BeeHeather(), new BeeThistle());
        sky.Put(new HoneyButterfly(1), d.Between(660, 740), d.Between(220, 260), 90);
        near.Put(new HiveBadger(), 60, 1340, 130);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new BeeEater(flying: true), d.Between(420, 520), d.Between(140, 200), 150);
        sky.Put(new MeadowSwallow(), d.Between(120, 220), d.Between(180, 240), 120);
    }

    /// <summary>A swarm has settled on a branch of the cottage apple tree; the beekeeper lifts a skep to catch it while tea waits on the lawn.</summary>
    private static void SwarmInTheGarden(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(500, 540);
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon + 10, horizon - 30, 30), haze: 0.4f);
        var garden = s.Meadow(Below(-40, horizon + 90, 400, horizon + 100, 700, horizon + 80, 1064, horizon + 90));
        // The lawn's edge follows the horizon, at + 390 to + 410, but its largest figures do not.
        // With the horizon at 540 the edge is as low as 950, still well above the keeper's 1300.
        var lawn = s.Meadow(Below(-40, horizon + 400, 400, horizon + 390, 700, horizon + 410, 1064, horizon + 400));

        // The row begins at x 600 because the thatched cottage fills the left side of the garden.
        far.Columns(600, 1024).Row(100, 60, 10, new Cypress(), new Cottage(), new HoneyOrchardTree());
        garden.Put(new ThatchedBeeCottage(), d.Between(290, 310), horizon + 340, 560);
        garden.Put(new HoneyOrchardTree(fruit: true), 820, horizon + 360, 440);
        garden.Put(new BeeRoseBush(), 60, horizon + 400, 200);
        garden.Put(new BeeHollyhocks(), 610, horizon + 370, 320);
        garden.Put(new ApiaryGate(), 980, horizon + 420, 180);
        // The swarm is put on the lawn but belongs with the garden's apple tree: it is 100 to the
        // left of the tree's x and 110 above its base. Both are offsets from the horizon, so they
        // move together and the swarm stays at its branch.
        lawn.Put(new HangingSwarm(), 720, horizon + 250, 240);
        lawn.Put(new CottageWashingLine(), 150, horizon + 560, 260);
        lawn.Put(new GardenTeaTable(), 460, horizon + 500, 240);
        lawn.Put(new StrawSkep(0), 320, horizon + 580, 120);
        lawn.Put(new PaintedBoxHive(0), 900, horizon + 560, 170);
        // The keeper's height is fixed while the swarm's is not. The swarm lies at 750 to 790, so
        // the distance between them varies from 510 to 550. A wider horizon range would spoil the
        // reach towards the branch.
        lawn.Put(new HiveKeeper(2), d.Between(640, 660), 1300, 560);
        lawn.Put(new HoneyChild(1), 420, 1250, 230);
        lawn.Put(new BeeSunflower(), 40, 1250, 300);
        lawn.Put(new HoneyCat(), 170, 1320, 150);
        lawn.Put(new ApiaryCan(), 260, 1330, 110);
        lawn.Put(new BeePoppies(), 360, 1330, 150);
        lawn.Put(new BeeDaisies(), 520, 1330, 120);
        lawn.Put(new HoneyDog(), 880, 1320, 170, flip: true);
        lawn.Put(new BeeCornflowers(), 970, 1330, 120);
        lawn.Put(new BeeLavender(), 260, 1160, 130);
        lawn.Put(new MeadowHoneyBee(0), 560, horizon + 280, 110);
        lawn.Put(new MeadowHoneyBee(2), 800, 1150, 100);
        lawn.Rows(horizon + 420, 1300).Scatter(6, 90, 140, new OrchardHen(), new OrchardGoose(), new BeeThistle(), new BeeClover(), new ApiaryJar(1), new FrameStack());
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new BeeKite(), d.Between(460, 540), d.Between(180, 240), 200);
        sky.Put(new MeadowSwallow(), d.Between(760, 860), d.Between(160, 220), 120);
        sky.Put(new HoneyButterfly(1), d.Between(140, 220), d.Between(160, 220), 90);
        sky.Put(new MeadowBumbler(), d.Between(640, 700), d.Between(320, 360), 110);
        sky.Put(new MeadowHoneyBee(1), d.Between(880, 940), d.Between(320, 360), 110);
    }

    /// <summary>A summer border seen as close as a bee sees it: blooms as big as trees, bumblebees the size of birds, a bee hotel on its post.</summary>
    private static void BumbleBorder(Scene s)
    {
        var d = s.Dice;
        // The skyline is fixed and very low, so nearly everything stands against the sky and looks
        // tall, as it would to a bee. Elsewhere in the theme, a sky is given a height between 370
        // and 640.
        var sky = s.Sky(1060);
        // Soft blurs of distant flowers. Pick is called once, so all fourteen circles share one
        // pale tint, while each has its own place and a radius of 30 to 90. The lowest can reach
        // 1130, below the skyline, so they are filled in before the far meadow is added.
        sky.Pen.Fill(Many(14, _ => Circle(d.Between(0, 1024), d.Between(500, 1040), d.Between(30, 90))), d.Pick(Pink, Lemon, White, Violet).Lighter(0.4f).Alpha(0.3f));
        var far = s.Meadow(s.Slope(1050, 1010, 20), haze: 0.55f);
        var bed = s.Ground(Below(-40, 1230, 300, 1210, 700, 1240, 1064, 1220), Bark.Lighter(0.1f));

        far.Put(new BeeThistle(), 320, 1060, 300);
        far.Put(new BeeLavender(), 880, 1070, 220);
        // The four giant blooms use the numbers 0 to 3 once each. This one is put on the far
        // meadow at 420, against 460 to 820 for those in the bed, which sets it at a distance.
        far.Put(new GiantMeadowBloom(3), 560, 1060, 420);
        far.Put(new BeeDaffodils(), 720, 1070, 200);
        far.Put(new BeeHollyhocks(), 960, 1060, 360);
        far.Put(new BeeRoseBush(), 140, 1060, 200);
        far.Put(new BeePoppies(), 440, 1070, 160);
        bed.Put(new BeeFoxglove(), 90, 1300, 700);
        bed.Put(new GiantMeadowBloom(0), d.Between(230, 260), 1300, 820);
        bed.Put(new GiantMeadowBloom(1), d.Between(790, 810), 1300, 700);
        bed.Put(new BeeHotel(), 560, 1310, 480);
        bed.Put(new GiantMeadowBloom(2), 430, 1320, 460);
        bed.Put(new CloverBumbler(), 900, 1330, 260);
        bed.Put(new TerracottaPots(), 690, 1340, 200);
        bed.Put(new BirdBath(), 950, 1240, 200);
        bed.Put(new MeadowHedgehog(), 620, 1250, 110);
        bed.Put(new GardenGloves(), 270, 1340, 180);
        bed.Put(new ApiaryCan(), 40, 1340, 150);
        bed.Put(new BeeDaisies(), 160, 1340, 160);
        bed.Put(new BeeCornflowers(), 540, 1340, 150);
        bed.Put(new BeeClover(), 400, 1340, 130);
        bed.Put(new MeadowHoneyBee(2), 800, 1340, 130);
        // The insects are put on the bed although they fly far above its edge at about 1220, which
        // places them in front of the far meadow and its flowers. This bumblebee draws its x from
        // the gap between the two tallest blooms, at 230 to 260 and 790 to 810.
        bed.Put(new MeadowBumbler(), d.Between(500, 560), 420, 380);
        bed.Put(new CarpenterBee(), 830, 300, 220);
        bed.Put(new MasonBee(), 200, 180, 160);
        bed.Put(new HoverFly(), 900, 520, 150);
        bed.Put(new MeadowHoneyBee(1), 430, 700, 160);
        bed.Put(new MeadowHoneyBee(0), 120, 110, 150);
        bed.Put(new HoneyButterfly(0), 960, 130, 150);
        bed.Put(new HoneyButterfly(1), 680, 120, 120);
        bed.Put(new MeadowBumbler(false), 640, 900, 130);
        bed.Put(new HoneyRobin(), 940, 1010, 100);
        bed.Put(new BeeEater(flying: true), 330, 860, 140);
        bed.Put(new MeadowSwallow(), 60, 400, 120);
        sky.Scatter(2, 200, 150, new Cloud());
    }

    /// <summary>The chandler's workshop by lamplight: wax melting in the copper, candles drying on the rack, the chandler lifting a fresh dip.</summary>
    private static void ChandlersWorkshop(Scene s)
    {
        var d = s.Dice;
        // The type argument turns each hex literal into a Colour before one is picked. Without it
        // the literals would be inferred as plain integers.
        var wall = s.Wall(d.Pick<Colour>(0xE9C99A, 0xD8B98E, 0xE6B98A));
        wall.Rafters(Wood.Darker(0.3f));
        // The window covers x 420 to 680 and y 420 to 720. The honeybee and butterfly on the wall
        // and the robin on the front surface are all placed by it, so they need new positions if
        // it moves.
        wall.Pen.Window(Box(420, 420, 260, 300, 6), Wood.Darker(0.2f));
        // The shelves run from x 30 to 380 and from 700 to 1000, both at 330. The gap between them
        // leaves room for the window and for the candle crown at x 560.
        var left = s.Shelf(30, 380, 330, Wood.Darker(0.1f));
        var right = s.Shelf(700, 1000, 330, Wood.Darker(0.1f));
        // Each shelf has its own Stock, and no item appears in both: jars 0 and 1 are here and jar
        // 2 is on the right. The shelves must exist first, since Line is given the one to fill.
        new Stock(d, (new ApiaryJar(0), 1), (new ApiaryJar(1), 1.25f), (new BeeswaxCandles(1), 1.3f), (new CombPlate(), 0.9f), (new StrawSkep(0), 1.1f)).Line(left, 120);
        new Stock(d, (new HoneyCakes(), 1.1f), (new ApiaryJar(2), 1.15f), (new WaxBlocks(), 0.9f), (new HoneyScales(), 1.2f)).Line(right, 120);
        var floor = s.Boards(1000, Wood.Darker(0.1f));
        var front = s.Front();

        wall.Put(new CandleCrown(), 560, 260, 260);
        wall.Put(new HangingHerbs(), 200, 620, 260);
        wall.Put(new BeeswaxCandles(0), 80, 760, 200);
        wall.Put(new WaxLadle(), 900, 700, 190);
        wall.Put(new BeeLantern(), 760, 600, 150);
        wall.Put(new HoneyRosette(), 340, 760, 110);
        wall.Put(new MeadowHoneyBee(1), 620, 560, 110);
        wall.Put(new HoneyButterfly(1), 480, 500, 90);
        floor.Put(new CandleRack(), 190, 1050, 440);
        floor.Put(new HoneyExtractor(), 900, 1060, 280);
        // The vat and the chandler draw their x separately, which puts them 250 to 290 apart. The
        // narrow ranges keep the chandler within reach of the wax.
        floor.Put(new WaxVat(), d.Between(700, 720), 1090, 380);
        floor.Put(new WaxChandler(0), d.Between(430, 450), 1190, 580);
        floor.Put(new CandleMould(), 250, 1210, 160);
        floor.Put(new FrameStack(), 960, 1200, 150);
        floor.Put(new ApiarySmoker(), 320, 1110, 130);
        front.Put(new HoneyCask(), 840, 1320, 260);
        front.Put(new CandleBox(), 600, 1320, 170);
        front.Put(new WaxPress(), 70, 1200, 200);
        front.Put(new WaxBlocks(), 110, 1330, 150);
        front.Put(new GardenGloves(), 170, 1230, 120);
        front.Put(new MeadowBumbler(), 900, 420, 100);
        front.Put(new MasonBee(), 380, 420, 90);
        front.Put(new HoverFly(), 130, 440, 90);
        // The robin's y of 725 is just under the window's lower edge at 720, and its x lies inside
        // the window's width, so it appears to perch on the sill although it belongs to the front
        // surface.
        front.Put(new HoneyRobin(), 640, 725, 90);
        front.Put(new HoneyCat(), 330, 1320, 150);
        front.Put(new WickSpool(), 470, 1330, 120);
        front.Put(new HoneyChild(2), 700, 1330, 200);
        front.Put(new BeeswaxCandles(2), 970, 1330, 130);
        front.Put(new HoneyBasket(), 220, 1330, 120);
        front.Put(new JarCrate(), 560, 1200, 130);
    }

    /// <summary>Inside the hive, a bee's eye view of the comb: the queen among her daughters, nurses at the brood, a dancer telling of flowers.</summary>
    private static void InsideTheHive(Scene s)
    {
        var d = s.Dice;
        var comb = s.CombInterior();
        // The ledge covers y 1190 to 1370 and runs past both sides of the picture, so its rounded
        // corners do not show. Whatever is put on the comb has a y of 1170 or less, which leaves
        // the ledge to the figures of its own.
        var ledge = s.CombLedge(Box(-20, 1190, 1064, 180, 10));

        comb.Put(new BeeTrio(), 400, 130, 260);
        comb.Put(new FanningBee(), 90, 180, 150);
        comb.Put(new CellCapper(), 880, 170, 190);
        comb.Put(new WaxChain(), 640, 330, 320);
        comb.Put(new HoneyDrip(), 780, 340, 250);
        comb.Put(new RoyalCell(), 400, 420, 190);
        comb.Put(new WaggleDancer(), 200, 520, 250);
        comb.Put(new ResinBee(), 540, 480, 150);
        comb.Put(new NurseBee(), 850, 560, 230);
        comb.Put(new MeadowHoneyBee(0), 80, 680, 150);
        // The queen's x is the only random draw made here; every other place is fixed in a crowded
        // layout. At 480 she is also the largest figure, and her range of 40 is small enough not
        // to disturb the neighbours set around her.
        comb.Put(new HiveQueen(), d.Between(500, 540), 760, 480);
        comb.Put(new MeadowHoneyBee(1), 970, 720, 140);
        comb.Put(new HoneyCells(), 100, 870, 150);
        comb.Put(new DarkWorker(), 620, 880, 190);
        comb.Put(new PollenBee(), 320, 940, 210);
        comb.Put(new DroneBee(), 830, 930, 250);
        comb.Put(new StretchingBee(), 950, 1040, 150);
        comb.Put(new GroomingBees(), 540, 1050, 250);
        comb.Put(new HatchingBee(), 110, 1030, 140);
        comb.Put(new PollenCells(), 330, 1140, 170);
        comb.Put(new BroodCells(), 720, 1140, 190);
        comb.Put(new LarvaCells(), 920, 1170, 110);
        comb.Put(new EggCells(), 90, 1170, 150);
        comb.Put(new NectarShare(), 700, 760, 180);
        comb.Put(new CappedHoney(), 512, 50, 340);
        comb.Put(new HiveSpider(), 60, 80, 110);
        comb.Put(new BeeHuddle(), 490, 300, 150);
        comb.Put(new HoneyDrop(), 980, 330, 130);
        comb.Put(new WaterBee(), 690, 470, 130);
        // The guard stands just 20 below the ledge's top, at its back edge, while the other
        // figures on it are at 1300 to 1340 and so appear nearer.
        ledge.Put(new GuardBee(), 920, 1210, 190);
        ledge.Put(new MeadowHoneyBee(2), 480, 1300, 190);
        ledge.Put(new WaxMoth(), 700, 1320, 170);
        ledge.Put(new HiveMouse(), 130, 1320, 170);
        ledge.Put(new HiveBeetle(), 310, 1340, 100);
        ledge.Put(new SleepingBee(), 860, 1340, 120);
    }
}
