/*
 * Sets out a fire brigade theme: six palettes and thirteen scene methods, which Compositions hands
 * out as delegates to be run on a Scene. The eleven outdoor scenes draw a horizon first and
 * measure the far regions and many pieces from it, while the nearest ground mostly keeps fixed
 * heights. The two indoor ones, EngineMuseum and StationKitchen, work from fixed lines for wall,
 * shelf and floor. A scene method makes its regions from far to near and then puts pieces on them
 * by region, x, y and size. The scenes share no state with one another, so the numbers that must
 * agree are found within a single method.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>A small town's cheerful fire and rescue service: the brick station and its red engines, the fire boat, the drill yard and the days out.</summary>
internal sealed class FireBrigade : Theme
{
    /// <summary>
    /// The initialiser builds this list once, with the object, and each read returns that same
    /// list. The class does not override Rank, so it takes the value Theme supplies.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning, Palettes.Golden, Palettes.Noon, Palettes.Dawn, Palettes.Sunset, Palettes.Sunlit,
    ];

    /// <summary>
    /// Unlike Lights, this is an expression body and makes a new list at each read. The entries are
    /// static methods, and running one needs only a Scene.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [StationDawn, FireBoatDay, WaterBomberLake, CatInTheTree, EngineParade, OpenDay, TowerDrill, EngineMuseum, MountainRescue, StationKitchen, WashingDay, FieldBonfire, IcePond];

    /// <summary>The brick station as the town wakes: the crew lined up on the forecourt, the engines nosing out of the open bays and the dog on parade.</summary>
    private static void StationDawn(Scene s)
    {
        var d = s.Dice;
        // Drawn once, since the sky, the roofs and the lawn have to shift together. The yard and
        // the kerb keep fixed heights, so a draw of 640 or 680 changes how much lawn shows above
        // them.
        var horizon = d.Between(640, 680);
        var sky = s.Sky(horizon);
        var roofs = s.FarRoofs(horizon + 30, 190, 0.45f);
        var lawn = s.Meadow(s.Slope(horizon + 120, horizon + 100, 10), haze: 0.15f);
        // The x, y pairs give the upper edge, which rises by 10 in the middle, from 930 to 920. It
        // starts at x -40, left of the picture's edge. Pick needs its type argument here: from
        // bare hex literals the compiler would infer int, not Colour.
        var yard = s.Cobbled(Below(-40, 930, 500, 920, 1064, 930), d.Pick<Colour>(0xC9A58E, 0xB8A6A0));
        // The yard and the kerb divide the front between them. The pieces on the yard have their
        // feet from 948 to 1180, and those on the kerb from 1210 down, just below this edge at
        // 1190 to 1200. Keep a moved piece on its own side, or change its region.
        var kerb = s.Ground(Below(-40, 1200, 500, 1190, 1064, 1200), d.Pick<Colour>(0x9FB09A, 0xB4A488));

        // The station, the van, both engines and the gear peg hang on this x. At 400 the van comes
        // to 561, the pump engine to 210 and the ladder truck to 650, and at 440 each stands 40
        // farther right, so the vehicles keep their places before the bays.
        var x = d.Between(400, 440);
        yard.Put(new FireStation(), x, 950, 760);
        yard.Put(new RescueVan(), x + 161, 948, 150);
        lawn.Put(new Tree(), 70, horizon + 230, 280);
        lawn.Put(new Pine(), 960, horizon + 220, 260);
        lawn.Put(new Bush(), 860, horizon + 250, 140);
        lawn.Put(new StreetLamp(), 20, horizon + 260, 200);
        // At horizon + 262 this foot lies between 902 and 942, close to the yard's upper edge at
        // 920 to 930. A larger offset would carry lawn pieces down into the cobbles.
        lawn.Put(new ParkBench(), 900, horizon + 262, 130);
        // Put on the far roofs and not on the sky, though it flies well above them: horizon - 380
        // gives a y between 260 and 300.
        roofs.Put(new RescueChopper(winch: false), d.Between(720, 860), horizon - 380, 220);
        yard.Put(new PumpEngine(), x - 190, 1000, 300);
        yard.Put(new LadderTruck(), x + 250, 1075, 400, flip: true);
        yard.Put(new ChiefCar(), 910, 985, 210, flip: true);
        yard.Put(new HoseHandler(), 80, 1080, 160);
        yard.Put(new HoseReel(), 150, 1170, 150);
        yard.Put(new BrigadeCone(), 330, 1110, 110);
        yard.Put(new GearPeg(), x + 40, 985, 160);
        yard.Put(new HoseCoil(), 980, 1090, 100);
        yard.Put(new SoapBucket(), 560, 1120, 120);
        yard.Put(new Pigeon(), 700, 1150, 80);
        lawn.Put(new BrigadeFlag(), 860, horizon + 240, 320);
        lawn.Put(new BrigadeBicycle(), 210, horizon + 262, 130);
        yard.Put(new RescueBike(), 640, 1150, 170);
        yard.Put(new FireBucketStand(), 990, 1180, 120);
        kerb.Put(new FireChief(), d.Between(130, 170), 1310, 290);
        kerb.Put(new StationCook(tray: true), 310, 1320, 270);
        kerb.Put(new WavingFirefighter(both: true), 470, 1290, 240);
        kerb.Put(new WavingFirefighter(), 620, 1320, 280, flip: true);
        kerb.Put(new StationDalmatian(), 790, 1320, 220);
        kerb.Put(new BrigadeHydrant(), 960, 1330, 170);
        kerb.Put(new DogKennel(), 900, 1215, 130);
        kerb.Put(new FireBoots(), 390, 1220, 100);
        kerb.Put(new BrigadeHelmet(), 700, 1215, 90);
        kerb.Put(new Flowers(), 30, 1330, 130);
        kerb.Put(new RescuedKitten(), 560, 1220, 100);
        kerb.Put(new BrigadeExtinguisher(), 40, 1225, 110);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new Songbird(), d.Between(200, 320), d.Between(160, 240), 90);
        sky.Put(new OpenDayBalloons(), d.Between(120, 220), horizon - 60, 180);
        lawn.Put(new Songbird(), 700, horizon + 40, 70);
        kerb.Put(new StationPotPlant(), 250, 1210, 110);
        lawn.Put(new TreeSquirrel(), 150, horizon + 250, 80);
        sky.Put(new Kite(), d.Between(560, 640), d.Between(120, 180), 110);
        yard.Put(new BrigadeBarrier(), 520, 1180, 150);
    }

    /// <summary>The fire boat showing off in the harbour, two great arches of water over the bay, and the crew and children cheering on the quay.</summary>
    private static void FireBoatDay(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 60, 20), haze: 0.5f);
        var sea = s.Sea(horizon);
        var quay = s.FireQuay(d.Between(1080, 1110), d.Pick<Colour>(0xC7B3A3, 0xB9AFA8));
        // The quay's height is drawn inside the call that makes it, so its top is read back from
        // the finished region. The quay pieces are offsets from this value and move with the edge.
        var top = quay.Bounds.Top;

        hills.Put(new Lighthouse(), d.Between(80, 140), horizon - 10, 230);
        hills.Put(new Cottage(), 300, horizon - 20, 130);
        hills.Put(new Pine(), 880, horizon - 30, 150);
        hills.Put(new Tree(), 760, horizon - 10, 120);
        sea.Put(new FireBoat(), d.Between(460, 540), horizon + 330, 540);
        // The nearest piece on the water. Horizon + 470 comes to 990 at the least and 1030 at the
        // most, which is short of the quay line, drawn from 1080 upwards, so the launch stays
        // clear of the stones.
        sea.Put(new RescueLaunch(), d.Between(780, 860), horizon + 470, 270, flip: true);
        sea.Put(new HarbourSeal(), 130, horizon + 200, 180);
        sea.Put(new MallardFamily(), 200, horizon + 440, 170);
        sea.Put(new LakeCanoe(), 820, horizon + 140, 200, flip: true);
        quay.Put(new PumpEngine(), 170, top + 110, 320);
        quay.Put(new HoseHandler(high: true), 420, top + 150, 170);
        quay.Put(new FireChief(), 560, top + 170, 230);
        quay.Put(new BrigadeChild(0), 690, top + 200, 190);
        quay.Put(new BrigadeChild(2), 800, top + 160, 170);
        quay.Put(new BrigadeChild(4), 930, top + 230, 200, flip: true);
        quay.Put(new StrandedPuppy(), 330, top + 250, 190);
        quay.Put(new HoseReel(), 60, top + 250, 150);
        quay.Put(new BrigadeHydrant(tall: true), 990, top + 120, 150);
        quay.Put(new BrigadeCone(), 880, top + 60, 100);
        quay.Put(new FirstAidBag(), 560, top + 240, 100);
        quay.Put(new QuayBollard(), 250, top + 40, 120);
        quay.Put(new BrigadeBuoy(), 320, top + 60, 160);
        quay.Put(new HoseCoil(), 470, top + 250, 100);
        quay.Put(new FireBoots(), 200, top + 250, 90);
        quay.Put(new WavingFirefighter(both: true), 780, top + 260, 230);
        quay.Put(new BrigadeExtinguisher(), 620, top + 60, 90);
        quay.Put(new RescueQuad(), 640, top + 130, 190);
        // The gull perches on the bollard. Both have x 250, and the bollard's foot is at top + 40,
        // so a foot at top - 58 sets the bird 98 above it. Nothing in the code links the two; move
        // or resize the bollard and this line has to be worked out again.
        quay.Put(new StandingGull(), 250, top - 58, 70);
        hills.Put(new TownHouse(), 560, horizon - 20, 150);
        sea.Put(new BrigadeBuoy(), 60, horizon + 330, 140);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new Gull(), d.Between(160, 280), d.Between(150, 220), 120);
        sky.Put(new Gull(), d.Between(600, 700), d.Between(260, 320), 80);
        sky.Put(new RescueChopper(winch: false), d.Between(780, 880), d.Between(120, 180), 200, flip: true);
        sky.Put(new Kite(), d.Between(380, 480), d.Between(110, 170), 110);
        sky.Put(new Swift(), d.Between(80, 180), d.Between(300, 360), 90);
        sky.Put(new HotAirBalloon(), d.Between(600, 700), d.Between(90, 130), 120);
        hills.Put(new BrigadeFlag(), 980, horizon - 20, 150);
    }

    /// <summary>A water-bomber swooping low over a forest lake to fill up, the lookout tower on the shore and a campfire being put out by the tent.</summary>
    private static void WaterBomberLake(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        // The result is not kept, because no piece is put on the mountains. The call stands
        // between the sky and the trees to keep the far to near order.
        s.Mountains(horizon + 40, d.Between(200, 240), haze: 0.5f, snow: true);
        var trees = s.Treeline(s.Slope(horizon + 90, horizon + 50, 20), 120, 0.3f);
        // Here 500 is a height, so the water ends at horizon + 620, between 1140 and 1180. The
        // shore's edge runs from 1000 to 1070, so the lake reaches well under it and no gap opens
        // at any horizon.
        var lake = s.Water(Box(0, horizon + 120, Scene.Width, 500));
        var shore = s.Lakeshore(Below(-40, 1050, 300, 1000, 640, 1020, 1064, 1070));

        sky.Put(new WaterBomber(), d.Between(420, 560), d.Between(290, 340), 470);
        // The second aircraft is 190 in size against 470, faces the other way and drops nothing,
        // so it reads as one far off on its next run. The two x ranges, 420 to 560 and 120 to 220,
        // do not meet.
        sky.Put(new WaterBomber(dropping: false), d.Between(120, 220), d.Between(130, 170), 190, flip: true);
        sky.Scatter(3, 200, 140, new Cloud());
        trees.Put(new ForestLookout(), d.Between(800, 900), horizon + 150, 380);
        trees.Put(new DousedBonfire(), 240, horizon + 120, 110);
        lake.Put(new LakeCanoe(), d.Between(600, 700), horizon + 300, 260);
        lake.Put(new MallardFamily(), 250, horizon + 250, 170);
        // The lowest piece on the lake. Horizon + 420 gives 940 to 980, just above the shore's
        // highest point at 1000, so there is little room to bring it farther forward.
        lake.Put(new RescueLaunch(), 200, horizon + 420, 240);
        shore.Put(new LakeTent(), 140, 1110, 260);
        shore.Put(new DousedBonfire(), 360, 1170, 220);
        shore.Put(new HoseHandler(), 560, 1160, 180, flip: true);
        shore.Put(new BrushTruck(), 820, 1130, 330, flip: true);
        shore.Put(new BucketCarrier(), 260, 1300, 250);
        shore.Put(new MountainDog(), 470, 1320, 210);
        shore.Put(new BrigadeChild(1), 660, 1300, 220);
        shore.Put(new FireChief(), 960, 1320, 260, flip: true);
        shore.Put(new HoseCoil(), 720, 1200, 100);
        shore.Put(new FirstAidBag(), 60, 1310, 110);
        shore.Put(new Reeds(), 980, 1100, 150);
        shore.Put(new Rocks(), 420, 1080, 110);
        shore.Put(new BrigadeCone(), 30, 1180, 100);
        shore.Put(new Pine(), 30, 1070, 240);
        shore.Put(new Flowers(), 830, 1330, 120);
        shore.Put(new BrigadeBarbecue(), 120, 1230, 120);
        shore.Put(new RescuedKitten(), 380, 1330, 100);
        trees.Put(new Songbird(), 600, horizon + 90, 80);
        trees.Put(new BrigadeMountainHut(), 470, horizon + 130, 170);
        shore.Put(new PicnicBlanket(), 760, 1260, 180);
        shore.Put(new RescueQuad(), 420, 1250, 190, flip: true);
        shore.Put(new TreeSquirrel(), 900, 1210, 100);
        shore.Put(new BrigadeBicycle(), 220, 1180, 150);
        sky.Put(new SoaringHawk(), d.Between(780, 900), d.Between(140, 200), 110);
        sky.Put(new FlyingCrane(), d.Between(760, 880), d.Between(380, 430), 110);
        shore.Put(new HappyHiker(), 980, 1180, 170, flip: true);
        shore.Put(new BrigadeFlag(), 300, 1060, 220);
    }

    /// <summary>A cat up the great tree in a leafy garden: the ladder truck reaching into the branches while the owner, the neighbours and the children look on.</summary>
    private static void CatInTheTree(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        var houses = s.Meadow(s.Slope(horizon + 30, horizon + 10, 10), haze: 0.3f);
        var garden = s.Meadow(s.Slope(horizon + 140, horizon + 120, 14));
        // The street starts at a fixed 1130 to 1140 whatever the horizon. Garden pieces have their
        // feet at 1110 or higher up, and street pieces at 1150 or lower down, which keeps the edge
        // between them clear.
        var street = s.Cobbled(Below(-40, 1140, 500, 1130, 1064, 1140), d.Pick<Colour>(0xB8A6A0, 0xC9A58E));

        houses.Put(new Cottage(), 140, horizon + 40, 230);
        houses.Put(new TownHouse(), 420, horizon + 30, 280);
        houses.Put(new Cottage(), 960, horizon + 40, 160);
        // The tree and the ladder truck stand on different regions and are drawn separately. The
        // distance between them runs from 340, with 700 and 360, to 420, with 740 and 320, and the
        // raised ladder has to look right over that whole span.
        garden.Put(new CatTree(), d.Between(700, 740), 1110, 720);
        garden.Put(new GardenSwing(), 930, 1080, 190);
        garden.Put(new GardenBirdbath(), 540, 1000, 140);
        garden.Put(new Bush(), 60, horizon + 180, 150);
        garden.Put(new Flowers(), 460, 1100, 120);
        garden.Put(new DogKennel(), 170, 880, 130);
        street.Put(new LadderTruck(raised: true), d.Between(320, 360), 1210, 600);
        street.Put(new WorriedGran(), 640, 1250, 240);
        street.Put(new CatRescuer(), 800, 1300, 280, flip: true);
        street.Put(new StationDalmatian(), 950, 1320, 200, flip: true);
        street.Put(new BrigadeChild(4), 80, 1320, 200);
        street.Put(new BrigadeChild(2), 210, 1330, 180);
        street.Put(new FireChief(), 490, 1330, 260);
        street.Put(new BrigadeCone(), 40, 1200, 110);
        street.Put(new BrigadeHydrant(), 960, 1180, 140);
        street.Put(new ChiefCar(), 130, 1150, 200).AsScenery();
        street.Put(new RescuedKitten(), 700, 1330, 100);
        garden.Put(new Songbird(), 300, 860, 80);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new OpenDayBalloons(), d.Between(80, 160), horizon - 120, 200);
        sky.Put(new Kite(), d.Between(300, 420), d.Between(120, 180), 120);
        houses.Put(new StreetLamp(), 600, horizon + 60, 160);
        garden.Put(new LadderCarrier(), 300, 1000, 260);
        garden.Put(new TreeSquirrel(), 610, 1090, 100);
        garden.Put(new BrigadeLadder(), 860, 1020, 170);
        garden.Put(new PicnicBlanket(), 150, 1050, 190);
        street.Put(new BrigadeBicycle(), 580, 1160, 150);
        street.Put(new BrigadeBarrier(), 920, 1240, 170).AsScenery();
        sky.Put(new Songbird(), d.Between(700, 850), d.Between(120, 200), 80);
        // A smaller second birdbath, 100 against 140. Only this one is marked AsScenery; the
        // first, at x 540, is not.
        garden.Put(new GardenBirdbath(), 620, 900, 100).AsScenery();
        street.Put(new Pigeon(), 390, 1170, 80);
        garden.Put(new StationPotPlant(), 40, 1060, 140);
        sky.Put(new HotAirBalloon(), d.Between(480, 600), d.Between(110, 160), 120);
        sky.Put(new Swift(), d.Between(820, 920), d.Between(300, 360), 90);
        garden.Put(new ParkBench(), 470, 900, 140);
    }

    /// <summary>The brigade's parade down the high street under the bunting: the old engine polished and leading, the band, the mascot and the crowds.</summary>
    private static void EngineParade(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var roofs = s.FarRoofs(horizon + 20, 170, 0.45f);
        // The pavement follows the horizon and so do the buildings and people on it. Buildings
        // stand at horizon + 220, 20 below its edge, and people and stalls at horizon + 300 to
        // 320, which leaves a walk in front of the doors.
        var row = s.Pavement(horizon + 200, d.Pick<Colour>(0xC9B9AC, 0xBFAEA0));
        // The road's upper edge moves with the horizon but the kerb below is fixed at 1180. At the
        // sides the road is 290 deep when horizon is 560, since 1180 - 890 is 290, and 250 deep
        // when it is 600. The engines at 960 to 1080 have to fit within the smaller depth.
        var road = s.Cobbled(Below(-40, horizon + 330, 500, horizon + 320, 1064, horizon + 330), d.Pick<Colour>(0xB7A096, 0xA7A0A8));
        // Called on the road, though the flags hang level with the houses, from x -20 to 1044 so
        // that neither end shows. The second string is 100 higher, at horizon - 60, and its last
        // two numbers are smaller.
        road.Bunting(-20, 1044, horizon + 40, 90, 22);
        road.Bunting(-20, 1044, horizon - 60, 60, 20);
        var kerb = s.Pavement(1180, d.Pick<Colour>(0xD2C2B4, 0xC4B4A6));

        roofs.Put(new ClockTower(), d.Between(560, 660), horizon + 20, 330);
        row.Put(new TownHouse(), 110, horizon + 220, 340);
        row.Put(new TownHall(), 480, horizon + 220, 400);
        row.Put(new TownHouse(), 880, horizon + 220, 260);
        row.Put(new StreetLamp(), 270, horizon + 300, 220);
        row.Put(new WorriedGran(), 700, horizon + 310, 170);
        row.Put(new BrigadeChild(1), 980, horizon + 310, 170);
        road.Put(new VintageEngine(), d.Between(380, 460), 1060, 470);
        road.Put(new PumpEngine(), 880, 960, 300, flip: false);
        road.Put(new BrigadeBandsman(drum: true), 130, 1000, 240);
        road.Put(new BrigadeBandsman(), 250, 960, 210);
        road.Put(new DalmatianMascot(), 700, 1110, 290);
        road.Put(new StationDalmatian(1), 880, 1120, 180);
        road.Put(new LadderCarrier(), 560, 900, 230);
        kerb.Put(new BrigadeChild(0), 60, 1320, 220);
        kerb.Put(new BrigadeChild(2), 200, 1330, 190, flip: true);
        kerb.Put(new MuseumGuide(), 340, 1320, 280);
        kerb.Put(new BrigadeChild(4), 480, 1330, 200);
        kerb.Put(new OpenDayBalloons(), 620, 1300, 300);
        kerb.Put(new WavingFirefighter(), 760, 1330, 270);
        kerb.Put(new BrigadeHydrant(), 900, 1310, 150);
        kerb.Put(new StationStockPot(), 1000, 1250, 80).AsScenery();
        kerb.Put(new Pigeon(), 980, 1320, 90);
        kerb.Put(new BrigadeBarrier(), 560, 1200, 170);
        kerb.Put(new RideOnEngine(), 180, 1220, 150);
        row.Put(new BrigadeFlag(), 30, horizon + 320, 260);
        row.Put(new OpenDayCakeStall(), 830, horizon + 320, 190);
        row.Put(new BrigadeBicycle(), 380, horizon + 320, 130);
        road.Put(new RescueBike(), 990, 1080, 170, flip: true);
        sky.Put(new Swift(), d.Between(420, 520), d.Between(120, 180), 90);
        row.Put(new StationPotPlant(), 620, horizon + 320, 120);
        sky.Put(new HotAirBalloon(), d.Between(640, 760), d.Between(110, 160), 130);
        sky.Scatter(2, 200, 150, new Cloud());
        sky.Put(new RescueChopper(winch: false), d.Between(160, 300), d.Between(120, 180), 210);
        sky.Put(new Songbird(), d.Between(780, 900), d.Between(150, 220), 90);
        sky.Put(new Kite(), d.Between(820, 920), d.Between(300, 360), 110);
        row.Put(new FireChief(), 560, horizon + 300, 170);
        row.Put(new BrigadeLadder(), 980, horizon + 240, 150).AsScenery();
        kerb.Put(new Flowers(), 1000, 1340, 110);
        sky.Put(new FlyingCrane(), d.Between(80, 200), d.Between(300, 360), 100);
    }

    /// <summary>Open day in the field behind the station: the bouncy engine, the hose game, the cake stall and children trying on helmets.</summary>
    private static void OpenDay(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 50, 24), haze: 0.45f);
        // One field holds the whole fair, so nearness is shown by y and size alone. Its edge lies
        // at about 690 at the lowest, and the highest piece on it is at 760, so the fixed heights
        // fall on grass for any horizon drawn.
        var field = s.Meadow(s.Slope(horizon + 90, horizon + 70, 14));

        hills.Put(new FireStation(2), d.Between(820, 880), horizon + 60, 330);
        hills.Put(new Tree(), 120, horizon + 20, 180);
        hills.Put(new Pine(), 620, horizon + 20, 150);
        field.Put(new BouncyEngine(), d.Between(300, 360), 960, 520);
        field.Put(new PumpEngine(), 760, 900, 340, flip: true);
        field.Put(new HoseTarget(), 930, 1100, 200);
        field.Put(new BrigadeChild(3), 720, 1130, 200);
        field.Put(new OpenDayCakeStall(), 140, 1130, 280);
        field.Put(new BrigadeBarbecue(), 540, 1060, 170);
        field.Put(new StationCook(), 440, 1100, 230);
        field.Put(new OpenDayBalloons(), 20, 940, 250);
        field.Put(new GearPeg(true), 990, 880, 200);
        field.Put(new WashdayBubbles(), 560, 760, 150);
        field.Put(new StationDalmatian(), 300, 1310, 210);
        field.Put(new BrigadeChild(1), 120, 1320, 230);
        field.Put(new BrigadeChild(0), 460, 1330, 210, flip: true);
        field.Put(new BrigadeChild(4), 880, 1330, 220);
        field.Put(new WavingFirefighter(both: true), 610, 1330, 270);
        field.Put(new BrigadeHelmet(), 760, 1320, 120);
        field.Put(new BrigadeBell(), 1000, 1250, 150);
        field.Put(new DalmatianMascot(), 600, 950, 230);
        field.Put(new HoseReel(), 880, 990, 120);
        field.Put(new BrigadeCone(), 40, 1220, 100);
        field.Put(new Flowers(), 360, 1180, 110);
        field.Put(new RideOnEngine(), 200, 1210, 160);
        field.Put(new PicnicBlanket(), 740, 1230, 190);
        field.Put(new BrigadeFlag(), 1000, 1080, 280);
        field.Put(new FireBucketStand(), 420, 880, 120);
        field.Put(new BrigadeLadder(), 60, 1080, 160);
        sky.Scatter(2, 200, 150, new Cloud());
        sky.Put(new RescueChopper(winch: false), d.Between(480, 620), d.Between(140, 200), 230);
        // The bunch on the field has no movement set in this method, while this loose one in the
        // sky is told to drift. Moving is called on the piece that Put returns, so it touches this
        // bunch only.
        sky.Put(new OpenDayBalloons(), d.Between(120, 220), d.Between(220, 320), 140).Moving(Movement.Drift);
        sky.Put(new Kite(), d.Between(820, 920), d.Between(160, 220), 120);
        sky.Put(new Songbird(), d.Between(300, 400), d.Between(120, 180), 80);
        sky.Put(new Swift(), d.Between(680, 780), d.Between(300, 360), 90);
        field.Put(new RescueBike(), 620, 860, 170);
        field.Put(new BrigadeBicycle(), 990, 1330, 150);
    }

    /// <summary>Drill afternoon in the training yard: hoses trained on the tall tower, a ladder run, the dummy on its bale and the instructor timing it all.</summary>
    private static void TowerDrill(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 60, 24), haze: 0.45f);
        // The verge is a narrow band between horizon + 70 and the yard's edge at horizon + 140 to
        // 150. What stands on it has its foot at horizon + 120 to 140, so a larger offset would
        // step onto the drill yard.
        var verge = s.Meadow(s.Slope(horizon + 80, horizon + 70, 10), haze: 0.2f);
        var yard = s.DrillYard(Below(-40, horizon + 150, 500, horizon + 140, 1064, horizon + 150), d.Pick<Colour>(0x8E8FA6, 0x9A94A0));

        var x = d.Between(200, 260);
        yard.Put(new DrillTower(), x, horizon + 230, 740);
        verge.Put(new DrillWaterTank(), 900, horizon + 140, 360);
        verge.Put(new Tree(), 640, horizon + 120, 220);
        verge.Put(new BrigadeFlag(), 760, horizon + 130, 260);
        hills.Put(new Pine(), 980, horizon - 10, 140);
        yard.Put(new WaterTanker(), 640, horizon + 300, 360, flip: true);
        yard.Put(new HoseHandler(high: true), 500, horizon + 420, 180, flip: true);
        // The yard mixes two scales: some pieces follow the horizon and others have fixed heights.
        // This one comes to between 1070 and 1110, while the gear peg is fixed at 1060 and the
        // hose reel at 1080, so which of them stands nearer can change with the draw. Check both
        // ends of the horizon range when moving pieces here.
        yard.Put(new LadderCarrier(), 730, horizon + 470, 380);
        yard.Put(new DrillWall(), 900, horizon + 330, 230);
        yard.Put(new DrillTyres(), 420, horizon + 290, 150);
        yard.Put(new RescueDummy(), 120, 1180, 230);
        yard.Put(new FireChief(), 330, 1250, 280, flip: true);
        yard.Put(new BucketCarrier(hose: true), 560, 1300, 270);
        yard.Put(new StationDalmatian(1), 780, 1320, 200, flip: true);
        yard.Put(new BrigadeCone(), 470, 1150, 110);
        yard.Put(new HoseCoil(), 960, 1250, 130);
        yard.Put(new BrigadeLadder(), 1000, 1080, 170);
        yard.Put(new BrigadeBarrier(), 170, 1320, 180);
        yard.Put(new FireBucketStand(), 40, 1280, 120);
        yard.Put(new BrigadeHydrant(tall: true), 660, 1140, 140);
        yard.Put(new BrigadeExtinguisher(), 890, 1320, 100);
        yard.Put(new GearPeg(khaki: true), 420, 1060, 150);
        yard.Put(new FirstAidBag(), 980, 1330, 90);
        yard.Put(new BrigadeHelmet(), 260, 1330, 90);
        yard.Put(new WavingFirefighter(both: true), 880, 1200, 230, flip: true);
        yard.Put(new HoseReel(), 60, 1080, 130);
        yard.Put(new RescueQuad(), 400, horizon + 200, 160);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new HotAirBalloon(), d.Between(620, 760), d.Between(140, 220), 170);
        sky.Put(new Songbird(), d.Between(860, 960), d.Between(300, 360), 80);
        sky.Put(new SoaringHawk(), d.Between(420, 540), d.Between(110, 160), 100);
        sky.Put(new Swift(), d.Between(300, 400), d.Between(300, 360), 90);
        verge.Put(new Flowers(), 520, horizon + 130, 100);
        yard.Put(new StationDogBowl(), 700, 1330, 90);
        yard.Put(new RescueBike(), 800, horizon + 220, 160);
    }

    /// <summary>The brigade museum in the old engine house: the polished vintage engine, the steam pump, brass helmets in a row and children being shown round.</summary>
    private static void EngineMuseum(Scene s)
    {
        var d = s.Dice;
        var wall = s.Wall(d.Pick<Colour>(0xE9C9A8, 0xE2BFA0));
        // The bricks are drawn on the wall itself before the window and shelf are made. They stop
        // at 800, the line where the floorboards begin, so the two numbers must change together.
        // Both choices given to Pick are colours already, so it needs no type argument.
        wall.Pen.Brickwork(Box(0, 0, Scene.Width, 800), d.Pick(BrigadeKit.Brickwork, BrigadeKit.Brickwork.Lighter(0.1f)));
        // Left, top, width and height: the window covers x 380 to 644 and y 110 to 440, which puts
        // its middle at 512. The pin board below it is placed at that same x, and the songbird at
        // 560, 300 falls inside the panes.
        var window = s.Casement(Arch(380, 110, 264, 330), 3, 3);
        // The shelf runs from x 20 to 330 at a height of 520. Its three pieces stand at 80, 180
        // and 280 and at y 522, 2 below the line, so that they touch it.
        var shelf = s.Shelf(20, 330, 520, Bark);
        var floor = s.Boards(800, d.Pick(Wood, Wood.Lighter(0.1f)));

        wall.Put(new MuseumPortrait(), 170, 330, 230);
        wall.Put(new MuseumPortrait(dog: true), 850, 330, 200);
        wall.Put(new StationClock(), 960, 120, 110);
        wall.Put(new NozzlePlaque(), 850, 600, 170);
        wall.Put(new LeatherBuckets(), 170, 760, 240);
        wall.Put(new PinBoard(), 512, 640, 200);
        wall.Put(new OldLantern(), 690, 520, 110);
        wall.Put(new WallHoseBox(), 960, 790, 150);
        window.Put(new Songbird(), 560, 300, 70).AsScenery();
        shelf.Put(new BrigadeHelmet(brass: true), 80, 522, 110);
        shelf.Put(new BrigadeTrophy(), 180, 522, 120);
        shelf.Put(new OldLantern(), 280, 522, 90).AsScenery();
        floor.Put(new VintageEngine(), d.Between(500, 540), 1080, 560);
        floor.Put(new SteamPump(), 120, 920, 300);
        floor.Put(new MuseumHorse(), 900, 930, 250, flip: true);
        // The rope stands in front of the engine, 90 nearer than the engine's foot at 1080. Its x
        // of 520 is the middle of the engine's range of 500 to 540, so the two are at most 20 out
        // of line.
        floor.Put(new MuseumRope(), 520, 1170, 240);
        floor.Put(new MuseumGuide(), 300, 1260, 290);
        floor.Put(new OldHandPump(), 130, 1160, 220);
        floor.Put(new MuseumGlassCase(), 830, 1170, 210);
        floor.Put(new BrigadeChild(2), 150, 1330, 220, flip: true);
        floor.Put(new BrigadeChild(4), 450, 1330, 220);
        floor.Put(new WorriedGran(), 700, 1320, 250);
        floor.Put(new BrigadeChild(0), 870, 1330, 230);
        floor.Put(new StationDalmatian(2), 990, 1250, 150);
        floor.Put(new RideOnEngine(), 580, 1330, 150);
        floor.Put(new FireBucketStand(), 1000, 1090, 120);
        floor.Put(new GearPeg(), 40, 1330, 200);
        floor.Put(new FireBoots(), 370, 1150, 110);
        floor.Put(new BrigadeExtinguisher(), 690, 1180, 110);
        floor.Put(new RescuedKitten(), 290, 1330, 110);
        floor.Put(new BrigadeBicycle(), 260, 880, 170);
        floor.Put(new BrigadeHydrant(tall: true), 760, 900, 130);
        floor.Put(new StationPotPlant(), 990, 1340, 180);
        floor.Put(new BrigadeBell(), 620, 1240, 120);
        // Placed late but standing farthest back: 870 is the smallest y on this floor. Judge depth
        // by y and not by the order of the calls, and keep it below the floor's edge at 800.
        floor.Put(new DogKennel(), 400, 870, 150);
        floor.Put(new HoseCoil(), 720, 1330, 110);
        floor.Put(new BrigadeBuoy(), 40, 1010, 170);
    }

    /// <summary>High summer in the mountains: the rescue helicopter winching down to a cheerful walker on a rock, the team and their dog on the way up.</summary>
    private static void MountainRescue(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        // As nothing is put on the mountains, the result is dropped. Their height is drawn apart
        // from the horizon, so the peaks vary even between two pictures with the same skyline.
        s.Mountains(horizon + 30, d.Between(300, 360), haze: 0.45f, snow: true);
        var alp = s.Meadow(s.Slope(horizon + 90, horizon + 10, 30), haze: 0.25f);
        // The hillside climbs to the right, from horizon + 360 at the left edge to horizon + 200
        // at the far side. A piece's smallest usable offset therefore depends on its x: 280 suits
        // the marmot at x 960 but would leave something at x 60 above the ground.
        var slope = s.Meadow(Below(-40, horizon + 360, 400, horizon + 280, 800, horizon + 220, 1064, horizon + 200));
        var path = s.Ground(Below(-40, 1140, 400, 1120, 800, 1160, 1064, 1150), d.Pick(Straw.Darker(0.2f), Wood.Lighter(0.3f)));

        // The one RescueChopper in this class made without winch: false, so it keeps the
        // constructor's default. Its x is drawn from 560 to 680 while the hiker below stands at a
        // fixed 640, so it hovers between 80 to the left of him and 40 to the right.
        sky.Put(new RescueChopper(), d.Between(560, 680), d.Between(240, 300), 440);
        sky.Scatter(2, 200, 150, new Cloud());
        sky.Put(new SoaringHawk(), d.Between(160, 280), d.Between(140, 200), 120);
        alp.Put(new BrigadeMountainHut(), 200, horizon + 80, 250);
        alp.Put(new Pine(), 60, horizon + 80, 180);
        alp.Put(new Pine(), 420, horizon + 70, 130).AsScenery();
        alp.Put(new FieldSheep(grazing: true), 900, horizon + 30, 110);
        slope.Put(new HappyHiker(), 640, horizon + 360, 240);
        slope.Put(new MountainMedic(waving: true), 460, horizon + 400, 260);
        slope.Put(new BrigadeStretcher(), 830, horizon + 330, 230);
        slope.Put(new RescueMarmot(), 960, horizon + 280, 120);
        slope.Put(new Rocks(), 300, horizon + 380, 150);
        slope.Put(new LakeTent(), 120, horizon + 440, 200);
        slope.Put(new Pine(), 960, horizon + 460, 280);
        slope.Put(new FirstAidBag(), 760, horizon + 430, 110);
        slope.Put(new Flowers(), 560, horizon + 470, 110);
        // The lowest piece on the slope. Horizon + 550 gives 1110 to 1150, which brings it to the
        // path's upper edge, between 1140 and 1120 at this side of the picture.
        slope.Put(new BrushTruck(), 230, horizon + 550, 300);
        path.Put(new MountainMedic(), 520, 1300, 300);
        path.Put(new MountainDog(), 760, 1320, 250);
        path.Put(new RescueQuad(), 220, 1300, 260);
        path.Put(new BrigadeFlag(), 980, 1300, 300);
        path.Put(new HoseCoil(), 380, 1200, 110);
        path.Put(new TreeSquirrel(), 640, 1180, 100);
        path.Put(new FieldSheep(), 60, 1220, 150);
        path.Put(new BrigadeBicycle(), 900, 1180, 160);
        path.Put(new PicnicBlanket(), 380, 1330, 170);
        // Stands on the skyline of the slope. A straight line from horizon + 360 at x -40 to
        // horizon + 280 at x 400 gives about horizon + 342 at x 60, and the foot is at horizon +
        // 340. Moving the goat to the right calls for a smaller offset.
        slope.Put(new CragGoat(), 60, horizon + 340, 170);
        alp.Put(new CragGoat(), 700, horizon + 40, 110);
        alp.Put(new ForestLookout(), 560, horizon + 60, 170);
        slope.Put(new BrigadeHelmet(), 360, horizon + 470, 80);
        path.Put(new RescueBike(), 1000, 1180, 150).AsScenery();
        slope.Put(new Rocks(), 880, horizon + 450, 110);
        sky.Put(new Swift(), d.Between(820, 940), d.Between(120, 180), 90);
        sky.Put(new Kite(), d.Between(320, 420), d.Between(300, 360), 110);
        alp.Put(new StrawRoll(), 330, horizon + 60, 100);
        slope.Put(new StationDogBowl(), 120, horizon + 520, 90);
        sky.Put(new FlyingCrane(), d.Between(100, 200), d.Between(320, 380), 100);
        slope.Put(new BrigadeCone(), 700, horizon + 330, 90);
        path.Put(new Flowers(), 1000, 1330, 110);
    }

    /// <summary>Dinner time in the station kitchen: soup on the range, the long table laid, the pole coming down from the rest room and the dog waiting for scraps.</summary>
    private static void StationKitchen(Scene s)
    {
        var d = s.Dice;
        var decor = Decor.Cheerful(s);
        var wall = s.Wall(decor.Wall);
        // The tiles fill the wall from 560 down to 880, which is also where the floor begins.
        // Shift one without the other and a bare band or an overlap appears.
        wall.Tiles(560, 880, d.Pick(Teal, BrigadeKit.Engine, Blue));
        // The box is left, top, width and height, so the window covers x 380 to 680 and y 140 to
        // 400. The plant at y 408 stands 8 below its bottom edge, as if on a sill, and the bird at
        // 600, 330 is within the frame.
        var window = s.Casement(Box(380, 140, 300, 260), 3, 2);
        var shelf = s.Shelf(620, 1000, 470, Wood);
        // The last number, 880, is the floor's own line, so the cupboards stand on the floor. The
        // pieces on them are at y 710, 10 below the top edge at 700, and between x 60 and 340,
        // inside the width of 0 to 420.
        var counter = s.Cupboards(new(0, 700, 420, 880), BrigadeKit.Engine, 2);
        var floor = s.TiledFloor(880, Cream, d.Pick(BrigadeKit.Engine, Ink.Lighter(0.3f)));

        wall.Put(new StationClock(), 170, 230, 140);
        wall.Put(new StationPans(), 200, 560, 260);
        // The pole, the fridge and the gear peg belong to the wall but reach the ground: their
        // foot of 890 is 10 below the floor line at 880. Wall pieces that hang, such as the clock
        // and the pans, stay well above it.
        wall.Put(new FirePole(), 950, 890, 780);
        wall.Put(new BrigadeFridge(), 780, 890, 360);
        wall.Put(new BrigadeBell(), 310, 420, 120);
        wall.Put(new PinBoard(), 512, 640, 200);
        wall.Put(new GearPeg(khaki: true), 600, 890, 260);
        window.Put(new StationPotPlant(), 430, 408, 110);
        window.Put(new Songbird(), 600, 330, 70).AsScenery();
        // The three pieces here stand at 472 on a shelf made at 470, so they touch the wood. Their
        // x values of 680, 800 and 900 lie between its ends at 620 and 1000.
        shelf.Put(new BrigadeTrophy(), 680, 472, 120);
        shelf.Put(new BrigadeHelmet(), 800, 472, 90);
        shelf.Put(new OldLantern(), 900, 472, 100);
        counter.Put(new StationStove(), 200, 710, 230);
        counter.Put(new StationStockPot(), 60, 710, 120);
        counter.Put(new BrigadeTeapot(), 340, 710, 110);
        counter.Put(new StationJars(), 130, 710, 100);
        // Kept in a variable because the bread board is placed on it. The table's x is drawn from
        // 480 to 520, so only something measured from the table itself stays on its top.
        var table = floor.Put(new MessTable(), d.Between(480, 520), 1170, 600);
        // The offsets are taken from the table: 0 across, so the board keeps to its x, and 128 up
        // to bring it to the table top. A table of another size than 600 would need another height
        // here.
        floor.PutOn(table, new MessBreadBoard(), 0, -128, 130);
        floor.Put(new StationCook(), 120, 1110, 290);
        floor.Put(new StationCook(tray: true), 860, 1200, 290, flip: true);
        floor.Put(new MessCrew(), 250, 1330, 250);
        floor.Put(new MessCrew(soup: true), 700, 1330, 260, flip: true);
        floor.Put(new StationDalmatian(2), 470, 1320, 230);
        floor.Put(new StationDogBowl(), 560, 1230, 120);
        floor.Put(new RescuedKitten(), 980, 1330, 110);
        floor.Put(new FireBoots(), 1000, 1010, 100);
        floor.Put(new BrigadeExtinguisher(), 30, 1240, 110);
        floor.Put(new FireBucketStand(), 380, 960, 120);
        floor.Put(new WavingFirefighter(), 640, 1010, 230).AsScenery();
        floor.Put(new BrigadeChild(4), 90, 1330, 190);
        floor.Put(new StationPotPlant(), 880, 960, 170);
        floor.Put(new DogKennel(), 1000, 1240, 120);
        floor.Put(new OpenDayBalloons(), 300, 1180, 260);
        wall.Put(new FirstAidBag(), 560, 520, 110);
        floor.Put(new WorriedGran(), 380, 1200, 230);
        floor.Put(new FireChief(), 1000, 1100, 240, flip: true);
    }

    /// <summary>Washing day on the back apron: the big engine covered in suds, hoses, sponges and a rainbow in the spray.</summary>
    private static void WashingDay(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        // Drawn outside the loop so that the six bands of the rainbow share one centre. A draw
        // inside it would give each colour an arch of its own.
        var rx = d.Between(420, 600);
        sky.Pen.Stroke(Many(6, i => Circle(rx, horizon + 200, 420 - i * 16) & Box(0, 0, Scene.Width, horizon)), White.Alpha(0), 1);
        // Index pairs each colour with its position, counted from 0, so red gets i = 0 and violet
        // i = 5. The radius 420 - i * 16 then runs 420, 404, 388, 372, 356, 340. The step equals
        // the stroke width of 16, so neighbouring bands just touch; change one and the other has
        // to follow.
        foreach (var (i, colour) in new[] { Red, Orange, Lemon, Green, Azure, Violet }.Index())
        {
            // The circle's centre is 200 below the horizon, and subtracting the box cuts off what
            // lies under the skyline, leaving an arch. The outer band peaks at horizon - 220, or y
            // 400 when horizon is 620. An alpha of 0.35 lets the sky show through the colours.
            sky.Pen.Stroke(Circle(rx, horizon + 200, 420 - i * 16) - Box(0, horizon, Scene.Width, Scene.Height), colour.Exact.Alpha(0.35f), 16);
        }

        var trees = s.Treeline(s.Slope(horizon + 20, horizon - 20, 14), 90, 0.35f);
        // The wall is 200 high and so ends at horizon + 160, where the apron's edge begins at the
        // left. It stops at x 620, which leaves the trees open to view on the right.
        var wall = s.Masonry(Box(0, horizon - 40, 620, 200), BrigadeKit.Brickwork);
        var apron = s.DrillYard(Below(-40, horizon + 160, 500, horizon + 150, 1064, horizon + 160), d.Pick<Colour>(0x8C97AE, 0x9E9AAE));

        wall.Put(new FireStation(1), 120, horizon + 170, 330).AsScenery();
        wall.Put(new WashdayBubbles(), 420, horizon - 120, 130);
        trees.Put(new BrigadeFlag(), 900, horizon + 40, 260);
        apron.Put(new PumpEngine(), d.Between(460, 540), horizon + 430, 520);
        apron.Put(new RescueVan(), 840, horizon + 260, 240, flip: true);
        apron.Put(new ChiefCar(), 150, horizon + 220, 200);
        // This washer at x 240 and the next at 760 stand either side of the engine, whose x is
        // drawn from 460 to 540. Each is between 220 and 300 away from it, so neither side gets
        // crowded at the ends of the range.
        apron.Put(new EngineWasher(), 240, horizon + 480, 260);
        apron.Put(new EngineWasher(1), 760, horizon + 500, 250, flip: true);
        apron.Put(new HoseHandler(high: true), 110, 1310, 200);
        apron.Put(new SoapBucket(), 380, 1250, 170);
        apron.Put(new WashdayBubbles(), 560, 1120, 200);
        apron.Put(new StationDalmatian(1), 640, 1320, 220);
        apron.Put(new BrigadeChild(3), 880, 1320, 230, flip: true);
        apron.Put(new BrigadeLadder(), 980, 1120, 200);
        apron.Put(new HoseReel(), 960, horizon + 300, 140);
        apron.Put(new HoseCoil(), 300, 1330, 110);
        apron.Put(new RescuedKitten(), 480, 1320, 100);
        apron.Put(new BrigadeHydrant(), 40, horizon + 300, 150);
        apron.Put(new BrigadeCone(), 1000, horizon + 440, 110);
        apron.Put(new FireBoots(), 1000, 1320, 100);
        apron.Put(new BucketCarrier(), 60, horizon + 480, 210);
        apron.Put(new RescueBike(), 840, 1180, 170);
        apron.Put(new BrigadeBicycle(), 690, 1220, 150);
        apron.Put(new GearPeg(khaki: true), 990, horizon + 220, 170);
        apron.Put(new StationDogBowl(), 520, 1240, 90);
        wall.Put(new WallHoseBox(), 470, horizon + 110, 130);
        apron.Put(new FireChief(), 880, 990, 230, flip: true);
        sky.Put(new Swift(), d.Between(180, 300), d.Between(120, 180), 90);
        sky.Put(new Kite(), d.Between(860, 960), d.Between(300, 360), 110);
        apron.Put(new BrigadeBarrier(), 360, horizon + 190, 150);
        // Horizon - 40 is the top edge of the masonry, so the plant stands on the wall. Its x of
        // 560 must stay under 620, where the wall ends.
        wall.Put(new StationPotPlant(), 560, horizon - 40, 110);
        sky.Scatter(2, 200, 150, new Cloud());
        sky.Put(new Songbird(), d.Between(760, 880), d.Between(150, 220), 90);
        sky.Put(new WashdayBubbles(), d.Between(700, 800), horizon - 160, 110).AsScenery();
        apron.Put(new DogKennel(), 560, horizon + 200, 130);
        apron.Put(new Pigeon(), 1000, 1220, 80);
        sky.Put(new HotAirBalloon(), d.Between(100, 200), d.Between(110, 160), 120);
    }

    /// <summary>An autumn evening on the farm: the bonfire of hedge clippings burnt down and now being put out, the tanker in the stubble field and the sheep looking on.</summary>
    private static void FieldBonfire(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 70, 30), haze: 0.45f);
        var field = s.Furrows(Below(-40, horizon + 160, 500, horizon + 120, 1064, horizon + 150), d.Pick(Straw, Gold.Darker(0.1f)));
        // The lane's edge is fixed between 1100 and 1130. Field pieces go down to horizon + 480,
        // which is 1080 at most, and lane pieces start at 1150, so the two sets stay on their own
        // ground for any horizon drawn.
        var lane = s.Meadow(Below(-40, 1120, 400, 1100, 800, 1130, 1064, 1120));

        hills.Put(new Cottage(), d.Between(700, 820), horizon - 10, 240);
        hills.Put(new Tree(), 560, horizon - 10, 180);
        hills.Put(new ForestLookout(), 140, horizon - 20, 200);
        field.Put(new DousedBonfire(), d.Between(460, 560), horizon + 420, 360);
        field.Put(new WaterTanker(), 820, horizon + 300, 380, flip: true);
        // Has the same foot line as the bonfire, horizon + 420, so the two stay level as the
        // horizon moves. The bonfire's x is drawn and this one is not, so the gap the water has to
        // cross runs from 220 to 320.
        field.Put(new HoseHandler(), 240, horizon + 420, 190);
        field.Put(new StrawRoll(), 130, horizon + 250, 200);
        field.Put(new StrawRoll(), 940, horizon + 200, 120);
        field.Put(new BrigadeScarecrow(), 700, horizon + 220, 250);
        field.Put(new FieldSheep(), 360, horizon + 220, 140);
        field.Put(new FieldSheep(grazing: true), 560, horizon + 200, 130, flip: true);
        field.Put(new BucketCarrier(), 780, horizon + 480, 240, flip: true);
        field.Put(new BrigadeCone(), 420, horizon + 300, 110);
        lane.Put(new BrushTruck(), 190, 1230, 330);
        lane.Put(new FireChief(), 450, 1300, 290);
        lane.Put(new WorriedGran(), 600, 1310, 250);
        lane.Put(new StrandedPuppy(), 760, 1320, 220);
        lane.Put(new BrigadeChild(1), 900, 1320, 230, flip: true);
        lane.Put(new HoseCoil(), 980, 1170, 110);
        lane.Put(new FirstAidBag(), 40, 1320, 110);
        lane.Put(new TreeSquirrel(), 320, 1150, 100);
        lane.Put(new BrigadeBarbecue(), 980, 1320, 130);
        lane.Put(new RescueQuad(), 620, 1160, 190);
        lane.Put(new Flowers(), 360, 1330, 110);
        lane.Put(new BrigadeBicycle(), 60, 1160, 150);
        field.Put(new PicnicBlanket(), 940, horizon + 420, 170);
        field.Put(new HoseReel(), 90, horizon + 480, 150);
        field.Put(new BrigadeBarrier(), 620, horizon + 170, 150);
        hills.Put(new FieldSheep(), 940, horizon - 20, 90);
        sky.Scatter(2, 200, 150, new Cloud());
        sky.Put(new WaterBomber(dropping: false), d.Between(300, 420), d.Between(140, 200), 220);
        sky.Put(new FlyingCrane(), d.Between(760, 880), d.Between(200, 280), 120);
        sky.Put(new Songbird(), d.Between(120, 220), d.Between(300, 360), 80);
        sky.Put(new Kite(), d.Between(560, 660), d.Between(110, 160), 110);
        lane.Put(new MountainDog(), 520, 1180, 150, flip: true);
        field.Put(new BrigadeLadder(), 300, horizon + 160, 130);
    }

    /// <summary>A snowy morning in the park: a puppy stranded on the frozen pond, the rescue sledge sliding out to it and the children waiting on the bank with cocoa.</summary>
    private static void IcePond(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        var roofs = s.FarRoofs(horizon + 20, 160, 0.5f);
        var hill = s.Drifts(s.Slope(horizon + 110, horizon + 60, 20), haze: 0.25f);
        // The cast is needed because a bare hex literal is an int, which has no Mix. It has its
        // own brackets because member access binds more tightly than a cast; without them Mix
        // would be looked up on the number.
        var ice = s.Ground(Oval(d.Between(480, 540), 930, 520, 150), ((Colour)0xBFE3F2).Mix(Azure, 0.2f));
        // Pale streaks on the ice, drawn with the region's own pen before any piece is put on it.
        // Each step of i moves the leaf 90 to the right and 14 down, so the five run in a slanting
        // line, and an alpha of 0.6 keeps some of the blue beneath.
        ice.Pen.Fill(Many(5, i => Leaf(-200 + i * 90, 0, -60 + i * 90, -30, 6).Moved(500, 900 + i * 14)), White.Alpha(0.6f));
        // The bank's edge is fixed at 1080 to 1120 and does not follow the horizon. The ice is
        // fixed as well, centred on 930 with its pieces at 900 to 990, so the pond and bank keep
        // their distance while only the hill and roofs shift.
        var bank = s.Drifts(Below(-40, 1120, 300, 1090, 700, 1110, 1064, 1080));

        hill.Put(new Pine(snowy: true), 80, horizon + 160, 260);
        hill.Put(new Pine(snowy: true), 960, horizon + 130, 220).AsScenery();
        hill.Put(new StreetLamp(), 220, horizon + 170, 180);
        hill.Put(new ParkBench(), 340, horizon + 160, 130);
        hill.Put(new SnowTender(), d.Between(700, 800), horizon + 200, 320, flip: true);
        hill.Put(new BrigadeFlag(), 580, horizon + 140, 200);
        // The puppy is at x 560 to 620 and y 900, the sledge at a fixed 330, 990. It is thus 230
        // to 290 to the right of the sledge and 90 farther back, with open ice between them. The
        // smaller size, 130 against 380, fits the distance.
        ice.Put(new StrandedPuppy(), d.Between(560, 620), 900, 130);
        ice.Put(new IceSledge(), 330, 990, 380);
        ice.Put(new MallardFamily(), 760, 950, 160);
        bank.Put(new BrigadeSnowman(), 920, 1250, 300);
        bank.Put(new CocoaFlask(), 750, 1290, 220);
        bank.Put(new FireChief(), 130, 1250, 290);
        bank.Put(new WorriedGran(), 560, 1300, 250, flip: true);
        bank.Put(new BrigadeChild(4), 420, 1320, 210);
        bank.Put(new BrigadeChild(0), 280, 1330, 200, flip: true);
        bank.Put(new BrigadeChild(1), 660, 1330, 210);
        bank.Put(new MountainDog(), 30, 1330, 190);
        bank.Put(new LadderCarrier(), 560, 1120, 300);
        bank.Put(new FirstAidBag(), 1000, 1330, 100);
        bank.Put(new HoseCoil(), 860, 1120, 100);
        bank.Put(new BrigadeBarrier(), 230, 1130, 160);
        bank.Put(new TreeSquirrel(), 980, 1110, 90);
        bank.Put(new RescuedKitten(), 470, 1170, 90);
        // Stands well back on the bank, 1150 against an edge of about 1080 to 1110 at this side. A
        // y much smaller than this would set the figure on the ice.
        bank.Put(new WavingFirefighter(both: true), 760, 1150, 220);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new Songbird(), d.Between(180, 300), d.Between(150, 220), 90);
        sky.Put(new RescueChopper(winch: false), d.Between(700, 860), d.Between(120, 180), 190, flip: true);
        roofs.Put(new ClockTower(), d.Between(400, 480), horizon + 20, 260);
        hill.Put(new Cottage(), 470, horizon + 120, 170);
        hill.Put(new RescueVan(), 920, horizon + 230, 170);
        hill.Put(new Pigeon(), 360, horizon + 150, 70);
        hill.Put(new BrigadeChild(2), 130, horizon + 240, 150);
        bank.Put(new HoseReel(), 390, 1150, 130);
        bank.Put(new BrigadeLadder(), 1010, 1230, 190);
        ice.Put(new BrigadeCone(), 170, 930, 100);
        sky.Put(new SoaringHawk(), d.Between(420, 560), d.Between(110, 160), 110);
        // Called on the Scene and not on a region, since the snow belongs to the whole picture.
        // Keep it last, after the regions and their pieces are made, so that it is not laid down
        // before the things it falls in front of.
        s.Snowfall(90);
    }
}
