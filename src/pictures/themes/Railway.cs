namespace Tavorin.Pictures.Themes;

internal sealed class Railway : Theme
{
    public override int Rank => 29;

    public override IReadOnlyList<Palette> Lights =>
        [Palettes.Golden.InAutumn, Palettes.Noon, Palettes.Sunset, Palettes.Morning.InSpring, TownLights.BlueHour, TownLights.Apricot.InAutumn, Palettes.Dawn];

    public override IReadOnlyList<Action<Scene>> Compositions => [Viaduct, Station, HeadOn, MountainLines];

    /// <summary>A train high over a river valley.</summary>
    private static void Viaduct(Scene s)
    {
        var (d, deck) = (s.Dice, s.Dice.Between(540, 590));
        var sky = s.Sky(deck - 110);
        s.Mountains(deck + 240, 740, snow: true);
        var valley = s.Meadow(s.Slope(deck + 230, deck + 260), haze: 0.35f);
        var bridge = s.Arches(deck, 1020, d.Count(3, 4), d.Pick(Brick.Lighter(0.1f), Fittings.Sandstone, Fittings.Terracotta));
        var river = s.Sea(1005).Reflecting(1005);
        var left = s.Meadow(Below(-40, 940, 160, 990, 330, 1090, 400, 1230, 300, 1400));
        var right = s.Meadow(Below(640, 1400, 640, 1220, 720, 1080, 880, 990, 1060, 950));

        valley.Hazy(0.2f).Rows(860, 925).Scatter(4, 95, 115, new Chalet(), new Spruce(), new Cottage());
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
        line.Pen.Fill(Box(0, 826, Scene.Width, 40), Brick.Darker(0.2f)).With(Box(0, 826, Scene.Width, 12), Cream);
        line.Pen.TrackAcross(1060, 1.8f);
        var platform = s.Pavement(1120, Fittings.Sandstone);
        platform.Pen.Fill(Box(0, 1146, Scene.Width, 9), Lemon);

        hill.Put(new Tree(), 90, 700, 300);
        hill.Put(new Pine(), 960, 700, 330);
        yard.Put(new StationHouse(), d.Between(420, 450), 745, 660);
        yard.Put(new RailSignal(), 905, 810, 330);
        yard.Put(new FlowerUrn(), 60, 800, 90);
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
        var (d, horizon) = (s.Dice, s.Dice.Between(700, 740));
        var sky = s.Sky(horizon - 40);
        s.Mountains(horizon + 10, 330, snow: d.Chance(0.7f));
        var land = s.Meadow(s.Slope(horizon, horizon, 4));
        land.Pen.TrackAhead(512, horizon, 190);

        var engine = land.Put(new OncomingEngine(), 512, 1160, 700);
        var chimney = engine.Spot(0, -218);
        land.Put(new SteamPuff(d.Pick(0.5f, 0.3f)), chimney.X, chimney.Y, 400, flip: true).Over(engine);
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
        top.Pen.TunnelMouth(110, 570, 90);
        top.Pen.TrackAcross(570, 0.55f);
        var middle = s.Meadow(s.Slope(680, 740), haze: 0.1f);
        s.Sea(900);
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
        Train(bridge, 270, 851, -1.02f, new RailCarriage(Gold), new RailCarriage(Blue), new RailCarriage(Coral));
        Train(foot, 720, 1241, 1.6f, new GoodsWagon(0), new GoodsWagon(2));
        foot.Put(new RailSignal(), 945, 1225, 270);
        Verge(foot.Rows(1300, 1334), 6);
        top.Put(new Ewe(), 620, 655, 95);
        top.Put(new Spruce(), 240, 540, 110);
        top.Put(new RedDeer(), 500, 690, 110);
        foot.Rows(1060, 1130).Scatter(5, 95, 110, new Ewe(), new Stroller(), new SittingFox(), new Bush(), new Marmot());
        FillSky(sky);
    }

    /// <summary>An engine under steam with its wagons behind it; a negative scale heads it to the left.</summary>
    private static void Train(Region line, float x, float y, float scale, params Motif[] wagons)
    {
        var (size, flip) = (Math.Abs(scale), scale < 0);
        var engine = line.Put(new Locomotive(), x, y, 226 * size, flip);
        var chimney = engine.Spot(74, -130);
        line.Put(new SteamPuff(), chimney.X, chimney.Y, 150 * MathF.Pow(size, 0.6f) + 40, flip).Over(engine);
        x -= 111 * scale;
        foreach (var wagon in wagons)
        {
            var length = wagon is RailCarriage ? 190 : 132;
            line.Put(wagon, x - length * scale / 2, y, length * size, flip);
            x -= (length - 2) * scale;
        }
    }

    private static void Verge(Region grass, int count) => grass.Scatter(count, 95, 115, new Flowers(), new Bush(), new Songbird(), new Rocks());

    private static void FillSky(Region sky)
    {
        sky.Scatter(1, 150, 130, new HotAirBalloon());
        sky.Scatter(3, 220, 150, new Cloud());
        sky.Scatter(2, 110, 95, new Swift());
    }
}
