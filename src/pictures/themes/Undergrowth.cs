namespace Tavorin.Pictures.Themes;

/// <summary>The world at the size of a beetle: grass like forests, daisies like towers, dew like glass and the small folk at home.</summary>
internal sealed class Undergrowth : Theme
{
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Noon.InSpring with { Grass = 0x7DC060 },
        Palettes.Morning with { Grass = 0x86C45E },
        Palettes.Golden with { Grass = 0x9CBF58 },
        Palettes.Sunlit with { Grass = 0x7DBB62 },
        Palettes.Dawn.InSpring with { Grass = 0x8CC46A },
        Palettes.Morning.InSpring with { Grass = 0x7CC26A },
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [DaisyGlade, SnailLane, AntCity];

    /// <summary>A ladybird strolls across the moss at the foot of a daisy as tall as a tower, with the grass like a forest behind.</summary>
    private static void DaisyGlade(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(760);
        s.TowerGrass(860, 620, 0.45f, 18);
        var mid = s.TowerGrass(980, 460, 0.18f, 12);
        var moss = s.Moss(s.Slope(1040, 1010, 20));

        sky.Put(new MeadowButterfly(0), d.Between(640, 760), 300, 240);
        sky.Put(new BumbleBee(), 190, 240, 190);
        sky.Put(new MeadowButterfly(1), 900, 500, 140, flip: true);
        sky.Put(new BumbleBee(1), 420, 130, 120);
        sky.Put(new MeadowButterfly(3), 90, 470, 120);
        sky.Put(new Ladybird(1), 940, 150, 150, flip: true);
        sky.Put(new MeadowButterfly(2), 520, 420, 100);
        mid.Put(new Grasshopper(), 770, 780, 270);
        mid.Put(new DewDrop(1), 640, 640, 120);
        mid.Put(new Caterpillar(1), 140, 820, 190);
        mid.Put(new Beetle(2), 300, 680, 120).Turned(-20);
        mid.Put(new Ladybird(), 980, 760, 110, flip: true).Turned(-30);
        mid.Put(new GiantPoppy(), 880, 1000, 560, flip: true);
        mid.Put(new GiantDaisy(1), 560, 1000, 380);
        mid.Put(new GiantPoppy(bud: true), 90, 990, 340);
        mid.Put(new GrassBlade(bowed: true), 700, 996, 330);
        mid.Put(new CloverSprig(flower: true), 440, 1000, 230);
        mid.Put(new Bluebells(), 990, 1004, 250, flip: true);
        mid.Put(new ForgetMeNots(), 210, 1000, 190);
        mid.Put(new UmbrellaMushroom(1), 620, 1004, 170);
        mid.Put(new FernFrond(curled: true), 360, 1000, 200);
        moss.Put(new GiantDaisy(), d.Between(290, 340), 1180, d.Between(700, 740));
        moss.Put(new Ladybird(), d.Between(640, 700), 1290, d.Between(380, 410));
        moss.Put(new DewDrop(), 530, 1140, 150);
        moss.Put(new DewDrop(2), 930, 1290, 110);
        moss.Put(new GardenSnail(), 860, 1120, 210, flip: true);
        moss.Put(new Pebble(), 110, 1300, 230);
        moss.Put(new WorkerAnt(1), 420, 1300, 200);
        moss.Put(new Caterpillar(3), 990, 1070, 140, flip: true);
        moss.Put(new CloverSprig(), 50, 1110, 180);
        moss.Put(new Acorn(), 560, 1320, 120);
        moss.Put(new UmbrellaMushroom(2), 720, 1080, 150);
        moss.Rows(1060, 1330).Scatter(12, 85, 140, new DewDrop(1), new CloverSprig(), new WorkerAnt(), new Pebble(2), new WildStrawberry(), new Beetle(2), new Ladybird(2), new Acorn(pair: true), new Caterpillar(), new ForgetMeNots());
        sky.Rows(80, 620).Scatter(3, 90, 110, new BumbleBee(1), new MeadowButterfly(2), new MeadowButterfly(3));
    }

