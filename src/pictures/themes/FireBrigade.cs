namespace Tavorin.Pictures.Themes;

/// <summary>A small town's cheerful fire and rescue service: the brick station and its red engines, the fire boat, the drill yard and the days out.</summary>
internal sealed class FireBrigade : Theme
{
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning, Palettes.Golden, Palettes.Noon, Palettes.Dawn, Palettes.Sunset, Palettes.Sunlit,
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [StationDawn, FireBoatDay, WaterBomberLake, CatInTheTree, EngineParade, OpenDay];

    /// <summary>The brick station as the town wakes: the crew lined up on the forecourt, the engines nosing out of the open bays and the dog on parade.</summary>
    private static void StationDawn(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(640, 680);
        var sky = s.Sky(horizon);
        var roofs = s.FarRoofs(horizon + 30, 190, 0.45f);
        var lawn = s.Meadow(s.Slope(horizon + 120, horizon + 100, 10), haze: 0.15f);
        var yard = s.Cobbled(Below(-40, 930, 500, 920, 1064, 930), d.Pick<Colour>(0xC9A58E, 0xB8A6A0));
        var kerb = s.Ground(Below(-40, 1200, 500, 1190, 1064, 1200), d.Pick<Colour>(0x9FB09A, 0xB4A488));

        var x = d.Between(400, 440);
        yard.Put(new FireStation(), x, 950, 760);
        yard.Put(new RescueVan(), x + 161, 948, 150);
        lawn.Put(new Tree(), 70, horizon + 230, 280);
        lawn.Put(new Pine(), 960, horizon + 220, 260);
        lawn.Put(new Bush(), 860, horizon + 250, 140);
        lawn.Put(new StreetLamp(), 20, horizon + 260, 200);
        lawn.Put(new ParkBench(), 900, horizon + 262, 130);
        roofs.Put(new RescueChopper(winch: false), d.Between(720, 860), horizon - 380, 220);
        yard.Put(new PumpEngine(), x - 190, 1000, 300);
        yard.Put(new LadderTruck(), x + 250, 1075, 400, flip: true);
        yard.Put(new ChiefCar(), 910, 985, 210, flip: true);
        yard.Put(new HoseHandler(), 80, 1080, 220);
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
        var top = quay.Bounds.Top;

        hills.Put(new Lighthouse(), d.Between(80, 140), horizon - 10, 230);
        hills.Put(new Cottage(), 300, horizon - 20, 130);
        hills.Put(new Pine(), 880, horizon - 30, 150);
        hills.Put(new Tree(), 760, horizon - 10, 120);
        sea.Put(new FireBoat(), d.Between(460, 540), horizon + 330, 540);
        sea.Put(new RescueLaunch(), d.Between(780, 860), horizon + 470, 270, flip: true);
        sea.Put(new HarbourSeal(), 130, horizon + 200, 180);
        sea.Put(new MallardFamily(), 200, horizon + 440, 170);
        sea.Put(new LakeCanoe(), 820, horizon + 140, 200, flip: true);
        quay.Put(new PumpEngine(), 170, top + 110, 320);
        quay.Put(new HoseHandler(high: true), 420, top + 150, 240);
        quay.Put(new FireChief(), 560, top + 170, 230);
        quay.Put(new BrigadeChild(0), 690, top + 200, 190);
        quay.Put(new BrigadeChild(2), 800, top + 160, 170);
        quay.Put(new BrigadeChild(4), 930, top + 230, 200, flip: true);
        quay.Put(new StationDalmatian(1), 330, top + 250, 190);
        quay.Put(new HoseReel(), 60, top + 250, 150);
        quay.Put(new BrigadeHydrant(tall: true), 990, top + 120, 150);
        quay.Put(new BrigadeCone(), 880, top + 60, 100);
        quay.Put(new FirstAidBag(), 560, top + 240, 100);
        quay.Put(new QuayBollard(), 700, top + 40, 120);
        quay.Put(new BrigadeBuoy(), 320, top + 60, 160);
        quay.Put(new HoseCoil(), 470, top + 250, 100);
        quay.Put(new FireBoots(), 200, top + 250, 90);
        quay.Put(new WavingFirefighter(both: true), 780, top + 260, 230);
        quay.Put(new BrigadeExtinguisher(), 620, top + 60, 90);
        quay.Put(new RescueQuad(), 640, top + 130, 190);
        quay.Put(new StandingGull(), 720, top - 60, 70);
        hills.Put(new TownHouse(), 560, horizon - 20, 150);
        sea.Put(new BrigadeBuoy(), 60, horizon + 330, 140);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new Gull(), d.Between(160, 280), d.Between(150, 220), 120);
        sky.Put(new Gull(), d.Between(600, 700), d.Between(260, 320), 80);
        sky.Put(new RescueChopper(winch: false), d.Between(780, 880), d.Between(120, 180), 200, flip: true);
        sky.Put(new Kite(), d.Between(380, 480), d.Between(110, 170), 110);
    }

    /// <summary>A water-bomber swooping low over a forest lake to fill up, the lookout tower on the shore and a campfire being put out by the tent.</summary>
    private static void WaterBomberLake(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 40, d.Between(200, 240), haze: 0.5f, snow: true);
        var trees = s.Treeline(s.Slope(horizon + 90, horizon + 50, 20), 120, 0.3f);
        var lake = s.Water(Box(0, horizon + 120, Scene.Width, 500));
        var shore = s.Lakeshore(Below(-40, 1050, 300, 1000, 640, 1020, 1064, 1070));

        sky.Put(new WaterBomber(), d.Between(420, 560), d.Between(290, 340), 470);
        sky.Put(new WaterBomber(dropping: false), d.Between(120, 220), d.Between(130, 170), 190, flip: true);
        sky.Scatter(3, 200, 140, new Cloud());
        trees.Put(new ForestLookout(), d.Between(800, 900), horizon + 150, 380);
        trees.Put(new DousedBonfire(), 240, horizon + 120, 110);
        lake.Put(new LakeCanoe(), d.Between(600, 700), horizon + 300, 260);
        lake.Put(new MallardFamily(), 250, horizon + 250, 170);
        lake.Put(new RescueLaunch(), 200, horizon + 420, 240);
        shore.Put(new LakeTent(), 140, 1110, 260);
        shore.Put(new DousedBonfire(), 360, 1170, 220);
        shore.Put(new HoseHandler(), 560, 1160, 250, flip: true);
        shore.Put(new BrushTruck(), 820, 1130, 330, flip: true);
        shore.Put(new BucketCarrier(), 260, 1300, 250);
        shore.Put(new StationDalmatian(2), 470, 1320, 210);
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
    }

    /// <summary>A cat up the great tree in a leafy garden: the ladder truck reaching into the branches while the owner, the neighbours and the children look on.</summary>
    private static void CatInTheTree(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        var houses = s.Meadow(s.Slope(horizon + 30, horizon + 10, 10), haze: 0.3f);
        var garden = s.Meadow(s.Slope(horizon + 140, horizon + 120, 14));
        var street = s.Cobbled(Below(-40, 1140, 500, 1130, 1064, 1140), d.Pick<Colour>(0xB8A6A0, 0xC9A58E));

        houses.Put(new Cottage(), 140, horizon + 40, 230);
        houses.Put(new TownHouse(), 420, horizon + 30, 280);
        houses.Put(new Cottage(), 960, horizon + 40, 160);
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
        garden.Put(new GardenBirdbath(), 620, 900, 100).AsScenery();
    }

    /// <summary>The brigade's parade down the high street under the bunting: the old engine polished and leading, the band, the mascot and the crowds.</summary>
    private static void EngineParade(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var roofs = s.FarRoofs(horizon + 20, 170, 0.45f);
        var row = s.Pavement(horizon + 200, d.Pick<Colour>(0xC9B9AC, 0xBFAEA0));
        var road = s.Cobbled(Below(-40, horizon + 330, 500, horizon + 320, 1064, horizon + 330), d.Pick<Colour>(0xB7A096, 0xA7A0A8));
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
        sky.Scatter(2, 200, 150, new Cloud());
        sky.Put(new RescueChopper(winch: false), d.Between(160, 300), d.Between(120, 180), 210);
        sky.Put(new Songbird(), d.Between(780, 900), d.Between(150, 220), 90);
        sky.Put(new Kite(), d.Between(820, 920), d.Between(300, 360), 110);
    }

    /// <summary>Open day in the field behind the station: the bouncy engine, the hose game, the cake stall and children trying on helmets.</summary>
    private static void OpenDay(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 50, 24), haze: 0.45f);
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
        sky.Put(new OpenDayBalloons(), d.Between(120, 220), d.Between(220, 320), 140).Moving(Movement.Drift);
        sky.Put(new Kite(), d.Between(820, 920), d.Between(160, 220), 120);
        sky.Put(new Songbird(), d.Between(300, 400), d.Between(120, 180), 80);
    }
}
