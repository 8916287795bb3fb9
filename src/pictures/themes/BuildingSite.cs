/*
 * Supplies the palettes and picture layouts for scenes of building, digging and demolition. Each
 * layout is a private static method that receives a Scene, rolls its anchor heights from the
 * scene's dice, then creates regions from the sky down to the foreground and puts motifs into
 * them. Most positions are offsets from the rolled anchor, so a scene shifts as a whole, while the
 * nearest figures tend to use fixed coordinates. Motifs that must touch are placed in sequence,
 * because the later one is positioned from the earlier one's Spot, Foot or Bounds. The layouts
 * share no state beyond the Scene they are given, and all but RoadCrew finish through FillSky.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class BuildingSite : Theme
{
    /// <summary>
    /// Built once per theme instance, unlike Compositions, which makes its list again on each read.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning, Palettes.Golden, Palettes.Noon, Palettes.Sunset, Palettes.Dawn, Palettes.Overcast, Palettes.Dusk,
    ];

    /// <summary>
    /// The layout methods are private, so this list is the only way out to them: a new layout has
    /// no effect until it is added here. The expression body builds a fresh list at each read, so
    /// compare entries rather than list references.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [TowerCraneYard, Quarry, RoadCrew, Pour, Restoration, Bridgeworks, TunnelMouth, Demolition, BarnRaising, Brickworks, RockLight, Lunchtime, Roofing];

    /// <summary>A tower crane swinging bricks up to a block of flats that is half built.</summary>
    private static void TowerCraneYard(Scene s)
    {
        // The horizon is rolled once and reused, which keeps the layers in step. Y grows downward:
        // with a horizon of 700 the site ground begins near 900, while the closest figures have
        // their feet at 1300 and beyond.
        var (d, horizon) = (s.Dice, s.Dice.Between(690, 730));
        var sky = s.Sky(horizon);
        // Regions are made from far to near and the haze falls with distance, 0.45 on the hills,
        // 0.25 on the town and none on the site. Keep both orders together when adding a layer, or
        // the depth reads wrongly.
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 70, 24), haze: 0.45f);
        var town = s.Meadow(s.Slope(horizon + 70, horizon + 40, 12), haze: 0.25f);
        var site = s.SiteGround(s.Slope(horizon + 200, horizon + 220, 14), Worksites.Earth);
        site.Pen.MeshFence(horizon + 200, 70);

        // The same crane motif is used twice for depth: here at size 280 with extra haze, and
        // further down at 860 on the site itself.
        hills.Hazy(0.55f).Put(new TowerCrane(), d.Between(760, 880), horizon - 20, 280, flip: true);
        hills.Columns(40, 600).Row(90, 30, 18, new Tree(), new Cypress(), new Tree(), new Pine());
        town.Columns(560, 1000).Row(120, 6, 16, new Cottage(), new Tree(), new Cottage(), new Cypress());
        // Kept in a local because the drum mixer below is tied to this block through Over, so the
        // block has to be put first.
        var block = site.Put(new RisingBlock(), d.Between(600, 640), horizon + 236, 580);
        site.Put(new TowerCrane(), d.Between(170, 200), horizon + 300, 860);
        site.Put(new SiteCabin(), 870, 1060, 300, flip: true);
        site.Put(new Foreman(), 640, 1080, 190);
        site.Put(new SiteLoo(), 985, 1120, 170);
        site.Put(new DrumMixer(), 450, 1010, 180).Over(block);
        site.Put(new BarrowWorker(), d.Between(330, 420), 1160, 250);
        site.Put(new SiteDumper(), 740, 1250, 260, flip: true);
        site.Put(new ShovelWorker(), 130, 1300, 230);
        site.Put(new SandHeap(), 300, 1300, 200);
        site.Put(new BrickPallet(), 530, 1300, 170);
        site.Put(new PlankCarrier(), 950, 1320, 230, flip: true);
        site.Put(new Skip(), 80, 1110, 180);
        // Loose clutter is confined to a band of rows and columns, after the named figures have
        // their fixed places.
        site.Rows(1040, 1140).Columns(200, 700).Scatter(3, 100, 120, new PipeStack(), new BrickPallet(), new TrafficCone());
        site.Rows(1150, 1330).Scatter(4, 90, 120, new TrafficCone(), new Wheelbarrow(), new TrafficCone(lamp: true), new Toolbox());
        FillSky(sky);
    }

    /// <summary>Looking down into a stone pit, where a digger fills a truck on the floor.</summary>
    private static void Quarry(Scene s)
    {
        // The rim sits high, at 260 to 300, because the view looks down: nearly all the height
        // below it is needed for the ledges and the pit floor.
        var (d, rim) = (s.Dice, s.Dice.Between(260, 300));
        var sky = s.Sky(rim - 10);
        var fields = s.Meadow(s.Slope(rim + 30, rim - 10, 10), haze: 0.35f);
        // Three ledges are requested and indexes 0 to 2 are used below, so lowering the count
        // would break the later placements.
        var ledges = s.Benches(rim + 40, 900, 3, d.Between(40, 80));
        var floor = s.SiteGround(Below(-40, 930, 300, 900, 720, 905, 1060, 940), s.Palette.Rock.Mix(Worksites.Earth, 0.6f));
        floor.Pool(Blob(620, 1190, 760, 1166, 930, 1170, 1000, 1192, 880, 1212, 680, 1212));
        // The x, y pairs run from -40 to 1060, past both sides of the picture, so the ends of the
        // ground line stay out of view.
        var near = s.Meadow(Below(-40, 1230, 260, 1255, 620, 1240, 1060, 1215));
        // The rail is stroked before the posts are filled, so the posts are painted over it. It
        // drops from 1270 on the left to 1250 on the right, and both heights lie within the posts'
        // span of 1236 to 1296; tilt it much further and it would leave them.
        near.Pen.Stroke(Line(-20, 1270, 1044, 1250), Wood, 8);
        // Nine posts stand 120 apart, from x = 20 to x = 980.
        near.Pen.Fill(Many(9, i => Box(20 + i * 120, 1236, 12, 60, 3)), Wood.Darker(0.1f)).Shine(0.2f);

        fields.Columns(20, 1000).Row(80, 40, 14, new Tree(), new Pine(), new Cottage(), new Tree(), new Cypress());
        // Feet on the ledges are measured from each ledge's own lower edge, so trucks and workers
        // follow wherever the benches end up. The 6 to 10 units taken off keep them just inside
        // that edge.
        ledges[0].Put(new DumpTruck(), d.Between(250, 330), ledges[0].Bounds.Bottom - 10, 160, flip: true);
        ledges[0].Put(new StoneConveyor(), 760, ledges[0].Bounds.Bottom - 6, 210);
        ledges[1].Put(new Bulldozer(), d.Between(620, 700), ledges[1].Bounds.Bottom - 8, 240);
        ledges[1].Put(new ShovelWorker(), 180, ledges[1].Bounds.Bottom - 8, 120);
        ledges[2].Put(new SandHeap(), 120, ledges[2].Bounds.Bottom - 10, 170);
        ledges[2].Put(new DumpTruck(tipping: true), 860, ledges[2].Bounds.Bottom - 8, 230, flip: true);
        floor.Put(new Excavator(raised: true), d.Between(250, 290), 1140, 540);
        floor.Put(new DumpTruck(), d.Between(720, 760), 1130, 420);
        floor.Put(new Foreman(), 520, 1200, 150);
        floor.Put(new Rocks(), 90, 1000, 130);
        near.Put(new Rocks(), 880, 1320, 150);
        near.Put(new WorksSign(), 120, 1320, 190);
        near.Rows(1270, 1334).Scatter(4, 90, 110, new Flowers(), new Bush(), new Rocks(), new Flowers());
        floor.Rows(960, 1200).Scatter(4, 90, 120, new Rocks(), new TrafficCone(), new SiteDumper(), new Flagger());
        FillSky(sky);
    }

    /// <summary>A new road winding down the hillside, with the roller pressing the fresh tarmac.</summary>
    private static void RoadCrew(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(560, 600));
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 10, d.Between(180, 240), snow: d.Chance(0.4f));
        var hill = s.Meadow(s.Slope(horizon + 20, horizon - 30, 20), haze: 0.2f);
        var field = s.Meadow(s.Slope(horizon + 170, horizon + 120, 18));
        // The numbers come in threes: x, y and a third value that grows from 14 at the skyline to
        // 190 at the front, giving the road its perspective. The y values must keep rising; at the
        // highest horizon, 600, the fourth point is at 930, still above the fixed 1060 that
        // follows.
        var course = Uplands.Winding(470, horizon + 10, 14, 500, horizon + 80, 30, 640, horizon + 190, 60, 820, horizon + 330, 100, 760, 1060, 140, 400, 1190, 170, -80, 1230, 190);
        // The road crosses from the hill into the field, so both regions get the same course and
        // the same second argument. Change one call without the other and the two stretches no
        // longer meet.
        hill.NewRoad(course, 1010);
        field.NewRoad(course, 1010);

        // Trees are planted in two column ranges, leaving 420 to 640 clear where the road comes
        // over the hill at x = 470 to 640.
        hill.Columns(20, 420).Row(100, 16, 14, new Tree(), new Cottage(), new Pine(), new Tree());
        hill.Columns(640, 1000).Row(100, 24, 14, new Pine(), new Tree(), new Cypress());
        // The roller and the paver are set by hand near the course points (400, 1190) and (760,
        // 1060). If the course moves, move them as well.
        field.Put(new Steamroller(), d.Between(320, 360), 1210, 540);
        field.Put(new AsphaltPaver(), 770, 1050, 360);
        field.Put(new DumpTruck(), 640, horizon + 250, 170);
        field.Put(new Flagger(), 920, 1300, 230, flip: true);
        field.Put(new RakeWorker(), 590, 1250, 210);
        field.Put(new JackhammerWorker(), 100, 1320, 200);
        field.Put(new WorksSign(), 470, horizon + 200, 160);
        field.Put(new RoadBarrier(), 880, horizon + 200, 200);
        field.Put(new Tree(), 120, horizon + 230, 260);
        // After the size come x, y pairs: four cones that step down from y = 1000 to 1080 as they
        // go left, in line with the road's own fall on that side.
        field.Group(new TrafficCone(), 110, 560, 1000, 440, 1030, 330, 1055, 200, 1080);
        field.Put(new Surveyor(), 110, 990, 190);
        field.Put(new BuilderVan(), 300, horizon + 240, 190);
        field.Put(new SandHeap(), 900, 1150, 170);
        field.Put(new TeaWorker(), 250, 1080, 170, flip: true);
        field.Put(new SiteCabin(), 840, horizon + 140, 210, flip: true);
        field.Put(new Toolbox(), 720, 1330, 110);
        field.Put(new Foreman(), 520, 1120, 170);
        hill.Put(new Excavator(raised: true), 760, horizon + 40, 200, flip: true);
        field.Rows(1290, 1334).Scatter(4, 90, 110, new Flowers(), new Bush(), new TrafficCone(lamp: true), new Wheelbarrow());
        field.Rows(horizon + 200, 980).Columns(0, 400).Scatter(4, 90, 120, new Ewe(), new Bush(), new Fingerpost(), new Ewe());
        field.Rows(horizon + 200, 960).Columns(640, 1024).Scatter(3, 90, 120, new Bush(), new Ewe(), new Rocks());
        // This scene fills its own sky instead of calling FillSky: the balloon is held to the
        // upper right, and neither a helicopter nor a kite can appear. The cloud and bird amounts
        // match those in FillSky, so a change there has to be repeated here to keep the scenes
        // alike.
        sky.Put(new HotAirBalloon(), d.Between(700, 900), d.Between(120, 220), 150);
        sky.Scatter(4, 260, 160, new Cloud());
        sky.Scatter(3, 110, 90, new Swift(), new Gull());
    }

    /// <summary>A pump lorry reaching over the formwork of a new floor, while the crew smooths the concrete.</summary>
    private static void Pour(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(420, 460));
        var sky = s.Sky(horizon);
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 50, 20), haze: 0.4f);
        var street = s.Meadow(s.Slope(horizon + 70, horizon + 60, 8), haze: 0.15f);
        var site = s.SiteGround(s.Slope(horizon + 120, horizon + 110, 10), Worksites.Earth.Mix(Straw, 0.2f));
        site.Pen.MeshFence(horizon + 130, 60);
        // The crew smoothing the floor is placed separately, at horizon + 480 and horizon + 500,
        // between the horizon + 390 and 1150 given here. Shift the slab and those two workers need
        // shifting too.
        site.Slab(horizon + 390, 1150, d.Between(horizon + 540, horizon + 580), 270, 380, d.Between(520, 560));

        hills.Columns(0, 1024).Row(70, 40, 12, new Tree(), new Pine(), new Tree(), new Cypress());
        street.Columns(10, 1010).Row(130, 6, 14, new Cottage(), new Tree(), new Cottage(), new Cottage(), new Tree(), new Cottage());
        var pump = site.Put(new ConcretePump(), 200, horizon + 300, 700);
        // Nozzle is a point in the pump's own coordinates; Spot turns it into a scene position
        // using the pump as placed, so it can only be read after the Put.
        var nozzle = pump.Spot(ConcretePump.Nozzle.X, ConcretePump.Nozzle.Y);
        // The worker is hung from the nozzle rather than given a fixed place, so he follows the
        // pump if it is moved or resized. The offsets, 28 to the left and 212 down, suit his size
        // of 235 and must be tuned again if that changes.
        site.Put(new HoseWorker(), nozzle.X - 28, nozzle.Y + 212, 235);
        site.Put(new MixerTruck(), 860, horizon + 330, 330, flip: true);
        site.Put(new TrowelWorker(), d.Between(300, 360), horizon + 480, 170);
        site.Put(new RakeWorker(), 700, horizon + 500, 200, flip: true);
        site.Put(new Foreman(), 120, 1020, 200);
        site.Put(new Surveyor(), 640, 1080, 170, flip: true);
        site.Put(new BarrowWorker(), 880, 1180, 250, flip: true);
        site.Put(new RebarBundle(), 300, 1270, 260);
        site.Put(new SiteLoo(), 970, horizon + 250, 160);
        site.Put(new LightTower(), 70, horizon + 180, 280);
        site.Put(new DrumMixer(), 90, 1230, 180);
        site.Put(new PlankCarrier(), 560, 1320, 220);
        site.Rows(1240, 1330).Scatter(4, 100, 130, new Wheelbarrow(), new BrickPallet(), new Toolbox(), new TrafficCone());
        site.Rows(horizon + 150, horizon + 300).Columns(420, 940).Scatter(3, 90, 110, new PipeStack(), new SandHeap(), new BrickPallet());
        FillSky(sky);
    }

    /// <summary>An old house in scaffolding, its roof stripped for new tiles and its windows being changed.</summary>
    private static void Restoration(Scene s)
    {
        // The anchor here is the foot of the house, not the horizon; the trees, lawn, path and
        // scaffold are all measured from it.
        var (d, garden) = (s.Dice, s.Dice.Between(1130, 1160));
        var sky = s.Sky(garden - 180);
        var trees = s.Meadow(s.Slope(garden - 170, garden - 190, 16), haze: 0.3f);
        var lawn = s.Meadow(s.Slope(garden - 30, garden - 20, 6));
        // The path leaves the house 84 wide (470 to 554) and reaches 256 (384 to 640) at the
        // bottom. Both ends are centred on 512, the x at which the house is put.
        lawn.Trail(Poly(470, garden, 554, garden, 640, 1360, 384, 1360), Straw.Lighter(0.25f));

        trees.Row(150, -30, 24, new Tree(), new Pine(), new Tree(), new Cypress(), new Tree(), new Tree(), new Pine());
        var house = lawn.Put(new OldHouse(), 512, garden, 860);
        // Points on the house use its own coordinates, where negative y is upward, so -190 is the
        // eaves and -96 a level about half as high.
        var eaves = house.Spot(0, -190).Y;
        // The scaffold runs from 150 to 874, which centres it on the house at 512. Its two
        // platform heights come from the house, so the planks stay level with the eaves and the
        // lower windows when the garden line moves. Both heights must remain, as lifts 0 and 1 are
        // used below.
        var lifts = s.Scaffold(150, 874, garden, eaves + 8, house.Spot(0, -96).Y + 4);
        var front = s.Front();

        // PutOn takes house coordinates, not scene ones: -232 lies above the eaves at -190, and so
        // on the roof, while the birds at -292 sit higher still.
        lawn.PutOn(house, new Roofer(), d.Between(50, 80), -232, 130);
        front.Put(new HoistBucket(d.Between(160, 220)), 820, eaves - 66, 300);
        lifts[0].Put(new PainterWorker(), 220, lifts[0].Bounds.Bottom - 2, 210);
        lifts[0].Put(new PlankCarrier(), 420, lifts[0].Bounds.Bottom - 2, 200, flip: true);
        lifts[1].Put(new WindowFitter(), 420, lifts[1].Bounds.Bottom - 2, 210);
        lifts[1].Put(new Foreman(), 760, lifts[1].Bounds.Bottom - 2, 200, flip: true);
        front.Put(new Skip(), 130, 1270, 250);
        front.Put(new BuilderVan(), 850, 1300, 290, flip: true);
        front.Put(new BarrowWorker(), 300, 1250, 240);
        front.Put(new Ladder(climbed: true), 880, garden + 4, 330, flip: true);
        front.Put(new Dachshund(), 700, 1250, 110, flip: true);
        lawn.PutOn(house, new Pigeon(), -70, -292, 84);
        lawn.PutOn(house, new Songbird(), 40, -292, 82);
        front.Put(new DrumMixer(), 50, 1180, 170);
        front.Put(new SandHeap(), 300, 1330, 190);
        front.Put(new BrickPallet(), 590, 1320, 150);
        front.Put(new TrafficCone(), 980, 1180, 100);
        lawn.Rows(1200, 1334).Scatter(6, 90, 120, new Flowers(), new Toolbox(), new Bush(), new Wheelbarrow(), new Cat(), new Flowers());
        FillSky(sky);
    }

    /// <summary>A bridge growing out over the river from both banks, while a crane barge swings in the last span.</summary>
    private static void Bridgeworks(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(540, 580));
        // The deck height and the opening are fixed first because the spans, railings, piers and
        // barge are all measured from them.
        var (deck, gap) = (horizon + 150, d.Between(560, 620));
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 10, d.Between(160, 220), snow: d.Chance(0.5f));
        var bank = s.Meadow(s.Slope(horizon + 40, horizon + 10, 10), haze: 0.2f);
        var river = s.Sea(horizon + 60).Reflecting(horizon + 60);
        // The left span ends at gap - 110 and the right one starts at gap + 140, leaving an
        // opening 250 wide. With gap = 600 that is 490 to 740, with its middle at 615, or gap +
        // 15. Both spans run 20 past the picture's sides.
        var spans = s.Land(Box(-20, deck, gap - 90, 46) | Box(gap + 140, deck, Scene.Width - gap - 120, 46));
        var concrete = (Colour)0xD3CCC2;
        // A shadow copy goes down 10 lower and before the deck, so only a thin strip of it shows
        // beneath.
        spans.Pen.Fill(spans.Land.Outline.Moved(0, 10), s.Palette.Shadow.Exact.Alpha(0.25f));
        spans.Pen.Fill(spans.Land.Outline, Down(concrete.Lighter(0.2f), concrete.Darker(0.2f))).With(Box(0, deck, Scene.Width, 10), concrete.Lighter(0.4f))
            .Lines(Many(14, i => Line(i * 80, deck + 12, i * 80, deck + 46)), concrete.Darker(0.25f), 2);
        // Posts stand every 36 units from x = 8, and those over the opening are dropped, with 6
        // units to spare at each deck end. With gap = 600 the last post on the left is at 476 and
        // the first on the right at 764. The array is needed because the next line uses its length
        // and indexes it.
        var posts = Enumerable.Range(0, 30).Select(i => i * 36f + 8).Where(x => x < gap - 116 || x > gap + 146).ToArray();
        spans.Pen.Stroke(Many(posts.Length, i => Line(posts[i], deck, posts[i], deck - 36)), Slate, 3.4f);
        // One index makes four rails: i below 2 selects the left span, the rest the right, and i %
        // 2 selects the height, deck - 34 or deck - 18. Each stops 2 units short of its deck end.
        spans.Pen.Stroke(Many(4, i => Line(i < 2 ? -20 : gap + 142, deck - 34 + i % 2 * 16, i < 2 ? gap - 112 : Scene.Width + 20, deck - 34 + i % 2 * 16)), Crew.Safety, 4.4f);

        var front = s.Front();
        bank.Columns(0, 1024).Row(110, 20, 14, new Tree(), new Cottage(), new Pine(), new Tree(), new Cypress(), new Tree());
        foreach (var x in new[] { gap - 420, gap + 330 })
        {
            // Only the pier to the right of the gap still wears its formwork.
            var pier = river.Put(new BridgePier(formwork: x > gap), x, horizon + 440, 300);
            // Scales the pier so that its top ends 20 below the deck line, hidden within the
            // 46-deep span. The foot is at horizon + 440 and the deck at horizon + 150, so the
            // wanted height is 270; a pier that first came out 300 tall is multiplied by 0.9.
            pier.Size *= (pier.Foot.Y - deck - 20) / (pier.Foot.Y - pier.Bounds.Top);
        }

        // The x of 0 is provisional: it makes Spot(...).X read as the load's plain sideways
        // offset, which the placement two lines down depends on.
        var barge = front.Put(new CraneBarge(), 0, 1110, 640);
        // Resizes the barge so its load hangs 50 above the deck line. With deck = 700 the load
        // must be 460 above the foot at 1110, and the ratio of that to its present height gives
        // the factor.
        barge.Size *= (1110 - deck + 50) / (1110 - barge.Spot(CraneBarge.Load.X, CraneBarge.Load.Y).Y);
        // Must follow the resize, since scaling also changes the load's sideways offset.
        // Subtracting that offset from gap + 15 puts the load in the middle of the opening: with
        // gap = 600 and an offset of 200, the foot goes to 415.
        barge.Foot = new(gap + 15 - barge.Spot(CraneBarge.Load.X, CraneBarge.Load.Y).X, 1110);
        // Measured from the barge's final position, so it has to stay after the foot is set.
        front.Put(new WorkBoat(), barge.Spot(150, 0).X + 90, 1116, 220, flip: true);
        river.Put(new Rowboat(), 90, 1060, 120);
        river.Put(new MuteSwan(), 800, 1110, 80, flip: true);
        spans.Put(new MobileCrane(), 170, deck + 2, 300);
        spans.Put(new Foreman(), gap - 200, deck + 2, 150);
        spans.Put(new Flagger(), gap + 200, deck + 2, 150, flip: true);
        spans.Put(new PlankCarrier(), 900, deck + 2, 140, flip: true);
        spans.Put(new TrafficCone(lamp: true), gap - 104, deck + 2, 90);
        var shore = s.Meadow(Below(-40, 1170, 300, 1200, 640, 1250, 1060, 1210));
        // Subtracting the same outline lowered by 20 leaves a 20-deep strip along the water's
        // edge. Its points repeat those of the shore above, so edit all three lists together.
        shore.Pen.Fill(Below(-40, 1170, 300, 1200, 640, 1250, 1060, 1210) - Below(-40, 1190, 300, 1220, 640, 1270, 1060, 1230), s.Palette.Sand.Mix(s.Palette.Rock, 0.4f));
        shore.Put(new SiteCabin(), 820, 1300, 300, flip: true);
        shore.Put(new RebarBundle(), 420, 1320, 230);
        shore.Put(new ShovelWorker(), 150, 1290, 200);
        shore.Put(new PipeStack(), 610, 1320, 140);
        shore.Rows(1250, 1334).Scatter(2, 100, 120, new TrafficCone(), new Toolbox());
        river.Rows(horizon + 90, horizon + 200).Scatter(2, 90, 110, new Sailboat(), new PondDuck());
        FillSky(sky);
    }

    /// <summary>A new tunnel under the hill: the borer's great cutter brought out into the light, and the spoil trains running.</summary>
    private static void TunnelMouth(Scene s)
    {
        var (d, horizon, mouth) = (s.Dice, s.Dice.Between(440, 480), s.Dice.Between(500, 540));
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon + 20, horizon - 30, 20), haze: 0.35f);
        // Kept in a local because it serves twice: as the hill's shape, and to clip the shadow of
        // the cutting.
        var outline = Below(-40, 720, 180, 600, mouth - 40, horizon + 60, mouth + 300, horizon + 100, 1064, 640);
        var hill = s.Meadow(outline);
        var rock = s.Palette.Rock.Mix(Worksites.Earth, 0.4f);
        // The cutting is centred on the mouth and widens from 460 at the top to 700 at its foot.
        var cutting = Poly(mouth - 350, 962, mouth - 230, horizon + 190, mouth + 230, horizon + 190, mouth + 350, 962).Rounded(40);
        // The shadow is trimmed to the hill so it can't spill into the sky or past the slope. Over
        // the cutting go fourteen slivers, each 24 wide at the top and narrowing to a point, then
        // three pale bands 80 apart.
        hill.Pen.Fill(cutting.Moved(0, 10) & outline, rock.Darker(0.4f)).With(cutting, Down(rock.Lighter(0.1f), rock.Darker(0.2f)))
            .With(Many(14, i => Poly(mouth - 320 + i * 48, horizon + 200, mouth - 296 + i * 48, horizon + 200, mouth - 310 + i * 48, 950)), rock.Darker(0.3f).Alpha(0.3f))
            .With(Many(3, i => Box(mouth - 360, horizon + 260 + i * 80, 720, 10)), rock.Lighter(0.3f).Alpha(0.4f));
        // The ground starts at 960 while the cutting reaches 962 and the portal 964, and this
        // small overlap closes the seam between hill and site.
        var site = s.SiteGround(s.Slope(960, 960, 4), Worksites.Earth);
        site.Pen.TrackAhead(mouth, 962, 70);
        site.Pen.TrackAcross(1200, 0.9f);

        far.Columns(0, 1024).Row(80, 30, 12, new Tree(), new Pine(), new Cottage(), new Tree());
        hill.Put(new TunnelPortal(), mouth, 964, 520);
        hill.Put(new Pine(), mouth - 330, 700, 240);
        hill.Put(new Tree(), mouth + 330, 720, 220);
        hill.Put(new Cottage(), mouth + 120, horizon + 150, 160);
        hill.Put(new Ewe(), 120, 780, 110);
        hill.Put(new Ewe(), mouth - 120, horizon + 180, 90, flip: true);
        hill.Put(new Bulldozer(), 900, 880, 230, flip: true);
        site.Put(new CutterHead(), d.Between(180, 220), 1120, 400);
        site.Put(new LightTower(), 900, 1080, 330, flip: true);
        // The train stands at 1201, on the track laid across at 1200. The loco and wagons are 160
        // apart, equal to the wagons' size, so resizing them means spacing them again.
        site.Put(new MineLoco(), 760, 1201, 200);
        site.Put(new SpoilWagon(), 600, 1201, 160);
        site.Put(new SegmentWagon(), 440, 1201, 160);
        site.Put(new Foreman(), mouth + 150, 1040, 190, flip: true);
        site.Put(new ShovelWorker(), 860, 1320, 220, flip: true);
        site.Put(new Surveyor(), 110, 1330, 210);
        site.Put(new PipeStack(), 980, 1200, 140);
        site.Put(new SandHeap(), mouth - 170, 1010, 170);
        site.Rows(1240, 1334).Columns(250, 760).Scatter(4, 100, 130, new Wheelbarrow(), new TrafficCone(lamp: true), new Toolbox(), new RebarBundle());
        site.Rows(990, 1090).Scatter(3, 90, 110, new TrafficCone(), new BrickPallet(), new PlankCarrier());
        FillSky(sky);
    }

    /// <summary>The wrecking ball swinging into an old block, watched by children from behind the fence.</summary>
    private static void Demolition(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(620, 660));
        var sky = s.Sky(horizon);
        var town = s.Meadow(s.Slope(horizon + 10, horizon - 40, 16), haze: 0.35f);
        var site = s.SiteGround(s.Slope(horizon + 90, horizon + 100, 8), s.Palette.Rock.Mix(Worksites.Earth, 0.5f));
        var verge = s.Meadow(s.Slope(1230, 1240, 6));
        // The fence is at 1260 and the onlookers' feet are at 1320 or so, which puts them on the
        // near side of it.
        verge.Pen.MeshFence(1260, 90);

        town.Columns(0, 1024).Row(150, 0, 16, new TownHouse(), new Tree(), new TownHouse(), new TownHouse(), new Cypress(), new TownHouse());
        var block = site.Put(new TornBuilding(), d.Between(300, 340), horizon + 330, 640);
        site.Put(new WreckingCrane(), d.Between(800, 850), horizon + 430, 640, flip: true);
        // The dust and rubble take their places from points on the torn block, so they stay with
        // it when its rolled x changes. The block must therefore be put first.
        site.Put(new DustCloud(), block.Spot(120, -180).X + 20, block.Spot(120, -180).Y, 230);
        site.Put(new DustCloud(), block.Spot(60, 0).X, block.Spot(60, 0).Y + 10, 300).Over(block);
        site.Put(new RubbleHeap(), block.Spot(90, 0).X + 40, block.Foot.Y + 80, 330);
        site.Put(new Bulldozer(), 600, horizon + 440, 260, flip: true);
        site.Put(new SprayWorker(), 880, horizon + 550, 220, flip: true);
        site.Put(new Excavator(raised: false), 130, horizon + 490, 300);
        site.Put(new RubbleHeap(), 780, horizon + 500, 170);
        site.Put(new Skip(), 930, horizon + 330, 170);
        site.Put(new Foreman(), 620, horizon + 380, 170, flip: true);
        verge.Put(new Stroller(child: true), d.Between(300, 360), 1320, 180);
        verge.Put(new Stroller(Carrying.Balloon, child: true), 470, 1325, 190, flip: true);
        verge.Put(new Stroller(), 620, 1320, 230);
        verge.Put(new Dachshund(), 760, 1330, 110, flip: true);
        verge.Put(new RoadBarrier(), 900, 1310, 220);
        verge.Put(new WorksSign(), 110, 1320, 200);
        site.Put(new HoseWorker(), 400, horizon + 560, 200);
        site.Put(new SiteCabin(), 60, horizon + 320, 180);
        verge.Rows(1300, 1338).Scatter(2, 90, 100, new TrafficCone(), new Flowers());
        site.Rows(horizon + 120, horizon + 240).Columns(560, 1000).Scatter(3, 90, 110, new PipeStack(), new TrafficCone(lamp: true), new SiteLoo());
        FillSky(sky);
    }

    /// <summary>Raising the oak frame of a new barn in a meadow, with the last frame hauled up on ropes and lunch laid out.</summary>
    private static void BarnRaising(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(660, 700));
        var sky = s.Sky(horizon);
        var hills = s.Patchwork(horizon);
        var meadow = s.Meadow(s.Slope(horizon + 130, horizon + 110, 14));
        meadow.Tread(Oval(470, 1060, 360, 70), s.Palette.Sand.Mix(Wood, 0.2f));

        hills.Columns(0, 500).Row(110, 20, 14, new Tree(), new Cottage(), new Tree());
        var barn = meadow.Put(new BarnFrame(), d.Between(380, 420), 1040, 720);
        // Put at x = 0 only so that the position of the hands can be measured; the next line gives
        // the real place.
        var puller = meadow.Put(new RopePuller(), 0, 1100, 230);
        // Moves the puller until the hands meet the barn's rope: with the rope at 700 and the
        // hands 40 to the right of the foot, the foot goes to 660. Only x is solved, and y stays
        // at 1100, so the barn must already be in place.
        puller.Foot = new(barn.Spot(BarnFrame.Rope, 0).X - puller.Spot(RopePuller.Hands, 0).X, 1100);
        meadow.PutOn(barn, new Roofer(), -40, -150, 150);
        meadow.Put(new Tree(), 70, horizon + 260, 330);
        meadow.Put(new TimberPile(), 160, 1130, 240);
        meadow.Put(new Sawyer(), d.Between(420, 480), 1210, 290);
        meadow.Put(new TrestleTable(), 820, 1230, 280);
        meadow.Put(new Tractor(), 900, horizon + 190, 230, flip: true);
        meadow.Put(new Foreman(), 700, 1280, 200, flip: true);
        meadow.Put(new PlankCarrier(), 230, 1310, 230);
        meadow.Put(new HayRoll(), 620, horizon + 150, 120);
        meadow.Put(new Toolbox(), 600, 1320, 120);
        meadow.Put(new Dachshund(), 960, 1320, 110, flip: true);
        meadow.Put(new Ladder(), 190, 1030, 260);
        meadow.Rows(1280, 1336).Scatter(3, 90, 110, new Flowers(), new Bush(), new Wheelbarrow());
        meadow.Rows(horizon + 160, horizon + 260).Columns(520, 1000).Scatter(3, 90, 110, new Ewe(), new Bush(), new Flowers());
        FillSky(sky);
    }

    /// <summary>A brickworks: kilns glowing under their tall chimney, bricks drying in the sheds and stacked in the yard.</summary>
    private static void Brickworks(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(700, 740));
        var sky = s.Sky(horizon);
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 60, 24), haze: 0.35f);
        var back = s.SiteGround(s.Slope(horizon + 90, horizon + 80, 8), Brick.Mix(Worksites.Earth, 0.6f), 0.15f);
        // The outline begins at x = -60, so the pit runs off the left side. Its lowest point is
        // horizon + 320, right where the yard begins, so there is no room to deepen it without
        // moving the yard.
        var pit = Blob(-60, horizon + 180, 150, horizon + 160, 330, horizon + 200, 300, horizon + 290, 80, horizon + 320, -60, horizon + 300);
        // The darker copy goes down first and 8 lower, which leaves a dark lip under the pit.
        back.Pen.Fill(pit.Moved(0, 8), Brick.Darker(0.45f)).With(pit, Down(Brick.Darker(0.2f), Brick.Mix(Worksites.Earth, 0.5f)));
        var yard = s.SiteGround(s.Slope(horizon + 330, horizon + 320, 8), Brick.Mix(Worksites.Earth, 0.55f).Lighter(0.1f));

        hills.Columns(0, 1024).Row(90, 30, 14, new Tree(), new Cottage(), new Pine(), new Tree(), new Cypress());
        back.Put(new KilnChimney(), d.Between(760, 820), horizon + 120, 640);
        back.Put(new BrickKiln(), 560, horizon + 150, 300);
        back.Put(new BrickKiln(bottle: true), 930, horizon + 170, 300, flip: true);
        back.Put(new DryingRack(), 330, horizon + 120, 330);
        back.Put(new Excavator(raised: false), 130, horizon + 260, 250);
        back.Put(new SpoilWagon(), 330, horizon + 290, 130);
        back.Put(new ShovelWorker(), 230, horizon + 300, 150, flip: true);
        back.Put(new SiteLoo(), 990, horizon + 120, 130);
        hills.Put(new Ewe(), 880, horizon + 20, 90, flip: true);
        yard.Put(new Forklift(), d.Between(560, 640), 1200, 320);
        yard.Put(new BrickMoulder(), 200, 1170, 280);
        yard.Put(new BrickPallet(), 820, 1130, 200);
        yard.Put(new BrickPallet(), 900, 1300, 170);
        yard.Put(new BarrowWorker(), 380, 1310, 250);
        yard.Put(new Foreman(), 760, 1320, 210, flip: true);
        yard.Put(new StoneConveyor(), 470, horizon + 370, 250, flip: true);
        yard.Put(new Skip(), 90, 1320, 170);
        // The band's top follows the horizon but its bottom is fixed at 1080. At 740, the upper
        // end of the horizon's range, the two meet, so don't raise that range without lowering the
        // bottom.
        yard.Rows(horizon + 340, 1080).Columns(620, 1000).Scatter(3, 90, 120, new BrickPallet(), new Wheelbarrow(), new TrafficCone());
        yard.Rows(1240, 1334).Columns(500, 700).Scatter(2, 90, 110, new Toolbox(), new Cat());
        yard.Put(new SiteDumper(), 920, horizon + 420, 200, flip: true);
        yard.Put(new PlankCarrier(), 110, horizon + 420, 200);
        FillSky(sky);
    }

    /// <summary>A lighthouse rising stone by stone on a rock in the sea, its blocks brought out by barge.</summary>
    private static void RockLight(Scene s)
    {
        var (d, horizon, rock) = (s.Dice, s.Dice.Between(600, 640), s.Dice.Between(440, 520));
        var sky = s.Sky(horizon);
        // Mountains are limited to x = 560 and beyond, to the right of the rock at 440 to 520, so
        // the tower rises against open sky.
        s.Mountains(horizon, d.Between(100, 150), left: 560, right: 1100);
        var sea = s.Sea(horizon);
        var skerry = s.Skerry(rock, horizon + 380, horizon + 520, 290);
        var near = s.Front();

        var tower = skerry.Put(new LighthouseRising(), rock, horizon + 400, 780);
        // Top is the lighthouse's own mark for its working height, so the two builders follow the
        // masonry if that constant changes.
        skerry.PutOn(tower, new Foreman(), -34, LighthouseRising.Top, 110);
        skerry.PutOn(tower, new PlankCarrier(), 20, LighthouseRising.Top, 105, flip: true);
        skerry.Put(new StoneBlocks(), rock - 200, horizon + 440, 190);
        skerry.Put(new ShovelWorker(), rock + 190, horizon + 430, 160, flip: true);
        skerry.Put(new Seal(), rock + 240, horizon + 500, 130, flip: true);
        skerry.Put(new Puffin(), rock - 150, horizon + 400, 90);
        skerry.Put(new StandingGull(), rock - 260, horizon + 470, 96);
        skerry.Put(new Crab(), rock + 110, horizon + 490, 90);
        skerry.Put(new Toolbox(), rock + 120, horizon + 420, 100);
        skerry.Put(new TrowelWorker(), rock - 80, horizon + 470, 140);
        sea.Put(new CraneBarge(), 880, horizon + 290, 240, flip: true);
        near.Put(new BlockBarge(), d.Between(720, 800), 1250, 340, flip: true);
        near.Put(new WorkBoat(), d.Between(200, 260), 1270, 260);
        sea.Put(new Rowboat(), 900, horizon + 170, 150, flip: true);
        sea.Put(new Buoy(), 90, horizon + 200, 110);
        sea.Rows(horizon + 30, horizon + 150).Scatter(3, 90, 120, new Sailboat(), new Steamer(), new WhaleTail());
        // The columns 380 to 640 keep this dolphin between the work boat at 200 to 260 and the
        // block barge at 720 to 800.
        sea.Rows(1180, 1320).Columns(380, 640).Scatter(1, 110, 130, new Dolphin());
        sea.Rows(horizon + 180, horizon + 320).Scatter(3, 100, 120, new Buoy(), new Rocks(inWater: true), new Dolphin());
        FillSky(sky);
    }

    /// <summary>Lunchtime in the site yard: tea from the canteen hatch, sandwiches on a cable drum, and the radio on.</summary>
    private static void Lunchtime(Scene s)
    {
        // The foot of the hoarding is the anchor, and sky, backdrop and yard are all measured from
        // it.
        var (d, fence) = (s.Dice, s.Dice.Between(800, 840));
        var sky = s.Sky(fence - 220);
        var beyond = s.Meadow(s.Slope(fence - 200, fence - 230, 10), haze: 0.35f);
        s.Hoarding(fence - 190, fence);
        // The yard starts 4 above the foot of the hoarding, so no gap can open between them.
        var yard = s.SiteGround(s.Slope(fence - 4, fence - 4, 1), Steel.Mix(Straw, 0.35f));

        // The crane and the block have their feet at fence - 150, below the hoarding's top at
        // fence - 190, so the boards hide their bases and they seem to stand in the street beyond.
        beyond.Hazy(0.4f).Put(new TowerCrane(), d.Between(620, 700), fence - 150, 560);
        beyond.Hazy(0.3f).Put(new RisingBlock(), d.Between(800, 860), fence - 150, 380);
        beyond.Columns(0, 500).Row(110, 10, 14, new Tree(), new Pine(), new Tree(), new Cypress());
        yard.Put(new CanteenCabin(), d.Between(300, 340), fence + 140, 470);
        yard.Put(new BarrowWorker(), 600, fence + 160, 230, flip: true);
        var drum = yard.Put(new CableDrum(), 520, 1180, 260);
        yard.Put(new TeaWorker(), 330, 1210, 240);
        yard.Put(new LunchWorker(), 720, 1220, 250, flip: true);
        yard.Put(new NappingWorker(), 860, 1330, 280, flip: true);
        // Set from the drum, at x = 690 while the drum is at 520, so the radio stays beside it.
        yard.Put(new SiteRadio(), drum.Foot.X + 170, 1300, 120);
        yard.Put(new Excavator(raised: false), 850, fence + 150, 340, flip: true);
        yard.Put(new Dachshund(), 440, 1320, 120);
        yard.Put(new Pigeon(), 640, 1320, 80);
        yard.Put(new SiteLoo(), 60, fence + 120, 190);
        yard.Put(new PipeStack(), 110, 1300, 180);
        yard.Put(new Wheelbarrow(), 170, 1250, 150);
        yard.Rows(fence + 170, fence + 260).Scatter(3, 90, 110, new TrafficCone(), new BrickPallet(), new Toolbox());
        FillSky(sky);
    }

    /// <summary>The last new house of the street getting its roof, tiles lifted up to the roofers by a telehandler.</summary>
    private static void Roofing(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(740, 780));
        var sky = s.Sky(horizon);
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 50, 20), haze: 0.35f);
        var street = s.Meadow(s.Slope(horizon + 70, horizon + 60, 6), haze: 0.12f);
        var plot = s.SiteGround(s.Slope(horizon + 110, horizon + 100, 8), Worksites.Earth.Mix(Straw, 0.3f));
        // The path widens from 70 to 210 toward the viewer. It starts 10 above the foot of the
        // house, which tucks its far end behind the wall.
        plot.Trail(Poly(350, horizon + 360, 420, horizon + 360, 470, 1360, 260, 1360), Steel.Lighter(0.2f));

        hills.Columns(0, 1024).Row(80, 40, 12, new Tree(), new Pine(), new Tree(), new Cypress(), new Tree());
        street.Columns(0, 1024).Row(150, 14, 16, new Cottage(), new Tree(), new Cottage(), new Cottage(), new Tree(), new Cottage());
        var house = plot.Put(new RoofedHouse(), d.Between(440, 480), horizon + 370, 700);
        // Slope is a point on the roof in house coordinates; both roofers are offset from it, so
        // they stay on the tiles when the house moves.
        plot.PutOn(house, new Roofer(), RoofedHouse.Slope.X - 30, RoofedHouse.Slope.Y + 8, 130);
        plot.PutOn(house, new PlankCarrier(), RoofedHouse.Slope.X + 50, RoofedHouse.Slope.Y + 30, 130);
        plot.Put(new Telehandler(1.3f), d.Between(850, 890), horizon + 420, 520, flip: true);
        // The ladder's x is taken from a point on the house, whose own x is rolled, and its foot
        // is 2 below the house's so that it stands in front.
        plot.Put(new Ladder(climbed: true), house.Spot(-120, 0).X - 20, horizon + 372, 330, flip: true);
        plot.Put(new WindowFitter(), 300, horizon + 480, 230);
        plot.Put(new Skip(), 110, horizon + 440, 210);
        plot.Put(new BrickPallet(), 700, horizon + 470, 170);
        plot.Put(new BarrowWorker(), 150, 1310, 250);
        plot.Put(new Foreman(), 640, 1320, 220, flip: true);
        plot.Put(new PipeStack(), 880, 1320, 170);
        plot.Put(new SandHeap(), 460, 1320, 180);
        plot.Put(new PainterWorker(), 780, 1320, 220, flip: true);
        street.Put(new MixerTruck(), 880, horizon + 80, 190, flip: true);
        plot.Rows(horizon + 400, horizon + 520).Scatter(3, 90, 110, new TrafficCone(), new Toolbox(), new Cat());
        plot.Rows(1260, 1334).Scatter(2, 90, 110, new Wheelbarrow(), new Flowers());
        FillSky(sky);
    }

    /// <summary>
    /// Gives a sky its shared finish: one feature, then clouds, then birds. It needs only the sky
    /// region, since the scene and its dice are reached through that.
    /// </summary>
    private static void FillSky(Region sky)
    {
        // All three motifs are created and one is picked. The type argument is spelled out because
        // the compiler can't infer Motif from three different classes.
        sky.Scatter(1, 160, 130, sky.Scene.Dice.Pick<Motif>(new HotAirBalloon(), new Helicopter(), new Kite()));
        sky.Scatter(4, 260, 160, new Cloud());
        // Swift is listed twice against one Gull, which tilts the mix toward swifts.
        sky.Scatter(3, 110, 90, new Swift(), new Gull(), new Swift());
    }
}