    /// <summary>A snail's shell house stands at the end of a pebble lane, lit by bluebell lamps, under a morning sky through the grass.</summary>
    private static void SnailLane(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(520);
        s.TowerGrass(600, 520, 0.5f, 20);
        var bank = s.Moss(s.Slope(720, 680, 30), haze: 0.2f);
        var lawn = s.Moss(s.Slope(880, 860, 20));
        lawn.Trail(Highlands.Winding(540, 880, 40, 620, 1000, 70, 460, 1180, 120, 560, 1400, 180), s.Palette.Sand.Mix(Steel, 0.3f));

        sky.Put(new MeadowButterfly(2), 820, 250, 200, flip: true);
        sky.Put(new Ladybird(1), 200, 300, 180);
        sky.Put(new BumbleBee(2), 560, 170, 170);
        sky.Put(new MeadowButterfly(1), 80, 120, 110);
        sky.Put(new BumbleBee(1), 980, 420, 110, flip: true);
        bank.Put(new GrassBlade(), 60, 730, 420);
        bank.Put(new Bluebells(), 150, 770, 420);
        bank.Put(new GiantDaisy(1), 880, 740, 420, flip: true);
        bank.Put(new Grasshopper(2), 690, 730, 230, flip: true);
        bank.Put(new Acorn(pair: true), 340, 730, 200);
        bank.Put(new Pebble(1), 560, 720, 140);
        bank.Put(new GardenSnail(reaching: true), 990, 770, 150, flip: true);
        bank.Put(new UmbrellaMushroom(), 440, 740, 170);
        bank.Put(new MeadowButterfly(3), 880, 460, 140);
        bank.Put(new Caterpillar(3), 40, 500, 120).Turned(60);
        bank.Rows(700, 820).Scatter(5, 85, 110, new CloverSprig(), new DewDrop(), new WildStrawberry(), new WorkerAnt(), new ForgetMeNots());
        lawn.Put(new HouseSnail(), d.Between(480, 540), 1080, d.Between(620, 660));
        lawn.Put(new Bluebells(), 900, 1040, 470, flip: true);
        lawn.Put(new WildStrawberry(), 170, 1150, 230);
        lawn.Put(new GardenSnail(), 220, 1300, 260);
        lawn.Put(new Caterpillar(1), 820, 1300, 250, flip: true);
        lawn.Put(new Pebble(2), 660, 1320, 190);
        lawn.Put(new DewDrop(1), 400, 1300, 160);
        lawn.Put(new Acorn(), 990, 1260, 150);
        lawn.Put(new Beetle(3), 90, 960, 200);
        lawn.Put(new ForgetMeNots(), 300, 950, 180);
        lawn.Put(new UmbrellaMushroom(1), 770, 960, 190);
        lawn.Put(new FernFrond(), 30, 1060, 260);
        lawn.Rows(900, 1330).Scatter(12, 85, 140, new CloverSprig(flower: true), new Ladybird(), new DewDrop(2), new CloverSprig(), new WorkerAnt(2), new Pebble(), new Beetle(1), new SeedPile(1), new FernFrond(curled: true));
        sky.Rows(60, 380).Scatter(3, 90, 110, new BumbleBee(), new MeadowButterfly(0), new BumbleBee(1));
    }

