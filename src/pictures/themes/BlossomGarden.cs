/*
 * Supplies the garden pictures of one theme: a list of palettes to light them with and a list of
 * methods that each fill the Scene they are handed. A composition asks the scene for its regions,
 * roughly from the sky forward, paints special ground through a region's Pen, and puts motifs on
 * those regions at mostly fixed coordinates, with some values rolled on the scene's dice. Helpers
 * at the end share the repeated work of edged lawns, shrinking groups and sky dressing. Nothing is
 * remembered between calls, so all that passes from step to step travels through the Scene and its
 * regions.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// The scene methods are private, so Compositions is the one way to reach them from outside: a new
/// picture needs a static method taking a Scene and an entry in that list. Coordinates grow
/// rightwards and downwards, so a larger y means lower in the picture, which on the ground usually
/// means nearer to the viewer.
/// </summary>
internal sealed class BlossomGarden : Theme
{
    public override int Rank => 1;

    /// <summary>
    /// Built once per theme object and then reused. Golden is the exception among the lights: it
    /// takes its own duller grass and red and orange foliage, while the others go through InBloom
    /// and share one green and three pinks. KoiPond reads Foliage[0] and Hanami reads Foliage[1],
    /// so a foliage list given here needs at least two colours.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        InBloom(Palettes.Morning), InBloom(Palettes.Sunset), InBloom(Palettes.Moonlit), InBloom(Palettes.Dawn),
        Palettes.Golden with { Grass = 0x9DB45C, Foliage = [0xE2553F, 0xF08A3C, 0xD8454A] }, InBloom(Palettes.Noon), InBloom(Palettes.Dusk),
    ];

    /// <summary>
    /// An expression body, so each read makes a fresh list; compare entries, not list references.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Bridge, KoiPond, ShrinePath, MoonGate, HotSpring, Hanami, RakedGravel, IrisMarsh, BambooGrove, SnowGarden, TeaRoom, BonsaiNursery];

    /// <summary>
    /// The with expression copies the palette and replaces just the grass and foliage, so the
    /// shared entry in Palettes keeps its own colours and the rest of its light carries over.
    /// </summary>
    private static Palette InBloom(Palette light) => light with { Grass = 0x86C274, Foliage = [0xF79AB8, 0xF9AEC6, 0xF088B0] };

    /// <summary>A red bridge over the pond, between a pagoda and a cherry tree.</summary>
    private static void Bridge(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(620);
        s.Mountains(660, 220, haze: 0.55f);
        // Haze falls from 0.55 on the mountains to 0.12 here as the ground comes closer. The other
        // landscapes keep the same order, and a nearer layer with more haze than the one behind it
        // would upset the sense of depth.
        var hill = s.Meadow(s.Slope(700, 640, 14), haze: 0.12f);
        var pond = s.Water(Below(-40, 800, 300, 770, 640, 790, 1060, 780));
        // Two separate blobs joined into one region, so motifs on either side of the water share
        // it. The left one reaches x = 200 and the right one begins at 815, which puts the middle
        // of the gap at 507.5; the bridge below stands at 512 to span it, so moving a bank means
        // moving the bridge too.
        var banks = Shore(s, Blob(-120, 860, 110, 880, 200, 950, 120, 1020, -120, 1060) | Blob(1140, 850, 900, 880, 815, 950, 900, 1020, 1140, 1050));
        var near = Shore(s, Below(-40, 1190, 200, 1240, 480, 1340, 760, 1290, 1060, 1200));

        hill.Put(new Pagoda(), d.Between(730, 780), 740, d.Between(600, 650));
        hill.Put(new CarpStreamers(), 50, 715, 470);
        hill.Put(new CloudPine(), 950, 770, 150);
        hill.Put(new BambooClump(), 470, 700, 150);
        banks.Put(new CherryTree(), 205, 900, 430);
        // Put hands back the placed motif. It is kept because the azalea further down names it in
        // Over, which means the bridge has to be put first.
        var bridge = banks.Put(new RedBridge(), 512, 965, 690);
        banks.Put(new KimonoLady(), 566, 826, 215);
        banks.Put(new StoneLantern(), 930, 970, 170);
        banks.Put(new Azalea(), 75, 1005, 135).Over(bridge);
        pond.Put(new MandarinDuck(), 520, 960, 110);
        Shoal(pond, 180, 360, 1100, 540, 1215, 660, 1130);
        Graded(pond, new FloatingLantern(), 120, 540, 1070, 730, 1040);
        near.Put(new Damselfly(), 90, 1090, 110);
        near.Put(new Morpho(), 270, 1190, 100);
        near.Put(new Tortoise(), 320, 1325, 110);
        // Hill receives motifs again after the nearer banks and lawn have had theirs. The region a
        // motif is put on, not its place in this method, says which ground it belongs to.
        hill.Put(new TeaHouse(), 300, 705, 170);
        hill.Put(new MapleTree(), 1000, 700, 150);
        banks.Put(new Daruma(), 860, 1010, 110);
        near.Put(new OrigamiCrane(), 560, 1320, 110);
        near.Put(new GetaSandals(), 700, 1330, 120);
        Graded(pond, new LotusBloom(), 150, 180, 1130, 810, 1110);
        near.Put(new RedCrownedCrane(), 900, 1300, 280, flip: true);
        Graded(near, new IrisClump(), 190, 70, 1320, 200, 1338, 740, 1340);
        near.Put(new Bonsai(), 965, 1338, 120);
        FillSky(sky);
    }

    /// <summary>Looking straight down on carp that circle under the boughs.</summary>
    private static void KoiPond(Scene s)
    {
        var (d, palette) = (s.Dice, s.Palette);
        // The pond covers the whole picture because the view is from above: there is no sky or
        // horizon, and depth comes from the colour running outward from shallow to deep instead of
        // from haze.
        var pond = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        // The ripples share the centre (512, 690) with the circling carp below, so the two must
        // move together. Their radii are 40, 81, 144, 229, 336 and 465: the i * i term widens each
        // gap by 22 over the last, from 41 up to 129, as rings spread. The fifty small leaves take
        // the palette's first foliage colour, which ties them to the boughs overhead.
        pond.Pen.Fill(pond.Land.Outline, Outward(palette.Shallows.Exact, palette.Shallows.Mix(palette.Deeps, 0.5f).Exact, palette.Deeps.Exact))
            .With(Grounds.Specks(d, pond.Bounds, 90, 20), palette.Deeps.Exact.Alpha(0.16f))
            .Lines(Many(6, i => Circle(512, 690, 40 + i * i * 11 + i * 30)), palette.Sun.Exact.Alpha(0.2f), 4)
            .With(Many(50, _ => Leaf(-9, 0, 9, 0, 11).Turned(d.Between(0, 180)).Moved(d.Between(0, Scene.Width), d.Between(0, Scene.Height))), palette.Foliage[0]);
        var bank = Shore(s, Below(-40, 1080, 180, 1170, 480, 1250, 800, 1220, 1060, 1130));
        // Taken after the pond and the bank, so that the insects, lanterns and boughs put on it
        // hang in front of both.
        var air = s.Front();

        // One roll turns the whole ring of carp together, which keeps them evenly spaced however
        // it falls.
        var start = d.Between(0, 120);
        for (var i = 0; i < 3; i++)
        {
            // Three carp sit 120 degrees apart on a circle of radius 215. With a start of 30 they
            // land at 30, 150 and 270 degrees, are turned by 38, 158 and 278 so that each follows
            // the circle with a slight lean, and measure 480, 336 and 235.2.
            var at = Polar(512, 690, 215, start + i * 120);
            pond.Put(new KoiCarp(), at[0], at[1], 480 * MathF.Pow(0.7f, i)).Turned(start + i * 120 + 8);
        }

        Shoal(pond, 170, 650, 1090, 110, 560, 915, 860);
        Graded(pond, new FloatingLantern(), 130, 500, 1110, 930, 740);
        air.Put(new Damselfly(), 200, 1090, 110);
        Graded(air, new Morpho(), 140, 520, 110, 650, 1200);
        bank.Put(new BambooSpout(), 900, 1240, 150, flip: true);
        bank.Put(new Tortoise(), 290, 1215, 105);
        bank.Put(new Bonsai(), 480, 1335, 120);
        // The blooms are asked for in their from-above form to match the viewpoint; the side view
        // used in the other ponds would look as if it were lying flat here.
        Graded(pond, new LotusBloom(fromAbove: true), 210, 130, 940, 890, 540, 250, 440);
        pond.Put(new MandarinDuck(), 470, 1200, 140);
        bank.Put(new StoneLantern(), 150, 1290, 250);
        bank.Put(new IrisClump(), 320, 1340, 150);
        bank.Put(new Azalea(), 790, 1335, 160);
        bank.Put(new Rocks(), 60, 1335, 120);
        bank.Put(new Songbird(), 636, 1262, 95).Moving(Movement.Pulse);
        bank.Put(new TeaBowl(), 640, 1335, 110);
        bank.Put(new GetaSandals(), 990, 1330, 110, flip: true);
        pond.Put(new OrigamiCrane(), 330, 780, 110);
        pond.Put(new PaperBoat(), 720, 330, 120).Turned(20);
        pond.Put(new PondFrog(), 890, 520, 100, flip: true);
        pond.Put(new Rocks(inWater: true), 800, 640, 130);
        bank.Put(new Daruma(), 560, 1255, 100);
        bank.Put(new RoundFan(), 860, 1335, 120, flip: true);
        pond.Put(new LilyPad(1), 420, 230, 150);
        pond.Put(new WaterStrider(), 620, 960, 110);
        Canopy(air);
    }

    /// <summary>A lantern-lined path through a great gate, towards the mountain.</summary>
    private static void ShrinePath(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(700);
        // The peak's place is rolled within 480 to 560, around the x = 512 on which the path, the
        // tea house and the gate are centred, so it stays framed by the gate on every roll.
        s.Volcano(d.Between(480, 560), 730, 440, 560);
        var far = s.Meadow(s.Slope(730, 720, 10), haze: 0.22f);
        var lawn = s.Meadow(s.Slope(860, 850, 10));
        // The path's far end is 64 wide (480 to 544) and its near end 556 (234 to 790), both
        // centred on 512. That widening makes it recede, and the gate, tea house and paving stones
        // rely on the same centre line.
        lawn.Trail(Poly(480, 830, 544, 830, 790, 1360, 234, 1360), Straw.Lighter(0.3f));
        // Eight paving stones that grow and spread towards the viewer. The i % 2 * 2 - 1 term
        // gives -1 for even i and +1 for odd, so they step left and right of 512 by a growing
        // amount. Stone 0 is at (512, 880) sized 24 by 6, stone 1 at (516, 911), stone 2 at (504,
        // 952), and stone 7 at (540, 1307) sized 108 by 27.
        lawn.Pen.Fill(Many(8, i => Oval(512 + (i % 2 * 2 - 1) * i * 4, 880 + i * (26 + i * 5), 24 + i * 12, 6 + i * 3)), Slate.Lighter(0.45f)).Shade(0.02f);

        far.Put(new TeaHouse(), 512, 845, 210);
        far.Put(new CarpStreamers(), 840, 760, 310);
        far.Put(new Pagoda(), 120, 745, 300);
        Graded(lawn, new CherryTree(), 310, 150, 960, 875, 960);
        lawn.Put(new ShrineGate(), 512, 1060, 640);
        Graded(lawn, new Azalea(), 140, 90, 1020, 930, 1030);
        lawn.Put(new KimonoLady(), d.Between(430, 460), 1190, 270);
        lawn.Put(new KimonoLady(), 580, 1150, 180, flip: true);
        Graded(lawn, new StoneLantern(), 220, 215, 1290, 815, 1290);
        lawn.Put(new RedCrownedCrane(), 940, 1230, 210, flip: true);
        lawn.Put(new CloudPine(), 90, 1200, 190);
        lawn.Put(new Bonsai(), 740, 1335, 105);
        lawn.Put(new BambooSpout(), 680, 1180, 100, flip: true);
        lawn.Put(new Morpho(), 400, 920, 100);
        lawn.Put(new TempleMonk(), 360, 1010, 170);
        lawn.Put(new TaikoDrum(), 860, 1120, 170, flip: true);
        lawn.Put(new Daruma(), 250, 1200, 100);
        far.Put(new MapleTree(), 330, 760, 150);
        lawn.Put(new Cat(), 600, 1315, 120, flip: true);
        Graded(lawn, new IrisClump(), 150, 70, 1338, 950, 1340);
        Canopy(s.Front());
        FillSky(sky);
    }

    /// <summary>The garden glimpsed through a round opening in its wall.</summary>
    private static void MoonGate(Scene s)
    {
        // The circle is cut from the wall below, and its centre and radius are repeated as plain
        // numbers in the rim and its joints, so a change here has to be carried through to them.
        var (d, opening) = (s.Dice, Circle(512, 720, 410));
        var sky = s.Sky(760, sun: false);
        s.Mountains(790, 230, haze: 0.55f, snow: true);
        var hill = s.Meadow(s.Slope(800, 790, 12), haze: 0.1f);
        var pond = s.Sea(900);
        // Subtracting the opening leaves a true hole, through which the regions made before the
        // wall show. The garden motifs on sky, hill and pond are therefore anchored inside the
        // circle: the farthest, the floating lantern at (520, 1070), is about 350 from the centre,
        // against a radius of 410. An anchor beyond that would end up behind plaster.
        var wall = s.Land(Box(0, 130, Scene.Width, 1000) - opening);
        var plaster = d.Pick<Colour>(0xF6E3C8, 0xD9695A, 0xF2C57C);
        // The slate disc has radius 452, so around the 410 opening it leaves a rim 42 wide. This
        // works because the base fill is the wall's outline, which already lacks the hole, and the
        // details are meant to stay within it. The 36 joints are one line from radius 400 to 452
        // turned in steps of 10 degrees, a full circle; starting at 400 makes sure they reach the
        // inner edge.
        wall.Pen.Fill(wall.Land.Outline, Down(plaster, plaster.Darker(0.14f))).With(Box(0, 1010, Scene.Width, 130), Slate.Lighter(0.2f)).Cast(Box(0, 130, Scene.Width, 80))
            .With(Circle(512, 720, 452), Slate).Lines(Many(36, i => Line(512, 320, 512, 268).Turned(i * 10, 512, 720)), Steel, 3);
        // A coping along the top of the wall: 26 round tile ends every 41 units, from x = 0 to
        // 1025, with a narrow upright 16 wide centred on each by the -8.
        wall.Pen.Fill(Box(0, 90, Scene.Width, 70) | Many(26, i => Circle(i * 41, 160, 19)), Navy).With(Many(26, i => Box(i * 41 - 8, 104, 16, 68, 8)), Navy.Lighter(0.2f));
        var court = s.Ground(Box(0, 1090, Scene.Width, 260), Straw.Lighter(0.35f));
        court.Pen.Stroke(Many(6, i => Oval(512, 1250, 110 + i * 56, 24 + i * 22)), Wood.Alpha(0.3f), 4);

        sky.Put(new Cloud(), 250, 560, 150);
        Graded(sky, new FlyingCrane(), 120, 440, 400, 350, 480);
        hill.Put(new CarpStreamers(), 770, 800, 240);
        pond.Put(new FloatingLantern(), 520, 1070, 90);
        pond.Put(new MandarinDuck(), 520, 965, 90);
        wall.Put(new Songbird(), d.Between(300, 700), 94, 90);
        wall.Put(new Morpho(), 190, 430, 100);
        wall.Put(new Damselfly(), 620, 225, 100);
        wall.Put(new WindChime(), 420, 170, 200);
        // More of the view through the gate, added after the wall's own motifs; being put on hill
        // and pond is what keeps it beyond the wall.
        hill.Put(new Pagoda(), d.Between(610, 650), 850, 470);
        hill.Put(new CherryTree(), 310, 860, 300);
        hill.Put(new CloudPine(), 820, 870, 150);
        pond.Put(new RedBridge(), 512, 935, 400);
        Shoal(pond, 115, 430, 1020);
        pond.Put(new LotusBloom(), 715, 985, 100);
        Graded(wall, new SilkLantern(), 270, 80, 170, 945, 170, 795, 170);
        Graded(court, new BambooClump(), 480, 95, 1140, 930, 1140);
        court.Put(new KimonoLady(), d.Between(290, 330), 1260, 330);
        court.Put(new RedCrownedCrane(), 700, 1240, 270, flip: true);
        court.Put(new BambooSpout(), 512, 1235, 150);
        court.Put(new Bonsai(), 610, 1335, 120);
        court.Put(new Tortoise(), 310, 1334, 100);
        court.Put(new TeaBowl(), 470, 1200, 110);
        court.Put(new GetaSandals(), 760, 1335, 110);
        court.Put(new Daruma(), 980, 1230, 110, flip: true);
        court.Put(new RoundFan(), 210, 1330, 110);
        court.Put(new StoneLantern(), 860, 1270, 210);
        Graded(court, new Azalea(), 150, 130, 1215, 780, 1338);
        Graded(court, new IrisClump(), 150, 60, 1340, 965, 1340);
        court.Put(new Cat(), 430, 1330, 110);
    }

    /// <summary>Snow monkeys warming themselves in a steaming pool high in the mountains.</summary>
    private static void HotSpring(Scene s)
    {
        var d = s.Dice;
        // One snow tint shared by the slope, the bank, the foreground and the caps on the rim
        // stones, so the white matches from layer to layer.
        var snow = s.Palette.Cloud.Mix(Azure, 0.12f);
        var sky = s.Sky(560);
        s.Mountains(600, 300, haze: 0.4f, snow: true);
        var slope = s.Ground(s.Slope(640, 590, 16), snow, haze: 0.15f);
        slope.Put(new TeaHouse(), 800, 700, 300);
        slope.Put(new CloudPine(), 560, 680, 190);
        slope.Put(new StoneLantern(), 980, 720, 120);
        Graded(slope, new Pine(), 130, 90, 690, 250, 700);
        var bank = s.Ground(s.Slope(760, 740, 14), snow);
        bank.Put(new CherryTree(), 170, 900, 420);
        bank.Put(new SnowFox(), 860, 880, 150, flip: true);
        bank.Put(new KimonoLady(), 330, 850, 200);
        bank.Put(new MapleTree(), 1000, 830, 200);
        bank.Put(new RedCrownedCrane(), 720, 840, 220, flip: true);
        var pool = s.Water(Blob(80, 950, 300, 860, 700, 850, 980, 920, 960, 1100, 520, 1150, 120, 1100));
        pool.Pen.Fill(Many(7, i => Circle(160 + i * 120, 1000 + i % 2 * 40, 60 + i % 3 * 20)), White.Exact.Alpha(0.1f));
        // The one-unit box is only a token outline. The region is wanted for its Pen and for its
        // place between the pool and the front bank, and the stones drawn with it lie far outside
        // the box.
        var rim = s.Land(Box(0, 0, 1, 1));
        // Sixteen stones follow the pool's near edge in a shallow arc. Before the dice nudge them,
        // stone 0 is at (90, 1035), stones 7 and 8 are lowest at y = 1133, and stone 15 is at
        // (960, 1035). The shape is kept in a variable since it is used three times below;
        // building it again would roll different stones and the snow would miss them.
        var stones = Many(16, i => Oval(90 + i * 58 + d.Near(0, 10), 1140 - Math.Abs(i - 7.5f) * 14 + d.Near(0, 6), d.Between(34, 50), d.Between(20, 30)));
        // Snow caps come from shifting the stones up by 14 and cutting away the same stones
        // shifted down by 4, which leaves a sliver along each upper edge. Swapping the two shifts
        // would put the snow underneath.
        rim.Pen.Fill(stones, s.Palette.Rock.Mix(Slate, 0.4f)).With(stones.Moved(0, -14) - stones.Moved(0, 4), snow).Shade(0.2f);
        pool.Put(new SnowMonkey(), 430, 1000, 230);
        pool.Put(new SnowMonkey(), 700, 960, 160, flip: true);
        pool.Put(new SnowMonkey(), 250, 940, 112, flip: true);
        pool.Put(new FloatingLantern(), 580, 1060, 90);
        pool.Put(new MandarinDuck(), 860, 1030, 95, flip: true);
        var front = s.Ground(Below(-40, 1190, 300, 1160, 700, 1200, 1064, 1170), snow);
        front.Put(new SnowMonkey(1), 150, 1300, 260);
        front.Put(new SnowMonkey(2), 820, 1320, 280, flip: true);
        front.Put(new BambooSpout(), 560, 1290, 170, flip: true);
        front.Put(new Bonsai(), 400, 1330, 120);
        front.Put(new SnowyOwl(), 960, 1120, 100, flip: true);
        front.Put(new Songbird(), 650, 1335, 85);
        front.Put(new Snowman(), 955, 1330, 150);
        front.Put(new Lantern(), 40, 1200, 110);
        bank.Put(new Woodpile(), 960, 960, 120);
        bank.Put(new BambooClump(), 560, 800, 200);
        slope.Put(new SilkLantern(), 700, 600, 110);
        slope.Put(new Pagoda(), 380, 660, 180);
        sky.Put(new FlyingCrane(), 620, 200, 150);
        sky.Put(new Cloud(), 300, 300, 220);
        sky.Put(new Kite(), 880, 160, 120);
        slope.Put(new ShrineGate(), 180, 650, 130);
        pool.Put(new Rocks(inWater: true), 900, 960, 110);
        front.Put(new StoneLantern(), 680, 1250, 180);
        front.Put(new Teapot(), 300, 1200, 110);
        front.Put(new TeaBowl(), 560, 1190, 100);
        front.Put(new GetaSandals(), 470, 1335, 110);
        slope.Put(new WindChime(), 900, 600, 130);
        front.Put(new Teacup(hot: true), 380, 1215, 70);
        slope.Put(new TempleMonk(), 640, 720, 150);
        slope.Put(new CarpStreamers(), 960, 640, 240);
        sky.Put(new FlyingCrane(), 420, 120, 105);
        sky.Put(new Cloud(), 760, 380, 150);
        // Front is called only now, after the snowy foreground exists, so the bough hangs nearer
        // than all of it.
        s.Front().Put(new BlossomBough(), -10, 90, 400).Turned(-12);
    }

    /// <summary>A picnic under the greatest cherry tree on the river bank, and boats below.</summary>
    private static void Hanami(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.Mountains(600, 200, haze: 0.6f);
        var far = s.Meadow(s.Slope(610, 600, 10), haze: 0.25f);
        far.Put(new Pagoda(), 860, 640, 300);
        Graded(far, new CherryTree(), 130, 620, 640, 980, 650, 320, 640);
        // The river is the area below its far shore minus the area below the near bank. The
        // subtracted points are the same ones that shape the bank a few lines down, so both sets
        // must be edited together or the water and grass will part or overlap.
        var river = s.Water(Below(-40, 700, 300, 690, 700, 700, 1060, 690) - Below(-40, 880, 400, 900, 700, 850, 1060, 830));
        river.Put(new Rowboat(), 640, 790, 170);
        river.Put(new MandarinDuck(), 380, 800, 90);
        river.Put(new RedBridge(), 880, 790, 330);
        var bank = s.Meadow(Below(-40, 880, 400, 900, 700, 850, 1060, 830));
        // Sixty fallen florets, 4 to 7 in size, are strewn from y = 900 down. They use a lightened
        // foliage colour, so under the golden light they turn orange instead of pink.
        bank.Pen.Fill(Many(60, _ => Petals.Floret(d.Between(0, Scene.Width), d.Between(900, 1340), d.Between(4, 7))), s.Palette.Foliage[1].Lighter(0.3f));
        bank.Put(new CherryTree(), 250, 1150, 820);
        bank.Put(new PicnicMat(), 520, 1180, 330);
        bank.Put(new KimonoLady(), 330, 1200, 260);
        bank.Put(new KimonoLady(), 700, 1120, 180, flip: true);
        bank.Put(new CarpStreamers(), 900, 1010, 320);
        bank.Put(new StoneLantern(), 960, 1240, 190);
        bank.Put(new Cat(), 640, 1300, 120, flip: true);
        bank.Put(new Azalea(), 100, 1320, 150);
        bank.Put(new IrisClump(), 820, 1330, 130);
        bank.Put(new Bonsai(), 450, 1330, 100);
        bank.Put(new Songbird(), 560, 1040, 80);
        bank.Put(new BambooClump(), 1000, 960, 200);
        bank.Put(new Tortoise(), 900, 1330, 100);
        bank.Put(new RoundFan(), 300, 1330, 120);
        bank.Put(new GetaSandals(), 740, 1250, 110);
        bank.Put(new TeaBowl(), 420, 1130, 100);
        river.Put(new OrigamiCrane(), 260, 760, 100);
        bank.Put(new RedCrownedCrane(), 60, 1000, 200);
        bank.Put(new Damselfly(), 640, 940, 90);
        river.Put(new FloatingLantern(), 160, 800, 80);
        river.Put(new KoiCarp(), 480, 780, 120).Turned(10);
        sky.Put(new Kite(), 640, 260, 170);
        Graded(sky, new SilkLantern(), 200, 460, 40, 660, 40, 860, 40);
        FillSky(sky);
    }

    /// <summary>A temple's courtyard of raked gravel, seen from its veranda, with a maple blazing over the stones.</summary>
    private static void RakedGravel(Scene s)
    {
        var d = s.Dice;
        // The timber colour is rolled once and used for the posts, the window bars and, mixed in,
        // the veranda boards, so the whole building agrees.
        var (plaster, timber) = (d.Pick<Colour>(0xF4E6CC, 0xEFD9B8), d.Pick(Brick, Bark, Wood.Darker(0.2f)));
        var sky = s.Sky(520);
        s.Mountains(540, 200, haze: 0.5f);
        // The land joins the wall's box with the roof's outline, because the eaves curve out
        // beyond the box and rise above it to y = 224.
        var temple = s.Land(Box(0, 330, Scene.Width, 340) | Svg("M-40 362Q512 334 1064 362L990 224H34Z"));
        // Posts and screens share a 200-unit pitch. Bay 0 has its post from x = -10 to 14 and its
        // screen from 30 to 170; the crossbars meet at (100, 500), the middle of that screen. Six
        // posts close five bays.
        temple.Pen.Fill(Box(0, 330, Scene.Width, 340), plaster).With(Many(6, i => Box(i * 200 - 10, 330, 24, 340)), timber).With(Many(5, i => Box(i * 200 + 30, 400, 140, 200, 4)), plaster.Darker(0.08f))
            .Lines(Many(5, i => Line(i * 200 + 100, 400, i * 200 + 100, 600) | Line(i * 200 + 30, 500, i * 200 + 170, 500)), timber.Lighter(0.2f), 3).Cast(Box(0, 330, Scene.Width, 50));
        var roof = Svg("M-40 350Q512 320 1064 350L990 236H34Z");
        temple.Pen.Fill(roof, Down(Slate, Navy)).Lines(Many(40, i => Line(i * 28 - 40, 240, i * 28 - 50, 350)), Slate.Darker(0.3f), 2).With(Box(20, 224, 984, 18, 6), Navy.Darker(0.2f)).Shine(0.04f);
        // A gilded edge to the eaves. Its upper curve repeats the roof's lower curve (350, 320,
        // 350) and its lower one runs about 12 units beneath, so reshaping the roof means
        // reshaping this as well.
        temple.Pen.Fill(Svg("M-40 350Q512 320 1064 350V362Q512 334-40 362Z"), Gold.Darker(0.1f));
        var gravel = s.Ground(Box(0, 660, Scene.Width, 520), Straw.Lighter(0.4f).Mix(Steel, 0.2f));
        // Each tuple holds an island's x, y and half-size, which every raked shape around it is
        // scaled from. The rocks put further down repeat the positions by hand, roughly: the first
        // island is at (300, 850) and its rocks at (300, 860).
        var isles = new[] { (300f, 850f, 110f), (700, 800, 80), (560, 1020, 70) };
        // The order matters. A transparent fill gives the lines a shape to work on without hiding
        // the ground; straight furrows follow, then ovals in the ground's own tint wipe them out
        // around the islands, then rings, then moss. In the rings i % 3 picks the island and i /
        // 3, in whole numbers, the ring: for the first island the widths are 132, 159.5 and 187,
        // inside the cleared 209. Clearing after the rings would erase them.
        gravel.Pen.Fill(gravel.Land.Outline, White.Alpha(0)).Lines(Many(14, i => Line(0, 690 + i * 34, Scene.Width, 690 + i * 34)), Steel.Darker(0.1f).Alpha(0.35f), 3)
            .With(Many(3, i => Oval(isles[i].Item1, isles[i].Item2, isles[i].Item3 * 1.9f, isles[i].Item3 * 0.7f)), Straw.Lighter(0.4f).Mix(Steel, 0.2f))
            .Lines(Many(9, i => Oval(isles[i % 3].Item1, isles[i % 3].Item2, isles[i % 3].Item3 * (1.2f + i / 3 * 0.25f), isles[i % 3].Item3 * (0.45f + i / 3 * 0.1f))), Steel.Darker(0.1f).Alpha(0.35f), 3)
            .With(Many(3, i => Oval(isles[i].Item1, isles[i].Item2, isles[i].Item3, isles[i].Item3 * 0.38f)), Green.Mix(s.Palette.Grass, 0.5f));
        temple.Put(new SilkLantern(), 200, 330, 150);
        temple.Put(new SilkLantern(), 824, 330, 105);
        gravel.Put(new Rocks(), 300, 860, 200);
        gravel.Put(new Rocks(), 700, 805, 130);
        gravel.Put(new MapleTree(), 860, 1040, 560);
        gravel.Put(new CloudPine(), 120, 760, 250);
        gravel.Put(new TempleMonk(), 470, 960, 230);
        gravel.Put(new StoneLantern(), 600, 1010, 180);
        gravel.Put(new Azalea(), 90, 1090, 140);
        gravel.Put(new BambooClump(), 40, 1000, 170);
        gravel.Put(new Songbird(), 300, 790, 80);
        // Asked for after the gravel, so the boards and what stands on them form the near edge
        // from y = 1150 down.
        var veranda = s.Boards(1150, Wood.Mix(timber, 0.3f));
        veranda.Put(new Bonsai(), 880, 1290, 200);
        veranda.Put(new Teapot(), 300, 1280, 140);
        veranda.Put(new Teacup(hot: true), 400, 1305, 90);
        veranda.Put(new KimonoLady(), 90, 1340, 230);
        veranda.Put(new Cat(), 700, 1330, 140, flip: true);
        gravel.Put(new BambooSpout(), 720, 1130, 150);
        veranda.Put(new IrisClump(), 1000, 1335, 150);
        veranda.Put(new Tortoise(), 520, 1335, 100);
        temple.Put(new CarpStreamers(), 960, 650, 320);
        temple.Put(new ShrineGate(), 512, 655, 240);
        gravel.Put(new RedCrownedCrane(), 640, 790, 190, flip: true);
        gravel.Put(new Rocks(), 560, 1030, 100);
        gravel.Put(new Damselfly(), 380, 1100, 90);
        gravel.Put(new Morpho(), 150, 920, 80);
        gravel.Put(new Azalea(), 470, 1130, 95);
        // A small pool set into the gravel. It is centred at y = 1110 and stays above the
        // veranda's edge at 1150, and its fish, bloom and duck are placed by hand within it.
        var basin = s.Water(Oval(270, 1110, 140, 36));
        basin.Put(new KoiCarp(), 240, 1112, 120).Turned(8);
        basin.Put(new LotusBloom(), 340, 1115, 85);
        basin.Put(new MandarinDuck(), 170, 1104, 80);
        sky.Put(new Kite(), 900, 140, 130);
        sky.Put(new FlyingCrane(), 480, 190, 100);
        gravel.Put(new TeaHouse(), 940, 720, 210);
        veranda.Put(new PicnicMat(), 560, 1250, 170);
        veranda.Put(new GetaSandals(), 800, 1180, 110);
        temple.Put(new WindChime(), 640, 340, 140);
        temple.Put(new TaikoDrum(), 280, 655, 160);
        veranda.Put(new RoundFan(), 200, 1250, 120);
        sky.Put(new FlyingCrane(), 700, 120, 150);
        sky.Put(new Cloud(), 300, 150, 220);
        s.Front().Put(new BlossomBough(), 1034, 110, 380, flip: true).Turned(14);
    }

    /// <summary>A zigzag boardwalk across an iris marsh at dusk, fireflies over the water.</summary>
    private static void IrisMarsh(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(600);
        s.Mountains(640, 180, haze: 0.6f);
        var far = s.Meadow(s.Slope(650, 640, 8), haze: 0.3f);
        far.Put(new TeaHouse(), 760, 680, 240);
        Graded(far, new CloudPine(), 130, 130, 680, 380, 670, 960, 690);
        var marsh = s.Water(Box(0, 680, Scene.Width, 700));
        // Each tuple is one stretch of the boardwalk: start x and y, end x and y, and width. A
        // stretch begins where the last one ended, and the widths shrink from 84 to 60 as it
        // recedes. The f suffixes in the first tuple make the whole array floating point, so the
        // halvings below keep their fractions.
        var legs = new[] { (-40f, 1215f, 430f, 1085f, 84f), (430, 1085, 690, 905, 72), (690, 905, 1064, 845, 60) };
        // Thick lines alone would leave a notch on the outside of each bend, so a disc covers the
        // two joints. Its radius is half the width of the stretch that follows: 36 at (430, 1085)
        // and 30 at (690, 905).
        var walk = Many(3, i => Line(legs[i].Item1, legs[i].Item2, legs[i].Item3, legs[i].Item4).Thick(legs[i].Item5)) | Many(2, i => Circle(legs[i].Item3, legs[i].Item4, legs[i + 1].Item5 / 2));
        // Five posts per stretch, at a tenth, three tenths and so on along it. For i = 7 the
        // stretch is the second and the fraction 0.5, which gives x = 555, y = 995 + 36 - 6 = 1025
        // and a height of 50.4. The -6 tucks the top under the deck. The var pattern always
        // matches and merely names the stretch, so the walk after the colon is never chosen.
        var posts = Many(15, i => legs[i / 5] is var leg ? Box(leg.Item1 + (leg.Item3 - leg.Item1) * (i % 5 + 0.5f) / 5 - 5, leg.Item2 + (leg.Item4 - leg.Item2) * (i % 5 + 0.5f) / 5 + leg.Item5 / 2 - 6, 10, leg.Item5 * 0.7f, 3) : walk);
        var boards = s.Land(walk | posts);
        boards.Pen.Fill(posts, Bark.Darker(0.2f)).Shade(0.2f);
        // Drawn after the posts, so the deck hides their tops. The plank lines run from y = 780 to
        // 1300, far past the walk, and count on being held within the filled shape. The last
        // shape, the walk moved down 4 less the walk moved up 4, leaves a dark strip along the
        // lower edges that reads as thickness.
        boards.Pen.Fill(walk, Down(Wood.Lighter(0.15f), Wood.Darker(0.05f))).Lines(Many(44, i => Line(i * 26 - 40, 780, i * 26 - 60, 1300)), Bark.Alpha(0.35f), 2).Lines(walk.Moved(0, 4) - walk.Moved(0, -4), Bark.Darker(0.2f), 3);
        Graded(marsh, new IrisClump(), 180, 140, 900, 880, 1000, 560, 1060);
        marsh.Put(new Reeds(), 320, 780, 140);
        marsh.Put(new Reeds(), 940, 760, 95);
        marsh.Put(new WadingHeron(), 200, 1000, 320);
        marsh.Put(new LotusBloom(), 760, 1080, 150);
        marsh.Put(new KoiCarp(), 620, 1200, 180).Turned(-20);
        marsh.Put(new MandarinDuck(), 500, 820, 100, flip: true);
        marsh.Put(new FloatingLantern(), 300, 1140, 100);
        marsh.Put(new PondFrog(), 900, 1220, 120, flip: true);
        boards.Put(new KimonoLady(), 560, 960, 250);
        boards.Put(new RedCrownedCrane(), 860, 880, 240, flip: true);
        boards.Put(new StoneLantern(), 300, 1110, 200);
        boards.Put(new Cat(), 120, 1220, 120);
        var near = s.Meadow(Below(-40, 1300, 300, 1280, 700, 1310, 1064, 1290));
        Graded(near, new FlagIris(), 150, 60, 1340, 420, 1344, 980, 1344);
        near.Put(new Bonsai(), 700, 1344, 110);
        // The fireflies and insects need a region of their own in front of marsh, boardwalk and
        // near bank, since they hover over all three.
        var air = s.Front();
        Graded(air, new Firefly(), 80, 400, 700, 700, 760, 240, 820);
        air.Put(new Damselfly(), 820, 1150, 100);
        air.Put(new Morpho(), 450, 880, 85);
        sky.Put(new FlyingCrane(), 660, 300, 170);
        Graded(sky, new SilkLantern(), 190, 90, 40, 940, 40);
        FillSky(sky);
    }

    /// <summary>A rickshaw on the path through a towering bamboo grove, past a little fox shrine and a tanuki in his straw hat.</summary>
    private static void BambooGrove(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(760, sun: false);
        // The first stand has a haze of 0.6 and comes before the moss; the second has 0.25 and
        // comes after it. Keeping the moss between them is what makes the grove look deep.
        s.BambooStand(840, 0.6f, 20);
        var moss = s.Meadow(s.Slope(820, 800, 10), haze: 0.2f);
        s.BambooStand(860, 0.25f, 9);
        // The points come in threes: x, y and the path's width there. It widens from 40 at y = 830
        // to 260 at y = 1400, winding from side to side on its way towards the viewer.
        var path = s.Ground(Uplands.Winding(520, 830, 40, 470, 960, 90, 560, 1120, 170, 500, 1400, 260), Straw.Lighter(0.25f).Mix(Wood, 0.2f));
        var front = s.Meadow(Below(-40, 1250, 300, 1230, 700, 1260, 1064, 1240));
        var air = s.Front();

        moss.Put(new ShrineGate(), 210, 850, 260);
        moss.Put(new FoxGuardian(), 110, 930, 190);
        moss.Put(new FoxGuardian(), 320, 920, 130, flip: true);
        moss.Put(new TeaHouse(), 640, 840, 180);
        moss.Put(new MapleTree(), 920, 860, 240);
        moss.Put(new TaikoDrum(), 630, 900, 130);
        moss.Put(new PicnicMat(), 350, 1070, 200);
        moss.Put(new KimonoLady(), 760, 940, 230, flip: true);
        moss.Put(new TanukiStatue(), 880, 1060, 230);
        moss.Put(new StoneLantern(), 110, 1160, 220);
        moss.Put(new BambooSpout(), 300, 1200, 170);
        moss.Put(new IrisClump(), 950, 1180, 120);
        front.Put(new Songbird(), 380, 1240, 80);
        moss.Put(new Azalea(), 690, 1080, 130);
        path.Put(new GroveRickshaw(), d.Between(520, 560), 1170, 560);
        path.Put(new OrigamiCrane(), 330, 1150, 100);
        front.Put(new BambooShoots(), 960, 1320, 170);
        front.Put(new Daruma(), 440, 1320, 110);
        front.Put(new BeckoningCat(), 700, 1320, 120);
        front.Put(new GetaSandals(), 590, 1335, 100);
        front.Put(new Azalea(), 50, 1330, 150);
        front.Put(new Cat(), 840, 1300, 130);
        front.Put(new RoundFan(), 190, 1320, 120);
        front.Put(new TeaBowl(), 310, 1335, 90);
        front.Put(new Bonsai(), 150, 1230, 110);
        front.Put(new Tortoise(), 560, 1250, 90);
        Graded(air, new SilkLantern(), 220, 240, 60, 460, 40, 880, 60);
        air.Put(new WindChime(), 650, 40, 150);
        air.Put(new FlyingCrane(), 300, 300, 140);
        air.Put(new Damselfly(), 840, 760, 90);
        air.Put(new Morpho(), 200, 620, 90);
        air.Put(new BlossomBough(), -10, 150, 360).Turned(-10);
        air.Put(new Kite(), 760, 330, 150);
    }

    /// <summary>The garden under snow: pines held up by their fans of rope, cranes dancing on the white lawn by the half-frozen pond.</summary>
    private static void SnowGarden(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.Mountains(600, 260, snow: true, haze: 0.5f);
        var far = s.SnowField(s.Slope(610, 590, 12), haze: 0.3f);
        far.Put(new Pagoda(), 840, 640, 320);
        far.Put(new TeaHouse(), 260, 660, 220);
        Graded(far, new CloudPine(), 120, 60, 640, 560, 630);
        var lawn = s.SnowField(Below(-40, 760, 400, 740, 700, 770, 1064, 750));
        // Taken between the lawn and the near snow, so the pond lies on the first and the second
        // can overlap whatever reaches down from it.
        var pond = s.Water(Oval(560, 930, 300, 70));
        pond.Put(new MandarinDuck(), 480, 930, 110);
        pond.Put(new MandarinDuck(), 680, 950, 80, flip: true);
        pond.Put(new KoiCarp(), 580, 960, 110).Turned(-10);
        pond.Put(new FloatingLantern(), 380, 955, 80);
        var near = s.SnowField(Below(-40, 1040, 300, 1060, 700, 1030, 1064, 1050));

        lawn.Put(new CloudPine(), 100, 880, 200);
        lawn.Put(new BambooClump(), 940, 880, 200);
        lawn.Put(new SnowMonkey(1), 920, 980, 150);
        near.Put(new RopedPine(), d.Between(280, 320), 1200, 600);
        near.Put(new RedCrownedCrane(), d.Between(740, 780), 1180, 330, flip: true);
        near.Put(new RedCrownedCrane(), 590, 1120, 220);
        near.Put(new SnowCamellia(), 950, 1320, 220);
        near.Put(new GardenSnowman(), 110, 1320, 230);
        near.Put(new KimonoLady(), 690, 1320, 250);
        near.Put(new Daruma(), 540, 1330, 110);
        near.Put(new TempleMonk(), 470, 1210, 200);
        far.Put(new ShrineGate(), 560, 650, 150);
        sky.Put(new WindChime(), 160, 20, 130);
        near.Put(new StoneLantern(), 560, 1250, 150);
        near.Put(new BambooSpout(), 880, 1170, 140);
        near.Put(new GetaSandals(), 820, 1335, 100);
        near.Put(new TeaBowl(), 370, 1335, 90);
        near.Put(new BeckoningCat(), 250, 1330, 110);
        near.Put(new Songbird(), 520, 1090, 80);
        sky.Put(new Kite(), d.Between(640, 760), d.Between(200, 260), 160);
        sky.Put(new FlyingCrane(), d.Between(240, 340), d.Between(160, 220), 160);
        Graded(sky, new SilkLantern(), 180, 480, 40, 880, 40);
        // Clouds alone are scattered here. FillSky would add kites and cranes as well, and this
        // scene has already placed one of each by dice.
        sky.Scatter(3, 230, 150, new Cloud());
    }

    /// <summary>Inside the tea room, the hostess kneels at the kettle; the screens stand open on the garden and a crane scroll hangs in the alcove.</summary>
    private static void TeaRoom(Scene s)
    {
        var d = s.Dice;
        var wall = s.Wall(d.Pick<Colour>(0xEAD9B8, 0xE4CFA6));
        // The garden outside is painted on the wall rather than built from sky and meadow regions,
        // so the trees, birds and lantern beyond the screens are also put on the wall, at
        // coordinates inside this box (x 440 to 1000, y 150 to 810).
        var view = Box(440, 150, 560, 660);
        wall.Pen.Fill(view, Down(s.Palette.Zenith.Exact, s.Palette.Sky.Exact, s.Palette.Glow.Exact)).With(Box(440, 600, 560, 210), s.Palette.Grass).With(Svg("M440 600Q600 560 760 590T1000 580V620H440Z"), s.Palette.Rock.Mix(Steel, 0.4f));
        // The four bars fit the view exactly: the left one ends at x = 440, the right one starts
        // at 1000 and the top one ends at y = 150. They are drawn after the view and must follow
        // it if it is resized.
        wall.Pen.Fill(Box(420, 130, 600, 20) | Box(420, 130, 20, 700) | Box(1000, 130, 24, 700) | Box(700, 130, 16, 700), Bark.Darker(0.1f)).Shade(0.1f);
        // The alcove runs from x = 30 to 390, so its centre is 210, where the crane scroll is
        // hung. The vase and bonsai stand on its raised base, which starts at y = 760.
        wall.Pen.Fill(Box(30, 120, 360, 700, 4), Wood.Lighter(0.3f)).With(Box(30, 120, 360, 24), Bark).With(Box(30, 760, 360, 60), Wood.Darker(0.1f)).Shade(0.15f);
        wall.Pen.Fill(Box(0, 0, Scene.Width, 130), Bark.Darker(0.2f)).Lines(Many(12, i => Line(i * 90, 0, i * 90, 130)), Bark.Darker(0.4f), 4);
        var floor = s.TatamiFloor(830);
        var front = s.Front();

        wall.Put(new CherryTree(), 860, 700, 420);
        wall.Put(new StoneLantern(), 560, 720, 150);
        wall.Put(new CloudPine(), 620, 640, 150);
        wall.Put(new FlyingCrane(), 560, 260, 120);
        wall.Put(new Songbird(), 940, 780, 80);
        wall.Put(new CraneScroll(), 210, 160, 380);
        wall.Put(new IkebanaVase(), 120, 780, 220);
        wall.Put(new Bonsai(), 250, 785, 110);
        wall.Put(new TempleMonk(), 480, 800, 140);
        wall.Put(new RedCrownedCrane(), 650, 800, 160);
        wall.Put(new Azalea(), 960, 810, 110);
        wall.Put(new Daruma(), 760, 800, 100);
        floor.Put(new KotoZither(), 820, 1010, 320);
        floor.Put(new TeaBrazier(), 640, 1110, 250);
        floor.Put(new KimonoLady(), d.Between(400, 440), 1200, 520);
        floor.Put(new LacquerBox(), 980, 1150, 140);
        floor.Put(new Zabuton(), 770, 1290, 220);
        floor.Put(new TeaBowl(), 570, 1250, 120);
        floor.Put(new WagashiPlate(), 640, 1330, 140);
        floor.Put(new BeckoningCat(), 90, 1300, 150);
        floor.Put(new RoundFan(), 250, 1320, 120);
        floor.Put(new OrigamiCrane(), 340, 1300, 100);
        floor.Put(new Cat(), 980, 1320, 140, flip: true);
        floor.Put(new Teapot(), 150, 1130, 130);
        floor.Put(new GetaSandals(), 560, 880, 90);
        floor.Put(new TaikoDrum(), 80, 960, 140);
        floor.Put(new Teacup(hot: true), 500, 1335, 90);
        floor.Put(new Posy(), 300, 1200, 100);
        front.Put(new WindChime(), 860, 130, 130);
        Graded(front, new SilkLantern(), 170, 560, 130, 300, 120);
        front.Put(new Morpho(), 520, 430, 80);
        front.Put(new Damselfly(), 900, 480, 80);
        front.Put(new BlossomBough(), 1034, 140, 300, flip: true).Turned(12);
    }

    /// <summary>A bonsai nursery in autumn: benches of little trees in rows behind a reed fence, the old master trimming his champion juniper.</summary>
    private static void BonsaiNursery(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(520);
        s.Mountains(560, 220, haze: 0.55f);
        var far = s.Meadow(s.Slope(570, 550, 10), haze: 0.3f);
        // The fence reaches y = 800 while the yard starts at 790, and this overlap of 10 keeps the
        // backdrop from showing through between them.
        var fence = s.Land(Box(0, 600, Scene.Width, 200));
        fence.Pen.Fill(Box(0, 600, Scene.Width, 200), Straw.Darker(0.05f)).Lines(Many(52, i => Line(i * 20, 600, i * 20, 800)), Straw.Darker(0.3f), 4).Lines(Many(2, i => Line(0, 650 + i * 90, Scene.Width, 650 + i * 90)), Bark, 10);
        var yard = s.Ground(Box(0, 790, Scene.Width, 560), Straw.Lighter(0.3f).Mix(Steel, 0.2f));
        // The first two numbers are a shelf's left and right ends and the third its height in the
        // picture. The pots below are put at 822 and 1042, 2 units beneath the shelf lines at 820
        // and 1040, so that they touch the wood; moving a shelf means moving its pots.
        var back = s.Shelf(30, 994, 820, Wood.Darker(0.15f));
        var bench = s.Shelf(40, 440, 1040, Wood.Darker(0.1f));
        var table = s.Shelf(620, 1000, 1040, Wood.Darker(0.1f));
        var front = s.Front();

        far.Put(new Pagoda(), 860, 600, 260);
        far.Put(new TeaHouse(), 200, 610, 200);
        fence.Put(new MapleTree(), 120, 640, 300);
        fence.Put(new CloudPine(), 930, 640, 260);
        fence.Put(new CarpStreamers(), 520, 630, 240);
        back.Put(new Bonsai(), 110, 822, 150);
        back.Put(new PottedMaple(), 280, 822, 180);
        back.Put(new Azalea(), 440, 822, 120);
        back.Put(new IrisClump(), 600, 822, 120);
        back.Put(new BambooClump(), 760, 822, 170);
        back.Put(new Daruma(), 900, 822, 100);
        bench.Put(new GrandBonsai(), 230, 1042, 360);
        table.Put(new BeckoningCat(), 680, 1042, 130);
        table.Put(new TeaBowl(), 790, 1042, 100);
        table.Put(new MistingCan(), 900, 1042, 150);
        // The master's x is rolled within 520 to 540, in the gap between the bench, which ends at
        // 440, and the table, which starts at 620.
        front.Put(new BonsaiMaster(), d.Between(520, 540), 1180, 420);
        yard.Put(new StoneLantern(), 980, 1230, 200);
        front.Put(new KimonoLady(), 820, 1330, 260, flip: true);
        front.Put(new Cat(), 100, 1320, 140);
        front.Put(new GetaSandals(), 330, 1330, 100);
        front.Put(new RoundFan(), 440, 1330, 110);
        front.Put(new BambooSpout(), 640, 1320, 160);
        front.Put(new Tortoise(), 220, 1310, 90);
        front.Put(new OrigamiCrane(), 960, 1330, 100);
        front.Put(new Songbird(), 560, 1300, 80);
        front.Put(new Damselfly(), 400, 900, 80);
        front.Put(new Morpho(), 700, 930, 80);
        sky.Put(new FlyingCrane(), d.Between(560, 660), d.Between(160, 220), 150);
        Graded(sky, new SilkLantern(), 190, 180, 40, 820, 40);
        FillSky(sky);
        front.Put(new BlossomBough(), -10, 120, 360).Turned(-12);
    }

    /// <summary>A lawn edged with stones.</summary>
    private static Region Shore(Scene s, Shape outline)
    {
        var stone = s.Palette.Rock.Mix(Steel, 0.5f);
        // The stone band is drawn before the lawn is asked for, so the grass goes over its inner
        // part and leaves the outside showing as a kerb. The darker line, moved 9 down, shades its
        // lower side.
        s.Front().Pen.Fill(outline.Thick(26), stone).Lines(outline.Moved(0, 9), stone.Darker(0.25f), 12);
        // The lawn is returned, not the region that carries the stones, so callers put their
        // motifs on the grass.
        return s.Meadow(outline);
    }

    /// <summary>
    /// Points come as x, y pairs and the first pair gets the biggest fish. A size of 180 with three
    /// pairs gives carp of 180, 129.6 and about 93.3. Unlike Graded, the facing and a small turn
    /// are left to the dice, so a shoal does not look drilled.
    /// </summary>
    private static void Shoal(Region pond, float size, params float[] points)
    {
        var i = 0;
        // Chunk(2) makes the last group a single number if the count is odd, and reading point[1]
        // would then throw, so the numbers must come in pairs. With none, nothing is put.
        foreach (var point in points.Chunk(2))
        {
            pond.Put(new KoiCarp(), point[0], point[1], size * MathF.Pow(0.72f, i++), pond.Scene.Dice.Chance()).Turned(pond.Scene.Dice.Near(0, 25));
        }
    }

    /// <summary>
    /// Shared by KoiPond and ShrinePath, which both pass a front region. The lanterns come out at
    /// 250, 175 and 122.5. The boughs enter from opposite sides, so the second is flipped and
    /// tilted the other way; at x = -10 the first one's anchor is outside the picture, and it seems
    /// to grow in from beyond the edge.
    /// </summary>
    private static void Canopy(Region air)
    {
        Graded(air, new SilkLantern(), 250, 90, 100, 300, 80, 930, 115);
        air.Put(new BlossomBough(), -10, 104, 430).Turned(-12);
        air.Put(new BlossomBough(), 1034, 124, 300, flip: true).Turned(14);
    }

    /// <summary>
    /// Callers run this after placing their own sky motifs. Cranes are passed twice against one
    /// kite, and clouds are scattered in a separate call because they use larger figures.
    /// </summary>
    private static void FillSky(Region sky)
    {
        sky.Scatter(3, 150, 120, new Kite(), new FlyingCrane(), new FlyingCrane());
        sky.Scatter(3, 230, 150, new Cloud());
    }

    /// <summary>Puts a motif near each of the points, each a good deal smaller than the one before, so that no two are twins.</summary>
    private static void Graded(Region region, Motif motif, float size, params float[] points)
    {
        var i = 0;
        // The numbers must come in x, y pairs, as in Shoal, with the largest first. One motif
        // object serves every point, so a motif used here must not keep anything from one
        // placement to the next.
        foreach (var point in points.Chunk(2))
        {
            // The factor is 1, 0.7, 0.49 and so on, so a size of 310 gives 310, 217 and 151.9.
            // Motifs right of the centre are flipped to face inwards, while one exactly on the
            // centre is not.
            region.Put(motif, point[0], point[1], size * MathF.Pow(0.7f, i++), flip: point[0] > Scene.Width / 2);
        }
    }
}
