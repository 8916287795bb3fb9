/*
 * Supplies twelve underground pictures and six colour schemes through the members it overrides
 * from Theme. Each picture is a static method that works only on the Scene it is given: it draws a
 * rock colour and some positions from the scene's dice, builds layers from far to near, then puts
 * pieces on those layers. A layer has to exist before anything can be put on it, and positions
 * held in a local keep matching parts lined up wherever the dice move them. Coordinates grow
 * rightwards and downwards, and the widest floors run from x -40 to 1064 so that their ends lie
 * outside the picture.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>The world underground, lit by lamps and glowing crystals: miners' galleries, grottoes, lakes and forges under the rock.</summary>
internal sealed class CrystalCaverns : Theme
{
    /// <summary>
    /// Built once for each instance. Every entry copies a preset and replaces the same ten colours,
    /// so whatever is not named here still comes from Lamplit, Night or Dusk. Sand is such a
    /// colour: MushroomRoad reads it for its road, so changing a preset's Sand changes that picture
    /// too. Glow matters most here, as seven compositions pass it to CavernBack as the light on the
    /// rear wall.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Lamplit with { Zenith = 0x1A1430, Sky = 0x3A2A50, Glow = 0xFFB060, Light = 0xFFE8CC, Shadow = 0x1E1236, Haze = 0x3A2A48, Cloud = 0x8A6A88, Shallows = 0x2E7D8C, Deeps = 0x0E2A40, Sun = 0xFFD88A },
        Palettes.Night with { Zenith = 0x0C1A34, Sky = 0x1E3A64, Glow = 0x7FD8FF, Light = 0xDCEAFF, Shadow = 0x0E1A36, Haze = 0x24385A, Cloud = 0x6A8AB0, Shallows = 0x2A8AA8, Deeps = 0x0A2440, Sun = 0xBFF0FF },
        Palettes.Night with { Zenith = 0x1C0E3A, Sky = 0x3E2670, Glow = 0xC08AFF, Light = 0xEEDCFF, Shadow = 0x1C1040, Haze = 0x3A2A66, Cloud = 0x9A80C8, Shallows = 0x5A5AB0, Deeps = 0x1A1048, Sun = 0xE8C8FF },
        Palettes.Night with { Zenith = 0x0A2426, Sky = 0x1A4A48, Glow = 0x7FE8B0, Light = 0xDCF6E8, Shadow = 0x0C2024, Haze = 0x1E4040, Cloud = 0x5A9A88, Shallows = 0x2A9A88, Deeps = 0x0A2A30, Sun = 0xC8FFE0 },
        Palettes.Lamplit with { Zenith = 0x2A1020, Sky = 0x5A2A30, Glow = 0xFF8A50, Light = 0xFFDCC4, Shadow = 0x2A1024, Haze = 0x4A2A30, Cloud = 0xB0706A, Shallows = 0x8A5A5A, Deeps = 0x2A1420, Sun = 0xFFC080 },
        Palettes.Dusk with { Zenith = 0x24205E, Sky = 0x8A5A9E, Glow = 0xFFA064, Light = 0xF8E2DA, Shadow = 0x24164E, Haze = 0x5A4A80, Cloud = 0xD8A0B0, Shallows = 0x3A6A9A, Deeps = 0x14204A, Sun = 0xFFD8A0 },
    ];

    /// <summary>
    /// A new list is made on each read, unlike Lights, which keeps its one list. The entries are
    /// static methods, so they hold no reference to this instance. A new composition is not offered
    /// until it is named here.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Gallery, Grotto, Lake, Forge, GemTable, CaveMouth, FallenShaft, LiftShaft, MushroomRoad, PaintedChamber, PillarHall, GlowStream];

    /// <summary>The miners' main gallery: the rails run away between timber sets to a lamp far off, and the pony waits by the loaded cart.</summary>
    private static void Gallery(Scene s)
    {
        // Draws are taken in the order the statements run, and within one call from left to right:
        // here the rock, then vanishX, then the track, and the pony's place last. Adding or moving
        // a draw changes which roll each later one receives.
        var d = s.Dice;
        var rock = d.Pick<Colour>(0x8A6A58, 0x7A6A80, 0x6A7078);
        // The point the gallery runs away to. The rear light, the two far timber sets, the track,
        // the carts, two of the miners and the front lamp all take their x from it, so the
        // perspective holds together for any roll.
        var vanishX = d.Between(480, 560);
        var back = s.CavernBack(rock, vanishX, 560, s.Palette.Glow);
        var floor = s.CavernFloor(Below(-40, 640, 300, 620, 700, 630, 1064, 650), rock);
        // The sets give depth by growing towards the viewer: 220 wide with 12 thick beams here,
        // 400 wide with 20 next, and 70 thick for the pair in front. The darkening falls from 0.35
        // to 0.25 and then to 0.1 or none, so a set added between them needs values between
        // theirs.
        s.Timbering(vanishX - 110, vanishX + 110, 500, 640, 12, CavernTouches.Timber.Darker(0.35f));
        s.Timbering(vanishX - 200, vanishX + 200, 430, 660, 20, CavernTouches.Timber.Darker(0.25f));
        var track = s.MineTrack(vanishX, 630, 36, d.Between(460, 540), 360, Slate.Mix(Bark, 0.5f));
        // Two separate corners joined into one layer. Between x 330 and 720 nothing is covered,
        // which leaves the rails in view down to the bottom edge. It is built after the track, so
        // it lies over the track's sides and not under them.
        var side = s.CavernFloor(Below(-40, 900, 200, 930, 330, 1344) | Below(720, 1344, 860, 920, 1064, 900), rock.Lighter(0.1f));
        // Each of the two front sets has its outer edge outside the picture, at -50 and at 1080,
        // so they frame the view from the sides and leave the middle open.
        s.Timbering(-50, 150, 60, 1000, 70, CavernTouches.Timber);
        s.Timbering(880, 1080, 60, 980, 70, CavernTouches.Timber.Darker(0.1f));
        // Taken after all the floors and timber sets have been built, for things that hang or fly
        // in front of them.
        var air = s.Front();

        // Both size and sideways offset shrink with distance to keep the carts on the rails. With
        // vanishX at 500 the near cart is at x 510, y 1060 with size 350, and the far one at x
        // 504, y 700 with size 160.
        track.Put(new CavernOreCart(), vanishX + 10, 1060, 350);
        track.Put(new CavernOreCart(2), vanishX + 4, 700, 160);
        floor.Put(new CavernMiner(2), vanishX + 230, 880, 300);
        floor.Put(new CavernProps(), 790, 760, 190);
        floor.Put(new CavernMiner(0), vanishX - 160, 700, 190, flip: true);
        floor.Put(new CavernStalagmite(0), 320, 660, 150);
        floor.Put(new CavernCrystals(1), 720, 680, 130);
        floor.Put(new CavernBoulder(true), 120, 680, 130);
        floor.Put(new CavernShroom(2), 980, 700, 170);
        air.Put(new CavernLamp(), vanishX, 330, 130);
        // The calls from here on are not sorted by depth. The layer a piece is put on says where
        // it belongs, so choose the layer first and then a y that suits that layer's edge.
        back.Put(new CavernLamp(true), 250, 240, 190);
        back.Put(new CavernCanary(), 790, 230, 190);
        back.Put(new CavernBat(1), vanishX + 120, 140, 130);
        back.Put(new CavernBat(0), 360, 110, 110);
        side.Put(new CavernPony(), d.Between(170, 190), 1150, 360);
        side.Put(new CavernTools(), 930, 1120, 260);
        side.Put(new CavernMiner(3), 880, 1320, 320, flip: true);
        side.Put(new CavernCrystals(2), 80, 1330, 240);
        side.Put(new CavernShroom(1), 250, 1330, 160);
        side.Put(new CavernCandle(), 780, 1000, 110);
        side.Put(new CavernNewt(), 250, 1080, 120);
        side.Put(new CavernStalagmite(2), 950, 960, 130);
        side.Put(new CavernGem(4), 700, 1330, 90);
        side.Put(new CavernBoulder(), 60, 1000, 140);
        side.Put(new CavernPouch(), 760, 1180, 120);
        air.Put(new CavernBat(2), 930, 60, 120);
        floor.Put(new CavernSign(), 660, 700, 170);
        floor.Put(new CavernBucket(), 400, 720, 110);
        side.Put(new CavernKettle(), 110, 1010, 130);
        side.Put(new CavernToad(), 820, 1060, 100);
        side.Put(new CavernSieve(), 220, 1120, 130);
        side.Put(new CavernGemBasket(), 960, 1330, 140);
        back.Put(new CavernSpider(), 640, 330, 120);
        floor.Put(new CavernChest(), 840, 880, 150);
        floor.Put(new CavernHelm(), 170, 720, 110);
        side.Put(new CavernSnail(), 990, 1020, 110);
        floor.Put(new CavernMapBoard(), 920, 740, 170);
        side.Put(new CavernBeetle(), 60, 1120, 100);
        floor.Put(new CavernLadder(), 980, 880, 300);
        side.Put(new CavernOreSack(), 300, 1230, 150);
        side.Put(new CavernSafetyLamp(), 740, 1240, 120);
        floor.Put(new CavernStool(), 640, 860, 120);
        floor.Put(new CavernSignalBell(), 40, 900, 220);
        floor.Put(new CavernOwl(), 330, 640, 100);
        side.Put(new CavernGem(1), 1000, 1220, 100);
        floor.Put(new CavernLedger(), 620, 700, 130);
        back.Put(new CavernGlowThreads(), 130, 400, 130);
    }

    /// <summary>A grotto of glowing crystal: the great spire rises from its plinth, and an explorer holds up her lamp to it.</summary>
    private static void Grotto(Scene s)
    {
        var d = s.Dice;
        var rock = d.Pick<Colour>(0x6A5A8A, 0x5A6A8A, 0x7A5A7A);
        // Shared by the rear light and the spire, so the glow is always straight behind the
        // crystal. The roll stops at 460, which keeps the spire's middle left of the ledge that
        // begins at x 540.
        var spireX = d.Between(400, 460);
        var back = s.CavernBack(rock, spireX, 600, s.Palette.Glow);
        // Covers only the right side, from x 540, with its edge between y 470 and 520. Pieces for
        // it therefore need an x above 540 and a y near 500; those below use 580 to 1000.
        var ledge = s.CavernFloor(Below(540, 520, 760, 470, 1064, 490), rock, 0.2f);
        var floor = s.CavernFloor(Below(-40, 820, 300, 780, 640, 800, 1064, 760), rock.Lighter(0.05f));
        var roof = s.CavernRoof(120, rock, 9);
        // The floors get lighter as they come nearer: plain rock for the ledge, 0.05 lighter for
        // the middle floor and 0.15 here. That step is what parts one floor from the next, as all
        // three start from the same rock colour.
        var near = s.CavernFloor(Below(-40, 1180, 400, 1220, 700, 1190, 1064, 1150), rock.Lighter(0.15f));

        floor.Put(new CavernSpire(), spireX, 960, d.Between(600, 640));
        floor.Put(new CavernMiner(0), 780, 1000, 360, flip: true);
        floor.Put(new CavernStalagmite(1), 960, 900, 330);
        floor.Put(new CavernStalagmite(3), 110, 900, 520);
        floor.Put(new CavernCrystals(1), 200, 880, 200);
        floor.Put(new CavernCrystals(0), 620, 840, 170);
        floor.Put(new CavernNewt(), 650, 1060, 140, flip: true);
        ledge.Put(new CavernCrystals(2), 900, 520, 160);
        ledge.Put(new CavernStalagmite(0), 640, 500, 170);
        ledge.Put(new CavernShroom(0), 1000, 520, 130);
        ledge.Put(new CavernBoulder(true), 760, 500, 100);
        back.Put(new CavernBat(0), 820, 180, 110);
        back.Put(new CavernBat(1), 260, 300, 140);
        roof.Put(new CavernBat(0), 540, 140, 100);
        near.Put(new CavernCrystals(2), 120, 1320, 300);
        near.Put(new CavernShroom(2), 920, 1330, 260);
        near.Put(new CavernCandle(), 560, 1300, 130);
        near.Put(new CavernPouch(), 360, 1300, 160);
        near.Put(new CavernGem(2), 740, 1310, 140);
        near.Put(new CavernGem(0), 460, 1320, 100);
        near.Put(new CavernStalagmite(2), 1000, 1200, 140);
        near.Put(new CavernTools(), 280, 1220, 200);
        near.Put(new CavernBoulder(), 680, 1200, 130);
        // Asks for eight small pieces, sized 90 to 140, between y 860 and 1100. Seven choices are
        // offered, so when all eight find a place at least one choice appears twice.
        floor.Rows(860, 1100).Scatter(8, 90, 140, new CavernGem(5), new CavernGem(3), new CavernShroom(1), new CavernCrystals(0), new CavernFish(), new CavernBoulder(true), new CavernGem(1));
        // The columns keep these two bats right of the spire, whose x is at most 460, and the rows
        // keep them above the ledge, whose highest point is y 470.
        back.Rows(220, 420).Columns(600, 980).Scatter(2, 110, 130, new CavernBat(2), new CavernBat(1));
        roof.Put(new CavernGlowThreads(), 320, 100, 160);
        roof.Put(new CavernSpider(), 880, 330, 110);
        floor.Put(new CavernToad(), 300, 1080, 110);
        floor.Put(new CavernGemBasket(), 960, 1080, 150);
        near.Put(new CavernSieve(), 840, 1200, 130);
        near.Put(new CavernMole(), 600, 1240, 130);
        floor.Put(new CavernChest(), 860, 1000, 140);
        ledge.Put(new CavernOwl(), 580, 500, 100);
        floor.Put(new CavernSnail(), 860, 1090, 120);
        near.Put(new CavernBeetle(), 200, 1200, 110);
        floor.Put(new CavernCrate(), 120, 1060, 170);
    }

    /// <summary>The underground lake: a boatman rows his lantern across black water under a roof of dripstone, to the landing stage below.</summary>
    private static void Lake(Scene s)
    {
        var d = s.Dice;
        var rock = d.Pick<Colour>(0x5A6A7A, 0x6A6A80, 0x5A7078);
        // The light's x is drawn inside the call because nothing else follows it. It is still the
        // second draw, so it comes before the boat's place and size. Its range of 600 to 760 puts
        // the light to the right of the boat, which stays between 380 and 460.
        var back = s.CavernBack(rock, d.Between(600, 760), 560, s.Palette.Glow);
        var far = s.CavernFloor(Below(-40, 600, 260, 570, 560, 620, 820, 560, 1064, 590), rock, 0.3f);
        // The water starts at y 640 and the reflection line is the same 640. Move both together,
        // or the mirrored picture no longer meets its far shore. The layer is built after the far
        // bank, so it covers that bank's lower part.
        var lake = s.Water(Box(0, 640, Scene.Width, 520)).Reflecting(640);
        var roof = s.CavernRoof(200, rock, 12);
        // Has to come after the water, or the lake would cover it. The outline spans x 700 to 1000
        // and y 840 to 920, which is why the pieces put on it have x and y values inside that
        // small range.
        var isle = s.CavernFloor(Blob(700, 880, 820, 840, 960, 860, 1000, 900, 860, 920, 720, 910), rock.Lighter(0.05f));
        var shore = s.CavernFloor(Below(-40, 1120, 300, 1140, 600, 1180, 1064, 1130), rock.Lighter(0.15f));

        // Put on the water layer itself, well below its upper edge at 640. The isle starts at x
        // 700, so the boat's middle, at 460 or less, stays in the open water to the left of it.
        lake.Put(new CavernRowboat(), d.Between(380, 460), 880, d.Between(500, 540));
        far.Put(new CavernStalagmite(3), 880, 640, 420);
        far.Put(new CavernStalagmite(0), 160, 620, 300);
        far.Put(new CavernStalagmite(1), 380, 600, 190);
        far.Put(new CavernCrystals(0), 560, 630, 150);
        far.Put(new CavernMooring(), 700, 620, 200);
        far.Put(new CavernShroom(0), 260, 610, 140);
        isle.Put(new CavernCrystals(2), 860, 880, 220);
        isle.Put(new CavernNewt(), 760, 890, 100);
        lake.Put(new CavernFish(), 200, 760, 140);
        lake.Put(new CavernFish(), 760, 1060, 100);
        roof.Put(new CavernBat(0), 300, 220, 130);
        roof.Put(new CavernBat(0), 700, 180, 90);
        back.Put(new CavernBat(2), 540, 340, 160);
        back.Put(new CavernBat(1), 900, 420, 110);
        shore.Put(new CavernMooring(), 880, 1270, 320);
        shore.Put(new CavernMiner(0), 680, 1290, 340);
        shore.Put(new CavernBarrow(), 220, 1250, 260);
        shore.Put(new CavernShroom(2), 80, 1330, 260);
        shore.Put(new CavernCrystals(1), 440, 1320, 210);
        shore.Put(new CavernCandle(), 330, 1310, 120);
        shore.Put(new CavernTools(), 980, 1190, 170);
        shore.Put(new CavernProps(), 540, 1180, 150);
        shore.Put(new CavernPouch(), 790, 1330, 130);
        shore.Put(new CavernShroom(1), 180, 1170, 130);
        shore.Put(new CavernBoulder(), 1000, 1330, 120);
        shore.Put(new CavernGem(3), 600, 1330, 100);
        roof.Put(new CavernGlowThreads(), 520, 160, 180);
        roof.Put(new CavernGlowThreads(), 140, 190, 140);
        roof.Put(new CavernSpider(), 940, 300, 110);
        shore.Put(new CavernBucket(), 400, 1200, 120);
        shore.Put(new CavernToad(), 280, 1330, 100);
        shore.Put(new CavernKettle(), 160, 1300, 140);
        shore.Put(new CavernSign(), 40, 1180, 190);
        far.Put(new CavernOwl(), 460, 600, 90);
        isle.Put(new CavernGemBasket(), 960, 900, 90);
        far.Put(new CavernBanner(true), 620, 600, 160);
        shore.Put(new CavernCrate(), 760, 1180, 170);
        isle.Put(new CavernSnail(), 720, 870, 80);
        shore.Put(new CavernBeetle(), 470, 1190, 100);
    }

    /// <summary>The dwarfs' forge under the mountain: the smith hammers at the anvil before the roaring hearth, and the bellows wheeze.</summary>
    private static void Forge(Scene s)
    {
        var d = s.Dice;
        var rock = d.Pick<Colour>(0x8A5A4A, 0x7A5A5A, 0x6A5A6A);
        // The whole workshop hangs on this value. The bellows, quench, anvil, first smith and one
        // miner are set at fixed distances from it, so the group moves as one. The largest offset
        // is 440, which puts that miner at 1000 when the roll is 560; a wider range would push him
        // towards the edge.
        var hearthX = d.Between(480, 560);
        // The light is a fixed orange and not the palette's Glow, so the fire keeps its colour
        // even under the blue, violet and green schemes.
        var back = s.CavernBack(rock, hearthX, 700, (Colour)0xFF8A40);
        var floor = s.CavernFloor(Below(-40, 880, 400, 860, 700, 880, 1064, 870), rock.Lighter(0.1f));
        var near = s.CavernFloor(Below(-40, 1180, 500, 1200, 1064, 1170), rock.Lighter(0.2f));

        floor.Put(new CavernHearth(), hearthX, 960, d.Between(560, 600));
        // The bellows stand between x 820 and 900 and the quench between 150 and 230, one on
        // either side of the hearth. Pieces with a plain number for x do not follow the roll, so
        // check both ends of the range before placing one near this group.
        floor.Put(new CavernBellows(), hearthX + 340, 980, 300);
        floor.Put(new CavernRack(), 170, 700, 300);
        back.Put(new CavernLamp(), 880, 300, 200);
        back.Put(new CavernLamp(true), 120, 280, 150);
        back.Put(new CavernBat(0), 720, 120, 100);
        floor.Put(new CavernProps(), 120, 960, 220);
        floor.Put(new CavernOreCart(1), 880, 890, 200);
        floor.Put(new CavernQuench(), hearthX - 330, 1000, 200);
        floor.Put(new CavernCrystals(0), 1000, 940, 130);
        // The smith is 250 to the right of his anvil for every roll, because both count from
        // hearthX. With the hearth at 520 the anvil is at 460 and the smith at 710. Both are on
        // the near floor, in front of the fire.
        near.Put(new CavernAnvil(), hearthX - 60, 1260, 360);
        near.Put(new CavernSmith(), hearthX + 190, 1290, 440, flip: true);
        near.Put(new CavernSmith(1), 140, 1300, 360);
        near.Put(new CavernBarrow(), 900, 1320, 240, flip: true);
        near.Put(new CavernGem(0), 720, 1330, 110);
        near.Put(new CavernTools(), 990, 1210, 200);
        near.Put(new CavernCandle(), 320, 1330, 110);
        near.Put(new CavernPouch(), 560, 1330, 120);
        floor.Put(new CavernMiner(3), hearthX + 440, 1100, 260);
        floor.Put(new CavernStalagmite(2), 320, 920, 150);
        floor.Put(new CavernCanary(), 1000, 560, 150);
        floor.Put(new CavernBoulder(true), 360, 1080, 130);
        floor.Put(new CavernShroom(1), 40, 1120, 130);
        floor.Put(new CavernNewt(), 650, 1110, 110);
        floor.Put(new CavernHelm(), 300, 1000, 150);
        floor.Put(new CavernBanner(), 60, 900, 330);
        floor.Put(new CavernBanner(true), 1010, 880, 300);
        near.Put(new CavernKettle(), 800, 1210, 130);
        near.Put(new CavernBucket(), 1000, 1330, 110);
        floor.Put(new CavernGemBasket(), 760, 1000, 130);
        back.Put(new CavernSpider(), 300, 340, 110);
        floor.Put(new CavernSign(), 840, 760, 170);
        near.Put(new CavernToad(), 260, 1220, 90);
        floor.Put(new CavernSieve(), 200, 1080, 110);
        floor.Put(new CavernMapBoard(), 700, 850, 190);
        near.Put(new CavernCrate(), 640, 1210, 160);
        floor.Put(new CavernSnail(), 900, 1100, 100);
        floor.Put(new CavernLadder(), 260, 900, 320);
        near.Put(new CavernSafetyLamp(), 30, 1200, 120);
        near.Put(new CavernOreSack(), 1010, 1240, 130);
    }

    /// <summary>The gem sorters' table: scales, a magnifier and the ledger among heaps of cut stones, with the sorter at his lamp behind.</summary>
    private static void GemTable(Scene s)
    {
        var d = s.Dice;
        var rock = d.Pick<Colour>(0x7A6A60, 0x6A6A7A, 0x7A607A);
        var back = s.CavernBack(rock, 500, 500, s.Palette.Glow);
        var floor = s.CavernFloor(Below(-40, 760, 500, 740, 1064, 770), rock);
        // Built after the floor, so it stands in front of everything put on the floor layer. The
        // table's own pieces use y values from 1060 to 1330, all below its edge at 960.
        var table = s.Tabletop(960, 400, 24, 70);

        // His y of 1000 lies below the table's edge at 960 and his layer is behind the table, so
        // the table hides his feet and he seems to stand at its far side.
        floor.Put(new CavernMiner(0), d.Between(420, 520), 1000, 460);
        floor.Put(new CavernProps(), 880, 800, 220);
        floor.Put(new CavernOreCart(2), 160, 830, 260);
        floor.Put(new CavernStalagmite(0), 1000, 790, 260);
        back.Put(new CavernLamp(true), 760, 240, 220);
        back.Put(new CavernCanary(), 230, 260, 200);
        back.Put(new CavernBat(0), 520, 100, 110);
        back.Put(new CavernBat(1), 960, 160, 120);
        floor.Put(new CavernCrystals(1), 300, 780, 140);
        floor.Put(new CavernShroom(0), 700, 790, 160);
        table.Put(new CavernScales(), d.Between(700, 760), 1150, 380);
        table.Put(new CavernLoupe(), 230, 1130, 300);
        table.Put(new CavernLedger(), 500, 1300, 340);
        table.Put(new CavernPouch(), 860, 1310, 240);
        table.Put(new CavernCandle(), 80, 1090, 200);
        table.Put(new CavernCrystals(2), 980, 1080, 180);
        // The six stones use the numbers 0 to 5 once each, so no kind is repeated among them.
        // Their places are fixed, while the scales may stand anywhere from x 700 to 760.
        table.Put(new CavernGem(0), 130, 1300, 150);
        table.Put(new CavernGem(1), 380, 1120, 130);
        table.Put(new CavernGem(2), 300, 1320, 180);
        table.Put(new CavernGem(3), 560, 1100, 120);
        table.Put(new CavernGem(4), 680, 1320, 150);
        table.Put(new CavernGem(5), 940, 1160, 110);
        table.Put(new CavernNewt(), 1000, 1330, 110, flip: true);
        table.Put(new CavernGemBasket(), 110, 1200, 170);
        table.Put(new CavernSieve(), 880, 1060, 160);
        floor.Put(new CavernBarrow(), 740, 900, 200);
        floor.Put(new CavernSign(), 60, 840, 200);
        floor.Put(new CavernHelm(), 600, 780, 110);
        floor.Put(new CavernKettle(), 350, 880, 130);
        floor.Put(new CavernMole(), 960, 900, 120);
        floor.Put(new CavernToad(), 240, 920, 100);
        back.Put(new CavernGlowThreads(), 400, 140, 150);
        back.Put(new CavernSpider(), 880, 400, 110);
        floor.Put(new CavernBanner(true), 1000, 960, 260);
        floor.Put(new CavernStalagmite(1), 120, 780, 200);
        floor.Put(new CavernBucket(), 520, 780, 110);
        floor.Put(new CavernMapBoard(), 280, 800, 190);
        table.Put(new CavernBeetle(), 420, 1210, 100);
        floor.Put(new CavernCrate(), 850, 940, 150);
    }

    /// <summary>The cave mouth at dusk: a fox sits on the threshold while the bats pour out over the valley.</summary>
    private static void CaveMouth(Scene s)
    {
        var d = s.Dice;
        var rock = d.Pick<Colour>(0x7A6A70, 0x6A6A80, 0x806A60);
        // The open sky takes the place of a cavern wall, so there is no CavernBack here. The layer
        // is kept in a variable because the flying bats are put on it at the end, behind the hills
        // and the rock.
        var sky = s.SkyPatch(Box(0, 0, Scene.Width, 900));
        // Mountains and opening are matched. The opening's outermost points reach x 100 on the
        // left and 930 on the right over all rolls, and the range runs from 60 to 960, so its ends
        // stay behind the rock. Its foot is 760, the same height at which the vale's slope begins.
        s.Mountains(foot: 760, height: 260, left: 60, right: 960);
        var vale = s.Meadow(s.Slope(760, 720, 20), haze: 0.4f);
        var hill = s.Meadow(s.Slope(880, 840, 30), haze: 0.2f);
        // The middle of the opening. The arch, the hill's pieces, the fox, one fern and the bats
        // in the sky are measured from it, so what should be seen through the hole stays inside
        // it.
        var mouth = d.Between(500, 540);
        // The blob is the hole and not the rock: the rock lies around it. It must be built after
        // the sky, mountains and meadows for them to show through, and before the floor, which
        // covers its lower end at y 1000.
        var arch = s.CavernArch(Blob(mouth - 380, 1000, mouth - 400, 600, mouth - 260, 200, mouth, 110, mouth + 260, 200, mouth + 390, 560, mouth + 370, 1000), rock);
        var floor = s.CavernFloor(Below(-40, 980, 300, 950, 640, 960, 1064, 990), rock.Lighter(0.15f));

        vale.Columns(140, 900).Row(90, 40, 10, new CavernFern(), new CavernBoulder(), new CavernFern());
        hill.Put(new CavernSign(), mouth + 200, 900, 160);
        hill.Put(new CavernHare(), mouth - 220, 900, 120);
        hill.Put(new CavernBoulder(true), mouth + 60, 880, 110);
        floor.Put(new CavernFox(), mouth - 40, 1130, d.Between(400, 440));
        floor.Put(new CavernStalagmite(1), 90, 1020, 360);
        floor.Put(new CavernStalagmite(0), 960, 1010, 300);
        floor.Put(new CavernFern(), mouth + 300, 1060, 240);
        // Pieces on the arch must sit on rock and so outside the hole. With mouth at its lowest,
        // 500, the hole's left point is at x 100 and the owl at 80 is still clear of it. With
        // mouth at 540 the right point is at 930 and the lamp at 940 just clears it.
        arch.Put(new CavernOwl(), 80, 620, 150);
        arch.Put(new CavernBat(0), 300, 90, 150);
        arch.Put(new CavernBat(0), 760, 80, 110);
        arch.Put(new CavernGlowThreads(), 980, 200, 150);
        arch.Put(new CavernSpider(), 60, 330, 130);
        arch.Put(new CavernLamp(), 940, 500, 160);
        floor.Put(new CavernMiner(3), 820, 1290, 330, flip: true);
        floor.Put(new CavernKettle(), 650, 1300, 160);
        floor.Put(new CavernCandle(), 520, 1310, 120);
        floor.Put(new CavernToad(), 280, 1300, 130);
        floor.Put(new CavernShroom(1), 120, 1330, 200);
        floor.Put(new CavernCrystals(0), 380, 1060, 150);
        floor.Put(new CavernCrystals(2), 1000, 1330, 200);
        floor.Put(new CavernBucket(), 420, 1320, 120);
        floor.Put(new CavernNewt(), 620, 1060, 100);
        floor.Put(new CavernMole(), 260, 1100, 140);
        floor.Put(new CavernGemBasket(), 960, 1180, 140);
        floor.Put(new CavernTools(), 760, 1120, 200);
        floor.Put(new CavernBoulder(), 40, 1200, 160);
        floor.Put(new CavernMapBoard(), 200, 1010, 180);
        floor.Put(new CavernCrate(), 560, 1200, 150);
        floor.Put(new CavernSnail(), 880, 1040, 100);
        floor.Put(new CavernBeetle(), 140, 1080, 100);
        floor.Put(new CavernSieve(), 700, 1220, 120);
        floor.Put(new CavernSafetyLamp(), 320, 1200, 120);
        floor.Put(new CavernStool(), 960, 1080, 110);
        floor.Put(new CavernOreSack(), 700, 1010, 110);
        // The bats keep within 250 of the middle, so they are seen through the hole for every
        // roll. Their sizes fall from 300 to 90, which makes the swarm trail off into the
        // distance.
        sky.Put(new CavernBat(2), mouth - 60, 420, 300);
        sky.Put(new CavernBat(1), mouth + 200, 300, 200);
        sky.Put(new CavernBat(2), mouth - 250, 250, 140);
        sky.Put(new CavernBat(1), mouth + 80, 580, 120);
        sky.Put(new CavernBat(2), mouth + 240, 520, 95);
        sky.Put(new CavernBat(1), mouth - 180, 600, 90);
    }

    /// <summary>The old shaft where the roof fell in: daylight pours down on the fallen props, ferns have come and a hare looks down at the miners.</summary>
    private static void FallenShaft(Scene s)
    {
        var d = s.Dice;
        var rock = d.Pick<Colour>(0x8A7A6A, 0x7A7A80, 0x8A6A60);
        // Sky, opening, glow, beam and fallen props all count from here, so the daylight comes
        // down where the roof is broken.
        var holeX = d.Between(500, 580);
        // The patch is larger than the hole it fills: it reaches 240 to each side, while the
        // hole's points reach 170 left and 180 right, and it ends at y 220 against the hole's 170.
        // Enlarging the hole means enlarging the patch as well. Nothing is put on this sky, so the
        // layer is not kept.
        s.SkyPatch(Box(holeX - 240, -20, 480, 240));
        var top = s.CavernArch(Blob(holeX - 160, -60, holeX + 180, -60, holeX + 140, 120, holeX - 30, 170, holeX - 170, 110), rock.Lighter(0.1f));
        // Painted on the rock's own layer before the floor is built, so the floor lies over its
        // lower part. The pale yellow is fixed because it is daylight and should not follow the
        // lamp colours of the palette. The cast is needed since a plain number has no Exact.
        top.Pen.Glow(holeX, 900, 560, ((Colour)0xFFF0C0).Exact, 0.3f);
        var floor = s.CavernFloor(Below(-40, 900, 300, 870, 700, 890, 1064, 860), rock.Lighter(0.1f));
        // Needs the floor it falls on, so the floor has to be built first. The beam leans from
        // holeX to holeX + 40 at y 1030, close to where the fallen props stand at holeX + 30 and y
        // 1040. Keep the two together if either moves.
        s.Daybeam(floor, holeX, 280, holeX + 40, 1030, 560);
        var near = s.CavernFloor(Below(-40, 1190, 300, 1230, 640, 1210, 1064, 1180), rock.Lighter(0.2f));

        floor.Put(new CavernFallenProps(), holeX + 30, 1040, d.Between(520, 560));
        floor.Put(new CavernFern(), holeX - 200, 1000, 230);
        floor.Put(new CavernFern(), holeX + 260, 960, 180);
        floor.Put(new CavernHare(), holeX + 120, 910, 150);
        floor.Put(new CavernMiner(0), 130, 1080, 380);
        floor.Put(new CavernMiner(1), 900, 1060, 360, flip: true);
        floor.Put(new CavernProps(), 280, 920, 180);
        floor.Put(new CavernOreCart(1), 780, 900, 200);
        floor.Put(new CavernStalagmite(3), 990, 900, 480);
        floor.Put(new CavernSign(), 360, 1000, 200);
        top.Put(new CavernOwl(), holeX - 120, 150, 120);
        top.Put(new CavernBat(0), 200, 80, 130);
        top.Put(new CavernSpider(), 840, 300, 120);
        top.Put(new CavernLamp(true), 140, 420, 190);
        top.Put(new CavernGlowThreads(), 860, 150, 170);
        top.Put(new CavernBat(1), 250, 560, 130);
        top.Put(new CavernCanary(), 720, 480, 160);
        near.Put(new CavernBarrow(), 230, 1310, 280);
        near.Put(new CavernTools(), 720, 1260, 240);
        near.Put(new CavernBucket(), 500, 1300, 140);
        near.Put(new CavernToad(), 380, 1330, 110);
        near.Put(new CavernCrystals(1), 940, 1330, 220);
        near.Put(new CavernShroom(2), 60, 1330, 200);
        near.Put(new CavernKettle(), 600, 1330, 130);
        near.Put(new CavernBoulder(true), 860, 1220, 130);
        near.Put(new CavernNewt(), 100, 1200, 110);
        floor.Put(new CavernGemBasket(), 560, 1140, 130);
        floor.Put(new CavernHelm(), 440, 900, 110);
        floor.Put(new CavernBoulder(), 660, 880, 130);
        floor.Put(new CavernMole(), 820, 1140, 130);
        floor.Put(new CavernMapBoard(), 60, 900, 200);
        near.Put(new CavernCrate(), 820, 1320, 160);
        floor.Put(new CavernSnail(), 960, 1120, 100);
        near.Put(new CavernBeetle(), 440, 1220, 100);
        floor.Put(new CavernChest(), 260, 1140, 140);
        top.Put(new CavernBat(2), 560, 600, 110);
        floor.Put(new CavernSieve(), 700, 1100, 120);
        floor.Put(new CavernPouch(), 380, 1120, 110);
        floor.Put(new CavernStalagmite(2), 1000, 1150, 140);
        // Counts from the hole, so it stands between x 250 and 330, to the left of the opening's
        // edge at holeX - 170.
        floor.Put(new CavernLadder(), holeX - 250, 900, 420);
        near.Put(new CavernOreSack(), 160, 1320, 160);
        floor.Put(new CavernSafetyLamp(), 600, 1180, 120);
        floor.Put(new CavernStool(), 160, 1180, 120);
        near.Put(new CavernGem(2), 560, 1240, 110);
        floor.Put(new CavernBanner(), 460, 1000, 230);
        near.Put(new CavernLedger(), 960, 1220, 150);
        floor.Put(new CavernCrystals(0), 700, 920, 120);
        near.Put(new CavernGem(5), 280, 1240, 100);
    }

    /// <summary>The lift shaft: the cage goes down past the landings, where miners wave from the level above and a pony waits below.</summary>
    private static void LiftShaft(Scene s)
    {
        var d = s.Dice;
        var rock = d.Pick<Colour>(0x7A6A5A, 0x6A6A7A, 0x7A6A7A);
        // The middle of the shaft. Frame, cable, winding wheel and cage share it and must go on
        // sharing it, or the cable would no longer meet the cage.
        var cageX = d.Between(480, 540);
        var back = s.CavernBack(rock, cageX, 500, s.Palette.Glow);
        // Runs from y -40 to 1400, beyond the picture at top and bottom, so the shaft seems to
        // have no end either way.
        s.Timbering(cageX - 200, cageX + 200, -40, 1400, 22, CavernTouches.Timber.Darker(0.3f));
        // One layer made of two thin upright strips. The first is 8 wide and centred on the cage;
        // it stops at y 840, behind the cage, which stands at 1000 in the front layer. The second
        // lies 76 to the right and runs on to y 1440, past the bottom of the picture.
        var cable = s.Land(Box(cageX - 4, 110, 8, 730) | Box(cageX + 76, 110, 6, 1330));
        // Land gives only a shape to work on, so the code paints it through the layer's pen. The
        // dark, light, dark run from side to side makes the flat strips look round.
        cable.Pen.Fill(cable.Land.Outline, Across(Steel.Darker(0.3f), Steel, Steel.Darker(0.3f)));
        // The landings leave the shaft free between them: this one ends at x 290 and the lower one
        // starts at 760. With cageX at 510 the shaft's frame runs from 310 to 710 and fits between
        // them. Pieces on either landing should keep to its side of that gap.
        var upper = s.CavernFloor(Box(-40, 480, 330, 900), rock.Lighter(0.1f));
        var lower = s.CavernFloor(Box(760, 860, 320, 600), rock.Lighter(0.1f));
        var pit = s.CavernFloor(Below(-40, 1220, 500, 1240, 1064, 1220), rock.Lighter(0.2f));
        // Taken after the landings and the pit, so the cage put on it passes in front of them all.
        var air = s.Front();

        air.Put(new CavernLiftCage(), cageX, 1000, d.Between(560, 600));
        back.Put(new CavernWheel(), cageX, 250, 220);
        upper.Put(new CavernMiner(0), 160, 500, 260);
        upper.Put(new CavernOreCart(2), 60, 480, 200).AsScenery();
        upper.Put(new CavernLamp(), 230, 300, 150);
        upper.Put(new CavernSign(), 40, 500, 200);
        upper.Put(new CavernCanary(), 120, 200, 150);
        upper.Put(new CavernBucket(), 250, 510, 100);
        lower.Put(new CavernPony(true), 900, 880, 280, flip: true);
        lower.Put(new CavernLamp(true), 860, 660, 150);
        lower.Put(new CavernProps(), 1000, 1080, 160);
        lower.Put(new CavernMiner(2), 840, 1180, 260, flip: true);
        lower.Put(new CavernGemBasket(), 980, 1200, 120);
        lower.Put(new CavernBanner(true), 1000, 860, 240);
        back.Put(new CavernBat(0), 330, 640, 110);
        back.Put(new CavernBat(1), 720, 420, 130);
        back.Put(new CavernSpider(), 850, 230, 120);
        back.Put(new CavernGlowThreads(), 900, 60, 150);
        // The landing is a block that reaches down to y 1380, not a thin shelf. Pieces with a y
        // far below 480 sit against its face, under the miners who stand on its edge.
        upper.Put(new CavernCrystals(1), 150, 800, 170);
        upper.Put(new CavernShroom(2), 60, 1000, 200);
        upper.Put(new CavernNewt(), 200, 1000, 100);
        pit.Put(new CavernOreCart(), 190, 1320, 300);
        pit.Put(new CavernBarrow(), 860, 1330, 240, flip: true);
        pit.Put(new CavernTools(), 360, 1260, 200);
        pit.Put(new CavernToad(), 700, 1330, 110);
        pit.Put(new CavernKettle(), 560, 1330, 130);
        pit.Put(new CavernCandle(), 990, 1280, 110);
        pit.Put(new CavernChest(), 440, 1330, 140);
        pit.Put(new CavernMole(), 660, 1250, 110);
        pit.Put(new CavernCrystals(0), 40, 1300, 160);
        lower.Put(new CavernHelm(), 820, 1000, 110);
        upper.Put(new CavernBoulder(true), 240, 680, 120);
        back.Put(new CavernBat(2), 350, 250, 120);
        lower.Put(new CavernStalagmite(2), 900, 1060, 130);
        upper.Put(new CavernMapBoard(), 150, 1200, 200);
        lower.Put(new CavernCrate(), 920, 1320, 150).AsScenery();
        lower.Put(new CavernSnail(), 1000, 950, 90);
        pit.Put(new CavernBeetle(), 280, 1200, 100);
        upper.Put(new CavernKettle(), 240, 900, 120);
        lower.Put(new CavernSieve(), 960, 1000, 110);
        pit.Put(new CavernGem(3), 770, 1260, 100);
        pit.Put(new CavernShroom(1), 1000, 1340, 170);
        upper.Put(new CavernLedger(), 120, 1100, 140);
        upper.Put(new CavernGem(0), 200, 1300, 100);
        lower.Put(new CavernOwl(), 1000, 640, 100);
        upper.Put(new CavernLadder(), 260, 1000, 300);
        lower.Put(new CavernSignalBell(), 1010, 1150, 230);
        pit.Put(new CavernOreSack(), 620, 1240, 130);
        upper.Put(new CavernSafetyLamp(), 80, 700, 120);
        upper.Put(new CavernStool(), 200, 620, 110);
    }

    /// <summary>The mushroom road: a winding tunnel lit by giant glowing toadstools, where a mole trots home with its lantern.</summary>
    private static void MushroomRoad(Scene s)
    {
        var d = s.Dice;
        var rock = d.Pick<Colour>(0x5A6A6A, 0x6A5A7A, 0x5A5A6A);
        // A fixed green light, so the toadstools' glow looks the same whichever palette is in use.
        var back = s.CavernBack(rock, 560, 420, (Colour)0x7FF0C0);
        var far = s.CavernFloor(Below(-40, 560, 400, 520, 700, 560, 1064, 540), rock, 0.3f);
        var mid = s.CavernFloor(Below(-40, 820, 300, 780, 700, 800, 1064, 760), rock.Lighter(0.05f));
        // The road is painted straight onto the middle floor, so it lies under all that is put
        // there. It widens from 80 at y 800 to 560 at y 1400, which makes it run away from the
        // viewer. Mixing the sand with rock and leaving it slightly see-through ties it to the
        // ground around it.
        mid.Pen.Fill(Poly(560, 800, 640, 800, 800, 1400, 240, 1400).Rounded(30), s.Palette.Sand.Mix(rock, 0.6f).Alpha(0.9f));
        var roof = s.CavernRoof(100, rock, 8);
        // Two corners with a gap from x 300 to 740, which keeps the road open to the bottom edge.
        // One joined floor here would cut the road off near y 1200.
        var near = s.CavernFloor(Below(-40, 1180, 300, 1210) | Below(740, 1210, 1064, 1170), rock.Lighter(0.15f));

        // Stands on the road for every roll: at y 1080 the road reaches from about x 411 to 715,
        // and the mole is put between 520 and 600. Placing it higher up narrows that room quickly.
        mid.Put(new CavernMole(), d.Between(520, 600), 1080, 300);
        mid.Put(new CavernShroom(0), 160, 1000, 620);
        mid.Put(new CavernShroom(0), 880, 900, 440, flip: true);
        far.Put(new CavernShroom(0), 620, 580, 240);
        far.Put(new CavernShroom(2), 380, 560, 200);
        far.Put(new CavernShroom(1), 820, 560, 150);
        far.Put(new CavernStalagmite(0), 960, 560, 200);
        far.Put(new CavernStalagmite(1), 100, 580, 180);
        mid.Put(new CavernToad(), 760, 860, 130);
        mid.Put(new CavernNewt(), 400, 850, 120);
        mid.Put(new CavernSign(), 700, 820, 200);
        mid.Put(new CavernSpider(), 400, 420, 130);
        mid.Put(new CavernHare(), 320, 900, 140);
        mid.Put(new CavernKettle(), 980, 1000, 130);
        roof.Put(new CavernGlowThreads(), 250, 90, 200);
        roof.Put(new CavernGlowThreads(), 780, 70, 160);
        roof.Put(new CavernBat(0), 560, 110, 110);
        back.Put(new CavernBat(1), 680, 330, 120);
        back.Put(new CavernBat(2), 260, 300, 100);
        back.Put(new CavernOwl(), 520, 520, 90);
        near.Put(new CavernShroom(2), 980, 1330, 300);
        near.Put(new CavernShroom(1), 60, 1340, 230);
        near.Put(new CavernCrystals(1), 240, 1300, 200);
        near.Put(new CavernCandle(), 840, 1300, 130);
        // This basket and the fern, crate and toad with x values up to 680 fall in the gap between
        // the two near corners. They belong to the near layer but are seen against the road.
        near.Put(new CavernGemBasket(), 380, 1330, 140);
        near.Put(new CavernPouch(), 740, 1330, 120);
        near.Put(new CavernBoulder(true), 120, 1200, 130);
        mid.Put(new CavernFish(), 900, 1200, 110);
        mid.Put(new CavernBucket(), 340, 1150, 110);
        mid.Put(new CavernCrystals(0), 660, 920, 120);
        mid.Put(new CavernBoulder(), 260, 1130, 120);
        far.Put(new CavernCrystals(2), 500, 560, 110);
        near.Put(new CavernFern(), 600, 1330, 150);
        mid.Put(new CavernHelm(), 920, 1120, 110);
        mid.Put(new CavernSnail(), 720, 1000, 130);
        mid.Put(new CavernBeetle(), 360, 1040, 110);
        mid.Put(new CavernMapBoard(), 700, 880, 150);
        near.Put(new CavernCrate(), 500, 1320, 150);
        mid.Put(new CavernChest(), 240, 860, 120);
        near.Put(new CavernToad(), 680, 1240, 100);
        mid.Put(new CavernSafetyLamp(), 440, 960, 110);
        far.Put(new CavernLadder(), 720, 560, 180);
        near.Put(new CavernOreSack(), 860, 1210, 130);
        mid.Put(new CavernStool(), 960, 790, 110);
    }

    /// <summary>The painted chamber: by torchlight a young explorer finds a great deer, handprints and hunters painted on the rock long ago.</summary>
    private static void PaintedChamber(Scene s)
    {
        var d = s.Dice;
        var rock = d.Pick<Colour>(0x9A7A60, 0x8A7068, 0x907A70);
        // The light sits at x 400, y 500, next to the main painting, whose x is rolled between 380
        // and 440. It does not follow that roll, so widening the roll would take the painting out
        // of its light.
        var back = s.CavernBack(rock, 400, 500, s.Palette.Glow);
        var roof = s.CavernRoof(60, rock, 6);
        var floor = s.CavernFloor(Below(-40, 880, 300, 900, 640, 870, 1064, 890), rock.Lighter(0.15f));
        var near = s.CavernFloor(Below(-40, 1200, 400, 1180, 1064, 1220), rock.Lighter(0.25f));

        // The paintings belong on the rear layer because they are part of the wall. With the
        // torches they stay at y 700 or above, clear of the floor, whose edge is at 870 to 900 and
        // which would hide anything lower.
        back.Put(new CavernPainting(), d.Between(380, 440), 560, 460);
        back.Put(new CavernPainting(1), 860, 430, 260);
        back.Put(new CavernPainting(2), 140, 360, 320);
        back.Put(new CavernTorch(), 680, 640, 210);
        back.Put(new CavernTorch(), 40, 700, 170);
        back.Put(new CavernBat(0), 620, 100, 110);
        back.Put(new CavernSpider(), 980, 560, 110);
        roof.Put(new CavernBat(0), 300, 80, 90);
        back.Put(new CavernGlowThreads(), 820, 60, 140);
        floor.Put(new CavernExplorer(), d.Between(600, 660), 1080, 440, flip: true);
        floor.Put(new CavernExplorer(true), 220, 1040, 300);
        floor.Put(new CavernStalagmite(1), 960, 940, 340);
        floor.Put(new CavernStalagmite(0), 60, 920, 260);
        floor.Put(new CavernMapBoard(), 860, 1030, 220);
        floor.Put(new CavernCrate(), 420, 930, 170);
        floor.Put(new CavernCrystals(1), 760, 900, 130);
        floor.Put(new CavernToad(), 360, 1050, 110);
        floor.Put(new CavernSnail(), 500, 900, 100);
        floor.Put(new CavernBoulder(true), 300, 900, 120);
        floor.Put(new CavernOwl(), 980, 1080, 110);
        near.Put(new CavernCandle(), 90, 1300, 160);
        near.Put(new CavernLedger(), 340, 1310, 260);
        near.Put(new CavernPouch(), 620, 1320, 170);
        near.Put(new CavernKettle(), 800, 1320, 170);
        near.Put(new CavernShroom(1), 980, 1340, 220);
        near.Put(new CavernBucket(), 200, 1320, 120);
        near.Put(new CavernBeetle(), 540, 1250, 110);
        near.Put(new CavernGemBasket(), 960, 1220, 130);
        near.Put(new CavernNewt(), 720, 1240, 120);
        near.Put(new CavernMole(), 460, 1220, 120);
        near.Put(new CavernTools(), 60, 1200, 200);
        floor.Put(new CavernHelm(), 560, 910, 100);
        floor.Put(new CavernSieve(), 120, 1120, 110);
        floor.Put(new CavernGem(4), 700, 1150, 90);
        back.Put(new CavernCanary(), 560, 240, 150);
        near.Put(new CavernShroom(2), 1000, 1260, 150);
        floor.Put(new CavernBanner(), 500, 1120, 220);
        floor.Put(new CavernLadder(), 760, 1000, 340);
        near.Put(new CavernSafetyLamp(), 260, 1210, 120);
        floor.Put(new CavernStool(), 400, 1060, 120);
        near.Put(new CavernOreSack(), 880, 1300, 140);
    }

    /// <summary>The hall of pillars: a pony draws its cart of crystals over the stone bridge, high above a chasm glowing far below.</summary>
    private static void PillarHall(Scene s)
    {
        var d = s.Dice;
        var rock = d.Pick<Colour>(0x8A7A9A, 0x7A8A9A, 0x9A8A7A);
        // The light is placed at y 1200, far below the deck, so the hall is lit from the chasm and
        // not from a lamp above.
        var back = s.CavernBack(rock, 512, 1200, s.Palette.Glow);
        var far = s.CavernFloor(Below(-40, 500, 300, 470, 700, 490, 1064, 460), rock, 0.4f);
        // The height of the bridge's surface. The chasm, its rock teeth and everything put on the
        // bridge count from it, so a new roll raises or lowers them together.
        var deck = d.Between(760, 800);
        // Starts 60 below the deck, so the bridge, which is built later, covers its straight upper
        // edge. Starting at -40 and being 80 wider than the scene gives it 40 to spare at each
        // side.
        var chasm = s.Land(Box(-40, deck + 60, Scene.Width + 80, Scene.Height));
        // The colour runs downwards from nearly black rock to a mix with the palette's Glow, so
        // the light seems to come from below. Over it go nine rock teeth set 130 apart: for i = 4
        // the base runs from x 480 to 560, and with deck at 780 it starts at y 840 and the tip
        // lies between 980 and 1200. Each tooth takes two draws, one for the tip's sideways shift
        // and one for its depth.
        chasm.Pen.Fill(chasm.Land.Outline, Down(rock.Darker(0.75f), rock.Darker(0.55f), s.Palette.Glow.Mix(rock, 0.5f)))
            .With(Many(9, i => Poly(i * 130 - 40, deck + 60, i * 130 + 40, deck + 60, i * 130 + d.Near(0, 20), deck + d.Between(200, 420)).Rounded(10)), rock.Darker(0.45f).Alpha(0.8f));
        // Must follow the fill, which would otherwise paint over it. Its middle is near that of
        // the pool, so the water lies where the glow is strongest.
        chasm.Pen.Glow(512, 1300, 420, s.Palette.Glow.Exact, 0.4f);
        var pool = s.Water(Oval(512, 1330, 400, 70));
        var bridge = s.StoneBridge(deck, 240, rock);
        var roof = s.CavernRoof(90, rock, 10);
        // The two near corners are built last and cover the ends of the pool, which spans x 112 to
        // 912. Between x 300 and 760 the view down to the water stays open.
        var left = s.CavernFloor(Below(-40, 1100, 180, 1120, 300, 1400), rock.Lighter(0.2f));
        var right = s.CavernFloor(Below(760, 1400, 860, 1080, 1064, 1060), rock.Lighter(0.2f));

        // Every y on the bridge is written as deck plus something. A plain number would be right
        // for one roll only and would leave the piece floating or sunk for the others. Small
        // offsets stand at the back of the roadway and larger ones, up to 140, nearer the viewer.
        bridge.Put(new CavernPonyCart(), d.Between(560, 640), deck + 12, d.Between(560, 600));
        bridge.Put(new CavernMiner(0), 860, deck + 16, 260, flip: true);
        bridge.Put(new CavernExplorer(), 170, deck + 14, 250);
        bridge.Put(new CavernSignalBell(), 60, deck + 10, 180);
        bridge.Put(new CavernSafetyLamp(), 980, deck + 12, 110);
        far.Put(new CavernStalagmite(3), 150, 540, 520);
        far.Put(new CavernStalagmite(3), 880, 520, 460);
        far.Put(new CavernStalagmite(0), 520, 500, 260);
        far.Put(new CavernStalagmite(1), 340, 490, 200);
        far.Put(new CavernCrystals(0), 700, 490, 140);
        far.Put(new CavernShroom(0), 640, 490, 130);
        far.Put(new CavernLadder(), 420, 520, 150);
        back.Put(new CavernBat(2), 540, 260, 200);
        back.Put(new CavernBat(1), 300, 320, 120);
        back.Put(new CavernBat(1), 760, 200, 90);
        roof.Put(new CavernBat(0), 420, 100, 120);
        roof.Put(new CavernGlowThreads(), 700, 80, 160);
        roof.Put(new CavernGlowThreads(), 200, 80, 120);
        back.Put(new CavernSpider(), 980, 340, 120);
        back.Put(new CavernLamp(true), 700, 600, 130);
        left.Put(new CavernCrystals(2), 100, 1330, 300);
        left.Put(new CavernMole(), 120, 1130, 140);
        left.Put(new CavernSnail(), 230, 1220, 110);
        left.Put(new CavernOreSack(), 40, 1190, 120);
        right.Put(new CavernShroom(2), 960, 1320, 280);
        right.Put(new CavernToad(), 880, 1130, 120);
        right.Put(new CavernGemBasket(), 1000, 1110, 130);
        right.Put(new CavernStool(), 900, 1220, 110);
        bridge.Put(new CavernOwl(), 330, deck + 10, 100);
        bridge.Put(new CavernCrate(), 440, deck + 60, 130);
        bridge.Put(new CavernBucket(), 760, deck + 80, 100);
        bridge.Put(new CavernSign(), 260, deck + 40, 170);
        bridge.Put(new CavernBanner(true), 940, deck + 30, 260);
        bridge.Put(new CavernNewt(), 580, deck + 120, 110);
        bridge.Put(new CavernBeetle(), 860, deck + 140, 100);
        bridge.Put(new CavernKettle(), 120, deck + 140, 120);
        // The pool is only 140 high, from y 1260 to 1400, so swimmers need a y inside that narrow
        // band.
        pool.Put(new CavernFish(), 560, 1310, 130);
        pool.Put(new CavernEel(), 400, 1320, 150);
        chasm.Put(new CavernBat(2), 700, 1180, 110);
        chasm.Put(new CavernCrystals(1), 260, 1290, 140);
        chasm.Put(new CavernCrystals(0), 780, 1300, 120);
        far.Put(new CavernHelm(), 220, 480, 90);
        far.Put(new CavernMapBoard(), 800, 490, 140);
        far.Put(new CavernBoulder(true), 980, 470, 100);
    }

    /// <summary>The glow-worm stream: a child poles a raft down the winding water under a roof strung with glowing threads.</summary>
    private static void GlowStream(Scene s)
    {
        var d = s.Dice;
        var rock = d.Pick<Colour>(0x4A5A6A, 0x5A5A70, 0x4A6060);
        var back = s.CavernBack(rock, 512, 200, (Colour)0x7FF0E8);
        // The first value, 260, is the largest given to any roof in this theme. It makes room for
        // the long threads put on it at y values up to 250.
        var roof = s.CavernRoof(260, rock, 6);
        var bank = s.CavernFloor(Below(-40, 620, 1064, 600), rock.Lighter(0.05f), 0.2f);
        // Shifts only the far end of the stream, by up to 60 to either side, while the near part
        // stays put. That changes how the water winds without moving it away from the raft or the
        // banks.
        var bend = d.Between(-60, 60);
        // The outline goes down the right side and back up the left. It is wide at y 800, narrows
        // to 220 at y 1000 and opens again towards the viewer, which gives the winding look. It
        // begins at y 600 and reflects at 600, so change both together. It comes after the far
        // bank so that the water lies over it.
        var stream = s.Water(Poly(470 + bend, 600, 600 + bend, 600, 760, 800, 600, 1000, 900, 1400, 140, 1400, 380, 1000, 300, 800).Rounded(60)).Reflecting(600);
        // The two side banks follow the water and cover its straight outer edges. At the bottom
        // the stream is drawn from x 140 to 900, but only the part between 320 and 800 is left
        // open.
        var leftBank = s.CavernFloor(Below(-40, 760, 200, 780, 320, 1400), rock.Lighter(0.15f));
        var rightBank = s.CavernFloor(Below(800, 1400, 760, 900, 880, 760, 1064, 740), rock.Lighter(0.15f));

        // At y 1120 the water reaches from about x 308 to 690, so the raft's middle is over it
        // anywhere between 470 and 540. Further up, at y 1000, only 380 to 600 is water.
        stream.Put(new CavernRaft(), d.Between(470, 540), 1120, d.Between(400, 440));
        stream.Put(new CavernEel(), 600, 880, 160);
        stream.Put(new CavernFish(), 430, 1290, 120);
        // In the water for every bend: at y 700 the stream runs from x 355 to 650 when bend is -60
        // and from 415 to 710 when it is 60, and 520 lies inside both.
        stream.Put(new CavernEel(), 520, 700, 110);
        roof.Put(new CavernGlowThreads(), 200, 230, 300);
        roof.Put(new CavernGlowThreads(), 520, 200, 220);
        roof.Put(new CavernGlowThreads(), 820, 250, 260);
        roof.Put(new CavernGlowThreads(), 380, 120, 150);
        back.Put(new CavernBat(2), 660, 420, 160);
        back.Put(new CavernBat(1), 300, 450, 110);
        roof.Put(new CavernSpider(), 960, 400, 120);
        bank.Put(new CavernStalagmite(3), 100, 660, 360);
        bank.Put(new CavernStalagmite(1), 900, 640, 260);
        bank.Put(new CavernShroom(0), 300, 650, 200);
        bank.Put(new CavernCrystals(0), 700, 630, 130);
        bank.Put(new CavernOwl(), 800, 620, 90);
        leftBank.Put(new CavernShroom(2), 100, 1000, 300);
        leftBank.Put(new CavernNewt(), 220, 880, 120);
        leftBank.Put(new CavernCrystals(2), 80, 1330, 280);
        leftBank.Put(new CavernSnail(), 230, 1120, 110);
        leftBank.Put(new CavernMooring(), 270, 1300, 260);
        leftBank.Put(new CavernToad(), 180, 800, 100);
        leftBank.Put(new CavernBeetle(), 40, 1150, 100);
        rightBank.Put(new CavernMole(), 940, 900, 160, flip: true);
        rightBank.Put(new CavernExplorer(true), 900, 1160, 300, flip: true);
        rightBank.Put(new CavernCrystals(1), 990, 1330, 220);
        rightBank.Put(new CavernShroom(1), 830, 820, 160);
        rightBank.Put(new CavernSafetyLamp(), 1000, 1040, 110);
        rightBank.Put(new CavernBucket(), 840, 1000, 100);
        rightBank.Put(new CavernKettle(), 820, 1330, 130);
        rightBank.Put(new CavernHare(), 1000, 770, 110).AsScenery();
        leftBank.Put(new CavernLadder(), 30, 800, 240);
        leftBank.Put(new CavernGemBasket(), 200, 1220, 120);
        leftBank.Put(new CavernCandle(), 150, 1320, 110);
        rightBank.Put(new CavernPouch(), 960, 1220, 110);
        rightBank.Put(new CavernCrate(), 990, 860, 110);
        bank.Put(new CavernSign(), 420, 640, 140);
        bank.Put(new CavernBoulder(), 580, 620, 90);
        back.Put(new CavernLamp(true), 120, 420, 140);
        rightBank.Put(new CavernStool(), 860, 1240, 100);
        bank.Put(new CavernStalagmite(2), 1000, 650, 130);
    }
}
