/*
 * Composes pictures of mills, waterways and polder villages and hands them out as delegates that
 * each take a Scene. Most begin by drawing one level from the dice, such as the horizon, a deck or
 * a dyke crest, and then derive the heights of the grounds and many drawings from it, so the
 * layers shift together. Regions are created roughly from far to near before drawings are put on
 * them, and outdoor scenes end with scattered extras in the sky. FillSky holds the usual sky
 * extras, and compositions with weather or special skies scatter their own. No state outlives a
 * call.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// The overrides are all that other code can reach here, and the compositions are private static
/// methods without fields behind them. A change to one picture therefore cannot disturb another
/// unless it touches the shared FillSky.
/// </summary>
internal sealed class Canal : Theme
{
    public override int Rank => 5;

    /// <summary>
    /// A new list is made on each read. Most entries are taken as they are, but the morning one
    /// goes through InSpring, so it is a variant and not the same entry other themes may list.
    /// </summary>
    public override IReadOnlyList<Palette> Lights =>
        [Palettes.Noon, Palettes.Dawn, TownLights.Apricot, Palettes.Sunset, Palettes.Morning.InSpring, TownLights.BlueHour, Palettes.Golden];

    /// <summary>
    /// This list is what makes a composition reachable, since the methods are private. Whatever is
    /// added must take one Scene and return nothing to fit the delegate type.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [BulbFields, MillReach, Drawbridge, AmongTulips, Lock, Cabin, FrozenCanal, Aqueduct, CheeseMarket, StormDyke, HouseboatGarden, CyclePath];

    /// <summary>One great mill over rows of tulips.</summary>
    private static void BulbFields(Scene s)
    {
        // The horizon is drawn once, between 690 and 730, and reused for sky, field and far
        // drawings. Calling the dice again for any of them would break the line where land meets
        // sky.
        var (d, horizon) = (s.Dice, s.Dice.Between(690, 730));
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon - 6, horizon - 6, 3), haze: 0.2f);
        // The rows start 30 below the horizon, and the last two arguments give a drawn x and a y
        // 20 above it. For a horizon of 700 that means a field from y 730 and a point at y 680.
        var rows = s.BulbRows(Box(0, horizon + 30, Scene.Width, 700), d.Between(300, 380), horizon - 20);
        // The mound has fixed points although the horizon varies. Its top, near y 830, stays at
        // least 100 below the lowest horizon of 730, so the two do not collide.
        var mound = s.Meadow(Blob(470, 900, 600, 850, 1060, 830, 1100, 940, 760, 945));
        var lane = s.Cobbled(s.Slope(1215, 1190, 8), Fittings.Terracotta.Lighter(0.3f));

        // The far drawings stand 18 to 22 below the horizon and so follow it up and down. Their
        // feet must remain within the hazy strip, above the tulip rows that begin at 30 below.
        far.Put(new SmockMill(), 105, horizon + 20, 240);
        far.Put(new PolderHouse(), 250, horizon + 20, 110);
        far.Put(new PollardWillow(), 345, horizon + 18, 85);
        far.Put(new Cypress(), 410, horizon + 18, 110);
        // This mill measures 720 to 760 against 240 for the distant one, and it stands on the
        // fixed mound, so its foot is a plain y 900 and does not depend on the horizon.
        mound.Put(new SmockMill(), d.Between(690, 720), 900, d.Between(720, 760));
        mound.Put(new PolderHouse(), 915, 915, 190);
        mound.Put(new PollardWillow(), 530, 905, 130);
        lane.Put(new Roadster(ridden: true), d.Between(380, 420), 1295, 270);
        lane.Put(new Dachshund(), 220, 1310, 110);
        lane.Put(new Stroller(Carrying.Basket, child: true), 620, 1305, 160, flip: true);
        lane.Put(new CheeseBarrow(), 790, 1275, 180);
        lane.Put(new Clogs(), 745, 1332, 100);
        lane.Put(new TulipClump(cut: true), 955, 1330, 210);
        lane.Put(new TulipClump(cut: true), 865, 1335, 120);
        lane.Put(new FlowerUrn(), 75, 1330, 160);
        far.Put(new DairyCow(), 470, horizon + 22, 95);
        mound.Put(new Stork(), 800, 935, 115, flip: true);
        mound.Put(new MilkChurn(), 600, 930, 95);
        mound.Put(new Ewe(), 985, 930, 100, flip: true);
        lane.Put(new Cat(), 150, 1335, 100);
        lane.Put(new YardFowl(), 540, 1335, 100, flip: true);
        lane.Put(new GardenCan(), 690, 1240, 95);
        // The butterfly, bee, scarecrow and fritillary belong to the lane although their y values
        // of 1000 to 1090 are above its edge near 1200. That keeps them with the foreground and in
        // front of the tulip rows.
        lane.Put(new Monarch(), 120, 1080, 100);
        lane.Put(new Humblebee(), 640, 1090, 95);
        lane.Put(new Scarecrow(), 270, 1000, 190);
        lane.Put(new Fritillary(), 900, 1070, 95);
        lane.Put(new HenCoop(), 990, 1200, 120);
        mound.Put(new WindPump(), 480, 860, 210);
        // The band starts 60 below the horizon and stops at 1100, short of the lane. Two of the
        // five options are walkers, one with a basket and one a child.
        rows.Rows(horizon + 60, 1100).Scatter(5, 95, 150, new Stroller(Carrying.Basket), new Ladybeetle(), new Songbird(), new Stroller(child: true), new Humblebee());
        FillSky(sky);
    }

    /// <summary>Mills in file along a canal that runs to the horizon.</summary>
    private static void MillReach(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(560, 600));
        var sky = s.Sky(horizon);
        s.BulbBeds(horizon, 1350, 14);
        // The bank is 170 wide at the horizon, from x 250 to 420, and spreads to the full width
        // lower down. The corners are rounded by 20 so that the polygon does not look cut out.
        var bank = s.Meadow(Poly(250, horizon, 420, horizon, 1040, 800, 1040, 1360, -20, 1360, -20, 1080, 190, 780).Rounded(20));
        // The canal is 30 wide at the horizon and 730 wide at y 1380, which draws the eye inward.
        // Invariant formatting matters because the drawn horizon goes into path text: under a
        // culture with a decimal comma, a fraction would be read as two numbers and bend the
        // shape.
        var canal = s.Cut(FormattableString.Invariant($"M290 {horizon + 16}h30C380 720 560 800 660 920S820 1200 860 1380H130C60 1200 200 1000 250 880S290 700 290 {horizon + 16}Z"));
        // The foreground is a region without a ground of its own, for plants and insects close to
        // the viewer. Drawings for bank and canal still follow below and name their own regions.
        var near = s.Front();

        // The three mills grow from 170 to 330 to over 600 as the haze goes from 0.25 to 0.1 to
        // none. With a horizon of 580 their feet are at y 610, 720 and 930. The last is fixed, so
        // the middle one must stay above it for the file to read as a line.
        bank.Hazy(0.25f).Put(new SmockMill(), 385, horizon + 30, 170);
        bank.Hazy(0.1f).Put(new SmockMill(), 540, horizon + 140, 330);
        bank.Put(new SmockMill(), 815, 930, d.Between(600, 640));
        bank.Put(new PolderHouse(), 110, horizon + 70, 150);
        // The willows repeat the same recession along the bank, with sizes 105, 165 and 240 as
        // they come nearer. The first one hangs on the horizon and the other two are fixed.
        bank.Put(new PollardWillow(), 225, horizon + 110, 105);
        bank.Put(new PollardWillow(), 185, 860, 165);
        bank.Put(new PollardWillow(), 95, 1050, 240);
        bank.Put(new Roadster(ridden: true), 905, 1105, 150, flip: true);
        canal.Put(new SailingBarge(), 405, 950, 290);
        canal.Put(new CanalBarge(), d.Between(460, 500), 1180, 470, flip: true);
        near.Put(new Reeds(), 190, 1335, 190);
        near.Put(new TulipClump(), 70, 1335, 180);
        near.Put(new Stork(), 880, 1275, 155, flip: true);
        near.Put(new TulipClump(), 965, 1338, 150);
        near.Put(new FlagIris(), 810, 1340, 110);
        canal.Put(new MuteSwan(), 400, 1310, 125);
        canal.Put(new PondDuck(), 560, 1290, 95, flip: true);
        canal.Put(new LilyPad(), 720, 1310, 100);
        canal.Put(new Rowboat(), 590, 985, 115);
        canal.Put(new Canoe(), 330, 1080, 150);
        bank.Put(new DairyCow(), 775, 985, 125);
        bank.Put(new Ewe(), 982, 975, 100, flip: true);
        bank.Put(new WadingHeron(), 60, 1160, 135);
        bank.Put(new MilkChurn(), 985, 1170, 95);
        bank.Put(new TownHouse(), 950, 800, 170);
        bank.Put(new Angler(), 700, 1150, 150, flip: true);
        bank.Put(new HenCoop(), 110, 930, 110);
        near.Put(new Damselfly(), 265, 1215, 95);
        near.Put(new Monarch(), 765, 1215, 95);
        // The upper limit is 200 below the horizon, so between y 760 and 800. That keeps animals
        // of 95 and more off the distant part of the bank, where they would dwarf the mills.
        bank.Rows(horizon + 200, 1300).Scatter(5, 95, 140, new YardFowl(), new Cat(), new Songbird(), new Clogs(), new PondChick());
        FillSky(sky);
    }

    /// <summary>A village with its drawbridge, from the water.</summary>
    private static void Drawbridge(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(520);
        var fields = s.BulbBeds(520, 700, 7);
        var village = s.Meadow(s.Slope(660, 660, 6));
        // The water is 50 wide between the houses at y 650, opens to x 270 to 760 at y 930, and
        // then takes the whole width. The houses are placed on either side of that funnel, so
        // altering the curve means checking their x values.
        var canal = s.Cut("M490 650H540C580 760 700 820 760 930L1060 960V1380H-40V960L270 930C330 820 450 760 490 650Z");
        // The road is two pieces in one region, with a gap from x 170 to 854 for the canal. The
        // middle of the gap is 512, where the bridge is placed, and its size of 720 is a little
        // more than the 684 to be crossed.
        var road = s.Masonry(Box(-10, 872, 180, 115) | Box(854, 872, 180, 115), Brick);
        var quay = s.Cobbled(Below(-40, 1190, 200, 1215, 480, 1290, 600, 1400), Fittings.Terracotta.Lighter(0.3f));
        // The pale edging follows the same four points as the quay's outline above. Change both
        // lists together, or the kerb separates from the ground.
        quay.Pen.Stroke(Curve(-40, 1190, 200, 1215, 480, 1290, 600, 1400), Fittings.Sandstone.Lighter(0.3f), 16);

        fields.Put(new SmockMill(), d.Between(560, 620), 630, 480);
        fields.Hazy(0.2f).Put(new SmockMill(), 120, 540, 190);
        // Shuffling five paints and taking the first four gives the houses different colours in a
        // varying order, with one paint left over. Separate picks could repeat a colour.
        var paints = d.Shuffled<Colour>(Forest, Red, Blue, Gold.Darker(0.05f), Teal);
        village.Put(new PolderHouse(paints[0]), 345, 715, 170, flip: true);
        village.Put(new PolderHouse(paints[1]), 715, 725, 170);
        village.Put(new PolderHouse(paints[2]), 155, 810, 270, flip: true);
        village.Put(new PolderHouse(paints[3]), 865, 820, 270);
        var bridge = road.Put(new LiftBridge(), 512, 985, 720);
        // The height of the roadway comes from the placed bridge, 41 up from its foot in the
        // bridge's own terms. The cyclist, the child and the animals on the banks reuse it, so
        // they follow if the bridge is moved or resized.
        var deck = bridge.Spot(0, -41).Y;
        road.Put(new Roadster(ridden: true), d.Between(420, 470), deck, 125).Over(bridge);
        road.Put(new Stroller(child: true), 610, deck, 80, flip: true).Over(bridge);
        // At x 80 the ewe stands on the left piece of road and not on the bridge, so it needs no
        // Over. The churn and the hen at 915 and 985 are likewise on the right piece, and all
        // three stand 2 lower than the deck.
        road.Put(new Ewe(), 80, deck + 2, 100);
        road.Put(new MilkChurn(), 915, deck + 2, 95);
        road.Put(new YardFowl(), 985, deck + 2, 95, flip: true);
        canal.Put(new CanalBarge(), 750, 1190, 440, flip: true);
        canal.Put(new Rowboat(), d.Between(260, 340), 1090, 170);
        quay.Put(new CheeseBarrow(), 270, 1315, 190);
        quay.Put(new TulipClump(cut: true), 75, 1290, 170);
        quay.Put(new FlowerUrn(), 410, 1338, 110);
        quay.Put(new Clogs(), 130, 1333, 100);
        quay.Put(new Cat(), 500, 1335, 100);
        canal.Put(new MuteSwan(), 720, 1305, 130, flip: true);
        canal.Put(new PondDuck(), 890, 1285, 95, flip: true);
        canal.Put(new Dabbler(), 480, 1075, 100);
        canal.Put(new LilyPad(), 100, 1090, 110);
        canal.Put(new PaperBoat(), 590, 1250, 95);
        canal.Put(new Kayaker(), 940, 1080, 150, flip: true);
        quay.Put(new Stork(), 170, 1240, 130);
        village.Put(new TownHouse(), 520, 780, 150);
        village.Put(new PollardWillow(), 40, 760, 160);
        village.Put(new PollardWillow(), 990, 770, 110);
        // The fields are limited to y 530 to 640, between the skyline at 520 and the village at
        // about 660. The options here are farm things that suit the distance.
        fields.Rows(530, 640).Scatter(4, 95, 120, new DairyCow(), new Ewe(), new Scarecrow(), new WindPump());
        FillSky(sky);
    }

    /// <summary>The mills across the water, from down among the blooms.</summary>
    private static void AmongTulips(Scene s)
    {
        // The shore level is drawn once, and the sky ends 100 above it, leaving a strip for the
        // bulb fields in between.
        var (d, shore) = (s.Dice, s.Dice.Between(610, 650));
        var sky = s.Sky(shore - 100);
        s.BulbBeds(shore - 100, shore, 6);
        // The bank is a thin strip from 24 above the shore level to 16 below it. The water laid
        // next starts 10 below, so it covers the last 6 and no gap can open between them.
        var bank = s.Meadow(Box(0, shore - 24, Scene.Width, 40));
        // The mirror line handed to Reflecting is the same as the water's upper edge. If the two
        // differed, the reflections of mills and houses would not meet their feet at the
        // waterline.
        var canal = s.Sea(shore + 10).Reflecting(shore + 10);
        var bed = s.Meadow(s.Slope(1090, 1060));

        bank.Put(new SmockMill(), d.Between(600, 640), shore - 4, 500);
        bank.Put(new SmockMill(), 160, shore - 8, 280);
        bank.Put(new PolderHouse(), 370, shore - 2, 170);
        bank.Put(new PolderHouse(), 840, shore - 2, 150);
        bank.Put(new PollardWillow(), 970, shore - 2, 130);
        canal.Put(new SailingBarge(), d.Between(250, 300), 860, 260);
        canal.Put(new CanalBarge(), d.Between(680, 740), 810, 300, flip: true);
        // One shuffled order serves both rows of tulips. The first loop reads entries 0 to 6
        // directly, so the colour list needs at least seven.
        var colours = d.Shuffled<Colour>(Tulip.Colours);
        for (var i = 0; i < 7; i++)
        {
            // The stems stand 144 apart from x 80 to 944 and sway 12 up or down by turns. The
            // height is about 350 plus 17 times the squared distance from the middle: for i = 0
            // that adds 153, for i = 3 nothing. The flowers thus form a dip through which the
            // mills and boats can be seen.
            bed.Put(new Tulip(colours[i]), 80 + i * 144, 1300 + i % 2 * 12, d.Near(350, 25) + Math.Abs(i - 3) * Math.Abs(i - 3) * 17);
        }

        for (var i = 0; i < 6; i++)
        {
            // The shorter second row starts at x 152, half a step of 72 along, so its blooms fill
            // the gaps of the first. The colour index is shifted by 3, which gives each a
            // different entry from both neighbours, and the remainder keeps it in range: with
            // seven colours, i = 4 wraps to entry 0.
            bed.Put(new Tulip(colours[(i + 3) % colours.Length]), 152 + i * 144, 1350, d.Near(230, 20));
        }

        canal.Put(new MuteSwan(), 500, 900, 125);
        canal.Put(new PondDuck(), 640, 905, 95, flip: true);
        canal.Put(new Rowboat(), 130, 960, 170);
        canal.Put(new Kayaker(), 880, 960, 150, flip: true);
        canal.Put(new LilyPad(), 560, 1010, 110);
        bank.Put(new TownHouse(), 480, shore - 2, 200);
        bank.Put(new Stroller(Carrying.Basket), 720, shore, 100);
        bank.Put(new Roadster(ridden: true), 300, shore, 110, flip: true);
        // The insects and the songbird go on the flower bed although several have y values above
        // its edge near 1090. They belong with the tall blooms in front and not with the water
        // behind them.
        bed.Put(new Monarch(), 400, 930, 100);
        bed.Put(new Humblebee(), 800, 900, 95);
        bed.Put(new Ladybeetle(), 260, 1130, 95);
        bed.Put(new Fritillary(), 660, 1050, 110);
        bed.Put(new Songbird(), 980, 1100, 100, flip: true);
        FillSky(sky);
    }

    /// <summary>A narrowboat waits in the lock below the keeper's cottage while the gate is swung.</summary>
    private static void Lock(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(430);
        // This hazy meadow is just background, so its region is not kept. The nearer bank starts
        // about 100 lower and carries the drawings.
        s.Meadow(s.Slope(480, 440, 24), haze: 0.3f);
        var bank = s.Meadow(s.Slope(580, 550, 10));
        // The four bands from here down overlap by a few units: coping to 944 and water from 940,
        // water to 1170 and wall from 1160, wall to 1200 and path from 1195. Without those
        // overlaps a thin gap could show between them.
        var coping = s.Masonry(Box(-10, 900, 1044, 44), Fittings.Sandstone.Darker(0.1f));
        var water = s.Cut(Box(-10, 940, 1044, 230));
        var wall = s.Masonry(Box(-10, 1160, 1044, 40), Brick.Darker(0.1f));
        var path = s.Cobbled(Box(-10, 1195, 1044, 160), Fittings.Terracotta.Lighter(0.35f));

        // The cottage stands at y 890, just above the coping that starts at 900. Its x and size
        // vary a little, so the tree at x 80 and the hen coop at 640 leave it room on both sides.
        bank.Put(new LockCottage(), d.Between(300, 340), 890, d.Between(520, 560));
        bank.Put(new Tree(), 80, 860, 330);
        bank.Put(new PollardWillow(), 720, 700, 200);
        bank.Put(new Cottage(), 880, 650, 180);
        bank.Put(new Ewe(), 600, 760, 100);
        bank.Put(new HenCoop(), 640, 890, 140);
        bank.Put(new YardFowl(), 740, 890, 100, flip: true);
        bank.Put(new Scarecrow(), 880, 860, 170, flip: true);
        bank.Put(new Roadster(), 560, 895, 160);
        // The two gates close the lock at either end, the left one smaller and flipped. The
        // narrowboat further down is drawn between x 330 and 370, so it stays between them for any
        // roll of the dice.
        water.Put(new LockGate(), d.Between(740, 770), 1150, 420);
        water.Put(new LockGate(), 40, 1150, 300, flip: true);
        coping.Put(new RailFence(), 940, 930, 170);
        bank.Put(new WindPump(), 560, 640, 240);
        bank.Put(new Stork(), 180, 900, 130);
        water.Put(new Narrowboat(), d.Between(330, 370), 1140, 620);
        water.Put(new MuteSwan(), 900, 1120, 130, flip: true);
        water.Put(new PondDuck(), 700, 1150, 95);
        path.Put(new Stroller(Carrying.Basket), 130, 1320, 270);
        path.Put(new RosesCan(), 330, 1320, 160);
        path.Put(new Bollard(), 460, 1315, 120);
        path.Put(new Dachshund(), 570, 1330, 130, flip: true);
        path.Put(new Angler(), 900, 1320, 230, flip: true);
        path.Put(new ParkBench(), 700, 1300, 210);
        path.Put(new Geranium(), 1000, 1335, 130);
        path.Rows(1220, 1330).Scatter(5, 95, 120, new Cat(), new Songbird(), new FlowerUrn(), new Lantern(), new Clogs());
        water.Put(new LilyPad(), 80, 1080, 110);
        water.Put(new Dabbler(), 160, 990, 100);
        // Rows and Columns are chained, which limits the scatter in both directions: y 650 to 880
        // and x 520 to 1000. That keeps the cow and the others to the right of the cottage.
        bank.Rows(650, 880).Columns(520, 1000).Scatter(3, 95, 120, new DairyCow(), new Monarch(), new Songbird());
        FillSky(sky);
    }

    /// <summary>Inside a narrowboat: the range and the lace plates, the cat on the bench and the canal through the portholes.</summary>
    private static void Cabin(Scene s)
    {
        var d = s.Dice;
        // The wood is picked once, used for the walls and darkened by a quarter for the floor. The
        // room therefore stays in one tone whichever of the three comes up.
        var wood = d.Pick(Wood, Wood.Darker(0.1f), Bark.Lighter(0.2f));
        var wall = s.PlankWall(wood);
        var roof = s.Land(Box(-20, -20, 1064, 110, 10));
        // The fill uses the region's own outline, so it matches the box above without repeating
        // its numbers. The eight seams are 140 apart, from x 0 to 980, and end at y 90, the lower
        // edge of the roof.
        roof.Pen.Fill(roof.Land.Outline, Down(Cream, Cream.Mix(Straw, 0.4f))).Lines(Many(8, i => Line(i * 140, 0, i * 140, 90)), Straw.Darker(0.1f), 4).Shade(0.3f);
        // Each window is a circle with a single pane, and the region returned is the view through
        // it. The duck and the songbird are put there with feet inside the circles: (220, 400) is
        // about 73 from the centre (200, 330), against a radius of 95.
        var panes = s.Casement(Circle(200, 330, 95), columns: 1, rows: 1);
        var porthole = s.Casement(Circle(840, 300, 80), columns: 1, rows: 1);
        // The shelf runs from x 380 to 700 at y 300, and the plates stand at y 304 between those
        // ends. The dresser works the same way at y 520 with its crockery at 524. Raise or lower a
        // shelf and its contents need the same shift.
        var rail = s.Shelf(380, 700, 300, Forest);
        var dresser = s.Shelf(560, 1000, 520, Forest);
        var floor = s.Boards(1040, wood.Darker(0.25f));
        var bench = s.Land(Box(-20, 900, 420, 160, 12));
        // The bench cover is picked from three colours, and three pale cushions start at x 20, 140
        // and 260, each 90 wide. The last ends at 350, inside the bench, whose right edge is at
        // 400.
        bench.Pen.Fill(bench.Land.Outline, d.Pick(Red, Forest, Navy)).With(Many(3, i => Box(20 + i * 120, 930, 90, 100, 10)), Cream.Alpha(0.25f)).Shade(0.2f);

        rail.Put(new PaintedPlate(), 440, 304, 150);
        rail.Put(new PaintedPlate(), 545, 304, 115);
        rail.Put(new PaintedPlate(), 635, 304, 95);
        panes.Put(new PondDuck(), 220, 400, 95);
        porthole.Put(new Songbird(), 850, 360, 95);
        // Things hanging in the room get a region of their own, created after walls, floor and
        // bench. The lamp, herbs, pan and garlic use y 90 because that is the lower edge of the
        // roof they hang from.
        var air = s.Front();
        air.Put(new PendantLamp(), 470, 90, 260);
        air.Put(new Drapes(), 200, 230, 270);
        air.Put(new DryingBunch(), 340, 90, 150);
        air.Put(new HangingPan(), 720, 90, 140);
        dresser.Put(new Teapot(), 640, 524, 140);
        dresser.Put(new JamJar(), 740, 524, 100);
        dresser.Put(new Posy(), 840, 524, 160);
        dresser.Put(new MilkJug(), 950, 524, 115);
        wall.Put(new WallClock(), 960, 700, 130);
        wall.Put(new WallPicture(), 120, 640, 200);
        wall.Put(new Candlestick(), 60, 880, 130);
        wall.Put(new Posy(), 300, 880, 170);
        rail.Put(new JamJar(), 400, 296, 95);
        floor.Put(new CookingRange(), d.Between(640, 680), 1060, d.Between(460, 500));
        floor.Put(new StoveKettle(), 640, 760, 140);
        // Drawings on the bench use y 940 to 945, a little below its upper edge at 900, so that
        // they rest on the seat and not on its back edge.
        bench.Put(new CurledCat(), 200, 945, 220);
        bench.Put(new Candlestick(), 360, 940, 120);
        floor.Put(new RosesCan(), 960, 1250, 260);
        floor.Put(new LadderChair(), 130, 1300, 300);
        floor.Put(new Teacup(), 440, 1250, 130);
        floor.Put(new Woodpile(), 400, 1330, 200);
        floor.Put(new Dachshund(), 760, 1240, 150, flip: true);
        dresser.Put(new PaperBoat(), 1000, 524, 100);
        air.Put(new GarlicPlait(), 600, 90, 170);
        wall.Put(new FruitBowl(), 560, 880, 130);
        bench.Put(new Teacup(), 60, 945, 95);
        wall.Put(new HangingLamp(), 980, 140, 160);
        floor.Put(new Rucksack(), 1000, 1080, 140);
        floor.Put(new Clogs(), 620, 1330, 130);
        floor.Put(new HouseMouse(), 780, 1330, 100);
        floor.Put(new Barrel(), 880, 1100, 130);
        floor.Put(new GardenCan(), 300, 1160, 120);
        floor.Put(new Ladybeetle(), 540, 1180, 95);
        // The extras are kept to the floor between y 1140 and 1330, in front of the range and the
        // bench. There is no sky region indoors, so FillSky is not called here.
        floor.Rows(1140, 1330).Scatter(5, 95, 140, new OilBottle(), new Lantern(), new Teacup(), new CurledCat(), new MilkJug());
    }

    /// <summary>The canal frozen hard between the gabled houses: skaters, a snowman and a boat held in the ice.</summary>
    private static void FrozenCanal(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        var quay = s.Drifts(s.Slope(720, 700, 6));
        // The ice is a plain rectangle painted by hand with a pale blue gradient. Its fill again
        // takes the outline from the region, so the size has to be changed in this one place and
        // in the dark strip along its upper edge.
        var ice = s.Land(Box(-10, 820, 1044, 400));
        // The strip along the top, 14 high, shades the ice under the quay. Nine white scratches
        // follow with random x values and steadily lower y: for i = 8 the three points are at y
        // 1184, 1204 and 1190, still inside the ice, which ends at 1220. More lines at this
        // spacing would run over that edge.
        ice.Pen.Fill(ice.Land.Outline, Down(0xBFDDF2, 0x8FBCE0)).With(Box(-10, 820, 1044, 14), Slate.Alpha(0.35f)).Lines(Many(9, i => Curve(d.Between(0, 600), 880 + i * 38, d.Between(300, 700), 900 + i * 38, d.Between(500, 1024), 870 + i * 40)), White.Alpha(0.7f), 3);
        var front = s.Drifts(Below(-40, 1180, 300, 1210, 700, 1190, 1064, 1170));

        quay.Put(new TownHouse(), 90, 830, 380);
        quay.Put(new SnowyHouse(), 300, 825, 300);
        quay.Put(new TownHouse(), 520, 830, 460, flip: true);
        quay.Put(new SmockMill(), 760, 820, 470);
        quay.Put(new SnowyHouse(), 960, 825, 230, flip: true);
        quay.Put(new WreathedLamp(), 420, 840, 200);
        quay.Put(new FestiveFir(), 640, 835, 180);
        // The boat is built with iced set, unlike the one in the lock, and it belongs to the ice
        // region. The skaters use the same region and are spread to its left.
        ice.Put(new Narrowboat(iced: true), d.Between(700, 760), 1000, 480, flip: true);
        ice.Put(new IceSkater(), d.Between(300, 360), 1120, 330);
        ice.Put(new IceSkater(), 580, 960, 200, flip: true);
        ice.Put(new Sleigh(), 200, 930, 230);
        ice.Put(new Tobogganer(), 860, 1140, 180, flip: true);
        ice.Put(new Dachshund(), 520, 1130, 120);
        ice.Put(new Stroller(Carrying.Balloon, child: true), 90, 1010, 170);
        front.Put(new Snowman(), 120, 1290, 300);
        front.Put(new Snowballer(), 370, 1300, 220, flip: true);
        front.Put(new GiftParcel(), 560, 1320, 130);
        front.Put(new Woodpile(), 720, 1320, 160);
        front.Put(new Clogs(), 880, 1330, 110);
        front.Put(new Lantern(), 980, 1320, 120);
        front.Put(new Songbird(), 470, 1330, 95);
        front.Put(new Stroller(Carrying.Umbrella), 640, 1250, 200, flip: true);
        quay.Put(new Stroller(child: true), 220, 850, 110);
        quay.Put(new Dachshund(), 860, 850, 100, flip: true);
        // The band from 880 to 1160 stops before the snowy foreground and leaves the strip beneath
        // the quay free.
        ice.Rows(880, 1160).Scatter(4, 95, 130, new IceSkater(), new PondDuck(), new Songbird(), new Stroller());
        sky.Scatter(3, 250, 170, new Cloud());
        sky.Scatter(2, 110, 95, new Gull(), new Swift());
        // Snowfall is called after the last drawing, since it belongs to the whole scene and not
        // to one region. New drawings should go above this line.
        s.Snowfall(90);
    }

    /// <summary>The canal carried over the valley on its aqueduct, a donkey towing the boat along the top.</summary>
    private static void Aqueduct(Scene s)
    {
        // The deck height, 680 to 720, is the anchor for this picture: sky, mountains, valley,
        // arches and everything that travels along the top are offset from it.
        var (d, deck) = (s.Dice, s.Dice.Between(680, 720));
        var sky = s.Sky(deck - 160);
        s.Mountains(deck + 120, 420, snow: d.Chance());
        var valley = s.Meadow(s.Slope(deck + 100, deck + 140), haze: 0.3f);
        var bridge = s.Arches(deck, 1120, 4, d.Pick(Fittings.Sandstone, Brick.Lighter(0.1f), Fittings.Terracotta.Lighter(0.2f)));
        // The channel is painted onto the masonry as a strip from 4 above the deck to 14 below.
        // Eight short glints, 130 apart, run from x 20 to 990. The boat at deck + 4 thus has its
        // foot within the strip.
        bridge.Pen.Fill(Box(0, deck - 4, Scene.Width, 18), Down(Azure.Lighter(0.2f), Teal)).With(Many(8, i => Box(i * 130 + 20, deck + 2, 60, 3, 1)), White.Alpha(0.7f));
        // The river starts at y 1100 while the arches go on to 1120, so their feet stand in the
        // water. The same 1100 is the mirror line for the reflection and must change with the
        // first number.
        var river = s.Sea(1100).Reflecting(1100);
        // The two banks slope towards each other and leave the river open between x 440 and 620 at
        // the bottom. They are separate regions so that each side can have its own trees and its
        // own scattered extras.
        var left = s.Meadow(Below(-40, 1050, 200, 1120, 360, 1260, 440, 1400));
        var right = s.Meadow(Below(620, 1400, 700, 1230, 860, 1120, 1064, 1080));

        // The distant buildings lie between 130 and 220 below the deck, where they can be seen
        // through the arches. Hazy and Rows are combined for this one scatter and leave the valley
        // variable unchanged.
        valley.Hazy(0.2f).Rows(deck + 130, deck + 220).Scatter(4, 95, 130, new Cottage(), new SmockMill(), new Pine(), new PolderHouse());
        bridge.Put(new Narrowboat(), d.Between(480, 540), deck + 4, 540);
        // The donkey at x 870 is ahead of the boat, drawn at 480 to 540, with its walker further
        // on at 960. All three heights come from the deck, so the towing party stays on top when
        // the deck moves.
        bridge.Put(new PackDonkey(), 870, deck + 2, 170, flip: true);
        bridge.Put(new Stroller(), 960, deck + 2, 130);
        bridge.Put(new Roadster(ridden: true), 160, deck + 2, 140);
        left.Put(new Tree(), 90, 1120, 330);
        left.Put(new LockCottage(), 230, 1200, 240);
        left.Put(new DairyCow(), 320, 1300, 170);
        left.Put(new TulipClump(), 60, 1330, 160);
        right.Put(new Pine(), 960, 1130, 300);
        right.Put(new Angler(), 760, 1290, 210, flip: true);
        right.Put(new Ewe(), 900, 1300, 130, flip: true);
        right.Put(new WadingHeron(), 690, 1340, 150);
        river.Put(new Canoe(), d.Between(480, 540), 1250, 220);
        river.Put(new MuteSwan(), 560, 1160, 120, flip: true);
        river.Put(new Rowboat(), 470, 1340, 170);
        // Each bank gets its own list: flowers, a songbird and a stork on the left, a bush, a hen
        // and a painted can on the right. Both use the same band, starting below the river's edge
        // at y 1100.
        left.Rows(1150, 1330).Scatter(3, 95, 120, new Flowers(), new Songbird(), new Stork());
        right.Rows(1150, 1330).Scatter(3, 95, 120, new Bush(), new YardFowl(), new RosesCan());
        river.Put(new PondDuck(), 640, 1200, 95);
        sky.Put(new HotAirBalloon(), d.Between(760, 880), 200, 170);
        sky.Scatter(3, 250, 160, new Cloud());
        sky.Scatter(4, 110, 140, new Gull(), new Kite(), new Swift(), new FlyingCrane());
    }

    /// <summary>Market day on the square before the weigh house: cheeses laid out in rows, the canal cutting across the corner.</summary>
    private static void CheeseMarket(Scene s)
    {
        // The back line of the square is drawn once between 640 and 670. The buildings, the paving
        // lines and the nearer edge of the sky hang on it, while most of the market goods have
        // fixed places.
        var (d, back) = (s.Dice, s.Dice.Between(640, 670));
        var sky = s.Sky(back - 120);
        var row = s.Cobbled(s.Slope(back - 40, back - 40, 2), Fittings.Sandstone.Darker(0.05f));
        var square = s.Cobbled(Below(-40, back + 20, 1064, back + 20), Fittings.Terracotta.Lighter(0.3f));
        // The joints between the paving courses lie at 90, 112, 178, 288, 442 and 640 below the
        // back line. Because the index is squared, the gaps grow from 22 to 198, and the square
        // appears to come forward. Even spacing would make it look upright.
        square.Pen.Stroke(Many(6, i => Line(-20, back + 90 + i * i * 22, 1044, back + 90 + i * i * 22)), Fittings.Sandstone.Lighter(0.2f).Alpha(0.7f), 6);
        // The cut curves from (1060, 980) down to (640, 1380) and takes the lower right corner.
        // Square drawings placed low and to the right have to stay on the left of it, and the boat
        // and birds on the right.
        var canal = s.Cut("M1060 980C900 1010 760 1100 640 1380H1060Z");

        row.Put(new WeighHouse(), d.Between(300, 340), back + 30, d.Between(560, 600));
        row.Put(new TownHouse(), 70, back + 20, 290);
        row.Put(new TownHouse(), 610, back + 20, 430, flip: true);
        row.Put(new PollardWillow(), 800, back + 24, 190);
        row.Put(new PolderHouse(), 930, back + 20, 270);
        square.Put(new CheeseScales(), 810, back + 230, 340, flip: true);
        // The four piles are built with the numbers 0 to 3, a different one each, and spread over
        // the square at different depths. This one alone has a drawn x, so leave room beside it.
        square.Put(new CheesePile(0), d.Between(430, 470), 1120, 280);
        square.Put(new CheesePile(1), 150, 1010, 230);
        square.Put(new CheesePile(2), 620, 960, 190);
        square.Put(new CheesePile(3), 290, 1270, 260);
        square.Put(new CheeseBarrow(), 560, 1300, 240, flip: true);
        square.Put(new Stroller(Carrying.Basket), 110, 1300, 300);
        square.Put(new Stroller(Carrying.Balloon, child: true), 470, 870, 190, flip: true);
        square.Put(new Roadster(ridden: true), 240, 860, 200);
        square.Put(new Dachshund(), 400, 1320, 120, flip: true);
        square.Put(new Cat(), 700, 1100, 100);
        square.Put(new Clogs(), 220, 1330, 100);
        square.Put(new FlowerUrn(), 40, 1120, 150);
        square.Put(new TulipClump(cut: true), 740, 1240, 160);
        square.Put(new Barrel(), 960, 880, 120);
        square.Put(new MilkChurn(), 40, 880, 110);
        square.Put(new ParkBench(), 600, 800, 180);
        square.Put(new Lantern(), 900, 980, 120);
        square.Put(new Wheelbarrow(), 860, 1060, 150);
        square.Put(new YardFowl(), 360, 1010, 100);
        square.Put(new Songbird(), 530, 1010, 95, flip: true);
        square.Put(new Stork(), 980, 1010, 130, flip: true);
        canal.Put(new Rowboat(), 880, 1210, 230, flip: true);
        canal.Put(new MuteSwan(), 960, 1320, 130);
        canal.Put(new PondDuck(), 780, 1330, 95, flip: true);
        row.Put(new Geranium(), 480, back + 28, 90);
        row.Put(new FlowerUrn(), 180, back + 30, 100);
        // The walkers, insects and can may land anywhere on the square from 80 below the back
        // line, which keeps them clear of the building fronts. The upper limit of the drawn x and
        // y is left to the region's own outline.
        square.Rows(back + 80, 1300).Scatter(5, 95, 140, new Stroller(child: true), new GardenCan(), new Monarch(), new Humblebee(), new Stroller(Carrying.Umbrella));
        FillSky(sky);
    }

    /// <summary>Sheep graze the sea dyke while a storm rolls in off the grey water and the polder lies low behind.</summary>
    private static void StormDyke(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(430, 470));
        // The sun is switched off for the storm, and the heavy clouds are placed by hand near the
        // end. The sky extras are scattered here too, because FillSky would bring balloons and
        // more fair-weather cloud.
        var sky = s.Sky(horizon, sun: false);
        var sea = s.Sea(horizon);
        var mole = s.Masonry(Blob(850, horizon + 14, 900, horizon - 12, 1000, horizon - 18, 1070, horizon - 6, 1070, horizon + 26, 940, horizon + 30), Fittings.Sandstone.Darker(0.25f));
        // Seven copies of one wavelet grow from scale 0.6 to 1.5 as they step down from 30 to 270
        // below the horizon. For i = 3 the scale is 1.05 and the offset 150. Larger waves lower
        // down give the sea its depth, and the random x breaks up the columns.
        sea.Pen.Stroke(Many(7, i => Svg("M0 0q30-22 60 0q30-22 60 0q30-22 60 0").Scaled(0.6f + i * 0.15f).Moved(d.Between(-60, 700), horizon + 30 + i * 40)), White.Alpha(0.7f), 4);
        // The crest is a second anchor beside the horizon. The dyke, its shading, the polder, the
        // ditch and the foreground are all measured from it, so the land moves as one block while
        // the sea keeps to the horizon.
        var crest = d.Between(640, 680);
        var dyke = s.Meadow(FormattableString.Invariant($"M-40 {crest}C300 {crest - 30} 700 {crest + 10} 1064 {crest - 60}V1400H-40Z"));
        dyke.Pen.Stroke(Curve(-40, crest + 10, 500, crest - 6, 1064, crest - 50), Fittings.Sandstone.Lighter(0.2f), 14);
        // A translucent green band between roughly 150 and 270 below the crest darkens the foot of
        // the dyke. It ends about where the polder begins, so the slope reads as standing above
        // the low fields.
        dyke.Pen.Fill(FormattableString.Invariant($"M-40 {crest + 150}C300 {crest + 140} 700 {crest + 170} 1064 {crest + 120}V{crest + 270}H-40Z"), Forest.Alpha(0.25f));
        var polder = s.BulbBeds(crest + 260, crest + 420, 5);
        // The ditch starts around 420 below the crest, where the bulb beds end, and the foreground
        // begins at about 470, close to its lower edge. With a crest of 660 those levels are y
        // 1080 and 1130. Widening one layer means shifting those below it.
        var ditch = s.Cut(FormattableString.Invariant($"M-40 {crest + 420}C300 {crest + 400} 700 {crest + 450} 1064 {crest + 410}V{crest + 470}C700 {crest + 500} 300 {crest + 450} -40 {crest + 480}Z"));
        var near = s.Meadow(s.Slope(crest + 470, crest + 460, 8));

        mole.Put(new Lighthouse(), 960, horizon + 8, 300);
        sea.Put(new Sailboat(), d.Between(380, 460), horizon + 120, 200);
        sea.Put(new Trawler(), 150, horizon + 70, 170, flip: true);
        // The walker, the dog and the cyclist have feet within 10 of the crest, so they stand
        // against the sea and sky. The sheep are 40 to 120 lower, on the near slope.
        dyke.Put(new Stroller(Carrying.Umbrella), 620, crest - 2, 220, flip: true);
        dyke.Put(new FarmDog(), 760, crest + 6, 130);
        dyke.Put(new Ewe(), 200, crest + 40, 150);
        dyke.Put(new Ewe(), 420, crest + 90, 220, flip: true);
        dyke.Put(new Lamb(), 320, crest + 70, 110);
        dyke.Put(new Lamb(), 880, crest + 120, 160, flip: true);
        dyke.Put(new RailFence(), 80, crest + 150, 200);
        dyke.Put(new WindPump(), 980, crest + 60, 230);
        dyke.Put(new Roadster(ridden: true), 100, crest - 10, 150);
        dyke.Put(new Gull(), 560, crest + 150, 95);
        dyke.Put(new FieldGate(), 640, crest + 200, 170);
        polder.Put(new PolderHouse(), 200, crest + 300, 200);
        polder.Put(new SmockMill(), 520, crest + 290, 260);
        polder.Put(new DairyCow(), 740, crest + 330, 150);
        polder.Put(new HayRoll(), 900, crest + 320, 120);
        polder.Put(new PollardWillow(), 380, crest + 310, 140);
        ditch.Put(new PondDuck(), 700, crest + 460, 95);
        ditch.Put(new MuteSwan(), 280, crest + 470, 120, flip: true);
        // The foreground animals use fixed y values near the bottom instead of offsets from the
        // crest. They keep their places while the land behind them rises or falls by up to 40.
        near.Put(new Ewe(), d.Between(560, 620), 1320, 430);
        near.Put(new Lamb(), 280, 1320, 260, flip: true);
        near.Put(new Reeds(), 60, 1335, 200);
        near.Put(new FlagIris(), 960, 1335, 170);
        near.Put(new Stork(), 880, 1250, 170, flip: true);
        near.Put(new MilkChurn(), 120, 1200, 110);
        near.Put(new Clogs(), 420, 1330, 100);
        near.Put(new Humblebee(), 180, 1110, 95);
        near.Put(new Scarecrow(), 960, 1140, 160);
        // Three storm clouds take fixed places across the upper sky, two of them flipped so that
        // the shapes do not repeat. Only two ordinary clouds and three birds are added around
        // them.
        sky.Put(new StormCloud(), 760, 180, 360);
        sky.Put(new StormCloud(), 420, 110, 230, flip: true);
        sky.Put(new StormCloud(), 300, 320, 170, flip: true);
        sky.Put(new Kite(), 150, 200, 130);
        sky.Scatter(2, 250, 150, new Cloud());
        sky.Scatter(3, 110, 95, new Gull(), new Swift());
    }

    /// <summary>A houseboat moored under the town's backs, its gangplank down to a garden full of pots on the bank.</summary>
    private static void HouseboatGarden(Scene s)
    {
        // The wharf level is shared by the houses, the water, the houseboat and the far side of
        // the garden. Most of the garden's own drawings have fixed positions, so a wider range
        // than 560 to 600 would need them checked.
        var (d, wharf) = (s.Dice, s.Dice.Between(560, 600));
        var sky = s.Sky(wharf - 160);
        // The wall runs from 30 above the wharf to 20 below it, and the canal begins at 16 below.
        // The overlap of 4 keeps the waterline closed.
        var backs = s.Masonry(Box(-10, wharf - 30, 1044, 50), Brick.Darker(0.1f));
        var canal = s.Cut(Box(-10, wharf + 16, 1044, 300));
        var garden = s.Meadow(FormattableString.Invariant($"M-40 {wharf + 330}C300 {wharf + 300} 700 {wharf + 360} 1064 {wharf + 300}V1400H-40Z"));
        // The path narrows from 180 at y 1344 to about 100 at its upper end near y 930. It leads
        // up towards the water where the houseboat lies, so its upper points should follow if the
        // boat is moved sideways.
        var path = s.Cobbled(Blob(420, 1344, 470, 1100, 560, 960, 660, 930, 640, 1080, 600, 1344), Fittings.Sandstone.Darker(0.1f));

        backs.Put(new TownHouse(), 90, wharf, 380);
        backs.Put(new PolderHouse(), 300, wharf, 250, flip: true);
        backs.Put(new TownHouse(), 860, wharf, 300, flip: true);
        backs.Put(new Tree(), 660, wharf, 340);
        backs.Put(new Cypress(), 1000, wharf, 220);
        // The boat's foot is 250 below the wharf, inside a canal 300 deep that starts at 16 below.
        // Both x and size vary, so the small craft and birds are kept to the sides at x 150 and
        // beyond 900.
        canal.Put(new Houseboat(), d.Between(480, 540), wharf + 250, d.Between(640, 680));
        canal.Put(new Canoe(), 150, wharf + 200, 170);
        canal.Put(new MuteSwan(), 900, wharf + 240, 130, flip: true);
        canal.Put(new LilyPad(), 80, wharf + 120, 100);
        canal.Put(new PondDuck(), 950, wharf + 100, 95);
        garden.Put(new GardenSwing(), 150, 1130, 300);
        garden.Put(new Deckchair(), 790, 1110, 220, flip: true);
        garden.Put(new TallSunflower(), 980, 1180, 320);
        garden.Put(new GardenBirdbath(), 300, 1010, 170);
        garden.Put(new Washline(), 800, 980, 260);
        garden.Put(new RosesCan(), 700, 1300, 190);
        garden.Put(new Geranium(), 40, 1320, 150);
        garden.Put(new FlowerUrn(), 370, 1320, 170);
        garden.Put(new TulipClump(), 860, 1330, 170, flip: true);
        garden.Put(new CurledCat(), 560, 1320, 130);
        garden.Put(new Stroller(Carrying.Basket), 520, 1030, 230, flip: true);
        garden.Put(new Dachshund(), 240, 1300, 130);
        garden.Put(new GardenCan(), 420, 1160, 110);
        garden.Put(new Lamb(), 980, 1330, 110, flip: true);
        garden.Put(new HenCoop(), 60, 1000, 130);
        garden.Put(new Clogs(), 310, 1220, 100);
        garden.Put(new Monarch(), 640, 940, 95);
        garden.Put(new Humblebee(), 920, 960, 95);
        garden.Put(new Songbird(), 160, 1250, 100, flip: true);
        garden.Put(new YardFowl(), 660, 1180, 110);
        garden.Put(new Flowers(), 990, 990, 120);
        path.Put(new Lantern(), 620, 1200, 120);
        // The cyclist goes on the region of the house backs, at wharf height, so the ride is along
        // the far side of the water and not through the garden.
        backs.Put(new Roadster(ridden: true), 470, wharf, 150);
        backs.Put(new Geranium(), 200, wharf + 2, 90);
        // The band starts 360 below the wharf, the lowest point that the garden's outline is
        // steered towards, so the extras do not land on the water's edge.
        garden.Rows(wharf + 360, 1300).Scatter(4, 95, 130, new Ladybeetle(), new Fritillary(), new Cat(), new PondChick());
        FillSky(sky);
    }

    /// <summary>A cycle path runs straight out over the flat polder between its ditches and poplars, towards a far mill under a wide sky.</summary>
    private static void CyclePath(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(740, 780));
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon - 4, horizon - 4, 2), haze: 0.25f);
        // The height is the picture height less the horizon, while the top is 10 below the
        // horizon. The field therefore ends 10 past the bottom edge whatever the dice give, and no
        // strip is left bare.
        var polder = s.Meadow(Box(-10, horizon + 10, 1044, Scene.Height - horizon));
        // Path, ditch, trees and far mill all take their x from this one vanishing point. Drawing
        // it separately for any of them would stop the lines from meeting.
        var vanish = d.Between(640, 700);
        // The ditch is 6 wide at the top and spreads to x 140 to 320 at y 1400, to the left of the
        // path. Its upper end stays 2 short of the path's start, so they meet the horizon side by
        // side without crossing.
        var ditch = s.Cut(FormattableString.Invariant($"M{vanish - 8} {horizon + 12}L{vanish - 2} {horizon + 12}L320 1400H140Z"));
        var path = s.Cobbled(FormattableString.Invariant($"M{vanish} {horizon + 12}H{vanish + 14}L1000 1400H420Z"), Brick.Lighter(0.15f));
        // The white line joins the midpoints of the path's two ends: vanish + 7 is half of the 14
        // at the top, and 710 lies halfway between 420 and 1000. Change either edge of the path
        // and these two numbers change with it.
        path.Pen.Stroke(FormattableString.Invariant($"M{vanish + 7} {horizon + 14}L710 1400"), White.Alpha(0.7f), 5);

        far.Put(new SmockMill(), vanish + 120, horizon, 200);
        far.Put(new PolderHouse(), 240, horizon, 110);
        far.Put(new DairyCow(), 400, horizon + 2, 80);
        for (var i = 0; i < 5; i++)
        {
            // Dividing by 4f gives fractions, where whole-number division would yield 0 for the
            // first four trees. The power 1.6 bunches the distant ones: t runs 0, 0.11, 0.33,
            // 0.63, 1. For i = 2 the tree stands about 149 right of the vanishing point and 145
            // below the horizon, at size 202.
            var t = MathF.Pow(i / 4f, 1.6f);
            polder.Put(new Cypress(), vanish + 40 + t * 330, horizon + 20 + t * 380, 110 + t * 280);
        }

        // The near cyclist has fixed limits, but the second one and the child are offset from the
        // vanishing point and the horizon, so that they stay on the narrower part of the path when
        // it shifts.
        path.Put(new Roadster(ridden: true), d.Between(640, 700), 1320, 440);
        path.Put(new Roadster(ridden: true), vanish + 60, horizon + 150, 150, flip: true);
        path.Put(new Stroller(Carrying.Balloon, child: true), vanish + 110, horizon + 260, 200);
        path.Put(new Dachshund(), 870, 1310, 130, flip: true);
        ditch.Put(new MuteSwan(), 250, 1300, 140);
        ditch.Put(new PondDuck(), 440, 1020, 95, flip: true);
        polder.Put(new DairyCow(), 150, 1010, 230);
        polder.Put(new DairyCow(), 420, 880, 140, flip: true);
        polder.Put(new Ewe(), 60, 900, 130);
        polder.Put(new WindPump(), 320, 860, 220);
        polder.Put(new HayRoll(), 540, 880, 120);
        polder.Put(new Stork(), 100, 1330, 190);
        polder.Put(new FlagIris(), 330, 1340, 150);
        polder.Put(new Reeds(), 30, 1180, 170);
        polder.Put(new Lamb(), 560, 1080, 120, flip: true);
        polder.Put(new FieldGate(), 380, 1180, 170);
        polder.Put(new MilkChurn(), 500, 1250, 110);
        polder.Put(new Clogs(), 560, 1340, 100);
        polder.Put(new TulipClump(), 990, 1340, 140);
        polder.Put(new WadingHeron(), 250, 1120, 150, flip: true);
        polder.Put(new Scarecrow(), 960, 930, 170);
        polder.Put(new HenCoop(), 960, 820, 120);
        polder.Put(new Humblebee(), 470, 1140, 95);
        polder.Put(new Monarch(), 1000, 1170, 95);
        polder.Put(new FarmGoose(), 20, 1040, 110);
        // The balloon is at y 560, at least 180 above the horizon. This sky takes up over half of
        // the picture, so it scatters its own, larger set of clouds and birds instead of using
        // FillSky.
        sky.Put(new HotAirBalloon(), d.Between(480, 540), 560, 200);
        sky.Put(new Kite(), 860, 260, 150);
        sky.Put(new FlyingCrane(), 780, 500, 170);
        sky.Scatter(4, 300, 170, new Cloud());
        sky.Scatter(4, 110, 95, new Swift(), new Gull(), new Songbird());
    }

    /// <summary>
    /// Adds two balloons or kites, four clouds and three birds, nine drawings in all. Callers run
    /// it as their last step, once the fixed drawings are in place. Changing a count here alters
    /// several pictures at once, so a scene that needs a different sky should scatter its own.
    /// </summary>
    private static void FillSky(Region sky)
    {
        sky.Scatter(2, 140, 120, new HotAirBalloon(), new Kite());
        sky.Scatter(4, 260, 150, new Cloud());
        sky.Scatter(3, 110, 95, new Swift(), new Gull());
    }
}
