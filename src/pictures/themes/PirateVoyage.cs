/*
 * Builds the pirate-story pictures: a list of light palettes and thirteen scene compositions,
 * exposed through the two members overridden from Theme. Each composition takes a Scene, rolls
 * some of its positions from the scene's dice, creates regions from back to front, and puts props
 * into those regions; it returns nothing because the Scene holds the result. Regions created later
 * lie in front of earlier ones, so the order of the Sky, Sea, Land and Boards calls is part of the
 * picture. The compositions are static and share no fields, only the helpers FillSky and
 * StringBunting, which work on a region or pen that the calling composition has created.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>A friendly pirate story: a galleon and her motley crew from the deck to the crow's nest, and the ports, coves and beaches of their voyage.</summary>
internal sealed class PirateVoyage : Theme
{
    /// <summary>
    /// The initialiser builds this list once per instance. Each "with" makes a changed copy and
    /// leaves the shared palette alone: the first entry replaces Shallows and Deeps but keeps the
    /// Zenith and Glow of Golden.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Golden with { Shallows = 0x4FC4C0, Deeps = 0x125C88 },
        Palettes.Noon with { Shallows = 0x48C8D8, Deeps = 0x155FA8 },
        Palettes.Sunset with { Zenith = 0x4E5AB0, Glow = 0xFFB070 },
        Palettes.Moonlit,
        Palettes.Morning,
        Palettes.Dusk with { Shallows = 0x5A78B4 },
        Palettes.Dawn with { Deeps = 0x2F6FA4 },
    ];

    /// <summary>
    /// Builds a new list on each read, unlike Lights. A composition becomes reachable through this
    /// theme by being listed here; StringBunting and FillSky stay out because they are helpers, and
    /// their signatures do not fit Action&lt;Scene&gt;.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [CrewAtWork, CaptainsCabin, SunsetMeeting, StormRide, MermaidsRock, ShipsGalley, SmugglersCave, StiltPort, CrowsNestView, CastawayBeach, MoonlitMap, Careening, FlagHarbour];

    /// <summary>All hands on the main deck: the captain at the helm, a sailor hauling on the halyard, another swabbing, under the great mainmast.</summary>
    private static void CrewAtWork(Scene s)
    {
        // Rolls are taken in source order from this one dice, so adding, removing or moving a
        // Between call changes which numbers the later calls receive. That holds for each
        // composition below.
        var d = s.Dice;
        var horizon = d.Between(600, 650);
        var sky = s.Sky(horizon);
        var sea = s.Sea(horizon);
        // Rail, deck and most props hang on this value, so they shift together when the horizon
        // moves. A horizon of 600 and a roll of 120 give a rail top of 720; the extremes 650 and
        // 150 give 800.
        var railTop = horizon + d.Between(120, 150);
        var rail = s.Bulwark(railTop, railTop + 170, Wood);
        // The boards begin 20 units above the bottom of the bulwark, which ends at railTop + 170.
        // That overlap leaves no strip of sea between rail and deck at any roll.
        var deck = s.Boards(railTop + 150, Wood.Lighter(0.1f));

        sea.Put(new PirateSloop(), d.Between(700, 820), horizon + 70, 190, flip: true);
        sea.Put(new WhaleTail(), d.Between(480, 560), horizon + 90, 90);
        rail.Put(new PerchedParrot(), d.Between(820, 900), railTop + 8, 200);
        rail.Put(new ShipLantern(), 980, railTop - 130, 150).AsScenery();
        var mast = deck.Put(new MainMast(), d.Between(190, 230), railTop + 300, 860);
        // PutOn measures its offset from the prop it is given, not from the scene corner, so the
        // monkey keeps to the rigging wherever the mast lands between 190 and 230. The negative
        // second number moves it upwards.
        deck.PutOn(mast, new RiggingMonkey(), 150, -466, 190);
        deck.Put(new ShipsBell(), 60, railTop + 200, 200);
        deck.Put(new SqueezeboxSailor(), 960, railTop + 250, 250, flip: true);
        deck.Put(new ShipsWheel(), 650, railTop + 310, 270);
        deck.Put(new PirateCaptain(), d.Between(800, 840), railTop + 470, 480);
        deck.Put(new RopeHauler(), d.Between(470, 520), railTop + 440, 330, flip: true);
        deck.Put(new DeckSwabber(), d.Between(170, 230), 1300, 340);
        deck.Put(new DeckCannon(), 910, 1320, 240, flip: true);
        deck.Put(new RumKeg(), 60, railTop + 290, 170);
        deck.Put(new CannonballPile(), 590, 1320, 150);
        deck.Put(new RopeCoil(), 420, 1330, 170);

        deck.Put(new Barrel(), 380, railTop + 250, 150);
        deck.Put(new Lantern(), 700, 1290, 110);
        deck.Put(new Cat(), 1000, 1200, 120, flip: true);
        rail.Put(new Anchor(), 700, railTop + 110, 130);
        rail.Put(new StandingGull(), 560, railTop + 10, 100);
        deck.Put(new SeaChest(), 60, 1320, 130);
        sea.Put(new Dolphin(), 900, horizon + 70, 110);
        sea.Put(new Rowboat(), 420, horizon + 60, 100);

        deck.Put(new TarPot(), 300, 1230, 120);
        rail.Put(new CrossedCutlasses(), 330, railTop + 80, 120);
        sea.Put(new Seal(), 130, horizon + 80, 110, flip: true);
        sky.Put(new FlyingParrot(), 620, 300, 140);
        deck.Put(new MessageBottle(), 1000, railTop + 330, 100);
        rail.Put(new LifeRing(), 460, railTop + 120, 130);
        deck.Put(new Capstan(), 660, 1190, 140);
        // The upper limit follows the rail while the lower one is fixed. With railTop at its
        // largest, 800, the band still runs from 1010 to 1320; a much lower rail would squeeze it
        // towards nothing.
        deck.Rows(railTop + 210, 1320).Scatter(5, 95, 130, new CrateStack(), new Spyglass(), new TreasureChest(), new GoldHoard());
        sea.Rows(horizon + 20, horizon + 80).Hazy(0.2f).Scatter(3, 90, 110, new Sailboat(), new Rocks(inWater: true), new Seal());
        FillSky(sky);
    }

    /// <summary>The captain's cabin under the stern windows: the chart spread on the table, the parrot on its stand, lanterns swinging.</summary>
    private static void CaptainsCabin(Scene s)
    {
        var d = s.Dice;
        // One wood is picked for the whole cabin. The floor is derived from it with Darker, so
        // wall and boards match whichever of the three is drawn.
        var wood = d.Pick(Wood, Wood.Mix(Brick, 0.3f), Bark.Lighter(0.25f));
        var wall = s.TimberWall(wood, beam: 110);
        // Tuple elements are evaluated left to right, so left is rolled before width. The right
        // edge of the windows, left + width, therefore falls between 780 and 850.
        var (left, width) = (d.Between(220, 250), d.Between(560, 600));
        var sill = s.SternWindows(left, 230, width, 470, 3, Bark.Lighter(0.1f));
        // Both shelves are measured from the windows and keep 50 units clear on either side. With
        // left at 220 and width at 560, this one ends at 170 and the right one starts at 830;
        // their outer ends run past the picture edge.
        var leftShelf = s.Shelf(-20, left - 50, 520, Bark);
        var rightShelf = s.Shelf(left + width + 50, 1044, 470, Bark);
        var floor = s.Boards(980, wood.Darker(0.15f));

        // The lanterns hang at 110, the same number passed to TimberWall as the beam, so they
        // appear to hang from it. Change the two together.
        wall.Put(new ShipLantern(), 120, 110, 230);
        wall.Put(new ShipLantern(), 920, 110, 190);
        // The windows start at 230 and are 470 high, so their bottom is at 700; 702 sets the sill
        // props 2 units into the ledge. Their x values are built from left and width, so they stay
        // within the window at any roll.
        sill.Put(new BottledShip(), left + 80, 702, 170);
        sill.Put(new DeskGlobe(), left + width - 90, 702, 200);
        sill.Put(new Hourglass(), left + width / 2, 702, 110);
        // Stand takes no y: the height comes from the region itself, here the shelf top, and inset
        // sinks the prop slightly so that it does not seem to float. Put, by contrast, needs an
        // explicit y.
        leftShelf.Stand(new BookPile(), 90, 130, inset: 2);
        rightShelf.Stand(new Candlestick(), 960, 150, inset: 2);
        rightShelf.Stand(new QuillAndInk(), 860, 110, inset: 2);
        floor.Put(new ChartTable(), d.Between(470, 530), 1210, 640);
        floor.Put(new ParrotStand(), d.Between(850, 900), 1290, 560);
        floor.Put(new PirateCaptain(), 150, 1250, 470);
        floor.Put(new PirateGirl(), 730, 1310, 300);
        wall.Put(new ShipLantern(), left + width / 2, 110, 120);
        rightShelf.Stand(new PerchedParrot(), 900, 100, inset: 2);
        wall.Put(new LifeRing(), 80, 760, 150);
        floor.Put(new Lantern(), 440, 1330, 100);
        floor.Put(new Anchor(), 990, 1250, 130);
        floor.Put(new FishCrate(), 620, 1070, 110);
        sill.Put(new SealedLetters(), left + 200, 702, 100);
        floor.Put(new PocketWatch(), 240, 1330, 90);
        floor.Put(new TreasureChest(), 330, 1320, 190);
        floor.Put(new SeaChest(), 690, 1330, 200);
        wall.Put(new WallChart(), 110, 860, 200);
        wall.Put(new CrossedCutlasses(), 930, 800, 170);
        sill.Put(new SeaCompass(), left + width / 2 + 120, 702, 110);

        floor.Put(new RumKeg(), 960, 1050, 140, flip: true);
        floor.Put(new Cat(), 260, 1100, 130);
        floor.Put(new GoldHoard(), 560, 1330, 110);
        floor.Put(new RopeCoil(), 840, 1330, 120);
        floor.Put(new Spyglass(), 420, 1060, 130);
        floor.Put(new CannonballPile(), 60, 1060, 110);
        leftShelf.Stand(new Candlestick(), 30, 110, inset: 2);
        rightShelf.Stand(new BookPile(), 990, 100, inset: 2);
        floor.Rows(1150, 1330).Scatter(3, 100, 130, new Slippers(), new Barrel(), new Candlestick());
    }

    /// <summary>Two ships meet at sunset far out at sea, and a jolly boat rows across between them.</summary>
    private static void SunsetMeeting(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(740, 790);
        var sky = s.Sky(horizon);
        // Created between sky and sea, so the water covers the foot of the mountains. The right
        // limit of 420 leaves the horizon open on the other side, where the sloop sails.
        s.Mountains(horizon, d.Between(90, 130), right: 420);
        var sea = s.Sea(horizon);

        // The two ships roll from separate ranges, 250 to 300 and 780 to 820, so at least 480
        // units always lie between them. The crew boat rolls from 560 to 640, which keeps it in
        // that gap.
        sea.Put(new JollyGalleon(), d.Between(250, 300), d.Between(1080, 1120), 760);
        sea.Put(new PirateSloop(), d.Between(780, 820), horizon + 160, 440, flip: true);
        sea.Put(new CrewBoat(), d.Between(560, 640), 1230, 270);
        sea.Put(new DriftKeg(), 920, 1300, 130);
        sea.Put(new Dolphin(), 880, 1110, 170, flip: true);
        sea.Put(new FlyingParrot(), 900, horizon - 430, 170);
        sea.Put(new Rowboat(), 120, 1290, 170);
        sea.Put(new Octopus(), 460, 1300, 130);
        sea.Put(new WhaleTail(), 120, 1020, 120);
        sea.Put(new Seal(), 700, 1320, 120);
        sea.Put(new FishShoal(), 330, 1240, 110);
        sea.Put(new SeaTurtle(), 900, 1200, 110);
        sea.Put(new Jellyfish(), 200, 1180, 90);
        sea.Put(new Pufferfish(), 580, 1320, 90);
        sea.Put(new MessageBottle(), 980, horizon + 60, 90);
        sea.Put(new Dolphin(), 640, horizon + 30, 90);
        // The returned prop is kept only so that the puffin can be placed relative to it. The gull
        // on the second rock further down works the same way.
        var skerry = sea.Put(new Rocks(inWater: true), 60, 1130, 120);
        sea.PutOn(skerry, new Puffin(), 0, -60, 90);
        sea.Put(new Lighthouse(), 70, horizon + 6, 130).AsScenery();
        sky.Put(new FlyingParrot(), 140, 420, 120);
        var rocks = sea.Put(new Rocks(inWater: true), 990, 1010, 130);
        sea.PutOn(rocks, new StandingGull(), 0, -60, 90);
        sea.Put(new MessageBottle(), 440, 1000, 120);
        sea.Put(new Orca(), 980, horizon + 120, 120, flip: true);
        sky.Put(new Swift(), 600, 200, 110);
        sea.Put(new MantaRay(), 980, 1340, 130);
        sea.Put(new Sailboat(), 560, horizon + 60, 130, flip: true);
        sky.Put(new Gull(), 420, 420, 120);
        sky.Put(new SoaringHawk(), 300, 240, 170);
        sea.Put(new SeaOtter(), 760, 1030, 140);
        sea.Put(new Buoy(), 1000, horizon + 230, 130);

        sea.Rows(horizon + 20, horizon + 70).Hazy(0.25f).Scatter(3, 90, 110, new Sailboat(), new Rowboat(), new Rocks(inWater: true));
        // This nearer band starts 260 below the horizon, at 1000 to 1050, well past the hazy far
        // band that ends at horizon + 70. The distant sails and the nearer rocks and seals
        // therefore do not mix.
        sea.Rows(horizon + 260, 1320).Scatter(2, 100, 140, new Rocks(inWater: true), new Seal());
        FillSky(sky);
    }

    /// <summary>The galleon heels over a great grey swell in a storm, steering for the lighthouse on the point.</summary>
    private static void StormRide(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 580);
        // The usual sun is switched off because storm clouds fill this sky.
        var sky = s.Sky(horizon, sun: false);
        // Darkens the sky with a translucent wash before the headland and sea exist, so those two
        // keep their own colours. The box runs 20 units past the horizon, which avoids a bright
        // line where sky meets water.
        sky.Pen.Fill(Box(0, 0, Scene.Width, horizon + 20), Down(Ink.Alpha(0.55f), Slate.Alpha(0.3f)));
        var point = s.Headland(d.Between(760, 800), horizon - 60, horizon + 60);
        var sea = s.Sea(horizon);
        // Two swells are laid over the sea as regions of their own, so a prop's depth depends on
        // which one it is put into. The far one starts at 710 to 770 and the near one at 1060 to
        // 1100, in front of it.
        var far = s.Swell(horizon + 190, 160, 4);
        var near = s.Swell(d.Between(1060, 1100), 200, 3);

        point.Put(new Lighthouse(), 900, horizon - 50, 330);
        point.Stand(new Pine(), 1010, 110);
        sky.Put(new StormCloud(), d.Between(250, 330), 150, 380);
        sky.Put(new StormCloud(), 820, 110, 240, flip: true);
        sky.Put(new StormCloud(), 560, 330, 160);
        sky.Put(new FlyingParrot(), 650, horizon - 120, 150).Turned(-16);
        sea.Put(new PirateSloop(), 180, horizon + 80, 200).Turned(8);
        // The ship is tilted after being placed. The other floating props turn by different
        // amounts and in both directions, so each seems to ride its own wave.
        far.Put(new JollyGalleon(), d.Between(440, 520), 1010, 740).Turned(-11);
        far.Put(new Rowboat(), 900, 960, 170).Turned(14);
        far.Put(new WhaleTail(), 120, 960, 140);
        near.Put(new DriftKeg(), 140, 1210, 150);
        near.Put(new LifeRing(), 480, 1260, 120);
        near.Put(new Dolphin(), 820, 1190, 190).Turned(-20);
        near.Put(new SeaChest(), 640, 1320, 110).Turned(10);
        near.Put(new Octopus(), 320, 1330, 110);
        near.Put(new Jellyfish(), 960, 1320, 90);

        point.Stand(new Cottage(), 990, 150);
        // The larger inset sinks the puffin 6 units into the headland's outline. The lighthouse
        // above uses Put with horizon - 50 instead, 10 units below the headland's given top of
        // horizon - 60.
        point.Stand(new Puffin(), 820, 90, inset: 6);
        far.Put(new MessageBottle(), 280, 980, 110);
        far.Put(new Seal(), 700, 1080, 120);
        near.Put(new SeaTurtle(), 960, 1240, 110);
        near.Put(new Orca(), 700, 1320, 170).Turned(-10);
        sky.Put(new Swift(), 420, 240, 110);
        sky.Put(new Gull(), 140, 330, 120);
        sea.Put(new Lifeboat(), 860, horizon + 170, 200).Turned(-6);
        sky.Put(new SoaringHawk(), 380, 430, 150).Turned(-10);
        near.Put(new Buoy(), 600, 1170, 140).Turned(12);
        near.Put(new SeaOtter(), 260, 1240, 140);
        var reef = far.Put(new Rocks(inWater: true), 60, 1060, 140);
        far.PutOn(reef, new PerchedParrot(), 0, -70, 110);
        sky.Scatter(4, 100, 130, new Gull(), new Cloud(), new Swift());
        // The band from 900 to 1000 fits between the two swells at any roll: the far one starts at
        // 770 at the lowest, and the near one at 1060 at the highest. Moving either swell means
        // checking these limits.
        far.Rows(900, 1000).Scatter(3, 90, 110, new Rocks(inWater: true), new Seal());
        near.Rows(1200, 1330).Scatter(3, 90, 110, new Pufferfish(), new FishShoal(), new MessageBottle());
    }

    /// <summary>A mermaid on her rock in the shallows, and a curious sea serpent come up to say hello.</summary>
    private static void MermaidsRock(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 620);
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(100, 140), left: 560);
        var sea = s.Sea(horizon);
        var rockTop = d.Between(840, 880);
        // Every y in the outline is relative to rockTop, so the rock moves up or down as a whole
        // and keeps its shape. With rockTop at 840 its points lie between 810 and 1060. Props on
        // the rock use the same base and move with it.
        var rock = s.SeaRock(Blob(60, rockTop + 20, 200, rockTop - 30, 420, rockTop - 10, 540, rockTop + 40, 580, rockTop + 200, 30, rockTop + 220), s.Palette.Rock.Mix(Bark, 0.3f));
        var beach = s.Beach(s.Slope(1250, 1290, 14));

        sea.Put(new PirateSloop(), d.Between(640, 720), horizon + 50, 230, flip: true);
        sea.Put(new CrewBoat(), d.Between(300, 380), horizon + 110, 220);
        sea.Put(new SeaSerpent(), d.Between(700, 740), d.Between(1100, 1140), 600, flip: true);
        sea.Put(new SeaTurtle(), 880, horizon + 200, 130);
        sea.Put(new Dolphin(), 560, horizon + 160, 130);
        // The x range of 300 to 340 lies between the outline points at 200 and 420, the high part
        // of the rock, so the mermaid sits on top at either extreme.
        rock.Put(new Mermaid(), d.Between(300, 340), rockTop + 20, 470);
        rock.Put(new GiantClam(), 470, rockTop + 60, 130);
        rock.Put(new Seal(), 110, rockTop + 80, 150);
        rock.Put(new StandingGull(), 190, rockTop + 10, 100);
        rock.Put(new Starfish(), 520, rockTop + 170, 80);
        sea.Put(new Jellyfish(), 620, 1180, 100);
        sea.Put(new Octopus(), 150, 1180, 120);
        beach.Put(new TreasureChest(), 140, 1330, 140);
        beach.Put(new Crab(), 420, 1320, 100);
        beach.Put(new Seashell(), 600, 1330, 80);
        beach.Put(new Bucket(), 920, 1330, 90);
        beach.Put(new QueenConch(), 760, 1320, 130);
        sea.Put(new Seahorse(), 880, 1180, 150);

        sea.Rows(horizon + 40, horizon + 120).Hazy(0.2f).Scatter(3, 90, 110, new Rocks(inWater: true), new Sailboat(), new Rowboat());
        // Columns holds these props to the right, because the rock fills the left side as far as
        // 580. The lower limit of 1220 stops short of the beach, whose slope starts at 1250.
        sea.Rows(1000, 1220).Columns(560, 1020).Scatter(3, 90, 110, new Pufferfish(), new DriftKeg(), new WhaleTail());
        sky.Scatter(2, 220, 160, new Cloud());
        sky.Scatter(3, 150, 110, new FlyingParrot(), new Gull(), new Swift());
    }

    /// <summary>The galley below decks: the cook tastes the stew by the glowing stove while the monkey raids the onions.</summary>
    private static void ShipsGalley(Scene s)
    {
        var d = s.Dice;
        var wood = d.Pick(Wood, Wood.Mix(Straw, 0.3f), Bark.Lighter(0.3f));
        // The beam value of 96 is repeated as the y of the pan, the drying bunch, the lantern and
        // the monkey, which all hang from it. A new beam height has to be carried over to them.
        var wall = s.TimberWall(wood, beam: 96);
        var shelf = s.Shelf(-20, 420, 560, Bark);
        var floor = s.Boards(1030, wood.Darker(0.2f));

        wall.Put(new Porthole(), 200, 330, 230);
        wall.Put(new Porthole(), 890, 560, 150);
        wall.Put(new HangingPan(), 420, 96, 190);
        wall.Put(new DryingBunch(), 560, 96, 170);
        wall.Put(new ShipLantern(), 900, 96, 220);
        wall.Put(new RiggingMonkey(), 330, 96, 230);
        wall.Put(new CrossedCutlasses(), 980, 820, 150);
        wall.Put(new WallChart(), 560, 700, 170);
        wall.Put(new PlateRack(), 120, 820, 200);
        // The shelf runs from -20 to 420, so 410 is close to its right end. The x positions on it
        // are fixed, and so is the shelf, so no roll can separate them.
        shelf.Stand(new Hourglass(), 410, 90, inset: 2);
        floor.Put(new DeckSwabber(), 520, 1200, 260, flip: true);
        floor.Put(new StoveKettle(), 980, 1200, 110);
        floor.Put(new CheeseBoard(), 200, 1330, 110);
        floor.Put(new Teapot(), 900, 1100, 100);
        floor.Put(new EggBasket(), 620, 1110, 100);
        shelf.Stand(new JamJar(), 60, 110, inset: 2);
        shelf.Stand(new OilBottle(), 150, 140, inset: 2);
        shelf.Stand(new SpoonCrock(), 250, 130, inset: 2);
        shelf.Stand(new PerchedParrot(), 360, 150, inset: 2);
        floor.Put(new GalleyStove(), d.Between(690, 730), 1150, 740);
        floor.Put(new ShipsCook(), d.Between(280, 330), 1270, 500);
        floor.Put(new Barrel(), 80, 1120, 170);
        floor.Put(new RumKeg(), 960, 1320, 170, flip: true);
        floor.Put(new FlourSack(), 520, 1330, 150);
        floor.Put(new FishCrate(), 90, 1320, 140);
        floor.Put(new Cat(), 680, 1320, 130);
        floor.Put(new StewPot(), 980, 1120, 130);
        floor.Put(new MilkJug(), 800, 1330, 100);
        floor.Put(new FruitBowl(), 800, 1240, 140);
        floor.Put(new CoffeeMill(), 380, 1340, 120);

        floor.Rows(1100, 1330).Scatter(4, 90, 120, new MixingBowl(), new CutFruit(), new RopeCoil(), new Lantern());
    }

    /// <summary>Smugglers by lantern light in a sea cave: a skiff unloads at the ledge while the night sea glitters past the mouth.</summary>
    private static void SmugglersCave(Scene s)
    {
        var d = s.Dice;
        var stone = s.Palette.Rock.Mix(Ink, 0.45f);
        // Shifts the cave mouth sideways. Everything that must be seen through the opening and
        // uses x, such as the hawk and the sailboat, moves with it.
        var x = d.Between(250, 310);
        // The outline is kept as a shape because it is used both as the hole in the near wall and
        // as the line around it. With x at 250 its points span 220 to 740 across and 150 to 760
        // down.
        var mouth = Blob(x, 760, x - 30, 560, x + 20, 340, x + 130, 190, x + 290, 150, x + 420, 240, x + 490, 460, x + 470, 760);
        var back = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        back.Pen.Fill(back.Land.Outline, Down(stone.Darker(0.2f), stone)).With(Many(30, _ => Leaf(0, 0, d.Between(80, 200), d.Near(0, 30), d.Between(14, 30)).Moved(d.Between(-60, 1000), d.Between(0, 1300))), stone.Lighter(0.12f).Alpha(0.6f));
        // The horizon is fixed here instead of rolled, because the mouth has a fixed height. Its
        // lowest points are at 760, so a strip of about 40 units of sea shows under the sky.
        var view = s.Sky(720);
        var outside = s.Sea(720);
        // Subtracting the mouth from a box the size of the scene leaves a wall with a hole. As
        // this region comes after sky and sea, they show only through that hole, and their props
        // are hidden wherever the wall covers them.
        var inside = s.Land(Box(0, 0, Scene.Width, Scene.Height) - mouth);
        inside.Pen.Fill(inside.Land.Outline, Down(stone.Darker(0.1f), stone.Darker(0.3f)))
            .With(Many(40, _ => Leaf(0, 0, d.Between(80, 220), d.Near(0, 40), d.Between(14, 34)).Moved(d.Between(-60, 1000), d.Between(0, 1300))), stone.Lighter(0.15f).Alpha(0.5f))
            .Lines(mouth, stone.Lighter(0.3f), 14).Lines(mouth.Moved(0, 0), stone.Darker(0.3f).Alpha(0.6f), 40);
        // Hanging spikes along the roof, one per 120 units, each 60 wide at the top. For i = 1 the
        // base runs from 100 to 160 with the tip at x 134; only the length, 80 to 180, is rolled.
        inside.Pen.Fill(Many(9, i => Poly(i * 120 - 20, 0, i * 120 + 40, 0, i * 120 + 14, d.Between(80, 180))), stone.Darker(0.35f));
        // The water is created after the wall and so covers its lower part, turning it into a
        // flooded floor. Its edge runs from -40 to 1064, past both sides of the picture, so no gap
        // shows at the borders.
        var channel = s.Water(Below(-40, 880, 300, 860, 700, 900, 1064, 870));
        channel.Pen.Fill(channel.Land.Outline, Down(Ink.Alpha(0.1f), Ink.Alpha(0.4f)));
        // The two ledges slope down towards each other and leave the channel open between them. At
        // y 1100 their edge points are at 340 and 720, which leaves 380 units of water for the
        // skiff, placed at 420 to 520.
        var left = s.Ground(Below(-40, 980, 200, 1000, 340, 1100, 420, 1400), stone.Lighter(0.2f));
        var right = s.Ground(Below(640, 1400, 720, 1100, 860, 1010, 1064, 990), stone.Lighter(0.15f));

        view.Scatter(2, 100, 120, new Gull(), new Cloud());
        view.Put(new SoaringHawk(), x + 330, 420, 140);
        // Measured from x so that the boat stays in view: x + 110 is well inside the opening,
        // whose points reach from x - 30 to x + 490.
        outside.Put(new Sailboat(), x + 110, 750, 110);
        outside.Put(new JollyGalleon(), d.Between(480, 560), 800, 230);
        channel.Put(new SmugglersSkiff(), d.Between(420, 520), 1130, 460);
        channel.Put(new DriftKeg(), 560, 960, 110);
        channel.Put(new Octopus(), 600, 1300, 120);
        channel.Put(new SpinyLobster(), 470, 1240, 150);
        left.Put(new LanternSmuggler(), 150, 1180, 380);
        left.Put(new RopeHauler(), 320, 1110, 250, flip: true);
        channel.Put(new SeaTurtle(), 160, 940, 100);
        right.Put(new StandingGull(), 1000, 1200, 100);
        channel.Put(new MessageBottle(), 300, 1320, 100);
        left.Put(new SeaCompass(), 60, 1110, 100);
        left.Put(new CrateStack(), 120, 1320, 230);
        left.Put(new RumKeg(), 330, 1330, 150);
        left.Put(new ShipLantern(), 60, 860, 150).AsScenery();
        left.Put(new Lantern(), 260, 1030, 110);
        left.Put(new FishCrate(), 40, 1060, 100);
        right.Put(new TreasureChest(), 900, 1150, 230);
        right.Put(new GoldHoard(), 780, 1260, 160);
        right.Put(new SeaChest(), 940, 1320, 150);
        right.Put(new Barrel(), 1000, 1040, 130);
        right.Put(new PerchedParrot(), 760, 1090, 150);
        right.Put(new Spyglass(), 860, 1330, 120);
        right.Put(new CrossedCutlasses(), 990, 960, 120);
        right.Put(new Candlestick(), 720, 1180, 110);
        right.Put(new RopeCoil(), 760, 1340, 130);
        inside.Put(new FlyingParrot(), 150, 420, 140);
        inside.Put(new ShipLantern(), 120, 130, 260);
        inside.Put(new ShipLantern(), 900, 150, 200);
        inside.Put(new WallChart(), 900, 640, 190);
        inside.Put(new RiggingMonkey(), 760, 120, 200);

        channel.Rows(900, 1330).Scatter(4, 90, 120, new Crab(), new Starfish(), new Jellyfish(), new Seashell());
        left.Rows(1040, 1330).Scatter(3, 90, 110, new CannonballPile(), new Anchor(), new Cat());
        right.Rows(1040, 1330).Scatter(3, 90, 110, new Hourglass(), new SeaCompass(), new QuillAndInk());
    }

    /// <summary>The pirate port on stilts: painted shanties and the tavern along a boardwalk over the harbour, ships moored alongside.</summary>
    private static void StiltPort(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(460, 520);
        var sky = s.Sky(horizon);
        s.JunglePeaks(520, 1120, horizon, 200, 0.4f);
        var sea = s.Sea(horizon);
        var walkTop = d.Between(900, 940);
        // A thin strip 56 units deep that overhangs the picture by 20 on each side. Buildings,
        // figures and the foreground water are all placed from walkTop, so the whole port rises
        // and falls together.
        var walk = s.Land(Box(-20, walkTop, Scene.Width + 40, 56));
        // The piles are painted before the planks. They start 40 units below the top of the
        // 56-unit walk, so the planks then cover their upper 16 units and no joint shows.
        walk.Pen.Fill(Many(12, i => Box(i * 92, walkTop + 40, 14, 220)), Bark).Round();
        // The thin bars are the seams between boards, 2 units wide and 18 apart. The first 60 of
        // them reach across the full overhanging width.
        walk.Pen.Fill(walk.Land.Outline, Wood).With(Many(60, i => Box(i * 18 - 20, walkTop, 2, 56)), Bark.Alpha(0.5f)).Shade(0.3f).Shine(0.2f);
        // Foreground water goes over the feet of the piles: they end at walkTop + 260 and the
        // water starts at walkTop + 200, so 60 units are submerged. It must be created after the
        // walk for this to work. The box is a full scene high, so it always reaches the bottom
        // edge.
        var near = s.Water(Box(0, walkTop + 200, Scene.Width, Scene.Height));

        sea.Put(new JollyGalleon(), d.Between(180, 260), horizon + 230, 420);
        sea.Put(new PirateSloop(), d.Between(880, 940), horizon + 110, 230, flip: true);
        // The houses belong to the sea region, which lies behind the walk, although their y
        // reaches below walkTop. The planks therefore hide their base, and they seem to stand
        // behind the boardwalk. Put into walk, they would stand in front of it.
        sea.Put(new StiltShanty(), 100, walkTop + 40, 330);
        sea.Put(new StiltShanty(), 300, walkTop + 30, 260);
        sea.Put(new PortTavern(), d.Between(600, 650), walkTop + 10, 520);
        sea.Put(new StiltShanty(), 930, walkTop + 40, 300, flip: true);
        walk.Put(new SqueezeboxSailor(), 420, walkTop + 20, 230);
        walk.Put(new PirateGirl(), 860, walkTop + 24, 240, flip: true);
        walk.Put(new PerchedParrot(), 240, walkTop + 2, 110);
        walk.Put(new Barrel(), 760, walkTop + 20, 120);
        walk.Put(new CrateStack(), 40, walkTop + 24, 140);
        walk.Put(new ShipsBell(), 540, walkTop + 20, 130);
        walk.Put(new Cat(), 990, walkTop + 20, 90);
        walk.Put(new Lantern(), 160, walkTop + 20, 100);
        walk.Put(new Anchor(), 700, walkTop + 20, 110);
        near.Put(new CrewBoat(), 300, 1290, 300);
        near.Put(new SmugglersSkiff(), 780, 1250, 280, flip: true);
        near.Put(new DriftKeg(), 560, 1330, 110);
        near.Put(new SeaTurtle(), 980, 1340, 100);
        near.Put(new Dolphin(), 90, 1200, 120);
        near.Put(new MessageBottle(), 680, 1360, 100).Turned(-20);
        walk.Put(new RumKeg(), 330, walkTop + 22, 120);
        walk.Put(new RopeCoil(), 950, walkTop + 30, 100);
        sea.Put(new Seal(), 470, walkTop + 150, 130);

        sea.Rows(horizon + 30, horizon + 100).Hazy(0.2f).Scatter(3, 90, 110, new Rowboat(), new Sailboat(), new Buoy());
        sky.Scatter(3, 220, 160, new Cloud());
        sky.Scatter(4, 130, 100, new FlyingParrot(), new Gull(), new Swift());
    }

    /// <summary>High in the crow's nest: the lookout spies islands far below, with gulls and clouds at eye level.</summary>
    private static void CrowsNestView(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(400, 450);
        var sky = s.Sky(horizon);
        var sea = s.Sea(horizon);
        var isle = s.Cay(d.Between(220, 280), horizon + 230, 170, 40);
        var islet = s.Cay(d.Between(760, 820), horizon + 110, 110, 24);
        // A region in front of everything created so far. The nest, its crew and the nearby gulls
        // and clouds go here, so they pass over the sea and islands and look close at hand.
        var aloft = s.Front();

        isle.Put(new CoconutPalm(30), 180, horizon + 230, 230);
        isle.Put(new CoconutPalm(-20), 290, horizon + 220, 170, flip: true);
        isle.Put(new XMarksSpot(), 380, horizon + 250, 90);
        // Island props use fixed x values while the islands are rolled, so the numbers are chosen
        // to suit the whole range: 790 is the midpoint of 760 to 820, at most 30 away from any
        // roll.
        islet.Put(new CoconutPalm(), 790, horizon + 110, 130);
        sea.Put(new PirateSloop(), d.Between(560, 640), horizon + 380, 240, flip: true);
        sea.Put(new Rowboat(), 420, horizon + 330, 110);
        sea.Put(new WhaleTail(), 900, horizon + 300, 130);
        sea.Put(new SeaTurtle(), 160, horizon + 430, 110);
        sea.Put(new MantaRay(), 720, horizon + 520, 150);
        sea.Put(new Dolphin(), 220, horizon + 560, 160);
        sea.Put(new Orca(), 450, horizon + 500, 150, flip: true);
        sea.Put(new MessageBottle(), 940, horizon + 480, 100);
        sea.Put(new Sailboat(), 560, horizon + 40, 100);
        // Anchored at the bottom edge of the scene, so the mast seems to continue below the
        // picture. The parrot, monkey and lantern are offset from the nest and follow its roll of
        // 640 to 700.
        var nest = aloft.Put(new CrowsNest(), d.Between(640, 700), Scene.Height, 760);
        aloft.PutOn(nest, new PerchedParrot(), 120, -334, 150);
        aloft.PutOn(nest, new RiggingMonkey(), -190, -330, 180);
        aloft.PutOn(nest, new ShipLantern(), -30, -560, 120).AsScenery();
        aloft.Put(new FlyingParrot(), 200, 1040, 200).Turned(10);
        aloft.Put(new Gull(), 360, 880, 170);
        aloft.Put(new Gull(), 960, 420, 110);
        aloft.Put(new Cloud(), 180, 300, 260);
        aloft.Put(new Cloud(), 880, 190, 200);

        sea.Rows(horizon + 20, horizon + 90).Hazy(0.25f).Scatter(3, 90, 110, new Sailboat(), new Rocks(inWater: true), new Rowboat());
        sea.Rows(horizon + 150, 1000).Scatter(5, 100, 140, new Seal(), new Jellyfish(), new DriftKeg(), new Rocks(inWater: true), new CrewBoat());
        sky.Scatter(3, 130, 100, new Swift(), new Cloud(), new Kite());
    }

    /// <summary>Washed up beside their wreck, the castaways hammer together a raft to sail home on.</summary>
    private static void CastawayBeach(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(540, 580);
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(90, 120), left: 620);
        var sea = s.Sea(horizon);
        // The first height is for the left end and the second for the right, so the shoreline
        // climbs to the right. Its lowest roll is 830, which leaves the scatter band from 900
        // downwards on sand.
        var beach = s.Beach(s.Slope(d.Between(800, 830), d.Between(760, 790), 20));

        sea.Put(new PirateSloop(), d.Between(240, 320), horizon + 60, 180);
        sea.Put(new Dolphin(), 600, horizon + 120, 110);
        var palm = beach.Put(new CoconutPalm(34), 70, 1050, 760);
        beach.PutOn(palm, new RiggingMonkey(), 90, -210, 150);
        var wreck = beach.Put(new WreckedHull(), d.Between(640, 700), 1000, 640, flip: true);
        // The wreck moves by up to 60 units between pictures, so the parrot is tied to it by
        // offset. A fixed position could leave it hanging in the air.
        beach.PutOn(wreck, new PerchedParrot(), -60, -180, 120);
        beach.Put(new RaftFrame(), d.Between(330, 380), 1240, 500);
        beach.Put(new Castaway(), d.Between(650, 700), 1290, 320);
        beach.Put(new LogFire(), 900, 1260, 180);
        beach.Put(new SeaChest(), 160, 1300, 150);
        beach.Put(new DriftKeg(), 520, 860, 120);
        beach.Put(new MessageBottle(), 900, 880, 100);
        beach.Put(new RopeCoil(), 560, 1330, 130);
        beach.Put(new SeaTurtle(), 980, 1050, 130, flip: true);
        beach.Put(new Barrel(), 300, 1020, 130);
        beach.Put(new Lantern(), 840, 1150, 100);
        beach.Put(new Crab(), 980, 1330, 100);
        beach.Put(new StandingGull(), 450, 1000, 110);
        beach.Put(new Spyglass(), 100, 1200, 110);
        beach.Put(new Starfish(), 770, 1330, 80);
        beach.Put(new Bucket(), 260, 1330, 90);
        beach.Put(new Pelican(), 960, 900, 150, flip: true);
        beach.Put(new Seashell(), 640, 1180, 80);
        sea.Put(new WhaleTail(), 880, horizon + 70, 110);
        beach.Put(new Woodpile(), 480, 1100, 160);
        beach.Put(new Anchor(), 220, 930, 140);
        beach.Put(new LifeRing(), 1000, 1180, 100);
        beach.Put(new RumKeg(), 40, 1330, 120);

        beach.Rows(900, 1330).Scatter(4, 85, 120, new GoldHoard(), new Rocks(), new TreasureChest(), new CannonballPile());
        sea.Rows(horizon + 30, horizon + 200).Scatter(3, 90, 110, new Rocks(inWater: true), new Seal(), new Rowboat());
        FillSky(sky);
    }

    /// <summary>On the island at night, two pirates read the treasure map by moon and lantern, and the spade is already in the sand.</summary>
    private static void MoonlitMap(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(660, 720);
        // The sun is left out because the next line puts a large moon into the sky by hand, at a
        // rolled position.
        var sky = s.Sky(horizon, sun: false);
        sky.Put(new Moon(), d.Between(640, 760), d.Between(230, 290), 300).AsScenery();
        var sea = s.Sea(horizon);
        // The dune and the meadow in front are given by their upper edges and filled downwards.
        // The dune's edge points lie between 880 and 1000 and the meadow's between 1250 and 1300,
        // so the meadow covers the dune's foot.
        var dune = s.Beach(Below(-40, 1000, 220, 930, 520, 880, 800, 900, 1064, 960));
        var front = s.Meadow(Below(-40, 1260, 300, 1300, 640, 1280, 1064, 1250));

        sea.Put(new JollyGalleon(), d.Between(200, 280), horizon + 150, 280);
        sea.Put(new CrewBoat(), d.Between(700, 780), horizon + 110, 160, flip: true);
        var palm = dune.Put(new CoconutPalm(40), d.Between(880, 940), 1010, 700, flip: true);
        // The palm's x is rolled, so both climbers are placed from the palm. Their offsets of -60
        // and 70 put them on opposite sides of it.
        dune.PutOn(palm, new PerchedParrot(), -60, -200, 130);
        dune.PutOn(palm, new RiggingMonkey(), 70, -200, 150);
        front.Put(new StandingGull(), 760, 1300, 100);
        dune.Put(new MapReaders(), d.Between(380, 430), 1200, 580);
        dune.Put(new XMarksSpot(), 860, 1230, 280);
        dune.Put(new TreasureChest(), 140, 1100, 180);
        front.Put(new GoldHoard(), 180, 1320, 150);
        front.Put(new Spyglass(), 640, 1330, 130);
        front.Put(new Crab(), 940, 1320, 100);
        front.Put(new Lantern(), 380, 1320, 110);
        front.Put(new Seashell(), 800, 1330, 80);
        front.Put(new Cat(), 1000, 1270, 110, flip: true);
        dune.Put(new RumKeg(), 130, 1220, 140);
        dune.Put(new SeaTurtle(), 640, 960, 110);
        dune.Put(new Rocks(), 300, 960, 120);
        sea.Put(new PirateSloop(), 560, horizon + 60, 150, flip: true);
        sky.Put(new FlyingParrot(), 300, 300, 160);
        sky.Put(new Gull(), 500, 440, 110);
        sea.Put(new Dolphin(), 920, horizon + 160, 110);
        front.Put(new Hourglass(), 540, 1320, 90);
        dune.Put(new SeaChest(), 700, 1080, 140);
        dune.Put(new Barrel(), 60, 1000, 120);
        front.Put(new Anchor(), 80, 1300, 120);
        dune.Put(new Seal(), 1000, 1000, 110, flip: true);

        // The band ends at 1230, just above the meadow's highest edge point of 1250, so the
        // scattered props are not cut off by the foreground.
        dune.Rows(960, 1230).Scatter(3, 90, 130, new Starfish(), new Bucket(), new CannonballPile());
        sea.Rows(horizon + 30, horizon + 200).Scatter(3, 90, 120, new WhaleTail(), new Rocks(inWater: true), new MessageBottle());
        // Cloud appears twice among the three candidates, which gives clouds a larger share than
        // swifts.
        sky.Scatter(4, 110, 140, new Cloud(), new Swift(), new Cloud());
    }

    /// <summary>The ship hauled up and laid over on the sand, the crew scraping, caulking and tarring her bottom.</summary>
    private static void Careening(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        // The headland reaches 80 units below the horizon and is created before the sea, so the
        // water covers its base and it seems to rise out of the sea.
        var point = s.Headland(d.Between(700, 760), horizon - 40, horizon + 80);
        var sea = s.Sea(horizon);
        var beach = s.Beach(s.Slope(d.Between(840, 880), d.Between(800, 830), 18));

        point.Stand(new CoconutPalm(20), 860, 300, inset: 20);
        point.Stand(new StiltShanty(), 980, 180, inset: 16);
        sea.Put(new PirateSloop(), d.Between(200, 300), horizon + 130, 300);
        sea.Put(new Rowboat(), 560, horizon + 150, 130);
        sea.Put(new Dolphin(), 620, horizon + 70, 100);
        // The variable holds the result of Turned, so the hull is already laid over when the
        // caulker and the parrot are placed on it. Both would lose their footing if they were
        // placed by scene coordinates and the hull then rolled elsewhere.
        var hull = beach.Put(new CareenedHull(), d.Between(480, 540), 1100, 780).Turned(-7);
        beach.PutOn(hull, new Caulker(), -80, -110, 250);
        beach.PutOn(hull, new PerchedParrot(), -240, -420, 110);
        beach.Put(new Castaway(), 860, 1260, 270, flip: true);
        beach.Put(new TarPot(), 160, 1260, 230);
        beach.Put(new DeckCannon(), 620, 1300, 220);
        beach.Put(new CrateStack(), 80, 1050, 180);
        beach.Put(new Woodpile(), 340, 1320, 170);
        beach.Put(new RopeCoil(), 460, 1320, 120);
        beach.Put(new Barrel(), 960, 1000, 130);
        beach.Put(new Bucket(), 260, 1180, 90);
        beach.Put(new CannonballPile(), 760, 1330, 110);
        beach.Put(new SeaChest(), 970, 1320, 120);
        beach.Put(new Anchor(), 60, 1320, 130);
        beach.Put(new Cat(), 790, 1180, 100);
        beach.Put(new Crab(), 520, 920, 80);
        beach.Put(new Lantern(), 180, 950, 100);

        beach.Rows(900, 1330).Scatter(5, 85, 110, new Starfish(), new Seashell(), new StandingGull(), new Pelican(), new RumKeg());
        sea.Rows(horizon + 30, horizon + 220).Scatter(3, 90, 110, new WhaleTail(), new MessageBottle(), new Seal());
        FillSky(sky);
    }

    /// <summary>Regatta day in the pirates' harbour: the flagship and her consorts dressed overall in flags, and the jetty crowded to watch.</summary>
    private static void FlagHarbour(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        s.FarRoofs(horizon + 10, 110, 0.45f);
        var sea = s.Sea(horizon);
        // The jetty starts between 1130 and 1160. Props in the water are kept above that; the
        // scatter over the sea stops at 1110, 20 units short of the highest jetty.
        var jetty = s.Boards(d.Between(1130, 1160), Wood);
        // Created last, so the flags hang in front of sky, ships and jetty. Only its pen is used;
        // no props are put into it.
        var bunting = s.Front();

        sea.Put(new JollyGalleon(), d.Between(760, 840), horizon + 110, 280, flip: true);
        sea.Put(new PirateSloop(), d.Between(780, 860), 1010, 460, flip: true);
        sea.Put(new FlagshipStern(), d.Between(330, 380), 1060, 760);
        sea.Put(new CrewBoat(), 620, 1100, 220);
        sea.Put(new Rowboat(), 140, horizon + 80, 120);
        sea.Put(new DriftKeg(), 990, 1110, 100);
        sea.Put(new Dolphin(), 600, horizon + 90, 110);
        jetty.Put(new SkullFlagpole(), 70, 1250, 680);
        jetty.Put(new ShipsCook(), d.Between(380, 430), 1300, 300);
        jetty.Put(new PirateGirl(), 700, 1290, 240, flip: true);
        jetty.Put(new Bollard(), 560, 1250, 110);
        jetty.Put(new Barrel(), 860, 1280, 140);
        jetty.Put(new CrateStack(), 980, 1330, 150);
        jetty.Put(new PerchedParrot(), 250, 1260, 130);
        jetty.Put(new Lantern(), 600, 1340, 100);
        jetty.Put(new RopeCoil(), 200, 1200, 110);
        jetty.Put(new Cat(), 960, 1200, 100);
        jetty.Put(new FishCrate(), 540, 1330, 110);
        jetty.Put(new ShipsBell(), 800, 1190, 130);
        // The two strings roll from ranges 100 units apart at their nearest, 230 and 330. The
        // upper one sags 60 and the lower one 40, so the lines do not run parallel.
        StringBunting(bunting.Pen, d, 60, d.Between(190, 230));
        StringBunting(bunting.Pen, d, 40, d.Between(330, 370));

        sea.Rows(horizon + 20, horizon + 80).Hazy(0.2f).Scatter(3, 90, 110, new Sailboat(), new Rowboat(), new Rocks(inWater: true));
        sea.Rows(horizon + 160, 1110).Columns(0, 560).Scatter(3, 90, 120, new MessageBottle(), new SeaTurtle(), new Seal());
        sky.Scatter(3, 220, 160, new Cloud());
        sky.Scatter(4, 130, 100, new FlyingParrot(), new Gull(), new Swift(), new Kite());
    }

    /// <summary>A line of little flags sagging across the whole picture.</summary>
    private static void StringBunting(Pen p, Dice d, float sag, float y)
    {
        // Both ends lie outside the picture, at -20 and 1044, so the string seems to be tied
        // beyond the frame. The right end is 10 units higher, which keeps the line from looking
        // perfectly even.
        var line = Curve(-20, y, 512, y + sag, 1044, y - 10);
        p.Stroke(line, Buccaneers.Tar, 2.5f);
        var colours = new[] { Red, Gold, Teal, Coral, Blue, Lemon, Ink.Lighter(0.1f) };
        var stations = line.Stations(24);
        // Starts at 1 and stops before the last entry, which leaves the two ends of the string
        // bare. With fewer than three stations no flag is drawn.
        for (var i = 1; i < stations.Length - 1; i++)
        {
            // The third value of the station is dropped, so the flags hang straight down and do
            // not tilt with the string.
            var (x, fy, _) = stations[i];
            // A triangle 32 units wide with its top edge on the string and its tip 34 to 42 below.
            // Adding y to the index makes strings at different heights start on different colours:
            // for y = 190 and i = 1, 191 % 7 is 2, Teal; for y = 200 it is 5, Lemon. The sum must
            // not be negative, because % would then give a negative index.
            p.Fill(Poly(x - 16, fy, x + 16, fy, x, fy + d.Between(34, 42)).Rounded(2), colours[(i + (int)y) % colours.Length]).Shade(0.2f, 0.16f);
        }
    }

    /// <summary>
    /// The standard sky filling for CrewAtWork, SunsetMeeting, CastawayBeach and Careening, called
    /// as their last step. The other open-air scenes scatter their own mix. Clouds and birds are
    /// asked for separately, so the share of one does not depend on the other; a change here alters
    /// all four pictures.
    /// </summary>
    private static void FillSky(Region sky)
    {
        sky.Scatter(4, 260, 170, new Cloud());
        sky.Scatter(2, 150, 120, new FlyingParrot(), new Gull());
    }
}
