namespace Tavorin.Pictures.Themes;

internal sealed class AutumnForest : Theme
{
    private static readonly Colour Moss = 0x7E8F48;

    public override int Rank => 6;

    public override IReadOnlyList<Palette> Lights =>
        [CountryLights.Amber, CountryLights.TealMist, Palettes.Sunset.InAutumn, Palettes.Noon.InAutumn, Palettes.Dawn.InAutumn, CountryLights.Afterglow.InAutumn, Palettes.Golden.InAutumn];

    public override IReadOnlyList<Action<Scene>> Compositions => [StagsGlade, OldOak, RiverCrossing, ForestFloor];

    /// <summary>A stag and a fawn, caught in the sunbeams.</summary>
    private static void StagsGlade(Scene s)
    {
        s.MistyTrunks(800);
        var back = s.LeafLitter(s.Slope(810, 790), s.Palette.Grass, 0.25f);
        var glade = s.LeafLitter(s.Slope(940, 980), Moss);

        back.Put(new SilverBirch(), 170, 880, 520);
        back.Put(new SilverBirch(), 860, 890, 460);
        back.Put(new Bush(), 290, 880, 130);
        glade.Put(new RedDeer(), s.Dice.Between(420, 470), 1130, s.Dice.Between(720, 780));
        glade.Put(new RedDeer(antlered: false), 800, 1150, 310, flip: true);
        Perch(glade, new RedSquirrel(), 150, 1290, 170);
        glade.Put(new SittingFox(), 120, 1010, 170);
        Perch(back, new TawnyOwl(), 960, 920, 110);
        glade.Put(new Bracken(), 900, 1335, 250);
        Fill(s, glade, 700);
    }

    /// <summary>One great tree on its knoll, and all who live in it.</summary>
    private static void OldOak(Scene s)
    {
        var sky = s.Sky(860);
        s.Mountains(860, 170);
        var far = s.Ground(s.Slope(880, 860), s.Palette.Grass, 0.35f);
        var knoll = s.LeafLitter(Below(-40, 1060, 250, 990, 540, 960, 800, 1000, 1064, 1050), Moss);

        far.Row(150, -14, 50, new Tree(), new SilverBirch(), new Pine());
        var oak = knoll.Put(new SpreadingOak(), s.Dice.Near(512, 16), 1090, 900);
        var (hollow, bough) = (oak.Spot(0, -37), oak.Spot(56, -81));
        knoll.Put(new TawnyOwl(), hollow.X, hollow.Y, 95).Over(oak);
        knoll.Put(new RedSquirrel(), bough.X, bough.Y, 105, flip: true).Over(oak);
        knoll.Put(new MossyStump(), 110, 1080, 120);
        knoll.Put(new SittingFox(), 230, 1230, 270);
        knoll.Put(new RedDeer(antlered: false), 830, 1170, 260, flip: true);
        sky.Rows(70, 220).Scatter(3, 210, 170, new Cloud());
        Fill(s, knoll, 900);
    }

    /// <summary>A covered bridge among turning trees, seen from downstream.</summary>
    private static void RiverCrossing(Scene s)
    {
        var sky = s.Sky(520);
        s.Mountains(540, 230);
        var hill = s.Ground(s.Slope(560, 540), s.Palette.Grass, 0.25f);
        var banks = s.LeafLitter(s.Slope(680, 690, 10), Moss);
        var course = Highlands.Winding(520, 650, 50, 510, 820, 170, 580, 1010, 200, 470, 1200, 200, 500, 1440, 280) & banks.Land.Outline;
        banks.Tread(course.Thick(36), s.Palette.Sand);
        banks.Tread("M-20 860Q80 780 220 756H800Q940 780 1044 860V930Q930 830 800 810H220Q90 830-20 930Z", s.Palette.Sand);
        var river = s.Water(course);

        hill.Row(210, -30, 70, new Tree(), new SilverBirch(), new Spruce());
        banks.Put(new SilverBirch(), 110, 790, 520);
        banks.Put(new Tree(), 880, 760, 380);
        river.Put(new CoveredBridge(), 512, 860, s.Dice.Between(660, 710));
        river.Put(new Dabbler(), 560, 1030, 170);
        river.Put(new RedDeer(antlered: s.Dice.Chance()), 900, 1190, 290, flip: true);
        river.Put(new SittingFox(), 160, 1100, 200);
        river.Rows(930, 1320).Scatter(5, 90, 140, new Rocks(inWater: true), new LeapingTrout(), new Dabbler());
        sky.Scatter(3, 240, 170, new Cloud());
        Fill(s, banks.Rows(900, 1330), 420);
    }

    /// <summary>A fox among the mushrooms, from a hedgehog's height.</summary>
    private static void ForestFloor(Scene s)
    {
        s.MistyTrunks(880);
        var floor = s.LeafLitter(s.Slope(900, 930), Bark.Mix(Plum, 0.3f));

        floor.Put(new SilverBirch(), 130, 950, 520);
        Perch(floor, new TawnyOwl(), 860, 1040, 270);
        floor.Put(new SittingFox(), s.Dice.Between(520, 550), 1140, s.Dice.Between(580, 630));
        Perch(floor, new RedSquirrel(), 100, 1100, 150);
        floor.Put(new FieldPumpkin(), 930, 1190, 140);
        floor.Put(new ForestCaps(), 130, 1320, 230);
        floor.Put(new AppleHedgehog(), 800, 1300, 240, flip: true);
        Fill(s, floor, 760);
    }

    private static void Perch(Region ground, Motif animal, float x, float y, float size)
    {
        var stump = ground.Put(new MossyStump(), x, y, size);
        ground.Put(animal, x, stump.Spot(0, -88).Y, size * 0.8f).Over(stump);
    }

    private static void Fill(Scene s, Region ground, float lowestLeaf)
    {
        ground.Scatter(14, 85, 130, new ForestCaps(), new ForestCaps(), new Bracken(), new AppleHedgehog(), new Songbird(), new FieldPumpkin(), new Rocks());
        var air = s.Land(Box(0, 0, Scene.Width, lowestLeaf)).Rows(110, lowestLeaf);
        air.Scatter(2, 100, 110, new FlyingRook());
        air.Scatter(10, 72, 92, new FallingLeaf());
    }
}
