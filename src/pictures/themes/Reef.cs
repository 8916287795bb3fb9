namespace Tavorin.Pictures.Themes;

internal sealed class Reef : Theme
{
    private static readonly Motif[] Tall = [new StaghornCoral(), new SeaFan(), new TubeSponge(), new Kelp()];
    private static readonly Motif[] Low = [new BrainCoral(), new SeaAnemone(), new PlateCoral(), new StaghornCoral(), new TubeSponge()];

    public override int Rank => 2;

    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Noon with { Shallows = 0x5FE3E0, Deeps = 0x1467B0, Rock = 0x5B56A8, Haze = 0x2A8FC4, Sun = 0xF0FFF0 },
        Palettes.Morning with { Shallows = 0x9CEBC0, Deeps = 0x0B7482, Rock = 0x3F5F8C, Haze = 0x2A9A98 },
        Palettes.Sunset with { Shallows = 0xF7B6B0, Deeps = 0x3C4AA6, Rock = 0x5A3C8C, Haze = 0x7468B0 },
        Palettes.Noon with { Shallows = 0x62BFF7, Deeps = 0x1A3D9E, Rock = 0x6A4A9E, Haze = 0x3468C0, Sun = 0xEAFBFF },
        Palettes.Golden with { Shallows = 0xD9E8A0, Deeps = 0x0F7796, Rock = 0x6A4F86, Haze = 0x3F9AA0, Light = 0xFFF6E4 },
        Palettes.Night with { Shallows = 0x2F8FBA, Deeps = 0x131F5E, Rock = 0x45408F, Haze = 0x1F4585, Light = 0xE2E2FF, Sun = 0xC4F6FF },
        Palettes.Dawn with { Shallows = 0x8FE0F2, Deeps = 0x5546B4, Rock = 0x74448F, Haze = 0x6A7FCC },
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [TurtleGarden, Wreck, Grotto, DropOff, KelpForest, SeagrassMeadow, SunkenTemple];

    /// <summary>A turtle or a clownfish gliding between two banks of coral.</summary>
    private static void TurtleGarden(Scene s)
    {
        var d = s.Dice;
        s.Underwater();
        s.FarReef(Below(-40, 660, 200, 780, 520, 930, 800, 820, 1060, 640), 0.3f);
        var water = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var sand = s.SandyBed(s.Slope(1010, 1010, 16));
        var left = s.ReefRock(Below(-40, d.Near(860, 30), 150, 890, 320, 1010, 400, 1180, 420, 1400));
        var right = s.ReefRock(Below(620, 1400, 650, 1160, 740, 1000, 900, 930, 1060, d.Near(900, 30)));
        var front = s.ReefRock(Below(-40, 1200, 200, 1240, 500, 1320, 800, 1250, 1060, 1210), 0.25f);

        var (parent, length) = d.Chance(0.7f) ? ((Motif)new SeaTurtle(), d.Between(640, 700)) : (new Clownfish(), 500);
        water.Put(parent, d.Near(480, 40), d.Near(420, 30), length).Turned(d.Between(-22, -6));
        water.Put(new SeaTurtle(), d.Near(200, 40), 150, 220).Turned(-16);
        water.Put(new ReefFish(), 900, 440, 115, flip: true);
        water.Put(new ReefFish(), 90, 330, 115);
        water.Put(new Angelfish(), 560, 890, 150);
        water.Put(new Seahorse(), 380, 850, 140);
        water.Put(new MantaRay(), 730, 660, 150);
        water.Put(new FishShoal(), 900, 540, 150, flip: true);
        left.Put(new Starfish(), 200, 1195, 70);
        left.Stand(new SeaFan(), 130, 270, inset: 26);
        left.Stand(new TubeSponge(), 290, 190, inset: 40);
        left.Put(new SeaAnemone(), 130, 1090, 230);
        left.Put(new Clownfish(), 120, 1115, 125);
        left.Put(new BrainCoral(), 320, 1160, 160);
        right.Stand(new Kelp(), 965, 380, inset: 26);
        right.Stand(new StaghornCoral(), 830, 270, inset: 36);
        right.Put(new PlateCoral(), 750, 1150, 190);
        right.Put(new SeaFan(), 930, 1130, 170);
        sand.Put(d.Pick<Motif>(new GiantClam(), new TreasureChest()), 525, 1160, 180);
        sand.Put(new Crab(), 515, 1280, 125);
        Border(front);
        Swim(water.Rows(70, 980));
    }

