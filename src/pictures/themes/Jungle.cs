namespace Tavorin.Pictures.Themes;

internal sealed class Jungle : Theme
{
    public override int Rank => 10;

    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Humid(Palettes.Morning, 0x7FD0B0), Humid(Palettes.Golden, 0xC9C46E), Humid(Palettes.Moonlit, 0x27608A), Humid(Palettes.Noon, 0x6CC4C8),
        Humid(Palettes.Sunset, 0xD793A6), Humid(Palettes.Dawn, 0x9DBFD2), Humid(Palettes.Dusk, 0x7A5FA8),
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [TigerWalk, Falls, Treetops, LostTemple];

    private static Palette Humid(Palette light, Colour mist) =>
        light with { Haze = mist, Grass = 0x5FAE62, Foliage = [0x3FA56A, 0x23907A, 0x6DB84F, 0x2E9B58, 0x8FC44A] };

    /// <summary>A tiger and her cub crossing a glade, watched from the boughs.</summary>
    private static void TigerWalk(Scene s)
    {
        var d = s.Dice;
        var air = s.Understorey();
        s.Thicket(800, 100, 0.3f);
        var floor = s.Meadow(s.Slope(920, 900, 14));
        s.Bough(Curve(-30, 420, 180, 400, 430, 410), 46, 16);
        var boughs = s.Bough(Curve(1060, 300, 800, 290, 540, 270), 50, 18);
        var roof = s.LeafRoof();

        air.Hazy(0.3f).Put(new StepTemple(), d.Between(380, 420), 790, 280);
        floor.Group(new BananaPlant(), 330, 120, 930, 900, 930);
        floor.Put(new Tiger(), 450, 1170, d.Between(640, 670));
        floor.Put(new Tiger(cub: true), 850, 1130, 220, flip: true);
        boughs.Put(new Toucan(), 290, 390, 250);
        boughs.Put(new Chameleon(), 110, 392, 140);
        boughs.Put(new SwingingMonkey(), 660, 282, 290, flip: true);
        boughs.Put(new TreeBoa(), 900, 292, 210, flip: true);
        boughs.Put(new ScarletMacaw(), 770, 270, 190, flip: true);
        roof.Group(new Liana(), 240, 60, 30, 490, 10, 970, 20);
        air.Group(new Morpho(), 90, 270, 600, 560, 600, 820, 560, 160, 510);
        air.Put(new Damselfly(), 640, 660, 90);
        air.Put(new ScarletMacaw(flying: true), 640, 165, 125);
        air.Group(new Sunbird(), 105, 470, 480, 70, 530);
        Undergrowth(floor);
    }

    /// <summary>A waterfall and its pool.</summary>
    private static void Falls(Scene s)
    {
        var (d, x) = (s.Dice, s.Dice.Between(490, 540));
        var sky = s.Sky(480);
        var crest = s.Thicket(370, 70, 0.3f);
        var cliff = s.Land(Below(-40, 400, 240, 410, x, 440, 800, 400, 1060, 410), haze: 0.1f);
        var face = cliff.Pen.Fill(cliff.Land.Outline, s.Palette.Rock.Darker(0.3f));
        for (var i = 0; i < 24; i++)
        {
            var (left, top, stone) = (d.Near(i % 6 * 190 - 70 + i / 6 % 2 * 60, 20), d.Near(400 + i / 6 * 120, 36), s.Palette.Rock.Mix(d.Pick(Teal, Slate, Plum), 0.25f));
            face.With(Poly(0, 200, 14, 30, 60, 0, 160, d.Near(6, 14), 196, 50, 206, 200).Rounded(16).Moved(left, top), Down(stone.Lighter(0.2f), stone.Darker(0.45f)))
                .Cast(Poly(130, 30, 196, 50, 206, 200, 150, 200).Moved(left, top), 0.16f).With(Puff(left + 96, top + 12, d.Between(50, 84), 22, 11, d), Down(Lime, Forest));
        }

        var fall = Poly(x - 90, 428, x + 90, 428, x + 112, 520, x + 130, 900, x - 130, 900, x - 112, 520).Rounded(30);
        cliff.Pen.Fill(fall, Down(s.Palette.Shallows.Exact, Azure.Lighter(0.6f))).With(Many(26, _ => Box(d.Near(x, 124), d.Between(400, 820), d.Between(5, 13), d.Between(70, 190), 6)), White.Alpha(0.55f));
        s.SunX = x;
        var pool = s.Sea(880);
        pool.Pen.Fill(Many(9, i => Circle(x + (i - 4) * 38, d.Near(880, 8), d.Between(26, 44))), Down(White, Azure.Lighter(0.7f)));
        var banks = s.Meadow(Blob(-100, 840, 160, 850, 300, 920, 140, 980, -100, 1000) | Blob(1120, 830, 880, 850, 740, 920, 880, 975, 1120, 990));
        var near = s.Meadow(Below(-40, 1170, 240, 1220, 512, 1260, 800, 1210, 1060, 1170));
        var boughs = s.Bough(Curve(1060, 250, 900, 236, 680, 240), 44, 16);
        var roof = s.LeafRoof();

        crest.Put(new StepTemple(), 230, 415, 240);
        sky.Group(new ScarletMacaw(flying: true), 150, 430, 230, 450, 340);
        banks.Put(new BananaPlant(), 110, 890, 380);
        banks.Put(new StoneIdol(), 950, 880, 150);
        banks.Put(new Tiger(), 810, 945, 220, flip: true);
        banks.Group(new JungleBloom(), 140, 240, 925, 50, 965);
        banks.Put(new BroadLeaves(), 145, 965, 130);
        cliff.Group(new Morpho(), 85, 320, 560, 710, 730, 330, 720);
        cliff.Group(new BroadLeaves(), 120, 770, 640, 940, 560);
        cliff.Put(new JungleBloom(), 110, 540, 130);
        cliff.Put(new Damselfly(), 900, 680, 85);
        pool.Put(new WadingFlamingo(), 300, 1050, 140);
        cliff.Put(new Sunbird(), 690, 520, 100);
        pool.Put(new Caiman(), d.Between(460, 500), 1150, 400);
        pool.Group(new LotusBloom(), 115, 780, 1070, 120, 1060, 620, 1010);
        boughs.Put(new Sloth(), 900, 238, 220, flip: true);
        boughs.Put(new Toucan(), 750, 228, 170, flip: true);
        roof.Group(new Liana(), 240, 50, 30, 570, 0);
        Undergrowth(near);
    }

