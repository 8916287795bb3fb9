namespace Tavorin.Pictures.Themes;

internal sealed class Castle : Theme
{
    public override int Rank => 4;

    public override IReadOnlyList<Palette> Lights { get; } =
        [Palettes.Dawn, Palettes.Noon, Palettes.Dusk, Palettes.Morning.InSpring, Palettes.Sunset, Palettes.Moonlit, Palettes.Golden.InAutumn];

    public override IReadOnlyList<Action<Scene>> Compositions => [Hilltop, Tower, Moat, Tourney];

    /// <summary>A dragon sitting by the road that climbs to the castle.</summary>
    private static void Hilltop(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(720);
        s.Mountains(760, 260, snow: true);
        var hill = s.Meadow(Below(-40, 830, 200, 780, 430, 660, 700, 630, 960, 650, 1080, 690), haze: 0.1f);
        hill.Trail(Svg("M700 672C690 760 900 780 820 860S600 940 700 1040").Limb(56, 70, 110), Straw);
        var field = s.Meadow(s.Slope(960, 1000, 16));
        field.Trail(Svg("M680 960C720 1080 900 1140 800 1420").Limb(110, 260), Straw);

        Raise(hill, 700, 684, 0.95f);
        hill.Stand(new Pine(), 50, 130);
        hill.Stand(new Cypress(), 340, 130);
        hill.Put(new WishingWell(), 600, 960, 90);
        sky.Put(new HotAirBalloon(), d.Between(100, 200), 220, 140);
        hill.Group(new Tree(), 150, 950, 800, 560, 830);
        hill.Group(new Cottage(), 130, 940, 930);
        hill.Group(new Standard(), 120, 640, 790, 790, 760);
        field.Put(new Dragon(), d.Between(330, 350), 1230, d.Between(590, 620));
        field.Put(new Jouster(), 850, 1180, 310, flip: true);
        field.Put(d.Pick<Motif>(new Princess(), new Wizard()), 640, 1260, 210, flip: true);
        field.Put(new DragonHatchling(), 490, 1335, 130);
        field.Put(new GoldHoard(), 250, 1325, 150);
        Verge(field.Columns(0, 660));
        FillSky(sky);
    }

    /// <summary>A dragon on the wing, come to call at a lonely tower.</summary>
    private static void Tower(Scene s)
    {
        var (d, stone) = (s.Dice, Stone(s));
        var sky = s.Sky(900);
        s.Mountains(930, 220, snow: d.Chance());
        var far = s.Meadow(s.Slope(940, 990, 14), haze: 0.22f);
        var crag = s.Meadow(Below(-40, 1190, 300, 1170, 560, 1110, 820, 1080, 1080, 1100));

        sky.Put(new FlyingDragon(), d.Between(380, 400), d.Between(430, 480), 680).Turned(-8);
        far.Put(new CastleKeep(stone, Coral), 230, 1010, 230);
        far.Group(new Turret(stone, Blue, 110), 160, 165, 1016, 295, 1016);
        far.Group(new Pine(), 115, 50, 1050, 400, 1040, 470, 1070);
        far.Group(new Cottage(), 105, 130, 1120, 330, 1125);
        crag.Put(new Turret(stone, Tiles(s), 250), 830, 1120, 980);
        crag.Put(new Turret(stone, Tiles(s), 130), 945, 1160, 400);
        crag.Group(new Topiary(), 130, 960, 1240, 560, 1200);
        crag.Put(new WishingWell(), 100, 1250, 130);
        crag.Put(new ArcheryButt(), 320, 1250, 100);
        far.Put(new HotAirBalloon(), 600, 800, 120);
        crag.Put(new Gatehouse(stone), 700, 1160, 240);
        crag.Put(new Tree(), 490, 1150, 190);
        crag.Put(new Princess(), 660, 1290, 180, flip: true);
        crag.Put(new Knight(), 820, 1300, 200, flip: true);
        crag.Put(new Wizard(), 420, 1280, 200);
        crag.Put(new SwordInStone(), 230, 1280, 150);
        crag.Put(new DragonHatchling(), 530, 1320, 115);
        Verge(crag);
        FillSky(sky);
    }

