namespace Tavorin.Pictures.Themes;

/// <summary>The warm southern swamp: moss-hung cypress, lily-choked channels, stilt houses, paddle steamers, crawfish boils and music on the porch.</summary>
internal sealed class Bayou : Theme
{
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Golden with { Zenith = 0x5FA8A8, Sky = 0xF2D494, Glow = 0xFFC27A, Light = 0xFFF0D4, Grass = 0x8DB45A, Haze = 0xC9C79A, Shallows = 0x6FA88E, Deeps = 0x1F5A5A },
        Palettes.Morning with { Zenith = 0x6CB6C8, Sky = 0xBDE3D6, Glow = 0xF6F2CC, Light = 0xFCFFF0, Grass = 0x86BE5E, Haze = 0xBFDACB, Shallows = 0x74BFA8, Deeps = 0x1D6A6E, Shadow = 0x2E4A6E },
        Palettes.Sunset with { Zenith = 0x6A5CB0, Sky = 0xE89AAE, Glow = 0xFFBC7C, Light = 0xFFEEE0, Grass = 0x92B060, Haze = 0xC890A8, Shallows = 0x9C8CB4, Deeps = 0x2E3E72 },
        Palettes.Dusk with { Zenith = 0x232A6A, Sky = 0x6E4C96, Glow = 0xF08C6C, Light = 0xE8DCEE, Grass = 0x6F9E66, Haze = 0x6E5A92, Shallows = 0x5E6FA0, Deeps = 0x1A2458 },
        Palettes.Moonlit with { Light = 0xD6DEF6, Grass = 0x5F8F6E, Shallows = 0x2F6F8A, Deeps = 0x0E2448, Haze = 0x34568A },
        Palettes.Noon with { Zenith = 0x3E8FCE, Sky = 0x86CBE8, Glow = 0xE6F4DA, Grass = 0x7EBA52, Haze = 0xB2D6C6, Shallows = 0x5FB89C, Deeps = 0x186064 },
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [GatorChannel, StiltHome, Steamboat, Rookery];

    private static Motif[] Shoreline => [new BayouIris(), new BayouSawgrass(), new SwampPalmetto()];

    private static Motif[] Floaters => [new WaterHyacinth(), new SwampLotus(), new CypressKnees()];

    /// <summary>A great gator basks on the near bank under two moss-hung cypresses, the lily-choked channel winding away behind.</summary>
    private static void GatorChannel(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var far = s.CypressLine(horizon + 10, d.Between(200, 240), 0.5f);
        var water = s.SwampWater(Box(0, horizon, Scene.Width, Scene.Height - horizon), 0.7f);
        var bend = d.Between(-40, 40);
        var left = s.MossBank(Below(-40, horizon + 180, 200 + bend, horizon + 240, 360 + bend, horizon + 420, 300, 1000, 420, 1400), 0.2f);
        var right = s.MossBank(Below(700 - bend, 1400, 760 - bend, horizon + 330, 880, horizon + 250, 1064, horizon + 230), 0.15f);
        var front = s.MossBank(Below(-40, 1170, 300, 1140, 620, 1180, 1064, 1150));

        far.Columns(0, 1024).Row(150, 80, 6, new MossCypress(), new MossyLiveOak(), new MossCypress());
        left.Put(new MossCypress(), d.Between(110, 160), horizon + 330, d.Between(700, 760));
        right.Put(new MossCypress(wide: true), 900, horizon + 320, 560, flip: true);
        front.Put(new BayouGator(), d.Between(480, 560), 1250, d.Between(620, 680));
        water.Put(new BayouGator(1), d.Between(540, 640), horizon + 200, 240);
        water.Put(new SunningTurtles(), 560, horizon + 360, 260);
        water.Put(new BayouHeron(), 660, horizon + 310, 280, flip: true);
        water.Put(new CypressKnees(), 430, horizon + 120, 170);
        water.Put(new WaterHyacinth(), 640, horizon + 470, 190);
        water.Put(new SwampLotus(), 480, horizon + 500, 220);
        water.Put(new LeapingCatfish(), 520, horizon + 120, 150);
        water.Put(new BayouFrog(), 700, horizon + 180, 130);
        water.Put(new BayouOtter(swimming: true), 390, horizon + 60, 140, flip: true);
        left.Put(new MaskedCoon(), 260, horizon + 300, 190);
        left.Put(new BayouIris(), 60, 1000, 220);
        left.Put(new SwampPalmetto(), 250, horizon + 520, 240);
        left.Put(new BayouCrawfish(), 150, horizon + 350, 120);
        left.Put(new BayouPirogue(), 330, horizon + 260, 250, flip: true);
        right.Put(new RoseSpoonbill(), 800, horizon + 330, 200);
        right.Put(new BayouSawgrass(), 1000, horizon + 500, 260);
        right.Put(new BayouCardinal(), 770, horizon + 460, 110);
        right.Put(new SwampPalmetto(), 840, horizon + 540, 200);
        front.Put(new BayouIris(), 900, 1330, 250);
        front.Put(new BayouSawgrass(), 70, 1320, 260);
        front.Put(new BayouCrawfish(), 230, 1300, 150, flip: true);
        front.Put(new BayouFrog(), 170, 1200, 110);
        front.Put(new SwampLotus(), 990, 1220, 160);
        water.Rows(horizon + 40, 1100).Columns(340, 720).Scatter(5, 90, 150, Floaters);
        left.Rows(horizon + 260, 1100).Columns(0, 320).Scatter(3, 110, 150, Shoreline);
        right.Rows(horizon + 300, 1100).Columns(760, 1024).Scatter(3, 110, 150, Shoreline);
        sky.Put(new BayouEgret(), d.Between(600, 720), d.Between(200, 260), 220);
        sky.Put(new BayouHeron(flying: true), d.Between(320, 420), d.Between(120, 170), 180, flip: true);
        sky.Put(new BayouEgret(), 860, 330, 120, flip: true);
        sky.Scatter(3, 200, 160, new Cloud());
    }

