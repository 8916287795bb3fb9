namespace Tavorin.Pictures.Themes;

/// <summary>A friendly Norse world of steep green fjords, dragon-prowed longships, turf-roofed halls and their cheerful folk.</summary>
internal sealed class VikingFjord : Theme
{
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning with { Zenith = 0x3F7FC0, Sky = 0x8CC4E4, Glow = 0xE6F2EE, Shallows = 0x4FB6B0, Deeps = 0x1E5F80, Grass = 0x6DB462, Rock = 0x7A86A0 },
        CountryLights.Glacier with { Grass = 0x6AB06A },
        Palettes.Golden with { Shallows = 0x4AA6A8, Deeps = 0x1F5078, Grass = 0x86B65A, Rock = 0x8C7E9C },
        CountryLights.Afterglow with { Shallows = 0x3E8FA6, Deeps = 0x173C6A },
        CountryLights.TealMist with { Grass = 0x6FAE6A },
        Palettes.Dawn with { Shallows = 0x5FB0BA, Deeps = 0x235A86, Grass = 0x78B268 },
        CountryLights.BlueHour with { Grass = 0x4F9A78 },
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [HomeFjord, FeastHall, TrollCrossing];

    /// <summary>The longship sails home up the fjord between sheer green walls, past the waterfall and the goats on their ledges.</summary>
    private static void HomeFjord(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 20, d.Between(200, 240), 0.5f, snow: true, left: 200, right: 860);
        var far = s.Meadow(Below(300, horizon + 16, 520, horizon - 6, 760, horizon + 14), 0.4f);
        var fjord = s.Sea(horizon);
        var left = s.FjordWall(false, d.Between(330, 370), 170, horizon + 420, falls: 1);
        var right = s.FjordWall(true, d.Between(250, 290), 300, horizon + 300, haze: 0.1f, falls: 1);
        var leftLedge = s.Ledge(-40, 240, horizon + 160);
        var rightLedge = s.Ledge(800, 1064, horizon + 10);
        var water = s.Front();
        var shore = s.Meadow(Below(-40, 1200, 260, 1176, 620, 1226, 1064, 1186));

