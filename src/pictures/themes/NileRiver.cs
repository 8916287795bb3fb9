/*
 * Supplies a picture theme with two lists: palettes that Valley tints for the river, and methods
 * that each lay out one picture on a Scene. A composition draws a horizon from the scene's dice,
 * creates layers for sky, distant land, water and banks, keeps those it needs in locals, and then
 * places motifs on them by coordinates. Heights written as horizon plus an offset move with that
 * draw, while bare numbers stay put, so a layout has to fit at both ends of the horizon's range.
 * The methods keep nothing in fields; a picture's state lives in the Scene passed in.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>The sunny valley of an ancient great river: feluccas and barges, temples and pyramids, palms, papyrus and the life of its banks.</summary>
internal sealed class NileRiver : Theme
{
    /// <summary>
    /// The initialiser builds this list once per theme instance. In each entry Valley runs first
    /// and the trailing with expression then replaces colours in its result, so an override beats
    /// the valley tint: the second entry ends up with exactly 0x8CC8C4 for Shallows, not a mix.
    /// Colours an entry doesn't name keep what Valley gave them. The Moonlit and Night entries name
    /// Grass themselves because Valley leaves the grass of a dark palette alone.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Valley(Palettes.Morning),
        Valley(Palettes.Dawn) with { Shallows = 0x8CC8C4, Deeps = 0x2F7A9A },
        Valley(Palettes.Noon),
        Valley(Palettes.Golden),
        Valley(Palettes.Sunset),
        Valley(Palettes.Sunlit),
        Valley(Palettes.Noon) with { Zenith = 0x3A8FD6, Sky = 0x8FD2EE },
        Valley(Palettes.Golden) with { Zenith = 0x5AA6CC, Sky = 0xF4DCA0 },
        Valley(Palettes.Moonlit) with { Shallows = 0x2E7E8C, Deeps = 0x0F3050, Grass = 0x4F8A62 },
        Valley(Palettes.Dawn) with { Sky = 0xF2B6C4, Glow = 0xFFD8B0 },
        Valley(Palettes.Golden) with { Glow = 0xFFD890 },
        Valley(Palettes.Dusk),
        Valley(Palettes.Night) with { Shallows = 0x2A6A86, Deeps = 0x0E2A4E, Grass = 0x4C8060 },
    ];

    /// <summary>
    /// Each read builds a new list of delegates; no picture is composed until one of them is
    /// invoked with a Scene. The order here isn't the order of the methods below. There are
    /// thirteen entries, as in Lights, and some positions match in mood: index 4 is PyramidCaravan
    /// beside Sunset, index 8 is StarlitMooring beside Moonlit. Insert or reorder with care if both
    /// lists are read by the same index.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [FeluccaRegatta, TempleDawn, HippoPool, FloodHarvest, PyramidCaravan, QuayMarket, WaterWheelVillage, OasisGarden, StarlitMooring, FlamingoShallows, DateGrove, BuffaloWallow, ColossiPlain];

    /// <summary>
    /// Returns a changed copy, and every value on the right is read from the light passed in, so
    /// the order of the assignments doesn't matter. A light palette gets its water mixed with fixed
    /// greens and its grass replaced outright; a dark one keeps its own water and grass, since
    /// these daylight colours would glow in a night picture. Sand is set in both cases, so no entry
    /// in Lights keeps the sand of its base palette.
    /// </summary>
    private static Palette Valley(Palette light) => light with
    {
        Shallows = light.IsDark ? light.Shallows : light.Shallows.Mix(0x4FC2A8, 0.5f),
        Deeps = light.IsDark ? light.Deeps : light.Deeps.Mix(0x1F7F8A, 0.4f),
        Grass = light.IsDark ? light.Grass : 0x7CC05A,
        Sand = 0xF2CE8E,
    };

    /// <summary>What swims and floats in the open river.</summary>
    private static Motif[] RiverLife => [new NileLotus(), new NileTilapia(), new NilePelican(), new NileGoose(), new NileCrocodile(swimming: true), new NileKingfisher(), new NileDragonfly(), new NileDuck()];

    /// <summary>What grows and wanders on a green bank.</summary>
    private static Motif[] BankLife => [new NilePapyrus(3), new NileOleander(), new NileHoopoe(), new NileFrog(), new NileHen(), new NileScarab(), new NileBeeEater(), new NileTurtle(), new NileEgret(), new NileButterfly(), new NileLizard()];

    /// <summary>Birds of the valley sky.</summary>
    private static Motif[] Wings => [new NileIbis(flying: true), new NileFalcon(), new NileIbis(flying: true, glossy: true)];

    /// <summary>Feluccas race down the broad river in a fresh morning wind, watched by children and geese from the reedy near bank.</summary>
    private static void FeluccaRegatta(Scene s)
    {
        // Dice calls run in statement order and, within one statement, from left to right: the
        // large felucca gets its horizontal position before its size. Adding, removing or moving a
        // Between call changes which draw each later call receives, even where the motifs look
        // unrelated.
        var d = s.Dice;
        // Vertical coordinates grow downwards, so horizon + 430 lies nearer the viewer than
        // horizon + 90. This draw shifts the dunes, palms and river together by up to 40, while
        // the near bank and the birds use numbers of their own and don't follow.
        var horizon = d.Between(470, 510);
        var sky = s.Sky(horizon);
        s.FarDunes(horizon + 10, d.Between(90, 130), 0.5f);
        var palms = s.PalmBelt(horizon + 40, d.Between(110, 150), 0.35f);
        // The last argument of Box is a height, not a bottom edge. Starting at horizon + 30 with a
        // height of Scene.Height - horizon puts the bottom at Scene.Height + 30 for any draw, so
        // the water always runs past the lower edge and leaves no bare strip. Reflecting is
        // chained on, and what it returns is the layer the boats are placed on.
        var river = s.NileWater(Box(0, horizon + 30, Scene.Width, Scene.Height - horizon)).Reflecting(horizon + 200);
        // Below takes pairs of horizontal and vertical positions, here from -40 to 1064 so that
        // the contour runs past the left side. The heights don't depend on the horizon. The lowest
        // river motifs, at horizon + 560, land between 1030 and 1070, still above this bank's
        // highest listed point of 1090; a horizon beyond 530 would push them onto the bank.
        var bank = s.GreenBank(Below(-40, 1130, 260, 1090, 560, 1120, 800, 1160, 1064, 1120));

        // The pyramid goes on the palm layer but takes its height on the page from horizon + 10,
        // the line given to FarDunes, instead of the belt's horizon + 40. It therefore stands out
        // with the dunes; if either offset changes, change the other too.
        palms.Put(new NilePyramid(), d.Between(760, 860), horizon + 10, 240);
        palms.Put(new NileDovecote(), 140, horizon + 40, 150);
        // Size carries the depth here: the furled felucca at horizon + 190 gets 240, the one at
        // horizon + 250 gets 360 and this one at horizon + 430 gets 620 to 680. Moving a boat up
        // or down without resizing it breaks the sense of distance.
        river.Put(new NileFelucca(), d.Between(500, 600), horizon + 430, d.Between(620, 680));
        river.Put(new NileFelucca(), 180, horizon + 250, 360, flip: true);
        river.Put(new NileFelucca(furled: true), 870, horizon + 190, 240);
        river.Put(new NileBarge(), 720, horizon + 90, 260, flip: true);
        river.Put(new NileSkiff(), 160, horizon + 520, 260);
        river.Put(new NileNetBoat(), 900, horizon + 560, 230, flip: true);
        river.Put(new NileHippo(yawning: false), 330, horizon + 90, 150);
        river.Put(new NilePelican(), 960, horizon + 330, 170, flip: true);
        river.Put(new NileLotus(), 60, horizon + 400, 150);
        river.Put(new NileTilapia(), 380, horizon + 380, 130);
        river.Put(new NileGoose(), 820, horizon + 560, 140, flip: true);
        river.Put(new NileChild(swimming: true), 340, horizon + 560, 150);
        river.Put(new NileCrocodile(swimming: true), 600, horizon + 150, 210, flip: true);
        bank.Put(new NilePapyrus(7), 70, 1300, 380);
        bank.Put(new NilePapyrus(5), 980, 1300, 330, flip: true);
        bank.Put(new NileChild(), 300, 1220, 200);
        bank.Put(new NileGoose(standing: true), 430, 1270, 170);
        bank.Put(new NileMusician(), 620, 1250, 260);
        bank.Put(new NileJars(), 790, 1300, 170);
        bank.Put(new NileFrog(), 210, 1320, 110);
        bank.Put(new NileOleander(), 880, 1230, 200);
        bank.Put(new NileHoopoe(), 520, 1320, 120);
        bank.Put(new NileDragonfly(), 180, 1180, 100);
        bank.Put(new NileScarab(), 700, 1330, 100);
        // Fills gaps with six extras from RiverLife, sized 100 to 150. The property builds new
        // motifs at each read, so the instances handed over here are used by no other call. The
        // band starts between 530 and 570 and stops at 1060, short of the bank's contour at 1090,
        // which keeps swimmers off the grass.
        river.Rows(horizon + 60, 1060).Scatter(6, 100, 150, RiverLife);
        // The band starts at 1170, just below 1160, the lowest listed point of the bank's contour,
        // so an extra can't end up above the bank's edge at any horizontal position. If the
        // contour is lowered, lower this start as well.
        bank.Rows(1170, 1330).Scatter(3, 100, 130, BankLife);
        river.Put(new NileDuck(), 470, horizon + 250, 120);
        river.Put(new NileHeron(), 50, horizon + 560, 200);
        bank.Put(new NileAngler(), 760, 1180, 220, flip: true);
        bank.Put(new NileEgret(), 560, 1180, 110);
        bank.Put(new NileButterfly(), 420, 1160, 90);
        bank.Put(new NileTurtle(), 120, 1200, 130);
        sky.Put(new NileIbis(flying: true), d.Between(560, 680), d.Between(160, 220), 220);
        sky.Put(new NileFalcon(), d.Between(180, 300), d.Between(110, 160), 190);
        sky.Put(new NileIbis(flying: true, glossy: true), 840, 300, 150, flip: true);
        sky.Put(new NileKingfisher(), 460, 320, 110);
        sky.Put(new NileDoves(), 380, 200, 130, flip: true);
        // The clouds get no Rows or Columns limit, unlike the extras on the river and the bank, so
        // their placing is left to the sky layer.
        sky.Scatter(3, 200, 230, new Cloud());
    }

    /// <summary>First light on a temple gateway above the river: an obelisk and a seated colossus before it, a barge drawn up below.</summary>
    private static void TempleDawn(Scene s)
    {
        var d = s.Dice;
        // A low horizon, 640 to 680, leaves more than half of a tall sky for the obelisk and
        // temple to stand against. It also squeezes the ground: four bands have to fit between it
        // and the bottom edge, so the offsets below leave little slack.
        var horizon = d.Between(640, 680);
        var sky = s.Sky(horizon);
        s.Bluffs(horizon, d.Between(160, 220), 0.5f);
        var terrace = s.SandBank(Below(-40, horizon + 20, 300, horizon + 10, 700, horizon + 14, 1064, horizon + 20), 0.1f);
        // The court starts at horizon + 200, level from side to side, and cuts off the terrace.
        // The temple at horizon + 150 and the obelisk at horizon + 190 stay just above that line,
        // which is why they belong to the terrace and not to the paving.
        var court = s.TempleFloor(Below(-40, horizon + 200, 1064, horizon + 200), NileKit.Limestone.Mix(NileKit.Sandstone, 0.4f));
        // The shoreline's highest point is horizon + 390, and the lowest motif on the court sits
        // at horizon + 380. Those 10 units are what keep the colonnade and the cobra on dry stone,
        // so shift the court's motifs and this contour together.
        var river = s.NileWater(Below(-40, horizon + 410, 400, horizon + 390, 1064, horizon + 420)).Reflecting(horizon + 410);
        // This bank is fixed at 1240 to 1270 while the river moves. With the horizon at 680 the
        // river motifs at horizon + 560 reach 1240, level with the bank's highest point at 300
        // across. A larger horizon would set the fish there, at 280 across, on the grass.
        var bank = s.GreenBank(Below(-40, 1260, 300, 1240, 700, 1270, 1064, 1250));

        terrace.Put(new NileTemple(), d.Between(540, 600), horizon + 150, d.Between(660, 700));
        terrace.Put(new NileObelisk(), 150, horizon + 190, 520);
        terrace.Put(new NileDatePalm(0.1f), 960, horizon + 170, 460, flip: true);
        terrace.Put(new NileDatePalm(-0.2f, dates: false), 300, horizon + 60, 330);
        court.Put(new NileColossus(), 300, horizon + 360, 380);
        court.Put(new NileSphinx(), 780, horizon + 330, 300, flip: true);
        court.Put(new NileColonnade(2), 130, horizon + 380, 270);
        court.Put(new NileCat(), 480, horizon + 320, 120);
        court.Put(new NileJars(), 600, horizon + 370, 150);
        court.Put(new NileLantern(), 930, horizon + 370, 190);
        court.Put(new NileScarab(), 560, horizon + 300, 90);
        court.Put(new NileHoopoe(), 700, horizon + 290, 100);
        // The position is drawn but the size is fixed at 500, about twice the 260 of the felucca,
        // which lies only 30 units higher. The barge is meant to dominate this narrow band, and at
        // 480 to 560 across it stays between the felucca at 130 and the heron at 880.
        river.Put(new NileBarge(cargo: true), d.Between(480, 560), horizon + 530, 500);
        river.Put(new NileFelucca(), 130, horizon + 500, 260);
        river.Put(new NileLotus(), 820, horizon + 460, 130);
        river.Put(new NileHeron(), 880, horizon + 560, 200, flip: true);
        river.Put(new NileTilapia(), 280, horizon + 560, 110);
        bank.Put(new NilePapyrus(5), 70, 1330, 300);
        bank.Put(new NileFishBasket(), 250, 1320, 150);
        bank.Put(new NileJarBearer(), 420, 1310, 240);
        bank.Put(new NileGoat(), 620, 1320, 170);
        bank.Put(new NileOleander(), 960, 1320, 200);
        bank.Put(new NileFrog(), 790, 1320, 100);
        bank.Put(new NileHen(), 520, 1330, 100);
        court.Put(new NileCobra(), 880, horizon + 380, 110);
        court.Put(new NileLizard(), 640, horizon + 260, 100);
        terrace.Put(new NilePomegranate(), 920, horizon + 100, 150);
        terrace.Put(new NileStork(), 420, horizon + 40, 110);
        river.Put(new NileDuck(), 380, horizon + 450, 100, flip: true);
        river.Put(new NileKingfisher(), 980, horizon + 440, 100);
        bank.Put(new NileEgret(), 880, 1260, 110);
        bank.Put(new NileButterfly(), 320, 1230, 90);
        bank.Put(new NileTurtle(), 190, 1250, 120);
        sky.Put(new NileDoves(), 560, 230, 130);
        sky.Put(new NileStork(flying: true), d.Between(700, 820), d.Between(120, 180), 230);
        sky.Put(new NileIbis(flying: true), d.Between(200, 320), d.Between(200, 260), 180);
        sky.Put(new NileIbis(flying: true, glossy: true), 420, 120, 130, flip: true);
        sky.Scatter(3, 200, 230, new Cloud());
    }

    /// <summary>Noon in a pool walled by papyrus, where a great hippo yawns, its calf wallows and a crocodile basks on the sandbar.</summary>
    private static void HippoPool(Scene s)
    {
        var d = s.Dice;
        // The high horizon, 360 to 400, gives most of the picture to water, so the large hippo at
        // horizon + 640 still lies at 1000 to 1040, clear of the sandbar that begins at 1130.
        var horizon = d.Between(360, 400);
        var sky = s.Sky(horizon);
        var palms = s.PalmBelt(horizon + 30, d.Between(130, 170), 0.3f);
        var pool = s.NileWater(Box(0, horizon + 20, Scene.Width, Scene.Height - horizon)).Reflecting(horizon + 240);
        // Unlike the plain shorelines, this contour turns back: it leaves the left side at -40,
        // reaches out to 260 and returns to -40 further down. That makes a headland jutting into
        // the pool. The point order matters, because sorting by horizontal position would destroy
        // the shape.
        var left = s.GreenBank(Below(-40, horizon + 140, 160, horizon + 160, 260, horizon + 260, 220, horizon + 420, 60, horizon + 520, -40, horizon + 540), 0.1f);
        // The mirror case of the left bank: the points start at 1064, come in to 780 and go back
        // out. Together the two leave open water between about 260 and 780, and the hippos and the
        // scattered extras rely on that channel.
        var right = s.GreenBank(Below(1064, horizon + 300, 900, horizon + 320, 780, horizon + 420, 840, horizon + 560, 1064, horizon + 600));
        // The sandbar has fixed heights because the motifs on it, such as the crocodile at 1270,
        // do too. Its last point drops to 1344 at 700 across, so it occupies the lower left and
        // leaves the lower right to the pool.
        var bar = s.SandBank(Below(-40, 1160, 240, 1130, 520, 1190, 700, 1344));

        palms.Put(new NileDovecote(), 700, horizon + 30, 140);
        left.Put(new NilePapyrus(7), 90, horizon + 300, 420);
        left.Put(new NileHeron(), 200, horizon + 230, 220);
        left.Put(new NileOleander(), 60, horizon + 470, 200);
        right.Put(new NilePapyrus(7), 960, horizon + 460, 460, flip: true);
        right.Put(new NilePapyrus(3), 830, horizon + 520, 260);
        right.Put(new NileIbis(), 880, horizon + 350, 180, flip: true);
        right.Put(new NileBeeEater(), 1000, horizon + 560, 110);
        pool.Put(new NileHippo(), d.Between(460, 540), horizon + 640, d.Between(520, 580));
        pool.Put(new NileHippo(yawning: false), 640, horizon + 300, 260, flip: true);
        pool.Put(new NileDuck(), 380, horizon + 180, 120);
        pool.Put(new NileBuffalo(wallowing: true), 760, horizon + 120, 200, flip: true);
        pool.Put(new NileLotus(), 300, horizon + 420, 170);
        pool.Put(new NileLotus(), 700, horizon + 700, 140, flip: true);
        pool.Put(new NileTilapia(), 820, horizon + 660, 140);
        pool.Put(new NileKingfisher(), 560, horizon + 90, 110);
        pool.Put(new NileGoose(), 920, horizon + 700, 150, flip: true);
        pool.Put(new NileTurtle(), 320, horizon + 560, 170);
        pool.Put(new NileFrog(), 230, horizon + 500, 100);
        pool.Put(new NilePelican(), 520, horizon + 250, 160, flip: true);
        pool.Put(new NileSkiff(), 260, horizon + 80, 200, flip: true);
        // Built without the swimming flag, so this is the basking form; the RiverLife list passes
        // swimming: true because its crocodile goes into open water. Choose the flag by the layer
        // the motif is put on.
        bar.Put(new NileCrocodile(), d.Between(240, 300), 1270, 420);
        bar.Put(new NileFlamingo(feeding: true), 560, 1300, 200, flip: true);
        bar.Put(new NileScarab(), 80, 1320, 100);
        bar.Put(new NileHoopoe(), 130, 1200, 110);
        bar.Put(new NileFishBasket(), 620, 1330, 120);
        // Columns is needed here as well as Rows, since both banks reach into the pool. Limits of
        // 240 and 800 match the channel between the banks' tips at 260 and 780, with 20 units of
        // overlap on each side, and 1100 ends the band above the sandbar's highest point of 1130.
        pool.Rows(horizon + 60, 1100).Columns(240, 800).Scatter(6, 100, 150, RiverLife);
        left.Put(new NileAngler(), 150, horizon + 420, 200);
        left.Put(new NileButterfly(), 40, horizon + 200, 90);
        right.Put(new NileEgret(), 800, horizon + 380, 110);
        bar.Put(new NileLizard(), 420, 1240, 110);
        bar.Put(new NileCobra(), 40, 1230, 110);
        pool.Put(new NileStork(), 960, horizon + 200, 120);
        sky.Put(new NileDoves(), 400, 220, 130);
        sky.Put(new NileIbis(flying: true, glossy: true), d.Between(560, 680), 140, 190);
        sky.Put(new NileFalcon(), d.Between(160, 260), 120, 170);
        sky.Put(new NileDragonfly(), 850, 240, 100);
        sky.Scatter(2, 180, 220, new Cloud());
    }

    /// <summary>Harvest on the flood plain: reapers among golden wheat strips under a great sycamore, a shadoof dipping into the ditch and the river glinting beyond.</summary>
    private static void FloodHarvest(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(500, 540);
        var sky = s.Sky(horizon);
        s.FarDunes(horizon + 6, d.Between(70, 110), 0.5f);
        var palms = s.PalmBelt(horizon + 40, d.Between(90, 120), 0.35f);
        // A strip only 90 high, covering horizon + 30 to horizon + 120. The fields laid over it
        // begin between horizon + 100 and horizon + 120, so at the right side the two just meet.
        // Making the strip shorter or lowering the fields would open a gap there.
        var river = s.NileWater(Box(0, horizon + 30, Scene.Width, 90));
        // Only this field is created ripe; the near one leaves the argument out. That separates
        // the wheat where the reapers work from the green foreground. The near field's contour is
        // fixed, around 1060 to 1090, so this one's visible depth shrinks by up to 40 as the
        // horizon drops.
        var fields = s.FloodFields(Below(-40, horizon + 110, 400, horizon + 100, 1064, horizon + 120), 0.05f, ripe: true);
        var near = s.FloodFields(Below(-40, 1080, 500, 1060, 1064, 1090));

        // River motifs have to fit inside the narrow strip: horizon + 80 and horizon + 76 both lie
        // above horizon + 100, where the fields begin at their highest. A larger offset would run
        // a hull into the wheat.
        river.Put(new NileFelucca(), d.Between(600, 760), horizon + 80, 230);
        river.Put(new NileBarge(), 200, horizon + 76, 180, flip: true);
        palms.Put(new NileMudHouse(), 900, horizon + 40, 130);
        fields.Put(new NileSycamore(), d.Between(160, 220), horizon + 420, d.Between(480, 520));
        fields.Put(new NileShadoof(), 820, horizon + 220, 300, flip: true);
        fields.Put(new NileHarvester(), 480, horizon + 330, 240);
        fields.Put(new NileHarvester(basket: true), 660, horizon + 390, 230, flip: true);
        fields.Put(new NileSheaf(), 380, horizon + 230, 150);
        fields.Put(new NileSheaf(), 580, horizon + 200, 110, flip: true);
        fields.Put(new NileOx(), 900, horizon + 470, 280, flip: true);
        fields.Put(new NileDatePalm(0.2f), 1000, horizon + 260, 380, flip: true);
        fields.Put(new NileIbis(), 340, horizon + 460, 150);
        fields.Put(new NileHoopoe(), 740, horizon + 540, 100);
        fields.Put(new NileGoat(), 120, horizon + 180, 140);
        near.Put(new NileDonkey(), d.Between(360, 440), 1250, 300);
        near.Put(new NileDateBasket(), 640, 1280, 190);
        near.Put(new NileMelons(), 820, 1300, 200);
        near.Put(new NileJarBearer(), 170, 1300, 260);
        near.Put(new NileHen(), 560, 1320, 110);
        near.Put(new NileJars(), 980, 1320, 170);
        near.Put(new NileScarab(), 300, 1330, 90);
        near.Put(new NileBeeEater(), 720, 1200, 100);
        near.Put(new NileOleander(), 40, 1200, 180);
        near.Put(new NileCat(), 900, 1180, 110);
        // Passes its own short motif list instead of BankLife, so that what fills the field is
        // sheaves and insects, not frogs or papyrus. Columns 300 to 780 keep the extras between
        // the sycamore at 160 to 220 and the ox at 900; the band ends at 1000, before the near
        // field at 1060.
        fields.Rows(horizon + 140, 1000).Columns(300, 780).Scatter(4, 90, 130, new NileSheaf(), new NileDragonfly(), new NileButterfly());
        fields.Put(new NileEgret(), 800, horizon + 480, 110);
        fields.Put(new NileSheep(), 600, horizon + 540, 150);
        fields.Put(new NileWell(), 420, horizon + 140, 130);
        fields.Put(new NileStork(), 460, horizon + 130, 110);
        near.Put(new NilePomegranate(), 1000, 1200, 180, flip: true);
        near.Put(new NileButterfly(), 480, 1180, 90);
        near.Put(new NileLizard(), 760, 1320, 100);
        near.Put(new NileChild(), 280, 1190, 170);
        near.Put(new NileGoose(standing: true), 520, 1190, 120, flip: true);
        fields.Put(new NileMusician(), 200, horizon + 540, 230);
        fields.Put(new NileCobra(), 980, horizon + 560, 100);
        sky.Put(new NileDoves(), 560, 280, 120);
        sky.Put(new NileFalcon(), d.Between(600, 760), d.Between(140, 200), 200);
        sky.Put(new NileStork(flying: true), 260, 240, 210, flip: true);
        sky.Put(new NileIbis(flying: true, glossy: true), 440, 160, 140);
        sky.Put(new NileKingfisher(), 900, 330, 100);
        sky.Scatter(3, 200, 230, new Cloud());
    }

    /// <summary>A camel caravan tops the last dune at sunset, the pyramids behind and the green ribbon of the river and its palms below.</summary>
    private static void PyramidCaravan(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(540, 580);
        var sky = s.Sky(horizon);
        // The dune layer is kept here, while other compositions ignore what FarDunes returns,
        // because the pyramids are put straight onto it. They share the dunes' own line, horizon +
        // 20, so they rise from the sand's edge.
        var desert = s.FarDunes(horizon + 20, d.Between(60, 90), 0.35f);
        // Drawn once and passed to both belts so that the palms on either side match. Two separate
        // draws could give, say, 110 on the left and 150 on the right, and the belts would no
        // longer read as one line of trees.
        var tall = d.Between(110, 150);
        // The last two arguments limit the belt to -40 to 300, and the second belt covers 650 to
        // 1064. The opening between them lets the sphinx at 470 be seen. No motif is placed on
        // either belt, so neither layer is stored.
        s.PalmBelt(horizon + 130, tall, 0.2f, -40, 300);
        s.PalmBelt(horizon + 130, tall, 0.2f, 650, 1064);
        // Runs from horizon + 110 to horizon + 230. The shore starts at horizon + 220 at the
        // latest and covers the lower edge. The sphinx, at horizon + 104, sits 6 units above the
        // water's top edge, so raising the river would flood it.
        var river = s.NileWater(Box(0, horizon + 110, Scene.Width, 120));
        var shore = s.GreenBank(Below(-40, horizon + 210, 500, horizon + 200, 1064, horizon + 220), 0.1f);
        // The crest rises to horizon + 360 at 260 across and sinks to horizon + 470 at 820. The
        // standing camels follow it: on a straight line between the points the crest is near
        // horizon + 375 at 370 across and near horizon + 427 at 660, and the camels stand about 45
        // below it each time. Reshape the crest and both camels need new heights.
        var dune = s.SandBank(Below(-40, horizon + 420, 260, horizon + 360, 560, horizon + 400, 820, horizon + 470, 1064, horizon + 440));

        desert.Put(new NilePyramid(), d.Between(560, 660), horizon + 20, 560);
        desert.Put(new NilePyramid(), 900, horizon + 20, 340);
        desert.Put(new NilePyramid(stepped: true), 170, horizon + 20, 280);
        desert.Put(new NileSphinx(), 470, horizon + 104, 300);
        river.Put(new NileFelucca(), d.Between(240, 340), horizon + 190, 220, flip: true);
        river.Put(new NileFelucca(furled: true), 820, horizon + 180, 170);
        shore.Put(new NileDatePalm(-0.15f), 60, horizon + 250, 330);
        shore.Put(new NileMudHouse(tall: true), 540, horizon + 250, 160);
        shore.Put(new NileWaterWheel(), 700, horizon + 250, 150);
        dune.Put(new NileCamel(), d.Between(340, 400), horizon + 420, 380);
        dune.Put(new NileCamel(), 660, horizon + 470, 320, flip: true);
        dune.Put(new NileCamel(lying: true), 200, 1230, 330);
        dune.Put(new NileTent(), 820, 1130, 400, flip: true);
        dune.Put(new NileCampfire(), 540, 1250, 180);
        dune.Put(new NileHarvester(basket: true), 440, 1200, 230);
        dune.Put(new NileDatePalm(0.25f, dates: false), 980, horizon + 470, 440, flip: true);
        dune.Put(new NileStatueHead(), 860, 1320, 260);
        dune.Put(new NileJars(), 640, 1320, 150);
        dune.Put(new NileScarab(), 380, 1320, 100);
        dune.Put(new NileLantern(), 80, 1320, 200);
        dune.Put(new NileDateBasket(), 300, 1300, 140);
        dune.Put(new NileGoat(), 120, horizon + 460, 130);
        dune.Put(new NileDonkey(), 160, horizon + 380, 180, flip: true);
        shore.Put(new NileIbis(), 420, horizon + 240, 100);
        shore.Put(new NileBuffalo(), 900, horizon + 260, 150, flip: true);
        dune.Put(new NileFennec(), 720, 1330, 130);
        dune.Put(new NileJackal(), 960, horizon + 420, 150, flip: true);
        dune.Put(new NileCobra(), 20, 1240, 110);
        dune.Put(new NileLizard(), 760, 1220, 100);
        shore.Put(new NileEgret(), 260, horizon + 240, 90);
        dune.Put(new NileSpices(), 650, 1200, 150);
        river.Put(new NileDuck(), 530, horizon + 180, 80);
        river.Put(new NilePelican(), 120, horizon + 190, 100, flip: true);
        sky.Put(new NileDoves(), 620, 260, 120);
        sky.Put(new NileFalcon(), d.Between(700, 820), d.Between(130, 180), 200);
        sky.Put(new NileIbis(flying: true), 280, 180, 170);
        sky.Put(new NileIbis(flying: true, glossy: true), 480, 280, 130, flip: true);
        sky.Scatter(3, 200, 230, new Cloud());
    }

    /// <summary>The river market on the stone quay: stalls of melons, cloth and pots, a potter at his wheel and painted barges moored behind.</summary>
    private static void QuayMarket(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(400, 440);
        var sky = s.Sky(horizon);
        var palms = s.PalmBelt(horizon + 30, d.Between(120, 150), 0.4f);
        // Covers horizon + 20 to horizon + 420, and the quay's edge, between horizon + 380 and
        // horizon + 360, hides the last part. River motifs stop at horizon + 350, so a moored hull
        // stays 10 units clear of the stone even at the quay's highest point.
        var river = s.NileWater(Box(0, horizon + 20, Scene.Width, 400)).Reflecting(horizon + 300);
        // Mixes the same two stones as the temple court, but starts from sandstone and goes
        // halfway, where the court takes limestone with 0.4 of sandstone. TempleFloor receives the
        // colour as an argument, so a paving can be retinted without touching the palettes.
        var quay = s.TempleFloor(Below(-40, horizon + 380, 1064, horizon + 360), NileKit.Sandstone.Mix(NileKit.Limestone, 0.5f));

        // The same motif as in TempleDawn, at 240 instead of 660 to 700 and placed on the palm
        // layer, which turns it into a landmark on the far bank. The obelisk beside it is reduced
        // in the same way, from 520 to 220.
        palms.Put(new NileTemple(), d.Between(620, 760), horizon + 40, 240);
        palms.Put(new NileObelisk(), 860, horizon + 40, 220);
        river.Put(new NileBarge(cargo: true), d.Between(300, 380), horizon + 330, 480);
        river.Put(new NileBarge(), 800, horizon + 250, 340, flip: true);
        river.Put(new NileFelucca(), 120, horizon + 170, 300);
        river.Put(new NileFelucca(furled: true), 560, horizon + 140, 220, flip: true);
        river.Put(new NileNetBoat(), 960, horizon + 120, 180, flip: true);
        river.Put(new NilePelican(), 640, horizon + 350, 150);
        river.Put(new NileLotus(), 980, horizon + 350, 120);
        quay.Put(new NileMarketStall(0), d.Between(180, 240), horizon + 560, 380);
        quay.Put(new NileMarketStall(1), 560, horizon + 520, 340, flip: true);
        quay.Put(new NileRugLine(), 880, horizon + 600, 340);
        // The quay mixes both kinds of height. Motifs tied to the horizon end at horizon + 640,
        // which is 1080 at most, and the fixed ones start at 1100, so the front row never slides
        // into the row behind. Keep that gap when adding a stall or widening the horizon's range.
        quay.Put(new NilePotter(), 560, 1290, 340);
        quay.Put(new NileBreadSeller(), 380, 1200, 270);
        quay.Put(new NileJarBearer(), 740, 1220, 260, flip: true);
        quay.Put(new NileMusician(), 80, 1160, 250);
        quay.Put(new NileDonkey(), 960, 1290, 240, flip: true);
        quay.Put(new NileMelons(), 200, 1320, 200);
        quay.Put(new NileDateBasket(), 360, 1320, 150);
        quay.Put(new NileJars(), 800, 1320, 160);
        quay.Put(new NileFishBasket(), 60, 1320, 150);
        quay.Put(new NileCat(), 440, horizon + 430, 120);
        quay.Put(new NileHen(), 700, horizon + 430, 100);
        quay.Put(new NileGoat(), 280, horizon + 440, 130, flip: true);
        quay.Put(new NileLantern(), 1000, horizon + 440, 200);
        quay.Put(new NileSheaf(), 640, horizon + 600, 120);
        quay.Put(new NileChild(), 460, horizon + 640, 150);
        quay.Put(new NileSpices(), 640, 1100, 200);
        quay.Put(new NileAngler(), 960, horizon + 400, 190, flip: true);
        quay.Put(new NileSheep(), 240, 1110, 150);
        river.Put(new NileDuck(), 420, horizon + 350, 100);
        river.Put(new NileEgret(), 700, horizon + 80, 90);
        sky.Put(new NileDoves(), 860, 220, 130);
        sky.Put(new NileFalcon(), d.Between(600, 760), d.Between(100, 150), 180);
        sky.Put(new NileStork(flying: true), 240, 170, 190, flip: true);
        sky.Put(new NileKingfisher(), 480, 250, 100);
        sky.Scatter(3, 200, 230, new Cloud());
    }

    /// <summary>A mud-brick village on a rise by its canal, where an ox walks the great water wheel and the pigeon towers stand over the roofs.</summary>
    private static void WaterWheelVillage(Scene s)
    {
        var d = s.Dice;
        // One of the highest horizons in the set, 320 to 360, because the village, the green and a
        // diagonal canal are stacked beneath it. Birds in this scene stay at 200 or above so that
        // they clear the roofs and bluffs.
        var horizon = d.Between(320, 360);
        var sky = s.Sky(horizon);
        s.Bluffs(horizon, d.Between(110, 150), 0.5f);
        var palms = s.PalmBelt(horizon + 40, d.Between(120, 150), 0.3f);
        var rise = s.SandBank(Below(-40, horizon + 120, 300, horizon + 90, 640, horizon + 150, 1064, horizon + 200), 0.05f);
        var green = s.GreenBank(Below(-40, horizon + 420, 400, horizon + 400, 700, horizon + 440, 1064, horizon + 470));
        // A diagonal band whose right end moves with the horizon and whose left end is fixed at
        // 1200 to 1344. Its slope therefore varies: with the horizon at 340 the right mouth spans
        // 900 to 1040. The points go round the outline in order; swapping two would make the edges
        // cross.
        var canal = s.NileWater(Poly(1064, horizon + 560, 1064, horizon + 700, 300, 1344, -40, 1344, -40, 1200, 600, horizon + 620)).Reflecting(horizon + 600);
        var near = s.GreenBank(Below(-40, 1250, 200, 1230, 400, 1344));
        // A triangle filling the lower right corner below the canal. It starts at horizon + 780 on
        // the right side, 80 below the canal's mouth, and its slanted edge runs down to 520
        // across, roughly in line with the canal's lower edge, so the strip of land between stays
        // fairly even.
        var far = s.GreenBank(Poly(1064, horizon + 780, 1064, 1344, 520, 1344), 0);

        rise.Put(new NileMudHouse(tall: true), d.Between(220, 300), horizon + 220, 380);
        rise.Put(new NileMudHouse(), 560, horizon + 230, 300, flip: true);
        rise.Put(new NileDovecote(), 410, horizon + 170, 330);
        rise.Put(new NileDatePalm(-0.1f), 60, horizon + 250, 440);
        rise.Put(new NileSycamore(), 800, horizon + 240, 360);
        rise.Put(new NileOven(), 110, horizon + 300, 190);
        rise.Put(new NileHen(), 470, horizon + 290, 100);
        rise.Put(new NileDoves(), 700, horizon + 80, 120);
        // The wheel stands where the canal's upper edge has its corner, at 600 across and horizon
        // + 620. It is put on the green layer, as it belongs to the bank, but its position is tied
        // to that polygon point: move the corner and the wheel loses its water.
        green.Put(new NileWaterWheel(), d.Between(600, 640), horizon + 620, d.Between(440, 470));
        green.Put(new NileOx(), 930, horizon + 540, 260, flip: true);
        green.Put(new NileJarBearer(), 180, horizon + 520, 250);
        green.Put(new NileGoat(), 380, horizon + 500, 170);
        green.Put(new NileWell(), 520, horizon + 470, 180);
        green.Put(new NileSheep(), 60, horizon + 470, 140, flip: true);
        green.Put(new NileChild(), 300, horizon + 600, 170);
        green.Put(new NileCat(), 950, horizon + 460, 110);
        green.Put(new NilePomegranate(), 1000, horizon + 610, 190, flip: true);
        green.Put(new NileHoopoe(), 440, horizon + 620, 100);
        green.Put(new NileEgret(), 820, horizon + 470, 100);
        green.Put(new NileSheaf(), 110, horizon + 610, 130);
        canal.Put(new NileSkiff(), 560, 1080, 280, flip: true);
        canal.Put(new NileGoose(), 380, 1160, 150);
        canal.Put(new NileDuck(), 760, horizon + 700, 110);
        canal.Put(new NileLotus(), 180, 1270, 150);
        canal.Put(new NileChild(swimming: true), 860, horizon + 650, 130);
        canal.Put(new NileTilapia(), 700, 1000, 120);
        near.Put(new NilePapyrus(5), 80, 1344, 280);
        near.Put(new NileFrog(), 220, 1320, 100);
        far.Put(new NileDonkey(), 860, 1250, 260, flip: true);
        far.Put(new NileOleander(), 1000, 1120, 180);
        far.Put(new NileJars(), 680, 1320, 160);
        far.Put(new NileBeeEater(), 960, 1340, 100);
        far.Put(new NileScarab(), 600, 1340, 90);
        far.Put(new NileButterfly(), 760, 1150, 90);
        green.Put(new NileBreadSeller(), 250, horizon + 440, 220, flip: true);
        green.Put(new NileLizard(), 560, horizon + 640, 90);
        far.Put(new NileMelons(), 780, 1310, 170);
        far.Put(new NileDateBasket(), 1000, 1250, 130);
        canal.Put(new NileTurtle(), 240, 1200, 120);
        canal.Put(new NileKingfisher(), 460, 1000, 100);
        sky.Put(new NileFalcon(), d.Between(620, 760), 100, 170);
        sky.Put(new NileIbis(flying: true, glossy: true), 240, 130, 140, flip: true);
        sky.Put(new NileStork(flying: true), 900, 200, 180, flip: true);
        sky.Scatter(3, 180, 210, new Cloud());
    }

    /// <summary>A walled garden on the river: a long lotus pool between palms and pomegranates, a kiosk at its head and flamingos wading.</summary>
    private static void OasisGarden(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(380, 420);
        var sky = s.Sky(horizon);
        s.FarDunes(horizon + 10, d.Between(60, 90), 0.5f);
        // Starts exactly at the horizon and is 120 high, with the garden laid over it from horizon
        // + 110. The 10 units of overlap hide the seam, and the boats at horizon + 100 and horizon
        // + 96 stay above it.
        var river = s.NileWater(Box(0, horizon, Scene.Width, 120));
        var garden = s.FloodFields(Below(-40, horizon + 110, 1064, horizon + 110), 0.05f);
        // A trapezium in perspective: 264 wide at the far end, from 380 to 644, and 696 wide at
        // the bottom, from 164 to 860. Both ends are centred on 512. The far end moves with the
        // horizon while the near end stays at 1344, so the pool gets slightly longer or shorter
        // with the draw.
        var pool = s.NileWater(Poly(380, horizon + 300, 644, horizon + 300, 860, 1344, 164, 1344), 0.6f).Reflecting(horizon + 320);
        // The stone kerb spans horizon + 280 to horizon + 310 and so overlaps the pool's far end
        // at horizon + 300 by 10 units. It is wider than the pool there, 324 to 700 at its lower
        // side, so the corners of the water are covered too.
        var rim = s.TempleFloor(Poly(340, horizon + 280, 684, horizon + 280, 700, horizon + 310, 324, horizon + 310), NileKit.Sandstone);

        river.Put(new NileFelucca(), d.Between(700, 840), horizon + 100, 220);
        river.Put(new NileBarge(), 180, horizon + 96, 180);
        // Placed at 512 because that is the centre line of both pool and kerb, and at horizon +
        // 270 so that it stands just behind the kerb. Only its size is drawn; a drawn position
        // would break the garden's symmetry.
        garden.Put(new NileKiosk(), 512, horizon + 270, d.Between(360, 400));
        garden.Put(new NileDatePalm(0.12f), 90, horizon + 430, 620);
        garden.Put(new NileDatePalm(-0.15f, dates: false), 940, horizon + 400, 560, flip: true);
        garden.Put(new NilePomegranate(), 250, horizon + 300, 230);
        garden.Put(new NilePomegranate(), 800, horizon + 280, 160, flip: true);
        garden.Put(new NileSycamore(), 700, horizon + 200, 200);
        // Garden motifs have to avoid a pool that widens downwards. With the horizon at 400, the
        // pool's left edge at this height of 1100 is near 246, so 90 is clear, but a position that
        // is free near the kiosk may be under water further down.
        garden.Put(new NileOleander(), 90, horizon + 700, 240);
        garden.Put(new NileOleander(), 900, horizon + 740, 170, flip: true);
        garden.Put(new NileJars(), 180, horizon + 500, 170);
        garden.Put(new NileLantern(), 830, horizon + 560, 230, flip: true);
        garden.Put(new NileCat(), 100, horizon + 820, 140);
        garden.Put(new NileHoopoe(), 770, horizon + 430, 110);
        garden.Put(new NileWell(), 960, horizon + 900, 200, flip: true);
        garden.Put(new NileMusician(), 80, horizon + 900, 260);
        garden.Put(new NileDateBasket(), 960, horizon + 620, 150);
        garden.Put(new NileButterfly(), 300, horizon + 400, 90);
        garden.Put(new NileBeeEater(), 680, horizon + 470, 100);
        garden.Put(new NileLizard(), 290, horizon + 330, 100);
        garden.Put(new NileTurtle(), 60, horizon + 580, 110);
        garden.Put(new NileHen(), 870, horizon + 330, 100);
        garden.Put(new NileCobra(), 1000, horizon + 480, 110);
        pool.Put(new NileFlamingo(), d.Between(440, 500), horizon + 700, 320);
        pool.Put(new NileFlamingo(feeding: true), 620, horizon + 560, 220, flip: true);
        pool.Put(new NileLotus(), 420, horizon + 460, 150);
        pool.Put(new NileLotus(), 560, horizon + 860, 210, flip: true);
        pool.Put(new NileDuck(), 520, horizon + 400, 110);
        pool.Put(new NileFrog(), 380, horizon + 900, 110);
        pool.Put(new NileTilapia(), 680, horizon + 760, 130);
        pool.Put(new NileDragonfly(), 600, horizon + 340, 90);
        pool.Put(new NileGoose(), 330, horizon + 640, 130);
        garden.Put(new NileHarvester(basket: true), 880, horizon + 840, 250, flip: true);
        garden.Put(new NileChild(), 220, horizon + 960, 170);
        garden.Put(new NileStork(), 360, horizon + 200, 110);
        pool.Put(new NileHeron(), 360, horizon + 780, 200);
        pool.Put(new NileEgret(), 600, horizon + 440, 90);
        sky.Put(new NileDoves(), d.Between(560, 700), d.Between(130, 180), 160);
        sky.Put(new NileKingfisher(), 260, 220, 110);
        sky.Put(new NileIbis(flying: true), 820, 140, 160, flip: true);
        sky.Scatter(3, 180, 210, new Cloud());
    }

    /// <summary>A starry night at a felucca moored by a sandbank: lanterns lit, a fire and a drum on the shore, palms black against the sky.</summary>
    private static void StarlitMooring(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        s.FarDunes(horizon + 6, d.Between(70, 100), 0.55f);
        var palms = s.PalmBelt(horizon + 40, d.Between(150, 190), 0.25f);
        var river = s.NileWater(Box(0, horizon + 30, Scene.Width, Scene.Height - horizon)).Reflecting(horizon + 300);
        // The contour goes on to 560, 1344 and back to -40, 1344, which confines the sand to the
        // left. Water remains to the right of it for the moored felucca at 620 to 720. Motifs on
        // the sand keep to 540 across or less for the same reason.
        var sand = s.SandBank(Below(-40, horizon + 400, 300, horizon + 380, 520, horizon + 460, 560, 1344, -40, 1344));
        // Begins at the bottom edge at 800 across and climbs to 1180 on the right, so the reeds
        // fill a corner instead of a whole band. That leaves water between this corner and the
        // sand.
        var reeds = s.GreenBank(Below(800, 1344, 860, 1220, 1064, 1180));

        palms.Put(new NileTemple(), d.Between(640, 760), horizon + 40, 260);
        // Perched in the trees, not in the sky: the belt's line is horizon + 40, so the owl sits
        // 80 above it, and the belt's drawn height is at least 150. Lowering that minimum below 80
        // would leave the owl hanging in the air.
        palms.Put(new NileOwl(), 200, horizon - 40, 110);
        // Three draws in one call: the horizontal position first, then the size, with the height
        // fixed by the horizon; the tent below takes the next draw.
        river.Put(new NileFelucca(furled: true), d.Between(620, 720), horizon + 480, d.Between(520, 580), flip: true);
        river.Put(new NileFelucca(), 260, horizon + 150, 240);
        river.Put(new NileBarge(), 860, horizon + 140, 220, flip: true);
        river.Put(new NileNetBoat(), 480, horizon + 250, 210, flip: true);
        river.Put(new NileCrocodile(swimming: true), 860, horizon + 330, 220, flip: true);
        river.Put(new NileHippo(yawning: false), 360, horizon + 60, 150);
        river.Put(new NileLotus(), 960, horizon + 420, 140);
        river.Put(new NileDuck(), 620, horizon + 120, 100);
        river.Put(new NileTilapia(), 760, horizon + 600, 130);
        sand.Put(new NileTent(), d.Between(160, 220), horizon + 520, 380);
        sand.Put(new NileCampfire(), 410, 1190, 190);
        sand.Put(new NileMusician(), 220, 1300, 250);
        sand.Put(new NileAngler(), 500, 1290, 220, flip: true);
        sand.Put(new NileLantern(), 60, 1330, 240);
        sand.Put(new NileCamel(lying: true), 420, horizon + 440, 260, flip: true);
        sand.Put(new NileJars(), 120, 1180, 150);
        sand.Put(new NileFishBasket(), 540, 1140, 130);
        sand.Put(new NileDateBasket(), 330, 1330, 130);
        sand.Put(new NileCat(), 500, horizon + 500, 110);
        sand.Put(new NileFennec(), 40, horizon + 460, 120);
        sand.Put(new NileScarab(), 180, 1330, 90);
        sand.Put(new NileGoat(), 260, horizon + 420, 120, flip: true);
        reeds.Put(new NilePapyrus(7), 960, 1344, 400, flip: true);
        reeds.Put(new NileFrog(), 860, 1320, 100);
        reeds.Put(new NileHeron(), 1000, 1220, 200, flip: true);
        reeds.Put(new NileTurtle(), 880, 1250, 120);
        river.Put(new NileSkiff(), 140, horizon + 300, 200, flip: true);
        river.Put(new NilePelican(), 560, horizon + 380, 140);
        sand.Put(new NileChild(), 150, horizon + 430, 140);
        sky.Put(new NileIbis(flying: true), 700, 200, 150, flip: true);
        sky.Put(new NileFalcon(), 520, 120, 140);
        sky.Put(new NileDoves(), 880, 380, 120);
        sky.Scatter(2, 180, 210, new Cloud());
    }

    /// <summary>Pink dawn over braided shallows and sandbars, where a crowd of flamingos, pelicans and storks wade and a reed skiff slips by.</summary>
    private static void FlamingoShallows(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(440, 480);
        var sky = s.Sky(horizon);
        s.Bluffs(horizon, d.Between(120, 170), 0.55f);
        // Limited to 400 to 1064, which leaves the left third of the far shore bare and open to
        // the bluffs.
        var palms = s.PalmBelt(horizon + 30, d.Between(80, 110), 0.4f, 400, 1064);
        var water = s.NileWater(Box(0, horizon + 20, Scene.Width, Scene.Height - horizon), 0.8f).Reflecting(horizon + 260);
        // Blob gives the sandbar an outline of its own, where Below would describe a shore. The
        // shape starts at -60, beyond the picture's left side, so it looks like the tip of
        // something longer. Its motifs sit between horizon + 200 and horizon + 270, inside the
        // outline's span of 150 to 280.
        var barA = s.SandBank(Blob(-60, horizon + 180, 300, horizon + 150, 560, horizon + 200, 380, horizon + 260, -60, horizon + 280), 0.1f);
        // Runs out to 1100 on the right, as the first bar does on the left. It starts at horizon +
        // 380, 100 below the end of the first, and that gap is the channel of open water between
        // them.
        var barB = s.SandBank(Blob(520, horizon + 430, 860, horizon + 380, 1100, horizon + 420, 1100, horizon + 520, 700, horizon + 520));
        var reeds = s.GreenBank(Below(-40, 1200, 240, 1180, 420, 1344));

        palms.Put(new NileDovecote(), 760, horizon + 30, 130);
        barA.Put(new NileStork(), 120, horizon + 220, 170);
        barA.Put(new NilePelican(), 320, horizon + 210, 180, flip: true);
        barA.Put(new NileFlamingo(feeding: true), 470, horizon + 200, 150);
        barA.Put(new NileHeron(), 220, horizon + 250, 160);
        barA.Put(new NileCrocodile(), 40, horizon + 270, 200, flip: true);
        barB.Put(new NileFlamingo(), d.Between(740, 820), horizon + 480, 380, flip: true);
        barB.Put(new NileGoose(standing: true), 980, horizon + 480, 160, flip: true);
        barB.Put(new NileIbis(), 620, horizon + 470, 170);
        barB.Put(new NileEgret(), 900, horizon + 420, 100);
        barB.Put(new NileTurtle(), 560, horizon + 500, 110);
        barB.Put(new NileLizard(), 1000, horizon + 420, 90);
        // The largest bird stands in the shallows at 430 across, just past the reeds, whose
        // contour reaches the bottom edge at 420. Its height runs from 1230 to 1270 with the
        // horizon, so moving it left would put it in the green corner.
        water.Put(new NileFlamingo(), 430, horizon + 790, 480);
        water.Put(new NileFlamingo(feeding: true), 620, horizon + 830, 260, flip: true);
        water.Put(new NileSkiff(), 740, horizon + 260, 260, flip: true);
        water.Put(new NileFelucca(), 180, horizon + 80, 180);
        water.Put(new NileBuffalo(wallowing: true), 880, horizon + 230, 170);
        water.Put(new NileHippo(yawning: false), 600, horizon + 100, 130);
        water.Put(new NileDuck(), 300, horizon + 400, 110);
        water.Put(new NileLotus(), 900, horizon + 720, 150);
        water.Put(new NileTilapia(), 220, horizon + 520, 120);
        water.Put(new NileChild(swimming: true), 100, horizon + 400, 120);
        water.Put(new NileKingfisher(), 520, horizon + 330, 100);
        water.Put(new NileNetBoat(), 960, horizon + 620, 200, flip: true);
        reeds.Put(new NilePapyrus(7), 60, 1344, 380);
        reeds.Put(new NilePapyrus(3), 300, 1344, 220);
        reeds.Put(new NileAngler(), 180, 1260, 200);
        reeds.Put(new NileFrog(), 350, 1300, 100);
        reeds.Put(new NileBeeEater(), 30, 1130, 100);
        reeds.Put(new NileFishBasket(), 120, 1340, 120);
        water.Put(new NileDragonfly(), 860, 1200, 90);
        sky.Put(new NileIbis(flying: true), d.Between(560, 700), d.Between(140, 200), 230);
        sky.Put(new NileIbis(flying: true, glossy: true), 300, 240, 150, flip: true);
        sky.Put(new NileFalcon(), 860, 300, 140);
        sky.Put(new NileDoves(), 140, 140, 120);
        // Its fixed height of 430 is only 10 units above the highest possible horizon, 440.
        // Raising the horizon's range would drop this butterfly from the sky layer onto the land.
        sky.Put(new NileButterfly(), 980, 430, 80);
        sky.Scatter(3, 180, 210, new Cloud());
    }

    /// <summary>Two colossal seated kings keep the flood plain at dusk, a fallen stone head at their feet and a flock driven home past them.</summary>
    private static void ColossiPlain(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        s.Bluffs(horizon, d.Between(200, 260), 0.45f);
        var palms = s.PalmBelt(horizon + 30, d.Between(90, 120), 0.35f);
        // Only 70 high, from horizon + 20 to horizon + 90. The plain's contour starts at horizon +
        // 90 on the right, so the two just meet there; lowering that point or shortening the strip
        // would show a gap.
        var river = s.NileWater(Box(0, horizon + 20, Scene.Width, 70));
        var plain = s.FloodFields(Below(-40, horizon + 80, 600, horizon + 70, 1064, horizon + 90), 0.05f);
        var track = s.SandBank(Below(-40, 1100, 400, 1070, 800, 1110, 1064, 1090));

        river.Put(new NileFelucca(), d.Between(420, 560), horizon + 66, 180, flip: true);
        // Position and size are both drawn, in that order. The second figure is smaller, 420
        // against 560 to 590, and stands 60 higher on the page, so the pair recedes into the
        // distance. The drawn size never falls near 420, which keeps this one clearly in front.
        plain.Put(new NileColossus(), d.Between(220, 260), horizon + 400, d.Between(560, 590));
        plain.Put(new NileColossus(), 720, horizon + 340, 420, flip: true);
        plain.Put(new NileDatePalm(0.2f), 980, horizon + 400, 420, flip: true);
        plain.Put(new NileObelisk(), 480, horizon + 180, 280);
        plain.Put(new NileShadoof(), 920, horizon + 160, 200);
        plain.Put(new NileHarvester(), 520, horizon + 360, 220);
        plain.Put(new NileSheaf(), 420, horizon + 300, 120);
        plain.Put(new NileIbis(), 860, horizon + 420, 140, flip: true);
        plain.Put(new NileEgret(), 600, horizon + 250, 90);
        plain.Put(new NileStork(), 100, horizon + 130, 110);
        plain.Put(new NileOx(), 820, horizon + 260, 180);
        // The fallen head lies on the track, whose heights are fixed, so its distance below the
        // colossi changes with the horizon: their feet at horizon + 400 give 1000 to 1040 against
        // 1210 here.
        track.Put(new NileStatueHead(), d.Between(580, 660), 1210, 340);
        track.Put(new NileSheep(), 250, 1200, 190);
        track.Put(new NileSheep(), 90, 1280, 130, flip: true);
        track.Put(new NileHarvester(basket: true), 380, 1290, 250, flip: true);
        track.Put(new NileDonkey(), 880, 1230, 250, flip: true);
        track.Put(new NileGoat(), 800, 1320, 150);
        track.Put(new NileHorse(), 200, 1130, 180, flip: true);
        track.Put(new NileScarab(), 520, 1320, 90);
        track.Put(new NileCobra(), 740, 1150, 110);
        track.Put(new NileLizard(), 960, 1320, 100);
        track.Put(new NileFennec(), 40, 1150, 110);
        track.Put(new NileJackal(), 980, 1120, 140, flip: true);
        track.Put(new NileJars(), 1000, 1330, 140);
        plain.Put(new NileHoopoe(), 540, horizon + 430, 100);
        plain.Put(new NileButterfly(), 640, horizon + 420, 80);
        plain.Put(new NileDragonfly(), 150, horizon + 360, 80);
        plain.Put(new NileMudHouse(), 330, horizon + 110, 160);
        plain.Put(new NileWell(), 640, horizon + 460, 150);
        plain.Put(new NileCamel(lying: true), 980, horizon + 220, 170, flip: true);
        plain.Put(new NileGoose(standing: true), 900, horizon + 440, 110);
        track.Put(new NileChild(), 560, 1330, 150);
        track.Put(new NileCat(), 470, 1200, 100);
        track.Put(new NileHen(), 300, 1330, 90);
        track.Put(new NileDateBasket(), 130, 1340, 120);
        track.Put(new NileCampfire(), 470, 1090, 150);
        sky.Put(new NileFalcon(), d.Between(560, 700), d.Between(130, 190), 220);
        sky.Put(new NileIbis(flying: true, glossy: true), 300, 220, 170);
        sky.Put(new NileIbis(flying: true), 820, 330, 140, flip: true);
        sky.Put(new NileDoves(), 120, 130, 130);
        sky.Scatter(3, 180, 210, new Cloud());
    }

    /// <summary>A backwater under the palms on a hot afternoon: water buffalo wallow with the village children, a shadoof dips on the bank above.</summary>
    private static void BuffaloWallow(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(300, 340);
        var sky = s.Sky(horizon);
        var palms = s.PalmBelt(horizon + 30, d.Between(170, 210), 0.25f);
        var bank = s.GreenBank(Below(-40, horizon + 60, 500, horizon + 80, 1064, horizon + 60), 0.05f);
        // The water is laid after the bank and its edge climbs to the right, from horizon + 420 to
        // horizon + 330. Bank motifs therefore have less room on that side: at 880 across the edge
        // is near horizon + 345, and the buffalo stands at horizon + 330.
        var water = s.NileWater(Below(-40, horizon + 420, 300, horizon + 380, 700, horizon + 360, 1064, horizon + 330)).Reflecting(horizon + 380);
        // A fixed corner of land at the lower right, starting at 640 across. Low water motifs such
        // as the fish at horizon + 900, which is 1200 to 1240, keep to the left of it.
        var spit = s.GreenBank(Below(640, 1344, 760, 1180, 1064, 1120));

        bank.Put(new NileMudHouse(), d.Between(160, 240), horizon + 200, 300);
        // Stands on the bank close to the water: at 560 across the shoreline is near horizon +
        // 367, some 27 below it. Moving it back up the bank would leave it dipping onto grass.
        bank.Put(new NileShadoof(), 560, horizon + 340, 340, flip: true);
        bank.Put(new NileDatePalm(-0.2f), 900, horizon + 320, 520, flip: true);
        bank.Put(new NileBuffalo(), 880, horizon + 330, 280, flip: true);
        bank.Put(new NileJarBearer(), 400, horizon + 320, 230);
        bank.Put(new NileDovecote(), 380, horizon + 130, 200);
        bank.Put(new NileOleander(), 40, horizon + 340, 200);
        bank.Put(new NileHen(), 280, horizon + 330, 100);
        bank.Put(new NileGoat(), 660, horizon + 200, 130);
        bank.Put(new NileEgret(), 860, horizon + 170, 100);
        bank.Put(new NileSheaf(), 140, horizon + 320, 120);
        water.Put(new NileBuffalo(wallowing: true), d.Between(380, 460), horizon + 720, d.Between(480, 540));
        water.Put(new NileBuffalo(wallowing: true), 760, horizon + 520, 320, flip: true);
        water.Put(new NileChild(swimming: true), 180, horizon + 560, 170);
        water.Put(new NileChild(swimming: true), 620, horizon + 460, 120, flip: true);
        water.Put(new NileSkiff(), 180, horizon + 420, 220, flip: true);
        water.Put(new NileGoose(), 900, horizon + 420, 120);
        water.Put(new NileDuck(), 320, horizon + 440, 100, flip: true);
        water.Put(new NileLotus(), 120, horizon + 800, 170);
        water.Put(new NileTilapia(), 560, horizon + 900, 130);
        water.Put(new NileTurtle(), 300, horizon + 880, 140);
        water.Put(new NileKingfisher(), 250, horizon + 640, 100);
        water.Put(new NileCrocodile(swimming: true), 100, horizon + 660, 200);
        spit.Put(new NilePapyrus(7), 980, 1344, 380, flip: true);
        spit.Put(new NileAngler(), 820, 1260, 230, flip: true);
        spit.Put(new NileChild(), 720, 1320, 180);
        spit.Put(new NileHeron(), 1000, 1150, 180, flip: true);
        spit.Put(new NileFrog(), 880, 1330, 100);
        spit.Put(new NileFishBasket(), 950, 1210, 120);
        spit.Put(new NileBeeEater(), 780, 1180, 90);
        water.Put(new NileDragonfly(), 420, horizon + 520, 90);
        water.Put(new NileButterfly(), 620, horizon + 820, 80);
        sky.Put(new NileFalcon(), d.Between(560, 700), 110, 170);
        sky.Put(new NileDoves(), 240, 160, 130, flip: true);
        sky.Scatter(2, 180, 210, new Cloud());
    }

    /// <summary>Date harvest in a riverside grove: a climber in the crown of the tallest palm lowers his basket to the sorters and mats below.</summary>
    private static void DateGrove(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        s.FarDunes(horizon + 6, d.Between(80, 110), 0.5f);
        // Starts at the horizon and is 120 high, and the grove's contour reaches horizon + 120 on
        // the right, so the two meet without overlap at that side. The value given to Reflecting
        // is the middle of the strip.
        var river = s.NileWater(Box(0, horizon, Scene.Width, 120)).Reflecting(horizon + 60);
        var grove = s.GreenBank(Below(-40, horizon + 110, 500, horizon + 100, 1064, horizon + 120), 0.05f);
        // The yard's edge is fixed at 1000 to 1040 while the grove moves. The lowest grove motif,
        // the sheep at horizon + 420, reaches 1020 at most, with the edge near 1023 at that spot.
        // A horizon above 600 would push the grove's animals into the yard.
        var yard = s.SandBank(Below(-40, 1040, 300, 1010, 700, 1030, 1064, 1000));

        river.Put(new NileFelucca(), d.Between(580, 700), horizon + 100, 240, flip: true);
        river.Put(new NileBarge(cargo: true), 220, horizon + 96, 220);
        river.Put(new NileHippo(yawning: false), 900, horizon + 90, 120);
        // The tall palm's position, 420 to 480, is drawn apart from the mat's, 460 to 540, so the
        // two may differ by up to 120 across yet stay one above the other. Keep the ranges close,
        // because the lowered basket has to appear to come down towards the sorters.
        grove.Put(new NileHarvestPalm(), d.Between(420, 480), horizon + 390, d.Between(760, 800));
        grove.Put(new NileDatePalm(-0.25f), 110, horizon + 330, 620);
        grove.Put(new NileDatePalm(0.2f, dates: false), 860, horizon + 300, 540, flip: true);
        grove.Put(new NileDatePalm(0.05f), 690, horizon + 180, 380);
        grove.Put(new NileDovecote(), 990, horizon + 200, 260);
        grove.Put(new NileCamel(lying: true), 760, horizon + 380, 300, flip: true);
        grove.Put(new NileDonkey(), 260, horizon + 400, 240);
        grove.Put(new NileHarvester(basket: true), 620, horizon + 380, 240);
        grove.Put(new NileGoat(), 940, horizon + 400, 150, flip: true);
        grove.Put(new NileStork(), 330, horizon + 170, 120);
        grove.Put(new NileEgret(), 560, horizon + 230, 90);
        grove.Put(new NileHoopoe(), 150, horizon + 410, 100);
        grove.Put(new NileBeeEater(), 760, horizon + 220, 90);
        grove.Put(new NileOleander(), 40, horizon + 200, 170);
        yard.Put(new NileDateMat(), d.Between(460, 540), 1180, 420);
        yard.Put(new NileSorter(), 240, 1150, 230);
        yard.Put(new NileDateBasket(), 780, 1160, 200);
        yard.Put(new NileJars(), 960, 1200, 180, flip: true);
        yard.Put(new NileChild(), 660, 1300, 180);
        yard.Put(new NileCat(), 100, 1250, 130);
        yard.Put(new NileHen(), 380, 1300, 110);
        yard.Put(new NileOven(), 880, 1330, 240, flip: true);
        yard.Put(new NileScarab(), 540, 1320, 90);
        yard.Put(new NileLizard(), 20, 1330, 100);
        yard.Put(new NileMelons(), 220, 1330, 180);
        yard.Put(new NileSheaf(), 990, 1080, 120);
        yard.Put(new NileButterfly(), 620, 1090, 80);
        yard.Put(new NileFennec(), 460, 1330, 110);
        grove.Put(new NileSheep(), 560, horizon + 420, 140, flip: true);
        grove.Put(new NileWell(), 180, horizon + 180, 140);
        river.Put(new NileDuck(), 400, horizon + 70, 90);
        sky.Put(new NileFalcon(), d.Between(760, 860), d.Between(160, 220), 200);
        sky.Put(new NileDoves(), 200, 180, 140);
        sky.Put(new NileIbis(flying: true, glossy: true), 620, 120, 150, flip: true);
        sky.Put(new NileKingfisher(), 960, 380, 100);
        sky.Scatter(3, 180, 210, new Cloud());
    }
}
