/*
 * Paints a set of pond pictures: one of seven colour palettes and one of twelve composition
 * methods supply the light and the layout of a scene. Each composition takes a Scene, draws its
 * main levels from the scene's Dice, opens regions such as sky, water and banks, paints on some of
 * them with Pen, and then places figures by Put and Scatter. Heights grow downward, so shore - 90
 * lies above the shoreline and shore + 90 lies in the water. Regions and placed items are held in
 * locals because later steps need them, for instance to set a frog over its leaf. Five of the
 * compositions hand their sky to FillAir for clouds and insects, while the others fill theirs
 * directly or show no sky.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// Keeps no state between pictures: the compositions are static and work through the Scene they are
/// given, so whatever one picture needs must be drawn or built inside its own method.
/// </summary>
internal sealed class LilyPond : Theme
{
    public override int Rank => 7;

    /// <summary>
    /// Built once per instance. Each with expression copies a shared palette and replaces just the
    /// colours it names, so the rest still follow the shared one: Morning changes three, Night
    /// swaps Light as well as the two water colours, and Dusk is taken as it stands.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning with { Shallows = 0x7FD9C4, Deeps = 0x126E80, Haze = 0xBFE6C6 },
        Palettes.Sunset with { Shallows = 0xE3A2B8, Deeps = 0x35508F },
        Palettes.Golden with { Shallows = 0x8FCBB0, Deeps = 0x14596E },
        Palettes.Night with { Light = 0xD2DCF8, Shallows = 0x3585A8, Deeps = 0x11295C },
        Palettes.Noon with { Shallows = 0x66CCE0, Deeps = 0x175F9E },
        Palettes.Dawn with { Shallows = 0xA9CDE4, Deeps = 0x3F66A8 },
        Palettes.Dusk,
    ];

    /// <summary>
    /// The composition methods are private, so a new scene can be picked from outside only once it
    /// is listed here. The arrow makes a fresh list on each read, unlike Lights, so callers should
    /// compare entries and not list instances.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [FrogPrince, FromAbove, UnderTheWillow, AboveAndBelow, MillPond, OtterBank, FallenTrunk, DragonflyMorning, IrisShower, FrozenOver, LilyHouse, GardenPond];

    /// <summary>A crowned frog on a great leaf, among lilies as tall as he is.</summary>
    private static void FrogPrince(Scene s)
    {
        // The shoreline is drawn once and kept, because the sky, the rushes, the water and several
        // figures are placed relative to it. Figures with fixed heights, such as the leaf at 1010,
        // stay put when it moves, so a wider range here must still leave them in the water.
        var (d, shore) = (s.Dice, s.Dice.Between(540, 620));
        var air = s.Sky(shore);
        s.Blades(shore, 560, 0.55f, rushes: true);
        s.Blades(shore, 300, 0.25f);
        var pond = s.Sea(shore);
        var x = d.Near(512, 30);

        // Kept in a local because the frog, the snail and the beetle below are each set over this
        // same leaf. They also reuse x, so the group shifts sideways together: the snail stays 250
        // to the left of the leaf's x and the beetle 230 to the right.
        var throne = pond.Put(new LilyPad(), x, 1010, 720);
        pond.Put(new PondFrog(crowned: true), x, 1030, d.Between(490, 540)).Over(throne);
        pond.Put(new PondLily(stalk: 210), 140, 850, d.Between(430, 490));
        pond.Put(new PondLily(stalk: 130), 900, 900, 320);
        pond.Put(new ReedKingfisher(), 790, shore + 110, 290, flip: true);
        pond.Put(new PondLily(), d.Between(230, 300), 1270, 330);
        // C# evaluates the frog's Put before the leaf's Put, since the leaf is an argument to
        // Over. The order of placing is thus the reverse of the throne above, and it is the Over
        // call that states which of the two is on top.
        pond.Put(new PondFrog(), 720, 1270, 170).Over(pond.Put(new LilyPad(), 720, 1262, 270));
        pond.Put(new FlagIris(), 930, 1345, 340);
        pond.Put(new Reeds(), 60, 1340, 320);
        pond.Put(new CurlySnail(), x - 250, 1075, 120).Over(throne);
        pond.Put(new Ladybeetle(), x + 230, 1060, 105).Over(throne);
        pond.Put(new Glowfly(), 300, shore - 90, 100);
        pond.Put(new Terrapin(), 270, shore + 95, 170);
        pond.Put(new PondChick(), 520, 1225, 115);
        pond.Put(new PaperBoat(), 545, 1320, 120);
        pond.Put(new PondChick(cygnet: true), 940, 985, 115, flip: true);
        // The loose figures are split into a far band and a near one with different casts. With
        // the shoreline at 620 this band runs from 650 to 800, so it keeps some depth even at the
        // lowest shoreline.
        pond.Rows(shore + 30, 800).Scatter(5, 105, 130, new PondChick(), new WaterStrider(), new PaperBoat(), new Dabbler());
        pond.Rows(shore + 20, 1330).Scatter(12, 105, 170, new LilyPad(), new PondLily(), new DriftLeaf(), new LilyRosette(), new Pollywog(), new SwimmingFrog());
        // Belongs to the pond region although its height of 300 to 360 is well above the
        // shoreline, which starts at 540. A region decides what a figure is grouped with, not
        // where it may stand.
        pond.Put(new Skimmer(), d.Between(520, 640), d.Between(300, 360), 230);
        // The band stops at the shoreline, so the flying figures are asked for above the water. A
        // count of 10 makes thirteen requests in all, because FillAir adds two clouds and one
        // large butterfly.
        FillAir(air.Rows(60, shore), 10);
    }

    /// <summary>Carp that wheel in open water between rafts of leaves, seen from straight above.</summary>
    private static void FromAbove(Scene s)
    {
        var (d, palette) = (s.Dice, s.Palette);
        // The region covers the whole canvas, since a view from straight above has no horizon and
        // so no sky to open.
        var deep = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        // One centre is drawn for the rings, the circling carp and the middle rosette. Drawing it
        // again for any of them would put them out of line with each other.
        var (x, y, start) = (d.Near(512, 30), d.Near(672, 40), d.Between(0, 360));
        // The ring radius 70 + 9i² + 30i gives 70, 109, 166, 241, 334, 445 and 574. The gaps start
        // at 39 and grow by 18 each time, so the ripples spread out as they leave the centre.
        deep.Pen.Fill(deep.Land.Outline, Outward(palette.Shallows.Mix(palette.Deeps, 0.25f).Exact, palette.Shallows.Mix(palette.Deeps, 0.65f).Exact, palette.Deeps.Exact))
            .With(Grounds.Specks(d, deep.Bounds, 70, 26), palette.Deeps.Darker().Exact.Alpha(0.14f))
            .Lines(Many(7, i => Circle(x, y, 70 + i * i * 9 + i * 30)), White.Alpha(0.13f), 4);
        deep.Pen.Shafts(0, 1100, palette.Sun);
        var fish = d.Count(3, 4);
        for (var i = 0; i < fish; i++)
        {
            // Shares the full turn equally from a random start: three fish sit 120 degrees apart
            // and four sit 90 apart. The f suffix keeps the division in floating point whatever
            // the count is.
            var angle = start + i * 360f / fish;
            var spot = Polar(x, y, 235, angle);
            // Size falls with both the number of fish and the index: three carp get 500, 350 and
            // 245, while four get 375, 262.5, 183.75 and about 129. The turn follows the fish's
            // own angle plus 8 degrees, so each one's heading changes with its place on the
            // circle.
            deep.Put(new PondCarp(), spot[0], spot[1], 1500f / fish * MathF.Pow(0.7f, i)).Turned(angle + 8);
        }

        // A second region over the same outline, so that leaves and insects are grouped apart from
        // the carp in the deep one. Choose between the two by whether a figure floats or swims
        // below.
        var surface = s.Land(deep.Land.Outline);
        surface.Put(new LilyRosette(), x, y, 170);
        // Each entry is a leaf's x, y and size. The x and y are jittered when the leaf is placed,
        // but the loop goes on using the plain table values for its tests and offsets.
        foreach (var (left, top, size) in new[] { (150, 170, 330), (420, 110, 200), (105, 440, 190), (880, 1170, 340), (590, 1235, 210), (925, 900, 180), (880, 150, 250), (140, 1190, 260) })
        {
            var pad = surface.Put(new LilyPad(squash: 1), d.Near(left, 14), d.Near(top, 14), size);
            // Four of the eight leaves carry a passenger: those of size 330, 340, 250 and 260. The
            // test includes 250 itself, so shrinking that leaf by even one would leave it bare.
            if (size >= 250)
            {
                // The value 140 singles out the last table entry, which gets the frog while the
                // other large leaves get rosettes; changing that entry's x changes its passenger
                // too. The offset leans toward the middle of the picture: for the leaf at (150,
                // 170) it is 72.4 across and 50.2 down, and the passenger's size is 330 * 0.64 =
                // 211.2. Reading Foot keeps it tied to the leaf after the jitter.
                surface.Put(left == 140 ? new SwimmingFrog() : new LilyRosette(), pad.Foot.X + (512 - left) * 0.2f, pad.Foot.Y + (672 - top) * 0.1f, size * 0.64f).Over(pad);
            }
        }

        surface.Put(new Skimmer(), d.Between(620, 670), d.Between(170, 230), 220).Turned(d.Between(0, 200));
        surface.Put(new Skimmer(), 370, 1130, 150).Turned(d.Between(-90, 30));
        surface.Put(new Humblebee(), 90, 250, 100);
        surface.Put(new Ladybeetle(), 930, 1255, 105);
        surface.Put(new Terrapin(basking: false), 720, 1000, 240).Turned(-60);
        surface.Put(new PaperBoat(), 300, 930, 210);
        surface.Put(new WaterStrider(), 640, 1090, 220).Turned(30);
        surface.Put(new Damselfly(), 860, 640, 220);
        surface.Put(new Rudd(), 170, 660, 210).Turned(80);
        // The koi go into the deep region with the carp, even though they are added after the
        // leaves and insects of the surface.
        deep.Put(new KoiCarp(), 520, 1000, 260).Turned(170);
        deep.Put(new KoiCarp(), 820, 420, 180).Turned(-20);
        surface.Put(new LotusBloom(), 560, 300, 200);
        surface.Put(new FallingLeaf(), 120, 860, 130);
        surface.Scatter(6, 150, 150, new SwimmingFrog(), new Fritillary(), new MeadowButterfly(2), new CurlySnail());
        surface.Scatter(14, 105, 105, new LilyRosette(), new Pollywog(), new DriftLeaf(), new Humblebee(), new Glowfly(), new Skimmer(), new Ladybeetle(flying: true), new MeadowButterfly());
    }

    /// <summary>A swan and her young before a footbridge, seen through a willow.</summary>
    private static void UnderTheWillow(Scene s)
    {
        var (d, shore) = (s.Dice, s.Dice.Between(540, 600));
        // The sky reaches to 40 above the shoreline, while the park's slope starts 70 to 90 above
        // it, so the two overlap and leave no gap behind the trees.
        var air = s.Sky(shore - 40);
        var park = s.Meadow(s.Slope(shore - 70, shore - 90, 20), haze: 0.35f);
        var pond = s.Sea(shore).Reflecting(shore);
        // Two separate ovals are joined into one region, one at each side of the picture, so the
        // bridge, the bushes and the animals on it share a single bank layer.
        var banks = s.Meadow(Oval(-20, shore + 80, 270, 70) | Oval(1050, shore + 80, 280, 70), haze: 0.1f);
        // The last argument of Box is a height, not a bottom edge. Starting at shore + 150 with
        // the full canvas height, the box runs past the bottom of the picture, which makes sure
        // that the foreground reaches the edge.
        var near = s.Land(Box(0, shore + 150, Scene.Width, Scene.Height));

        park.Row(190, -20, 26, new Tree(), new Tree(), new Cypress());
        // Held so that the songbird and the cat can be set over it. Their heights of shore - 100
        // and shore - 94 were chosen against this foot and size, so moving or resizing the bridge
        // means moving them too.
        var bridge = banks.Put(new Footbridge(), 512, shore + 85, 660);
        banks.Put(new Songbird(), 420, shore - 100, 105).Over(bridge);
        banks.Put(new Cat(), 625, shore - 94, 105, flip: true).Over(bridge);
        banks.Put(new Flowers(), 45, shore + 70, 100);
        banks.Put(new Rocks(), 200, shore + 125, 100);
        near.Put(new PondDuck(), 330, shore + 150, 140);
        near.Put(new PaperBoat(), 670, shore + 140, 105);
        banks.Put(new FlagIris(), 110, shore + 120, 170);
        banks.Put(new Bush(), 930, shore + 90, 150);
        near.Put(new MuteSwan(), d.Between(400, 450), 1070, d.Between(450, 500));
        near.Put(new WadingHeron(), 880, 980, 390, flip: true);
        near.Put(new PondChick(cygnet: true), 110, 1040, 120);
        near.Put(new PondChick(cygnet: true), 735, 1100, 170, flip: true);
        near.Put(new CurlySnail(), 835, 1160, 105).Over(near.Put(new LilyPad(), 835, 1156, 230));
        near.Put(new PondLily(), d.Between(380, 440), 1280, 250);
        near.Put(new Terrapin(), 670, 1260, 230, flip: true);
        near.Put(new FlagIris(), 110, 1345, 300);
        near.Put(new ReedKingfisher(), 90, 900, 170);
        near.Put(new PondFrog(), 215, 1190, 100).Over(near.Put(new LilyPad(), 215, 1188, 160));
        near.Put(new Reeds(), 930, 1345, 320);
        near.Rows(shore + 170, 940).Scatter(3, 120, 140, new PondDuck(), new PondDuck(drake: false), new PaperBoat());
        near.Rows(shore + 160, 1330).Scatter(12, 105, 140, new LilyPad(), new PondLily(), new PondChick(), new PaperBoat(), new Dabbler(), new DriftLeaf(), new LilyRosette());
        s.Withies(d.Between(380, 520), d.Between(260, 400));
        // Both limits are narrowed before the call: columns 230 to 800, and rows from 130 to 170
        // above the shoreline, which is 130 to 370 when the shoreline is 540. FillAir passes these
        // bounds on to the second region it opens.
        FillAir(air.Columns(230, 800).Rows(130, shore - 170), 5);
    }

    /// <summary>The pond in section: a family of ducks on top, and all that lives beneath them.</summary>
    private static void AboveAndBelow(Scene s)
    {
        // The waterline takes the place of the shore here: what floats is placed a few units below
        // level, and the depths are cut from it as well.
        var (d, palette, level) = (s.Dice, s.Palette, s.Dice.Between(500, 570));
        var air = s.Sky(level - 40);
        s.Blades(level - 50, 340, 0.4f, rushes: true);
        // This strip runs from level - 60 to level + 70, and the depths begin around level + 44,
        // so they overlap by about 26 and no background shows between them.
        var surface = s.Water(Box(0, level - 60, Scene.Width, 130));
        var depths = s.Land(s.Slope(level + 44, level + 44, 10));
        // The whole outline is first filled with a pale colour, then the same outline moved down
        // by 8 is filled with the deep gradient. What stays uncovered is a thin bright edge along
        // the waterline, so the two fills must keep this order. The two green lines start at x 110
        // and 920, under the lily at 110 and the frog's leaf at 925; move those and their stems
        // must move too.
        depths.Pen.Fill(depths.Land.Outline, palette.Shallows.Lighter(0.6f).Exact)
            .With(depths.Land.Outline.Moved(0, 8), Down(palette.Shallows.Mix(palette.Deeps, 0.35f).Exact, palette.Deeps.Exact, palette.Deeps.Darker().Exact))
            .With(Many(30, i => Leaf(i * 36, 1340, d.Near(i * 36, 60), d.Between(820, 1100), 26, d.Near(0, 24))), palette.Shallows.Exact.Alpha(0.14f))
            .Lines(Many(2, i => Curve(110 + i * 810, level + 50, 80 + i * 870, 800, 130 + i * 780, 1020, 100 + i * 830, 1280)), Green.Alpha(0.7f), 8);
        // Starts at level + 56, just under the pale edge left by the fill, whose lower side is
        // near level + 52.
        depths.Pen.Shafts(level + 56, 1200, palette.Sun);
        var bed = s.Ground(s.Slope(1210, 1240, 26), palette.Sand.Mix(Wood, 0.5f).Mix(palette.Deeps, 0.3f));

        surface.Put(new PondDuck(drake: d.Chance(0.7f)), 650, level + 10, 390);
        surface.Put(new PondChick(), 400, level + 14, 160);
        surface.Put(new PondChick(), 275, level + 4, 110);
        surface.Put(new PondLily(), 110, level + 6, 195);
        surface.Put(new PondFrog(), 925, level + 6, 130).Over(surface.Put(new LilyPad(), 925, level + 4, 180));
        depths.Put(new Terrapin(basking: false), d.Between(330, 430), d.Between(860, 920), 360).Turned(-14);
        depths.Put(new Rudd(), d.Between(720, 780), 1010, 260, flip: true);
        depths.Put(new SwimmingFrog(), d.Between(720, 800), 740, 220).Turned(-40);
        bed.Put(new Pondweed(), 130, 1290, 380);
        bed.Put(new Pondweed(), 920, 1310, 260);
        bed.Put(new CurlySnail(), 745, 1315, 120, flip: true);
        bed.Put(new Seashell(), 235, 1325, 105);
        bed.Put(new Crab(), 500, 1325, 105);
        bed.Put(new Rocks(), d.Between(340, 420), 1300, 200);
        bed.Put(new Pondweed(), 590, 1290, 180);
        // Ends at 1180, short of the bed, whose slope is given as 1210 to 1240. The scattered fish
        // are therefore asked for in open water and the bed gets its own scatter.
        depths.Rows(level + 100, 1180).Scatter(6, 130, 150, new Rudd());
        depths.Rows(level + 100, 1180).Scatter(4, 105, 120, new Pollywog(), new PondCarp());
        bed.Rows(1260, 1330).Scatter(4, 105, 120, new Pondweed(), new CurlySnail(), new Rocks());
        FillAir(air, 5);
    }

    /// <summary>The old mill at the head of the pond, its wheel turning, with a duck leading her brood across.</summary>
    private static void MillPond(Scene s)
    {
        var (d, shore) = (s.Dice, s.Dice.Between(560, 600));
        var air = s.Sky(shore - 60);
        var hills = s.Meadow(s.Slope(shore - 120, shore - 70, 40), haze: 0.4f);
        // Sea and Reflecting are given the same height, so the reflection is measured from the
        // water's edge. The other scenes keep this pairing as well, exactly or within a few units,
        // and changing one means changing the other.
        var pond = s.Sea(shore).Reflecting(shore);
        var millBank = s.Meadow(Blob(-80, shore - 40, 260, shore - 30, 470, shore + 60, 420, shore + 190, 160, shore + 230, -80, shore + 240));
        // The points run from x -40 to 1064, past both sides of the 1024-wide picture, so the ends
        // of the bank stay out of view.
        var nearBank = s.Meadow(Below(-40, 1250, 300, 1230, 560, 1270, 780, 1180, 1064, 1120));

        hills.Row(150, 10, 24, new Tree(), new Cypress(), new Tree(), new Tree());
        var mill = millBank.Put(new PondWatermill(), d.Between(250, 280), shore + 170, d.Between(540, 580));
        millBank.Put(new Bush(), 30, shore + 210, 170);
        millBank.Put(new Cat(), 90, shore + 230, 110).Over(mill);
        millBank.Put(new Flowers(), 400, shore + 150, 100);
        pond.Put(new Rowboat(), 560, shore + 190, 250, flip: true);
        pond.Put(new PondDuck(), d.Between(600, 680), 990, 320, flip: true);
        pond.Put(new PondChick(), 820, 1010, 140, flip: true);
        pond.Put(new PondChick(), 930, 1050, 100, flip: true);
        pond.Put(new MuteSwan(), 850, shore + 110, 230, flip: true);
        pond.Put(new Dabbler(), 380, 960, 150);
        pond.Put(new PaperBoat(), 240, 1120, 120);
        pond.Put(new Otter(), 520, 1140, 240, flip: true);
        pond.Put(new LilyRosette(), 120, 990, 200);
        pond.Put(new PondLily(), 380, 1230, 210);
        nearBank.Put(new WadingHeron(), 900, 1140, 420, flip: true);
        nearBank.Put(new FlagIris(), 60, 1345, 300);
        nearBank.Put(new Cattails(), 620, 1345, 260);
        nearBank.Put(new ForgetMeNots(), 200, 1330, 130);
        nearBank.Put(new CurlySnail(), 460, 1320, 100);
        nearBank.Put(new Bulrush(), 780, 1340, 200);
        pond.Rows(shore + 120, 1180).Scatter(10, 105, 150, new LilyPad(), new PondLily(), new Terrapin(), new SwimmingFrog(), new WaterStrider(), new DriftLeaf());
        nearBank.Rows(1240, 1340).Scatter(5, 105, 120, new Rocks(), new Flowers(), new Ladybeetle(), new Songbird());
        // The sky is filled in two steps over different bands: FillAir uses 60 to shore - 180,
        // which is 380 for a shoreline of 560, and the two birds get 80 to 260.
        FillAir(air.Rows(60, shore - 180), 6);
        air.Rows(80, 260).Scatter(2, 130, 110, new FlyingRook(), new Swift());
    }

    /// <summary>An otter and her pup in a brook, under a bank of roots and ferns.</summary>
    private static void OtterBank(Scene s)
    {
        var (d, palette, top) = (s.Dice, s.Palette, s.Dice.Between(330, 380));
        var air = s.Sky(top + 40);
        s.Treeline(s.Slope(top + 10, top - 40, 20), 70, 0.4f);
        var farBank = s.Meadow(s.Slope(top + 90, top + 120, 16), haze: 0.2f);
        var brook = s.Sea(top + 140).Reflecting(top + 140);
        // Kept as a shape of its own because it is used twice, for the bank and for trimming the
        // hollow. Its upper points follow top while the lower ones are fixed, so the bank
        // stretches or shrinks as top changes.
        var bankLine = Blob(560, top + 150, 700, top + 60, 1100, top + 40, 1100, 1060, 900, 1120, 700, 1000, 600, 760);
        var bank = s.Meadow(bankLine);
        // Takes the part of the arch that also lies within the bank, so the dark opening cannot
        // spill over onto the brook.
        var holt = Arch(620, 840, 170, 150) & bankLine;
        bank.Pen.Fill(holt, Down(Bark.Darker(0.6f), Ink.Darker(0.5f))).Cast(holt.Moved(0, 50), 0.3f);
        // Six roots spaced 34 apart. The remainders by 3 and by 2 give bends of 0, 14 or 28 and
        // ends at 900 or 940, and since six is the first common multiple, no two roots share the
        // same pair.
        bank.Pen.Stroke(Many(6, i => Curve(600 + i * 34, 800, 610 + i * 36, 850 + i % 3 * 14, 620 + i * 34, 900 + i % 2 * 40)), Bark.Mix(Wood, 0.35f), 9);
        bank.Pen.Stroke(Curve(600, 830, 705, 790, 810, 830), palette.Grass.Darker(0.2f), 18);
        var near = s.Ground(Below(-40, 1230, 260, 1250, 520, 1300, 760, 1280, 1064, 1300), palette.Sand.Mix(Slate, 0.3f));

        farBank.Row(140, 20, 20, new SilverBirch(), new Bush(), new Tree(), new SilverBirch());
        bank.Put(new SpreadingOak(), d.Between(820, 880), top + 160, 560);
        bank.Put(new Fern(), 650, top + 190, 180);
        bank.Put(new Bluebells(), 990, 760, 160);
        bank.Put(new ReedKingfisher(), 700, 800, 180, flip: true);
        bank.Put(new MossyStump(), 960, 980, 170);
        bank.Put(new HouseMouse(), 880, 1070, 100, flip: true);
        brook.Put(new Otter(), d.Between(320, 380), 900, d.Between(520, 560));
        brook.Put(new Otter(), 260, 1060, 300);
        brook.Put(new WadingHeron(), 120, top + 330, 300);
        brook.Put(new LeapingTrout(), 520, 720, 200);
        brook.Put(new Dabbler(), 420, top + 210, 140, flip: true);
        brook.Put(new Pondweed(), 90, 1250, 260);
        brook.Put(new LilyPad(), 640, 1150, 200);
        brook.Put(new PaperBoat(), 200, top + 250, 110);
        near.Put(new FlagIris(), 940, 1345, 320);
        near.Put(new Rocks(), 560, 1320, 200);
        near.Put(new CurlySnail(), 380, 1325, 110);
        near.Put(new Horsetails(), 150, 1340, 200);
        // The columns stop at 620, about where the bank takes over on the right, and the bank's
        // own scatter starts at 720. This keeps water figures and land figures on their own sides.
        brook.Rows(top + 220, 1200).Columns(0, 620).Scatter(8, 105, 140, new PondLily(), new Rudd(), new DriftLeaf(), new WaterStrider(), new LilyRosette());
        bank.Rows(top + 220, 800).Columns(720, 1024).Scatter(4, 105, 120, new ForgetMeNots(), new Flowers(), new Songbird());
        near.Rows(1270, 1340).Scatter(3, 105, 110, new Seashell(), new Ladybeetle(), new Flowers());
        FillAir(air.Rows(40, top - 40), 6);
    }

    /// <summary>A great trunk fallen into the pond, with its sunbathers, and a heron watching from the shallows.</summary>
    private static void FallenTrunk(Scene s)
    {
        var (d, shore) = (s.Dice, s.Dice.Between(440, 500));
        var air = s.Sky(shore - 30);
        s.Treeline(s.Slope(shore - 10, shore - 60, 24), 90, 0.3f);
        s.Blades(shore + 40, 220, 0.3f, rushes: true);
        var pond = s.Sea(shore + 40).Reflecting(shore + 40);
        var corner = s.Meadow(Below(660, 1344, 760, 1220, 900, 1160, 1064, 1150));

        // Turned hands back the placed item, so the tilted log can still be passed to Over. The
        // riders' heights are matched to the tilt by hand, from 880 at x 150 up to 830 at x 720; a
        // change of angle or height here means setting them again.
        var log = pond.Put(new PondLog(), d.Between(430, 480), 900, 860).Turned(-6);
        pond.Put(new PondFrog(), 300, 850, 230).Over(log);
        pond.Put(new Terrapin(basking: false), 560, 1080, 250).Turned(-20);
        pond.Put(new ReedKingfisher(), 720, 830, 170).Over(log);
        pond.Put(new CurlySnail(), 150, 880, 110).Over(log);
        pond.Put(new Ladybeetle(), 470, 850, 105).Over(log);
        pond.Put(new Terrapin(), 820, shore + 170, 240, flip: true);
        pond.Put(new Terrapin(), 170, shore + 150, 170);
        pond.Put(new WadingHeron(), 640, shore + 160, 330);
        pond.Put(new MuteSwan(), 360, shore + 110, 200, flip: true);
        pond.Put(new PondDuck(drake: false), 130, 1120, 200);
        pond.Put(new PondCarp(), 300, 1230, 260).Turned(-10);
        pond.Put(new PondLily(stalk: 160), 90, 1300, 280);
        pond.Put(new LilyRosette(), 420, 1270, 150);
        corner.Put(new FlagIris(), 960, 1345, 330);
        corner.Put(new MossyStump(), 840, 1260, 150);
        corner.Put(new Fern(), 730, 1340, 170);
        corner.Put(new Glowfly(), 940, 1100, 100);
        // The columns end at 700 because the grassy corner rises on the right from x 660, and its
        // figures are scattered separately below.
        pond.Rows(shore + 120, 1320).Columns(0, 700).Scatter(10, 105, 150, new LilyPad(), new Pollywog(), new PondChick(), new DriftLeaf(), new WaterStrider(), new PaperBoat());
        corner.Rows(1200, 1340).Scatter(3, 105, 110, new Flowers(), new Rocks(), new Ladybeetle());
        air.Rows(50, shore - 140).Scatter(2, 240, 180, new Cloud());
        air.Rows(60, shore - 60).Scatter(7, 110, 105, new Skimmer(), new Fritillary(), new Humblebee(), new Damselfly(), new DriftLeaf(), new Swift());
    }

    /// <summary>Close down on the water at sunrise: a dragonfly on a bent reed above a lily as big as the sky.</summary>
    private static void DragonflyMorning(Scene s)
    {
        var (d, palette, water) = (s.Dice, s.Palette, s.Dice.Between(420, 470));
        var air = s.Sky(water);
        s.Blades(water + 10, 180, 0.65f, rushes: true);
        var pond = s.Sea(water).Reflecting(water);
        pond.Pen.Stroke(Many(6, i => Oval(d.Between(200, 820), d.Between(water + 120, 1250), 120 + i * 20, 22 + i * 4)), White.Alpha(0.16f), 3);
        // A curve given a thickness becomes a region of its own, with haze turned off because the
        // reed stands close to the viewer. Its upper end is at (600, 300), which fixes where the
        // leaf blades and the dragonfly belong.
        var reed = s.Land(Curve(30, 1344, 110, 900, 330, 520, 600, 300).Thick(18), haze: 0);
        reed.Pen.Fill(reed.Land.Outline, Across(Green.Darker(0.2f), Lime)).Shade(0.2f);
        // The two blades begin at (600, 300) and (330, 520), both points used to define the reed's
        // curve. Bending the reed another way means moving these starts as well.
        var reedTip = s.Land(Leaf(600, 300, 720, 210, 30, 10) | Leaf(330, 520, 200, 390, 26, -8), 0);
        reedTip.Pen.Fill(reedTip.Land.Outline, Across(Green.Darker(0.15f), Lime)).Shade(0.15f);

        pond.Put(new LilyPad(), 760, 1230, 700);
        pond.Put(new LilyPad(), 180, 1120, 440);
        pond.Put(new PondLily(stalk: 60), d.Between(600, 660), 1330, 520);
        pond.Put(new LilyRosette(), 900, 1000, 300);
        pond.Put(new PondFrog(), 330, 1180, 280);
        pond.Put(new CurlySnail(), 930, 1250, 160);
        pond.Put(new Ladybeetle(), 120, 1080, 120);
        pond.Put(new WaterStrider(), 470, 880, 220).Turned(-12);
        pond.Put(new Pollywog(), 560, 1000, 170).Turned(20);
        pond.Put(new DriftLeaf(), 650, 780, 150);
        pond.Put(new PondCarp(), 880, 720, 320).Turned(-160);
        pond.Put(new PaperBoat(), 300, 700, 160);
        pond.Put(new FlagIris(), 980, water + 200, 330);
        pond.Put(new Damselfly(), 160, water + 120, 200);
        pond.Rows(water + 60, 960).Scatter(7, 110, 150, new LilyPad(), new Pollywog(), new SwimmingFrog(), new Rudd(), new DriftLeaf());
        // Opens a second region over the sky's outline once the pond and the reed exist, and
        // copies the sky's bounds to it. The dragonfly and the other flying figures go here, not
        // into the sky region opened at the start.
        var perch = air.Scene.Land(air.Land.Outline) with { Bounds = air.Bounds };
        // Stands at x 600 and height 250, which is 50 above the reed's tip. Just the size is
        // random, so the dragonfly keeps its place on the reed.
        perch.Put(new Skimmer(), 600, 250, d.Between(560, 620)).Turned(-20);
        perch.Put(new Fritillary(), 170, 190, 200);
        perch.Put(new Humblebee(), 880, 330, 160);
        perch.Scatter(2, 220, 180, new Cloud());
        pond.Put(new Terrapin(basking: false), 250, 880, 240).Turned(-30);
        pond.Put(new PondChick(), 440, 1180, 130);
        pond.Put(new Pondweed(), 60, 1340, 240);
        pond.Put(new WaterStrider(), 760, 620, 150).Turned(18);
        pond.Put(new Rudd(), 140, 860, 190);
        perch.Put(new Glowfly(), 330, 330, 140);
        perch.Put(new MeadowButterfly(1), 960, 150, 150);
        perch.Rows(60, water - 40).Scatter(8, 105, 120, new Ladybeetle(flying: true), new MeadowButterfly(), new Swift(), new Damselfly(), new DriftLeaf(), new Fritillary());
    }

    /// <summary>A summer shower over the iris beds: a moorhen broods on her floating nest while her chicks paddle out, and a frog keeps dry under a leaf.</summary>
    private static void IrisShower(Scene s)
    {
        var (d, palette, water) = (s.Dice, s.Palette, s.Dice.Between(430, 470));
        var air = s.Sky(water, sun: false);
        // Eight puffs, 150 apart from x -40 to 1010, make a bank of cloud across the full width.
        // They are painted on the sky itself, so the sky has to be opened first.
        air.Pen.Fill(Many(8, i => Puff(i * 150 - 40, d.Between(60, 200), 170, 80, 9, d)), Slate.Mix(palette.Cloud, 0.5f).Exact.Alpha(0.55f));
        var far = s.Meadow(s.Slope(water - 10, water + 20, 14), haze: 0.5f);
        var pond = s.Sea(water + 40).Reflecting(water + 40);
        // Each of the 26 rings takes four draws of its own, for position and both radii, so the
        // raindrop marks differ in size as well as place.
        pond.Pen.Stroke(Many(26, _ => Oval(d.Between(40, 990), d.Between(water + 80, 1300), d.Between(18, 40), d.Between(5, 10))), White.Alpha(0.3f), 2.5f);
        var irises = s.Meadow(Blob(-80, 760, 120, 820, 330, 1000, 420, 1200, 380, 1420, -80, 1420));
        var reeds = s.Meadow(Blob(1110, 640, 960, 700, 860, 860, 900, 1040, 1110, 1100));

        far.Row(160, 0, 18, new Tree(), new SilverBirch(), new Tree(), new Cypress(), new SilverBirch());
        far.Put(new WadingHeron(), 620, water + 40, 230, flip: true);
        // The nest's x is random, so the hen and the cheeping chick take theirs from its Foot, 10
        // to the right and 110 to the left. Their heights are plain numbers set against the nest's
        // fixed 880, and must be changed with it.
        var nest = pond.Put(new ReedNest(), d.Between(560, 620), 880, 400);
        pond.Put(new IrisMoorhen(brooding: true), nest.Foot.X + 10, 846, 300).Over(nest);
        pond.Put(new MoorhenChick(cheeping: true), nest.Foot.X - 110, 870, 120).Over(nest);
        pond.Put(new MoorhenChick(), 560, 1090, 170);
        pond.Put(new MoorhenChick(), 650, 1130, 110, flip: true);
        pond.Put(new IrisMoorhen(walking: true), 840, 1260, 280, flip: true).Over(pond.Put(new LilyPad(), 840, 1262, 300));
        pond.Put(new RidingGrebe(), 330, water + 170, 290);
        pond.Put(new MuteSwan(), 820, water + 90, 190, flip: true);
        pond.Put(new PondDuck(drake: false), 160, water + 110, 150);
        pond.Put(new LilyRosette(), 470, 1260, 190);
        pond.Put(new PondLily(), 640, 1300, 150);
        pond.Put(new LeapingTrout(), 460, water + 250, 170);
        pond.Put(new WaterStrider(), 740, 1010, 150).Turned(20);
        pond.Put(new DriftLeaf(), 380, 1010, 110);
        irises.Put(new FlagIris(), 90, 1000, 360);
        irises.Put(new FlagIris(), 300, 1190, 250);
        irises.Put(new BrollyFrog(), 170, 1250, 260);
        irises.Put(new PuddleFrog(singing: true), 330, 1330, 130);
        irises.Put(new GardenSnail(), 40, 1320, 130);
        irises.Put(new ForgetMeNots(), 250, 1010, 120);
        irises.Put(new Horsetails(), 30, 1130, 170);
        irises.Put(new Ladybird(), 200, 1080, 100);
        reeds.Put(new Cattails(), 1000, 900, 330);
        reeds.Put(new Bulrush(), 900, 1060, 220);
        reeds.Put(new ReedKingfisher(), 960, 720, 160, flip: true);
        reeds.Put(new Fern(), 1010, 1090, 150);
        // The columns 420 to 880 are the open water between the iris bed, whose points reach x
        // 420, and the reeds, whose points begin at 860.
        pond.Rows(water + 80, 1320).Columns(420, 880).Scatter(6, 105, 140, new LilyPad(), new PaperBoat(), new Dabbler(), new Terrapin(), new Pollywog(), new SwimmingFrog());
        air.Put(new Cloud(), d.Between(600, 760), 130, 300);
        air.Rows(60, water - 120).Scatter(6, 110, 110, new Swift(), new FlyingRook(), new Skimmer(), new Damselfly(), new Humblebee(), new FallingLeaf());
        // Called last, after the regions have been opened and the figures placed, because the
        // shower belongs to the scene as a whole and not to one region.
        s.Rain();
    }

    /// <summary>The pond frozen over: ducks in scarves skate on the ice, while under it the fish drift slowly and a frog sleeps the winter away in the mud.</summary>
    private static void FrozenOver(Scene s)
    {
        var (d, palette, ice) = (s.Dice, s.Palette, s.Dice.Between(600, 630));
        var snow = palette.Cloud.Mix(Steel, 0.15f);
        var air = s.Sky(ice - 250);
        var hills = s.Ground(s.Slope(ice - 260, ice - 230, 30), snow, haze: 0.35f);
        var bank = s.Ground(Below(-40, ice - 120, 300, ice - 140, 620, ice - 90, 900, ice - 110, 1064, ice - 130), snow, haze: 0.1f);
        // The skaters' surface starts about 60 above the ice value and the water below starts 90
        // under it. With ice at 600 that leaves a band from roughly 540 to 690 for figures
        // standing on the ice.
        var top = s.Land(Below(-40, ice - 60, 1064, ice - 70));
        top.Pen.Fill(top.Land.Outline, Down(palette.Shallows.Lighter(0.7f).Exact, palette.Shallows.Lighter(0.45f).Exact))
            .Lines(Many(5, i => Curve(80 + i * 190, ice - 40, 200 + i * 170, ice + 10, 140 + i * 180, ice + 60)), White.Alpha(0.5f), 3)
            .Lines(Many(4, i => Line(300 + i * 150, ice - 10 + i * 8, 360 + i * 150, ice + 30, 420 + i * 140, ice + 12)), palette.Shallows.Darker(0.2f).Exact.Alpha(0.35f), 2);
        // The height is what remains of the canvas below ice + 90, so the box ends exactly at the
        // bottom edge.
        var under = s.Land(Box(0, ice + 90, Scene.Width, Scene.Height - ice - 90));
        // The pale strip, 34 high along the top, shows the cut thickness of the ice and ends at
        // ice + 124, which is where the light shafts begin. The bubbles start lower, at ice + 160,
        // so they stay clear of it.
        under.Pen.Fill(under.Land.Outline, Down(palette.Shallows.Mix(palette.Deeps, 0.4f).Exact, palette.Deeps.Exact, palette.Deeps.Darker(0.3f).Exact))
            .With(Box(0, ice + 90, Scene.Width, 34), palette.Shallows.Lighter(0.5f).Exact.Alpha(0.85f))
            .With(Many(12, i => Circle(d.Between(40, 990), d.Between(ice + 160, 1100), d.Between(5, 11))), White.Alpha(0.35f));
        under.Pen.Shafts(ice + 124, 1150, palette.Sun);
        var mud = s.Ground(Below(-40, 1130, 280, 1160, 560, 1120, 820, 1170, 1064, 1140), Bark.Mix(palette.Deeps, 0.25f));
        // Its x is random and is drawn once here. The sleeping frog reads it back through
        // Bounds.MidX, so the two stay together; a second draw would put the frog outside its
        // hollow.
        var hollow = Oval(d.Between(380, 460), 1250, 190, 70);
        mud.Pen.Fill(hollow, Bark.Darker(0.5f)).Cast(hollow.Moved(0, -30), 0.3f);

        hills.Row(150, 0, 18, new Pine(), new Pine(), new SilverBirch(), new Pine());
        bank.Put(new SnowDuck(), 170, ice - 70, 230);
        bank.Put(new Woodpile(snowy: true), 850, ice - 80, 190);
        bank.Put(new SnowFox(), 620, ice - 110, 170, flip: true);
        bank.Put(new Songbird(), 980, ice - 100, 100, flip: true);
        top.Put(new SkatingDuck(), d.Between(480, 560), ice + 70, 380);
        top.Put(new SkatingDuck(wobbling: true), 830, ice + 40, 260, flip: true);
        top.Put(new LeafSled(), 220, ice + 50, 220);
        top.Put(new WadingHeron(), 700, ice - 20, 250, flip: true);
        top.Put(new Cattails(), 60, ice + 80, 230);
        top.Put(new Bulrush(), 990, ice + 80, 200);
        top.Put(new PondChick(), 360, ice - 10, 110);
        top.Put(new ReedKingfisher(), 950, ice - 40, 140, flip: true);
        under.Put(new PondCarp(), d.Between(560, 640), 900, 360).Turned(-170);
        under.Put(new Rudd(), 240, 820, 230);
        under.Put(new Rudd(), 800, 1040, 150, flip: true);
        under.Put(new KoiCarp(), 300, 1010, 200).Turned(10);
        under.Put(new Terrapin(basking: false), 820, 780, 220).Turned(-10);
        under.Put(new SwimmingFrog(), 560, 1050, 150).Turned(40);
        mud.Put(new Pondweed(), 60, 1300, 360);
        mud.Put(new Pondweed(), 990, 1300, 240);
        mud.Put(new SnugFrog(), hollow.Bounds.MidX, 1300, 320);
        mud.Put(new CurlySnail(), 720, 1200, 110);
        mud.Put(new Earthworm(looping: true), 860, 1260, 140);
        mud.Put(new Rocks(), 900, 1335, 130);
        mud.Put(new Pinecone(), 170, 1230, 110);
        mud.Put(new DriftLeaf(), 640, 1170, 110);
        mud.Put(new Pebble(1), 740, 1335, 100);
        // Ends at 1100, above the mud, whose points lie between 1120 and 1170, so the scattered
        // fish are kept in the water.
        under.Rows(ice + 160, 1100).Scatter(3, 110, 130, new Pollywog(), new Rudd());
        air.Put(new FlyingRook(), d.Between(600, 760), 180, 180);
        air.Put(new Cloud(), 250, 120, 260);
        air.Rows(60, ice - 330).Scatter(3, 105, 110, new Swift(), new FallingLeaf(), new Ladybeetle(flying: true));
    }

    /// <summary>The lily house: under arched glass, leaves as wide as tables float on the warm pool, a frog rides the greatest of them, and the giant lilies open white and pink.</summary>
    private static void LilyHouse(Scene s)
    {
        var (d, palette, kerb) = (s.Dice, s.Palette, s.Dice.Between(600, 630));
        var iron = d.Pick(Cream, Forest.Lighter(0.2f), Steel.Lighter(0.2f));
        // Draws an outer arch from the kerb at the left, up to its top at (512, 40) and down again
        // at the right, with uprights at 256, 512 and 768. The kerb height is written into the
        // path text, so the feet of the arch follow the random level.
        var ribs = Svg($"M0 {kerb}V420Q0 80 512 40Q1024 80 1024 420V{kerb}M256 {kerb}V160M768 {kerb}V160M512 {kerb}V40");
        // One index makes two sets of bars. Values 0 to 8 give nine uprights at x 0, 128 and on to
        // 1024; values 9 to 15 give seven crossbars at heights 120, 210 and on to 660. Changing
        // the number of uprights means changing both the test and the - 9.
        var bars = Many(16, i => i < 9 ? Line(i * 128, 60, i * 128, kerb) : Line(0, (i - 9) * 90 + 120, 1024, (i - 9) * 90 + 120));
        var wall = s.GlassWall(kerb, bars, ribs, iron);
        // Starts 40 above the kerb and is 70 high, so it ends at kerb + 30, the very height at
        // which the pool begins. Change these together or a gap opens between stone and water.
        var rim = s.Land(Box(0, kerb - 40, Scene.Width, 70));
        var stone = Steel.Mix(Straw, 0.3f);
        rim.Pen.Fill(rim.Land.Outline, Down(stone.Lighter(0.2f), stone.Darker(0.2f))).Lines(Many(9, i => Line(i * 128 + 40, kerb - 40, i * 128 + 40, kerb + 30)), stone.Darker(0.3f), 2);
        var pool = s.Water(Box(0, kerb + 30, Scene.Width, Scene.Height - kerb - 30)).Reflecting(kerb + 30);
        pool.Pen.Stroke(Many(8, i => Oval(d.Between(100, 900), d.Between(kerb + 120, 1200), 90 + i * 12, 16 + i * 2)), White.Alpha(0.15f), 3);
        var front = s.Ground(Below(-40, 1250, 300, 1262, 700, 1246, 1064, 1258), stone);

        rim.Put(new KentiaPalm(), 110, kerb - 20, 320);
        rim.Put(new Monstera(), 900, kerb - 20, 300, flip: true);
        rim.Put(new PottedFern(), 300, kerb - 26, 190);
        rim.Put(new MothOrchid(), 700, kerb - 26, 180);
        rim.Put(new FlamingoFlower(), 520, kerb - 30, 160);
        wall.Put(new TrailingBasket(), 256, 330, 230);
        wall.Put(new TrailingBasket(), 768, 250, 160);
        wall.Put(new GlasshouseSwallowtail(), 520, 250, 170);
        wall.Put(new Monarch(), 130, 200, 120);
        wall.Put(new AtlasMoth(), 900, 160, 150);
        // The frog and the snail take their x from this leaf's Foot because its position is
        // random. The offsets of +40 and -200 suit a size of 640, and a smaller leaf would need
        // smaller ones.
        var great = pool.Put(new GiantLilyLeaf(), d.Between(480, 560), 1060, 640);
        pool.Put(new PondFrog(), great.Foot.X + 40, 1040, 210).Over(great);
        pool.Put(new CurlySnail(), great.Foot.X - 200, 1046, 110).Over(great);
        pool.Put(new GiantLilyLeaf(), 200, kerb + 200, 420);
        pool.Put(new Ladybeetle(), 180, kerb + 180, 100).Over(pool.Put(new GiantLilyLeaf(), 830, kerb + 130, 290, flip: true));
        pool.Put(new GiantLilyLeaf(), 560, kerb + 90, 200);
        pool.Put(new VictoriaBloom(second: true), 860, kerb + 300, 300);
        pool.Put(new VictoriaBloom(), 380, kerb + 110, 200);
        pool.Put(new KoiCarp(), 760, 1110, 240).Turned(-20);
        pool.Put(new KoiCarp(), 180, 960, 180).Turned(30);
        pool.Put(new LotusBloom(), 120, 1180, 190);
        pool.Put(new Terrapin(basking: false), 870, 900, 200).Turned(-40);
        pool.Put(new LilyRosette(), 640, 860, 150);
        pool.Put(new PaperBoat(), 340, 880, 120);
        pool.Put(new Skimmer(), 640, kerb + 30, 200).Turned(-10);
        pool.Put(new Damselfly(), 260, 1100, 140);
        front.Put(new GardenTortoise(), 200, 1320, 200);
        front.Put(new GardenCan(), 840, 1320, 190, flip: true);
        front.Put(new Wellingtons(), 980, 1330, 140);
        front.Put(new PottedCactus(), 60, 1320, 150);
        front.Put(new Geranium(), 420, 1325, 150);
        front.Put(new PotsAndTrowel(), 620, 1330, 150);
        pool.Rows(kerb + 120, 1220).Scatter(6, 105, 140, new PondLily(), new Rudd(), new WaterStrider(), new DriftLeaf(), new Pollywog(), new LilyPad());
        // An indoor scene opens no sky, so the insects are scattered on the glass wall, between 80
        // and 200 above the kerb.
        wall.Rows(80, kerb - 200).Scatter(3, 105, 110, new Humblebee(), new Fritillary(), new MeadowButterfly());
    }

    /// <summary>A little garden pond edged with stones: a crested newt basks on the rim, water boatmen row below, and the cat watches from the fence.</summary>
    private static void GardenPond(Scene s)
    {
        var (d, palette, fence) = (s.Dice, s.Palette, s.Dice.Between(420, 450));
        var air = s.Sky(fence + 40);
        var beyond = s.Meadow(s.Slope(fence + 10, fence - 20, 14), haze: 0.4f);
        var boards = s.Land(Box(0, fence, Scene.Width, 150));
        var wood = Wood.Mix(palette.Grass, 0.15f);
        // The boards are 82 apart and 76 wide, which leaves gaps of 6. The thirteenth starts at
        // 984 and ends at 1060, past the right edge, so the fence has no open end. The points rise
        // to 6 above the fence height, and the rails lie 50 and 110 below it.
        boards.Pen.Fill(Many(13, i => Poly(i * 82, fence + 150, i * 82, fence + 14, i * 82 + 38, fence - 6, i * 82 + 76, fence + 14, i * 82 + 76, fence + 150)), Across(wood.Lighter(0.15f), wood.Darker(0.1f)))
            .Lines(Many(2, i => Line(0, fence + 50 + i * 60, Scene.Width, fence + 50 + i * 60)), wood.Darker(0.3f), 10).Shade(0.15f);
        // Begins 20 above the lower end of the boards, so the grass covers their feet. The full
        // canvas height again carries it past the bottom edge.
        var lawn = s.Meadow(Box(0, fence + 130, Scene.Width, Scene.Height));
        // The pond's centre: the stone edge, the water and the figures in it are laid out as
        // offsets from x and y, so the pond can be moved as one piece by changing this line.
        var (x, y) = (d.Near(540, 30), 900f);
        var rim = Blob(x - 420, y, x - 300, y - 230, x, y - 270, x + 380, y - 200, x + 440, y + 20, x + 240, y + 230, x - 120, y + 220, x - 380, y + 170);
        // The 22 stones sit on an ellipse, not a circle. Multiplying the Polar x by 1.2 and taking
        // away 0.2 of the centre stretches the distance from the centre alone: with x at 540, the
        // rightmost point goes from 840 to 900, so the radius of 300 becomes 360. The height uses
        // a radius of 210, hence the second Polar call.
        lawn.Pen.Fill(rim, Down(Steel.Lighter(0.1f), Slate)).With(Many(22, i => Circle(Polar(x, y, 300, i * 360f / 22)[0] * 1.2f - x * 0.2f, Polar(x, y, 210, i * 360f / 22)[1], 34)), Steel.Mix(Straw, 0.3f).Alpha(0.6f)).Shade(0.2f);
        // Follows the outline of the rim point by point but drawn in by about 35 to 40, and the
        // ring left over is the stone edge. Reshape both outlines together, or the edge grows
        // uneven or vanishes.
        var pond = s.Water(Blob(x - 380, y, x - 270, y - 200, x, y - 235, x + 340, y - 175, x + 400, y + 20, x + 220, y + 195, x - 110, y + 185, x - 340, y + 140)).Reflecting(y - 240);
        var path = s.Ground(Below(-40, 1250, 340, 1270, 700, 1240, 1064, 1262), Straw.Mix(Slate, 0.4f));

        beyond.Row(170, 10, 16, new Tree(), new Bush(), new Tree(), new Cypress(), new Bush());
        boards.Put(new Cat(), d.Between(600, 760), fence + 16, 170, flip: true);
        boards.Put(new Songbird(), 200, fence + 14, 110);
        lawn.Put(new PondFoxglove(), 80, fence + 360, 340);
        lawn.Put(new PondFoxglove(), 960, fence + 300, 230);
        lawn.Put(new GardenGnome(), 900, fence + 420, 200, flip: true);
        lawn.Put(new AppleHedgehog(), 200, fence + 260, 180);
        lawn.Put(new Bluebells(), 420, fence + 200, 140);
        lawn.Put(new Flowers(), 720, fence + 210, 130);
        lawn.Put(new FlagIris(), x + 390, y + 120, 260);
        lawn.Put(new HouseSnail(), 60, 1140, 120);
        pond.Put(new PondFrog(), x + 120, y - 124, 150).Over(pond.Put(new LilyPad(), x + 120, y - 120, 260));
        pond.Put(new PondLily(), x - 200, y - 100, 200);
        pond.Put(new WaterBoatman(), x - 40, y + 20, 190).Turned(-20);
        pond.Put(new WaterBoatman(), x + 230, y + 90, 120).Turned(30);
        pond.Put(new Rudd(), x - 200, y + 80, 170);
        pond.Put(new PondCarp(), x + 60, y + 130, 230).Turned(-170);
        pond.Put(new SwimmingFrog(), x + 250, y - 20, 170).Turned(-30);
        pond.Put(new Pollywog(), x - 80, y - 160, 120).Turned(20);
        pond.Put(new WaterStrider(), x - 290, y + 40, 140);
        pond.Put(new LilyRosette(), x + 310, y - 140, 130);
        path.Put(new CrestedNewt(), d.Between(300, 380), 1250, 520);
        path.Put(new ForgetMeNots(), 720, 1320, 140);
        path.Put(new GardenSnail(), 900, 1320, 140);
        path.Put(new Ladybird(), 640, 1335, 100);
        path.Put(new Pebble(2), 60, 1330, 110);
        path.Put(new Earthworm(), 820, 1270, 120);
        air.Put(new Skimmer(), d.Between(420, 600), 300, 260).Turned(-10);
        air.Put(new MeadowButterfly(1), 860, 200, 180);
        air.Put(new Cloud(), 200, 120, 240);
        air.Rows(60, fence - 80).Scatter(4, 105, 110, new Swift(), new Humblebee(), new Fritillary(), new Damselfly());
        // Ends at 1220, just above the garden path, whose points start at 1240, so the lawn's
        // small things are not asked for on the path.
        lawn.Rows(fence + 160, 1220).Scatter(5, 105, 130, new Beetle(), new Blackberry(), new Ladybeetle(), new DriftLeaf(), new CloverSprig(flower: true));
    }

    /// <summary>
    /// Fills a stretch of sky with two clouds, one large butterfly and count smaller flyers, so a
    /// count of 5 asks for eight figures. Callers narrow the region with Rows or Columns first to
    /// keep the figures clear of scenery.
    /// </summary>
    private static void FillAir(Region air, int count)
    {
        air.Scatter(2, 220, 170, new Cloud());
        // The clouds stay in the region passed in, while the flyers go into a new one opened here,
        // after the scene has set up its own. Taking the Bounds along with the outline keeps the
        // caller's narrowed limits; from the outline alone, those limits would not be carried
        // over.
        var near = air.Scene.Land(air.Land.Outline) with { Bounds = air.Bounds };
        near.Scatter(1, 250, 230, new MeadowButterfly(1));
        near.Scatter(count, 110, 105, new Skimmer(), new Fritillary(), new Humblebee(), new Ladybeetle(flying: true), new DriftLeaf());
    }
}
