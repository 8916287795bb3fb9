namespace Tavorin.Pictures.Themes;

internal sealed class BlossomGarden : Theme
{
    public override int Rank => 1;

    public override IReadOnlyList<Palette> Lights { get; } =
    [
        InBloom(Palettes.Morning), InBloom(Palettes.Sunset), InBloom(Palettes.Moonlit), InBloom(Palettes.Dawn),
        Palettes.Golden with { Grass = 0x9DB45C, Foliage = [0xE2553F, 0xF08A3C, 0xD8454A] }, InBloom(Palettes.Noon), InBloom(Palettes.Dusk),
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [Bridge, KoiPond, ShrinePath, MoonGate];

    private static Palette InBloom(Palette light) => light with { Grass = 0x86C274, Foliage = [0xF79AB8, 0xF9AEC6, 0xF088B0] };

    /// <summary>A red bridge over the pond, between a pagoda and a cherry tree.</summary>
    private static void Bridge(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(620);
        s.Mountains(660, 220, haze: 0.55f);
        var hill = s.Meadow(s.Slope(700, 640, 14), haze: 0.12f);
        var pond = s.Water(Below(-40, 800, 300, 770, 640, 790, 1060, 780));
        var banks = Shore(s, Blob(-120, 860, 110, 880, 200, 950, 120, 1020, -120, 1060) | Blob(1140, 850, 900, 880, 815, 950, 900, 1020, 1140, 1050));
        var near = Shore(s, Below(-40, 1190, 200, 1240, 480, 1340, 760, 1290, 1060, 1200));

        hill.Put(new Pagoda(), d.Between(730, 780), 740, d.Between(600, 650));
        hill.Put(new CarpStreamers(), 50, 715, 470);
        hill.Put(new CloudPine(), 950, 770, 150);
        hill.Put(new BambooClump(), 470, 700, 150);
        banks.Put(new CherryTree(), 205, 900, 430);
        var bridge = banks.Put(new RedBridge(), 512, 965, 690);
        banks.Put(new KimonoLady(), 566, 826, 215);
        banks.Put(new StoneLantern(), 930, 970, 170);
        banks.Put(new Azalea(), 75, 1005, 135).Over(bridge);
        pond.Put(new MandarinDuck(), 520, 960, 110);
        Shoal(pond, 180, 360, 1100, 540, 1215, 660, 1130);
        pond.Group(new FloatingLantern(), 80, 540, 1070, 730, 1040, 330, 1040);
        near.Put(new Damselfly(), 90, 1090, 90);
        near.Put(new Morpho(), 270, 1190, 70);
        near.Put(new Tortoise(), 320, 1325, 90);
        pond.Group(new LotusBloom(), 120, 180, 1130, 810, 1110, 400, 1260);
        near.Put(new RedCrownedCrane(), 900, 1300, 280, flip: true);
        near.Group(new IrisClump(), 190, 70, 1320, 200, 1338, 740, 1340);
        near.Put(new Bonsai(), 965, 1338, 105);
        FillSky(sky);
    }

    /// <summary>Looking straight down on carp that circle under the boughs.</summary>
    private static void KoiPond(Scene s)
    {
        var (d, palette) = (s.Dice, s.Palette);
        var pond = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        pond.Pen.Fill(pond.Land.Outline, Outward(palette.Shallows.Exact, palette.Shallows.Mix(palette.Deeps, 0.5f).Exact, palette.Deeps.Exact))
            .With(Grounds.Specks(d, pond.Bounds, 90, 20), palette.Deeps.Exact.Alpha(0.16f))
            .Lines(Many(6, i => Circle(512, 690, 40 + i * i * 11 + i * 30)), palette.Sun.Exact.Alpha(0.2f), 4)
            .With(Many(50, _ => Leaf(-9, 0, 9, 0, 11).Turned(d.Between(0, 180)).Moved(d.Between(0, Scene.Width), d.Between(0, Scene.Height))), palette.Foliage[0]);
        var bank = Shore(s, Below(-40, 1080, 180, 1170, 480, 1250, 800, 1220, 1060, 1130));
        var air = s.Front();

        var start = d.Between(0, 120);
        for (var i = 0; i < 3; i++)
        {
            var at = Polar(512, 690, 215, start + i * 120);
            pond.Put(new KoiCarp(), at[0], at[1], 440 - i * 30).Turned(start + i * 120 + 8);
        }

        Shoal(pond, 170, 512, 690, 650, 1090, 350, 1060, 110, 560, 915, 860, 560, 290);
        pond.Group(new FloatingLantern(), 95, 500, 1110, 930, 740, 420, 380);
        air.Group(new Damselfly(), 105, 200, 1090, 790, 1130);
        air.Group(new Morpho(), 85, 520, 110, 640, 190, 650, 1200);
        bank.Put(new BambooSpout(), 900, 1240, 150, flip: true);
        bank.Put(new Tortoise(), 290, 1215, 105);
        bank.Put(new Bonsai(), 480, 1335, 120);
        pond.Group(new LotusBloom(fromAbove: true), 210, 130, 940, 890, 540, 880, 1020);
        pond.Group(new LotusBloom(fromAbove: true), 135, 90, 720, 730, 370, 250, 440);
        pond.Put(new MandarinDuck(), 470, 1200, 140);
        bank.Put(new StoneLantern(), 150, 1290, 250);
        bank.Group(new IrisClump(), 140, 320, 1340, 960, 1340);
        bank.Group(new Azalea(), 160, 790, 1335);
        bank.Group(new Rocks(), 110, 635, 1310, 60, 1335);
        bank.Put(new Songbird(), 636, 1262, 80).Moving(Movement.Pulse);
        Canopy(air);
    }

    /// <summary>A lantern-lined path through a great gate, towards the mountain.</summary>
    private static void ShrinePath(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(700);
        s.Volcano(d.Between(480, 560), 730, 440, 560);
        var far = s.Meadow(s.Slope(730, 720, 10), haze: 0.22f);
        var lawn = s.Meadow(s.Slope(860, 850, 10));
        lawn.Trail(Poly(480, 830, 544, 830, 790, 1360, 234, 1360), Straw.Lighter(0.3f));
        lawn.Pen.Fill(Many(8, i => Oval(512 + (i % 2 * 2 - 1) * i * 4, 880 + i * (26 + i * 5), 24 + i * 12, 6 + i * 3)), Slate.Lighter(0.45f)).Shade(0.02f);

        far.Put(new TeaHouse(), 512, 845, 210);
        far.Put(new CarpStreamers(), 840, 760, 310);
        far.Put(new Pagoda(), 120, 745, 300);
        lawn.Group(new CherryTree(), 310, 150, 960, 875, 960);
        lawn.Put(new ShrineGate(), 512, 1060, 640);
        lawn.Group(new Azalea(), 140, 90, 1020, 930, 1030, 250, 1110, 780, 1110);
        lawn.Put(new KimonoLady(), d.Between(430, 460), 1190, 270);
        lawn.Put(new KimonoLady(), 580, 1150, 180, flip: true);
        lawn.Group(new StoneLantern(), 220, 215, 1290, 815, 1290);
        lawn.Put(new RedCrownedCrane(), 940, 1230, 210, flip: true);
        lawn.Put(new CloudPine(), 90, 1200, 190);
        lawn.Put(new Bonsai(), 740, 1335, 105);
        lawn.Put(new BambooSpout(), 680, 1180, 100, flip: true);
        lawn.Group(new Morpho(), 66, 400, 920, 630, 900);
        lawn.Put(new Cat(), 600, 1315, 120, flip: true);
        lawn.Group(new IrisClump(), 150, 70, 1338, 950, 1340, 320, 1340);
        Canopy(s.Front());
        FillSky(sky);
    }

    /// <summary>The garden glimpsed through a round opening in its wall.</summary>
    private static void MoonGate(Scene s)
    {
        var (d, opening) = (s.Dice, Circle(512, 720, 410));
        var sky = s.Sky(760, sun: false);
        s.Mountains(790, 230, haze: 0.55f, snow: true);
        var hill = s.Meadow(s.Slope(800, 790, 12), haze: 0.1f);
        var pond = s.Sea(900);
        var wall = s.Land(Box(0, 130, Scene.Width, 1000) - opening);
        var plaster = d.Pick<Colour>(0xF6E3C8, 0xD9695A, 0xF2C57C);
        wall.Pen.Fill(wall.Land.Outline, Down(plaster, plaster.Darker(0.14f))).With(Box(0, 1010, Scene.Width, 130), Slate.Lighter(0.2f)).Cast(Box(0, 130, Scene.Width, 80))
            .With(Circle(512, 720, 452), Slate).Lines(Many(36, i => Line(512, 320, 512, 268).Turned(i * 10, 512, 720)), Steel, 3);
        wall.Pen.Fill(Box(0, 90, Scene.Width, 70) | Many(26, i => Circle(i * 41, 160, 19)), Navy).With(Many(26, i => Box(i * 41 - 8, 104, 16, 68, 8)), Navy.Lighter(0.2f));
        var court = s.Ground(Box(0, 1090, Scene.Width, 260), Straw.Lighter(0.35f));
        court.Pen.Stroke(Many(6, i => Oval(512, 1250, 110 + i * 56, 24 + i * 22)), Wood.Alpha(0.3f), 4);

        sky.Put(new Cloud(), 250, 560, 150);
        sky.Group(new FlyingCrane(), 120, 440, 400, 350, 480);
        hill.Put(new CarpStreamers(), 770, 800, 240);
        pond.Put(new FloatingLantern(), 520, 1070, 66);
        pond.Put(new MandarinDuck(), 520, 965, 72);
        wall.Put(new Songbird(), d.Between(300, 700), 94, 80);
        wall.Group(new Morpho(), 75, 190, 430, 850, 440);
        wall.Put(new Damselfly(), 620, 225, 80);
        hill.Put(new Pagoda(), d.Between(610, 650), 850, 470);
        hill.Put(new CherryTree(), 310, 860, 300);
        hill.Put(new CloudPine(), 820, 870, 150);
        pond.Put(new RedBridge(), 512, 935, 400);
        Shoal(pond, 115, 430, 1020, 600, 1030);
        pond.Group(new LotusBloom(), 85, 310, 990, 715, 985);
        wall.Group(new SilkLantern(), 270, 80, 170, 945, 170);
        wall.Group(new SilkLantern(), 180, 230, 170, 795, 170);
        court.Group(new BambooClump(), 480, 95, 1140, 930, 1140);
        court.Put(new KimonoLady(), d.Between(290, 330), 1260, 330);
        court.Put(new RedCrownedCrane(), 700, 1240, 270, flip: true);
        court.Put(new BambooSpout(), 512, 1235, 150);
        court.Put(new Bonsai(), 610, 1335, 120);
        court.Put(new Tortoise(), 310, 1334, 90);
        court.Put(new StoneLantern(), 860, 1270, 210);
        court.Group(new Azalea(), 150, 130, 1215, 780, 1338);
        court.Group(new IrisClump(), 150, 60, 1340, 965, 1340, 190, 1342);
        court.Put(new Cat(), 430, 1330, 110);
    }

    /// <summary>A lawn edged with stones.</summary>
    private static Region Shore(Scene s, Shape outline)
    {
        var stone = s.Palette.Rock.Mix(Steel, 0.5f);
        s.Front().Pen.Fill(outline.Thick(26), stone).Lines(outline.Moved(0, 9), stone.Darker(0.25f), 12);
        return s.Meadow(outline);
    }

    private static void Shoal(Region pond, float size, params float[] points)
    {
        foreach (var point in points.Chunk(2))
        {
            pond.Put(new KoiCarp(), point[0], point[1], size, pond.Scene.Dice.Chance()).Turned(pond.Scene.Dice.Near(0, 25));
        }
    }

    private static void Canopy(Region air)
    {
        air.Group(new SilkLantern(), 250, 90, 100, 300, 80, 930, 115);
        air.Put(new BlossomBough(), -10, 104, 430).Turned(-12);
        air.Put(new BlossomBough(), 1034, 124, 370, flip: true).Turned(14);
    }

    private static void FillSky(Region sky)
    {
        sky.Scatter(3, 150, 120, new Kite(), new FlyingCrane(), new FlyingCrane());
        sky.Scatter(3, 230, 150, new Cloud());
    }
}
