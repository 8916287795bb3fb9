/*
 * Composes twelve autumn woodland and countryside pictures. Compositions hands out one private
 * method per picture; each takes a Scene, sets up its regions roughly from the background
 * forwards, and then places motifs in them by x, y and size, with y growing downwards. Border,
 * Perch and Fill are the steps the pictures share: a row along the foot, an animal on a stump, and
 * a scatter of small things and leaves. The class holds no mutable state, and variety comes from
 * the scene's Dice. A region must exist before anything is put in it, and a motif that carries
 * another must be placed first.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class AutumnForest : Theme
{
    /// <summary>
    /// The integer literal becomes a Colour through an implicit conversion. Eight of the twelve
    /// scenes use this shade for their nearer ground, and BadgerSett also draws the rim of its bank
    /// with it, so a change here shows in all of those. ForestFloor, MushroomPath, OrchardHarvest
    /// and DuskLake get their ground colours elsewhere.
    /// </summary>
    private static readonly Colour Moss = 0x7E8F48;

    public override int Rank => 6;

    /// <summary>
    /// The expression body builds a new list at every read. Five of the seven entries go through
    /// InAutumn; CountryLights.Amber and CountryLights.TealMist are used as they stand.
    /// </summary>
    public override IReadOnlyList<Palette> Lights =>
        [CountryLights.Amber, CountryLights.TealMist, Palettes.Sunset.InAutumn, Palettes.Noon.InAutumn, Palettes.Dawn.InAutumn, CountryLights.Afterglow.InAutumn, Palettes.Golden.InAutumn];

    /// <summary>
    /// The scene methods are private and nothing else in the class calls them, so a new scene needs
    /// an entry here to be reachable. Each entry is a method group converted to
    /// Action&lt;Scene&gt;, which fixes the signature: one Scene in and nothing returned.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [StagsGlade, OldOak, RiverCrossing, ForestFloor, MushroomPath, OrchardHarvest, DuskLake, SquirrelsOak, LeafPile, BadgerSett, RainyPath, RailwayHalt];

    /// <summary>A stag and a fawn, caught in the sunbeams.</summary>
    private static void StagsGlade(Scene s)
    {
        s.MistyTrunks(800);
        // Two grounds give the depth: this one has its edge near y 800 and the glade starts near
        // 960. Calls on the two are mixed below, so the variable in front of Put, not the place in
        // the list, tells which ground a motif belongs to.
        var back = s.LeafLitter(s.Slope(810, 790), s.Palette.Grass, 0.25f);
        var glade = s.LeafLitter(s.Slope(940, 980), Moss);

        back.Put(new SilverBirch(), 170, 880, 520);
        back.Put(new SilverBirch(), 860, 890, 370);
        back.Put(new Acorns(), 560, 900, 110);
        glade.Put(new MushroomBasket(), 640, 1290, 170);
        glade.Put(new FallenLog(), 560, 1000, 260);
        glade.Put(new LeapingSquirrel(), 600, 600, 170);
        back.Put(new ForestCaps(), 700, 880, 120);
        glade.Put(new AppleHedgehog(), 330, 1250, 200, flip: true);
        glade.Put(new Songbird(), 960, 1200, 110);
        glade.Put(new Rocks(), 560, 1330, 160);
        back.Put(new Bracken(), 420, 900, 150);
        Border(glade, 1338, (new WartyToad(), 110), (new WildBerries(), 130), (new AsterClump(), 160), (new CurlySnail(), 100), (new HouseMouse(), 100));
        back.Put(new Fritillary(), 700, 700, 100);
        back.Put(new Bush(), 290, 880, 130);
        // The stag's x and size are rolled while the fawn's are fixed. At its furthest right the
        // stag stands at 470, which leaves 330 to the fawn at 800; a wider roll would eat into
        // that gap.
        glade.Put(new RedDeer(), s.Dice.Between(420, 470), 1130, s.Dice.Between(720, 780));
        glade.Put(new RedDeer(antlered: false), 800, 1150, 310, flip: true);
        Perch(glade, new RedSquirrel(), 150, 1290, 170);
        glade.Put(new SittingFox(), 120, 1010, 170);
        Perch(back, new TawnyOwl(), 960, 920, 110);
        glade.Put(new Bracken(), 900, 1335, 250);
        // The limit of 700 keeps the birds and falling leaves higher than the edge of the far
        // ground, which lies near y 800.
        Fill(s, glade, 700);
    }

    /// <summary>One great tree on its knoll, and all who live in it.</summary>
    private static void OldOak(Scene s)
    {
        var sky = s.Sky(860);
        s.Mountains(860, 170);
        var far = s.Ground(s.Slope(880, 860), s.Palette.Grass, 0.35f);
        // The numbers are x, y pairs along the knoll's edge. The smallest y, 960 at x 540, is its
        // crest, which is why the oak is placed around x 512; moving one calls for moving the
        // other.
        var knoll = s.LeafLitter(Below(-40, 1060, 250, 990, 540, 960, 800, 1000, 1064, 1050), Moss);

        far.Row(150, -14, 50, new Tree(), new SilverBirch(), new Pine());
        var oak = knoll.Put(new SpreadingOak(), s.Dice.Near(512, 16), 1090, 900);
        // The oak's x is rolled, so these two points are read from the placed oak rather than
        // written as fixed numbers. The owl and the squirrel therefore follow the tree wherever it
        // lands, and the oak has to be put before this line can run.
        var (hollow, bough) = (oak.Spot(0, -37), oak.Spot(56, -81));
        knoll.Put(new TawnyOwl(), hollow.X, hollow.Y, 95).Over(oak);
        knoll.Put(new RedSquirrel(), bough.X, bough.Y, 105, flip: true).Over(oak);
        knoll.Put(new MossyStump(), 110, 1080, 120);
        knoll.Put(new MushroomBasket(), 650, 1290, 150);
        knoll.Put(new Acorns(), 420, 1300, 120);
        // Unlike the owl and the first squirrel, this one has fixed coordinates, so it does not
        // follow the oak's rolled x.
        knoll.Put(new LeapingSquirrel(), 780, 560, 150).Over(oak);
        knoll.Put(new FallenLog(), 900, 1290, 250);
        far.Put(new RedDeer(), 940, 900, 130).AsScenery();
        knoll.Put(new Bracken(), 60, 1320, 230);
        knoll.Put(new AppleHedgehog(), 500, 1200, 170);
        knoll.Put(new ForestCaps(), 980, 1150, 160);
        sky.Put(new WildGoose(), 220, 300, 150);
        Border(knoll, 1338, (new WartyToad(), 110), (new CurlySnail(), 100), (new WildBerries(), 130), (new AsterClump(), 160), (new HouseMouse(), 100));
        knoll.Put(new ForestCaps(), 350, 1110, 120);
        knoll.Put(new AsterClump(), 700, 1110, 120);
        sky.Put(new Fritillary(), 880, 320, 100);
        sky.Put(new FlyingRook(), 130, 560, 170);
        knoll.Put(new SittingFox(), 230, 1230, 270);
        knoll.Put(new RedDeer(antlered: false), 830, 1170, 260, flip: true);
        sky.Rows(70, 220).Scatter(3, 210, 170, new Cloud());
        Fill(s, knoll, 900);
    }

    /// <summary>A covered bridge among turning trees, seen from downstream.</summary>
    private static void RiverCrossing(Scene s)
    {
        var sky = s.Sky(520);
        s.Mountains(540, 230);
        var hill = s.Ground(s.Slope(560, 540), s.Palette.Grass, 0.25f);
        var banks = s.LeafLitter(s.Slope(680, 690, 10), Moss);
        // The numbers run in threes of x, y and width: the river starts 50 wide at y 650 and is
        // 280 wide at y 1440. It starts above the edge of the banks, near y 685, so the
        // intersection with their outline cuts off the part that would reach into the hill. This
        // needs the banks to exist first.
        var course = Uplands.Winding(520, 650, 50, 510, 820, 170, 580, 1010, 200, 470, 1200, 200, 500, 1440, 280) & banks.Land.Outline;
        // The sand goes down along a thickened copy of the course before the water is made from
        // the course itself, so that a sandy margin is left along the river.
        banks.Tread(course.Thick(36), s.Palette.Sand);
        // The lane runs off the left side at x -20 and off the right at x 1044, and passes between
        // about y 756 and 830 in the middle, where the bridge is placed at x 512. Move the lane
        // and the bridge together.
        banks.Tread("M-20 860Q80 780 220 756H800Q940 780 1044 860V930Q930 830 800 810H220Q90 830-20 930Z", s.Palette.Sand);
        var river = s.Water(course);

        hill.Row(210, -30, 70, new Tree(), new SilverBirch(), new Spruce());
        banks.Put(new SilverBirch(), 110, 790, 520);
        banks.Put(new Tree(), 880, 760, 380);
        river.Put(new CoveredBridge(), 512, 860, s.Dice.Between(660, 710));
        river.Put(new Dabbler(), 560, 1030, 170);
        // Dice.Chance decides whether the wading deer has antlers, so the same spot can show
        // either kind.
        river.Put(new RedDeer(antlered: s.Dice.Chance()), 900, 1190, 290, flip: true);
        river.Put(new SittingFox(), 160, 1100, 200);
        // The band starts at y 930, lower than the bridge's 860, which keeps the scattered rocks,
        // trout and ducks in the water on the near side of it.
        river.Rows(930, 1320).Scatter(5, 90, 140, new Rocks(inWater: true), new LeapingTrout(), new Dabbler());
        sky.Scatter(3, 240, 170, new Cloud());
        // At 420 this is the lowest limit passed to Fill in the class. The air band becomes y 110
        // to 420, which holds the leaves in the sky over the mountains and the hill.
        Fill(s, banks.Rows(900, 1330), 420);
    }

    /// <summary>A fox curled by a great fallen log, from a hedgehog's height among the bracken.</summary>
    private static void ForestFloor(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(560, 600));
        var fronds = s.Blades(860, 560, 0.3f);
        var floor = s.LeafLitter(s.Slope(880, 900), Bark.Mix(Plum, 0.3f));
        var front = s.LeafLitter(Below(-40, 1250, 300, 1230, 700, 1260, 1064, 1230), Bark.Mix(Plum, 0.45f));

        // The log's x and size are rolled, so it is kept in a variable for PutOn, which places
        // things by their offset from it. Four things share its top, at offsets -120, -40, 60 and
        // 150; another one needs a gap of its own between them.
        var log = floor.Put(new FallenLog(), d.Between(420, 460), 1080, d.Between(680, 720));
        floor.PutOn(log, new TawnyOwl(), -120, -136, 190);
        floor.PutOn(log, new RedSquirrel(), 60, -134, 150);
        floor.Put(new SittingFox(), d.Between(760, 800), 1230, d.Between(360, 380), flip: true);
        floor.Put(new AppleHedgehog(), 210, 1200, 230);
        floor.Put(new ForestCaps(), 130, 1050, 200);
        floor.Put(new Bracken(), 960, 1030, 260);
        floor.Put(new MushroomBasket(), 380, 1230, 170);
        floor.Put(new Acorns(), 900, 1180, 130);
        floor.Put(new FieldPumpkin(), 950, 1260, 150);
        front.Put(new ForestCaps(), 560, 1330, 200);
        front.Put(new Bracken(), 60, 1340, 400);
        front.Put(new WartyToad(), 520, 1330, 130);
        front.Put(new Rocks(), 300, 1330, 140);
        front.Put(new Songbird(), 660, 1320, 100);
        floor.Put(new SilverBirch(), 60, 1000, 700);
        floor.Put(new CurlySnail(), 980, 1120, 120);
        floor.PutOn(log, new Acorns(), 150, -130, 110);
        floor.PutOn(log, new ForestCaps(), -40, -130, 100);
        Border(front, 1340, (new HouseMouse(), 100), (new Fritillary(), 100), (new AppleBasket(), 140), (new CurlySnail(), 120), (new GlowCaps(), 120));
        sky.Put(new FlyingRook(), 700, 160, 190);
        sky.Put(new WildGoose(), 260, 260, 150);
        sky.Put(new Fritillary(), 880, 420, 110);
        front.Put(new WildBerries(), 420, 1330, 130);
        front.Put(new AsterClump(), 980, 1330, 170);
        // The band ends at y 1240, about where the front strip of litter begins (its edge runs
        // from 1230 to 1260), so the scattered things land on the part of the floor that the strip
        // leaves open.
        Fill(s, floor.Rows(920, 1240), 860);
        s.Front().Put(new FallingLeaf(), 470, 580, 200).Turned(25);
    }

    /// <summary>A granny with her basket on the mushroom pickers' path, which winds up between the birches into the woods.</summary>
    private static void MushroomPath(Scene s)
    {
        var d = s.Dice;
        // This one roll moves the whole wood: the treeline, the litter and nearly every motif are
        // placed at an offset from it. With 400 the picker stands at y 1020, and with 440 at 1060.
        // The row along the foot uses fixed heights near 1320 instead, so it stays put.
        var horizon = d.Between(400, 440);
        var sky = s.Sky(horizon);
        var trees = s.Treeline(s.Slope(horizon + 80, horizon + 60, 30), 180, 0.35f);
        var wood = s.LeafLitter(s.Slope(horizon + 160, horizon + 140, 20), s.Palette.Grass.Mix(Bark, 0.3f), 0.12f);
        // The threes are x, y and width. The first two points follow the horizon and the last
        // three are fixed, so the order down the picture depends on the range of the roll: horizon
        // + 330 is at most 770, which stays above the fixed 900. A horizon beyond 570 would make
        // the trail double back.
        wood.Trail(Uplands.Winding(560, horizon + 150, 30, 460, horizon + 330, 60, 620, 900, 110, 440, 1110, 160, 560, 1400, 240), s.Palette.Sand.Mix(Wood, 0.4f));

        trees.Columns(-20, 1044).Row(160, -10, 30, new Tree(), new SilverBirch(), new Spruce(), new Tree());
        wood.Put(new SilverBirch(), 90, horizon + 560, 640);
        wood.Put(new Tree(), 940, horizon + 470, 520);
        wood.Put(new SilverBirch(), 760, horizon + 240, 300);
        wood.Put(new MushroomPicker(), d.Between(480, 540), horizon + 620, d.Between(440, 480));
        wood.Put(new ForestCaps(), 820, horizon + 700, 260);
        wood.Put(new MushroomBasket(), 330, horizon + 740, 200);
        wood.Put(new SittingFox(), 250, horizon + 330, 180, flip: true);
        wood.Put(new RedDeer(antlered: false), 860, horizon + 270, 200, flip: true);
        Perch(wood, new RedSquirrel(), 930, horizon + 850, 190);
        wood.Put(new AppleHedgehog(), 640, horizon + 860, 190, flip: true);
        wood.Put(new Bracken(), 150, 1330, 280);
        wood.Put(new ForestCaps(), 330, 1320, 150);
        wood.Put(new Acorns(), 560, 1320, 130);
        wood.Put(new Rocks(), 780, 1320, 150);
        wood.Put(new FallenLog(), 300, horizon + 270, 240);
        wood.Put(new Fingerpost(), 690, horizon + 250, 200);
        wood.Put(new TawnyOwl(), 940, horizon + 200, 120);
        wood.Put(new WartyToad(), 420, horizon + 500, 120);
        // Both bounds move with the horizon: a roll of 400 scatters between y 700 and 1300 and
        // lets leaves fall to 720.
        Fill(s, wood.Rows(horizon + 300, 1300), horizon + 320);
        sky.Rows(60, horizon - 120).Scatter(2, 200, 170, new Cloud());
    }

    /// <summary>Harvest in the old orchard: a ladder against the biggest tree, crates filling, and the cider press at work.</summary>
    private static void OrchardHarvest(Scene s)
    {
        var d = s.Dice;
        // Every ground and the main pieces hang on this roll; the row along the foot is fixed. The
        // three grounds start at about horizon - 10, + 70 and + 220, so they keep their spacing at
        // any roll.
        var horizon = d.Between(580, 620);
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon + 10, horizon - 30, 20), haze: 0.35f);
        var rows = s.Meadow(s.Slope(horizon + 80, horizon + 60, 16), haze: 0.15f);
        var grass = s.LeafLitter(s.Slope(horizon + 240, horizon + 200, 14), s.Palette.Grass, 0.05f);

        far.Columns(-20, 1044).Row(110, 10, 16, new OrchardTree(), new OrchardTree(), new Barn(), new OrchardTree());
        rows.Columns(-20, 1044).Row(200, 60, 20, new OrchardTree(), new OrchardTree(), new OrchardTree());
        // Kept in a variable because the songbird further down is placed by its offset from the
        // tree, whose x and size are rolled.
        var tree = grass.Put(new OldAppleTree(), d.Between(300, 340), horizon + 520, d.Between(680, 720));
        grass.Put(new OrchardLadder(), 560, horizon + 540, 460);
        grass.Put(new CiderPress(), 830, horizon + 470, 330);
        grass.Put(new AppleCrate(), 650, horizon + 640, 220);
        grass.Put(new AppleBasket(), 420, horizon + 660, 170);
        grass.Put(new Stroller(Carrying.Basket), 930, horizon + 640, 300, flip: true);
        grass.Put(new YardFowl(cockerel: true), 130, horizon + 700, 200);
        grass.Put(new YardFowl(), 260, 1300, 130);
        grass.Put(new Wheelbarrow(), 760, 1300, 240);
        grass.Put(new FieldPumpkin(), 530, 1320, 160);
        grass.Put(new RedSquirrel(), 980, 1320, 150, flip: true);
        grass.Put(new MushroomBasket(), 120, 1320, 140);
        grass.Put(new HayBale(), 960, horizon + 300, 170);
        grass.PutOn(tree, new Songbird(), 100, -300, 100);
        grass.Put(new Scarecrow(), 120, horizon + 280, 260);
        grass.Put(new Ewe(), 700, horizon + 310, 150, flip: true);
        grass.Put(new Barrel(), 990, horizon + 470, 150);
        grass.Put(new Bracken(), 990, 1340, 170);
        grass.Put(new ToffeeApples(), 380, 1330, 120);
        rows.Put(new Tractor(), 780, horizon + 120, 170);
        Border(grass, 1338, (new Acorns(), 110), (new CurlySnail(), 100), (new AsterClump(), 150), (new HouseMouse(), 100), (new WildBerries(), 130));
        grass.Put(new OrchardLadder(), 980, horizon + 250, 200).AsScenery();
        sky.Put(new Fritillary(), 700, 300, 100);
        // This scene does not call Fill. Its ten scattered pieces come from a list of its own with
        // orchard things such as the cider jug, and its falling leaves come from the last sky
        // scatter.
        grass.Rows(horizon + 300, 1330).Scatter(10, 100, 150, new AppleBasket(), new Acorns(), new FieldPumpkin(), new ForestCaps(), new AppleHedgehog(), new Songbird(), new Bracken(), new Rocks(), new CiderJug());
        sky.Rows(60, horizon - 160).Scatter(3, 200, 170, new Cloud());
        // The upper limit follows the horizon: at 580 this band is y 80 to 480, while the clouds
        // in the line before stop at 420.
        sky.Rows(80, horizon - 100).Scatter(4, 100, 140, new FlyingRook(), new FallingLeaf(), new WildGoose());
    }

    /// <summary>The last light on a still forest lake, where a moose wades by the reeds and a canoe drifts home.</summary>
    private static void DuskLake(Scene s)
    {
        var d = s.Dice;
        // The sky, mountains, hills and lake are all set from this roll. Sea and Reflecting
        // receive the same value so that the waterline and the line of reflection agree; change
        // them together.
        var shore = d.Between(600, 640);
        var sky = s.Sky(shore - 20);
        s.Mountains(shore, 260);
        var hills = s.Treeline(s.Slope(shore + 10, shore - 20, 20), 160, 0.3f);
        var lake = s.Sea(shore).Reflecting(shore);
        // The edge dips to y 1230 at x 600 and rises to 1150 and 1140 at the two ends, which
        // leaves a bay of open water in the middle of the foreground.
        var bank = s.Lakeshore(Below(-40, 1150, 260, 1190, 600, 1230, 860, 1180, 1064, 1140));

        hills.Columns(-20, 1044).Row(150, -20, 30, new Spruce(), new Tree(), new SilverBirch(), new Spruce(), new Tree());
        lake.Put(new Moose(), d.Between(600, 680), 960, d.Between(520, 560), flip: true);
        lake.Put(new Canoe(), 260, 820, 300);
        lake.Put(new MuteSwan(), 860, 1080, 200);
        lake.Put(new Dabbler(), 420, 1000, 130);
        lake.Put(new LeapingTrout(), 180, 960, 140);
        lake.Put(new Rocks(inWater: true), 900, 800, 160);
        lake.Put(new WadingHeron(), 100, 1110, 330);
        bank.Put(new SilverBirch(), 960, 1220, 620);
        bank.Put(new DomeTent(), 330, 1250, 280);
        bank.Put(new LogFire(), 560, 1300, 200);
        bank.Put(new SittingFox(), 760, 1320, 220, flip: true);
        bank.Put(new Reeds(), 60, 1300, 230);
        bank.Put(new MushroomBasket(), 180, 1330, 130);
        bank.Put(new Acorns(), 430, 1330, 110);
        bank.Put(new AppleHedgehog(), 660, 1340, 120);
        bank.Put(new Fingerpost(), 860, 1300, 200);
        bank.Put(new Bracken(), 990, 1340, 170);
        sky.Put(new Moon(), 780, 200, 110);
        sky.Rows(60, shore - 200).Scatter(3, 230, 170, new Cloud());
        sky.Rows(120, shore - 120).Scatter(5, 110, 150, new WildGoose(), new FlyingRook(), new FallingLeaf());
        // The band stops at y 1100, short of the bank's highest edge at 1140, so ducks, rocks and
        // lily pads stay on open water. As this scene does not call Fill, these last lines are its
        // whole scatter.
        lake.Rows(shore + 60, 1100).Scatter(5, 90, 130, new Dabbler(), new Rocks(inWater: true), new LeapingTrout(), new LilyPad());
    }

    /// <summary>Up in the boughs of the squirrels' oak, where the acorns are gathered and one squirrel leaps across the gap.</summary>
    private static void SquirrelsOak(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(900, 960));
        var far = s.Treeline(s.Slope(980, 940, 30), 220, 0.45f);
        var ground = s.LeafLitter(s.Slope(1200, 1180, 14), Moss);
        // The path draws the left side of the trunk as a curve from x 620 at the top to 440 at the
        // foot, then closes far to the right at x 1100. The tree therefore fills the right of the
        // picture and shows a single edge.
        var trunk = s.Land(Svg("M620-40C640 300 600 700 560 1000C540 1120 500 1220 440 1400H1100V-40Z"));
        // The nine bark lines start at x 660 to 1012 and end at 610 to 930, so they lean with the
        // trunk. The remainder i % 3 sets the height of the middle point to 500, 580 or 660 in
        // turn, which keeps neighbouring lines from bending alike.
        trunk.Pen.Fill(trunk.Land.Outline, Across(Bark.Lighter(0.15f), Bark, Bark.Darker(0.25f)))
            .Lines(Many(9, i => Curve(660 + i * 44, -40, 640 + i * 44, 500 + i % 3 * 80, 610 + i * 40, 1400)), Bark.Darker(0.35f), 6)
            .With(Puff(600, 640, 40, 200, 7, d), Lime.Darker(0.2f)).Shade(0.3f);
        // The hollow is centred on x 760 and reaches down to y 620. The owl is put at 760, 600 to
        // sit in it, so the two sets of numbers have to change together.
        trunk.Pen.Fill(Oval(760, 520, 70, 100), Bark.Darker(0.6f)).Lines(Oval(760, 520, 70, 100), Bark.Lighter(0.2f), 12);
        // Both boughs start at x 1060, inside the trunk, and run left. The y of each thing put on
        // them is written by hand to match the curve, about 250 to 300 here and 785 to 830 on the
        // lower one, so reshaping a bough means moving its load as well.
        var upper = s.Bough(Curve(1060, 300, 700, 250, 300, 310, -40, 270), 70, 24);
        var lower = s.Bough(Curve(1060, 820, 800, 800, 480, 780, 120, 830), 80, 30);

        trunk.Put(new TawnyOwl(), 760, 600, 170);
        upper.Put(new RedSquirrel(), 420, 290, 220);
        upper.Put(new Acorns(), 620, 270, 150);
        upper.Put(new Songbird(), 160, 280, 110);
        upper.Put(new RedSquirrel(), 860, 260, 150, flip: true);
        lower.Put(new RedSquirrel(), 190, 815, 280, flip: true);
        lower.Put(new Acorns(), 560, 790, 190);
        lower.Put(new MushroomBasket(), 760, 800, 180);
        lower.Put(new Acorns(), 170, 820, 110);
        upper.Put(new Acorns(), 250, 300, 110);
        upper.Put(new ForestCaps(), 740, 250, 120);
        lower.Put(new Songbird(), 370, 790, 150, flip: true);
        lower.Put(new ForestCaps(), 470, 785, 120);
        trunk.Put(new Bracken(), 980, 1340, 260);
        sky.Put(new WildGoose(), 300, 120, 150);
        sky.Put(new Songbird(), 140, 680, 100);
        ground.Put(new MushroomBasket(), 380, 1200, 140);
        ground.Put(new Rocks(), 40, 1330, 140);
        s.Front().Put(new LeapingSquirrel(), 440, 500, d.Between(340, 380)).Turned(-10);
        ground.Put(new AppleHedgehog(), 200, 1300, 230);
        ground.Put(new ForestCaps(), 420, 1320, 200);
        ground.Put(new SittingFox(), 120, 1200, 200);
        ground.Put(new FallenLog(), 280, 1210, 260);
        ground.Put(new Bracken(), 500, 1250, 170);
        ground.Put(new FieldPumpkin(), 560, 1330, 130);
        far.Put(new RedDeer(antlered: false), 300, 1000, 170);
        lower.Put(new HouseMouse(), 650, 795, 110);
        ground.Put(new WartyToad(), 700, 1310, 130);
        trunk.Put(new AsterClump(), 780, 1330, 190);
        sky.Put(new FlyingRook(), 150, 520, 140);
        sky.Put(new TawnyOwl(), 980, 1080, 120).AsScenery();
        // This window, x 40 to 540 and y 340 to 760, is the open gap between the two boughs and
        // left of the trunk, so the extra leaves fall around the leaping squirrel.
        var air = s.Land(Box(0, 0, Scene.Width, 1150)).Rows(340, 760).Columns(40, 540);
        air.Scatter(6, 80, 110, new FallingLeaf());
        Fill(s, ground.Rows(1210, 1340), 760);
    }

    /// <summary>At the edge of the wood the children have raked the leaves into one great heap, and one of them has just dived in.</summary>
    private static void LeafPile(Scene s)
    {
        var d = s.Dice;
        s.MistyTrunks(760);
        var park = s.LeafLitter(s.Slope(780, 760, 12), s.Palette.Grass, 0.2f);
        var lawn = s.LeafLitter(s.Slope(930, 960, 14), Moss);

        park.Put(new SilverBirch(), 110, 820, 400);
        park.Put(new Cottage(), 620, 800, 260);
        park.Put(new PromBench(), 380, 810, 200);
        lawn.Put(new SpreadingOak(), 830, 1000, 540, flip: true);
        lawn.Put(new AutumnLeafHeap(), d.Near(480, 20), 1170, d.Between(500, 540));
        lawn.Put(new AutumnLeafKid(1), 820, 1160, 240, flip: true);
        lawn.Put(new MushroomPicker(), 130, 1270, 250);
        lawn.Put(new FarmBarrow(), 880, 1310, 230, flip: true);
        lawn.Put(new AutumnWellies(), 440, 1330, 130);
        lawn.Put(new AutumnConkers(), 560, 1240, 140);
        lawn.Put(new FarmDog(), 320, 1210, 170);
        Perch(lawn, new RedSquirrel(), 950, 1090, 150);
        lawn.Put(new FieldPumpkin(), 60, 1330, 120);
        lawn.Put(new Bracken(), 950, 1340, 240);
        lawn.Put(new ColdBearberry(), 640, 1340, 250);
        lawn.Put(new AutumnLeafKid(2), 230, 1000, 170);
        Fill(s, lawn.Rows(1200, 1335), 760);
        // The air region is made after Fill, which makes one of its own down to y 760. The kite's
        // x is rolled around 600, and the squirrel's place is fixed.
        var air = s.Land(Box(0, 0, Scene.Width, 700));
        air.Put(new Kite(), d.Near(600, 40), 300, 230);
        air.Put(new LeapingSquirrel(), 250, 560, 190);
    }

    /// <summary>Dusk at the badgers' sett under the roots of an old beech: the sow nosing out with her cubs, bats overhead and a child watching from behind a log.</summary>
    private static void BadgerSett(Scene s)
    {
        var d = s.Dice;
        s.MistyTrunks(700);
        var back = s.LeafLitter(s.Slope(720, 700, 10), s.Palette.Grass, 0.25f);
        var earth = s.Palette.Rock.Mix(Bark, 0.6f);
        // The bank's base lies at y 1100, lower than the edge of the floor made after it, near
        // 1075, so the floor covers the join.
        var bank = s.Land(Blob(-80, 1100, -60, 760, 200, 640, 480, 660, 720, 800, 800, 1100));
        // The order of the chain matters. The two burrow mouths go on the earth first, then
        // smaller and darker ovals set 24 and 18 higher, which puts the deepest shade under the
        // upper rim. The roots follow and end near the tops of the mouths, and the moss line comes
        // last, over the roots' upper ends.
        bank.Pen.Fill(bank.Land.Outline, Down(earth.Lighter(0.15f), earth.Darker(0.2f)))
            .With(Oval(180, 870, 92, 62) | Oval(600, 830, 64, 46), Ink.Mix(earth, 0.25f))
            .With(Oval(180, 846, 70, 30) | Oval(600, 812, 48, 22), Ink.Mix(earth, 0.1f))
            .Lines(Curve(120, 680, 100, 760, 60, 820) | Curve(300, 650, 280, 720, 250, 800) | Curve(470, 660, 520, 720, 540, 780) | Curve(640, 730, 680, 780, 720, 800), Bark.Darker(0.1f), 18)
            .Lines(bank.Land.Outline, Moss, 26).Shade(0.1f, 0.16f);
        var floor = s.LeafLitter(s.Slope(1060, 1090, 14), Moss);

        back.Put(new SilverBirch(), 880, 760, 440);
        back.Put(new SpreadingOak(), 420, 700, 480);
        back.Put(new Bracken(), 930, 770, 170);
        // The badger stands near x 400, between the mouths at 180 and 600, and the cub is close to
        // the right-hand one. Moving a mouth means moving the animals too.
        bank.Put(new AutumnBadger(), d.Near(400, 14), 1050, d.Between(390, 420));
        bank.Put(new AutumnBadger(cub: true), 640, 900, 210, flip: true);
        bank.Put(new TawnyOwl(), 300, 700, 130);
        bank.Put(new ForestCaps(), 700, 880, 120);
        Perch(floor, new RedSquirrel(), 150, 1170, 150);
        floor.Put(new AutumnConkers(), 560, 1330, 130);
        floor.Put(new MushroomBasket(), 320, 1160, 150);
        floor.Put(new FallenLog(), 770, 1170, 320);
        floor.Put(new ColdCaveExplorer(), 940, 1085, 190, flip: true);
        floor.Put(new AppleHedgehog(), 160, 1270, 180);
        floor.Put(new WartyToad(), 620, 1300, 130);
        floor.Put(new Lantern(), 980, 1280, 150);
        floor.Put(new ColdBearberry(), 360, 1330, 230);
        floor.Put(new Bracken(), 90, 1340, 250);
        Fill(s, floor.Rows(1200, 1335), 640);
        var dusk = s.Land(Box(0, 0, Scene.Width, 640));
        dusk.Put(new AutumnBat(), d.Near(620, 40), 240, 190);
        dusk.Put(new LeapingSquirrel(), 240, 560, 170);
        dusk.Put(new Moon(), 860, 160, 130);
    }

    /// <summary>An autumn shower on the woodland path: a child in boots splashes in the biggest puddle while the frogs and snails come out to enjoy it.</summary>
    private static void RainyPath(Scene s)
    {
        var d = s.Dice;
        s.MistyTrunks(720);
        var bank = s.LeafLitter(s.Slope(740, 720, 10), s.Palette.Grass, 0.2f);
        var path = s.LeafLitter(s.Slope(900, 880, 10), Moss);
        var mud = s.Palette.Rock.Mix(Bark, 0.5f);
        // The track widens from 240 across at y 900 to 740 at y 1344. The three puddles are laid
        // over the mud, and their gradient is mixed from the palette's sky and shallows, so they
        // change with the light.
        path.Pen.Fill(Svg("M380 900C420 1000 300 1120 160 1344H900C760 1140 600 1000 620 900Z"), Down(mud.Lighter(0.2f), mud))
            .With(Oval(560, 1040, 110, 26) | Oval(330, 1280, 140, 30) | Oval(760, 1300, 100, 24), Down(s.Palette.Sky.Mix(Azure, 0.4f).Exact, s.Palette.Shallows.Exact));

        bank.Put(new SilverBirch(), 120, 780, 420);
        bank.Put(new SpreadingOak(), 860, 760, 460);
        bank.Put(new MushroomPicker(), 430, 790, 200);
        bank.Put(new Bracken(), 640, 760, 160);
        bank.Put(new RedDeer(antlered: false), 280, 790, 200);
        bank.Put(new ColdDwarfBirch(), 720, 780, 170);
        path.Put(new AutumnPuddleJumper(), d.Near(520, 20), 1180, d.Between(460, 500));
        path.Put(new AutumnRainSnail(), 150, 1100, 230);
        path.Put(new AutumnWellies(), 850, 1120, 140);
        path.Put(new Dabbler(), 760, 1300, 130);
        path.Put(new WartyToad(), 320, 1290, 140);
        path.Put(new AutumnBadger(cub: true), 900, 980, 170, flip: true);
        path.Put(new FallenLog(), 230, 930, 260);
        path.Put(new FarmDog(), 720, 1010, 180, flip: true);
        path.Put(new ColdLichenBoulder(), 960, 1100, 180);
        path.Put(new ColdCloudberry(), 600, 1330, 140);
        path.Put(new Lantern(), 130, 1330, 130);
        path.Put(new ColdBearberry(), 960, 1330, 200);
        Perch(path, new TawnyOwl(), 60, 1320, 150);
        Fill(s, path.Rows(1180, 1335), 700);
        s.Land(Box(0, 0, Scene.Width, 700)).Put(new LeapingSquirrel(), d.Near(620, 40), 420, 180);
        var rain = s.Front().Pen;
        // The rain is drawn inside the using block, so the Glide finale covers this one fill and
        // ends when the block is left. It comes after the other motifs and uses the front pen,
        // which lays the shower over them.
        using (rain.Finale(Movement.Glide))
        {
            // Each of the 120 drops is the same slim shape, running from the origin to (-6, 26),
            // so they slant alike. Two dice draws then move a drop, first x and then y, which
            // makes 240 draws in all.
            rain.Fill(Many(120, _ => Leaf(0, 0, -6, 26, 2.4f).Moved(d.Between(0, Scene.Width), d.Between(0, Scene.Height))), Azure.Lighter(0.5f).Exact.Alpha(0.7f));
        }
    }

    /// <summary>A country halt in the wood: the little engine steams in beside the shelter while travellers and the wood's folk wait on the platform.</summary>
    private static void RailwayHalt(Scene s)
    {
        var d = s.Dice;
        s.Sky(700);
        s.MistyTrunks(700);
        var back = s.LeafLitter(s.Slope(720, 700, 10), s.Palette.Grass, 0.25f);
        var line = s.Land(Box(0, 860, Scene.Width, 110));
        var ballast = s.Palette.Rock.Mix(Bark, 0.3f);
        // The 26 sleepers are 22 wide and 40 apart, from x -4 to 1018. The two rails are drawn
        // after them, at y 906 and 934, and so lie across the sleepers, which span y 900 to 950.
        // The engine is put at y 950 to stand on this track.
        line.Pen.Fill(line.Land.Outline, Down(ballast.Lighter(0.1f), ballast.Darker(0.15f)))
            .With(Many(26, i => Box(i * 40 - 4, 900, 22, 50, 3)), Bark.Darker(0.1f))
            .With(Box(0, 906, Scene.Width, 9) | Box(0, 934, Scene.Width, 9), Steel.Lighter(0.25f));
        var platform = s.LeafLitter(s.Slope(990, 1000, 10), Moss);
        var stone = s.Palette.Rock.Lighter(0.1f);
        // The stone edge starts at y 985, a little higher than the litter's uneven edge between
        // 990 and 1000, and hides it under a straight line. The gold strip takes the top 10 of its
        // 40.
        platform.Pen.Fill(Box(0, 985, Scene.Width, 40), stone).With(Box(0, 985, Scene.Width, 10), Gold.Darker(0.1f)).Shade(0.1f);

        back.Put(new SpreadingOak(), 880, 760, 480);
        back.Put(new SilverBirch(), 430, 740, 440);
        back.Put(new AutumnHaltShelter(), 160, 880, 320);
        back.Put(new Bracken(), 330, 870, 150);
        back.Put(new RedDeer(antlered: false), 560, 760, 170, flip: true);
        back.Put(new ColdDwarfBirch(), 700, 760, 170);
        line.Put(new SteamEngine(), d.Near(620, 16), 950, d.Between(480, 510), flip: true);
        line.Put(new AutumnRailSignal(), 960, 960, 420);
        platform.Put(new MushroomPicker(), 180, 1200, 260);
        platform.Put(new Suitcase(), 320, 1250, 150);
        platform.Put(new FarmDog(), 470, 1180, 190, flip: true);
        platform.Put(new MushroomBasket(), 60, 1140, 150);
        platform.Put(new PromBench(), 700, 1120, 240);
        platform.Put(new AutumnWellies(), 880, 1200, 130);
        platform.Put(new FallenLog(), 620, 1300, 280);
        platform.Put(new AppleHedgehog(), 380, 1330, 170);
        platform.Put(new AutumnConkers(), 850, 1320, 130);
        platform.Put(new WartyToad(), 960, 1300, 120);
        platform.Put(new Lantern(), 240, 1330, 130);
        platform.Put(new AutumnBadger(cub: true), 880, 1070, 160, flip: true);
        platform.Put(new AppleBasket(), 330, 1070, 130);
        platform.Put(new AutumnLeafKid(1), 560, 1150, 210);
        platform.Put(new AutumnRainSnail(), 760, 1240, 150);
        Perch(platform, new TawnyOwl(), 980, 1110, 140);
        platform.Put(new Bracken(), 40, 1340, 220);
        Fill(s, platform.Rows(1150, 1335), 700);
        var air = s.Land(Box(0, 0, Scene.Width, 700));
        air.Put(new LeapingSquirrel(), d.Near(760, 40), 420, 180);
        air.Put(new WildGoose(), 230, 250, 150);
        air.Put(new Songbird(), 560, 620, 110);
    }

    /// <summary>Sets small things out along the foot of a land, evenly from edge to edge.</summary>
    private static void Border(Region ground, float y, params (Motif Motif, float Size)[] things)
    {
        // Five things stand 201 apart, at x 110, 311, 512, 713 and 914, each then shifted by its
        // own roll. At least two are needed: the span is divided by Length - 1, and with a single
        // thing 0f / 0 makes x NaN. An empty call places nothing. The four callers pass five each.
        foreach (var (i, (motif, size)) in things.Index())
        {
            // The float literal keeps the division from being cut to whole numbers when the span
            // does not divide evenly. The dice are drawn in argument order: x, size, flip.
            ground.Put(motif, 110 + i * 804f / (things.Length - 1) + ground.Scene.Dice.Near(0, 30), y, size * ground.Scene.Dice.Near(1, 0.06f), flip: ground.Scene.Dice.Chance());
        }
    }

    /// <summary>
    /// Puts an animal on a mossy stump. The size given is the stump's, and the animal gets 0.8 of
    /// it, so 150 gives an animal of 120.
    /// </summary>
    private static void Perch(Region ground, Motif animal, float x, float y, float size)
    {
        // The stump goes first because the animal's height is read from it. Just the Y of the spot
        // is used; the animal keeps the x that was passed in.
        var stump = ground.Put(new MossyStump(), x, y, size);
        ground.Put(animal, x, stump.Spot(0, -88).Y, size * 0.8f).Over(stump);
    }

    /// <summary>
    /// Finishes a scene with small things on the ground and with birds and leaves in the air.
    /// Callers run it once their own Put calls on that ground are done, and narrow the ground with
    /// Rows when the scatter should keep to a band. The limit must be greater than 110, where the
    /// air band starts.
    /// </summary>
    private static void Fill(Scene s, Region ground, float lowestLeaf)
    {
        ground.Scatter(16, 90, 150, new ForestCaps(), new Bracken(), new AppleHedgehog(), new Songbird(), new FieldPumpkin(), new Rocks(), new Acorns(), new MushroomBasket(),
            new WartyToad(), new CurlySnail(), new WildBerries(), new HouseMouse(), new AsterClump(), new AppleBasket(), new MossyStump());
        // The air is a new region made at each call, from the top of the scene down to lowestLeaf.
        // Rows then leaves out the top 110, so a limit of 700 gives a band from y 110 to 700 for
        // both scatters.
        var air = s.Land(Box(0, 0, Scene.Width, lowestLeaf)).Rows(110, lowestLeaf);
        air.Scatter(4, 100, 160, new FlyingRook(), new WildGoose(), new Fritillary());
        air.Scatter(10, 72, 92, new FallingLeaf());
    }
}
