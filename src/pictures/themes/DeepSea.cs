namespace Tavorin.Pictures.Themes;

/// <summary>The deep ocean by its own light: searchlights, glowing creatures and the strange gardens of the floor.</summary>
internal sealed class DeepSea : Theme
{
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Night with { Shallows = 0x17407A, Deeps = 0x040A22, Light = 0xD6DEFA, Shadow = 0x050A24, Haze = 0x0E2250, Sun = 0xD8FFF6 },
        Palettes.Night with { Shallows = 0x33206E, Deeps = 0x08041C, Light = 0xE2D2F4, Shadow = 0x0A0420, Haze = 0x1E1448, Sun = 0xFFE2F6 },
        Palettes.Night with { Shallows = 0x0E5068, Deeps = 0x020E18, Light = 0xCCEAEE, Shadow = 0x02101A, Haze = 0x0B3040, Sun = 0xDFFFF4 },
        Palettes.Night with { Shallows = 0x1E2E86, Deeps = 0x05061E, Light = 0xD8DAFA, Shadow = 0x060828, Haze = 0x141C5A, Sun = 0xE8F0FF },
        Palettes.Night with { Shallows = 0x3A2A5E, Deeps = 0x0A0616, Light = 0xF0DCE4, Shadow = 0x0C0618, Haze = 0x2A1A40, Sun = 0xFFE8C8 },
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [AnglerLight, VentGarden, JellyForest];

    /// <summary>A research submersible's lamps find an anglerfish over the ooze of the abyssal plain.</summary>
    private static void AnglerLight(Scene s)
    {
        var d = s.Dice;
        var water = s.DeepWater(0.35f);
        water.Pen.Beam(760, 330, 236, 900, 40);
        s.FarRidge(Below(-40, 1020, 260, 930, 520, 990, 800, 900, 1064, 960), 0.3f);
        var floor = s.Ooze(s.Slope(1080, 1060, 24));
        var swim = s.Front();

        swim.Put(new Anglerfish(), d.Near(420, 30), d.Near(720, 30), d.Between(580, 640));
        swim.Put(new DeepSubmersible(), d.Near(800, 20), 260, 380, flip: true).Turned(-12);
        swim.Put(new GulperEel(), 190, 300, 330).Turned(10);
        swim.Put(new VampireSquid(), 880, 640, 200);
        swim.Put(new CrownJelly(), 560, 250, 170);
        swim.Put(new CombJelly(), 120, 560, 150);
        swim.Put(new Hatchetfish(), 860, 900, 150, flip: true);
        swim.Put(new Lanternfish(), 700, 470, 140, flip: true);
        swim.Put(new Lanternfish(), 260, 980, 110);
        floor.Put(new TripodFish(), 800, 1110, 220, flip: true);
        floor.Put(new SeaLily(), 100, 1160, 300);
        floor.Put(new GlassSponge(), 960, 1200, 280);
        floor.Put(new SeaPig(), 430, 1260, 220);
        floor.Put(new SeaPig(), 640, 1180, 140, flip: true);
        floor.Put(new BrittleStar(), 220, 1290, 170);
        floor.Put(new GiantIsopod(), 700, 1320, 190, flip: true);
        floor.Put(new SeaPen(), 330, 1150, 200);
        floor.Put(new SeaPen(), 560, 1120, 150);
        floor.Rows(1120, 1330).Scatter(8, 100, 140, new BrittleStar(), new SeaPen(), new SeaLily(), new GiantIsopod(), new SeaPig());
        water.Rows(100, 1000).Scatter(10, 100, 140, new Lanternfish(), new Hatchetfish(), new CombJelly(), new CrownJelly(), new GulperEel());
    }