    /// <summary>Morning at a stilt house out on the water, reached by a plank walk; the dog on the steps and a man fishing off the end.</summary>
    private static void StiltHome(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        var far = s.CypressLine(horizon + 20, d.Between(150, 190), 0.55f);
        var water = s.SwampWater(Box(0, horizon, Scene.Width, Scene.Height - horizon), 0.4f).Reflecting(horizon + 360);
        var walk = s.Pier(Poly(-40, 1180, 300, 960, 480, 960, 300, 1240, -40, 1344), Wood.Mix(Slate, 0.25f));
        var front = s.SwampWater(Below(380, 1400, 500, 1250, 800, 1230, 1064, 1260), 0.8f);

        far.Columns(0, 1024).Row(120, 100, 6, new MossCypress(), new MossCypress());
        var house = water.Put(new BayouStiltHouse(), d.Between(620, 680), horizon + 410, d.Between(600, 640));
        water.Put(new MossCypress(), 110, horizon + 260, 560);
        water.Put(new MossyLiveOak(), 960, horizon + 230, 360, flip: true);
        water.PutOn(house, new PorchHound(sitting: true), 150, -130, 110);
        water.PutOn(house, new GourdMartinHouse(), -190, -130, 200);
        water.Put(new BayouPirogue(), 780, horizon + 470, 280, flip: true);
        water.Put(new SunningTurtles(), 250, horizon + 300, 200);
        water.Put(new CypressKnees(), 400, horizon + 220, 150);
        water.Put(new BayouHeron(), 890, horizon + 420, 230, flip: true);
        water.Put(new BayouOtter(), 320, horizon + 130, 140);
        water.Put(new WaterHyacinth(), 180, horizon + 420, 170);
        water.Put(new BayouGator(1), 540, horizon + 90, 180, flip: true);
        walk.Put(new BayouAngler(), d.Between(300, 360), 1000, 330);
        walk.Put(new BayouCrabTrap(), 160, 1150, 190);
        walk.Put(new IcedWashtub(), 300, 1090, 150);
        walk.Put(new BayouLantern(), 430, 990, 220);
        walk.Put(new MaskedCoon(), 80, 1260, 170);
        front.Put(new SwampLotus(), 620, 1320, 260);
        front.Put(new BayouFrog(), 880, 1300, 170, flip: true);
        front.Put(new WaterHyacinth(), 1000, 1330, 180);
        front.Put(new LeapingCatfish(), 760, 1280, 160);
        front.Put(new BayouIris(), 470, 1330, 200);
        water.Rows(horizon + 40, 1100).Columns(380, 1000).Scatter(6, 90, 140, new WaterHyacinth(), new SwampLotus(), new BayouFrog(), new CypressKnees());
        sky.Put(new BayouEgret(), d.Between(200, 320), d.Between(180, 240), 200);
        sky.Put(new BayouCardinal(), 830, 150, 100);
        sky.Put(new BayouHeron(flying: true), d.Between(520, 640), d.Between(110, 160), 170, flip: true);
        sky.Put(new BayouEgret(), 860, 280, 130, flip: true);
        sky.Scatter(3, 200, 170, new Cloud());
    }

