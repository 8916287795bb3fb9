/*
 * Paints glasshouse and garden pictures, one static method to a composition, each working on the
 * Scene it is given. A composition opens regions of the scene, mostly from the far wall or sky to
 * the near floor, then puts motifs on them by x, y and size; the dice taken from the scene choose
 * colours and shift a few positions. Pots and Dry supply mixed stock for shelves and staging,
 * Border draws the hedge for the garden view, and Flutter adds butterflies to each composition. No
 * composition keeps state for another, so they can run in any order.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class Greenhouse : Theme
{
    public override int Rank => 27;

    /// <summary>
    /// Built once for each instance and then kept, whereas the list of compositions below is made
    /// afresh each time it is read.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
        [Palettes.Sunlit, RoomLights.Teatime, RoomLights.Blossom, Palettes.Lamplit, Palettes.Golden, Palettes.Noon, RoomLights.Twilight];

    /// <summary>
    /// The compositions are private, so a new one is reached only when it is added to this list.
    /// Each entry must take a Scene and return nothing.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [PalmHouse, PottingBench, WalledGarden, FlowerStand, BogHouse, ButterflyHouse, HarvestShow, Conservatory, CactusHouse, RainforestHouse, RooftopGarden, ColdFrames, Vinery];

    /// <summary>Down the aisle of a vaulted house, to a lemon tree under the fanlight.</summary>
    private static void PalmHouse(Scene s)
    {
        // One stock serves all six stagings, so the rows draw on the same mix and the same dice.
        var (d, pots) = (s.Dice, Pots(s.Dice));
        // The first 11 bars make a fan about (512, 520), turned from -90 to 90 in steps of 18,
        // with the sixth upright; they start 130 out from the hub. The other six are uprights
        // below it, at x = 87, 257 and so on to 937. The four arches share the centre line x =
        // 512: the smallest starts at 382 and is 260 wide, the largest starts at -68 and is 1160
        // wide, which makes the vault seem to come forward.
        var wall = s.GlassWall(860,
            Many(17, i => i < 11 ? Line(0, -130, 0, -900).Turned(i * 18 - 90).Moved(512, 520) : Line(i * 170 - 1783, 520, i * 170 - 1783, 860)),
            Many(4, i => Arch(382 - i * 150, 390 - i * 150, 260 + i * 300, 900)), d.Pick(Cream, Forest.Darker(0.2f)));
        // The brick runs from 790 to 900, so it covers the feet of the glazing bars, which end at
        // 860, and reaches 10 below the top of the floor at 890. Keep both overlaps when moving
        // any of them, or a gap can show.
        wall.Pen.Brickwork(Box(0, 790, Scene.Width, 110), Brick, 64);
        // Hanging motifs are placed by the point they hang from, here the top edge of the picture,
        // while standing ones such as the lemon tree are placed by their foot.
        wall.Put(new TrailingBasket(), 130, 0, 310);
        wall.Put(new TrailingBasket(), 894, 0, 310);
        wall.Put(new TrailingBasket(), 320, 0, 230);
        wall.Put(new PendantLamp(), 704, 0, 210);
        var floor = s.TiledFloor(890, Straw.Lighter(0.35f), d.Pick(HomeDetails.Terracotta, Teal, Slate));
        floor.Put(new LemonTree(), 512, 1000, 600);
        // Three tiers run from back to front, each lower, longer and with bigger pots, so the near
        // ones overlap the far ones. The foot of the staging drops by only 0.3 of the fall in its
        // top: tops of 560, 725 and 900 give feet at 940, 989.5 and 1042. The right side mirrors
        // the left about x = 512, and both run 30 past the picture's edge so that no outer end
        // shows.
        foreach (var (top, reach, size) in new[] { (560, 250, 135), (725, 310, 140), (900, 370, 150) })
        {
            pots.Line(s.Staging(-30, reach, top, 940 + (top - 560) * 0.3f, Wood), size);
            pots.Line(s.Staging(1024 - reach, 1054, top, 940 + (top - 560) * 0.3f, Wood), size);
        }

        var front = s.Front();
        front.Put(new Monstera(), 150, 1330, 420);
        front.Put(new TomatoVine(), 920, 1330, 400);
        front.Put(new GardenCan(), 400, 1270, 190);
        front.Put(new CurledCat(), 600, 1170, 200, flip: true);
        front.Put(new VegetableTrug(), 740, 1310, 200);
        front.Put(new GardenTortoise(), 400, 1100, 140);
        front.Put(new Wellingtons(), 790, 1150, 130);
        front.Put(new SeedlingTray(), 540, 1335, 140);
        Flutter(front, (300, 380), (760, 350), (560, 250));
    }

    /// <summary>The gardener's bench, close up.</summary>
    private static void PottingBench(Scene s)
    {
        // A single roll for the paint keeps the shelves, the staging and the bench top in one
        // colour.
        var (d, pots, paint) = (s.Dice, Pots(s.Dice), s.Dice.Pick(Teal, Wood, Blue.Mix(Steel, 0.4f)));
        // Thin uprights stand every 170 from x = 0 to 1020, and thin rails every 190 from y = 80
        // to 840. The heavy path repeats the bars at x = 340, x = 680 and y = 80, so a change to
        // either spacing must be made in the path too.
        var wall = s.GlassWall(860, Many(12, i => i < 7 ? Line(i * 170, 0, i * 170, 860) : Line(0, i * 190 - 1250, 1024, i * 190 - 1250)), "M340 0V860M680 0V860M0 80H1024", Cream);
        wall.Pen.Brickwork(Box(0, 800, Scene.Width, 544), Brick);
        wall.Put(new TrailingBasket(), 810, 80, 280);
        wall.Put(new DryingBunch(), 970, 84, 170);
        pots.Line(s.Shelf(-10, 690, 270, paint), 155);
        pots.Line(s.Shelf(-10, 350, 460, paint), 145);
        pots.Line(s.Shelf(-10, 350, 640, paint), 135);
        pots.Line(s.Shelf(670, 1034, 590, paint), 145);
        s.Ground(Box(0, 1270, Scene.Width, 74), Bark.Lighter(0.2f));
        var under = s.Front();
        // The things stored below the bench get their own stock, and go in before the bench is
        // opened at the next step. Their foot line of 1315 lies above the bench's foot at 1335,
        // which sets them back beneath it.
        new Stock(d, (new Wellingtons(), 1), (new VegetableTrug(), 1.1f), (new CurledCat(), 1.2f), (new Barrel(), 1), (new GardenTortoise(), 0.9f)).Line(under.Columns(60, 964), 1315, 170);

        var bench = s.Staging(0, 1024, 1040, 1335, paint);
        // The bench top is 944 wide at the back and 1024 at the front, so it seems to recede. Its
        // front edge at 1036 meets the staging's top at 1040; move the two together. The two
        // darker lines are the joints between boards.
        bench.Pen.Fill(Poly(40, 880, 984, 880, 1024, 1036, 0, 1036), Down(paint.Lighter(0.1f), paint.Lighter(0.35f))).Lines("M0 920H1024M0 972H1024", paint.Darker(0.2f), 3).With(Grounds.Specks(d, new(300, 960, 700, 1030), 50, 3), Bark);
        // The type argument is needed because the four plants are different classes, and the
        // compiler does not work out their common base type by itself.
        bench.Put(d.Pick<Motif>(new Geranium(), new MothOrchid(), new PottedSunflower(), new FlamingoFlower()), 520, 960, 540);
        var can = bench.Put(new GardenCan(), 220, 975, 330);
        // The offsets are counted from the can that Put returned, not from the picture's corner,
        // so the bird keeps its perch when the can is moved.
        bench.PutOn(can, new Songbird(), -28, -143, 85);
        bench.Put(new LemonTree(), 900, 930, 310);
        bench.Put(new MilkJug(), 745, 930, 150);
        bench.Put(new SeedlingTray(), 410, 1030, 220);
        bench.Put(new Teacup(hot: true), 680, 1030, 110);
        bench.Put(new FruitTart(), 850, 1025, 130);
        bench.Put(new HouseMouse(), 80, 1030, 100);
        Flutter(bench, (430, 370), (610, 360));
    }

    /// <summary>The glasshouse from the garden path.</summary>
    private static void WalledGarden(Scene s)
    {
        var (d, pots) = (s.Dice, Pots(s.Dice));
        var sky = s.Sky(640);
        var park = s.Meadow(s.Slope(640, 620), haze: 0.25f);
        park.Put(new Tree(), 110, 720, 380);
        park.Put(new Pine(), 920, 720, 380);
        park.Put(new Cypress(), 280, 700, 330);
        s.Front().Pen.Brickwork(Box(0, 680, Scene.Width, 140), Brick.Lighter(0.1f), 48);
        var lawn = s.Meadow(Box(0, 810, Scene.Width, 534));
        // The path is centred on x = 512 and widens from 144 at y = 880 to 496 at y = 1344. The
        // specks are bounded by left, top, right and bottom, matching the path's outer corners,
        // unlike Box, which takes a width and a height.
        lawn.Pen.Fill("M440 880H584Q620 1120 760 1344H264Q404 1120 440 880Z", s.Palette.Sand).With(Grounds.Specks(d, new(264, 880, 760, 1344), 120, 3.4f), Wood.Alpha(0.35f)).Shade(0.03f);

        lawn.Put(new Glasshouse(), 512, 900, 740);
        lawn.Put(new LemonTree(), 100, 980, 290);
        lawn.Put(new TomatoVine(), 940, 980, 290);
        // Rows run from far to near. The pots grow from 115 to 165 while the reach shrinks from
        // 410 to 300, which leaves room for the path as it widens.
        foreach (var (y, reach, size) in new[] { (1015, 410, 115), (1160, 370, 140), (1325, 300, 165) })
        {
            // Only the far row, at 1015, starts 180 in from the edges. That keeps its pots clear
            // of the lemon tree and the tomato vine, which stand at the sides at 980.
            var inset = y < 1100 ? 180 : 10;
            // Border draws about its own origin, so the pen is moved to the middle of the path at
            // this row's foot line, and moved back when the block ends.
            using (lawn.Pen.At(512, y))
            {
                // Both gives the hedge to the two sides of the path from one drawing. On the right
                // it starts at 1012 - reach, 12 nearer the path than the pots: with a reach of 410
                // that is 602 against 614. The pots follow in the next step, so they stand in
                // front of the hedge.
                lawn.Pen.Both(() => Border(lawn.Pen, 500 - reach, size * 0.6f));
            }

            pots.Line(lawn.Columns(inset, reach), y, size, gap: 0);
            pots.Line(lawn.Columns(1024 - reach, 1024 - inset), y, size, gap: 0);
        }

        lawn.Put(d.Pick<Motif>(new Cat(), new GardenTortoise()), 520, 1060, 130);
        lawn.Put(new VegetableTrug(), 560, 1180, 140);
        lawn.Put(new GardenCan(), 400, 1290, 180);
        lawn.Put(new Wellingtons(), 620, 1320, 140);
        sky.Scatter(1, 150, 130, new HotAirBalloon());
        sky.Scatter(3, 260, 170, new Cloud());
        Flutter(lawn, (250, 1060), (790, 900));
    }

    /// <summary>Steps of flowerpots under a gabled roof.</summary>
    private static void FlowerStand(Scene s)
    {
        var (d, pots, paint) = (s.Dice, Pots(s.Dice), s.Dice.Pick(Wood.Lighter(0.15f), Mint.Darker(0.12f)));
        // Seven uprights stand every 146 from x = 74 to 950, and the rails fall at 480, 640, 800
        // and 960, all below the eaves at 330. The heavy frame is the gable with its king post,
        // joined to a ring of radius 95 round (512, 205). Both parts go through Thick before the
        // join, so they act as lines and not as filled shapes.
        var wall = s.GlassWall(960, Many(11, i => i < 7 ? Line(i * 146 + 74, 0, i * 146 + 74, 960) : Line(0, i * 160 - 640, 1024, i * 160 - 640)),
            Svg("M0 330L512 20L1024 330M0 330H1024M512 20V110").Thick(1) | Circle(512, 205, 95).Thick(1), d.Pick(Forest.Darker(0.2f), Cream));
        wall.Pen.Brickwork(Box(0, 900, Scene.Width, 190), Brick, 70);
        wall.Put(new TrailingBasket(), 130, 330, 280);
        wall.Put(new TrailingBasket(), 894, 330, 280);
        wall.Put(new PendantLamp(), 512, 110, 150);
        var floor = s.TiledFloor(1080, Cream.Mix(Peach, 0.5f), HomeDetails.Terracotta);
        floor.Put(new TomatoVine(), 80, 1100, 430);
        floor.Put(new LemonTree(), 920, 1110, 440);
        // The stand is a stepped pyramid about x = 512. Each step is 110 wider and 180 lower than
        // the one behind: the first spans 332 to 692 at a height of 520, the last 167 to 857 at
        // 1060. The feet move down by only 22 a step, so the lower steps come forward on the
        // floor.
        for (var step = 0; step < 4; step++)
        {
            var half = 180 + step * 55;
            pots.Line(s.Staging(512 - half, 512 + half, 520 + step * 180, 1110 + step * 22, paint), 150);
        }

        var front = s.Front();
        front.Put(new Monstera(), 130, 1335, 340);
        front.Put(new GardenCan(), 880, 1325, 220, flip: true);
        front.Put(new CurledCat(), 560, 1310, 220);
        front.Put(new Wellingtons(), 340, 1320, 140);
        front.Put(new VegetableTrug(), 420, 1200, 150);
        front.Put(new SeedlingTray(), 650, 1195, 150);
        front.Put(new HouseMouse(), 725, 1325, 85, flip: true);
        Flutter(front, (290, 410), (730, 400), (210, 660));
    }

    /// <summary>A lean-to over a bed of wet moss, where the flytraps and pitchers grow.</summary>
    private static void BogHouse(Scene s)
    {
        var (d, pots) = (s.Dice, Pots(s.Dice));
        // Each upright starts on the sloping rafter, which falls at about 0.17 to the unit: at x =
        // 64 the bar begins near 239 and at x = 960 near 87. The heavy path draws that same rafter
        // from (-20, 254) to (1044, 74), so a new pitch has to be set in both places.
        var wall = s.GlassWall(760, Many(11, i => i < 8 ? Line(i * 128 + 64, 250 - (i * 128 + 64) * 0.17f, i * 128 + 64, 760) : Line(0, i * 130 - 660, 1024, i * 130 - 660)),
            "M-20 254L1044 74M0 760H1024", d.Pick(Cream, Slate));
        wall.Pen.Brickwork(Box(0, 680, Scene.Width, 200), Brick.Darker(0.05f), 60);
        wall.Put(new HangingPitchers(), 180, 220, 300);
        wall.Put(new HangingPitchers(), 640, 140, 240);
        wall.Put(new TrailingBasket(), 880, 100, 230);
        wall.Put(new PendantLamp(), 420, 180, 170);
        pots.Line(s.Shelf(-10, 450, 500, Wood), 130);
        pots.Line(s.Shelf(590, 1034, 430, Wood), 125);
        pots.Line(s.Staging(-30, 1054, 690, 860, Wood), 140);
        var bed = s.BogBed(860, 1080, 1170, d.Near(700, 30), 260);
        bed.Put(new TrumpetPitchers(), 150, 960, 260);
        bed.Put(new TrumpetPitchers(), 900, 950, 200, flip: true);
        bed.Put(new Sundew(), 570, 1070, 120);
        bed.Put(new HouseMouse(), 860, 1075, 90, flip: true);
        // The frog's position is rolled separately from the one given to the bog bed, so the
        // distance between them varies from picture to picture.
        bed.Put(new PeatFrog(), d.Near(720, 20), 1040, 130);
        bed.Put(new SpikyPlant(), 330, 920, 150);
        bed.Put(new Sundew(), 960, 1070, 100, flip: true);
        var floor = s.TiledFloor(1160, Cream.Mix(Mint, 0.3f), Forest.Mix(Slate, 0.3f));
        floor.Put(new GiantFlytrap(), d.Near(380, 20), 1330, 520);
        floor.Put(new GardenCan(), 800, 1300, 240, flip: true);
        floor.Put(new Wellingtons(), 990, 1330, 150);
        floor.Put(new SeedlingTray(), 620, 1335, 150);
        floor.Put(new PotsAndTrowel(), 80, 1320, 150);
        floor.Put(new GardenTortoise(), 700, 1220, 120, flip: true);
        Flutter(wall, (330, 420), (790, 330), (520, 620));
    }

    /// <summary>Under a latticed dome, a giant moth rests above the feeding dish while butterflies hatch in their cabinet.</summary>
    private static void ButterflyHouse(Scene s)
    {
        var d = s.Dice;
        // Two families of eight diagonals cross to make the lattice. Each line moves 800 sideways
        // over 800 down, so the panes are square diamonds. The first of one family runs from x =
        // -500 to 300 and the first of the other from 200 to -600; both sets reach well outside
        // the picture.
        var wall = s.GlassWall(800, Many(16, i => i < 8 ? Line(i * 200 - 500, 0, i * 200 + 300, 800) : Line((i - 8) * 200 + 200, 0, (i - 8) * 200 - 600, 800)),
            "M-40 300Q512-120 1064 300M-40 560Q512 300 1064 560", d.Pick(Cream, Forest.Darker(0.2f), Teal.Darker(0.2f)));
        wall.Put(new AtlasMoth(), d.Near(560, 20), 380, 440);
        wall.Put(new TrailingBasket(), 140, 120, 280);
        wall.Put(new TrailingBasket(), 900, 150, 250);
        wall.Put(new PendantLamp(), 330, 0, 150);
        wall.Put(new HangingPitchers(), 770, 40, 200);
        wall.Put(new GlasshouseSwallowtail(), 250, 520, 150);
        wall.Put(new GlasshouseSwallowtail(), 860, 470, 110, flip: true);
        var back = s.Meadow(s.Slope(800, 790, 14), haze: 0.1f);
        back.Put(new Monstera(), 480, 870, 300);
        back.Put(new PassionVine(), 640, 860, 300);
        back.Put(new TomatoVine(), 360, 860, 250);
        var pots = Pots(d);
        pots.Line(s.Staging(-30, 390, 880, 990, Wood), 150);
        pots.Line(s.Staging(640, 1054, 880, 990, Wood), 150);
        var path = s.Ground(Box(0, 990, Scene.Width, 354), Straw.Lighter(0.1f));
        // The two beds are laid over the path and nearly mirror each other, leaving the path open
        // between them, from about x = 360 to 660 at y = 1080. Their outer points lie beyond the
        // picture at the sides and at the bottom, so the rounded corners stay out of sight.
        var left = s.Meadow(Blob(-80, 1010, 220, 1000, 360, 1080, 300, 1250, 200, 1400, -80, 1400));
        var right = s.Meadow(Blob(1104, 1020, 800, 1000, 660, 1080, 730, 1250, 860, 1400, 1104, 1400));
        left.Put(new PupaCabinet(), 150, 1200, 300);
        left.Put(new Flowers(), 300, 1320, 130);
        left.Put(new Wellingtons(), 60, 1330, 140);
        right.Put(new FruitFeeder(), 880, 1230, 330);
        right.Put(new PottedFern(), 740, 1110, 170);
        right.Put(new Bush(), 790, 1320, 150);
        path.Put(new GardenCan(), 530, 1320, 210, flip: true);
        path.Put(new GardenTortoise(), 560, 1080, 120);
        path.Put(new SeedlingTray(), 420, 1190, 140);
        path.Put(new GlasshouseSwallowtail(), 420, 1060, 190);
        path.Put(new HouseMouse(), 640, 1200, 90, flip: true);
        path.Put(new Lantern(), 350, 1270, 110);
        left.Put(new Sundew(), 250, 1060, 110);
        Flutter(wall, (400, 620), (720, 560), (120, 640));
        // This butterfly is put in directly because it is larger than Flutter's 80 and has a fixed
        // place.
        right.Put(new Monarch(), 900, 1020, 110);
    }

    /// <summary>The harvest show under glass: cloth-hung tables of exhibits, and the giant pumpkin that took first prize.</summary>
    private static void HarvestShow(Scene s)
    {
        var d = s.Dice;
        var wall = s.GlassWall(720, Many(12, i => i < 8 ? Line(i * 146 + 60, 120, i * 146 + 60, 720) : Line(0, i * 130 - 730, 1024, i * 130 - 730)),
            "M-40 200Q512 20 1064 200M0 720H1024", d.Pick(Cream, Forest.Darker(0.2f)));
        wall.Pen.Brickwork(Box(0, 640, Scene.Width, 120), Brick, 60);
        wall.Put(new PaperFlags(), 270, 250, 380);
        wall.Put(new PaperFlags(), 780, 230, 270);
        wall.Put(new PendantLamp(), 520, 60, 170);
        wall.Put(new TrailingBasket(), 80, 130, 230);
        wall.Put(new TrailingBasket(), 960, 110, 200);
        var pots = Pots(d);
        pots.Line(s.Shelf(-10, 420, 500, Wood), 140);
        pots.Line(s.Shelf(600, 1034, 470, Wood), 135);
        // The show table has its own mix of prize vegetables, trophies and flowers. The number
        // beside each motif scales it against the size asked for in the row, which lets a seed
        // packet stay small beside a sunflower.
        var exhibits = new Stock(d, (new ShowDahlias(), 1.2f), (new ShowOnions(), 0.9f), (new ShowCarrots(), 0.9f), (new ShowTrophy(), 1), (new JamJar(), 0.6f),
            (new PottedSunflower(), 1.2f), (new StrawberryPot(), 0.9f), (new Geranium(), 1), (new PottedBulbs(), 1), (new SeedPacket(), 0.55f), (new Topiary(), 1.1f));
        // The table runs 20 past each side of the picture, so neither of its ends is seen.
        exhibits.Line(s.ShowTable(-20, 1044, 760, 900, d.Pick(Azure.Mix(Cream, 0.2f), Lime.Mix(Cream, 0.25f), Pink.Mix(Cream, 0.15f))), 170);
        var floor = s.Boards(900, d.Pick(Wood, Straw.Darker(0.1f)));
        // The three exhibits on this table are put at y = 1000, the same as its top, so they must
        // move with it.
        var side = s.ShowTable(560, 1044, 1000, 1130, d.Pick(Teal, Red.Mix(Coral, 0.4f), Green));
        side.Put(new PrizeMarrow(), 720, 1000, 270);
        side.Put(new ShowDahlias(), 920, 1000, 240, flip: true);
        side.Put(new VegetableTrug(), 600, 1000, 150);
        var front = s.Front();
        front.Put(new PrizePumpkin(), d.Near(330, 20), 1250, 500);
        front.Put(new GardenCan(), 800, 1320, 230, flip: true);
        front.Put(new Wellingtons(), 610, 1330, 150);
        front.Put(new CurledCat(), 640, 1200, 170, flip: true);
        front.Put(new SeedlingTray(), 110, 1330, 150);
        front.Put(new PottedFern(), 80, 1060, 200);
        front.Put(new Barrel(), 980, 1320, 150);
        front.Put(new HouseMouse(), 400, 1320, 90, flip: true);
        Flutter(wall, (400, 470), (660, 420));
    }

    /// <summary>Tea in the conservatory: a peacock chair on the rug, a galah on its hoop and a palm in its jardinière.</summary>
    private static void Conservatory(Scene s)
    {
        var (d, paint) = (s.Dice, s.Dice.Pick(Teal.Darker(0.1f), Forest.Mix(Mint, 0.3f), Plum.Lighter(0.1f), Navy.Lighter(0.2f)));
        // The uprights stand every 128, half the spacing of the arches, so they fall by turns in
        // the middle of an arch and in the gap between two. The first arch spans 14 to 242 with a
        // bar through its centre at 128, and the next bar, at 256, lies in the gap of 28.
        var wall = s.GlassWall(860, Many(14, i => i < 9 ? Line(i * 128, 200, i * 128, 860) : Line(0, i * 110 - 640, 1024, i * 110 - 640)),
            Many(4, i => Arch(i * 256 + 14, 150, 228, 800)), Cream);
        // The panels repeat every 256 like the arches above, and each is centred under its arch:
        // the first runs from 24 to 232, with its middle at 128. The pale strip along the top is
        // the rail and goes on last.
        wall.Pen.Fill(Box(0, 740, Scene.Width, 140), paint).With(Many(4, i => Box(i * 256 + 24, 764, 208, 90, 8)), paint.Lighter(0.12f)).With(Box(0, 740, Scene.Width, 16), paint.Lighter(0.3f)).Shade(0.05f);
        wall.Put(new TrailingBasket(), 128, 150, 260);
        wall.Put(new TrailingBasket(), 896, 150, 260);
        wall.Put(new PendantLamp(), 512, 0, 200);
        wall.Put(new HangingPitchers(), 330, 120, 220);
        wall.Put(new DryingBunch(), 700, 150, 160);
        Pots(d).Line(s.Shelf(-10, 1034, 600, Wood), 135);
        var floor = s.TiledFloor(870, Cream.Mix(Peach, 0.4f), d.Pick(HomeDetails.Terracotta, Slate, Teal));
        var rug = d.Pick(Red.Mix(Plum, 0.3f), Navy, Forest);
        // The rug is built from the outside in, each oval covering the middle of the one before.
        // The gold shows as an edge 30 wide at the sides and 22 at top and bottom; changing the
        // order would hide the pattern.
        floor.Pen.Fill(Oval(470, 1150, 440, 150), Gold.Darker(0.1f)).With(Oval(470, 1150, 410, 128), rug).With(Oval(470, 1150, 300, 88).Thick(10), Gold.Alpha(0.7f)).With(Oval(470, 1150, 120, 36), Coral.Alpha(0.8f));
        floor.Put(new PlantStand(), 900, 1010, 340);
        floor.Put(new ParlourGalah(), 110, 1000, 330);
        floor.Put(new LemonTree(), 600, 960, 260);
        var table = s.ShowTable(590, 860, 1030, 1170, d.Pick(Cream.Mix(Pink, 0.35f), Lemon.Mix(Cream, 0.3f), Mint.Mix(Cream, 0.3f)));
        table.Put(new Gramophone(), 690, 1034, 200);
        table.Put(new Teacup(hot: true), 810, 1034, 100);
        var front = s.Front();
        front.Put(new PeacockChair(), d.Near(380, 15), 1220, 560);
        front.Put(new Teapot(), 640, 1290, 160);
        front.Put(new FruitTart(), 640, 1180, 110);
        front.Put(new CurledCat(), 780, 1320, 170, flip: true);
        front.Put(new Monstera(), 1000, 1080, 260, flip: true);
        front.Put(new KentiaPalm(), 900, 1335, 420, flip: true);
        front.Put(new MilkJug(), 540, 1325, 120);
        front.Put(new GardenCan(), 120, 1330, 220);
        front.Put(new HouseMouse(), 230, 1290, 90);
        front.Put(new Wellingtons(), 300, 1330, 130);
        Flutter(wall, (330, 430), (700, 380));
    }

    /// <summary>The dry house: a flowering column cactus on a bank of sand and stones, aloes and agaves round it and a gecko in the sun.</summary>
    private static void CactusHouse(Scene s)
    {
        var d = s.Dice;
        var wall = s.GlassWall(800, Many(13, i => i < 8 ? Line(i * 146 + 50, 300 - Math.Abs(i * 146 + 50 - 512) * 0.5f, i * 146 + 50, 800) : Line(0, i * 120 - 540, 1024, i * 120 - 540)),
            "M-20 310L512 40L1044 310M512 40V160", d.Pick(Cream, Slate, Forest.Darker(0.2f)));
        wall.Pen.Brickwork(Box(0, 720, Scene.Width, 120), Brick.Mix(Gold, 0.2f), 60);
        wall.Put(new PendantLamp(), 280, 170, 170);
        wall.Put(new TrailingBasket(), 820, 180, 230);
        wall.Put(new HangingPitchers(), 120, 230, 190);
        // Each shelf gets a newly built stock, so nothing carries over from the first row to the
        // second except the state of the dice.
        Dry(d).Line(s.Shelf(-10, 400, 560, Wood), 130);
        Dry(d).Line(s.Shelf(660, 1034, 520, Wood), 125);
        var bank = s.Ground(Below(-40, 930, 250, 850, 560, 820, 820, 850, 1064, 910), s.Palette.Sand.Mix(Brick, 0.18f));
        // The cactus rolls both its place and its size, so the songbird is hung on the returned
        // cactus and not given a position of its own.
        var cactus = bank.Put(new DryHouseSaguaro(), d.Near(540, 20), 1050, d.Between(620, 660));
        bank.PutOn(cactus, new Songbird(), 104, -420, 90);
        bank.Put(new DryHouseOcotillo(), 110, 960, 300);
        bank.Put(new DryHouseAgave(), 230, 1000, 300);
        bank.Put(new DryHousePricklyPear(), 850, 1010, 330, flip: true);
        bank.Put(new Rocks(), 380, 1090, 170);
        bank.Put(new DryHouseGecko(), 720, 1070, 160);
        bank.Put(new DryHouseAloe(), 80, 1090, 160);
        bank.Put(new PottedCactus(), 960, 1090, 130);
        bank.Put(new DryHouseAgave(), 420, 900, 150);
        // The scattered plants and stones are kept to the band from 880 to 1000, at the back of
        // the bank.
        bank.Rows(880, 1000).Scatter(4, 80, 110, new SpikyPlant(), new Rocks(), new DryHouseBarrel());
        var floor = s.TiledFloor(1120, Straw.Lighter(0.3f), d.Pick(HomeDetails.Terracotta, Slate, Teal));
        floor.Put(new DryHouseBarrel(), 150, 1320, 230);
        floor.Put(new DryHouseAloe(), 360, 1330, 220);
        floor.Put(new GardenTortoise(), 520, 1230, 150);
        floor.Put(new DryHouseSucculents(), 700, 1330, 200);
        floor.Put(new GardenCan(), 900, 1320, 210, flip: true);
        floor.Put(new HouseMouse(), 60, 1180, 90);
        floor.Put(new Wellingtons(), 940, 1180, 130);
        floor.Put(new DryHouseSprayer(), 600, 1170, 150);
        floor.Put(new CurledCat(), 280, 1190, 150);
        floor.Put(new GardenGnome(), 480, 1335, 140);
        wall.Put(new NestBox(), 960, 400, 110);
        floor.Put(new PotsAndTrowel(), 760, 1180, 120);
        Flutter(wall, (400, 420), (700, 380));
    }

    /// <summary>The rainforest house: a waterfall down a mossy cliff under the dome, a toucan on its branch and hummingbirds at the flowers.</summary>
    private static void RainforestHouse(Scene s)
    {
        var d = s.Dice;
        // Nine ribs meet at (512, 700) and spread to the top edge from x = -128 to 1152, the fifth
        // standing upright. Six level rails cross them, every 110 from y = 110 to 660.
        var wall = s.GlassWall(680, Many(15, i => i < 9 ? Line(512, 700, i * 160 - 128, 0) : Line(0, i * 110 - 880, 1024, i * 110 - 880)),
            "M-60 700C-60 120 1084 120 1084 700M-60 700C160 300 864 300 1084 700", d.Pick(Cream, Forest.Darker(0.2f), Slate));
        wall.Put(new TrailingBasket(), 140, 120, 250);
        wall.Put(new HangingPitchers(), 760, 60, 200);
        wall.Put(new RainhouseHummingbird(), 420, 420, 150);
        wall.Put(new GlasshouseSwallowtail(), 240, 440, 110);
        wall.Put(new RainhouseHummingbird(), 700, 320, 100, flip: true);
        // One roll places the waterfall, and the pool, the lily pad, the frog, the sloth and the
        // near bank are all measured from it. Rolling again for any of them would pull the group
        // apart.
        var fall = d.Near(600, 30);
        var cliff = s.Falls(fall, 640, 1060);
        cliff.Put(new RainhouseTreeFern(), 170, 560, 320);
        cliff.Put(new RainhouseBanana(), 920, 540, 440);
        cliff.Put(new KentiaPalm(), 380, 600, 240);
        cliff.Put(new Monstera(), fall + 180, 640, 170);
        cliff.Put(new RainhouseToucan(), 210, 820, 300);
        cliff.Put(new PassionVine(), 60, 960, 220);
        // With the fall at 600 the pool reaches from x = 240 to 980.
        var pool = s.Water(Blob(fall - 360, 1080, fall - 100, 1020, fall + 160, 1030, fall + 380, 1090, fall + 200, 1170, fall - 220, 1170));
        pool.Put(new Rocks(inWater: true), fall - 220, 1100, 150);
        pool.Put(new LilyPad(), fall + 110, 1070, 140);
        // The frog shares the lily pad's x and sits 6 above its y, and it goes in after the pad so
        // that it rests on top.
        pool.Put(new PeatFrog(), fall + 110, 1064, 100);
        cliff.Put(new RainhouseSloth(), fall + 250, 700, 260);
        cliff.Put(new TrumpetPitchers(), 90, 1050, 200);
        cliff.Put(new FlamingoFlower(), 950, 1040, 170);
        cliff.Put(new Lantern(), 420, 900, 110);
        // The bank's edge dips to 1200 and 1190 below the pool, whose lowest points are at 1170,
        // so the water stays in view. Only the two middle points follow the fall; they stay
        // between the fixed neighbours at 180 and 860 as long as the fall lies between 280 and
        // 660.
        var bank = s.Meadow(Below(-40, 1100, 180, 1120, fall - 100, 1200, fall + 200, 1190, 860, 1110, 1064, 1090));
        bank.Put(new Monstera(), 120, 1335, 400);
        bank.Put(new RainhouseHeliconia(), 920, 1335, 380);
        bank.Put(new RainhouseBromeliad(), 690, 1330, 260);
        bank.Put(new RainhouseDartFrog(), 330, 1310, 170);
        bank.Put(new GardenCan(), 520, 1330, 180);
        bank.Put(new MothOrchid(), 290, 1140, 170);
        bank.Put(new SeedlingTray(), 170, 1250, 130);
        bank.Put(new HouseMouse(), 840, 1180, 90, flip: true);
        bank.Put(new GardenTortoise(), 440, 1230, 130);
        bank.Put(new Sundew(), 600, 1230, 110);
        bank.Put(new PottedFern(), 760, 1200, 150);
        wall.Put(new RainhouseMorpho(), 560, 250, 120);
        Flutter(wall, (300, 520), (780, 480));
    }

    /// <summary>A little glasshouse up on a city roof among the chimney stacks, raised beds round it and pigeons on the parapet.</summary>
    private static void RooftopGarden(Scene s)
    {
        var d = s.Dice;
        // The regions are opened first, from sky to deck, and filled afterwards, so a motif's
        // depth comes from the region it is put on. Nothing is put on the far towers, so their
        // result is not kept.
        var sky = s.Sky(700);
        s.FarTowers(760, 360, 0.35f);
        var roofs = s.FarRoofs(870, 190, 0.12f);
        var parapet = s.Masonry(Box(0, 900, Scene.Width, 80), Brick.Mix(Peach, 0.2f));
        // The deck begins at 970, 10 above the parapet's foot at 980, so the two overlap without a
        // gap.
        var deck = s.Boards(970, d.Pick(Wood, Wood.Lighter(0.15f), Straw.Darker(0.15f)));

        sky.Put(new HotAirBalloon(), 780, 200, 140);
        sky.Put(new Kite(), 200, 160, 130);
        sky.Scatter(3, 240, 160, new Cloud());
        var stack = roofs.Put(new RooftopChimneys(), 170, 840, 220);
        roofs.PutOn(stack, new Songbird(), 30, -172, 80);
        roofs.Put(new RooftopChimneys(), 960, 830, 150);
        // Things on the parapet stand at 906, a little below its top edge at 900, so that they
        // seem to rest on the coping and not on its back edge.
        parapet.Put(new PottedLavender(), 50, 906, 130);
        parapet.Put(new RooftopPigeon(settled: true), 165, 906, 100, flip: true);
        parapet.Put(new Geranium(), 280, 906, 130);
        parapet.Put(new StrawberryPot(), 390, 906, 120);
        parapet.Put(new Topiary(), 975, 906, 150);
        // The glasshouse varies in place and size, and the pigeon is put on the result so that it
        // follows. Look at the perch again if the range of sizes is widened.
        var glasshouse = deck.Put(new RooftopGlasshouse(), d.Near(700, 15), 1160, d.Between(480, 500));
        deck.PutOn(glasshouse, new RooftopPigeon(), 70, -360, 110);
        deck.Put(new RooftopRaisedBed(), 180, 1110, 300);
        deck.Put(new PottedSunflower(), 360, 1060, 170);
        deck.Put(new RooftopCompostBin(), 990, 1130, 160);
        deck.Put(new SeedlingTray(), 400, 1180, 140);
        deck.Put(new RooftopRaisedBed(1), 170, 1335, 330);
        deck.Put(new GardenCan(), 400, 1325, 180);
        deck.Put(new CurledCat(), 560, 1320, 170, flip: true);
        deck.Put(new Wellingtons(), 700, 1330, 130);
        deck.Put(new RooftopDeckChair(), 900, 1335, 290);
        deck.Put(new GardenGnome(), 480, 1230, 120);
        deck.Put(new HouseMouse(), 800, 1220, 90);
        deck.Put(new BellJar(), 620, 1230, 110);
        deck.Put(new CroftFlowerBuckets(), 300, 1235, 160);
        Flutter(sky, (420, 330), (620, 420));
    }

    /// <summary>Spring in the kitchen garden by the potting shed: cold frames propped open, cloches over the lettuces and a robin on the spade.</summary>
    private static void ColdFrames(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        var park = s.Meadow(s.Slope(600, 580), 0.25f);
        var wall = s.Masonry(Box(0, 650, Scene.Width, 130), Brick.Lighter(0.05f));
        var beds = s.Ground(s.Slope(770, 790, 8), Bark.Mix(Wood, 0.45f));
        var lawn = s.Meadow(s.Slope(1150, 1170, 8));
        // The shed's x is rolled once because both the shed and the path from its door depend on
        // it.
        var shed = d.Near(280, 20);

        // With the shed at 280 the path runs through (360, 990), (500, 1080) and (540, 1200), and
        // its width grows from 60 to 170 as it comes nearer. It is laid before anything is put on
        // the beds, and it ends below the lawn's upper edge, so it seems to run on to the grass.
        beds.Tread(Uplands.Winding(shed + 80, 990, 60, shed + 220, 1080, 110, shed + 260, 1200, 170), Straw.Mix(Wood, 0.2f));
        sky.Scatter(3, 240, 160, new Cloud());
        sky.Scatter(1, 140, 120, new HotAirBalloon());
        sky.Put(new Kite(), 820, 200, 120);
        park.Columns(-40, 1080).Row(200, -30, 20, new Tree(), new Cypress(), new Tree(), new Pine());
        wall.Put(new CurledCat(), 620, 656, 150);
        wall.Put(new Geranium(), 860, 656, 130);
        wall.Put(new PottedBulbs(), 960, 656, 120);
        wall.Put(new Songbird(), 730, 656, 80);
        // The nest box hangs on the face of the wall at 730, unlike its neighbours at 656, which
        // stand along the top.
        wall.Put(new NestBox(), 640, 730, 100);
        beds.Put(new NurseryShed(), shed, 990, d.Between(460, 490));
        beds.Put(new CroftWaterButt(), 60, 1000, 170);
        beds.Put(new NurseryColdFrame(), 750, 960, 320);
        beds.Put(new CroftBeanPoles(), 960, 900, 280);
        beds.Put(new NurseryForcer(), 560, 930, 200);
        beds.Put(new BellJar(), 540, 1100, 130);
        beds.Put(new NurseryColdFrame(), 760, 1130, 220, flip: true);
        beds.Put(new NurserySpade(), 960, 1140, 300);
        beds.Put(new PrizeMarrow(), 180, 1120, 200);
        beds.Put(new GardenGnome(), 400, 1150, 130);
        beds.Put(new TomatoVine(), 480, 1010, 250);
        // The crops are kept to the bed right of the shed and its path. Naming GardenCrop twice
        // gives it two of the four entries, against one each for the onions and the carrots.
        beds.Rows(1000, 1140).Columns(380, 1000).Scatter(6, 80, 100, new GardenCrop(), new GardenCrop(), new ShowOnions(), new ShowCarrots());
        lawn.Put(new NurseryHedgehog(), 250, 1300, 180);
        lawn.Put(new GardenCan(), 430, 1325, 200);
        lawn.Put(new Wellingtons(), 600, 1330, 140);
        lawn.Put(new SeedlingTray(), 760, 1320, 160);
        lawn.Put(new FarmBarrow(), 900, 1335, 210, flip: true);
        lawn.Put(new PotsAndTrowel(), 90, 1325, 140);
        lawn.Put(new VegetableTrug(), 560, 1220, 150);
        lawn.Rows(1190, 1340).Scatter(4, 80, 100, new Flowers(), new Flowers(), new SeedPacket(), new HouseMouse());
        // The butterflies are confined to the lower sky, and both heights, 440 and 480, lie inside
        // that band.
        Flutter(sky.Rows(300, 520), (420, 440), (700, 480));
    }

    /// <summary>The vinery at grape-thinning time: the old vine trained under the ridge, bunches hanging, and the gardener up the ladder with her scissors.</summary>
    private static void Vinery(Scene s)
    {
        // The ladder's x is rolled once, since the ladder and the bunch of grapes beside it both
        // use it.
        var (d, ladder) = (s.Dice, s.Dice.Near(600, 15));
        var wall = s.GlassWall(840, Many(13, i => i < 8 ? Line(i * 146 + 50, 330 - Math.Abs(i * 146 + 50 - 512) * 0.55f, i * 146 + 50, 840) : Line(0, i * 120 - 500, 1024, i * 120 - 500)),
            "M-20 340L512 60L1044 340M0 840H1024", d.Pick(Cream, Forest.Darker(0.2f), Slate));
        wall.Pen.Brickwork(Box(0, 740, Scene.Width, 120), Brick.Lighter(0.05f), 60);
        // The old vine is stroked after the brickwork, so its stem crosses the wall, and before
        // the grapes, so they hang in front. It climbs on the left and then follows the roof,
        // passing 32 below the ridge at (512, 92). The next stroke adds side canes, thinner and
        // paler.
        wall.Pen.Stroke("M60 860C40 700 90 560 70 400Q60 330 120 300L512 92L960 330", Bark, 22).Round();
        wall.Pen.Stroke("M-20 250L512 -10L1044 250M80 520C300 470 700 470 940 520", Bark.Lighter(0.1f), 9).Round();
        wall.Put(new VineryBunch(), 250, 215, 250);
        wall.Put(new VineryBunch(1), 560, 90, 240);
        wall.Put(new VineryBunch(2), 820, 190, 230, flip: true);
        // This bunch hangs 110 to the left of the ladder, so it stays within the gardener's reach
        // wherever the ladder is rolled.
        wall.Put(new VineryBunch(), ladder - 110, 470, 160, flip: true);
        wall.Put(new VineryBunch(1), 900, 500, 150, flip: true);
        wall.Put(new VineryBunch(2), 150, 470, 150);
        wall.Put(new PendantLamp(), 700, 140, 170);
        wall.Put(new DryingBunch(), 960, 60, 160);
        Pots(d).Line(s.Shelf(-10, 330, 640, Wood), 125);
        var floor = s.TiledFloor(860, Straw.Lighter(0.3f), d.Pick(HomeDetails.Terracotta, Slate, Teal));
        var steps = floor.Put(new PickingLadder(), ladder, 1100, 560);
        // The gardener is placed from the ladder, directly over its x and 140 up, so she moves
        // with it.
        floor.PutOn(steps, new GrapePicker(2), 0, -140, 300);
        floor.Put(new VineyardFig(), 880, 1010, 380);
        floor.Put(new LemonTree(), 200, 960, 290);
        floor.Put(new GrapeCrate(stacked: true), 380, 1000, 200);
        floor.Put(new VineyardDemijohn(), 470, 970, 130);
        floor.Put(new PottedFern(), 760, 960, 160);
        floor.Put(new Barrel(), 60, 1010, 170);
        var front = s.Front();
        front.Put(new GrapeBarrow(), d.Near(300, 15), 1300, 380);
        front.Put(new GrapeBasket(), 640, 1320, 230);
        front.Put(new GrapeBasket(tall: true), 530, 1150, 150);
        front.Put(new VineyardCat(), 800, 1200, 160, flip: true);
        front.Put(new GardenCan(), 920, 1325, 220, flip: true);
        front.Put(new Wellingtons(), 780, 1330, 140);
        front.Put(new SeedlingTray(), 90, 1330, 150);
        front.Put(new HouseMouse(), 480, 1320, 90);
        front.Put(new GardenTortoise(), 100, 1150, 130);
        front.Put(new VineSnail(), 700, 1110, 90);
        front.Put(new VegetableTrug(), 980, 1150, 140, flip: true);
        Flutter(wall, (380, 620), (860, 640));
    }

    /// <summary>A clipped hedge with paving at its foot, from the path out to the picture's edge.</summary>
    private static void Border(Pen p, float from, float height)
    {
        // Heights are measured upwards from the foot line at 0, so they are negative. Nine
        // overlapping circles make the rounded top over a plain box; at a height of 69 their
        // centres lie at -48.3 and their radius is about 33, so the hedge rises to about -81. The
        // specks start at 1.2 times the height to take that in. Their right bound is fixed at 520,
        // just past the picture's edge when the origin is at 512, so from has to be less than
        // that.
        p.Fill(Many(9, i => Circle(from + 50 + i * 52, -height * 0.7f, height * 0.48f)) | Box(from + 14, -height * 0.7f, 520, height * 0.6f), Forest.Darker(0.18f))
            .With(Grounds.Specks(p.Dice, new(from, -height * 1.2f, 520, -20), 60, 4), Forest.Lighter(0.08f)).Shine(0.06f, 0.2f);
        // The paving reaches from 20 above the foot line to 18 below it, so pots set on the line
        // stand on it. The brick fills the lowest 10 as the front face.
        p.Fill(Box(from, -20, 540, 38, 8), Straw).With(Box(from, 8, 540, 10), Brick);
    }

    /// <summary>
    /// Makes new motifs and a new stock at each call, and the rows then draw from it with the dice
    /// passed in. The number beside each motif evens out its size in a row: a seed packet at 0.5 is
    /// half the scale of a geranium at 1. PottedCactus is listed twice, with different scales.
    /// </summary>
    private static Stock Pots(Dice d) => new(d,
        (new Geranium(), 1), (new PottedBulbs(), 1), (new MothOrchid(), 1.05f), (new PottedFern(), 0.9f), (new PottedCactus(), 0.8f),
        (new PottedCactus(), 0.9f), (new SpikyPlant(), 0.9f), (new BellJar(), 0.75f), (new Posy(), 0.95f), (new PottedSunflower(), 1.1f),
        (new TrayTree(), 0.85f), (new StrawberryPot(), 0.8f), (new PottedLavender(), 0.95f), (new FlamingoFlower(), 1), (new CoinPlant(), 0.85f),
        (new Topiary(), 1.05f), (new SeedPacket(), 0.5f), (new GardenGnome(), 0.85f), (new NestBox(), 0.7f), (new PotsAndTrowel(), 0.8f),
        (new Lantern(), 0.7f));

    /// <summary>
    /// The dry house's version of Pots, used the same way, with succulents and cacti in place of
    /// the flowers and ferns.
    /// </summary>
    private static Stock Dry(Dice d) => new(d,
        (new PottedCactus(), 0.9f), (new PottedCactus(), 0.8f), (new SpikyPlant(), 0.9f), (new DryHouseSucculents(), 0.8f), (new DryHouseAloe(), 1.1f),
        (new DryHouseBarrel(), 0.75f), (new BellJar(), 0.75f), (new PotsAndTrowel(), 0.8f), (new Lantern(), 0.7f), (new SeedPacket(), 0.5f), (new TrayTree(), 0.85f));

    /// <summary>
    /// Puts one small butterfly near each spot, rolling x and then y about the point given, so the
    /// spots are rough aims and not exact places. The dice come from the region's own scene, which
    /// spares callers passing them. Each spot uses two rolls, and a call with no spots adds
    /// nothing.
    /// </summary>
    private static void Flutter(Region air, params (float X, float Y)[] spots)
    {
        foreach (var (x, y) in spots)
        {
            air.Put(new Monarch(), air.Scene.Dice.Near(x, 16), air.Scene.Dice.Near(y, 16), 80);
        }
    }
}
