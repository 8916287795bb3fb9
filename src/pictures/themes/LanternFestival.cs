namespace Tavorin.Pictures.Themes;

/// <summary>The evening of the lantern festival in a river town of tiled roofs: dragons, boats, stalls and a sky full of light.</summary>
internal sealed class LanternFestival : Theme
{
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        TownLights.BlueHour with { Zenith = 0x0F1E54, Sky = 0x2A4C9A, Glow = 0xE89A7A, Light = 0xE6DCF2, Shadow = 0x141A52, Haze = 0x3E5294 },
        Palettes.Night with { Light = 0xD8D8F6, Glow = 0x5A6FB8, Shallows = 0x3A5CA0, Deeps = 0x0E1A4A },
        Palettes.Dusk with { Zenith = 0x1C2A6E, Sky = 0x5A4E9E, Glow = 0xF09A6E, Light = 0xF0DCEA, Shadow = 0x22185A },
        CountryLights.BlueHour with { Light = 0xE2DEFA },
        Palettes.Night with { Zenith = 0x141040, Sky = 0x3A2A80, Glow = 0xB0609A, Light = 0xE6D4EE, Shadow = 0x1A0E48, Haze = 0x4E3A8A, Cloud = 0x8A6AB8 },
        Palettes.Night with { Zenith = 0x0C2236, Sky = 0x1E4A6A, Glow = 0x6FA8A8, Light = 0xD8E6EA, Shadow = 0x0E1E38, Haze = 0x2A5A70, Cloud = 0x6F98AA },
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [DragonSquare, RiverOfLights, NightMarket];

    /// <summary>The dragon dances through the town square after its pearl, the drum booming under strings of lanterns.</summary>
    private static void DragonSquare(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.NightSky(horizon, d.Between(720, 820), d.Between(170, 220), d.Between(180, 210));
        var hill = s.Meadow(Below(-40, horizon + 40, 120, horizon - 90, 300, horizon - 130, 480, horizon - 60, 700, horizon + 10, 1064, horizon + 30), haze: 0.45f);
        var far = s.TownRoofs(horizon + 110, 120, 0.35f, lanterns: false);
        var row = s.TownRoofs(horizon + 250, 230, 0.08f);
        var square = s.Flagstones(horizon + 240, Slate.Mix(Straw, 0.3f));

        hill.Put(new HillPagoda(), d.Between(260, 320), horizon - 110, 330);
        foreach (var (x, y, size) in new[] { (-10f, horizon + 20, 360f), (330f, horizon + 40, 380f), (680f, horizon + 10, 370f) })
        {
            row.Put(new LanternString(d.Count(5, 6)), x + d.Near(0, 20), y + d.Near(0, 20), size).Turned(d.Near(0, 5));
        }

        row.Put(new PaperLantern(3), 110, horizon + 100, 140);
        row.Put(new PaperLantern(1), 930, horizon + 120, 120);
        row.Put(new CandiedHaws(), 60, horizon + 400, 250);
        row.Put(new FestivalDrum(), 880, horizon + 330, 220);
        row.Put(new FestivalMusician(0), 760, horizon + 330, 210);
        square.Put(new DanceDragon(), d.Between(470, 520), horizon + 560, d.Between(720, 760));
        square.Put(new DragonPearl(), 930, horizon + 600, 300);
        square.Put(new ShoulderRide(), 110, 1330, 390);
        square.Put(new LanternChild(0), 860, 1330, 280);
        square.Put(new RabbitCart(), 690, 1320, 150);
        square.Put(new FestivalCat(0), 330, 1336, 150);
        square.Put(new FestivalMusician(1), 220, horizon + 360, 200);
        square.Put(new TangyuanBowl(), 500, 1330, 110);
        square.Put(new StrollingGran(), 330, horizon + 420, 230);
        square.Put(new MandarinBasket(), 600, horizon + 330, 120);
        square.Put(new Pinwheel(), 30, 1330, 200);
        row.Put(new Firecrackers(), 470, horizon + 110, 200);
        row.Put(new Firecrackers(), 690, horizon + 120, 150);
        row.Put(new OilUmbrella(), 980, horizon + 400, 200);
        hill.Put(new PlumTree(), 820, horizon + 30, 260);
        square.Rows(horizon + 300, horizon + 380).Columns(380, 760).Scatter(3, 100, 140, new LanternChild(1), new FestivalCat(1), new DumplingSteamer(), new PaperFan());
        square.Rows(1200, 1330).Columns(200, 820).Scatter(3, 110, 150, new NoodleBowl(), new PaperFan(), new MandarinBasket());
        sky.Put(new FireBurst(0), 560, 110, 200);
        sky.Put(new FireBurst(1), 90, 330, 150);
        sky.Put(new SkyLantern(), 130, 200, 120);
        sky.Put(new SkyLantern(true), 420, 300, 90);
        sky.Put(new PaperLantern(4), 960, 90, 100);
        sky.Scatter(4, 80, 170, new SkyLantern(true), new SkyLantern(), new FireBurst(2));
    }