    /// <summary>A paddle steamer churns up the broad river at sunset while folk on the levee wave it by.</summary>
    private static void Steamboat(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        var far = s.CypressLine(horizon + 6, d.Between(90, 120), 0.6f);
        var river = s.SwampWater(Box(0, horizon, Scene.Width, Scene.Height - horizon), 0.15f).Reflecting(horizon + 300);
        var levee = s.MossBank(Below(-40, 1100, 300, 1060, 700, 1090, 1064, 1040));

        far.Columns(0, 1024).Row(80, 160, 4, new MossCypress(), new MossyLiveOak());
        river.Put(new SternwheelSteamer(), d.Between(480, 560), horizon + 340, d.Between(720, 760));
        river.Put(new BayouShrimper(), 140, horizon + 90, 190);
        river.Put(new SwampAirboat(), 870, horizon + 120, 200, flip: true);
        river.Put(new PilingPelican(), 940, horizon + 400, 230);
        river.Put(new BayouOtter(swimming: true), 160, horizon + 330, 150);
        river.Put(new LeapingCatfish(), 340, horizon + 420, 140);
        river.Put(new WaterHyacinth(), 100, horizon + 440, 160);
        river.Put(new BayouPirogue(), 760, horizon + 440, 200);
        levee.Put(new MossyLiveOak(), d.Between(120, 180), 1130, 520);
        levee.Put(new GourdMartinHouse(), 950, 1110, 330);
        levee.Put(new BayouVendor(man: true), 420, 1250, 290);
        levee.Put(new FireflyChild(boy: true), 600, 1240, 230);
        levee.Put(new PorchHound(sitting: true), 720, 1290, 170, flip: true);
        levee.Put(new BaitShopSign(), 830, 1210, 200);
        levee.Put(new BayouPirogue(), 250, 1290, 280, flip: true);
        levee.Put(new SwampPalmetto(), 60, 1320, 200);
        levee.Put(new BayouIris(), 970, 1320, 190);
        levee.Put(new IcedWashtub(), 530, 1310, 130);
        levee.Put(new BayouCrawfish(), 890, 1320, 110);
        levee.Put(new BayouSawgrass(), 330, 1150, 180);
        levee.Put(new BayouCrabTrap(), 120, 1220, 130);
        levee.Put(new MaskedCoon(), 1000, 1200, 140, flip: true);
        river.Rows(horizon + 30, 1040).Scatter(6, 80, 140, new WaterHyacinth(), new SwampLotus(), new BayouGator(1), new SunningTurtles());
        sky.Put(new BayouHeron(flying: true), d.Between(700, 820), d.Between(160, 220), 220, flip: true);
        sky.Put(new BayouEgret(), d.Between(160, 260), d.Between(120, 180), 170);
        sky.Put(new BayouEgret(), 500, 330, 110);
        sky.Put(new BayouCardinal(), 900, 360, 90);
        sky.Scatter(4, 220, 170, new Cloud());
    }

    /// <summary>Dawn in the rookery, where herons, egrets and spoonbills crowd the boughs of three great cypresses above the shallows.</summary>
    private static void Rookery(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(820, 860);
        var sky = s.Sky(horizon);
        var far = s.CypressLine(horizon + 10, d.Between(260, 300), 0.55f);
        var water = s.SwampWater(Box(0, horizon, Scene.Width, Scene.Height - horizon), 0.5f);
        var boughs = s.Front();

        far.Columns(0, 1024).Row(130, 60, 6, new MossCypress(), new MossCypress(wide: true));
        var a = water.Put(new MossCypress(), d.Between(160, 220), horizon + 200, d.Between(980, 1040));
        var b = water.Put(new MossCypress(wide: true), d.Between(780, 840), horizon + 160, 760, flip: true);
        boughs.PutOn(a, new BayouHeron(), 80, -300, 260);
        boughs.PutOn(a, new BayouEgret(flying: false), -70, -390, 150);
        boughs.PutOn(b, new RoseSpoonbill(), -60, -200, 170);
        boughs.PutOn(b, new SwampOwl(), 20, -150, 130);
        boughs.PutOn(a, new HangingPossum(), -40, -220, 160);
        water.Put(new RoseSpoonbill(), d.Between(460, 540), horizon + 260, 300);
        water.Put(new BayouHeron(), 640, horizon + 360, 320, flip: true);
        water.Put(new PilingPelican(), 420, horizon + 140, 200);
        water.Put(new SunningTurtles(), 660, horizon + 140, 200);
        water.Put(new CypressKnees(), 360, horizon + 380, 200);
        water.Put(new BayouGator(1), 900, horizon + 300, 220, flip: true);
        water.Put(new SwampLotus(), 80, horizon + 420, 220);
        water.Put(new WaterHyacinth(), 950, horizon + 460, 200);
        water.Put(new BayouFrog(), 540, horizon + 460, 150);
        water.Put(new LeapingCatfish(), 780, horizon + 470, 150);
        water.Put(new BayouOtter(), 250, horizon + 470, 170);
        water.Rows(horizon + 30, 1330).Scatter(5, 90, 150, Floaters);
        sky.Put(new BayouHeron(flying: true), d.Between(420, 560), d.Between(150, 220), 300);
        sky.Put(new BayouEgret(), d.Between(560, 660), d.Between(380, 440), 240, flip: true);
        sky.Put(new BayouEgret(), 380, 520, 150);
        sky.Put(new BayouEgret(), 640, 620, 110, flip: true);
        sky.Put(new BayouCardinal(), 500, 700, 90);
        sky.Put(new GourdMartinHouse(), 980, 560, 80).AsScenery();
        sky.Scatter(3, 200, 160, new Cloud());
    }
}