    /// <summary>A sunken ship on open sand, found by a submarine.</summary>
    private static void Wreck(Scene s)
    {
        var d = s.Dice;
        s.Underwater();
        s.FarReef(s.Slope(760, 820, 70), 0.2f);
        var water = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var sand = s.SandyBed(s.Slope(900, 930, 20));
        var front = s.ReefRock(Below(-40, 1200, 200, 1260, 500, 1350, 800, 1280, 1060, 1170), 0.15f);

        sand.Put(new Shipwreck(), d.Near(480, 30), 1040, d.Between(780, 830));
        water.Put(new Submarine(), d.Near(790, 30), d.Near(230, 40), 340, flip: true).Turned(-10);
        sand.Put(new Kelp(), 70, 1080, 380);
        sand.Put(new Kelp(), 965, 1040, 320);
        sand.Put(new SeaFan(), 860, 1075, 180);
        sand.Put(new BrainCoral(), 200, 1090, 150);
        sand.Put(new TreasureChest(), d.Near(560, 20), 1225, 220);
        sand.Put(new Anchor(), 360, 1180, 150).Turned(-20);
        sand.Put(new Octopus(), 760, 1110, 170);
        sand.Put(new Crab(), 480, 1320, 100);
        sand.Put(new GiantClam(), 200, 1185, 115);
        sand.Put(new Starfish(), 390, 1245, 75);
        water.Put(new Seahorse(), 900, 620, 130, flip: true);
        water.Put(new Clownfish(), 720, 560, 115, flip: true);
        water.Put(new ReefFish(), 250, 500, 125);
        Border(front);
        Swim(water.Rows(70, 800));
    }

    /// <summary>An octopus in the mouth of its cave.</summary>
    private static void Grotto(Scene s)
    {
        var d = s.Dice;
        s.Underwater();
        s.FarReef(s.Slope(900, 880, 60), 0.3f);
        var water = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var sand = s.SandyBed(s.Slope(1030, 1030, 16));
        var wall = Box(-40, -40, 1110, 1430);
        s.ReefRock(wall - Puff(512, 640, 560, 660, 17, d));
        s.ReefRock(wall - Puff(512, 680, 640, 740, 13, d), 0.45f);
        var front = s.ReefRock(Below(-40, 1090, 200, 1180, 500, 1310, 800, 1200, 1060, 1070), 0.25f);
        var near = s.Front();

        water.Put(new Octopus(), 512, d.Near(590, 30), d.Between(660, 700), flip: d.Chance()).Turned(d.Near(0, 10));
        sand.Put(d.Pick<Motif>(new GiantClam(), new TreasureChest()), 512, 1190, 220);
        front.Stand(new Kelp(), 70, 400, inset: 20);
        front.Stand(new SeaFan(), 900, 250, inset: 20);
        front.Stand(new StaghornCoral(), 220, 240, inset: 26);
        front.Stand(new TubeSponge(), 745, 200, inset: 26);
        near.Put(new PlateCoral(), 30, 480, 150).Turned(35);
        near.Put(new StaghornCoral(), 1010, 520, 170).Turned(-55);
        near.Put(new SeaAnemone(), 90, 130, 160).Turned(135);
        near.Put(new TubeSponge(), 970, 110, 160).Turned(-135);
        near.Put(new Starfish(), 260, 90, 85);
        near.Put(new Starfish(), 965, 720, 85);
        near.Put(new Crab(), 520, 1320, 130);
        near.Put(new Seahorse(), 870, 790, 150, flip: true);
        near.Put(new Clownfish(), 240, 900, 130);
        near.Put(new Angelfish(), 770, 220, 130, flip: true);
        near.Put(new Pufferfish(), 240, 240, 120);
        near.Put(new ReefFish(), 690, 970, 120, flip: true);
        near.Put(new ReefFish(), 370, 980, 100);
        near.Put(new Jellyfish(), 420, 160, 130);
        near.Put(new FishShoal(), 600, 130, 160, flip: true);
        Border(front);
        Swim(water.Rows(100, 1000));
    }

