namespace Tavorin.Pictures.Themes;

internal sealed class TropicalIsland : Theme
{
    public override int Rank => 12;

    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Noon with { Shallows = 0x4FE6D6, Deeps = 0x0C9AC0, Sand = 0xFCE3AE },
        Palettes.Sunset with { Zenith = 0x7A4FB0, Sky = 0xF5788F, Glow = 0xFFC266, Shallows = 0x4FCFC8 },
        Palettes.Morning with { Shallows = 0x7CEBD0, Deeps = 0x10A0B0, Sand = 0xFCE3AE },
        Palettes.Night with { Light = 0xD4DCFA, Shallows = 0x2FA8BC, Deeps = 0x143A7A },
        Palettes.Golden with { Zenith = 0xF08A62, Shallows = 0x5FD6C0, Deeps = 0x0F86A0 },
        Palettes.Dawn with { Shallows = 0x8CE6DC, Deeps = 0x2A9AC0, Sand = 0xFAD2B8 },
        Palettes.Dusk with { Shallows = 0x4FA8C0, Light = 0xFAE4EE },
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [Siesta, TreasureIsle, BigWave, Lagoon];

    /// <summary>A hammock between two palms, and an island across the bay.</summary>
    private static void Siesta(Scene s)
    {
        var sky = s.Sky(660);
        s.JunglePeaks(330, 800, 660, 230, 0.3f);
        var bay = s.Sea(660);
        var beach = s.Beach(s.Slope(960, 980, 18));

        bay.Put(new Outrigger(), 400, 860, 250);
        bay.Put(new StiltHut(inWater: true), 700, 830, 170);
        bay.Put(new Dolphin(), 560, 900, 95);
        var palm = beach.Put(new CoconutPalm(56), 120, 1130, 890);
        beach.Put(new CoconutPalm(44), 915, 1120, 740, flip: true);
        beach.Put(new BeachHammock(), 515, 1030, 700).Over(palm);
        beach.Put(new Surfboard(), 965, 1200, 270);
        beach.Put(new CarvedIdol(), 60, 1170, 150);
        beach.Put(new Sandcastle(), 800, 1150, 115);
        bay.Put(new Steamer(), 560, 700, 110, flip: true);
        beach.Put(new TreasureChest(), 215, 1190, 90);
        bay.Put(new Galleon(), 90, 770, 150);
        bay.Put(new SeaTurtle(), 950, 850, 100, flip: true);
        beach.Put(new Deckchair(), 340, 1290, 190);
        beach.Put(new CoconutDrink(), 500, 1290, 105);
        beach.Put(new Pelican(), 730, 1270, 170, flip: true);
        Finish(sky, bay, beach);
    }

    /// <summary>A whole island, with a galleon standing off it.</summary>
    private static void TreasureIsle(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(420);
        var sea = s.Sea(420);
        var cay = s.Cay(530, 730, 430, 150);
        s.JunglePeaks(190, 870, 670, d.Between(400, 460), 0.05f);
        var strand = s.Land(cay.Land.Outline).Rows(720, 870);
        var roads = s.Land(Box(0, 940, Scene.Width, Scene.Height));

        strand.Put(new CoconutPalm(), 200, 740, 290, flip: true);
        strand.Put(new CoconutPalm(), 850, 740, 310);
        strand.Put(new CoconutPalm(10), 300, 720, 210);
        strand.Put(new StiltHut(), 700, 770, 200);
        strand.Put(new StiltHut(), 390, 750, 150);
        strand.Put(new CarvedIdol(), 540, 760, 120);
        strand.Put(new TreasureChest(), 600, 855, 105);
        strand.Put(new Surfboard(), 820, 805, 105);
        strand.Put(new Crab(), 720, 845, 70);
        strand.Put(new Hibiscus(), 250, 800, 90);
        strand.Put(new PineapplePlant(), 470, 840, 80);
        roads.Put(d.Chance(0.7f) ? new Galleon() : new Sailboat(), d.Near(280, 20), 1280, 470, flip: d.Chance());
        roads.Put(new Outrigger(), 850, 1110, 220, flip: true);
        roads.Put(new Rowboat(), 610, 1000, 130);
        roads.Put(new SeaTurtle(), 660, 1240, 150);
        roads.Scatter(5, 110, 140, new Dolphin(), new WhaleTail(), new Rocks(inWater: true), new Buoy(), new Dolphin());
        sea.Rows(450, 600).Scatter(3, 90, 120, new Sailboat(), new Steamer(), new Rocks(inWater: true));
        FillSky(sky);
    }

