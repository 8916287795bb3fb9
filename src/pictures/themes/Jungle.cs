/*
 * Supplies the jungle theme: a set of humid palettes and a list of layout methods, each of which
 * fills one Scene. A layout takes its random numbers from s.Dice, asks the scene for regions such
 * as sky, thickets, ground, boughs and a leaf roof, paints extra detail on some of them through
 * Pen, then puts plants and creatures into the regions at fixed or slightly varied coordinates. A
 * region has to be taken before anything can be put in it, and regions are mostly taken from far
 * to near. Cliff and Undergrowth are helpers that some layouts share parts of their work with.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// Layouts and helpers are static and write only to the Scene they are handed, so nothing carries
/// over from one picture to the next through this class. The palettes are the one thing an instance
/// stores.
/// </summary>
internal sealed class Jungle : Theme
{
    public override int Rank => 10;

    /// <summary>
    /// The initialiser runs once per instance, so the seven palettes are built a single time and
    /// each read returns the same list. Every entry goes through Humid; a palette added without it
    /// would keep its own grass and foliage and lose the look the others share.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Humid(Palettes.Morning, 0x7FD0B0), Humid(Palettes.Golden, 0xC9C46E), Humid(Palettes.Moonlit, 0x27608A), Humid(Palettes.Noon, 0x6CC4C8),
        Humid(Palettes.Sunset, 0xD793A6), Humid(Palettes.Dawn, 0x9DBFD2), Humid(Palettes.Dusk, 0x7A5FA8),
    ];

    /// <summary>
    /// Each read builds a new list of delegates, unlike Lights. A layout is reachable through this
    /// list alone, so a new one needs an entry here and must take a single Scene and return nothing
    /// to fit Action&lt;Scene&gt;.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [TigerWalk, Falls, Treetops, LostTemple, RiverBend, RopeBridge, GiantLilies, CloudForest, FaceTower, ClayLick, KapokRoots, Cenote];

    /// <summary>
    /// The with expression copies the given light and replaces three parts, leaving the shared
    /// entry in Palettes as it was. Grass and the five foliage colours are the same for all lights,
    /// so only the haze passed in, and whatever the base light already holds, tells one humid
    /// palette from another.
    /// </summary>
    private static Palette Humid(Palette light, Colour mist) =>
        light with { Haze = mist, Grass = 0x5FAE62, Foliage = [0x3FA56A, 0x23907A, 0x6DB84F, 0x2E9B58, 0x8FC44A] };

    /// <summary>A tiger and her cub crossing a glade, watched from the boughs.</summary>
    private static void TigerWalk(Scene s)
    {
        var d = s.Dice;
        var air = s.Understorey();
        s.Thicket(800, 100, 0.3f);
        var floor = s.Meadow(s.Slope(920, 900, 14));
        // The curve starts beyond the left edge at x -30 and the widths run from 46 to 16, so the
        // thick end is out of view and the thin tip hangs inside the picture. Reversing the points
        // would put the stump in view. The region is not kept: the toucan at 290, 390 and the
        // chameleon at 110, 392 stand along this bough but are put into the right-hand bough's
        // region.
        s.Bough(Curve(-30, 420, 180, 400, 430, 410), 46, 16);
        var boughs = s.Bough(Curve(1060, 300, 800, 290, 540, 270), 50, 18);
        var roof = s.LeafRoof();

        air.Hazy(0.3f).Put(new StepTemple(), d.Between(380, 420), 790, 280);
        // Group gives the shared size first and then x, y pairs, whereas Put gives x, y and then
        // the size. Here 330 is the size and the plants stand at 120, 930 and 900, 930. An odd
        // number of values after the size would leave a coordinate without its partner.
        floor.Group(new BananaPlant(), 330, 120, 930, 900, 930);
        floor.Put(new Tiger(), 450, 1170, d.Between(640, 670));
        floor.Put(new Tiger(cub: true), 850, 1130, 220, flip: true);
        boughs.Put(new Toucan(), 290, 390, 250);
        boughs.Put(new Chameleon(), 110, 392, 140);
        boughs.Put(new SwingingMonkey(), 660, 282, 290, flip: true);
        boughs.Put(new TreeBoa(), 900, 292, 210, flip: true);
        boughs.Put(new ScarletMacaw(), 770, 270, 190, flip: true);
        roof.Group(new Liana(), 240, 60, 30, 490, 10, 970, 20);
        air.Group(new Morpho(), 105, 270, 600, 560, 600, 820, 560, 160, 510);
        air.Put(new Damselfly(), 640, 660, 105);
        air.Put(new ScarletMacaw(flying: true), 640, 165, 125);
        air.Group(new Sunbird(), 105, 470, 480, 70, 530);
        Undergrowth(floor);
    }

    /// <summary>A waterfall and its pool.</summary>
    private static void Falls(Scene s)
    {
        // One draw of x, between 490 and 540, places the notch in the cliff, the falling water,
        // its streaks, the foam and SunX. Use x for anything that belongs to the fall, or it will
        // drift away from the water by up to 50 units from picture to picture.
        var (d, x) = (s.Dice, s.Dice.Between(490, 540));
        var sky = s.Sky(480);
        var crest = s.Thicket(370, 70, 0.3f);
        // The middle point at x, 440 makes a dip in the cliff top for the water to leave by. The
        // outline runs left to right, so x has to stay between its neighbours at 240 and 800.
        var cliff = s.Land(Below(-40, 400, 240, 410, x, 440, 800, 400, 1060, 410), haze: 0.1f);
        // This dark fill lies under all the stones laid by the loop, so where jitter pulls two
        // stones apart the gap reads as a shadowed joint.
        var face = cliff.Pen.Fill(cliff.Land.Outline, s.Palette.Rock.Darker(0.3f));
        // Lays 24 stones as four rows of six, like brickwork: i % 6 is the column and i / 6 the
        // row.
        for (var i = 0; i < 24; i++)
        {
            // Columns are 190 apart and rows 120 apart, and odd rows shift 60 to the right so that
            // the joints do not line up. For i = 7, column 1 of row 1, the stone sits near 1 * 190
            // - 70 + 60 = 180 across and 400 + 120 = 520 down. The tint is drawn anew for each
            // stone.
            var (left, top, stone) = (d.Near(i % 6 * 190 - 70 + i / 6 % 2 * 60, 20), d.Near(400 + i / 6 * 120, 36), s.Palette.Rock.Mix(d.Pick(Teal, Slate, Plum), 0.25f));
            // A stone is up to 206 wide and 200 tall, more than the 190 by 120 step, so neighbours
            // overlap and each row covers the foot of the one above. The cast shape reuses the
            // right-hand corners 196, 50 and 206, 200 and the same move, which keeps the shade on
            // the stone; change both polygons together.
            face.With(Poly(0, 200, 14, 30, 60, 0, 160, d.Near(6, 14), 196, 50, 206, 200).Rounded(16).Moved(left, top), Down(stone.Lighter(0.2f), stone.Darker(0.45f)))
                .Cast(Poly(130, 30, 196, 50, 206, 200, 150, 200).Moved(left, top), 0.16f).With(Puff(left + 96, top + 12, d.Between(50, 84), 22, 11, d), Down(Lime, Forest));
        }

        // The water spreads from 180 wide at the lip to 260 at the foot. It starts at 428, a
        // little above the notch at 440, so no rock shows between the cliff edge and the water.
        var fall = Poly(x - 90, 428, x + 90, 428, x + 112, 520, x + 130, 900, x - 130, 900, x - 112, 520).Rounded(30);
        cliff.Pen.Fill(fall, Down(s.Palette.Shallows.Exact, Azure.Lighter(0.6f))).With(Many(26, _ => Box(d.Near(x, 124), d.Between(400, 820), d.Between(5, 13), d.Between(70, 190), 6)), White.Alpha(0.55f));
        // Set before the Sea call, so that if the pool takes its light from SunX it finds the
        // centre of the fall there and not an earlier value.
        s.SunX = x;
        var pool = s.Sea(880);
        // Nine foam circles hide the straight foot of the fall. Their centres run from x - 152 to
        // x + 152 in steps of 38, past the foot's edges at x - 130 and x + 130, and the smallest
        // radius of 26 is still wide enough for neighbours to overlap.
        pool.Pen.Fill(Many(9, i => Circle(x + (i - 4) * 38, d.Near(880, 8), d.Between(26, 44))), Down(White, Azure.Lighter(0.7f)));
        // Both banks are joined into one shape and so make a single region; a Put chooses the left
        // or right bank purely by its x, as with the plant at 110 and the idol at 950.
        var banks = s.Meadow(Blob(-100, 840, 160, 850, 300, 920, 140, 980, -100, 1000) | Blob(1120, 830, 880, 850, 740, 920, 880, 975, 1120, 990));
        var near = s.Meadow(Below(-40, 1170, 240, 1220, 512, 1260, 800, 1210, 1060, 1170));
        var boughs = s.Bough(Curve(1060, 250, 900, 236, 680, 240), 44, 16);
        var roof = s.LeafRoof();

        crest.Put(new StepTemple(), 230, 415, 240);
        sky.Group(new ScarletMacaw(flying: true), 150, 430, 230, 450, 340);
        banks.Put(new BananaPlant(), 110, 890, 380);
        banks.Put(new StoneIdol(), 950, 880, 150);
        banks.Put(new Tiger(), 810, 945, 220, flip: true);
        banks.Group(new JungleBloom(), 140, 240, 925, 50, 965);
        banks.Put(new BroadLeaves(), 145, 965, 130);
        cliff.Group(new Morpho(), 100, 320, 560, 710, 730, 330, 720);
        cliff.Group(new BroadLeaves(), 120, 770, 640, 940, 560);
        cliff.Put(new JungleBloom(), 110, 540, 130);
        cliff.Put(new Damselfly(), 900, 680, 100);
        pool.Put(new WadingFlamingo(), 300, 1050, 140);
        cliff.Put(new Sunbird(), 690, 520, 100);
        pool.Put(new Caiman(), d.Between(460, 500), 1150, 400);
        pool.Group(new LotusBloom(), 115, 780, 1070, 120, 1060, 620, 1010);
        boughs.Put(new Sloth(), 900, 238, 220, flip: true);
        boughs.Put(new Toucan(), 750, 228, 170, flip: true);
        roof.Group(new Liana(), 240, 50, 30, 570, 0);
        Undergrowth(near);
    }

    /// <summary>High in the crown of a giant tree, among the birds.</summary>
    private static void Treetops(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(900);
        s.Mountains(920, 200, haze: 0.6f);
        // The last argument falls from 0.45 to 0.25 to 0 as the three tree lines come lower and
        // nearer, at 920, 1060 and 1240. Keep it falling when adding a line between them, or the
        // depth will look wrong.
        var far = s.Thicket(920, 60, 0.45f);
        s.Thicket(1060, 90, 0.25f);
        var near = s.Thicket(1240, 130, 0);
        s.Bough(Curve(60, 420, 400, 372, 800, 380), 70, 20);
        s.Bough(Curve(60, 900, 450, 830, 980, 840), 90, 24);
        // Taken after the two side boughs, whose regions are not kept. The birds and animals along
        // those boughs are put into this trunk's region instead, so their heights must be matched
        // by hand to the curves above: the sloth at 580, 832 belongs to the bough that passes
        // through 450, 830.
        var tree = s.Bough(Curve(30, 1400, 70, 700, 20, -60), 220, 150, 130);
        // The hollow is 100 wide and 145 tall from 20, 580, which puts its centre at x 70 and its
        // sill at y 725. The owl at 70, 720 is placed to sit in it, so the two must move together.
        tree.Pen.Fill(Arch(20, 580, 100, 145), Bark.Darker(0.6f));
        var roof = s.LeafRoof();

        far.Put(new StepTemple(), 930, 990, 130);
        tree.Put(new Damselfly(), 610, 1130, 105);
        tree.Put(new Toucan(), d.Between(330, 350), 804, 420);
        tree.Put(new ScarletMacaw(), 790, 818, 440, flip: true);
        tree.Put(new Sloth(), 580, 832, 300);
        tree.Put(new SwingingMonkey(), 300, 862, 270);
        tree.Put(new Sunbird(), 220, 500, 110);
        // Turned by -80 so that the lizard lies along the nearly upright trunk instead of across
        // it.
        tree.Put(new CollaredLizard(), 110, 1040, 150).Turned(-80);
        tree.Put(new BurrowingOwl(), 70, 720, 110);
        tree.Put(new Chameleon(), 470, 350, 190);
        tree.Put(new RedEyedFrog(), 270, 356, 115);
        tree.Put(new TreeBoa(), 640, 372, 170);
        tree.Group(new JungleBloom(), 150, 160, 370, 620, 812, 940, 830);
        tree.Group(new BroadLeaves(), 170, 130, 850, 780, 380);
        sky.Group(new ScarletMacaw(flying: true), 190, 890, 220);
        sky.Put(new Cloud(), 620, 190, 170);
        sky.Put(new FlyingCrane(), 930, 460, 130);
        tree.Group(new Morpho(), 105, 70, 480, 760, 1130, 470, 1130, 660, 530);
        tree.Put(new Sunbird(), 930, 1060, 110, flip: true);
        roof.Group(new Liana(), 230, 60, 40, 350, 0);
        Undergrowth(near);
    }

    /// <summary>An overgrown temple at the end of a path between idols.</summary>
    private static void LostTemple(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(620);
        s.Thicket(560, 70, 0.45f);
        s.Thicket(690, 100, 0.2f);
        var floor = s.Meadow(s.Slope(830, 830, 8));
        // The path widens from 150 to 300 on its way down the picture, which gives it depth. It
        // starts at 512, 860, slightly above the temple's foot at 512, 890, so the temple covers
        // the path's blunt end.
        floor.Trail(Svg("M512 860C500 980 600 1060 500 1420").Limb(150, 300), Straw.Mix(Wood, 0.3f));
        s.Bough(Curve(-30, 270, 140, 250, 320, 256), 44, 16);
        var boughs = s.Bough(Curve(1060, 330, 900, 310, 720, 316), 44, 16);
        var roof = s.LeafRoof();

        floor.Put(new StepTemple(), 512, 890, d.Between(700, 750));
        floor.Group(new BananaPlant(), 330, 100, 930, 925, 930);
        floor.Group(new StoneIdol(), 230, 270, 1060, 780, 1050);
        floor.Group(new JungleBloom(), 150, 110, 1070, 930, 1070, 385, 960, 655, 950);
        boughs.Put(new Damselfly(), 700, 420, 100);
        floor.Put(new Guineafowl(), 745, 1160, 105, flip: true);
        floor.Put(new Rattlesnake(), 290, 1160, 105);
        // Two separate draws decide whether this is a cub and which way it faces, giving four
        // outcomes. Arguments are evaluated from left to right, so the cub draw is taken before
        // the flip draw, while the size stays 330 in either case.
        floor.Put(new Tiger(cub: d.Chance()), 520, 1200, 330, flip: d.Chance());
        boughs.Put(new SwingingMonkey(), 190, 254, 250);
        boughs.Put(new ScarletMacaw(), 90, 240, 180);
        boughs.Put(new Toucan(), 800, 302, 190, flip: true);
        boughs.Put(new TreeBoa(), 930, 316, 170, flip: true);
        boughs.Put(new ScarletMacaw(flying: true), 530, 210, 180);
        boughs.Group(new Morpho(), 100, 330, 470, 760, 520, 70, 540);
        boughs.Put(new Sunbird(), 880, 540, 100, flip: true);
        roof.Group(new Liana(), 220, 370, 0, 660, 0, 970, 30);
        sky.Scatter(2, 170, 140, new Cloud());
        Undergrowth(floor);
    }

    /// <summary>A little steamer rounding a bend of a jade river between walls of forest.</summary>
    private static void RiverBend(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(330);
        s.Mountains(360, 150, haze: 0.55f);
        s.Thicket(330, 70, 0.45f);
        var floor = s.Meadow(s.Slope(430, 410, 10), haze: 0.12f);
        // Shifts two points of the river sideways by up to 30, and the launch by a share of that;
        // banks, huts and the other boats stay where they are, so a wider range could run the
        // water into them.
        var bend = d.Between(-30, 30);
        // The numbers go in threes: x, y and the width of the water there. The width grows from 26
        // at the far end to 360 at the bottom, which makes the river recede.
        var river = s.Water(Uplands.Winding(600 + bend, 420, 26, 720, 540, 70, 480 + bend, 740, 150, 560, 980, 230, 470, 1400, 360));
        var near = s.Meadow(Below(-40, 1080, 140, 1100, 250, 1240, 300, 1400));
        var right = s.Meadow(Below(820, 1400, 890, 1230, 1000, 1160, 1064, 1150));
        var snag = s.Bough(Curve(-30, 360, 150, 340, 330, 356), 40, 14);
        var boughs = s.Bough(Curve(1060, 250, 880, 236, 690, 250), 44, 16);
        var roof = s.LeafRoof();

        floor.Put(new MangroveTree(), 150, 780, 430);
        floor.Put(new StiltHut(), 880, 600, 240, flip: true);
        floor.Put(new BananaPlant(), 940, 880, 300, flip: true);
        floor.Put(new Spoonbill(), 300, 650, 150);
        floor.Put(new StoneIdol(), 760, 540, 110, flip: true);
        floor.Put(new WadingHeron(), 800, 1040, 230, flip: true);
        floor.Put(new Bulrush(), 330, 880, 170);
        floor.Put(new GiantFern(), 60, 560, 150);
        floor.Put(new FlagIris(), 250, 1000, 150);
        // Follows the bend by 0.6 only, from 482 to 518, because the launch sits at y 1010,
        // between river points that do not move; the point that takes the full shift is further
        // up, at 740.
        river.Put(new JungleRiverLaunch(), 500 + bend * 0.6f, 1010, 470);
        river.Put(new Canoe(), 640, 500, 150);
        river.Put(new Caiman(), 600, 660, 190);
        river.Put(new Manatee(), 610, 1230, 280);
        river.Put(new JungleGiantLily(1), 390, 1180, 220);
        river.Put(new PondLily(), 720, 1110, 110);
        river.Put(new Archerfish(), 730, 1310, 110);
        snag.Put(new ScarletMacaw(), 200, 344, 190);
        snag.Put(new Cormorant(), 70, 352, 150);
        snag.Put(new Chameleon(), 300, 350, 120);
        boughs.Put(new SwingingMonkey(), 800, 240, 250, flip: true);
        boughs.Put(new TreeBoa(), 960, 250, 170, flip: true);
        boughs.Put(new Toucan(), 700, 246, 160, flip: true);
        near.Put(new JungleBloom(), 230, 1340, 160);
        near.Put(new Mudskipper(), 210, 1210, 120);
        near.Put(new FiddlerCrab(), 80, 1190, 110);
        near.Put(new RedEyedFrog(), 90, 1300, 100);
        right.Put(new ReedKingfisher(), 930, 1230, 150, flip: true);
        right.Put(new BroadLeaves(), 990, 1340, 200);
        right.Put(new Terrapin(), 880, 1320, 120, flip: true);
        sky.Put(new ScarletMacaw(flying: true), 360, 170, 160);
        sky.Put(new FlyingCrane(), 560, 260, 120);
        sky.Scatter(2, 190, 150, new Cloud());
        floor.Put(new Morpho(), 260, 560, 105);
        river.Put(new Skimmer(), 700, 820, 100);
        floor.Put(new Sunbird(), 940, 450, 110, flip: true);
        roof.Group(new Liana(), 230, 60, 20, 500, 0);
    }

    /// <summary>A rope bridge over a misty gorge, and an orangutan on the near ledge.</summary>
    private static void RopeBridge(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(520);
        s.Mountains(560, 230, haze: 0.5f);
        s.Thicket(600, 80, 0.5f);
        var gorge = s.Water(Uplands.Winding(560, 720, 30, 470, 900, 60, 560, 1100, 90, 520, 1400, 130));
        // Cliff both makes the region and paints it, so the wall is finished when it returns and
        // can take plants at once. The lips at 300, 430 here and 720, 460 on the right are where
        // the bridge posts stand.
        var left = Cliff(s, Below(-40, 400, 160, 390, 300, 430, 360, 700, 300, 1000, 380, 1400), 0.1f);
        var right = Cliff(s, Below(640, 1400, 700, 1000, 660, 760, 720, 460, 880, 440, 1064, 450), 0.1f);
        var ledge = s.Meadow(Below(-40, 1110, 300, 1090, 620, 1130, 900, 1200, 1064, 1190));
        var bridge = s.Front();
        // The bridge ends are tied by hand to the lips of the two cliffs, so moving either outline
        // means moving these points. The sag is drawn once and reused by the deck, the hangers and
        // the two animals on the bridge.
        var (from, to, sag) = (new SKPoint(320, 420), new SKPoint(730, 456), d.Between(90, 120));
        var deck = Curve(from.X, from.Y, (from.X + to.X) / 2, (from.Y + to.Y) / 2 + sag, to.X, to.Y);
        var rail = deck.Moved(0, -60);
        // Twelve hangers, with i / 11f running from 0 to 1 so that the first and last stand at the
        // two ends. The term 4 * t * (1 - t) is 0 at the ends and 1 in the middle, which follows
        // the sagging deck. With sag 100 and i = 5, t is about 0.45 and the top is about 436 + 89
        // - 64 = 461. Each hanger is 60 long and ends near rail and deck, which are drawn later
        // and cover its ends.
        bridge.Pen.Stroke(Many(12, i => Line(float.Lerp(from.X, to.X, i / 11f), 0, float.Lerp(from.X, to.X, i / 11f), 60).Moved(0, float.Lerp(from.Y, to.Y, i / 11f) + sag * 4 * (i / 11f) * (1 - i / 11f) * 0.9f - 64)), Straw.Darker(0.3f), 3);
        // Each plank is drawn around 0, 0, from -3 to 3 and from -9 to 9, because it is placed by
        // its origin; a box starting at 0, 0 would hang to one side of the deck.
        bridge.Pen.Stroke(deck, Wood.Darker(0.2f), 14).Lines(deck.Studded(22, _ => Box(-3, -9, 6, 18)), Bark, 6);
        bridge.Pen.Stroke(rail, Straw.Darker(0.2f), 5);
        // The posts come last so that they cover the loose ends of the ropes and the deck. Each is
        // 20 wide and reaches from 80 above its anchor to 10 below it.
        bridge.Pen.Fill(Box(from.X - 12, from.Y - 80, 20, 90, 6) | Box(to.X - 8, to.Y - 80, 20, 90, 6), Bark).Round();
        var roof = s.LeafRoof();

        left.Put(new StepTemple(), 140, 410, 260);
        left.Put(new BananaPlant(), 40, 440, 220);
        left.Put(new JungleBloom(), 270, 440, 110);
        left.Put(new FernFrond(), 330, 650, 150, flip: true);
        left.Put(new Chameleon(), 250, 820, 130);
        right.Put(new StoneIdol(), 960, 470, 170, flip: true);
        right.Put(new BambooClump(), 840, 470, 300, flip: true);
        right.Put(new Fiddleheads(), 700, 620, 120);
        right.Put(new GiantFern(), 720, 900, 160);
        // Height is worked out from the sag, so the sloth stays with the bridge however deep it
        // hangs: about 497 when the sag is 90 and 522 when it is 120. The monkey below does the
        // same from the other end.
        bridge.Put(new Sloth(), 470, from.Y + sag * 0.85f, 170);
        bridge.Put(new SwingingMonkey(), 620, to.Y + sag * 0.55f, 210, flip: true);
        // Placed 78 above the anchor, just under the top of the left post at 80, so the toucan
        // perches on the post.
        bridge.Put(new Toucan(), from.X, from.Y - 78, 150);
        gorge.Put(new Canoe(), 500, 1000, 150);
        sky.Put(new ScarletMacaw(flying: true), 520, 620, 200, flip: true);
        sky.Put(new FlyingCrane(), 200, 250, 140);
        sky.Put(new Morpho(), 580, 780, 110);
        sky.Scatter(3, 200, 150, new Cloud());
        ledge.Put(new JungleOrangutan(), d.Between(680, 740), 1220, 620, flip: true);
        ledge.Put(new TreeBoa(), 180, 1130, 150);
        ledge.Put(new JungleBloom(), 90, 1250, 190);
        ledge.Put(new Monarch(), 380, 1000, 105);
        ledge.Put(new UmbrellaMushroom(), 440, 1180, 120);
        ledge.Put(new Horsetails(), 330, 1230, 170);
        ledge.Put(new RedEyedFrog(), 260, 1300, 110);
        ledge.Put(new Tortoise(), 520, 1300, 120, flip: true);
        ledge.Put(new BroadLeaves(), 960, 1330, 230, flip: true);
        ledge.Put(new FlagIris(), 420, 1330, 150);
        ledge.Put(new Sunbird(), 140, 1000, 100);
        ledge.Put(new Caterpillar(), 560, 1200, 105);
        left.Put(new BurrowingOwl(), 120, 640, 100);
        right.Put(new Chameleon(), 900, 700, 110, flip: true);
        gorge.Put(new WadingHeron(), 540, 1180, 130);
        left.Put(new Tiger(cub: true), 250, 470, 160);
        right.Put(new StiltHut(), 740, 480, 150);
        sky.Put(new Skimmer(), 420, 900, 105);
        right.Put(new Spoonbill(), 860, 1000, 140, flip: true);
        roof.Group(new Liana(), 230, 50, 20, 980, 10);
    }

    /// <summary>A still backwater of giant lily pads at evening, and a capybara family on the bank.</summary>
    private static void GiantLilies(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(500);
        s.Thicket(470, 110, 0.35f);
        var far = s.Meadow(s.Slope(600, 580, 10), haze: 0.2f);
        // The mirror line has to equal the top of the water, 640 in both places. The water ends at
        // 1240, and the bank's edge is never given lower than 1210, so the bank hides the lower
        // edge.
        var pool = s.Water(Box(0, 640, Scene.Width, 600)).Reflecting(640);
        var bank = s.Meadow(Below(-40, 1070, 260, 1110, 560, 1170, 800, 1210, 1064, 1190));
        var bough = s.Bough(Curve(-30, 300, 200, 280, 420, 300), 44, 16);
        var roof = s.LeafRoof();

        far.Put(new BananaPlant(), 120, 640, 260);
        far.Put(new StiltHut(), 820, 640, 180, flip: true);
        far.Put(new Spoonbill(), 420, 630, 130);
        far.Put(new BambooClump(), 980, 640, 230);
        // The pads shrink as they lie higher on the water, from 440 at y 1000 to 160 at y 720, to
        // show distance. The heron at 520, 990 and the terrapin at 180, 860 are meant to stand on
        // the first two pads, so they are put after them and share their positions.
        pool.Put(new JungleGiantLily(), d.Near(520, 20), 1000, 440);
        pool.Put(new JungleGiantLily(2), 180, 870, 300);
        pool.Put(new JungleGiantLily(1), 820, 820, 230, flip: true);
        pool.Put(new JungleGiantLily(), 600, 720, 160);
        pool.Put(new WadingHeron(), 520, 990, 240);
        pool.Put(new JungleCapybara(swimming: true), 830, 1020, 220, flip: true);
        pool.Put(new Terrapin(), 180, 860, 130);
        pool.Put(new PondLily(), 330, 760, 110);
        pool.Put(new Caiman(), 830, 1140, 180, flip: true);
        pool.Put(new Skimmer(), 700, 920, 110);
        pool.Put(new Archerfish(), 980, 940, 105, flip: true);
        bank.Put(new JungleCapybara(rider: true), d.Between(360, 420), 1250, 520);
        bank.Put(new JungleCapybara(), 760, 1290, 270, flip: true);
        bank.Put(new Bulrush(), 60, 1130, 200);
        bank.Put(new FlagIris(), 160, 1170, 170);
        bank.Put(new ReedKingfisher(), 960, 1240, 150, flip: true);
        bank.Put(new GiantFern(), 960, 1340, 200);
        bank.Put(new JungleBloom(), 100, 1340, 170);
        bank.Put(new RedEyedFrog(), 600, 1320, 100);
        bank.Put(new Tortoise(), 200, 1300, 120);
        bank.Put(new UmbrellaMushroom(), 900, 1340, 100);
        bough.Put(new Toucan(), 240, 286, 190);
        bough.Put(new Sloth(), 380, 300, 160);
        bough.Put(new Chameleon(), 90, 300, 120);
        sky.Put(new ScarletMacaw(flying: true), 760, 200, 190, flip: true);
        sky.Put(new FlyingCrane(), 560, 340, 130);
        sky.Scatter(2, 200, 160, new Cloud());
        pool.Put(new Morpho(), 300, 680, 105);
        pool.Put(new Monarch(), 740, 700, 100);
        far.Put(new Sunbird(), 640, 520, 110);
        roof.Group(new Liana(), 230, 700, 20, 960, 10);
    }

    /// <summary>A silverback and his young one among ferns and bamboo on a misty volcano's flank.</summary>
    private static void CloudForest(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(640);
        s.Mountains(660, 330, haze: 0.55f);
        // The cone, its ridges and its steam are all measured from this x, so the volcano moves as
        // one.
        var peak = d.Between(240, 340);
        // The outer points stay fixed while the rest follow the peak. Over the range 240 to 340,
        // peak - 150 stays right of -80 and peak + 170 reaches 510 at most, left of 720, so the
        // points keep their left-to-right order. The two points at 420 form a flat crater 80 wide.
        var cone = s.Land(Below(-80, 720, peak - 150, 500, peak - 40, 420, peak + 40, 420, peak + 170, 510, 720, 720), haze: 0.45f);
        // The five ridges start close together under the crater and fan out: their tops lie from
        // peak - 30 to peak + 34, their feet from peak - 260 to peak + 220.
        cone.Pen.Fill(cone.Land.Outline, Down(s.Palette.Rock.Mix(Forest, 0.3f), Forest.Mix(s.Palette.Rock, 0.4f)))
            .Cast(Many(5, i => Leaf(peak - 30 + i * 16, 424, peak - 260 + i * 120, 720, 14)), 0.14f);
        // The using block limits the drifting finale to the steam; anything painted after the
        // closing brace falls outside it.
        using (cone.Pen.Finale(Movement.Drift))
        {
            // Four puffs climb from y 390 to 270, each 30 further right and larger than the one
            // before, so the plume leans and spreads as it rises.
            cone.Pen.Fill(Many(4, i => Puff(peak + i * 30, 390 - i * 40, 44 + i * 12, 26 + i * 6, 8, d)), White.Alpha(0.7f));
        }

        var mist = s.Thicket(640, 90, 0.55f);
        s.Thicket(770, 100, 0.3f);
        var slope = s.Meadow(Below(-40, 900, 300, 870, 620, 900, 860, 960, 1064, 940));
        var near = s.Meadow(Below(-40, 1200, 300, 1180, 700, 1230, 1064, 1210));
        var roof = s.LeafRoof();

        slope.Put(new JungleGorilla(), d.Between(560, 620), 1080, 540);
        slope.Put(new JungleGorilla(young: true), 240, 1020, 250);
        slope.Put(new BambooClump(), 900, 1000, 430, flip: true);
        slope.Put(new GiantFern(), 90, 940, 300);
        slope.Put(new Horsetails(), 780, 930, 180);
        slope.Put(new StoneIdol(), 420, 920, 130);
        slope.Put(new Fiddleheads(), 340, 1010, 130);
        slope.Put(new UmbrellaMushroom(), 860, 1090, 110);
        slope.Put(new Chameleon(), 90, 1090, 130);
        slope.Put(new FernFrond(), 1000, 1110, 200, flip: true);
        slope.Put(new Monarch(), 760, 780, 110);
        mist.Put(new StiltHut(), 840, 720, 150, flip: true);
        mist.Put(new BananaPlant(), 640, 760, 200);
        sky.Put(new ScarletMacaw(flying: true), 780, 280, 200, flip: true);
        sky.Put(new FlyingCrane(), 560, 420, 140);
        sky.Put(new Sunbird(), 140, 520, 100);
        sky.Scatter(3, 220, 170, new Cloud());
        near.Put(new JungleBloom(), 120, 1320, 200);
        near.Put(new BroadLeaves(), 920, 1330, 240, flip: true);
        near.Put(new RedEyedFrog(), 300, 1290, 110);
        near.Put(new Tortoise(), 780, 1290, 130, flip: true);
        near.Put(new FlagIris(), 600, 1340, 160);
        near.Put(new Morpho(), 480, 1190, 105);
        near.Put(new TreeBoa(), 420, 1330, 150);
        near.Put(new Caterpillar(), 680, 1250, 100);
        slope.Put(new BurrowingOwl(), 160, 870, 100);
        slope.Put(new Beetle(), 520, 1140, 100);
        // Taken here, after the leaf roof and most of the planting, so the three Puts that use it
        // have to follow this line.
        var bough = s.Bough(Curve(1060, 300, 920, 284, 780, 296), 40, 14);
        bough.Put(new Toucan(), 830, 292, 170, flip: true);
        bough.Put(new SwingingMonkey(), 960, 290, 200, flip: true);
        bough.Put(new Sloth(), 880, 296, 150, flip: true);
        slope.Put(new MossyStump(), 200, 1130, 150);
        slope.Put(new BroadLeaves(), 700, 1140, 160);
        slope.Put(new Skimmer(), 300, 840, 110);
        mist.Put(new ScarletMacaw(), 980, 730, 150, flip: true);
        slope.Put(new CrownedCrane(), 60, 1010, 230);
        slope.Put(new Bracken(), 960, 960, 170, flip: true);
        near.Put(new Guineafowl(), 560, 1300, 130, flip: true);
        near.Put(new CollaredLizard(), 200, 1250, 140);
        sky.Put(new Damselfly(), 420, 600, 105);
        roof.Group(new Liana(), 230, 60, 20, 960, 10);
    }

    /// <summary>A festival elephant at the gate of a forest temple whose tower wears a great calm face.</summary>
    private static void FaceTower(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.Thicket(500, 90, 0.45f);
        var far = s.Thicket(660, 80, 0.25f);
        var court = s.Meadow(s.Slope(860, 850, 8));
        // Starts at 600, 900, above the foot of the main tower at 960. The tower's x varies
        // between 580 and 620 only, so it covers the head of the path in each picture.
        court.Trail(Svg("M600 900C610 1000 520 1120 560 1420").Limb(110, 330), Straw.Mix(Slate, 0.35f));
        var moat = s.Water(Blob(640, 1060, 860, 1030, 1060, 1050, 1070, 1180, 860, 1200, 650, 1160));
        var near = s.Meadow(Below(-40, 1230, 260, 1250, 520, 1300, 800, 1280, 1064, 1300));
        var bough = s.Bough(Curve(-30, 330, 180, 310, 400, 326), 44, 16);
        var roof = s.LeafRoof();

        // The same tower as in the court, at 300 instead of about 720 and in the farther region,
        // so it reads as a second one in the distance.
        far.Put(new WarmFaceTower(), 160, 700, 300);
        far.Put(new BambooClump(), 950, 720, 260, flip: true);
        far.Put(new BananaPlant(), 330, 700, 200);
        court.Put(new WarmFaceTower(), d.Between(580, 620), 960, 720);
        court.Put(new StoneLion(), 420, 980, 170);
        court.Put(new StoneLion(), 800, 990, 240, flip: true);
        court.Put(new StoneLantern(), 900, 900, 150);
        court.Put(new TempleMonk(), 700, 1060, 220, flip: true);
        court.Put(new WarmAsianElephant(), d.Between(260, 300), 1210, 480);
        court.Put(new Peacock(), 100, 960, 240);
        court.Put(new TrumpetPitchers(), 60, 1100, 150);
        court.Put(new Guineafowl(), 480, 1110, 110, flip: true);
        court.Put(new JungleBloom(), 960, 1010, 140);
        court.Put(new WarmTarsier(), 1000, 920, 170, flip: true);
        court.Put(new CollaredLizard(), 230, 900, 120);
        moat.Put(new PondLily(), 760, 1110, 150);
        moat.Put(new KoiCarp(), 940, 1120, 140);
        moat.Put(new FrogOnPad(), 990, 1170, 110, flip: true);
        moat.Put(new SwampLotus(), 680, 1150, 120);
        bough.Put(new WarmHornbill(), 220, 312, 230);
        bough.Put(new WarmGibbon(), 340, 318, 300);
        bough.Put(new Sunbird(), 90, 320, 110);
        roof.Put(new WarmGibbon(), 840, 40, 200);
        roof.Group(new Liana(), 240, 700, 20, 990, 10);
        sky.Put(new SoaringHawk(), 760, 200, 150);
        sky.Put(new FlyingCrane(), 420, 470, 120);
        sky.Scatter(2, 190, 150, new Cloud());
        far.Put(new PeakPheasant(), 800, 760, 150, flip: true);
        court.Put(new WarmBirdwing(), 460, 780, 110);
        court.Put(new AtlasMoth(), 860, 820, 115);
        court.Put(new Morpho(), 120, 830, 100);
        near.Put(new BroadLeaves(), 90, 1300, 240);
        near.Put(new GiantFern(), 960, 1340, 230, flip: true);
        near.Put(new Hibiscus(), 760, 1330, 150);
        near.Put(new Horsetails(), 280, 1340, 160);
        near.Put(new WarmLeafcutters(), 480, 1320, 190);
        near.Put(new RedEyedFrog(), 630, 1300, 100);
        near.Put(new Fiddleheads(), 880, 1290, 120);
        near.Put(new Beetle(), 380, 1280, 105, flip: true);
        near.Put(new FlagIris(), 200, 1340, 140);
        near.Put(new CavernNewt(), 640, 1345, 120);
    }

    /// <summary>A cliff of red clay above a brown river where macaws and parrots gather to peck, and butterflies sip on the sandbar.</summary>
    private static void ClayLick(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(380);
        s.Thicket(330, 90, 0.4f);
        var top = s.Thicket(430, 70, 0.1f);
        var bank = s.Land(Below(-40, 470, 260, 500, 520, 480, 800, 510, 1064, 490));
        var clay = Brick.Mix(Orange, 0.35f);
        // Seven bands lie 66 apart from y 560 to 956, ending just above the river at 960. Wobble
        // and thickness are drawn for each band, but the band colour is an ordinary argument, so
        // it is picked once and shared by all seven. The mossy tufts use bank.Top at each x plus
        // 8, which lets them overlap the lip instead of floating over it.
        bank.Pen.Fill(bank.Land.Outline, Down(clay.Lighter(0.15f), clay, clay.Darker(0.3f)))
            .With(Many(7, i => Curve(-40, 560 + i * 66, 300, d.Near(550 + i * 66, 14), 700, d.Near(570 + i * 66, 14), 1080, 556 + i * 66).Thick(d.Between(10, 22))), d.Pick(Gold, Straw, Peach).Mix(clay, 0.55f).Alpha(0.7f))
            .With(Many(26, _ => Oval(d.Between(20, 1000), d.Between(540, 960), d.Between(10, 22), d.Between(6, 12))), clay.Darker(0.35f).Alpha(0.7f))
            .With(Many(20, i => Puff(i * 54, bank.Top(i * 54) + 8, 44, 24, 7, d)), Down(Lime, Forest));
        // The water runs down to 1220 and the sandbar's edge is nowhere given below 1180, so the
        // bar, taken next, hides the river's lower edge. Keep that overlap if either one moves.
        var river = s.Water(Box(0, 960, Scene.Width, 260));
        var bar = s.Beach(Below(-40, 1160, 300, 1140, 620, 1180, 900, 1160, 1064, 1170));
        var roof = s.LeafRoof();

        top.Put(new Toucan(), 300, 490, 180);
        roof.Put(new SwingingMonkey(), 880, 40, 230, flip: true);
        top.Put(new WarmHoatzin(), 560, 470, 170);
        bank.Put(new WarmClingingMacaw(), d.Between(420, 460), 760, 300);
        bank.Put(new WarmClingingMacaw(), 700, 640, 200, flip: true);
        bank.Put(new WarmClingingMacaw(), 180, 860, 140);
        bank.Put(new ScarletMacaw(), 860, 760, 230, flip: true);
        bank.Put(new ScarletMacaw(), 130, 610, 150);
        bank.Put(new PerchedParrot(), 620, 880, 170);
        bank.Put(new RainbowLorikeet(), 940, 930, 150, flip: true);
        bank.Put(new Lorikeet(), 300, 640, 130);
        bank.Put(new TreeBoa(), 60, 760, 140);
        sky.Put(new ScarletMacaw(flying: true), 640, 250, 240, flip: true);
        sky.Put(new ScarletMacaw(flying: true), 200, 230, 160);
        sky.Put(new FlyingParrot(), 880, 170, 160, flip: true);
        sky.Put(new SoaringHawk(), 430, 140, 130);
        sky.Scatter(2, 190, 150, new Cloud());
        river.Put(new Canoe(), 760, 1040, 260, flip: true);
        river.Put(new Caiman(), 250, 1040, 260);
        river.Put(new Otter(), 520, 1010, 170);
        river.Put(new LeapingCatfish(), 980, 1100, 140, flip: true);
        river.Put(new Terrapin(), 100, 1120, 120);
        bar.Put(new JungleCapybara(), d.Between(600, 660), 1280, 380, flip: true);
        bar.Put(new JungleCapybara(swimming: true), 380, 1110, 180);
        bar.Put(new WadingHeron(), 930, 1230, 260, flip: true);
        bar.Put(new Spoonbill(), 120, 1230, 190);
        bar.Put(new Morpho(), 300, 1220, 110);
        bar.Put(new Monarch(), 380, 1270, 100);
        bar.Put(new PeakSwallowtail(), 240, 1300, 105);
        bar.Put(new WarmBirdwing(), 840, 1320, 110);
        bar.Put(new ReedKingfisher(), 460, 1200, 130);
        bar.Put(new Bulrush(), 40, 1320, 190);
        bar.Put(new Skimmer(), 180, 1180, 100);
        bar.Put(new Tortoise(), 1000, 1320, 110, flip: true);
        bar.Put(new FiddlerCrab(), 460, 1330, 100);
        bar.Put(new FlagIris(), 160, 1340, 150);
        roof.Group(new Liana(), 230, 60, 20, 990, 10);
    }

    /// <summary>Deep in the forest between the great buttress roots of a giant tree, where a tapir and her calf find a corpse flower.</summary>
    private static void KapokRoots(Scene s)
    {
        var d = s.Dice;
        var air = s.Understorey();
        s.Thicket(860, 90, 0.35f);
        // Everything that belongs to the tree is placed relative to this x, while the forest floor
        // uses fixed positions. An animal on the bark therefore needs x in its coordinates, or it
        // will slip off as the tree moves.
        var x = d.Between(480, 540);
        // The trunk is about 300 wide at the top and spreads into roots from x - 500 to x + 480.
        // Its flat base at 1010 lies lower than the ground line of about 980 to 990, and the floor
        // is taken afterwards, so the grass hides the straight edge.
        var trunk = s.Land(Svg($"M{x - 150} -40C{x - 140} 400 {x - 170} 700 {x - 300} 880C{x - 380} 960 {x - 460} 990 {x - 500} 1010H{x + 480}C{x + 420} 990 {x + 340} 960 {x + 280} 880C{x + 170} 700 {x + 140} 400 {x + 150} -40Z"));
        var bark = Bark.Mix(Slate, 0.2f);
        // Shading from dark to light to dark across the trunk makes it look round. The nine bark
        // lines spread as they go down, from x - 120 to x + 120 at the top to x - 180 to x + 172
        // at the bottom, following the flare of the roots.
        trunk.Pen.Fill(trunk.Land.Outline, Across(bark.Darker(0.2f), bark.Lighter(0.15f), bark.Darker(0.35f)))
            .Lines(Many(9, i => Curve(x - 120 + i * 30, -40, x - 130 + i * 32, 500, x - 180 + i * 44, 1000)), bark.Darker(0.3f), 3)
            .Cast(Svg($"M{x - 210} 1010C{x - 150} 900 {x - 90} 820 {x - 60} 760L{x - 20} 1010Z") | Svg($"M{x + 230} 1010C{x + 150} 900 {x + 100} 820 {x + 70} 760L{x + 40} 1010Z"), 0.3f)
            .With(Many(8, _ => Puff(d.Near(x, 140), d.Between(100, 900), d.Between(18, 34), 12, 6, d)), Lime.Darker(0.15f).Alpha(0.85f));
        // The hollow is centred on x and its sill is at 640 + 150 = 790, exactly where the tarsier
        // is put.
        trunk.Pen.Fill(Arch(x - 50, 640, 100, 150), Ink.Mix(Bark, 0.3f));
        var floor = s.Meadow(s.Slope(990, 980, 10));
        var near = s.Meadow(Below(-40, 1190, 300, 1170, 700, 1210, 1064, 1190));
        var bough = s.Bough(Curve(1060, 300, 900, 280, 700, 296), 44, 16);
        var roof = s.LeafRoof();

        floor.Put(new WarmTapir(), d.Between(220, 260), 1140, 420);
        floor.Put(new WarmTapir(calf: true), 470, 1110, 200);
        floor.Put(new WarmRafflesia(), 790, 1120, 300);
        floor.Put(new TrumpetPitchers(), 960, 1040, 160, flip: true);
        floor.Put(new GlowCaps(), 640, 1030, 130);
        floor.Put(new FallenLog(), 90, 1010, 200);
        floor.Put(new Lingzhi(), 350, 1020, 120);
        floor.Put(new UmbrellaMushroom(), 1000, 1150, 110);
        trunk.Put(new WarmTarsier(), x, 790, 150);
        trunk.Put(new Chameleon(), x - 110, 560, 140);
        trunk.Put(new TreeBoa(), x + 120, 440, 180, flip: true);
        trunk.Put(new AtlasMoth(), x - 40, 330, 130);
        trunk.Put(new ShieldBug(), x + 60, 900, 100);
        trunk.Put(new CollaredLizard(), x - 260, 900, 130);
        bough.Put(new HangingPitchers(), 820, 300, 180);
        bough.Put(new Sloth(), 960, 296, 200, flip: true);
        bough.Put(new Sunbird(), 720, 290, 110, flip: true);
        roof.Put(new WarmGibbon(), 150, 40, 260);
        roof.Group(new Liana(), 230, 300, 20, 600, 10);
        air.Put(new WarmBirdwing(), 200, 560, 120);
        air.Put(new Morpho(), 870, 640, 110);
        air.Put(new Damselfly(), 250, 820, 105);
        // Perches just outside the right-hand root, whose shoulder is at x + 280, 880, so it has
        // to be moved if that curve changes.
        trunk.Put(new WarmHornbill(), x + 300, 884, 180, flip: true);
        air.Put(new Glowfly(), 860, 500, 100);
        near.Put(new WarmLeafcutters(), 640, 1290, 200);
        near.Put(new GiantFern(), 80, 1330, 240);
        near.Put(new BroadLeaves(), 960, 1330, 230, flip: true);
        near.Put(new Beetle(), 400, 1270, 110);
        near.Put(new RedEyedFrog(), 280, 1310, 110);
        near.Put(new Caterpillar(), 820, 1250, 110);
        near.Put(new Fiddleheads(), 180, 1320, 130);
        near.Put(new JungleBloom(), 500, 1340, 160);
        near.Put(new CavernNewt(), 860, 1330, 120, flip: true);
        near.Put(new Horsetails(), 750, 1340, 150);
        near.Put(new Tortoise(), 1000, 1260, 110, flip: true);
        near.Put(new FlagIris(), 330, 1345, 140);
    }

    /// <summary>A sunlit sinkhole pool under a ring of forest, roots hanging to the water and a swimmer in mid-leap.</summary>
    private static void Cenote(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(300);
        var rim = s.Thicket(250, 80, 0.35f);
        var rock = Straw.Mix(Slate, 0.45f);
        var back = s.Land(Box(0, 330, Scene.Width, 1100), 0.2f);
        var deep = Teal.Mix(Slate, 0.55f).Darker(0.15f);
        // In the hanging roots, "is var x" matches whatever is drawn, so it serves to name one
        // random x that the curve then uses three times, keeping each root close to a single
        // column. The circle is never chosen; it is there because the conditional needs a second
        // branch.
        back.Pen.Fill(back.Land.Outline, Down(deep.Lighter(0.15f), deep.Darker(0.3f)))
            .With(Many(16, _ => Box(d.Between(0, 1000), d.Between(340, 600), d.Between(8, 20), d.Between(120, 400), 8)), deep.Darker(0.25f).Alpha(0.7f))
            .With(Many(5, i => Curve(300, 760 + i * 24, 512, d.Near(750 + i * 24, 8), 740, 760 + i * 24).Thick(4)), White.Alpha(0.35f))
            .With(Many(22, i => Puff(i * 48, 340 + d.Between(0, 30), 40, 30, 7, d)), Down(Lime, Forest))
            .With(Many(18, _ => d.Between(60, 960) is var x ? Curve(x, 340, d.Near(x, 10), 420, d.Near(x, 14), d.Between(460, 620)).Limb(9, 6, 3) : Circle(0, 0, 1)), Forest.Lighter(0.05f))
            .With(Many(9, _ => Puff(d.Between(100, 920), d.Between(380, 800), 40, 16, 6, d)), Forest.Alpha(0.7f));
        // A shaft of light, 200 wide at the rim and 360 wide at y 1000, fading from 0.35 to
        // nothing on the way down. It is painted after the wall's texture so that it lies over it.
        back.Pen.Fill(Poly(360, 300, 560, 300, 780, 1000, 420, 1000), Down(s.Palette.Sun.Exact.Alpha(0.35f), s.Palette.Sun.Exact.Alpha(0)));
        var pool = s.Water(Blob(120, 920, 500, 880, 900, 910, 1000, 1050, 800, 1160, 300, 1170, 40, 1080));
        var left = s.Land(Below(-40, 360, 120, 380, 200, 600, 170, 860, 260, 1000, 200, 1200, 300, 1400));
        var right = s.Land(Below(740, 1400, 860, 1160, 820, 980, 900, 700, 860, 420, 1064, 380));
        // Both side walls get the same treatment, with measurements taken from each wall's own
        // bounds. Ten tufts spaced by a ninth of the width put the first and last exactly on the
        // wall's two ends.
        foreach (var wall in new[] { left, right })
        {
            var box = wall.Bounds;
            var stone = Straw.Mix(Wood, 0.3f);
            wall.Pen.Fill(wall.Land.Outline, Down(stone.Lighter(0.1f), stone.Darker(0.3f)))
                .Cast(Many(6, _ => Poly(0, 0, 20, 0, 6, d.Between(200, 500), -6, 500).Moved(d.Between(box.Left + 20, box.Right), d.Between(400, 800))), 0.2f)
                .With(Many(6, _ => Puff(d.Between(box.Left, box.Right), d.Between(500, 1200), 36, 16, 6, d)), Forest.Alpha(0.8f))
                .With(Many(10, i => Puff(box.Left + i * box.Width / 9, wall.Top(box.Left + i * box.Width / 9) + 10, 44, 24, 7, d)), Down(Lime, Forest));
        }

        var roots = s.Front();
        for (var i = 0; i < 5; i++)
        {
            // Five roots about 120 apart, from 280 to 760, each nudged a little so that the
            // spacing does not look regular.
            var rx = 280 + i * 120 + d.Near(0, 20);
            // The lower ends alternate between 880 and 940 and the thickness cycles through 5, 7
            // and 9, so for i = 0 to 4 the widths are 5, 7, 9, 5, 7. They end around the pool's
            // upper edge, so the roots seem to reach the water.
            roots.Pen.Stroke(Curve(rx, 300, rx + d.Near(0, 20), 600, rx + d.Near(0, 30), 880 + i % 2 * 60), Bark.Mix(Wood, 0.3f), 5 + i % 3 * 2);
        }

        var ledge = s.Land(Below(-40, 1230, 300, 1220, 600, 1260, 1064, 1240));
        ledge.Pen.Fill(ledge.Land.Outline, Down(Straw.Mix(Wood, 0.3f).Lighter(0.1f), Wood.Darker(0.2f))).With(Many(14, i => Puff(i * 80, ledge.Top(i * 80) + 6, 50, 22, 7, d)), Down(Lime, Green));
        var roof = s.LeafRoof();

        rim.Put(new StepTemple(), 820, 300, 170);
        rim.Put(new StoneIdol(), 180, 330, 130);
        sky.Put(new Swift(), 500, 160, 110);
        sky.Scatter(2, 180, 140, new Cloud());
        left.Put(new WarmJaguar(), 110, 390, 210);
        left.Put(new BananaPlant(), 60, 620, 220);
        left.Put(new CavernFern(), 160, 900, 150);
        left.Put(new Toucan(), 230, 1020, 170);
        right.Put(new CavernLadder(), 900, 760, 300, flip: true);
        right.Put(new BambooClump(), 980, 700, 250, flip: true);
        right.Put(new Lingzhi(), 880, 980, 110);
        right.Put(new WarmHoatzin(), 890, 1180, 160, flip: true);
        back.Put(new HangingBat(), 640, 360, 110);
        // The range 480 to 560 keeps the diver inside the shaft of light, which at y 640 spans
        // roughly 389 to 667.
        back.Put(new WarmCliffDiver(), d.Between(480, 560), 640, 280);
        back.Put(new Sunbird(), 330, 520, 100);
        back.Put(new Damselfly(), 700, 800, 105);
        back.Put(new GlowCaps(), 320, 860, 110);
        pool.Put(new Snorkeller(), 440, 1000, 240);
        pool.Put(new SwimRing(), 720, 960, 140);
        pool.Put(new PondFish(), 300, 1090, 130);
        pool.Put(new Terrapin(), 840, 1080, 120, flip: true);
        pool.Put(new LotusBloom(), 620, 1110, 150);
        pool.Put(new FrogOnPad(), 180, 990, 110);
        pool.Put(new LeapingCatfish(), 580, 920, 110, flip: true);
        ledge.Put(new Rucksack(), 600, 1290, 125);
        ledge.Put(new BeachHamper(), 430, 1300, 140);
        ledge.Put(new JungleBloom(), 90, 1330, 190);
        ledge.Put(new BroadLeaves(), 960, 1330, 230, flip: true);
        ledge.Put(new RedEyedFrog(), 280, 1280, 105);
        ledge.Put(new Chameleon(), 760, 1290, 130, flip: true);
        ledge.Put(new Morpho(), 380, 1200, 105);
        ledge.Put(new WarmBirdwing(), 820, 1200, 110);
        ledge.Put(new Fiddleheads(), 200, 1340, 120);
        ledge.Put(new CavernNewt(), 700, 1345, 120);
        ledge.Put(new FlagIris(), 860, 1345, 140);
        roof.Put(new SwingingMonkey(), 880, 40, 220, flip: true);
        roof.Group(new Liana(), 230, 60, 20, 300, 10);
    }

    /// <summary>A wall of rock with a mossy top and hanging creepers, for a gorge.</summary>
    private static Region Cliff(Scene s, Shape outline, float haze)
    {
        // The random source and the palette both come from the scene, so the caller supplies only
        // the outline and the haze. The outline is used twice, to make the region and to fill it.
        var (d, cliff) = (s.Dice, s.Land(outline, haze));
        var box = cliff.Bounds;
        var rock = Straw.Mix(Bark, 0.5f).Mix(s.Palette.Rock, 0.3f);
        var (moss, p) = (s.Palette.Grass, cliff.Pen);
        // Positions are taken from the bounds, so any outline can be passed, within limits: the
        // moss patches need more than 250 units of height for their range to run upwards, and the
        // vines below need more than 40 of width. The twenty tufts are spaced by a nineteenth of
        // the width, so they reach both ends, and sit 10 under the edge to cover it.
        p.Fill(outline, Down(rock.Lighter(0.15f), rock, rock.Darker(0.4f)))
            .Cast(Many(9, _ => Poly(0, 0, d.Between(14, 30), 0, d.Between(0, 24), d.Between(300, 700), -10, 700).Moved(d.Between(box.Left, box.Right), box.Top + d.Between(20, 200))), 0.22f)
            .With(Many(10, i => Leaf(box.Left - 60, box.Top + 120 + i * 100, box.Right + 60, d.Near(box.Top + 130 + i * 100, 20), d.Between(5, 10))), rock.Lighter(0.3f).Alpha(0.6f))
            .With(Many(7, _ => Puff(d.Between(box.Left, box.Right), d.Between(box.Top + 150, box.Bottom - 100), 44, 18, 6, d)), moss.Darker(0.15f))
            .With(Many(20, i => Puff(box.Left + i * box.Width / 19, cliff.Top(box.Left + i * box.Width / 19) + 10, 46, 26, 7, d)), Down(Lime.Darker(0.05f), moss.Darker(0.1f)));
        // Hangs six creepers at random places, keeping 20 units in from either side of the wall.
        for (var i = 0; i < 6; i++)
        {
            var x = d.Between(box.Left + 20, box.Right - 20);
            // Reads the height of the edge at this x, so that the vine starts on the cliff top
            // even where the outline slopes.
            var (top, length) = (cliff.Top(x) + 10, d.Between(120, 320));
            // Each point strays from x by a small random amount of its own, which makes the vine
            // sway while the upper end stays fixed to the edge.
            var vine = Curve(x, top, x + d.Near(0, 20), top + length / 2, x + d.Near(0, 30), top + length);
            p.Stroke(vine, Forest.Darker(0.1f), 4);
            // Nine leaves alternate sides by the parity of k: the even ones point right by 22 and
            // the odd ones left, giving five and four. They are drawn after the stem so that they
            // cover it.
            p.Fill(vine.Studded(9, k => Leaf(0, 0, k % 2 == 0 ? 22 : -22, 6, 10)), Down(Lime, Forest.Lighter(0.1f)));
        }

        return cliff;
    }

    /// <summary>
    /// Fills the bottom strip of four layouts, TigerWalk, Falls, Treetops and LostTemple, each of
    /// which calls it as its last step with a near region. It uses no random numbers, so the strip
    /// is the same in all of them, and a change here alters all four. The other layouts plant their
    /// own foreground.
    /// </summary>
    private static void Undergrowth(Region floor)
    {
        // Positions are absolute, not measured from the region, so the region passed in should
        // already be ground or foliage between about y 1265 and 1348. The items are spread from x
        // 55 to 975; a caller's own animals placed that low will meet them.
        floor.Put(new BroadLeaves(), 120, 1265, 240);
        floor.Put(new BroadLeaves(), 905, 1275, 170, flip: true);
        floor.Put(new JungleBloom(), 55, 1345, 165);
        floor.Put(new FlagIris(), 260, 1340, 150);
        floor.Put(new Fiddleheads(), 770, 1345, 130);
        floor.Put(new JungleBloom(), 975, 1348, 112, flip: true);
        floor.Put(new GiantFern(), 375, 1345, 130);
        floor.Put(new Horsetails(), 680, 1345, 140);
        floor.Put(new RedEyedFrog(), 480, 1325, 110);
        floor.Put(new Tortoise(), 580, 1290, 110, flip: true);
        floor.Put(new Chameleon(), 880, 1315, 120, flip: true);
    }
}
