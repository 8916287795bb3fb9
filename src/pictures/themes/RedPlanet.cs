/*
 * Supplies a picture theme: a set of palettes, and a list of static compositions that each paint
 * one settlement picture into the scene they are handed. A composition draws a horizon height from
 * the scene's dice, asks the scene for regions running from the sky down to the nearest ground,
 * and then puts props into those regions, mostly at offsets from the horizon. The class keeps no
 * drawing state of its own, so all that a composition changes lives in the scene. Coordinates run
 * about 0 to 1024 across, and y grows downwards, so subtracting from the horizon moves a prop up
 * into the sky.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>A cheerful settlement on the red planet: glass domes, rockets on the pad, rovers, ice mines and two little moons.</summary>
internal sealed class RedPlanet : Theme
{
    /// <summary>
    /// The base that the palettes below copy from. The with expression starts from Palettes.Golden,
    /// so a palette property not named here keeps Golden's value, and a change to Golden can reach
    /// these pictures.
    /// </summary>
    private static readonly Palette Dusty = Palettes.Golden with
    {
        Zenith = 0xD98F63,
        Sky = 0xF2C28A,
        Glow = 0xFBE3BC,
        Sun = 0xFFF4DE,
        Light = 0xFFF4E8,
        Shadow = 0x6A2E4A,
        Haze = 0xE9B58E,
        Cloud = 0xFFEBD8,
        Sand = 0xD2703F,
        Rock = 0xB4604A,
        SunHeight = 0.6f,
    };

    /// <summary>
    /// Built once per instance, unlike Compositions. An entry lists only what differs from Dusty:
    /// the second sets no SunHeight and keeps 0.6, while the third drops it to 0.12 and is the only
    /// one to change Light, Cloud and Shadow. Sun is the same in them all, so editing it in Dusty
    /// changes the whole set, while editing Zenith, Sky, Glow, Sand or Rock there changes the first
    /// entry alone.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Dusty,
        Dusty with { Zenith = 0xC27B92, Sky = 0xF0AEA6, Glow = 0xFFDCC6, Haze = 0xE6A8A4, Sand = 0xCF6A45, Rock = 0xA85A5E },
        Dusty with { Zenith = 0x3B3F80, Sky = 0x9C6F9C, Glow = 0x9ECDF2, Light = 0xF6E6EE, Haze = 0xA88AB0, Cloud = 0xD8C8F0, Sand = 0xC46A4A, Rock = 0x8E5266, Shadow = 0x2E1E5A, SunHeight = 0.12f },
        Dusty with { Zenith = 0xCF8450, Sky = 0xEDB878, Glow = 0xFFE6B4, Sand = 0xDA8048, Rock = 0xBA6A48, SunHeight = 0.85f },
        Dusty with { Zenith = 0x8C7AAE, Sky = 0xE6A9A2, Glow = 0xFFE1C0, Haze = 0xD8AAB0, Sand = 0xC9664A, Rock = 0x9C5A62, SunHeight = 0.25f },
    ];

    /// <summary>
    /// A composition can be picked through this list only if it is named here, so a new method
    /// needs an entry as well as a body. The body runs on every read and makes a fresh list of
    /// delegates, so callers should not expect the same list object twice.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions =>
        [LandingDay, DomeFarm, CanyonExpedition, RoverRace, PoleMine, DustStorm, TwoMoonsNight, VolcanoClimb, SolarFields, SupplyDrop, OldLander, LaunchWatch, UnderTheGlass];

    /// <summary>
    /// Reads from the palette the scene carries and not from Dusty, so the ground follows whichever
    /// light is in use. Compositions then shift this one colour for depth: mixed towards Haze for
    /// far ground, plain in the middle, and usually a little lighter close by.
    /// </summary>
    private static Colour Sand(Scene s) => s.Palette.Sand;

    /// <summary>The little blue sun and the two moons, somewhere in the open sky.</summary>
    private static void Heavens(Region sky, Dice d, float horizon, bool sun = true)
    {
        // One toss decides the whole layout, which keeps the sun and the large moon on opposite
        // sides. True puts the sun at 700 to 860 and the large moon at 150 to 260; false swaps
        // them to 160 to 320 and 720 to 860. The smaller moon stays between them, leaning towards
        // the large one.
        var left = d.Chance();
        if (sun)
        {
            // The sun's height hangs from the horizon argument while the moons below use fixed
            // heights. With 600 the sun lands between 340 and 400, but with 400 it lands between
            // 140 and 200, level with the moons and kept apart from them only by the left and
            // right split. Callers therefore pass a shifted value when their real horizon would
            // set the sun too low or too high.
            sky.Put(new BlueSun(), left ? d.Between(700, 860) : d.Between(160, 320), horizon - d.Between(200, 260), 120).AsScenery();
        }

        sky.Put(new LumpyMoon(), left ? d.Between(150, 260) : d.Between(720, 860), d.Between(110, 170), 170);
        sky.Put(new LumpyMoon(smaller: true), left ? d.Between(400, 500) : d.Between(480, 580), d.Between(90, 140), 100);
    }

    /// <summary>Landing day: the new rocket stands on the pad beside its gantry, and the whole settlement has come out to meet it.</summary>
    private static void LandingDay(Scene s)
    {
        var d = s.Dice;
        // The range matters to every offset below. At its largest, 640, the lowest prop on the
        // plain, at horizon + 480, reaches 1120, which is still above the near dune's edge at 1140
        // to 1180. Raising the upper bound pushes the plain's props down into the foreground.
        var horizon = d.Between(600, 640);
        var sky = s.RedSky(horizon);
        // Distance is shown twice over here: the sand is mixed towards the haze colour, and the
        // region is also given a haze of its own. The plain and the near dune take less or none,
        // so the three bands of ground stay apart.
        var ridge = s.Dunes(s.Slope(horizon + 10, horizon - 30, 30), Sand(s).Mix(s.Palette.Haze, 0.3f), haze: 0.35f);
        var plain = s.CraterPlain(s.Slope(horizon + 90, horizon + 70, 16), Sand(s), 0.1f, 4);
        plain.Pad(d.Between(440, 520), horizon + 330, 280);
        // Below takes x and y pairs along the top edge of the ground, from left to right. The edge
        // starts at -40 and ends at 1064, past both sides of the 0 to 1024 span, so no gap shows
        // at the borders. Keep that overlap when reshaping an edge.
        var near = s.Dunes(Below(-40, 1180, 300, 1150, 700, 1170, 1064, 1140), Sand(s).Lighter(0.1f));

        Heavens(sky, d, horizon);
        sky.Put(new ParachuteDrop(), d.Between(620, 720), d.Between(280, 340), 200);
        sky.Put(new ParachuteDrop(), d.Between(120, 220), d.Between(330, 380), 130);
        sky.Put(new RotorDrone(), d.Between(860, 940), horizon - 230, 150);
        // Columns limits the scatter to a span of x, as Rows does with a span of y. The following
        // numbers give how many props and the range their size is taken from, and the list gives
        // the kinds to choose among.
        ridge.Columns(0, 1024).Scatter(4, 100, 130, new RedHabitat(), new GardenDome(), new RedDish(), new RedWaterSilo());
        // The rocket, gantry, hauler, supplies, helper, lamp and carrying settler all take their
        // place from this x, so the group shifts as one. For x = 480 the gantry is at 710, the
        // hauler at 190 and the settler at 780. The props with fixed x values round the edges do
        // not follow it.
        var x = d.Between(440, 520);
        plain.Put(new MarsRocket(), x, horizon + 330, 620);
        plain.Put(new LaunchGantry(), x + 230, horizon + 300, 520);
        plain.Put(new CargoHauler(), x - 290, horizon + 260, 250);
        plain.Put(new PadWindsock(), 70, horizon + 160, 170);
        plain.Put(new RedGasTanks(), 960, horizon + 200, 160);
        plain.Put(new SupplyStack(), x - 160, horizon + 380, 170);
        plain.Put(new HelperBot(), x + 130, horizon + 400, 170);
        plain.Put(new RedFuelDrums(), 940, horizon + 350, 140);
        plain.Put(new DomeLamp(), x - 320, horizon + 420, 200);
        plain.Put(new SettlerCarrying(), x + 300, horizon + 440, 200, flip: true);
        plain.Put(new RedSignpost(), 90, horizon + 330, 170);
        plain.Put(new DomeBot(), 740, horizon + 180, 110);
        plain.Put(new RedCairn(), 250, horizon + 180, 110);
        plain.Put(new RedWeatherMast(), 820, horizon + 140, 130);
        plain.Put(new SpiderBot(), 200, horizon + 480, 130);
        plain.Put(new RedSampleRack(), 640, horizon + 470, 110);
        // Props on the near dune use plain y values instead of horizon offsets, because the dune's
        // edge is itself fixed near 1150. However high or low the horizon falls, the crowd in
        // front stays where it is.
        near.Put(new SettlerFlag(), d.Between(130, 190), 1300, 300);
        near.Put(new SettlerWaving(), d.Between(430, 480), 1310, 260, flip: true);
        near.Put(new SettlerKid(), 600, 1320, 220);
        near.Put(new RoboDog(), 780, 1320, 200);
        near.Put(new ScoutBuggy(), 930, 1240, 220, flip: true);
        near.Put(new RedBoulder(), 60, 1200, 150);
        near.Put(new PotatoCrate(), 320, 1330, 130);
        near.Put(new RedIceBlocks(), 1000, 1330, 110);
        near.Put(new DustBalloon(), 290, 1180, 120);
        // The band starts below the horizon by a drawn amount but ends at a fixed 1100, so it
        // narrows as the horizon sinks: from 750 at horizon 600, and from 790 at 640. It stops
        // above the near dune's edge.
        plain.Rows(horizon + 150, 1100).Scatter(6, 90, 130, new RedCairn(), new RedBoulder(), new SupplyStack(), new RedFuelDrums(), new DomeBot(), new RedStarScope());
        sky.Rows(80, horizon - 200).Scatter(2, 90, 110, new DustBalloon(), new RotorDrone());
        plain.Rows(horizon + 200, 1120).Scatter(5, 110, 150, new RoverChargePost(), new RoverToolChest(), new RedCargoCrane(), new RollerBot(), new HoverScooter());
    }

    /// <summary>The dome farm: the great garden dome on its knoll, with greenhouses and planters all round it and the gardeners at work.</summary>
    private static void DomeFarm(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.RedSky(horizon);
        // The returned region is not kept, since nothing is placed on the mountains. The call
        // comes after the sky and before the dunes, in the same far to near order as the other
        // regions.
        s.Mountains(horizon + 40, d.Between(150, 190), haze: 0.45f);
        var far = s.Dunes(s.Slope(horizon + 40, horizon + 20, 20), Sand(s).Mix(s.Palette.Haze, 0.35f), haze: 0.3f);
        // The smallest offset is the highest point, so the knoll peaks at horizon + 150 near x =
        // 600. The great dome's x is drawn from 560 to 660 to match, which keeps it on the crest;
        // move the peak and that range together.
        var knoll = s.Dunes(Below(-40, horizon + 260, 260, horizon + 200, 600, horizon + 150, 1064, horizon + 210), Sand(s));
        var field = s.Dunes(Below(-40, 1110, 400, 1080, 800, 1100, 1064, 1070), Sand(s).Lighter(0.12f));

        Heavens(sky, d, horizon);
        sky.Put(new RotorDrone(), d.Between(140, 260), horizon - 210, 140);
        far.Columns(0, 1024).Scatter(4, 90, 120, new RedSolarArray(), new RedHabitat(), new RedWaterSilo(), new RedDish());
        // Shared by the great dome, its orchard dome, two planters, the gardener and a bee. The
        // orchard dome sits 420 to the left, so x = 600 puts it at 180, and even the lowest draw
        // of 560 leaves it at 140. A range starting much lower would push it off the left side.
        var x = d.Between(560, 660);
        knoll.Put(new GardenDome(), x, horizon + 360, 640);
        knoll.Put(new GardenDome(orchard: true), x - 420, horizon + 300, 320);
        knoll.Put(new TunnelGreenhouse(), 900, horizon + 480, 300, flip: true);
        knoll.Put(new TunnelGreenhouse(), 160, horizon + 500, 210);
        knoll.Put(new RedWaterSilo(), 960, horizon + 280, 220);
        knoll.Put(new RedSolarTree(), 60, horizon + 330, 230);
        knoll.Put(new DomePlanter(), x - 120, horizon + 560, 240);
        knoll.Put(new DomePlanter(), x + 230, horizon + 590, 160);
        knoll.Put(new SettlerGardener(), x + 70, horizon + 570, 240);
        knoll.Put(new DomeTree(), 380, horizon + 450, 180);
        knoll.Put(new DomeBot(), 760, horizon + 540, 130);
        knoll.Put(new RedGasTanks(), 300, horizon + 320, 120);
        knoll.Put(new DomeLamp(), 820, horizon + 350, 160);
        knoll.Put(new RedWeatherMast(), 470, horizon + 260, 120);
        field.Put(new PotatoCrate(), d.Between(140, 200), 1260, 220);
        field.Put(new SettlerCarrying(), 400, 1300, 260);
        field.Put(new HelperBot(), 640, 1300, 220, flip: true);
        field.Put(new SettlerKid(), 830, 1320, 210);
        field.Put(new DomeTree(), 980, 1240, 230);
        field.Put(new RoboDog(), 270, 1330, 140, flip: true);
        field.Put(new RedSignpost(), 50, 1240, 180);
        field.Put(new SupplyStack(), 720, 1200, 120);
        field.Put(new RedSampleRack(), 520, 1170, 100);
        knoll.Rows(horizon + 300, 1040).Scatter(6, 100, 140, new RedCairn(), new RedBoulder(), new SpiderBot(), new RedFuelDrums(), new RedIceBlocks(), new RedStarScope());
        sky.Put(new ParachuteDrop(), d.Between(820, 900), horizon - 260, 150);
        sky.Put(new DustBalloon(), d.Between(380, 480), horizon - 300, 120);
        knoll.Put(new PollinatorBee(), x + 280, horizon + 160, 120);
        field.Put(new DomeSunflowers(), 560, 1330, 180);
        knoll.Rows(horizon + 300, 1060).Scatter(5, 110, 150, new RollerBot(), new RoverToolChest(), new GeodeRock(), new PollinatorBee(), new RoverChargePost());
        knoll.Put(new RedObservatory(), 230, horizon + 220, 140);
        field.Put(new RedCampTent(), 880, 1140, 140, flip: true);
    }

    /// <summary>A canyon expedition: the big rover grinds along the floor of a banded canyon while climbers rope down its walls.</summary>
    private static void CanyonExpedition(Scene s)
    {
        var d = s.Dice;
        // Higher up the picture than in the other scenes, because the walls, the floor and the
        // foreground are all stacked beneath it. The floor begins only at about horizon + 540, or
        // 920 to 960.
        var horizon = d.Between(380, 420);
        var sky = s.RedSky(horizon);
        var back = s.Dunes(s.Slope(horizon + 10, horizon - 10, 10), Sand(s).Mix(s.Palette.Haze, 0.25f), haze: 0.2f);
        // The first value is the wall's inner edge and the next two are its top and foot. The left
        // edge is at most 300 and the right edge at least 720, so at least 420 stays open between
        // them for the rover. Props on the left wall stay at x = 200 or less, and those on the
        // right wall at 800 or more, so that they fall on rock for every draw.
        var left = s.CanyonWall(d.Between(250, 300), horizon + 30, horizon + 560, 0.15f);
        var right = s.CanyonWall(d.Between(720, 780), horizon + 80, horizon + 620, 0.1f, right: true);
        // The edge is matched to the feet of the walls: it passes horizon + 560 at x = 300, the
        // same depth as the left wall's foot, and lies highest in the middle, at horizon + 540.
        // Raising the walls' feet without raising this edge would open a gap under them.
        var floor = s.Dunes(Below(-40, horizon + 620, 300, horizon + 560, 600, horizon + 540, 1064, horizon + 600), Sand(s));
        // The numbers come in threes: x, y and width. The track starts at 30 wide on the floor's
        // highest edge and grows to 150 at y = 1400, which gives the sense of depth, and it passes
        // close to where the rover stands.
        floor.WheelTrack(Uplands.Winding(520, horizon + 540, 30, 460, horizon + 700, 70, 560, 1400, 150), Sand(s));
        // Unlike the other foreground edges, this one dives to 1400 at x = 560, so the ledge fills
        // only the lower left corner. Its props keep to x values of 380 or less, and the
        // foreground props to the right of it are put on the floor instead.
        var ledge = s.Dunes(Below(-40, 1170, 200, 1150, 420, 1200, 560, 1400), Sand(s).Lighter(0.1f));

        Heavens(sky, d, horizon);
        sky.Put(new RotorDrone(), d.Between(460, 560), horizon - 150, 140);
        // The span is the gap between the canyon walls, taken at the largest left edge and the
        // smallest right edge. Wider limits could leave these far props hidden behind the rock.
        back.Columns(300, 720).Scatter(2, 80, 100, new RedDish(), new RedCairn());
        left.Put(new SettlerClimber(), 180, horizon + 200, 170);
        left.Put(new RedCairn(), 90, horizon + 40, 120);
        left.Put(new RedDish(), 200, horizon + 60, 140);
        right.Put(new SettlerClimber(), 860, horizon + 260, 200, flip: true);
        right.Put(new SpiderBot(), 900, horizon + 110, 150);
        right.Put(new RedWeatherMast(), 990, horizon + 90, 150);
        var x = d.Between(460, 560);
        floor.Put(new SixWheelRover(), x, horizon + 780, 520);
        floor.Put(new RedCampTent(), 820, horizon + 700, 280, flip: true);
        floor.Put(new HelperBot(), 260, horizon + 740, 190);
        floor.Put(new RedSampleRack(), 690, horizon + 760, 140);
        floor.Put(new RedBoulder(), 180, horizon + 640, 170);
        floor.Put(new SupplyStack(), 960, horizon + 800, 150);
        floor.Put(new DomeLamp(), 680, horizon + 640, 150);
        floor.Put(new RedGasTanks(), 380, horizon + 620, 110);
        floor.Put(new RedFuelDrums(), 780, horizon + 860, 120);
        floor.Put(new SettlerCarrying(), 620, horizon + 880, 230, flip: true);
        floor.Put(new RoboDog(), 960, horizon + 900, 170, flip: true);
        floor.Put(new RedIceBlocks(), 560, horizon + 620, 100);
        ledge.Put(new SettlerWaving(), d.Between(150, 220), 1300, 280);
        ledge.Put(new RedSignpost(), 380, 1280, 200);
        ledge.Put(new DomeBot(), 50, 1290, 150);
        ledge.Put(new RedStarScope(), 300, 1190, 130);
        floor.Put(new ScoutBuggy(), 860, 1250, 230, flip: true);
        floor.Put(new PotatoCrate(), 700, 1310, 130);
        floor.Put(new SettlerKid(), 560, 1320, 180);
        floor.Rows(horizon + 600, 1200).Scatter(5, 90, 130, new RedCairn(), new RedBoulder(), new DustBalloon(), new RedFuelDrums(), new SpiderBot());
        sky.Put(new ParachuteDrop(), d.Between(120, 220), horizon - 220, 150);
        floor.Rows(horizon + 620, 1220).Scatter(5, 110, 150, new GeodeRock(), new HoverScooter(), new RoverToolChest(), new RollerBot(), new RoverChargePost());
        left.Put(new PadWindsock(), 40, horizon + 50, 150);
        right.Put(new RedSolarTree(), 800, horizon + 90, 190);
        right.Put(new RedObservatory(), 940, horizon + 420, 170, flip: true);
        left.Put(new RedGasTanks(), 100, horizon + 330, 130);
        floor.Put(new GeodeRock(), 420, 1320, 150);
        floor.Put(new RollerBot(), 240, horizon + 900, 160);
        floor.Put(new HoverScooter(), 360, horizon + 560, 150);
        floor.Put(new RoverToolChest(), 960, horizon + 640, 120);
    }

    /// <summary>The rover race: buggies, rovers and a hauler race down the dunes towards the finish arch.</summary>
    private static void RoverRace(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.RedSky(horizon);
        s.ShieldVolcano(d.Between(700, 800), horizon + 30, d.Between(200, 240), 700, 0.45f);
        var far = s.Dunes(s.Slope(horizon + 30, horizon + 10, 30), Sand(s).Mix(s.Palette.Haze, 0.3f), haze: 0.3f);
        // The edge falls from horizon + 100 at the left to horizon + 320 at the right, which makes
        // the downhill course. Props farther right need larger offsets to stand on sand: the
        // spider at x = 800 is at 420, while the hauler at x = 200 needs only 210.
        var dune = s.Dunes(Below(-40, horizon + 100, 300, horizon + 150, 700, horizon + 280, 1064, horizon + 320), Sand(s));
        // The track begins almost on the dune's edge at x = 200, then widens from 30 to 180 as it
        // comes nearer. From x = 620 it swings back to 560, and the arch's range of 540 to 620 is
        // chosen to stay over that stretch.
        dune.WheelTrack(Uplands.Winding(200, horizon + 130, 30, 420, horizon + 300, 60, 620, horizon + 500, 100, 560, 1400, 180), Sand(s));
        var near = s.Dunes(Below(-40, 1160, 300, 1200, 640, 1180, 1064, 1150), Sand(s).Lighter(0.1f));

        Heavens(sky, d, horizon);
        sky.Put(new RotorDrone(), d.Between(300, 420), horizon - 180, 150);
        sky.Put(new DustBalloon(), d.Between(860, 940), horizon - 300, 140);
        // The columns stop at 560 to leave the volcano's side of the picture open, as its centre
        // is drawn from 700 to 800.
        far.Columns(0, 560).Scatter(3, 90, 110, new RedHabitat(), new RedDish(), new RedSolarTree());
        // The leading buggy uses arch - 10 and a y only 40 below the arch, so it is always in the
        // gateway. Give either one a draw of its own and the buggy could end up beside the finish.
        var arch = d.Between(540, 620);
        dune.Put(new RaceArch(), arch, horizon + 600, 420);
        dune.Put(new SixWheelRover(racing: true), 330, horizon + 330, 250);
        dune.Put(new ScoutBuggy(), arch - 10, horizon + 640, 300);
        dune.Put(new CargoHauler(), 200, horizon + 210, 200);
        dune.Put(new SpiderBot(), 800, horizon + 420, 170);
        dune.Put(new PadWindsock(), 940, horizon + 360, 180, flip: true);
        dune.Put(new RedSignpost(), 100, horizon + 380, 190);
        dune.Put(new RedGasTanks(), 80, horizon + 560, 160);
        dune.Put(new SettlerFlag(), 870, horizon + 640, 280, flip: true);
        dune.Put(new RedFuelDrums(), 300, horizon + 600, 140);
        dune.Put(new DomeLamp(), 400, horizon + 450, 150);
        dune.Put(new RedBoulder(), 880, horizon + 300, 120);
        dune.Put(new RedWeatherMast(), 720, horizon + 260, 130);
        dune.Put(new RedCampTent(), 180, horizon + 460, 170);
        near.Put(new SettlerCheering(), d.Between(120, 200), 1310, 270);
        near.Put(new SettlerKid(), 320, 1320, 210);
        near.Put(new HelperBot(), 760, 1310, 220, flip: true);
        near.Put(new RoboDog(), 950, 1320, 170, flip: true);
        near.Put(new DomeBot(), 470, 1320, 140);
        near.Put(new SupplyStack(), 610, 1330, 140);
        near.Put(new PotatoCrate(), 40, 1220, 120);
        near.Put(new RedCairn(), 1000, 1200, 120);
        dune.Rows(horizon + 200, 1100).Scatter(6, 90, 130, new RedCairn(), new RedIceBlocks(), new RedSampleRack(), new SettlerCarrying(), new RedStarScope(), new RedBoulder());
        sky.Put(new ParachuteDrop(), d.Between(560, 660), horizon - 330, 130);
        dune.Put(new SandYacht(), 760, horizon + 200, 260, flip: true);
        dune.Put(new HoverScooter(), 420, horizon + 720, 220);
        dune.Rows(horizon + 250, 1120).Scatter(5, 110, 150, new RollerBot(), new RoverChargePost(), new RoverToolChest(), new GeodeRock(), new RedCargoCrane());
    }

    /// <summary>The ice mine at the pole: the drill rig bores into the cap, blocks of ice are hauled away and frost geysers puff.</summary>
    private static void PoleMine(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(500, 540);
        var sky = s.RedSky(horizon);
        // Both the far ground and the middle ground are ice here, and take no sand colour. Only
        // the rim in front is sand, which keeps the red desert in a picture that is otherwise
        // pale.
        var far = s.IceCap(s.Slope(horizon + 20, horizon - 10, 20), haze: 0.35f);
        var cap = s.IceCap(Below(-40, horizon + 160, 400, horizon + 120, 800, horizon + 180, 1064, horizon + 140));
        // The edge dips from 1120 at x = 300 to 1240 at x = 800, which leaves more of the ice in
        // view at the lower right. The scooter at x = 720 uses that room: at horizon + 640 it can
        // reach 1180, while the rim there lies at roughly 1220.
        var rim = s.Dunes(Below(-40, 1140, 300, 1120, 560, 1180, 800, 1240, 1064, 1200), Sand(s));

        Heavens(sky, d, horizon);
        sky.Put(new ParachuteDrop(), d.Between(120, 220), horizon - 250, 150);
        far.Columns(0, 1024).Scatter(3, 90, 120, new FrostSpikes(), new FrostGeyser(), new RedDish());
        // The rig and its crew share this x. With x = 630, the cut ice is at 830 and the settler
        // carrying a load is at 460, on either side of the drill.
        var x = d.Between(580, 680);
        cap.Put(new IceDrillRig(), x, horizon + 480, 600);
        cap.Put(new FrostGeyser(), 160, horizon + 260, 300);
        cap.Put(new FrostSpikes(), 920, horizon + 300, 240);
        cap.Put(new CargoHauler(), 280, horizon + 440, 300);
        cap.Put(new RedIceBlocks(), x + 200, horizon + 520, 180);
        cap.Put(new RedHabitat(), 900, horizon + 180, 200, flip: true);
        cap.Put(new SettlerCarrying(), x - 170, horizon + 560, 220);
        cap.Put(new HelperBot(), 900, horizon + 560, 200, flip: true);
        cap.Put(new RedGasTanks(), 80, horizon + 480, 160);
        cap.Put(new DomeLamp(), 420, horizon + 280, 160);
        cap.Put(new RedWaterSilo(), 760, horizon + 260, 180);
        cap.Put(new SpiderBot(), 460, horizon + 620, 150);
        cap.Put(new RedWeatherMast(), 600, horizon + 170, 120);
        cap.Put(new RedSampleRack(), 200, horizon + 600, 120);
        rim.Put(new SettlerDriller(), d.Between(120, 200), 1300, 270);
        rim.Put(new SixWheelRover(), 560, 1290, 340, flip: true);
        rim.Put(new FrostMan(), 880, 1320, 210);
        rim.Put(new RedSignpost(), 340, 1320, 190);
        rim.Put(new RedFuelDrums(), 1000, 1240, 120);
        rim.Put(new SupplyStack(), 40, 1200, 120);
        rim.Put(new SettlerKid(), 760, 1330, 180, flip: true);
        cap.Rows(horizon + 200, 1100).Scatter(6, 90, 130, new FrostSpikes(), new RedCairn(), new DomeBot(), new RedStarScope(), new RedIceBlocks(), new FrostGeyser());
        sky.Put(new RotorDrone(), d.Between(420, 520), horizon - 300, 130);
        cap.Put(new RedIceCart(), 300, horizon + 300, 190);
        rim.Put(new IceSled(), 230, 1220, 200);
        cap.Rows(horizon + 250, 1100).Scatter(5, 110, 150, new RedIceCart(), new RedCargoCrane(), new RoverChargePost(), new RollerBot(), new RoverToolChest());
        cap.Put(new RedObservatory(), 60, horizon + 200, 150);
        rim.Put(new GeodeRock(), 470, 1200, 120);
        cap.Put(new HoverScooter(), 720, horizon + 640, 160, flip: true);
    }

    /// <summary>A dust storm coming: a wall of dust rolls over the horizon, a dust devil whirls, and everyone hurries for the habitat.</summary>
    private static void DustStorm(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(620, 660);
        var sky = s.RedSky(horizon);
        // Made after the sky and before the plain, so that it stands between them. With the
        // horizon at 640 it spans 260 to 680, and its lower limit falls within the plain's edge of
        // horizon + 20 to horizon + 60, so the dust meets the ground.
        s.DustWall(horizon - 380, horizon + 40);
        var plain = s.Dunes(s.Slope(horizon + 20, horizon + 60, 30), Sand(s).Mix(s.Palette.Haze, 0.2f), haze: 0.15f);
        var yard = s.Dunes(Below(-40, horizon + 220, 400, horizon + 260, 760, horizon + 200, 1064, horizon + 230), Sand(s));
        var near = s.Dunes(Below(-40, 1200, 500, 1170, 1064, 1200), Sand(s).Lighter(0.1f));

        // This scene places its own moon and leaves out Heavens, so there is no sun. The moon's y
        // of 90 to 130 keeps its centre above the dust wall, whose top is at 240 to 280.
        sky.Put(new LumpyMoon(), d.Between(140, 260), d.Between(90, 130), 130);
        sky.Put(new DustBalloon(), d.Between(700, 820), d.Between(100, 160), 150).Turned(20);
        // Only two places are possible, and 1024 - devil mirrors them for the props that should
        // stand on the other side. A devil at 780 puts the solar array and garden dome at 244 and
        // the mast at 414; a devil at 250 puts them at 774 and 944. Using the devil's own x there
        // would bury them in the whirl.
        var devil = d.Chance() ? 780 : 250;
        plain.Put(new RedDustDevil(), devil, horizon + 200, 560);
        plain.Put(new RedSolarArray(), 1024 - devil, horizon + 130, 220);
        plain.Put(new RedDish(), 500, horizon + 110, 160);
        plain.Put(new RedWeatherMast(), 1024 - devil + 170, horizon + 180, 160);
        yard.Put(new RedHabitat(), d.Between(460, 560), horizon + 430, 520);
        yard.Put(new GardenDome(), 1024 - devil, horizon + 400, 300);
        yard.Put(new RedGasTanks(), 120, horizon + 380, 170);
        yard.Put(new SettlerCarrying(), 300, horizon + 520, 230);
        yard.Put(new HelperBot(), 720, horizon + 520, 210, flip: true);
        yard.Put(new SupplyStack(), 880, horizon + 460, 170);
        yard.Put(new DomeLamp(), 980, horizon + 330, 180);
        yard.Put(new PadWindsock(), 60, horizon + 280, 160);
        yard.Put(new RedCampTent(), 180, horizon + 620, 200);
        yard.Put(new RedFuelDrums(), 640, horizon + 560, 130);
        near.Put(new SettlerRunning(), d.Between(120, 200), 1300, 290);
        near.Put(new SettlerKid(), 330, 1320, 210, flip: true);
        near.Put(new RoboDog(), 520, 1320, 190);
        near.Put(new ScoutBuggy(), 800, 1300, 280, flip: true);
        near.Put(new RedBoulder(), 980, 1220, 150);
        near.Put(new PotatoCrate(), 620, 1220, 120);
        near.Put(new DomeBot(), 30, 1330, 120);
        yard.Rows(horizon + 300, 1150).Scatter(6, 90, 130, new RedCairn(), new SpiderBot(), new RedSampleRack(), new RedIceBlocks(), new RedSignpost(), new RedStarScope());
        yard.Put(new SandYacht(), 860, horizon + 300, 220, flip: true);
        yard.Rows(horizon + 300, 1160).Scatter(7, 110, 160, new HoverScooter(), new RoverChargePost(), new RoverToolChest(), new RollerBot(), new GeodeRock(), new RedCargoCrane(), new RedIceCart());
        plain.Put(new TunnelGreenhouse(), 360, horizon + 150, 200);
        plain.Put(new RedWaterSilo(), 640, horizon + 120, 170);
        plain.Put(new RedSolarTree(), 80, horizon + 170, 190);
        plain.Put(new CargoHauler(), 900, horizon + 170, 170, flip: true);
        yard.Put(new SixWheelRover(), 380, horizon + 640, 230, flip: true);
        yard.Put(new RoverChargePost(), 40, horizon + 520, 150);
        yard.Put(new RedCargoCrane(), 760, horizon + 320, 170);
        sky.Put(new RotorDrone(), d.Between(420, 560), d.Between(180, 240), 120).Turned(15);
        near.Put(new GeodeRock(), 680, 1330, 130);
        near.Put(new HoverScooter(), 420, 1220, 140);
    }

    /// <summary>A night with the two moons: settlers camp out with the telescope while a shooting star crosses the violet sky.</summary>
    private static void TwoMoonsNight(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(640, 680);
        var sky = s.RedSky(horizon, night: true);
        s.Mountains(horizon + 30, d.Between(120, 160), haze: 0.5f);
        // Night reaches the ground through these calls: the sand is still the palette's, and each
        // band is darkened by hand, from 0.4 far off to 0.22 close by. The two nearer bands are
        // also tinted violet to sit with the sky. A new band added with plain Sand(s) would look
        // like daylight.
        var far = s.Dunes(s.Slope(horizon + 30, horizon + 10, 20), Sand(s).Darker(0.4f), haze: 0.3f);
        var hill = s.Dunes(Below(-40, horizon + 220, 300, horizon + 130, 700, horizon + 170, 1064, horizon + 260), Sand(s).Darker(0.3f).Mix(Violet, 0.1f));
        var near = s.Dunes(Below(-40, 1200, 400, 1220, 800, 1180, 1064, 1170), Sand(s).Darker(0.22f).Mix(Violet, 0.08f));

        // One toss sets the two moons on opposite sides, at 240 and 720 or at 780 and 300. The
        // second meteor and the balloon below test the same value and go out beyond the smaller
        // moon, so the large one keeps its half of the sky to itself. Heavens is not called, as it
        // would add a sun and two more moons.
        var left = d.Chance();
        sky.Put(new LumpyMoon(), left ? 240 : 780, d.Between(180, 240), 300);
        sky.Put(new LumpyMoon(smaller: true), left ? 720 : 300, d.Between(110, 160), 170);
        sky.Put(new RedMeteor(), d.Between(420, 600), d.Between(330, 380), 240).Turned(d.Between(-10, 10));
        sky.Put(new RedMeteor(), left ? 860 : 140, horizon - 200, 130);
        // Four props are asked for from three kinds, so the count need not match the length of the
        // list.
        far.Columns(0, 1024).Scatter(4, 90, 120, new GardenDome(), new RedHabitat(), new DomeLamp());
        // The camp is built round the telescope at x. For x = 500 the tents are at 200 and 830,
        // the lamp at 370 and the waving settler at 660, so the range of 440 to 560 keeps both
        // tents well inside the picture.
        var x = d.Between(440, 560);
        hill.Put(new RedStarScope(), x, horizon + 330, 340);
        hill.Put(new RedCampTent(), x - 300, horizon + 300, 300);
        hill.Put(new RedCampTent(), x + 330, horizon + 260, 200, flip: true);
        hill.Put(new SettlerWaving(), x + 160, horizon + 400, 250, flip: true);
        hill.Put(new DomeLamp(), x - 130, horizon + 240, 200);
        hill.Put(new RedDish(), 940, horizon + 400, 190);
        hill.Put(new SixWheelRover(), 140, horizon + 450, 260);
        hill.Put(new RedGasTanks(), 750, horizon + 170, 120);
        hill.Put(new RedWeatherMast(), 330, horizon + 130, 130);
        hill.Put(new SupplyStack(), x - 160, horizon + 430, 140);
        near.Put(new SettlerKid(), d.Between(140, 200), 1310, 230);
        near.Put(new SettlerFlag(), 380, 1320, 280);
        near.Put(new RoboDog(), 620, 1320, 190, flip: true);
        near.Put(new DomeBot(), 800, 1320, 150);
        near.Put(new HelperBot(), 960, 1300, 200, flip: true);
        near.Put(new PotatoCrate(), 520, 1200, 120);
        near.Put(new RedBoulder(), 40, 1220, 130);
        hill.Rows(horizon + 200, 1150).Scatter(6, 90, 130, new RedCairn(), new SpiderBot(), new RedFuelDrums(), new RedSampleRack(), new RedIceBlocks(), new RedSignpost());
        sky.Put(new RotorDrone(), left ? 520 : 560, horizon - 230, 110);
        sky.Put(new DustBalloon(), left ? 960 : 60, d.Between(420, 480), 100);
        hill.Put(new RedObservatory(), 620, horizon + 180, 200);
        hill.Rows(horizon + 250, 1160).Scatter(5, 110, 150, new HoverScooter(), new RollerBot(), new GeodeRock(), new RoverToolChest(), new RoverChargePost());
        hill.Put(new CargoHauler(), 900, horizon + 230, 170, flip: true);
        near.Put(new RedSignpost(), 270, 1200, 150);
        hill.Put(new RedCargoCrane(), 40, horizon + 260, 150);
    }

    /// <summary>The volcano climb: a party zigzags up the flank of the tallest volcano of all, from the base camp at its foot.</summary>
    private static void VolcanoClimb(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(700, 740);
        var sky = s.RedSky(horizon);
        s.Dunes(s.Slope(horizon + 10, horizon - 10, 10), Sand(s).Mix(s.Palette.Haze, 0.4f), haze: 0.4f);
        var x = d.Between(460, 560);
        // Base and height come after the centre: a base at horizon + 200 and a height of 620 put
        // the summit near horizon - 420. With the horizon at 720 that is a foot at 920 and a top
        // near 300. The low horizon range of 700 to 740 is what leaves room for it.
        var volcano = s.ShieldVolcano(x, horizon + 200, 620, 760, 0.1f);
        // The points are x and y pairs for a zigzag from just under the summit down to the foot,
        // with each leg crossing to the other side of x. The climbers, flag and spider below are
        // placed within about 10 of these corners, so a moved corner needs its climber moved too.
        volcano.Trail(Line(x - 20, horizon - 380, x + 160, horizon - 250, x - 180, horizon - 100, x + 260, horizon + 60, x - 100, horizon + 200).Thick(26), Sand(s).Lighter(0.2f));
        // The camp's edge runs between horizon + 180 and horizon + 240, across the volcano's base
        // at horizon + 200, so the foot of the mountain is set into the sand.
        var camp = s.Dunes(Below(-40, horizon + 200, 300, horizon + 240, 700, horizon + 210, 1064, horizon + 180), Sand(s));
        var near = s.Dunes(Below(-40, 1210, 600, 1190, 1064, 1220), Sand(s).Lighter(0.1f));

        // Lowered by 300 because the volcano rises far above the real horizon. The sun then falls
        // at 140 to 240, up beside the summit instead of down on the flank.
        Heavens(sky, d, horizon - 300);
        // The parachute goes to the side with more open sky: left when the summit is right of 500,
        // and otherwise right. The balloon later makes the opposite choice, so x = 520 gives a
        // parachute at 140 and a balloon at 900, and the two never share a side.
        sky.Put(new ParachuteDrop(), x > 500 ? 140 : 880, horizon - 460, 150);
        volcano.Put(new SettlerFlag(), x - 10, horizon - 370, 170);
        volcano.Put(new SettlerClimber(), x + 150, horizon - 240, 160, flip: true);
        volcano.Put(new SettlerClimber(), x - 180, horizon - 90, 200);
        volcano.Put(new SpiderBot(), x + 250, horizon + 60, 170);
        volcano.Put(new RotorDrone(), x - 260, horizon - 320, 150);
        volcano.Put(new RedCairn(), x + 70, horizon - 150, 110);
        volcano.Put(new RedDish(), x - 330, horizon + 140, 130);
        camp.Put(new RedCampTent(), 200, horizon + 380, 320);
        camp.Put(new SixWheelRover(), 780, horizon + 400, 380, flip: true);
        camp.Put(new RedGasTanks(), 420, horizon + 330, 160);
        camp.Put(new SupplyStack(), 950, horizon + 280, 150);
        camp.Put(new DomeLamp(), 60, horizon + 300, 180);
        camp.Put(new RedWeatherMast(), 560, horizon + 270, 140);
        camp.Put(new RedFuelDrums(), 600, horizon + 420, 130);
        near.Put(new SettlerWaving(), d.Between(360, 440), 1310, 280);
        near.Put(new HelperBot(), 150, 1310, 230);
        near.Put(new HoverScooter(), 640, 1320, 200, flip: true);
        near.Put(new SettlerKid(), 840, 1320, 210, flip: true);
        near.Put(new RedSignpost(), 980, 1300, 200);
        near.Put(new RedBoulder(), 540, 1240, 140);
        near.Put(new DomeBot(), 30, 1330, 120);
        near.Put(new RedSampleRack(), 250, 1220, 110);
        camp.Rows(horizon + 260, 1160).Scatter(6, 90, 130, new RedIceBlocks(), new RedStarScope(), new PotatoCrate(), new RedCairn(), new SettlerCarrying(), new RedBoulder());
        sky.Put(new DustBalloon(), x > 500 ? 900 : 120, horizon - 560, 120);
        volcano.Put(new RedObservatory(), x + 20, horizon + 180, 170);
        camp.Rows(horizon + 280, 1180).Scatter(6, 110, 150, new GeodeRock(), new HoverScooter(), new RoverChargePost(), new RollerBot(), new RoverToolChest(), new RedCargoCrane());
        camp.Put(new CargoHauler(), 360, horizon + 460, 220);
        near.Put(new SettlerCarrying(), 720, 1230, 190);
        volcano.Put(new RedWeatherMast(), x + 280, horizon - 60, 120);
        near.Put(new GeodeRock(), 900, 1200, 120);
        camp.Put(new PadWindsock(), 990, horizon + 400, 150, flip: true);
        volcano.Put(new RedGasTanks(), x - 60, horizon + 20, 110);
    }

    /// <summary>The solar fields: rows of panels and solar trees march away to the hills, and the robots go along them sweeping off the dust.</summary>
    private static void SolarFields(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(540, 580);
        var sky = s.RedSky(horizon);
        var far = s.Dunes(s.Slope(horizon + 10, horizon + 30, 20), Sand(s).Mix(s.Palette.Haze, 0.35f), haze: 0.35f);
        var field = s.Dunes(s.Slope(horizon + 80, horizon + 60, 10), Sand(s));
        var near = s.Dunes(Below(-40, 1150, 520, 1190, 1064, 1150), Sand(s).Lighter(0.1f));

        Heavens(sky, d, horizon);
        sky.Put(new RotorDrone(), d.Between(600, 700), horizon - 200, 140);
        // Row is used in place of Scatter because the far panels should look planted in order. The
        // habitat is one entry among three solar arrays, which breaks up the line without losing
        // it.
        far.Columns(0, 1024).Row(90, 40, 10, new RedSolarArray(), new RedSolarArray(), new RedHabitat(), new RedSolarArray());
        // The three arrays grow as they come nearer, from 260 at horizon + 220 to 380 at + 330 and
        // 560 at + 560. That rise in size with y is what makes them read as equal panels in a
        // receding field, and the solar trees follow it too, with 200 at + 200 and 420 at + 500.
        field.Put(new RedSolarArray(), 220, horizon + 220, 260);
        field.Put(new RedSolarArray(), 560, horizon + 330, 380, flip: true);
        field.Put(new RedSolarArray(), 280, horizon + 560, 560);
        field.Put(new RedSolarTree(), 880, horizon + 500, 420);
        field.Put(new RedSolarTree(), 760, horizon + 200, 200);
        field.Put(new RedWaterSilo(), 980, horizon + 230, 220);
        field.Put(new HelperBot(), 620, horizon + 560, 220, flip: true);
        field.Put(new SpiderBot(), 420, horizon + 370, 150);
        field.Put(new DomeBot(), 80, horizon + 300, 130);
        field.Put(new RedGasTanks(), 60, horizon + 470, 150);
        field.Put(new RedWeatherMast(), 440, horizon + 160, 130);
        field.Put(new DomeLamp(), 700, horizon + 380, 160);
        field.Put(new SettlerCarrying(), 760, horizon + 560, 210);
        field.Put(new RedDish(), 920, horizon + 120, 140);
        field.Put(new RedFuelDrums(), 180, horizon + 360, 110);
        near.Put(new SettlerGardener(), d.Between(130, 200), 1300, 260);
        near.Put(new CargoHauler(), 560, 1280, 340, flip: true);
        near.Put(new RollerBot(), 880, 1320, 200);
        near.Put(new SettlerKid(), 340, 1330, 200);
        near.Put(new SupplyStack(), 990, 1200, 130);
        near.Put(new RedSignpost(), 30, 1200, 160);
        field.Rows(horizon + 200, 1100).Scatter(6, 90, 130, new RedCairn(), new RedBoulder(), new RedSampleRack(), new RedIceBlocks(), new RedStarScope(), new PotatoCrate());
        sky.Put(new DustBalloon(), d.Between(120, 220), horizon - 280, 120);
        sky.Put(new ParachuteDrop(), d.Between(380, 460), horizon - 320, 110);
        field.Put(new RedObservatory(), 620, horizon + 140, 150);
        field.Put(new SandYacht(), 120, horizon + 180, 180);
        field.Rows(horizon + 220, 1120).Scatter(7, 110, 160, new RoverChargePost(), new RollerBot(), new RedCargoCrane(), new RoverToolChest(), new HoverScooter(), new GeodeRock(), new PollinatorBee());
        field.Put(new SixWheelRover(), 430, horizon + 720, 260);
        field.Put(new RedHabitat(), 120, horizon + 110, 170);
        field.Put(new TunnelGreenhouse(), 330, horizon + 120, 150);
        field.Put(new PadWindsock(), 1000, horizon + 400, 150, flip: true);
        field.Put(new RoverChargePost(), 820, horizon + 700, 170);
        field.Put(new RollerBot(), 980, horizon + 640, 150);
        near.Put(new SettlerRunning(), 720, 1320, 220, flip: true);
        field.Put(new RedCargoCrane(), 560, horizon + 150, 160);
        near.Put(new SettlerFlag(), 460, 1330, 240, flip: true);
        near.Put(new GeodeRock(), 250, 1190, 120);
        field.Put(new RedCampTent(), 60, horizon + 640, 170);
        field.Put(new HoverScooter(), 260, horizon + 700, 160, flip: true);
        sky.Put(new PollinatorBee(), d.Between(760, 860), horizon - 330, 100);
    }

    /// <summary>Supply drop: parachutes float down into the great crater, and rovers and robots race to pick up the pods.</summary>
    private static void SupplyDrop(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(420, 460);
        var sky = s.RedSky(horizon);
        s.Mountains(horizon + 30, d.Between(110, 140), haze: 0.5f);
        var bowl = s.CraterBowl(horizon + 20, horizon + 420, Sand(s));
        var lip = s.Dunes(Below(-40, 1120, 300, 1180, 700, 1190, 1064, 1120), Sand(s).Lighter(0.12f));

        // The horizon here is only 420 to 460, so 60 is added to bring the sun down to 220 to 320,
        // farther from the moons near the top.
        Heavens(sky, d, horizon + 60);
        // The three parachutes have separate x ranges, 440 to 560, 120 to 200 and 800 to 900, and
        // the balloon fits in the gap at 640 to 720. Their centres cannot meet whatever is drawn,
        // and the falling sizes of 300, 180 and 130 set them at different distances.
        sky.Put(new ParachuteDrop(), d.Between(440, 560), d.Between(220, 250), 300);
        sky.Put(new ParachuteDrop(), d.Between(120, 200), d.Between(260, 300), 180);
        sky.Put(new ParachuteDrop(), d.Between(800, 900), d.Between(300, 340), 130);
        sky.Put(new DustBalloon(), d.Between(640, 720), 120, 110);
        // The same prop as the ones in the sky, but this one has landed in the bowl, so its
        // movement is set to Still.
        bowl.Put(new ParachuteDrop(), 300, horizon + 380, 220).Moving(Movement.Still);
        bowl.Put(new SixWheelRover(), 600, horizon + 520, 320, flip: true);
        bowl.Put(new CargoHauler(), 220, horizon + 560, 260);
        bowl.Put(new SpiderBot(), 800, horizon + 360, 170);
        bowl.Put(new SupplyStack(), 440, horizon + 600, 180);
        bowl.Put(new HelperBot(), 860, horizon + 560, 200, flip: true);
        bowl.Put(new RedFuelDrums(), 700, horizon + 230, 120);
        bowl.Put(new RotorDrone(), 520, horizon + 230, 130);
        bowl.Put(new RedGasTanks(), 120, horizon + 300, 140);
        bowl.Put(new DomeLamp(), 960, horizon + 330, 150);
        bowl.Put(new RedCampTent(), 340, horizon + 200, 150);
        bowl.Put(new RedSignpost(), 60, horizon + 470, 170);
        bowl.Put(new RedDish(), 940, horizon + 160, 130);
        lip.Put(new SettlerPointing(), d.Between(120, 200), 1300, 290);
        lip.Put(new SettlerCarrying(), 420, 1320, 250, flip: true);
        lip.Put(new ScoutBuggy(), 700, 1290, 300);
        lip.Put(new RoboDog(), 940, 1320, 180, flip: true);
        lip.Put(new SettlerKid(), 560, 1330, 180);
        lip.Put(new DomeBot(), 1000, 1180, 120);
        lip.Put(new RedBoulder(), 30, 1170, 130);
        lip.Put(new PotatoCrate(), 290, 1200, 110);
        bowl.Rows(horizon + 250, 1080).Scatter(6, 90, 130, new RedCairn(), new RedIceBlocks(), new RedSampleRack(), new RedStarScope(), new RedWeatherMast(), new RedBoulder());
        bowl.Rows(horizon + 260, 1080).Scatter(6, 110, 150, new RedCargoCrane(), new HoverScooter(), new RollerBot(), new RoverChargePost(), new GeodeRock(), new RoverToolChest());
        bowl.Put(new RedObservatory(), 200, horizon + 120, 130);
        lip.Put(new RoverToolChest(), 840, 1200, 120);
        bowl.Put(new SettlerFlag(), 740, horizon + 480, 200, flip: true);
    }

    /// <summary>A school trip to the old lander, which stands where it first came down, with a robot to tell the story.</summary>
    private static void OldLander(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.RedSky(horizon);
        s.ShieldVolcano(d.Between(200, 320), horizon + 20, d.Between(160, 200), 520, 0.5f);
        var far = s.CraterPlain(s.Slope(horizon + 20, horizon + 40, 16), Sand(s).Mix(s.Palette.Haze, 0.3f), 0.3f, 5);
        var plain = s.CraterPlain(s.Slope(horizon + 120, horizon + 100, 20), Sand(s), 0, 3);
        // Drawn before the pad is laid, because the pad and the lander must share it: they are at
        // horizon + 460 and horizon + 450 on the same x. The visitors spread out from it as well,
        // so x = 510 puts the two children at 270 and 770, the signpost at 180 and the lamp at
        // 850.
        var x = d.Between(460, 560);
        plain.Pad(x, horizon + 460, 320);
        var near = s.Dunes(Below(-40, 1190, 400, 1220, 800, 1170, 1064, 1190), Sand(s).Lighter(0.1f));

        Heavens(sky, d, horizon);
        sky.Put(new RotorDrone(), d.Between(700, 820), horizon - 200, 150);
        far.Columns(0, 1024).Scatter(4, 90, 110, new RedHabitat(), new GardenDome(), new RedSolarTree(), new RedDish());
        plain.Put(new MarsLander(), x, horizon + 450, 620);
        plain.Put(new SettlerKid(), x - 240, horizon + 520, 200);
        plain.Put(new SettlerKid(), x + 260, horizon + 540, 150, flip: true);
        plain.Put(new HelperBot(), x + 150, horizon + 600, 240, flip: true);
        plain.Put(new RedSignpost(), x - 330, horizon + 360, 200);
        plain.Put(new DomeLamp(), x + 340, horizon + 330, 190);
        plain.Put(new RedCairn(), 900, horizon + 200, 130);
        plain.Put(new RedSampleRack(), x - 90, horizon + 600, 130);
        plain.Put(new RedBoulder(), 100, horizon + 200, 150);
        plain.Put(new SpiderBot(), 760, horizon + 160, 130);
        plain.Put(new RedWeatherMast(), 400, horizon + 180, 130);
        plain.Put(new RedCampTent(), 1000, horizon + 420, 170, flip: true);
        near.Put(new SettlerPointing(), d.Between(130, 190), 1310, 290);
        near.Put(new SixWheelRover(), 520, 1300, 330, flip: true);
        near.Put(new RollerBot(), 840, 1320, 200);
        near.Put(new SettlerFlag(), 980, 1320, 260, flip: true);
        near.Put(new DomeBot(), 330, 1330, 140);
        near.Put(new PotatoCrate(), 720, 1210, 110);
        near.Put(new SupplyStack(), 40, 1210, 120);
        plain.Rows(horizon + 200, 1120).Scatter(6, 90, 130, new RedFuelDrums(), new RedIceBlocks(), new RedGasTanks(), new RedStarScope(), new SettlerCarrying(), new RedCairn());
        sky.Put(new ParachuteDrop(), d.Between(160, 260), horizon - 300, 140);
        sky.Put(new DustBalloon(), d.Between(440, 520), horizon - 330, 110);
        plain.Put(new RedObservatory(), 180, horizon + 320, 200);
        plain.Rows(horizon + 250, 1140).Scatter(5, 110, 150, new RollerBot(), new HoverScooter(), new RoverToolChest(), new GeodeRock(), new RoverChargePost());
        plain.Put(new CargoHauler(), 820, horizon + 260, 180, flip: true);
        near.Put(new SettlerCarrying(), 700, 1320, 200, flip: true);
        plain.Put(new RedGasTanks(), 620, horizon + 200, 120);
    }

    /// <summary>Launch watch: far off on the plain a rocket climbs on its flame, and the settlers cheer from the crater rim.</summary>
    private static void LaunchWatch(Scene s)
    {
        var d = s.Dice;
        // The lowest horizon range of the set, which gives most of the height to the sky and the
        // climbing rocket. The rim begins just below and serves as the foreground too, with its
        // props at offsets of up to 520, or 1300 to 1340.
        var horizon = d.Between(780, 820);
        var sky = s.RedSky(horizon);
        s.Mountains(horizon + 20, d.Between(140, 180), haze: 0.45f);
        var plain = s.Dunes(s.Slope(horizon + 20, horizon, 16), Sand(s).Mix(s.Palette.Haze, 0.25f), haze: 0.25f);
        var rim = s.Dunes(Below(-40, horizon + 180, 260, horizon + 120, 560, horizon + 160, 820, horizon + 230, 1064, horizon + 200), Sand(s));
        var x = d.Between(540, 640);

        // Raised by 200 so that the sun is at 320 to 420. Measured from the true horizon it would
        // hang at 520 to 620, down where the exhaust trail climbs.
        Heavens(sky, d, horizon - 200);
        // Nine puffs make the exhaust trail, painted straight onto the sky. As i goes from 0 to 8
        // they rise from (x + 60, horizon + 40), beside the gantry, to (x, horizon - 300), just
        // under the rocket, and shrink from 90 by 60 to 26 by 28. Near adds a small sideways
        // wobble. Dividing by 8f keeps the fraction; dividing by a whole 8 would give 0 for every
        // puff but the last.
        sky.Pen.Fill(Many(9, i => Puff(float.Lerp(x + 60, x, i / 8f) + d.Near(0, 12), float.Lerp(horizon + 40, horizon - 300, i / 8f), 90 - i * 8, 60 - i * 4, 8, d)), White.Exact.Alpha(0.75f));
        sky.Put(new MarsRocket(landing: true), x, horizon - 360, 480);
        // 590 is the middle of the range x is drawn from. This test, repeated for the drone and
        // the balloon, sends all three to the emptier side: x = 600 gives 180, 300 and 420, while
        // x = 560 gives 860, 760 and 660, so the rocket's path stays open.
        sky.Put(new ParachuteDrop(), x > 590 ? 180 : 860, horizon - 300, 150);
        sky.Put(new RotorDrone(), x > 590 ? 300 : 760, horizon - 160, 120);
        plain.Put(new LaunchGantry(), x + 60, horizon + 60, 220);
        plain.Put(new RedHabitat(), 160, horizon + 50, 170);
        plain.Put(new GardenDome(), 880, horizon + 50, 160);
        rim.Put(new SettlerCheering(), 260, horizon + 320, 290);
        rim.Put(new SettlerFlag(), 560, horizon + 340, 310, flip: true);
        rim.Put(new SettlerKid(), 400, horizon + 360, 210);
        rim.Put(new RedStarScope(), 760, horizon + 320, 220);
        rim.Put(new ScoutBuggy(), 930, horizon + 390, 240, flip: true);
        rim.Put(new HelperBot(), 100, horizon + 420, 220);
        rim.Put(new RoboDog(), 680, horizon + 470, 190);
        rim.Put(new DomeBot(), 840, horizon + 490, 150);
        rim.Put(new RedCampTent(), 60, horizon + 240, 200);
        rim.Put(new SupplyStack(), 330, horizon + 480, 140);
        rim.Put(new RedGasTanks(), 990, horizon + 250, 130);
        rim.Put(new PotatoCrate(), 480, horizon + 490, 120);
        rim.Put(new DomeLamp(), 180, horizon + 200, 150);
        rim.Rows(horizon + 260, 1200).Scatter(6, 90, 130, new RedCairn(), new RedBoulder(), new RedIceBlocks(), new RedSampleRack(), new RedFuelDrums(), new SpiderBot());
        sky.Put(new DustBalloon(), x > 590 ? 420 : 660, horizon - 540, 110);
        plain.Put(new RedObservatory(), x - 200, horizon + 50, 140);
        rim.Rows(horizon + 300, 1220).Scatter(6, 110, 160, new HoverScooter(), new RollerBot(), new GeodeRock(), new RoverToolChest(), new SandYacht(), new RoverChargePost());
        plain.Put(new CargoHauler(), 370, horizon + 50, 150);
        rim.Put(new SixWheelRover(), 240, horizon + 520, 280);
        rim.Put(new RedSignpost(), 880, horizon + 260, 170);
        rim.Put(new RedDish(), 700, horizon + 240, 160);
        rim.Put(new SpiderBot(), 980, horizon + 520, 150, flip: true);
        rim.Put(new GeodeRock(), 590, horizon + 510, 130);
        rim.Put(new RedWeatherMast(), 420, horizon + 170, 140);
        rim.Put(new RollerBot(), 20, horizon + 500, 140);
    }

    /// <summary>Under the glass: inside the great dome, a green garden with a swing tree, a fish pond and a prize pumpkin, the red desert outside.</summary>
    private static void UnderTheGlass(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(540, 580);
        var sky = s.RedSky(horizon);
        var outside = s.Dunes(s.Slope(horizon + 10, horizon - 20, 20), Sand(s).Mix(s.Palette.Haze, 0.3f), haze: 0.3f);
        // The vault is drawn with the outside region's pen and reaches horizon + 70, past the top
        // of the sill made next, so the glass comes down behind the sill. The rocket, habitat and
        // other desert props go into the outside region, and the garden starts with the lawn.
        outside.Pen.GlassVault(d.Between(30, 60), horizon + 70);
        // Starting at horizon + 40 with a depth of 50 brings the sill to horizon + 90, where the
        // lawn's edge lies at its highest. Change one and the other has to follow.
        var sill = s.DomeSill(horizon + 40, 50);
        var lawn = s.Meadow(Below(-40, horizon + 110, 300, horizon + 90, 700, horizon + 100, 1064, horizon + 90));
        // Kept in a variable because the pond, both fish and the cat depend on it. The oval
        // reaches 230 to either side, so the fish at + 40 and - 120 are in the water and the cat
        // at + 260 is on the bank; for 670 the pond spans 440 to 900 and the cat sits at 930.
        var pondX = d.Between(620, 720);
        var pond = s.Water(Oval(pondX, horizon + 420, 230, 70));
        // The path bends no farther right than x = 360, level with the top of the pond, and then
        // turns back to 260. The pond's left side is never below 620 - 230 = 390, so the middle of
        // the path stays clear of the water.
        lawn.Trail(Uplands.Winding(300, horizon + 100, 20, 360, horizon + 360, 50, 260, 1400, 130), Straw.Lighter(0.2f));
        var near = s.Meadow(Below(-40, 1170, 400, 1200, 800, 1160, 1064, 1180));

        Heavens(sky, d, horizon);
        sky.Put(new ParachuteDrop(), d.Between(640, 760), d.Between(260, 320), 130);
        outside.Put(new MarsRocket(), d.Between(760, 880), horizon + 30, 260);
        outside.Put(new RedHabitat(), 150, horizon + 20, 150);
        outside.Put(new RedDish(), 380, horizon + 10, 110);
        outside.Put(new GardenDome(), 560, horizon + 20, 120);
        // The bench is placed 250 to the right of the swing tree, at 390 to 470, so the two move
        // together.
        var treeX = d.Between(140, 220);
        lawn.Put(new SwingTree(), treeX, horizon + 400, 520);
        lawn.Put(new GiantPumpkin(), 920, horizon + 300, 250);
        lawn.Put(new DomeHive(), 520, horizon + 200, 170);
        lawn.Put(new DomeSunflowers(), 1000, horizon + 170, 220);
        lawn.Put(new BerryBed(), 700, horizon + 240, 200);
        lawn.Put(new DomeTree(), 420, horizon + 130, 170);
        lawn.Put(new DomePlanter(), 820, horizon + 140, 180);
        lawn.Put(new DomeBench(), treeX + 250, horizon + 300, 220);
        lawn.Put(new HelperBot(), 60, horizon + 260, 180);
        lawn.Put(new DomeLamp(), 470, horizon + 380, 220);
        lawn.Put(new RedGasTanks(), 640, horizon + 130, 110);
        lawn.Put(new SettlerGardener(), 580, horizon + 330, 170);
        pond.Put(new PondFish(), pondX + 40, horizon + 430, 160);
        pond.Put(new PondFish(), pondX - 120, horizon + 400, 100, flip: true);
        lawn.Put(new DomeCat(), pondX + 260, horizon + 480, 150, flip: true);
        lawn.Put(new DomeButterfly(), 600, horizon + 90, 90);
        lawn.Put(new PollinatorBee(), 880, horizon + 40, 90);
        near.Put(new DomeGardener(), d.Between(540, 620), 1310, 320);
        near.Put(new DomeChild(), 160, 1320, 250);
        near.Put(new DomeBarrow(), 820, 1300, 240, flip: true);
        near.Put(new RoboDog(), 370, 1320, 170);
        near.Put(new PotatoCrate(), 990, 1200, 130);
        near.Put(new DomeButterfly(), 420, 1160, 130);
        near.Put(new RollerBot(), 1000, 1330, 150);
        near.Put(new RoverToolChest(), 40, 1200, 120);
        lawn.Rows(horizon + 200, 1120).Scatter(5, 100, 140, new DomeBot(), new RedSignpost(), new BerryBed(), new DomeSunflowers(), new RedCairn());
        // The baskets hang inside the dome, so they go into the scene's front region and not into
        // the sky, which here lies beyond the glass. The two x ranges, 360 to 440 and 760 to 840,
        // keep them well apart.
        var air = s.Front();
        air.Put(new HangingBasket(), d.Between(360, 440), d.Between(200, 240), 180);
        air.Put(new HangingBasket(), d.Between(760, 840), d.Between(120, 160), 120);
    }
}