    /// <summary>A surfer in the curl of a breaker.</summary>
    private static void BigWave(Scene s)
    {
        var sky = s.Sky(720, sun: false);
        s.JunglePeaks(620, 1100, 720, 260, 0.25f);
        var bay = s.Sea(720);
        var wave = s.Breaker();
        var beach = s.Beach(s.Slope(1200, 1130, 14));

        bay.Put(new Outrigger(), 790, 900, 170);
        wave.Put(new Surfer(), 450, 930, 420).Turned(14);
        wave.Put(new Dolphin(), 740, 1080, 170);
        wave.Put(new SeaTurtle(), 140, 740, 190).Turned(-40);
        wave.Put(new ReefFish(), 110, 930, 95);
        wave.Put(new Clownfish(), 250, 1020, 90);
        wave.Put(new Angelfish(), 110, 1060, 95);
        wave.Put(new FishShoal(), 210, 520, 140).Turned(-30);
        beach.Put(new CoconutPalm(34), 980, 1200, 860, flip: true);
        beach.Put(new Surfboard(), 690, 1290, 210);
        beach.Put(new Surfboard(), 770, 1280, 190);
        beach.Put(new CarvedIdol(), 280, 1310, 170);
        beach.Put(new CoconutDrink(), 570, 1310, 95);
        beach.Put(new Pelican(), 850, 1230, 130, flip: true);
        beach.Put(new Deckchair(), 430, 1300, 140);
        wave.Put(new Pufferfish(), 60, 830, 75);
        wave.Put(new Seahorse(), 70, 600, 95);
        wave.Put(new Jellyfish(), 400, 1070, 95);
        Finish(sky.Rows(50, 220), bay.Rows(740, 800), beach);
    }

    /// <summary>Huts on stilts in clear water, under green peaks.</summary>
    private static void Lagoon(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.JunglePeaks(-80, 760, 550, 380, 0.15f);
        var lagoon = s.Sea(560).Reflecting(560);
        var cay = s.Cay(880, 640, 190, 36);
        var beach = s.Beach(Below(-40, 1130, 240, 1170, 560, 1250, 820, 1240, 1060, 1200));

        cay.Put(new CoconutPalm(), 850, 640, 290, flip: true);
        cay.Put(new CoconutPalm(20), 920, 650, 230);
        cay.Put(new Parasol(), 780, 655, 85);
        lagoon.Put(new StiltHut(inWater: true), 120, 700, 190);
        lagoon.Put(new StiltHut(inWater: true), 320, 780, 270);
        lagoon.Put(new StiltHut(inWater: true), d.Near(700, 20), 1050, 500);
        lagoon.Put(new Outrigger(), 210, 1040, 270);
        lagoon.Put(new SeaTurtle(), 520, 1120, 150);
        lagoon.Put(new ReefFish(), 720, 1140, 85);
        lagoon.Put(new Clownfish(), 880, 1120, 85, flip: true);
        beach.Put(new Pelican(), 290, 1290, 180);
        beach.Put(new Surfboard(), 45, 1230, 200);
        lagoon.Put(new Galleon(), 530, 660, 120);
        lagoon.Put(new Angelfish(), 380, 1100, 80);
        beach.Put(new CoconutDrink(), 720, 1325, 95);
        Finish(sky, lagoon.Rows(590, 1000), beach);
    }

    private static void Finish(Region sky, Region sea, Region beach)
    {
        beach.Put(new Hibiscus(), 110, 1335, 220);
        beach.Put(new Hibiscus(), 930, 1338, 180, flip: true);
        beach.Scatter(8, 80, 100, new PineapplePlant(), new Crab(), new Starfish(), new Seashell(), new Seashell(), new Bucket());
        sea.Scatter(3, 90, 120, new Sailboat(), new Rocks(inWater: true), new Dolphin());
        FillSky(sky);
    }

    private static void FillSky(Region sky)
    {
        sky.Scatter(2, 180, 140, new Lorikeet());
        sky.Scatter(2, 130, 120, new Kite(), new HotAirBalloon());
        sky.Scatter(3, 230, 150, new Cloud());
        sky.Scatter(2, 105, 85, new Gull());
    }
}
