namespace Tavorin.Pictures.Themes;

internal sealed class MountainLake : Theme
{
    public override int Rank => 8;

    public override IReadOnlyList<Palette> Lights =>
        [CountryLights.Alpenglow, CountryLights.Glacier, Palettes.Dawn, Palettes.Morning, Palettes.Golden, CountryLights.BlueHour, CountryLights.Afterglow];

    public override IReadOnlyList<Action<Scene>> Compositions => [ChapelIsland, MooseBay, HighPasture, TroutFalls];

    /// <summary>A chapel on its island under a great peak, with a canoe or a floatplane before it.</summary>
    private static void ChapelIsland(Scene s)
    {
        var (d, shore) = (s.Dice, s.Dice.Between(700, 750));
        var sky = s.Sky(shore - 260);
        s.Massif(d.Between(520, 640), shore - 20, d.Between(520, 590));
        s.Treeline(Below(-40, shore - 110, 240, shore - 50, 560, shore - 20, 1064, shore - 70), 56, 0.35f);
        var farBank = s.Meadow(Below(-40, shore - 50, 200, shore - 30, 460, shore + 4), 0.2f);
        var lake = s.Sea(shore).Reflecting(shore);
        var island = s.Lakeshore(Blob(570, shore + 130, 680, shore + 70, 880, shore + 56, 1060, shore + 100, 960, shore + 160, 720, shore + 162));
        var bank = s.Lakeshore(Below(-40, 1130, 200, 1170, 520, 1240, 800, 1220, 1064, 1160));

        farBank.Put(new Chalet(), 150, shore - 14, 150);
        farBank.Put(new Pine(), 260, shore - 8, 110);
        farBank.Put(new Chalet(), 340, shore - 4, 105);
        island.Put(new OnionChapel(), 810, shore + 120, d.Between(370, 420));
        island.Put(new Spruce(), 665, shore + 100, 230);
        island.Put(new Spruce(), 965, shore + 112, 290);
        island.Put(new Bush(), 630, shore + 142, 90);
        island.Put(new Rocks(), 905, shore + 160, 90);
        lake.Put(d.Chance() ? new Canoe() : new Floatplane(), d.Between(440, 500), 1100, 490, d.Chance());
        bank.Put(new Spruce(), 85, 1230, d.Between(480, 560));
        bank.Put(new Reeds(), 950, 1220, 210);
        bank.Put(new Marmot(), d.Between(720, 800), 1320, 140, flip: true);

        lake.Rows(shore + 70, shore + 170).Columns(180, 560).Scatter(2, 120, 150, new Sailboat(), new Rowboat());
        FillLake(lake.Rows(shore + 150, 1190));
        FillBank(bank);
        FillSky(sky);
    }

    /// <summary>A moose wading in the reeds, close to.</summary>
    private static void MooseBay(Scene s)
    {
        var (d, shore) = (s.Dice, s.Dice.Between(560, 620));
        var sky = s.Sky(shore - 170);
        s.Massif(d.Between(560, 800), shore - 30, d.Between(350, 420), 0.35f);
        s.Treeline(s.Slope(shore - 130, shore - 50), 70, 0.35f);
        var farBank = s.Meadow(s.Slope(shore - 50, shore - 24, 8), 0.18f);
        var lake = s.Sea(shore).Reflecting(shore);
        var bank = s.Lakeshore(Below(-40, 1200, 240, 1250, 600, 1280, 860, 1220, 1064, 1170));

        farBank.Put(new Chalet(), 250, shore - 12, 220);
        farBank.Put(new Spruce(), 70, shore - 10, 300);
        farBank.Columns(380, 1020).Row(135, 12, 16, new Pine(), new Spruce(), new Tree());
        lake.Put(new Angler(), 115, shore + 150, 220);
        lake.Put(new Moose(), d.Between(430, 500), 1130, d.Between(620, 670));
        lake.Put(new Reeds(), 85, 1190, 300);
        lake.Put(new Dabbler(), 790, 1110, 170, flip: true);
        lake.Put(new Rocks(inWater: true), 920, 930, 150);
        bank.Put(new Reeds(), 935, 1270, 310);

        FillLake(lake.Rows(shore + 90, 1240));
        FillBank(bank);
        FillSky(sky);
    }

