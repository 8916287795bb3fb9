/*
 * Builds twelve lakeside and mountain pictures, each by a private static method that works only on
 * the Scene it is given. A composition first lays down its regions from back to front, sky first
 * and near ground last, then places figures at chosen points, and ends by scattering small things
 * over what is left. Most heights hang on one drawn or fixed waterline, so land, water and figures
 * move together. The scene's Dice supplies the variation and is also drawn on by the Crag helper.
 * The Fill helpers at the end hold the scattered mixtures that several pictures share.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class MountainLake : Theme
{
    public override int Rank => 8;

    /// <summary>
    /// The list is built anew on each read, so compare or remember entries by position or value,
    /// not by list reference. It mixes moods of CountryLights with general ones from Palettes.
    /// </summary>
    public override IReadOnlyList<Palette> Lights =>
        [CountryLights.Alpenglow, CountryLights.Glacier, Palettes.Dawn, Palettes.Morning, Palettes.Golden, CountryLights.BlueHour, CountryLights.Afterglow];

    /// <summary>
    /// The composition methods are private and named nowhere else in the class, so a new one must
    /// be added here to be reachable. Like the lights, the list and its delegates are created on
    /// each read.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [ChapelIsland, MooseBay, HighPasture, TroutFalls, BeaverLodgeBay, SteamerPier, Summit, BoathouseJetty, RopeBridgeGorge, BathingRaft, UnderTheSurface, CattleComingHome];

    /// <summary>A chapel on its island under a great peak, with a canoe or a floatplane before it.</summary>
    private static void ChapelIsland(Scene s)
    {
        // The waterline is drawn once, and land, water and most lakeside figures are given as
        // offsets from it. With shore at 700, the sky is asked for at 440 and the island spans
        // roughly 756 to 862. Heights written as plain numbers, such as the near bank's, stay put
        // whatever is drawn.
        var (d, shore) = (s.Dice, s.Dice.Between(700, 750));
        var sky = s.Sky(shore - 260);
        s.Massif(d.Between(520, 640), shore - 20, d.Between(520, 590));
        // The outline starts at x -40 and ends at 1064, beyond the picture's sides, so its ends
        // stay out of view. The near banks of the other pictures do the same.
        s.Treeline(Below(-40, shore - 110, 240, shore - 50, 560, shore - 20, 1064, shore - 70), 56, 0.35f);
        // The bank ends at x 460, four units below the waterline. The lake is laid down
        // afterwards, so the land seems to run out into the water instead of stopping at a cut
        // edge.
        var farBank = s.Meadow(Below(-40, shore - 50, 200, shore - 30, 460, shore + 4), 0.2f);
        var lake = s.Sea(shore).Reflecting(shore);
        // The island's leftmost point is x 570 and its lowest edge is shore + 162. The chapel,
        // trees, bush and rocks have offsets of 100 to 160 from the shore and must stay within
        // this shape when either is changed.
        var island = s.Lakeshore(Blob(570, shore + 130, 680, shore + 70, 880, shore + 56, 1060, shore + 100, 960, shore + 160, 720, shore + 162));
        var bank = s.Lakeshore(Below(-40, 1130, 200, 1170, 520, 1240, 800, 1220, 1064, 1160));

        farBank.Put(new Chalet(), 150, shore - 14, 150);
        farBank.Put(new Pine(), 260, shore - 8, 110);
        farBank.Put(new Chalet(), 340, shore - 4, 105);
        island.Put(new OnionChapel(), 810, shore + 120, d.Between(370, 420));
        island.Put(new Spruce(), 665, shore + 100, 200);
        island.Put(new Spruce(), 965, shore + 112, 290);
        island.Put(new Bush(), 630, shore + 142, 105);
        island.Put(new Rocks(), 905, shore + 160, 105);
        // Two separate calls to Chance are made here: the first picks the craft, the second its
        // direction. All four combinations can therefore turn up.
        lake.Put(d.Chance() ? new Canoe() : new Floatplane(), d.Between(440, 500), 1100, 490, d.Chance());
        bank.Put(new Spruce(), 85, 1230, d.Between(480, 560));
        bank.Put(new Reeds(), 950, 1220, 210);
        bank.Put(new Marmot(), d.Between(720, 800), 1320, 140, flip: true);

        // The columns stop at 560, ten short of the island's left end, which keeps the small boats
        // on open water. The band starts 70 below the shore to leave the far bank clear.
        lake.Rows(shore + 70, shore + 170).Columns(180, 560).Scatter(2, 120, 150, new Sailboat(), new Rowboat());
        // The start follows the drawn shore while the end is fixed at 1190, so the band shrinks as
        // the shore drops: from 340 rows at shore 700 to 290 at shore 750.
        FillLake(lake.Rows(shore + 150, 1190));
        FillBank(bank);
        FillSky(sky);
    }

    /// <summary>A moose wading in the reeds, close to.</summary>
    private static void MooseBay(Scene s)
    {
        // The shore lies higher than in ChapelIsland, which leaves more water below it for the
        // large moose. The moose stands at a fixed height of 1130, so only the background moves
        // with this draw.
        var (d, shore) = (s.Dice, s.Dice.Between(560, 620));
        var sky = s.Sky(shore - 170);
        s.Massif(d.Between(560, 800), shore - 30, d.Between(350, 420), 0.35f);
        s.Treeline(s.Slope(shore - 130, shore - 50), 70, 0.35f);
        var farBank = s.Meadow(s.Slope(shore - 50, shore - 24, 8), 0.18f);
        var lake = s.Sea(shore).Reflecting(shore);
        var bank = s.Lakeshore(Below(-40, 1200, 240, 1250, 600, 1280, 860, 1220, 1064, 1170));

        farBank.Put(new Chalet(), 250, shore - 12, 220);
        farBank.Put(new Spruce(), 70, shore - 10, 300);
        // The row starts at x 380 to keep clear of the chalet and spruce placed by hand at 250 and
        // 70.
        farBank.Columns(380, 1020).Row(135, 12, 16, new Pine(), new Spruce(), new Tree());
        lake.Put(new Angler(), 115, shore + 150, 220);
        lake.Put(new Moose(), d.Between(430, 500), 1130, d.Between(620, 670));
        lake.Put(new Reeds(), 85, 1190, 300);
        lake.Put(new Dabbler(), 790, 1110, 170, flip: true);
        // Rocks standing in or under water are made with inWater set, and rocks on land without
        // it. Keep to this when moving rocks from one region to another.
        lake.Put(new Rocks(inWater: true), 920, 930, 150);
        bank.Put(new Reeds(), 935, 1270, 210);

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
        // The spur enters from beyond the left edge and ends at x 290. It is laid over the lake,
        // and its last argument, 0.15, sits between the 0.45 of the far treeline and the 0.12 of
        // the nearer wood, so the layers step towards the viewer.
        var spur = s.Lakeshore(Blob(-80, shore + 50, 120, shore + 60, 290, shore + 110, 120, shore + 140, -80, shore + 150), 0.15f);
        var wood = s.Treeline(Below(-40, 1040, 300, 990, 640, 830, 1064, 660), 90, 0.12f);
        var pasture = s.Meadow(Below(-40, 1130, 240, 1080, 520, 970, 800, 900, 1064, 860));
        // The front layer is asked for after the pasture and carries both the cable and its cars,
        // so that they hang over the whole view rather than belonging to any piece of land.
        var air = s.Front();

        // The points come in threes: x, y and a width that grows from 34 to 120 as the path nears
        // the viewer. It begins at 730, 1030, by the chalet, which is placed between 710 and 750.
        // Move one and the other must follow.
        pasture.Tread(Uplands.Winding(730, 1030, 34, 690, 1110, 46, 520, 1210, 70, 470, 1400, 120), s.Palette.Sand);
        // The cable falls by 230 from 300 at the left edge to 70 at the right, in picture heights.
        // The height formula for the cars below repeats these numbers and must be changed with
        // them.
        air.Pen.Stroke(Line(0, 300, Scene.Width, 70), Ink, 4);
        // The two ranges lie at least 210 apart, since the first ends at 620 and the second starts
        // at 830, so the cars cannot change places. The right-hand car is the larger.
        foreach (var (x, size) in new[] { (d.Between(560, 620), 150), (d.Between(830, 900), 215) })
        {
            // This is the straight line of the cable solved for x: it gives 300 at x 0, 185 at
            // half the width and 70 at the full width. A car placed by any other height would hang
            // off its cable.
            air.Put(new CableCar(), x, 300 - x * 230 / Scene.Width, size);
        }

        spur.Put(new OnionChapel(), 140, shore + 112, 190);
        spur.Put(new Pine(), 40, shore + 116, 110);
        wood.Put(new Spruce(), 945, 880, 400);
        pasture.Put(new Chalet(), d.Between(710, 750), 1050, d.Between(500, 540));
        pasture.Put(new Ibex(), 160, 1230, 370);
        pasture.Put(new Fingerpost(), 410, 1150, 180);
        pasture.Put(new Ewe(), 930, 1160, 140, flip: true);
        pasture.Put(new MilkChurn(), 570, 1085, 105);
        pasture.Put(new Marmot(), 760, 1290, 150, flip: true);
        pasture.Put(new Marmot(), 860, 1310, 105, flip: true);
        pasture.Put(new DairyCow(), 280, 1070, 250);
        pasture.Put(new SkepHive(), 640, 1180, 130);

        lake.Rows(shore + 70, 900).Scatter(4, 105, 120, new Sailboat(), new Canoe(), new Steamer(), new Rowboat());
        // The pasture is filled in two patches, right of x 700 and left of x 350, leaving the
        // middle free for the path. Each call asks for the full helping, so this picture requests
        // twice as many small things as a single FillBank.
        FillBank(pasture.Rows(1100, 1330).Columns(700, 1010));
        FillBank(pasture.Rows(1200, 1330).Columns(20, 350));
        FillSky(sky);
    }

    /// <summary>A bear and her cub, fishing below a waterfall.</summary>
    private static void TroutFalls(Scene s)
    {
        // Two anchors are drawn: the height of the cliff top and the x of the waterfall. The foam,
        // the flanking rocks and most things on the cliff are offsets from the waterfall, so they
        // shift with it, while the bank and its bears stay fixed.
        var (d, top, fall) = (s.Dice, s.Dice.Between(430, 480), s.Dice.Between(560, 660));
        var sky = s.Sky(top - 40);
        s.Massif(fall + 30, top + 30, 340, 0.4f);
        var cliff = s.Falls(fall, top, 880);
        // The pool begins at 870, ten above the 880 given for the foot of the falls, so that the
        // two overlap and no gap can open between them.
        var pool = s.Sea(870);
        var bank = s.Lakeshore(Below(-40, 1060, 260, 1080, 500, 1170, 700, 1270, 1064, 1240));

        pool.Pen.Glow(fall, 860, 260, s.Palette.Cloud);
        // Sixteen foam circles, 23 apart, run from fall - 172 to fall + 173. The Min term adds
        // nothing at the two ends and 21 at the middle pair, so radii go from 16 to 26 at the
        // sides up to 37 to 47 in the centre, heaping the foam under the falls.
        pool.Pen.Fill(Many(16, i => Circle(fall - 172 + i * 23, d.Near(872, 10), d.Between(16, 26) + Math.Min(i, 15 - i) * 3)), Down(White, White, s.Palette.Shallows.Lighter(0.4f)));
        cliff.Columns(0, fall - 330).Row(220, -10, 24, new Spruce(), new Pine());
        // Stand is given no height, unlike Put, so the callers here name only an x, a size and one
        // further number. That matters because the cliff top itself moves with the draw.
        cliff.Stand(new Chalet(), fall - 230, 190, 26);
        cliff.Stand(new Ibex(), fall + 210, 200, 30, flip: true);
        cliff.Stand(new Spruce(), 960, 280, 26);
        // This rock and the next frame the foam: at fall - 240 and fall + 250 their centres lie
        // outside the outermost circle centres.
        pool.Put(new Rocks(inWater: true), fall - 240, 900, 160);
        pool.Put(new Rocks(inWater: true), fall + 250, 906, 230);
        pool.Put(new LeapingTrout(), 690, 1090, 200, flip: true);
        var spruce = bank.Put(new Spruce(), 80, 1090, 520);
        // Over needs the spruce that Put returned, so the tree must be placed first. The owl's
        // position is written out in full, 230 above the tree's base point, and does not follow if
        // the tree is moved.
        bank.Put(new TawnyOwl(), 95, 860, 105).Over(spruce);
        bank.Put(new BrownBear(), 330, 1190, d.Between(430, 470));
        bank.Put(new BrownBear(), 170, 1300, 220);
        bank.Put(new Reeds(), 950, 1300, 240);
        bank.Put(new ForestCaps(), 380, 1310, 105);
        pool.Put(new Dabbler(), 900, 1060, 140, flip: true);
        bank.Put(new Marmot(), 600, 1325, 105);
        pool.Put(new Canoe(), 860, 960, 210, flip: true);

        FillLake(pool.Rows(960, 1220));
        FillBank(bank);
        FillSky(sky);
    }

    /// <summary>A beaver at work on the near bank, her lodge out in the bay among the birches.</summary>
    private static void BeaverLodgeBay(Scene s)
    {
        var (d, shore) = (s.Dice, s.Dice.Between(600, 650));
        var sky = s.Sky(shore - 190);
        s.Massif(d.Between(640, 780), shore - 40, d.Between(330, 380), 0.4f);
        s.Treeline(s.Slope(shore - 120, shore - 60, 16), 60, 0.35f);
        var farBank = s.Meadow(s.Slope(shore - 40, shore - 20, 10), 0.2f);
        var lake = s.Sea(shore).Reflecting(shore);
        // The bank falls away from y 1000 at the left to 1290 near the right, which leaves the
        // right-hand water open for the lodge, the heron and the reeds.
        var bank = s.Lakeshore(Below(-40, 1000, 200, 1040, 420, 1150, 640, 1250, 860, 1290, 1064, 1280));

        farBank.Row(130, 6, 16, new SilverBirch(), new Spruce(), new SilverBirch(), new Pine());
        farBank.Put(new RedDeer(), 820, shore - 10, 190, flip: true);
        lake.Put(new BeaverLodge(), d.Between(700, 760), shore + 250, 470);
        lake.Put(new LakeBeaver(swimming: true), 520, shore + 170, 250, flip: true);
        lake.Put(new WadingHeron(), 930, shore + 330, 290, flip: true);
        lake.Put(new Kayaker(), 300, shore + 70, 170);
        lake.Put(new Reeds(), 960, 1230, 250);
        lake.Put(new MuteSwan(), 240, shore + 200, 210);
        var birch = bank.Put(new SilverBirch(), 90, 1080, 560);
        // The squirrel is tied to the birch in the same way as the owl to its spruce in
        // TroutFalls: tree first, then the animal, with a height written by hand to suit the
        // trunk.
        bank.Put(new RedSquirrel(), 120, 930, 110).Over(birch);
        bank.Put(new LakeBeaver(), d.Between(380, 430), 1230, 440);
        bank.Put(new MossyStump(), 620, 1300, 200);
        bank.Put(new Lingonberries(), 250, 1320, 130);
        bank.Put(new ForestCaps(), 800, 1330, 120);
        bank.Put(new Fern(), 210, 1150, 170);
        lake.Rows(shore + 90, 1000).Columns(100, 640).Scatter(5, 110, 140, new Dabbler(), new LeapingTrout(), new Canoe(), new Rocks(inWater: true));
        FillBank(bank.Rows(1180, 1340));
        FillSky(sky);
    }

    /// <summary>The paddle steamer coming in to the village pier, with passengers waiting under the flags.</summary>
    private static void SteamerPier(Scene s)
    {
        var (d, shore) = (s.Dice, s.Dice.Between(520, 570));
        var sky = s.Sky(shore - 200);
        s.Massif(d.Between(260, 420), shore - 30, d.Between(430, 480), 0.3f);
        s.Treeline(s.Slope(shore - 90, shore - 40, 14), 46, 0.4f);
        var farBank = s.Meadow(s.Slope(shore - 30, shore - 10, 8), 0.25f);
        var lake = s.Sea(shore).Reflecting(shore);
        // The pier's region is the union of a deck, x -20 to 580 and y 980 to 1032, and seven
        // posts set 86 apart. The posts start at 1020, twelve units inside the deck, so the joined
        // shape has no gaps. The painting below repeats these shapes, so change them together.
        var pier = s.Land(Box(-20, 980, 600, 52) | Many(7, i => Box(10 + i * 86, 1020, 14, 120)));
        // The posts are painted before the deck so that the deck covers their tops where the two
        // overlap.
        pier.Pen.Fill(Many(7, i => Box(10 + i * 86, 1020, 14, 120)), Bark.Darker(0.2f)).Shade(0.2f);
        // Plank joints fall every 38 units, from x 0 to 570, across the full depth of the deck.
        // The cast strip covers y 1018 to 1032, the deck's lowest fourteen units, and gives the
        // boards a visible edge.
        pier.Pen.Fill(Box(-20, 980, 600, 52), Wood).Lines(Many(16, i => Line(i * 38, 980, i * 38, 1032)), Bark.Alpha(0.5f), 2).Cast(Box(-20, 1018, 600, 14), 0.3f);
        // The rail runs 40 above the deck, and its seven uprights reach down to 982, two units
        // into the boards, so they join on. They share the spacing of 86 with the posts but stand
        // ten further right.
        pier.Pen.Stroke(Line(-20, 940, 580, 940) | Many(7, i => Line(20 + i * 86, 940, 20 + i * 86, 982)), Cream, 6);
        var promenade = s.Ground(Box(0, 1210, Scene.Width, 140), s.Palette.Sand.Mix(Steel, 0.3f));
        promenade.Pen.Brickwork(Box(0, 1210, Scene.Width, 140), s.Palette.Sand.Mix(Steel, 0.25f), 90);

        farBank.Row(100, 4, 14, new Chalet(), new Pine(), new OnionChapel(), new Chalet(), new Spruce(), new Chalet());
        lake.Put(new PaddleSteamer(), d.Between(770, 800), 950, d.Between(540, 580), flip: true);
        lake.Put(new Sailboat(), 180, shore + 140, 200);
        lake.Put(new Rowboat(), 880, 1150, 200, flip: true);
        lake.Put(new MuteSwan(), 780, 1120, 150, flip: true);
        lake.Put(new Kayaker(), 520, shore + 90, 140);
        lake.Rows(shore + 60, 840).Scatter(4, 105, 130, new Sailboat(), new Dabbler(), new Canoe(), new Rowboat());
        // Things standing on the pier use y 990, ten below the deck's upper edge, so that they
        // rest on the boards rather than on their rim. The life ring at 1100 is the exception and
        // hangs among the posts.
        pier.Put(new TicketKiosk(), 110, 990, 290);
        pier.Put(new StrollingGran(), 300, 990, 230);
        pier.Put(new Luggage(wheeled: true), 390, 990, 110);
        pier.Put(new StreetLamp(), 500, 990, 260);
        pier.Put(new LifeRing(), 230, 1100, 100);
        promenade.Put(new StreetLamp(), 980, 1300, 300);
        promenade.Put(new ParkBench(), 200, 1300, 300);
        promenade.Put(new FlowerUrn(), 40, 1330, 170);
        promenade.Put(new StandingGull(), 460, 1320, 150);
        promenade.Put(new Dachshund(), 640, 1330, 170, flip: true);
        promenade.Put(new Stroller(), 860, 1335, 240, flip: true);
        promenade.Put(new Luggage(), 360, 1325, 120);
        // This picture stocks its own sky instead of calling FillSky, which has no gulls. Listing
        // Gull twice makes it two of the three entries offered.
        sky.Rows(80, 300).Scatter(3, 110, 105, new Gull(), new SoaringEagle(), new Gull());
        sky.Rows(60, 300).Scatter(3, 240, 160, new Cloud());
    }

    /// <summary>On the summit by the cross, high above the lake, with the choughs wheeling below.</summary>
    private static void Summit(Scene s)
    {
        var (d, palette, lakeTop) = (s.Dice, s.Palette, s.Dice.Between(600, 640));
        var sky = s.Sky(lakeTop);
        s.Massif(d.Between(160, 260), lakeTop + 10, d.Between(380, 430), 0.45f);
        s.Massif(d.Between(760, 880), lakeTop + 20, d.Between(300, 340), 0.5f);
        s.Treeline(s.Slope(lakeTop + 10, lakeTop - 10, 10), 30, 0.5f);
        // The lake is a box of water 300 high instead of a Sea with a shore, since it is seen from
        // far above. The treeline laid next starts 170 to 230 below lakeTop and so covers the
        // lower edge of the box.
        var lake = s.Water(Box(0, lakeTop + 16, Scene.Width, 300));
        s.Treeline(Below(-40, lakeTop + 230, 300, lakeTop + 190, 700, lakeTop + 210, 1064, lakeTop + 170), 44, 0.35f);
        // The same outline serves as the region and as the painted shape, so rock and ground
        // cannot drift apart. Its highest point, 400, 790, is shared by the light and dark facets
        // and by the first crack, and the cross is planted twenty below it.
        var top = Below(-40, 1010, 180, 900, 400, 790, 560, 850, 780, 960, 1064, 1020);
        var rock = s.Ground(top, palette.Rock.Lighter(0.1f));
        // The gradient goes down first and the facets on top: the face left of the peak is
        // lightened and the ones to the right darkened, which gives the rock a lit side. The
        // corner points repeat those of the outline, so reshaping the summit means editing both.
        rock.Pen.Fill(top, Down(palette.Rock.Lighter(0.3f), palette.Rock.Darker(0.1f)))
            .With(Poly(400, 790, 180, 900, 120, 1160, 330, 1040), palette.Rock.Lighter(0.45f))
            .With(Poly(400, 790, 560, 850, 600, 1100, 450, 990), palette.Rock.Darker(0.2f))
            .With(Poly(780, 960, 1064, 1020, 1064, 1200, 860, 1140), palette.Rock.Darker(0.12f))
            .Lines(Line(400, 790, 440, 1000) | Line(250, 880, 200, 1060) | Line(620, 900, 700, 1100), palette.Rock.Darker(0.3f), 3);
        var turf = s.Meadow(Below(-40, 1120, 200, 1080, 480, 1140, 760, 1200, 1064, 1180));

        lake.Put(new Steamer(), 560, lakeTop + 90, 110);
        lake.Put(new Sailboat(), 330, lakeTop + 140, 105);
        rock.Put(new SummitCross(), 400, 810, d.Between(520, 560));
        rock.Put(new Cairn(), 610, 930, 190);
        rock.Put(new Ibex(), 860, 1040, 300, flip: true);
        rock.Put(new ViewingScope(), 250, 960, 220);
        rock.Put(new Rucksack(), 480, 960, 150);
        rock.Put(new AlpineChough(), 330, 860, 105);
        turf.Put(new MountainRescuer(), d.Between(560, 640), 1250, 380, flip: true);
        turf.Put(new Fingerpost(), 120, 1250, 260);
        turf.Put(new Marmot(), 380, 1300, 170);
        turf.Put(new HikingBoot(), 830, 1320, 130);
        turf.Put(new Heather(), 960, 1330, 150);
        turf.Put(new MountainHare(), 260, 1200, 140);
        turf.Put(new TrailMap(), 470, 1330, 120);
        turf.Put(new Rocks(), 900, 1220, 150);
        turf.Put(new MountainHut(), 920, 1200, 240);
        rock.Put(new DomeTent(), 590, 1000, 200);
        sky.Put(new WildGoose(), 560, 420, 200);
        sky.Put(new MeadowButterfly(3), 300, 190, 150);
        turf.Put(new RedSquirrel(), 470, 1215, 130);
        turf.Put(new Spruce(), 40, 1150, 240);
        turf.Put(new WildBerries(), 720, 1330, 110);
        sky.Put(new HotAirBalloon(), 430, 100, 170);
        rock.Put(new RedDeer(antlered: false), 100, 1080, 220);
        rock.Put(new Pine(), 730, 1060, 200);
        turf.Put(new Bush(), 330, 1160, 150);
        turf.Put(new Ewe(), 760, 1270, 160, flip: true);
        turf.Put(new ForestCaps(), 990, 1300, 120);
        turf.Put(new MossyStump(), 60, 1330, 140);
        sky.Put(new Kite(), 960, 110, 150);
        turf.Rows(1190, 1340).Scatter(7, 105, 120, new Flowers(), new Heather(), new Lingonberries(), new Rocks(), new Songbird());
        sky.Put(new SoaringEagle(), 760, 260, 300);
        sky.Put(new SoaringHawk(), 170, 300, 240);
        sky.Rows(60, 700).Scatter(4, 240, 160, new Cloud());
        sky.Rows(300, 560).Columns(380, 760).Scatter(4, 105, 130, new FlyingRook(), new SoaringEagle(), new Swift(), new AlpineChough(), new SoaringHawk());
    }

    /// <summary>Evening at the boathouse, a child fishing off the end of the jetty.</summary>
    private static void BoathouseJetty(Scene s)
    {
        var (d, shore) = (s.Dice, s.Dice.Between(540, 590));
        var sky = s.Sky(shore - 170);
        s.Massif(d.Between(520, 700), shore - 20, d.Between(380, 430), 0.35f);
        s.Treeline(s.Slope(shore - 110, shore - 50, 20), 64, 0.35f);
        var farBank = s.Meadow(s.Slope(shore - 40, shore - 16, 8), 0.2f);
        var lake = s.Sea(shore).Reflecting(shore);
        // The platform spans x 40 to 460 and y 860 to 900. Six stilts, 78 apart, begin ten units
        // inside it, and the last ends at x 454, just short of the platform's right end. As at the
        // pier, the stilts are painted first and the boards over them.
        var stilts = s.Land(Box(40, 860, 420, 40) | Many(6, i => Box(50 + i * 78, 890, 14, 90)));
        stilts.Pen.Fill(Many(6, i => Box(50 + i * 78, 890, 14, 90)), Bark.Darker(0.2f)).Shade(0.2f);
        stilts.Pen.Fill(Box(40, 860, 420, 40), Wood.Darker(0.1f)).Cast(Box(40, 886, 420, 14), 0.3f);
        // The jetty widens from 120 at y 880 to 260 at y 1344, which makes it run towards the
        // viewer.
        var jetty = s.Land(Poly(330, 880, 450, 880, 760, 1344, 500, 1344));
        // The 22 plank lines are 22 apart, so they start at 880 and end at 1342, two above the
        // near edge. Filling from the region's own outline keeps the boards in step with its
        // shape.
        jetty.Pen.Fill(jetty.Land.Outline, Wood).Lines(Many(22, i => Line(330 - i * 8, 880 + i * 22, 450 + i * 14, 880 + i * 22)), Bark.Alpha(0.5f), 2.5f).Shade(0.15f);
        // The outline starts at the bottom, at x 700, and climbs to the right, so it closes off
        // only the lower right corner and leaves the jetty's near end uncovered over most of its
        // width.
        var shoreline = s.Lakeshore(Below(700, 1344, 780, 1200, 900, 1120, 1064, 1080));

        farBank.Columns(500, 1020).Row(110, 8, 14, new Chalet(), new Spruce(), new Pine(), new Spruce());
        var shed = stilts.Put(new BoatShed(), 230, 872, d.Between(420, 460));
        // The canoe lies at the same part of the platform as the shed, so it is declared to go
        // over it. The shed must therefore be placed first and kept in a variable.
        stilts.Put(new Canoe(), 180, 960, 330).Over(shed);
        lake.Put(new Rowboat(), 230, 1160, 300);
        lake.Put(new Sailboat(), 800, shore + 120, 200, flip: true);
        lake.Put(new Eider(), 870, 900, 160, flip: true);
        lake.Put(new LeapingTrout(), 630, 900, 170, flip: true);
        lake.Put(new Dabbler(), 110, 1290, 130);
        lake.Put(new Reeds(), 370, 1330, 220);
        jetty.Put(new Angler(), 450, 950, 260);
        jetty.Put(new FishBasket(), 560, 1120, 150);
        jetty.Put(new LifeRing(), 640, 1300, 130);
        jetty.Put(new Bucket(), 520, 1250, 110);
        jetty.Put(new Dachshund(), 610, 1220, 180, flip: true);
        shoreline.Put(new SilverBirch(), 960, 1120, 480);
        shoreline.Put(new Lantern(), 800, 1230, 160);
        shoreline.Put(new Bulrush(), 900, 1340, 200);
        shoreline.Put(new Rucksack(), 1000, 1320, 130);
        lake.Rows(shore + 70, 820).Scatter(5, 105, 130, new Kayaker(), new Dabbler(), new Steamer(), new Canoe(), new Rowboat());
        lake.Rows(1000, 1300).Columns(0, 430).Scatter(3, 105, 120, new Rocks(inWater: true), new LeapingTrout(), new Eider());
        FillSky(sky);
    }

    /// <summary>A rope bridge slung across the gorge where the lake spills out, a waterfall beside it and hikers crossing high above the stream.</summary>
    private static void RopeBridgeGorge(Scene s)
    {
        // No shore is drawn here. The waterline stays at 560 because the crags, stream and bridge
        // have fixed outlines that must meet one another. Only the peak, the bridge size, one
        // hiker and the details of the rock and scattered things vary.
        var d = s.Dice;
        var sky = s.Sky(400);
        s.Massif(d.Between(480, 560), 560, 460, 0.3f);
        s.Treeline(s.Slope(560, 540, 10), 60, 0.4f);
        var lake = s.Sea(560).Reflecting(560);
        // The two crags leave a gap between x 420 and 590 near y 700 to 720. The bridge is placed
        // at x 510, close to its middle, so shifting either wall means moving the bridge as well.
        var left = Crag(s, Below(-40, 560, 200, 580, 380, 600, 420, 700, 400, 1344), 0.05f);
        var right = Crag(s, Poly(600, 1344, 590, 720, 640, 640, 820, 600, 1064, 580, 1064, 1344), 0);
        // The stream is laid after both crags and covers their inner feet. It widens from 140 at y
        // 960 to 260 at the bottom edge, which carries it towards the viewer.
        var stream = s.Water(Poly(380, 1344, 400, 1040, 440, 960, 580, 960, 610, 1040, 640, 1344));
        var near = s.Lakeshore(Below(-40, 1190, 300, 1170, 700, 1210, 1064, 1180));

        lake.Put(new PaddleSteamer(), 560, 640, 150, flip: true);
        lake.Put(new Sailboat(), 300, 600, 100);
        left.Put(new Spruce(), 80, 600, 300);
        left.Put(new MountainHut(), 240, 610, 200);
        left.Put(new Ibex(), 330, 620, 150);
        left.Put(new LakeWaterfall(), 300, 700, 500);
        left.Put(new Marmot(), 120, 640, 110);
        right.Put(new Spruce(), 960, 620, 330);
        right.Put(new Fingerpost(), 700, 650, 170);
        right.Put(new Chalet(), 870, 610, 170);
        var bridge = right.Put(new LakeRopeBridge(), 510, 640, d.Between(480, 520));
        // PutOn takes the bridge first, and the two numbers after the hiker are offsets from it,
        // not scene positions. Hence the negative x, and hence the bridge must already have been
        // placed.
        right.PutOn(bridge, new LakeHiker(0), -110, 20, 150);
        right.PutOn(bridge, new LakeHiker(1), 80, 34, 130, flip: true);
        right.Put(new SoaringEagle(), 760, 820, 160, flip: true);
        right.Put(new HungBinoculars(), 820, 720, 110);
        stream.Put(new Kayaker(), 510, 1150, 170);
        stream.Put(new LeapingTrout(), 470, 1040, 100);
        near.Put(new LakeHiker(2), d.Near(230, 16), 1300, 330);
        near.Put(new LakeHiker(0), 820, 1300, 300, flip: true);
        near.Put(new Rucksack(), 420, 1320, 140);
        near.Put(new TrailMap(), 600, 1330, 140);
        near.Put(new HikingBoot(), 980, 1330, 110);
        near.Put(new Marmot(), 60, 1330, 140);
        FillBank(near.Rows(1220, 1330));
        FillSky(sky);
    }

    /// <summary>A hot afternoon at the lake's bathing place: children diving off the raft, paddleboards out on the water and towels on the lawn.</summary>
    private static void BathingRaft(Scene s)
    {
        var (d, shore) = (s.Dice, s.Dice.Between(520, 560));
        var sky = s.Sky(shore - 180);
        s.Massif(d.Between(300, 700), shore - 20, d.Between(420, 480), 0.35f);
        s.Treeline(s.Slope(shore - 110, shore - 60), 60, 0.4f);
        var farBank = s.Meadow(s.Slope(shore - 40, shore - 20, 8), 0.2f);
        var lake = s.Sea(shore).Reflecting(shore);
        var lawn = s.Lakeshore(Below(-40, 1060, 260, 1090, 600, 1070, 860, 1100, 1064, 1080));

        farBank.Put(new Chalet(), 200, shore - 10, 150);
        farBank.Put(new OnionChapel(), 860, shore - 8, 190);
        farBank.Columns(400, 760).Row(100, 10, 10, new Spruce(), new Tree(), new Spruce());
        lake.Put(new PaddleSteamer(), 540, shore + 60, 170, flip: true);
        lake.Put(new Sailboat(), 140, shore + 90, 130);
        // The raft is moved a little sideways by the dice, so it is kept in a variable and the
        // diver and the child on it are given offsets. Scene positions would leave them beside the
        // raft on some draws.
        var raft = lake.Put(new LidoRaft(), d.Near(560, 20), 900, d.Between(440, 480));
        lake.PutOn(raft, new LidoDiver(), 196, -206, 150);
        lake.PutOn(raft, new SwimmingKid(), -40, -46, 120);
        lake.Put(new LidoPaddleboarder(), 180, 800, 250);
        lake.Put(new LidoPaddleboarder(), 880, 740, 170, flip: true);
        lake.Put(new SwimmingKid(ring: true), 870, 960, 150, flip: true);
        lake.Put(new SwimRing(), 300, 990, 130);
        lake.Put(new Canoe(), 760, 1040, 210, flip: true);
        lake.Put(new Dabbler(), 110, 1010, 110);
        lake.Put(new Floatplane(), 330, 700, 180);
        lawn.Put(new LidoLifeguard(), 920, 1240, 330);
        lawn.Put(new LidoSunbather(), d.Near(420, 20), 1250, 330);
        lawn.Put(new Parasol(), 160, 1230, 300);
        lawn.Put(new StripedDeckchair(), 640, 1210, 200);
        lawn.Put(new PicnicHamper(), 250, 1320, 130);
        lawn.Put(new BeachBall(), 720, 1320, 110);
        lawn.Put(new SeasideTerrier(), 560, 1330, 140, flip: true);
        lawn.Put(new BeachHut(), 60, 1130, 200);
        lawn.Put(new Bather(), 780, 1140, 190, flip: true);
        lawn.Put(new IceCreamLady(), 330, 1120, 180);
        FillBank(lawn.Rows(1150, 1330));
        FillSky(sky);
        // The kite may land anywhere in the sky region, because FillSky narrows only its own
        // parameter and leaves this variable as it was.
        sky.Scatter(1, 130, 120, new Kite());
    }

    /// <summary>Below the surface of the clear lake: the old pike among the weed, a sunken rowboat on the bed and a child snorkelling down.</summary>
    private static void UnderTheSurface(Scene s)
    {
        // The waterline is a constant here, used for the far shore, the water and everything
        // afloat. Craft and birds sit 4 to 10 below it so that they dip into the water, while the
        // trout at 10 above is leaping clear.
        const float Surface = 470;
        var d = s.Dice;
        var sky = s.Sky(Surface - 40);
        s.Massif(d.Between(560, 760), Surface, 380, 0.35f);
        s.Treeline(s.Slope(Surface - 50, Surface - 30, 8), 50, 0.4f);
        var farBank = s.Meadow(s.Slope(Surface - 14, Surface - 6, 4), 0.2f);
        var palette = s.Palette;
        var water = s.Land(Box(0, Surface, Scene.Width, Scene.Height - Surface));
        // Both colours are worked out once because the lake bed is tinted with them too. This lets
        // the sand fade into the same water that is painted above it.
        var (clear, deep) = (palette.Shallows.Mix(Green, 0.2f).Lighter(0.2f), palette.Deeps.Mix(Forest, 0.3f));
        // The layers go on in order: a gradient from clear to deep, seven beams of light, ripples,
        // and a bright strip six high along the waterline. The beams are 50 wide and 130 apart at
        // the top but 80 wide and 150 apart at the bottom, so they spread with depth. The
        // remainder of i by 3 deals the fourteen ripples into three rows, 8, 14 and 20 below the
        // surface.
        water.Pen.Fill(water.Land.Outline, Down(clear.Exact, palette.Shallows.Mix(deep, 0.5f).Exact, deep.Exact))
            .With(Many(7, i => Poly(120 + i * 130, Surface, 170 + i * 130, Surface, 60 + i * 150, 1344, -20 + i * 150, 1344)), White.Alpha(0.08f))
            .Lines(Many(14, i => Svg("M0 0q12 8 24 0q12 8 24 0").Moved(d.Between(0, 980), Surface + 8 + i % 3 * 6)), White.Alpha(0.5f), 2.4f)
            .With(Box(0, Surface, Scene.Width, 6), White.Alpha(0.6f));
        var bed = s.Land(Below(-40, 1200, 300, 1180, 640, 1210, 1064, 1190));
        bed.Pen.Fill(bed.Land.Outline, Down(palette.Sand.Mix(clear, 0.3f), palette.Sand.Mix(deep, 0.4f)))
            .With(Many(90, _ => Oval(d.Between(0, 1024), d.Between(1200, 1344), d.Between(6, 18), d.Between(4, 10))), palette.Rock.Lighter(0.2f).Alpha(0.7f));

        farBank.Put(new Chalet(), 820, Surface - 8, 120);
        farBank.Put(new Spruce(), 120, Surface - 8, 150);
        water.Put(new Canoe(), 260, Surface + 10, 230);
        water.Put(new LakeSwanBelow(), 650, Surface + 4, 220);
        water.Put(new Dabbler(), 880, Surface + 6, 110);
        water.Put(new Rowboat(), 470, Surface + 8, 140, flip: true);
        // Both ends of the turning range are negative, so the pike is tilted the same way each
        // time and never lies level.
        water.Put(new LakePike(), d.Near(520, 20), d.Near(820, 20), d.Between(540, 580)).Turned(d.Between(-8, -2));
        water.Put(new LakePerch(), 840, 640, 150, flip: true);
        water.Put(new LeapingTrout(), 960, Surface - 10, 120);
        water.Put(new Kayaker(), 80, Surface + 8, 130);
        water.Put(new ArcticChar(), 360, 600, 130);
        water.Put(new LakeGoosander(), 760, 980, 200);
        water.Put(new LakeSnorkeller(), 230, 980, 270);
        water.Put(new SwimmingFrog(), 920, 800, 110);
        water.Put(new LakeNewt(), 620, 1080, 150, flip: true);
        water.Put(new FishShoal(), 560, 620, 180);
        bed.Put(new LakeWaterweed(), 80, 1300, 330);
        bed.Put(new LakeWaterweed(), 970, 1260, 220);
        bed.Put(new LakeSunkenRowboat(), d.Near(560, 20), 1290, 340);
        bed.Put(new LakeCrayfish(), 860, 1320, 150, flip: true);
        bed.Put(new LakeBottle(), 300, 1320, 150);
        bed.Put(new LakeMussels(), 720, 1330, 130);
        bed.Put(new Reeds(), 60, 1220, 240);
        bed.Put(new Anchor(), 760, 1240, 130);
        bed.Put(new Rocks(inWater: true), 200, 1230, 120);
        FillSky(sky);
    }

    /// <summary>The herd coming down from the summer pasture along the lake road, the lead cow crowned with flowers and the village out to cheer.</summary>
    private static void CattleComingHome(Scene s)
    {
        var d = s.Dice;
        var shore = d.Between(600, 630);
        var sky = s.Sky(shore - 220);
        s.Massif(d.Between(600, 760), shore - 20, d.Between(460, 520), 0.3f);
        s.Treeline(s.Slope(shore - 100, shore - 50), 60, 0.4f);
        var farBank = s.Meadow(s.Slope(shore - 40, shore - 20, 8), 0.2f);
        var lake = s.Sea(shore).Reflecting(shore);
        // The land rises from y 900 at the left to 640 at the right, while the shore is at 600 to
        // 630. The lake therefore shows as a wedge, wide on the left and nearly closed on the
        // right.
        var pasture = s.Lakeshore(Below(-40, 900, 240, 860, 520, 780, 760, 700, 1064, 640), 0.05f);
        // The road runs from the upper right down to the lower left and is painted before the
        // verge is laid in front of it. The herd is placed by hand along its course, so a new
        // curve calls for new positions.
        pasture.Pen.Stroke(Curve(1064, 700, 760, 800, 420, 900, 120, 1040, -40, 1120), s.Palette.Sand.Mix(s.Palette.Rock, 0.2f), 70);
        var verge = s.Meadow(Below(-40, 1190, 300, 1170, 700, 1200, 1064, 1180));

        farBank.Put(new OnionChapel(), 200, shore - 10, 200);
        farBank.Columns(300, 640).Row(110, 6, 10, new Chalet(), new Spruce(), new Chalet());
        lake.Put(new PaddleSteamer(), 260, shore + 70, 180);
        lake.Put(new Sailboat(), 120, shore + 110, 120, flip: true);
        pasture.Put(new Chalet(), 940, 700, 240);
        pasture.Put(new Spruce(), 780, 720, 260);
        pasture.Put(new LakeHerdsman(alphorn: true), 620, 790, 200);
        pasture.Put(new DairyCow(), 880, 800, 190, flip: true);
        pasture.Put(new FarmGoat(), 720, 860, 150, flip: true);
        pasture.Put(new DairyCow(), 690, 950, 280, flip: true);
        pasture.Put(new RailFence(), 180, 880, 200);
        pasture.Put(new Tree(), 60, 900, 280);
        pasture.Put(new MilkChurn(), 960, 900, 130);
        // The herd grows as it comes down the road: cows of 190 at y 800 and 280 at y 950, then
        // the leader at 500 to 540. They are all flipped, so they face the same way.
        pasture.Put(new LakeCrownedCow(), d.Near(420, 20), 1120, d.Between(500, 540), flip: true);
        pasture.Put(new LakeHerdsman(), 760, 1110, 290, flip: true);
        pasture.Put(new FarmDog(), 880, 1140, 170, flip: true);
        verge.Put(new LakeFlowerGirl(), 140, 1300, 280);
        verge.Put(new PaperFlags(), 620, 1200, 360);
        verge.Put(new Fingerpost(), 980, 1270, 220);
        verge.Put(new Marmot(), 400, 1330, 120);
        FillBank(verge.Rows(1230, 1330));
        FillSky(sky);
    }

    /// <summary>
    /// Makes one rock wall of the gorge and returns its region, so that the caller can place trees
    /// and animals on it. The outline is used three times, for the land, the fill and the grassy
    /// rim, and haze is handed straight to Land. The random details come from the scene's own Dice.
    /// </summary>
    private static Region Crag(Scene s, Shape outline, float haze)
    {
        var (d, rock) = (s.Dice, s.Palette.Rock);
        var crag = s.Land(outline, haze);
        // Stones, ledges and grass are all measured from these bounds, so the method fits itself
        // to outlines of different position and size.
        var box = crag.Bounds;
        crag.Pen.Fill(outline, Down(rock.Lighter(0.1f), rock.Darker(0.3f)))
            .With(Many(26, _ => Poly(0, 0, d.Between(40, 90), d.Between(-6, 6), d.Between(50, 100), d.Between(60, 120), d.Between(-10, 10), d.Between(80, 130)).Rounded(10).Moved(d.Between(box.Left - 40, box.Right), d.Between(box.Top + 40, box.Bottom))), rock.Lighter(0.2f).Alpha(0.6f))
            .Lines(Many(7, i => Curve(box.Left - 40, box.Top + 120 + i * 110, box.MidX, box.Top + 140 + i * 110 + d.Between(-20, 20), box.Right + 40, box.Top + 110 + i * 110)), rock.Darker(0.35f).Alpha(0.45f), 4)
            .With(Many(7, i => Leaf(box.Left + d.Between(0, box.Width * 0.5f), box.Top + 112 + i * 110, box.Left + d.Between(box.Width * 0.5f, box.Width), box.Top + 106 + i * 110, 10)), s.Palette.Grass.Alpha(0.8f))
            .Lines(outline, s.Palette.Grass.Darker(0.1f), 30)
            .Shade(0.1f, 0.16f);
        return crag;
    }

    /// <summary>
    /// Callers pass rows already narrowed to open water, since nothing here keeps things away from
    /// the far shore or the near bank.
    /// </summary>
    private static void FillLake(Region lake) =>
        lake.Scatter(6, 105, 145, new Dabbler(), new LeapingTrout(), new Rocks(inWater: true), new Eider());

    /// <summary>
    /// Eleven things are asked for from nine kinds, so a full helping has to repeat some. Callers
    /// narrow the region first where part of the ground must stay clear, as HighPasture does for
    /// its path.
    /// </summary>
    private static void FillBank(Region bank) =>
        bank.Scatter(11, 105, 125, new Flowers(), new Heather(), new Lingonberries(), new Rocks(), new Bush(), new Songbird(), new ForestCaps(), new MossyStump(), new Fern());

    /// <summary>
    /// Asks for seven things in all: one eagle, four clouds and two smaller birds. SteamerPier and
    /// Summit do not call it and scatter their own skies.
    /// </summary>
    private static void FillSky(Region sky)
    {
        // The band ends at 330, which lies above the lowest sky limit of its callers, 340 in
        // BathingRaft when the shore is at 520. A caller with a shallower sky would need a
        // different band. Reassigning the parameter leaves the caller's region unchanged.
        sky = sky.Rows(70, 330);
        sky.Scatter(1, 140, 130, new SoaringEagle());
        sky.Scatter(4, 240, 160, new Cloud());
        sky.Scatter(2, 110, 120, new FlyingRook(), new AlpineChough());
    }
}
