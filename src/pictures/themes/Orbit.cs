/*
 * Supplies a space theme: six colour palettes and twelve scene builders, handed out through
 * properties that override those of Theme. A builder receives a Scene, draws random values from
 * its Dice, asks it for regions such as open space, land or the front, and puts motifs into them
 * by coordinates and size. The main subjects are placed by hand, and Scatter then adds smaller
 * ones, either through the shared FillSpace or from lists the builder holds itself. The builders
 * are static and share no changing state, so what differs between two pictures from one builder
 * comes from the Scene passed in.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class Orbit : Theme
{
    /// <summary>
    /// The common base of the six lights: a copy of Palettes.Night with two colours replaced. The
    /// with expression leaves Night itself untouched. A change here reaches all six entries,
    /// because none of them sets Light or Shadow again.
    /// </summary>
    private static readonly Palette Void = Palettes.Night with { Light = 0xFFF8FA, Shadow = 0x24155E };

    public override int Rank => 22;

    /// <summary>
    /// Built once per instance by the initialiser. The entries each set the same seven colours,
    /// Zenith to Rock, and take the rest from Void. An entry that left one of the seven out would
    /// still compile and would show Night's colour in its place.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Void with { Zenith = 0x151347, Sky = 0x3A2478, Glow = 0xC2489E, Cloud = 0xFFA6B8, Haze = 0x6A3F9A, Sand = 0xA996D6, Rock = 0x7A62B0 },
        Void with { Zenith = 0x081E3C, Sky = 0x0E4560, Glow = 0x22B0A8, Cloud = 0xB4F5CF, Haze = 0x2A7085, Sand = 0xE8935F, Rock = 0xB05A50 },
        Void with { Zenith = 0x0A1244, Sky = 0x173690, Glow = 0x3F9AF0, Cloud = 0xBDE6FF, Haze = 0x3558A8, Sand = 0xA5B4D6, Rock = 0x6676A8 },
        Void with { Zenith = 0x260F3A, Sky = 0x661F55, Glow = 0xF2694F, Cloud = 0xFFD08A, Haze = 0x9A3F60, Sand = 0xDE7A5A, Rock = 0x94425A },
        Void with { Zenith = 0x130F36, Sky = 0x2A2A80, Glow = 0x8A62F0, Cloud = 0x8FE8F5, Haze = 0x4F47A8, Sand = 0x5FBDB4, Rock = 0x3A7A96 },
        Void with { Zenith = 0x0B1230, Sky = 0x222F5E, Glow = 0xC98A6A, Cloud = 0xFFE2A0, Haze = 0x55507F, Sand = 0xDB93AE, Rock = 0x8F5A8F },
    ];

    /// <summary>
    /// The expression body builds a new list of delegates on each read. The scene methods are
    /// private and nothing else here calls them, so a new scene stays unused until it is named in
    /// this list.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Spacewalk, Outpost, LiftOff, Planets, WheelInTheSky, Shipyard, MoonApproach, CometChase, Cupola, AsteroidMine, RocketRegatta, MirrorRaising];

    /// <summary>An astronaut on a tether, high above home.</summary>
    private static void Spacewalk(Scene s)
    {
        var d = s.Dice;
        var space = s.Space();
        s.HomeWorld(d.Between(250, 420), d.Between(950, 1000), 1000);
        var near = s.Front();

        // Tether, station and main astronaut are separate motifs whose fixed positions make them
        // look joined: the line at (730, 330), the station at (750, 230) and the large astronaut
        // at (430, 700). Nothing links them in code, so moving one means moving the others by
        // hand. Only the tilts of the station and the astronaut vary.
        space.Put(new Tether(), 730, 330, 440);
        near.Put(new SpaceStation(), 750, 230, 420).Turned(d.Between(10, 18));
        near.Put(new SpaceDog(), 110, 860, 170);
        near.Put(new ScoutRobot(), 920, 600, 150);
        near.Put(new SpaceTelescope(), 440, 260, 140);
        near.Put(new SpaceCapsule(), 720, 860, 110);
        near.Put(new Constellation(), 310, 365, 110);
        near.Put(new Astronaut(afloat: true), 940, 460, 120, flip: true).Turned(30);
        near.Put(new BrightStar(), 610, 410, 95);
        near.Put(new Asteroid(), 650, 620, 95);
        near.Put(new BrightStar(), 70, 70, 140);
        near.Put(new Astronaut(afloat: true), 430, 700, 560).Turned(d.Between(-26, -10));
        space.Put(new RingedPlanet(), 180, d.Near(210, 20), 300);
        space.Put(new SpiralGalaxy(), 410, 90, 170);
        space.Put(new Moon(), 100, 620, 110);
        near.Put(new Starshuttle(), 790, 1030, 300, flip: true);
        near.Put(new Satellite(), 190, 1110, 230);
        near.Put(new MoonRocket(), 500, 1220, 210).Turned(50);
        near.Put(new FlyingSaucer(), 860, 1230, 150);
        space.Put(new LittlePlanet(), 910, 820, 130);
        space.Put(new Comet(), 110, 430, 170);
        // The rows stop at 1000, the upper end of the range drawn for the home world's second
        // argument, so the filling is asked for in the sky and not lower down the picture.
        FillSpace(space.Rows(40, 1000));
    }

    /// <summary>Domes and rovers on a far moon, under its giant.</summary>
    private static void Outpost(Scene s)
    {
        var (d, dust) = (s.Dice, s.Palette.Sand);
        var space = s.Space();
        // The scenery is requested from far to near: mountains, then the plain at about 790, then
        // the ground at 1010 to 1060. Distant domes and the rocket go on the plain, while the
        // rover and the large astronaut go on the nearer ground.
        s.Mountains(810, 190, haze: 0.35f);
        var plain = s.Craters(s.Slope(790, 800, 14), dust, 0.2f);
        var ground = s.Craters(s.Slope(1060, 1010, 26), dust);

        // One draw decides both bodies in the sky, so it is kept in a variable and must not be
        // drawn again further down. When true, a living planet of size 470 hangs in the middle and
        // a ringed one of 200 sits in the corner. When false, the ringed planet takes the middle
        // at 740 and the living one shrinks to 120 in the corner. Either way the picture holds one
        // of each.
        var earthrise = d.Chance(0.35f);
        space.Put(earthrise ? new LittlePlanet(living: true) : new RingedPlanet(), d.Near(470, 40), d.Near(360, 30), earthrise ? 470 : 740);
        plain.Put(new MoonRocket(flying: false), 860, 940, 430);
        plain.Put(new HabitatDome(), 330, 960, 380);
        plain.Put(new HabitatDome(), 620, 880, 190);
        plain.Put(new RadioDish(), 90, 880, 200);
        ground.Put(new MoonRover(), d.Near(690, 20), 1220, 310, flip: true);
        ground.Put(new Astronaut(), 330, 1270, 290);
        ground.Put(new CrystalCluster(), 95, 1320, 210);
        ground.Put(new CrystalCluster(), 940, 1325, 170);
        ground.Put(new Martian(), 490, 1310, 140, flip: true);
        ground.Put(new Martian(), 130, 1110, 115);
        plain.Put(new ScoutRobot(), 650, 950, 100, flip: true);
        space.Put(new FlyingSaucer(), 860, 380, 150);
        space.Put(earthrise ? new RingedPlanet() : new LittlePlanet(living: true), 130, 130, earthrise ? 200 : 120);
        ground.Scatter(6, 90, 110, new CrystalCluster(), new Rocks(), new Martian());
        // The sky rows end at 660, which leaves a margin of 130 above the start of the plain at
        // 790.
        FillSpace(space.Rows(40, 660));
    }

    /// <summary>A rocket climbing out of its own smoke.</summary>
    private static void LiftOff(Scene s)
    {
        var (d, palette) = (s.Dice, s.Palette);
        var space = s.Space();
        // The smoke comes in two banks with the exhaust made between them: first a tall one tinted
        // towards the glow colour, then a lower, paler one after the trail. Keep this order, since
        // the trail's region is taken from the scene between the two.
        s.Billows(1010, 210, palette.Cloud.Mix(palette.Glow, 0.6f));
        var trail = s.Front();
        // The exhaust widens from 50 units at y 760 (x 440 to 490) to 340 units at y 1140 (x 280
        // to 620). Its gradient runs from fully transparent to solid cream, so the narrow end has
        // no hard edge under the rocket. The path is fixed around x 465, so the rocket below has
        // to stay near x 470.
        trail.Pen.Fill("M440 760Q420 1000 280 1140H620Q490 1000 490 760Z", Down(Lemon.Exact.Alpha(0), Cream.Exact.Alpha(0.9f), Cream.Exact));
        s.Billows(1080, 110, palette.Cloud.Lighter(0.4f));
        var pad = s.Craters(s.Slope(1200, 1200, 14), palette.Sand);

        trail.Put(new MoonRocket(), 470, 700, 830).Turned(d.Between(4, 9));
        pad.Put(new LaunchTower(), 190, 1240, 460);
        pad.Put(new HabitatDome(), 810, 1260, 250);
        pad.Put(new RadioDish(), 960, 1300, 170, flip: true);
        pad.Put(new MoonRover(), 440, 1305, 170);
        pad.Put(new Astronaut(), 620, 1320, 150, flip: true);
        pad.Put(new Martian(), 290, 1325, 100);
        pad.Put(new CrystalCluster(), 70, 1325, 130);
        space.Put(new RingedPlanet(), 840, d.Near(330, 60), 320);
        space.Put(new LittlePlanet(), 170, d.Near(190, 40), 220);
        space.Put(new SpaceStation(), 820, 680, 230).Turned(-20);
        space.Put(new FlyingSaucer(), 170, 560, 160);
        space.Put(new SpaceDog(), 700, 120, 150, flip: true);
        space.Put(new SpaceCapsule(), 690, 860, 105);
        FillSpace(space.Rows(40, 960));
    }

    /// <summary>A sun and its family, each on its own path.</summary>
    private static void Planets(Scene s)
    {
        const float SunX = 210, SunY = 1130;
        var (d, space) = (s.Dice, s.Space());
        // Draws six rings of radius 330, 490, 650, 810, 970 and 1130 around the sun. The planets
        // below repeat the same formula, 330 + path × 160, so a change to either number must be
        // made in both places or the planets leave their rings.
        space.Pen.Stroke(Many(6, i => Circle(SunX, SunY, 330 + i * 160)), Cream.Alpha(0.3f), 3);
        space.Pen.Glow(SunX, SunY, 560, Orange, 0.7f);
        // The sun goes in after the rings and its glow, and all three share SunX and SunY, as do
        // the planets, so the whole family moves when those constants change.
        space.Put(new BlazingSun(), SunX, SunY, 480);
        (Motif World, int Path, float Degrees, float Size)[] worlds =
        [
            (new LittlePlanet(), 0, d.Near(88, 10), 100), (new LittlePlanet(), 0, d.Near(0, 10), 110), (new LittlePlanet(living: true), 1, d.Near(48, 6), 230),
            (new LittlePlanet(), 2, d.Near(88, 6), 170), (new LittlePlanet(), 2, d.Near(-4, 4), 150), (new RingedPlanet(), 3, d.Near(35, 3), 540),
            (new LittlePlanet(), 4, d.Near(0, 4), 200), (new LittlePlanet(), 5, d.Near(36, 2), 130),
        ];
        // Each world is placed by ring and angle. The ringed planet has path 3, so its radius is
        // 330 + 480 = 810, at about 35 degrees. Path must stay within 0 to 5 to match a drawn
        // ring. Where two worlds share a ring, their angles lie almost a quarter turn apart. The
        // angular play shrinks outwards because a degree covers more ground there: 10 degrees on
        // ring 0 is about 58 units, and 2 degrees on ring 5 is about 39.
        foreach (var (world, path, degrees, size) in worlds)
        {
            var place = Polar(SunX, SunY, 330 + path * 160, degrees);
            space.Put(world, place[0], place[1], size);
        }

        space.Put(new MoonRocket(), 830, 890, 270).Turned(28);
        space.Put(new Astronaut(afloat: true), 360, 610, 170).Turned(-20);
        space.Put(new FlyingSaucer(), 680, 1240, 150);
        space.Put(new SpaceStation(), 520, 130, 210).Turned(-14);
        space.Put(new Moon(), 730, 700, 75);
        // No land is made in this scene, so the filling may run down to 1310, almost the full
        // height used for motifs.
        FillSpace(space.Rows(40, 1310));
    }

    /// <summary>A great wheel station turning beside a banded giant, with liners and tugs coming in to dock.</summary>
    private static void WheelInTheSky(Scene s)
    {
        var d = s.Dice;
        var space = s.Space();
        // The giant returns a region of its own, and the small planet and the telescope are put
        // into that region instead of open space. Its colour is one pick out of three, two of them
        // mixtures.
        var giant = s.GasGiant(d.Between(100, 180), d.Between(160, 220), 430, d.Pick(Orange, Coral.Mix(Gold, 0.5f), Azure.Mix(Violet, 0.4f)));
        var near = s.Front();

        giant.Put(new LittlePlanet(), 300, 520, 150);
        giant.Put(new SpaceTelescope(), 140, 360, 190);
        space.Put(new WheelStation(), d.Near(600, 20), d.Near(700, 20), 700);
        near.Put(new StarLiner(), 250, 1030, 360);
        near.Put(new SpaceTug(), 830, 1150, 220, flip: true);
        near.Put(new OrbitGreenhouse(), 820, 250, 260).Turned(-12);
        near.Put(new Astronaut(afloat: true), 560, 1200, 230).Turned(-18);
        near.Put(new CargoPod(), 150, 1240, 180);
        near.Put(new SpaceBuoy(), 940, 520, 160);
        near.Put(new SpaceCat(), 90, 800, 150);
        near.Put(new EscapePod(), 400, 860, 130);
        near.Put(new FuelSphere(), 960, 900, 120);
        space.Put(new RingedPlanet(), 860, 450, 170);
        space.Put(new Comet(), 620, 110, 190);
        // The list holds only kinds of motif that this scene has not placed by hand, so the
        // scatter adds variety and not a second wheel or tug. The scenes below with their own
        // sights list keep to the same rule; when placing a new motif by hand, take it out of the
        // list.
        Motif[] sights = [new SpiralGalaxy(), new Satellite(), new Constellation(), new Starshuttle(), new SpaceDog(), new SpaceCapsule(), new ScoutRobot(), new SolarSail(), new TinRocket(), new FlyingSaucer(), new DockArm()];
        // The count is the length of the list, so adding a motif to the list also raises the
        // number asked for. Three passes go from large to small: 120 to 150, then 90 to 100, then
        // 60 to 66.
        space.Scatter(sights.Length, 120, 150, sights);
        space.Scatter(4, 90, 100, new LittlePlanet(), new Asteroid(), new Moon());
        space.Scatter(5, 60, 66, new BrightStar(), new BrightStar(), new Asteroid());
    }

    /// <summary>A liner half built in its frame in orbit, above the edge of home, with the yard's arm, tugs and welders at work.</summary>
    private static void Shipyard(Scene s)
    {
        var d = s.Dice;
        var space = s.Space();
        // The negative first argument puts the home world's position beyond the left side of the
        // picture, so that it shows as an edge and leaves the middle to the slipway.
        s.HomeWorld(-620, d.Between(240, 300), 900);
        var near = s.Front();

        space.Put(new OrbitalSlipway(), d.Near(560, 20), d.Near(560, 30), 820);
        near.Put(new DockArm(), 800, 1000, 380, flip: true);
        near.Put(new SpaceTug(), 300, 900, 250);
        near.Put(new Astronaut(afloat: true), 700, 330, 220).Turned(20);
        near.Put(new Astronaut(afloat: true), 330, 760, 150, flip: true).Turned(-30);
        near.Put(new CargoPod(), 560, 1180, 210);
        near.Put(new FuelSphere(), 900, 1220, 170);
        near.Put(new SpaceBuoy(), 110, 1200, 170);
        near.Put(new Satellite(), 880, 200, 180);
        near.Put(new EscapePod(), 310, 1080, 120);
        space.Put(new WheelStation(), 180, 200, 230);
        space.Put(new RingedPlanet(), 880, 760, 180);
        space.Put(new SpaceStation(), 500, 180, 210).Turned(-12);
        Motif[] sights = [new SpiralGalaxy(), new Comet(), new Constellation(), new Starshuttle(), new SpaceDog(), new SpaceTelescope(), new SpaceCapsule(), new ScoutRobot(), new SolarSail(), new StarLiner(), new SpaceCat(), new OrbitGreenhouse(), new TinRocket()];
        // This scatter ranges over the whole of space with no limit on rows, as this scene has no
        // ground to keep clear of.
        space.Scatter(sights.Length, 115, 150, sights);
        space.Scatter(4, 90, 100, new LittlePlanet(), new Asteroid(), new Moon());
        space.Scatter(5, 60, 66, new BrightStar(), new BrightStar(), new Asteroid());
    }

    /// <summary>A lander setting off down to the curve of a grey moon, with the orbiter that brought it and the traffic of moon orbit about it.</summary>
    private static void MoonApproach(Scene s)
    {
        var d = s.Dice;
        var space = s.Space();
        // The moon's position lies far below the picture, and 1960 − 1060 = 900 gives the height
        // of its upper curve. The scatters at the end use the same 900 as their lower limit, so
        // change them along with these numbers.
        s.MoonGlobe(d.Between(460, 560), 1960, 1060);
        var near = s.Front();

        space.Put(new LittlePlanet(living: true), d.Between(150, 220), 200, 280);
        near.Put(new LunarLander(), d.Near(560, 20), d.Near(640, 20), 500);
        near.Put(new SpaceCapsule(), 830, 220, 230).Turned(-30);
        near.Put(new Astronaut(afloat: true), 190, 620, 230).Turned(-14);
        near.Put(new Satellite(), 880, 560, 190);
        near.Put(new SolarSail(), 420, 170, 200);
        near.Put(new WheelStation(), 250, 1080, 230);
        near.Put(new StarLiner(), 580, 1180, 280);
        near.Put(new SpaceTug(), 880, 1060, 190, flip: true);
        near.Put(new CargoPod(), 150, 1270, 160);
        near.Put(new EscapePod(), 860, 1260, 140);
        near.Put(new FuelSphere(), 400, 1290, 130);
        space.Put(new Comet(), 640, 380, 170, flip: true);
        Motif[] sights = [new SpiralGalaxy(), new Constellation(), new Starshuttle(), new SpaceDog(), new SpaceTelescope(), new SpaceStation(), new ScoutRobot(), new SpaceBuoy(), new SpaceCat(), new OrbitGreenhouse(), new TinRocket(), new FlyingSaucer(), new DockArm()];
        // Rows narrows the region for this one call, so each of the three scatters has to ask for
        // the band from 40 to 900 itself. Motifs set lower than that, such as the liner at 1180,
        // are placed by hand in the front region.
        space.Rows(40, 900).Scatter(sights.Length, 110, 145, sights);
        space.Rows(40, 900).Scatter(4, 90, 100, new RingedPlanet(), new Asteroid(), new Moon());
        space.Rows(40, 900).Scatter(5, 60, 66, new BrightStar(), new BrightStar(), new Asteroid());
    }

    /// <summary>A sun-sail racing a comet past its icy head, through a drift of tumbling rocks.</summary>
    private static void CometChase(Scene s)
    {
        var d = s.Dice;
        var space = s.Space();
        // The head's centre is drawn once and reused for the tails, glow, ice and riders, so that
        // they shift together. The loose rocks and the sail keep positions of their own.
        var (x, y) = (d.Between(700, 780), d.Between(960, 1020));
        // The broad tail runs from the head to (-200, -180), beyond the top left corner, so its
        // tip is out of sight wherever the head falls. The second, narrower tail ends at (40,
        // -300), also above the top edge, which spreads the two apart.
        space.Pen.Fill(Leaf(x, y, -200, -180, 640, 60), Down(s.Palette.Cloud.Exact.Alpha(0.05f), s.Palette.Cloud.Exact.Alpha(0.5f), White.Exact.Alpha(0.8f)));
        space.Pen.Fill(Leaf(x, y, 40, -300, 160, -30), Azure.Lighter(0.3f).Exact.Alpha(0.35f));
        space.Pen.Glow(x, y, 300, s.Palette.Cloud, 0.6f);
        // The outline reaches from x − 190 to x + 200 and from y − 160 to y + 170. The marks and
        // riders below use smaller offsets, so a smaller outline would leave some of them starting
        // off the ice.
        var head = s.Land(Blob(x - 190, y, x - 120, y - 130, x + 40, y - 160, x + 180, y - 80, x + 200, y + 60, x + 80, y + 170, x - 100, y + 150));
        var ice = Steel.Mix(Azure, 0.3f);
        // Fills the very outline that was made into land, so the ice covers it exactly. The seven
        // dark ovals and five pale streaks draw fresh dice for each item and so differ in place,
        // and the ovals in size too.
        head.Pen.Fill(head.Land.Outline, Down(White, ice, ice.Darker(0.3f))).With(Many(7, i => Oval(x + d.Between(-140, 140), y + d.Between(-100, 110), d.Between(18, 40), d.Between(8, 18))), ice.Darker(0.15f))
            .With(Many(5, i => Leaf(x + d.Between(-100, 100), y - 80, x + d.Between(-200, 80), y - 260, 14)), White.Alpha(0.5f)).Shade(0.3f);
        var near = s.Front();

        space.Put(new SolarSail(), d.Near(330, 20), d.Near(430, 20), 520);
        // The riders are put into the head's region at offsets from x and y, so they stay on the
        // comet when its centre moves.
        head.Put(new Astronaut(), x - 20, y - 110, 210, flip: true);
        head.Put(new LunarLander(), x + 110, y - 60, 170);
        head.Put(new CrystalCluster(), x - 120, y - 80, 130);
        near.Put(new Asteroid(), 160, 1150, 280);
        near.Put(new Asteroid(), 480, 1240, 190);
        near.Put(new Asteroid(), 880, 600, 130);
        near.Put(new Starshuttle(), 820, 260, 260, flip: true);
        near.Put(new SpaceCapsule(), 150, 860, 170);
        near.Put(new SpaceDog(), 420, 830, 170);
        near.Put(new EscapePod(), 960, 1240, 140);
        space.Put(new RingedPlanet(), 150, 150, 260);
        space.Put(new BlazingSun(), 900, 80, 200);
        Motif[] sights = [new SpiralGalaxy(), new Satellite(), new Constellation(), new SpaceTelescope(), new ScoutRobot(), new SpaceStation(), new CargoPod(), new SpaceTug(), new FuelSphere(), new SpaceBuoy(), new SpaceCat(), new StarLiner(), new OrbitGreenhouse(), new TinRocket(), new FlyingSaucer(), new WheelStation()];
        space.Scatter(sights.Length, 110, 145, sights);
        space.Scatter(4, 90, 100, new LittlePlanet(), new Moon(), new Comet());
        space.Scatter(5, 60, 66, new BrightStar(), new BrightStar(), new Asteroid());
    }

    /// <summary>Inside the station, under the great round window onto home, where the crew and their breakfast drift about the cabin.</summary>
    private static void Cupola(Scene s)
    {
        var d = s.Dice;
        // Centre and radius of the window. The height varies by 40 units, and the wall, the home
        // world and the things seen through the glass are all placed from these values, which
        // keeps the view lined up with the opening.
        var (x, y, radius) = (512f, d.Between(450, 490), 330f);
        var space = s.Space();
        s.HomeWorld(d.Between(520, 620), y + 40, 900);
        var wall = s.CupolaWall(x, y, radius);
        var console = s.OrbitConsole(1190);

        // The three sights outside are centred some 240 to 250 units from the middle of the
        // window, inside its radius of 330. For the satellite, 170 across and 170 up gives about
        // 240. Larger offsets would carry them behind the wall.
        space.Put(new Satellite(), x - 170, y - 170, 170);
        space.Put(new SpaceStation(), x + 160, y - 190, 190).Turned(-14);
        space.Put(new Comet(), x + 10, y - 250, 120, flip: true);
        wall.Put(new FloatingCrewman(1), d.Near(320, 20), 860, 480);
        wall.Put(new FloatingCrewman(), 800, 700, 330);
        wall.Put(new FloatingCrewman(2), 850, 1060, 250, flip: true);
        wall.Put(new SpaceCat(), 150, 1080, 170).Turned(-20);
        wall.Put(new Guitar(), 560, 1010, 220).Turned(40);
        wall.Put(new TeddyBear(), 140, 130, 150).Turned(-30);
        wall.Put(new Storybook(), 890, 140, 150).Turned(20);
        // Both scatters on the wall stop at 1160, short of the console at 1190, where the plants
        // stand at 1200. Their counts, 6 and 14, equal the number of motifs listed but are written
        // out, so they must be changed by hand with the lists.
        wall.Rows(880, 1160).Scatter(6, 110, 140, new Teacup(hot: true), new Croissant(), new Cupcake(), new RubberBall(), new TableFruit(), new Doughnut());
        wall.Rows(40, 1160).Scatter(14, 100, 130, new PlushPenguin(), new PocketWatch(), new Spectacles(), new Magnifier(), new TinRobot(), new WindUpCar(), new JamJar(), new Maracas(),
            new PaperBoat(), new Hourglass(), new HungBinoculars(), new Tambourine(), new OrigamiCrane(), new TinRocket());
        console.Put(new SeedlingTray(), 200, 1200, 190);
        console.Put(new StrawberryPot(), 820, 1200, 160);
        console.Put(new HerbPot(1), 500, 1200, 130);
        console.Put(new PottedCactus(), 640, 1200, 110);
    }

    /// <summary>Miners at work on the back of an asteroid, a derrick boring for glowing ore while haulers tow the boulders away.</summary>
    private static void AsteroidMine(Scene s)
    {
        var d = s.Dice;
        var space = s.Space();
        var giant = s.GasGiant(d.Between(820, 900), d.Between(200, 260), 300, d.Pick(Coral.Mix(Gold, 0.5f), Azure.Mix(Violet, 0.4f), Mint.Mix(Teal, 0.5f)));
        var far = s.Craters(Blob(60, 470, 150, 380, 290, 370, 360, 440, 300, 530, 140, 540), s.Palette.Rock.Lighter(0.1f), 0.3f);
        // The height of the asteroid's back, between 700 and 740. Everything on the rock is placed
        // below it by an offset and the sky scatters end 40 above it, so use top and not a fixed
        // height for anything added there.
        var top = d.Between(700, 740);
        var rock = s.MiningRock(top);

        rock.Put(new AsteroidDrillRig(), d.Near(560, 30), top + 90, 580);
        rock.Put(new HabitatDome(), 850, top + 200, 260);
        rock.Put(new MoonRover(), 230, top + 250, 240);
        rock.Put(new CavernOreCart(2), 400, top + 370, 170);
        rock.Put(new MineCart(), 760, top + 390, 150, flip: true);
        rock.Put(new Astronaut(), 640, top + 540, 240, flip: true);
        rock.Put(new CavernMiner(1), 180, top + 520, 210);
        rock.Put(new RadioDish(), 960, top + 330, 170, flip: true);
        // The loose ore starts at top + 450, between 1150 and 1190, which keeps it beneath the
        // rig, dome, rover and carts. The lower limit is fixed at 1330, so the band grows thinner
        // as top grows.
        rock.Rows(top + 450, 1330).Scatter(5, 100, 140, new CrystalCluster(), new GemHeap(), new ScoutRobot(), new FuelSphere(), new CavernGem(3));
        far.Put(new RadioDish(), 220, 400, 120);
        giant.Put(new LittlePlanet(), d.Between(620, 680), 470, 120);
        space.Put(new OreHauler(), d.Near(250, 20), 620, 320, flip: true);
        space.Put(new SpaceTug(), 820, 560, 230, flip: true);
        space.Put(new CargoPod(), 480, 250, 170);
        space.Put(new Asteroid(), 110, 170, 150);
        Motif[] sights = [new SpiralGalaxy(), new Comet(), new Satellite(), new Constellation(), new Starshuttle(), new SpaceDog(), new SpaceTelescope(), new SpaceCapsule(), new SolarSail(),
            new EscapePod(), new SpaceBuoy(), new SpaceCat(), new TinRocket(), new FlyingSaucer(), new SpaceStation()];
        // With top between 700 and 740, the sky band ends between 660 and 700, clear of the rock.
        space.Rows(40, top - 40).Scatter(sights.Length, 110, 140, sights);
        space.Rows(40, top - 40).Scatter(4, 90, 100, new Moon(), new Asteroid(), new RingedPlanet());
        space.Rows(40, top - 40).Scatter(5, 60, 66, new BrightStar(), new BrightStar(), new Asteroid());
    }

    /// <summary>A rocket race round a little moon, racers of every build diving through glowing gates towards a rock where the crowd cheers them home.</summary>
    private static void RocketRegatta(Scene s)
    {
        var d = s.Dice;
        var space = s.Space();
        // The course runs from the upper right, swinging from side to side, to the lower left.
        // Only the studs read this curve. The gates and racers have fixed positions chosen close
        // to it, so a change of course means moving them too.
        var course = Curve(960, 90, 640, 260, 560, 560, 760, 820, 480, 1000, 120, 1120);
        // The 46 studs grow along the course from a radius of 3 to 3 + 45 × 0.12 = 8.4, so that
        // the far end looks distant and the near end close.
        space.Pen.Fill(course.Studded(46, i => Circle(0, 0, 3 + i * 0.12f)), Lemon.Exact.Alpha(0.7f));
        var moon = s.MoonGlobe(d.Between(220, 280), d.Between(380, 420), 190);
        var stand = s.Craters(Blob(560, 1400, 620, 1220, 820, 1150, 1000, 1150, 1100, 1260, 1100, 1400), s.Palette.Sand);
        var near = s.Front();

        // The gates follow the course from far to near, and their sizes rise in step: 150, 220,
        // 320 and 470. The racers do the same in reverse order, from 440 down to 130.
        space.Put(new RaceHoop(), 720, 180, 150);
        space.Put(new RaceHoop(), 560, 470, 220);
        space.Put(new RaceHoop(), 790, 780, 320);
        near.Put(new RaceHoop(), 250, 1060, 470);
        near.Put(new RocketRacer(), d.Near(520, 20), 930, 440, flip: true).Turned(-20);
        near.Put(new RocketRacer(1), 660, 640, 300, flip: true).Turned(30);
        space.Put(new RocketRacer(2), 820, 330, 220, flip: true).Turned(-30);
        space.Put(new RocketRacer(), 960, 110, 130, flip: true).Turned(-25);
        moon.Put(new RadioDish(), 250, 260, 120);
        stand.Put(new Martian(), 700, 1250, 150);
        stand.Put(new Astronaut(), 830, 1210, 200, flip: true);
        stand.Put(new HabitatDome(), 980, 1220, 180, flip: true);
        stand.Rows(1260, 1340).Scatter(4, 100, 130, new ScoutRobot(), new SpaceDog(), new TinRobot(), new CrystalCluster());
        near.Put(new FlyingSaucer(), 150, 760, 170);
        near.Put(new SpaceCat(), 930, 560, 150);
        Motif[] sights = [new SpiralGalaxy(), new Comet(), new Satellite(), new Constellation(), new Starshuttle(), new SpaceTelescope(), new SpaceCapsule(), new SolarSail(), new EscapePod(),
            new SpaceBuoy(), new TinRocket(), new SpaceStation(), new CargoPod(), new FuelSphere(), new OrbitGreenhouse()];
        // The band ends at 1100, above the stand, whose outline starts at 1150. The last scatter
        // of stars uses the whole of space.
        space.Rows(40, 1100).Scatter(sights.Length, 110, 140, sights);
        space.Rows(40, 1100).Scatter(4, 90, 100, new RingedPlanet(), new LittlePlanet(), new Asteroid(), new Moon());
        space.Scatter(5, 60, 66, new BrightStar(), new BrightStar(), new Asteroid());
    }

    /// <summary>A great golden telescope mirror built over its sunshield, its crew bringing the last segment while the yard's arm steadies it.</summary>
    private static void MirrorRaising(Scene s)
    {
        var d = s.Dice;
        var space = s.Space();
        // The height of the sunshield deck. The crew and cargo stand at offsets from it, the
        // astronaut for one between 1190 and 1230, and two of the sky scatters stop 20 above it.
        var top = d.Between(960, 1000);
        var deck = s.SunshieldDeck(top);
        var near = s.Front();

        space.Put(new HexMirror(), d.Near(520, 20), d.Near(560, 20), 640);
        near.Put(new SegmentCarrier(), 860, 300, 270, flip: true);
        near.Put(new DockArm(), 140, 870, 330);
        near.Put(new SpaceTug(), 880, 820, 220, flip: true);
        space.Put(new SpiralGalaxy(), 170, 170, 220);
        space.Put(new LittlePlanet(living: true), 870, 560, 150);
        deck.Put(new Astronaut(), 300, top + 230, 260);
        deck.Put(new CargoPod(), 720, top + 200, 200);
        deck.Put(new ScoutRobot(), 520, top + 300, 150);
        deck.Put(new FuelSphere(), 900, top + 300, 140);
        deck.Put(new SpaceDog(), 110, top + 280, 130);
        near.Put(new Astronaut(afloat: true), 200, 420, 200).Turned(-20);
        Motif[] sights = [new Comet(), new Satellite(), new Constellation(), new Starshuttle(), new SpaceTelescope(), new SpaceCapsule(), new SolarSail(), new EscapePod(),
            new SpaceBuoy(), new TinRocket(), new SpaceStation(), new SpaceCat(), new FlyingSaucer(), new OrbitGreenhouse(), new StarLiner(), new WheelStation()];
        // Leaves the deck free of large sights. The mirror, carrier and dock arm are already
        // placed by hand above it.
        space.Rows(40, top - 20).Scatter(sights.Length, 110, 140, sights);
        space.Rows(40, top - 20).Scatter(4, 90, 100, new RingedPlanet(), new Moon(), new Asteroid(), new BlazingSun());
        space.Scatter(5, 60, 66, new BrightStar(), new BrightStar(), new Asteroid());
    }

    /// <summary>
    /// Shared filling for Spacewalk, Outpost, LiftOff and Planets, which call it last, once their
    /// own subjects are placed. The caller limits the rows first, as nothing here knows where land
    /// begins. It asks for 9 + 10 + 3 + 5 = 27 motifs in four passes, from the largest sizes to the
    /// smallest. The lists are the same for all four scenes, so a kind placed by hand, such as the
    /// satellite in Spacewalk, can appear again.
    /// </summary>
    private static void FillSpace(Region space)
    {
        Motif[] sights = [new SpiralGalaxy(), new Comet(), new Satellite(), new Constellation(), new Starshuttle(), new SpaceDog(), new SpaceTelescope(), new SpaceCapsule(), new ScoutRobot()];
        space.Scatter(sights.Length, 140, 150, sights);
        Motif[] drifting = [new CargoPod(), new SolarSail(), new SpaceTug(), new FuelSphere(), new SpaceBuoy(), new EscapePod(), new SpaceCat(), new StarLiner(), new TinRocket(), new OrbitGreenhouse()];
        space.Scatter(drifting.Length, 100, 120, drifting);
        space.Scatter(3, 90, 100, new LittlePlanet(), new Asteroid());
        // BrightStar fills two of the three entries, so the smallest pass leans towards stars over
        // rocks.
        space.Scatter(5, 60, 66, new BrightStar(), new BrightStar(), new Asteroid());
    }
}
