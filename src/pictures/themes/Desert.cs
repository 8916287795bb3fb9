namespace Tavorin.Pictures.Themes;

internal sealed class Desert : Theme
{
    public override int Rank => 17;

    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Arid(Palettes.Sunset, 0xF7BE7C), Arid(Palettes.Noon, 0xF8CF86), Arid(Palettes.Moonlit, 0xF8CCA4), Arid(Palettes.Morning, 0xF9C99A),
        Arid(Palettes.Dusk, 0xF5B088), Arid(Palettes.Golden, 0xF9CE80), Arid(Palettes.Dawn, 0xF8C2A0),
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [Oasis, Canyon, Caravan, StoneArch];

    private static Palette Arid(Palette light, Colour sand) => light with { Sand = sand, Rock = 0xC0705A };

    /// <summary>A domed palace among palms, mirrored in a spring.</summary>
    private static void Oasis(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(620);
        var far = Dune(s, 760, 540, 0.25f);
        var shore = Dune(s, 200, 660, 0);
        var spring = Blob(130, 850, 512, 800, 900, 850, 860, 980, 520, 1040, 190, 980);
        shore.Pen.Fill(spring.Thick(50), s.Palette.Grass);
        var water = s.Water(spring).Reflecting(800);
        var near = Dune(s, 820, 1090, 0);

        shore.Put(new DomedPalace(), 512, 782, d.Between(560, 600));
        shore.Put(new DatePalm(), 110, 830, 480);
        shore.Put(new DatePalm(), 930, 840, 420, flip: true);
        shore.Group(new WaterJar(), 70, 200, 800, 825, 795);
        shore.Group(new Agave(), 110, 60, 930, 970, 950);
        water.Group(new LotusBloom(), 90, 520, 900, 600, 980);
        water.Put(new WadingFlamingo(), 720, 930, 150, flip: true);
        water.Put(new Reeds(), 850, 960, 150);
        near.Put(new NomadTent(), 790, 1190, 400);
        near.Put(new Camel(), d.Between(210, 250), 1220, 370);
        near.Put(new WovenRug(), 640, 1280, 240);
        near.Group(new WaterJar(), 105, 490, 1190, 830, 1270, 555, 1170);
        near.Put(new Lantern(), 470, 1290, 90);
        near.Put(new Obelisk(), 960, 1090, 130);
        near.Put(new Fennec(), 350, 1325, 135);
        Verge(near);
        FillSky(sky);
    }

    /// <summary>A giant cactus by the wagon trail, under red buttes.</summary>
    private static void Canyon(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(720);
        var far = s.Ground(s.Slope(720, 720, 4), s.Palette.Sand, 0.3f);
        var flat = s.Ground(s.Slope(830, 810, 10), s.Palette.Sand.Mix(Coral, 0.2f));
        flat.Trail(Svg("M420 810C240 880 560 930 470 1040S300 1200 420 1420").Limb(30, 110, 240), s.Palette.Sand.Lighter(0.3f));

        far.Hazy(0.4f).Group(new Butte(), 130, 410, 732);
        far.Hazy(0.1f).Put(new Butte(), d.Between(150, 190), 800, 430);
        far.Hazy(0.2f).Put(new Butte(), 540, 780, 220);
        flat.Put(new Saguaro(), d.Between(770, 790), 1160, d.Between(760, 800));
        flat.Put(new Saguaro(), 100, 1040, 300);
        flat.Group(new Saguaro(), 130, 250, 890);
        flat.Put(new CoveredWagon(), 440, 1020, 280);
        flat.Put(new Jackrabbit(), 880, 1240, 150, flip: true);
        flat.Put(new PricklyPear(), 150, 1240, 260);
        flat.Put(new Roadrunner(), 420, 1180, 200);
        flat.Put(new Fennec(), 660, 1230, 180, flip: true);
        flat.Put(new Rattlesnake(), 560, 1325, 125, flip: true);
        flat.Group(new Agave(), 100, 560, 1080, 940, 960);
        flat.Put(new TermiteMound(), 950, 1100, 110);
        flat.Put(new BurrowingOwl(), 290, 1010, 75);
        flat.Put(new Barrel(), 630, 960, 66);
        flat.Put(new Meerkat(), 300, 1170, 120);
        flat.Put(new Sunbird(), 950, 800, 90, flip: true);
        flat.Put(new Tortoise(), 390, 1300, 125);
        Verge(flat);
        FillSky(sky);
    }

    /// <summary>A caravan crossing the dunes below the pyramids.</summary>
    private static void Caravan(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(600);
        var far = s.Ground(s.Slope(590, 590, 6), s.Palette.Sand, 0.25f);
        var ridge = Dune(s, 760, 680, 0.08f);
        var near = Dune(s, 240, 930, 0);

        far.Hazy(0.08f).Put(new Pyramid(), d.Between(620, 680), 640, 560);
        far.Hazy(0.08f).Put(new Pyramid(), 290, 665, 330);
        far.Group(new DatePalm(), 150, 70, 700, 960, 670);
        far.Hazy(0.05f).Put(new Obelisk(), 160, 720, 200);
        ridge.Group(new Camel(ridden: true), 165, 880, 810, 710, 830);
        ridge.Put(new NomadTent(), 100, 890, 170);
        near.Put(new Camel(ridden: true), d.Between(290, 320), 1220, 590);
        near.Put(new Camel(), 740, 1170, 290, flip: true);
        near.Put(new DatePalm(), 950, 1150, 330, flip: true);
        near.Group(new WaterJar(), 100, 880, 1230, 610, 1240);
        near.Put(new Fennec(), 560, 1330, 140, flip: true);
        near.Put(new Rattlesnake(), 390, 1325, 105);
        Verge(near);
        FillSky(sky);
    }

