/*
 * Twelve painted dinosaur landscapes are built here, each by a private static method that a caller
 * reaches through Compositions and runs on a Scene. A method first lays out regions from the sky
 * forward to the nearest ground, then puts motifs into them with fixed or diced positions and
 * sizes. It ends by handing the last ground it made, together with the sky, to Finish, which adds
 * the shared foreground and sky scatter. Clearing makes meadows edged with undergrowth for several
 * scenes. Lights offers palettes separately, and nothing here ties one to a particular scene.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// Coordinates run rightwards from 0 to 1024 and downwards, with the foot of the picture past 1330.
/// Many outlines start at x -40 and end at 1064, so a ground edge carries on past both sides
/// instead of stopping in view. Within a scene a motif with a larger y usually stands nearer and is
/// given a larger size.
/// </summary>
internal sealed class DinosaurValley : Theme
{
    /// <summary>
    /// This does not come from the scene's palette, so the colour handed to the ground in Snowfall
    /// is the same under each light.
    /// </summary>
    private static readonly Colour FrozenLake = 0x86C6EA;

    /// <summary>
    /// One plant type serves as three plants through its trunk argument. The instances are shared
    /// by all the scenes, so whatever differs between two placements, such as place, size or flip,
    /// has to be passed to Put and not kept in the motif.
    /// </summary>
    private static readonly Motif TreeFern = new GiantFern(trunk: 170), Cycad = new GiantFern(trunk: 44), Fern = new GiantFern();

    public override int Rank => 28;

    /// <summary>
    /// Each "with" makes a changed copy, so the shared entries in Palettes keep their own colours
    /// and whatever is not named here is inherited from them. The list is built once per instance.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Golden with { Zenith = 0xE8806A, Rock = 0x8A5578, Grass = 0x9CBB55 },
        Palettes.Morning with { Rock = 0x8A6F9F },
        Palettes.Sunset with { Grass = 0x62B07A },
        Palettes.Noon with { Rock = 0xA86F62, Grass = 0xB5C25A },
        Palettes.Dusk with { Light = 0xFAE4EE, Grass = 0x4FA083 },
        Palettes.Dawn with { Grass = 0x86C48A },
        Palettes.Night with { Light = 0xD4D8FA, Grass = 0x4A9A80 },
    ];

    /// <summary>
    /// The scene methods are private, so a new one can only be picked from outside once it is
    /// listed here. The list is built afresh on each read, unlike Lights.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [LongNecks, Tyrant, Lakeside, Nursery, Falls, Spires, Duel, Springs, Shore, Badlands, Snowfall, Eruption];

    /// <summary>A brachiosaurus and her calf, heads above the trees.</summary>
    private static void LongNecks(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(800);
        s.Mountains(810, 200);
        // The front is taken after the mountains and before the far meadow, and the volcano goes
        // in through it later. Keep this call between the two, since it marks the place in the
        // depth order where the volcano belongs.
        var peak = s.Front();
        // The skyline is spread over several numbers that have to move together: sky 800,
        // mountains 810, this slope from 800 to 790, and the volcano's foot at 810. Changing only
        // one would leave a gap or bury the volcano.
        var far = s.Meadow(s.Slope(800, 790, 16), haze: 0.3f);
        var field = Clearing(s, s.Slope(950, 980, 22), 120);

        peak.Hazy(0.2f).Put(new Volcano(), 260, 810, 520);
        far.Columns(420, 1020).Row(150, -10, 24, TreeFern, Cycad, new MonkeyPuzzle());
        far.Put(new MonkeyPuzzle(), 80, 850, 300);
        field.Put(new Parasaurolophus(), 920, 1130, 190, flip: true);
        field.Put(new Ankylosaurus(), 110, 1080, 160);
        field.Put(TreeFern, 880, 1010, 460);
        // Arguments are evaluated from left to right, so the dice give the position before the
        // size. At 790 to 840 she is nearly three times the size of the calf at 290, although the
        // calf stands lower in the picture.
        field.Put(new Brachiosaurus(), d.Near(480, 20), 1110, d.Between(790, 840));
        field.Put(new Brachiosaurus(), 720, 1210, 290, flip: true);
        field.Put(new Stegosaurus(), 190, 1200, 280);
        field.Put(new Triceratops(), 470, 1225, 190);
        // Going through the far region is what sets this hunter behind the herd, although it is
        // placed after the field's animals. Its size of 110 keeps it small with distance.
        far.Put(new Tyrannosaurus(), 200, 860, 110);
        field.Put(new Hatchling(), 850, 1235, 85, flip: true);
        Finish(field, sky);
    }

    /// <summary>A tyrannosaurus roaring on a crag, above the grazing herds.</summary>
    private static void Tyrant(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(700);
        s.Mountains(720, 260);
        var peak = s.Front();
        var far = Clearing(s, s.Slope(730, 720, 14), 60, 0.2f);
        // The outline overhangs: its edge reaches x 650 at y 896, then cuts back to 520 at y 1040
        // before the foot widens to 640. The tyrannosaurus at x 390 and the plants on this crag
        // stay left of that lip.
        var crag = s.Crag("M-40 880L200 860L560 872L650 896L610 950L540 985L520 1040L556 1070L548 1120L640 1220H-40Z");
        var field = Clearing(s, s.Slope(1190, 1130, 16), 80);

        peak.Hazy(0.25f).Put(new Volcano(), 850, 720, 400);
        // The row starts at x 560 because the crag fills the left of the picture out to 650. Trees
        // further left would be mostly hidden behind it.
        far.Columns(560, 1024).Row(120, -6, 24, TreeFern, Cycad, new MonkeyPuzzle());
        far.Put(new Brachiosaurus(), 890, 900, 210, flip: true);
        far.Put(new Parasaurolophus(), 720, 960, 160);
        far.Put(new Stegosaurus(), 860, 1050, 220, flip: true);
        crag.Put(new MonkeyPuzzle(), 140, 885, 560);
        crag.Put(new Tyrannosaurus(), 390, 900, d.Between(660, 710));
        crag.Put(Cycad, 150, 915, 150);
        crag.Put(new Fiddleheads(), 570, 905, 100);
        field.Put(new Triceratops(), 700, 1240, 320, flip: true);
        field.Put(new Ankylosaurus(), 370, 1235, 230);
        Finish(field, sky);
    }

    /// <summary>Swimmers in a lake that mirrors the volcano.</summary>
    private static void Lakeside(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(600);
        s.Mountains(600, 170);
        var peak = s.Front();
        var shore = Clearing(s, s.Slope(610, 610, 10), 70, 0.15f);
        // The water line and the mirror line must be the same number, or reflections would part
        // from the things they mirror. The shore animals are put at 664 to 672, just above 680, so
        // they stand at the water's edge.
        var lake = s.Sea(680).Reflecting(680);
        var bank = s.Meadow(Below(-40, 1000, 200, 1050, 520, 1170, 800, 1190, 1060, 1130));

        peak.Hazy(0.1f).Put(new Volcano(), d.Near(590, 50), 600, 740);
        // The two rows stop at x 340 and resume at 800, leaving the middle open for the volcano
        // around 590 and for the animals between 400 and 750.
        shore.Columns(0, 340).Row(170, -24, 40, TreeFern, Cycad, new MonkeyPuzzle());
        shore.Columns(800, 1024).Row(170, -24, 40, TreeFern, Cycad, new MonkeyPuzzle());
        shore.Put(new Brachiosaurus(), 400, 668, 210);
        shore.Put(new Triceratops(), 600, 668, 130, flip: true);
        shore.Put(new Tyrannosaurus(), 750, 664, 140, flip: true);
        lake.Put(new Plesiosaurus(), 740, 1030, 440, flip: true);
        lake.Put(new Plesiosaurus(), 480, 860, 180);
        lake.Put(new Rocks(inWater: true), 920, 790, 130);
        shore.Put(new Stegosaurus(), 230, 672, 130);
        bank.Put(new EggClutch(), 110, 1170, 115);
        bank.Put(new Hatchling(), 440, 1215, 105, flip: true);
        bank.Put(new MonkeyPuzzle(), 100, 1060, 400);
        bank.Put(new Parasaurolophus(), 260, 1170, 390);
        bank.Put(new Ankylosaurus(), 620, 1250, 210, flip: true);
        bank.Put(new Reeds(), 950, 1190, 170);
        bank.Put(new Raptor(), 800, 1230, 140, flip: true);
        Finish(bank, sky);
    }

    /// <summary>A mother and her hatching brood, in a glade of tree ferns.</summary>
    private static void Nursery(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.Mountains(580, 260);
        var far = s.Meadow(s.Slope(570, 600, 24), haze: 0.35f);
        var glade = Clearing(s, s.Slope(780, 760, 20), 170);
        // The bare patch is filled with the glade's own pen before anything is put in the glade,
        // so the family stands on it and is not painted over. It spans x 120 to 900 and y 1030 to
        // 1290, which takes in the eggs and both hatchlings beside them.
        glade.Pen.Fill(Blob(120, 1130, 420, 1030, 860, 1080, 900, 1220, 520, 1290, 180, 1250), s.Palette.Sand.Darker(0.08f)).Shade(0.05f, 0.1f);

        far.Put(new Brachiosaurus(), 560, 630, 290, flip: true);
        far.Columns(0, 420).Row(170, 10, 40, TreeFern, Cycad, new MonkeyPuzzle());
        far.Columns(730, 1024).Row(170, 10, 40, TreeFern, Cycad);
        glade.Put(TreeFern, 170, 830, 640);
        glade.Put(new MonkeyPuzzle(), 860, 820, 640);
        // Triceratops comes up about 65 times in 100. The two types share no natural type for the
        // conditional, so it relies on the parameter of Put to supply one; pulled out into a "var"
        // it would not compile.
        glade.Put(d.Chance(0.65f) ? new Triceratops() : new Stegosaurus(), 510, 1010, 790);
        glade.Put(new EggClutch(), 520, 1200, 240);
        glade.Put(new Hatchling(), 310, 1200, 180);
        glade.Put(new Hatchling(), 720, 1210, 160, flip: true);
        glade.Put(new Triceratops(), 880, 1110, 200, flip: true);
        glade.Put(Cycad, 90, 1080, 190);
        glade.Put(new Ankylosaurus(), 130, 1170, 170);
        glade.Put(new Hibiscus(), 940, 1210, 100);
        Finish(glade, sky);
    }

    /// <summary>A sail-backed fisher wading in the pool below a broad waterfall.</summary>
    private static void Falls(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(380);
        s.Mountains(400, 150);
        var peak = s.Front();
        var far = s.Meadow(s.Slope(400, 390, 12), haze: 0.3f);
        // Both sides of the waterfall are drawn before the cliff is made. They lie around 190 and
        // 430, so the fall stays roughly 240 wide and clear of the animals on the cliff, which
        // start at x 520.
        var (left, right) = (d.Near(190, 20), d.Near(430, 20));
        var cliff = s.FallsCliff(d.Near(470, 15), 810, left, right);
        // The far edge of the pool lies at 780 to 800, above the cliff's foot at 810, so the water
        // overlaps the rock and no strip shows between them. The mirror line sits at 800 to match
        // that edge.
        var pool = s.Water(Blob(-80, 800, 300, 780, 720, 790, 1100, 800, 1100, 1150, 700, 1110, 300, 1130, -80, 1150)).Reflecting(800);
        var bank = s.Meadow(Below(-40, 1110, 240, 1150, 520, 1190, 780, 1150, 1064, 1090));

        peak.Hazy(0.25f).Put(new Volcano(), 880, 400, 280);
        far.Columns(0, 1024).Row(100, 4, 20, TreeFern, Cycad, new MonkeyPuzzle());
        // The cliff's height is diced, so its edge is looked up at the motif's own x instead of
        // being written as a number. The extra 24 sinks the base a little below the edge, which
        // keeps the tree from seeming to float over uneven rock.
        cliff.Put(new MonkeyPuzzle(), 880, cliff.Top(880) + 24, 430);
        cliff.Put(TreeFern, 90, cliff.Top(90) + 20, 330);
        cliff.Put(new Brachiosaurus(), 650, cliff.Top(650) + 18, 270);
        cliff.Put(new Triceratops(), 520, cliff.Top(520) + 16, 120, flip: true);
        cliff.Put(Cycad, 780, cliff.Top(780) + 20, 110);
        pool.Put(new Spinosaurus(), d.Near(640, 20), 990, 560, flip: true);
        pool.Put(new LeapingLobefin(), 160, 900, 130);
        pool.Put(new LeapingLobefin(), 420, 880, 100, flip: true);
        pool.Put(new Plesiosaurus(), 300, 1060, 220);
        pool.Put(new Rocks(inWater: true), 940, 990, 170);
        bank.Put(new Parasaurolophus(), 140, 1210, 300);
        bank.Put(new Stegosaurus(), 820, 1220, 260, flip: true);
        bank.Put(new Reeds(), 990, 1120, 190);
        bank.Put(new Meganeura(), 560, 1150, 150);
        Finish(bank, sky);
    }

    /// <summary>A great pterosaur at rest on the tallest of the rock spires, high over a misty forest.</summary>
    private static void Spires(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(960);
        s.Mountains(980, 320);
        var forest = s.Meadow(s.Slope(960, 950, 10), haze: 0.4f);
        forest.Columns(0, 1024).Row(90, -10, 16, TreeFern, Cycad, new MonkeyPuzzle());
        // The first two arguments are the sides and the third is the top, so each x used on a
        // spire must lie between its sides. For the tall one, a left side strayed by 20 from 520
        // is at 540, and the eggs at 560 still land on rock. Its top around 520 is the smallest of
        // the four, hence the highest.
        var distant = s.Spire(d.Near(140, 20), 250, d.Near(720, 30), 0.4f);
        var yonder = s.Spire(870, d.Near(980, 20), d.Near(640, 30), 0.35f);
        // The mist is laid after the forest and the two hazy spires but before the tall and low
        // ones, so it veils only what is far off. Moving it down would dim the foreground too.
        s.Mist(820, 1100);
        var tall = s.Spire(d.Near(520, 20), 870, d.Near(520, 20));
        var low = s.Spire(-40, d.Near(300, 20), d.Near(830, 20));
        var ledge = s.Crag("M-40 1130L200 1110L520 1140L800 1120L1064 1150V1400H-40Z");

        distant.Put(Cycad, 190, distant.Top(190) + 14, 100);
        yonder.Put(new MonkeyPuzzle(), 930, yonder.Top(930) + 14, 180);
        // The height is read at 700 while the pterosaur's own x strays around 700, so this relies
        // on the rock being fairly level there.
        tall.Put(new Quetzalcoatlus(), d.Near(700, 15), tall.Top(700) + 20, 500, flip: true);
        tall.Put(new EggClutch(), 560, tall.Top(560) + 24, 140);
        tall.Put(Fern, 820, tall.Top(820) + 22, 150);
        low.Put(TreeFern, 70, low.Top(70) + 16, 300);
        low.Put(new Hatchling(), 230, low.Top(230) + 18, 110, flip: true);
        sky.Put(new Pteranodon(), 260, 420, 300);
        sky.Put(new Pteranodon(), 880, 260, 180, flip: true);
        sky.Put(new Pteranodon(), 400, 700, 130);
        sky.Put(new Meganeura(), 960, 560, 110, flip: true);
        ledge.Put(new Stegosaurus(), 780, 1230, 300, flip: true);
        ledge.Put(new Ammonite(), 560, 1220, 120);
        ledge.Put(new Magnolia(), 120, 1200, 240);
        Finish(ledge, sky);
    }

    /// <summary>Two bone-heads butting on the brow of a hill, under a grove of flowering magnolias.</summary>
    private static void Duel(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(720);
        s.Mountains(740, 240);
        var far = s.Meadow(s.Slope(740, 720, 12), haze: 0.3f);
        // The hill climbs to the right, from 990 down to 630 in y, which is why the motifs on it
        // ask for the edge at their own x. On a straight line between the points at 300 and 620,
        // the edge at 560 is about 786, so the magnolia there would stand at about 816.
        var grove = Clearing(s, Below(-40, 990, 300, 900, 620, 760, 860, 660, 1064, 630), 90, 0.1f);
        var brow = s.Meadow(Below(-40, 1130, 300, 1070, 560, 1040, 820, 1060, 1064, 1110));

        far.Columns(0, 600).Row(120, -4, 20, TreeFern, new Magnolia(), Cycad, new MonkeyPuzzle());
        far.Put(new Brachiosaurus(), 300, 780, 200);
        grove.Put(new Magnolia(), 880, grove.Top(880) + 30, 520);
        grove.Put(new Magnolia(), 560, grove.Top(560) + 30, 340);
        grove.Put(new Magnolia(), 320, grove.Top(320) + 24, 220);
        grove.Put(new Parasaurolophus(), 700, grove.Top(700) + 60, 200, flip: true);
        grove.Put(new Triceratops(), 150, grove.Top(150) + 40, 150);
        grove.Put(TreeFern, 40, grove.Top(40) + 30, 330);
        brow.Put(new Pachycephalosaurus(), d.Near(330, 10), 1170, 520);
        brow.Put(new Pachycephalosaurus(), d.Near(760, 10), 1150, 370, flip: true);
        brow.Put(new Ankylosaurus(), 930, 1230, 180, flip: true);
        brow.Put(new Ammonite(), 580, 1240, 100);
        sky.Put(new Meganeura(), 640, 560, 140);
        Finish(brow, sky);
    }

    /// <summary>A downy scythe-claw among the steaming pools and geysers of a hot-spring basin.</summary>
    private static void Springs(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(640);
        // Snow on the peaks is left to chance here, whereas Snowfall insists on it.
        s.Mountains(660, 300, snow: d.Chance());
        var peak = s.Front();
        // Both grounds start from the palette's sand, so they follow the chosen light, and are
        // then mixed towards paler tones. The haze drops from 0.3 to 0.08 to bring the basin
        // forward.
        var far = s.Ground(s.Slope(650, 640, 14), s.Palette.Sand.Mix(Straw, 0.4f), haze: 0.3f);
        var basin = s.Ground(s.Slope(790, 770, 16), s.Palette.Sand.Mix(Cream, 0.3f), haze: 0.08f);
        var bank = Clearing(s, Below(-40, 1080, 260, 1030, 560, 1060, 800, 1100, 1064, 1060), 90);

        peak.Hazy(0.3f).Put(new Volcano(), 200, 660, 340);
        far.Columns(500, 1024).Row(100, 0, 16, TreeFern, Cycad, new MonkeyPuzzle());
        far.Put(new Geyser(), 420, 700, 200);
        // The pools go into the basin before its geysers and animals, so those can stand in front
        // of the water and steam.
        basin.HotSpring(330, 930, 440);
        basin.HotSpring(820, 900, 260);
        basin.HotSpring(580, 830, 160);
        basin.Put(new Geyser(), 560, 840, 360);
        basin.Put(new Geyser(), 930, 880, 150);
        basin.Put(new Brachiosaurus(), 180, 850, 230);
        basin.Put(new Triceratops(), 420, 1040, 150);
        basin.Put(new Stegosaurus(), 720, 960, 170, flip: true);
        bank.Put(new Therizinosaurus(), d.Near(720, 20), 1180, 580, flip: true);
        bank.Put(new Magnolia(), 90, 1120, 300);
        bank.Put(new Raptor(), 300, 1190, 200);
        bank.Put(new Ammonite(), 500, 1200, 110);
        bank.Put(new Meganeura(), 720, 1050, 140, flip: true);
        Finish(bank, sky);
    }

    /// <summary>A sea lizard leaping off an old shore, where a giant turtle hauls out past the driftwood.</summary>
    private static void Shore(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(640);
        var peak = s.Front();
        var sea = s.Sea(640).Reflecting(640);
        var head = s.Crag("M-40 600L90 560L230 572L330 620L380 700L350 760H-40Z");
        var beach = s.Beach(s.Slope(1000, 930, 20));

        // The foot is at 646, just under the water line at 640, so the sea made after this front
        // covers the base and the volcano rises from the horizon.
        peak.Hazy(0.3f).Put(new Volcano(), d.Near(800, 30), 646, 320);
        head.Put(new MonkeyPuzzle(), 70, head.Top(70) + 20, 360);
        head.Put(new Magnolia(), 260, head.Top(260) + 16, 190);
        head.Put(new Brachiosaurus(), 170, head.Top(170) + 24, 170, flip: true);
        sea.Put(new TideStack(), 470, 730, 170);
        sea.Put(new Plesiosaurus(), 900, 720, 150, flip: true);
        sea.Put(new LeapingLobefin(), 700, 700, 90);
        sea.Put(new Mosasaur(), d.Near(600, 20), 900, 560);
        sea.Put(new TideStack(), 940, 930, 300, flip: true);
        sea.Put(new LeapingLobefin(), 250, 850, 130, flip: true);
        beach.Put(new Driftwood(), 250, 1070, 280);
        beach.Put(new Archelon(), 720, 1130, 320, flip: true);
        beach.Put(new Pachycephalosaurus(), 930, 1060, 190, flip: true);
        beach.Put(new PrimevalHorseshoeCrab(), 500, 1100, 120);
        beach.Put(new EggClutch(), 100, 1160, 130);
        beach.Put(new Ammonite(), 900, 1210, 110);
        beach.Put(new Reeds(), 40, 1060, 160);
        sky.Put(new Pteranodon(), 300, 420, 260);
        sky.Put(new Meganeura(), 620, 1030, 120, flip: true);
        Finish(beach, sky);
    }

    /// <summary>A crested egg-thief brooding on her nest in a dry basin of banded buttes, while ostrich-mimics race by.</summary>
    private static void Badlands(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(600);
        // The outline starts and ends at y 600, level with the sky and the far floor, so the butte
        // stands on the skyline. Haze then falls step by step towards the viewer: 0.35, 0.25, 0.1,
        // 0.08 and none.
        var yonder = s.SandstoneButte(Below(620, 600, 660, 450, 700, 440, 900, 444, 940, 470, 990, 600), 0.35f);
        var far = s.DuneFloor(s.Slope(600, 610, 12), 0.25f);
        // The first two points share x -40, which makes a sheer side just outside the picture,
        // while the right side drops steeply from 420 to 760 between x 300 and 360.
        var butte = s.SandstoneButte(Below(-40, 760, -40, 400, 40, 372, 240, 366, 300, 420, 360, 760), 0.1f);
        var dune = s.DuneFloor(Below(-40, 880, 300, 800, 620, 770, 860, 800, 1064, 850), 0.08f);
        var floor = s.DuneFloor(Below(-40, 1080, 300, 1050, 600, 1070, 850, 1040, 1064, 1060));

        yonder.Put(Cycad, 700, yonder.Top(700) + 14, 90);
        far.Put(new Brachiosaurus(), d.Near(520, 20), 640, 190, flip: true);
        far.Put(new Stegosaurus(), 900, 650, 130);
        // Plants begin at x 360, where the near butte ends, so none are spent behind it.
        far.Columns(360, 1024).Row(90, 10, 12, Cycad, new Horsetails(), TreeFern);
        butte.Put(new MonkeyPuzzle(), 90, butte.Top(90) + 20, 300);
        butte.Put(Cycad, 240, butte.Top(240) + 16, 120);
        dune.Put(new Gallimimus(), d.Near(640, 20), 860, 340);
        dune.Put(new Gallimimus(), 880, 880, 220);
        dune.Put(new Gallimimus(), 430, 840, 150);
        dune.Put(new Parasaurolophus(), 170, 930, 200);
        dune.Put(new Horsetails(), 980, 880, 150);
        dune.Put(new Triceratops(), 760, 810, 150, flip: true);
        dune.Put(new FossilSkull(), 300, 900, 180);
        floor.Put(new Oviraptor(), d.Near(320, 20), 1180, 500);
        floor.Put(new Protoceratops(), 790, 1190, 330, flip: true);
        floor.Put(new EggClutch(), 600, 1230, 150);
        floor.Put(new Ankylosaurus(), 930, 1080, 190, flip: true);
        floor.Put(new Hatchling(), 560, 1110, 110);
        floor.Put(new Rocks(), 80, 1100, 130);
        sky.Put(new Meganeura(), 880, 520, 120, flip: true);
        Finish(floor, sky);
    }

    /// <summary>A feathered tyrant striding through a snowy polar forest, past a frozen lake where little runners skate.</summary>
    private static void Snowfall(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(620);
        s.Mountains(640, 320, snow: true);
        var far = s.Tundra(s.Slope(630, 620, 14), 0.3f);
        var lake = s.Ground(Blob(-60, 760, 300, 720, 640, 740, 700, 820, 420, 880, -60, 900), FrozenLake, 0.05f);
        // This bank's edge runs close to the lake's near side, around 880 to 900 on the left, and
        // rises to 720 on the right. Being made after the lake, it forms the shore; raising the
        // left part would cover the ice where the runner is, at y 820.
        var bank = s.Tundra(Below(-40, 900, 240, 880, 520, 880, 700, 800, 880, 730, 1064, 720), 0.05f);
        var field = s.Tundra(Below(-40, 1090, 260, 1060, 560, 1040, 800, 1070, 1064, 1050));

        far.Columns(0, 1024).Row(110, 0, 14, new FrostedAraucaria(), new FrostedAraucaria());
        far.Put(new Parasaurolophus(), 300, 650, 140);
        far.Put(new Parasaurolophus(), 420, 660, 100, flip: true);
        lake.Put(new PolarRunner(), d.Near(360, 20), 820, 200, flip: true);
        lake.Put(new Rocks(), 120, 780, 110);
        bank.Put(new FrostedAraucaria(), 880, bank.Top(880) + 30, 560);
        bank.Put(new FrostedAraucaria(), 700, bank.Top(700) + 24, 330);
        bank.Put(new Ankylosaurus(), 250, 960, 220);
        bank.Put(new Pachycephalosaurus(), 960, 960, 200, flip: true);
        bank.Put(new FrostedAraucaria(), 60, 930, 250);
        bank.Put(new Stegosaurus(), 430, 940, 190);
        far.Put(new Brachiosaurus(), 820, 640, 180, flip: true);
        field.Put(new FrostTyrant(), d.Near(520, 20), 1180, 660);
        field.Put(new Triceratops(), 880, 1180, 240, flip: true);
        field.Put(new PolarRunner(), 140, 1150, 130);
        field.Put(new Hatchling(), 720, 1210, 100, flip: true);
        Finish(field, sky);
    }

    /// <summary>A herd of thumb-spiked grazers leading their young away from an erupting volcano and its river of lava.</summary>
    private static void Eruption(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.Mountains(600, 200);
        var peak = s.Front();
        var far = s.Meadow(s.Slope(590, 600, 14), haze: 0.3f);
        // The river begins at x 500, y 596, close to the volcano's foot around 520, 604, and runs
        // off the right side past 1064. Move the two together or the lava will no longer seem to
        // come from the mountain.
        s.LavaRiver("M500 596C600 640 640 680 740 720C860 760 960 760 1080 770V960C940 940 760 910 640 860C520 800 440 700 400 600Z");
        // The edge dips from 730 to 980 on the right to leave the lava in view. At x 1064 it lies
        // below the river's lower bank, which ends at 960; a level plain would hide most of the
        // flow.
        var ash = s.AshPlain(Below(-40, 760, 300, 740, 520, 730, 640, 800, 720, 880, 900, 950, 1064, 980), 0.05f);
        var field = Clearing(s, Below(-40, 1060, 300, 1030, 600, 1050, 850, 1030, 1064, 1050), 80);

        peak.Hazy(0.1f).Put(new Volcano(), d.Near(520, 20), 604, 760);
        far.Columns(0, 420).Row(120, -4, 20, TreeFern, Cycad, new MonkeyPuzzle());
        far.Put(new Brachiosaurus(), 180, 650, 230);
        far.Put(new CharredStump(), 900, 640, 130);
        ash.Put(new CharredStump(), 780, 980, 300);
        ash.Put(new CharredStump(), 90, 820, 200, flip: true);
        ash.Put(new LavaBomb(), 380, 870, 180);
        // The animals on the ash and in the field are all flipped, so that they flee in one
        // direction. Keep the flip on any that are added.
        ash.Put(new Stegosaurus(), d.Near(560, 20), 940, 240, flip: true);
        ash.Put(new Triceratops(), 200, 890, 190, flip: true);
        ash.Put(new Raptor(), 980, 1010, 140, flip: true);
        ash.Put(new Gallimimus(), 560, 800, 170, flip: true);
        ash.Put(new Parasaurolophus(), 420, 1010, 220, flip: true);
        far.Put(new Pachycephalosaurus(), 330, 640, 120, flip: true);
        field.Put(new Iguanodon(), d.Near(440, 20), 1170, 560, flip: true);
        field.Put(new Iguanodon(), 860, 1150, 320, flip: true);
        field.Put(new Hatchling(), 660, 1210, 110, flip: true);
        field.Put(new Ankylosaurus(), 120, 1130, 200, flip: true);
        field.Put(new LavaBomb(), 980, 1230, 110);
        field.Put(new Magnolia(), 50, 1060, 260);
        field.Put(new EggClutch(), 300, 1230, 120);
        sky.Put(new Pteranodon(), 300, 300, 230, flip: true);
        sky.Put(new Meganeura(), 820, 520, 110, flip: true);
        Finish(field, sky);
    }

    /// <summary>
    /// Returns the meadow, not the undergrowth, so callers put their motifs on the grass.
    /// </summary>
    private static Region Clearing(Scene s, Shape outline, float leaves, float haze = 0)
    {
        // The leaves follow the same outline and come first, so the grass is laid over their lower
        // part and they show along its edge. They get 0.06 more haze than the meadow and so seem
        // to stand just behind it: Tyrant's 0.2 gives 0.26.
        s.Undergrowth(outline, leaves, haze + 0.06f);
        return s.Meadow(outline, haze);
    }

    /// <summary>Frames the foot of the picture with undergrowth, and fills the sky.</summary>
    private static void Finish(Region ground, Region sky)
    {
        // These feet lie at 1316 or lower, while the scenes place nothing of their own below 1250,
        // so the shared foreground has a strip to itself. It depends on being given the nearest
        // ground.
        ground.Put(Fern, 120, 1338, 290);
        ground.Put(Cycad, 925, 1338, 210);
        ground.Put(new Fiddleheads(), 270, 1335, 135);
        ground.Put(new Horsetails(), 790, 1338, 150);
        // The type argument is needed because the three motifs have different types, from which no
        // common one can be inferred.
        var neighbours = ground.Scene.Dice.Shuffled<Motif>(new Dimetrodon(), new Raptor(), new FossilSkull());
        for (var i = 0; i < neighbours.Length; i++)
        {
            // The three stand at x 400, 538 and 676, with y at 1326, 1316 and 1326, so the middle
            // one is set back a little. Only the first is left unflipped and faces the other two.
            // A fourth would land at 814, almost on the horsetails at 790.
            ground.Put(neighbours[i], 400 + i * 138, 1326 - i % 2 * 10, 122, flip: i > 0);
        }

        // The band starts at the region's own top, so its depth depends on the scene: the glade in
        // Nursery starts near 760 and gives about 570, the ledge in Spires starts near 1110 and
        // gives only about 220.
        ground.Rows(ground.Bounds.Top, 1330).Scatter(6, 85, 105, new Hatchling(), new Rocks(), new Flowers(), new Hibiscus(), new EggClutch());
        sky.Scatter(3, 250, 150, new Pteranodon());
        sky.Scatter(1, 160, 140, new Comet());
        sky.Scatter(3, 230, 150, new Cloud());
    }
}
