/*
 * Supplies one theme's palettes and thirteen scene compositions for an autumn night. Each
 * composition takes a Scene, draws its variation from that scene's dice, builds regions from the
 * backdrop forward, then puts things on the regions it kept in local variables. The methods are
 * static and share no fields, so a composition depends only on its Scene and the constants in its
 * body. Two orders matter inside a method: a region must exist before something is put on it, and
 * the host of a PutOn must be placed first because its result is the argument. Many coordinates
 * repeat a number from an earlier shape, so moving a ledge, beam or path means moving what stands
 * on it.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>An autumn night of friendly spooks: pumpkin lanterns, bats, black cats and the moon.</summary>
internal sealed class PumpkinNight : Theme
{
    /// <summary>
    /// The list is built once per theme instance, while Compositions builds its list anew on each
    /// read. A with expression copies the named palette and replaces only the listed colours, so an
    /// entry such as Starlight, which sets Light and Glow, keeps its other values from the autumn
    /// version. Three entries start from the same Night palette and differ by their overrides
    /// alone.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Night.InAutumn with { Zenith = 0x1C1548, Sky = 0x45318A, Glow = 0xE98A5E, Light = 0xEADCF2, Shadow = 0x1C1242, Haze = 0x4F3D86, Cloud = 0x9A82C8, Sun = 0xFFEFC0 },
        Palettes.Dusk.InAutumn with { Zenith = 0x241E62, Sky = 0x7A4A9E, Glow = 0xFF9A62, Light = 0xF4DCE6, Shadow = 0x2A1656 },
        CountryLights.Starlight.InAutumn with { Light = 0xDCD8F6, Glow = 0x5A8FB8 },
        CountryLights.Afterglow.InAutumn with { Light = 0xF6E0DA, Zenith = 0x1E2A5E },
        Palettes.Night.InAutumn with { Zenith = 0x22103E, Sky = 0x5A2A78, Glow = 0xD86A7A, Light = 0xF0D8EE, Shadow = 0x240E44, Haze = 0x6A3A8A, Cloud = 0xA070B8 },
        Palettes.Night.InAutumn with { Zenith = 0x0E2438, Sky = 0x1E5060, Glow = 0x7FB8A0, Light = 0xDCEAE6, Shadow = 0x10203A, Haze = 0x2E6670, Cloud = 0x6FA2A6 },
        CountryLights.BlueHour.InAutumn with { Light = 0xE2DEFA },
    ];

    /// <summary>Drawn before outlines were judged on the board; its puzzles keep the tray's rules until it is redrawn.</summary>

    public override IReadOnlyList<Action<Scene>> Compositions => [PumpkinPatch, HauntedHill, WitchKitchen, BroomFlight, GraveyardGate, CostumeParade, CornMaze, BarnParty, HauntedOrchard, FrogPond, Hayride, Belfry, FrontPorch];

    /// <summary>The scarecrow keeps the patch under a rising harvest moon.</summary>
    private static void PumpkinPatch(Scene s)
    {
        var d = s.Dice;
        // Most heights below are offsets from this one roll, so the sky, the three slopes and the
        // things standing on them shift together. With 550, the slopes are built from 560 and 510,
        // then 620 and 590, then 700 and 670, each band lower than the one behind it.
        var horizon = d.Between(530, 570);
        var sky = s.NightSky(horizon, d.Between(650, 780), horizon - d.Between(220, 250), d.Between(340, 380));
        var far = s.Meadow(s.Slope(horizon + 10, horizon - 40, 24), haze: 0.45f);
        var hill = s.Meadow(s.Slope(horizon + 70, horizon + 40, 30), haze: 0.22f);
        hill.SplitRails(-20, 1044, 70, 14, Bark.Lighter(0.2f));
        var patch = s.PumpkinVines(s.Slope(horizon + 150, horizon + 120, 20));
        // The numbers run in threes: x, y and width. The width grows from 40 through 70 and 110 to
        // 170 as the path comes down the picture, which gives the perspective. It starts at
        // horizon + 120, one of the heights given to the patch's own slope, and ends at 1400,
        // below the lowest scatter row at 1335.
        patch.Trail(Uplands.Winding(560, horizon + 120, 40, 600, horizon + 300, 70, 520, 1000, 110, 560, 1400, 170), s.Palette.Sand.Mix(Wood, 0.4f));

        far.Columns(20, 1000).Row(110, 30, 14, new CurlyTree(), new CornStook(), new CurlyTree(), new CornStook());
        hill.Put(new CurlyTree(), d.Between(60, 120), horizon + 90, 340);
        // Put returns the placed post, and the next line needs that result to seat the owl. The
        // post's x is rolled between 880 and 940, so an owl given its own x would miss it on most
        // rolls.
        var post = hill.Put(new LanternPost(), d.Between(880, 940), horizon + 96, 230);
        hill.PutOn(post, new BarnOwl(), 0, -244, 105);
        hill.Put(new FingerSign(), 430, horizon + 92, 190);
        hill.Put(new PerchedCrow(), 690, horizon + 40, 95).AsScenery();
        sky.Put(new FriendlyGhost(), d.Between(160, 260), horizon - 300, 170);
        patch.Put(new PumpkinScarecrow(), d.Between(270, 320), horizon + 470, d.Between(560, 600));
        patch.Put(new CarvedPumpkin(), d.Between(620, 680), 1255, d.Between(400, 430));
        patch.Put(new PumpkinBarrow(), 930, horizon + 450, 220, flip: true);
        patch.Put(new CornStook(), 70, horizon + 360, 320);
        patch.Put(new CornStook(), 965, horizon + 300, 220);
        // The cat's offset of -116 is the one used on hay bales throughout this class, although
        // their sizes range from 190 to 240. That fits an offset measured on the bale's own
        // drawing, not on the canvas, so resizing a bale should not call for a new offset.
        var bale = patch.Put(new HayBale(), 700, horizon + 310, 240);
        patch.PutOn(bale, new BlackCat(), 10, -116, 165);
        patch.Put(new Broomstick(), 870, horizon + 340, 200);
        patch.Put(new PumpkinStack(), 115, 1280, 280);
        patch.Put(new GourdHeap(), 400, 1310, 210);
        patch.Put(new AppleBasket(), 520, horizon + 330, 150);
        patch.Put(new Lantern(), 560, horizon + 560, 130);
        patch.Put(new TreatPail(), 480, horizon + 420, 110);

        // Rows limits the scatter to the band from horizon + 200 to 1335, which begins below the
        // patch's upper edge at about horizon + 150. A smaller first number would let pumpkins
        // land on the hill behind.
        patch.Rows(horizon + 200, 1335).Scatter(16, 90, 170,
            new RibbedPumpkin(), new CarvedPumpkin(), new GlowCaps(), new PerchedCrow(cawing: true), new AppleHedgehog(), new RibbedPumpkin(), new HouseMouse(), new WartyToad());
        sky.Scatter(3, 230, 180, new WispCloud());
        sky.Scatter(5, 110, 170, new Bat(), new LunaMoth(), new Bat(raised: true), new GlidingOwl());
    }

    /// <summary>A crooked house on the crest of its hill, with a lantern-lit path winding up to the door.</summary>
    private static void HauntedHill(Scene s)
    {
        var d = s.Dice;
        // The hilltop height drives the hill's outline, the path and nearly everything on the
        // hill. The vale, the sky and the foreground strip use fixed heights, so a higher crest
        // makes the hill taller without moving its surroundings.
        var crest = d.Between(680, 720);
        var sky = s.NightSky(960, d.Between(720, 800), d.Between(230, 270), d.Between(300, 340));
        s.FarRoofs(1000, 90, 0.5f);
        var vale = s.Meadow(s.Slope(1010, 990, 14), haze: 0.35f);
        // The points are x and y pairs along the hill's upper edge. It peaks at x 520 and falls to
        // 1160 on the left and 1080 on the right, both lower than the vale's edge near 1000, so
        // the vale and its trees show on either side of the hill.
        var hill = s.LeafLitter(Below(-40, 1160, 140, 960, 320, crest + 40, 520, crest, 740, crest + 30, 900, 900, 1064, 1080), s.Palette.Grass.Mix(Bark, 0.2f));
        // The path starts at x 500 on the crest and the house stands at x 460 to 500 and crest +
        // 30, so the two meet at the door. The width widens from 28 to 120 on the way down; with a
        // crest of 700 the bends fall at 840, 1000 and 1170.
        hill.Trail(Uplands.Winding(500, crest, 28, 660, crest + 140, 40, 380, crest + 300, 60, 560, crest + 470, 80, 420, 1400, 120), s.Palette.Sand.Mix(Wood, 0.4f));
        var front = s.PumpkinVines(Below(-40, 1250, 300, 1290, 600, 1270, 1064, 1230));

        vale.Columns(10, 1014).Row(90, 60, 12, new CurlyTree(), new CornStook());
        // The house is placed before the ghost because PutOn takes the placed house as its host.
        // The ghost therefore follows the house when its x or its size of 620 to 660 is rolled
        // differently.
        var house = hill.Put(new CrookedHouse(), d.Between(460, 500), crest + 30, d.Between(620, 660));
        hill.PutOn(house, new FriendlyGhost(), -92, -150, 110);
        var tree = hill.Put(new CurlyTree(), 870, crest + 210, 420, flip: true);
        hill.PutOn(tree, new RopeSwing(), 62, -204, 160);
        hill.Put(new Woodpile(), 330, crest + 100, 130);
        hill.Put(new PicketGate(), 600, crest + 150, 230);
        hill.Put(new CrookedMailbox(), 430, crest + 160, 150);
        hill.Put(new LanternPost(), 740, crest + 270, 220, flip: true);
        hill.Put(new LanternPost(), 290, crest + 340, 260);
        hill.Put(new BlackCat(2), 560, crest + 420, 180, flip: true);
        hill.Put(new PumpkinBarrow(), 170, crest + 250, 200);
        hill.Put(new PumpkinStack(), 150, crest + 470, 230);
        hill.Put(new CornStook(), 940, crest + 420, 230);
        hill.Put(new WitchHat(), 760, crest + 430, 140);
        hill.Put(new TreatPail(), 470, crest + 520, 110);
        front.Put(new CarvedPumpkin(), d.Between(690, 760), 1300, 290);
        front.Put(new GourdHeap(), 180, 1320, 200);
        // Two scatters share the hill. This one is held to a narrow band and the columns from 60
        // to 360, left of the house; the next takes the lower slope from crest + 300 to 1200
        // without a column limit.
        hill.Rows(crest + 120, crest + 300).Columns(60, 360).Scatter(2, 95, 120, new RibbedPumpkin(), new AppleHedgehog());
        hill.Rows(crest + 300, 1200).Scatter(10, 95, 150, new CarvedPumpkin(), new RibbedPumpkin(), new GlowCaps(), new AppleHedgehog(), new WartyToad(), new PerchedCrow(), new AppleBasket());
        front.Rows(1260, 1335).Scatter(5, 100, 130, new RibbedPumpkin(), new HouseMouse(), new GlowCaps(), new PerchedCrow(cawing: true));
        sky.Scatter(3, 230, 180, new WispCloud());
        sky.Scatter(6, 95, 160, new Bat(), new Bat(raised: true), new LunaMoth(), new GlidingOwl(), new Bat());
    }

    /// <summary>A bubbling cauldron on the hearth of a witch's stone kitchen, seen from across her table.</summary>
    private static void WitchKitchen(Scene s)
    {
        var d = s.Dice;
        var wall = s.StoneWall(d.Pick(Slate.Mix(Violet, 0.3f), Slate.Mix(Teal, 0.2f), Bark.Mix(Slate, 0.5f)));
        // The beam's box spans 30 to 74, so the bunches and lamps hung at 72 a few lines below
        // start just inside its lower edge. Move the box and that 72 has to move too.
        var beam = s.Land(Box(-20, 30, 1064, 44, 6));
        beam.Pen.Fill(beam.Land.Outline, Down(Wood, Bark)).Lines(Line(0, 50, Scene.Width, 52), Bark.Darker(0.2f), 2).Shade(0.3f);
        var hearth = s.Hearth(250, 330, 810, 1010);
        // The shelf is at height 350 and the things on it stand at 352, a slight overlap that
        // avoids a gap beneath them. The spider goes on the same shelf at 374, below its top, so
        // that it hangs rather than stands.
        var mantel = s.Shelf(200, 860, 350, Wood);
        var shelves = s.Shelving(new(-30, 130, 200, 920), 5, Bark.Lighter(0.1f), Bark.Darker(0.2f));
        // The arch is 150 wide from x 860 and 300 high from y 200, so the middle of its sill is at
        // 935, 500. The cat is put at exactly that point and has to follow any change to the arch.
        var sill = s.Casement(Arch(860, 200, 150, 300), rows: 1);
        var ledge = s.Shelf(846, 1040, 700, Bark.Lighter(0.1f));
        s.Boards(1000, Wood.Darker(0.2f));

        new Stock(d, (new DryingBunch(), 1), (new GarlicPlait(), 1.1f), (new HangingBat(), 0.8f), (new HangingLamp(), 1), (new DryingBunch(), 0.9f), (new HangingPan(), 0.9f))
            .Line(beam.Columns(230, 840), 72, 150, 30);
        hearth.Put(new Cauldron(), 530, 1000, d.Between(440, 470));
        mantel.Put(new CandleCluster(), 290, 352, 130);
        mantel.Put(new CrystalBall(), 420, 352, 120);
        mantel.Put(new CarvedPumpkin(), 680, 352, 140);
        mantel.Put(new HeartPotion(), 800, 352, 110);
        mantel.Put(new DanglingSpider(), 730, 374, 150);
        sill.Put(new BlackCat(), 935, 500, 150);
        ledge.Put(new Mortar(), 900, 702, 110);
        ledge.Put(new PotionJar(), 990, 702, 100);
        // The stock is created once, outside the loop, and the same object fills each shelf in
        // turn. Creating it inside the loop would start a fresh stock for every shelf.
        var bottles = new Stock(d, (new PotionFlask(), 0.9f), (new PotionPhial(), 1), (new PotionJar(), 0.8f), (new HeartPotion(), 0.85f),
            (new WitchHat(), 0.9f), (new CandleCluster(), 0.85f), (new RibbedPumpkin(), 0.8f), (new GlowCaps(), 0.8f), (new SpellBook(), 0.9f));
        foreach (var shelf in shelves)
        {
            bottles.Line(shelf, 110);
        }

        wall.Put(new Broomstick(), 930, 1000, 300);
        // The room layer is made after the hearth, shelves and floor, and the tabletop after the
        // room. This order gives the depth of the view: the witch and the basket belong between
        // the hearth and the table, and the table's things come nearest.
        var room = s.Front();
        room.Put(new AppleBasket(), 330, 1110, 160);
        room.Put(new RibbedPumpkin(), 650, 1120, 150);
        room.Put(new KindlyWitch(), d.Between(800, 860), 1140, 470, flip: true);
        room.Put(new BlackCat(1), 150, 1150, 210);
        room.Put(new LunaMoth(), 840, 620, 100);
        var table = s.Tabletop(1190);
        table.Put(new SpellBook(), 480, 1290, 300);
        table.Put(new CandleCluster(), 110, 1285, 170);
        table.Put(new PumpkinStack(), 730, 1305, 210);
        table.Put(new WartyToad(), 290, 1325, 130);
        table.Put(new PotionFlask(), 890, 1300, 150);
        table.Put(new TreatPail(), 985, 1332, 110);
        table.Put(new HouseMouse(), 615, 1334, 100);
    }

    /// <summary>A witch and her cat cross the face of a huge moon, high over the roofs of the village.</summary>
    private static void BroomFlight(Scene s)
    {
        var d = s.Dice;
        // The moon's centre is kept in variables because two things need it: the sky that draws
        // the moon and the witch who crosses it. With a centre of 500, 400 the witch lands near
        // 480, 470, left of the centre and a little below.
        var (moonX, moonY) = (d.Between(470, 560), d.Between(380, 420));
        var sky = s.NightSky(960, moonX, moonY, d.Between(560, 600));
        var far = s.Rooftops(990, 110, 0.5f);
        far.Put(new ChapelSteeple(), d.Between(700, 800), 975, 220);
        var lane = s.Cobbled(Box(0, 1060, Scene.Width, 300), Slate.Mix(Plum, 0.3f)).Hazy(0.15f);
        var ridge = d.Between(1170, 1200);
        // The roof peaks at x 520 and falls 110 over 560 to the left and 70 over 544 to the right.
        // Things on it are set slightly below that line so that they touch the tiles: at x 680 the
        // edge has dropped about 21, and the cat sits at ridge + 32. A new peak or slope means
        // working these offsets out again.
        var roof = s.ScallopRoof(Poly(-40, 1400, -40, ridge + 110, 520, ridge, 1064, ridge + 70, 1064, 1400), d.Pick(Brick, Slate.Mix(Violet, 0.3f), Teal.Darker(0.3f)));

        // The air layer is created after the roof, so the witch and the shooting star are in front
        // of the whole village. Bats and ghosts put on the sky stay behind the houses, even though
        // those calls come later.
        var air = s.Front();
        air.Put(new BroomWitch(), moonX + d.Near(-20, 20), moonY + d.Near(70, 16), d.Between(590, 620));
        lane.Columns(-30, 1060).Row(250, -30, 0, new LaneCottage(), new LaneCottage(), new ChimneyStack(), new LaneCottage());
        // The lanterns float at 900 and 840, well above the lane's top edge at 1060. Putting them
        // on the lane chooses their depth, among the cottages, and not their height.
        lane.Put(new WishLantern(), 130, 900, 120);
        lane.Put(new WishLantern(), 900, 840, 100);
        roof.Put(new ChimneyStack(), 250, ridge + 70, 230);
        roof.Put(new RoofDormer(), 820, ridge + 160, 190);
        roof.Put(new Weathervane(), 540, ridge + 8, 240);
        roof.Put(new BlackCat(), 680, ridge + 32, 160);
        roof.Put(new PerchedCrow(cawing: true), 390, ridge + 46, 105);
        roof.Put(new CarvedPumpkin(), 985, ridge + 104, 120);
        roof.Put(new BarnOwl(), 70, ridge + 124, 115);
        roof.Put(new Broomstick(), 140, ridge + 150, 170);
        // The garland is turned before its result is stored, and the bat is then hung on that
        // stored, turned garland. Its left end at x 262, ridge - 104 lies close above the chimney
        // at x 250, so the two should move together.
        var garland = roof.Put(new LanternGarland(), 262, ridge - 104, 290).Turned(10);
        roof.PutOn(garland, new HangingBat(), 200, 26, 100);
        air.Put(new ShootingStar(), d.Between(740, 790), 120, 180).Turned(-20);
        sky.Put(new FriendlyGhost(lantern: true), d.Between(850, 910), 760, 170);
        sky.Put(new FriendlyGhost(), d.Between(110, 170), 720, 150);
        sky.Put(new GlidingOwl(), 120, 400, 180);
        sky.Put(new LunaMoth(), 110, 150, 140);
        sky.Put(new FlyingRook(), 910, 560, 130);
        sky.Put(new Bat(raised: true), 910, 340, 170);
        sky.Put(new Bat(), 690, 60, 140);
        sky.Rows(40, 900).Scatter(5, 200, 240, new WispCloud());
        sky.Rows(40, 900).Scatter(8, 90, 130, new Bat(), new Bat(raised: true), new WishLantern(), new Bat(), new LunaMoth());
    }

    /// <summary>The ivied gate of an old churchyard, open on a moonlit path up to the chapel.</summary>
    private static void GraveyardGate(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.NightSky(horizon, d.Between(200, 300), d.Between(240, 290), d.Between(300, 340));
        var far = s.Meadow(s.Slope(horizon + 30, horizon - 50, 24), haze: 0.4f);
        var yard = s.LeafLitter(s.Slope(horizon + 90, horizon + 70, 14), s.Palette.Grass.Mix(Forest, 0.3f), 0.1f);
        yard.Trail(Uplands.Winding(700, horizon + 70, 30, 600, horizon + 200, 50, 520, 1080, 90), s.Palette.Sand.Mix(Slate, 0.4f));
        var stone = d.Pick(Cream.Mix(Slate, 0.4f), Straw.Mix(Slate, 0.5f));
        var wall = s.Masonry(Box(-10, 1050, 1044, 130), stone);
        // Leaves 0 to 39 fall between x 0 and 300 and leaves 40 to 79 between 724 and 1024,
        // leaving the middle free for the gate at 512. Each leaf is turned while it still lies at
        // the origin and only then moved; in the other order the turn would swing it away from the
        // wall. Heights of 1050 to 1170 stay within the wall, which spans 1050 to 1180.
        wall.Pen.Fill(Many(80, i => Leaf(0, 0, 14, -9, 9).Turned(d.Between(0, 360)).Moved(i < 40 ? d.Between(0, 300) : d.Between(724, 1024), d.Between(1050, 1170))), Forest.Lighter(0.1f)).Shade(0.3f);
        var front = s.LeafLitter(s.Slope(1180, 1190, 8), s.Palette.Grass.Mix(Bark, 0.3f));
        // The path is symmetrical about x 512: 380 and 644 at the top, 264 and 760 at the bottom.
        // The gate stands at the same x, and the path begins at 1180, the foot of the wall, so it
        // appears to pass through the opening.
        front.Trail(Poly(380, 1180, 644, 1180, 760, 1360, 264, 1360), s.Palette.Sand.Mix(Slate, 0.4f));

        far.Put(new ChapelSteeple(), d.Between(650, 720), horizon + 6, 380);
        far.Columns(0, 500).Row(120, 10, 18, new Yew(), new CurlyTree(), new Yew());
        var tree = yard.Put(new CurlyTree(), d.Between(110, 160), horizon + 330, 440);
        yard.PutOn(tree, new BarnOwl(), 4, -200, 100);
        yard.Put(new Yew(), 950, horizon + 280, 340);
        yard.Put(new FriendlyGhost(), d.Between(820, 880), horizon + 40, 160);
        yard.Put(new ArchedHeadstone(), 830, horizon + 420, 210);
        yard.Put(new MossyHeadstone(), 300, horizon + 400, 150);
        yard.Put(new MossyHeadstone(), 380, horizon + 190, 110);
        // This headstone is kept in a variable, unlike the others, because the cat sits on it. The
        // cat's offset of -150 is measured from the stone, so it stays on top as the horizon
        // moves.
        var perch = yard.Put(new MossyHeadstone(), 600, horizon + 175, 115);
        yard.PutOn(perch, new BlackCat(), 0, -150, 110);
        yard.Put(new ArchedHeadstone(), 440, horizon + 250, 150);
        yard.Put(new LanternPost(), 580, horizon + 130, 170, flip: true);
        yard.Put(new GlowCaps(), 240, horizon + 200, 110);
        yard.Put(new AsterClump(), 130, horizon + 420, 140);
        // The gate's foot is at 1182, just under the wall's lower edge of 1180. Both pumpkins hang
        // on the placed gate at 112 to the left and right, so they keep their balance whatever
        // size between 540 and 570 is rolled.
        var gate = wall.Put(new IvyGate(), 512, 1182, d.Between(540, 570));
        wall.PutOn(gate, new CarvedPumpkin(), -112, -276, 105);
        wall.PutOn(gate, new CarvedPumpkin(), 112, -276, 95);
        wall.Put(new PerchedCrow(), 900, 1054, 110);
        wall.Put(new Yew(), 60, 1060, 150).AsScenery();
        front.Put(new BlackCat(2), d.Between(560, 640), 1300, 220);
        front.Put(new PumpkinStack(), 120, 1310, 250);
        front.Put(new AsterClump(), 880, 1320, 200);
        front.Put(new Lantern(), 300, 1260, 130);
        front.Put(new GourdHeap(), 760, 1230, 150);
        front.Rows(1210, 1335).Scatter(7, 100, 140, new RibbedPumpkin(), new GlowCaps(), new WartyToad(), new AppleHedgehog(), new HouseMouse(), new TreatPail());
        yard.Rows(horizon + 120, 1040).Scatter(6, 90, 130, new MossyHeadstone(), new RibbedPumpkin(), new AsterClump(), new CandleCluster());
        sky.Scatter(3, 230, 180, new WispCloud());
        sky.Scatter(6, 100, 160, new Bat(), new Bat(raised: true), new LunaMoth(), new GlidingOwl(), new FlyingRook());
    }

    /// <summary>Children in costume parade down the village lane under strings of paper lanterns.</summary>
    private static void CostumeParade(Scene s)
    {
        var d = s.Dice;
        // The kerb height sets the whole street: the sky ends 260 above it, the roofs stand 150
        // above, and the cobbles begin 90 below. The front row of children uses fixed heights near
        // 1330 instead, so only the back row at step + 200 to step + 220 moves with it.
        var step = d.Between(880, 910);
        var sky = s.NightSky(step - 260, d.Between(420, 620), d.Between(150, 190), d.Between(200, 230));
        s.Rooftops(step - 150, 150, 0.45f);
        var street = s.Pavement(step, Slate.Mix(Plum, 0.25f).Lighter(0.2f));
        // The height of the box is the scene's height less its own top, so the cobbles end exactly
        // at the bottom edge whatever step was rolled.
        var lane = s.Cobbled(Box(0, step + 90, Scene.Width, Scene.Height - step - 90), Slate.Mix(Violet, 0.2f));
        var air = s.Front();

        street.Columns(-40, 1080).Row(d.Between(390, 420), -16, 4, new LaneCottage());
        street.Put(new StreetLamp(), 30, step + 70, 300);
        street.Put(new StreetLamp(), 1000, step + 70, 280);
        street.Put(new PumpkinStack(), 160, step + 60, 170);
        street.Put(new CornStook(), 870, step + 50, 190);
        street.Put(new CarvedPumpkin(), 620, step + 44, 110);
        street.Put(new AsterClump(), 400, step + 46, 110);
        street.Put(new Broomstick(), 730, step + 44, 150);
        // The strings start 350 apart at -20, 330 and 680 and are 360 long, so each reaches about
        // 10 past the start of the next and the line across the lane has no break. Only the height
        // is rolled, and the alternating turn makes them dip and rise.
        foreach (var (x, y, length, turn) in new[] { (-20f, 380f, 360f, 7f), (330f, 440f, 360f, -5f), (680f, 370f, 360f, 4f) })
        {
            air.Put(new LanternGarland(), x, y + d.Near(0, 20), length).Turned(turn);
        }

        air.Put(new FriendlyGhost(lantern: true), d.Between(720, 820), 250, 140);
        lane.Put(new CatCostume(), d.Between(320, 360), step + 220, 300);
        lane.Put(new DragonCostume(), d.Between(660, 700), step + 210, 290);
        lane.Put(new BatCostume(), d.Between(920, 960), step + 200, 260, flip: true);
        lane.Put(new GhostCostume(), d.Between(140, 180), 1325, 330);
        lane.Put(new PumpkinCostume(), d.Between(490, 530), 1332, 340);
        lane.Put(new WitchCostume(), d.Between(840, 880), 1328, 360);
        lane.Put(new TreatPail(), 340, 1300, 110);
        lane.Put(new BlackCat(2), 60, step + 170, 140);
        lane.Put(new CarvedPumpkin(), 980, 1320, 120);
        sky.Scatter(2, 220, 180, new WispCloud());
        air.Put(new ShootingStar(), d.Between(300, 380), 110, 170).Turned(-16);
        sky.Scatter(4, 100, 140, new Bat(), new Bat(raised: true), new GlidingOwl(), new LunaMoth());
    }

    /// <summary>Lanterns bob along the lanes of a corn maze, seen from its gate, with the lookout tower in the middle.</summary>
    private static void CornMaze(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(380, 410);
        var sky = s.NightSky(horizon, d.Between(700, 820), horizon - d.Between(130, 170), d.Between(240, 270));
        var far = s.Meadow(s.Slope(horizon + 10, horizon - 30, 20), haze: 0.45f);
        var earth = Bark.Mix(Brick, 0.15f).Mix(Wood, 0.3f);
        // The list keeps the ground strip behind each wall so that things can be put between walls
        // later. The top begins just below the horizon and is moved down at the end of each pass.
        var (lanes, top) = (new List<Region>(), horizon + 20f);
        // The walls run from far to near: lower feet, taller corn and less haze. The gaps are
        // written as a rolled number followed by a fixed one, as in 100 to 200 then 90. The array
        // is built before the first pass, so all the gap rolls are made before any ground or corn
        // is drawn.
        foreach (var (foot, tall, haze, gaps) in new (float, float, float, float[])[]
        {
            (530, 110, 0.3f, [d.Between(100, 200), 90, d.Between(620, 720), 80]),
            (740, 150, 0.16f, [d.Between(40, 120), 120, d.Between(520, 600), 130]),
            (990, 200, 0.04f, [d.Between(330, 400), 330]),
        })
        {
            // Each pass lays ground first and then stands corn on it, so the next strip comes in
            // front of the wall before it. The strips start at horizon + 20, 524 and 734, and the
            // ground at the gate at 984. Each box reaches past the bottom of the scene, and the
            // nearer strips cover what is too much.
            lanes.Add(s.Ground(Box(0, top, Scene.Width, Scene.Height), earth, haze + 0.04f));
            s.CornWall(foot, tall, haze, gaps);
            // The next strip starts 6 above the foot of this wall, so it overlaps the stalks and
            // leaves no seam between wall and ground.
            top = foot - 6;
        }

        var gate = s.Ground(Box(0, top, Scene.Width, Scene.Height), earth.Lighter(0.1f));
        gate.Trail(Poly(380, 990, 660, 990, 780, 1360, 250, 1360), earth.Lighter(0.35f));

        far.Columns(0, 1024).Row(80, 60, 12, new CurlyTree(), new LaneCottage(), new CurlyTree(), new CornStook());
        // The second wall has its foot at 740 and is 150 tall, so its top is at 590. The tower and
        // the walker stand at 588 on the strip behind it, which leaves them visible just above the
        // corn. On the next strip the same sum gives 990 - 200 = 790, hence the 788 used there.
        lanes[1].Put(new MazeTower(), d.Between(420, 480), 588, 460);
        lanes[1].Put(new LanternWalker(), 780, 588, 110);
        lanes[1].Put(new FriendlyGhost(lantern: true), d.Between(720, 800), 470, 120);
        // The crow sits on the farthest wall, whose top is 530 - 110 = 420, so 424 puts its feet
        // on the corn. It belongs to the strip in front of that wall. The crow at 794 on the gate
        // ground uses the same rule for the nearest wall, with its top at 790.
        lanes[1].Put(new PerchedCrow(cawing: true), 60, 424, 90);
        lanes[2].Put(new LanternWalker(), d.Between(250, 320), 788, 160);
        lanes[2].Put(new Scarecrow(), d.Between(860, 940), 786, 210);
        lanes[2].Put(new PumpkinStack(), 600, 788, 130);
        lanes[2].Put(new FriendlyGhost(), d.Between(90, 160), 690, 150);
        gate.Put(new PerchedCrow(), 940, 794, 110);
        gate.Put(new MazeArch(), 512, 1230, d.Between(600, 640));
        gate.Put(new LanternWalker(), d.Between(560, 600), 1170, 230);
        var left = gate.Put(new HayBale(), 120, 1190, 230);
        gate.PutOn(left, new CarvedPumpkin(), 0, -116, 140);
        var right = gate.Put(new HayBale(), 900, 1180, 210, flip: true);
        gate.PutOn(right, new GourdHeap(), 0, -116, 150);
        lanes[2].Put(new FingerSign(), 450, 790, 150);
        gate.Put(new CornStook(), 990, 1060, 200);
        gate.Put(new PumpkinBarrow(), 180, 1330, 220);
        gate.Put(new AppleBasket(), 820, 1320, 150);
        gate.Put(new TreatPail(), 660, 1330, 100);
        gate.Rows(1250, 1335).Scatter(4, 100, 130, new RibbedPumpkin(), new AppleHedgehog(), new HouseMouse(), new GlowCaps());
        sky.Scatter(2, 220, 180, new WispCloud());
        sky.Scatter(5, 100, 150, new Bat(), new FlyingRook(), new Bat(raised: true), new GlidingOwl(), new LunaMoth());
    }

    /// <summary>Bobbing for apples at the harvest party in the barn, its doors open on the moonlit fields.</summary>
    private static void BarnParty(Scene s)
    {
        var d = s.Dice;
        // The rectangle is given as left, top, right and bottom, so the doorway is 300 to 380 wide
        // and ends at 890. The moon, the field's figures and the corn stooks are placed from its
        // edges or middle, which keeps the view framed when the door moves. The floor starts at
        // 885 and covers the door's lower edge.
        var door = new SKRect(d.Between(320, 360), 330, d.Between(660, 700), 890);
        s.NightSky(760, door.MidX + d.Near(0, 40), 500, 170);
        var field = s.Meadow(s.Slope(770, 750, 16), haze: 0.35f);
        var patch = s.PumpkinVines(s.Slope(830, 820, 10), 0.2f);
        var wall = s.BarnBoards(door, d.Pick(Wood, Brick.Mix(Wood, 0.5f), Wood.Mix(Slate, 0.3f)));
        var beam = s.Land(Box(-20, 150, 1064, 46, 6));
        // The two braces mirror each other about x 512, as 60 pairs with 964 and 250 with 774.
        // They start at 196, the lower edge of the beam, and are filled before it so that the beam
        // lies over the joint.
        beam.Pen.Fill(Poly(60, 196, 100, 196, 250, 400, 210, 400) | Poly(964, 196, 924, 196, 774, 400, 814, 400), Wood.Darker(0.25f)).Shade(0.3f);
        beam.Pen.Fill(beam.Land.Outline, Down(Wood, Bark)).Shade(0.3f);
        var loft = s.Land(Box(-20, 570, 310, 36, 4));
        loft.Pen.Fill(loft.Land.Outline, Down(Wood.Lighter(0.1f), Bark)).Shade(0.3f);
        loft.Pen.Stroke(Line(236, 560, 270, 900) | Line(282, 560, 316, 900), Wood.Lighter(0.15f), 10);
        // The rungs have to follow the lean of the rails drawn just above, which move 34 to the
        // right over a drop of 340. Each rung is 44 lower and 4.6 further right, close to the 4.4
        // the rails give: the first starts at x 240 and the seventh at 267.6. Changing the lean of
        // the rails means changing this step.
        loft.Pen.Stroke(Many(7, i => Line(240 + i * 4.6f, 600 + i * 44, 286 + i * 4.6f, 600 + i * 44)), Wood.Lighter(0.15f), 7);
        var floor = s.Ground(Box(0, 885, Scene.Width, 460), NightTouches.Straw.Mix(Wood, 0.35f));
        // Each straw is made as a short line from the origin, moved to a random spot on the floor,
        // and thickened into a shape, since Fill needs an area and a bare line has none. The
        // heights of 900 to 1340 keep the straws within the floor, which spans 885 to 1345.
        floor.Pen.Fill(Many(220, _ => Line(0, 0, d.Near(0, 14), d.Near(0, 6)).Moved(d.Between(0, Scene.Width), d.Between(900, 1340)).Thick(2.4f)), NightTouches.Straw.Lighter(0.1f).Alpha(0.6f));

        field.Put(new CurlyTree(), door.Left + 60, 790, 170).AsScenery();
        patch.Put(new PumpkinScarecrow(), door.Right - 90, 880, 210);
        patch.Put(new CarvedPumpkin(), door.Left + 110, 878, 80).AsScenery();
        // The beam spans 150 to 196. Whatever hangs from it is put at 196, and the birds that sit
        // on it are put at 152. The loft follows the same pattern, with 572 for standing on it and
        // 606 for hanging below.
        beam.Put(new LanternGarland(), -10, 196, 360);
        beam.Put(new LanternGarland(), 680, 196, 360);
        beam.Put(new HangingLamp(), 512, 196, 170);
        beam.Put(new HangingBat(), 420, 196, 110);
        beam.Put(new DanglingSpider(), 600, 196, 130);
        beam.Put(new BarnOwl(), 180, 152, 110);
        beam.Put(new PerchedCrow(), 760, 152, 100);
        loft.Put(new HayBale(), 90, 572, 190);
        loft.Put(new BlackCat(), 190, 572, 130);
        loft.Put(new RibbedPumpkin(), 250, 572, 100);
        loft.Put(new HangingBat(), 140, 606, 90);
        wall.Put(new DryingBunch(), 60, 700, 150);
        wall.Put(new HangingLamp(), 960, 420, 150);
        wall.Put(new WitchHat(), 880, 620, 120);
        patch.Put(new LanternWalker(), door.Left + 90, 872, 130, flip: true);
        wall.Put(new CornStook(), door.Left - 40, 930, 260);
        wall.Put(new CornStook(), door.Right + 50, 920, 240, flip: true);

        var room = s.Front();
        room.Put(new BarnFiddler(), 150, 1090, 330);
        // The table is created between the room and near layers, so the fiddler is behind it and
        // the tub in front. Its legs are filled first from 1030, and the top, which reaches 1038,
        // then covers their upper ends. The jug, apples and candles stand at 1014, slightly inside
        // the top.
        var table = s.Land(Box(730, 1010, 320, 28, 6));
        table.Pen.Fill(Box(750, 1030, 18, 200) | Box(1000, 1030, 18, 200), Bark);
        table.Pen.Fill(table.Land.Outline, Down(Wood.Lighter(0.2f), Wood.Darker(0.1f))).Shade(0.2f);
        table.Put(new CiderJug(), 800, 1014, 150);
        table.Put(new ToffeeApples(), 930, 1014, 150);
        table.Put(new CandleCluster(), 1010, 1014, 110);
        var near = s.Front();
        near.Put(new BobbingTub(), d.Between(560, 610), 1220, 440);
        near.Put(new AppleBobber(), d.Between(280, 310), 1236, 320);
        near.Put(new WitchCostume(), d.Between(860, 900), 1250, 330, flip: true);
        near.Put(new AppleBasket(), 110, 1320, 190);
        near.Put(new PumpkinStack(), 990, 1330, 200);
        near.Put(new RibbedPumpkin(), 330, 1320, 130);
        near.Put(new HouseMouse(), 720, 1330, 100);
        near.Put(new TreatPail(), 470, 1330, 100);
        // The calls from here on return to the room layer although the near layer already exists.
        // The layer decides the depth, so these bales stay behind the tub and the children at the
        // front.
        var bales = room.Put(new HayBale(), 150, 965, 200);
        room.PutOn(bales, new Lantern(), 0, -116, 90);
        room.Put(new PumpkinBarrow(), 840, 985, 170, flip: true);
        room.Put(new BlackCat(1), 420, 990, 140);
        room.Put(new BatCostume(), door.Right - 60, 1000, 230, flip: true);
        near.Put(new GourdHeap(), 180, 1180, 150);
        near.Put(new WartyToad(), 380, 1330, 110);
        floor.Rows(920, 1000).Scatter(4, 90, 120, new RibbedPumpkin(), new CarvedPumpkin(), new AppleHedgehog(), new Broomstick());
    }

    /// <summary>Little ghosts play among the apple rows under the oldest tree in the orchard, while the cider press waits.</summary>
    private static void HauntedOrchard(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.NightSky(horizon, d.Between(700, 820), d.Between(220, 260), d.Between(240, 270));
        var far = s.Meadow(s.Slope(horizon + 10, horizon - 10, 10), haze: 0.55f);
        // A band of mist 140 high starts 70 above the horizon, so the middle colour, with an alpha
        // of 0.45, falls exactly on the horizon. The same colour at alpha 0 on both ends lets it
        // fade out without an edge.
        far.Pen.Fill(Box(0, horizon - 70, Scene.Width, 140), Down(s.Palette.Cloud.Exact.Alpha(0), s.Palette.Cloud.Exact.Alpha(0.45f), s.Palette.Cloud.Exact.Alpha(0)));
        var rows = s.Meadow(s.Slope(horizon + 110, horizon + 90, 10), haze: 0.3f);
        var ground = s.LeafLitter(s.Slope(horizon + 230, horizon + 200, 14), s.Palette.Grass.Mix(Bark, 0.3f));
        // The second mist band runs from horizon + 80 to horizon + 300 and is thickest at horizon
        // + 190, close to where the near ground begins. It softens the step from the apple rows to
        // the foreground.
        ground.Pen.Fill(Box(0, horizon + 80, Scene.Width, 220), Down(s.Palette.Cloud.Exact.Alpha(0), s.Palette.Cloud.Exact.Alpha(0.35f), s.Palette.Cloud.Exact.Alpha(0)));
        // Forty fallen apples, with radii of 6 to 11, are filled as one shape. They start at
        // horizon + 260, below the ground's upper edge at about horizon + 230, so none appears to
        // float over the rows behind.
        ground.Pen.Fill(Many(40, _ => Circle(d.Between(0, Scene.Width), d.Between(horizon + 260, 1340), d.Between(6, 11))), Red.Darker(0.1f)).Shade(0.3f);

        far.Columns(-40, 1064).Row(110, 24, 10, new OrchardTree());
        rows.Columns(-40, 1064).Row(230, 40, 14, new OrchardTree(), new OrchardTree(), new LaneCottage(), new OrchardTree(), new CurlyTree());
        rows.Put(new Scarecrow(), d.Between(620, 700), horizon + 150, 200);
        rows.Put(new FriendlyGhost(lantern: true), d.Between(760, 840), horizon - 10, 140);
        // The tree is stored so that the owl can be placed on it. Its x and its size are both
        // rolled, and the owl's offset of 2, -104 is taken from the tree instead of the scene.
        var tree = ground.Put(new OldAppleTree(), d.Between(240, 280), 1190, d.Between(700, 730));
        ground.PutOn(tree, new BarnOwl(), 2, -104, 90);
        ground.Put(new OrchardLadder(), 520, 1150, 330);
        ground.Put(new CiderPress(), 830, 1010, 280);
        ground.Put(new FriendlyGhost(), d.Between(620, 680), 880, 150);
        ground.Put(new LanternPost(), 990, 950, 220, flip: true);
        var bale = ground.Put(new HayBale(), 690, 1160, 190);
        ground.PutOn(bale, new ToffeeApples(), 0, -116, 120);
        ground.Put(new PumpkinStack(), 980, 1160, 170);
        ground.Put(new GlowCaps(), 80, 1080, 120);
        ground.Put(new SittingFox(), 110, 1325, 190);
        ground.Put(new PumpkinBarrow(), 360, 1320, 210);
        ground.Put(new AppleBasket(), 610, 1310, 170);
        ground.Put(new AppleCrate(), 880, 1320, 200);
        ground.Put(new Lantern(), 470, 1200, 100);
        ground.Rows(horizon + 260, 1335).Scatter(8, 90, 130, new AppleHedgehog(), new RibbedPumpkin(), new HouseMouse(), new WartyToad(), new PerchedCrow(), new CarvedPumpkin(), new CiderJug());
        sky.Scatter(2, 220, 180, new WispCloud());
        sky.Scatter(5, 100, 150, new Bat(), new Bat(raised: true), new GlidingOwl(), new LunaMoth(), new FlyingRook());
    }

    /// <summary>A frog rows a pumpkin boat across the moon's path on the pond, while a bullfrog sings from his log.</summary>
    private static void FrogPond(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(470, 510);
        var sky = s.NightSky(horizon, d.Between(420, 600), d.Between(220, 260), d.Between(230, 260));
        var bank = s.Meadow(s.Slope(horizon + 20, horizon - 20, 14), haze: 0.3f);
        // The same height is given for the water's edge and for the line of the reflection. They
        // must stay equal, or the mirrored bank would not meet the real one at the shore.
        var pond = s.Sea(horizon + 30).Reflecting(horizon + 30);
        // The near bank dips to 1260 at x 420 and rises to 1150 and 1140 at the sides, so the pond
        // reaches furthest down left of the middle. The bullfrog at x 640 to 720 stands at 1250,
        // just below the edge of 1230 given at x 700.
        var near = s.LeafLitter(Below(-40, 1150, 200, 1190, 420, 1260, 700, 1230, 900, 1170, 1064, 1140), s.Palette.Grass.Mix(Forest, 0.3f));
        // The reeds have a layer of their own, made after the near bank, so they rise in front of
        // both the bank and the water.
        var reedbed = s.Front();

        bank.Columns(-20, 1044).Row(150, 30, 16, new CurlyTree(), new Yew(), new LaneCottage(), new CurlyTree(), new Yew());
        pond.Put(new PumpkinBoat(), d.Between(440, 560), d.Between(820, 860), d.Between(440, 480));
        pond.Put(new CandleBoat(), d.Between(160, 240), 700, 130);
        pond.Put(new CandleBoat(), d.Between(760, 840), 640, 100);
        pond.Put(new CandleBoat(), d.Between(820, 900), 1000, 150);
        pond.Put(new FrogOnPad(), d.Between(140, 220), 960, 200);
        pond.Put(new FrogOnPad(), d.Between(700, 760), 760, 150);
        pond.Put(new Terrapin(), 320, 600, 110);
        pond.Put(new FriendlyGhost(lantern: true), d.Between(800, 900), 520, 140);
        near.Put(new Bullfrog(), d.Between(640, 720), 1250, d.Between(400, 430));
        near.Put(new FireflyJar(), 260, 1290, 170);
        near.Put(new CarvedPumpkin(), 900, 1220, 170);
        near.Put(new GlowCaps(), 440, 1320, 130);
        near.Put(new WartyToad(), 110, 1300, 140);
        near.Put(new LanternPost(), 990, 1160, 230, flip: true);
        reedbed.Put(new Cattails(), 40, 1190, 320);
        reedbed.Put(new Cattails(), 1000, 1250, 260);
        reedbed.Put(new Reeds(), 340, 1220, 200);
        reedbed.Put(new HouseMouse(), 560, 1330, 100);
        pond.Rows(horizon + 120, 1080).Scatter(5, 90, 130, new LilyPad(), new CandleBoat(), new FrogOnPad(), new LilyPad());
        // The glows are drawn inside a using block, so the Twinkle scope closes when the loop ends
        // and applies to these fourteen lights only. Their heights start at horizon + 40, which is
        // 10 below the water's edge, so no light falls on the far bank.
        using (pond.Pen.Finale(Movement.Twinkle))
        {
            for (var i = 0; i < 14; i++)
            {
                pond.Pen.Glow(d.Between(40, 980), d.Between(horizon + 40, 1150), d.Between(8, 14), Lamplight, 1);
            }
        }

        sky.Scatter(2, 220, 180, new WispCloud());
        sky.Scatter(5, 100, 150, new Bat(), new Bat(raised: true), new GlidingOwl(), new LunaMoth(), new FlyingRook());
    }

    /// <summary>The hay wagon rolls home along a lantern-lit lane through the stubble fields, full of waving children.</summary>
    private static void Hayride(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.NightSky(horizon, d.Between(180, 320), d.Between(250, 300), d.Between(260, 300));
        var far = s.Meadow(s.Slope(horizon + 10, horizon - 50, 30), haze: 0.45f);
        var fields = s.Furrows(s.Slope(horizon + 60, horizon + 40, 20), s.Palette.Grass.Mix(NightTouches.Straw, 0.5f), 0.2f);
        var verge = s.Meadow(s.Slope(horizon + 200, horizon + 170, 16));
        // Each group of three is x, y and width. The lane enters from beyond the right edge at
        // 1100, swings left to x 200 and widens from 30 to 200, so it seems to come towards the
        // viewer. The wagon stands at horizon + 470, between the bends at horizon + 380 and
        // horizon + 560.
        var lane = Uplands.Winding(1100, horizon + 170, 30, 800, horizon + 260, 70, 420, horizon + 380, 110, 200, horizon + 560, 150, 300, 1400, 200);
        verge.Trail(lane, s.Palette.Sand.Mix(Wood, 0.45f));

        far.Put(new ChapelSteeple(), d.Between(700, 800), horizon - 10, 200);
        // The row stops at x 640 so that it does not run behind or over the steeple, which is
        // placed between 700 and 800.
        far.Columns(-20, 640).Row(90, 40, 14, new OrchardTree(), new CurlyTree(), new LaneCottage(), new OrchardTree());
        fields.Columns(20, 1000).Row(130, 90, 16, new CornStook(), new HayBale(), new CornStook(), new Scarecrow(), new CornStook());
        verge.Put(new LanternPost(), 930, horizon + 210, 200, flip: true);
        verge.Put(new LanternPost(), 620, horizon + 300, 250, flip: true);
        verge.Put(new CurlyTree(), 90, horizon + 280, 380);
        var wagon = verge.Put(new HayWagon(), d.Between(330, 380), horizon + 470, d.Between(560, 600));
        // Spot turns a point on the wagon into a place in the scene, so the pony is harnessed
        // correctly for each rolled position and size of the wagon. Only X is used: the pony's
        // feet take the wagon's own ground height, horizon + 470.
        var shafts = wagon.Spot(190, -50);
        verge.Put(new DraughtPony(), shafts.X + 110, horizon + 470, 330);
        verge.Put(new PumpkinStack(), 860, horizon + 420, 200);
        verge.Put(new FingerSign(), 990, horizon + 440, 220);
        // The owl sits on the lantern post at 620, horizon + 300, and the sums repeat the post's
        // numbers: 20 to the right and 250 up, the post's size. It is not tied to the post by
        // PutOn, so moving or resizing the post means editing this line too.
        verge.Put(new BarnOwl(), 620 + 20, horizon + 300 - 250, 90).AsScenery();
        verge.Put(new SittingFox(), 900, 1320, 200);
        verge.Put(new GourdHeap(), 120, 1300, 200);
        verge.Put(new AppleBasket(), 580, 1320, 160);
        verge.Put(new LanternWalker(), 760, 1250, 230, flip: true);
        verge.Rows(horizon + 420, 1335).Scatter(8, 100, 140, new RibbedPumpkin(), new CarvedPumpkin(), new PerchedCrow(), new AppleHedgehog(), new GlowCaps(), new AsterClump(), new HouseMouse());
        sky.Scatter(3, 220, 180, new WispCloud());
        sky.Scatter(6, 100, 150, new Bat(), new Bat(raised: true), new GlidingOwl(), new LunaMoth(), new FlyingRook(), new FriendlyGhost());
    }

    /// <summary>Up in the bell tower among the sleeping bats, where a little ghost rings the bell over the village far below.</summary>
    private static void Belfry(Scene s)
    {
        var d = s.Dice;
        // The arch is 724 wide from x 150, so its centre line is x 512 and its round top has a
        // radius of 362 about the point 512, 552. The wall, the stone rim and the joints all use
        // this shape or those numbers.
        var opening = Arch(150, 190, 724, 950);
        var sky = s.NightSky(980, d.Between(260, 330), d.Between(540, 590), d.Between(180, 210));
        s.Meadow(s.Slope(990, 960, 20), haze: 0.5f);
        s.Rooftops(1040, 80, 0.45f);
        var town = s.Rooftops(1100, 110, 0.3f);
        // The wall is the whole scene with the arch cut out, and it is made after the sky, meadow
        // and roofs. Those layers therefore show only through the opening.
        var wall = s.Land(Box(0, 0, Scene.Width, Scene.Height) - opening);
        var stone = d.Pick(Slate.Mix(Violet, 0.25f), Slate.Mix(Wood, 0.3f), Slate.Mix(Teal, 0.2f)).Lighter(0.1f);
        var face = wall.Pen.Fill(wall.Land.Outline, stone.Darker(0.35f));
        for (var row = 0; row < 22; row++)
        {
            // Odd rows start 40 further left, and each row adds a roll of 0 to 60, so the upright
            // joints do not line up. Starting at or below zero leaves no bare strip at the left
            // edge. A new distance of 90 to 130 is rolled for every stone.
            for (var x = -d.Between(0, 60) - row % 2 * 40; x < Scene.Width; x += d.Between(90, 130))
            {
                // A row is 64 high but a stone only 56, inset by 4, so the darker fill beneath
                // shows as 8 of mortar. The width is rolled apart from the distance to the next
                // stone, at 72 to 110, which makes the joints uneven. The 22 rows reach 1408, past
                // the floor.
                face.With(Box(x + 4, row * 64f + 4, d.Between(80, 118) - 8, 56, 18), stone.Lighter(d.Between(-0.05f, 0.15f)));
            }
        }

        // This shade covers the stones and so has to come after the loop. It is heaviest at the
        // top, almost clear in the middle and darker again at the bottom.
        face.With(Box(0, 0, Scene.Width, Scene.Height), Down(s.Palette.Shadow.Exact.Alpha(0.45f), s.Palette.Shadow.Exact.Alpha(0.05f), s.Palette.Shadow.Exact.Alpha(0.35f)));
        wall.Pen.Stroke(opening, stone.Lighter(0.25f), 40);
        // Seventeen lines fan out from the arch's centre at 512, 552, turned from -80 to 80
        // degrees in steps of 10. Each reaches up to 170, which is 20 beyond the opening, matching
        // half the rim's width of 40. The intersection keeps only the parts in the rim outside the
        // opening, so they read as joints between the arch stones.
        wall.Pen.Stroke(Many(17, i => Line(512, 190 + 362, 512, 190 - 20).Turned(-80 + i * 10, 512, 552)) & (opening.Thick(40) - opening), stone.Darker(0.3f), 3);
        wall.Pen.Stroke(Curve(20, 20, 90, 60, 60, 140) | Curve(20, 20, 120, 40, 170, 20) | Curve(20, 20, 70, 90, 24, 160), White.Alpha(0.4f), 2);
        // The opening ends at 190 + 950 = 1140, and the sill starts at 1130, so it hides that
        // lower edge. It also reaches 50 past the opening on both sides.
        var sill = s.Land(Box(100, 1130, 824, 40, 6));
        sill.Pen.Fill(sill.Land.Outline, Down(stone.Lighter(0.35f), stone)).Shade(0.3f);
        var beam = s.Land(Box(-20, 120, 1064, 52, 6));
        // The posts and the corner braces are filled before the beam so that the beam covers their
        // tops. The beam's lower edge is 120 + 52 = 172, the height from which the bell and the
        // bats hang.
        beam.Pen.Fill(Box(40, 120, 56, 1230) | Box(928, 120, 56, 1230), Down(Bark.Lighter(0.1f), Bark.Darker(0.2f))).Shade(0.3f);
        beam.Pen.Fill(Poly(96, 172, 150, 172, 96, 260) | Poly(928, 172, 874, 172, 928, 260), Bark).Shade(0.3f);
        beam.Pen.Fill(beam.Land.Outline, Down(Bark.Lighter(0.2f), Bark)).Lines(Line(0, 146, Scene.Width, 148), Bark.Darker(0.3f), 2).Shade(0.3f);
        var floor = s.Boards(1170, Bark.Lighter(0.15f));

        town.Put(new WishLantern(), d.Between(250, 350), 900, 110);
        town.Put(new WishLantern(), d.Between(650, 760), 820, 90);
        sky.Put(new ShootingStar(), d.Between(640, 760), 300, 160).Turned(-20);
        var bell = beam.Put(new ChurchBell(), 470, 172, d.Between(560, 600));
        foreach (var (x, size) in new[] { (180f, 120f), (260f, 100f), (770f, 115f), (850f, 95f) })
        {
            beam.Put(new HangingBat(), x + d.Near(0, 10), 172, size);
        }

        beam.Put(new DanglingSpider(), 920, 260, 140);
        beam.Put(new BarnOwl(), 150, 122, 110);
        beam.Put(new PerchedCrow(), 880, 122, 100);
        // The rope's position is read from the placed bell, whose size is rolled between 560 and
        // 600. The ghost then stays beside the rope at every size. It goes on a new front layer,
        // ahead of the wall and the sill.
        var rope = bell.Spot(170, 440);
        s.Front().Put(new FriendlyGhost(), rope.X + 20, rope.Y - 40, 180);
        sill.Put(new BlackCat(), 240, 1134, 170);
        sill.Put(new CarvedPumpkin(), 800, 1134, 150);
        sill.Put(new CandleCluster(), 380, 1134, 120);
        sill.Put(new PerchedCrow(cawing: true), 900, 1134, 100);
        sill.Put(new FireflyJar(), 520, 1134, 120);
        sky.Put(new FriendlyGhost(lantern: true), d.Between(300, 380), 830, 130);
        floor.Put(new AppleBasket(), 1000, 1200, 130);
        floor.Put(new CrystalBall(), 70, 1250, 170);
        floor.Put(new HangingLamp(), 60, 600, 160);
        floor.Put(new PumpkinStack(), 140, 1320, 230);
        floor.Put(new Broomstick(), 990, 1320, 220);
        floor.Put(new Lantern(), 420, 1300, 140);
        floor.Put(new TreatPail(), 600, 1330, 110);
        floor.Put(new HouseMouse(), 760, 1330, 110);
        floor.Put(new WitchHat(), 300, 1335, 140);
        floor.Put(new GourdHeap(), 870, 1330, 160);
        floor.Put(new RibbedPumpkin(), 520, 1320, 120);
        floor.Put(new SpellBook(), 720, 1250, 170);
        beam.Put(new TowerClockwork(), 950, 1110, 280);
        // The sky runs on behind the wall, so the scatter is limited to columns 180 to 860 and
        // rows 200 to 780, inside the span of the opening, 150 to 874. Without these limits, many
        // of the bats would land behind the stone.
        sky.Rows(200, 780).Columns(180, 860).Scatter(6, 100, 140, new Bat(), new Bat(raised: true), new GlidingOwl(), new LunaMoth(), new FlyingRook());
        sky.Rows(200, 700).Columns(180, 860).Scatter(2, 200, 160, new WispCloud());
    }

    /// <summary>A black cat keeps the front steps, lined with every pumpkin lantern in the house, waiting for the first knock.</summary>
    private static void FrontPorch(Scene s)
    {
        var d = s.Dice;
        var siding = d.Pick(Slate.Mix(Violet, 0.3f), Teal.Mix(Slate, 0.4f), Brick.Mix(Slate, 0.4f), Navy.Lighter(0.3f));
        var wall = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        // The boards are 34 apart and the last line falls at 20 + 29 × 34 = 1006, just above the
        // porch floor at 1010. A pale strip 2 below each line gives the board its upper edge, so
        // both runs must keep the same step and count.
        wall.Pen.Fill(wall.Land.Outline, Down(siding.Darker(0.2f), siding)).Lines(Many(30, i => Line(0, 20 + i * 34, Scene.Width, 20 + i * 34)), siding.Darker(0.3f), 3)
            .With(Many(30, i => Box(0, 22 + i * 34, Scene.Width, 8)), siding.Lighter(0.12f));
        // Left, top, right and bottom are given, so the window is 210 to 270 wide and 390 high.
        // The frame, pane, shutters, sill and the things at the window are all worked out from
        // this rectangle.
        var window = new SKRect(d.Between(60, 90), 330, d.Between(300, 330), 720);
        wall.Pen.Fill(Box(window.Left - 26, window.Top - 26, window.Width + 52, window.Height + 52, 4), Cream.Mix(siding, 0.2f)).Shade(0.2f);
        wall.Pen.LitPane(Box(window.Left, window.Top, window.Width, window.Height), Cream.Mix(siding, 0.2f));
        // Each shutter is 44 wide and stops 30 from the glass, which leaves a gap of 4 beside the
        // frame's margin of 26. The slats are inset by 4 on both sides. Twelve of them at 34 apart
        // end 382 below the window's top, within its height of 390, so a shorter window would need
        // fewer.
        wall.Pen.Fill(Box(window.Left - 74, window.Top - 10, 44, window.Height + 20, 3) | Box(window.Right + 30, window.Top - 10, 44, window.Height + 20, 3), siding.Darker(0.35f))
            .Lines(Many(12, i => Line(window.Left - 70, window.Top + i * 34, window.Left - 34, window.Top + i * 34 + 8) | Line(window.Right + 34, window.Top + i * 34, window.Right + 70, window.Top + i * 34 + 8)), siding.Darker(0.5f), 3);
        wall.Pen.Fill(Box(window.Left - 30, window.Bottom + 20, window.Width + 60, 20, 4), Cream).Shade(0.3f);
        var roof = s.Land(Box(-20, -40, 1064, 150));
        roof.Pen.Fill(roof.Land.Outline, Down(Bark.Lighter(0.1f), Bark.Darker(0.2f))).Lines(Many(5, i => Line(-20, -20 + i * 22, 1064, -20 + i * 22)), Bark.Darker(0.3f), 3)
            .With(Box(-20, 84, 1064, 26), Cream.Mix(siding, 0.3f)).Shade(0.3f);
        // Each scallop is a circle with a smaller, lower circle taken out, and the box keeps only
        // the part from 108 down, so they hang from the roof's edge at 110. With a radius of 22
        // and a spacing of 50, there is a gap of 6 between neighbours.
        roof.Pen.Fill(Many(22, i => Circle(i * 50 - 10, 110, 22) - Circle(i * 50 - 10, 118, 12)) & Box(-20, 108, 1064, 30), Cream.Mix(siding, 0.3f)).Shade(0.3f);
        var porch = s.Boards(1010, Wood.Mix(Slate, 0.3f));
        var steps = new List<Region>();
        // The steps are built from the top one down, so each lower step comes in front of the one
        // above. Their tops are at 1100, 1182 and 1264 and their widths are 564, 684 and 804.
        // Moving the left edge by 60 while adding 120 to the width keeps all three centred on x
        // 512.
        for (var i = 0; i < 3; i++)
        {
            var top = 1100 + i * 82f;
            // A step is 90 high but the next begins 82 lower, so 8 is hidden and no gap can show
            // between them.
            var step = s.Land(Box(230 - i * 60, top, 564 + i * 120, 90, 4));
            step.Pen.Fill(step.Land.Outline, Down(Wood.Lighter(0.15f), Wood.Darker(0.2f))).With(Box(230 - i * 60, top, 564 + i * 120, 14), Wood.Lighter(0.35f)).Shade(0.16f);
            steps.Add(step);
        }

        // The cut-out has the left edge and width of the lowest step, 110 and 804, so the leaves
        // lie on either side and do not cover it although the ground is made later. If the steps
        // get wider, this box must follow.
        var ground = s.LeafLitter(Box(0, 1250, Scene.Width, 100) - Box(110, 1240, 804, 120), s.Palette.Grass.Mix(Bark, 0.4f));
        var posts = s.Land(Box(0, 100, 40, 1250) | Box(984, 100, 40, 1250));
        posts.Pen.Fill(posts.Land.Outline, Across(Cream, Cream.Darker(0.2f))).Shade(0.2f);
        var front = s.Front();

        // The door's foot is at 1012 and the porch boards start at 1010. The door belongs to the
        // wall, which lies behind the porch, so the boards cover the join.
        wall.Put(new FrontDoor(), d.Between(640, 680), 1012, d.Between(520, 560));
        wall.Put(new HangingLamp(), 900, 110, 190);
        wall.Put(new WitchHat(), 450, 560, 130);
        wall.Put(new DryingBunch(), 880, 420, 170);
        wall.Put(new WallClock(), 890, 700, 130);
        roof.Put(new BatBunting(), 40, 108, 330);
        roof.Put(new LanternGarland(), 500, 108, 380);
        wall.Put(new FriendlyGhost(), window.MidX, window.MidY + 30, 180);
        wall.Put(new FireflyJar(), window.MidX - 70, window.Bottom + 20, 100);
        wall.Put(new AppleBasket(), window.MidX + 60, window.Bottom + 20, 110);
        porch.Put(new RockingChair(), 170, 1090, 350);
        porch.Put(new CandyBowl(), 900, 1095, 200);
        porch.Put(new Broomstick(), 560, 1040, 230);
        // Things on the steps stand 12 below the top of their step: 1112 on the first, 1194 on the
        // second and 1276 on the third. That falls within the light strip of 14 which forms the
        // tread. The index is the order of building, so 0 is the highest step.
        steps[0].Put(new BlackCat(), d.Between(370, 400), 1112, d.Between(370, 390));
        steps[0].Put(new CarvedPumpkin(0), 770, 1112, 170);
        steps[1].Put(new PumpkinStack(), 240, 1194, 220);
        steps[1].Put(new CandleCluster(), 850, 1194, 120);
        steps[1].Put(new TreatPail(), 620, 1194, 110);
        steps[2].Put(new CarvedPumpkin(1), 330, 1276, 150);
        steps[2].Put(new RibbedPumpkin(), 720, 1276, 140);
        steps[2].Put(new GourdHeap(), 520, 1290, 160);
        front.Put(new GhostCostume(), 110, 1342, 260);
        front.Put(new DragonCostume(), 915, 1342, 260, flip: true);
        front.Put(new HouseMouse(), 430, 1338, 90);
        front.Put(new WartyToad(), 640, 1338, 100);
        roof.Put(new GarlicPlait(), 60, 108, 160);
        front.Put(new DanglingSpider(), 350, 110, 140);
        front.Put(new HangingBat(), 960, 110, 110);
        front.Put(new LunaMoth(), 780, 260, 100);
        ground.Put(new GlowCaps(), 1000, 1300, 100).AsScenery();
    }
}