    /// <summary>A whale shark or a submarine passing the reef's wall, under a boat.</summary>
    private static void DropOff(Scene s)
    {
        var (d, surface) = (s.Dice, s.Dice.Between(230, 270));
        var sky = s.Sky(surface, sun: false);
        s.Underwater(surface);
        s.FarReef(Below(-40, 1180, 300, 1120, 600, 1000, 1060, 800), 0.6f);
        var water = s.Land(Box(0, surface, Scene.Width, Scene.Height));
        var top = s.ReefRock(Below(740, 1400, 770, 800, 790, 590, 900, 550, 1060, 540));
        var middle = s.ReefRock(Below(500, 1400, 560, 1130, 620, 1030, 820, 990, 1060, 960), 0.12f);
        var front = s.ReefRock(Below(-40, 1310, 240, 1300, 500, 1270, 800, 1220, 1060, 1200), 0.3f);

        water.Put(new Trawler(), d.Between(250, 600), surface + 10, 250);
        var (giant, length) = d.Chance(0.7f) ? ((Motif)new WhaleShark(), 720) : (new Submarine(), 540);
        water.Put(giant, 410, d.Near(650, 30), length).Turned(d.Between(-20, -10));
        water.Put(new MantaRay(), 190, 1020, 270);
        top.Stand(new SeaFan(), 930, 200, inset: 24);
        top.Stand(new TubeSponge(), 825, 150, inset: 30);
        top.Put(new PlateCoral(), 850, 770, 160);
        top.Put(new Starfish(), 970, 690, 80);
        middle.Columns(610, 1030).Row(200, -24, 30, Tall);
        middle.Put(new SeaAnemone(), 640, 1200, 170);
        middle.Put(new Clownfish(), 770, 1090, 110, flip: true).Turned(8);
        middle.Put(new GiantClam(), 920, 1160, 130);
        Border(front);
        front.Put(new Crab(), 512, 1320, 120);
        water.Put(new Jellyfish(), 100, 450, 160);
        water.Put(new Angelfish(), 620, 850, 130, flip: true);
        water.Put(new ReefFish(), 470, 940, 115);
        Swim(water.Rows(surface + 120, 1180));
        sky.Rows(50, surface - 70).Scatter(4, 170, 110, new Cloud(), new Gull());
    }

