namespace Tavorin.Pictures.Themes;

internal sealed class Arctic : Theme
{
    private static readonly Palette Aurora = Palettes.Night with { Light = 0xF0F5FF, Cloud = 0x62F5B8, Deeps = 0x1B3C80, Shadow = 0x1F2A7A, Rock = 0x7F9AD0, Shallows = 0x2F93B0 };

    public override int Rank => 15;

    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Aurora,
        Palettes.Dawn with { Rock = 0x9AA0DC, Light = 0xFFF8FC },
        Palettes.Noon with { Rock = 0x7FA6D8 },
        Aurora with { Zenith = 0x1F1450, Sky = 0x4A2F8F, Glow = 0xD97FB0, Cloud = 0x6FE8F0, Haze = 0x6A58A8, Shallows = 0x5A7FC4 },
        Palettes.Sunset with { Rock = 0x9490D0, Light = 0xFFF8FC },
        Aurora with { Zenith = 0x07283F, Sky = 0x0F5566, Glow = 0x5FC4B0, Cloud = 0xB4F77F, Haze = 0x2F7A8F, Shallows = 0x2FA3A8 },
        Palettes.Golden with { Rock = 0x9A98CC, Light = 0xFFFAF5, Shadow = 0x40408F },
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [BearFamily, Camp, UnderTheIce, Fjord];

    /// <summary>A bear and her cubs at the edge of the ice.</summary>
    private static void BearFamily(Scene s)
    {
        var d = s.Dice;
        var sky = s.PolarSky(620);
        s.Mountains(620, 170, snow: true, haze: 0.3f);
        var sea = s.Sea(620);
        var shore = s.IceShelf(Poly(-40, 585, 300, 575, 560, 600, 640, 625, 400, 640, -40, 640).Rounded(14), 16, 0.12f);
        var ice = s.IceShelf(Poly(-40, 940, 260, 915, 600, 935, 770, 990, 730, 1070, 560, 1120, 300, 1135, -40, 1110).Rounded(20), 48);

        sea.Put(new Iceberg(), 870, 665, 280);
        shore.Put(new StiltCabin(), 70, 615, 100);
        shore.Put(new Igloo(), 200, 620, 115);
        shore.Put(new MuskOx(), 330, 620, 80);
        shore.Put(new Inuksuk(), 450, 620, 85);
        sea.Put(new Icebreaker(), 790, 775, 140);
        sea.Put(new Orca(breaching: true), 800, 915, 150, flip: true);
        sea.Put(new IceFloe(new Walrus()), 840, 1250, 300, flip: true);
        sea.Put(new IceFloe(new Seal()), 150, 1280, 210);
        sea.Put(new IceFloe(new Puffin()), 890, 1080, 140, flip: true);
        sea.Put(new Kayaker(), 480, 1305, 250);
        sea.Put(new WhaleTail(), 950, 850, 90);
        sea.Put(new IceFloe(new Musher(fishing: true)), 930, 975, 120);
        sea.Put(new Buoy(), 660, 1310, 85);
        ice.Put(new PolarBear(), d.Near(310, 12), 1010, d.Between(580, 610));
        ice.Put(new PolarBear(cub: true), 640, 1050, 190, flip: true);
        ice.Put(new PolarBear(cub: true), 330, 1105, 160);
        ice.Put(new SnowFox(), 90, 1095, 125);
        ice.Put(new Puffin(), 490, 1100, 85);
        ice.Put(new StandingGull(), 200, 1110, 80);
        Finish(sky, sea);
    }

    /// <summary>A dog team leaving the igloos.</summary>
    private static void Camp(Scene s)
    {
        var d = s.Dice;
        var sky = s.PolarSky(660);
        s.Mountains(680, 270, snow: true, haze: 0.25f);
        var far = s.Tundra(s.Slope(660, 680, 14), 0.15f);
        var camp = s.Tundra(s.Slope(820, 790, 20));
        var trail = s.Tundra(s.Slope(1060, 1090, 18));

        far.Put(new Igloo(), 860, 760, 200, flip: true);
        far.Put(new MuskOx(), 690, 735, 110);
        far.Put(new PolarBear(), 570, 700, 100, flip: true);
        far.Put(new Inuksuk(), 70, 720, 130);
        far.Put(new StiltCabin(), 165, 695, 90);
        far.Put(new Pine(), 985, 720, 130);
        camp.Put(new Walrus(), 660, 830, 110, flip: true);
        camp.Put(new Igloo(), d.Near(330, 20), 980, 560);
        camp.Put(new Musher(fishing: true), 760, 980, 210);
        camp.Put(new FishCrate(), 950, 1030, 100);
        camp.Put(new Lantern(), 650, 1020, 85);
        camp.Put(new Barrel(), 60, 1020, 90);
        camp.Put(new Seal(), 950, 880, 105, flip: true);
        trail.Put(new Musher(), 780, 1338, 115, flip: true);
        trail.Pen.Stroke("M330 1165Q560 1150 860 1160", Bark, 4);
        trail.Put(new DogSled(), 240, 1220, 360);
        for (var i = 0; i < 3; i++)
        {
            trail.Put(new Husky(), 530 + i * 190, 1215 + i * 4, 185);
        }

        trail.Put(new SnowFox(), 110, 1335, 115);
        trail.Put(new PolarBear(cub: true), 930, 1335, 110, flip: true);
        trail.Rows(1290, 1332).Scatter(4, 90, 100, new Rocks(), new Puffin(), new StandingGull(), new Rocks());
        Finish(sky);
    }

