/*
 * Supplies the desert subject for generated pictures: a set of palettes with desert sand and rock
 * colours, and the compositions that can be drawn in them. A composition receives a Scene, creates
 * its regions from the sky down to the foreground, paints some of them by hand, and then puts
 * things on the region they stand on. Colours come from s.Palette and small variations from
 * s.Dice; nothing is stored in the class between pictures, so compositions do not depend on one
 * another. Dune builds the sand hills that many of them share, while Verge and FillSky dress the
 * foreground and the sky after a composition has put its own things there.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// A new picture needs a static method taking a Scene and an entry in Compositions; without the
/// entry nothing here refers to it. A new light needs an entry in Lights, passed through Arid so
/// that its sand and rock suit the desert.
/// </summary>
internal sealed class Desert : Theme
{
    public override int Rank => 17;

    /// <summary>
    /// Built once per instance by the initialiser. Each entry has its own sand colour, matched to
    /// its light, while Arid gives them all the same rock.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Arid(Palettes.Sunset, 0xF7BE7C), Arid(Palettes.Noon, 0xF8CF86), Arid(Palettes.Moonlit, 0xF8CCA4), Arid(Palettes.Morning, 0xF9C99A),
        Arid(Palettes.Dusk, 0xF5B088), Arid(Palettes.Golden, 0xF9CE80), Arid(Palettes.Dawn, 0xF8C2A0),
    ];

    /// <summary>
    /// The arrow makes this a computed property, so each read builds a new list; compare entries or
    /// positions, not list references. The entries are the static methods below, and nothing is
    /// drawn until one is invoked with a Scene.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Oasis, Canyon, Caravan, StoneArch, FortressRise, BoneDig, SphinxRiver, TrestleLine, RoseCity, DuneBoarding, FalconCamp, DeadPan];

    /// <summary>
    /// The with expression makes a changed copy, so the entry in Palettes keeps its own colours for
    /// whoever else uses it. Anything other than Sand and Rock carries over from the light.
    /// </summary>
    private static Palette Arid(Palette light, Colour sand) => light with { Sand = sand, Rock = 0xC0705A };

    /// <summary>A domed palace among palms, mirrored in a spring.</summary>
    private static void Oasis(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(620);
        var far = Dune(s, 760, 540, 0.25f);
        var shore = Dune(s, 200, 660, 0);
        // One outline serves twice: a band 50 thick along it becomes the grassy bank on the shore,
        // and the same shape becomes the water. Moving a point therefore moves both, and the bank
        // cannot drift away from the spring.
        var spring = Blob(130, 850, 512, 800, 900, 850, 860, 980, 520, 1040, 190, 980);
        shore.Pen.Fill(spring.Thick(50), s.Palette.Grass);
        // The mirror height of 800 equals the highest y among the spring's points (512, 800). If
        // the spring is raised or lowered, change this number with it, or the reflection will no
        // longer begin at the water's edge.
        var water = s.Water(spring).Reflecting(800);
        var near = Dune(s, 820, 1090, 0);

        // The palace varies only in size, from 560 to 600, and stays centred at x 512. The palms,
        // jars and flamingo around it have fixed places, so a much wider range would start to
        // crowd them.
        shore.Put(new DomedPalace(), 512, 782, d.Between(560, 600));
        shore.Put(new DatePalm(), 110, 830, 480);
        shore.Put(new DatePalm(), 930, 840, 330, flip: true);
        shore.Group(new WaterJar(), 70, 200, 800, 825, 795);
        shore.Put(new Agave(), 60, 930, 140);
        shore.Put(new Reeds(), 975, 950, 120);
        water.Group(new LotusBloom(), 90, 520, 900, 600, 980);
        water.Put(new WadingFlamingo(), 720, 930, 150, flip: true);
        water.Put(new Reeds(), 850, 960, 150);
        near.Put(new NomadTent(), 790, 1190, 400);
        near.Put(new Camel(), d.Between(210, 250), 1220, 370);
        near.Put(new WovenRug(), 640, 1280, 240);
        near.Put(new WaterJar(), 490, 1190, 140);
        near.Put(new BrassEwer(), 830, 1270, 110);
        near.Put(new SpiceBowl(), 560, 1170, 100);
        near.Put(new Lantern(), 470, 1290, 90);
        near.Put(new Obelisk(), 960, 1090, 130);
        near.Put(new Fennec(), 350, 1325, 135);
        Verge(near);
        FillSky(sky);
    }

    /// <summary>A giant cactus by the wagon trail, under red buttes.</summary>
    private static void Canyon(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(720);
        var far = s.Ground(s.Slope(720, 720, 4), s.Palette.Sand, 0.3f);
        var flat = s.Ground(s.Slope(830, 810, 10), s.Palette.Sand.Mix(Coral, 0.2f));
        // The path runs from y 810, level with the right end of the flat's horizon, to 1420,
        // beyond the lowest things placed at about 1338. The widths grow from 30 through 110 to
        // 240, so the trail broadens as it nears the viewer and leaves the picture without showing
        // an end.
        flat.Trail(Svg("M420 810C240 880 560 930 470 1040S300 1200 420 1420").Limb(30, 110, 240), s.Palette.Sand.Lighter(0.3f));

        far.Hazy(0.4f).Group(new Butte(), 130, 410, 732);
        far.Hazy(0.1f).Put(new Butte(), d.Between(150, 190), 800, 430);
        far.Hazy(0.2f).Put(new Butte(), 540, 780, 220);
        // The main cactus shifts by at most 20 in x and 40 in size. Its smaller neighbours are
        // fixed, at sizes 300 and 140 with their feet higher up the picture, which makes them read
        // as farther away.
        flat.Put(new Saguaro(), d.Between(770, 790), 1160, d.Between(760, 800));
        flat.Put(new Saguaro(), 100, 1040, 300);
        flat.Put(new Saguaro(), 250, 890, 140);
        flat.Put(new CoveredWagon(), 440, 1020, 280);
        flat.Put(new Jackrabbit(), 880, 1240, 150, flip: true);
        flat.Put(new PricklyPear(), 150, 1240, 260);
        flat.Put(new Roadrunner(), 420, 1180, 200);
        flat.Put(new Fennec(), 660, 1230, 180, flip: true);
        flat.Put(new Rattlesnake(), 560, 1325, 125, flip: true);
        flat.Put(new Agave(), 560, 1080, 120);
        flat.Put(new PlumeGrass(), 940, 960, 100);
        flat.Put(new TermiteMound(), 950, 1100, 110);
        flat.Put(new BurrowingOwl(), 290, 1010, 75);
        flat.Put(new Barrel(), 630, 960, 66);
        flat.Put(new Meerkat(), 300, 1170, 120);
        flat.Put(new Sunbird(), 950, 800, 90, flip: true);
        flat.Put(new Tortoise(), 390, 1300, 125);
        Verge(flat);
        FillSky(sky);
    }

    /// <summary>A caravan crossing the dunes below the pyramids.</summary>
    private static void Caravan(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(600);
        var far = s.Ground(s.Slope(590, 590, 6), s.Palette.Sand, 0.25f);
        // The ridge peaks at x 760 and the near dune at 240, so their high sides do not cover each
        // other. The near dune's edge lies between y 930 and 1060, since Dune drops at most 130
        // below its crest, and the two riders on the ridge have their feet at 810 and 830, clear
        // above it.
        var ridge = Dune(s, 760, 680, 0.08f);
        var near = Dune(s, 240, 930, 0);

        far.Hazy(0.08f).Put(new Pyramid(), d.Between(620, 680), 640, 560);
        far.Hazy(0.08f).Put(new Pyramid(), 290, 665, 330);
        far.Put(new DatePalm(), 70, 700, 180);
        far.Put(new DatePalm(), 960, 670, 125, flip: true);
        far.Hazy(0.05f).Put(new Obelisk(), 160, 720, 200);
        ridge.Put(new Camel(ridden: true), 880, 810, 200, flip: true);
        ridge.Put(new Camel(ridden: true), 710, 830, 140, flip: true);
        ridge.Put(new NomadTent(), 100, 890, 170);
        near.Put(new Camel(ridden: true), d.Between(290, 320), 1220, 590);
        near.Put(new Camel(), 740, 1170, 290, flip: true);
        near.Put(new DatePalm(), 950, 1150, 330, flip: true);
        near.Put(new WaterJar(), 880, 1230, 130);
        near.Put(new BrassEwer(), 610, 1240, 100);
        near.Put(new Fennec(), 560, 1330, 140, flip: true);
        near.Put(new Rattlesnake(), 390, 1325, 105);
        Verge(near);
        FillSky(sky);
    }

    /// <summary>A desert fox among flowering cacti, under a great arch of rock.</summary>
    private static void StoneArch(Scene s)
    {
        var (d, rock) = (s.Dice, s.Palette.Rock);
        var sky = s.Sky(780);
        var far = s.Ground(s.Slope(780, 780, 5), s.Palette.Sand, 0.25f);
        // The outline is a single closed shape: over the crown, down the right leg, back under the
        // opening and down the left leg. Both legs end at y 1060, while the near ground begins
        // around 970 to 980, so the flat cut at their feet lies below that horizon.
        var span = Svg("M-60 1060L-30 420Q-10 190 230 150L520 110L800 150Q1040 190 1060 460L1090 1060H860L880 800L850 560Q820 330 600 280L420 276Q190 320 160 560L130 780L170 1060Z").Rounded(30);
        var arch = s.Land(span);
        // Eleven rock layers are laid across the arch, 82 apart. On the left they start at y 170
        // for i = 0 and at 990 for i = 10, which spans the arch from just under its crown at 110
        // almost to its feet at 1060. The dice move only the middle points, so neighbouring layers
        // bend differently but keep their order.
        arch.Pen.Fill(span, Down(rock.Mix(Orange, 0.4f), rock.Darker(0.15f)))
            .With(Many(11, i => Curve(-40, 170 + i * 82, 300, d.Near(150 + i * 82, 20), 700, d.Near(170 + i * 82, 20), 1060, 150 + i * 82).Limb(8, d.Between(10, 34), 12)), rock.Lighter(0.4f).Alpha(0.45f)).Shade(0.05f, 0.35f).Shine(0.012f);
        var near = s.Ground(s.Slope(970, 980, 16), s.Palette.Sand.Mix(Coral, 0.12f));

        far.Put(new Butte(), 290, 810, 260);
        far.Put(new Butte(), 740, 800, 180, flip: true);
        far.Put(new Saguaro(), 810, 870, 100);
        far.Put(new CoveredWagon(), 740, 940, 100, flip: true);
        far.Put(new Camel(), 330, 930, 150);
        near.Put(new TermiteMound(), 700, 1090, 150);
        near.Put(new Barrel(), 380, 1060, 95);
        near.Put(new Jackrabbit(), 300, 1030, 130);
        near.Put(new BurrowingOwl(), 830, 1240, 95);
        arch.Put(new Morpho(), 80, 480, 75);
        arch.Put(new Sunbird(), 930, 760, 100, flip: true);
        arch.Put(new BarrelCactus(), 780, 165, 80);
        // Things on the crown are placed by hand against the outline. Between x 440 and 600 the
        // unrounded top edge lies at y 110 to 122, so feet at 132 rest just inside the rock. The
        // cactus at (780, 165) follows the same rule where the edge is at about 147. Redrawing the
        // crown means moving all of them.
        arch.Put(new Roadrunner(), d.Between(440, 600), 132, 140);
        // Tilted by 70 degrees because it clings to the steep right leg of the arch; upright, it
        // would seem to stand on air.
        arch.Put(new CollaredLizard(), 920, 480, 130).Turned(-70);
        arch.Put(new Agave(), 210, 175, 110);
        near.Put(new Saguaro(), 140, 1110, 440);
        near.Put(new PricklyPear(), 870, 1140, 290);
        near.Put(new Fennec(), d.Between(490, 520), 1210, 520);
        near.Put(new Meerkat(), 715, 1230, 190, flip: true);
        near.Put(new BarrelCactus(), 220, 1200, 170);
        near.Put(new Rattlesnake(), 560, 1330, 115, flip: true);
        near.Put(new Tortoise(), 390, 1320, 135);
        Verge(near);
        sky.Group(new SoaringHawk(), 110, 660, 400, 90, 80);
        sky.Put(new HotAirBalloon(), 730, 520, 130);
        sky.Group(new Cloud(), 180, 500, 380, 900, 100);
    }

    /// <summary>A mud-brick fortress high on its rock, above a green wadi where the well is.</summary>
    private static void FortressRise(Scene s)
    {
        var (d, rock) = (s.Dice, s.Palette.Rock);
        var sky = s.Sky(560);
        var far = s.Ground(s.Slope(600, 580, 8), s.Palette.Sand, 0.3f);
        var rise = s.Ground(Blob(120, 820, 220, 560, 420, 470, 700, 480, 900, 600, 1000, 820), s.Palette.Sand.Mix(Gold, 0.25f).Darker(0.05f), 0.05f);
        var wadi = s.Meadow(s.Slope(780, 760, 14));
        // The stream is a closed ribbon, not a line: the path goes out along the far bank and
        // returns along the near one. It is 60 deep at either end (900 to 960 on the left, 870 to
        // 930 on the right) and runs to x -40 and 1070, so neither end shows as a cut edge.
        var stream = s.Water(Svg("M-40 900C200 860 420 900 620 880S900 840 1070 870V930C880 900 700 960 520 950S180 930-40 960Z"));
        var near = Dune(s, 300, 1000, 0);

        far.Hazy(0.35f).Put(new Butte(), 120, 620, 300);
        far.Hazy(0.45f).Put(new Butte(), 930, 610, 210, flip: true);
        // The fortress moves by up to 40 in x and in size. Its base at y 640 lies well inside the
        // rise, whose outline peaks around 470 to 480 between x 420 and 700; the range should stay
        // within that broad top.
        rise.Put(new Kasbah(), d.Between(540, 580), 640, d.Between(560, 600));
        rise.Put(new Agave(), 270, 690, 110);
        rise.Put(new BarrelCactus(), 860, 700, 90);
        wadi.Put(new DatePalm(), 90, 860, 470);
        wadi.Put(new DatePalm(), 950, 850, 330, flip: true);
        wadi.Put(new DatePalm(), 330, 800, 230);
        wadi.Put(new Reeds(), 720, 880, 130);
        wadi.Put(new WadingFlamingo(), 560, 935, 150, flip: true);
        wadi.Put(new PackDonkey(), 790, 850, 190);
        stream.Put(new LotusBloom(), 420, 920, 90);
        near.Put(new DesertWell(), d.Between(440, 500), 1120, 300);
        near.Put(new Camel(), 850, 1170, 360, flip: true);
        near.Put(new Stallholder(carrying: true), 230, 1140, 250);
        near.Put(new SpiceBowl(sack: true), 620, 1150, 150);
        near.Put(new BrassEwer(), 330, 1230, 130);
        near.Put(new MelonPile(), 600, 1250, 170);
        near.Put(new WovenRug(), 420, 1310, 220);
        near.Put(new Fennec(), 140, 1250, 150, flip: true);
        near.Put(new MosaicLamp(), 700, 1080, 110);
        near.Put(new Tortoise(), 300, 1320, 110);
        Verge(near);
        FillSky(sky);
    }

    /// <summary>A giant's bones being brushed out of the sand, with the diggers' camp behind.</summary>
    private static void BoneDig(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(640);
        var far = s.Ground(s.Slope(660, 650, 6), s.Palette.Sand, 0.3f);
        var camp = s.Ground(s.Slope(760, 740, 10), s.Palette.Sand.Mix(Coral, 0.1f), 0.08f);
        var site = s.Ground(s.Slope(860, 880, 12), s.Palette.Sand.Mix(Wood, 0.15f));
        var pit = s.Land(Blob(80, 1000, 300, 920, 700, 910, 960, 990, 900, 1170, 500, 1200, 140, 1150));
        // The digging grid is drawn after the earth fill and shade, over the pit floor. Five lines
        // run towards the viewer and fan out slightly: the first goes from x 180 to 160, the last
        // from 820 to 840. Three more cross them at y 990, 1060 and 1130. The bones and diggers
        // are put on the pit afterwards.
        pit.Pen.Fill(pit.Land.Outline, Down(s.Palette.Rock.Mix(Bark, 0.35f), s.Palette.Rock.Mix(Bark, 0.6f))).Shade(0.04f, 0.3f)
            .Lines(Many(5, i => Line(180 + i * 160, 900, 160 + i * 170, 1220)) | Many(3, i => Line(40, 990 + i * 70, 1000, 990 + i * 70)), Cream.Alpha(0.5f), 2);
        var front = s.Ground(Below(-40, 1220, 300, 1190, 700, 1210, 1064, 1180), s.Palette.Sand.Mix(Coral, 0.12f));

        far.Hazy(0.4f).Put(new Butte(), 820, 680, 280, flip: true);
        far.Hazy(0.3f).Put(new Saguaro(), 110, 690, 150);
        camp.Put(new RidgeTent(), 200, 790, 300);
        camp.Put(new SafariTruck(), 770, 800, 330, flip: true);
        camp.Put(new Barrel(), 360, 800, 90);
        camp.Put(new DomeTent(), 520, 770, 160);
        site.Put(new CoolBox(), 960, 900, 110);
        site.Put(new Rucksack(), 60, 920, 120);
        // The skeleton is the widest thing in the pit, at 700 to 760, and moves by 60 at most. The
        // pit's outline runs from x 80 to 960, so even the largest one at either end of its range
        // keeps within that width if it is centred on its x.
        pit.Put(new DuneSkeleton(), d.Between(470, 530), 1110, d.Between(700, 760));
        pit.Put(new FossilSkull(), 820, 1160, 170, flip: true);
        pit.Put(new Digger(0), 210, 1150, 220);
        pit.Put(new Digger(1), 930, 1110, 200, flip: true);
        front.Put(new Digger(2), 120, 1320, 280);
        front.Put(new TrailMap(), 640, 1250, 170);
        front.Put(new Fennec(), 400, 1300, 140);
        front.Put(new Lantern(), 900, 1260, 120);
        front.Put(new Jackrabbit(), 770, 1330, 150, flip: true);
        front.Put(new Meerkat(), 520, 1330, 130);
        Verge(front);
        FillSky(sky);
    }

    /// <summary>A stone lion among painted columns on the river bank, the pyramids small beyond.</summary>
    private static void SphinxRiver(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(520);
        var far = s.Ground(s.Slope(540, 530, 4), s.Palette.Sand, 0.35f);
        // The mirror height matches the 600 given as the first height of the slope, in the same
        // way as the spring in Oasis. Change the two together.
        var river = s.Water(s.Slope(600, 620, 6)).Reflecting(600);
        var bank = s.Meadow(Below(-40, 760, 400, 730, 800, 750, 1064, 720));
        var terrace = s.Land(Below(-40, 880, 1064, 880));
        var stone = s.Palette.Sand.Mix(Straw, 0.4f);
        // Paving in perspective. The cross joints lie at 900 + 14i², giving 900, 914, 956, 1026,
        // 1124 and 1250, so the rows deepen towards the viewer. The other joints are 80 apart at y
        // 880 and 160 apart at 1344; they fan out around x 480, with i = 6 going from 440 to 400
        // and i = 7 from 520 to 560. The top edge of the terrace and the 880 here must agree.
        terrace.Pen.Fill(terrace.Land.Outline, Down(stone.Lighter(0.2f), stone.Darker(0.15f)))
            .Lines(Many(6, i => Line(-40, 900 + i * i * 14, 1064, 900 + i * i * 14)) | Many(14, i => Line(i * 80 - 40, 880, i * 160 - 560, 1344)), stone.Darker(0.3f).Alpha(0.5f), 3).Shade(0.03f);

        far.Hazy(0.3f).Put(new Pyramid(), 800, 560, 260);
        far.Hazy(0.4f).Put(new Pyramid(), 600, 560, 150);
        far.Hazy(0.25f).Put(new DatePalm(), 140, 580, 140);
        river.Put(new Dhow(), 300, 680, 260);
        bank.Put(new DatePalm(), 960, 760, 380, flip: true);
        bank.Put(new Reeds(), 60, 760, 150);
        bank.Put(new WadingFlamingo(), 700, 720, 140);
        terrace.Put(new Sphinx(), d.Between(420, 460), 1120, d.Between(620, 660));
        // The three columns shrink as their feet rise: size 480 at y 1080, 260 at 1010 and 120 at
        // 950. Keep size and height in step when moving one, or the row stops receding.
        terrace.Put(new TempleColumn(0), 110, 1080, 480);
        terrace.Put(new TempleColumn(1), 900, 1010, 260, flip: true);
        terrace.Put(new TempleColumn(2), 760, 950, 120);
        terrace.Put(new Obelisk(), 260, 930, 220);
        terrace.Put(new Camel(ridden: true), 880, 1280, 320, flip: true);
        terrace.Put(new WaterJar(), 300, 1240, 140);
        terrace.Put(new WovenRug(), 560, 1290, 220);
        terrace.Put(new BrassEwer(), 680, 1230, 110);
        terrace.Put(new Fennec(), 420, 1320, 150, flip: true);
        terrace.Put(new Tortoise(), 200, 1310, 120);
        Verge(terrace);
        FillSky(sky);
    }

    /// <summary>A steam train on a timber trestle over a dry canyon, the water stop at its end.</summary>
    private static void TrestleLine(Scene s)
    {
        var (d, rock) = (s.Dice, s.Palette.Rock);
        var sky = s.Sky(600);
        var far = s.Ground(s.Slope(640, 620, 6), s.Palette.Sand, 0.35f);
        // The canyon's two walls. Each point list runs along the level rim at y 640 and then turns
        // down the inner side to 1344, leaving a gap from about x 330 to 740 that the trestle has
        // to cross.
        var left = s.Ground(Below(-40, 640, 200, 640, 330, 700, 360, 1344), rock.Mix(Orange, 0.25f), 0.05f);
        var right = s.Ground(Below(700, 1344, 740, 700, 860, 640, 1064, 640), rock.Mix(Orange, 0.2f), 0.05f);
        var floor = s.Ground(Below(300, 1344, 380, 1060, 520, 1020, 700, 1040, 760, 1344), s.Palette.Sand.Mix(Coral, 0.2f), 0.1f);
        var bridge = s.Land(Box(300, 700, 470, 360));
        var timber = Wood.Darker(0.1f);
        // The deck runs from x 280 to 780 at y 692, past the first and last posts and onto both
        // canyon rims. Six posts stand 80 apart, from x 320 to 720, and reach down to 1060, where
        // the canyon floor begins. The second set of boxes is only 5 wide and lightens the left
        // edge of each 14-wide post.
        bridge.Pen.Fill(Box(280, 692, 500, 18) | Many(6, i => Box(320 + i * 80, 700, 14, 360)), timber)
            .With(Many(6, i => Box(320 + i * 80, 700, 5, 360)), timber.Lighter(0.2f)).Shade(0.05f, 0.2f);
        // Five bays of bracing fit between the six posts. The 327 is a post's middle (320 plus
        // half of 14) and 407 is the next one's. Each bay gets two mirrored zigzags, from y 712
        // through 850 to 990, and a rail at 850 from the outer edge of one post to that of the
        // next (320 to 414 in the first bay). A change in post spacing or count must be repeated
        // here.
        bridge.Pen.Stroke(Svg(string.Concat(Enumerable.Range(0, 5).Select(i => $"M{327 + i * 80} 712L{407 + i * 80} 850L{327 + i * 80} 990M{407 + i * 80} 712L{327 + i * 80} 850L{407 + i * 80} 990M{320 + i * 80} 850H{414 + i * 80}"))), timber.Darker(0.15f), 7);
        var near = s.Ground(Below(-40, 1180, 300, 1150, 760, 1200, 1064, 1160), s.Palette.Sand.Mix(Coral, 0.1f));

        far.Hazy(0.35f).Put(new Butte(), 520, 650, 360);
        far.Hazy(0.45f).Put(new Butte(), 140, 640, 200);
        // The wheels stand at y 694, 2 below the top of the deck at 692, so no gap shows under the
        // train. The carriage uses the same height, and its fixed x of 380 leaves room for the
        // engine's range of 560 to 620.
        bridge.Put(new Locomotive(), d.Between(560, 620), 694, 300, flip: true);
        bridge.Put(new RailCarriage(), 380, 694, 220);
        right.Put(new WaterCrane(brazier: false), 820, 650, 220);
        right.Put(new WindPump(), 970, 660, 330);
        left.Put(new StationHouse(), 120, 650, 260);
        left.Put(new Saguaro(), 260, 900, 300);
        right.Put(new Saguaro(), 860, 960, 200, flip: true);
        floor.Put(new CoveredWagon(), 540, 1090, 230);
        floor.Put(new Roadrunner(), 640, 1140, 130);
        near.Put(new Saguaro(), 110, 1290, 520);
        near.Put(new Jackrabbit(), 430, 1260, 160);
        near.Put(new Rattlesnake(), 620, 1310, 130, flip: true);
        near.Put(new BurrowingOwl(), 780, 1240, 110);
        near.Put(new Tortoise(), 900, 1240, 140, flip: true);
        near.Put(new Barrel(), 320, 1200, 90);
        Verge(near);
        FillSky(sky);
    }

    /// <summary>At the end of a narrow gorge, a temple front carved whole out of the rose-red rock, and the visitors arriving by camel.</summary>
    private static void RoseCity(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(300);
        var rose = Brick.Mix(Peach, 0.35f);
        var back = s.Land(Box(0, 300, Scene.Width, 1100), 0.15f);
        // The far rock wall: a dark gradient, twelve wavering bands 60 apart, and then a recess
        // behind the temple. The recess narrows from 420 wide at y 300 to 280 at y 500 and is
        // darkest at the top. It is painted last, so the bands do not run across it.
        back.Pen.Fill(back.Land.Outline, Down(rose.Darker(0.2f), rose.Darker(0.45f)))
            .With(Many(12, i => Curve(-40, 340 + i * 60, 400, d.Near(330 + i * 60, 20), 1080, d.Near(350 + i * 60, 20)).Thick(d.Between(6, 16))), rose.Mix(Gold, 0.3f).Alpha(0.5f))
            .With(Poly(300, 300, 720, 300, 660, 500, 380, 500), Down(rose.Darker(0.35f), rose.Darker(0.1f)));
        // These point lists trace the inner faces of the gorge, so they run mostly downwards
        // instead of along a horizon. At y 520 the faces stand at x 240 and 790, which leaves a
        // gap of 550 for the temple front.
        var left = s.Land(Below(-40, 280, 120, 300, 240, 520, 200, 760, 280, 980, 200, 1400));
        var right = s.Land(Below(800, 1400, 740, 1000, 830, 760, 790, 520, 900, 300, 1064, 280));
        foreach (var wall in new[] { left, right })
        {
            // Both walls are painted by one recipe, fitted to each through its own bounds. The
            // bands overshoot the box by 40 on either side, so their ends fall outside the rock.
            // The cracks are wedges, 14 wide at the top, whose x is drawn from 10 inside either
            // edge, so a wall must be more than 20 wide for that range to hold.
            var box = wall.Bounds;
            wall.Pen.Fill(wall.Land.Outline, Across(rose.Darker(0.1f), rose.Lighter(0.15f), rose.Darker(0.35f)))
                .With(Many(14, i => Curve(box.Left - 40, 320 + i * 80, box.MidX, d.Near(300 + i * 80, 30), box.Right + 40, d.Near(330 + i * 80, 30)).Thick(d.Between(8, 20))), Down(Gold.Mix(rose, 0.5f).Alpha(0.6f), Plum.Mix(rose, 0.5f).Alpha(0.6f)))
                .Cast(Many(5, _ => Poly(0, 0, 14, 0, 4, d.Between(200, 500), -6, 500).Moved(d.Between(box.Left + 10, box.Right - 10), d.Between(300, 700))), 0.2f);
        }

        var floor = s.Land(Below(-40, 900, 300, 890, 700, 900, 1064, 890));
        floor.Pen.Fill(floor.Land.Outline, Down(s.Palette.Sand.Mix(rose, 0.3f), s.Palette.Sand.Darker(0.1f))).Lines(Many(18, _ => Svg("M0 0q24-8 48 0t48 0").Moved(d.Between(-40, 1000), d.Between(940, 1320))), Brick.Alpha(0.2f), 3);

        // The temple's foot at y 910 is a little below the floor's edge, which passes between 890
        // and 900 here, so no strip of back wall shows under it. This picture places its own sky
        // and foreground things and calls neither Verge nor FillSky.
        back.Put(new WarmRockFacade(), d.Between(490, 530), 910, 620);
        left.Put(new Ibex(), 120, 560, 200);
        right.Put(new Ibex(), 900, 800, 130, flip: true);
        left.Put(new WarmFalcon(), 220, 360, 140);
        floor.Put(new Camel(), d.Between(290, 330), 1190, 400);
        floor.Put(new NileDonkey(), 720, 1080, 230, flip: true);
        floor.Put(new TourGuide(), 600, 1000, 220);
        floor.Put(new HappyHiker(), 860, 1240, 230, flip: true);
        floor.Put(new PressCamera(), 470, 960, 120);
        floor.Put(new WovenRug(), 530, 1250, 240);
        floor.Put(new ClayJars(), 680, 1240, 150);
        floor.Put(new WarmDallahSet(), 480, 1300, 150);
        floor.Put(new BrassEwer(), 760, 1320, 110);
        floor.Put(new WaterJar(), 130, 1040, 130);
        floor.Put(new NileOleander(), 830, 960, 200);
        floor.Put(new Fennec(), 400, 1320, 120);
        floor.Put(new WarmScorpion(), 620, 1330, 110);
        floor.Put(new Agave(), 80, 1180, 170);
        left.Put(new CollaredLizard(), 120, 880, 130).Turned(-70);
        floor.Put(new PricklyPear(), 950, 1200, 190, flip: true);
        right.Put(new BurrowingOwl(), 860, 560, 110);
        floor.Put(new NileHoopoe(), 920, 1060, 120, flip: true);
        sky.Put(new SoaringHawk(), 520, 150, 140);
        sky.Put(new Cloud(), 420, 90, 200);
        sky.Put(new Swift(), 760, 200, 100);
        floor.Put(new BarrelCactus(), 60, 1320, 110);
        floor.Put(new NileCat(), 400, 1150, 120);
        floor.Put(new NileMusician(), 620, 1130, 190);
        floor.Put(new NileGoat(), 160, 1250, 160);
        floor.Put(new NileLantern(), 300, 1300, 110);
        right.Put(new NileLizard(), 900, 400, 120, flip: true);
        left.Put(new NileOwl(), 100, 720, 110);
        floor.Put(new SpiceBowl(), 770, 1210, 100);
    }

    /// <summary>Sandboarding down the face of a giant dune, a buggy at its foot and paragliders riding the wind above.</summary>
    private static void DuneBoarding(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(420);
        // Drawn before the dunes because both the crest and the people on it depend on it. The
        // climber, the two sandboarders, the board and the rucksack are placed relative to this
        // value: with peak at 650 the boarders are at 470 and 810. Fixed numbers would leave them
        // off their slope whenever the crest moved.
        var peak = d.Between(620, 680);
        var far = Dune(s, 160, 520, 0.3f);
        var face = Dune(s, peak, 420, 0);
        // A dune reaches 900 below its crest, so the tall face ends at y 1320. The foot dune's
        // edge is never lower than 1210 (1080 plus 130), and it covers the strip where the face
        // runs out. Keep that overlap if either height changes.
        var foot = Dune(s, 260, 1080, 0);

        sky.Put(new WarmParaglider(), 300, 230, 280);
        sky.Put(new HotAirBalloon(), 860, 160, 170);
        sky.Put(new SoaringHawk(), 560, 300, 120);
        sky.Put(new Cloud(), 220, 80, 220);
        sky.Put(new Cloud(), 800, 340, 150);
        face.Put(new Camel(), 110, 620, 170);
        face.Put(new NomadTent(), 300, 580, 170);
        face.Put(new HappyHiker(), peak + 40, 470, 150);
        face.Put(new WarmSandboarder(), peak - 180, 700, 330);
        face.Put(new WarmSandboarder(), peak + 160, 620, 220, flip: true);
        face.Put(new Surfboard(), peak - 40, 520, 160).Turned(-20);
        face.Put(new Rucksack(), peak + 120, 520, 110);
        face.Put(new Kite(), 130, 440, 130);
        face.Put(new Fennec(), 880, 900, 140, flip: true);
        face.Put(new WarmDungBeetle(), 560, 960, 130);
        face.Put(new Tumbleweed(), 140, 860, 130);
        face.Put(new CollaredLizard(), 380, 940, 120);
        foot.Put(new WarmDuneBuggy(), d.Between(660, 720), 1200, 400, flip: true);
        foot.Put(new Parasol(), 260, 1180, 240);
        foot.Put(new CoolBox(), 160, 1250, 140);
        foot.Put(new CampChair(), 380, 1240, 160);
        foot.Put(new Jerrycans(), 960, 1150, 140, flip: true);
        foot.Put(new WaterJar(), 500, 1290, 120);
        foot.Put(new WarmScorpion(), 590, 1320, 110);
        foot.Put(new Rattlesnake(), 860, 1310, 130, flip: true);
        foot.Put(new SpareWheel(), 440, 1170, 120);
        foot.Put(new CoconutDrink(), 300, 1310, 100);
        face.Put(new Roadrunner(), 760, 820, 150, flip: true);
        face.Put(new NileHoopoe(), 250, 760, 120);
        face.Put(new BarrelCactus(), 980, 760, 120);
        sky.Put(new WarmFalcon(), 700, 250, 130);
        Verge(foot);
    }

    /// <summary>A falconer's camp at the foot of the dunes: rugs and cushions round the coffee, the hounds resting, the falcon stooping to the lure.</summary>
    private static void FalconCamp(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(600);
        // The crests alternate from right to left and back, at x 760, 220 and 640, while the haze
        // falls from 0.3 to 0. The ridges therefore cross instead of lining up, and the nearest
        // sand has the fullest colour.
        var far = Dune(s, 760, 560, 0.3f);
        var middle = Dune(s, 220, 700, 0.1f);
        var camp = Dune(s, 640, 880, 0);

        sky.Put(new WarmFalcon(), d.Between(600, 680), 300, 260);
        sky.Put(new Cloud(), 200, 140, 230);
        sky.Put(new Cloud(), 780, 120, 160);
        sky.Put(new HotAirBalloon(), 160, 330, 140);
        far.Put(new Camel(), 540, 640, 170, flip: true);
        far.Put(new DatePalm(), 700, 620, 240);
        middle.Put(new NomadTent(), 260, 800, 360);
        middle.Put(new Camel(), 560, 860, 260, flip: true);
        middle.Put(new DesertWell(), 880, 820, 200);
        middle.Put(new DatePalm(), 80, 780, 330);
        camp.Put(new WarmFalconer(), d.Between(250, 290), 1180, 460);
        // The rug, the cushion and the coffee set share one patch around x 480 to 640 and y 1150
        // to 1200. They are placed separately, so move them together.
        camp.Put(new WovenRug(), 620, 1200, 360);
        camp.Put(new PlumpCushion(), 480, 1150, 140);
        camp.Put(new WarmDallahSet(), 640, 1170, 200);
        camp.Put(new Brazier(), 800, 1100, 170);
        camp.Put(new WarmSaluki(lying: true), 820, 1250, 280, flip: true);
        camp.Put(new WarmSaluki(), 470, 1010, 200);
        camp.Put(new NileDateBasket(), 520, 1290, 130);
        camp.Put(new Lantern(), 960, 1190, 110);
        camp.Put(new FrameDrum(), 700, 1300, 120);
        camp.Put(new HerderMotorbike(), 960, 980, 200, flip: true);
        camp.Put(new BrassEwer(), 380, 1310, 110);
        camp.Put(new Jerrycans(), 100, 1000, 120);
        camp.Put(new Fennec(), 960, 1320, 120, flip: true);
        camp.Put(new WarmDungBeetle(), 420, 960, 110);
        Verge(camp);
    }

    /// <summary>A pale clay pan ringed by towering red dunes, its long-dead thorn trees standing black, oryx crossing.</summary>
    private static void DeadPan(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(380);
        var red = Dune(s, d.Between(260, 320), 380, 0.15f);
        // Dune has already painted this region in the palette's sand. Filling the same outline
        // again turns it red, so the helper serves here for its shape and haze. The colours are
        // mixed from Orange and Brick, not from the palette, and so keep the same red in every
        // light.
        red.Pen.Fill(red.Land.Outline, Down(Orange.Mix(Brick, 0.45f).Lighter(0.1f), Brick.Mix(Orange, 0.3f))).Cast(Svg("M300 380C250 480 380 560 260 760H-40V600Z"), 0.25f);
        var second = Dune(s, 820, 470, 0.05f);
        // The shadow path begins at (820, 470), the crest given to Dune one line earlier. These
        // numbers are absolute, so the path must be redrawn if that crest moves.
        second.Pen.Fill(second.Land.Outline, Down(Orange.Mix(Brick, 0.3f).Lighter(0.15f), Brick.Mix(Orange, 0.45f))).Cast(Svg("M820 470C760 600 900 640 780 820H1100V520Z"), 0.25f);
        var pan = s.Land(Below(-40, 800, 300, 780, 640, 800, 1064, 780));
        // The cracks are thirty straight lines between random points. Their y starts at 820, below
        // the pan's edge at 780 to 800, so none begins on the red dunes behind.
        pan.Pen.Fill(pan.Land.Outline, Down(Cream.Mix(Straw, 0.35f), Straw.Mix(Cream, 0.3f)))
            .Lines(Many(30, _ => Line(d.Between(0, 1000), d.Between(820, 1340), d.Between(0, 1024), d.Between(820, 1340))), Wood.Alpha(0.18f), 2);
        var near = Dune(s, 160, 1160, 0);

        // The trees set the depth of the empty pan: size 520 at y 1060, then 340 at 930, 230 at
        // 880 and 150 at 840. The nearest alone varies, by 60 in x. The oryx follow the same rule,
        // from 200 at y 900 to 480 at 1190.
        pan.Put(new WarmDeadTree(), d.Between(380, 440), 1060, 520);
        pan.Put(new WarmDeadTree(), 820, 930, 340, flip: true);
        pan.Put(new WarmDeadTree(), 130, 880, 230);
        pan.Put(new WarmDeadTree(), 620, 840, 150, flip: true);
        pan.Put(new Ostrich(), 960, 860, 200, flip: true);
        pan.Put(new WarmOryx(2), 690, 900, 200);
        pan.Put(new WarmOryx(1), 290, 1150, 400);
        pan.Put(new WarmOryx(), 690, 1190, 480, flip: true);
        red.Put(new HappyHiker(), 330, 520, 130);
        second.Put(new Camel(), 560, 700, 150);
        second.Put(new Fennec(), 900, 620, 120, flip: true);
        sky.Put(new HotAirBalloon(), 700, 180, 180);
        second.Put(new WarmVulture(), 760, 640, 130, flip: true);
        sky.Put(new SoaringHawk(), 480, 120, 130);
        sky.Put(new Cloud(), 880, 330, 170);
        near.Put(new Tumbleweed(), 90, 1180, 150);
        near.Put(new Meerkat(), 940, 1190, 150, flip: true);
        near.Put(new WarmDungBeetle(), 470, 1300, 130);
        near.Put(new WarmScorpion(), 880, 1320, 140, flip: true);
        near.Put(new Tortoise(), 190, 1310, 140);
        near.Put(new BurrowingOwl(), 60, 1290, 120);
        near.Put(new Rattlesnake(), 640, 1330, 110);
        near.Put(new DesertBloom(), 990, 1250, 140);
        Verge(near);
    }

    /// <summary>A dune that peaks at a point, with a shaded slip face and ripples.</summary>
    private static Region Dune(Scene s, float x, float top, float haze)
    {
        var (d, sand) = (s.Dice, s.Palette.Sand.Lighter(haze));
        // Drawn around a crest at (0, 0) and then moved, so x and top are where the point of the
        // dune lands. The shape reaches 1000 to either side; to cover the picture from -40 to
        // 1064, x has to stay between 64 and 960. The callers use 160 to 820.
        var outline = Svg("M-1000 130Q-700 50-520 90Q-220 110 0 0Q200 100 500 96Q760 60 1000 110V900H-1000Z").Moved(x, top);
        var dune = s.Land(outline, haze);
        // The shadow starts 4 above the crest and spreads to the right, so the light seems to come
        // from the left. It is moved by the same x and top as the outline and stays attached to
        // the crest. The 22 ripples start 130 below the crest, which is the lowest the ridge line
        // ever falls, so they lie on the sand wherever their x lands.
        dune.Pen.Fill(outline, Down(sand.Lighter(0.2f), sand.Mix(Orange, 0.35f))).Cast(Svg("M0-4C-70 70 110 110-30 220Q400 200 640 60V-4Z").Moved(x, top), 0.2f)
            .Lines(Many(22, _ => Svg("M0 0q24-10 48 0t48 0").Scaled(d.Near(1, 0.3f)).Moved(d.Between(-40, Scene.Width), top + d.Between(130, 460))), Brick.Alpha(0.2f), 3);
        return dune;
    }

    /// <summary>
    /// Dresses the bottom edge with plants and small creatures at fixed places, then scatters more
    /// over the rows above. Callers pass their nearest region, after putting their own things on
    /// it. The places do not adapt to the region, so a composition should keep large subjects away
    /// from the lower corners.
    /// </summary>
    private static void Verge(Region near)
    {
        near.Put(new Agave(), 80, 1338, 180);
        near.Put(new PricklyPear(), 950, 1338, 170);
        near.Put(new BarrelCactus(), 215, 1338, 100);
        near.Put(new PlumeGrass(), 835, 1338, 95);
        near.Put(new Morpho(), 60, 1130, 64);
        near.Put(new CollaredLizard(), 725, 1332, 125, flip: true);
        // The scatter starts at the region's top or at 900, whichever is lower in the picture. A
        // terrace that begins at 880 gets rows from 900 to 1334, and a dune with its crest at 1090
        // gets 1090 to 1334. The region must begin above 1334, or the rows would be upside down.
        near.Rows(Math.Max(near.Bounds.Top, 900), 1334).Scatter(6, 70, 100, new Rocks(), new PlumeGrass(), new BarrelCactus(), new PricklyPear(), new Agave());
    }

    /// <summary>
    /// Scatters a balloon first, then clouds, then birds, from the widest choice of subject down to
    /// the smallest. Compositions that want the sky arranged in a particular way, such as StoneArch
    /// and DeadPan, put their own things there and leave this call out; the others make it their
    /// last step.
    /// </summary>
    private static void FillSky(Region sky)
    {
        sky.Scatter(1, 160, 130, new HotAirBalloon());
        sky.Scatter(3, 240, 160, new Cloud());
        sky.Scatter(3, 125, 100, new SoaringHawk(), new FlyingCrane());
    }
}
