/*
 * Composes the twelve museum pictures of one theme, each by a static method that takes a Scene and
 * fills it. The indoor halls run alike: pick colours from the scene's dice, lay a wall, paint
 * pattern on it with its Pen, hang things on it, then lay a floor and stand exhibits and visitors
 * there. FrontSteps swaps wall and floor for sky, building, lawn, steps and pavement. The methods
 * share no state and do not call one another; the Scene carries everything. Object positions are
 * fixed numbers in one scene-wide coordinate space, while the dice vary colours and scattered
 * detail.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>A grand, friendly museum of wonders: its halls of bones, sea, gems, space, butterflies, armour, ships and clocks, and its steps outside.</summary>
internal sealed class MuseumHall : Theme
{
    /// <summary>
    /// One set of lights serves the whole theme, so NightRounds receives the same daytime list as
    /// the other halls. Its darkness comes from its own fixed dark blues and painted moonbeams, not
    /// from here.
    /// </summary>
    public override IReadOnlyList<Palette> Lights => RoomLights.ByDay;

    /// <summary>
    /// The hall methods are private and reached only through this list, so a new hall does not
    /// appear until it is added here. The property builds the list afresh on each read, and the
    /// entries are method references: nothing is drawn until one is invoked with a Scene.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [GreatHall, SeaHall, SpaceGallery, GemRoom, ArmourHall, ClockHall, NightRounds, TombGallery, TransportHall, FrontSteps, InsectHall, PictureGallery];

    /// <summary>The great hall under its arched windows, the tyrant lizard's skeleton in the middle and a school party gathered round it.</summary>
    private static void GreatHall(Scene s)
    {
        // Three picks decide the look: three stones, four wall paints and three floor tints give
        // 36 schemes. The picks come off the scene's dice one after another, so adding, removing
        // or moving a throw can change what the later throws yield.
        var d = s.Dice;
        // The stone is kept in a local because the wall, both windows and the floor are coloured
        // from it, which keeps them matching. The type argument is spelled out since the hex
        // literals are plain ints; naming Colour makes each convert, where inference would return
        // an int.
        var stone = d.Pick<Colour>(0xE8D9C0, 0xDCCFE0, 0xD6E0D8);
        var wall = s.GalleryWall(d.Pick<Colour>(0x8FB8C8, 0xC9A46E, 0xA9B88A, 0xD08A70), stone, 90, 934);
        wall.Put(new SwallowtailBanner(), 512, 96, 420);
        wall.Put(new PointedBanner(), 98, 130, 330);
        wall.Put(new FringedBanner(), 934, 130, 280);
        wall.Put(new PortraitPainting(), 280, 570, 180);
        wall.Put(new LakePainting(), 744, 590, 230);
        wall.Put(new FlowerPainting(), 512, 560, 150);
        wall.Put(new HallClock(), 934, 500, 120);
        // The two windows mirror each other about x 512: the left spans 170 to 390 and the right
        // 634 to 854, leaving 122 on either side of the middle. Move one and the other has to move
        // by the same amount the opposite way.
        var left = s.HallWindow(170, 150, 220, 380, stone);
        var right = s.HallWindow(634, 150, 220, 380, stone);
        // What hangs in a window goes on the surface HallWindow returned, but its position is
        // still counted across the whole scene, not from the window's corner. The 300 here falls
        // inside 170 to 390, and the pendant's 760 inside 634 to 854.
        left.Put(new PterosaurBones(), 300, 330, 400, flip: true);
        right.Put(new HallPendant(), 760, 76, 330);
        // The floor starts at y 830, and everything put on it has a y from 870 to 1344. Keep new
        // floor pieces below the starting line, or they will stand up against the wall. No type
        // argument is needed for this Pick, as its candidates are already colours.
        var floor = s.MarbleFloor(830, stone.Lighter(0.2f), d.Pick(Exhibits.Slate, Teal.Darker(0.3f), Exhibits.Mahogany));
        floor.Put(new MuseumPalm(), 96, 900, 320);
        floor.Put(new TrilobiteFrame(), 210, 880, 170);
        floor.Put(new TriceratopsSkull(), 150, 960, 230);
        floor.Put(new MammothTusks(), 720, 900, 200);
        floor.Put(new FossilEggs(), 908, 930, 220);
        floor.Put(new MuseumGuard(), 880, 980, 260);
        floor.Put(new SabreSkull(), 330, 900, 160);
        floor.Put(new MarbleBust(), 440, 870, 150);
        floor.Put(new SlenderVase(), 600, 880, 160);
        floor.Put(new FloorMap(), 770, 880, 150);
        floor.Put(new Meteorite(), 930, 1060, 160);
        // At 780 the skeleton has by far the largest size on this floor, so the smaller exhibits
        // are set round it and the school party is kept to rows further down, at y 1300 and
        // beyond.
        floor.Put(new TyrantSkeleton(), 500, 1040, 780);
        floor.Put(new AmmoniteEasel(), 96, 1110, 180);
        floor.Put(new BackpackChild(), 170, 1140, 190);
        floor.Put(new MuseumCoinBox(), 860, 1150, 170);
        floor.Put(new ParentWithBaby(), 940, 1160, 280, flip: true);
        floor.Put(new PointingVisitor(), 87, 1330, 290);
        floor.Put(new MuseumPram(), 200, 1335, 170, flip: true);
        floor.Put(new PointingChild(), 330, 1320, 210);
        floor.Put(new WonderChild(), 450, 1300, 220);
        floor.Put(new TourGuide(), 600, 1330, 360);
        floor.Put(new SketchingChild(), 730, 1330, 190);
        floor.Put(new BalloonChild(), 934, 1340, 300, flip: true);
        floor.Put(new SittingChild(), 500, 1344, 140);
        floor.Put(new SchoolBackpack(), 270, 1200, 120);
        floor.Put(new PlushDino(), 780, 1210, 130);
        floor.Put(new MuseumLectern(), 640, 1100, 130);
        floor.Put(new DinoFootprint(), 380, 1110, 180);
    }

    /// <summary>The hall of the sea: a whale's skeleton hung across the blue hall, a shark and a turtle beneath it, and tanks and jars below.</summary>
    private static void SeaHall(Scene s)
    {
        // The same order as the great hall, but with the water painted on the wall before anything
        // is hung there. Two stones, three blues and two floor tints make twelve schemes.
        var d = s.Dice;
        var stone = d.Pick<Colour>(0xD8E4EC, 0xE4DCCC);
        var wall = s.GalleryWall(d.Pick<Colour>(0x3F7FA8, 0x2F8A8E, 0x4A6AA8), stone);
        // Makes a scalloped water line: fourteen circles of radius 50, centred every 80 from x 0
        // to 1040, overlap by 20 and rise to y 810 above a box that starts at 860. They are joined
        // with | into one shape so the faint shadow is laid once; filled separately, the overlaps
        // would show darker.
        wall.Pen.Fill(Many(14, i => Circle(i * 80, 860, 50)) | Box(0, 860, Scene.Width, 200), s.Palette.Shadow.Exact.Alpha(0.18f));
        // Each of the forty bubbles throws the dice three times, for x, y and a radius between 4
        // and 12. Those throws come before the floor's Pick below, so changing the number of
        // bubbles can also change the floor colour.
        wall.Pen.Fill(Many(40, i => Circle(d.Between(0, 1024), d.Between(120, 800), d.Between(4, 12))), White.Alpha(0.12f));
        wall.Put(new PointedBanner(), 90, 96, 300);
        wall.Put(new SwallowtailBanner(), 934, 96, 300);
        wall.Put(new HallPendant(), 780, 76, 290);
        wall.Put(new LakePainting(), 170, 600, 220);
        wall.Put(new SwordfishMount(), 840, 560, 280);
        wall.Put(new HallClock(), 512, 86, 130);
        wall.Put(new HallLifeRing(), 620, 560, 150);
        wall.Put(new WhaleBones(), 512, 370, 860);
        wall.Put(new SharkModel(), 380, 640, 330, flip: true);
        wall.Put(new TurtleModel(), 640, 640, 190);
        var floor = s.MarbleFloor(880, stone.Lighter(0.1f), d.Pick(Navy, Teal.Darker(0.3f)));
        floor.Put(new CoralCase(), 170, 960, 300);
        floor.Put(new JellyfishJar(), 350, 950, 180);
        floor.Put(new FishTank(), 540, 960, 350);
        floor.Put(new OctopusJar(), 730, 950, 150);
        floor.Put(new DivingSuit(), 853, 990, 330);
        floor.Put(new SeahorseJar(), 954, 1000, 230);
        floor.Put(new ClamShellStand(), 111, 1060, 210);
        floor.Put(new MuseumLectern(), 300, 1050, 140);
        floor.Put(new FishFossilSlab(), 938, 1090, 160);
        floor.Put(new GalleryRope(), 300, 1150, 190);
        floor.Put(new MuseumBench(), 420, 1150, 230);
        floor.Put(new PenguinModel(), 650, 1110, 150);
        floor.Put(new WreckChest(), 160, 1160, 170);
        floor.Put(new AmphoraUrn(), 560, 1050, 170);
        floor.Put(new MuseumAnchor(), 760, 1130, 220);
        floor.Put(new MuseumPram(), 933, 1200, 170);
        floor.Put(new CameraVisitor(), 90, 1330, 300);
        floor.Put(new WonderChild(), 250, 1330, 200);
        floor.Put(new PointingChild(), 400, 1335, 200, flip: true);
        floor.Put(new MapVisitor(), 560, 1330, 290);
        floor.Put(new SketchingChild(), 720, 1335, 190);
        floor.Put(new MuseumGuard(), 870, 1330, 300);
        floor.Put(new SittingChild(), 979, 1340, 140);
    }

    /// <summary>The space gallery under a dome of painted stars: a great rocket hung nose up, planets and a comet about it, the moon lander below.</summary>
    private static void SpaceGallery(Scene s)
    {
        // The night colour is picked once and reused for the wall, the dome's shading and the
        // floor's second tint. That ties the room together and leaves six schemes, two stones by
        // three nights.
        var d = s.Dice;
        var stone = d.Pick<Colour>(0xC8CCE0, 0xD8D0E4);
        var night = d.Pick<Colour>(0x2E3A78, 0x3A2F6E, 0x1F4A6E);
        var wall = s.GalleryWall(night, stone, 60, 964);
        // The dome is centred on 512, 380 with radius 430, so it spans x 82 to 942 and its top
        // lies at y -50, above the picture's edge. The stars are thrown over a rectangle, not the
        // circle: a corner throw such as 90, 800 is about 595 from the centre. A change to the
        // dome's size therefore needs the star ranges changed by hand as well.
        wall.Pen.Fill(Circle(512, 380, 430), Outward(night.Lighter(0.15f), night.Darker(0.2f))).Lines(Circle(512, 380, 430), stone.Darker(0.1f), 14)
            .With(Many(70, i => Circle(d.Between(90, 934), d.Between(0, 800), d.Between(1.5f, 4.5f))), White.Alpha(0.7f))
            .With(Many(12, i => Star(d.Between(100, 920), d.Between(20, 760), 10, 4, 4)), Lemon.Alpha(0.8f));
        wall.Put(new PointedBanner(), 60, 100, 270);
        wall.Put(new FringedBanner(), 964, 100, 270);
        wall.Put(new SkyChartRing(), 830, 110, 190);
        wall.Put(new SpaceProbe(), 330, 530, 200);
        wall.Put(new RingPlanetModel(), 250, 330, 300);
        wall.Put(new BandedPlanet(), 800, 430, 210);
        wall.Put(new RustPlanet(), 150, 620, 130);
        wall.Put(new CometModel(), 850, 660, 220);
        wall.Put(new SatelliteModel(), 300, 700, 230, flip: true);
        wall.Put(new HangingRocket(), 540, 420, 760);
        // Tinting the floor from the wall's own night colour, rather than from a separate Pick as
        // in the great hall, stops a warm or clashing floor turning up under the dome.
        var floor = s.MarbleFloor(890, stone.Lighter(0.1f), night.Darker(0.1f));
        floor.Put(new SpaceSuitStand(), 140, 1000, 330);
        floor.Put(new MoonRockCase(), 320, 960, 190);
        floor.Put(new ExhibitLander(), 560, 1010, 330);
        floor.Put(new BrassTelescope(), 790, 960, 210);
        floor.Put(new Meteorite(), 930, 1010, 160);
        floor.Put(new MoonGlobe(), 420, 1090, 170);
        floor.Put(new GalleryRope(), 640, 1110, 190);
        floor.Put(new MuseumLectern(), 260, 1110, 140);
        floor.Put(new MuseumBench(), 860, 1150, 230);
        floor.Put(new MapVisitor(), 170, 1210, 230);
        floor.Put(new SchoolBackpack(), 470, 1220, 100);
        floor.Put(new PlushAlien(), 740, 1230, 120);
        floor.Put(new MuseumCoinBox(), 60, 1120, 150);
        floor.Put(new RoverModel(), 610, 1140, 230);
        floor.Put(new HelmetCase(), 330, 1140, 170);
        floor.Put(new ParentWithBaby(), 760, 1190, 240);
        // The front row of visitors stands at y 1335 to 1340, spaced 140 to 150 apart from x 90 to
        // 950, and the gem, armour and clock halls keep nearly the same spacing. Those further
        // back are given smaller sizes to look more distant: the strolling visitor is 260 here at
        // y 1335 but 230 in the gem room at 1215.
        floor.Put(new BalloonChild(), 90, 1335, 260);
        floor.Put(new CameraVisitor(), 230, 1335, 260);
        floor.Put(new WonderChild(), 380, 1338, 180);
        floor.Put(new TourGuide(), 520, 1338, 330);
        floor.Put(new PointingChild(), 670, 1338, 180);
        floor.Put(new StrollingVisitor(), 810, 1335, 260, flip: true);
        floor.Put(new SittingChild(), 950, 1340, 130);
        floor.Put(new BackpackChild(), 960, 1210, 180, flip: true);
    }

    /// <summary>The gem room, dark and velvet-walled, where a great split geode glows under the spotlights among cases of crystals and a crown.</summary>
    private static void GemRoom(Scene s)
    {
        // The velvet is used three ways: plain on the wall, darkened by 0.25 on the lower band and
        // by 0.1 in the floor. Changing one of its three candidates therefore shifts all of these
        // together.
        var d = s.Dice;
        var stone = d.Pick<Colour>(0xD8C8B0, 0xC8C0D8);
        var velvet = d.Pick<Colour>(0x5A2C52, 0x23505A, 0x3A2F6E);
        var wall = s.GalleryWall(velvet, stone, 40, 984);
        // The beams take their colour from the scene's palette instead of a fixed literal, so they
        // follow whichever lights the picture was given.
        var light = s.Palette.Sun.Exact;
        // Three spotlight beams, 336 apart, each widening from 60 at y 76 to 250 at y 1000. The
        // first runs from 176 to 236 at the top and from 80 to 330 at the bottom; the last ends at
        // 1002. The opacity drops from 0.3 to 0.02 on the way down, so the lower edge melts away
        // instead of ending in a line.
        wall.Pen.Fill(Many(3, i => Poly(176 + i * 336, 76, 236 + i * 336, 76, 330 + i * 336, 1000, 80 + i * 336, 1000)), Down(light.Alpha(0.3f), light.Alpha(0.02f)));
        // The dark band is 180 high from y 700, so it ends at 880, exactly where the floor begins.
        // Move the floor and this height must change too, or bare wall will show between them. The
        // brass strip caps the band's top 12.
        wall.Pen.Fill(Box(0, 700, Scene.Width, 180), velvet.Darker(0.25f)).With(Box(0, 700, Scene.Width, 12), Exhibits.Brass);
        wall.Put(new SwallowtailBanner(), 512, 86, 300);
        wall.Put(new AgateSlice(), 820, 170, 200);
        wall.Put(new HallPendant(), 190, 76, 250);
        wall.Put(new PortraitPainting(), 200, 420, 180);
        wall.Put(new MinersLantern(), 350, 76, 260);
        wall.Put(new SpecimenBoard(), 820, 400, 200);
        wall.Put(new TrilobiteFrame(), 700, 420, 150);
        wall.Put(new MinersTools(), 512, 390, 200);
        wall.Put(new HallClock(), 910, 620, 100);
        var floor = s.MarbleFloor(880, stone.Lighter(0.1f), velvet.Darker(0.1f));
        floor.Put(new GemCabinet(), 120, 1010, 450);
        floor.Put(new EmeraldColumn(), 770, 930, 200);
        floor.Put(new RubyPedestal(), 680, 980, 170);
        floor.Put(new QuartzCluster(), 900, 930, 150);
        floor.Put(new AmethystGeode(), 550, 1020, 480);
        floor.Put(new GoldNugget(), 930, 1060, 170);
        floor.Put(new MineralTable(), 790, 1110, 320);
        floor.Put(new CrownCase(), 262, 1010, 250);
        floor.Put(new MineCartExhibit(), 140, 1150, 240);
        floor.Put(new PlushDino(), 700, 1130, 120);
        floor.Put(new MagnifierStand(), 540, 1130, 190);
        floor.Put(new SketchingChild(), 90, 1336, 180);
        floor.Put(new PointingVisitor(), 230, 1335, 270);
        floor.Put(new WonderChild(), 380, 1338, 180);
        floor.Put(new MuseumGuard(), 520, 1335, 280);
        floor.Put(new BalloonChild(), 660, 1338, 250);
        floor.Put(new CameraVisitor(), 800, 1335, 260, flip: true);
        floor.Put(new SittingChild(), 940, 1340, 130);
        floor.Put(new BackpackChild(), 965, 1210, 180);
        floor.Put(new ParentWithBaby(), 410, 1210, 230);
        floor.Put(new SchoolBackpack(), 700, 1220, 100);
        floor.Put(new StrollingVisitor(), 320, 1215, 230, flip: true);
        floor.Put(new MapVisitor(), 880, 1225, 220);
        floor.Put(new GalleryRope(), 390, 1090, 170);
    }

    /// <summary>The hall of armour: two knights in plate stand guard on the red carpet under banners, shields and a dragon tapestry.</summary>
    private static void ArmourHall(Scene s)
    {
        // Wall, trim, window, stonework and floor are all shades of the one picked stone, so the
        // three stones are the only base schemes; the carpet is the sole other pick. The wall is
        // darkened and the trim lightened to keep the two apart.
        var d = s.Dice;
        var stone = d.Pick<Colour>(0xC8B49A, 0xB8B0C0, 0xC0A890);
        var wall = s.GalleryWall(stone.Darker(0.15f), stone.Lighter(0.1f), 250, 774);
        // Lays sixty blocks as ten columns by six rows, relying on integer division: i / 10 is the
        // row and i % 10 the column. Odd rows shift left by 52, half the 104 step, to stagger the
        // joints. Block 13 is column 3 of row 1, at x 312 - 52 = 260 and y 220. Blocks measure 100
        // by 124 on steps of 104 by 130, which leaves joints of 4 and 6. The last row ends at 864,
        // just above the floor.
        wall.Pen.Fill(Many(60, i => Box(i % 10 * 104 - (i / 10 % 2) * 52, 90 + i / 10 * 130, 100, 124, 6)), stone.Lighter(0.08f).Alpha(0.5f));
        wall.Put(new SwallowtailBanner(), 120, 96, 330);
        wall.Put(new HallClock(), 250, 380, 100);
        wall.Put(new HallPendant(), 330, 76, 230);
        wall.Put(new KiteShield(), 120, 470, 200);
        wall.Put(new QuarteredShield(), 904, 470, 170);
        wall.Put(new PortraitPainting(), 250, 560, 150);
        wall.Put(new LakePainting(), 774, 580, 160);
        // The window spans x 412 to 612, centred on 512 like the tapestry below it and the carpet.
        // Its returned surface is not kept because nothing is hung in it.
        s.HallWindow(412, 150, 200, 330, stone.Lighter(0.2f));
        // The box has no size, so this land covers no ground. It serves only to provide a surface
        // for the tapestry that is separate from the wall's and is created after the window.
        var low = s.Land(Box(0, 0, 0, 0));
        low.Put(new DragonTapestry(), 512, 510, 420);
        wall.Put(new CrossedSwords(), 904, 250, 240);
        var floor = s.MarbleFloor(880, stone.Lighter(0.25f), stone.Darker(0.35f));
        // The carpet is centred on x 512, and the two knights stand to either side of it at 250
        // and 760. If the carpet is moved, the knights and the cannon at 512 need to move with it.
        floor.Runner(512, 180, d.Pick(Exhibits.Velvet, Navy, Forest));
        floor.Put(new SpearRack(), 90, 960, 240);
        floor.Put(new ChainmailStand(), 400, 940, 220);
        floor.Put(new SwordKnight(), 250, 1010, 400);
        floor.Put(new LanceKnight(), 760, 1010, 500);
        floor.Put(new HelmetStand(), 920, 980, 180);
        floor.Put(new MuseumCannon(), 512, 1090, 300);
        floor.Put(new MuseumLectern(), 160, 1120, 140);
        floor.Put(new GalleryRope(), 330, 1120, 180);
        floor.Put(new MuseumBench(), 820, 1150, 220);
        floor.Put(new PointingChild(), 90, 1336, 180);
        floor.Put(new CameraVisitor(), 230, 1335, 260);
        floor.Put(new WonderChild(), 380, 1338, 180);
        floor.Put(new TourGuide(), 520, 1338, 330);
        floor.Put(new SketchingChild(), 670, 1338, 180);
        floor.Put(new MapVisitor(), 810, 1335, 250, flip: true);
        floor.Put(new SittingChild(), 950, 1340, 130);
        floor.Put(new BackpackChild(), 960, 1215, 180, flip: true);
        floor.Put(new StrollingVisitor(), 330, 1220, 230);
        floor.Put(new SchoolBackpack(), 620, 1225, 100);
        floor.Put(new MuseumCoinBox(), 610, 1140, 150);
        floor.Put(new MuseumPram(), 170, 1215, 160);
    }

    /// <summary>The hall of clocks on its wooden floor: a painted astronomical clock towers over longcase clocks, an orrery and a clockwork drummer.</summary>
    private static void ClockHall(Scene s)
    {
        // Stone and paint colour only the wall here. The floor is boards in a fixed wood tone, so
        // it stays the same whichever of the six wall schemes comes up.
        var d = s.Dice;
        var stone = d.Pick<Colour>(0xE0C8A0, 0xD8C0B0);
        var wall = s.GalleryWall(d.Pick<Colour>(0xC8844A, 0x8A9A5A, 0x6A8AB0), stone, 980);
        // The panelling runs from y 700 down to 900, the line where the boards start. These two
        // 900s have to stay equal; the insect hall and picture gallery pair their panelling and
        // floor in the same way, at 860 and 880.
        wall.Wainscot(700, 900, Exhibits.Mahogany);
        wall.Put(new CuckooClock(), 150, 110, 280);
        wall.Put(new SwallowtailBanner(), 560, 90, 300);
        wall.Put(new GearWheel(), 820, 270, 280);
        wall.Put(new HallClock(), 380, 160, 110);
        wall.Put(new PortraitPainting(), 700, 470, 150);
        wall.Put(new BanjoBarometer(), 470, 300, 240);
        wall.Put(new HallPendant(), 980, 76, 240);
        var floor = s.Boards(900, Wood.Darker(0.05f));
        // The astronomical clock, at 660, has the largest size in the hall and sits left of the
        // middle, so the longcase clock and orrery are set to its right at 640 and 850.
        floor.Put(new AstronomicalClock(), 300, 1010, 660);
        floor.Put(new MuseumLongcase(), 640, 970, 400);
        floor.Put(new BrassOrrery(), 850, 1000, 260);
        floor.Put(new HourglassStand(), 510, 960, 190);
        floor.Put(new ClockworkFigure(), 560, 1130, 230);
        floor.Put(new MagnifierStand(), 960, 1100, 170);
        floor.Put(new SingingBirdCage(), 60, 980, 240);
        floor.Put(new GalleryRope(), 140, 1130, 170);
        floor.Put(new MuseumBench(), 770, 1160, 220);
        floor.Put(new MuseumLectern(), 360, 1120, 140);
        floor.Put(new SketchingChild(), 90, 1336, 180);
        floor.Put(new PointingVisitor(), 230, 1335, 260);
        floor.Put(new WonderChild(), 380, 1338, 180);
        floor.Put(new MuseumGuard(), 520, 1335, 270);
        floor.Put(new BalloonChild(), 660, 1338, 240);
        floor.Put(new CameraVisitor(), 800, 1335, 250, flip: true);
        floor.Put(new SittingChild(), 940, 1340, 130);
        floor.Put(new ParentWithBaby(), 960, 1215, 220, flip: true);
        floor.Put(new StrollingVisitor(), 250, 1215, 220);
        floor.Put(new SchoolBackpack(), 690, 1225, 100);
        floor.Put(new MuseumPram(), 420, 1225, 150);
        floor.Put(new SundialPlinth(), 990, 960, 200);
        floor.Put(new MuseumCoinBox(), 880, 1140, 150);
        floor.Put(new TourGuide(), 130, 1235, 300);
    }

    /// <summary>The museum at night: moonlight through the tall windows of the gallery of curiosities, and the guard on his rounds with his torch and the cat.</summary>
    private static void NightRounds(Scene s)
    {
        // Only the stone varies, between two shades; wall, sky and floor are fixed dark blues, so
        // a daytime pick cannot brighten the room.
        var d = s.Dice;
        var stone = d.Pick<Colour>(0x7A86B0, 0x8A80A8);
        var wall = s.GalleryWall(0x283A6A, stone, 512);
        // Everything inside the loop is measured from left, so both windows and their moonbeams
        // come out alike. Each is 240 wide, giving 120 to 360 and 664 to 904, which mirror about x
        // 512. The values are floats because they are added to the dice's fractional throws.
        foreach (var left in new[] { 120f, 664f })
        {
            var pane = Arch(left, 150, 240, 420);
            // The star ranges stay inside the pane, which is 240 wide and runs from y 150 to 570.
            // Many counts from 0, so i values 0 to 2 give upright bars and 3 gives the crossbar.
            // For the window at 120 the uprights are at 200, 280 and 360, the last on the pane's
            // right edge. The outline comes last in the chain, after the bars whose ends it meets.
            wall.Pen.Fill(pane, Down(0x16204A, 0x3A4C8A)).With(Many(16, i => Circle(left + d.Between(10, 230), d.Between(170, 540), d.Between(1.5f, 3.5f))), White.Alpha(0.8f))
                .With(Circle(left + 170, 240, 40), 0xFFF4C8).Lines(Many(4, i => i < 3 ? Line(left + 80 * (i + 1), 150, left + 80 * (i + 1), 570) : Line(left, 380, left + 240, 380)), stone.Lighter(0.2f), 10)
                .Lines(pane, stone.Lighter(0.3f), 22);
            // The moonbeam starts at the sill, as wide as the window, and slants right as it
            // widens: for the window at 120 it goes from 120 to 360 at y 570 to between 180 and
            // 500 at y 1344. The literal is cast to Colour because a bare int has no Alpha to
            // call.
            wall.Pen.Fill(Poly(left, 570, left + 240, 570, left + 380, 1344, left + 60, 1344), Down(((Colour)0xDDE4FF).Alpha(0.18f), ((Colour)0xDDE4FF).Alpha(0.03f)));
        }

        wall.Put(new PointedBanner(), 512, 96, 330);
        wall.Put(new PortraitPainting(), 60, 300, 150);
        wall.Put(new HallClock(), 960, 260, 110);
        wall.Put(new FlowerPainting(), 400, 620, 130);
        wall.Put(new KiteShield(), 420, 260, 150);
        wall.Put(new AgateSlice(), 608, 250, 120);
        wall.Put(new CuckooClock(), 960, 420, 200);
        wall.Put(new CrossedSwords(), 600, 660, 160);
        wall.Put(new LakePainting(), 870, 650, 190);
        var floor = s.MarbleFloor(860, stone, 0x1E2A50);
        floor.Put(new MuseumPalm(), 70, 950, 280);
        floor.Put(new SwordKnight(), 200, 960, 340);
        floor.Put(new AmphoraUrn(), 330, 930, 200);
        floor.Put(new MarbleBust(), 440, 920, 190);
        floor.Put(new SlenderVase(), 580, 930, 190);
        floor.Put(new MuseumLongcase(), 700, 960, 330);
        floor.Put(new DivingSuit(), 830, 970, 300);
        floor.Put(new StorageJar(), 960, 960, 180);
        floor.Put(new TriceratopsSkull(), 130, 1100, 230);
        floor.Put(new BrassOrrery(), 330, 1090, 220);
        floor.Put(new GalleryRope(), 520, 1080, 180);
        floor.Put(new PenguinModel(), 660, 1090, 150);
        floor.Put(new CrownCase(), 790, 1100, 220);
        floor.Put(new EmeraldColumn(), 920, 1110, 200);
        // This is the only guard given a torch, and at 520 he is the largest figure on this floor.
        // No visitors are put in the hall, so the front row, which holds a crowd elsewhere, is
        // filled with small exhibits around him.
        floor.Put(new MuseumGuard(torch: true), 300, 1320, 520);
        floor.Put(new GalleryCat(), 115, 1320, 190);
        floor.Put(new MuseumBench(), 760, 1250, 240);
        floor.Put(new HourglassStand(), 560, 1300, 180);
        floor.Put(new MoonGlobe(), 960, 1300, 180);
        floor.Put(new FossilEggs(), 660, 1330, 180);
        floor.Put(new QuartzCluster(), 850, 1330, 140);
        floor.Put(new GoldNugget(), 470, 1330, 140);
        floor.Put(new SabreSkull(), 990, 1180, 150);
        floor.Put(new MuseumLectern(), 420, 1200, 140);
    }

    /// <summary>The gallery of the old kingdoms, sand-walled and painted: a gold mummy case stands between a seated king and an obelisk, with jars, a boat and a cat in their cases.</summary>
    private static void TombGallery(Scene s)
    {
        // Two stones, three paints, two floor tints and two carpets make 24 schemes, while the
        // painted bands keep fixed colours in all of them.
        var d = s.Dice;
        var stone = d.Pick<Colour>(0xE6CFA0, 0xDCC4A0);
        var wall = s.GalleryWall(d.Pick<Colour>(0xD89A58, 0xC88A5A, 0x6A9AA0), stone, 40, 984);
        // The frieze is a band from y 120 to 176 with 26 triangles, each 40 wide, side by side
        // from x 0 to 1040. The turquoise edges are added after the triangles so that they cover
        // their ends: the tips reach y 126, inside the upper edge's 120 to 128, and the bases rest
        // on 176, where the lower edge ends.
        wall.Pen.Fill(Box(0, 120, Scene.Width, 56), PlayKit.Lapis).With(Many(26, i => Poly(i * 40, 176, i * 40 + 20, 126, i * 40 + 40, 176)), PlayKit.Gilt)
            .With(Box(0, 120, Scene.Width, 8) | Box(0, 168, Scene.Width, 8), PlayKit.Turquoise);
        // The lower band ends at 700 + 120 = 820, where the floor starts, so the two numbers must
        // change together. Thirteen panels, 60 wide and 80 apart, run from x 10 to 1030, with 20
        // left clear above and below each.
        wall.Pen.Fill(Box(0, 700, Scene.Width, 120), PlayKit.Ochre.Darker(0.25f)).With(Many(13, i => Box(i * 80 + 10, 720, 60, 80, 6)), PlayKit.Ochre.Darker(0.1f)).With(Box(0, 700, Scene.Width, 10), PlayKit.Gilt);
        wall.Put(new PointedBanner(), 110, 100, 280);
        wall.Put(new SwallowtailBanner(), 914, 100, 190);
        wall.Put(new PlayWingedDisc(), 512, 260, 330);
        wall.Put(new PlayPapyrusFrame(), 300, 520, 300);
        wall.Put(new HallPendant(), 250, 76, 240);
        wall.Put(new HallClock(), 700, 420, 100);
        // The obelisk and the colossus belong to the wall's surface although their y of 860 lies
        // past the floor's start at 820. At x 130 and 850 they flank the mummy case at 512.
        wall.Put(new NileObelisk(), 130, 860, 600);
        wall.Put(new NileColossus(), 850, 860, 440);
        var floor = s.MarbleFloor(820, stone.Lighter(0.15f), d.Pick(PlayKit.Ochre.Darker(0.3f), PlayKit.Lapis.Darker(0.2f)));
        floor.Runner(512, 220, d.Pick(Exhibits.Velvet, PlayKit.Lapis));
        floor.Put(new PlaySarcophagus(), 512, 900, 540);
        floor.Put(new PlayStela(), 300, 870, 230);
        // The jars are numbered 0, 1 and 2, and each number is used once in this hall, so no jar
        // is repeated. Their sizes differ as well: 180, 120 and 110.
        floor.Put(new PlayCanopicJar(0), 680, 880, 180);
        floor.Put(new PlayGoldMask(), 330, 1010, 260);
        floor.Put(new PlayMummyCat(), 60, 1000, 200);
        floor.Put(new NileStatueHead(), 190, 1040, 210);
        floor.Put(new PlayFalconStatue(), 700, 1010, 190);
        floor.Put(new PlayModelBoat(), 870, 1030, 290);
        floor.Put(new NileJars(), 530, 1050, 200);
        floor.Put(new PlayCanopicJar(1), 770, 900, 120);
        floor.Put(new NileSphinx(), 640, 1150, 280);
        floor.Put(new PlayCanopicJar(2), 420, 1110, 110);
        floor.Put(new PlayDigCrate(), 860, 1150, 230);
        floor.Put(new NileScarab(), 300, 1130, 150);
        floor.Put(new MuseumLectern(), 140, 1130, 140);
        floor.Put(new GalleryRope(), 470, 1000, 170);
        floor.Put(new MuseumPalm(), 960, 1230, 220);
        floor.Put(new MagnifierStand(), 60, 1200, 160);
        floor.Put(new NileCat(), 450, 1250, 160);
        floor.Put(new MuseumCoinBox(), 250, 1220, 140);
        floor.Put(new PlayExplorer(), 560, 1330, 400);
        floor.Put(new CameraVisitor(), 100, 1335, 260);
        floor.Put(new WonderChild(), 250, 1338, 190);
        floor.Put(new SketchingChild(), 380, 1338, 180);
        floor.Put(new ParentWithBaby(), 760, 1335, 270, flip: true);
        floor.Put(new PointingChild(), 900, 1336, 190, flip: true);
        floor.Put(new SittingChild(), 990, 1340, 120);
        floor.Put(new SchoolBackpack(), 680, 1300, 100);
    }

    /// <summary>The hall of getting about, under a roof of glass: a pioneer steam engine on its track, an old motor car, a tall bicycle, a biplane and a balloon hung overhead.</summary>
    private static void TransportHall(Scene s)
    {
        // Follows the usual wall-then-floor order, with a glass roof painted on the wall first so
        // that the balloon and biplane can be hung over it.
        var d = s.Dice;
        var stone = d.Pick<Colour>(0xD8D8E0, 0xE0D4C4);
        var wall = s.GalleryWall(d.Pick<Colour>(0x7AA8A0, 0xC87A5A, 0x8A8AC0), stone, 40, 984);
        // Kept in a local because the same arch is filled here and outlined at the end of the next
        // statement. It spans x 160 to 864, centred on 512, and y 96 to 736.
        var glass = Arch(160, 96, 704, 640);
        // Thick turns each line into a shape that can be filled, so uprights and crossbars join
        // into a single fill of one colour. Uprights fall at x 260 to 760 in steps of 100,
        // crossbars at y 260, 390, 520 and 650. The uprights run to 740, the top of the band
        // painted next. The clouds are handed the dice, so their shape can vary between pictures.
        wall.Pen.Fill(glass, Down(0xA8D4F0, 0xE8F0F8)).With(Many(6, i => Line(160 + (i + 1) * 100, 96, 160 + (i + 1) * 100, 740).Thick(8)) | Many(4, i => Line(160, 260 + i * 130, 864, 260 + i * 130).Thick(8)), stone.Darker(0.2f))
            .With(Puff(300, 560, 90, 30, 4, d) | Puff(700, 480, 110, 34, 5, d), White.Alpha(0.8f)).Lines(glass, stone.Darker(0.3f), 20);
        // This band reaches y 860, 20 past the floor's start at 840, so no strip of wall is left
        // between the two.
        wall.Pen.Fill(Box(0, 740, Scene.Width, 120), stone.Darker(0.1f)).With(Box(0, 740, Scene.Width, 14), stone.Darker(0.3f));
        wall.Put(new PointedBanner(), 110, 100, 280);
        wall.Put(new HallClock(), 512, 170, 130);
        wall.Put(new BanjoBarometer(), 930, 140, 200);
        wall.Put(new GearWheel(), 90, 560, 200);
        wall.Put(new PortraitPainting(), 940, 520, 150);
        wall.Put(new PlayShipWheel(), 930, 360, 170);
        wall.Put(new HallLifeRing(), 400, 660, 120);
        wall.Put(new PlayAirBalloonModel(), 250, 380, 360);
        wall.Put(new PlayHungBiplane(), 620, 420, 540);
        wall.Put(new HallPendant(), 850, 76, 220);
        var floor = s.MarbleFloor(840, stone.Lighter(0.1f), d.Pick(Exhibits.Slate, Forest.Darker(0.2f), Exhibits.Mahogany));
        floor.Put(new PlayTrafficSignal(), 60, 930, 340);
        floor.Put(new PlayShipPropeller(), 950, 900, 230);
        floor.Put(new PlayPioneerEngine(), 520, 960, 660);
        floor.Put(new PlayPetrolPump(), 170, 990, 240);
        floor.Put(new MuseumAnchor(), 940, 1040, 200);
        floor.Put(new PlayVintageCar(), 790, 1130, 340);
        floor.Put(new PlayPennyFarthing(), 130, 1150, 270);
        floor.Put(new PlayCartWheel(), 330, 1090, 200);
        floor.Put(new PlayMotorScooter(), 270, 1240, 220);
        floor.Put(new PlaySledge(), 760, 1225, 170);
        floor.Put(new PlayPedalCar(), 960, 1260, 170);
        floor.Put(new MuseumBench(), 130, 1040, 200);
        floor.Put(new PlayRailLamp(), 680, 1290, 120);
        floor.Put(new GalleryRope(), 420, 1010, 170);
        floor.Put(new MuseumLectern(), 960, 1200, 140);
        floor.Put(new FloorMap(), 640, 1220, 130);
        floor.Put(new PlayEngineDriver(), 470, 1335, 360);
        floor.Put(new MapVisitor(), 90, 1335, 250);
        // The camera visitor is flipped whenever it stands in the right half of a picture and left
        // plain in the left half, as at 230 in the space gallery and 600 here. Keep to this when
        // moving one, so that it stays turned the same way relative to the middle.
        floor.Put(new CameraVisitor(), 600, 1335, 250, flip: true);
        floor.Put(new BalloonChild(), 840, 1338, 240);
        floor.Put(new MagnifierStand(), 560, 1080, 150);
        floor.Put(new SittingChild(), 960, 1340, 120);
        floor.Put(new SchoolBackpack(), 380, 1300, 100);
    }

    /// <summary>Outside the museum on a fine day: its pillared front and broad steps, a stone lion at their foot, a dinosaur clipped in the hedge, and a class arriving by bus to the ice-cream tricycle and the balloon seller.</summary>
    private static void FrontSteps(Scene s)
    {
        // Built from five surfaces whose edges depend on each other: the sky's horizon and the
        // lawn's top are both 760, the building and the steps meet at 800, and the steps and the
        // pavement meet at 1060. Change one number of a pair and the other must follow.
        var d = s.Dice;
        var stone = d.Pick<Colour>(0xE8DCC8, 0xE0D8E4, 0xDCE0D4);
        var sky = s.Sky(horizon: 760);
        sky.Put(new Cloud(), 80, 300, 220);
        sky.Put(new Cloud(), 940, 190, 160);
        sky.Put(new Kite(), 960, 420, 180);
        sky.Put(new Swift(), 120, 130, 110);
        sky.Put(new HotAirBalloon(), 230, 90, 150);
        sky.Put(new Songbird(), 900, 560, 100);
        sky.Put(new Cloud(), 60, 620, 120);
        // The front runs from x 170 to 854, centred on 512, and its lower edge at 800 is where the
        // guard stands and the steps begin. The banner, clock and flag use scene coordinates that
        // fit this outline, so they must move with it.
        var front = s.PlayMuseumFront(170, 854, 140, 800, stone);
        // The banner's variant comes from the dice, so its look can change from picture to picture
        // while its place stays fixed.
        front.Put(new PlayStreetBanner(d.Count(0, 3)), 308, 360, 260);
        front.Put(new FringedBanner(), 716, 340, 180);
        front.Put(new HallClock(), 512, 236, 100);
        front.Put(new PlayRoofFlag(), 180, 292, 200);
        front.Put(new MuseumGuard(), 512, 800, 220);
        var lawn = s.Meadow(Box(0, 760, Scene.Width, 600));
        // The topiary at 160 and the tree at 910 are kept to the two sides, clear of the steps in
        // the middle.
        lawn.Put(new PlayDinoTopiary(), 160, 1000, 320);
        lawn.Put(new Tree(), 910, 960, 300);
        var steps = s.PlayGrandSteps(800, 1060, 300, 360, 5, stone.Darker(0.04f));
        // Figures on the steps need a y between the flight's ends, 800 and 1060; these run from
        // 856 to 1050. They are drawn smaller than people in the foreground: the map visitor is
        // 210 here against 250 at y 1335 in the transport hall.
        steps.Put(new SketchingChild(), 360, 856, 150);
        steps.Put(new Pigeon(), 620, 900, 90);
        steps.Put(new PointingVisitor(), 700, 960, 220);
        steps.Put(new SittingChild(), 440, 960, 120);
        steps.Put(new MuseumPram(), 560, 1010, 140);
        steps.Put(new MapVisitor(), 820, 1050, 210);
        var square = s.Pavement(1060, stone.Darker(0.1f));
        square.Put(new PlayStoneLion(), 170, 1150, 320);
        square.Put(new PlaySchoolBus(), 830, 1150, 380);
        square.Put(new TourGuide(), 560, 1170, 280);
        square.Put(new BackpackChild(), 660, 1185, 170, flip: true);
        square.Put(new ParkBench(), 190, 1230, 180);
        square.Put(new Hydrant(), 990, 1230, 120);
        square.Put(new PlayFlowerTub(), 470, 1140, 130);
        square.Put(new PlayIceCreamCart(), 640, 1330, 290);
        square.Put(new PlayBalloonSeller(), 390, 1335, 420);
        square.Put(new Dachshund(), 800, 1320, 130);
        square.Put(new ParentWithBaby(), 70, 1335, 250);
        square.Put(new WonderChild(), 250, 1338, 170);
        square.Put(new CameraVisitor(), 930, 1335, 250, flip: true);
        square.Put(new SchoolBackpack(), 500, 1290, 90);
    }

    /// <summary>The hall of small creatures, leaf-green and bright: a giant honeybee hung over a glass beehive, a snail and a ladybird on plinths, an ant farm, and cases of pinned butterflies.</summary>
    private static void InsectHall(Scene s)
    {
        // The paint is held in a local because the leaf pattern on the wall is a lighter shade of
        // it, and so always matches the wall it lies on.
        var d = s.Dice;
        var stone = d.Pick<Colour>(0xE4E0C8, 0xDCE4D4);
        var paint = d.Pick<Colour>(0x8AB86A, 0x6AA890, 0xC8B45A);
        var wall = s.GalleryWall(paint, stone, 40, 984);
        // Each leaf throws the dice four times for two unrelated end points, so leaves differ in
        // length and direction, from tiny ones to ones that cross much of the wall. A tint only
        // 0.12 lighter at half opacity keeps them behind the cases and models.
        wall.Pen.Fill(Many(26, i => Leaf(d.Between(60, 960), d.Between(120, 860), d.Between(60, 960), d.Between(120, 860), 30)), paint.Lighter(0.12f).Alpha(0.5f));
        wall.Wainscot(760, 860, Forest.Darker(0.1f));
        wall.Put(new HallPendant(), 900, 76, 220);
        // The three butterfly cases are numbered 0 to 2, each used once, so the wall shows no case
        // twice.
        wall.Put(new PlayButterflyCase(0), 300, 620, 280);
        wall.Put(new PlayButterflyCase(1), 740, 600, 190);
        wall.Put(new PlayButterflyCase(2), 930, 480, 300);
        wall.Put(new SpecimenBoard(), 110, 460, 170);
        wall.Put(new HallClock(), 512, 150, 110);
        wall.Put(new ReedDragonfly(), 250, 260, 260);
        wall.Put(new MeadowButterfly(), 790, 260, 200);
        wall.Put(new NileDragonfly(), 940, 210, 150);
        wall.Put(new PlaySpiderWebFrame(), 560, 660, 120);
        wall.Put(new PlayGiantBee(), 520, 400, 540);
        var floor = s.MarbleFloor(860, stone.Lighter(0.1f), d.Pick(Forest.Darker(0.2f), Exhibits.Mahogany, Exhibits.Slate));
        floor.Put(new PlayObservationHive(), 180, 1000, 340);
        floor.Put(new PlayAntFarm(), 620, 960, 250);
        floor.Put(new PlayFlowerModel(), 840, 1000, 380);
        floor.Put(new PlaySnailModel(), 400, 1020, 260);
        floor.Put(new MuseumPalm(), 90, 1080, 250);
        floor.Put(new PlayLadybirdModel(), 770, 1100, 200);
        floor.Put(new PlayBeetleModel(), 900, 1140, 190);
        floor.Put(new MagnifierStand(), 290, 1130, 170);
        floor.Put(new GalleryRope(), 150, 1140, 170);
        floor.Put(new PlayFlowerTub(), 850, 1200, 130);
        floor.Put(new PlayAmberStand(), 650, 1230, 130);
        floor.Put(new PlayCaterpillarModel(), 400, 1170, 240);
        floor.Put(new PlayBugHotel(), 980, 960, 200);
        floor.Put(new MuseumBench(), 200, 1230, 200);
        floor.Put(new PlayBeekeeper(), 520, 1330, 400);
        floor.Put(new PlayNetChild(), 160, 1338, 240);
        floor.Put(new CameraVisitor(), 320, 1335, 250);
        floor.Put(new WonderChild(), 680, 1338, 180, flip: true);
        floor.Put(new ParentWithBaby(), 810, 1335, 260, flip: true);
        floor.Put(new SittingChild(), 950, 1340, 120);
        floor.Put(new SchoolBackpack(), 410, 1300, 100);
        floor.Put(new MapVisitor(), 60, 1230, 220);
        floor.Put(new PointingChild(), 760, 1240, 170);
        floor.Put(new PlushDino(), 960, 1240, 110);
    }

    /// <summary>The picture gallery, its walls deep red and hung close with gilt frames, a bronze horse stepping out in the middle, a painter copying at her easel and a bright modern sculpture by the door.</summary>
    private static void PictureGallery(Scene s)
    {
        // Two stones, three wall paints, three floor tints and three carpets give 54 schemes, each
        // drawn independently of the others.
        var d = s.Dice;
        var stone = d.Pick<Colour>(0xE4D8C8, 0xD8D4E0);
        var wall = s.GalleryWall(d.Pick<Colour>(0xA83A3A, 0x3A5A8A, 0x2F6A5A), stone, 40, 984);
        // Two brass rails, each 6 deep, are joined into one fill. The lower one ends at y 786,
        // leaving 14 of wall above the panelling that starts at 800.
        wall.Pen.Fill(Box(0, 250, Scene.Width, 6) | Box(0, 780, Scene.Width, 6), Exhibits.Brass.Alpha(0.7f));
        wall.Wainscot(800, 880, stone.Darker(0.25f));
        wall.Put(new HallPendant(), 250, 76, 200);
        wall.Put(new PlayHangingMobile(), 740, 76, 300);
        wall.Put(new PlaySeaPanorama(), 420, 120, 330);
        wall.Put(new PlayTriptych(), 210, 300, 260);
        wall.Put(new PlayStarryPainting(), 820, 320, 220);
        wall.Put(new PortraitPainting(), 130, 590, 150);
        wall.Put(new FlowerPainting(), 330, 560, 140);
        wall.Put(new LakePainting(), 840, 620, 160);
        wall.Put(new HallClock(), 650, 330, 100);
        wall.Put(new PlayStainedGlass(), 512, 560, 260);
        var floor = s.MarbleFloor(880, stone.Lighter(0.1f), d.Pick(Exhibits.Mahogany, Exhibits.Slate, Ink.Lighter(0.2f)));
        floor.Runner(512, 200, d.Pick(Navy, Exhibits.Velvet, Forest));
        floor.Put(new MuseumLectern(), 90, 980, 130);
        floor.Put(new AmphoraUrn(), 950, 960, 190);
        // The horse, at 600, is the largest piece here and stands near the carpet's centre line of
        // 512. The tall easel and sculpture are therefore set well out to the sides, at 190 and
        // 840.
        floor.Put(new PlayBronzeHorse(), 540, 1020, 600);
        floor.Put(new PlayModernSculpture(), 840, 1060, 300);
        floor.Put(new PlayPainterAtEasel(), 190, 1120, 380);
        floor.Put(new GalleryRope(), 400, 1080, 160);
        floor.Put(new MuseumPalm(), 930, 1180, 230);
        floor.Put(new GalleryCat(), 640, 1160, 150);
        floor.Put(new PlayBronzeDancer(), 770, 940, 190);
        floor.Put(new PlayPaintTrolley(), 330, 1170, 160);
        floor.Put(new MapVisitor(), 880, 1250, 220, flip: true);
        floor.Put(new PointingChild(), 300, 1260, 170);
        floor.Put(new MarbleBust(), 990, 1080, 190);
        floor.Put(new StrollingVisitor(), 520, 1230, 220, flip: true);
        floor.Put(new SketchingChild(), 70, 1335, 170);
        floor.Put(new CameraVisitor(), 200, 1335, 250);
        floor.Put(new PointingVisitor(), 360, 1335, 270);
        floor.Put(new WonderChild(), 500, 1338, 180);
        floor.Put(new MuseumGuard(), 640, 1335, 280, flip: true);
        floor.Put(new ParentWithBaby(), 800, 1335, 260, flip: true);
        floor.Put(new SittingChild(), 950, 1340, 120);
        floor.Put(new SchoolBackpack(), 560, 1260, 100);
        floor.Put(new MuseumPram(), 890, 1250, 150, flip: true);
    }
}