    /// <summary>A desert fox among flowering cacti, under a great arch of rock.</summary>
    private static void StoneArch(Scene s)
    {
        var (d, rock) = (s.Dice, s.Palette.Rock);
        var sky = s.Sky(780);
        var far = s.Ground(s.Slope(780, 780, 5), s.Palette.Sand, 0.25f);
        var span = Svg("M-60 1060L-30 420Q-10 190 230 150L520 110L800 150Q1040 190 1060 460L1090 1060H860L880 800L850 560Q820 330 600 280L420 276Q190 320 160 560L130 780L170 1060Z").Rounded(30);
        var arch = s.Land(span);
        arch.Pen.Fill(span, Down(rock.Mix(Orange, 0.4f), rock.Darker(0.15f)))
            .With(Many(11, i => Curve(-40, 170 + i * 82, 300, d.Near(150 + i * 82, 20), 700, d.Near(170 + i * 82, 20), 1060, 150 + i * 82).Limb(8, d.Between(10, 34), 12)), rock.Lighter(0.4f).Alpha(0.45f)).Shade(0.05f, 0.35f).Shine(0.012f);
        var near = s.Ground(s.Slope(970, 980, 16), s.Palette.Sand.Mix(Coral, 0.12f));

        far.Group(new Butte(), 230, 290, 810, 740, 800);
        far.Put(new Saguaro(), 810, 870, 100);
        far.Put(new CoveredWagon(), 740, 940, 100, flip: true);
        near.Put(new Jackrabbit(), 300, 1030, 130);
        near.Put(new BurrowingOwl(), 830, 1240, 95);
        arch.Put(new Morpho(), 80, 480, 75);
        arch.Put(new Sunbird(), 930, 760, 100, flip: true);
        arch.Put(new BarrelCactus(), 780, 165, 80);
        arch.Put(new Roadrunner(), d.Between(440, 600), 132, 140);
        arch.Put(new CollaredLizard(), 920, 480, 130).Turned(-70);
        arch.Put(new Agave(), 210, 175, 110);
        near.Put(new Saguaro(), 140, 1110, 440);
        near.Put(new PricklyPear(), 870, 1140, 290);
        near.Put(new Fennec(), d.Between(490, 520), 1210, 520);
        near.Put(new Meerkat(), 715, 1230, 190, flip: true);
        near.Put(new BarrelCactus(), 220, 1200, 170);
        near.Put(new Rattlesnake(), 560, 1330, 115, flip: true);
        near.Put(new Tortoise(), 390, 1320, 135);
        Verge(near);
        sky.Group(new SoaringHawk(), 110, 660, 400, 90, 80);
        sky.Put(new HotAirBalloon(), 730, 520, 130);
        sky.Group(new Cloud(), 180, 500, 380, 900, 100);
    }

    /// <summary>A dune that peaks at a point, with a shaded slip face and ripples.</summary>
    private static Region Dune(Scene s, float x, float top, float haze)
    {
        var (d, sand) = (s.Dice, s.Palette.Sand.Lighter(haze));
        var outline = Svg("M-1000 130Q-700 50-520 90Q-220 110 0 0Q200 100 500 96Q760 60 1000 110V900H-1000Z").Moved(x, top);
        var dune = s.Land(outline, haze);
        dune.Pen.Fill(outline, Down(sand.Lighter(0.2f), sand.Mix(Orange, 0.35f))).Cast(Svg("M0-4C-70 70 110 110-30 220Q400 200 640 60V-4Z").Moved(x, top), 0.2f)
            .Lines(Many(22, _ => Svg("M0 0q24-10 48 0t48 0").Scaled(d.Near(1, 0.3f)).Moved(d.Between(-40, Scene.Width), top + d.Between(130, 460))), Brick.Alpha(0.2f), 3);
        return dune;
    }

    private static void Verge(Region near)
    {
        near.Put(new Agave(), 80, 1338, 180);
        near.Put(new PricklyPear(), 950, 1338, 170);
        near.Put(new BarrelCactus(), 215, 1338, 100);
        near.Put(new PlumeGrass(), 835, 1338, 95);
        near.Put(new Morpho(), 60, 1130, 64);
        near.Put(new CollaredLizard(), 725, 1332, 125, flip: true);
        near.Rows(Math.Max(near.Bounds.Top, 900), 1334).Scatter(6, 70, 100, new Rocks(), new PlumeGrass(), new BarrelCactus(), new PricklyPear(), new Agave());
    }

    private static void FillSky(Region sky)
    {
        sky.Scatter(1, 160, 130, new HotAirBalloon());
        sky.Scatter(3, 240, 160, new Cloud());
        sky.Scatter(3, 125, 100, new SoaringHawk(), new FlyingCrane());
    }
}
