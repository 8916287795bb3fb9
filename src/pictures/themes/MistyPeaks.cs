/*
 * Composes mountain landscapes for the picture program from a set of palettes and a list of scene
 * methods. Each scene method draws a horizon height from the scene's Dice, then creates its
 * regions from far to near: sky, limestone peaks and mist first, then water, crags or ground.
 * Motifs are then put on those regions at hand-set points, where y grows downwards and many
 * heights are offsets from the horizon. Filling comes from Strew, which makes a loose row, and
 * from Scatter, which on each region runs after that region's fixed placements. The class keeps no
 * changing state, so all results go into the Scene passed in.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>Tall green limestone peaks rising out of soft mist, with the river, the terraces, the bamboo and the cranes between them.</summary>
internal sealed class MistyPeaks : Theme
{
    /// <summary>
    /// Each entry copies a ready palette and replaces only the colours named, so a colour left out,
    /// such as Rock in the second entry, stays that of the base palette. The last entry also swaps
    /// the whole Foliage list, not single shades in it. The list is built once for each theme
    /// object. Scenes that mix colours from s.Palette, such as the trails and the ripe rice, follow
    /// whichever palette the scene carries.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning with { Zenith = 0x5FAFD0, Sky = 0xB4E2DC, Glow = 0xF6F4D8, Haze = 0xC2DDD6, Cloud = 0xFFFFFF, Grass = 0x86C070, Shadow = 0x2E4A7A, Rock = 0x8E9EA0 },
        Palettes.Golden with { Zenith = 0x6A9FC0, Sky = 0xF6D6A0, Glow = 0xFFC07A, Haze = 0xF0C8A4, Cloud = 0xFFF2DE, Grass = 0x9CC268, Light = 0xFFF0D8 },
        Palettes.Dawn.InSpring with { Zenith = 0x8CA6DC, Sky = 0xF0C6D4, Glow = 0xFFE8C8, Haze = 0xDCCCE0, Cloud = 0xFFF6F6, Grass = 0x8CC476 },
        Palettes.Noon with { Zenith = 0x3E8ED6, Sky = 0x8ECDEE, Glow = 0xE2F4F2, Haze = 0xB6DAE2, Grass = 0x7CBE64 },
        CountryLights.TealMist with { Grass = 0x8FBE6A, Foliage = [0x56A66B, 0x3C9168, 0x7FB857, 0x2F8570, 0x9BC257], Light = 0xFFFBF0 },
    ];

    /// <summary>Small things of the hills, one of each, to fill the ground round the heroes.</summary>
    private static Motif[] Smalls =>
    [
        new PeakSwallowtail(), new PaddyDragonfly(), new KarstBoulder(), new KarstBoulder(true), new RaftCreel(), new PaddyStook(), new StepLantern(), new StepLantern(true),
        new StairShrine(), new ShrineCenser(), new KoiPondTurtle(), new PeakBamboo(true), new PeakTeaTable(), new PeakPlum(), new PeakMaple(), new PeakBanana(), new PeakRedPanda(false), new MistMonkey(), new PeakPheasant(), new PaddyDucks(true),
        new PeakParasol(), new GoBoardTable(), new PeakPeony(), new SikaDeer(), new PeakMagpie(), new PeakBirdcage(), new ClayJars(), new PeakHare(), new PaddyRooster(), new Lingzhi(),
        new TaihuStone(), new PeakCat(), new PeakCat(true), new PeakTakin(),
    ];

    /// <summary>Stands a handful of the small things in a loose row across a band of a land, each at its own height.</summary>
    private static void Strew(Region land, float top, float bottom, int count, float size, float left = 80, float right = 944, params Motif[] pool)
    {
        // Draws come from the land's own scene, so a caller passes only the region. Each thing
        // uses its draws in a fixed order: place across, height, size, then the chance. Adding or
        // moving a draw here changes what the later ones receive.
        var d = land.Scene.Dice;
        // An empty pool means Smalls, which builds a new array of new motifs each time it is read.
        // Since left and right stand before the params pool, a caller with its own motifs must
        // give both edges first. Take stops at the end of the pool, so asking for more things than
        // it holds gives a shorter row instead of repeats or an error.
        var things = d.Shuffled(pool.Length > 0 ? pool : Smalls).Take(count).ToArray();
        // With a count of zero the array is empty and the loop body never runs, so the division by
        // things.Length below cannot meet a zero.
        for (var i = 0; i < things.Length; i++)
        {
            // The band is cut into as many equal slots as there are things, and each thing lands
            // near the middle of its own slot, which keeps the row loose without bunching. With
            // the default edges and 8 things a slot is 864 / 8 = 108 wide, so a draw of 0.5 puts
            // the first at 80 + 54 = 134 and the last at 80 + 864 * 7.5 / 8 = 890. Dividing by the
            // real length, not by count, lets a short row still span the whole band.
            var x = left + (right - left) * (i + d.Near(0.5f, 0.25f)) / things.Length;
            // The height is drawn afresh for each thing between top and bottom, and the size
            // varies around the one asked for, so neighbours don't line up or match.
            land.Put(things[i], x, d.Between(top, bottom), size * d.Near(1, 0.15f), d.Chance());
        }
    }

    /// <summary>
    /// The scene methods are private, so a new one is reached only once it is added here. The list
    /// has its own order, with RiverGorge before CraneMarsh although the methods stand the other
    /// way round, and a new list is made on each read.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [PandaGrove, RiverGorge, CraneMarsh, TerraceHarvest, CliffPagoda, MoonBridgeGarden, WaterfallPool, SnowyPass, TeaTerraces, BuffaloPaddy, PilgrimStair, PainterLookout, WheelVillage];

    /// <summary>A clearing in the bamboo, where a panda sits munching with the misty towers beyond.</summary>
    private static void PandaGrove(Scene s)
    {
        var d = s.Dice;
        // Heights written as horizon plus an offset move together by up to 40 with this draw,
        // while plain numbers such as 1190 or 1310 stay put. Any change to either kind has to hold
        // at both ends of the range, 600 and 640.
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        s.KarstPeaks(horizon + 20, d.Between(380, 440), 0.55f, 6);
        s.MistBank(horizon - 40, horizon + 60, 0.45f);
        var hills = s.KarstPeaks(horizon + 110, d.Between(240, 290), 0.25f, 4, mist: 0.45f);
        // The front region is taken after both rows of peaks and before the groves, and the birds
        // near the skyline go on it. The birds put on sky belong to the region made before the
        // peaks and keep to heights of 340 or less.
        var air = s.Front();
        air.Put(new PeakMagpie(), d.Between(440, 560), horizon - 40, 150);
        air.Put(new PeakSwallowtail(), d.Between(600, 660), horizon + 60, 100);
        var left = s.BambooGrove(Below(-40, horizon + 120, 140, horizon + 150, 300, horizon + 320, 360, 1400), horizon - 360);
        var right = s.BambooGrove(Below(700, 1400, 760, horizon + 300, 900, horizon + 140, 1064, horizon + 100), horizon - 380);
        var floor = s.Meadow(s.Slope(horizon + 260, horizon + 240, 20));
        // The points come in threes of x, y and a width that grows from 20 to 110 as the stream
        // nears the viewer. It begins at horizon + 262, right by the meadow's edge at horizon +
        // 260 to 240. The frog and the lotus further down are placed to fall on this course: the
        // stream passes x 470 at horizon + 480, and the frog sits at 470, horizon + 520. Move the
        // course and they must move too.
        var stream = s.Water(Uplands.Winding(540, horizon + 262, 20, 600, horizon + 360, 40, 470, horizon + 480, 60, 430, 1400, 110));
        var front = s.Meadow(Below(-40, 1190, 200, 1160, 360, 1230, 420, 1400));
        var bank = s.Meadow(Below(560, 1400, 640, 1220, 860, 1180, 1064, 1200));

        // The nearest panda is the hero at 440, and the two others are about half that size, which
        // keeps one clear centre to the picture. Only its x varies, and within 40, so it stays on
        // the bank in the right half.
        bank.Put(new PeakPanda(), d.Between(780, 820), 1310, 440);
        front.Put(new PeakPanda(2), 200, 1300, 220);
        floor.Put(new PeakPanda(1), d.Between(700, 760), horizon + 390, 240, flip: true);
        floor.Put(new PeakBamboo(), 290, horizon + 420, 320);
        floor.Put(new PeakRedPanda(), 880, horizon + 350, 170);
        floor.Put(new PeakTakin(), 560, horizon + 300, 190);
        floor.Put(new PassCairn(), 660, horizon + 330, 120);
        floor.Put(new PeakCat(true), 470, horizon + 380, 110);
        air.Put(new PeakSwallow(), d.Between(460, 560), horizon - 160, 120, flip: true);
        floor.Put(new KarstBoulder(), 140, horizon + 420, 180);
        floor.Put(new StairShrine(), 420, horizon + 300, 150);
        floor.Put(new PeakPheasant(), 360, horizon + 540, 200);
        floor.Put(new PeakBamboo(true), 620, horizon + 540, 190);
        floor.Put(new StepLantern(), 240, horizon + 330, 140);
        floor.Put(new PeakMaple(), 960, horizon + 480, 240);
        stream.Put(new PaddyFrog(), 470, horizon + 520, 110);
        stream.Put(new PeakLotus(), 420, horizon + 640, 150);
        front.Put(new KarstBoulder(true), 60, 1320, 200);
        front.Put(new PaddyDragonfly(), 330, 1130, 90);
        bank.Put(new PeakBanana(), 1000, 1300, 260);
        bank.Put(new PeakSwallowtail(), 620, 1120, 100);
        left.Put(new MistMonkey(), 120, horizon + 200, 150);
        right.Put(new PeakRedPanda(false), 820, horizon + 200, 150, flip: true);
        // The pagoda's y equals the base height given to the nearer KarstPeaks call, horizon +
        // 110, so that its foot meets the foot of those hills. Change the two together.
        hills.Put(new CragPagoda(), d.Between(460, 560), horizon + 110, 170);
        hills.Put(new PeakPavilion(), 300, horizon + 100, 110);
        // Three rows share this meadow at different depths. The first spans the default width,
        // while the two others keep to the middle, 340 to 660 and 330 to 700, where there are
        // fewer hand-placed things near the edges to run into.
        Strew(floor, horizon + 300, horizon + 420, 7, 120);
        Strew(floor, horizon + 470, horizon + 540, 4, 110, 340, 660);
        Strew(floor, horizon + 280, horizon + 320, 4, 100, 330, 700);
        // The count is the length of the pool itself, 34 at present, so adding a motif to Smalls
        // also makes this clearing fuller. The other scenes ask for fixed counts and would only
        // gain variety. Smalls is read twice here and so is built twice.
        floor.Rows(horizon + 280, horizon + 560).Scatter(Smalls.Length, 90, 150, Smalls);
        front.Scatter(3, 90, 130, new PeakSwallowtail(), new PaddyFrog(), new PeakBamboo(true));
        bank.Scatter(3, 90, 130, new KoiPondTurtle(), new PaddyDragonfly(), new KarstBoulder());
        sky.Put(new MistCrane(2), d.Between(420, 560), d.Between(130, 200), 230);
        sky.Put(new PeakSwallow(), d.Between(420, 560), d.Between(300, 340), 130);
        sky.Scatter(3, 200, 240, new MistCloud());
        sky.Scatter(3, 80, 110, new PeakSwallow(), new PeakSwallowtail());
    }

    /// <summary>The reed marsh at dawn, where red-crowned cranes dance on the shallows under the far peaks.</summary>
    private static void CraneMarsh(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        s.KarstPeaks(horizon + 30, d.Between(300, 360), 0.6f, 7);
        s.MistBank(horizon - 30, horizon + 70, 0.5f);
        var far = s.KarstPeaks(horizon + 90, d.Between(180, 230), 0.35f, 5, mist: 0.4f);
        // The water starts at horizon + 80, ten above the base of the nearer peaks at horizon +
        // 90, so the two overlap and no strip of sky shows between them. Reflecting gets the same
        // height as the top edge, and the two should change together. The box is Scene.Height -
        // horizon tall from a top 80 lower than the horizon, so it runs past the bottom of the
        // picture.
        var marsh = s.Water(Box(0, horizon + 80, Scene.Width, Scene.Height - horizon)).Reflecting(horizon + 80);
        var isle = s.Meadow(Blob(-60, horizon + 300, -40, horizon + 210, 160, horizon + 190, 330, horizon + 230, 400, horizon + 290, 200, horizon + 320), haze: 0.1f);
        var reeds = s.Meadow(Blob(580, horizon + 350, 680, horizon + 280, 880, horizon + 260, 1080, horizon + 270, 1080, horizon + 390, 820, horizon + 380));
        var shore = s.Meadow(Below(-40, 1150, 260, 1120, 520, 1190, 700, 1250, 1064, 1220));

        // The dancing crane is the hero, more than twice the size of the one on the reeds. Its y
        // is at most 560 + 520 = 1080, which stays above the shore's highest point at 1120, so the
        // near bank does not cover its feet.
        marsh.Put(new MistCrane(1), d.Between(460, 540), horizon + 520, 460);
        marsh.Put(new MistCrane(), d.Between(240, 300), horizon + 460, 330, flip: true);
        reeds.Put(new MistCrane(), 800, horizon + 330, 210);
        far.Put(new CragPagoda(3), d.Between(640, 760), horizon + 90, 160);
        isle.Put(new PeakPavilion(true), 150, horizon + 230, 220);
        isle.Put(new KarstPine(1), 330, horizon + 260, 190);
        reeds.Put(new PeakPlum(), 960, horizon + 300, 220);
        reeds.Put(new PaddyDucks(true), 700, horizon + 310, 150);
        marsh.Put(new GorgeSampan(), 760, horizon + 190, 210);
        marsh.Put(new PeakLotus(), 120, horizon + 400, 170);
        marsh.Put(new PeakLotus(), 880, horizon + 440, 120);
        marsh.Put(new PaddyDucks(), 200, horizon + 320, 140);
        marsh.Put(new PerchedCormorant(true), 760, horizon + 480, 150);
        shore.Put(new GorgeKingfisher(), 140, 1230, 200);
        shore.Put(new PaddyFrog(), 330, 1250, 120);
        shore.Put(new KarstBoulder(), 900, 1300, 200);
        shore.Put(new PeakBanana(), 940, 1250, 240);
        Strew(shore, 1270, 1330, 7, 110);
        shore.Put(new PaddyDragonfly(), 560, 1230, 100);
        shore.Put(new KoiPondTurtle(), 700, 1320, 150);
        shore.Put(new RaftCreel(), 440, 1310, 130);
        shore.Put(new PeakSwallowtail(), 260, 1150, 90);
        shore.Put(new PeakBamboo(true), 40, 1320, 170);
        // The rows end at horizon + 560, which is 1120 at the lowest horizon line of 560. That is
        // just where the shore begins, so the filling stays on open water.
        marsh.Rows(horizon + 140, horizon + 560).Scatter(4, 90, 140, new PeakLotus(), new PaddyFrog(), new PerchedCormorant(), new PeakKoi());
        reeds.Scatter(14, 90, 130, Smalls);
        shore.Scatter(14, 90, 140, Smalls);
        sky.Put(new MistCrane(2), d.Between(640, 800), d.Between(160, 220), 260, flip: true);
        sky.Put(new MistCrane(2), d.Between(300, 420), d.Between(280, 330), 170, flip: true);
        sky.Put(new PeakSwallow(), 120, 150, 110);
        sky.Scatter(3, 200, 240, new MistCloud());
    }

    /// <summary>Down the river gorge between the towers, a fisherman's raft with his cormorants and lamp.</summary>
    private static void RiverGorge(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(500, 540);
        var sky = s.Sky(horizon);
        s.KarstPeaks(horizon + 40, d.Between(380, 430), 0.55f, 6);
        s.MistBank(horizon - 60, horizon + 60, 0.5f);
        // The left and right limits keep this nearer row of three towers between 220 and 820,
        // leaving the sides to the cliff at 110 and the crag at 950. Its base at horizon + 120
        // lies ten below the river's top edge, so the towers rise straight from the water.
        var mid = s.KarstPeaks(horizon + 120, d.Between(260, 320), 0.3f, 3, left: 220, right: 820, mist: 0.5f);
        var air = s.Front();
        air.Put(new MistCrane(2), d.Between(420, 560), horizon - 20, 200, flip: true);
        air.Put(new PeakMagpie(), d.Between(640, 720), horizon + 40, 130);
        var river = s.Water(Box(0, horizon + 110, Scene.Width, Scene.Height - horizon)).Reflecting(horizon + 110);
        var cliff = s.CragTop(110, horizon - 140, 300, 20);
        var crag = s.CragTop(950, horizon + 60, 240, -10);
        var bank = s.Lakeshore(Below(-40, 1190, 200, 1210, 380, 1300, 440, 1400));
        var shore = s.Lakeshore(Below(720, 1400, 800, 1260, 940, 1220, 1064, 1230));
        var strand = s.Lakeshore(Below(-40, 1290, 300, 1300, 600, 1280, 1064, 1300));

        // Craft on this river are sized by their distance below the horizon, which gives the
        // perspective. The raft at horizon + 300 is 300 across, the one at horizon + 200 is 200
        // and the sampan at horizon + 190 is 190. The hero at y 1110 lies 570 to 610 below the
        // horizon and is 560. Keep to that ratio when moving or adding a boat.
        river.Put(new BambooRaft(), d.Between(500, 560), 1110, 560);
        river.Put(new BambooRaft(1), d.Between(520, 600), horizon + 300, 300, flip: true);
        river.Put(new GorgeSampan(), 380, horizon + 190, 190);
        river.Put(new BambooRaft(2), 720, horizon + 200, 200);
        river.Put(new PerchedCormorant(), 300, horizon + 420, 170);
        river.Put(new PeakLotus(), 760, horizon + 480, 150);
        river.Put(new PaddyDucks(), 640, horizon + 420, 150);
        cliff.Put(new PeakPavilion(true), 110, horizon - 130, 230);
        cliff.Put(new KarstPine(), 210, horizon - 120, 150);
        crag.Put(new KarstPine(1), 950, horizon + 70, 200);
        mid.Put(new CragPagoda(), d.Between(420, 600), horizon + 120, 170);
        Strew(strand, 1320, 1335, 8, 110, 300, 760);
        cliff.Put(new SikaDeer(), 40, horizon - 120, 110);
        // This row takes two of its three motifs, so the choice changes from picture to picture.
        // The limits of 40 and 200 keep it to the cliff's column, which is centred on x 110. The
        // rows on the cliff and the crag below work the same way, taking three of four and two of
        // three.
        Strew(cliff, horizon + 650, horizon + 760, 2, 100, 40, 200, new ClayJars(), new PeakPeony(), new PaddyRooster());
        crag.Put(new PeakMagpie(), 900, horizon + 70, 100);
        Strew(cliff, horizon + 300, horizon + 600, 3, 100, 40, 200, new StairShrine(), new PeakPheasant(), new PeakHare(), new Lingzhi());
        Strew(crag, horizon + 300, horizon + 600, 2, 100, 880, 990, new StepLantern(), new PeakPeony(), new PeakMaple());
        bank.Put(new GorgeAngler(), 160, 1300, 300);
        bank.Put(new GorgeKingfisher(), 350, 1310, 170);
        shore.Put(new RaftCreel(), 900, 1320, 150);
        shore.Put(new PeakBanana(), 940, 1280, 230);
        shore.Put(new PerchedCormorant(true), 800, 1320, 150);
        // Rows and Columns both narrow the area before Scatter fills it. Without the column limit
        // of 0 to 200 the filling would not be held to the left side where the cliff stands.
        cliff.Rows(horizon + 100, 1100).Columns(0, 200).Scatter(2, 100, 140, new MistMonkey(), new PeakRedPanda());
        bank.Scatter(10, 90, 130, Smalls);
        shore.Scatter(8, 90, 130, Smalls);
        river.Rows(horizon + 160, horizon + 520).Scatter(4, 90, 140, new PaddyFrog(), new KoiPondTurtle(), new PeakLotus(), new GorgeSampan());
        sky.Put(new MistCrane(2), d.Between(560, 700), d.Between(130, 190), 240, flip: true);
        sky.Put(new PeakSwallow(), d.Between(380, 460), d.Between(250, 300), 120);
        sky.Scatter(3, 200, 240, new MistCloud());
        sky.Scatter(2, 80, 110, new PeakSwallow(), new PeakSwallowtail());
    }

    /// <summary>Golden rice terraces stepping down the hill at harvest, the sheaves stooked and the farmhouse above.</summary>
    private static void TerraceHarvest(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(400, 440);
        var sky = s.Sky(horizon);
        s.KarstPeaks(horizon + 40, d.Between(300, 340), 0.5f, 6);
        s.MistBank(horizon - 40, horizon + 70, 0.5f);
        var top = s.Meadow(s.Slope(horizon + 90, horizon + 60, 20), haze: 0.15f);
        // The crop colour is gold with 0.3 of the palette's own grass mixed in, so the ripe rice
        // changes with the light of the scene. The terraces begin between horizon + 140 and
        // horizon + 180, and the things put on top have their feet at horizon + 130 or higher,
        // which keeps them behind the first step.
        var terraces = s.RiceTerraces(Below(-40, horizon + 170, 300, horizon + 140, 700, horizon + 180, 1064, horizon + 150), 64, 46, flooded: false, crop: Gold.Mix(s.Palette.Grass, 0.3f));
        var path = s.Meadow(Below(-40, 1180, 300, 1150, 600, 1200, 1064, 1170));
        // The trail starts at y 1160, a little above the path's own edge, which on a straight line
        // between its points is about 1183 at x 500. Starting early means no gap shows between the
        // edge and the trail. Its width grows from 40 to 100 towards the viewer.
        path.Trail(Uplands.Winding(500, 1160, 40, 520, 1260, 70, 480, 1400, 100), s.Palette.Sand.Mix(Wood, 0.35f));

        top.Put(new PeakFarmhouse(), d.Between(240, 320), horizon + 130, 300);
        top.Put(new PeakFarmhouse(true), 760, horizon + 120, 230, flip: true);
        top.Put(new KarstPine(1), 940, horizon + 110, 200);
        top.Put(new PeakMaple(), 520, horizon + 110, 170);
        terraces.Put(new PaddyFarmer(2), d.Between(620, 700), horizon + 560, 330);
        terraces.Put(new PaddyFarmer(1), 250, horizon + 420, 260);
        terraces.Put(new PaddyStook(true), 420, horizon + 300, 210);
        terraces.Put(new PaddyStook(), 860, horizon + 400, 150);
        terraces.Put(new PaddyBuffalo(), 830, horizon + 640, 300, flip: true);
        terraces.Put(new PaddyDucks(true), 180, horizon + 610, 180);
        terraces.Put(new PaddyWaterWheel(), 90, horizon + 320, 200);
        path.Put(new PaddyFarmer(), 200, 1300, 240);
        path.Put(new RaftCreel(), 360, 1320, 140);
        path.Put(new PeakBanana(), 930, 1300, 260);
        Strew(terraces, horizon + 230, horizon + 330, 6, 110, 500, 980);
        path.Put(new PeakPheasant(), 720, 1290, 200);
        path.Put(new TerraceTeaPicker(true), 860, 1320, 220, flip: true);
        // The filling stops at 1120 because the path begins at 1150 at its highest point. Lower
        // down, things would fall where the path lies.
        terraces.Rows(horizon + 220, 1120).Scatter(14, 90, 150, Smalls);
        path.Scatter(8, 90, 130, Smalls);
        top.Scatter(3, 90, 110, new StairShrine(), new PeakPlum(), new PaddyStook());
        sky.Put(new MistCrane(2), d.Between(600, 760), d.Between(100, 150), 200);
        sky.Put(new PeakSwallow(), 200, 130, 120);
        sky.Scatter(2, 180, 220, new MistCloud());
    }

    /// <summary>A pagoda on the top of a lone crag, the pilgrims' stair climbing its face out of the mist.</summary>
    private static void CliffPagoda(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(700, 740);
        var sky = s.Sky(horizon);
        s.KarstPeaks(horizon, d.Between(480, 540), 0.55f, 5);
        s.MistBank(horizon - 200, horizon + 40, 0.55f);
        var far = s.KarstPeaks(horizon + 100, d.Between(260, 320), 0.3f, 4, mist: 0.6f);
        // This second mist bank comes after the nearer peaks but before the crag. The peaks stand
        // in mist while the crag, made later, rises in front of it.
        s.MistBank(horizon - 20, horizon + 200, 0.5f);
        // The crag, its stairs and what stands on it are all placed from this one x, so the group
        // moves sideways as a whole. Their heights are plain numbers because the top of the crag
        // is fixed at 560 whatever the horizon is.
        var x = d.Between(540, 620);
        var crag = s.CragTop(x, 560, 420, 30);
        // The stair swings from side to side of x and widens from 24 to 54 on its way down. The
        // pilgrims follow its bends: with x at 600 the stair passes 690 at y 760 and the first
        // pilgrim stands at 680, 780, then it passes 560 at y 920 and the second stands at 580,
        // 960. If a bend is moved, the pilgrim beside it has to move as well.
        crag.StoneStairs(Uplands.Winding(x - 20, 600, 24, x + 90, 760, 30, x - 40, 920, 36, x + 60, 1100, 44, x, 1400, 54), Slate.Lighter(0.35f));
        var left = s.CragTop(110, 980, 280, 10);
        var front = s.Meadow(Below(-40, 1250, 300, 1230, 700, 1270, 1064, 1240));

        // The foot is set at 570, ten below the top of the crag at 560, so the pagoda sits into
        // the rock and does not float above it.
        crag.Put(new CragPagoda(7), x - 30, 570, 470);
        crag.Put(new KarstPine(), x + 150, 586, 190);
        crag.Put(new StepLantern(), x - 150, 590, 130);
        crag.Put(new StairPilgrim(), x + 80, 780, 170);
        crag.Put(new StairPilgrim(false), x - 20, 960, 170, flip: true);
        crag.Put(new StepLantern(true), x + 150, 1100, 160);
        crag.Put(new PeakPlum(), x - 150, 1050, 220);
        left.Put(new CragBell(), 110, 990, 240);
        left.Put(new KarstPine(1), 220, 1000, 160);
        far.Put(new PeakPavilion(), 880, horizon + 100, 150);
        far.Put(new StairShrine(), 150, horizon + 96, 100);
        front.Put(new ShrineCenser(), 560, 1330, 170);
        front.Put(new MistMonkey(), 800, 1320, 190);
        front.Put(new KarstBoulder(true), 930, 1320, 200);
        Strew(front, 1280, 1330, 6, 110);
        front.Put(new PeakPheasant(), 330, 1320, 190);
        crag.Rows(640, 1200).Scatter(10, 90, 140, Smalls);
        front.Scatter(10, 90, 130, Smalls);
        sky.Put(new MistCrane(2), d.Between(200, 320), d.Between(140, 200), 280);
        sky.Put(new MistCrane(2), d.Between(800, 900), d.Between(300, 360), 160, flip: true);
        sky.Put(new PeakSwallow(), d.Between(760, 880), d.Between(120, 160), 120);
        sky.Scatter(3, 200, 240, new MistCloud());
    }

    /// <summary>A garden pond with a moon bridge of stone, koi under the lotus and a pavilion on the bank.</summary>
    private static void MoonBridgeGarden(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(480, 520);
        var sky = s.Sky(horizon);
        s.KarstPeaks(horizon + 40, d.Between(340, 400), 0.5f, 5);
        s.MistBank(horizon - 30, horizon + 80, 0.45f);
        var lawn = s.Meadow(s.Slope(horizon + 110, horizon + 90, 16), haze: 0.05f);
        // The pond is a closed outline whose highest point is horizon + 280. All that stands on
        // the lawn has its foot at horizon + 270 or above, so the water does not cut across it.
        // Raising the pond's edge means raising those things too.
        var pond = s.Water(Blob(-60, horizon + 330, 300, horizon + 280, 700, horizon + 300, 1080, horizon + 330, 1080, 1180, 600, 1230, 200, 1200, -60, 1150)).Reflecting(horizon + 290);
        var bank = s.Meadow(Below(-40, 1240, 300, 1200, 600, 1260, 1064, 1220));

        pond.Put(new PeakMoonBridge(), d.Between(480, 560), horizon + 560, 620);
        lawn.Put(new PeakPavilion(true), d.Between(150, 230), horizon + 260, 330);
        lawn.Put(new PeakPlum(), 840, horizon + 270, 300);
        lawn.Put(new PeakMaple(), 640, horizon + 200, 200);
        lawn.Put(new KarstPine(), 430, horizon + 190, 180);
        lawn.Put(new StepLantern(), 960, horizon + 230, 140);
        lawn.Put(new PeakBamboo(), 40, horizon + 240, 250);
        // Put hands back the thing it placed, which lets Turned be chained to it. The three fish
        // get different angles, and the one at -160 faces nearly the opposite way from the others,
        // so the koi do not all swim in step.
        pond.Put(new PeakKoi(), 230, horizon + 700, 190).Turned(-20);
        pond.Put(new PeakKoi(1), 780, horizon + 650, 170).Turned(15);
        pond.Put(new PeakKoi(2), 620, horizon + 720, 150).Turned(-160);
        pond.Put(new PeakLotus(), 150, horizon + 460, 200);
        pond.Put(new PeakLotus(), 900, horizon + 520, 150);
        pond.Put(new PaddyDucks(), 820, horizon + 400, 150);
        bank.Put(new ScrollPainter(), 240, 1300, 300);
        bank.Put(new PeakTeaTable(), 560, 1310, 240);
        bank.Put(new KarstBoulder(true), 900, 1310, 220);
        lawn.Put(new TaihuStone(), 560, horizon + 230, 180);
        bank.Put(new PeakCat(), 400, 1330, 140);
        bank.Put(new KoiPondTurtle(), 740, 1320, 150);
        bank.Put(new PaddyFrog(), 80, 1320, 120);
        Strew(lawn, horizon + 160, horizon + 250, 7, 110);
        Strew(lawn, horizon + 120, horizon + 150, 4, 90, 300, 800);
        lawn.Rows(horizon + 140, horizon + 260).Scatter(12, 90, 130, Smalls);
        bank.Scatter(10, 90, 130, Smalls);
        pond.Rows(horizon + 380, 1150).Scatter(3, 90, 130, new PaddyFrog(), new PaddyDragonfly(), new PeakSwallowtail());
        sky.Put(new MistCrane(2), d.Between(600, 760), d.Between(120, 180), 220);
        sky.Put(new PeakSwallow(), d.Between(200, 320), d.Between(240, 300), 120);
        sky.Scatter(3, 200, 240, new MistCloud());
        sky.Scatter(2, 80, 110, new PeakSwallowtail(), new PeakSwallow());
    }

    /// <summary>A tall waterfall falls from the limestone into a green pool, where monkeys come down to the rocks.</summary>
    private static void WaterfallPool(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(420, 460);
        var sky = s.Sky(horizon);
        s.KarstPeaks(horizon + 20, d.Between(300, 340), 0.55f, 5);
        s.MistBank(horizon - 40, horizon + 40, 0.4f);
        // The centre of the fall is drawn once, and the things beside it or in the pool below are
        // offset from it. They keep their distance from the falling water wherever it lands
        // between 480 and 560.
        var x = d.Between(480, 560);
        // The falls are carried down to 930 while the pool starts at 900, an overlap of 30 that
        // hides the seam between rock and water. The reflection line at 915 lies halfway between
        // the two, so these three numbers belong together.
        var cliff = s.KarstFalls(x, horizon + 20, 930);
        var pool = s.Water(Box(0, 900, Scene.Width, Scene.Height - 900)).Reflecting(915);
        var left = s.Lakeshore(Below(-40, 1000, 120, 1010, 200, 1100, 260, 1200, 240, 1400));
        var right = s.Lakeshore(Below(800, 1400, 790, 1160, 880, 1040, 1064, 1000));
        var front = s.Lakeshore(Below(-40, 1250, 300, 1270, 560, 1300, 800, 1270, 1064, 1240));

        // Top gives the height of the cliff's upper edge at a given x, since that edge isn't
        // level. The x passed to Top must be the same as the x of the placement. Adding 12 sinks
        // the foot a little below the edge, as y grows downwards, and so keeps it from hovering.
        // The pine and the monkey beside it do the same with 14 and 10.
        cliff.Put(new PeakPavilion(), 860, cliff.Top(860) + 12, 200);
        cliff.Put(new KarstPine(), 180, cliff.Top(180) + 14, 220);
        cliff.Put(new MistMonkey(), x - 200, cliff.Top(x - 200) + 10, 120);
        pool.Put(new BambooRaft(2), x + 40, 1060, 260);
        pool.Put(new PeakLotus(), x - 240, 1000, 140);
        pool.Put(new PaddyDucks(), x + 260, 990, 140);
        left.Put(new MistMonkey(), 110, 1180, 260);
        left.Put(new PeakBanana(), 40, 1060, 220);
        front.Put(new GorgeKingfisher(), 300, 1330, 180);
        front.Put(new KoiPondTurtle(), 460, 1330, 150);
        right.Put(new GorgeAngler(), 900, 1160, 300, flip: true);
        front.Put(new PeakRedPanda(), 960, 1330, 170);
        front.Put(new PerchedCormorant(), 700, 1330, 180);
        right.Put(new PeakMaple(), 990, 1030, 180);
        pool.Put(new PerchedCormorant(true), x - 140, 1150, 140);
        pool.Put(new PeakKoi(1), x + 200, 1180, 130).Turned(20);
        Strew(front, 1300, 1330, 5, 110, 120, 600);
        // This row ends at x - 140 and the next one starts at x + 140, which leaves a gap of 280
        // around the falling water. With x at 520 the rows cover 40 to 380 and 660 to 990. Each
        // takes four from its own list of six or five motifs, and both stay above 840, clear of
        // the pool at 900.
        Strew(cliff, horizon + 160, 840, 4, 100, 40, x - 140, new StairShrine(), new PeakPheasant(), new PeakHare(), new Lingzhi(), new ClayJars(), new PeakPeony());
        Strew(cliff, horizon + 160, 840, 4, 100, x + 140, 990, new StepLantern(true), new PaddyRooster(), new SikaDeer(), new PeakMagpie(), new GoBoardTable());
        front.Scatter(14, 90, 140, Smalls);
        left.Scatter(6, 90, 130, Smalls);
        right.Scatter(6, 90, 130, Smalls);
        cliff.Rows(horizon + 100, 880).Scatter(8, 90, 130, new PeakSwallowtail(), new StairShrine(), new PeakPheasant(), new PaddyDragonfly(), new PeakMagpie(), new Lingzhi(), new SikaDeer(), new PeakHare());
        sky.Put(new MistCrane(2), d.Between(640, 780), d.Between(100, 160), 220);
        sky.Put(new PeakSwallow(), d.Between(160, 260), d.Between(140, 200), 120);
        sky.Scatter(2, 180, 220, new MistCloud());
    }

    /// <summary>Over the snowy pass under white peaks: a laden yak, prayer flags and a snow leopard on the rocks.</summary>
    private static void SnowyPass(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        s.KarstPeaks(horizon + 40, d.Between(420, 480), 0.5f, 5, snow: true);
        s.MistBank(horizon - 30, horizon + 60, 0.4f);
        var air = s.Front();
        air.Put(new MistCrane(2), d.Between(300, 420), horizon - 80, 200);
        air.Put(new PeakMagpie(), d.Between(700, 800), horizon - 10, 130);
        // One colour, white with a little azure, serves both the far slope and the pass. The
        // foreground mixes in a further 0.1 of azure, so its edge can be told from the snow behind
        // it.
        var snow = White.Mix(Azure, 0.12f);
        var far = s.Ground(s.Slope(horizon + 100, horizon + 70, 24), snow, 0.2f);
        var pass = s.Ground(s.Slope(horizon + 240, horizon + 200, 30), snow);
        // Two points depend on the horizon and two are fixed, so their order down the page relies
        // on its range. At the lowest horizon line, 560, the second point is at 960 and still
        // above the third at 1000. Widening the horizon's range by more than 40 would make the
        // trail double back.
        pass.Trail(Uplands.Winding(560, horizon + 230, 30, 600, horizon + 400, 60, 480, 1000, 90, 540, 1400, 140), s.Palette.Sand.Mix(Slate, 0.4f));
        var front = s.Ground(Below(-40, 1190, 260, 1170, 540, 1230, 1064, 1190), snow.Mix(Azure, 0.1f));

        pass.Put(new PassYak(), d.Between(560, 640), horizon + 560, 440);
        pass.Put(new PassYak(false), 300, horizon + 360, 250, flip: true);
        pass.Put(new PassFlags(), 560, horizon + 300, 420);
        pass.Put(new StairPilgrim(), 820, horizon + 420, 220, flip: true);
        pass.Put(new KarstPine(1, true), 100, horizon + 420, 280);
        pass.Put(new StairShrine(), 900, horizon + 280, 160);
        far.Put(new CragPagoda(3), 200, horizon + 110, 140);
        far.Put(new KarstPine(0, true), 760, horizon + 100, 130);
        front.Put(new PassLeopard(), 200, 1310, 340);
        front.Put(new StairPilgrim(false), 840, 1320, 240);
        pass.Put(new PassCairn(), 160, horizon + 560, 180);
        pass.Put(new PassPorter(), 420, horizon + 250, 170, flip: true);
        front.Put(new KarstBoulder(true), 940, 1320, 180);
        // The rows on the pass keep to 80 to 500 on the left and 720 to 980 on the right. The
        // middle stays open for the trail and for the yak, which stands between 560 and 640.
        Strew(pass, horizon + 280, horizon + 360, 6, 120, 80, 500);
        Strew(far, horizon + 110, horizon + 150, 5, 90, 300, 980);
        Strew(front, 1260, 1330, 4, 120, 560, 980);
        Strew(front, 1200, 1250, 4, 110, 80, 940);
        Strew(pass, horizon + 420, horizon + 500, 4, 120, 720, 980);
        front.Put(new StepLantern(), 480, 1320, 170);
        // This scene fills its ground from short lists of stone, wood and wayside things instead
        // of the whole of Smalls, but the Strew calls above pass no pool and so still draw from
        // Smalls.
        pass.Rows(horizon + 300, 1150).Scatter(5, 90, 140, new ShrineCenser(), new KarstBoulder(), new RaftCreel(), new GoBoardTable());
        front.Scatter(3, 90, 130, new CragBell(), new PeakPheasant(), new StepLantern(true));
        sky.Put(new MistCrane(2), d.Between(600, 760), d.Between(110, 170), 220);
        sky.Put(new PeakSwallow(), d.Between(180, 300), d.Between(220, 280), 120);
        sky.Scatter(3, 200, 240, new MistCloud());
    }

    /// <summary>Tea bushes combed in rows round the hill, the pickers among them and a teahouse at the top.</summary>
    private static void TeaTerraces(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(440, 480);
        var sky = s.Sky(horizon);
        s.KarstPeaks(horizon + 30, d.Between(320, 380), 0.5f, 6);
        s.MistBank(horizon - 40, horizon + 60, 0.5f);
        var crest = s.Meadow(s.Slope(horizon + 110, horizon + 70, 24), haze: 0.1f);
        // The same terrace builder as for the rice harvest is used here with tea set, and with
        // smaller numbers for its two measures, 54 and 30 against 64 and 46. The terraces begin at
        // horizon + 170 at their highest, below the feet of the teahouse and trees on the crest,
        // which stop at horizon + 160.
        var tea = s.RiceTerraces(Below(-40, horizon + 200, 400, horizon + 170, 800, horizon + 210, 1064, horizon + 190), 54, 30, tea: true);
        var lane = s.Meadow(Below(-40, 1210, 400, 1190, 700, 1240, 1064, 1200));

        crest.Put(new PeakPavilion(true), d.Between(640, 760), horizon + 160, 280);
        crest.Put(new PeakFarmhouse(true), 220, horizon + 150, 240);
        crest.Put(new KarstPine(1), 960, horizon + 140, 200);
        crest.Put(new PeakPlum(), 420, horizon + 130, 160);
        // The near picker is larger and lower than the one at horizon + 420, 330 against 240,
        // which gives the slope its depth. The row strewn below keeps to x 80 to 640 and so ends
        // short of the far picker at 760.
        tea.Put(new TerraceTeaPicker(), d.Between(320, 420), horizon + 560, 330);
        tea.Put(new TerraceTeaPicker(true), 760, horizon + 420, 240, flip: true);
        tea.Put(new PeakTeaTable(), 620, horizon + 640, 220);
        tea.Put(new StepLantern(true), 120, horizon + 400, 180);
        tea.Put(new PeakBanana(), 930, horizon + 650, 250);
        Strew(tea, horizon + 280, horizon + 380, 6, 110, 80, 640);
        Strew(lane, 1280, 1330, 4, 110, 200, 760);
        tea.Put(new PaddyBuffalo(), 180, horizon + 690, 220);
        lane.Put(new PeakRedPanda(), 140, 1310, 200);
        lane.Put(new RaftCreel(), 340, 1320, 140);
        lane.Put(new PeakPheasant(), 820, 1300, 210, flip: true);
        lane.Put(new ShrineCenser(), 600, 1320, 150);
        tea.Rows(horizon + 260, 1150).Scatter(14, 90, 140, Smalls);
        lane.Scatter(8, 90, 130, Smalls);
        sky.Put(new MistCrane(2), d.Between(200, 320), d.Between(120, 180), 220);
        sky.Put(new PeakSwallow(), d.Between(700, 800), d.Between(200, 260), 120);
        sky.Scatter(3, 200, 240, new MistCloud());
        sky.Scatter(2, 80, 110, new PeakSwallowtail(), new PeakSwallow());
    }

    /// <summary>A flooded paddy under the towers, where a child rides the buffalo home past the water wheel.</summary>
    private static void BuffaloPaddy(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(480, 520);
        var sky = s.Sky(horizon);
        s.KarstPeaks(horizon + 40, d.Between(360, 420), 0.5f, 5);
        s.MistBank(horizon - 30, horizon + 70, 0.45f);
        var village = s.Meadow(s.Slope(horizon + 120, horizon + 100, 16), haze: 0.12f);
        // The paddy starts at horizon + 190 at its highest, and nothing in the village stands
        // lower than that, so the houses and the wheel end where the water begins. Moving the
        // paddy up would cover their feet.
        var paddy = s.Paddy(Below(-40, horizon + 200, 500, horizon + 190, 1064, horizon + 210));
        var dyke = s.Meadow(Below(-40, 1170, 300, 1200, 560, 1180, 800, 1230, 1064, 1210));

        // The ridden buffalo is twice the size of the one at horizon + 360. Its foot is at 1080 at
        // the lowest, well above the dyke's highest point at 1170, so the near bank leaves it in
        // full view.
        paddy.Put(new PaddyBuffalo(true), d.Between(520, 620), horizon + 560, 460);
        paddy.Put(new PaddyBuffalo(), 230, horizon + 360, 230, flip: true);
        paddy.Put(new PaddyFarmer(), 820, horizon + 380, 220);
        paddy.Put(new PaddyDucks(), 300, horizon + 600, 170);
        paddy.Put(new PaddyFrog(), 880, horizon + 620, 110);
        paddy.Put(new MistCrane(), 120, horizon + 520, 220);
        village.Put(new PeakFarmhouse(), d.Between(620, 720), horizon + 170, 260);
        village.Put(new PeakFarmhouse(true), 260, horizon + 160, 220, flip: true);
        village.Put(new PaddyWaterWheel(), 900, horizon + 190, 200);
        village.Put(new PeakBanana(), 460, horizon + 150, 160);
        village.Put(new PeakBamboo(), 60, horizon + 160, 200);
        dyke.Put(new PaddyFarmer(1), 180, 1300, 280);
        dyke.Put(new PaddyDucks(true), 560, 1320, 200);
        dyke.Put(new PaddyStook(), 820, 1320, 150);
        dyke.Put(new PeakMaple(), 940, 1300, 220);
        Strew(dyke, 1260, 1330, 5, 110, 300, 900);
        Strew(village, horizon + 150, horizon + 190, 5, 100);
        village.Rows(horizon + 130, horizon + 190).Scatter(4, 90, 110, new PaddyStook(true), new PeakPlum(), new StairShrine(), new KarstPine(1));
        dyke.Scatter(12, 90, 130, Smalls);
        paddy.Rows(horizon + 260, 1100).Scatter(3, 90, 130, new PaddyDragonfly(), new PeakSwallowtail(), new KoiPondTurtle());
        sky.Put(new MistCrane(2), d.Between(560, 720), d.Between(110, 170), 220);
        sky.Put(new PeakSwallow(), d.Between(200, 320), d.Between(240, 300), 130);
        sky.Scatter(3, 200, 240, new MistCloud());
        sky.Scatter(2, 80, 110, new PeakSwallow(), new PeakSwallowtail());
    }

    /// <summary>The stone stair winding up through pines to the red gateway, lit by the pilgrims' lanterns.</summary>
    private static void PilgrimStair(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        s.KarstPeaks(horizon + 20, d.Between(400, 460), 0.5f, 5);
        s.MistBank(horizon - 60, horizon + 60, 0.5f);
        var hill = s.Meadow(Below(-40, horizon + 160, 260, horizon + 80, 512, horizon + 40, 760, horizon + 80, 1064, horizon + 160), haze: 0.05f);
        // The stair, gateway, pines, pilgrims and lanterns all hang on this x. The bell and the
        // shrine have fixed places near the sides, far enough out that a shift of 80 does not
        // bring the stair to them.
        var gx = d.Between(480, 560);
        // The stair starts just inside the hill for the whole range of gx. On straight lines
        // between the hill's points, its edge lies at about horizon + 45 at x 480 and horizon + 48
        // at x 560, both above the start at horizon + 50. The fourth point is fixed at 1100, below
        // the third, which reaches 1080 at most, so the course always runs downwards.
        hill.StoneStairs(Uplands.Winding(gx, horizon + 50, 40, gx + 80, horizon + 250, 60, gx - 60, horizon + 480, 80, gx + 40, 1100, 100, gx, 1400, 130), Slate.Lighter(0.4f), 26);
        var left = s.Meadow(Below(-40, 1140, 200, 1180, 330, 1400));
        var right = s.Meadow(Below(760, 1400, 860, 1180, 1064, 1150));

        hill.Put(new StairGateway(), gx, horizon + 100, 420);
        hill.Put(new KarstPine(), gx - 280, horizon + 150, 260);
        hill.Put(new KarstPine(1), gx + 300, horizon + 160, 300, flip: true);
        hill.Put(new StairPilgrim(), gx + 60, horizon + 300, 190);
        hill.Put(new StairPilgrim(false), gx - 30, horizon + 560, 230);
        hill.Put(new StepLantern(), gx - 180, horizon + 420, 200);
        hill.Put(new StepLantern(true), gx + 200, horizon + 500, 210);
        hill.Put(new CragBell(), 140, horizon + 330, 240);
        hill.Put(new StairShrine(), 880, horizon + 380, 180);
        hill.Put(new PeakPlum(), 900, horizon + 600, 250);
        left.Put(new ShrineCenser(), 150, 1280, 220);
        left.Put(new MistMonkey(), 40, 1320, 170);
        right.Put(new PeakMaple(), 930, 1320, 260);
        Strew(hill, horizon + 200, horizon + 300, 6, 120);
        right.Put(new KarstBoulder(true), 840, 1320, 170);
        hill.Rows(horizon + 200, 1150).Scatter(14, 90, 140, Smalls);
        left.Scatter(4, 90, 120, Smalls);
        right.Scatter(4, 90, 120, Smalls);
        sky.Put(new MistCrane(2), d.Between(640, 780), d.Between(120, 180), 230, flip: true);
        sky.Put(new PeakSwallow(), d.Between(200, 320), d.Between(200, 260), 120);
        sky.Scatter(3, 200, 240, new MistCloud());
        sky.Scatter(2, 80, 110, new PeakSwallowtail(), new PeakSwallow());
    }

    /// <summary>On a high ledge above a sea of mist, a painter at his scroll under the leaning pine, the peaks beyond.</summary>
    private static void PainterLookout(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(640, 680);
        var sky = s.Sky(horizon);
        s.KarstPeaks(horizon - 40, d.Between(420, 480), 0.55f, 5);
        s.MistBank(horizon - 200, horizon, 0.6f);
        // The middle peaks are given a high mist of 0.75 and have a bank of mist before and after
        // them, which makes the drop in front of the ledge read as a sea of mist. The pagoda put
        // on them later uses their base, horizon + 80, as its own foot.
        var mid = s.KarstPeaks(horizon + 80, d.Between(300, 360), 0.3f, 3, left: 100, right: 1000, mist: 0.75f);
        s.MistBank(horizon - 40, horizon + 200, 0.6f);
        var air = s.Front();
        // Two of these birds fly below the horizon, so they are seen from above. The lowest, at
        // horizon + 150, reaches 830 and stays clear of the ledge, whose highest point is 910.
        air.Put(new MistCrane(2), d.Between(260, 360), horizon + 40, 240);
        air.Put(new MistCrane(2), d.Between(700, 800), horizon - 80, 170, flip: true);
        air.Put(new PeakSwallow(), d.Between(520, 600), horizon + 150, 120);
        air.Put(new PeakBirdcage(), 700, horizon + 120, 100).AsScenery();
        // The top of this crag is at horizon + 120, and the monkey, maple and lantern stand 6 to
        // 10 below it so that they touch the rock. All of them follow the horizon, whereas the
        // ledge and the lip in front are fixed.
        var outcrop = s.CragTop(920, horizon + 120, 230, -10);
        outcrop.Put(new MistMonkey(), 860, horizon + 130, 130);
        outcrop.Put(new PeakMaple(), 980, horizon + 126, 170);
        outcrop.Put(new StepLantern(true), 900, horizon + 128, 140);
        outcrop.Put(new PaddyRooster(), 930, horizon + 300, 110);
        var ledge = s.Ground(Below(-40, 940, 300, 910, 640, 930, 820, 980, 1064, 1040), s.Limestone());
        var lip = s.Meadow(Below(-40, 1120, 300, 1100, 700, 1130, 1064, 1190));

        lip.Put(new ScrollPainter(), d.Between(460, 560), 1260, 400);
        // Things on the ledge have their feet between 960 and 1060. That band lies below most of
        // its edge and above the lip, which begins at 1100, so they are neither off the rock nor
        // behind the grass.
        ledge.Put(new PeakPavilion(), 220, 1010, 330);
        ledge.Put(new KarstPine(), 880, 1060, 380, flip: true);
        mid.Put(new CragPagoda(5), d.Between(380, 640), horizon + 80, 200);
        lip.Put(new PeakTeaTable(), 820, 1290, 240);
        lip.Put(new PeakPlum(), 120, 1300, 280);
        lip.Put(new ShrineCenser(), 330, 1320, 150);
        lip.Put(new PeakRedPanda(), 940, 1320, 170);
        ledge.Put(new SikaDeer(), 640, 960, 150, flip: true);
        ledge.Put(new PeakBamboo(), 470, 980, 220);
        lip.Put(new PeakPeony(), 380, 1200, 150);
        lip.Put(new ClayJars(), 60, 1180, 120);
        lip.Put(new PeakParasol(), 950, 1200, 130);
        ledge.Put(new PeakHare(), 760, 1000, 110);
        ledge.Put(new Lingzhi(), 60, 960, 110);
        ledge.Put(new StairShrine(), 340, 960, 120);
        Strew(lip, 1180, 1240, 5, 120);
        Strew(lip, 1280, 1330, 4, 110, 200, 800);
        Strew(ledge, 960, 1000, 4, 100, 300, 760);
        sky.Put(new PeakSwallow(), d.Between(120, 200), 330, 120, flip: true);
        sky.Put(new PeakSwallowtail(), d.Between(860, 940), 120, 100);
        lip.Put(new RaftCreel(), 680, 1330, 120);
        ledge.Put(new CragBell(), 600, 1000, 180);
        ledge.Put(new GoBoardTable(), 420, 1060, 200);
        lip.Scatter(14, 90, 140, Smalls);
        ledge.Scatter(14, 90, 130, Smalls);
        sky.Put(new MistCrane(2), d.Between(200, 340), 150, 260);
        sky.Put(new PeakMagpie(), d.Between(420, 560), 330, 140);
        sky.Put(new PeakSwallow(), d.Between(600, 700), d.Between(130, 180), 120);
        sky.Scatter(3, 200, 240, new MistCloud());
        sky.Scatter(2, 80, 110, new PeakSwallowtail(), new PeakSwallow());
    }

    /// <summary>A great water wheel lifting the river into the village channels, stilt houses along the far bank.</summary>
    private static void WheelVillage(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(440, 480);
        var sky = s.Sky(horizon);
        s.KarstPeaks(horizon + 30, d.Between(340, 400), 0.5f, 6);
        s.MistBank(horizon - 40, horizon + 60, 0.45f);
        var far = s.Meadow(s.Slope(horizon + 120, horizon + 90, 16), haze: 0.15f);
        var river = s.Water(Below(-40, horizon + 250, 500, horizon + 240, 1064, horizon + 260)).Reflecting(horizon + 250);
        var near = s.Lakeshore(Below(-40, horizon + 560, 300, horizon + 520, 640, horizon + 600, 1064, horizon + 640));
        // The stair begins at horizon + 600, about 11 above the bank's edge at x 760 if that edge
        // is taken as a straight line, so it meets the water without a gap. Its middle point
        // reaches 1240 at most, still above the last one at 1400.
        near.StoneStairs(Uplands.Winding(760, horizon + 600, 40, 720, horizon + 760, 60, 780, 1400, 90), Slate.Lighter(0.4f), 24);
        var front = s.Meadow(Below(-40, 1240, 400, 1270, 800, 1230, 1064, 1260));

        // The wheel's foot at horizon + 500 is in the river and 20 above the near bank, which
        // peaks at horizon + 520 at x 300. The range of 280 to 340 keeps the wheel beside that
        // peak, so it seems to stand against the bank.
        river.Put(new PaddyWaterWheel(), d.Between(280, 340), horizon + 500, 440);
        far.Put(new PeakFarmhouse(true), 200, horizon + 170, 240);
        far.Put(new PeakFarmhouse(true), 560, horizon + 150, 180, flip: true);
        far.Put(new PeakFarmhouse(), 860, horizon + 170, 230);
        far.Put(new CragPagoda(3), 380, horizon + 130, 150);
        far.Put(new PeakBamboo(), 700, horizon + 150, 170);
        far.Put(new PeakBanana(), 60, horizon + 160, 160);
        river.Put(new GorgeSampan(), d.Between(600, 720), horizon + 380, 280);
        river.Put(new BambooRaft(1), 260, horizon + 320, 220, flip: true);
        river.Put(new PaddyDucks(), 880, horizon + 460, 150);
        river.Put(new PeakLotus(), 100, horizon + 470, 150);
        river.Put(new PerchedCormorant(true), 860, horizon + 330, 140);
        near.Put(new PaddyBuffalo(), 640, horizon + 720, 240, flip: true);
        near.Put(new PaddyFarmer(1), 900, horizon + 760, 250);
        near.Put(new PeakPlum(), 960, horizon + 640, 210);
        near.Put(new TerraceTeaPicker(true), 520, horizon + 680, 200);
        front.Put(new PaddyRooster(), 160, 1310, 170);
        front.Put(new ClayJars(), 330, 1320, 150);
        front.Put(new PeakHare(), 920, 1320, 150);
        front.Put(new RaftCreel(), 580, 1330, 140);
        Strew(near, horizon + 640, horizon + 760, 6, 120, 60, 500);
        Strew(front, 1290, 1330, 4, 110, 240, 860);
        // The filling begins below the bank's upper edge and ends at 1200, short of the front
        // meadow that starts at 1230. With the horizon at 480 the band is only 1100 to 1200, so
        // lowering the horizon further would soon leave little room for eight things.
        near.Rows(horizon + 620, 1200).Scatter(8, 90, 140, Smalls);
        sky.Put(new MistCrane(2), d.Between(600, 760), d.Between(110, 170), 230);
        sky.Put(new PeakSwallow(), d.Between(200, 320), d.Between(220, 280), 130);
        sky.Scatter(3, 200, 240, new MistCloud());
        sky.Scatter(2, 80, 110, new PeakSwallowtail(), new PeakSwallow());
    }
}
