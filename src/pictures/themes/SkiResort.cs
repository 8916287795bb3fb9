/*
 * Paints winter-sports pictures, one per private composition method, which draws straight into the
 * Scene it receives and returns nothing. A composition lays its sky, then its lands from far to
 * near, then puts motifs on those lands, scatters extras from Props and ends with Finish.
 * Snowfield, Groom and TwilightSky are the shared painters: they draw with a region's pen and hand
 * back a region for the caller to place things on. No state is kept here between pictures, as
 * chance comes from the scene's Dice and daylight colours from its Palette. Positions are in
 * picture units with y growing downwards, so a larger y is lower and nearer.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>Bright days high in the snow: lifts and pistes, ski school and mountain huts, and the village when the lifts close.</summary>
internal sealed class SkiResort : Theme
{
    /// <summary>
    /// Built once per instance. Each "with" makes a changed copy, so the shared palettes keep their
    /// own colours. Zenith does more than tint the sky: Snowfield mixes it into the blue of its
    /// shadows, so a new Zenith here also shifts the snow.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        CountryLights.Glacier with { Zenith = 0x1B5FC4, Sky = 0x4FA2EC, Glow = 0xD8F0FF },
        Palettes.Noon with { Zenith = 0x2050B8, Sky = 0x5AA8F0, Glow = 0xE6F6FF, Rock = 0x7C86AC },
        Palettes.Morning with { Zenith = 0x2A6CD0, Rock = 0x8A8AB0 },
        CountryLights.Alpenglow,
        Palettes.Golden with { Zenith = 0x3070C8, Sky = 0x8CC4F0 },
        CountryLights.Glacier with { Zenith = 0x1A4FA8, Sky = 0x62B8F4, Light = 0xFFFDF6 },
    ];

    /// <summary>
    /// The composition methods are private, so this list is the way to reach them, and a new
    /// picture needs its method added here as well. The arrow body builds a fresh list on each
    /// read, unlike Lights, which is stored.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Chairlift, SkiSchool, HutTerrace, SkiJump, PeakStation, Snowpark, PisteBasherDusk, IceHotelNight, MountainRescue, CrossCountry, ApresSki, SledgingHill];

    /// <summary>A chairlift climbs over a blue piste that winds down a steep white face under the peaks.</summary>
    private static void Chairlift(Scene s)
    {
        var d = s.Dice;
        // The horizon varies a little from picture to picture, but its range stops short of the
        // number given to the mountains behind the snow: at most 470 here against 560 for the
        // massif. The daylight scenes below keep the same margin, so widen a range only with that
        // in mind.
        var sky = s.Sky(d.Between(430, 470));
        s.Massif(d.Between(620, 760), 560, 420, 0.15f);
        s.Mountains(600, 220, 0.3f, snow: true, left: -80, right: 500);
        var ridge = Snowfield(s, Below(-40, 560, 300, 600, 640, 520, 1064, 470), 0.2f);
        var face = Snowfield(s, Below(-40, 1000, 200, 880, 520, 720, 800, 610, 1064, 560));
        // Groom returns the field it was given, so run and face are the same region and the two
        // names only tell the reader where a motif is meant to stand. The winding's numbers come
        // in threes, x, y and width, and the width grows from 40 to 240 as the piste nears the
        // viewer.
        var run = Groom(face, Uplands.Winding(840, 600, 40, 640, 760, 80, 520, 920, 120, 720, 1120, 170, 560, 1400, 240));
        var foot = Snowfield(s, Below(-40, 1180, 260, 1150, 600, 1230, 1064, 1220));

        ridge.Columns(0, 420).Row(110, -10, 40, new Spruce(snowy: true), new SnowyLarch(), new Spruce(snowy: true));
        ridge.Put(new MountainHut(), 180, 620, 200).AsScenery();
        // Each tuple is x, y and size, ordered from the nearest pylon, 560 big at the lower left,
        // to the farthest, 200 big at the upper right. ToList matters because Select is lazy:
        // without it the pylons would be put only when the list was read, and put again at each
        // further reading.
        var pylons = new[] { (150f, 1180f, 560f), (410f, 900f, 420f), (640f, 690f, 300f), (830f, 550f, 200f) }
            .Select(at => face.Put(new LiftPylon(), at.Item1, at.Item2, at.Item3)).ToList();
        // The tops are asked of the placed pylons instead of being typed in, so the wire and its
        // chairs follow when a pylon is moved or resized.
        var tops = pylons.Select(pylon => pylon.Spot(0, -470)).ToList();
        // The points are flattened to x, y pairs: one at the left edge, the four tops in order,
        // one at the right edge. The end points are 150 below the first top and 80 above the last,
        // which carries the climb on past both sides of the picture.
        var wire = s.Land(Line([-40, tops[0].Y + 150, .. tops.SelectMany(top => new[] { top.X, top.Y }), 1064, tops[^1].Y - 80]).Thick(5));
        wire.Pen.Fill(wire.Land.Outline, Ink);
        // Four pylons leave three spans, and i + 1 must stay inside tops, so this bound has to
        // change with the number of pylons.
        for (var i = 0; i < 3; i++)
        {
            var (a, b) = (tops[i], tops[i + 1]);
            var t = d.Between(0.35f, 0.6f);
            // A straight-line blend between two tops, with 4 added to hang the chair just under
            // the wire. For tops at (150, 700) and (410, 500) and t = 0.5 it lands at x 280, y
            // 604. Sizes run 300, 240, 180 along the climb, and the farthest chair is built with 1
            // where the others get 2.
            wire.Put(new ChairliftChair(i == 2 ? 1 : 2), a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t + 4, 300 - i * 60);
        }

        // This chair hangs on the stretch before the first pylon, which the loop doesn't cover. If
        // that pylon's top is at x 150, the wire at x 40 is about 87 below the top, so 110 leaves
        // the chair a little under it.
        wire.Put(new ChairliftChair(), 40, tops[0].Y + 110, 320);
        run.Put(new SkiInstructor(), 700, 1080, 330, flip: true);
        run.Put(new Skier(), 560, 900, 190);
        run.Put(new SkiPupil(0), 470, 1290, 250);
        run.Put(new Skier(), 740, 780, 120, flip: true);
        face.Put(new PisteSignpost(), 880, 1000, 260);
        face.Put(new SnowCannon(), 300, 800, 200);
        face.Put(new PisteMarker(0), 400, 1060, 210);
        face.Put(new PisteMarker(0), 960, 780, 150);
        face.Put(new PisteMarker(1), 720, 640, 110);
        face.Put(new SnowyLarch(), 960, 1170, 380, flip: true);
        face.Put(new Spruce(snowy: true), 60, 950, 260);
        face.Rows(700, 1150).Scatter(6, 90, 160, new Spruce(snowy: true), new SnowyLarch(), new Tobogganer(), new SittingFox(), new Snowman());
        foot.Put(new SkiRack(), 200, 1320, 240);
        foot.Put(new CocoaMug(), 850, 1320, 120);
        foot.Rows(1250, 1330).Scatter(4, 100, 130, new PisteMarker(3), new Songbird(), new RedSquirrel(), new Rucksack());
        // Props builds a new array with newly drawn variants on each call, so the two scatters in
        // this picture don't share motifs. The pictures follow one budget: sixteen extras on the
        // main ground and, where there is a separate foreground, ten more on that.
        face.Rows(700, 1200).Scatter(16, 90, 150, Props(d));
        foot.Rows(1200, 1330).Scatter(10, 90, 170, Props(d));
        Finish(s, sky);
    }

    /// <summary>The ski school's children follow their teacher in a snake down the nursery slope.</summary>
    private static void SkiSchool(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(560, 600));
        s.Mountains(640, 300, 0.25f, snow: true);
        var shelf = Snowfield(s, s.Slope(640, 620, 12), 0.25f);
        var slope = Snowfield(s, Below(-40, 760, 300, 720, 700, 690, 1064, 700));
        // The teacher and pupils are later put on track, which is the slope itself with a groomed
        // band painted into it. The band swings from left to right and back, widening from 40 to
        // 220.
        var track = Groom(slope, Uplands.Winding(120, 740, 40, 380, 860, 70, 620, 960, 110, 420, 1120, 150, 700, 1400, 220));

        shelf.Columns(0, 1040).Row(130, -20, 20, new Chalet(snowy: true), new Spruce(snowy: true), new Chalet(snowy: true), new SnowyHouse(), new Spruce(snowy: true));
        // The teacher leads from the front, so this figure has the largest y and size of the
        // group. Keep its size range above the first pupil's 300 or the depth of the line is lost.
        track.Put(new SkiInstructor(), 660, 1290, d.Between(520, 560), flip: true);
        (float X, float Y, float Size, int Pose)[] snake = [(470, 1140, 300, 0), (300, 1050, 250, 1), (470, 960, 200, 2), (640, 890, 170, 0), (470, 840, 140, 1), (280, 800, 115, 2)];
        // The pupils run from near to far: y falls from 1140 to 800 while size falls from 300 to
        // 115, and x swings between 280 and 640 to make the snake. Change y and size together, as
        // perspective comes only from these numbers. The poses repeat 0, 1, 2, so neighbours
        // differ.
        foreach (var (x, y, size, pose) in snake)
        {
            track.Put(new SkiPupil(pose), x, y, size, flip: true);
        }

        slope.Put(new SkiPupil(3), 170, 1250, 260);
        slope.Put(new Snowman(), 900, 1040, 270);
        slope.Put(new SkiRack(), 900, 1300, 280, flip: true);
        slope.Put(new PisteMarker(3), 120, 980, 230);
        slope.Put(new PisteMarker(0), 820, 780, 150);
        slope.Put(new PisteSignpost(), 60, 780, 200);
        slope.Put(new CocoaMug(), 340, 1320, 120);
        slope.Put(new SnowyLarch(), 980, 860, 300);
        slope.Put(new SlalomGate(), 560, 770, 150);
        sky.Put(new RescueHelicopter(), 760, 330, 230, flip: true);
        slope.Rows(760, 1300).Scatter(6, 90, 150, new Tobogganer(), new Songbird(), new Spruce(snowy: true), new SittingFox(), new Rucksack());
        slope.Rows(740, 1330).Scatter(16, 90, 150, Props(d));
        Finish(s, sky);
    }

    /// <summary>The sunny terrace of a mountain hut: deckchairs, parasols and hot chocolate, with the peaks across the valley.</summary>
    private static void HutTerrace(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(480, 520));
        s.Massif(d.Between(650, 800), 640, 400, 0.2f);
        s.Mountains(660, 240, 0.35f, snow: true, right: 600);
        var vale = Snowfield(s, s.Slope(650, 620, 20), 0.3f);
        var snow = Snowfield(s, Below(-40, 900, 400, 840, 700, 820, 1064, 800));
        var deck = s.Land(Below(-40, 1010, 1064, 1010));
        // The joints between the boards lie at 1040 + 20i + 4i², that is 1040, 1064, 1096, 1136,
        // so each gap is 8 wider than the one before and the flat deck seems to come towards the
        // viewer. The white strip, 12 high, starts at the deck's edge at 1010, and its shadow
        // starts where the strip ends, at 1022.
        deck.Pen.Fill(deck.Land.Outline, Down(Wood.Lighter(0.15f), Wood.Darker(0.15f)))
            .Lines(Many(9, i => Line(0, 1040 + i * i * 4 + i * 20, Scene.Width, 1040 + i * i * 4 + i * 20)), Bark.Alpha(0.45f), 3)
            .With(Box(-40, 1010, 1104, 12), White).Cast(Box(-40, 1022, 1104, 20), 0.2f);

        vale.Columns(0, 1040).Row(90, 40, 20, new Spruce(snowy: true), new SnowyLarch(), new Chalet(snowy: true), new Spruce(snowy: true));
        snow.Put(new MountainHut(), d.Between(300, 360), 1000, d.Between(620, 660));
        snow.Put(new LiftPylon(), 900, 920, 330);
        snow.Put(new Skier(), 760, 860, 150, flip: true);
        snow.Put(new SkiRack(), 740, 1000, 230);
        snow.Put(new Spruce(snowy: true), 990, 1000, 260);
        snow.Put(new PisteMarker(1), 640, 890, 140);
        deck.Put(new TerraceDeckchair(basking: true), 200, 1210, 330);
        deck.Put(new TerraceDeckchair(), 470, 1180, 260, flip: true);
        deck.Put(new Parasol(), 720, 1160, 330);
        deck.Put(new SkiFan(2), 870, 1300, 320, flip: true);
        deck.Put(new CocoaMug(), 560, 1320, 150);
        deck.Put(new CocoaMug(), 370, 1300, 120);
        deck.Put(new Rucksack(), 80, 1320, 130);
        deck.Put(new Songbird(), 620, 1100, 90);
        deck.Put(new Lantern(), 990, 1120, 120);
        snow.Rows(840, 990).Scatter(4, 90, 120, new Snowman(), new Tobogganer(), new PisteMarker(0), new SittingFox());
        deck.Put(new BistroTable(), 620, 1240, 200);
        deck.Put(new SkiBoots(), 300, 1330, 120);
        deck.Put(new FlaskAndCups(), 960, 1330, 130);
        snow.Put(new Snowshoes(), 960, 900, 140);
        snow.Put(new SkiFan(1), 580, 960, 200);
        deck.Put(new AlpineChough(), 430, 1060, 95);
        snow.Put(new Snowboarder(0), 520, 900, 170);
        deck.Put(new SkiHelmet(), 760, 1330, 110);
        snow.Put(new WindSock(), 60, 940, 220);
        snow.Rows(830, 1000).Scatter(16, 90, 150, Props(d));
        deck.Rows(1080, 1330).Scatter(10, 90, 170, Props(d));
        Finish(s, sky);
    }

    /// <summary>A jumper sails over the landing hill below the tower while the crowd waves flags at the outrun.</summary>
    private static void SkiJump(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(520, 560));
        s.Mountains(620, 300, 0.3f, snow: true);
        var wood = s.Treeline(s.Slope(640, 600, 14), 60, 0.3f);
        var hill = Snowfield(s, Below(-40, 1080, 300, 980, 620, 760, 860, 640, 1064, 560));
        // The landing's upper edge keeps 50 to 60 below the hill's, for example 1030 against 980
        // at x 300, which leaves a strip of loose snow along the crest. Move both outlines
        // together. As landing is the same region as hill, the markers and cannon below stand on
        // the hill.
        var landing = Groom(hill, Below(-40, 1120, 300, 1030, 620, 820, 900, 660, 1064, 610));
        var outrun = Snowfield(s, Below(-40, 1150, 1064, 1170));

        hill.Put(new SkiJumpTower(), 760, 860, d.Between(700, 740));
        hill.Put(new Spruce(snowy: true), 970, 760, 300);
        hill.Put(new SnowyLarch(), 120, 1000, 260);
        // The jumper is in mid-air, so he goes on the scene's front and not on the hill or the
        // outrun.
        s.Front().Put(new SkiJumper(), d.Between(380, 440), d.Between(560, 620), d.Between(360, 400));
        landing.Put(new PisteMarker(1), 520, 970, 150);
        landing.Put(new PisteMarker(1), 720, 830, 120);
        landing.Put(new SnowCannon(), 880, 720, 150);
        outrun.Columns(0, 1064).Row(190, -60, 0, new Pennants(7));
        outrun.Put(new SkiFan(0), 150, 1320, 330);
        outrun.Put(new SkiFan(3), 330, 1300, 290);
        outrun.Put(new SkiFan(2), 520, 1330, 260, flip: true);
        outrun.Put(new SkiFan(0), 720, 1310, 300, flip: true);
        outrun.Put(new RescueDog(sitting: true), 900, 1330, 190, flip: true);
        outrun.Put(new SkiRack(), 960, 1230, 200);
        outrun.Put(new SlalomGate(false), 600, 1220, 150);
        outrun.Put(new BistroTable(), 60, 1220, 150);
        outrun.Rows(1190, 1250).Scatter(4, 90, 110, new CocoaMug(), new Rucksack(), new WoodenSledge(), new Songbird());
        hill.Rows(900, 1100).Columns(0, 320).Scatter(3, 100, 130, new Spruce(snowy: true), new SittingFox(), new Snowman());
        hill.Rows(860, 1120).Scatter(16, 90, 150, Props(d));
        outrun.Rows(1170, 1330).Scatter(10, 90, 170, Props(d));
        Finish(s, sky);
    }

    /// <summary>The cable car's top station on the summit, gondolas coming up out of a sea of cloud.</summary>
    private static void PeakStation(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(760, 800));
        s.Mountains(900, 360, 0.45f, snow: true);
        var clouds = s.Land(Below(-40, 860, 200, 830, 500, 870, 800, 820, 1064, 850), 0.2f);
        // Fourteen circles, 80 apart from x -20 to 1020, make the billows. Height repeats every
        // three and size every four, so the pattern comes round only after twelve. Even the
        // smallest, 60 across the radius, overlaps its neighbours at this spacing, so no gap opens
        // in the cloud edge.
        clouds.Pen.Fill(clouds.Land.Outline, Down(White, s.Palette.Cloud.Mix(Azure, 0.2f))).With(Many(14, i => Circle(i * 80 - 20, 860 + i % 3 * 14, 60 + i % 4 * 14)), White);
        var peak = Snowfield(s, Below(-40, 1100, 120, 980, 300, 720, 440, 640, 620, 650, 780, 760, 1064, 900));
        var rocks = s.Land(Blob(600, 1000, 780, 900, 1060, 960, 1064, 1200, 700, 1150));
        // The dark shape inside the rock gives it a shaded right side, and five white slivers lie
        // on it as snow. The remainder i % 2 starts every other sliver 40 lower, which turns a
        // sloping streak into a level one.
        rocks.Pen.Fill(rocks.Land.Outline, Down(s.Palette.Rock.Lighter(0.2f), s.Palette.Rock.Darker(0.2f))).Cast(Blob(800, 920, 1060, 980, 1064, 1200, 880, 1150), 0.3f)
            .With(Many(5, i => Leaf(640 + i * 80, 960 + i % 2 * 40, 700 + i * 80, 1000, 14)), White);
        var terrace = Snowfield(s, Below(-40, 1200, 500, 1170, 1064, 1230));

        var station = peak.Put(new SummitStation(), d.Between(400, 460), 700, d.Between(520, 560));
        // The station's x and size are both drawn by chance, so the wheel must be looked up after
        // the station is placed. The cables and both cars are measured from this point and move
        // with it.
        var wheel = station.Spot(165, -195);
        // Two cables leave the wheel 16 apart and are 40 apart at x 1100, as the lower one drops
        // 560 and the upper 520. The widening gap makes them seem to come nearer. Joining them
        // with | lets one fill paint both.
        var wire = s.Land(Line(wheel.X, wheel.Y, 1100, wheel.Y + 520).Thick(4) | Line(wheel.X, wheel.Y + 16, 1100, wheel.Y + 560).Thick(4));
        wire.Pen.Fill(wire.Land.Outline, Ink);
        wire.Put(new CableCar(), wheel.X + 330, wheel.Y + 170, 260);
        wire.Put(new CableCar(), wheel.X + 500, wheel.Y + 270, 180).AsScenery();
        peak.Put(new SummitCross(), 170, 760, 300);
        peak.Put(new ViewingScope(), 730, 830, 210);
        peak.Put(new PisteSignpost(), 90, 1000, 230);
        rocks.Put(new Ibex(), 880, 1000, 200, flip: true);
        terrace.Put(new SkiFan(1), 200, 1300, 340);
        terrace.Put(new SkiFan(2), 420, 1320, 280, flip: true);
        terrace.Put(new Snowboarder(0), 700, 1320, 280);
        terrace.Put(new RescueDog(), 920, 1330, 230, flip: true);
        // The columns stop at 600 because the rocks begin there, which keeps these figures on the
        // open snow of the summit.
        peak.Rows(820, 1150).Columns(0, 600).Scatter(6, 100, 160, new SkiPupil(2), new BistroTable(), new SkiRack(), new PisteMarker(2), new Rucksack(), new Snowman());
        sky.Put(new SoaringEagle(), 820, 260, 170);
        sky.Put(new RescueHelicopter(), 200, 300, 200);
        peak.Rows(760, 1160).Scatter(16, 90, 150, Props(d));
        terrace.Rows(1200, 1330).Scatter(10, 90, 170, Props(d));
        Finish(s, sky);
    }

    /// <summary>Snowboarders fly off the kickers and slide the rails of the snowpark under a row of flags.</summary>
    private static void Snowpark(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(380, 420));
        s.Massif(d.Between(250, 400), 480, 360, 0.2f);
        var back = Snowfield(s, s.Slope(480, 540, 20), 0.2f);
        var park = Snowfield(s, Below(-40, 680, 500, 620, 1064, 700));
        // The rim sags from 1000 at the sides to 1080 in the middle, and the box cuts the shape
        // off at 1140, about where the front snow begins. Lowering the front snow without
        // deepening the box would open a gap between them.
        var pipe = s.Land(Below(-40, 1000, 200, 1050, 512, 1080, 820, 1050, 1064, 1000) & Box(-40, 0, 1104, 1140));
        // The curves shape the hollow: each starts 22 lower than the last at the sides but only 10
        // lower in the middle. The last runs from 1120 at the sides to 1140 in the middle, which
        // is just where the box ends the pipe.
        pipe.Pen.Fill(pipe.Land.Outline, Down(0xEAF2FF, 0xB8CCEC)).Lines(Many(6, i => Curve(-40, 1010 + i * 22, 512, 1090 + i * 10, 1064, 1010 + i * 22)), 0xA8BEE4, 2);
        var front = Snowfield(s, Below(-40, 1140, 1064, 1130));

        back.Columns(0, 1064).Row(120, -10, 40, new Spruce(snowy: true), new SnowyLarch());
        park.Columns(0, 1064).Row(200, 30, 0, new Pennants(6));
        park.Put(new ParkKicker(), 360, 900, d.Between(420, 460));
        // Like the ski jumper, this rider is off the ground and goes on the scene's front. The x
        // range begins to the right of the kicker at 360, so the flight reads as coming off its
        // lip.
        s.Front().Put(new Snowboarder(1), d.Between(560, 640), 620, d.Between(380, 420));
        park.Put(new ParkRail(), 800, 980, 320);
        park.Put(new Snowboarder(2), 820, 820, 260, flip: true);
        park.Put(new SnowCannon(), 960, 720, 170, flip: true);
        park.Put(new LiftPylon(), 110, 760, 260);
        park.Put(new SlalomGate(), 260, 740, 140);
        pipe.Put(new Snowboarder(0), 420, 1090, 270, flip: true);
        front.Put(new SkiFan(3), 130, 1320, 300);
        front.Put(new SkiFan(1), 340, 1320, 320, flip: true);
        front.Put(new ParkKicker(), 660, 1300, 260, flip: true);
        front.Put(new SkiRack(), 900, 1320, 240);
        front.Put(new CocoaMug(), 520, 1330, 110);
        park.Rows(700, 990).Scatter(5, 90, 140, new PisteMarker(1), new SkiPupil(0), new Snowman(), new Rucksack(), new WoodenSledge());
        park.Rows(660, 990).Scatter(16, 90, 150, Props(d));
        front.Rows(1150, 1330).Scatter(10, 90, 170, Props(d));
        Finish(s, sky);
    }

    /// <summary>After the last run a piste basher combs the slope under its lamps, as the sky turns rose and violet.</summary>
    private static void PisteBasherDusk(Scene s)
    {
        var d = s.Dice;
        // This replaces s.Sky, so the light is the same late glow under each entry of Lights. The
        // snowfields below need dusk: true to match, because nothing passes the setting on to
        // them.
        var sky = TwilightSky(s, 620);
        s.Mountains(660, 320, 0.2f, snow: true);
        var far = Snowfield(s, s.Slope(660, 700, 20), 0.3f, dusk: true);
        var slope = Snowfield(s, Below(-40, 800, 400, 760, 800, 820, 1064, 780), dusk: true);
        // The same outline is given to both calls, so the whole field is combed. Change the two
        // copies together: Groom cuts its run to the field, so a differing outline would leave
        // part of the snow uncombed.
        var combed = Groom(Snowfield(s, Below(-40, 1020, 300, 940, 700, 900, 1064, 960), dusk: true), Below(-40, 1020, 300, 940, 700, 900, 1064, 960), dusk: true);

        far.Columns(600, 1040).Row(130, 10, 30, new Chalet(snowy: true), new SnowyHouse(), new Spruce(snowy: true));
        far.Put(new LiftPylon(), 200, 720, 220).AsScenery();
        slope.Put(new LiftPylon(), 420, 880, 330);
        slope.Put(new SnowCannon(), 850, 880, 220, flip: true);
        slope.Put(new Spruce(snowy: true), 80, 900, 280);
        slope.Put(new SnowyLarch(), 990, 900, 260);
        combed.Put(new PisteBasher(), d.Between(480, 560), 1180, d.Between(620, 680), flip: true);
        combed.Put(new PisteMarker(0), 150, 1100, 230);
        combed.Put(new PisteMarker(0), 860, 1050, 170);
        combed.Put(new PisteSignpost(), 940, 1300, 270);
        combed.Put(new SnowTorch(), 90, 1320, 230);
        combed.Put(new MountainRescuer(), 260, 1320, 300);
        combed.Put(new RescueDog(sitting: true), 420, 1330, 190);
        combed.Put(new SkiRack(), 720, 1330, 220);
        slope.Rows(800, 900).Scatter(4, 90, 120, new SittingFox(), new WoodenSledge(), new SlalomGate(false), new Snowman());
        combed.Put(new SkiFan(2), 1000, 1120, 220, flip: true);
        combed.Put(new Snowshoes(), 600, 1320, 140);
        combed.Put(new FlaskAndCups(), 820, 1320, 120);
        slope.Put(new SkiPupil(2), 640, 860, 130);
        slope.Put(new Woodpile(snowy: true), 280, 850, 120);
        combed.Put(new SkiBoots(), 150, 1200, 110);
        combed.Put(new RescueAkja(), 620, 1250, 220);
        slope.Put(new TicketKiosk(), 160, 860, 180);
        combed.Put(new SkiHelmet(), 480, 1330, 110);
        slope.Put(new AvalancheSign(), 560, 880, 170);
        slope.Put(new WindSock(), 980, 820, 160);
        slope.Put(new RedDeer(), 720, 880, 150);
        combed.Put(new Skier(), 320, 1080, 150);
        slope.Rows(780, 900).Scatter(16, 90, 150, Props(d));
        combed.Rows(980, 1330).Scatter(10, 90, 170, Props(d));
        // The night flag of Finish is separate from the one on TwilightSky. Here the sky has its
        // dusk colours, yet Finish is still told night to keep clouds and rooks away.
        Finish(s, sky, night: true);
    }

    /// <summary>The ice hotel glows blue from within under the stars, torches lit along the way to its door.</summary>
    private static void IceHotelNight(Scene s)
    {
        var d = s.Dice;
        // With night set, the darker blue colours are chosen in place of the violet and rose ones.
        // The horizon at 700 also sets how far down the stars reach and where the moon stands.
        var sky = TwilightSky(s, 700, night: true);
        s.Treeline(s.Slope(760, 720, 20), 80, 0.3f);
        var field = Snowfield(s, s.Slope(800, 820, 16), 0.1f, dusk: true);
        // The way is cut to the field's outline so that its paint can't spill over the snow's
        // edge. It starts at x 512, the same x as the hotel, so the path leads to the building;
        // move one and the other must follow.
        var way = Uplands.Winding(512, 960, 60, 560, 1100, 120, 480, 1400, 220) & field.Land.Outline;
        // The way is painted here and not with Groom, which would add combed stripes and a blue
        // edge. Its own bounds are handed to Specks, so the sparkle is kept to the area around the
        // path.
        field.Pen.Fill(way, Down(0xC8D8F0, 0xE8F0FF)).With(Grounds.Specks(d, way.Bounds, 40, 4), White.Alpha(0.6f));
        var path = field;
        var near = Snowfield(s, Below(-40, 1140, 300, 1180, 700, 1170, 1064, 1130), dusk: true);

        field.Put(new IceHotel(), 512, 990, d.Between(600, 640));
        field.Put(new Spruce(snowy: true), 80, 950, 330);
        field.Put(new SnowyLarch(), 960, 960, 340, flip: true);
        field.Put(new SnowTorch(), 250, 1040, 200);
        field.Put(new SnowTorch(), 780, 1040, 180);
        path.Put(new SkiFan(2), 600, 1200, 290, flip: true);
        path.Put(new WoodenSledge(), 420, 1130, 170);
        near.Put(new SkiFan(4), 170, 1320, 340);
        near.Put(new SnowTorch(), 900, 1320, 260);
        near.Put(new RescueDog(), 720, 1330, 240, flip: true);
        near.Put(new SnowyOwl(), 980, 1180, 120);
        field.Rows(1000, 1120).Scatter(5, 100, 140, new Snowman(), new SittingFox(), new SkiRack(), new BistroTable(), new SnowTube());
        near.Rows(1180, 1330).Columns(320, 640).Scatter(2, 100, 130, new Rucksack(), new CocoaMug());
        near.Put(new SkiFan(0), 440, 1310, 260, flip: true);
        field.Put(new SnowTube(), 860, 1120, 170, flip: true);
        field.Put(new Snowshoes(), 180, 1120, 150);
        near.Put(new FlaskAndCups(), 600, 1330, 120);
        field.Put(new SkiPupil(1), 330, 1080, 150);
        field.Put(new AlpineChough(), 700, 1120, 90);
        near.Put(new SkiBoots(), 820, 1200, 110);
        field.Put(new Bobsleigh(), 700, 1060, 190, flip: true);
        near.Put(new SkiHelmet(), 560, 1250, 110);
        near.Put(new Lantern(), 1000, 1250, 130);
        field.Put(new AvalancheSign(), 900, 1010, 170);
        field.Put(new Tobogganer(), 130, 1070, 150);
        near.Put(new Spruce(snowy: true), 1000, 1330, 260);
        field.Put(new Snowboarder(2), 420, 1040, 160);
        near.Put(new RedDeer(), 860, 1200, 170, flip: true);
        near.Put(new Woodpile(snowy: true), 330, 1330, 140);
        field.Put(new Skier(), 960, 1110, 140, flip: true);
        near.Put(new Rucksack(), 60, 1330, 120);
        field.Rows(980, 1130).Scatter(16, 90, 150, Props(d));
        near.Rows(1160, 1330).Scatter(10, 90, 170, Props(d));
        Finish(s, sky, night: true);
    }

    /// <summary>The rescue helicopter hovers over a steep couloir while the rescuers and their dog climb to help.</summary>
    private static void MountainRescue(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(700, 740));
        s.Massif(d.Between(700, 820), 860, 520, 0.1f);
        var couloir = Snowfield(s, Below(-40, 760, 220, 820, 420, 960, 700, 1060, 1064, 1140), 0.05f);
        var crag = s.Land(Blob(-40, 900, 120, 860, 300, 960, 320, 1100, 200, 1200, -40, 1200));
        // Four snow slivers step down the crag, each starting at the x where the last one ended.
        // The first runs from (-20, 880) to (60, 900) and the second starts at (60, 900). After
        // that each begins slightly higher than the last one's end, by 4 and then 8.
        crag.Pen.Fill(crag.Land.Outline, Down(s.Palette.Rock.Lighter(0.2f), s.Palette.Rock.Darker(0.25f))).Cast(Blob(160, 900, 320, 980, 320, 1120, 180, 1160), 0.3f)
            .With(Many(4, i => Leaf(-20 + i * 80, 880 + i * 20, 60 + i * 80, 900 + i * 24, 16)), White);
        var ledge = Snowfield(s, Below(-40, 1200, 400, 1160, 800, 1220, 1064, 1200));

        // The helicopter hovers in front of everything, so it is put on the scene's front. Its
        // size of 520 to 560 is greater than that of the rescuer on the ledge, which makes it the
        // main subject.
        s.Front().Put(new RescueHelicopter(), d.Between(520, 600), d.Between(380, 440), d.Between(520, 560));
        couloir.Put(new SkiFan(3), 700, 1000, 200, flip: true);
        couloir.Put(new SnowyLarch(), 960, 1120, 300);
        couloir.Put(new PisteMarker(2), 560, 960, 150);
        couloir.Put(new WoodenSledge(), 860, 1150, 180);
        crag.Put(new Ibex(), 180, 900, 180);
        ledge.Put(new MountainRescuer(), 330, 1320, d.Between(400, 440));
        ledge.Put(new RescueDog(), 610, 1320, 320);
        ledge.Put(new SnowTorch(), 80, 1300, 220);
        ledge.Put(new PisteSignpost(), 930, 1310, 280, flip: true);
        ledge.Put(new Rucksack(), 800, 1330, 130);
        // The crag reaches to x 320, so starting the columns at 380 leaves these figures on the
        // snow of the couloir.
        couloir.Rows(900, 1150).Columns(380, 1000).Scatter(5, 90, 140, new Spruce(snowy: true), new SnowCannon(), new SkiRack(), new Snowboarder(0), new SittingFox());
        sky.Put(new SoaringEagle(), 200, 200, 140);
        ledge.Put(new FlaskAndCups(), 720, 1230, 120);
        ledge.Put(new Snowshoes(), 480, 1240, 150);
        couloir.Put(new SkiPupil(3), 440, 1120, 150);
        ledge.Put(new WoodenSledge(), 180, 1220, 170);
        couloir.Put(new AlpineChough(), 820, 900, 95);
        ledge.Put(new SkiBoots(), 1000, 1220, 110);
        ledge.Put(new RescueAkja(), 660, 1230, 260);
        crag.Put(new WindSock(), 60, 880, 220);
        couloir.Put(new AvalancheSign(), 420, 900, 200);
        crag.Put(new SummitCross(), 250, 900, 200);
        ledge.Put(new SkiHelmet(), 880, 1230, 110);
        ledge.Put(new Lantern(), 540, 1330, 120);
        couloir.Put(new Skier(), 620, 1080, 150, flip: true);
        ledge.Put(new Woodpile(snowy: true), 60, 1210, 130);
        couloir.Put(new RedDeer(), 980, 1010, 150, flip: true);
        couloir.Rows(840, 1160).Scatter(16, 90, 150, Props(d));
        ledge.Rows(1200, 1330).Scatter(10, 90, 170, Props(d));
        Finish(s, sky);
    }

    /// <summary>Twin tracks wind through golden larches, and the cross-country skiers glide along them.</summary>
    private static void CrossCountry(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(460, 500));
        s.Mountains(520, 260, 0.35f, snow: true);
        var wood = s.Treeline(s.Slope(560, 520, 20), 70, 0.35f);
        var meadow = Snowfield(s, s.Slope(600, 640, 24), 0.1f);
        // The three windings in this picture share the same five centre points and differ only in
        // width. Copy a change of x or y to all of them, or the tracks will leave the prepared
        // course.
        var course = Uplands.Winding(880, 640, 30, 620, 760, 60, 300, 880, 90, 540, 1060, 130, 820, 1400, 200);
        // The ski tracks come from taking a narrower winding out of a wider one, which leaves a
        // thin band on either side. The widths differ by 3 at the far end (8 and 5) and by 18 at
        // the near end (56 and 38), so the pair spreads towards the viewer. The base fill is cut
        // to the meadow, while the line around the course follows it uncut.
        meadow.Pen.Fill(course & meadow.Land.Outline, Down(White, 0xE8F0FA)).Lines(course, 0xC4D4EC, 6)
            .Lines(Uplands.Winding(880, 640, 8, 620, 760, 16, 300, 880, 24, 540, 1060, 36, 820, 1400, 56) - Uplands.Winding(880, 640, 5, 620, 760, 11, 300, 880, 16, 540, 1060, 25, 820, 1400, 38), 0x9FB6DE, 2.5f);

        meadow.Columns(0, 1064).Row(150, 30, 40, new SnowyLarch(), new Spruce(snowy: true), new SnowyLarch());
        meadow.Put(new SnowyLarch(), 90, 1200, d.Between(640, 700));
        meadow.Put(new SnowyLarch(), 960, 1000, 520, flip: true);
        meadow.Put(new SnowyLarch(), 160, 820, 340);
        meadow.Put(new NordicSkier(), 560, 1240, d.Between(420, 460));
        meadow.Put(new NordicSkier(gliding: true), 380, 920, 260, flip: true);
        meadow.Put(new NordicSkier(), 680, 770, 170);
        meadow.Put(new Fingerpost(), 800, 960, 240);
        meadow.Put(new RedDeer(), 900, 780, 180, flip: true);
        meadow.Put(new RescueDog(), 300, 1320, 230);
        meadow.Put(new SittingFox(), 740, 1140, 140);
        meadow.Put(new WoodenSledge(), 900, 1320, 200);
        meadow.Put(new SkiFan(2), 130, 980, 200);
        meadow.Rows(680, 1300).Scatter(8, 90, 150, new Spruce(snowy: true), new RedSquirrel(), new Songbird(), new Rucksack(), new Snowman(), new PisteMarker(3), new Woodpile(snowy: true));
        meadow.Put(new Snowshoes(), 400, 1320, 160);
        meadow.Put(new FlaskAndCups(), 640, 1330, 120);
        meadow.Put(new AlpineChough(), 760, 1000, 95);
        meadow.Put(new SkiFan(4), 240, 760, 200);
        meadow.Put(new Spruce(snowy: true), 980, 1300, 300);
        meadow.Put(new SkiBoots(), 90, 1330, 110);
        meadow.Put(new SnowTorch(), 420, 1090, 180);
        meadow.Put(new AvalancheSign(), 120, 1040, 200);
        meadow.Put(new Bobsleigh(), 380, 1180, 200);
        meadow.Put(new Lantern(), 860, 1180, 130);
        meadow.Put(new BistroTable(), 120, 1320, 180);
        meadow.Put(new Tobogganer(), 660, 920, 150);
        meadow.Rows(640, 1330).Scatter(16, 90, 150, Props(d));
        Finish(s, sky);
    }

    /// <summary>When the lifts close the village square fills: hot drinks at the stall, skis over shoulders, and lamps coming on at twilight.</summary>
    private static void ApresSki(Scene s)
    {
        var d = s.Dice;
        var sky = TwilightSky(s, 560);
        s.Massif(d.Between(300, 700), 560, 380, 0.1f);
        var village = Snowfield(s, s.Slope(620, 600, 10), 0.2f, dusk: true);
        var square = s.Land(Below(-40, 880, 1064, 880));
        // The paving lines fall at 900, 934.8, 971.2 and so on, each gap 1.6 wider than the last,
        // for depth. The forty patches of snow are spaced by arithmetic and not by dice: x steps
        // by 53 and wraps at 1064, so number 20 is at 1060 and number 21 at 49, while y goes
        // steadily down by 11.
        square.Pen.Fill(square.Land.Outline, Down(0xB8C4DC, 0x8E9CBE)).Lines(Many(14, i => Line(0, 900 + i * 34 + i * i * 0.8f, Scene.Width, 900 + i * 34 + i * i * 0.8f)), Ink.Alpha(0.15f), 2)
            .With(Many(40, i => Oval(i * 53 % 1064, 920 + i * 11, 40, 6)), White.Alpha(0.6f));

        village.Columns(0, 1064).Row(230, -20, 40, new Chalet(snowy: true), new SnowyHouse(), new Chalet(snowy: true), new SnowyHouse());
        square.Put(new MulledWineStall(), d.Between(380, 440), 1020, d.Between(480, 520));
        square.Put(new StreetLamp(), 820, 1060, 380);
        square.Put(new SkiRack(), 880, 960, 220);
        square.Put(new SkiFan(1), 120, 1160, 360);
        square.Put(new SkiFan(2), 680, 1200, 320, flip: true);
        square.Put(new SkiFan(3), 300, 1320, 300);
        square.Put(new SkiFan(0), 900, 1320, 330, flip: true);
        square.Put(new BistroTable(), 520, 1300, 240);
        square.Put(new RescueDog(sitting: true), 720, 1330, 180);
        square.Put(new SnowTorch(), 60, 980, 220);
        square.Put(new Snowman(), 200, 960, 200);
        square.Put(new WoodenSledge(), 990, 1180, 150, flip: true);
        square.Rows(960, 1100).Columns(560, 800).Scatter(2, 100, 120, new CocoaMug(), new Rucksack());
        var lamps = s.Front();
        // The string of lamps spans the picture above the square, so it is centred at x 512 on the
        // scene's front and not on the village or the square.
        lamps.Put(new Pennants(10, lamps: true), 512, 700, 1000).AsScenery();
        square.Put(new SkiBoots(), 400, 1200, 120);
        square.Put(new FlaskAndCups(), 620, 1080, 120);
        square.Put(new SkiFan(4), 560, 960, 220, flip: true);
        square.Put(new Snowshoes(), 1000, 1040, 150);
        square.Put(new AlpineChough(), 250, 1160, 90);
        square.Put(new SkiPupil(2), 900, 1120, 160, flip: true);
        square.Put(new TicketKiosk(), 90, 930, 230);
        square.Put(new SkiHelmet(), 450, 1100, 110);
        square.Put(new Woodpile(snowy: true), 980, 1000, 140);
        square.Put(new Lantern(), 800, 1330, 120);
        square.Put(new Tobogganer(), 240, 1060, 150);
        square.Put(new SkiPupil(0), 1000, 1130, 170, flip: true);
        square.Put(new Cat(), 440, 1330, 110);
        square.Put(new Skier(), 760, 950, 140, flip: true);
        square.Rows(900, 1330).Scatter(16, 90, 150, Props(d));
        Finish(s, sky, night: true);
    }

    /// <summary>Children race down the round sledging hill on tubes and toboggans, and pull their sledges back up.</summary>
    private static void SledgingHill(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(620, 660));
        s.Mountains(700, 260, 0.3f, snow: true);
        // The outline makes a rounded hill: it rises from 1000 at the left to 640 near x 380 and
        // falls again to 900 at the right. The run starts at (420, 660), just under that crown, so
        // if you reshape the hill, move the start of the run too.
        var hill = Snowfield(s, Below(-40, 1000, 100, 820, 380, 640, 640, 660, 900, 800, 1064, 900));
        var run = Groom(hill, Uplands.Winding(420, 660, 40, 380, 820, 90, 460, 1000, 150, 400, 1400, 240));
        var foot = Snowfield(s, Below(-40, 1180, 500, 1220, 1064, 1160));

        hill.Put(new MountainHut(), 600, 680, 240).AsScenery();
        hill.Put(new SkiFan(4), 700, 900, 260, flip: true);
        hill.Put(new SkiFan(4), 850, 1050, 320, flip: true);
        run.Put(new SnowTube(), 430, 880, 220);
        run.Put(new SnowTube(), 400, 1140, 320);
        run.Put(new Tobogganer(), 380, 740, 150);
        hill.Put(new WoodenSledge(), 160, 1000, 230);
        hill.Put(new SkiPupil(3), 160, 860, 190);
        hill.Put(new Snowman(), 960, 850, 240);
        hill.Put(new Spruce(snowy: true), 80, 760, 240);
        foot.Put(new SkiFan(3), 120, 1320, 330);
        foot.Put(new SkiFan(2), 700, 1330, 300, flip: true);
        foot.Put(new RescueDog(), 900, 1320, 250, flip: true);
        foot.Put(new CocoaMug(), 540, 1330, 130);
        hill.Rows(760, 1150).Scatter(6, 90, 150, new SnowyLarch(), new PisteMarker(3), new SittingFox(), new Songbird(), new Rucksack(), new BistroTable());
        hill.Rows(700, 1160).Scatter(16, 90, 150, Props(d));
        foot.Rows(1200, 1330).Scatter(10, 90, 170, Props(d));
        Finish(s, sky);
    }

    /// <summary>A sky of the last light, whatever the day's palette: deep blue above, rose and gold on the horizon, the first stars out.</summary>
    private static Region TwilightSky(Scene s, float horizon, bool night = false)
    {
        // The land covers the whole picture and not only the part above the horizon, so there is
        // paint behind the hills wherever their outlines dip.
        var sky = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = sky.Pen;
        Colour zenith = night ? 0x0E1A4A : 0x1E2A6E, middle = night ? 0x2A3C8A : 0x6A4C9E, glow = night ? 0x5A8AC8 : 0xF29A7A;
        // The glow goes down first over the full height, and the gradient is laid on top as far as
        // the horizon. The gradient ends in this same glow, so no seam shows at the horizon and
        // the part below it isn't left bare.
        p.Fill(sky.Land.Outline, glow.Exact);
        p.Fill(Box(0, 0, Scene.Width, horizon), Down(zenith.Exact, middle.Exact, glow.Exact));
        // Stars are limited to the upper seven tenths of the sky, clear of the bright band: a
        // horizon of 700 stops them at 490. The moon hangs at a quarter of the horizon, here 175,
        // towards the right.
        p.Stars(horizon * 0.7f);
        sky.Put(new Moon(), s.Dice.Between(700, 880), horizon * 0.25f, 130);
        // Callers get only a band of the sky, from 60 down to 200 above the horizon; for 620 that
        // is 60 to 420. The horizon must therefore be more than 260 for the band to have any
        // height.
        return sky.Rows(60, horizon - 200);
    }

    /// <summary>Snow, white in the sun and blue in the hollows.</summary>
    private static Region Snowfield(Scene s, Shape outline, float haze = 0, bool dusk = false)
    {
        // The shadow blue starts from the palette: Azure is mixed into the zenith, and some of
        // that into the light, so shadows suit the day. Only haze goes to the land itself; the
        // snow and its marks are painted afterwards.
        var (snow, blue) = (s.Land(outline, haze), s.Palette.Light.Mix(s.Palette.Zenith.Mix(Azure, 0.6f), 0.35f).Exact);
        // At dusk the mixed blue is replaced by a fixed violet. The casts are needed because a
        // plain number has no Exact member. The palette isn't shut out altogether, as the top of
        // the shadow gradient below still mixes in its Light.
        blue = dusk ? ((Colour)0x8A84C8).Exact : blue;
        // The shaded copy of the outline is moved 24 right and 26 down, so a rim of plain snow
        // stays visible along the upper edge as if lit. Eighteen white and ten blue slivers then
        // fall at random as drifts and hollows, starting 60 below the field's highest point, so an
        // outline should rise well more than 60 above the picture's bottom.
        snow.Pen.Fill(outline, dusk ? ((Colour)0xE8D8EE).Exact : White).With(outline.Moved(24, 26), Down(blue.Mix(s.Palette.Light, 0.7f), blue))
            .With(Many(18, _ => Leaf(-140, 0, 140, 0, 12, -8).Moved(s.Dice.Between(0, Scene.Width), s.Dice.Between(snow.Bounds.Top + 60, Scene.Height))), White.Alpha(0.6f))
            .With(Many(10, _ => Leaf(-90, 0, 90, 0, 8, 6).Moved(s.Dice.Between(0, Scene.Width), s.Dice.Between(snow.Bounds.Top + 60, Scene.Height))), blue.Alpha(0.35f));
        return snow;
    }

    /// <summary>Combs a groomed run into a snowfield: fine corduroy, edged in blue. Things on the run stand on the field.</summary>
    private static Region Groom(Region field, Shape outline, bool dusk = false)
    {
        // Callers may pass a winding that runs beyond the snow, as several end at y 1400. The cut
        // keeps the fill on the field, and the bounds taken from the cut shape decide how many
        // stripes are needed.
        var run = outline & field.Land.Outline;
        var box = run.Bounds;
        // One stripe is drawn for every 14 of height, with the fraction dropped: a run 760 high
        // gets 54. Each falls 40 from left to right, so they stay parallel. The blue edge follows
        // the outline as passed in and not the cut run, so the field's own border gets no edge
        // line where it cuts the run.
        field.Pen.Fill(run, dusk ? Down(((Colour)0xE4D4EC).Exact, ((Colour)0xA8A4D8).Exact) : Down(White, 0xE4EEFA))
            .Lines(Many((int)(box.Height / 14), i => Line(box.Left, box.Top + i * 14, box.Right, box.Top + i * 14 + 40)), 0xC8D8F0, 1.5f)
            .Lines(outline, 0xB8CCEC, 10);
        // Handing back the field and not the run lets callers write Groom(Snowfield(...), ...) and
        // go on using the result as ordinary ground. It also means that a motif put on the result
        // isn't held to the combed strip.
        return field;
    }

    /// <summary>The odds and ends of a day in the snow, of many kinds so that few look alike.</summary>
    private static Motif[] Props(Dice d) =>
    [
        new SkiBoots(), new FlaskAndCups(), new Snowshoes(), new AlpineChough(), new Rucksack(), new WoodenSledge(), new CocoaMug(), new SittingFox(),
        new RedSquirrel(), new Songbird(), new PisteMarker(d.Count(0, 3)), new SkiPupil(d.Count(0, 3)), new SnowTube(), new Woodpile(snowy: true), new Lantern(), new SkiFan(d.Count(0, 4)),
        new Skier(), new Tobogganer(), new RedDeer(), new Ibex(), new Bobsleigh(), new SkiHelmet(), new TicketKiosk(), new RescueAkja(), new AvalancheSign(), new WindSock(),
    ];

    private static void Finish(Scene s, Region sky, bool night = false)
    {
        // Clouds and rooks belong to daylight only, so with night set the sky argument isn't
        // touched. By day they are added after the scene's own flyers, such as the helicopter or
        // the eagle.
        if (!night)
        {
            sky.Scatter(3, 240, 160, new Cloud());
            sky.Scatter(1, 100, 130, new FlyingRook());
        }

        // The front is asked for here, at the end of the picture, so that the glitter lies over
        // the finished scene. Call Finish after all other drawing.
        var air = s.Front().Pen;
        // The using block marks what belongs to the twinkling finale: the scope closes at its end,
        // so anything meant to twinkle has to be drawn inside it.
        using (air.Finale(Movement.Twinkle))
        {
            // Sixty small stars of size 3 to 7 are spread over the full width but only from y 500
            // down, which keeps the glitter mostly over the snow and out of the upper sky.
            air.Fill(Many(60, _ => Star(s.Dice.Between(0, Scene.Width), s.Dice.Between(500, Scene.Height), s.Dice.Between(3, 7), 1, 4)), White.Exact.Alpha(0.85f));
        }
    }
}