    /// <summary>High in the crown of a giant tree, among the birds.</summary>
    private static void Treetops(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(900);
        s.Mountains(920, 200, haze: 0.6f);
        var far = s.Thicket(920, 60, 0.45f);
        s.Thicket(1060, 90, 0.25f);
        var near = s.Thicket(1240, 130, 0);
        s.Bough(Curve(60, 420, 400, 372, 800, 380), 70, 20);
        s.Bough(Curve(60, 900, 450, 830, 980, 840), 90, 24);
        var tree = s.Bough(Curve(30, 1400, 70, 700, 20, -60), 220, 150, 130);
        tree.Pen.Fill(Arch(20, 580, 100, 145), Bark.Darker(0.6f));
        var roof = s.LeafRoof();

        far.Put(new StepTemple(), 930, 990, 130);
        tree.Put(new Damselfly(), 610, 1130, 90);
        tree.Put(new Toucan(), d.Between(330, 350), 804, 420);
        tree.Put(new ScarletMacaw(), 790, 818, 440, flip: true);
        tree.Put(new Sloth(), 580, 832, 300);
        tree.Put(new SwingingMonkey(), 300, 862, 270);
        tree.Put(new Sunbird(), 220, 500, 95);
        tree.Put(new CollaredLizard(), 110, 1040, 150).Turned(-80);
        tree.Put(new BurrowingOwl(), 70, 720, 110);
        tree.Put(new Chameleon(), 470, 350, 190);
        tree.Put(new RedEyedFrog(), 270, 356, 115);
        tree.Put(new TreeBoa(), 640, 372, 170);
        tree.Group(new JungleBloom(), 150, 160, 370, 620, 812, 940, 830);
        tree.Group(new BroadLeaves(), 170, 130, 850, 780, 380);
        sky.Group(new ScarletMacaw(flying: true), 190, 890, 220);
        sky.Put(new Cloud(), 620, 190, 170);
        sky.Put(new FlyingCrane(), 930, 460, 130);
        tree.Group(new Morpho(), 90, 70, 480, 760, 1130, 470, 1130, 660, 530);
        tree.Put(new Sunbird(), 930, 1060, 110, flip: true);
        roof.Group(new Liana(), 230, 60, 40, 350, 0);
        Undergrowth(near);
    }

    /// <summary>An overgrown temple at the end of a path between idols.</summary>
    private static void LostTemple(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(620);
        s.Thicket(560, 70, 0.45f);
        s.Thicket(690, 100, 0.2f);
        var floor = s.Meadow(s.Slope(830, 830, 8));
        floor.Trail(Svg("M512 860C500 980 600 1060 500 1420").Limb(150, 300), Straw.Mix(Wood, 0.3f));
        s.Bough(Curve(-30, 270, 140, 250, 320, 256), 44, 16);
        var boughs = s.Bough(Curve(1060, 330, 900, 310, 720, 316), 44, 16);
        var roof = s.LeafRoof();

        floor.Put(new StepTemple(), 512, 890, d.Between(700, 750));
        floor.Group(new BananaPlant(), 330, 100, 930, 925, 930);
        floor.Group(new StoneIdol(), 230, 270, 1060, 780, 1050);
        floor.Group(new JungleBloom(), 150, 110, 1070, 930, 1070, 385, 960, 655, 950);
        boughs.Put(new Damselfly(), 700, 420, 80);
        floor.Put(new Guineafowl(), 745, 1160, 90, flip: true);
        floor.Put(new Rattlesnake(), 290, 1160, 90);
        floor.Put(new Tiger(cub: d.Chance()), 520, 1200, 330, flip: d.Chance());
        boughs.Put(new SwingingMonkey(), 190, 254, 250);
        boughs.Put(new ScarletMacaw(), 90, 240, 180);
        boughs.Put(new Toucan(), 800, 302, 190, flip: true);
        boughs.Put(new TreeBoa(), 930, 316, 170, flip: true);
        boughs.Put(new ScarletMacaw(flying: true), 530, 210, 180);
        boughs.Group(new Morpho(), 85, 330, 470, 760, 520, 70, 540);
        boughs.Put(new Sunbird(), 880, 540, 100, flip: true);
        roof.Group(new Liana(), 220, 370, 0, 660, 0, 970, 30);
        sky.Scatter(2, 170, 140, new Cloud());
        Undergrowth(floor);
    }

    private static void Undergrowth(Region floor)
    {
        floor.Group(new BroadLeaves(), 240, 120, 1265, 905, 1275);
        floor.Group(new JungleBloom(), 165, 55, 1345, 260, 1340, 770, 1345, 975, 1348);
        floor.Group(new BroadLeaves(), 125, 375, 1345, 670, 1345);
        floor.Group(new RedEyedFrog(), 100, 480, 1325, 150, 1335);
        floor.Put(new Tortoise(), 580, 1290, 95, flip: true);
        floor.Put(new Chameleon(), 880, 1315, 105, flip: true);
    }
}