    /// <summary>A family drifts down the river in a lantern boat among floating lotus lights, under the willows of the quay.</summary>
    private static void RiverOfLights(Scene s)
    {
        var d = s.Dice;
        var waterline = d.Between(640, 680);
        var sky = s.NightSky(waterline - 80, d.Between(760, 860), d.Between(200, 260), d.Between(220, 260));
        var far = s.TownRoofs(waterline - 70, 150, 0.35f);
        var bank = s.TownRoofs(waterline - 40, 220, 0.1f);
        var quay = s.Quay(waterline - 50, waterline, Slate.Mix(Straw, 0.35f));
        var river = s.Water(Box(0, waterline, Scene.Width, Scene.Height - waterline)).Reflecting(waterline);
        var shore = s.Ground(Below(-40, 1130, 160, 1150, 330, 1260, 420, 1400), Slate.Mix(Forest, 0.4f));

        bank.Put(new LanternString(6), -20, waterline - 300, 420).Turned(4);
        bank.Put(new LanternString(5), 560, waterline - 290, 400).Turned(-3);
        quay.Put(new WeepingWillow(), d.Between(820, 900), waterline - 40, 320);
        quay.Put(new LanternChild(1), 560, waterline - 44, 170);
        quay.Put(new FestivalCat(1), 380, waterline - 46, 120);
        river.Put(new LanternBoat(), d.Between(540, 600), d.Between(950, 1000), d.Between(580, 620));
        river.Put(new RiverLantern(), 820, 1180, 190);
        river.Put(new LotusLantern(), 300, 1290, 230);
        river.Put(new LotusLantern(), 780, 1310, 150);
        river.Put(new RiverLantern(), 210, 900, 120);
        river.Rows(waterline + 40, waterline + 200).Scatter(6, 80, 110, new LotusLantern(), new RiverLantern());
        river.Rows(waterline + 400, 1340).Columns(500, 1020).Scatter(4, 120, 160, new LotusLantern(), new RiverLantern());
        shore.Put(new WeepingWillow(), 90, 1160, 460, flip: true);
        shore.Put(new ShoulderRide(), 220, 1320, 300);
        shore.Put(new RedCrownedCrane(), 380, 1300, 160);
        river.Put(new MandarinDuck(), 900, 1000, 130);
        river.Put(new MandarinDuck(), 120, 1040, 100, flip: true);
        shore.Put(new StrollingGran(), 60, 1330, 200).AsScenery();
        shore.Put(new PaperFan(), 300, 1340, 100);
        quay.Put(new FestivalMusician(1), 700, waterline - 44, 180);
        quay.Put(new TiledHouse(3), 180, waterline - 44, 330);
        quay.Put(new MandarinBasket(), 460, waterline - 44, 100);
        quay.Put(new Pinwheel(), 980, waterline - 44, 150);
        quay.Put(new RabbitCart(), 290, waterline - 44, 110);
        quay.Put(new PlumTree(), 1000, waterline - 44, 280, flip: true);
        far.Put(new HillPagoda(), d.Between(380, 460), waterline - 150, 300);
        river.Put(new LanternBoat(), 160, waterline + 110, 300, flip: true);
        shore.Put(new FestivalCat(0), 330, 1340, 110);
        shore.Put(new LanternChild(0), 150, 1336, 230);
        shore.Put(new OilUmbrella(), 420, 1230, 140);
        quay.Put(new CandiedHaws(), 620, waterline - 44, 200);
        bank.Put(new PaperLantern(3), 330, waterline - 200, 110);
        bank.Put(new PaperLantern(1), 760, waterline - 210, 90);
        sky.Put(new FireBurst(1), 330, 330, 160);
        bank.Put(new Firecrackers(), 420, waterline - 250, 150);
        sky.Put(new SkyLantern(true), 200, 200, 130);
        sky.Put(new SkyLantern(), 420, 120, 100);
        sky.Put(new FishKite(), 600, 260, 170);
        sky.Put(new SwallowKite(), 140, 420, 150);
        sky.Scatter(6, 80, 150, new SkyLantern(), new SkyLantern(true), new FlyingCrane(), new FireBurst(0));
    }