    /// <summary>The whole front of the castle, mirrored in its moat.</summary>
    private static void Moat(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(760);
        var island = s.Meadow(s.Slope(800, 800, 10), haze: 0.05f);
        var moat = s.Sea(900).Reflecting(900);
        var bridge = s.Land(Poly(452, 872, 572, 872, 650, 1170, 374, 1170));
        bridge.Pen.Fill(bridge.Land.Outline, Down(Wood.Darker(0.1f), Wood.Lighter(0.2f))).Lines(Many(13, i => Line(300, 880 + i * (14 + i * 0.7f), 700, 880 + i * (14 + i * 0.7f))), Bark, 2.5f).Lines("M452 872L374 1170M572 872L650 1170", Bark, 24);
        var bank = s.Meadow(Below(-40, 1110, 250, 1140, 512, 1156, 780, 1140, 1060, 1100));
        bank.Trail(Poly(380, 1140, 644, 1140, 720, 1360, 300, 1360), Straw);

        Raise(island, 512, 880, 1.45f);
        island.Group(new Topiary(), 110, 385, 900, 640, 900);
        moat.Put(new MandarinDuck(), 740, 975, 90);
        moat.Put(new LotusBloom(), 130, 1085, 85);
        sky.Put(new FlyingDragon(), 850, 140, 270, flip: true);
        moat.Put(new Rowboat(), d.Between(200, 250), 1000, 190);
        moat.Put(new Rocks(inWater: true), 900, 980, 120);
        bridge.Put(new Jouster(), 515, 1110, 260);
        bank.Group(new Standard(), 250, 340, 1190, 684, 1190);
        bank.Group(new Reeds(), 170, 70, 1160);
        bank.Put(new Dragon(), 840, 1300, 300, flip: true);
        bank.Put(new Knight(), 230, 1270, 210);
        bank.Put(new Princess(), 450, 1320, 180);
        bank.Put(new DragonHatchling(), 610, 1320, 120, flip: true);
        Verge(bank.Columns(0, 320));
        FillSky(sky);
    }

    /// <summary>A joust under the walls, with the dragon minding the prize.</summary>
    private static void Tourney(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(480);
        s.Mountains(500, 170);
        var hill = s.Meadow(Below(-40, 460, 300, 440, 640, 500, 1060, 540), haze: 0.15f);
        var green = s.Meadow(s.Slope(640, 620, 12));
        green.Trail(Oval(512, 1080, 640, 120), Straw.Mix(Wood, 0.2f));

        Raise(hill, 290, 490, 0.7f);
        hill.Group(new Tree(), 120, 570, 560, 70, 600);
        hill.Group(new Pine(), 120, 170, 610, 470, 600);
        green.Put(new Dragon(), 770, 790, 450, flip: true);
        green.Put(new GoldHoard(), 650, 850, 210);
        green.Put(new TourneyTent(), 130, 850, 270);
        green.Put(new TourneyTent(), 370, 800, 220);
        green.Put(new Princess(), 490, 920, 160);
        green.Put(new Wizard(), 850, 920, 160, flip: true);
        green.Group(new Standard(), 190, 270, 920, 965, 930);
        green.Put(new Jouster(), d.Between(230, 270), 1150, 350);
        green.Put(new Jouster(), d.Between(750, 790), 1150, 350, flip: true);
        green.Put(new DragonHatchling(), 640, 1322, 115, flip: true);
        green.Put(new Barrel(), 365, 1318, 85);
        hill.Put(new WishingWell(), 320, 590, 75);
        green.Put(new ArcheryButt(), 230, 1320, 150);
        green.Put(new Knight(), 500, 1320, 210);
        green.Put(new SwordInStone(), 790, 1325, 145);
        Verge(green);
        FillSky(sky);
    }

    /// <summary>Builds a castle with its gate at a point; at a scale of 1 it is 600 pixels wide.</summary>
    private static void Raise(Region land, float x, float y, float scale)
    {
        var (s, stone) = (land.Scene, Stone(land.Scene));
        var (roofs, lean) = (s.Dice.Shuffled(Coral, Blue, Teal, Plum, Navy), s.Dice.Pick(-1, 1));
        land.Pen.Fill(Poly(-280, -10, -215, -104, 215, -104, 280, -10).Rounded(24).Scaled(scale).Moved(x, y), Down(s.Palette.Grass.Lighter(0.2f), s.Palette.Grass));
        Put(new CastleKeep(stone, roofs[0]), 0, -98, 470);
        Put(new Turret(stone, roofs[1], 160), -152 * lean, -94, 390);
        Put(new Turret(stone, roofs[2], 110), 152 * lean, -94, 320);
        Put(new CurtainWall(stone), -165, -6, 200);
        Put(new CurtainWall(stone), 165, -6, 200);
        Put(new Turret(stone, roofs[3], 130), 268 * lean, 0, 320);
        Put(new Turret(stone, null, 150), -268 * lean, 0, 225);
        Put(new Gatehouse(stone), 0, 0, 185);

        void Put(Motif motif, float across, float back, float size) => land.Put(motif, x + across * scale, y + back * scale, size * scale);
    }

    private static Colour Stone(Scene s) => s.Dice.Pick<Colour>(0xB4A6DA, 0xEDA99A, 0x9DB6DC, 0xEDBE82);

    private static Colour Tiles(Scene s) => s.Dice.Pick(Coral, Blue, Teal, Plum);

    private static void Verge(Region field)
    {
        field.Group(new Flowers(), 150, 60, 1335, 965, 1335);
        field.Rows(1230, 1334).Scatter(7, 80, 105, new Flowers(), new Bush(), new Rocks(), new Songbird(), new Flowers());
        field.Scatter(2, 66, 70, new Morpho());
    }

    private static void FillSky(Region sky)
    {
        sky.Scatter(4, 240, 150, new Cloud());
        sky.Scatter(3, 125, 95, new FlyingCrane(), new SoaringHawk());
    }
}