        far.Put(new TurfLonghouse(), 520, horizon + 8, 130).AsScenery();
        sky.Put(new FjordRaven(true), d.Between(600, 680), 200, 170);
        sky.Put(new FjordRaven(true), d.Between(420, 480), 330, 110);
        sky.Scatter(3, 240, 180, new Cloud());
        left.Put(new Spruce(), 60, 190, 230);
        left.Put(new BirchTree(), 190, 240, 250);
        left.Put(new Spruce(), 300, horizon - 40, 150);
        left.Put(new FjordGoat(1), 250, horizon + 40, 170);
        leftLedge.Put(new FjordGoat(0), 110, horizon + 166, 210, flip: true);
        leftLedge.Put(new FjordPuffin(), 200, horizon + 160, 100);
        right.Put(new Spruce(), 1000, 320, 210);
        right.Put(new TurfLonghouse(), 920, 330, 230, flip: true);
        right.Put(new Boathouse(), 870, horizon + 302, 190, flip: true);
        rightLedge.Put(new FjordGoat(2), 930, horizon + 16, 150, flip: true);
        right.Put(new FjordPuffin(true), 900, horizon + 140, 120);
        water.Put(new Faering(), d.Between(420, 480), horizon + 150, 190);
        water.Put(new Longship(), d.Between(540, 600), horizon + 560, d.Between(600, 640), flip: true);
        water.Put(new LeapingTrout(), 250, horizon + 540, 130);
        water.Put(new Seal(), 860, horizon + 600, 170, flip: true);
        water.Put(new Gull(), 640, horizon + 130, 90);
        shore.Put(new Rocks(), 910, 1250, 220);
        shore.Put(new FjordPuffin(), 930, 1218, 150);
        shore.Put(new Cairn(), 330, 1250, 150);
        shore.Put(new BirchTree(), 40, 1250, 380);
        shore.Put(new FjordSailor(2), 200, 1320, 270);
        shore.Put(new FishBasket(), 430, 1320, 140);
        shore.Put(new FjordChild(1), 560, 1310, 200);
        shore.Put(new Elkhound(0), 760, 1320, 180, flip: true);
        fjord.Rows(horizon + 200, horizon + 420).Columns(300, 760).Scatter(4, 90, 130, new Eider(), new Otter(), new Eider());
        shore.Rows(1220, 1335).Scatter(6, 90, 120, new Heather(), new Lingonberries(), new Fern(), new Lemming(), new FlyAgaric(), new MilkPail());
        left.Rows(300, horizon + 100).Columns(0, 260).Scatter(3, 90, 120, new Heather(), new FjordRaven(), new Fern());
        right.Rows(420, horizon + 260).Columns(830, 1020).Scatter(2, 90, 110, new Heather(), new Lemming());
        sky.Scatter(4, 80, 120, new Gull(), new FjordPuffin(true), new Gull());
    }

    /// <summary>The chieftain raises his horn across the laden table, the long fire blazing and the skald singing behind.</summary>
    private static void FeastHall(Scene s)
    {
        var d = s.Dice;
        var wood = d.Pick(Bark.Mix(Navy, 0.35f), Slate.Mix(Bark, 0.5f), Forest.Mix(Bark, 0.6f));
        var wall = s.PlankWall(wood);
        var beam = s.Beam(60, 60, Bark);
        var shelf = s.Shelf(560, 1000, 560, Bark.Lighter(0.1f));
        var floor = s.Flagstones(880, d.Pick(Slate.Lighter(0.3f), Steel.Darker(0.1f), Slate.Mix(Teal, 0.2f).Lighter(0.2f)));
        var table = s.Land(Box(-20, 1150, 1064, 220, 16));
        table.Pen.Fill(table.Land.Outline, Down(Wood.Lighter(0.1f), Wood.Darker(0.25f)))
            .Lines(Many(4, i => Line(0, 1190 + i * 40, Scene.Width, 1190 + i * 40)), Bark.Alpha(0.4f), 3).With(Box(-20, 1150, 1064, 14), Wood.Lighter(0.4f));

        wall.Put(new Tapestry(), 170, 640, 330);
        wall.Put(new RoundShield(), 400, 440, 220);
        wall.Put(new RoundShield(), 880, 400, 170);
        wall.Put(new RoundShield(), 640, 330, 130);
        wall.Put(new RoundShield(), 760, 240, 96);
        wall.Put(new WallTorch(), 520, 700, 200);
        wall.Put(new WallTorch(), 990, 760, 150);
        beam.Put(new FjordRaven(), 330, 124, 130);
        beam.Put(new DrinkingHorn(), 820, 124, 110);
        beam.Put(new StockfishRack(), 40, 124, 120).AsScenery();
        shelf.Put(new MeadJug(), 600, 562, 120);
        shelf.Put(new BreadBoard(), 730, 562, 140);
        shelf.Put(new CheeseWheel(), 880, 562, 100);
        shelf.Put(new WoolBasket(), 970, 562, 90);
        floor.Put(new LongFire(), 560, 1000, d.Between(420, 460));
        floor.Put(new Skald(), 870, 1010, 340, flip: true);
        floor.Put(new MeadBarrel(), 100, 940, 220);
        floor.Put(new MeadBarrel(true), 990, 920, 130);
        floor.Put(new FjordChild(0), 330, 990, 240);
        floor.Put(new FjordSailor(0), 700, 930, 300, flip: true);
        floor.Put(new BearskinRug(), 560, 1110, 300);
        floor.Put(new Elkhound(2), 760, 1080, 190, flip: true);
        floor.Put(new WoolBasket(), 400, 1100, 140);
        var front = s.Front();
        front.Put(new Chieftain(), d.Between(170, 230), 1180, 560);
        front.Put(new Elkhound(1), 1000, 1160, 170, flip: true);
        table.Put(new RoastBoar(), 560, 1270, 320);
        table.Put(new CheeseWheel(), 880, 1280, 170);
        table.Put(new MeadJug(), 380, 1260, 190);
        table.Put(new DrinkingHorn(), 990, 1330, 160, flip: true);
        table.Put(new BreadBoard(), 740, 1330, 200);
        table.Put(new FishBasket(), 300, 1335, 130);
        table.Put(new FjordChild(2), 70, 1330, 170);
        table.Put(new Tankard(), 460, 1335, 120);
        floor.Rows(940, 1120).Columns(260, 1000).Scatter(4, 90, 100, new MilkPail(), new IronLantern(), new FjordRaven());
        wall.Rows(200, 520).Columns(300, 1000).Scatter(3, 100, 120, new IronLantern(), new Tapestry(), new FjordRaven(true));
    }

    /// <summary>Three goats trip over the humped bridge while the shy troll fishes from the bank below.</summary>
    private static void TrollCrossing(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(460, 500);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 30, d.Between(220, 260), 0.45f, snow: true);
        s.Treeline(s.Slope(horizon + 120, horizon + 60), 70, 0.3f);
        var meadow = s.Meadow(s.Slope(horizon + 160, horizon + 130, 20), 0.1f);
        var stream = s.Water(Highlands.Winding(600, horizon + 150, 30, 520, horizon + 300, 60, 460, horizon + 500, 110, 560, horizon + 700, 170, 480, 1400, 260));
        var bridge = s.Front();
        var bank = s.Meadow(Below(-40, 1190, 200, 1210, 330, 1260, 420, 1400) | Below(700, 1400, 760, 1220, 900, 1180, 1064, 1200));

        meadow.Columns(0, 1024).Rows(horizon + 160, horizon + 240).Scatter(4, 110, 150, new BirchTree(), new Spruce(), new TurfLonghouse(), new Spruce());
        meadow.Put(new BirchTree(), 110, horizon + 480, 440);
        meadow.Put(new Spruce(), 920, horizon + 380, 340);
        meadow.Put(new BirchTree(), 800, horizon + 300, 260);
        meadow.Put(new Cairn(), 260, horizon + 300, 130);
        meadow.Put(new RunicStone(0), 330, horizon + 430, 230);
        meadow.Put(new FjordChild(1), 740, horizon + 560, 200, flip: true);
        meadow.Put(new Heather(), 560, horizon + 250, 120);
        meadow.Put(new FjordRaven(), 300, horizon + 500, 120);
        meadow.Put(new FlyAgaric(), 900, horizon + 520, 120);
        var span = bridge.Put(new TrollBridge(), 500, horizon + 560, d.Between(620, 660));
        bridge.PutOn(span, new FjordGoat(0), -78, -88, 140);
        bridge.PutOn(span, new FjordGoat(3), 0, -112, 190);
        bridge.PutOn(span, new FjordGoat(1), 84, -80, 260);
        stream.Put(new LeapingTrout(), 600, horizon + 660, 110);
        bank.Put(new BridgeTroll(), d.Between(800, 860), 1290, 400, flip: true);
        bank.Put(new Lingonberries(), 160, 1280, 200);
        bank.Put(new FlyAgaric(), 320, 1320, 150);
        bank.Put(new Elkhound(0), 150, 1210, 210);
        bank.Put(new Rocks(), 620, 1330, 150);
        bank.Put(new Cairn(), 60, 1320, 110);
        meadow.Rows(horizon + 300, horizon + 560).Columns(0, 360).Scatter(4, 90, 130, new Flowers(), new Lingonberries(), new Rocks(), new FlyAgaric());
        meadow.Rows(horizon + 300, horizon + 560).Columns(700, 1024).Scatter(3, 90, 130, new Flowers(), new Rocks(), new FjordRaven());
        stream.Rows(horizon + 200, horizon + 480).Scatter(2, 90, 120, new Eider(), new Otter());
        bank.Rows(1220, 1335).Scatter(5, 100, 130, new Heather(), new Fern(), new Lemming(), new MilkPail());
        meadow.Rows(horizon + 200, horizon + 320).Scatter(5, 90, 110, new Heather(), new Fern(), new RunicStone(1), new Lemming(), new ChoppingBlock());
        sky.Put(new FjordRaven(true), 780, 180, 150);
        sky.Scatter(3, 240, 180, new Cloud());
        sky.Scatter(3, 80, 120, new Gull(), new FjordPuffin(true));
    }
}
