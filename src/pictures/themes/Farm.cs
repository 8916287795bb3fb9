/*
 * Sets out a farm theme: the palettes it can be lit with and thirteen ways of filling a Scene with
 * farm pictures. Compositions hands out the private scene methods as delegates, and whoever runs
 * one passes in the Scene to be filled. A scene method makes its regions from the far ones to the
 * near, then puts pieces at fixed or drawn positions and scatters smaller ones over a region or a
 * narrowed stretch of it. FillVerge and FillSky hold scatters that several scenes share. The class
 * keeps no state, so what ties a picture together is its local variables: a region or piece must
 * exist before anything is put on it or measured from it.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// Its three overrides are what a caller sees; the scene methods are private and are named only in
/// Compositions. A new scene therefore needs the same shape, a void method taking one Scene, and an
/// entry in that list, or nothing will be able to pick it.
/// </summary>
internal sealed class Farm : Theme
{
    public override int Rank => 24;

    /// <summary>
    /// The expression body builds a new list at each read, so two reads do not give the same
    /// instance. Two of the seven entries come from CountryLights, and the dawn entry is taken
    /// through InSpring and is not plain Palettes.Dawn.
    /// </summary>
    public override IReadOnlyList<Palette> Lights => [Palettes.Morning, Palettes.Golden, Palettes.Noon, Palettes.Dawn.InSpring, Palettes.Sunset, CountryLights.TealMist, CountryLights.Afterglow];


    /// <summary>
    /// Naming a method here only makes a delegate; nothing is placed until a caller invokes it with
    /// a Scene. The targets are static and draw on their argument alone, so a delegate stays usable
    /// without this Farm object.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Barnyard, Harvest, Pasture, VegetablePatch, PigYard, StableYard, HenRun, HillGate, AlpacaHill, WashingDay, HayBarn, LaneStand, DuckPond];

    /// <summary>The barn, with all the animals out before it.</summary>
    private static void Barnyard(Scene s)
    {
        // The tuple is evaluated from left to right, so Sky is called before Patchwork. Both are
        // given 560; change the two together, or the sky and the hill will no longer share one
        // skyline.
        var (d, sky, hill) = (s.Dice, s.Sky(560), s.Patchwork(560));
        var yard = s.Meadow(s.Slope(790, 760, 14));
        // Drawn once and kept, because the track and the barn both depend on it. A second draw for
        // the barn could give another x, and the track would then lead past it.
        var door = d.Between(520, 580);

        // The numbers run in threes: x, y, and a third that grows from 110 to 330 as the track
        // comes nearer. Only the first two points follow door: at 520 the track passes x 520, 500,
        // 470 and 520, at 580 it passes 580, 560, 470 and 520. The last y, 1420, lies beyond the
        // lowest piece, at 1335, so the track runs on below them.
        yard.Tread(Uplands.Winding(door, 850, 110, door - 20, 980, 170, 470, 1160, 240, 520, 1420, 330), s.Palette.Sand);
        hill.Stand(new WindPump(), 130, 330, 70);
        yard.Put(new Barn(), door, 880, d.Between(600, 650));
        yard.Put(new Tree(), 225, 830, 290);
        yard.Put(new HenCoop(), 110, 900, 180);
        yard.Put(new MilkChurn(), 690, 915, 100);
        yard.Put(new HayRoll(), 900, 950, 160);
        yard.Put(new DairyCow(), 220, 1110, 340);
        yard.Put(new Ewe(), 850, 1080, 190, flip: true);
        yard.Put(new Piglet(), 590, 1110, 190, flip: true);
        yard.Put(new YardFowl(cockerel: true), 400, 1290, 180);
        yard.Put(new TallSunflower(), 80, 1335, 270);
        yard.Put(new TallSunflower(), 950, 1335, 300);

        // Rows and Columns cut the yard down before the scatter, here to y 960 to 1320 and x 380
        // to 800. That keeps the loose animals in the middle, between the two planted strips
        // below, but for an overlap of 20 where the right-hand strip begins at 780.
        yard.Rows(960, 1320).Columns(380, 800).Scatter(5, 85, 125, new YardFowl(), new YardDuck(), new Piglet(), new Cat(), new Chicks());
        // A narrowed region is itself a Region, so FillVerge can take a strip as readily as a
        // whole meadow. The two strips cover x 20 to 260 and 780 to 1010 and leave the middle,
        // where the track runs, without verge plants.
        FillVerge(yard.Rows(930, 1330).Columns(20, 260));
        FillVerge(yard.Rows(930, 1330).Columns(780, 1010));
        FillSky(sky);
    }

    /// <summary>A tractor among the hay rolls, seen over sunflowers.</summary>
    private static void Harvest(Scene s)
    {
        var (d, sky, hill) = (s.Dice, s.Sky(460), s.Patchwork(460));
        var field = s.Furrows(s.Slope(660, 620, 16), Gold.Lighter(0.15f));
        var verge = s.Meadow(s.Slope(1170, 1210, 18));

        hill.Put(new Barn(), 740, 630, 250);
        hill.Put(new WindPump(), 940, 625, 230);
        // The row is held to x 20 to 600 so that it ends short of the barn at 740 and the wind
        // pump at 940, which stand on the same hill.
        hill.Columns(20, 600).Row(125, 30, 40, new Tree(), new Cottage(), new Cypress(), new Tree());
        field.Put(new Tractor(), d.Between(440, 500), 1100, d.Between(560, 610));
        field.Put(new Scarecrow(), 890, 900, 230);
        field.Put(new HayRoll(), 110, 900, 180);
        verge.Put(new YardFowl(cockerel: true), 400, 1300, 160);
        verge.Put(new MilkChurn(), 690, 1290, 130);
        // Each pair is an x and a size, and the foot line of 1335 is common to the four. The tall
        // flowers are the outer ones, 380 at x 80 and 350 at x 945, with 260 and 240 inside them,
        // so they frame the field and leave its middle open.
        foreach (var (x, size) in new[] { (80, 380), (200, 260), (830, 240), (945, 350) })
        {
            verge.Put(new TallSunflower(), x, 1335, size);
        }

        field.Scatter(5, 80, 170, new HayRoll(), new SquareBale(), new Ewe(), new FarmDog());
        verge.Put(new FeedSack(), 560, 1320, 120);
        // The whole verge is passed, not strips of it. Its top edge lies at about 1170 to 1210, so
        // it is already a shallow band along the front and needs no narrowing.
        FillVerge(verge);
        FillSky(sky);
    }

    /// <summary>A cow, close to, with sheep on the hill behind.</summary>
    private static void Pasture(Scene s)
    {
        var (d, sky, hill) = (s.Dice, s.Sky(500), s.Patchwork(500));
        // Only the farther of the two meadows is given a haze, 0.1; the near grass leaves it out.
        // The far slope also falls by 120 from one side to the other, 600 to 720, against 40 for
        // the near one.
        var down = s.Meadow(s.Slope(600, 720), 0.1f);
        var grass = s.Meadow(s.Slope(900, 860, 12));

        hill.Put(new Barn(), 690, 650, 220);
        down.Put(new Tree(), 180, 700, 440);
        down.Put(new WindPump(), 920, 760, 300);
        grass.Columns(0, 1060).Row(215, -8, 26, new RailFence());
        grass.Put(new DairyCow(), d.Between(380, 420), 1190, d.Between(610, 660));
        grass.Put(new Ewe(), 860, 1130, 230, flip: true);
        grass.Put(new MilkChurn(), 930, 1310, 170);
        grass.Put(new TallSunflower(), 70, 1335, 240);
        // This goes back to the farther meadow after the near grass has been furnished. The region
        // a piece is put on decides which ground it belongs to, so the calls for two regions may
        // be mixed as long as both regions exist.
        down.Put(new HenCoop(), 400, 770, 140);
        down.Put(new Tractor(), 740, 800, 150, flip: true);

        down.Scatter(5, 90, 125, new Ewe());
        grass.Scatter(3, 110, 125, new YardFowl(), new Piglet(), new Songbird());
        FillVerge(grass);
        FillSky(sky);
    }

    /// <summary>A scarecrow over rows of vegetables, and a bird that is not afraid of him.</summary>
    private static void VegetablePatch(Scene s)
    {
        var (d, sky, hill) = (s.Dice, s.Sky(620), s.Patchwork(620));
        var lawn = s.Meadow(s.Slope(790, 800, 10), 0.08f);
        var bed = s.Furrows(s.Slope(900, 890, 8), Bark.Mix(Wood, 0.55f));

        hill.Put(new Tree(), 70, 740, 170);
        lawn.Put(new Barn(), 130, 830, 230);
        lawn.Put(new Tractor(), 350, 872, 130);
        lawn.Put(new HenCoop(), 720, 870, 125);
        bed.Put(new Piglet(), 140, 1060, 170);
        bed.Put(new MilkChurn(), 950, 1060, 125);
        bed.Put(new Cat(), 640, 1130, 130);
        lawn.Columns(780, 1040).Row(200, -30, 90, new TallSunflower());
        // The placed scarecrow is kept because the bird needs it twice, for the point to perch on
        // and for Over. Its x and its size are both drawn, so fixed coordinates for the bird would
        // miss the arm as soon as the draw changed.
        var scarecrow = bed.Put(new Scarecrow(), d.Between(530, 580), 1090, d.Between(760, 820));
        // These are offsets from the scarecrow, not scene coordinates: 64 across and, since y
        // grows downwards, 170 up. Ask only the piece that Put returned, once its place and size
        // are settled.
        var arm = scarecrow.Spot(64, -170);
        bed.Put(new Songbird(), arm.X, arm.Y, 100, flip: true).Over(scarecrow);
        bed.Put(new FieldPumpkin(), 150, 1310, 230);
        bed.Put(new FieldPumpkin(), 300, 1325, 130);
        bed.Put(new YardFowl(cockerel: true), 880, 1310, 210, flip: true);

        bed.Put(new FarmBarrow(), 380, 1250, 200);
        bed.Put(new FeedSack(), 780, 1200, 120);
        // GardenCrop is listed three times among the eight entries to weight the mix towards
        // vegetables. The repeats are deliberate; folding them into one entry would leave the bed
        // with a smaller share of crops.
        bed.Scatter(16, 90, 145, new GardenCrop(), new GardenCrop(), new GardenCrop(), new FieldPumpkin(), new YardFowl(), new FarmBoots(), new FarmBucket(), new Chicks());
        FillSky(sky);
    }

    /// <summary>The old sow at ease in her wallow before the sty, her piglets queueing at the trough.</summary>
    private static void PigYard(Scene s)
    {
        var (d, sky, hill) = (s.Dice, s.Sky(520), s.Patchwork(520));
        var paddock = s.Meadow(s.Slope(640, 690, 12), 0.1f);
        var yard = s.Ground(s.Slope(820, 780, 10), Straw.Mix(Wood, 0.35f));
        // The muddy patch and the sow take the same x, so they move together over a range of 140.
        // The trough, the sty and the piglets stand at fixed places and do not follow.
        var wallow = d.Between(420, 560);

        // Six x, y pairs go round the wallow. With wallow at 420 they span x 80 to 820, and with
        // 560 they span 220 to 960, while y stays between 1010 and 1290. The sow is put at the
        // same x with her foot at 1180, so she lies inside the patch whatever is drawn.
        yard.Tread(Blob(wallow - 340, 1140, wallow - 120, 1010, wallow + 260, 1030, wallow + 400, 1160, wallow + 120, 1290, wallow - 260, 1270), Bark.Mix(Wood, 0.25f));
        hill.Put(new Barn(), 820, 600, 240);
        hill.Put(new WindPump(), 110, 600, 210);
        paddock.Columns(0, 1060).Row(180, -8, 30, new RailFence());
        paddock.Put(new Tree(), 930, 760, 330);
        paddock.Put(new DairyCow(), 560, 730, 170, flip: true);
        paddock.Put(new Ewe(), 330, 720, 120);
        yard.Put(new PigSty(), 230, 930, d.Between(440, 480));
        yard.Put(new FeedTrough(), 690, 930, 230);
        yard.Put(new SquareBale(), 900, 960, 190);
        yard.Put(new FarmSow(), wallow, 1180, d.Between(500, 540));
        yard.Put(new Piglet(), 620, 960, 120);
        yard.Put(new Piglet(), 780, 1010, 150, flip: true);
        yard.Put(new FarmBucket(), 520, 930, 110);
        yard.Put(new FarmBarrow(), 880, 1180, 230, flip: true);
        yard.Put(new FarmDog(), 120, 1200, 200);
        yard.Put(new YardFowl(cockerel: true), 250, 1320, 190);
        yard.Put(new MilkChurn(), 960, 1330, 150);
        yard.Put(new TallSunflower(), 50, 1340, 280);

        yard.Put(new FeedSack(), 590, 1330, 130);
        yard.Rows(960, 1330).Scatter(6, 85, 130, new YardFowl(), new YardDuck(), new Cat(), new FieldPumpkin(), new Chicks(), new FarmBoots());
        // A second pass over the same yard, with plants where the first has animals and oddments.
        // Its band is a little deeper, y 900 to 1340 against 960 to 1330, so plants can also turn
        // up farther back and nearer the front.
        yard.Rows(900, 1340).Scatter(6, 80, 110, new Flowers(), new Flowers(), new Bush(), new GardenCrop());
        paddock.Scatter(4, 80, 100, new Flowers(), new Bush(), new Ewe());
        FillSky(sky);
    }

    /// <summary>The farm horse in the stable yard, the stable's doors open behind him and the bales stacked high.</summary>
    private static void StableYard(Scene s)
    {
        var (d, sky, hill) = (s.Dice, s.Sky(560), s.Patchwork(560));
        var field = s.Meadow(s.Slope(680, 720, 14), 0.08f);
        var yard = s.Ground(s.Slope(860, 900, 8), Steel.Mix(Straw, 0.5f));

        // The track is built from fixed numbers, so it does not follow the stable, whose x is
        // drawn from 760 to 790. It starts at x 560, swings to 600 and 520, and leaves at 560
        // below the lowest pieces.
        yard.Tread(Uplands.Winding(560, 900, 90, 600, 1060, 170, 520, 1220, 240, 560, 1420, 300), s.Palette.Sand);
        hill.Put(new Cottage(), 150, 620, 170);
        field.Put(new Barn(), 330, 760, 240);
        field.Columns(0, 300).Row(150, -8, 30, new RailFence());
        field.Put(new Ewe(), 110, 760, 110);
        field.Put(new Tree(), 560, 780, 320);
        yard.Put(new FarmStable(), d.Between(760, 790), 960, d.Between(480, 520));
        yard.Put(new SquareBale(), 200, 960, 220);
        yard.Put(new RabbitHutch(), 420, 940, 170);
        yard.Put(new FarmHorse(), d.Between(300, 340), 1230, d.Between(450, 480));
        yard.Put(new FeedTrough(), 760, 1120, 220, flip: true);
        yard.Put(new FarmBucket(), 960, 1150, 120);
        yard.Put(new FarmGoat(), 620, 1240, 200);
        yard.Put(new FarmDog(), 880, 1320, 200, flip: true);
        yard.Put(new FarmBarrow(), 120, 1330, 200);
        yard.Put(new FeedSack(), 500, 1010, 120);
        yard.Put(new FarmBoots(), 990, 1000, 100);
        yard.Put(new TallSunflower(), 1000, 1340, 260);

        // The horse stands at x 340 at most and the dog at 880, so columns 360 to 800 put the
        // loose birds and cats between the two.
        yard.Rows(1060, 1330).Columns(360, 800).Scatter(4, 85, 130, new YardFowl(cockerel: true), new YardFowl(), new Cat(), new Chicks());
        yard.Rows(1000, 1340).Scatter(7, 80, 110, new Flowers(), new Flowers(), new Bush(), new Songbird(), new MilkChurn(), new YardDuck(), new FieldPumpkin());
        field.Scatter(4, 80, 100, new Flowers(), new Bush(), new HenCoop());
        FillSky(sky);
    }

    /// <summary>Daybreak at the hen house on wheels: the cockerel crowing from its roof, the turkey strutting, the geese on guard.</summary>
    private static void HenRun(Scene s)
    {
        var (d, sky, hill) = (s.Dice, s.Sky(580), s.Patchwork(580));
        var orchard = s.Meadow(s.Slope(690, 650, 16), 0.12f);
        var run = s.Meadow(s.Slope(830, 880, 12));
        // The straw patch and the hen wagon are both placed from this x. The cockerel follows too,
        // but by way of the wagon itself, through Spot.
        var wagon = d.Between(620, 680);

        hill.Put(new Barn(), 180, 640, 220);
        orchard.Columns(560, 1060).Row(170, 10, 30, new Tree(), new Cypress(), new Tree());
        orchard.Put(new Cottage(), 360, 720, 200);
        // The patch reaches from 300 left of the wagon to 330 right of it: x 320 to 950 when wagon
        // is 620, and 380 to 1010 when it is 680. Its y runs from 990 to 1200, so the wagon's foot
        // at 1060 rests on straw.
        run.Tread(Blob(wagon - 300, 1080, wagon, 990, wagon + 330, 1060, wagon + 200, 1200, wagon - 250, 1190), Straw.Mix(Wood, 0.3f));
        var house = run.Put(new HenWagon(), wagon, 1060, d.Between(480, 520));
        var roof = house.Spot(20, -318);
        // Adding 6 lowers the bird, so its feet sink slightly into the roof and leave no gap. The
        // wagon and the cockerel are on the same region, and Over names the wagon as the piece he
        // sits over. If the wagon's drawing changes, the offsets given to Spot have to change with
        // it.
        run.Put(new YardFowl(cockerel: true), roof.X, roof.Y + 6, 150).Over(house);
        run.Put(new FarmTurkey(), 210, 1220, d.Between(330, 360));
        run.Put(new FarmGoose(), 480, 1250, 230, flip: true);
        run.Put(new FarmGoose(), 880, 1220, 170);
        run.Put(new FowlFeeder(), 380, 1010, 150);
        run.Put(new EggBasket(), 660, 1320, 150);
        run.Put(new FeedSack(), 980, 1300, 140);
        run.Put(new FarmBucket(), 130, 960, 110);
        run.Put(new RabbitHutch(), 100, 1020, 200);
        run.Put(new TallSunflower(), 40, 1340, 250);
        run.Put(new FarmDog(), 800, 1330, 180, flip: true);
        run.Put(new Chicks(), 360, 1320, 120);
        run.Put(new YardDuck(), 960, 1120, 110, flip: true);
        run.Put(new FarmBarrow(), 250, 950, 170);
        run.Put(new SquareBale(), 930, 960, 150);
        run.Put(new FarmBoots(), 520, 1000, 90);

        // Three of the six entries are YardFowl, so half of what is offered here is hens, and the
        // cats, churns and piglets share the other half.
        run.Rows(960, 1330).Columns(260, 1000).Scatter(7, 85, 130, new YardFowl(), new YardFowl(), new YardFowl(), new Cat(), new MilkChurn(), new Piglet());
        run.Rows(900, 1340).Scatter(6, 80, 110, new Flowers(), new Flowers(), new Bush(), new FieldPumpkin(), new Songbird());
        orchard.Scatter(4, 80, 100, new Flowers(), new Ewe(), new HayRoll());
        FillSky(sky);
    }

    /// <summary>The whole farm from the gate at the top of the lane: the yard far below, the dog keeping watch by the mailbox.</summary>
    private static void HillGate(Scene s)
    {
        var (d, sky) = (s.Dice, s.Sky(420));
        var hill = s.Patchwork(420);
        var valley = s.Furrows(s.Slope(600, 640, 18), Lime.Mix(Gold, 0.3f), 0.16f);
        var slope = s.Meadow(s.Slope(800, 760, 16), 0.06f);
        var brow = s.Meadow(s.Slope(1010, 1060, 10));
        // Both lengths of the lane and the tractor are measured from this one draw, so the lane
        // can shift by 80 without coming apart.
        var bend = d.Between(380, 460);

        // The lane crosses two regions and so is laid in two treads that have to agree where they
        // meet. This one ends at bend - 60, y 1000, with 150 as its last number; the next begins
        // at bend - 60, y 1010, again with 150. Change one end and the other must follow, or the
        // lane breaks at the brow.
        slope.Tread(Uplands.Winding(bend + 180, 760, 30, bend, 880, 80, bend - 60, 1000, 150), s.Palette.Sand);
        // From the join the lane bears left as it comes nearer. With bend at 380 it passes x 320,
        // 260 and 180; with 460 it passes 400, 340 and 260. The gate, at x 730 or more, stands
        // well to the right of it in both cases.
        brow.Tread(Uplands.Winding(bend - 60, 1010, 150, bend - 120, 1180, 220, bend - 200, 1420, 320), s.Palette.Sand);
        hill.Put(new Cypress(), 880, 520, 120);
        valley.Put(new Barn(), 640, 660, 250);
        valley.Put(new FarmStable(), 860, 680, 210);
        valley.Put(new Cottage(), 380, 660, 190);
        valley.Put(new WindPump(), 160, 660, 230);
        valley.Put(new HenCoop(), 240, 700, 100);
        valley.Columns(700, 1060).Row(110, 20, 60, new Tree(), new Tree());
        // Measured from bend so that the tractor stays beside the lane, whose middle point is at
        // bend, y 880. The tractor stands 60 to the right of it, at x 440 to 520.
        slope.Put(new Tractor(), bend + 60, 870, 200);
        slope.Put(new DairyCow(), 800, 860, 180, flip: true);
        slope.Put(new Ewe(), 170, 850, 130);
        slope.Put(new HayRoll(), 960, 800, 130);
        slope.Put(new Tree(), 60, 930, 360);
        brow.Put(new FieldGate(), d.Between(730, 770), 1110, d.Between(460, 500));
        brow.Put(new FarmDog(), 470, 1220, 230);
        brow.Put(new LaneMailbox(), 130, 1200, 270);
        brow.Put(new MilkChurn(), 280, 1250, 140);
        brow.Put(new MilkChurn(), 330, 1300, 110);
        brow.Put(new TallSunflower(), 980, 1340, 300);
        brow.Put(new Scarecrow(), 930, 1080, 200);
        brow.Put(new FarmBoots(), 600, 1320, 100);

        brow.Rows(1140, 1340).Scatter(7, 85, 130, new Flowers(), new Flowers(), new Bush(), new Songbird(), new FieldPumpkin(), new YardDuck(), new Cat());
        slope.Rows(800, 980).Scatter(5, 80, 110, new Ewe(), new Bush(), new Flowers(), new YardFowl());
        FillSky(sky);
        // FillSky's own balloon call offers a kite as well, so it may not give a balloon. This
        // further call offers nothing else.
        sky.Scatter(1, 110, 100, new HotAirBalloon());
    }

    /// <summary>Alpacas on the high pasture above the dry-stone walls, the shepherd's hut smoking behind them.</summary>
    private static void AlpacaHill(Scene s)
    {
        var (d, sky, hill) = (s.Dice, s.Sky(480), s.Patchwork(480));
        // Haze falls off towards the viewer: 0.1 for the upland, 0.04 for the brae, and none given
        // for the near meadow. A meadow added between them should take a value that keeps that
        // order.
        var upland = s.Meadow(s.Slope(620, 580, 20), 0.1f);
        var brae = s.Meadow(s.Slope(830, 780, 14), 0.04f);
        var near = s.Meadow(s.Slope(1030, 1070, 10));

        upland.Tread(Uplands.Winding(1100, 600, 40, 800, 680, 70, 560, 760, 110), s.Palette.Sand);
        hill.Put(new Cottage(), 220, 560, 120);
        hill.Put(new WindPump(), 960, 560, 170);
        hill.Put(new Barn(), 430, 560, 140);
        upland.Put(new CroftShepherdHut(), d.Between(720, 760), 770, d.Between(330, 360));
        upland.Put(new Tree(), 110, 720, 300);
        upland.Columns(200, 560).Row(150, -14, 24, new CroftDrystone());
        upland.Put(new Ewe(), 300, 690, 110, flip: true);
        upland.Put(new CroftAlpaca(CroftAlpaca.Pose.Grazing), 480, 700, 130);
        upland.Put(new RailFence(), 960, 700, 140);
        upland.Put(new FarmHorse(), 990, 780, 150, flip: true);
        // The second and nearer of two dry-stone walls, with 230 as its first number where the
        // upland wall has 150. Its columns start at -40, left of the picture's edge at 0, so the
        // wall does not begin in plain view.
        brae.Columns(-40, 1080).Row(230, -30, 22, new CroftDrystone());
        brae.Put(new FeedTrough(), 590, 910, 170);
        brae.Put(new FarmGoat(), 720, 1010, 190, flip: true);
        brae.Put(new HayRoll(), 960, 900, 150);
        brae.Put(new FarmBarrow(), 820, 915, 150, flip: true);
        near.Put(new CroftAlpaca(), d.Between(240, 270), 1270, d.Between(560, 600));
        near.Put(new CroftAlpaca(CroftAlpaca.Pose.Resting), 820, 1290, 300, flip: true);
        near.Put(new CroftAlpaca(), 600, 1180, 230, flip: true);
        near.Put(new FarmDog(), 520, 1330, 170);
        near.Put(new CroftFleeceSack(), 975, 1140, 150);
        near.Put(new CroftThistle(), 40, 1340, 240);
        near.Put(new CroftThistle(), 1000, 1345, 190);
        near.Put(new FarmGoose(), 700, 1330, 150);
        near.Put(new SquareBale(), 900, 1110, 160);
        near.Put(new MilkChurn(), 520, 1110, 110);

        near.Rows(1090, 1340).Scatter(8, 80, 110, new Flowers(), new Flowers(), new Bush(), new Songbird(), new FarmBoots(), new Chicks(), new FeedSack(), new FarmBucket());
        brae.Rows(880, 1010).Scatter(5, 80, 110, new Ewe(), new Bush(), new CroftThistle(), new Flowers(), new YardFowl(), new SquareBale());
        upland.Rows(620, 760).Scatter(4, 70, 90, new Ewe(), new Bush(), new Flowers());
        FillSky(sky);
    }

    /// <summary>Washing day behind the farmhouse: the line full and flapping, the goat after a sock, beans climbing their canes.</summary>
    private static void WashingDay(Scene s)
    {
        var (d, sky, hill) = (s.Dice, s.Sky(540), s.Patchwork(540));
        var back = s.Meadow(s.Slope(700, 650, 16), 0.08f);
        var garden = s.Meadow(s.Slope(880, 900, 10));
        var house = d.Between(280, 320);

        garden.Tread(Blob(40, 1190, 300, 1130, 620, 1170, 640, 1290, 300, 1330, 20, 1300), Bark.Mix(Wood, 0.5f));
        hill.Put(new Barn(), 820, 600, 200);
        hill.Put(new Cypress(), 980, 590, 130);
        hill.Put(new HayRoll(), 600, 610, 100);
        back.Put(new CroftFarmhouse(), house, 880, d.Between(480, 510));
        back.Put(new Tree(), 820, 860, 380);
        back.Columns(560, 1060).Row(150, -8, 40, new RailFence());
        // The butt is on the garden and the farmhouse on the ground behind it, so the shared x is
        // what keeps them together. A house at 280 puts the butt at 550, and one at 320 puts it at
        // 590.
        garden.Put(new CroftWaterButt(), house + 270, 940, 150);
        garden.Put(new CroftWashingLine(), d.Between(720, 750), 1060, d.Between(500, 530));
        garden.Put(new CroftLaundryBasket(), 620, 1150, 190);
        garden.Put(new FarmGoat(), 930, 1170, 220, flip: true);
        garden.Put(new CroftBeanPoles(), 110, 1250, 320);
        garden.Put(new CroftBeanPoles(), 460, 1240, 220);
        garden.Put(new FarmBarrow(), 290, 1330, 180);
        garden.Put(new FarmDog(), 790, 1330, 190, flip: true);
        garden.Put(new TallSunflower(), 955, 1345, 250);
        garden.Put(new Cat(), 510, 1010, 120);
        garden.Put(new YardFowl(cockerel: true), 100, 1010, 160);
        garden.Put(new FarmBucket(), 320, 1070, 100);
        garden.Put(new FieldPumpkin(), 600, 1320, 120);
        garden.Put(new Piglet(), 720, 1230, 140);
        garden.Put(new FowlFeeder(), 210, 1090, 120);
        garden.Put(new EggBasket(), 400, 1150, 110);
        garden.Put(new FarmGoose(), 995, 1070, 130, flip: true);

        // These limits follow the dug patch laid by the Tread call above, whose points span x 20
        // to 640 and y 1130 to 1330. Move the patch and this range has to move too, or the crops
        // will grow outside the soil.
        garden.Rows(1130, 1330).Columns(20, 660).Scatter(10, 80, 120, new GardenCrop(), new GardenCrop(), new GardenCrop(), new Chicks(), new FarmBoots());
        garden.Rows(930, 1340).Scatter(8, 80, 110, new Flowers(), new Flowers(), new Bush(), new Songbird(), new YardFowl(), new YardDuck(), new FeedSack());
        back.Rows(700, 880).Scatter(4, 70, 100, new Flowers(), new Bush(), new Ewe());
        FillSky(sky);
    }

    /// <summary>Inside the barn on a bright day: the hay wagon in, kittens in the basket, the owl on the beam and the doors open on the fields.</summary>
    private static void HayBarn(Scene s)
    {
        var d = s.Dice;
        // The outdoor pieces are placed from this x, not at fixed numbers, because the opening
        // they are seen through shifts with it.
        var door = d.Between(300, 330);
        // Left edge, top, width and height. With door at 300 the opening covers x 300 to 700 and y
        // 380 to 1030, which takes its foot just below the floor's edge at 1010 to 1020, so no
        // strip of wall is left beneath it.
        var doorway = Arch(door, 380, 400, 650);
        var sky = s.Sky(820);
        var outside = s.Meadow(s.Slope(860, 840, 8), 0.12f);
        // The sky and the meadow are made before the wall, and the wall is given the doorway's
        // shape, so the fields lie behind the opening. The colour mix is drawn between 0.1 and
        // 0.4, which varies the boards from one picture to the next.
        var wall = s.CroftBarnWall(doorway, Wood.Mix(Brick, d.Between(0.1f, 0.4f)));
        wall.Rafters(Wood.Mix(Bark, 0.4f));
        var beam = s.CroftBeam(250, 44, Bark.Lighter(0.1f));
        var loft = s.CroftLoft(-10, 290, 600, 1040, Wood);
        var floor = s.Ground(s.Slope(1020, 1010, 6), Straw.Mix(Wood, 0.3f));

        // The clouds are held 40 inside each side of the 400-wide doorway. FillSky is not used in
        // this scene: it scatters over the whole sky, and much of that would end up behind the
        // wall.
        sky.Columns(door + 40, door + 360).Rows(440, 640).Scatter(2, 120, 120, new Cloud());
        sky.Put(new FlyingRook(), door + 250, 560, 90);
        sky.Put(new HotAirBalloon(), door + 90, 500, 110);
        outside.Put(new Tree(), door + 280, 880, 320);
        outside.Put(new Ewe(), door + 330, 900, 100, flip: true);
        outside.Put(new DairyCow(), door + 70, 900, 150);
        outside.Put(new FarmHorse(), door + 240, 1010, 270, flip: true);
        // The beam is made at y 250 and the birds stand at 252, so their feet meet the wood
        // instead of hovering above it. The loft does the same with 600 and 604.
        beam.Put(new CroftBarnOwl(), 880, 252, 150);
        beam.Put(new YardFowl(), 740, 252, 110, flip: true);
        beam.Put(new Songbird(), 420, 252, 95);
        wall.Put(new CroftSwallowNest(), door + 200, 328, 150);
        wall.Put(new CroftBarnLantern(), 960, 292, 170);
        wall.Put(new CroftSaddle(), 120, 800, 200);
        loft.Put(new SquareBale(), 100, 604, 220);
        loft.Put(new Cat(), 230, 604, 100, flip: true);
        floor.Put(new CroftLoftLadder(), door - 10, 1070, 480, flip: true);
        floor.Put(new CroftPitchfork(), 40, 1040, 330);
        floor.Put(new CroftHayWagon(), d.Between(770, 790), 1200, d.Between(540, 570));
        floor.Put(new CroftKittenBasket(), 210, 1310, 230);
        floor.Put(new CroftMilkStool(), 470, 1180, 190);
        floor.Put(new FarmDog(), 560, 1330, 190);
        floor.Put(new MilkChurn(), 90, 1170, 130);
        floor.Put(new FeedSack(), 400, 1320, 130);
        floor.Put(new YardFowl(cockerel: true), 880, 1330, 190, flip: true);
        floor.Put(new Chicks(), 690, 1330, 100);
        floor.Put(new FarmGoat(), 125, 1070, 180);
        floor.Put(new EggBasket(), 330, 1200, 100);
        floor.Put(new FowlFeeder(), 620, 1250, 120);
        floor.Put(new YardDuck(), 770, 1260, 110);
        floor.Put(new SquareBale(), 950, 1335, 150);

        floor.Rows(1060, 1330).Scatter(8, 85, 120, new EggBasket(), new FarmBucket(), new FarmBoots(), new YardDuck(), new Piglet(), new FowlFeeder(), new CroftFleeceSack(), new FieldPumpkin());
    }

    /// <summary>The farm's stall by the lane, laid out with fruit and jam, the old pickup pulled up beside it with the day's picking.</summary>
    private static void LaneStand(Scene s)
    {
        var (d, sky, hill) = (s.Dice, s.Sky(560), s.Patchwork(560));
        var field = s.Furrows(s.Slope(700, 660, 14), Green.Mix(Lime, 0.3f), 0.06f);
        var verge = s.Meadow(s.Slope(930, 950, 8));
        var stand = d.Between(270, 310);

        // Both ends lie well outside the pieces, at x -120 and 1150, so the lane crosses the whole
        // picture and shows no end.
        verge.Tread(Uplands.Winding(-120, 1130, 110, 400, 1110, 130, 760, 1150, 150, 1150, 1120, 140), s.Palette.Sand);
        hill.Put(new Barn(), 800, 620, 210);
        hill.Put(new Cottage(), 150, 600, 140);
        hill.Put(new WindPump(), 400, 610, 170);
        field.Put(new Tree(), 950, 800, 300);
        field.Put(new Tractor(), 620, 800, 200, flip: true);
        field.Put(new SquareBale(), 800, 900, 140);
        field.Put(new Scarecrow(), 790, 830, 170);
        field.Rows(720, 900).Columns(480, 1000).Scatter(8, 80, 110, new GardenCrop(), new GardenCrop(), new FarmBucket(), new YardFowl(), new Bush());
        verge.Put(new CroftFarmStand(), stand - 20, 1070, d.Between(440, 470));
        var pickup = verge.Put(new CroftPickup(), d.Between(750, 780), 1200, d.Between(470, 500), flip: true);
        // PutOn measures from the pickup: 110 to the left and 206 up. The pickup's x and size are
        // drawn, so the cat has to be placed through it; plain scene coordinates would leave the
        // cat beside it or in the air.
        verge.PutOn(pickup, new Cat(), -110, -206, 110);
        verge.Put(new CroftSignboard(), 110, 1230, 170);
        verge.Put(new FarmGoose(), 590, 1060, 140);
        verge.Put(new MilkChurn(), 490, 1070, 110);
        verge.Put(new FarmDog(), 420, 1210, 180);
        verge.Put(new TallSunflower(), 60, 1345, 240);
        verge.Put(new CroftFlowerBuckets(), 240, 1320, 210);
        verge.Put(new CroftStrawberryTray(), 500, 1320, 180);
        verge.Put(new FieldPumpkin(), 690, 1325, 140);
        verge.Put(new FarmBarrow(), 880, 1330, 200, flip: true);
        verge.Put(new EggBasket(), 990, 1240, 100);

        verge.Rows(1220, 1340).Scatter(6, 80, 110, new Flowers(), new Flowers(), new Bush(), new Chicks(), new Cat(), new FarmBoots());
        verge.Rows(960, 1080).Columns(440, 1020).Scatter(4, 80, 100, new Flowers(), new Bush(), new Songbird(), new LaneMailbox());
        FillSky(sky);
    }

    /// <summary>The duck pond behind the farmyard: the duck house out on the water, the boat tied up, the sluice on the mill race and the geese on the bank.</summary>
    private static void DuckPond(Scene s)
    {
        var (d, sky, hill) = (s.Dice, s.Sky(500), s.Patchwork(500));
        var back = s.Meadow(s.Slope(640, 600, 14), 0.08f);
        // Eight x, y pairs, from -40 to 1070 across and 730 to 1120 down, so the water runs off at
        // the sides. The bank, made next, starts at about 1080 to 1110 and so overlaps the pond's
        // lower shore.
        var pond = s.Water(Blob(-40, 800, 300, 740, 700, 760, 1070, 730, 1070, 1080, 640, 1120, 260, 1090, -40, 1110));
        var bank = s.Meadow(s.Slope(1110, 1080, 12));

        hill.Put(new Barn(), 760, 560, 220);
        hill.Put(new WindPump(), 140, 560, 200);
        back.Put(new Tree(), d.Between(880, 920), 780, 380);
        back.Put(new FarmStable(), 420, 760, 300);
        back.Put(new Farm13Sluice(), 110, 790, 220);
        back.Put(new DairyCow(), 640, 700, 200, flip: true);
        back.Put(new HenCoop(), 250, 700, 130);
        back.Columns(500, 1060).Row(120, -8, 30, new RailFence());
        pond.Put(new Farm13DuckHouse(), d.Between(560, 600), 990, d.Between(250, 270));
        pond.Put(new Farm13Rowboat(), 250, 1040, 300);
        pond.Put(new MuteSwan(), 860, 900, 210, flip: true);
        pond.Put(new YardDuck(), 390, 880, 130);
        pond.Put(new YardDuck(), 790, 1010, 170, flip: true);
        pond.Put(new LilyPad(), 980, 1000, 110);
        pond.Put(new PondLog(), 120, 890, 150);
        pond.Put(new FlagIris(), 40, 1000, 200);
        bank.Put(new FarmGoose(), 560, 1260, 220);
        bank.Put(new WadingHeron(), 960, 1150, 300, flip: true);
        bank.Put(new FarmDog(), 320, 1300, 210);
        bank.Put(new TallSunflower(), 60, 1345, 280);
        bank.Put(new FarmBucket(), 760, 1240, 110);
        bank.Put(new FeedSack(), 150, 1200, 130);
        bank.Put(new Cat(), 680, 1190, 120, flip: true);
        bank.Put(new Chicks(), 700, 1320, 110);
        bank.Put(new FarmBoots(), 220, 1320, 110);
        bank.Put(new FarmBarrow(), 880, 1320, 190, flip: true);

        // The rows are set in from the shore, 800 to 1080 against the pond's 730 to 1120, which
        // holds the scattered lilies and ducks away from its far and near edges.
        pond.Rows(800, 1080).Scatter(5, 80, 110, new LilyPad(), new YardDuck(), new Pondweed(), new PondFrog(), new FlagIris());
        bank.Rows(1130, 1340).Scatter(6, 80, 110, new Flowers(), new Flowers(), new Bush(), new YardFowl(), new FieldPumpkin(), new Songbird());
        back.Rows(640, 760).Scatter(4, 70, 100, new Flowers(), new Bush(), new Ewe(), new Piglet());
        FillSky(sky);
    }

    /// <summary>
    /// Flowers take three of the five entries, which weights the mix towards them. The scatter
    /// covers whatever Region is given, so a caller that wants only part of its ground must narrow
    /// it first, as Barnyard does.
    /// </summary>
    private static void FillVerge(Region verge) => verge.Scatter(11, 80, 110, new Flowers(), new Flowers(), new Flowers(), new Bush(), new FieldPumpkin());

    /// <summary>
    /// Shared by the scenes set in the open; HayBarn does without it. In these three calls the
    /// number after the count is larger than the one that follows, 250 and then 160 for the clouds,
    /// so do not read the two as a smallest and a largest size.
    /// </summary>
    private static void FillSky(Region sky)
    {
        sky.Scatter(1, 150, 130, new HotAirBalloon(), new Kite());
        sky.Scatter(4, 250, 160, new Cloud());
        sky.Scatter(3, 95, 80, new FlyingRook());
    }
}
