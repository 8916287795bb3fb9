/*
 * Offers a picture theme as two lists: five variants of a night palette, and twelve scene-building
 * methods which, being private, are reached only through the second list. Each method takes the
 * dice from the Scene it is given and requests layers from the back forwards, ending with Front.
 * It then puts the large motifs at places partly drawn from the dice and the smaller ones at fixed
 * places, and finally calls Scatter on bands of rows. The methods share no state and return
 * nothing, so the Scene holds the whole result. Coordinates go x then y, with y growing downwards
 * and x 512 as the middle.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>The deep ocean by its own light: searchlights, glowing creatures and the strange gardens of the floor.</summary>
internal sealed class DeepSea : Theme
{
    /// <summary>
    /// Each entry copies Palettes.Night and replaces six of its colours; whatever else Night holds
    /// carries over, so a change to Night reaches all five. The initialiser runs once per theme
    /// object, and later reads return the same list.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Night with { Shallows = 0x17407A, Deeps = 0x040A22, Light = 0xD6DEFA, Shadow = 0x050A24, Haze = 0x0E2250, Sun = 0xD8FFF6 },
        Palettes.Night with { Shallows = 0x33206E, Deeps = 0x08041C, Light = 0xE2D2F4, Shadow = 0x0A0420, Haze = 0x1E1448, Sun = 0xFFE2F6 },
        Palettes.Night with { Shallows = 0x0E5068, Deeps = 0x020E18, Light = 0xCCEAEE, Shadow = 0x02101A, Haze = 0x0B3040, Sun = 0xDFFFF4 },
        Palettes.Night with { Shallows = 0x1E2E86, Deeps = 0x05061E, Light = 0xD8DAFA, Shadow = 0x060828, Haze = 0x141C5A, Sun = 0xE8F0FF },
        Palettes.Night with { Shallows = 0x3A2A5E, Deeps = 0x0A0616, Light = 0xF0DCE4, Shadow = 0x0C0618, Haze = 0x2A1A40, Sun = 0xFFE8C8 },
    ];

    /// <summary>
    /// The expression body builds a new list at every read, so callers should not rely on getting
    /// the same list object twice. A new composition must be a static method taking a Scene and
    /// must be named here, or nothing will run it.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [AnglerLight, VentGarden, JellyForest, GiantsClash, WhaleFall, Station, Trench, CoelacanthCave, DumboMeadow, UnderTheFloe, DrownedBallroom, Parade];

    /// <summary>A research submersible's lamps find an anglerfish over the ooze of the abyssal plain.</summary>
    private static void AnglerLight(Scene s)
    {
        var d = s.Dice;
        var water = s.DeepWater(0.35f);
        // The beam starts at the fixed point (760, 330), close to the submersible put near (800,
        // 260) further down. It belongs to the water layer and does not follow the vessel, so
        // moving the submersible means moving these numbers too.
        water.Pen.Beam(760, 330, 236, 900, 40);
        // The outline is a run of x, y pairs: (-40, 1020), (260, 930), (520, 990) and so on. A
        // smaller y is higher, so 930 is a crest between two dips. It starts at -40 and ends at
        // 1064, beyond the picture's sides, so that no end of the ridge shows.
        s.FarRidge(Below(-40, 1020, 260, 930, 520, 990, 800, 900, 1064, 960), 0.3f);
        var floor = s.Ooze(s.Slope(1080, 1060, 24));
        var swim = s.Front();

        // C# evaluates arguments from left to right, so the dice are asked for x, then y, then
        // size. Reordering these calls, or adding one before them, changes which draw feeds which
        // value.
        swim.Put(new Anglerfish(), d.Near(420, 30), d.Near(720, 30), d.Between(580, 640));
        swim.Put(new DeepSubmersible(), d.Near(800, 20), 260, 380, flip: true).Turned(-12);
        swim.Put(new GulperEel(), 190, 300, 330).Turned(10);
        swim.Put(new VampireSquid(), 880, 640, 200);
        swim.Put(new CrownJelly(), 560, 250, 170);
        swim.Put(new CombJelly(), 120, 560, 150);
        swim.Put(new Hatchetfish(), 860, 900, 150, flip: true);
        swim.Put(new Lanternfish(), 700, 470, 140, flip: true);
        swim.Put(new Lanternfish(), 260, 980, 110);
        swim.Put(new Barreleye(), 420, 430, 170);
        swim.Put(new DumboOctopus(), 950, 460, 150);
        swim.Put(new Hagfish(), 600, 1060, 160);
        floor.Put(new FlytrapAnemone(), 560, 1320, 170);
        floor.Put(new SeaToad(), 900, 1335, 170, flip: true);
        floor.Put(new TripodFish(), 800, 1110, 220, flip: true);
        floor.Put(new SeaLily(), 100, 1160, 300);
        floor.Put(new GlassSponge(), 960, 1200, 280);
        floor.Put(new SeaPig(), 430, 1260, 220);
        floor.Put(new SeaPig(), 640, 1180, 140, flip: true);
        floor.Put(new BrittleStar(), 220, 1290, 170);
        floor.Put(new GiantIsopod(), 700, 1320, 190, flip: true);
        floor.Put(new SeaPen(), 330, 1150, 200);
        floor.Put(new SeaPen(), 560, 1120, 150);
        // Eight placements are asked for from five motifs, so kinds have to repeat to reach that
        // number. It follows the hand-placed creatures, so the composition is already set when the
        // filling begins.
        floor.Rows(1120, 1330).Scatter(8, 100, 140, new BrittleStar(), new SeaPen(), new SeaLily(), new GiantIsopod(), new SeaPig());
        // The band ends at row 1000, above the ooze, whose slope is given as 1080 and 1060, so
        // these swimmers stay in open water.
        water.Rows(100, 1000).Scatter(10, 100, 140, new Lanternfish(), new Hatchetfish(), new CombJelly(), new CrownJelly(), new GulperEel(),
            new Pyrosome(), new SeaAngel(), new Snailfish(), new BellJelly(), new Eelpout());
    }

    /// <summary>A garden of tube worms and white crabs round a smoking chimney of the hot springs.</summary>
    private static void VentGarden(Scene s)
    {
        var d = s.Dice;
        var water = s.DeepWater(0.15f);
        // Two sharp peaks, 560 at x 200 and 520 at x 760, rise from shoulders near 700 on either
        // side, which gives the distant ridge the shape of chimneys.
        s.FarRidge(Below(-40, 760, 120, 700, 200, 560, 240, 700, 420, 760, 700, 690, 760, 520, 800, 690, 1064, 760), 0.45f);
        // The three basalt outlines step down the picture: 840 to 900 here, 960 to 1080 for the
        // mound, 1240 to 1290 for the front. A motif's y has to suit the layer it is put on, or it
        // will seem to float or be buried.
        var back = s.Basalt(Below(-40, 880, 260, 860, 560, 900, 820, 840, 1064, 870), 0.35f);
        var mound = s.Basalt(Below(-40, 1080, 200, 1040, 420, 960, 640, 980, 860, 1060, 1064, 1040));
        var front = s.Basalt(Below(-40, 1260, 300, 1290, 620, 1240, 1064, 1280), 0.1f);
        var swim = s.Front();

        back.Put(new BlackSmoker(), 180, 920, 360);
        back.Put(new BlackSmoker(), 890, 900, 300, flip: true);
        mound.Put(new BlackSmoker(), d.Near(560, 30), 1010, d.Between(640, 690));
        // On this mound the constructor argument falls along with the size: 9 at 420, 5 at 300 and
        // 3 at 170.
        mound.Put(new TubeWorms(9), d.Near(330, 20), 1080, 420);
        mound.Put(new TubeWorms(5), 820, 1080, 300, flip: true);
        mound.Put(new TubeWorms(3), 700, 1020, 170);
        back.Put(new TubeWorms(4), 420, 900, 160);
        mound.Put(new YetiCrab(), 520, 1120, 250);
        mound.Put(new VentMussels(), 140, 1120, 230);
        // At y 880 and 860 these two shrimps are above the mound's outline, so they hover by the
        // chimney. They still belong to the mound layer, which keeps them with the smoker and
        // behind the front rocks.
        mound.Put(new VentShrimp(), 420, 880, 150).Turned(-20);
        mound.Put(new VentShrimp(), 690, 860, 110, flip: true).Turned(14);
        front.Put(new YetiCrab(), 200, 1320, 170, flip: true);
        front.Put(new ScalySnail(), 820, 1310, 190, flip: true);
        front.Put(new TubeWorms(6), 980, 1330, 250);
        front.Put(new VentMussels(), 620, 1330, 200);
        front.Put(new Eelpout(), 420, 1260, 200);
        front.Put(new ScalySnail(), 450, 1340, 110);
        swim.Put(new Eelpout(), 880, 960, 170, flip: true).Turned(10);
        swim.Put(new SampleRobot(), d.Near(830, 30), 420, 300, flip: true);
        swim.Put(new DumboOctopus(), 240, 360, 230);
        swim.Put(new VentShrimp(), 620, 300, 130);
        swim.Put(new Lanternfish(), 160, 620, 140);
        swim.Put(new CombJelly(), 420, 160, 130);
        swim.Put(new CrownJelly(), 880, 140, 150);
        swim.Put(new Barreleye(), 560, 560, 160, flip: true);
        swim.Put(new BellJelly(), 100, 820, 170);
        swim.Put(new VampireSquid(), 880, 660, 180);
        swim.Put(new Anglerfish(), 360, 560, 160, flip: true);
        swim.Put(new Hagfish(), 760, 740, 170);
        mound.Put(new GiantIsopod(), 900, 1140, 150, flip: true);
        front.Put(new BrittleStar(), 300, 1200, 130);
        front.Rows(1230, 1330).Scatter(5, 90, 120, new YetiCrab(), new VentShrimp(), new ScalySnail(), new BrittleStar());
        // The band stops at row 700, clear of the back basalt, whose highest point is 840.
        water.Rows(80, 700).Scatter(8, 100, 140, new VentShrimp(), new Lanternfish(), new Hatchetfish(), new BellJelly(), new Barreleye());
    }

    /// <summary>A forest of glowing jellies in the midnight zone, round a phantom jelly trailing its ribbons.</summary>
    private static void JellyForest(Scene s)
    {
        var d = s.Dice;
        var water = s.DeepWater(0.45f);
        // The background jellies and the beam go straight through the water layer's pen, before
        // Front is requested, so they stay behind the creatures put there.
        water.Pen.DistantJellies(40, 60, 1300);
        water.Pen.Beam(900, -60, 200, 1100, 26, Abyss.GlowBlue, 0.14f);
        var swim = s.Front();

        swim.Put(new PhantomJelly(), d.Near(560, 30), d.Near(330, 20), d.Between(700, 760));
        swim.Put(new Siphonophore(4), 130, d.Near(620, 30), 580).Turned(-8);
        swim.Put(new Siphonophore(), 930, 1000, 380).Turned(12);
        swim.Put(new CrownJelly(), 820, 620, 280).Turned(8);
        swim.Put(new BellJelly(), 330, 880, 260);
        swim.Put(new BellJelly(), 830, 230, 200);
        swim.Put(new CombJelly(), 600, 1040, 230);
        swim.Put(new CombJelly(), 250, 250, 150);
        swim.Put(new Jellyfish(), 420, 1200, 180);
        swim.Put(new VampireSquid(), 760, 1220, 230, flip: true);
        swim.Put(new Barreleye(), 200, 1150, 200);
        swim.Put(new Hatchetfish(), 900, 790, 130, flip: true);
        swim.Put(new GulperEel(), 470, 620, 220, flip: true).Turned(-10);
        swim.Put(new Lanternfish(), 720, 880, 150);
        swim.Put(new Anglerfish(), 110, 1300, 160);
        swim.Put(new Pyrosome(), 900, 1300, 200).Turned(-20);
        swim.Put(new SeaAngel(), 960, 80, 120);
        swim.Put(new Snailfish(), 330, 1300, 150, flip: true);
        // The shark goes on the water layer and not on Front, so the jellies pass before it even
        // though this call comes after theirs. Putting it on swim would bring it forward over the
        // phantom jelly.
        water.Put(new SleeperShark(), 300, 480, 280);
        // This scene has no ridge and no ground, so the band can run from 80 to 1320, almost the
        // full height, and the fifteen placements asked for are the most in this theme.
        water.Rows(80, 1320).Scatter(15, 100, 170, new BellJelly(), new CombJelly(), new CrownJelly(), new Jellyfish(), new Lanternfish(), new Hatchetfish(), new Barreleye(), new DumboOctopus(), new SeaAngel(), new Pyrosome());
    }

    /// <summary>A sperm whale dives on a giant squid in the last of the light, past a ledge of sea lilies.</summary>
    private static void GiantsClash(Scene s)
    {
        var d = s.Dice;
        var water = s.DeepWater(0.7f);
        // The cast turns the number into a Colour so that its Exact member can be read, which a
        // bare integer literal does not have. The two beams differ in start, angle, width and
        // strength, so they do not look like copies.
        water.Pen.Beam(220, -80, 160, 1200, 22, ((Colour)0xC8E8FF).Exact, 0.16f);
        water.Pen.Beam(520, -80, 172, 1200, 16, ((Colour)0xC8E8FF).Exact, 0.12f);
        // Poly is given the whole closed shape, so the bottom corners (740, 1400) and (1064, 1400)
        // are listed too, where Below gets only the upper line. The left edge moves from x 900 at
        // y 520 to 760 at y 1100, keeping the ridge to the right.
        s.FarRidge(Poly(1064, 300, 900, 520, 820, 800, 760, 1100, 740, 1400, 1064, 1400).Rounded(80), 0.35f);
        // The ledge falls from 1060 at the left to 1330 at the right, and its motifs follow it. At
        // x 430 the outline is at 1200 and the sea pen stands at 1230; at x 650 it is at about
        // 1298 and the tube worms stand at 1320.
        var ledge = s.Basalt(Below(-40, 1060, 160, 1080, 340, 1160, 520, 1240, 700, 1320, 1064, 1330), 0.15f, Abyss.GlowTeal);
        var swim = s.Front();

        // Put finishes before the argument of Turned is evaluated, so the tilt is the fourth draw,
        // after x, y and size. The whale at about (420, 420) and the squid at about (700, 860) lie
        // on a diagonal, and their turns have opposite signs.
        swim.Put(new SpermWhale(), d.Near(420, 30), d.Near(420, 30), d.Between(720, 760)).Turned(d.Between(22, 30));
        swim.Put(new GiantSquid(), d.Near(700, 20), d.Near(860, 20), d.Between(560, 600), flip: true).Turned(d.Near(-16, 6));
        // At 260 against at least 720 for the main whale, this one reads as far away. Its place is
        // fixed, so only the two fighters vary.
        swim.Put(new SpermWhale(), 150, 180, 260).Turned(12);
        swim.Put(new VampireSquid(), 920, 420, 170);
        swim.Put(new Siphonophore(), 90, 640, 330).Turned(-10);
        swim.Put(new BellJelly(), 870, 160, 180);
        swim.Put(new CrownJelly(), 610, 150, 160);
        swim.Put(new Hatchetfish(), 300, 820, 140);
        swim.Put(new Barreleye(), 470, 1000, 160, flip: true);
        swim.Put(new Lanternfish(), 900, 640, 150, flip: true);
        ledge.Put(new SeaLily(), 80, 1150, 300);
        ledge.Put(new GlassSponge(), 230, 1170, 240);
        ledge.Put(new SeaPen(), 430, 1230, 200);
        ledge.Put(new BrittleStar(), 340, 1310, 150);
        ledge.Put(new TubeWorms(3), 650, 1320, 160);
        ledge.Put(new GiantIsopod(), 840, 1340, 170, flip: true);
        ledge.Put(new SeaLily(), 960, 1340, 200, flip: true);
        ledge.Put(new TripodFish(), 560, 1280, 180);
        ledge.Rows(1200, 1335).Scatter(4, 90, 120, new BrittleStar(), new SeaPig(), new SeaPen(), new ScalySnail());
        // Row 1050 is just above the ledge's highest point, 1060, so the scattered swimmers keep
        // off the rock.
        water.Rows(80, 1050).Scatter(10, 100, 150, new Lanternfish(), new Hatchetfish(), new CombJelly(), new BellJelly(), new Barreleye(), new CrownJelly(),
            new Pyrosome(), new SeaAngel(), new Snailfish(), new DumboOctopus(), new Eelpout());
    }

    /// <summary>A whale's bones on the ooze, where sharks, hagfish and crabs gather to the feast and a robot films them.</summary>
    private static void WhaleFall(Scene s)
    {
        var d = s.Dice;
        var water = s.DeepWater(0.1f);
        s.FarRidge(Below(-40, 640, 300, 600, 700, 660, 1064, 610), 0.5f);
        // The plain is the middle distance: it begins near 700 and the nearer floor takes over at
        // 840 to 880. Motifs on it are therefore small, 120 to 200, and stand at y 760 to 780
        // where the floor does not cover them.
        var plain = s.Ooze(s.Slope(700, 680, 20), 0x5A6090, 0.3f);
        var floor = s.Ooze(Below(-40, 860, 300, 840, 700, 880, 1064, 850));
        var swim = s.Front();

        floor.Put(new WhaleSkeleton(), d.Near(520, 20), d.Near(1020, 20), d.Between(900, 940));
        // The shark's facing is left to chance, drawn after its size and before its tilt. Its y
        // near 520 keeps it well above the skeleton, which lies near 1020.
        swim.Put(new SleeperShark(), d.Near(500, 40), d.Near(520, 30), d.Between(520, 560), flip: d.Chance()).Turned(d.Near(6, 4));
        swim.Put(new SampleRobot(), 860, 230, 260, flip: true);
        swim.Put(new Hagfish(), 180, 820, 200);
        swim.Put(new Hagfish(), 820, 780, 150, flip: true);
        swim.Put(new GulperEel(), 220, 260, 240);
        swim.Put(new Lanternfish(), 600, 200, 140);
        floor.Put(new GiantIsopod(), 820, 1160, 240, flip: true);
        floor.Put(new GiantIsopod(), 160, 1180, 150);
        floor.Put(new Octopus(), 320, 1290, 200);
        floor.Put(new SeaPig(), 620, 1250, 200);
        floor.Put(new BrittleStar(), 930, 1290, 160);
        floor.Put(new Hagfish(), 520, 1330, 160);
        floor.Put(new SeaPen(), 60, 1080, 220);
        floor.Put(new GlassSponge(), 990, 1060, 230);
        floor.Put(new TripodFish(), 740, 940, 170);
        plain.Put(new SeaLily(), 120, 760, 200);
        plain.Put(new SeaPig(), 330, 780, 120);
        plain.Put(new GlassSponge(), 860, 770, 150);
        plain.Rows(700, 840).Scatter(5, 80, 110, new SeaPen(), new SeaLily(), new BrittleStar(), new SeaPig());
        // The rows begin at 1120, below the skeleton's centre near 1020, which keeps the filling
        // mostly to the foreground and leaves the bones readable.
        floor.Rows(1120, 1335).Scatter(6, 100, 140, new BrittleStar(), new ScalySnail(), new Hagfish(), new SeaPen(), new GiantIsopod());
        water.Rows(80, 620).Scatter(8, 100, 140, new Lanternfish(), new Hatchetfish(), new BellJelly(), new CombJelly(), new Barreleye());
    }

    /// <summary>A research station on its legs on the floor, its portholes lit, with divers in hard suits at work outside.</summary>
    private static void Station(Scene s)
    {
        var d = s.Dice;
        var water = s.DeepWater(0.2f);
        s.FarRidge(Below(-40, 820, 200, 760, 420, 800, 640, 720, 1064, 780), 0.4f);
        var floor = s.Ooze(s.Slope(900, 920, 20), 0x5E6A8E);
        // This nearer bank starts at 1200 to 1250 and hides what lies behind it. Motifs on the
        // floor layer therefore stop at y 1140, while those on this bank stand from 1200 down.
        var near = s.Ooze(Below(-40, 1230, 300, 1200, 700, 1250, 1064, 1210), 0x6A6090);
        var swim = s.Front();

        floor.Put(new DeepStation(), d.Near(540, 20), 1000, d.Between(700, 740));
        floor.Put(new HardSuitDiver(), d.Near(150, 20), 1140, 320);
        // One diver stands on the floor layer, and this one goes on Front with a turn of -18, so
        // he hangs in the water at y 560 instead of standing.
        swim.Put(new HardSuitDiver(), 860, 560, 230, flip: true).Turned(-18);
        swim.Put(new DeepSubmersible(), d.Near(300, 30), 300, 340).Turned(-6);
        swim.Put(new SampleRobot(), 830, 230, 220, flip: true);
        floor.Put(new FloodLamp(), 930, 1060, 220, flip: true);
        floor.Put(new FloodLamp(), 320, 960, 150);
        floor.Put(new GlassSponge(), 60, 990, 200);
        floor.Put(new SeaLily(), 780, 980, 200);
        near.Put(new SeaPig(), 450, 1300, 180);
        near.Put(new BrittleStar(), 680, 1300, 170);
        near.Put(new GiantIsopod(), 900, 1320, 180, flip: true);
        near.Put(new TripodFish(), 260, 1300, 170);
        near.Put(new SeaPen(), 80, 1330, 200);
        near.Put(new Octopus(), 980, 1200, 150);
        swim.Put(new DumboOctopus(), 580, 420, 170);
        swim.Put(new CombJelly(), 120, 620, 140);
        swim.Put(new Lanternfish(), 660, 640, 140, flip: true);
        swim.Put(new Hatchetfish(), 420, 640, 120);
        swim.Put(new BellJelly(), 960, 760, 150);
        near.Rows(1240, 1335).Scatter(4, 90, 120, new BrittleStar(), new ScalySnail(), new SeaPig(), new SeaPen());
        // The floor's rows end at 1180, just short of the near bank's highest point at 1200, so
        // the bank does not swallow the scattered motifs.
        floor.Rows(940, 1180).Scatter(5, 90, 130, new SeaPen(), new BrittleStar(), new SeaLily(), new GlassSponge());
        water.Rows(80, 760).Scatter(9, 100, 140, new Lanternfish(), new CombJelly(), new CrownJelly(), new Barreleye(), new BellJelly(), new Hatchetfish());
    }

    /// <summary>A bathysphere lowered on its cable between the glowing walls of the deepest trench.</summary>
    private static void Trench(Scene s)
    {
        var d = s.Dice;
        var water = s.DeepWater(0.25f);
        water.Pen.Beam(512, -100, 180, 1500, 14, ((Colour)0xC8E8FF).Exact, 0.1f);
        // Each side is rounded on its own and then the two are joined with the union operator,
        // which leaves open water between them. The gap is 280 wide at the top, from x 380 to 660,
        // and narrows lower down, where the left side reaches 420 and the right side 640.
        s.FarRidge(Poly(-40, -40, 380, -40, 330, 500, 420, 900, 360, 1400, -40, 1400).Rounded(60) | Poly(1064, -40, 660, -40, 720, 400, 640, 800, 700, 1400, 1064, 1400).Rounded(60), 0.4f);
        // The two walls come back as separate layers so that growths can be put on either side.
        // The figures 250 and 790 govern later numbers as well: left motifs stay at x 200 or less,
        // right ones at 830 or more.
        var (left, right) = s.TrenchWalls(d.Near(250, 20), d.Near(790, 20));
        var floor = s.Basalt(Below(-40, 1300, 300, 1260, 700, 1280, 1064, 1250), 0, Abyss.GlowTeal);
        var swim = s.Front();

        swim.Put(new Bathysphere(), d.Near(520, 20), d.Near(640, 20), d.Between(760, 800));
        swim.Put(new Snailfish(), 480, 1000, 260, flip: true).Turned(-8);
        swim.Put(new DumboOctopus(), 620, 180, 190);
        swim.Put(new Siphonophore(), 700, 880, 300).Turned(10);
        swim.Put(new Barreleye(), 340, 380, 150);
        swim.Put(new Snailfish(), 650, 1180, 150);
        swim.Put(new Hatchetfish(), 390, 760, 130);
        swim.Put(new Pyrosome(), 640, 420, 200).Turned(-60);
        swim.Put(new VampireSquid(), 360, 1180, 170);
        swim.Put(new SeaAngel(), 420, 220, 120);
        swim.Put(new Anglerfish(), 680, 1020, 170, flip: true);
        // Growths on the left wall turn by a positive angle and those on the right by a negative
        // one, so the two sides lean opposite ways as if rooted in facing walls.
        left.Put(new BubblegumCoral(), 190, 840, 200).Turned(30);
        right.Put(new FlytrapAnemone(), 830, 700, 170, flip: true).Turned(-30);
        right.Put(new BubblegumCoral(), 870, 400, 180, flip: true).Turned(-25);
        // The element type is written out because the tuples hold different motif classes, from
        // which new[] could not infer a common type. The loop picks the wall by x: 150 is under
        // 512, so that lily goes left unflipped, while 860 goes right and is flipped. An entry
        // near the middle would land in open water on either layer.
        foreach (var (x, y, motif, size) in new (float, float, Motif, float)[]
        {
            (150, 320, new SeaLily(), 220), (160, 640, new GlassSponge(), 180), (120, 980, new TubeWorms(4), 190), (90, 1160, new SeaPen(), 150),
            (860, 250, new SeaPen(), 160), (900, 560, new SeaLily(), 200), (860, 860, new GiantIsopod(), 170), (900, 1140, new GlassSponge(), 190),
        })
        {
            (x < 512 ? left : right).Put(motif, x, y, size, flip: x > 512);
        }

        floor.Put(new BrittleStar(), 250, 1330, 150);
        floor.Put(new SeaPig(), 760, 1320, 160);
        floor.Put(new ScalySnail(), 520, 1330, 130);
        left.Rows(100, 1200).Columns(20, 200).Scatter(3, 90, 110, new BrittleStar(), new ScalySnail(), new SeaPen());
        right.Rows(100, 1200).Columns(850, 1010).Scatter(3, 90, 110, new BrittleStar(), new VentShrimp(), new SeaPen());
        // Columns 260 to 780 lie just inside the wall figures 250 and 790, so this band must be
        // changed whenever the walls are moved.
        water.Rows(60, 1200).Columns(260, 780).Scatter(8, 100, 140, new CombJelly(), new BellJelly(), new Lanternfish(), new CrownJelly(), new Snailfish());
    }

    /// <summary>A coelacanth hangs in the mouth of its cave, found by a diver's torch.</summary>
    private static void CoelacanthCave(Scene s)
    {
        var d = s.Dice;
        var water = s.DeepWater(0.5f);
        // The box reaches past the picture on all sides. Subtracting a puff from it leaves rock
        // all round a ragged opening, with no outer edge in view.
        var outer = Box(-40, -40, 1110, 1430);
        // The hole here is 520 by 600, smaller than the 600 by 700 of the nearer rim, so this rock
        // shows as a second ring inside the mouth. Both puffs use the dice, so they take their
        // draws before the fish does.
        s.Basalt(outer - Puff(560, 640, 520, 600, 15, d), 0.45f);
        var rim = s.Basalt(outer - Puff(560, 680, 600, 700, 13, d), 0.05f, Abyss.GlowTeal);
        var sand = s.Ooze(s.Slope(1080, 1060, 16), 0x7A6A80);
        var near = s.Front();

        // The tilt is centred on zero, so the fish may tip either way, and its facing is drawn
        // separately. The second, smaller coelacanth is fixed.
        near.Put(new Coelacanth(), d.Near(560, 20), d.Near(620, 30), d.Between(640, 680), flip: d.Chance()).Turned(d.Near(0, 6));
        near.Put(new Coelacanth(), 380, 920, 300, flip: true).Turned(6);
        near.Put(new ScubaDiver(), 170, 200, 330).Turned(28);
        sand.Put(new SpinyLobster(), 720, 1160, 220, flip: true);
        sand.Put(new SeaPig(), 340, 1180, 160);
        sand.Put(new BrittleStar(), 560, 1230, 170);
        // These growths are put on Front at the sides of the mouth and turned to suit the rock: 40
        // and 70 on the left, -50, -70 and -40 on the right. Without the turns they would stand
        // upright on a steep wall.
        near.Put(new SeaLily(), 60, 900, 240).Turned(40);
        near.Put(new GlassSponge(), 1000, 950, 220).Turned(-50);
        near.Put(new SeaPen(), 960, 420, 180).Turned(-70);
        near.Put(new TubeWorms(4), 70, 600, 170).Turned(70);
        near.Put(new Octopus(), 880, 1300, 190);
        near.Put(new ScalySnail(), 160, 1320, 150);
        near.Put(new GiantIsopod(), 520, 1340, 180);
        near.Put(new VampireSquid(), 850, 170, 170);
        near.Put(new Lanternfish(), 720, 340, 150, flip: true);
        near.Put(new Hatchetfish(), 820, 760, 140, flip: true);
        near.Put(new CombJelly(), 440, 260, 140);
        near.Put(new Barreleye(), 640, 960, 150, flip: true);
        near.Put(new SeaLily(), 300, 1300, 190);
        near.Put(new VentShrimp(), 980, 640, 130, flip: true).Turned(-40);
        near.Put(new BrittleStar(), 960, 1180, 120).Turned(30);
        sand.Rows(1100, 1240).Scatter(4, 90, 120, new BrittleStar(), new SeaPen(), new ScalySnail());
        water.Rows(120, 1000).Columns(200, 900).Scatter(6, 100, 130, new Lanternfish(), new CombJelly(), new BellJelly(), new Hatchetfish());
    }

    /// <summary>A dumbo octopus flies over a wide field of brittle stars, where sea pigs trot in a line.</summary>
    private static void DumboMeadow(Scene s)
    {
        var d = s.Dice;
        var water = s.DeepWater(0.4f);
        s.FarRidge(Below(-40, 520, 240, 470, 500, 540, 760, 480, 1064, 530), 0.5f);
        var plain = s.Ooze(s.Slope(600, 580, 16), 0x6A5A8A, 0.3f);
        // The field begins at 760 to 800 and covers the lower part of the plain. That is why the
        // plain's own motifs stay at y 650 or above and its scatter ends at row 760.
        var field = s.Ooze(Below(-40, 780, 300, 760, 700, 800, 1064, 770), 0x6E6494);
        var swim = s.Front();

        swim.Put(new DumboOctopus(), d.Near(560, 30), d.Near(380, 30), d.Between(540, 580)).Turned(d.Near(0, 8));
        swim.Put(new DumboOctopus(), 180, 220, 220, flip: true).Turned(-12);
        // The three sea pigs shrink as they go right and up, 300, 220 and 150 at y 1000, 960 and
        // 930, which makes the line recede. Change size and y together to keep that depth.
        field.Put(new SeaPig(), 360, 1000, 300);
        field.Put(new SeaPig(), 620, 960, 220);
        field.Put(new SeaPig(), 820, 930, 150);
        field.Put(new SeaToad(), 180, 1200, 250);
        field.Put(new FlytrapAnemone(), 940, 1150, 280, flip: true);
        field.Put(new GlassSponge(), 60, 960, 240);
        field.Put(new SeaLily(), 760, 1330, 240);
        field.Put(new TripodFish(), 520, 1180, 200);
        field.Put(new GiantIsopod(), 420, 1320, 170);
        field.Put(new ScalySnail(), 960, 1330, 130);
        // Eight brittle stars get fixed places and sizes, but each takes one draw for its turn, in
        // the order of the array. Adding or removing an entry therefore changes the number of
        // draws this scene takes.
        foreach (var (x, y, size) in new[] { (120f, 880f, 140f), (560f, 1080f, 250f), (300f, 1140f, 120f), (860f, 1030f, 180f), (680f, 1260f, 150f), (230f, 1300f, 200f), (950f, 850f, 100f), (480f, 880f, 110f) })
        {
            field.Put(new BrittleStar(), x, y, size).Turned(d.Between(0, 70));
        }

        plain.Put(new FlytrapAnemone(), 300, 650, 140);
        plain.Put(new SeaLily(), 900, 640, 170);
        plain.Rows(600, 760).Scatter(5, 80, 110, new BrittleStar(), new SeaPen(), new SeaPig(), new GlassSponge());
        field.Rows(820, 1335).Scatter(5, 90, 130, new SeaPen(), new ScalySnail(), new BrittleStar());
        water.Rows(60, 480).Scatter(8, 100, 140, new Lanternfish(), new CombJelly(), new BellJelly(), new Barreleye(), new CrownJelly());
    }

    /// <summary>A submersible under the polar ice, among brinicles, sea angels and a sleeper shark.</summary>
    private static void UnderTheFloe(Scene s)
    {
        var d = s.Dice;
        var water = s.DeepWater(0.5f);
        var floor = s.Ooze(s.Slope(1180, 1200, 16), 0x5A7090);
        // Both values for the ice are drawn here, before any motif takes its own. The first, 220
        // to 260, sets the level that the brinicles and the water's scatter have to agree with.
        var ice = s.IceCeiling(d.Between(220, 260), d.Between(620, 760));
        var swim = s.Front();

        // The brinicles belong to the ice layer, and their y values of 200, 230 and 240 are close
        // to the level drawn for the ceiling. Lowering the ice means lowering them too; only this
        // one varies in length.
        ice.Put(new Brinicle(), 180, 200, d.Between(560, 620));
        ice.Put(new Brinicle(), 900, 230, 360, flip: true);
        ice.Put(new Brinicle(), 420, 240, 200);
        swim.Put(new DeepSubmersible(), d.Near(600, 30), d.Near(480, 20), d.Between(420, 460)).Turned(d.Near(4, 4));
        swim.Put(new SleeperShark(), d.Near(560, 40), 900, 480, flip: true).Turned(-4);
        swim.Put(new SeaAngel(), 330, 430, 150);
        swim.Put(new SeaAngel(), 860, 620, 110).Turned(20);
        swim.Put(new IceFish(), 300, 760, 220);
        swim.Put(new IceFish(), 820, 1060, 160, flip: true);
        swim.Put(new CombJelly(), 980, 420, 130);
        swim.Put(new CrownJelly(), 140, 1000, 170);
        swim.Put(new BellJelly(), 420, 1070, 140);
        swim.Put(new VampireSquid(), 960, 820, 160);
        floor.Put(new TripodFish(), 680, 1200, 160);
        floor.Put(new SeaLily(), 80, 1300, 260);
        floor.Put(new GlassSponge(), 960, 1300, 260);
        floor.Put(new SeaPig(), 560, 1300, 200);
        floor.Put(new BrittleStar(), 330, 1310, 170);
        floor.Put(new SeaPen(), 760, 1280, 200);
        floor.Put(new FlytrapAnemone(), 220, 1230, 170);
        floor.Put(new ScalySnail(), 430, 1230, 120);
        floor.Put(new GiantIsopod(), 860, 1220, 150);
        floor.Rows(1220, 1335).Scatter(4, 90, 120, new BrittleStar(), new SeaPen(), new ScalySnail());
        // The band fits between the ice, at most 260, and the ooze, which starts at about 1180, so
        // nothing is scattered into either.
        water.Rows(300, 1150).Scatter(8, 100, 140, new Lanternfish(), new Hatchetfish(), new Snailfish(), new Barreleye(), new Eelpout(), new Pyrosome(), new GulperEel(), new Hagfish());
    }

    /// <summary>The ballroom of a sunken liner, its chandelier lit again for an octopus at the piano and a diver's lamp.</summary>
    private static void DrownedBallroom(Scene s)
    {
        var d = s.Dice;
        // An indoor scene asks for no DeepWater; the hall gives back a wall and a floor layer from
        // one drawn level, 960 to 1000. The wall then takes the part that water plays elsewhere.
        var (wall, floor) = s.DrownedHall(d.Between(960, 1000));
        var swim = s.Front();

        // A y of 0 hangs the chandelier from the top edge of the picture; only its x and its size
        // vary.
        swim.Put(new Chandelier(), d.Near(520, 20), 0, d.Between(380, 420));
        floor.Put(new GrandStair(), d.Near(770, 20), 1090, d.Between(480, 520));
        // The placed piano is kept because its position and size come from the dice, and the
        // octopus has to be seated on it wherever it lands.
        var piano = floor.Put(new DrownedPiano(), d.Near(270, 20), 1180, d.Between(400, 440));
        // The offsets -40 and -130 are measured from the piano and not from the scene: a little to
        // the left and well above its own point. Fixed scene coordinates would leave the octopus
        // beside the piano whenever the draw moved it.
        floor.PutOn(piano, new Octopus(), -40, -130, 180);
        swim.Put(new HardSuitDiver(), 880, 520, 300, flip: true).Turned(-10);
        floor.Put(new TreasureChest(), 520, 1300, 200);
        floor.Put(new SeaToad(), 700, 1320, 170, flip: true);
        floor.Put(new GlassSponge(), 60, 1330, 220);
        floor.Put(new SeaLily(), 980, 1330, 220, flip: true);
        floor.Put(new BrittleStar(), 360, 1320, 140);
        floor.Put(new SeaPig(), 880, 1210, 140);
        floor.Put(new ScalySnail(), 130, 1120, 120);
        swim.Put(new Coelacanth(), 300, 660, 300).Turned(-6);
        swim.Put(new Eelpout(), 640, 580, 200, flip: true).Turned(8);
        swim.Put(new Lanternfish(), 160, 360, 150);
        swim.Put(new Hatchetfish(), 700, 360, 130, flip: true);
        swim.Put(new CrownJelly(), 880, 200, 160);
        swim.Put(new BellJelly(), 140, 160, 150);
        swim.Put(new CombJelly(), 520, 800, 130);
        swim.Put(new Barreleye(), 420, 880, 140);
        swim.Put(new DumboOctopus(), 960, 880, 140, flip: true);
        floor.Rows(1200, 1335).Scatter(4, 90, 120, new BrittleStar(), new SeaPen(), new ScalySnail());
        // Swimmers are scattered on the wall layer, behind those on Front, and stop at row 900,
        // above the lowest level the floor can be drawn at, 960.
        wall.Rows(80, 900).Scatter(6, 100, 130, new Lanternfish(), new Hatchetfish(), new CombJelly(), new BellJelly(), new VentShrimp());
    }

    /// <summary>A parade of siphonophores, comb jellies and glowing pyrosomes rising past the coral forests of a seamount.</summary>
    private static void Parade(Scene s)
    {
        var d = s.Dice;
        var water = s.DeepWater(0.8f);
        water.Pen.Beam(300, -80, 168, 1300, 20, ((Colour)0xC8E8FF).Exact, 0.14f);
        // The ridge peaks at 760 near x 160 and is down to the bottom by x 520, so it fills only
        // the left side and leaves the middle open for the parade.
        s.FarRidge(Poly(-40, 1400, -40, 900, 160, 760, 300, 820, 420, 1000, 520, 1400).Rounded(60), 0.45f);
        // The seamount's left edge slopes outward, from x 820 at y 520 to 760 at y 700 and 660 at
        // y 1100. The motifs on that edge keep pace, standing 40 or so inside it: the lily is at
        // 860 for y 520 and a coral at 800 for y 700.
        var mount = s.Basalt(Poly(1070, 240, 900, 320, 820, 520, 760, 700, 700, 900, 660, 1100, 620, 1400, 1070, 1400).Rounded(70), 0.1f, Abyss.GlowPink);
        var swim = s.Front();

        // At 900 or more this is the largest motif of the scene, and its turn stays around -24, so
        // it always slants the same way across the open water.
        swim.Put(new Siphonophore(7), d.Near(380, 20), d.Near(640, 20), d.Between(900, 940)).Turned(d.Near(-24, 6));
        swim.Put(new CombJelly(), 150, 300, 300).Turned(-10);
        swim.Put(new Pyrosome(), 620, 230, 340).Turned(-28);
        swim.Put(new Pyrosome(), 200, 1080, 220).Turned(-40);
        swim.Put(new CombJelly(), 560, 1120, 190);
        swim.Put(new BellJelly(), 620, 600, 200);
        swim.Put(new CrownJelly(), 130, 760, 200);
        swim.Put(new SeaAngel(), 500, 880, 150);
        swim.Put(new Hatchetfish(), 280, 480, 140);
        swim.Put(new Lanternfish(), 600, 420, 160, flip: true);
        swim.Put(new VampireSquid(), 420, 1300, 180);
        swim.Put(new Barreleye(), 120, 560, 160);
        swim.Put(new DumboOctopus(), 560, 760, 150, flip: true);
        swim.Put(new Siphonophore(), 100, 1250, 220).Turned(20);
        mount.Put(new BubblegumCoral(), 930, 330, 300);
        mount.Put(new BubblegumCoral(), 800, 700, 230, flip: true);
        mount.Put(new SeaLily(), 860, 520, 220);
        mount.Put(new GlassSponge(), 990, 720, 200);
        mount.Put(new FlytrapAnemone(), 740, 1000, 220);
        mount.Put(new BubblegumCoral(), 900, 1000, 260);
        mount.Put(new BrittleStar(), 960, 1200, 170);
        mount.Put(new SeaToad(), 760, 1300, 180);
        mount.Put(new GiantIsopod(), 940, 1330, 150, flip: true);
        mount.Put(new SeaPen(), 700, 1180, 170);
        mount.Put(new ScalySnail(), 860, 880, 120);
        mount.Rows(300, 1330).Columns(780, 1020).Scatter(4, 90, 120, new BrittleStar(), new SeaPen(), new ScalySnail());
        // Columns 20 to 640 keep these swimmers to the left of the seamount, whose edge is still
        // at x 660 at y 1100, while the mount's own scatter starts at column 780.
        water.Rows(80, 1300).Columns(20, 640).Scatter(10, 100, 150, new CombJelly(), new Pyrosome(), new BellJelly(), new SeaAngel(), new Lanternfish(), new Barreleye());
    }
}