    /// <summary>Narwhals and their neighbours, beneath the floes.</summary>
    private static void UnderTheIce(Scene s)
    {
        const float Surface = 420;
        var d = s.Dice;
        var sky = s.PolarSky(Surface + 20);
        s.Mountains(Surface, 130, snow: true, haze: 0.35f);
        s.Underwater(Surface);
        s.FarReef(s.Slope(1240, 1240, 40), 0.6f);
        var water = s.Land(Box(0, Surface, Scene.Width, Scene.Height));
        water.Pen.Fill(Poly(620, Surface + 8, 1030, Surface + 8, 1010, 600, 930, 690, 880, 860, 790, 720, 700, 660), Down(Azure.Lighter(0.6f).Alpha(0.9f), Azure.Alpha(0.25f)))
            .Cast(Poly(820, Surface, 850, 600, 820, 680, 880, 860, 1040, 600, 1040, Surface), 0.18f);
        var bed = s.ReefRock(s.Slope(1290, 1290, 14), 0.5f);

        water.Put(new Iceberg(), 825, Surface + 8, 400);
        water.Put(new IceFloe(new PolarBear()), 190, Surface - 8, 330);
        water.Put(new Kayaker(), 490, Surface + 8, 190);
        var (mother, visitor, length) = d.Chance(0.65f) ? ((Motif)new Narwhal(), (Motif)new Orca(), 740) : (new Orca(), new Narwhal(), 580);
        water.Put(mother, 410, d.Near(780, 16), length).Turned(d.Between(-16, -8));
        water.Put(mother, 200, 1010, length * 0.42f).Turned(-12);
        water.Put(visitor, 790, 1020, 380, flip: true).Turned(10);
        water.Put(new Beluga(), 170, 570, 220);
        water.Put(new Submarine(), 480, 1120, 190);
        water.Put(new Jellyfish(), 950, 800, 140);
        water.Put(new ArcticChar(), 480, 990, 110);
        water.Put(new Octopus(), 900, 1170, 120);
        bed.Columns(10, 1020).Row(120, 26, 30, new Kelp(), new SeaAnemone(), new Crab(), new Starfish(), new Seashell(), new Anchor(), new Rocks(), new TubeSponge());
        water.Rows(Surface + 60, 1200).Scatter(8, 120, 120, new ArcticChar(), new Jellyfish(), new ArcticChar(), new FishShoal());
        Finish(sky);
    }

    /// <summary>An icebreaker calling at a painted village.</summary>
    private static void Fjord(Scene s)
    {
        var d = s.Dice;
        var sky = s.PolarSky(560);
        s.Mountains(570, 330, snow: true, haze: 0.2f);
        var sea = s.Sea(560);
        var village = s.IceShelf(Poly(340, 590, 560, 520, 800, 450, 1060, 420, 1060, 690, 800, 700, 560, 670).Rounded(24), 44, 0.08f);
        var channel = s.Land(Box(0, 760, Scene.Width, Scene.Height));
        var shore = s.Tundra(Below(-40, 1150, 240, 1170, 520, 1240, 800, 1220, 1060, 1170));

        sea.Put(new Iceberg(), 140, 680, 250);
        foreach (var (x, y, size) in new[] { (730, 520, 120), (850, 500, 125), (960, 490, 115), (530, 620, 130), (660, 650, 145), (800, 670, 150), (940, 660, 150) })
        {
            village.Put(new StiltCabin(), x, y, size, flip: d.Chance());
        }

        channel.Put(d.Chance(0.7f) ? new Icebreaker() : new Galleon(), d.Near(390, 20), 1050, d.Between(620, 680));
        channel.Put(new Orca(breaching: true), 890, 920, 160, flip: true);
        channel.Put(new IceFloe(new Seal()), 880, 1080, 190, flip: true);
        channel.Put(new Kayaker(), 590, 1180, 180);
        shore.Put(new Walrus(), 150, 1290, 240);
        shore.Put(new Inuksuk(), 930, 1280, 170);
        shore.Put(new Musher(), 770, 1320, 160, flip: true);
        shore.Put(new Husky(), 630, 1325, 120, flip: true);
        shore.Put(new Puffin(), 340, 1310, 95);
        shore.Put(new FishCrate(), 250, 1338, 75);
        shore.Put(new Lantern(), 850, 1330, 75);
        village.Put(new Pine(), 630, 525, 95);
        channel.Put(new WhaleTail(), 330, 1150, 90);
        shore.Put(new SnowFox(), 470, 1330, 100);
        Finish(sky, channel);
    }

    private static void Finish(Region sky, Region? sea = null)
    {
        sea?.Scatter(5, 90, 130, new IceFloe(), new Iceberg(), new IceFloe(new StandingGull()), new Buoy());
        if (sky.Scene.Palette.IsDark)
        {
            sky.Put(new Moon(), sky.Scene.SunX, 110, 120);
            sky.Scatter(2, 150, 130, new Constellation(), new Comet());
            sky.Scatter(2, 66, 66, new BrightStar());
        }
        else
        {
            sky.Scatter(3, 240, 150, new Cloud());
            sky.Scatter(1, 140, 120, new HotAirBalloon());
        }

        sky.Scatter(1, 210, 180, new SnowyOwl());
        sky.Scatter(2, 125, 95, new Gull());
    }
}