    /// <summary>A garden of tube worms and white crabs round a smoking chimney of the hot springs.</summary>
    private static void VentGarden(Scene s)
    {
        var d = s.Dice;
        var water = s.DeepWater(0.15f);
        s.FarRidge(Below(-40, 760, 120, 700, 200, 560, 240, 700, 420, 760, 700, 690, 760, 520, 800, 690, 1064, 760), 0.45f);
        var back = s.Basalt(Below(-40, 880, 260, 860, 560, 900, 820, 840, 1064, 870), 0.35f);
        var mound = s.Basalt(Below(-40, 1080, 200, 1040, 420, 960, 640, 980, 860, 1060, 1064, 1040));
        var front = s.Basalt(Below(-40, 1260, 300, 1290, 620, 1240, 1064, 1280), 0.1f);
        var swim = s.Front();

        back.Put(new BlackSmoker(), 180, 920, 360);
        back.Put(new BlackSmoker(), 890, 900, 300, flip: true);
        mound.Put(new BlackSmoker(), d.Near(560, 30), 1010, d.Between(640, 690));
        mound.Put(new TubeWorms(9), d.Near(330, 20), 1080, 420);
        mound.Put(new TubeWorms(5), 820, 1080, 300, flip: true);
        mound.Put(new TubeWorms(3), 700, 1020, 170);
        back.Put(new TubeWorms(4), 420, 900, 160);
        mound.Put(new YetiCrab(), 520, 1120, 250);
        mound.Put(new VentMussels(), 140, 1120, 230);
        mound.Put(new VentShrimp(), 420, 880, 150).Turned(-20);
        mound.Put(new VentShrimp(), 690, 860, 110, flip: true).Turned(14);
        front.Put(new YetiCrab(), 200, 1320, 170, flip: true);
        front.Put(new ScalySnail(), 820, 1310, 190, flip: true);
        front.Put(new TubeWorms(6), 980, 1330, 250);
        front.Put(new VentMussels(), 620, 1330, 200);
        front.Put(new Eelpout(), 420, 1260, 200);
        front.Put(new ScalySnail(), 450, 1340, 110);
        swim.Put(new Eelpout(), 880, 960, 170, flip: true).Turned(10);
        swim.Put(new SampleRobot(), d.Near(830, 30), 420, 300, flip: true);
        swim.Put(new DumboOctopus(), 240, 360, 230);
        swim.Put(new VentShrimp(), 620, 300, 130);
        swim.Put(new Lanternfish(), 160, 620, 140);
        swim.Put(new CombJelly(), 420, 160, 130);
        swim.Put(new CrownJelly(), 880, 140, 150);
        swim.Put(new Barreleye(), 560, 560, 160, flip: true);
        swim.Put(new BellJelly(), 100, 820, 170);
        mound.Put(new GiantIsopod(), 900, 1140, 150, flip: true);
        front.Put(new BrittleStar(), 300, 1200, 130);
        front.Rows(1230, 1330).Scatter(5, 90, 120, new YetiCrab(), new VentShrimp(), new ScalySnail(), new BrittleStar());
        water.Rows(80, 700).Scatter(8, 100, 140, new VentShrimp(), new Lanternfish(), new Hatchetfish(), new BellJelly(), new Barreleye());
    }

    /// <summary>A forest of glowing jellies in the midnight zone, round a phantom jelly trailing its ribbons.</summary>
    private static void JellyForest(Scene s)
    {
        var d = s.Dice;
        var water = s.DeepWater(0.45f);
        water.Pen.DistantJellies(40, 60, 1300);
        water.Pen.Beam(900, -60, 200, 1100, 26, Abyss.GlowBlue, 0.14f);
        var swim = s.Front();

        swim.Put(new PhantomJelly(), d.Near(560, 30), d.Near(330, 20), d.Between(700, 760));
        swim.Put(new Siphonophore(), 130, d.Near(620, 30), 560).Turned(-8);
        swim.Put(new Siphonophore(), 930, 1000, 380).Turned(12);
        swim.Put(new CrownJelly(), 820, 620, 280).Turned(8);
        swim.Put(new BellJelly(), 330, 880, 260);
        swim.Put(new BellJelly(), 830, 230, 200);
        swim.Put(new CombJelly(), 600, 1040, 230);
        swim.Put(new CombJelly(), 250, 250, 150);
        swim.Put(new Jellyfish(), 420, 1200, 180);
        swim.Put(new VampireSquid(), 760, 1220, 230, flip: true);
        swim.Put(new Barreleye(), 200, 1150, 200);
        swim.Put(new Hatchetfish(), 900, 790, 130, flip: true);
        swim.Put(new GulperEel(), 470, 620, 220, flip: true).Turned(-10);
        swim.Put(new Lanternfish(), 720, 880, 150);
        swim.Put(new Anglerfish(), 110, 1300, 160);
        water.Rows(80, 1320).Scatter(15, 100, 170, new BellJelly(), new CombJelly(), new CrownJelly(), new Jellyfish(), new Lanternfish(), new Hatchetfish(), new Barreleye(), new DumboOctopus());
    }
}