    /// <summary>Otters asleep on the swell, over a forest of kelp that climbs from the rocks to the light.</summary>
    private static void KelpForest(Scene s)
    {
        var (d, surface) = (s.Dice, s.Dice.Between(250, 290));
        var sky = s.Sky(surface, sun: false);
        s.Underwater(surface);
        s.FarKelp(surface, 1100, 0.6f);
        var water = s.Land(Box(0, surface, Scene.Width, Scene.Height));
        var back = s.ReefRock(Below(-40, 1090, 240, 1040, 520, 1100, 780, 1030, 1060, 1070), 0.35f);
        var front = s.ReefRock(Below(-40, 1200, 300, 1170, 620, 1230, 900, 1180, 1060, 1210), 0.15f);

        foreach (var (x, tall) in new[] { (90f, 900f), (330f, 820f), (720f, 860f), (950f, 880f) })
        {
            back.Put(new GiantKelp(), d.Near(x, 30), back.Top(x) + 30, tall * d.Near(1, 0.04f));
        }

        water.Put(new SeaOtter(withPup: true), d.Near(560, 40), surface + 6, d.Between(430, 470));
        water.Put(new SeaOtter(), d.Near(190, 30), surface + 2, 250, flip: true);
        water.Put(new FishShoal(), 560, 560, 230, flip: d.Chance());
        water.Put(new Garibaldi(), 250, 720, 170);
        water.Put(new Garibaldi(), 820, 640, 120, flip: true);
        water.Put(new Cuttlefish(), 480, 860, 190, flip: true);
        water.Put(new Jellyfish(), 860, 420, 150);
        water.Put(new SeaLion(swimming: true), d.Near(760, 30), 880, 320, flip: true).Turned(d.Between(-20, -10));
        water.Put(new FishShoal(), 200, 470, 170);
        back.Put(new MorayEel(), 540, back.Top(540) + 40, 190);
        back.Put(new SeaAnemone(), 200, back.Top(200) + 40, 150);
        back.Put(new SeaUrchin(), 860, back.Top(860) + 40, 110);
        front.Put(new SeaUrchin(), 190, 1290, 150);
        front.Put(new SeaUrchin(), 700, 1320, 100);
        front.Put(new Starfish(), 420, 1310, 110).Turned(20);
        front.Put(new Nudibranch(), 900, 1250, 130, flip: true);
        front.Put(new Crab(), 560, 1330, 110);
        front.Put(new Kelp(), 40, 1330, 260);
        front.Put(new SeaAnemone(), 990, 1330, 170);
        front.Put(new Stingray(), 640, 1220, 240).Turned(-6);
        front.Put(new BrainCoral(), 330, 1230, 130);
        front.Put(new QueenConch(), 830, 1320, 120, flip: true);
        front.Put(new Seashell(), 280, 1330, 95);
        back.Put(new Kelp(), 420, back.Top(420) + 50, 180);
        front.Rows(1200, 1330).Scatter(4, 90, 110, new SeaUrchin(), new Starfish(), new Nudibranch(), new Crab());
        water.Rows(surface + 150, 1000).Scatter(4, 110, 150, new Garibaldi(), new FishShoal(), new Jellyfish(), new Seahorse());
        sky.Rows(40, surface - 60).Scatter(3, 150, 110, new Cloud(), new Gull());
    }

    /// <summary>A sea cow and her calf, grazing over a meadow of ribbon grass.</summary>
    private static void SeagrassMeadow(Scene s)
    {
        var d = s.Dice;
        s.Underwater();
        s.FarReef(s.Slope(800, 760, 40), 0.35f);
        var water = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var far = s.SeagrassBed(s.Slope(880, 900, 24), 0.15f);
        var near = s.SeagrassBed(s.Slope(1140, 1110, 30));

        water.Put(new Manatee(), d.Near(500, 30), d.Near(560, 30), d.Between(690, 730)).Turned(d.Between(-8, -2));
        water.Put(new Manatee(calf: true), d.Near(330, 30), 830, 330).Turned(-4);
        far.Put(new Stingray(), 780, 980, 250).Turned(-10);
        water.Put(new Cuttlefish(), 860, 740, 180, flip: true);
        water.Put(new Seahorse(), 120, 700, 160);
        water.Put(new FishShoal(), 780, 200, 220, flip: true);
        water.Put(new Jellyfish(), 150, 260, 170);
        far.Put(new GardenEels(), 130, 950, 170);
        far.Put(new QueenConch(), 560, 980, 130);
        far.Put(new Seagrass(), 940, 980, 190);
        near.Put(new Seagrass(), 60, 1290, 330);
        near.Put(new Seagrass(), 980, 1300, 280);
        near.Put(new QueenConch(), 300, 1270, 200, flip: true);
        near.Put(new Seahorse(), 160, 1160, 130, flip: true);
        near.Put(new Starfish(), 690, 1300, 120).Turned(-14);
        near.Put(new Nudibranch(), 820, 1250, 130);
        near.Put(new Crab(), 490, 1320, 110);
        near.Put(new GardenEels(), 560, 1220, 140);
        near.Put(new Seagrass(), 420, 1330, 200);
        near.Put(new Pufferfish(), 860, 1130, 120, flip: true);
        near.Put(new Seashell(), 700, 1200, 95);
        far.Put(new Seashell(), 380, 940, 90);
        far.Put(new BrainCoral(), 240, 1010, 120);
        water.Put(new LemonShark(), d.Near(760, 40), 300, 300, flip: true).Turned(6);
        water.Put(new SeaTurtle(), 160, 460, 200).Turned(-10);
        water.Rows(120, 760).Scatter(6, 110, 150, new ReefFish(), new Pufferfish(), new Jellyfish(), new FishShoal(), new Angelfish());
    }