    /// <summary>The night market: a noodle cook lifts a tangle of noodles at his stall, dumplings steam under a paper umbrella.</summary>
    private static void NightMarket(Scene s)
    {
        var d = s.Dice;
        var sky = s.NightSky(430, d.Between(180, 300), d.Between(120, 170), d.Between(130, 160));
        var fronts = s.TownRoofs(760, 400, 0.05f);
        var street = s.Cobbled(Box(0, 740, Scene.Width, 620), Slate.Mix(Plum, 0.25f));
        var bench = s.Land(Box(-20, 1230, 1064, 130, 6));
        bench.Pen.Fill(bench.Land.Outline, Down(Wood.Lighter(0.1f), Wood.Darker(0.25f))).With(Box(-20, 1230, 1064, 16), Wood.Lighter(0.35f)).Lines(Many(3, i => Line(0, 1280 + i * 28, Scene.Width, 1280 + i * 28)), Bark.Alpha(0.4f), 3);

        fronts.Put(new LanternString(6), -30, 300, 560).Turned(6);
        fronts.Put(new LanternString(5), 480, 330, 580).Turned(-6);
        fronts.Put(new PaperLantern(3), 960, 420, 150);
        fronts.Put(new PaperLantern(5), 60, 470, 120);
        street.Put(new NoodleCook(), d.Between(640, 690), 960, 300);
        street.Put(new NoodleStall(), d.Between(640, 680), 1130, 600);
        street.Put(new DumplingStall(), d.Between(170, 220), 1080, 520);
        street.Put(new CandiedHaws(), 960, 1000, 300);
        street.Put(new LanternChild(2), 420, 1200, 260);
        street.Put(new FestivalCat(2), 960, 1200, 170);
        street.Rows(760, 860).Scatter(4, 110, 140, new LanternChild(0), new ShoulderRide(), new FestivalMusician(1));
        bench.Put(new NoodleBowl(), 180, 1250, 200);
        bench.Put(new TangyuanBowl(), 460, 1246, 170);
        bench.Put(new DumplingSteamer(), 760, 1248, 190);
        bench.Put(new FestivalCat(0), 960, 1240, 140);
        bench.Put(new PaperFan(), 600, 1300, 120);
        bench.Put(new MandarinBasket(), 330, 1290, 110);
        street.Put(new StrollingGran(), 880, 1150, 250);
        street.Put(new Pinwheel(), 60, 1200, 220);
        street.Put(new OilUmbrella(), 520, 1010, 180);
        street.Put(new FestivalMusician(0), 60, 900, 230);
        street.Put(new ShoulderRide(), 980, 880, 300);
        street.Put(new RabbitCart(), 300, 1210, 130);
        sky.Put(new FishKite(), 120, 300, 150);
        sky.Put(new FireBurst(1), 640, 300, 150);
        street.Put(new LanternChild(1), 760, 1330, 230);
        fronts.Put(new PaperLantern(1), 180, 560, 110);
        street.Put(new FestivalDrum(), 380, 800, 150);
        street.Put(new DragonPearl(), 900, 780, 200).AsScenery();
        fronts.Put(new Firecrackers(), 860, 450, 220);
        fronts.Put(new Firecrackers(), 300, 480, 160);
        fronts.Put(new PaperLantern(0), 420, 520, 100);
        fronts.Put(new PaperLantern(4), 780, 500, 130);
        sky.Put(new FireBurst(0), 820, 120, 190);
        sky.Put(new FireBurst(2), 520, 80, 130);
        sky.Scatter(4, 80, 150, new SkyLantern(), new SkyLantern(true), new SwallowKite());
    }
}
