/*
 * Supplies an outback theme as two lists, palettes in Lights and scene-building methods in
 * Compositions. A composition takes a Scene, draws a horizon height from its Dice, asks for the
 * sky, then lays land and water from far to near and puts figures on them by x, y and size. Y
 * grows downward, so ground with a larger y is closer, and many heights are offsets from the
 * horizon so that land and figures move together. The compositions are static and keep no state of
 * their own; they work on the Scene passed in. Red gives the palettes their common earth colours,
 * and Nightfall darkens the land of the night scene.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>The wide red-earth country of the south: the great rock, ghost gums and spinifex, billabongs, stations, road trains and its own strange animals.</summary>
internal sealed class Outback : Theme
{
    /// <summary>
    /// Built once per instance, because this is an initialised auto-property. Each entry starts
    /// from a Palettes preset, overrides the colours of sky and light, and then goes through Red,
    /// which runs last. A Grass, Rock, Sand or Foliage value written inside one of these entries
    /// would therefore be overwritten.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Red(Palettes.Golden with { Zenith = 0x5AA2E0, Sky = 0xB4DCF2, Glow = 0xFFE2A8, Light = 0xFFF4E4, Haze = 0xE8C4A0, Shadow = 0x5A2E4E }),
        Red(Palettes.Sunset with { Zenith = 0x6A5CB8, Sky = 0xF29A78, Glow = 0xFFCB8A, Light = 0xFFECDC, Haze = 0xE4A08A, Shadow = 0x4A2250 }),
        Red(Palettes.Noon with { Zenith = 0x2F8EE0, Sky = 0x8ECDF4, Glow = 0xF2F0DA, Light = 0xFFFBF2, Haze = 0xD8CDBE }),
        Red(Palettes.Morning with { Zenith = 0x4E9CE4, Sky = 0xA6D6F2, Glow = 0xF8EACA, Light = 0xFFF8EE, Haze = 0xDCCAB8 }),
        Red(Palettes.Dawn with { Zenith = 0x8090DA, Sky = 0xF2B4B8, Glow = 0xFFDAB0, Light = 0xFFF1EA, Haze = 0xDDB6C0, Shadow = 0x463060 }),
        Red(Palettes.Dusk with { Zenith = 0x2A3478, Sky = 0xB4607C, Glow = 0xFFA070, Light = 0xF8E0D4, Haze = 0x9A6E98, Shadow = 0x2A1C4E }),
    ];

    /// <summary>
    /// A composition belongs to the theme only if it is listed here; writing the method is not
    /// enough. The body is an expression, so each read builds a new list of delegates, and two
    /// reads should not be compared by reference. The methods are static, so the delegates hold no
    /// Outback instance.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [GreatRock, SwimmingHole, Billabong, SheepStation, RoadTrainCrossing, FlyingDoctor, OpalTown, BillyByStarlight, CattleMuster, KoalaGums, TermitePlains, GranitePiles, Roadhouse];

    /// <summary>
    /// Works on a copy made by the with expression, so the preset handed in keeps its own colours.
    /// The four values are set without looking at the incoming ones, which gives the ground, rock
    /// and leaves the same colours at dawn, noon and dusk while the sky and light differ.
    /// </summary>
    private static Palette Red(Palette light) => light with
    {
        Grass = 0xC9A45A,
        Rock = 0xB4563A,
        Sand = 0xE39A62,
        Foliage = [0x6F9A6E, 0x5E8C6A, 0x86A472, 0x4F7E5E],
    };

    /// <summary>A mob of kangaroos on the red plain at first light, the great rock glowing across the spinifex beyond.</summary>
    private static void GreatRock(Scene s)
    {
        // The draws below all go through this one Dice in call order. Adding, removing or
        // reordering a Between call can change what the later calls get, and so move figures that
        // were not touched.
        var d = s.Dice;
        // The far and middle ground and their figures hang from this value, while the near ground
        // uses fixed heights. With 640 the middle plain starts at 830 and 800; with 680 it starts
        // at 870 and 840, and the near plain stays between 1100 and 1150.
        var horizon = d.Between(640, 680);
        var sky = s.Sky(horizon);
        s.Ranges(horizon + 10, 70, 0.55f);
        var rockX = d.Between(540, 600);
        // The rock is given horizon + 40, the same height at which the far plain below begins, so
        // its foot meets the plain. Change the two together, or the rock will float above the
        // ground or sink into it.
        s.Monolith(rockX, horizon + 40, d.Between(700, 760), d.Between(250, 280), 0.12f);
        // The three plains are made in order of depth, and their haze falls from 0.3 to 0.1 to the
        // default, so the distance looks paler. A new plain between them needs both a height and a
        // haze between those of its neighbours.
        var far = s.RedPlain(s.Slope(horizon + 40, horizon + 50, 8), haze: 0.3f, tufts: 0.6f);
        var middle = s.RedPlain(s.Slope(horizon + 190, horizon + 160, 24), haze: 0.1f);
        // The edge runs from x -40 to 1064, which is 40 past each end of the 0 to 1024 span given
        // to Columns. The ends of the curve therefore fall outside the picture. The heights are
        // fixed because the foreground figures below are placed at fixed heights too.
        var near = s.RedPlain(Below(-40, 1130, 300, 1100, 700, 1150, 1064, 1120));

        far.Columns(0, 1024).Row(90, 70, 8, new GhostGum(2), new Spinifex(1), new GhostGum(0), new WattleBush(), new GhostGum(1));
        // Sizes grow with nearness to give depth: 120 here at horizon + 90, 230 for the kangaroo
        // at horizon + 300 and 400 for the one at 1290. A figure moved to another land needs a new
        // size as well as a new y.
        far.Put(new OutbackEmu(running: true), 880, horizon + 90, 120);
        far.Put(new BushCaravan(), 190, horizon + 100, 150);
        middle.Put(new GhostGum(0), d.Between(120, 180), horizon + 330, 480);
        middle.Put(new RedKangaroo(0), 420, horizon + 300, 230);
        middle.Put(new RedKangaroo(2), 620, horizon + 280, 190, flip: true);
        middle.Put(new RedKangaroo(1), 820, horizon + 240, 210, flip: true);
        middle.Put(new OutbackEmu(), 960, horizon + 320, 230);
        middle.Put(new Spinifex(0), 300, horizon + 330, 150);
        middle.Put(new SaltBush(), 760, horizon + 340, 150);
        middle.Put(new RooSign(), 30, horizon + 260, 190);
        middle.Put(new Stockman(3), 260, horizon + 250, 150);
        middle.Put(new StationUte(dog: false), 330, horizon + 210, 170);
        middle.Put(new Echidna(), 560, horizon + 360, 120);
        middle.Put(new Grasstree(), 700, horizon + 220, 160);
        middle.Put(new CathedralMound(1), 940, horizon + 200, 120);
        near.Put(new RedKangaroo(3), d.Between(560, 640), 1290, 400);
        near.Put(new GhostGum(2), d.Between(880, 940), 1320, 560, flip: true);
        near.Put(new RedBoulders(0), 180, 1280, 300);
        near.Put(new DesertPea(), 380, 1330, 200);
        near.Put(new ThornyDevil(), 420, 1220, 130);
        near.Put(new Goanna(), 760, 1200, 220, flip: true);
        near.Put(new Spinifex(1), 40, 1330, 200);
        near.Put(new KangarooPaw(), 800, 1330, 230);
        near.Put(new FrillLizard(), 280, 1180, 140);
        near.Put(new WattleBush(), 1000, 1200, 160);
        near.Rows(1160, 1320).Scatter(4, 90, 130, new SaltBush(), new Spinifex(0), new Echidna(), new ThornyDevil());
        // The lower limit follows the horizon and must stay above the near plain. At the largest
        // horizon of 680 it is 1080, still 20 above the highest point of the near edge at 1100. A
        // larger offset could scatter figures over ground that the near plain takes up.
        middle.Rows(horizon + 200, horizon + 400).Scatter(5, 90, 140, new Spinifex(1), new Galah(), new OutbackWombat(), new RedBoulders(1), new DesertPea());
        sky.Scatter(3, 200, 150, new Cloud());
        // The flyers have x ranges that do not overlap: 160 to 280, 360 to 440, 460 to 560, 700 to
        // 820 and 860 to 940. They keep their order from left to right whatever is drawn. Their
        // lowest y is 380, well above the highest horizon at 640.
        sky.Put(new WedgeTailEagle(), d.Between(700, 820), d.Between(160, 220), 200);
        sky.Put(new Galah(flying: true), d.Between(160, 280), d.Between(260, 320), 130);
        sky.Put(new Galah(flying: true), d.Between(360, 440), d.Between(200, 240), 100, flip: true);
        sky.Put(new DoctorPlane(flying: true), d.Between(460, 560), d.Between(110, 150), 180);
        middle.Put(new DesertOak(), 500, horizon + 200, 200);
        middle.Put(new DesertBilby(), 880, horizon + 380, 120);
        near.Put(new BlueTongue(), 500, 1170, 160);
        near.Put(new PaperDaisies(), 660, 1340, 170);
        far.Put(new SwagTent(), 300, horizon + 110, 110);
        middle.Put(new Jerrycans(), 380, horizon + 240, 100);
        near.Put(new BudgieFlock(), 120, 1120, 150);
        sky.Put(new BlackCockatoo(), d.Between(860, 940), d.Between(330, 380), 140);
    }

    /// <summary>Children swimming in a deep pool between the red walls of a gorge, a tyre swing hanging from a ghost gum above the water.</summary>
    private static void SwimmingHole(Scene s)
    {
        var d = s.Dice;
        // The smallest horizon value of the compositions, so the sky is shallow and most of the
        // height goes to the gorge and the pool.
        var horizon = d.Between(420, 460);
        var sky = s.Sky(horizon);
        s.Ranges(horizon + 40, 90, 0.5f);
        var back = s.RedPlain(s.Slope(horizon + 60, horizon + 50, 10), haze: 0.3f, tufts: 0.4f);
        // The pool has fixed heights, from 640 at the back to 1200 in front, and does not follow
        // the horizon. Its swimmers, lilies and birds therefore use fixed y values as well, from
        // 800 to 1120. Offsets from the horizon would shift them by up to 40 while the water
        // stayed where it is.
        var pool = s.Water(Blob(-60, 760, 300, 640, 700, 650, 1080, 720, 1080, 1180, 500, 1200, -60, 1160));
        // The first argument picks the side: false for the wall whose figures stand at x 60 to
        // 240, true for the one with figures at 800 to 960. The walls start at different heights,
        // horizon - 60 and horizon - 20, and end at different ones, 900 and 860, so the gorge is
        // not a mirror image.
        var left = s.GorgeWall(false, d.Between(250, 290), horizon - 60, 900, 0.05f);
        var right = s.GorgeWall(true, d.Between(220, 260), horizon - 20, 860, 0.05f);
        // The bank begins at 1140 to 1180, about where the front edge of the pool lies at 1160 to
        // 1200. Moving one without the other would open a strip between water and bank or cover
        // the front of the pool.
        var bank = s.RedPlain(Below(-40, 1170, 260, 1140, 640, 1180, 1064, 1150), tufts: 0.5f);

        back.Columns(300, 760).Row(80, 60, 8, new GhostGum(1), new WattleBush(), new GhostGum(0));
        left.Put(new GhostGum(2), 150, horizon - 20, 320);
        left.Put(new Grasstree(), 60, horizon + 200, 170);
        left.Put(new RedKangaroo(2), 200, horizon + 160, 140);
        left.Put(new Goanna(), 120, horizon + 330, 170);
        left.Put(new Kookaburra(post: false), 220, horizon + 420, 130);
        right.Put(new GhostGum(0), 900, horizon + 10, 340, flip: true);
        right.Put(new RainbowLorikeet(), 840, horizon + 200, 110);
        right.Put(new Cockatoo(), 960, horizon + 260, 130, flip: true);
        right.Put(new WattleBush(), 900, horizon + 400, 160);
        right.Put(new FrillLizard(), 820, horizon + 330, 130, flip: true);
        // Unlike the other figures on this wall, the swing has a fixed y. It matches the 900
        // passed to GorgeWall for this side, so the swing stays by the water when the horizon
        // moves the rest of the wall's figures.
        left.Put(new GumTyreSwing(), d.Between(200, 240), 900, 480);
        pool.Put(new SwimmingKid(), 640, 960, 190);
        pool.Put(new SwimmingKid(ring: true), 300, 1050, 170);
        pool.Put(new BillabongCanoe(), 740, 1100, 300, flip: true);
        pool.Put(new BillabongLily(), 90, 1110, 150);
        pool.Put(new BillabongLily(blue: true), 940, 1120, 120);
        pool.Put(new OutbackPlatypus(), 560, 800, 120);
        bank.Put(new Stockman(2), d.Between(760, 820), 1300, 320, flip: true);
        bank.Put(new BushSwag(), 430, 1300, 260);
        bank.Put(new CoolerEsky(), 620, 1300, 170);
        bank.Put(new RedBoulders(1), 140, 1320, 300);
        bank.Put(new KangarooPaw(), 720, 1330, 210);
        bank.Put(new DesertPea(), 320, 1330, 170);
        bank.Put(new Spinifex(0), 40, 1330, 170);
        bank.Put(new Echidna(), 1000, 1200, 120);
        bank.Put(new ThornyDevil(), 550, 1210, 110);
        bank.Put(new SaltBush(), 980, 1340, 130);
        sky.Scatter(2, 200, 150, new Cloud());
        // The eagle at x 420 to 600 and the two galahs at 300 to 360 and 620 to 700 fly in the
        // opening between the walls. Their lowest y is 320, which is 100 above the highest
        // horizon.
        sky.Put(new WedgeTailEagle(), d.Between(420, 600), d.Between(150, 200), 180);
        sky.Put(new Galah(flying: true), d.Between(620, 700), d.Between(260, 300), 110);
        sky.Put(new Galah(flying: true), d.Between(300, 360), d.Between(280, 320), 90, flip: true);
        left.Put(new Bottlebrush(), 60, horizon + 460, 170);
        right.Put(new PandanusPalm(), 960, horizon + 520, 200, flip: true);
        bank.Put(new CampChair(), 540, 1200, 150);
        bank.Put(new BlueTongue(), 800, 1200, 140);
        bank.Put(new PaperDaisies(), 160, 1200, 140);
        right.Put(new TawnyFrogmouth(), 800, horizon + 120, 120);
        pool.Put(new JabiruStork(), 880, 880, 200);
        sky.Put(new BlackCockatoo(), d.Between(160, 240), d.Between(180, 230), 130);
        bank.Put(new Jerrycans(), 1000, 1260, 120);
    }

    /// <summary>A still billabong under a great river red gum, black swans and lilies on the water and the animals coming down to drink.</summary>
    private static void Billabong(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var far = s.RedPlain(s.Slope(horizon + 10, horizon, 8), haze: 0.4f, tufts: 0.5f);
        // The far shore follows the horizon and the front edge is fixed, so a lower horizon makes
        // the water shallower from back to front. At horizon 600 the lily at horizon + 470 lies at
        // 1070, not far above the front edge, which runs from 1060 to 1110. Larger offsets on the
        // water would soon reach the bank.
        var water = s.Water(Blob(-60, horizon + 120, 400, horizon + 80, 900, horizon + 110, 1080, horizon + 160, 1080, 1080, 600, 1110, -60, 1060));
        // A tongue of land made after the water so that it lies on top of it. It spans horizon +
        // 200 to horizon + 340 and runs off the right side to x 1100. Both edges follow the
        // horizon, and the figures on it stay between + 230 and + 320 to keep within it.
        var spit = s.RedPlain(Blob(560, horizon + 260, 760, horizon + 200, 1100, horizon + 210, 1100, horizon + 340, 760, horizon + 330), tufts: 0.6f);
        var bank = s.Meadow(Below(-40, 1080, 300, 1110, 620, 1160, 1064, 1130));

        far.Columns(0, 1024).Row(110, 40, 8, new GhostGum(1), new RiverRedGum(), new GhostGum(0), new WattleBush(), new GhostGum(2), new RiverRedGum());
        far.Put(new RedKangaroo(0), 280, horizon + 60, 110);
        far.Put(new OutbackEmu(), 720, horizon + 70, 120);
        water.Put(new BlackSwan(), 520, horizon + 300, 190);
        water.Put(new BlackSwan(), 360, horizon + 200, 120, flip: true);
        water.Put(new OutbackPelican(), 200, horizon + 380, 210, flip: true);
        water.Put(new OutbackPlatypus(), 660, horizon + 420, 160);
        water.Put(new BillabongCanoe(), 260, horizon + 140, 200);
        water.Put(new BillabongLily(), 420, horizon + 460, 170);
        water.Put(new BillabongLily(blue: true), 800, horizon + 470, 150);
        water.Put(new BillabongLily(), 600, horizon + 240, 110);
        spit.Put(new RiverRedGum(), 880, horizon + 300, 460, flip: true);
        spit.Put(new BrolgaCrane(), 700, horizon + 280, 220);
        spit.Put(new RedKangaroo(2), 1000, horizon + 320, 170, flip: true);
        spit.Put(new Kookaburra(), 620, horizon + 260, 150);
        bank.Put(new RiverRedGum(), d.Between(140, 200), 1260, 720);
        bank.Put(new OutbackWombat(), 440, 1280, 200);
        bank.Put(new Stockman(0), 640, 1300, 300, flip: true);
        bank.Put(new BushSwag(), 860, 1320, 230);
        bank.Put(new BillyCampfire(), 980, 1200, 170);
        bank.Put(new Echidna(), 330, 1180, 130);
        bank.Put(new KangarooPaw(), 40, 1330, 200);
        bank.Put(new Goanna(), 740, 1200, 180);
        bank.Put(new WattleBush(), 1000, 1330, 170);
        bank.Put(new DesertPea(), 520, 1340, 150);
        bank.Put(new Galah(), 300, 1330, 120);
        bank.Put(new Grasstree(), 920, 1150, 160);
        bank.Put(new CoolerEsky(), 230, 1140, 110);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new WedgeTailEagle(), d.Between(700, 860), d.Between(150, 220), 170);
        sky.Put(new Galah(flying: true), d.Between(360, 460), d.Between(240, 300), 120);
        sky.Put(new DoctorPlane(flying: true), d.Between(520, 640), d.Between(110, 150), 160);
        water.Put(new BillabongCroc(), 760, horizon + 180, 260);
        spit.Put(new JabiruStork(), 560, horizon + 240, 190);
        spit.Put(new PandanusPalm(), 1000, horizon + 230, 180);
        bank.Put(new Bottlebrush(), 600, 1180, 190);
        bank.Put(new BlueTongue(), 150, 1340, 150);
        // The y of 1000 is above the bank's edge, which is 1110 at this x, so the foxes hang in
        // the air near the big gum rather than stand on the ground. AsScenery is called on what
        // Put returns and so applies to this placement alone.
        bank.Put(new FlyingFoxes(), 300, 1000, 150).AsScenery();
        bank.Put(new PaperDaisies(), 420, 1180, 140);
        bank.Put(new CampChair(), 780, 1340, 150);
        sky.Put(new BlackCockatoo(), d.Between(120, 240), d.Between(320, 380), 140);
    }

    /// <summary>The homestead of a sheep station in its yard: the windmill turning over the tank, the washing out, the kelpie at work and the woolshed beyond.</summary>
    private static void SheepStation(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        s.Ranges(horizon + 10, 80, 0.55f);
        var far = s.RedPlain(s.Slope(horizon + 20, horizon + 30, 10), haze: 0.3f, tufts: 0.5f);
        var paddock = s.RedPlain(s.Slope(horizon + 120, horizon + 100, 16), haze: 0.1f);
        // The yard begins at 920 to 980 depending on the horizon. Its figures use both offsets and
        // fixed heights, which works because the smallest fixed y is 1100, more than 100 below the
        // lowest start of the yard.
        var yard = s.RedPlain(s.Slope(horizon + 360, horizon + 380, 20), tufts: 0.3f);

        far.Columns(0, 1024).Row(90, 80, 8, new GhostGum(0), new WattleBush(), new GhostGum(1), new GhostGum(2));
        far.Put(new ShearingShed(), 800, horizon + 80, 300);
        // Figures in the paddock stay between horizon + 160 and horizon + 340. The paddock starts
        // at + 120 to + 100 and the yard takes over at + 360, so a larger offset here would place
        // a figure on ground that belongs to the yard.
        paddock.Put(new BoreWindmill(), d.Between(860, 920), horizon + 340, 420);
        paddock.Put(new StockTrough(), 700, horizon + 320, 200);
        paddock.Put(new MerinoSheep(), 500, horizon + 250, 140).AsScenery();
        paddock.Put(new MerinoSheep(grazing: true), 610, horizon + 270, 130).AsScenery();
        paddock.Put(new MerinoSheep(), 380, horizon + 200, 100, flip: true).AsScenery();
        paddock.Put(new Kelpie(), 420, horizon + 300, 150, flip: true);
        paddock.Put(new RedKangaroo(0), 120, horizon + 180, 130);
        paddock.Put(new OutbackEmu(running: true), 260, horizon + 160, 120);
        paddock.Put(new RainTank(stand: false), 980, horizon + 170, 120);
        // The buildings of the yard follow the horizon, so they keep their distance from the
        // paddock. At horizon 560 the homestead stands at 1120, at 600 it stands at 1160.
        yard.Put(new StationHomestead(), d.Between(360, 420), horizon + 560, 620);
        yard.Put(new GhostGum(1), 80, horizon + 460, 460);
        yard.Put(new RainTank(), 760, horizon + 520, 280);
        yard.Put(new HillsHoist(), 940, horizon + 600, 260);
        yard.Put(new BackyardDunny(), 1000, horizon + 420, 190);
        yard.Put(new Stockman(1), 640, 1280, 280);
        yard.Put(new Kookaburra(), 120, 1300, 260);
        yard.Put(new StationUte(), 840, 1300, 300, flip: true);
        yard.Put(new DrumMailbox(), 280, 1300, 180);
        yard.Put(new CoolerEsky(), 470, 1310, 120);
        yard.Put(new KangarooPaw(), 1000, 1330, 170);
        yard.Put(new Galah(), 540, 1220, 120);
        yard.Put(new Echidna(), 360, 1220, 120);
        yard.Put(new WattleBush(), 20, 1100, 170);
        yard.Put(new Goanna(), 700, 1200, 160, flip: true);
        yard.Put(new SaltBush(), 200, 1200, 130);
        yard.Put(new Spinifex(1), 900, 1230, 130);
        yard.Put(new Cockatoo(), 640, horizon + 420, 120);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new WedgeTailEagle(), d.Between(160, 300), d.Between(160, 220), 180);
        sky.Put(new Galah(flying: true), d.Between(560, 680), d.Between(240, 300), 110);
        sky.Put(new DoctorPlane(flying: true), d.Between(700, 860), d.Between(110, 150), 150);
        yard.Put(new MagpieCarolling(), 560, 1330, 180);
        paddock.Put(new StationGate(), 220, horizon + 300, 200);
        paddock.Put(new GrazingHorse(), 560, horizon + 180, 150);
        yard.Put(new Bottlebrush(), 920, horizon + 450, 180);
        yard.Put(new PaperDaisies(), 420, 1220, 140);
        yard.Put(new BlueTongue(), 300, 1330, 140);
        yard.Put(new Jerrycans(), 980, 1170, 110);
        yard.Put(new BudgieFlock(), 760, 1150, 140);
        far.Put(new DesertOak(), 600, horizon + 70, 120);
    }

    /// <summary>A road train three trailers long thundering along the straight red highway, emus waiting by the sign to cross.</summary>
    private static void RoadTrainCrossing(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        s.Ranges(horizon + 10, 110, 0.5f);
        var far = s.RedPlain(s.Slope(horizon + 20, horizon + 30, 10), haze: 0.3f, tufts: 0.5f);
        var verge = s.RedPlain(Below(-40, horizon + 180, 1064, horizon + 170), haze: 0.08f);
        // Subtracting the lower area from the upper leaves a band 120 high, for example from 920
        // to 1040 when the horizon is 600. The heights are the same at both ends, so the road is
        // level, and the dashes drawn next depend on that.
        var road = s.Ground(Below(-40, horizon + 320, 1064, horizon + 320) - Below(-40, horizon + 440, 1064, horizon + 440), s.RedSoil().Darker(0.2f).Mix(Bark, 0.2f));
        // Nine dashes 70 long start 130 apart, which leaves gaps of 60. They run from x -20 to
        // 1090 and so cover the full width. Horizon + 380 is halfway between the road's edges at +
        // 320 and + 440; if either edge moves, this height must be worked out again.
        road.Pen.Stroke(Many(9, i => Line(-20 + i * 130, horizon + 380, 50 + i * 130, horizon + 380)), Cream.Alpha(0.7f), 6);
        // Starts 10 below the road's lower edge. The verge reaches down behind the road, so a
        // narrow strip of it shows between the road and the near ground.
        var near = s.RedPlain(Below(-40, horizon + 450, 1064, horizon + 450));

        far.Columns(0, 1024).Row(80, 70, 8, new GhostGum(1), new WattleBush(), new GhostGum(0), new GhostGum(2));
        // Figures on the verge stay between horizon + 190 and horizon + 310, that is, below the
        // verge's own edge at + 180 to + 170 and just above the road at + 320. A larger offset
        // would stand them on the road.
        verge.Put(new GhostGum(0), 880, horizon + 300, 420);
        verge.Put(new CathedralMound(0), 120, horizon + 290, 200);
        verge.Put(new OutbackEmu(), 340, horizon + 300, 190);
        verge.Put(new OutbackEmu(running: true), 500, horizon + 260, 140);
        verge.Put(new RedKangaroo(1), 660, horizon + 230, 150, flip: true);
        verge.Put(new Spinifex(0), 250, horizon + 310, 120);
        verge.Put(new SaltBush(), 760, horizon + 300, 110);
        verge.Put(new Grasstree(), 40, horizon + 220, 140);
        // At horizon + 400 the truck stands between the centre line at + 380 and the road's lower
        // edge at + 440, so it keeps to the nearer lane. Its size of 860 fills most of the width,
        // which is why its x is drawn from a range only 80 wide.
        road.Put(new RoadTrain(), d.Between(560, 640), horizon + 400, 860);
        near.Put(new RooSign(), d.Between(120, 180), 1270, 330);
        near.Put(new StationUte(), 500, 1290, 320);
        near.Put(new DrumMailbox(), 760, 1250, 200);
        near.Put(new GhostGum(2), 980, 1330, 460, flip: true);
        near.Put(new RedKangaroo(0), 340, 1250, 220);
        near.Put(new OutbackDingo(), 660, 1330, 200);
        near.Put(new Spinifex(1), 60, 1330, 200);
        near.Put(new DesertPea(), 860, 1330, 160);
        near.Put(new KangarooPaw(), 280, 1330, 170);
        near.Put(new ThornyDevil(), 520, 1120, 110);
        near.Put(new Goanna(), 200, 1140, 170);
        near.Put(new FrillLizard(), 760, 1120, 120);
        near.Put(new RedBoulders(0), 420, 1330, 150);
        near.Put(new CoolerEsky(), 620, 1130, 100);
        near.Put(new Echidna(), 880, 1150, 110);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new WedgeTailEagle(), d.Between(600, 760), d.Between(140, 200), 200);
        sky.Put(new Galah(flying: true), d.Between(180, 300), d.Between(220, 280), 120);
        sky.Put(new MusterChopper(), d.Between(360, 460), d.Between(110, 160), 170);
        verge.Put(new DesertOak(), 580, horizon + 190, 170);
        near.Put(new Jerrycans(), 900, 1230, 140);
        near.Put(new BlueTongue(), 380, 1150, 150);
        near.Put(new MagpieCarolling(), 80, 1120, 160);
        near.Put(new PaperDaisies(), 560, 1340, 150);
        verge.Put(new DesertBilby(), 440, horizon + 210, 110);
        verge.Put(new Bottlebrush(), 180, horizon + 200, 130);
        sky.Put(new BlackCockatoo(), d.Between(480, 560), d.Between(260, 320), 130);
    }

    /// <summary>The flying doctor's plane come down on a station's dirt airstrip, the nurse hurrying over and the family's ute waiting by the windsock.</summary>
    private static void FlyingDoctor(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(620, 660);
        var sky = s.Sky(horizon);
        s.Ranges(horizon + 10, 60, 0.55f);
        var far = s.RedPlain(s.Slope(horizon + 20, horizon + 20, 8), haze: 0.3f, tufts: 0.5f);
        // A band like a road but tilted: its upper edge goes from horizon + 160 to + 130 and its
        // lower edge from + 400 to + 380. The markers drawn next have to follow both slopes.
        var strip = s.Ground(Below(-40, horizon + 160, 1064, horizon + 130) - Below(-40, horizon + 400, 1064, horizon + 380), s.RedSoil().Lighter(0.1f));
        // Two rows of eight markers from one index: i % 8 gives the column, 150 apart from x -20
        // to 1030, and i < 8 picks the upper row. The height drops by 4 or 3 per column to follow
        // the edges. Marker 0 lies at horizon + 170 and marker 7 at + 142, about 10 inside the
        // upper edge; marker 8 lies at + 392 and marker 15 at + 371, about 8 to 10 inside the
        // lower one.
        strip.Pen.Fill(Many(16, i => Oval(-20 + i % 8 * 150, i < 8 ? horizon + 170 - i % 8 * 4 : horizon + 392 - i % 8 * 3, 16, 7)), White);
        // Repeats the points of the strip's lower edge, so the two meet without a gap. Change both
        // calls together.
        var near = s.RedPlain(Below(-40, horizon + 400, 1064, horizon + 380));

        far.Columns(0, 1024).Row(80, 70, 8, new GhostGum(2), new WattleBush(), new GhostGum(1), new GhostGum(0));
        far.Put(new StationHomestead(), 200, horizon + 60, 230);
        far.Put(new BoreWindmill(), 360, horizon + 60, 160);
        far.Put(new RainTank(), 60, horizon + 60, 110);
        // Figures on the strip stay between horizon + 200 and horizon + 370, inside its edges. The
        // plane gets a size of 720 and an x range of only 80, because it takes up most of the
        // width.
        strip.Put(new DoctorPlane(), d.Between(480, 560), horizon + 320, 720);
        strip.Put(new StripWindsock(), 940, horizon + 230, 260);
        strip.Put(new OutbackEmu(running: true), 120, horizon + 200, 160);
        strip.Put(new RedKangaroo(1), 860, horizon + 330, 170, flip: true);
        near.Put(new FlyingNurse(), d.Between(560, 640), 1250, 300);
        near.Put(new StationUte(), 230, 1240, 360);
        near.Put(new Stockman(3), 420, 1280, 280);
        near.Put(new GhostGum(1), 900, 1320, 520, flip: true);
        near.Put(new Kelpie(), 780, 1300, 170);
        near.Put(new DrumMailbox(), 40, 1320, 200);
        near.Put(new CoolerEsky(), 700, 1150, 110);
        near.Put(new Spinifex(0), 120, 1340, 160);
        near.Put(new KangarooPaw(), 540, 1340, 180);
        near.Put(new DesertPea(), 340, 1340, 150);
        near.Put(new Goanna(), 980, 1140, 160);
        near.Put(new ThornyDevil(), 480, 1140, 110);
        near.Put(new Echidna(), 120, 1120, 120);
        near.Put(new CathedralMound(1), 860, 1120, 120);
        near.Put(new SaltBush(), 620, 1340, 120);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new WedgeTailEagle(), d.Between(640, 780), d.Between(160, 210), 180);
        sky.Put(new Galah(flying: true), d.Between(160, 280), d.Between(220, 280), 120);
        sky.Put(new Galah(flying: true), d.Between(360, 440), d.Between(300, 340), 90, flip: true);
        sky.Put(new MusterChopper(), d.Between(820, 920), d.Between(280, 330), 140);
        near.Put(new Jerrycans(), 980, 1340, 130);
        near.Put(new CampChair(), 60, 1160, 150);
        near.Put(new MagpieCarolling(), 300, 1130, 170);
        near.Put(new BlueTongue(), 660, 1340, 140);
        near.Put(new PaperDaisies(), 440, 1150, 140);
        strip.Put(new DesertBilby(), 300, horizon + 250, 110);
        far.Put(new DesertOak(), 620, horizon + 70, 130);
        strip.Put(new StationGate(), 80, horizon + 370, 170);
        sky.Put(new BlackCockatoo(), d.Between(100, 200), d.Between(360, 420), 130);
    }

    /// <summary>The opal town: dugout homes cut into a red hillside, headframes and pale mullock heaps on the flat, and a miner holding up the day's find.</summary>
    private static void OpalTown(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(460, 500);
        var sky = s.Sky(horizon);
        var far = s.RedPlain(s.Slope(horizon + 10, horizon + 10, 8), haze: 0.4f, tufts: 0.3f);
        // The edge rises from horizon + 160 on the left to + 10 at x 520 and falls to + 180 on the
        // right, which makes the hump. The far plain also begins at + 10, so the hill reaches it
        // at the crest and leaves the most of it free at the two sides.
        var hill = s.RedPlain(Below(-40, horizon + 160, 200, horizon + 40, 520, horizon + 10, 800, horizon + 60, 1064, horizon + 180), haze: 0.05f, tufts: 0.4f);
        var flat = s.RedPlain(s.Slope(horizon + 440, horizon + 420, 16), tufts: 0.4f);

        far.Columns(0, 1024).Row(70, 80, 8, new OpalHeadframe(), new GhostGum(2), new OpalHeadframe(), new WattleBush());
        // The hill's figures stay between horizon + 140 and horizon + 340. The flat begins at +
        // 440 to + 420, so at least 80 of bare slope remains below the lowest dugout.
        hill.Put(new OpalDugout(), 240, horizon + 280, 300);
        hill.Put(new OpalDugout(1), d.Between(640, 700), horizon + 320, 420);
        hill.Put(new GhostGum(0), 460, horizon + 200, 280);
        hill.Put(new OpalHeadframe(), 920, horizon + 250, 240, flip: true);
        hill.Put(new Galah(), 80, horizon + 220, 110);
        hill.Put(new Grasstree(), 440, horizon + 330, 140);
        hill.Put(new RainTank(stand: false), 880, horizon + 340, 130);
        // The offset puts the blower at 1100 to 1140, well down the flat, which starts at 880 to
        // 940. The miners in front of it have fixed heights of 1290 and 1310, so the gap between
        // them narrows by up to 40 as the horizon drops.
        flat.Put(new OpalBlower(), d.Between(720, 800), horizon + 640, 440, flip: true);
        flat.Put(new OpalHeadframe(), 160, horizon + 560, 340);
        flat.Put(new OpalMiner(), d.Between(420, 480), 1290, 360);
        flat.Put(new OpalMiner(barrow: true), 220, 1310, 280);
        flat.Put(new StationUte(dog: false), 120, horizon + 700, 240);
        flat.Put(new BackyardDunny(), 990, horizon + 560, 200);
        flat.Put(new DrumMailbox(), 560, horizon + 540, 160);
        flat.Put(new OutbackDingo(), 640, 1320, 190, flip: true);
        flat.Put(new Goanna(), 340, horizon + 620, 160);
        flat.Put(new ThornyDevil(), 600, 1150, 110);
        flat.Put(new CoolerEsky(), 40, 1320, 110);
        flat.Put(new Spinifex(0), 980, 1330, 160);
        flat.Put(new DesertPea(), 300, 1340, 150);
        flat.Put(new SaltBush(), 660, horizon + 540, 110);
        flat.Put(new Kookaburra(), 40, horizon + 620, 170);
        flat.Put(new RedKangaroo(2), 900, horizon + 500, 130);
        flat.Put(new Echidna(), 120, 1130, 110);
        flat.Put(new FrillLizard(), 1000, 1140, 120, flip: true);
        flat.Put(new KangarooPaw(), 540, 1340, 160);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new WedgeTailEagle(), d.Between(620, 760), d.Between(130, 180), 170);
        sky.Put(new Galah(flying: true), d.Between(180, 300), d.Between(200, 260), 110);
        sky.Put(new DoctorPlane(flying: true), d.Between(420, 520), d.Between(100, 130), 150);
        flat.Put(new Jerrycans(), 420, horizon + 560, 110);
        flat.Put(new CampChair(), 880, 1320, 160);
        flat.Put(new BlueTongue(), 760, 1140, 150);
        flat.Put(new DesertBilby(), 120, horizon + 620, 120);
        hill.Put(new Bottlebrush(), 120, horizon + 330, 150);
        hill.Put(new DesertOak(), 560, horizon + 140, 170);
        flat.Put(new SwagTent(), 560, horizon + 610, 170);
        flat.Put(new MagpieCarolling(), 260, horizon + 600, 150);
        sky.Put(new BlackCockatoo(), d.Between(820, 920), d.Between(300, 350), 130);
    }

    /// <summary>A campfire under the southern stars, the billy on the boil, swags rolled out and a dingo watching from the dark by the ghost gum.</summary>
    private static void BillyByStarlight(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(700, 740);
        var sky = s.SouthernNight(horizon);
        // Ranges returns the land it makes, which the day scenes ignore. Here it goes straight to
        // Nightfall, since hills left undimmed would look sunlit against the night sky.
        Nightfall(s.Ranges(horizon + 10, 80, 0.35f));
        var far = s.RedPlain(s.Slope(horizon + 20, horizon + 30, 8), haze: 0.3f, tufts: 0.4f);
        var camp = s.RedPlain(s.Slope(horizon + 160, horizon + 140, 14), haze: 0.05f);
        // RedPlain is called as in the day scenes and uses the same palette, so the night comes
        // from these calls. Nightfall fills the land's outline with a blue that is 0.55 opaque at
        // the top and 0.3 at the bottom, whatever the position of the fire. Call it once per land:
        // a second pass would raise 0.3 to about 0.51 and 0.55 to about 0.8. The figures are put
        // down afterwards and are not passed to it.
        Nightfall(far);
        Nightfall(camp);

        far.Columns(0, 1024).Row(90, 70, 8, new GhostGum(1), new GhostGum(0), new WattleBush(), new GhostGum(2));
        // The fire's x range of 480 to 540 lies between the two stockmen at 340 and 680, so it is
        // at least 140 from either. Both have a y of 1120, a little behind the fire, and the one
        // on the right is flipped.
        camp.Put(new BillyCampfire(), d.Between(480, 540), 1150, 300);
        camp.Put(new GhostGum(0), 860, 1120, 620, flip: true);
        camp.Put(new BushSwag(), 240, 1220, 300);
        camp.Put(new BushSwag(), 760, 1290, 220);
        camp.Put(new StationUte(dog: false), 200, horizon + 260, 340);
        camp.Put(new BushCaravan(), 620, horizon + 200, 260);
        camp.Put(new Stockman(0), 340, 1120, 260);
        camp.Put(new Stockman(2), 680, 1120, 240, flip: true);
        camp.Put(new OutbackDingo(howling: true), 980, horizon + 230, 180, flip: true);
        camp.Put(new OutbackDingo(), 100, horizon + 330, 150);
        camp.Put(new CoolerEsky(), 420, 1320, 130);
        camp.Put(new RedKangaroo(0), 860, horizon + 170, 150, flip: true);
        camp.Put(new OutbackWombat(), 120, 1320, 170);
        camp.Put(new Kookaburra(), 40, 1100, 200);
        camp.Put(new Spinifex(1), 580, 1340, 180);
        camp.Put(new Echidna(), 980, 1330, 120);
        camp.Put(new SaltBush(), 420, horizon + 160, 120);
        camp.Put(new Grasstree(), 40, horizon + 200, 160);
        camp.Put(new DesertPea(), 240, 1330, 130);
        camp.Put(new Goanna(), 760, horizon + 290, 150);
        camp.Put(new RedBoulders(1), 430, horizon + 250, 130);
        camp.Put(new KangarooPaw(), 900, 1340, 140);
        camp.Put(new ThornyDevil(), 640, 1330, 100);
        // The moon and the sugar glider below share much of the same x range, so their heights
        // keep them apart: the moon ends at y 200 and the glider starts at 380. The plane's x
        // range starts at 380, to the right of both.
        sky.Put(new Moon(), d.Between(160, 260), d.Between(140, 200), 120);
        sky.Put(new DoctorPlane(flying: true), d.Between(380, 480), d.Between(320, 380), 130).AsScenery();
        camp.Put(new SwagTent(), 800, horizon + 180, 200);
        camp.Put(new CampChair(), 620, 1300, 170);
        camp.Put(new Jerrycans(), 300, horizon + 300, 110);
        camp.Put(new TawnyFrogmouth(), 720, horizon + 250, 140);
        camp.Put(new DesertBilby(), 520, horizon + 190, 120);
        camp.Put(new BrushtailPossum(), 960, 1200, 150);
        camp.Put(new BlueTongue(), 160, 1180, 140);
        sky.Put(new SugarGlider(), d.Between(120, 220), d.Between(380, 440), 130);
        camp.Put(new GrazingHorse(), 60, horizon + 240, 170);
        camp.Put(new Bottlebrush(), 560, horizon + 150, 130);
        camp.Put(new PaperDaisies(), 800, 1340, 130);
        camp.Put(new FrillLizard(), 280, horizon + 360, 120);
    }

    /// <summary>Dims a land to the blue of night, darker away from the fire.</summary>
    private static void Nightfall(Region land) =>
        land.Pen.Fill(land.Land.Outline, Down(((Colour)0x1A1E4A).Exact.Alpha(0.55f), ((Colour)0x1A1E4A).Exact.Alpha(0.3f)));

    /// <summary>A muster across the red plain: drovers on stock horses, the kelpies and the little helicopter bringing the herd in through the dust.</summary>
    private static void CattleMuster(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        s.Ranges(horizon + 10, 100, 0.5f);
        var far = s.RedPlain(s.Slope(horizon + 20, horizon + 30, 10), haze: 0.3f, tufts: 0.5f);
        var middle = s.RedPlain(s.Slope(horizon + 200, horizon + 240, 20), haze: 0.08f);
        // Nine ovals of dust on the middle ground, 110 apart from x 80 to 960. Their horizontal
        // measure of 120 is larger than that step, so they run together into one cloud. Each
        // height varies around horizon + 330, close to the leading cattle at + 340 and + 360, and
        // takes one draw from the dice.
        middle.Pen.Fill(Many(9, i => Oval(80 + i * 110, horizon + 330 + d.Near(0, 30), 120, 50)), s.Palette.Haze.Alpha(0.28f));
        var near = s.RedPlain(s.Slope(horizon + 560, horizon + 540, 16));

        far.Columns(0, 1024).Row(80, 70, 8, new GhostGum(2), new GhostGum(0), new WattleBush(), new GhostGum(1));
        far.Put(new ShearingShed(), 170, horizon + 80, 200);
        far.Put(new BoreWindmill(), 330, horizon + 70, 140);
        middle.Put(new RedCattle(), 260, horizon + 340, 260);
        middle.Put(new RedCattle(turned: true), 500, horizon + 360, 230, flip: true);
        // The three smaller cattle farther back, with sizes 170, 150 and 130, carry the AsScenery
        // mark. The two large ones in front, 260 and 230, do not.
        middle.Put(new RedCattle(), 680, horizon + 300, 170).AsScenery();
        middle.Put(new RedCattle(turned: true), 140, horizon + 280, 150).AsScenery();
        middle.Put(new RedCattle(), 400, horizon + 260, 130).AsScenery();
        middle.Put(new StockHorse(), d.Between(820, 880), horizon + 380, 340, flip: true);
        middle.Put(new GhostGum(1), 980, horizon + 240, 300);
        middle.Put(new Kelpie(), 640, horizon + 400, 150);
        middle.Put(new CathedralMound(1), 60, horizon + 360, 140);
        middle.Put(new OutbackEmu(running: true), 760, horizon + 240, 130);
        near.Put(new StockHorse(), d.Between(240, 320), 1290, 440);
        near.Put(new StockTrough(), 700, 1280, 260);
        near.Put(new GhostGum(2), 960, 1330, 420, flip: true);
        near.Put(new Stockman(0), 560, 1300, 280);
        // This y and the others near the top of the near ground follow the horizon because the
        // edge does, at horizon + 560 to + 540. A fixed height would not do: 1110 is on the ground
        // when the horizon is 520 and the edge is at 1080, but above it when the horizon is 560
        // and the edge is at 1120.
        near.Put(new StationUte(), 820, horizon + 600, 280, flip: true);
        near.Put(new OutbackDingo(), 480, horizon + 600, 160, flip: true);
        near.Put(new Spinifex(1), 60, 1330, 180);
        near.Put(new SaltBush(), 160, horizon + 590, 130);
        near.Put(new DesertPea(), 420, 1340, 140);
        near.Put(new Goanna(), 720, 1330, 150);
        near.Put(new KangarooPaw(), 1000, 1200, 150);
        near.Put(new RedBoulders(0), 620, horizon + 590, 130);
        near.Put(new CoolerEsky(), 900, 1330, 100);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new MusterChopper(), d.Between(560, 700), d.Between(200, 260), 280);
        sky.Put(new WedgeTailEagle(), d.Between(160, 280), d.Between(140, 200), 170);
        sky.Put(new Galah(flying: true), d.Between(320, 420), d.Between(280, 320), 110);
        sky.Put(new Galah(flying: true), d.Between(840, 940), d.Between(120, 160), 90, flip: true);
        middle.Put(new GrazingHorse(), 120, horizon + 400, 170);
        near.Put(new StationGate(), 920, horizon + 600, 200);
        near.Put(new Jerrycans(), 1000, horizon + 590, 100);
        near.Put(new MagpieCarolling(), 600, 1340, 160);
        near.Put(new BlueTongue(), 420, horizon + 630, 140);
        near.Put(new PaperDaisies(), 820, 1340, 150);
        middle.Put(new DesertOak(), 580, horizon + 220, 160);
        middle.Put(new Bottlebrush(), 30, horizon + 220, 140);
        sky.Put(new BlackCockatoo(), d.Between(140, 220), d.Between(320, 380), 130);
    }

    /// <summary>In among the great gums by the creek: koalas asleep in the forks, lorikeets and galahs in the branches, a wombat at the foot of a trunk.</summary>
    private static void KoalaGums(Scene s)
    {
        var d = s.Dice;
        // The largest horizon value of the compositions. The ground gets only a low strip, and the
        // height above it is left for the crown, the limb and the trunk, whose heights are fixed
        // and do not follow the horizon.
        var horizon = d.Between(820, 860);
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon, horizon - 20, 12), haze: 0.35f);
        var floor = s.RedPlain(s.Slope(horizon + 120, horizon + 100, 16), haze: 0.08f, tufts: 0.5f);
        // The dice are passed in, so the outline of the crown varies and its draws come before
        // those for the bark and the animals.
        var crown = s.Land(Puff(600, 120, 580, 190, 14, d));
        // Has the same centre as the Puff outline, 600 and 120, and measures of 560 and 170
        // against 580 and 190. The leaves thus stay 20 inside the land they are painted on. Keep
        // the two calls in step.
        crown.Pen.GumCrown(600, 120, 560, 170, OutbackTouches.GumLeaf);
        // The path runs from y -20, above the picture, down to 1350. The near plain starts at
        // about 1170 to 1200 at this x and is made later, so it takes over the foot of the trunk
        // and the tree appears to grow from behind it.
        var trunk = s.Land(Svg("M140 1350C150 1100 110 800 130 500C140 300 120 100 140-20H290C280 100 300 300 290 500C280 800 300 1100 320 1350Z"));
        // Lays twelve ochre patches over the pale bark. Each patch takes four draws, for x, y and
        // the two measures, so changing their number also changes the draws that follow.
        trunk.Pen.Fill(trunk.Land.Outline, OutbackTouches.PaleBark.Darker(0.06f)).With(Many(12, _ => Oval(d.Between(150, 300), d.Between(0, 1300), d.Between(14, 30), d.Between(30, 60))), OutbackTouches.Ochre.Lighter(0.4f).Alpha(0.5f)).Round(0.3f);
        // Four points set the line of the limb and four widths, 60 down to 24, make it taper
        // outward. It starts at x 260, inside the trunk, so no gap shows at the joint, and ends at
        // 1080, past the right side of the picture.
        var limb = s.Land(Curve(260, 540, 500, 500, 760, 400, 1080, 380).Limb(60, 44, 30, 24));
        limb.Pen.Fill(limb.Land.Outline, OutbackTouches.PaleBark.Darker(0.1f)).Round(0.3f);
        var near = s.RedPlain(Below(-40, 1200, 400, 1170, 700, 1210, 1064, 1180), tufts: 0.6f);

        // Starts at x 360 rather than 0 because the trunk fills the left side up to about 320.
        far.Columns(360, 1024).Row(150, 30, 10, new RiverRedGum(), new GhostGum(0), new DesertOak(), new GhostGum(1));
        crown.Put(new Kookaburra(post: false), 420, 250, 170);
        crown.Put(new RainbowLorikeet(), 760, 220, 130, flip: true);
        crown.Put(new FlyingFoxes(), 960, 250, 170);
        crown.Put(new BudgieFlock(), 560, 180, 140);
        // The animals on the limb must follow its rise to the right: y is 520 at x 420, 480 here,
        // 440 at 780, 410 at 880 and 390 at 990. One that is moved sideways needs a new y, or it
        // will hang above or below the branch.
        limb.Put(new GumKoala(0, baby: true), d.Between(600, 660), 480, 320);
        limb.Put(new RainbowLorikeet(), 880, 410, 120);
        limb.Put(new Galah(), 990, 390, 150);
        limb.Put(new Cockatoo(), 420, 520, 150, flip: true);
        limb.Put(new BrushtailPossum(), 780, 440, 170, flip: true);
        trunk.Put(new GumKoala(1), 215, 900, 360);
        trunk.Put(new TawnyFrogmouth(), 215, 1180, 170).AsScenery();
        floor.Put(new GhostGum(2), 880, horizon + 140, 480, flip: true);
        floor.Put(new WattleBush(), 560, horizon + 110, 200);
        floor.Put(new OutbackEmu(), 470, horizon + 60, 170);
        floor.Put(new RedKangaroo(2), 680, horizon + 90, 150);
        floor.Put(new KangarooPaw(), 380, horizon + 120, 180);
        floor.Put(new Bottlebrush(), 1000, horizon + 100, 170);
        floor.Put(new SaltBush(), 760, horizon + 130, 120);
        floor.Put(new MagpieCarolling(), 620, horizon + 140, 150);
        near.Put(new OutbackWombat(), d.Between(440, 520), 1300, 300);
        near.Put(new RedKangaroo(3), 760, 1300, 380, flip: true);
        near.Put(new Echidna(), 960, 1330, 170);
        near.Put(new Grasstree(), 40, 1330, 320);
        near.Put(new Goanna(), 600, 1200, 200);
        near.Put(new FrillLizard(), 990, 1200, 140);
        near.Put(new Spinifex(0), 380, 1340, 130);
        near.Put(new DesertPea(), 860, 1340, 140);
        near.Put(new PaperDaisies(), 360, 1220, 150);
        near.Put(new ThornyDevil(), 620, 1330, 110);
        near.Put(new BlueTongue(), 120, 1220, 150);
        near.Put(new DesertBilby(), 880, 1220, 130);
        // The crown reaches down to about 310 and the limb to about 540, so the flyers use the
        // open sky beneath them. The glider is at 620 to 680, and the next two sit at horizon -
        // 260 and horizon - 160, which keeps them above the skyline wherever it falls.
        sky.Put(new SugarGlider(), d.Between(520, 640), d.Between(620, 680), 150);
        sky.Put(new BlackCockatoo(), d.Between(760, 880), horizon - 260, 150);
        sky.Put(new WedgeTailEagle(), d.Between(420, 520), horizon - 160, 130);
        floor.Put(new OutbackDingo(), 240, horizon + 130, 150);
        floor.Put(new CathedralMound(1), 480, horizon + 150, 110);
        near.Put(new Spinifex(1), 200, 1340, 150);
        floor.Put(new RedBoulders(1), 980, horizon + 140, 110);
    }

    /// <summary>The termite country of the north: tall ochre mounds standing over the grass like spires, brolgas dancing and a frill-necked lizard rearing up in front.</summary>
    private static void TermitePlains(Scene s)
    {
        var d = s.Dice;
        // The upper limit matters to the foreground. The near plain starts as low as horizon +
        // 460, which is 1100 at 640, and the smallest fixed y on it is 1120. A horizon above 660
        // would leave some of those figures above the edge of their ground.
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon + 10, horizon, 8), haze: 0.4f);
        // The tufts values of 1.6 and 1.4 set this grassy country apart; the scenes elsewhere that
        // pass a value use 0.3 to 0.8.
        var middle = s.RedPlain(s.Slope(horizon + 140, horizon + 120, 16), haze: 0.1f, tufts: 1.6f);
        var near = s.RedPlain(s.Slope(horizon + 440, horizon + 460, 20), tufts: 1.4f);

        far.Columns(0, 1024).Row(90, 50, 8, new CathedralMound(0), new GhostGum(1), new CathedralMound(1), new GhostGum(0), new CathedralMound(0));
        // The tallest mound stands at the very front of the middle ground, 20 to 40 above the
        // start of the near plain at horizon + 440 to + 460. The other figures on this land have
        // offsets from + 140 to + 410, so they stand behind it.
        middle.Put(new CathedralMound(0), d.Between(640, 720), horizon + 420, 560);
        middle.Put(new CathedralMound(1), 260, horizon + 330, 220);
        middle.Put(new BrolgaCrane(), 420, horizon + 360, 260);
        middle.Put(new BrolgaCrane(), 120, horizon + 260, 170, flip: true);
        middle.Put(new GhostGum(0), 960, horizon + 300, 380, flip: true);
        middle.Put(new RedKangaroo(1), 860, horizon + 200, 150, flip: true);
        middle.Put(new OutbackEmu(), 520, horizon + 200, 160);
        middle.Put(new Grasstree(), 40, horizon + 380, 200);
        middle.Put(new WattleBush(), 820, horizon + 380, 170);
        middle.Put(new Echidna(), 540, horizon + 410, 120);
        middle.Put(new Cockatoo(), 920, horizon + 140, 110);
        near.Put(new FrillLizard(), d.Between(280, 360), 1280, 380);
        near.Put(new OutbackDingo(), 660, 1290, 260, flip: true);
        near.Put(new Spinifex(1), 60, 1330, 200);
        near.Put(new GhostGum(2), 960, 1330, 440, flip: true);
        near.Put(new KangarooPaw(), 520, 1330, 220);
        near.Put(new DesertPea(), 800, 1340, 160);
        near.Put(new ThornyDevil(), 140, 1140, 120);
        near.Put(new Goanna(), 520, 1120, 170, flip: true);
        near.Put(new OutbackWombat(), 820, 1140, 140);
        near.Put(new RedBoulders(1), 40, 1180, 150);
        near.Put(new SaltBush(), 680, 1140, 110);
        near.Put(new Galah(), 380, 1120, 110);
        middle.Put(new RedCattle(turned: true), 760, horizon + 170, 160, flip: true);
        near.Put(new MagpieCarolling(), 880, 1330, 170);
        middle.Put(new StationUte(dog: false), 420, horizon + 140, 170);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new WedgeTailEagle(), d.Between(300, 420), d.Between(140, 200), 190);
        sky.Put(new Galah(flying: true), d.Between(620, 720), d.Between(220, 280), 120);
        sky.Put(new Galah(flying: true), d.Between(820, 900), d.Between(300, 340), 90, flip: true);
        sky.Put(new MusterChopper(), d.Between(140, 220), d.Between(300, 360), 140);
        middle.Put(new JabiruStork(), 640, horizon + 230, 180);
        middle.Put(new PandanusPalm(), 180, horizon + 180, 180);
        near.Put(new BlueTongue(), 980, 1130, 140);
        near.Put(new PaperDaisies(), 160, 1340, 160);
        near.Put(new BudgieFlock(), 700, 1140, 140);
        middle.Put(new DesertBilby(), 340, horizon + 400, 120);
        middle.Put(new Bottlebrush(), 1000, horizon + 400, 150);
        sky.Put(new BlackCockatoo(), d.Between(440, 540), d.Between(300, 360), 140);
    }

    /// <summary>Great round granite boulders piled and balanced on the plain at evening, a caravan camped among them and the galahs coming in to roost.</summary>
    private static void GranitePiles(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(720, 760);
        var sky = s.Sky(horizon);
        var far = s.RedPlain(s.Slope(horizon, horizon + 10, 8), haze: 0.35f, tufts: 0.4f);
        var middle = s.RedPlain(s.Slope(horizon + 150, horizon + 130, 16), haze: 0.08f);
        var near = s.RedPlain(s.Slope(horizon + 400, horizon + 420, 16));

        far.Columns(0, 1024).Row(100, 50, 8, new RedBoulders(0), new GhostGum(2), new RedBoulders(1), new WattleBush(), new RedBoulders(0));
        // The two great piles have x ranges of 260 to 320 and 760 to 820, and the caravan stands
        // at 540. It keeps at least 220 from the centre of either pile, whatever is drawn.
        middle.Put(new RedBoulders(1), d.Between(260, 320), horizon + 330, 540);
        middle.Put(new RedBoulders(0), d.Between(760, 820), horizon + 290, 460, flip: true);
        middle.Put(new BushCaravan(), 540, horizon + 390, 300);
        middle.Put(new GhostGum(1), 990, horizon + 200, 300);
        middle.Put(new RedKangaroo(0), 40, horizon + 260, 150);
        middle.Put(new OutbackEmu(running: true), 620, horizon + 170, 130);
        middle.Put(new Spinifex(0), 480, horizon + 350, 120);
        middle.Put(new SaltBush(), 980, horizon + 340, 120);
        near.Put(new StationUte(dog: false), d.Between(620, 700), 1280, 380, flip: true);
        near.Put(new BillyCampfire(), 330, 1270, 240);
        near.Put(new Stockman(2), 140, 1290, 300);
        near.Put(new CoolerEsky(), 460, 1330, 130);
        near.Put(new BushSwag(), 460, 1160, 200);
        near.Put(new GhostGum(0), 960, 1330, 480, flip: true);
        near.Put(new Galah(), 820, 1330, 130);
        near.Put(new Kookaburra(), 40, 1170, 190);
        near.Put(new Goanna(), 620, 1150, 170);
        near.Put(new ThornyDevil(), 240, 1150, 110);
        near.Put(new Echidna(), 800, 1150, 120);
        near.Put(new DesertPea(), 560, 1340, 150);
        near.Put(new KangarooPaw(), 240, 1340, 170);
        near.Put(new OutbackWombat(), 920, 1180, 140);
        sky.Scatter(2, 200, 150, new Cloud());
        // The three galahs form a line, with separate x ranges from left to right and sizes
        // falling from 170 to 120 to 90, so that the last seems farthest away.
        sky.Put(new Galah(flying: true), d.Between(500, 600), d.Between(200, 260), 170);
        sky.Put(new Galah(flying: true), d.Between(680, 760), d.Between(300, 340), 120, flip: true);
        sky.Put(new Galah(flying: true), d.Between(820, 900), d.Between(160, 200), 90);
        sky.Put(new WedgeTailEagle(), d.Between(300, 420), d.Between(120, 180), 160);
        // The plane's x range includes that of the second galah, so height separates them: the
        // galah ends at y 340 and the plane starts at 420. Its lowest y of 480 is still 240 above
        // the highest horizon.
        sky.Put(new DoctorPlane(flying: true), d.Between(620, 760), d.Between(420, 480), 150);
        near.Put(new SwagTent(), 980, 1160, 170);
        near.Put(new CampChair(), 120, 1150, 150);
        near.Put(new Jerrycans(), 760, 1340, 120);
        near.Put(new BlueTongue(), 360, 1160, 140);
        near.Put(new PaperDaisies(), 400, 1340, 150);
        middle.Put(new DesertBilby(), 520, horizon + 380, 110);
        middle.Put(new DesertOak(), 120, horizon + 200, 170);
        middle.Put(new BudgieFlock(), 880, horizon + 380, 130);
        sky.Put(new BlackCockatoo(), d.Between(140, 240), d.Between(180, 240), 140);
        middle.Put(new Bottlebrush(), 380, horizon + 160, 140);
        near.Put(new Grasstree(), 700, 1170, 170);
        near.Put(new FrillLizard(), 1000, 1340, 130);
        middle.Put(new OutbackDingo(howling: true), 900, horizon + 200, 130);
    }

    /// <summary>The roadhouse beside the long straight road, its bowsers out front, a road train pulled up to fuel and the road running on to the horizon.</summary>
    private static void Roadhouse(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        s.Ranges(horizon + 6, 60, 0.55f);
        // One plain covers all the ground, and the road and apron are laid over it. The box starts
        // 20 left of the picture and is 40 wider than it. Subtracting the horizon from the height
        // and adding 20 puts its lower edge 20 below the bottom, wherever the horizon falls.
        var plain = s.RedPlain(Box(-20, horizon, Scene.Width + 40, Scene.Height - horizon + 20), haze: 0.05f, tufts: 0.8f);
        // Kept in a variable because the road's far end and two of the figures on it are measured
        // from it. If each made its own draw, those figures could miss the road.
        var vanish = d.Between(700, 740);
        var road = s.RedRoad(vanish, horizon + 4, d.Between(880, 920), 170);
        // From 640 at horizon + 310 the outline goes down to 700 at y 1400 and then back to -40,
        // so the apron takes only the left side. The vanishing point is at 700 or more and the
        // road leans right from there, which leaves the road clear.
        var apron = s.Ground(Below(-40, horizon + 300, 300, horizon + 290, 640, horizon + 310, 700, 1400, -40, 1400), s.RedSoil().Darker(0.06f).Mix(Bark, 0.1f));

        // Limited to x 0 to 640 so that the trees stop short of the road, which meets the horizon
        // at 700 to 740.
        plain.Rows(horizon + 10, horizon + 60).Columns(0, 640).Row(80, 60, 6, new GhostGum(2), new DesertOak(), new GhostGum(1), new WattleBush());
        // Figures on the plain at x 640 or less have offsets of at most horizon + 270. The apron
        // starts at + 290 to + 310 there, so they all stand behind it.
        plain.Put(new RoadTrain(2), 440, horizon + 150, 480);
        plain.Put(new GhostGum(0), 980, horizon + 300, 380, flip: true);
        plain.Put(new OutbackEmu(running: true), 1000, horizon + 110, 120, flip: true);
        plain.Put(new RooSign(), 620, horizon + 240, 190);
        plain.Put(new CathedralMound(1), 540, horizon + 60, 100);
        plain.Put(new RedKangaroo(1), 880, horizon + 50, 100, flip: true);
        plain.Put(new SaltBush(), 80, horizon + 220, 110);
        plain.Put(new GrazingHorse(), 40, horizon + 130, 120);
        plain.Put(new DesertBilby(), 980, horizon + 180, 110);
        plain.Put(new Bottlebrush(), 620, horizon + 120, 130);
        // The offset from the vanishing point grows with nearness, 40 at horizon + 200 and 110 at
        // horizon + 420, because the road leans right on its way to 880 to 920. A figure moved
        // along the road needs an offset to match its height.
        road.Put(new StationUte(), vanish + 40, horizon + 200, 190, flip: true);
        road.Put(new OutbackEmu(), vanish + 110, horizon + 420, 200);
        road.Put(new Goanna(), 930, 1300, 200, flip: true);
        road.Put(new ThornyDevil(), 820, 1150, 110);
        road.Put(new Echidna(), 980, 1080, 110);
        apron.Put(new OutbackRoadhouse(), d.Between(320, 350), horizon + 400, 620);
        apron.Put(new RoadhouseBowser(), 560, horizon + 560, 250);
        apron.Put(new RoadhouseBowser(), 180, horizon + 520, 170);
        apron.Put(new BushCaravan(), 400, 1300, 340, flip: true);
        apron.Put(new Stockman(3), 660, 1320, 290);
        apron.Put(new Kelpie(), 110, 1330, 170);
        apron.Put(new CoolerEsky(), 620, 1160, 110);
        apron.Put(new Jerrycans(), 40, horizon + 540, 140);
        apron.Put(new CampChair(), 220, 1200, 150);
        apron.Put(new MagpieCarolling(), 640, horizon + 360, 160);
        apron.Put(new DrumMailbox(), 40, 1200, 160);
        apron.Put(new Galah(), 320, 1140, 110);
        apron.Put(new BudgieFlock(), 480, 1180, 120);
        apron.Put(new Spinifex(1), 20, 1340, 150);
        // Plants and animals put on the plain this low stay at x 760 or more, to the right of the
        // apron, which reaches 700 at most.
        plain.Put(new KangarooPaw(), 1000, 1120, 170);
        plain.Put(new DesertPea(), 1000, 1340, 140);
        plain.Put(new BlueTongue(), 760, 1000, 140);
        plain.Put(new PaperDaisies(), 760, horizon + 330, 130);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new WedgeTailEagle(), d.Between(560, 700), d.Between(150, 210), 200);
        sky.Put(new Galah(flying: true), d.Between(160, 280), d.Between(240, 300), 120);
        sky.Put(new BlackCockatoo(), d.Between(780, 880), d.Between(280, 340), 140);
        sky.Put(new DoctorPlane(flying: true), d.Between(360, 480), d.Between(110, 150), 160);
        plain.Put(new Grasstree(), 300, horizon + 250, 150);
        plain.Put(new WattleBush(), 1000, horizon + 420, 160);
        road.Put(new FrillLizard(), 780, 1330, 130);
        plain.Put(new OutbackDingo(), 480, horizon + 270, 130);
    }
}