    /// <summary>The ants' city: a mound under the sky, and below it, in the cut-away earth, larders, tunnels and the queen's chamber.</summary>
    private static void AntCity(Scene s)
    {
        var d = s.Dice;
        var surface = d.Between(400, 430);
        var sky = s.Sky(surface - 60);
        s.TowerGrass(surface - 40, 300, 0.45f, 20);
        var earth = d.Pick(Bark.Mix(Wood, 0.4f), Brick.Mix(Bark, 0.5f), Wood.Mix(Bark, 0.6f));
        var soil = s.Soil(Box(0, surface, Scene.Width, Scene.Height - surface), earth);
        var top = s.Moss(Below(-40, surface + 10, 300, surface, 600, surface + 14, 1064, surface - 6) - Box(-50, surface + 40, 1200, 2000));
        soil.Pen.Stroke(Curve(512, surface + 20, 440, surface + 160, 250, surface + 230, 200, surface + 330) | Curve(512, surface + 20, 640, surface + 200, 780, surface + 260, 840, surface + 330)
            | Curve(240, surface + 480, 360, surface + 600, 480, surface + 700) | Curve(800, surface + 500, 700, surface + 620, 600, surface + 700), earth.Darker(0.45f), 60);
        var larder = s.Burrow(Blob(60, surface + 420, 100, surface + 290, 260, surface + 250, 420, surface + 300, 440, surface + 420, 260, surface + 470), earth);
        var nursery = s.Burrow(Blob(600, surface + 440, 620, surface + 310, 800, surface + 260, 980, surface + 320, 990, surface + 450, 800, surface + 490), earth);
        var hall = s.Burrow(Blob(180, surface + 860, 220, surface + 700, 512, surface + 640, 820, surface + 700, 860, surface + 860, 512, surface + 900), earth);

        sky.Put(new BumbleBee(), 780, 110, 150);
        sky.Put(new MeadowButterfly(3), 230, 100, 130);
        sky.Put(new Ladybird(1), 960, 200, 100, flip: true);
        top.Put(new AntHill(), 512, surface + 24, d.Between(460, 500));
        top.Put(new GiantDaisy(1), 130, surface + 20, 300);
        top.Put(new GiantPoppy(), 900, surface + 20, 340, flip: true);
        top.Put(new WorkerAnt(1), 290, surface + 16, 150);
        top.Put(new WorkerAnt(2), 740, surface + 16, 120, flip: true);
        top.Put(new UmbrellaMushroom(2), 30, surface + 20, 140);
        top.Put(new GardenSnail(), 990, surface + 20, 110, flip: true);
        top.Put(new CloverSprig(), 230, surface + 20, 120);
        larder.Put(new SeedPile(), 150, surface + 445, 190);
        larder.Put(new SeedPile(1), 360, surface + 440, 140);
        larder.Put(new WorkerAnt(2), 250, surface + 450, 170);
        larder.Put(new WildStrawberry(), 400, surface + 360, 90);
        larder.Put(new Acorn(), 130, surface + 340, 110);
        nursery.Put(new WorkerAnt(), 700, surface + 470, 180, flip: true);
        nursery.Put(new SeedPile(2), 910, surface + 450, 130);
        nursery.Put(new DewDrop(), 800, surface + 470, 120);
        nursery.Put(new DewDrop(2), 880, surface + 340, 90);
        nursery.Put(new Caterpillar(2), 660, surface + 380, 110);
        hall.Put(new WorkerAnt(3), 512, surface + 880, d.Between(380, 410));
        hall.Put(new SeedPile(1), 280, surface + 870, 180);
        hall.Put(new WildStrawberry(), 740, surface + 870, 150);
        hall.Put(new WorkerAnt(1), 340, surface + 860, 200, flip: true);
        hall.Put(new WorkerAnt(2), 690, surface + 860, 150, flip: true);
        hall.Put(new DewDrop(1), 790, surface + 780, 100);
        hall.Put(new UmbrellaMushroom(1), 240, surface + 780, 110);
        soil.Put(new Pebble(1), 80, surface + 640, 150);
        soil.Put(new Pebble(2), 960, surface + 700, 180);
        soil.Put(new Acorn(pair: true), 920, surface + 980, 200);
        soil.Put(new Beetle(3), 150, surface + 1000, 230);
        soil.Put(new Caterpillar(2), 560, surface + 1010, 170);
        soil.Put(new Pebble(), 380, surface + 1010, 130);
        soil.Put(new WorkerAnt(), 470, surface + 180, 120).Turned(-30);
        soil.Put(new WorkerAnt(2), 720, surface + 600, 130).Turned(30);
        soil.Put(new WorkerAnt(1), 330, surface + 600, 130, flip: true).Turned(-30);
        soil.Put(new SeedPile(2), 760, surface + 1010, 140);
        soil.Put(new Beetle(1), 520, surface + 560, 140);
        soil.Put(new GardenSnail(reaching: true), 990, surface + 520, 120, flip: true);
        sky.Rows(40, surface - 200).Scatter(3, 80, 100, new BumbleBee(1), new MeadowButterfly(1), new MeadowButterfly(2));
    }
}