    /// <summary>A chalet on a steep pasture, with the lake far below and a cable car overhead.</summary>
    private static void HighPasture(Scene s)
    {
        var (d, shore) = (s.Dice, s.Dice.Between(620, 660));
        var sky = s.Sky(shore - 200);
        s.Massif(d.Between(300, 480), shore, d.Between(400, 460), 0.3f);
        s.Treeline(s.Slope(shore - 30, shore - 70, 20), 40, 0.45f);
        var lake = s.Sea(shore).Reflecting(shore);
        var spur = s.Lakeshore(Blob(-80, shore + 50, 120, shore + 60, 290, shore + 110, 120, shore + 140, -80, shore + 150), 0.15f);
        var wood = s.Treeline(Below(-40, 1040, 300, 990, 640, 830, 1064, 660), 90, 0.12f);
        var pasture = s.Meadow(Below(-40, 1130, 240, 1080, 520, 970, 800, 900, 1064, 860));
        var air = s.Front();

        pasture.Tread(Highlands.Winding(730, 1030, 34, 690, 1110, 46, 520, 1210, 70, 470, 1400, 120), s.Palette.Sand);
        air.Pen.Stroke(Line(0, 300, Scene.Width, 70), Ink, 4);
        foreach (var (x, size) in new[] { (d.Between(560, 620), 170), (d.Between(830, 900), 210) })
        {
            air.Put(new CableCar(), x, 300 - x * 230 / Scene.Width, size);
        }

        spur.Put(new OnionChapel(), 140, shore + 112, 190);
        spur.Put(new Pine(), 40, shore + 116, 110);
        wood.Put(new Spruce(), 945, 880, 400);
        pasture.Put(new Chalet(), d.Between(710, 750), 1050, d.Between(500, 540));
        pasture.Put(new Ibex(), 160, 1230, 370);
        pasture.Put(new Fingerpost(), 410, 1150, 180);
        pasture.Put(new Ewe(), 930, 1160, 140, flip: true);
        pasture.Put(new MilkChurn(), 570, 1085, 75);
        pasture.Put(new Marmot(), 760, 1290, 150, flip: true);
        pasture.Put(new Marmot(), 860, 1310, 105, flip: true);

        lake.Rows(shore + 70, 900).Scatter(4, 85, 120, new Sailboat(), new Canoe(), new Steamer(), new Rowboat());
        FillBank(pasture.Rows(1100, 1330).Columns(700, 1010));
        FillBank(pasture.Rows(1200, 1330).Columns(20, 350));
        FillSky(sky);
    }

    /// <summary>A bear and her cub, fishing below a waterfall.</summary>
    private static void TroutFalls(Scene s)
    {
        var (d, top, fall) = (s.Dice, s.Dice.Between(430, 480), s.Dice.Between(560, 660));
        var sky = s.Sky(top - 40);
        s.Massif(fall + 30, top + 30, 340, 0.4f);
        var cliff = s.Falls(fall, top, 880);
        var pool = s.Sea(870);
        var bank = s.Lakeshore(Below(-40, 1060, 260, 1080, 500, 1170, 700, 1270, 1064, 1240));

        pool.Pen.Glow(fall, 860, 260, s.Palette.Cloud);
        pool.Pen.Fill(Many(16, i => Circle(fall - 172 + i * 23, d.Near(872, 10), d.Between(16, 26) + Math.Min(i, 15 - i) * 3)), Down(White, White, s.Palette.Shallows.Lighter(0.4f)));
        cliff.Columns(0, fall - 330).Row(220, -10, 24, new Spruce(), new Pine());
        cliff.Stand(new Chalet(), fall - 230, 190, 26);
        cliff.Stand(new Ibex(), fall + 210, 200, 30, flip: true);
        cliff.Stand(new Spruce(), 960, 280, 26);
        pool.Put(new Rocks(inWater: true), fall - 240, 900, 190);
        pool.Put(new Rocks(inWater: true), fall + 250, 906, 220);
        pool.Put(new LeapingTrout(), 690, 1090, 200, flip: true);
        var spruce = bank.Put(new Spruce(), 80, 1090, 520);
        bank.Put(new TawnyOwl(), 95, 860, 80).Over(spruce);
        bank.Put(new BrownBear(), 330, 1190, d.Between(430, 470));
        bank.Put(new BrownBear(), 170, 1300, 220);
        bank.Put(new Reeds(), 950, 1300, 240);
        bank.Put(new ForestCaps(), 380, 1310, 90);
        pool.Put(new Dabbler(), 900, 1060, 140, flip: true);
        bank.Put(new Marmot(), 600, 1325, 105);
        pool.Put(new Canoe(), 860, 960, 210, flip: true);

        FillLake(pool.Rows(960, 1220));
        FillBank(bank);
        FillSky(sky);
    }

    private static void FillLake(Region lake) =>
        lake.Scatter(6, 105, 145, new Dabbler(), new LeapingTrout(), new Rocks(inWater: true), new Dabbler());

    private static void FillBank(Region bank) =>
        bank.Scatter(11, 85, 115, new Flowers(), new Flowers(), new Flowers(), new Rocks(), new Bush(), new Songbird(), new ForestCaps(), new MossyStump());

    private static void FillSky(Region sky)
    {
        sky = sky.Rows(70, 330);
        sky.Scatter(1, 140, 130, new SoaringEagle());
        sky.Scatter(4, 240, 160, new Cloud());
        sky.Scatter(2, 85, 75, new FlyingRook());
    }
}