    /// <summary>A drowned temple on its steps, with a diver's torch finding a fallen head.</summary>
    private static void SunkenTemple(Scene s)
    {
        var d = s.Dice;
        s.Underwater();
        s.FarRuins(900, 300, 0.7f);
        var water = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var terrace = s.Masonry(Below(-40, 1000, 300, 990, 700, 1000, 1060, 990), Steel.Mix(Violet, 0.25f).Mix(s.Palette.Deeps, 0.3f));
        var sand = s.SandyBed(s.Slope(1130, 1160, 20));

        terrace.Put(new TempleFacade(), d.Near(580, 20), 1020, d.Between(600, 640));
        terrace.Put(new SunkenColumn(), 140, 1010, 300);
        terrace.Put(new SunkenColumn(), 960, 1010, 240);
        water.Put(new ScubaDiver(), d.Near(300, 30), d.Near(380, 30), 330).Turned(d.Between(10, 20));
        water.Put(new Barracuda(), 780, 220, 250, flip: true);
        water.Put(new Barracuda(), 620, 300, 180, flip: true);
        water.Put(new Jellyfish(), 120, 200, 140);
        sand.Put(new StoneHead(), d.Near(230, 20), 1260, 330);
        sand.Put(new Amphora(), 560, 1230, 190);
        sand.Put(new Amphora(), 900, 1290, 160);
        sand.Put(new MorayEel(), 760, 1210, 200, flip: true);
        sand.Put(new StaghornCoral(), 440, 1300, 170);
        sand.Put(new SeaFan(), 1000, 1190, 160);
        sand.Put(new Starfish(), 680, 1310, 100).Turned(30);
        sand.Put(new Crab(), 40, 1310, 110);
        sand.Put(new BrainCoral(), 400, 1190, 120);
        sand.Put(new Nudibranch(), 960, 1330, 110);
        terrace.Put(new PlateCoral(), 270, 1000, 140);
        terrace.Put(new TubeSponge(), 830, 1000, 140);
        water.Rows(150, 760).Scatter(8, 110, 140, new ReefFish(), new Angelfish(), new Pufferfish(), new FishShoal(), new Seahorse(), new Jellyfish());
    }

    private static void Border(Region rock)
    {
        foreach (var (i, coral) in rock.Scene.Dice.Shuffled<Motif>([.. Low, new SeaFan()]).Index())
        {
            var fromEdge = 80 + i / 2 * 135;
            rock.Put(coral, i % 2 == 0 ? fromEdge : Scene.Width - fromEdge, 1326 + i / 2 * 5, 180 - i / 2 * 20);
        }
    }

    private static void Swim(Region water)
    {
        water.Scatter(4, 180, 170, new Jellyfish(), new FishShoal(), new Angelfish(), new Jellyfish());
        water.Scatter(11, 115, 130, new ReefFish(), new ReefFish(), new ReefFish(), new Pufferfish(), new Seahorse(), new Angelfish(), new Clownfish());
    }
}
