namespace Tavorin.Pictures.Themes;

internal sealed class Canal : Theme
{
    public override int Rank => 5;

    public override IReadOnlyList<Palette> Lights =>
        [Palettes.Noon, Palettes.Dawn, TownLights.Apricot, Palettes.Sunset, Palettes.Morning.InSpring, TownLights.BlueHour, Palettes.Golden];

    public override IReadOnlyList<Action<Scene>> Compositions => [BulbFields, MillReach, Drawbridge, AmongTulips];

    /// <summary>One great mill over rows of tulips.</summary>
    private static void BulbFields(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(690, 730));
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon - 6, horizon - 6, 3), haze: 0.2f);
        var rows = s.BulbRows(Box(0, horizon + 30, Scene.Width, 700), d.Between(300, 380), horizon - 20);
        var mound = s.Meadow(Blob(470, 900, 600, 850, 1060, 830, 1100, 940, 760, 945));
        var lane = s.Cobbled(s.Slope(1215, 1190, 8), Fittings.Terracotta.Lighter(0.3f));

        far.Put(new SmockMill(), 105, horizon + 20, 240);
        far.Put(new PolderHouse(), 250, horizon + 20, 110);
        far.Put(new PollardWillow(), 345, horizon + 18, 85);
        far.Put(new Cypress(), 410, horizon + 18, 110);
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
        lane.Put(new Monarch(), 120, 1080, 100);
        lane.Put(new Humblebee(), 640, 1090, 95);
        lane.Put(new Scarecrow(), 270, 1000, 190);
        lane.Put(new Fritillary(), 900, 1070, 95);
        lane.Put(new HenCoop(), 990, 1200, 120);
        mound.Put(new WindPump(), 480, 860, 210);
        rows.Rows(horizon + 60, 1100).Scatter(5, 95, 150, new Stroller(Carrying.Basket), new Ladybeetle(), new Songbird(), new Stroller(child: true), new Humblebee());
        FillSky(sky);
    }

    /// <summary>Mills in file along a canal that runs to the horizon.</summary>
    private static void MillReach(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(560, 600));
        var sky = s.Sky(horizon);
        s.BulbBeds(horizon, 1350, 14);
        var bank = s.Meadow(Poly(250, horizon, 420, horizon, 1040, 800, 1040, 1360, -20, 1360, -20, 1080, 190, 780).Rounded(20));
        var canal = s.Cut(FormattableString.Invariant($"M290 {horizon + 16}h30C380 720 560 800 660 920S820 1200 860 1380H130C60 1200 200 1000 250 880S290 700 290 {horizon + 16}Z"));
        var near = s.Front();

        bank.Hazy(0.25f).Put(new SmockMill(), 385, horizon + 30, 170);
        bank.Hazy(0.1f).Put(new SmockMill(), 540, horizon + 140, 330);
        bank.Put(new SmockMill(), 815, 930, d.Between(600, 640));
        bank.Put(new PolderHouse(), 110, horizon + 70, 150);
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
        var canal = s.Cut("M490 650H540C580 760 700 820 760 930L1060 960V1380H-40V960L270 930C330 820 450 760 490 650Z");
        var road = s.Masonry(Box(-10, 872, 180, 115) | Box(854, 872, 180, 115), Brick);
        var quay = s.Cobbled(Below(-40, 1190, 200, 1215, 480, 1290, 600, 1400), Fittings.Terracotta.Lighter(0.3f));
        quay.Pen.Stroke(Curve(-40, 1190, 200, 1215, 480, 1290, 600, 1400), Fittings.Sandstone.Lighter(0.3f), 16);

        fields.Put(new SmockMill(), d.Between(560, 620), 630, 480);
        fields.Hazy(0.2f).Put(new SmockMill(), 120, 540, 190);
        var paints = d.Shuffled<Colour>(Forest, Red, Blue, Gold.Darker(0.05f), Teal);
        village.Put(new PolderHouse(paints[0]), 345, 715, 170, flip: true);
        village.Put(new PolderHouse(paints[1]), 715, 725, 170);
        village.Put(new PolderHouse(paints[2]), 155, 810, 270, flip: true);
        village.Put(new PolderHouse(paints[3]), 865, 820, 270);
        var bridge = road.Put(new LiftBridge(), 512, 985, 720);
        var deck = bridge.Spot(0, -41).Y;
        road.Put(new Roadster(ridden: true), d.Between(420, 470), deck, 125).Over(bridge);
        road.Put(new Stroller(child: true), 610, deck, 80, flip: true).Over(bridge);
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
        fields.Rows(530, 640).Scatter(4, 95, 120, new DairyCow(), new Ewe(), new Scarecrow(), new WindPump());
        FillSky(sky);
    }

    /// <summary>The mills across the water, from down among the blooms.</summary>
    private static void AmongTulips(Scene s)
    {
        var (d, shore) = (s.Dice, s.Dice.Between(610, 650));
        var sky = s.Sky(shore - 100);
        s.BulbBeds(shore - 100, shore, 6);
        var bank = s.Meadow(Box(0, shore - 24, Scene.Width, 40));
        var canal = s.Sea(shore + 10).Reflecting(shore + 10);
        var bed = s.Meadow(s.Slope(1090, 1060));

        bank.Put(new SmockMill(), d.Between(600, 640), shore - 4, 500);
        bank.Put(new SmockMill(), 160, shore - 8, 280);
        bank.Put(new PolderHouse(), 370, shore - 2, 170);
        bank.Put(new PolderHouse(), 840, shore - 2, 150);
        bank.Put(new PollardWillow(), 970, shore - 2, 130);
        canal.Put(new SailingBarge(), d.Between(250, 300), 860, 260);
        canal.Put(new CanalBarge(), d.Between(680, 740), 810, 300, flip: true);
        var colours = d.Shuffled<Colour>(Tulip.Colours);
        for (var i = 0; i < 7; i++)
        {
            bed.Put(new Tulip(colours[i]), 80 + i * 144, 1300 + i % 2 * 12, d.Near(350, 25) + Math.Abs(i - 3) * Math.Abs(i - 3) * 17);
        }

        for (var i = 0; i < 6; i++)
        {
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
        bed.Put(new Monarch(), 400, 930, 100);
        bed.Put(new Humblebee(), 800, 900, 95);
        bed.Put(new Ladybeetle(), 260, 1130, 95);
        bed.Put(new Fritillary(), 660, 1050, 110);
        bed.Put(new Songbird(), 980, 1100, 100, flip: true);
        FillSky(sky);
    }

    private static void FillSky(Region sky)
    {
        sky.Scatter(2, 140, 120, new HotAirBalloon(), new Kite());
        sky.Scatter(4, 260, 150, new Cloud());
        sky.Scatter(3, 110, 95, new Swift(), new Gull());
    }
}
