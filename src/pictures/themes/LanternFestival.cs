/*
 * Builds the compositions of a lantern festival theme: a set of palettes to light them and a list
 * of static methods that each paint one picture onto the Scene they are given. A composition takes
 * the scene's dice, draws or fixes its main heights, asks the scene for layers running roughly
 * from far to near, and then puts motifs on those layers by position and size. The methods hold no
 * state of their own and do not call one another, so what they produce lives in the Scene. Heights
 * grow downwards, as the water boxes show by running from a waterline to Scene.Height. Many
 * positions are offsets from a drawn height and move with it, while others are plain numbers tuned
 * to the ranges of those draws, so a changed range has to be checked against both.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>The evening of the lantern festival in a river town of tiled roofs: dragons, boats, stalls and a sky full of light.</summary>
internal sealed class LanternFestival : Theme
{
    /// <summary>
    /// The list is built once per instance, because it is a property initialiser and not an
    /// expression body. Each with expression makes a changed copy, so the shared base palettes stay
    /// as they are and a colour not named here keeps its base value. The second entry, for example,
    /// replaces Light, Glow, Shallows and Deeps and takes the rest from Palettes.Night.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        TownLights.BlueHour with { Zenith = 0x0F1E54, Sky = 0x2A4C9A, Glow = 0xE89A7A, Light = 0xE6DCF2, Shadow = 0x141A52, Haze = 0x3E5294 },
        Palettes.Night with { Light = 0xD8D8F6, Glow = 0x5A6FB8, Shallows = 0x3A5CA0, Deeps = 0x0E1A4A },
        Palettes.Dusk with { Zenith = 0x1C2A6E, Sky = 0x5A4E9E, Glow = 0xF09A6E, Light = 0xF0DCEA, Shadow = 0x22185A },
        CountryLights.BlueHour with { Light = 0xE2DEFA },
        Palettes.Night with { Zenith = 0x141040, Sky = 0x3A2A80, Glow = 0xB0609A, Light = 0xE6D4EE, Shadow = 0x1A0E48, Haze = 0x4E3A8A, Cloud = 0x8A6AB8 },
        Palettes.Night with { Zenith = 0x0C2236, Sky = 0x1E4A6A, Glow = 0x6FA8A8, Light = 0xD8E6EA, Shadow = 0x0E1E38, Haze = 0x2A5A70, Cloud = 0x6F98AA },
    ];

    /// <summary>
    /// A composition can be reached only through this list, since the methods are private; a new
    /// one has to be added here as well. The expression body makes a new list on each read, but the
    /// delegates point at static methods, so nothing is carried from one read to the next.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [DragonSquare, RiverOfLights, NightMarket, MoonBridge, PagodaHill, LanternWorkshop, KiteMeadow, TeaBalcony, BoatParade, HarbourFireworks, MoonGateGarden, LionDance];

    /// <summary>The dragon dances through the town square after its pearl, the drum booming under strings of lanterns.</summary>
    private static void DragonSquare(Scene s)
    {
        var d = s.Dice;
        // The horizon is drawn first because the layers and many of the motifs are measured from
        // it. With 520 the far roofs are asked for at 630, the paving at 760 and the near row of
        // roofs at 770; with 560 all three move down by 40 together.
        var horizon = d.Between(520, 560);
        var sky = s.NightSky(horizon, d.Between(720, 820), d.Between(170, 220), d.Between(180, 210));
        // The numbers are pairs of x and y along the top edge of the hill. The edge starts left of
        // zero, so no gap opens at the picture's left side. The highest point is at x 300 and lies
        // 130 above the horizon.
        var hill = s.Meadow(Below(-40, horizon + 40, 120, horizon - 90, 300, horizon - 130, 480, horizon - 60, 700, horizon + 10, 1064, horizon + 30), haze: 0.45f);
        var far = s.TownRoofs(horizon + 110, 120, 0.35f, lanterns: false);
        var row = s.TownRoofs(horizon + 250, 230, 0.08f);
        // The paving starts 10 above the line given to the near row of roofs, so the two overlap
        // and leave no strip of background between them. Change the two offsets together.
        var square = s.Flagstones(horizon + 240, Slate.Mix(Straw, 0.3f));

        // The x range of 260 to 320 surrounds the hill's highest point at x 300, and the height is
        // 20 below that point. This keeps the pagoda rooted in the hill for each draw; a wider
        // range would carry it down the slopes, where the fixed height no longer fits.
        hill.Put(new HillPagoda(), d.Between(260, 320), horizon - 110, 330);
        // Each entry gives x, y and size for one string of lanterns. The loop makes a new motif
        // each time and draws its count, its shift in x and y and its tilt separately, so the
        // three strings differ from one another as well as from picture to picture.
        foreach (var (x, y, size) in new[] { (-10f, horizon + 20, 360f), (330f, horizon + 40, 380f), (680f, horizon + 10, 370f) })
        {
            row.Put(new LanternString(d.Count(5, 6)), x + d.Near(0, 20), y + d.Near(0, 20), size).Turned(d.Near(0, 5));
        }

        row.Put(new PaperLantern(3), 110, horizon + 100, 140);
        row.Put(new PaperLantern(1), 930, horizon + 120, 120);
        row.Put(new CandiedHaws(), 60, horizon + 400, 250);
        row.Put(new FestivalDrum(), 880, horizon + 330, 220);
        row.Put(new FestivalMusician(0), 760, horizon + 330, 210);
        // The dragon and the pearl both take their height from the horizon, so the pearl stays 40
        // below the dragon's line: 1080 and 1120 for a horizon of 520, 1120 and 1160 for 560. The
        // dragon's x ends at 520, well left of the pearl at 930.
        square.Put(new DanceDragon(), d.Between(470, 520), horizon + 560, d.Between(720, 760));
        square.Put(new DragonPearl(), 930, horizon + 600, 300);
        // From here the nearest figures stand at fixed heights around 1330 instead of at offsets
        // from the horizon, so the front edge of the picture stays put while the middle distance
        // moves.
        square.Put(new ShoulderRide(), 110, 1330, 390);
        square.Put(new LanternChild(0), 860, 1330, 280);
        square.Put(new RabbitCart(), 690, 1320, 150);
        square.Put(new FestivalCat(0), 330, 1336, 150);
        square.Put(new FestivalMusician(1), 220, horizon + 360, 200);
        square.Put(new TangyuanBowl(), 500, 1330, 110);
        square.Put(new StrollingGran(), 330, horizon + 420, 230);
        square.Put(new MandarinBasket(), 600, horizon + 330, 120);
        square.Put(new Pinwheel(), 30, 1330, 200);
        row.Put(new Firecrackers(), 470, horizon + 110, 200);
        row.Put(new Firecrackers(), 690, horizon + 120, 150);
        row.Put(new OilUmbrella(), 980, horizon + 400, 200);
        hill.Put(new PlumTree(), 820, horizon + 30, 260);
        // Rows and Columns narrow the area before anything is scattered. With a horizon of 520 the
        // strip is 820 to 900 high and 380 to 760 wide, which lies well above the dragon's line at
        // 1080.
        square.Rows(horizon + 300, horizon + 380).Columns(380, 760).Scatter(3, 100, 140, new LanternChild(1), new FestivalCat(1), new DumplingSteamer(), new PaperFan());
        square.Rows(1200, 1330).Columns(200, 820).Scatter(3, 110, 150, new NoodleBowl(), new PaperFan(), new MandarinBasket());
        sky.Put(new FireBurst(0), 560, 110, 200);
        sky.Put(new FireBurst(1), 90, 330, 150);
        sky.Put(new SkyLantern(), 130, 200, 120);
        sky.Put(new SkyLantern(true), 420, 300, 90);
        sky.Put(new PaperLantern(4), 960, 90, 100);
        // No rows or columns are named here, so the sky layer's own area bounds the scatter,
        // unlike the narrowed scatters on the paving above.
        sky.Scatter(4, 80, 170, new SkyLantern(true), new SkyLantern(), new FireBurst(2));
    }

    /// <summary>A family drifts down the river in a lantern boat among floating lotus lights, under the willows of the quay.</summary>
    private static void RiverOfLights(Scene s)
    {
        var d = s.Dice;
        // The waterline ties the town, the quay and the river together. For 640 the sky ends at
        // 560, the far roofs are set at 570, the quay runs from 590 to 640, the near roofs are set
        // at 600, and the water starts at 640.
        var waterline = d.Between(640, 680);
        var sky = s.NightSky(waterline - 80, d.Between(760, 860), d.Between(200, 260), d.Between(220, 260));
        var far = s.TownRoofs(waterline - 70, 150, 0.35f);
        var bank = s.TownRoofs(waterline - 40, 220, 0.1f);
        var quay = s.Quay(waterline - 50, waterline, Slate.Mix(Straw, 0.35f));
        // The box begins at the waterline and its height is what remains of the scene, so the
        // water reaches the bottom edge for any draw. The reflection uses the same line, which
        // makes the mirrored quay meet the real one at the water's edge.
        var river = s.Water(Box(0, waterline, Scene.Width, Scene.Height - waterline)).Reflecting(waterline);
        // The edge falls from 1130 at the left to 1400 at x 420, so the shore is only a wedge in
        // the lower left corner. Motifs on it need a small x, and the river stays open to the
        // right.
        var shore = s.Ground(Below(-40, 1130, 160, 1150, 330, 1260, 420, 1400), Slate.Mix(Forest, 0.4f));

        bank.Put(new LanternString(6), -20, waterline - 300, 420).Turned(4);
        bank.Put(new LanternString(5), 560, waterline - 290, 400).Turned(-3);
        quay.Put(new WeepingWillow(), d.Between(820, 900), waterline - 40, 320);
        // Most things on the quay stand at waterline - 44, which is 6 below its top edge at
        // waterline - 50. That small drop sets their feet on the stone and not on its outline; a
        // change to the quay's top has to be carried through these offsets.
        quay.Put(new LanternChild(1), 560, waterline - 44, 170);
        quay.Put(new FestivalCat(1), 380, waterline - 46, 120);
        // The boat's height is drawn from 950 to 1000 without regard to the waterline. The lowest
        // waterline is 680, so at least 270 of water lies above the boat's line.
        river.Put(new LanternBoat(), d.Between(540, 600), d.Between(950, 1000), d.Between(580, 620));
        river.Put(new RiverLantern(), 820, 1180, 190);
        river.Put(new LotusLantern(), 300, 1290, 230);
        river.Put(new LotusLantern(), 780, 1310, 150);
        river.Put(new RiverLantern(), 210, 900, 120);
        // This band ends at 880 at the latest, 70 above the highest line the large boat can have,
        // so the small far lights keep to the water behind it.
        river.Rows(waterline + 40, waterline + 200).Scatter(6, 80, 110, new LotusLantern(), new RiverLantern());
        // The columns begin at 500 because the shore's wedge reaches x 420. The upper limit
        // follows the waterline, 1040 to 1080, while the lower one is fixed, and the range stays
        // the right way round for each draw.
        river.Rows(waterline + 400, 1340).Columns(500, 1020).Scatter(4, 120, 160, new LotusLantern(), new RiverLantern());
        shore.Put(new WeepingWillow(), 90, 1160, 460, flip: true);
        shore.Put(new ShoulderRide(), 220, 1320, 300);
        shore.Put(new RedCrownedCrane(), 380, 1300, 160);
        river.Put(new MandarinDuck(), 900, 1000, 130);
        river.Put(new MandarinDuck(), 120, 1040, 100, flip: true);
        shore.Put(new StrollingGran(), 60, 1330, 200).AsScenery();
        shore.Put(new PaperFan(), 300, 1340, 100);
        quay.Put(new FestivalMusician(1), 700, waterline - 44, 180);
        quay.Put(new TiledHouse(3), 180, waterline - 44, 330);
        quay.Put(new MandarinBasket(), 460, waterline - 44, 100);
        quay.Put(new Pinwheel(), 980, waterline - 44, 150);
        quay.Put(new RabbitCart(), 290, waterline - 44, 110);
        quay.Put(new PlumTree(), 1000, waterline - 44, 280, flip: true);
        far.Put(new HillPagoda(), d.Between(380, 460), waterline - 150, 300);
        river.Put(new LanternBoat(), 160, waterline + 110, 300, flip: true);
        shore.Put(new FestivalCat(0), 330, 1340, 110);
        shore.Put(new LanternChild(0), 150, 1336, 230);
        shore.Put(new OilUmbrella(), 420, 1230, 140);
        sky.Put(new SkyLantern(), 820, 230, 130);
        river.Put(new HarbourJunk(), 880, waterline + 60, 170, flip: true);
        quay.Put(new CandiedHaws(), 620, waterline - 44, 200);
        bank.Put(new PaperLantern(3), 330, waterline - 200, 110);
        bank.Put(new PaperLantern(1), 760, waterline - 210, 90);
        sky.Put(new FireBurst(1), 330, 330, 160);
        bank.Put(new Firecrackers(), 420, waterline - 250, 150);
        sky.Put(new SkyLantern(true), 200, 200, 130);
        sky.Put(new SkyLantern(), 420, 120, 100);
        sky.Put(new FishKite(), 600, 260, 170);
        sky.Put(new SwallowKite(), 140, 420, 150);
        sky.Scatter(6, 80, 150, new SkyLantern(), new SkyLantern(true), new FlyingCrane(), new FireBurst(0));
    }

    /// <summary>The night market: a noodle cook lifts a tangle of noodles at his stall, dumplings steam under a paper umbrella.</summary>
    private static void NightMarket(Scene s)
    {
        var d = s.Dice;
        var sky = s.NightSky(430, d.Between(180, 300), d.Between(120, 170), d.Between(130, 160));
        var fronts = s.TownRoofs(760, 400, 0.05f);
        // The street runs from 740 to 1360 and starts 20 above the line given to the house fronts
        // at 760, so their feet and the cobbles overlap. The heights in this picture are fixed,
        // and only the sky and the stalls take draws.
        var street = s.Cobbled(Box(0, 740, Scene.Width, 620), Slate.Mix(Plum, 0.25f));
        var bench = s.Land(Box(-20, 1230, 1064, 130, 6));
        // The bench is only a shape until it is painted here, and the fill uses its own outline so
        // that paint and shape cannot drift apart. The light strip covers the top 16 of the bench
        // as its front edge. The grain lines are 28 apart, at 1280, 1308 and 1336 for i of 0, 1
        // and 2, which keeps them inside a bench that ends at 1360.
        bench.Pen.Fill(bench.Land.Outline, Down(Wood.Lighter(0.1f), Wood.Darker(0.25f))).With(Box(-20, 1230, 1064, 16), Wood.Lighter(0.35f)).Lines(Many(3, i => Line(0, 1280 + i * 28, Scene.Width, 1280 + i * 28)), Bark.Alpha(0.4f), 3);

        fronts.Put(new LanternString(6), -30, 300, 560).Turned(6);
        fronts.Put(new LanternString(5), 480, 330, 580).Turned(-6);
        fronts.Put(new PaperLantern(3), 960, 420, 150);
        fronts.Put(new PaperLantern(5), 60, 470, 120);
        // The cook's line is at 960 and the stall's at 1130, and their x ranges nearly match, so
        // the cook is placed behind the counter whichever values are drawn. Move one and the other
        // has to follow.
        street.Put(new NoodleCook(), d.Between(640, 690), 960, 300);
        street.Put(new NoodleStall(), d.Between(640, 680), 1130, 600);
        street.Put(new DumplingStall(), d.Between(170, 220), 1080, 520);
        street.Put(new CandiedHaws(), 960, 1000, 300);
        street.Put(new LanternChild(2), 420, 1200, 260);
        street.Put(new FestivalCat(2), 960, 1200, 170);
        // The crowd is kept between 760 and 860, just inside the top of the street at 740. Its
        // sizes of 110 to 140 are small beside the stalls, so it reads as people farther off.
        street.Rows(760, 860).Scatter(4, 110, 140, new LanternChild(0), new ShoulderRide(), new FestivalMusician(1));
        // The bowls and the steamer rest at 1246 to 1250, a little below the bench's top edge at
        // 1230, so they sit on the board instead of balancing on its rim.
        bench.Put(new NoodleBowl(), 180, 1250, 200);
        bench.Put(new TangyuanBowl(), 460, 1246, 170);
        bench.Put(new DumplingSteamer(), 760, 1248, 190);
        bench.Put(new FestivalCat(0), 960, 1240, 140);
        bench.Put(new PaperFan(), 600, 1300, 120);
        bench.Put(new MandarinBasket(), 330, 1290, 110);
        street.Put(new StrollingGran(), 880, 1150, 250);
        street.Put(new Pinwheel(), 60, 1200, 220);
        street.Put(new OilUmbrella(), 520, 1010, 180);
        street.Put(new FestivalMusician(0), 60, 900, 230);
        street.Put(new ShoulderRide(), 980, 880, 300);
        street.Put(new RabbitCart(), 300, 1210, 130);
        sky.Put(new FishKite(), 120, 300, 150);
        sky.Put(new FireBurst(1), 640, 300, 150);
        street.Put(new LanternChild(1), 760, 1330, 230);
        fronts.Put(new PaperLantern(1), 180, 560, 110);
        street.Put(new FestivalDrum(), 380, 800, 150);
        street.Put(new DragonPearl(), 900, 780, 200).AsScenery();
        fronts.Put(new Firecrackers(), 860, 450, 220);
        fronts.Put(new Firecrackers(), 300, 480, 160);
        fronts.Put(new PaperLantern(0), 420, 520, 100);
        fronts.Put(new PaperLantern(4), 780, 500, 130);
        sky.Put(new FireBurst(0), 820, 120, 190);
        sky.Put(new FireBurst(2), 520, 80, 130);
        sky.Scatter(4, 80, 150, new SkyLantern(), new SkyLantern(true), new SwallowKite());
    }

    /// <summary>A moon bridge arches over the koi pond, its lanterns doubled in the still water, the garden dark beyond.</summary>
    private static void MoonBridge(Scene s)
    {
        var d = s.Dice;
        // The two heights are drawn separately, so the gap between them is not constant: it ranges
        // from 430, for 370 and 800, to 500, for 330 and 830. Anything that depends on both has to
        // hold at each end.
        var (horizon, waterline) = (d.Between(330, 370), d.Between(800, 830));
        var sky = s.NightSky(horizon, d.Between(160, 260), d.Between(110, 150), d.Between(140, 170));
        var far = s.TownRoofs(horizon + 40, 110, 0.4f, lanterns: false);
        var garden = s.Meadow(Below(-40, horizon + 60, 300, horizon + 40, 700, horizon + 70, 1064, horizon + 50), haze: 0.15f);
        // The water begins at horizon + 110, between 440 and 480, but the mirror line is the lower
        // waterline of 800 to 830. That is the height where the bridge is put, so the bridge and
        // its reflection meet at its foot. Using the top of the water as the mirror line would
        // tear them apart.
        var pond = s.Water(Box(0, horizon + 110, Scene.Width, Scene.Height - horizon - 110)).Reflecting(waterline);
        var bank = s.Ground(Below(-40, 1170, 300, 1200, 600, 1240, 820, 1210, 1064, 1180), Slate.Mix(Forest, 0.35f));

        garden.Put(new TiledHouse(2), d.Between(720, 800), horizon + 90, 300);
        garden.Put(new PlumTree(), 130, horizon + 100, 300);
        garden.Put(new LanternPole(), 560, horizon + 90, 200);
        garden.Put(new ScholarRock(), 360, horizon + 96, 150);
        garden.Put(new WeepingWillow(), 980, horizon + 110, 280, flip: true);
        // The bridge has to be put first, because the value Put returns is the anchor for the
        // figures on it. Motifs tells the bridge type apart from this class's method of the same
        // name.
        var bridge = pond.Put(new Motifs.MoonBridge(), 512, waterline, d.Between(720, 760));
        // These positions are offsets from the bridge and not scene coordinates; a negative y goes
        // up. The first two figures stand near the middle at about the same height, and the cat,
        // at 200 to the right and only 80 up, follows the fall of the arch. A different bridge
        // shape needs new offsets.
        pond.PutOn(bridge, new StrollingGran(), -60, -190, 150);
        pond.PutOn(bridge, new LanternChild(1), 60, -186, 150);
        pond.PutOn(bridge, new FestivalCat(1), 200, -80, 90);
        pond.Put(new KoiCarp(), 260, 960, 200);
        pond.Put(new KoiCarp(), 700, 1050, 150);
        pond.Put(new KoiCarp(), 420, 1110, 110);
        pond.Put(new LotusBloom(fromAbove: true), 860, 940, 170);
        pond.Put(new LotusLantern(), 140, 1090, 170);
        pond.Put(new RiverLantern(), 880, 1120, 130);
        pond.Put(new MandarinDuck(), 130, 880, 130);
        pond.Rows(horizon + 140, waterline - 300).Scatter(4, 80, 110, new LotusLantern(), new MandarinDuck(), new LotusBloom());
        // The band starts at least 30 below the bridge's waterline, with room to spare, and stops
        // at 1160. The bank's highest point is 1170, so no carp or blossom is centred on land.
        pond.Rows(waterline + 60, 1160).Scatter(4, 90, 130, new KoiCarp(), new LotusBloom(fromAbove: true), new RiverLantern());
        bank.Put(new LanternChild(2), 200, 1330, 300);
        bank.Put(new FestivalCat(2), 460, 1336, 170);
        bank.Put(new RedCrownedCrane(), 900, 1300, 260);
        bank.Put(new LanternPole(), 680, 1320, 330);
        bank.Put(new MandarinBasket(), 560, 1340, 110);
        bank.Put(new PaperFan(), 360, 1320, 100);
        bank.Put(new OilUmbrella(), 60, 1300, 180);
        sky.Put(new FireBurst(2), 820, 120, 170);
        sky.Put(new SkyLantern(true), 600, 90, 110);
        sky.Scatter(4, 80, 140, new SkyLantern(), new FlyingCrane(), new FireBurst(0));
    }

    /// <summary>The pagoda crowns its hill, lit at every storey; lantern poles climb the steps and two friends let a sky lantern go.</summary>
    private static void PagodaHill(Scene s)
    {
        var d = s.Dice;
        var crest = d.Between(760, 800);
        // The sky runs down to a fixed 1000, well below the crest, because the hill's top edge
        // also falls to 1000 at the left. A sky that ended at the crest would leave the space
        // beside the slope unpainted.
        var sky = s.NightSky(1000, d.Between(760, 860), d.Between(200, 260), d.Between(200, 240));
        // The returned layer is dropped because nothing is put on these roofs; they only fill the
        // distance behind the hill.
        s.TownRoofs(1040, 90, 0.5f, lanterns: false);
        var hill = s.Meadow(Below(-40, 1000, 200, crest + 60, 460, crest, 760, crest + 20, 1064, crest + 140), haze: 0.05f);
        // The path is given as groups of x, y and width. The width grows from 30 at the crest
        // through 60 and 90 to 150 at the bottom, which makes the path seem to come towards the
        // viewer. It starts at the crest, so it climbs to the foot of the pagoda for each draw.
        hill.Trail(Uplands.Winding(560, crest, 30, 700, crest + 150, 60, 480, crest + 330, 90, 620, 1400, 150), Slate.Mix(Straw, 0.4f));
        var front = s.Meadow(Below(-40, 1180, 300, 1230, 700, 1270, 1064, 1240));

        // The hill's edge runs from crest at x 460 to crest + 20 at x 760. The pagoda's x of 560
        // to 620 falls between those points, so a base at crest + 20 is always set into the hill
        // and never hangs above it.
        hill.Put(new HillPagoda(), d.Between(560, 620), crest + 20, d.Between(700, 740));
        hill.Put(new PlumTree(), 260, crest + 120, 380);
        hill.Put(new WeepingWillow(), 900, crest + 200, 300, flip: true);
        hill.Put(new LanternPole(), 760, crest + 90, 180);
        hill.Put(new LanternPole(), 420, crest + 200, 240);
        hill.Put(new StoneLion(), 440, crest + 60, 130);
        hill.Put(new ScholarRock(), 140, crest + 300, 160);
        hill.Put(new StrollingGran(), 700, crest + 260, 180);
        hill.Put(new ShoulderRide(), 560, crest + 380, 240);
        hill.Put(new FestivalCat(0), 330, crest + 330, 100);
        hill.Put(new OilUmbrella(), 860, crest + 340, 160);
        front.Put(new LanternRelease(), d.Between(230, 280), 1320, 500);
        front.Put(new LanternPole(), 760, 1330, 330);
        front.Put(new LanternChild(0), 900, 1330, 250);
        front.Put(new RabbitCart(), 620, 1330, 130);
        front.Put(new Pinwheel(), 1000, 1300, 180);
        front.Put(new MandarinBasket(), 500, 1336, 100);
        sky.Put(new SkyLantern(true), 240, 150, 190);
        sky.Put(new SkyLantern(), 880, 420, 150);
        sky.Put(new FireBurst(1), 150, 420, 210);
        sky.Put(new FireBurst(2), 880, 80, 160);
        sky.Put(new FlyingCrane(), 420, 260, 160);
        sky.Put(new FishKite(), 420, 560, 190);
        sky.Put(new ButterflyKite(), 940, 600, 140);
        hill.Put(new CandiedHaws(), 960, crest + 420, 230);
        hill.Put(new FestivalMusician(1), 300, crest + 420, 200);
        // The lower limit of 1180 is the highest point of the front meadow, so the scatter stays
        // on the hill. The upper limit is between 880 and 920, leaving a band of at least 260.
        hill.Rows(crest + 120, 1180).Scatter(8, 90, 150, new FestivalCat(2), new LanternChild(1), new PaperFan(), new TeaSet(), new NoodleBowl(), new TangyuanBowl(), new DumplingSteamer());
        // The scatter stops at 700, at least 60 above the highest possible crest of 760, so the
        // sky lanterns stay clear of the ridge.
        sky.Rows(60, 700).Scatter(8, 80, 130, new SkyLantern(), new SkyLantern(true), new FireBurst(0), new SwallowKite());
    }

    /// <summary>In the lantern maker's workshop, paper goes onto bamboo frames under a ceiling hung with every lantern she has made.</summary>
    private static void LanternWorkshop(Scene s)
    {
        var d = s.Dice;
        var wall = s.PlankWall(d.Pick(Wood, Bark.Lighter(0.2f), Wood.Mix(FestivalTouches.Lacquer, 0.2f)));
        // The window is 300 wide and ends at 620, and the things on its sill are put at 624. Their
        // x values, 720 to 880, fit both extremes of the draw: the opening spans 620 to 920 at one
        // end and 680 to 980 at the other.
        var sill = s.Casement(Box(d.Between(620, 680), 300, 300, 320), rows: 2);
        var shelves = s.Shelving(new(-20, 300, 330, 780), 3, Bark.Lighter(0.1f), Bark.Darker(0.2f));
        var beam = s.Beam(60, 50, Bark);
        var floor = s.Boards(1000, Wood.Darker(0.1f));
        // The table is one shape joined from a top and two legs. The legs start at 960 while the
        // top ends at 970, and that overlap of 10 keeps the joint closed. The legs end at 1160, on
        // the floor that starts at 1000.
        var table = s.Land(Box(560, 940, 480, 30, 6) | Box(590, 960, 24, 200) | Box(990, 960, 24, 200));
        table.Pen.Fill(table.Land.Outline, Down(Wood.Lighter(0.1f), Wood.Darker(0.25f))).Shade(0.2f);

        var lamps = new Stock(d, (new PaperLantern(0), 1), (new PaperLantern(1), 0.8f), (new PaperLantern(2), 1.15f), (new PaperLantern(3), 1.3f), (new PaperLantern(4), 0.75f), (new PaperLantern(5), 0.95f), (new Firecrackers(), 1.2f));
        lamps.Line(beam.Columns(20, 1000), 110, 150, 20);
        var goods = new Stock(d, (new MandarinBasket(), 0.9f), (new TeaSet(), 1.2f), (new PaintPots(), 0.9f), (new PaperFan(), 0.9f), (new DumplingSteamer(), 0.9f), (new TangyuanBowl(), 0.8f));
        // One stock serves all the shelves, so the goods are described once and laid out shelf by
        // shelf. Each shelf comes from the Shelving call above, so a change to the number of rows
        // there needs no change here.
        foreach (var shelf in shelves)
        {
            goods.Line(shelf, 110);
        }

        sill.Put(new FestivalCat(0), 720, 624, 130);
        sill.Put(new RabbitCart(), 880, 624, 120);
        // Things on the table use 944, which is 4 below its top edge at 940, the same small drop
        // as on the window sill.
        table.Put(new LanternFrame(), 880, 944, 190);
        table.Put(new PaintPots(), 700, 944, 110);
        floor.Put(new LanternMaker(), d.Between(400, 460), 1180, d.Between(480, 520));
        floor.Put(new LanternFrame(), 130, 1250, 330);
        floor.Put(new FestivalCat(2), 700, 1320, 170);
        floor.Put(new RabbitCart(), 930, 1320, 200);
        floor.Put(new PaperLantern(3), 60, 1040, 100).AsScenery();
        floor.Put(new LanternChild(1), 820, 1250, 280);
        floor.Put(new MandarinBasket(), 300, 1330, 130);
        floor.Put(new PaperFan(), 560, 1320, 120);
        floor.Put(new Pinwheel(), 1000, 1200, 160);
        wall.Put(new FishKite(), 480, 400, 220);
        wall.Put(new SwallowKite(), 520, 690, 170);
        wall.Put(new ButterflyKite(), 180, 860, 150);
        wall.Put(new Firecrackers(), 1000, 720, 200);
        wall.Put(new OilUmbrella(), 40, 1000, 240);
        wall.Put(new SkyLantern(true), 400, 220, 160);
        wall.Put(new PaperLantern(2), 560, 150, 190);
        floor.Put(new LanternChild(2), 1000, 1080, 200);
        floor.Put(new FestivalCat(1), 250, 1120, 120);
        wall.Put(new CandiedHaws(), 990, 990, 260);
        wall.Put(new Pinwheel(), 380, 990, 250);
        floor.Put(new FestivalDrum(), 760, 1130, 170);
        sill.Put(new TeaSet(), 840, 624, 110);
        wall.Put(new SwallowKite(), 860, 160, 240);
        table.Put(new TangyuanBowl(), 780, 944, 90);
        wall.Put(new PaperLantern(0), 470, 520, 230);
        wall.Put(new PaperLantern(4), 1000, 760, 200);
        wall.Put(new SkyLantern(), 290, 720, 120);
        table.Put(new DumplingSteamer(), 1010, 944, 90).AsScenery();
        table.Put(new TeaSet(), 620, 944, 110);
        floor.Put(new StrollingGran(), 1000, 1010, 150).AsScenery();
        floor.Put(new TangyuanBowl(), 240, 1070, 100);
        floor.Put(new NoodleBowl(), 640, 1070, 110);
        // The strings are put on the scene's front layer after the room is furnished, so they
        // cross before it. Their tilts are equal and opposite, which makes them slope towards or
        // away from each other as a pair.
        s.Front().Put(new LanternString(6), -20, 200, 560).Turned(8);
        s.Front().Put(new LanternString(5), 520, 240, 520).Turned(-8);
    }

    /// <summary>Kites and sky lanterns rise over the river meadow at dusk, where families have come out to fly them.</summary>
    private static void KiteMeadow(Scene s)
    {
        var d = s.Dice;
        // The horizon is low, 900 to 940, because the kites are the subject: they hang at heights
        // from 110 to 620 and need open sky beneath them.
        var horizon = d.Between(900, 940);
        var sky = s.Sky(horizon);
        var town = s.TownRoofs(horizon + 10, 100, 0.45f, lanterns: false);
        // The river is only a band 90 deep, from horizon + 20 to horizon + 110. The two boats at
        // horizon + 70 and horizon + 80 fit inside it, and they leave it if the band is moved
        // without them.
        var river = s.Water(Box(0, horizon + 20, Scene.Width, 90)).Reflecting(horizon + 20);
        var meadow = s.Meadow(Below(-40, horizon + 120, 400, horizon + 90, 800, horizon + 130, 1064, horizon + 100));

        town.Put(new HillPagoda(), d.Between(700, 800), horizon - 10, 260);
        river.Put(new DragonBoat(), 300, horizon + 70, 280);
        river.Put(new LanternBoat(), 820, horizon + 80, 180);
        sky.Put(new FishKite(), d.Between(640, 720), 330, 340);
        sky.Put(new SwallowKite(), 250, 230, 300);
        sky.Put(new ButterflyKite(), 820, 620, 230);
        sky.Put(new FishKite(), 180, 620, 180);
        sky.Put(new SwallowKite(), 480, 520, 150);
        sky.Put(new ButterflyKite(), 420, 110, 120);
        sky.Put(new SkyLantern(true), 900, 160, 150);
        sky.Put(new SkyLantern(), 600, 120, 110);
        sky.Put(new FlyingCrane(), 90, 420, 140);
        sky.Rows(60, 760).Scatter(6, 80, 120, new SkyLantern(), new SkyLantern(true), new FlyingCrane());
        meadow.Put(new LanternRelease(), 520, 1300, 420);
        meadow.Put(new ShoulderRide(), 160, 1320, 340);
        meadow.Put(new LanternChild(2), 880, 1320, 290);
        meadow.Put(new StrollingGran(), 740, 1200, 220);
        meadow.Put(new PlumTree(), 980, horizon + 160, 300, flip: true);
        meadow.Put(new FestivalCat(1), 330, 1330, 140);
        meadow.Put(new Pinwheel(), 40, 1200, 170);
        meadow.Put(new MandarinBasket(), 700, 1330, 110);
        meadow.Put(new TeaSet(), 320, 1200, 150);
        meadow.Put(new OilUmbrella(), 430, 1150, 160);
        meadow.Put(new RabbitCart(), 990, 1330, 120);
        meadow.Put(new CandiedHaws(), 600, 1160, 220);
        meadow.Put(new LanternPole(), 60, horizon + 200, 250);
        meadow.Put(new TangyuanBowl(), 620, 1336, 100);
        meadow.Put(new FestivalDrum(), 260, horizon + 170, 140);
        // The meadow's edge is at its lowest at horizon + 130, so a band that starts at horizon +
        // 150 is on grass across the whole width.
        meadow.Rows(horizon + 150, horizon + 240).Scatter(5, 90, 130, new LanternChild(0), new FestivalCat(0), new PaperFan(), new DumplingSteamer(), new NoodleBowl());
    }

    /// <summary>On the tea house balcony a fiddler plays beside the tea table, the lit roofs of the town spread out past the rail.</summary>
    private static void TeaBalcony(Scene s)
    {
        var d = s.Dice;
        var sky = s.NightSky(640, d.Between(700, 820), d.Between(260, 320), d.Between(150, 180));
        s.TownRoofs(620, 110, 0.45f, lanterns: false);
        var roofs = s.TownRoofs(720, 200, 0.2f);
        var rail = s.LatticeRail(700, 150, FestivalTouches.Lacquer);
        var deck = s.Veranda(700, 840, Wood.Mix(FestivalTouches.Lacquer, 0.25f));
        // The posts start at 100 while the eaves reach down to 130, so their tops are tucked 30
        // under the roof. Both are joined into one shape, so a single fill paints them.
        var posts = s.Land(Box(-10, 100, 60, 1250) | Box(974, 100, 60, 1250));
        posts.Pen.Fill(posts.Land.Outline, Across(FestivalTouches.Lacquer.Lighter(0.2f), FestivalTouches.Lacquer, FestivalTouches.Lacquer.Darker(0.3f))).Shade(0.2f);
        var eaves = s.Land(Box(-20, -20, 1064, 150));
        // The slanting tile lines run down to 110 and the lacquer strip starts at 96, so the strip
        // is added after them to cover their ends. The strip covers 96 to 130, the bottom of the
        // eaves. The gold blocks, at 104 to 122, sit within it, each 22 wide at steps of 42, which
        // leaves gaps of 20.
        eaves.Pen.Fill(eaves.Land.Outline, Down(FestivalTouches.Tile.Darker(0.2f), FestivalTouches.Tile)).Lines(Many(40, i => Line(i * 28, -20, i * 28 + 6, 110)), FestivalTouches.Tile.Darker(0.4f), 3)
            .With(Box(-20, 96, 1064, 34), FestivalTouches.Lacquer.Darker(0.2f)).With(Many(26, i => Box(i * 42 - 10, 104, 22, 18, 3)), Gold.Darker(0.2f));

        roofs.Put(new HillPagoda(), d.Between(320, 420), 540, 260).AsScenery();
        // Each entry is an x, the number of a lantern shape and a size. The lanterns hang from
        // 128, just inside the lower edge of the eaves at 130, and only their x is nudged, so they
        // stay attached.
        foreach (var (x, shape, size) in new[] { (120f, 0, 190f), (300f, 3, 150f), (520f, 1, 120f), (720f, 5, 170f), (900f, 4, 140f) })
        {
            eaves.Put(new PaperLantern(shape), x + d.Near(0, 20), 128, size);
        }

        eaves.Put(new Firecrackers(), 620, 128, 220);
        eaves.Put(new Firecrackers(), 40, 128, 160).AsScenery();
        rail.Put(new FestivalCat(0), 820, 704, 140);
        rail.Put(new MandarinBasket(), 160, 704, 110);
        rail.Put(new TeaSet(), 620, 704, 130);
        deck.Put(new FestivalMusician(2), d.Between(250, 300), 1200, d.Between(430, 460));
        deck.Put(new TeaTable(), d.Between(640, 700), 1150, 360);
        deck.Put(new StrollingGran(), 880, 1180, 320, flip: true);
        deck.Put(new FestivalMusician(1), 540, 960, 270);
        deck.Put(new LanternChild(1), 130, 950, 240);
        deck.Put(new FestivalCat(2), 980, 1330, 170);
        deck.Put(new TangyuanBowl(), 520, 1320, 140);
        deck.Put(new NoodleBowl(), 730, 1330, 150);
        deck.Put(new PaperFan(), 360, 1330, 110);
        deck.Put(new OilUmbrella(), 100, 1320, 220);
        deck.Put(new Pinwheel(), 860, 950, 160);
        deck.Put(new DumplingSteamer(), 400, 940, 110);
        deck.Put(new RabbitCart(), 700, 960, 130);
        deck.Put(new LanternChild(2), 980, 1000, 210);
        rail.Put(new FestivalCat(1), 380, 704, 110);
        eaves.Put(new LanternString(5), 200, 300, 420).Turned(-5);
        sky.Put(new ButterflyKite(), 820, 300, 120);
        sky.Put(new FishKite(), 100, 500, 140);
        sky.Put(new FireBurst(0), 200, 300, 260);
        sky.Put(new FireBurst(1), 560, 230, 200);
        sky.Put(new FireBurst(2), 900, 450, 150);
        sky.Put(new SkyLantern(true), 420, 420, 120);
        sky.Put(new SwallowKite(), 700, 480, 130);
        // The band begins at 180, 50 below the eaves, and ends at 560, above the 620 used for the
        // farthest roofs, so the small lights stay in the open sky between.
        sky.Rows(180, 560).Scatter(6, 80, 110, new SkyLantern(), new SkyLantern(true), new FlyingCrane());
    }

    /// <summary>The dragon boats race down the canal for the parade, under the arches of the old bridge lined with watchers.</summary>
    private static void BoatParade(Scene s)
    {
        var d = s.Dice;
        var deck = d.Between(560, 600);
        var sky = s.NightSky(deck, d.Between(160, 300), d.Between(140, 200), d.Between(150, 180));
        var town = s.TownRoofs(deck + 20, 180, 0.3f);
        // The canal starts at deck + 100, but it mirrors at deck + 260, the line where the arches
        // end. The bridge therefore stands on its own reflection; the two numbers belong together.
        var canal = s.Water(Box(0, deck + 100, Scene.Width, Scene.Height - deck - 100)).Reflecting(deck + 260);
        var bridge = s.Arches(deck, deck + 260, 3, Slate.Mix(Straw, 0.35f));
        // A second stretch of water is made after the bridge so that boats can pass on both sides:
        // those put on canal belong behind the arches, those on near in front. It starts 10 above
        // the foot of the arches, which closes the seam between them.
        var near = s.Water(Box(0, deck + 250, Scene.Width, Scene.Height - deck - 250));
        var quay = s.Quay(1230, 1360, Slate.Mix(Straw, 0.3f));

        town.Put(new LanternString(6), -20, deck - 190, 420).Turned(5);
        town.Put(new LanternString(5), 560, deck - 200, 420).Turned(-4);
        town.Put(new HillPagoda(), d.Between(700, 800), deck - 130, 240).AsScenery();
        canal.Put(new DragonBoat(), 520, deck + 240, 300, flip: true);
        // The element type is written out because the tuples hold different motif classes, and the
        // compiler could not find a common type for them by itself. The watchers stand at deck +
        // 6, just below the bridge's top line, and so follow the drawn deck height.
        foreach (var (x, motif, size) in new (float, Motif, float)[] { (90, new LanternChild(1), 150), (240, new LanternPole(), 200), (420, new StrollingGran(), 140), (560, new FestivalCat(1), 90), (700, new ShoulderRide(), 180), (880, new LanternChild(0), 130), (980, new CandiedHaws(), 160) })
        {
            bridge.Put(motif, x, deck + 6, size);
        }

        near.Put(new DragonBoat(), d.Between(500, 560), d.Between(990, 1010), d.Between(760, 800));
        near.Put(new LanternBoat(), 780, deck + 320, 280, flip: true);
        near.Put(new LotusLantern(), 860, 1180, 180);
        near.Put(new RiverLantern(), 130, 1170, 150);
        near.Put(new MandarinDuck(), 120, deck + 330, 120);
        // This small group is held between the lotus light at x 330 and the lantern boat at x 780.
        // Its rows end at 960 at the latest, 30 above the highest line of the racing boat.
        near.Rows(deck + 280, deck + 360).Columns(420, 640).Scatter(2, 80, 110, new LotusLantern(), new RiverLantern(), new MandarinDuck());
        quay.Put(new FestivalDrum(), 880, 1236, 180);
        quay.Put(new FestivalMusician(0), 720, 1240, 200);
        quay.Put(new LanternChild(2), 130, 1240, 220);
        quay.Put(new FestivalCat(0), 330, 1240, 130);
        quay.Put(new Pinwheel(), 480, 1240, 180);
        quay.Put(new MandarinBasket(), 580, 1240, 110);
        quay.Put(new StrollingGran(), 1000, 1240, 210);
        quay.Put(new OilUmbrella(), 250, 1240, 170);
        quay.Put(new TangyuanBowl(), 410, 1250, 100);
        near.Put(new LotusLantern(), 330, deck + 320, 200);
        sky.Put(new FireBurst(2), 920, 360, 140);
        sky.Put(new SwallowKite(), 560, 300, 120);
        sky.Put(new FireBurst(1), 760, 140, 220);
        sky.Put(new FireBurst(0), 420, 90, 150);
        sky.Put(new FishKite(), 160, 330, 150);
        sky.Scatter(5, 80, 120, new SkyLantern(), new SkyLantern(true), new FlyingCrane());
    }

    /// <summary>Fireworks open over the harbour and the junks at anchor, watched from the sea wall by the whole town.</summary>
    private static void HarbourFireworks(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(740, 780);
        var sky = s.NightSky(horizon, d.Between(100, 200), d.Between(600, 660), d.Between(90, 110));
        // Nothing is put on the mountains, so their layer is not kept; they only stand behind the
        // shore.
        s.Mountains(horizon + 10, 200, 0.55f);
        var shore = s.TownRoofs(horizon + 20, 80, 0.4f);
        var sea = s.Water(Box(0, horizon + 10, Scene.Width, Scene.Height - horizon - 10)).Reflecting(horizon + 10);
        var wall = s.Quay(1180, 1360, Slate.Mix(Straw, 0.35f));

        shore.Put(new HillPagoda(), 820, horizon - 30, 200);
        // The main burst is drawn at 480 to 520, against 340 for the next largest, so it dominates
        // whatever the draw. The smaller bursts have fixed places around it, which is why its
        // centre moves only within 80 across and 50 down.
        sky.Put(new FireBurst(0), d.Between(520, 600), d.Between(280, 330), d.Between(480, 520));
        sky.Put(new FireBurst(1), 220, 540, 340);
        sky.Put(new FireBurst(2), 860, 170, 260);
        sky.Put(new FireBurst(0), 140, 150, 180);
        sky.Put(new FireBurst(2), 880, 560, 170);
        sky.Put(new FireBurst(1), 660, 620, 130);
        sky.Put(new SkyLantern(true), 380, 90, 110);
        sky.Rows(60, 700).Scatter(5, 80, 110, new SkyLantern(), new FlyingCrane(), new SkyLantern(true));
        sea.Put(new HarbourJunk(), d.Between(260, 320), 1040, d.Between(480, 520));
        sea.Put(new HarbourJunk(), 820, 900, 320, flip: true);
        sea.Put(new LanternBoat(), 820, 1130, 300, flip: true);
        sea.Put(new DragonBoat(), 560, horizon + 60, 240);
        sea.Put(new RiverLantern(), 600, 1140, 140);
        sea.Put(new LotusLantern(), 80, 1150, 150);
        // The band ends at 1100, 80 above the sea wall at 1180, so the floating lights stay on
        // open water. Its upper limit is 860 at the latest.
        sea.Rows(horizon + 80, 1100).Scatter(5, 80, 120, new LotusLantern(), new RiverLantern(), new MandarinDuck());
        // Things on the wall stand in two rows: the front one at 1320 to 1340, and a back one at
        // 1190, only 10 below the wall's top edge. Similar motifs are smaller in the back row,
        // which gives the wall its depth.
        wall.Put(new ShoulderRide(), d.Between(380, 440), 1330, 380);
        wall.Put(new LanternChild(1), 640, 1320, 300);
        wall.Put(new StrollingGran(), 120, 1320, 320);
        wall.Put(new FestivalCat(1), 880, 1190, 140);
        wall.Put(new LanternPole(), 1000, 1320, 360);
        wall.Put(new FestivalCat(0), 240, 1340, 130);
        wall.Put(new CandiedHaws(), 820, 1330, 280);
        wall.Put(new TangyuanBowl(), 530, 1340, 110);
        wall.Put(new PaperFan(), 720, 1190, 100);
        wall.Put(new MandarinBasket(), 40, 1190, 110);
        wall.Put(new FestivalMusician(1), 960, 1190, 200);
        wall.Put(new Pinwheel(), 560, 1190, 160);
        wall.Put(new RabbitCart(), 330, 1190, 120);
        wall.Put(new OilUmbrella(), 780, 1330, 200).AsScenery();
        wall.Put(new DumplingSteamer(), 410, 1340, 100);
        wall.Put(new TeaSet(), 460, 1190, 120);
        wall.Put(new FestivalCat(2), 980, 1340, 150);
        sea.Put(new MandarinDuck(), 100, 960, 120);
        sea.Put(new LotusLantern(), 480, 1150, 220);
        sea.Put(new RiverLantern(), 200, 1140, 200);
        sea.Put(new MandarinDuck(), 700, 1000, 90);
        sky.Put(new SwallowKite(), 420, 600, 150);
        sky.Put(new ButterflyKite(), 960, 380, 120);
        sky.Put(new FishKite(), 100, 380, 160);
    }

    /// <summary>The round moon gate of the old garden, a pagoda and a plum tree framed in it, a crane at its sill.</summary>
    private static void MoonGateGarden(Scene s)
    {
        var d = s.Dice;
        // These three values describe the round opening and are reused for whatever has to line up
        // with it. At the largest radius the circle runs from 440 to 1040, which stays inside the
        // wall's span of 360 to 1120.
        var (gx, gy, radius) = (d.Between(480, 540), 740f, d.Between(280, 300));
        var sky = s.NightSky(760, d.Between(200, 300), d.Between(120, 170), d.Between(130, 160));
        var garden = s.Meadow(Below(-40, 780, 400, 760, 700, 790, 1064, 770), haze: 0.2f);
        var wall = s.MoonWall(360, 1120, gx, gy, radius);
        var yard = s.Flagstones(1100, Slate.Mix(Straw, 0.3f));

        garden.Put(new HillPagoda(), gx + d.Near(60, 30), 800, 320);
        garden.Put(new PlumTree(), d.Between(780, 860), 790, 620);
        garden.Put(new WeepingWillow(), 140, 790, 520);
        garden.Put(new LanternPole(), gx - 150, 850, 200);
        // The crane has to stay inside the circle to be seen through the gate. At the smallest
        // radius, 280, the opening 60 to the side of its centre reaches down to about 740 + 273 =
        // 1013, so a base at 1010 just fits. Going lower or farther out would put its feet behind
        // the wall.
        garden.Put(new RedCrownedCrane(), gx - 60, 1010, 220);
        garden.Put(new ScholarRock(), gx + 150, 990, 170);
        wall.Put(new FestivalCat(1), 180, 334, 130);
        // The height is worked out from the opening, so the lantern stays centred 20 above the top
        // of the circle: 440 for a radius of 280, 420 for 300.
        wall.Put(new PaperLantern(0), gx, gy - radius - 20, 150);
        wall.Put(new PaperLantern(5), 160, 420, 130);
        wall.Put(new PaperLantern(3), 880, 420, 170);
        wall.Put(new Firecrackers(), 980, 600, 200);
        wall.Put(new Firecrackers(), 40, 640, 150);
        yard.Put(new BambooClump(), 70, 1250, 480);
        yard.Put(new BambooClump(), 990, 1200, 340, flip: true);
        // The lions are measured from the rim of the gate, so neither blocks it for any draw. The
        // left one lands between x 100 and 180, the right one between 850 and 930.
        yard.Put(new StoneLion(), gx - radius - 80, 1140, 270);
        yard.Put(new StoneLion(), gx + radius + 90, 1140, 200, flip: true);
        yard.Put(new LanternChild(0), gx + 40, 1300, 300);
        yard.Put(new FestivalCat(2), gx - 180, 1320, 170);
        yard.Put(new RabbitCart(), gx + 240, 1320, 150);
        yard.Put(new TeaSet(), 820, 1330, 130);
        yard.Put(new OilUmbrella(), 250, 1320, 200);
        yard.Put(new MandarinBasket(), gx - 60, 1180, 100);
        yard.Put(new PaperFan(), 680, 1330, 100);
        yard.Put(new Pinwheel(), 900, 1320, 160);
        yard.Put(new StrollingGran(), 780, 1180, 280);
        yard.Put(new LanternPole(), 380, 1240, 330);
        yard.Put(new TangyuanBowl(), 560, 1340, 100);
        garden.Put(new TiledHouse(2), gx - 120, 800, 230);
        wall.Put(new FestivalCat(0), 860, 334, 110);
        wall.Put(new OilUmbrella(), 960, 1100, 180).AsScenery();
        sky.Put(new SkyLantern(true), 700, 120, 130);
        sky.Put(new FireBurst(0), 880, 240, 200);
        sky.Put(new FireBurst(2), 320, 200, 150);
        sky.Put(new FlyingCrane(), 560, 260, 170);
        sky.Scatter(5, 80, 120, new SkyLantern(), new SkyLantern(true), new SwallowKite());
    }

    /// <summary>Two lions dance in the temple yard, one rearing for the hanging greens, to the drum, the cymbals and the firecrackers.</summary>
    private static void LionDance(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(480, 520);
        var sky = s.NightSky(horizon, d.Between(700, 820), d.Between(130, 180), d.Between(150, 180));
        var hall = s.TownRoofs(horizon + 240, 320, 0.05f);
        // The paving starts at horizon + 220, 20 above the line given to the hall at horizon +
        // 240, so the two overlap whatever horizon is drawn.
        var yard = s.Flagstones(horizon + 220, Slate.Mix(Peach, 0.3f));

        hall.Put(new HillPagoda(), d.Between(140, 240), horizon - 40, 300).AsScenery();
        hall.Put(new LanternString(6), -20, horizon - 30, 560).Turned(6);
        hall.Put(new LanternString(5), 500, horizon - 10, 540).Turned(-5);
        hall.Put(new Firecrackers(), 560, horizon + 40, 260);
        hall.Put(new Firecrackers(), 880, horizon + 60, 190);
        hall.Put(new PaperLantern(3), 250, horizon + 60, 170);
        hall.Put(new PaperLantern(0), 740, horizon + 80, 130);
        // The rearing lion gets the larger size, 620 to 660 against 440, and stays left of x 440.
        // The second lion is at 780 and is flipped, so the two face opposite ways across the yard.
        // Both heights are fixed, while the musicians behind them follow the horizon.
        yard.Put(new LionDancer(rearing: true), d.Between(380, 440), 1080, d.Between(620, 660));
        yard.Put(new LionDancer(), 780, 1280, 440, flip: true);
        yard.Put(new FestivalDrum(), 110, horizon + 400, 280);
        yard.Put(new FestivalMusician(0), 260, horizon + 380, 260);
        yard.Put(new FestivalMusician(1), 930, horizon + 360, 230);
        yard.Put(new StoneLion(), 700, horizon + 300, 200);
        yard.Put(new MandarinBasket(), 560, horizon + 420, 140);
        yard.Put(new ShoulderRide(), 100, 1330, 340);
        yard.Put(new LanternChild(2), 360, 1330, 260);
        yard.Put(new StrollingGran(), 960, 1000, 280, flip: true);
        yard.Put(new FestivalCat(0), 520, 1336, 150);
        yard.Put(new CandiedHaws(), 1000, 1320, 260);
        yard.Put(new RabbitCart(), 620, 1250, 130);
        yard.Put(new TangyuanBowl(), 250, 1240, 110);
        yard.Put(new PaperFan(), 820, 880, 100);
        yard.Put(new Pinwheel(), 440, horizon + 330, 150);
        yard.Put(new LanternPole(), 980, horizon + 300, 300);
        yard.Put(new TeaSet(), 160, 1210, 130);
        yard.Put(new NoodleBowl(), 700, 1340, 120);
        yard.Put(new OilUmbrella(), 620, horizon + 280, 170);
        yard.Put(new FestivalCat(1), 300, horizon + 460, 120);
        yard.Put(new LanternChild(1), 820, horizon + 300, 190);
        yard.Put(new DumplingSteamer(), 40, 1200, 110);
        yard.Put(new DragonPearl(), 140, horizon + 560, 250).AsScenery();
        sky.Put(new FishKite(), 120, 330, 150);
        sky.Put(new ButterflyKite(), 760, 80, 110);
        sky.Put(new SwallowKite(), 450, 210, 150);
        sky.Put(new SkyLantern(), 960, 300, 110);
        sky.Put(new SwallowKite(), 600, 420, 130);
        yard.Put(new ScholarRock(), 560, horizon + 260, 180);
        // The tree is put on the hall layer at horizon + 230, 10 above the hall's own line, so it
        // belongs with the building in the background and not with the dancers in the yard.
        hall.Put(new PlumTree(), 900, horizon + 230, 300, flip: true);
        yard.Put(new PaperLantern(5), 900, 1180, 110).AsScenery();
        hall.Put(new PaperLantern(1), 420, horizon + 90, 110);
        sky.Put(new FireBurst(0), 300, 160, 230);
        sky.Put(new FireBurst(1), 560, 280, 160);
        sky.Put(new SkyLantern(true), 900, 320, 120);
        sky.Scatter(5, 80, 120, new SkyLantern(), new SkyLantern(true), new FlyingCrane(), new SwallowKite());
    }
}
