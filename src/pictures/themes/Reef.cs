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

    public override IReadOnlyList<Action<Scene>> Compositions => [TurtleGarden, Wreck, Grotto, DropOff];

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
