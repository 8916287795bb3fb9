/*
 * Paints the pictures of a playroom theme: each composition takes a Scene and fills it with toys,
 * furniture and a backdrop at fixed coordinates. The indoor ones run the same way. They take a
 * colour scheme and a stock of shelf toys, set up the wall, then windows and shelves, then lay the
 * floor and put the larger toys on it. The garden composition swaps wall and floor for sky,
 * meadow, fence and lawn. Regions returned by the Scene carry the work from step to step, so each
 * must be made before anything is put in it. Randomness comes from the Scene's dice, through
 * colour picks, small shifts and the stock.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class ToyRoom : Theme
{
    public override int Rank => 23;

    /// <summary>
    /// One list serves the whole theme. Den gets its night from a dark gradient filled over the
    /// wall, not from lights of its own.
    /// </summary>
    public override IReadOnlyList<Palette> Lights => RoomLights.ByDay;


    /// <summary>
    /// A composition is reachable from outside only through this list, because the methods are
    /// private; a new one must be added here as well as written. The list is built afresh on each
    /// read.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Nursery, TrainSet, Den, Rainbow, BathTime, CastleBuilding, DressingUp, TeaParty, BackGarden, RoadMat, PuppetShow, BunkRoom];

    /// <summary>The rocking horse before the window.</summary>
    private static void Nursery(Scene s)
    {
        // The decor ties the room together: Wall colours the wall, Paint the wainscot, Cloth the
        // drapes and rug. The one stock made here fills every shelf in this picture, and the next
        // picture starts with a new one.
        var (d, decor, toys) = (s.Dice, Decor.Cheerful(s), Toys(s.Dice));
        var wall = s.Wall(decor.Wall);
        // The lower edge, 920, runs 10 past the floor's top at 910, so no bare strip of wall shows
        // at the join. The other rooms keep the same rule: the panelling or tiling ends level with
        // the floor's top or below it. Move the two numbers together.
        wall.Wainscot(700, 920, decor.Paint);
        wall.Put(new PaperFlags(), 220, 20, 440);
        var sill = s.Casement(Box(540, 130, 390, 430));
        sill.Put(new Drapes(decor.Cloth), 735, 76, 520);
        // The window's box spans x 540 to 930 and ends at y 560, so 562 stands these things just
        // on the sill. Its middle is 735, where the drapes hang. If the box moves, these numbers
        // must follow by hand.
        sill.Put(new PullDuck(), 800, 562, 125);
        sill.Put(new PottedCactus(), 675, 562, 120);
        // The shelves sit 180 apart and stop at x 440, which leaves 100 clear before the window at
        // 540.
        foreach (var top in new[] { 280, 460, 640 })
        {
            toys.Line(s.Shelf(14, 440, top, Cream), 122);
        }

        var floor = s.Boards(910, Wood.Lighter(0.12f));
        floor.OvalRug(500, 1160, 470, 150, decor.Cloth);
        floor.Sunpatch(480, 380, 300);
        var chest = floor.Put(new ToyChest(), 850, 980, 300);
        // PutOn takes offsets from the host, not picture coordinates: the rabbit goes 46 left of
        // the chest's own position and 110 above it. The chest must therefore be put first and its
        // result kept. Moving the chest carries both toys along.
        floor.PutOn(chest, new PlushRabbit(), -46, -110, 180);
        floor.PutOn(chest, new JackInTheBox(), 48, -110, 175);
        floor.Put(new BuildingBlocks(), 120, 985, 200);
        floor.Put(new RockingHorse(), 430, 1170, 560);
        floor.Put(new TeddyBear(), 860, 1290, 290);
        floor.Put(new RubberBall(), 80, 1150, 120);
        floor.Put(new HummingTop(), 70, 1325, 105);
        Train(floor, 600, 1320, 170, wagons: 3);
    }

    /// <summary>Down on the carpet, where the bear watches the train go round.</summary>
    private static void TrainSet(Scene s)
    {
        var (d, decor, toys) = (s.Dice, Decor.Cheerful(s), Toys(s.Dice));
        var wall = s.Wall(decor.Wall);
        wall.Put(new PaperFlags(), 512, 14, 420);
        // The lower edge, 640, reaches 4 past the floor's top at 636, so the unit meets the boards
        // with no gap.
        var shelving = s.Shelving(new(20, 190, 1004, 640), 3, decor.Paint, decor.Wall);
        foreach (var shelf in shelving)
        {
            // The height is passed outright here, 2 below the top of each shelf's bounds, where
            // the calls on plain shelves leave it out.
            toys.Line(shelf, shelf.Bounds.Top + 2, 112, gap: 36);
        }

        shelving[0].Put(new StarMobile(), 170, 0, 190);
        shelving[0].Put(new ToyBiplane(), 860, 20, 190, flip: true);

        var floor = s.Boards(636, Wood.Lighter(0.2f));
        // The loop is the centre line of the railway, and everything about the track is measured
        // from it: centre (512, 1010), radii 440 and 260. Several numbers below repeat these
        // values, so a change to the loop must be carried into the sleepers, rails and carriages
        // by hand.
        var (p, loop) = (floor.Pen, Oval(512, 1010, 440, 260));
        // The paint goes on in layers: a rug in one of four darkened colours, a cream ring 40
        // inside its sides and 30 inside its top and bottom, then a wall-coloured oval that lies
        // within the track.
        p.Fill(Oval(512, 1020, 600, 360), d.Pick(Teal, Blue, Green, Violet).Darker(0.1f)).Lines(Oval(512, 1020, 560, 330), Cream.Alpha(0.6f), 10).With(Oval(512, 1010, 340, 175), decor.Wall);
        // The dark stroke, shifted by 3 and 10, has to come before the straw one of the same
        // width, which then covers all but a shadow along the lower edge.
        p.Stroke(loop.Moved(3, 10), Bark, 64);
        // Each sleeper starts as an upright line from 180 to 340 above the origin, middle 260. It
        // is turned, then stretched sideways by 1.692, then moved to the centre. Since 260 × 1.692
        // is about 440, the middles land on the loop. Stretching before turning would leave an
        // upright line unchanged and give a round ring. The float 44f keeps the step at 8.18
        // degrees; whole-number division would make the spacing uneven. The rails are the loop's
        // radii plus and minus 18 and 17.
        p.Stroke(loop, Straw, 64).Lines(Many(44, i => Line(0, -180, 0, -340).Turned(i * 360 / 44f).Scaled(1.692f, 1).Moved(512, 1010)), Wood.Alpha(0.55f), 9)
            .Lines(Oval(512, 1010, 458, 277), Bark, 6).Lines(Oval(512, 1010, 422, 243), Bark, 6);

        floor.Put(new TeddyBear(), 500, 1060, 480);
        floor.Put(new BuildingBlocks(), 225, 1030, 170);
        floor.Put(new Gateau(), 785, 1010, 140);
        floor.Put(new Teacup(), 770, 1060, 80);
        floor.Put(new PlushRabbit(), 95, 860, 230);
        floor.Put(new JackInTheBox(), 920, 860, 240);
        floor.Put(new RubberBall(), 255, 760, 110);
        floor.Put(new HummingTop(), 760, 765, 130);
        // These are placed singly because Train lays its wagons in a straight row, and here each
        // must tilt with the curve. At x 660, 405 and 205 the loop's lower side is at about y
        // 1255, 1262 and 1196, so each one stands 8 to 13 below the centre line.
        floor.Put(new ToyEngine(), 660, 1268, 270).Turned(-12);
        floor.Put(new ToyWagon(), 405, 1270, 220).Turned(9);
        floor.Put(new ToyWagon(), 205, 1205, 200).Turned(31);
        floor.Put(new PullDuck(), 925, 1325, 160, flip: true);
        floor.Put(new WindUpCar(), 110, 1328, 170);
    }

    /// <summary>A tent in the attic, under painted stars.</summary>
    private static void Den(Scene s)
    {
        var (d, decor, toys) = (s.Dice, Decor.Cheerful(s), Toys(s.Dice));
        var (wall, night) = (s.Land(Box(0, 0, Scene.Width, Scene.Height)), d.Pick(Navy, Navy.Mix(Violet, 0.5f), Navy.Mix(Teal, 0.5f)));
        // The stars form 13 rows of 10, spaced 108 across and 76 down, with odd rows pushed half a
        // step, 54, to the right. Star 13 is column 3 of row 1, so it starts at x 324 + 54 = 378,
        // y 76, before the dice nudge it, with radii 9 and 4. The last row is at 912, just above
        // the floor at 980, so a change of spacing needs a new count.
        wall.Pen.Fill(wall.Land.Outline, Down(night.Darker(), night.Lighter(0.25f))).With(Many(130, i => Star(i % 10 * 108 + i / 10 % 2 * 54 + d.Near(0, 16), i / 10 * 76 + d.Near(0, 16), 6 + i % 3 * 3, 3 + i % 3)), Lemon.Alpha(0.55f));
        wall.Rafters(decor.Wall);
        wall.Put(new PaperFlags(), 512, 330, 380);
        // A round window has no ledge, so the sill is turned off and the returned region is not
        // kept; nothing can be stood in it.
        s.Casement(Circle(512, 215, 105), sill: false);
        var air = s.Front();
        air.Put(new StarMobile(), 190, 230, 220);
        air.Put(new ToyBiplane(), 850, 250, 200, flip: true);
        foreach (var top in new[] { 590, 740, 890 })
        {
            // Lower shelves are shorter: the reach is 390, 336 and 282 at 590, 740 and 890. The
            // gap between the left and right shelves so grows from 244 to 460 towards the floor,
            // where the tent stands in the middle.
            var reach = 390 - (top - 590) * 0.36f;
            toys.Line(s.Shelf(0, reach, top, Wood), 112);
            toys.Line(s.Shelf(1024 - reach, 1024, top, Wood), 112);
        }

        var floor = s.Boards(980, Wood);
        floor.OvalRug(512, 1190, 480, 135, decor.Cloth);
        floor.Put(new PlayTent(), 512, 1140, 700);
        floor.Put(new RockingHorse(), 885, 1140, 230, flip: true);
        floor.Put(new JackInTheBox(), 90, 1120, 190);
        floor.Put(new TeddyBear(), 230, 1260, 250);
        floor.Put(new Storybook(), 490, 1295, 220);
        floor.Put(new Lantern(), 660, 1250, 135);
        floor.Put(new PlushRabbit(), 790, 1300, 210);
        floor.Put(new BuildingBlocks(), 940, 1325, 160);
        floor.Put(new HummingTop(), 80, 1325, 120);
    }

    /// <summary>The doll's house, before a wall painted with a rainbow.</summary>
    private static void Rainbow(Scene s)
    {
        var (d, decor, toys) = (s.Dice, Decor.Cheerful(s), Toys(s.Dice));
        var wall = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var mural = wall.Pen.Fill(wall.Land.Outline, Down(decor.Wall, decor.Wall.Lighter(0.7f)));
        foreach (var (i, band) in new[] { Coral, Orange, Lemon, Mint, Azure }.Index())
        {
            // Each band moves in by 38 on the left, right and top, which is why the width drops by
            // 76; all stay centred on x 512. The stroke is 39, one more than the step, so
            // neighbours overlap and no wall shows between them. The feet end at y 1200 or lower,
            // well below the floor's top at 960, so the arches seem to rise from behind the
            // boards.
            mural.Lines(Arch(60 + i * 38, 200 + i * 38, 904 - i * 76, 1000), band.Lighter(0.2f), 39);
        }

        // The clouds are filled after the bands so that they cover the rainbow's lower ends. The
        // two puffs mirror each other, since 914 is 1024 − 110, and are joined into one shape for
        // a single fill.
        mural.With(Puff(110, 920, 220, 130, 9, d) | Puff(914, 920, 220, 130, 9, d), Cream);
        wall.Put(new StarMobile(), 140, 0, 260);
        wall.Put(new ToyBiplane(), 880, 0, 230, flip: true);
        wall.Put(new PendantLamp(), 512, 0, 190);
        foreach (var top in new[] { 430, 590, 750 })
        {
            // Only the shelf at 430 is long; the two below stop at 232 to leave the middle free
            // for the doll's house. Each shelf runs 10 past the picture's side, so its outer end
            // is out of sight.
            var reach = top < 500 ? 330 : 232;
            toys.Line(s.Shelf(-10, reach, top, Wood), 112);
            toys.Line(s.Shelf(1024 - reach, 1034, top, Wood), 112);
        }

        var floor = s.Boards(960, Wood.Lighter(0.2f));
        floor.OvalRug(512, 1200, 520, 125, decor.Paint.Lighter(0.15f));
        floor.Put(new DollsHouse(), 512, 1060, 580);
        floor.Put(new JackInTheBox(), 110, 1060, 250);
        floor.Put(new RockingHorse(), 905, 1060, 220, flip: true);
        floor.Put(new TeddyBear(), 150, 1310, 250);
        floor.Put(new PlushRabbit(), 880, 1310, 240);
        floor.Put(new Teapot(), 420, 1180, 150);
        floor.Put(new Teacup(), 300, 1190, 80);
        floor.Put(new Gateau(), 600, 1190, 130);
        floor.Put(new Cupcake(), 730, 1190, 85);
        Train(floor, 680, 1325, 150, wagons: 2);
    }

    /// <summary>Bath time: a tub heaped with bubbles, the rubber ducks afloat on top and the whale spouting on the tiles.</summary>
    private static void BathTime(Scene s)
    {
        var (d, decor, toys) = (s.Dice, Decor.Cheerful(s), Toys(s.Dice));
        var wall = s.Wall(decor.Wall);
        wall.Tiles(600, 960, decor.Paint);
        wall.Put(new TowelRail(), 140, 560, 300);
        wall.Put(new BathRobe(), 320, 580, 260);
        wall.Put(new PaperFlags(), 520, 8, 400);
        wall.Put(new WallPicture(), 150, 230, 170);
        wall.Put(new BathToyNet(), 150, 960, 190);
        wall.Put(new WallClock(), 850, 200, 130);
        wall.Put(new RoundMirror(), 890, 660, 200);
        var sill = s.Casement(Arch(380, 110, 300, 380));
        sill.Put(new PottedFern(), 420, 490, 110);
        // The toys are held to x 470 and beyond because the fern already stands at 420. The shelf
        // below does the same, starting its toys at 880 to clear the mug at 760 and the bottle at
        // 840.
        toys.Line(sill.Columns(470, 690), 100);
        var high = s.Shelf(700, 1010, 340, Cream);
        high.Put(new ToothMug(), 760, 342, 120);
        high.Put(new ShampooBottle(), 840, 342, 110);
        toys.Line(high.Columns(880, 1000), 100);
        toys.Line(s.Shelf(20, 340, 720, Cream), 108);

        var floor = s.TiledFloor(960, decor.Wall.Lighter(0.5f), decor.Paint.Lighter(0.3f));
        floor.Put(new LaundryBasket(), 120, 1110, 200);
        var basin = floor.Put(new PedestalBasin(), 880, 1040, 360);
        floor.PutOn(basin, new ToothMug(), -70, -280, 100);
        // The tub's place and size vary by up to 20 from picture to picture. The ducks and boat
        // are put on it by offset and so move with it; the bubbles have fixed places, so keep the
        // ranges narrow or they will drift away from the tub.
        var tub = floor.Put(new ClawTub(), d.Between(420, 440), 1170, d.Between(530, 550));
        floor.PutOn(tub, new BathDuck(), 90, -262, 130);
        floor.PutOn(tub, new BathBoat(), -70, -254, 150);
        floor.PutOn(tub, new BathDuck(), 160, -210, 90, flip: true);
        floor.Put(new StepStool(), 850, 1210, 180);
        floor.Put(new BathWhale(), 880, 1320, 200, flip: true);
        floor.Put(new BathDuck(), 620, 1320, 160);
        floor.Put(new BathSponge(), 985, 1150, 110);
        floor.Put(new ShampooBottle(), 990, 1280, 120);
        floor.Put(new PondYacht(), 130, 1320, 200);
        floor.Put(new PlushPenguin(), 300, 1300, 160);
        floor.Put(new BathSlippers(), 460, 1335, 150);
        floor.Put(new BathOctopus(), 760, 1330, 130);
        floor.Put(new StackingCups(), 730, 1150, 170);
        var air = s.Front();
        air.Put(new SoapBubbles(), 260, 660, 220);
        air.Put(new SoapBubbles(), 680, 760, 150);
        air.Put(new SoapBubbles(), 520, 560, 100);
    }

    /// <summary>A castle of wooden blocks rises on the living-room rug, its knights on guard and a soft dragon at the gate.</summary>
    private static void CastleBuilding(Scene s)
    {
        var (d, decor, toys) = (s.Dice, Decor.Cheerful(s), Toys(s.Dice));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(760, 980, decor.Paint);
        wall.Put(new PendantLamp(), 900, 0, 170);
        wall.Put(new WallPicture(), 130, 190, 170);
        var sill = s.Casement(Box(330, 150, 380, 420), columns: 3);
        toys.Line(sill, 96);
        // The shelves fill the wall on both sides of the window, which spans x 330 to 710: the
        // left ones end 60 short of it and the right ones begin 50 past it.
        foreach (var top in new[] { 360, 560 })
        {
            toys.Line(s.Shelf(10, 270, top, Cream), 110);
            toys.Line(s.Shelf(760, 1014, top, Cream), 110);
        }

        var floor = s.Boards(960, Wood.Lighter(0.15f));
        floor.OvalRug(512, 1200, 500, 140, decor.Cloth);
        var sofa = floor.Put(new PlaySofa(), 512, 1010, 600);
        floor.PutOn(sofa, new PlushRabbit(), -150, -96, 170);
        floor.PutOn(sofa, new CurledCat(), 120, -96, 150);
        floor.Put(new JackInTheBox(), 110, 1010, 190);
        floor.Put(new RockingHorse(), 920, 1030, 230, flip: true);
        // The dice move the castle between 480 and 540, while the knights keep their places at 250
        // and 790, so it stays between them at both ends of the range.
        floor.Put(new BlockCastle(), d.Between(480, 540), 1240, d.Between(520, 560));
        floor.Put(new PegKnight(), 250, 1200, 150);
        floor.Put(new PegKnight(), 790, 1180, 105, flip: true);
        floor.Put(new PlushDragon(), 860, 1320, 250, flip: true);
        floor.Put(new ToyDumper(), 170, 1320, 230);
        floor.Put(new BuildingBlocks(), 640, 1330, 150);
        floor.Put(new RubberBall(), 90, 1140, 110);
        floor.Put(new HummingTop(), 980, 1170, 110);
        floor.Put(new WindUpCar(), 400, 1330, 130);
    }

    /// <summary>Dressing up in the bedroom: the trunk thrown open, hats on the stand, and the looking glass to see the crown in.</summary>
    private static void DressingUp(Scene s)
    {
        var (d, decor, toys) = (s.Dice, Decor.Cheerful(s), Toys(s.Dice));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(820, 930, decor.Paint);
        wall.Put(new PaperFlags(), 520, 10, 360);
        wall.Put(new FairyWings(), 500, 660, 300);
        wall.Put(new WallPicture(), 500, 300, 180);
        wall.Put(new WallClock(), 330, 200, 110);
        var sill = s.Casement(Box(40, 110, 220, 330), columns: 1);
        toys.Line(sill, 90);
        toys.Line(s.Shelf(10, 300, 610, Cream), 108);
        // The lowest of these lines up with the single shelf under the window on the left, also at
        // 610. That side has room for only one, as its window ends at y 440.
        foreach (var top in new[] { 230, 420, 610 })
        {
            toys.Line(s.Shelf(720, 1014, top, Cream), 110);
        }

        var floor = s.Boards(920, Wood.Lighter(0.1f));
        floor.OvalRug(512, 1190, 480, 130, decor.Cloth);
        floor.Put(new LaundryBasket(), 880, 980, 190);
        floor.Put(new ChevalMirror(), 150, 1090, 440);
        floor.Put(new HatStand(), 740, 1090, 420);
        floor.Put(new DressUpTrunk(), d.Between(430, 470), 1200, d.Between(480, 510));
        floor.Put(new PaperCrown(), 300, 1320, 150);
        floor.Put(new PlushRabbit(), 620, 1330, 200);
        floor.Put(new PlushDragon(), 900, 1300, 210, flip: true);
        floor.Put(new PegKnight(), 330, 1040, 130);
        floor.Put(new JackInTheBox(), 960, 1110, 150);
        floor.Put(new RubberBall(), 60, 1300, 110);
        floor.Put(new BathSlippers(), 470, 1335, 130);
        floor.Put(new BuildingBlocks(), 590, 1000, 130);
        floor.Put(new WindUpCar(), 780, 1330, 120);
        // This spot lies over the left shelf, which spans x 10 to 300 at y 610, so the plane
        // shares the space with the toys lined up there.
        s.Front().Put(new ToyBiplane(), 210, 560, 170);
    }

    /// <summary>A tea party for the soft toys at their own little table, between the tall windows of the front room.</summary>
    private static void TeaParty(Scene s)
    {
        var (d, decor, toys) = (s.Dice, Decor.Cheerful(s), Toys(s.Dice));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(780, 940, decor.Paint);
        wall.Put(new WallPicture(), 512, 420, 160);
        wall.Put(new WallClock(), 512, 570, 120);
        // The windows span 60 to 320 and 704 to 964, which leaves equal margins of 60. The
        // picture, clock and shelf all centre on 512 in the gap between; the shelf, 350 to 674,
        // keeps 30 clear on each side.
        foreach (var x in new[] { 60f, 704f })
        {
            var sill = s.Casement(Arch(x, 130, 260, 500));
            toys.Line(sill, 92);
        }

        toys.Line(s.Shelf(350, 674, 720, Cream), 100);
        s.Front().Put(new StarMobile(), 512, 0, 210);
        var floor = s.Boards(920, Wood.Lighter(0.18f));
        floor.OvalRug(512, 1210, 500, 130, decor.Cloth);
        floor.Put(new JackInTheBox(), 80, 1000, 170);
        floor.Put(new DollPram(), 930, 1020, 220, flip: true);
        var back = floor.Put(new TinyChair(), 520, 1030, 200);
        floor.PutOn(back, new CurledCat(), 0, -96, 140);
        var left = floor.Put(new TinyChair(), 240, 1180, 260);
        floor.PutOn(left, new TeddyBear(), 0, -110, 210);
        var right = floor.Put(new TinyChair(), 790, 1180, 250, flip: true);
        floor.PutOn(right, new PlushRabbit(), 0, -110, 200, flip: true);
        // The table varies in place and size, so the tea things are set by offset and share one
        // height, 150 above its position. The chairs are fixed, and the ones at 240 and 790 stay
        // on either side for the whole range of 500 to 530.
        var table = floor.Put(new DollsTeaTable(), d.Between(500, 530), 1240, d.Between(480, 500));
        floor.PutOn(table, new Teapot(), 10, -150, 130);
        floor.PutOn(table, new Gateau(), -110, -150, 110);
        floor.PutOn(table, new Teacup(), 100, -150, 70);
        floor.PutOn(table, new Cupcake(), 160, -150, 70);
        floor.Put(new PlushDragon(), 110, 1330, 200);
        floor.Put(new Storybook(), 380, 1335, 140);
        floor.Put(new StackingCups(), 260, 1320, 140);
        floor.Put(new WindUpCar(), 520, 1335, 120);
        floor.Put(new RubberBall(), 990, 1200, 100);
        floor.Put(new BuildingBlocks(), 380, 1010, 120);
        floor.Put(new HummingTop(), 680, 990, 100);
        floor.Put(new ToyDumper(), 230, 980, 150);
        floor.Put(new PegKnight(), 990, 1330, 110);
        floor.Put(new PullDuck(), 600, 1010, 120);
        Train(floor, 820, 1338, 120, wagons: 1);
    }

    /// <summary>Out in the back garden on a fine day: the playhouse by the fence, a swing on the apple tree, a slide, a sandpit and a paddling pool, and a picnic for the bear.</summary>
    private static void BackGarden(Scene s)
    {
        // Only the dice are needed: there is no room to colour and no shelf to fill, so neither a
        // decor nor a stock is made. They are used once, for the fence.
        var d = s.Dice;
        var sky = s.Sky(horizon: 640);
        sky.Put(new Cloud(), 160, 200, 220);
        sky.Put(new Cloud(), 860, 120, 130);
        sky.Put(new Kite(), 620, 200, 210);
        sky.Put(new Songbird(), 400, 130, 90);
        sky.Put(new HotAirBalloon(), 900, 330, 150);
        sky.Put(new ToyBiplane(), 300, 340, 180);
        var far = s.Meadow(s.Slope(600, 640), haze: 0.2f);
        far.Put(new Tree(), 90, 700, 320);
        far.Put(new Tree(), 520, 690, 210);
        // The type is spelled out because the hex literals alone would be taken as int. The fence
        // ends at 800 and the lawn begins at 780, so the grass overlaps its foot by 20 and no gap
        // opens between them.
        var fence = s.PlayPicketFence(640, 800, d.Pick<Colour>(0xFFFFFF, 0xF4E4D0, 0xD8ECF4));
        fence.Put(new CurledCat(), 590, 650, 130);
        fence.Put(new PlayBirdhouse(), 470, 800, 300);
        fence.Put(new PlaySunflower(), 40, 820, 380);
        var lawn = s.Meadow(Box(0, 780, Scene.Width, 600));
        lawn.Put(new PlayWendyHouse(), 230, 940, 420);
        lawn.Put(new PlayTreeSwing(), 780, 960, 600);
        lawn.Put(new PlayGardenSlide(), 530, 920, 300);
        lawn.Put(new PullDuck(), 420, 990, 120);
        lawn.Put(new RubberBall(), 680, 990, 110);
        // The sandpit, pool and rug are kept in variables because they act as hosts: what is put
        // on them follows if they are moved, unlike the toys around them.
        var sand = lawn.Put(new PlaySandpit(), 240, 1140, 400);
        lawn.PutOn(sand, new ToyDumper(), -130, -80, 130);
        var pool = lawn.Put(new PlayPaddlingPool(), 720, 1140, 380);
        lawn.PutOn(pool, new BathDuck(), -60, -130, 110);
        lawn.PutOn(pool, new PondYacht(), 90, -130, 150);
        lawn.Put(new Skittles(), 980, 1060, 150);
        lawn.Put(new PlayBucketSpade(), 460, 1140, 130);
        var rug = lawn.Put(new PlayPicnicRug(), 480, 1320, 440);
        lawn.PutOn(rug, new TeddyBear(), -150, -40, 230);
        lawn.PutOn(rug, new Teapot(), 90, -70, 110);
        lawn.Put(new PlayWheelbarrow(), 900, 1300, 210);
        lawn.Put(new PlushRabbit(), 80, 1320, 200);
        lawn.Put(new PlayTricycle(), 90, 1150, 200);
        lawn.Put(new PlayWateringCan(), 930, 1190, 120);
        lawn.Put(new PlushDinosaur(), 740, 1300, 170);
        lawn.Put(new PlushPenguin(), 560, 1050, 130);
    }

    /// <summary>On the playroom floor, a play mat of roads: the toy garage three floors high, a loop-the-loop, a crane lifting blocks and a traffic jam of fire engine, bus and tractor.</summary>
    private static void RoadMat(Scene s)
    {
        var (d, decor, toys) = (s.Dice, Decor.Cheerful(s), Toys(s.Dice));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(700, 830, decor.Paint);
        wall.Put(new WallClock(), 470, 600, 110);
        wall.Put(new PaperFlags(), 775, 16, 420);
        var sill = s.Casement(Box(60, 130, 330, 400));
        toys.Line(sill, 96);
        toys.Line(s.Shelf(560, 990, 300, Cream), 112);
        toys.Line(s.Shelf(560, 990, 520, Cream), 112);
        var floor = s.Boards(830, Wood.Lighter(0.15f));
        var mat = Box(40, 900, 944, 420, 30);
        // The road is a rounded block with a smaller one cut out of its middle. That leaves lanes
        // 120 wide at the sides (110 to 230) and 80 wide along the top and bottom (960 to 1040 and
        // 1180 to 1260).
        var road = Box(110, 960, 804, 300, 110) - Box(230, 1040, 564, 140, 60);
        // The road goes over the mat, then the dashes over the road, so the order matters. Each
        // row has 12 dashes, 28 long with gaps of 28: the first starts at 180 and the last ends at
        // 824, near the middle of the top and bottom lanes. The green dots and the blue strip fall
        // outside the road, on its verge or in the hole. All this is painted before any toy is put
        // down.
        floor.Pen.Fill(mat, d.Pick(Lime, Mint, Green.Lighter(0.2f))).With(road, Slate.Lighter(0.2f))
            .With(Many(12, i => Box(180 + i * 56, 1008, 28, 6)) | Many(12, i => Box(180 + i * 56, 1214, 28, 6)), White)
            .With(Many(Circle(120, 930, 16), Circle(900, 1290, 18), Circle(480, 1110, 20), Circle(620, 1100, 14)), Green.Darker(0.15f))
            .With(Box(430, 1040, 160, 30), Azure);
        floor.Put(new PlayToyGarage(), 230, 1020, 440);
        floor.Put(new PlayLoopTrack(), 720, 960, 380);
        floor.Put(new BuildingBlocks(), 470, 960, 130);
        floor.Put(new PlayTrafficSignal(), 980, 980, 220);
        floor.Put(new PlayToyCrane(), 860, 1120, 270);
        floor.Put(new PlayToyBus(), 560, 1110, 190);
        floor.Put(new PlayPedalCar(), 90, 1130, 180);
        floor.Put(new PlayToyFireEngine(), 390, 1230, 240);
        floor.Put(new PlayToyTractor(), 700, 1250, 170);
        floor.Put(new ToyDumper(), 150, 1290, 150);
        floor.Put(new WindUpCar(), 560, 1330, 120);
        floor.Put(new TeddyBear(), 920, 1320, 270);
        floor.Put(new PlushRabbit(), 290, 1330, 180);
        floor.Put(new RubberBall(), 50, 1330, 100);
        floor.Put(new PlushDinosaur(), 240, 1190, 160);
        s.Front().Put(new ToyBiplane(), 470, 420, 200);
        s.Front().Put(new StarMobile(), 470, 0, 220);
    }

    /// <summary>A puppet show in the playroom: the striped booth with its curtains drawn back on a crocodile and a king, the soft toys sat on a beanbag and a pouffe to watch.</summary>
    private static void PuppetShow(Scene s)
    {
        var (d, decor, toys) = (s.Dice, Decor.Cheerful(s), Toys(s.Dice));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(720, 880, decor.Paint);
        wall.Put(new PaperFlags(), 512, 10, 460);
        wall.Put(new WallClock(), 590, 220, 110);
        var sill = s.Casement(Box(700, 150, 280, 360));
        toys.Line(sill, 94);
        toys.Line(s.Shelf(30, 330, 400, Cream), 108);
        toys.Line(s.Shelf(30, 330, 620, Cream), 108);
        // The puppet hangs in the space between the shelves, which end at x 330, and the window,
        // which begins at 700.
        wall.Put(new PlayMarionette(), 380, 120, 280);
        var floor = s.Boards(880, Wood.Lighter(0.12f));
        floor.OvalRug(512, 1190, 480, 140, decor.Cloth);
        floor.Put(new PlayToyPiano(), 130, 1000, 240);
        floor.Put(new PlayPuppetBasket(), 890, 1010, 220);
        floor.Put(new PlayPuppetTheatre(), 512, 1020, 640);
        floor.Put(new JackInTheBox(), 980, 1120, 150);
        floor.Put(new BuildingBlocks(), 300, 1090, 130);
        floor.Put(new HummingTop(), 720, 1110, 100);
        floor.Put(new RubberBall(), 50, 1150, 100);
        // The two seats are hosts for the audience: each toy is centred on its seat and raised by
        // 100, so a seat can be moved without touching the toy's numbers.
        var bag = floor.Put(new PlayBeanbag(), 210, 1220, 250);
        floor.PutOn(bag, new TeddyBear(), 0, -100, 230);
        var pouffe = floor.Put(new PlayPouffe(), 810, 1220, 200);
        floor.PutOn(pouffe, new PlushRabbit(), 0, -100, 190);
        floor.Put(new PlushElephant(), 400, 1250, 170);
        floor.Put(new PlushPenguin(), 620, 1260, 150);
        floor.Put(new PlushDinosaur(), 510, 1330, 170);
        floor.Put(new TinDrum(), 320, 1330, 120);
        floor.Put(new PlushDragon(), 960, 1330, 200, flip: true);
        floor.Put(new PaperCrown(), 700, 1335, 120);
        floor.Put(new Xylophone(), 70, 1320, 150);
    }

    /// <summary>The bunk-bed room at bedtime: a child and a bear tucked up in the two bunks, the wardrobe ajar, a toadstool night light on and slippers by the ladder.</summary>
    private static void BunkRoom(Scene s)
    {
        var (d, decor, toys) = (s.Dice, Decor.Cheerful(s), Toys(s.Dice));
        var wall = s.Wall(decor.Wall);
        wall.Wainscot(760, 900, decor.Paint);
        wall.Put(new PlayDreamCatcher(), 640, 100, 280);
        wall.Put(new WallPicture(), 880, 200, 170);
        wall.Put(new WallClock(), 700, 700, 120);
        // The window spans x 320 to 580. The left shelf ends 30 short of it, while the right one
        // waits until 720 to leave room for the dream catcher at 640.
        var sill = s.Casement(Arch(320, 150, 260, 380));
        toys.Line(sill, 92);
        toys.Line(s.Shelf(20, 290, 300, Cream), 104);
        toys.Line(s.Shelf(720, 960, 320, Cream), 100);
        s.Front().Put(new StarMobile(), 450, 0, 200);
        s.Front().Put(new ToyBiplane(), 880, 600, 170);
        var floor = s.Boards(900, Wood.Lighter(0.1f));
        floor.OvalRug(480, 1220, 440, 130, decor.Cloth);
        floor.Put(new PlayWardrobe(), 150, 960, 520);
        floor.Put(new PlayBunkBeds(), 690, 1080, 680);
        floor.Put(new PlayBedsideTable(), 370, 1050, 200);
        floor.Put(new PlayNightLamp(), 480, 1100, 130);
        var chest = floor.Put(new ToyChest(), 150, 1170, 250);
        floor.PutOn(chest, new PlushRabbit(), 0, -110, 170);
        floor.Put(new BathSlippers(), 950, 1130, 130);
        floor.Put(new DollPram(), 980, 1260, 190, flip: true);
        floor.Put(new RubberBall(), 40, 1300, 100);
        floor.Put(new CurledCat(), 560, 1250, 160);
        floor.Put(new PullGiraffe(), 780, 1280, 200);
        floor.Put(new Storybook(), 370, 1330, 130);
        floor.Put(new TinRobot(), 240, 1330, 160);
        floor.Put(new WindUpCar(), 500, 1340, 110);
        floor.Put(new Skittles(), 900, 1335, 130);
        floor.Put(new PullDuck(), 110, 1330, 110);
        floor.Put(new HummingTop(), 420, 1200, 100);
        floor.Put(new JackInTheBox(), 600, 1075, 150);
        floor.Put(new PlayPuppetBasket(), 830, 1080, 170);
        floor.Put(new BuildingBlocks(), 300, 1230, 140);
        floor.Put(new PlushDinosaur(), 640, 1330, 150);
        floor.Put(new Xylophone(), 540, 1160, 140);
    }

    /// <summary>
    /// Lays a straight train facing right: x and y place the engine and the wagons trail to its
    /// left. With zero wagons only the engine is put. Nothing checks the left edge, so the caller
    /// must leave room for the last wagon.
    /// </summary>
    private static void Train(Region floor, float x, float y, float size, int wagons)
    {
        floor.Put(new ToyEngine(), x, y, size);
        for (var i = 0; i < wagons; i++)
        {
            // Offsets and wagon size scale with the engine's size. For x 600 and size 170, three
            // wagons of size 136 go at about 453.8, 321.2 and 188.6. The first step is longer,
            // 0.86 against 0.78, because it also clears the engine. Taking 0.1 off y keeps the
            // wagons from sharing the engine's exact height.
            floor.Put(new ToyWagon(), x - size * (0.86f + i * 0.78f), y - 0.1f, size * 0.8f);
        }
    }

    /// <summary>
    /// Builds the toys for the shelves, each paired with a number from 0.7 to 1.1, and hands them
    /// to the stock with the dice. Some kinds, such as the penguin, dinosaur and xylophone, are
    /// also put on the floor by hand, so a picture may show the same kind twice. A toy added here
    /// can turn up in any composition that lines a shelf.
    /// </summary>
    private static Stock Toys(Dice d) => new(d,
        (new TinRobot(), 1.05f), (new RingStacker(), 0.8f), (new PlushElephant(), 0.95f), (new NestingDoll(), 0.8f), (new ShelvedBooks(), 0.8f),
        (new TinRocket(), 1.05f), (new BookPile(), 0.8f), (new Xylophone(), 0.95f), (new Abacus(), 0.8f), (new Nutcracker(), 1.05f),
        (new RagDoll(), 0.95f), (new PullGiraffe(), 1.1f), (new CrayonPot(), 0.85f), (new PondYacht(), 1.05f), (new PlushPenguin(), 0.85f),
        (new Skittles(), 0.8f), (new DeskGlobe(), 1), (new TinDrum(), 0.8f), (new SweetJar(), 0.7f), (new PlushDinosaur(), 0.95f));
}
